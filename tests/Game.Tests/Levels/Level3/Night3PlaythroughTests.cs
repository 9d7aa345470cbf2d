using FifthNight.Game.CrossLevel;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;
using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>
/// Night 3 by taps in the walkthrough's order. Two things are the hidden layer's to hand out in every night, the
/// star ball's empty stand and the ruby in the bedside drawer; until the layer builds them, the test puts the
/// ball on its stand and the ruby in hand itself.
/// </summary>
public sealed class Night3PlaythroughTests
{
    private const string QA = "MainCanvas/QA";
    private const string QB = "MainCanvas/QB";
    private const string QC = "MainCanvas/QC";
    private const string QD = "MainCanvas/QD";

    private sealed class Night(Driver d) : Hand(d)
    {
        public level3 Script => World.Find("MainCanvas")!.Get<level3>()!;

        /// <summary>Uses an item, first scrolling the inventory's column to it as a player would when it holds more than it shows.</summary>
        public void Take(string item, string target)
        {
            if (!Shown("MainCanvas/UI/backpack/BPOpen"))
                Tap("MainCanvas/UI/backpack/BPClose/open", 0.5f);
            // A clue's read button, shown while a clue is held, goes with the next tap anywhere.
            Ok("click 800 40");
            Wait(0.3f);
            for (var i = 0; i < 6 && !Targets.Any(t => t.EndsWith("/" + item, StringComparison.Ordinal)); i++)
                Ok("scroll 1544 450 -1");
            for (var i = 0; i < 12 && !Targets.Any(t => t.EndsWith("/" + item, StringComparison.Ordinal)); i++)
                Ok("scroll 1544 450 1");
            Use(item, target);
        }

        /// <summary>Takes a find, putting its poem away if it has one.</summary>
        public void Find(string item, string at)
        {
            Tap(at, 1);
            Night3Poems.PutAway(this);
            Assert.Contains(item, Driver.Execute("items"));
        }

        public void WindowWall()
        {
            Face('B');
            Tap(QB + "/场景变化/床头柜抽屉/开启床头柜抽屉btn");
            Find("白板线索3", QB + "/关卡3/床头柜抽屉内物体/白板线索3");
            Tap(QB + "/场景变化/床头柜抽屉/床头柜抽屉/关闭床头柜抽屉");
            Tap(QB + "/关卡3/裂缝1/btn", 0.5f);
            Tap(QB + "/特写/关卡3/裂缝特写/退出特写");
            Tap(QB + "/窗帘关");
            Tap(QB + "/望远镜btn", 0.5f);
            Tap(QB + "/特写/望远镜特写/退出特写");
            Tap(QB + "/场景变化/窗外特写btn", 0.5f);
            foreach (var star in StarRoute.Answer)
                Tap(QB + "/特写/窗外/关卡3/BtnGroup/" + star, 0.2f);
            Wait(3.7f);
            Find("星辰五角星", QB + "/特写/窗外/关卡3/星辰五角星");
            Tap(QB + "/特写/窗外/退出特写btn");
        }

        public void DoorWall()
        {
            Face('A');
            Tap(QA + "/场景内变化/猫眼btn", 0.5f);
            Talk();
            Tap(QA + "/特写/猫眼外/退出猫眼特写btn");
            Tap(QA + "/场景内变化/书桌中间btn", 0.5f);
            Tap(QA + "/特写/书桌中间特写/抽屉/开启抽屉btn");
            Find("祭祀道具1", QA + "/特写/书桌中间特写/抽屉/祭祀道具1");
            Tap(QA + "/特写/书桌中间特写/抽屉/ct/关闭抽屉btn");
            Tap(QA + "/特写/书桌中间特写/退出书桌中间特写btn");
            Tap(QA + "/场景内变化/书桌右侧btn", 0.5f);
            Tap(QA + "/特写/书桌右侧特写/开启抽屉1btn");
            Find("祭祀道具2", QA + "/特写/书桌右侧特写/抽屉1/祭祀道具2");
            Tap(QA + "/特写/书桌右侧特写/抽屉1/关闭抽屉1btn");
            Tap(QA + "/特写/书桌右侧特写/开启抽屉2btn");
            Find("白板线索2", QA + "/特写/书桌右侧特写/抽屉2/白板线索2");
            Tap(QA + "/特写/书桌右侧特写/抽屉2/关闭抽屉2btn");
            Tap(QA + "/特写/书桌右侧特写/退出书桌右侧特写btn");
        }

