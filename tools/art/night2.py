"""Night 2's own things: on the four walls (the box, the solvent, the kettle and its cord, the whiteboard's
pages, the medicine sheet, the flower in its glass, the cracks, the frames' nails and the painting, the cat, the
cabinet's contents, the pool), the steam that fills the room, and the night's items. The fog night's light: a
huge low moon, pale green-white, from the window on wall B; the lamp the one warm source.

Run from the repository root; writes the sheets under content/art/level2/ and content/image/互动道具/level2.svg."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import pen
from pen import I, wob, smooth, path, el, rrect, subdiv

pen.R = random.Random(2026)
R = pen.R

SHADOW = "#06100e"
WALL = "#1f3330"
MOSS = "#3f6b4a"
LEAF = "#5f9a5a"
LEAF2 = "#9fd08a"
STEAM = "#cfe6df"
MOON = "#f3efd6"
HALO = "#d8e8c0"
SAP = "#6fd6ff"
LAMP = "#ffb35a"
BRASS = "#d6bb82"
INK = "#2a211c"
PAPER = "#e8dcc0"

DEFS = f"""<defs>
<filter id="影" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="10"/></filter>
<filter id="影小" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="4"/></filter>
<filter id="辉" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur stdDeviation="22"/></filter>
<filter id="雾" x="-30%" y="-80%" width="160%" height="260%"><feGaussianBlur stdDeviation="28"/></filter>
<filter id="雾细" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="6"/></filter>
<filter id="木纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.05 0.004" numOctaves="3" seed="5" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#07060a"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="漆纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.02 0.06" numOctaves="3" seed="9" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.3"/></feComponentTransfer><feFlood flood-color="#1a0606"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="纸纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.09 0.05" numOctaves="3" seed="4" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.3"/></feComponentTransfer><feFlood flood-color="#4a4438"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="苔纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.12" numOctaves="3" seed="12" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.6"/></feComponentTransfer><feFlood flood-color="#9fd08a"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="釉纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.03" numOctaves="2" seed="21" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.4"/></feComponentTransfer><feFlood flood-color="#f3efd6"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="灰泥" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.07" numOctaves="3" seed="33" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.5" intercept="-1.5"/></feComponentTransfer><feFlood flood-color="#06100e"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<linearGradient id="漆" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6e2a20"/><stop offset="0.55" stop-color="#44181a"/><stop offset="1" stop-color="#1e0c0e"/></linearGradient>
<linearGradient id="漆顶" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a44a36"/><stop offset="1" stop-color="#6a2420"/></linearGradient>
<linearGradient id="铜" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.55" stop-color="#8f7446"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="褐瓶" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2a1408"/><stop offset="0.3" stop-color="#7a4418"/><stop offset="0.55" stop-color="#4a2410"/><stop offset="1" stop-color="#1a0c06"/></linearGradient>
<linearGradient id="搪瓷" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2e3e38"/><stop offset="0.35" stop-color="#7a9486"/><stop offset="0.7" stop-color="#56705f"/><stop offset="1" stop-color="#1e2a26"/></linearGradient>
<linearGradient id="纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#efe4c8"/><stop offset="0.5" stop-color="#cdbf9e"/><stop offset="1" stop-color="#8f9282"/></linearGradient>
<linearGradient id="玻" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#cfe6df" stop-opacity="0.15"/><stop offset="0.25" stop-color="#cfe6df" stop-opacity="0.45"/><stop offset="0.5" stop-color="#cfe6df" stop-opacity="0.12"/><stop offset="1" stop-color="#cfe6df" stop-opacity="0.3"/></linearGradient>
<linearGradient id="水" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9fc4b6" stop-opacity="0.5"/><stop offset="1" stop-color="#3f6b5a" stop-opacity="0.7"/></linearGradient>
<linearGradient id="蓝汁" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#bfefff"/><stop offset="0.5" stop-color="#6fd6ff"/><stop offset="1" stop-color="#2a7aa8"/></linearGradient>
<linearGradient id="叶" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#9fd08a"/><stop offset="0.6" stop-color="#5f9a5a"/><stop offset="1" stop-color="#2a4a32"/></linearGradient>
<linearGradient id="苔" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3f6b4a"/><stop offset="1" stop-color="#12241a"/></linearGradient>
<linearGradient id="木" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6a4a34"/><stop offset="0.6" stop-color="#3e3430"/><stop offset="1" stop-color="#1e1a1a"/></linearGradient>
<linearGradient id="猫" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8a8a7a"/><stop offset="0.5" stop-color="#4a4a44"/><stop offset="1" stop-color="#1e2220"/></linearGradient>
<linearGradient id="铁" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#aab4ac"/><stop offset="0.5" stop-color="#5a645e"/><stop offset="1" stop-color="#22282a"/></linearGradient>
<linearGradient id="汽带" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#cfe6df" stop-opacity="0"/><stop offset="0.5" stop-color="#cfe6df" stop-opacity="0.28"/><stop offset="1" stop-color="#cfe6df" stop-opacity="0"/></linearGradient>
<radialGradient id="光点"><stop offset="0" stop-color="#d8e8c0" stop-opacity="0.35"/><stop offset="1" stop-color="#d8e8c0" stop-opacity="0"/></radialGradient>
<radialGradient id="暖点"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.5"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
<radialGradient id="蓝辉"><stop offset="0" stop-color="#6fd6ff" stop-opacity="0.7"/><stop offset="0.5" stop-color="#6fd6ff" stop-opacity="0.25"/><stop offset="1" stop-color="#6fd6ff" stop-opacity="0"/></radialGradient>
<radialGradient id="月辉"><stop offset="0" stop-color="#f3efd6" stop-opacity="0.8"/><stop offset="0.5" stop-color="#d8e8c0" stop-opacity="0.3"/><stop offset="1" stop-color="#d8e8c0" stop-opacity="0"/></radialGradient>
<radialGradient id="火花"><stop offset="0" stop-color="#fff8d0" stop-opacity="1"/><stop offset="0.3" stop-color="#ffd070" stop-opacity="0.8"/><stop offset="1" stop-color="#ff8a30" stop-opacity="0"/></radialGradient>
<radialGradient id="洞"><stop offset="0" stop-color="#000000" stop-opacity="0.95"/><stop offset="0.7" stop-color="#06100e" stop-opacity="0.8"/><stop offset="1" stop-color="#06100e" stop-opacity="0"/></radialGradient>
<radialGradient id="墙印"><stop offset="0" stop-color="#5a7a6a" stop-opacity="0.55"/><stop offset="0.8" stop-color="#4a6a5a" stop-opacity="0.4"/><stop offset="1" stop-color="#4a6a5a" stop-opacity="0"/></radialGradient>
</defs>"""


class Sheet:
    """One drawing: top-level groups by object name, nested groups by path with '-' for '/'."""

    def __init__(self, comment):
        self.comment = comment
        self.parts = []
        self.depth = 0

    def open(self, gid, hidden=False):
        self.parts.append(f'<g id="{gid}">')
        self.depth += 1

    def close(self):
        self.parts.append("</g>")
        self.depth -= 1

    def add(self, *items):
        for it in items:
            if isinstance(it, (list, tuple)):
                self.add(*it)
            else:
                self.parts.append(it)

    def group(self, gid, *items):
        self.open(gid)
        self.add(*items)
        self.close()

    def write(self, name):
        assert self.depth == 0, name
        body = "\n".join(self.parts)
        s = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
             f"<!-- {self.comment} -->\n{DEFS}\n{body}\n</svg>\n")
        os.makedirs(os.path.dirname(name), exist_ok=True)
        with open(name, "w", encoding="utf-8") as f:
            f.write(s)
        n = s.count('filter="url')
        print(name, len(s.encode()), "bytes,", n, "filtered")
        assert len(s.encode()) <= 150_000 and n <= 90, name


# Drawing helpers: the five passes -------------------------------------------------------------------------------

def P(d, **kw):
    return path(d, **kw)


def circ(cx, cy, r, **kw):
    return el("circle", cx=I(cx), cy=I(cy), r=I(r), **kw)


def ell(cx, cy, rx, ry, **kw):
    return el("ellipse", cx=I(cx), cy=I(cy), rx=I(rx), ry=I(ry), **kw)


def contact(cx, cy, rx, ry=None, op=0.7):
    """(a) the soft shadow that seats a thing."""
    return ell(cx, cy, rx, ry or rx * 0.18, fill=SHADOW, opacity=op, filter="url(#影)")


def body(d, fill, tex=None, tex_op=0.45, rim=None, rim_op=0.7, rim_w=2.5):
    """(b) base fill, (c) texture inside the shape, (e) a rim on the edges the moon lights."""
    out = [P(d, fill=fill)]
    if tex:
        out.append(P(d, fill="#000", filter=f"url(#{tex})", opacity=tex_op))
    if rim:
        out.append(P(rim, fill="none", stroke=HALO, stroke_width=rim_w, stroke_linecap="round", opacity=rim_op))
    return out


def shade(pts, w=10, op=0.45, closed=False):
    """(d) a dark blurred stroke where things meet or fold."""
    return P(smooth(pts, closed=closed), fill="none", stroke=SHADOW, stroke_width=w, stroke_linecap="round",
             opacity=op, filter="url(#影小)")


def line(pts, colour, w, op=1.0, amp=1.2, step=30):
    d = smooth(subdiv(pts, step, amp, closed=False), closed=False)
    return P(d, fill="none", stroke=colour, stroke_width=f"{w:.1f}", stroke_linecap="round",
             stroke_linejoin="round", opacity=f"{op:.2f}")


def glint(cx, cy, r, op=0.9):
    """A soft radial glint (at most 35% at its heart) for small things that answer a tap."""
    return circ(cx, cy, r, fill="url(#光点)", opacity=op)


def hit(x0, y0, x1, y1):
    """A clear rectangle: makes a group's bounds the tap area it must have."""
    return f'<rect x="{I(x0)}" y="{I(y0)}" width="{I(x1 - x0)}" height="{I(y1 - y0)}" fill="#000" opacity="0.004"/>'


def box_pts(x0, y0, x1, y1):
    return [(x0, y0), (x1, y0), (x1, y1), (x0, y1)]


def leaf(x, y, L, ang, w=0.38):
    a = math.radians(ang)
    ux, uy = math.cos(a), math.sin(a)
    nx, ny = -uy, ux
    tip = (x + ux * L, y + uy * L)
    l1 = (x + ux * L * 0.45 + nx * L * w, y + uy * L * 0.45 + ny * L * w)
    l2 = (x + ux * L * 0.45 - nx * L * w, y + uy * L * 0.45 - ny * L * w)
    return smooth([(x, y), l1, tip, l2])


def vine(points, leaves_every=60, L=26, seed=0):
    """A creeping stem with leaves along it: stem stroke, leaves in two greens, a rim on the upper ones."""
    rng = random.Random(seed)
    out = [line(points, "#2a4a32", 5, 0.95)]
    total = []
    for (a, b) in zip(points, points[1:]):
        n = max(1, int(math.hypot(b[0] - a[0], b[1] - a[1]) / leaves_every))
        for k in range(n):
            t = (k + 0.5) / n
            total.append((a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t, math.degrees(math.atan2(b[1] - a[1], b[0] - a[0]))))
    dark, light = [], []
    for i, (x, y, ang) in enumerate(total):
        side = 1 if i % 2 else -1
        d = leaf(x, y, L * rng.uniform(0.7, 1.2), ang + side * rng.uniform(40, 80))
        (light if rng.random() < 0.4 else dark).append(d)
    out.append(P("".join(dark), fill=LEAF, opacity=0.85))
    out.append(P("".join(light), fill=LEAF2, opacity=0.7))
    return out


def moss(x0, x1, y, h, seed):
    """A cushion of moss along an edge (the skirting, a furniture foot), with its texture."""
    rng = random.Random(seed)
    top = [(x0, y)]
    x = x0
    while x < x1:
        x += rng.uniform(18, 40)
        top.append((min(x, x1), y - rng.uniform(h * 0.3, h)))
    top.append((x1, y))
    d = smooth(top + [(x1, y + h * 0.4), (x0, y + h * 0.4)])
    return [P(d, fill="url(#苔)", opacity=0.5), P(d, fill="#000", filter="url(#苔纹)", opacity=0.22)]


def steam_bands(seed, bands, op_scale=1.0):
    """Soft bands of steam: thick near the floor, wisps higher up. The picture is mostly clear between them."""
    rng = random.Random(seed)
    out = []
    for (y, h, op) in bands:
        pts = [(-80 + k * 330, y + rng.uniform(-h * 0.35, h * 0.35)) for k in range(10)]
        bottom = [(x, yy + h + rng.uniform(-h * 0.25, h * 0.25)) for x, yy in reversed(pts)]
        out.append(P(smooth(pts + bottom), fill=STEAM, opacity=f"{op * op_scale:.2f}", filter="url(#雾)"))
    return out


from digits import digit  # noqa: E402

MARK = "#2c3a36"      # whiteboard marker, dark green-black
MARK_R = "#8a2e22"    # red marker


def numeral(text, x, y, h, colour, w=None, op=1.0):
    """A run of brush digits (and the mode signs Ⅰ, Ⅱ as strokes) starting at x, centred on y."""
    out = []
    k = h / 140
    for ch in text:
        if ch in "ⅠⅡ":
            n = 1 if ch == "Ⅰ" else 2
            for j in range(n):
                xx = x + 18 * k + j * 34 * k
                out.append(line([(xx, y - 60 * k), (xx, y + 60 * k)], colour, w or h * 0.1, op))
            out.append(line([(x, y - 64 * k), (x + (36 + 34 * (n - 1)) * k, y - 64 * k)], colour, (w or h * 0.1) * 0.8, op))
            out.append(line([(x, y + 64 * k), (x + (36 + 34 * (n - 1)) * k, y + 64 * k)], colour, (w or h * 0.1) * 0.8, op))
            x += (60 + 34 * (n - 1)) * k
        elif ch == " ":
            x += 50 * k
        else:
            out.append(digit(ch, x + 50 * k, y, h, colour, w, op))
            x += 100 * k
    return out


def bottle_sketch(cx, by, h, colour, w):
    """A marker drawing of a bottle standing at (cx, by)."""
    hw = h * 0.28
    return line([(cx - h * 0.08, by - h), (cx - h * 0.08, by - h * 0.72), (cx - hw, by - h * 0.55), (cx - hw, by),
                 (cx + hw, by), (cx + hw, by - h * 0.55), (cx + h * 0.08, by - h * 0.72), (cx + h * 0.08, by - h)], colour, w)


def flask_sketch(cx, by, h, colour, w):
    hw = h * 0.4
    return line([(cx - h * 0.09, by - h), (cx - h * 0.09, by - h * 0.6), (cx - hw, by), (cx + hw, by),
                 (cx + h * 0.09, by - h * 0.6), (cx + h * 0.09, by - h)], colour, w)


