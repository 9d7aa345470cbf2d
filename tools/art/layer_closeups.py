#!/usr/bin/env python3
"""Two of the hidden layer's close-ups in the room's own light: the wall clock (face and three hands, each hand
drawn pointing at twelve and centred on the face, so it turns about the centre), and the bedside table's lower
drawer with the handkerchief and the ruby fragment. Run from the repository root; writes
content/art/crosslevel/时钟特写.svg and content/art/crosslevel/床头柜下层内.svg."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import hand
import pen
from pen import I, path, wob, noise_filter, blur_filter

pen.R = random.Random(271104)
R = pen.R
DIR = os.path.join(hand.ROOT, "content", "art", "crosslevel")
COLD = "#a9c3ea"
WARM = "#ffb35a"

COMMON = [
    blur_filter("b3", 3), blur_filter("b8", 8), blur_filter("b20", 20, pad=60), blur_filter("b50", 50, pad=80),
    noise_filter("木纹", "0.04 0.004", 5, "#0a0608", 4, -1.7, octaves=3),
    noise_filter("横木纹", "0.004 0.04", 8, "#0a0608", 4, -1.7, octaves=3),
    noise_filter("面纹", "0.012 0.02", 33, "#6a604e", 3, -1.5, octaves=3),
    noise_filter("布纹", "0.35 0.3", 17, "#8a7e6a", 3, -1.6, octaves=2),
    pen.sheet_grain(71),
    '<radialGradient id="lamp" cx="-100" cy="200" r="1800" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.4"/><stop offset="0.4" stop-color="#ff9a3e" stop-opacity="0.12"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="moon" cx="2560" cy="0" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.3"/><stop offset="1" stop-color="#6f8fd8" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="vign" cx="1280" cy="700" r="1550" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.75"/></radialGradient>',
    '<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2942"/><stop offset="1" stop-color="#0c1526"/></linearGradient>',
    '<linearGradient id="铜" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6cc90"/><stop offset="0.5" stop-color="#9a7a46"/><stop offset="1" stop-color="#3a2c1a"/></linearGradient>',
    '<radialGradient id="glint" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dce8ff" stop-opacity="0.35"/><stop offset="1" stop-color="#dce8ff" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="warmglint" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe7b0" stop-opacity="0.35"/><stop offset="1" stop-color="#ffe7b0" stop-opacity="0"/></radialGradient>',
]


def svg(title, defs, body):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f'<title>{title}</title>\n<defs>\n' + "\n".join(defs) + "\n</defs>\n" + "\n".join(body) + "\n</svg>\n")


# ---- the wall clock ----------------------------------------------------------------------------------------

C = (1280, 640)
RIM, FACE = 560, 470

CLOCK_DEFS = COMMON + [
    '<radialGradient id="rim" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#5a3c2c"/><stop offset="0.6" stop-color="#3a2f36"/><stop offset="1" stop-color="#15131a"/></radialGradient>',
    '<radialGradient id="face" cx="0.4" cy="0.35" r="0.75"><stop offset="0" stop-color="#e6e0cc"/><stop offset="0.7" stop-color="#c9c6b8"/><stop offset="1" stop-color="#8e8c86"/></radialGradient>',
    '<linearGradient id="黑针" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#0a0a10"/><stop offset="0.5" stop-color="#2a2a34"/><stop offset="1" stop-color="#0a0a10"/></linearGradient>',
    '<radialGradient id="玻璃" cx="0.3" cy="0.25" r="0.7"><stop offset="0" stop-color="#ffffff" stop-opacity="0.16"/><stop offset="0.5" stop-color="#dce8ff" stop-opacity="0.04"/><stop offset="1" stop-color="#dce8ff" stop-opacity="0"/></radialGradient>',
]


def circle_d(cx, cy, r, amp=1.5, n=40):
    return pen.smooth([(cx + (r + R.uniform(-amp, amp)) * math.cos(math.tau * k / n),
                        cy + (r + R.uniform(-amp, amp)) * math.sin(math.tau * k / n)) for k in range(n)])


def clock_face():
    cx, cy = C
    g = ['<g id="时钟特写">',
         '<rect x="0" y="0" width="2560" height="1440" fill="url(#wall)"/>',
         pen.wallpaper_sprigs("0.35"),
         '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.55"/>',
         f'<ellipse cx="{cx + 60}" cy="{cy + 70}" rx="{RIM + 40}" ry="{RIM + 30}" fill="#02050c" opacity="0.7" filter="url(#b50)"/>']
    rim = circle_d(cx, cy, RIM)
    g += [path(rim, fill="url(#rim)"),
          path(rim, fill="#000", filter="url(#木纹)", opacity="0.45"),
          path(circle_d(cx, cy, RIM - 40, 1), fill="none", stroke="#0a0608", stroke_width="10", opacity="0.6"),
          path(f"M{cx + RIM * math.cos(-1.9):.0f} {cy + RIM * math.sin(-1.9):.0f}A{RIM} {RIM} 0 0 1 {cx + RIM * math.cos(0.4):.0f} {cy + RIM * math.sin(0.4):.0f}",
               fill="none", stroke=COLD, stroke_width="5", opacity="0.45", stroke_linecap="round"),
          path(f"M{cx + (RIM - 6) * math.cos(2.4):.0f} {cy + (RIM - 6) * math.sin(2.4):.0f}A{RIM - 6} {RIM - 6} 0 0 1 {cx + (RIM - 6) * math.cos(3.9):.0f} {cy + (RIM - 6) * math.sin(3.9):.0f}",
               fill="none", stroke=WARM, stroke_width="4", opacity="0.35", stroke_linecap="round")]
    face = circle_d(cx, cy, FACE, 1)
    g += [path(face, fill="url(#face)"),
          path(face, fill="#000", filter="url(#面纹)", opacity="0.22")]
    ticks = []
    for k in range(60):
        a = math.tau * k / 60 - math.pi / 2
        r0 = FACE - (46 if k % 5 == 0 else 22)
        r1 = FACE - 10
        ticks.append(f"M{I(cx + r0 * math.cos(a))} {I(cy + r0 * math.sin(a))}L{I(cx + r1 * math.cos(a))} {I(cy + r1 * math.sin(a))}")
    g.append(path("".join(t for k, t in enumerate(ticks) if k % 5 == 0), stroke="#1c1a22", stroke_width="12", stroke_linecap="round", fill="none"))
    g.append(path("".join(t for k, t in enumerate(ticks) if k % 5), stroke="#1c1a22", stroke_width="4", stroke_linecap="round", fill="none", opacity="0.7"))
    # the numerals, brushed by hand
    rng = random.Random(12)
    nums = []
    for h in range(1, 13):
        a = math.tau * h / 12 - math.pi / 2
        t = str(h)
        size = 92
        w = hand.width(t, size, spacing=0.62)
        x, y = cx + (FACE - 120) * math.cos(a) - w / 2, cy + (FACE - 120) * math.sin(a) + size * 0.36
        d, _ = hand.line(t, x, y, size, rng, slant=0.08, drift=0, jitter=0.6, spacing=0.62)
        nums.append(d)
    g.append(path("".join(nums), fill="#1c1a22", stroke="#1c1a22", stroke_width="2"))
    # the maker's small moon under twelve, and the glass over it all
    g += [path(f"M{cx - 20} {cy - 250}a34 34 0 1 0 44 40a26 26 0 1 1 -44 -40Z", fill="#5a4a3a", opacity="0.55"),
          path(face, fill="url(#玻璃)"),
          path(f"M{cx - 330} {cy - 250}C{cx - 250} {cy - 350} {cx - 120} {cy - 410} {cx + 10} {cy - 420}", fill="none", stroke="#ffffff", stroke_width="10", opacity="0.12", stroke_linecap="round"),
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#lamp)"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#moon)"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#vign)"/>',
          "</g>"]
    return g


def hand_group(k, length, width, fill, tail, tip_glint):
    """One hand pointing at twelve, with a faint disc the size of its sweep so its box is centred on the face."""
    cx, cy = C
    top = cy - length
    half = width / 2
    d = (f"M{I(cx - half * 0.6)} {I(cy + tail)}L{I(cx - half)} {I(cy)}L{I(cx - half * 0.55)} {I(top + length * 0.12)}"
         f"L{I(cx)} {I(top)}L{I(cx + half * 0.55)} {I(top + length * 0.12)}L{I(cx + half)} {I(cy)}L{I(cx + half * 0.6)} {I(cy + tail)}Z")
    g = [f'<g id="时钟特写-时针-{k}">',
         f'<circle cx="{cx}" cy="{cy}" r="{length + 60}" fill="#000" opacity="0.004"/>',
         path(d, fill="#02050c", opacity="0.45", filter="url(#b8)", transform="translate(14 18)"),
         path(d, fill=fill),
         path(f"M{I(cx + half * 0.5)} {I(cy - 10)}L{I(cx + 2)} {I(top + 6)}", stroke=COLD, stroke_width="3", opacity="0.5", fill="none", stroke_linecap="round"),
         f'<circle cx="{cx}" cy="{cy}" r="{I(max(18, width * 0.9))}" fill="{fill}"/>',
         f'<circle cx="{cx}" cy="{cy}" r="8" fill="#e6cc90"/>',
         f'<g id="时钟特写-时针-{k}-btn">',
         f'<circle cx="{cx}" cy="{I(top + 40)}" r="80" fill="url(#{tip_glint})"/>',
         f'<circle cx="{cx}" cy="{I(top + 40)}" r="22" fill="none" stroke="#e9eef8" stroke-width="3" opacity="0.35"/>',
         "</g>", "</g>"]
    return g


def clock():
    body = clock_face()
    body += hand_group(1, 260, 40, "url(#铜)", 50, "warmglint")
    body += hand_group(2, 390, 30, "url(#黑针)", 70, "glint")
    body += hand_group(3, 430, 10, "#a8322a", 110, "glint")
    return svg("墙A 特写：挂钟（钟面，三根指针各自一组，绕钟心转）", CLOCK_DEFS, body)


# ---- the bedside table's lower drawer ----------------------------------------------------------------------

DRAWER_DEFS = COMMON + [
    '<linearGradient id="柜内" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a0e0a"/><stop offset="1" stop-color="#3a2418"/></linearGradient>',
    '<linearGradient id="屉底" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8a5a38"/><stop offset="0.6" stop-color="#6a422a"/><stop offset="1" stop-color="#3a2418"/></linearGradient>',
    '<linearGradient id="屉前" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#8a5232"/><stop offset="0.5" stop-color="#6a3e26"/><stop offset="1" stop-color="#3a2a2e"/></linearGradient>',
    '<linearGradient id="屉侧" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a2e1e"/><stop offset="1" stop-color="#7a4a2e"/></linearGradient>',
    '<linearGradient id="帕" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f2ead8"/><stop offset="0.6" stop-color="#d8ccb4"/><stop offset="1" stop-color="#a89c88"/></linearGradient>',
    '<linearGradient id="宝石" x1="0.1" y1="0" x2="0.8" y2="1"><stop offset="0" stop-color="#e05a68"/><stop offset="0.5" stop-color="#8e1c33"/><stop offset="1" stop-color="#3a0a1c"/></linearGradient>',
    '<linearGradient id="宝石面" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f6a0a4"/><stop offset="1" stop-color="#a42a40"/></linearGradient>',
]

# The drawer pulled out, seen from above and in front: its floor is a trapezoid, the handkerchief on it.
D_BACK = (760, 300, 1800, 300)
D_FRONT = (520, 1060, 2040, 1060)
RUBY = (1300, 700)


def ruby(cx, cy, s):
    pts = [(-36, -46), (6, -80), (54, -34), (30, 22), (-4, 34), (-52, 0)]
    P = lambda i: (cx + pts[i][0] * s, cy + pts[i][1] * s)
    mid = (cx + 4 * s, cy - 28 * s)
    f = lambda *q: "M" + "L".join(f"{I(x)} {I(y)}" for x, y in q) + "Z"
    return [f'<ellipse cx="{I(cx + 6 * s)}" cy="{I(cy + 34 * s)}" rx="{I(56 * s)}" ry="{I(14 * s)}" fill="#2a1410" opacity="0.6" filter="url(#b8)"/>',
            path(f(*[P(i) for i in range(6)]), fill="url(#宝石)"),
            path(f(P(0), P(1), mid), fill="url(#宝石面)", opacity="0.9"),
            path(f(P(5), P(0), mid, P(4)), fill="#b2324a", opacity="0.75"),
            path(f(mid, P(2), P(3)), fill="#5a1024", opacity="0.8"),
            path(f(mid, P(3), P(4)), fill="#741830", opacity="0.7"),
            path(f(P(1), P(2), mid), fill=COLD, opacity="0.25"),
            path(f(*[P(i) for i in range(6)]), fill="none", stroke="#2a0612", stroke_width="3"),
            f'<circle cx="{I(cx - 14 * s)}" cy="{I(cy - 50 * s)}" r="{I(8 * s)}" fill="#ffe2e2" opacity="0.85" filter="url(#b3)"/>',
            path(f"M{I(P(1)[0])} {I(P(1)[1])}L{I(P(2)[0])} {I(P(2)[1])}", stroke=COLD, stroke_width="3", opacity="0.6")]


def drawer(ident, with_ruby):
    bx0, by, bx1, _ = D_BACK
    fx0, fy, fx1, _ = D_FRONT
    floor = wob([(bx0, by), (bx1, by), (fx1, fy), (fx0, fy)], 1.5, 160)
    g = [f'<g id="{ident}"' + ("" if with_ruby else ' display="none"') + ">",
         path(floor, fill="url(#屉底)"),
         path(floor, fill="#000", filter="url(#横木纹)", opacity="0.45"),
         # the drawer's sides and back, standing up round the floor
         path(wob([(bx0, by), (bx0, by - 90), (fx0 - 40, fy - 150), (fx0, fy)], 1, 120), fill="url(#屉侧)"),
         path(wob([(bx1, by), (bx1, by - 90), (fx1 + 40, fy - 150), (fx1, fy)], 1, 120), fill="#2a1a14"),
         path(wob([(bx0, by - 90), (bx1, by - 90), (bx1, by), (bx0, by)], 1, 120), fill="#24140e"),
         path(f"M{bx1} {by - 88}L{fx1 + 38} {fy - 148}", stroke=COLD, stroke_width="3", opacity="0.4", fill="none"),
         path(f"M{bx0} {by - 88}L{fx0 - 38} {fy - 148}", stroke=WARM, stroke_width="3", opacity="0.4", fill="none"),
         # shadow where floor meets sides and back
         path(f"M{bx0 + 10} {by + 10}L{bx1 - 10} {by + 10}", stroke="#0a0402", stroke_width="30", opacity="0.6", filter="url(#b20)", fill="none"),
         path(f"M{bx1 - 6} {by + 20}L{fx1 - 20} {fy - 20}", stroke="#0a0402", stroke_width="40", opacity="0.5", filter="url(#b20)", fill="none")]
    # the handkerchief, folded in four, its corner turned up, a small blue flower stitched on it
    hk = [(900, 480), (1680, 450), (1760, 940), (840, 980)]
    g += [path(wob([(x + 20, y + 30) for x, y in hk], 6, 90), fill="#1a0c06", opacity="0.55", filter="url(#b20)"),
          path(wob(hk, 5, 90), fill="url(#帕)"),
          path(wob(hk, 5, 90), fill="#000", filter="url(#布纹)", opacity="0.4"),
          path(f"M{I(870)} {I(730)}C{I(1100)} {I(700)} {I(1450)} {I(720)} {I(1720)} {I(690)}", fill="none", stroke="#8a7e6a", stroke_width="6", opacity="0.45", filter="url(#b3)"),
          path(f"M{I(1280)} {I(470)}C{I(1270)} {I(600)} {I(1300)} {I(800)} {I(1290)} {I(960)}", fill="none", stroke="#8a7e6a", stroke_width="6", opacity="0.4", filter="url(#b3)"),
          path("M1640 452L1760 940L1700 840L1600 560Z", fill="#bfb29a", opacity="0.8"),
          path("M1680 450L1760 940", stroke=COLD, stroke_width="3", opacity="0.5"),
          path("M900 480L1680 450", stroke="#fff4dc", stroke_width="3", opacity="0.5"),
          path(wob([(870, 510), (1650, 482), (1726, 910), (866, 950)], 3, 90), fill="none", stroke="#7a9ac8", stroke_width="3", stroke_dasharray="14 10", opacity="0.55")]
    for k in range(5):
        a = math.tau * k / 5
        g.append(f'<ellipse cx="{I(980 + 18 * math.cos(a))}" cy="{I(880 + 18 * math.sin(a))}" rx="13" ry="9" fill="#8fd3ff" opacity="0.8" transform="rotate({I(math.degrees(a))} {I(980 + 18 * math.cos(a))} {I(880 + 18 * math.sin(a))})"/>')
    if with_ruby:
        g += ruby(RUBY[0], RUBY[1], 1.7)
        g += [f'<g id="{ident}-btn">',
              f'<ellipse cx="{RUBY[0]}" cy="{RUBY[1] - 30}" rx="150" ry="130" fill="url(#warmglint)"/>',
              "</g>"]
    else:
        # where it lay: the cloth pressed a little
        g.append(f'<ellipse cx="{RUBY[0]}" cy="{RUBY[1] - 10}" rx="70" ry="40" fill="#6a5e4c" opacity="0.35" filter="url(#b8)"/>')
    # the drawer front, lowest and nearest, with its brass pull
    g += [path(wob([(fx0 - 40, fy - 20), (fx1 + 40, fy - 20), (fx1 + 40, 1440), (fx0 - 40, 1440)], 1.5, 160), fill="url(#屉前)"),
          path(wob([(fx0 - 40, fy - 20), (fx1 + 40, fy - 20), (fx1 + 40, 1440), (fx0 - 40, 1440)], 1.5, 160), fill="#000", filter="url(#横木纹)", opacity="0.45"),
          path(f"M{fx0 - 40} {fy - 20}L{fx1 + 40} {fy - 20}", stroke="#ffd49a", stroke_width="4", opacity="0.5"),
          path(f"M{fx1 + 40} {fy - 18}L{fx1 + 40} 1440", stroke=COLD, stroke_width="3", opacity="0.35"),
          path(f"M1180 1200C1200 1170 1360 1170 1380 1200", fill="none", stroke="url(#铜)", stroke_width="16", stroke_linecap="round"),
          "</g>"]
    return g


def lower_drawer():
    g = ['<g id="床头柜下层内">',
         '<rect x="0" y="0" width="2560" height="1440" fill="url(#柜内)"/>',
         '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.5"/>',
         # the cabinet's carcass round the drawer opening
         path(wob([(0, 0), (2560, 0), (2560, 1440), (2200, 1440), (2120, 200), (440, 200), (360, 1440), (0, 1440)], 2, 200), fill="#2a1a12"),
         path(wob([(0, 0), (2560, 0), (2560, 1440), (2200, 1440), (2120, 200), (440, 200), (360, 1440), (0, 1440)], 2, 200), fill="#000", filter="url(#木纹)", opacity="0.45"),
         path("M440 200L2120 200L2200 1440", fill="none", stroke=COLD, stroke_width="3", opacity="0.3"),
         path("M440 200L360 1440", fill="none", stroke=WARM, stroke_width="4", opacity="0.35"),
         "</g>"]
    g += drawer("床头柜下层内-d1", True)
    g += drawer("床头柜下层内-d2", False)
    g += ['<g id="床头柜下层内-光影">',
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#lamp)"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#moon)"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#vign)"/>',
          "</g>"]
    return svg("墙B 特写：床头柜下层的抽屉（叠好的手帕，上面是红宝石碎片；d2 没有）", DRAWER_DEFS, g)


def main():
    with open(os.path.join(DIR, "时钟特写.svg"), "w", encoding="utf-8") as f:
        f.write(clock())
    with open(os.path.join(DIR, "床头柜下层内.svg"), "w", encoding="utf-8") as f:
        f.write(lower_drawer())


if __name__ == "__main__":
    main()
