#!/usr/bin/env python3
"""Generates wall A's furniture and its close-ups, night 1: python3 tools/art/qa_room.py content/art
   room/qa_furniture.svg  the door, latch, bookcase, desk, whiteboard and clock in the room view
   room/qa_closeups.svg   the peephole view, the desk's middle drawer, its right pedestal, the whiteboard
Light: the moon up and to the right (cold rims on right and top edges), deep blue ambient, and only a
faint warmth from the lamp, which stands on the far wall."""
import math
import os
import random
import sys

import pen
from pen import I, wob, rect_pts, poly, smooth

R = random.Random(41)
pen.R = R
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
HERE = os.path.dirname(os.path.abspath(__file__))

MOON = "#a9c3ea"
SHADOW = "#02050c"
SNOW = "#dfe9f6"


def P(d, **kw):
    return pen.path(d, **kw)


def box(x0, y0, x1, y1, amp=2.0, step=70):
    """A hand-cut rectangle: crisp, slightly rounded corners and sides that waver a little."""
    r = max(2, min(10, (x1 - x0) / 8, (y1 - y0) / 8))
    return pen.rrect(x0, y0, x1, y1, r, amp=amp * 0.6, step=step)


def line(pts, amp=1.2, step=60):
    """A hand-drawn polyline: each side wavers a little, the corners stay sharp."""
    d = ""
    for a, b in zip(pts, pts[1:]):
        seg = wob([a, b], amp=amp, step=step, closed=False)
        d += seg if not d else "L" + seg[1:]
    return d


def grad(id_, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                for (o, c, a) in [(t + (None,))[:3] for t in stops])
    return f'<linearGradient id="{id_}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{s}</linearGradient>'


def rgrad(id_, stops, cx=0.5, cy=0.5, r=0.5, units=None):
    s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for (o, c, a) in stops)
    u = f' gradientUnits="{units}"' if units else ""
    return f'<radialGradient id="{id_}" cx="{cx}" cy="{cy}" r="{r}"{u}>{s}</radialGradient>'


def ugrad(id_, x1, y1, x2, y2, stops):
    s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for (o, c, a) in stops)
    return (f'<linearGradient id="{id_}" gradientUnits="userSpaceOnUse" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">'
            f'{s}</linearGradient>')


def tex(id_, fx, fy, seed, color, slope=4, icpt=-1.7, octaves=3):
    return (f'<filter id="{id_}" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" '
            f'baseFrequency="{fx} {fy}" numOctaves="{octaves}" seed="{seed}" result="n"/><feComponentTransfer in="n" '
            f'result="a"><feFuncA type="linear" slope="{slope}" intercept="{icpt}"/></feComponentTransfer><feFlood '
            f'flood-color="{color}"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" '
            f'in2="SourceGraphic" operator="in"/></filter>')


def blur(id_, sd, pad=40):
    return (f'<filter id="{id_}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
            f'<feGaussianBlur stdDeviation="{sd}"/></filter>')


COMMON_DEFS = [
    blur("柔影", 22), blur("柔影中", 10), blur("柔影小", 4), blur("辉光", 40, 60), blur("微糊", 1.6, 20),
    tex("木纹", 0.05, 0.0035, 5, "#0a0608"),
    tex("横木纹", 0.0035, 0.05, 9, "#0a0608"),
    tex("书脊纹", 0.2, 0.01, 17, "#05070c", 3, -1.2, 2),
    tex("白板纹", 0.004, 0.008, 29, "#2a3650", 2.2, -0.9, 4),
    tex("拉丝", 0.002, 0.4, 31, "#e6eefc", 3, -1.6, 2),
    tex("大木纹", 0.022, 0.0022, 6, "#0a0608", 4, -1.6, 5),
    tex("大横木纹", 0.0022, 0.022, 8, "#0a0608", 4, -1.6, 5),
    tex("壁纸纹", 0.004, 0.007, 12, "#040812", 3.2, -1.25, 4),
    (f'<filter id="颗粒亮" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence '
     f'type="fractalNoise" baseFrequency="0.82" numOctaves="2" seed="14" result="n"/><feComponentTransfer in="n" '
     f'result="a"><feFuncA type="linear" slope="6" intercept="-3.2"/></feComponentTransfer><feFlood '
     f'flood-color="#dce8ff"/><feComposite in2="a" operator="in"/></filter>'),
    (f'<filter id="颗粒暗" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence '
     f'type="fractalNoise" baseFrequency="0.6" numOctaves="2" seed="26" result="n"/><feComponentTransfer in="n" '
     f'result="a"><feFuncA type="linear" slope="6" intercept="-3.0"/></feComponentTransfer><feFlood '
     f'flood-color="#02040a"/><feComposite in2="a" operator="in"/></filter>'),
    grad("胡桃", [(0, "#3a2f36"), (1, "#1a1419")]),
    grad("胡桃横", [(0, "#2a2128"), (0.7, "#3a2f36"), (1, "#4a3d48")], 0, 0, 1, 0),
    grad("胡桃面", [(0, "#4a3a40"), (1, "#2a2128")]),
    grad("胡桃侧", [(0, "#2e2a3a"), (1, "#3c4258")], 0, 0, 1, 0),
    grad("柜内", [(0, "#05060b"), (1, "#141019")]),
    grad("铜", [(0, "#d6bb82"), (0.5, "#8a6f44"), (1, "#4a3a26")]),
    grad("暗铜", [(0, "#b89c68"), (0.5, "#6e5836"), (1, "#3a2e1e")]),
    grad("铝", [(0, "#8a98b0"), (0.5, "#4e5a70"), (1, "#2a3244")]),
    grad("笔身", [(0, "#c4ccdc"), (0.45, "#8a94a8"), (1, "#2e3444")]),
    grad("笔帽", [(0, "#8a4a4a"), (0.5, "#5a2a2a"), (1, "#2a1214")]),
    grad("白板面", [(0, "#46556e"), (0.6, "#5a6a86"), (1, "#6c7e9c")], 0, 0, 1, 1),
    grad("钟面", [(0, "#c9c6b8"), (1, "#8e8c86")], 0, 0, 1, 1),
    grad("书蓝", [(0, "#2a3654"), (1, "#161d30")]),
    grad("书红", [(0, "#4a2a30"), (1, "#261519")]),
    grad("书绿", [(0, "#26363a"), (1, "#141d20")]),
    grad("书褐", [(0, "#463a34"), (1, "#221b19")]),
    grad("月边", [(0, MOON, 0), (1, MOON, 0.28)], 0, 0, 1, 0),
    rgrad("提示光", [(0, "#dce8ff", 0.45), (1, "#dce8ff", 0)]),
    rgrad("暖提示", [(0, "#ffe7b0", 0.5), (1, "#ffe7b0", 0)]),
    rgrad("暗角", [(0.35, SHADOW, 0), (0.8, SHADOW, 0.5), (1, SHADOW, 0.85)], 1280, 700, 1560, "userSpaceOnUse"),
]

# The room view's light layers; the close-ups carry their own light.
ROOM_LIGHT_DEFS = [
    # The moon's falloff across each piece of furniture, in sheet units so one gradient spans its separate parts:
    # clear at the corner nearest the window (upper right), blue-black toward the lower left.
    ugrad("门暗", 744, 250, 236, 1000, [(0, SHADOW, 0.12), (0.45, SHADOW, 0.34), (1, SHADOW, 0.6)]),
    ugrad("柜暗", 1226, 168, 820, 1168, [(0, SHADOW, 0.02), (0.45, SHADOW, 0.3), (1, SHADOW, 0.72)]),
    ugrad("柜亮", 1226, 150, 1040, 470, [(0, MOON, 0.2), (1, MOON, 0)]),
    ugrad("桌暗", 2132, 860, 1290, 1120, [(0, SHADOW, 0.04), (0.45, SHADOW, 0.3), (1, SHADOW, 0.66)]),
    ugrad("墩暗", 2090, 0, 1790, 0, [(0, SHADOW, 0.0), (1, SHADOW, 0.26)]),
    ugrad("桌亮", 2132, 842, 1900, 900, [(0, MOON, 0.1), (1, MOON, 0)]),
    ugrad("板暗", 1960, 318, 1450, 690, [(0, SHADOW, 0.0), (0.5, SHADOW, 0.08), (1, SHADOW, 0.26)]),
    ugrad("钟暗", 2332, 240, 2140, 432, [(0, SHADOW, 0.0), (0.5, SHADOW, 0.2), (1, SHADOW, 0.6)]),
    ugrad("闩暗", 692, 590, 548, 824, [(0, SHADOW, 0.0), (0.6, SHADOW, 0.18), (1, SHADOW, 0.4)]),
    # Brass in the door's and the bookcase's shadow: dimmed and cooled, most toward the lower left.
    ugrad("闩影", 692, 590, 548, 824, [(0, "#0c1424", 0.24), (1, "#060a16", 0.5)]),
    ugrad("锁影", 1076, 876, 940, 1040, [(0, "#0c1424", 0.3), (1, "#060a16", 0.55)]),
    # The window's light on the lower wall and the floor: strongest where it folds over the skirting.
    ugrad("窗斑", 2240, 900, 2060, 1370, [(0, MOON, 0.4), (0.5, SNOW, 0.62), (1, MOON, 0.22)]),
    blur("月晕", 5, 30),
]


def sheet(title, defs, groups):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f"<title>{title}</title>\n<defs>\n" + "\n".join(defs) + "\n</defs>\n" + "\n".join(groups) + "\n</svg>\n")


def g(id_, body, hidden=False):
    h = ' display="none"' if hidden else ""
    return f'<g id="{id_}"{h}>\n' + "\n".join(body) + "\n</g>"


def contact(x0, x1, y, h=14, op=0.75):
    """A soft dark pad on the floor where something stands."""
    return P(wob([(x0, y - h), (x1, y - h), (x1 + 10, y + h), (x0 - 10, y + h)], amp=3, step=50),
             fill=SHADOW, opacity=op, filter="url(#柔影中)")


def rim(pts, w=2.5, op=0.6, color=MOON):
    return P(line(pts), stroke=color, stroke_width=w, fill="none", opacity=op, stroke_linecap="round")


def crease(pts, w=5, op=0.6, color="#07040a"):
    return P(line(pts), stroke=color, stroke_width=w, fill="none", opacity=op, stroke_linecap="round")


# Light layers laid over what is drawn. They wobble from their own source, so adding one never shifts the
# furniture's outlines, and they stay inside each piece's shape so no group grows.
LIGHT_R = random.Random(1041)
# The brass plates' rims draw from their own source too, so they leave the other light layers' wobble alone.
BRASS_R = random.Random(3041)


def _own(fn, *a, rng=LIGHT_R, **kw):
    saved, pen.R = pen.R, rng
    try:
        return fn(*a, **kw)
    finally:
        pen.R = saved


def wash(d, grad, op=1.0):
    """A gradient over a shape already drawn: the falloff away from the moon, or its sheen."""
    return P(d, fill=f"url(#{grad})", opacity=op)


def lbox(x0, y0, x1, y1, amp=1.5):
    return _own(box, x0, y0, x1, y1, amp, 80)


def glow(pts, w=9, op=0.3):
    """The moon's halo along a lit edge: a soft, wide stroke under the crisp rim."""
    return P(_own(line, pts, 0.8, 60), stroke=MOON, stroke_width=w, fill="none", opacity=op, filter="url(#月晕)",
             stroke_linecap="round")


