#!/usr/bin/env python3
"""Generates the radio's close-up: python3 tools/art/radio.py content/art
   devices/radio.svg: a walnut valve set on the low sideboard, night 1's lamp on the left and the moon on the
   right. The tap areas (knobs, shaft, buttons, plug sockets) and the dial's scale (90 at x 1310, 102 at 1870,
   which the needle's travel follows) keep the places the scene and the code count on."""
import math
import random
import sys

import pen
from digits import digit
from pen import I, path, rrect

pen.R = random.Random(37)
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"

# the cabinet front, its side face, and the parts set into it
X0, Y0, X1, Y1 = 560, 190, 2010, 1170
SIDE = [(2010, 250), (2140, 300), (2140, 1150), (2010, 1170)]
GRILLE = (626, 296, 1206, 936)
DIAL = (1256, 296, 1926, 596)
SCALE_X0, SCALE_X1 = 1310, 1870
BULB = (1590, 548)
KNOBS = ((1440, 900, 120), (1780, 900, 108))
BUTTONS = (684, 954)
LAMPS_LEFT = ((700, "red"), (760, "yellow"), (820, "green"), (900, "red"), (960, "yellow"), (1020, "green"))
LAMPS_RIGHT = ((1800, "red"), (1860, "green"))
LAMP_Y = 258
SOCKETS = {"ENC插件": 430, "OD插件": 690}

GLASS = {"red": ("#ffd8c8", "#ff5a3a", "#8a1a10"), "yellow": ("#fff0c8", "#ffb35a", "#8a5210"),
         "green": ("#e0ffe0", "#5ad88a", "#10602e")}

