"""Draws wall B's furniture and its two close-ups (the view out and the telescope's eyepiece), night 1.

Writes content/art/room/qb_furniture.svg and content/art/room/qb_closeups.svg. Every outline is a
hand-wobbled closed curve built from a polygon, so nothing is ruler-straight; the seeds are fixed, so the
output only changes when this script does.
"""
import math
import os
import random

HERE = os.path.dirname(os.path.abspath(__file__))
ROOM = os.path.join(HERE, "..", "..", "content", "art", "room")

rng = random.Random(5)


def _smooth(points, closed):
    n = len(points)
    out = [f"M{points[0][0]:.0f} {points[0][1]:.0f}"]
    last = n if closed else n - 1
    for i in range(last):
        p0 = points[(i - 1) % n] if (closed or i > 0) else points[i]
        p1 = points[i]
        p2 = points[(i + 1) % n]
        p3 = points[(i + 2) % n] if (closed or i + 2 < n) else p2
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        out.append(f"C{c1[0]:.0f} {c1[1]:.0f} {c2[0]:.0f} {c2[1]:.0f} {p2[0]:.0f} {p2[1]:.0f}")
    if closed:
        out.append("Z")
    return "".join(out)


def _subdivide(poly, seg, amp, closed):
    pts = []
    n = len(poly)
    edges = n if closed else n - 1
    for i in range(edges):
        a, b = poly[i], poly[(i + 1) % n]
        d = math.hypot(b[0] - a[0], b[1] - a[1])
        k = max(1, int(d // seg))
        nx, ny = (-(b[1] - a[1]) / d, (b[0] - a[0]) / d) if d else (0, 0)
        for j in range(k):
            t = j / k
            w = 0 if j == 0 else rng.uniform(-amp, amp)
            pts.append((a[0] + (b[0] - a[0]) * t + nx * w, a[1] + (b[1] - a[1]) * t + ny * w))
    if not closed:
        pts.append(poly[-1])
    return pts


def wob(poly, amp=2.5, seg=70):
    """A closed, slightly wobbling outline through the polygon's corners (corners softly rounded)."""
    return _smooth(_subdivide(poly, seg, amp, True), True)


def line(poly, amp=2.0, seg=120):
    """An open wobbling stroke through the points; it bends smoothly but keeps its sharp corners."""
    runs, run = [], [poly[0]]
    for i in range(1, len(poly)):
        run.append(poly[i])
        if 0 < i < len(poly) - 1 and _turn(poly[i - 1], poly[i], poly[i + 1]) > 45:
            runs.append(run)
            run = [poly[i]]
    runs.append(run)
    return "".join(_smooth(_subdivide(r, seg, amp, False), False) for r in runs if len(r) > 1)


def _turn(a, b, c):
    """How far the path turns at b, in degrees."""
    a1 = math.atan2(b[1] - a[1], b[0] - a[0])
    a2 = math.atan2(c[1] - b[1], c[0] - b[0])
    return abs((math.degrees(a2 - a1) + 180) % 360 - 180)


def rect(x0, y0, x1, y1):
    return [(x0, y0), (x1, y0), (x1, y1), (x0, y1)]


def ell(cx, cy, rx, ry, n=10, amp=0.0, rot=0.0):
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        r = 1 + (rng.uniform(-amp, amp) if amp else 0)
        x, y = rx * r * math.cos(a), ry * r * math.sin(a)
        c, s = math.cos(rot), math.sin(rot)
        pts.append((cx + x * c - y * s, cy + x * s + y * c))
    return _smooth(pts, True)


def P(d, fill="none", **kw):
    attrs = "".join(f' {k.replace("_", "-")}="{v}"' for k, v in kw.items())
    return f'<path d="{d}" fill="{fill}"{attrs}/>'


def tex(d, flt, opacity):
    """The texture pass: a copy of an outline carrying a noise filter that stays inside the shape."""
    return f'<path d="{d}" fill="#000" filter="url(#{flt})" opacity="{opacity}"/>'


def shadow(d, blur="柔影中", opacity=0.6, color="#02050c"):
    return f'<path d="{d}" fill="{color}" opacity="{opacity}" filter="url(#{blur})"/>'


def noise_filter(name, freq, seed, color, slope=4, intercept=-1.7, octaves=3):
    return (f'<filter id="{name}" x="-2%" y="-2%" width="104%" height="104%">'
            f'<feTurbulence type="fractalNoise" baseFrequency="{freq}" numOctaves="{octaves}" seed="{seed}" result="n"/>'
            f'<feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="{slope}" intercept="{intercept}"/></feComponentTransfer>'
            f'<feFlood flood-color="{color}"/><feComposite in2="a" operator="in" result="c"/>'
            f'<feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')


def blur_filter(name, sd, pad=40):
    return (f'<filter id="{name}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
            f'<feGaussianBlur stdDeviation="{sd}"/></filter>')


def grain_filters():
    return (
        '<filter id="颗粒亮" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.82" numOctaves="2" seed="17" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.2"/></feComponentTransfer><feFlood flood-color="#dce8ff"/><feComposite in2="a" operator="in"/></filter>'
        '<filter id="颗粒暗" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.6" numOctaves="2" seed="29" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.0"/></feComponentTransfer><feFlood flood-color="#02040a"/><feComposite in2="a" operator="in"/></filter>')


def lin(name, stops, x1=0, y1=0, x2=0, y2=1, user=False):
    units = ' gradientUnits="userSpaceOnUse"' if user else ""
    s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                for o, c, a in [(t + (None,))[:3] for t in stops])
    return f'<linearGradient id="{name}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}"{units}>{s}</linearGradient>'


def rad(name, stops, cx=0.5, cy=0.5, r=0.5, user=False):
    units = ' gradientUnits="userSpaceOnUse"' if user else ""
    s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                for o, c, a in [(t + (None,))[:3] for t in stops])
    return f'<radialGradient id="{name}" cx="{cx}" cy="{cy}" r="{r}"{units}>{s}</radialGradient>'


def glint(cx, cy, r, opacity=0.32):
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#微光)" opacity="{opacity}"/>'


def group(gid, parts, hidden=False):
    h = ' display="none"' if hidden else ""
    return f'<g id="{gid}"{h}>\n' + "\n".join(parts) + "\n</g>"


def svg(title, defs, groups):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f'<title>{title}</title>\n<defs>\n' + "\n".join(defs) + "\n</defs>\n" + "\n".join(groups) + "\n</svg>\n")


# ---------------------------------------------------------------- wall B furniture

