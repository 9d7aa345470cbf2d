"""The room's devices: keypad keys, television and its knobs, terminal, radio, telephone, bookcase lock, the
synthesis instrument and the circuit painting, synthesised from their recipes below.

Usage: python3 devices.py OUTDIR  (writes one mono 16-bit WAV per clip, named as its content path's last part)

A looping clip is built to be periodic over its own length: every tone makes a whole number of cycles in
it, every slow swell a whole number of periods, noise is filtered as if the clip had been playing round
already, and events near the end spill over into the start. Its last sample therefore leads into its first
as smoothly as any two neighbours inside it.
"""

import math
import random
import sys
from pathlib import Path

from dsp import (RATE, bandpass, decay, envelope, fade_out, highpass, level, lowpass, mix_into, mode, noise,
                 seconds, silence, write_wav)
from effects import bubble


def circular(filter_fn, signal, *args, **kwargs):
    """Filters a looping signal as if it had already been playing round: the state at the start is the end's."""
    doubled = filter_fn(signal + signal, *args, **kwargs)
    return doubled[len(signal):]


def wrap_into(target, source, at=0.0, gain=1.0):
    """Adds source into a looping target; what runs past the end comes back in at the start."""
    start = seconds(at)
    n = len(target)
    for i, v in enumerate(source):
        target[(start + i) % n] += v * gain
    return target


def whole(freq, length):
    """The nearest frequency that makes a whole number of cycles in a loop of this length."""
    return max(1, round(freq * length)) / length


def tone(length, partials, attack=0.0, release=0.0):
    """A steady tone from (freq, amp, phase) partials, with raised-cosine ends if asked for."""
    n = seconds(length)
    a, r = seconds(attack), seconds(release)
    ws = [(2 * math.pi * f / RATE, amp, ph) for f, amp, ph in partials]
    out = []
    for i in range(n):
        g = 1.0
        if i < a:
            g = 0.5 - 0.5 * math.cos(math.pi * i / a)
        elif i >= n - r:
            g = 0.5 - 0.5 * math.cos(math.pi * (n - i) / r)
        out.append(g * sum(amp * math.sin(w * i + ph) for w, amp, ph in ws))
    return out


def swell(length, periods):
    """A slow gain near 1 from (cycles per loop, depth, phase) terms, periodic over the loop."""
    n = seconds(length)
    return [1 + sum(d * math.sin(2 * math.pi * c * i / n + p) for c, d, p in periods) for i in range(n)]


def times(signal, gains):
    return [v * g for v, g in zip(signal, gains)]


def sweep_bandpass(signal, freq_at, q=2.0):
    """A band-pass whose centre moves: freq_at(seconds) gives it sample by sample (state-variable form)."""
    low = band = 0.0
    damp = 1 / q
    out = []
    for i, x in enumerate(signal):
        f = 2 * math.sin(math.pi * min(freq_at(i / RATE), RATE / 6) / RATE)
        low += f * band
        high = x - low - damp * band
        band += f * high
        out.append(band * damp)
    return out


def glide(length, freq_at, partials=((1, 1.0),)):
    """A tone whose pitch follows freq_at(seconds); partials are (harmonic, amp)."""
    phase = 0.0
    out = []
    for i in range(seconds(length)):
        phase += 2 * math.pi * freq_at(i / RATE) / RATE
        out.append(sum(a * math.sin(k * phase) for k, a in partials))
    return out


def crackles(length, per_second, rng, low, high, first=None):
    """A looping scatter of tiny band-limited noise grains at random times, loud ones rarer than soft ones."""
    out = silence(length)
    t = first if first is not None else rng.expovariate(per_second)
    while t < length:
        grain = decay(noise(rng.uniform(0.002, 0.006), rng), 0.0012, attack=0.0002)
        grain = bandpass(grain, rng.uniform(low, high), rng.uniform(1.0, 2.5))
        wrap_into(out, grain, t, 1.0 if t == first else rng.uniform(0.2, 1.0) ** 2)
        t += rng.expovariate(per_second)
    return out


# Keypad keys ----------------------------------------------------------------------------------------------

