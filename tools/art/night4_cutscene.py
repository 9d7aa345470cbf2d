#!/usr/bin/env python3
"""Generates night 4's cut-scene pictures: python3 tools/art/night4_cutscene.py content/art
   level4/cutscene.svg: the opening's red haze, the alarm beacon's light bleeding in from the upper left over
   the black before the terminal wakes; the dark the room falls into when the terminal fails, a hole with arcs
   of the screen's cyan and the alarm's red turning round it, each ring its own picture."""
import sys

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
DEFS = ('<radialGradient id="haze" cx="300" cy="180" r="2300" gradientUnits="userSpaceOnUse">'
        '<stop offset="0" stop-color="#ff3a2a" stop-opacity="0.55"/><stop offset="0.35" stop-color="#ff6a4a" stop-opacity="0.22"/>'
        '<stop offset="1" stop-color="#0a0306" stop-opacity="0"/></radialGradient>'
        '<filter id="grain" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.7" numOctaves="2" seed="41" result="n"/>'
        '<feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.1"/></feComponentTransfer>'
        '<feFlood flood-color="#0a0306"/><feComposite in2="a" operator="in"/></filter>')
import math


def arcs(colour, r, width, count, phase, opacity):
    out = []
    for k in range(count):
        a0 = phase + k * 2 * math.pi / count
        a1 = a0 + 1.1
        x0, y0 = 1280 + r * math.cos(a0), 720 + r * math.sin(a0)
        x1, y1 = 1280 + r * math.cos(a1), 720 + r * math.sin(a1)
        out.append(f'<path d="M{x0:.0f} {y0:.0f}A{r} {r} 0 0 1 {x1:.0f} {y1:.0f}" fill="none" stroke="{colour}" '
                   f'stroke-width="{width}" stroke-linecap="round" stroke-opacity="{opacity}"/>')
    return "".join(out)


DEFS += ('<radialGradient id="hole" cx="1280" cy="720" r="900" gradientUnits="userSpaceOnUse">'
         '<stop offset="0" stop-color="#000000"/><stop offset="0.28" stop-color="#020103"/>'
         '<stop offset="0.5" stop-color="#1a0608" stop-opacity="0.9"/><stop offset="1" stop-color="#0a0306"/></radialGradient>'
         '')
HOLE = ('<g id="黑洞-底"><rect width="2560" height="1440" fill="url(#hole)"/></g>'
        '<g id="黑洞-光1"><rect x="380" y="-180" width="1800" height="1800" fill="#000" opacity="0.01"/>'
        + arcs("#7fd8e8", 520, 14, 3, 0.2, 0.55) + arcs("#ff3a2a", 700, 10, 4, 1.1, 0.4) + "</g>"
        '<g id="黑洞-光2"><rect x="380" y="-180" width="1800" height="1800" fill="#000" opacity="0.01"/>'
        + arcs("#ff6a4a", 380, 8, 2, 2.0, 0.5) + arcs("#7fd8e8", 860, 6, 5, 0.7, 0.3) + "</g>")
BODY = ('<g id="开场-light"><rect width="2560" height="1440" fill="url(#haze)"/>'
        '<rect width="2560" height="1440" fill="#000" filter="url(#grain)" opacity="0.3"/></g>') + HOLE
with open(f"{ROOT}/level4/cutscene.svg", "w", encoding="utf-8") as f:
    f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + DEFS + "</defs>\n" + BODY + "\n</svg>\n")
