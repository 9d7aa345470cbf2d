using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>
/// A clue held in the inventory is read by the magnifier its selection shows, with a tap as slow as a finger's,
/// and what is read, once, is kept among the night's found documents.
/// </summary>
public sealed class Night3ReadingTests
{
    private const string QB = "MainCanvas/QB";
    private const string QD = "MainCanvas/QD";
    private const string ReadButton = "MainCanvas/UI/CkBtn";
    private const string Layer = "MainCanvas/UI/文件特写";

    private static bool Found(Hand n, string id)
    {
        var state = n.World.Control()!;
        return Enumerable.Range(0, 30).Any(i => state.levelConTextID[2, i] == id);
    }

    [Fact]
    public void TheMagnifierOfAHeldClueOpensItsDocumentAndTheNightKeepsIt()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level3");
        n.Face('B');
        n.Tap(QB + "/场景变化/床头柜抽屉/开启床头柜抽屉btn");
        n.Tap(QB + "/关卡3/床头柜抽屉内物体/白板线索3", 1);
        Night3Poems.PutAway(n);
        n.Tap(QB + "/场景变化/床头柜抽屉/床头柜抽屉/关闭床头柜抽屉");

        n.Select("白板线索3");
        var magnifier = n.Targets.FirstOrDefault(t => t.StartsWith(ReadButton + "/", StringComparison.Ordinal));
        Assert.True(magnifier is not null, "the held clue shows its magnifier");
        n.Ok($"tap {magnifier} 0.4");
        n.Wait(0.5f);
        var sheet = n.World.Find(Layer)!.Children.FirstOrDefault(c => c.ActiveInHierarchy);
        Assert.True(sheet is not null, "a slow tap on the magnifier opens the clue's document");
        Assert.Contains("病历摘要", sheet!.Get<OpenTextData>() is { } d ? n.Line(d.TarID) : "");
        Assert.True(Found(n, "31003"), "the read clue is among the found documents");
        Assert.DoesNotContain(n.World.Find("MainCanvas/UI")!.Children, c => c.Name == "CkBtn" && !c.IsGone);
        // One paper per tap: a second copy left under it would take the tap on its close button.
        Assert.Single(n.World.Find(Layer)!.Children);
        n.Tap(sheet.Find("Button")!.Path, 0.5f);

        // A paper read where it lies is kept too: the star ball's card on the sill.
        n.Face('D');
        n.Tap(QD + "/场景内变化/电视柜左btn");
        n.Tap(QD + "/关卡3/电视柜左侧柜内/铁钳", 1);
        n.Tap(QD + "/场景内变化/电视柜左btn/1");
        n.Face('B');
        n.Tap(QB + "/窗帘关");
        n.Use("铁钳", QB + "/关卡3/铁链1/铁链1btn");
        n.Wait(1);
        n.Tap(QB + "/场景变化/窗户右侧/btn", 0.5f);
        n.Tap(QB + "/场景变化/窗户左侧/关卡3窗台/说明卡", 1);
        Assert.Single(n.World.Find(Layer)!.Children);
        Assert.True(Found(n, "31005"), "the star ball's card is among the found documents");
    }
}
