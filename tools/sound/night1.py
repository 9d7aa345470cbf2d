"""Night 1's sounds: the cold room (wind through the cracks, frost in the glass, the shivering thermometer),
the lamp, the match and the fire, the knocks on the door and the radio's hiss between stations.

Usage: python3 night1.py OUTDIR [NAME…]  (one mono 16-bit WAV per clip, named as its content path's last part)

The loops are made periodic over their own length in the way devices.py describes.
"""

import math
import random

from devices import render, circular, crackles, glide, swell, sweep_bandpass, times, valve_hum, whole, wrap_into
from dsp import (RATE, bandpass, decay, envelope, fade_out, highpass, level, lowpass, mix_into, mode, noise,
                 seconds, silence)


def room(signal, size=1.0, mix=0.2, damp=3500):
    """
    A small room's answer: four damped combs into two all-passes. size scales the delays (1.0 is a bedroom),
    mix is the level of the reverberant part under the dry sound.
    """
    def comb(x, delay, feedback):
        buf = [0.0] * delay
        out = []
        k = 0
        low = 0.0
        a = math.exp(-2 * math.pi * damp / RATE)
        for v in x:
            y = buf[k]
            low = (1 - a) * y + a * low
            buf[k] = v + feedback * low
            k = (k + 1) % delay
            out.append(y)
        return out

    def allpass(x, delay, g=0.5):
        buf = [0.0] * delay
        out = []
        k = 0
        for v in x:
            b = buf[k]
            y = -g * v + b
            buf[k] = v + g * y
            k = (k + 1) % delay
            out.append(y)
        return out

    wet = [0.0] * len(signal)
    for ms, fb in [(29.7, 0.78), (37.1, 0.76), (41.1, 0.74), (43.7, 0.72)]:
        for i, v in enumerate(comb(signal, max(1, int(ms * size * RATE / 1000)), fb)):
            wet[i] += v * 0.25
    for ms in (5.0, 1.7):
        wet = allpass(wet, max(1, int(ms * RATE / 1000)))
    return [d + mix * w for d, w in zip(signal, wet)]


def stick_slip(length, rate_at, rng, jitter=0.25):
    """A creak: a train of tiny clicks whose rate follows rate_at(seconds), uneven as wood and ice are."""
    out = silence(length)
    t = 0.0
    while t < length:
        n = seconds(t)
        if n < len(out):
            out[n] += rng.uniform(0.6, 1.0)
        t += (1 + rng.uniform(-jitter, jitter)) / max(20.0, rate_at(t))
    return out


# The cold ---------------------------------------------------------------------------------------------------

def wind_through_cracks():
    """
    Wind leaking through the window's cracks: a low rush that breathes in slow gusts, and over it a thin
    whistle that wavers in pitch as the gusts press on the glass, now and then a second, higher one.
    """
    rng = random.Random(111)
    length = 4.8
    rush = circular(lowpass, noise(length, rng), 420)
    rush = circular(lowpass, rush, 700)
    rush = circular(highpass, rush, 60)
    gusts = swell(length, [(1, 0.35, 0.0), (3, 0.18, 1.7), (7, 0.08, 0.4)])
    rush = times(rush, gusts)
    air = circular(bandpass, noise(length, rng), 1100, 0.7)
    air = times(air, swell(length, [(2, 0.4, 2.2), (5, 0.2, 0.3)]))
    # The whistle is noise through a narrow moving band, so it breathes like air rather than sings like a tone.
    centre = lambda t: 1480 + 110 * math.sin(2 * math.pi * 2 * t / length + 0.5) + 35 * math.sin(2 * math.pi * 9 * t / length)
    src = noise(length, rng)
    whistle = sweep_bandpass(src + src, lambda t: centre(t % length), 45)[seconds(length):]
    whistle = times(whistle, [max(0.0, g - 0.72) * 3 for g in swell(length, [(1, 0.3, -0.9), (3, 0.12, 0.6)])])
    high = lambda t: 2310 + 60 * math.sin(2 * math.pi * 3 * t / length)
    src = noise(length, rng)
    thin = sweep_bandpass(src + src, lambda t: high(t % length), 70)[seconds(length):]
    thin = times(thin, [max(0.0, g - 0.8) * 4 for g in swell(length, [(2, 0.25, 1.4), (1, 0.1, 0.0)])])
    out = [1.1 * r + 0.14 * a + 2.4 * w + 1.6 * h for r, a, w, h in zip(rush, air, whistle, thin)]
    return out, -33


