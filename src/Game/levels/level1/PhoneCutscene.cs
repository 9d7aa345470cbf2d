/*
 * Plays a timed note over the telephone close-up and watches one dialogue choice that changes the
 * phone. Opening the close-up shows the layer, and its child zd, while still active, means the
 * note has yet to finish. Note hides zd at its end, so later openings show the layer without
 * replaying it.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// The first look at the telephone: frost on the line, a note under the receiver with the heating
/// station's number, which stays beside the keys. And once Kilo is told not to call again, his number
/// no longer answers.
/// </summary>
public sealed class PhoneCutscene
{
    public const string Layer = "过场/电话流程";
    public const int HangUpChoice = 120031;
    public const string ChoiceButton = "对话框/ChoiceGroup/Cont/1/btn";

    private readonly level1 level;
    private readonly Room room;
    private readonly Button? choice1;

    public PhoneCutscene(level1 level)
    {
        this.level = level;
        room = level.Room;
        room.On(room.QB, "场景变化/电话特写btn", 开启电话特写);
        room.On(room.QB, "特写/电话/退出特写btn", () => room.At(room.MainCanvas, Layer)?.Hide());
        choice1 = room.At(room.UI, ChoiceButton)?.Get<Button>();
        choice1?.AddListener(ChoiceOne);
    }

    private void 开启电话特写()
    {
        // Layer lies under this parent, which SleepCheck hides after a sleepless night, so it has
        // to be shown again here.
        room.At(room.MainCanvas, "过场")?.Show();
        var layer = room.At(room.MainCanvas, Layer);
        layer?.Show();
        if (layer?.Find("zd") is { ActiveSelf: true })
            level.Run(Note(layer));
    }

    /// <summary>
    /// After the fade-out starts, the waits of 1 and 2.1 seconds just outlast its 3 seconds, so zd
    /// goes about 9.6 seconds in, when both lines have faded.
    /// </summary>
    private IEnumerable<Wait> Note(SceneObject layer)
    {
        layer.Find("Text1")?.Show();
        Fade.ObjAppearOrDis(level, layer.Find("Text1/text2"), 3.2f, true, 0, 1);
        yield return Wait.Seconds(3.5f);
        layer.Find("Text2")?.Show();
        Fade.ObjAppearOrDis(level, layer.Find("Text2/text2"), 3, true, 0, 1);
        yield return Wait.Seconds(3);
        Fade.ObjAppearOrDis(level, layer.Find("Text1/text2"), 3, false, 0, 1);
        Fade.ObjAppearOrDis(level, layer.Find("Text2/text2"), 3, false, 0, 1);
        layer.Find("num")?.Show();
        yield return Wait.Seconds(1);
        layer.Find("num/1")?.Show();
        yield return Wait.Seconds(2.1f);
        layer.Find("zd")?.Hide();
    }

    /// <summary>
    /// The button belongs to the talk box, so the box's current Cho1 tells which choice was
    /// pressed. Other choices return early and keep the listener; the matching one removes it, so
    /// this acts once.
    /// </summary>
    private void ChoiceOne()
    {
        if (room.UI?.Find(TextData.BoxName)?.Get<TextData>() is not { Cho1: HangUpChoice })
            return;
        if (room.At(room.QB, "特写/电话")?.Get<PhoneInter>() is { } phone)
            phone.CallNumber3 = "";
        choice1?.RemoveListener(ChoiceOne);
    }
}
