#!/usr/bin/env python3
"""Generates night 5's machine and treatment close-ups: python3 tools/art/night5_machine.py content
   art/level5/machine.svg: the machine's panel: two gauges with their red marks, four knobs (the second a bare
   shaft until its cap is fitted), the balance with its centre notch and its two nodes, pointer 1's track with
   nine stops and its two nodes, five toggles (the second overgrown), two three-notch levers, five lamps and the
   start switch with its light;
   art/level5/treatment.svg: the treatment instrument's face with its requirement lines, the ready popup, the
   loading bar and the done popup;
   art/level5/terminal.svg: the night's marks on the terminal's screen: the empty vial crossed and ticked, the
   machine's schematic plain and ticked, and the red alarm wash;
   scenes/level5/qc_closeups.xml: the objects over them."""
import math
import random
import sys

import pen

pen.R = random.Random(515)
import night5_kit as k  # noqa: E402
from night5_kit import DAWN_L, FLOWER, GLOW, SHADOW, g, hit, plate, strokes, vine  # noqa: E402
from pen import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"
RED = "#c8402e"

GAUGES = [(620, 430), (1120, 430)]
MARKS = [70, 150]            # the value each gauge must show, drawn as a red mark
KNOBS = [(500, 780), (740, 780), (1000, 780), (1240, 780)]
BAL_Y, BAL_X0, BAL_X1 = 360, 1500, 2200
NODES = [(330, 1070), (1670, 1070), (1500, 490), (2200, 490)]
TRACK_Y, TRACK_X0, STOP = 1070, 440, 139
TOGGLES = [(1560 + i * 150, 640) for i in range(5)]
LEVERS = [(1990, 1150), (2150, 1150)]
LAMPS = [(1560 + i * 140, 190) for i in range(5)]
START = (1640, 850)


def at_value(cx, cy, r, v):
    """A point on a gauge's scale: 0 at the lower left, 160 at the lower right (the needle turns 1.5° a unit)."""
    a = math.radians(120 - 1.5 * v)
    return cx - r * math.sin(a), cy - r * math.cos(a)


def gauge(n, cx, cy, mark):
    r = 190
    ticks = []
    for v in range(0, 161, 10):
        x0, y0 = at_value(cx, cy, r - 20, v)
        x1, y1 = at_value(cx, cy, r - (52 if v % 40 == 0 else 36), v)
        ticks.append(f"M{int(x0)} {int(y0)}L{int(x1)} {int(y1)}")
    mx0, my0 = at_value(cx, cy, r - 8, mark)
    mx1, my1 = at_value(cx, cy, r - 70, mark)
    face = g(f"仪表组-{n}",
             f'<circle cx="{cx + 10}" cy="{cy + 16}" r="{r + 26}" fill="{SHADOW}" opacity="0.6" filter="url(#b10)"/>',
             f'<circle cx="{cx}" cy="{cy}" r="{r + 24}" fill="url(#brassG)"/>',
             f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#e6dcc4"/>',
             strokes("".join(ticks), k.INK, 5, 0.8),
             strokes(f"M{int(mx0)} {int(my0)}L{int(mx1)} {int(my1)}", RED, 16, 0.95),
             f'<path d="M{cx - r} {cy}A{r} {r} 0 0 1 {cx + r} {cy}" fill="none" stroke="{DAWN_L}" stroke-width="6" stroke-opacity="0.35"/>',
             g(f"仪表组-{n}-指针", path(f"M{cx - 9} {cy + 20}L{cx} {cy - r + 34}L{cx + 9} {cy + 20}Z", fill="#1d1a18"),
               f'<circle cx="{cx}" cy="{cy}" r="20" fill="url(#metalG)"/>'))
    return face


