#!/usr/bin/env python3
"""The hint pictures of the way out: pencil sketches on the same notebook page as night 1's, each of the view
where a player gets stuck, with a ring or an arrow on what matters and a few handwritten words. Run from the
repository root; writes content/art/crosslevel/hints.svg and the fragment content/scenes/crosslevel/hints.xml
that places each picture's words beside its marks (for "Tips/OutLoopImg"). The parts that the story adds to a
picture later ("墙b1/墙b2", "墙d1/墙d2", "墙d1/墙d3") are children of their picture, each carrying its own marks
and words; each part's group spans the whole page, so its words are placed as its picture's are."""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import night1_hints as nb
from night1_hints import Pencil, I

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
R = nb.R
# These pages take the viewer's right half: night 1's page moved across its seam, the spine on its left.
DX = 1160
PAGE = (nb.PAGE[0] + DX, nb.PAGE[1], nb.PAGE[2] + DX, nb.PAGE[3])
CENTRE = ((PAGE[0] + PAGE[2]) / 2, (PAGE[1] + PAGE[3]) / 2)
shift = lambda pg: (pg[0] + DX, pg[1], pg[2] + DX)
WALL = dict(view=nb.WALL_VIEW, page=shift(nb.WALL_PAGE))
CLOSE = dict(view=nb.CLOSE_VIEW, page=shift(nb.CLOSE_PAGE))
r0, r1, r2 = nb.ROWS
r3 = r2 + 72


# ---- sketches of the views this layer adds, in their own sheets' coordinates ----------------------------

def strips(p):
    """The bookcase's strip lock: its window, the strip in it, the key above and the check below."""
    p.box(892, 412, 1668, 908)
    p.box(930, 440, 1630, 880, "soft")
    p.box(1176, 444, 1384, 876)
    p.hatch_box(940, 450, 1170, 870, gap=16)
    p.hatch_box(1390, 450, 1620, 870, gap=16)
    p.curve([(1240, 660), (1280, 600), (1330, 620), (1300, 660), (1330, 700), (1280, 720), (1240, 660)], "soft")
    p.box(1184, 276, 1376, 404, "soft")
    p.poly([(1240, 360), (1280, 310), (1320, 360)], "firm", closed=False)
    p.oval(1280, 1004, 90, 90, "soft")
    p.box(852, 944, 1048, 1068, "soft")
    # the three marks, one for each strip, in the order they are found
    for k, (x, sym) in enumerate(((1820, "moon"), (2040, "flower"), (2260, "well"))):
        y = 560
        if sym == "moon":
            p.curve([(x + 20, y - 50), (x - 40, y - 30), (x - 40, y + 30), (x + 20, y + 50), (x - 10, y + 20), (x - 10, y - 20), (x + 20, y - 50)], "firm")
        elif sym == "flower":
            for j in range(5):
                a = math.tau * j / 5
                p.oval(x + 26 * math.cos(a), y + 26 * math.sin(a), 18, 14, "firm", n=12)
            p.line((x, y + 40), (x, y + 110), "soft")
        else:
            p.oval(x, y - 20, 60, 22, "firm")
            p.poly([(x - 60, y - 20), (x - 60, y + 50), (x + 60, y + 50), (x + 60, y - 20)], "firm", closed=False)
            p.hatch_box(x - 50, y - 34, x + 50, y - 8, gap=10)
        p.arrow((x, y + 130), (x, y + 260), bend=0)


def pad(p, letters=False):
    """The keypad plate seen close: display, lamp, three rows of three keys and the fourth row."""
    p.box(816, 96, 1744, 1356)
    p.box(846, 126, 1714, 1326, "soft")
    p.box(952, 228, 1648, 396)
    p.hatch_box(958, 234, 1642, 390, gap=14)
    p.oval(1566, 250, 20, 20, "soft")
    for y0 in (472, 652, 832, 1012):
        for x0 in (932, 1172, 1412):
            p.box(x0 + 8, y0 + 8, x0 + 208, y0 + 176, "soft")


