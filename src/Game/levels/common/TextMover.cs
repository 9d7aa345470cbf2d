/*
 * Moves a text toward a target in small timed steps run as a coroutine on the owner, shrinking and
 * turning it until it arrives and is hidden.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Levels;

/// <summary>The opening's drift of a text into its target: it shrinks and turns as it goes, then hides.</summary>
public static class TextMover
{
    public const float Interval = 0.015f;
    public const float Shrink = 0.007f;
    public const float Turn = 0.7f;

    public static void Start(Component owner, SceneObject? MoveObj, SceneObject? target, float distance = 6.5f)
    {
        if (MoveObj is not null && target is not null)
            owner.Run(Drift(MoveObj, target, distance));
    }

    private static IEnumerable<Wait> Drift(SceneObject text, SceneObject target, float distance)
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            var from = text.WorldPosition;
            var to = target.WorldPosition;
            text.WorldPosition = ItemFlight.Toward(from, to, distance);
            // X sets all three axes, so an uneven scale becomes even on the first step. From 1,
            // 100 steps (1.5 seconds) leave 0.3.
            var s = text.Scale.X - Shrink;
            text.Scale = new Vector3(s, s, s);
            text.Angle -= Turn;
            // Tests the position before this step's move, on each axis separately, so the text
            // still takes that last step before hiding.
            if (MathF.Abs(from.X - to.X) <= 1 && MathF.Abs(from.Y - to.Y) <= 1)
            {
                text.Hide();
                yield break;
            }
        }
    }
}