def knob(n, cx, cy, fitted=True):
    r = 85
    notches = "".join(
        f"M{int(cx + (r + 18) * math.sin(math.radians(a)))} {int(cy - (r + 18) * math.cos(math.radians(a)))}"
        f"L{int(cx + (r + 34) * math.sin(math.radians(a)))} {int(cy - (r + 34) * math.cos(math.radians(a)))}" for a in range(0, 360, 60))
    plate_ = g(f"旋钮组-{n}-底", hit(cx - r - 40, cy - r - 40, cx + r + 40, cy + r + 40),
               f'<circle cx="{cx}" cy="{cy}" r="{r + 40}" fill="url(#metalDark)"/>', strokes(notches, "#d8d0bc", 7, 0.8))
    cap = g(f"旋钮组-{n}-帽", f'<circle cx="{cx + 6}" cy="{cy + 10}" r="{r}" fill="{SHADOW}" opacity="0.6" filter="url(#b10)"/>',
            f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#metalG)"/>',
            f'<circle cx="{cx}" cy="{cy}" r="{r - 18}" fill="none" stroke="#1c2130" stroke-width="4"/>',
            strokes(f"M{cx} {cy - r + 10}L{cx} {cy - r + 48}", "#ffffff", 10, 0.9),
            f'<path d="M{cx - r + 10} {cy - 30}A{r} {r} 0 0 1 {cx + 30} {cy - r + 8}" fill="none" stroke="{DAWN_L}" stroke-width="5" stroke-opacity="0.5"/>')
    return plate_, cap


def node(n, cx, cy, direction):
    """A pointer node: a round brass button with an arrow that says which way it pushes."""
    arrow = {"L": f"M{cx + 18} {cy - 28}L{cx - 22} {cy}L{cx + 18} {cy + 28}",
             "R": f"M{cx - 18} {cy - 28}L{cx + 22} {cy}L{cx - 18} {cy + 28}"}[direction]
    return g(f"指针按钮组-{n}", g(f"指针按钮组-{n}-Btn", hit(cx - 80, cy - 80, cx + 80, cy + 80),
                                 f'<circle cx="{cx + 6}" cy="{cy + 10}" r="72" fill="{SHADOW}" opacity="0.6" filter="url(#b10)"/>',
                                 f'<circle cx="{cx}" cy="{cy}" r="72" fill="url(#brassG)"/>',
                                 f'<circle cx="{cx}" cy="{cy}" r="54" fill="#2a2218"/>', strokes(arrow, "#f2e6cc", 12, 0.9)))


def toggle(n, cx, cy, overgrown):
    base = path(rrect(cx - 50, cy - 90, cx + 50, cy + 90, 14), fill="url(#metalDark)")
    off = g(f"按钮组-{n}-off", path(rrect(cx - 16, cy, cx + 16, cy + 80, 8), fill="#c8ccd6"), f'<circle cx="{cx}" cy="{cy + 80}" r="22" fill="#e0e4ec"/>')
    on = g(f"按钮组-{n}-on", path(rrect(cx - 16, cy - 80, cx + 16, cy, 8), fill="#c8ccd6"), f'<circle cx="{cx}" cy="{cy - 80}" r="22" fill="#f4f6fa"/>',
           f'<circle cx="{cx}" cy="{cy - 80}" r="40" fill="url(#warmGlint)"/>')
    extra = vine([(cx - 60, cy + 100), (cx - 10, cy + 20), (cx + 30, cy - 40), (cx - 20, cy - 110)], 9, 40, 1.2) if overgrown else ""
    return g(f"按钮组-{n}", hit(cx - 60, cy - 100, cx + 60, cy + 100), base, off, on, extra)


def lever(n, cx, cy):
    slot = path(rrect(cx - 22, cy - 400, cx + 22, cy + 30, 20), fill="#07090e")
    notches = strokes("".join(f"M{cx - 56} {cy - d}L{cx - 30} {cy - d}" for d in (0, 184, 368)), "#d8d0bc", 8, 0.85)
    handle = g(f"拉杆组-{n}", g(f"拉杆组-{n}-btn", hit(cx - 70, cy - 70, cx + 70, cy + 70),
                              path(rrect(cx - 60, cy - 36, cx + 60, cy + 36, 18), fill="url(#metalG)"),
                              path(f"M{cx - 50} {cy - 30}L{cx + 50} {cy - 30}", stroke=DAWN_L, stroke_width="5", stroke_opacity="0.5")))
    return g(f"拉杆槽-{n}", slot, notches), handle


