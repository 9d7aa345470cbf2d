using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// Night 3's opening: rain before anything is seen, the two title lines over black, thunder far off, then the
/// dark room under a sepia veil with the terminal's clock running, his breathing, and the knocking at the door:
/// four, then three and four again, on and on until he looks through the peephole.
/// </summary>
public sealed class Night3Opening(level3 level)
{
    public const float Step = 0.015f;

    /// <summary>The clock's first value; it runs a second each 1.5 s and stops after six ticks.</summary>
    public const string Clock = "已运行 23:47:";
    public const int FirstSecond = 13;
    public const int Ticks = 6;

    private Room Room => level.Room;

    private SceneObject? Cutscene => Room.At(Room.MainCanvas, "过场");

    public IEnumerable<Wait> Timeline()
    {
        level.Sound("Au/小雨声")?.Play();
        yield return Wait.For(Titles());
        yield return Wait.For(AfterTitles());
    }

    private static IEnumerable<Wait> FadeLabel(Label? label, float from, float to, float seconds)
    {
        if (label is null)
            yield break;
        for (var t = 0f; t < seconds; t += Step)
        {
            label.Color = label.Color with { A = from + (to - from) * (t / seconds) };
            yield return Wait.Seconds(Step);
        }
        label.Color = label.Color with { A = to };
    }

    private IEnumerable<Wait> Titles()
    {
        var title1 = Cutscene?.Find("开场/Text1/text1")?.Get<Label>();
        var title2 = Cutscene?.Find("开场/Text2/text2")?.Get<Label>();
        yield return Wait.Seconds(1);
        yield return Wait.For(FadeLabel(title1, 0, 1, 1.5f));
        yield return Wait.For(FadeLabel(title2, 0, 1, 1.5f));
        level.Sound("Au/小雷声")?.Play();
        yield return Wait.Seconds(2);
        level.Run(FadeLabel(title1, 1, 0, 1.5f));
        yield return Wait.For(FadeLabel(title2, 1, 0, 1.5f));
        Cutscene?.Find("开场")?.Hide();
    }

    private IEnumerable<Wait> AfterTitles()
    {
        var after = Cutscene?.Find("开场后文本");
        after?.Show();
        var time = after?.Find("TimeText");
        time?.Show();
        var clock = time?.Find("时间")?.Get<Label>();
        level.Run(FadeLabel(clock, 0, 0.7f, 1));
        var breath = after?.Find("zzz");
        breath?.Show();
        if (breath?.Find("zzz")?.Get<TextEffects>() is { } typing)
            typing.act = 0;
        level.Sound("Au/敲门声4连")?.Play();
        for (var tick = 1; tick <= Ticks; tick++)
        {
            yield return Wait.Seconds(1.5f);
            if (clock is not null)
                clock.Text = Clock + (FirstSecond + tick).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            if (tick == 2)
            {
                after?.Find("敲门声")?.Show();
                level.Run(FadeLabel(after?.Find("敲门声")?.Get<Label>(), 0, 1, 1));
                level.Sound("Au/敲门声3连")?.Play();
            }
        }
        yield return Wait.Seconds(3);
        level.Run(FadeLabel(after?.Find("敲门声")?.Get<Label>(), 1, 0, 1.5f));
        yield return Wait.For(FadeLabel(clock, 0.7f, 0, 1.5f));
        after?.Hide();
    }
}
