#!/usr/bin/env python3
"""Night 4's hint pictures: pencil sketches of each view on the same notebook page as night 1's, drawn with its
pencil. Run from the repository root; writes content/art/level4/hints.svg and the scene fragment
content/scenes/level4/hints.xml that places each picture's handwritten words beside its marks.
Marks are in each view's own sheet units, so they land on the things the player sees."""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import night1_hints as nh  # noqa: E402  (the page, the pencil and the fragment writer)

words = nh.words
WALL = dict(view=nh.WALL_VIEW, page=nh.WALL_PAGE)
CLOSE = dict(view=nh.CLOSE_VIEW, page=nh.CLOSE_PAGE)
R0, R1, R2 = nh.ROWS


def room_lines(p):
    nh.floor_and_dado(p)


def box(p, cx, cy, w, h, weight="firm"):
    p.box(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2, weight)


def wall_a(p):
    room_lines(p)
    box(p, 490, 700, 500, 1000)            # the door
    box(p, 1010, 650, 420, 1000)           # the bookcase
    box(p, 1010, 480, 240, 95, "soft")     # the lacquered box on its second shelf
    box(p, 1705, 500, 510, 375)            # the whiteboard
    box(p, 1590, 480, 190, 240, "soft")
    box(p, 1810, 480, 190, 240, "soft")
    box(p, 1700, 880, 860, 80)             # the desk
    box(p, 1550, 1110, 200, 150, "soft")   # the power box beneath
    box(p, 1350, 620, 150, 220, "soft")    # circuit box A
    box(p, 2090, 640, 210, 260)            # the communication set
    p.oval(2240, 330, 90, 90, "soft")      # the clock


def wall_b(p):
    room_lines(p)
    box(p, 1260, 400, 720, 520)            # the window
    box(p, 1260, 1050, 900, 420, "soft")   # the bed
    box(p, 530, 960, 460, 360)             # the bedside table
    for cx in (2010, 2150, 2300):
        box(p, cx, 400, 90, 140)           # the photographs
    box(p, 2120, 600, 150, 220, "soft")


def wall_c(p):
    room_lines(p)
    box(p, 760, 290, 320, 240)             # the terminal in its mount
    box(p, 760, 290, 240, 160, "soft")
    box(p, 760, 1030, 800, 350, "soft")    # the radio's sideboard
    box(p, 1800, 830, 830, 740)            # the instrument
    for cx in (1000, 1180, 1360):
        box(p, cx, 1310, 108, 160)         # the jars


def encoder(p):
    box(p, 1280, 675, 1280, 1050)
    box(p, 1280, 425, 600, 270, "soft")
    for k in range(4):
        box(p, 800 + 320 * k, 740, 110, 110)
    for k in range(3):
        box(p, 960 + 320 * k, 980, 110, 110)


def comm(p):
    box(p, 1280, 680, 1600, 980)
    box(p, 1280, 320, 600, 140, "soft")
    for cx in (820, 1280, 1740):
        p.oval(cx, 720, 210, 210, "soft")
        p.oval(cx, 720, 146, 146)
        p.line((cx, 720), (cx, 590))


def clock(p):
    p.oval(1280, 700, 520, 520)
    p.line((1280, 700), (1000, 540))
    p.line((1280, 700), (1280, 300))
    p.line((1280, 700), (1560, 700), "soft")


def tokenbox(p):
    box(p, 1280, 690, 1720, 1080)
    wells = {1: (820, 400), 2: (1280, 400), 3: (1740, 400), 4: (1050, 690), 5: (1510, 690),
             6: (820, 980), 7: (1280, 980), 8: (1740, 980)}
    for (a, b) in [(1, 2), (2, 3), (1, 4), (2, 4), (2, 5), (3, 5), (4, 5), (4, 6), (4, 7), (5, 7), (5, 8), (6, 7), (7, 8)]:
        p.line(wells[a], wells[b], "soft")
    for cx, cy in wells.values():
        p.oval(cx, cy, 100, 100)


def radio(p):
    box(p, 1285, 680, 1450, 980)
    box(p, 1590, 446, 670, 300, "soft")
    p.oval(1440, 900, 120, 120)
    p.oval(1780, 900, 108, 108)


def synth(p):
    box(p, 1280, 600, 1400, 900)
    box(p, 1280, 450, 760, 420, "soft")
    for k in range(4):
        box(p, 900 + 250 * k, 930, 200, 120, "soft")


def terminal(p):
    box(p, 1280, 690, 1840, 1200)
    box(p, 1280, 530, 1440, 740, "soft")
    for x in (860, 1140, 1420, 1700):
        box(p, x, 1130, 220, 170)
    box(p, 2105, 300, 150, 200, "soft")