def furniture_defs():
    return [
        noise_filter("木纹", "0.045 0.004", 5, "#0a0608"),
        noise_filter("横木纹", "0.004 0.05", 9, "#0a0608"),
        noise_filter("布纹", "0.06 0.012", 13, "#060a16", slope=3, intercept=-1.3),
        noise_filter("被纹", "0.04 0.09", 21, "#050913", slope=3, intercept=-1.4),
        noise_filter("霜", "0.05", 3, "#e6f0fc", slope=4, intercept=-1.6, octaves=4),
        noise_filter("纸纹", "0.08 0.04", 33, "#6a5a44", slope=3, intercept=-1.3, octaves=2),
        noise_filter("灯罩纹", "0.06 0.02", 41, "#7a4a2e", slope=3, intercept=-1.1),
        blur_filter("柔影", 22),
        blur_filter("柔影中", 10),
        blur_filter("柔影小", 4),
        blur_filter("辉光", 40, 60),
        lin("桌木", [(0, "#7a4a2e"), (0.35, "#553831"), (0.75, "#3a2f36"), (1, "#231b22")], 330, 0, 780, 0, True),
        lin("桌面", [(0, "#8a5634"), (0.4, "#5a3b30"), (1, "#2e252c")], 326, 0, 780, 0, True),
        lin("屉面", [(0, "#85512f"), (0.45, "#5b3c31"), (1, "#30262d")], 366, 0, 740, 0, True),
        lin("暗槽", [(0, "#07050a"), (1, "#140f14")]),
        lin("黄铜", [(0, "#d6bb82"), (0.5, "#8a6f44"), (1, "#4a3a26")]),
        lin("黄铜横", [(0, "#4a3a26"), (0.5, "#8a6f44"), (1, "#d6bb82")], 0, 0, 1, 0),
        lin("帘布", [(0, "#1e2d4a"), (0.5, "#26395c"), (1, "#17233c")], 0, 0, 1, 0),
        noise_filter("纱纹", "0.09 0.004", 47, "#eef4ff", slope=3, intercept=-1.5, octaves=2),
        lin("纱", [(0, "#cfdcf0", 0.24), (0.3, "#c4d4ee", 0.17), (0.8, "#b9cbe8", 0.17), (1, "#c4d4ee", 0.24)],
            0, 112, 0, 916, True),
        lin("纱上", [(0, "#d8e4f4", 0.2), (0.8, "#d0ddf2", 0.2), (1, "#d0ddf2", 0)], 0, 114, 0, 596, True),
        lin("纱褶", [(0, "#eef4ff", 1), (0.85, "#eef4ff", 0.8), (1, "#eef4ff", 0)], 0, 114, 0, 596, True),
        lin("被面", [(0, "#2f4670"), (0.45, "#24385c"), (1, "#142038")]),
        lin("被边", [(0, "#3e5888"), (1, "#24385c")]),
        lin("床头", [(0, "#4a3436"), (0.5, "#3a2f36"), (1, "#1c161b")], 0, 0, 1, 0),
        lin("床头板", [(0, "#2c2329"), (1, "#18131a")]),
        lin("枕头", [(0, "#6c84b2"), (0.5, "#4a6090"), (1, "#2a3a60")]),
        lin("奶白", [(0, "#efe3c6"), (0.45, "#b9ad98"), (1, "#5e5a60")], 0, 0, 1, 0),
        lin("奶白竖", [(0, "#e8dcc0"), (1, "#6a6468")]),
        lin("灯罩", [(0, "#fff0c8"), (0.5, "#ffc878"), (1, "#c27a3a")], 0, 0, 1, 1),
        lin("镜筒", [(0, "#8c7246"), (0.3, "#d6bb82"), (0.55, "#8a6f44"), (1, "#3a2e1e")]),
        lin("三脚", [(0, "#3a2f36"), (1, "#1a1419")], 0, 0, 1, 0),
        lin("玻璃", [(0, "#a9c3ea", 0.16), (0.5, "#a9c3ea", 0.03), (1, "#a9c3ea", 0.1)], 0, 0, 1, 1),
        lin("夜空", [(0, "#08112a"), (0.5, "#1c3256"), (1, "#4a6690")], 0, 158, 0, 776, True),
        lin("雪地", [(0, "#cddaee"), (0.5, "#8ea4c8"), (1, "#4a6088")]),
        lin("远山", [(0, "#9fb5d8"), (1, "#3a5078")]),
        lin("月斑", [(0, "#c4d7f2", 0.42), (1, "#9db8e0", 0.12)], 1300, 960, 760, 1360, True),
        lin("光柱", [(0, "#b9d0f0", 0.12), (1, "#b9d0f0", 0.02)], 1500, 330, 1000, 1320, True),
        lin("相框木", [(0, "#5a3d33"), (0.5, "#3a2f36"), (1, "#1c161b")], 0, 0, 1, 1),
        lin("相纸", [(0, "#8a7a66"), (1, "#4a4a5a")], 0, 0, 1, 1),
        rad("微光", [(0, "#fff4d8", 0.9), (0.4, "#ffe7b0", 0.35), (1, "#ffe7b0", 0)]),
        rad("冷微光", [(0, "#eef4ff", 0.9), (0.4, "#a9c3ea", 0.35), (1, "#a9c3ea", 0)]),
        rad("灯晕", [(0, "#fff0c8", 0.6), (0.16, "#ffb35a", 0.4), (0.5, "#ffb35a", 0.12), (1, "#ffb35a", 0)],
            470, 650, 500, True),
        rad("灯芯", [(0, "#fff6dc", 0.95), (1, "#ffb35a", 0)]),
        rad("墙淡", [(0, "#5a74a0", 0.18), (0.7, "#4a6290", 0.1), (1, "#4a6290", 0)]),
        rad("晕盘", [(0, "#a9c3ea", 0.14), (0.6, "#a9c3ea", 0.06), (1, "#a9c3ea", 0)]),
        rad("蓝晶", [(0, "#c8f0ff", 0.9), (0.35, "#8fd3ff", 0.5), (1, "#8fd3ff", 0)]),
    ]


def scene_furniture():
    """The furniture node's own picture: curtain rod, bedside table and lamp, the bed's body. Not tappable."""
    g = []
    # The curtain rod with its brackets and finials.
    rod = wob([(756, 92), (1772, 92), (1772, 106), (756, 106)], 1.2, 60)
    g.append(shadow(wob([(760, 104), (1768, 104), (1768, 120), (760, 120)], 1, 60), "柔影小", 0.6))
    g.append(P(rod, "url(#黄铜)"))
    g.append(P(line([(760, 93), (1768, 93)], 0.8, 80), stroke="#e6d2a0", stroke_width=2, opacity="0.55"))
    for cx in (748, 1780):
        g.append(P(ell(cx, 99, 16, 16, 14, 0.04), "url(#黄铜)"))
        g.append(P(ell(cx + 5, 93, 5, 4, 10), "#fff0c8", opacity="0.4"))
    for bx in (786, 1740):
        g.append(P(wob(rect(bx - 6, 104, bx + 6, 124), 0.5, 20), "#4a3a26"))
    # Bedside table: the cast shadow away from the lamp, the contact shadow on the floor.
    g.append(shadow(wob([(700, 860), (800, 880), (808, 1190), (720, 1200)], 6), "柔影", 0.55))
    g.append(shadow(wob([(320, 1186), (800, 1184), (812, 1216), (316, 1220)], 5), "柔影中", 0.8))
    # Legs.
    for x0 in (352, 724):
        d = wob([(x0, 1160), (x0 + 30, 1160), (x0 + 24, 1204), (x0 + 6, 1204)], 1, 20)
        g.append(P(d, "url(#桌木)"))
        g.append(P(line([(x0 + 27, 1164), (x0 + 22, 1200)], 0.6), stroke="#a9c3ea", stroke_width=2, opacity="0.35"))
    # Carcass.
    body = wob(rect(346, 846, 760, 1170), 2.2, 50)
    g.append(P(body, "url(#桌木)"))
    g.append(tex(body, "木纹", 0.55))
    # Drawer slot and the lower door's recess.
    g.append(P(wob(rect(364, 860, 742, 966), 1.2, 40), "url(#暗槽)"))
    door = wob(rect(372, 976, 734, 1152), 1.6, 40)
    g.append(P(wob(rect(364, 970, 742, 1160), 1.2, 40), "url(#暗槽)"))
    g.append(P(door, "url(#屉面)"))
    g.append(tex(door, "木纹", 0.5))
    g.append(P(wob(rect(396, 996, 710, 1134), 1.2, 40), stroke="#140e12", stroke_width=5, opacity="0.7"))
    g.append(P(line([(398, 1134), (710, 1134), (710, 998)], 1), stroke="#c08058", stroke_width=2, opacity="0.35"))
    g.append(P(line([(734, 980), (734, 1150)], 0.8), stroke="#a9c3ea", stroke_width=2, opacity="0.4"))
    g.append(P(line([(374, 980), (374, 1148)], 0.8), stroke="#e7a467", stroke_width=2.5, opacity="0.5"))
    # Shading: under the top's overhang, down the right flank, at the foot.
    g.append(P(line([(350, 858), (756, 858)], 1.5), stroke="#02050c", stroke_width=14, opacity="0.55", filter="url(#柔影小)"))
    g.append(P(line([(748, 860), (748, 1166)], 1.5), stroke="#02050c", stroke_width=16, opacity="0.5", filter="url(#柔影小)"))
    g.append(P(line([(350, 1164), (756, 1164)], 1.5), stroke="#02050c", stroke_width=10, opacity="0.5"))
    # Top slab with its warm left edge and its cold rim on top and right.
    top = wob([(326, 824), (780, 822), (784, 850), (324, 852)], 1.5, 50)
    g.append(P(top, "url(#桌面)"))
    g.append(tex(top, "横木纹", 0.5))
    g.append(P(line([(330, 824), (560, 822), (778, 822)], 1), stroke="#a9c3ea", stroke_width=2, opacity="0.4"))
    g.append(P(line([(780, 824), (784, 850)], 0.5), stroke="#a9c3ea", stroke_width=3, opacity="0.55"))
    g.append(P(line([(326, 826), (324, 850)], 0.5), stroke="#ffb35a", stroke_width=3, opacity="0.6"))
    g.append(P(line([(330, 848), (560, 849)], 1), stroke="#d08a52", stroke_width=2, opacity="0.5"))
    # The lamp: brass foot and stem, a cloth shade lit from within.
    g.append(P(ell(470, 822, 62, 10, 16), "#02050c", opacity="0.6", filter="url(#柔影小)"))
    foot = wob([(420, 820), (426, 802), (452, 794), (488, 794), (514, 802), (520, 820)], 1, 20)
    g.append(P(foot, "url(#黄铜)"))
    g.append(P(line([(428, 803), (452, 796), (486, 796)], 0.5), stroke="#fff0c8", stroke_width=2, opacity="0.6"))
    stem = wob([(462, 796), (462, 706), (478, 706), (478, 796)], 0.6, 30)
    g.append(P(stem, "url(#黄铜横)"))
    g.append(P(line([(464, 790), (464, 710)], 0.4), stroke="#fff0c8", stroke_width=2, opacity="0.7"))
    g.append(P(ell(470, 740, 14, 8, 12), "url(#黄铜)"))
    shade = wob([(416, 592), (524, 592), (560, 704), (380, 706)], 2.5, 30)
    g.append(P(shade, "url(#灯罩)"))
    g.append(tex(shade, "灯罩纹", 0.25))
    g.append(P(line([(420, 600), (390, 700)], 1.2), stroke="#fff6dc", stroke_width=5, opacity="0.55", stroke_linecap="round"))
    g.append(P(line([(520, 598), (556, 700)], 1.2), stroke="#8a4a26", stroke_width=10, opacity="0.45", stroke_linecap="round"))
    g.append(P(line([(382, 704), (470, 710), (558, 703)], 1.2), stroke="#7a4a2e", stroke_width=4, opacity="0.7"))
    g.append(P(ell(470, 706, 80, 8, 16), "#fff0c8", opacity="0.55"))
    for sx in (440, 470, 500, 530):
        g.append(P(line([(sx - 4, 600), (sx + (sx - 470) * 0.3, 700)], 1.5), stroke="#c27a3a", stroke_width=2, opacity="0.3"))
    # The bed's body: mattress and quilt running out of the bottom of the view.
    quilt = wob([(880, 926), (1640, 926), (1990, 1440), (540, 1440)], 4, 130)
    g.append(shadow(wob([(1640, 930), (1700, 950), (2050, 1440), (1990, 1440)], 6), "柔影", 0.7))
    g.append(shadow(wob([(880, 930), (820, 950), (470, 1440), (540, 1440)], 6), "柔影", 0.55))
    g.append(P(quilt, "url(#被面)"))
    g.append(tex(quilt, "被纹", 0.35))
    band = wob([(876, 926), (1644, 926), (1672, 968), (852, 970)], 2, 60)
    g.append(P(band, "url(#被边)"))
    g.append(tex(band, "布纹", 0.4))
    g.append(P(line([(858, 968), (1260, 974), (1668, 966)], 2), stroke="#02050c", stroke_width=8, opacity="0.5", filter="url(#柔影小)"))
    # Folds and the quilt's stitching.
    for (a, b, w) in (((1000, 990), (830, 1440), 26), ((1180, 1000), (1110, 1440), 22), ((1420, 990), (1540, 1440), 26),
                      ((1560, 1000), (1800, 1440), 18), ((920, 1100), (700, 1440), 16)):
        mid = ((a[0] + b[0]) / 2 + rng.uniform(-20, 20), (a[1] + b[1]) / 2)
        g.append(P(line([a, mid, b], 4, 80), stroke="#070c18", stroke_width=w, opacity="0.35", stroke_linecap="round",
                   filter="url(#柔影小)"))
        g.append(P(line([(a[0] + 18, a[1]), (mid[0] + 22, mid[1]), (b[0] + 26, b[1])], 4, 80), stroke="#5a76a6",
                   stroke_width=4, opacity="0.2", stroke_linecap="round"))
    g.append(P(line([(700, 1250), (1260, 1256), (1850, 1250)], 3), stroke="#8aa6d0", stroke_width=2, opacity="0.3",
               stroke_dasharray="14 12"))
    g.append(P(line([(640, 1330), (1260, 1338), (1910, 1330)], 3), stroke="#8aa6d0", stroke_width=2, opacity="0.25",
               stroke_dasharray="14 12"))
    # Moonlight catches the quilt's right flank and its top edge.
    g.append(P(line([(1644, 928), (1820, 1180), (1988, 1436)], 2), stroke="#a9c3ea", stroke_width=3, opacity="0.5"))
    g.append(P(line([(1100, 927), (1400, 926), (1642, 927)], 1.5), stroke="#a9c3ea", stroke_width=2, opacity="0.4"))
    return g


