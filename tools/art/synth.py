#!/usr/bin/env python3
"""Generates the synthesis instrument's pictures: python3 tools/art/synth.py content/art
   devices/synth.svg: its close-up, the same brass-and-enamel apparatus as on wall C, lit as there: the
   moon on the top face and right edges, the shaded left side, the screen's green glow on the brass and the
   product socket's blue. The screen's keys and marks, the slot plates and their pips keep their places.
   devices/synthports.svg: the port mouths laid over the room view's sockets, empty, filled and holding a product."""
import math
import random
import sys

import pen
from pen import I, path, rrect

pen.R = random.Random(53)
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"

SCREEN = (846, 258, 1714, 766)
PORTS = (780, 1040, 1300)
PRODUCT = 1760
PORT_Y = 960
RIM = "#a9c3ea"

DEFS = """
""" + pen.sheet_grain(8) + """
""" + pen.noise_filter("wood", "0.003 0.045", 9, "#0a0406", 4, -1.7, octaves=3) + """
""" + pen.noise_filter("enamel", "0.7", 5, "#8a90a8", 3, -1.9, region='x="0" y="0" width="100%" height="100%"') + """
""" + pen.noise_filter("metal", "0.02 0.6", 14, "#2a1e12", 3, -1.6, region='x="0" y="0" width="100%" height="100%"') + """
""" + pen.blur_filter("b40", 40, 50) + """
""" + pen.blur_filter("b20", 20, 50) + """
""" + pen.blur_filter("b8", 8, 40) + """
<linearGradient id="wall" x1="0" y1="0" x2="1" y2="0.2"><stop offset="0" stop-color="#22263a"/><stop offset="0.4" stop-color="#1a2942"/><stop offset="1" stop-color="#0c1526"/></linearGradient>
<linearGradient id="top" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a3a40"/><stop offset="0.6" stop-color="#3a2f36"/><stop offset="1" stop-color="#5a5064"/></linearGradient>
<linearGradient id="lip" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5a4448"/><stop offset="1" stop-color="#1e181e"/></linearGradient>
<linearGradient id="enamelG" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#3a3440"/><stop offset="0.55" stop-color="#24202a"/><stop offset="1" stop-color="#16141c"/></linearGradient>
<linearGradient id="sideG" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#0e0c12"/><stop offset="1" stop-color="#2a2430"/></linearGradient>
<linearGradient id="topFace" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a2f36"/><stop offset="1" stop-color="#6a6478"/></linearGradient>
<linearGradient id="brass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.5" stop-color="#9a7e50"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="brassH" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a3a26"/><stop offset="0.45" stop-color="#a88a56"/><stop offset="0.8" stop-color="#d6bb82"/><stop offset="1" stop-color="#6a5434"/></linearGradient>
<radialGradient id="brassKnob" cx="0.4" cy="0.35" r="0.65"><stop offset="0" stop-color="#e6cc90"/><stop offset="0.5" stop-color="#a88a56"/><stop offset="1" stop-color="#3a2c1c"/></radialGradient>
<radialGradient id="screenG" cx="0.45" cy="0.4" r="0.7"><stop offset="0" stop-color="#b8d4c0"/><stop offset="0.6" stop-color="#8aa898"/><stop offset="1" stop-color="#4a6458"/></radialGradient>
<radialGradient id="hole" cx="0.5" cy="0.4" r="0.6"><stop offset="0" stop-color="#020306"/><stop offset="0.8" stop-color="#0a0c12"/><stop offset="1" stop-color="#1a1c24"/></radialGradient>
<linearGradient id="glass" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.1"/><stop offset="0.7" stop-color="#a9c3ea" stop-opacity="0.22"/><stop offset="0.9" stop-color="#dfe9f6" stop-opacity="0.55"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0.15"/></linearGradient>
<linearGradient id="liquid" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd3ff" stop-opacity="0.75"/><stop offset="1" stop-color="#2a5a7a" stop-opacity="0.85"/></linearGradient>
<radialGradient id="greenGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#9fd0b0" stop-opacity="0.45"/><stop offset="1" stop-color="#9fd0b0" stop-opacity="0"/></radialGradient>
<radialGradient id="blueGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#8fd3ff" stop-opacity="0.35"/><stop offset="1" stop-color="#8fd3ff" stop-opacity="0"/></radialGradient>
<radialGradient id="glint" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dfe9f6" stop-opacity="0.5"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>
<radialGradient id="lamp" cx="-200" cy="500" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.2"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0"/></radialGradient>
<radialGradient id="moon" cx="2560" cy="0" r="1600" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.3"/><stop offset="1" stop-color="#6f8fd8" stop-opacity="0"/></radialGradient>
<radialGradient id="vign" cx="1280" cy="700" r="1550" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.75"/></radialGradient>
<linearGradient id="key" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#c8dcc8"/><stop offset="1" stop-color="#7e9a86"/></linearGradient>
<linearGradient id="sunk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1c2620" stop-opacity="0.45"/><stop offset="0.35" stop-color="#1c2620" stop-opacity="0.08"/><stop offset="1" stop-color="#1c2620" stop-opacity="0"/></linearGradient>
<linearGradient id="plate" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#e6dcc4"/><stop offset="1" stop-color="#a8997a"/></linearGradient>
<radialGradient id="pipOn" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#e8fff0"/><stop offset="0.45" stop-color="#8fe0a8"/><stop offset="1" stop-color="#2a6a44"/></radialGradient>
<radialGradient id="pipGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#8fe0a8" stop-opacity="0.55"/><stop offset="1" stop-color="#8fe0a8" stop-opacity="0"/></radialGradient>
<radialGradient id="pipOff" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#5a5048"/><stop offset="1" stop-color="#1a1410"/></radialGradient>
"""


