using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.CrossLevel.Ending;

/// <summary>
/// The main dialogue box as the ending scene drives it: lines opened through the shell, faded in and out
/// with the box's panel, and closed for good after each scripted press.
/// </summary>
internal sealed class EndingBox(Component owner, SceneObject? ui)
{
    public const float PanelAlpha = 0.72f;
    public const float TextAlpha = 0.85f;
    public const float FadeTime = 0.4f;

    private readonly SceneObject? box = ui?.Find(TextData.BoxName);
    private readonly int typingSpeed = ui?.Find<TextEffects>(TextData.BoxName + "/Text2")?.speed ?? 4;

    /// <summary>What fades with the box: its panel, its line, the speaker's tag and the button with their words.</summary>
    private IEnumerable<(SceneObject? Part, float Alpha)> Faded =>
    [
        (box?.Find("d"), PanelAlpha),
        (box?.Find("Text2"), TextAlpha),
        (box?.Find("NameD"), 1),
        (box?.Find("NameD/NameText"), 1),
        (box?.Find("Button"), 1),
        (box?.Find("Button/caption"), 1),
    ];

    public bool IsOpen => box is { ActiveSelf: true };

    /// <summary>The box is open on this record.</summary>
    public bool Shows(string id) => IsOpen && box?.Get<TextData>()?.TarID == id;

    public void Open(string id)
    {
        ui?.Get<UIManger>()?.OpenTalk(id);
        foreach (var (part, alpha) in Faded)
            Fade.ObjAppearOrDis(owner, part, FadeTime, true, 0, alpha);
    }

    public void FadeOut()
    {
        foreach (var (part, _) in Faded)
            Fade.ObjAppearOrDis(owner, part, FadeTime, false, 0, 1);
    }

    /// <summary>
    /// Presses the box's button as the player would. A line still typing would only be hurried and the
    /// box left open, and a box left open shows no later line, so whatever is still open is closed.
    /// </summary>
    public void Press()
    {
        if (box is null)
            return;
        box.Get<TextData>()?.Button事件();
        Close();
    }

    public void Close()
    {
        if (box is not { ActiveSelf: true })
            return;
        foreach (var name in new[] { "Text1", "Text2" })
        {
            if (box.Find<Label>(name) is { } label)
                label.Text = "";
        }
        if (box.Find<TextEffects>("Text2") is { } typing)
            typing.speed = typingSpeed;
        if (box.Find<Button>("Button") is { } button)
            button.Enabled = true;
        box.Find("ChoiceGroup")?.Hide();
        box.Hide();
    }
}