def lit_edge(pts, w=2.5, op=0.6, color=MOON):
    """A crisp rim from the light layers' own wobble."""
    return P(_own(line, pts, 0.8, 50), stroke=color, stroke_width=w, fill="none", opacity=op, stroke_linecap="round")


def brass_rim(pts, w=2, op=0.6):
    """The thin cold rim on a brass plate's edge that faces the window."""
    return P(_own(line, pts, 0.6, 50, rng=BRASS_R), stroke=MOON, stroke_width=w, fill="none", opacity=op,
             stroke_linecap="round")


def gloom(pts, w=24, op=0.5, blur_id="柔影中"):
    """A soft blue-black stroke where the moon does not reach."""
    return P(_own(line, pts, 1.5, 60), stroke=SHADOW, stroke_width=w, fill="none", opacity=op,
             filter=f"url(#{blur_id})", stroke_linecap="round")


def solid(d, fill, texfilter=None, texop=0.5):
    out = [P(d, fill=fill)]
    if texfilter:
        out.append(P(d, fill="#000", filter=f"url(#{texfilter})", opacity=texop))
    return out


def brush_tick(cx, cy, a, r0, r1, w, color, op=0.9):
    x0, y0 = cx + math.sin(a) * r0, cy - math.cos(a) * r0
    x1, y1 = cx + math.sin(a) * r1, cy - math.cos(a) * r1
    return P(f"M{I(x0)} {I(y0)}L{I(x1)} {I(y1)}", stroke=color, stroke_width=w, stroke_linecap="round", opacity=op)


def hand(cx, cy, a, length, tail, w, color):
    """A clock hand as a tapered leaf."""
    sx, sy = math.sin(a), -math.cos(a)
    nx, ny = -sy, sx
    tip = (cx + sx * length, cy + sy * length)
    back = (cx - sx * tail, cy - sy * tail)
    l = (cx + sx * length * 0.3 + nx * w, cy + sy * length * 0.3 + ny * w)
    r = (cx + sx * length * 0.3 - nx * w, cy + sy * length * 0.3 - ny * w)
    return P(poly([back, l, tip, r]), fill=color)


# ---------------------------------------------------------------------------------------------- room view

def door_frag():
    text = open(os.path.join(HERE, "qa_door.frag"), encoding="utf-8").read()
    defs = text[text.find("<defs>") + 6:text.find("</defs>")].strip().split("\n")
    body = text[text.find('<g id="门">'):].strip()
    body = body.replace('<g id="门">', '<g id="door">', 1)
    return defs, body


def latch():
    """The latch on the door's lock side: a brass plate with two triangular slots; a bolt into the frame."""
    x0, y0, x1, y1 = 548, 590, 692, 824
    seat = box(x0 + 6, y0 + 10, x1 + 10, y1 + 12, 3)
    housing, bolt = box(690, 680, 728, 740, 1.5), box(684, 694, 716, 724, 1)
    base = [
        P(seat, fill=SHADOW, opacity=0.7, filter="url(#柔影小)"),
        # bolt housing on the frame
        P(housing, fill="#3a2e1e"),
        P(bolt, fill="url(#暗铜)"),
        rim([(686, 695), (714, 695)], 1.5, 0.4),
        wash(housing + bolt, "闩影"),
    ]
    plate = box(x0, y0, x1, y1, 2, 50)
    d = [
        P(plate, fill="url(#暗铜)"),
        P(plate, fill="#000", filter="url(#拉丝)", opacity=0.35),
        P(box(x0 + 10, y0 + 10, x1 - 10, y1 - 10, 1.5, 50), fill="none", stroke="#2a2016", stroke_width=3, opacity=0.6),
        crease([(x0 + 3, y0 + 6), (x0 + 3, y1 - 2), (x1 - 4, y1 - 2)], 4, 0.7, "#1e160c"),
        rim([(x0 + 4, y0 + 2), (x1 - 2, y0 + 2), (x1 - 2, y1 - 6)], 1.5, 0.35),
        wash(plate, "闩暗"),
        wash(plate, "闩影"),
        glow([(x1 - 6, y0 + 26), (x1 - 6, y1 - 28)], 8, 0.3),
        brass_rim([(x1 - 2, y0 + 8), (x1 - 2, y1 - 8)], 2, 0.6),
    ]
    for (sx, sy) in ((x0 + 14, y0 + 14), (x1 - 14, y0 + 14), (x0 + 14, y1 - 14), (x1 - 14, y1 - 14)):
        d.append(f'<circle cx="{sx}" cy="{sy}" r="5" fill="#2e2418"/>')
        d.append(P(f"M{sx - 3} {sy + 2}L{sx + 3} {sy - 2}", stroke="#c8c4b4", stroke_width=1.5, opacity=0.4))
    cx = (x0 + x1) // 2

    def slot(up, cy, name, child):
        # the recess: a dark triangle sunk into the plate, with a halo plate so it is easy to hit
        if up:
            tri = [(cx, cy - 40), (cx + 46, cy + 38), (cx - 46, cy + 38)]
        else:
            tri = [(cx - 46, cy - 38), (cx + 46, cy - 38), (cx, cy + 40)]
        halo = box(cx - 52, cy - 48, cx + 52, cy + 48, 1.5, 40)
        # The recess darkens toward its upper right, where the plate's own edge hides the moon.
        body = [
            f'<linearGradient id="凹槽{name}" x1="1" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#030206"/>'
            '<stop offset="0.6" stop-color="#0c0a10"/><stop offset="1" stop-color="#2a2418"/></linearGradient>',
            P(halo, fill="#1a140c", opacity=0.35),
            P(poly([(x + (2 if x > cx else -2), y + (3 if y > cy else -3)) for (x, y) in tri]), fill="#2a2016"),
            P(poly(tri), fill=f"url(#凹槽{name})"),
            crease([tri[0], tri[2]] if up else [tri[0], tri[1]], 3, 0.7, "#000"),
            rim([tri[1], tri[0]] if up else [tri[1], tri[2]], 2, 0.45),
            f'<ellipse cx="{cx + 26}" cy="{cy - 20}" rx="40" ry="30" fill="url(#提示光)" opacity="0.3"/>',
        ]
        inner = [(cx + (x - cx) * 0.86, cy + (y - cy) * 0.86) for (x, y) in tri]
        piece = [
            P(poly(inner), fill="url(#暗铜)"),
            P(poly([(cx + (x - cx) * 0.5, cy + (y - cy) * 0.5 - (4 if up else -4)) for (x, y) in tri]), fill="#f0dfb0", opacity=0.16),
            P(poly(inner), fill="url(#闩影)"),
            rim([inner[1], inner[0]] if up else [inner[1], inner[2]], 2, 0.7),
            crease([inner[2], inner[1]] if up else [inner[0], inner[1]], 3, 0.6, "#2a2016"),
        ]
        return g(f"门闩-{name}", body + [g(f"门闩-{name}-{child}", piece, hidden=True)])

    light = [f'<ellipse cx="{cx}" cy="{(y0 + y1) // 2}" rx="120" ry="160" fill="url(#暖提示)" opacity="0.85"/>',
             P(box(x0 - 2, y0 - 2, x1 + 2, y1 + 2, 1.5, 50), fill="none", stroke="#ffe7b0", stroke_width=5, opacity=0.55,
               filter="url(#柔影小)")]
    return g("门闩", base + [g("门闩-d", d), slot(True, y0 + 68, "slot1", "1"), slot(False, y1 - 68, "slot2", "2"),
                            g("门闩-light", light, hidden=True)])


def peephole():
    cx, cy = 491, 544
    body = [
        f'<circle cx="{cx}" cy="{cy}" r="50" fill="url(#提示光)" opacity="0.55"/>',
        f'<circle cx="{cx + 3}" cy="{cy + 4}" r="24" fill="{SHADOW}" opacity="0.65" filter="url(#柔影小)"/>',
        f'<circle cx="{cx}" cy="{cy}" r="20" fill="url(#铜)"/>',
        f'<circle cx="{cx}" cy="{cy}" r="11" fill="#050811"/>',
        f'<circle cx="{cx}" cy="{cy}" r="8" fill="#1a2942" opacity="0.8"/>',
        f'<circle cx="{cx + 3}" cy="{cy - 3}" r="3" fill="{SNOW}" opacity="0.85"/>',
        P(f"M{cx - 6} {cy - 18}a19 19 0 0 1 23 14", stroke="#f0e2b8", stroke_width=3, fill="none", opacity=0.7, stroke_linecap="round"),
        P(f"M{cx - 18} {cy + 6}a19 19 0 0 0 14 12", stroke="#1e160c", stroke_width=3, fill="none", opacity=0.7),
    ]
    return g("猫眼btn", body)


def books(x0, x1, ybase, ytop_range, rng_seed):
    """A shelf row of spines: one path per colour, textured once for the whole row."""
    rr = random.Random(rng_seed)
    cols = {"书蓝": [], "书红": [], "书绿": [], "书褐": []}
    tops = []
    x = x0
    while x < x1 - 20:
        w = rr.randint(22, 44)
        if rr.random() < 0.12 and x + 100 < x1:
            x += rr.randint(26, 60)   # a gap
            continue
        h = rr.randint(*ytop_range)
        lean = 0
        if rr.random() < 0.08:
            lean = rr.randint(8, 18)
        pts = [(x + lean, ybase - h), (x + w + lean, ybase - h + 2), (x + w, ybase), (x, ybase)]
        c = rr.choice(list(cols))
        cols[c].append(poly(pts))
        tops.append((x, x + w, ybase - h, lean))
        x += w + rr.randint(0, 3)
    out = []
    alld = ""
    for c, ds in cols.items():
        if ds:
            d = "".join(ds)
            alld += d
            out.append(P(d, fill=f"url(#{c})"))
    out.append(P(alld, fill="#000", filter="url(#书脊纹)", opacity=0.45))
    # bands on the spines, and the cold light on their tops
    bands = ""
    lit = ""
    for (a, b, t, lean) in tops:
        if rr.random() < 0.6:
            y = t + rr.randint(18, 30)
            bands += f"M{a + 4 + lean} {y}H{b - 4 + lean}"
        lit += f"M{a + lean + 2} {t + 2}H{b + lean - 2}"
    out.append(P(bands, stroke="#b8a070", stroke_width=3, opacity=0.22))
    out.append(P(lit, stroke=MOON, stroke_width=2, opacity=0.3))
    out.append(crease([(x0, ybase - 4), (x1, ybase - 4)], 8, 0.55))
    return out


BK = (820, 1196)     # bookcase x range (front face)
BK_TOP, BK_MID, BK_BASE = 168, 772, 1168
CAB = (836, 800, 1180, 1132)   # lower cabinet opening: the doors, or the open cabinet


