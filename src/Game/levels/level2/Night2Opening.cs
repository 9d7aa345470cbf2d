/*
 * Plays the night's opening as one timed sequence that yields its waits to whatever runs it. The
 * title fades in, sound starts, the title clears, three lines pass one after another, and two task
 * lines move to the sheet on wall B. The waits add up to roughly 27 s, and fades and movers run
 * alongside them, so changing a wait shifts what overlaps. Missing objects are skipped but the
 * waits still run, so the end, where taps are given back, is reached either way.
 */
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// Night 2's opening: the two title lines over black and the huge moon's glow, the fog's hush rising and the
/// kettle already boiling, three lines of his, and the night's two tasks drifting onto the medicine sheet.
/// </summary>
public sealed class Night2Opening(level2 level)
{
    public const float Step = 0.015f;
    public const string Sheet = "关卡2/床头柜药品文件/Button";

    private Room Room => level.Room;

    private SceneObject? Cutscene => Room.At(Room.MainCanvas, "过场");

    public IEnumerable<Wait> Timeline()
    {
        var title = Cutscene?.Find("开场");
        // The room takes no taps until the opening hands it over.
        var blocker = Room.At(Room.MainCanvas, "zd");
        blocker?.Show();
        var title1 = title?.Find("Text1/text1")?.Get<Label>();
        var title2 = title?.Find("Text2/text2")?.Get<Label>();
        yield return Wait.Seconds(1);
        // About 1.5 s in which the second line trails the first: at a = 0.5 their alphas are 0.75
        // and 0.25. The first is full at about 0.67, while the second only starts at about 0.33.
        for (var a = 0f; a < 1; a += 0.01f)
        {
            if (title1 is not null)
                title1.Color = Rgba.White.WithAlpha(Math.Min(1, a * 1.5f));
            if (title2 is not null)
                title2.Color = Rgba.White.WithAlpha(Math.Max(0, a * 1.5f - 0.5f));
            yield return Wait.Seconds(Step);
        }
        var fog = level.Sound("Au/关卡2开场");
        if (fog is not null)
        {
            // Silent before Play, so the fog does not burst in ahead of its fade.
            fog.Volume = 0;
            fog.Play();
            MusicFade.DelayToInMusic(level, fog, 0.01f, 0.05f, 0.6f);
        }
        level.Sound("Au/烧水声")?.Play();
        yield return Wait.Seconds(3);
        Fade.ObjAppearOrDis(level, title?.Find("Text1/text1"), 2.5f, false, 0, 1);
        Fade.ObjAppearOrDis(level, title?.Find("Text2/text2"), 2.5f, false, 0, 1);
        yield return Wait.Seconds(1);
        Fade.ObjAppearOrDis(level, title?.Find("d"), 3.5f, false, 0, 1);
        Fade.ObjAppearOrDis(level, title?.Find("light"), 3.5f, false, 0, 1);
        yield return Wait.Seconds(3.5f);
        title?.Find("zd")?.Hide();
        var guide = Cutscene?.Find("引导");
        guide?.Show();
        foreach (var n in new[] { "Text1", "Text2", "Text3" })
        {
            var line = guide?.Find(n);
            line?.Show();
            Fade.ObjAppearOrDis(level, line?.Find("text2"), 1.5f, true, 0, 1);
            yield return Wait.Seconds(3);
            Fade.ObjAppearOrDis(level, line?.Find("text2"), 1, false, 0, 1);
            // Shorter than the fade-out just started, so the next line begins while this one is
            // still going.
            yield return Wait.Seconds(0.4f);
        }
        var target = Room.At(Room.QB, Sheet);
        foreach (var n in new[] { "Text4", "Text5" })
        {
            var task = guide?.Find(n);
            task?.Show();
            Fade.ObjAppearOrDis(level, task?.Find("text"), 1.5f, true, 0, 1);
        }
        yield return Wait.Seconds(2.5f);
        foreach (var n in new[] { "Text4", "Text5" })
            TextMover.Start(level, guide?.Find(n), target);
        Fade.ObjAppearOrDis(level, guide?.Find("d"), 3, false, 0, 1);
        // The moving task lines are children of the guide, so it stays shown for 4 s before it is
        // hidden, and only then does the room take taps.
        yield return Wait.Seconds(4);
        guide?.Hide();
        blocker?.Hide();
    }
}
