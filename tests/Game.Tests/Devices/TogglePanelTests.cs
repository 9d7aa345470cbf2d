/*
 * Builds a toggle panel by hand and checks how a choice of one button from each row is judged. The
 * displays serve as its visible state: 1 is idle, 2 waits for a choice, 3 shows a wrong one and 4
 * success. OpenWaiting sets RightOne, shows the panel and calls OpenText2, after which Press makes
 * choices and Shown reads the state.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Devices;

/// <summary>The toggle panel on a small fixture: two rows of buttons with marks and four displays.</summary>
public sealed class TogglePanelTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject panel;
    private readonly BianMaShuRu toggle;

    public TogglePanelTests()
    {
        stage.Global();
        toggle = new BianMaShuRu();
        panel = stage.World.Create("编码输入特写", null, active: false);
        panel.Add(toggle);
        var rows = stage.Add("按钮组", panel);
        foreach (var (row, count) in new[] { ("1", 4), ("2", 3) })
        {
            var r = stage.Add(row, rows);
            // The mark has to be the button's first child, since Marked reads Child(0), and it
            // starts hidden as nothing is chosen.
            for (var i = 0; i < count; i++)
                stage.Add("mark", stage.Add("b" + i, r, new Button())).Hide();
        }
        for (var i = 1; i <= 4; i++)
            stage.Add("text" + i, panel).SetActive(i == 1);
    }

    public void Dispose() => stage.Dispose();

    private SceneObject Key(int row, int i) => panel.Find($"按钮组/{row}/b{i}")!;

    private bool Marked(int row, int i) => Key(row, i).Child(0).ActiveSelf;

    private void Press(int row, int i)
    {
        stage.Ui.SimulateClick(Key(row, i));
        stage.Tick(2);
    }

    /// <summary>
    /// Single throws unless exactly one display is active, so overlapping or missing displays fail
    /// the test as well.
    /// </summary>
    private int Shown() => Enumerable.Range(1, 4).Single(i => panel.Find("text" + i)!.ActiveSelf);

    private void OpenWaiting(bool right)
    {
        toggle.RightOne = right;
        panel.Show();
        toggle.OpenText2();
        stage.Tick();
    }

    /// <summary>
    /// One press leaves the panel waiting on display 2, and the second row's press completes the
    /// choice and has it judged. Success needs button b1 in both rows and RightOne set.
    /// </summary>
    [Fact]
    public void TheRightChoiceOnTheMarkedPanelSucceeds()
    {
        OpenWaiting(right: true);
        Press(1, 1);
        Assert.Equal(2, Shown());
        Press(2, 1);
        Assert.Equal(4, Shown());
        Assert.True(toggle.CompPuzz);
        Assert.Equal("SpAu", Key(1, 0).Tag);
        stage.Wait(2.1f);
        Assert.False(Marked(1, 1) || Marked(2, 1));
    }

    /// <summary>
    /// The first row picks the winning buttons but with RightOne off, and the others pick wrong
    /// buttons with it on. The buttons stay locked while display 3 is up, and then the panel clears
    /// the marks and waits again.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 3, 2)]
    public void AnyOtherCompleteChoiceIsWrongForTwoSeconds(bool right, int a, int b)
    {
        OpenWaiting(right);
        Press(1, a);
        Press(2, b);
        Assert.Equal(3, Shown());
        Assert.False(toggle.CompPuzz);
        Assert.False(Key(1, 0).Get<Button>()!.Interactable);
        stage.Wait(2.1f);
        Assert.Equal(2, Shown());
        Assert.True(Key(1, 0).Get<Button>()!.Interactable);
        Assert.False(Marked(1, a) || Marked(2, b));
    }

    [Fact]
    public void SelectionsAreExclusiveToggleOffAndAreJudgedOnlyWhileWaiting()
    {
        toggle.RightOne = true;
        panel.Show();
        stage.Tick();
        Press(1, 1);
        Press(1, 2);
        Assert.False(Marked(1, 1));
        Assert.True(Marked(1, 2));
        Press(2, 0);
        Assert.Equal(1, Shown()); // idle: nothing judged, the choice stays
        toggle.OpenText2();
        Press(2, 0); // deselects: still nothing judged
        Assert.Equal(2, Shown());
        Press(1, 2); // deselects row 1 as well
        // Row 2 was deselected above, so even the winning button of row 1 leaves the choice
        // incomplete and display 2 stays. Hiding and showing the panel then drops its mark.
        Press(1, 1);
        Assert.Equal(2, Shown());
        panel.Hide();
        panel.Show();
        Assert.False(Marked(1, 1));
    }
}