def bookcase():
    x0, x1 = BK
    side = [(x1, BK_TOP + 14), (x1 + 30, BK_TOP + 30), (x1 + 30, BK_BASE - 22), (x1, BK_BASE)]
    body = [
        # cast shadow on the wall, thrown left by the moon, and the contact shadow on the floor
        P(box(x0 - 70, BK_TOP + 40, x0 + 40, BK_BASE - 20, 6, 80), fill=SHADOW, opacity=0.45, filter="url(#柔影)"),
        contact(x0 - 6, x1 + 36, BK_BASE, 14, 0.8),
        # side panel catching the moon
        P(wob(side, amp=1.5, step=80), fill="url(#胡桃侧)"),
        P(wob(side, amp=1.5, step=80), fill="#000", filter="url(#木纹)", opacity=0.45),
        rim([(x1 + 30, BK_TOP + 30), (x1 + 30, BK_BASE - 22)], 3, 0.55),
    ]
    carcass = box(x0, BK_TOP, x1, BK_BASE, 2, 80)
    # front frame: carcass with the shelf bay cut out
    bay = (x0 + 34, BK_TOP + 70, x1 - 34, BK_MID)
    frame = carcass + poly(rect_pts(*bay))
    body += [
        P(carcass, fill="#06070c"),
        P(box(*bay, 1), fill="url(#柜内)"),
    ]
    # shelves with books
    shelves = [BK_TOP + 70 + k * 150 for k in range(1, 4)] + [BK_MID]
    prev = BK_TOP + 70
    for k, y in enumerate(shelves):
        body += books(bay[0] + 6, bay[2] - 6, y - 14, (92, 128), 100 + k)
        prev = y
    for y in shelves[:-1]:
        sb = box(bay[0], y - 14, bay[2], y + 8, 1, 80)
        body += [P(sb, fill="#2c242a"), rim([(bay[0] + 2, y - 13), (bay[2] - 2, y - 13)], 2, 0.35),
                 crease([(bay[0], y + 10), (bay[2], y + 10)], 6, 0.5)]
    # a small frame and a box as odd shelf-fellows, low in contrast
    body += [P(box(1090, BK_TOP + 120, 1146, BK_TOP + 206, 1), fill="#2a2530"),
             P(box(1098, BK_TOP + 130, 1138, BK_TOP + 196, 1), fill="#1a2236"),
             rim([(1146, BK_TOP + 122), (1146, BK_TOP + 204)], 2, 0.3)]
    body += [
        P(frame, fill="url(#胡桃横)", fill_rule="evenodd"),
        P(frame, fill="#000", filter="url(#木纹)", opacity=0.5, fill_rule="evenodd"),
        crease([(bay[0] + 2, bay[1] + 4), (bay[2] - 2, bay[1] + 4)], 10, 0.7),
        crease([(bay[0] + 4, bay[1]), (bay[0] + 4, bay[3])], 8, 0.5),
        # crown and counter ledge
        P(box(x0 - 16, BK_TOP - 22, x1 + 22, BK_TOP + 16, 1.5), fill="#2e262c"),
        crease([(x0 - 14, BK_TOP + 18), (x1 + 20, BK_TOP + 18)], 6, 0.7),
        rim([(x0 - 14, BK_TOP - 21), (x1 + 20, BK_TOP - 21), (x1 + 21, BK_TOP + 12)], 3, 0.55),
        P(box(x0 - 12, BK_MID - 2, x1 + 16, BK_MID + 28, 1.5), fill="#3a2f36"),
        P(box(x0 - 12, BK_MID - 2, x1 + 16, BK_MID + 28, 1.5), fill="#000", filter="url(#横木纹)", opacity=0.45),
        rim([(x0 - 10, BK_MID - 1), (x1 + 15, BK_MID - 1)], 2.5, 0.5),
        crease([(x0 - 10, BK_MID + 30), (x1 + 14, BK_MID + 30)], 8, 0.6),
        rim([(x1 - 2, BK_TOP + 20), (x1 - 2, BK_BASE - 4)], 2, 0.4),
        # plinth
        P(box(x0 - 4, BK_BASE - 34, x1 + 6, BK_BASE, 1.5), fill="#1c161b"),
        crease([(x0, BK_BASE - 36), (x1, BK_BASE - 36)], 4, 0.6),
    ]
    # the moon from the right: the bay's left side and the foot sink, the crown, the ledge and the side catch it
    whole = lbox(x0 - 14, BK_TOP - 20, x1 + 28, BK_BASE - 2)
    body += [
        gloom([(bay[0] + 14, bay[1] + 20), (bay[0] + 14, bay[3] - 10)], 36, 0.55),
        gloom([(x0 + 12, BK_TOP + 30), (x0 + 12, BK_BASE - 40)], 26, 0.45, "柔影小"),
        wash(whole, "柜暗"),
        wash(whole, "柜亮"),
        glow([(x1 + 29, BK_TOP + 34), (x1 + 29, BK_BASE - 26)], 10, 0.35),
        glow([(x0 + 60, BK_TOP - 20), (x1 + 18, BK_TOP - 20)], 8, 0.3),
        lit_edge([(x0 + 120, BK_TOP - 20), (x1 + 18, BK_TOP - 20), (x1 + 20, BK_TOP + 10)], 2.5, 0.45),
        glow([(x0 + 120, BK_MID), (x1 + 14, BK_MID)], 7, 0.25),
        lit_edge([(x1 + 4, BK_BASE - 33), (x1 + 5, BK_BASE - 4)], 2, 0.35),
    ]
    # lower cabinet doors, closed
    cx0, cy0, cx1, cy1 = CAB
    mid = (cx0 + cx1) // 2
    doors = box(cx0, cy0, mid - 3, cy1, 1.5, 60) + box(mid + 3, cy0, cx1, cy1, 1.5, 60)
    panels = box(cx0 + 26, cy0 + 30, mid - 29, cy1 - 30, 1.5, 60) + box(mid + 29, cy0 + 30, cx1 - 26, cy1 - 30, 1.5, 60)
    body += [
        P(box(cx0 - 4, cy0 - 4, cx1 + 4, cy1 + 4, 1), fill="#050306"),
        P(doors, fill="url(#胡桃)"),
        P(doors, fill="#000", filter="url(#木纹)", opacity=0.55),
        P(panels, fill="none", stroke="#120b10", stroke_width=5, opacity=0.7),
        P(panels, fill="#000", opacity=0.12),
        rim([(cx0 + 28, cy1 - 30), (mid - 29, cy1 - 30), (mid - 29, cy0 + 32)], 1.5, 0.3),
        rim([(mid + 31, cy1 - 30), (cx1 - 26, cy1 - 30), (cx1 - 26, cy0 + 32)], 1.5, 0.3),
        rim([(cx0 + 2, cy0 + 1), (mid - 4, cy0 + 1)], 2, 0.4),
        rim([(mid + 4, cy0 + 1), (cx1 - 2, cy0 + 1), (cx1 - 1, cy1 - 4)], 2.5, 0.55),
        crease([(mid, cy0 + 2), (mid, cy1 - 2)], 4, 0.8, "#030204"),
    ]
    return g("书柜", body)


LOCK = (940, 876, 1076, 1040)   # the lock plate over the doors' meeting edge


def lock_mark(name, x, y, col, op):
    """One of the lock strips' brushed symbols, drawn small enough to sit in the room view's window."""
    if name == "星":
        pts = [(x + (9 if i % 2 == 0 else 4) * math.sin(i * math.pi / 5), y - (9 if i % 2 == 0 else 4) * math.cos(i * math.pi / 5))
               for i in range(10)]
        return P(poly(pts), fill=col, opacity=op)
    if name == "井":
        return P(f"M{I(x - 3)} {I(y - 9)}V{I(y + 9)}M{I(x + 3)} {I(y - 9)}V{I(y + 9)}M{I(x - 9)} {I(y - 3)}H{I(x + 9)}M{I(x - 9)} {I(y + 3)}H{I(x + 9)}",
                 stroke=col, stroke_width=2.5, stroke_linecap="round", fill="none", opacity=op)
    if name == "月":
        return P(f"M{I(x + 4)} {I(y - 8)}A9 9 0 1 0 {I(x + 4)} {I(y + 8)}A10 10 0 0 1 {I(x + 4)} {I(y - 8)}Z", fill=col, opacity=op)
    if name == "鱼":
        return P(f"M{I(x - 9)} {I(y)}Q{I(x - 2)} {I(y - 7)} {I(x + 5)} {I(y)}Q{I(x - 2)} {I(y + 7)} {I(x - 9)} {I(y)}Z"
                 f"M{I(x + 4)} {I(y)}L{I(x + 10)} {I(y - 5)}L{I(x + 10)} {I(y + 5)}Z", fill=col, opacity=op)
    petals = "".join(f'<circle cx="{I(x + 5 * math.cos(i * 2 * math.pi / 5))}" cy="{I(y + 5 * math.sin(i * 2 * math.pi / 5))}" r="3.5"/>'
                     for i in range(5))
    return f'<g fill="{col}" opacity="{op}">{petals}</g>'


def lock_plate():
    x0, y0, x1, y1 = LOCK
    plate = box(x0, y0, x1, y1, 1.5, 40)
    body = [
        P(box(x0 + 6, y0 + 10, x1 + 10, y1 + 12, 2), fill=SHADOW, opacity=0.75, filter="url(#柔影小)"),
        P(plate, fill="url(#暗铜)"),
        P(plate, fill="#000", filter="url(#拉丝)", opacity=0.35),
        P(plate, fill="url(#锁影)"),
        P(box(x0 + 12, y0 + 22, x1 - 12, y1 - 22, 1.5, 40), fill="#1a140e"),
        crease([(x0 + 3, y0 + 5), (x0 + 3, y1 - 2), (x1 - 3, y1 - 2)], 3, 0.7, "#2a2016"),
        rim([(x0 + 3, y0 + 2), (x1 - 2, y0 + 2), (x1 - 2, y1 - 6)], 1.5, 0.35),
        brass_rim([(x1 - 2, y0 + 8), (x1 - 2, y1 - 8)], 2, 0.6),
        f'<ellipse cx="{x1 - 30}" cy="{y0 + 30}" rx="70" ry="60" fill="url(#提示光)" opacity="0.35"/>',
    ]
    for (sx, sy) in ((x0 + 12, y0 + 11), (x1 - 12, y0 + 11), (x0 + 12, y1 - 11), (x1 - 12, y1 - 11)):
        body.append(f'<circle cx="{sx}" cy="{sy}" r="4" fill="#3a2e1e"/>')

    def strips(aligned):
        """Three vertical strips in the window, each showing a mark; aligned marks mean open."""
        out = []
        sw = (x1 - x0 - 24 - 16) / 3
        # each strip's marks as its close-up shows them, the one in the window and its neighbours: at rest while
        # locked, and once open where the strips stood when the lock gave (moon, flower, well)
        strip_marks = (("井", "月", "鱼"), ("星", "花", "井"), ("花", "井", "鱼")) if aligned else \
            (("鱼", "星", "花"), ("花", "井", "鱼"), ("星", "月", "花"))
        for k in range(3):
            sx0 = x0 + 12 + 4 + k * (sw + 4)
            sx1 = sx0 + sw
            off = 0 if aligned else (-6, 5, -3)[k]  # a little off the sight line, the symbol still in the window
            sy0, sy1 = y0 + 24, y1 - 24
            strip = box(sx0, sy0, sx1, sy1, 0.8, 30)
            out.append(P(strip, fill="url(#暗铜)"))
            out.append(P(strip, fill="url(#锁影)", opacity=0.6))
            out.append(crease([(sx0 + 1, sy0 + 2), (sx0 + 1, sy1 - 2)], 2, 0.6, "#1a140e"))
            out.append(rim([(sx1 - 1, sy0 + 2), (sx1 - 1, sy1 - 2)], 1.5, 0.5))
            mx, my = (sx0 + sx1) / 2, (sy0 + sy1) / 2 + off
            for j, dy in enumerate((-48, 0, 48)):
                yy = my + dy
                if yy < sy0 + 10 or yy > sy1 - 10:
                    continue
                col = "#1a1208" if dy else "#0c0804"
                out.append(lock_mark(strip_marks[k][j], mx, yy, col, 0.9 if dy == 0 else 0.45))
        # the window's sight line: a thin bar across the middle
        my = (y0 + y1) // 2
        out.append(P(f"M{x0 + 14} {my - 20}H{x1 - 14}M{x0 + 14} {my + 20}H{x1 - 14}", stroke="#c8c4b4", stroke_width=1.5, opacity=0.3))
        if aligned:
            out.append(f'<ellipse cx="{(x0 + x1) // 2}" cy="{my}" rx="60" ry="26" fill="url(#暖提示)" opacity="0.6"/>')
        return out

    return g("书架下锁关btn", body + [g("书架下锁关btn-锁1", strips(False)),
                                     g("书架下锁关btn-书架下锁开", strips(True), hidden=True)])