DEFS = """
""" + pen.sheet_grain(6) + """
""" + pen.noise_filter("wood", "0.003 0.045", 9, "#0a0406", 4, -1.7, octaves=3) + """
""" + pen.noise_filter("woodV", "0.05 0.004", 12, "#0a0406", 4, -1.8, octaves=3) + """
""" + pen.noise_filter("weave", "0.9 0.25", 3, "#1a100a", 3, -0.9, octaves=1, kind="turbulence", region='x="0" y="0" width="100%" height="100%"') + """
""" + pen.noise_filter("fleck", "0.7", 5, "#6a5a40", 3, -1.9, region='x="0" y="0" width="100%" height="100%"') + """
""" + pen.blur_filter("b40", 40, 50) + """
""" + pen.blur_filter("b20", 20, 50) + """
""" + pen.blur_filter("b8", 8, 40) + """
<linearGradient id="wall" x1="0" y1="0" x2="1" y2="0.2"><stop offset="0" stop-color="#2c2a36"/><stop offset="0.35" stop-color="#1a2942"/><stop offset="1" stop-color="#0c1526"/></linearGradient>
<linearGradient id="wainscot" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#24242e"/><stop offset="0.4" stop-color="#142038"/><stop offset="1" stop-color="#0a1220"/></linearGradient>
<linearGradient id="top" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7a4a2e"/><stop offset="0.5" stop-color="#4e3024"/><stop offset="1" stop-color="#3a2f36"/></linearGradient>
<linearGradient id="lip" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8a5a3a"/><stop offset="1" stop-color="#2a1c1c"/></linearGradient>
<linearGradient id="walnut" x1="0" y1="0" x2="1" y2="0.25"><stop offset="0" stop-color="#8a5232"/><stop offset="0.3" stop-color="#6a3c24"/><stop offset="0.75" stop-color="#46291e"/><stop offset="1" stop-color="#3a2f36"/></linearGradient>
<linearGradient id="side" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2a1c1a"/><stop offset="1" stop-color="#4a4450"/></linearGradient>
<linearGradient id="bezel" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6cc90"/><stop offset="0.35" stop-color="#d6bb82"/><stop offset="0.7" stop-color="#6a5434"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="cloth" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8a7048"/><stop offset="0.5" stop-color="#5e4a34"/><stop offset="1" stop-color="#3a3236"/></linearGradient>
<linearGradient id="fret" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#9a6440"/><stop offset="0.5" stop-color="#5a3422"/><stop offset="1" stop-color="#2a1812"/></linearGradient>
<linearGradient id="dial" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f2dcae"/><stop offset="0.6" stop-color="#e0bf86"/><stop offset="1" stop-color="#b89460"/></linearGradient>
<linearGradient id="glass" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff8e6" stop-opacity="0.3"/><stop offset="0.3" stop-color="#fff8e6" stop-opacity="0.04"/><stop offset="0.75" stop-color="#a9c3ea" stop-opacity="0.02"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0.22"/></linearGradient>
<linearGradient id="ivory" x1="0" y1="0" x2="0.5" y2="1"><stop offset="0" stop-color="#fbeed2"/><stop offset="0.6" stop-color="#ddc9a2"/><stop offset="1" stop-color="#a99676"/></linearGradient>
<linearGradient id="ivoryDown" x1="0" y1="0" x2="0.5" y2="1"><stop offset="0" stop-color="#8a7656"/><stop offset="0.5" stop-color="#a8946e"/><stop offset="1" stop-color="#6a5a42"/></linearGradient>
<radialGradient id="knob" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.18" stop-color="#e6cc90"/><stop offset="0.62" stop-color="#a88a54"/><stop offset="0.9" stop-color="#5a4630"/><stop offset="1" stop-color="#4a3a26"/></radialGradient>
<radialGradient id="skirt" cx="0.5" cy="0.5" r="0.5"><stop offset="0.7" stop-color="#8a6e44"/><stop offset="0.92" stop-color="#4a3a26"/><stop offset="1" stop-color="#2a2018"/></radialGradient>
<radialGradient id="well" cx="0.5" cy="0.5" r="0.5"><stop offset="0.7" stop-color="#120a08"/><stop offset="1" stop-color="#2a1812"/></radialGradient>
<radialGradient id="lampOff" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#5a4a44"/><stop offset="1" stop-color="#120c0c"/></radialGradient>
<radialGradient id="lamp" cx="-100" cy="300" r="1700" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.42"/><stop offset="0.4" stop-color="#ff9a3e" stop-opacity="0.12"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0"/></radialGradient>
<radialGradient id="moon" cx="2560" cy="0" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.3"/><stop offset="1" stop-color="#6f8fd8" stop-opacity="0"/></radialGradient>
<radialGradient id="vign" cx="1280" cy="700" r="1550" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.75"/></radialGradient>
<radialGradient id="dialGlow" cx="1590" cy="548" r="560" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffe0a0" stop-opacity="0.5"/><stop offset="0.35" stop-color="#ffb35a" stop-opacity="0.32"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0.24"/></radialGradient>
<radialGradient id="bulbHalo" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff0c8" stop-opacity="0.95"/><stop offset="0.3" stop-color="#ffb35a" stop-opacity="0.6"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
<radialGradient id="halo" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff" stop-opacity="0.9"/><stop offset="0.3" stop-color="#fff" stop-opacity="0.35"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
"""
for name, (hi, mid, lo) in GLASS.items():
    DEFS += (f'<radialGradient id="{name}" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="{hi}"/>'
             f'<stop offset="0.45" stop-color="{mid}"/><stop offset="1" stop-color="{lo}"/></radialGradient>\n'
             f'<radialGradient id="{name}Glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{mid}" stop-opacity="0.6"/>'
             f'<stop offset="1" stop-color="{mid}" stop-opacity="0"/></radialGradient>\n')


