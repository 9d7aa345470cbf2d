#!/usr/bin/env python3
"""Night 1's hint pictures: pencil sketches of each view on a notebook page, as the sleeper would scribble
them to remind himself. Run from the repository root; writes content/art/level1/hints.svg and the scene
fragment content/scenes/level1/hints.xml that places each picture's handwritten words beside its marks.

A page fills the left half of the hint viewer's window (sheet 124..1276 x 144..1296). Each sketch maps a
box of its view's own sheet into the page, so the marks land on the things the player sees in the room."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import pen
from pen import I, smooth, path, el

pen.R = random.Random(2711)
R = pen.R

PAGE = (124, 144, 1276, 1296)
CENTRE = ((PAGE[0] + PAGE[2]) / 2, (PAGE[1] + PAGE[3]) / 2)
GRAPHITE = "#3c3b40"
WORDS = "#34302e"
FONT = 54

DEFS = """<defs>
<filter id="铅" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.7" numOctaves="2" seed="5" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="2.6" intercept="-0.55"/></feComponentTransfer><feComposite in="SourceGraphic" in2="a" operator="in"/></filter>
<filter id="抹" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="14"/></filter>
<filter id="擦" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="5"/></filter>
<filter id="纸粒" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.85 0.75" numOctaves="2" seed="17" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="2.4" intercept="-1.05"/></feComponentTransfer><feFlood flood-color="#7a6446"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="纸斑" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.006 0.009" numOctaves="3" seed="23" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="1.6" intercept="-0.6"/></feComponentTransfer><feFlood flood-color="#a0804e"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<clipPath id="页内"><path d="M130 150H1270V1290H130Z"/></clipPath>
<linearGradient id="纸底" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f5eedd"/><stop offset="0.55" stop-color="#ede3cc"/><stop offset="1" stop-color="#dccdae"/></linearGradient>
<linearGradient id="书脊" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#6a5232" stop-opacity="0"/><stop offset="0.7" stop-color="#6a5232" stop-opacity="0.12"/><stop offset="1" stop-color="#4a3822" stop-opacity="0.4"/></linearGradient>
<radialGradient id="纸晕" cx="0.45" cy="0.45" r="0.75"><stop offset="0.6" stop-color="#8a6a3e" stop-opacity="0"/><stop offset="1" stop-color="#8a6a3e" stop-opacity="0.22"/></radialGradient>
PAPER
</defs>"""


# ---- the notebook page, drawn once and borrowed by every picture -------------------------------------

def paper():
    x0, y0, x1, y1 = PAGE
    box = f"M{x0} {y0}H{x1}V{y1}H{x0}Z"
    out = [path(box, fill="url(#纸底)"),
           path(box, fill="#fff", filter="url(#纸斑)", opacity="0.25"),
           path(box, fill="#fff", filter="url(#纸粒)", opacity="0.45")]
    # Faint ruled lines and the margin, as in a cheap exercise book.
    rules = "".join(f"M{x0} {y}H{x1}" for y in range(y0 + 118, y1 - 20, 66))
    out.append(path(rules, stroke="#8fa2b8", stroke_width="2", opacity="0.28", fill="none"))
    out.append(path(f"M{x0 + 96} {y0}V{y1}", stroke="#c07a6a", stroke_width="2", opacity="0.3", fill="none"))
    out.append(path(box, fill="url(#纸晕)"))
    # The spine is on the right, where the viewer's seam runs.
    out.append(path(f"M{x1 - 70} {y0}H{x1}V{y1}H{x1 - 70}Z", fill="url(#书脊)"))
    return '<g id="纸页">' + "".join(out) + "</g>"


# ---- a pencil that draws into buckets, one path each -------------------------------------------------

class Pencil:
    """Strokes gathered by weight; each weight is one path through a grain filter, so the graphite breaks
    up on the paper's tooth as a real pencil line does."""

    WEIGHTS = {
        "firm": (4.2, 0.82),
        "soft": (2.8, 0.55),
        "hatch": (2.0, 0.38),
        "ghost": (3.0, 0.16),
        "ring": (6.5, 0.88),
    }

    def __init__(self, view, page):
        (vx0, vy0, vx1, vy1), (px0, py0, px1) = view, page
        self.s = (px1 - px0) / (vx1 - vx0)
        self.ox, self.oy = px0 - vx0 * self.s, py0 - vy0 * self.s
        self.d = {k: [] for k in self.WEIGHTS}
        self.extra = []

    def m(self, p):
        return (self.ox + p[0] * self.s, self.oy + p[1] * self.s)

    def _stroke(self, pts, weight, amp):
        pts = [self.m(p) for p in pts]
        out = [pts[0]]
        for a, b in zip(pts, pts[1:]):
            L = math.hypot(b[0] - a[0], b[1] - a[1])
            k = max(1, int(L / 64))
            nx, ny = (-(b[1] - a[1]) / (L or 1), (b[0] - a[0]) / (L or 1))
            for j in range(1, k):
                t = j / k
                o = R.uniform(-amp, amp)
                out.append((a[0] + (b[0] - a[0]) * t + nx * o, a[1] + (b[1] - a[1]) * t + ny * o))
            out.append(b)
        self.d[weight].append(smooth(out, closed=False) if len(out) > 2 else "M" + "L".join(pen.pt(p) for p in out))

    def line(self, a, b, weight="firm", over=7, twice=True):
        """A ruled-by-eye line that overshoots its ends a little, often gone over twice."""
        L = math.hypot(b[0] - a[0], b[1] - a[1]) or 1
        ux, uy = (b[0] - a[0]) / L, (b[1] - a[1]) / L
        e0, e1 = R.uniform(0, over) / self.s, R.uniform(0, over) / self.s
        self._stroke([(a[0] - ux * e0, a[1] - uy * e0), (b[0] + ux * e1, b[1] + uy * e1)], weight, 1.6)
        if twice and weight in ("firm", "soft") and R.random() < 0.55:
            j = 2.5 / self.s
            self._stroke([(a[0] + R.uniform(-j, j), a[1] + R.uniform(-j, j)), (b[0] + R.uniform(-j, j), b[1] + R.uniform(-j, j))], "soft", 1.2)

    def poly(self, pts, weight="firm", closed=True):
        pts = list(pts) + ([pts[0]] if closed else [])
        for a, b in zip(pts, pts[1:]):
            self.line(a, b, weight)

    def box(self, x0, y0, x1, y1, weight="firm"):
        self.poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], weight)

    def curve(self, pts, weight="firm", amp=1.4):
        self._stroke(pts, weight, amp)

    def oval(self, cx, cy, rx, ry, weight="firm", turns=1.05, start=None, n=20):
        a0 = R.uniform(0, 2 * math.pi) if start is None else start
        k = int(n * turns)
        pts = []
        for i in range(k + 1):
            a = a0 + 2 * math.pi * turns * i / k
            g = 1 + 0.05 * i / k
            pts.append((cx + rx * g * math.cos(a), cy + ry * g * math.sin(a)))
        self._stroke(pts, weight, 1.0)

    def ring(self, cx, cy, rx, ry):
        """The loop drawn round a thing to point at it: heavy, a turn and a quarter, a little askew."""
        self.oval(cx, cy, rx, ry, "ring", turns=1.22, start=R.uniform(2.8, 3.6), n=26)

    def v(self, q):
        """The view point under a page point."""
        return ((q[0] - self.ox) / self.s, (q[1] - self.oy) / self.s)

    def note_arrow(self, q, b, bend=0.18):
        """From a page point beside the words to a thing in the view."""
        self.arrow(self.v(q), b, bend)

    def arrow(self, a, b, bend=0.18):
        """From a to b along a slight curve, with a two-stroke head."""
        ax, ay = a
        bx, by = b
        mx, my = (ax + bx) / 2, (ay + by) / 2
        nx, ny = -(by - ay) * bend, (bx - ax) * bend
        pts = []
        for i in range(9):
            t = i / 8
            x = (1 - t) ** 2 * ax + 2 * (1 - t) * t * (mx + nx) + t * t * bx
            y = (1 - t) ** 2 * ay + 2 * (1 - t) * t * (my + ny) + t * t * by
            pts.append((x, y))
        self._stroke(pts, "ring", 0.8)
        (px, py), (qx, qy) = pts[-2], pts[-1]
        L = math.hypot(qx - px, qy - py) or 1
        ux, uy = (qx - px) / L, (qy - py) / L
        h = 34 / self.s
        for sgn in (1, -1):
            c, s_ = math.cos(0.5 * sgn), math.sin(0.5 * sgn)
            hx, hy = ux * c - uy * s_, ux * s_ + uy * c
            self._stroke([(qx - hx * h, qy - hy * h), (qx, qy)], "ring", 0.5)

    def hatch(self, poly, gap=16, angle=-52, weight="hatch"):
        """Parallel strokes across a convex shape, gap in page units, sloping from lower left to upper right."""
        ang = math.radians(angle)
        dx, dy = math.cos(ang), math.sin(ang)
        nx, ny = -dy, dx
        ds = [x * nx + y * ny for x, y in poly]
        step = gap / self.s
        t = min(ds) + step * R.uniform(0.3, 0.8)
        while t < max(ds):
            seg = self._clip(poly, (nx, ny), t, (dx, dy))
            if seg and R.random() > 0.06:
                (a, b) = seg
                shrink = R.uniform(0.0, 0.12)
                a2 = (a[0] + (b[0] - a[0]) * shrink, a[1] + (b[1] - a[1]) * shrink)
                b2 = (b[0] - (b[0] - a[0]) * R.uniform(0, 0.08), b[1] - (b[1] - a[1]) * R.uniform(0, 0.08))
                self._stroke([a2, b2], weight, 0.8)
            t += step * R.uniform(0.85, 1.15)

    @staticmethod
    def _clip(poly, n, t, d):
        hits = []
        for (x0, y0), (x1, y1) in zip(poly, poly[1:] + poly[:1]):
            s0, s1 = x0 * n[0] + y0 * n[1] - t, x1 * n[0] + y1 * n[1] - t
            if (s0 < 0) != (s1 < 0):
                k = s0 / (s0 - s1)
                hits.append((x0 + (x1 - x0) * k, y0 + (y1 - y0) * k))
        if len(hits) < 2:
            return None
        hits.sort(key=lambda p: p[0] * d[0] + p[1] * d[1])
        return hits[0], hits[-1]

    def hatch_box(self, x0, y0, x1, y1, gap=16, angle=-52, weight="hatch"):
        self.hatch([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], gap, angle, weight)

    def smudge(self, pts, opacity=0.14):
        """A thumb-rubbed shadow: the shape blurred, in soft graphite."""
        self.extra.append(path(smooth([self.m(p) for p in pts]), fill="#55545a", opacity=f"{opacity}", filter="url(#抹)"))

    def erased(self, a, b):
        """A line drawn and rubbed out: its ghost, and the eraser's pale smear over it."""
        self.line(a, b, "ghost", twice=False)
        A, B = self.m(a), self.m(b)
        self.extra.append(path(f"M{pen.pt(A)}L{pen.pt(B)}", stroke="#f6f0e2", stroke_width="26", opacity="0.55",
                               stroke_linecap="round", fill="none", filter="url(#擦)"))

    def svg(self):
        out = list(self.extra)
        for k, (w, op) in self.WEIGHTS.items():
            if self.d[k]:
                grain = {} if k == "ring" else {"filter": "url(#铅)"}
                out.append(path("".join(self.d[k]), fill="none", stroke=GRAPHITE, stroke_width=f"{w}",
                                stroke_linecap="round", stroke_linejoin="round", opacity=f"{op}", **grain))
        return '<g clip-path="url(#页内)">' + "\n".join(out) + "</g>"