def cabinet_open():
    """The open lower cabinet: doors swung back flat against the carcass sides, the inside in shadow."""
    cx0, cy0, cx1, cy1 = CAB
    inside = box(cx0, cy0, cx1, cy1, 1, 60)
    shelf_y = 960
    body = [
        P(box(cx0 - 4, cy0 - 4, cx1 + 4, cy1 + 4, 1), fill="#050306"),
        P(inside, fill="url(#柜内)"),
        P(inside, fill="#000", filter="url(#木纹)", opacity=0.4),
        wash(inside, "柜暗"),
        crease([(cx0 + 4, cy0 + 10), (cx1 - 4, cy0 + 10)], 18, 0.85, SHADOW),
        # the back panel's boards, a middle shelf and the floor of the cabinet
        P("".join(f"M{x} {cy0 + 20}V{cy1 - 10}" for x in range(cx0 + 90, cx1 - 40, 86)), stroke="#000", stroke_width=3, opacity=0.5),
        P(box(cx0 + 4, shelf_y - 10, cx1 - 4, shelf_y + 12, 1, 80), fill="#2a2228"),
        rim([(cx0 + 60, shelf_y - 9), (cx1 - 60, shelf_y - 9)], 2, 0.35),
        crease([(cx0 + 4, shelf_y + 16), (cx1 - 4, shelf_y + 16)], 10, 0.7),
        # a box of papers and a tin below, low in contrast
        P(box(880, 1030, 1010, 1122, 1.5), fill="#241d22"),
        rim([(882, 1031), (1008, 1031)], 1.5, 0.25),
        P(box(1070, 1050, 1140, 1122, 1.5), fill="#1e2230"),
        # the moon reaches a little into the right of the opening
        P(wob([(cx1 - 150, cy0 + 20), (cx1 - 8, cy0 + 20), (cx1 - 8, cy1 - 8), (cx1 - 60, cy1 - 8)], amp=2), fill=MOON, opacity=0.05),
    ]
    # the two leaves, swung out toward the room: tall narrow trapezoids standing in the opening's edges
    leaves = ""
    for (a, b) in ((cx0, cx0 + 64), (cx1 - 100, cx1)):
        if a == cx0:
            pts = [(a, cy0 - 6), (b, cy0 + 14), (b, cy1 - 8), (a, cy1 + 10)]
        else:
            pts = [(a, cy0 + 14), (b, cy0 - 6), (b, cy1 + 10), (a, cy1 - 8)]
        leaves += wob(pts, amp=1.5, step=60)
    close = [
        P(leaves, fill="url(#胡桃横)"),
        P(leaves, fill="#000", filter="url(#木纹)", opacity=0.5),
        wash(leaves, "柜暗"),
        rim([(cx1 - 100, cy0 + 14), (cx1 - 100, cy1 - 8)], 3, 0.65),
        rim([(cx0 + 64, cy0 + 14), (cx0 + 64, cy1 - 8)], 2, 0.4),
        crease([(cx0 + 2, cy1 + 8), (cx0 + 62, cy1 - 8)], 4, 0.6),
        # the lock plate rides on the right leaf, seen edge-on
        P(box(cx1 - 88, 900, cx1 - 66, 1010, 1), fill="url(#铜)"),
        rim([(cx1 - 66, 902), (cx1 - 66, 1008)], 1.5, 0.7),
        f'<ellipse cx="{cx1 - 50}" cy="{cy0 + 160}" rx="60" ry="110" fill="url(#提示光)" opacity="0.25"/>',
    ]
    # where the overclock tool lies: a folded cloth on the shelf, softly lit
    tx0, ty0, tx1, ty1 = 930, 870, 1090, 962
    take = [
        f'<ellipse cx="{(tx0 + tx1) // 2}" cy="{ty1 - 30}" rx="90" ry="50" fill="url(#提示光)" opacity="0.45"/>',
        P(wob([(tx0 + 10, ty1 - 4), (tx0 + 30, ty1 - 34), (tx1 - 20, ty1 - 38), (tx1 - 6, ty1 - 6)], amp=2, step=30),
          fill="#3a4660"),
        rim([(tx0 + 30, ty1 - 34), (tx1 - 20, ty1 - 38)], 2, 0.5),
        crease([(tx0 + 14, ty1 - 2), (tx1 - 8, ty1 - 2)], 4, 0.6),
        f'<rect x="{tx0}" y="{ty0}" width="{tx1 - tx0}" height="{ty1 - ty0}" fill="#dce8ff" opacity="0.02"/>',
    ]
    return g("书柜下柜", body + [g("书柜下柜-关闭书柜btn", close), g("书柜下柜-获取超频工具Btn", take)], hidden=True)


DESK = (1300, 2110)
TOP_BACK, TOP_FRONT, APRON, FLOOR = 842, 880, 910, 1208
MIDDRAWER = (1440, 918, 1720, 1012)
PEDESTAL = (1790, 910, 2090, 1200)


PATCH_R = random.Random(2041)


def moon_patch():
    """The window's light, come in from the right: it lands on the lower wall beside the desk, its head and
    transom bars dropping toward the left, then folds over the skirting onto the floor, where its sides run
    forward toward the window. It is drawn just before the desk, so the desk stands in it and hides what falls
    behind; the panes are cut apart so the bars are simply the floor left unlit."""
    xl, xm, xr = 1820, 2060, 2300
    fold, near = 1138, 1330
    skew = 0.35    # how far right a side runs per unit it comes forward on the floor

    def head(x, dy=0):
        return x, 880 + (xr - x) * 0.13 + dy

    def floor(x, dy=0):
        y = near + (xr - x) * 0.05 + dy
        return x + (y - fold) * skew, y

    def pane(a, b, top_dy, bottom_dy=None):
        if bottom_dy is not None:
            return poly([head(a, top_dy), head(b, top_dy), head(b, bottom_dy), head(a, bottom_dy)])
        return poly([head(a, top_dy), head(b, top_dy), (b, fold), floor(b), floor(a), (a, fold)])

    saved, pen.R = pen.R, PATCH_R
    try:
        whole = wob([head(xl), head(xr), (xr, fold), floor(xr), floor(xl), (xl, fold)], amp=3, step=60)
        bar, mull = 30, 13
        panes = (pane(xl, xm - mull, 0, 62) + pane(xm + mull, xr, 0, 62)
                 + pane(xl, xm - mull, 62 + bar) + pane(xm + mull, xr, 62 + bar))
        skirt = line([(2140, 1089), (xr - 10, 1088)], 0.8, 40)
    finally:
        pen.R = saved
    return [
        P(whole, fill="url(#窗斑)", opacity=0.2, filter="url(#柔影)"),
        P(panes, fill="url(#窗斑)", opacity=0.7, filter="url(#柔影中)"),
        P(panes, fill="url(#窗斑)", opacity=0.3, filter="url(#柔影小)"),
        # where it crosses the skirting, the moulding's top edge catches it
        P(skirt, stroke=SNOW, stroke_width=2.5, fill="none", opacity=0.3, stroke_linecap="round"),
    ]


def desk():
    x0, x1 = DESK
    body = [
        P(box(x0 - 40, TOP_BACK - 30, x0 + 60, TOP_BACK + 80, 4), fill=SHADOW, opacity=0.35, filter="url(#柔影)"),
        contact(x0 - 4, x0 + 56, FLOOR, 12, 0.8),
        contact(PEDESTAL[0] - 6, PEDESTAL[2] + 30, FLOOR, 14, 0.85),
        # the wall under the desk lies in deep shadow
        P(wob([(x0 + 40, APRON), (PEDESTAL[0], APRON), (PEDESTAL[0], FLOOR - 40), (x0 + 40, FLOOR - 60)], amp=3), fill=SHADOW, opacity=0.55, filter="url(#柔影中)"),
    ]
    # back legs, dim, then the front left leg
    body += [P(box(x0 + 30, APRON, x0 + 52, FLOOR - 50, 1), fill="#120e12"),
             P(box(x0 + 6, APRON - 4, x0 + 46, FLOOR, 1.2, 50), fill="url(#胡桃横)"),
             P(box(x0 + 6, APRON - 4, x0 + 46, FLOOR, 1.2, 50), fill="#000", filter="url(#木纹)", opacity=0.5),
             rim([(x0 + 45, APRON + 6), (x0 + 45, FLOOR - 4)], 2, 0.5),
             crease([(x0 + 8, APRON + 2), (x0 + 8, FLOOR - 4)], 3, 0.6)]
    # apron between the leg and the pedestal
    apron = box(x0 + 46, APRON - 4, PEDESTAL[0], MIDDRAWER[3] + 14, 1.2)
    body += solid(apron, "url(#胡桃)", "横木纹", 0.5)
    body += [crease([(x0 + 48, APRON + 2), (PEDESTAL[0], APRON + 2)], 6, 0.7)]
    # pedestal carcass
    px0, py0, px1, py1 = PEDESTAL
    ped = box(px0, py0 - 4, px1, py1, 1.5)
    body += solid(ped, "url(#胡桃)", "木纹", 0.55)
    body += [P(box(px0 + 2, py1 - 22, px1 - 2, py1 + 8, 1), fill="#140f13"),
             rim([(px1 - 1, py0), (px1 - 1, py1 - 24)], 2.5, 0.55)]
    # desk top: the surface seen from above, then its front edge
    top = wob([(x0 - 10, TOP_BACK), (x1 + 6, TOP_BACK), (x1 + 22, TOP_FRONT), (x0 - 24, TOP_FRONT)], amp=1.5, step=80)
    edge = box(x0 - 24, TOP_FRONT, x1 + 22, APRON, 1.2, 80)
    body += solid(top, "url(#胡桃面)", "横木纹", 0.45)
    body += [P(wob([(1500, TOP_BACK + 2), (x1 + 6, TOP_BACK + 2), (x1 + 22, TOP_FRONT - 2), (1600, TOP_FRONT - 2)], amp=2),
               fill="url(#月边)", opacity=0.9)]
    body += solid(edge, "#2e252c", "横木纹", 0.5)
    body += [rim([(x0 - 22, TOP_FRONT + 1), (x1 + 20, TOP_FRONT + 1)], 2.5, 0.55),
             rim([(x1 + 21, TOP_FRONT + 2), (x1 + 21, APRON - 2)], 2.5, 0.6),
             crease([(x0 - 22, APRON + 2), (x1 + 20, APRON + 2)], 8, 0.75),
             rim([(x0 - 8, TOP_BACK + 1), (x1 + 4, TOP_BACK + 1)], 1.5, 0.3)]
    # things on the desk, low in contrast: a stack of paper, a mug, a pencil cup
    body += [
        P(box(1360, TOP_BACK + 20, 1510, TOP_BACK + 36, 1), fill=SHADOW, opacity=0.5, filter="url(#柔影小)"),
        P(wob([(1372, TOP_BACK + 4), (1500, TOP_BACK + 2), (1508, TOP_BACK + 28), (1362, TOP_BACK + 30)], amp=1.5, step=30), fill="#6a7690"),
        P(wob([(1376, TOP_BACK - 4), (1498, TOP_BACK - 6), (1504, TOP_BACK + 20), (1368, TOP_BACK + 22)], amp=1.5, step=30), fill="#8490a8"),
        rim([(1378, TOP_BACK - 4), (1496, TOP_BACK - 6)], 1.5, 0.4),
        P(box(1800, TOP_BACK - 26, 1842, TOP_BACK + 20, 1, 20), fill="#2a3044"),
        rim([(1841, TOP_BACK - 24), (1841, TOP_BACK + 18)], 2, 0.45),
        P("M1806 " + str(TOP_BACK - 44) + "L1812 " + str(TOP_BACK - 24) + "M1822 " + str(TOP_BACK - 52) + "L1822 " + str(TOP_BACK - 24) + "M1834 " + str(TOP_BACK - 46) + "L1830 " + str(TOP_BACK - 24),
          stroke="#4a4048", stroke_width=5, stroke_linecap="round"),
        P(box(1900, TOP_BACK - 12, 1940, TOP_BACK + 22, 1, 20), fill="#3a3640"),
        P(f"M1940 {TOP_BACK - 4}c14 0 14 18 0 18", stroke="#3a3640", stroke_width=5, fill="none"),
        rim([(1939, TOP_BACK - 10), (1939, TOP_BACK + 20)], 1.5, 0.4),
        contact(1796, 1848, TOP_BACK + 22, 5, 0.6),
        contact(1896, 1946, TOP_BACK + 24, 5, 0.6),
    ]
    # the moon from the right: the knee space and the left leg sink, the top's right end and the pedestal's edge
    # catch it
    body += [gloom([(x0 + 70, APRON + 60), (PEDESTAL[0] - 20, APRON + 60)], 60, 0.45, "柔影")]
    leg = lbox(x0 + 8, APRON - 2, x0 + 44, FLOOR - 2, 0.8)
    body += [wash(d, "桌暗") for d in (leg, apron, ped, top, edge)] + [wash(ped, "墩暗")]
    body += [
        wash(top, "桌亮"),
        glow([(1640, TOP_FRONT + 1), (x1 + 20, TOP_FRONT + 1)], 8, 0.3),
        glow([(x1 + 20, TOP_FRONT + 3), (x1 + 20, APRON - 3)], 8, 0.4),
        lit_edge([(1700, TOP_BACK + 1), (x1 + 4, TOP_BACK + 1), (x1 + 20, TOP_FRONT - 2)], 2, 0.4),
        glow([(px1 - 2, py0 + 4), (px1 - 2, py1 - 26)], 9, 0.35),
    ]
    return g("书桌", body)


