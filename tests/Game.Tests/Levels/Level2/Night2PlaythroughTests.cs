/*
 * Plays Night 2 from load to its end by sending taps to a booted game, and then reads the save
 * file to see that the win was recorded. The nested Night class extends Hand with one method per
 * stage of the night, and the tests chain those stages in different orders. Stages pass items to
 * each other through the game's inventory, so a stage fails if the one that collects its item has
 * not run. Each stage turns to its wall and closes the close-ups it opened before the next begins.
 */
using FifthNight.Engine.Platform;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels.Night2;
using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Levels.Level2;

/// <summary>
/// Night 2 won by taps alone from its start, in the walkthrough's order and in another the night allows. Every
/// tap lands where a player's would, so a drawn thing that covers a button fails here.
/// </summary>
public sealed class Night2PlaythroughTests
{
    private const string QA = "MainCanvas/QA";
    private const string QB = "MainCanvas/QB";
    private const string QC = "MainCanvas/QC";
    private const string QD = "MainCanvas/QD";
    private const string Lock = QA + "/特写/关卡2/箱子特写";
    private const string Book = QA + "/特写/关卡2/植物书";
    private const string Kettle = QA + "/特写/关卡2/水壶特写";
    private const string Radio = QC + "/特写/收音机";
    private const string Synth = QC + "/特写/合成仪器";
    private const string Ports = QC + "/仪器状态";
    private const string Moon = QC + "/特写/关卡2/画中月球";
    private const string Tv = QD + "/特写/电视";
    private const string Panel = QD + "/特写/液体3制备";
    private const string Document = "MainCanvas/UI/文件特写/文件特写1/Button";

    /// <summary>
    /// Select and Use hide the versions in Hand instead of overriding them, so a call made through
    /// a variable of type Hand would not scroll the list.
    /// </summary>
    private sealed class Night(Driver d) : Hand(d)
    {
        private const string Backpack = "MainCanvas/UI/backpack";

        /// <summary>Tonight holds more items than the column shows: the list is scrolled to the one wanted.</summary>
        public new void Select(string item)
        {
            // The backpack has to be open before its slots can be tapped; it is left open
            // afterwards, so later calls skip this.
            if (!Shown(Backpack + "/BPOpen"))
                Tap(Backpack + "/BPClose/open", 0.5f);
            // Checked before any scrolling, so an item that was never collected is reported as
            // such and not as a failed tap.
            var held = Slots.Of(World.Find(Slots.ScenePath)!).Select(Slots.Item).FirstOrDefault(i => i?.Name == item);
            Assert.True(held is not null, $"{item} is not in the inventory");
            // Up to 8 scroll steps one way, then up to 16 the other, which undoes the first 8 and
            // goes 8 further. The loop ends as soon as the item is among the things a tap can
            // reach.
            for (var i = 0; i < 24 && !Targets.Contains(held!.Path); i++)
                Ok("scroll 1544 450 " + (i < 8 ? "1" : "-1"));
            Tap(held!.Path);
            // The first tap after the column has scrolled may land while it settles.
            if (World.Find("MainCanvas")!.Get<SelectOB>()!.SelectedOB != held)
                Tap(held.Path);
            // The selection is compared by object, not by name, so a tap that landed on a
            // neighbouring slot fails here and not at the later use.
            Assert.True(World.Find("MainCanvas")!.Get<SelectOB>()!.SelectedOB == held, item + " is selected");
        }

        public new void Use(string item, string target)
        {
            Select(item);
            Tap(target, 0.5f);
        }

        public void Times(string path, int n, float wait = 0.3f)
        {
            for (var i = 0; i < n; i++)
                Tap(path, wait);
        }

        public void Box3()
        {
            Face('A');
            Tap(QA + "/关卡2/3层箱子btn");
            // The same counts as in BoxLockTests: four turns of the first ring, three of the
            // second and one of the third.
            Times(Lock + "/BtnGroup/btn1", 4);
            Times(Lock + "/BtnGroup/btn4", 3);
            Times(Lock + "/BtnGroup/btn6", 1);
            Assert.True(Shown(Lock + "/Open"), "the lid opens");
            Wait(1.8f);
            // The two frames taken here are hung on wall C by FramesAndMouse.
            Tap(QA + "/特写/关卡2/箱子内部特写/画框1", 1);
            Tap(QA + "/特写/关卡2/箱子内部特写/画框2", 1);
            Tap(QA + "/特写/关卡2/箱子内部特写/退出特写btn");
        }

