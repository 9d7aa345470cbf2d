using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>Lets presses on the clear parts of an irregular picture pass through to what lies below.</summary>
public sealed class StButton : Component
{
    public const float Threshold = 0.1f;

    protected override void OnCreate()
    {
        if (Object.Get<Image>() is { } image)
            image.AlphaHitThreshold = Threshold;
    }
}