def lamp(n, cx, cy):
    off = g(f"灯光组-{n}-off", f'<circle cx="{cx}" cy="{cy}" r="34" fill="#2a1a18"/>', f'<circle cx="{cx - 10}" cy="{cy - 10}" r="8" fill="#ffffff" opacity="0.2"/>')
    on = g(f"灯光组-{n}-on", f'<circle cx="{cx}" cy="{cy}" r="90" fill="url(#flowerGlow)"/>', f'<circle cx="{cx}" cy="{cy}" r="34" fill="{FLOWER}"/>',
           f'<circle cx="{cx - 8}" cy="{cy - 8}" r="12" fill="#ffffff"/>')
    return g(f"灯光组-{n}", f'<circle cx="{cx}" cy="{cy}" r="46" fill="url(#brassG)"/>', off, on)


def machine_body():
    body = [k.backdrop("背景"), k.exit_tab("退出特写btn"),
            g("暗角", '<rect width="2560" height="1440" fill="url(#vign)"/>'),
            g("光影", path(rrect(260, 90, 2300, 1250, 30), fill=SHADOW, opacity="0.7", filter="url(#b24)", transform="translate(20 30)"),
              path(rrect(260, 90, 2300, 1250, 30), fill="url(#metalG)"),
              path(rrect(300, 130, 2260, 1210, 20), fill="url(#metalDark)"),
              path("M300 134L2260 134", stroke=DAWN_L, stroke_width="6", stroke_opacity="0.3"),
              vine([(2300, 90), (2200, 60), (1900, 100), (1560, 80), (1420, 120)], 14, 70, 1.4, buds=[(1900, 100)]),
              vine([(260, 1250), (300, 1000), (250, 700), (290, 400)], 14, 80, 1.4))]
    body.append(g("旋钮2添加btn", hit(KNOBS[1][0] - 100, KNOBS[1][1] - 100, KNOBS[1][0] + 100, KNOBS[1][1] + 100),
                  f'<circle cx="{KNOBS[1][0]}" cy="{KNOBS[1][1]}" r="125" fill="url(#metalDark)"/>',
                  f'<circle cx="{KNOBS[1][0]}" cy="{KNOBS[1][1]}" r="26" fill="url(#metalG)"/>',
                  strokes(f"M{KNOBS[1][0] - 10} {KNOBS[1][1] - 22}L{KNOBS[1][0] - 10} {KNOBS[1][1] + 22}", "#11151f", 6),
                  f'<circle cx="{KNOBS[1][0]}" cy="{KNOBS[1][1]}" r="70" fill="url(#warmGlint)"/>'))
    for i, (cx, cy) in enumerate(KNOBS, 1):
        body.extend(knob(i, cx, cy))
    for i, ((cx, cy), mark) in enumerate(zip(GAUGES, MARKS), 1):
        body.append(gauge(i, cx, cy, mark))
    body.append(node(1, *NODES[0], "L"))
    body.append(node(2, *NODES[1], "R"))
    body.append(node(3, *NODES[2], "L"))
    body.append(node(4, *NODES[3], "R"))
    # Pointer 1's track: nine stops 139 apart, the pointer at rest on the first.
    stops = "".join(f"M{TRACK_X0 + i * STOP} {TRACK_Y - 40}L{TRACK_X0 + i * STOP} {TRACK_Y + 40}" for i in range(9))
    body.append(g("指针轨", path(rrect(TRACK_X0 - 40, TRACK_Y - 18, TRACK_X0 + 8 * STOP + 40, TRACK_Y + 18, 18), fill="#07090e"),
                  strokes(stops, "#d8d0bc", 6, 0.8)))
    body.append(g("指针组-1", path(f"M{TRACK_X0 - 30} {TRACK_Y - 80}L{TRACK_X0 + 30} {TRACK_Y - 80}L{TRACK_X0} {TRACK_Y - 10}Z", fill=FLOWER),
                  f'<circle cx="{TRACK_X0}" cy="{TRACK_Y - 60}" r="60" fill="url(#flowerGlow)"/>'))
    # The balance: a beam with its centre notch; the indicator hangs from the notch.
    mid = (BAL_X0 + BAL_X1) // 2
    body.append(g("天平", path(rrect(BAL_X0, BAL_Y - 14, BAL_X1, BAL_Y + 14, 14), fill="#07090e"),
                  strokes(f"M{mid} {BAL_Y - 56}L{mid - 20} {BAL_Y - 86}M{mid} {BAL_Y - 56}L{mid + 20} {BAL_Y - 86}", RED, 9, 0.95),
                  strokes("".join(f"M{BAL_X0 + 35 * i} {BAL_Y + 20}L{BAL_X0 + 35 * i} {BAL_Y + 36}" for i in range(0, 21)), "#d8d0bc", 4, 0.6)))
    body.append(g("指针组-2", path(f"M{mid - 26} {BAL_Y + 70}L{mid + 26} {BAL_Y + 70}L{mid} {BAL_Y + 6}Z", fill="#f2e6cc"),
                  f'<circle cx="{mid}" cy="{BAL_Y + 60}" r="50" fill="url(#warmGlint)"/>'))
    for i, (cx, cy) in enumerate(TOGGLES, 1):
        body.append(toggle(i, cx, cy, i == 2))
    for i, (cx, cy) in enumerate(LEVERS, 1):
        slot, handle = lever(i, cx, cy)
        body += [slot, handle]
    for i, (cx, cy) in enumerate(LAMPS, 1):
        body.append(lamp(i, cx, cy))
    sx, sy = START
    body.append(g("启动开关", g("启动开关-btn", hit(sx - 110, sy - 90, sx + 110, sy + 130),
                                 path(rrect(sx - 100, sy - 80, sx + 100, sy + 120, 20), fill="url(#brassG)"),
                                 path(rrect(sx - 80, sy - 60, sx + 80, sy + 100, 14), fill="#1a1410")),
                  g("启动开关-开关-off", path(rrect(sx - 30, sy + 10, sx + 30, sy + 90, 12), fill="#8a2b1e")),
                  g("启动开关-开关-on", path(rrect(sx - 30, sy - 40, sx + 30, sy + 40, 12), fill="#3a8a5a")),
                  g("启动开关-light-off", f'<circle cx="{sx + 170}" cy="{sy}" r="44" fill="#2a1a18"/>', f'<circle cx="{sx + 170}" cy="{sy}" r="44" fill="none" stroke="url(#brassG)" stroke-width="10"/>'),
                  g("启动开关-light-on", f'<circle cx="{sx + 170}" cy="{sy}" r="120" fill="url(#flowerGlow)"/>', f'<circle cx="{sx + 170}" cy="{sy}" r="44" fill="{GLOW}"/>')))
    body.append(k.film("膜"))
    return body


