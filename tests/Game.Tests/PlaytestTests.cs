/*
 * Checks the text-command driver that the play-through tests depend on: its answers, its clock and
 * its screenshots. Each test boots its own game and sends commands as strings, comparing the reply
 * or the resulting state. The screenshot test measures brightness in regions of the picture, so it
 * needs no stored reference image.
 */
using SkiaSharp;

namespace FifthNight.Game.Tests;

public class PlaytestTests
{
    [Fact]
    public void TheStartSceneAnswersAndAnUnknownPathIsAnError()
    {
        using var game = new Booted();
        var d = game.Driver;

        Assert.Equal("ok", d.Execute("wait 2"));
        Assert.Equal("StartScene", d.Execute("scene"));
        Assert.Equal("yes", d.Execute("shown Canvas/标题"));
        Assert.Equal("第五夜", d.Execute("text Canvas/标题"));
        // Read before the first bad command, since Failed must be true once the errors below have
        // been answered.
        Assert.False(d.Failed);

        Assert.StartsWith("error:", d.Execute("shown Canvas/没有这个"));
        Assert.StartsWith("error:", d.Execute("tap Canvas/没有这个"));
        Assert.StartsWith("error:", d.Execute("dance"));
        Assert.True(d.Failed);
    }

    [Fact]
    public void WaitingMovesGameTimeByWholeTicks()
    {
        using var game = new Booted();
        var clock = game.Session.Runtime.World.Clock;
        var before = clock.Tick;
        game.Driver.Execute("wait 1.5");
        // 1.5 seconds giving 90 ticks fixes the clock at 60 ticks per second.
        Assert.Equal(90, clock.Tick - before);
    }

    [Fact]
    public void AShotIsTheWholePictureWithTheTitleOnIt()
    {
        using var game = new Booted();
        var file = Path.Combine(game.Data, "title.png");

        // The studio opening covers the title for its first six seconds, and the login panel veils it.
        game.Driver.Execute("wait 6.2");
        game.Driver.Execute("tap Canvas/LoginUI/NoLogin/NoLoginBtn");
        Assert.Equal("ok", game.Driver.Execute("shot " + file));

        using var shot = SKBitmap.Decode(file);
        Assert.Equal((1600, 900), (shot.Width, shot.Height));
        // The title's strokes are near-white on a dark wall; the window's snow is lighter than the wall.
        Assert.True(CountLight(shot, new SKRectI(40, 160, 520, 340)) > 2000);
        Assert.True(Mean(shot, new SKRectI(700, 250, 1200, 550)) > Mean(shot, new SKRectI(40, 400, 400, 520)));
    }

    /// <summary>
    /// Counts near-white pixels, with a lower limit for blue so that slightly warm whites count
    /// too. Right and bottom edges are excluded.
    /// </summary>
    private static int CountLight(SKBitmap b, SKRectI r)
    {
        var n = 0;
        for (var y = r.Top; y < r.Bottom; y++)
        {
            for (var x = r.Left; x < r.Right; x++)
            {
                var c = b.GetPixel(x, y);
                if (c.Red > 200 && c.Green > 200 && c.Blue > 180)
                    n++;
            }
        }
        return n;
    }

    /// <summary>
    /// Averages red + green + blue, from 0 to 765, over every second pixel each way. A 500 by 300
    /// region gives 250 × 150 = 37,500 samples, matching the divisor 150,000 / 4; keep both sides
    /// even so that they agree.
    /// </summary>
    private static double Mean(SKBitmap b, SKRectI r)
    {
        double sum = 0;
        for (var y = r.Top; y < r.Bottom; y += 2)
        {
            for (var x = r.Left; x < r.Right; x += 2)
            {
                var c = b.GetPixel(x, y);
                sum += c.Red + c.Green + c.Blue;
            }
        }
        return sum / (r.Width * r.Height / 4.0);
    }
}
