#!/usr/bin/env python3
"""Generates night 4's two pages pinned on the whiteboard: python3 tools/art/night4_whiteboard.py content
   art/level4/whiteboard.svg: the pages' paper, pins and ink drawings (no words);
   scenes/level4/qa_whiteboard.xml: the pages as objects, with every word and figure a label on the drawing.
   Page 1, the circuit: a battery, the main switch C-2-4, and seven branches, each through the switches its
   current needs (panel and switch, or knob and setting) to a lamp marked with its volts; branch D also passes the
   lever inside a picture frame, the power switch behind the third photograph. Page 2, the recipes: what goes into
   the instrument, on which mode and value, and what comes out; and under them two clock faces, short and long
   hands at twelve and the red one at two (the sprout) and at four (the withered root)."""
import random
import sys

import pen
from pen import path, rrect

pen.R = random.Random(97)
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"
PAGE = (470, 200, 2090, 1130)
INK = "#1d1a18"
RED = "#8a2218"
BRASS = "#b08a48"
LABEL_INK = "#1d1a18e6"
LABEL_RED = "#8a2218f0"

BRANCHES = [("A", "60", ["A-I", "D-1-1", "D-1-3", "C-2-2"]),
            ("B", "20", ["C-2-2"]),
            ("C", "40", ["D-1-4", "C-2-2", "D-1-1"]),
            ("D", "5", ["B-II", "C-1-1", "C-1-4", "C-2-1", "frame"]),
            ("E", "20", ["C-1-2", "C-1-4", "C-2-1"]),
            ("F", "50", ["A-II", "B-I", "D-2-2", "D-2-4", "C-2-3"]),
            ("G", "30", ["D-2-1", "D-2-4", "C-2-3"])]
ROWS = [380 + 108 * k for k in range(7)]
SWITCH_X = [1010, 1180, 1350, 1520, 1690]
BUS_L, BUS_R, BAT_X = 880, 1970, 640

DEFS = "\n".join([
    pen.noise_filter("fibre", "0.04 0.9", 7, "#8a7a60", 3, -1.5, region='x="0" y="0" width="100%" height="100%"'),
    pen.blur_filter("b12", 12, 50),
    '<linearGradient id="paperG" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e2dacb"/><stop offset="0.6" stop-color="#cfc6b4"/><stop offset="1" stop-color="#a89e8a"/></linearGradient>',
    '<radialGradient id="pinG" cx="0.35" cy="0.3" r="0.7"><stop offset="0" stop-color="#ff8a6a"/><stop offset="0.5" stop-color="#c0301e"/><stop offset="1" stop-color="#4a0a06"/></radialGradient>',
])


def ink(pts, w=7, colour=INK, amp=1.2, step=50):
    return path(pen.wob(pts, amp, step, closed=False), fill="none", stroke=colour, stroke_width=w,
                stroke_linecap="round", stroke_linejoin="round", stroke_opacity="0.92")


def paper():
    x0, y0, x1, y1 = PAGE
    edge = pen.wob([(x0, y0), (x1, y0 + 6), (x1 - 4, y1), (x0 + 6, y1 - 4)], 3, 90)
    g = [path(edge, fill="#02050c", opacity="0.55", filter="url(#b12)", transform="translate(14 18)"),
         path(edge, fill="url(#paperG)"), path(edge, fill="#000", filter="url(#fibre)", opacity="0.35"),
         # the top right corner curls away from the board
         path(f"M{x1 - 120} {y0 + 3}Q{x1 - 30} {y0 + 20} {x1} {y0 + 110}L{x1 - 40} {y0 + 70}Z", fill="#b8ae98"),
         ink([(x1 - 118, y0 + 4), (x1 - 40, y0 + 70)], 3, "#6a6050")]
    for cx in (x0 + 60, x1 - 160):
        g.append(f'<circle cx="{cx + 6}" cy="{y0 + 44}" r="22" fill="#02050c" opacity="0.5" filter="url(#b12)"/>')
        g.append(f'<circle cx="{cx}" cy="{y0 + 36}" r="20" fill="url(#pinG)"/>')
        g.append(f'<circle cx="{cx - 6}" cy="{y0 + 30}" r="5" fill="#fff" opacity="0.6"/>')
    return "".join(g)