def rings(x0, x1, step):
    out = []
    x = x0
    while x <= x1:
        out.append(f'<ellipse cx="{x}" cy="108" rx="9" ry="12" fill="none" stroke="#4a3a26" stroke-width="4"/>')
        x += step
    return out


def open_panel(left):
    """A curtain drawn aside and held by a tie-back: narrow at the tie, flaring to the hem."""
    if left:
        poly = [(786, 112), (934, 112), (920, 300), (900, 560), (906, 620), (930, 800), (924, 912),
                (786, 916), (790, 800), (812, 620), (806, 560), (790, 300)]
        x0, x1, inner, tie = 786, 934, 1, (856, 590)
    else:
        poly = [(1592, 112), (1740, 112), (1736, 300), (1720, 560), (1714, 620), (1736, 800), (1740, 916),
                (1600, 912), (1594, 800), (1620, 620), (1626, 560), (1606, 300)]
        x0, x1, inner, tie = 1592, 1740, 0, (1670, 590)
    d = wob(poly, 2, 50)
    g = [shadow(d, "柔影中", 0.65), P(d, "url(#帘布)"), tex(d, "布纹", 0.4)]
    for i in range(5):
        t = (i + 0.5) / 5
        top = x0 + (x1 - x0) * t
        mid = tie[0] + (t - 0.5) * 60
        bot = x0 + (x1 - x0) * t + (6 if left else -6)
        g.append(P(line([(top, 116), (top + (mid - top) * 0.5, 350), (mid, 585), (mid, 625), (bot, 900)], 2, 180),
                   stroke="#070c18", stroke_width=12, opacity="0.45", stroke_linecap="round"))
        g.append(P(line([(top + 12, 116), (top + 12 + (mid - top) * 0.5, 350), (mid + 9, 585), (mid + 9, 625), (bot + 12, 900)], 2, 180),
                   stroke="#4d6792", stroke_width=4, opacity="0.3", stroke_linecap="round"))
    # Rim where the window's light reaches the cloth, and a cold hem line.
    edge = [(934, 116), (920, 300), (900, 560), (906, 620), (930, 800), (924, 910)] if left else \
        [(1592, 116), (1606, 300), (1626, 560), (1620, 620), (1594, 800), (1600, 908)]
    g.append(P(line(edge, 1.5), stroke="#a9c3ea", stroke_width=3, opacity="0.55"))
    g.append(P(line([(x0 + 4, 914), (x1 - 4, 912)], 2, 30), stroke="#6f8ab8", stroke_width=2, opacity="0.4"))
    # The tie-back: a brass hook and a cord around the waist.
    hx = 790 if left else 1736
    cord = [(hx, 590), (tie[0] - 30, 600), (tie[0], 604), (tie[0] + 30, 598), (tie[0] + 44, 588)] if left else \
        [(hx, 590), (tie[0] + 30, 600), (tie[0], 604), (tie[0] - 30, 598), (tie[0] - 44, 588)]
    g.append(P(line(cord, 1, 30), stroke="#6e5836", stroke_width=7, stroke_linecap="round"))
    g.append(P(line([(x, y - 3) for x, y in cord], 1, 30), stroke="#d6bb82", stroke_width=2, opacity="0.5"))
    g.append(P(ell(hx, 590, 10, 8, 12), "url(#黄铜)"))
    return g


# The tied-back side curtains: the same cloth hangs there whether the voile between them is drawn or not.
PANELS = []


def curtains_open():
    g = [
        # The heading's shadow along the rod; it spans the closed curtain's width, so both states share one outline.
        P(wob(rect(786, 108, 1740, 122), 0.8, 60), "#02050c", opacity="0.3", filter="url(#柔影小)"),
        P(line([(788, 130), (788, 910)], 1), stroke="#02050c", stroke_width=6, opacity="0.2"),
        P(line([(1738, 130), (1738, 910)], 1), stroke="#02050c", stroke_width=6, opacity="0.2"),
    ]
    g += rings(796, 928, 33)
    g += rings(1598, 1732, 33)
    PANELS.extend([group("帘左", open_panel(True)), group("帘右", open_panel(False))])
    kids = [group("场景变化-窗帘开-btn1", ['<use href="#帘左"/>']), group("场景变化-窗帘开-btn2", ['<use href="#帘右"/>'])]
    # The room's one moonbeam: it fills the casements and falls down and to the left, from the moon up right,
    # onto the quilt as a window-shaped patch, its mullions and the casements' bar in shadow.
    m = [P(wob([(940, 340), (1590, 330), (1310, 1320), (760, 1320)], 8), "url(#光柱)", opacity="0.8", filter="url(#柔影)")]
    patch = wob([(1000, 990), (1430, 990), (1310, 1320), (760, 1320)], 6, 60)
    m.append(P(patch, "url(#月斑)", filter="url(#柔影小)"))
    for (a, b, w) in (((1212, 990), (1036, 1320), 16), ((1108, 990), (900, 1320), 9), ((1322, 990), (1176, 1320), 9)):
        m.append(P(line([a, b], 3), stroke="#0a1222", stroke_width=w, opacity="0.5", filter="url(#柔影小)"))
    m.append(P(line([(930, 1150), (1200, 1148), (1380, 1146)], 3), stroke="#0a1222", stroke_width=10, opacity="0.45",
               filter="url(#柔影小)"))
    kids.append(group("场景变化-窗帘开-月光", m))
    return group("场景变化-窗帘开", g + kids, hidden=True)


# The voile's folds: where its cloth turns, two layers catch the moon behind it and read paler.
VOILE_FOLDS = [(x, random.Random(x).uniform(-5, 5)) for x in range(918, 1620, 38)]


def voile_folds(y0, y1, paint, band, edge):
    """Each fold as a soft pale band with a bright edge where the cloth turns; all bands are one path, all edges
    another."""
    bands, edges = [], []
    for x, sway in VOILE_FOLDS:
        pts = [(x, y0), (x + sway, y0 + (y1 - y0) * 0.4), (x - sway * 0.6, y0 + (y1 - y0) * 0.75), (x + sway * 0.3, y1)]
        bands.append(line(pts, 1.5, 400))
        edges.append(line([(px + 8, py) for px, py in pts], 1.5, 400))
    return [P("".join(bands), stroke=paint, stroke_width=14, opacity=band, stroke_linecap="round"),
            P("".join(edges), stroke=paint, stroke_width=2, opacity=edge, stroke_linecap="round")]


