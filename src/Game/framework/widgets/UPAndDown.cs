using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Framework;

/// <summary>A slow back-and-forth drift about the place it had when enabled; a limit of 0 keeps that axis still.</summary>
public sealed class UPAndDown : Component
{
    private const float Step = 0.02f;

    public float LimitX;
    public float LimitY;
    public float MoveSpeedX;
    public float MoveSpeedY;

    private float X1, Y1, X2, Y2;
    private SequenceHandle? drifting;

    protected override void OnEnable()
    {
        (X1, Y1) = (Object.Position.X, Object.Position.Y);
        drifting?.Stop();
        drifting = Run(Drift());
    }

    // A disabled drift stops, so enabling it again never runs two.
    protected override void OnDisable() => drifting?.Stop();

    private IEnumerable<Wait> Drift()
    {
        var risingX = true;
        var risingY = true;
        while (true)
        {
            yield return Wait.Seconds(Step);
            (X2, Y2) = (Object.Position.X, Object.Position.Y);
            X2 = Axis(X2, X1, LimitX, MoveSpeedX, ref risingX);
            Y2 = Axis(Y2, Y1, LimitY, MoveSpeedY, ref risingY);
            Object.Position = new Vector2(X2, Y2);
        }
    }

    private static float Axis(float now, float centre, float limit, float speed, ref bool rising)
    {
        if (limit == 0)
            return now;
        if (now >= centre + limit)
            rising = false;
        else if (now <= centre - limit)
            rising = true;
        return rising ? now + speed : now - speed;
    }
}
