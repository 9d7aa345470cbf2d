/*
 * Runs the loading component tick by tick on a small tree and checks how its bar fills, where it
 * stops and what its label shows. Bar builds the tree with one speed for all three phases, and the
 * tests then advance the stage and read the Image's FillAmount and the Label's text.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Start;

public class LoadingBarTests
{
    private static (SceneObject Root, loading Bar, Image Fill, Label Text) Bar(Stage stage, float speed, float end)
    {
        var root = stage.Add("P", null);
        // Created inactive and shown last, so the component first becomes active with its children
        // and its settings in place.
        var b = stage.World.Create("b", root, active: false);
        var text = stage.Add("text", b, new Label()).Get<Label>()!;
        var fill = stage.Add("t", b, new Image()).Get<Image>()!;
        // The phases end at 30%, 60% and 100% of the given end: for 0.5 that is 0.15, 0.3 and 0.5.
        var bar = b.Add(new loading { sp1 = speed, sp2 = speed, sp3 = speed, LoadTime1 = end * 0.3f, LoadTime2 = end * 0.6f, LoadTime3 = end });
        b.Show();
        return (root, bar, fill, text);
    }

    [Fact]
    public void ASpeedOf50FillsInAboutTwoSecondsAndTheLabelNeverReadsFull()
    {
        using var stage = new Stage();
        var (_, _, fill, text) = Bar(stage, 50, 1);
        var seen = new HashSet<string>();
        for (var tick = 0; tick < 150; tick++)
        {
            stage.Tick();
            seen.Add(text.Text);
            // By now 111 ticks have run, about 1.85 seconds at 60 a second; the full 150 make 2.5.
            if (tick == 110)
                Assert.True(fill.FillAmount < 1);
        }
        Assert.Equal(1, fill.FillAmount);
        Assert.Contains("99%", seen);
        Assert.DoesNotContain("100%", seen);
    }

    [Fact]
    public void ABarWhoseLastPhaseEndsBelowOneStopsThere()
    {
        using var stage = new Stage();
        var (_, _, fill, _) = Bar(stage, 50, 0.5f);
        stage.Wait(5);
        // The upper bound leaves room for a last step that goes slightly past the end.
        Assert.InRange(fill.FillAmount, 0.5f, 0.51f);
    }

    [Fact]
    public void DisablingWritesTheValueButOnlyAnInactiveParentStopsTheSteps()
    {
        using var stage = new Stage();
        var (root, bar, fill, _) = Bar(stage, 50, 1);
        stage.Wait(0.5f);
        bar.Enabled = false;
        // Read after disabling, since that itself writes a value to the fill; the growth below is
        // measured from there.
        var atDisable = fill.FillAmount;
        stage.Wait(0.5f);
        Assert.True(fill.FillAmount > atDisable + 0.1f);

        root.Hide();
        var atHide = fill.FillAmount;
        root.Show();
        stage.Wait(0.5f);
        // Hiding the parent ends the steps for good: showing it again doesn't resume them.
        Assert.Equal(atHide, fill.FillAmount);
    }
}
