/*
 * Plays the room's separate puzzles, each test booting its own game so that no state carries over.
 * The nested Night adds the room's script and the token box's moves to Hand, and the tests mix
 * taps with reads of the script and the item slots. Walls must be faced and close-ups left in the
 * order a player would do it, since a control out of view or covered can't be tapped.
 */
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;
using Script4 = FifthNight.Game.Levels.Night4.Level4;

namespace FifthNight.Game.Tests.Levels.Level4;

/// <summary>
/// Night 4's room set played by pointer on the real scene: the token box, the circuit panels and the pick-ups.
/// Every tap lands where a player's would, so a drawn thing that covers a control fails here.
/// </summary>
public sealed class Night4RoomSetTests
{
    private const string QA = "MainCanvas/QA";
    private const string Box = QA + "/" + Script4.TokenBoxPath;
    private const string Slot = Box + "/外部/slot/";

    private sealed class Night(Driver d) : Hand(d)
    {
        public Script4 Script => World.Find("MainCanvas")!.Get<Script4>()!;

        /// <summary>
        /// A move is two taps, one to pick the token up and one on the well it should go to.
        /// Nothing is asserted here, so a refused move shows only in what the caller checks next.
        /// </summary>
        public void Move(int from, int to)
        {
            Tap(Slot + from, 0.1f);
            Tap(Slot + to, 0.1f);
        }

        /// <summary>
        /// A token is the slot's second child. A slot with fewer than two children reads as empty,
        /// and so does a path that isn't found.
        /// </summary>
        public string TokenIn(int slot) => World.Find(Slot + slot) is { ChildCount: > 1 } s ? s.Child(1).Name : "";
    }

    [Fact]
    public void The_box_opens_when_the_sentence_stands_in_order_and_gives_the_potion()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level4");
        n.Face('A');
        n.Tap(QA + "/关卡4/书架2层");

        // A token moves only along a groove into the empty well: 1 is not beside 5, 4 is.
        n.Move(1, 5);
        Assert.Equal("text3", n.TokenIn(1));
        Assert.Equal("", n.TokenIn(5));
        // The refused move left token 1 picked, so this tap puts it down. Had the refusal dropped
        // the pick, the tap would pick it again and the marker would show.
        n.Tap(Slot + 1, 0.1f);
        Assert.False(n.Shown(Slot + "1/选中"));

        // Every pair moves into the well the pair before it emptied, starting from well 5, so one
        // changed pair breaks all that follow. For example text3 goes from 1 to 4, then 5, then 3,
        // where it belongs.
        foreach (var (from, to) in new[] { (4, 5), (1, 4), (2, 1), (3, 2), (5, 3), (4, 5), (2, 4), (3, 2), (5, 3), (7, 5), (6, 7), (4, 6), (5, 4) })
            n.Move(from, to);
        // Six tokens are home by now, but text5 still waits in well 8 and well 5 is empty, so the
        // box must stay shut until the last move.
        Assert.False(n.Shown(Box + "/外部/开启箱子btn"));
        n.Move(8, 5);
        Assert.Equal(["text1", "text2", "text3", "text4", "text5", "text6", "text7"], Enumerable.Range(1, 7).Select(n.TokenIn));
        Assert.True(n.Shown(Box + "/外部/开启箱子btn"));
        Assert.Contains("机械锁开启声", n.Sounds);

