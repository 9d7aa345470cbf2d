#!/usr/bin/env python3
"""Generates the power boxes' close-up: python3 tools/art/apparatus_encoder.py content
   art/apparatus/encoder.svg: a power box of the apparatus opened on the peeled wall: its plate (the wall's
   letter, A to D), a small display window and its four states (idle grey, waiting red with a pulsing input mark,
   wrong with a red cross, right with a green tick), an upper row of four selector keys and a lower row of three,
   each with the amber mark it shows when chosen;
   scenes/apparatus/encoder.xml: the panel, which a night includes once per box and names."""
import random
import sys

import pen

pen.R = random.Random(137)
import apparatus as ap  # noqa: E402
from apparatus import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"
BOX = (640, 150, 1920, 1200)
WINDOW = (980, 290, 1580, 560)
ROW1 = [(800 + 320 * k, 740) for k in range(4)]
ROW2 = [(960 + 320 * k, 980) for k in range(3)]
KEY = 150


def g(name, *parts):
    return f'<g id="{name}">' + "".join(parts) + "</g>"


def background():
    x0, y0, x1, y1 = BOX
    wx0, wy0, wx1, wy1 = WINDOW
    return g("背景", ap.wall(5), ap.box(x0, y0, x1, y1, 30),
             path(rrect(wx0 - 20, wy0 - 20, wx1 + 20, wy1 + 20, 20), fill="#0a0b0e"),
             path(rrect(wx0, wy0, wx1, wy1, 14), fill="#101418"),
             ap.cable([(700, 1150), (640, 1300), (600, 1440)], 44), ap.cable([(1860, 1150), (1920, 1300), (1960, 1440)], 40),
             # the two rows' rails
             path(rrect(660, 640, 1900, 840, 20), fill="#16181e", opacity="0.9"),
             path(rrect(820, 880, 1740, 1080, 20), fill="#16181e", opacity="0.9"))


def plates():
    return "".join(g(f"牌-{w}", ap.plate(1280, 220, 200, 80, w, 54)) for w in "ABCD")


def displays():
    wx0, wy0, wx1, wy1 = WINDOW
    cx, cy = (wx0 + wx1) // 2, (wy0 + wy1) // 2
    glass = f'<rect x="{wx0}" y="{wy0}" width="{wx1 - wx0}" height="{wy1 - wy0}" rx="14" '
    idle = g("text1", glass + 'fill="#2a3036"/>', ap.stroke([(cx - 160, cy), (cx + 160, cy)], "#4a525a", 10, 0.9, 1, 60))
    wait = g("text2", glass + 'fill="#5a0c08"/>', f'<circle cx="{cx}" cy="{cy}" r="150" fill="url(#redGlow)"/>',
             # the input mark: a key pressed down, an arrow onto it
             path(rrect(cx - 70, cy + 10, cx + 70, cy + 80, 12), fill="none", stroke="#ff8a6a", stroke_width="9"),
             ap.stroke([(cx, cy - 100), (cx, cy - 10)], "#ff8a6a", 10, 1, 0.5, 30),
             ap.stroke([(cx - 30, cy - 40), (cx, cy - 8), (cx + 30, cy - 40)], "#ff8a6a", 10, 1, 0.5, 30))
    wrong = g("text3", glass + 'fill="#3a0604"/>', ap.stroke([(cx - 70, cy - 70), (cx + 70, cy + 70)], "#ff3a2a", 18, 1, 1, 30),
              ap.stroke([(cx + 70, cy - 70), (cx - 70, cy + 70)], "#ff3a2a", 18, 1, 1, 30))
    right = g("text4", glass + 'fill="#0a2a18"/>', f'<circle cx="{cx}" cy="{cy}" r="150" fill="url(#greenGlow)"/>',
              ap.stroke([(cx - 80, cy), (cx - 20, cy + 60), (cx + 90, cy - 70)], "#5ad88a", 18, 1, 1, 30))
    return idle + wait + wrong + right


