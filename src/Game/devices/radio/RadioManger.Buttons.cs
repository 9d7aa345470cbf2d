using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

public sealed partial class RadioManger
{
    public const float LampTime = 1.5f;
    private static readonly string[] EncInitFrequencies = ["90.0MHz", "99.9MHz", "102.9MHz"];

    /// <summary>Button 1: initialises the ENC plug-in, or once it is ready plays the ENC programmes.</summary>
    public void 开启按钮1()
    {
        Show("按钮1/按钮off", false);
        Show("按钮1/按钮on", true);
        Invoke(Enc ? nameof(收音机ENC功能) : nameof(收音机ENC初始化), 0);
    }

    private void 收音机ENC初始化()
    {
        Invoke(nameof(关闭ENC指示灯), LampTime);
        if (Object.Find("ENC插件/1") is not { ActiveSelf: true })
        {
            // Without its plug-in the button does nothing but this; the tone says so where the lamp is far off.
            Show("提示灯/左侧2/red", true);
            Au2?.Play();
            return;
        }
        var label = Label;
        if (!EncInitFrequencies.Contains(label) || label == encmhz[0] || label == encmhz[1])
        {
            Show("提示灯/左侧2/yellow", true);
            return;
        }
        EncNum++;
        if (EncNum == 1)
            SetText("收音机显示器/ENC初始化/2", "初始化1/2");
        if (EncNum == 2)
        {
            SetText("收音机显示器/ENC初始化/2", "初始化完成");
            ENCStarting = false;
            Enc = true;
        }
        Show("提示灯/左侧2/green", true);
        var free = Array.IndexOf(encmhz, null);
        if (free >= 0)
            encmhz[free] = label;
    }

    private void 收音机ENC功能()
    {
        Invoke(nameof(关闭ENC指示灯), LampTime);
        if (Object.Find("ENC插件/1") is not { ActiveSelf: true })
        {
            Show("提示灯/左侧2/red", true);
            Au2?.Play();
            return;
        }
        var label = Label;
        if (!EncMhz.Contains(label))
        {
            Show("提示灯/左侧2/yellow", true);
            Au2?.Play();
            return;
        }
        World.Find("MainCanvas/UI")?.Get<UIManger>()?.OpenTalk(获取JsonData(Key));
        Au1?.Play();
        Show("提示灯/左侧2/green", true);
        Control?.UnlockRewards("9114");
        Control?.AddRadioNum(label.Replace(Unit, "", StringComparison.Ordinal));
    }

    private void 关闭ENC指示灯()
    {
        foreach (var light in new[] { "red", "yellow", "green" })
            Show("提示灯/左侧2/" + light, false);
        Show("按钮1/按钮on", false);
        Show("按钮1/按钮off", true);
    }

    /// <summary>Button 2: with the overclock plug-in the layer opens the pad; without it the red lamp pulses.</summary>
    public void 开启按钮2()
    {
        Show("按钮2/按钮off", false);
        Show("按钮2/按钮on", true);
        Run(Button2Release());
    }

    private IEnumerable<Wait> Button2Release()
    {
        var pulse = Object.Find("提示灯/右侧1/red")?.Get<ImageLight>();
        if (!OD && pulse is not null)
            pulse.Enabled = true;
        yield return Wait.Seconds(LampTime);
        if (!OD && pulse is not null)
            pulse.Enabled = false;
        Show("按钮2/按钮off", true);
        Show("按钮2/按钮on", false);
    }

    // The side lamps follow the plug-ins every frame, and knob 2's direction mark shows only once it is fitted.
    protected override void OnUpdate()
    {
        Show("收音机显示器/频率text/提示2", Object.Find("旋钮/安装旋钮2btn/旋钮2") is { ActiveSelf: true });
        var enc = Object.Find("ENC插件/1") is { ActiveSelf: true };
        Show("提示灯/左侧1/green", enc && Enc);
        Show("提示灯/左侧1/yellow", enc && !Enc);
        Show("提示灯/左侧1/red", !enc);
        if (Object.Find("OD插件/1") is { ActiveSelf: true })
        {
            OD = true;
            Show("提示灯/右侧1/green", true);
            Show("提示灯/右侧1/red", false);
        }
    }
}