# ---- the room's walls, sketched from their own sheets' coordinates -----------------------------------

WALL_VIEW = (200, 60, 2400, 1440)
WALL_PAGE = (150, 180, 1250)


def floor_and_dado(p):
    p.line((200, 808), (2380, 808), "soft")
    p.line((200, 1090), (2380, 1090), "soft")
    for x in (420, 900, 1400, 1900, 2300):
        p.line((x, 1090), (1260 + (x - 1260) * 1.6, 1440), "hatch", twice=False)


def wall_a(p):
    floor_and_dado(p)
    # The door, its peephole and the latch plate.
    p.box(237, 237, 742, 1143)
    p.box(290, 300, 690, 1143, "soft")
    p.oval(489, 541, 14, 14, "firm")
    p.box(556, 594, 688, 815, "firm")
    p.poly([(622, 610), (668, 700), (576, 700)], "soft")
    p.poly([(576, 712), (668, 712), (622, 800)], "soft")
    p.line((545, 862), (636, 862))
    p.hatch_box(250, 250, 290, 1140, gap=14)
    # The bookcase: shelves, books, the cabinet and its strip lock.
    p.box(805, 149, 1222, 1169)
    for y in (378, 527, 677, 770):
        p.line((830, y), (1200, y), "soft")
    x = 840
    while x < 1180:
        w = R.uniform(22, 40)
        for top, base in ((250, 378), (400, 527), (555, 677)):
            if R.random() < 0.85:
                t = top + R.uniform(0, 35)
                p.poly([(x, base), (x, t), (x + w, t), (x + w, base)], "hatch", closed=False)
        x += w + R.uniform(2, 6)
    p.box(830, 800, 1200, 1134, "soft")
    p.line((1015, 800), (1015, 1134), "soft")
    p.box(942, 877, 1074, 1035)
    p.hatch_box(1180, 160, 1222, 1160, gap=12)
    # The whiteboard with its three sketches and the sticker.
    p.box(1450, 320, 1957, 672)
    p.line((1490, 690), (1920, 690), "soft")
    p.box(1715, 365, 1905, 540, "soft")
    p.oval(1560, 590, 60, 30, "soft")
    p.box(1779, 548, 1934, 652, "soft")
    # The desk: top, middle drawer, the pedestal's two drawers.
    p.box(1275, 840, 2132, 911)
    p.box(1438, 919, 1718, 1014)
    p.line((1540, 966), (1616, 966), "firm")
    p.box(1805, 919, 2074, 1204)
    p.line((1805, 1051), (2074, 1051))
    p.line((1305, 911), (1305, 1209))
    p.line((1340, 911), (1340, 1209), "soft")
    p.hatch_box(1440, 1020, 1800, 1200, gap=18)
    p.smudge([(1440, 1030), (1800, 1030), (1800, 1200), (1440, 1200)], 0.12)
    # The clock.
    p.oval(2236, 334, 91, 91)
    p.line((2236, 334), (2290, 300), "soft")
    p.line((2236, 334), (2220, 280), "soft")
    p.erased((1380, 250), (1420, 700))


