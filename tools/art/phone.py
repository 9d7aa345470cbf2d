#!/usr/bin/env python3
"""Generates the telephone's close-up: python3 tools/art/phone.py content/art
   devices/phone.svg: a cream push-button desk telephone on the bedside table, night 1's lamp on the left
   and the window's cold light on the right."""
import math
import random
import sys

import pen
from digits import digit
from pen import I, path, rrect

pen.R = random.Random(21)
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"

COLS = (1080, 1280, 1480)
ROWS = (720, 870, 1020, 1170)
KW, KH = 180, 124

DEFS = """
<filter id="grainL" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.8" numOctaves="2" seed="31" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.3"/></feComponentTransfer><feFlood flood-color="#fff1dc"/><feComposite in2="a" operator="in"/></filter>
<filter id="grainD" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.6" numOctaves="2" seed="17" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.0"/></feComponentTransfer><feFlood flood-color="#03050a"/><feComposite in2="a" operator="in"/></filter>
<filter id="wood" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.0035 0.05" numOctaves="3" seed="9" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#0a0608"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="plastic" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.7" numOctaves="2" seed="5" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.9"/></feComponentTransfer><feFlood flood-color="#6a5a40"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="b40" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="40"/></filter>
<filter id="b14" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="14"/></filter>
<filter id="b6" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="6"/></filter>
<linearGradient id="wall" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a2a22"/><stop offset="0.5" stop-color="#1a1a26"/><stop offset="1" stop-color="#0e1626"/></linearGradient>
<linearGradient id="top" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7a4a2a"/><stop offset="0.45" stop-color="#4e2e1e"/><stop offset="1" stop-color="#2a2228"/></linearGradient>
<linearGradient id="edge" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a0683e"/><stop offset="1" stop-color="#3a2216"/></linearGradient>
<radialGradient id="lamp" cx="120" cy="220" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb65e" stop-opacity="0.55"/><stop offset="0.45" stop-color="#ff9a3e" stop-opacity="0.16"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0"/></radialGradient>
<radialGradient id="moon" cx="2560" cy="300" r="1300" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#9fbfff" stop-opacity="0.32"/><stop offset="1" stop-color="#6f8fd8" stop-opacity="0"/></radialGradient>
<radialGradient id="vign" cx="1280" cy="760" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02040a" stop-opacity="0"/><stop offset="1" stop-color="#02040a" stop-opacity="0.7"/></radialGradient>
<linearGradient id="cream" x1="0" y1="0" x2="1" y2="0.3"><stop offset="0" stop-color="#f6e2bc"/><stop offset="0.5" stop-color="#e2d3b6"/><stop offset="1" stop-color="#a9afbd"/></linearGradient>
<linearGradient id="creamFace" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#efe0c2"/><stop offset="1" stop-color="#c9b896"/></linearGradient>
<linearGradient id="creamShade" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b09a74"/><stop offset="1" stop-color="#6e5e48"/></linearGradient>
<linearGradient id="key" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="#fbf1dc"/><stop offset="0.7" stop-color="#e6d7ba"/><stop offset="1" stop-color="#cbb995"/></linearGradient>
<linearGradient id="keyRed" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="#d98e74"/><stop offset="1" stop-color="#9a4e3c"/></linearGradient>
<linearGradient id="keyGreen" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="#9fd2b4"/><stop offset="1" stop-color="#4e8a6c"/></linearGradient>
<linearGradient id="lcd" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#17342e"/><stop offset="1" stop-color="#08130f"/></linearGradient>
<radialGradient id="glowG" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#d8ffd8"/><stop offset="0.35" stop-color="#6fe08a"/><stop offset="1" stop-color="#3fc06a" stop-opacity="0"/></radialGradient>
<radialGradient id="glowR" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe0d0"/><stop offset="0.35" stop-color="#ff5a3a"/><stop offset="1" stop-color="#ff3a2a" stop-opacity="0"/></radialGradient>
<radialGradient id="halo" cx="0.5" cy="0.5" r="0.5"><stop offset="0.55" stop-color="#ffd890" stop-opacity="0.5"/><stop offset="1" stop-color="#ffd890" stop-opacity="0"/></radialGradient>
"""


