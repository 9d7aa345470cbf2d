"""Night 3's sounds: the rain and the distant thunder, the knocking that comes back three and then four, the
evidence board's pins, the chains and the pliers, the cordon tape, the radio's cassette, the dry well's
stones and the wind in its shaft, the chimes of a solved puzzle and the alarm that ends the night.

Usage: python3 night3.py OUTDIR [NAME…]  (one mono 16-bit WAV per clip, named as its content path's last part)

The loops are made periodic over their own length in the way devices.py describes.
"""

import math
import random

from devices import render, circular, crackles, glide, swell, sweep_bandpass, times, tone, whole, wrap_into
from dsp import (RATE, bandpass, decay, envelope, fade_out, highpass, lowpass, mix_into, mode, noise, seconds,
                 silence)
from effects import bell
from night1 import knock, room


# The weather ------------------------------------------------------------------------------------------------

def drops(length, per_second, rng, low, high, size=(0.003, 0.008)):
    """Single drops on glass and sill: tiny ringing ticks at random times, wrapped round the loop."""
    out = silence(length)
    t = rng.expovariate(per_second)
    while t < length:
        freq = rng.uniform(low, high)
        drop = mode(freq, rng.uniform(*size), rng.uniform(0.2, 1.0) ** 2, 0.05, attack=0.0002)
        # A drop's pitch falls a little as it spreads on the glass.
        wrap_into(out, drop, t)
        t += rng.expovariate(per_second)
    return out


def rain_on_window():
    """
    Steady rain against the window: a soft wide hiss that breathes with the gusts, the sill's denser patter
    under it, single drops ticking on the glass, and water running down the pane in a low trickle.
    """
    rng = random.Random(301)
    length = 4.8
    hiss = circular(bandpass, noise(length, rng), 3200, 0.4)
    hiss = circular(lowpass, hiss, 7000)
    hiss = times(hiss, swell(length, [(1, 0.18, 0.4), (3, 0.1, 1.9), (7, 0.05, 0.2)]))
    body = circular(lowpass, noise(length, rng), 900)
    body = circular(highpass, body, 120)
    body = times(body, swell(length, [(2, 0.2, 2.6)]))
    patter = drops(length, 140, rng, 1800, 4200, (0.002, 0.004))
    glass = drops(length, 11, rng, 3500, 6800, (0.006, 0.012))
    trickle = circular(bandpass, noise(length, rng), 420, 3.0)
    trickle = times(trickle, swell(length, [(5, 0.4, 0.0), (13, 0.25, 1.0)]))
    out = [0.55 * h + 0.5 * b + 0.35 * p + 0.45 * g + 0.6 * t for h, b, p, g, t in
           zip(hiss, body, patter, glass, trickle)]
    return out, -33


def thunder_far():
    """
    One distant peal: a low rumble rolling in, breaking twice as it travels round the hills, and dying away
    into the rain. It loops once the storm begins, so its end and its start both lie in the quiet.
    """
    rng = random.Random(302)
    length = 6.0
    out = silence(length)
    rumble = lowpass(lowpass(noise(4.6, rng), 160), 220)
    rumble = envelope(rumble, [(0, 0), (0.35, 0.6), (0.7, 1.0), (1.3, 0.55), (1.6, 0.85), (2.4, 0.4), (4.6, 0)])
    mix_into(out, rumble, 0.4, 2.6)
    # The crack itself, far off: only its low half reaches the room, softened by the wall.
    crack = lowpass(bandpass(noise(0.9, rng), 500, 0.6), 900)
    crack = envelope(crack, [(0, 0), (0.05, 1.0), (0.25, 0.4), (0.9, 0)])
    mix_into(out, crack, 0.55, 0.7)
    for at, amp in [(1.25, 0.5), (1.9, 0.35)]:
        roll = lowpass(noise(0.6, rng), 300)
        mix_into(out, envelope(roll, [(0, 0), (0.1, 1.0), (0.6, 0)]), at, amp)
    # The window pane answering the low end, very faintly.
    mix_into(out, mode(41, 0.6, 0.15, 2.0, attack=0.2), 0.6)
    out = room(out, 1.6, 0.15, 1200)
    out = out[: seconds(length)]
    return fade_out(out, 1.0), -31


# The door ---------------------------------------------------------------------------------------------------

def knocking_three_then_four():
    """
    The knocking of this night, over and over: three knocks, a breath, then four, the same small hand as on
    the first night; after the four a long wait before it starts again.
    """
    rng = random.Random(303)
    length = 5.6
    out = silence(length)
    at = [0.05, 0.6, 1.13, 2.25, 2.7, 3.14, 3.6]
    force = [0.85, 0.72, 0.82, 0.8, 0.78, 0.88, 0.96]
    for t, f in zip(at, force):
        wrap_into(out, knock(rng, f), t + rng.uniform(-0.006, 0.006))
    # Through the rain and across the room: the highs go, the room stays.
    out = circular(lowpass, out, 4200)
    doubled = room(out + out, 1.1, 0.22)
    return doubled[len(out):], -28


