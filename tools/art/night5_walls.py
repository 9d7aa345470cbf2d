#!/usr/bin/env python3
"""Generates night 5's four walls: python3 tools/art/night5_walls.py content
   art/level5/qa.svg .. qd.svg: what the dawn puts over each wall: the vines grown over the apparatus, their
   moon-tear flowers, the wet boards, the wall's own things (the brass box on the bookcase, the flower by the bed
   with its seed, the clipboard, the machine, the treatment instrument and its vial, the two papers, the
   terminal overgrown, the vines that bind the big cabinet, the buds round the painting) and each wall's grade;
   image/level5/生长.svg: the five frames of the plant climbing from the instrument after the treatment;
   scenes/level5/qa.xml .. qd.xml: the objects over them."""
import random
import sys

import pen

pen.R = random.Random(505)
import night5_kit as k  # noqa: E402
from night5_kit import FLOWER, GLOW, SHADOW, DAWN_L, bloom, g, hit, plate, vine  # noqa: E402
from pen import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"


def write(name, title, body, seed, window_x, floors=((180, 2360),)):
    night, light = k.grade(window_x, floors)
    k.sheet(f"{ROOT}/art/level5/{name}.svg", title, k.defs(seed, window_x), [night] + body + [light])


def obj(name, sheet_name, gid, button=False, active=True, extra="", inner=""):
    a = "" if active else ' active="false"'
    comp = "<Button />" if button else '<Image CatchesTaps="false" />'
    return f'<object name="{name}" sheet="level5/{sheet_name}.svg#{gid}"{a}>{comp}{extra}{inner}</object>'


def item(name, pos, label, yeti=False, active=True):
    tag = ' tag="yeti"' if yeti else ""
    a = "" if active else ' active="false"'
    return (f'<include file="framework/item.xml" name="{name}"{tag}{a}><patch path="." pos="{pos[0]},{pos[1]}">'
            f'<Image Picture="image/互动道具/level5/{name}" /></patch><patch path="名称/Text"><Label Text="{label}" /></patch></include>')


