"""The framework's sound effects and the two voice murmurs, synthesised from their recipes below.

Usage: python3 effects.py OUTDIR  (writes one mono 16-bit WAV per clip, named as its content path's last part)

Each recipe is deterministic (its own seeded random source), so a re-render gives the same sound.
"""

import math
import random
import sys
from pathlib import Path

from dsp import (RATE, bandpass, decay, envelope, fade_out, highpass, level, lowpass, mix_into, mode,
                 noise, seconds, silence, write_wav)


def pluck(freq, length, rng, brightness=0.5, damping=0.996):
    """A plucked string: a noise burst circulating through a softening delay line."""
    period = RATE / freq
    n = int(period)
    frac = period - n
    line = [rng.uniform(-1, 1) for _ in range(n + 1)]
    line = lowpass(line, 2000 + 8000 * brightness)
    out = []
    pos = 0
    prev = 0.0
    for _ in range(seconds(length)):
        a = line[pos % len(line)]
        b = line[(pos + 1) % len(line)]
        v = a + (b - a) * frac
        new = damping * 0.5 * (v + prev)
        prev = v
        line[pos % len(line)] = new
        out.append(v)
        pos += 1
    return fade_out(decay(out, length / 3, attack=0.001), 0.02)


def crinkle(length, density, rng, low=1500, high=6000, grain=0.004):
    """Paper: many tiny band-limited crackles, their number per second following density(t) in 0..1."""
    out = silence(length)
    t = 0.0
    while t < length - grain * 2:
        t += rng.expovariate(900 * max(0.02, density(t)))
        if t >= length - grain * 2 or rng.random() > density(t):
            continue
        g = decay(noise(grain * rng.uniform(0.6, 1.6), rng), grain / 3, attack=0.0002)
        g = bandpass(g, rng.uniform(low, high), q=rng.uniform(1.0, 3.0))
        mix_into(out, g, t, rng.uniform(0.3, 1.0))
    # Real paper is bright, but a hiss up to the top of hearing is harsh in a quiet room.
    return lowpass(out, 9000)


def hump(t, start, top, end):
    if t <= start or t >= end:
        return 0.0
    return (t - start) / (top - start) if t < top else (end - t) / (end - top)


def tap_nothing():
    """A soft, dry wooden tick: a few short wood modes and a breath of noise, rounded off."""
    rng = random.Random(11)
    out = silence(0.09)
    for freq, tau, amp in [(980, 0.009, 1.0), (2310, 0.005, 0.45), (3720, 0.003, 0.2)]:
        mix_into(out, mode(freq, tau, amp, 0.09, attack=0.0006))
    mix_into(out, bandpass(decay(noise(0.006, rng), 0.0015), 1800, 1.2), 0, 0.35)
    out = lowpass(out, 4500)
    return fade_out(out[: seconds(0.09)], 0.02), -32


def tap_control():
    """A small brass and paper click: bright inharmonic ring over a crisp paper snap."""
    rng = random.Random(12)
    out = silence(0.14)
    for freq, tau, amp in [(2870, 0.024, 0.55), (4390, 0.016, 0.38), (6760, 0.009, 0.25), (610, 0.006, 0.3)]:
        mix_into(out, mode(freq, tau, amp, 0.14, attack=0.0003))
    snap = highpass(decay(noise(0.012, rng), 0.002, attack=0.0001), 2200)
    mix_into(out, snap, 0, 0.7)
    return fade_out(out[: seconds(0.14)], 0.03), -31


def bell(freq, length, amp=1.0):
    """A warm small bell: a fundamental with a slow beat, a soft octave and a faint upper partial."""
    out = silence(length)
    for ratio, tau, a in [(1.0, 0.24, 1.0), (1.0021, 0.24, 0.5), (2.0, 0.11, 0.32), (3.01, 0.05, 0.08)]:
        mix_into(out, mode(freq * ratio, tau, amp * a, length, attack=0.002))
    return out


def lock_accepts():
    """Two notes a fourth apart, rising to the home note: the lock gives way."""
    out = silence(0.75)
    mix_into(out, bell(659.26, 0.75), 0.0, 0.8)
    mix_into(out, bell(880.0, 0.63), 0.12, 1.0)
    out = lowpass(out[: seconds(0.75)], 6000)
    return fade_out(out, 0.12), -28


def lock_refuses():
    """A low muted buzz struck twice, each with a dull wooden clack, the second a little lower."""
    out = silence(0.42)
    for at, pitch in [(0.0, 98.0), (0.17, 92.5)]:
        buzz = []
        for i in range(seconds(0.13)):
            t = i / RATE
            buzz.append(sum(math.sin(2 * math.pi * pitch * k * t) / k for k in range(1, 22, 2)))
        buzz = lowpass(decay(buzz, 0.045, attack=0.003), 850)
        mix_into(out, buzz, at, 0.5)
        mix_into(out, mode(430, 0.014, 0.5, 0.08, attack=0.0008), at)
        mix_into(out, mode(1160, 0.007, 0.25, 0.05, attack=0.0008), at)
    return fade_out(out[: seconds(0.42)], 0.05), -29


def item_taken():
    """Two light plucks, rising a fifth, over the rustle of the item leaving its place."""
    rng = random.Random(15)
    out = silence(0.55)
    mix_into(out, pluck(659.26, 0.5, rng, 0.55), 0.015, 0.8)
    mix_into(out, pluck(987.77, 0.45, rng, 0.6), 0.085, 0.9)
    rustle = crinkle(0.28, lambda t: hump(t, 0.0, 0.05, 0.28), rng, 2500, 7000)
    mix_into(out, rustle, 0.0, 0.22)
    return fade_out(out[: seconds(0.55)], 0.1), -29


