#!/usr/bin/env python3
"""Night 3's own things, in the rain's light: python3 tools/art/night3.py content/art [SHEET…] writes
   level3/qa.svg            the evidence board on the wall, the desk lamp over it, cordon tape on bookcase and desk
   level3/qa_whiteboard.svg the evidence board close-up: rows, pinned frames, the gem slot, the report, strings, cards
   level3/qa_closeups.svg   the peephole's landing, the story book, the report form, the closing paper
   level3/qb.svg            rain on the panes, the window chain, the cracks, the star stand, ball and cone, the dots
   level3/qb_closeups.svg   the star field, the telescope's numbered stars, the stain, the star ball close-up
   level3/qc.svg            the dot sets on wall C
   level3/qc_radio.svg      the cassette deck bolted over the radio
   level3/qd.svg            the chained and taped double door, its papers, the TV cabinet's insides, the compartment
   level3/qd_closeups.svg   file 1, file 2's grids and fingerprints, the dry well
   level3/cutscene.svg      the poem papers and the book's light
The grey rain light comes from the window, high; the desk lamp is the one warm source. Words are the scene's."""
import math
import os
import sys

import pen
from n3kit import (CHAIN, INK, LAMP, PAPER, RIM, SHADOW, STRING, TAPE, WAX, Sheet, P, box, chain, circ,
                   crescent, dots_along, ell, exit_tab, five, glow_star, grain_layer, padlock, paper, pin, quad,
                   rect, red_string, rot, shadow, star_shape, stroke, strokes, tape)
from pen import I, poly, rect_pts, smooth, wob

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
ONLY = set(sys.argv[2:])
SHEETS = {}


def sheet(fn):
    SHEETS[fn.__name__] = fn
    return fn


# Stamps: the one-step clue of the board. Each is a small brush mark in a corner of a card or a slot.

def stamp(kind, cx, cy, s=1.0, colour="#7a2a1e", op=0.9):
    r = 16 * s
    if kind == "flower":
        d = "".join(
            f"M{I(cx)} {I(cy)}C{I(cx + r * math.cos(a - 0.5) * 1.4)} {I(cy + r * math.sin(a - 0.5) * 1.4)} "
            f"{I(cx + r * math.cos(a + 0.5) * 1.4)} {I(cy + r * math.sin(a + 0.5) * 1.4)} {I(cx)} {I(cy)}Z"
            for a in [k * 2 * math.pi / 5 for k in range(5)])
        return P(d, fill=colour, opacity=f"{op:.2f}") + circ(cx, cy, r * 0.28, fill="#e8c43a", opacity="0.9")
    if kind == "gem":
        return P(poly([(cx, cy - r * 1.2), (cx + r, cy - r * 0.2), (cx, cy + r * 1.2), (cx - r, cy - r * 0.2)]),
                 fill="#b02a22", opacity=f"{op:.2f}", stroke="#3a0c08", stroke_width="2")
    if kind == "moon":
        return P(crescent(cx, cy + r * 0.3, r * 1.1), fill="#c8a040", opacity=f"{op:.2f}",
                 transform=f"rotate(180 {I(cx)} {I(cy)})")
    if kind == "heart":
        d = (f"M{I(cx)} {I(cy + r)}C{I(cx - r * 1.6)} {I(cy - r * 0.2)} {I(cx - r * 0.6)} {I(cy - r * 1.3)} {I(cx)} {I(cy - r * 0.4)}"
             f"C{I(cx + r * 0.6)} {I(cy - r * 1.3)} {I(cx + r * 1.6)} {I(cy - r * 0.2)} {I(cx)} {I(cy + r)}Z")
        return P(d, fill="#b0362a", opacity=f"{op:.2f}")
    raise ValueError(kind)


def stamps(kinds, x, y, s=1.0):
    """A row of stamps, right to left from the corner (x, y), on a small paper label."""
    w = 44 * s * len(kinds) + 16 * s
    out = [P(box(x - w, y - 28 * s, x, y + 28 * s, amp=1.0, step=40), fill="#efe2c0", opacity="0.95"),
           stroke([(x - w, y + 28 * s), (x, y + 28 * s)], SHADOW, 2, 0.3)]
    cx = x - 30 * s
    for k in reversed(kinds):
        out.append(stamp(k, cx, y, s))
        cx -= 44 * s
    return "".join(out)


# The board's layout, shared by the close-up and its wall miniature.
BOARD = (475, 229, 2092, 1158)
SLOTS = {"1": (900, 350), "2": (1560, 350), "3": (900, 590), "4": (1560, 590), "5": (900, 830), "6": (1560, 830),
         "7": (1230, 1062)}
SLOT_W, SLOT_H = 250, 150
HALF = {k: ((160, 86) if k == "7" else (SLOT_W / 2, SLOT_H / 2)) for k in SLOTS}
LINES = ["13", "14", "23", "24", "35", "36", "45", "46", "57", "67"]
CARD_STAMPS = {"1": ["flower"], "2": ["flower", "gem", "moon"], "3": ["flower", "heart"], "4": ["moon", "heart"]}


def cork(x0, y0, x1, y1):
    d = box(x0, y0, x1, y1, amp=2, step=90)
    return "".join([
        shadow(d, 10, 18, 0.7, "影"),
        P(d, fill="url(#软木板)"),
        P(d, fill="#000", filter="url(#软木)", opacity="0.75"),
        P(d, fill="#000", filter="url(#斑)", opacity="0.35"),
        stroke([(x0 + 10, y0 + 12), (x1 - 10, y0 + 12), (x1 - 12, y1 - 10)], RIM, 3, 0.45),
        stroke([(x0 + 14, y1 - 14), (x1 - 14, y1 - 14)], SHADOW, 14, 0.5),
    ])


def slot_frame(cx, cy, gem=False):
    """An empty place on the board: a chalked outline with a pin waiting at its top."""
    x0, y0, x1, y1 = cx - SLOT_W / 2, cy - SLOT_H / 2, cx + SLOT_W / 2, cy + SLOT_H / 2
    out = [P(box(x0, y0, x1, y1, amp=1.5, step=50), fill="#2a1808", opacity="0.35")]
    if gem:
        g = poly([(cx, cy - 70), (cx + 62, cy - 14), (cx, cy + 74), (cx - 62, cy - 14)])
        out.append(P(g, fill="#1e0c08", opacity="0.55"))
        out.append(P(g, fill="none", stroke="#e8d8b0", stroke_width="4", stroke_dasharray="14 10", opacity="0.7"))
    else:
        out.append(P(box(x0 + 8, y0 + 8, x1 - 8, y1 - 8, amp=1.5, step=50), fill="none", stroke="#e8d8b0",
                     stroke_width="4", stroke_dasharray="18 12", opacity="0.6"))
    out.append(pin(cx, y0 + 2, "#8a7a60", 13))
    return "".join(out)


def card_art(k, cx, cy):
    """The paper picture of clue k, pinned: what it is at a glance, its stamps in the lower right corner."""
    x0, y0, x1, y1 = cx - 118, cy - 70, cx + 118, cy + 70
    tilt = {"1": -2.5, "2": 2, "3": -1.5, "4": 3}[k]
    out = []
    if k == "1":  # the clipping: a headline, columns, a small photograph of a well with a flower
        out.append(paper(x0, y0, x1, y1, tilt, fill="url(#旧纸)", lift=8))
        out.append(P(box(cx - 100, cy - 56, cx + 100, cy - 38), fill=INK, opacity="0.7"))
        out.append(P(box(cx - 100, cy - 28, cx - 10, cy + 40), fill="#4a3a2a", opacity="0.8"))
        out.append(ell(cx - 55, cy + 10, 30, 10, fill="#120c08"))
        out.append(stroke([(cx - 55, cy + 6), (cx - 55, cy - 14)], "#8fd3ff", 3, 0.8))
        out.append(circ(cx - 55, cy - 17, 6, fill="#8fd3ff", opacity="0.9"))
        out.append(strokes([[(cx + 2, cy - 30 + 12 * j), (cx + 100, cy - 30 + 12 * j)] for j in range(6)], INK, 3, 0.45))
    elif k == "2":  # the log page: torn, ruled, a tally of runs
        out.append(paper(x0, y0, x1, y1, tilt, lift=8))
        out.append(strokes([[(cx - 100, cy - 60 + 18 * j), (cx + 100, cy - 60 + 18 * j)] for j in range(7)], "#6a86a0", 1.5, 0.45))
        out.append(strokes([[(cx - 92 + 14 * j, cy - 40), (cx - 92 + 14 * j, cy - 16)] for j in range(9)], INK, 3, 0.7))
        out.append(strokes([[(cx - 96, cy - 22), (cx + 36, cy - 34)]], INK, 3, 0.7))
        out.append(strokes([[(cx - 90, cy + 10), (cx - 20, cy + 6), (cx + 40, cy + 12)], [(cx - 90, cy + 30), (cx + 10, cy + 26)]], INK, 3, 0.55))
        out.append(P(poly([(x0 + 150, y1 - 4), (x1 + 2, y1 - 30), (x1 + 2, y1 + 4)]), fill=SHADOW, opacity="0.5"))
    elif k == "3":  # the case note: a printed form, a red cross, a signature
        out.append(paper(x0, y0, x1, y1, tilt, fill="url(#纸)", lift=8))
        out.append(P(poly([(cx - 96, cy - 58), (cx - 60, cy - 58), (cx - 60, cy - 24), (cx - 96, cy - 24)]), fill="none", stroke="#8a2b1e", stroke_width="3"))
        out.append(strokes([[(cx - 78, cy - 54), (cx - 78, cy - 30)], [(cx - 90, cy - 42), (cx - 66, cy - 42)]], "#8a2b1e", 5, 0.9))
        out.append(strokes([[(cx - 40, cy - 56 + 16 * j), (cx + 100, cy - 56 + 16 * j)] for j in range(5)], INK, 2.5, 0.4))
        out.append(strokes([[(cx + 10, cy + 40), (cx + 30, cy + 24), (cx + 44, cy + 44), (cx + 62, cy + 26), (cx + 96, cy + 36)]], INK, 3, 0.8))
    else:  # the ward bracelet, curled, a crayon moon on it
        out.append(shadow(box(x0 + 6, cy - 40, x1 - 6, cy + 40), 6, 12, 0.5, "影小"))
        band = f"M{I(x0 + 8)} {I(cy - 30)}C{I(cx - 40)} {I(cy - 48)} {I(cx + 40)} {I(cy - 12)} {I(x1 - 8)} {I(cy - 30)}L{I(x1 - 8)} {I(cy + 26)}C{I(cx + 40)} {I(cy + 8)} {I(cx - 40)} {I(cy + 44)} {I(x0 + 8)} {I(cy + 26)}Z"
        out.append(P(band, fill="#e8e0cc"))
        out.append(P(band, fill="#000", filter="url(#纸纹)", opacity="0.3"))
        out.append(P(box(cx - 60, cy - 18, cx + 40, cy + 14, amp=1), fill="#f4efe2", stroke="#6a86a0", stroke_width="2"))
        out.append(strokes([[(cx - 50, cy - 6), (cx + 30, cy - 8)], [(cx - 50, cy + 4), (cx + 10, cy + 4)]], INK, 2.5, 0.6))
        out.append(P(crescent(cx + 74, cy - 2, 18), fill="#e8c43a", opacity="0.9", transform=f"rotate(200 {I(cx + 74)} {I(cy - 2)})"))
        out.append(stroke([(x0 + 10, cy - 28), (cx - 20, cy - 40), (x1 - 10, cy - 28)], RIM, 2, 0.5))
    out.append(stamps(CARD_STAMPS[k], x1 - 6, y1 - 8, 0.8))
    out.append(pin(cx + 4, y0 + 10, {"1": "#b0362a", "2": "#c8a040", "3": "#3a6a8a", "4": "#b0362a"}[k], 15))
    return "".join(out)


def report_slot(cx, cy):
    """The report at the foot of the board: a form under a clip, its three stamps, the 'suspect' line empty."""
    x0, y0, x1, y1 = cx - 160, cy - 82, cx + 160, cy + 82
    return "".join([
        paper(x0, y0, x1, y1, 0.8, fill="url(#纸)", lift=10),
        P(box(cx - 140, cy - 78, cx + 140, cy - 56), fill="#8a2b1e", opacity="0.75"),
        strokes([[(cx - 130, cy - 36 + 22 * j), (cx + 130, cy - 36 + 22 * j)] for j in range(5)], INK, 2, 0.35),
        strokes([[(cx - 130, cy - 40 + 22 * j), (cx - 70, cy - 40 + 22 * j)] for j in range(4)], INK, 3, 0.6),
        P(box(cx - 40, cy - 110, cx + 40, cy - 84), fill="url(#黄铜)"),
        stroke([(cx - 38, cy - 108), (cx + 38, cy - 108)], RIM, 2, 0.7),
        stamps(["gem", "moon", "heart"], x1 - 8, y1 - 10, 0.85),
    ])


def line_path(a, b):
    """The string between two slots, from the edge of one frame to the edge of the other."""
    (ax, ay), (bx, by) = SLOTS[a], SLOTS[b]
    L = math.hypot(bx - ax, by - ay)
    ux, uy = (bx - ax) / L, (by - ay) / L

    def cut(k):
        hw, hh = HALF[k]
        return min(hw / abs(ux) if ux else 1e9, hh / abs(uy) if uy else 1e9) + 4
    ca, cb = cut(a), cut(b)
    return (ax + ux * ca, ay + uy * ca), (bx - ux * cb, by - uy * cb)


