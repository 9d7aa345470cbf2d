"""Night 2's sounds: the fog outside, the kettle that boils all night, the steam that fills the room, the cat
afraid of the door, the spider on the television, the box's lock and the hollow behind the painting, and a
child humming the moon song on the other side of the door.

Usage: python3 night2.py OUTDIR [NAME…]  (one mono 16-bit WAV per clip, named as its content path's last part)

The loops are made periodic over their own length in the way devices.py describes.
"""

import math
import random

from devices import circular, crackles, glide, render, swell, sweep_bandpass, times, whole, wrap_into
from dsp import (RATE, bandpass, decay, envelope, fade_out, highpass, lowpass, mix_into, mode, noise, seconds,
                 silence)
from effects import bubble
from night1 import room, stick_slip

# The moon song's tune (as the score has it), in Hz and beats: the humming follows it.
MOON_TUNE = [(392.0, 1), (440.0, 1), (523.3, 2), (440.0, 1), (392.0, 1), (329.6, 2),
             (392.0, 1), (440.0, 1), (523.3, 1), (587.3, 1), (523.3, 3), (0, 1)]


# The fog and the water -----------------------------------------------------------------------------------------

def fog_outside():
    """
    The night outside in fog: a soft, close hush with no wind in it, slow drips off the eaves falling into
    a puddle at uneven times, and far off a few frogs calling in pairs. Quiet enough to play under the music.
    """
    rng = random.Random(201)
    length = 9.6
    hush = circular(lowpass, noise(length, rng), 900)
    hush = circular(highpass, hush, 90)
    hush = times(hush, swell(length, [(1, 0.25, 0.4), (3, 0.1, 1.7)]))
    out = [0.5 * v for v in hush]
    for at in [0.4, 1.9, 2.6, 4.1, 5.8, 6.3, 7.7, 8.9]:
        f = rng.uniform(900, 1500)
        drip = bubble(f, 0.025, 0.09, 2.2)
        wrap_into(out, drip, at, rng.uniform(0.25, 0.5))
        wrap_into(out, lowpass(decay(noise(0.02, rng), 0.004), 2500), at, 0.15)
    for at in [1.1, 5.2, 7.1]:
        for k in range(2):
            croak = glide(0.16, lambda t: 310 - 90 * t, ((1, 1.0), (2, 0.5), (3, 0.25)))
            croak = times(croak, [abs(math.sin(2 * math.pi * 28 * i / RATE)) for i in range(len(croak))])
            croak = envelope(croak, [(0, 0), (0.03, 1), (0.12, 0.6), (0.16, 0)])
            wrap_into(out, lowpass(croak, 1200), at + 0.22 * k, 0.06)
    # A tick of water just at the loop point, whose edge covers the encoder's trace there.
    out = [v + 0.5 * c for v, c in zip(out, crackles(length, 0.5, rng, 1500, 4000, first=0.002))]
    return circular(room, out, 1.6, 0.15), -34


def kettle_boils():
    """
    The kettle at a rolling boil: a deep rumble of the element, a dense simmer of small bubbles and a breathy
    hiss of steam from the spout that swells and sinks. Loops; the view sets its volume.
    """
    rng = random.Random(202)
    length = 3.2
    rumble = circular(lowpass, noise(length, rng), 180)
    rumble = times(rumble, swell(length, [(4, 0.3, 0.0), (7, 0.2, 1.3)]))
    hiss = circular(bandpass, noise(length, rng), 3200, 0.7)
    hiss = times(hiss, swell(length, [(2, 0.35, 0.6)]))
    out = [1.2 * r + 0.25 * h for r, h in zip(rumble, hiss)]
    t = 0.0
    while t < length:
        b = bubble(rng.uniform(500, 1600), rng.uniform(0.006, 0.015), 0.04, rng.uniform(1, 4))
        wrap_into(out, b, t, rng.uniform(0.05, 0.22))
        t += rng.expovariate(70)
    return out, -31


def kettle_heats():
    """The switch clicks down, the element ticks as it warms and a first thin singing rises, 2.2 s."""
    rng = random.Random(203)
    length = 2.2
    out = silence(length)
    for f, d, a in [(2300, 0.01, 0.8), (3900, 0.006, 0.5), (760, 0.02, 0.4)]:
        mix_into(out, mode(f, d, a), 0.02)
    for k in range(9):
        at = 0.3 + k * 0.19 + rng.uniform(0, 0.05)
        mix_into(out, mode(rng.uniform(2600, 4200), 0.004, 0.25), at)
    sing = glide(1.5, lambda t: 1400 + 500 * t, ((1, 1.0), (2, 0.2)))
    sing = envelope(sing, [(0, 0), (1.0, 0.12), (1.5, 0.2)])
    mix_into(out, sing, 0.7)
    base = bandpass(noise(length, rng), 2600, 0.6)
    mix_into(out, envelope(base, [(0, 0), (2.2, 0.4)]))
    return fade_out(out, 0.2), -30


