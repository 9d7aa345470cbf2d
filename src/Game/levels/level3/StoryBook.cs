using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// Suvo's story book on the desk: four windows cut in its last page for the four things the case turned up, the
/// well's letter, the tape, the star and the corner of newspaper. With all four in, the page glows, the case is
/// closed on paper, he says who the suspect is, the storm breaks and the night ends. Sleeping before that only
/// brings him back to the room.
/// </summary>
public sealed class StoryBook
{
    public const string Book = Night3Views.Book;
    public const string Closing = "特写/关卡3/结尾文字";
    public const string FirstWords = "330141";
    public const string LastWords = "330148";
    public const string Alarm = "33015";
    public const string TooEarly = "330081";

    private readonly level3 level;
    private readonly Room room;
    private readonly SceneObject? book;
    private readonly bool[] laid = new bool[4];
    private bool ended;

    public StoryBook(level3 level)
    {
        this.level = level;
        room = level.Room;
        book = room.At(room.QA, Book);
        Lay(1, level.枯井信件);
        Lay(2, level.收音机磁带);
        Lay(3, level.星辰五角星);
        Lay(4, level.报纸三角);
        room.On(room.QA, Closing + "/d/退出特写btn", () => room.At(room.QA, Closing)?.Hide());
        _ = new SleepPopup(room, Sleep);
    }

    public bool Complete => laid.All(l => l);

    private void Lay(int k, SceneObject? item)
    {
        var window = room.At(book, "收集" + k);
        room.On(book, "收集" + k, () =>
        {
            if (laid[k - 1])
                return;
            level.Flight.UseSelectOB([item], window, ItemFate.Consumed, followUp: _ =>
            {
                laid[k - 1] = true;
                if (window?.Get<Button>() is { } button)
                    button.Interactable = false;
                room.At(room.QA, $"{Night3Views.DeskMiddle}/关卡3/故事书btn/道具组/{k}")?.Show();
                if (Complete)
                    level.Run(Finale());
            });
        });
    }

    private SceneObject? Box => room.At(room.UI, TextData.BoxName);

    private bool Open(SceneObject? o) => o?.ActiveInHierarchy == true;

    private IEnumerable<Wait> Finale()
    {
        yield return Wait.Seconds(1);
        book?.Find("完成解密")?.Show();
        Fade.ObjAppearOrDis(level, book?.Find("完成解密/light"), 2, true, 0, 1);
        Fade.ObjAppearOrDis(level, book?.Find("完成解密/yy"), 2, true, 0, 1);
        yield return Wait.Seconds(3);
        var closing = room.At(room.QA, Closing);
        closing?.Show();
        closing?.Find("d/遮挡")?.Show();
        if (closing?.Find("d/Text1")?.Get<Label>() is { } words)
            words.Color = words.Color with { A = 1 };
        yield return Wait.Seconds(3);
        closing?.Find("d/遮挡")?.Hide();
        while (Open(closing))
            yield return Wait.Seconds(0.2f);
        // A talk opened over an open box would only change its record: wait for it to close first.
        while (Open(Box))
            yield return Wait.Seconds(0.2f);
        room.UI?.Get<UIManger>()?.OpenTalk(FirstWords);
        yield return Wait.Seconds(0.5f);
        while (Open(Box) || Open(room.At(room.QA, Night3Views.DeskMiddle)))
            yield return Wait.Seconds(0.2f);
        Storm();
        yield return Wait.Seconds(5.5f);
        level.Sound("Au/持续告警声逐渐变大")?.Stop();
        // The terminal's one line plays and closes by itself; set before opening, so the first line plays too.
        if (Box?.Get<TextData>() is { } talk)
            talk.AutoPlay = talk.CloseAutoPlay = true;
        room.UI?.Get<UIManger>()?.OpenTalk(Alarm);
        yield return Wait.Seconds(0.5f);
        while (Open(Box))
            yield return Wait.Seconds(0.2f);
        if (Box?.Get<TextData>() is { } box)
            box.AutoPlay = box.CloseAutoPlay = false;
        yield return Wait.Seconds(3);
        var black = level.World.Find(Room.Canvas + "/过场/Black");
        if (black?.Get<Image>() is { } image)
            image.CatchesTaps = true;
        foreach (var step in BlackFade.To(black, 1, 1f / (10 / BlackFade.StepSeconds)))
            yield return step;
        MusicFade.DelayToOutMusic(level, level.Sound("Music/Level3"), 0.008f);
        yield return Wait.Seconds(4.5f);
        End();
    }

    private void Storm()
    {
        if (level.Sound("Au/小雨声") is { } rain)
            rain.Volume = 0.5f;
        if (level.Sound("Au/小雷声") is { } thunder)
        {
            thunder.Loop = true;
            thunder.Play();
        }
        level.Sound("Au/持续告警声逐渐变大")?.Play();
    }

    /// <summary>The night ends once, whichever way it is reached.</summary>
    private void End()
    {
        if (ended)
            return;
        ended = true;
        LevelEnd.EndLevel(level.World, level3.Level);
    }

    private void Sleep()
    {
        if (Complete)
        {
            End();
            return;
        }
        room.UI?.Get<UIManger>()?.OpenTalk(TooEarly);
    }
}
