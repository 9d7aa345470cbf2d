#!/usr/bin/env python3
"""Night 1's own things on walls A and D, and the television's night-1 programmes:
python3 tools/art/night1_ad.py content/art writes
   level1/qa.svg           the whiteboard's writing and sticker in the room view; the frost on the door after waking
   level1/qa_closeups.svg  the whiteboard's three panels, its sticker close-up, the landing seen through the peephole
   level1/qd.svg           inside the TV cabinet's left door (the business card); the sticker on the double door
   level1/qd_closeups.svg  the card, the cabinet sticker, inside the fireplace, and the fireplace lock's brick and panel
   level1/tv.svg           the programmes: news, no signal, the fireplace (cold, lit, loose brick, hole), the snowy road, flashback
Moon from the upper right, cold rim on right and top edges; the lamp and, once lit, the fire are the warm sources."""
import math
import os
import random
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import pen  # noqa: E402
from digits import digit  # noqa: E402
from pen import I, path, poly, rect_pts, rrect, smooth, subdiv, wob  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"

SHADOW = "#02050c"
RIM = "#a9c3ea"
SNOW = "#dfe9f6"
LAMP = "#ffb35a"
WARM = "#fff0c8"
MARKER = "#1d2a44"      # whiteboard marker, dark blue-black
MARKER_R = "#7a2a24"    # the red marker on the tray

DEFS = """
<filter id="柔影" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="22"/></filter>
<filter id="柔影中" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="10"/></filter>
<filter id="柔影小" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="4"/></filter>
<filter id="光晕" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur stdDeviation="36"/></filter>
<filter id="纸纹" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.6 0.35" numOctaves="2" seed="21" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="1.6" intercept="-0.55"/></feComponentTransfer><feFlood flood-color="#3a2e22"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="木纹" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.003 0.045" numOctaves="3" seed="7" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#0a0608"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="霜" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.11 0.07" numOctaves="4" seed="13" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="2.2" intercept="-0.85"/></feComponentTransfer><feFlood flood-color="#dfe9f6"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="砖纹" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.04 0.06" numOctaves="3" seed="3" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.2"/></feComponentTransfer><feFlood flood-color="#05070c"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="毛边" x="-30%" y="-30%" width="160%" height="160%"><feTurbulence type="fractalNoise" baseFrequency="0.06" numOctaves="3" seed="8" result="n"/><feDisplacementMap in="SourceGraphic" in2="n" scale="22" xChannelSelector="R" yChannelSelector="G"/><feGaussianBlur stdDeviation="4"/></filter>
<filter id="颗粒亮" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.8" numOctaves="2" seed="31" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.3"/></feComponentTransfer><feFlood flood-color="#fff1dc"/><feComposite in2="a" operator="in"/></filter>
<filter id="颗粒暗" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.65" numOctaves="2" seed="57" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.1"/></feComponentTransfer><feFlood flood-color="#02050c"/><feComposite in2="a" operator="in"/></filter>
<radialGradient id="暗角" cx="0.5" cy="0.5" r="0.75"><stop offset="0.55" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.75"/></radialGradient>
<radialGradient id="冷光点"><stop offset="0" stop-color="#c8dcf8" stop-opacity="0.35"/><stop offset="1" stop-color="#c8dcf8" stop-opacity="0"/></radialGradient>
<radialGradient id="暖光点"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.55"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
<radialGradient id="火光"><stop offset="0" stop-color="#fff0c8" stop-opacity="0.9"/><stop offset="0.35" stop-color="#ffb35a" stop-opacity="0.55"/><stop offset="1" stop-color="#ff7a2a" stop-opacity="0"/></radialGradient>
<linearGradient id="纸影" x1="1" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.4"/></linearGradient>
<linearGradient id="纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e4d8bc"/><stop offset="0.55" stop-color="#c9bc9e"/><stop offset="1" stop-color="#8e8670"/></linearGradient>
<linearGradient id="冷纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8e97a8"/><stop offset="0.6" stop-color="#a9b2c2"/><stop offset="1" stop-color="#c4cedc"/></linearGradient>
<linearGradient id="白板" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#46556e"/><stop offset="0.6" stop-color="#5a6a86"/><stop offset="1" stop-color="#6c7e9c"/></linearGradient>
<linearGradient id="胡桃" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#2a2026"/><stop offset="0.6" stop-color="#3a2f36"/><stop offset="1" stop-color="#171116"/></linearGradient>
<linearGradient id="柜内" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#07070c"/><stop offset="1" stop-color="#1a141a"/></linearGradient>
<linearGradient id="黄铜" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.5" stop-color="#8a6f44"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="砖" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#3a2a2e"/><stop offset="0.5" stop-color="#4a3234"/><stop offset="1" stop-color="#22181e"/></linearGradient>
<linearGradient id="暖砖" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8a4a2e"/><stop offset="0.5" stop-color="#6a3a2a"/><stop offset="1" stop-color="#3a2226"/></linearGradient>
<linearGradient id="炉膛" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#040408"/><stop offset="1" stop-color="#1a1418"/></linearGradient>
<linearGradient id="柴" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5a4032"/><stop offset="1" stop-color="#231816"/></linearGradient>
<linearGradient id="焰" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.4" stop-color="#ffb35a"/><stop offset="1" stop-color="#d2502a" stop-opacity="0.2"/></linearGradient>
<linearGradient id="夜空" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#050a18"/><stop offset="1" stop-color="#1a2942"/></linearGradient>
<linearGradient id="演播" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#12223e"/><stop offset="1" stop-color="#2a3a5a"/></linearGradient>
<linearGradient id="雪地" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b8c8e0"/><stop offset="1" stop-color="#6a7c9a"/></linearGradient>
"""


class Sheet:
    def __init__(self, title, seed, extra_defs=""):
        pen.R = random.Random(seed)
        self.title = title
        self.out = []
        self.extra = extra_defs
        self.filtered = 0

    def add(self, *items):
        for s in items:
            self.filtered += s.count('filter="')
            self.out.append(s)

    def open(self, gid, hidden=False, **kw):
        attrs = "".join(f' {k.replace("_", "-")}="{v}"' for k, v in kw.items())
        self.out.append(f'<g id="{gid}"' + (' display="none"' if hidden else '') + attrs + '>')

    def close(self):
        self.out.append('</g>')

    def write(self, name):
        body = "\n".join(self.out)
        svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
               f'<title>{self.title}</title>\n<defs>{DEFS}{self.extra}</defs>\n{body}\n</svg>\n')
        p = os.path.join(ROOT, name)
        os.makedirs(os.path.dirname(p), exist_ok=True)
        with open(p, "w", encoding="utf-8") as f:
            f.write(svg)
        print(f"{p}: {len(svg.encode())} bytes, {self.filtered} filtered shapes")


def cabinet_cells(x, y, cw, ch, pad):
    """The big cabinet's eight doors in a 3 × 3 grid, the double door 5-6 as one wide cell: each cell's top
    left corner (pad inside its grid square) and its width."""
    for r in range(3):
        for c in range(3):
            if r == 1 and c == 2:
                continue
            yield (x + c * cw + pad, y + r * ch + pad), cw * (2 if (r == 1 and c == 1) else 1)


def P(d, **kw):
    return path(d, **kw)


def circ(cx, cy, r, **kw):
    return pen.el("circle", cx=I(cx), cy=I(cy), r=I(r), **kw)


def box(x0, y0, x1, y1, amp=1.5, step=70):
    return wob(rect_pts(x0, y0, x1, y1), amp=amp, step=step)


def stroke(pts, colour, w, op=1.0, amp=1.5, step=40):
    """One hand-drawn stroke along a polyline."""
    d = smooth(subdiv(pts, step, amp, closed=False), closed=False)
    return P(d, fill="none", stroke=colour, stroke_width=f"{w:.1f}", stroke_linecap="round", stroke_linejoin="round",
             opacity=f"{op:.2f}")


def marker(strokes, colour, w, op=0.85, amp=1.5):
    """Many marker strokes in one path: handwriting on the whiteboard."""
    d = "".join(smooth(subdiv(s, 30, amp, closed=False), closed=False) for s in strokes)
    return P(d, fill="none", stroke=colour, stroke_width=f"{w:.1f}", stroke_linecap="round", stroke_linejoin="round",
             opacity=f"{op:.2f}")


def scribble(x0, y, x1, h, n_words=3):
    """A line of unreadable handwriting: loops and hooks, as strokes."""
    out = []
    x = x0
    while x < x1:
        wlen = pen.R.uniform(h * 1.6, h * 3.2)
        pts = []
        t = x
        while t < min(x + wlen, x1):
            pts.append((t, y + pen.R.uniform(-h * 0.5, h * 0.5)))
            t += h * 0.45
        if len(pts) > 1:
            out.append(pts)
        x += wlen + h * 0.8
    return out


def ferns(seeds):
    """Ice feathers: from each seed (x, y, direction in degrees) a stem with short side barbs."""
    out = []
    for (x, y, a) in seeds:
        a = math.radians(a + pen.R.uniform(-25, 25))
        L = pen.R.uniform(60, 170)
        stem = [(x + math.cos(a) * L * t / 4 + pen.R.uniform(-3, 3), y + math.sin(a) * L * t / 4 + pen.R.uniform(-3, 3))
                for t in range(5)]
        out.append(stem)
        for t in range(1, 4):
            bx, by = stem[t]
            for side in (-1, 1):
                b = a + side * math.radians(45)
                bl = L * (0.3 - 0.06 * t)
                out.append([(bx, by), (bx + math.cos(b) * bl, by + math.sin(b) * bl)])
    return out


def cross(cx, cy, r):
    return [[(cx - r, cy - r), (cx + r, cy + r)], [(cx + r, cy - r), (cx - r, cy + r)]]


def grain(s, light=0.05, dark=0.16):
    s.add(P("M0 0H2560V1440H0Z", fill="url(#暗角)"),
          P("M0 0H2560V1440H0Z", fill="#fff", filter="url(#颗粒亮)", opacity=light),
          P("M0 0H2560V1440H0Z", fill="#fff", filter="url(#颗粒暗)", opacity=dark))


# --------------------------------------------------------------------------------------------- icons
# The fireplace sticker's and lock's four icons, drawn in a unit box centred on (0, 0), about 1 across.

