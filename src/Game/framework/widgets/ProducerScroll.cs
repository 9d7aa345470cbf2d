using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// Rolls the credits up from the top each time the panel opens, until the last line is in view. With
/// <see cref="Line"/> set, the roll stops with the view's top edge between two lines, so no line rests cut;
/// with <see cref="Fade"/> set, the viewport's edges fade while lines pass under them, and the top fade
/// lifts once the roll has stopped.
/// </summary>
public sealed class ProducerScroll : Component
{
    public const float Step = 2;
    public const float Every = 0.03f;

    public SceneObject? Cont;
    public float MaxDis;

    /// <summary>The credits' line height in the content's units; 0 leaves the resting place unrounded.</summary>
    public float Line;

    /// <summary>How far in from the viewport's top and bottom edges the lines fade out; 0 for none.</summary>
    public float Fade;

    private Clip? clip;

    protected override void OnEnable()
    {
        Cont = Object.Find("ScrollView/Viewport/Content");
        if (Cont is null)
        {
            World.Log.Info("ProducerScroll: no ScrollView/Viewport/Content below " + Object.Path);
            return;
        }
        clip = Object.Find<Clip>("ScrollView/Viewport");
        Cont.Position = new(0, 0);
        Edges(0, Fade);
        Run(Roll(Cont));
    }

    private IEnumerable<Wait> Roll(SceneObject content)
    {
        yield return Wait.Seconds(0.2f);
        Measure(content);
        var measuredAgain = false;
        var started = Clock.Time;
        do
        {
            var y = content.Position.Y + Step;
            if (MaxDis > 0)
                y = Math.Min(y, MaxDis);
            content.Position = new(0, y);
            Edges(Math.Min(Fade, y), Math.Clamp(MaxDis - y, 0, Fade));
            yield return Wait.Seconds(Every);
            // The content's height may settle after the first layout.
            if (!measuredAgain && Clock.Time - started >= 2)
            {
                Measure(content);
                measuredAgain = true;
            }
        }
        while (content.Position.Y < MaxDis);
        // At rest the top line stands whole: its fade lifts at the roll's own pace.
        for (var top = Math.Min(Fade, content.Position.Y) - Step; top > 0; top -= Step)
        {
            Edges(top, 0);
            yield return Wait.Seconds(Every);
        }
        Edges(0, 0);
    }

    private void Edges(float top, float bottom)
    {
        if (clip is null)
            return;
        clip.FadeTop = top;
        clip.FadeBottom = bottom;
    }

    private void Measure(SceneObject content)
    {
        var view = Object.Find("ScrollView");
        var distance = content.Size.Y - (view?.Size.Y ?? 0);
        MaxDis = Line > 0 && distance > 0 ? MathF.Ceiling(distance / Line) * Line : distance;
    }
}