def key_press(pitch, seed):
    """
    A plastic key pressed and let go: a hollow knock as it bottoms out with the faint ring of the spring
    under it, then a lighter tick as the spring brings it back up.
    """
    rng = random.Random(seed)
    length = 0.15
    out = silence(length)
    for freq, tau, amp in [(1580, 0.0065, 1.0), (2710, 0.0042, 0.5), (4230, 0.0026, 0.28), (690, 0.009, 0.4)]:
        mix_into(out, mode(freq * pitch, tau, amp, 0.07, attack=0.0003))
    mix_into(out, highpass(decay(noise(0.008, rng), 0.0011, attack=0.0001), 1800), 0, 0.55)
    # The spring: two thin modes that ring a little longer than the plastic and bend down as they settle.
    for freq, tau, amp in [(5150, 0.022, 0.05), (6830, 0.015, 0.03)]:
        f0 = freq * pitch
        ring = glide(0.1, lambda t, f0=f0: f0 * (1 - 0.012 * (1 - math.exp(-t / 0.02))))
        mix_into(out, fade_out(decay(ring, tau, attack=0.0004), 0.01), 0.001, amp)
    back = 0.068 + 0.006 * rng.random()
    for freq, tau, amp in [(2240, 0.0035, 0.32), (3560, 0.0024, 0.2)]:
        mix_into(out, mode(freq * pitch, tau, amp, 0.04, attack=0.0003), back)
    mix_into(out, highpass(decay(noise(0.005, rng), 0.0007, attack=0.0001), 2600), back, 0.2)
    out = lowpass(out, 9500)
    return fade_out(out[: seconds(length)], 0.03), -31


def key_one():
    return key_press(1.0, 41)


def key_two():
    return key_press(1.1, 42)


def key_three():
    return key_press(1.21, 43)


# Television -----------------------------------------------------------------------------------------------

def tv_snow():
    """
    An untuned set: soft broadband hiss that flutters a little, a scatter of fizzing crackles on top and,
    well under it, the set's own mains buzz.
    """
    rng = random.Random(51)
    length = 2.4
    hiss = circular(highpass, noise(length, rng), 350)
    hiss = circular(lowpass, hiss, 6000)
    hiss = circular(lowpass, hiss, 9000)
    hiss = times(hiss, swell(length, [(3, 0.1, 0.0), (7, 0.06, 1.3), (19, 0.04, 0.4), (53, 0.03, 2.0)]))
    fizz = crackles(length, 55, rng, 2200, 5200)
    buzz = tone(length, [(whole(50 * k, length), 0.5 / k, 0.3 * k) for k in (1, 2, 3, 4, 5, 6, 7)])
    buzz = circular(lowpass, buzz, 500)
    out = [h + 0.9 * f + 0.05 * b for h, f, b in zip(hiss, fizz, buzz)]
    return out, -35


def hidden_programme():
    """
    The set jumping to a channel that is not on the dial: a relay click, then a soft shimmer of glassy
    notes falling away over a swish that falls with them.
    """
    rng = random.Random(52)
    length = 0.72
    out = silence(length)
    for freq, tau, amp in [(190, 0.012, 0.7), (1420, 0.004, 0.45), (3300, 0.0022, 0.3)]:
        mix_into(out, mode(freq, tau, amp, 0.06, attack=0.0004))
    mix_into(out, highpass(decay(noise(0.006, rng), 0.0009, attack=0.0001), 2000), 0, 0.5)
    notes = [2637.0, 2349.3, 1975.5, 1760.0, 1568.0, 1318.5, 1174.7]  # E7 down to D6, a pentatonic fall
    for k, freq in enumerate(notes):
        at = 0.025 + 0.052 * k + rng.uniform(-0.004, 0.004)
        amp = 0.34 * (1 - 0.07 * k)
        for ratio, tau, a in [(1.0, 0.16, 1.0), (1.0032, 0.16, 0.45), (2.76, 0.05, 0.12)]:
            mix_into(out, mode(freq * ratio, tau, amp * a, 0.45, attack=0.003), at)
    swish = sweep_bandpass(noise(0.6, rng), lambda t: 5200 * math.exp(-t / 0.22) + 700, 2.5)
    swish = envelope(swish, [(0, 0), (0.05, 0.5), (0.2, 0.35), (0.45, 0.08), (0.6, 0)])
    mix_into(out, swish, 0.02, 0.5)
    out = lowpass(out, 8500)
    return fade_out(out[: seconds(length)], 0.15), -30


# Terminal -------------------------------------------------------------------------------------------------

