"""Night 3's drawing kit: its palette, filters and the things it draws again and again (paper, cordon tape,
chain, pins, string, stars), each in the five passes: contact shadow, base gradient, texture, shading, rim.
The key light is the grey rain light from the window, high and to the right; the one warm source is the desk
lamp, on the left in the close-ups."""
import math
import os
import random

import pen
from pen import I, poly, rect_pts, smooth, subdiv, wob

SHADOW = "#120c08"
WALL = "#4a3a2a"
PAPER = "#d8c49a"
RAIN = "#9c8f7a"
RIM = "#d9ceb4"          # the rain light on an edge that faces the window
TAPE = "#e8c43a"
TAPE_INK = "#1a1510"
CHAIN = "#6b6a66"
WAX = "#8a2b1e"
LAMP = "#ffb35a"
WARM = "#fff0c8"
INK = "#2a211c"
STRING = "#9a3426"

DEFS = f"""
<filter id="影" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="14"/></filter>
<filter id="影大" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="28"/></filter>
<filter id="影小" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="5"/></filter>
<filter id="晕" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur stdDeviation="40"/></filter>
<filter id="晕小" x="-80%" y="-80%" width="260%" height="260%"><feGaussianBlur stdDeviation="12"/></filter>
<filter id="纸纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.5 0.3" numOctaves="2" seed="21" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="1.8" intercept="-0.6"/></feComponentTransfer><feFlood flood-color="#3a2a1a"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="斑" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.02" numOctaves="3" seed="5" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.5"/></feComponentTransfer><feFlood flood-color="#5a4024"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="木纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.004 0.05" numOctaves="3" seed="7" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#0a0604"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="软木" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.35" numOctaves="3" seed="11" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.2" intercept="-1.4"/></feComponentTransfer><feFlood flood-color="#2a1808"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="石纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.06 0.08" numOctaves="4" seed="3" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.2"/></feComponentTransfer><feFlood flood-color="#0e0a06"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="铁锈" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.3" numOctaves="2" seed="9" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.5"/></feComponentTransfer><feFlood flood-color="#5a3420"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="颗粒亮" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.8" numOctaves="2" seed="33" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.3"/></feComponentTransfer><feFlood flood-color="#fff1dc"/><feComposite in2="a" operator="in"/></filter>
<filter id="颗粒暗" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.62" numOctaves="2" seed="59" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.1"/></feComponentTransfer><feFlood flood-color="#120c08"/><feComposite in2="a" operator="in"/></filter>
<filter id="斑驳" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.004" numOctaves="3" seed="71" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="2.4" intercept="-0.9"/></feComponentTransfer><feFlood flood-color="#120c08"/><feComposite in2="a" operator="in"/></filter>
<radialGradient id="暗角" cx="0.5" cy="0.5" r="0.75"><stop offset="0.55" stop-color="{SHADOW}" stop-opacity="0"/><stop offset="1" stop-color="{SHADOW}" stop-opacity="0.75"/></radialGradient>
<radialGradient id="暖光"><stop offset="0" stop-color="{LAMP}" stop-opacity="0.5"/><stop offset="1" stop-color="{LAMP}" stop-opacity="0"/></radialGradient>
<radialGradient id="雨光"><stop offset="0" stop-color="#d9ceb4" stop-opacity="0.32"/><stop offset="1" stop-color="#d9ceb4" stop-opacity="0"/></radialGradient>
<radialGradient id="星光"><stop offset="0" stop-color="#fff6dc" stop-opacity="1"/><stop offset="0.25" stop-color="#ffe6a8" stop-opacity="0.7"/><stop offset="1" stop-color="#ffd890" stop-opacity="0"/></radialGradient>
<radialGradient id="光点"><stop offset="0" stop-color="#ffe2a0" stop-opacity="0.95"/><stop offset="0.45" stop-color="#ffb35a" stop-opacity="0.55"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
<radialGradient id="亮斑"><stop offset="0" stop-color="#fff0c8" stop-opacity="0.35"/><stop offset="1" stop-color="#fff0c8" stop-opacity="0"/></radialGradient>
<linearGradient id="纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6d4aa"/><stop offset="0.55" stop-color="#d8c49a"/><stop offset="1" stop-color="#a8946c"/></linearGradient>
<linearGradient id="旧纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#d8c49a"/><stop offset="0.6" stop-color="#c2ab7e"/><stop offset="1" stop-color="#8e7a56"/></linearGradient>
<linearGradient id="软木板" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8a6c4c"/><stop offset="0.5" stop-color="#6e5438"/><stop offset="1" stop-color="#3e2c1a"/></linearGradient>
<linearGradient id="胡桃" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#4a3424"/><stop offset="0.6" stop-color="#3a2818"/><stop offset="1" stop-color="#1e140c"/></linearGradient>
<linearGradient id="黄铜" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e2c890"/><stop offset="0.5" stop-color="#9a7a48"/><stop offset="1" stop-color="#4a3822"/></linearGradient>
<linearGradient id="铁" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#a8a6a0"/><stop offset="0.45" stop-color="#6b6a66"/><stop offset="1" stop-color="#2a2826"/></linearGradient>
<linearGradient id="胶带" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f2d468"/><stop offset="0.6" stop-color="#e8c43a"/><stop offset="1" stop-color="#b8922a"/></linearGradient>
<linearGradient id="石" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#9a8c74"/><stop offset="0.5" stop-color="#6e624e"/><stop offset="1" stop-color="#3a3024"/></linearGradient>
<linearGradient id="深石" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6e624e"/><stop offset="0.5" stop-color="#4a3e30"/><stop offset="1" stop-color="#221a12"/></linearGradient>
<linearGradient id="夜空" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0e0c0c"/><stop offset="0.6" stop-color="#221c18"/><stop offset="1" stop-color="#3a3026"/></linearGradient>
<linearGradient id="蜡" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#b04a34"/><stop offset="0.5" stop-color="#8a2b1e"/><stop offset="1" stop-color="#4a140e"/></linearGradient>
<linearGradient id="墨夜" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0c0906"/><stop offset="1" stop-color="#1e1610"/></linearGradient>
"""


