#!/usr/bin/env python3
"""Generates the lacquered box's close-up: python3 tools/art/apparatus_box.py content/art
   apparatus/tokenbox.svg: a black-and-cinnabar lacquer box on the bookcase's shelf, seen from above. Its lid is
   cut with eight round wells joined by grooves: a token slides only along a groove into the empty well next to
   it. The brass tokens, the ring of the chosen well, the brass catch on the lid's right edge that shows once the tokens stand in order, and the
   open box with its velvet bed are each their own picture. The wells stand in three rows (1 2 3, 4 5, 6 7 8),
   and the grooves are the lock's neighbours, so what can move where is what the lid shows."""
import random
import sys

import pen

pen.R = random.Random(79)
import apparatus as ap  # noqa: E402
from apparatus import path, rrect  # noqa: E402
from digits import digit  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
LID = (420, 150, 2140, 1230)
WELLS = {1: (820, 400), 2: (1280, 400), 3: (1740, 400), 4: (1050, 690), 5: (1510, 690),
         6: (820, 980), 7: (1280, 980), 8: (1740, 980)}
GROOVES = [(1, 2), (2, 3), (1, 4), (2, 4), (2, 5), (3, 5), (4, 5), (4, 6), (4, 7), (5, 7), (5, 8), (6, 7), (7, 8)]
R_WELL = 100

EXTRA_DEFS = """
<linearGradient id="lacquer" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#2a0e10"/><stop offset="0.5" stop-color="#160608"/><stop offset="1" stop-color="#080204"/></linearGradient>
<linearGradient id="cinnabar" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#b8382a"/><stop offset="0.6" stop-color="#8a2218"/><stop offset="1" stop-color="#3a0c08"/></linearGradient>
<linearGradient id="shelf" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a2420"/><stop offset="1" stop-color="#120808"/></linearGradient>
<radialGradient id="wellG" cx="0.45" cy="0.4" r="0.65"><stop offset="0" stop-color="#020102"/><stop offset="0.8" stop-color="#0e0406"/><stop offset="1" stop-color="#2a0e10"/></radialGradient>
<radialGradient id="brassT" cx="0.38" cy="0.32" r="0.72"><stop offset="0" stop-color="#f0d8a0"/><stop offset="0.45" stop-color="#c8a060"/><stop offset="1" stop-color="#4a3418"/></radialGradient>
<radialGradient id="velvet" cx="0.5" cy="0.45" r="0.7"><stop offset="0" stop-color="#2a4a7a"/><stop offset="1" stop-color="#0a1428"/></radialGradient>
"""


def background():
    x0, y0, x1, y1 = LID
    g = ['<g id="背景">', ap.wall(3),
         # the shelf board the box stands on, seen from above, and the bookcase's dark sides
         path(rrect(180, 1080, 2380, 1440, 4), fill="url(#shelf)"),
         ap.stroke([(180, 1082), (2380, 1082)], ap.SCREEN, 3, 0.35, 1.0, 120),
         path(rrect(x0 + 30, y0 + 40, x1 + 40, y1 + 50, 40), fill=ap.SHADOW, opacity="0.75", filter="url(#b40)"),
         path(rrect(x0, y0, x1, y1, 40), fill="url(#lacquer)"),
         path(rrect(x0 + 40, y0 + 40, x1 - 40, y1 - 40, 28), fill="none", stroke="url(#cinnabar)", stroke_width="22"),
         path(rrect(x0 + 40, y0 + 40, x1 - 40, y1 - 40, 28), fill="none", stroke="#e6cc90", stroke_width="3", stroke_opacity="0.5"),
         ap.stroke([(x0 + 60, y0 + 4), (x1 - 60, y0 + 4)], ap.SCREEN, 4, 0.45, 1.0, 120),
         ap.stroke([(x1 - 3, y0 + 60), (x1 - 3, y1 - 60)], ap.SCREEN, 5, 0.5, 1.0, 120),
         ap.stroke([(x0 + 3, y0 + 60), (x0 + 3, y1 - 60)], ap.GLOW, 4, 0.4, 1.0, 120)]
    # the grooves between neighbouring wells, cut through the lacquer into the red beneath
    for a, b in GROOVES:
        pa, pb = WELLS[a], WELLS[b]
        g.append(path(f"M{pa[0]} {pa[1]}L{pb[0]} {pb[1]}", stroke="#3a0c08", stroke_width="64", stroke_linecap="round"))
        g.append(path(f"M{pa[0]} {pa[1]}L{pb[0]} {pb[1]}", stroke="#050102", stroke_width="44", stroke_linecap="round"))
        g.append(path(f"M{pa[0]} {pa[1] - 20}L{pb[0]} {pb[1] - 20}", stroke="#b8382a", stroke_width="3", stroke_opacity="0.4"))
    # the catch's hasp on the front edge, dull while locked
    g.append(path(rrect(2100, 610, 2180, 770, 14), fill="#4a3418"))
    g.append(path(rrect(2115, 630, 2165, 750, 10), fill="#1a1008"))
    # small numbers beside each well, in gold, as on a game board
    for k, (x, y) in WELLS.items():
        g.append(digit(str(k), x - 130, y - 90, 44, "#c8a060"))
    g.append("</g>")
    return "".join(g)


