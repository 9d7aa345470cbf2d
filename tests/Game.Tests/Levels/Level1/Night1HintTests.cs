using FifthNight.Game.Framework;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>Night 1's hint pages, asked for by taps on the menu bar: each view gets its own page.</summary>
public sealed class Night1HintTests
{
    private const string QD = "MainCanvas/QD";
    private const string Tv = QD + "/特写/电视";
    private const string Fireplace = Tv + "/节目/关卡1/壁炉节目";
    private const string Pictures = "MainCanvas/Tips/Img";

    private static void Ok(Driver d, string command) => Assert.Equal("ok", d.Execute(command));

    private static void Tap(Driver d, string path, float wait = 0.5f)
    {
        Ok(d, "tap " + path);
        Ok(d, $"wait {wait}");
    }

    /// <summary>Asks for a hint on the view now open, watches the stand-in advert, and returns the page shown.</summary>
    private static string Hint(Driver d)
    {
        Ok(d, "wait 2");
        Tap(d, "MainCanvas/UI/" + TipsManger.MenuButton);
        Tap(d, "MainCanvas/UI/" + TipsManger.PopupButton, TipsManger.AdvertSeconds + 0.6f);
        Tap(d, "MainCanvas/Tips/GG/Btn");
        var shown = d.World.Find(Pictures)!.Children.Where(p => p.ActiveSelf).Select(p => p.Name).ToList();
        Assert.Equal("yes", d.Execute("shown MainCanvas/Tips/d"));
        Tap(d, "MainCanvas/Tips/d/CloseBtn", 14);
        return Assert.Single(shown);
    }

    [Fact]
    public void EachViewOpensItsOwnPage()
    {
        using var game = new Booted();
        var d = game.Driver;
        Ok(d, "scene level1");
        Night1Drive.PastOpening(d);
        Assert.Equal("墙b", Hint(d));

        Tap(d, Night1Drive.Arrows + "/left", 1);
        Tap(d, Night1Drive.Arrows + "/left", 1);
        Tap(d, QD + "/场景内变化/电视btn");
        Assert.Equal("墙d电视内", Hint(d));

        // The lock opens over the television, still on its fireplace: the lock's own page, not the programme's.
        Tap(d, Tv + "/遥控器本体/ON", 2.6f);
        Tap(d, Tv + "/遥控器本体/btn3");
        Tap(d, Fireplace + "/墙壁btn1");
        Tap(d, Fireplace + "/墙壁btn1/墙壁btn2");
        Assert.Equal("墙d电视内壁炉密码界面", Hint(d));
    }
}
