using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Devices;

/// <summary>Choosing and switching programmes: the white flash between them and the hidden-programme test.</summary>
public sealed partial class TVManger
{
    /// <summary>A channel request: ignored while a hidden programme is on screen.</summary>
    public void 节目频道()
    {
        if (SPTV1 is { ActiveSelf: true } || SPTV2 is { ActiveSelf: true })
            return;
        Run(TVChangeDelay());
    }

    /// <summary>
    /// Keeps the typed string short and marks a hidden programme whose sequence it ends with; true if one was,
    /// and the switch to it is the caller's.
    /// </summary>
    private bool SP节目()
    {
        if (InputStr.Length >= 10)
            InputStr = InputStr.Substring(4, 6);
        var matched = false;
        if (SPTVNum1.Length > 0 && InputStr.EndsWith(SPTVNum1, StringComparison.Ordinal))
            matched = istv1 = true;
        if (SPTVNum2.Length > 0 && InputStr.EndsWith(SPTVNum2, StringComparison.Ordinal))
            matched = istv2 = true;
        return matched;
    }

    private SceneObject? Channel(int n) => n switch
    {
        1 => DETV1,
        2 => DETV2,
        3 => DETV3,
        _ => DETV4,
    };

    /// <summary>
    /// The switch: the screen flashes white, every programme goes, one comes back. The flags are read
    /// halfway, so a reset always lands on channel 1.
    /// </summary>
    private IEnumerable<Wait> TVChangeDelay()
    {
        var blocker = YKQ?.Find("zd");
        var overlay = Object.Find("节目/切换节目");
        try
        {
            blocker?.Show();
            if (overlay is not null)
            {
                SetAlpha(overlay, 0);
                overlay.Show();
                FadeHost.ObjAppearOrDis(overlay, 0.15f, true, 0, 1);
            }
            yield return Wait.Seconds(0.15f);
            foreach (var programme in new[] { DETV1, DETV2, DETV3, DETV4, SPTV1, SPTV2 })
                programme?.Hide();
            FadeHost.ObjAppearOrDis(overlay, 0.15f, false, 0, 1);
            var hidden = istv1 && SPTV1 is not null ? SPTV1 : istv2 && SPTV2 is not null ? SPTV2 : null;
            if (hidden is null)
            {
                if (Channel(DETVNum) is { } channel)
                    channel.Show();
                else
                    World.Log.Info("电视: 频道" + DETVNum + "没有节目");
                yield return Wait.Seconds(0.175f);
                yield break;
            }
            hidden.Show();
            yield return Wait.Seconds(0.3f);
            PuzzMod();
            YKQ?.Find("Au/切换隐藏节目提示音")?.Get<Engine.Audio.AudioSource>()?.Play();
            yield return Wait.Seconds(0.175f);
        }
        finally
        {
            // Also when the panel closes mid-switch: no white screen or dead remote on the next opening.
            if (overlay is not null)
            {
                overlay.Hide();
                SetAlpha(overlay, 1);
            }
            blocker?.Hide();
        }
    }
}
