using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// A simulated progress bar: child 0 is its percentage label, child 1 the fill image. It fills in three
/// phases of its own speeds, nothing real drives it; other components read the fill of child 1.
/// </summary>
#pragma warning disable CS8981 // the scenes name this component "loading"
public sealed class loading : Component
#pragma warning restore CS8981
{
    public float sp1 = 0.01f;
    public float sp2 = 0.01f;
    public float sp3 = 0.01f;
    public float LoadTime1;
    public float LoadTime2;
    public float LoadTime3;
    public float LoadPer;

    private Image? Fill => Object.ChildCount > 1 ? Object.Child(1).Get<Image>() : null;

    private Label? Percent => Object.ChildCount > 0 ? Object.Child(0).Get<Label>() : null;

    protected override void OnEnable()
    {
        if (Fill is not { } fill)
        {
            World.Log.Info($"loading: {Object.Path} has no fill image");
            return;
        }
        fill.FillAmount = 0;
        Run(Steps());
    }

    // Disabling leaves the chain running on purpose: only the object going inactive or a full bar ends it.
    protected override void OnDisable()
    {
        if (Fill is { } fill)
            fill.FillAmount = LoadPer;
    }

    private IEnumerable<Wait> Steps()
    {
        while (true)
        {
            yield return Wait.Seconds(Fade.Step);
            if (Fill is not { } fill)
                yield break;
            LoadPer = fill.FillAmount;
            if (Object.Parent is { ActiveInHierarchy: false } || LoadPer >= 1)
                yield break;
            // The label shows the value read before this step adds to it, so it never reads "100%".
            if (Percent is { } label)
                label.Text = (int)(LoadPer * 1000) / 10 + "%";
            LoadPer = Math.Min(1, LoadPer + PhaseSpeed() / 60 / 100);
            fill.FillAmount = LoadPer;
        }
    }

    private float PhaseSpeed() =>
        LoadPer <= LoadTime1 ? sp1
        : LoadPer <= LoadTime2 ? sp2
        : LoadPer <= LoadTime3 ? sp3
        : 0;
}