def icon(kind, cx, cy, size, colour, w):
    k = size
    def T(pts):
        return [(cx + x * k, cy + y * k) for (x, y) in pts]
    if kind == "火":
        outer = T([(0, -0.5), (0.22, -0.12), (0.32, 0.16), (0.18, 0.42), (0, 0.48), (-0.2, 0.42), (-0.32, 0.14),
                   (-0.18, -0.08), (-0.1, 0.08), (-0.04, -0.22)])
        inner = T([(0.02, 0.0), (0.12, 0.22), (0.04, 0.38), (-0.08, 0.36), (-0.1, 0.2)])
        return [P(smooth(outer), fill=colour, opacity=0.9), P(smooth(inner), fill="#fff0c8", opacity=0.55)]
    if kind == "灰":
        mound = T([(-0.46, 0.4), (-0.3, 0.14), (-0.08, 0.02), (0.14, 0.06), (0.34, 0.2), (0.48, 0.4)])
        dots = "".join(f"M{I(cx + x * k)} {I(cy + y * k)}h1" for (x, y) in
                       ((-0.3, -0.16), (-0.1, -0.28), (0.12, -0.2), (0.3, -0.34), (0.02, -0.42), (-0.22, -0.4)))
        return [P(smooth(mound, closed=True), fill=colour, opacity=0.55),
                marker([mound], colour, w),
                P(dots, stroke=colour, stroke_width=f"{w * 1.3:.1f}", stroke_linecap="round", opacity=0.8)]
    if kind == "柴":
        return [marker([T([(-0.46, 0.32), (0.46, -0.06)]), T([(-0.46, -0.06), (0.46, 0.32)]),
                        T([(-0.4, 0.42), (0.4, 0.42)])], colour, w * 2.2, 0.9),
                circ(cx + 0.46 * k, cy - 0.06 * k, 0.09 * k, fill="none", stroke=colour, stroke_width=f"{w * 0.7:.1f}"),
                circ(cx + 0.46 * k, cy + 0.32 * k, 0.09 * k, fill="none", stroke=colour, stroke_width=f"{w * 0.7:.1f}")]
    if kind == "烟":
        return [marker([T([(-0.1, 0.46), (-0.26, 0.24), (-0.02, 0.04), (-0.24, -0.18), (0.0, -0.44)]),
                        T([(0.18, 0.4), (0.06, 0.22), (0.26, 0.04), (0.12, -0.14), (0.3, -0.32)])], colour, w, 0.85)]
    raise ValueError(kind)


ICONS = ["火", "灰", "柴", "烟"]
COUNTS = ["4", "0", "6", "1"]


def paw(cx, cy, r, colour, op=0.9, angle=0):
    """A cat's paw print: a pad and four toes."""
    a = math.radians(angle)
    def R(x, y):
        return (cx + (x * math.cos(a) - y * math.sin(a)) * r, cy + (x * math.sin(a) + y * math.cos(a)) * r)
    pad = [R(x, y) for (x, y) in ((0, 0.05), (0.45, 0.3), (0.42, 0.62), (0, 0.6), (-0.42, 0.62), (-0.45, 0.3))]
    out = [P(smooth(pad), fill=colour, opacity=op)]
    for (x, y, t) in ((-0.62, -0.18, 0.2), (-0.24, -0.52, 0.21), (0.24, -0.52, 0.21), (0.62, -0.18, 0.2)):
        px, py = R(x, y)
        out.append(pen.el("ellipse", cx=I(px), cy=I(py), rx=I(t * r), ry=I(t * r * 1.25), fill=colour, opacity=op,
                          transform=f"rotate({I(angle + x * 30)} {I(px)} {I(py)})"))
    return out


# --------------------------------------------------------------------------------------------- wall A
WB = (1466, 334, 1944, 656)   # the whiteboard's writable face in the room view