class Sheet:
    """One SVG sheet: top-level groups by object name, a count of filtered shapes against the budget."""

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

    def open(self, gid, hidden=False):
        self.out.append(f'<g id="{gid}"' + (' display="none"' if hidden else '') + '>')

    def close(self):
        self.out.append('</g>')

    def group(self, gid, *items, hidden=False):
        self.open(gid, hidden)
        self.add(*items)
        self.close()

    def write(self, root, name):
        body = "\n".join(self.out)
        svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
               f'<title>{self.title}</title>\n<defs>{DEFS}{self.extra}</defs>\n{body}\n</svg>\n')
        p = os.path.join(root, name)
        os.makedirs(os.path.dirname(p), exist_ok=True)
        with open(p, "w", encoding="utf-8") as f:
            f.write(svg)
        size = len(svg.encode())
        print(f"{p}: {size} bytes, {self.filtered} filtered shapes")
        assert size < 150_000, f"{name} is over the budget"
        assert self.filtered <= 95, f"{name} has too many filtered shapes"


def P(d, **kw):
    return pen.path(d, **kw)


def circ(cx, cy, r, **kw):
    return pen.el("circle", cx=I(cx), cy=I(cy), r=I(r), **kw)


def ell(cx, cy, rx, ry, **kw):
    return pen.el("ellipse", cx=I(cx), cy=I(cy), rx=I(rx), ry=I(ry), **kw)


def rect(x0, y0, x1, y1, **kw):
    return pen.el("rect", x=I(x0), y=I(y0), width=I(x1 - x0), height=I(y1 - y0), **kw)


def box(x0, y0, x1, y1, amp=2.0, step=70):
    return wob(rect_pts(x0, y0, x1, y1), amp=amp, step=step)


def rot(pts, cx, cy, deg):
    a = math.radians(deg)
    c, s = math.cos(a), math.sin(a)
    return [(cx + (x - cx) * c - (y - cy) * s, cy + (x - cx) * s + (y - cy) * c) for x, y in pts]


def quad(x0, y0, x1, y1, deg=0.0):
    cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
    return rot(rect_pts(x0, y0, x1, y1), cx, cy, deg)


def stroke(pts, colour, w, op=1.0, amp=1.5, step=40, **kw):
    d = smooth(subdiv(pts, step, amp, closed=False), closed=False)
    return P(d, fill="none", stroke=colour, stroke_width=f"{w:.1f}", stroke_linecap="round", stroke_linejoin="round",
             opacity=f"{op:.2f}", **kw)


def strokes(lines, colour, w, op=1.0, amp=1.2, step=30):
    """Many brush strokes in one path (handwriting, tally marks, a sketch)."""
    d = "".join(smooth(subdiv(s, step, amp, closed=False), closed=False) for s in lines)
    return P(d, fill="none", stroke=colour, stroke_width=f"{w:.1f}", stroke_linecap="round", stroke_linejoin="round",
             opacity=f"{op:.2f}")