@sheet
def qa_whiteboard():
    s = Sheet("墙A 白板特写 第三夜 证据板", 301)
    x0, y0, x1, y1 = BOARD
    s.open("关卡3")
    # (a clear sheet under it all, so that the board's own place is the canvas and its labels sit by it)
    s.add(rect(0, 0, 2560, 1440, fill="#000", opacity="0.01"))
    s.add(cork(x0, y0, x1, y1))
    # Row rules in chalk; the headings are the scene's.
    for y in (470, 710, 950):
        s.add(stroke([(x0 + 40, y), (x1 - 40, y)], "#e8d8b0", 3, 0.25, amp=2))
    s.add(stroke([(x0 + 210, y0 + 30), (x0 + 210, y1 - 30)], "#e8d8b0", 3, 0.25, amp=2))
    # Clippings of no use pinned at the edges, so the board reads as worked over for days.
    s.add(paper(x1 - 190, y0 + 30, x1 - 40, y0 + 130, 6, fill="url(#旧纸)", lift=6, fold=False))
    s.add(pin(x1 - 110, y0 + 38, "#3a6a8a", 12))
    s.add(paper(x0 + 236, y1 - 130, x0 + 380, y1 - 30, -5, fill="url(#旧纸)", lift=6, fold=False))
    s.add(pin(x0 + 300, y1 - 124, "#c8a040", 12))
    # The lamp's warmth on the board's left.
    s.add(circ(x0 + 120, y0 + 700, 620, fill="url(#暖光)", opacity="0.5"))
    s.close()
    for k, (cx, cy) in SLOTS.items():
        if k == "5":
            s.open("slot5")
            s.add(slot_frame(cx, cy, gem=True))
            s.add(stamps(["gem"], cx + SLOT_W / 2 - 4, cy + SLOT_H / 2 - 10, 0.8))
            s.group("slot5-sel", P(poly([(cx, cy - 92), (cx + 84, cy - 14), (cx, cy + 96), (cx - 84, cy - 14)]),
                                     fill="none", stroke="#ffe2a0", stroke_width="8", opacity="0.85"), hidden=True)
            s.group("slot5-41", P(poly([(cx, cy - 56), (cx + 46, cy - 12), (cx, cy + 58), (cx - 46, cy - 12)]),
                                  fill="#3a0c08", opacity="0.6", stroke="#c8a040", stroke_width="3"))
            s.group("slot5-41btn", P(box(cx - 70, cy - 70, cx + 70, cy + 70), fill="#000", opacity="0.01"))
            s.group("slot5-42", five(poly([(cx, cy - 56), (cx + 46, cy - 12), (cx, cy + 58), (cx - 46, cy - 12)]), "#b02a22",
                                     rim=[(cx, cy - 56), (cx + 46, cy - 12)], dx=4, dy=8, blur="影小"),
                    circ(cx + 10, cy - 20, 14, fill="#fff0dc", opacity="0.6"), hidden=True)
            s.close()
        elif k == "7":
            s.open("slot7")
            s.add(report_slot(cx, cy))
            s.group("slot7-sel", P(box(cx - 176, cy - 108, cx + 176, cy + 108), fill="none", stroke="#ffe2a0",
                                   stroke_width="8", opacity="0.85"), hidden=True)
            s.close()
        else:
            s.group(f"slot-{k}", slot_frame(cx, cy))
            s.group(f"slot-{k}-sel", P(box(cx - SLOT_W / 2 - 12, cy - SLOT_H / 2 - 12, cx + SLOT_W / 2 + 12, cy + SLOT_H / 2 + 12),
                                     fill="none", stroke="#ffe2a0", stroke_width="8", opacity="0.85"), hidden=True)
    # The slot's two actions, shown under a filled slot: take it down, read it.
    for name, icon in (("PickBtn", "pick"), ("TXBtn", "read")):
        s.open("按钮-" + name, hidden=True)
        cx, cy = (0, 0)
        cx, cy = (1280 - 70, 720) if icon == "pick" else (1280 + 70, 720)
        d = box(cx - 56, cy - 56, cx + 56, cy + 56, amp=1.5, step=40)
        s.add(shadow(d, 4, 8, 0.6, "影小"), P(d, fill="#1c1a22", opacity="0.92"),
              stroke([(cx - 54, cy - 54), (cx + 54, cy - 54)], "#8c7246", 3, 0.8))
        if icon == "pick":
            s.add(stroke([(cx - 20, cy + 26), (cx + 20, cy - 18)], "#e9eef8", 8, 0.9),
                  circ(cx + 22, cy - 20, 12, fill="#e9eef8", opacity="0.9"),
                  stroke([(cx - 30, cy - 30), (cx - 10, cy - 10)], "#e9eef8", 5, 0.7))
        else:
            s.add(circ(cx - 8, cy - 8, 24, fill="none", stroke="#e9eef8", stroke_width="7", opacity="0.9"),
                  stroke([(cx + 10, cy + 10), (cx + 30, cy + 30)], "#e9eef8", 9, 0.9))
        s.close()
    for k in "1234":
        s.group(f"线索Group-{k}", card_art(k, 1280, 720), hidden=True)
    # The strings: each runs between its two slots; a wide, nearly clear band along it takes the tap.
    for name in LINES:
        a, b = line_path(name[0], name[1])
        s.open(f"XGroup-{name}", hidden=True)
        s.add(red_string(a, b, sag=10, w=6))
        s.add(pin(a[0], a[1], "#b0362a", 10), pin(b[0], b[1], "#b0362a", 10))
        s.close()
        s.group(f"XGroup-{name}-btn", P(f"M{I(a[0])} {I(a[1])}L{I(b[0])} {I(b[1])}", fill="none", stroke="#000",
                                        stroke_width="96", stroke_linecap="butt", opacity="0.02"), hidden=True)
        mx, my = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2 + 5
        s.open(f"XGroup-{name}-del", hidden=True)
        d = f"M{I(mx - 48)} {I(my)}A48 48 0 1 0 {I(mx + 48)} {I(my)}A48 48 0 1 0 {I(mx - 48)} {I(my)}Z"
        s.add(shadow(d, 4, 8, 0.6, "影小"), P(d, fill="url(#黄铜)"),
              strokes([[(mx - 18, my - 18), (mx + 18, my + 18)], [(mx + 18, my - 18), (mx - 18, my + 18)]], "#2a1808", 8, 0.9),
              stroke([(mx - 30, my - 34), (mx + 24, my - 38)], RIM, 2.5, 0.7))
        s.close()
    s.open("光影")
    s.add(grain_layer())
    s.close()
    s.write(ROOT, "level3/qa_whiteboard.svg")


@sheet
def qa():
    s = Sheet("墙A 第三夜 雨", 302)
    # The evidence board over the whiteboard, with the desk lamp's warm pool on it.
    WB = (1450, 318, 1960, 672)
    x0, y0, x1, y1 = WB
    s.open("白板内容")
    s.add(cork(x0 + 16, y0 + 14, x1 - 16, y1 - 22))
    for y in (y0 + 98, y0 + 178, y0 + 258):
        s.add(stroke([(x0 + 40, y), (x1 - 40, y)], "#e8d8b0", 2, 0.2))
    for (px, py), c in zip([(x0 + 60, y0 + 40), (x1 - 60, y0 + 40), (x0 + 60, y1 - 50), (x1 - 60, y1 - 50)],
                           ["#b0362a", "#c8a040", "#3a6a8a", "#b0362a"]):
        s.add(pin(px, py, c, 9))
    s.add(circ(x0 + 60, y1 - 10, 260, fill="url(#暖光)", opacity="0.55"))
    s.close()
    s.group("白板内容-1btn", P(box(x0, y0, x1, y1), fill="#000", opacity="0.01"))
    # The desk lamp, a brass gooseneck at the desk's left, turned to the board.
    lx, ly = 1380, 842
    base = wob([(lx - 60, ly), (lx + 60, ly), (lx + 50, ly - 22), (lx - 50, ly - 22)], amp=1.5, step=30)
    neck = [(lx, ly - 20), (lx - 10, ly - 120), (lx + 30, ly - 200), (lx + 90, ly - 230)]
    shade_d = wob([(lx + 60, ly - 260), (lx + 160, ly - 210), (lx + 130, ly - 170), (lx + 50, ly - 210)], amp=1.5, step=30)
    s.open("台灯")
    s.add(circ(lx + 120, ly - 180, 480, fill="url(#暖光)", opacity="0.8"))
    s.add(shadow(base, 10, 8, 0.6, "影小"), P(base, fill="url(#黄铜)"),
          stroke(neck, "#4a3822", 16, 1.0), stroke(neck, "#e2c890", 4, 0.6),
          shadow(shade_d, 6, 10, 0.5, "影小"), P(shade_d, fill="url(#黄铜)"),
          P(shade_d, fill="#000", filter="url(#铁锈)", opacity="0.35"),
          stroke([(lx + 130, ly - 170), (lx + 50, ly - 210)], "#fff0c8", 6, 0.9),
          circ(lx + 100, ly - 185, 40, fill="url(#光点)", opacity="0.9"),
          stroke([(lx - 58, ly - 2), (lx + 58, ly - 2)], "#ffe2a0", 2, 0.6))
    s.close()
    # Cordon tape: across the bookcase and along the desk's front; it lies over, it moves nothing.
    s.open("警戒线")
    s.add(tape((790, 300), (1230, 520), 54, 14))
    s.add(tape((800, 760), (1225, 610), 54, 10))
    s.add(tape((1290, 884), (2120, 930), 50, 16))
    s.close()
    s.write(ROOT, "level3/qa.svg")


def rain_lines(x0, y0, x1, y1, n, seed, length=(40, 90), colour="#c8bca4", op=(0.15, 0.4), slant=0.18):
    rng = pen.R
    out = []
    for _ in range(n):
        x, y = rng.uniform(x0, x1), rng.uniform(y0, y1)
        L = rng.uniform(*length)
        out.append((f"M{I(x)} {I(y)}l{I(-L * slant)} {I(L)}", rng.uniform(*op)))
    return "".join(P(d, stroke=colour, stroke_width="2", opacity=f"{o:.2f}", fill="none") for d, o in out)


def runnels(x0, y0, x1, y1, n):
    """Water running down the glass: wavering wet trails with a bead at their foot."""
    rng = pen.R
    out = []
    for _ in range(n):
        x = rng.uniform(x0 + 10, x1 - 10)
        ys = rng.uniform(y0, y0 + (y1 - y0) * 0.5)
        ye = rng.uniform(ys + 60, y1)
        pts = [(x + rng.uniform(-6, 6), ys + (ye - ys) * t / 5) for t in range(6)]
        out.append(stroke(pts, "#e8dcc0", rng.uniform(1.5, 3), rng.uniform(0.15, 0.32), amp=2, step=20))
        out.append(circ(pts[-1][0], pts[-1][1], rng.uniform(3, 6), fill="#efe4cc", opacity="0.35"))
    return "".join(out)


