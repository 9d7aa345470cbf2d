#!/usr/bin/env python3
"""Generates the terminal's close-up: python3 tools/art/apparatus_terminal.py content/art
   apparatus/terminal.svg: the console on its bench against the peeled wall: steel casing, the screen's glass
   under a cyan glow, the LOG tab on its right, four sockets along its foot with a lamp over each, the log panel
   that slides over the screen, its close key and its red alarm wash.
   apparatus/terminal_screens.svg: what the screen shows, as pictures the scene stacks and places: the lit pale
   cyan page, the red failure page and the dead one, the restarted page, and the marks the screens share (target
   boxes, flasks over jars, empty sockets, value boxes, the progress bar, the popup and its key, the three dials and
   the radio, the burnt part, the triangle; a mark's unmet and met pictures share one box, so either lands where
   the scene puts it). Numbers on the screens are the scene's labels, never drawn here.
   Screen area: sheet x 560..2000, y 160..900."""
import math
import random
import sys

import pen

pen.R = random.Random(83)
import apparatus as ap  # noqa: E402
from apparatus import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
CASE = (360, 90, 2200, 1290)
SCREEN = (560, 160, 2000, 900)
SLOTS = [860 + 280 * k for k in range(4)]
SLOT_Y = 1130
LAMP_Y = 985
INK = "#0a2a30"
RED = "#c02a1a"
GREEN = "#1a7a4a"

EXTRA = """
<linearGradient id="bench" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a3036"/><stop offset="1" stop-color="#0e0a0c"/></linearGradient>
<linearGradient id="page" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#d4f2f6"/><stop offset="0.6" stop-color="#a8dde6"/><stop offset="1" stop-color="#7cc4d0"/></linearGradient>
<linearGradient id="pageRed" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#ff8a6a"/><stop offset="0.6" stop-color="#d8301e"/><stop offset="1" stop-color="#6a0c08"/></linearGradient>
<radialGradient id="dead" cx="0.5" cy="0.45" r="0.7"><stop offset="0" stop-color="#141a1e"/><stop offset="1" stop-color="#040607"/></radialGradient>
<radialGradient id="screenGlow" cx="0.5" cy="0.5" r="0.6"><stop offset="0" stop-color="#7fd8e8" stop-opacity="0.4"/><stop offset="1" stop-color="#7fd8e8" stop-opacity="0"/></radialGradient>
<linearGradient id="scan" x1="0" y1="0" x2="0" y2="8" spreadMethod="repeat" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#0a2a30" stop-opacity="0.06"/><stop offset="0.5" stop-color="#0a2a30" stop-opacity="0"/></linearGradient>
<linearGradient id="logPaper" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e2f6f8"/><stop offset="1" stop-color="#b8e2e8"/></linearGradient>
<linearGradient id="amberG" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd890"/><stop offset="1" stop-color="#c87a1a"/></linearGradient>
<radialGradient id="amberOn" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.45" stop-color="#ffb35a"/><stop offset="1" stop-color="#6a3a08"/></radialGradient>
<radialGradient id="amberGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.55"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
"""


def screen_rect(inset=0, r=26):
    x0, y0, x1, y1 = SCREEN
    return rrect(x0 + inset, y0 + inset, x1 - inset, y1 - inset, r)


# The console -------------------------------------------------------------------------------------------

def background():
    g = ['<g id="背景">', ap.wall(4),
         path(rrect(0, 1200, 2560, 1440, 4), fill="url(#bench)"),
         ap.stroke([(0, 1202), (2560, 1202)], ap.SCREEN, 4, 0.4, 1.0, 160),
         ap.cable([(2200, 700), (2320, 900), (2330, 1440)], 46),
         ap.cable([(360, 800), (250, 1000), (230, 1440)], 40),
         "</g>"]
    return "".join(g)