def rounded(x0, y0, x1, y1, rt, rb, n=6):
    """Corner points of a box with top corners of radius rt and bottom ones of rb, for a wobbly outline."""
    pts = []
    for (cx, cy, r, a0) in ((x1 - rt, y0 + rt, rt, -90), (x1 - rb, y1 - rb, rb, 0), (x0 + rb, y1 - rb, rb, 90), (x0 + rt, y0 + rt, rt, 180)):
        for k in range(n + 1):
            a = math.radians(a0 + 90 * k / n)
            pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def background():
    g = ['<g id="背景">']
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="url(#wall)"/>')
    g.append(pen.wallpaper_sprigs("0.35"))
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.55"/>')
    # the dado rail and the panelled wainscot below it, behind the sideboard
    g.append(path(pen.wob([(0, 960), (2560, 952), (2560, 1130), (0, 1130)], 2, 200), fill="url(#wainscot)"))
    g.append(path(pen.wob([(0, 930), (2560, 922), (2560, 962), (0, 970)], 2, 200), fill="url(#lip)", opacity="0.55"))
    g.append(path(pen.wob([(0, 931), (2560, 923)], 1.5, 160, closed=False), fill="none", stroke="#a9c3ea", stroke_width="3", stroke_opacity="0.3"))
    g.append(path(pen.wob([(0, 972), (2560, 964)], 2, 160, closed=False), fill="none", stroke="#02050c", stroke_width="10", stroke_opacity="0.5"))
    # the sideboard top running toward us, its front lip at the bottom
    top = pen.wob([(0, 1126), (2560, 1116), (2560, 1440), (0, 1440)], 3, 200)
    g.append(path(top, fill="url(#top)"))
    g.append(path(top, fill="#5a3420", filter="url(#wood)", opacity="0.4"))
    for k in range(6):
        y = 1170 + k * 44 + pen.R.uniform(-10, 10)
        d = pen.wob([(0, y), (900, y + pen.R.uniform(-8, 8)), (1700, y + pen.R.uniform(-8, 8)), (2560, y + pen.R.uniform(-6, 6))], 3, 160, closed=False)
        g.append(path(d, fill="none", stroke="#1a0c08", stroke_width="2", stroke_opacity="0.3"))
    g.append(path(pen.wob([(0, 1124), (2560, 1114)], 1.5, 200, closed=False), fill="none", stroke="#02050c", stroke_width="8", stroke_opacity="0.6"))
    g.append(path(pen.wob([(0, 1390), (2560, 1384), (2560, 1440), (0, 1440)], 2, 200), fill="url(#lip)"))
    g.append(path(pen.wob([(0, 1391), (2560, 1385)], 1.5, 200, closed=False), fill="none", stroke="#ffb35a", stroke_width="3", stroke_opacity="0.35"))
    # the set's shadow: thrown right onto the wall by the lamp, and pooled under it on the wood
    g.append(path(pen.wob([(700, 260), (2100, 260), (2260, 420), (2260, 1140), (760, 1140)], 8, 140), fill="#02050c", opacity="0.55", filter="url(#b40)"))
    g.append(path(pen.wob([(520, 1150), (2200, 1140), (2260, 1230), (480, 1236)], 6, 160), fill="#02050c", opacity="0.75", filter="url(#b20)"))
    g += pen.closeup_light()
    g.append("</g>")
    return "".join(g)


def grille():
    x0, y0, x1, y1 = GRILLE
    g = [path(rrect(x0, y0, x1, y1, 44), fill="#1a0e0a")]
    cloth = rrect(x0 + 16, y0 + 16, x1 - 16, y1 - 16, 32)
    g.append(path(cloth, fill="url(#cloth)"))
    g.append(path(cloth, fill="#fff", filter="url(#weave)", opacity="0.9"))
    # the wooden fret over the cloth: five bars that bow a little, each shading its neighbour's cloth
    for k in range(5):
        x = 732 + k * 92
        bow = (k - 2) * 8
        bar = pen.smooth([(x - 12, y0 + 22), (x + 12 + bow * 0.2, y0 + 22), (x + 14 + bow, (y0 + y1) / 2), (x + 12, y1 - 22),
                          (x - 12, y1 - 22), (x - 10 + bow, (y0 + y1) / 2)])
        g.append(path(pen.wob([(x + 16, y0 + 30), (x + 22 + bow, (y0 + y1) / 2), (x + 18, y1 - 30)], 2, 100, closed=False),
                      fill="none", stroke="#0a0604", stroke_width="14", stroke_opacity="0.45", stroke_linecap="round"))
        g.append(path(bar, fill="url(#fret)"))
        g.append(path(pen.wob([(x - 10, y0 + 30), (x - 8 + bow, (y0 + y1) / 2), (x - 10, y1 - 30)], 1, 100, closed=False),
                      fill="none", stroke="#ffb35a", stroke_width="3", stroke_opacity="0.45"))
    # the frame's inner shadow at the top and its lit lower-left lip
    g.append(path(pen.wob([(x0 + 30, y0 + 24), (x1 - 30, y0 + 24)], 2, 90, closed=False), fill="none", stroke="#0a0604", stroke_width="22", stroke_opacity="0.6", filter="url(#b8)"))
    g.append(path(pen.wob([(x0 + 6, y0 + 60), (x0 + 6, y1 - 40)], 1.5, 90, closed=False), fill="none", stroke="#ffc88a", stroke_width="4", stroke_opacity="0.5"))
    return "".join(g)