def background():
    g = ['<g id="背景">']
    g.append('<rect x="0" y="0" width="2560" height="360" fill="url(#wall)"/>')
    g.append('<rect x="0" y="0" width="2560" height="360" fill="#000" filter="url(#grainD)" opacity="0.5"/>')
    # the table's back edge, then its top running toward us
    g.append(path(pen.wob([(0, 330), (2560, 318), (2560, 1440), (0, 1440)], 3, 200), fill="url(#top)"))
    g.append(path(pen.wob([(0, 330), (2560, 318), (2560, 1440), (0, 1440)], 3, 200), fill="#5a3420", filter="url(#wood)", opacity="0.7"))
    g.append(path(pen.wob([(0, 318), (2560, 306), (2560, 336), (0, 346)], 2, 200), fill="url(#edge)"))
    for k in range(9):
        y = 420 + k * 118 + pen.R.uniform(-20, 20)
        d = pen.wob([(0, y), (860, y + pen.R.uniform(-14, 14)), (1700, y + pen.R.uniform(-14, 14)), (2560, y + pen.R.uniform(-10, 10))], 4, 160, closed=False)
        g.append(path(d, fill="none", stroke="#1a0c08", stroke_width="2", stroke_opacity="0.35"))
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="url(#lamp)"/>')
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="url(#moon)"/>')
    # the telephone's shadow on the wood, thrown right by the lamp
    g.append(path(pen.wob([(760, 1240), (1900, 1230), (2080, 1330), (700, 1350)], 6, 120), fill="#080406", opacity="0.6", filter="url(#b40)"))
    g.append(telephone())
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.12"/>')
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="url(#vign)"/>')
    g.append("</g>")
    return "".join(g)


def cord():
    """The curly cord: small loops along a curve from the handset's left end to the body's side."""
    pts = []
    n = 26
    for i in range(n * 12 + 1):
        t = i / (n * 12)
        x = 770 - 330 * math.sin(t * math.pi * 0.9) + 60 * t
        y = 330 + 900 * t
        a = t * n * 2 * math.pi
        pts.append((x + 34 * math.cos(a), y + 16 * math.sin(a)))
    d = "M" + "L".join(pen.pt(p) for p in pts)
    return (path(d, fill="none", stroke="#3a2e22", stroke_width="17", stroke_opacity="0.55", transform="translate(6 8)")
            + path(d, fill="none", stroke="#d9c7a4", stroke_width="12", stroke_linejoin="round")
            + path(d, fill="none", stroke="#fff4dc", stroke_width="3", stroke_opacity="0.5", transform="translate(-3 -3)"))


