using FifthNight.Engine.Platform;

namespace FifthNight.Game.Devices;

/// <summary>How far the digits typed on the remote follow a hidden programme's key sequence.</summary>
public static class DecodeProgress
{
    /// <summary>
    /// Whether the typed string is on track for the sequence after its last digit. A lone first digit counts
    /// only as a fresh start after a key that was off track, and a digit that repeats the one before the
    /// sequence's last digit overshoots it.
    /// </summary>
    public static bool OnTrack(string typed, string sequence, bool previous, ILog? log = null)
    {
        if (sequence.Length == 0)
            return false;
        var on = false;
        for (var n = sequence.Length - 1; n >= 2; n--)
        {
            if (typed.EndsWith(sequence[..n], StringComparison.Ordinal))
            {
                on = true;
                break;
            }
        }
        if (!on && typed.EndsWith(sequence[..1], StringComparison.Ordinal))
            on = !previous;
        if (on && typed.Length > 0 && typed[..^1].EndsWith(sequence[..^1], StringComparison.Ordinal))
        {
            on = false;
            log?.Info("超过数量");
        }
        if (typed.EndsWith(sequence, StringComparison.Ordinal))
            on = true;
        return on;
    }

    /// <summary>Red when neither sequence is followed, or when one just took over from the other; else yellow.</summary>
    public static bool BrokeOff(bool a, bool b, bool ap, bool bp) =>
        (!a && !b) || (a && !b && !ap && bp) || (b && !a && !bp && ap);
}
