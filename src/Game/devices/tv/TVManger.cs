using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

/// <summary>
/// The television and its remote: power, four channels stepped by keys 1 and 3, and two hidden programmes
/// that a typed key sequence calls up, each appearance toggling the remote's decode mode.
/// </summary>
public sealed partial class TVManger : Component
{
    public const string NoiseClip = "音乐音效/AU/电视花屏滋滋噪音";

    public SceneObject? DETV1;
    public SceneObject? DETV2;
    public SceneObject? DETV3;
    public SceneObject? DETV4;
    public SceneObject? SPTV1;
    public SceneObject? SPTV2;
    private int DETVNum = 1;
    private bool isON;
    private bool istv1;
    private bool istv2;
    private bool IsPuzzMod;
    public string SPTVNum1 = "";
    public string SPTVNum2 = "";
    public string InputStr = "";
    private SceneObject? YKQ;
    private SceneObject? ClickLight;
    private SceneObject? LightYe;
    private SceneObject? LightYe1;
    private SceneObject? LightYe2;
    private SceneObject? LightRed;
    private SceneObject? LightRed1;
    private SceneObject? LightRed2;

    protected override void OnStart()
    {
        WireKnobs();
        // Looked up below the panel, so that no other remote in the room can be taken for this one.
        YKQ = Object.Find("遥控器本体");
        if (YKQ is null)
        {
            World.Log.Info("电视: 没有遥控器本体");
            return;
        }
        ClickLight = YKQ.Find("灯/Click");
        LightYe = YKQ.Find("灯/LightYe");
        LightRed = YKQ.Find("灯/LightRed");
        LightYe1 = YKQ.Find("解密状态Light/LightYe1");
        LightYe2 = YKQ.Find("解密状态Light/LightYe2");
        LightRed1 = YKQ.Find("解密状态Light/LightRed1");
        LightRed2 = YKQ.Find("解密状态Light/LightRed2");
        Action[] keys = [btn1, btn2, btn3, btn4, PuzzMod, btnON, btnRE];
        for (var i = 0; i < keys.Length && i + 1 < YKQ.ChildCount; i++)
            YKQ.Child(i + 1).Get<Button>()?.AddListener(keys[i]);
        AddNoise();
    }

    private void AddNoise()
    {
        if (Object.Find("节目/噪点") is not { } noise)
            return;
        var source = noise.Add(new AudioSource
        {
            Clip = World.TryService<Resources>()?.Clip(NoiseClip),
            Loop = true,
            PlayOnActivation = true,
            Volume = 0.35f,
        });
        source.Mute = World.Control() is { IsOpenAudio: false };
        if (noise.ActiveInHierarchy)
            source.Play();
    }

    public void btn1() => Key(1);

    public void btn2() => Key(2);

    public void btn3() => Key(3);

    public void btn4() => Key(4);

    /// <summary>Every key types its digit; keys 1 and 3 also step the channel down and up.</summary>
    private void Key(int digit)
    {
        if (!isON)
            return;
        if (digit == 1 && DETVNum >= 2)
            DETVNum--;
        if (digit == 3 && DETVNum <= 3)
            DETVNum++;
        var typed = digit.ToString();
        InputStr += typed;
        // One switch per key, asked for after the sequence is checked: a channel key that also ends a
        // sequence would otherwise start two switches over each other, and each toggles decode mode.
        if (SP节目() || (!IsPuzzMod && digit is 1 or 3))
            Invoke(nameof(节目频道), 0);
        LightEffect();
        if (IsPuzzMod)
            PuzzModShow(typed);
    }

    /// <summary>The decode-mode key; also toggled by each appearance of a hidden programme.</summary>
    public void PuzzMod()
    {
        if (LightRed is { ActiveSelf: true })
            return;
        IsPuzzMod = !IsPuzzMod;
        YKQ?.Find("解密状态Light")?.SetActive(IsPuzzMod);
        LightYe?.SetActive(IsPuzzMod);
        YKQ?.Find("灯/LightGre")?.SetActive(!IsPuzzMod);
    }

    public void btnON()
    {
        if (isON)
            PowerOff();
        else
            PowerOn();
    }

    private void PowerOff()
    {
        SetLamps(on: false);
        istv1 = false;
        InputStr = "";
        isON = false;
        if (Object.Find("节目/关机") is not { } overlay)
            return;
        SetAlpha(overlay, 0);
        overlay.Show();
        FadeHost.ObjAppearOrDis(overlay, 0.2f, true, 0, 1);
        Invoke(nameof(PowerOverlayOpaque), 0.22f);
    }

    private void PowerOn()
    {
        DETVNum = 1;
        isON = true;
        SetLamps(on: true);
        Invoke(nameof(节目频道), 0);
        InputStr = "";
        Invoke(nameof(HidePowerOverlay), 0.17f);
    }

    /// <summary>Delayed calls rather than sequences: they land even if the panel is closed meanwhile.</summary>
    private void PowerOverlayOpaque()
    {
        if (Object.Find("节目/关机") is { } overlay)
            SetAlpha(overlay, 1);
    }

    private void HidePowerOverlay()
    {
        if (isON)
            Object.Find("节目/关机")?.Hide();
    }

    private void SetLamps(bool on)
    {
        // In decode mode the yellow light stands for the set being on: green and yellow never show together.
        YKQ?.Find("灯/LightGre")?.SetActive(on && !IsPuzzMod);
        LightRed?.SetActive(!on);
        Object.Find("电视框架/灯/on")?.SetActive(on);
        Object.Find("电视框架/灯/off")?.SetActive(!on);
    }

    public void btnRE()
    {
        DETVNum = 1;
        Run(TVChangeDelay());
        InputStr = "";
        istv1 = false;
        istv2 = false;
        LightEffect();
    }

    private static void SetAlpha(SceneObject o, float alpha)
    {
        Graphic? g = o.Get<Image>();
        g ??= o.Get<Label>();
        if (g is not null)
            g.Color = Rgba.White with { A = alpha };
    }
}