def line(pts, colour, w, op, amp=1.0, step=70):
    return path(pen.wob(pts, amp, step, closed=False), fill="none", stroke=colour, stroke_width=w, stroke_opacity=op,
                stroke_linecap="round")


def gauge(cx, cy, angle):
    g = [f'<circle cx="{cx + 6}" cy="{cy + 8}" r="84" fill="#02050c" opacity="0.55" filter="url(#b8)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="80" fill="url(#brassKnob)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="64" fill="#dcd2bc"/>']
    ticks = []
    for k in range(9):
        a = math.radians(200 + k * 17.5)
        ticks.append(f"M{I(cx + 48 * math.cos(a))} {I(cy + 48 * math.sin(a))}L{I(cx + 58 * math.cos(a))} {I(cy + 58 * math.sin(a))}")
    g.append(path("".join(ticks), fill="none", stroke="#2a1e14", stroke_width="4", stroke_linecap="round"))
    a = math.radians(angle)
    g.append(path(f"M{cx} {cy}L{I(cx + 50 * math.cos(a))} {I(cy + 50 * math.sin(a))}", stroke="#a8241a", stroke_width="6", stroke_linecap="round"))
    g.append(f'<circle cx="{cx}" cy="{cy}" r="8" fill="url(#brassKnob)"/>')
    g.append(path(f"M{cx - 30} {cy - 50}C{cx - 10} {cy - 62} {cx + 20} {cy - 62} {cx + 40} {cy - 46}", fill="none", stroke="#fff", stroke_width="5", stroke_opacity="0.35", stroke_linecap="round"))
    g.append(path(f"M{cx + 40} {cy - 66}A78 78 0 0 1 {cx + 78} {cy + 10}", fill="none", stroke=RIM, stroke_width="4", stroke_opacity="0.7"))
    return "".join(g)


def socket(cx, product):
    g = [f'<ellipse cx="{cx + 6}" cy="{PORT_Y + 10}" rx="{124 if product else 116}" ry="80" fill="#02050c" opacity="0.6" filter="url(#b8)"/>']
    if product:
        g.append(f'<ellipse cx="{cx}" cy="{PORT_Y}" rx="190" ry="150" fill="url(#blueGlow)"/>')
        g.append(path(rrect(cx - 112, PORT_Y - 74, cx + 112, PORT_Y + 74, 34), fill="url(#brass)"))
        g.append(path(rrect(cx - 92, PORT_Y - 56, cx + 92, PORT_Y + 56, 22), fill="url(#hole)"))
        g.append(path(rrect(cx - 118, PORT_Y - 80, cx + 118, PORT_Y + 80, 38), fill="none", stroke="#8fd3ff", stroke_width="4", stroke_opacity="0.5"))
    else:
        g.append(f'<ellipse cx="{cx}" cy="{PORT_Y}" rx="110" ry="72" fill="url(#brass)"/>')
        g.append(f'<ellipse cx="{cx}" cy="{PORT_Y}" rx="86" ry="52" fill="url(#hole)"/>')
        g.append(path(f"M{cx - 84} {PORT_Y - 8}A86 52 0 0 1 {cx + 84} {PORT_Y - 8}", fill="none", stroke="#02050c", stroke_width="10", stroke_opacity="0.7"))
    g.append(path(f"M{cx + 20} {PORT_Y - 72}C{cx + 70} {PORT_Y - 70} {cx + 106} {PORT_Y - 40} {cx + 110} {PORT_Y}", fill="none", stroke=RIM, stroke_width="4", stroke_opacity="0.7"))
    g.append(path(f"M{cx - 106} {PORT_Y + 14}C{cx - 90} {PORT_Y + 50} {cx - 50} {PORT_Y + 68} {cx - 10} {PORT_Y + 72}", fill="none", stroke="#ffc88a", stroke_width="3", stroke_opacity="0.3"))
    return "".join(g)


