/*
 * Checks the sliding message slip of ClickWordsFeedback on a bare stage, with the real toast
 * template applied to a UI object. Build prepares the toast, Say sets the words and ejects it, and
 * the tests then step the clock and compare the panel's X with its resting X, read before the
 * first Say. The slip travels by the width of its child "d", holds, then hides and returns to
 * rest.
 */
using FifthNight.Engine.Content;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

public sealed class ToastTests
{
    private static (ClickWordsFeedback Toast, Engine.Scene.SceneObject Panel) Build(Stage stage, float moveTime = 0.25f, float lastTime = 1.5f)
    {
        var toast = new ClickWordsFeedback { MoveTime = moveTime, LastTime = lastTime };
        var ui = stage.Add("UI", null, toast);
        stage.World.Service<Resources>().Template("scenes/framework/shell/toast", ui);
        // Runs one tick with the template in place before a test may eject the toast.
        stage.Tick();
        return (toast, ui.FindOrFail("点击文字反馈"));
    }

    private static void Say(ClickWordsFeedback toast, string words)
    {
        // The words have to be set first, since Eject takes no argument.
        toast.FeedbackWords = words;
        toast.Eject();
    }

    [Fact]
    public void A_toast_slides_in_by_its_width_holds_and_vanishes()
    {
        using var stage = new Stage();
        var (toast, panel) = Build(stage);
        var rest = panel.Position.X;
        var width = panel.FindOrFail("d").Size.X;
        Say(toast, "锁住了");
        Assert.True(panel.ActiveSelf);
        Assert.Equal("锁住了", panel.FindOrFail("d/Text").Get<Label>()!.Text);
        // 0.15 s falls inside the 0.25 s slide, so X must lie strictly between both ends.
        stage.Wait(0.15f);
        Assert.InRange(panel.Position.X, rest + 1, rest + width - 1);
        stage.Wait(0.2f);
        Assert.Equal(rest + width, panel.Position.X);
        // 0.15 + 0.2 + 1.4 = 1.75 s, which is just slide plus hold (0.25 + 1.5); the slip must
        // still stand here and be gone 0.3 s later.
        stage.Wait(1.4f);
        Assert.True(panel.ActiveSelf);
        stage.Wait(0.3f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(rest, panel.Position.X);
        Assert.False(toast.isShowing);
    }

    /// <summary>
    /// 0.05 s interrupts the slide, 1.0 s interrupts the hold.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.0f)]
    public void A_new_toast_restarts_from_rest_and_the_old_countdown_does_not_close_it(float gap)
    {
        using var stage = new Stage();
        var (toast, panel) = Build(stage);
        var rest = panel.Position.X;
        Say(toast, "锁住了");
        stage.Wait(gap);
        Say(toast, "提示冷却中");
        Assert.Equal(rest, panel.Position.X);
        Assert.Equal("提示冷却中", panel.FindOrFail("d/Text").Get<Label>()!.Text);
        // With a gap of 1.0 s the first countdown would run out about 0.75 s after the second
        // toast, so a panel still active after 1.7 s shows that it was cancelled.
        stage.Wait(0.3f + 1.4f);
        Assert.True(panel.ActiveSelf);
        stage.Wait(0.3f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Without_slide_time_the_slip_jumps_in_at_the_first_step_and_a_short_hold_ends_at_the_first_tick()
    {
        using var stage = new Stage();
        var (toast, panel) = Build(stage, moveTime: 0, lastTime: 0.1f);
        var rest = panel.Position.X;
        Say(toast, "好");
        stage.Tick();
        Assert.Equal(rest + panel.FindOrFail("d").Size.X, panel.Position.X);
        stage.Wait(0.12f);
        Assert.False(panel.ActiveSelf);
        // Closing a toast that has already vanished must not move the panel away from rest.
        toast.Close();
        Assert.Equal(rest, panel.Position.X);
    }
}