def dial():
    x0, y0, x1, y1 = DIAL
    g = [path(rrect(x0 - 8, y0 - 6, x1 + 8, y1 + 12, 32), fill="#0a0604", opacity="0.6", filter="url(#b8)")]
    g.append(path(rrect(x0, y0, x1, y1, 28), fill="url(#bezel)"))
    g.append(path(rrect(x0 + 16, y0 + 16, x1 - 16, y1 - 16, 18), fill="url(#dial)"))
    g.append(path(rrect(x0 + 16, y0 + 16, x1 - 16, y1 - 16, 18), fill="#fff", filter="url(#fleck)", opacity="0.7"))
    ink = "#3a1e08"
    span = SCALE_X1 - SCALE_X0
    ticks = []
    for k in range(25):
        x = SCALE_X0 + span * k / 24
        h = 50 if k % 6 == 0 else (34 if k % 2 == 0 else 20)
        ticks.append(pen.wob([(x, 350), (x, 350 + h)], 0.6, 30, closed=False))
    g.append(path("".join(ticks), fill="none", stroke=ink, stroke_width="4", stroke_linecap="round"))
    # whole numbers every three megahertz; the end ones stand inside their ticks, so the needle parked at
    # either end leaves its number readable and neither crowds the window's edge
    for mhz in (90, 93, 96, 99, 102):
        g.append(dial_number(str(mhz), SCALE_X0 + span * (mhz - 90) / 12, {90: 1, 102: -1}.get(mhz, 0), ink))
    g.append(path(pen.wob([(SCALE_X0 - 10, 500), (SCALE_X1 + 10, 500)], 1, 80, closed=False), fill="none", stroke=ink, stroke_width="3", stroke_opacity="0.6"))
    g.append(path(pen.wob([(SCALE_X0 - 10, 514), (SCALE_X1 + 10, 514)], 1, 80, closed=False), fill="none", stroke=ink, stroke_width="8", stroke_opacity="0.18"))
    g.append(bulb(False))
    # the glass: a warm sheen from the lamp's side, the moon's streak at the right, a glint on the bezel
    g.append(path(rrect(x0 + 16, y0 + 16, x1 - 16, y1 - 16, 18), fill="url(#glass)"))
    g.append(path(f"M{x0 + 60} {y0 + 20}L{x0 + 200} {y0 + 20}L{x0 + 90} {y1 - 20}L{x0 + 30} {y1 - 20}Z", fill="#fff8e6", opacity="0.12"))
    g.append(path(f"M{x1 - 150} {y0 + 20}L{x1 - 110} {y0 + 20}L{x1 - 190} {y1 - 20}L{x1 - 230} {y1 - 20}Z", fill="#dfe9f6", opacity="0.1"))
    g.append(path(pen.wob([(x0 + 30, y0 + 3), (x0 + 300, y0 + 3)], 1, 80, closed=False), fill="none", stroke="#fff0c8", stroke_width="4", stroke_opacity="0.7", stroke_linecap="round"))
    g.append(path(pen.wob([(x1 - 3, y0 + 40), (x1 - 3, y1 - 40)], 1, 80, closed=False), fill="none", stroke="#a9c3ea", stroke_width="4", stroke_opacity="0.5", stroke_linecap="round"))
    g.append(f'<ellipse cx="{x0 + 70}" cy="{y0 + 8}" rx="40" ry="9" fill="url(#halo)"/>')
    return "".join(g)


# how far each digit's strokes reach either side of its centre, in units of its height
REACH = {"1": (-0.17, 0.24)}
NUMBER_H, NUMBER_GAP, TICK_CLEAR = 40, 3, 10


def dial_number(s, x, align, ink):
    """A dial number centred on its tick (align 0), or set just right (1) or left (-1) of it."""
    reach = [REACH.get(ch, (-0.3, 0.3)) for ch in s]
    widths = [(b - a) * NUMBER_H for a, b in reach]
    total = sum(widths) + NUMBER_GAP * (len(s) - 1)
    left = {0: x - total / 2, 1: x + TICK_CLEAR, -1: x - TICK_CLEAR - total}[align]
    out = []
    for ch, (a, _), w in zip(s, reach, widths):
        out.append(digit(ch, left - a * NUMBER_H, 452, NUMBER_H, ink, width=5.5))
        left += w + NUMBER_GAP
    return "".join(out)


def readout():
    """The recessed window the frequency is shown in, with its two turn-direction marks beside it."""
    g = [path(rrect(1384, 606, 1816, 736, 20), fill="#0a0604", opacity="0.7", filter="url(#b8)")]
    g.append(path(rrect(1390, 612, 1810, 730, 18), fill="url(#bezel)"))
    g.append(path(rrect(1402, 622, 1798, 720, 12), fill="#1a0e06"))
    g.append(path("M1420 630L1540 630L1490 712L1420 712Z", fill="#ffb35a", opacity="0.05"))
    for x in (1350, 1850):
        g.append(f'<circle cx="{x}" cy="671" r="38" fill="#1a0e0a" opacity="0.35"/>')
    return "".join(g)