def wall_b(p):
    floor_and_dado(p)
    # Window and curtains on their rod, the cracks.
    p.line((735, 97), (1790, 97))
    p.box(782, 110, 1740, 914, "soft")
    for x in range(830, 1720, 70):
        p.line((x, 120), (x + R.uniform(-10, 10), 900), "hatch", twice=False)
    for cx, cy in ((1011, 422), (1257, 225), (1495, 468)):
        for k in range(6):
            a = k * math.pi / 3 + R.uniform(-0.3, 0.3)
            p.line((cx, cy), (cx + 50 * math.cos(a), cy + 50 * math.sin(a)), "soft", over=2, twice=False)
    # The bed: headboard, pillows, the cover running out of the view.
    p.box(882, 598, 1635, 949)
    p.box(880, 598, 920, 949, "soft")
    p.box(1600, 598, 1640, 949, "soft")
    p.oval(1095, 892, 150, 46, "soft")
    p.oval(1420, 892, 150, 46, "soft")
    p.poly([(880, 950), (527, 1440)], closed=False)
    p.poly([(1653, 950), (1987, 1440)], closed=False)
    p.hatch([(880, 960), (1653, 960), (1987, 1440), (527, 1440)], gap=26, angle=-60)
    # The bedside table with its drawer and the keypad door; lamp, telephone, the note.
    p.box(325, 818, 774, 1160)
    p.box(360, 861, 740, 958, "firm")
    p.box(360, 975, 740, 1140, "soft")
    p.box(483, 1002, 624, 1125, "soft")
    p.line((345, 1160), (345, 1204))
    p.line((755, 1160), (755, 1204))
    p.poly([(400, 712), (378, 712), (420, 589), (520, 589), (559, 712)])
    p.line((470, 712), (470, 818))
    p.oval(470, 815, 60, 12, "soft")
    p.poly([(590, 823), (600, 760), (740, 760), (756, 823)])
    p.curve([(575, 752), (620, 730), (700, 728), (770, 750)], "firm")
    p.poly([(512, 860), (682, 842), (688, 884), (518, 898)], "firm")
    p.hatch_box(330, 1140, 770, 1160, gap=10)
    p.smudge([(330, 1165), (770, 1165), (760, 1210), (340, 1210)], 0.18)
    # The telescope, the frames, and the tape on the floor.
    p.poly([(1688, 600), (2030, 860), (2010, 890), (1670, 630)])
    p.line((1880, 790), (1828, 1195))
    p.line((1900, 790), (1987, 1195))
    p.line((1890, 790), (1905, 1180), "soft")
    for x0, y0, x1, y1 in ((1960, 313, 2066, 454), (2101, 295, 2229, 461), (2261, 330, 2352, 461)):
        p.box(x0, y0, x1, y1, "soft")
    p.oval(2022, 1292, 60, 36)
    p.oval(2022, 1292, 24, 14, "soft")
    p.erased((560, 300), (700, 420))


