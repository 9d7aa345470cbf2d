/*
 * Follows a document from the button that opens it to its close-up, its pages and its entry in the
 * collection. Level builds a room with a one-off text table and an OpenText button; OpenTextUI
 * then puts the close-up under the layer that Layer finds, and a tick lets it settle. Found
 * documents are kept in the global state's arrays, with a row for each night and a count in
 * leConNum. The collection screen reads those arrays, and while it is shown, opening a document
 * records nothing.
 */
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Documents;

public class DocumentTests
{
    /// <summary>
    /// A title line and 60 sentences of 17 characters, 1020 in all, so that no layout fits it on
    /// its first page.
    /// </summary>
    private static readonly string Long = "第一行标题\n" + string.Concat(Enumerable.Repeat("窗户漏风，这样的夜里我是睡不着的。", 60));

    /// <summary>
    /// The numbers are written as strings, which the table also accepts. The text is serialized so
    /// that line breaks and quotes stay valid JSON, while the id goes in raw. Layout ends up in
    /// TXType.
    /// </summary>
    private static string Table(params (string Id, string Text, int Layout)[] records) =>
        "[" + string.Join(",", records.Select(r =>
            $$"""{"TextID":"{{r.Id}}","SpID":"","TextContent":{{System.Text.Json.JsonSerializer.Serialize(r.Text)}},"TextType":"0","Cho1":"0","Cho2":"0","Cho3":"0","Cho4":"0","Cho5":"0","Cho6":"0","ChoJumpID":"","TextName":"","TXType":"{{r.Layout}}"}""")) + "]";

    /// <summary>A level scene with the game state, and a document button for the id.</summary>
    private static (Stage Stage, OpenText Button) Level(string scene, string json, string id)
    {
        // The room must be loaded before the panel and button are added, since both go under its
        // MainCanvas. The caller gets the stage and has to dispose it.
        var stage = new Stage();
        stage.World.SetService(TextTable.Parse(json));
        stage.LoadRoom(scene);
        // A night's opening hides the interface these documents open in; these tests start in the room.
        if (stage.World.Find("MainCanvas")?.Get<FifthNight.Game.Levels.NightScript>() is { } night)
            night.SkipOpening = true;
        stage.Global();
        // The settings panels that hold the collection screen are another part of the interface.
        stage.World.Service<Resources>().Template("scenes/framework/panels/查看文件界面", stage.World.Find("MainCanvas/UI/InterfaceGroup/各个界面"));
        var opener = new OpenText { TarTextID = id };
        stage.Add("文件按钮", stage.World.Find("MainCanvas"), new Button(), opener);
        stage.Tick();
        return (stage, opener);
    }

    /// <summary>
    /// Adds a find directly to the collection, without opening a close-up.
    /// </summary>
    private static void Record(World world, string level, string id, string text) =>
        CheckFindedPaper.AddTextID(world, level, id, text);

    /// <summary>
    /// Holds the open document as its child 0 and is empty when nothing is being read.
    /// </summary>
    private static SceneObject Layer(Stage stage) => stage.World.Find("MainCanvas/UI/文件特写")!;

    /// <summary>
    /// Layouts 1 and 3 show one page at a time, so Text2 takes over at page 2. Layouts 2 and 5 open
    /// as a spread of two pages, so Text3 takes over at page 3.
    /// </summary>
    [Theory]
    [InlineData(1, "Text1", "Text2")]
    [InlineData(2, "Text1", "Text3")]
    [InlineData(3, "Text1", "Text2")]
    [InlineData(5, "Text1", "Text3")]
    public void ALongDocumentTurnsToItsSecondPageAndBack(int layout, string front, string back)
    {
        var (stage, opener) = Level("level1", Table(("1001", Long, layout)), "1001");
        using var _ = stage;
        opener.OpenTextUI();
        stage.Tick();
        var doc = Layer(stage).Child(0);
        var data = doc.Require<OpenTextData>();
        var text1 = doc.Find<Label>("Text1")!;
        Assert.Equal(Long, text1.Text);
        // The first page must hold some of the lines but not the last one; otherwise there would
        // be nothing to turn to.
        Assert.True(data.Page1Line > 0 && data.Page1Line < text1.TotalLines);
        Assert.True(doc.Find("NextBtn")!.ActiveSelf);
        Assert.False(doc.Find("PastBtn")!.ActiveSelf);

        doc.Find<Button>("NextBtn")!.Clicked();
        Assert.False(doc.Find(front)!.ActiveSelf);
        Assert.True(doc.Find(back)!.ActiveSelf);
        Assert.True(doc.Find("PastBtn")!.ActiveSelf);
        // The later page starts where the first page (or spread) stopped.
        var later = doc.Find<Label>(back)!;
        Assert.Equal(layout is 2 or 5 ? 3 : 2, later.PageToDisplay);
        // The label must really have the page it is told to show, or the player would turn to a
        // blank sheet.
        Assert.True(later.PageCount >= later.PageToDisplay);

        doc.Find<Button>("PastBtn")!.Clicked();
        Assert.True(doc.Find(front)!.ActiveSelf);
        Assert.False(doc.Find(back)!.ActiveSelf);

        doc.Find<Button>("Button")!.Clicked();
        // The close-up is gone from the layer only after a tick.
        stage.Tick();
        Assert.Equal(0, Layer(stage).ChildCount);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(1)]
    public void AShortDocumentOffersNoNextPage(int layout)
    {
        var (stage, opener) = Level("level1", Table(("1002", "便条\n记得关窗。", layout)), "1002");
        using var _ = stage;
        opener.OpenTextUI();
        stage.Tick();
        Assert.False(Layer(stage).Child(0).Find("NextBtn")!.ActiveSelf);
    }

