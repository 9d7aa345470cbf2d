"""The ending scene's terminal: its start-up and the hum it keeps while it runs.

Usage: python3 ending.py OUTDIR [NAME…]  (one mono 16-bit WAV per clip, named as its content path's last part)

The hum loops, made periodic over its own length in the way devices.py describes.
"""

import math
import random

from devices import circular, crackles, glide, render, swell, times, tone, whole
from dsp import bandpass, decay, envelope, fade_out, highpass, lowpass, mix_into, mode, noise, seconds, silence


def terminal_boots():
    """
    The bedside terminal starting: a relay pulling in with a hard double click, a fan spinning up under
    it, and the supply's whine rising from a low growl to a thin steady tone that settles and thins out.
    """
    rng = random.Random(211)
    length = 2.0
    out = silence(length)
    for at, gain in [(0.02, 1.0), (0.034, 0.55)]:
        for freq, tau, amp in [(1820, 0.007, 1.0), (2960, 0.005, 0.55), (640, 0.016, 0.6), (4700, 0.002, 0.3)]:
            mix_into(out, mode(freq, tau, amp * gain, 0.08, attack=0.0002), at)
        mix_into(out, highpass(decay(noise(0.008, rng), 0.0012, attack=0.0001), 1500), at, 0.5 * gain)
    # The whine: pitch rising with an easing, the overshoot the supply's regulator catches.
    def pitch(t):
        rise = 1 - math.exp(-t / 0.45)
        return 180 + 2300 * rise + 60 * math.exp(-t / 0.3) * math.sin(2 * math.pi * 5 * t)
    whine = glide(length - 0.1, pitch, ((1, 1.0), (2, 0.18), (3, 0.06)))
    whine = envelope(whine, [(0, 0), (0.12, 0.35), (0.6, 0.55), (1.2, 0.32), (1.9, 0.0)])
    mix_into(out, lowpass(whine, 5200), 0.08, 0.16)
    # The fan: air rushing up through a band that climbs with it.
    air = bandpass(noise(length - 0.1, rng), 420, 0.7)
    air = envelope(air, [(0, 0), (0.3, 0.3), (1.0, 0.6), (1.9, 0.45)])
    mix_into(out, lowpass(air, 1800), 0.08, 0.5)
    return fade_out(out[: seconds(length)], 0.35), -30


def terminal_runs():
    """
    The terminal left running by the bed: a soft mains hum, a fan's breath and the faint high tone of its
    screen, swelling a little as it breathes, with one tick of the drive at the loop point.
    """
    rng = random.Random(212)
    length = 3.2
    hum = tone(length, [(whole(f, length), a, 0.6 * i) for i, (f, a) in enumerate([(50, 0.5), (100, 1.0), (150, 0.25), (200, 0.3)])])
    hum = circular(lowpass, hum, 600)
    fan = circular(bandpass, noise(length, rng), 360, 0.6)
    fan = circular(lowpass, fan, 1400)
    fan = times(fan, swell(length, [(2, 0.18, 0.0), (5, 0.06, 0.8)]))
    screen = tone(length, [(whole(15734 / 2, length), 0.5, 0.0)])
    ticks = crackles(length, 1.2, rng, 2400, 4200, first=0.002)
    out = [0.6 * h + 0.35 * f + 0.012 * s + 1.6 * c for h, f, s, c in zip(hum, fan, screen, ticks)]
    return out, -35  # it plays under the whole speech, so it stays low


CLIPS = {
    "终端机启动音效": terminal_boots,
    "终端机持续运行": terminal_runs,
}


if __name__ == "__main__":
    render(CLIPS)
