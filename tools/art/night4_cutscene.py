#!/usr/bin/env python3
"""Generates night 4's cut-scene pictures: python3 tools/art/night4_cutscene.py content/art
   level4/cutscene.svg: the opening's red haze, the alarm beacon's light bleeding in from the upper left over
   the black before the terminal wakes."""
import sys

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
DEFS = ('<radialGradient id="haze" cx="300" cy="180" r="2300" gradientUnits="userSpaceOnUse">'
        '<stop offset="0" stop-color="#ff3a2a" stop-opacity="0.55"/><stop offset="0.35" stop-color="#ff6a4a" stop-opacity="0.22"/>'
        '<stop offset="1" stop-color="#0a0306" stop-opacity="0"/></radialGradient>'
        '<filter id="grain" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.7" numOctaves="2" seed="41" result="n"/>'
        '<feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.1"/></feComponentTransfer>'
        '<feFlood flood-color="#0a0306"/><feComposite in2="a" operator="in"/></filter>')
BODY = ('<g id="开场-light"><rect width="2560" height="1440" fill="url(#haze)"/>'
        '<rect width="2560" height="1440" fill="#000" filter="url(#grain)" opacity="0.3"/></g>')
with open(f"{ROOT}/level4/cutscene.svg", "w", encoding="utf-8") as f:
    f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + DEFS + "</defs>\n" + BODY + "\n</svg>\n")
