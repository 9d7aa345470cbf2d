"""Turns a text score (see scores/*.txt and the README) into a standard MIDI file.

Usage: python3 score.py SCORE.txt OUT.mid

The score names its instruments, its chord voicings, a melody written note by note, and a harmony line
of chord names that the piano arpeggiates and the strings hold ("-" for a bar where they are silent). Every bar must add up to the metre, so a
slip in the text fails here instead of turning up as a lurch in the music.
"""

import random
import re
import struct
import sys

TICKS = 480  # per beat
COMMENT = re.compile(r"(^|\s)#.*")  # a sharp inside a note name is not a comment
REST = "-"  # a bar of harmony in which nothing is held or arpeggiated
NOTE_NAMES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def pitch(name):
    """'A4' is 69, 'C#5' 73, 'Bb3' 58."""
    letter, rest = name[0].upper(), name[1:]
    shift = 0
    while rest and rest[0] in "#b":
        shift += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    if letter not in NOTE_NAMES or not rest.lstrip("-").isdigit():
        raise ValueError(f"not a note: {name}")
    return 12 * (int(rest) + 1) + NOTE_NAMES[letter] + shift


class Score:
    def __init__(self):
        self.tempo = 60.0
        self.meter = 4.0
        self.repeat = 1
        self.tail = 0.0
        self.instruments = {}
        self.chords = {}
        self.melodies = {}
        self.harmony = []
        self.arpeggios = {}
        self.pads = {}


def parse(text):
    s = Score()
    for number, raw in enumerate(text.splitlines(), 1):
        line = COMMENT.sub("", raw).strip()
        if not line:
            continue
        word, *args = line.split()
        try:
            if word == "tempo":
                s.tempo = float(args[0])
            elif word == "meter":
                s.meter = float(args[0])
            elif word == "repeat":
                s.repeat = int(args[0])
            elif word == "tail":
                s.tail = float(args[0])
            elif word == "instrument":
                name, settings = args[0], dict(zip(args[1::2], map(int, args[2::2])))
                settings.setdefault("channel", len(s.instruments))
                s.instruments[name] = settings
            elif word == "chord":
                s.chords[args[0]] = [pitch(n) for n in args[1:]]
            elif word == "melody":
                s.melodies.setdefault(args[0], []).extend(bars(" ".join(args[1:]), s.meter, number))
            elif word == "harmony":
                s.harmony.extend(b.strip() for b in " ".join(args).split("|") if b.strip())
            elif word == "arpeggio":
                s.arpeggios[args[0]] = [int(i) for i in args[1:]]
            elif word == "pad":
                s.pads[args[0]] = [int(i) for i in args[1:]]
            else:
                raise ValueError(f"unknown word {word}")
        except (ValueError, IndexError) as e:
            raise SystemExit(f"score line {number}: {e}")
    for name in s.harmony:
        if name != REST and name not in s.chords:
            raise SystemExit(f"harmony uses chord {name}, which the score does not voice")
    return s


def bars(text, meter, number):
    """'A4 C5 E5 | F5:2 E5' -> one list of (pitches, beats) per bar; r is a rest, + joins a chord."""
    result = []
    for chunk in text.split("|"):
        if not chunk.strip():
            continue
        bar = []
        for token in chunk.split():
            head, _, beats = token.partition(":")
            notes = [] if head == "r" else [pitch(n) for n in head.split("+")]
            bar.append((notes, float(beats) if beats else 1.0))
        total = sum(b for _, b in bar)
        if abs(total - meter) > 1e-6:
            raise ValueError(f"a bar of line {number} holds {total} beats, not {meter}: {chunk.strip()}")
        result.append(bar)
    return result