def pane_cracks():
    """
    A window pane cracking under frost: one sharp glassy tick, then the crack running on in a splintering
    creak, quick little snaps that thin out, with a faint ring of the pane behind them.
    """
    rng = random.Random(112)
    length = 0.95
    out = silence(length)
    for freq, tau, amp in [(3870, 0.018, 0.8), (5420, 0.011, 0.55), (7960, 0.006, 0.3), (2210, 0.03, 0.35)]:
        mix_into(out, mode(freq, tau, amp, 0.15, attack=0.0002))
    mix_into(out, highpass(decay(noise(0.006, rng), 0.0008, attack=0.0001), 2500), 0, 0.9)
    # The crack running: snaps whose rate rises then falls, each a tiny glass grain of its own pitch.
    t = 0.07
    while t < 0.7:
        g = decay(noise(rng.uniform(0.002, 0.004), rng), 0.0007, attack=0.0001)
        g = bandpass(g, rng.uniform(2500, 7000), rng.uniform(1.5, 4.0))
        fall = max(0.0, 1 - (t - 0.07) / 0.63)
        mix_into(out, g, t, rng.uniform(0.25, 0.8) * fall)
        t += rng.expovariate(60 + 160 * math.sin(math.pi * min(1.0, (t - 0.07) / 0.5)))
    creak = stick_slip(0.55, lambda t: 260 - 200 * t, rng)
    creak = bandpass(bandpass(creak, 1650, 3.0), 2400, 1.2)
    creak = envelope(creak, [(0, 0), (0.05, 0.5), (0.22, 0.35), (0.55, 0)])
    mix_into(out, creak, 0.09, 0.6)
    # The pane itself, struck from inside by the crack: two faint long rings.
    for freq, tau, amp in [(1318, 0.14, 0.05), (2874, 0.09, 0.035)]:
        mix_into(out, mode(freq, tau, amp, 0.8, attack=0.002), 0.01)
    out = room(lowpass(out, 10000), 0.8, 0.12)
    return fade_out(out[: seconds(length)], 0.2), -30


def lamp_on():
    """
    An old lamp switched on: the turn switch's click and its spring, then the filament's faint mains hum
    swelling as it warms, and a tiny tick of the bulb's metal as it takes the heat.
    """
    rng = random.Random(113)
    length = 0.85
    out = silence(length)
    for freq, tau, amp in [(2140, 0.006, 1.0), (3460, 0.004, 0.6), (820, 0.012, 0.5), (5200, 0.0025, 0.25)]:
        mix_into(out, mode(freq, tau, amp, 0.06, attack=0.0002))
    mix_into(out, highpass(decay(noise(0.006, rng), 0.0009, attack=0.0001), 1800), 0, 0.6)
    # The switch's detent settling a breath later.
    for freq, tau, amp in [(1560, 0.004, 0.35), (2890, 0.003, 0.2)]:
        mix_into(out, mode(freq, tau, amp, 0.03, attack=0.0002), 0.021)
    hum = glide(0.8, lambda t: 100.0, ((1, 1.0), (2, 0.55), (3, 0.3), (4, 0.12)))
    hum = [math.tanh(2 * v) for v in hum]  # a little buzz in it
    hum = lowpass(hum, 1200)
    hum = envelope(hum, [(0, 0), (0.08, 0.05), (0.35, 0.5), (0.55, 0.42), (0.8, 0)])
    mix_into(out, hum, 0.03, 0.16)
    for freq, tau, amp in [(6120, 0.01, 0.06), (8030, 0.006, 0.04)]:
        mix_into(out, mode(freq, tau, amp, 0.05, attack=0.0003), 0.31)
    out = room(out, 0.7, 0.1)
    return fade_out(out[: seconds(length)], 0.2), -31