def arrow(x0, y, x1, colour, w):
    return [line([(x0, y), (x1, y)], colour, w), line([(x1 - 14, y - 10), (x1, y), (x1 - 14, y + 10)], colour, w)]


# Wall A ----------------------------------------------------------------------------------------------------

BOX = (884, 566, 1096, 672)        # the lacquered box on the bookcase's third shelf
KETTLE = (1262, 676, 1440, 860)    # the kettle on the desk's left end
SOCKET = (1236, 1090)              # the wall socket at the skirting, left of the desk
CORD = [(1300, 852), (1284, 872), (1262, 900), (1250, 960), (1244, 1030), (1238, 1078)]
WBCELLS = [(1472, 340, 1700, 494), (1714, 340, 1940, 494), (1472, 504, 1700, 650), (1714, 504, 1940, 650)]


def three_tier_box(s):
    x0, y0, x1, y1 = BOX
    s.add(contact((x0 + x1) / 2, y1 - 2, (x1 - x0) * 0.55, 10))
    tiers = [(y0 + 8, y0 + 40, 0), (y0 + 40, y0 + 74, 6), (y0 + 74, y1, 10)]
    for (a, b, inset) in tiers:
        d = rrect(x0 + inset - 4, a, x1 - inset + 4, b, 6)
        s.add(body(d, "url(#漆)", "漆纹", 0.5, rim=f"M{x0 + inset} {a + 1}H{x1 - inset - 4}V{b - 4}", rim_op=0.55, rim_w=2))
        s.add(line([(x0 + inset, b - 1), (x1 - inset, b - 1)], SHADOW, 4, 0.7))
    # A gold line on each tier, a brass clasp with the ring lock's small face at the front.
    for (a, b, inset) in tiers:
        s.add(line([(x0 + inset + 10, (a + b) / 2), (x1 - inset - 10, (a + b) / 2)], "#b89a5a", 1.6, 0.55))
    cx = (x0 + x1) / 2
    s.add(P(rrect(cx - 22, y0 + 30, cx + 22, y0 + 70, 5), fill="url(#铜)"))
    s.add(circ(cx, y0 + 50, 10, fill="#3a2a18", stroke=BRASS, stroke_width=2))
    s.add(glint(cx + 8, y0 + 40, 30, 0.8))
    # Lid top catching the moon from the right.
    s.add(line([(x0 + 4, y0 + 9), (x1 - 6, y0 + 9)], HALO, 2, 0.5))


def solvent_spot(s):
    """The shelf spot where the brown bottle stands: only its shadow and a faint glint; the item draws itself."""
    s.add(contact(1112, 520, 46, 8, 0.6))


def kettle(s, x0, y0, x1, y1, scale=1.0):
    """An enamel electric kettle: body, lid, handle, spout, the base with its switch."""
    cx = (x0 + x1) / 2
    w = x1 - x0
    h = y1 - y0
    s.add(contact(cx, y1 - 2, w * 0.5, 12))
    base = rrect(x0 + w * 0.1, y1 - h * 0.12, x1 - w * 0.18, y1, 6)
    s.add(body(base, "#2a302e", rim=f"M{I(x0 + w * 0.12)} {I(y1 - h * 0.12)}H{I(x1 - w * 0.2)}", rim_op=0.5))
    bod = smooth([(x0 + w * 0.14, y1 - h * 0.12), (x0 + w * 0.08, y0 + h * 0.45), (x0 + w * 0.2, y0 + h * 0.2),
                  (cx - w * 0.06, y0 + h * 0.12), (x1 - w * 0.3, y0 + h * 0.2), (x1 - w * 0.22, y0 + h * 0.45),
                  (x1 - w * 0.24, y1 - h * 0.12)])
    s.add(body(bod, "url(#搪瓷)", "釉纹", 0.1))
    spout = smooth([(x1 - w * 0.26, y0 + h * 0.5), (x1 - w * 0.05, y0 + h * 0.22), (x1, y0 + h * 0.18),
                    (x1 - w * 0.02, y0 + h * 0.28), (x1 - w * 0.22, y0 + h * 0.66)])
    s.add(P(spout, fill="url(#搪瓷)"))
    handle = smooth([(x0 + w * 0.12, y0 + h * 0.3), (x0 - w * 0.06, y0 + h * 0.36), (x0 - w * 0.08, y0 + h * 0.62),
                     (x0 + w * 0.1, y0 + h * 0.76), (x0 + w * 0.12, y0 + h * 0.66), (x0 + w * 0.02, y0 + h * 0.58),
                     (x0 + w * 0.02, y0 + h * 0.42), (x0 + w * 0.14, y0 + h * 0.4)])
    s.add(P(handle, fill="#1e2422"))
    lid = smooth([(x0 + w * 0.24, y0 + h * 0.2), (cx - w * 0.06, y0 + h * 0.08), (x1 - w * 0.34, y0 + h * 0.2),
                  (cx - w * 0.06, y0 + h * 0.24)])
    s.add(P(lid, fill="#3a4a44"))
    s.add(circ(cx - w * 0.06, y0 + h * 0.1, w * 0.04, fill="#1e2422"))
    # An enamel chip, the shading under the shoulder, the moon's rim on the right and a glint.
    s.add(ell(x0 + w * 0.3, y0 + h * 0.62, w * 0.04, h * 0.025, fill="#1e2422", opacity=0.8))
    s.add(shade([(x0 + w * 0.16, y0 + h * 0.5), (x0 + w * 0.2, y1 - h * 0.2)], 14, 0.45))
    s.add(line([(x1 - w * 0.3, y0 + h * 0.22), (x1 - w * 0.22, y0 + h * 0.45), (x1 - w * 0.25, y1 - h * 0.14)], HALO, 2.5, 0.6))
    s.add(glint(x1 - w * 0.32, y0 + h * 0.34, w * 0.18, 0.8))


def cord(points, colour, w, burnt=False):
    out = [line(points, SHADOW, w + 6, 0.5), line(points, colour, w, 1.0)]
    out.append(line([(x + 1, y - 1) for x, y in points], HALO, 1.2, 0.35))
    return out


def wall_a_sheet():
    s = Sheet("Night 2 on wall A: the lacquered box on the bookcase, the kettle and its cord, the whiteboard's pages, the steam")
    # Overgrowth: moss on the skirting and the desk's feet, leaves over the bookcase's top and the door frame.
    s.open("生长")
    s.add(moss(200, 760, 1128, 26, 1), moss(1210, 1340, 1210, 20, 2), moss(1960, 2120, 1220, 22, 3), moss(2180, 2350, 1126, 20, 4))
    s.add(vine([(700, 150), (780, 146), (860, 160), (960, 150), (1060, 164), (1190, 150), (1260, 176)], 55, 26, 5))
    s.add(vine([(1262, 176), (1268, 260), (1256, 330), (1270, 420)], 50, 22, 6))
    s.add(vine([(210, 240), (230, 340), (214, 460), (232, 560)], 55, 22, 7))
    s.close()

    s.open("3层箱子btn")
    s.add(hit(BOX[0] - 8, BOX[1] - 14, BOX[2] + 8, BOX[3] + 4))
    three_tier_box(s)
    s.close()

    s.group("有机溶剂1位", contact(1112, 520, 46, 8, 0.6))
    s.group("获取有机溶剂1Btn", hit(1056, 396, 1168, 526), glint(1126, 430, 40, 0.7))

    s.open("水壶btn")
    s.add(hit(KETTLE[0] - 30, KETTLE[1] - 10, KETTLE[2] + 10, KETTLE[3] + 4))
    kettle(s, *KETTLE)
    s.close()

    s.open("电线组")
    s.open("电线组-初始")
    s.add(cord(CORD, "#1a1c1c", 7))
    s.add(P(rrect(SOCKET[0] - 26, SOCKET[1] - 30, SOCKET[0] + 26, SOCKET[1] + 30, 6), fill="#c9c4b0"))
    s.add(P(rrect(SOCKET[0] - 26, SOCKET[1] - 30, SOCKET[0] + 26, SOCKET[1] + 30, 6), fill="#000", filter="url(#纸纹)", opacity=0.3))
    s.add(circ(SOCKET[0] - 8, SOCKET[1] - 4, 4, fill=SHADOW), circ(SOCKET[0] + 8, SOCKET[1] - 4, 4, fill=SHADOW))
    s.close()
    # The cord burnt through just above the socket: charred, split, the copper showing.
    s.open("电线组-损坏")
    bx, by = 1242, 1046
    s.add(hit(bx - 60, by - 56, bx + 60, by + 56))
    s.add(circ(bx, by, 60, fill="url(#暖点)", opacity=0.5))
    s.add(line([(1244, 1000), (1243, 1030)], "#1a1c1c", 7), line([(1241, 1062), (1238, 1078)], "#1a1c1c", 7))
    s.add(ell(bx, by, 22, 30, fill="#0a0806", opacity=0.85, filter="url(#影小)"))
    s.add(line([(1240, 1030), (1232, 1044), (1246, 1050), (1238, 1062)], "#d08a4a", 2.5, 0.9))
    s.add(line([(1246, 1030), (1252, 1042), (1240, 1052), (1246, 1062)], "#b86a3a", 2, 0.9))
    s.add(glint(bx + 6, by - 10, 34, 0.9))
    s.close()
    # The green vine cord that replaces it, running the same way, leaves at its joints.
    s.open("电线组-更换")
    s.add(cord(CORD, "#3f6b4a", 8))
    s.add(vine(CORD, 40, 18, 8))
    s.close()
    for k in (1, 2):
        s.open(f"电线组-火花Ani{k}")
        cx, cy = 1244 + (k - 1.5) * 14, 1046 - (k - 1) * 10
        s.add(circ(cx, cy, 46 if k == 1 else 34, fill="url(#火花)"))
        rays = [[(cx, cy), (cx + math.cos(a) * L, cy + math.sin(a) * L)] for a, L in
                [(0.3 + k, 40), (1.5 + k, 30), (2.6 + k, 36), (3.9 + k, 28), (5.0 + k, 42)]]
        for r in rays:
            s.add(line(r, "#fff0b0", 2.5, 0.9, 0.5))
        s.close()
    s.close()

    s.open("水汽")
    s.group("水汽-水汽1", *[P(smooth([(1436, 700), (1470, 640), (1450, 580), (1490, 520), (1470, 460), (1510, 410),
                                    (1540, 420), (1510, 470), (1530, 530), (1500, 590), (1516, 650), (1470, 706)]),
                              fill=STEAM, opacity=0.22, filter="url(#雾细)"),
                            P(smooth([(1440, 690), (1460, 650), (1452, 610), (1474, 570), (1490, 590), (1476, 640), (1466, 690)]),
                              fill=STEAM, opacity=0.3, filter="url(#雾细)")])
    s.close()

    s.open("白板内容")
    names = ["1btn", "2btn", "3btn", "4btn"]
    for (x0, y0, x1, y1), name in zip(WBCELLS, names):
        s.open(f"白板内容-{name}")
        s.add(P(wob(box_pts(x0, y0, x1, y1), 1.5, 60), fill="#a9c4b4", opacity=0.08))
        s.add(whiteboard_page(name, x0, y0, x1, y1, 0.42))
        s.add(glint(x1 - 34, y0 + 34, 36, 0.8))
        s.close()
    s.close()

    s.group("水汽2", *steam_bands(11, [(980, 120, 0.3), (1120, 160, 0.42), (560, 90, 0.14), (300, 70, 0.1)]),
            *[P(smooth([(1300, 700), (1400, 600), (1600, 560), (1800, 620), (1700, 700), (1500, 720)]), fill=STEAM,
                opacity=0.25, filter="url(#雾)")])
    return s


def whiteboard_page(name, x0, y0, x1, y1, k):
    """The marker drawings on the whiteboard, in a box; k scales the strokes (1 is the close-up's size)."""
    w = x1 - x0
    h = y1 - y0
    mw = max(2.0, 8 * k)
    out = []
    if name == "1btn":
        # 二号液: the brown solvent bottle and the square bottle, then the mode key Ⅰ and 80.
        out.append(bottle_sketch(x0 + w * 0.13, y0 + h * 0.62, h * 0.42, MARK, mw))
        out.append(line([(x0 + w * 0.24, y0 + h * 0.42), (x0 + w * 0.32, y0 + h * 0.42)], MARK, mw))
        out.append(line([(x0 + w * 0.28, y0 + h * 0.36), (x0 + w * 0.28, y0 + h * 0.48)], MARK, mw))
        out.append(line(box_pts(x0 + w * 0.36, y0 + h * 0.26, x0 + w * 0.5, y0 + h * 0.62) + [(x0 + w * 0.36, y0 + h * 0.26)], MARK, mw))
        out += arrow(x0 + w * 0.56, y0 + h * 0.44, x0 + w * 0.7, MARK, mw)
        out += numeral("Ⅰ", x0 + w * 0.76, y0 + h * 0.44, h * 0.3, MARK_R, mw)
        out += numeral("80", x0 + w * 0.44, y0 + h * 0.82, h * 0.22, MARK_R, mw)
        out.append(flask_sketch(x0 + w * 0.86, y0 + h * 0.94, h * 0.26, "#2a6a8a", mw * 0.8))
    elif name == "2btn":
        # 四号液: the third liquid alone, Ⅱ and 700.
        out.append(flask_sketch(x0 + w * 0.2, y0 + h * 0.62, h * 0.42, MARK, mw))
        out += numeral("3", x0 + w * 0.14, y0 + h * 0.5, h * 0.14, MARK, mw * 0.7)
        out += arrow(x0 + w * 0.36, y0 + h * 0.44, x0 + w * 0.52, MARK, mw)
        out += numeral("Ⅱ", x0 + w * 0.58, y0 + h * 0.44, h * 0.3, MARK_R, mw)
        out += numeral("700", x0 + w * 0.38, y0 + h * 0.82, h * 0.22, MARK_R, mw)
    elif name == "3btn":
        # The white mouse in its cage: a quick sketch, nothing written.
        out.append(line(box_pts(x0 + w * 0.14, y0 + h * 0.18, x0 + w * 0.86, y0 + h * 0.86) + [(x0 + w * 0.14, y0 + h * 0.18)], MARK, mw * 0.8))
        for j in range(1, 8):
            xx = x0 + w * (0.14 + 0.09 * j)
            out.append(line([(xx, y0 + h * 0.18), (xx, y0 + h * 0.86)], MARK, mw * 0.4, 0.7))
        out.append(line([(x0 + w * 0.34, y0 + h * 0.74), (x0 + w * 0.4, y0 + h * 0.6), (x0 + w * 0.56, y0 + h * 0.56),
                         (x0 + w * 0.66, y0 + h * 0.64), (x0 + w * 0.62, y0 + h * 0.74), (x0 + w * 0.34, y0 + h * 0.74)], MARK, mw))
        out.append(line([(x0 + w * 0.62, y0 + h * 0.74), (x0 + w * 0.74, y0 + h * 0.78), (x0 + w * 0.78, y0 + h * 0.7)], MARK, mw * 0.7))
    else:
        # 催生: pot → seed → two vials → inject → the lamp three times.
        cy = y0 + h * 0.5
        pot = [(x0 + w * 0.04, cy - h * 0.1), (x0 + w * 0.18, cy - h * 0.1), (x0 + w * 0.16, cy + h * 0.12), (x0 + w * 0.06, cy + h * 0.12), (x0 + w * 0.04, cy - h * 0.1)]
        out.append(line(pot, MARK, mw))
        out.append(line([(x0 + w * 0.21, cy), (x0 + w * 0.26, cy)], MARK, mw * 0.7))
        out.append(P(leaf(x0 + w * 0.3, cy + h * 0.04, h * 0.12, -90, 0.4), fill=MARK, opacity=0.85))
        out.append(line([(x0 + w * 0.36, cy), (x0 + w * 0.4, cy)], MARK, mw * 0.7))
        out += numeral("2", x0 + w * 0.42, cy - h * 0.1, h * 0.14, "#2a6a8a", mw * 0.7)
        out += numeral("4", x0 + w * 0.42, cy + h * 0.12, h * 0.14, "#2a6a8a", mw * 0.7)
        out.append(line([(x0 + w * 0.52, cy), (x0 + w * 0.56, cy)], MARK, mw * 0.7))
        out.append(line([(x0 + w * 0.58, cy - h * 0.14), (x0 + w * 0.58, cy + h * 0.1), (x0 + w * 0.62, cy + h * 0.18), (x0 + w * 0.66, cy + h * 0.1), (x0 + w * 0.66, cy - h * 0.14)], MARK, mw))
        out.append(line([(x0 + w * 0.7, cy), (x0 + w * 0.74, cy)], MARK, mw * 0.7))
        for j in range(3):
            bx = x0 + w * (0.78 + 0.08 * j)
            out.append(circ(bx, cy - h * 0.06, max(4, h * 0.05), fill="none", stroke=MARK_R, stroke_width=f"{mw * 0.7:.1f}"))
            out.append(line([(bx, cy + h * 0.02), (bx, cy + h * 0.1)], MARK_R, mw * 0.6))
    return out