def curtains_closed():
    """The voile drawn across the window between the tied-back curtains: the window shows through it, dimly."""
    voile = wob([(800, 112), (1726, 112), (1728, 500), (1724, 916), (1600, 906), (1480, 916), (1360, 906),
                 (1260, 914), (1140, 906), (1020, 916), (900, 906), (800, 914), (798, 500)], 1.5, 130)
    g = [P(voile, "url(#纱)"), tex(voile, "纱纹", 0.35)]
    g += voile_folds(130, 900, "#dfe9f6", "0.08", "0.22")
    # Gathered at the heading under the rings, and a doubled hem that hangs heavier.
    g.append(P(wob(rect(800, 112, 1726, 146), 1, 60), "#d4e0f2", opacity="0.3"))
    g.append(P(line([(806, 130), (1722, 130)], 0.5, 300), stroke="#6f8ab8", stroke_width=32, opacity="0.3",
               stroke_dasharray="3 16"))
    g.append(P(line([(800, 900), (1020, 906), (1260, 902), (1480, 906), (1724, 900)], 2, 60), stroke="#dfe9f6",
               stroke_width=12, opacity="0.22"))
    g.append(P(line([(800, 112), (1726, 112)], 1), stroke="#a9c3ea", stroke_width=2, opacity="0.45"))
    g += ['<use href="#帘左"/>', '<use href="#帘右"/>']
    g += rings(796, 1728, 34)
    return group("窗帘关", g)


def voile_over():
    """The same voile again over the panes' cracks and their tape, so they too lie behind it; it fades out
    above the headboard, which stands in front of it."""
    # Inside the tied-back curtains' inner edges, so it never pales them.
    d = wob([(940, 114), (1586, 114), (1598, 300), (1614, 460), (1618, 600), (908, 600), (912, 460), (926, 300)],
            1, 60)
    g = [P(d, "url(#纱上)")]
    g += voile_folds(130, 600, "url(#纱褶)", "0.06", "0.16")
    # The moon, low in the transom's right pane, glows through the cloth.
    g.append('<ellipse cx="1488" cy="226" rx="130" ry="120" fill="url(#冷微光)" opacity="0.3"/>')
    g.append('<circle cx="1488" cy="226" r="40" fill="url(#冷微光)" opacity="0.55"/>')
    return group("窗纱", g)


# The left casement (hinged on its left edge) and the glass of the transom and right casement.
LC = (918, 322, 1258, 776)


def window_right():
    x0, y0, x1, y1 = LC
    g = [P(wob([(944, 346), (1232, 346), (1232, 372), (944, 540)], 2), "url(#玻璃)")]
    frost = wob([(940, 342), (1236, 342), (1236, 360), (1100, 364), (980, 400), (954, 470), (940, 540)], 5, 30)
    g.append(tex(frost, "霜", 0.3))
    g.append(P(line([(1090, 560), (1236, 560)], 1), stroke="#dfe9f6", stroke_width=3, opacity="0.15"))
    own = g
    b = [P(wob(rect(x0, y0, x1, y1), 0.5, 80), stroke="#02050c", stroke_width=3, opacity="0.25"),
         P(line([(x0 + 4, y0 + 2), (x1 - 2, y0 + 2), (x1 - 2, y1 - 4)], 1), stroke="#a9c3ea", stroke_width=3, opacity="0.5"),
         glint(1242, 546, 42, 0.3),
         P(line([(1232, 524), (1244, 518)], 0.3), stroke="#fff0c8", stroke_width=2.5, opacity="0.7")]
    return group("场景变化-窗户右侧", own + [group("场景变化-窗户右侧-btn", b)])


def window_left():
    """The left casement swung into the room: the night itself in its opening, snow blowing in."""
    x0, y0, x1, y1 = LC
    g = [P(wob(rect(x0 + 2, y0 + 2, x1 - 2, y1 - 2), 0.5, 80), "url(#夜空)")]
    hills = wob([(920, 600), (990, 560), (1060, 586), (1150, 548), (1256, 590), (1256, 774), (920, 774)], 5, 40)
    g.append(P(hills, "url(#远山)", opacity="0.8"))
    ground = wob([(920, 660), (1050, 640), (1256, 656), (1256, 774), (920, 774)], 4, 40)
    g.append(P(ground, "url(#雪地)"))
    g.append(tex(ground, "霜", 0.5))
    for i in range(34):
        x, y, r = rng.uniform(930, 1250), rng.uniform(340, 760), rng.choice((2, 2, 3, 4))
        g.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r}" fill="#f2f7ff" opacity="{rng.uniform(0.35, 0.8):.2f}"/>')
    # Flakes drifting past the frame into the room, and cold air as a pale veil at the sill.
    for i in range(10):
        x, y = rng.uniform(1100, 1250), rng.uniform(600, 770)
        g.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="3" fill="#f2f7ff" opacity="0.7"/>')
    g.append(P(wob(rect(x0, 720, x1, y1), 4, 40), "#dfe9f6", opacity="0.12", filter="url(#柔影中)"))
    g.append(P(wob(rect(x0, y0, x1, y1), 0.5, 80), stroke="#02050c", stroke_width=6, opacity="0.6"))
    own = g
    # The casement itself, seen almost edge-on at its hinge and coming toward us.
    sash = wob([(920, 326), (1010, 324), (1010, 772), (920, 770)], 1.2, 60)
    glass = wob([(930, 342), (1000, 338), (1000, 756), (930, 754)], 1, 60)
    b = [P(wob(rect(x0, y0, x1, y1), 0.5, 80), stroke="#a9c3ea", stroke_width=2, opacity="0.3"),
         shadow(wob([(1010, 340), (1050, 340), (1050, 760), (1010, 760)], 4), "柔影小", 0.6),
         P(sash, "#1c283d"), P(glass, "url(#玻璃)"), P(glass, "#2a3a56", opacity="0.5"),
         tex(glass, "霜", 0.22),
         P(line([(930, 548), (1000, 550)], 0.5), stroke="#1a2538", stroke_width=8),
         P(line([(1010, 328), (1010, 770)], 1), stroke="#a9c3ea", stroke_width=3, opacity="0.6"),
         P(wob([(1000, 534), (1010, 530), (1010, 570), (1000, 574)], 0.5, 20), "#8a6f44"),
         glint(1006, 552, 40, 0.3)]
    return group("场景变化-窗户左侧", own + [group("场景变化-窗户左侧-btn", b)], hidden=True)


def window_view_button():
    """The transom and the right casement's glass: frosted at the corners, the moon's rim on the frame."""
    g = [P(wob(rect(920, 160, 1600, 296), 1, 60), "url(#玻璃)"),
         P(wob(rect(1264, 324, 1600, 774), 1, 60), "url(#玻璃)"),
         P(wob(rect(920, 160, 1600, 296), 1, 60), "#a9c3ea", opacity="0.05"),
         P(wob(rect(1264, 324, 1600, 774), 1, 60), "#a9c3ea", opacity="0.05")]
    frost = wob([(922, 162), (1010, 162), (960, 200), (940, 260), (922, 294)], 4, 24)
    g.append(tex(frost, "霜", 0.3))
    frost2 = wob([(1600, 330), (1600, 560), (1570, 470), (1520, 380), (1440, 340)], 5, 30)
    g.append(tex(frost2, "霜", 0.28))
    g.append(P(line([(920, 160), (1600, 160), (1600, 296)], 1), stroke="#a9c3ea", stroke_width=3, opacity="0.55"))
    g.append(P(line([(1264, 324), (1600, 324), (1600, 770)], 1), stroke="#a9c3ea", stroke_width=3, opacity="0.5"))
    g.append(P(wob([(1300, 350), (1420, 350), (1300, 470)], 2), "#dfe9f6", opacity="0.08"))
    g.append(f'<circle cx="1488" cy="224" r="70" fill="url(#冷微光)" opacity="0.25"/>')
    return group("场景变化-窗外特写btn", g)


# The drawer's place in the table: closed and open states fill exactly this box.
DR = (366, 862, 740, 964)


def outline_shim(box, opacity=0.05):
    """A dark seam around a state's box: every state of one thing carries the same one, so their outlines match."""
    x0, y0, x1, y1 = box
    return P(wob(rect(x0, y0, x1, y1), 0.4, 80), stroke="#02050c", stroke_width=3, opacity=f"{opacity}")


def pull(cx, cy, w=74):
    """A brass bail pull with its two posts, its shadow on the wood and a soft glint."""
    h = w / 2
    return [
        P(line([(cx - h, cy + 4), (cx - h + 8, cy + 18), (cx + h - 8, cy + 18), (cx + h, cy + 4)], 0.6), stroke="#02050c",
          stroke_width=9, opacity="0.5", filter="url(#柔影小)"),
        P(ell(cx - h, cy, 7, 7, 10), "url(#黄铜)"), P(ell(cx + h, cy, 7, 7, 10), "url(#黄铜)"),
        P(line([(cx - h, cy + 2), (cx - h + 8, cy + 14), (cx + h - 8, cy + 14), (cx + h, cy + 2)], 0.6), stroke="#8a6f44",
          stroke_width=7, stroke_linecap="round"),
        P(line([(cx - h + 6, cy + 10), (cx + h - 10, cy + 10)], 0.5), stroke="#f0dca8", stroke_width=2, opacity="0.7"),
        glint(cx + 10, cy + 10, 44, 0.3),
    ]


