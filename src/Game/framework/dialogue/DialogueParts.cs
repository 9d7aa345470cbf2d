using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The named parts of a dialogue box, looked up below the box each time they are asked for, as the scene
/// content may swap them. A part that is missing reads as null and its step is skipped.
/// </summary>
internal readonly struct DialogueParts(SceneObject box)
{
    public const int ChoiceCount = 6;

    public Label? Text1 => box.Find<Label>("Text1");

    public Label? Text2 => box.Find<Label>("Text2");

    public TextEffects? Typewriter => box.Find<TextEffects>("Text2");

    public SceneObject? ButtonObject => box.Find("Button");

    public Button? Button => box.Find<Button>("Button");

    public Label? Caption => ButtonObject is { ChildCount: > 0 } b ? b.Child(0).Get<Label>() : null;

    public SceneObject? NextTalkUI => box.Find("NextTalkUI");

    public Button? NextTalkButton => box.Find<Button>("NextTalkUI/Btn");

    public SceneObject? ChoiceGroup => box.Find("ChoiceGroup");

    public SceneObject? Choice(int k) => box.Find($"ChoiceGroup/Cont/{k}");

    public SceneObject? NamePlate => box.Find("NameD");

    public Label? NameText => box.Find<Label>("NameD/NameText");

    public SceneObject? PhoneCover => box.Find("电话遮挡");

    public AudioSource?[] Voices => [box.Find<AudioSource>("Au/包含语音的文本显示音效1"), box.Find<AudioSource>("Au/包含语音的文本显示音效2")];

    /// <summary>The box has typed its whole line: the visible label holds all of the source's text.</summary>
    public bool TypingFinished => Text2?.Text == Text1?.Text;

    public void SetTexts(string text)
    {
        if (Text1 is { } t1)
            t1.Text = text;
        if (Text2 is { } t2)
            t2.Text = text;
    }

    public void SetCaption(string text)
    {
        if (Caption is { } c)
            c.Text = text;
    }

    public void SetButtonEnabled(bool on)
    {
        if (Button is { } b)
            b.Enabled = on;
    }

    public void SetSpeed(int speed)
    {
        if (Typewriter is { } t)
            t.speed = speed;
    }

    public void HideChoices()
    {
        ChoiceGroup?.SetActive(false);
        for (var k = 1; k <= ChoiceCount; k++)
            Choice(k)?.SetActive(false);
    }

    public void SetVoicePitch(float pitch)
    {
        foreach (var v in Voices)
        {
            if (v is not null)
                v.Pitch = pitch;
        }
    }
}