def crack(s, gid, cx, cy, seed, eyes=False):
    """A plaster crack with its soft plate of light (it is small), dark inside; eyes if a rat looks out."""
    rng = random.Random(seed)
    s.open(gid)
    s.add(hit(cx - 50, cy - 55, cx + 50, cy + 55))
    s.add(ell(cx, cy, 56, 60, fill="url(#光点)", opacity=0.8))
    main = [(cx - 6, cy - 50)]
    for k in range(1, 7):
        main.append((cx + rng.uniform(-12, 12), cy - 50 + k * 17))
    s.add(line(main, SHADOW, 9, 0.95, 2, 10))
    s.add(line([(x + 3, y) for x, y in main], HALO, 1.5, 0.45, 1, 10))
    for k in (2, 4):
        x, y = main[k]
        s.add(line([(x, y), (x + rng.choice((-1, 1)) * rng.uniform(18, 30), y + rng.uniform(6, 16))], SHADOW, 4, 0.8))
    s.add(ell(cx, cy + 6, 9, 22, fill="url(#洞)"))
    s.close()


def wall_b_sheet():
    s = Sheet("Night 2 on wall B: the medicine sheet, the flower in its glass, two cracks, the prescription in the drawer, the steam")
    s.open("生长")
    s.add(vine([(900, 120), (960, 110), (1040, 126), (1120, 112)], 45, 22, 21))
    s.add(vine([(1610, 130), (1640, 210), (1628, 300), (1650, 380)], 45, 24, 22))
    s.add(moss(190, 330, 1128, 22, 23), moss(1990, 2350, 1126, 24, 24))
    s.close()

    # The medicine sheet, folded once and leaning on the lamp's stem.
    s.open("床头柜药品文件")
    d = wob([(404, 748), (532, 736), (540, 842), (410, 850)], 1.5, 40)
    s.add(contact(472, 846, 76, 8))
    s.add(body(d, "url(#纸)", "纸纹", 0.45, rim="M532 738L540 840", rim_op=0.5))
    s.add(line([(470, 742), (474, 846)], SHADOW, 2, 0.35))
    for k in range(5):
        y = 768 + k * 14
        s.add(line([(420, y), (460 + R.uniform(-6, 6), y + 1)], INK, 2.2, 0.55), line([(482, y + 1), (522 + R.uniform(-6, 6), y)], INK, 2.2, 0.55))
    s.add(circ(503, 826, 9, fill=MARK_R, opacity=0.7))
    s.add(glint(520, 760, 30, 0.8))
    s.group("床头柜药品文件-Button", hit(396, 728, 548, 856))
    s.close()

    # The flower in its glass on the sill, above the headboard; its seed pod hangs from the stem.
    fx, fy = 1004, 612
    s.open("hua")
    s.add(contact(fx, fy, 40, 7))
    glass = rrect(fx - 30, fy - 92, fx + 30, fy, 8)
    s.add(P(glass, fill="url(#水)"), P(glass, fill="url(#玻)"))
    s.add(line([(fx - 24, fy - 60), (fx + 24, fy - 60)], STEAM, 1.5, 0.5))
    s.open("hua-花")
    s.add(line([(fx, fy - 70), (fx - 4, fy - 150), (fx + 4, fy - 230)], "#3f6b4a", 5))
    s.add(P(leaf(fx - 3, fy - 130, 40, 200), fill=LEAF), P(leaf(fx + 2, fy - 170, 36, -20), fill=LEAF2, opacity=0.8))
    petals = "".join(leaf(fx + 4, fy - 232, 30, a, 0.45) for a in range(-160, 20, 36))
    s.add(P(petals, fill="#bfe4f0", opacity=0.95), P(petals, fill="none", stroke=SAP, stroke_width=2, opacity=0.6))
    s.add(circ(fx + 4, fy - 236, 60, fill="url(#蓝辉)", opacity=0.5))
    s.add(circ(fx + 4, fy - 236, 6, fill="#fff4c0"))
    s.close()
    s.group("hua-tar")
    s.group("hua-1", line([(fx + 18, fy - 190), (fx + 26, fy - 196)], "#2a4a32", 4), circ(fx + 22, fy - 193, 4, fill=SAP, opacity=0.9))
    s.open("hua-获取种子Btn")
    s.add(hit(fx - 20, fy - 250, fx + 80, fy - 150))
    s.add(glint(fx + 30, fy - 196, 42, 0.8))
    s.close()
    s.close()

    crack(s, "裂缝1-btn", 2216, 1000, 31)
    crack(s, "裂缝2-btn", 254, 1014, 32)

    s.open("床头柜抽屉内物体")
    s.open("床头柜抽屉内物体-处方btn")
    d = wob([(470, 900), (610, 890), (616, 944), (474, 952)], 1.2, 40)
    s.add(hit(460, 870, 626, 962))
    s.add(contact(540, 950, 70, 6))
    s.add(body(d, "url(#纸)", "纸纹", 0.4, rim="M610 892L615 942", rim_op=0.4))
    s.add(line([(486, 910), (560, 906)], INK, 3, 0.6), line([(486, 926), (590, 922)], INK, 2, 0.5), line([(486, 938), (560, 936)], INK, 2, 0.5))
    s.add(glint(596, 904, 26, 0.8))
    s.close()
    s.close()

    s.group("水汽2", *steam_bands(12, [(990, 120, 0.28), (1140, 170, 0.4), (520, 90, 0.12), (260, 70, 0.08)]))
    return s


# Wall C ----------------------------------------------------------------------------------------------------

PAINT = (1880, 108, 2140, 412)
SLOTS = {"1": (1712, 170), "4": (1712, 372), "5": (1580, 270), "8": (2262, 176), "11": (2262, 380)}


def frame_look(kind, cx, cy, size, hung=True):
    """Frame 1 is round, frame 2 square: a turned wood rim and behind the glass a small photograph."""
    out = []
    r = size / 2
    if kind == "round":
        out.append(contact(cx + 6, cy + 10, r * 1.05, r * 1.05, 0.55))
        out.append(circ(cx, cy, r, fill="url(#木)"))
        out.append(circ(cx, cy, r, fill="#000", filter="url(#木纹)", opacity=0.5))
        out.append(circ(cx, cy, r * 0.72, fill="#c9c2a0"))
        out.append(ell(cx, cy + r * 0.2, r * 0.34, r * 0.3, fill="#5a5a4a", opacity=0.8))
        out.append(circ(cx - r * 0.05, cy - r * 0.2, r * 0.2, fill="#5a5a4a", opacity=0.8))
        out.append(P(f"M{I(cx + r * 0.5)} {I(cy - r * 0.86)}A{I(r)} {I(r)} 0 0 1 {I(cx + r)} {I(cy)}", fill="none", stroke=HALO, stroke_width=2.5, opacity=0.6))
    else:
        out.append(contact(cx + 6, cy + 10, r * 1.05, r * 1.05, 0.55))
        d = rrect(cx - r, cy - r, cx + r, cy + r, 4)
        out.append(P(d, fill="url(#木)"))
        out.append(P(d, fill="#000", filter="url(#木纹)", opacity=0.5))
        out.append(P(rrect(cx - r * 0.72, cy - r * 0.72, cx + r * 0.72, cy + r * 0.72, 2), fill="#c9c2a0"))
        out.append(P(smooth([(cx - r * 0.7, cy + r * 0.7), (cx - r * 0.3, cy), (cx, cy + r * 0.3), (cx + r * 0.3, cy - r * 0.2), (cx + r * 0.7, cy + r * 0.7)]), fill="#6a6a56", opacity=0.8))
        out.append(circ(cx + r * 0.3, cy - r * 0.4, r * 0.12, fill="#f3efd6", opacity=0.8))
        out.append(line([(cx - r + 2, cy - r + 2), (cx + r - 2, cy - r + 2), (cx + r - 2, cy + r - 2)], HALO, 2.5, 0.6))
    return out


def painting(s, x0, y0, x1, y1, scale=1.0):
    """Suvo's crayon painting: a house, three figures and a cat under a huge plain moon, on paper pinned to a board."""
    w, h = x1 - x0, y1 - y0
    out = [contact((x0 + x1) / 2 + 8, y1 + 4, w * 0.55, 12)]
    board = rrect(x0, y0, x1, y1, 6)
    out += body(board, "url(#木)", "木纹", 0.5, rim=f"M{x0 + 4} {y0 + 2}H{x1 - 2}V{y1 - 4}", rim_op=0.5)
    paper = wob([(x0 + w * 0.06, y0 + h * 0.05), (x1 - w * 0.05, y0 + h * 0.06), (x1 - w * 0.06, y1 - h * 0.05), (x0 + w * 0.05, y1 - h * 0.06)], 2, 50)
    out.append(P(paper, fill="#23302e"))
    out.append(P(paper, fill="#000", filter="url(#纸纹)", opacity=0.5))
    # The moon: a plain glowing disc of yellow crayon, large.
    mx, my, mr = x0 + w * 0.62, y0 + h * 0.3, w * 0.2
    out.append(circ(mx, my, mr * 1.5, fill="url(#月辉)", opacity=0.6))
    out.append(circ(mx, my, mr, fill="#f0e08a"))
    out.append(P(smooth([(mx - mr * 0.9, my - mr * 0.2), (mx - mr * 0.4, my - mr * 0.9), (mx + mr * 0.5, my - mr * 0.8), (mx + mr * 0.9, my)], closed=False),
                 fill="none", stroke="#fff6c0", stroke_width=4 * scale, opacity=0.7))
    # Crayon hatching for the ground, the house, three figures (tall, middle, small) and a cat.
    gy = y0 + h * 0.78
    out.append(line([(x0 + w * 0.08, gy), (x1 - w * 0.08, gy - h * 0.02)], "#5f9a5a", 6 * scale, 0.9, 3 * scale))
    hx = x0 + w * 0.12
    out.append(line([(hx, gy), (hx, gy - h * 0.2), (hx + w * 0.12, gy - h * 0.32), (hx + w * 0.24, gy - h * 0.2), (hx + w * 0.24, gy)], "#c0704a", 5 * scale, 0.9))
    out.append(P(rrect(hx + w * 0.08, gy - h * 0.14, hx + w * 0.14, gy - h * 0.06, 2), fill="#ffc870", opacity=0.85))
    for k, (fx, fh) in enumerate([(0.5, 0.26), (0.6, 0.22), (0.7, 0.14)]):
        x = x0 + w * fx
        top = gy - h * fh
        out.append(circ(x, top, w * 0.028, fill="none", stroke="#e8e0c8", stroke_width=3 * scale))
        out.append(line([(x, top + w * 0.03), (x, gy - h * 0.06)], "#e8e0c8", 3.5 * scale))
        out.append(line([(x - w * 0.03, gy), (x, gy - h * 0.06), (x + w * 0.03, gy)], "#e8e0c8", 3.5 * scale))
        out.append(line([(x - w * 0.04, top + h * 0.07), (x + w * 0.04, top + h * 0.07)], "#e8e0c8", 3 * scale))
    cxk = x0 + w * 0.82
    out.append(line([(cxk - w * 0.04, gy), (cxk - w * 0.04, gy - h * 0.05), (cxk, gy - h * 0.06), (cxk + w * 0.03, gy - h * 0.09), (cxk + w * 0.04, gy - h * 0.05), (cxk + w * 0.04, gy)], "#9a9a8a", 3 * scale))
    for k in range(4):
        out.append(circ(x0 + w * (0.1 + 0.12 * k), y0 + h * (0.12 + 0.05 * (k % 2)), 2.5 * scale, fill="#f0e08a", opacity=0.8))
    out.append(circ(x0 + w * 0.5, y0 + h * 0.04, 5 * scale, fill=BRASS))
    return out