        n.Tap(Box + "/外部/开启箱子btn");
        n.Tap(Box + "/内部/蓝色药剂1", 1);
        Assert.Contains("蓝色药剂1", Slots.ItemNames(game.Driver.World));
    }

    [Fact]
    public void The_panels_set_the_voltage_the_first_charge_asks_for()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level4");
        Assert.Equal(170, n.Script.Circuits.Voltage(power: false));

        n.Face('A');
        n.Tap(QA + "/关卡4/电路调整btn");
        const string Knob = QA + "/特写/关卡4/电路调整特写1/type2/旋钮";
        // The short 0.05 makes the next tap land while the knob is still turning.
        n.Tap(Knob + "/旋钮btn", 0.05f);
        n.Tap(Knob + "/旋钮btn", 0.5f);
        Assert.True(n.Shown(Knob + "/2"), "one quarter turn: a tap during the turn is not a second one");
        n.Tap(QA + "/特写/关卡4/电路调整特写1/退出特写btn");

        n.Face('C', "right");
        n.Tap("MainCanvas/QC/关卡4/电路调整btn2");
        // Box 2 on panel 4 is the switch that CircuitVoltageTests calls 42, and box 1 on panel 6
        // below is 61. With knob A at II and both off, the voltage falls from 170 to 70.
        n.Tap("MainCanvas/QC/特写/关卡4/电路调整特写4/type1/接线框2/拨片btn");
        Assert.True(n.Shown("MainCanvas/QC/特写/关卡4/电路调整特写4/type1/接线框2/off"));
        n.Tap("MainCanvas/QC/特写/关卡4/电路调整特写4/退出特写btn");

        n.Face('D', "right");
        n.Tap("MainCanvas/QD/关卡4/电路调整btn2");
        n.Tap("MainCanvas/QD/特写/关卡4/电路调整特写6/type1/接线框1/拨片btn");
        Assert.Equal(70, n.Script.Circuits.Voltage(power: false));
    }

    [Fact]
    public void Each_wall_gives_its_parts_by_their_larger_buttons()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level4");
        n.Face('B');
        n.Tap("MainCanvas/QB/场景变化/床头柜抽屉/开启床头柜抽屉btn");
        n.Tap("MainCanvas/QB/关卡4/床头柜抽屉内物体/限制器2获取Btn", 1);
        n.Tap("MainCanvas/QB/场景变化/床头柜抽屉/床头柜抽屉/关闭床头柜抽屉");
        n.Face('C', "right");
        n.Tap("MainCanvas/QC/关卡4/有机催化剂获取Btn", 1);
        n.Tap("MainCanvas/QC/关卡4/电器元件1获取Btn", 1);
        n.Tap("MainCanvas/QC/关卡4/箱子/获取人体植物混合组织液btn", 1);
        n.Face('D', "right");
        n.Tap("MainCanvas/QD/场景内变化/电视柜右btn");
        n.Tap("MainCanvas/QD/关卡4/电视柜右侧柜内/电器元件2获取Btn", 1);

        // The names come back in the order the things were picked up, with empty slots dropped, so
        // changing the route through the walls changes this list too.
        Assert.Equal(["限制器2", "有机催化剂", "电器元件1", "人体植物混合组织", "电器元件2"], Slots.ItemNames(game.Driver.World).Where(i => i.Length > 0));
        Assert.False(n.Shown("MainCanvas/QC/关卡4/有机催化剂获取Btn"));
    }

    [Fact]
    public void The_switch_behind_the_photograph_throws_once_and_feeds_the_frame_branch()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level4");
        const string Niche = "MainCanvas/QB/特写/关卡4/画框后空间特写";
        game.Driver.World.Find(Niche)!.Show();
        // Two taps on purpose: a switch that toggled would be back at picture 1 after the second.
        n.Tap(Niche + "/ONBtn");
        n.Tap(Niche + "/ONBtn");
        Assert.True(n.Shown(Niche + "/ONBtn/2"));
        Assert.False(n.Shown(Niche + "/ONBtn/1"));
        n.Tap(Niche + "/编码输入btn2");
        Assert.True(n.Shown("MainCanvas/QB/特写/关卡4/编码输入特写2"));
    }

    [Fact]
    public void Tonight_the_cabinet_opens_only_door_7_and_door_4_behind_its_lock()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level4");
        n.Face('D');
        const string Cabinet = "MainCanvas/QD/关卡4/大柜组";
        n.Tap(Cabinet + "/1btn");
        Assert.Equal("卡住了", n.Text(Hand.Toast));
        Assert.False(n.Shown(Cabinet + "/1btn/1"));
        n.Tap(Cabinet + "/7btn");
        Assert.True(n.Shown(Cabinet + "/7btn/7"));
        n.Tap(Cabinet + "/7btn/7/1", 1);
        Assert.True(n.Shown("MainCanvas/UI/文件特写"), "the consent form in door 7 opens as a document");
        // Put away directly in the world, because an open document would lie over the cabinet and
        // take the next tap.
        game.Driver.World.Find("MainCanvas/UI/文件特写")!.Hide();
        n.Tap(Cabinet + "/4btn");
        Assert.True(n.Shown("MainCanvas/QD/特写/大柜组4锁"));
        Assert.False(n.Shown(Cabinet + "/4btn/4"));
    }
}