@sheet
def qb():
    s = Sheet("墙B 第三夜 雨", 303)
    # Through the glass: the rain night, hills, the moon low in a break of the clouds.
    s.open("窗外")
    sky = box(900, 150, 1620, 790, amp=0)
    s.add(P(sky, fill="url(#夜空)"))
    s.add(P(sky, fill="#000", filter="url(#斑)", opacity="0.5"))
    s.add(circ(1490, 470, 170, fill="url(#雨光)", opacity="0.9"))
    s.add(circ(1490, 470, 34, fill="#e8dcc0", opacity="0.85"), circ(1482, 462, 30, fill="#f4ead4", opacity="0.6"))
    for cx, cy, rx, ry, op in [(1080, 250, 260, 70, 0.85), (1420, 300, 240, 60, 0.8), (1250, 400, 300, 50, 0.6),
                               (1540, 540, 160, 34, 0.7), (1020, 520, 200, 60, 0.75)]:
        s.add(ell(cx, cy, rx, ry, fill="#2e2620", opacity=f"{op:.2f}", filter="url(#晕小)"))
    s.add(P("M900 640C1000 600 1080 610 1160 580C1240 560 1330 600 1420 590C1500 580 1560 600 1620 590L1620 790L900 790Z",
            fill="#17110c"))
    s.add(P("M900 700C1000 680 1120 690 1240 670C1360 660 1480 690 1620 680L1620 790L900 790Z", fill="#0e0a07"))
    s.add(rain_lines(900, 150, 1620, 780, 220, 1))
    s.add(runnels(923, 162, 1600, 295, 8), runnels(940, 338, 1252, 756, 10), runnels(1283, 338, 1579, 756, 10))
    s.close()
    # The rain light: a grey glow round the window, brightest low in the right casement where the moon stands,
    # and the grey rim it leaves on the window's frame.
    s.open("月光")
    s.add(ell(1260, 470, 700, 420, fill="url(#雨光)", opacity="0.55"))
    s.add(circ(1490, 470, 260, fill="url(#雨光)", opacity="0.5"))
    s.add(stroke([(870, 108), (1648, 108)], RIM, 3, 0.35), stroke([(1648, 110), (1648, 790)], RIM, 3, 0.3))
    s.add(rain_lines(880, 120, 1640, 800, 60, 3, (30, 70), "#d9ceb4", (0.05, 0.14)))
    s.close()
    # Over the glass, in the room's own layer: water on the panes, and the cloud that hides the other nights' moon
    # in the transom (tonight it stands low, in the break).
    s.open("窗上雨")
    s.add(ell(1486, 226, 120, 60, fill="#241d17", opacity="0.95", filter="url(#晕小)"))
    s.add(P(box(923, 162, 1600, 295, amp=0), fill="#2a221a", opacity="0.35"))
    s.add(rain_lines(923, 162, 1600, 290, 40, 2, (20, 50)))
    s.add(runnels(923, 162, 1600, 295, 6), runnels(1283, 338, 1579, 600, 6))
    s.close()
    # The chain across the left casement's latch, with its padlock: a button that rattles when tapped.
    s.open("铁链1")
    s.open("铁链1-铁链1btn")
    s.add(circ(1240, 500, 120, fill="url(#雨光)", opacity="0.6"))
    s.add(chain([(1150, 420), (1200, 500), (1250, 530), (1330, 470)], link=30, thick=8, seed=3))
    s.add(padlock(1250, 532, 0.8))
    s.close()
    s.close()
    # Cut: the two ends hang from the latch and the frame.
    s.open("铁链2", hidden=True)
    s.open("铁链2-0")
    s.add(chain([(1150, 420), (1166, 490), (1170, 560)], link=30, thick=8, seed=5))
    s.add(chain([(1330, 470), (1324, 530)], link=30, thick=8, seed=6))
    s.add(padlock(1322, 536, 0.7))
    s.close()
    s.close()
    # Two wet cracks in the plaster, each with a soft halo so that it reads as something to look at.
    for name, cx, cy, seed in (("裂缝1", 690, 250, 7), ("裂缝2", 1820, 330, 8)):
        s.open(name)
        s.open(f"{name}-btn")
        s.add(circ(cx, cy, 110, fill="url(#雨光)", opacity="0.55"))
        stain = wob([(cx - 60, cy - 40), (cx + 50, cy - 50), (cx + 70, cy + 30), (cx + 20, cy + 90), (cx - 50, cy + 70)], amp=12, step=30)
        s.add(P(stain, fill="#2a1e12", opacity="0.5", filter="url(#影小)"))
        pts = [(cx - 40, cy - 60)]
        for k in range(6):
            pts.append((pts[-1][0] + pen.R.uniform(-10, 22), pts[-1][1] + pen.R.uniform(18, 30)))
        s.add(stroke(pts, SHADOW, 6, 0.85, amp=4, step=12))
        s.add(stroke([pts[2], (pts[2][0] + 34, pts[2][1] + 10), (pts[2][0] + 50, pts[2][1] + 34)], SHADOW, 3, 0.75, amp=3, step=10))
        s.add(stroke([(p[0] + 4, p[1] - 2) for p in pts], RIM, 1.5, 0.45, amp=4, step=12))
        s.add(stroke([pts[-1], (pts[-1][0] + 2, pts[-1][1] + 60)], "#b8ac92", 4, 0.45, amp=2))
        s.add(circ(pts[-1][0] + 2, pts[-1][1] + 64, 6, fill="#d8ccb0", opacity="0.7"))
        s.close()
        s.close()
    # The star ball set on its stand, and the cone of light it throws up the wall.
    BX, BY = 372, 738
    s.open("星光球-2", hidden=True)
    ball = f"M{BX - 46} {BY}A46 46 0 1 0 {BX + 46} {BY}A46 46 0 1 0 {BX - 46} {BY}Z"
    s.add(five(ball, "url(#黄铜)", tex="铁锈", texop=0.4, dx=6, dy=8, blur="影小", rim=[(BX - 10, BY - 44), (BX + 30, BY - 34), (BX + 44, BY - 4)]))
    for k in range(7):
        a = math.radians(-150 + k * 30)
        s.add(glow_star(BX + 28 * math.cos(a), BY + 28 * math.sin(a), 4, 0.8))
    s.add(ell(BX, BY, 46, 12, fill="none", stroke="#4a3822", stroke_width="3", opacity="0.7"))
    s.group("星光球-2-0", circ(BX, BY, 90, fill="url(#光点)", opacity="0.75"), hidden=True)
    s.close()
    s.group("星光球-3", P(f"M{BX - 20} {BY - 40}L420 200L760 240L{BX + 24} {BY - 36}Z", fill="#ffe2a0", opacity="0.1",
                          filter="url(#晕小)"),
            P(f"M{BX - 8} {BY - 44}L520 230L680 250L{BX + 10} {BY - 42}Z", fill="#fff0c8", opacity="0.08"), hidden=True)
    # The dot sets on the wall above the bedside table: a crescent and 11, a star and 27.
    def two_digits(text, x, y, h, r):
        from digits import STROKES
        lines = []
        for ch in text:
            k = h / 140
            for st in STROKES[ch]:
                lines.append([(x + (px - 50) * k, y + (py - 70) * k) for px, py in st])
            x += h * 0.8
        return dots_along(lines, 16, r)

    def moon_dots(cx, cy, r):
        pts = [(cx + r * math.cos(math.radians(a)), cy + r * math.sin(math.radians(a))) for a in range(200, 341, 14)]
        inner = [(cx + r * 0.78 * math.cos(math.radians(a)), cy - r * 0.12 + r * 0.62 * math.sin(math.radians(a))) for a in range(210, 331, 20)]
        return dots_along([pts, inner], 18, 6)

    def star_dots(cx, cy, r):
        pts = [(cx + (r if k % 2 == 0 else r * 0.42) * math.cos(math.radians(-90 + k * 36)),
                cy + (r if k % 2 == 0 else r * 0.42) * math.sin(math.radians(-90 + k * 36))) for k in range(11)]
        return dots_along([pts], 16, 6)

    s.open("墙面光点-1", hidden=True)
    s.add(circ(560, 330, 200, fill="url(#光点)", opacity="0.12"))
    s.add(moon_dots(470, 360, 60), two_digits("11", 580, 320, 110, 6))
    s.close()
    s.open("墙面光点-2", hidden=True)
    s.add(circ(560, 330, 200, fill="url(#光点)", opacity="0.12"))
    s.add(star_dots(470, 320, 58), two_digits("27", 580, 320, 110, 6))
    s.close()
    # The outer sill seen through the opened left casement, with the ball and its card left out in the rain.
    s.open("关卡3窗台")
    sill = wob([(1008, 596), (1256, 590), (1256, 618), (1008, 622)], amp=1.5, step=40)
    s.add(five(sill, "url(#石)", tex="石纹", texop=0.5, dx=0, dy=6, blur="影小", rim=[(1010, 596), (1254, 590)]))
    s.add(runnels(1010, 596, 1250, 620, 3))
    s.open("关卡3窗台-说明卡")
    s.add(circ(1190, 540, 80, fill="url(#雨光)", opacity="0.6"))
    s.add(paper(1140, 500, 1240, 588, 8, lift=6))
    s.add(stroke([(1100, 560), (1140, 520)], "#c8b898", 2, 0.8))
    s.add(strokes([[(1156, 530), (1220, 540)], [(1154, 548), (1206, 556)]], INK, 3, 0.6))
    s.add(P(crescent(1168, 570, 10), fill="#8a6a30", opacity="0.8"))
    s.close()
    s.close()
    s.write(ROOT, "level3/qb.svg")


def cabinet_inside(x0, y0, x1, y1):
    """The inside of a cabinet: dark back, the shelf's lit edge, the door's shadow thrown in."""
    d = box(x0, y0, x1, y1, amp=1)
    return "".join([
        P(d, fill="url(#墨夜)"),
        P(d, fill="#000", filter="url(#木纹)", opacity="0.6"),
        P(box(x0, (y0 + y1) / 2 + 10, x1, (y0 + y1) / 2 + 24, amp=1), fill="url(#胡桃)"),
        stroke([(x0 + 4, (y0 + y1) / 2 + 10), (x1 - 4, (y0 + y1) / 2 + 10)], RIM, 2, 0.45),
        stroke([(x0 + 6, y0 + 8), (x0 + 6, y1 - 8)], SHADOW, 24, 0.6, filter="url(#影小)"),
        stroke([(x0 + 6, y0 + 8), (x1 - 6, y0 + 8)], SHADOW, 20, 0.5, filter="url(#影小)"),
    ])


@sheet
def qd():
    s = Sheet("墙D 第三夜 雨", 305)
    # The double door 5-6 (1272..1622 x 700..904): chained, taped in an X, two papers on it.
    s.open("大柜组5-6表面")
    s.open("大柜组5-6表面-警戒线1")
    s.add(tape((1262, 694), (1632, 910), 44, 6), tape((1632, 694), (1262, 910), 44, 6))
    s.close()
    s.open("大柜组5-6表面-警戒线2", hidden=True)
    s.add(tape((1262, 694), (1340, 740), 44, 4), tape((1632, 910), (1560, 866), 44, 4),
          tape((1632, 694), (1570, 736), 44, 4), tape((1262, 910), (1330, 868), 44, 4))
    s.close()
    s.open("大柜组5-6表面-铁链1")
    s.add(circ(1447, 770, 150, fill="url(#雨光)", opacity="0.45"))
    s.add(chain([(1262, 752), (1350, 770), (1447, 774), (1540, 768), (1632, 750)], link=32, thick=9, seed=11))
    s.add(padlock(1447, 770, 0.9))
    s.close()
    s.open("大柜组5-6表面-铁链2", hidden=True)
    s.open("大柜组5-6表面-铁链2-0")
    s.add(chain([(1262, 752), (1300, 790), (1306, 850)], link=32, thick=9, seed=12))
    s.add(chain([(1632, 750), (1600, 792), (1596, 846)], link=32, thick=9, seed=13))
    s.close()
    s.close()
    s.open("大柜组5-6表面-柜门上文件1")
    s.open("大柜组5-6表面-柜门上文件1-Btn")
    s.add(paper(1278, 800, 1384, 896, -4, lift=6))
    s.add(strokes([[(1292, 822 + 14 * j), (1370, 818 + 14 * j)] for j in range(5)], INK, 2.5, 0.5))
    s.add(P(box(1308, 792, 1356, 808, amp=1), fill="#d8ccb0", opacity="0.8", transform="rotate(-4 1340 800)"))
    s.close()
    s.close()
    s.open("大柜组5-6表面-柜门上文件2")
    s.open("大柜组5-6表面-柜门上文件2-Btn")
    s.add(paper(1510, 796, 1616, 896, 5, lift=6))
    for r in range(3):
        for c in range(3):
            s.add(P(box(1522 + c * 22, 812 + r * 20, 1538 + c * 22, 826 + r * 20, amp=0.6), fill="none", stroke=INK,
                    stroke_width="2", opacity="0.6"))
    s.add(strokes([[(1584, 816 + 14 * j), (1600, 816 + 14 * j)] for j in range(3)], INK, 2.5, 0.5))
    s.add(circ(1590, 876, 13, fill="url(#蜡)"), stroke([(1582, 870), (1596, 880)], "#d8a090", 2, 0.5))
    s.add(P(box(1532, 788, 1580, 804, amp=1), fill="#d8ccb0", opacity="0.8", transform="rotate(5 1556 796)"))
    s.close()
    s.close()
    s.close()
    # The double door opened, and the compartment behind it: a dark shaft going down to a stone mouth.
    s.open("5-6btn-5-6", hidden=True)
    s.add(cabinet_inside(1272, 700, 1622, 904))
    # Both leaves stand swung wide, seen nearly edge on at their hinges, so door 4 beside the left one stays
    # clear to see and to tap.
    for x0, x1 in ((1268, 1300), (1594, 1626)):
        leaf = wob([(x0, 690), (x1, 700), (x1, 904), (x0, 914)] if x0 < 1300 else [(x0, 700), (x1, 690), (x1, 914), (x0, 904)], amp=1.5)
        s.add(five(leaf, "url(#胡桃)", tex="木纹", texop=0.6, dx=6, dy=10, blur="影小"))
    s.add(tape((1272, 700), (1298, 760), 30, 2), tape((1622, 904), (1598, 850), 30, 2))
    s.close()
    s.open("5-6btn-5-6-1", hidden=True)
    shaft = f"M1370 890C1370 790 1400 736 1447 736C1494 736 1524 790 1524 890Z"
    s.add(P(shaft, fill="#050302"), P(shaft, fill="#000", filter="url(#石纹)", opacity="0.6"))
    for k in range(5):
        y = 760 + k * 24
        s.add(stroke([(1447 - 66 + k * 6, y), (1447 + 66 - k * 6, y)], "#3a3024", 3, 0.6))
    s.close()
    s.open("5-6btn-5-6-1-枯井解密", hidden=True)
    mouth = "M1392 856C1392 818 1420 800 1447 800C1474 800 1502 818 1502 856C1502 884 1474 896 1447 896C1420 896 1392 884 1392 856Z"
    s.add(circ(1447, 850, 90, fill="url(#雨光)", opacity="0.5"))
    s.add(five(mouth, "url(#石)", tex="石纹", texop=0.5, dx=0, dy=6, blur="影小", rim=[(1398, 836), (1447, 806), (1496, 836)]))
    s.add(ell(1447, 856, 38, 18, fill="#050302"))
    s.close()
    s.open("5-6btn-5-6-1-解密后", hidden=True)
    s.group("5-6btn-5-6-1-解密后-枯井的信件", ell(1447, 856, 38, 18, fill="#1a140e"),
            paper(1418, 836, 1476, 868, -8, fill="url(#旧纸)", lift=3, fold=False), circ(1447, 852, 6, fill="url(#蜡)"))
    s.close()
    # Inside the TV cabinet's two doors (281..615 and 624..967, 923..1150).
    s.group("电视柜左侧柜内", cabinet_inside(290, 932, 606, 1140), hidden=True)
    s.group("电视柜右侧柜内", cabinet_inside(633, 932, 958, 1140), hidden=True)
    s.write(ROOT, "level3/qd.svg")


STARS = {"12": (1000, 300), "13": (1300, 280), "14": (1700, 330), "21": (700, 520), "22": (1100, 500),
         "23": (1420, 520), "31": (600, 720), "32": (900, 700), "33": (1150, 740), "34": (1450, 700),
         "35": (1800, 760), "41": (700, 950), "42": (1000, 930), "43": (1250, 960), "44": (1500, 940)}