def shadow(d, dx=10, dy=16, op=0.6, blur="影"):
    return f'<g transform="translate({dx} {dy})">' + P(d, fill=SHADOW, opacity=f"{op:.2f}", filter=f"url(#{blur})") + '</g>'


def five(d, fill, tex=None, texop=0.5, shade=None, rim=None, dx=10, dy=16, shop=0.6, blur="影", rimw=3, rimop=0.6):
    """An object in the five passes: shadow, base, texture, shading strokes (list of point lists), rim (points)."""
    out = [shadow(d, dx, dy, shop, blur), P(d, fill=fill)]
    if tex:
        out.append(P(d, fill="#000", filter=f"url(#{tex})", opacity=f"{texop:.2f}"))
    if shade:
        for pts in shade:
            out.append(stroke(pts, SHADOW, 10, 0.45, filter="url(#影小)"))
    if rim:
        out.append(stroke(rim, RIM, rimw, rimop))
    return "".join(out)


def paper(x0, y0, x1, y1, deg=0.0, fill="url(#纸)", tex=True, lift=12, fold=True):
    """A sheet of paper, slightly out of true, with its grain, a soft fold and a lit top-right edge."""
    pts = quad(x0, y0, x1, y1, deg)
    d = wob(pts, amp=2.5, step=60)
    out = [shadow(d, lift * 0.6, lift, 0.55), P(d, fill=fill)]
    if tex:
        out.append(P(d, fill="#000", filter="url(#纸纹)", opacity="0.45"))
    if fold:
        mx = (pts[0][0] + pts[3][0]) / 2 * 0.5 + (pts[1][0] + pts[2][0]) / 2 * 0.5
        top = ((pts[0][0] + pts[1][0]) / 2, (pts[0][1] + pts[1][1]) / 2)
        bot = ((pts[3][0] + pts[2][0]) / 2, (pts[3][1] + pts[2][1]) / 2)
        out.append(stroke([top, bot], "#7a6444", 3, 0.25))
        _ = mx
    out.append(stroke([pts[0], pts[1], pts[2]], RIM, 2.5, 0.55))
    out.append(stroke([pts[2], pts[3]], SHADOW, 3, 0.35))
    return "".join(out)


def tape(a, b, width=56, sag=0.0, stripes=True, op=1.0):
    """Yellow cordon tape from a to b, with its black chevrons, a soft shadow on what it crosses."""
    (ax, ay), (bx, by) = a, b
    L = math.hypot(bx - ax, by - ay)
    ux, uy = (bx - ax) / L, (by - ay) / L
    nx, ny = -uy, ux
    n = max(2, int(L / 80))
    mid = []
    for k in range(n + 1):
        t = k / n
        s = math.sin(math.pi * t) * sag + pen.R.uniform(-2, 2)
        mid.append((ax + (bx - ax) * t + nx * s, ay + (by - ay) * t + ny * s))
    hw = width / 2
    top = [(x + nx * hw, y + ny * hw) for x, y in mid]
    bot = [(x - nx * hw, y - ny * hw) for x, y in mid]
    d = smooth(top, closed=False) + "L" + smooth(list(reversed(bot)), closed=False)[1:] + "Z"
    out = [shadow(d, 6, 14, 0.55, "影小"), P(d, fill="url(#胶带)", opacity=f"{op:.2f}")]
    if stripes:
        marks = []
        step = width * 1.3
        k = step / 2
        while k < L - step / 3:
            t = k / L
            i = min(n - 1, int(t * n))
            f = t * n - i
            cx = mid[i][0] + (mid[i + 1][0] - mid[i][0]) * f
            cy = mid[i][1] + (mid[i + 1][1] - mid[i][1]) * f
            p1 = (cx + nx * hw * 0.8 - ux * width * 0.25, cy + ny * hw * 0.8 - uy * width * 0.25)
            p2 = (cx + ux * width * 0.25, cy + uy * width * 0.25)
            p3 = (cx - nx * hw * 0.8 - ux * width * 0.25, cy - ny * hw * 0.8 - uy * width * 0.25)
            q = [(x + ux * width * 0.28, y + uy * width * 0.28) for x, y in (p3, p2, p1)]
            marks.append(poly([p1, p2, p3] + q))
            k += step
        out.append(P("".join(marks), fill=TAPE_INK, opacity=f"{0.82 * op:.2f}"))
    out.append(P(smooth(top, closed=False), fill="none", stroke=RIM, stroke_width="2.5", opacity=f"{0.55 * op:.2f}"))
    out.append(P(smooth(bot, closed=False), fill="none", stroke=SHADOW, stroke_width="3", opacity=f"{0.4 * op:.2f}"))
    return "".join(out)