def cat(cx, by, h):
    """The cat sitting up on the sideboard, turned towards the door, fur on end."""
    w = h * 0.7
    out = [contact(cx, by, w * 0.6, 9)]
    bodyd = smooth([(cx - w * 0.35, by), (cx - w * 0.42, by - h * 0.3), (cx - w * 0.25, by - h * 0.62), (cx - w * 0.05, by - h * 0.7),
                    (cx + w * 0.18, by - h * 0.6), (cx + w * 0.3, by - h * 0.3), (cx + w * 0.34, by)])
    out += body(bodyd, "url(#猫)", "木纹", 0.25)
    head = smooth([(cx - w * 0.2, by - h * 0.68), (cx - w * 0.26, by - h * 0.86), (cx - w * 0.22, by - h * 1.0), (cx - w * 0.12, by - h * 0.92),
                   (cx + w * 0.02, by - h * 0.94), (cx + w * 0.1, by - h * 1.0), (cx + w * 0.12, by - h * 0.84), (cx + w * 0.06, by - h * 0.7)])
    out.append(P(head, fill="#5a5a52"))
    out.append(ell(cx - w * 0.12, by - h * 0.82, 5, 4, fill="#cfe08a"))
    out.append(ell(cx + w * 0.0, by - h * 0.82, 5, 4, fill="#cfe08a"))
    fur = [[(cx - w * 0.24 + k * w * 0.09, by - h * 0.62 - (k % 2) * 6), (cx - w * 0.22 + k * w * 0.09, by - h * 0.7 - (k % 2) * 6)] for k in range(5)]
    for f in fur:
        out.append(line(f, "#8a8a7a", 2.5, 0.8))
    out.append(line([(cx + w * 0.3, by - 6), (cx + w * 0.55, by - h * 0.1), (cx + w * 0.6, by - h * 0.35), (cx + w * 0.5, by - h * 0.5)], "#4a4a44", 9))
    out.append(line([(cx + w * 0.12, by - h * 0.6), (cx + w * 0.3, by - h * 0.3), (cx + w * 0.34, by - 4)], HALO, 2.2, 0.6))
    return out


def wall_c_sheet():
    s = Sheet("Night 2 on wall C: Suvo's painting and the five nails around it, the cat by the radio, two cracks, the steam")
    s.open("生长")
    s.add(moss(190, 420, 1128, 22, 41), moss(1340, 1560, 1228, 20, 42), moss(2200, 2350, 1126, 22, 43))
    s.add(vine([(1790, 60), (1850, 80), (1940, 70), (2040, 84), (2160, 66), (2300, 80)], 50, 22, 44))
    s.close()

    s.open("相框组")
    s.open("相框组-槽位")
    # Pale patches where frames hung for years: round at slot 1, square at slot 8. The paper kept its colour
    # under them, so each is paler than the fogged wall round it, with a rim and the grime line the frame's
    # lower edge left; they must read through the steam as the shapes the frames fit. Drawn without the
    # hand-drawn jitter, which would shift every sheet drawn after this one.
    x, y = SLOTS["1"]
    cy = y + 82
    s.add(circ(x, cy, 78, fill="#bcd6c6", opacity=0.36))
    s.add(circ(x, cy, 76, fill="none", stroke="#dcefe4", stroke_width=3, opacity=0.45))
    s.add(P(f"M{x - 76} {cy + 14}A78 78 0 0 0 {x + 76} {cy + 14}", fill="none", stroke="#141f1b", stroke_width=5, stroke_linecap="round", opacity=0.6))
    x, y = SLOTS["8"]
    s.add(P(rrect(x - 74, y + 8, x + 74, y + 156, 6), fill="#bcd6c6", opacity=0.36))
    s.add(P(f"M{x - 72} {y + 10}H{x + 72}V{y + 154}H{x - 72}Z", fill="none", stroke="#dcefe4", stroke_width=3, opacity=0.45))
    s.add(P(f"M{x - 72} {y + 160}H{x + 77}V{y + 14}", fill="none", stroke="#141f1b", stroke_width=5, stroke_linecap="round", stroke_linejoin="round", opacity=0.6))
    for name, (x, y) in SLOTS.items():
        s.open(f"相框组-槽位-{name}")
        s.add(hit(x - 48, y - 48, x + 48, y + 48))
        s.add(ell(x, y + 4, 30, 26, fill="#2e4640", opacity=0.9, filter="url(#影小)"))
        s.add(circ(x, y, 20, fill="#32463f", stroke="#5a7064", stroke_width=2))
        s.add(circ(x, y, 6, fill="url(#铜)"), line([(x + 3, y - 3), (x + 5, y - 5)], HALO, 2, 0.8))
        s.add(glint(x + 4, y - 4, 28, 0.85))
        s.close()
    x, y = SLOTS["1"]
    # A hung frame takes this picture centred on its nail: the bounds are kept symmetric about the nail.
    s.group("相框组-槽位-框1", hit(x - 90, y - 172, x + 90, y + 172), line([(x, y), (x - 40, y + 30)], "#3a3028", 2), line([(x, y), (x + 40, y + 30)], "#3a3028", 2),
            *frame_look("round", x, y + 82, 140))
    x, y = SLOTS["8"]
    s.group("相框组-槽位-框2", hit(x - 90, y - 172, x + 90, y + 172), line([(x, y), (x - 46, y + 20)], "#3a3028", 2), line([(x, y), (x + 46, y + 20)], "#3a3028", 2),
            *frame_look("square", x, y + 82, 140))
    s.close()
    s.open("相框组-画btn")
    s.add(hit(PAINT[0] - 6, PAINT[1] - 6, PAINT[2] + 6, PAINT[3] + 6))
    s.group("相框组-画btn-1", *painting(s, *PAINT))
    s.group("相框组-画btn-1-light", rrect_glow(*PAINT))
    # Swung aside on its top nail: the board hangs askew to the right, and the crack behind shows.
    x0, y0, x1, y1 = PAINT
    s.open("相框组-画btn-2")
    s.add(ell((x0 + x1) / 2 - 20, (y0 + y1) / 2, 40, 110, fill="url(#洞)"))
    s.add(line([((x0 + x1) / 2 - 20, y0 + 60), ((x0 + x1) / 2 - 30, y0 + 150), ((x0 + x1) / 2 - 10, y0 + 220), ((x0 + x1) / 2 - 24, y1 - 30)], SHADOW, 14, 0.95, 3, 12))
    s.add(f'<g transform="rotate(28 {I((x0 + x1) / 2)} {I(y0 + 4)}) translate(120 0)">')
    s.add(painting(s, x0, y0, x1, y1))
    s.add("</g>")
    s.add(glint((x0 + x1) / 2 - 20, (y0 + y1) / 2, 60, 0.8))
    s.close()
    s.close()
    s.close()

    crack(s, "墙面裂缝1", 262, 470, 51)
    crack(s, "墙面裂缝2", 1268, 300, 52)

    s.open("猫猫")
    s.open("猫猫-猫猫对话btn")
    s.add(hit(1016, 690, 1176, 858))
    s.add(cat(1090, 856, 160))
    s.close()
    s.close()

    s.group("水汽2", *steam_bands(13, [(990, 120, 0.28), (1140, 170, 0.4), (540, 90, 0.12), (280, 70, 0.08)]))
    return s


def rrect_glow(x0, y0, x1, y1):
    return P(rrect(x0 - 30, y0 - 30, x1 + 30, y1 + 30, 40), fill=HALO, opacity=0.35, filter="url(#辉)")


# Wall D ----------------------------------------------------------------------------------------------------

def vine_coil(cx, cy, r):
    """The vine cord coiled on itself: a green rubber-like stem in loops, small leaves at its joints, a plug."""
    out = []
    pts = [(cx + math.cos(t * 0.5) * r * (0.55 + 0.45 * ((t % 4) / 4)), cy + math.sin(t * 0.5) * r * 0.45) for t in range(26)]
    out.append(line(pts, SHADOW, 16, 0.5))
    out.append(line(pts, "#3f6b4a", 9))
    out.append(line([(x, y - 3) for x, y in pts], LEAF2, 2, 0.5))
    for k in range(0, 26, 4):
        x, y = pts[k]
        out.append(P(leaf(x, y, 18, -60 + k * 20), fill=LEAF, opacity=0.9))
    x, y = pts[-1]
    out.append(P(rrect(x - 10, y - 14, x + 14, y + 12, 4), fill="#c9c4b0"))
    return out


def wall_d_sheet():
    s = Sheet("Night 2 on wall D: the cabinet's open doors and what they hold, the label, the television's glow, the pool, the steam")
    s.open("生长")
    s.add(moss(190, 1000, 1262, 24, 61), moss(1000, 1720, 1262, 26, 62), moss(1800, 2350, 1126, 22, 63))
    s.add(vine([(1000, 356), (1100, 340), (1220, 352), (1360, 338), (1500, 350), (1640, 338), (1720, 356)], 48, 24, 64))
    s.add(vine([(1722, 360), (1730, 460), (1716, 560), (1734, 660)], 48, 22, 65))
    s.close()

    s.open("大柜组")
    # Door 2 open: the bottled liquid stands inside (the item draws itself); a shadow to seat it.
    s.group("大柜组-2btn-2-位", contact(1358, 690, 50, 8, 0.6))
    s.group("大柜组-2btn-2-Btn", hit(1300, 560, 1420, 696), glint(1380, 590, 36, 0.7))
    s.group("大柜组-7btn-7-位", contact(1178, 1124, 54, 8, 0.6))
    s.group("大柜组-7btn-7-Btn", hit(1116, 1000, 1242, 1128), glint(1200, 1030, 36, 0.7))
    # Door 5-6 open: both leaves swung out, the dark inside, the coiled vine cord on the shelf.
    s.open("大柜组-5-6btn-5-6")
    x0, y0, x1, y1 = 1268, 696, 1628, 912
    s.add(P(rrect(x0, y0, x1, y1, 4), fill="#0e1412"))
    s.add(P(rrect(x0, y0, x1, y1, 4), fill="#000", filter="url(#木纹)", opacity=0.6))
    s.add(shade([(x0 + 6, y0 + 8), (x1 - 6, y0 + 8)], 18, 0.8))
    s.add(line([(x0 + 4, y1 - 40), (x1 - 4, y1 - 40)], "#2a302c", 6))
    for (a, b, sgn) in ((x0, x0 - 44, -1), (x1, x1 + 44, 1)):
        leafd = smooth([(a, y0), (b, y0 - 12), (b, y1 + 12), (a, y1)], closed=True)
        s.add(body(leafd, "url(#木)", "木纹", 0.5, rim=f"M{I(b)} {y0 - 10}V{y1 + 10}" if sgn > 0 else None, rim_op=0.5))
    s.add(hit(x0 - 44, y0 - 12, x1 + 44, y1 + 12))
    s.close()
    s.group("大柜组-5-6btn-5-6-藤曼线路位", *vine_coil(1448, 840, 80))
    s.group("大柜组-5-6btn-5-6-藤曼线路Btn", hit(1360, 780, 1540, 900), glint(1470, 810, 44, 0.8))
    s.close()

    # The storage label on the cabinet's top rail, in his hand.
    s.open("大柜组5-6表面-大柜组贴纸-2")
    d = wob([(1290, 380), (1450, 376), (1452, 460), (1292, 464)], 1.5, 40)
    s.add(hit(1282, 368, 1460, 470))
    s.add(contact(1372, 466, 80, 6, 0.5))
    s.add(body(d, "url(#纸)", "纸纹", 0.45, rim="M1450 378L1452 458", rim_op=0.5))
    for k in range(3):
        s.add(line([(1306, 400 + k * 20), (1380 + R.uniform(-20, 30), 400 + k * 20)], INK, 2.4, 0.55))
    s.add(glint(1430, 396, 30, 0.8))
    s.close()

    # The television's glow in the room while it is on; cold green-white.
    s.group("电视亮屏", P(rrect(494, 644, 738, 852, 30), fill="#bfe0d0", opacity=0.18),
            ell(616, 900, 300, 90, fill="#bfe0d0", opacity=0.12, filter="url(#辉)"))

    # The blue pool on the floor in front of the television cabinet, and the stain once it is taken up.
    s.open("场景内变化-液体2")
    pool = smooth([(330, 1300), (420, 1276), (560, 1284), (700, 1272), (780, 1300), (720, 1336), (560, 1344), (400, 1334)], closed=True)
    s.add(circ(560, 1306, 240, fill="url(#蓝辉)", opacity=0.55))
    s.add(P(pool, fill="url(#蓝汁)", opacity=0.9))
    s.add(P(smooth([(400, 1296), (520, 1288), (640, 1292)], closed=False), fill="none", stroke="#e8fbff", stroke_width=3, opacity=0.6))
    s.close()
    s.group("场景内变化-液体2-液体2btn", hit(320, 1248, 800, 1360))
    s.group("场景内变化-液体2-液体2btn-1", P(smooth([(360, 1304), (480, 1290), (640, 1292), (760, 1306), (640, 1330), (440, 1330)], closed=True),
                                       fill="#1e3a44", opacity=0.55, filter="url(#影小)"))

    # The plug-in's instruction sticker, leaning beside it on the shelf of the right-hand television cabinet.
    s.open("电视柜右侧柜内-说明btn")
    d = wob([(820, 966), (904, 960), (910, 1060), (826, 1066)], 1.2, 30)
    s.add(hit(800, 960, 920, 1076), contact(866, 1064, 50, 6, 0.6))
    s.add(body(d, "url(#纸)", "纸纹", 0.25, rim="M904 962L910 1058", rim_op=0.45))
    for k in range(4):
        s.add(line([(834, 984 + k * 18), (894, 982 + k * 18)], INK, 2, 0.5))
    s.add(glint(896, 972, 26, 0.8))
    s.close()

    s.group("水汽2", *steam_bands(14, [(990, 120, 0.28), (1150, 170, 0.42), (540, 90, 0.12), (280, 70, 0.08)]))
    return s


# Items: inventory size, lit from the upper right by the moon ----------------------------------------------------

ITEMS = ["画框1", "画框2", "收音机旋钮", "收音机增强插件", "实验用花盆", "实验用种子", "剪刀", "瓶装液体1", "有机溶剂1",
         "试管", "液体2", "液体3", "液体4", "干枯的花瓣", "小白鼠", "蓝色液体", "藤曼线路"]


def vial(cx, cy, h, liquid, glow=None, label=None):
    w = h * 0.32
    out = [contact(cx, cy + h * 0.5, w * 0.9, 6)]
    tube = rrect(cx - w / 2, cy - h * 0.42, cx + w / 2, cy + h * 0.5, w / 2)
    if glow:
        out.append(circ(cx, cy + h * 0.1, h * 0.6, fill=f"url(#{glow})", opacity=0.6))
    out.append(P(rrect(cx - w / 2 + 3, cy - h * 0.05, cx + w / 2 - 3, cy + h * 0.48, w / 2 - 3), fill=liquid))
    out.append(P(tube, fill="url(#玻)"))
    out.append(P(tube, fill="none", stroke="#dfeee6", stroke_width=2, opacity=0.6))
    out.append(P(rrect(cx - w / 2 - 4, cy - h * 0.5, cx + w / 2 + 4, cy - h * 0.38, 3), fill="#5a3a24"))
    if label:
        out += numeral(label, cx - h * 0.07, cy + h * 0.22, h * 0.2, INK, 3.5)
    out.append(line([(cx + w / 2 - 4, cy - h * 0.36), (cx + w / 2 - 4, cy + h * 0.4)], HALO, 2, 0.7))
    return out


