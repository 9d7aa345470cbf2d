using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels;

/// <summary>
/// The fly-in of a used item onto its target. One per owning script: the steps run on that script, and
/// they share one counter, so flights of one script that overlap end early (the first to see the
/// duration reached ends and resets it). The cross-level layer and level 5 end without the done state.
/// </summary>
public sealed class ItemFlight(Component owner, bool showsDoneState = true)
{
    public const float StepSeconds = 0.015f;
    public const float Speed = 375;
    public static readonly Vector2 StartOffset = new(0, 60);

    /// <summary>The current use: first the selected item, then the flying copy; null after a flight.</summary>
    public SceneObject? SelectOB;
    public SceneObject? TargetOB;
    public float movetimecount;
    public readonly float movetime2 = 0.24f;

    public bool ShowsDoneState { get; } = showsDoneState;

    public Component Owner => owner;

    /// <summary>The selection holder on the owner's own object.</summary>
    public Framework.SelectOB? Holder => owner.Object.Get<Framework.SelectOB>();

    public void StartMove(SceneObject MoveObj1, SceneObject TarObj) => owner.Run(Steps(MoveObj1, TarObj));

    /// <summary>Ends a flight showing the target's done state, its first child.</summary>
    public void StopMove(SceneObject MoveObj2, SceneObject TarObj2)
    {
        if (TarObj2.ChildCount > 0)
            TarObj2.Child(0).Show();
        StopMove(MoveObj2);
    }

    public void StopMove(SceneObject MoveObj2)
    {
        owner.World.Destroy(MoveObj2);
        SelectOB = null;
        if (Holder is { } holder)
            holder.SelectedOB = null;
    }

    private IEnumerable<Wait> Steps(SceneObject move, SceneObject target)
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            movetimecount += StepSeconds;
            if (move.Get<Button>() is { Enabled: true } button)
                button.Enabled = false;
            move.WorldPosition = Toward(move.WorldPosition, target.WorldPosition, Speed * owner.Clock.DeltaTime);
            if (Holder is { } holder)
                holder.SelectedOB = null;
            if (movetimecount >= movetime2)
            {
                if (ShowsDoneState)
                    StopMove(move, target);
                else
                    StopMove(move);
                movetimecount = 0;
                yield break;
            }
        }
    }

    /// <summary>At most <paramref name="step"/> along the straight line, landing exactly on the target.</summary>
    public static Vector2 Toward(Vector2 from, Vector2 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length == 0 ? to : from + d / length * step;
    }
}
