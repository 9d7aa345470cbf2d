using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// The end of night 1: the radio talks by itself, with nothing the player can press, then the closing
/// lines on black while the end music fades, then the night is recorded and night 2 loads.
/// </summary>
public sealed class NightClosing(level1 level)
{
    public const string LastLine = "130102";
    public const float AutoPlaySeconds = 2.5f;
    public const int TypingFrames = 8;

    /// <summary>Each closing line: its fade in, how long it stays, its fade out, the pause after.</summary>
    public static readonly IReadOnlyList<(string Text, float In, float Stay, float Out, float After)> Lines =
    [
        ("Text21", 3, 13, 3, 4),
        ("Text22", 3, 11, 2, 3),
        ("Text23", 3, 6, 2, 3),
        ("Text31", 3.5f, 5.5f, 2, 2),
        ("Text32", 4, 6, 3.5f, 5),
    ];

    private Room Room => level.Room;

    public void EndLevel1() => level.Run(Steps());

    private IEnumerable<Wait> Steps()
    {
        var ui = Room.UI;
        foreach (var path in new[] { "backpack", "ChangeQabcd", "ChangeQabcd/left", "ChangeQabcd/right", "MenuBtnGroup" })
            Room.At(ui, path)?.Hide();
        var box = Room.At(ui, TextData.BoxName);
        foreach (var label in new[] { "Text1", "Text2" })
        {
            if (box?.Find(label)?.Get<Label>() is { } l)
                l.Text = "";
        }
        if (box?.Find("Button") is { } skip)
        {
            if (skip.Get<Button>() is { } b)
                b.Enabled = false;
            skip.Hide();
        }
        var data = box?.Get<TextData>();
        if (data is not null)
        {
            data.TarID = level.LastRadioID;
            data.AutoPlay = true;
            data.AutoPlayDeTime = AutoPlaySeconds;
        }
        if (box?.Find("Text2")?.Get<TextEffects>() is { } typing)
        {
            typing.act = 0;
            typing.speed = TypingFrames;
        }
        var done = Room.At(Room.MainCanvas, "过场/解密完成");
        var black = done?.Find("d");
        box?.Show();
        black?.Show();
        Room.At(Room.MainCanvas, "zd")?.Show();

        // A talk that closes before its last line (a record missing) must not hold the night forever.
        while (box is { ActiveSelf: true } && data is not null && !(data.TarID == LastLine && TextData.TypingFinished(box)))
            yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(1.5f);
        box?.Hide();
        if (black?.Get<Image>() is { } image)
            image.Color = image.Color with { A = 0 };
        yield return Wait.For(BlackFade.To(black, 1, 0.01f));
        yield return Wait.Seconds(0.5f);

        foreach (var (name, fadeIn, stay, fadeOut, after) in Lines)
        {
            var text = done?.Find(name);
            text?.Show();
            Fade.ObjAppearOrDis(level, text?.Find("text2"), fadeIn, true, 0, 1);
            yield return Wait.Seconds(stay);
            Fade.ObjAppearOrDis(level, text?.Find("text2"), fadeOut, false, 0, 1);
            if (name == Lines[^1].Text)
                MusicFade.DelayToOutMusic(level, level.Sound("Music/Level1EndVelmo"), 0.008f);
            yield return Wait.Seconds(after);
        }
        LevelEnd.EndLevel(level.World, level1.Level);
    }
}