def item(name, cx, cy):
    k = 1
    if name == "画框1":
        return frame_look("round", cx, cy, 100)
    if name == "画框2":
        return frame_look("square", cx, cy, 96)
    if name == "收音机旋钮":
        return [contact(cx, cy + 40, 44, 8), circ(cx, cy, 44, fill="#1e1a16"), circ(cx, cy, 36, fill="url(#铜)"),
                *[line([(cx + math.cos(a) * 30, cy + math.sin(a) * 30), (cx + math.cos(a) * 40, cy + math.sin(a) * 40)], "#3a2a18", 3) for a in [t * 0.52 for t in range(12)]],
                line([(cx, cy - 6), (cx, cy - 30)], "#f3efd6", 4), P(f"M{cx + 20} {cy - 34}A40 40 0 0 1 {cx + 40} {cy}", fill="none", stroke=HALO, stroke_width=2.5, opacity=0.7)]
    if name == "收音机增强插件":
        d = rrect(cx - 44, cy - 30, cx + 44, cy + 30, 6)
        return [contact(cx, cy + 34, 50, 7), *body(d, "#2a3a34", rim=f"M{cx - 40} {cy - 29}H{cx + 43}V{cy + 26}"),
                P(rrect(cx - 34, cy - 20, cx + 10, cy + 2, 3), fill="#7fd0a0", opacity=0.5),
                *[P(rrect(cx + 44, cy - 20 + j * 14, cx + 58, cy - 12 + j * 14, 1), fill=BRASS) for j in range(3)],
                circ(cx + 24, cy + 14, 6, fill="#ffb35a", opacity=0.8), P(rrect(cx - 30, cy + 8, cx + 4, cy + 20, 2), fill=PAPER, opacity=0.8)]
    if name == "实验用花盆":
        d = smooth([(cx - 44, cy - 30), (cx + 44, cy - 30), (cx + 34, cy + 40), (cx - 34, cy + 40)], closed=True)
        return [contact(cx, cy + 42, 44, 7), *body(d, "#a0583a", "灰泥", 0.4, rim=f"M{cx + 44} {cy - 28}L{cx + 34} {cy + 38}"),
                ell(cx, cy - 30, 46, 10, fill="#6a3420"), ell(cx, cy - 30, 40, 7, fill="#2a1a12")]
    if name == "实验用种子":
        pod = smooth([(cx - 30, cy + 10), (cx - 10, cy - 30), (cx + 20, cy - 34), (cx + 34, cy - 6), (cx + 12, cy + 28)], closed=True)
        return [contact(cx, cy + 32, 34, 6), *body(pod, "#8a7a48", rim=f"M{cx + 20} {cy - 32}L{cx + 34} {cy - 6}"),
                line([(cx - 20, cy + 6), (cx + 20, cy - 20)], "#4a3a20", 2.5, 0.8),
                line([(cx + 20, cy - 34), (cx + 30, cy - 50)], "#3f6b4a", 4), circ(cx + 4, cy - 4, 30, fill="url(#蓝辉)", opacity=0.35)]
    if name == "剪刀":
        return [contact(cx, cy + 36, 44, 7),
                line([(cx - 40, cy - 34), (cx + 24, cy + 14)], "url(#铁)", 9), line([(cx + 40, cy - 34), (cx - 24, cy + 14)], "url(#铁)", 9),
                circ(cx - 30, cy + 26, 16, fill="none", stroke="#7a3a2a", stroke_width=8), circ(cx + 30, cy + 26, 16, fill="none", stroke="#7a3a2a", stroke_width=8),
                circ(cx, cy - 4, 5, fill=BRASS), line([(cx + 38, cy - 32), (cx + 10, cy - 8)], HALO, 2, 0.8)]
    if name == "瓶装液体1":
        d = rrect(cx - 30, cy - 22, cx + 30, cy + 46, 6)
        return [contact(cx, cy + 48, 36, 7), P(rrect(cx - 28, cy + 2, cx + 28, cy + 44, 5), fill="#9fd08a", opacity=0.7),
                P(d, fill="url(#玻)"), P(d, fill="none", stroke="#dfeee6", stroke_width=2, opacity=0.6),
                P(rrect(cx - 10, cy - 46, cx + 10, cy - 22, 3), fill="url(#玻)"), P(rrect(cx - 12, cy - 52, cx + 12, cy - 42, 3), fill="#3a3a3a"),
                P(rrect(cx - 20, cy + 8, cx + 20, cy + 30, 2), fill=PAPER, opacity=0.85), line([(cx + 28, cy - 18), (cx + 28, cy + 40)], HALO, 2, 0.7)]
    if name == "有机溶剂1":
        d = smooth([(cx - 12, cy - 44), (cx + 12, cy - 44), (cx + 14, cy - 24), (cx + 30, cy - 8), (cx + 30, cy + 46), (cx - 30, cy + 46), (cx - 30, cy - 8), (cx - 14, cy - 24)], closed=True)
        return [contact(cx, cy + 48, 36, 7), *body(d, "url(#褐瓶)", rim=f"M{cx + 14} {cy - 22}L{cx + 29} {cy - 6}V{cy + 42}"),
                P(rrect(cx - 14, cy - 56, cx + 14, cy - 42, 3), fill="#1a1a1a"),
                P(rrect(cx - 22, cy + 4, cx + 22, cy + 30, 2), fill=PAPER, opacity=0.85), line([(cx - 14, cy + 12), (cx + 12, cy + 12)], INK, 2, 0.6),
                glint(cx + 16, cy - 10, 20, 0.8)]
    if name == "试管":
        return vial(cx, cy, 110, "#1e2a28", None)
    if name == "液体2":
        return vial(cx, cy, 110, "#9fd08a", None, "2")
    if name == "液体3":
        return vial(cx, cy, 110, "#d8c070", None, "3")
    if name == "液体4":
        return vial(cx, cy, 110, "#c07a9a", None, "4")
    if name == "蓝色液体":
        return vial(cx, cy, 110, "url(#蓝汁)", "蓝辉")
    if name == "干枯的花瓣":
        petals = "".join(leaf(cx + math.cos(a) * 8, cy + math.sin(a) * 8, 38, math.degrees(a), 0.45) for a in [t * 1.1 for t in range(6)])
        return [contact(cx, cy + 30, 44, 7), P(petals, fill="#9ab4b8"), P(petals, fill="#000", filter="url(#纸纹)", opacity=0.4),
                P(petals, fill="none", stroke="#5a7a80", stroke_width=1.5, opacity=0.7), circ(cx, cy, 26, fill="url(#蓝辉)", opacity=0.3)]
    if name == "小白鼠":
        b = smooth([(cx - 40, cy + 14), (cx - 30, cy - 14), (cx + 4, cy - 22), (cx + 32, cy - 10), (cx + 44, cy + 6), (cx + 24, cy + 20), (cx - 20, cy + 22)], closed=True)
        return [contact(cx, cy + 24, 46, 7), *body(b, "#e4e8e0", rim=f"M{cx + 4} {cy - 21}L{cx + 32} {cy - 9}", rim_op=0.8),
                ell(cx + 24, cy - 16, 9, 8, fill="#f0c8c8"), circ(cx + 36, cy - 2, 3, fill="#3a1a1a"),
                line([(cx - 40, cy + 14), (cx - 56, cy + 22), (cx - 60, cy + 36)], "#e0b0b0", 3), circ(cx - 4, cy, 40, fill="url(#蓝辉)", opacity=0.25)]
    if name == "藤曼线路":
        return vine_coil(cx, cy, 46)
    raise ValueError(name)