ROUTE = ["12", "22", "13", "23", "34", "44", "43", "42", "33", "32"]


def wood_frame(x0, y0, x1, y1, t=90):
    """A window's wooden frame round a view, lit grey on its top and right inner edges."""
    outer = box(0, 0, 2560, 1440, amp=0)
    inner = box(x0, y0, x1, y1, amp=2)
    return "".join([
        P(outer + inner, fill="url(#胡桃)", fill_rule="evenodd"),
        P(outer + inner, fill="#000", filter="url(#木纹)", opacity="0.6", fill_rule="evenodd"),
        stroke([(x0, y0 + 30), (x0, y1)], SHADOW, 30, 0.6, filter="url(#影小)"),
        stroke([(x0, y0), (x1, y0), (x1, y1)], RIM, 4, 0.5),
    ])


def rain_sky(x0, y0, x1, y1, brk):
    """Rain clouds over the village with a break in them (brk: cx, cy, rx, ry) where the sky shows clear."""
    bx, by, brx, bry = brk
    out = [P(box(x0, y0, x1, y1, amp=0), fill="url(#夜空)"),
           ell(bx, by, brx, bry, fill="#0a0808", opacity="0.9", filter="url(#晕)")]
    rng = pen.R
    for _ in range(26):
        cx, cy = rng.uniform(x0, x1), rng.uniform(y0, y1 * 0.8)
        if ((cx - bx) / brx) ** 2 + ((cy - by) / bry) ** 2 < 1.1:
            continue
        out.append(ell(cx, cy, rng.uniform(160, 360), rng.uniform(50, 110), fill=rng.choice(["#2e2620", "#3a3028", "#262019"]),
                       opacity=f"{rng.uniform(0.6, 0.95):.2f}", filter="url(#晕小)"))
    return "".join(out)


def village(x0, x1, y, h):
    out = [P(f"M{x0} {y}C{x0 + 400} {y - 60} {x0 + 900} {y - 20} {(x0 + x1) // 2} {y - 50}C{x1 - 700} {y - 80} {x1 - 300} {y - 30} {x1} {y - 40}L{x1} {y + h}L{x0} {y + h}Z",
             fill="#17110c")]
    rng = pen.R
    x = x0 + 40
    while x < x1 - 160:
        w = rng.uniform(110, 170)
        top = y - rng.uniform(0, 30)
        out.append(P(poly([(x, top + 90), (x + w / 2, top), (x + w, top + 90), (x + w, top + 170), (x, top + 170)]), fill="#0c0806"))
        out.append(stroke([(x, top + 90), (x + w / 2, top), (x + w, top + 90)], "#9c8f7a", 3, 0.5))
        if rng.random() < 0.5:
            out.append(P(box(x + w / 2 - 12, top + 110, x + w / 2 + 12, top + 138, amp=1), fill=LAMP, opacity="0.8"))
        x += w + rng.uniform(40, 90)
    out.append(P(f"M{x0} {y + 160}L{x1} {y + 150}L{x1} {y + h}L{x0} {y + h}Z", fill="#221a12"))
    return "".join(out)


@sheet
def qb_closeups():
    s = Sheet("墙B 特写 第三夜 星空", 306)
    # The view from the window tonight: rain, a break in the clouds with fifteen stars in it, the moon low.
    s.open("窗外")
    s.add(rain_sky(90, 80, 2470, 1360, (1200, 620, 900, 470)))
    moon = "M2078 930A62 62 0 1 0 2202 930A62 62 0 1 0 2078 930Z"
    s.add(circ(2140, 930, 200, fill="url(#雨光)", opacity="0.9"), P(moon, fill="#e8dcc0", opacity="0.92"),
          P(moon, fill="#000", filter="url(#斑)", opacity="0.35"),
          P("M2170 872A62 62 0 0 1 2170 988A76 76 0 0 0 2170 872Z", fill="#8a7c66", opacity="0.45"),
          circ(2120, 912, 9, fill="#b8ac92", opacity="0.6"), circ(2150, 950, 6, fill="#b8ac92", opacity="0.5"),
          ell(2140, 965, 230, 36, fill="#2e2620", opacity="0.85", filter="url(#晕小)"))
    for _ in range(40):
        x, y = pen.R.uniform(450, 1950), pen.R.uniform(200, 1020)
        s.add(circ(x, y, pen.R.uniform(1.5, 3), fill="#e8dcc0", opacity=f"{pen.R.uniform(0.2, 0.5):.2f}"))
    s.add(village(90, 2470, 1080, 280))
    s.add(rain_lines(90, 80, 2470, 1360, 260, 4, (50, 120), "#c8bca4", (0.08, 0.25)))
    s.add(runnels(100, 700, 2460, 1350, 14))
    s.add(wood_frame(90, 80, 2470, 1360))
    s.add(grain_layer())
    s.close()
    s.open("窗外-关卡3")
    # The star field: each star is a button; the start star has its own glow and takes no tap.
    s.close()
    for k, (x, y) in STARS.items():
        bright = 1.4 if k == "12" else 0.9
        s.group(f"BtnGroup-{k}", circ(x, y, 60, fill="#fff6dc", opacity="0.03"), circ(x, y, 46, fill="none", stroke="#fff0c8", stroke_width="2", opacity="0.12"),
                glow_star(x, y, 15 if k == "12" else 11, bright))
    s.group("d", circ(1000, 300, 130, fill="url(#星光)", opacity="0.9"))
    s.group("x", P("M1000 1200C1100 1194 1200 1196 1300 1200C1200 1206 1100 1206 1000 1200Z", fill="#ffe6a8", opacity="0.9"),
            P("M1000 1200L1300 1200", stroke="#fff6dc", stroke_width="3", opacity="0.9"), hidden=True)
    cx, cy = 2080, 1220
    cloth = wob([(cx - 110, cy - 60), (cx + 100, cy - 70), (cx + 120, cy + 50), (cx - 100, cy + 70)], amp=8, step=30)
    s.group("CleanStarX", five(cloth, "url(#旧纸)", tex="纸纹", texop=0.4, dx=6, dy=10, blur="影小", rim=[(cx - 100, cy - 58), (cx + 100, cy - 68)]),
            strokes([[(cx - 70, cy - 20), (cx + 60, cy - 30)], [(cx - 60, cy + 14), (cx + 70, cy + 4)]], "#6a5436", 4, 0.5))
    route = [STARS[k] for k in ROUTE]
    s.group("完成解密-light", P(smooth(route, closed=False), fill="none", stroke="#ffd890", stroke_width="10", opacity="0.35", filter="url(#影小)"),
            P(poly(route, closed=False), fill="none", stroke="#fff0c8", stroke_width="3", opacity="0.8"),
            circ(1200, 620, 360, fill="url(#光点)", opacity="0.25"), hidden=True)
    # Through the telescope, curtains open: the same fifteen stars, ten of them numbered in the order to follow.
    s.open("望远镜特写")
    s.add(rect(0, 0, 2560, 1440, fill="#0e0a07"))
    ring = "M720 700A560 560 0 1 0 1840 700A560 560 0 1 0 720 700Z"
    view = "M800 700A480 480 0 1 0 1760 700A480 480 0 1 0 800 700Z"
    # Clouds at the edge of the lens first; the ring is drawn over them, so none shows outside it.
    s.add(P(view, fill="#0c0a08"))
    for ccx, ccy, rx, ry in [(1000, 430, 200, 60), (1560, 960, 200, 70), (1580, 420, 150, 50), (980, 980, 180, 60)]:
        s.add(ell(ccx, ccy, rx, ry, fill="#2e2620", opacity="0.85", filter="url(#晕小)"))
    s.add(P(ring + view, fill="url(#黄铜)", fill_rule="evenodd"), P(ring + view, fill="#000", filter="url(#铁锈)", opacity="0.4", fill_rule="evenodd"))
    kx, ky, sc = 1200, 620, 0.62
    tele = {k: (1280 + (x - kx) * sc, 700 + (y - ky) * sc) for k, (x, y) in STARS.items()}
    for k, (x, y) in tele.items():
        s.add(glow_star(x, y, 8 if k == "12" else 5, 1.5 if k == "12" else 0.85))
    from digits import digit
    for n, k in enumerate(ROUTE, start=1):
        x, y = tele[k]
        label = str(n)
        if n == 10:
            s.add(digit("1", x + 30, y - 30, 34, "#e8dcc0", 4, 0.85), digit("0", x + 52, y - 30, 34, "#e8dcc0", 4, 0.85))
        else:
            s.add(digit(label, x + 30, y - 30, 34, "#e8dcc0", 4, 0.85))
    s.add(P("M900 420Q1000 300 1140 260", fill="none", stroke="#fff6dc", stroke_width="10", opacity="0.08", stroke_linecap="round"))
    s.add(P(ring + view, fill="none", stroke=SHADOW, stroke_width="6", opacity="0.6"))
    s.add(grain_layer())
    s.close()
    # The crack close-up: the plaster wet through, and the stain the water drew: the well from above.
    s.open("裂缝特写")
    s.add(rect(0, 0, 2560, 1440, fill="#4a3a2a"), rect(0, 0, 2560, 1440, fill="#000", filter="url(#斑驳)", opacity="0.45"))
    stain = wob([(700, 260), (1900, 220), (2000, 700), (1840, 1200), (760, 1220), (600, 700)], amp=40, step=120)
    s.add(P(stain, fill="#2a1e12", opacity="0.55", filter="url(#晕小)"), P(stain, fill="#000", filter="url(#斑)", opacity="0.5"))
    s.add(stroke([(1100, 120), (1160, 300), (1130, 420), (1200, 560)], SHADOW, 10, 0.8, amp=6, step=20))
    # The two rings, drawn by the water, notches together at the top.
    wc, wy = 1280, 720
    s.add(circ(wc, wy, 400, fill="none", stroke="#1a120a", stroke_width="26", opacity="0.7"),
          circ(wc, wy, 250, fill="none", stroke="#1a120a", stroke_width="22", opacity="0.7"),
          circ(wc, wy, 120, fill="#120c08", opacity="0.7"))
    s.add(P(poly([(wc - 30, wy - 420), (wc + 30, wy - 420), (wc + 20, wy - 370), (wc - 20, wy - 370)]), fill="#d8c49a", opacity="0.7"),
          P(poly([(wc - 26, wy - 268), (wc + 26, wy - 268), (wc + 18, wy - 226), (wc - 18, wy - 226)]), fill="#d8c49a", opacity="0.7"))
    for ang, kind in ((90, "bell"), (210, "bowl"), (330, "flower")):
        # anticlockwise from the notches, as the well's niches are
        a = math.radians(ang)
        x, y = wc - 325 * math.sin(a), wy - 325 * math.cos(a)
        s.add(circ(x, y, 70, fill="#1a120a", opacity="0.5"))
        if kind == "bell":
            s.add(P(f"M{I(x - 30)} {I(y + 28)}C{I(x - 28)} {I(y - 10)} {I(x - 18)} {I(y - 34)} {I(x)} {I(y - 34)}C{I(x + 18)} {I(y - 34)} {I(x + 28)} {I(y - 10)} {I(x + 30)} {I(y + 28)}Z", fill="#120c08", opacity="0.85"))
        elif kind == "bowl":
            s.add(P(f"M{I(x - 40)} {I(y - 6)}C{I(x - 36)} {I(y + 30)} {I(x + 36)} {I(y + 30)} {I(x + 40)} {I(y - 6)}Z", fill="#120c08", opacity="0.85"))
        else:
            s.add(stroke([(x, y + 36), (x, y - 6)], "#120c08", 6, 0.85))
            for k in range(5):
                b = math.radians(k * 72 - 90)
                s.add(ell(x + 14 * math.cos(b), y - 20 + 14 * math.sin(b), 12, 7, fill="#120c08", opacity="0.85",
                          transform=f"rotate({k * 72 - 90} {I(x + 14 * math.cos(b))} {I(y - 20 + 14 * math.sin(b))})"))
    s.add(runnels(700, 300, 1900, 1200, 12))
    s.add(circ(300, 300, 700, fill="url(#暖光)", opacity="0.25"))
    s.add(grain_layer())
    s.close()
    s.write(ROOT, "level3/qb_closeups.svg")


