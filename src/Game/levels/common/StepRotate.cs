using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels;

/// <summary>
/// A clockwise turn by a total angle in fixed steps, one every 0.01 s, with an optional partner turned
/// alongside. The tapped button is off until the last step, which lands exactly on the start minus the total.
/// </summary>
public static class StepRotate
{
    public const float Interval = 0.01f;

    public static void Turn(Component owner, SceneObject? target, SceneObject? partner, float step, float total, Button? button)
    {
        if (target is null || step <= 0)
            return;
        if (button is not null)
            button.Enabled = false;
        owner.Run(Steps(target, partner, step, total, button));
    }

    private static IEnumerable<Wait> Steps(SceneObject target, SceneObject? partner, float step, float total, Button? button)
    {
        var b = target.WorldAngle;
        var b2 = partner?.WorldAngle ?? 0;
        var a = 0f;
        while (true)
        {
            yield return Wait.Seconds(Interval);
            a -= step;
            if (a > -total)
            {
                target.WorldAngle = b + a;
                if (partner is not null)
                    partner.WorldAngle = b2 + a;
                continue;
            }
            if (button is not null)
                button.Enabled = true;
            target.WorldAngle = b - total;
            if (partner is not null)
                partner.WorldAngle = b2 - total;
            yield break;
        }
    }
}