def knob_well(cx, cy):
    g = [f'<circle cx="{cx}" cy="{cy + 6}" r="156" fill="#0a0604" opacity="0.6" filter="url(#b8)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="150" fill="url(#well)"/>']
    g.append(path(f"M{cx - 146} {cy + 30}A150 150 0 0 1 {cx + 30} {cy - 146}", fill="none", stroke="#ffc88a", stroke_width="4", stroke_opacity="0.45"))
    g.append(path(f"M{cx + 100} {cy - 110}A150 150 0 0 1 {cx + 146} {cy + 30}", fill="none", stroke="#a9c3ea", stroke_width="4", stroke_opacity="0.4"))
    ticks = []
    for k in range(11):
        a = math.radians(150 + 24 * k)
        ticks.append(f"M{I(cx + 160 * math.cos(a))} {I(cy + 160 * math.sin(a))}L{I(cx + 176 * math.cos(a))} {I(cy + 176 * math.sin(a))}")
    g.append(path("".join(ticks), fill="none", stroke="#d6bb82", stroke_width="5", stroke_opacity="0.6", stroke_linecap="round"))
    return "".join(g)


def lamp_socket(x):
    return (f'<circle cx="{x}" cy="{LAMP_Y}" r="22" fill="url(#bezel)"/><circle cx="{x}" cy="{LAMP_Y}" r="15" fill="url(#lampOff)"/>'
            f'<circle cx="{x - 5}" cy="{LAMP_Y - 5}" r="4" fill="#fff" opacity="0.3"/>')


def body():
    g = ['<g id="本体">']
    side = pen.wob(SIDE, 1.5, 90, corner_amp=0)
    g.append(path(side, fill="url(#side)"))
    g.append(path(side, fill="#3a2a26", filter="url(#woodV)", opacity="0.35"))
    g.append(path(pen.wob([(2012, 252), (2138, 302)], 1, 60, closed=False), fill="none", stroke="#a9c3ea", stroke_width="4", stroke_opacity="0.55"))
    g.append(path(pen.wob([(2137, 304), (2137, 1146)], 1, 90, closed=False), fill="none", stroke="#a9c3ea", stroke_width="4", stroke_opacity="0.35"))
    front = pen.wob(rounded(X0, Y0, X1, Y1, 170, 22), 1.5, 90, corner_amp=0)
    g.append(path(front, fill="url(#walnut)"))
    g.append(path(front, fill="#5a3420", filter="url(#wood)", opacity="0.45"))
    # a few hand-drawn figure lines in the walnut
    for k in range(7):
        y = 260 + k * 130 + pen.R.uniform(-20, 20)
        d = pen.wob([(X0 + 30, y), (1000, y + pen.R.uniform(-18, 18)), (1500, y + pen.R.uniform(-18, 18)), (X1 - 20, y + pen.R.uniform(-12, 12))], 5, 120, closed=False)
        g.append(path(d, fill="none", stroke="#2a140c", stroke_width="3", stroke_opacity="0.28"))
    # the inlaid line just inside the edge, and the plinth
    g.append(path(pen.wob(rounded(X0 + 28, Y0 + 28, X1 - 28, Y1 - 60, 144, 10), 1, 90, corner_amp=0), fill="none", stroke="#d6bb82", stroke_width="3", stroke_opacity="0.3"))
    g.append(path(pen.wob([(X0, 1128), (X1, 1128), (X1, 1170), (X0, 1170)], 1, 120, corner_amp=0), fill="#1a0d08", opacity="0.75"))
    g.append(path(pen.wob([(X0 + 10, 1130), (X1 - 10, 1130)], 1, 120, closed=False), fill="none", stroke="#ffb35a", stroke_width="3", stroke_opacity="0.3"))
    # warm rim down the left edge, cold rim over the top-right shoulder, worn paler corners
    g.append(path(pen.wob([(X0 + 3, 1120), (X0 + 3, 360), (X0 + 40, 250), (X0 + 170, Y0 + 3), (1100, Y0 + 3)], 1.5, 80, closed=False),
                  fill="none", stroke="#ffc88a", stroke_width="6", stroke_opacity="0.6", stroke_linecap="round"))
    g.append(path(pen.wob([(1500, Y0 + 3), (X1 - 170, Y0 + 3), (X1 - 50, 240), (X1 - 3, 360), (X1 - 3, 1100)], 1.5, 80, closed=False),
                  fill="none", stroke="#a9c3ea", stroke_width="5", stroke_opacity="0.5", stroke_linecap="round"))
    g.append(path(pen.wob([(X0 + 10, 1150), (X0 + 10, 1060)], 1, 40, closed=False), fill="none", stroke="#c89868", stroke_width="10", stroke_opacity="0.25", stroke_linecap="round"))
    g.append(grille())
    g.append(dial())
    g.append(readout())
    for x, _ in LAMPS_LEFT + LAMPS_RIGHT:
        g.append(lamp_socket(x))
    for cx, cy, _ in KNOBS:
        g.append(knob_well(cx, cy))
    for x in BUTTONS:
        g.append(path(rrect(x - 14, 990, x + 206, 1120, 20), fill="#120a06"))
        g.append(path(pen.wob([(x - 12, 1118), (x + 204, 1118)], 1, 60, closed=False), fill="none", stroke="#ffc88a", stroke_width="3", stroke_opacity="0.3"))
    # the maker's little brass moon between the buttons and the knobs
    g.append(path("M1260 1100C1250 1080 1260 1060 1278 1056C1270 1070 1274 1090 1290 1096Z", fill="#d6bb82", opacity="0.7"))
    # the sockets on the side face, drawn with their plates so the tap areas look like places
    for y in SOCKETS.values():
        g.append(path(pen.wob([(2040, y + 22), (2112, y + 30), (2112, y + 130), (2040, y + 128)], 1, 40, corner_amp=0), fill="url(#bezel)", opacity="0.75"))
        g.append(path(pen.wob([(2050, y + 30), (2104, y + 36), (2104, y + 120), (2050, y + 120)], 1, 40, corner_amp=0), fill="#060304"))
    g.append("</g>")
    return "".join(g)


