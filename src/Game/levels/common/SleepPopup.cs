using FifthNight.Engine.Scene;
using FifthNight.Engine.Text;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// The bed asks before the night ends: "是" hides the popup and runs the level's sleep check, "否" hides
/// it and puts back its own question, centred, for next time.
/// </summary>
public sealed class SleepPopup
{
    public const string Path = "InterfaceGroup/确认睡觉弹窗";
    public const string Question = "90012";

    private readonly Room room;
    private readonly SceneObject? popup;

    public SleepPopup(Room room, Action sleepCheck)
    {
        this.room = room;
        popup = room.At(room.UI, Path);
        room.On(room.QB, "床", () => popup?.Show());
        room.On(popup, "否Btn/Btn", No);
        room.On(popup, "是Btn/Btn", () =>
        {
            popup?.Hide();
            sleepCheck();
        });
    }

    private void No()
    {
        popup?.Hide();
        if (room.At(popup, "TextData")?.Get<TextData>() is not { } text)
            return;
        text.TarID = Question;
        if (popup?.Find("TextData/Text")?.Get<Label>() is { } label)
            label.HAlign = HorizontalAlign.Center;
        text.显示文本();
    }
}