def machine():
    k.sheet(f"{ROOT}/art/level5/machine.svg", "Night 5: the machine close-up, overgrown, in the dawn from the left.", k.defs(56, -300), machine_body())


def room_face():
    """The machine's face as the room first sees it, for the wall's own small picture: its panel and controls
    without the backdrop, the exit or the film, every lamp and switch off and knob 2 still a bare shaft."""
    import xml.etree.ElementTree as ET
    body = machine_body()[3:-1]
    tree = ET.fromstring("<g>" + "".join(body) + "</g>")
    hidden = ("-on", "旋钮组-2-底", "旋钮组-2-帽")
    for parent in list(tree.iter()):
        for child in list(parent):
            if child.get("id", "").endswith(hidden):
                parent.remove(child)
    for e in tree.iter():
        e.attrib.pop("id", None)
    return ET.tostring(tree, encoding="unicode")


def treatment():
    body = [k.backdrop("背景"), k.exit_tab("退出特写btn")]
    body.append(g("机身", path(rrect(520, 120, 2040, 1240, 40), fill=SHADOW, opacity="0.7", filter="url(#b24)", transform="translate(20 30)"),
                  path(rrect(520, 120, 2040, 1240, 40), fill="url(#metalG)"),
                  path(rrect(600, 200, 1960, 980, 24), fill="url(#screenG)"),
                  path("M560 126L2000 126", stroke=DAWN_L, stroke_width="6", stroke_opacity="0.35"),
                  vine([(520, 1240), (560, 900), (500, 600), (560, 300), (700, 120)], 14, 70, 1.4, flowers=[(560, 600, 20)]),
                  vine([(2040, 200), (2000, 500), (2060, 900), (2000, 1240)], 12, 80, 1.3)))
    # The face's panels; the words are the scene's labels.
    body.append(g("提示弹窗1", path(rrect(700, 300, 1860, 860, 20), fill="#0b1a22", opacity="0.85"),
                  g("提示弹窗1-1", path(rrect(760, 380, 1800, 540, 14), fill="#10242e")),
                  g("提示弹窗1-2", path(rrect(760, 620, 1800, 780, 14), fill="#10242e"))))
    body.append(g("提示弹窗2", path(rrect(700, 300, 1860, 860, 20), fill="#0b1a22", opacity="0.9"),
                  g("提示弹窗2-btn", hit(1040, 640, 1520, 800), path(rrect(1040, 640, 1520, 800, 30), fill="url(#brassG)"))))
    body.append(g("Loading", path(rrect(700, 300, 1860, 860, 20), fill="#0b1a22", opacity="0.9"),
                  g("Loading-b", path(rrect(800, 560, 1760, 620, 30), fill="#07090e"),
                    g("Loading-b-t", path(rrect(806, 566, 1754, 614, 24), fill="url(#blueLiquid)")))))
    body.append(g("提示弹窗3", path(rrect(700, 300, 1860, 860, 20), fill="#0b1a22", opacity="0.9"),
                  g("提示弹窗3-btn", hit(1040, 640, 1520, 800), path(rrect(1040, 640, 1520, 800, 30), fill="url(#brassG)"))))
    body.append(g("药瓶座", path(rrect(1100, 1010, 1460, 1200, 20), fill="#07090e"),
                  path(rrect(1230, 1030, 1330, 1190, 18), fill="url(#glassG)")))
    body.append(k.film("膜"))
    k.sheet(f"{ROOT}/art/level5/treatment.svg", "Night 5: the treatment instrument close-up, its screen's four states and the vial's cradle.", k.defs(57, -300), body)


