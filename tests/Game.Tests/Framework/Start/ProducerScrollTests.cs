/*
 * Rolls a credits panel with ProducerScroll and checks when it starts, where it stops, that it
 * restarts on reopening and how its edges fade. Credits builds the tree the component looks for, a
 * ScrollView holding a Viewport holding Content, and gives the content the height under test. The
 * view is 300 high, so the distance to roll is the content's height less 300. Tests read the
 * content's Y, which grows as the text moves up.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework.Start;

public class ProducerScrollTests
{
    private static (SceneObject Panel, SceneObject Content) Credits(Stage stage, float contentHeight, ProducerScroll? scroll = null)
    {
        // Kept inactive until the children exist and the component is added, because showing the
        // panel is what starts the roll.
        var panel = stage.World.Create("制作人员界面", null, active: false);
        var view = stage.Add("ScrollView", panel);
        view.Size = new(1000, 300);
        var viewport = stage.Add("Viewport", view);
        viewport.Add(new Clip());
        var content = stage.Add("Content", viewport);
        content.Size = new(1000, contentHeight);
        panel.Add(scroll ?? new ProducerScroll());
        panel.Show();
        return (panel, content);
    }

    [Fact]
    public void TheCreditsRollUpUntilTheLastLineIsInViewAndStop()
    {
        using var stage = new Stage();
        var (_, content) = Credits(stage, 500);
        // Nine ticks, still inside the pause before the first move.
        stage.Wait(0.15f);
        Assert.Equal(0, content.Position.Y);
        stage.Wait(1.2f);
        var y = content.Position.Y;
        Assert.InRange(y, 40, 80);
        stage.Wait(10);
        // 500 less 300 is 200, and the last step may overshoot by up to 2.
        Assert.InRange(content.Position.Y, 200, 202);
    }

    [Fact]
    public void ShortCreditsMoveOnceAndReopeningStartsFromTheTop()
    {
        using var stage = new Stage();
        var (panel, content) = Credits(stage, 100);
        stage.Wait(3);
        // The content is shorter than the view and has nowhere to roll, yet one step of 2 is taken
        // before it stops.
        Assert.Equal(2, content.Position.Y);

        var (panel2, content2) = Credits(stage, 5000);
        stage.Wait(2);
        Assert.True(content2.Position.Y > 50);
        panel2.Hide();
        panel2.Show();
        Assert.Equal(0, content2.Position.Y);
        stage.Wait(0.1f);
        // Still 0 six ticks after reopening, so the pause at the start runs again as well as the
        // position being reset.
        Assert.Equal(0, content2.Position.Y);
        _ = panel;
    }

    /// <summary>
    /// With a line height the roll rests with the view's top edge between two lines (200 up to 216, three lines
    /// of 72); the edges fade while lines pass under them, and nothing is faded once it rests.
    /// </summary>
    [Fact]
    public void TheRollRestsOnALineAndItsEdgesFadeOnlyWhileItMoves()
    {
        using var stage = new Stage();
        var (panel, content) = Credits(stage, 500, new ProducerScroll { Line = 72, Fade = 40 });
        var clip = panel.Find<Clip>("ScrollView/Viewport")!;
        stage.Wait(0.1f);
        // Before the first move nothing has passed the top edge, so only the bottom fades.
        Assert.Equal((0f, 40f), (clip.FadeTop, clip.FadeBottom));
        stage.Wait(2);
        Assert.Equal(40, clip.FadeTop);
        Assert.Equal(40, clip.FadeBottom);
        stage.Wait(10);
        Assert.Equal(216, content.Position.Y);
        Assert.Equal((0f, 0f), (clip.FadeTop, clip.FadeBottom));
    }
}