def document_opens():
    """Paper unfolding: two crinkling movements over a soft swish of the sheet through the air."""
    rng = random.Random(16)
    length = 0.62
    density = lambda t: max(hump(t, 0.0, 0.06, 0.26), 0.8 * hump(t, 0.24, 0.36, 0.56))
    out = crinkle(length, density, rng)
    swish = lowpass(bandpass(noise(length, rng), 1400, 0.5), 3500)
    swish = envelope(swish, [(0, 0), (0.08, 0.25), (0.2, 0.1), (0.32, 0.3), (0.5, 0.05), (length, 0)])
    mix_into(out, swish, 0, 1.0)
    return fade_out(out[: seconds(length)], 0.08), -30


def bubble(freq, tau, length, rise):
    """A bubble's note: a decaying sine whose pitch rises as the bubble nears the surface."""
    out = []
    phase = 0.0
    for i in range(seconds(length)):
        t = i / RATE
        phase += 2 * math.pi * freq * (1 + rise * t) / RATE
        out.append(math.sin(phase) * math.exp(-t / tau) * min(1.0, i / 40))
    return fade_out(out, 0.01)


def liquid():
    """A small glassy slosh: the tink of the glass, the liquid's swell and a few bubbles."""
    rng = random.Random(17)
    length = 0.75
    out = silence(length)
    for freq, tau, amp in [(3140, 0.12, 0.16), (4610, 0.08, 0.09), (7260, 0.04, 0.04)]:
        mix_into(out, mode(freq, tau, amp, 0.5, attack=0.0005))
    slosh = lowpass(noise(length, rng), 700, 0.9)
    slosh = envelope(slosh, [(0, 0), (0.06, 0.5), (0.18, 0.9), (0.32, 0.4), (0.5, 0.15), (length, 0)])
    mix_into(out, slosh, 0, 0.6)
    at = 0.05
    while at < 0.46:
        f = rng.uniform(520, 1350)
        mix_into(out, bubble(f, rng.uniform(0.015, 0.035), 0.12, rng.uniform(2.5, 6.0)), at, rng.uniform(0.2, 0.45))
        at += rng.uniform(0.035, 0.09)
    return fade_out(out[: seconds(length)], 0.12), -29


def murmur(length, syllables, rng, voice):
    """
    Wordless syllables for typing dialogue. Each syllable starts and ends on silence and the gaps at the
    two ends add up to one ordinary gap, so the clip loops without a seam in sound or rhythm.
    """
    slots = length / syllables
    out = silence(length)
    t = 0.0
    for _ in range(syllables):
        dur = slots * rng.uniform(0.55, 0.72)
        start = t + (slots - dur) / 2
        mix_into(out, voice(dur, rng), start)
        t += slots
    return out[: seconds(length)]


def syllable_window(i, n, attack=0.012, release=0.03):
    a, r = seconds(attack), seconds(release)
    if i < a:
        return 0.5 - 0.5 * math.cos(math.pi * i / a)
    if i > n - r:
        return 0.5 - 0.5 * math.cos(math.pi * max(0, n - i) / r)
    return 1.0


def hum_syllable(dur, rng):
    """A closed-mouth hum: a round tone with a little second harmonic, gliding slightly."""
    n = seconds(dur)
    f0 = 300 * 2 ** (rng.choice([-3, -2, 0, 2, 3, 5]) / 12)
    glide = rng.uniform(-0.06, 0.05)
    out = []
    phase = 0.0
    for i in range(n):
        phase += 2 * math.pi * f0 * (1 + glide * i / n) / RATE
        v = math.sin(phase) + 0.28 * math.sin(2 * phase) + 0.08 * math.sin(3 * phase)
        out.append(v * syllable_window(i, n))
    return lowpass(out, 1400)


VOWELS = [(700, 1150), (420, 2000), (330, 900), (560, 1700)]


def open_syllable(dur, rng):
    """A brighter half-voiced syllable: a reedy tone shaped by two vowel formants."""
    n = seconds(dur)
    f0 = 410 * 2 ** (rng.choice([-2, 0, 0, 3, 5, 7]) / 12)
    glide = rng.uniform(-0.08, 0.03)
    harmonics = [k for k in range(1, 12) if f0 * k < 4500]
    src = []
    phase = 0.0
    for i in range(n):
        phase += 2 * math.pi * f0 * (1 + glide * i / n) / RATE
        src.append(sum(math.sin(k * phase) / k for k in harmonics))
    f1, f2 = rng.choice(VOWELS)
    shaped = [a + 0.6 * b for a, b in zip(bandpass(src, f1, 4), bandpass(src, f2, 6))]
    return [v * syllable_window(i, n, 0.008, 0.025) for i, v in enumerate(shaped)]


def voice_one():
    return murmur(1.6, 11, random.Random(21), hum_syllable), -31


def voice_two():
    return murmur(1.35, 10, random.Random(22), open_syllable), -31


CLIPS = {
    "点击音效": tap_nothing,
    "点击按钮音效": tap_control,
    "成功提示音": lock_accepts,
    "错误提示音": lock_refuses,
    "获取道具音效": item_taken,
    "打开文本内容音效": document_opens,
    "液体道具": liquid,
    "文本语音1": voice_one,
    "文本语音2": voice_two,
}


def main():
    out = Path(sys.argv[1])
    out.mkdir(parents=True, exist_ok=True)
    for name, recipe in CLIPS.items():
        samples, loudness = recipe()
        write_wav(out / f"{name}.wav", [level(samples, loudness)])


if __name__ == "__main__":
    main()