def telephone():
    g = []
    body = pen.wob([(820, 330), (1740, 330), (1880, 1300), (680, 1300)], 2, 120, corner_amp=0)
    g.append(path(body, fill="url(#cream)"))
    g.append(path(body, fill="#fff", filter="url(#plastic)", opacity="0.6"))
    # the sloped face the keys sit in, and the plinth
    face = pen.wob([(900, 420), (1660, 420), (1760, 1250), (800, 1250)], 2, 120, corner_amp=0)
    g.append(path(face, fill="url(#creamFace)", opacity="0.9"))
    g.append(path(face, fill="none", stroke="#8a7656", stroke_width="4", stroke_opacity="0.6"))
    g.append(path(pen.wob([(680, 1270), (1880, 1270), (1890, 1318), (670, 1318)], 2, 150), fill="url(#creamShade)"))
    g.append(path(pen.wob([(826, 338), (1100, 336)], 1, 80, closed=False), fill="none", stroke="#fff8e6", stroke_width="5", stroke_opacity="0.8", stroke_linecap="round"))
    g.append(path(pen.wob([(1760, 360), (1874, 1270)], 2, 120, closed=False), fill="none", stroke="#c8d6f0", stroke_width="5", stroke_opacity="0.5", stroke_linecap="round"))
    # the number window and its two lamps
    g.append(path(rrect(990, 446, 1570, 604, 22), fill="#3a3020"))
    g.append(path(rrect(1004, 458, 1556, 592, 16), fill="url(#lcd)"))
    g.append(path("M1020 470 L1300 470 L1180 580 L1020 580 Z", fill="#bfe8d8", opacity="0.05"))
    for y in (488, 560):
        g.append(f'<circle cx="1640" cy="{y}" r="24" fill="#3a3020"/><circle cx="1640" cy="{y}" r="17" fill="#1a1410"/>')
        g.append(f'<circle cx="1634" cy="{y - 6}" r="5" fill="#fff" opacity="0.25"/>')
    # the key wells
    for r, y in enumerate(ROWS):
        for x in COLS:
            g.append(path(rrect(x - KW / 2 - 10, y - KH / 2 - 8, x + KW / 2 + 10, y + KH / 2 + 14, 24), fill="#5e4e36", opacity="0.55"))
    # the cradle and the handset resting on it
    for x in (880, 1680):
        g.append(path(rrect(x - 70, 300, x + 70, 372, 20), fill="url(#creamShade)"))
    g.append(path(pen.wob([(760, 300), (1800, 300), (1800, 380), (760, 380)], 5, 100), fill="#1a0e08", opacity="0.5", filter="url(#b14)"))
    hs = pen.smooth([(760, 250), (860, 196), (1000, 214), (1280, 206), (1560, 214), (1700, 196), (1800, 250),
                     (1790, 330), (1680, 360), (1580, 300), (1280, 292), (980, 300), (880, 360), (770, 330)])
    g.append(path(hs, fill="url(#cream)"))
    g.append(path(hs, fill="#fff", filter="url(#plastic)", opacity="0.5"))
    g.append(path(pen.smooth([(800, 236), (880, 208), (1000, 224), (1280, 218), (1560, 224), (1680, 208)], closed=False),
                  fill="none", stroke="#fff8e8", stroke_width="6", stroke_opacity="0.75", stroke_linecap="round"))
    g.append(path(pen.smooth([(790, 320), (880, 348), (980, 292), (1280, 284), (1580, 292), (1680, 348), (1780, 320)], closed=False),
                  fill="none", stroke="#7a6648", stroke_width="5", stroke_opacity="0.7", stroke_linecap="round"))
    g.append(cord())
    return "".join(g)


def keycap(x, y, fill, mark):
    x0, y0, x1, y1 = x - KW / 2, y - KH / 2, x + KW / 2, y + KH / 2
    s = [path(rrect(x0 + 2, y0 + 14, x1 + 2, y1 + 12, 22), fill="#3a2c1c", opacity="0.7", filter="url(#b6)"),
         path(rrect(x0, y0 + 8, x1, y1 + 8, 22), fill="#8a7658" if fill == "url(#key)" else "#4a2a22"),
         path(rrect(x0, y0, x1, y1, 22), fill=fill),
         path(pen.wob([(x0 + 26, y0 + 8), (x1 - 26, y0 + 8)], 1, 60, closed=False), fill="none", stroke="#fffaf0", stroke_width="4", stroke_opacity="0.7", stroke_linecap="round"),
         mark]
    return "".join(s)