def terminal_alarm():
    """
    The terminal calling for attention without end: two soft tones a fourth apart, high then low, twice
    in each loop, each a rounded pulse with silence between, so it nags without ever shrieking.
    """
    length = 1.6
    out = silence(length)
    for at in (0.0, 0.8):
        for start, freq in [(0.0, 659.26), (0.38, 493.88)]:
            # A near-sine with a touch of its third, like a small speaker driven gently.
            pulse = tone(0.3, [(freq, 1.0, 0.0), (freq * 2, 0.12, 0.0), (freq * 3, 0.18, 0.0)], 0.018, 0.06)
            mix_into(out, pulse, at + start + 0.004)
    out = lowpass(out[: seconds(length)], 3500)
    return out, -33  # a steady tone carries: below the other effects, it still reads as insistent


# Radio ----------------------------------------------------------------------------------------------------

def valve_hum(length, amount=1.0):
    """A valve set's mains hum: the rectifier's 100 Hz and its harmonics, rounded by a small cabinet."""
    partials = [(50, 0.25), (100, 1.0), (150, 0.3), (200, 0.45), (300, 0.22), (400, 0.12), (500, 0.06)]
    hum = tone(length, [(whole(f, length), a * amount, 0.7 * i) for i, (f, a) in enumerate(partials)])
    return hum


def radio_near_station():
    """
    The dial close to a station: a warm hum, a little breathing static and, faint on top, the whistle of
    the station's carrier beating against the set, wavering as the dial sits not quite on it.
    """
    rng = random.Random(61)
    length = 1.6
    hum = circular(lowpass, valve_hum(length), 700)
    static = circular(bandpass, noise(length, rng), 1600, 0.6)
    static = circular(lowpass, static, 4000)
    static = times(static, swell(length, [(2, 0.35, 0.0), (5, 0.15, 1.1)]))
    base = whole(1180, length)
    # The waver has whole periods in the loop, so the whistle's phase comes back to where it started.
    whistle = glide(length, lambda t: base + 30 * math.sin(2 * math.pi * 2 * t / length), ((1, 1.0), (2, 0.08)))
    whistle = times(whistle, swell(length, [(1, 0.4, 0.5), (3, 0.15, 0.0)]))
    # Soft crackles in the static; one falls on the loop point, where its edge hides the codec's own seam.
    crackle = crackles(length, 16, rng, 1200, 3800, first=0.003)
    out = [0.55 * h + 0.16 * s + 0.1 * w + 0.9 * c for h, s, w, c in zip(hum, static, whistle, crackle)]
    return out, -31


def radio_locks():
    """
    The dial finding the station: static thins as a whistle rises and slows onto its pitch, then holds
    as a steady soft carrier over the hum before fading.
    """
    rng = random.Random(62)
    length = 0.85
    target, start = 880.0, 260.0
    # Rising fast at first, then easing onto the carrier with a small overshoot that settles.
    pitch = lambda t: target - (target - start) * math.exp(-t / 0.11) * math.cos(2 * math.pi * t * 1.6)
    whistle = glide(length, pitch, ((1, 1.0), (2, 0.12), (3, 0.04)))
    whistle = envelope(whistle, [(0, 0), (0.03, 0.7), (0.2, 1.0), (0.35, 0.55), (0.6, 0.45), (length, 0.3)])
    static = lowpass(bandpass(noise(length, rng), 1700, 0.6), 4500)
    static = envelope(static, [(0, 0), (0.02, 1.0), (0.12, 0.6), (0.3, 0.1), (0.5, 0.04), (length, 0.03)])
    hum = lowpass(valve_hum(length), 700)
    hum = envelope(hum, [(0, 0.15), (0.25, 0.5), (length, 0.5)])
    out = [0.3 * w + 0.3 * s + 0.3 * h for w, s, h in zip(whistle, static, hum)]
    out = lowpass(out, 5000)
    return fade_out(out, 0.25), -30


# Telephone ------------------------------------------------------------------------------------------------

def phone_ringing():
    """
    The ringing tone in the earpiece while the call goes out: two bursts of a 400 and 450 Hz pair, whose
    beat makes the burr, then two seconds of line. One loop is one cadence.
    """
    rng = random.Random(71)
    length = 3.0
    ring = silence(length)
    for at in (0.0, 0.6):
        burst = tone(0.4, [(400, 1.0, 0.0), (450, 1.0, 0.0)], 0.012, 0.02)
        # The exchange's tone comes down the line a little squeezed, which thickens the burr.
        burst = [math.tanh(1.6 * v) for v in burst]
        mix_into(ring, burst, at)
    line = circular(lowpass, noise(length, rng), 2500)
    out = [r + 0.004 * n for r, n in zip(ring[: seconds(length)], line)]
    out = circular(highpass, out, 300)
    out = circular(lowpass, out, 3400)
    return out, -32


