using System.Numerics;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Puffs of cold air at the three window cracks, each slot on a random beat of its own, for as long as
/// wall B is in view and that crack is open. Turning back to wall B starts a fresh set of loops.
/// </summary>
public sealed class Draughts(level1 level)
{
    public const string Slots = "关卡1/气体动画槽位";
    public const float PuffSeconds = 3;

    /// <summary>Slot, the least and most wait before each puff, and the crack whose mending ends it.</summary>
    public static readonly IReadOnlyList<(string Slot, float Min, float Max, string Crack)> Loops =
    [
        ("1", 1, 3, "关卡1/窗户修复/fix1/1"),
        ("2", 3, 7, "关卡1/窗户修复/fix2/1"),
        ("3", 5, 10, "关卡1/窗户修复/fix3/1"),
    ];

    private SceneObject? QB => level.QB;

    /// <summary>Every frame: start the loops when wall B comes into view with its marker up.</summary>
    public void Rearm()
    {
        if (QB?.Find(Slots + "/begin") is not { } begin)
            return;
        if (!QB.ActiveSelf)
            begin.Show();
        else if (begin.ActiveSelf)
        {
            begin.Hide();
            生成气体();
        }
    }

    /// <summary>From the opening's end the puffs carry their gust.</summary>
    public void Unmute()
    {
        foreach (var name in new[] { "气体动画1", "气体动画2" })
        {
            if (QB?.Find($"{Slots}/{name}")?.Get<AudioSource>() is { } gust)
                gust.Enabled = true;
        }
    }

    public void 生成气体()
    {
        foreach (var loop in Loops)
        {
            if (QB?.Find($"{Slots}/{loop.Slot}") is { } slot)
                level.Run(Puffs(slot, loop.Min, loop.Max, loop.Crack));
        }
    }

    private IEnumerable<Wait> Puffs(SceneObject slot, float min, float max, string crack)
    {
        while (true)
        {
            yield return Wait.Seconds(level.World.Random.Range(min, max));
            if (QB is not { ActiveSelf: true } || QB.Find(crack)?.ActiveSelf != false)
                yield break;
            var name = level.World.Random.Range(1, 3) == 1 ? "气体动画1" : "气体动画2";
            if (QB.Find($"{Slots}/{name}") is not { } template)
                yield break;
            var puff = level.World.Copy(template, slot);
            puff.Show();
            puff.Position = Vector2.Zero;
            puff.Scale = Vector3.One;
            yield return Wait.Seconds(PuffSeconds);
            if (slot.ChildCount > 0)
                level.World.Destroy(slot.Child(0));
        }
    }
}
