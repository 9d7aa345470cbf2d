#!/usr/bin/env python3
"""Night 5's hint pictures: pencil sketches on the same notebook page as night 1's, of the overgrown room and its
close-ups, with a few handwritten words each. Run from the repository root; writes content/art/level5/hints.svg
and the scene fragment content/scenes/level5/hints.xml that places the words beside the marks.

The walls are drawn as night 1's sketches draw them, with tonight's things over them; marks are in each view's
own sheet units, words at page points."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import night1_hints as base  # noqa: E402
import pen  # noqa: E402
from night1_hints import CLOSE_PAGE, CLOSE_VIEW, ROWS, WALL_PAGE, WALL_VIEW, picture, words  # noqa: E402

base.R.seed(5505)


def vines(p, pts_list):
    for pts in pts_list:
        p.curve(pts, "soft")
        for (x, y) in pts[1:-1]:
            p.oval(x + 14, y - 8, 16, 8, "hatch", turns=1.0)


def wall_a(p):
    base.wall_a(p)
    vines(p, [[(800, 1150), (790, 900), (812, 640), (796, 380), (820, 150)], [(1440, 330), (1760, 336), (1985, 520)]])
    p.box(922, 412, 1104, 516)
    p.oval(1013, 478, 14, 14, "firm")


def wall_b(p):
    base.floor_and_dado(p)
    p.box(782, 110, 1740, 914, "soft")
    p.box(882, 598, 1635, 949)
    p.poly([(880, 950), (527, 1440)], closed=False)
    p.poly([(1653, 950), (1987, 1440)], closed=False)
    p.box(325, 818, 774, 1160)
    p.box(360, 861, 740, 958, "firm")
    vines(p, [[(760, 100), (790, 300), (770, 560), (796, 860)], [(1760, 110), (1740, 340), (1768, 600), (1750, 860)]])
    # the flower by the bed, its pod, and the clipboard
    p.curve([(2090, 1180), (2110, 1080), (2140, 980), (2130, 900)], "firm")
    for a in (-70, -35, 0, 35, 70):
        r = math.radians(a)
        p.line((2130, 890), (2130 + 130 * math.sin(r), 890 - 130 * math.cos(r)), "soft", twice=False)
    p.oval(2130, 830, 28, 50, "firm")
    p.box(1566, 660, 1700, 850, "soft")


def wall_c(p):
    base.floor_and_dado(p)
    p.box(600, 170, 920, 410)
    p.box(1010, 470, 1370, 860)
    p.oval(1100, 570, 50, 50, "soft")
    p.oval(1230, 570, 50, 50, "soft")
    for i in range(5):
        p.line((1070 + i * 56, 740), (1070 + i * 56, 706), "soft", twice=False)
    p.box(1880, 170, 2130, 430)
    p.box(2160, 240, 2220, 380, "firm")
    p.box(360, 560, 1160, 860, "soft")
    p.box(520, 560, 1000, 840, "soft")
    p.box(1400, 600, 2190, 1200, "soft")
    vines(p, [[(1840, 120), (2040, 150), (2260, 170)], [(560, 120), (760, 150), (930, 300)]])


def wall_d(p):
    base.floor_and_dado(p)
    p.box(240, 880, 1010, 1180)
    p.box(460, 616, 860, 880)
    p.box(1070, 440, 1640, 1140)
    for y0 in (484, 700, 914):
        for x0 in (1088, 1268, 1448):
            p.box(x0, y0, x0 + 172, y0 + 206, "soft")
    vines(p, [[(1070, 480), (1300, 520), (1560, 530), (1640, 600)], [(1640, 700), (1380, 720), (1460, 900), (1640, 860)],
              [(1262, 1130), (1420, 1080), (1600, 1040), (1640, 940)]])
    p.line((1250, 926), (1250, 1112), "firm")
    p.box(1836, 234, 2244, 562, "soft")


def box_close(p):
    p.box(500, 200, 2060, 1200)
    wells = [(760, 520), (1060, 520), (1360, 520), (1660, 520), (900, 880), (1280, 880), (1660, 880)]
    for (x, y) in wells:
        p.oval(x, y, 90, 90, "soft")
    for (a, b) in ((0, 1), (1, 2), (2, 3), (0, 4), (4, 5), (5, 6), (3, 6)):
        p.line(wells[a], wells[b], "hatch", twice=False)
    p.box(1000, 450, 1120, 600, "firm")
    p.arrow((1120, 520), (1290, 520))


def machine_close(p):
    p.box(260, 90, 2300, 1250)
    for (cx, cy) in ((620, 430), (1120, 430)):
        p.oval(cx, cy, 190, 190, "firm")
    for (cx, cy) in ((500, 780), (740, 780), (1000, 780), (1240, 780)):
        p.oval(cx, cy, 85, 85, "soft")
    p.line((1500, 360), (2200, 360))
    for i in range(5):
        p.box(1510 + i * 150, 550, 1610 + i * 150, 730, "soft")
    p.line((1990, 760), (1990, 1180))
    p.line((2150, 760), (2150, 1180))
    for i in range(5):
        p.oval(1560 + i * 140, 190, 34, 34, "soft")


def terminal_close(p):
    p.box(420, 220, 2140, 1120)
    p.box(700, 500, 820, 760, "firm")
    p.line((860, 580), (950, 670))
    p.line((950, 580), (860, 670))
    p.box(1260, 460, 1740, 760, "soft")


def synth_close(p):
    p.box(300, 200, 2260, 1200)
    p.box(500, 300, 1300, 800, "soft")
    for x in (620, 900, 1180):
        p.oval(x, 1000, 110, 110, "soft")
    for i in range(4):
        p.box(1500, 330 + i * 180, 2100, 470 + i * 180, "soft")


def phone_close(p):
    base.phone(p)


def radio_close(p):
    base.radio(p)


def od_close(p):
    p.box(500, 250, 2060, 1200)
    p.box(700, 320, 1860, 480, "firm")
    for i in range(6):
        p.box(740 + i * 190, 350, 880 + i * 190, 450, "soft")
    for r in range(4):
        for c in range(3):
            p.box(900 + c * 260, 560 + r * 150, 1100 + c * 260, 680 + r * 150, "soft")


def tv_close(p):
    base.tv_set(p)
    p.oval(1055, 700, 90, 30, "firm")


def pictures():
    wall = dict(view=WALL_VIEW, page=WALL_PAGE)
    close = dict(view=CLOSE_VIEW, page=CLOSE_PAGE)
    r0, r1, r2 = ROWS
    return [
        picture("墙a书架箱子界面", box_close, **close,
                marks=[("ring", 1060, 520, 130, 130)],
                lines=[words("只能滑进相邻的空格。", 190, r0, 700), words("颜色的次序，", 190, r1, 480),
                       words("在培养记录（二）。", 190, r2, 700)]),
        picture("墙a", wall_a, **wall,
                marks=[("ring", 1013, 464, 150, 90), ("note_arrow", (700, 885), (1000, 560))],
                lines=[words("书架第二层，", 190, r0, 480), words("有个上锁的盒子。", 190, r1, 620)]),
        picture("墙b电话", phone_close, **close,
                marks=[("ring", 2090, 405, 190, 110)],
                lines=[words("现在没人会打来。", 190, r0, 620), words("治疗之后再来。", 190, r1, 560)]),
        picture("墙b", wall_b, **wall,
                marks=[("ring", 550, 910, 220, 80), ("ring", 2130, 900, 150, 200), ("arrow", (2000, 1260), (2100, 1120))],
                lines=[words("抽屉里有机器的零件。", 190, r0, 760), words("发光的花，要剪。", 190, r1, 620)]),
        picture("墙c收音机od界面", od_close, **close,
                marks=[("ring", 1280, 400, 620, 110)],
                lines=[words("六位数。按键会换位置，", 190, r0, 860), words("看屏幕上打出的字。", 190, r1, 700)]),
        picture("墙c收音机界面", radio_close, **close,
                marks=[("ring", 1438, 900, 200, 200), ("ring", 860, 258, 240, 75)],
                lines=[words("灯亮了，", 190, r0, 380), words("就慢慢拧小数那只旋钮。", 190, r1, 860)]),
        picture("墙c合成仪器界面", synth_close, **close,
                marks=[("ring", 900, 1000, 420, 150), ("ring", 1800, 400, 330, 90)],
                lines=[words("两样材料放进下面的口，", 190, r0, 860), words("按配方选模式。", 190, r1, 560)]),
        picture("墙c机器界面", machine_close, **close,
                marks=[("ring", 870, 430, 480, 230), ("ring", 1850, 360, 380, 90), ("ring", 1860, 640, 420, 120)],
                lines=[words("两个表、一个天平、一排开关。", 190, r0, 1000), words("终端上画着该有的样子。", 190, r1, 860)]),
        picture("墙c", wall_c, **wall,
                marks=[("ring", 2050, 300, 230, 160), ("ring", 1190, 665, 220, 220)],
                lines=[words("治疗仪要两样：", 190, r0, 560), words("药瓶灌满，机器转起来。", 190, r1, 860)]),
        picture("墙d电视界面", tv_close, **close,
                marks=[("ring", 1055, 700, 200, 90)],
                lines=[words("种子种进电视里的花圃，", 190, r0, 860), words("换台去看长出来的。", 190, r1, 700),
                       words("换台不动了？按复位。", 190, r2, 760)]),
        picture("墙d", wall_d, view=(120, 60, 2320, 1440), page=WALL_PAGE,
                marks=[("ring", 1174, 1017, 140, 140), ("note_arrow", (700, 885), (1174, 1100))],
                lines=[words("大柜子只有一扇门，", 190, r0, 700), words("没被藤缠住。", 190, r1, 480)]),
    ]


def fragment(items):
    out = ['<?xml version="1.0" encoding="utf-8"?>',
           "<!-- Night 5's hint pictures: each page of the notebook, with its handwritten words beside its marks.",
           "     Written by tools/art/night5_hints.py with level5/hints.svg; change them there. -->",
           "<fragment>"]
    for name, _, lines in items:
        out.append(f'  <object name="{name}" sheet="level5/hints.svg#{name}" active="false">')
        out.append('    <Image CatchesTaps="false" />')
        out.append("    <TipsImg />")
        for i, (text, x, y, w, angle) in enumerate(lines, 1):
            h = 80
            cx, cy = x + w / 2 - base.CENTRE[0], base.CENTRE[1] - (y + h / 2)
            out.append(f'    <object name="字{i}" pos="{pen.I(cx)},{pen.I(cy)}" size="{w},{h}">')
            out.append(f'      <Label Text="{text}" FontSize="{base.FONT}" Color="{base.WORDS}" HAlign="Left" VAlign="Middle" />')
            out.append("    </object>")
        out.append("  </object>")
    out.append("</fragment>")
    return "\n".join(out) + "\n"


def main():
    items = pictures()
    body = "\n".join(f'<g id="{name}">\n<use href="#纸页"/>\n{svg}\n</g>' for name, svg, _ in items)
    s = ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
         "<!-- Night 5's hint pages: pencil on the notebook page, one group per view. -->\n"
         + base.DEFS.replace("PAPER", base.paper()) + "\n" + body + "\n</svg>\n")
    with open("content/art/level5/hints.svg", "w", encoding="utf-8") as f:
        f.write(s)
    with open("content/scenes/level5/hints.xml", "w", encoding="utf-8") as f:
        f.write(fragment(items))
    print("content/art/level5/hints.svg", len(s.encode()), "bytes,", s.count('filter="url'), "filtered")


if __name__ == "__main__":
    random.seed(0)
    main()
