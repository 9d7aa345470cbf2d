#!/usr/bin/env python3
"""Generates night 5's brass box close-up: python3 tools/art/night5_box.py content
   art/level5/box.svg: the lid with its seven wells joined by grooves where a vial can slide, one to four pips
   cut beside wells 1 to 4, the selection ring, the four vial tokens at their first places, the catch that
   shows once the vials stand in order, and the inside: a velvet bed with the blue vial's hollow;
   scenes/level5/qa_closeups.xml: the close-up's objects."""
import math
import random
import sys

import pen

pen.R = random.Random(535)
import night5_kit as k  # noqa: E402
from night5_kit import DAWN_L, SHADOW, g, hit, plate, strokes, vine  # noqa: E402
from pen import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"

# Slot k's well on the lid. Grooves join the neighbours a vial can slide between.
WELLS = {1: (640, 880), 2: (1400, 420), 3: (1000, 640), 4: (1400, 880), 5: (1840, 660), 6: (640, 420), 7: (1840, 1100)}
GROOVES = [(1, 3), (1, 6), (3, 6), (2, 3), (2, 4), (3, 4), (4, 5), (4, 7)]
TOKENS = {"text1": (2, "#e6f2f6"), "text2": (4, "#9fd8f0"), "text3": (5, "#5fae6a"), "text4": (1, "#1c3f8a")}


def vial(name, cx, cy, colour):
    return g(name, path(rrect(cx - 44, cy - 70, cx + 44, cy + 96, 28), fill=colour, opacity="0.92"),
             path(rrect(cx - 44, cy - 70, cx + 44, cy + 96, 28), fill="url(#glassG)"),
             path(rrect(cx - 26, cy - 112, cx + 26, cy - 66, 8), fill="url(#brassG)"),
             path(f"M{cx + 30} {cy - 50}L{cx + 30} {cy + 80}", stroke=DAWN_L, stroke_width="5", stroke_opacity="0.6"))


def box():
    body = [k.backdrop("背景", "#2a2430")]
    lid = [plate(360, 200, 2200, 1280, 36, "url(#brassG)"),
           path(rrect(420, 260, 2140, 1220, 26), fill="#3a2c1c"),
           path(rrect(420, 260, 2140, 1220, 26), fill="#000", filter="url(#grainD)", opacity="0.3")]
    for a, b in GROOVES:
        (x0, y0), (x1, y1) = WELLS[a], WELLS[b]
        lid.append(strokes(f"M{x0} {y0}L{x1} {y1}", "#120c08", 56, 0.95))
        lid.append(strokes(f"M{x0} {y0 - 24}L{x1} {y1 - 24}", DAWN_L, 3, 0.25))
    for n, (x, y) in WELLS.items():
        lid.append(f'<circle cx="{x}" cy="{y}" r="128" fill="#120c08"/>')
        lid.append(f'<circle cx="{x}" cy="{y}" r="128" fill="none" stroke="url(#brassG)" stroke-width="12"/>')
        lid.append(f'<circle cx="{x}" cy="{y + 10}" r="104" fill="#2a1f18"/>')
        if n <= 4:
            # the pips: one to four bright dots set in the well's brass rim, on its left where no groove runs
            for i in range(n):
                ang = math.radians(180 + (i - (n - 1) / 2) * 15)
                px, py = x + int(128 * math.cos(ang)), y + int(128 * math.sin(ang))
                lid.append(f'<circle cx="{px}" cy="{py}" r="13" fill="#f2e6cc"/><circle cx="{px}" cy="{py}" r="13" fill="none" stroke="#1a120a" stroke-width="3"/>')
    lid.append(vine([(360, 1280), (420, 1000), (380, 700), (460, 380), (400, 200)], 14, 70, 1.4))
    lid.append(vine([(2200, 240), (2140, 520), (2210, 900)], 12, 70, 1.2, buds=[(2150, 560)]))
    body.append(g("外部", *lid))
    for n, (x, y) in WELLS.items():
        body.append(g(f"外部-slot-{n}", hit(x - 130, y - 130, x + 130, y + 130)))
        body.append(g(f"外部-slot-{n}-选中", f'<circle cx="{x}" cy="{y}" r="140" fill="none" stroke="#c8f0ff" stroke-width="10" stroke-opacity="0.85"/>',
                      f'<circle cx="{x}" cy="{y}" r="150" fill="url(#flowerGlow)" opacity="0.5"/>'))
    for name, (slot, colour) in TOKENS.items():
        x, y = WELLS[slot]
        body.append(vial(name, x, y - 10, colour))
    body.append(g("外部-开启箱子btn", hit(1060, 1080, 1500, 1260), path(rrect(1080, 1110, 1480, 1240, 30), fill="url(#brassG)"),
                  path(rrect(1200, 1140, 1360, 1210, 16), fill="#2a1f18"), f'<circle cx="1280" cy="1175" r="110" fill="url(#warmGlint)"/>'))
    body.append(g("内部", plate(360, 200, 2200, 1280, 36, "url(#brassG)"),
                  path(rrect(440, 280, 2120, 1200, 40), fill="#1c2a5a"),
                  path(rrect(440, 280, 2120, 1200, 40), fill="#000", filter="url(#grainD)", opacity="0.4"),
                  path("M1180 560C1180 500 1380 500 1380 560L1380 980C1380 1040 1180 1040 1180 980Z", fill="#0e1636"),
                  strokes("M480 320L2080 320", DAWN_L, 4, 0.3)))
    body.append(k.exit_tab("退出特写btn"))
    body.append(k.film("膜"))
    k.sheet(f"{ROOT}/art/level5/box.svg", "Night 5's brass box: seven wells and their grooves, the pips of wells 1 to 4, the four vials, the catch and the velvet inside.",
            k.defs(65, 2600), body)