def body():
    x0, y0, x1, y1 = CASE
    g = ['<g id="本体">', ap.box(x0, y0, x1, y1, 40),
         # the screen's bezel and its glass, dark until a page is shown over it
         path(screen_rect(-40, 46), fill="#0a0c10"),
         path(screen_rect(-40, 46), fill="none", stroke="#3c414c", stroke_width="8"),
         path(screen_rect(0), fill="#0c2024"),
         path(screen_rect(-60, 60), fill="url(#screenGlow)", opacity="0.6"),
         ap.stroke([(SCREEN[2] + 38, SCREEN[1] - 10), (SCREEN[2] + 38, SCREEN[3] + 10)], ap.SCREEN, 5, 0.6, 0.8, 80),
         # the foot: a recessed strip with the four sockets' surrounds
         path(rrect(640, 930, 1920, 1250, 24), fill="#16181e"),
         path(rrect(640, 930, 1920, 1250, 24), fill="none", stroke="#0a0b0e", stroke_width="8"),
         ap.stroke([(1918, 950), (1918, 1230)], ap.SCREEN, 4, 0.45, 0.8, 80)]
    for x in SLOTS:
        g.append(f'<circle cx="{x}" cy="{LAMP_Y}" r="30" fill="url(#screwG)"/>')
    g.append("</g>")
    return "".join(g)


def socket(k, x):
    """A socket for one part: a deep keyed mouth in a steel surround, drawn as the button's own picture."""
    y = SLOT_Y
    return (f'<g id="插槽-{k}">' + path(rrect(x - 110, y - 85, x + 110, y + 85, 18), fill="#2a2e36")
            + path(rrect(x - 110, y - 85, x + 110, y + 85, 18), fill="#000", filter="url(#steel)", opacity="0.4")
            + path(rrect(x - 80, y - 55, x + 80, y + 55, 12), fill="#030405")
            + path(f"M{x - 30} {y - 55}L{x - 30} {y - 30}L{x + 30} {y - 30}L{x + 30} {y - 55}", fill="#2a2e36")
            + ap.stroke([(x + 108, y - 70), (x + 108, y + 70)], ap.SCREEN, 4, 0.6, 0.6, 40)
            + ap.stroke([(x - 70, y + 52), (x + 70, y + 52)], ap.SCREEN, 3, 0.3, 0.6, 40)
            + f'<circle cx="{x + 60}" cy="{y - 60}" r="40" fill="url(#glint)"/>' + "</g>")


def socket_lamps():
    out = []
    for k, x in enumerate(SLOTS, 1):
        out.append(f'<g id="灯-{k}-黄"><circle cx="{x}" cy="{LAMP_Y}" r="60" fill="url(#amberGlow)"/>'
                   f'<circle cx="{x}" cy="{LAMP_Y}" r="20" fill="url(#amberOn)"/><circle cx="{x - 6}" cy="{LAMP_Y - 6}" r="5" fill="#fff" opacity="0.7"/></g>')
        out.append(ap.lamp(x, LAMP_Y, 20, "green", f"灯-{k}-绿"))
    return "".join(out)


def log_tab():
    """The LOG tab on the console's right, beside the screen: a raised key with the word drawn on it."""
    x0, y0, x1, y1 = 2030, 200, 2180, 400
    return ('<g id="LOG">' + path(rrect(x0 + 6, y0 + 10, x1 + 10, y1 + 14, 16), fill=ap.SHADOW, opacity="0.6", filter="url(#b8)")
            + path(rrect(x0, y0, x1, y1, 16), fill="url(#page)")
            + path(rrect(x0, y0, x1, y1, 16), fill="none", stroke=INK, stroke_width="5")
            + "".join(letter_path(ch, 2105, 240 + 60 * i, 46, INK) for i, ch in enumerate("LOG"))
            + ap.stroke([(x1 - 4, y0 + 16), (x1 - 4, y1 - 16)], "#ffffff", 4, 0.6, 0.5, 40) + "</g>")


LETTERS = {"L": [[(24, 8), (24, 134), (86, 134)]],
           "O": [[(50, 8), (84, 30), (90, 72), (82, 114), (50, 134), (18, 114), (10, 72), (16, 30), (50, 8)]],
           "G": [[(86, 30), (56, 8), (22, 24), (10, 72), (22, 116), (56, 134), (86, 118), (86, 78), (56, 78)]]}


def letter_path(ch, cx, cy, h, colour):
    k = h / 140
    return "".join(path(pen.smooth(pen.subdiv([(cx + (x - 50) * k, cy + (y - 70) * k) for x, y in s], 30 * k, 1.0 * k, closed=False), closed=False),
                        fill="none", stroke=colour, stroke_width=f"{h * 0.12:.1f}", stroke_linecap="round", stroke_linejoin="round")
                   for s in LETTERS[ch])


