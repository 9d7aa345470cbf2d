#!/usr/bin/env python3
"""Generates night 4's walls A, B and D: python3 tools/art/night4_walls.py content
   art/level4/qa.svg, qb.svg, qd.svg: what the night puts over each wall's room: the paper torn back from the
   busbar and cables where the wall is free, the apparatus's boxes (circuit boxes with their plates, power boxes,
   the communication set with its lamp), the two pages pinned on the whiteboard, the lacquered box on the
   bookcase's second shelf, the sparks of the burnt power box, the room after the third charge with the fallen
   curl and the letter behind it, and each wall's grade;
   scenes/level4/qa.xml, qb.xml, qd.xml: the objects over them."""
import random
import sys

import pen

pen.R = random.Random(131)
import apparatus as ap  # noqa: E402
import night4_room as room  # noqa: E402
from apparatus import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"


def g(name, *parts):
    return f'<g id="{name}">' + "".join(parts) + "</g>"


def hit(x0, y0, x1, y1):
    return f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="#000" opacity="0.01"/>'


def box_button(name, cx, cy, w, h, text, lamp=None):
    return g(name, hit(cx - w // 2 - 10, cy - h // 2 - 10, cx + w // 2 + 10, cy + h // 2 + 10),
             room.grey_box(cx, cy, w, h, text, lamp), ap.cable([(cx, cy - h // 2), (cx + 4, 130), (cx, 112)], 16))


def power_box(name, cx, cy, text):
    """A power box of the apparatus: a squat box with a plate naming its wall and a red call lamp."""
    return g(name, hit(cx - 90, cy - 80, cx + 90, cy + 80), room.grey_box(cx, cy, 160, 140, text, "redOn"))


def sheet(name, body, seed):
    with open(f"{ROOT}/art/level4/{name}.svg", "w", encoding="utf-8") as f:
        f.write(ap.sheet(body + room.grade(), room.defs(seed)))


def obj(name, sheet_name, gid, button=False, active=True, extra=""):
    a = "" if active else ' active="false"'
    comp = "<Button />" if button else '<Image CatchesTaps="false" />'
    return f'<object name="{name}" sheet="level4/{sheet_name}.svg#{gid}"{a}>{comp}{extra}</object>'


def item(name, pos, label, yeti=False, active=True):
    tag = ' tag="yeti"' if yeti else ""
    a = "" if active else ' active="false"'
    return (f'<include file="framework/item.xml" name="{name}"{tag}{a}><patch path="." pos="{pos[0]},{pos[1]}"><Image Picture="image/互动道具/level4/{name}" /></patch>'
            f'<patch path="名称/Text"><Label Text="{label}" /></patch></include>')


def fragment(name, comment, lines):
    with open(f"{ROOT}/scenes/level4/{name}.xml", "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n' + comment + "\n<fragment>\n" + "\n".join("  " + s for s in lines) + "\n</fragment>\n")


# Wall A -------------------------------------------------------------------------------------------------

def wall_a():
    cables = [([(1300, 120), (1290, 500), (1310, 800)], 28), ([(2080, 120), (2070, 400), (2090, 800)], 26)]
    curls = [(1240, 130, 180, 520, False)]
    parts = [g("剥落", room.peeled(curls, cables, x0=180, x1=2360))]
    # the two pages pinned on the whiteboard
    for k, cx in ((1, 1590), (2, 1810)):
        x0, y0, x1, y1 = cx - 95, 360, cx + 95, 600
        lines = "".join(f"M{x0 + 20} {y}L{x1 - 24} {y}" for y in range(y0 + 50, y1 - 20, 26))
        parts.append(g(f"白板内容-{k}btn", hit(x0 - 10, y0 - 10, x1 + 10, y1 + 10),
                       path(pen.wob([(x0, y0), (x1, y0 + 4), (x1 - 2, y1), (x0 + 4, y1 - 2)], 2, 40), fill=ap.SHADOW, opacity="0.5", filter="url(#b8)", transform="translate(8 10)"),
                       path(pen.wob([(x0, y0), (x1, y0 + 4), (x1 - 2, y1), (x0 + 4, y1 - 2)], 2, 40), fill="url(#plateG)"),
                       path(lines, stroke="#1d1a18", stroke_width="4", stroke_opacity="0.6"),
                       f'<circle cx="{cx}" cy="{y0 + 12}" r="10" fill="url(#redOn)"/>',
                       ap.stroke([(x1 - 2, y0 + 8), (x1 - 2, y1 - 8)], ap.SCREEN, 3, 0.6, 0.5, 40)))
    parts.append(box_button("电路调整btn", 1350, 620, 150, 220, "A"))
    # the communication set below the clock, its lamp between red and green
    cx, cy = 2090, 640
    comm = [hit(cx - 115, cy - 140, cx + 115, cy + 140), room.grey_box(cx, cy, 210, 260)]
    for k, y in enumerate((cy - 60, cy + 10, cy + 80)):
        comm.append(f'<circle cx="{cx - 40}" cy="{y}" r="26" fill="url(#knobG)"/>')
        comm.append(ap.stroke([(cx - 40, y - 4), (cx - 40, y - 22)], "#efe9dc", 5, 0.9, 0.2, 10))
    comm.append(ap.plate(cx + 40, cy - 90, 90, 36, "", 20))
    comm.append(ap.cable([(cx, cy - 130), (cx + 10, 300), (cx, 112)], 16))
    parts.append(g("通信设备btn", *comm))
    parts.append(g("deng-1", f'<circle cx="{cx + 40}" cy="{cy + 60}" r="40" fill="url(#redGlow)"/><circle cx="{cx + 40}" cy="{cy + 60}" r="13" fill="url(#redOn)"/>'))
    parts.append(g("deng-2", f'<circle cx="{cx + 40}" cy="{cy + 60}" r="40" fill="url(#greenGlow)"/><circle cx="{cx + 40}" cy="{cy + 60}" r="13" fill="url(#greenOn)"/>'))
    # the lacquered box on the second shelf, in front of the books
    bx, by = 1010, 480
    parts.append(g("书架2层", hit(bx - 130, by - 70, bx + 130, by + 60),
                   path(rrect(bx - 116, by - 40, bx + 124, by + 52, 10), fill=ap.SHADOW, opacity="0.6", filter="url(#b8)"),
                   path(rrect(bx - 120, by - 50, bx + 120, by + 44, 10), fill="#1a0608"),
                   path(rrect(bx - 106, by - 38, bx + 106, by + 32, 6), fill="none", stroke="#b8382a", stroke_width="6"),
                   f'<circle cx="{bx + 118}" cy="{by}" r="8" fill="#c8a060"/>',
                   ap.stroke([(bx - 110, by - 48), (bx + 110, by - 48)], ap.SCREEN, 3, 0.5, 0.5, 40),
                   f'<circle cx="{bx + 60}" cy="{by - 20}" r="60" fill="url(#glint)"/>'))
    # the real power box under the desk, its thick cables into the wall; mended, its lamp is green
    px, py = 1550, 1110
    parts.append(g("编码输入btn", hit(px - 110, py - 90, px + 110, py + 90), room.grey_box(px, py, 200, 150, "A", "redOn"),
                   ap.cable([(px - 100, py - 30), (1360, 1060), (1340, 900)], 30), ap.cable([(px + 100, py - 20), (1720, 1000), (1760, 900)], 26)))
    parts.append(g("编码输入btn-1", f'<circle cx="{px + 74}" cy="{py + 49}" r="30" fill="url(#greenGlow)"/><circle cx="{px + 74}" cy="{py + 49}" r="11" fill="url(#greenOn)"/>'))
    parts.append(g("损坏", path(pen.wob([(px - 60, py - 60), (px + 40, py - 80), (px + 80, py - 10), (px, py + 40), (px - 70, py + 10)], 8, 30), fill="#050203", opacity="0.8"),
                   ap.stroke([(px - 20, py - 80), (px - 40, py - 140), (px - 10, py - 120), (px - 30, py - 190)], "#ffd070", 5, 0.9, 2, 20),
                   ap.stroke([(px + 30, py - 80), (px + 60, py - 130), (px + 40, py - 125), (px + 70, py - 170)], "#ffb35a", 4, 0.8, 2, 20),
                   f'<circle cx="{px}" cy="{py - 60}" r="110" fill="url(#amberGlow)"/>'))
    sheet("qa", "\n".join(parts), 31)
    fragment("qa", """<!-- Night 4 on wall QA: the paper torn from the cables between the furniture, the two pages pinned on the
     whiteboard, circuit box A, the communication set under the clock with its room lamps, the lacquered box
     on the bookcase's second shelf, and the real power box under the desk with its sparks once it burns (the
     broken part lies there, hidden until the panel hands it out). Pictures in level4/qa.svg, written by
     tools/art/night4_walls.py. -->""", [
        obj("剥落", "qa", "剥落"),
        '<object name="白板内容">' + obj("1btn", "qa", "白板内容-1btn", True) + obj("2btn", "qa", "白板内容-2btn", True) + "</object>",
        obj("电路调整btn", "qa", "电路调整btn", True),
        obj("通信设备btn", "qa", "通信设备btn", True),
        '<object name="deng">' + obj("1", "qa", "deng-1", active=False) + obj("2", "qa", "deng-2", active=False) + "</object>",
        obj("书架2层", "qa", "书架2层", True),
        obj("编码输入btn", "qa", "编码输入btn", True, extra=obj("1", "qa", "编码输入btn-1", active=False)),
        obj("损坏", "qa", "损坏", active=False, extra=item("损坏组件", (0, 0), "烧坏的组件", active=False)),
    ])


# Wall B -------------------------------------------------------------------------------------------------

def wall_b():
    cables = [([(260, 120), (250, 500), (270, 800)], 28), ([(2300, 120), (2290, 300)], 24)]
    curls = [(200, 130, 150, 420, False), (1760, 130, 160, 300, True)]
    parts = [g("剥落", room.peeled(curls, cables, x0=180, x1=2360)),
             box_button("电路调整btn", 2120, 600, 150, 220, "B"),
             power_box("编码输入btn3", 290, 700, "B")]
    sheet("qb", "\n".join(parts), 32)
    fragment("qb", """<!-- Night 4 on wall QB: the paper torn from the cables, circuit box B right of the telescope, power box 3 on
     the wall by the bedside table, the part in the bedside drawer, and frame 3 as an item once it comes down.
     Pictures in level4/qb.svg, written by tools/art/night4_walls.py. -->""", [
        obj("剥落", "qb", "剥落"),
        obj("电路调整btn", "qb", "电路调整btn", True),
        obj("编码输入btn3", "qb", "编码输入btn3", True),
        '<object name="床头柜抽屉内物体" active="false">' + item("限制器2", (-680, -242), "限幅器（≤50）")
        + '<object name="限制器2获取Btn" pos="-680,-242" size="200,150"><Image Color="#00000000" /><Button /></object></object>',
        item("相框3", (1030, 330), "相框", active=False),
    ])


# Wall D -------------------------------------------------------------------------------------------------

def wall_d():
    cables = [([(220, 120), (230, 500), (215, 820)], 26), ([(2300, 120), (2290, 600), (2305, 820)], 28)]
    curls = [(600, 130, 160, 280, False), (1790, 130, 110, 340, True)]
    parts = [g("剥落", room.peeled(curls, cables, x0=180, x1=2360)),
             box_button("电路调整btn1", 330, 360, 150, 220, "D-1"),
             box_button("电路调整btn2", 500, 360, 150, 220, "D-2"),
             power_box("编码输入btn6", 1090, 1320, "D"),
             power_box("编码输入btn7", 1270, 1320, "D")]
    # after the third charge: a long curl has fallen from the wall above the television and shows a letter
    x0, y0 = 820, 150
    letter = [g("过场-第三次充能后", path(pen.wob([(x0, y0), (x0 + 260, y0), (x0 + 280, y0 + 360), (x0 - 10, y0 + 380)], 10, 60), fill="#1a0e10"),
                room.vine([(x0 - 40, y0 - 20), (x0 + 40, y0 + 120), (x0 + 10, y0 + 300), (x0 + 60, y0 + 420)], leaves=[(x0 + 30, y0 + 100, 60), (x0 + 20, y0 + 260, 100)], buds=[(x0 + 40, y0 + 200)]),
                ap.curl(x0 + 240, y0 + 380, 180, 220)),
              g("过场-第三次充能后-信btn", hit(x0 + 40, y0 + 60, x0 + 230, y0 + 300),
                path(pen.wob([(x0 + 60, y0 + 80), (x0 + 220, y0 + 90), (x0 + 214, y0 + 290), (x0 + 54, y0 + 280)], 3, 40), fill="url(#plateG)"),
                path("".join(f"M{x0 + 80} {y}L{x0 + 196} {y + 2}" for y in range(y0 + 120, y0 + 270, 24)), stroke="#2a211c", stroke_width="4", stroke_opacity="0.6"),
                path(f"M{x0 + 80} {y0 + 104}C{x0 + 96} {y0 + 96} {x0 + 112} {y0 + 110} {x0 + 128} {y0 + 100}", fill="none", stroke="#8a2218", stroke_width="5"),
                f'<circle cx="{x0 + 140}" cy="{y0 + 190}" r="120" fill="url(#glint)"/>')]
    sheet("qd", "\n".join(parts + letter), 34)
    fragment("qd", """<!-- Night 4 on wall QD: the paper torn from the cables, circuit boxes D-1 and D-2 on the free wall left of the
     television, power boxes 6 and 7 on the floor beside its cabinet, what the cabinet's shelves hold, and the
     room after the third charge: a long curl of paper fallen from above the television, and behind it the
     letter. Pictures in level4/qd.svg, written by tools/art/night4_walls.py. -->""", [
        obj("剥落", "qd", "剥落"),
        obj("电路调整btn1", "qd", "电路调整btn1", True),
        obj("电路调整btn2", "qd", "电路调整btn2", True),
        obj("编码输入btn6", "qd", "编码输入btn6", True),
        obj("编码输入btn7", "qd", "编码输入btn7", True),
        '<object name="电视柜右侧柜内" active="false">' + item("电器元件2", (-445, -300), "增压元件（+30）")
        + '<object name="电器元件2获取Btn" pos="-445,-300" size="220,170"><Image Color="#00000000" /><Button /></object></object>',
        '<object name="电视柜左侧柜内" active="false" />',
        '<object name="过场">' + obj("第三次充能后", "qd", "过场-第三次充能后", active=False,
                                     extra=obj("信btn", "qd", "过场-第三次充能后-信btn", True).replace("<Button />", '<Button OnClick="OpenText.OpenTextUI" /><OpenText TarTextID="41002" TXType="1" />')) + "</object>",
    ])


wall_a()
wall_b()
wall_d()