        /// <summary>
        /// Collects the radio knob, the test tube and the first solvent, which the radio, wall D
        /// and the instrument need later. The kettle is switched on first because its burnt cord is
        /// the place where Brew puts the vine.
        /// </summary>
        public void DeskAndShelf()
        {
            Face('A');
            Tap(QA + "/关卡2/水壶btn");
            Tap(Kettle + "/按钮/1", 2);
            Assert.True(Shown(QA + "/关卡2/电线组/损坏"), "the old cord burns through");
            Tap(Kettle + "/退出特写btn");
            Tap(QA + "/场景内变化/书桌中间btn");
            Tap(QA + "/特写/书桌中间特写/抽屉/开启抽屉btn");
            Tap(QA + "/特写/书桌中间特写/抽屉/关卡2/收音机旋钮", 1);
            Tap(QA + "/特写/书桌中间特写/抽屉/ct/关闭抽屉btn");
            Tap(QA + "/特写/书桌中间特写/退出书桌中间特写btn");
            Tap(QA + "/场景内变化/书桌右侧btn");
            Tap(QA + "/特写/书桌右侧特写/开启抽屉1btn");
            Tap(QA + "/特写/书桌右侧特写/抽屉1/试管", 1);
            Tap(QA + "/特写/书桌右侧特写/抽屉1/关闭抽屉1btn");
            Tap(QA + "/特写/书桌右侧特写/退出书桌右侧特写btn");
            Tap(QA + "/关卡2/获取有机溶剂1Btn", 1);
        }

        /// <summary>
        /// One test runs this right after the load, so the scissors must be in hand by the time the
        /// vine is cut, with no help from another stage. It also brings the vine, the flowerpot and
        /// the radio's plug-in.
        /// </summary>
        public void Cabinet()
        {
            Face('D');
            Tap(QD + "/关卡2/大柜组/7btn");
            Tap(QD + "/关卡2/大柜组/7btn/7/Btn", 1);
            Tap(QD + "/关卡2/大柜组/2btn");
            Tap(QD + "/关卡2/大柜组/2btn/2/Btn", 1);
            Tap(QD + "/关卡2/大柜组/5-6btn");
            Use("剪刀", QD + "/关卡2/大柜组/5-6btn/5-6/藤曼线路Btn");
            Wait(1);
            Tap(QD + "/场景内变化/电视柜左btn");
            Tap(QD + "/关卡2/电视柜左侧柜内/实验用花盆", 1);
            Tap(QD + "/场景内变化/电视柜左btn/1");
            Tap(QD + "/场景内变化/电视柜右btn");
            Tap(QD + "/关卡2/电视柜右侧柜内/收音机增强插件", 1);
            Tap(QD + "/场景内变化/电视柜右btn/1");
        }

        /// <summary>
        /// Needs the scissors, so it comes after Cabinet in both orders.
        /// </summary>
        public void Envelope()
        {
            Face('A');
            Tap(QA + "/场景内变化/书桌右侧btn");
            Tap(QA + "/特写/书桌右侧特写/开启抽屉2btn");
            Use("剪刀", QA + "/特写/书桌右侧特写/抽屉2/书桌右侧文件1");
            Wait(0.5f);
            Tap(QA + "/特写/书桌右侧特写/抽屉2/书桌右侧文件2", 1);
            Tap(Document, 0.5f);
            Tap(QA + "/特写/书桌右侧特写/抽屉2/关闭抽屉2btn");
            Tap(QA + "/特写/书桌右侧特写/退出书桌右侧特写btn");
        }

        /// <summary>
        /// Cuts the seed loose with the scissors; Plant puts it in the pot.
        /// </summary>
        public void Seed()
        {
            Face('B');
            Use("剪刀", QB + "/关卡2/hua/获取种子Btn");
            Wait(1);
        }

        private string Dial => Text(Radio + "/收音机显示器/频率text");

        /// <summary>Turns a knob of the radio until it shows the station, talking through what plays on the way.</summary>
        public void TuneTo(string knob, string station)
        {
            // Taps nothing if the station is already showing, and gives up after 14 turns.
            // Dialogue set off by a station on the way is talked through at once, since the open
            // box would otherwise stand between the next tap and the knob.
            for (var i = 0; i < 14 && Dial != station; i++)
            {
                Tap(Radio + "/旋钮/" + knob, 0.4f);
                if (Shown(Box))
                    Talk();
            }
            // Comparing the text, not a flag, makes a failure name the station where the knob
            // stopped.
            Assert.Equal(station, Dial);
        }

