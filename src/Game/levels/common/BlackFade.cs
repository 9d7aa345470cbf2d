using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels;

/// <summary>The fade to black and back of a night's sleep and closing, on a black image.</summary>
public static class BlackFade
{
    public const float StepSeconds = 0.015f;

    /// <summary>Steps the black image's alpha toward the target, one step every <see cref="StepSeconds"/>.</summary>
    public static IEnumerable<Wait> To(SceneObject? image, float target, float step)
    {
        var picture = image?.Get<Image>();
        if (picture is null)
            yield break;
        var alpha = picture.Color.A;
        while (alpha != target)
        {
            yield return Wait.Seconds(StepSeconds);
            alpha = target > alpha ? Math.Min(target, alpha + step) : Math.Max(target, alpha - step);
            picture.Color = new Rgba(0, 0, 0, alpha);
        }
    }
}