def bulb(lit):
    """The dial lamp: a small festoon bulb under the scale, seen through the glass."""
    x, y = BULB
    g = [f'<ellipse cx="{x}" cy="{y + 5}" rx="40" ry="14" fill="#3a1e08" opacity="0.25"/>']
    for dx in (-40, 30):
        g.append(path(rrect(x + dx, y - 10, x + dx + 10, y + 10, 3, amp=0), fill="url(#bezel)"))
    if lit:
        g.append(f'<ellipse cx="{x}" cy="{y}" rx="32" ry="15" fill="#ffb35a"/>')
        g.append(f'<ellipse cx="{x}" cy="{y}" rx="25" ry="9" fill="#fff0c8"/>')
        g.append(path(f"M{x - 22} {y}L{x + 22} {y}", fill="none", stroke="#fff", stroke_width="4", stroke_linecap="round"))
    else:
        g.append(f'<ellipse cx="{x}" cy="{y}" rx="32" ry="15" fill="#8a7a62" opacity="0.55"/>')
        g.append(path(f"M{x - 22} {y}L{x + 22} {y}", fill="none", stroke="#3a2a1a", stroke_width="2", stroke_linecap="round"))
    g.append(f'<ellipse cx="{x - 10}" cy="{y - 6}" rx="10" ry="3" fill="#fff" opacity="{0.9 if lit else 0.4}"/>')
    return "".join(g)


def light():
    """The dial lamp lit when a programme is near: the bulb burning, the dial face glowing amber from it,
    the bezel catching it and the glow spilling onto the wood round the window."""
    x0, y0, x1, y1 = DIAL
    return ('<g id="light">'
            + path(rrect(x0 - 20, y0 - 20, x1 + 20, y1 + 20, 40), fill="none", stroke="#ffb35a", stroke_width="80", opacity="0.8", filter="url(#b40)")
            + path(rrect(x0 + 16, y0 + 16, x1 - 16, y1 - 16, 18), fill="url(#dialGlow)")
            + path(rrect(x0 + 2, y0 + 2, x1 - 2, y1 - 2, 27), fill="none", stroke="#ffd890", stroke_width="4", stroke_opacity="0.7")
            + f'<ellipse cx="{BULB[0]}" cy="{BULB[1]}" rx="220" ry="90" fill="url(#bulbHalo)"/>'
            + bulb(True)
            + "</g>")


def lamp_lit(name, x, colour):
    return (f'<g id="{name}-{colour}"><circle cx="{x}" cy="{LAMP_Y}" r="64" fill="url(#{colour}Glow)"/>'
            f'<circle cx="{x}" cy="{LAMP_Y}" r="15" fill="url(#{colour})"/>'
            f'<circle cx="{x - 5}" cy="{LAMP_Y - 5}" r="4" fill="#fff" opacity="0.85"/></g>')


