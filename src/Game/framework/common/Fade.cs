using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>The one alpha fade every scene script uses: a quadratic ease-in on elapsed scaled time.</summary>
public static class Fade
{
    public const float Step = 0.015f;

    /// <summary>
    /// Fades the object's image (or else its label) toward <paramref name="deMaxAlpha"/> when appearing,
    /// <paramref name="deMinAlpha"/> otherwise, over <paramref name="time"/> seconds. The fade is a sequence
    /// of <paramref name="owner"/>, so it stops when the owner's object goes inactive.
    /// </summary>
    public static void ObjAppearOrDis(Component owner, SceneObject? obj, float time, bool isAppear, float deMinAlpha, float deMaxAlpha)
    {
        if (obj is null)
            return;
        Graphic? graphic = obj.Get<Image>();
        graphic ??= obj.Get<Label>();
        if (graphic is null)
            return;
        owner.Run(Steps(owner.Clock, graphic, time, isAppear, deMinAlpha, deMaxAlpha));
    }

    private static IEnumerable<Wait> Steps(Clock clock, Graphic graphic, float time, bool isAppear, float min, float max)
    {
        var c = graphic.Color;
        var a0 = c.A;
        var s0 = clock.TimeScale * clock.Time;
        var distance = isAppear ? max - a0 : a0 - min;
        graphic.Color = c with { A = a0 };
        while (true)
        {
            yield return Wait.Seconds(Step);
            var elapsed = clock.TimeScale * clock.Time - s0;
            var f = time > 0 ? elapsed / time : float.PositiveInfinity;
            var change = float.IsInfinity(f) ? float.PositiveInfinity : distance * f * f;
            if (isAppear)
            {
                if (a0 + change >= max || distance <= 0)
                {
                    graphic.Color = c with { A = max };
                    yield break;
                }
                graphic.Color = c with { A = a0 + change };
            }
            else
            {
                if (a0 - change <= min || distance <= 0)
                {
                    graphic.Color = c with { A = min };
                    yield break;
                }
                graphic.Color = c with { A = a0 - change };
            }
        }
    }
}