def drawer_front(x0, y0, x1, y1, pull_w=70, texop=0.55, big=False):
    """A drawer front in five passes, with a brass pull and a small glint on it."""
    f = box(x0, y0, x1, y1, 1.5 if not big else 3, 60 if not big else 120)
    sc = 1 if not big else 4
    cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
    pw, ph = pull_w, 12 * sc
    out = [
        P(box(x0 - 3 * sc, y0 - 3 * sc, x1 + 3 * sc, y1 + 3 * sc, 1), fill="#050306"),
        P(f, fill="url(#胡桃)"),
        P(f, fill="#000", filter="url(#大横木纹)" if big else "url(#横木纹)", opacity=texop),
        crease([(x0 + 2 * sc, y0 + 3 * sc), (x0 + 2 * sc, y1 - 2 * sc), (x1 - 2 * sc, y1 - 2 * sc)], 3 * sc, 0.6),
        rim([(x0 + 2 * sc, y0 + 1.5 * sc), (x1 - 1.5 * sc, y0 + 1.5 * sc), (x1 - 1.5 * sc, y1 - 4 * sc)], 2.5 * sc, 0.6),
        # pull: a back plate, its shadow, a brass bar on two posts, light on its top
        P(box(cx - pw / 2 - 8 * sc, cy - ph * 0.9, cx + pw / 2 + 8 * sc, cy + ph * 0.9, 0.5, 40), fill="#1a140e", opacity=0.35,
          filter="url(#柔影小)"),
        P(box(cx - pw / 2 + 2 * sc, cy + ph * 0.2, cx + pw / 2 + 6 * sc, cy + ph * 1.5, 0.5, 40), fill=SHADOW, opacity=0.7,
          filter="url(#柔影小)"),
        P(box(cx - pw / 2, cy - ph * 0.5, cx + pw / 2, cy + ph * 0.5, 0.5, 40), fill="url(#铜)"),
        P(f"M{I(cx - pw / 2 + 3 * sc)} {I(cy - ph * 0.3)}H{I(cx + pw / 2 - 3 * sc)}", stroke="#f0e2b8", stroke_width=max(1.5, ph * 0.18), stroke_linecap="round", opacity=0.7),
        P(f"M{I(cx + pw / 2 - 1)} {I(cy - ph * 0.4)}V{I(cy + ph * 0.4)}", stroke=MOON, stroke_width=max(1.5, ph * 0.15), opacity=0.6),
        f'<ellipse cx="{I(cx + pw * 0.3)}" cy="{I(cy - ph * 0.4)}" rx="{I(pw * 0.5)}" ry="{I(ph * 2.2)}" fill="url(#提示光)" opacity="0.35"/>',
    ]
    return out


def desk_buttons():
    x0, y0, x1, y1 = MIDDRAWER
    mid = g("书桌中间btn", [P(box(x0 + 4, y0 + 6, x1 + 8, y1 + 10, 2), fill=SHADOW, opacity=0.5, filter="url(#柔影小)")]
            + drawer_front(x0, y0, x1, y1, 80) + [wash(lbox(x0 - 2, y0 - 2, x1 + 2, y1 + 2, 0.8), "桌暗")])
    px0, py0, px1, py1 = PEDESTAL
    right = [P(box(px0 + 4, py0 + 4, px1 + 6, py1 - 16, 2), fill=SHADOW, opacity=0.4, filter="url(#柔影小)")]
    right += drawer_front(px0 + 16, py0 + 12, px1 - 16, py0 + 138, 90)
    right += drawer_front(px0 + 16, py0 + 150, px1 - 16, py1 - 28, 90)
    fronts = lbox(px0 + 14, py0 + 10, px1 - 14, py1 - 26, 0.8)
    right += [wash(fronts, "桌暗"), wash(fronts, "墩暗"),
              glow([(px1 - 17, py0 + 16), (px1 - 17, py1 - 32)], 6, 0.3)]
    return [mid, g("书桌右侧btn", right)]


WB = (1450, 318, 1960, 672)


def board(x0, y0, x1, y1, f, k):
    """The whiteboard at any size (k: scale against the room view, f: frame width): an aluminium frame with a
    bevel and corner caps, a faintly glossy face with the ghosts of wiped marker, and a tray with a pen and an
    eraser. The moon is up and to the right: the frame's top and right catch it, the shadow falls down-left."""
    face = box(x0 + f, y0 + f, x1 - f, y1 - f, 1.2 * k, 80 * k)
    frame = box(x0, y0, x1, y1, 1.5 * k, 80 * k) + poly(rect_pts(x0 + f, y0 + f, x1 - f, y1 - f))
    w, h = x1 - x0, y1 - y0
    out = [
        P(box(x0 - 26 * k, y0 + 18 * k, x1 - 8 * k, y1 + 34 * k, 6 * k), fill=SHADOW, opacity=0.55, filter="url(#柔影)"),
        P(face, fill="url(#白板面)"),
        P(face, fill="#000", filter="url(#白板纹)", opacity=0.35),
    ]
    # Ghosts of old writing: wide, soft, and smeared sideways where the eraser went over them.
    for (ax, ay, bx, by, sw, col, op) in ((0.12, 0.22, 0.48, 0.2, 9, "#3e4e6c", 0.2), (0.16, 0.42, 0.6, 0.38, 7, "#3e4e6c", 0.15),
                                          (0.58, 0.66, 0.86, 0.6, 8, "#3e4e6c", 0.14), (0.2, 0.7, 0.42, 0.74, 6, "#7a4a52", 0.14)):
        pa, pb = (x0 + w * ax, y0 + h * ay), (x0 + w * bx, y0 + h * by)
        mid = ((pa[0] + pb[0]) / 2, (pa[1] + pb[1]) / 2 - 10 * k)
        out.append(P(line([pa, mid, pb], 3 * k, 30 * k), stroke=col, stroke_width=sw * k, fill="none", opacity=op,
                     stroke_linecap="round"))
    out.append(P(wob([(x0 + w * 0.1, y0 + h * 0.32), (x0 + w * 0.55, y0 + h * 0.27), (x0 + w * 0.57, y0 + h * 0.33),
                      (x0 + w * 0.12, y0 + h * 0.4)], amp=3 * k, step=40 * k), fill="#6c7e9c", opacity=0.12))
    # The gloss: the moon's sheen in the upper right, and a fainter second band.
    out += [
        P(wob([(x1 - w * 0.38, y0 + f), (x1 - f, y0 + f), (x1 - f, y1 - f), (x1 - w * 0.16, y1 - f)], amp=2 * k, step=80 * k),
          fill=SNOW, opacity=0.08),
        P(wob([(x1 - w * 0.52, y0 + f), (x1 - w * 0.46, y0 + f), (x1 - w * 0.26, y1 - f), (x1 - w * 0.32, y1 - f)], amp=2 * k,
              step=80 * k), fill=SNOW, opacity=0.05),
        # the frame's inner lip shades the face's top and left
        crease([(x0 + f + 2 * k, y0 + f + 4 * k), (x1 - f - 2 * k, y0 + f + 4 * k)], 6 * k, 0.5, "#1a2236"),
        crease([(x0 + f + 4 * k, y0 + f + 2 * k), (x0 + f + 4 * k, y1 - f - 2 * k)], 5 * k, 0.4, "#1a2236"),
        P(frame, fill="url(#铝)", fill_rule="evenodd"),
        P(frame, fill="#000", filter="url(#拉丝)", opacity=0.3, fill_rule="evenodd"),
        # bevel: a groove down the middle of the frame, its inner edge lit on the left and bottom (facing the moon)
        P(box(x0 + f * 0.45, y0 + f * 0.45, x1 - f * 0.45, y1 - f * 0.45, 1 * k, 80 * k), fill="none", stroke="#1e2638",
          stroke_width=1.6 * k, opacity=0.55),
        rim([(x0 + f - 1 * k, y0 + f + 6 * k), (x0 + f - 1 * k, y1 - f + 1 * k), (x1 - f - 6 * k, y1 - f + 1 * k)], 1.6 * k, 0.45),
        rim([(x0 + 4 * k, y0 + 2 * k), (x1 - 2 * k, y0 + 2 * k), (x1 - 2 * k, y1 - 4 * k)], 3 * k, 0.75),
        crease([(x0 + 2 * k, y0 + 8 * k), (x0 + 2 * k, y1 - 2 * k), (x1 - 8 * k, y1 - 2 * k)], 3 * k, 0.55, "#1a2236"),
        # a hard glint where the top rail turns the corner
        P(line([(x1 - w * 0.2, y0 + 3 * k), (x1 - 10 * k, y0 + 3 * k)], 0.5 * k), stroke="#f2f6ff", stroke_width=2.5 * k,
          fill="none", opacity=0.7, stroke_linecap="round"),
        f'<circle cx="{I(x1 - 6 * k)}" cy="{I(y0 + 6 * k)}" r="{I(16 * k)}" fill="url(#提示光)" opacity="0.8"/>',
    ]
    # Grey plastic corner caps.
    c = f * 1.15
    for (cx, cy) in ((x0, y0), (x1, y0), (x0, y1), (x1, y1)):
        sx, sy = (1 if cx == x0 else -1), (1 if cy == y0 else -1)
        cap = [(cx - sx * 2 * k, cy - sy * 2 * k), (cx + sx * c, cy - sy * 2 * k), (cx + sx * c, cy + sy * f * 0.7),
               (cx + sx * f * 0.7, cy + sy * c), (cx - sx * 2 * k, cy + sy * c)]
        out.append(P(wob(cap, amp=0.4 * k, step=40 * k), fill="#343c50", opacity=0.9))
        if sx < 0 or sy > 0:
            out.append(rim([cap[1], cap[2]] if sx < 0 else [cap[0], cap[1]], 1.6 * k, 0.5))
    # The tray: a trough on a bracket, its lip lit, its shadow on the wall beneath.
    t0, t1, ty = x0 + 40 * k, x1 - 40 * k, y1 + 2 * k
    out += [
        P(box(t0 - 6 * k, ty + 10 * k, t1 - 2 * k, ty + 30 * k, 3 * k), fill=SHADOW, opacity=0.6, filter="url(#柔影小)"),
        P(box(t0, ty - 8 * k, t1, ty + 18 * k, 1.5 * k, 80 * k), fill="url(#铝)"),
        P(box(t0 + 4 * k, ty - 8 * k, t1 - 4 * k, ty + 2 * k, 1 * k, 80 * k), fill="#1a2030"),
    ]
    # On it a marker, capped, and an eraser with its felt down.
    px0, px1, py = x0 + w * 0.2, x0 + w * 0.2 + 96 * k, ty - 4 * k
    out += [
        P(box(px0 + 6 * k, py - 2 * k, px1 + 6 * k, py + 6 * k, 1 * k), fill=SHADOW, opacity=0.6),
        P(pen.rrect(px0, py - 14 * k, px1, py, 7 * k, amp=0.3 * k), fill="url(#笔身)"),
        P(pen.rrect(px0, py - 14 * k, px0 + 26 * k, py, 7 * k, amp=0.3 * k), fill="url(#笔帽)"),
        P(line([(px0 + 6 * k, py - 17 * k), (px0 + 24 * k, py - 17 * k)], 0.3 * k), stroke="#3a1a1c", stroke_width=3 * k,
          fill="none"),
        P(line([(px0 + 30 * k, py - 11 * k), (px1 - 8 * k, py - 11 * k)], 0.3 * k), stroke="#e6eefc", stroke_width=2 * k,
          fill="none", opacity=0.55, stroke_linecap="round"),
        P(line([(px1 - 2 * k, py - 12 * k), (px1 + 5 * k, py - 9 * k), (px1 + 5 * k, py - 5 * k), (px1 - 2 * k, py - 2 * k)],
               0.2 * k), fill="#2a2e3a"),
    ]
    ex0, ex1 = x0 + w * 0.44, x0 + w * 0.44 + 90 * k
    out += [
        P(box(ex0 + 8 * k, ty - 22 * k, ex1 + 8 * k, ty - 2 * k, 2 * k), fill=SHADOW, opacity=0.55, filter="url(#柔影小)"),
        P(box(ex0, ty - 32 * k, ex1, ty - 12 * k, 2 * k), fill="#3a3640"),
        P(box(ex0 + 2 * k, ty - 14 * k, ex1 - 2 * k, ty - 4 * k, 1 * k), fill="#7a7890"),
        rim([(ex0 + 4 * k, ty - 31 * k), (ex1 - 1 * k, ty - 31 * k), (ex1 - 1 * k, ty - 14 * k)], 1.6 * k, 0.55),
        rim([(t0 + 4 * k, ty - 8 * k), (t1 - 4 * k, ty - 8 * k)], 2 * k, 0.5),
        rim([(t0 + 2 * k, ty + 16 * k), (t1 - 2 * k, ty + 16 * k), (t1 - 1 * k, ty - 4 * k)], 2 * k, 0.65),
    ]
    return out


