"""Night 4's sounds: the terminal that keeps the room running (its start, its steady fan, the log's tick, its
chime and its shutdown), the power failing, the vines growing along the cables, the lacquered box's catch and
the dark that swallows the room.

Usage: python3 night4.py OUTDIR [NAME…]  (one mono 16-bit WAV per clip, named as its content path's last part)

The loops are made periodic over their own length in the way devices.py describes.
"""

import math
import random

from devices import circular, crackles, glide, render, swell, sweep_bandpass, times, tone, whole, wrap_into
from dsp import (RATE, bandpass, decay, envelope, fade_out, highpass, lowpass, mix_into, mode, noise, seconds,
                 silence)


def relay(rng, weight=1.0):
    """A relay pulling in: a hard metal tick with the low knock of its frame."""
    out = silence(0.08)
    for freq, tau, amp in [(3100, 0.003, 1.0), (5200, 0.0018, 0.5), (740, 0.009, 0.6 * weight), (180, 0.02, 0.5 * weight)]:
        mix_into(out, mode(freq, tau, amp, 0.07, attack=0.0002))
    mix_into(out, highpass(decay(noise(0.004, rng), 0.0008, attack=0.0001), 2500), 0.0, 0.5)
    return out


# The terminal ---------------------------------------------------------------------------------------------

def log_tick():
    """One line of the log appearing: a dry, very short electronic tick, the printer head's ghost."""
    rng = random.Random(403)
    out = silence(0.07)
    mix_into(out, mode(2400, 0.006, 1.0, 0.05, attack=0.0002))
    mix_into(out, mode(4100, 0.003, 0.5, 0.04, attack=0.0002))
    mix_into(out, highpass(decay(noise(0.006, rng), 0.001, attack=0.0001), 3000), 0.0, 0.4)
    return fade_out(out, 0.02), -34  # one per line: keep it under the typing


def power_fails():
    """
    Everything losing power at once: a heavy relay drops, the fan's tone and the room's mains hum sink to
    nothing, and a last spark of static.
    """
    rng = random.Random(404)
    length = 2.4
    out = silence(length)
    mix_into(out, relay(rng, 1.6), 0.0)
    sink = glide(2.2, lambda t: 20 + 100 * math.exp(-t / 0.5), ((1, 1.0), (2, 0.5), (3, 0.3)))
    mix_into(out, envelope(sink, [(0, 0.8), (1.2, 0.4), (2.2, 0)]), 0.04)
    mains = glide(1.6, lambda t: 50 + 50 * math.exp(-t / 0.4), ((2, 0.6), (4, 0.3)))
    mix_into(out, envelope(mains, [(0, 0.5), (1.6, 0)]), 0.04)
    mix_into(out, envelope(bandpass(noise(0.3, rng), 2500, 0.8), [(0, 0.3), (0.3, 0)]), 0.02)
    return fade_out(lowpass(out, 6000)[: seconds(length)], 0.2), -28


def terminal_off():
    """The screen dying: a soft click, the high whine falling away and a tiny pop as the picture collapses."""
    rng = random.Random(405)
    length = 1.3
    out = silence(length)
    mix_into(out, relay(rng, 0.6), 0.0)
    whine = glide(1.0, lambda t: 9000 * math.exp(-t / 0.35) + 300, ((1, 1.0),))
    mix_into(out, envelope(whine, [(0, 0.12), (1.0, 0)]), 0.02)
    mix_into(out, mode(160, 0.03, 0.8, 0.12), 0.45)
    return fade_out(lowpass(out, 9000)[: seconds(length)], 0.1), -30


# The room ------------------------------------------------------------------------------------------------

def vines_grow():
    """
    The pale vines creeping along the cables: a slow wet stretch, fibres creaking, a rustle of leaves and a
    soft pop as a bud opens at the end.
    """
    rng = random.Random(406)
    length = 2.0
    out = silence(length)
    stretch = sweep_bandpass(noise(1.6, rng), lambda t: 300 + 500 * t, 3.0)
    mix_into(out, envelope(stretch, [(0, 0), (0.5, 0.9), (1.3, 0.6), (1.6, 0)]), 0.0)
    t = 0.1
    while t < 1.5:
        n = seconds(0.02)
        click = [rng.uniform(-1, 1) * math.exp(-i / (0.002 * RATE)) for i in range(n)]
        mix_into(out, bandpass(click, rng.uniform(700, 1500), 2.0), t, rng.uniform(0.2, 0.6))
        t += rng.uniform(0.03, 0.12)
    rustle = highpass(lowpass(noise(1.2, rng), 5000), 1500)
    mix_into(out, envelope(rustle, [(0, 0), (0.4, 0.12), (1.2, 0)]), 0.5)
    mix_into(out, mode(420, 0.03, 0.7, 0.15), 1.7)
    mix_into(out, mode(880, 0.02, 0.3, 0.1), 1.7)
    return fade_out(lowpass(out, 7000)[: seconds(length)], 0.15), -30


def black_hole():
    """
    The dark that swallows the room, held: a deep rumble that breathes, a slow hollow wind circling round and
    a faint high ring that never settles.
    """
    rng = random.Random(408)
    length = 6.0
    rumble = tone(length, [(whole(f, length), a, 0.4 * i) for i, (f, a) in enumerate([(36, 1.0), (54, 0.5), (72, 0.3)])])
    rumble = times(rumble, swell(length, [(1, 0.3, 0.0), (3, 0.1, 0.7)]))
    wind = circular(bandpass, noise(length, rng), 260, 1.5)
    wind = times(wind, swell(length, [(2, 0.5, 1.1)]))
    ring = tone(length, [(whole(1760, length), 0.03, 0.0), (whole(1764.5, length), 0.03, 0.0)])
    out = [a + 0.9 * b + c for a, b, c in zip(rumble, wind, ring)]
    # A far, soft thud of something settling in the dark, just after the loop point, so the join has an edge to hide in.
    wrap_into(out, mode(62, 0.12, 1.6, 0.6), 0.01)
    wrap_into(out, lowpass(decay(noise(0.05, rng), 0.012), 400), 0.01, 1.2)
    out = circular(lowpass, out, 2500)
    # And the tick of cooling metal somewhere in it, bright enough to cover the encoder's trace at the seam.
    tick = bandpass(decay(noise(0.01, rng), 0.0015, attack=0.0003), 3200, 1.5)
    wrap_into(out, tick, 0.004, 0.25)
    return out, -32  # it holds for the whole fall, under the music


# The terminal's start-up and hum (ending.py), its chime (night3.py) and the lock's catch (night2.py) are
# the same clips in every scene that plays them, so they are made once, there.
CLIPS = {
    "终端机文字音效": log_tick,
    "设备停止工作断电音效": power_fails,
    "终端机关闭音效": terminal_off,
    "植物生长音效": vines_grow,
    "黑洞低沉持续音效": black_hole,
}

if __name__ == "__main__":
    render(CLIPS)
