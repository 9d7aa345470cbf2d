using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Framework;

/// <summary>Rolls the credits up from the top each time the panel opens, until the last line is in view.</summary>
public sealed class ProducerScroll : Component
{
    public const float Step = 2;
    public const float Every = 0.03f;

    public SceneObject? Cont;
    public float MaxDis;

    protected override void OnEnable()
    {
        Cont = Object.Find("ScrollView/Viewport/Content");
        if (Cont is null)
        {
            World.Log.Info("ProducerScroll: no ScrollView/Viewport/Content below " + Object.Path);
            return;
        }
        Cont.Position = new(0, 0);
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
            content.Position = new(0, content.Position.Y + Step);
            yield return Wait.Seconds(Every);
            // The content's height may settle after the first layout.
            if (!measuredAgain && Clock.Time - started >= 2)
            {
                Measure(content);
                measuredAgain = true;
            }
        }
        while (content.Position.Y < MaxDis);
    }

    private void Measure(SceneObject content)
    {
        var view = Object.Find("ScrollView");
        MaxDis = content.Size.Y - (view?.Size.Y ?? 0);
    }
}