def cold_shiver():
    """
    The thermometer at its coldest: a shivering breath drawn through the teeth, trembling as it goes, the
    faint creak of frost on wood, and a second, smaller shiver. The first shiver starts the clip, because
    the failure scene restarts a copy every half second or so and hears only that much of it.
    """
    rng = random.Random(114)
    length = 2.4
    floor = circular(lowpass, noise(length, rng), 900)
    floor = circular(highpass, floor, 150)

    def shiver(dur, tremble, brightness):
        n = seconds(dur)
        breath = bandpass(noise(dur, rng), 1300 * brightness, 0.8)
        breath = [a + 0.5 * b for a, b in zip(breath, bandpass(noise(dur, rng), 3200 * brightness, 1.5))]
        shaped = []
        for i, v in enumerate(breath):
            t = i / RATE
            # Quick onset, long uneven release; the tremble is the shiver itself.
            env = min(1.0, t / 0.02) * math.exp(-t / (dur * 0.4))
            shake = 0.55 + 0.45 * math.sin(2 * math.pi * tremble * t * (1 - 0.15 * t / dur)) ** 2
            shaped.append(v * env * shake)
        return fade_out(lowpass(shaped, 5000), dur * 0.3)

    out = [0.09 * f for f in floor]
    wrap_into(out, shiver(0.75, 11.0, 1.0), 0.0, 1.0)
    wrap_into(out, shiver(0.45, 13.0, 1.15), 1.55, 0.45)
    creak = stick_slip(0.4, lambda t: 140 + 90 * math.sin(math.pi * t / 0.4), rng, 0.4)
    creak = bandpass(bandpass(creak, 720, 2.5), 1100, 1.0)
    creak = envelope(creak, [(0, 0), (0.1, 0.3), (0.3, 0.2), (0.4, 0)])
    wrap_into(out, creak, 0.95, 0.4)
    return out, -31


def warmer_step():
    """The room a step warmer: two soft round notes rising a major third, D5 then F#5, close and unhurried."""
    length = 0.8
    out = silence(length)
    for at, freq, amp in [(0.0, 587.33, 0.8), (0.17, 739.99, 1.0)]:
        note = glide(0.6, lambda t, f=freq: f, ((1, 1.0), (2, 0.18), (3, 0.05)))
        note = envelope(note, [(0, 0), (0.025, 1.0), (0.12, 0.7), (0.6, 0)])
        mix_into(out, note, at, amp * 0.5)
    out = room(lowpass(out, 4000), 1.0, 0.15)
    return fade_out(out[: seconds(length)], 0.15), -30


def warm_bloom():
    """Warm at last: a D major chord with an added ninth, blooming slowly from below and fading like a breath."""
    length = 1.4
    out = silence(length)
    notes = [(146.83, 0.0, 0.7), (293.66, 0.02, 0.8), (369.99, 0.07, 0.6), (440.0, 0.12, 0.55), (659.26, 0.2, 0.35)]
    for freq, at, amp in notes:
        # Two slightly apart voices per note, so the chord breathes with a slow beat.
        for detune in (1.0, 1.0035):
            tone = glide(length - at, lambda t, f=freq * detune: f, ((1, 1.0), (2, 0.22), (3, 0.07)))
            tone = envelope(tone, [(0, 0), (0.3, 1.0), (0.55, 0.8), (length - at, 0)])
            mix_into(out, tone, at, amp * 0.3)
    out = room(lowpass(out, 3000), 1.2, 0.18)
    return fade_out(out[: seconds(length)], 0.3), -29


def gust(length, seed, path, whistle):
    """A short cold gust through a crack: air through a band that follows path(t), and a brief thin whistle."""
    rng = random.Random(seed)
    air = sweep_bandpass(noise(length, rng), path, 1.6)
    air = [a + 0.3 * b for a, b in zip(air, lowpass(noise(length, rng), 500))]
    pitch, at, dur = whistle
    tone = sweep_bandpass(noise(dur, rng), lambda t: pitch * (1 + 0.08 * math.sin(math.pi * t / dur)), 40)
    tone = envelope(tone, [(0, 0), (dur * 0.4, 1.0), (dur, 0)])
    mix_into(air, tone, at, 2.4)
    return air