def girl_door(p):
    """Suvo's door: its panels, her paper moon and drawings, the hollow, the handle, the lit gap."""
    p.line((300, 1300), (2300, 1300), "soft")
    p.box(820, 14, 1740, 1296)
    p.box(880, 70, 1680, 1282)
    p.box(950, 140, 1610, 590, "soft")
    p.box(950, 670, 1610, 1206, "soft")
    p.oval(1290, 300, 120, 120, "soft")
    p.poly([(950, 455), (1200, 440), (1212, 630), (962, 645)], "soft")
    p.poly([(1380, 900), (1580, 914), (1566, 1150), (1366, 1136)], "soft")
    p.curve([(1180, 746), (1110, 760), (1100, 830), (1150, 860), (1130, 810), (1150, 770), (1180, 746)], "firm")
    p.box(1526, 640, 1586, 900, "soft")
    p.curve([(1560, 750), (1480, 752), (1410, 760), (1404, 780), (1480, 780), (1560, 776)], "firm")
    p.line((890, 1288), (1670, 1288), "ring")
    p.hatch([(880, 1300), (1680, 1300), (1800, 1390), (760, 1390)], gap=18, angle=-20)


def painting(p):
    """The painting close: its frame, the nine tiles, the moon up right, the well's mouth in the empty centre."""
    p.box(592, 104, 1968, 1176)
    p.box(676, 186, 1884, 1094, "soft")
    for k in range(1, 3):
        p.line((680 + 400 * k, 190), (680 + 400 * k, 1090), "soft")
        p.line((680, 190 + 300 * k), (1880, 190 + 300 * k), "soft")
    p.oval(1665, 355, 120, 120)
    p.oval(1280, 645, 176, 70)
    p.hatch([(1110, 600), (1450, 600), (1450, 690), (1110, 690)], gap=10, angle=-20)
    p.curve([(680, 640), (900, 560), (1100, 620)], "soft")
    p.curve([(1460, 620), (1700, 560), (1880, 620)], "soft")
    for x in (1030, 1530):
        p.line((x, 640), (x, 340), "soft")
    p.line((1000, 340), (1560, 336), "soft")


# ---- the pictures ----------------------------------------------------------------------------------------

def words(text, x, y, w=560):
    """A handwritten line with its box's top left at (x, y) of night 1's page, carried onto this one."""
    return nb.words(text, x + DX, y, w)


def paper():
    """The notebook page of the right half: ruled as night 1's, its margin and its spine on the left."""
    x0, y0, x1, y1 = PAGE
    box = f"M{x0} {y0}H{x1}V{y1}H{x0}Z"
    rules = "".join(f"M{x0} {y}H{x1}" for y in range(y0 + 118, y1 - 20, 66))
    return ('<g id="纸页右">' + nb.path(box, fill="url(#纸底)") + nb.path(box, fill="#fff", filter="url(#纸斑)", opacity="0.25")
            + nb.path(box, fill="#fff", filter="url(#纸粒)", opacity="0.45")
            + nb.path(rules, stroke="#8fa2b8", stroke_width="2", opacity="0.28", fill="none")
            + nb.path(f"M{x0 + 166} {y0}V{y1}", stroke="#c07a6a", stroke_width="2", opacity="0.3", fill="none")
            + nb.path(box, fill="url(#纸晕)")
            + nb.path(f"M{x0 + 70} {y0}H{x0}V{y1}H{x0 + 70}Z", fill="url(#书脊左)") + "</g>")

def mark(p, kind, args):
    """One mark; an arrow's tail given beside the words is a point of night 1's page, carried across."""
    args = [tuple(a) if isinstance(a, list) else a for a in args]
    if kind == "note_arrow":
        args[0] = (args[0][0] + DX, args[0][1])
    getattr(p, kind)(*args)


def picture(name, draw, view, page, marks, lines, parts=()):
    p = Pencil(view, page)
    draw(p)
    for kind, *args in marks:
        mark(p, kind, args)
    kids = []
    for pname, pmarks, plines in parts:
        q = Pencil(view, page)
        for kind, *args in pmarks:
            mark(q, kind, args)
        kids.append((pname, right(q.svg()), plines))
    return name, right(p.svg()), lines, kids


