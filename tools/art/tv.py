#!/usr/bin/env python3
"""Generates the television's close-up: python3 tools/art/tv.py content/art
   devices/tv.svg: a small wooden-cased set on its low cabinet, the remote lying in front, night 1's
   lamp on the left and the window's cold light on the right; the two knobs that turn, the warm light a
   fire on the screen throws on the case; the snow frames, the off screen and the glyphs of the decode
   feedback."""
import math
import random
import sys

import pen
from digits import digit
from pen import path, rrect

pen.R = random.Random(34)
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"

SX0, SY0, SX1, SY1 = 690, 230, 1420, 800
SCREEN_C = ((SX0 + SX1) / 2, (SY0 + SY1) / 2)
KEYS = {"btn1": (1960, 610), "btn2": (2140, 610), "btn3": (1960, 790), "btn4": (2140, 790),
        "解密btn": (1960, 970), "RE": (2140, 970)}
KW, KH = 160, 140
LED = (1950, 420)
# The set's two knobs, right of the screen under the speaker slats; the pad widens each to a fair target.
KNOB_X, KNOB_Y, KNOB_R, KNOB_PAD = 1600, (690, 835), 58, 75
ON = (2140, 420)
STATUS = ((2000, 1110), (2100, 1110))


def screen_shape(inset=0):
    """The tube's face: a rounded rectangle whose sides bulge a little."""
    x0, y0, x1, y1 = SX0 + inset, SY0 + inset, SX1 - inset, SY1 - inset
    r, b = 90, 16
    return (f"M{x0 + r} {y0} Q{(x0 + x1) / 2} {y0 - b} {x1 - r} {y0} Q{x1} {y0} {x1} {y0 + r} "
            f"Q{x1 + b} {(y0 + y1) / 2} {x1} {y1 - r} Q{x1} {y1} {x1 - r} {y1} Q{(x0 + x1) / 2} {y1 + b} {x0 + r} {y1} "
            f"Q{x0} {y1} {x0} {y1 - r} Q{x0 - b} {(y0 + y1) / 2} {x0} {y0 + r} Q{x0} {y0} {x0 + r} {y0} Z")