    [Fact]
    public void ADocumentIsRecordedOnceAndNotWhenReadFromTheCollection()
    {
        var (stage, opener) = Level("level2", Table(("2001", "植物笔记\n月泪草。", 1), ("2002", "另一张", 1)), "2001");
        using var _ = stage;
        var state = stage.World.Control()!;
        opener.OpenTextUI();
        stage.Tick();
        // The second opening finds the id already stored, so the count stays at 1 and the log says
        // so.
        opener.OpenTextUI();
        stage.Tick();
        Assert.Equal(1, state.leConNum[1]);
        // Level 2 is row 1 and its first find is column 0. The title kept beside the id is the
        // text's first line.
        Assert.Equal("2001", state.levelConTextID[1, 0]);
        Assert.Equal("植物笔记", state.levelConText[1, 0]);
        Assert.True(state.UnlockLevel[1]);
        Assert.Contains("已经添加过文本id--2001", stage.Log.Lines);

        stage.World.Find(OpenTextData.CollectionScreen)!.Show();
        // 2002 has not been recorded yet, so the unchanged count is due to the open collection
        // screen and not to the check for repeats.
        opener.TarTextID = "2002";
        opener.OpenTextUI();
        stage.Tick();
        Assert.Equal(1, state.leConNum[1]);
    }

