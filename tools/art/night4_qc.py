#!/usr/bin/env python3
"""Generates night 4's wall C: python3 tools/art/night4_qc.py content/art
   level4/qc.svg: what the night puts over wall C's room, which keeps its radio and instrument: the paper torn
   back from the busbar and cables; the terminal in its wall mount above the radio, with its amber call light,
   the note taped beside it and the extra socket to its right; the three jars on the floor wired up to it; the
   treatment unit up on the right, its tubes running off the wall; circuit boxes C-1 and C-2; power boxes 4 and
   5; the tap areas of the catalyst on the sideboard, the parts tray and the sample cooler on the floor (the
   items lying there are their own pictures); the vines of each
   charge; and the night's grade. The terminal's screen is left dark in a recess (sheet 640..880 x 210..370),
   where the scene lays a small copy of the close-up."""
import random
import sys

import pen

pen.R = random.Random(111)
import apparatus as ap  # noqa: E402
import night4_room as room  # noqa: E402
from apparatus import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
TERM = (760, 290)
JARS = [1000, 1180, 1360]
JAR_Y = 1310
LIQUIDS = {1: "#5aa86a", 2: "#d89a3a", 3: "#8a5ab8"}


def g(name, *parts):
    return f'<g id="{name}">' + "".join(parts) + "</g>"


def hit(x0, y0, x1, y1):
    return f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="#000" opacity="0.01"/>'


def peeled():
    cables = [([(240, 120), (250, 500), (230, 900), (250, 1440)], 30),
              ([(1250, 120), (1240, 600), (1270, 1000), (1250, 1200)], 34),
              ([(1320, 120), (1300, 500), (1330, 900), (1310, 1200)], 26),
              ([(2300, 120), (2290, 600), (2310, 1100), (2290, 1440)], 32)]
    curls = [(190, 130, 150, 560, False), (1170, 130, 190, 300, False), (2250, 130, 110, 480, True)]
    return g("剥落", room.peeled(curls, cables))


def terminal():
    cx, cy = TERM
    parts = [room.grey_box(cx, cy, 320, 240),
             path(rrect(640, 210, 880, 370, 12), fill="#05070a"),
             path(rrect(640, 210, 880, 370, 12), fill="none", stroke="#3c414c", stroke_width="5"),
             # its cables: one up to the busbar, a bundle down the gap to the jars
             ap.cable([(cx, 170), (cx + 10, 130), (cx, 112)], 26),
             ap.cable([(920, 360), (1100, 380), (1210, 420), (1230, 700), (1210, 1100), (1180, 1220)], 22)]
    return g("终端机", *parts)


def note():
    x0, y0, x1, y1 = 470, 250, 580, 390
    return g("终端须知btn", hit(x0 - 10, y0 - 10, x1 + 10, y1 + 10),
             path(pen.wob([(x0, y0), (x1, y0 + 4), (x1 - 2, y1), (x0 + 4, y1 - 2)], 2, 40), fill=ap.SHADOW, opacity="0.5", filter="url(#b8)", transform="translate(6 8)"),
             path(pen.wob([(x0, y0), (x1, y0 + 4), (x1 - 2, y1), (x0 + 4, y1 - 2)], 2, 40), fill="url(#plateG)"),
             path("".join(f"M{x0 + 14} {y}L{x1 - 16} {y}" for y in range(y0 + 40, y1 - 10, 18)), stroke="#2a211c", stroke_width="4", stroke_opacity="0.7"),
             path(rrect(x0 + 30, y0 - 12, x1 - 30, y0 + 14, 3), fill="#c8c0a8", opacity="0.8"),
             ap.stroke([(x1 - 2, y0 + 8), (x1 - 2, y1 - 8)], ap.SCREEN, 3, 0.6, 0.5, 40))


def call_light():
    return g("过场-初始终端机闪灯", '<circle cx="900" cy="190" r="60" fill="url(#amberGlow)"/>',
             '<circle cx="900" cy="190" r="16" fill="url(#amberOn)"/>', '<circle cx="895" cy="185" r="4" fill="#fff" opacity="0.8"/>')