def log_panel():
    """The log, slid over the screen: pale paper ruled faintly, its close key top right, and its red wash."""
    x0, y0, x1, y1 = SCREEN
    rules = "".join(f"M{x0 + 40} {y}L{x1 - 40} {y}" for y in range(y0 + 120, y1 - 20, 62))
    panel = ('<g id="日志">' + path(screen_rect(-10, 30), fill="url(#logPaper)")
             + path(rules, stroke="#7cc4d0", stroke_width="2", stroke_opacity="0.5")
             + path(screen_rect(-10, 30), fill="none", stroke=INK, stroke_width="6")
             + path(rrect(x0 + 30, y0 + 20, x1 - 200, y0 + 90, 14), fill="#0a2a30", opacity="0.08")
             + "".join(letter_path(ch, x0 + 90 + 50 * i, y0 + 55, 44, INK) for i, ch in enumerate("LOG"))
             + "</g>")
    close = ('<g id="日志-关闭">' + path(rrect(x1 - 180, y0 + 10, x1 - 20, y0 + 170, 18), fill="#0a2a30")
             + ap.stroke([(x1 - 140, y0 + 50), (x1 - 60, y0 + 130)], "#d4f2f6", 14, 1.0, 0.6, 30)
             + ap.stroke([(x1 - 60, y0 + 50), (x1 - 140, y0 + 130)], "#d4f2f6", 14, 1.0, 0.6, 30) + "</g>")
    red = ('<g id="日志-红">' + path(rrect(x0 - 10, y0 + 180, x1 + 10, y1 + 10, 30), fill=ap.ALARM, opacity="0.22")
           + path(rrect(x0 - 10, y0 + 180, x1 + 10, y1 + 10, 30), fill="none", stroke=ap.ALARM, stroke_width="10", stroke_opacity="0.6") + "</g>")
    return panel + close + red


# The screens --------------------------------------------------------------------------------------------

def pages():
    x0, y0, x1, y1 = SCREEN
    lit = ('<g id="屏">' + path(screen_rect(), fill="url(#page)")
           + f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#scan)"/>'
           + path(screen_rect(6, 22), fill="none", stroke="#ffffff", stroke_width="4", stroke_opacity="0.35") + "</g>")
    red = ('<g id="屏-红">' + path(screen_rect(), fill="url(#pageRed)")
           + f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#scan)"/>'
           # a broken circle: the loop has failed
           + path("M1180 420A150 150 0 1 0 1420 440", fill="none", stroke="#2a0604", stroke_width="30", stroke_linecap="round")
           + path("M1350 360L1440 440L1340 480", fill="none", stroke="#2a0604", stroke_width="26", stroke_linecap="round", stroke_linejoin="round")
           + ap.stroke([(1200, 660), (1260, 720), (1320, 660), (1380, 720)], "#2a0604", 22, 1.0, 1.0, 30) + "</g>")
    dead = ('<g id="屏-黑">' + path(screen_rect(), fill="url(#dead)")
            + ap.stroke([(x0 + 80, y0 + 60), (x0 + 300, y0 + 40)], ap.SCREEN, 4, 0.2, 1.0, 60) + "</g>")
    end = ('<g id="屏-END">' + path(screen_rect(), fill="url(#page)")
           + f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#scan)"/>'
           + path("M1190 400A130 130 0 1 0 1370 400", fill="none", stroke=INK, stroke_width="26", stroke_linecap="round")
           + ap.stroke([(1280, 330), (1280, 470)], INK, 26, 1.0, 0.5, 30) + "</g>")
    return lit + red + dead + end


def target(name, met):
    """A target box: a ringed aim mark on its left; the scene's label writes the figure beside it."""
    c = GREEN if met else RED
    cx, cy = 1280, 530
    g = [f'<g id="{name}">', f'<rect x="{cx - 210}" y="{cy - 150}" width="450" height="230" fill="#000" opacity="0.01"/>',
         path(rrect(cx - 200, cy - 70, cx + 200, cy + 70, 16), fill=c, opacity="0.12"),
         path(rrect(cx - 200, cy - 70, cx + 200, cy + 70, 16), fill="none", stroke=c, stroke_width="7"),
         f'<circle cx="{cx - 135}" cy="{cy}" r="44" fill="none" stroke="{c}" stroke-width="7"/>',
         f'<circle cx="{cx - 135}" cy="{cy}" r="20" fill="none" stroke="{c}" stroke-width="7"/>',
         f'<circle cx="{cx - 135}" cy="{cy}" r="6" fill="{c}"/>']
    if met:
        g.append(ap.stroke([(cx + 150, cy - 100), (cx + 175, cy - 70), (cx + 230, cy - 140)], GREEN, 14, 1.0, 0.5, 30))
    g.append("</g>")
    return "".join(g)