# The evidence board -----------------------------------------------------------------------------------------

def pin_in():
    """A paper pinned to the cork: the paper's soft slap, the pin's point biting and the cork giving with a dull push."""
    rng = random.Random(304)
    length = 0.32
    out = silence(length)
    slap = lowpass(bandpass(noise(0.05, rng), 1400, 0.7), 4000)
    mix_into(out, envelope(slap, [(0, 0), (0.006, 0.8), (0.05, 0)]), 0.0, 0.5)
    for freq, tau, amp in [(3100, 0.004, 0.6), (5200, 0.002, 0.35)]:
        mix_into(out, mode(freq, tau, amp, 0.03, attack=0.0002), 0.045)
    push = lowpass(noise(0.08, rng), 700)
    mix_into(out, envelope(push, [(0, 0), (0.015, 1.0), (0.08, 0)]), 0.05, 0.9)
    mix_into(out, mode(210, 0.02, 0.5, 0.12, attack=0.003), 0.052)
    out = room(out, 0.8, 0.08)
    return fade_out(out[: seconds(length)], 0.08), -30


def pin_out():
    """A pin pulled from the cork: a squeak of the point working loose, a small pop, the paper falling free."""
    rng = random.Random(305)
    length = 0.36
    out = silence(length)
    squeak = glide(0.07, lambda t: 1900 + 3500 * t, ((1, 1.0), (2, 0.3)))
    squeak = envelope(squeak, [(0, 0), (0.02, 0.5), (0.07, 0)])
    mix_into(out, [v * (0.6 + 0.4 * rng.random()) for v in squeak], 0.0, 0.25)
    pop = highpass(decay(noise(0.01, rng), 0.0015, attack=0.0002), 1200)
    mix_into(out, pop, 0.075, 0.8)
    mix_into(out, mode(2700, 0.004, 0.4, 0.03), 0.076)
    flutter = bandpass(noise(0.2, rng), 900, 0.8)
    mix_into(out, envelope(flutter, [(0, 0), (0.03, 0.4), (0.2, 0)]), 0.1, 0.5)
    out = room(out, 0.8, 0.08)
    return fade_out(out[: seconds(length)], 0.08), -31


# Chimes of a solved puzzle ----------------------------------------------------------------------------------

def stars_chime():
    """The star route closing: three soft glassy notes falling into place, A5, E6, C#6, over a faint shimmer."""
    rng = random.Random(306)
    length = 1.6
    out = silence(length)
    for at, freq, amp in [(0.0, 880.0, 0.7), (0.16, 1318.5, 0.6), (0.34, 1108.7, 0.9)]:
        mix_into(out, bell(freq, 1.2, amp), at)
    shimmer = bandpass(noise(1.2, rng), 7000, 2.0)
    mix_into(out, envelope(shimmer, [(0, 0), (0.3, 0.06), (1.2, 0)]), 0.1)
    out = room(lowpass(out, 9000), 1.2, 0.2)
    return fade_out(out[: seconds(length)], 0.4), -30


def right_twice():
    """A guess taken: two quick dry brass ticks, the second higher, a small bright 'yes' of the machine."""
    length = 0.5
    out = silence(length)
    for at, freq in [(0.0, 1046.5), (0.13, 1568.0)]:
        for ratio, tau, amp in [(1.0, 0.07, 1.0), (2.76, 0.02, 0.3), (5.4, 0.008, 0.15)]:
            mix_into(out, mode(freq * ratio, tau, amp, 0.35, attack=0.0008), at)
    out = room(lowpass(out, 7000), 0.7, 0.1)
    return fade_out(out[: seconds(length)], 0.1), -30


# The radio's cassette ---------------------------------------------------------------------------------------

def tape_running():
    """
    The cassette deck playing: the motor's thin whine, the reels' slow rub and the hubs ticking as they go
    round, the tape's hiss through the head.
    """
    rng = random.Random(307)
    length = 2.4
    motor = tone(length, [(whole(f, length), a, 0.3 * i) for i, (f, a) in enumerate([(150, 0.4), (300, 1.0), (450, 0.3), (900, 0.15)])])
    motor = times(motor, swell(length, [(6, 0.15, 0.0)]))
    hiss = circular(highpass, noise(length, rng), 3000)
    hiss = circular(lowpass, hiss, 9000)
    rub = circular(bandpass, noise(length, rng), 600, 2.0)
    rub = times(rub, [max(0.0, g) for g in swell(length, [(4, 0.6, 0.0)])])
    out = [0.05 * m + 0.2 * h + 0.35 * r for m, h, r in zip(motor, hiss, rub)]
    # The hubs: two reels, one a little faster, each with a tick per turn.
    for per, pitch in [(0.6, 2400), (0.48, 2900)]:
        t = 0.03
        while t < length:
            wrap_into(out, mode(pitch, 0.003, 0.25, 0.02, attack=0.0002), t)
            t += per
    return out, -33