def whiteboard():
    x0, y0, x1, y1 = WB
    light = [
        wash(lbox(x0 + 2, y0 + 2, x1 - 2, y1 + 16), "板暗"),
        glow([(x1 - 2, y0 + 8), (x1 - 2, y1 - 8)], 9, 0.35),
        glow([(x0 + 120, y0 + 2), (x1 - 6, y0 + 2)], 8, 0.3),
    ]
    return g("白板", board(x0, y0, x1, y1, 16, 1) + light)


CLOCK = (2236, 336, 96)


def clock(cx, cy, r, big=False):
    """The wall clock: wooden rim, pale face, twelve brush ticks, three hands (ten past eight and a bit)."""
    sc = r / 96
    body = [
        f'<circle cx="{cx - 14 * sc}" cy="{cy + 16 * sc}" r="{r + 6 * sc}" fill="{SHADOW}" opacity="0.6" filter="url(#柔影中)"/>',
        P(wob([(cx + math.cos(t) * r, cy + math.sin(t) * r) for t in [k * math.pi / 12 for k in range(24)]], amp=0.8 * sc, step=999),
          fill="url(#胡桃横)"),
        P(wob([(cx + math.cos(t) * r, cy + math.sin(t) * r) for t in [k * math.pi / 12 for k in range(24)]], amp=0.8 * sc, step=999),
          fill="#000", filter="url(#木纹)", opacity=0.5),
        f'<circle cx="{cx}" cy="{cy}" r="{I(r * 0.82)}" fill="url(#钟面)"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{I(r * 0.82)}" fill="#000" filter="url(#白板纹)" opacity="0.4"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{I(r * 0.8)}" fill="none" stroke="#2a2128" stroke-width="{I(6 * sc)}" opacity="0.6"/>',
    ]
    for k in range(12):
        a = k * math.pi / 6
        big_tick = k % 3 == 0
        body.append(brush_tick(cx, cy, a, r * (0.6 if big_tick else 0.66), r * 0.74, (6 if big_tick else 3.5) * sc, "#1c1a22", 0.85))
    body += [
        hand(cx + 3 * sc, cy + 4 * sc, math.radians(245), r * 0.42, r * 0.1, 6 * sc, SHADOW) if False else "",
        hand(cx, cy, math.radians(245), r * 0.42, r * 0.1, 7 * sc, "#15131a"),
        hand(cx, cy, math.radians(62), r * 0.62, r * 0.12, 5 * sc, "#15131a"),
        P(f"M{I(cx - math.sin(math.radians(160)) * r * 0.16)} {I(cy + math.cos(math.radians(160)) * r * 0.16)}L{I(cx + math.sin(math.radians(160)) * r * 0.7)} {I(cy - math.cos(math.radians(160)) * r * 0.7)}",
          stroke="#7a2a24", stroke_width=max(1.5, 2 * sc), stroke_linecap="round"),
        f'<circle cx="{cx}" cy="{cy}" r="{I(5 * sc)}" fill="url(#铜)"/>',
        # glass: a cold reflection across the upper right
        P(f"M{I(cx + r * 0.1)} {I(cy - r * 0.72)}a{I(r * 0.74)} {I(r * 0.74)} 0 0 1 {I(r * 0.58)} {I(r * 0.5)}", stroke=SNOW,
          stroke_width=I(7 * sc), fill="none", opacity=0.35, stroke_linecap="round"),
        P(f"M{I(cx + r * 0.34)} {I(cy - r * 0.96)}a{I(r * 0.98)} {I(r * 0.98)} 0 0 1 {I(r * 0.62)} {I(r * 0.72)}", stroke=MOON,
          stroke_width=I(3 * sc), fill="none", opacity=0.7, stroke_linecap="round"),
        P(f"M{I(cx - r * 0.9)} {I(cy + r * 0.3)}a{I(r * 0.96)} {I(r * 0.96)} 0 0 0 {I(r * 0.8)} {I(r * 0.62)}", stroke="#0a0608",
          stroke_width=I(5 * sc), fill="none", opacity=0.6, stroke_linecap="round"),
    ]
    return [b for b in body if b]


def clock_light(cx, cy, r):
    """The room clock's falloff: its lower left in shadow, a halo on the rim that faces the window."""
    return [f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#钟暗)"/>',
            P(f"M{I(cx + r * 0.17)} {I(cy - r * 0.97)}A{r - 3} {r - 3} 0 0 1 {I(cx + r * 0.9)} {I(cy + r * 0.3)}", stroke=MOON,
              stroke_width=8, fill="none", opacity=0.3, filter="url(#月晕)", stroke_linecap="round")]


def door_light():
    """The door stands at the wall's far end from the window, so it falls into shadow: only the edges that face
    the moon, the panels' right and top edges among them, still catch it."""
    out = [
        gloom([(252, 280), (252, 1130)], 34, 0.5),
        wash(lbox(236, 240, 742, 1146), "门暗"),
        glow([(741, 266), (741, 1138)], 10, 0.3),
        lit_edge([(741, 266), (741, 1138)], 2.5, 0.45),
        lit_edge([(300, 240), (750, 240)], 2.5, 0.4),
        lit_edge([(699, 300), (699, 1136)], 2, 0.35),
        # the lever's top, a hint of brass in the dark
        lit_edge([(604, 851), (636, 841)], 2, 0.45, "#e8d6a8"),
    ]
    for (px0, px1) in ((336, 466), (504, 636)):
        for (py0, py1) in ((348, 676), (772, 1078)):
            out.append(lit_edge([(px0 + 10, py0), (px1, py0), (px1, py1 - 8)], 2, 0.22))
    return out


def furniture_sheet():
    door_defs, door_body = door_frag()
    names = {d.split('id="')[1].split('"')[0] for d in door_defs}
    defs = door_defs + [d for d in COMMON_DEFS + ROOM_LIGHT_DEFS if d.split('id="')[1].split('"')[0] not in names]
    cx, cy, r = CLOCK
    cut = door_body.rfind("</g>")
    door_body = door_body[:cut] + "\n".join(door_light()) + "\n" + door_body[cut:]
    # The moon's patch comes and goes with the curtains; the desk, drawn after it, stands in it.
    groups = [door_body, latch(), peephole(), bookcase(), lock_plate(), cabinet_open(), g("地上月光", moon_patch()), desk()] + desk_buttons() + [
        whiteboard(), g("挂钟", clock(cx, cy, r) + clock_light(cx, cy, r))]
    return sheet("卧室 墙A 家具 第一夜", defs, groups)


# ---------------------------------------------------------------------------------------------- close-ups

