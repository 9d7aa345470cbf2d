/*
 * Runs a three-stage number guessing game on the radio's overlay. Knobs and keys change Guess;
 * Confirm compares it with Target and starts one of three timed routines, Miss, Restart or
 * StageWon. Each raises Busy at its start and, except after the last stage, lowers it at its end,
 * so that Confirm starts no second one meanwhile. Winning stage 3 shows the tape button and starts
 * Reels, which turns until TakeTape hides that button. Progress lives in fields, so closing the
 * overlay loses nothing.
 */
using System.Globalization;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The damaged cassette in the radio: three numbers from 0 to 29 to guess, one stage each, a guess within one
/// counting. The radio's left knob and the + key beside it raise the guess, its right knob and the − key lower it; a miss says "更大" or
/// "更小", and the fourth miss of a stage starts it over with a new number. After the third stage the reels
/// turn and the tape can be taken. The confirm key ignores presses while its answer is still showing.
/// </summary>
public sealed class RadioGame
{
    public const string Radio = "特写/收音机";
    public const string Overlay = "特写/关卡3/收音机界面";
    public const int Highest = 30;
    private const string Panel = Overlay + "/显示器/确认数值界面";
    /// <summary>
    /// Wrong guesses that end a stage, and also the number of lamps used, indexed 0 to 3.
    /// </summary>
    private const int Misses = 4;

    private readonly level3 level;
    private readonly Room room;
    private readonly SceneObject? overlay;
    private readonly SceneObject? panel;

    public RadioGame(level3 level)
    {
        this.level = level;
        room = level.Room;
        overlay = room.At(room.QC, Overlay);
        panel = room.At(room.QC, Panel);
        room.On(room.QC, Night3Furniture.Radio, Open);
        room.On(room.QC, Radio + "/关闭收音机特写btn", () => overlay?.Hide());
        room.On(room.QC, Radio + "/旋钮/旋钮1", Up);
        room.On(room.QC, Radio + "/旋钮/安装旋钮2btn/旋钮2", Down);
        room.On(panel, "加", Up);
        room.On(panel, "减", Down);
        room.On(panel, "确认btn", Confirm);
        room.On(overlay, "获取磁带btn", TakeTape);
        Target = NewTarget();
    }

    private int guess;

    /// <summary>
    /// Stops at 30 instead of wrapping, as Down stops at 0. Neither checks Busy, so the guess can
    /// change while an answer hides the number.
    /// </summary>
    private void Up() => Guess = Math.Min(Highest, Guess + 1);

    private void Down() => Guess = Math.Max(0, Guess - 1);

