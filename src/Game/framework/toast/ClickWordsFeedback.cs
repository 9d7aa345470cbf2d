/*
 * Shows a short message on a panel that slides along x, waits and disappears. Eject returns the
 * panel to rest, sets the text and runs Slide; on arrival Slide fills ReCloseTime and starts Hold,
 * which counts it down and calls Hide. The two sequence handles let Close stop whatever is running
 * before a new toast moves the same panel. Eject also calls Bind, in case the panel was not found
 * at start.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The toast on the interface root: a paper slip that slides in by its own width, stays a moment and
/// goes. A new toast cancels the one shown and starts again from the rest position.
/// </summary>
public sealed class ClickWordsFeedback : Component
{
    private const float Step = 0.015f;
    private const float Tick = 0.1f;

    public string FeedbackWords = "";
    public float MoveTime = 0.25f;
    public float LastTime = 1.5f;
    public bool isShowing;
    public SceneObject? Tar;
    public SceneObject? TextObj;
    public float x1;
    public float y1;
    public float ReCloseTime;

    private SequenceHandle? slide;
    private SequenceHandle? hold;

    protected override void OnStart() => Bind();

    private bool Bind()
    {
        // The rest position is read only once: reading it again in mid-slide would take the
        // shifted place for the rest place.
        if (Tar is not null)
            return true;
        Tar = Object.Find("点击文字反馈");
        TextObj = Object.Find("点击文字反馈/d/Text");
        if (Tar is null)
            return false;
        x1 = Tar.Position.X;
        y1 = Tar.Position.Y;
        return true;
    }

    /// <summary>Shows <see cref="FeedbackWords"/>.</summary>
    public void Eject()
    {
        if (!Bind())
        {
            World.Log.Info("no toast panel 点击文字反馈");
            return;
        }
        Close();
        isShowing = true;
        if (TextObj?.Get<Label>() is { } label)
            label.Text = FeedbackWords;
        var distance = Tar!.Find("d")?.Size.X ?? 0;
        // With MoveTime 0.25 each step covers 0.06 of the width, so the 17th arrives. A MoveTime
        // of 0 or less arrives on the first step.
        var perStep = MoveTime > 0 ? distance * Step / MoveTime : float.PositiveInfinity;
        Tar.Show();
        slide = Run(Slide(distance, perStep));
    }

    private IEnumerable<Wait> Slide(float distance, float perStep)
    {
        var slid = 0f;
        while (true)
        {
            yield return Wait.Seconds(Step);
            slid += perStep;
            if (slid >= distance)
            {
                Place(distance);
                ReCloseTime = LastTime;
                CloseDelay();
                yield break;
            }
            Place(slid);
        }
    }

    /// <summary>Starts the hold countdown afresh.</summary>
    public void CloseDelay()
    {
        // Without this stop two countdowns would both subtract from ReCloseTime. The time itself
        // is not reset here; Slide sets it before calling.
        hold?.Stop();
        hold = Run(Hold());
    }

    private IEnumerable<Wait> Hold()
    {
        while (true)
        {
            yield return Wait.Seconds(Tick);
            ReCloseTime -= Tick;
            if (ReCloseTime <= 0)
            {
                ReCloseTime = 0;
                Hide();
                yield break;
            }
        }
    }

    /// <summary>Hides the toast at once, back at its rest position.</summary>
    public void Close()
    {
        slide?.Stop();
        hold?.Stop();
        Hide();
    }

    private void Hide()
    {
        // Also lets Close run before a panel is bound, when Place would have nothing to move.
        if (Tar is not { ActiveSelf: true })
            return;
        Place(0);
        Tar.Hide();
        isShowing = false;
    }

    private void Place(float slid) => Tar!.Position = new Vector2(x1 + slid, y1);
}