def fragment(name, comment, lines):
    with open(f"{ROOT}/scenes/level5/{name}.xml", "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n' + comment + "\n<fragment>\n" + "\n".join("  " + s for s in lines) + "\n</fragment>\n")


def canvas(x, y):
    return (x - 1280, 720 - y)


# Wall A ---------------------------------------------------------------------------------------------------

def wall_a():
    parts = []
    # Vines up the bookcase's sides and over its cornice, across the whiteboard's frame and round the clock;
    # they keep off the strip lock, the box, the door's latch and peephole.
    parts.append(g("藤", vine([(800, 1150), (790, 900), (812, 640), (796, 380), (820, 150), (980, 130), (1180, 150)], 12, 80),
                   vine([(1225, 1150), (1232, 860), (1214, 560), (1236, 260), (1210, 150)], 10, 90, flowers=[(1230, 610, 16)]),
                   vine([(1420, 300), (1600, 278), (1760, 296), (1990, 280), (2010, 520), (1996, 700)], 8, 75,
                        flowers=[(1990, 284, 18)], buds=[(1620, 280)]),
                   vine([(2360, 180), (2300, 205), (2200, 215), (2110, 260), (2100, 380), (2130, 470), (2260, 480)], 8, 60,
                        flowers=[(2120, 460, 14)]),
                   vine([(180, 1130), (236, 900), (226, 640), (250, 380)], 10, 80, buds=[(238, 700)])))
    # The brass box on the second shelf, in front of the books, with its blue glint through the keyhole.
    x0, y0, x1, y1 = 922, 412, 1104, 516
    parts.append(g("书架2层", hit(x0 - 6, y0 - 10, x1 + 6, y1 + 6),
                   plate(x0, y0 + 14, x1, y1, 8, "url(#brassG)"),
                   path(rrect(x0 - 6, y0, x1 + 6, y0 + 30, 8), fill="url(#brassG)"),
                   path(f"M{x0} {y0 + 32}L{x1} {y0 + 32}", stroke="#3a2a18", stroke_width="3"),
                   f'<circle cx="{(x0 + x1) // 2}" cy="{y0 + 66}" r="34" fill="url(#flowerGlow)"/>',
                   f'<circle cx="{(x0 + x1) // 2}" cy="{y0 + 66}" r="9" fill="{FLOWER}"/>',
                   f'<circle cx="{x1 - 20}" cy="{y0 + 10}" r="26" fill="url(#warmGlint)"/>'))
    write("qa", "Night 5 on wall A: the vines over the bookcase, the whiteboard and the clock; the brass box on the second shelf; dawn from the right.",
          parts, 51, 2600)
    fragment("qa", "<!-- Night 5 on wall QA: the vines over the furniture (pictures only) and the brass box on the bookcase's\n"
             "     second shelf, which opens the box close-up. Pictures in level5/qa.svg, written by tools/art/night5_walls.py. -->",
             [obj("藤", "qa", "藤"), obj("书架2层", "qa", "书架2层", button=True)])


# Wall B ---------------------------------------------------------------------------------------------------

def flower_stand(x, y):
    """The moon-tear by the bed: a thick stem out of a split cable on the floor, two leaves, one cupped bloom."""
    stem = [(x - 40, 1180), (x - 20, 1080), (x + 10, 980), (x - 10, 900), (x + 6, y + 40)]
    cable = path(pen.smooth([(x - 220, 1230), (x - 120, 1200), (x - 40, 1184), (x + 60, 1200), (x + 160, 1230)], closed=False),
                 fill="none", stroke="#15161c", stroke_width="26", stroke_linecap="round")
    split = path(f"M{x - 60} {1176}L{x - 40} {1160}L{x - 22} {1180}", fill="none", stroke="#b86a3a", stroke_width="6")
    # Five long petals open round a pale, tear-shaped pod that glows the seed's blue.
    petals = []
    for ang in (-70, -35, 0, 35, 70):
        petals.append(f'<path transform="translate({x} {y + 30}) rotate({ang})" d="M0 0C-26 -40 -22 -110 0 -140C22 -110 26 -40 0 0Z" fill="url(#petal)" opacity="0.9"/>')
    pod = path(f"M{x} {y - 70}C{x + 30} {y - 20} {x + 34} {y + 20} {x} {y + 30}C{x - 34} {y + 20} {x - 30} {y - 20} {x} {y - 70}Z", fill="#dff6ff")
    rim = path(f"M{x} {y - 70}C{x + 30} {y - 20} {x + 34} {y + 20} {x} {y + 30}", fill="none", stroke=FLOWER, stroke_width="6")
    return [cable, split, vine(stem, 14, 90, 1.6), 
            f'<circle cx="{x}" cy="{y - 10}" r="170" fill="url(#flowerGlow)"/>'] + petals + [pod, rim]


def wall_b():
    parts = []
    fx, fy = 2130, 860
    # Outside the curtains, off the telephone and the telescope: everything here that takes a tap stays clear.
    parts.append(g("藤", vine([(726, 90), (716, 300), (732, 560), (726, 690)], 10, 80, flowers=[(720, 420, 14)]),
                   vine([(1806, 90), (1820, 300), (1800, 540)], 10, 80, buds=[(1814, 400)]),
                   vine([(1950, 250), (2080, 200), (2210, 260), (2350, 220)], 7, 60),
                   vine([(330, 1150), (318, 980), (336, 830)], 8, 60, buds=[(322, 960)])))
    # The window at dawn: warm light through the glass and a beam across the bed.
    parts.append(g("晨光", path("M900 150L1640 150L1640 600L900 600Z", fill="url(#dawnGlass)", opacity="0.5", filter="url(#b10)"),
                   path("M880 140L1660 140L1700 900L840 900Z", fill=DAWN_L, opacity="0.07", filter="url(#b24)"),
                   path("M980 560L1560 560L1900 1440L620 1440Z", fill=DAWN_L, opacity="0.04", filter="url(#b24)")))
    # The moon-tear flower growing out of a cable beside the bed: the brightest cold light of the wall.
    parts.append(g("hua", hit(fx - 140, fy - 130, fx + 140, 1210), *flower_stand(fx, fy)))
    # The seed's soft glow, drawn under the flower's cup where the seed lies.
    parts.append(g("种子位-植物种子-Light", f'<circle cx="{fx}" cy="{fy - 20}" r="60" fill="url(#flowerGlow)"/>'))
    # The clipboard hung on the headboard's right post.
    cx0, cy0, cx1, cy1 = 1566, 660, 1700, 850
    lines = "".join(f"M{cx0 + 18} {y}L{cx1 - 22} {y}" for y in range(cy0 + 60, cy1 - 20, 22))
    parts.append(g("培养记录1", hit(cx0 - 10, cy0 - 30, cx1 + 10, cy1 + 10),
                   path(f"M{cx0 + 50} {cy0 - 24}L{cx0 + 66} {cy0 + 6}L{cx0 + 82} {cy0 - 24}", stroke="#8a8f9c", stroke_width="4", fill="none"),
                   plate(cx0, cy0, cx1, cy1, 8, "#5a4030"),
                   path(rrect(cx0 + 10, cy0 + 24, cx1 - 10, cy1 - 10, 4), fill="url(#paperG)"),
                   path(rrect(cx0 + 40, cy0 + 4, cx1 - 40, cy0 + 32, 4), fill="url(#metalG)"),
                   k.strokes(lines, k.INK, 4, 0.55),
                   k.strokes(f"M{cx0 + 24} {cy1 - 36}l12 -14l12 14M{cx0 + 60} {cy1 - 40}m0 0", "#3a5a8a", 4, 0.7),
                   f'<circle cx="{cx1 - 10}" cy="{cy0 + 8}" r="24" fill="url(#warmGlint)"/>'))
    # In the bedside drawer: the missing knob cap for the machine.
    parts.append(g("床头柜抽屉内物体-机器零部件1获取Btn", hit(500, 900, 700, 1010)))
    # After the treatment: the vine round the window in bloom, the dawn a shade warmer.
    blooms = [(742, 200, 20), (718, 480, 18), (1800, 260, 22), (1810, 480, 18), (1100, 76, 16), (1460, 76, 18)]
    parts.append(g("过场-充能后", path("M880 140L1660 140L1700 900L840 900Z", fill=DAWN_L, opacity="0.1", filter="url(#b24)"),
                   vine([(726, 690), (720, 420), (760, 100), (1280, 70), (1790, 100), (1812, 540)], 12, 70,
                        flowers=blooms)))
    write("qb", "Night 5 on wall B: the dawn in the window, the vines round it, the moon-tear by the bed with its seed, the clipboard on the headboard; the window in bloom after the treatment.",
          parts, 52, 1270, floors=((180, 520), (1990, 2360)))
    fragment("qb", "<!-- Night 5 on wall QB: the vines and the dawn beam (pictures only); the moon-tear flower by the bed, whose\n"
             "     seed lies under it so the flower takes every tap; the culture record on the headboard; the machine part\n"
             "     in the bedside drawer under its larger button; the frame-3 item. Pictures in level5/qb.svg. -->",
             [obj("藤", "qb", "藤"), obj("晨光", "qb", "晨光"),
              '<object name="种子位">' + item("植物种子", canvas(fx, fy - 20), "种子").replace(
                  '</include>', '<patch path="."><Button Interactable="false" /></patch>'
                  '<patch path="."><object name="Light" sheet="level5/qb.svg#种子位-植物种子-Light"><Image CatchesTaps="false" /></object></patch></include>') + "</object>",
              obj("hua", "qb", "hua", button=True),
              obj("培养记录1", "qb", "培养记录1", button=True),
              '<object name="床头柜抽屉内物体" active="false">' + item("机器零部件1", canvas(600, 955), "旋钮")
              + obj("机器零部件1获取Btn", "qb", "床头柜抽屉内物体-机器零部件1获取Btn", button=True) + "</object>",
              item("相框3", canvas(2040, 520), "相框", active=False),
              '<object name="过场">' + obj("充能后", "qb", "过场-充能后", active=False) + "</object>"])


# Wall C ---------------------------------------------------------------------------------------------------

def machine_room(x0, y0, scale):
    """The machine as seen from the room: the close-up's own face, small, so that the copy the script lays over
    it when the close-up closes matches it control for control."""
    import night5_machine
    return f'<g transform="matrix({scale} 0 0 {scale} {x0 - 260 * scale:.1f} {y0 - 90 * scale:.1f})">' + night5_machine.room_face() + "</g>"


def treatment_room(x0, y0, x1, y1):
    """The treatment instrument: a pale cabinet with a small screen and a cradle for the vial on its right."""
    parts = [plate(x0, y0, x1, y1, 14, "url(#metalG)"),
             path(rrect(x0 + 24, y0 + 30, x0 + 200, y0 + 150, 8), fill="url(#screenG)"),
             k.strokes(f"M{x0 + 40} {y0 + 100}l30 0l12 -30l16 56l14 -26l40 0", "#7fd8e8", 4, 0.7),
             path(rrect(x0 + 24, y0 + 180, x1 - 24, y0 + 200, 4), fill="#0b0e16"),
             k.strokes(f"M{x0 + 40} {y1 - 40}L{x1 - 40} {y1 - 40}", "#0b0e16", 8, 0.7)]
    return "".join(parts)


def vial(cx, cy, filled):
    """The vial in its cradle: empty glass, or filled with the compound's blue."""
    x0, y0, x1, y1 = cx - 30, cy - 70, cx + 30, cy + 70
    body = path(rrect(x0, y0 + 20, x1, y1, 14), fill="#0b1420", opacity="0.85")
    glass = path(rrect(x0, y0 + 20, x1, y1, 14), fill="url(#glassG)")
    cap = path(rrect(x0 + 6, y0, x1 - 6, y0 + 26, 4), fill="url(#metalG)")
    parts = [body]
    if filled:
        parts += [f'<circle cx="{cx}" cy="{cy + 20}" r="110" fill="url(#flowerGlow)"/>',
                  path(rrect(x0 + 6, y0 + 50, x1 - 6, y1 - 6, 10), fill="url(#blueLiquid)")]
    else:
        parts.append(path(rrect(x0 + 8, y1 - 24, x1 - 8, y1 - 8, 6), fill="#6fd6ff", opacity="0.25"))
    parts += [glass, cap, path(rrect(x0, y0 + 20, x1, y1, 14), fill="none", stroke="#c8e4f0", stroke_width="4", stroke_opacity="0.7"),
              f'<circle cx="{x1 - 6}" cy="{y0 + 30}" r="30" fill="url(#warmGlint)"/>']
    return "".join(parts)


def paper_on_board(x0, y0, x1, y1, tint="url(#paperG)", ang=0):
    cx, cy = (x0 + x1) // 2, (y0 + y1) // 2
    lines = "".join(f"M{x0 + 16} {y}L{x1 - 18} {y}" for y in range(y0 + 26, y1 - 10, 18))
    return (f'<g transform="rotate({ang} {cx} {cy})">' + path(rrect(x0 + 6, y0 + 10, x1 + 8, y1 + 12, 4), fill=SHADOW, opacity="0.6", filter="url(#b4)")
            + path(pen.wob([(x0, y0), (x1, y0 + 3), (x1 - 2, y1), (x0 + 2, y1 - 2)], 2, 40), fill=tint)
            + k.strokes(lines, k.INK, 3, 0.5) + "</g>")


def wall_c():
    parts = []
    # The apparatus overgrown: stems down the cables from the busbar, along the terminal and into the machine.
    parts.append(g("藤", vine([(190, 130), (260, 420), (230, 760), (250, 1100)], 10, 80, buds=[(250, 560)]),
                   vine([(560, 120), (640, 160), (760, 150), (900, 170), (930, 300)], 9, 60, flowers=[(640, 162, 16)]),
                   vine([(1220, 120), (1230, 300), (1200, 470)], 9, 70),
                   vine([(1840, 120), (1900, 160), (2040, 150), (2260, 170)], 8, 60, buds=[(2040, 150)]),
                   vine([(2300, 460), (2330, 700), (2310, 1000), (2340, 1200)], 9, 80, flowers=[(2322, 760, 14)])))
    # The terminal in its mount, its screen a dark recess where the script lays the close-up's copy.
    tx0, ty0, tx1, ty1 = 600, 170, 920, 410
    parts.append(g("终端机", plate(tx0, ty0, tx1, ty1, 12), path(rrect(tx0 + 24, ty0 + 24, tx1 - 24, ty1 - 44, 8), fill="url(#screenG)"),
                   vine([(tx0 - 10, ty1 - 10), (tx0 + 80, ty1 + 4), (tx0 + 200, ty1 - 6), (tx1 + 10, ty1 + 6)], 7, 50)))
    parts.append(g("终端机特写btn", hit(tx0 - 10, ty0 - 10, tx1 + 10, ty1 + 10),
                   path(f"M{tx0 + 12} {ty0 + 4}L{tx1 - 12} {ty0 + 4}", stroke=DAWN_L, stroke_width="4", stroke_opacity="0.4")))
    # The machine on the wall between the radio and the synthesis bench, fed by the cables.
    # 2040 x 1160 of the close-up's panel at 0.1765 is 360 x 205 here.
    mx0, my0, scale = 1010, 560, 0.1765
    mx1, my1 = mx0 + 360, my0 + 205
    parts.append(g("机器btn", hit(mx0 - 10, my0 - 20, mx1 + 10, my1 + 20), machine_room(mx0, my0, scale),
                   vine([(mx0 - 20, my0 + 40), (mx0 + 80, my0 - 6), (mx0 + 200, my0 + 4), (mx1 + 10, my0 - 10)], 7, 55)))
    # The treatment instrument in the upper right, and the vial in its cradle on the right.
    rx0, ry0, rx1, ry1 = 1880, 170, 2240, 430
    parts.append(g("治疗仪器btn", hit(rx0 - 10, ry0 - 10, rx1 + 10, ry1 + 10), treatment_room(rx0, ry0, rx1 - 110, ry1)))
    parts.append(g("药剂", hit(2136, 180, 2246, 440),
                   g("药剂-1", vial(2190, 310, False)), g("药剂-2", vial(2190, 310, True), extra="")))
    # The two papers on the sideboard, either side of the radio.
    parts.append(g("蓝色液体文件", hit(366, 780, 512, 868), paper_on_board(376, 790, 502, 860, "url(#paperG)", -4),
                   f'<circle cx="470" cy="800" r="26" fill="url(#warmGlint)"/>',
                   '<circle cx="400" cy="812" r="9" fill="#2a6fd0"/>'))
    parts.append(g("培养记录2文件", hit(380, 250, 540, 440), paper_on_board(392, 262, 528, 430, "url(#paperG)", 3),
                   '<circle cx="460" cy="272" r="9" fill="#8a2b1e"/>', f'<circle cx="510" cy="272" r="26" fill="url(#warmGlint)"/>'))
    write("qc", "Night 5 on wall C: the apparatus overgrown; the terminal in its mount, the machine, the treatment instrument with its vial, the two papers on the sideboard; dawn from the left.",
          parts, 53, -200)
    fragment("qc", "<!-- Night 5 on wall QC: the vines (pictures only); the terminal, whose screen holds the close-up's copy\n"
             "     under the room button; the machine and the holder of its copy; the treatment instrument and the vial in\n"
             "     its cradle, which lies above it and takes its own taps; the growth that climbs from the instrument after\n"
             "     the treatment; the two papers. Pictures in level5/qc.svg and image/level5/生长.svg. -->",
             [obj("藤", "qc", "藤"),
              obj("终端机", "qc", "终端机"),
              '<object name="终端机界面" pos="-520,430" />',
              obj("终端机特写btn", "qc", "终端机特写btn", button=True),
              obj("机器btn", "qc", "机器btn", button=True),
              '<object name="机器界面"><object name="1" pos="-90,49" scale="0.1765" /></object>',
              obj("治疗仪器btn", "qc", "治疗仪器btn", button=True),
              '<object name="药剂" sheet="level5/qc.svg#药剂"><Button />'
              '<object name="1" sheet="level5/qc.svg#药剂-1"><Image CatchesTaps="false" /><ImageLight Enabled="false" /></object>'
              '<object name="2" active="false" sheet="level5/qc.svg#药剂-2"><Image CatchesTaps="false" /></object></object>',
              '<object name="Ani"><object name="充能后"><object name="ani" active="false" pos="650,130" size="860,1100">'
              '<Image Picture="image/level5/生长/5" CatchesTaps="false" /><AniImaManger AniNumber="5" FPS="0.25" ResPath="image/level5/生长" 顺序正="false" /></object></object></object>',
              obj("蓝色液体文件", "qc", "蓝色液体文件", button=True),
              obj("培养记录2文件", "qc", "培养记录2文件", button=True)])


def growth():
    """Five frames of the plant climbing from the treatment instrument to the cornice, "5" the least grown,
    "1" in full bloom: the animation runs backward and ends on "1"."""
    frames = []
    stem = [(2060, 440), (2010, 560), (2080, 700), (1990, 860), (2050, 1000), (1960, 1120)]
    up = [(2180, 170), (2220, 110), (2140, 60), (1960, 80), (1760, 60), (1560, 90)]
    side = [(2240, 300), (2320, 420), (2300, 620), (2340, 860)]
    for n in range(5, 0, -1):
        grown = (6 - n) / 5
        parts = [hit(1500, 40, 2360, 1140)]
        cut = max(2, int(len(stem) * grown + 0.5))
        parts.append(vine(stem[:cut], 22, 60, 1.9))
        if grown > 0.35:
            parts.append(vine(up[:max(2, int(len(up) * (grown - 0.2) / 0.8 + 0.5))], 18, 55, 1.7))
        if grown > 0.55:
            parts.append(vine(side[:max(2, int(len(side) * (grown - 0.4) / 0.6 + 0.5))], 16, 55, 1.6))
        if n <= 2:
            for (x, y) in [(2010, 560), (1990, 860), (2140, 60), (1760, 60), (2300, 620)][: 6 - 2 * n + 1]:
                parts.append(bloom(x, y, 34 if n == 1 else 20))
        if n == 1:
            parts.append(f'<circle cx="2060" cy="520" r="260" fill="url(#flowerGlow)" opacity="0.6"/>')
        frames.append(g(str(n), *parts))
    k.sheet(f"{ROOT}/image/level5/生长.svg", "Night 5: the moon-tear climbing from the treatment instrument, frames 5 (a sprout) to 1 (in bloom).",
            k.defs(54), frames)


# Wall D ---------------------------------------------------------------------------------------------------

def wall_d():
    parts = []
    # Vines binding the big cabinet's doors 1, 2, 3, 5-6, 8 and 9 shut; door 7 is left free and stands ajar.
    bind = [
        [(1070, 480), (1180, 560), (1300, 520), (1420, 600), (1560, 530), (1640, 600)],
        [(1640, 700), (1500, 790), (1380, 720), (1300, 830), (1460, 900), (1640, 860)],
        [(1262, 1130), (1320, 1020), (1420, 1080), (1500, 960), (1600, 1040), (1640, 940)],
        [(1070, 700), (1120, 640), (1080, 560)],
    ]
    parts.append(g("藤-大柜", *[vine(p, 11, 55, 1.1, buds=[p[2]]) for p in bind]))
    parts.append(g("门7缝", path("M1250 926L1262 926L1262 1112L1250 1112Z", fill="#05070c", opacity="0.9"),
                   path("M1252 930L1252 1108", stroke=DAWN_L, stroke_width="3", stroke_opacity="0.5")))
    # The TV cabinet and the wall around the television overgrown; the screen and the knobs stay clear.
    parts.append(g("藤", vine([(200, 1180), (230, 900), (300, 800), (470, 760), (452, 600), (520, 420)], 10, 70, flowers=[(300, 800, 14)]),
                   vine([(1020, 1180), (1000, 980), (1040, 880), (960, 700), (1010, 500)], 9, 70, buds=[(960, 700)]),
                   vine([(2360, 140), (2300, 400), (2350, 800), (2320, 1150)], 9, 80)))
    # Buds on a vine from the TV cabinet to the painting's frame: closed now, open and glowing after the treatment.
    line = [(1010, 880), (1040, 620), (1110, 440), (1400, 404), (1700, 420), (1790, 360), (1800, 200), (2040, 176), (2280, 196), (2296, 560)]
    bud_at = [(1400, 404), (1700, 420), (1800, 220), (2040, 176), (2280, 200), (2294, 500)]
    parts.append(g("过场-初始", vine(line, 8, 70, 0.9, buds=bud_at, lit=False)))
    parts.append(g("过场-充能后", vine(line, 8, 70, 0.9, flowers=[(x, y, 18) for x, y in bud_at]),
                   f'<circle cx="2040" cy="400" r="320" fill="url(#flowerGlow)" opacity="0.35"/>'))
    # Inside the right TV cabinet: the consent form on a shelf of moss.
    parts.append(g("电视柜右侧柜内-文件btn", hit(660, 960, 900, 1110), paper_on_board(680, 990, 880, 1090, "url(#paperG)", -2)))
    write("qd", "Night 5 on wall D: vines binding six doors of the big cabinet, door 7 ajar; the vine from the television to the painting, its buds closed, then open after the treatment; dawn as a soft wash from the front.",
          parts, 55, 1260)
    fragment("qd", "<!-- Night 5 on wall QD: the vines (pictures only) that bind six doors of the big cabinet, the dark gap of\n"
             "     door 7, which they leave free; the buds toward the painting before and after the treatment; the consent form\n"
             "     in the right TV cabinet. The big cabinet itself and door 7's scissors are the scene's. Pictures in level5/qd.svg. -->",
             [obj("藤", "qd", "藤"), obj("藤-大柜", "qd", "藤-大柜"), obj("门7缝", "qd", "门7缝"),
              '<object name="过场">' + obj("初始", "qd", "过场-初始") + obj("充能后", "qd", "过场-充能后", active=False) + "</object>",
              '<object name="电视柜左侧柜内" active="false" />',
              '<object name="电视柜右侧柜内" active="false">' + obj("文件btn", "qd", "电视柜右侧柜内-文件btn",
                                                                 extra='<Button OnClick="OpenText.OpenTextUI" /><OpenText TarTextID="55004" TXType="1" />').replace("<Image CatchesTaps=\"false\" />", "") + "</object>"])


if __name__ == "__main__":
    import os
    os.makedirs(f"{ROOT}/art/level5", exist_ok=True)
    os.makedirs(f"{ROOT}/image/level5", exist_ok=True)
    os.makedirs(f"{ROOT}/scenes/level5", exist_ok=True)
    wall_a()
    wall_b()
    wall_c()
    growth()
    wall_d()