def background():
    g = ['<g id="背景">', '<rect x="0" y="0" width="2560" height="1440" fill="url(#wall)"/>']
    g.append(pen.wallpaper_sprigs("0.3"))
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.55"/>')
    # the bench top the apparatus stands on
    top = pen.wob([(0, 1300), (2560, 1290), (2560, 1440), (0, 1440)], 3, 200)
    g.append(path(top, fill="url(#top)"))
    g.append(path(top, fill="#3a2a30", filter="url(#wood)", opacity="0.4"))
    g.append(line([(0, 1298), (2560, 1288)], RIM, 3, 0.35, 1.5, 200))
    g.append(path(pen.wob([(300, 1290), (2280, 1284), (2320, 1350), (260, 1356)], 6, 160), fill="#02050c", opacity="0.75", filter="url(#b20)"))
    # glass column on the left and the flask on the right, piped into the body's top
    # its caps stand clear of the apparatus's shaded side, the lower one seated on the base
    g.append(path(rrect(410, 260, 520, 1090, 50), fill="#0c1422", opacity="0.5"))
    g.append(path(rrect(426, 620, 504, 1080, 36), fill="url(#liquid)"))
    g.append(path(rrect(410, 260, 520, 1090, 50), fill="url(#glass)"))
    g.append(line([(500, 300), (500, 1050)], "#dfe9f6", 4, 0.55))
    g.append(path("M520 300L580 300", fill="none", stroke="#b86a3a", stroke_width="18"))
    g.append(path("M520 295L580 295", fill="none", stroke="#e6cc90", stroke_width="4", stroke_opacity="0.5"))
    for y0, y1 in ((230, 280), (1066, 1112)):
        g.append(path(rrect(394, y0, 536, y1, 10), fill="url(#brassH)"))
        g.append(line([(476, y0 + 3), (532, y0 + 3)], "#fff0c8", 3, 0.5))
    flask = "M2100 420L2170 420L2180 560C2280 640 2280 820 2190 900L2080 900C1990 820 1990 640 2090 560Z"
    g.append(path(flask, fill="#0c1422", opacity="0.4"))
    g.append(path("M2010 760C2016 830 2040 880 2082 896L2188 896C2232 880 2256 830 2262 760Z", fill="url(#liquid)"))
    g.append(path(flask, fill="url(#glass)"))
    g.append(line([(2236, 640), (2250, 760), (2230, 860)], "#dfe9f6", 5, 0.6))
    g.append('<ellipse cx="2230" cy="640" rx="50" ry="50" fill="url(#glint)"/>')
    for d in ("M2135 420C2135 300 2060 220 1960 220L1700 220",):
        g.append(path(d, fill="none", stroke="#b86a3a", stroke_width="18", stroke_linecap="round"))
        g.append(path(d, fill="none", stroke="#e6cc90", stroke_width="4", stroke_opacity="0.5", stroke_linecap="round", transform="translate(0 -5)"))
    g.append(apparatus())
    g += pen.closeup_light()
    g.append("</g>")
    return "".join(g)


