/*
 * Keeps an object gently moving around the pose it had when created. OnCreate stores that pose,
 * and OnUpdate advances separate offsets for position, angle and scale and writes pose plus
 * offset, so errors do not build up in the pose and outside changes to these values are
 * overwritten.
 */
using System.Numerics;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>
/// An idle wobble about the rest pose: a random walk of a unit a frame within the limits, a slow tilt of
/// ±2° and a breath of ±1 % in scale.
/// </summary>
public sealed class LittleMove : Component
{
    public float spx = 1;
    public float spy = 1;
    public float limitx = 20;
    public float limity = 20;

    private float x1, y1, rz1, sx1, sy1;
    private float x2, y2, rz2, sx2, sy2;
    private int addpox = 1, addpoy = 1;
    private bool addro = true, addsc = true;

    protected override void OnCreate()
    {
        (x1, y1) = (Object.Position.X, Object.Position.Y);
        rz1 = Object.Angle;
        (sx1, sy1) = (Object.Scale.X, Object.Scale.Y);
    }

    protected override void OnUpdate()
    {
        x2 = Walk(x2, spx, limitx, ref addpox);
        // Walk reads 0 as shrinking and anything else as growing, so the walk may turn back at the
        // centre.
        if (x2 == 0)
            addpox = World.Random.Range(0, 2);
        y2 = Walk(y2, spy, limity, ref addpoy);
        // The cast drops the fraction, so any offset between -1 and 1 draws a new direction.
        if ((int)y2 == 0)
            addpoy = World.Random.Range(0, 2);
        Object.Position = new Vector2(x1 + x2, y1 + y2);

        // At 0.01 a frame, the tilt takes about 200 frames from rest to 2 degrees.
        rz2 += addro ? 0.01f : -0.01f;
        if (addro && rz2 >= 2)
            addro = false;
        else if (!addro && rz2 <= -2)
            addro = true;
        Object.Angle = rz1 + rz2;

        var ds = addsc ? 0.0001f : -0.0001f;
        sx2 += ds;
        sy2 += ds;
        // Both scale offsets move in step, so testing sx2 is enough for the two.
        if (addsc && sx2 >= 0.01f)
            addsc = false;
        else if (!addsc && sx2 <= -0.01f)
            addsc = true;
        Object.Scale = new Vector3(sx1 + sx2, sy1 + sy2, 1);
    }

    private static float Walk(float offset, float step, float limit, ref int growing)
    {
        if (growing == 0)
        {
            offset -= step;
            if (offset <= -limit)
                growing = 1;
        }
        else
        {
            offset += step;
            if (offset >= limit)
                growing = 0;
        }
        return offset;
    }
}
