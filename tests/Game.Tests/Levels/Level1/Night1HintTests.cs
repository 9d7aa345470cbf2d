using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>Night 1's hint pages, asked for by taps on the menu bar: each view gets its own page.</summary>
public sealed class Night1HintTests
{
    private const string QD = "MainCanvas/QD";
    private const string Tv = QD + "/特写/电视";
    private const string Fireplace = Tv + "/节目/关卡1/壁炉节目";
    private const string Pictures = "MainCanvas/Tips/Img";

    /// <summary>Asks for a hint on the view now open, watches the stand-in advert, and returns the page shown.</summary>
    private static string Hint(Hand d)
    {
        d.Wait(2);
        d.Tap("MainCanvas/UI/" + TipsManger.MenuButton, 0.5f);
        d.Tap("MainCanvas/UI/" + TipsManger.PopupButton, TipsManger.AdvertSeconds + 0.6f);
        d.Tap("MainCanvas/Tips/GG/Btn", 0.5f);
        var shown = d.World.Find(Pictures)!.Children.Where(p => p.ActiveSelf).Select(p => p.Name).ToList();
        Assert.True(d.Shown("MainCanvas/Tips/d"));
        d.Tap("MainCanvas/Tips/d/CloseBtn", 14);
        return Assert.Single(shown);
    }

    [Fact]
    public void EachViewOpensItsOwnPage()
    {
        using var game = new Booted();
        var d = new Hand(game.Driver);
        d.Load("level1");
        Assert.Equal("墙b", Hint(d));

        d.Tap(Hand.Arrows + "/left", 1);
        d.Tap(Hand.Arrows + "/left", 1);
        d.Tap(QD + "/场景内变化/电视btn", 0.5f);
        Assert.Equal("墙d电视内", Hint(d));

        // The lock opens over the television, still on its fireplace: the lock's own page, not the programme's.
        d.Tap(Tv + "/遥控器本体/ON", 2.6f);
        d.Tap(Tv + "/遥控器本体/btn3", 0.5f);
        d.Tap(Fireplace + "/墙壁btn1", 0.5f);
        d.Tap(Fireplace + "/墙壁btn1/墙壁btn2", 0.5f);
        Assert.Equal("墙d电视内壁炉密码界面", Hint(d));
    }
}
