#!/usr/bin/env python3
"""Night 3's hint pictures: the same notebook and pencil as night 1's, sketching tonight's views. Run from the
repository root; writes content/art/level3/hints.svg and the scene fragment content/scenes/level3/hints.xml
that places each picture's handwritten words beside its marks. Each sketch maps a box of its view's own sheet
into the page, so the marks land on the things the player sees."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import night1_hints as n1  # noqa: E402
import pen  # noqa: E402
from night1_hints import CENTRE, DEFS, FONT, WORDS, Pencil, paper, words  # noqa: E402
from pen import I  # noqa: E402

pen.R = random.Random(3711)
n1.R = pen.R

WALL = dict(view=n1.WALL_VIEW, page=n1.WALL_PAGE)
CLOSE = dict(view=n1.CLOSE_VIEW, page=n1.CLOSE_PAGE)
R0, R1, R2 = n1.ROWS
LOW = n1.AFTER


def picture(name, draw, view, page, marks, lines):
    p = Pencil(view, page)
    draw(p)
    for kind, *args in marks:
        getattr(p, kind)(*[tuple(a) if isinstance(a, list) else a for a in args])
    return name, p.svg(), lines


# ---- tonight's close-ups, sketched in their sheets' own coordinates ----------------------------------

def story_book(p):
    p.poly([(300, 200), (1270, 240), (1270, 1240), (320, 1200)], "soft")
    p.poly([(1290, 240), (2260, 200), (2240, 1200), (1290, 1240)], "soft")
    p.box(1410, 400, 1670, 560)
    p.box(1850, 400, 2110, 560)
    p.oval(1920, 480, 26, 26, "soft")
    p.oval(2040, 480, 26, 26, "soft")
    p.curve([(1410, 400), (1540, 490), (1670, 400)], "soft")
    p.poly([(1850, 1000), (2110, 1000), (1980, 780)])
    p.poly([(1450, 770), (1490, 870), (1590, 880), (1510, 940), (1540, 1040), (1450, 980), (1360, 1040), (1390, 940), (1310, 880), (1410, 870)])
    p.hatch_box(520, 700, 1080, 1120, gap=22)


def board(p):
    p.box(475, 229, 2092, 1158, "soft")
    for y in (470, 710, 950):
        p.line((520, y), (2050, y), "ghost", twice=False)
    for x, y in ((900, 350), (1560, 350), (900, 590), (1560, 590), (1560, 830)):
        p.box(x - 125, y - 75, x + 125, y + 75, "soft")
    p.poly([(900, 760), (962, 816), (900, 904), (838, 816)])
    p.box(1070, 980, 1390, 1144)
    p.line((900, 425), (900, 515), "firm")
    p.line((1000, 425), (1460, 515), "firm")
    p.line((900, 665), (900, 755), "firm")


def report(p):
    p.box(560, 90, 2000, 1300, "soft")
    for k in range(4):
        y = 430 + k * 150
        p.box(1060, y - 50, 1700, y + 50)
        p.line((700, y), (980, y), "ghost", twice=False)
    p.box(1480, 1020, 1860, 1140, "soft")


def star_field(p):
    for (x, y) in ((1000, 300), (1300, 280), (1700, 330), (700, 520), (1100, 500), (1420, 520), (600, 720), (900, 700),
                   (1150, 740), (1450, 700), (1800, 760), (700, 950), (1000, 930), (1250, 960), (1500, 940)):
        p.oval(x, y, 16, 16, "firm")
    p.oval(1000, 300, 40, 40, "soft")
    p.smudge([(950, 250), (1050, 250), (1050, 350), (950, 350)], 0.1)


def star_ball(p):
    p.oval(930, 640, 270, 270, "soft")
    p.oval(1630, 640, 270, 270, "soft")
    p.curve([(800, 600), (930, 700), (1060, 600)], "firm")
    p.curve([(800, 600), (930, 660), (1060, 600)], "firm")
    for k in range(3):
        a = math.radians(-90 + k * 120)
        p.oval(1630 + 110 * math.cos(a), 660 + 110 * math.sin(a), 30, 30, "firm")
    for x in (810, 1050, 1510, 1750):
        p.oval(x, 1040, 80, 80, "soft")


def grid_card(p):
    p.box(600, 120, 1960, 1250, "soft")
    p.box(800, 210, 1480, 740)
    for x, y in ((920, 305), (1140, 305), (1360, 305), (1250, 475), (920, 645), (1140, 645), (1360, 645)):
        p.box(x - 34, y - 34, x + 34, y + 34, "soft")
    p.box(860, 800, 1420, 1180, "soft")


def well(p):
    p.oval(1280, 680, 530, 530, "soft")
    p.oval(1280, 680, 300, 300, "soft")
    p.oval(1280, 680, 110, 110, "soft")
    p.box(1254, 150, 1306, 380, "firm")
    for ang in (90, 210, 330):
        a = math.radians(ang)
        p.oval(1280 - 415 * math.sin(a), 680 - 415 * math.cos(a), 88, 88, "firm")


def phone(p):
    n1.phone(p)


def radio(p):
    n1.radio(p)
    p.box(633, 299, 1204, 932, "soft")
    p.box(1257, 299, 1925, 594, "soft")


def pictures():
    return [
        picture("墙a", n1.wall_a, **WALL,
                marks=[("ring", 489, 541, 75, 75), ("note_arrow", (330, 885), (480, 625)),
                       ("ring", 1640, 960, 420, 110)],
                lines=[words("有人敲门？", 190, R0, 420), words("看看猫眼。", 190, R1, 420),
                       words("书桌的抽屉，", 660, R0), words("都拉开看看。", 660, R1)]),
        picture("墙b", n1.wall_b, **WALL,
                marks=[("ring", 1250, 500, 140, 120), ("ring", 2000, 620, 160, 200)],
                lines=[words("窗上的链子，", 190, R0, 480), words("得剪断。", 190, R1, 480),
                       words("先拉开窗帘，", 700, R0, 480), words("再看望远镜。", 700, R1, 480)]),
        picture("墙c", n1.wall_c, view=(120, 60, 2320, 1440), page=n1.WALL_PAGE,
                marks=[("ring", 780, 770, 300, 200)],
                lines=[words("收音机里的磁带坏了。", 190, R0, 760)]),
        picture("墙d", n1.wall_d, view=(120, 60, 2320, 1440), page=n1.WALL_PAGE,
                marks=[("ring", 1447, 800, 230, 140), ("note_arrow", (700, 885), (1380, 880))],
                lines=[words("双门上的链子，", 190, R0, 560), words("得剪断。", 190, R1, 560),
                       words("按指纹的先后开门。", 190, R2, 700)]),
        picture("墙a故事书界面", story_book, **CLOSE,
                marks=[("ring", 1760, 700, 520, 420)],
                lines=[words("四个空位，各放一样东西。", 190, R0, 900), words("信、磁带、星星、报纸一角。", 190, R1, 960)]),
        picture("墙a白板界面", board, **CLOSE,
                marks=[("ring", 900, 830, 150, 120), ("ring", 1000, 425, 260, 120)],
                lines=[words("记号相同，就连一根线。", 190, R0, 860), words("宝石放进宝石形的格子。", 190, R1, 860)]),
        picture("墙a白板报告界面", report, **CLOSE,
                marks=[("ring", 1380, 650, 420, 340)],
                lines=[words("名字是线索上的大写字母。", 190, R0, 900)]),
        picture("墙b电话界面", phone, **CLOSE,
                marks=[("ring", 1280, 760, 420, 320)],
                lines=[words("勘查记录上有个电话。", 190, R0, 760)]),
        picture("墙b窗外", star_field, **CLOSE,
                marks=[("ring", 1000, 300, 120, 110), ("note_arrow", (600, 885), (980, 380))],
                lines=[words("从最亮的那颗开始。", 190, R0, 700), words("望远镜里标了顺序。", 190, R1, 700)]),
        picture("墙b星空灯球界面", star_ball, **CLOSE,
                marks=[("ring", 930, 640, 300, 300)],
                lines=[words("说明卡在窗台上。", 190, R0, 620), words("弯月要正着。", 190, R1, 620)]),
        picture("墙c收音机界面", radio, **CLOSE,
                marks=[("ring", 1438, 900, 200, 200), ("ring", 1778, 900, 200, 200)],
                lines=[words("左边加，右边减。", 190, R0, 620), words("听它说更大还是更小。", 190, R1, 760)]),
        picture("墙d5-6号柜上顺序提示解密", grid_card, **CLOSE,
                marks=[("ring", 1140, 475, 420, 320)],
                lines=[words("勘查记录说了哪几扇门。", 190, R0, 860)]),
        picture("墙d枯井解密界面", well, **CLOSE,
                marks=[("ring", 1280, 260, 120, 140)],
                lines=[words("窗墙裂缝里的水渍，", 190, R0, 720), words("画的就是它。", 190, R1, 520),
                       words("先对齐两圈缺口。", 190, R2, 660)]),
    ]


def fragment(items):
    out = ['<?xml version="1.0" encoding="utf-8"?>',
           "<!-- Night 3's hint pictures: each page of the notebook, with its handwritten words beside its marks.",
           "     Written by tools/art/night3_hints.py with level3/hints.svg; change them there. -->",
           "<fragment>"]
    for name, _, lines in items:
        out.append(f'  <object name="{name}" sheet="level3/hints.svg#{name}" active="false">')
        out.append("    <Image CatchesTaps=\"false\" />")
        out.append("    <TipsImg />")
        for i, (text, x, y, w, angle) in enumerate(lines, 1):
            h = 80
            cx, cy = x + w / 2 - CENTRE[0], CENTRE[1] - (y + h / 2)
            turn = f' angle="{angle}"' if angle else ""
            out.append(f'    <object name="字{i}" pos="{I(cx)},{I(cy)}" size="{w},{h}"{turn}>')
            out.append(f'      <Label Text="{text}" FontSize="{FONT}" Color="{WORDS}" HAlign="Left" VAlign="Middle" />')
            out.append("    </object>")
        out.append("  </object>")
    out.append("</fragment>")
    return "\n".join(out) + "\n"


def main():
    items = pictures()
    body = "\n".join(f'<g id="{name}">\n<use href="#纸页"/>\n{svg}\n</g>' for name, svg, _ in items)
    s = ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
         "<!-- Night 3's hint pages: pencil on a notebook page, one group per view. -->\n"
         + DEFS.replace("PAPER", paper()) + "\n" + body + "\n</svg>\n")
    with open("content/art/level3/hints.svg", "w", encoding="utf-8") as f:
        f.write(s)
    with open("content/scenes/level3/hints.xml", "w", encoding="utf-8") as f:
        f.write(fragment(items))
    print("content/art/level3/hints.svg", len(s.encode()), "bytes,", s.count('filter="url'), "filtered")


if __name__ == "__main__":
    main()
