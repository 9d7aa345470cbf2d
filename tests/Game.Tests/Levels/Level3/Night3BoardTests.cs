using FifthNight.Game.CrossLevel;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>
/// Night 3's evidence board by taps: the clues pinned, the strings drawn by slow taps too, a wrong name refused,
/// the four names accepted, and the miniature left on the wall under its button.
/// </summary>
public sealed class Night3BoardTests
{
    private const string QA = "MainCanvas/QA";
    private const string QB = "MainCanvas/QB";
    private const string QD = "MainCanvas/QD";
    private const string Board = QA + "/" + EvidenceBoard.Board;
    private const string Report = QA + "/" + EvidenceBoard.Report;

    private static void TakeTheClues(Hand n)
    {
        n.Face('D');
        n.Tap(QD + "/场景内变化/电视柜右btn");
        n.Tap(QD + "/关卡3/电视柜右侧柜内/白板线索1", 0.6f);
        n.Tap(QD + "/场景内变化/电视柜右btn/1");
        n.Tap(QD + "/关卡3/大柜组/1btn");
        n.Tap(QD + "/关卡3/大柜组/1btn/1/白板线索4", 0.6f);
        n.Tap(QD + "/关卡3/大柜组/1btn/1");
        n.Face('B', "right");
        n.Tap(QB + "/场景变化/床头柜抽屉/开启床头柜抽屉btn");
        n.Tap(QB + "/关卡3/床头柜抽屉内物体/白板线索3", 0.6f);
        n.Tap(QB + "/场景变化/床头柜抽屉/床头柜抽屉/关闭床头柜抽屉");
        n.Face('A');
        n.Tap(QA + "/场景内变化/书桌右侧btn", 0.5f);
        n.Tap(QA + "/特写/书桌右侧特写/开启抽屉2btn");
        n.Tap(QA + "/特写/书桌右侧特写/抽屉2/白板线索2", 0.6f);
        n.Tap(QA + "/特写/书桌右侧特写/抽屉2/关闭抽屉2btn");
        n.Tap(QA + "/特写/书桌右侧特写/退出书桌右侧特写btn");
    }

    private static void Type(Hand n, int field, string name)
    {
        n.Tap($"{Report}/Input{field}", 0.2f);
        n.Ok("type " + name);
    }

    [Fact]
    public void TheCaseIsClosedByTheStampsStringsAndTheFourNames()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level3");
        TakeTheClues(n);
        var world = game.Driver.World;
        // The ruby is the hidden layer's to hand out; here it is already in hand.
        var ruby = world.Find("MainCanvas")!.Get<OutLoop>()!.红宝石碎片!;
        ruby.Show();
        ruby.Get<interObject>()!.CollObject();
        n.Wait(1);

        n.Tap(QA + "/关卡3/白板内容/1btn", 0.5f);
        n.Use("白板线索1", Board + "/slot/1");
        n.Use("白板线索2", Board + "/slot/3");
        n.Use("白板线索3", Board + "/slot/4");
        n.Use("白板线索4", Board + "/slot/6");
        n.Use("红宝石碎片", Board + "/slot5/41btn");
        n.Wait(0.6f);
        Assert.True(n.Shown(Board + "/slot5/42"));
        // Slow taps: each second slot joins the last one chosen.
        foreach (var slot in new[] { "slot/1", "slot/3", "slot5", "slot7", "slot/6", "slot/3", "slot/1", "slot/4", "slot/6" })
            n.Tap(Board + "/" + slot, 0.6f);
        foreach (var line in new[] { "13", "35", "57", "67", "36", "14", "46" })
            Assert.True(n.Shown(Board + "/XGroup/" + line), "line " + line);
        Assert.False(n.Shown(Board + "/XGroup/34"));

        n.Tap(Board + "/slot7", 0.3f);
        n.Tap(Board + "/slot7/BtnGroup/TXBtn", 0.5f);
        Type(n, 1, "ravo");
        Type(n, 2, "hevi");
        Type(n, 3, "kilo");
        Type(n, 4, "suvo");
        Assert.Equal("kilo", n.Text(Report + "/Input3/字"));
        n.Tap(Report + "/提交报告btn", 0.5f);
        Assert.True(n.Shown(Report + "/反馈/名称/loading"), "spinner");
        n.Wait(2.7f);
        Assert.True(n.Shown(Report + "/反馈/名称/false"));
        Assert.True(n.Shown(Report + "/反馈/连线/right"));
        n.Wait(2.5f);
        // The wrong name rubbed out, as the keyboard's backspace would, and the right one typed in capitals.
        world.Find(Report + "/Input3")!.Get<FifthNight.Engine.Ui.TextInput>()!.Text = "";
        Type(n, 3, "KIRO");
        Assert.True(world.Find("MainCanvas")!.Get<level3>()!.Board.NamesRight());
        n.Tap(Report + "/提交报告btn", 3.2f);
        Assert.True(n.Shown(Report + "/提交报告ui/ComPuzz"));
        n.Wait(1.7f);
        n.Tap(Report + "/报纸三角", 1);
        Night3Poems.PutAway(n);
        Assert.Contains("报纸三角", n.Driver.Execute("items"));
        n.Tap(Report + "/退出特写btn");
        n.Tap(QA + "/特写/白板特写/退出白板特写btn", 0.5f);
        Assert.True(world.Find(QA + "/关卡3/白板内容/Content")!.ChildCount == 1, "the miniature");
        n.Tap(QA + "/关卡3/白板内容/1btn", 0.5f);
        Assert.True(n.Shown(QA + "/特写/白板特写"), "the miniature takes no tap from the board's button");
    }
}