def apparatus():
    g = [path(pen.wob([(640, 200), (1980, 200), (2120, 1160), (560, 1170)], 6, 160), fill="#02050c", opacity="0.45", filter="url(#b40)")]
    # the left side in shade, the moonlit top face, the enamel front
    g.append(path(pen.wob([(600, 200), (560, 176), (560, 1130), (600, 1130)], 1, 80, corner_amp=0), fill="url(#sideG)"))
    g.append(path(pen.wob([(572, 150), (1988, 150), (1960, 180), (600, 180)], 1, 120, corner_amp=0), fill="url(#topFace)"))
    g.append(line([(600, 152), (1984, 152)], RIM, 4, 0.6, 0.8, 120))
    front = rrect(600, 170, 1960, 1130, 30)
    g.append(path(front, fill="url(#enamelG)"))
    g.append(path(front, fill="#fff", filter="url(#enamel)", opacity="0.35"))
    # brass rails: top, under the screen, and the base band the slot plates sit on
    for (y0, y1) in ((170, 214), (810, 846)):
        rail = pen.wob([(590, y0), (1970, y0), (1970, y1), (590, y1)], 1, 140, corner_amp=0)
        g.append(path(rail, fill="url(#brass)"))
        g.append(path(rail, fill="#fff", filter="url(#metal)", opacity="0.5"))
        g.append(line([(1500, y0 + 4), (1966, y0 + 4)], "#fff0c8", 3, 0.5, 0.5))
    base = rrect(400, 1110, 2160, 1310, 24)
    g.append(path(base, fill="url(#brass)"))
    g.append(path(base, fill="#fff", filter="url(#metal)", opacity="0.5"))
    g.append(path(rrect(420, 1150, 2140, 1290, 16), fill="#1a1418", opacity="0.75"))
    g.append(line([(404, 1114), (2156, 1114)], "#fff0c8", 3, 0.5, 0.6, 160))
    g.append(line([(2157, 1130), (2157, 1290)], RIM, 4, 0.6))
    for x in (630, 1930):
        for y in (250, 1090):
            g.append(f'<circle cx="{x}" cy="{y}" r="11" fill="url(#brassKnob)"/><circle cx="{x + 3}" cy="{y - 3}" r="3" fill="#fff0c8" opacity="0.8"/>')
    # the screen: a brass bezel, its green-grey glass, and its glow on the rails and the enamel round it
    x0, y0, x1, y1 = SCREEN
    g.append(f'<ellipse cx="{(x0 + x1) // 2}" cy="{(y0 + y1) // 2}" rx="640" ry="400" fill="url(#greenGlow)" opacity="0.6"/>')
    g.append(path(rrect(x0 - 40, y0 - 36, x1 + 40, y1 + 36, 36), fill="#02050c", opacity="0.6", filter="url(#b8)"))
    g.append(path(rrect(x0 - 34, y0 - 32, x1 + 34, y1 + 32, 32), fill="url(#brass)"))
    g.append(path(rrect(x0 - 16, y0 - 14, x1 + 16, y1 + 14, 24), fill="#0a0c0b"))
    g.append(path(rrect(x0, y0, x1, y1, 18), fill="url(#screenG)"))
    scan = "".join(f"M{x0 + 10} {y}L{x1 - 10} {y}" for y in range(y0 + 20, y1, 22))
    g.append(path(scan, fill="none", stroke="#2a3a36", stroke_width="2", stroke_opacity="0.18"))
    g.append(path(f"M{x1 - 200} {y0 + 8}L{x1 - 10} {y0 + 8}L{x1 - 10} {y0 + 170}Z", fill="#e8f2ff", opacity="0.1"))
    g.append(line([(x0 - 30, y1 + 40), (x1 + 30, y1 + 40)], "#9fd0b0", 5, 0.5))
    g.append(line([(x0 - 30, y0 - 40), (x1 + 30, y0 - 40)], "#9fd0b0", 4, 0.4))
    g.append(line([(x0 - 30, y0 - 20), (x0 - 30, y1 + 20)], "#9fd0b0", 4, 0.45))
    g.append(line([(x1 + 32, y0 - 10), (x1 + 32, y1 + 10)], RIM, 4, 0.6))
    g.append(line([(x0 - 20, y0 - 30), (x0 + 300, y0 - 30)], "#ffc88a", 3, 0.35))
    # two gauges and two brass bosses beside the screen
    g.append(gauge(720, 400, 250))
    g.append(gauge(1840, 400, 300))
    for x in (720, 1840):
        g.append(f'<circle cx="{x + 4}" cy="644" r="48" fill="#02050c" opacity="0.5"/><circle cx="{x}" cy="640" r="44" fill="url(#brassKnob)"/>')
        g.append(f'<circle cx="{x}" cy="640" r="20" fill="#14100c"/>')
        g.append(path(f"M{x + 14} {602}A44 44 0 0 1 {x + 44} {640}", fill="none", stroke=RIM, stroke_width="3", stroke_opacity="0.7"))
    # the port band: three material mouths and the product socket
    g.append(path(rrect(660, 850, 1900, 1080, 20), fill="#121016"))
    g.append(path(rrect(660, 850, 1900, 1080, 20), fill="none", stroke="url(#brass)", stroke_width="8"))
    g.append(line([(690, 862), (1880, 862)], "#9fd0b0", 3, 0.35))
    g.append(line([(1896, 870), (1896, 1064)], RIM, 3, 0.6))
    g.append(path("M1610 868L1610 1062", fill="none", stroke="#4a3a26", stroke_width="5"))
    for x in PORTS:
        g.append(socket(x, False))
    g.append(socket(PRODUCT, True))
    g.append('<ellipse cx="1930" cy="220" rx="70" ry="40" fill="url(#glint)"/>')
    g.append('<ellipse cx="2140" cy="1130" rx="60" ry="36" fill="url(#glint)"/>')
    return "".join(g)