def switch(x, y):
    """An open switch on the line: the wire breaks, a short blade rises from its left contact."""
    return (f'<circle cx="{x - 34}" cy="{y}" r="7" fill="{INK}"/><circle cx="{x + 34}" cy="{y}" r="7" fill="none" stroke="{INK}" stroke-width="5"/>'
            + ink([(x - 34, y), (x + 30, y - 30)], 6))


def frame_switch(x, y):
    """The power switch behind the photograph: a little picture frame with a lever inside it."""
    return (path(rrect(x - 46, y - 56, x + 46, y + 40, 4), fill="none", stroke=INK, stroke_width="6")
            + path(rrect(x - 32, y - 42, x + 32, y + 26, 2), fill="none", stroke=INK, stroke_width="3")
            + ink([(x - 10, y + 16), (x + 14, y - 30)], 7) + f'<circle cx="{x - 10}" cy="{y + 16}" r="7" fill="{INK}"/>')


def lamp(x, y):
    return (f'<circle cx="{x}" cy="{y}" r="24" fill="none" stroke="{RED}" stroke-width="6"/>'
            + ink([(x - 16, y - 16), (x + 16, y + 16)], 5, RED) + ink([(x + 16, y - 16), (x - 16, y + 16)], 5, RED))


def page1():
    g = ['<g id="关卡4-1">', paper()]
    top, bottom = 300, 1090
    # battery, main line with its switch, the two buses and the return
    g.append(ink([(BAT_X, 640), (BAT_X, top), (BUS_L, top), (BUS_L, ROWS[-1])], 7))
    g.append(ink([(BUS_R, ROWS[0]), (BUS_R, bottom), (BAT_X, bottom), (BAT_X, 720)], 7))
    g.append(ink([(BAT_X - 50, 640), (BAT_X + 50, 640)], 9))
    g.append(ink([(BAT_X - 28, 672), (BAT_X + 28, 672)], 14))
    g.append(ink([(BAT_X - 50, 704), (BAT_X + 50, 704)], 9))
    g.append(ink([(BAT_X - 28, 736), (BAT_X + 28, 736)], 14))
    g.append(path(f"M{BAT_X} 720L{BAT_X} 736", stroke=INK, stroke_width="7"))
    g.append(switch(760, top).replace("<circle", "<circle", 1))
    for (name, volts, parts), y in zip(BRANCHES, ROWS):
        g.append(ink([(BUS_L, y), (BUS_R, y)], 5, INK, 1.0, 80))
        for x, part in zip(SWITCH_X, parts):
            g.append(path(f"M{x - 40} {y}L{x + 40} {y}", stroke="#d8d0c0", stroke_width="12"))
            g.append(frame_switch(x, y) if part == "frame" else switch(x, y))
        g.append(path(f"M1840 {y}L1880 {y}", stroke="#d8d0c0", stroke_width="12"))
        g.append(lamp(1860, y))
    g.append("</g>")
    return "".join(g)


def clock(cx, cy, red_hour):
    """A small clock face: short brass and long dark hands both at twelve, the thin red one at red_hour."""
    import math
    a = math.radians(red_hour * 30)
    g = [f'<circle cx="{cx}" cy="{cy}" r="66" fill="#ece6d8" stroke="{INK}" stroke-width="6"/>']
    for h in range(12):
        b = math.radians(h * 30)
        r0 = 52 if h % 3 else 46
        g.append(path(f"M{int(cx + r0 * math.sin(b))} {int(cy - r0 * math.cos(b))}L{int(cx + 60 * math.sin(b))} {int(cy - 60 * math.cos(b))}", stroke=INK, stroke_width="4"))
    g.append(ink([(cx, cy), (cx, cy - 52)], 8, INK))
    g.append(ink([(cx + 3, cy), (cx + 3, cy - 34)], 12, BRASS))
    g.append(ink([(cx, cy), (int(cx + 54 * math.sin(a)), int(cy - 54 * math.cos(a)))], 4, RED))
    g.append(f'<circle cx="{cx}" cy="{cy}" r="7" fill="{INK}"/>')
    return "".join(g)


RECIPES = [(["蓝色药剂"], "模式三", "60", "提纯药剂"),
           (["提纯药剂", "有机催化剂"], "模式一", "120", "化合物 I"),
           (["幼芽", "枯萎根茎"], "模式一", "60", "植物组织液"),
           (["混合组织液"], "模式二", "15k", "化合物 II")]
