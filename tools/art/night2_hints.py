"""Night 2's hint pictures: pencil on the notebook page, one per view, with a few handwritten words that get a
stuck player moving there. The page, the pencil and the shared room's devices come from night 1's hints.

Run from the repository root; writes content/art/level2/hints.svg and content/scenes/level2/hints.xml."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import pen
import night1_hints as h
from night1_hints import CENTRE, DEFS, FONT, I, WORDS, paper, picture, words, floor_and_dado, phone, radio, tv_off, tv_set

pen.R = random.Random(2214)
h.R = pen.R
R = pen.R

WALL = dict(view=h.WALL_VIEW, page=h.WALL_PAGE)
CLOSE = dict(view=h.CLOSE_VIEW, page=h.CLOSE_PAGE)
r0, r1, r2 = h.ROWS


def wall_a(p):
    floor_and_dado(p)
    p.box(237, 237, 742, 1143)
    p.oval(489, 541, 14, 14)
    p.box(805, 149, 1222, 1169)
    for y in (378, 527, 677, 770):
        p.line((830, y), (1200, y), "soft")
    # The box on the third shelf, the bottle on the second.
    p.box(884, 566, 1096, 672)
    p.line((890, 606), (1090, 606), "soft")
    p.line((890, 640), (1090, 640), "soft")
    p.curve([(1100, 520), (1090, 470), (1112, 440), (1134, 470), (1124, 520)])
    # The whiteboard's four pages, the desk, the kettle at its left end and its cord to the socket.
    p.box(1450, 320, 1957, 672)
    p.line((1704, 330), (1704, 660), "soft")
    p.line((1460, 498), (1948, 498), "soft")
    p.box(1275, 840, 2132, 911)
    p.box(1805, 919, 2074, 1204)
    p.curve([(1280, 850), (1270, 720), (1340, 680), (1420, 700), (1430, 850)])
    p.curve([(1300, 852), (1260, 900), (1244, 1030), (1238, 1078)], "soft")
    p.box(1212, 1062, 1262, 1118, "soft")
    p.hatch_box(250, 250, 290, 1140, gap=14)


def wall_b(p):
    floor_and_dado(p)
    p.line((735, 97), (1790, 97))
    p.box(918, 158, 1602, 776, "soft")
    # The huge moon fills the upper panes.
    p.oval(1240, 360, 250, 250)
    p.hatch([(1130, 260), (1210, 250), (1230, 400), (1150, 420)], gap=14)
    # The flower in its glass on the sill, its seed pod.
    p.box(974, 520, 1034, 612)
    p.curve([(1004, 540), (1000, 450), (1008, 380)])
    p.oval(1008, 372, 26, 18, "soft")
    p.oval(1026, 418, 10, 8)
    p.box(882, 598, 1635, 949)
    p.poly([(880, 950), (527, 1440)], closed=False)
    p.poly([(1653, 950), (1987, 1440)], closed=False)
    p.box(325, 818, 774, 1160)
    p.poly([(400, 712), (378, 712), (420, 589), (520, 589), (559, 712)])
    p.poly([(404, 748), (532, 736), (540, 842), (410, 850)], "firm")


def wall_c(p):
    floor_and_dado(p)
    p.curve([(513, 847), (513, 640), (560, 570), (760, 560), (960, 575), (1002, 650), (1002, 847)])
    p.box(357, 849, 1160, 888)
    p.curve([(1050, 850), (1040, 760), (1080, 700), (1120, 760), (1110, 850)], "soft")
    p.box(1424, 612, 2176, 1046)
    # The painting and the nails round it; the pale round and square patches.
    p.box(1880, 108, 2140, 412)
    for (x, y) in ((1712, 170), (1712, 372), (1580, 270), (2262, 176), (2262, 380)):
        p.oval(x, y, 12, 12)
    p.oval(1712, 252, 78, 78, "soft")
    p.hatch([(1650, 200), (1770, 200), (1780, 320), (1650, 320)], gap=16)
    p.box(2188, 184, 2336, 332, "soft")
    p.hatch_box(2190, 186, 2334, 330, gap=16)


def wall_d(p):
    floor_and_dado(p)
    p.box(462, 619, 856, 879)
    p.box(241, 883, 1007, 923)
    p.box(278, 928, 615, 1160)
    p.box(629, 928, 970, 1160, "soft")
    p.box(1046, 418, 1665, 1169)
    cols = ((1086, 1262), (1269, 1442), (1450, 1621))
    rows = ((483, 691), (698, 905), (912, 1120))
    for r, (y0, y1) in enumerate(rows):
        for c, (x0, x1) in enumerate(cols):
            if r == 1 and c == 2:
                continue
            x1b = 1621 if (r == 1 and c == 1) else x1
            p.box(x0, y0, x1b, y1, "soft")
    p.box(1290, 380, 1450, 462)


def desk_right(p):
    p.box(420, 200, 2140, 1260, "soft")
    p.box(640, 300, 1920, 1180)
    p.box(1060, 880, 1500, 1120)
    p.poly([(1060, 880), (1280, 1000), (1500, 880)], "soft", closed=False)
    p.oval(1280, 1000, 34, 34)
    # The scissors beside it.
    p.line((1600, 700), (1900, 900))
    p.line((1900, 700), (1600, 900))
    p.oval(1580, 930, 40, 40)
    p.oval(1920, 930, 40, 40)


def plant_book(p):
    p.box(200, 180, 1260, 1240, "soft")
    for y in range(300, 1200, 70):
        p.line((260, y), (1180, y), "hatch", twice=False)
    p.box(1320, 200, 2360, 1200)
    p.curve([(1720, 830), (1960, 830), (1936, 1010), (1744, 1010), (1720, 830)])
    p.box(1460, 420, 1540, 700, "soft")
    p.box(2140, 420, 2220, 700, "soft")
    p.box(1800, 310, 1880, 600)
    p.oval(2260, 910, 60, 60)


def box_lock(p):
    p.box(700, 150, 1860, 1200, "soft")
    for a in range(3):
        k = a * 133
        p.box(880 + k, 280 + k, 1680 - k, 1080 - k)
    p.line((820, 220), (1240, 640), "soft")
    p.line((820, 1140), (1240, 720), "soft")
    p.curve([(834, 180), (790, 210), (800, 260), (846, 270), (818, 240), (814, 206), (834, 180)])
    p.curve([(810, 1110), (840, 1160), (820, 1190), (800, 1190), (790, 1160), (810, 1110)])
    for ring in range(3):
        for turn in range(2):
            p.oval(1990 + turn * 200, 400 + ring * 280, 84, 84, "soft")


def kettle(p):
    p.curve([(880, 1170), (840, 700), (960, 420), (1300, 360), (1500, 420), (1540, 700), (1520, 1170)])
    p.line((860, 1170), (1560, 1170))
    p.oval(1130, 380, 250, 70)
    p.curve([(1540, 600), (1700, 380), (1760, 340)])
    # The burnt cord and the green cord, the petals and the blue vial.
    p.curve([(600, 1200), (520, 1300), (440, 1330)], "firm")
    p.oval(520, 1290, 40, 40, "soft")
    p.curve([(1900, 900), (2000, 960), (2100, 900), (2200, 960)], "firm")
    for k in range(4):
        p.oval(1950 + k * 70, 700, 26, 14, "soft")
    p.box(2240, 560, 2300, 820)


def slip(p):
    phone(p)
    p.poly([(300, 1000), (700, 980), (710, 1200), (310, 1220)], "firm")
    for k in range(3):
        p.line((340, 1040 + k * 50), (640, 1030 + k * 50), "hatch", twice=False)


def synth(p):
    p.box(300, 200, 2260, 1240, "soft")
    p.box(500, 300, 1300, 800)
    for k, y in enumerate((420, 560, 700)):
        p.box(560, y - 40, 900, y + 40, "soft")
    for cx in (600, 900, 1200):
        p.oval(cx, 1020, 100, 80)
    p.box(1500, 940, 1760, 1100)


def moon_rings(p):
    for r in (560, 400, 230):
        p.oval(1280, 680, r, r)
    p.curve([(1250, 830), (1160, 780), (1170, 640), (1250, 640), (1320, 700), (1320, 800), (1250, 830)])
    p.curve([(1180, 640), (1150, 540), (1170, 470)])
    p.curve([(1210, 630), (1210, 520), (1240, 460)])
    p.oval(1280, 680, 20, 20, "soft")


def spider(p):
    tv_set(p)
    for k in range(12):
        a = k * math.pi / 6
        p.line((1050, 500), (1050 + 300 * math.cos(a), 500 + 250 * math.sin(a)), "hatch", twice=False)
    p.oval(1050, 500, 180, 150, "soft")
    p.oval(1000, 520, 60, 34)


def liquid3_bench(p):
    tv_set(p)
    p.box(900, 470, 1140, 620)
    for k in range(3):
        p.oval(940 + k * 80, 520, 26, 26, "soft")
    p.line((700, 640), (1410, 640), "soft")


def liquid3_panel(p):
    for k in range(3):
        p.oval(620 + k * 660, 560, 250, 250, "soft")
        p.oval(620 + k * 660, 560, 130, 130)
    p.box(630, 910, 1010, 1070)
    p.box(1550, 910, 1930, 1070)
    # The envelope in the desk it is sealed in.
    p.box(1960, 1120, 2300, 1300)
    p.poly([(1960, 1120), (2130, 1220), (2300, 1120)], "soft", closed=False)


def pictures():
    return [
        picture("墙a", wall_a, **WALL,
                marks=[("ring", 1350, 770, 130, 110), ("ring", 1704, 496, 290, 200), ("ring", 1112, 480, 70, 70),
                       ("ring", 990, 620, 150, 80)],
                lines=[words("开一次水壶；", 190, r0, 420), words("看白板；", 640, r0, 320),
                       words("书架上有东西。", 190, r1, 560)]),
        picture("墙b电话", slip, **CLOSE,
                marks=[("ring", 505, 1100, 260, 160)],
                lines=[words("处方上有个号码。", 640, r0, 620)]),
        picture("墙b", wall_b, **WALL,
                marks=[("ring", 1004, 470, 120, 170), ("ring", 1240, 360, 290, 290)],
                lines=[words("花要剪；", 190, r0, 320), words("窗外的月亮看仔细。", 190, r1, 700)]),
        picture("墙c收音机界面", radio, **CLOSE,
                marks=[("ring", 1779, 900, 200, 200), ("ring", 1590, 450, 360, 160)],
                lines=[words("先校准两次，", 190, r0, 480), words("再调到 102.6。", 190, r1, 560),
                       words("按按钮一。", 190, r2, 400)]),
        picture("墙c合成仪器界面", synth, **CLOSE,
                marks=[("ring", 900, 1020, 420, 140), ("ring", 730, 560, 260, 220)],
                lines=[words("照白板上的", 190, r0, 440), words("模式和数值。", 190, r1, 480)]),
        picture("墙c右上角画中月球界面", moon_rings, **CLOSE,
                marks=[("ring", 1250, 640, 220, 260)],
                lines=[words("让兔子像窗外那样坐正。", 190, r0, 860)]),
        picture("墙c", wall_c, view=(120, 60, 2320, 1440), page=h.WALL_PAGE,
                marks=[("ring", 1712, 252, 120, 120), ("ring", 2262, 258, 120, 120)],
                lines=[words("墙纸上留着", 190, r0, 440), words("画框的印子。", 190, r1, 480)]),
        picture("墙d电视内蜘蛛界面", spider, **CLOSE,
                marks=[("ring", 1000, 520, 160, 120), ("ring", 2140, 419, 150, 110)],
                lines=[words("放进网里，", 190, r0, 400), words("关掉再打开。", 190, r1, 480)]),
        picture("墙d电视内液体3制作界面1", liquid3_bench, **CLOSE,
                marks=[("ring", 1020, 545, 220, 140)],
                lines=[words("点一下桌上的仪器。", 190, r0, 700)]),
        picture("墙d电视内", tv_off, **CLOSE,
                marks=[("ring", 1960, 611, 110, 100), ("ring", 1960, 791, 110, 100)],
                lines=[words("先开电源，", 190, r0, 400), words("换台看看。", 190, r1, 400)]),
        picture("墙d电视内液体3制作界面2", liquid3_panel, **CLOSE,
                marks=[("ring", 2130, 1210, 220, 140)],
                lines=[words("配法封在", 190, r0, 360), words("书桌抽屉里。", 190, r1, 480)]),
        picture("墙d", wall_d, view=(120, 60, 2320, 1440), page=h.WALL_PAGE,
                marks=[("ring", 1356, 794, 360, 440), ("ring", 624, 1044, 400, 140)],
                lines=[words("大柜子一扇一扇开；", 190, r0, 700), words("电视柜里也有东西。", 190, r1, 700)]),
        picture("墙a书桌右侧界面", desk_right, **CLOSE,
                marks=[("ring", 1280, 1000, 280, 170), ("ring", 1750, 820, 220, 180)],
                lines=[words("封口要剪开。", 190, r0, 480)]),
        picture("墙a植物书界面", plant_book, **CLOSE,
                marks=[("ring", 1840, 920, 180, 130), ("ring", 1840, 460, 140, 200)],
                lines=[words("盆、种子、两管液，", 190, r0, 700), words("再注入。", 190, r1, 320)]),
        picture("墙a书架箱子界面", box_lock, **CLOSE,
                marks=[("ring", 820, 225, 90, 90), ("ring", 810, 1150, 90, 90)],
                lines=[words("月转到月牙上，", 190, r0, 560), words("泪转到泪滴上。", 190, r1, 560)]),
        picture("墙a水壶界面", kettle, **CLOSE,
                marks=[("ring", 520, 1290, 110, 90), ("ring", 1130, 380, 300, 110)],
                lines=[words("先换电线，", 190, r0, 400), words("再放花瓣和蓝汁。", 190, r1, 640)]),
    ]


def fragment(items):
    out = ['<?xml version="1.0" encoding="utf-8"?>',
           "<!-- Night 2's hint pictures: each page of the notebook, with its handwritten words beside its marks.",
           "     Written by tools/art/night2_hints.py with level2/hints.svg; change them there. -->",
           "<fragment>"]
    for name, _, lines in items:
        out.append(f'  <object name="{name}" sheet="level2/hints.svg#{name}" active="false">')
        out.append("    <Image CatchesTaps=\"false\" />")
        out.append("    <TipsImg />")
        for i, (text, x, y, w, angle) in enumerate(lines, 1):
            hh = 80
            cx, cy = x + w / 2 - CENTRE[0], CENTRE[1] - (y + hh / 2)
            out.append(f'    <object name="字{i}" pos="{I(cx)},{I(cy)}" size="{w},{hh}">')
            out.append(f'      <Label Text="{text}" FontSize="{FONT}" Color="{WORDS}" HAlign="Left" VAlign="Middle" />')
            out.append("    </object>")
        out.append("  </object>")
    out.append("</fragment>")
    return "\n".join(out) + "\n"


def main():
    items = pictures()
    body = "\n".join(f'<g id="{name}">\n<use href="#纸页"/>\n{svg}\n</g>' for name, svg, _ in items)
    s = ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
         "<!-- Night 2's hint pages: pencil on a notebook page, one group per view. -->\n"
         + DEFS.replace("PAPER", paper()) + "\n" + body + "\n</svg>\n")
    with open("content/art/level2/hints.svg", "w", encoding="utf-8") as f:
        f.write(s)
    with open("content/scenes/level2/hints.xml", "w", encoding="utf-8") as f:
        f.write(fragment(items))
    print("content/art/level2/hints.svg", len(s.encode()), "bytes,", s.count('filter="url'), "filtered")


if __name__ == "__main__":
    main()