def tape_ejects():
    """The cassette let out: the eject key's clack, the door springing open and the cassette knocking its edge."""
    rng = random.Random(308)
    length = 0.5
    out = silence(length)
    for freq, tau, amp in [(1700, 0.01, 1.0), (2900, 0.006, 0.6), (640, 0.02, 0.5)]:
        mix_into(out, mode(freq, tau, amp, 0.1, attack=0.0002))
    mix_into(out, highpass(decay(noise(0.008, rng), 0.001, attack=0.0001), 1500), 0, 0.6)
    spring = glide(0.12, lambda t: 820 - 1200 * t, ((1, 1.0), (3, 0.2)))
    mix_into(out, envelope(spring, [(0, 0), (0.01, 0.3), (0.12, 0)]), 0.04, 0.6)
    for freq, tau, amp in [(1200, 0.012, 0.7), (2100, 0.007, 0.4), (430, 0.02, 0.4)]:
        mix_into(out, mode(freq, tau, amp, 0.1, attack=0.0003), 0.16)
    out = room(out, 0.7, 0.1)
    return fade_out(out[: seconds(length)], 0.1), -30


# Chains and tape --------------------------------------------------------------------------------------------

def links(rng, count, start, spread, amp, low=2200, high=4200):
    """A run of chain links knocking together: short metal rings of slightly different pitch."""
    out = silence(start + spread + 0.2)
    for k in range(count):
        at = start + rng.uniform(0, spread) * (k + 1) / count
        freq = rng.uniform(low, high)
        for ratio, tau, a in [(1.0, 0.012, 1.0), (2.7, 0.005, 0.4), (0.46, 0.02, 0.3)]:
            mix_into(out, mode(freq * ratio, tau, a * amp * rng.uniform(0.5, 1.0), 0.08, attack=0.0002), at)
    return out


def chain_rattles():
    """A padlocked chain shaken: links knocking in two quick movements, the padlock's heavier knock under them."""
    rng = random.Random(309)
    length = 0.6
    out = silence(length)
    mix_into(out, links(rng, 9, 0.0, 0.16, 0.6))
    mix_into(out, links(rng, 6, 0.22, 0.14, 0.45))
    for at in (0.03, 0.25):
        for freq, tau, amp in [(780, 0.03, 0.6), (1540, 0.012, 0.3)]:
            mix_into(out, mode(freq, tau, amp, 0.15, attack=0.0005), at)
    out = room(out[: seconds(length)], 0.8, 0.1)
    return fade_out(out, 0.1), -30


def chain_cut():
    """Pliers through a chain: the jaws biting, a hard snap, the cut chain falling in a spill of links onto wood."""
    rng = random.Random(310)
    length = 1.1
    out = silence(length)
    grind = bandpass(noise(0.14, rng), 1800, 1.2)
    mix_into(out, envelope(grind, [(0, 0), (0.1, 0.6), (0.14, 0.9)]), 0.0, 0.4)
    for freq, tau, amp in [(3600, 0.02, 1.0), (5100, 0.01, 0.6), (1900, 0.03, 0.5)]:
        mix_into(out, mode(freq, tau, amp, 0.2, attack=0.0002), 0.14)
    mix_into(out, highpass(decay(noise(0.01, rng), 0.0012, attack=0.0001), 2000), 0.14, 0.9)
    mix_into(out, links(rng, 16, 0.22, 0.45, 0.55))
    for freq, tau, amp in [(180, 0.04, 0.6), (410, 0.02, 0.4)]:
        mix_into(out, mode(freq, tau, amp, 0.2, attack=0.002), 0.48)
    out = room(out[: seconds(length)], 1.0, 0.14)
    return fade_out(out, 0.25), -29


def cordon_tears():
    """Cordon tape torn off the cabinet: a stretch of plastic creaking, then tearing fast, the loose end flapping."""
    rng = random.Random(311)
    length = 0.6
    out = silence(length)
    t = 0.0
    while t < 0.32:
        grain = bandpass(decay(noise(0.004, rng), 0.0009, attack=0.0001), rng.uniform(1200, 4500), 2.0)
        mix_into(out, grain, t, (0.3 + 2.0 * t) * rng.uniform(0.4, 1.0))
        t += rng.expovariate(90 + 700 * t)
    flap = lowpass(bandpass(noise(0.15, rng), 500, 0.8), 1800)
    mix_into(out, envelope(flap, [(0, 0), (0.02, 0.7), (0.06, 0.2), (0.1, 0.5), (0.15, 0)]), 0.33, 0.7)
    out = highpass(room(out, 0.8, 0.08), 150)
    return fade_out(out[: seconds(length)], 0.08), -30