def chain(pts, link=34, thick=9, seed=0):
    """Iron links along a polyline, alternating face-on and edge-on, each with its rim and a dark inner."""
    rng = random.Random(seed)
    out_sh, out_face, out_edge, out_rim = [], [], [], []
    k = 0
    for (ax, ay), (bx, by) in zip(pts, pts[1:]):
        L = math.hypot(bx - ax, by - ay)
        ang = math.degrees(math.atan2(by - ay, bx - ax))
        n = max(1, int(L / (link * 0.78)))
        for j in range(n):
            t = (j + 0.5) / n
            cx, cy = ax + (bx - ax) * t, ay + (by - ay) * t
            a = ang + rng.uniform(-6, 6)
            if k % 2 == 0:
                rx, ry = link * 0.62, link * 0.38
                out_face.append(f'<ellipse cx="{I(cx)}" cy="{I(cy)}" rx="{I(rx)}" ry="{I(ry)}" transform="rotate({I(a)} {I(cx)} {I(cy)})" fill="none" stroke="url(#铁)" stroke-width="{thick}"/>')
                out_rim.append(f'<path d="M{I(cx - rx * 0.7)} {I(cy - ry * 0.8)}Q{I(cx)} {I(cy - ry * 1.2)} {I(cx + rx * 0.7)} {I(cy - ry * 0.8)}" transform="rotate({I(a)} {I(cx)} {I(cy)})" fill="none" stroke="{RIM}" stroke-width="2" opacity="0.6"/>')
            else:
                out_edge.append(f'<rect x="{I(cx - link * 0.6)}" y="{I(cy - thick * 0.6)}" width="{I(link * 1.2)}" height="{I(thick * 1.2)}" rx="{I(thick * 0.6)}" transform="rotate({I(a)} {I(cx)} {I(cy)})" fill="url(#铁)" stroke="#1a1816" stroke-width="1.5"/>')
            out_sh.append((cx, cy))
            k += 1
    sd = "".join(f"M{I(x - link * 0.5)} {I(y)}h{I(link)}" for x, y in out_sh)
    sh = f'<g transform="translate(8 14)"><path d="{sd}" stroke="{SHADOW}" stroke-width="{thick + 8}" opacity="0.55" filter="url(#影小)"/></g>'
    return sh + "".join(out_edge) + "".join(out_face) + "".join(out_rim)


def padlock(cx, cy, s=1.0):
    """A heavy padlock, shackle up, with its keyhole and a glint."""
    w, h = 90 * s, 80 * s
    body = wob(rect_pts(cx - w / 2, cy, cx + w / 2, cy + h), amp=1.5, step=40)
    shackle = f"M{I(cx - w * 0.3)} {I(cy + 4)}V{I(cy - h * 0.35)}A{I(w * 0.3)} {I(w * 0.3)} 0 0 1 {I(cx + w * 0.3)} {I(cy - h * 0.35)}V{I(cy + 4)}"
    return "".join([
        shadow(body, 8, 12, 0.6, "影小"),
        P(shackle, fill="none", stroke="url(#铁)", stroke_width=f"{14 * s:.0f}"),
        P(shackle, fill="none", stroke=RIM, stroke_width="2", opacity="0.5"),
        P(body, fill="url(#黄铜)"),
        P(body, fill="#000", filter="url(#铁锈)", opacity="0.5"),
        circ(cx, cy + h * 0.45, 9 * s, fill="#120c08"),
        P(f"M{I(cx - 4 * s)} {I(cy + h * 0.5)}h{I(8 * s)}l{I(-2 * s)} {I(18 * s)}h{I(-4 * s)}Z", fill="#120c08"),
        stroke([(cx - w / 2 + 6, cy + 6), (cx + w / 2 - 6, cy + 6), (cx + w / 2 - 4, cy + h - 8)], RIM, 2.5, 0.6),
        circ(cx + w * 0.28, cy + h * 0.22, 14 * s, fill="url(#亮斑)"),
    ])