DEFS = """
<filter id="grainL" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.8" numOctaves="2" seed="31" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.3"/></feComponentTransfer><feFlood flood-color="#fff1dc"/><feComposite in2="a" operator="in"/></filter>
<filter id="wood" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.0035 0.05" numOctaves="3" seed="9" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#0a0608"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="woodV" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.004 0.03" numOctaves="3" seed="12" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.6"/></feComponentTransfer><feFlood flood-color="#0a0608"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="paperWall" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.02 0.2" numOctaves="2" seed="4" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="2" intercept="-0.8"/></feComponentTransfer><feFlood flood-color="#04060c"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="b40" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="40"/></filter>
<filter id="b12" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="12"/></filter>
<filter id="b5" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="5"/></filter>
<linearGradient id="wall" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3c2c26"/><stop offset="0.5" stop-color="#1c1e2c"/><stop offset="1" stop-color="#101a2c"/></linearGradient>
<linearGradient id="top" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7a4a2a"/><stop offset="0.5" stop-color="#4a2c1c"/><stop offset="1" stop-color="#2a2228"/></linearGradient>
<linearGradient id="case" x1="0" y1="0" x2="1" y2="0.2"><stop offset="0" stop-color="#9a5e34"/><stop offset="0.55" stop-color="#6a3c22"/><stop offset="1" stop-color="#3a2a2a"/></linearGradient>
<linearGradient id="bezel" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a2420"/><stop offset="1" stop-color="#121014"/></linearGradient>
<radialGradient id="glassOff" cx="0.42" cy="0.4" r="0.7"><stop offset="0" stop-color="#2e3a3c"/><stop offset="0.7" stop-color="#161d22"/><stop offset="1" stop-color="#0a0e12"/></radialGradient>
<radialGradient id="snowBase" cx="0.5" cy="0.5" r="0.7"><stop offset="0" stop-color="#5a6470"/><stop offset="1" stop-color="#262c36"/></radialGradient>
<radialGradient id="lamp" cx="100" cy="260" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb65e" stop-opacity="0.5"/><stop offset="0.45" stop-color="#ff9a3e" stop-opacity="0.14"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0"/></radialGradient>
<radialGradient id="moon" cx="2560" cy="200" r="1400" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#9fbfff" stop-opacity="0.3"/><stop offset="1" stop-color="#6f8fd8" stop-opacity="0"/></radialGradient>
<radialGradient id="vign" cx="1280" cy="700" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02040a" stop-opacity="0"/><stop offset="1" stop-color="#02040a" stop-opacity="0.7"/></radialGradient>
<linearGradient id="remote" x1="0" y1="0" x2="1" y2="0.2"><stop offset="0" stop-color="#4a4038"/><stop offset="0.5" stop-color="#2a2622"/><stop offset="1" stop-color="#1c2028"/></linearGradient>
<linearGradient id="key" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="#f4ead6"/><stop offset="0.7" stop-color="#dccfb4"/><stop offset="1" stop-color="#bcae90"/></linearGradient>
<linearGradient id="keyRed" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="#d0705a"/><stop offset="1" stop-color="#8a3a2c"/></linearGradient>
<linearGradient id="keyBlue" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="#8aa4c8"/><stop offset="1" stop-color="#4a5e80"/></linearGradient>
<linearGradient id="reflect" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#cfe0ff" stop-opacity="0.09"/><stop offset="1" stop-color="#cfe0ff" stop-opacity="0.02"/></linearGradient>
<radialGradient id="knobSkirt" cx="0.5" cy="0.5" r="0.5"><stop offset="0.6" stop-color="#3a302a"/><stop offset="0.9" stop-color="#241c18"/><stop offset="1" stop-color="#120c0a"/></radialGradient>
<radialGradient id="knobCap" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#6a5c52"/><stop offset="0.7" stop-color="#4a403a"/><stop offset="1" stop-color="#2a2220"/></radialGradient>
<radialGradient id="fireWood" cx="1060" cy="700" r="640" gradientUnits="userSpaceOnUse"><stop offset="0.3" stop-color="#ffa04a" stop-opacity="0.34"/><stop offset="0.5" stop-color="#ff8a3a" stop-opacity="0.2"/><stop offset="0.75" stop-color="#ff7a30" stop-opacity="0.07"/><stop offset="1" stop-color="#ff7a30" stop-opacity="0"/></radialGradient>
<radialGradient id="glowG" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#e0ffe0"/><stop offset="0.35" stop-color="#6fe08a"/><stop offset="1" stop-color="#3fc06a" stop-opacity="0"/></radialGradient>
<radialGradient id="glowR" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe0d0"/><stop offset="0.35" stop-color="#ff5a3a"/><stop offset="1" stop-color="#ff3a2a" stop-opacity="0"/></radialGradient>
<radialGradient id="glowY" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fffbe0"/><stop offset="0.35" stop-color="#ffe24a"/><stop offset="1" stop-color="#ffd83a" stop-opacity="0"/></radialGradient>
<radialGradient id="glowW" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffffff"/><stop offset="0.3" stop-color="#e8f0ff" stop-opacity="0.8"/><stop offset="1" stop-color="#e8f0ff" stop-opacity="0"/></radialGradient>
"""
for k in range(3):
    DEFS += (f'<filter id="snow{k}" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.75 0.4" numOctaves="2" seed="{40 + k * 7}" result="n"/>'
             '<feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="5" intercept="-2.1"/></feComponentTransfer>'
             '<feFlood flood-color="#f4f8ff"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')