def well(k):
    x, y = WELLS[k]
    return (f'<g id="slot-{k}">' + f'<circle cx="{x}" cy="{y}" r="{R_WELL + 14}" fill="#3a0c08"/>'
            + f'<circle cx="{x}" cy="{y}" r="{R_WELL}" fill="url(#wellG)"/>'
            + path(f"M{x - 70} {y + 72}A{R_WELL} {R_WELL} 0 0 0 {x + 70} {y + 72}", fill="none", stroke=ap.SCREEN, stroke_width="4", stroke_opacity="0.35")
            + path(f"M{x - 84} {y - 56}A{R_WELL} {R_WELL} 0 0 1 {x + 60} {y - 80}", fill="none", stroke=ap.SHADOW, stroke_width="10", stroke_opacity="0.8")
            + "</g>")


def ring():
    x, y = WELLS[1]
    return (f'<g id="选中"><circle cx="{x}" cy="{y}" r="{R_WELL + 30}" fill="none" stroke="#7fd8e8" stroke-width="12" stroke-opacity="0.85"/>'
            f'<circle cx="{x}" cy="{y}" r="{R_WELL + 46}" fill="none" stroke="#7fd8e8" stroke-width="18" stroke-opacity="0.25"/></g>')


def token():
    """A brass token, its face sunk a little to take the painted character; drawn in well 1, moved by the scene."""
    x, y = WELLS[1]
    return (f'<g id="子"><circle cx="{x + 6}" cy="{y + 12}" r="86" fill="{ap.SHADOW}" opacity="0.7" filter="url(#b8)"/>'
            + f'<circle cx="{x}" cy="{y}" r="86" fill="url(#brassT)"/>'
            + f'<circle cx="{x}" cy="{y}" r="68" fill="#d8bc80"/>'
            + f'<circle cx="{x}" cy="{y}" r="68" fill="none" stroke="#6a4a20" stroke-width="5"/>'
            + path(f"M{x + 30} {y - 76}A86 86 0 0 1 {x + 82} {y - 20}", fill="none", stroke=ap.SCREEN, stroke_width="5", stroke_opacity="0.6")
            + f'<circle cx="{x - 36}" cy="{y - 40}" r="16" fill="#fff" opacity="0.35"/></g>')


def catch():
    """The brass catch on the lid's right edge, sprung and glinting: tap it to lift the lid."""
    return ('<g id="开启箱子btn">' + path(rrect(2050, 580, 2230, 800, 20), fill="#000", opacity="0.01")
            + '<circle cx="2140" cy="690" r="110" fill="url(#glint)"/>'
            + path(rrect(2100, 610, 2180, 770, 14), fill="url(#brassT)")
            + path(rrect(2122, 650, 2158, 730, 10), fill="#3a2410")
            + ap.stroke([(2176, 620), (2176, 760)], ap.SCREEN, 4, 0.6, 0.5, 40) + "</g>")


def inside():
    """The lid off: the box's velvet bed, a hollow the shape of a small bottle, the lid's red inside leaning behind."""
    x0, y0, x1, y1 = LID
    return ('<g id="内部">' + path(rrect(x0, y0, x1, y1, 40), fill="url(#lacquer)")
            + path(rrect(x0 + 40, y0 + 40, x1 - 40, y1 - 40, 28), fill="url(#cinnabar)")
            + path(rrect(x0 + 110, y0 + 110, x1 - 110, y1 - 110, 20), fill="url(#velvet)")
            + path(rrect(x0 + 110, y0 + 110, x1 - 110, y1 - 110, 20), fill="#000", filter="url(#rubber)", opacity="0.4")
            + path(rrect(1180, 500, 1380, 900, 60), fill="#050a18", opacity="0.8")
            + ap.stroke([(x0 + 120, y0 + 114), (x1 - 120, y0 + 114)], "#02050c", 20, 0.6, 2, 100)
            + ap.stroke([(x1 - 3, y0 + 60), (x1 - 3, y1 - 60)], ap.SCREEN, 5, 0.5, 1.0, 120) + "</g>")


body = "\n".join([background()] + [well(k) for k in WELLS] + [ring(), token(), catch(), inside(), ap.light()])
with open(f"{ROOT}/apparatus/tokenbox.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet(body, ap.defs(14) + EXTRA_DEFS))
