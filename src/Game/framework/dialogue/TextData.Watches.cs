using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

// The timed watches of a box: each polls the typing-finished test every 0.1 s and acts once it holds.
public sealed partial class TextData
{
    private const float Poll = 0.1f;
    private const float AutoCloseExtra = 0.5f;

    // Counts shown lines, so that an auto step queued for one line never fires on the next.
    private int lineSerial;

    /// <summary>On a choice line, shows the choices once the line is typed.</summary>
    public void 对话框选项()
    {
        if (TextType == 2)
            Run(ShowChoicesWhenTyped());
    }

    private IEnumerable<Wait> UntilTyped()
    {
        while (!Parts.TypingFinished)
            yield return Wait.Seconds(Poll);
    }

    private void BeginTypingEndWatch() => Run(TypingEndWatch());

    private IEnumerable<Wait> TypingEndWatch()
    {
        yield return Wait.For(UntilTyped());
        SetCaption();
        var parts = Parts;
        parts.SetButtonEnabled(true);
        parts.SetVoicePitch(1);
        foreach (var v in parts.Voices)
            v?.Pause();
    }

    private IEnumerable<Wait> ShowChoicesWhenTyped()
    {
        yield return Wait.For(UntilTyped());
        var parts = Parts;
        parts.ChoiceGroup?.SetActive(true);
        for (var k = 1; k <= DialogueParts.ChoiceCount; k++)
        {
            // Read now, not when the line was shown: a script may have taken a choice away meanwhile.
            var id = Choice(k);
            if (id == 0)
                continue;
            if (jd.FindByIdOrSpId(Id(id)) is not { } record)
            {
                World.Log.Warn($"对话框: choice {id} of {TarID} is not in the text table");
                continue;
            }
            parts.Choice(k)?.SetActive(true);
            if (parts.Choice(k)?.Find<Label>("text") is { } label)
                label.Text = record.TextContent;
        }
        StackChoices(parts.ChoiceGroup?.Find("Cont"));
    }

    // The slips stack up from the box; laid out now so that they never show a frame in last line's places.
    private static void StackChoices(SceneObject? list)
    {
        if (list?.Get<VerticalLayout>() is not { } layout)
            return;
        layout.Arrange();
        list.Get<ContentSizer>()?.Fit();
        layout.Arrange();
    }

    private void StartAutoPlayOrNextButton()
    {
        lineSerial++;
        var parts = Parts;
        if (AutoPlay && TextType == 1)
        {
            parts.SetButtonEnabled(false);
            parts.SetCaption("自动播放中");
            Run(AutoStep(lineSerial, AutoPlayDeTime, log: "Autoplay"));
        }
        else if (AutoPlay && CloseAutoPlay)
        {
            Run(AutoStep(lineSerial, AutoPlayDeTime + AutoCloseExtra, log: null));
        }
        else if (AutoPlay)
        {
            AutoPlay = false;
            parts.SetButtonEnabled(true);
        }
        else if (TextType == 1)
        {
            parts.NextTalkUI?.SetActive(true);
            if (parts.NextTalkButton is { } next)
            {
                next.RemoveAllListeners();
                next.AddListener(Button事件);
            }
        }
    }

    /// <summary>Auto-advance and auto-close: once typed and after a pause, continue as the player would.</summary>
    private IEnumerable<Wait> AutoStep(int line, float delay, string? log)
    {
        yield return Wait.For(UntilTyped());
        yield return Wait.Seconds(delay);
        if (line != lineSerial)
            yield break;
        Button事件();
        if (log is not null)
            World.Log.Info(log);
        Parts.SetButtonEnabled(true);
    }
}