def extra_slot():
    cx, cy = 1040, 300
    tri = f"M{cx} {cy - 38}L{cx + 42} {cy + 34}L{cx - 42} {cy + 34}Z"
    base = g("终端机额外插槽", hit(cx - 62, cy - 62, cx + 62, cy + 62), room.grey_box(cx, cy, 120, 120),
             path(tri, fill="#030405"), path(tri, fill="none", stroke="#3c414c", stroke_width="4"))
    seated = g("终端机额外插槽-1", path(tri, fill="#6a707c"), f'<circle cx="{cx}" cy="{cy + 10}" r="10" fill="none" stroke="#7fd8e8" stroke-width="4"/>')
    outline = g("终端机额外插槽-三角x", path(tri, fill="none", stroke=ap.SCREEN, stroke_width="6"),
                f'<circle cx="{cx}" cy="{cy}" r="70" fill="url(#cyanGlow)"/>')
    amber = g("终端机额外插槽-lightY", f'<circle cx="{cx + 44}" cy="{cy - 44}" r="30" fill="url(#amberGlow)"/>', f'<circle cx="{cx + 44}" cy="{cy - 44}" r="9" fill="url(#amberOn)"/>')
    green = g("终端机额外插槽-lightG", ap.lamp(cx + 44, cy - 44, 9, "green", "x").replace('<g id="x">', "").replace("</g>", ""))
    return base + seated + outline + amber + green


def jar_shape(cx, cy):
    return rrect(cx - 54, cy - 80, cx + 54, cy + 80, 26)


def jars():
    out = []
    for k, cx in enumerate(JARS, 1):
        out.append(g(f"罐子BtnGroup-btn{k}",
                     f'<ellipse cx="{cx + 8}" cy="{JAR_Y + 84}" rx="64" ry="12" fill="{ap.SHADOW}" opacity="0.7" filter="url(#b8)"/>',
                     path(jar_shape(cx, JAR_Y), fill="url(#jarG)"),
                     path(jar_shape(cx, JAR_Y), fill="none", stroke="#dff6fa", stroke_width="4", stroke_opacity="0.5"),
                     path(rrect(cx - 46, JAR_Y - 100, cx + 46, JAR_Y - 74, 6), fill="url(#panelG)"),
                     ap.cable([(cx, JAR_Y - 100), (cx + 20, JAR_Y - 140), (1200, 1200)], 14),
                     ap.stroke([(cx + 46, JAR_Y - 60), (cx + 46, JAR_Y + 60)], "#ffffff", 4, 0.6, 0.5, 40)))
        for m, colour in LIQUIDS.items():
            out.append(g(f"罐子液体组-{k}-{m}",
                         path(rrect(cx - 48, JAR_Y - 10, cx + 48, JAR_Y + 74, 20), fill=colour, opacity="0.85"),
                         f'<ellipse cx="{cx}" cy="{JAR_Y - 8}" rx="46" ry="8" fill="#ffffff" opacity="0.3"/>',
                         f'<circle cx="{cx}" cy="{JAR_Y + 30}" r="70" fill="{colour}" opacity="0.2" filter="url(#b20)"/>'))
    return "".join(out)