# The dry well -----------------------------------------------------------------------------------------------

def stone_grinding():
    """A stone ring turning in its seat: a low grinding rub, gravel crunching in it, and a faint hollow answer from below."""
    rng = random.Random(312)
    length = 2.4
    rub = circular(lowpass, noise(length, rng), 260)
    rub = circular(highpass, rub, 50)
    rub = times(rub, swell(length, [(6, 0.35, 0.0), (11, 0.2, 1.0)]))
    grit = crackles(length, 45, rng, 700, 2400, first=0.003)
    hollow = tone(length, [(whole(73, length), 1.0, 0.0), (whole(146, length), 0.3, 0.5)])
    hollow = times(hollow, swell(length, [(3, 0.5, 0.0)]))
    out = [1.3 * r + 0.5 * g + 0.03 * h for r, g, h in zip(rub, grit, hollow)]
    return out, -31


def shaft_wind():
    """Wind rising in the well's shaft: a hollow howl that climbs and falls back, air rushing past the stones."""
    rng = random.Random(313)
    length = 3.2
    rush = circular(lowpass, noise(length, rng), 500)
    rush = circular(highpass, rush, 80)
    rush = times(rush, swell(length, [(1, 0.4, -1.2), (4, 0.15, 0.3)]))
    centre = lambda t: 330 + 140 * math.sin(2 * math.pi * t / length - 1.2) + 25 * math.sin(2 * math.pi * 5 * t / length)
    src = noise(length, rng)
    howl = sweep_bandpass(src + src, lambda t: centre(t % length), 18)[seconds(length):]
    out = [0.9 * r + 2.2 * h for r, h in zip(rush, howl)]
    return out, -32


def well_opens():
    """The well giving way: a heavy stone click as the rings lock, then a low bell from deep in the shaft."""
    rng = random.Random(314)
    length = 2.2
    out = silence(length)
    for freq, tau, amp in [(240, 0.04, 1.0), (530, 0.02, 0.6), (1150, 0.008, 0.4)]:
        mix_into(out, mode(freq, tau, amp, 0.3, attack=0.0006))
    mix_into(out, lowpass(decay(noise(0.02, rng), 0.004, attack=0.0002), 1500), 0, 0.7)
    for ratio, tau, amp in [(1.0, 0.7, 1.0), (1.003, 0.7, 0.5), (2.01, 0.35, 0.35), (2.76, 0.2, 0.2), (5.4, 0.06, 0.08)]:
        mix_into(out, mode(196.0 * ratio, tau, amp * 0.6, 1.9, attack=0.004), 0.22)
    out = room(lowpass(out, 5000), 1.8, 0.3, 1800)
    return fade_out(out[: seconds(length)], 0.5), -29


# The end of the night ---------------------------------------------------------------------------------------

def alarm_swelling():
    """
    The night breaking down: a two-tone alarm, the terminal's own fourth, rising out of the rain over about
    three seconds and held, beating against itself as if two machines sounded it slightly apart.
    """
    length = 6.0
    out = silence(length)
    at = 0.0
    while at < length - 0.4:
        for start, freq in [(0.0, 659.26), (0.4, 493.88)]:
            for detune in (1.0, 1.006):
                f = freq * detune
                pulse = tone(0.34, [(f, 1.0, 0.0), (f * 2, 0.15, 0.0), (f * 3, 0.22, 0.0)], 0.02, 0.06)
                mix_into(out, pulse, at + start)
        at += 0.8
    out = out[: seconds(length)]
    out = envelope(out, [(0, 0.02), (3.0, 1.0), (length, 1.0)])
    out = lowpass(out, 3500)
    return fade_out(out, 0.4), -30


CLIPS = {
    "小雨声": rain_on_window,
    "小雷声": thunder_far,
    "敲门声三下四下": knocking_three_then_four,
    "白板线索放置音效": pin_in,
    "白板线索取下音效": pin_out,
    "终端机解密完成的提示音": stars_chime,
    "正确提示2声": right_twice,
    "磁带运行音效": tape_running,
    "磁带关闭音效": tape_ejects,
    "铁链晃动": chain_rattles,
    "剪断铁链音效": chain_cut,
    "撕开警戒线": cordon_tears,
    "枯井持续旋转1": stone_grinding,
    "枯井持续旋转2": shaft_wind,
    "完成枯井解密": well_opens,
    "持续告警声逐渐变大": alarm_swelling,
}


if __name__ == "__main__":
    render(CLIPS)