def pictures():
    return [
        picture("墙a书架下密码", strips, **CLOSE,
                marks=[("ring", 1280, 660, 150, 260)],
                lines=[words("三条符号：第一条找月亮，", 190, r0, 980), words("第二条找花，第三条找井。", 190, r1, 980),
                       words("按培养记录往下拨。", 190, r2, 760)]),
        picture("女儿房间", girl_door, **CLOSE,
                marks=[("ring", 1145, 800, 110, 110), ("ring", 1280, 1290, 470, 60), ("note_arrow", (900, 885), (1180, 880))],
                lines=[words("答应她一件事，再敲一次门。", 190, r0, 980), words("吊坠放进门上的凹槽。", 190, r1, 840)]),
        picture("墙a", nb.wall_a, **WALL,
                marks=[("ring", 622, 707, 110, 150), ("note_arrow", (600, 885), (640, 870))],
                lines=[words("门闩缺两个三角：", 190, r0, 700), words("铜的在四号柜，", 190, r1, 620),
                       words("石的在电视里。", 190, r2, 620)]),
        picture("墙b床头柜密码", pad, **CLOSE,
                marks=[("ring", 1300, 312, 420, 120), ("curve", [(1980, 380), (1940, 340), (1950, 290), (1990, 260), (1960, 320), (1980, 380)]),
                       ("oval", 2080, 330, 10, 10, "firm"), ("oval", 2130, 350, 10, 10, "firm"),
                       ("line", (2200, 560), (2260, 500)), ("line", (2200, 500), (2260, 560)), ("line", (2230, 490), (2230, 570)),
                       ("oval", 2310, 520, 10, 10, "firm"), ("oval", 2360, 540, 10, 10, "firm")],
                lines=[words("星光球照出两组光点：", 190, r0, 840), words("先看月，后看星。", 190, r1, 700)]),
        picture("墙b1", nb.wall_b, **WALL,
                marks=[("ring", 2134, 548, 120, 120), ("note_arrow", (1000, 885), (2080, 660))],
                lines=[words("空钉子上少了第四个相框。", 190, r0, 980)],
                parts=[("墙b2", [("ring", 2134, 548, 70, 70), ("arrow", (1860, 760), (2080, 610))],
                        [words("相框挂上后，后面的黑水晶", 190, r1, 1040), words("过一会儿才能拿。", 190, r2, 700)])]),
        picture("墙c", nb.wall_c, view=(120, 60, 2320, 1440), page=shift(nb.WALL_PAGE),
                marks=[("ring", 1000, 770, 80, 120), ("note_arrow", (900, 885), (1000, 900))],
                lines=[words("书柜里的插件，", 190, r0, 620), words("装在收音机右边的插口。", 190, r1, 940)]),
        picture("墙c收音机od界面", pad, **CLOSE,
                marks=[("ring", 1280, 1100, 130, 110), ("ring", 1280, 740, 130, 110),
                       ("arrow", (1420, 1100), (1560, 1260)), ("arrow", (1420, 740), (1560, 600))],
                lines=[words("0 键总是 5，5 键总是 3；", 190, r0, 980), words("空白键每次打乱：", 190, r1, 700),
                       words("按一下看屏幕，错了就删。", 190, r2, 980)]),
        picture("墙c收音机界面", nb.radio, **CLOSE,
                marks=[("ring", 2077, 764, 90, 110), ("ring", 1050, 1060, 150, 90), ("arrow", (1900, 760), (1160, 1020))],
                lines=[words("装好插件，按右边的按钮。", 190, r0, 980)]),
        picture("墙d4号柜密码界面", pad, **CLOSE,
                marks=[("curve", [(1900, 400), (2300, 380), (2320, 900), (1920, 920), (1900, 400)]),
                       ("line", (1960, 480), (2120, 476)), ("line", (1960, 560), (2260, 556), "soft"),
                       ("line", (1960, 640), (2240, 636), "soft"), ("ring", 2040, 478, 120, 50),
                       ("arrow", (2040, 540), (1560, 700))],
                lines=[words("墙纸后面那封信，", 190, r0, 700), words("开头第一个词。", 190, r1, 620)]),
        picture("墙d电视界面", nb.tv_set, **CLOSE,
                marks=[("ring", 2050, 700, 260, 250), ("curve", [(980, 760), (980, 520), (1055, 450), (1130, 520), (1130, 760)], "firm"),
                       ("oval", 1100, 640, 10, 16, "firm"), ("arrow", (1800, 700), (1180, 620))],
                lines=[words("先用遥控器叫出那扇门，", 190, r0, 940), words("再按广播里的数字。", 190, r1, 760)]),
        picture("墙d拼图", painting, **CLOSE,
                marks=[("ring", 1280, 640, 230, 170)],
                lines=[words("九格，中间空着。", 190, r0, 660), words("拼回小苏的画。", 190, r1, 620)]),
        picture("墙d1", nb.wall_d, view=(120, 60, 2320, 1440), page=shift(nb.WALL_PAGE),
                marks=[("box", 1150, 96, 1560, 386, "soft"), ("oval", 1270, 216, 30, 40, "soft"), ("oval", 1440, 216, 26, 44, "soft"),
                       ("ring", 1355, 241, 250, 190), ("note_arrow", (700, 885), (1300, 440))],
                lines=[words("壁柜后面两个槽：一红，一黑。", 190, r0, 1060)],
                parts=[("墙d2", [("ring", 2040, 400, 200, 160), ("arrow", (1500, 200), (1830, 330))],
                        [words("画里有东西。", 190, r1, 520)]),
                       ("墙d3", [("ring", 660, 720, 270, 210), ("arrow", (900, 250), (700, 480))],
                        [words("电视里有一扇门。", 190, r2, 660)])]),
    ]