    public int Guess
    {
        get => guess;
        set
        {
            guess = value;
            if (panel?.Find("Number")?.Get<Label>() is { } label)
                label.Text = guess.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The number of this stage, drawn from the world's random source so that a seed replays it.</summary>
    public int Target { get; private set; }

    /// <summary>The stage, 1 to 3; 4 once the tape is ready.</summary>
    public int Stage { get; private set; } = 1;

    public int Missed { get; private set; }

    /// <summary>While a miss or a won stage is still showing, the confirm key does nothing.</summary>
    public bool Busy { get; private set; }

    private int NewTarget() => level.World.Random.Range(0, Highest);

    private void Open()
    {
        room.At(room.QC, Radio)?.Show();
        overlay?.Show();
    }

    private SceneObject? Lamp(int k) => panel?.Find($"light/{k}");

    private static void Mark(SceneObject? lamp, string state)
    {
        if (lamp is null)
            return;
        lamp.Show();
        foreach (var s in new[] { "ing", "wrong", "right" })
            lamp.Find(s)?.SetActive(s == state);
    }

    private void Confirm()
    {
        if (Busy || Stage > 3)
            return;
        // With Target 12, guesses 11, 12 and 13 win; 10 gets "更大" and 14 gets "更小".
        if (Math.Abs(Guess - Target) <= 1)
        {
            level.Sound("Au/正确提示2声")?.Play();
            Mark(Lamp(Missed), "right");
            // Stage still has its old value here, since StageWon raises it later, so this light
            // belongs to the stage just won.
            if (overlay?.Find($"磁带指示灯/{Stage}") is { ChildCount: >= 2 } light)
            {
                light.Child(0).Show();
                light.Child(1).Hide();
            }
            level.Run(StageWon());
            return;
        }
        var word = Guess > Target ? "更小" : "更大";
        // The lamp is marked before the count rises: the first miss marks lamp 0 and makes Missed
        // 1, so Miss goes on to lamp 1. The fourth marks lamp 3 and makes Missed 4, which is not
        // below Misses, so Restart runs.
        Mark(Lamp(Missed), "wrong");
        level.Run(++Missed < Misses ? Miss(word) : Restart(word));
    }

    private void Say(string words)
    {
        panel?.Find("Number")?.Hide();
        if (panel?.Find("反馈界面") is { } feedback)
        {
            feedback.Show();
            if (feedback.Get<Label>() is { } label)
                label.Text = words;
        }
    }

    private void Unsay()
    {
        panel?.Find("反馈界面")?.Hide();
        panel?.Find("Number")?.Show();
    }

    private IEnumerable<Wait> Miss(string word)
    {
        Busy = true;
        Mark(Lamp(Missed), "ing");
        Say(word);
        yield return Wait.Seconds(1.5f);
        Unsay();
        Busy = false;
    }

    private IEnumerable<Wait> Restart(string word)
    {
        Busy = true;
        Say(word);
        // The word on show was chosen against the old target, so drawing a new one now does not
        // affect it. Stage is kept.
        Target = NewTarget();
        yield return Wait.Seconds(1.5f);
        Say("剩余次数为0");
        level.Sound("Au/错误提示音")?.Play();
        yield return Wait.Seconds(1.5f);
        Say("重新开始");
        yield return Wait.Seconds(1.5f);
        NewStage();
        Busy = false;
    }

    /// <summary>
    /// Later lamps stay hidden until Mark shows them. Guess is left as it was, so the next stage
    /// starts from the last number entered.
    /// </summary>
    private void NewStage()
    {
        Missed = 0;
        Unsay();
        Mark(Lamp(0), "ing");
        for (var k = 1; k < Misses; k++)
            Lamp(k)?.Hide();
    }

    private IEnumerable<Wait> StageWon()
    {
        Busy = true;
        var success = panel?.Find("right");
        success?.Show();
        SetSuccess("处理中...");
        panel?.Find("Number")?.Hide();
        yield return Wait.Seconds(2);
        SetSuccess("修复完成!");
        yield return Wait.Seconds(1.5f);
        // After the last stage Busy stays true and Stage becomes 4; either makes Confirm return at
        // once.
        if (Stage == 3)
        {
            Stage = 4;
            SetSuccess("完成修复！");
            level.Sound("Au/磁带运行音效")?.Play();
            // Shown before Reels starts, because the reels' loop ends as soon as it finds this
            // button inactive.
            overlay?.Find("获取磁带btn")?.Show();
            level.Run(Reels());
            yield break;
        }
        success?.Hide();
        Target = NewTarget();
        Stage++;
        NewStage();
        Busy = false;
    }

    private void SetSuccess(string words)
    {
        if (panel?.Find("right/text")?.Get<Label>() is { } label)
            label.Text = words;
    }

    private IEnumerable<Wait> Reels()
    {
        float speed = 0, angle = 0;
        while (overlay?.Find("获取磁带btn") is { ActiveSelf: true })
        {
            yield return Wait.Seconds(0.015f);
            // Speed climbs by 0.02 degrees a step to 20, reached after about 1000 steps, or 15
            // seconds of waits.
            speed = Math.Min(20, speed + 0.02f);
            angle -= speed;
            foreach (var reel in new[] { "有磁带状态/转子1", "有磁带状态/转子2" })
                if (overlay.Find(reel) is { } r)
                    r.Angle = angle;
        }
        level.Sound("Au/磁带运行音效")?.Stop();
    }

    private void TakeTape()
    {
        level.Sound("Au/磁带关闭音效")?.Play();
        if (overlay?.Find("收音机磁带") is { } tape)
        {
            tape.Show();
            tape.Get<interObject>()?.CollObject();
            // Poems adds no tap listener for this sheet, so it is asked for here. Verses is read
            // at the tap because level3 creates it after this class.
            level.Verses.Show("收音机文件");
        }
        overlay?.Find("获取磁带btn")?.Hide();
        overlay?.Find("有磁带状态")?.Hide();
        if (room.At(room.QC, Radio)?.Get<RadioManger>() is { } radio)
        {
            radio.StartMhz1 = radio.Mhz1 = RadioManger.LowMhz;
            radio.StartMhz2 = radio.Mhz2 = 0;
        }
        if (room.At(room.QC, Radio + "/收音机显示器/频率text")?.Get<Label>() is { } frequency)
            frequency.Text = "90.0" + RadioManger.Unit;
        // The radio's own display takes the place of the game's, which stays hidden when Open
        // shows the overlay again.
        room.At(room.QC, Radio + "/收音机显示器")?.Show();
        overlay?.Find("显示器")?.Hide();
    }
}
