/*
 * Plays the endings that OutLoop adds, from the deed that starts each one to what it leaves in
 * GlobalControl. An ending first writes its marker into PlayingLevelName and loads the ending
 * scene some seconds later, so the tests poll for the marker, check flags and achievements, then
 * poll for the scene. Tests that need an earlier ending set its flags on GlobalControl before
 * loading the level. The second ending is the exception: it is called directly and leads back to
 * night 3 instead of to the ending scene.
 */
using System.Globalization;
using FifthNight.Engine.Ui;
using FifthNight.Game.CrossLevel;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;
using static FifthNight.Game.Tests.CrossLevel.LayerHand;

namespace FifthNight.Game.Tests.CrossLevel;

/// <summary>
/// The ways out of the loop, played by pointer on night 1 by a player who knows the secrets, up to the load of
/// the ending scene: the save's marker, the level's flag and the achievements.
/// </summary>
public sealed class WayOutPlaythroughTests
{
    /// <summary>
    /// Achievement ids are strings of digits, and the save keeps them by their distance from
    /// FirstRewardId, so that first id reads index 0. An id below it would throw instead of
    /// returning false.
    /// </summary>
    private static bool Unlocked(GlobalControl control, string id) =>
        control.ReID[int.Parse(id, CultureInfo.InvariantCulture) - GlobalControl.FirstRewardId];

