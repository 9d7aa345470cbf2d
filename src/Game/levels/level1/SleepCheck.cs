using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Going to bed: with the three cracks mended and the fire lit, the night passes behind black and the
/// room has changed; otherwise the cold keeps him awake and he is back in the room. After the good
/// sleep the peephole shows what changed, and from then on the radio ends the night.
/// </summary>
public sealed class SleepCheck
{
    public const string TooCold = "13008";
    public const string DoorLine = "13041";
    public const string RadioLine = "13042";
    public const string Hiss = "醒后音效/收音机底噪";
    public const string Glow = "关卡1/过场内容/解密完成后";
    public const float FadeStep = 0.02f;

    private readonly level1 level;
    private readonly Room room;

    public SleepCheck(level1 level)
    {
        this.level = level;
        room = level.Room;
        _ = new SleepPopup(room, ComPuzz);
        room.On(room.QA, "场景内变化/猫眼btn", Peephole);
        room.On(room.QA, Frost, LookWhereTheFrostSays);
    }

    /// <summary>The frost's writing on the door, pointing at the peephole.</summary>
    public const string Frost = "关卡1/过场内容/解密完成后/这里/图";

    private void LookWhereTheFrostSays()
    {
        if (room.At(room.QA, "场景内变化/猫眼btn") is { } peephole)
            level.World.TryService<UiSystem>()?.SimulateClick(peephole);
    }

    private SceneObject? Cutscene => room.At(room.MainCanvas, "过场");

    public void ComPuzz()
    {
        room.UI?.Show();
        var cracks = room.QB?.Find(WindowRepair.Cracks);
        level.Cond1 |= cracks?.Find("fix1/1")?.ActiveSelf == true;
        level.Cond2 |= cracks?.Find("fix2/1")?.ActiveSelf == true;
        level.Cond3 |= cracks?.Find("fix3/1")?.ActiveSelf == true;
        level.Cond4 |= room.QD?.Find(Fireplace.Programme + "/huo2Btn/1")?.ActiveSelf == true;
        level.Run(level.Cond1 && level.Cond2 && level.Cond3 && level.Cond4 ? Slept() : Sleepless());
    }

    private IEnumerable<Wait> Slept()
    {
        level.ComPuzzL1 = true;
        if (room.QB?.Find("床")?.Get<Button>() is { } bed)
            bed.Enabled = false;
        level.Object.Find("Au")?.Hide();
        Cutscene?.Show();
        room.UI?.Hide();
        var done = Cutscene?.Find("解密完成");
        done?.Show();
        MusicFade.DelayToOutMusic(level, level.Sound("Music/Level1"), 0.005f);
        var black = done?.Find("d");
        yield return Wait.For(BlackFade.To(black, 1, FadeStep));
        done?.Find("yy")?.Show();
        foreach (var path in new[] { "特写/猫眼外/过场", "关卡1/过场内容", "关卡1/过场内容/解密完成后" })
            room.At(room.QA, path)?.Show();
        yield return Wait.Seconds(1);
        yield return Wait.For(BlackFade.To(black, 0, FadeStep));
        yield return Wait.Seconds(0.1f);
        room.UI?.Show();
        black?.Hide();
        yield return Wait.Seconds(0.5f);
        level.Sound("Music/Level1EndVelmo")?.Play();
        yield return Wait.Seconds(0.5f);
        // A line in the box, not a passing toast: it waits for him, so the changed room never seems frozen.
        room.UI?.Get<Framework.UIManger>()?.OpenTalk(DoorLine);
    }

    private IEnumerable<Wait> Sleepless()
    {
        Cutscene?.Show();
        room.UI?.Hide();
        var awake = Cutscene?.Find("未完成解密睡觉");
        awake?.Show();
        var black = awake?.Find("d");
        yield return Wait.For(BlackFade.To(black, 1, FadeStep));
        yield return Wait.Seconds(1);
        var hum = level.Sound("Au/温度计1");
        var wind = level.Sound("Au/刮风持续");
        var shiver = hum is null ? null : level.World.Copy(hum.Object, null);
        yield return Wait.For(Shivers(hum, shiver?.Get<Engine.Audio.AudioSource>(), wind));
        yield return Wait.For(BlackFade.To(black, 0, FadeStep));
        Cutscene?.Hide();
        room.UI?.Show();
        awake?.Hide();
        yield return Wait.Seconds(0.3f);
        room.UI?.Get<Framework.UIManger>()?.OpenTalk(TooCold);
        yield return Wait.Seconds(1.5f);
        hum?.Play();
        if (shiver is not null)
            level.World.Destroy(shiver);
    }

    /// <summary>The cold comes in shivers, louder and closer together, on a rising wind.</summary>
    private static IEnumerable<Wait> Shivers(Engine.Audio.AudioSource? hum, Engine.Audio.AudioSource? copy, Engine.Audio.AudioSource? wind)
    {
        void Wind(float v)
        {
            if (wind is not null)
                wind.Volume = v;
        }
        void Copy(float? volume = null, bool play = true)
        {
            if (copy is null)
                return;
            if (volume is { } v)
                copy.Volume = v;
            if (play)
                copy.Play();
        }
        hum?.Pause();
        if (copy is not null)
            copy.Loop = false;
        Copy(0.6f);
        yield return Wait.Seconds(1);
        Copy();
        Wind(0.6f);
        yield return Wait.Seconds(1);
        Copy(0.8f);
        yield return Wait.Seconds(0.8f);
        Copy();
        Wind(0.7f);
        yield return Wait.Seconds(0.8f);
        Copy();
        Copy(1, play: false);
        yield return Wait.Seconds(0.7f);
        Copy();
        yield return Wait.Seconds(0.7f);
        Copy();
        Wind(0.75f);
        yield return Wait.Seconds(0.7f);
        Copy();
        yield return Wait.Seconds(0.7f);
        Copy();
        yield return Wait.Seconds(0.5f);
        Wind(0.5f);
    }

    private void RadioWakes()
    {
        level.Sound(Hiss)?.Play();
        room.UI?.Get<Framework.UIManger>()?.OpenTalk(RadioLine);
    }

    /// <summary>
    /// After the good sleep, the peephole shows the change, and wall C follows it: the radio wakes by
    /// itself, lit and hissing, so that he knows where to turn next.
    /// </summary>
    private void Peephole()
    {
        if (!level.ComPuzzL1)
            return;
        if (room.QC?.Find(Glow)?.ActiveSelf != true)
            level.After(1.5f, RadioWakes);
        room.At(room.QA, "关卡1/过场内容/解密完成后/这里")?.Hide();
        room.At(room.QA, "关卡1/过场内容/解密完成后/不要回头")?.Show();
        room.At(room.QC, "关卡1/过场内容")?.Show();
        room.At(room.QC, Glow)?.Show();
        room.At(room.QC, "关卡1/相框组")?.Hide();
        room.At(room.QC, "关卡1/温度计组")?.Hide();
        level.温度计电池?.Hide();
    }
}