# Bookcase lock --------------------------------------------------------------------------------------------

def bookcase_opens():
    """
    The bookcase's lock giving way: the bolt drawn back with a short scrape and a wooden clack, and a
    small brass chime set ringing by it, a single bright note unlike the lock's two-note bell.
    """
    rng = random.Random(81)
    length = 0.74
    out = silence(length)
    scrape = lowpass(bandpass(noise(0.06, rng), 900, 0.8), 2500)
    mix_into(out, envelope(scrape, [(0, 0), (0.02, 0.35), (0.05, 0.2), (0.06, 0)]), 0.0)
    clack = 0.055
    for freq, tau, amp in [(215, 0.022, 1.0), (560, 0.012, 0.65), (1260, 0.006, 0.35), (2380, 0.003, 0.15)]:
        mix_into(out, mode(freq, tau, amp, 0.12, attack=0.0006), clack)
    mix_into(out, lowpass(decay(noise(0.01, rng), 0.002, attack=0.0001), 2200), clack, 0.5)
    chime = clack + 0.012
    for ratio, tau, amp in [(1.0, 0.3, 0.5), (1.0041, 0.3, 0.22), (2.32, 0.13, 0.16), (4.25, 0.06, 0.07),
                            (6.63, 0.03, 0.04)]:
        mix_into(out, mode(1567.98 * ratio, tau, amp, 0.68, attack=0.0008), chime)
    out = lowpass(out, 9000)
    return fade_out(out[: seconds(length)], 0.16), -29


# Synthesis instrument -------------------------------------------------------------------------------------

def synthesis_bubbling():
    """
    The instrument at work, low: a motor's hum with the wobble of its turning, liquid simmering in glass,
    bubbles rising at their own pace and now and then the tick of one against the flask.
    """
    rng = random.Random(91)
    length = 2.4
    f0 = whole(98, length)
    motor = tone(length, [(f0 * k, 1.0 / k ** 1.2, 0.5 * k) for k in range(1, 9)])
    motor = times(motor, swell(length, [(30, 0.14, 0.0), (4, 0.05, 1.0)]))  # 12.5 turns a second
    motor = circular(lowpass, motor, 900)
    simmer = circular(lowpass, noise(length, rng), 450)
    simmer = times(simmer, swell(length, [(3, 0.3, 0.2), (8, 0.15, 2.0)]))
    bubbles = silence(length)
    t = rng.expovariate(13)
    while t < length:
        freq = rng.uniform(380, 1050)
        wrap_into(bubbles, bubble(freq, rng.uniform(0.012, 0.03), 0.1, rng.uniform(2.0, 5.0)), t,
                  rng.uniform(0.15, 0.5))
        t += rng.expovariate(13)
    # Twice a loop a bubble knocks the flask; the first knock falls on the loop point, where its edge
    # hides the codec's own small seam under the smooth motor hum.
    for at in (0.003, 1.31):
        for freq, tau, amp in [(3140, 0.05, 0.05), (4610, 0.03, 0.03)]:
            wrap_into(bubbles, mode(freq, tau, amp, 0.25, attack=0.0005), at)
    out = [0.3 * m + 0.9 * s + 1.6 * b for m, s, b in zip(motor, simmer, bubbles)]
    return out, -31


def synthesis_whirring():
    """
    The instrument at speed: a higher rotor whirr fluttering with its blades, air rushing past them, and
    a small escapement ticking through it, tick and tock a little apart in pitch.
    """
    rng = random.Random(92)
    length = 2.4
    f0 = whole(440, length)
    rotor = tone(length, [(f0 * k, a, 0.9 * k) for k, a in [(1, 1.0), (2, 0.45), (3, 0.3), (4, 0.12), (6, 0.06)]])
    blades = swell(length, [(90, 0.3, 0.0), (180, 0.08, 0.5)])  # 37.5 blade passes a second
    rotor = circular(lowpass, times(rotor, blades), 3000)
    air = circular(bandpass, noise(length, rng), 2300, 1.8)
    air = times(air, swell(length, [(90, 0.45, 1.2), (5, 0.1, 0.0)]))
    ticks = silence(length)
    for k in range(12):
        pitch = 1.0 if k % 2 == 0 else 0.89
        at = 0.1 + 0.2 * k + rng.uniform(-0.002, 0.002)
        for freq, tau, amp in [(3900, 0.003, 1.0), (5700, 0.002, 0.5), (1850, 0.004, 0.35)]:
            wrap_into(ticks, mode(freq * pitch, tau, amp, 0.03, attack=0.0002), at)
        wrap_into(ticks, highpass(decay(noise(0.003, rng), 0.0006, attack=0.0001), 3000), at, 0.4)
    out = [0.35 * r + 0.35 * a + 0.7 * t for r, a, t in zip(rotor, air, ticks)]
    return circular(lowpass, out, 9000), -31


