namespace FifthNight.Engine.Audio;

public sealed partial class Voice
{
    /// <summary>
    /// Adds this voice into <paramref name="mix"/> (interleaved stereo at <paramref name="outputRate"/>)
    /// and advances it. Linear interpolation covers both pitch and a streamed file's own rate.
    /// </summary>
    internal void MixInto(Span<float> mix, int outputRate)
    {
        if (!IsPlaying || source is null)
        {
            return;
        }
        var step = pitch * (double)source.Rate / outputRate;
        var gain = Mute ? 0f : volume;
        var frames = mix.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            var i0 = (long)position;
            if (!source.TryRead(i0, out var left0, out var right0))
            {
                if (!WrapAtEnd())
                {
                    return;
                }
                i0 = (long)position;
                if (!source.TryRead(i0, out left0, out right0))
                {
                    Stop();
                    return;
                }
            }
            if (!source.TryRead(i0 + 1, out var left1, out var right1))
            {
                (left1, right1) = (left0, right0);
            }
            var t = (float)(position - i0);
            mix[i * 2] += (left0 + ((left1 - left0) * t)) * gain;
            mix[(i * 2) + 1] += (right0 + ((right1 - right0) * t)) * gain;
            position += step;
        }
    }

    /// <summary>At the end: loops back keeping the overshoot, or stops. False when stopped.</summary>
    private bool WrapAtEnd()
    {
        var end = source!.EndFrame;
        if (!Loop || end <= 0)
        {
            Stop();
            return false;
        }
        SeekFrame(position % end);
        return true;
    }
}