def pin(cx, cy, colour="#b0362a", r=16):
    """A map pin, its round head lit from the upper right, its shadow falling down-left on what it holds."""
    return "".join([
        circ(cx + 6, cy + 10, r, fill=SHADOW, opacity="0.5", filter="url(#影小)"),
        circ(cx, cy, r, fill=colour),
        circ(cx - r * 0.25, cy + r * 0.25, r * 0.7, fill=SHADOW, opacity="0.3"),
        circ(cx + r * 0.35, cy - r * 0.35, r * 0.3, fill="#fff0dc", opacity="0.7"),
    ])


def red_string(a, b, sag=18, w=5, op=1.0):
    """The investigator's red string, taut between two pins, sagging a little, with its own faint shadow."""
    (ax, ay), (bx, by) = a, b
    mx, my = (ax + bx) / 2, (ay + by) / 2 + sag
    d = f"M{I(ax)} {I(ay)}Q{I(mx)} {I(my)} {I(bx)} {I(by)}"
    return "".join([
        f'<g transform="translate(5 10)">' + P(d, fill="none", stroke=SHADOW, stroke_width=f"{w + 2}", opacity=f"{0.4 * op:.2f}") + '</g>',
        P(d, fill="none", stroke=STRING, stroke_width=f"{w}", stroke_linecap="round", opacity=f"{op:.2f}"),
        P(d, fill="none", stroke="#e07a5a", stroke_width="1.5", opacity=f"{0.5 * op:.2f}", transform="translate(0 -1.5)"),
    ])


def star_shape(cx, cy, r, points=5, inner=0.45, deg=-90):
    pts = []
    for k in range(points * 2):
        rr = r if k % 2 == 0 else r * inner
        a = math.radians(deg + k * 180 / points)
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return poly(pts)


def glow_star(cx, cy, r, bright=1.0):
    """A star in the night sky: a soft halo and a small hard core."""
    return "".join([
        circ(cx, cy, r * 3.2, fill="url(#星光)", opacity=f"{0.55 * bright:.2f}"),
        P(star_shape(cx, cy, r * 1.3, 4, 0.22, -90), fill="#fff6dc", opacity=f"{0.85 * bright:.2f}"),
        circ(cx, cy, r * 0.45, fill="#fffaf0"),
    ])


def crescent(cx, cy, r, deg=0.0):
    """A crescent moon whose tips point up at 0 degrees."""
    a = f"M{I(cx - r)} {I(cy)}A{I(r)} {I(r)} 0 0 0 {I(cx + r)} {I(cy)}A{I(r * 1.05)} {I(r * 0.72)} 0 0 1 {I(cx - r)} {I(cy)}Z"
    return a if not deg else f'<g transform="rotate({deg:.1f} {I(cx)} {I(cy)})">' + a + '</g>'


def dots_along(lines, spacing, r, cls_fill="url(#光点)"):
    """A figure drawn in warm light dots along strokes: brush paths become points of light."""
    out = []
    for pts in lines:
        for (ax, ay), (bx, by) in zip(pts, pts[1:]):
            L = math.hypot(bx - ax, by - ay)
            n = max(1, int(L / spacing))
            for j in range(n):
                t = j / n
                out.append(circ(ax + (bx - ax) * t, ay + (by - ay) * t, r, fill=cls_fill))
        out.append(circ(pts[-1][0], pts[-1][1], r, fill=cls_fill))
    return "".join(out)


def exit_tab(cx=1280, y=1318):
    """The close-up exit: the dark tab at the bottom centre with a white brush chevron, as every close-up has."""
    d = wob([(cx - 150, y + 122), (cx - 130, y + 10), (cx + 130, y + 10), (cx + 150, y + 122)], amp=1.5, step=60)
    return "".join([
        shadow(d, 0, -6, 0.5, "影小"),
        P(d, fill="#1c1a22", opacity="0.92"),
        stroke([(cx - 130, y + 12), (cx + 130, y + 12)], "#8c7246", 3, 0.8),
        stroke([(cx - 46, y + 48), (cx, y + 84), (cx + 46, y + 48)], "#e9eef8", 12, 0.9),
    ])


def grain_layer():
    """Vignette and the two grains, last over a full view."""
    return "".join([
        rect(0, 0, 2560, 1440, fill="url(#暗角)"),
        rect(0, 0, 2560, 1440, fill="#000", filter="url(#颗粒亮)", opacity="0.05"),
        rect(0, 0, 2560, 1440, fill="#000", filter="url(#颗粒暗)", opacity="0.16"),
    ])
