#!/usr/bin/env python3
"""Generates the space behind the third photograph: python3 tools/art/apparatus_niche.py content
   art/apparatus/niche.svg: a shallow niche cut into the wall behind the frame, cables running through it, a
   lever switch (down and dark, or thrown up with its small green lamp lit) and a power box with its plate;
   scenes/apparatus/niche.xml: the close-up, which a night includes on wall B."""
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import pen  # noqa: E402

pen.R = random.Random(163)
import apparatus as ap  # noqa: E402
from apparatus import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"


def g(name, *parts):
    return f'<g id="{name}">' + "".join(parts) + "</g>"


def hit(x0, y0, x1, y1):
    return f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="#000" opacity="0.01"/>'


def niche():
    x0, y0, x1, y1 = 520, 160, 2040, 1220
    return g("画框后空间特写", ap.wall(9),
             # the pale patch of unfaded paper the frame left, and the hole inside it
             path(rrect(x0 - 60, y0 - 60, x1 + 60, y1 + 60, 8), fill="#6a4a44", opacity="0.5"),
             path(pen.wob([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], 8, 80), fill="#0e0608"),
             path(pen.wob([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], 8, 80), fill="#000", filter="url(#scorch)", opacity="0.6"),
             path(f"M{x0} {y0}L{x1} {y0}L{x1 - 40} {y0 + 40}L{x0 + 40} {y0 + 40}Z", fill="#2a1216"),
             ap.stroke([(x1 - 2, y0 + 10), (x1 - 2, y1 - 10)], ap.SCREEN, 4, 0.5, 1.5, 80),
             ap.cable([(x0 + 40, 300), (900, 360), (1300, 330), (x1 - 40, 420)], 40),
             ap.cable([(x0 + 40, 1100), (1000, 1040), (1500, 1120), (x1 - 40, 1060)], 34),
             ap.cable([(780, y0 + 40), (800, 700), (760, y1 - 20)], 30),
             # the switch's plate
             path(rrect(760, 500, 1120, 980, 20), fill="url(#panelG)"),
             path(rrect(900, 560, 980, 920, 14), fill="#07080a"))


def lever(name, up):
    cx, cy = 940, 740
    s = -1 if up else 1
    tip = cy + s * 170
    bat = [(cx - 34, cy), (cx - 44, tip), (cx, tip + s * 30), (cx + 44, tip), (cx + 34, cy)]
    parts = [hit(760, 500, 1120, 980),
             path(pen.smooth(bat), fill=ap.SHADOW, opacity="0.6", filter="url(#b8)", transform="translate(8 12)"),
             path(pen.smooth(bat), fill="url(#knobG)"),
             ap.stroke([(cx + 36, cy + s * 20), (cx + 40, tip)], ap.SCREEN, 5, 0.6, 0.6, 40),
             f'<circle cx="{cx}" cy="{cy}" r="50" fill="url(#screwG)"/>']
    if up:
        parts.append(ap.lamp(1060, 560, 22, "green", "x").replace('<g id="x">', "").replace("</g>", ""))
    else:
        parts.append(ap.lamp(1060, 560, 22, "off", "x").replace('<g id="x">', "").replace("</g>", ""))
    return g(name, *parts)


def power_box():
    cx, cy = 1620, 760
    return g("编码输入btn2", hit(cx - 200, cy - 180, cx + 200, cy + 180), ap.box(cx - 180, cy - 160, cx + 180, cy + 160, 20),
             ap.plate(cx, cy - 90, 120, 50, "B", 34), f'<circle cx="{cx + 120}" cy="{cy + 110}" r="14" fill="url(#redOn)"/>',
             f'<circle cx="{cx}" cy="{cy}" r="160" fill="url(#glint)"/>')


with open(f"{ROOT}/art/apparatus/niche.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet("\n".join([niche(), lever("ONBtn-1", False), lever("ONBtn-2", True), power_box(), ap.light()]), ap.defs(18)))
S = "apparatus/niche.svg"
xml = f'''<?xml version="1.0" encoding="utf-8"?>
<!-- The space behind the third photograph, seen close: a niche in the wall with a lever switch, thrown once
     and for good ("1" down, "2" up with its green lamp), and a power box. A night includes it on wall B and
     names its close-up's level. Written by tools/art/apparatus_niche.py. -->
<fragment>
  <object name="画框后空间特写" active="false" tag="特写" sheet="{S}#画框后空间特写">
    <object name="ONBtn" pos="-340,-20" size="380,500">
      <Image Color="#00000000" />
      <Button />
      <object name="1" sheet="{S}#ONBtn-1"><Image CatchesTaps="false" /></object>
      <object name="2" active="false" sheet="{S}#ONBtn-2"><Image CatchesTaps="false" /></object>
    </object>
    <object name="编码输入btn2" sheet="{S}#编码输入btn2"><Button /></object>
    <object name="光影" sheet="{S}#光影"><Image CatchesTaps="false" /></object>
    <object name="退出特写btn" sheet="ui/closeup.svg#退出"><Button /></object>
  </object>
</fragment>
'''
with open(f"{ROOT}/scenes/apparatus/niche.xml", "w", encoding="utf-8") as f:
    f.write(xml)
