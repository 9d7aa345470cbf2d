using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.Devices;

/// <summary>
/// The set's own two knobs: they tune nothing, but a tap turns one a notch with a click, so that
/// nothing on the set that looks like a control is dead.
/// </summary>
public sealed partial class TVManger
{
    public const float KnobNotch = 30;
    public const string KnobClip = "Au/电视旋钮音效";

    private static readonly string[] Knobs = ["电视框架/旋钮1", "电视框架/旋钮2"];

    // Fifteen steps of the turn's fixed interval: a notch in about 0.15 s.
    private const float KnobStep = KnobNotch / 15;

    private void WireKnobs()
    {
        foreach (var name in Knobs)
        {
            if (Object.Find(name) is not { } knob || knob.Get<Button>() is not { } button)
                continue;
            // Its own click stands in for the shared one on a press.
            knob.Tag = ClickAu.SpAuTag;
            button.AddListener(() => TurnKnob(knob, button));
        }
    }

    /// <summary>A turn cut short by closing the panel lands on the nearest notch, its knob live again.</summary>
    private void SettleKnobs()
    {
        foreach (var name in Knobs)
        {
            if (Object.Find(name) is not { } knob)
                continue;
            knob.Angle = MathF.Round(knob.Angle / KnobNotch) * KnobNotch;
            if (knob.Get<Button>() is { } button)
                button.Enabled = true;
        }
    }

    private void TurnKnob(SceneObject knob, Button button)
    {
        StepRotate.Turn(this, knob, null, KnobStep, KnobNotch, button);
        Object.Find<AudioSource>(KnobClip)?.Play();
    }
}