# Circuit painting -----------------------------------------------------------------------------------------

def circuit_turn():
    """
    A circuit piece turned a quarter on the painting: a pawl clicking over five teeth, quick then slower,
    a dry rub under it, and the piece seating with a fuller click.
    """
    rng = random.Random(101)
    length = 0.42
    out = silence(length)
    teeth = [0.0, 0.045, 0.088, 0.133, 0.182, 0.238]
    for k, at in enumerate(teeth):
        pitch = rng.uniform(0.97, 1.03)
        gain = 0.6 + 0.08 * k
        for freq, tau, amp in [(2950, 0.004, 1.0), (4750, 0.0025, 0.5), (1320, 0.006, 0.4)]:
            mix_into(out, mode(freq * pitch, tau, amp * gain, 0.04, attack=0.0002), at)
        mix_into(out, highpass(decay(noise(0.004, rng), 0.0007, attack=0.0001), 2400), at, 0.35 * gain)
    rub = lowpass(bandpass(noise(0.26, rng), 1700, 0.9), 4000)
    mix_into(out, envelope(rub, [(0, 0), (0.03, 0.12), (0.2, 0.08), (0.26, 0)]), 0.0)
    seat = 0.3
    for freq, tau, amp in [(380, 0.016, 0.8), (2500, 0.004, 0.9), (4100, 0.0025, 0.4), (920, 0.008, 0.4)]:
        mix_into(out, mode(freq, tau, amp, 0.1, attack=0.0003), seat)
    mix_into(out, highpass(decay(noise(0.005, rng), 0.0009, attack=0.0001), 1800), seat, 0.5)
    out = lowpass(out, 10000)
    return fade_out(out[: seconds(length)], 0.05), -30


# Television knob ------------------------------------------------------------------------------------------

def tv_knob():
    """
    A bakelite knob on the set turned one notch: a short dry rub, then the detent's spring dropping into
    its next notch with a low hollow click from the wooden case behind it.
    """
    rng = random.Random(113)
    length = 0.16
    out = silence(length)
    rub = lowpass(bandpass(noise(0.07, rng), 1300, 1.1), 3800)
    mix_into(out, envelope(rub, [(0, 0), (0.02, 0.1), (0.06, 0.05), (0.07, 0)]), 0.0)
    seat = 0.07
    for freq, tau, amp in [(2150, 0.0035, 1.0), (3400, 0.0022, 0.45), (610, 0.011, 0.55), (240, 0.016, 0.3)]:
        mix_into(out, mode(freq, tau, amp, 0.08, attack=0.0002), seat)
    mix_into(out, highpass(decay(noise(0.004, rng), 0.0008, attack=0.0001), 2000), seat, 0.4)
    out = lowpass(out, 8500)
    return fade_out(out[: seconds(length)], 0.03), -31


CLIPS = {
    "电话密码等按钮音效1": key_one,
    "电话密码等按钮音效2": key_two,
    "电话密码等按钮音效3": key_three,
    "电视花屏滋滋噪音": tv_snow,
    "切换隐藏节目提示音": hidden_programme,
    "终端机持续告警音": terminal_alarm,
    "收音机频道提示": radio_near_station,
    "收音机触发频道": radio_locks,
    "电话拨打中": phone_ringing,
    "正确提示音": bookcase_opens,
    "合成仪器运行中音效2": synthesis_bubbling,
    "合成仪器运行中音效3": synthesis_whirring,
    "调整电路旋转音效": circuit_turn,
    "电视旋钮音效": tv_knob,
}


def render(clips):
    """Writes each recipe of a table as a levelled WAV: python3 MODULE OUT_DIR [NAME ...]."""
    out = Path(sys.argv[1])
    out.mkdir(parents=True, exist_ok=True)
    only = set(sys.argv[2:])
    for name, recipe in clips.items():
        if only and name not in only:
            continue
        samples, loudness = recipe()
        write_wav(out / f"{name}.wav", [level(samples, loudness)])


if __name__ == "__main__":
    render(CLIPS)
