/*
 * Checks the small visual components one at a time: fading, swaying, drifting, frame animation, a
 * raised button and click-through pixels. Each test puts a component on an object of its own
 * Stage, steps the clock by ticks or seconds and compares what is shown with worked-out values.
 * Frames and Shown serve the animation tests: the first loads numbered sprites, the second turns a
 * group's active children into one index.
 */
using System.Numerics;
using FifthNight.Engine.Content;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

public sealed class WidgetTests
{
    [Fact]
    public void ImageLight_falls_to_zero_rises_to_one_and_freezes_under_a_hidden_parent()
    {
        using var stage = new Stage();
        var image = new Image();
        var parent = stage.Add("p", null);
        stage.Add("glow", parent, image, new ImageLight());
        stage.Tick(10);
        // Ten ticks at 0.015 each take the alpha from 1 to 0.85.
        Assert.Equal(1 - 10 * 0.015f, image.Alpha, 3);
        // Zero is reached after about 67 ticks (1 / 0.015), so by tick 80 the alpha has climbed
        // back to about 0.2; an image stuck at zero would fail.
        stage.Tick(70);
        Assert.True(image.Alpha > 0.1f);
        stage.Wait(2);
        var a = image.Alpha;
        parent.Hide();
        stage.Tick(5);
        Assert.Equal(a, image.Alpha);
    }

    [Fact]
    public void LittleMove_on_an_element_at_30_degrees_tilts_between_28_and_32()
    {
        using var stage = new Stage();
        var o = stage.Add("w", null);
        // The angle is set before LittleMove is added, so the sway has 30 as its centre from the
        // start.
        o.Angle = 30;
        o.Add(new LittleMove());
        var angles = new List<float>();
        var xs = new List<float>();
        for (var i = 0; i < 900; i++)
        {
            stage.Tick();
            angles.Add(o.Angle);
            xs.Add(o.Position.X);
        }
        // Each range tests two things: the sway stays within 2 degrees of 30, and over 900 ticks
        // it comes within half a degree of both ends.
        Assert.InRange(angles.Min(), 27.99f, 28.5f);
        Assert.InRange(angles.Max(), 31.5f, 32.01f);
        Assert.InRange(xs.Min(), -21, 21);
        Assert.InRange(xs.Max(), -21, 21);
    }

    /// <summary>
    /// The sprites are numbered from 1 but the list from 0, so frames[0] is sprite 1.
    /// </summary>
    private static List<IPicture> Frames(Stage stage, int n) =>
        Enumerable.Range(1, n).Select(i => stage.World.Service<Resources>().Sprite("image/UI/点击特效/" + i)!).ToList();

    [Fact]
    public void PlayAni_once_shows_each_frame_for_a_period_then_hides_with_frame_0()
    {
        using var stage = new Stage();
        var image = new Image();
        var frames = Frames(stage, 3);
        var o = stage.Add("fx", null, image, new PlayAni { imaglist = frames });
        Assert.Equal(frames[0], image.Picture);
        stage.Wait(0.1f);
        // One extra tick carries the clock past the frame change, so that the later 0.1 s waits
        // don't stop right on a boundary.
        stage.Tick();
        Assert.Equal(frames[1], image.Picture);
        stage.Wait(0.1f);
        Assert.Equal(frames[2], image.Picture);
        stage.Wait(0.1f);
        Assert.False(o.ActiveSelf);
        // Going back to frame 0 while hiding means the object starts with the right picture when
        // it is shown again.
        Assert.Equal(frames[0], image.Picture);
    }