def steam_rises():
    """The steam pouring out over the room: a long soft whoosh that opens from low to high and settles, 3 s."""
    rng = random.Random(204)
    length = 3.0
    src = noise(length, rng)
    out = sweep_bandpass(src, lambda t: 300 + 1800 * min(1.0, t / 1.6), 0.9)
    out = envelope(out, [(0, 0), (0.8, 1.0), (1.8, 0.7), (3.0, 0)])
    out = [v + 0.3 * w for v, w in zip(out, lowpass(src, 220))]
    return fade_out(room(out, 1.4, 0.25), 0.3), -28


def glass_chime():
    """A soft glass chime from the film's bench when the mixture is right: two clear notes, under 1 s."""
    out = silence(0.95)
    for at, f in [(0.0, 1567.98), (0.12, 2349.3)]:
        for k, a in [(1, 1.0), (2.76, 0.3), (5.4, 0.1)]:
            mix_into(out, mode(f * k, 0.35 / k, a), at)
    out = room(out, 0.8, 0.2)[: seconds(0.95)]
    return fade_out(out, 0.3), -30


# The cat -------------------------------------------------------------------------------------------------------

def hiss_noise(length, rng, bright=3800):
    out = bandpass(noise(length, rng), bright, 0.8)
    return [v + 0.4 * w for v, w in zip(out, highpass(noise(length, rng), 5000))]


def cat_startled():
    """The cat startled: a sharp spitting hiss with a breath in it, then a low yowl that bends down, 1.4 s."""
    rng = random.Random(205)
    length = 1.4
    out = silence(length)
    spit = envelope(hiss_noise(0.5, rng), [(0, 0), (0.02, 1.0), (0.25, 0.6), (0.5, 0)])
    mix_into(out, spit, 0.0)
    yowl = glide(0.9, lambda t: 620 - 240 * t + 30 * math.sin(2 * math.pi * 6 * t),
                 ((1, 1.0), (2, 0.6), (3, 0.4), (4, 0.2)))
    yowl = bandpass(yowl, 1100, 0.7)
    yowl = envelope(yowl, [(0, 0), (0.1, 0.5), (0.6, 0.4), (0.9, 0)])
    mix_into(out, yowl, 0.45)
    return room(fade_out(out, 0.1), 1.0, 0.18), -29


def cat_growls():
    """The cat's low growl that does not stop while it stares at the door: a rough purr-like rumble, loops."""
    rng = random.Random(206)
    length = 2.4
    rate = whole(24, length)
    carrier = circular(lowpass, noise(length, rng), 320)
    am = [0.55 + 0.45 * math.sin(2 * math.pi * rate * i / RATE) ** 2 for i in range(seconds(length))]
    out = times(carrier, am)
    tone = glide(length, lambda t: whole(140, length), ((1, 1.0), (2, 0.5), (3, 0.3)))
    out = [v + 0.25 * t * a for v, t, a in zip(out, tone, am)]
    out = times(out, swell(length, [(1, 0.3, 0.0)]))
    # A catch in the throat at the loop point covers the encoder's trace there.
    out = [v + 0.5 * c for v, c in zip(out, crackles(length, 2, rng, 600, 1800, first=0.0))]
    return out, -33


def breathing():
    """A man breathing slowly and too hard through the steam: one breath in and out, 3.2 s, loops."""
    rng = random.Random(207)
    length = 3.2
    src = circular(bandpass, noise(length, rng), 1200, 0.5)
    env = [0.0] * seconds(length)
    for i in range(len(env)):
        t = i / RATE
        inhale = max(0.0, math.sin(math.pi * t / 1.2)) if t < 1.2 else 0.0
        exhale = max(0.0, math.sin(math.pi * (t - 1.4) / 1.5)) if 1.4 <= t < 2.9 else 0.0
        env[i] = 0.6 * inhale + 0.9 * exhale
    out = times(src, env)
    return circular(lowpass, out, 2600), -34


# The door ------------------------------------------------------------------------------------------------------

def door_handle_tried():
    """From outside, the handle pushed down twice: a metal latch rattling against its keep, no give, 1.1 s."""
    rng = random.Random(208)
    length = 1.1
    out = silence(length)
    for at in [0.05, 0.55]:
        for f, d, a in [(1800, 0.02, 0.6), (2700, 0.012, 0.4), (640, 0.05, 0.5), (210, 0.08, 0.4)]:
            mix_into(out, mode(f * rng.uniform(0.97, 1.03), d, a), at)
        for k in range(3):
            mix_into(out, mode(rng.uniform(2200, 3400), 0.006, 0.3), at + 0.07 + 0.05 * k)
        mix_into(out, envelope(bandpass(noise(0.2, rng), 1400, 1.2), [(0, 0), (0.05, 0.3), (0.2, 0)]), at)
    return room(lowpass(out, 5000), 1.1, 0.25), -30