        public void RadioAndMoon()
        {
            Face('C');
            Tap(QC + "/收音机btn", 1);
            Talk();
            // The second knob has to be fitted before it can be turned below. It comes from
            // DeskAndShelf and the plug-in from Cabinet, so both stages must have run.
            Use("收音机旋钮", Radio + "/旋钮/安装旋钮2btn");
            Use("收音机增强插件", Radio + "/ENC插件");
            Wait(0.5f);
            // Knob 1 is used to change the whole megahertz and knob 2 the tenths: 99.0, then 99.9,
            // then 102.9, then 102.6.
            TuneTo("旋钮1", "99.0MHz");
            TuneTo("安装旋钮2btn/旋钮2", "99.9MHz");
            Tap(Radio + "/按钮1/按钮off", 1.8f);
            TuneTo("旋钮1", "102.9MHz");
            Tap(Radio + "/按钮1/按钮off", 1.8f);
            // The plug-in must report that it is ready, after the first two stations, before the
            // last one is tuned.
            Assert.Equal("初始化完成", Text(Radio + "/收音机显示器/ENC初始化/2"));
            TuneTo("安装旋钮2btn/旋钮2", "102.6MHz");
            Tap(Radio + "/按钮1/按钮off", 1.5f);
            Talk();
            Tap(Radio + "/关闭收音机特写btn");
            // Cond2 is one of the states listed in Ending's timeout message, so a song that failed
            // is caught here and not stages later.
            Assert.True(World.Find("MainCanvas")!.Get<level2>()!.Cond2, "the moon song plays");
        }

        public void FramesAndMouse()
        {
            Face('C');
            // Frame 1 goes to slot 1 and frame 2 to slot 8, and the picture behind the group is
            // tapped once both have settled.
            Use("画框1", QC + "/关卡2/相框组/槽位/1");
            Wait(0.6f);
            Use("画框2", QC + "/关卡2/相框组/槽位/8");
            Wait(0.6f);
            Tap(QC + "/关卡2/相框组/画btn");
            Tap(QC + "/特写/关卡2/女儿画/月球特写btn");
            // The moon puzzle is solved by counts of 2, 4 and 1; the wait after it lets the solved
            // view with its crack appear.
            Times(Moon + "/InterGroup/1", 2, 0.4f);
            Times(Moon + "/InterGroup/2", 4, 0.4f);
            Times(Moon + "/InterGroup/3", 1, 0.4f);
            Wait(1.8f);
            Tap(Moon + "/完成解密/暗格裂缝btn");
            // The mouse is the bait that Liquid3AndBlue gives to the spider, so this stage has to
            // come first.
            Tap(QC + "/特写/关卡2/暗格裂缝/获得小白鼠btn", 1);
            Tap(QC + "/特写/关卡2/暗格裂缝/退出特写btn");
            Tap(QC + "/特写/关卡2/女儿画/退出特写btn");
        }

        public void Liquid2()
        {
            Face('C');
            // Both raw materials go into ports that are still empty. Liquid4 aims at the same
            // empty port 1 later, so a finished run has to leave it free.
            Use("有机溶剂1", Ports + "/原料口1/无");
            Use("瓶装液体1", Ports + "/原料口2/无");
            Run(1, "btn80");
            // The product is taken out at once, which puts the liquid in the inventory for Plant.
            Tap(Ports + "/产物口/有/btn", 1);
        }

        public void Run(int mode, string value)
        {
            // Opens the instrument, picks the mode and then the value, and waits 3.5 seconds for
            // the result. The success panel has to show before it is closed; the product stays in
            // its port for the caller to take.
            Tap(QC + "/仪器特写btn");
            Tap(Synth + "/ui_main/btn" + mode);
            Tap($"{Synth}/ui_mode{mode}/{value}", 3.5f);
            Assert.True(Shown(Synth + "/ui_wancheng"), $"mode {mode} at {value} makes its liquid; error panel {Shown(Synth + "/ui_cuowu")}, ports {Text(Ports + "/原料口1/有/Text2")}");
            Tap(Synth + "/ui_wancheng/返回btn");
            Tap(Synth + "/关闭仪器特写界面btn");
        }