@sheet
def qb_starball():
    s = Sheet("墙B 特写 第三夜 星光球", 307)
    s.open("星空球特写")
    s.add(rect(0, 0, 2560, 1440, fill="#4a3a2a"), rect(0, 0, 2560, 1440, fill="#000", filter="url(#斑驳)", opacity="0.45"))
    s.add(circ(500, 300, 900, fill="url(#暖光)", opacity="0.3"))
    body = "M580 1180C560 760 860 300 1280 300C1700 300 2000 760 1980 1180Z"
    s.add(five(body, "url(#黄铜)", tex="铁锈", texop=0.35, dx=20, dy=30, rim=[(900, 420), (1280, 300), (1660, 420), (1900, 800)]))
    for cx in (930, 1630):
        s.add(circ(cx, 640, 270, fill="#1a120a"), circ(cx, 640, 250, fill="#0a0604"),
              circ(cx, 640, 270, fill="none", stroke="url(#黄铜)", stroke_width="16"),
              circ(cx, 640, 262, fill="none", stroke=RIM, stroke_width="2", opacity="0.5"))
    s.close()
    s.group("星空球特写-完成解密", circ(930, 640, 260, fill="url(#光点)", opacity="0.6"), circ(1630, 640, 260, fill="url(#光点)", opacity="0.6"),
            circ(1280, 300, 500, fill="url(#星光)", opacity="0.35"), hidden=True)

    def plate(cx, cy, shape):
        """One stencil, drawn about the disc's centre so that it turns about it."""
        halo = circ(cx, cy, 240, fill="#fff6dc", opacity="0.02")
        lit = "#ffe2a0"
        if shape == "crescent":
            art = P(crescent(cx, cy + 60, 150), fill=lit, transform=f"rotate(180 {cx} {cy + 30})")
            art = P(f"M{cx - 150} {cy - 30}A150 150 0 0 0 {cx + 150} {cy - 30}A160 110 0 0 1 {cx - 150} {cy - 30}Z", fill=lit)
        elif shape == "cloud":
            art = "".join(circ(cx + dx, cy + dy, r, fill=lit) for dx, dy, r in [(-80, 20, 70), (0, -20, 90), (80, 20, 70), (0, 50, 60)])
        elif shape == "tri-star":
            pts = []
            for k in range(6):
                r = 160 if k % 2 == 0 else 50
                a = math.radians(-90 + k * 60)
                pts.append((cx + r * math.cos(a), cy + 20 + r * math.sin(a)))
            art = P(poly(pts), fill=lit)
        elif shape == "drops":
            art = "".join(P(f"M{cx + dx} {cy + dy - 50}C{cx + dx + 30} {cy + dy} {cx + dx + 30} {cy + dy + 30} {cx + dx} {cy + dy + 30}C{cx + dx - 30} {cy + dy + 30} {cx + dx - 30} {cy + dy} {cx + dx} {cy + dy - 50}Z", fill=lit)
                          for dx, dy in [(-80, -30), (40, -60), (-20, 70), (90, 50)])
        elif shape == "three":
            art = "".join(P(star_shape(cx + 120 * math.cos(math.radians(-90 + k * 120)), cy + 20 + 120 * math.sin(math.radians(-90 + k * 120)), 56, 5, 0.45), fill=lit)
                          for k in range(3))
        elif shape == "wave":
            art = "".join(P(f"M{cx - 170} {cy + dy}C{cx - 110} {cy + dy - 50} {cx - 60} {cy + dy + 50} {cx} {cy + dy}C{cx + 60} {cy + dy - 50} {cx + 110} {cy + dy + 50} {cx + 170} {cy + dy}",
                            fill="none", stroke=lit, stroke_width="24", stroke_linecap="round") for dy in (-60, 20, 100))
        return halo + art

    for layer, cx, names in (("解密1", 930, [("11", "crescent"), ("12", "cloud"), ("13", "tri-star"), ("14", "drops")]),
                             ("解密2", 1630, [("21", "cloud"), ("22", "three"), ("23", "wave"), ("24", "tri-star")])):
        for name, shape in names:
            s.group(f"{layer}-group-{name}", plate(cx, 640, shape), hidden=name not in ("11", "21"))
    # Under each disc: switch the stencil, turn it.
    for layer, cx, (b1, b2) in (("解密1", 930, ("btn1", "btn2")), ("解密2", 1630, ("btn3", "btn4"))):
        for name, dx, icon in ((b1, -120, "switch"), (b2, 120, "turn")):
            x, y = cx + dx, 1040
            d = f"M{x - 85} {y}A85 85 0 1 0 {x + 85} {y}A85 85 0 1 0 {x - 85} {y}Z"
            s.open(f"{layer}-{name}")
            s.add(five(d, "url(#黄铜)", dx=6, dy=10, blur="影小", rim=[(x - 40, y - 76), (x + 40, y - 76), (x + 76, y - 30)]))
            if icon == "switch":
                s.add(strokes([[(x - 44, y - 20), (x + 40, y - 20)], [(x + 20, y - 40), (x + 44, y - 20), (x + 20, y)],
                               [(x + 44, y + 24), (x - 40, y + 24)], [(x - 20, y + 4), (x - 44, y + 24), (x - 20, y + 44)]], "#2a1808", 9, 0.9))
            else:
                s.add(P(f"M{x - 40} {y + 10}A42 42 0 1 1 {x + 10} {y + 40}", fill="none", stroke="#2a1808", stroke_width="10", stroke_linecap="round"),
                      P(poly([(x - 62, y + 4), (x - 20, y + 4), (x - 40, y + 36)]), fill="#2a1808"))
            s.close()
    s.open("光影")
    s.add(grain_layer())
    s.close()
    s.write(ROOT, "level3/qb_starball.svg")


def moon_dots(cx, cy, r, dot=6):
    pts = [(cx + r * math.cos(math.radians(a)), cy + r * math.sin(math.radians(a))) for a in range(200, 341, 14)]
    inner = [(cx + r * 0.78 * math.cos(math.radians(a)), cy - r * 0.12 + r * 0.62 * math.sin(math.radians(a))) for a in range(210, 331, 20)]
    return dots_along([pts, inner], r * 0.3, dot)


def star_dots(cx, cy, r, dot=6):
    pts = [(cx + (r if k % 2 == 0 else r * 0.42) * math.cos(math.radians(-90 + k * 36)),
            cy + (r if k % 2 == 0 else r * 0.42) * math.sin(math.radians(-90 + k * 36))) for k in range(11)]
    return dots_along([pts], r * 0.28, dot)


def digit_dots(text, x, y, h, r):
    from digits import STROKES
    lines = []
    for ch in text:
        k = h / 140
        for st in STROKES[ch]:
            lines.append([(x + (px - 50) * k, y + (py - 70) * k) for px, py in st])
        x += h * 0.8
    return dots_along(lines, h * 0.15, r)


@sheet
def qc():
    s = Sheet("墙C 第三夜 雨", 308)
    # The same two figures of light as above the bed, smaller, on the wall over the radio.
    s.group("墙面光点-1", circ(860, 300, 150, fill="url(#光点)", opacity="0.1"), moon_dots(790, 320, 44, 5), digit_dots("11", 880, 290, 80, 5), hidden=True)
    s.group("墙面光点-2", circ(860, 300, 150, fill="url(#光点)", opacity="0.1"), star_dots(790, 290, 42, 5), digit_dots("27", 880, 290, 80, 5), hidden=True)
    s.write(ROOT, "level3/qc.svg")


@sheet
def qc_radio():
    s = Sheet("墙C 收音机 第三夜 磁带", 309)
    # The cassette deck bolted over the speaker, its caption plate, three lamps, the eject key.
    x0, y0, x1, y1 = 633, 299, 1204, 932
    deck = box(x0, y0, x1, y1, amp=1.5)
    s.open("收音机界面")
    # (a clear sheet under the overlay, so that its labels are placed on the canvas)
    s.add(rect(0, 0, 2560, 1440, fill="#000", opacity="0.01"))
    s.add(five(deck, "url(#黄铜)", tex="铁锈", texop=0.3, dx=10, dy=16, rim=[(x0 + 6, y0 + 6), (x1 - 6, y0 + 6), (x1 - 6, y1 - 6)]))
    for sx, sy in [(x0 + 24, y0 + 24), (x1 - 24, y0 + 24), (x0 + 24, y1 - 24), (x1 - 24, y1 - 24)]:
        s.add(circ(sx, sy, 11, fill="#4a3822"), stroke([(sx - 7, sy), (sx + 7, sy)], "#e2c890", 2, 0.7))
    win = box(x0 + 60, y0 + 120, x1 - 60, y0 + 360, amp=1)
    s.add(P(win, fill="#0c0906"), P(win, fill="none", stroke="#2a1e10", stroke_width="8"))
    s.add(stroke([(x0 + 64, y0 + 124), (x1 - 64, y0 + 124)], RIM, 2, 0.5))
    s.add(P(box(x0 + 70, y0 + 400, x1 - 70, y0 + 520, amp=1), fill="#d8c49a", opacity="0.9"),
          P(box(x0 + 70, y0 + 400, x1 - 70, y0 + 520, amp=1), fill="#000", filter="url(#纸纹)", opacity="0.3"))
    # The knobs' meaning, brushed on the radio beside them.
    s.add(strokes([[(1270, 960), (1330, 960)], [(1300, 930), (1300, 990)]], "#efe4c8", 9, 0.85))
    s.add(strokes([[(1900, 960), (1960, 960)]], "#efe4c8", 9, 0.85))
    s.close()
    s.group("有磁带状态", P(box(x0 + 120, y0 + 150, x1 - 120, y0 + 330, amp=1), fill="#2a2622"),
            P(box(x0 + 150, y0 + 160, x1 - 150, y0 + 220, amp=1), fill="url(#纸)"),
            strokes([[(x0 + 180, y0 + 190), (x0 + 380, y0 + 186)]], INK, 4, 0.6),
            P(crescent(x1 - 190, y0 + 194, 16), fill="#c8a040"))
    for k, cx in (("1", 780), ("2", 1057)):
        cy = 560
        spokes = "".join(stroke([(cx, cy), (cx + 44 * math.cos(math.radians(a)), cy + 44 * math.sin(math.radians(a)))], "#2a2622", 8, 1.0)
                         for a in (0, 120, 240))
        s.group(f"有磁带状态-转子{k}", circ(cx, cy, 56, fill="#d8ccb0"), circ(cx, cy, 56, fill="none", stroke="#6a5a44", stroke_width="4"),
                spokes, circ(cx, cy, 12, fill="#2a2622"))
    for k, cx in (("1", 760), ("2", 918), ("3", 1076)):
        cy = 360
        s.group(f"磁带指示灯-{k}-0", circ(cx, cy, 60, fill="url(#光点)", opacity="0.8"), circ(cx, cy, 20, fill="#9fe08a"),
                circ(cx - 6, cy - 6, 6, fill="#f4ffe8", opacity="0.8"), hidden=True)
        s.group(f"磁带指示灯-{k}-1", circ(cx, cy, 22, fill="#2a3020"), circ(cx, cy, 22, fill="none", stroke="url(#黄铜)", stroke_width="5"),
                circ(cx - 6, cy - 6, 5, fill="#e8dcc0", opacity="0.3"))
    ek = box(838, 840, 998, 910, amp=1)
    s.group("获取磁带btn", circ(918, 875, 110, fill="url(#光点)", opacity="0.35"),
            five(ek, "#e8dcc0", dx=4, dy=8, blur="影小", rim=[(840, 842), (996, 842)]),
            P(poly([(888, 890), (948, 890), (918, 856)]), fill="#2a1808"), stroke([(888, 900), (948, 900)], "#2a1808", 5, 1), hidden=True)
    # The guessing display over the tuning dial: the number, the answer, four miss lamps, the confirm key.
    dx0, dy0, dx1, dy1 = 1257, 299, 1925, 594
    panel = box(dx0, dy0, dx1, dy1, amp=1.5)
    s.open("显示器")
    s.add(rect(0, 0, 2560, 1440, fill="#000", opacity="0.01"))
    s.add(five(panel, "url(#胡桃)", tex="木纹", texop=0.5, dx=8, dy=12, rim=[(dx0, dy0), (dx1, dy0), (dx1, dy1)]))
    s.add(P(box(dx0 + 30, dy0 + 30, dx0 + 380, dy1 - 30, amp=1), fill="#0a0806"),
          P(box(dx0 + 30, dy0 + 30, dx0 + 380, dy1 - 30, amp=1), fill="none", stroke="url(#黄铜)", stroke_width="6"))
    s.close()
    for k in range(4):
        cx, cy = 1690 + k * 58, 350
        s.group(f"显示器-确认数值界面-light-{k}-ing", circ(cx, cy, 20, fill="#ffb35a"), circ(cx, cy, 34, fill="url(#光点)", opacity="0.6"),
                circ(cx - 5, cy - 5, 5, fill="#fff0c8", opacity="0.8"))
        s.group(f"显示器-确认数值界面-light-{k}-wrong", circ(cx, cy, 20, fill="#c8402a"), circ(cx - 5, cy - 5, 5, fill="#ffd0c0", opacity="0.7"), hidden=True)
        s.group(f"显示器-确认数值界面-light-{k}-right", circ(cx, cy, 20, fill="#7ac860"), circ(cx - 5, cy - 5, 5, fill="#e8ffe0", opacity="0.7"), hidden=True)
    cb = box(1700, 410, 1890, 570, amp=1.5)
    s.group("显示器-确认数值界面-确认btn", five(cb, "url(#黄铜)", dx=5, dy=8, blur="影小", rim=[(1702, 412), (1888, 412), (1888, 568)]),
            strokes([[(1750, 494), (1784, 528), (1842, 452)]], "#2a1808", 14, 0.9))
    s.group("显示器-确认数值界面-right", P(box(dx0 + 30, dy0 + 30, dx0 + 380, dy1 - 30, amp=1), fill="#1a2a14"),
            circ(dx0 + 205, (dy0 + dy1) / 2, 160, fill="url(#光点)", opacity="0.4"), hidden=True)
    s.write(ROOT, "level3/qc_radio.svg")


def door_wood():
    """A cabinet door's wood, magnified, as the ground of a close-up of what is taped on it."""
    return "".join([
        rect(0, 0, 2560, 1440, fill="url(#胡桃)"),
        rect(0, 0, 2560, 1440, fill="#000", filter="url(#木纹)", opacity="0.7"),
        circ(300, 200, 900, fill="url(#暖光)", opacity="0.18"),
        stroke([(2200, 0), (2200, 1440)], SHADOW, 40, 0.5, filter="url(#影小)"),
    ])


def tape_strip(cx, cy, w, h, deg):
    d = wob(quad(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2, deg), amp=1.5, step=30)
    return P(d, fill="#e8dcc0", opacity="0.75") + P(d, fill="#000", filter="url(#纸纹)", opacity="0.15")


CELL = {"1": (820, 230), "2": (1040, 230), "3": (1260, 230), "4": (820, 400), "5": (1040, 400), "7": (820, 570),
        "8": (1040, 570), "9": (1260, 570)}