def pictures():
    return [
        nh.picture("墙a", wall_a, **WALL,
                   marks=[("ring", 1705, 500, 300, 230), ("ring", 2090, 640, 150, 170), ("note_arrow", (760, 885), (1600, 700))],
                   lines=[words("电路图在白板上，两页。", 190, R0, 760), words("钟、盒子、通讯设备，", 190, R1, 760),
                          words("都能点开。", 190, R2, 400)]),
        nh.picture("墙b", wall_b, **WALL,
                   marks=[("ring", 2150, 400, 260, 130), ("arrow", (1700, 700), (2240, 470))],
                   lines=[words("把照片扶正。", 190, R0, 460), words("第三张后面，", 190, R1, 460),
                          words("有个小门。", 190, R2, 400)]),
        nh.picture("墙c", wall_c, view=(120, 60, 2320, 1440), page=nh.WALL_PAGE,
                   marks=[("ring", 760, 290, 220, 170), ("note_arrow", (700, 885), (800, 420))],
                   lines=[words("终端是今晚的主线，", 190, R0, 700), words("先看它要什么。", 190, R1, 560)]),
        nh.picture("墙a书桌下供电箱", encoder, **CLOSE,
                   marks=[("ring", 1120, 740, 110, 110), ("ring", 1280, 980, 110, 110)],
                   lines=[words("七只供电箱，只有这只是真的。", 190, R0, 980), words("上排第二，下排第二。", 190, R1, 760)]),
        nh.picture("墙a通讯设备界面", comm, **CLOSE,
                   marks=[("ring", 1280, 320, 360, 110), ("arrow", (900, 1000), (820, 880))],
                   lines=[words("照终端屏上的三只表盘拧。", 190, R0, 880), words("频率看铭牌。", 190, R1, 460)]),
        nh.picture("墙a时钟界面", clock, **CLOSE,
                   marks=[("ring", 1280, 700, 600, 600)],
                   lines=[words("白板第二页画着两只钟：", 190, R0, 820), words("短针、长针、红针。", 190, R1, 700)]),
        nh.picture("墙a书架箱子界面", tokenbox, **CLOSE,
                   marks=[("ring", 1280, 400, 600, 150)],
                   lines=[words("终端开机时念过一句话，", 190, R0, 820), words("七个字，按顺序排。", 190, R1, 700)]),
        nh.picture("墙c收音机界面", radio, **CLOSE,
                   marks=[("ring", 1780, 900, 170, 170)],
                   lines=[words("小数点后那一位，", 190, R0, 620), words("用第二个旋钮。", 190, R1, 560)]),
        nh.picture("墙c合成仪器界面", synth, **CLOSE,
                   marks=[("ring", 1280, 450, 480, 280)],
                   lines=[words("配方在白板第二页，", 190, R0, 700), words("模式和数值，照着选。", 190, R1, 760)]),
        nh.picture("墙c终端机初始化界面", terminal, **CLOSE,
                   marks=[("ring", 1280, 1130, 520, 140)],
                   lines=[words("四个插槽凑满 200。", 190, R0, 700), words("化合物 I 倒进罐里。", 190, R1, 700)]),
        nh.picture("墙c终端机充能1", terminal, **CLOSE,
                   marks=[("ring", 1280, 530, 500, 300)],
                   lines=[words("70：照电路图拨。", 190, R0, 620), words("还要植物组织液。", 190, R1, 620)]),
        nh.picture("墙c终端机充能2", terminal, **CLOSE,
                   marks=[("ring", 1280, 530, 500, 300)],
                   lines=[words("135：相框后面的电源要开。", 190, R0, 900), words("还要化合物 II。", 190, R1, 560)]),
        nh.picture("墙c终端机充能3", terminal, **CLOSE,
                   marks=[("ring", 1280, 530, 500, 300)],
                   lines=[words("8750 ÷ 50 = 175：", 190, R0, 640), words("能接的都接上。", 190, R1, 560)]),
        nh.picture("墙c终端机充能4", terminal, **CLOSE,
                   marks=[("ring", 1280, 530, 500, 300)],
                   lines=[words("三角组件在 4 号柜，", 190, R0, 700), words("插进终端旁的插槽。", 190, R1, 700)]),
    ]


def main():
    items = pictures()
    body = "\n".join(f'<g id="{name}">\n<use href="#纸页"/>\n{svg}\n</g>' for name, svg, _ in items)
    s = ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
         "<!-- Night 4's hint pages: pencil on a notebook page, one group per view. -->\n"
         + nh.DEFS.replace("PAPER", nh.paper()) + "\n" + body + "\n</svg>\n")
    with open("content/art/level4/hints.svg", "w", encoding="utf-8") as f:
        f.write(s)
    xml = nh.fragment(items).replace("level1/hints.svg", "level4/hints.svg").replace(
        "Night 1's hint pictures", "Night 4's hint pictures").replace("tools/art/night1_hints.py with level1", "tools/art/night4_hints.py with level4")
    with open("content/scenes/level4/hints.xml", "w", encoding="utf-8") as f:
        f.write(xml)
    print("content/art/level4/hints.svg", len(s.encode()), "bytes,", s.count('filter="url'), "filtered")


if __name__ == "__main__":
    main()