def key(name, cx, cy):
    r = KEY // 2
    return g(name, f'<rect x="{cx - 90}" y="{cy - 90}" width="180" height="180" fill="#000" opacity="0.01"/>',
             path(rrect(cx - r + 8, cy - r + 12, cx + r + 12, cy + r + 16, 14), fill=ap.SHADOW, opacity="0.7", filter="url(#b8)"),
             path(rrect(cx - r, cy - r, cx + r, cy + r, 14), fill="url(#knobG)"),
             path(rrect(cx - r + 10, cy - r + 10, cx + r - 10, cy + r - 10, 10), fill="#2a2e36"),
             ap.stroke([(cx + r - 2, cy - r + 10), (cx + r - 2, cy + r - 10)], ap.SCREEN, 4, 0.6, 0.5, 30),
             ap.stroke([(cx - r + 10, cy - r + 2), (cx + r - 10, cy - r + 2)], ap.SCREEN, 3, 0.4, 0.5, 30))


def key_mark(name, cx, cy):
    return g(name, f'<circle cx="{cx}" cy="{cy}" r="90" fill="url(#amberGlow)"/>',
             path(rrect(cx - 60, cy - 60, cx + 60, cy + 60, 12), fill="url(#amberG)"))


EXTRA = ('<radialGradient id="amberGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.6"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>'
         '<linearGradient id="amberG" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd890"/><stop offset="1" stop-color="#c87a1a"/></linearGradient>')

body = [background(), plates(), displays()]
body += [key(f"按钮组-1-{k}", x, y) + key_mark(f"按钮组-1-{k}-亮", x, y) for k, (x, y) in enumerate(ROW1, 1)]
body += [key(f"按钮组-2-{k}", x, y) + key_mark(f"按钮组-2-{k}-亮", x, y) for k, (x, y) in enumerate(ROW2, 1)]
body.append(ap.light())
with open(f"{ROOT}/art/apparatus/encoder.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet("\n".join(body), ap.defs(17) + EXTRA))

S = "apparatus/encoder.svg"


def row(r, n):
    return (f'    <object name="{r}">\n' + "".join(
        f'      <object name="{k}" sheet="{S}#按钮组-{r}-{k}"><Button /><object name="亮" active="false" sheet="{S}#按钮组-{r}-{k}-亮"><Image CatchesTaps="false" /></object></object>\n'
        for k in range(1, n + 1)) + "    </object>\n")


xml = ('<?xml version="1.0" encoding="utf-8"?>\n'
       '<!-- A power box of the apparatus, seen close: its plate names its wall; the display is idle (text1), waiting\n'
       '     (text2), wrong (text3) or right (text4); an upper row of four keys and a lower row of three, each key\'s\n'
       '     child 0 the mark it shows when chosen. A night includes it once per box, names it, sets its plate and\n'
       '     gives it its panel component. Written by tools/art/apparatus_encoder.py. -->\n'
       '<fragment>\n'
       f'  <object name="编码输入特写" active="false" tag="特写" sheet="{S}#背景">\n'
       f'    <object name="牌" sheet="{S}#牌-A"><Image CatchesTaps="false" /></object>\n'
       + "".join(f'    <object name="text{k}"{"" if k == 1 else " active=" + chr(34) + "false" + chr(34)} sheet="{S}#text{k}"><Image CatchesTaps="false" /></object>\n' for k in range(1, 5))
       + '    <object name="按钮组">\n' + row(1, 4).replace("\n    ", "\n      ").replace("    <object name=\"1\">", "      <object name=\"1\">", 1)
       + row(2, 3).replace("\n    ", "\n      ").replace("    <object name=\"2\">", "      <object name=\"2\">", 1) + '    </object>\n'
       f'    <object name="光影" sheet="{S}#光影"><Image CatchesTaps="false" /></object>\n'
       '    <object name="退出特写btn" sheet="ui/closeup.svg#退出"><Button /></object>\n'
       '  </object>\n</fragment>\n')
with open(f"{ROOT}/scenes/apparatus/encoder.xml", "w", encoding="utf-8") as f:
    f.write(xml)