def wall_c(p):
    floor_and_dado(p)
    # The covers pinned over the thermometer.
    for i, (y0, y1) in enumerate(((280, 400), (400, 520), (520, 630), (630, 730))):
        dx = R.uniform(-14, 14)
        p.poly([(185 + dx, y0), (350 + dx, y0 + 8), (345 + dx, y1), (190 + dx, y1 - 6)])
        for k in range(2):
            p.line((215 + dx, y0 + 40 + k * 30), (320 + dx, y0 + 44 + k * 30), "hatch", twice=False)
    # Two small frames.
    p.box(497, 302, 627, 461, "soft")
    p.box(686, 281, 795, 422, "soft")
    # The radio on the sideboard, and the battery beside it.
    p.curve([(513, 847), (513, 640), (560, 570), (760, 560), (960, 575), (1002, 650), (1002, 847)])
    p.line((513, 847), (1002, 847))
    p.box(585, 742, 932, 782, "soft")
    p.oval(603, 812, 22, 22, "soft")
    p.oval(914, 812, 22, 22, "soft")
    for x in range(560, 960, 48):
        p.line((x, 610), (x, 730), "hatch", twice=False)
    p.box(357, 849, 1160, 888)
    p.box(380, 888, 1140, 1151, "soft")
    p.line((760, 888), (760, 1151), "soft")
    p.poly([(1050, 820), (1140, 800), (1152, 840), (1062, 861)])
    p.smudge([(380, 1160), (1140, 1160), (1130, 1210), (390, 1210)], 0.16)
    # The synthesis bench: bell jar, tubes, screen, gauges and the ports.
    p.box(1424, 612, 2176, 1046)
    p.curve([(1556, 606), (1560, 500), (1629, 454), (1698, 500), (1702, 606)], "soft")
    p.box(1872, 470, 1925, 606, "soft")
    p.box(2043, 470, 2096, 606, "soft")
    p.curve([(1898, 470), (1960, 420), (2070, 470)], "soft")
    p.box(1486, 665, 1740, 805, "soft")
    p.oval(1828, 735, 50, 50, "soft")
    p.oval(1987, 735, 50, 50, "soft")
    for cx in (1556, 1728, 1899):
        p.oval(cx, 950, 62, 44, "soft")
    p.box(2004, 905, 2136, 998, "soft")
    p.line((1460, 1046), (1460, 1204))
    p.line((2140, 1046), (2140, 1204))
    p.hatch_box(1430, 1050, 2170, 1090, gap=12)
    p.erased((1300, 300), (1350, 680))


