/*
 * Plays through the two settings panels in the booted game, using the driver's text commands to
 * tap objects by path and ask whether they are shown. Both tests first wait and tap through the
 * login. The first opens its panel with the start screen's button, while the second shows the
 * in-game panel directly. They differ in what the buttons do: visiting sub-panels and returning,
 * or changing the sound flag and going back to the main menu after a question.
 */
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Start;

public class SettingInterTests
{
    private const string Out = "Canvas/各个界面/设置界面游戏外";
    private const string In = "Canvas/各个界面/设置界面游戏内";

    [Fact]
    public void EverySettingsButtonOpensItsPanelAndItsBackButtonClosesIt()
    {
        using var game = new Booted();
        var d = game.Driver;
        d.Execute("wait 6.2");
        d.Execute("tap Canvas/LoginUI/NoLogin/NoLoginBtn");
        d.Execute("tap Canvas/设置按钮");
        Assert.Equal("yes", d.Execute("shown " + Out));
        // Each button is paired with the panel it must open; the panels are all closed through a
        // back button at the same relative path.
        foreach (var (opener, panel) in new[]
        {
            ("Group/如何游玩按钮/Btn", "说明界面"),
            ("Group/写评论按钮/Btn", "写评论界面"),
            ("Group/制作人员按钮/Btn", "制作人员界面"),
            ("联系我们/Btn", "联系我们界面"),
        })
        {
            Assert.Equal("ok", d.Execute($"tap {Out}/{opener}"));
            Assert.Equal("yes", d.Execute($"shown Canvas/各个界面/{panel}"));
            Assert.Equal("ok", d.Execute($"tap Canvas/各个界面/{panel}/返回上级按钮/Btn"));
            Assert.Equal("no", d.Execute($"shown Canvas/各个界面/{panel}"));
        }
        // Off the phone there is no store page: the review panel's button closes it.
        d.Execute($"tap {Out}/Group/写评论按钮/Btn");
        d.Execute("tap Canvas/各个界面/写评论界面/Btn");
        Assert.Equal("no", d.Execute("shown Canvas/各个界面/写评论界面"));

        // The two icons swap with each tap: icon1 stands for sound on and icon2 for off, so two
        // taps restore the first state.
        d.Execute($"tap {Out}/Group/开关声音按钮/Btn");
        Assert.Equal("no", d.Execute($"shown {Out}/Group/开关声音按钮/kuang1/icon1"));
        Assert.Equal("yes", d.Execute($"shown {Out}/Group/开关声音按钮/kuang1/icon2"));
        d.Execute($"tap {Out}/Group/开关声音按钮/Btn");
        Assert.Equal("yes", d.Execute($"shown {Out}/Group/开关声音按钮/kuang1/icon1"));

        d.Execute($"tap {Out}/返回上级按钮/Btn");
        Assert.Equal("no", d.Execute("shown " + Out));
        // Many commands above have their answers ignored; this catches any that failed, and the
        // next line any fault raised in the world.
        Assert.False(d.Failed);
        Assert.Empty(game.Session.Runtime.World.Faults);
    }

    [Fact]
    public void TheInGameSoundButtonFlipsOnlyTheFlagAndTheMainMenuPopupAsksFirst()
    {
        using var game = new Booted();
        var d = game.Driver;
        var world = game.Session.Runtime.World;
        d.Execute("wait 6.2");
        d.Execute("tap Canvas/LoginUI/NoLogin/NoLoginBtn");
        // Shown by hand, which spares the test from entering a level to reach this panel.
        world.Find(In)!.Show();
        d.Execute($"tap {In}/Group/开关声音按钮/Btn");
        Assert.False(world.Control()!.IsOpenAudio);
        Assert.Equal("yes", d.Execute($"shown {In}/Group/开关声音按钮/kuang1/icon2"));
        // The flag has changed but no save file has appeared, so this button doesn't save by
        // itself.
        Assert.False(File.Exists(world.Service<PlayerFolder>().SavePath));
        d.Execute($"tap {In}/Group/开关声音按钮/Btn");
        Assert.True(world.Control()!.IsOpenAudio);

        d.Execute($"tap {In}/Group/返回主界面按钮/Btn");
        Assert.Equal("yes", d.Execute("shown Canvas/各个界面/返回主界面弹窗"));
        // Answering no only closes the popup; the settings panel stays, and its button is tapped
        // again below.
        d.Execute("tap Canvas/各个界面/返回主界面弹窗/否Btn/Btn");
        Assert.Equal("no", d.Execute("shown Canvas/各个界面/返回主界面弹窗"));
        var canvas = world.Find("Canvas");
        d.Execute($"tap {In}/Group/返回主界面按钮/Btn");
        d.Execute("tap Canvas/各个界面/返回主界面弹窗/是Btn/Btn");
        // A different object at the same path proves that the scene was built anew, which its name
        // alone wouldn't show.
        Assert.NotSame(canvas, world.Find("Canvas"));
        Assert.Equal("StartScene", world.Scenes.ActiveName);
    }
}