def drawer_front(x0, y0, x1, y1):
    d = wob(rect(x0, y0, x1, y1), 1.4, 40)
    return [
        P(line([(x0 + 4, y1 + 3), (x1 - 2, y1 + 3)], 1), stroke="#02050c", stroke_width=8, opacity="0.6", filter="url(#柔影小)"),
        P(d, "url(#屉面)"), tex(d, "横木纹", 0.55),
        P(wob(rect(x0 + 14, y0 + 12, x1 - 14, y1 - 12), 1, 40), stroke="#140e12", stroke_width=4, opacity="0.6"),
        P(line([(x0 + 2, y1 - 2), (x0 + 2, y0 + 2), (x0 + 160, y0 + 2)], 0.8), stroke="#ffb35a", stroke_width=2.5, opacity="0.55"),
        P(line([(x0 + 170, y0 + 1), (x1 - 1, y0 + 1), (x1 - 1, y1 - 2)], 0.8), stroke="#a9c3ea", stroke_width=2.5, opacity="0.5"),
    ]


def drawer():
    x0, y0, x1, y1 = DR
    closed = [outline_shim(DR)] + drawer_front(372, 868, 734, 958) + pull(553, 900)
    # Open: pulled toward us, the front lower down and the inside of the drawer seen from above.
    inside = wob([(380, 866), (726, 866), (738, 914), (368, 914)], 1, 40)
    box = [outline_shim(DR, 0.2), P(inside, "#1a1216"), tex(inside, "横木纹", 0.5),
           P(wob([(368, 866), (384, 866), (380, 914), (368, 914)], 0.5, 20), "#4a3430"),
           P(wob([(722, 866), (738, 866), (738, 914), (726, 914)], 0.5, 20), "#2a2026"),
           P(line([(384, 870), (722, 870)], 0.5), stroke="#02050c", stroke_width=10, opacity="0.7", filter="url(#柔影小)"),
           P(line([(370, 866), (382, 912)], 0.5), stroke="#ffb35a", stroke_width=2, opacity="0.5"),
           P(line([(736, 866), (738, 912)], 0.5), stroke="#a9c3ea", stroke_width=2, opacity="0.45")]
    close = [outline_shim(DR, 0.05)] + drawer_front(366, 912, 740, 964) + pull(553, 930, 70)
    return group("场景变化-床头柜抽屉", [
        group("场景变化-床头柜抽屉-开启床头柜抽屉btn", closed),
        group("场景变化-床头柜抽屉-床头柜抽屉", box + [
            group("场景变化-床头柜抽屉-床头柜抽屉-关闭床头柜抽屉", close)], hidden=True),
    ])


def keypad_marks(x0, y0, w, h):
    """Three rows of three keys and a fourth row, as small rounded caps with a lit top edge."""
    out = []
    kw, kh, gx, gy = 20, 13, 9, 7
    for r in range(4):
        for c in range(3):
            x, y = x0 + c * (kw + gx), y0 + r * (kh + gy)
            d = wob(rect(x, y, x + kw, y + kh), 0.3, 30)
            out.append(P(d, "#2a2a30"))
            out.append(P(line([(x + 2, y + 1), (x + kw - 2, y + 1)], 0.2), stroke="#d6bb82", stroke_width=1.5, opacity="0.6"))
    return out


def bedside():
    plate = wob(rect(482, 1002, 624, 1128), 1, 30)
    btn = [f'<ellipse cx="553" cy="1065" rx="100" ry="92" fill="url(#晕盘)"/>',
           shadow(wob(rect(486, 1010, 632, 1136), 1, 30), "柔影小", 0.7),
           P(plate, "url(#黄铜)"),
           P(wob(rect(490, 1010, 616, 1120), 0.8, 30), "#15161c"),
           P(wob(rect(500, 1018, 580, 1034), 0.5, 30), "#0c2a30"),
           P(line([(504, 1026), (560, 1026)], 0.5), stroke="#7fd8e8", stroke_width=2, opacity="0.25")]
    btn += keypad_marks(506, 1042, 0, 0)
    btn += [P(line([(484, 1004), (622, 1003), (623, 1126)], 0.5), stroke="#a9c3ea", stroke_width=2, opacity="0.6"),
            P(line([(483, 1126), (483, 1006)], 0.5), stroke="#ffb35a", stroke_width=2, opacity="0.5"),
            glint(600, 1020, 46, 0.3)]
    lamp_halo = f'<circle cx="602" cy="1026" r="16" fill="#02050c" opacity="0.35"/>'
    lock1 = [lamp_halo, '<circle cx="602" cy="1026" r="7" fill="#ffb35a"/>',
             '<circle cx="602" cy="1026" r="14" fill="url(#灯芯)" opacity="0.7"/>',
             '<circle cx="600" cy="1024" r="2" fill="#fff0c8"/>']
    lock2 = [lamp_halo, '<circle cx="602" cy="1026" r="7" fill="#8fd3ff"/>',
             '<circle cx="602" cy="1026" r="14" fill="url(#蓝晶)" opacity="0.7"/>',
             '<circle cx="600" cy="1024" r="2" fill="#e9f6ff"/>']
    return group("场景变化-床头柜", [
        group("场景变化-床头柜-床头柜下特写btn", btn),
        group("场景变化-床头柜-锁1", lock1),
        group("场景变化-床头柜-锁2", lock2, hidden=True),
    ])


def telephone():
    g = [P(ell(668, 824, 96, 12, 16), "#02050c", opacity="0.7", filter="url(#柔影小)"),
         f'<ellipse cx="668" cy="780" rx="110" ry="70" fill="url(#晕盘)"/>']
    base = wob([(598, 822), (604, 790), (626, 768), (712, 766), (736, 790), (742, 822)], 1.2, 30)
    g += [P(base, "url(#奶白)"), tex(base, "纸纹", 0.35)]
    face = wob([(632, 818), (638, 786), (704, 784), (712, 818)], 0.8, 30)
    g.append(P(face, "#8e8578"))
    for r in range(4):
        for c in range(3):
            x, y = 644 + c * 20 - r * 1, 790 + r * 7
            g.append(P(wob(rect(x, y, x + 13, y + 5), 0.2, 20), "#f4ead2"))
    # The handset on its cradle, and the curly cord running down to the base.
    hs = wob([(590, 752), (604, 738), (636, 742), (704, 742), (736, 738), (752, 752), (748, 770), (724, 770), (712, 760),
              (630, 760), (618, 770), (594, 770)], 1, 24)
    g += [P(line([(600, 774), (740, 774)], 0.8), stroke="#02050c", stroke_width=6, opacity="0.5", filter="url(#柔影小)"),
          P(hs, "url(#奶白竖)"), tex(hs, "纸纹", 0.3),
          P(line([(606, 742), (640, 744), (704, 744), (734, 741)], 0.6), stroke="#fff6e0", stroke_width=2.5, opacity="0.7"),
          P(line([(738, 740), (751, 752), (747, 768)], 0.4), stroke="#a9c3ea", stroke_width=2.5, opacity="0.6"),
          P(line([(604, 792), (626, 770), (712, 768)], 0.5), stroke="#ffcf8a", stroke_width=2.5, opacity="0.6"),
          P(line([(736, 792), (742, 820)], 0.4), stroke="#a9c3ea", stroke_width=2.5, opacity="0.55")]
    coil = []
    for i in range(9):
        y = 772 + i * 5.5
        coil.append(f"M{592 - (i % 2)} {y:.0f}c-10 2-10 6 0 5")
    g.append(P("".join(coil), stroke="#cfc3a8", stroke_width=3, stroke_linecap="round"))
    g.append(glint(622, 748, 30, 0.3))
    return group("场景变化-电话特写btn", g)


def _quad(a, b, wa, wb):
    """A band from a to b, wa wide at a and wb wide at b."""
    dx, dy = b[0] - a[0], b[1] - a[1]
    n = math.hypot(dx, dy)
    nx, ny = -dy / n, dx / n
    return [(a[0] + nx * wa / 2, a[1] + ny * wa / 2), (b[0] + nx * wb / 2, b[1] + ny * wb / 2),
            (b[0] - nx * wb / 2, b[1] - ny * wb / 2), (a[0] - nx * wa / 2, a[1] - ny * wa / 2)]


def _at(a, b, t):
    return (a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t)