def gust_one():
    """A single push of cold air, rising and falling."""
    length = 0.7
    out = gust(length, 115, lambda t: 500 + 1300 * math.sin(math.pi * min(1.0, t / length)) ** 2, (1720, 0.12, 0.4))
    out = envelope(out, [(0, 0), (0.14, 1.0), (0.3, 0.7), (length, 0)])
    return fade_out(out, 0.1), -32


def gust_two():
    """Two quick pushes, lower, the second weaker, as if the wind caught its breath at the crack."""
    length = 0.85
    out = gust(length, 116, lambda t: 380 + 700 * math.exp(-((t - 0.15) / 0.12) ** 2) + 450 * math.exp(-((t - 0.5) / 0.15) ** 2),
               (1290, 0.4, 0.35))
    out = envelope(out, [(0, 0), (0.08, 1.0), (0.25, 0.35), (0.42, 0.7), (0.6, 0.3), (length, 0)])
    return fade_out(out, 0.12), -32


# Fire -------------------------------------------------------------------------------------------------------

def match_strikes():
    """
    A match struck and the fire catching: the scrape along the box, the flare's soft roar, then the small
    crackle of kindling taking, settling down to a few pops.
    """
    rng = random.Random(117)
    length = 2.1
    out = silence(length)
    scrape = bandpass(noise(0.12, rng), 2600, 0.9)
    scrape = [a * (0.6 + 0.4 * rng.random()) for a in scrape]  # the grain of the striking strip
    scrape = envelope(scrape, [(0, 0), (0.03, 0.6), (0.09, 1.0), (0.12, 0)])
    mix_into(out, scrape, 0.0, 0.7)
    # The head catching: a bright hiss that swells and drops into a soft roar.
    flare = highpass(noise(0.6, rng), 1200)
    flare = envelope(flare, [(0, 0), (0.04, 1.0), (0.18, 0.35), (0.6, 0)])
    mix_into(out, lowpass(flare, 7000), 0.1, 0.45)
    roar = lowpass(lowpass(noise(1.9, rng), 380), 380)
    roar = envelope(roar, [(0, 0), (0.15, 1.0), (0.5, 0.7), (1.2, 0.35), (1.9, 0)])
    mix_into(out, roar, 0.15, 2.2)
    # Kindling: crackles that come thick as it catches and thin as it settles, a few deeper pops among them.
    t = 0.3
    while t < 1.95:
        thick = math.exp(-(t - 0.3) / 0.55)
        g = decay(noise(rng.uniform(0.002, 0.006), rng), 0.0012, attack=0.0002)
        g = bandpass(g, rng.uniform(1500, 5000), rng.uniform(1.0, 2.5))
        mix_into(out, g, t, rng.uniform(0.2, 1.0) ** 2 * (0.4 + 0.6 * thick))
        t += rng.expovariate(8 + 60 * thick)
    for at in (0.55, 0.92, 1.38, 1.71):
        for freq, tau, amp in [(rng.uniform(300, 480), 0.012, 0.4), (rng.uniform(900, 1300), 0.006, 0.25)]:
            mix_into(out, mode(freq, tau, amp, 0.06, attack=0.0003), at)
    out = room(lowpass(out, 9000), 0.9, 0.1)
    return fade_out(out[: seconds(length)], 0.35), -29


# The door ---------------------------------------------------------------------------------------------------

def knock(rng, force):
    """A knuckle on a wooden door: the panel's low body, its upper modes, the knuckle's short click."""
    length = 0.4
    out = silence(length)
    pitch = rng.uniform(0.97, 1.03)
    for freq, tau, amp in [(118, 0.05, 0.9), (243, 0.032, 0.8), (470, 0.02, 0.6), (760, 0.012, 0.45),
                           (1330, 0.006, 0.3), (2250, 0.003, 0.18)]:
        mix_into(out, mode(freq * pitch, tau, amp * force, length, attack=0.0006))
    click = lowpass(decay(noise(0.01, rng), 0.0015, attack=0.0002), 3200)
    mix_into(out, click, 0, 0.6 * force)
    return out


