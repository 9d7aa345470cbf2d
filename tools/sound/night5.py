"""Night 5's sounds: the old telephone's bell ringing in, the machine's two-tone start and its dull refusal, the
treatment instrument powering up, the moon-tear plant growing wet up the wall, and the dawn drip of the
overgrown room.

Usage: python3 night5.py OUTDIR [NAME…]  (one mono 16-bit WAV per clip, named as its content path's last part)

The loops are made periodic over their own length in the way devices.py describes.
"""

import math
import random

from devices import circular, crackles, glide, render, swell, times, tone, whole, wrap_into
from dsp import bandpass, decay, envelope, fade_out, highpass, lowpass, mix_into, mode, noise, seconds, silence
from effects import bubble


def bell_strike(rng, gain=1.0):
    """One stroke of a small telephone bell: a brass cup's inharmonic partials and the clapper's tick."""
    out = silence(0.09)
    for freq, tau, amp in [(1480, 0.09, 1.0), (2210, 0.05, 0.55), (3390, 0.03, 0.35), (4870, 0.015, 0.2)]:
        mix_into(out, mode(freq * rng.uniform(0.997, 1.003), tau, amp * gain, 0.09, attack=0.0003))
    mix_into(out, highpass(decay(noise(0.003, rng), 0.0007, attack=0.0001), 3000), 0.0, 0.3 * gain)
    return out


def phone_rings_in():
    """
    An old bell telephone ringing in: the clapper rattling between two cups at about 20 strokes a second
    for a second, then two seconds of quiet with the bells' ring dying away. One loop is one cadence.
    """
    rng = random.Random(501)
    length = 3.0
    out = silence(length)
    t = 0.0
    stroke = 0
    while t < 1.0:
        # The two cups sit a small interval apart; the rattle swells in and tails off as the current drops.
        cup = bell_strike(rng, 0.6 + 0.4 * min(1.0, t / 0.15) * min(1.0, (1.0 - t) / 0.2 + 0.3))
        if stroke % 2:
            cup = [v for v in lowpass(cup, 5000)]
        wrap_into(out, cup, t)
        t += 0.05 + rng.uniform(-0.003, 0.003)
        stroke += 1
    # The bells ring on after the rattle stops.
    ring = tone(1.4, [(1480, 0.25, 0.0), (2210, 0.08, 0.4)])
    ring = [v * math.exp(-i / (0.35 * 48000)) for i, v in enumerate(ring)]
    wrap_into(out, ring, 1.0)
    out = circular(highpass, out, 250)
    return out, -30


def machine_refuses():
    """The start switch refused: a short dull buzz of a coil that cannot pull in, twice, damped by the vines."""
    rng = random.Random(503)
    length = 0.6
    out = silence(length)
    for at, dur in [(0.0, 0.18), (0.26, 0.22)]:
        buzz = tone(dur, [(whole(87, dur) * k, 1.0 / k, 0.0) for k in (1, 3, 5, 7, 9)], 0.008, 0.04)
        buzz = [math.tanh(2.2 * v) for v in buzz]
        mix_into(out, buzz, at, 0.7)
        mix_into(out, mode(420, 0.012, 0.4, 0.05), at)
    out = lowpass(out, 1400)
    mix_into(out, bandpass(noise(length, rng), 900, 0.8), 0.0, 0.02)
    return fade_out(out, 0.05), -31