def cell_rect(k, w=200, h=150, scale=1.0, ox=820, oy=230):
    x, y = CELL[k]
    x = ox + (x - 820) * scale
    y = oy + (y - 230) * scale
    ww = (w * 2 + 20 if k == "5" else w) * scale
    return x, y, x + ww, y + h * scale


@sheet
def qd_closeups():
    s = Sheet("墙D 特写 第三夜", 310)
    # File 1: the inspection record, taped on the double door. Its words are the scene's.
    s.open("柜门上文件1特写")
    s.add(door_wood(), paper(640, 170, 1920, 1210, -1.2, lift=20))
    s.add(tape_strip(1280, 176, 260, 60, -3), tape_strip(660, 1190, 200, 56, 30), tape_strip(1900, 1190, 200, 56, -30))
    s.add(P(box(700, 230, 1860, 250, amp=1), fill="#8a2b1e", opacity="0.6"))
    s.add(circ(1760, 1060, 60, fill="url(#蜡)"), strokes([[(1730, 1040), (1790, 1080)], [(1790, 1040), (1730, 1080)]], "#d8a090", 4, 0.5))
    s.add(grain_layer())
    s.close()
    # File 2: the hint card, two plans of the cabinet: its doors to tick, its lamps below.
    s.open("柜门上文件2特写")
    s.add(door_wood(), paper(600, 120, 1960, 1250, 0.8, lift=20))
    s.add(tape_strip(1280, 126, 260, 60, 2), tape_strip(620, 1230, 200, 56, -30), tape_strip(1940, 1230, 200, 56, 30))
    # The top plan's frame, with door 4 drawn as its lock plate.
    s.add(P(box(800, 210, 1480, 740, amp=1.5), fill="none", stroke=INK, stroke_width="6", opacity="0.7"))
    x0, y0, x1, y1 = cell_rect("4")
    s.add(P(box(x0 + 50, y0 + 30, x1 - 50, y1 - 30, amp=1), fill=INK, opacity="0.35"),
          strokes([[(x0 + 70 + 20 * c, y0 + 50 + 22 * r), (x0 + 80 + 20 * c, y0 + 50 + 22 * r)] for c in range(3) for r in range(3)], "#d8c49a", 6, 0.9))
    # The bottom plan: the cabinet's lamps.
    s.add(P(box(860, 800, 1420, 1180, amp=1.5), fill="none", stroke=INK, stroke_width="5", opacity="0.6"))
    s.add(circ(1760, 1120, 54, fill="url(#蜡)"), strokes([[(1736, 1100), (1784, 1140)], [(1784, 1100), (1736, 1140)]], "#d8a090", 4, 0.5))
    s.add(grain_layer())
    s.close()
    for k in "123579":
        pass
    for k in ["1", "2", "3", "5", "7", "8", "9"]:
        x0, y0, x1, y1 = cell_rect(k)
        cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
        s.group(f"框组-1-1{k}", P(box(x0 + 8, y0 + 8, x1 - 8, y1 - 8, amp=1.5), fill="#d8c49a", opacity="0.4"),
                P(box(cx - 34, cy - 34, cx + 34, cy + 34, amp=1.5), fill="none", stroke=INK, stroke_width="5", opacity="0.85"))
        s.group(f"框组-1-1{k}-1", P(box(cx - 26, cy - 26, cx + 26, cy + 26, amp=1), fill="#efe2c0", opacity="0.6"))
        s.group(f"框组-1-1{k}-2", strokes([[(cx - 26, cy), (cx - 6, cy + 24), (cx + 32, cy - 30)]], "#8a2b1e", 10, 0.95), hidden=True)
        s.group(f"框组-1-1{k}-Btn", P(box(x0 + 4, y0 + 4, x1 - 4, y1 - 4), fill="#000", opacity="0.02"))
        # The lamps: the same plan, smaller.
        lx0, ly0, lx1, ly1 = cell_rect(k, scale=0.7, ox=880, oy=820)
        lcx, lcy = (lx0 + lx1) / 2, (ly0 + ly1) / 2
        s.group(f"框组-2-2{k}-1", circ(lcx, lcy, 24, fill="#3a3024"), circ(lcx, lcy, 24, fill="none", stroke=INK, stroke_width="4"))
        s.group(f"框组-2-2{k}-2", circ(lcx, lcy, 50, fill="url(#光点)", opacity="0.8"), circ(lcx, lcy, 22, fill="#ffb35a"),
                circ(lcx - 6, lcy - 6, 6, fill="#fff0c8"), hidden=True)
    s.group("gczd", P(box(800, 210, 1480, 1180), fill="#000", opacity="0.02"), hidden=True)
    s.group("light", P(box(790, 200, 1490, 750, amp=1.5), fill="none", stroke="#ffd890", stroke_width="16", opacity="0.35", filter="url(#影小)"))
    s.group("完成解密-d", P(box(800, 210, 1480, 740, amp=1), fill="#d8c49a", opacity="0.55"), hidden=True)
    s.group("完成解密-zd", P(box(600, 120, 1960, 1250), fill="#000", opacity="0.02"), hidden=True)

    def print_(cx, cy):
        # A thumb's print: nested ridges, open at the bottom like a pressed pad.
        rings = []
        for i in range(5):
            rx, ry = 12 + 8 * i, 18 + 9 * i
            pts = [(cx + rx * math.sin(math.radians(a)), cy - ry * math.cos(math.radians(a))) for a in range(-140, 141, 14)]
            rings.append(pts)
        return strokes(rings, "#5a2a1a", 5, 0.85)

    def arrow(a, b):
        (ax, ay), (bx, by) = a, b
        L = math.hypot(bx - ax, by - ay)
        ux, uy = (bx - ax) / L, (by - ay) / L
        tip = (bx - ux * 30, by - uy * 30)
        head = [(tip[0] - ux * 34 - uy * 22, tip[1] - uy * 34 + ux * 22), tip, (tip[0] - ux * 34 + uy * 22, tip[1] - uy * 34 - ux * 22)]
        return stroke([(ax + ux * 40, ay + uy * 40), tip], "#8a2b1e", 10, 0.9) + stroke(head, "#8a2b1e", 10, 0.9)

    def centre(k):
        x0, y0, x1, y1 = cell_rect(k)
        return (x0 + x1) / 2, (y0 + y1) / 2

    steps = [print_(*centre("3")), arrow(centre("3"), centre("7")), print_(*centre("7")), arrow(centre("7"), centre("8")),
             print_(*centre("8")), arrow(centre("8"), centre("5")), print_(*centre("5"))]
    for n, art in enumerate(steps, start=1):
        s.group(f"完成解密-{n}", art, hidden=True)
    s.write(ROOT, "level3/qd_closeups.svg")


@sheet
def qd_well():
    s = Sheet("墙D 特写 第三夜 枯井", 311)
    WX, WY = 1280, 680
    s.open("枯井解密特写")
    s.add(rect(0, 0, 2560, 1440, fill="#1a140e"), rect(0, 0, 2560, 1440, fill="#000", filter="url(#斑驳)", opacity="0.6"))
    s.add(circ(WX, WY, 620, fill="#0e0a06"), circ(WX, WY, 640, fill="none", stroke="#3a3024", stroke_width="30", opacity="0.8"))
    s.add(circ(400, 200, 900, fill="url(#雨光)", opacity="0.5"))
    s.add(rain_lines(0, 0, 2560, 1440, 80, 5, (40, 100), "#c8bca4", (0.05, 0.15)))
    s.close()

    def ring(r0, r1, seed):
        d = (f"M{WX - r1} {WY}A{r1} {r1} 0 1 0 {WX + r1} {WY}A{r1} {r1} 0 1 0 {WX - r1} {WY}Z"
             f"M{WX - r0} {WY}A{r0} {r0} 0 1 1 {WX + r0} {WY}A{r0} {r0} 0 1 1 {WX - r0} {WY}Z")
        blocks = "".join(stroke([(WX + r0 * math.cos(math.radians(a)), WY + r0 * math.sin(math.radians(a))),
                                 (WX + r1 * math.cos(math.radians(a)), WY + r1 * math.sin(math.radians(a)))], "#1a140e", 4, 0.6)
                         for a in range(0, 360, 24))
        notch = P(poly([(WX - 26, WY - r1 - 4), (WX + 26, WY - r1 - 4), (WX + 18, WY - r0 + 4), (WX - 18, WY - r0 + 4)]), fill="#0a0604")
        notch_rim = stroke([(WX - 26, WY - r1 + 2), (WX - 18, WY - r0 + 6)], "#e8dcc0", 4, 0.8) + stroke([(WX + 26, WY - r1 + 2), (WX + 18, WY - r0 + 6)], "#e8dcc0", 4, 0.8)
        return (P(d, fill=SHADOW, opacity="0.6", filter="url(#影)", fill_rule="evenodd")
                + P(d, fill="url(#石)", fill_rule="evenodd") + P(d, fill="#000", filter="url(#石纹)", opacity="0.3", fill_rule="evenodd")
                + blocks + notch + notch_rim
                + P(f"M{WX - r1 * 0.7} {WY - r1 * 0.7}A{r1} {r1} 0 0 1 {WX + r1 * 0.7} {WY - r1 * 0.7}", fill="none", stroke=RIM, stroke_width="4", opacity="0.5"))

    s.group("wai", ring(300, 530, 1))
    # The niches sit at 90, 210 and 330 degrees of the ring, counted anticlockwise from its notch. The ring
    # starts turned by 120 degrees and its niches turn with it, so they are drawn where that leaves them, each
    # with its mark upright: the ring's own turn tilts them.
    for k, ang, mark in (("1", 90, "bell"), ("2", 210, "bowl"), ("3", 330, "flower")):
        a = math.radians(ang + 120)
        x, y = WX - 415 * math.sin(a), WY - 415 * math.cos(a)
        niche = f"M{I(x - 88)} {I(y)}A88 88 0 1 0 {I(x + 88)} {I(y)}A88 88 0 1 0 {I(x - 88)} {I(y)}Z"
        art = [P(niche, fill="#0e0a06"), P(niche, fill="none", stroke="#2a2018", stroke_width="6")]
        # The engraved mark at the niche's top, so that the niche itself shows which way is up.
        mx, my = x, y - 62
        if mark == "bell":
            art.append(P(f"M{I(mx - 14)} {I(my + 12)}C{I(mx - 12)} {I(my - 4)} {I(mx - 8)} {I(my - 14)} {I(mx)} {I(my - 14)}C{I(mx + 8)} {I(my - 14)} {I(mx + 12)} {I(my - 4)} {I(mx + 14)} {I(my + 12)}Z", fill="#c8b898", opacity="0.8"))
        elif mark == "bowl":
            art.append(P(f"M{I(mx - 18)} {I(my - 4)}C{I(mx - 16)} {I(my + 14)} {I(mx + 16)} {I(my + 14)} {I(mx + 18)} {I(my - 4)}Z", fill="#c8b898", opacity="0.8"))
        else:
            art.append(stroke([(mx, my + 14), (mx, my - 2)], "#c8b898", 4, 0.8))
            art.extend(circ(mx + 8 * math.cos(math.radians(b)), my - 8 + 8 * math.sin(math.radians(b)), 5, fill="#c8b898", opacity="0.8") for b in range(0, 360, 72))
        s.group(f"wai-slot-{k}", *art)
    s.group("nei", ring(110, 290, 2))
    s.group("nei-遮挡", circ(WX, WY, 112, fill="url(#深石)"), circ(WX, WY, 112, fill="#000", filter="url(#石纹)", opacity="0.5"), hidden=True)
    s.group("nei-btn", circ(WX, WY, 110, fill="url(#光点)", opacity="0.9"), circ(WX, WY, 70, fill="url(#石)"),
            circ(WX, WY, 70, fill="#ffe2a0", opacity="0.35"), circ(WX - 20, WY - 20, 16, fill="#fff0c8", opacity="0.7"), hidden=True)
    # The mode switch: pick (a hand) or turn (an arrow), at the left.
    for name, y, icon in (("p1", 520, "hand"), ("ro1", 800, "turn")):
        x = 330
        d = box(x - 100, y - 100, x + 100, y + 100, amp=1.5)
        art = [five(d, "#2a2420", dx=6, dy=10, blur="影小", rim=[(x - 98, y - 98), (x + 98, y - 98)])]
        if icon == "hand":
            # a card lifted: pick a card up or set it down
            art.append(P(box(x - 34, y - 10, x + 34, y + 56, amp=1), fill="#e8dcc0", opacity="0.9"))
            art.append(stroke([(x, y - 24), (x, y - 70)], "#e8dcc0", 12, 0.9))
            art.append(P(poly([(x - 26, y - 56), (x, y - 84), (x + 26, y - 56)]), fill="#e8dcc0"))
        else:
            art.append(P(f"M{x - 50} {y + 10}A52 52 0 1 1 {x + 10} {y + 52}", fill="none", stroke="#e8dcc0", stroke_width="14", stroke_linecap="round"))
            art.append(P(poly([(x - 76, y + 2), (x - 24, y + 2), (x - 50, y + 44)]), fill="#e8dcc0"))
        s.group(f"PickRoBtn-{name}", *art)
        sel = "p2" if name == "p1" else "ro2"
        s.group(f"PickRoBtn-{name}-{sel}", P(d, fill="none", stroke="#ffe2a0", stroke_width="10", opacity="0.85"), hidden=(sel == "ro2"))
    # The three cards the rite asks for, each upright, its mark matching a niche.
    for k, x in (("1", 2150), ("2", 2150), ("3", 2150)):
        y = {"1": 380, "2": 640, "3": 900}[k]
        c = box(x - 70, y - 70, x + 70, y + 70, amp=1.5)
        art = [five(c, "url(#旧纸)", tex="纸纹", texop=0.3, dx=4, dy=8, blur="影小", rim=[(x - 68, y - 68), (x + 68, y - 68)])]
        if k == "1":
            art.append(P(f"M{x - 36} {y + 34}C{x - 32} {y - 10} {x - 22} {y - 40} {x} {y - 40}C{x + 22} {y - 40} {x + 32} {y - 10} {x + 36} {y + 34}Z", fill="url(#黄铜)"))
            art.append(circ(x, y + 40, 8, fill="#4a3822"))
        elif k == "2":
            art.append(P(f"M{x - 48} {y - 8}C{x - 44} {y + 34} {x + 44} {y + 34} {x + 48} {y - 8}Z", fill="#8a5a38"))
            art.append(ell(x, y - 8, 48, 12, fill="#5a3420"))
        else:
            art.append(stroke([(x, y + 50), (x, y - 10)], "#6a6a3a", 6, 1))
            art.extend(ell(x + 16 * math.cos(math.radians(b)), y - 28 + 16 * math.sin(math.radians(b)), 14, 8, fill="#a8c8d8",
                           transform=f"rotate({b} {I(x + 16 * math.cos(math.radians(b)))} {I(y - 28 + 16 * math.sin(math.radians(b)))})") for b in range(0, 360, 60))
            art.append(circ(x, y - 28, 7, fill="#e8c43a"))
        art.append(stroke([(x - 20, y - 58), (x, y - 66), (x + 20, y - 58)], "#6a5436", 4, 0.7))
        s.group(f"祭祀道具-{k}", *art, hidden=True)
    s.group("完成解密", circ(WX, WY, 300, fill="url(#光点)", opacity="0.7"), circ(WX, WY, 110, fill="#2a2018"),
            ell(WX, WY + 40, 120, 40, fill="#4a3e30"), hidden=True)
    s.open("光影")
    s.add(grain_layer())
    s.close()
    s.write(ROOT, "level3/qd_well.svg")


