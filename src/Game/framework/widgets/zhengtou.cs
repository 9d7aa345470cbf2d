/*
 * Moves its object up or down on alternate clicks. BegMove, hooked to the object's own button,
 * flips the state, disables the button and runs Move, which steps the position until the shared
 * countdown runs out, then refills it and unlocks the button.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

// The scenes name this component in lower case.
#pragma warning disable CS8981
/// <summary>A button that rises 70 units when clicked and sinks back on the next click; clicks during a move are ignored.</summary>
public sealed class zhengtou : Component
#pragma warning restore CS8981
{
    private const float Step = 0.015f;

    private bool Uping, Downing;
    /// <summary>
    /// Flips as a move begins, so Raised tells where the object is heading, not that it has
    /// arrived.
    /// </summary>
    private bool IsUped;
    private readonly float MoveTime = 0.1f;
    private readonly float MS = 10;
    private float MovedTime2;

    public bool Raised => IsUped;

    protected override void OnCreate()
    {
        MovedTime2 = MoveTime;
        Object.Get<Button>()?.AddListener(BegMove);
    }

    public void BegMove()
    {
        if (Uping || Downing)
            return;
        if (IsUped)
            (Downing, IsUped) = (true, false);
        else
            (Uping, IsUped) = (true, true);
        if (Object.Get<Button>() is { } button)
            button.Enabled = false;
        Run(Move(Uping ? MS : -MS));
    }

    private IEnumerable<Wait> Move(float step)
    {
        while (true)
        {
            MovedTime2 -= Step;
            Object.WorldPosition += new Vector2(0, step);
            // From 0.1, steps of 0.015 first pass zero on the seventh (0.1 - 0.105), giving 7 x 10
            // = 70 units.
            if (MovedTime2 <= 0)
            {
                MovedTime2 = MoveTime;
                Uping = Downing = false;
                if (Object.Get<Button>() is { } button)
                    button.Enabled = true;
                yield break;
            }
            yield return Wait.Seconds(Step);
        }
    }
}