def schematic(x0, y0, ticked):
    """The machine drawn small on the terminal: needles on their red marks, the balance centred, four switches
    up and the second overgrown, lever 1 in the middle notch and lever 2 at the top."""
    s = 0.22
    parts = [path(rrect(x0, y0, x0 + 480, y0 + 300, 12), fill="none", stroke="#7fd8e8", stroke_width="4", stroke_opacity="0.8")]
    for (cx, cy), mark in zip(GAUGES, MARKS):
        gx, gy = x0 + 20 + int((cx - 300) * s), y0 + 20 + int((cy - 130) * s)
        ex, ey = at_value(gx, gy, 34, mark)
        parts.append(f'<circle cx="{gx}" cy="{gy}" r="40" fill="none" stroke="#7fd8e8" stroke-width="4"/>')
        parts.append(strokes(f"M{gx} {gy}L{int(ex)} {int(ey)}", RED, 6, 0.95))
    bx0, bx1, by = x0 + 280, x0 + 450, y0 + 60
    parts.append(strokes(f"M{bx0} {by}L{bx1} {by}M{(bx0 + bx1) // 2} {by + 6}l0 22", "#7fd8e8", 5, 0.9))
    for i in range(5):
        tx = x0 + 270 + i * 40
        if i == 1:
            parts.append(vine([(tx - 14, y0 + 170), (tx, y0 + 140), (tx + 12, y0 + 110)], 5, 0))
        else:
            parts.append(strokes(f"M{tx} {y0 + 160}L{tx} {y0 + 118}", "#e9eef8", 8, 0.9))
    for (lx, up) in ((x0 + 120, 1), (x0 + 200, 2)):
        parts.append(strokes(f"M{lx} {y0 + 280}L{lx} {y0 + 190}", "#7fd8e8", 4, 0.5))
        parts.append(strokes("".join(f"M{lx - 16} {y0 + 280 - 45 * j}l10 0" for j in range(3)), "#7fd8e8", 4, 0.7))
        parts.append(f'<rect x="{lx - 14}" y="{y0 + 272 - 45 * up}" width="28" height="16" rx="6" fill="#e9eef8"/>')
    if ticked:
        parts.append(strokes(f"M{x0 + 380} {y0 + 250}l24 24l52 -60", "#6ae08a", 12, 0.95))
    return "".join(parts)