def background():
    g = ['<g id="背景">']
    g.append('<rect x="0" y="0" width="2560" height="1060" fill="url(#wall)"/>')
    g.append('<rect x="0" y="0" width="2560" height="1060" fill="#2a2c3a" filter="url(#paperWall)" opacity="0.8"/>')
    top = pen.wob([(0, 1030), (2560, 1020), (2560, 1440), (0, 1440)], 3, 200)
    g.append(path(top, fill="url(#top)"))
    g.append(path(top, fill="#5a3420", filter="url(#wood)", opacity="0.7"))
    g.append(path(pen.wob([(0, 1018), (2560, 1008), (2560, 1040), (0, 1048)], 2, 200), fill="#a0683e"))
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="url(#lamp)"/>')
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="url(#moon)"/>')
    # the set's shadow on the wall and the cabinet, the remote's on the wood
    g.append(path(pen.wob([(600, 170), (1800, 170), (1820, 1060), (620, 1060)], 8, 150), fill="#06040a", opacity="0.55", filter="url(#b40)"))
    g.append(path(rrect(1860, 330, 2290, 1350, 80), fill="#06040a", opacity="0.6", filter="url(#b40)"))
    g.append("</g>")
    return "".join(g)


def frame():
    g = ['<g id="电视框架">']
    case = rrect(560, 120, 1720, 1000, 60)
    g.append(path(case, fill="url(#case)"))
    g.append(path(case, fill="#7a4426", filter="url(#woodV)", opacity="0.45"))
    g.append(path(pen.wob([(600, 134), (1300, 130)], 1, 100, closed=False), fill="none", stroke="#e8b07a", stroke_width="6", stroke_opacity="0.55", stroke_linecap="round"))
    g.append(path(rrect(620, 170, 1490, 870, 70), fill="url(#bezel)"))
    g.append(path(screen_shape(-22), fill="#060608"))
    g.append(path(screen_shape(), fill="url(#glassOff)"))
    # the control side: speaker slats, two knobs, the lamp's socket
    for k in range(9):
        y = 210 + k * 44
        g.append(path(rrect(1530, y, 1670, y + 22, 10), fill="#1a100c", opacity="0.8"))
    # the knobs' wells stay with the case; the knobs themselves are their own groups and turn
    for y in KNOB_Y:
        g.append(f'<circle cx="{KNOB_X}" cy="{y + 8}" r="{KNOB_R + 10}" fill="#0a0604" opacity="0.65" filter="url(#b12)"/>'
                 f'<circle cx="{KNOB_X}" cy="{y}" r="{KNOB_R + 7}" fill="#1a120e"/>')
        g.append(path(f"M{KNOB_X - KNOB_R - 6} {y + 20}A{KNOB_R + 7} {KNOB_R + 7} 0 0 1 {KNOB_X + 20} {y - KNOB_R - 6}",
                      fill="none", stroke="#ffc88a", stroke_width="3", stroke_opacity="0.4"))
        g.append(path(f"M{KNOB_X + 40} {y - KNOB_R + 6}A{KNOB_R + 7} {KNOB_R + 7} 0 0 1 {KNOB_X + KNOB_R + 6} {y + 24}",
                      fill="none", stroke="#a9c3ea", stroke_width="3", stroke_opacity="0.35"))
    g.append('<circle cx="1600" cy="940" r="20" fill="#1a120c"/>')
    # the feet, and the plinth of the cabinet under them
    for x in (660, 1620):
        g.append(path(rrect(x - 40, 990, x + 40, 1040, 12), fill="#2a1a10"))
    g.append("</g>")
    return "".join(g)