def book_window(kind, cx, cy, r=120):
    """A cut-out in the book's last page, shaped like what goes in it."""
    if kind == "envelope":
        return box(cx - r, cy - r * 0.65, cx + r, cy + r * 0.65, amp=2)
    if kind == "cassette":
        return box(cx - r, cy - r * 0.62, cx + r, cy + r * 0.62, amp=1)
    if kind == "star":
        return star_shape(cx, cy, r * 1.05, 5, 0.45)
    return poly([(cx - r, cy + r * 0.75), (cx + r, cy + r * 0.75), (cx, cy - r * 0.95)])


@sheet
def qa_closeups():
    s = Sheet("墙A 特写 第三夜", 312)
    # Through the peephole tonight: the landing taped off, rain at its window, a small red boot at the edge.
    s.open("猫眼外-关卡3")
    s.add(runnels(1216, 430, 1344, 560, 5))
    s.add(tape((860, 520), (1700, 700), 46, 20), tape((840, 800), (1720, 640), 46, 16))
    boot = "M1470 930C1470 880 1490 850 1520 850L1560 850C1574 850 1580 870 1580 900L1580 930C1610 936 1640 950 1640 972L1640 990L1470 990Z"
    s.add(five(boot, "#8a2b1e", dx=6, dy=8, blur="影小", rim=[(1520, 852), (1578, 856)]))
    s.add(ell(1540, 1000, 120, 18, fill="#9c8f7a", opacity="0.3"), circ(1600, 900, 8, fill="#f4ead4", opacity="0.6"))
    s.close()
    s.group("猫眼外-女儿对话Btn", circ(1280, 1010, 120, fill="url(#暖光)", opacity="0.9"),
            ell(1280, 1024, 100, 14, fill="#ffd890", opacity="0.8"), ell(1280, 1024, 40, 6, fill="#fff0c8", opacity="0.9"), hidden=True)
    # The picture book on the desk, at the desk's far edge; its cover shows what has been laid in.
    s.open("书桌中间特写-关卡3-故事书btn")
    bk = wob([(1740, 40), (2230, 30), (2250, 176), (1760, 190)], amp=1.5, step=60)
    s.add(circ(1990, 110, 260, fill="url(#暖光)", opacity="0.5"))
    s.add(five(bk, "#6a2a20", tex="纸纹", texop=0.3, dx=8, dy=14, rim=[(1742, 42), (2228, 32), (2248, 174)]))
    s.add(P(wob([(1760, 176), (2246, 164), (2250, 200), (1764, 214)], amp=1), fill="#efe2c0"))
    s.add(P(crescent(1840, 110, 36), fill="#e8c43a", opacity="0.9"), strokes([[(1900, 90), (2150, 84)], [(1900, 130), (2080, 126)]], "#e8c43a", 8, 0.8))
    s.close()
    for k, kind, x in (("1", "envelope", 1880), ("2", "cassette", 1960), ("3", "star", 2040), ("4", "tri", 2120)):
        s.group(f"书桌中间特写-关卡3-故事书btn-道具组-{k}", P(book_window(kind, x, 150, 22), fill="#ffe2a0", opacity="0.9"), hidden=True)
    # The book open at its last spread: four windows cut in the page, a child's picture round them.
    s.open("故事书")
    s.add(rect(0, 0, 2560, 1440, fill="#1a120a"), rect(0, 0, 2560, 1440, fill="#000", filter="url(#木纹)", opacity="0.6"))
    s.add(circ(600, 300, 1100, fill="url(#暖光)", opacity="0.45"))
    left = wob([(300, 200), (1270, 240), (1270, 1240), (320, 1200)], amp=3, step=80)
    right = wob([(1290, 240), (2260, 200), (2240, 1200), (1290, 1240)], amp=3, step=80)
    for d in (left, right):
        s.add(five(d, "url(#纸)", tex="纸纹", texop=0.35, dx=14, dy=22))
    s.add(stroke([(1280, 240), (1280, 1240)], SHADOW, 30, 0.45, filter="url(#影小)"))
    # The left page: the child's drawing of a house at night, a moon, a small figure at the door.
    s.add(P(poly([(520, 900), (800, 680), (1080, 900), (1080, 1120), (520, 1120)]), fill="none", stroke="#6a86a0", stroke_width="8", opacity="0.8"))
    s.add(P(box(760, 960, 840, 1120, amp=3), fill="none", stroke="#8a2b1e", stroke_width="8", opacity="0.8"))
    s.add(P(crescent(1000, 420, 80), fill="#e8c43a", opacity="0.9", transform="rotate(200 1000 420)"))
    s.add(strokes([[(640, 1120), (640, 1040)], [(620, 1060), (660, 1060)], [(640, 1040), (620, 1000)], [(640, 1040), (660, 1000)]], "#8a2b1e", 7, 0.8))
    s.add(circ(640, 1020, 16, fill="none", stroke="#8a2b1e", stroke_width="6", opacity="0.8"))
    s.add(strokes([[(420, 300 + 40 * j), (560 + 30 * (j % 2), 300 + 40 * j)] for j in range(3)], INK, 6, 0.4))
    s.close()
    for k, kind, (cx, cy) in (("1", "envelope", (1540, 480)), ("2", "cassette", (1980, 480)), ("3", "star", (1540, 900)),
                              ("4", "tri", (1980, 900))):
        d = book_window(kind, cx, cy, 130)
        s.open(f"故事书-收集{k}")
        s.add(P(d, fill="#1a120a"), P(d, fill="none", stroke="#6a5436", stroke_width="6", opacity="0.8"))
        # What belongs in each window is drawn round it in the child's crayon, so no two read alike.
        if kind == "envelope":
            s.add(stroke([(cx - 130, cy - 84), (cx, cy + 10), (cx + 130, cy - 84)], "#8a2b1e", 7, 0.8))
        elif kind == "cassette":
            s.add(circ(cx - 60, cy + 10, 26, fill="none", stroke="#6a86a0", stroke_width="7", opacity="0.85"),
                  circ(cx + 60, cy + 10, 26, fill="none", stroke="#6a86a0", stroke_width="7", opacity="0.85"))
        elif kind == "star":
            s.add(P(star_shape(cx, cy, 160, 5, 0.45), fill="none", stroke="#e8c43a", stroke_width="6", opacity="0.8"))
        else:
            s.add(strokes([[(cx - 150, cy + 120), (cx + 150, cy + 120)], [(cx - 120, cy + 146), (cx + 120, cy + 146)]], INK, 5, 0.4))
        s.close()
        s.group(f"故事书-收集{k}-0", P(d, fill="#ffe2a0", opacity="0.25"), P(book_window(kind, cx, cy, 100), fill="#ffe6a8", opacity="0.85"),
                P(book_window(kind, cx, cy, 60), fill="#fffaf0", opacity="0.7"), hidden=True)
    s.group("故事书-完成解密-light", circ(1760, 690, 700, fill="url(#星光)", opacity="0.6"), hidden=True)
    s.group("故事书-完成解密-yy", rect(0, 0, 2560, 1440, fill="#fff6dc", opacity="0.5"), hidden=True)
    s.group("故事书-完成解密-zd", rect(0, 0, 2560, 1440, fill="#000", opacity="0.02"), hidden=True)
    # The closing paper: a case-file page for the closing words.
    s.open("结尾文字-d")
    s.add(rect(0, 0, 2560, 1440, fill="#0a0604", opacity="0.85"))
    s.add(paper(480, 110, 2080, 1270, -0.6, lift=24))
    s.add(P(box(560, 170, 2000, 196, amp=1), fill="#8a2b1e", opacity="0.55"))
    s.close()
    s.group("结尾文字-d-遮挡", rect(1080, 1260, 1480, 1440, fill="#000", opacity="0.02"))
    # The report: an investigation form with four fields, a submit key, its two verdict lines and a seal.
    s.open("线索6-文件特写3")
    s.add(rect(0, 0, 2560, 1440, fill="#0a0604", opacity="0.8"))
    s.add(paper(560, 90, 2000, 1300, 0.5, lift=24))
    s.add(P(box(640, 150, 1920, 176, amp=1), fill="#8a2b1e", opacity="0.6"))
    for k in range(4):
        y = 430 + k * 150
        s.add(P(box(1060, y - 50, 1700, y + 50, amp=1.5), fill="#efe2c0"), P(box(1060, y - 50, 1700, y + 50, amp=1.5), fill="none", stroke=INK, stroke_width="3", opacity="0.6"))
    s.add(strokes([[(700, 1090), (1200, 1086)], [(700, 1160), (1100, 1156)]], INK, 3, 0.3))
    s.close()
    sb = box(1480, 1020, 1860, 1140, amp=1.5)
    s.group("线索6-文件特写3-提交报告btn", five(sb, "#2a1e16", dx=5, dy=9, blur="影小", rim=[(1482, 1022), (1858, 1022)]),
            stroke([(1500, 1024), (1840, 1024)], "#8c7246", 3, 0.8))
    st = f"M1560 560A170 170 0 1 0 1900 560A170 170 0 1 0 1560 560Z"
    s.group("线索6-文件特写3-提交报告ui-ComPuzz", P(st, fill="none", stroke=WAX, stroke_width="14", opacity="0.85", transform="rotate(-12 1730 560)"),
            P(f"M1600 560A130 130 0 1 0 1860 560A130 130 0 1 0 1600 560Z", fill="none", stroke=WAX, stroke_width="5", opacity="0.8"), hidden=True)
    s.group("线索6-文件特写3-报纸发光三角2", circ(1840, 260, 150, fill="url(#星光)", opacity="0.8"), hidden=True)
    s.group("线索6-文件特写3-反馈-loading", circ(0, 0, 1, fill="none"), *[circ(1500 + 26 * math.cos(math.radians(a)), 960 + 26 * math.sin(math.radians(a)), 7,
            fill="#8c7246", opacity=f"{0.3 + 0.7 * k / 8:.2f}") for k, a in enumerate(range(0, 360, 45))], hidden=True)
    s.write(ROOT, "level3/qa_closeups.svg")


@sheet
def cutscene():
    s = Sheet("第三夜 过场", 313)
    for name, deg in (("枯井文件", -1.5), ("星辰文件", 1.2), ("收音机文件", -0.8), ("报纸三角文件", 1.6)):
        s.open(f"流程物品诗歌组-{name}-d2")
        s.add(paper(780, 200, 1780, 1180, deg, fill="url(#旧纸)", lift=26))
        s.add(P(box(860, 260, 1700, 280, amp=1), fill="#6a5436", opacity="0.35"))
        s.close()
        s.group(f"流程物品诗歌组-{name}-退出Btn", five(box(1180, 1110, 1380, 1200, amp=1.5), "#2a1e16", dx=4, dy=8, blur="影小",
                                                    rim=[(1182, 1112), (1378, 1112)]),
                stroke([(1240, 1140), (1280, 1170), (1320, 1140)], "#e9eef8", 10, 0.9), hidden=True)
    s.write(ROOT, "level3/cutscene.svg")


TUBE = "M780 230 Q1055 214 1330 230 Q1420 230 1420 320 Q1436 515 1420 710 Q1420 800 1330 800 Q1055 816 780 800 Q690 800 690 710 Q674 515 690 320 Q690 230 780 230 Z"


def tube_glass():
    lines = "".join(f"M690 {y}H1420" for y in range(236, 800, 8))
    return (P(lines, stroke="#000", stroke_width="2", opacity="0.18", fill="none")
            + P("M740 270Q900 250 1060 262Q900 300 760 360Z", fill="#fff6dc", opacity="0.08")
            + P(TUBE, fill="none", stroke="#0a0604", stroke_width="18", opacity="0.6"))