        /// <summary>
        /// Two jobs at the television: making liquid 3 at the lab's panel, then feeding the mouse
        /// to the spider so that drops run down the glass. The mouse and the test tube must already
        /// be held.
        /// </summary>
        public void Liquid3AndBlue()
        {
            Face('D');
            Tap(QD + "/场景内变化/电视btn");
            Tap(Tv + "/遥控器本体/ON", 0.6f);
            Times(Tv + "/遥控器本体/btn3", 2, 0.6f);
            Tap(Tv + "/节目/关卡2/废弃实验室/液体3制备特写btn");
            // The five settings are 3, 5 and 3 on the knobs and 1 and 5 on the values. The lamp is
            // checked before making the liquid, so a wrong count fails at its cause.
            Times(Panel + "/旋钮组/1", 3);
            Times(Panel + "/旋钮组/2", 5);
            Times(Panel + "/旋钮组/3", 3);
            Times(Panel + "/数值组/1", 1);
            Times(Panel + "/数值组/2", 5);
            Assert.True(Shown(Panel + "/d/2"), "the panel's lamp says the setting is right");
            Tap(Panel + "/制作btn", 0.5f);
            Tap(Panel + "/退出特写btn");
            Tap(Tv + "/节目/关卡2/废弃实验室/液体3获取Btn", 1);
            Tap(Tv + "/遥控器本体/btn1", 0.6f);
            Use("小白鼠", Tv + "/节目/关卡2/蜘蛛/zz2/1");
            Wait(0.6f);
            Tap(Tv + "/退出电视特写btn");
            // The television is left and opened again before the drops are looked for.
            Tap(QD + "/场景内变化/电视btn");
            Assert.True(Shown(Tv + "/节目/yeti2"), "drops run down the glass");
            Tap(Tv + "/退出电视特写btn");
            // The tube is filled at the wall, not in the close-up, so the close-up is closed
            // first. Brew later uses the blue liquid.
            Use("试管", QD + "/场景内变化/液体2/液体2btn");
            Wait(1);
        }

        public void Liquid4()
        {
            Face('C');
            // Liquid 3 is the only material added here, and the run uses mode 2 at 700. It
            // therefore follows Liquid3AndBlue.
            Use("液体3", Ports + "/原料口1/无");
            Run(2, "btn700");
            Tap(Ports + "/产物口/有/btn", 1);
        }

        public void Plant()
        {
            Face('A');
            Tap(QA + "/场景内变化/书桌中间btn");
            Tap(QA + "/特写/书桌中间特写/关卡2/纸质文件btn/btn1");
            // The pot goes in before the seed, because the seed is dropped on the pot's own child
            // object.
            Use("实验用花盆", Book + "/peng");
            Select("实验用种子");
            Tap(Book + "/peng/1", 0.5f);
            Assert.True(Shown(Book + "/peng/1/zz"), "the seed is planted");
            // Each liquid has its own clip, and the injection button lights once pot, seed and
            // both liquids are in place.
            Use("液体2", Book + "/yeti1");
            Use("液体4", Book + "/yeti2");
            Wait(0.8f);
            Assert.True(Shown(Book + "/注入液体btn/light"), $"ready to inject: pot {Shown(Book + "/peng/1")}, seed {Shown(Book + "/peng/1/zz")}, clips {Shown(Book + "/yeti1/1")} {Shown(Book + "/yeti2/1")}, items {Driver.Execute("items")}");
            Tap(Book + "/注入液体btn");
            Assert.True(Shown(Book + "/ZWGroup/show"), "the grow lamp: " + string.Join(" ", Targets.Where(t => t.Contains("植物书"))));
            // Three taps bring the plant to its fourth picture, where the petal for Brew can be
            // picked.
            Times(Book + "/ZWGroup/show", 3);
            Tap(Book + "/ZWGroup/zw4/干枯的花瓣", 1);
            Tap(Book + "/退出特写btn");
            Tap(QA + "/特写/书桌中间特写/退出书桌中间特写btn");
        }

        public void Brew()
        {
            Face('A');
            // The vine replaces the cord that DeskAndShelf burnt through; the kettle is then
            // opened with power again.
            Use("藤曼线路", QA + "/关卡2/电线组/损坏");
            Wait(0.6f);
            Tap(QA + "/关卡2/水壶btn");
            // Petal and blue liquid go into the same opening one after the other, and the kettle
            // is switched on only when both are in.
            Use("干枯的花瓣", Kettle + "/解密/解密btn");
            Use("蓝色液体", Kettle + "/解密/解密btn");
            Wait(1);
            Tap(Kettle + "/按钮/1", 3);
            Assert.True(Shown(Kettle + "/按钮/2/light3"), "the medicine has boiled");
            Tap(Kettle + "/退出特写btn");
        }