def knobs():
    """The knobs seen face-on. The code turns them a notch at a time, so their light is all round the centre
    and only the pointer and the knurling turn; the well under each carries the rims."""
    s = []
    for k, cy in enumerate(KNOB_Y, start=1):
        cx, r = KNOB_X, KNOB_R
        g = [f'<g id="电视框架-旋钮{k}">', f'<circle cx="{cx}" cy="{cy}" r="{KNOB_PAD}" fill="#000" opacity="0.01"/>',
             f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#knobSkirt)"/>']
        knurl = []
        # coarse ribs, two to a notch, so that a turned knob looks the same and resamples without shimmer
        for n in range(24):
            a = 2 * math.pi * n / 24
            knurl.append(f"M{cx + (r - 14) * math.cos(a):.0f} {cy + (r - 14) * math.sin(a):.0f}"
                         f"L{cx + (r - 4) * math.cos(a):.0f} {cy + (r - 4) * math.sin(a):.0f}")
        g.append(path("".join(knurl), fill="none", stroke="#0c0806", stroke_width="6", stroke_opacity="0.55", stroke_linecap="round"))
        g.append(f'<circle cx="{cx}" cy="{cy}" r="{r - 16}" fill="#0c0806" opacity="0.55"/>')
        g.append(f'<circle cx="{cx}" cy="{cy}" r="{r - 19}" fill="url(#knobCap)"/>')
        g.append(f'<circle cx="{cx}" cy="{cy}" r="{r - 36}" fill="none" stroke="#1a1410" stroke-width="3" stroke-opacity="0.5"/>')
        g.append(path(f"M{cx} {cy - r + 22}L{cx} {cy - 14}", fill="none", stroke="#140c08", stroke_width="11", stroke_linecap="round"))
        g.append(path(f"M{cx} {cy - r + 23}L{cx} {cy - 15}", fill="none", stroke="#e0d0b0", stroke_width="5", stroke_linecap="round"))
        g.append("</g>")
        s.append("".join(g))
    return "".join(s)


def fire_glow():
    """The lit fire on the screen, thrown on the wood round it: strongest on the bezel's lip and the cabinet
    face under the tube, the knobs' sides toward it caught faintly. The tube itself is left out."""
    case = rrect(560, 120, 1720, 1000, 60)
    g = ['<g id="电视框架-火光">', path(case + " " + screen_shape(), fill="url(#fireWood)", fill_rule="evenodd")]
    g.append(path(screen_shape(-10), fill="none", stroke="#ffa24a", stroke_width="18", stroke_opacity="0.32", filter="url(#b12)"))
    g.append(path(f"M{SX0 + 60} {SY1 + 34} Q{(SX0 + SX1) / 2} {SY1 + 58} {SX1 - 60} {SY1 + 34}", fill="none",
                  stroke="#ffc07a", stroke_width="5", stroke_opacity="0.35", stroke_linecap="round"))
    for cy in KNOB_Y:
        r = KNOB_R
        g.append(path(f"M{KNOB_X - 20} {cy + r - 4}A{r - 1} {r - 1} 0 0 1 {KNOB_X - r + 2} {cy - 24}", fill="none",
                      stroke="#ffb35a", stroke_width="4", stroke_opacity="0.4", stroke_linecap="round"))
    g.append("</g>")
    return "".join(g)


def lamps():
    return ('<g id="电视框架-灯-on"><circle cx="1600" cy="940" r="46" fill="url(#glowG)" opacity="0.8"/><circle cx="1600" cy="940" r="12" fill="#d8ffd8"/></g>'
            '<g id="电视框架-灯-off"><circle cx="1600" cy="940" r="34" fill="url(#glowR)" opacity="0.55"/><circle cx="1600" cy="940" r="10" fill="#ff9a80"/></g>')


def programmes():
    s = []
    for k in range(3):
        s.append(f'<g id="噪点帧{k + 1}">' + path(screen_shape(), fill="url(#snowBase)")
                 + path(screen_shape(), fill="#fff", filter=f"url(#snow{k})")
                 + f'<rect x="{SX0}" y="{SY0 + 90 + k * 150}" width="{SX1 - SX0}" height="36" fill="#ffffff" opacity="0.12"/></g>')
    s.append('<g id="关机">' + path(screen_shape(), fill="url(#glassOff)")
             + '<circle cx="1055" cy="515" r="5" fill="#bcd0e0" opacity="0.35"/></g>')
    s.append('<g id="切换节目">' + path(screen_shape(), fill="#ffffff") + "</g>")
    # the window, faintly mirrored in the curved glass: a pale pane with its cross bar, over every programme
    win = pen.wob([(1180, 270), (1360, 262), (1372, 470), (1200, 486)], 2, 80)
    s.append('<g id="玻璃反光">' + path(win, fill="url(#reflect)")
             + path("M1190 376 L1366 364 M1276 266 L1286 478", fill="none", stroke="#081018", stroke_width="10", stroke_opacity="0.35")
             + path(f"M{SX0 + 50} {SY0 + 40} Q{SX0 + 20} {(SY0 + SY1) / 2} {SX0 + 60} {SY1 - 60}", fill="none", stroke="#ffffff", stroke_width="14", stroke_opacity="0.07", stroke_linecap="round")
             + "</g>")
    return "".join(s)


def keycap(x, y, fill, mark, w=KW, h=KH):
    x0, y0, x1, y1 = x - w / 2, y - h / 2, x + w / 2, y + h / 2
    lip = "#7a6a50" if fill == "url(#key)" else "#3a2a28"
    return (path(rrect(x0 + 2, y0 + 14, x1 + 2, y1 + 12, 26), fill="#000", opacity="0.6", filter="url(#b5)")
            + path(rrect(x0, y0 + 8, x1, y1 + 8, 26), fill=lip)
            + path(rrect(x0, y0, x1, y1, 26), fill=fill)
            + path(pen.wob([(x0 + 28, y0 + 8), (x1 - 28, y0 + 8)], 1, 60, closed=False), fill="none", stroke="#fffaf0", stroke_width="4", stroke_opacity="0.6", stroke_linecap="round")
            + mark)


def remote():
    s = ['<g id="遥控器本体-图">']
    body = rrect(1850, 300, 2250, 1320, 90)
    s.append(path(body, fill="url(#remote)"))
    s.append(path(pen.wob([(1880, 400), (1884, 1220)], 1, 120, closed=False), fill="none", stroke="#c8a080", stroke_width="5", stroke_opacity="0.35", stroke_linecap="round"))
    s.append(path(pen.wob([(2228, 420), (2226, 1200)], 1, 120, closed=False), fill="none", stroke="#a8c0e8", stroke_width="4", stroke_opacity="0.35", stroke_linecap="round"))
    s.append(path(rrect(1880, 520, 2220, 1060, 40), fill="#14120f", opacity="0.55"))
    for (x, y) in (LED,) + STATUS:
        s.append(f'<circle cx="{x}" cy="{y}" r="22" fill="#0c0a08"/><circle cx="{x}" cy="{y}" r="15" fill="#2a2420"/><circle cx="{x - 5}" cy="{y - 5}" r="4" fill="#fff" opacity="0.25"/>')
    # the emitter window at the nose, and a ribbed grip at the tail
    s.append(path(rrect(1990, 312, 2110, 340, 12), fill="#3a0e10"))
    for k in range(5):
        s.append(path(pen.wob([(1960, 1190 + k * 22), (2140, 1190 + k * 22)], 1, 60, closed=False), fill="none", stroke="#000", stroke_width="6", stroke_opacity="0.35", stroke_linecap="round"))
    s.append("</g>")
    # Keys 1 and 3 step the channel down and up: a small worn triangle in the corner says so.
    steps = {"btn1": 1, "btn3": -1}
    for name, ch in (("btn1", "1"), ("btn2", "2"), ("btn3", "3"), ("btn4", "4")):
        x, y = KEYS[name]
        face = digit(ch, x, y - 2, 72, "#2e2418")
        if name in steps:
            d = steps[name]
            tx, ty = x + 48, y + 34
            face += path(f"M{tx - 22} {ty - 13 * d} L{tx + 22} {ty - 13 * d} L{tx} {ty + 15 * d} Z", fill="#9a2e1a", opacity="0.95")
        s.append(f'<g id="遥控器本体-{name}">' + keycap(x, y, "url(#key)", face) + "</g>")
    x, y = KEYS["解密btn"]
    eye = (path(f"M{x - 44} {y} Q{x} {y - 40} {x + 44} {y} Q{x} {y + 40} {x - 44} {y} Z", fill="none", stroke="#f2f6ff", stroke_width="8", stroke_linejoin="round")
           + f'<circle cx="{x}" cy="{y}" r="13" fill="#f2f6ff"/>')
    s.append('<g id="遥控器本体-解密btn">' + keycap(x, y, "url(#keyBlue)", eye) + "</g>")
    x, y = ON
    a0, a1 = math.radians(-60), math.radians(240)
    r = 30
    arc = (f"M{x + r * math.cos(a0 - math.pi / 2):.0f} {y + r * math.sin(a0 - math.pi / 2) + 4:.0f} "
           f"A{r} {r} 0 1 1 {x + r * math.cos(a1 - math.pi / 2):.0f} {y + r * math.sin(a1 - math.pi / 2) + 4:.0f}")
    power = (path(arc, fill="none", stroke="#fff2ea", stroke_width="8", stroke_linecap="round")
             + path(f"M{x} {y - 34} L{x} {y}", fill="none", stroke="#fff2ea", stroke_width="8", stroke_linecap="round"))
    s.append('<g id="遥控器本体-ON">' + keycap(x, y, "url(#keyRed)", power, h=120) + "</g>")
    x, y = KEYS["RE"]
    back = (path(f"M{x + 32} {y - 14} A36 36 0 1 0 {x + 28} {y + 22}", fill="none", stroke="#2e2418", stroke_width="8", stroke_linecap="round")
            + path(f"M{x + 14} {y - 22} L{x + 34} {y - 16} L{x + 40} {y - 38}", fill="none", stroke="#2e2418", stroke_width="8", stroke_linecap="round", stroke_linejoin="round"))
    s.append('<g id="遥控器本体-RE">' + keycap(x, y, "url(#key)", back) + "</g>")
    return "".join(s)


def remote_lights():
    x, y = LED
    s = [f'<g id="遥控器本体-灯-Click"><circle cx="{x}" cy="{y}" r="44" fill="url(#glowW)"/></g>',
         f'<g id="遥控器本体-灯-LightYe"><circle cx="{x}" cy="{y}" r="40" fill="url(#glowY)" opacity="0.85"/><circle cx="{x}" cy="{y}" r="12" fill="#fffad0"/></g>',
         f'<g id="遥控器本体-灯-LightGre"><circle cx="{x}" cy="{y}" r="40" fill="url(#glowG)" opacity="0.85"/><circle cx="{x}" cy="{y}" r="12" fill="#d8ffd8"/></g>',
         f'<g id="遥控器本体-灯-LightRed"><circle cx="{x}" cy="{y}" r="40" fill="url(#glowR)" opacity="0.85"/><circle cx="{x}" cy="{y}" r="12" fill="#ffd0c0"/></g>']
    for k, (x, y) in enumerate(STATUS, start=1):
        s.append(f'<g id="遥控器本体-解密状态Light-LightYe{k}"><circle cx="{x}" cy="{y}" r="40" fill="url(#glowY)" opacity="0.85"/><circle cx="{x}" cy="{y}" r="12" fill="#fffad0"/></g>')
    for k, (x, y) in enumerate(STATUS, start=1):
        s.append(f'<g id="遥控器本体-解密状态Light-LightRed{k}"><circle cx="{x}" cy="{y}" r="40" fill="url(#glowR)" opacity="0.9"/><circle cx="{x}" cy="{y}" r="12" fill="#ffd0c0"/></g>')
    cx, cy = SCREEN_C
    for ch in "1234":
        s.append(f'<g id="遥控器本体-解密反馈-{ch}">' + digit(ch, cx, cy, 300, "#ffffff", width=34) + "</g>")
    return "".join(s)


svg = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + DEFS + "</defs>\n"
       + background() + "\n" + frame() + "\n" + knobs() + "\n" + fire_glow() + "\n" + lamps() + "\n" + programmes() + "\n" + remote() + "\n" + remote_lights() + "\n"
       + '<g id="暗角"><rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.1"/><rect x="0" y="0" width="2560" height="1440" fill="url(#vign)"/></g>\n</svg>\n')
with open(f"{ROOT}/devices/tv.svg", "w", encoding="utf-8") as f:
    f.write(svg)
