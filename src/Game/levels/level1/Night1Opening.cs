using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Night 1's opening: the two title lines fade in over black, the wind rises, a pane breaks, the light
/// comes on, the guide is typed, and its two tasks drift into the note on the bedside table.
/// </summary>
public sealed class Night1Opening(level1 level)
{
    public const float Step = 0.015f;

    public bool ComDelay1;
    public float tex1a;
    public float tex2a;

    private Room Room => level.Room;

    private SceneObject? Cutscene => Room.At(Room.MainCanvas, "过场");

    public IEnumerable<Wait> Timeline()
    {
        ComDelay1 = false;
        tex1a = 0;
        tex2a = -0.3f;
        yield return Wait.For(Titles());
        yield return Wait.For(Scene());
        yield return Wait.For(Guide());
    }

    /// <summary>The first line shows first and quickens past 0.35; the second follows about 120 steps later.</summary>
    private IEnumerable<Wait> Titles()
    {
        var title1 = Cutscene?.Find("开场/Text1/text1")?.Get<Label>();
        var title2 = Cutscene?.Find("开场/Text2/text2")?.Get<Label>();
        yield return Wait.Seconds(Step);
        yield return Wait.Seconds(1);
        ComDelay1 = true;
        do
        {
            yield return Wait.Seconds(Step);
            tex1a = Rise(tex1a, 0.005f);
            tex2a = Rise(tex2a, 0.0025f);
            if (title1 is not null)
                title1.Color = Rgba.White.WithAlpha(Math.Max(tex1a, 0));
            if (title2 is not null)
                title2.Color = Rgba.White.WithAlpha(Math.Max(tex2a, 0));
        }
        while (tex1a != 1 || tex2a != 1);
    }

    private static float Rise(float alpha, float slow) =>
        alpha >= 1 ? 1 : alpha + (alpha >= 0.35f ? 0.02f : slow);

    private IEnumerable<Wait> Scene()
    {
        var title = Cutscene?.Find("开场");
        level.Sound("Au/刮风持续")?.Play();
        yield return Wait.Seconds(2);
        level.Sound("Au/窗户破碎")?.Play();
        yield return Wait.Seconds(2);
        Fade.ObjAppearOrDis(level, title?.Find("Text1/text1"), 2.5f, false, 0, 1);
        Fade.ObjAppearOrDis(level, title?.Find("Text2/text2"), 2.5f, false, 0, 1);
        yield return Wait.Seconds(0.5f);
        Fade.ObjAppearOrDis(level, title?.Find("d"), 3.5f, false, 0, 1);
        level.Sound("Au/开灯亮起音效")?.Play();
        Cutscene?.Find("初始引导")?.Show();
        Room.At(Room.MainCanvas, "zd")?.Show();
        yield return Wait.Seconds(3.5f);
        title?.Hide();
        var guide = Cutscene?.Find("初始引导/Text1");
        guide?.Show();
        Fade.ObjAppearOrDis(level, guide?.Find("text2"), 4, true, 0, 1);
    }

    /// <summary>Ends with the room's UI back; the night's music follows from the opening's frame.</summary>
    private IEnumerable<Wait> Guide()
    {
        var guide = Cutscene?.Find("初始引导");
        var line = guide?.Find("Text1");
        while (!Typed(line))
            yield return Wait.Seconds(0.05f);
        Fade.ObjAppearOrDis(level, line?.Find("text2"), 3, false, 0, 1);
        yield return Wait.Seconds(0.7f);
        var tasks = new[] { guide?.Find("Text4"), guide?.Find("Text5") };
        foreach (var task in tasks)
        {
            task?.Show();
            Fade.ObjAppearOrDis(level, task?.Find("text"), 2, true, 0, 1);
        }
        Fade.ObjAppearOrDis(level, guide?.Find("d"), 5, false, 0, 1);
        Fade.ObjAppearOrDis(level, guide?.Find("d2"), 6, false, 0, 1);
        yield return Wait.Seconds(3);
        var note = Room.At(Room.QB, "关卡1/床头柜上文件");
        foreach (var task in tasks)
        {
            TextMover.Start(level, task?.Find("text"), note);
            Fade.ObjAppearOrDis(level, task?.Find("text"), 2.5f, false, 0, 1);
        }
        yield return Wait.Seconds(3);
        Room.At(Room.MainCanvas, "zd")?.Hide();
        line?.Hide();
        Room.UI?.Show();
        level.Run(Settle(guide));
    }

    /// <summary>Once the music is up: the guide goes, the puffs get their gust, the cold hum starts.</summary>
    private IEnumerable<Wait> Settle(SceneObject? guide)
    {
        yield return Wait.Seconds(2.5f);
        guide?.Hide();
        level.Draughts.Unmute();
        level.Sound("Au/温度计1")?.Play();
    }

    /// <summary>The typewriter label shows the whole line; a missing line counts as typed.</summary>
    private static bool Typed(SceneObject? line) =>
        line?.Find("text1")?.Get<Label>() is not { } full
        || line.Find("text2")?.Get<Label>() is not { } typed
        || full.Text == typed.Text;
}