def telescope():
    head = (1890, 812)
    feet = [(1830, 1188), (1976, 1194), (1902, 1150)]
    g = [P(ell(1900, 1190, 110, 14, 16), "#02050c", opacity="0.7", filter="url(#柔影中)"),
         shadow(wob(_quad((1700, 660), (1990, 880), 40, 30), 2), "柔影", 0.45)]
    # The back leg first, darker; then the two front legs with a cold rim on their right edges.
    for i, f in enumerate((feet[2], feet[0], feet[1])):
        d = wob(_quad(head, f, 18, 11), 0.8, 60)
        g.append(P(d, "url(#三脚)", opacity="0.7" if i == 0 else "1"))
        if i:
            g.append(tex(d, "木纹", 0.45))
            g.append(P(line([(head[0] + 5, head[1] + 4), (f[0] + 4, f[1] - 4)], 0.6), stroke="#a9c3ea", stroke_width=2,
                       opacity="0.5"))
        g.append(P(ell(f[0], f[1], 9, 4, 10), "#8a6f44"))
    g.append(P(line([_at(head, feet[0], 0.45), _at(head, feet[2], 0.55), _at(head, feet[1], 0.45)], 0.5),
               stroke="#4a3a26", stroke_width=5))
    g.append(P(wob(rect(1874, 780, 1906, 822), 0.6, 20), "url(#黄铜)"))
    # The tube, aimed up at the window: dew shield, brass bands, eyepiece at the low end.
    a, b = (1704, 634), (2000, 862)
    tube = wob(_quad(a, b, 50, 36), 1, 60)
    g += [P(tube, "url(#镜筒)"), tex(tube, "横木纹", 0.25)]
    shield = wob(_quad(_at(a, b, -0.04), _at(a, b, 0.16), 60, 56), 0.8, 40)
    g.append(P(shield, "#2a2420"))
    for t in (0.2, 0.5, 0.62, 0.9):
        c0, c1 = _at(a, b, t - 0.015), _at(a, b, t + 0.015)
        g.append(P(wob(_quad(c0, c1, 58 - t * 16, 56 - t * 16), 0.4, 20), "#d6bb82", opacity="0.9"))
    eye = wob(_quad(_at(a, b, 1.0), _at(a, b, 1.09), 22, 20), 0.5, 20)
    g.append(P(eye, "#1a1419"))
    # Moonlight along the tube's upper edge; the objective's glass catches the window.
    ua, ub = _quad(a, b, 50, 36)[0], _quad(a, b, 50, 36)[1]
    g.append(P(line([_quad(a, b, 50, 36)[3], _quad(a, b, 50, 36)[2]], 0.5), stroke="#cfe0f7", stroke_width=3, opacity="0.6"))
    g.append(P(line([ua, ub], 0.5), stroke="#02050c", stroke_width=5, opacity="0.45"))
    lens = _at(a, b, -0.04)
    g.append(P(ell(lens[0], lens[1], 9, 30, 14, rot=-0.66), "#5b7fb5", opacity="0.9"))
    g.append(P(ell(lens[0] - 1, lens[1] - 8, 3, 9, 10, rot=-0.66), "#e9f2ff", opacity="0.8"))
    g.append(glint(int(lens[0]), int(lens[1]), 40, 0.3))
    dark = [P(ell(lens[0], lens[1], 10, 31, 14, rot=-0.66), "#070a12", opacity="0.9")]
    return group("望远镜btn", g + [group("望远镜btn-d", dark, hidden=True)])


def bed():
    g = []
    # The quilt's outline, barely there: the bed answers a tap anywhere on it.
    g.append(P(wob([(880, 926), (1640, 926), (1990, 1440), (540, 1440)], 2, 160), "#02050c", opacity="0.1"))
    # Headboard: cast shadow on the wall, posts, arched panel.
    board = wob([(900, 660), (1100, 630), (1260, 618), (1420, 630), (1620, 660), (1620, 934), (900, 934)], 2, 50)
    g.append(shadow(wob([(884, 640), (1260, 606), (1640, 640), (1644, 940), (880, 940)], 4), "柔影中", 0.75))
    g += [P(board, "url(#床头)"), tex(board, "木纹", 0.55)]
    panel = wob([(940, 690), (1100, 664), (1260, 654), (1420, 664), (1580, 690), (1580, 900), (940, 900)], 1.5, 50)
    g += [P(panel, "url(#床头板)"), tex(panel, "木纹", 0.6), P(panel, stroke="#0c0a0e", stroke_width=6, opacity="0.7")]
    for sx in range(1000, 1560, 62):
        g.append(P(line([(sx, 690 - (30 - abs(sx - 1260) / 12)), (sx + 2, 898)], 1), stroke="#0c0a0e", stroke_width=3, opacity="0.35"))
    g.append(P(line([(942, 898), (1578, 898), (1579, 692)], 1), stroke="#6f5a60", stroke_width=2, opacity="0.5"))
    g.append(P(line([(904, 658), (1100, 628), (1260, 616), (1420, 628), (1616, 658)], 1), stroke="#a9c3ea", stroke_width=3,
               opacity="0.5"))
    for x0, rim in ((884, "#d08a52"), (1596, "#a9c3ea")):
        post = wob(rect(x0, 624, x0 + 40, 944), 1, 50)
        g += [P(post, "url(#床头)"), tex(post, "木纹", 0.5),
              P(ell(x0 + 20, 612, 24, 20, 14, 0.03), "url(#床头)"),
              P(line([(x0 + 38 if rim == "#a9c3ea" else x0 + 2, 628), (x0 + 38 if rim == "#a9c3ea" else x0 + 2, 940)], 0.6),
                stroke=rim, stroke_width=2.5, opacity="0.55"),
              P(line([(x0 + 8, 598), (x0 + 30, 596)], 0.5), stroke="#a9c3ea", stroke_width=2, opacity="0.5")]
    # Pillows with their creases and moonlit tops.
    for x0, x1 in ((944, 1248), (1272, 1576)):
        pil = wob([(x0 + 10, 852), (x1 - 10, 848), (x1 + 4, 900), (x1 - 6, 940), (x0 + 6, 942), (x0 - 4, 898)], 3, 40)
        g += [shadow(wob(rect(x0, 910, x1, 952), 3), "柔影小", 0.7), P(pil, "url(#枕头)"), tex(pil, "被纹", 0.3),
              P(line([(x0 + 40, 892), ((x0 + x1) / 2, 904), (x1 - 40, 890)], 3), stroke="#1a2846", stroke_width=8,
                opacity="0.45", stroke_linecap="round"),
              P(line([(x0 + 20, 854), (x1 - 20, 850)], 1.5), stroke="#c4d7f2", stroke_width=3, opacity="0.55")]
    # Under the right pillow's edge, a folded sheet of paper.
    paper = wob([(1330, 930), (1440, 922), (1452, 962), (1340, 972)], 1, 30)
    doc = [f'<ellipse cx="1392" cy="948" rx="70" ry="50" fill="url(#晕盘)"/>',
           P(line([(1334, 972), (1450, 964)], 0.5), stroke="#02050c", stroke_width=6, opacity="0.5", filter="url(#柔影小)"),
           P(paper, "#d9cbb0"), tex(paper, "纸纹", 0.5),
           P(line([(1386, 926), (1396, 968)], 0.5), stroke="#8a7a66", stroke_width=2, opacity="0.7"),
           P(line([(1342, 940), (1380, 936)], 0.4), stroke="#2a211c", stroke_width=1.5, opacity="0.35"),
           P(line([(1402, 934), (1436, 931)], 0.4), stroke="#2a211c", stroke_width=1.5, opacity="0.35"),
           P(wob([(1300, 900), (1460, 896), (1470, 930), (1300, 936)], 2, 40), "#4a6090"),
           P(line([(1306, 934), (1466, 928)], 1), stroke="#2a3a60", stroke_width=5, opacity="0.8")]
    return group("床", g + [group("床-枕头下文件End4", doc, hidden=True)])


def photo(x0, y0, x1, y1, figures, seed_tone):
    """A small framed family photograph: wooden frame, pale mat, faceless figures in warm faded colour."""
    f = wob(rect(x0, y0, x1, y1), 1.2, 30)
    out = [shadow(wob(rect(x0 - 10, y0 + 8, x1 - 6, y1 + 14), 2), "柔影中", 0.55),
           P(line([((x0 + x1) / 2, y0 - 30), (x0 + 12, y0 + 2)], 0.3), stroke="#2a2024", stroke_width=2, opacity="0.6"),
           P(line([((x0 + x1) / 2, y0 - 30), (x1 - 12, y0 + 2)], 0.3), stroke="#2a2024", stroke_width=2, opacity="0.6"),
           P(f, "url(#相框木)"),
           P(wob(rect(x0 + 10, y0 + 10, x1 - 10, y1 - 10), 0.8, 30), "#6a6460"),
           P(wob(rect(x0 + 18, y0 + 18, x1 - 18, y1 - 18), 0.8, 30), "url(#相纸)")]
    ground = y1 - 30
    out.append(P(wob(rect(x0 + 19, ground, x1 - 19, y1 - 19), 1, 30), "#5a5048", opacity="0.8"))
    for cx, h, tone in figures:
        head_r = h * 0.16
        out.append(P(ell(cx, ground - h + head_r, head_r, head_r * 1.15, 12, 0.06), tone))
        out.append(P(wob([(cx - h * 0.22, ground - h + head_r * 2.3), (cx + h * 0.22, ground - h + head_r * 2.3),
                          (cx + h * 0.3, ground), (cx - h * 0.3, ground)], 1, 20), tone))
    out.append(P(line([(x0 + 2, y0 + 2), (x1 - 2, y0 + 2), (x1 - 2, y1 - 2)], 0.5), stroke="#a9c3ea", stroke_width=1.5,
                 opacity="0.25"))
    out.append(P(f, stroke="#0c0a0e", stroke_width=2, opacity="0.6"))
    return out


