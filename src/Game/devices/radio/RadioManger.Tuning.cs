using System.Globalization;
using FifthNight.Engine.Audio;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

public sealed partial class RadioManger
{
    public const string RandomFrequency = "102.9";
    public const int FirstRandomProgramme = 85021;
    public const int RandomProgrammes = 4;

    /// <summary>Knob 1: one whole megahertz, turning back at 90 and 102.</summary>
    public void 旋钮1Change()
    {
        Turn(ref Mhz1, ref addMhz1, ref angle1, LowMhz, HighMhz, "旋钮/旋钮1", "收音机显示器/频率text/提示1");
        TuningHint();
        if (!ENCStarting)
            节目内容();
    }

    /// <summary>Knob 2: one tenth, turning back at .0 and .9; it has no tuning hint of its own.</summary>
    public void 旋钮2Change()
    {
        Turn(ref Mhz2, ref addMhz2, ref angle2, 0, 9, "旋钮/安装旋钮2btn/旋钮2", "收音机显示器/频率text/提示2");
        if (!ENCStarting)
            节目内容();
    }

    private void Turn(ref int value, ref bool rising, ref int angle, int low, int high, string knob, string sign)
    {
        value += rising ? 1 : -1;
        angle += rising ? -KnobStep : KnobStep;
        if (value >= high)
        {
            rising = false;
            SetText(sign, "-");
        }
        else if (value <= low)
        {
            rising = true;
            SetText(sign, "+");
        }
        if (Object.Find(knob) is { } k)
            k.Angle = angle;
        ShowFrequency();
    }

    // The lamp and hum come on at the whole megahertz of any programme, before the tenth is right.
    private void TuningHint()
    {
        var near = tarmhz.Contains(Mhz1.ToString(CultureInfo.InvariantCulture));
        Show("本体/light", near);
        var hum = Object.Find("Au/收音机频道提示")?.Get<AudioSource>();
        if (near)
            hum?.Play();
        else
            hum?.Stop();
    }

    /// <summary>Plays the programme of the tuned frequency, if it is one of the first four targets.</summary>
    public void 节目内容()
    {
        var label = Label;
        if (label.Length == 0 || !TarMHz.Contains(label))
            return;
        var id = Key == RandomFrequency
            ? World.Random.Range(FirstRandomProgramme, FirstRandomProgramme + RandomProgrammes).ToString(CultureInfo.InvariantCulture)
            : 获取JsonData(Key);
        World.Find("MainCanvas/UI")?.Get<UIManger>()?.OpenTalk(id);
        if (World.Find("MainCanvas")?.Find("UI/" + TextData.BoxName)?.Get<TextData>() is { } box)
            box.AutoPlay = true;
        Object.Find("Au/收音机频道提示")?.Get<AudioSource>()?.Pause();
        Object.Find("Au/收音机触发频道")?.Get<AudioSource>()?.Play();
        Control?.AddRadioNum(label.Replace(Unit, "", StringComparison.Ordinal));
    }
}