    [Fact]
    public void PlayAni_looping_goes_round_through_every_frame()
    {
        using var stage = new Stage();
        var image = new Image();
        var frames = Frames(stage, 3);
        stage.Add("fx", null, image, new PlayAni { imaglist = frames, iscycle = true, FPS = 10 });
        // Offsets the samples by a tick, so each falls just after a frame change.
        stage.Tick();
        var seen = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            stage.Wait(0.1f);
            seen.Add(frames.IndexOf(image.Picture!));
        }
        Assert.Equal([1, 2, 0, 1, 2, 0, 1], seen);
    }

    /// <summary>
    /// LoopStartNum counts from 1 while the expected indexes count from 0: with 2, the frame after
    /// index 3 is index 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, new[] { 0, 1, 2, 3, 0, 1 })]
    [InlineData(true, 2, new[] { 0, 1, 2, 3, 1, 2 })]
    public void PlayAniGroup_loops_back_to_its_start_frame(bool loop, int start, int[] shown)
    {
        using var stage = new Stage();
        var group = stage.Add("g", null, new PlayAniGroup { iscycle = loop, LoopStartNum = start });
        for (var i = 0; i < 4; i++)
            stage.Add("f" + i, group).SetActive(i == 0);
        // The group got its component before it had any frames; hiding and showing it starts the
        // animation with all four in place.
        group.Hide();
        group.Show();
        var seen = new List<int> { Shown(group) };
        for (var i = 1; i < shown.Length; i++)
        {
            stage.Wait(0.1f);
            seen.Add(Shown(group));
        }
        Assert.Equal(shown, seen);
    }

    /// <summary>
    /// Gives -1 when no child or more than one is active, so overlapping frames can't pass as a
    /// valid one. It reads each child's own flag and thus also works under a hidden group.
    /// </summary>
    private static int Shown(Engine.Scene.SceneObject group) =>
        group.Children.Count(c => c.ActiveSelf) == 1 ? group.Children.ToList().FindIndex(c => c.ActiveSelf) : -1;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void PlayAniGroup_once_ends_hidden_or_blank(bool close, bool activeAfter)
    {
        using var stage = new Stage();
        var group = stage.Add("g", null);
        for (var i = 0; i < 3; i++)
            stage.Add("f" + i, group).SetActive(i == 0);
        group.Add(new PlayAniGroup { CloseAfterPlay = close });
        stage.Wait(0.35f);
        Assert.Equal(activeAfter, group.ActiveSelf);
        // A group that closes is left with frame 0 ready for the next time; one that stays active
        // ends with no frame showing.
        Assert.Equal(close ? 0 : -1, Shown(group));
    }

    [Fact]
    public void UPAndDown_drifts_within_its_limit_and_takes_a_new_centre_when_enabled_again()
    {
        using var stage = new Stage();
        // A limit of 0 must pin X, even though its speed is 5.
        var drift = new UPAndDown { LimitX = 0, MoveSpeedX = 5, LimitY = 10, MoveSpeedY = 1 };
        var o = stage.Add("d", null, drift);
        var ys = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            stage.Tick();
            ys.Add(o.Position.Y);
        }
        Assert.Equal(0, o.Position.X);
        Assert.InRange(ys.Min(), -11, -9);
        Assert.InRange(ys.Max(), 9, 11);
        // Moved while disabled, the object must drift around its new place on enabling: 100 ± 10,
        // with 1 for overshoot.
        drift.Enabled = false;
        o.Position = new Vector2(100, 100);
        drift.Enabled = true;
        stage.Wait(2);
        Assert.InRange(o.Position.Y, 89, 111);
    }

    [Fact]
    public void Zhengtou_rises_70_ignores_clicks_while_moving_and_sinks_back()
    {
        using var stage = new Stage();
        var button = new Button();
        var o = stage.Add("z", null, new Image(), button, new zhengtou());
        stage.Tick();
        stage.Ui.SimulateClick(o);
        stage.Tick();
        // Comes one tick into the rise. Were it obeyed, the object would turn back and not stand
        // at 70 after the wait.
        stage.Ui.SimulateClick(o);
        stage.Wait(0.3f);
        Assert.Equal(70, o.WorldPosition.Y, 2);
        Assert.True(button.Enabled);
        stage.Ui.SimulateClick(o);
        stage.Wait(0.3f);
        Assert.Equal(0, o.WorldPosition.Y, 2);
    }

    [Fact]
    public void AniImaManger_forward_shows_the_frames_after_its_start_and_stays_on_the_last()
    {
        using var stage = new Stage();
        var ani = new AniImaManger { ResPath = "image/UI/点击特效", AniNumber = 1, AllImage = 5 };
        stage.Add("a", null, new Image(), ani);
        var seen = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            stage.Wait(0.1f);
            seen.Add(ani.Frame);
        }
        // Starting from number 1, the first change shows 2; after 5, the last image, the number
        // stays put instead of wrapping.
        Assert.Equal([2, 3, 4, 5, 5, 5], seen);
    }

    [Fact]
    public void StButton_lets_clear_pixels_through()
    {
        using var stage = new Stage();
        var image = new Image();
        stage.Add("s", null, image, new StButton());
        // Read without a tick, so the threshold must be set as soon as the component is added.
        Assert.Equal(0.1f, image.AlphaHitThreshold);
    }
}
