using System.Globalization;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

/// <summary>
/// The overclock pad's time limit: the bar "JDT" fills in <see cref="CycleTime"/> seconds and then confirms
/// whatever is typed. It stands still while a result mark shows and starts again from empty after it;
/// "JDT/Light" pulses about five times a bar while the bar moves.
/// </summary>
public sealed class ODInter : Component
{
    private const float Step = 0.02f;
    private const float PulseAlpha = 0.25f;
    private const float PulseTime = 0.4f;

    public float CycleTime = 5;

    private bool CliclYes;

    private Image? Bar => Object.Find("JDT")?.Get<Image>();

    private bool MarkShown => Object.Find("err") is { ActiveSelf: true } || Object.Find("right") is { ActiveSelf: true };

    protected override void OnCreate()
    {
        World.Log.Info((Step / CycleTime).ToString(CultureInfo.InvariantCulture));
        World.Log.Info(CycleTime.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnEnable()
    {
        if (Bar is { } bar)
            bar.FillAmount = 0;
        if (Object.Find("text")?.Get<Label>() is { } text)
            text.Text = "";
        StartJDT();
    }

    public void StartJDT()
    {
        Run(BarSteps());
        Run(LightSteps(Clock.Time));
    }

    private IEnumerable<Wait> BarSteps()
    {
        while (true)
        {
            var t0 = Clock.Time;
            yield return Wait.Seconds(Step);
            if (MarkShown)
            {
                CliclYes = true;
                continue;
            }
            if (CliclYes)
            {
                if (Bar is { } b)
                    b.FillAmount = 0;
                CliclYes = false;
                StartJDT();
                yield break;
            }
            if (Bar is not { } bar)
                yield break;
            if (bar.FillAmount >= 1)
            {
                Object.Get<MiMaSuoInter>()?.YesBtn();
                bar.FillAmount = 0;
                continue;
            }
            bar.FillAmount += (Clock.Time - t0) / CycleTime;
        }
    }

    // One pulse every fifth of a bar, and none while the bar stands still.
    private IEnumerable<Wait> LightSteps(float start)
    {
        while (true)
        {
            var d = Clock.Time - start;
            yield return Wait.Seconds(0.05f);
            if (CliclYes)
                yield break;
            if (d < CycleTime / 5 - 0.1f)
                continue;
            var f = Bar?.FillAmount ?? 0;
            yield return Wait.Seconds(0.1f);
            if (Bar is not { } bar || bar.FillAmount == f)
                yield break;
            Run(LightSteps(Clock.Time));
            var light = Object.Find("JDT/Light");
            Fade.ObjAppearOrDis(this, light, PulseTime, true, 0, PulseAlpha);
            yield return Wait.Seconds(PulseTime);
            Fade.ObjAppearOrDis(this, light, PulseTime, false, 0, PulseAlpha);
            yield break;
        }
    }
}