def key(name, x0, y0, w, h, r):
    return (f'<g id="{name}">' + path(rrect(x0, y0 + 8, x0 + w, y0 + h + 8, r), fill="#1c2620", opacity="0.6")
            + path(rrect(x0, y0, x0 + w, y0 + h, r), fill="url(#key)")
            + path(rrect(x0, y0, x0 + w, y0 + h, r), fill="none", stroke="#2b3a31", stroke_width="5")
            + line([(x0 + 18, y0 + 12), (x0 + w - 18, y0 + 12)], "#eef8ee", 3, 0.6, 0.5)
            + line([(x0 + w - 4, y0 + 20), (x0 + w - 4, y0 + h - 16)], RIM, 3, 0.45, 0.5) + "</g>")


def inert_key(name, x0, y0, w, h, r):
    """A mode key that does nothing yet: the same outline as a live key, but flat and sunk into the glass,
    its face dull, shaded under the upper edge, with no highlight, rim or shadow to lift it. Its colours are
    chosen for the grey the engine lays over a switched-off button, which leaves it a little darker than the glass."""
    return (f'<g id="{name}">' + path(rrect(x0, y0, x0 + w, y0 + h + 8, r), fill="#000", opacity="0.01")
            + path(rrect(x0, y0, x0 + w, y0 + h, r), fill="#9cbca8")
            + path(rrect(x0, y0, x0 + w, y0 + h, r), fill="url(#sunk)")
            + path(rrect(x0, y0, x0 + w, y0 + h, r), fill="none", stroke="#6a8474", stroke_width="4") + "</g>")


def screen_marks():
    g = [key("屏键", 1090, 412, 380, 140, 16), inert_key("屏键-停用", 1090, 412, 380, 140, 16),
         key("值键", 1190, 412, 180, 180, 18)]
    g.append('<g id="返回键">' + path(rrect(1190, 440, 1370, 540, 14), fill="#2f3e35")
             + path(rrect(1190, 440, 1370, 540, 14), fill="none", stroke="#1b241e", stroke_width="4")
             + path("M1300 470C1280 480 1250 486 1232 490C1250 494 1280 500 1300 510M1236 490L1336 490", fill="none", stroke="#d4e4d4", stroke_width="9", stroke_linecap="round")
             + "</g>")
    g.append('<g id="完成标">' + path(pen.wob([(1280 + 90 * math.cos(a / 10), 470 + 90 * math.sin(a / 10)) for a in range(0, 63, 3)], 1.5, 40), fill="none", stroke="#223228", stroke_width="10")
             + path("M1232 470C1248 486 1262 500 1272 514C1292 480 1318 450 1344 428", fill="none", stroke="#223228", stroke_width="16", stroke_linecap="round")
             + "</g>")
    g.append('<g id="错误标">' + path("M1280 384L1380 556L1180 556Z", fill="#5a2a22", opacity="0.12")
             + path("M1280 384L1380 556L1180 556Z", fill="none", stroke="#5a2a22", stroke_width="12", stroke_linejoin="round")
             + path("M1280 436C1282 470 1281 490 1280 510", fill="none", stroke="#5a2a22", stroke_width="14", stroke_linecap="round")
             + '<circle cx="1280" cy="534" r="9" fill="#5a2a22"/></g>')
    g.append('<g id="槽牌">' + path(rrect(1152, 1176, 1392, 1260, 12), fill="#02050c", opacity="0.5")
             + path(rrect(1150, 1170, 1390, 1254, 12), fill="url(#plate)")
             + path(rrect(1150, 1170, 1390, 1254, 12), fill="none", stroke="#6b5030", stroke_width="6")
             + line([(1160, 1175), (1380, 1175)], "#fff8e6", 3, 0.6, 0.5)
             + '<circle cx="1162" cy="1212" r="4" fill="#6b5030"/><circle cx="1378" cy="1212" r="4" fill="#6b5030"/></g>')
    g.append('<g id="空灯"><circle cx="1280" cy="1212" r="14" fill="#3a2f24"/><circle cx="1280" cy="1212" r="11" fill="url(#pipOff)"/>'
             '<circle cx="1276" cy="1208" r="3" fill="#fff" opacity="0.3"/></g>')
    g.append('<g id="满灯"><circle cx="1280" cy="1212" r="32" fill="url(#pipGlow)"/><circle cx="1280" cy="1212" r="14" fill="url(#pipOn)"/>'
             '<circle cx="1276" cy="1208" r="3" fill="#fff" opacity="0.85"/></g>')
    x0, y0, x1, y1 = SCREEN
    g.append('<g id="运行灯">' + path(rrect(x0, y0, x1, y1, 18), fill="#cfeedd", opacity="0.16")
             + path(rrect(x0 - 6, y0 - 6, x1 + 6, y1 + 6, 22), fill="none", stroke="#cfeedd", stroke_width="8", stroke_opacity="0.35")
             + "</g>")
    return "".join(g)