def treatment_starts():
    """
    The treatment instrument waking: a heavy switch, a pump's low thud settling into a beat, and a glassy
    tone rising from the vial as the liquid is drawn, ending on a held, cold fifth.
    """
    rng = random.Random(504)
    length = 3.2
    out = silence(length)
    for freq, tau, amp in [(1900, 0.004, 0.8), (380, 0.02, 0.8), (95, 0.06, 0.9)]:
        mix_into(out, mode(freq, tau, amp, 0.2), 0.0)
    for k in range(5):
        at = 0.35 + k * 0.42
        mix_into(out, mode(70, 0.09, 0.6 - 0.07 * k, 0.3), at)
        mix_into(out, lowpass(decay(noise(0.05, rng), 0.015), 400), at, 0.3)
    rise = glide(2.6, lambda t: 330 + 330 * (1 - math.exp(-t / 0.9)), ((1, 1.0), (2, 0.2), (3, 0.06)))
    rise = envelope(rise, [(0, 0), (0.6, 0.25), (2.0, 0.35), (2.6, 0)])
    mix_into(out, rise, 0.3)
    chord = tone(1.6, [(659.26, 0.3, 0.0), (987.77, 0.22, 0.0), (1318.5, 0.08, 0.0)], 0.2, 0.9)
    mix_into(out, chord, 1.6)
    for _ in range(14):
        mix_into(out, bubble(rng.uniform(700, 1400), 0.02, 0.06, rng.uniform(2, 6)), rng.uniform(0.5, 2.6), 0.12)
    return fade_out(lowpass(out, 8000)[: seconds(length)], 0.3), -28


def moon_tear_grows():
    """
    The moon-tear plant climbing the wall: slow wet creaks of stems bending under their own weight, the
    tick of tendrils catching, sap dripping, and under it a faint glassy shimmer of the blooms. Loops.
    """
    rng = random.Random(505)
    length = 4.0
    out = silence(length)
    # Creaks: a stick-slip buzz whose rate swells and falls.
    for start in (0.2, 1.6, 2.9):
        dur = rng.uniform(0.5, 0.8)
        t = 0.0
        while t < dur:
            grain = decay(noise(0.004, rng), 0.002, attack=0.0003)
            grain = bandpass(grain, rng.uniform(280, 520), 3.0)
            wrap_into(out, grain, start + t, 0.8 * math.sin(math.pi * t / dur))
            t += 1 / (35 + 60 * math.sin(math.pi * t / dur))
    # Wet: low-passed squelches and drips.
    for _ in range(6):
        at = rng.uniform(0, length)
        wrap_into(out, envelope(lowpass(noise(0.12, rng), 600), [(0, 0), (0.03, 0.4), (0.12, 0)]), at, 0.5)
    for _ in range(5):
        wrap_into(out, bubble(rng.uniform(900, 1600), 0.03, 0.08, rng.uniform(3, 8)), rng.uniform(0, length), 0.35)
    # A tendril ticks just at the loop point, so its edge covers the codec's seam.
    wrap_into(out, crackles(length, 6, rng, 2500, 6000, first=0.003), 0.0, 0.8)
    shimmer = tone(length, [(whole(2093, length), 0.05, 0.0), (whole(2637, length), 0.035, 1.0)])
    shimmer = times(shimmer, swell(length, [(1, 0.6, 0.0), (2, 0.3, 1.3)]))
    out = [a + b for a, b in zip(out, shimmer)]
    out = circular(highpass, out, 120)
    return out, -31


def dawn_drip():
    """The overgrown room at dawn: water dripping off the vines onto the wet boards, slow and uneven. Loops."""
    rng = random.Random(506)
    length = 6.0
    out = silence(length)
    for at in (0.4, 1.9, 2.6, 4.3, 5.1):
        drop = bubble(rng.uniform(1100, 1700), 0.018, 0.05, rng.uniform(4, 9))
        wrap_into(out, drop, at + rng.uniform(-0.1, 0.1), rng.uniform(0.5, 1.0))
        splash = bandpass(decay(noise(0.02, rng), 0.004), rng.uniform(2500, 4000), 1.5)
        wrap_into(out, splash, at + 0.002, 0.3)
    air = circular(lowpass, noise(length, rng), 500)
    air = times(air, swell(length, [(1, 0.4, 0.0)]))
    out = [o + 0.04 * a for o, a in zip(out, air)]
    return out, -36


CLIPS = {
    "电话来电中": phone_rings_in,
    "机器启动失败音效": machine_refuses,
    "治疗仪启动音效": treatment_starts,
    "月泪草生长音效": moon_tear_grows,
    "晨露滴水": dawn_drip,
}


if __name__ == "__main__":
    render(CLIPS)