def flask(name, colour, met):
    """A flask tipping into a jar: this stage wants that liquid poured into one of the jars."""
    cx, cy = 1280, 530
    c = GREEN if met else INK
    body = [(cx - 22, cy - 120), (cx + 22, cy - 120), (cx + 22, cy - 70), (cx + 70, cy - 10), (cx + 50, cy + 10),
            (cx - 50, cy + 10), (cx - 70, cy - 10), (cx - 22, cy - 70)]
    g = [f'<g id="{name}">', f'<rect x="{cx - 130}" y="{cy - 170}" width="330" height="330" fill="#000" opacity="0.01"/>',
         f'<g transform="rotate(-35 {cx} {cy - 40})">',
         path(pen.poly(body), fill=colour, opacity="0.85" if met else "0.35"),
         path(pen.poly(body), fill="none", stroke=c, stroke_width="7", stroke_linejoin="round"), "</g>",
         path(f"M{cx + 60} {cy - 40}C{cx + 70} {cy} {cx + 50} {cy + 30} {cx + 40} {cy + 50}", fill="none", stroke=colour,
              stroke_width="10", stroke_dasharray="14 12", stroke_opacity="0.9"),
         path(rrect(cx - 10, cy + 50, cx + 100, cy + 150, 14), fill=colour if met else "none", opacity="0.7" if met else "1"),
         path(rrect(cx - 10, cy + 50, cx + 100, cy + 150, 14), fill="none", stroke=c, stroke_width="7")]
    if met:
        g.append(ap.stroke([(cx + 110, cy - 120), (cx + 135, cy - 90), (cx + 190, cy - 160)], GREEN, 14, 1.0, 0.5, 30))
    g.append("</g>")
    return "".join(g)


def small_marks():
    cx, cy = 1280, 530
    empty = (f'<g id="格-空">' + path(rrect(cx - 60, cy - 40, cx + 60, cy + 40, 10), fill="none", stroke=INK, stroke_width="6",
                                         stroke_dasharray="16 10") + "</g>")
    box = (f'<g id="值框">' + path(rrect(cx - 110, cy - 55, cx + 110, cy + 55, 12), fill="#ffffff", opacity="0.35")
           + path(rrect(cx - 110, cy - 55, cx + 110, cy + 55, 12), fill="none", stroke=INK, stroke_width="5") + "</g>")
    arrow = f'<g id="箭">' + ap.stroke([(cx, cy - 40), (cx, cy + 30)], INK, 10, 0.8, 0.5, 20) + ap.stroke([(cx - 24, cy + 6), (cx, cy + 34), (cx + 24, cy + 6)], INK, 10, 0.8, 0.5, 20) + "</g>"
    sigma = f'<g id="合计">' + ap.stroke([(cx + 40, cy - 60), (cx - 40, cy - 60), (cx + 10, cy), (cx - 40, cy + 60), (cx + 40, cy + 60)], INK, 14, 1.0, 0.5, 20) + "</g>"
    bolt = f'<g id="充能">' + path(f"M{cx + 20} {cy - 110}L{cx - 50} {cy + 10}L{cx} {cy + 10}L{cx - 20} {cy + 110}L{cx + 60} {cy - 20}L{cx + 10} {cy - 20}Z", fill=INK, opacity="0.85") + "</g>"
    return empty + box + arrow + sigma + bolt


def bar():
    cx, cy = 1280, 620
    frame = (f'<g id="条">' + path(rrect(cx - 520, cy - 50, cx + 520, cy + 50, 24), fill="#ffffff", opacity="0.3")
             + path(rrect(cx - 520, cy - 50, cx + 520, cy + 50, 24), fill="none", stroke=INK, stroke_width="7") + "</g>")
    fill = f'<g id="条-t">' + path(rrect(cx - 500, cy - 32, cx + 500, cy + 32, 16), fill=INK, opacity="0.8") + "</g>"
    return frame + fill


