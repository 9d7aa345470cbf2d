/*
 * Pins the star ball's rules twice: first as plain angle checks without a scene, then by taps on
 * the close-up in a booted room. The room test is one continuous session in which both stencils
 * keep the angles that earlier taps gave them, so its taps can't be reordered or dropped on their
 * own. What it reads back is which set of dots shows on the walls after each change.
 */
using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>Night 3's star ball: which stencil settings throw which set of light dots, and the dots by taps.</summary>
public sealed class Night3StarBallTests
{
    private const string QB = "MainCanvas/QB";
    private const string QC = "MainCanvas/QC";
    private const string CloseUp = QB + "/" + StarBall.CloseUp;

    /// <summary>
    /// The crescent has to stand at a full turn, with slack enough for 1.5 and 358.5. The stars
    /// repeat every 120 degrees, so 480 counts as 0, while 300 leaves 60 over and fails.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 240f, true)]
    [InlineData(0f, 120f, true)]
    [InlineData(0f, 300f, false)]
    [InlineData(300f, 0f, false)]
    [InlineData(-360f, 480f, true)]
    [InlineData(1.5f, 0f, true)]
    [InlineData(358.5f, 0f, true)]
    public void TheCrescentUprightOverTheThreeStarsThrowsTheFirstLight(float crescent, float stars, bool lit) =>
        Assert.Equal(lit, StarBall.FirstLight(crescent, stars));

    /// <summary>
    /// What counts is the difference between the two, in steps of 120: 300 and 180 differ by 120
    /// and light, 300 and 0 leave 60 over and stay dark.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(300f, 0f, false)]
    [InlineData(300f, 180f, true)]
    [InlineData(240f, 120f, true)]
    public void TwoStarsPointingTheSameWayThrowTheSecond(float first, float second, bool lit) =>
        Assert.Equal(lit, StarBall.SecondLight(first, second));

    [Fact]
    public void TheStencilsLightEachSetOfDotsOnBothWallsAndPutThemOut()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level3");
        // The stand is the room's; here the ball is already on it.
        game.Driver.World.Find(QB + "/" + StarBall.Ball)!.Show();
        n.Tap(QB + "/" + StarBall.Ball, 0.5f);
        Assert.True(n.Shown(CloseUp));
        n.Tap(CloseUp + "/解密2/btn3");
        Assert.True(n.Shown(CloseUp + "/解密2/group/22"));
        Assert.True(n.Shown(CloseUp + "/完成解密"));
        Assert.True(n.Shown(QB + "/关卡3/墙面光点/1"));
        // Wall C is not in view; its dots are lit for when it is.
        Assert.True(game.Driver.World.Find(QC + "/关卡3/墙面光点/1")!.ActiveSelf);
        n.Tap(CloseUp + "/解密1/btn1");
        n.Tap(CloseUp + "/解密1/btn1");
        Assert.False(n.Shown(QB + "/关卡3/墙面光点/1"), "a wrong stencil puts the light out");
        n.Tap(CloseUp + "/解密2/btn3");
        n.Tap(CloseUp + "/解密2/btn3");
        Assert.True(n.Shown(QB + "/关卡3/墙面光点/2"));
        n.Tap(CloseUp + "/解密1/btn2", 0.6f);
        Assert.False(n.Shown(QB + "/关卡3/墙面光点/2"));
        // The dots are read only after the third tap, so nothing is pinned about the turns in
        // between.
        for (var i = 0; i < 3; i++)
            n.Tap(CloseUp + "/解密2/btn4", 0.6f);
        Assert.True(n.Shown(QB + "/关卡3/墙面光点/2"));
        Assert.True(n.Shown(QB + "/关卡3/星光球/3"));
        n.Tap(CloseUp + "/退出特写btn");
        Assert.False(n.Shown(CloseUp));
    }
}
