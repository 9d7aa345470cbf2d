"""Small signal toolkit for the sound recipes: plain Python lists of floats, standard library only."""

import array
import math
import wave

RATE = 48000  # the engine's mixer rate; every clip is rendered at it


def seconds(n):
    return int(round(n * RATE))


def silence(length):
    return [0.0] * seconds(length)


def mix_into(target, source, at=0.0, gain=1.0):
    """Adds source into target starting at a time in seconds, growing target if needed."""
    start = seconds(at)
    end = start + len(source)
    if end > len(target):
        target.extend([0.0] * (end - len(target)))
    for i, v in enumerate(source):
        target[start + i] += v * gain
    return target


def mode(freq, decay, amp=1.0, length=None, attack=0.0004, phase=0.0):
    """One damped partial: the building block of struck wood, brass and glass."""
    length = length if length is not None else min(decay * 7, 2.0)
    n = seconds(length)
    w = 2 * math.pi * freq / RATE
    a = max(1, seconds(attack))
    out = []
    for i in range(n):
        env = math.exp(-i / (decay * RATE))
        if i < a:
            env *= 0.5 - 0.5 * math.cos(math.pi * i / a)
        out.append(amp * env * math.sin(w * i + phase))
    return fade_out(out, 0.005)  # a partial cut short must not end on a step


def noise(length, rng):
    return [rng.uniform(-1.0, 1.0) for _ in range(seconds(length))]


def envelope(signal, points):
    """Multiplies by a piecewise-linear envelope given as (seconds, level) pairs."""
    times = [seconds(t) for t, _ in points]
    levels = [v for _, v in points]
    out = []
    k = 0
    for i, v in enumerate(signal):
        while k + 1 < len(times) and i >= times[k + 1]:
            k += 1
        if k + 1 >= len(times):
            g = levels[-1]
        else:
            span = max(1, times[k + 1] - times[k])
            f = min(1.0, max(0.0, (i - times[k]) / span))
            g = levels[k] + (levels[k + 1] - levels[k]) * f
        out.append(v * g)
    return out


def decay(signal, tau, attack=0.0005):
    a = max(1, seconds(attack))
    return [v * math.exp(-i / (tau * RATE)) * (min(1.0, i / a)) for i, v in enumerate(signal)]


def fade_out(signal, length):
    """Raised-cosine tail so every clip ends on silence."""
    n = min(len(signal), seconds(length))
    start = len(signal) - n
    for i in range(n):
        signal[start + i] *= 0.5 + 0.5 * math.cos(math.pi * (i + 1) / n)
    return signal


def _biquad(signal, b0, b1, b2, a0, a1, a2):
    b0, b1, b2, a1, a2 = b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0
    x1 = x2 = y1 = y2 = 0.0
    out = []
    for x in signal:
        y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2
        x2, x1, y2, y1 = x1, x, y1, y
        out.append(y)
    return out


def lowpass(signal, freq, q=0.707):
    w = 2 * math.pi * freq / RATE
    alpha = math.sin(w) / (2 * q)
    c = math.cos(w)
    return _biquad(signal, (1 - c) / 2, 1 - c, (1 - c) / 2, 1 + alpha, -2 * c, 1 - alpha)


def highpass(signal, freq, q=0.707):
    w = 2 * math.pi * freq / RATE
    alpha = math.sin(w) / (2 * q)
    c = math.cos(w)
    return _biquad(signal, (1 + c) / 2, -(1 + c), (1 + c) / 2, 1 + alpha, -2 * c, 1 - alpha)


def bandpass(signal, freq, q=1.0):
    """Unity gain at the centre."""
    w = 2 * math.pi * freq / RATE
    alpha = math.sin(w) / (2 * q)
    c = math.cos(w)
    return _biquad(signal, alpha, 0.0, -alpha, 1 + alpha, -2 * c, 1 - alpha)


def peak(signal):
    return max((abs(v) for v in signal), default=0.0)


def rms(signal):
    return math.sqrt(sum(v * v for v in signal) / len(signal)) if signal else 0.0


def db(value):
    return 20 * math.log10(value) if value > 0 else float("-inf")


def level(signal, rms_db, peak_ceiling_db=-3.0):
    """Scales to a loudness (RMS over the whole clip), then lower still if the peak would pass the ceiling."""
    gain = 10 ** (rms_db / 20) / rms(signal)
    gain = min(gain, 10 ** (peak_ceiling_db / 20) / peak(signal))
    return [v * gain for v in signal]


def write_wav(path, channels):
    """channels: one list per channel, written as 16-bit PCM."""
    frames = len(channels[0])
    data = array.array("h", [0] * (frames * len(channels)))
    for c, samples in enumerate(channels):
        for i, v in enumerate(samples):
            data[i * len(channels) + c] = max(-32767, min(32767, int(round(v * 32767))))
    with wave.open(str(path), "wb") as w:
        w.setnchannels(len(channels))
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(data.tobytes())


def read_wav(path):
    """Returns one list of floats per channel from a 16-bit PCM file."""
    with wave.open(str(path), "rb") as w:
        if w.getsampwidth() != 2:
            raise ValueError(f"{path}: expected 16-bit samples")
        count = w.getnchannels()
        data = array.array("h")
        data.frombytes(w.readframes(w.getnframes()))
        rate = w.getframerate()
    if rate != RATE:
        raise ValueError(f"{path}: rendered at {rate} Hz, not {RATE}")
    return [[v / 32768 for v in data[c::count]] for c in range(count)]
