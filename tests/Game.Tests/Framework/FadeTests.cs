/*
 * Checks Fade.ObjAppearOrDis, which changes a graphic's alpha over time on behalf of an owner
 * component. Setup puts the owner and the target on separate objects, so a test can hide one
 * without touching the other. Each test starts a fade, lets time pass and reads the alpha.
 */
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

public class FadeTests
{
    /// <summary>
    /// Has no behaviour of its own; it only gives the fade an active object to run on.
    /// </summary>
    private sealed class Owner : Component
    {
    }

    /// <summary>
    /// The three colour parts differ, so a fade that touched anything but alpha would show. The
    /// caller disposes the stage.
    /// </summary>
    private static (Stage Stage, Owner Owner, SceneObject Target) Setup(float alpha, params Component[] graphics)
    {
        var stage = new Stage();
        var owner = new Owner();
        stage.Add("owner", null, owner);
        var target = stage.Add("target", null, graphics);
        foreach (var g in graphics.OfType<Graphic>())
            g.Color = new Rgba(0.2f, 0.4f, 0.6f, alpha);
        return (stage, owner, target);
    }

    [Fact]
    public void AFadeInEasesOnElapsedTimeAndLandsExactlyOnItsTarget()
    {
        var (stage, owner, target) = Setup(0, new Image());
        using var _ = stage;
        var image = target.Get<Image>()!;
        Fade.ObjAppearOrDis(owner, target, 2, true, 0, 1);
        stage.Wait(1);
        // Halfway through the 2 s the alpha is near 0.5 × 0.5 = 0.25, where a linear fade would be
        // at 0.5.
        Assert.InRange(image.Color.A, 0.23f, 0.27f);
        // At 2.05 s the time has run out and the alpha must be exactly 1, not merely close.
        stage.Wait(1.05f);
        Assert.Equal(1, image.Color.A);
        Assert.Equal((0.2f, 0.4f, 0.6f), (image.Color.R, image.Color.G, image.Color.B));
    }

    [Theory]
    [InlineData(1f, 2f, true, 1f)]    // already at the target
    [InlineData(0.9f, 2f, false, 0.3f)] // a fade-out that starts below its floor snaps to it
    [InlineData(0.5f, 0f, true, 1f)]   // no time at all
    public void DegenerateFadesEndOnTheirTargetAtTheFirstStep(float start, float time, bool appear, float expected)
    {
        var (stage, owner, target) = Setup(start, new Image());
        using var _ = stage;
        // The fade-out row uses a floor of 0.95, so its start of 0.9 is already below and must
        // move up to 0.95.
        var floor = appear ? 0 : 0.95f;
        Fade.ObjAppearOrDis(owner, target, time, appear, appear ? 0 : floor, 1);
        // Two ticks are far less than the 2 s asked for, so the end value can only come from
        // ending early.
        stage.Tick(2);
        Assert.Equal(appear ? expected : floor, target.Get<Image>()!.Color.A);
    }

    [Fact]
    public void AnImageWinsOverALabelAndAnObjectWithNeitherIsLeftAlone()
    {
        var (stage, owner, target) = Setup(1, new Image(), new Label());
        using var _ = stage;
        Fade.ObjAppearOrDis(owner, target, 0.2f, false, 0, 1);
        // The bare object has nothing to fade; the empty fault list below shows that this raises
        // no error.
        Fade.ObjAppearOrDis(owner, stage.Add("bare", null), 0.2f, false, 0, 1);
        stage.Wait(0.5f);
        Assert.Equal(0, target.Get<Image>()!.Color.A);
        Assert.Equal(1, target.Get<Label>()!.Color.A);
        Assert.Empty(stage.World.Faults);
    }

    [Fact]
    public void TheFadeStopsWhereItStoodWhenItsOwnerGoesInactive()
    {
        var (stage, owner, target) = Setup(0, new Image());
        using var _ = stage;
        Fade.ObjAppearOrDis(owner, target, 2, true, 0, 1);
        stage.Wait(1);
        owner.Object.Hide();
        var at = target.Get<Image>()!.Color.A;
        // The fade needed only 1 s more, so 2 s would have finished it had it gone on running.
        stage.Wait(2);
        Assert.Equal(at, target.Get<Image>()!.Color.A);
        Assert.True(at is > 0 and < 1);
    }
}