def popup():
    cx, cy = 1280, 530
    panel = (f'<g id="弹窗">' + f'<rect x="{SCREEN[0]}" y="{SCREEN[1]}" width="{SCREEN[2] - SCREEN[0]}" height="{SCREEN[3] - SCREEN[1]}" fill="{INK}" opacity="0.45"/>'
             + path(rrect(cx - 360, cy - 220, cx + 360, cy + 220, 26), fill="url(#page)")
             + path(rrect(cx - 360, cy - 220, cx + 360, cy + 220, 26), fill="none", stroke=INK, stroke_width="8")
             + ap.stroke([(cx - 120, cy - 90), (cx - 40, cy - 10), (cx + 130, cy - 170)], GREEN, 26, 1.0, 0.8, 30) + "</g>")
    key = (f'<g id="弹窗-btn">' + path(rrect(cx - 150, cy + 40, cx + 150, cy + 190, 22), fill=INK)
           + ap.stroke([(cx - 70, cy + 115), (cx + 60, cy + 115)], "#d4f2f6", 16, 1.0, 0.5, 30)
           + ap.stroke([(cx + 20, cy + 75), (cx + 70, cy + 115), (cx + 20, cy + 155)], "#d4f2f6", 16, 1.0, 0.5, 30) + "</g>")
    return panel + key


def dials(name, met):
    """The communication set's three knobs as the repair wants them: knob 1 two sixths round, knob 2 three,
    knob 3 five, each drawn with the heavy top mark and a pointer to its setting."""
    c = GREEN if met else RED
    g = [f'<g id="{name}">']
    for k, (cx, turns) in enumerate(((1040, 2), (1280, 3), (1520, 5))):
        cy = 440
        g.append(f'<circle cx="{cx}" cy="{cy}" r="95" fill="#ffffff" opacity="0.3"/>')
        g.append(f'<circle cx="{cx}" cy="{cy}" r="95" fill="none" stroke="{INK}" stroke-width="6"/>')
        for d in range(0, 360, 60):
            a, b = ap.polar(cx, cy, 92, d), ap.polar(cx, cy, 74 if d else 64, d)
            g.append(ap.stroke([a, b], INK, 12 if d == 0 else 6, 1.0, 0.3, 20))
        tip = ap.polar(cx, cy, 70, 60 * turns)
        g.append(ap.stroke([(cx, cy), tip], c, 14, 1.0, 0.3, 20))
        g.append(f'<circle cx="{cx}" cy="{cy}" r="12" fill="{c}"/>')
        # a small arc arrow: turned clockwise
        g.append(path(f"M{cx - 40} {cy - 130}A120 120 0 0 1 {cx + 40} {cy - 130}", fill="none", stroke=c, stroke_width="6"))
        g.append(ap.stroke([(cx + 24, cy - 146), (cx + 42, cy - 130), (cx + 22, cy - 114)], c, 6, 1.0, 0.2, 20))
    g.append("</g>")
    return "".join(g)


def radio(name, met):
    """The radio on the sideboard, small: it has to be on the relay's frequency too."""
    c = GREEN if met else RED
    cx, cy = 1280, 720
    g = [f'<g id="{name}">', path(rrect(cx - 150, cy - 80, cx + 150, cy + 80, 18), fill="#ffffff", opacity="0.3"),
         path(rrect(cx - 150, cy - 80, cx + 150, cy + 80, 18), fill="none", stroke=INK, stroke_width="6"),
         path(rrect(cx - 120, cy - 55, cx - 10, cy + 55, 10), fill="none", stroke=INK, stroke_width="5"),
         path("".join(f"M{cx - 110} {y}L{cx - 20} {y}" for y in range(cy - 40, cy + 50, 18)), stroke=INK, stroke_width="4"),
         f'<circle cx="{cx + 70}" cy="{cy + 20}" r="34" fill="none" stroke="{INK}" stroke-width="6"/>',
         ap.stroke([(cx + 10, cy - 45), (cx + 130, cy - 45)], INK, 5, 1.0, 0.3, 30),
         ap.stroke([(cx + 60, cy - 60), (cx + 60, cy - 30)], c, 6, 1.0, 0.2, 20)]
    if met:
        g.append(ap.stroke([(cx + 180, cy - 20), (cx + 210, cy + 15), (cx + 270, cy - 60)], GREEN, 14, 1.0, 0.5, 30))
    else:
        g.append(ap.stroke([(cx + 180, cy - 50), (cx + 260, cy + 30)], RED, 14, 1.0, 0.5, 30))
        g.append(ap.stroke([(cx + 260, cy - 50), (cx + 180, cy + 30)], RED, 14, 1.0, 0.5, 30))
    g.append("</g>")
    return "".join(g)