def ports():
    """The room view's port mouths, over the sockets wall C draws at (1560, 950) and along; each picture is
    the size of its tap area so the mouth is not stretched."""
    cx, cy = 1560, 950
    mouth = ('<g id="口">' + f'<rect x="{cx - 65}" y="{cy - 48}" width="130" height="96" fill="#000" opacity="0.01"/>'
             + f'<circle cx="{cx}" cy="{cy}" r="46" fill="url(#brass)"/><circle cx="{cx}" cy="{cy}" r="36" fill="url(#hole)"/>'
             + path(f"M{cx - 34} {cy - 6}A36 36 0 0 1 {cx + 34} {cy - 6}", fill="none", stroke="#02050c", stroke_width="6", stroke_opacity="0.7")
             + path(f"M{cx + 10} {cy - 44}A46 46 0 0 1 {cx + 46} {cy + 4}", fill="none", stroke=RIM, stroke_width="3", stroke_opacity="0.7")
             + "</g>")
    filled = ('<g id="料">' + f'<circle cx="{cx}" cy="{cy}" r="60" fill="url(#pipGlow)"/>'
              + f'<circle cx="{cx}" cy="{cy}" r="30" fill="#3a6a4c"/><circle cx="{cx}" cy="{cy}" r="22" fill="url(#pipOn)" opacity="0.8"/>'
              + path(f"M{cx - 16} {cy - 14}C{cx - 6} {cy - 22} {cx + 8} {cy - 22} {cx + 16} {cy - 16}", fill="none", stroke="#e8fff0", stroke_width="3", stroke_opacity="0.7")
              + "</g>")
    px = 2022
    tray = ('<g id="产物口">' + path(rrect(px - 62, cy - 38, px + 62, cy + 38, 18), fill="url(#brass)")
            + path(rrect(px - 50, cy - 28, px + 50, cy + 28, 12), fill="url(#hole)")
            + path(f"M{px + 20} {cy - 38}L{px + 44} {cy - 38}Q{px + 62} {cy - 38} {px + 62} {cy - 20}", fill="none", stroke=RIM, stroke_width="3", stroke_opacity="0.7")
            + "</g>")
    lamp = ('<g id="产物灯">' + path(rrect(px - 74, cy - 50, px + 74, cy + 50, 26), fill="url(#blueGlow)")
            + path(rrect(px - 64, cy - 40, px + 64, cy + 40, 20), fill="none", stroke="#8fd3ff", stroke_width="4", stroke_opacity="0.6")
            + "</g>")
    return mouth + filled + tray + lamp


def sheet(body, defs=DEFS):
    return '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + defs + "</defs>\n" + body + "\n</svg>\n"


with open(f"{ROOT}/devices/synth.svg", "w", encoding="utf-8") as f:
    f.write(sheet(background() + "\n" + screen_marks()))
with open(f"{ROOT}/devices/synthports.svg", "w", encoding="utf-8") as f:
    f.write(sheet(ports()))