def frames():
    nail = [P(wob(rect(2072, 484, 2196, 626), 2.5, 30), "url(#墙淡)"),
            P(wob(rect(2076, 490, 2192, 622), 1.5, 30), stroke="#4a6290", stroke_width=2, opacity="0.25"),
            f'<ellipse cx="2134" cy="512" rx="48" ry="46" fill="url(#晕盘)"/>',
            P(line([(2136, 502), (2130, 518)], 0.2), stroke="#02050c", stroke_width=4, opacity="0.5"),
            P(line([(2134, 498), (2140, 510)], 0.2), stroke="#8a6f44", stroke_width=4, stroke_linecap="round"),
            '<circle cx="2134" cy="497" r="6" fill="url(#黄铜)"/>',
            P(line([(2131, 494), (2137, 493)], 0.2), stroke="#e9f2ff", stroke_width=1.5, opacity="0.7"),
            glint(2136, 498, 30, 0.3)]
    one = photo(1962, 312, 2068, 456, [(1995, 80, "#a88a6c"), (2034, 90, "#8a6a58")], 0)
    two = photo(2100, 294, 2232, 462, [(2130, 96, "#a88a6c"), (2198, 104, "#8a6a58"), (2164, 60, "#c29a6e")], 1)
    three = photo(2262, 330, 2354, 466, [(2308, 62, "#c29a6e")], 2)
    three.append(P(line([(2316, 420), (2334, 360)], 0.5), stroke="#9a8a78", stroke_width=1.5, opacity="0.7"))
    three.append(P(wob([(2326, 352), (2342, 362), (2334, 378), (2320, 368)], 0.5, 10), "#b87a5a", opacity="0.8"))
    four = photo(2082, 512, 2186, 624, [(2112, 56, "#a88a6c"), (2148, 62, "#8a6a58"), (2170, 38, "#c29a6e")], 3)
    back = [shadow(wob(rect(2072, 512, 2196, 634), 2), "柔影中", 0.5),
            P(wob(rect(2092, 528, 2176, 608), 1, 30), "#05070c"),
            P(wob(rect(2092, 528, 2176, 608), 1, 30), stroke="#8a6f44", stroke_width=3, opacity="0.7"),
            P(line([(2094, 530), (2174, 530)], 0.5), stroke="#02050c", stroke_width=8, opacity="0.8", filter="url(#柔影小)"),
            P(wob([(2082, 512), (2070, 520), (2070, 630), (2082, 624)], 0.5, 20), "url(#相框木)"),
            P(line([(2176, 530), (2176, 606)], 0.4), stroke="#a9c3ea", stroke_width=2, opacity="0.5")]
    inner = ['<ellipse cx="2134" cy="574" rx="40" ry="34" fill="url(#蓝晶)" opacity="0.8"/>',
             P(line([(2100, 604), (2168, 604)], 0.5), stroke="#8fd3ff", stroke_width=2, opacity="0.5")]
    return group("相框组", [
        group("相框组-挂点", nail), group("相框组-1", one), group("相框组-2", two), group("相框组-3", three),
        group("相框组-4", four, hidden=True),
        group("相框组-相框4后", back + [group("相框组-相框4后-内", inner, hidden=True)], hidden=True),
    ])


def lamp_light():
    return group("台灯光", [
        '<circle cx="470" cy="650" r="500" fill="url(#灯晕)"/>',
        '<ellipse cx="470" cy="700" rx="140" ry="60" fill="url(#灯芯)" opacity="0.45"/>',
        P(ell(470, 826, 240, 20, 16), "#ffb35a", opacity="0.12", filter="url(#柔影中)"),
    ])


def furniture_sheet():
    scene = scene_furniture() + [curtains_open(), window_right(), window_left(), drawer(), bedside(), telephone(),
                                 window_view_button()]
    groups = [group("场景变化", scene), curtains_closed(), voile_over(), telescope(), bed(), frames(), lamp_light()]
    return svg("卧室 墙B 家具 第一夜", furniture_defs() + PANELS, groups)



# ---------------------------------------------------------------- close-ups

def closeup_defs():
    return [
        grain_filters(),
        noise_filter("霜", "0.03", 3, "#e6f0fc", slope=4, intercept=-1.7, octaves=4),
        noise_filter("雪纹", "0.02 0.06", 7, "#8ea4c8", slope=3, intercept=-1.2),
        noise_filter("月纹", "0.012", 11, "#6a7a96", slope=3, intercept=-1.0, octaves=4),
        noise_filter("木纹", "0.06 0.004", 5, "#03050a"),
        noise_filter("布纹", "0.05 0.01", 13, "#02050c", slope=3, intercept=-1.2),
        blur_filter("柔影", 22), blur_filter("柔影中", 10), blur_filter("柔影小", 4), blur_filter("辉光", 60, 80),
        lin("夜空大", [(0, "#050b1e"), (0.45, "#12244a"), (0.7, "#2c4670"), (1, "#5a76a0")], 0, 0, 0, 1000, True),
        lin("远山", [(0, "#8fa6cc"), (0.4, "#4a6088"), (1, "#1c2a46")]),
        lin("雪地", [(0, "#cddaee"), (0.5, "#8ea4c8"), (1, "#3a5078")]),
        lin("屋", [(0, "#0c1424"), (1, "#060a14")]),
        lin("窗木", [(0, "#111a2a"), (0.6, "#1c283d"), (1, "#2a3a56")], 0, 0, 1, 0),
        lin("黄铜", [(0, "#d6bb82"), (0.5, "#8a6f44"), (1, "#4a3a26")]),
        rad("月面", [(0, "#ffffff"), (0.7, "#e6eefa"), (1, "#b9cbe6")], 0.62, 0.38, 0.65),
        rad("月晕", [(0, "#eef4fc", 0.7), (0.3, "#a9c3ea", 0.3), (1, "#5d79a8", 0)]),
        rad("雪花", [(0, "#f2f7ff", 0.9), (1, "#f2f7ff", 0)]),
        rad("暖窗", [(0, "#fff0c8", 0.9), (0.5, "#ffb35a", 0.5), (1, "#ffb35a", 0)]),
        rad("暗角", [(0.45, "#02050c", 0), (0.85, "#02050c", 0.55), (1, "#02050c", 0.85)], 1280, 720, 1500, True),
        rad("视场", [(0, "#1c3256"), (0.7, "#0c1630"), (1, "#050b1e")], 1280, 690, 520, True),
        lin("镜圈", [(0, "#d6bb82"), (0.4, "#8a6f44"), (1, "#2a2016")], 0, 0, 1, 1),
        rad("目镜", [(0.55, "#0a0c12"), (1, "#02050c")], 1280, 690, 1400, True),
    ]


def grain():
    return ['<rect width="2560" height="1440" fill="url(#暗角)"/>',
            '<rect width="2560" height="1440" fill="#000" filter="url(#颗粒亮)" opacity="0.05"/>',
            '<rect width="2560" height="1440" fill="#000" filter="url(#颗粒暗)" opacity="0.16"/>']


def flakes(n, x0, y0, x1, y1, rmin, rmax, soft=False):
    out = []
    for _ in range(n):
        x, y, r = rng.uniform(x0, x1), rng.uniform(y0, y1), rng.uniform(rmin, rmax)
        fill = "url(#雪花)" if soft else "#f2f7ff"
        out.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{fill}" opacity="{rng.uniform(0.4, 0.9):.2f}"/>')
    return out


def moon(cx, cy, r, detail=1.0, halo=2.2, texture=0.55):
    g = [f'<circle cx="{cx}" cy="{cy}" r="{int(r * 1.5)}" fill="#a9c3ea" opacity="0.35" filter="url(#辉光)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="{int(r * halo)}" fill="url(#月晕)" opacity="0.6"/>']
    disc = ell(cx, cy, r, r, 24, 0.004)
    g += [P(disc, "url(#月面)"), tex(disc, "月纹", texture)]
    for (dx, dy, rx, ry) in ((-0.3, -0.2, 0.32, 0.22), (0.15, 0.25, 0.28, 0.2), (0.35, -0.3, 0.16, 0.14), (-0.1, 0.45, 0.18, 0.1)):
        g.append(P(ell(cx + dx * r, cy + dy * r, rx * r, ry * r, 12, 0.12), "#8a9ab8", opacity=f"{0.3 * detail:.2f}"))
    if detail > 0.5:
        for _ in range(14):
            a, d = rng.uniform(0, 6.28), rng.uniform(0.1, 0.85) * r
            x, y, cr = cx + math.cos(a) * d, cy + math.sin(a) * d, rng.uniform(0.03, 0.07) * r
            g.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{cr:.0f}" fill="none" stroke="#7a8aa8" stroke-width="{max(2, cr / 5):.0f}" opacity="0.4"/>')
            g.append(f'<circle cx="{x + cr * 0.3:.0f}" cy="{y + cr * 0.3:.0f}" r="{cr * 0.7:.0f}" fill="#f4f8ff" opacity="0.25"/>')
    g.append(f'<circle cx="{cx}" cy="{cy}" r="{r + 3}" fill="none" stroke="#eef4ff" stroke-width="{max(6, r // 18)}" opacity="0.5" filter="url(#柔影小)"/>')
    g.append(P(ell(cx - r * 0.08, cy + r * 0.08, r * 0.96, r * 0.96, 20), stroke="#5d79a8", stroke_width=int(r * 0.12),
               opacity="0.3", filter="url(#柔影中)"))
    return g


