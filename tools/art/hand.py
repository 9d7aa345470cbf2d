"""Handwriting as filled strokes: each character is the game font's outline, set by a hand that slants, drifts
off the line and never writes the same character twice alike. The outlines come from glyphs.cs, run once per
set of characters and kept in the system's temporary folder."""
import hashlib
import math
import os
import random
import re
import subprocess
import tempfile

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
FONT = os.path.join(ROOT, "content", "fonts", "FifthNightKai-Regular.ttf")
NARROW = "，。、；：！？…—"
_glyphs = {}


def load(text):
    """Outlines of every character of text, from the cache or from the font."""
    want = sorted({c for c in text if not c.isspace()} - set(_glyphs))
    if not want:
        return
    key = hashlib.sha1("".join(want).encode()).hexdigest()[:12]
    out = os.path.join(tempfile.gettempdir(), f"fifthnight-glyphs-{key}.tsv")
    if not os.path.exists(out):
        src = out + ".txt"
        with open(src, "w", encoding="utf-8") as f:
            f.write("".join(want))
        subprocess.run(["dotnet", "run", os.path.join(ROOT, "tools", "art", "glyphs.cs"), "--", FONT, src, out],
                       check=True, stdout=subprocess.DEVNULL)
    with open(out, encoding="utf-8") as f:
        for line in f:
            c, adv, d = line.rstrip("\n").split("\t")
            _glyphs[c] = (float(adv), d)


_TOKEN = re.compile(r"[MLQCZ]|-?\d+(?:\.\d+)?(?:e-?\d+)?")


def _transform(d, f):
    out = []
    toks = _TOKEN.findall(d)
    i = 0
    while i < len(toks):
        t = toks[i]
        if t == "Z":
            out.append("Z")
            i += 1
            continue
        n = {"M": 1, "L": 1, "Q": 2, "C": 3}[t]
        pts = []
        for k in range(n):
            x, y = f(float(toks[i + 1 + 2 * k]), float(toks[i + 2 + 2 * k]))
            pts.append(f"{int(round(x))} {int(round(y))}")
        out.append(t + " ".join(pts))
        i += 1 + 2 * n
    return "".join(out)


def line(text, x, y, size, rng, slant=0.12, drift=-0.02, jitter=1.0, spacing=0.96):
    """One line of handwriting from (x, y) on its baseline, characters size units tall; returns (path, end x)."""
    load(text)
    parts = []
    cx = x
    for c in text:
        if c == " ":
            cx += size * 0.4
            continue
        adv, d = _glyphs[c]
        s = size / 1000 * (1 + rng.uniform(-0.06, 0.06) * jitter)
        rot = math.radians(rng.uniform(-3.5, 3.5) * jitter)
        by = y + (cx - x) * drift + rng.uniform(-0.04, 0.04) * size * jitter
        ox = cx
        cosr, sinr = math.cos(rot), math.sin(rot)
        half = adv / 2

        def f(px, py, s=s, cosr=cosr, sinr=sinr, ox=ox, by=by, half=half):
            px -= half
            px += -py * slant
            qx = px * cosr - py * sinr
            qy = px * sinr + py * cosr
            return ox + (qx + half) * s, by + qy * s

        parts.append(_transform(d, f))
        step = adv * (0.62 if c in NARROW else spacing) * size / 1000
        cx += step * (1 + rng.uniform(-0.04, 0.04) * jitter)
    return "".join(parts), cx


def lines(texts, x, y, size, leading, seed, **kw):
    """Several lines, each a little off the left margin; returns one path for them all."""
    rng = random.Random(seed)
    out = []
    for k, t in enumerate(texts):
        d, _ = line(t, x + rng.uniform(-0.15, 0.15) * size, y + k * leading, size, rng, **kw)
        out.append(d)
    return "".join(out)


def width(text, size, spacing=0.96):
    load(text)
    return sum(_glyphs[c][0] * (0.62 if c in NARROW else spacing) * size / 1000 for c in text if c != " ")