    [Fact]
    public void The_pendant_returned_and_her_door_opened_end_the_night_in_the_morning()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 1);
        n.NewGame();
        n.Ruby();
        n.OverclockTool();
        n.Triangle1();
        n.Triangle2();
        n.Painting();
        Assert.Equal(1, game.Driver.World.Find(QD + "/场景内变化/场景内画/1")!.ChildCount);
        n.Reveal();
        n.Crystal();
        n.Latch();
        n.Pendant();
        foreach (var item in new[] { "吊坠" })
            Assert.True(n.Has(item), item);
        n.ToHerDoor();

        // The door stays shut without the pendant; with it, she speaks, and the door asks once more.
        n.Tap(GirlWall + "/DoorBtn");
        Assert.False(n.Shown(UI + "/InterfaceGroup/离开循环确认弹窗"));
        n.Use("吊坠", GirlWall + "/吊坠Btn");
        Assert.True(n.Shown(GirlWall + "/吊坠Btn/1"));
        // The line she speaks is checked by its text id, so a change of wording doesn't break the
        // test.
        Assert.Equal("832011", game.Driver.World.Find(GirlWall + "/对话框")!.Get<TextData>()!.TarID);
        n.Tap(GirlWall + "/DoorBtn");
        // Declining must leave the door as it was: the next tap has to bring the question up again
        // for the yes.
        n.Tap(UI + "/InterfaceGroup/离开循环确认弹窗/否Btn/Btn");
        n.Tap(GirlWall + "/DoorBtn");
        n.Tap(UI + "/InterfaceGroup/离开循环确认弹窗/是Btn/Btn");
        Assert.False(n.Shown(UI), "the interface goes at once");
        var control = game.Driver.World.Control()!;
        // The interface vanishes at once, but the marker comes only after the ending has played,
        // so it is polled for up to 14 seconds.
        n.Until(() => control.PlayingLevelName == "LevelEnd3", 14, "the marker of the morning");
        Assert.True(control.ComLevel1);
        // These must be unlocked by the time the marker is written, with no further wait.
        foreach (var id in new[] { "9101", "9107", "9121", "9115" })
            Assert.True(Unlocked(control, id), id);
        Assert.Empty(game.Driver.World.Faults);
        n.Until(() => n.Scene == OutLoop.EndingScene, 5, "the ending scene");
        // Three seconds inside the ending scene, so that a fault raised while it starts up is
        // caught by the last check.
        n.Wait(3);
        Assert.Empty(game.Driver.World.Faults);
    }

    [Fact]
    public void A_promise_made_through_her_door_and_kept_ends_the_night_in_her_room()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 1);
        n.Load("level1");
        n.Triangle1();
        n.Triangle2();
        n.Latch();
        n.ToHerDoor();
        var control = game.Driver.World.Control()!;
        const string Talk = GirlWall + "/TalkBtn";
        const string Six = Hand.Box + "/ChoiceGroup/Cont/6";

        // The first talk offers no way into her room: only a promise.
        n.Tap(Talk, 1.5f);
        Assert.False(n.Shown(Six));
        // The promise is the second choice, two lines of talk, then the second choice again. It
        // sets the flag that makes the sixth choice appear in later talks.
        n.Choose(2);
        n.Next(2);
        n.Choose(2);
        Assert.True(control.ActToGrilRoomCho, "the promise is kept in the save");
        n.Talk();

        n.Tap(Talk, 2);
        Assert.True(n.Shown(Six), "the promise offers the sixth choice");
        // The sixth choice has a colour of its own, which sets it apart from the ordinary answers.
        Assert.Equal(OutLoop.PromiseColour, game.Driver.World.Find(Six + "/text")!.Get<Label>()!.Color);
        n.Choose(6);
        const string Popup = UI + "/InterfaceGroup/前往女儿房间弹窗";
        Assert.True(n.Shown(Popup));
        // Saying no closes only the popup. The talk still has to be finished before she can be
        // asked again, and the promise must still stand then.
        n.Tap(Popup + "/否Btn/Btn");
        Assert.False(n.Shown(Popup));
        n.Talk();
        n.Tap(Talk, 2);
        n.Choose(6);
        n.Tap(Popup + "/是Btn/Btn");
        // Nothing else can be tapped while it plays.
        Assert.DoesNotContain(game.Driver.Execute("targets").Split(' '), t => t.Contains("女儿墙btn1", StringComparison.Ordinal));
        n.Until(() => control.PlayingLevelName == "LevelEnd1", 40, "the marker of her room");
        Assert.True(control.ComLevel1);
        Assert.True(Unlocked(control, "9101"));
        // The achievement for this ending comes a moment after the marker, unlike 9101, which is
        // already there.
        n.Wait(1.5f);
        Assert.True(Unlocked(control, "9106"));
        Assert.Empty(game.Driver.World.Faults);
        n.Until(() => n.Scene == OutLoop.EndingScene, 5, "the ending scene");
        n.Wait(3);
        Assert.Empty(game.Driver.World.Faults);
    }

    /// <summary>Night 4 keeps none of the window's rows: its view closes by its own exit there too.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void After_the_second_ending_the_window_asks_three_times_and_each_page_backs_out(int night)
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, night);
        var control = game.Driver.World.Control()!;
        // Both flags are set and saved before the level loads, because the night is laid out for a
        // returning player during loading.
        control.End2 = true;
        control.ComLevel5 = true;
        control.SaveData();
        n.Load("level" + night);
        const string Popup = UI + "/InterfaceGroup/结局2后窗户弹窗";
        const string Opener = QB + "/场景变化/窗外特写btn";
        n.Face('B');
        n.Tap(QB + "/窗帘关", 0.5f);
        n.Tap(Opener);
        Assert.True(n.Shown(Popup + "/1"));
        // In a button's name the first digit is its page, and the second is 1 for back or 2 for
        // onward: 12 leads to page 2, 21 returns to page 1, and 11 closes the popup.
        n.Tap(Popup + "/1/12/Btn");
        n.Tap(Popup + "/2/21/Btn");
        Assert.False(n.Shown(Popup + "/2"));
        n.Tap(Popup + "/1/11/Btn");
        Assert.False(n.Shown(Popup));
        Assert.True(n.Shown(QB + "/特写/窗外"), "the first page's way back is the window itself");
        n.Tap(QB + "/特写/窗外/退出特写btn");
        Assert.False(n.Shown(QB + "/特写/窗外"), "the view's own exit still closes it");

        // The second round goes through to the end, stepping back once from page 3 to show that
        // page 2 can be passed again.
        n.Tap(Opener);
        n.Tap(Popup + "/1/12/Btn");
        n.Tap(Popup + "/2/22/Btn");
        n.Tap(Popup + "/3/31/Btn");
        Assert.False(n.Shown(Popup + "/3"));
        n.Tap(Popup + "/2/22/Btn");
        n.Tap(Popup + "/3/32/Btn");
        // The last yes starts a long scene, hence the 32 seconds; the load follows the marker
        // within 2.
        n.Until(() => control.PlayingLevelName == "LevelEnd4", 32, "the marker of the window");
        Assert.Empty(game.Driver.World.Faults);
        n.Until(() => n.Scene == OutLoop.EndingScene, 2, "the ending scene");
        n.Wait(3);
        Assert.Empty(game.Driver.World.Faults);
    }

    [Fact]
    public void After_the_second_ending_the_night_is_changed_the_same_on_every_night()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 3);
        var control = game.Driver.World.Control()!;
        control.End2 = true;
        control.ComLevel5 = true;
        n.Load("level3");
        var world = game.Driver.World;
        // Wall B isn't faced yet, so the file's own active flag is enough, even if it can't be
        // seen at this point.
        Assert.True(n.Shown(QB + "/床/枕头下文件End4") || world.Find(QB + "/床/枕头下文件End4")!.ActiveSelf);
        // The fourth station slot is the one used for 102.9 after the second ending.
        Assert.Equal("102.9", world.Find(QC + "/特写/收音机")!.Get<RadioManger>()!.TarMhz4);
        n.Face('B');
        n.Tap(QB + "/窗帘关", 0.5f);
        n.Tap(QB + "/场景变化/窗户右侧/btn", 1);
        Assert.Equal("8503", world.Find(Hand.Box)!.Get<TextData>()!.TarID);
        n.Talk();
        n.Tap(QB + "/床/枕头下文件End4", 1);
        Assert.True(Unlocked(control, "9120"));
        var cut = world.Find("MainCanvas/过场/对话框")!;
        // The voice comes at no fixed moment, so the box is polled for up to 80 seconds.
        n.Until(() => cut.ActiveSelf, 80, "one stray voice in the dark");
        // Which line is spoken isn't fixed either: an id from the layer's list or one of these
        // three passes.
        Assert.Contains(cut.Get<TextData>()!.TarID, OutLoop.End4TextID.Concat(["850112", "850122", "850132"]));
    }

    [Fact]
    public void The_second_ending_plays_night_3_again_and_completes_nothing()
    {
        using var game = new Booted();
        var n = new LayerHand(game.Driver, 2);
        var control = game.Driver.World.Control()!;
        control.ComLevel5 = true;
        n.Load("level2");
        // The ending is called directly, so this test covers its effects and not the way a player
        // reaches it.
        game.Driver.World.Find("MainCanvas")!.Get<OutLoop>()!.EndGame2();
        n.Wait(1);
        // The scene is compared in lower case because its name and the save's marker don't agree
        // on capitals.
        Assert.Equal("level3", n.Scene.ToLowerInvariant());
        Assert.Equal("Level3", control.PlayingLevelName);
        Assert.True(control.End2);
        Assert.True(Unlocked(control, "9110"));
        // Night 2 was being played but not finished, so it must not count as completed.
        Assert.False(control.ComLevel2);
    }
}