def window_view():
    g = ['<rect width="2560" height="1440" fill="url(#夜空大)"/>']
    for _ in range(40):
        x, y = rng.uniform(120, 2440), rng.uniform(100, 700)
        g.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{rng.choice((1, 2, 2, 3))}" fill="#dfe9f6" opacity="{rng.uniform(0.3, 0.8):.2f}"/>')
    g += moon(1820, 330, 130)
    # Far hills, lit on their tops by the moon, then the village in the dark below.
    hills = wob([(0, 860), (300, 800), (620, 850), (980, 760), (1340, 830), (1700, 780), (2100, 840), (2560, 790),
                 (2560, 1100), (0, 1100)], 8, 120)
    g += [P(hills, "url(#远山)"), tex(hills, "雪纹", 0.5),
          P(line([(0, 862), (300, 802), (620, 852), (980, 762), (1340, 832), (1700, 782), (2100, 842), (2560, 792)], 4),
            stroke="#dfe9f6", stroke_width=4, opacity="0.5")]
    ridge = wob([(0, 960), (400, 930), (800, 970), (1200, 920), (1700, 960), (2200, 930), (2560, 950), (2560, 1200),
                 (0, 1200)], 6, 120)
    g += [P(ridge, "#18243c"), tex(ridge, "雪纹", 0.3)]
    houses = []
    x = 140
    while x < 2440:
        w, h = rng.randint(110, 190), rng.randint(70, 120)
        base = 1060 + rng.randint(-20, 30)
        roof = rng.randint(40, 70)
        poly = [(x, base), (x, base - h), (x + w / 2, base - h - roof), (x + w, base - h), (x + w, base)]
        d = "M" + "L".join(f"{px + rng.uniform(-1.5, 1.5):.0f} {py + rng.uniform(-1.5, 1.5):.0f}" for px, py in poly) + "Z"
        houses += [P(d, "url(#屋)"),
                   P(line([(x - 6, base - h + 4), (x + w / 2, base - h - roof - 2), (x + w + 6, base - h + 4)], 1.5),
                     stroke="#cddaee", stroke_width=7, opacity="0.7", stroke_linecap="round")]
        if rng.random() < 0.5:
            chx = x + w * 0.72
            houses.append(P(wob(rect(chx, base - h - roof * 0.9, chx + 16, base - h - roof * 0.3), 0.5, 40), "#0a1220"))
        if rng.random() < 0.45:
            wx, wy = x + w * rng.uniform(0.25, 0.6), base - h * 0.6
            houses += [f'<circle cx="{wx + 9:.0f}" cy="{wy + 10:.0f}" r="30" fill="url(#暖窗)" opacity="0.35"/>',
                       P(wob(rect(wx, wy, wx + 18, wy + 22), 0.5, 20), "#ffb35a", opacity="0.75")]
        x += w + rng.randint(40, 140)
    g += houses
    ground = wob([(0, 1080), (600, 1060), (1300, 1090), (2000, 1064), (2560, 1084), (2560, 1440), (0, 1440)], 6, 140)
    g += [P(ground, "url(#雪地)"), tex(ground, "雪纹", 0.45)]
    g += flakes(60, 100, 100, 2460, 1340, 3, 6)
    g += flakes(14, 100, 100, 2460, 1340, 14, 26, soft=True)
    # The casement frame around the view, frost grown in from its corners.
    frame = "M0 0H2560V1440H0ZM96 90H2464V1350H96Z"
    g += [f'<path d="{frame}" fill="url(#窗木)" fill-rule="evenodd"/>',
          f'<path d="{frame}" fill="#000" fill-rule="evenodd" filter="url(#木纹)" opacity="0.5"/>',
          P(line([(96, 92), (2462, 92), (2462, 1348)], 1.5), stroke="#02050c", stroke_width=18, opacity="0.6", filter="url(#柔影小)"),
          P(line([(2464, 90), (2464, 1350)], 1), stroke="#a9c3ea", stroke_width=4, opacity="0.6"),
          P(line([(96, 88), (2464, 88)], 1), stroke="#a9c3ea", stroke_width=3, opacity="0.45")]
    for corner in ([(98, 92), (520, 92), (380, 150), (240, 260), (150, 420), (98, 560)],
                   [(2462, 92), (2060, 92), (2200, 160), (2340, 300), (2462, 420)],
                   [(98, 1348), (98, 1000), (180, 1160), (360, 1270), (620, 1348)],
                   [(2462, 1348), (2000, 1348), (2240, 1280), (2400, 1120), (2462, 980)]):
        d = wob(corner, 10, 40)
        g += [P(d, "#dfe9f6", opacity="0.08"), tex(d, "霜", 0.4)]
    g.append(P(wob([(40, 640), (70, 630), (70, 820), (40, 810)], 1, 40), "url(#黄铜)"))
    g += grain()
    return group("窗外", g)


def arc(cx, cy, r, a0, a1, color, width, opacity):
    """A rim of light along part of a circle, angles in degrees clockwise from the right."""
    x0, y0 = cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0))
    x1, y1 = cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1))
    return (f'<path d="M{x0:.0f} {y0:.0f}A{r} {r} 0 0 1 {x1:.0f} {y1:.0f}" fill="none" stroke="{color}" '
            f'stroke-width="{width}" stroke-linecap="round" opacity="{opacity}"/>')


def eyepiece_view():
    cx, cy, r = 1280, 690, 520
    g = [f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#视场)"/>']
    for _ in range(24):
        a, d = rng.uniform(0, 6.28), rng.uniform(0, 0.95) * r
        g.append(f'<circle cx="{cx + math.cos(a) * d:.0f}" cy="{cy + math.sin(a) * d:.0f}" r="{rng.choice((1, 2, 2, 3))}" fill="#dfe9f6" opacity="0.5"/>')
    g += moon(1330, 650, 330, halo=1.5, texture=0.35)
    # A few flakes drift through, far out of focus.
    g += flakes(5, 900, 350, 1700, 1050, 30, 60, soft=True)
    # The eyepiece: black all round, a rubber cup, a brass ring, the field's edge darkening inward.
    mask = f"M0 0H2560V1440H0ZM{cx - r} {cy}A{r} {r} 0 1 0 {cx + r} {cy}A{r} {r} 0 1 0 {cx - r} {cy}Z"
    g += [f'<path d="{mask}" fill="url(#目镜)" fill-rule="evenodd"/>',
          f'<circle cx="{cx}" cy="{cy}" r="{r - 10}" fill="none" stroke="#02050c" stroke-width="60" opacity="0.7" filter="url(#柔影中)"/>',
          f'<circle cx="{cx}" cy="{cy}" r="{r + 26}" fill="none" stroke="url(#镜圈)" stroke-width="40"/>',
          f'<circle cx="{cx}" cy="{cy}" r="{r + 120}" fill="none" stroke="#0e1220" stroke-width="150"/>',
          f'<circle cx="{cx}" cy="{cy}" r="{r + 120}" fill="none" stroke="#000" stroke-width="150" filter="url(#布纹)" opacity="0.6"/>',
          arc(cx, cy, r + 44, -70, 40, "#a9c3ea", 5, 0.6),
          arc(cx, cy, r + 44, 190, 250, "#ffb35a", 3, 0.35),
          arc(cx, cy, r + 8, -60, 30, "#a9c3ea", 2, 0.35),
          f'<circle cx="{cx}" cy="{cy}" r="{r + 46}" fill="none" stroke="#02050c" stroke-width="6" opacity="0.8"/>']
    g += grain()
    # With the curtains shut the eyepiece sees only cloth, dark and out of focus.
    # The moon still shows through the weave as a soft bright patch: something out there to see.
    dark = [f'<circle cx="{cx}" cy="{cy}" r="{r + 8}" fill="#0c1526"/>',
            rad("纱后月", [(0, "#c8d8f0", 0.5), (0.35, "#8fa6c6", 0.22), (1, "#8fa6c6", 0)]),
            f'<circle cx="1330" cy="650" r="380" fill="url(#纱后月)"/>',
            f'<circle cx="{cx}" cy="{cy}" r="{r + 8}" fill="#000" filter="url(#布纹)" opacity="0.7"/>']
    for fx in range(cx - r + 60, cx + r, 110):
        dark.append(P(line([(fx, cy - r + 40), (fx + 20, cy + r - 40)], 10), stroke="#1c2a46", stroke_width=40, opacity="0.35",
                      filter="url(#柔影中)"))
    dark.append(f'<circle cx="{cx}" cy="{cy}" r="{r - 10}" fill="none" stroke="#02050c" stroke-width="70" opacity="0.8" filter="url(#柔影中)"/>')
    return group("望远镜特写", g + [group("望远镜特写-d", dark, hidden=True)])


def closeup_sheet():
    return svg("卧室 墙B 特写 第一夜", closeup_defs(), [window_view(), eyepiece_view()])


if __name__ == "__main__":
    with open(os.path.join(ROOM, "qb_furniture.svg"), "w", encoding="utf-8") as f:
        f.write(furniture_sheet())
    with open(os.path.join(ROOM, "qb_closeups.svg"), "w", encoding="utf-8") as f:
        f.write(closeup_sheet())
