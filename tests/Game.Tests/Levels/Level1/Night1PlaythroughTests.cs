/*
 * Plays night 1 in a booted game through taps on scene paths, and checks what is shown, said and
 * saved. The nested Night class gives each task of the night a method, built on the moves it
 * inherits from Hand, such as Face, Tap, Use and Until, and the tests chain those methods in
 * different orders. Order matters where one task feeds another: an item must be picked up before
 * its Use, and the three cracks and the fire must be done before SleepAndEnd. The tests that win
 * start with NewGame and finish in AssertSavedAsWon; several shorter ones load the scene directly.
 */
using FifthNight.Engine.Platform;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels.Night1;
using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>
/// Night 1 won by taps alone from a fresh save, in two orders, and a sleep that comes too early. Every tap
/// lands where a player's would, so a drawn thing that covers a button fails here.
/// </summary>
public sealed class Night1PlaythroughTests
{
    private const string QA = "MainCanvas/QA";
    private const string QB = "MainCanvas/QB";
    private const string QC = "MainCanvas/QC";
    private const string QD = "MainCanvas/QD";
    private const string Tv = QD + "/特写/电视";
    /// <summary>
    /// Inside this class the name hides the Fireplace type of the Night1 namespace, so that type's
    /// Lit and NoMatch have to be written with their qualified name.
    /// </summary>
    private const string Fireplace = Tv + "/节目/关卡1/壁炉节目";

    /// <summary>Night 1's steps, played by the shared hand.</summary>
    private sealed class Night(Driver d) : Hand(d)
    {
        /// <summary>
        /// Needs nothing done before it. The crack's child "1" is its sealed state, and seeing it
        /// shown proves that the tape was accepted.
        /// </summary>
        public void Tape1AndCrack1()
        {
            Face('B');
            Tap(QB + "/关卡1/胶带1AniBtn", 1);
            Use("胶带1", QB + "/关卡1/窗户修复/fix1");
            Assert.True(Shown(QB + "/关卡1/窗户修复/fix1/1"));
        }

        public void Match()
        {
            Face('B');
            Tap(QB + "/场景变化/床头柜抽屉/开启床头柜抽屉btn");
            Tap(QB + "/关卡1/床头柜抽屉内物体/火柴", 1);
            Tap(QB + "/场景变化/床头柜抽屉/床头柜抽屉/关闭床头柜抽屉");
        }

        /// <summary>
        /// Ends with the drawer shut and the close-up left, so the next task starts from the plain
        /// wall.
        /// </summary>
        public void Tape2()
        {
            Face('A');
            Tap(QA + "/场景内变化/书桌中间btn");
            Tap(QA + "/特写/书桌中间特写/抽屉/开启抽屉btn");
            Tap(QA + "/特写/书桌中间特写/抽屉/胶带2", 1);
            Tap(QA + "/特写/书桌中间特写/抽屉/ct/关闭抽屉btn");
            Tap(QA + "/特写/书桌中间特写/退出书桌中间特写btn");
        }

        /// <summary>
        /// The last tap goes to the child "1" of the opening button, which shuts the cabinet again.
        /// </summary>
        public void Tape3()
        {
            Face('D');
            Tap(QD + "/场景内变化/电视柜左btn");
            Tap(QD + "/关卡1/电视柜左侧柜内/胶带3", 1);
            Tap(QD + "/场景内变化/电视柜左btn/1");
        }

        /// <summary>The set on (its flashback first), the fireplace channel, the match.</summary>
        public void Fire(bool fireplaceLock)
        {
            Face('D');
            Tap(QD + "/场景内变化/电视btn");
            // The longer wait lets the flashback run out before the channel button is tapped.
            Tap(Tv + "/遥控器本体/ON", 2.6f);
            Tap(Tv + "/遥控器本体/btn3", 0.5f);
            Assert.True(Shown(Fireplace));
            // Match must have run before, or there is nothing to use on the hearth.
            Use("火柴", Fireplace + "/huo2Btn");
            Assert.True(Shown(Fireplace + "/huo2Btn/1"));
            // He says the fire has caught, as he says the cracks are sealed: the note's second task is done.
            Assert.True(Says(Game.Levels.Night1.Fireplace.Lit), "the fire is said to have caught");
            // The lock behind the bricks is a side task: the second winning order passes false and
            // still reaches the night's end.
            if (fireplaceLock)
            {
                Tap(Fireplace + "/墙壁btn1");
                Tap(Fireplace + "/墙壁btn1/墙壁btn2");
                foreach (var key in "4061")
                    Tap($"{QD}/特写/关卡1/壁炉锁特写/NumberGroup/{key}");
                // Reads the display before confirming, so a key that failed to register is caught
                // here and not as a lock that stays shut.
                Assert.Equal("4061", Text(QD + "/特写/关卡1/壁炉锁特写/text"));
                Tap(QD + "/特写/关卡1/壁炉锁特写/NumberGroup/yes", 1.5f);
                Assert.True(Shown(QD + "/特写/关卡1/壁炉内特写"));
                Tap(QD + "/特写/关卡1/壁炉内特写/退出特写btn");
                // The hole behind the brick no longer shows the lock shut.
                Assert.True(Shown(Fireplace + "/墙壁btn1/墙壁btn2/开"));
                Assert.False(Shown(Fireplace + "/墙壁btn1/墙壁btn2/锁"));
            }
            Tap(Tv + "/退出电视特写btn");
        }

