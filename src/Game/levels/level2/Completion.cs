using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.CrossLevel;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The end of the night: with the medicine boiled and the moon song playing, once he is back in the room (no
/// close-up, no line still being spoken, the steam settled), the room dims, his last lines run in their own box,
/// one line over the dark, and the next night is loaded.
/// </summary>
public sealed class Completion(level2 level)
{
    public const string End = "过场/结尾";
    public const string LastLine = "230043";

    public bool Started { get; private set; }

    /// <summary>Called every frame by the night's script.</summary>
    public void Watch()
    {
        if (Started || !level.Cond1 || !level.Cond2 || !level.Kettle.SteamSettled)
            return;
        var room = level.Room;
        if (room.At(room.UI, "ChangeQabcd") is not { ActiveInHierarchy: true })
            return;
        if (room.UI?.Find("对话框") is { ActiveSelf: true })
            return;
        Started = true;
        room.UI?.Hide();
        level.Run(Closing());
    }

    private IEnumerable<Wait> Closing()
    {
        var room = level.Room;
        yield return Wait.Seconds(2);
        foreach (var s in new[] { "Au/猫猫惊恐音效持续", "Au/敲门声4连", "Au/敲门声3连" })
            level.Sound(s)?.Stop();
        level.GirlCalling = false;
        room.At(room.MainCanvas, "过场")?.Show();
        var end = room.At(room.MainCanvas, End);
        end?.Show();
        Fade.ObjAppearOrDis(level, end?.Find("bl"), 20, true, 0, 0.85f);
        Fade.ObjAppearOrDis(level, end?.Find("bl2"), 20, true, 0, 0.5f);
        yield return Wait.Seconds(5);
        var box = end?.Find("对话框");
        box?.Get<Talk2Manger>()?.OpenTalk2("230040");
        while (!Typed(box))
            yield return Wait.Seconds(0.05f);
        Fade.ObjAppearOrDis(level, end?.Find("bl"), 4.5f, true, 0.85f, 1);
        Fade.ObjAppearOrDis(level, end?.Find("bl2"), 4.5f, true, 0.5f, 1);
        yield return Wait.Seconds(5);
        box?.Hide();
        end?.Find("Text1")?.Show();
        MusicFade.DelayToOutMusic(level, level.Sound("Music/Moon"), 0.008f);
        Fade.ObjAppearOrDis(level, end?.Find("Text1/text2"), 2, true, 0, 1);
        yield return Wait.Seconds(3.3f);
        Fade.ObjAppearOrDis(level, end?.Find("Text1/text2"), 2, false, 0, 1);
        yield return Wait.Seconds(2.5f);
        // Once the fifth night is behind him, this night's end is the way into ending 2: night 3 again.
        if (level.World.Control() is { ComLevel5: true } && level.Room.MainCanvas?.Get<OutLoop>() is { } layer)
            layer.EndGame2();
        else
            LevelEnd.EndLevel(level.World, level2.Level);
    }

    /// <summary>The last line is the one shown and fully typed; the labels keep their text once the box closes.</summary>
    private static bool Typed(SceneObject? box) =>
        box?.Get<TextData>() is { TarID: LastLine } &&
        box.Find("Text1")?.Get<Label>() is { } full && box.Find("Text2")?.Get<Label>() is { } typed &&
        full.Text.Length > 0 && full.Text == typed.Text;
}