def lamps():
    g = []
    for k, (x, c) in enumerate(LAMPS_LEFT):
        g.append(lamp_lit("左侧1" if k < 3 else "左侧2", x, c))
    for x, c in LAMPS_RIGHT:
        g.append(lamp_lit("右侧1", x, c))
    return "".join(g)


def needle():
    x = SCALE_X0
    return ('<g id="指针">'
            + path(f"M{x - 8} 326L{x + 8} 326L{x + 8} 562L{x - 8} 562Z", fill="#000", opacity="0.01")
            + path(f"M{x + 2} 332L{x + 8} 332L{x + 8} 562L{x + 2} 562Z", fill="#3a1e08", opacity="0.3")
            + path(f"M{x - 4} 326L{x + 4} 326L{x + 3} 556L{x - 3} 556Z", fill="#a01808")
            + path(f"M{x - 3} 326L{x - 1} 326L{x - 1} 552L{x - 3} 552Z", fill="#ff8a5a", opacity="0.7")
            + "</g>")


def knob(name, cx, cy, r):
    """Brass knob seen face-on. The code turns it in sixty-degree steps, so its light is all round the centre
    (a domed cap with its glint in the middle) and only the pointer and the knurling turn."""
    g = [f'<g id="{name}">', f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#skirt)"/>']
    knurl = []
    n = 60
    for k in range(n):
        a = 2 * math.pi * k / n
        knurl.append(f"M{I(cx + (r - 16) * math.cos(a))} {I(cy + (r - 16) * math.sin(a))}L{I(cx + (r - 2) * math.cos(a))} {I(cy + (r - 2) * math.sin(a))}")
    g.append(path("".join(knurl), fill="none", stroke="#2a2018", stroke_width="4", stroke_opacity="0.75"))
    g.append(f'<circle cx="{cx}" cy="{cy}" r="{r - 22}" fill="#2a2018" opacity="0.6"/>')
    g.append(f'<circle cx="{cx}" cy="{cy}" r="{r - 26}" fill="url(#knob)"/>')
    g.append(f'<circle cx="{cx}" cy="{cy}" r="{r - 50}" fill="none" stroke="#4a3a26" stroke-width="3" stroke-opacity="0.5"/>')
    g.append(f'<circle cx="{cx}" cy="{cy}" r="{I(r * 0.22)}" fill="url(#halo)" opacity="0.7"/>')
    g.append(path(f"M{cx} {cy - r + 34}L{cx} {cy - r + 80}", fill="none", stroke="#2a140a", stroke_width="12", stroke_linecap="round"))
    g.append(path(f"M{cx - 2} {cy - r + 36}L{cx - 2} {cy - r + 76}", fill="none", stroke="#fff0c8", stroke_width="3", stroke_opacity="0.5", stroke_linecap="round"))
    g.append("</g>")
    return "".join(g)


def shaft():
    cx, cy = KNOBS[1][:2]
    return ('<g id="轴">' + f'<circle cx="{cx}" cy="{cy}" r="100" fill="#000" opacity="0.01"/>'
            + f'<circle cx="{cx}" cy="{cy + 4}" r="38" fill="#0a0604" opacity="0.6"/>'
            + f'<circle cx="{cx}" cy="{cy}" r="32" fill="url(#bezel)"/>'
            + f'<circle cx="{cx}" cy="{cy}" r="20" fill="#4a4450"/>'
            + path(f"M{cx - 6} {cy - 22}L{cx + 6} {cy - 22}L{cx + 6} {cy + 22}L{cx - 6} {cy + 22}Z", fill="#a9a4a0")
            + path(f"M{cx - 5} {cy - 20}L{cx - 2} {cy - 20}L{cx - 2} {cy + 20}L{cx - 5} {cy + 20}Z", fill="#fff", opacity="0.5")
            + f'<circle cx="{cx + 18}" cy="{cy - 18}" r="5" fill="#dfe9f6" opacity="0.6"/>'
            + "</g>")


def button(name, x, down):
    """An ivory push button in its well. Up, it stands proud on its dark side and throws a shadow; pushed in,
    it sits low in the well under the lip's shadow, its face darker, with a thin amber ring lit round it."""
    g = [f'<g id="{name}">']
    if down:
        top = 1030
        # same outline as the raised button, so both states sit exactly on each other
        g.append(path(rrect(x - 8, 996, x + 200, 1120, 18), fill="#000", opacity="0.01"))
        g.append(path(rrect(x - 6, 1000, x + 198, 1118, 18), fill="#060302", opacity="0.85"))
        cap = rrect(x + 4, top, x + 188, 1110, 14)
        g.append(path(cap, fill="url(#ivoryDown)"))
        g.append(path(cap, fill="#fff", filter="url(#fleck)", opacity="0.25"))
        # the well's upper lip shading the top of the face
        g.append(path(rrect(x + 4, top, x + 188, top + 26, 12), fill="#0a0604", opacity="0.55"))
        g.append(path(rrect(x + 1, top - 3, x + 191, 1113, 16), fill="none", stroke="#ffb35a", stroke_width="3", stroke_opacity="0.75"))
        g.append(f'<circle cx="{x + 96}" cy="{top + 44}" r="15" fill="none" stroke="#3a2a1a" stroke-width="6" stroke-opacity="0.8"/>')
    else:
        top = 1000
        g.append(path(rrect(x - 8, top + 14, x + 200, 1120, 18), fill="#02050c", opacity="0.55"))
        g.append(path(rrect(x, top + 10, x + 192, 1116, 16), fill="#3a2a1a"))
        cap = rrect(x, top, x + 192, top + 96, 16)
        g.append(path(cap, fill="url(#ivory)"))
        g.append(path(cap, fill="#fff", filter="url(#fleck)", opacity="0.5"))
        g.append(path(pen.wob([(x + 20, top + 8), (x + 170, top + 8)], 1, 60, closed=False), fill="none", stroke="#fff", stroke_width="3",
                      stroke_opacity="0.6", stroke_linecap="round"))
        g.append(path(pen.wob([(x + 4, top + 16), (x + 4, top + 70)], 1, 40, closed=False), fill="none", stroke="#ffc88a", stroke_width="3", stroke_opacity="0.5"))
        g.append(path(pen.wob([(x + 189, top + 16), (x + 189, top + 70)], 1, 40, closed=False), fill="none", stroke="#a9c3ea", stroke_width="3", stroke_opacity="0.4"))
        g.append(f'<circle cx="{x + 96}" cy="{top + 48}" r="16" fill="none" stroke="#4a3824" stroke-width="6"/>')
    g.append("</g>")
    return "".join(g)


def socket(name, y, colour):
    g = [f'<g id="{name}">', path(f"M2030 {y}L2120 {y + 10}L2120 {y + 150}L2030 {y + 150}Z", fill="#000", opacity="0.01")]
    g.append(f'<ellipse cx="2077" cy="{y + 78}" rx="50" ry="64" fill="url(#halo)" opacity="0.12"/>')
    g.append("</g>")
    # the plug-in fitted: a grey module standing out of the socket, its own small lamp lit
    g.append(f'<g id="{name}-1">')
    g.append(path(f"M2050 {y + 52}L2190 {y + 64}L2190 {y + 124}L2050 {y + 118}Z", fill="#02050c", opacity="0.5"))
    g.append(path(pen.wob([(2044, y + 40), (2180, y + 50), (2180, y + 116), (2044, y + 114)], 1, 40, corner_amp=0), fill="#3a4452"))
    g.append(path(f"M2050 {y + 46}L2176 {y + 56}", fill="none", stroke="#a9c3ea", stroke_width="4", stroke_opacity="0.7"))
    g.append(f'<circle cx="2150" cy="{y + 84}" r="26" fill="{colour}" opacity="0.25"/><circle cx="2150" cy="{y + 84}" r="9" fill="{colour}"/>')
    g.append("</g>")
    return "".join(g)


svg = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + DEFS + "</defs>\n"
       + background() + "\n" + body() + "\n" + light() + "\n" + lamps() + "\n" + needle() + "\n"
       + knob("旋钮1", *KNOBS[0]) + "\n" + shaft() + "\n" + knob("旋钮2", *KNOBS[1]) + "\n"
       + button("按钮1-off", BUTTONS[0], False) + button("按钮1-on", BUTTONS[0], True)
       + button("按钮2-off", BUTTONS[1], False) + button("按钮2-on", BUTTONS[1], True) + "\n"
       + socket("ENC插件", SOCKETS["ENC插件"], "#5ad88a") + "\n" + socket("OD插件", SOCKETS["OD插件"], "#ffb35a") + "\n</svg>\n")
with open(f"{ROOT}/devices/radio.svg", "w", encoding="utf-8") as f:
    f.write(svg)