        /// <summary>
        /// Opens the doors one after another and leaves them open; the reward lies inside door 9.
        /// Nothing later depends on it, and the second winning order leaves it out.
        /// </summary>
        public void Cabinet()
        {
            Face('D');
            foreach (var door in new[] { "1", "7", "9" })
                Tap($"{QD}/关卡1/大柜组/{door}btn");
            Assert.True(Shown(QD + "/关卡1/大柜组/9btn/9/1"));
        }

        public void Thermometer()
        {
            Face('C');
            Tap(QC + "/关卡1/电池btn", 1);
            // The cover takes four taps before the thermometer behind it can be opened.
            for (var i = 0; i < 4; i++)
                Tap(QC + "/关卡1/温度计组/温度计遮挡组");
            Tap(QC + "/关卡1/温度计组/温度计本体/btn");
            // The battery was picked up at the top of this method; without it the box only answers
            // with a toast, as a later test shows.
            Use("温度计电池", QC + "/特写/关卡1/温度计特写/温度计电池btn");
            Assert.True(Shown(QC + "/特写/关卡1/温度计特写/温度计灯3"));
            Tap(QC + "/特写/关卡1/温度计特写/退出温度计特写btn");
        }

        /// <summary>
        /// Call this after Tape2, Tape3 and Tape1AndCrack1. The closing line is said when the last
        /// of the three cracks is sealed, so with the first crack still open the final assertion
        /// fails.
        /// </summary>
        public void Cracks2And3()
        {
            Face('B');
            Use("胶带2", QB + "/关卡1/窗户修复/fix2");
            Use("胶带3", QB + "/关卡1/窗户修复/fix3");
            Assert.True(Shown(QB + "/关卡1/窗户修复/fix3/1"));
            Assert.True(Says(WindowRepair.AllSealed), "the last crack sealed is said");
        }

        /// <summary>
        /// Taps the bed and confirms, without waiting for an outcome. The state of the room decides
        /// whether a good sleep or the too-cold line follows, so both kinds of test use it.
        /// </summary>
        public void Sleep()
        {
            Face('B');
            Tap(QB + "/床");
            Tap("MainCanvas/UI/InterfaceGroup/确认睡觉弹窗/是Btn/Btn");
        }

        /// <summary>The good sleep, the peephole (or the frost's writing that points at it), the radio, and the night's end.</summary>
        public void SleepAndEnd(bool byFrost = false)
        {
            Sleep();
            Until(() => Shown(Arrows) && Shown("MainCanvas/过场/解密完成/yy"), 10, "wakes in the changed room");
            // He notices the door first, in the box.
            Until(() => Shown(Box), 5, "the line about the door");
            Talk();
            Face('A');
            // Both ways lead to the same peephole close-up, so the checks that follow serve either
            // value of byFrost.
            Tap(QA + (byFrost ? "/" + SleepCheck.Frost : "/场景内变化/猫眼btn"));
            Assert.True(Shown(QA + "/特写/猫眼外"));
            Assert.True(Shown(QA + "/关卡1/过场内容/解密完成后/不要回头"));
            Tap(QA + "/特写/猫眼外/退出猫眼特写btn");
            Face('C');
            // The knock may have come: the radio answers it first.
            Tap(QC + "/收音机btn");
            // If "zd" isn't shown, the first tap was spent on answering the knock. That talk is
            // read to its end and the radio tapped again.
            if (!Shown("MainCanvas/zd"))
            {
                Talk();
                Tap(QC + "/收音机btn");
            }
            Until(() => Scene == "level2", 180, "night 2 loads");
        }
    }

    private static void AssertSavedAsWon(Booted game)
    {
        // Reads the save back from the file in the game's data folder, so it proves the win was
        // written and not just held in memory.
        var save = SaveFile.Read(Path.Combine(game.Data, SaveFile.FileName), new MemoryLog());
        Assert.NotNull(save);
        Assert.True(save!.ComLevel1);
        // The save spells the level "Level2", while the loaded scene's name is "level2"; the two
        // strings are not interchangeable.
        Assert.Equal("Level2", save.PlayingLevelName);
        Assert.True(save.ReID[0]);
    }