def events(s):
    """(tick, channel, pitch, velocity, length) for every note of one pass, humanised a little."""
    rng = random.Random(5)
    bar_ticks = int(s.meter * TICKS)
    notes = []
    for name, melody in s.melodies.items():
        inst = s.instruments[name]
        tick = 0
        for bar in melody:
            for i, (pitches, beats) in enumerate(bar):
                length = int(beats * TICKS)
                for p in pitches:
                    accent = 6 if i == 0 else 0
                    notes.append((tick, inst["channel"], p, inst["velocity"] + accent + rng.randint(-4, 4), length))
                tick += length
    for name, pattern in s.arpeggios.items():
        inst = s.instruments[name]
        step = bar_ticks // len(pattern)
        for b, chord in enumerate(s.harmony):
            if chord == REST:
                continue
            voicing = s.chords[chord]
            for i, index in enumerate(pattern):
                accent = 8 if i == 0 else 0
                vel = inst["velocity"] + accent + rng.randint(-5, 3)
                # Each note rings on under the next ones, as the sustain pedal would hold it.
                length = bar_ticks - i * step
                notes.append((b * bar_ticks + i * step, inst["channel"], voicing[index], vel, length))
    for name, indices in s.pads.items():
        inst = s.instruments[name]
        held = {}
        for b, chord in enumerate(s.harmony + [None]):
            now = set() if chord in (None, REST) else {s.chords[chord][i] for i in indices}
            for p in list(held):
                if p not in now:
                    start = held.pop(p)
                    notes.append((start, inst["channel"], p, inst["velocity"], b * bar_ticks - start))
            for p in now:
                held.setdefault(p, b * bar_ticks)
    return notes


def varlen(n):
    out = [n & 0x7F]
    n >>= 7
    while n:
        out.append(0x80 | (n & 0x7F))
        n >>= 7
    return bytes(reversed(out))


def track(messages):
    """messages: (tick, order, bytes); note-offs sort before note-ons at the same tick."""
    body = b""
    last = 0
    for tick, _, data in sorted(messages, key=lambda m: (m[0], m[1])):
        body += varlen(tick - last) + data
        last = tick
    body += varlen(0) + b"\xff\x2f\x00"
    return b"MTrk" + struct.pack(">I", len(body)) + body


def midi(s):
    pass_ticks = max(len(s.harmony), *(len(m) for m in s.melodies.values())) * int(s.meter * TICKS)
    end = pass_ticks * s.repeat + int(s.tail * TICKS)
    tempo = int(round(60_000_000 / s.tempo))
    conductor = [(0, 0, b"\xff\x51\x03" + tempo.to_bytes(3, "big")), (end, 9, b"\xff\x01\x00")]
    tracks = [track(conductor)]
    one_pass = events(s)
    for name, inst in s.instruments.items():
        ch = inst["channel"]
        msgs = [
            (0, 1, bytes([0xC0 | ch, inst.get("program", 0)])),
            (0, 1, bytes([0xB0 | ch, 7, inst.get("volume", 100)])),
            (0, 1, bytes([0xB0 | ch, 10, inst.get("pan", 64)])),
            (0, 1, bytes([0xB0 | ch, 91, inst.get("reverb", 40)])),
            (0, 1, bytes([0xB0 | ch, 93, 0])),
        ]
        if "detune" in inst:
            # Cents against the bend's default range of two semitones either way.
            bend = 8192 + round(inst["detune"] / 200 * 8192)
            msgs.append((0, 1, bytes([0xE0 | ch, bend & 0x7F, bend >> 7])))
        msgs += [
            (end, 9, bytes([0xB0 | ch, 123, 0])),
        ]
        for r in range(s.repeat):
            for tick, channel, p, vel, length in one_pass:
                if channel != ch:
                    continue
                at = tick + r * pass_ticks
                msgs.append((at, 2, bytes([0x90 | ch, p, max(1, min(127, vel))])))
                msgs.append((at + length, 0, bytes([0x80 | ch, p, 0])))
        tracks.append(track(msgs))
    header = b"MThd" + struct.pack(">IHHH", 6, 1, len(tracks), TICKS)
    return header + b"".join(tracks), pass_ticks / TICKS * 60 / s.tempo


def main():
    with open(sys.argv[1], encoding="utf-8") as f:
        s = parse(f.read())
    data, pass_seconds = midi(s)
    with open(sys.argv[2], "wb") as f:
        f.write(data)
    print(f"{pass_seconds:.6f}")


if __name__ == "__main__":
    main()