def fragment():
    s = "level5/box.svg"
    slots = []
    for n in WELLS:
        tokens = "".join(f'<object name="{name}" sheet="{s}#{name}"><Image CatchesTaps="false" /></object>'
                         for name, (slot, _) in TOKENS.items() if slot == n)
        slots.append(f'<object name="{n}" sheet="{s}#外部-slot-{n}"><Button />'
                     f'<object name="选中" active="false" sheet="{s}#外部-slot-{n}-选中"><Image CatchesTaps="false" /></object>{tokens}</object>')
    lines = [
        f'<object name="蓝色药剂解密特写" active="false" tag="特写" sheet="{s}#背景">',
        f'  <object name="外部" sheet="{s}#外部"><Image CatchesTaps="false" />',
        '    <object name="slot">' + "".join(slots) + "</object>",
        f'    <object name="开启箱子btn" active="false" sheet="{s}#外部-开启箱子btn"><Button /></object>',
        "  </object>",
        f'  <object name="内部" active="false" sheet="{s}#内部"><Image />',
        '    <include file="framework/item.xml" name="蓝色药剂1" tag="yeti"><patch path="." pos="0,-50" size="200,480"><Image Picture="image/互动道具/level5/蓝色药剂1" /></patch><patch path="名称/Text"><Label Text="蓝色药剂" /></patch></include>',
        "  </object>",
        f'  <object name="膜" sheet="{s}#膜"><Image CatchesTaps="false" /></object>',
        f'  <object name="退出特写btn" sheet="{s}#退出特写btn"><Button /></object>',
        "</object>"]
    with open(f"{ROOT}/scenes/level5/qa_closeups.xml", "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n'
                "<!-- Night 5's close-up on wall QA: the brass box on the bookcase. Each slot is a button whose child 0 is its\n"
                "     selection ring and whose child 1, when there is one, is the vial standing in it; the vials start at\n"
                "     slots 1, 2, 4 and 5, and the catch shows once slots 1 to 4 hold them in the culture record's order.\n"
                "     Pictures in level5/box.svg. -->\n<fragment>\n")
        f.write("\n".join("  " + x for x in lines) + "\n</fragment>\n")


if __name__ == "__main__":
    box()
    fragment()
