using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night4;

/// <summary>
/// Night 4's opening, 55 s that can't be skipped once begun: the title over black, six lines one after another,
/// the terminal starting up behind the thinning dark, its log typing eight boot lines and then the alarm in
/// red, seven times, quicker and quicker; the dark closes again and opens on wall B, the music begins.
/// </summary>
public sealed class Night4Opening(Level4 level)
{
    public const string Terminal = "特写/关卡4/终端机特写";

    public static readonly string[] BootLines = ["430041", "430042", "430043", "430044", "430045", "430046", "430047", "430048"];
    public const string AlarmLine = "430049";

    /// <summary>The waits after each of the seven red lines.</summary>
    public static readonly float[] AlarmWaits = [1.5f, 1, 0.5f, 0.3f, 0.2f, 0.1f, 0.3f];

    private Room Room => level.Room;

    private SceneObject? Title => Room.At(Room.MainCanvas, "过场/开场");

    private void FadeIn(SceneObject? o, float time) => Fade.ObjAppearOrDis(level, o, time, true, 0, 1);

    private void FadeOut(SceneObject? o, float time, float to = 0) => Fade.ObjAppearOrDis(level, o, time, false, to, 1);

    private AudioSource? Au(string name) => level.Sound("Au/" + name);

    public IEnumerable<Wait> Timeline()
    {
        var terminal = Room.At(Room.QC, Terminal);
        terminal?.Show();
        Room.At(terminal, "文字界面")?.Show();
        Room.At(terminal, "文字界面/UI")?.Show();
        Room.At(Room.MainCanvas, "zd")?.Show();
        var text1 = Title?.Find("Text1/text1");
        var text2 = Title?.Find("Text2/text2");
        FadeIn(text1, 2.5f);
        yield return Wait.Seconds(3);
        FadeIn(text2, 2.5f);
        yield return Wait.Seconds(3.5f);
        FadeOut(text1, 1.5f);
        FadeOut(text2, 1.5f);
        yield return Wait.Seconds(2.5f);
        yield return Wait.For(Lines());
        Au("终端机启动音效")?.Play();
        yield return Wait.Seconds(0);
        Au("终端机持续运行")?.Play();
        yield return Wait.Seconds(2.3f);
        FadeOut(Title?.Find("d"), 6, 0.2f);
        yield return Wait.For(Boot(terminal));
    }

    /// <summary>Six lines fading in one after another, then all out.</summary>
    private IEnumerable<Wait> Lines()
    {
        var group = Title?.Find("TextGroup");
        group?.Show();
        SceneObject? Line(int k) => group is { } g && g.ChildCount > k ? g.Child(k) : null;
        (float Fade, float Wait)[] steps = [(2, 1.45f), (3, 3.45f), (3, 3.45f), (3, 2), (2, 2), (1, 2)];
        for (var k = 1; k <= 6; k++)
        {
            FadeIn(Line(k), steps[k - 1].Fade);
            yield return Wait.Seconds(steps[k - 1].Wait);
        }
        for (var k = 1; k <= 5; k++)
            FadeOut(Line(k), 2);
        yield return Wait.Seconds(0.3f);
        FadeOut(Line(6), 2.5f);
        yield return Wait.Seconds(1.5f);
    }

    /// <summary>The log's boot lines typed, the alarm's red lines at once, the dark back, and wall B.</summary>
    private IEnumerable<Wait> Boot(SceneObject? terminal)
    {
        yield return Wait.Seconds(0.3f);
        for (var k = 0; k < BootLines.Length; k++)
        {
            level.Log?.Add(BootLines[k]);
            yield return Wait.Seconds(k == 0 ? 2.2f : 1.7f);
        }
        Room.At(terminal, "文字界面/red")?.Show();
        var alarm = Au("终端机持续告警音");
        alarm?.Play();
        foreach (var wait in AlarmWaits)
        {
            level.Log?.Add(AlarmLine, red: true, typed: false);
            yield return Wait.Seconds(wait);
        }
        FadeIn(Title?.Find("d"), 4);
        if (alarm is not null)
            alarm.Volume = 0.2f;
        yield return Wait.Seconds(2);
        if (alarm is not null)
            alarm.Volume = 0.1f;
        yield return Wait.Seconds(2.5f);
        terminal?.Hide();
        Room.QC?.Hide();
        Room.QB?.Show();
        FadeOut(Title?.Find("d"), 4);
        FadeOut(Title?.Find("light"), 4);
        yield return Wait.Seconds(3);
        Room.At(Room.MainCanvas, "zd")?.Hide();
        yield return Wait.Seconds(2);
    }
}