def items_sheet():
    s = Sheet("Night 2's items at inventory size, in the night's light: the moon's rim upper right, green-black shadow below")
    for k, name in enumerate(ITEMS):
        cx = 200 + (k % 9) * 260
        cy = 300 + (k // 9) * 400
        # Square bounds: the inventory stretches a picture to its square slot.
        s.group(name, hit(cx - 66, cy - 66, cx + 66, cy + 66), *item(name, cx, cy))
    return s


# Close-ups ------------------------------------------------------------------------------------------------------

CLOSE_DEFS = """<radialGradient id="台灯暖" cx="0.1" cy="0.05" r="0.9"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.16"/><stop offset="0.5" stop-color="#ffb35a" stop-opacity="0.04"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
<radialGradient id="月冷" cx="0.95" cy="0.1" r="0.9"><stop offset="0" stop-color="#d8e8c0" stop-opacity="0.14"/><stop offset="1" stop-color="#d8e8c0" stop-opacity="0"/></radialGradient>
<radialGradient id="暗角" cx="0.5" cy="0.5" r="0.75"><stop offset="0.5" stop-color="#06100e" stop-opacity="0"/><stop offset="1" stop-color="#06100e" stop-opacity="0.85"/></radialGradient>
<filter id="颗粒亮" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.8" numOctaves="1" seed="31" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.3"/></feComponentTransfer><feFlood flood-color="#fff1dc"/><feComposite in2="a" operator="in"/></filter>
<filter id="颗粒暗" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.6" numOctaves="1" seed="17" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.0"/></feComponentTransfer><feFlood flood-color="#06100e"/><feComposite in2="a" operator="in"/></filter>"""
DEFS = DEFS.replace("</defs>", CLOSE_DEFS + "\n</defs>")


def wood_bg(tone="#3a3430", dark="#141210"):
    """The surface a close-up sits on, magnified: wood with its grain, lit warm from the upper left and cold
    from the right, darker at the edges."""
    return [f'<rect width="2560" height="1440" fill="{dark}"/>',
            P(wob(box_pts(-20, -20, 2580, 1460), 3, 200), fill=tone, opacity=0.75),
            '<rect width="2560" height="1440" fill="#000" filter="url(#木纹)" opacity="0.4"/>',
            *[line([(-20, y), (800, y + R.uniform(-8, 8)), (1700, y + R.uniform(-8, 8)), (2580, y)], "#0a0808", 2, 0.35, 4, 200) for y in range(60, 1440, 130)],
            '<rect width="2560" height="1440" fill="url(#台灯暖)"/>', '<rect width="2560" height="1440" fill="url(#月冷)"/>']


def film():
    """Light and grain over a close-up, last."""
    return ['<rect width="2560" height="1440" fill="url(#暗角)"/>',
            '<rect width="2560" height="1440" fill="#000" filter="url(#颗粒亮)" opacity="0.05"/>',
            '<rect width="2560" height="1440" fill="#000" filter="url(#颗粒暗)" opacity="0.16"/>']


LOCK = (880, 280, 1680, 1080)   # the box lid's ring face, 6 × 6 cells of 133


def turn_arrow(cx, cy, r, clockwise, colour):
    a0, a1 = (-150, 120) if clockwise else (-30, -300)
    pts = [(cx + r * math.cos(math.radians(a)), cy + r * math.sin(math.radians(a))) for a in range(a0, a1, 15 if clockwise else -15)]
    end = pts[-1]
    prev = pts[-2]
    ang = math.atan2(end[1] - prev[1], end[0] - prev[0])
    head = [(end[0] - math.cos(ang - 0.6) * 22, end[1] - math.sin(ang - 0.6) * 22), end,
            (end[0] - math.cos(ang + 0.6) * 22, end[1] - math.sin(ang + 0.6) * 22)]
    return [line(pts, colour, 9, 0.95, 1, 20), line(head, colour, 9, 0.95, 0.5, 20)]


def crescent(cx, cy, r, colour, op=1.0):
    return P(f"M{I(cx + r * 0.2)} {I(cy - r)}A{I(r)} {I(r)} 0 1 0 {I(cx + r * 0.2)} {I(cy + r)}A{I(r * 0.75)} {I(r * 0.8)} 0 1 1 {I(cx + r * 0.2)} {I(cy - r)}Z", fill=colour, opacity=op)


def teardrop(cx, cy, r, colour, op=1.0):
    return P(smooth([(cx, cy - r * 1.5), (cx + r * 0.8, cy + r * 0.1), (cx + r * 0.6, cy + r * 0.8), (cx, cy + r), (cx - r * 0.6, cy + r * 0.8), (cx - r * 0.8, cy + r * 0.1)]), fill=colour, opacity=op)


def box_lock_closeup(s):
    x0, y0, x1, y1 = LOCK
    c = (x1 - x0) / 6
    s.open("箱子特写")
    s.add(wood_bg("#2e2a26"))
    # The box's top tier at 4×: red-black lacquer, a gold line, the lid face sunk in it.
    s.add(contact(1280, 1180, 820, 60, 0.8))
    top = rrect(700, 150, 1860, 1200, 30)
    s.add(body(top, "url(#漆)", "漆纹", 0.55, rim="M730 152H1830Q1858 152 1858 180V1170", rim_op=0.5, rim_w=3))
    s.add(P(rrect(740, 190, 1820, 1160, 20), fill="none", stroke="#b89a5a", stroke_width=3, opacity=0.5))
    # Three square tracks, engraved: a darker groove between each.
    for k, (a, b) in enumerate([(0, 6), (1, 5), (2, 4)]):
        tx0, ty0, tx1, ty1 = x0 + a * c, y0 + a * c, x0 + b * c, y0 + b * c
        s.add(P(rrect(tx0, ty0, tx1, ty1, 10), fill=["#3a1612", "#321410", "#2a100e"][k]))
        s.add(P(rrect(tx0, ty0, tx1, ty1, 10), fill="none", stroke="#140606", stroke_width=6, opacity=0.9))
        s.add(line([(tx0 + 8, ty0 + 3), (tx1 - 4, ty0 + 3), (tx1 - 3, ty1 - 8)], HALO, 2, 0.35))
    s.add(P(rrect(x0 + 3 * c - 30, y0 + 3 * c - 30, x0 + 3 * c + 30, y0 + 3 * c + 30, 8), fill="url(#铜)"))
    # The two check grooves, on the diagonals from the outer corners inward: a crescent moon engraved at the
    # top-left, a teardrop at the bottom-left; each cell on the groove carries a faint gold channel.
    for j in range(3):
        s.add(P(rrect(x0 + j * c + 12, y0 + j * c + 12, x0 + (j + 1) * c - 12, y0 + (j + 1) * c - 12, 14), fill="none", stroke="#cda130", stroke_width=3, opacity=0.45))
        s.add(P(rrect(x0 + j * c + 12, y1 - (j + 1) * c + 12, x0 + (j + 1) * c - 12, y1 - j * c - 12, 14), fill="none", stroke="#8ab4c8", stroke_width=3, opacity=0.45))
    s.add(line([(x0 - 60, y0 - 60), (x0 + 3 * c - 40, y0 + 3 * c - 40)], "#cda130", 3, 0.35))
    s.add(line([(x0 - 60, y1 + 60), (x0 + 3 * c - 40, y1 - 3 * c + 40)], "#8ab4c8", 3, 0.35))
    s.add(circ(x0 - 70, y0 - 70, 46, fill="#1e0a08"), crescent(x0 - 70, y0 - 70, 30, "#cda130", 0.95))
    s.add(circ(x0 - 70, y1 + 70, 46, fill="#1e0a08"), teardrop(x0 - 70, y1 + 72, 24, "#8ab4c8", 0.95))
    s.close()
    for gid, ly in (("箱子特写-suo1", y0 + 130), ("箱子特写-suo2", y1 - 130)):
        s.group(gid, contact(x0 - 70, ly + 44, 44, 8, 0.6), P(rrect(x0 - 110, ly - 30, x0 - 30, ly + 40, 10), fill="url(#铜)"),
                P(f"M{x0 - 96} {ly - 28}V{ly - 56}A26 26 0 0 1 {x0 - 44} {ly - 56}V{ly - 28}", fill="none", stroke="#8f7446", stroke_width=9),
                circ(x0 - 70, ly + 6, 8, fill="#2a1a10"), line([(x0 - 34, ly - 26), (x0 - 32, ly + 36)], HALO, 2, 0.6))
    # Six turn buttons: a brass stud pair per ring, outer ring at the top.
    for ring in range(3):
        for turn in range(2):
            cx, cy = 1990 + turn * 200, 400 + ring * 280
            s.open(f"箱子特写-BtnGroup-btn{ring * 2 + turn + 1}")
            s.add(contact(cx, cy + 80, 90, 14, 0.6))
            s.add(circ(cx, cy, 84, fill="url(#铜)"), circ(cx, cy, 70, fill="#3a2a18"))
            s.add(turn_arrow(cx, cy, 40, turn == 0, "#efe2b8"))
            for k in range(ring + 1):
                s.add(circ(cx - 20 * ring / 2 + 20 * k, cy + 102, 7, fill="#cda130"))
            s.add(P(f"M{cx + 30} {cy - 76}A84 84 0 0 1 {cx + 84} {cy}", fill="none", stroke=HALO, stroke_width=3, opacity=0.6))
            s.close()
    # The lid raised: the lid face tilted up and the dark inside showing beneath.
    s.group("箱子特写-Open", P(rrect(760, 1000, 1800, 1180, 20), fill="#0a0606", opacity=0.95),
            P(wob([(740, 1010), (1820, 1010), (1760, 1140), (800, 1140)], 2, 60), fill="#1e0c0a"),
            line([(760, 1012), (1800, 1012)], "#cda130", 4, 0.8), ell(1280, 1090, 420, 40, fill="url(#暖点)", opacity=0.5))
    s.group("箱子特写-光影", *film())


def box_inside_closeup(s):
    s.open("箱子内部特写")
    s.add(wood_bg("#2e2a26"))
    s.add(contact(1280, 1200, 900, 60, 0.8))
    s.add(P(rrect(560, 160, 2000, 1220, 30), fill="#44181a"))
    s.add(P(rrect(620, 220, 1940, 1160, 20), fill="#1a0a0a"))
    s.add(P(rrect(620, 220, 1940, 1160, 20), fill="#000", filter="url(#漆纹)", opacity=0.6))
    s.add(P(rrect(640, 240, 1920, 1140, 16), fill="#5a2a30", opacity=0.5))
    # Suvo's keepsakes: a hair ribbon, three shells, a folded drawing of the moon; the two frames lie among them.
    s.add(line([(760, 900), (900, 860), (1000, 920), (1100, 870)], "#c0506a", 16, 0.9, 3, 30))
    for (x, y) in [(1500, 930), (1580, 980), (1660, 920)]:
        s.add(P(smooth([(x - 26, y + 14), (x, y - 22), (x + 26, y + 14)]), fill="#e8d8c0"), line([(x, y - 18), (x, y + 10)], "#a08a70", 2))
    s.add(P(wob([(1320, 380), (1780, 360), (1800, 700), (1340, 720)], 2, 60), fill="url(#纸)"))
    s.add(circ(1560, 540, 90, fill="#f0e08a", opacity=0.8))
    s.close()
    s.group("箱子内部特写-光影", *film())


def kettle_closeup(s):
    s.open("水壶特写")
    s.add(wood_bg("#3a3430"))
    s.add(contact(1180, 1240, 560, 50, 0.8))
    kettle(s, 740, 200, 1620, 1250)
    s.close()
    # The base's switch: off (lever up), on (lever down); lamps power, fault, heating, done.
    sx, sy = 1120, 1120
    s.open("水壶特写-按钮-1")
    s.add(hit(sx - 110, sy - 90, sx + 110, sy + 90))
    s.add(P(rrect(sx - 90, sy - 70, sx + 90, sy + 70, 20), fill="#1a1e1c"), P(rrect(sx - 50, sy - 60, sx + 50, sy - 4, 12), fill="#c9c4b0"))
    s.add(glint(sx + 40, sy - 50, 60, 0.8))
    s.close()
    s.group("水壶特写-按钮-1-light1", circ(sx + 150, sy - 30, 16, fill="#7fd0a0"), circ(sx + 150, sy - 30, 40, fill="url(#光点)"))
    s.group("水壶特写-按钮-1-light2", circ(sx + 150, sy + 30, 16, fill="#ff5a3a"), circ(sx + 150, sy + 30, 44, fill="url(#暖点)"))
    s.open("水壶特写-按钮-2")
    s.add(hit(sx - 110, sy - 90, sx + 110, sy + 90))
    s.add(P(rrect(sx - 90, sy - 70, sx + 90, sy + 70, 20), fill="#1a1e1c"), P(rrect(sx - 50, sy + 4, sx + 50, sy + 60, 12), fill="#c9c4b0"))
    s.close()
    s.group("水壶特写-按钮-2-light1", circ(sx + 150, sy - 30, 16, fill="#ffb35a"), circ(sx + 150, sy - 30, 44, fill="url(#暖点)"))
    s.group("水壶特写-按钮-2-light2", circ(sx + 150, sy + 30, 16, fill="#ff5a3a"), circ(sx + 150, sy + 30, 44, fill="url(#暖点)"))
    s.group("水壶特写-按钮-2-light3", circ(sx + 210, sy, 18, fill=SAP), circ(sx + 210, sy, 56, fill="url(#蓝辉)"))
    # The lid open: a dark mouth of water; petals floating, the blue glow once the sap is in.
    mx, my = 1130, 380
    s.open("水壶特写-解密")
    s.add(ell(mx, my, 250, 70, fill="#0e1412"), ell(mx, my + 6, 220, 54, fill="url(#水)"))
    s.close()
    s.group("水壶特写-解密-解密btn", hit(mx - 260, my - 110, mx + 260, my + 110), glint(mx + 120, my - 20, 70, 0.7))
    petals = "".join(leaf(mx + dx, my + dy, 44, a, 0.45) for dx, dy, a in [(-90, 0, 20), (-30, 10, 160), (40, -6, 80), (100, 8, -30), (0, 20, 250)])
    s.group("水壶特写-解密-花", P(petals, fill="#9ab4b8", opacity=0.95), P(petals, fill="#000", filter="url(#纸纹)", opacity=0.35))
    s.group("水壶特写-解密-蓝色液体", ell(mx, my + 6, 220, 54, fill=SAP, opacity=0.45), ell(mx, my, 320, 120, fill="url(#蓝辉)"))
    s.group("水壶特写-光影", *film())


def plant_book_closeup(s):
    s.open("植物书")
    s.add(wood_bg("#3a3430"))
    # The field notebook open on the left half; the little growing rig on the right.
    s.add(contact(720, 1230, 640, 40, 0.8))
    s.add(P(wob([(200, 180), (1240, 160), (1260, 1220), (220, 1240)], 3, 80), fill="url(#纸)"))
    s.add(P(wob([(200, 180), (1240, 160), (1260, 1220), (220, 1240)], 3, 80), fill="#000", filter="url(#纸纹)", opacity=0.18))
    s.add(line([(730, 170), (738, 1230)], SHADOW, 6, 0.35))
    s.add(shade([(730, 180), (736, 1220)], 30, 0.3))
    # A pressed pale blue flower taped on the notebook's corner.
    petals = "".join(leaf(1140, 300, 60, a, 0.4) for a in range(0, 360, 60))
    s.add(P(petals, fill="#bfe4f0", opacity=0.7), line([(1100, 250), (1190, 250)], "#d9cbb0", 18, 0.7))
    # The rig's board.
    s.add(contact(1860, 1230, 600, 40, 0.8))
    s.add(body(rrect(1320, 200, 2360, 1200, 20), "#24302c", "木纹", 0.5, rim="M1340 202H2340V1180", rim_op=0.5))
    s.close()
    # The pot ring where the pot goes; the pot with soil; the seed in it.
    px, py = 1840, 940
    s.group("植物书-peng", hit(px - 150, py - 90, px + 150, py + 110), ell(px, py + 60, 150, 30, fill=SHADOW, opacity=0.6),
            ell(px, py, 140, 34, fill="none", stroke="#8a9a90", stroke_width=6, opacity=0.8), glint(px + 60, py - 20, 60, 0.7))
    pot = wob([(px - 120, py - 110), (px + 120, py - 110), (px + 96, py + 70), (px - 96, py + 70)], 2, 50)
    s.group("植物书-peng-1", hit(px - 130, py - 140, px + 130, py + 80), *body(pot, "#a0583a", "灰泥", 0.4, rim=f"M{px + 118} {py - 108}L{px + 96} {py + 68}"),
            ell(px, py - 110, 124, 26, fill="#6a3420"), ell(px, py - 110, 110, 20, fill="#2a1a12"))
    s.group("植物书-peng-1-zz", ell(px + 4, py - 114, 18, 10, fill="#8a7a48"), line([(px + 4, py - 118), (px + 8, py - 140)], "#3f6b4a", 5))
    # Two vial clips, each with a vial and its label; the injector above the pot with its ready glow.
    for k, (vx, label) in enumerate([(1500, "2"), (2180, "4")]):
        vy = 560
        s.group(f"植物书-yeti{k + 1}", hit(vx - 80, vy - 150, vx + 80, vy + 150), P(rrect(vx - 70, vy + 110, vx + 70, vy + 150, 8), fill="url(#铜)"),
                line([(vx - 50, vy - 120), (vx - 50, vy + 110)], "#8f7446", 6), line([(vx + 50, vy - 120), (vx + 50, vy + 110)], "#8f7446", 6),
                glint(vx + 40, vy - 80, 50, 0.7))
        s.group(f"植物书-yeti{k + 1}-1", *vial(vx, vy, 240, "#9fd08a" if label == "2" else "#c07a9a"))
        s.group(f"植物书-yeti{k + 1}-2", P(rrect(vx - 36, vy + 10, vx + 36, vy + 70, 4), fill=PAPER), *numeral(label, vx - 20, vy + 40, 44, INK, 6))
    ix, iy = 1840, 480
    s.group("植物书-注入液体btn", hit(ix - 130, iy - 180, ix + 130, iy + 200),
            P(rrect(ix - 40, iy - 170, ix + 40, iy + 120, 16), fill="url(#玻)"), P(rrect(ix - 40, iy - 170, ix + 40, iy + 120, 16), fill="none", stroke="#dfeee6", stroke_width=3, opacity=0.6),
            line([(ix, iy + 120), (ix, iy + 200)], "#aab4ac", 6), P(rrect(ix - 70, iy - 190, ix + 70, iy - 160, 6), fill="url(#铜)"),
            line([(1570, 480), (ix - 40, 400)], "#4a5a54", 8, 0.9), line([(2110, 480), (ix + 40, 400)], "#4a5a54", 8, 0.9))
    s.group("植物书-注入液体btn-light", circ(ix, iy, 170, fill="url(#蓝辉)", opacity=0.7))
    s.group("植物书-注入液体btn-yeti3", P(rrect(ix - 34, iy - 20, ix + 34, iy + 110, 12), fill="#8ab89a", opacity=0.8))
    # The four stages of growth, over the pot; the last the bloom already dry.
    for k in range(1, 5):
        h = [0, 120, 230, 330, 360][k]
        parts = [line([(px, py - 116), (px - 6, py - 116 - h * 0.5), (px + 4, py - 116 - h)], "#3f6b4a", 8)]
        for j in range(k):
            yy = py - 140 - j * 70
            parts.append(P(leaf(px, yy, 70, 200 - j * 20), fill=LEAF))
            parts.append(P(leaf(px, yy - 20, 64, -20 + j * 15), fill=LEAF2, opacity=0.8))
        if k >= 3:
            col = "#bfe4f0" if k == 3 else "#9ab4b8"
            bloom = "".join(leaf(px + 4, py - 116 - h, 56, a, 0.45) for a in range(-170, 10, 34))
            parts.append(P(bloom, fill=col))
            if k == 3:
                parts.append(circ(px + 4, py - 116 - h, 120, fill="url(#蓝辉)", opacity=0.6))
        s.group(f"植物书-ZWGroup-zw{k}", *parts)
    s.group("植物书-ZWGroup-show", hit(2180, 820, 2340, 1000), circ(2260, 910, 60, fill="url(#铜)"), circ(2260, 910, 40, fill="#f0e8b0"),
            circ(2260, 910, 110, fill="url(#暖点)", opacity=0.6), line([(2200, 910), (2020, 860)], "#4a5a54", 6))
    s.group("植物书-光影", *film())


def paper_closeup(s, gid, envelope=False, cut=False):
    s.open(gid)
    s.add(wood_bg("#3a3430"))
    s.add(contact(1280, 1220, 700, 50, 0.8))
    d = wob([(620, 170), (1940, 150), (1960, 1200), (600, 1220)], 3, 80)
    s.add(body(d, "url(#纸)", "纸纹", 0.2, rim="M1940 152L1960 1196", rim_op=0.45))
    s.close()


def envelope_pieces(s):
    # In drawer 2 of the desk's right pedestal: the sealed envelope; cut open, its letter half out.
    s.open("抽屉2-书桌右侧文件1")
    ex0, ey0, ex1, ey1 = 1060, 880, 1500, 1120
    d = wob(box_pts(ex0, ey0, ex1, ey1), 2, 60)
    s.add(hit(ex0 - 10, ey0 - 10, ex1 + 10, ey1 + 10), contact((ex0 + ex1) / 2, ey1 + 6, 240, 14, 0.7))
    s.add(body(d, "url(#纸)", "纸纹", 0.45, rim=f"M{ex0 + 4} {ey0 + 2}H{ex1 - 2}V{ey1 - 4}", rim_op=0.45))
    s.add(line([(ex0, ey0), ((ex0 + ex1) / 2, ey0 + 120), (ex1, ey0)], "#8f8060", 3, 0.7))
    s.close()
    s.group("抽屉2-书桌右侧文件1-1", circ(1280, 1000, 34, fill="#8a2b1e"), circ(1280, 1000, 20, fill="#a83a2a"), crescent(1280, 1000, 12, "#e0c0a0", 0.8))
    s.group("抽屉2-书桌右侧文件1-d", circ(1280, 1000, 120, fill="url(#暖点)", opacity=0.7))
    s.open("抽屉2-书桌右侧文件2")
    s.add(hit(ex0 - 10, ey0 - 80, ex1 + 10, ey1 + 10), contact((ex0 + ex1) / 2, ey1 + 6, 240, 14, 0.7))
    s.add(body(d, "url(#纸)", "纸纹", 0.45))
    s.add(line([(ex0 + 10, ey0 + 4), (ex1 - 10, ey0 + 4)], "#5a4a30", 3, 0.8))
    s.add(P(wob([(ex0 + 40, ey0 - 70), (ex1 - 40, ey0 - 76), (ex1 - 44, ey0 + 60), (ex0 + 44, ey0 + 60)], 1.5, 50), fill="#efe4c8"))
    for k in range(3):
        s.add(line([(ex0 + 70, ey0 - 40 + k * 24), (ex1 - 90, ey0 - 42 + k * 24)], INK, 3, 0.5))
    s.add(glint(ex1 - 60, ey0 - 40, 60, 0.8))
    s.close()


def desk_top_papers(s):
    """On the desk top above the middle drawer: the field notebook lying closed, and a loose sheet beside it."""
    s.open("书桌-植物书")
    d = wob([(640, 60), (1240, 40), (1260, 262), (630, 276)], 2, 60)
    s.add(hit(620, 30, 1270, 284), contact(950, 276, 330, 12, 0.7))
    s.add(body(d, "#3f5a48", "纸纹", 0.3, rim="M1240 42L1260 260", rim_op=0.5))
    s.add(line([(660, 250), (1250, 236)], "#d9cbb0", 8, 0.8))
    s.add(P(wob([(860, 110), (1040, 104), (1044, 180), (864, 186)], 1, 40), fill=PAPER, opacity=0.85))
    s.add(P("".join(leaf(1190, 120, 40, a, 0.4) for a in range(0, 360, 72)), fill="#bfe4f0", opacity=0.7))
    s.add(glint(1210, 80, 50, 0.8))
    s.close()
    s.open("书桌-纸")
    d = wob([(1440, 70), (1920, 56), (1936, 258), (1450, 270)], 1.5, 60)
    s.add(hit(1430, 40, 1946, 280), contact(1690, 270, 250, 10, 0.6))
    s.add(body(d, "url(#纸)", "纸纹", 0.25, rim="M1920 58L1936 256", rim_op=0.45))
    for k in range(5):
        s.add(line([(1480, 100 + k * 32), (1840 + R.uniform(-40, 40), 98 + k * 32)], INK, 3, 0.5))
    s.add(glint(1900, 80, 44, 0.8))
    s.close()


def whiteboard_pages(s):
    for k, name in enumerate(["1btn", "2btn", "3btn", "4btn"]):
        s.group(f"白板页{k}", P(wob(box_pts(380, 220, 2180, 1180), 2, 100), fill="#c8d8cc", opacity=0.0),
                *whiteboard_page(name, 420, 260, 2140, 1140, 3.2))


def wall_a_closeups():
    s = Sheet("Night 2's close-ups on wall A: the box's ring lock, its inside, the kettle, the plant book, the envelope in the desk, the whiteboard's pages")
    box_lock_closeup(s)
    box_inside_closeup(s)
    kettle_closeup(s)
    s.write("content/art/level2/qa_closeups.svg")
    s = Sheet("Night 2's close-ups on wall A, on paper: the plant book and its side sheet, the envelope, the whiteboard pages")
    plant_book_closeup(s)
    paper_closeup(s, "植物书旁文件")
    envelope_pieces(s)
    desk_top_papers(s)
    whiteboard_pages(s)
    s.write("content/art/level2/qa_papers.svg")


def plaster_bg(tone="#2a3e38"):
    return [f'<rect width="2560" height="1440" fill="#0e1816"/>',
            P(wob(box_pts(-20, -20, 2580, 1460), 3, 200), fill=tone, opacity=0.8),
            '<rect width="2560" height="1440" fill="#000" filter="url(#灰泥)" opacity="0.3"/>',
            '<rect width="2560" height="1440" fill="url(#台灯暖)"/>', '<rect width="2560" height="1440" fill="url(#月冷)"/>']


def rabbit_shape(cx, cy, r):
    """The moon's dark seas as a rabbit sitting upright, ears up, facing left: the same rabbit the window shows."""
    s_ = r / 250
    def p(x, y):
        return (cx + x * s_, cy + y * s_)
    parts = [[p(-30, 150), p(-95, 120), p(-110, 50), p(-80, -10), p(-35, -35), p(15, -20), p(45, 30), p(40, 100), p(10, 150)],
             [p(-70, -30), p(-115, -50), p(-130, -90), p(-105, -125), p(-60, -120), p(-35, -80), p(-40, -45)],
             [p(-95, -115), p(-115, -170), p(-110, -215), p(-88, -200), p(-75, -125)],
             [p(-70, -118), p(-70, -185), p(-55, -225), p(-40, -205), p(-50, -120)],
             [p(40, 110), p(68, 100), p(75, 125), p(52, 140)]]
    return "".join(smooth(q) for q in parts)


MOONC = (1280, 680)
RINGS = [(560, 400), (400, 230), (230, 0)]   # outer and inner radius of rings 1, 2, 3


def annulus(cx, cy, ro, ri):
    d = f"M{cx - ro} {cy}A{ro} {ro} 0 1 0 {cx + ro} {cy}A{ro} {ro} 0 1 0 {cx - ro} {cy}Z"
    if ri:
        d += f"M{cx - ri} {cy}A{ri} {ri} 0 1 1 {cx + ri} {cy}A{ri} {ri} 0 1 1 {cx - ri} {cy}Z"
    return d


def moon_rings_closeup(s):
    cx, cy = MOONC
    s.open("画中月球")
    s.add(plaster_bg("#1e2e2a"))
    # The painting's paper at this size, crayon sky around the moon.
    s.add(P(wob(box_pts(360, 60, 2200, 1320), 3, 120), fill="#1e2a30"))
    s.add(P(wob(box_pts(360, 60, 2200, 1320), 3, 120), fill="#000", filter="url(#纸纹)", opacity=0.4))
    s.add(circ(cx, cy, 700, fill="url(#月辉)", opacity=0.45))
    s.close()
    rab = rabbit_shape(cx, cy + 20, 520)
    clip_defs = []
    for k, (ro, ri) in enumerate(RINGS, start=1):
        s.open(f"画中月球-InterGroup-{k}")
        d = annulus(cx, cy, ro, ri)
        clip_defs.append(f'<clipPath id="环{k}"><path d="{d}" fill-rule="evenodd"/></clipPath>')
        s.add(P(d, fill="#000", opacity=0.5, filter="url(#影小)", fill_rule="evenodd", transform="translate(8 12)"))
        s.add(P(d, fill="#f0e08a", fill_rule="evenodd"))
        s.add(P(d, fill="#000", filter="url(#纸纹)", opacity=0.12, fill_rule="evenodd"))
        s.add(f'<g clip-path="url(#环{k})">')
        s.add(P(rab, fill="#a89a50", opacity=0.75))
        s.add("</g>")
        s.add(P(d, fill="none", stroke="#6a5a30", stroke_width=3, opacity=0.8, fill_rule="evenodd"))
        s.add(P(f"M{cx + ro * 0.5} {cy - ro * 0.86}A{ro} {ro} 0 0 1 {cx + ro} {cy}", fill="none", stroke=HALO, stroke_width=3, opacity=0.6))
        s.close()
    s.group("画中月球-pin", circ(cx, cy, 22, fill="url(#铜)"), circ(cx - 5, cy - 5, 6, fill="#f3efd6", opacity=0.7))
    s.group("画中月球-完成解密-完成x", circ(cx, cy, 560, fill="#f3efd6"), circ(cx, cy, 560, fill="#000", filter="url(#纸纹)", opacity=0.25),
            P(rab, fill="#b8ae74", opacity=0.8))
    s.group("画中月球-完成解密-完成x-x2", circ(cx, cy, 580, fill="none", stroke="#fff6c0", stroke_width=8, opacity=0.7))
    s.group("画中月球-完成解密-完成x-light", circ(cx, cy, 760, fill="url(#月辉)"))
    s.group("画中月球-完成解密-暗格裂缝btn", hit(cx - 160, cy + 380, cx + 160, cy + 620),
            line([(cx - 40, cy + 400), (cx - 10, cy + 470), (cx - 30, cy + 540), (cx + 4, cy + 600)], SHADOW, 14, 0.95, 3, 12),
            glint(cx, cy + 500, 100, 0.9))
    s.group("画中月球-光影", *film())
    return clip_defs


def daughter_painting_closeup(s):
    s.open("女儿画")
    s.add(plaster_bg())
    s.add(painting(s, 560, 80, 2000, 1260, 4.0))
    s.close()
    s.group("女儿画-light", rrect_glow(560, 80, 2000, 1260))
    w, h = 1440, 1180
    mx, my, mr = 560 + w * 0.62, 80 + h * 0.3, w * 0.2
    s.group("女儿画-月球特写btn", hit(mx - mr - 20, my - mr - 20, mx + mr + 20, my + mr + 20), circ(mx, my, mr * 1.25, fill="url(#月辉)", opacity=0.5))
    s.group("女儿画-光影", *film())


def rat_eyes(cx, cy):
    return [ell(cx, cy, 90, 60, fill="url(#洞)"), circ(cx - 22, cy, 9, fill="#e8d070"), circ(cx + 22, cy, 9, fill="#e8d070"),
            circ(cx - 20, cy - 2, 3, fill="#fff8d0"), circ(cx + 24, cy - 2, 3, fill="#fff8d0")]


def crack_closeup(s, gid, hollow=False):
    s.open(gid)
    s.add(plaster_bg())
    cx, cy = 1280, 700
    if hollow:
        s.add(P(wob([(760, 300), (1800, 280), (1860, 1120), (700, 1140)], 10, 120), fill="#0a0e0c"))
        s.add(P(wob([(800, 340), (1760, 320), (1800, 1080), (760, 1100)], 20, 120), fill="#000", filter="url(#灰泥)", opacity=0.8))
        s.add(shade([(780, 340), (1780, 320)], 60, 0.7))
        s.add(line([(760, 1120), (1860, 1110)], "#2a3a34", 10, 0.8))
    else:
        main = [(cx - 30, 160)] + [(cx + R.uniform(-60, 60), 160 + k * 120) for k in range(1, 10)]
        s.add(P(smooth(main + [(x + 80 + R.uniform(-10, 10), y) for x, y in reversed(main)]), fill="#06100e"))
        s.add(line([(x + 82, y) for x, y in main], HALO, 3, 0.4, 2, 40))
    s.close()
    ex, ey = (1080, 760) if hollow else (cx + 20, 740)
    s.group(f"{gid}-2", *rat_eyes(ex, ey))
    s.group(f"{gid}-2-EyesBtn", hit(ex - 100, ey - 80, ex + 100, ey + 80))
    s.group(f"{gid}-光影", *film())


def hidden_crack_extras(s):
    # The white mouse lying still on the hollow's floor, a white glint over it; a folded sheet beside it.
    s.group("暗格裂缝-获得小白鼠btn", hit(1380, 840, 1640, 1060), circ(1510, 950, 130, fill="url(#月辉)", opacity=0.6))
    s.open("暗格裂缝-纸")
    d = wob([(1660, 900), (1820, 880), (1830, 1000), (1670, 1020)], 2, 40)
    s.add(hit(1640, 860, 1850, 1040), contact(1750, 1020, 90, 10))
    s.add(body(d, "url(#纸)", "纸纹", 0.3, rim="M1820 882L1830 998", rim_op=0.4))
    s.add(line([(1676, 940), (1816, 926)], SHADOW, 2, 0.4))
    s.close()


def wall_bc_closeups():
    s = Sheet("Night 2's close-ups on walls B and C: the cracks with the rat, the moon with its rabbit, Suvo's painting, its moon in three paper rings, the hollow behind it")
    clips = moon_rings_closeup(s)
    daughter_painting_closeup(s)
    crack_closeup(s, "暗格裂缝", hollow=True)
    hidden_crack_extras(s)
    crack_closeup(s, "普通裂缝")
    crack_closeup(s, "裂缝特写")
    s.parts.insert(0, "<defs>" + "".join(clips) + "</defs>")
    s.write("content/art/level2/qc_closeups.svg")
    s = Sheet("Night 2's close-up of the moon from the window: it fills the sky, the rabbit of its seas sitting upright")
    s.open("月亮特写")
    cx, cy, r = 1280, 700, 560
    s.add('<rect width="2560" height="1440" fill="#15302a"/>', circ(cx, cy, r + 420, fill="url(#月辉)", opacity=0.7))
    s.add(circ(cx, cy, r, fill="#f3efd6"), circ(cx, cy, r, fill="#000", filter="url(#纸纹)", opacity=0.2))
    s.add(P(rabbit_shape(cx, cy + 20, 520), fill="#a7b08a", opacity=0.6))
    s.add(*steam_bands(71, [(1000, 160, 0.35), (1200, 200, 0.5)]))
    s.close()
    s.group("月亮特写-光影", *film())
    # The button inside the shared window close-up: the moon over the hills.
    s.group("窗外-月亮特写", hit(1020, 200, 1560, 620), circ(1290, 410, 300, fill="url(#月辉)", opacity=0.35))
    # The peephole's view after the knock: moonlight in the corridor, cut short at the bottom by a small shadow.
    s.open("猫眼外-暗场景")
    s.add('<rect width="2560" height="1440" fill="#0a1412"/>', ell(1280, 620, 700, 520, fill="url(#月辉)", opacity=0.35))
    s.add(P(smooth([(1140, 1440), (1180, 1180), (1260, 1130), (1340, 1170), (1400, 1440)]), fill="#020605", opacity=0.9, filter="url(#影)"))
    s.close()
    s.write("content/art/level2/qb_closeups.svg")


def moon_phase(cx, cy, r, phase, colour):
    """A moon-phase mark: 0 new (a ring), 1 waxing crescent, 2 first quarter, 3 full, 4 last quarter, 5 waning crescent."""
    out = [circ(cx, cy, r, fill="#1e2420", stroke=colour, stroke_width=3)]
    if phase == 3:
        out.append(circ(cx, cy, r - 3, fill=colour))
    elif phase == 2:
        out.append(P(f"M{cx} {cy - r}A{r} {r} 0 0 1 {cx} {cy + r}Z", fill=colour))
    elif phase == 4:
        out.append(P(f"M{cx} {cy - r}A{r} {r} 0 0 0 {cx} {cy + r}Z", fill=colour))
    elif phase == 1:
        out.append(P(f"M{cx} {cy - r}A{r} {r} 0 0 1 {cx} {cy + r}A{r * 0.55} {r} 0 0 0 {cx} {cy - r}Z", fill=colour))
    elif phase == 5:
        out.append(P(f"M{cx} {cy - r}A{r} {r} 0 0 0 {cx} {cy + r}A{r * 0.55} {r} 0 0 1 {cx} {cy - r}Z", fill=colour))
    return out


DIALS = [(620, 560), (1280, 560), (1940, 560)]


def liquid3_closeup(s):
    s.open("液体3制备")
    s.add(wood_bg("#2a2a28"))
    s.add(contact(1280, 1260, 1100, 50, 0.8))
    s.add(body(rrect(200, 140, 2360, 1230, 30), "url(#铁)", rim="M230 142H2330Q2358 142 2358 170V1200", rim_op=0.5, rim_w=3))
    s.add(P(rrect(240, 180, 2320, 1190, 24), fill="#2a3230"))
    # Each dial's face: six moon phases at the pointer's six places, clockwise from the top.
    for (dx, dy) in DIALS:
        s.add(circ(dx, dy, 250, fill="#1a201e"), circ(dx, dy, 250, fill="none", stroke="#8f7446", stroke_width=6))
        for k in range(6):
            a = math.radians(-90 + 60 * k)
            s.add(moon_phase(dx + math.cos(a) * 190, dy + math.sin(a) * 190, 34, k, "#e8e0b8"))
    s.close()
    for k, (dx, dy) in enumerate(DIALS, start=1):
        s.group(f"液体3制备-旋钮组-{k}", hit(dx - 150, dy - 150, dx + 150, dy + 150), circ(dx, dy, 130, fill="url(#铜)"),
                circ(dx, dy, 110, fill="#3a2e1e"), P(f"M{dx + 40} {dy - 120}A130 130 0 0 1 {dx + 130} {dy}", fill="none", stroke=HALO, stroke_width=3, opacity=0.6))
        # The pointer at 0°, up; its group is centred on the dial so it turns about the centre.
        s.group(f"液体3制备-旋钮组-{k}-jt{k}", hit(dx - 150, dy - 150, dx + 150, dy + 150),
                P(f"M{dx - 14} {dy}L{dx} {dy - 140}L{dx + 14} {dy}Z", fill="#f3efd6"), circ(dx, dy, 22, fill="#8f7446"))
    for k, wx in enumerate((820, 1740), start=1):
        s.group(f"液体3制备-数值组-{k}", hit(wx - 200, 900, wx + 200, 1080), P(rrect(wx - 190, 910, wx + 190, 1070, 14), fill="#0e1210"),
                P(rrect(wx - 190, 910, wx + 190, 1070, 14), fill="none", stroke="#8f7446", stroke_width=5), glint(wx + 150, 930, 40, 0.7))
    s.group("液体3制备-d-1", circ(1280, 990, 50, fill="#3a4a3a"), circ(1280, 990, 50, fill="none", stroke="#8f7446", stroke_width=5))
    s.group("液体3制备-d-2-img1", circ(1280, 990, 46, fill="#9fe8b0"))
    s.group("液体3制备-d-2-img2", circ(1280, 990, 120, fill="url(#光点)"))
    s.group("液体3制备-d-red", circ(1280, 990, 46, fill="#ff5a3a"), circ(1280, 990, 110, fill="url(#暖点)"))
    s.group("液体3制备-制作btn", hit(2080, 860, 2290, 1150), P(rrect(2150, 880, 2200, 1110, 20), fill="url(#铜)"), circ(2175, 880, 46, fill="#8a2e22"),
            circ(2160, 866, 14, fill="#d88a6a", opacity=0.7))
    s.group("液体3制备-光影", *film())


def label_closeup(s):
    s.open("大柜组贴纸特写2")
    s.add(wood_bg("#3a3430"))
    s.add(contact(1280, 1140, 800, 40, 0.8))
    d = wob([(420, 260), (2140, 240), (2160, 1120), (400, 1140)], 3, 100)
    s.add(body(d, "url(#纸)", "纸纹", 0.2, rim="M2140 242L2160 1116", rim_op=0.45))
    s.add(P(wob([(1160, 200), (1400, 196), (1404, 290), (1164, 296)], 2, 40), fill="#d9cbb0", opacity=0.8))
    s.close()


def wall_d_closeups():
    s = Sheet("Night 2's close-ups on wall D: the third liquid's panel from the film, and the cabinet's storage label")
    liquid3_closeup(s)
    label_closeup(s)
    s.write("content/art/level2/qd_closeups.svg")


# The television's programmes tonight, on the tube's face -------------------------------------------------------

SX0, SY0, SX1, SY1 = 690, 230, 1420, 800


def screen_shape(inset=0):
    x0, y0, x1, y1 = SX0 + inset, SY0 + inset, SX1 - inset, SY1 - inset
    r, b = 90, 16
    return (f"M{x0 + r} {y0} Q{(x0 + x1) / 2} {y0 - b} {x1 - r} {y0} Q{x1} {y0} {x1} {y0 + r} "
            f"Q{x1 + b} {(y0 + y1) / 2} {x1} {y1 - r} Q{x1} {y1} {x1 - r} {y1} Q{(x0 + x1) / 2} {y1 + b} {x0 + r} {y1} "
            f"Q{x0} {y1} {x0} {y1 - r} Q{x0 - b} {(y0 + y1) / 2} {x0} {y0 + r} Q{x0} {y0} {x0 + r} {y0} Z")


def tube_over():
    lines = "".join(f"M{SX0 - 20} {y}H{SX1 + 20}" for y in range(SY0 - 10, SY1 + 20, 12))
    return [P(lines, stroke="#000", stroke_width=3, opacity=0.16), P(screen_shape(), fill="url(#暗角)", opacity=0.5)]


def programme(s, gid, parts):
    s.open(gid)
    s.add('<g clip-path="url(#屏)">')
    s.add(parts)
    s.add(tube_over())
    s.add("</g>")
    s.close()


def web(cx, cy, r):
    out = []
    spokes = [(cx + math.cos(a) * r, cy + math.sin(a) * r * 0.9) for a in [k * math.pi / 6 for k in range(12)]]
    for (x, y) in spokes:
        out.append(line([(cx, cy), (x, y)], "#cfe6df", 1.6, 0.6, 0.8))
    for k in range(1, 7):
        rr = r * k / 7
        pts = [(cx + math.cos(a) * rr, cy + math.sin(a) * rr * 0.9) for a in [j * math.pi / 6 for j in range(13)]]
        out.append(line(pts, "#cfe6df", 1.3, 0.45, 1.5))
    return out


def spider(cx, cy, sz, still=False):
    out = [ell(cx, cy, sz * 0.5, sz * 0.62, fill="#1a1410"), circ(cx, cy - sz * 0.6, sz * 0.28, fill="#2a1e14")]
    for side in (-1, 1):
        for k in range(4):
            a = math.radians(-60 + k * 40)
            knee = (cx + side * math.cos(a) * sz * 0.9, cy - sz * 0.2 + math.sin(a) * sz * 0.6 - sz * 0.3)
            foot = (cx + side * math.cos(a) * sz * 1.5, cy - sz * 0.2 + math.sin(a) * sz * 1.1 + (sz * 0.2 if still else 0))
            out.append(line([(cx + side * sz * 0.2, cy - sz * 0.2), knee, foot], "#1a1410", 3.5))
    out.append(P(smooth([(cx - sz * 0.2, cy), (cx, cy - sz * 0.3), (cx + sz * 0.2, cy), (cx, cy + sz * 0.35)]), fill="#c8a040", opacity=0.7))
    return out


def tv_sheet():
    s = Sheet("Night 2's television programmes: the fog warning, a garden spider at night, the abandoned laboratory, the moon live")
    s.add(f'<defs><clipPath id="屏"><path d="{screen_shape()}"/></clipPath></defs>')
    cx, cy = (SX0 + SX1) / 2, (SY0 + SY1) / 2
    # 新闻: the fog warning over a grey-green map of the hills.
    programme(s, "新闻", [f'<rect x="{SX0}" y="{SY0}" width="{SX1 - SX0}" height="{SY1 - SY0}" fill="#2a4038"/>',
                        P(smooth([(SX0, 600), (800, 540), (950, 580), (1100, 520), (1250, 570), (SX1, 530), (SX1, SY1), (SX0, SY1)]), fill="#1e3028"),
                        *steam_bands(81, [(420, 90, 0.45), (560, 110, 0.55)]),
                        P(rrect(SX0 + 40, SY1 - 150, SX1 - 40, SY1 - 60, 8), fill="#a83a2a", opacity=0.85),
                        P(rrect(SX0 + 40, SY0 + 40, SX0 + 220, SY0 + 110, 8), fill="#e8c43a", opacity=0.85)])
    # 蜘蛛: a garden spider on its web at night, a bright spot in the web where something can be laid.
    programme(s, "蜘蛛", [f'<rect x="{SX0}" y="{SY0}" width="{SX1 - SX0}" height="{SY1 - SY0}" fill="#0c1a16"/>',
                        *[P(leaf(SX0 + 40 + k * 90, SY1 - 20, 120, -100 + (k % 3) * 20, 0.3), fill="#1e3a28", opacity=0.9) for k in range(8)],
                        *web(cx, cy - 20, 300)])
    s.group("蜘蛛-zzInterBtn", hit(1130, 300, 1330, 470), *spider(1230, 380, 46))
    s.group("蜘蛛-zz2-1", hit(cx - 120, cy - 90, cx + 40, cy + 70), circ(cx - 40, cy - 10, 70, fill="url(#光点)"))
    s.group("蜘蛛-zz2-1-小白鼠1", *item("小白鼠", cx - 40, cy - 10))
    s.group("蜘蛛-zz2-1-小白鼠2", ell(cx - 40, cy - 6, 60, 34, fill="#dfe6e0"),
            *[line([(cx - 100 + k * 14, cy - 40), (cx - 90 + k * 14, cy + 30)], "#f3f6f0", 2, 0.8) for k in range(9)],
            circ(cx - 4, cy - 16, 7, fill=SAP), circ(cx - 4, cy - 16, 26, fill="url(#蓝辉)"), *spider(cx + 90, cy - 40, 40, True))
    # 废弃实验室: an abandoned bench in a lab, its apparatus, and the vial that can be made there.
    programme(s, "废弃实验室", [f'<rect x="{SX0}" y="{SY0}" width="{SX1 - SX0}" height="{SY1 - SY0}" fill="#1e2624"/>',
                           *[P(rrect(SX0 + 30 + k * 180, SY0 + 40, SX0 + 180 + k * 180, SY0 + 250, 6), fill="#2a3432") for k in range(4)],
                           P(rrect(SX0, 620, SX1, 680, 4), fill="#3a3430"), P(rrect(SX0 + 20, 680, SX0 + 60, SY1, 4), fill="#2a2420"),
                           P(rrect(SX1 - 60, 680, SX1 - 20, SY1, 4), fill="#2a2420"), *steam_bands(82, [(300, 120, 0.2)])])
    s.group("废弃实验室-液体3制备特写btn", hit(880, 430, 1160, 630), P(rrect(900, 470, 1140, 620, 10), fill="url(#铁)"),
            *[circ(940 + k * 80, 520, 26, fill="#1a201e", stroke="#8f7446", stroke_width=3) for k in range(3)],
            P(rrect(930, 570, 1110, 604, 4), fill="#0e1210"), glint(1100, 480, 50, 0.8))
    s.group("废弃实验室-完成解密", circ(1020, 540, 170, fill="url(#光点)"), circ(1020, 540, 110, fill="url(#月辉)", opacity=0.5))
    s.group("废弃实验室-液体3获取Btn", hit(1180, 480, 1320, 640), circ(1250, 560, 60, fill="url(#光点)"))
    # 月亮直播: the huge moon and its rabbit, live.
    programme(s, "月亮直播", [f'<rect x="{SX0}" y="{SY0}" width="{SX1 - SX0}" height="{SY1 - SY0}" fill="#15302a"/>',
                          circ(cx, cy, 380, fill="url(#月辉)", opacity=0.7), circ(cx, cy, 230, fill="#f3efd6"),
                          P(rabbit_shape(cx, cy + 10, 214), fill="#a7b08a", opacity=0.6),
                          P(rrect(SX0 + 40, SY0 + 40, SX0 + 160, SY0 + 90, 8), fill="#a83a2a", opacity=0.85)])
    # Blue drops running down the inside of the glass at its lower edge, once the mouse has been laid in the web.
    s.group("yeti2", '<g clip-path="url(#屏)">',
            *[part for k, x in enumerate(range(SX0 + 80, SX1 - 60, 70)) for part in (
                line([(x, SY1 - 200 + (k % 3) * 30), (x + 2, SY1 - 60 - (k % 2) * 20)], SAP, 3, 0.45),
                teardrop(x + 2, SY1 - 46 - (k % 2) * 20, 12, SAP, 0.85))],
            P(rrect(SX0, SY1 - 40, SX1, SY1 + 20, 10), fill=SAP, opacity=0.35), "</g>")
    return s


# The cut-scenes -------------------------------------------------------------------------------------------------

def cutscene_sheet():
    s = Sheet("Night 2's cut-scene layers: the opening's moon glow, the steam veil that fills the room")
    s.group("开场-light", '<rect width="2560" height="1440" fill="#000" opacity="0"/>', circ(1560, 420, 900, fill="url(#月辉)", opacity=0.5),
            circ(1560, 420, 260, fill="#f3efd6", opacity=0.12))
    # The veil: light bands of steam, mostly clear between, so at 0.8 the room still reads through it.
    s.group("水汽yy", '<rect width="2560" height="1440" fill="#000" opacity="0"/>',
            *steam_bands(91, [(60, 110, 0.25), (300, 130, 0.3), (560, 150, 0.32), (820, 170, 0.38), (1080, 200, 0.5), (1280, 180, 0.55)]))
    return s


if __name__ == "__main__":
    wall_a_sheet().write("content/art/level2/qa.svg")
    wall_b_sheet().write("content/art/level2/qb.svg")
    wall_c_sheet().write("content/art/level2/qc.svg")
    wall_d_sheet().write("content/art/level2/qd.svg")
    items_sheet().write("content/image/互动道具/level2.svg")
    wall_a_closeups()
    wall_bc_closeups()
    wall_d_closeups()
    tv_sheet().write("content/art/level2/tv.svg")
    cutscene_sheet().write("content/art/level2/cutscene.svg")