def treatment():
    x0, y0, x1, y1 = 1880, 170, 2240, 430
    parts = [hit(x0 - 10, y0 - 10, x1 + 10, y1 + 10), room.grey_box((x0 + x1) // 2, (y0 + y1) // 2, x1 - x0, y1 - y0),
             path(rrect(x0 + 30, y0 + 40, x0 + 200, y0 + 140, 8), fill="#0c2024"),
             ap.stroke([(x0 + 40, y0 + 100), (x0 + 70, y0 + 100), (x0 + 85, y0 + 60), (x0 + 100, y0 + 130), (x0 + 115, y0 + 100), (x0 + 190, y0 + 100)], ap.SCREEN, 4, 0.9, 0.5, 20),
             # the drip: a small bottle of pale blue on a hook, its line running into the unit
             path(rrect(x1 - 110, y0 + 30, x1 - 50, y0 + 130, 14), fill="#6fd6ff", opacity="0.55"),
             path(rrect(x1 - 110, y0 + 30, x1 - 50, y0 + 130, 14), fill="none", stroke="#dff6fa", stroke_width="3", stroke_opacity="0.6"),
             path(f"M{x1 - 80} {y0 + 130}C{x1 - 80} {y0 + 180} {x1 - 140} {y0 + 180} {x1 - 150} {y0 + 200}", fill="none", stroke="#dff6fa", stroke_width="4", stroke_opacity="0.5"),
             # the tubes it runs to the bed, leaving by the wall's right end
             path(f"M{x1} {y0 + 180}C{x1 + 60} {y0 + 190} {x1 + 80} {y0 + 260} {x1 + 120} {y0 + 300}", fill="none", stroke="#c8dce0", stroke_width="9", stroke_opacity="0.7"),
             path(f"M{x1} {y0 + 210}C{x1 + 50} {y0 + 230} {x1 + 70} {y0 + 300} {x1 + 120} {y0 + 340}", fill="none", stroke="#6fd6ff", stroke_width="6", stroke_opacity="0.6"),
             f'<circle cx="{x0 + 250}" cy="{y0 + 190}" r="12" fill="url(#redOn)"/>']
    return g("治疗仪器btn", *parts)


def circuit_boxes():
    out = []
    for name, cx, text in (("电路调整btn1", 1480, "C-1"), ("电路调整btn2", 1680, "C-2")):
        out.append(g(name, hit(cx - 80, 190, cx + 80, 420), room.grey_box(cx, 305, 150, 220, text),
                     ap.stroke([(cx - 30, 340), (cx - 30, 380)], "#c8c2b4", 8, 0.9, 0.3, 20),
                     ap.stroke([(cx + 10, 340), (cx + 10, 380)], "#c8c2b4", 8, 0.9, 0.3, 20),
                     ap.cable([(cx, 190), (cx, 130), (cx + 6, 112)], 16)))
    return "".join(out)


def power_boxes():
    out = []
    for name, cx in (("编码输入btn4", 800), ("编码输入btn5", 1570)):
        out.append(g(name, hit(cx - 80, 1250, cx + 80, 1410), room.grey_box(cx, 1330, 150, 140, "C", "redOn")))
    return "".join(out)


def catalyst():
    """Only the catalyst's tap area: the bottle itself is the item's own picture, on the sideboard's free end."""
    cx, cy = 1080, 790
    return g("有机催化剂获取Btn", hit(cx - 70, cy - 90, cx + 70, cy + 70))


def tray():
    cx, cy = 1840, 1330
    parts = [f'<ellipse cx="{cx + 8}" cy="{cy + 40}" rx="120" ry="14" fill="{ap.SHADOW}" opacity="0.7" filter="url(#b8)"/>',
             path(rrect(cx - 110, cy - 30, cx + 110, cy + 36, 8), fill="url(#panelG)"),
             path(rrect(cx - 96, cy - 20, cx + 96, cy + 22, 6), fill="#0e0f12")]
    for k, x in enumerate((cx - 60, cx + 60)):
        parts.append(path(rrect(x - 26, cy - 14, x + 26, cy + 14, 3), fill="#5a5048"))
    parts.append(ap.stroke([(cx + 108, cy - 26), (cx + 108, cy + 30)], ap.SCREEN, 3, 0.6, 0.4, 30))
    parts.append(f'<circle cx="{cx}" cy="{cy - 20}" r="110" fill="url(#glint)"/>')
    return g("零件盘", *parts) + g("电器元件1获取Btn", hit(cx - 115, cy - 95, cx + 115, cy + 60))


def cooler():
    cx, cy = 520, 1320
    box = g("箱子", f'<ellipse cx="{cx + 10}" cy="{cy + 80}" rx="130" ry="14" fill="{ap.SHADOW}" opacity="0.7" filter="url(#b8)"/>',
            path(rrect(cx - 120, cy - 60, cx + 120, cy + 80, 12), fill="#7a7e86"),
            path(rrect(cx - 120, cy - 60, cx + 120, cy + 80, 12), fill="#000", filter="url(#steel)", opacity="0.2"),
            path(rrect(cx - 104, cy - 50, cx + 104, cy - 20, 6), fill="#2a2e36"),
            path(rrect(cx - 70, cy + 10, cx + 70, cy + 56, 4), fill="#b8382a"),
            path(f"M{cx - 120} {cy - 60}L{cx - 100} {cy - 150}L{cx + 140} {cy - 150}L{cx + 120} {cy - 60}Z", fill="#5e6268"),
            ap.stroke([(cx + 118, cy - 56), (cx + 118, cy + 76)], ap.SCREEN, 3, 0.6, 0.4, 40))
    return box + g("箱子-获取人体植物混合组织液btn", hit(cx - 70, cy - 140, cx + 70, cy - 20))


def states():
    cx, cy = TERM
    lit = g("过场-初始化充能后", f'<circle cx="{cx}" cy="{cy}" r="260" fill="url(#cyanGlow)"/>',
            room.vine([(920, 370), (1040, 385), (1150, 400), (1215, 440)], leaves=[(1000, 380, -10), (1120, 396, 20)]))
    one = g("过场-第一次充能后", room.vine([(1225, 440), (1235, 640), (1222, 860), (1210, 1080)], leaves=[(1230, 560, 80), (1222, 760, 100), (1214, 980, 70)], buds=[(1238, 700)]),
            room.vine([(1000, 1220), (1080, 1200), (1180, 1210)], leaves=[(1040, 1208, -20)]))
    two = g("过场-第二次充能后", room.vine([(760, 170), (700, 140), (560, 120), (400, 118)], leaves=[(650, 132, -10), (480, 120, 10)], buds=[(600, 126)]),
            room.vine([(1480, 190), (1560, 150), (1680, 190)], leaves=[(1600, 160, 0)]),
            room.vine([(1360, 1230), (1480, 1260), (1570, 1260)], leaves=[(1440, 1244, 10)], buds=[(1520, 1258)]))
    three = g("过场-第三次充能后", room.vine([(1880, 300), (1800, 250), (1760, 190), (1700, 150)], leaves=[(1830, 270, -30)], buds=[(1770, 200)]),
              room.vine([(250, 200), (260, 500), (240, 800), (250, 1100)], leaves=[(256, 320, 80), (250, 620, 100), (244, 920, 80)], buds=[(252, 700), (246, 1000)]),
              room.vine([(2300, 300), (2290, 700), (2305, 1000)], leaves=[(2294, 480, 100), (2298, 840, 80)], buds=[(2296, 620)]))
    x0, y0, x1, y1 = 600, 170, 920, 410
    four = g("过场-第四次充能后", path(rrect(640, 210, 880, 370, 12), fill="#020304"),
             room.vine([(x0, y0 + 40), (x0 + 100, y0 + 90), (x0 + 200, y0 + 60), (x1, y0 + 120)], leaves=[(x0 + 60, y0 + 70, 20), (x0 + 170, y0 + 70, -20), (x0 + 260, y0 + 96, 30)], buds=[(x0 + 120, y0 + 96)], width=9),
             room.vine([(x0 + 20, y1 - 20), (x0 + 120, y1 - 80), (x0 + 220, y1 - 40), (x1 - 10, y1 - 90)], leaves=[(x0 + 80, y1 - 60, -30), (x0 + 200, y1 - 50, 10)], buds=[(x0 + 250, y1 - 60)], width=9))
    return lit + one + two + three + four


body = "\n".join([peeled(), terminal(), g("终端机特写btn", hit(600, 170, 920, 410)), call_light(), note(), extra_slot(),
                  jars(), treatment(), circuit_boxes(), power_boxes(), catalyst(), tray(), cooler(), states(), room.grade()])
with open(f"{ROOT}/level4/qc.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet(body, room.defs(21)))
