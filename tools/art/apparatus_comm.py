#!/usr/bin/env python3
"""Generates the communication set's close-up: python3 tools/art/apparatus_comm.py content/art
   apparatus/comm.svg: a grey wall set on the peeled wall, a speaker grille either side, three round knobs on
   dials marked every sixth of a turn (the top mark heavier), the lamp between red and green, and the nameplate:
   an aerial and the relay's frequency, 101.1. Each knob is drawn pointing up and centred in its own picture, so
   that it turns about its middle."""
import random
import sys

import pen

pen.R = random.Random(73)
import apparatus as ap  # noqa: E402
from apparatus import path, rrect  # noqa: E402
from digits import digit  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
BOX = (480, 190, 2080, 1170)
KNOBS = [(820, 720), (1280, 720), (1740, 720)]


def grille(x0, y0, x1, y1):
    g = [path(rrect(x0, y0, x1, y1, 16), fill="#101216"),
         path(rrect(x0, y0, x1, y1, 16), fill="none", stroke="#050607", stroke_width="6")]
    for y in range(y0 + 24, y1 - 10, 26):
        g.append(ap.stroke([(x0 + 20, y), (x1 - 20, y)], "#2a2e36", 8, 0.9, 1.0, 80))
    g.append(ap.stroke([(x1 - 4, y0 + 16), (x1 - 4, y1 - 16)], ap.SCREEN, 3, 0.4, 0.6, 80))
    return "".join(g)


def aerial(cx, cy, colour):
    """A mast with three arcs of signal, as a plate mark."""
    return "".join([ap.stroke([(cx, cy + 40), (cx, cy - 30)], colour, 9, 1.0, 0.6, 20),
                    ap.stroke([(cx - 22, cy + 40), (cx, cy - 10), (cx + 22, cy + 40)], colour, 7, 1.0, 0.6, 20),
                    path(f"M{cx - 26} {cy - 52}Q{cx} {cy - 74} {cx + 26} {cy - 52}", fill="none", stroke=colour, stroke_width="7", stroke_linecap="round"),
                    path(f"M{cx - 44} {cy - 64}Q{cx} {cy - 100} {cx + 44} {cy - 64}", fill="none", stroke=colour, stroke_width="7", stroke_linecap="round", stroke_opacity="0.7")])


def background():
    x0, y0, x1, y1 = BOX
    g = ['<g id="背景">', ap.wall(2), ap.box(x0, y0, x1, y1),
         grille(560, 970, 1000, 1120), grille(1560, 970, 2000, 1120)]
    for x in (640, 1920):
        g.append(ap.cable([(x, 130), (x + 4, 190)], 40))
        g.append(path(rrect(x - 36, y0 - 8, x + 36, y0 + 30, 8), fill="#0e0f12"))
    # the nameplate: an aerial, then 101.1
    cx, cy = 1280, 320
    g.append(path(rrect(cx - 300 + 8, cy - 70 + 12, cx + 300 + 12, cy + 70 + 16, 12), fill=ap.SHADOW, opacity="0.6", filter="url(#b8)"))
    g.append(path(rrect(cx - 300, cy - 70, cx + 300, cy + 70, 12), fill="url(#plateG)"))
    g.append(path(rrect(cx - 300, cy - 70, cx + 300, cy + 70, 12), fill="none", stroke="#4a463e", stroke_width="4"))
    g.append(aerial(cx - 200, cy + 10, "#1e1a18"))
    for k, ch in enumerate("101"):
        g.append(digit(ch, cx - 80 + k * 70, cy, 90, "#1e1a18"))
    g.append(f'<circle cx="{cx + 110}" cy="{cy + 40}" r="8" fill="#1e1a18"/>')
    g.append(digit("1", cx + 170, cy, 90, "#1e1a18"))
    g.append(ap.stroke([(cx + 200, cy - 64), (cx + 286, cy - 64)], "#fff", 3, 0.5, 0.4, 60))
    # each knob's dial: six marks a sixth of a turn apart, the top one heavier, on a pale ring
    for kx, ky in KNOBS:
        g.append(f'<circle cx="{kx + 10}" cy="{ky + 16}" r="218" fill="{ap.SHADOW}" opacity="0.5" filter="url(#b20)"/>')
        g.append(f'<circle cx="{kx}" cy="{ky}" r="212" fill="url(#plateG)"/>')
        g.append(f'<circle cx="{kx}" cy="{ky}" r="212" fill="#000" filter="url(#steel)" opacity="0.25"/>')
        for deg in range(0, 360, 60):
            a, b = ap.polar(kx, ky, 204, deg), ap.polar(kx, ky, 172 if deg else 160, deg)
            g.append(ap.stroke([a, b], "#1e1a18", 16 if deg == 0 else 9, 1.0, 0.4, 30))
        g.append(ap.stroke([ap.polar(kx, ky, 214, 20), ap.polar(kx, ky, 214, 70)], ap.SCREEN, 4, 0.5, 0.5, 30))
    g.append("</g>")
    return "".join(g)


def knob(name, cx, cy):
    g = [f'<g id="{name}">', f'<circle cx="{cx}" cy="{cy}" r="168" fill="#000" opacity="0.01"/>',
         f'<circle cx="{cx}" cy="{cy + 8}" r="150" fill="{ap.SHADOW}" opacity="0.6" filter="url(#b8)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="146" fill="url(#knobG)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="146" fill="#000" filter="url(#rubber)" opacity="0.45"/>']
    ridges = "".join(f"M{pen.I(ap.polar(cx, cy, 146, d)[0])} {pen.I(ap.polar(cx, cy, 146, d)[1])}"
                     f"L{pen.I(ap.polar(cx, cy, 128, d)[0])} {pen.I(ap.polar(cx, cy, 128, d)[1])}" for d in range(0, 360, 12))
    g.append(path(ridges, fill="none", stroke="#050607", stroke_width="5", stroke_opacity="0.7"))
    g.append(f'<circle cx="{cx}" cy="{cy}" r="112" fill="url(#knobG)"/>')
    g.append(ap.stroke([(cx, cy - 18), (cx, cy - 126)], "#efe9dc", 16, 0.95, 0.6, 30))
    g.append(path(f"M{cx + 60} {cy - 126}A140 140 0 0 1 {cx + 140} {cy - 20}", fill="none", stroke=ap.SCREEN, stroke_width="5", stroke_opacity="0.6"))
    g.append(f'<circle cx="{cx + 40}" cy="{cy - 50}" r="46" fill="url(#glint)"/>')
    g.append("</g>")
    return "".join(g)


body = "\n".join([background()] + [knob(f"旋钮{k}", x, y) for k, (x, y) in enumerate(KNOBS, 1)]
                 + [ap.lamp(1280, 990, 40, "red", "light1"), ap.lamp(1280, 990, 40, "green", "light2"), ap.light()])
with open(f"{ROOT}/apparatus/comm.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet(body, ap.defs(13)))
