/*
 * Turns the fade round when the image's alpha reaches Max or Min, then moves it by CN, once a
 * frame.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>Pulses its image's alpha between <see cref="Min"/> and <see cref="Max"/>, a fixed step a frame.</summary>
public sealed class ImageLight : Component
{
    public float CN = 0.015f;
    public float Max = 1;
    public float Min;

    private bool down = true;
    private bool up;

    protected override void OnUpdate()
    {
        if (Object.Get<Image>() is not { } image)
            return;
        var a = image.Alpha;
        if (a >= Max)
            (down, up) = (true, false);
        if (a <= Min)
            (down, up) = (false, true);
        // An inactive parent pauses the fade but keeps its direction.
        if (Object.Parent is { ActiveInHierarchy: false })
            return;
        // The clamp is 0 to 1, so with Max 0.5 the alpha can pass it by less than one step before
        // turning.
        if (down)
            image.Alpha = a - CN > 0 ? a - CN : 0;
        else if (up)
            image.Alpha = Math.Min(a + CN, 1);
    }
}
