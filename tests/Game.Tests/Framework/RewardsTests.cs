/*
 * Tests achievements from the unlock to their display. Popup builds just the global object with
 * the rewards template, for the tests that call UnlockRewards or Re9108 and follow the popup frame
 * by frame; List opens the collection panel over a state with chosen unlocks. Unlocks are kept in
 * ReID, where an id's place is its last two digits less one: "9101" is 0 and "9113" is 12. Each
 * test disposes the stage its helper returns.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>Unlocks, the popup's slide and queue, the last achievement, and the list with its detail view.</summary>
public class RewardsTests
{
    private static (Stage Stage, GlobalControl Control, SceneObject Popup) Popup()
    {
        var stage = new Stage();
        var g = new GlobalControl();
        var root = stage.World.Create(Globals.GlobalObject, null);
        stage.Runtime.Content.Instantiate(stage.World, "scenes/framework/global/rewards", root);
        // The control is added last, when the popup's objects already stand under its root.
        root.Add(g);
        return (stage, g, root.Find("Rewards/Canvas2/1")!);
    }

    [Fact]
    public void AnUnlockSavesAtOnceAndSlidesInFourteenStepsHoldsThenSlidesOut()
    {
        var (stage, g, popup) = Popup();
        using var _ = stage;
        var rest = popup.Position.X;
        var width = popup.Find("db")!.Size.X;

        g.UnlockRewards("9113");
        Assert.True(g.ReID[12]);
        Assert.True(File.Exists(Path.Combine(stage.Data, SaveFile.FileName)));
        Assert.Equal("炉中纸", popup.Find("TextName")!.Get<Label>()!.Text);
        Assert.NotNull(popup.Find("kuang1/icon")!.Get<Image>()!.Picture);

        stage.Tick(13);
        // After 13 steps the popup must still be short of its goal, which lies one width of "db"
        // to the left of its resting place; the 14th step reaches it.
        Assert.True(popup.Position.X > rest - width);
        stage.Tick(1);
        Assert.Equal(rest - width, popup.Position.X, 0.01);
        stage.Wait(2.5f);
        Assert.Equal(rest - width, popup.Position.X, 0.01);
        // Sixteen frames cover the way out. The popup must then be off and back at its resting
        // place, since the next one starts from there.
        stage.Tick(16);
        Assert.False(popup.ActiveSelf);
        Assert.Equal(rest, popup.Position.X, 0.01);
    }

    [Fact]
    public void ThePopupOnlyTellsATapGoesThroughToWhatLiesUnder()
    {
        var (stage, g, popup) = Popup();
        using var _ = stage;
        g.UnlockRewards("9113");
        // The popup has to be fully out first, because the button below is placed at its position
        // of that moment.
        stage.Tick(14);
        // The inventory's tab lies under the popup in a level.
        var under = stage.World.Create("under", null);
        under.Size = new System.Numerics.Vector2(600, 300);
        under.Add(new Image());
        var clicks = 0;
        under.Add(new Button()).AddListener(() => clicks++);
        under.WorldPosition = popup.WorldPosition;
        stage.Tap(popup.WorldPosition.X, popup.WorldPosition.Y);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TwoUnlocksAtOnceShowOneAfterTheOtherAndAnUnlockedIdDoesNothing()
    {
        var (stage, g, popup) = Popup();
        using var _ = stage;
        g.UnlockRewards("9101");
        g.UnlockRewards("9102");
        g.UnlockRewards("9101");
        Assert.True(g.ReID[0] && g.ReID[1]);
        // Three calls give two saves: the repeated "9101" neither saves nor queues another popup.
        Assert.Equal(2, stage.Log.Lines.Count(l => l == "Saved"));

        var ticks = 0;
        // The limit makes a popup that never closes fail the test instead of hanging it. The text
        // still names the first unlock once it has closed.
        while (popup.ActiveSelf && ticks++ < 400)
            stage.Tick();
        Assert.Equal("寒夜", popup.Find("TextName")!.Get<Label>()!.Text);
        ticks = 0;
        // If the second popup never came, the count would end at 101 and fall outside the range
        // below.
        while (!popup.ActiveSelf && ticks++ < 100)
            stage.Tick();
        Assert.InRange(ticks, 1, 60);
        Assert.Equal("雾中", popup.Find("TextName")!.Get<Label>()!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastOfTheTwentyTwoUnlocksTheTwentyThirdHalfASecondAfterItsPopup(bool with9122)
    {
        var (stage, g, popup) = Popup();
        using var _ = stage;
        // Places 0 to 20 are filled, so only "9122" at place 21 is missing. Unlocking it completes
        // the set; "9120" at place 19 is already there, so that call changes nothing and the
        // twenty-third stays locked.
        for (var i = 0; i < 21; i++)
            g.ReID[i] = true;
        g.UnlockRewards(with9122 ? "9122" : "9120");

        // At 3.4 seconds the popup has gone but the twenty-third is still locked; at 4.0 it must
        // be unlocked.
        stage.Wait(3.4f);
        Assert.False(popup.ActiveSelf);
        Assert.False(g.ReID[22]);
        stage.Wait(0.6f);
        Assert.Equal(with9122, g.ReID[22]);
    }

    /// <summary>
    /// Only scaled time counts: 10 seconds run, 30 pass at scale 0 and add nothing, and 15.1 more
    /// make 25.1, just past the limit.
    /// </summary>
    [Fact]
    public void Re9108WaitsTwentyFiveSecondsAndFreezesWithoutFocus()
    {
        var (stage, g, _) = Popup();
        using var __ = stage;
        g.Re9108();
        stage.Wait(10);
        stage.World.Clock.TimeScale = 0;
        stage.Wait(30);
        Assert.False(g.ReID[7]);
        stage.World.Clock.TimeScale = 1;
        stage.Wait(15.1f);
        Assert.True(g.ReID[7]);
    }

    /// <summary>
    /// Takes places in ReID, not ids: List(0, 11) unlocks "9101" and "9112". They are set before
    /// the panel is made and shown, so its first frame already draws them.
    /// </summary>
    private static (Stage Stage, GlobalControl Control, SceneObject Panel) List(params int[] unlocked)
    {
        var stage = new Stage();
        var g = stage.Global();
        foreach (var i in unlocked)
            g.ReID[i] = true;
        var panel = stage.Runtime.Content.Instantiate(stage.World, "scenes/framework/panels/收集品界面")!;
        panel.Show();
        stage.Tick();
        return (stage, g, panel);
    }

    /// <summary>
    /// Two locked entries differ: "9110" is a hidden one and shows the "Hide" picture, while "9113"
    /// shows its own icon under a lock.
    /// </summary>
    [Fact]
    public void TheListVeilsLockedHiddenOnesAndShowsTheRestPlainly()
    {
        var (stage, _, panel) = List(0);
        using var _ = stage;
        var content = panel.Find("slot/Content")!;
        Image Icon(string id) => content.Find(id + "/icon")!.Get<Image>()!;
        var resources = stage.World.Service<Engine.Content.Resources>();

        Assert.Same(resources.Sprite(GlobalControl.IconFolder + "Hide"), Icon("9110").Picture);
        Assert.Same(resources.Sprite(GlobalControl.IconFolder + "9113"), Icon("9113").Picture);
        Assert.True(content.Find("9101/kuang1")!.ActiveSelf);
        Assert.False(content.Find("9101/Lock")!.ActiveSelf);
        Assert.True(content.Find("9113/Lock")!.ActiveSelf);
        Assert.Equal(23, content.Children.Count);
    }

    /// <summary>
    /// Covers the four kinds of entry: locked and plain, which still tells its name and text;
    /// locked and hidden, which shows general words; unlocked; and "9112", which leaves the three
    /// labels empty and shows "text11" instead.
    /// </summary>
    [Theory]
    [InlineData("9113", false, "炉中纸", "火没有烧完的那一页。", "(未解锁)")]
    [InlineData("9110", false, "隐藏成就", "继续游玩解锁该成就", "(未解锁)")]
    [InlineData("9101", true, "寒夜", "第一夜过去了。屋里暖过一回。", "(已解锁)")]
    [InlineData("9112", true, "", "", "")]
    public void TheDetailViewTellsWhatIsKnown(string id, bool unlocked, string name, string description, string state)
    {
        var (stage, _, panel) = List(0, 11);
        using var _ = stage;
        stage.Tap(panel.Find("slot/Content/" + id + "/Btn")!);
        var detail = panel.Find("成就详情界面")!;

        Assert.True(detail.ActiveSelf);
        Assert.Equal(name, detail.Find("text1")!.Get<Label>()!.Text);
        Assert.Equal(description, detail.Find("text2")!.Get<Label>()!.Text);
        Assert.Equal(state, detail.Find("Unlock")!.Get<Label>()!.Text);
        Assert.Equal(unlocked, detail.Find("Group1")!.ActiveSelf);
        Assert.Equal(id == "9112", detail.Find("text11")!.ActiveSelf);
        // The icon sits in Group1 for an unlocked entry and in Group2 for a locked one, at the
        // same size in both.
        Assert.Equal(new System.Numerics.Vector2(295, 295), detail.Find(unlocked ? "Group1/icon" : "Group2/icon")!.Size);

        stage.Tap(detail.Find("退出界面Btn")!);
        Assert.False(detail.ActiveSelf);
        // Closing must also switch off the special text of "9112", or it would still be on when
        // another entry is opened.
        Assert.False(detail.Find("text11")!.ActiveSelf);
        Assert.Empty(stage.World.Faults);
    }
}
