#!/usr/bin/env python3
"""Generates the treatment unit's close-up: python3 tools/art/night4_treatment.py content
   art/level4/treatment.svg: the grey unit on the peeled wall, its small screen tracing a slow heartbeat, the
   bottle of pale blue on its hook and the line from it into the unit, the tubes leaving for the bed, and the
   printout that comes out of its slot once the night has failed;
   scenes/level4/qc_closeups.xml: the close-up, its printout (the record's words on the paper) and its exit."""
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import pen  # noqa: E402

pen.R = random.Random(151)
import apparatus as ap  # noqa: E402
from apparatus import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"


def g(name, *parts):
    return f'<g id="{name}">' + "".join(parts) + "</g>"


def body():
    parts = [ap.wall(7), ap.box(420, 180, 1900, 1180, 30),
             path(rrect(520, 280, 1260, 700, 20), fill="#0a0c10"),
             path(rrect(540, 300, 1240, 680, 14), fill="#0c2024"),
             ap.stroke([(560, 520), (720, 520), (760, 420), (800, 620), (840, 500), (880, 520), (1220, 520)], ap.SCREEN, 6, 0.9, 0.6, 30),
             ap.stroke([(560, 620), (1220, 620)], "#2a4a50", 3, 0.8, 0.5, 80),
             # the drip bottle and its line
             path(rrect(1500, 260, 1700, 560, 40), fill="#6fd6ff", opacity="0.5"),
             path(rrect(1500, 380, 1700, 560, 40), fill="#3a9ac8", opacity="0.55"),
             path(rrect(1500, 260, 1700, 560, 40), fill="none", stroke="#dff6fa", stroke_width="5", stroke_opacity="0.6"),
             path(rrect(1570, 220, 1630, 262, 8), fill="#2a2e36"),
             path("M1600 560C1600 640 1480 660 1440 760", fill="none", stroke="#dff6fa", stroke_width="8", stroke_opacity="0.55"),
             # the tubes to the bed
             path("M1900 820C2060 840 2140 980 2300 1100", fill="none", stroke="#c8dce0", stroke_width="22", stroke_opacity="0.7"),
             path("M1900 900C2040 940 2100 1080 2260 1200", fill="none", stroke="#6fd6ff", stroke_width="14", stroke_opacity="0.6"),
             # the printout slot and its keys
             path(rrect(560, 820, 1260, 880, 10), fill="#050607"),
             ap.lamp(1420, 980, 22, "red", "x").replace('<g id="x">', "").replace("</g>", ""),
             ap.plate(900, 1040, 320, 70, "", 30)]
    return g("治疗仪器特写", *parts)


def printout():
    x0, y0, x1, y1 = 600, 850, 1220, 1300
    return g("结尾弹窗", path(pen.wob([(x0, y0), (x1, y0), (x1 + 10, y1), (x0 - 6, y1 + 8)], 3, 60), fill=ap.SHADOW, opacity="0.55", filter="url(#b20)", transform="translate(10 16)"),
             path(pen.wob([(x0, y0), (x1, y0), (x1 + 10, y1), (x0 - 6, y1 + 8)], 3, 60), fill="url(#plateG)"),
             path("".join(f"M{x0 + 30} {y}L{x1 - 30} {y}" for y in range(y0 + 60, y1, 40)), stroke="#8a8478", stroke_width="2", stroke_opacity="0.5"))


with open(f"{ROOT}/art/level4/treatment.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet(body() + "\n" + printout() + "\n" + ap.light(), ap.defs(19)))
S = "level4/treatment.svg"
xml = f'''<?xml version="1.0" encoding="utf-8"?>
<!-- Night 4's own close-ups on wall QC: the treatment unit, whose printout comes out of its slot once the
     night has failed. Written by tools/art/night4_treatment.py with level4/treatment.svg. -->
<fragment>
  <object name="治疗仪器特写" active="false" tag="特写" sheet="{S}#治疗仪器特写">
    <object name="结尾弹窗" active="false" sheet="{S}#结尾弹窗">
      <Image CatchesTaps="false" />
      <object name="字" pos="0,-90" size="560,300"><Label Text="" FontSize="44" Color="#2a211c" HAlign="Left" VAlign="Top" LineSpacing="1.4" /></object>
    </object>
    <object name="光影" sheet="{S}#光影"><Image CatchesTaps="false" /></object>
    <object name="退出特写btn" sheet="ui/closeup.svg#退出"><Button /></object>
  </object>
</fragment>
'''
with open(f"{ROOT}/scenes/level4/qc_closeups.xml", "w", encoding="utf-8") as f:
    f.write(xml)