    [Fact]
    public void Night1IsWonByTheWalkthroughOrder()
    {
        // Takes the side tasks too, the fireplace lock, the cabinet and the thermometer, and seals
        // crack 1 first so that Cracks2And3 hears the closing line.
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.NewGame();
        n.Tape1AndCrack1();
        n.Match();
        n.Tape2();
        n.Tape3();
        n.Fire(fireplaceLock: true);
        n.Cabinet();
        n.Thermometer();
        n.Cracks2And3();
        n.SleepAndEnd();
        AssertSavedAsWon(game);
    }

    [Fact]
    public void Night1IsWonWithTheFireFirstNoThermometerAndATooEarlySleepOnTheWay()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.NewGame();
        n.Match();
        n.Fire(fireplaceLock: false);
        n.Tape3();
        n.Tape2();
        n.Face('B');
        n.Use("胶带3", QB + "/关卡1/窗户修复/fix3");
        n.Use("胶带2", QB + "/关卡1/窗户修复/fix2");
        // Crack 1 is still open although the fire burns and the other two are sealed, so this
        // sleep is refused. Once the line is read, the missing crack can still be sealed and the
        // night won.
        n.Sleep();
        n.Until(() => n.Shown(Hand.Box), 15, "the too-cold line");
        n.Talk();
        n.Tape1AndCrack1();
        n.SleepAndEnd(byFrost: true);
        AssertSavedAsWon(game);
    }

    [Fact]
    public void TheBigCabinetOpensItsRewardToDoorsOneSevenNineOnly()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level1");
        n.Face('D');
        const string Cabinet = QD + "/关卡1/大柜组";
        // Opens a door and shuts it again by tapping the open door itself, so each door is used
        // once and stays closed until it is tapped anew.
        void Open(string door)
        {
            n.Tap($"{Cabinet}/{door}btn");
            n.Tap($"{Cabinet}/{door}btn/{door}");
        }
        // The 3 between 7 and 9 spoils this run, so door 9, opened once more, holds no reward. In
        // the second run 1, 7 and 9 follow each other unbroken, and the 2 before them does no
        // harm.
        foreach (var door in new[] { "1", "7", "3", "9" })
            Open(door);
        n.Tap(Cabinet + "/9btn");
        Assert.False(n.Shown(Cabinet + "/9btn/9/1"));
        n.Tap(Cabinet + "/9btn/9");
        foreach (var door in new[] { "2", "1", "7", "9" })
            Open(door);
        n.Tap(Cabinet + "/9btn");
        Assert.True(n.Shown(Cabinet + "/9btn/9/1"));
        n.Tap(Cabinet + "/5-6btn");
        Assert.Equal("锁住了", n.Text(Hand.Toast));
    }

    [Fact]
    public void TheRadioStillClosesAfterAnsweringTheKnockWhenTappedOverItsLastLine()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level1");
        var night = game.Driver.World.Find("MainCanvas")!.Get<level1>()!;
        // Waits on the level script's own flag, since the moment of the knock varies; 150 seconds
        // is the limit before the test fails.
        n.Until(() => night.GirlCalling, 150, "the knock");
        n.Face('C');
        n.Tap(QC + "/收音机btn", 1);
        var talk = game.Driver.World.Find(Hand.Box)!.Get<TextData>()!;
        // Steps through the talk while TextType is 1 and stops with the last line still in the
        // box. The cap of ten keeps a talk that doesn't advance from looping forever.
        for (var i = 0; i < 10 && talk.TextType == 1; i++)
            n.Tap("MainCanvas/UI/对话框/NextTalkUI/Btn", 1.5f);
        Assert.True(n.Shown(Hand.Box), "the talk waits on its last line");

        // One tap on the radio has to do both: dismiss the waiting line and open the radio's
        // close-up.
        n.Tap(QC + "/收音机btn", 1);
        Assert.False(n.Shown(Hand.Box));
        Assert.True(n.Shown(QC + "/特写/收音机"));
        n.Tap(QC + "/特写/收音机/关闭收音机特写btn");
        Assert.False(n.Shown(QC + "/特写/收音机"));
    }

    [Fact]
    public void ACrackTheHearthAndTheBatteryBoxTappedWithoutTheirItemSayWhatTheyLack()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level1");
        var table = TextTable.Of(game.Driver.World);
        // Compares the toast with the text table's entry for the id, so rewording a line in the
        // table doesn't break the test.
        void Says(string id, string what) =>
            Assert.True(n.Text(Hand.Toast) == table.FindById(id)!.TextContent, what);

        n.Face('B');
        n.Tap(QB + "/关卡1/窗户修复/fix1", 0.5f);
        Says(WindowRepair.NoTape, "crack");
        Assert.False(n.Shown(QB + "/关卡1/窗户修复/fix1/1"));
        // Held to a crack it doesn't fit, the tape says why, and stays in hand.
        n.Tap(QB + "/关卡1/胶带1AniBtn", 1);
        n.Use("胶带1", QB + "/关卡1/窗户修复/fix3");
        Says(WindowRepair.TooShort, "short tape on a long crack");
        Assert.False(n.Shown(QB + "/关卡1/窗户修复/fix3/1"));
        // The refused tape must still be among the inventory's items, so the player can use it on
        // the crack it fits.
        Assert.Contains("胶带1", Slots.ItemNames(game.Driver.World));

        n.Face('D');
        n.Tap(QD + "/场景内变化/电视btn");
        n.Tap(Tv + "/遥控器本体/ON", 2.6f);
        n.Tap(Tv + "/遥控器本体/btn3", 0.5f);
        n.Tap(Fireplace + "/huo2Btn", 0.5f);
        Says(Game.Levels.Night1.Fireplace.NoMatch, "hearth");
        n.Tap(Tv + "/退出电视特写btn");

        n.Face('C');
        // Uncovers the thermometer as the Thermometer task does, but leaves the battery lying, so
        // the box is tapped empty-handed.
        for (var i = 0; i < 4; i++)
            n.Tap(QC + "/关卡1/温度计组/温度计遮挡组");
        n.Tap(QC + "/关卡1/温度计组/温度计本体/btn");
        n.Tap(QC + "/特写/关卡1/温度计特写/温度计电池btn", 0.5f);
        Says(Thermometer.NoBattery, "battery box");
    }

    [Fact]
    public void EveryThingThatLooksTappableAnswersWithItsLine()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level1");
        var table = TextTable.Of(game.Driver.World);
        // Where a row has a separate line for the drawn curtain, that one is expected; otherwise
        // its ordinary text.
        foreach (var (wall, path, text) in Night1Remarks.Rows.Select(r => (r.Wall, r.Path, r.CurtainDrawn ?? r.Text)))
        {
            var root = "MainCanvas/Q" + wall;
            n.Face(wall);
            // Remarks inside the telescope's view can be tapped once its close-up is open, so
            // these rows open it first and leave it afterwards; otherwise the next row would start
            // inside the close-up.
            if (path.StartsWith("特写/望远镜特写", StringComparison.Ordinal))
                n.Tap(root + "/望远镜btn", 0.5f);
            n.Tap($"{root}/{path}", 0.5f);
            // The night starts with the curtain drawn.
            Assert.True(n.Text(Hand.Toast) == table.FindById(text)!.TextContent, path);
            n.Ok("wait 2");
            if (path.StartsWith("特写/望远镜特写", StringComparison.Ordinal))
                n.Tap($"{root}/{path}/退出特写");
        }

        // With the curtain open the telescope shows the sky, and he says the other line.
        n.Face('B');
        n.Tap(QB + "/窗帘关", 0.5f);
        n.Tap(QB + "/望远镜btn", 0.5f);
        n.Tap(QB + "/特写/望远镜特写", 0.5f);
        Assert.Equal(table.FindById("13057")!.TextContent, n.Text(Hand.Toast));
    }

    [Fact]
    public void SleepingTooEarlyIsTooColdAndTheNightGoesOn()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.NewGame();
        n.Sleep();
        n.Ok("wait 2");
        // The arrows are gone while he sleeps and the player can't turn; the checks below show
        // that they come back.
        Assert.False(n.Shown(Hand.Arrows));
        n.Until(() => n.Shown(Hand.Box), 15, "the too-cold line");
        var talk = game.Session.Runtime.World.Find(Hand.Box)!.Get<TextData>()!;
        // Checks the id of the talk as well, since any other line would open the same box.
        Assert.Equal("13008", talk.TarID);
        n.Talk();
        Assert.False(n.Shown("MainCanvas/过场/未完成解密睡觉"));
        // After the talk the night must be playable again: from wall B the left arrow leads to
        // wall A, and the bed asks its question a second time while the scene is still "level1".
        n.Tap(Hand.Arrows + "/left", 1);
        Assert.True(n.Shown(QA));
        n.Face('B');
        n.Tap(QB + "/床");
        Assert.True(n.Shown("MainCanvas/UI/InterfaceGroup/确认睡觉弹窗"));
        Assert.Equal("level1", n.Scene);
    }
}