        public void Ending()
        {
            var night = World.Find("MainCanvas")!.Get<level2>()!;
            // The end scene starts by itself, so it is waited for, not tapped. The values in the
            // message are read as the wait begins.
            Until(() => Shown("MainCanvas/过场/结尾/对话框"), 30, $"his last lines: boiled {night.Cond1}, moon song {night.Cond2}, steam settled {night.Kettle.SteamSettled}, arrows {Shown(Arrows)}");
            const string End = "MainCanvas/过场/结尾/对话框";
            for (var i = 0; i < 16 && Shown(End); i++)
            {
                var targets = Targets;
                // The box offers one of two buttons depending on the line. When neither can be
                // reached, as while a line is still appearing, the round only waits and looks
                // again.
                var button = new[] { End + "/NextTalkUI/Btn", End + "/Button" }.FirstOrDefault(targets.Contains);
                if (button is not null)
                    Ok("tap " + button);
                Wait(1.5f);
            }
            // Night 3 has to load within 40 seconds of the last line, in the ending 2 case too,
            // which leads to the same scene.
            Until(() => Scene == "level3", 40, $"night 3 loads; box {Shown(End)}, line {Text(End + "/Text2")}");
        }
    }

    private static void AssertSavedAsWon(Booted game)
    {
        // Reads the file on disk instead of the running game's state, so a win that was never
        // written fails. The index is the achievement's number less 9101: 16 stands for 9117.
        var save = SaveFile.Read(Path.Combine(game.Data, SaveFile.FileName), new MemoryLog());
        Assert.NotNull(save);
        Assert.True(save!.ComLevel2);
        Assert.Equal("Level3", save.PlayingLevelName);
        Assert.True(save.ReID[1]);
        // The fourth liquid's achievement: the list counts from 9101.
        Assert.True(save.ReID[16]);
    }

    /// <summary>The night from its start to night 3's load, in the walkthrough's order.</summary>
    private static void WalkthroughOrder(Night n)
    {
        n.Load("level2");
        n.DeskAndShelf();
        n.Box3();
        n.Cabinet();
        n.Envelope();
        n.Seed();
        n.RadioAndMoon();
        n.FramesAndMouse();
        n.Liquid2();
        n.Liquid3AndBlue();
        n.Liquid4();
        n.Plant();
        n.Brew();
        n.Ending();
    }

    [Fact]
    public void Night2IsWonByTheWalkthroughOrder()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        WalkthroughOrder(n);
        AssertSavedAsWon(game);
    }

    /// <summary>The moon song first and the medicine last, the lab's liquid before the instrument's first run.</summary>
    [Fact]
    public void Night2IsWonWithTheRadioFirstAndTheLiquidsInAnotherOrder()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level2");
        // The rules that remain: Cabinet before the cuts, desk and cabinet before the radio, Box3
        // before the frames, the mouse before the spider, and liquid 3 before liquid 4.
        n.Cabinet();
        n.DeskAndShelf();
        n.RadioAndMoon();
        n.Box3();
        n.FramesAndMouse();
        n.Envelope();
        n.Seed();
        n.Liquid3AndBlue();
        n.Liquid2();
        n.Liquid4();
        n.Plant();
        n.Brew();
        n.Ending();
        AssertSavedAsWon(game);
    }

    /// <summary>With the fifth night done, the same end leads into ending 2: night 3 begins again.</summary>
    [Fact]
    public void AfterTheFifthNightTheNightsEndIsEndingTwo()
    {
        using var game = new Booted();
        // Set on the running game before the night loads, so that it is in force when the end is
        // reached.
        game.Driver.World.Control()!.ComLevel5 = true;
        var n = new Night(game.Driver);
        WalkthroughOrder(n);
        var save = SaveFile.Read(Path.Combine(game.Data, SaveFile.FileName), new MemoryLog())!;
        // The next level saved is the same as after an ordinary win, so End2 is what tells the two
        // endings apart.
        Assert.True(save.End2);
        Assert.Equal("Level3", save.PlayingLevelName);
        // Ending 2's achievement, 9110, is the tenth of the list.
        Assert.True(save.ReID[9]);
    }
}