    [Fact]
    public void BlueLiquidOpensItsOwnSheetWhateverItsRecordSays()
    {
        // The record asks for layout 2 with other words; the id alone must lead to the special
        // sheet.
        var (stage, opener) = Level("level2", Table((OpenText.BlueLiquid, "别的", 2)), OpenText.BlueLiquid);
        using var _ = stage;
        opener.OpenTextUI();
        stage.Tick();
        var sheet = Layer(stage).Child(0);
        Assert.Equal("蓝色液体文件特写", sheet.Name);
        Assert.Contains("月泪草", sheet.Find<Label>("Text")!.Text);
        sheet.Find<Button>("退出特写btn")!.Clicked();
        stage.Tick();
        Assert.Equal(0, Layer(stage).ChildCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePaperADocumentIsOpenedFromIsNotDrawnUnderItWhileItIsRead(bool hiddenWhileRead)
    {
        var (stage, opener) = Level("level1", Table(("1001", "睡前", 1)), "1001");
        using var _ = stage;
        // An alpha of 0.8 shows that the paper gets its own value back and not simply full
        // opacity.
        var paper = opener.Object.Add(new Image { Color = new(1, 1, 1, 0.8f) });
        opener.OpenTextUI();
        stage.Tick();
        Assert.Equal(0, paper.Color.A);
        // Hides the paper's object during reading, so the document closes while the opener is
        // inactive. The alpha must still be back once the object is shown again.
        if (hiddenWhileRead)
            opener.Object.Hide();
        Layer(stage).Child(0).Find<Button>("Button")!.Clicked();
        stage.Tick();
        if (hiddenWhileRead)
        {
            opener.Object.Show();
            stage.Tick();
        }
        Assert.Equal(0.8f, paper.Color.A);
        // Read again, it stands aside again.
        opener.OpenTextUI();
        stage.Tick();
        Assert.Equal(0, paper.Color.A);
    }

    /// <summary>
    /// The title is the first line without its tags. A line of 20 characters is cut to 14, yet one
    /// of 15 stays whole, so the cut length is not the longest title allowed. Stray angle brackets
    /// that form no tag are kept.
    /// </summary>
    [Theory]
    [InlineData("第一行\n第二行", "第一行")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十", "一二三四五六七八九十一二三四")]
    [InlineData("一二三四五六七八九十一二三四五", "一二三四五六七八九十一二三四五")]
    [InlineData("<b>病历</b>\n正文", "病历")]
    [InlineData("a > b <c", "a > b <c")]
    [InlineData("", "")]
    public void Titles(string text, string title) => Assert.Equal(title, DocumentTitle.Of(text));

    [Fact]
    public void TheEndingCountsAsTabSixAndAFullTabTakesNoMore()
    {
        using var stage = new Stage();
        var state = stage.Global();
        stage.Tick();
        // An ending's scene name goes to row 5, the sixth tab.
        Record(stage.World, "LevelEnd1-3-4", "7001", "信");
        Assert.Equal(1, state.leConNum[5]);
        Assert.True(state.UnlockLevel[5]);

        // Offers ids 3000 to 3030, one more than a row holds: 3029 lands in column 29 and 3030 is
        // dropped.
        for (var i = 0; i < 31; i++)
            Record(stage.World, "Level3", "3" + i.ToString("000"), "第" + i);
        Assert.Equal(30, state.leConNum[2]);
        Assert.Equal("3029", state.levelConTextID[2, 29]);

        Record(stage.World, "StartScene", "9", "x");
        Assert.DoesNotContain(state.leConNum, n => n > 30);
    }

    [Fact]
    public void TheCollectionListsWhatWasFoundAndOpensTheNightBeingPlayed()
    {
        var (stage, _) = Level("level3", Table(("1001", "冷\n正文", 1), ("3001", "<b>报告</b>\n正文", 3)), "1001");
        using var __ = stage;
        var state = stage.World.Control()!;
        Record(stage.World, "level1", "1001", "冷\n正文");
        var screen = stage.World.Find(OpenTextData.CollectionScreen)!;
        // Tabs are counted from 1 and lists from 0, so night 3 is Tab(3) with List(2).
        SceneObject Tab(int k) => screen.Find("slot/LevelBtn/BtnView/Viewport/Content")!.Child(k);
        SceneObject List(int t) => screen.Find("slot/TextGroup")!.Child(t);
        screen.Show();
        stage.Tick();
        // The night being played has nothing yet: its page says so until the first find. The note for a
        // screen with no tab at all stays away, as a night is open.
        Assert.False(screen.Find("无")!.ActiveSelf);
        Assert.True(List(2).Find("空")!.ActiveSelf);
        Assert.False(List(0).Find("空")!.ActiveSelf);
        // Recorded while the screen is open, so the next tick must bring the new entry in without
        // reopening it.
        Record(stage.World, "level3", "3001", "<b>报告</b>\n正文");
        stage.Tick();
        Assert.False(List(2).Find("空")!.ActiveSelf);
        // Night 2 has no finds and is not being played, so its tab stays hidden.
        Assert.True(Tab(1).ActiveSelf && Tab(3).ActiveSelf && !Tab(2).ActiveSelf);
        Assert.True(List(2).ActiveSelf && !List(0).ActiveSelf);
        Assert.True(Tab(3).Find("Selected")!.ActiveSelf);
        var entry = List(2).Find("Viewport/Content")!.Child(0);
        Assert.Equal("报告", entry.Find<Label>("Text")!.Text);
        Assert.Equal("3001", entry.Find<OpenText>("Btn")!.TarTextID);

        // The click swaps the lists at once, with no tick in between.
        Tab(1).Find<Button>("Btn")!.Clicked();
        Assert.True(List(0).ActiveSelf && !List(2).ActiveSelf);
        Assert.Equal(1, List(0).Find("Viewport/Content")!.ChildCount);

        // Reading from the list opens the close-up but records nothing more.
        var opener = List(0).Find("Viewport/Content")!.Child(0).Find<OpenText>("Btn")!;
        opener.OpenTextUI();
        stage.Tick();
        Assert.Equal(1, Layer(stage).ChildCount);
        Assert.Equal(1, state.leConNum[0]);
    }
}