CLOSE_DEFS = [
    grad("近木", [(0, "#2a2128"), (0.55, "#3a2f36"), (1, "#30303e")], 0, 0, 1, 1),
    grad("近暖", [(0, "#7a4a2e", 0.35), (0.4, "#7a4a2e", 0.08), (1, "#7a4a2e", 0)], 0, 0, 1, 0),
    grad("近月", [(0.55, MOON, 0), (1, MOON, 0.16)], 0, 1, 1, 0),
    grad("镜圈", [(0, "#a08660"), (0.45, "#5e4a30"), (1, "#1e160c")], 1, 0, 0, 1),
    rgrad("镜暗", [(0.55, SHADOW, 0), (0.9, SHADOW, 0.7), (1, SHADOW, 0.95)]),
    grad("廊左", [(0, "#070b16"), (1, "#16223a")], 0, 0, 1, 0),
    grad("廊右", [(0, "#1c2a46"), (1, "#0a1120")], 0, 0, 1, 0),
    grad("廊地", [(0, "#1a2236"), (1, "#06080f")]),
    rgrad("雪光", [(0, SNOW, 0.5), (0.3, "#9db8e0", 0.22), (1, "#5d79a8", 0)]),
    tex("霜", 0.045, 0.045, 3, "#e6f0fc", 4, -1.6, 4),
    grad("屉底", [(0, "#201a1e"), (0.45, "#3e3238"), (1, "#5a4a50")]),
    grad("屉深", [(0, SHADOW, 0.75), (0.3, SHADOW, 0.3), (0.6, SHADOW, 0.05), (1, SHADOW, 0)]),
    grad("屉顶", [(0, "#3a3040"), (0.6, "#5e5468"), (1, "#7e768e")], 0, 0, 1, 0),
    grad("屉背", [(0, "#06050a"), (1, "#1a1418")]),
    grad("屉左壁", [(0, "#161216"), (0.4, "#463a44"), (1, "#66596a")]),
    grad("屉右壁", [(0, "#08060a"), (0.6, "#1c161b"), (1, "#2a2128")]),
    grad("墙近", [(0, "#0c1526"), (0.5, "#1a2942"), (1, "#111b2e")]),
    ('<pattern id="壁纸近" width="384" height="480" patternUnits="userSpaceOnUse"><path d="M0 0v480" stroke="#2a3e60" '
     'stroke-width="5" opacity="0.5"/><path d="M192 0c30 120-30 240 0 480" stroke="#2a3e60" stroke-width="5" fill="none" '
     'opacity="0.45"/><path d="M198 120c42-18 66 0 78 24c-36 12-60 6-78-24zM186 330c-42-18-66 0-78 24c36 12 60 6 78-24z" '
     'fill="#2c4368" opacity="0.5"/><path d="M210 210l15-27 15 27-15 27zM198 225l27-15 27 15-27 15z" fill="#33507a" '
     'opacity="0.45"/></pattern>'),
]

FULL = poly(rect_pts(0, 0, 2560, 1440))


def grain_group():
    return g("光影", [
        f'<rect width="2560" height="1440" fill="url(#暗角)"/>',
        '<rect width="2560" height="1440" fill="#000" filter="url(#颗粒亮)" opacity="0.05"/>',
        '<rect width="2560" height="1440" fill="#000" filter="url(#颗粒暗)" opacity="0.16"/>',
    ])


def wood_backdrop(vertical=True, warm=0.0):
    """The magnified wood an object sits in: base, grain, a faint warm wash from the left, the moon on the right."""
    out = [P(FULL, fill="url(#近木)"),
           P(FULL, fill="#000", filter="url(#大木纹)" if vertical else "url(#大横木纹)", opacity=0.55)]
    if warm:
        out.append(P(FULL, fill="url(#近暖)", opacity=warm))
    out.append(P(FULL, fill="url(#近月)"))
    return out


def peephole_view():
    cx, cy, r = 1280, 630, 500
    out = wood_backdrop(True, 0.6)
    out += [
        f'<circle cx="{cx + 20}" cy="{cy + 30}" r="{r + 110}" fill="{SHADOW}" opacity="0.8" filter="url(#柔影)"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{r + 80}" fill="url(#镜圈)"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{r + 80}" fill="#000" filter="url(#拉丝)" opacity="0.3"/>',
        arc(cx, cy, r + 74, -100, 10, MOON, 6, 0.6),
        arc(cx, cy, r + 74, 100, 200, "#0a0608", 10, 0.7),
        arc(cx, cy, r + 22, 190, 290, "#e8d6a8", 4, 0.25),
        f'<circle cx="{cx}" cy="{cy}" r="{r + 16}" fill="#07090f"/>',
    ]

    def bend(x, y):
        dx, dy = x - cx, y - cy
        d = math.hypot(dx, dy) or 1
        m = (r + 12) * math.tanh(1.5 * d / r)
        return (cx + dx * m / d, cy + dy * m / d)

    def bent(pts, n=16, closed=True):
        seq = []
        m = len(pts)
        for i in range(m if closed else m - 1):
            a, b = pts[i], pts[(i + 1) % m]
            for j in range(n):
                t = j / n
                seq.append(bend(a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t))
        if not closed:
            seq.append(bend(*pts[-1]))
        return smooth(seq, closed)

    fx0, fy0, fx1, fy1 = cx - 90, cy - 120, cx + 90, cy + 90
    L, T, Rr, B = cx - 1500, cy - 1500, cx + 1500, cy + 1500
    out += [
        P(bent([(L, T), (Rr, T), (fx1, fy0), (fx0, fy0)]), fill="#0a1020"),
        P(bent([(L, T), (fx0, fy0), (fx0, fy1), (L, B)]), fill="url(#廊左)"),
        P(bent([(Rr, T), (Rr, B), (fx1, fy1), (fx1, fy0)]), fill="url(#廊右)"),
        P(bent([(L, B), (fx0, fy1), (fx1, fy1), (Rr, B)]), fill="url(#廊地)"),
        P(bent([(fx0, fy0), (fx1, fy0), (fx1, fy1), (fx0, fy1)]), fill="#0c1428"),
    ]
    wx0, wy0, wx1, wy1 = cx - 46, cy - 92, cx + 46, cy + 20
    win = bent([(wx0, wy0), (wx1, wy0), (wx1, wy1), (wx0, wy1)], 4)
    out += [
        f'<ellipse cx="{cx}" cy="{cy - 30}" rx="300" ry="250" fill="url(#雪光)"/>',
        P(win, fill="#8aa4cc"),
        P(win, fill="#000", filter="url(#霜)", opacity=0.5),
        P(f"M{cx} {I(bend(cx, wy0)[1])}V{I(bend(cx, wy1)[1])}M{I(bend(wx0, cy - 36)[0])} {cy - 40}H{I(bend(wx1, cy - 36)[0])}",
          stroke="#101a30", stroke_width=6),
        P(f"M{I(bend(wx0, wy1)[0]) + 4} {I(bend(wx0, wy1)[1]) - 8}Q{cx} {I(bend(cx, wy1)[1]) - 22} {I(bend(wx1, wy1)[0]) - 4} {I(bend(wx1, wy1)[1]) - 8}",
          stroke=SNOW, stroke_width=8, fill="none", opacity=0.7),
    ]
    boards = "".join(bent([(cx + k * 160, B), (cx + k * 14, fy1)], 12, closed=False) for k in range(-6, 7))
    runner = bent([(cx - 300, B), (cx - 30, fy1), (cx + 30, fy1), (cx + 300, B)])
    skirt = bent([(L, B - 120), (fx0, fy1 - 10)], 12, False) + bent([(Rr, B - 120), (fx1, fy1 - 10)], 12, False)
    cornice = bent([(L, T + 120), (fx0, fy0 + 10)], 12, False) + bent([(Rr, T + 120), (fx1, fy0 + 10)], 12, False)
    out += [
        P(boards, stroke="#03060d", stroke_width=4, fill="none", opacity=0.55),
        P(runner, fill="#2a1f28", opacity=0.85),
        P(runner, fill="#000", filter="url(#书脊纹)", opacity=0.3),
        P(skirt, stroke="#1a2440", stroke_width=12, fill="none", opacity=0.7),
        P(cornice, stroke="#1a2440", stroke_width=8, fill="none", opacity=0.5),
    ]
    dl = [(cx - 700, cy - 330), (cx - 330, cy - 190), (cx - 330, cy + 190), (cx - 700, cy + 520)]
    knob = bend(cx - 390, cy + 40)
    dr = [(cx + 380, cy - 210), (cx + 600, cy - 290), (cx + 600, cy + 360), (cx + 380, cy + 210)]
    out += [
        P(bent(dl, 8), fill="#1e1a26"), P(bent(dl, 8), fill="#000", filter="url(#木纹)", opacity=0.4),
        P(bent([(cx - 330, cy - 190), (cx - 330, cy + 190)], 8, False), stroke=MOON, stroke_width=4, fill="none", opacity=0.35),
        f'<circle cx="{I(knob[0])}" cy="{I(knob[1])}" r="12" fill="url(#铜)"/>',
        P(bent([(cx - 690, cy + 500), (cx - 340, cy + 186)], 8, False), stroke="#02030a", stroke_width=8, fill="none", opacity=0.8),
        P(bent(dr, 8), fill="#18141e"),
        P(bent([(cx + 380, cy - 210), (cx + 380, cy + 210)], 8, False), stroke=MOON, stroke_width=4, fill="none", opacity=0.4),
        P(bent([(cx - 60, fy1), (cx + 60, fy1), (cx + 260, B), (cx - 160, B)]), fill=SNOW, opacity=0.07),
        f'<circle cx="{cx}" cy="{cy}" r="{r + 16}" fill="url(#镜暗)"/>',
        arc(cx, cy, r - 50, -70, -20, SNOW, 26, 0.12),
        f'<ellipse cx="{cx + 300}" cy="{cy - 330}" rx="60" ry="26" fill="{SNOW}" opacity="0.16" transform="rotate(40 {cx + 300} {cy - 330})"/>',
    ]
    return g("猫眼外", out)


def arc(cx, cy, r, a0, a1, color, w, op):
    """A stroke along a circle from angle a0 to a1 (degrees, clockwise from the top)."""
    p0 = (cx + r * math.sin(math.radians(a0)), cy - r * math.cos(math.radians(a0)))
    p1 = (cx + r * math.sin(math.radians(a1)), cy - r * math.cos(math.radians(a1)))
    big = 1 if (a1 - a0) % 360 > 180 else 0
    return P(f"M{I(p0[0])} {I(p0[1])}A{I(r)} {I(r)} 0 {big} 1 {I(p1[0])} {I(p1[1])}", stroke=color, stroke_width=w,
             fill="none", opacity=op, stroke_linecap="round")


def pin(x0, y0, x1, y1):
    """The shadow that seats a drawer, drawn the same in its closed and open state so both share one outline."""
    return P(f"M{x0} {y0}H{x1}V{y1}H{x0}Z", fill=SHADOW, opacity=0.55, filter="url(#柔影中)")


def lerp(a, b, t):
    return (a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t)


DRAWER_SPREAD = 40   # how much wider the pulled-out front is than the opening: it is nearer


def drawer_open(x0, y0, x1, y1, front_h, seed):
    """A drawer pulled out toward the viewer, seen from above: the opening in the desk, the box's back panel deep in
    it, two side walls and the floor running out to the front (drawn separately, over this). The floor is where
    things lie, so it stays one calm surface, darkest where it goes back under the desk."""
    saved, pen.R = pen.R, random.Random(seed)   # its own wobble, so redrawing it leaves the rest of the sheet as it was
    try:
        return _drawer_box(x0, y0, x1, y1, front_h)
    finally:
        pen.R = saved