def burnt_part():
    """The replace screen: a part with a black burn across it, an arrow to the power box under a desk marked A."""
    g = ['<g id="烧坏">']
    cx, cy = 980, 500
    g.append(path(rrect(cx - 140, cy - 90, cx + 140, cy + 90, 14), fill="#ffffff", opacity="0.35"))
    g.append(path(rrect(cx - 140, cy - 90, cx + 140, cy + 90, 14), fill="none", stroke=INK, stroke_width="7"))
    for x in range(cx - 110, cx + 120, 44):
        g.append(ap.stroke([(x, cy + 90), (x, cy + 130)], INK, 8, 1.0, 0.3, 20))
    g.append(path(pen.wob([(cx - 60, cy - 70), (cx + 40, cy - 90), (cx + 90, cy + 10), (cx + 10, cy + 80), (cx - 80, cy + 30)], 10, 30), fill="#1a0604", opacity="0.8"))
    g.append(ap.stroke([(cx - 30, cy - 120), (cx - 10, cy - 170), (cx + 20, cy - 130), (cx + 30, cy - 190)], RED, 8, 1.0, 1.0, 20))
    g.append(ap.stroke([(1160, 500), (1380, 500)], INK, 12, 1.0, 0.5, 30))
    g.append(ap.stroke([(1340, 460), (1390, 500), (1340, 540)], INK, 12, 1.0, 0.5, 30))
    # a desk with the box under it, and the wall's letter
    g.append(ap.stroke([(1460, 400), (1780, 400)], INK, 12, 1.0, 0.5, 30))
    g.append(ap.stroke([(1480, 400), (1480, 640)], INK, 10, 1.0, 0.5, 30))
    g.append(ap.stroke([(1760, 400), (1760, 640)], INK, 10, 1.0, 0.5, 30))
    g.append(path(rrect(1560, 500, 1680, 600, 10), fill=RED, opacity="0.3"))
    g.append(path(rrect(1560, 500, 1680, 600, 10), fill="none", stroke=INK, stroke_width="7"))
    g.append(ap.mark("A", 1620, 320, 90, INK))
    g.append("</g>")
    return "".join(g)


def triangles():
    cx, cy = 1280, 520
    tri = f"M{cx} {cy - 110}L{cx + 120} {cy + 90}L{cx - 120} {cy + 90}Z"
    hold = f'<rect x="{cx - 130}" y="{cy - 120}" width="260" height="220" fill="#000" opacity="0.01"/>'
    empty = f'<g id="三角-空">' + hold + path(tri, fill="none", stroke=INK, stroke_width="8", stroke_dasharray="22 14", stroke_linejoin="round") + "</g>"
    full = (f'<g id="三角-有">' + hold + path(tri, fill="#8a9098", opacity="0.9") + path(tri, fill="none", stroke=GREEN, stroke_width="10", stroke_linejoin="round")
            + f'<circle cx="{cx}" cy="{cy + 20}" r="26" fill="none" stroke="{INK}" stroke-width="6"/>' + "</g>")
    return empty + full


console = "\n".join([background(), body()] + [socket(k, x) for k, x in enumerate(SLOTS, 1)]
                    + [socket_lamps(), log_tab(), log_panel(), ap.light()])
with open(f"{ROOT}/apparatus/terminal.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet(console, ap.defs(15) + EXTRA))
screens = "\n".join([pages(), target("目标-1", False), target("目标-2", True),
                     flask("瓶-琥珀-1", "#d89a3a", False), flask("瓶-琥珀-2", "#d89a3a", True),
                     flask("瓶-绿-1", "#5aa86a", False), flask("瓶-绿-2", "#5aa86a", True),
                     flask("瓶-紫-1", "#8a5ab8", False), flask("瓶-紫-2", "#8a5ab8", True),
                     small_marks(), bar(), popup(), dials("表盘-1", False), dials("表盘-2", True),
                     radio("收音-1", False), radio("收音-2", True), burnt_part(), triangles()])
with open(f"{ROOT}/apparatus/terminal_screens.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet(screens, EXTRA + ap.defs(16)))
_ = math