def wall_a():
    s = Sheet("第五夜 墙A 第一夜 白板与门上的霜", 101)
    x0, y0, x1, y1 = WB
    s.open("白板内容")
    # decor: a date corner, magnets, an old wiped arrow; nothing to tap
    s.add(marker(scribble(1700, 598, 1770, 8) + [[(1690, 630), (1780, 626)]], MARKER, 3, 0.35))
    s.add(circ(1658, 352, 9, fill="#7a2a24"), circ(1655, 349, 3, fill=WARM, opacity=0.5))
    s.close()

    # 1btn: the year plan, a grid of days, most crossed out
    s.open("白板内容-1btn")
    bx0, by0, bx1, by1 = 1474, 342, 1650, 506
    s.add(P(box(bx0, by0, bx1, by1, 2), fill="#8a9ab8", opacity=0.10))
    s.add(marker(scribble(bx0 + 12, by0 + 20, bx0 + 110, 11), MARKER, 4.5, 0.9))
    s.add(marker([[(bx0 + 10, by0 + 36), (bx0 + 130, by0 + 34)]], MARKER_R, 3.5, 0.8))
    # Twelve months, two rows of six little grids, each hatched over day by day; the last one not quite,
    # with a red mark and a red word under it (the close-up shows the same, large).
    bw, bh, gap = 22, 30, 5
    gx0, gy0 = bx0 + 10, by0 + 50
    boxes, hatch = [], []
    for k in range(12):
        x = gx0 + (k % 6) * (bw + gap)
        y = gy0 + (k // 6) * (bh + 14)
        boxes.append(rect_pts(x, y, x + bw, y + bh) + [(x, y)])
        full = 1.0 if k < 11 else 0.7
        for j in range(1, 6):
            f = j / 6
            if f <= full:
                hatch.append([(x + bw * f, y + 1), (x + 1, y + bh * f)])
                hatch.append([(x + bw * f, y + bh - 1), (x + 1, y + bh * (1 - f))])
    s.add(marker(boxes, MARKER, 2, 0.6, 0.4))
    s.add(marker(hatch, MARKER, 1.6, 0.55, 0.3))
    lx, ly = gx0 + 5 * (bw + gap), gy0 + bh + 14
    s.add(marker([[(lx + 10, ly + 14), (lx + 20, ly + 26)], [(lx + 20, ly + 14), (lx + 10, ly + 26)]], MARKER_R, 3, 0.85))
    s.add(marker(scribble(bx1 - 70, by1 - 16, bx1 - 12, 9, n_words=2), MARKER_R, 3.5, 0.8))
    s.add(circ(bx1 - 50, by0 + 45, 40, fill="url(#冷光点)", opacity=0.8))
    s.close()

    # 2btn: the mouse, a quick drawing and a note
    s.open("白板内容-2btn")
    bx0, by0, bx1, by1 = 1474, 516, 1650, 648
    s.add(P(box(bx0, by0, bx1, by1, 2), fill="#8a9ab8", opacity=0.10))
    body = [(1500, 600), (1520, 570), (1556, 560), (1590, 572), (1604, 596), (1590, 610), (1540, 612), (1500, 600)]
    s.add(marker([body, [(1604, 596), (1622, 590)], [(1500, 600), (1484, 612), (1480, 632), (1500, 640)],
                  [(1528, 566), (1522, 552), (1536, 552), (1540, 562)]], MARKER, 4, 0.9))
    s.add(circ(1594, 584, 3, fill=MARKER))
    s.add(marker(scribble(1500, 534, 1640, 10), MARKER, 4, 0.85))
    digit_path = digit("7", 1488, 534, 24, MARKER_R, 4)
    s.add(digit_path)
    s.add(circ(bx1 - 50, by0 + 45, 40, fill="url(#冷光点)", opacity=0.8))
    s.close()

    # 3btn: the window, three cracks ringed in red
    s.open("白板内容-3btn")
    bx0, by0, bx1, by1 = 1680, 342, 1936, 544
    s.add(P(box(bx0, by0, bx1, by1, 2), fill="#8a9ab8", opacity=0.10))
    wx0, wy0, wx1, wy1 = 1716, 366, 1900, 536
    s.add(marker([rect_pts(wx0, wy0, wx1, wy1) + [(wx0, wy0)], [(wx0, wy0 + 46), (wx1, wy0 + 46)],
                  [((wx0 + wx1) / 2, wy0 + 46), ((wx0 + wx1) / 2, wy1)],
                  [(wx0 + 16, wy0 + 100), (wx0 + 16, wy0 + 122)]], MARKER, 4.5, 0.9))
    # where the three panes are cracked: the transom's middle, the left casement high, the right one a little lower
    cracks = [[(1802, 378), (1814, 388), (1806, 396), (1818, 404)],
              [(1734, 424), (1746, 436), (1738, 446), (1750, 456)],
              [(1846, 446), (1858, 458), (1850, 468), (1862, 478)]]
    s.add(marker(cracks, MARKER, 3, 0.9, 0.5))
    rings = []
    for c in cracks:
        mx = sum(p[0] for p in c) / 4
        my = sum(p[1] for p in c) / 4
        rings.append([(mx + 24 * math.cos(t / 6 * math.pi), my + 20 * math.sin(t / 6 * math.pi)) for t in range(-1, 12)])
    s.add(marker(rings, MARKER_R, 3.5, 0.85, 1.2))
    s.add(marker([[(1906, 450), (1894, 462), (1906, 474)], [(1894, 462), (1926, 462)]], MARKER_R, 3, 0.7))
    s.add(circ(bx1 - 50, by0 + 45, 40, fill="url(#冷光点)", opacity=0.8))
    s.close()

    # 贴纸特写btn: the printed sticker stuck in the corner; a little lifted at one corner
    s.open("白板内容-贴纸特写btn")
    sx0, sy0, sx1, sy1 = 1790, 552, 1930, 648
    s.add(P(box(sx0 + 4, sy0 + 6, sx1 + 6, sy1 + 8, 2), fill=SHADOW, opacity=0.5, filter="url(#柔影小)"))
    s.add(P(box(sx0, sy0, sx1, sy1, 1.2), fill="url(#纸)"))
    s.add(P(box(sx0, sy0, sx1, sy0 + 24, 1), fill="#8a3a24", opacity=0.85))
    for k, kind in enumerate(ICONS):
        cx = sx0 + 20 + k * 33
        s.add(*icon(kind, cx, sy0 + 48, 22, "#3a2418", 2))
        s.add(marker([[(cx - 8, sy0 + 76), (cx + 8, sy0 + 74)]], "#3a2418", 2.5, 0.7))
    s.add(P(f"M{sx1 - 22} {sy0}L{sx1} {sy0}L{sx1} {sy0 + 22}Z", fill="#f0e6cc", opacity=0.7))
    s.add(stroke([(sx0 + 4, sy0 + 1), (sx1 - 1, sy0 + 1), (sx1 - 1, sy1 - 3)], RIM, 2, 0.7))
    s.add(circ((sx0 + sx1) / 2, (sy0 + sy1) / 2, 56, fill="url(#冷光点)"))
    s.close()

    # after waking: frost has crept over the door; a small handprint, and a word by the peephole
    s.open("过场内容", hidden=True)
    s.open("过场内容-解密完成后", hidden=True)
    for name, hand in (("这里", True), ("不要回头", False)):
        s.open(f"过场内容-解密完成后-{name}", hidden=(name != "这里"))
        frost = [(256, 262), (724, 262), (722, 380), (640, 420), (560, 560), (530, 640), (470, 720), (380, 760),
                 (300, 800), (258, 700)]
        d = wob(frost, amp=22, step=40)
        # thick along the frame, thinning toward the middle of the door; feathers of ice grow inward
        s.add(P(d, fill=SNOW, opacity=0.10))
        edge = wob([(250, 256), (734, 256), (734, 330), (420, 350), (330, 480), (320, 780), (250, 800)], amp=18, step=40)
        s.add(P(edge, fill=SNOW, opacity=0.22, filter="url(#柔影中)"))
        s.add(P(d, fill="#fff", filter="url(#霜)", opacity=0.32))
        s.add(marker(ferns([(260 + k * 52, 262, 90) for k in range(9)] + [(258, 300 + k * 60, 0) for k in range(8)]),
                     SNOW, 2, 0.45, 0.6))
        if hand:
            cx, cy = 392, 650
            palm = [(cx - 16, cy), (cx + 16, cy), (cx + 19, cy + 24), (cx, cy + 36), (cx - 19, cy + 24)]
            s.add(P(smooth(palm), fill="#1a1419", opacity=0.8))
            for (fx, fy, a) in ((-16, -16, -20), (-6, -25, -6), (5, -26, 6), (15, -20, 18), (24, 4, 50)):
                s.add(pen.el("ellipse", cx=cx + fx, cy=cy + fy, rx=5, ry=11, fill="#1a1419", opacity=0.8,
                             transform=f"rotate({a} {cx + fx} {cy + fy})"))
            s.add(P(smooth(palm), fill="none", stroke=SNOW, stroke_width=2, opacity=0.35))
        # the word is a label; here only the finger's wiped trail under it
        s.add(P(box(300, 440, 470, 520, 6, 30), fill="#0c1526", opacity=0.35, filter="url(#柔影小)"))
        if hand:
            s.add(marker([[(470, 500), (478, 520), (470, 530)], [(440, 524), (476, 540), (486, 560)]], SNOW, 3, 0.5))
        s.close()
    s.close()
    s.close()
    s.write("level1/qa.svg")


# --------------------------------------------------------------------------------------------- wall A close-ups
FACE = (464, 214, 2096, 1186)   # the whiteboard close-up's face


def board_panels(s):
    x0, y0, x1, y1 = FACE
    # plan: a year's calendar, twelve month blocks, crossed day by day
    s.open("plan")
    s.add(P(box(x0 + 40, y0 + 40, x1 - 40, y1 - 40, 3), fill="#8a9ab8", opacity=0.06))
    s.add(marker([[(x0 + 100, y0 + 170), (x0 + 620, y0 + 160)]], MARKER_R, 7, 0.8, 3))
    strokes, crosses = [], []
    for m in range(12):
        mx = x0 + 110 + (m % 6) * 245
        my = y0 + 290 + (m // 6) * 330
        for r in range(6):
            strokes.append([(mx, my + r * 40), (mx + 210, my + r * 40)])
        for c in range(8):
            strokes.append([(mx + c * 30, my), (mx + c * 30, my + 200)])
        for d in range(35):
            r, c = divmod(d, 7)
            if r < 5 and (m < 11 or d < 26):
                crosses += cross(mx + c * 30 + 15, my + r * 40 + 20, 11)
    s.add(marker(strokes, MARKER, 3, 0.45, 1))
    s.add(marker(crosses, MARKER, 4, 0.75, 1.2))
    s.add(marker([[(x1 - 220, y1 - 250), (x1 - 140, y1 - 170)], [(x1 - 140, y1 - 250), (x1 - 220, y1 - 170)]],
                 MARKER_R, 6, 0.5))
    s.close()

    # mouse: a drawing, a cage, and blanks where the results would be
    s.open("mouse")
    s.add(P(box(x0 + 40, y0 + 40, x1 - 40, y1 - 40, 3), fill="#8a9ab8", opacity=0.06))
    cx, cy = 880, 760
    body = [(cx + 270, cy + 30), (cx + 150, cy - 60), (cx - 40, cy - 100), (cx - 200, cy - 50), (cx - 240, cy + 40),
            (cx - 170, cy + 90), (cx + 60, cy + 90), (cx + 200, cy + 66)]
    s.add(P(smooth(body), fill="none", stroke=MARKER, stroke_width=10, stroke_linejoin="round", opacity=0.9))
    s.add(marker([[(cx - 236, cy + 50), (cx - 320, cy + 90), (cx - 350, cy + 170), (cx - 290, cy + 220),
                   (cx - 190, cy + 200)],
                  [(cx + 270, cy + 30), (cx + 350, cy + 0)], [(cx + 268, cy + 36), (cx + 352, cy + 44)],
                  [(cx + 262, cy + 42), (cx + 334, cy + 84)],
                  [(cx + 120, cy + 84), (cx + 110, cy + 124), (cx + 140, cy + 128)],
                  [(cx - 110, cy + 88), (cx - 120, cy + 126), (cx - 90, cy + 130)]], MARKER, 8, 0.9, 2))
    s.add(circ(cx + 80, cy - 92, 48, fill="none", stroke=MARKER, stroke_width=9, opacity=0.9),
          circ(cx + 80, cy - 92, 22, fill="none", stroke=MARKER_R, stroke_width=5, opacity=0.5),
          circ(cx + 180, cy - 6, 11, fill=MARKER, opacity=0.95), circ(cx + 272, cy + 30, 9, fill=MARKER_R, opacity=0.8))
    cage = [[(560, 520 + k * 0), (560, 980)] for k in range(1)]
    for k in range(9):
        cage.append([(560 + k * 80, 500), (560 + k * 80, 990)])
    cage.append([(540, 500), (1220, 500)])
    cage.append([(540, 990), (1220, 990)])
    s.add(marker(cage, MARKER, 4, 0.35, 2))
    rows = []
    for k in range(3):
        y = 600 + k * 150
        rows.append([(1560, y + 40), (1900, y + 40)])
    s.add(marker(rows, MARKER, 4, 0.5, 2))
    s.add(marker([[(1600, y + 20), (1640, y + 20)] for y in (600, 750, 900)], MARKER, 6, 0.7, 1))
    s.close()

    # fix: the window drawn large; three cracks, each ringed and arrowed
    s.open("fix")
    s.add(P(box(x0 + 40, y0 + 40, x1 - 40, y1 - 40, 3), fill="#8a9ab8", opacity=0.06))
    wx0, wy0, wx1, wy1 = 760, 330, 1560, 1100
    s.add(marker([rect_pts(wx0, wy0, wx1, wy1) + [(wx0, wy0)], [(wx0, wy0 + 200), (wx1, wy0 + 200)],
                  [((wx0 + wx1) / 2, wy0 + 200), ((wx0 + wx1) / 2, wy1)],
                  [(wx0 + 360, wy0 + 300), (wx0 + 360, wy0 + 380)], [(wx0 - 40, wy0 - 30), (wx1 + 40, wy0 - 30)]],
                 MARKER, 10, 0.9, 3))
    cracks = [[(1140, 360), (1170, 400), (1150, 430), (1190, 470), (1180, 500)],
              [(890, 580), (930, 640), (900, 680), (940, 740)],
              [(1380, 620), (1420, 670), (1390, 710), (1440, 770)]]
    s.add(marker(cracks, MARKER, 6, 0.9, 2))
    rings, arrows = [], []
    for k, c in enumerate(cracks):
        mx = sum(p[0] for p in c) / len(c)
        my = sum(p[1] for p in c) / len(c)
        rings.append([(mx + 110 * math.cos(t / 8 * math.pi), my + 95 * math.sin(t / 8 * math.pi)) for t in range(-1, 17)])
    s.add(marker(rings, MARKER_R, 8, 0.85, 4))
    for (ax, ay) in ((1700, 430), (1700, 700)):
        arrows += [[(ax + 200, ay), (ax, ay)], [(ax + 40, ay - 30), (ax, ay), (ax + 40, ay + 30)]]
    s.add(marker(arrows, MARKER_R, 7, 0.7, 2))
    s.close()


def sticker_closeup(s):
    """The whiteboard's printed sticker at full size, on the board's own face."""
    s.open("白板贴纸特写", hidden=True)
    s.add(P("M0 0H2560V1440H0Z", fill="url(#白板)"),
          P("M0 0H2560V1440H0Z", fill="#000", filter="url(#纸纹)", opacity=0.25),
          P("M1700 0H2560V1440H1300Z", fill=SNOW, opacity=0.05))
    for (a, b, w) in (((300, 300), (900, 260), 30), ((1500, 1200), (2200, 1160), 26)):
        s.add(stroke([a, b], "#4a5c7c", w, 0.1, 6))
    x0, y0, x1, y1 = 420, 250, 2140, 1200
    s.add(P(box(x0 - 20, y0 + 30, x1 + 30, y1 + 40, 6), fill=SHADOW, opacity=0.55, filter="url(#柔影)"))
    paper = wob([(x0, y0), (x1 - 160, y0), (x1, y0 + 150), (x1, y1), (x0, y1)], amp=3, step=90)
    s.add(P(paper, fill="url(#纸)"), P(paper, fill="#fff", filter="url(#纸纹)", opacity=0.7))
    # the lifted corner, folded toward the viewer
    s.add(P(f"M{x1 - 160} {y0}L{x1} {y0 + 150}L{x1 - 150} {y0 + 170}Z", fill="#efe4c8"),
          P(f"M{x1 - 160} {y0}L{x1 - 150} {y0 + 170}", fill="none", stroke="#8e8670", stroke_width=3, opacity=0.6),
          P(f"M{x1 - 150} {y0 + 170}L{x1} {y0 + 150}L{x1 - 20} {y0 + 200}Z", fill=SHADOW, opacity=0.35,
            filter="url(#柔影小)"))
    # header band, printed
    s.add(P(wob([(x0 + 40, y0 + 40), (x1 - 220, y0 + 40), (x1 - 220, y0 + 200), (x0 + 40, y0 + 200)], amp=2, step=90),
            fill="#8a3a24", opacity=0.9))
    for k, kind in enumerate(ICONS):
        cx = x0 + 240 + k * 410
        s.add(P(rrect(cx - 170, y0 + 260, cx + 170, y0 + 580, 18, amp=1.5), fill="none", stroke="#3a2e22",
                stroke_width=4, opacity=0.55))
        s.add(*icon(kind, cx, y0 + 410, 220, "#3a2418", 12))
        s.add(P(f"M{cx - 150} {y0 + 860}L{cx + 150} {y0 + 860}", stroke="#3a2e22", stroke_width=3, opacity=0.5))
    s.add(stroke([(x0 + 6, y0 + 3), (x1 - 162, y0 + 3)], RIM, 4, 0.5),
          stroke([(x1 - 2, y0 + 152), (x1 - 2, y1 - 6)], RIM, 4, 0.6))
    grain(s)
    s.close()


def peephole_scene(s):
    """Through the peephole after waking: the landing, moonlit and empty; small footprints lead away in the snow
    blown in under the far window. Drawn inside the lens circle of the peephole close-up."""
    cx, cy, r = 1280, 630, 516
    s.add(f'<clipPath id="镜"><circle cx="{cx}" cy="{cy}" r="{r}"/></clipPath>')
    s.open("过场", hidden=True, clip_path="url(#镜)")
    s.add(P(f"M{cx - r} {cy - r}H{cx + r}V{cy + r}H{cx - r}Z", fill="url(#夜空)"))
    # the landing's far wall and its window, bent by the lens
    s.add(P(wob([(760, 110), (1800, 110), (1740, 700), (820, 700)], amp=8), fill="#1a2942"),
          P(wob([(760, 110), (1800, 110), (1740, 700), (820, 700)], amp=8), fill="#000", filter="url(#纸纹)", opacity=0.3))
    win = wob([(1360, 220), (1600, 230), (1590, 560), (1370, 550)], amp=5)
    s.add(P(win, fill="#a9c3ea", opacity=0.6), P(win, fill="#fff", filter="url(#霜)", opacity=0.35),
          stroke([(1480, 226), (1480, 556)], "#0c1526", 10, 0.9),
          stroke([(1366, 390), (1596, 394)], "#0c1526", 10, 0.9))
    # the floor, with the moon's window patch and blown snow
    floor = wob([(700, 700), (1860, 700), (1900, 1200), (660, 1200)], amp=6)
    s.add(P(floor, fill="#2a3650"), P(floor, fill="#000", filter="url(#木纹)", opacity=0.45))
    patch = wob([(1290, 720), (1560, 720), (1700, 980), (1330, 1000)], amp=10)
    s.add(P(patch, fill=SNOW, opacity=0.22, filter="url(#柔影中)"))
    drift = wob([(1060, 704), (1800, 700), (1880, 1200), (700, 1200), (760, 960), (980, 860)], amp=24, step=60)
    s.add(P(drift, fill="url(#雪地)", opacity=0.45), P(drift, fill="#fff", filter="url(#霜)", opacity=0.1))
    sparkle = "".join(f"M{I(pen.R.uniform(800, 1800))} {I(pen.R.uniform(740, 1150))}h1" for _ in range(40))
    s.add(P(sparkle, stroke=SNOW, stroke_width=3, stroke_linecap="round", opacity=0.5))
    # small footprints, left and right, leading from the door toward the stairs at the far left
    prints = []
    for k in range(9):
        t = k / 8
        px = 1480 - 600 * t + (22 if k % 2 else -22)
        py = 1110 - 330 * t
        sc = 1 - 0.45 * t
        for (dy, rx, ry) in ((0, 13, 22), (-30, 10, 12)):
            prints.append(pen.el("ellipse", cx=I(px + dy * 0.8 * sc), cy=I(py + dy * 0.5 * sc), rx=I(rx * sc),
                                 ry=I(ry * sc), fill="#2a3650", opacity=f"{0.85 - 0.3 * t:.2f}",
                                 transform=f"rotate(58 {I(px)} {I(py)})"))
    s.add(*prints)
    # the stair rail going down at the left, into the dark
    s.add(stroke([(780, 560), (900, 640), (980, 700)], "#3a2f36", 16, 0.9), stroke([(782, 556), (902, 636)], RIM, 3, 0.5))
    s.add(circ(cx, cy, r, fill="url(#暗角)"))
    s.close()


def wall_a_closeups():
    s = Sheet("第五夜 墙A 第一夜 白板面板、贴纸特写、猫眼外", 202)
    board_panels(s)
    sticker_closeup(s)
    peephole_scene(s)
    s.write("level1/qa_closeups.svg")


#MAIN## --------------------------------------------------------------------------------------------- wall D
TVIN = (280, 930, 618, 1156)    # inside the TV cabinet's left door; the shelf at 1034-1046
CARD = (404, 946, 586, 1032)    # the card on the upper shelf, leaning on the back
STK = (1484, 788, 1596, 898)    # the sticker on the right leaf of the double door 5-6


def wall_d():
    lit = ('<radialGradient id="冷屏" cx="0.42" cy="0.4" r="0.75"><stop offset="0" stop-color="#dfe9f6"/><stop offset="0.45" stop-color="#8fb4e0"/><stop offset="1" stop-color="#3a5a8a"/></radialGradient>'
           '<radialGradient id="暖屏" cx="0.5" cy="0.62" r="0.75"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.4" stop-color="#ffb35a"/><stop offset="1" stop-color="#8a3a1e"/></radialGradient>'
           '<radialGradient id="冷溢"><stop offset="0" stop-color="#8fb4e0" stop-opacity="0.4"/><stop offset="1" stop-color="#8fb4e0" stop-opacity="0"/></radialGradient>'
           '<linearGradient id="壶身" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a1418"/><stop offset="0.55" stop-color="#7a2a2a"/><stop offset="0.85" stop-color="#9a3a34"/><stop offset="1" stop-color="#5a2024"/></linearGradient>'
           '<radialGradient id="暖溢"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.45"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>')
    s = Sheet("第五夜 墙D 第一夜 电视柜内与大柜贴纸", 303, lit)
    x0, y0, x1, y1 = TVIN
    s.open("电视柜左侧柜内", hidden=True)
    # the lower shelf: a folded blanket on the right, room on the left for what lies there
    bl = wob([(470, 1084), (606, 1080), (610, 1150), (466, 1152)], amp=3, step=30)
    s.add(P(box(460, 1120, 612, 1156, 4), fill=SHADOW, opacity=0.6, filter="url(#柔影小)"))
    s.add(P(bl, fill="#3a3446"), P(bl, fill="#000", filter="url(#纸纹)", opacity=0.4))
    s.add(stroke([(472, 1106), (604, 1104)], "#1a1620", 4, 0.7), stroke([(470, 1128), (606, 1126)], "#1a1620", 4, 0.6),
          stroke([(474, 1086), (604, 1082)], "#6a6478", 2, 0.5))
    # an old tin on the upper shelf's left, dull, decor
    s.add(P(box(296, 982, 372, 1036, 1.5), fill="#2a2e38"), stroke([(298, 984), (370, 984)], "#4a5060", 3, 0.6),
          P(box(292, 1030, 376, 1040, 3), fill=SHADOW, opacity=0.5, filter="url(#柔影小)"))
    s.close()
    s.open("电视柜左侧柜内-btn")
    cx0, cy0, cx1, cy1 = CARD
    # a crisp printed card leaning on the back of the shelf, a little tilted
    card = poly([(cx0 + 6, cy0 + 12), (cx1 - 8, cy0 + 2), (cx1 - 2, cy1 - 8), (cx0 + 10, cy1 - 2)])
    s.add(P(box(cx0 + 4, cy1 - 12, cx1 + 10, cy1 + 2, 3), fill=SHADOW, opacity=0.7, filter="url(#柔影小)"))
    s.add(P(card, fill="url(#冷纸)"), P(card, fill="url(#纸影)"), P(card, fill="#0c1526", opacity=0.3),
          P(card, fill="#fff", filter="url(#纸纹)", opacity=0.25))
    ex, ey = cx0 + 36, cy0 + 40
    s.add(circ(ex, ey, 15, fill="none", stroke="#2a4a6a", stroke_width=3),
          P(f"M{ex - 3} {ey - 9}h6v6h6v6h-6v6h-6v-6h-6v-6h6Z", fill="#2a4a6a"))
    s.add(marker([[(cx0 + 64, cy0 + 30), (cx0 + 120, cy0 + 27)]], "#1c2434", 6, 0.8, 0.5),
          marker([[(cx0 + 64, cy0 + 46), (cx0 + 104, cy0 + 44)], [(cx0 + 40, cy0 + 66), (cx1 - 30, cy0 + 60)]],
                 "#2a3044", 3, 0.65, 0.5))
    s.add(stroke([(cx0 + 8, cy0 + 11), (cx1 - 8, cy0 + 2), (cx1 - 3, cy1 - 9)], RIM, 2.2, 0.8, 0.3))
    s.add(circ(cx1 - 30, cy0 + 20, 46, fill="url(#冷光点)"))
    s.close()

    s.open("大柜组5-6表面")
    s.open("大柜组5-6表面-大柜组贴纸")
    s.open("大柜组5-6表面-大柜组贴纸-2")
    sx0, sy0, sx1, sy1 = STK
    s.add(P(box(sx0 + 3, sy0 + 5, sx1 + 5, sy1 + 7, 2), fill=SHADOW, opacity=0.5, filter="url(#柔影小)"))
    paper = wob([(sx0, sy0 + 4), (sx1, sy0), (sx1 + 2, sy1), (sx0 + 2, sy1 + 2)], amp=1.5, step=40)
    s.add(P(paper, fill="url(#冷纸)"), P(paper, fill="url(#纸影)"), P(paper, fill="#0c1526", opacity=0.25),
          P(paper, fill="#fff", filter="url(#纸纹)", opacity=0.3))
    cw, ch = (sx1 - sx0 - 20) / 3, (sy1 - sy0 - 20) / 3
    cells = []
    for a, w in cabinet_cells(sx0 + 10, sy0 + 10, cw, ch, 2):
        cells.append(rect_pts(a[0], a[1], a[0] + w - 4, a[1] + ch - 4) + [a])
    s.add(marker(cells, "#3a2f36", 2.2, 0.8, 0.5))
    for (c, r) in ((0, 0), (0, 2), (2, 2)):
        s.add(*paw(sx0 + 10 + c * cw + cw / 2, sy0 + 10 + r * ch + ch / 2 - 2, 11, "#2a1e22", 0.85))
    s.add(stroke([(sx0 + 3, sy0 + 5), (sx1 - 1, sy0 + 1), (sx1 + 1, sy1 - 2)], RIM, 2, 0.7))
    s.add(circ((sx0 + sx1) / 2, (sy0 + sy1) / 2, 76, fill="url(#冷光点)", opacity=0.9))
    s.close()
    s.close()
    s.close()
    thermos_in_nine(s)
    lit_screen(s)
    s.write("level1/qd.svg")


def thermos_in_nine(s):
    """Behind door 9: the old enamel thermos, filled, with a slip tied round its neck. Shown only while the
    door stands open, so it sits on the compartment's floor, lit from above right by what moon gets in."""
    cx, base, w, h = 1522, 1094, 66, 150
    x0, x1, top = cx - w / 2, cx + w / 2, base - h
    s.open("大柜组9内-1")
    s.add(P(box(x0 - 14, base - 10, x1 + 22, base + 8, 3), fill=SHADOW, opacity=0.8, filter="url(#柔影小)"))
    # The body: a tin shell painted deep red, rounded at the shoulder, a darker foot ring.
    body = [(x0 + 2, base - 10), (x0, top + 44), (x0 + 6, top + 30), (x1 - 6, top + 30), (x1, top + 44), (x1 - 2, base - 10)]
    s.add(P(smooth(body), fill="url(#壶身)"))
    s.add(P(smooth(body), fill="#000", filter="url(#纸纹)", opacity=0.25))
    s.add(P(box(x0 + 4, base - 14, x1 - 4, base, 1), fill="#4a3430"),
          stroke([(x0 + 6, base - 13), (x1 - 6, base - 13)], "#8a6a5a", 1.6, 0.6, 0.3))
    # The enamel's shine, a soft band down the lit side of the barrel.
    s.add(stroke([(x1 - 14, top + 40), (x1 - 13, base - 24)], "#e8b0a0", 5, 0.22, 0.4))
    # A painted spray on the belly: a pale flower and two leaves, worn.
    fx, fy = cx - 6, top + 96
    for k in range(5):
        a = math.radians(k * 72 - 90)
        s.add(pen.el("ellipse", cx=I(fx + 8 * math.cos(a)), cy=I(fy + 8 * math.sin(a)), rx=7, ry=5, fill="#e8c8b0",
                     opacity=0.75, transform=f"rotate({I(k * 72)} {I(fx + 8 * math.cos(a))} {I(fy + 8 * math.sin(a))})"))
    s.add(circ(fx, fy, 4, fill="#c89a3a", opacity=0.85))
    s.add(marker([[(fx + 6, fy + 10), (fx + 16, fy + 22), (fx + 24, fy + 24)], [(fx - 6, fy + 10), (fx - 14, fy + 26)]],
                 "#4a7a5a", 4, 0.75, 0.5))
    # The neck, the grey stopper cap and the wire handle on the left.
    s.add(P(box(cx - 20, top + 12, cx + 20, top + 32, 1), fill="#2a2a32"),
          P(rrect(cx - 16, top - 2, cx + 16, top + 14, 5, amp=0.6), fill="#8a8c90"),
          stroke([(cx - 14, top - 1), (cx + 14, top - 1)], "#c8ccd2", 1.8, 0.7, 0.3))
    s.add(stroke([(x0 + 2, top + 40), (x0 - 16, top + 54), (x0 - 18, top + 92), (x0 + 1, top + 108)], "#9aa0aa", 3, 0.8, 0.6))
    # The slip on a string round the neck, hanging over the shoulder: pale, so it is what the eye finds.
    s.add(stroke([(cx - 20, top + 22), (cx + 2, top + 28), (cx + 22, top + 20)], "#d8ccb0", 1.8, 0.9, 0.4),
          stroke([(cx + 18, top + 24), (cx + 26, top + 40)], "#d8ccb0", 1.6, 0.9, 0.4))
    nx, ny = cx + 12, top + 38
    slip = wob([(nx, ny + 4), (nx + 44, ny), (nx + 48, ny + 52), (nx + 4, ny + 56)], amp=1.2, step=30)
    s.add(P(box(nx + 4, ny + 8, nx + 52, ny + 62, 2), fill=SHADOW, opacity=0.55, filter="url(#柔影小)"))
    s.add(P(slip, fill="url(#纸)"), P(slip, fill="#fff", filter="url(#纸纹)", opacity=0.3))
    s.add(marker([[(nx + 9, ny + 18), (nx + 38, ny + 15)], [(nx + 9, ny + 28), (nx + 34, ny + 26)],
                  [(nx + 10, ny + 38), (nx + 28, ny + 37)]], "#2a3044", 2.4, 0.7, 0.6))
    # Moon on the shoulder's right and on the cap, and a faint pool so it reads in the dark compartment.
    s.add(stroke([(x1 - 8, top + 32), (x1, top + 46), (x1 - 1, base - 20)], RIM, 2.4, 0.6, 0.4),
          stroke([(nx + 2, ny + 4), (nx + 44, ny), (nx + 48, ny + 50)], RIM, 1.6, 0.6, 0.3))
    s.add(circ(cx + 10, top + 60, 70, fill="url(#冷光点)"))
    s.close()


def lit_screen(s):
    """The set's screen seen across the room while it is on: cold picture light, or warm while the fire burns;
    either spills a little onto the case, the cabinet top and the wall."""
    scr = rrect(498, 656, 728, 846, 40, amp=0.6)
    for name, face, spill, rim in (("冷", "url(#冷屏)", "url(#冷溢)", SNOW), ("暖", "url(#暖屏)", "url(#暖溢)", LAMP)):
        s.open("电视亮屏-" + name)
        s.add(P(f"M{613 - 420} 751a420 300 0 1 0 840 0a420 300 0 1 0 -840 0Z", fill=spill))
        s.add(P(scr, fill=face, opacity=0.85))
        # the picture's own shapes, blurred by the distance, and the glass's curve catching the light
        s.add(P(rrect(516, 780, 710, 838, 24, amp=0.6), fill=SHADOW, opacity=0.25, filter="url(#柔影小)"))
        s.add(P(scr, fill="url(#暗角)", opacity=0.6))
        s.add(P("M520 690C560 664 640 660 700 672", fill="none", stroke="#fff", stroke_width=6, opacity=0.22, stroke_linecap="round"))
        s.add(stroke([(500, 700), (498, 800)], rim, 2, 0.4))
        s.close()


# --------------------------------------------------------------------------------------------- wall D close-ups

def wood_back(s, tex_op=0.5, inside=False):
    s.add(P("M0 0H2560V1440H0Z", fill="url(#柜内)" if inside else "url(#胡桃)"),
          P("M0 0H2560V1440H0Z", fill="#000", filter="url(#木纹)", opacity=tex_op),
          P("M1500 0H2560V1440H1900Z", fill=RIM, opacity=0.05))


CARD_WARM = (f'<linearGradient id="名片暖" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="{LAMP}" stop-opacity="0.08"/>'
             f'<stop offset="0.3" stop-color="{LAMP}" stop-opacity="0"/></linearGradient>')


def card_closeup(s):
    s.open("名片特写", hidden=True)
    wood_back(s, 0.6, inside=True)
    s.add(P("M0 1060H2560V1440H0Z", fill="#2a2028"), stroke([(0, 1062), (2560, 1062)], "#6a5a66", 4, 0.4),
          P("M0 1060H2560V1440H0Z", fill="#000", filter="url(#木纹)", opacity=0.45))
    x0, y0, x1, y1 = 560, 230, 2000, 1060
    card = wob([(x0 + 40, y0 + 20), (x1 - 10, y0), (x1, y1 - 30), (x0, y1)], amp=3, step=120)
    s.add(P(box(x0 - 20, y1 - 60, x1 + 60, y1 + 40, 10), fill=SHADOW, opacity=0.7, filter="url(#柔影)"))
    s.add(P(card, fill="url(#冷纸)"), P(card, fill="url(#纸影)"), P(card, fill="#fff", filter="url(#纸纹)", opacity=0.4))
    # the lamp's warmth reaches the left edge a little and fades across the card, with no edge of its own
    s.add(P(card, fill="url(#名片暖)"))
    # a small printed emblem: a cross in a ring
    ex, ey = x0 + 260, y0 + 300
    s.add(circ(ex, ey, 120, fill="none", stroke="#2a4a6a", stroke_width=10, opacity=0.8),
          P(f"M{ex - 24} {ey - 80}h48v56h56v48h-56v56h-48v-56h-56v-48h56Z", fill="#2a4a6a", opacity=0.85))
    s.add(stroke([(x0 + 500, y0 + 470), (x1 - 140, y0 + 460)], "#2a3044", 4, 0.5))
    s.add(stroke([(x0 + 46, y0 + 22), (x1 - 10, y0 + 3), (x1 - 3, y1 - 34)], RIM, 5, 0.7))
    grain(s)
    s.close()


def cab_sticker_closeup(s):
    s.open("大柜组贴纸特写2", hidden=True)
    wood_back(s, 0.55)
    # the two leaves' seam and the hasp's edge, magnified, at the left
    s.add(P("M280 0H330V1440H280Z", fill=SHADOW, opacity=0.7, filter="url(#柔影中)"),
          P("M0 0H300V1440H0Z", fill="#000", opacity=0.25))
    x0, y0, x1, y1 = 700, 150, 1860, 1220
    paper = wob([(x0, y0 + 16), (x1, y0), (x1 + 8, y1), (x0 + 8, y1 + 8)], amp=3, step=100)
    s.add(P(box(x0 + 10, y0 + 30, x1 + 40, y1 + 40, 8), fill=SHADOW, opacity=0.6, filter="url(#柔影)"))
    s.add(P(paper, fill="url(#冷纸)"), P(paper, fill="url(#纸影)"), P(paper, fill="#fff", filter="url(#纸纹)", opacity=0.4))
    cw, ch = (x1 - x0 - 100) / 3, (y1 - y0 - 100) / 3
    doors = []
    for a, w in cabinet_cells(x0 + 50, y0 + 50, cw, ch, 10):
        doors.append(rect_pts(a[0], a[1], a[0] + w - 20, a[1] + ch - 20) + [a])
        doors.append(rect_pts(a[0] + 30, a[1] + 30, a[0] + w - 50, a[1] + ch - 50) + [(a[0] + 30, a[1] + 30)])
    doors.append([(x0 + 50 + 2 * cw, y0 + 60 + ch), (x0 + 50 + 2 * cw, y0 + 40 + 2 * ch)])
    s.add(marker(doors, "#3a2f36", 6, 0.7, 2))
    # a trail of small steps from door 1 down to 7, then across to 9; a big paw in each
    trail = []
    for (a, b) in (((0, 0), (0, 2)), ((0, 2), (2, 2))):
        ax, ay = x0 + 50 + a[0] * cw + cw / 2, y0 + 50 + a[1] * ch + ch / 2
        bx, by = x0 + 50 + b[0] * cw + cw / 2, y0 + 50 + b[1] * ch + ch / 2
        ang = math.degrees(math.atan2(by - ay, bx - ax)) + 90
        for k in range(1, 8):
            t = k / 8
            if 0.22 < t < 0.78 or True:
                px, py = ax + (bx - ax) * t, ay + (by - ay) * t
                off = 18 if k % 2 else -18
                nx, ny = -(by - ay), (bx - ax)
                L = math.hypot(nx, ny)
                trail += paw(px + nx / L * off, py + ny / L * off, 22, "#4a3a40", 0.55, ang)
    s.add(*trail)
    for n, (c, r) in enumerate(((0, 0), (0, 2), (2, 2))):
        cx, cy = x0 + 50 + c * cw + cw / 2, y0 + 50 + r * ch + ch / 2
        s.add(*paw(cx, cy, 70, "#2a1e22", 0.9))
        s.add(digit(str(n + 1), cx + cw / 2 - 70, cy - ch / 2 + 80, 70, "#7a2a24", 8, 0.85))
    s.add(stroke([(x0 + 6, y0 + 18), (x1 - 2, y0 + 3), (x1 + 6, y1 - 6)], RIM, 5, 0.65))
    grain(s)
    s.close()


def bricks(s, x0, y0, x1, y1, bw, bh, fill, mortar="#120c10", tex_op=0.6, glow=None):
    """A brick wall: mortar, then each course of bricks as one path, then one texture pass."""
    s.add(P(f"M{x0} {y0}H{x1}V{y1}H{x0}Z", fill=mortar))
    d = ""
    r = 0
    y = y0
    while y < y1:
        x = x0 - (bw / 2 if r % 2 else 0)
        while x < x1:
            bx0, bx1 = max(x + 5, x0), min(x + bw - 5, x1)
            if bx1 - bx0 > 12:
                j = lambda: pen.R.uniform(-2.5, 2.5)
                by1 = min(y + bh - 5, y1)
                d += poly([(bx0 + j(), y + 5 + j()), (bx1 + j(), y + 5 + j()), (bx1 + j(), by1 + j()), (bx0 + j(), by1 + j())])
            x += bw
        y += bh
        r += 1
    s.add(P(d, fill=fill), P(d, fill="#fff", filter="url(#砖纹)", opacity=tex_op))
    return d


def fireplace_inside(s):
    s.open("壁炉内特写", hidden=True)
    bricks(s, 0, 0, 2560, 1440, 320, 120, "url(#砖)", tex_op=0.35)
    s.add(circ(300, 1300, 900, fill="url(#暖光点)", opacity=0.7))
    # the recess behind the lock: sooty, lit from below-left by the fire in the room
    rec = wob([(380, 180), (2180, 160), (2120, 1180), (440, 1200)], amp=8, step=90)
    s.add(P(wob([(340, 160), (2230, 140), (2170, 1240), (400, 1260)], amp=8), fill=SHADOW, opacity=0.8,
            filter="url(#柔影)"))
    s.add(P(rec, fill="url(#炉膛)"))
    d = ""
    for r in range(7):
        y = 200 + r * 120
        for c in range(7):
            x = 420 + c * 250 - (125 if r % 2 else 0)
            x0_, x1_ = max(x + 6, 430), min(x + 244, 2130)
            if x1_ - x0_ > 30:
                d += poly([(x0_, y + 6), (x1_, y + 4), (x1_, y + 112), (x0_, y + 114)])
    s.add(P(d, fill="#1a1216", opacity=0.9), P(d, fill="#fff", filter="url(#砖纹)", opacity=0.25))
    s.add(P(wob([(440, 1000), (2120, 980), (2120, 1180), (440, 1200)], amp=10), fill="#2a2428"),
          P(wob([(440, 1000), (2120, 980), (2120, 1180), (440, 1200)], amp=10), fill="#fff", filter="url(#纸纹)",
            opacity=0.3))
    s.add(circ(600, 1100, 520, fill="url(#暖光点)", opacity=0.8))
    s.add(stroke([(2176, 170), (2118, 1176)], RIM, 6, 0.45))
    s.close()
    s.open("壁炉内特写-壁炉内文件btn")
    # the half-burnt page on the ash: one corner charred away, the burn edge glowing faintly
    page = [(820, 420), (1680, 380), (1760, 820), (1600, 900), (1480, 860), (1380, 960), (1240, 930), (1120, 1010),
            (880, 1000)]
    d = wob(page, amp=6, step=50)
    s.add(P(wob([(800, 460), (1760, 420), (1800, 1000), (860, 1060)], amp=8), fill=SHADOW, opacity=0.65,
            filter="url(#柔影中)"))
    s.add(P(wob([(860, 990), (1700, 960), (1720, 1030), (850, 1050)], amp=6), fill=SHADOW, opacity=0.7,
            filter="url(#柔影小)"))
    s.add(P(d, fill="url(#纸)"), P(d, fill="#fff", filter="url(#纸纹)", opacity=0.8))
    s.add(P(smooth(subdiv(page[2:], 40, 8, closed=False), closed=False), fill="none", stroke="#2a1a12",
            stroke_width=26, opacity=0.8, stroke_linejoin="round"))
    s.add(P(smooth(subdiv(page[2:], 40, 8, closed=False), closed=False), fill="none", stroke=LAMP,
            stroke_width=5, opacity=0.6))
    lines = []
    for k in range(7):
        y = 500 + k * 62
        lines += scribble(900, y + k * -3, 1620 - (k * 40 if k > 3 else 0), 12)
    s.add(marker(lines, "#3a2e22", 5, 0.55, 2))
    s.add(stroke([(824, 422), (1678, 382), (1756, 812)], RIM, 4, 0.6))
    s.add(circ(1520, 480, 160, fill="url(#冷光点)"))
    s.close()


def read_keypad_panel():
    """The fireplace lock is the room's keypad in a brick wall: its brass panel, with the four icons engraved
    under the display, one over each place the code fills."""
    src = open(os.path.join(ROOT, "devices/keypad.svg"), encoding="utf-8").read()
    defs = re.search(r"<defs>(.*?)</defs>", src, re.S).group(1)
    i = src.index('<g id="面板"')
    depth, j = 0, i
    for m in re.finditer(r"<g\b|</g>", src[i:]):
        depth += 1 if m.group(0) == "<g" else -1
        if depth == 0:
            j = i + m.end()
            break
    body = src[i:j]
    return defs, body[body.index(">") + 1:-4]


def fireplace_lock(s, panel_body):
    s.open("壁炉锁砖")
    bricks(s, 0, 0, 2560, 1440, 360, 130, "url(#砖)", tex_op=0.35)
    s.add(P("M0 0H2560V1440H0Z", fill="url(#暖光点)", opacity=0.35),
          P("M0 1100H2560V1440H0Z", fill=SHADOW, opacity=0.35, filter="url(#柔影)"))
    # the hole the bricks came out of, stepped along the courses, sooty inside
    hole = [(830, 60), (1190, 64), (1190, -10), (1560, -10), (1560, 60), (1740, 64), (1744, 320), (1800, 324),
            (1800, 1100), (1740, 1104), (1744, 1380), (820, 1384), (816, 1104), (760, 1100), (760, 324), (826, 320)]
    hd = wob(hole, amp=4, step=60)
    s.add(P(hd, fill="#0a0a10"), P(hd, fill="url(#暗角)"))
    s.add(P(hd, fill="none", stroke=SHADOW, stroke_width=40, opacity=0.8, filter="url(#柔影中)"))
    s.add(stroke([(1744, 64), (1746, 318)], RIM, 4, 0.45), stroke([(1802, 326), (1802, 1098)], RIM, 4, 0.5),
          stroke([(762, 326), (762, 1098)], LAMP, 3, 0.3))
    s.close()
    s.open("壁炉锁面板")
    s.add(panel_body)
    # four engraved icons, one over each place of the display
    for k, kind in enumerate(ICONS):
        cx, cy = KEY_PLACES[k], 436
        s.add(circ(cx + 2, cy + 3, 34, fill="#000", opacity=0.35))
        s.add(*icon(kind, cx, cy, 56, "#d6bb82", 5))
    s.close()


KEY_PLACES = [1032, 1143, 1254, 1365]   # centres of the display's four typed places


def wall_d_closeups():
    kdefs, panel = read_keypad_panel()
    s = Sheet("第五夜 墙D 第一夜 名片、大柜贴纸、壁炉内、壁炉锁", 404, kdefs + CARD_WARM)
    card_closeup(s)
    cab_sticker_closeup(s)
    fireplace_inside(s)
    grain_fire = len(s.out)
    fireplace_lock(s, panel)
    s.write("level1/qd_closeups.svg")


# --------------------------------------------------------------------------------------------- television
SX0, SY0, SX1, SY1 = 690, 230, 1420, 800


def screen_shape(inset=0):
    x0, y0, x1, y1 = SX0 + inset, SY0 + inset, SX1 - inset, SY1 - inset
    r, b = 90, 16
    return (f"M{x0 + r} {y0} Q{(x0 + x1) / 2} {y0 - b} {x1 - r} {y0} Q{x1} {y0} {x1} {y0 + r} "
            f"Q{x1 + b} {(y0 + y1) / 2} {x1} {y1 - r} Q{x1} {y1} {x1 - r} {y1} Q{(x0 + x1) / 2} {y1 + b} {x0 + r} {y1} "
            f"Q{x0} {y1} {x0} {y1 - r} Q{x0 - b} {(y0 + y1) / 2} {x0} {y0 + r} Q{x0} {y0} {x0 + r} {y0} Z")


def scanlines(s, op=0.18):
    d = "".join(f"M{SX0 - 20} {y}H{SX1 + 20}" for y in range(SY0 - 10, SY1 + 20, 12))
    s.add(P(d, stroke="#000", stroke_width=3, opacity=op))


def tube(s, tint="#000", op=0.5):
    """The tube's own darkening toward its curved edges."""
    s.add(P(screen_shape(), fill="url(#暗角)", opacity=op))


def hearth(s, warm):
    """The fireplace on the programme: bricks around a dark mouth, a stone mantel."""
    bricks(s, SX0 - 20, SY0 - 20, SX1 + 20, SY1 + 20, 90, 34, "url(#暖砖)" if warm else "url(#砖)",
           tex_op=0.5)
    shelf = wob([(SX0 - 20, 352), (SX1 + 20, 352), (SX1 + 20, 390), (SX0 - 20, 390)], amp=2)
    s.add(P(wob([(SX0 - 20, 388), (SX1 + 20, 388), (SX1 + 20, 408), (SX0 - 20, 408)], amp=2), fill=SHADOW, opacity=0.6,
            filter="url(#柔影小)"),
          P(shelf, fill="url(#柴)" if warm else "#3a3440"),
          P(shelf, fill="#000", filter="url(#木纹)", opacity=0.4),
          stroke([(SX0, 353), (SX1, 353)], WARM if warm else RIM, 3, 0.5))
    # the mouth's stone surround
    s.add(P(wob([(876, 404), (1234, 404), (1258, 772), (856, 772)], amp=2), fill="#2a2630"),
          stroke([(1236, 406), (1258, 770)], WARM if warm else RIM, 2.5, 0.5))


MOUTH = [(900, 420), (1210, 420), (1230, 760), (880, 760)]


def logs(s, burnt):
    col = "url(#柴)"
    for (a, b, w) in (((930, 725), (1180, 700), 34), ((950, 700), (1170, 735), 30), ((1000, 690), (1120, 680), 26)):
        s.add(P(smooth(subdiv([a, b], 30, 2, closed=False), closed=False), fill="none", stroke="#120c0c",
                stroke_width=w + 6, stroke_linecap="round"),
              P(smooth(subdiv([a, b], 30, 2, closed=False), closed=False), fill="none", stroke="#4a3428" if not burnt
                else "#2a1a16", stroke_width=w, stroke_linecap="round"))
        s.add(circ(b[0], b[1], w / 2 - 3, fill="#7a5a40" if not burnt else "#c86a2a", opacity=0.8))


def tongue(cx, base, h, w, lean, curl):
    """One tongue of flame: a wide foot narrowing to a tip that leans and curls back."""
    return smooth([(cx - w, base), (cx - w * 0.9, base - h * 0.3), (cx - w * 0.45 + lean * 0.3, base - h * 0.62),
                   (cx + lean, base - h), (cx + lean * 0.5 + w * 0.25 + curl, base - h * 0.66),
                   (cx + w * 0.75, base - h * 0.32), (cx + w, base)])


def flame(s, seed, scale):
    """
    The fire in three layers (deep red outside, amber, a pale core) over a bed of embers, each fading towards
    its tips, the outer one soft-edged, all over a blurred glow of the same tongues that lights the mouth.
    """
    rnd = random.Random(seed)
    base = 712
    s.add(P(smooth([(930, base + 6), (1000, base - 16), (1120, base - 18), (1190, base + 6)]), fill="#ff7a2a",
            opacity=0.55, filter="url(#柔影小)"))
    tongues = [(990, 170, 56), (1050, 250, 74), (1112, 200, 60), (1150, 130, 40), (960, 110, 36)]
    layers = (("url(#焰外)", 1.0, 0.9, "url(#柔影小)"), ("url(#焰中)", 0.72, 0.95, None), ("url(#焰芯)", 0.42, 1.0, None))
    shapes = []
    for fill, k, op, blur in layers:
        d = ""
        for (cx, h, w) in tongues:
            hh = h * scale * rnd.uniform(0.85, 1.15) * (k + 0.1)
            d += tongue(cx + rnd.uniform(-6, 6), base, hh, w * (k * 0.8 + 0.2), rnd.uniform(-26, 26), rnd.uniform(-14, 14))
        shapes.append((d, fill, op, blur))
    # the glow first: the outer tongues again, wider and blurred, so the flame sits in its own light
    s.add(P(shapes[0][0], fill="#ff8a3a", opacity=0.55, filter="url(#柔影中)", transform=f"translate(1060 {base}) scale(1.25 1.1) translate(-1060 {-base})"))
    for d, fill, op, blur in shapes:
        if blur:
            s.add(P(d, fill=fill, opacity=op, filter=blur))
        else:
            s.add(P(d, fill=fill, opacity=op))
    # sparks
    for _ in range(4):
        s.add(circ(rnd.uniform(980, 1140), rnd.uniform(420, 520), 3, fill=WARM, opacity=0.8))


def tv_sheet():
    snow = ('<radialGradient id="snowBase" cx="0.5" cy="0.5" r="0.7"><stop offset="0" stop-color="#4a5462"/><stop offset="1" stop-color="#1e2430"/></radialGradient>'
            '<filter id="雪花" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.7 0.35" numOctaves="2" seed="61" result="n"/>'
            '<feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="5" intercept="-2.2"/></feComponentTransfer>'
            '<feFlood flood-color="#f4f8ff"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
    fire = ('<linearGradient id="焰外" gradientUnits="userSpaceOnUse" x1="0" y1="712" x2="0" y2="420"><stop offset="0" stop-color="#e4561e"/><stop offset="0.6" stop-color="#c2401e" stop-opacity="0.85"/><stop offset="1" stop-color="#9a2a18" stop-opacity="0.2"/></linearGradient>'
            '<linearGradient id="焰中" gradientUnits="userSpaceOnUse" x1="0" y1="712" x2="0" y2="480"><stop offset="0" stop-color="#ffc46a"/><stop offset="0.7" stop-color="#ff9a3a" stop-opacity="0.85"/><stop offset="1" stop-color="#ff7a2a" stop-opacity="0.3"/></linearGradient>'
            '<linearGradient id="焰芯" gradientUnits="userSpaceOnUse" x1="0" y1="712" x2="0" y2="560"><stop offset="0" stop-color="#fffbe8"/><stop offset="0.6" stop-color="#fff0c8"/><stop offset="1" stop-color="#ffd890" stop-opacity="0.5"/></linearGradient>')
    s = Sheet("第五夜 电视 第一夜 节目", 505, snow + fire)
    s.add(f'<clipPath id="屏"><path d="{screen_shape()}"/></clipPath>')
    # the flames stay inside the hearth's mouth: above it is brick and mantel
    s.add(f'<clipPath id="炉口"><path d="{poly(MOUTH)}"/></clipPath>')

    # 频道1: the late news, a snow warning over a map of the hills
    s.open("频道1", clip_path="url(#屏)")
    s.add(P(screen_shape(), fill="url(#演播)"))
    s.add(P(wob([(720, 300), (1120, 290), (1130, 640), (730, 650)], amp=3), fill="#1a2942"),
          P(smooth([(720, 600), (800, 470), (880, 540), (970, 400), (1060, 520), (1130, 470), (1130, 650), (720, 650)]),
            fill="#2a3a5a"),
          P(smooth([(800, 470), (830, 500), (860, 520), (880, 540)], closed=False), fill="none", stroke=SNOW,
            stroke_width=6, opacity=0.7),
          P(smooth([(935, 450), (970, 400), (1005, 450)], closed=False), fill="none", stroke=SNOW, stroke_width=6,
            opacity=0.8))
    flakes = []
    for (fx, fy, fr) in ((820, 360, 26), (1000, 330, 34), (1080, 400, 22)):
        for a in range(3):
            t = math.radians(a * 60)
            flakes.append([(fx - fr * math.cos(t), fy - fr * math.sin(t)), (fx + fr * math.cos(t), fy + fr * math.sin(t))])
    s.add(marker(flakes, SNOW, 5, 0.9, 0.5))
    # the presenter from the side, in shadow; the desk
    s.add(P(smooth([(1190, 800), (1200, 640), (1240, 590), (1300, 575), (1360, 600), (1400, 660), (1420, 800)]),
            fill="#0c1526"),
          circ(1300, 520, 58, fill="#0c1526"),
          stroke([(1352, 492), (1357, 540)], RIM, 3, 0.5),
          P(wob([(SX0 - 20, 690), (SX1 + 20, 690), (SX1 + 20, 820), (SX0 - 20, 820)], amp=2), fill="#8a2a24"),
          P(wob([(SX0 - 20, 690), (SX1 + 20, 690), (SX1 + 20, 702), (SX0 - 20, 702)], amp=1), fill="#d6bb82", opacity=0.7))
    scanlines(s)
    tube(s)
    s.close()

    # 壁炉节目: the fireplace channel; the hearth itself is the button
    s.open("壁炉节目", clip_path="url(#屏)")
    hearth(s, False)
    s.close()
    s.open("壁炉节目-huo2Btn")
    mouth = wob(MOUTH, amp=3, step=50)
    s.add(P(mouth, fill="url(#炉膛)"))
    s.add(P(wob([(880, 740), (1230, 740), (1236, 770), (874, 770)], amp=2), fill="#3a3640"))
    logs(s, False)
    s.add(P(smooth([(930, 745), (980, 730), (1060, 735), (1160, 728), (1190, 745)]), fill="#5a5a66", opacity=0.6))
    s.add(stroke([(1210, 422), (1230, 758)], RIM, 3, 0.6), stroke([(902, 421), (1208, 421)], RIM, 2, 0.4))
    s.add(circ(1060, 690, 150, fill="url(#冷光点)"))
    s.close()
    s.open("壁炉节目-huo2Btn-1", hidden=True, clip_path="url(#屏)")
    # lit: the warm glow on the bricks and the mouth, under the frames
    s.add(P(screen_shape(), fill=LAMP, opacity=0.14), circ(1060, 620, 420, fill="url(#火光)", opacity=0.9))
    s.add(P(mouth, fill="#3a1a0c"), circ(1060, 640, 200, fill="url(#火光)", opacity=0.7))
    logs(s, True)
    s.close()
    for k in range(3):
        s.open(f"壁炉节目-huo2Btn-1-{k + 1}", hidden=k > 0, clip_path="url(#炉口)")
        flame(s, 70 + k, (1.0, 0.85, 1.12)[k])
        s.close()
    s.open("壁炉节目-墙壁btn1")
    bx0, by0, bx1, by1 = 1268, 470, 1388, 548
    s.add(P(box(bx0 - 8, by0 - 14, bx1 + 8, by1 + 14, 3), fill="#c8dcf8", opacity=0.06))
    s.add(P(box(bx0 + 3, by0 + 4, bx1 + 5, by1 + 6, 1.5), fill=SHADOW, opacity=0.7, filter="url(#柔影小)"))
    s.add(P(box(bx0 - 4, by0, bx1 - 4, by1, 1.5), fill="#5a3a34"),
          P(box(bx0 - 4, by0, bx1 - 4, by1, 1.5), fill="#fff", filter="url(#砖纹)", opacity=0.5),
          stroke([(bx0, by0 + 1), (bx1 - 5, by0 + 1), (bx1 - 5, by1 - 2)], RIM, 2.5, 0.75))
    s.add(circ((bx0 + bx1) / 2, (by0 + by1) / 2, 70, fill="url(#冷光点)", opacity=0.9))
    s.close()
    # the hole behind the brick; the lock's brass plate in it, and the same plate swung open once solved
    s.open("壁炉节目-墙壁btn1-墙壁btn2", hidden=True)
    s.add(P(box(bx0 - 8, by0 - 14, bx1 + 8, by1 + 14, 3), fill="#c8dcf8", opacity=0.06))
    s.add(P(box(bx0 - 4, by0, bx1 - 4, by1, 2), fill="#040408"))
    s.add(stroke([(bx1 - 4, by0 + 2), (bx1 - 4, by1 - 2)], RIM, 2, 0.6))
    s.close()
    s.open("壁炉节目-墙壁btn1-墙壁btn2-锁")
    s.add(P(box(bx0 + 30, by0 + 14, bx1 - 34, by1 - 14, 1), fill="url(#黄铜)"))
    for r in range(3):
        for c in range(3):
            s.add(circ(bx0 + 42 + c * 13, by0 + 24 + r * 12, 3, fill="#2e2621"))
    s.add(circ(bx1 - 40, by0 + 20, 3, fill="#ffb35a"))
    s.add(circ((bx0 + bx1) / 2, (by0 + by1) / 2, 70, fill="url(#暖光点)", opacity=0.7))
    s.close()
    s.open("壁炉节目-墙壁btn1-墙壁btn2-开", hidden=True)
    # the burnt page folded in the recess, its charred edge towards the fire
    page = [(bx0 + 36, by0 + 30), (bx1 - 22, by0 + 24), (bx1 - 18, by1 - 16), (bx0 + 40, by1 - 10)]
    s.add(P(poly(page), fill="#d8c8a4", opacity=0.85),
          P(smooth([(bx1 - 22, by0 + 24), (bx1 - 14, by0 + 36), (bx1 - 20, by0 + 46), (bx1 - 13, by1 - 26), (bx1 - 18, by1 - 16)], closed=False),
            fill="none", stroke="#2a140a", stroke_width=4, opacity=0.9),
          stroke([(bx0 + 48, by0 + 38), (bx1 - 36, by0 + 34)], "#6a5a48", 1.5, 0.6),
          stroke([(bx0 + 48, by0 + 46), (bx1 - 40, by0 + 43)], "#6a5a48", 1.5, 0.5))
    # the plate on its left hinge, turned towards the room and seen edge-on, its lamp gone green
    s.add(P(poly([(bx0 + 2, by0 + 6), (bx0 + 24, by0 + 14), (bx0 + 24, by1 - 14), (bx0 + 2, by1 - 4)]), fill="url(#黄铜)"),
          stroke([(bx0 + 24, by0 + 15), (bx0 + 24, by1 - 15)], "#f0dca8", 1.5, 0.7))
    for r in range(3):
        s.add(circ(bx0 + 13, by0 + 24 + r * 12, 2, fill="#2e2621"))
    s.add(circ(bx0 + 18, by0 + 17, 2.5, fill="#8fe0a0"))
    s.add(circ((bx0 + bx1) / 2, (by0 + by1) / 2, 70, fill="url(#暖光点)", opacity=0.8))
    s.close()

    # 频道3: the end of the broadcast: a test card gone cold and faint, all but lost under the snow of no signal
    s.open("频道3", clip_path="url(#屏)")
    s.add(P(screen_shape(), fill="url(#snowBase)"))
    cols = ["#a9b2c2", "#a8a070", "#6a9aa8", "#5a8a6a", "#8a6a8e", "#8a5050", "#4a5a8e"]
    w = (SX1 - SX0 + 40) / 7
    bars = "".join(f'<path d="M{I(SX0 - 20 + k * w)} {SY0 - 20}h{I(w + 1)}V640h{-I(w + 1)}Z" fill="{c}"/>' for k, c in enumerate(cols))
    s.add(f'<g opacity="0.3">{bars}</g>')
    s.add(circ(1055, 500, 150, fill="none", stroke="#efe9dc", stroke_width=8, opacity=0.3),
          P("M905 500H1205M1055 350V650", stroke="#efe9dc", stroke_width=5, opacity=0.25))
    s.add(P(screen_shape(), fill="#fff", filter="url(#雪花)", opacity=0.8))
    # the picture rolling: a brighter band and a torn line where the frame slips
    s.add(P(f"M{SX0 - 20} 560H{SX1 + 20}V610H{SX0 - 20}Z", fill="#dfe9f6", opacity=0.14),
          P(f"M{SX0 - 20} 612H{SX1 + 20}", stroke="#f4f8ff", stroke_width=3, opacity=0.35))
    scanlines(s, 0.22)
    tube(s, op=0.6)
    s.close()

    # 频道4: the late-night still: a road through the snow under the moon, one lamp at its bend
    s.open("频道4", clip_path="url(#屏)")
    s.add(P(screen_shape(), fill="url(#夜空)"))
    s.add(circ(1160, 400, 170, fill=RIM, opacity=0.4, filter="url(#光晕)"))
    # a clean disc: a roughened edge reads as a cog at this size
    s.add(circ(1160, 400, 96, fill="#dfe9f6"))
    s.add(circ(1134, 384, 26, fill="#a9b8d0", opacity=0.6), circ(1186, 426, 18, fill="#a9b8d0", opacity=0.5))
    s.add(P(smooth([(SX0 - 20, 600), (760, 560), (860, 590), (990, 530), (1120, 580), (1300, 545), (SX1 + 20, 575),
                    (SX1 + 20, 820), (SX0 - 20, 820)]), fill="#2a3a5a", opacity=0.9))
    s.add(P(smooth([(SX0 - 20, 640), (820, 610), (1000, 630), (1200, 600), (SX1 + 20, 620),
                    (SX1 + 20, 820), (SX0 - 20, 820)]), fill="url(#雪地)", opacity=0.7))
    # the road: two wheel ruts from the foot of the frame to a bend by the lamp
    road = smooth([(780, 820), (900, 720), (1000, 660), (1040, 628), (1056, 622), (1070, 628), (1060, 660), (1040, 720), (1000, 820)])
    s.add(P(road, fill="#1a2942", opacity=0.55))
    s.add(stroke([(820, 820), (930, 716), (1020, 652), (1052, 626)], "#0c1526", 5, 0.7),
          stroke([(960, 820), (1010, 716), (1044, 652), (1062, 628)], "#0c1526", 5, 0.7))
    s.add(P("M1110 636V520", stroke="#0c1526", stroke_width=6, stroke_linecap="round"),
          P("M1110 522L1130 528", stroke="#0c1526", stroke_width=5, stroke_linecap="round"),
          circ(1130, 534, 60, fill="url(#暖光点)", opacity=0.8), circ(1130, 532, 7, fill="#fff0c8"))
    flakes = "".join(f"M{I(pen.R.uniform(700, 1410))} {I(pen.R.uniform(240, 760))}h1" for _ in range(34))
    s.add(P(flakes, stroke=SNOW, stroke_width=5, stroke_linecap="round", opacity=0.55))
    scanlines(s, 0.14)
    tube(s)
    s.close()

    # new1: the flashback: a home video of the same hearth, lit, three people before it, heads out of frame
    s.open("new1", hidden=True, clip_path="url(#屏)")
    hearth(s, True)
    s.add(P(wob(MOUTH, amp=3), fill="#2a1208"), circ(1060, 620, 360, fill="url(#火光)", opacity=0.8))
    logs(s, True)
    flame(s, 99, 1.0)
    # the rug, and three people: the grown-ups at the frame's edges, cut off above the shoulder; the child
    # between them, sitting with her back to the camera
    s.add(P(smooth([(SX0 - 20, 760), (1055, 736), (SX1 + 20, 760), (SX1 + 20, 820), (SX0 - 20, 820)]), fill="#5a2a24"),
          P(smooth([(SX0 - 20, 760), (1055, 736), (SX1 + 20, 760), (SX1 + 20, 820), (SX0 - 20, 820)]), fill="#000",
            filter="url(#纸纹)", opacity=0.5))
    for (pts, rim_pts) in (([(SX0 - 30, 820), (SX0 - 30, 200), (790, 210), (850, 330), (870, 560), (900, 820)],
                            [(792, 214), (850, 332), (870, 560)]),
                           ([(SX1 + 30, 820), (SX1 + 30, 200), (1330, 214), (1270, 330), (1250, 560), (1220, 820)],
                            [(1328, 218), (1270, 332), (1252, 560)])):
        s.add(P(smooth(pts), fill="#1a1014"), stroke(rim_pts, LAMP, 6, 0.7))
    s.add(P(smooth([(1000, 820), (1002, 700), (1020, 652), (1090, 652), (1108, 700), (1110, 820)]), fill="#3a2230"),
          circ(1055, 612, 42, fill="#2a1a20"),
          P(smooth([(1018, 600), (1055, 568), (1092, 600), (1096, 640), (1014, 640)]), fill="#1a1014"),
          stroke([(1016, 604), (1014, 640), (1022, 656), (1004, 700)], LAMP, 4, 0.8),
          stroke([(1094, 604), (1096, 640), (1090, 656), (1106, 700)], LAMP, 4, 0.8))
    s.add(P(screen_shape(), fill="#ffb35a", opacity=0.08))
    s.add(circ(1360, 300, 14, fill="#e0503a", opacity=0.9))
    scanlines(s, 0.22)
    tube(s, op=0.7)
    s.close()
    s.write("level1/tv.svg")


if __name__ == "__main__":
    wall_a()
    wall_a_closeups()
    wall_d()
    wall_d_closeups()
    tv_sheet()