def _drawer_box(x0, y0, x1, y1, front_h):
    fy0 = y1 - front_h              # the front's top edge
    depth = fy0 - y0
    sy = fy0 + 8                    # the side walls' tops meet the front a little below its top
    h0 = max(30, I(depth * 0.17))   # the back panel's height as seen, deep in the opening
    hf = I(h0 * 1.5)                # the walls' height at the front (hidden behind it)
    t0, tf = 12, 24                 # wall thickness seen at the back and at the front
    p0, pf = I(h0 * 0.7), I(h0 * 1.5)    # the walls' feet lean in: we look down into the box
    # outer top corners of the side walls: inside the opening at the back, out past it at the front
    lb, rb = (x0 + 16, y0), (x1 - 16, y0)
    lf, rf = (x0 - DRAWER_SPREAD + 18, sy), (x1 + DRAWER_SPREAD - 18, sy)
    li_b, li_f = (lb[0] + t0, y0), (lf[0] + tf, sy)
    ri_b, ri_f = (rb[0] - t0, y0), (rf[0] - tf, sy)
    # feet of the walls' inner faces, where they meet the floor
    lfoot_b, lfoot_f = (li_b[0] + p0, y0 + h0), (li_f[0] + pf, sy + hf)
    rfoot_b, rfoot_f = (ri_b[0] - p0, y0 + h0), (ri_f[0] - pf, sy + hf)

    floor = wob([lfoot_b, rfoot_b, rfoot_f, lfoot_f], amp=1.5, step=120)
    back = wob([li_b, ri_b, rfoot_b, lfoot_b], amp=1, step=120)
    lwall = wob([li_b, li_f, lfoot_f, lfoot_b], amp=1, step=80)
    rwall = wob([ri_b, rfoot_b, rfoot_f, ri_f], amp=1, step=80)
    ltop = poly([lb, li_b, li_f, lf])
    rtop = poly([ri_b, rb, rf, ri_f])

    def across(u, v):
        """A point on the floor: u across it (0 left, 1 right), v along it (0 back, 1 front edge)."""
        return lerp(lerp(lfoot_b, rfoot_b, u), lerp(lfoot_f, rfoot_f, u), v)

    # the bottom panel's grain runs across the drawer; its streaks crowd together toward the back
    grain_dark, grain_lit = "", ""
    for k, v in enumerate((0.05, 0.11, 0.18, 0.26, 0.35, 0.45, 0.56, 0.68, 0.8, 0.93)):
        u0, u1 = pen.R.uniform(0.0, 0.35), pen.R.uniform(0.6, 1.0)
        seg = line([across(u0, v), across((u0 + u1) / 2, v + pen.R.uniform(-0.02, 0.02)), across(u1, v)], 1.5, 90)
        if k % 3 == 2:
            grain_lit += seg
        else:
            grain_dark += seg
    out = [
        # the opening in the desk, dark to its back
        P(box(x0, y0, x1, y1, 2, 120), fill="#030205"),
        # the box's back panel, deep under the desk top, faces us
        P(back, fill="url(#屉背)"),
        # floor: base, grain across it, the fall-off toward the back
        P(floor, fill="url(#屉底)"),
        P(floor, fill="#000", filter="url(#横木纹)", opacity=0.55),
        P(grain_dark, stroke="#0a0608", stroke_width=3, fill="none", opacity=0.3),
        P(grain_lit, stroke="#9a8088", stroke_width=2, fill="none", opacity=0.14),
        P(floor, fill="url(#屉深)"),
        # moonlight falls in from the upper right onto the left of the floor; the right wall shades its own side
        P(poly([across(0.0, 0.3), across(0.7, 0.3), across(0.9, 1.0), across(0.0, 1.0)]),
          fill=MOON, opacity=0.12, filter="url(#柔影中)"),
        crease([across(0.0, 0.97), across(1.0, 0.97)], 14, 0.45, SHADOW),
        P(wob([across(0.76, 0.05), across(1.02, 0.05), across(1.02, 1.0), across(0.9, 1.0)], amp=3, step=100),
          fill=SHADOW, opacity=0.6, filter="url(#柔影中)"),
        # side walls: the left one faces the moon and takes a little of it, the right one is in its own shadow
        P(lwall, fill="url(#屉左壁)"),
        P(lwall, fill="#000", filter="url(#木纹)", opacity=0.4),
        P(lwall, fill="url(#近月)", opacity=0.8),
        P(rwall, fill="url(#屉右壁)"),
        P(rwall, fill="#000", filter="url(#木纹)", opacity=0.4),
        # the joints where walls, back and floor meet sit in shadow
        crease([lfoot_b, lfoot_f], 8, 0.6, SHADOW),
        crease([rfoot_b, rfoot_f], 10, 0.75, SHADOW),
        crease([lfoot_b, rfoot_b], 10, 0.8, SHADOW),
        # the walls' top edges, lit by the moon
        P(ltop, fill="#4a3d48"),
        P(rtop, fill="#5a5064"),
        rim([li_b, li_f], 2.5, 0.45),
        rim([rb, rf], 3, 0.6),
        rim([ri_b, ri_f], 2, 0.35),
        # the desk's rail over the opening shades the back of the box and the walls where they go in
        P(box(x0 - 10, y0 - 20, x1 + 10, y0 + I(h0 * 1.3), 3, 120), fill=SHADOW, opacity=0.7, filter="url(#柔影中)"),
        # the opening's edges beside the walls, and the desk's lip above them
        crease([(x0 + 2, y0 + 4), (x0 + 2, y1 - 4)], 8, 0.8, SHADOW),
        rim([(x1 - 3, y0 + 6), (x1 - 3, y1 - 6)], 2.5, 0.3),
        rim([(x0 + 6, y0 - 6), (x1 - 6, y0 - 6)], 3, 0.4),
    ]
    return out


def drawer_states(prefix, open_name, closed_name, close_name, x0, y0, x1, y1, pull, front_h, seed):
    closed = [pin(x0 - 24, y0 - 18, x1 + 34, y1 + 36)] + drawer_front(x0, y0, x1, y1, pull, 0.5, big=True)
    opened = [pin(x0 - 24, y0 - 18, x1 + 34, y1 + 36)] + drawer_open(x0, y0, x1, y1, front_h, seed)
    fx0, fx1, fy0, fy1 = x0 - DRAWER_SPREAD, x1 + DRAWER_SPREAD, y1 - front_h, y1 + 36
    front = [
        # the pulled-out front stands proud of the desk: its shadow falls down and to the left onto the desk face
        P(box(fx0 - 16, fy0 + 30, fx1 + 4, fy1 + 40, 3), fill=SHADOW, opacity=0.75, filter="url(#柔影中)"),
    ]
    front += drawer_front(fx0, fy0, fx1, fy1, pull, 0.5, big=True)
    # its top edge, seen from above, catches the moon
    top = wob([(fx0 + 6, fy0 - 26), (fx1 - 6, fy0 - 26), (fx1, fy0 + 4), (fx0, fy0 + 4)], amp=1, step=120)
    front += [
        P(top, fill="url(#屉顶)"),
        P(top, fill="#000", filter="url(#横木纹)", opacity=0.4),
        rim([(fx0 + 10, fy0 - 25), (fx1 - 8, fy0 - 25)], 3, 0.75),
        crease([(fx0 + 4, fy0 + 4), (fx1 - 4, fy0 + 4)], 4, 0.7, SHADOW),
    ]
    return (g(f"{prefix}-{closed_name}", closed),
            g(f"{prefix}-{open_name}", opened + [g(f"{prefix}-{open_name}-{close_name}", front)], hidden=True))


def desk_middle():
    out = wood_backdrop(False, 0.5)
    # the desk top's front edge across the top; the pedestal's side at the right, as in the room
    out += [
        P(box(-20, -10, 2580, 170, 3, 200), fill="#2e252c"),
        P(box(-20, -10, 2580, 170, 3, 200), fill="#000", filter="url(#大横木纹)", opacity=0.5),
        P(box(-20, -10, 2580, 150, 3, 200), fill="url(#近月)"),
        rim([(0, 164), (2560, 164)], 6, 0.55),
        crease([(0, 186), (2560, 186)], 34, 0.8, SHADOW),
        P(box(2300, 150, 2600, 1460, 3, 120), fill="#231b21"),
        P(box(2300, 150, 2600, 1460, 3, 120), fill="#000", filter="url(#大木纹)", opacity=0.5),
        crease([(2290, 190), (2290, 1440)], 30, 0.7, SHADOW),
        rim([(2306, 200), (2306, 1440)], 3, 0.25, "#c08a5a"),
        P(box(2330, 260, 2600, 720, 2, 100), fill="none", stroke="#0a0608", stroke_width=10, opacity=0.7),
    ]
    closed, opened = drawer_states("书桌中间特写-抽屉", "ct", "开启抽屉btn", "关闭抽屉btn", 400, 330, 2160, 1030, 420, 330, 71)
    # the drawer's keyhole belongs to the front: drawn on the closed front and on the pulled-out one
    return g("书桌中间特写", out + [closed, opened])


def desk_right():
    out = wood_backdrop(True, 0.35)
    px0, px1 = 660, 1900
    out += [
        # desk top above, the knee space in shadow at the left, the pedestal's carcass, the floor below
        P(box(-20, -10, 2580, 90, 3, 200), fill="#2e252c"),
        P(box(-20, -10, 2580, 90, 3, 200), fill="#000", filter="url(#大横木纹)", opacity=0.5),
        rim([(0, 84), (2560, 84)], 6, 0.55),
        crease([(0, 104), (2560, 104)], 30, 0.8, SHADOW),
        P(box(-20, 100, px0 - 10, 1460, 4), fill=SHADOW, opacity=0.75),
        P(box(px1 + 40, 100, 2600, 1460, 4), fill="#0a0e1a", opacity=0.8),
        P(box(px1 + 40, 100, 2600, 1460, 4), fill="url(#近月)", opacity=0.7),
        P(box(px0, 100, px1 + 40, 1250, 2, 120), fill="url(#胡桃)"),
        P(box(px0, 100, px1 + 40, 1250, 2, 120), fill="#000", filter="url(#大木纹)", opacity=0.5),
        rim([(px1 + 38, 110), (px1 + 38, 1240)], 8, 0.55),
        crease([(px0 + 6, 110), (px0 + 6, 1240)], 12, 0.6),
        P(box(px0 - 10, 1180, px1 + 50, 1262, 2), fill="#140f13"),
        P(box(-20, 1250, 2600, 1460, 3), fill="#070b14"),
        contact(px0 - 20, px1 + 80, 1262, 20, 0.85),
    ]
    c1, o1 = drawer_states("书桌右侧特写", "抽屉1", "开启抽屉1btn", "关闭抽屉1btn", px0 + 60, 150, px1 - 20, 600, 320, 220, 72)
    c2, o2 = drawer_states("书桌右侧特写", "抽屉2", "开启抽屉2btn", "关闭抽屉2btn", px0 + 60, 650, px1 - 20, 1150, 320, 240, 73)
    return g("书桌右侧特写", out + [c1, o1, c2, o2])


def whiteboard_view():
    out = [P(FULL, fill="url(#墙近)"), P(FULL, fill="url(#壁纸近)", opacity=0.5),
           P(FULL, fill="#000", filter="url(#壁纸纹)", opacity=0.8), P(FULL, fill="url(#近月)")]
    return g("白板特写", out + board(420, 170, 2140, 1200, 44, 3.2))


def closeups_sheet():
    defs = COMMON_DEFS + CLOSE_DEFS
    return sheet("卧室 墙A 特写 第一夜", defs, [peephole_view(), desk_middle(), desk_right(), whiteboard_view(), grain_group()])


if __name__ == "__main__":
    out = os.path.join(ROOT, "room")
    for name, text in (("qa_furniture.svg", furniture_sheet()), ("qa_closeups.svg", closeups_sheet())):
        with open(os.path.join(out, name), "w", encoding="utf-8") as fh:
            fh.write(text)
        print(name, len(text.encode("utf-8")), "bytes,", text.count("filter="), "filtered shapes")
