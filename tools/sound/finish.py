"""Cuts and levels what the synthesiser rendered from a score.

  python3 finish.py loop IN.wav OUT.wav PASS_SECONDS RMS_DB
      keeps the second of several identical passes: its start already holds the tails of the pass
      before, which is what a looping player hears when it wraps, so the seam cannot click.
  python3 finish.py once IN.wav OUT.wav LENGTH RMS_DB
      keeps the first LENGTH seconds, fades the end to silence and folds it to mono (an effect).
  python3 finish.py close IN.wav OUT.wav LENGTH RMS_DB
      the same for a piece of music played once: it keeps its stereo, and only the last ringing
      seconds are faded, so its final chord is heard whole.
"""

import sys

from dsp import fade_out, level, peak, read_wav, rms, seconds, write_wav


def level_together(channels, rms_db, ceiling_db=-3.0):
    """One gain for all channels, so the stereo image stays where the mix put it."""
    both = [v for c in channels for v in c]
    gain = min(10 ** (rms_db / 20) / rms(both), 10 ** (ceiling_db / 20) / peak(both))
    return [[v * gain for v in c] for c in channels]


def loop(source, target, pass_seconds, rms_db):
    channels = read_wav(source)
    n = seconds(pass_seconds)
    if len(channels[0]) < 3 * n:
        raise SystemExit(f"{source}: needs three passes of {pass_seconds} s")
    # What follows the kept pass (the third's start) should be what the kept pass began with.
    drift = max(abs(c[2 * n + i] - c[n + i]) for c in channels for i in range(seconds(0.05)))
    if drift > 0.002:
        raise SystemExit(f"{source}: the passes differ by {drift:.4f} at the seam; the render is not repeatable")
    write_wav(target, level_together([c[n:2 * n] for c in channels], rms_db))


def once(source, target, length, rms_db):
    channels = read_wav(source)
    mono = [sum(frame) / len(frame) for frame in zip(*channels)][: seconds(length)]
    write_wav(target, [level(fade_out(mono, length * 0.3), rms_db)])


def close(source, target, length, rms_db):
    channels = [c[: seconds(length)] for c in read_wav(source)]
    write_wav(target, level_together([fade_out(c, min(4.0, length * 0.12)) for c in channels], rms_db))


def main():
    mode, source, target, length, rms_db = sys.argv[1:6]
    {"loop": loop, "once": once, "close": close}[mode](source, target, float(length), float(rms_db))


if __name__ == "__main__":
    main()
