#!/usr/bin/env python3
"""The sliding painting seen close: Suvo's crayon picture of the village's dry well at night under the big
moon, in its wooden frame, cut into nine tiles with the well's mouth in the empty centre; the glow when it is
whole, the way down the well, and the well's dry bottom. Run from the repository root; writes
content/art/crosslevel/画特写.svg.

The puzzle fills 680..1880 x 190..1090: slot K (1..9, row by row) is 400 x 300 at column (K-1) % 3 and row
(K-1) // 3. Tile imK is drawn where it belongs (in slot K); the scene moves it to whichever slot holds it."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import crayon
import hand
import pen
from pen import I, path, wob, noise_filter, blur_filter

pen.R = random.Random(1127)
R = pen.R
OUT = os.path.join(hand.ROOT, "content", "art", "crosslevel", "画特写.svg")
PX, PY, TW, TH = 680, 190, 400, 300
GAP = 7


def slot_rect(k):
    c, r = (k - 1) % 3, (k - 1) // 3
    return PX + c * TW, PY + r * TH, PX + (c + 1) * TW, PY + (r + 1) * TH


DEFS = [
    blur_filter("b4", 4), blur_filter("b10", 10), blur_filter("b24", 24, pad=60), blur_filter("b60", 60, pad=80),
    noise_filter("纸齿", "0.55 0.42", 9, "#f1e7cf", 2.8, -1.55, octaves=2),
    noise_filter("木纹", "0.04 0.004", 5, "#1a0c06", 4, -1.7, octaves=3),
    noise_filter("横木纹", "0.004 0.04", 8, "#1a0c06", 4, -1.7, octaves=3),
    noise_filter("石粒", "0.08", 15, "#000", 3, -1.3, octaves=3),
    noise_filter("土粒", "0.3", 21, "#e8d2a8", 3, -1.9, octaves=2),
    pen.sheet_grain(44),
    '<linearGradient id="墙" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#22324e"/><stop offset="1" stop-color="#0e1828"/></linearGradient>',
    '<radialGradient id="灯" cx="0" cy="120" r="1900" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.42"/><stop offset="0.45" stop-color="#ff9a3e" stop-opacity="0.12"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="暗角" cx="1280" cy="700" r="1550" gradientUnits="userSpaceOnUse"><stop offset="0.5" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.75"/></radialGradient>',
    '<linearGradient id="框" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e0bc7c"/><stop offset="0.45" stop-color="#a87c46"/><stop offset="1" stop-color="#4e3218"/></linearGradient>',
    '<linearGradient id="框内" x1="1" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#6a4624"/><stop offset="1" stop-color="#2a180c"/></linearGradient>',
    '<linearGradient id="底板" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#2a1c14"/><stop offset="1" stop-color="#140c08"/></linearGradient>',
    '<linearGradient id="纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f4e8cc"/><stop offset="0.6" stop-color="#e8d8b4"/><stop offset="1" stop-color="#cdb88e"/></linearGradient>',
    '<radialGradient id="井口" cx="0.5" cy="0.55" r="0.55"><stop offset="0" stop-color="#000" stop-opacity="1"/><stop offset="0.7" stop-color="#06040a"/><stop offset="1" stop-color="#1a1420"/></radialGradient>',
    '<radialGradient id="暖辉" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffd9a0" stop-opacity="0.55"/><stop offset="0.6" stop-color="#ffb35a" stop-opacity="0.18"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="下光" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dce8ff" stop-opacity="0.45"/><stop offset="1" stop-color="#dce8ff" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="井壁" cx="1280" cy="700" r="1300" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#4a4038"/><stop offset="0.35" stop-color="#2a241e"/><stop offset="0.75" stop-color="#100c0a"/><stop offset="1" stop-color="#040304"/></radialGradient>',
    '<radialGradient id="井底" cx="0.5" cy="0.45" r="0.6"><stop offset="0" stop-color="#8a7a62"/><stop offset="0.6" stop-color="#4a3e30"/><stop offset="1" stop-color="#1e1812"/></radialGradient>',
    '<radialGradient id="月柱" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#c8d8f4" stop-opacity="0.5"/><stop offset="1" stop-color="#c8d8f4" stop-opacity="0"/></radialGradient>',
]


def picture(coarse=1.0):
    """Suvo's drawing, in sheet coordinates over the whole puzzle; coarse > 1 draws it with fewer, fatter
    strokes, for the room view where it hangs at a quarter of the size."""
    p = crayon.Picture(53)
    hatch = p.hatch
    if coarse != 1.0:
        p.hatch = lambda poly, color, angle=-0.5, gap=9, width=7, opacity=0.85, wander=3: hatch(
            poly, color, angle, gap * coarse, width * coarse, opacity, wander)
    x0, y0, x1, y1 = PX, PY, PX + 3 * TW, PY + 3 * TH
    # sky: two blues pressed hard, the lighter one round the moon
    p.hatch([(x0, y0), (x1, y0), (x1, y0 + 520), (x0, y0 + 560)], "#1e2c66", angle=-0.35, gap=11, width=13, opacity=0.92)
    p.hatch([(x0, y0), (x1, y0), (x1, y0 + 480), (x0, y0 + 520)], "#34488e", angle=0.6, gap=22, width=8, opacity=0.5)
    mx, my, mr = x0 + 985, y0 + 165, 128
    p.hatch(crayon.circle_pts(mx, my, mr + 54), "#6a7cc0", angle=0.2, gap=10, width=9, opacity=0.55)
    # the big moon, up right, yellow over orange, with the rays she always gives it
    p.hatch(crayon.circle_pts(mx, my, mr), "#f8e27a", angle=-0.8, gap=8, width=12, opacity=0.95)
    p.hatch(crayon.circle_pts(mx + 24, my + 28, mr * 0.62), "#f0c050", angle=0.7, gap=16, width=8, opacity=0.5)
    p.outline(crayon.circle_pts(mx, my, mr + 4, n=30), "#e0a030", 6)
    # the ring round the moon she always draws, the "fuzzy edge" of the nights he is told about
    p.outline(crayon.circle_pts(mx, my, mr + 34, n=34), "#f8e27a", 4, 0.6, passes=1)
    for sx, sy, sr in ((x0 + 90, y0 + 80, 22), (x0 + 250, y0 + 190, 16), (x0 + 470, y0 + 60, 20), (x0 + 650, y0 + 150, 14),
                       (x0 + 130, y0 + 300, 14), (x0 + 720, y0 + 40, 12), (x0 + 1140, y0 + 390, 15), (x0 + 330, y0 + 40, 12)):
        p.star(sx, sy, sr, "#f8e070")
    # hills behind the village: purple far, green near, rolling under the moon
    far = [(x0, y0 + 470)] + [(x0 + t, y0 + 430 - 70 * math.sin(t / 1200 * math.pi * 1.6 + 0.4)) for t in range(0, 1201, 80)] + [(x1, y0 + 640), (x0, y0 + 640)]
    p.hatch(far, "#4a3a6e", angle=0.15, gap=10, width=12, opacity=0.9)
    p.outline(far[1:-2], "#2a1e48", 6, closed=False)
    near = [(x0 + t, y0 + 560 - 46 * math.sin(t / 1200 * math.pi * 2.2 + 1.8)) for t in range(0, 1201, 80)] + [(x1, y1), (x0, y1)]
    p.hatch(near, "#2e5a3a", angle=-0.1, gap=10, width=13, opacity=0.92)
    p.hatch(near, "#4a7e44", angle=0.9, gap=24, width=7, opacity=0.45)
    p.outline(near[:-2], "#1a3a22", 6, closed=False)
    # grass tufts along the bottom
    for k in range(22):
        gx = x0 + 30 + k * 54 + R.uniform(-10, 10)
        gy = y1 - 40 - R.uniform(0, 120)
        p.outline([(gx - 10, gy + 20), (gx, gy - 14), (gx + 8, gy + 20), (gx + 18, gy - 8)], "#6a9e4a", 4, 0.8, closed=False, passes=1)
    # the well: a round wall of grey stones, its mouth dark in the middle (the centre slot draws the mouth)
    wx, wy = x0 + 600, y0 + 455
    ring = crayon.circle_pts(wx, wy, 235, 98)
    body = [(wx - 235, wy), (wx - 232, wy + 250), (wx - 120, wy + 300), (wx + 120, wy + 300), (wx + 232, wy + 250), (wx + 235, wy)]
    p.hatch(body, "#8a8a92", angle=0.0, gap=10, width=12, opacity=0.92)
    p.hatch(ring, "#a6a6ae", angle=0.4, gap=10, width=12, opacity=0.9)
    for row in range(4):
        yy = wy + 60 + row * 58
        p.outline([(wx - 228 + row * 4, yy), (wx - 120, yy + 30), (wx, yy + 40), (wx + 120, yy + 30), (wx + 228 - row * 4, yy)],
                  "#4a4a54", 4, 0.8, closed=False, passes=1)
        for c in range(6):
            bx = wx - 190 + c * 76 + (38 if row % 2 else 0)
            p.outline([(bx, yy + 8), (bx + 4, yy + 52)], "#4a4a54", 4, 0.7, closed=False, passes=1)
    p.outline(ring, "#3a3a44", 6)
    p.outline(body[1:-1], "#3a3a44", 6, closed=False)
    # the posts and the crossbar with a rope and a little bucket
    for px in (wx - 250, wx + 250):
        p.hatch([(px - 16, wy - 10), (px + 16, wy - 10), (px + 14, y0 + 170), (px - 14, y0 + 170)], "#7a4a26", angle=1.4, gap=7, width=7)
        p.outline([(px - 16, wy - 10), (px - 14, y0 + 170), (px + 14, y0 + 170), (px + 16, wy - 10)], "#3a2010", 5, closed=False)
    p.hatch([(wx - 280, y0 + 150), (wx + 280, y0 + 145), (wx + 280, y0 + 178), (wx - 280, y0 + 182)], "#8a5a2e", angle=0.02, gap=7, width=7)
    p.outline([(wx - 280, y0 + 150), (wx + 280, y0 + 145), (wx + 280, y0 + 178), (wx - 280, y0 + 182)], "#3a2010", 5)
    p.outline([(wx + 6, y0 + 180), (wx + 2, y0 + 240), (wx + 8, y0 + 292)], "#c8a870", 5, 0.9, closed=False)
    # the pale blue flower she put by the well, and her name in the corner
    fx, fy = x0 + 900, y0 + 740
    p.outline([(fx, fy + 110), (fx + 6, fy + 40), (fx, fy)], "#4a8a4a", 6, closed=False)
    for k in range(5):
        a = math.tau * k / 5 - math.pi / 2
        pet = crayon.circle_pts(fx + 26 * math.cos(a), fy + 26 * math.sin(a), 20, 14, n=12)
        p.hatch(pet, "#8fd3ff", angle=a, gap=5, width=6, opacity=0.95)
        p.outline(pet, "#4a8ac8", 3, 0.8, passes=1)
    p.blot(crayon.circle_pts(fx, fy, 11, n=10), "#f6f0c0", 0.95)
    return p


def tile_clip(k):
    x0, y0, x1, y1 = slot_rect(k)
    return pen.rrect(x0 + GAP, y0 + GAP, x1 - GAP, y1 - GAP, 8, amp=0.6, step=200)


def background():
    g = ['<g id="画特写-背景">',
         '<rect x="0" y="0" width="2560" height="1440" fill="url(#墙)"/>',
         pen.wallpaper_sprigs("0.3"),
         '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.5"/>',
         # the dado rail across the bottom, and the frame's shadow thrown down and right by the lamp
         path(wob([(0, 1300), (2560, 1292), (2560, 1440), (0, 1440)], 2, 200), fill="#0a1220", opacity="0.9"),
         path(wob([(0, 1296), (2560, 1288)], 1.5, 200, closed=False), fill="none", stroke="#a9c3ea", stroke_width="3", stroke_opacity="0.25"),
         path(wob([(640, 160), (2020, 160), (2040, 1230), (660, 1240)], 6, 200), fill="#02050c", opacity="0.7", filter="url(#b60)"),
         '<rect x="0" y="0" width="2560" height="1440" fill="url(#灯)"/>',
         "</g>"]
    return g


def frame():
    outer = pen.rrect(592, 104, 1968, 1176, 18, amp=2, step=160)
    inner = pen.rrect(674, 184, 1886, 1096, 4, amp=0.2, step=300)
    g = ['<g id="画特写-d">',
         path(outer, fill="url(#框)"),
         path(outer, fill="#000", filter="url(#横木纹)", opacity="0.45"),
         # the bevel: a darker inner step, the lamp's warm light on the left and top, the moon's cold on the right
         path(inner, fill="url(#底板)"),
         path(inner, fill="#000", filter="url(#木纹)", opacity="0.4"),
         path("M600 1160L604 120L1950 112", fill="none", stroke="#ffd49a", stroke_width="4", opacity="0.55", stroke_linecap="round"),
         path("M1958 124L1960 1160", fill="none", stroke="#a9c3ea", stroke_width="3", opacity="0.4", stroke_linecap="round"),
         path("M680 1092L1884 1092L1884 188", fill="none", stroke="#8a6a40", stroke_width="3", opacity="0.5"),
         path("M676 1094L676 186L1886 186", fill="none", stroke="#0a0604", stroke_width="8", opacity="0.7"),
         "</g>"]
    return g


def slots(pic):
    g = []
    for k in range(1, 10):
        x0, y0, x1, y1 = slot_rect(k)
        g.append(f'<g id="画特写-拼图-slot-{k}">')
        g.append(f'<rect x="{x0}" y="{y0}" width="{TW}" height="{TH}" fill="#000" opacity="0.004"/>')
        r = pen.rrect(x0 + 3, y0 + 3, x1 - 3, y1 - 3, 6, amp=0.6, step=200)
        if k == 5:
            # the centre is the well's mouth, part of her drawing: the stones round it, and the dark scribbled in
            wx, wy = PX + 600, PY + 455
            mouth = crayon.circle_pts(wx, wy + 4, 176, 70, n=28)
            pic.hatch(mouth, "#0c0a12", angle=0.3, gap=7, width=12, opacity=0.97)
            pic.hatch(mouth, "#2a2238", angle=-0.9, gap=14, width=6, opacity=0.6)
            pic.outline(mouth, "#04030a", 7)
            g += [path(r, fill="url(#纸)"), f'<g clip-path="url(#clip5)">'] + pic.within(x0, y0, x1, y1) + ["</g>",
                  path(pen.rrect(x0 + 10, y0 + 10, x1 - 10, y1 - 10, 6, amp=0.4, step=200), fill="#fff", filter="url(#纸齿)", opacity="0.7"),
                  path(f"M{x0 + 6} {y0 + 6}L{x1 - 6} {y0 + 6}L{x1 - 20} {y0 + 22}L{x0 + 20} {y0 + 22}Z", fill="#000", opacity="0.25")]
        else:
            g += [path(r, fill="#0e0806"),
                  path(f"M{x0 + 6} {y0 + 6}L{x1 - 6} {y0 + 6}L{x1 - 20} {y0 + 22}L{x0 + 20} {y0 + 22}Z", fill="#000", opacity="0.5")]
        g.append("</g>")
    return g


def tiles(pic):
    g = []
    for k in range(1, 10):
        if k == 5:
            continue
        x0, y0, x1, y1 = slot_rect(k)
        clip = tile_clip(k)
        g.append(f'<g id="画特写-im{k}">')
        g.append(f'<rect x="{x0}" y="{y0}" width="{TW}" height="{TH}" fill="#000" opacity="0.004"/>')
        g.append(path(pen.rrect(x0 + GAP + 3, y0 + GAP + 4, x1 - 2, y1 - 2, 8, amp=0.4, step=200), fill="#02050c", opacity="0.55"))
        g.append(path(clip, fill="url(#纸)"))
        g.append(f'<g clip-path="url(#clip{k})">')
        g += pic.within(x0 + GAP, y0 + GAP, x1 - GAP, y1 - GAP)
        if k == 9:
            # her name, pressed hard in red crayon
            g.append(path(hand.lines(["小苏"], x1 - 150, y1 - 34, 52, 0, 8, slant=-0.05, drift=0.06, jitter=2.2),
                          fill="#c83a2a", stroke="#c83a2a", stroke_width="3", opacity="0.9"))
        g.append("</g>")
        # the paper's tooth where the wax skipped, the tile's warm lit edge and its cold right edge
        g.append(path(pen.rrect(x0 + GAP + 6, y0 + GAP + 6, x1 - GAP - 6, y1 - GAP - 6, 6, amp=0.4, step=200), fill="#fff", filter="url(#纸齿)", opacity="0.75"))
        g.append(path(f"M{x0 + GAP + 4} {y1 - GAP - 6}L{x0 + GAP + 2} {y0 + GAP + 2}L{x1 - GAP - 6} {y0 + GAP + 2}", fill="none", stroke="#fff4d8", stroke_width="3", opacity="0.55", stroke_linecap="round", stroke_linejoin="round"))
        g.append(path(f"M{x1 - GAP - 1} {y0 + GAP + 6}L{x1 - GAP - 1} {y1 - GAP - 4}L{x0 + GAP + 6} {y1 - GAP - 1}", fill="none", stroke="#3a2a1a", stroke_width="3", opacity="0.45", stroke_linecap="round", stroke_linejoin="round"))
        g.append("</g>")
    return g


def clips():
    return [f'<clipPath id="clip{k}"><path d="{tile_clip(k)}"/></clipPath>' for k in range(1, 10)]


def light_and_door():
    x0, y0, x1, y1 = slot_rect(5)
    wx, wy = PX + 600, PY + 455
    return ['<g id="画特写-light" display="none">',
            '<ellipse cx="1280" cy="640" rx="820" ry="620" fill="url(#暖辉)"/>',
            path(pen.rrect(640, 150, 1920, 1130, 14, amp=1, step=200), fill="none", stroke="#ffe2b0", stroke_width="10", opacity="0.5", filter="url(#b10)"),
            "</g>",
            '<g id="画特写-进入Btn" display="none">',
            f'<rect x="{x0}" y="{y0}" width="{TW}" height="{TH}" fill="#000" opacity="0.01"/>',
            f'<ellipse cx="{wx}" cy="{wy + 6}" rx="190" ry="84" fill="url(#下光)" opacity="0.8"/>',
            path(pen.smooth(crayon.circle_pts(wx, wy + 6, 172, 70, n=24)), fill="none", stroke="#dce8ff", stroke_width="5", opacity="0.45"),
            path(f"M{wx - 60} {wy + 30}L{wx} {wy + 60}L{wx + 60} {wy + 30}", fill="none", stroke="#e9eef8", stroke_width="10", opacity="0.8", stroke_linecap="round", stroke_linejoin="round"),
            "</g>"]


def inside():
    """Looking down from the well's mouth at its dry bottom: the stone shaft closing in, moonlight falling in a
    round patch on packed earth and pebbles. Frame 4 (an item of its own) lies in the patch, at (1280, 800)."""
    g = ['<g id="画特写-内部" display="none">',
         '<rect x="0" y="0" width="2560" height="1440" fill="url(#井壁)"/>']
    # courses of stone, drawn as rings that tighten toward the bottom
    for k in range(9):
        t = k / 8
        rx, ry = 1500 - 1040 * t, 980 - 680 * t
        cy = 700 + 80 * t
        ring = pen.smooth([(1280 + rx * math.cos(a) + R.uniform(-8, 8), cy + ry * math.sin(a) + R.uniform(-8, 8))
                           for a in [math.tau * j / 28 for j in range(28)]])
        g.append(path(ring, fill="none", stroke="#0a0806", stroke_width=f"{I(10 - 6 * t)}", opacity="0.5"))
    # the stones of each course, one quad each, paler toward the lit bottom, their top edges catching the moon
    def at(t, a, w=1.0):
        rx, ry = 1500 - 1040 * t, 980 - 680 * t
        return (1280 + rx * w * math.cos(a), 700 + 80 * t + ry * w * math.sin(a))
    stones, lips = [], []
    for k in range(8):
        t0, t1 = k / 8 + 0.008, (k + 1) / 8 - 0.008
        n = 16
        for j in range(n):
            a0 = math.tau * (j + (0.5 if k % 2 else 0) + 0.04) / n
            a1 = math.tau * (j + (0.5 if k % 2 else 0) + 0.96) / n
            q = [(x + R.uniform(-5, 5), y + R.uniform(-4, 4)) for x, y in (at(t0, a0), at(t0, a1), at(t1, a1), at(t1, a0))]
            shade = 0.16 + 0.6 * (k / 7) ** 1.4 + R.uniform(-0.06, 0.06)
            c = tuple(int(v * shade) for v in (120, 104, 88))
            stones.append((f"#{c[0]:02x}{c[1]:02x}{c[2]:02x}", "M" + "L".join(f"{I(x)} {I(y)}" for x, y in q) + "Z"))
            lips.append(f"M{I(q[2][0])} {I(q[2][1])}L{I(q[3][0])} {I(q[3][1])}")
    for color, d in stones:
        g.append(f'<path d="{d}" fill="{color}"/>')
    g.append(path("".join(lips), fill="none", stroke="#c8d8f4", stroke_width="2", opacity="0.25"))
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#石粒)" opacity="0.35"/>')
    floor = pen.smooth([(1280 + 470 * math.cos(a) + R.uniform(-10, 10), 790 + 310 * math.sin(a) + R.uniform(-8, 8))
                        for a in [math.tau * j / 24 for j in range(24)]])
    g += [path(floor, fill="url(#井底)"),
          path(floor, fill="#fff", filter="url(#土粒)", opacity="0.35")]
    for k in range(26):
        a = R.uniform(0, math.tau)
        rr = R.uniform(0.2, 0.92)
        x, y = 1280 + 440 * rr * math.cos(a), 790 + 290 * rr * math.sin(a)
        s = R.uniform(8, 20)
        g.append(f'<ellipse cx="{I(x)}" cy="{I(y)}" rx="{I(s)}" ry="{I(s * 0.6)}" fill="#5a5044"/>')
        g.append(f'<path d="M{I(x - s * 0.6)} {I(y - s * 0.3)}Q{I(x)} {I(y - s * 0.8)} {I(x + s * 0.6)} {I(y - s * 0.3)}" stroke="#c8d8f4" stroke-width="1.5" opacity="0.2" fill="none"/>')
    # the moon's round patch where the frame lies
    g += ['<ellipse cx="1280" cy="800" rx="380" ry="230" fill="url(#月柱)"/>',
          '<ellipse cx="1280" cy="360" rx="900" ry="420" fill="url(#月柱)" opacity="0.35"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#暗角)"/>',
          "</g>"]
    return g


def film():
    return ['<g id="画特写-光影">',
            '<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
            '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.14"/>',
            '<rect x="0" y="0" width="2560" height="1440" fill="url(#暗角)"/>',
            "</g>"]


# The painting as it hangs in the room, in the start arrangement (slots 1..9 hold these tiles; 0 is the gap),
# at a quarter of the close-up's size, in the frame the room view draws round it.
START = (3, 2, 6, 8, 0, 1, 4, 7, 9)
ROOM = (1890, 288, 0.25)
ROOM_OUT = os.path.join(hand.ROOT, "content", "art", "crosslevel", "场景内画.svg")


def room_painting():
    pic = picture(coarse=2.2)
    wx, wy = PX + 600, PY + 455
    mouth = crayon.circle_pts(wx, wy + 4, 176, 70, n=28)
    pic.hatch(mouth, "#0c0a12", angle=0.3, gap=7, width=12, opacity=0.97)
    pic.outline(mouth, "#04030a", 7)
    ox, oy, k = ROOM
    x0, y0, x1, y1 = ox - 40, oy - 40, ox + 300 + 40, oy + 225 + 40
    outer = pen.rrect(x0, y0, x1, y1, 8, amp=1.2, step=80)
    g = ['<g id="场景内变化-场景内画-画btn">',
         path(outer, fill="#02050c", opacity="0.6", filter="url(#b10)", transform="translate(10 14)"),
         path(f"M{I((x0 + x1) / 2)} {y0 - 44}L{x0 + 110} {y0 + 4}M{I((x0 + x1) / 2)} {y0 - 44}L{x1 - 110} {y0 + 4}", stroke="#3a2a1a", stroke_width="4", fill="none"),
         f'<circle cx="{I((x0 + x1) / 2)}" cy="{y0 - 46}" r="7" fill="#b89a62"/>',
         path(outer, fill="url(#框)"),
         path(outer, fill="#000", filter="url(#横木纹)", opacity="0.45"),
         path(pen.rrect(ox - 4, oy - 4, ox + 304, oy + 229, 2, amp=0.3, step=200), fill="url(#底板)")]
    for slot, tile in enumerate(START, 1):
        sx0, sy0, _, _ = slot_rect(slot)
        tx, ty = ox + (sx0 - PX) * k, oy + (sy0 - PY) * k
        if tile == 0:
            continue
        fx0, fy0, fx1, fy1 = slot_rect(tile)
        g.append(f'<g transform="translate({tx:.0f} {ty:.0f}) scale({k}) translate({-fx0} {-fy0})">')
        g.append(path(tile_clip(tile), fill="url(#纸)"))
        g.append(f'<g clip-path="url(#clip{tile})">')
        g += pic.within(fx0 + GAP, fy0 + GAP, fx1 - GAP, fy1 - GAP)
        g.append("</g></g>")
    g += [path(f"M{x0 + 4} {y1 - 6}L{x0 + 4} {y0 + 4}L{x1 - 6} {y0 + 4}", fill="none", stroke="#ffd49a", stroke_width="3", opacity="0.45", stroke_linejoin="round"),
          path(f"M{x1 - 2} {y0 + 6}L{x1 - 2} {y1 - 4}", fill="none", stroke="#a9c3ea", stroke_width="3", opacity="0.55"),
          path(f"M{ox - 2} {oy + 227}L{ox + 302} {oy + 227}L{ox + 302} {oy - 2}", fill="none", stroke="#8a6a40", stroke_width="2", opacity="0.5"),
          "</g>"]
    with open(ROOM_OUT, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
                "<title>墙D：挂在墙上的小苏的画，拼图打乱时的样子</title>\n<defs>\n" + "\n".join(DEFS + clips()) + "\n</defs>\n"
                + "\n".join(g) + "\n</svg>\n")


def main():
    pic = picture()
    body = background() + frame() + slots(pic) + tiles(pic) + light_and_door() + inside() + film()
    with open(OUT, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
                "<title>墙D 特写：小苏的画（九块拼图、井口、井底）</title>\n<defs>\n" + "\n".join(DEFS + clips()) + "\n</defs>\n"
                + "\n".join(body) + "\n</svg>\n")


if __name__ == "__main__":
    main()
    room_painting()
