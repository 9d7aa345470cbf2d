using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.CrossLevel;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

/// <summary>The remote's lights: a flash per key, and in decode mode yellow while a sequence is followed, red when it breaks.</summary>
public sealed partial class TVManger
{
    private bool right1;
    private bool right2;
    private bool right1p;
    private bool right2p;
    private bool Light2ing;
    private bool Light3ing;

    /// <summary>
    /// The fades live on the cross-level layer of "MainCanvas", so a light mid-blink finishes even when
    /// the close-up shuts; without that layer (a bare panel) they run here.
    /// </summary>
    private LightHost FadeHost => new(Find("MainCanvas")?.Get<OutLoop>(), this);

    private void LightEffect()
    {
        right1 = false;
        right2 = false;
        if (!IsPuzzMod)
        {
            FadeHost.Run(ClickFlash());
            return;
        }
        right1 = DecodeProgress.OnTrack(InputStr, SPTVNum1, right1p, World.Log);
        right2 = DecodeProgress.OnTrack(InputStr, SPTVNum2, right2p, World.Log);
        World.Log.Info("right1" + (right1 ? "True" : "False"));
        World.Log.Info("right2" + (right2 ? "True" : "False"));
        if (DecodeProgress.BrokeOff(right1, right2, right1p, right2p))
            RedFlash();
        else
            YellowBlink();
        right1p = right1;
        right2p = right2;
    }

    private IEnumerable<Wait> ClickFlash()
    {
        var light = ClickLight;
        if (light is null)
            yield break;
        light.Show();
        FadeHost.ObjAppearOrDis(light, 0.3f, true, 0, 1);
        yield return Wait.Seconds(0.35f);
        FadeHost.ObjAppearOrDis(light, 0.3f, false, 0, 1);
        yield return Wait.Seconds(0.3f);
        light.Hide();
    }

    private void YellowBlink()
    {
        if (Light2ing || Light3ing)
            return;
        Light2ing = true;
        FadeHost.Run(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        try
        {
            foreach (var light in new[] { LightYe, LightYe1, LightYe2 })
                FadeHost.ObjAppearOrDis(light, 0.2f, false, 0.4f, 1);
            yield return Wait.Seconds(0.21f);
            foreach (var light in new[] { LightYe, LightYe1, LightYe2 })
                FadeHost.ObjAppearOrDis(light, 0.2f, true, 0, 1);
        }
        finally
        {
            Light2ing = false;
        }
    }

    private void RedFlash()
    {
        if (Light3ing || Light2ing)
            return;
        Light3ing = true;
        FadeHost.Run(Flash());
    }

    private IEnumerable<Wait> Flash()
    {
        try
        {
            LightRed?.Show();
            LightRed1?.Show();
            LightRed2?.Show();
            FadeHost.ObjAppearOrDis(LightYe, 0.2f, false, 0, 1);
            FadeHost.ObjAppearOrDis(LightRed1, 0.2f, true, 0, 1);
            FadeHost.ObjAppearOrDis(LightRed2, 0.2f, true, 0, 1);
            yield return Wait.Seconds(0.24f);
            FadeHost.ObjAppearOrDis(LightYe, 0.2f, true, 0, 1);
            FadeHost.ObjAppearOrDis(LightRed1, 0.2f, false, 0, 1);
            FadeHost.ObjAppearOrDis(LightRed2, 0.2f, false, 0, 1);
            yield return Wait.Seconds(0.2f);
        }
        finally
        {
            // The remote's red light also means "set off": it stays lit for a set that is off.
            LightRed?.SetActive(!isON);
            LightRed1?.Hide();
            LightRed2?.Hide();
            Light3ing = false;
        }
    }

    /// <summary>The digit just pressed, as a faint glyph that rises and fades on the screen.</summary>
    private void PuzzModShow(string BtnID)
    {
        var blocker = YKQ?.Find("zd");
        blocker?.Show();
        if (YKQ?.Find("解密反馈/" + BtnID) is not { } template || YKQ.Find("解密反馈/Showing") is not { } holder)
            return;
        var glyph = World.Copy(template, holder);
        glyph.Position = default;
        glyph.Scale = new(1, 1, 1);
        glyph.Show();
        Run(Glyph(glyph, blocker));
    }

    private IEnumerable<Wait> Glyph(SceneObject glyph, SceneObject? blocker)
    {
        try
        {
            Fade.ObjAppearOrDis(this, glyph, 0.25f, true, 0, 0.25f);
            yield return Wait.Seconds(0.2f);
            Fade.ObjAppearOrDis(this, glyph, 0.2f, false, 0, 1);
            yield return Wait.Seconds(0.1f);
            blocker?.Hide();
            yield return Wait.Seconds(0.1f);
        }
        finally
        {
            blocker?.Hide();
            World.Destroy(glyph);
        }
    }

    /// <summary>Where the television's light fades run: the cross-level layer, or the television itself.</summary>
    private readonly record struct LightHost(OutLoop? Layer, Component Own)
    {
        public void ObjAppearOrDis(SceneObject? obj, float time, bool appear, float min, float max)
        {
            if (Layer is not null)
                Layer.ObjAppearOrDis(obj!, time, appear, min, max);
            else
                Fade.ObjAppearOrDis(Own, obj, time, appear, min, max);
        }

        public void Run(IEnumerable<Wait> sequence) => (Layer ?? Own).Run(sequence);
    }
}