def wall_d(p):
    floor_and_dado(p)
    # The set, its aerials, and the low cabinet's two doors.
    p.box(462, 619, 856, 879)
    p.box(492, 647, 738, 853, "firm")
    p.hatch_box(500, 655, 730, 845, gap=14)
    p.oval(800, 686, 18, 18, "soft")
    p.oval(800, 752, 18, 18, "soft")
    p.line((659, 610), (559, 418), "soft")
    p.line((659, 610), (791, 432), "soft")
    p.box(241, 883, 1007, 923)
    p.box(278, 928, 615, 1160)
    p.box(629, 928, 970, 1160, "soft")
    p.oval(584, 1041, 10, 10, "soft")
    p.oval(665, 1041, 10, 10, "soft")
    p.smudge([(260, 1165), (990, 1165), (980, 1210), (270, 1210)], 0.16)
    # The big cabinet's nine doors with their numbers, the lock and the sticker.
    p.box(1046, 418, 1665, 1169)
    cols = ((1086, 1262), (1269, 1442), (1450, 1621))
    rows = ((483, 691), (698, 905), (912, 1120))
    for r, (y0, y1) in enumerate(rows):
        for c, (x0, x1) in enumerate(cols):
            p.box(x0, y0, x1, y1, "soft")
            p.box((x0 + x1) / 2 - 22, y0 + 14, (x0 + x1) / 2 + 22, y0 + 52, "hatch")
    p.box(1139, 779, 1217, 875, "soft")
    p.oval(1445, 826, 20, 24, "soft")
    p.box(1482, 786, 1600, 905, "soft")
    for k in range(4):
        p.oval(1510 + (k % 2) * 60, 820 + (k // 2) * 50, 8, 7, "hatch")
    p.hatch_box(1630, 430, 1665, 1160, gap=12)
    # The painting with its moon.
    p.box(1837, 237, 2241, 563)
    p.box(1870, 265, 2208, 535, "soft")
    p.oval(2127, 330, 24, 24, "soft")
    p.curve([(1880, 480), (1990, 420), (2080, 470), (2200, 440)], "hatch")
    p.erased((1700, 300), (1780, 640))


# ---- close-ups --------------------------------------------------------------------------------------

def phone(p):
    p.line((300, 1320), (2300, 1320), "soft")
    p.curve([(756, 290), (790, 200), (1280, 190), (1790, 200), (1807, 300), (1760, 360), (1280, 340), (800, 360), (756, 290)])
    p.poly([(809, 343), (1758, 343), (1899, 1310), (677, 1310)])
    p.box(993, 448, 1565, 601)
    p.hatch_box(1000, 455, 1560, 595, gap=14)
    for y0, y1 in ((654, 782), (805, 935), (955, 1085), (1104, 1234)):
        for x0, x1 in ((984, 1169), (1187, 1371), (1389, 1573)):
            p.box(x0, y0, x1, y1, "soft")
    # The curly cord.
    pts = []
    for i in range(60):
        t = i / 59
        cx = 760 - 260 * math.sin(t * math.pi) + 40 * math.cos(t * 40)
        cy = 340 + 900 * t + 22 * math.sin(t * 40)
        pts.append((cx, cy))
    p.curve(pts, "soft", amp=0.4)
    # Where the note's number stays, beside the keys.
    p.line((1990, 360), (2190, 360), "soft")
    p.line((1970, 450), (2210, 450), "soft")
    p.smudge([(690, 1320), (1890, 1320), (1880, 1370), (700, 1370)], 0.2)


def radio(p):
    p.curve([(559, 1169), (559, 330), (700, 190), (1280, 180), (1860, 190), (2009, 330), (2009, 1169)])
    p.line((559, 1169), (2009, 1169))
    p.box(628, 299, 1204, 932)
    for x in range(680, 1180, 92):
        p.line((x, 320), (x, 910), "soft")
    p.hatch_box(640, 310, 1195, 920, gap=20)
    p.box(1257, 299, 1925, 594)
    for k in range(22):
        x = 1300 + k * 28
        p.line((x, 345), (x, 345 + (50 if k % 2 else 80)), "hatch", twice=False)
    p.line((1350, 320), (1350, 580), "firm")
    p.box(1392, 612, 1807, 730, "soft")
    p.oval(1438, 900, 150, 150)
    p.oval(1438, 900, 90, 90, "soft")
    p.line((1438, 790), (1438, 860), "firm")
    p.oval(1779, 900, 150, 150, "soft")
    p.box(677, 993, 888, 1116, "soft")
    p.box(941, 993, 1152, 1116, "soft")
    for x in (700, 759, 819, 900, 960, 1020, 1798, 1858):
        p.oval(x, 258, 16, 16, "soft")
    p.poly([(2009, 250), (2140, 300), (2140, 1169)], "soft", closed=False)
    p.hatch([(2009, 250), (2140, 300), (2140, 1169), (2009, 1169)], gap=12)
    p.smudge([(570, 1175), (2130, 1175), (2120, 1230), (580, 1230)], 0.2)


def thermometer(p):
    p.box(1125, 149, 1438, 1248)
    p.box(1150, 175, 1412, 1222, "soft")
    p.curve([(1248, 844), (1248, 300), (1279, 272), (1310, 300), (1310, 844)])
    p.oval(1280, 888, 56, 56)
    for k in range(14):
        y = 290 + k * 40
        p.line((1335, y), (1335 + (44 if k % 3 == 0 else 24), y), "soft", twice=False)
        if k % 3 == 0:
            p.line((1190, y), (1220, y), "soft", twice=False)
    p.curve([(1384, 260), (1400, 290), (1384, 320), (1368, 290), (1384, 260)], "soft")
    for a in range(3):
        ang = a * math.pi / 3
        p.line((1384 - 26 * math.cos(ang), 788 - 26 * math.sin(ang)), (1384 + 26 * math.cos(ang), 788 + 26 * math.sin(ang)), "soft", twice=False)
    p.box(1174, 998, 1385, 1164)
    p.box(1190, 1014, 1369, 1148, "hatch")
    p.hatch_box(1140, 160, 1170, 1240, gap=12)
    p.smudge([(1140, 1250), (1440, 1250), (1430, 1290), (1150, 1290)], 0.2)


def tv_set(p):
    p.line((200, 1016), (2500, 1016), "soft")
    p.box(559, 120, 1719, 999)
    p.curve([(700, 250), (1060, 210), (1410, 250), (1440, 520), (1410, 790), (1060, 820), (700, 790), (670, 520), (700, 250)], "firm")
    for y in range(230, 580, 46):
        p.line((1540, y), (1670, y), "soft", twice=False)
    p.oval(1600, 700, 50, 50, "soft")
    p.oval(1600, 830, 50, 50, "soft")
    p.oval(1600, 940, 16, 16, "soft")
    p.box(600, 999, 680, 1040, "soft")
    p.box(1600, 999, 1680, 1040, "soft")
    # The remote and its keys.
    p.curve([(1900, 302), (2200, 302), (2250, 360), (2250, 1270), (2200, 1318), (1900, 1318), (1851, 1270), (1851, 360), (1900, 302)])
    p.box(2060, 360, 2219, 478)
    p.oval(1948, 418, 18, 18, "soft")
    for y0, y1 in ((540, 682), (721, 861), (900, 1041)):
        p.box(1881, y0, 2039, y1, "soft")
        p.box(2060, y0, 2219, y1, "soft")
    p.hatch([(1851, 360), (1900, 302), (1900, 1318), (1851, 1270)], gap=12)
    p.smudge([(560, 1010), (1720, 1010), (1700, 1060), (580, 1060)], 0.2)


def tv_off(p):
    tv_set(p)
    p.hatch([(710, 260), (1400, 260), (1420, 780), (700, 780)], gap=18, angle=-40)
    p.hatch([(710, 260), (1400, 260), (1420, 780), (700, 780)], gap=30, angle=-130)
    p.curve([(760, 300), (900, 270)], "ghost")


def tv_fire(p):
    tv_set(p)
    # Bricks, mantel, the hearth's dark mouth with its logs, and the odd brick to its right.
    for r, y in enumerate(range(250, 780, 52)):
        p.line((700, y), (1410, y), "hatch", twice=False)
        for x in range(720 + (r % 2) * 50, 1400, 100):
            p.line((x, y), (x, y + 52), "hatch", twice=False)
    p.box(690, 369, 1420, 400)
    p.box(874, 401, 1239, 773)
    p.hatch_box(880, 405, 1235, 700, gap=10, angle=-40)
    p.hatch_box(880, 405, 1235, 700, gap=18, angle=-130)
    for k in range(3):
        p.curve([(910 + k * 20, 760 - k * 16), (1100, 735 - k * 16), (1200 - k * 20, 748 - k * 18)], "firm")
    p.box(1248, 462, 1396, 560)


def keypad(p):
    for y in range(60, 1400, 90):
        p.line((200, y), (740, y), "hatch", twice=False)
        p.line((1820, y), (2400, y), "hatch", twice=False)
    p.box(756, 53, 1802, 1389, "soft")
    p.box(874, 141, 1688, 1287)
    p.box(900, 168, 1662, 1260, "soft")
    p.box(946, 220, 1473, 401)
    p.hatch_box(950, 225, 1468, 396, gap=14)
    for y in (250, 309, 369):
        p.oval(1565, y, 16, 16, "soft")
    icon_fire = [(1034, 410), (1050, 440), (1040, 462), (1028, 462), (1018, 440)]
    p.curve(icon_fire + [icon_fire[0]], "firm")
    p.curve([(1115, 458), (1143, 425), (1171, 458)], "firm")
    for k in range(4):
        p.oval(1125 + k * 12, 412 - (k % 2) * 6, 3, 3, "firm")
    p.line((1232, 420), (1278, 452), "firm")
    p.line((1232, 452), (1278, 420), "firm")
    p.curve([(1360, 410), (1372, 425), (1360, 440), (1372, 458)], "firm")
    p.curve([(1376, 410), (1388, 425), (1376, 440), (1388, 458)], "firm")
    for y0, y1 in ((480, 633), (661, 812), (840, 993), (1020, 1173)):
        for x0, x1 in ((953, 1127), (1192, 1366), (1433, 1605)):
            p.box(x0, y0, x1, y1, "soft")
    p.curve([(1300, 1180), (1270, 1200), (1284, 1230), (1310, 1226)], "soft")
    p.hatch([(756, 53), (874, 141), (874, 1287), (756, 1389)], gap=12)


# ---- the ten pictures: sketch, marks and words -------------------------------------------------------

def words(text, x, y, w=560, angle=0):
    """A handwritten line with its box's top left at page (x, y)."""
    return (text, x, y, w, angle)


def picture(name, draw, view, page, marks, lines):
    p = Pencil(view, page)
    draw(p)
    for kind, *args in marks:
        getattr(p, kind)(*[tuple(a) if isinstance(a, list) else a for a in args])
    return name, p.svg(), lines


CLOSE_VIEW = (200, 40, 2400, 1400)
CLOSE_PAGE = (150, 180, 1250)
ROWS = (895, 967, 1039)
# Low on the page, apart from the night's first steps: what to do once he has slept.
AFTER = 1170


def pictures():
    wall = dict(view=WALL_VIEW, page=WALL_PAGE)
    close = dict(view=CLOSE_VIEW, page=CLOSE_PAGE)
    r0, r1, r2 = ROWS
    # Marks are in the view's own sheet units; words and the tails of arrows are page points below the sketch.
    return [
        picture("墙a", wall_a, **wall,
                marks=[("ring", 1578, 966, 210, 95), ("note_arrow", (820, 885), (1560, 1070)),
                       ("ring", 489, 541, 75, 75), ("note_arrow", (330, 885), (480, 625))],
                lines=[words("睡醒了，", 190, r0, 380), words("看看猫眼。", 190, r1, 380),
                       words("中间抽屉里，", 660, r0), words("还有一卷胶带。", 660, r1),
                       words("看过猫眼，就去听收音机。", 190, AFTER, 900)]),
        picture("墙b", wall_b, **wall,
                marks=[("ring", 600, 865, 160, 75), ("ring", 2022, 1292, 120, 90),
                       ("arrow", (1980, 1200), (1500, 660))],
                lines=[words("先读床头这张纸。", 190, r0, 620), words("地上的胶带，", 700, r1, 480),
                       words("贴在窗缝上。", 700, r2, 480), words("睡醒了，转身去看门。", 190, AFTER, 760)]),
        picture("墙c", wall_c, view=(120, 60, 2320, 1440), page=WALL_PAGE,
                marks=[("ring", 268, 505, 160, 280), ("ring", 1100, 830, 100, 75),
                       ("note_arrow", (800, 885), (1110, 905))],
                lines=[words("一张张揭开，", 190, r0, 440), words("后面是温度计。", 190, r1, 480),
                       words("电池在这儿。", 720, r0, 440), words("看过猫眼，再来听收音机。", 190, AFTER, 900)]),
        picture("墙d", wall_d, view=(120, 60, 2320, 1440), page=WALL_PAGE,
                marks=[("ring", 446, 1044, 220, 160), ("ring", 660, 720, 270, 210),
                       ("note_arrow", (300, 885), (400, 1215))],
                lines=[words("左边柜门里有胶带。", 190, r0, 660), words("电视，也开开看。", 190, r1, 660),
                       words("睡醒了，先去门那边。", 190, AFTER, 760)]),
        picture("墙b电话", phone, **close,
                marks=[("ring", 2090, 405, 190, 110), ("note_arrow", (1000, 885), (2100, 540))],
                lines=[words("这是供暖站。", 640, r0, 480), words("别的号码，", 640, r1, 480),
                       words("在名片和收音机里。", 640, r2, 600)]),
        picture("墙c收音机界面", radio, **close,
                marks=[("ring", 1438, 900, 200, 200), ("ring", 860, 258, 240, 75), ("arrow", (1300, 760), (920, 350))],
                lines=[words("慢慢转这个旋钮。", 190, r0, 620), words("灯一亮，就有台。", 190, r1, 620)]),
        picture("墙c温度计界面", thermometer, **close,
                marks=[("ring", 1280, 1081, 230, 160)],
                lines=[words("这里缺一节电池。", 190, r0, 620), words("收音机旁边有。", 190, r1, 620)]),
        picture("墙d电视内", tv_off, **close,
                marks=[("ring", 2140, 419, 150, 110), ("ring", 2050, 790, 280, 340)],
                lines=[words("先开电源。", 190, r0, 400), words("按 3 换下一个台，", 190, r1, 620),
                       words("有个台在放壁炉。", 190, r2, 620)]),
        picture("墙d电视内壁炉界面", tv_fire, **close,
                marks=[("ring", 1056, 700, 260, 160), ("ring", 1322, 511, 120, 90)],
                lines=[words("拿火柴，点这里。", 190, r0, 620), words("旁边那块砖，", 190, r1, 500),
                       words("也点一下。", 190, r2, 500)]),
        picture("墙d电视内壁炉密码界面", keypad, **close,
                marks=[("ring", 1200, 436, 270, 75), ("note_arrow", (560, 885), (1000, 490))],
                lines=[words("这四个记号，", 190, r0, 480), words("白板贴纸上也有。", 190, r1, 620),
                       words("照这个顺序读。", 190, r2, 520)]),
    ]


# ---- writing --------------------------------------------------------------------------------------

def fragment(items):
    out = ['<?xml version="1.0" encoding="utf-8"?>',
           "<!-- Night 1's hint pictures: each page of the notebook, with its handwritten words beside its marks.",
           "     Written by tools/art/night1_hints.py with level1/hints.svg; change them there. -->",
           "<fragment>"]
    for name, _, lines in items:
        out.append(f'  <object name="{name}" sheet="level1/hints.svg#{name}" active="false">')
        out.append("    <Image CatchesTaps=\"false\" />")
        out.append("    <TipsImg />")
        for i, (text, x, y, w, angle) in enumerate(lines, 1):
            h = 80
            cx, cy = x + w / 2 - CENTRE[0], CENTRE[1] - (y + h / 2)
            turn = f' angle="{angle}"' if angle else ""
            out.append(f'    <object name="字{i}" pos="{I(cx)},{I(cy)}" size="{w},{h}"{turn}>')
            out.append(f'      <Label Text="{text}" FontSize="{FONT}" Color="{WORDS}" HAlign="Left" VAlign="Middle" />')
            out.append("    </object>")
        out.append("  </object>")
    out.append("</fragment>")
    return "\n".join(out) + "\n"


def main():
    items = pictures()
    body = "\n".join(f'<g id="{name}">\n<use href="#纸页"/>\n{svg}\n</g>' for name, svg, _ in items)
    s = ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
         "<!-- Night 1's hint pages: pencil on a notebook page, one group per view. -->\n"
         + DEFS.replace("PAPER", paper()) + "\n" + body + "\n</svg>\n")
    with open("content/art/level1/hints.svg", "w", encoding="utf-8") as f:
        f.write(s)
    with open("content/scenes/level1/hints.xml", "w", encoding="utf-8") as f:
        f.write(fragment(items))
    print("content/art/level1/hints.svg", len(s.encode()), "bytes,", s.count('filter="url'), "filtered")


if __name__ == "__main__":
    main()