def child_humming():
    """
    A child humming the moon song behind the door: the tune's first phrase on a closed-mouth hum, slightly
    unsteady, muffled by the door panel. 6.2 s.
    """
    rng = random.Random(209)
    beat = 0.48
    total = sum(b for _, b in MOON_TUNE) * beat
    out = silence(total + 0.4)
    at = 0.0
    for f, b in MOON_TUNE:
        dur = b * beat
        if f:
            wob = rng.uniform(0, 6.28)
            note = glide(dur, lambda t, f=f, w=wob: f * (1 + 0.006 * math.sin(2 * math.pi * 5.2 * t + w)),
                         ((1, 1.0), (2, 0.35), (3, 0.12)))
            note = envelope(note, [(0, 0), (0.06, 1.0), (dur - 0.08, 0.8), (dur, 0)])
            mix_into(out, note, at)
        at += dur
    out = lowpass(lowpass(out, 1300), 1600)
    out = highpass(out, 160)
    return room(out, 1.2, 0.3), -31


# The box, the painting, the spider ----------------------------------------------------------------------------

def lock_springs():
    """A small brass mechanism letting go: a ratchet of three teeth, a spring, the bolt's clack, 0.7 s."""
    rng = random.Random(210)
    out = silence(0.7)
    for k in range(3):
        for f, d, a in [(3100, 0.006, 0.5), (4700, 0.004, 0.3)]:
            mix_into(out, mode(f * rng.uniform(0.95, 1.05), d, a), 0.02 + 0.06 * k)
    spring = glide(0.3, lambda t: 900 + 300 * math.sin(2 * math.pi * 9 * t), ((1, 1.0), (2.4, 0.3)))
    mix_into(out, decay(spring, 0.08), 0.2, 0.2)
    for f, d, a in [(520, 0.05, 1.0), (1300, 0.03, 0.5), (2600, 0.015, 0.3)]:
        mix_into(out, mode(f, d, a), 0.34)
    return room(fade_out(out, 0.1), 0.8, 0.15), -28


def hollow_opens():
    """The painting swung aside: a hollow knock on the plaster, flakes trickling down, a low breath of air, 1.3 s."""
    rng = random.Random(211)
    length = 1.3
    out = silence(length)
    for f, d, a in [(150, 0.12, 1.0), (240, 0.08, 0.6), (410, 0.05, 0.4)]:
        mix_into(out, mode(f, d, a), 0.02)
    t = 0.15
    while t < 1.0:
        grain = bandpass(decay(noise(0.006, rng), 0.0015), rng.uniform(1500, 4000), 1.5)
        mix_into(out, grain, t, rng.uniform(0.1, 0.5) * (1.1 - t))
        t += rng.expovariate(40)
    air = envelope(lowpass(noise(length, rng), 400), [(0, 0), (0.3, 0.4), (1.3, 0)])
    mix_into(out, air)
    return room(fade_out(out, 0.15), 1.3, 0.3), -29


def spider_skitters():
    """A dry skitter of eight small feet across a web's threads, then stillness, 0.8 s."""
    rng = random.Random(212)
    out = silence(0.8)
    t = 0.02
    while t < 0.55:
        tick = bandpass(decay(noise(0.004, rng), 0.0008), rng.uniform(3000, 7000), 2.0)
        mix_into(out, tick, t, rng.uniform(0.3, 1.0))
        t += rng.uniform(0.015, 0.05)
    thread = glide(0.6, lambda t: 180 + 8 * math.sin(2 * math.pi * 7 * t))
    mix_into(out, decay(thread, 0.2), 0.05, 0.05)
    return highpass(fade_out(out, 0.1), 250), -32


def web_trembles():
    """The mouse caught in the web: the threads twang and shudder, a squeak, and the web swings still, 1.5 s."""
    rng = random.Random(213)
    length = 1.5
    out = silence(length)
    for k, f in enumerate([210, 265, 330]):
        twang = glide(1.2, lambda t, f=f: f * (1 + 0.05 * math.exp(-4 * t) * math.sin(2 * math.pi * 11 * t)),
                      ((1, 1.0), (2, 0.4)))
        mix_into(out, decay(twang, 0.35), 0.02 + 0.04 * k, 0.35)
    squeak = glide(0.12, lambda t: 3400 + 1200 * t, ((1, 1.0), (2, 0.2)))
    mix_into(out, envelope(squeak, [(0, 0), (0.02, 1), (0.12, 0)]), 0.12, 0.25)
    t = 0.05
    while t < 0.6:
        mix_into(out, bandpass(decay(noise(0.004, rng), 0.001), rng.uniform(2500, 6000), 2.0), t, 0.4)
        t += rng.uniform(0.02, 0.06)
    return fade_out(out, 0.2), -30


CLIPS = {
    "关卡2开场": fog_outside,
    "烧水声": kettle_boils,
    "水壶加热音效": kettle_heats,
    "雾气生成音效": steam_rises,
    "液体3完成提示": glass_chime,
    "猫猫惊恐音效": cat_startled,
    "猫猫惊恐音效持续": cat_growls,
    "呼吸声": breathing,
    "尝试开门音效": door_handle_tried,
    "人声哼唱1": child_humming,
    "机械锁开启声": lock_springs,
    "相框后隐藏空间开启音效": hollow_opens,
    "蜘蛛音效1": spider_skitters,
    "使用老鼠后音效": web_trembles,
}


if __name__ == "__main__":
    render(CLIPS)
