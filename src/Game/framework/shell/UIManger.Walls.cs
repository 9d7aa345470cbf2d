/*
 * Changes the visible wall in a coroutine started by either arrow. The arrow handler stores the
 * new wall number in a and the direction in btn, and SwitchWall reads both once the screen is
 * black. It then swaps the walls, starts Slide alongside, and fades the black out while the wall
 * moves.
 */
using System.Numerics;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>Turning from wall to wall: a short black fade, and the new wall sliding in from the side of the arrow.</summary>
public sealed partial class UIManger
{
    private const float Step = 0.015f;
    /// <summary>
    /// 0.175 / 0.015 is about 11.67 steps, so alpha grows by about 0.086 and passes 1 on the
    /// twelfth step.
    /// </summary>
    private const float AlphaStep = 1f / (0.175f / Step);
    private const float SlideDistance = 50;
    /// <summary>
    /// 0.45 / 0.015 is 30 steps, so the wall moves about 1.67 units in each.
    /// </summary>
    private const float SlideStep = SlideDistance / (0.45f / Step);
    private static readonly string[] Walls = ["QA", "QB", "QC", "QD"];

    public void leftBtn()
    {
        // Wraps within 1..4: left from 1 gives 4.
        a = a - 1 == 0 ? 4 : a - 1;
        btn = 1;
        Invoke(nameof(切换墙面), 0);
    }

    public void rightbtn()
    {
        a = a + 1 == 5 ? 1 : a + 1;
        btn = 2;
        Invoke(nameof(切换墙面), 0);
    }

    public void 切换墙面() => Run(SwitchWall());

    private IEnumerable<Wait> SwitchWall()
    {
        var black = Object.Find("black")?.Get<Image>();
        if (black is not null)
        {
            // Taps are caught from here until the new wall is in place, and released before the
            // black fades out.
            black.CatchesTaps = true;
            black.Color = new Rgba(0, 0, 0, 0);
        }
        float alpha = 0;
        while (alpha < 1)
        {
            yield return Wait.Seconds(Step);
            alpha += AlphaStep;
            if (black is not null)
                black.Color = new Rgba(0, 0, 0, alpha);
        }
        yield return Wait.Seconds(Step);
        yield return Wait.Seconds(0.05f);
        var wall = ShowOnlyWall(a);
        if (wall is not null)
        {
            // The left arrow starts the wall at -50, the right one at 50.
            wall.Position = new Vector2(btn == 1 ? -SlideDistance : SlideDistance, 0);
            Run(Slide(wall));
        }
        if (black is not null)
            black.CatchesTaps = false;
        while (alpha > 0)
        {
            yield return Wait.Seconds(Step);
            alpha = Math.Max(0, alpha - AlphaStep);
            if (black is not null)
                black.Color = new Rgba(0, 0, 0, alpha);
        }
    }

    private static IEnumerable<Wait> Slide(SceneObject wall)
    {
        // The start must not be 0: its sign gives the direction, and the loop ends when that sign
        // changes. The last step then snaps to zero, which absorbs overshoot and rounding.
        var x = wall.Position.X;
        var sign = Math.Sign(x);
        while (true)
        {
            yield return Wait.Seconds(Step);
            x -= sign * SlideStep;
            if (Math.Sign(x) != sign)
            {
                wall.Position = Vector2.Zero;
                yield break;
            }
            wall.Position = new Vector2(x, 0);
        }
    }

    /// <summary>Hides the four walls and shows the one of index 1..4.</summary>
    private SceneObject? ShowOnlyWall(int index)
    {
        SceneObject? shown = null;
        for (var i = 0; i < Walls.Length; i++)
        {
            var wall = World.Find("MainCanvas/" + Walls[i]);
            wall?.Hide();
            // An index outside 1..4 leaves all four hidden and returns null, and SwitchWall then
            // skips the slide.
            if (i == index - 1)
                shown = wall;
        }
        shown?.Show();
        return shown;
    }
}