def knocks(times_at, forces, length, seed):
    rng = random.Random(seed)
    out = silence(length)
    for at, force in zip(times_at, forces):
        mix_into(out, knock(rng, force), at + rng.uniform(-0.006, 0.006))
    # The door is the bedroom's own, across the room: a little of the room comes with it.
    out = room(lowpass(out, 4500), 1.1, 0.22)
    return fade_out(out[: seconds(length)], 0.2)


def three_knocks():
    """Three knocks, small knuckles, unhurried: the second a touch softer, as a child's would be."""
    return knocks([0.02, 0.58, 1.12], [0.9, 0.75, 0.85], 1.75, 118), -28


def four_knocks():
    """Four knocks, the same hand a little more insistent: closer together, the last the firmest."""
    return knocks([0.02, 0.46, 0.9, 1.36], [0.85, 0.8, 0.9, 1.0], 2.2, 119), -27


# The radio --------------------------------------------------------------------------------------------------

def radio_between_stations():
    """
    The radio between stations: a soft rushing hiss that drifts in and out as the sky does, a little low
    rumble in it, a rare crackle and, far under everything, the set's hum.
    """
    rng = random.Random(120)
    length = 2.4
    hiss = circular(bandpass, noise(length, rng), 2000, 0.45)
    hiss = circular(lowpass, hiss, 5500)
    hiss = times(hiss, swell(length, [(1, 0.22, 0.3), (3, 0.12, 2.0), (11, 0.05, 0.7)]))
    rumble = circular(lowpass, noise(length, rng), 250)
    rumble = times(rumble, swell(length, [(2, 0.4, 1.0)]))
    crackle = crackles(length, 6, rng, 1500, 4000, first=0.002)
    hum = circular(lowpass, valve_hum(length, 0.4), 600)
    base = whole(620, length)
    drift = glide(length, lambda t: base + 15 * math.sin(2 * math.pi * t / length))
    drift = times(drift, [max(0.0, g - 0.85) for g in swell(length, [(1, 0.2, 2.5)])])
    out = [0.5 * h + 0.35 * r + 0.6 * c + 0.06 * m + 0.2 * d for h, r, c, m, d in zip(hiss, rumble, crackle, hum, drift)]
    return out, -35


def frost_paper_peels():
    """
    A stiff, frozen paper pulled off the thermometer's glass: a dry crackle that quickens as the frost lets
    go, a soft flap as the sheet comes free, and a few grains of frost ticking down after it.
    """
    rng = random.Random(131)
    length = 0.5
    out = silence(length)
    t = 0.0
    while t < 0.26:
        grain = decay(noise(rng.uniform(0.002, 0.005), rng), 0.0011, attack=0.0002)
        grain = bandpass(grain, rng.uniform(1800, 5200), rng.uniform(1.2, 2.6))
        mix_into(out, grain, t, (0.35 + 2.2 * t) * rng.uniform(0.4, 1.0))
        # The tear speeds up: grains come closer as the sheet gives.
        t += rng.expovariate(55 + 260 * t)
    flap = lowpass(bandpass(noise(0.09, rng), 650, 0.8), 2200)
    mix_into(out, envelope(flap, [(0, 0), (0.015, 0.55), (0.05, 0.2), (0.09, 0)]), 0.25)
    for k in range(5):
        at = 0.3 + k * 0.035 + rng.uniform(0, 0.02)
        mix_into(out, mode(rng.uniform(5200, 7400), 0.004, 0.25 * (1 - k / 6), 0.03), at)
    out = highpass(out, 180)
    return fade_out(out, 0.05), -31


CLIPS = {
    "刮风持续": wind_through_cracks,
    "窗户破碎": pane_cracks,
    "开灯亮起音效": lamp_on,
    "温度计1": cold_shiver,
    "温度计2": warmer_step,
    "温度计3": warm_bloom,
    "气体吹入1": gust_one,
    "气体吹入2": gust_two,
    "火柴使用燃烧": match_strikes,
    "敲门声3连": three_knocks,
    "敲门声4连": four_knocks,
    "收音机底噪": radio_between_stations,
    "揭霜纸": frost_paper_peels,
}


if __name__ == "__main__":
    render(CLIPS)