# ---- writing --------------------------------------------------------------------------------------

PAGE_BOX = f'<path d="M{PAGE[0]} {PAGE[1]}H{PAGE[2]}V{PAGE[3]}H{PAGE[0]}Z" fill="#000" opacity="0.004"/>'
CLIP = f'<clipPath id="页内右"><path d="M{PAGE[0] + 6} {PAGE[1] + 6}H{PAGE[2] - 6}V{PAGE[3] - 6}H{PAGE[0] + 6}Z"/></clipPath>'
SPINE = ('<linearGradient id="书脊左" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#6a5232" stop-opacity="0"/>'
         '<stop offset="0.7" stop-color="#6a5232" stop-opacity="0.12"/><stop offset="1" stop-color="#4a3822" stop-opacity="0.4"/></linearGradient>')


def right(pencil_svg):
    return pencil_svg.replace('clip-path="url(#页内)"', 'clip-path="url(#页内右)"')


def labels(lines, indent):
    out = []
    for i, (text, x, y, w, angle) in enumerate(lines, 1):
        h = 80
        cx, cy = x + w / 2 - CENTRE[0], CENTRE[1] - (y + h / 2)
        out.append(f'{indent}<object name="字{i}" pos="{I(cx)},{I(cy)}" size="{w},{h}">')
        out.append(f'{indent}  <Label Text="{text}" FontSize="{nb.FONT}" Color="{nb.WORDS}" HAlign="Left" VAlign="Middle" />')
        out.append(f"{indent}</object>")
    return out


def fragment(items):
    out = ['<?xml version="1.0" encoding="utf-8"?>',
           "<!-- The hint pictures of the way out, for Tips/OutLoopImg: each notebook page with its words beside its marks,",
           "     and the parts the story adds to a page later. Written by tools/art/layer_hints.py with crosslevel/hints.svg. -->",
           "<fragment>"]
    for name, _, lines, kids in items:
        out.append(f'  <object name="{name}" sheet="crosslevel/hints.svg#{name}" active="false">')
        out.append('    <Image CatchesTaps="false" />')
        out.append("    <TipsImg />")
        out += labels(lines, "    ")
        for pname, _, plines in kids:
            out.append(f'    <object name="{pname}" sheet="crosslevel/hints.svg#{name}-{pname}" active="false">')
            out.append('      <Image CatchesTaps="false" />')
            out += labels(plines, "      ")
            out.append("    </object>")
        out.append("  </object>")
    out.append("</fragment>")
    return "\n".join(out) + "\n"


def main():
    items = pictures()
    groups = []
    for name, svg, _, kids in items:
        g = f'<g id="{name}">\n<use href="#纸页右"/>\n{svg}\n'
        for pname, psvg, _ in kids:
            g += f'<g id="{name}-{pname}">\n{PAGE_BOX}\n{psvg}\n</g>\n'
        groups.append(g + "</g>")
    s = ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
         "<!-- Hint pages of the way out: pencil on the notebook page, one group per view, the later parts nested in theirs. -->\n"
         + nb.DEFS.replace("PAPER", "\n".join([CLIP, SPINE, paper()])) + "\n" + "\n".join(groups) + "\n</svg>\n")
    with open(os.path.join(ROOT, "content", "art", "crosslevel", "hints.svg"), "w", encoding="utf-8") as f:
        f.write(s)
    os.makedirs(os.path.join(ROOT, "content", "scenes", "crosslevel"), exist_ok=True)
    with open(os.path.join(ROOT, "content", "scenes", "crosslevel", "hints.xml"), "w", encoding="utf-8") as f:
        f.write(fragment(items))
    print("content/art/crosslevel/hints.svg", len(s.encode()), "bytes,", s.count('filter="url'), "filtered")


if __name__ == "__main__":
    main()