def vial_outline(x0, y0, mark):
    parts = [path(rrect(x0, y0 + 40, x0 + 120, y0 + 300, 24), fill="none", stroke="#7fd8e8", stroke_width="5", stroke_opacity="0.85"),
             path(rrect(x0 + 20, y0, x0 + 100, y0 + 44, 8), fill="none", stroke="#7fd8e8", stroke_width="5", stroke_opacity="0.85")]
    if mark == "x":
        parts.append(strokes(f"M{x0 + 160} {y0 + 120}l90 90M{x0 + 250} {y0 + 120}l-90 90", RED, 14, 0.95))
    else:
        parts.append(path(rrect(x0 + 12, y0 + 110, x0 + 108, y0 + 290, 18), fill="url(#blueLiquid)", opacity="0.85"))
        parts.append(strokes(f"M{x0 + 160} {y0 + 170}l30 30l64 -76", "#6ae08a", 14, 0.95))
    return "".join(parts)


SCREEN = (560, 160, 2000, 900)   # the terminal's glass in its close-up, as the apparatus draws it


def terminal_marks():
    x0, y0, x1, y1 = SCREEN
    page = f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" rx="24" fill="#07141a"/>'
    body = [g("页", page, strokes(f"M{x0 + 40} {y0 + 60}L{x1 - 40} {y0 + 60}", "#7fd8e8", 3, 0.35)),
            g("解密提示界面-左1", vial_outline(760, 420, "x")), g("解密提示界面-左2", vial_outline(760, 420, "v")),
            g("解密提示界面-右1", schematic(1300, 420, False)), g("解密提示界面-右2", schematic(1300, 420, True)),
            g("文字界面-red", f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" rx="24" fill="#ff3a2a" opacity="0.18"/>',
              f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" rx="24" fill="none" stroke="#ff3a2a" stroke-width="10" stroke-opacity="0.5"/>'),
            g("藤", vine([(380, 1200), (440, 900), (380, 600), (470, 160)], 12, 70, 1.3, flowers=[(420, 640, 16)]),
              vine([(2180, 160), (2120, 500), (2190, 900), (2140, 1200)], 12, 70, 1.3, buds=[(2130, 520)]))]
    k.sheet(f"{ROOT}/art/level5/terminal.svg", "Night 5's pages on the terminal's screen: the vial and the machine as the treatment needs them, the red wash, the vines round the mount.",
            k.defs(58, -300), body)


def terminal_fragment():
    t = "terminal"
    ink = "#dff6ff"
    lines = [
        "<!-- Night 5's pages on the terminal's screen, for its close-up: what the treatment needs (the vial crossed, then",
        "     ticked; the machine's drawing plain, then ticked), the words once both are met, the words after the run, the",
        "     red wash over the log, and the vines round the mount. Pictures in level5/terminal.svg. -->",
        "<fragment>",
        f'  <object name="解密提示界面" sheet="level5/{t}.svg#页"><Image CatchesTaps="false" />'
        f'{obj("左1", t, "解密提示界面-左1")}{obj("左2", t, "解密提示界面-左2", active=False)}'
        f'{obj("右1", t, "解密提示界面-右1")}{obj("右2", t, "解密提示界面-右2", active=False)}</object>',
        f'  <object name="解密后提示界面" active="false" sheet="level5/{t}.svg#页"><Image CatchesTaps="false" />{label("text", "条件已满足。可以开始治疗。", (0, 0), (1300, 160), 64, ink)}</object>',
        f'  <object name="启动后界面" active="false" sheet="level5/{t}.svg#页"><Image CatchesTaps="false" />{label("text", "回放已重置：11月27日　夜。", (0, 0), (1300, 160), 64, ink)}</object>',
        f'  {obj("red", t, "文字界面-red", active=False)}',
        f'  {obj("藤", t, "藤")}',
        "</fragment>"]
    with open(f"{ROOT}/scenes/level5/terminal.xml", "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n' + "\n".join(lines) + "\n")


def obj(name, sheet, gid, button=False, active=True, inner=""):
    a = "" if active else ' active="false"'
    comp = "<Button />" if button else '<Image CatchesTaps="false" />'
    return f'<object name="{name}" sheet="level5/{sheet}.svg#{gid}"{a}>{comp}{inner}</object>'


def label(name, text, pos, size, font=54, color="#dff6ff", active=True):
    a = "" if active else ' active="false"'
    return (f'<object name="{name}" pos="{pos[0]},{pos[1]}" size="{size[0]},{size[1]}"{a}><Label Text="{text}" FontSize="{font}" '
            f'Color="{color}" HAlign="Center" VAlign="Middle" /></object>')


def fragment():
    m = "machine"
    knobs = []
    for i in range(1, 5):
        hidden = "" if i != 2 else ' active="false"'
        knobs.append(f'<object name="{i}" sheet="level5/{m}.svg#旋钮组-{i}-底"{hidden}><Button />'
                     f'<object name="底" sheet="level5/{m}.svg#旋钮组-{i}-底"><Image CatchesTaps="false" /></object>'
                     f'<object name="帽" sheet="level5/{m}.svg#旋钮组-{i}-帽"><Image CatchesTaps="false" /></object></object>')
    toggles = "".join(f'<object name="{i}" sheet="level5/{m}.svg#按钮组-{i}"><Button />'
                      f'<object name="off" sheet="level5/{m}.svg#按钮组-{i}-off"><Image CatchesTaps="false" /></object>'
                      f'<object name="on" active="false" sheet="level5/{m}.svg#按钮组-{i}-on"><Image CatchesTaps="false" /></object></object>' for i in range(1, 6))
    lamps = "".join(f'<object name="{i}" sheet="level5/{m}.svg#灯光组-{i}"><Image CatchesTaps="false" />'
                    f'<object name="off" sheet="level5/{m}.svg#灯光组-{i}-off"><Image CatchesTaps="false" /></object>'
                    f'<object name="on" active="false" sheet="level5/{m}.svg#灯光组-{i}-on"><Image CatchesTaps="false" /></object></object>' for i in range(1, 6))
    levers = "".join(f'<object name="{i}" sheet="level5/{m}.svg#拉杆组-{i}"><Image CatchesTaps="false" />'
                     f'<object name="btn" sheet="level5/{m}.svg#拉杆组-{i}-btn"><Button /></object></object>' for i in range(1, 3))
    nodes = "".join(f'<object name="{i}" sheet="level5/{m}.svg#指针按钮组-{i}"><Image CatchesTaps="false" />'
                    f'<object name="Btn" sheet="level5/{m}.svg#指针按钮组-{i}-Btn"><Button /></object></object>' for i in range(1, 5))
    machine_lines = [
        f'<object name="机器特写" active="false" tag="特写" sheet="level5/{m}.svg#背景">',
        f'  <object name="背景" sheet="level5/{m}.svg#背景"><Image /></object>',
        f'  {obj("退出特写btn", m, "退出特写btn", button=True)}',
        f'  {obj("暗角", m, "暗角")}',
        f'  {obj("光影", m, "光影")}',
        f'  {obj("旋钮2添加btn", m, "旋钮2添加btn", button=True)}',
        '  <object name="旋钮组">' + "".join(knobs) + "</object>",
        f'  <object name="仪表组"><object name="1" sheet="level5/{m}.svg#仪表组-1"><Image CatchesTaps="false" />{obj("指针", m, "仪表组-1-指针")}</object>'
        f'<object name="2" sheet="level5/{m}.svg#仪表组-2"><Image CatchesTaps="false" />{obj("指针", m, "仪表组-2-指针")}</object></object>',
        f'  {obj("指针轨", m, "指针轨")}{obj("天平", m, "天平")}',
        '  <object name="指针按钮组">' + nodes + "</object>",
        f'  <object name="指针组">{obj("1", m, "指针组-1")}{obj("2", m, "指针组-2")}</object>',
        '  <object name="按钮组">' + toggles + "</object>",
        f'  {obj("拉杆槽1", m, "拉杆槽-1")}{obj("拉杆槽2", m, "拉杆槽-2")}',
        '  <object name="拉杆组">' + levers + "</object>",
        '  <object name="灯光组">' + lamps + "</object>",
        f'  <object name="启动开关" sheet="level5/{m}.svg#启动开关"><Image CatchesTaps="false" />'
        f'{obj("btn", m, "启动开关-btn", button=True)}'
        f'<object name="开关">{obj("off", m, "启动开关-开关-off")}{obj("on", m, "启动开关-开关-on", active=False)}</object>'
        f'<object name="light"><object name="off" sheet="level5/{m}.svg#启动开关-light-off"><Image CatchesTaps="false" /><ImageLight Enabled="false" />'
        '<AudioSource Clip="音乐音效/AU/机器启动失败音效" PlayOnActivation="true" Enabled="false" /></object>'
        f'{obj("on", m, "启动开关-light-on", active=False)}</object></object>',
        f'  {obj("膜", m, "膜")}',
        "</object>"]
    t = "treatment"
    ink = "#dff6ff"
    treatment_lines = [
        f'<object name="治疗仪器特写" active="false" tag="特写" sheet="level5/{t}.svg#背景">',
        f'  <object name="背景" sheet="level5/{t}.svg#背景"><Image /></object>',
        f'  {obj("机身", t, "机身")}{obj("药瓶座", t, "药瓶座")}',
        f'  <object name="提示弹窗1" sheet="level5/{t}.svg#提示弹窗1"><Image CatchesTaps="false" />'
        f'<object name="1" sheet="level5/{t}.svg#提示弹窗1-1"><Image CatchesTaps="false" />{label("text1", "药液：空", (0, 0), (1000, 140), 60, "#ff8a7a")}{label("text2", "药液：已注入", (0, 0), (1000, 140), 60, ink, False)}</object>'
        f'<object name="2" sheet="level5/{t}.svg#提示弹窗1-2"><Image CatchesTaps="false" />{label("text1", "机器：未运行", (0, 0), (1000, 140), 60, "#ff8a7a")}{label("text2", "机器：运行中", (0, 0), (1000, 140), 60, ink, False)}</object></object>',
        f'  <object name="提示弹窗2" active="false" sheet="level5/{t}.svg#提示弹窗2"><Image />{label("text", "一切就绪。", (0, 110), (1000, 140), 64, ink)}'
        f'<object name="btn" sheet="level5/{t}.svg#提示弹窗2-btn"><Button />{label("Text", "开始治疗", (0, 0), (460, 140), 58, "#2a211c")}</object></object>',
        f'  <object name="Loading" active="false" sheet="level5/{t}.svg#Loading"><Image />{label("text", "治疗中……", (0, 150), (1000, 120), 58, ink)}'
        f'<object name="b" sheet="level5/{t}.svg#Loading-b"><Image CatchesTaps="false" /><loading />{label("p", "", (0, -90), (400, 80), 44, ink)}{obj("t", t, "Loading-b-t")}</object></object>',
        f'  <object name="提示弹窗3" active="false" sheet="level5/{t}.svg#提示弹窗3"><Image />{label("text", "治疗完成。", (0, 110), (1000, 140), 64, ink)}'
        f'<object name="btn" sheet="level5/{t}.svg#提示弹窗3-btn"><Button />{label("Text", "好", (0, 0), (460, 140), 58, "#2a211c")}</object></object>',
        f'  {obj("退出特写btn", t, "退出特写btn", button=True)}',
        "</object>"]
    with open(f"{ROOT}/scenes/level5/qc_closeups.xml", "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n'
                "<!-- Night 5's close-ups on wall QC: the machine, whose first four children the room copy drops and whose\n"
                "     controls the script drives by name; the treatment instrument with its requirement lines, the ready popup,\n"
                "     the bar and the done popup. Pictures in level5/machine.svg and level5/treatment.svg. -->\n<fragment>\n")
        f.write("\n".join("  " + s for s in machine_lines + treatment_lines) + "\n</fragment>\n")


if __name__ == "__main__":
    machine()
    treatment()
    terminal_marks()
    terminal_fragment()
    fragment()