@sheet
def tv():
    s = Sheet("电视 第三夜 节目", 314, extra_defs=f'<clipPath id="屏"><path d="{TUBE}"/></clipPath>')
    s.out.append('<g id="频道1" clip-path="url(#屏)">')
    s.add(P(TUBE, fill="url(#夜空)"), P(box(700, 240, 1410, 800, amp=0), fill="#4a3a2a", opacity="0.6"))
    s.add(P("M760 800C760 640 800 560 880 560C960 560 1000 640 1000 800Z", fill="#1a120a"), circ(880, 500, 60, fill="#1a120a"))
    s.add(P(box(1080, 300, 1380, 560, amp=1), fill="#2a221a"), P(box(1080, 300, 1380, 560, amp=1), fill="none", stroke="#c8b898", stroke_width="4"))
    s.add(P("M1100 520C1160 460 1220 500 1260 430C1300 380 1340 400 1370 350", fill="none", stroke="#c8b898", stroke_width="4", opacity="0.7"))
    s.add(circ(1250, 430, 14, fill="#8a2b1e"), rain_lines(1080, 300, 1380, 560, 40, 6, (20, 40), "#d8ccb0", (0.2, 0.5)))
    s.add(P(box(700, 706, 1410, 786, amp=0), fill="#8a2b1e", opacity="0.85"))
    s.add(tube_glass())
    s.close()
    s.out.append('<g id="频道2" clip-path="url(#屏)">')
    s.add(P(TUBE, fill="#0e0a07"), P(box(900, 260, 1200, 800, amp=2), fill="#2a2018"),
          P(box(920, 780, 1180, 800, amp=0), fill="#ffb35a", opacity="0.8"), ell(1050, 800, 200, 30, fill="#ffb35a", opacity="0.3", filter="url(#晕小)"))
    s.add(P("M760 800C760 620 790 520 840 500C820 470 826 420 860 410C900 400 920 440 910 480C960 500 990 600 990 800Z", fill="#050302"))
    s.add(P("M800 420L920 410L930 430L790 440Z", fill="#050302"))
    s.add(rain_lines(700, 240, 1410, 800, 30, 7, (30, 60), "#d8ccb0", (0.05, 0.15)), tube_glass())
    s.close()
    s.out.append('<g id="频道3" clip-path="url(#屏)">')
    s.add(P(TUBE, fill="url(#夜空)"), P(box(690, 620, 1420, 810, amp=0), fill="#221a12"))
    s.add(stroke([(820, 620), (860, 380), (1000, 380), (1040, 620)], "#0a0604", 10, 1.0),
          stroke([(900, 380), (900, 540)], "#0a0604", 4, 1.0), stroke([(960, 380), (960, 540)], "#0a0604", 4, 1.0),
          P(box(886, 536, 974, 548, amp=0), fill="#0a0604"))
    s.add(P("M1140 620L1240 520L1340 620Z", fill="#0a0604"), ell(1100, 700, 160, 20, fill="#9c8f7a", opacity="0.35"),
          ell(900, 740, 120, 14, fill="#9c8f7a", opacity="0.3"))
    s.add(rain_lines(690, 230, 1420, 800, 160, 8, (30, 70), "#d8ccb0", (0.15, 0.4)), tube_glass())
    s.close()
    s.out.append('<g id="频道4" clip-path="url(#屏)">')
    s.add(P(TUBE, fill="#2a221a"))
    for k, c in enumerate(["#d8c49a", "#c8a040", "#7a8a6a", "#6a7a86", "#8a5a6a", "#8a2b1e", "#3a3024"]):
        s.add(P(box(700 + k * 102, 250, 802 + k * 102, 620, amp=0), fill=c, opacity="0.85"))
    s.add(circ(1055, 470, 150, fill="none", stroke="#efe4c8", stroke_width="8", opacity="0.8"),
          stroke([(905, 470), (1205, 470)], "#efe4c8", 5, 0.8), stroke([(1055, 320), (1055, 620)], "#efe4c8", 5, 0.8))
    s.add(P(box(700, 640, 1410, 800, amp=0), fill="#120c08"), tube_glass())
    s.close()
    s.write(ROOT, "level3/tv.svg")


@sheet
def qb_keypad():
    """The marks engraved on the bedside keypad's plate: a crescent left of the display, a star right of it."""
    s = Sheet("墙B 床头柜密码锁 月与星", 315)
    s.open("床头柜下锁-月星")
    d = crescent(975, 214, 17)
    s.add(P(d, fill="#3a2a14", opacity="0.8", transform="rotate(180 975 206) translate(0 -2)"),
          P(d, fill="#e2c890", opacity="0.9", transform="rotate(180 975 206)"))
    star = star_shape(1566, 206, 17, 5, 0.45)
    s.add(P(star, fill="#3a2a14", opacity="0.8", transform="translate(0 2)"), P(star, fill="#e2c890", opacity="0.9"))
    s.close()
    s.write(ROOT, "level3/qb_keypad.svg")


@sheet
def items():
    """The night's items at inventory size: rain light from the upper right, a contact shadow below each."""
    s = Sheet("第三夜 道具", 304)
    cells = {}
    names = ["祭祀道具1", "祭祀道具2", "祭祀道具3", "铁钳", "星光灯球", "白板线索1", "白板线索2", "白板线索3", "白板线索4",
             "枯井信件", "星辰五角星", "收音机磁带", "报纸三角"]
    for k, n in enumerate(names):
        cells[n] = (200 + (k % 6) * 360, 220 + (k // 6) * 360)

    def seat(cx, cy, w=110):
        return ell(cx + 6, cy + 58, w * 0.55, 14, fill=SHADOW, opacity="0.55", filter="url(#影小)")

    for n, (cx, cy) in cells.items():
        s.open(n)
        # A clear square the size of the slot picture, so every item keeps the same scale in its slot.
        # (faint, but there: the picture's bounds are measured by its alpha, and a slot stretches it to a square)
        s.add(rect(cx - 75, cy - 75, cx + 75, cy + 75, fill="#000", opacity="0.02"))
        if n == "祭祀道具1":  # a small copper bell on a red cord
            bell = f"M{cx - 44} {cy + 40}C{cx - 40} {cy - 10} {cx - 30} {cy - 44} {cx} {cy - 46}C{cx + 30} {cy - 44} {cx + 40} {cy - 10} {cx + 44} {cy + 40}Z"
            s.add(seat(cx, cy), five(bell, "url(#黄铜)", tex="铁锈", texop=0.35, dx=4, dy=6, blur="影小",
                                    rim=[(cx + 4, cy - 44), (cx + 30, cy - 30), (cx + 40, cy + 20)]),
                  ell(cx, cy + 40, 46, 10, fill="#4a3822"), circ(cx, cy + 48, 9, fill="#2a1808"),
                  stroke([(cx, cy - 46), (cx - 6, cy - 64), (cx + 10, cy - 70)], "#8a2b1e", 5, 0.95),
                  circ(cx + 18, cy - 20, 12, fill="url(#亮斑)"))
        elif n == "祭祀道具2":  # a plain clay bowl
            bowl = f"M{cx - 58} {cy - 6}C{cx - 54} {cy + 40} {cx + 54} {cy + 40} {cx + 58} {cy - 6}Z"
            s.add(seat(cx, cy, 120), five(bowl, "#8a5a38", tex="石纹", texop=0.4, dx=4, dy=6, blur="影小"),
                  ell(cx, cy - 6, 58, 14, fill="#5a3420"), ell(cx, cy - 4, 50, 10, fill="#2a180c"),
                  stroke([(cx - 56, cy - 10), (cx, cy - 20), (cx + 56, cy - 10)], RIM, 2.5, 0.7),
                  stroke([(cx - 40, cy + 14), (cx + 40, cy + 14)], "#c89a6a", 3, 0.4))
        elif n == "祭祀道具3":  # a dried flower, pale blue going to paper
            s.add(seat(cx, cy, 80), stroke([(cx + 10, cy + 56), (cx, cy + 10), (cx - 6, cy - 30)], "#6a6a3a", 5, 1.0),
                  stroke([(cx, cy + 20), (cx + 30, cy + 4)], "#6a6a3a", 4, 0.9),
                  ell(cx + 34, cy + 2, 14, 6, fill="#7a7a48", transform=f"rotate(-30 {cx + 34} {cy + 2})"))
            for k in range(6):
                a = math.radians(k * 60)
                px, py = cx - 6 + 20 * math.cos(a), cy - 36 + 16 * math.sin(a)
                s.add(ell(px, py, 16, 9, fill="#a8c8d8", opacity="0.9", transform=f"rotate({k * 60} {I(px)} {I(py)})"))
            s.add(circ(cx - 6, cy - 36, 8, fill="#e8c43a"), stroke([(cx - 24, cy - 52), (cx + 10, cy - 54)], RIM, 2, 0.6))
        elif n == "铁钳":  # pliers with red grips
            s.add(seat(cx, cy, 120))
            s.add(stroke([(cx - 50, cy + 50), (cx + 4, cy - 4), (cx + 30, cy - 50)], "#3a3836", 16, 1.0),
                  stroke([(cx + 50, cy + 50), (cx - 4, cy - 4), (cx - 24, cy - 52)], "#4a4846", 16, 1.0),
                  stroke([(cx - 50, cy + 50), (cx - 16, cy + 16)], "#8a2b1e", 18, 1.0),
                  stroke([(cx + 50, cy + 50), (cx + 16, cy + 16)], "#a8342a", 18, 1.0),
                  circ(cx, cy - 2, 10, fill="url(#铁)"),
                  stroke([(cx + 8, cy - 12), (cx + 28, cy - 48)], RIM, 2.5, 0.7))
        elif n == "星光灯球":  # the star ball: a brass sphere pricked with stars
            b = f"M{cx - 52} {cy}A52 52 0 1 0 {cx + 52} {cy}A52 52 0 1 0 {cx - 52} {cy}Z"
            s.add(seat(cx, cy), five(b, "url(#黄铜)", tex="铁锈", texop=0.35, dx=4, dy=8, blur="影小",
                                    rim=[(cx - 10, cy - 50), (cx + 34, cy - 38), (cx + 50, cy)]))
            for k in range(9):
                a = math.radians(-160 + k * 40)
                s.add(P(star_shape(cx + 30 * math.cos(a), cy + 26 * math.sin(a), 7, 4, 0.4), fill="#fff0c8", opacity="0.85"))
            s.add(ell(cx, cy, 52, 14, fill="none", stroke="#4a3822", stroke_width="3", opacity="0.7"))
        elif n.startswith("白板线索"):
            k = n[-1]
            s.add(f'<g transform="translate({cx} {cy}) scale(0.6) translate({-cx} {-cy})">' + card_art(k, cx, cy) + '</g>')
        elif n == "枯井信件":  # an old envelope, damp, sealed with wax
            env = box(cx - 62, cy - 40, cx + 62, cy + 40, amp=1.5)
            s.add(seat(cx, cy, 130), five(env, "url(#旧纸)", tex="纸纹", texop=0.4, dx=4, dy=6, blur="影小",
                                         rim=[(cx - 60, cy - 38), (cx + 60, cy - 38), (cx + 60, cy + 38)]),
                  stroke([(cx - 60, cy - 38), (cx, cy + 6), (cx + 60, cy - 38)], "#6a5436", 3, 0.7),
                  circ(cx, cy + 6, 14, fill="url(#蜡)"), P(box(cx - 50, cy + 16, cx - 10, cy + 34, amp=2), fill="#3a2a1a", opacity="0.25"))
        elif n == "星辰五角星":  # a small star of light, held
            s.add(circ(cx, cy, 70, fill="url(#星光)", opacity="0.8"),
                  P(star_shape(cx, cy, 48, 5, 0.45), fill="#ffe6a8"), P(star_shape(cx, cy, 30, 5, 0.45), fill="#fffaf0", opacity="0.9"))
        elif n == "收音机磁带":  # a cassette with a hand-written label
            c = box(cx - 66, cy - 42, cx + 66, cy + 42, amp=1)
            s.add(seat(cx, cy, 130), five(c, "#2a2622", dx=4, dy=6, blur="影小", rim=[(cx - 64, cy - 40), (cx + 64, cy - 40), (cx + 64, cy + 40)]),
                  P(box(cx - 54, cy - 34, cx + 54, cy + 6, amp=1), fill="url(#纸)"),
                  strokes([[(cx - 44, cy - 22), (cx + 30, cy - 24)]], INK, 3, 0.7),
                  P(crescent(cx + 40, cy - 18, 8), fill="#c8a040"),
                  circ(cx - 28, cy + 20, 11, fill="#d8ccb0"), circ(cx + 28, cy + 20, 11, fill="#d8ccb0"),
                  circ(cx - 28, cy + 20, 5, fill="#2a2622"), circ(cx + 28, cy + 20, 5, fill="#2a2622"))
        elif n == "报纸三角":  # a corner of newspaper folded into a triangle
            t = poly([(cx - 56, cy + 40), (cx + 56, cy + 40), (cx, cy - 52)])
            s.add(seat(cx, cy, 120), five(t, "url(#旧纸)", tex="纸纹", texop=0.5, dx=4, dy=6, blur="影小",
                                         rim=[(cx, cy - 52), (cx + 56, cy + 40)]),
                  strokes([[(cx - 30 + j * 6, cy + 30 - j * 12), (cx + 30 - j * 6, cy + 30 - j * 12)] for j in range(5)], INK, 3, 0.45),
                  stroke([(cx - 56, cy + 40), (cx + 28, cy - 6)], "#6a5436", 2, 0.6))
        s.close()
    s.write(os.path.join(os.path.dirname(ROOT), "image", "互动道具"), "level3.svg")


if __name__ == "__main__":
    for name, fn in SHEETS.items():
        if not ONLY or name in ONLY:
            fn()
