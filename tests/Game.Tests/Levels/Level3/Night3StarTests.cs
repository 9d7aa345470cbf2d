/*
 * Checks the angle of a single route segment on its own, then plays the whole route at the window
 * by tapping stars. The played test first enters the full answer behind a wrong star, clears the
 * route, and enters it again with one stray tap before the end. The route object is fetched once
 * and read again after later taps, so it must stay the same object throughout.
 */
using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>Night 3's star route at the window, by taps: a wrong start is wiped, the telescope's order draws the figure.</summary>
public sealed class Night3StarTests
{
    private const string QB = "MainCanvas/QB";
    private const string View = QB + "/" + StarRoute.View;

    /// <summary>
    /// Angles run from 0 up to 360 and not below zero: the segment to (-10, -10) is 225, where a
    /// plain arctangent would give -135.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 10f, 90f)]
    [InlineData(0f, 0f, -10f, 0f, 180f)]
    [InlineData(0f, 0f, 0f, -10f, 270f)]
    [InlineData(0f, 0f, -10f, -10f, 225f)]
    public void ASegmentPointsAnticlockwiseFromTheXAxis(float x0, float y0, float x1, float y1, float degrees) =>
        Assert.Equal(degrees, StarRoute.Direction(new(x0, y0), new(x1, y1)), 3);

    [Fact]
    public void AWrongStartIsWipedAndTheTelescopesOrderLightsTheFigure()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level3");
        n.Tap(QB + "/窗帘关");
        n.Tap(QB + "/场景变化/窗外特写btn", 0.5f);
        n.Tap(View + "/BtnGroup/21");
        foreach (var star in StarRoute.Answer)
            n.Tap(View + "/BtnGroup/" + star, 0.2f);
        n.Wait(1.5f);
        Assert.False(n.Shown(View + "/星辰五角星"));

        n.Tap(View + "/CleanStarX");
        var route = game.Driver.World.Find("MainCanvas")!.Get<level3>()!.Stars;
        Assert.Empty(route.Route);
        // The last star is held back for after the stray tap. Eight here and Answer[^1] below make
        // the whole route only while Answer has nine entries.
        foreach (var star in StarRoute.Answer.Take(8))
            n.Tap(View + "/BtnGroup/" + star, 0.2f);
        // The count stays at eight, so a refused star neither joins the route nor wipes it.
        n.Tap(View + "/BtnGroup/22", 0.2f);
        Assert.Equal(8, route.Route.Count);
        n.Tap(View + "/BtnGroup/" + StarRoute.Answer[^1], 0.2f);
        Assert.True(route.Solved);
        n.Wait(3.7f);
        Assert.True(n.Shown(View + "/星辰五角星"));
        Assert.True(n.Shown(View + "/完成解密/light"));
        n.Tap(View + "/星辰五角星", 1);
        Night3Poems.PutAway(n);
        n.Tap(QB + "/特写/窗外/退出特写btn");
        Assert.False(n.Shown(QB + "/特写/窗外"));
    }
}