def keys():
    out = []
    grid = ["1", "2", "3", "4", "5", "6", "7", "8", "9"]
    for i, ch in enumerate(grid):
        x, y = COLS[i % 3], ROWS[i // 3]
        out.append((ch, x, y))
    out.append(("0", COLS[1], ROWS[3]))
    s = []
    for ch, x, y in sorted(out):
        s.append(f'<g id="号码-{ch}">' + keycap(x, y, "url(#key)", digit(ch, x, y - 2, 70, "#2e2418")) + "</g>")
    x, y = COLS[0], ROWS[3]
    arrow = (path(f"M{x + 36} {y} L{x - 34} {y}", fill="none", stroke="#fff2e6", stroke_width="11", stroke_linecap="round")
             + path(f"M{x - 8} {y - 26} L{x - 36} {y} L{x - 8} {y + 26}", fill="none", stroke="#fff2e6", stroke_width="11", stroke_linecap="round", stroke_linejoin="round"))
    s.append('<g id="dele">' + keycap(x, y, "url(#keyRed)", arrow) + "</g>")
    x, y = COLS[2], ROWS[3]
    s.append('<g id="call">' + keycap(x, y, "url(#keyGreen)", handset_mark(x, y, "#f2fff6")) + "</g>")
    return "".join(s)


def handset_mark(x, y, colour):
    """A receiver pictogram: a thick bowed grip with an earpiece and a mouthpiece."""
    grip = path(f"M{x - 34} {y + 4} Q{x} {y - 34} {x + 34} {y + 4}", fill="none", stroke=colour, stroke_width="15", stroke_linecap="round")
    ends = "".join(f'<ellipse cx="{x + dx}" cy="{y + 12}" rx="17" ry="11" fill="{colour}" transform="rotate({a} {x + dx} {y + 12})"/>'
                   for dx, a in ((-36, 28), (36, -28)))
    return grip + ends


def overlays():
    s = []
    # a call under way: the keys dim under a faint veil and the green lamp is lit
    s.append('<g id="CallingZD">' + path(rrect(950, 640, 1610, 1246, 30), fill="#0a0c16", opacity="0.22") + "</g>")
    s.append('<g id="CallingZD-light"><circle cx="1640" cy="488" r="60" fill="url(#glowG)" opacity="0.8"/><circle cx="1640" cy="488" r="15" fill="#c8ffd4"/></g>')
    s.append('<g id="CallingZD-lightred"><circle cx="1640" cy="560" r="60" fill="url(#glowR)" opacity="0.8"/><circle cx="1640" cy="560" r="15" fill="#ffd2c0"/></g>')
    # an incoming call: the handset trembles and glows, the call key lights
    marks = []
    for (x, y, a) in ((730, 190, -140), (700, 250, -170), (1830, 190, -40), (1860, 250, -10)):
        dx, dy = 40 * math.cos(math.radians(a)), 40 * math.sin(math.radians(a))
        marks.append(path(f"M{I(x)} {I(y)} L{I(x + dx)} {I(y + dy)}", fill="none", stroke="#ffe6b0", stroke_width="9", stroke_linecap="round", stroke_opacity="0.85"))
    s.append('<g id="AnsweringZD">' + "".join(marks) + "</g>")
    s.append('<g id="AnsweringZD-AnswerBtn1"><ellipse cx="1280" cy="276" rx="590" ry="150" fill="url(#halo)"/>'
             + path(pen.smooth([(760, 250), (860, 196), (1000, 214), (1280, 206), (1560, 214), (1700, 196), (1800, 250), (1790, 330), (1680, 360), (1580, 300), (1280, 292), (980, 300), (880, 360), (770, 330)]),
                    fill="none", stroke="#ffe2a0", stroke_width="5", stroke_opacity="0.8") + "</g>")
    x, y = COLS[2], ROWS[3]
    s.append('<g id="AnsweringZD-AnswerBtn2">' + f'<ellipse cx="{x}" cy="{y}" rx="150" ry="110" fill="url(#glowG)" opacity="0.55"/>'
             + path(rrect(x - KW / 2, y - KH / 2, x + KW / 2, y + KH / 2, 22), fill="#8ff0b0", opacity="0.45") + handset_mark(x, y, "#ffffff") + "</g>")
    return "".join(s)


svg = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + DEFS + "</defs>\n"
       + background() + "\n" + keys() + "\n" + overlays() + "\n</svg>\n")
with open(f"{ROOT}/devices/phone.svg", "w", encoding="utf-8") as f:
    f.write(svg)