        public void CabinetWall()
        {
            Face('D');
            const string Cabinet = QD + "/关卡3/大柜组";
            Tap(QD + "/场景内变化/电视柜左btn");
            Find("铁钳", QD + "/关卡3/电视柜左侧柜内/铁钳");
            Tap(QD + "/场景内变化/电视柜左btn/1");
            Tap(QD + "/场景内变化/电视柜右btn");
            Find("白板线索1", QD + "/关卡3/电视柜右侧柜内/白板线索1");
            Tap(QD + "/场景内变化/电视柜右btn/1");
            Tap(Cabinet + "/1btn");
            Find("白板线索4", Cabinet + "/1btn/1/白板线索4");
            Tap(Cabinet + "/1btn/1");
            Tap(Cabinet + "/9btn");
            Find("祭祀道具3", Cabinet + "/9btn/9/祭祀道具3");
            Tap(Cabinet + "/9btn/9");
            Tap(QD + "/关卡3/大柜组5-6表面/柜门上文件1/Btn", 0.5f);
            Tap(QD + "/特写/关卡3/柜门上文件1特写/退出特写btn");
            const string Card = QD + "/特写/关卡3/柜门上文件2特写";
            Tap(QD + "/关卡3/大柜组5-6表面/柜门上文件2/Btn", 0.5f);
            foreach (var box in new[] { "13", "17", "18" })
                Tap(Card + $"/框组/1/{box}/Btn");
            Until(() => Shown(Card + "/完成解密/7"), 12, "the footprints of the order");
            Tap(Card + "/退出特写btn");
            Take("铁钳", QD + "/关卡3/大柜组5-6表面/铁链1");
            Wait(1);
            foreach (var door in new[] { "3", "7", "8" })
            {
                Tap($"{Cabinet}/{door}btn", 0.5f);
                Tap($"{Cabinet}/{door}btn/{door}", 0.5f);
            }
            Tap(Cabinet + "/5-6btn", 0.5f);
            Assert.True(Shown(Cabinet + "/5-6btn/5-6/1"));
            const string Well = QD + "/" + DryWell.CloseUp;
            Tap(Cabinet + "/5-6btn/5-6/1/枯井解密", 0.5f);
            Tap(Well + "/wai", 0.4f);
            Tap(Well + "/wai", 0.4f);
            Tap(Well + "/nei", 0.4f);
            Tap(Well + "/nei", 0.4f);
            for (var k = 1; k <= 3; k++)
            {
                Take("祭祀道具" + k, $"{Well}/wai/slot/{k}");
                Wait(0.5f);
            }
            Assert.True(Script.Well.Solved);
            Tap(Well + "/nei/btn");
            Until(() => Shown(Well + "/完成解密/move/枯井信件"), 20, "the letter");
            Find("枯井信件", Well + "/完成解密/move/枯井信件");
            Tap(Well + "/退出特写btn");
            Tap(Cabinet + "/5-6btn/5-6", 0.5f);
        }

        public void RadioWall()
        {
            Face('C');
            Tap(QC + "/收音机btn", 0.5f);
            var radio = Script.Tape;
            for (var stage = 1; stage <= 3; stage++)
            {
                int low = 0, high = 29;
                while (radio.Stage == stage)
                {
                    var aim = (low + high) / 2;
                    while (radio.Guess < aim)
                        Tap(QC + "/特写/收音机/旋钮/旋钮1", 0.05f);
                    while (radio.Guess > aim)
                        Tap(QC + "/特写/收音机/旋钮/安装旋钮2btn/旋钮2", 0.05f);
                    Tap(QC + "/" + RadioGame.Overlay + "/显示器/确认数值界面/确认btn", 0.3f);
                    var answer = Text(QC + "/" + RadioGame.Overlay + "/显示器/确认数值界面/反馈界面");
                    Until(() => !radio.Busy || radio.Stage > 3, 6, "the answer");
                    (low, high) = answer switch
                    {
                        "更大" => (Math.Min(29, aim + 2), high),
                        "更小" => (low, Math.Max(low, aim - 2)),
                        _ => (0, 29),
                    };
                }
            }
            Wait(0.5f);
            Find("收音机磁带", QC + "/" + RadioGame.Overlay + "/获取磁带btn");
            Tap(QC + "/特写/收音机/关闭收音机特写btn");
        }

        public void StarBallAndRuby()
        {
            Face('B', "right");
            Take("铁钳", QB + "/关卡3/铁链1/铁链1btn");
            Wait(1);
            Tap(QB + "/场景变化/窗户右侧/btn", 0.5f);
            Assert.True(Shown(QB + "/场景变化/窗户左侧"), "the casement opens");
            Assert.Contains(QB + "/场景变化/窗户左侧/关卡3窗台/说明卡", Targets);
            Find("星光灯球", QB + "/场景变化/窗户左侧/关卡3窗台/星光灯球");
            // The stand is the hidden layer's; the ball is set on it here.
            World.Find(QB + "/" + StarBall.Ball)!.Show();
            Tap(QB + "/" + StarBall.Ball, 0.5f);
            Tap(QB + "/" + StarBall.CloseUp + "/解密2/btn3");
            Tap(QB + "/" + StarBall.CloseUp + "/退出特写btn");
            Assert.True(Shown(QB + "/关卡3/墙面光点/1"));
            // The ruby lies behind the bedside keypad, in the hidden layer's drawer; here it is put in hand.
            var ruby = World.Find("MainCanvas")!.Get<OutLoop>()!.红宝石碎片!;
            ruby.Show();
            ruby.Get<interObject>()!.CollObject();
            Wait(1);
        }
    }

    /// <summary>
    /// The walkthrough's order through four walls in one run, to the three finds of the window, the well and the
    /// radio and the lit dots. The board and the book that follow are played in tests of their own.
    /// </summary>
    [Fact]
    public void Night3sChainsArePlayedInTheWalkthroughsOrderInOneRun()
    {
        using var game = new Booted();
        var n = new Night(game.Driver);
        n.Load("level3");
        n.WindowWall();
        n.DoorWall();
        n.CabinetWall();
        n.RadioWall();
        n.StarBallAndRuby();
        var items = n.Driver.Execute("items");
        foreach (var find in new[] { "星辰五角星", "枯井信件", "收音机磁带", "铁钳", "红宝石碎片" })
            Assert.Contains(find, items);
    }
}
