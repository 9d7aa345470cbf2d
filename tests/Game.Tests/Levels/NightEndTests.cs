/*
 * Exercises how a night closes, on small hand-built rooms instead of the real scenes: the cabinet
 * puzzle of level 1, the popup that asks about sleeping, and the hand-over to the next scene. The
 * first two build their objects through KitRoom, then attach the game class under test, and drive
 * it by clicks. The last calls LevelEnd directly and reads the global state, the save file and the
 * scene that loads.
 */
using FifthNight.Engine.Text;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels;

public sealed class NightEndTests
{
    /// <summary>Level 1's cabinet: doors 1, 2, 3, 7, 8, 9 with their digits, the locked double door and the reward.</summary>
    private static (KitRoom Room, DoorOrder Doors, Engine.Scene.SceneObject Cabinet) Cabinet(Stage stage)
    {
        var room = new KitRoom(stage);
        var cabinet = room.Make(room.Wall('D'), "关卡1/大柜组");
        stage.Add("input", cabinet, new TextInput()).Hide();
        var digits = new Dictionary<string, string> { ["1"] = "2", ["2"] = "5", ["3"] = "1", ["7"] = "9", ["8"] = "7", ["9"] = "4" };
        // Each door is a closed button with its open picture as an inactive child button: a click
        // on "1btn" opens the door and a click on "1btn/1" shuts it.
        foreach (var (door, digit) in digits)
        {
            var d = room.Make(cabinet, door + "btn", button: true);
            d.Add(new CabinetDoor { Digit = digit });
            room.Make(d, door, button: true, active: false);
        }
        room.Make(cabinet, "9btn/9/1", active: false);
        room.Make(cabinet, "5-6btn", button: true);
        // The code 294 is the digits of doors 1, 7 and 9 in that order; the last argument is the
        // object revealed when it is entered.
        var doors = new DoorOrder(room.Room, cabinet, "294", "9btn/9/1");
        doors.Doors("1", "2", "3", "7", "8", "9");
        doors.Locked("5-6");
        return (room, doors, cabinet);
    }

    /// <summary>
    /// Doors translate to digits: "2 2 1 7 9" enters 5, 5, 2, 9, 4 and ends in 294, so it reveals.
    /// "1 7 3 9" enters 2, 9, 1, 4, where the 1 breaks the run.
    /// </summary>
    [Theory]
    [InlineData("1 7 9", true)]
    [InlineData("1 7 3 9", false)]
    [InlineData("2 2 1 7 9", true)]
    [InlineData("8 3 1 7 9", true)]
    [InlineData("9 7 1", false)]
    [InlineData("2 7 9", false)]
    public void Only_the_last_openings_count_toward_the_door_order(string order, bool reveals)
    {
        using var stage = new Stage();
        var (room, doors, cabinet) = Cabinet(stage);
        foreach (var door in order.Split(' '))
        {
            room.Click(cabinet.Find(door + "btn")!);
            // Shutting each door after opening it lets the same door be opened again later in the
            // order, as door 2 is in the third row.
            room.Click(cabinet.Find($"{door}btn/{door}")!);
        }
        Assert.True(doors.input!.Text.Length <= DoorOrder.Kept);
        // ActiveSelf reads the reward's own flag, which must stay on although the door holding it
        // has just been shut.
        Assert.Equal(reveals, cabinet.Find("9btn/9/1")!.ActiveSelf);
        Assert.False(cabinet.Find("9btn/9")!.ActiveSelf);
    }

    [Fact]
    public void Closing_a_door_adds_nothing_and_the_double_door_says_it_is_locked()
    {
        using var stage = new Stage();
        var (room, doors, cabinet) = Cabinet(stage);
        room.Click(cabinet.Find("1btn")!);
        Assert.True(cabinet.Find("1btn/1")!.ActiveSelf);
        room.Click(cabinet.Find("1btn/1")!);
        Assert.False(cabinet.Find("1btn/1")!.ActiveSelf);
        // One digit after an open and a shut shows that only the opening was entered; otherwise
        // the text would be "22".
        Assert.Equal("2", doors.input!.Text);
        room.Click(cabinet.Find("5-6btn")!);
        Assert.Equal(Room.Locked, room.Ui.Find("点击文字反馈/d/Text")!.Get<Label>()!.Text);
    }

    [Fact]
    public void The_sleep_popup_asks_then_yes_runs_the_check_and_no_puts_its_question_back()
    {
        using var stage = new Stage();
        stage.World.SetService(TextTable.Parse("""[{"TextID":"90012","TextContent":"躺下睡吗？"},{"TextID":"13008","TextContent":"还不能睡。"}]"""));
        var room = new KitRoom(stage);
        var bed = room.Make(room.Wall('B'), "床", button: true);
        var popup = room.Make(room.Ui, SleepPopup.Path, active: false);
        // Text id and alignment start away from the question's own values, so the checks after the
        // "no" click can only pass if the popup resets both.
        var text = new TextData { TarID = "13008" };
        stage.Add("TextData", popup, text);
        var label = new Label { HAlign = HorizontalAlign.Left };
        stage.Add("Text", popup.Find("TextData")!, label);
        room.Make(popup, "否Btn/Btn", button: true);
        room.Make(popup, "是Btn/Btn", button: true);
        var checks = 0;
        _ = new SleepPopup(room.Room, () => checks++);

        room.Click(bed);
        Assert.True(popup.ActiveSelf);
        room.Click(popup.Find("否Btn/Btn")!);
        Assert.False(popup.ActiveSelf);
        Assert.Equal("90012", text.TarID);
        Assert.Equal(HorizontalAlign.Center, label.HAlign);
        Assert.Equal("躺下睡吗？", label.Text);
        Assert.Equal(0, checks);
        room.Click(bed);
        room.Click(popup.Find("是Btn/Btn")!);
        Assert.False(popup.ActiveSelf);
        Assert.Equal(1, checks);
    }

    [Theory]
    [InlineData(1, "Level2", "9101")]
    [InlineData(4, "Level5", "9104")]
    [InlineData(5, "Level2", "9105")]
    public void A_night_ends_recorded_saved_rewarded_and_loads_the_next_scene(int level, string next, string reward)
    {
        using var stage = new Stage();
        var control = stage.Global();
        stage.Tick();
        string? loaded = null;
        // Subscribed before the night ends, because the load is reported through this event and is
        // read only after a further tick.
        stage.World.Scenes.Loaded += name => loaded = name;

        LevelEnd.EndLevel(stage.World, level);

        Assert.Equal(next, control.PlayingLevelName);
        // Any level other than 1 and 4 falls through to ComLevel5, so a row for another night
        // needs its own branch here.
        Assert.True(level == 1 ? control.ComLevel1 : level == 4 ? control.ComLevel4 : control.ComLevel5);
        Assert.True(control.ReID[int.Parse(reward) - GlobalControl.FirstRewardId]);
        // Checked before the next tick, so the save has to be written within EndLevel itself.
        Assert.True(File.Exists(Path.Combine(stage.Data, "RedezEvedIdad.txt")));
        stage.Tick();
        Assert.Equal(next.ToLowerInvariant(), loaded);
    }
}