RECIPE_Y = [350, 520, 690, 860]


def page2():
    g = ['<g id="关卡4-2">', paper()]
    for y in RECIPE_Y:
        g.append(ink([(1060, y), (1130, y)], 6))
        g.append(ink([(1112, y - 16), (1132, y), (1112, y + 16)], 6))
        g.append(path(rrect(1150, y - 60, 1450, y + 60, 18), fill="none", stroke=INK, stroke_width="6"))
        g.append(ink([(1470, y), (1540, y)], 6))
        g.append(ink([(1522, y - 16), (1542, y), (1522, y + 16)], 6))
        # a flask doodle by the product
        g.append(ink([(1570, y - 40), (1570, y - 14), (1548, y + 30), (1612, y + 30), (1590, y - 14), (1590, y - 40)], 5))
    g.append(ink([(560, 960), (2020, 960)], 3, "#6a6050", 2, 100))
    g.append(clock(640, 1050, 2))
    g.append(clock(1240, 1050, 4))
    g.append("</g>")
    return "".join(g)


def lab(name, x, y, w, h, text, fs, colour, align="Center"):
    return (f'<object name="{name}" pos="{x - 1280},{720 - y}" size="{w},{h}"><Label Text="{text}" FontSize="{fs}" '
            f'Color="{colour}" HAlign="{align}" VAlign="Middle" WordWrap="false" /></object>')


def page1_labels():
    out = [lab("题", 1120, 250, 500, 80, "电路图", 60, LABEL_INK),
           lab("主", 760, 250, 200, 60, "C-2-4", 36, LABEL_INK)]
    for (name, volts, parts), y in zip(BRANCHES, ROWS):
        for k, (x, part) in enumerate(zip(SWITCH_X, parts)):
            if part != "frame":
                out.append(lab(f"{name}{k}", x, y - 42, 160, 50, part, 32, LABEL_INK))
        out.append(lab(f"{name}V", 1930, y - 40, 120, 50, volts + "V", 36, LABEL_RED))
    return out


def page2_labels():
    out = [lab("题", 1120, 250, 500, 80, "流程", 60, LABEL_INK)]
    for k, ((ins, mode, value, product), y) in enumerate(zip(RECIPES, RECIPE_Y), 1):
        out.append(lab(f"料{k}", 790, y, 520, 70, " + ".join(ins), 44, LABEL_INK, "Right"))
        out.append(lab(f"模{k}", 1300, y - 24, 280, 56, mode, 40, LABEL_INK))
        out.append(lab(f"值{k}", 1300, y + 26, 280, 56, value, 44, LABEL_RED))
        out.append(lab(f"产{k}", 1840, y, 400, 70, product, 44, LABEL_INK, "Left"))
    out.append(lab("芽", 840, 1050, 240, 70, "幼芽", 44, LABEL_INK, "Left"))
    out.append(lab("根", 1460, 1050, 300, 70, "枯萎根茎", 44, LABEL_INK, "Left"))
    return out


with open(f"{ROOT}/art/level4/whiteboard.svg", "w", encoding="utf-8") as f:
    f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + DEFS + "</defs>\n"
            + page1() + "\n" + page2() + "\n</svg>\n")

xml = ['<?xml version="1.0" encoding="utf-8"?>',
       '<!-- Night 4\'s pages pinned on the whiteboard; the room\'s two page buttons show one at a time. Written by',
       '     tools/art/night4_whiteboard.py with level4/whiteboard.svg: change them there. -->',
       "<fragment>", '  <object name="关卡4">',
       '    <object name="1" active="false">',
       '      <object name="图" sheet="level4/whiteboard.svg#关卡4-1"><Image CatchesTaps="false" /></object>']
xml += ["      " + s for s in page1_labels()]
xml += ["    </object>", '    <object name="2" active="false">',
        '      <object name="图" sheet="level4/whiteboard.svg#关卡4-2"><Image CatchesTaps="false" /></object>']
xml += ["      " + s for s in page2_labels()]
xml += ["    </object>", "  </object>", "</fragment>"]
with open(f"{ROOT}/scenes/level4/qa_whiteboard.xml", "w", encoding="utf-8") as f:
    f.write("\n".join(xml) + "\n")
