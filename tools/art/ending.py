#!/usr/bin/env python3
"""Generates the ending scene's two sheets (2560x1440): the real bedroom at dawn, with Hevi asleep in the
chair and the treatment set by the bed, and the terminal close by the bed with its papers and lamps.
python3 tools/art/ending.py content/art/ending  (writes dawn.svg and terminal.svg)"""
import math
import os
import random
import sys

import pen
from pen import I, pt, smooth, wob, rrect, poly, path, noise_filter, blur_filter, SHEET_REGION

R = random.Random(415)
pen.R = R

DAWN = "#ffd9b0"
SCREEN = "#7fd8e8"


def grad(kind, gid, stops, **kw):
    attrs = " ".join(f'{k.replace("_", "-")}="{v}"' for k, v in kw.items())
    body = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                   for (o, c, *rest) in stops for a in [rest[0] if rest else None])
    tag = "linearGradient" if kind == "l" else "radialGradient"
    return f'<{tag} id="{gid}" {attrs}>{body}</{tag}>'


def shade(d, width, color="#05070c", opacity=0.5, blur="糊小"):
    """A dark blurred stroke where things meet or fold."""
    return path(d, fill="none", stroke=color, stroke_width=width, stroke_linecap="round", opacity=opacity, filter=f"url(#{blur})")


def rim(d, color, width=3, opacity=0.7):
    return path(d, fill="none", stroke=color, stroke_width=width, stroke_linecap="round", stroke_linejoin="round", opacity=opacity)


def film(extra=()):
    """Vignette and the two grains over everything, as every sheet of the room ends."""
    return [*extra,
            '<rect width="2560" height="1440" fill="url(#暗角)"/>',
            '<rect width="2560" height="1440" fill="#000" filter="url(#粒亮)" opacity="0.05"/>',
            '<rect width="2560" height="1440" fill="#000" filter="url(#粒暗)" opacity="0.16"/>']


def common_defs(D, mottle_seed):
    D(noise_filter("粒亮", "0.8", 31, "#fff1dc", 6, -3.3, clip=False, region=SHEET_REGION))
    D(noise_filter("粒暗", "0.6", 17, "#05040a", 6, -3.0, clip=False, region=SHEET_REGION))
    D(noise_filter("斑驳", "0.0032 0.0055", mottle_seed, "#07060c", 3.2, -1.25, octaves=4, region=SHEET_REGION))
    D(noise_filter("木纹", "0.05 0.0035", 5, "#0a0608", 4, -1.7, octaves=3))
    D(noise_filter("横木纹", "0.0035 0.05", 9, "#0a0608", 4, -1.7, octaves=3))
    D(noise_filter("布纹", "0.06 0.16", 13, "#07080e", 3, -1.2, octaves=3))
    D(noise_filter("毛纹", "0.16 0.05", 19, "#0a0a10", 3, -1.3, octaves=3))
    D(noise_filter("漆面", "0.06 0.09", 14, "#06080c", 3.5, -1.5, octaves=3))
    D(noise_filter("纸纹", "0.35 0.2", 4, "#6a5a48", 3, -1.3, octaves=3))
    for name, sd in (("糊大", 26), ("糊中", 11), ("糊小", 4), ("糊微", 2)):
        D(blur_filter(name, sd, 40))
    D(blur_filter("辉光", 40, 60))


def write(path_, defs, groups, comment):
    with open(path_, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n')
        f.write(f"<!-- {comment} -->\n<defs>\n" + "\n".join(defs) + "\n</defs>\n")
        for gid, items in groups:
            if isinstance(items, str):
                f.write(items + "\n")
                continue
            f.write(f'<g id="{gid}">\n' + "\n".join(items) + "\n</g>\n")
        f.write("</svg>\n")


def floorboards(y0, y1, vp, fill_id, step=150, count=26, x_span=(-1200, 3800)):
    """Boards running to the vanishing point, their seams as wobbling dark lines."""
    s = [f'<rect y="{y0}" width="2560" height="{y1 - y0}" fill="url(#{fill_id})"/>',
         f'<rect y="{y0}" width="2560" height="{y1 - y0}" fill="#2a1e1c" filter="url(#横木纹)" opacity="0.55"/>']
    seams = []
    for k in range(count):
        xb = x_span[0] + k * (x_span[1] - x_span[0]) / (count - 1)
        t = (y0 - vp[1]) / (y1 - vp[1])
        xt = vp[0] + (xb - vp[0]) * t
        seams.append(wob([(xt, y0), (xb, y1)], amp=2, step=120, closed=False))
    s.append(path("".join(seams), fill="none", stroke="#07060a", stroke_width=3, opacity=0.55))
    # cross joints, staggered
    joints = []
    for k in range(count - 1):
        for j in range(3):
            yy = y0 + (y1 - y0) * ((j + 0.3 + 0.37 * (k % 3)) / 3.3) ** 1.6
            t = (yy - vp[1]) / (y1 - vp[1])
            xa = vp[0] + (x_span[0] + k * (x_span[1] - x_span[0]) / (count - 1) - vp[0]) * t
            xb = vp[0] + (x_span[0] + (k + 1) * (x_span[1] - x_span[0]) / (count - 1) - vp[0]) * t
            joints.append(f"M{I(xa)} {I(yy)}L{I(xb)} {I(yy + 2)}")
    s.append(path("".join(joints), fill="none", stroke="#07060a", stroke_width=2, opacity=0.4))
    return s


# =============================================================================================
# The bedroom at dawn
# =============================================================================================

VP = (1260, 520)
WIN = (930, 112, 1630, 700)        # the window's opening
WF = 24                           # frame width


def dawn():
    defs = []
    D = defs.append
    common_defs(D, 71)
    D(grad("l", "墙", [(0, "#1e2030"), (0.5, "#34303e"), (1, "#2a2632")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "护墙", [(0, "#1e1c26"), (1, "#121119")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "地板", [(0, "#231a1b"), (1, "#120d0f")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "晨空", [(0, "#4a5470"), (0.45, "#b08a8a"), (0.8, "#f0b89a"), (1, DAWN)], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "日晕", [(0, "#fff3dc", 0.95), (0.25, DAWN, 0.6), (1, DAWN, 0)], cx=1380, cy=640, r=420, gradientUnits="userSpaceOnUse"))
    D(grad("l", "远山", [(0, "#6a5a6a"), (1, "#8a6e70")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "窗框", [(0, "#2e2a33"), (1, "#17151c")], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "帘左", [(0, "#1c1a24"), (0.6, "#3a3440"), (1, "#5a4a50")], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "帘右", [(0, "#5a4a50"), (0.4, "#3a3440"), (1, "#1c1a24")], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "床头", [(0, "#4a3230"), (1, "#22181a")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "被面", [(0, "#8a8494"), (0.5, "#5a5666"), (1, "#2e2c38")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "被侧", [(0, "#3a3644"), (1, "#17161e")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "枕", [(0, "#c8c0c4"), (1, "#7a7280")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "椅", [(0, "#5a3a2e"), (0.6, "#3a2624"), (1, "#1e1416")], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "椅面", [(0, "#6a4636"), (1, "#2e1e1c")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "毛衣", [(0, "#6a5e5a"), (0.6, "#443a3c"), (1, "#221c20")], x1=1, y1=0, x2=0, y2=1))
    D(grad("l", "毯", [(0, "#7a5a4e"), (1, "#33242a")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "发", [(0, "#2a2024"), (1, "#0e0a0e")], x1=1, y1=0, x2=0, y2=1))
    D(grad("l", "肤", [(0, "#c89a84"), (1, "#6a4a44")], x1=1, y1=0, x2=0, y2=1))
    D(grad("l", "金属", [(0, "#8a8a94"), (0.5, "#4a4a54"), (1, "#24242c")], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "药袋", [(0, "#c8f0ff", 0.55), (0.6, "#8fd3ff", 0.5), (1, "#4f8fc8", 0.7)], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "机箱", [(0, "#3e424c"), (1, "#1a1c22")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "屏", [(0, "#bff0f6"), (0.6, SCREEN), (1, "#2a6a78")], cx=0.45, cy=0.4, r=0.7))
    D(grad("r", "暗角", [(0.4, "#05040a", 0), (0.8, "#05040a", 0.5), (1, "#05040a", 0.85)], cx=1260, cy=700, r=1560, gradientUnits="userSpaceOnUse"))
    D(grad("l", "光柱", [(0, DAWN, 0.34), (1, DAWN, 0)], x1=1400, y1=300, x2=700, y2=1400, gradientUnits="userSpaceOnUse"))
    D(grad("l", "地光", [(0, "#fff0d8", 0.75), (1, DAWN, 0.35)], x1=1000, y1=1100, x2=500, y2=1440, gradientUnits="userSpaceOnUse"))
    D(grad("r", "暖椅", [(0, "#ffcf9a", 0.3), (0.5, "#f0a070", 0.12), (1, "#f0a070", 0)], cx=680, cy=820, r=420, gradientUnits="userSpaceOnUse"))
    D(grad("r", "窗辉", [(0, "#fff0d8", 0.5), (0.4, DAWN, 0.22), (1, DAWN, 0)], cx=1280, cy=420, r=900, gradientUnits="userSpaceOnUse"))
    D(grad("l", "夜色", [(0, "#0a1326", 0.9), (1, "#060c1a", 0.92)], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "夜空", [(0, "#070f24"), (0.6, "#1a2c4f"), (1, "#3a5278")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "月晕", [(0, "#dfe9f7", 0.8), (0.2, "#a9c0e3", 0.35), (1, "#5d79a8", 0)], cx=1470, cy=560, r=300, gradientUnits="userSpaceOnUse"))
    D(grad("l", "月斑", [(0, "#c4d7f2", 0.16), (1, "#9db8e0", 0.03)], x1=1300, y1=880, x2=900, y2=1400, gradientUnits="userSpaceOnUse"))
    D(grad("r", "雪片", [(0, "#f2f7ff", 0.9), (1, "#f2f7ff", 0)], cx=0.5, cy=0.5, r=0.5))

    room = []
    W = room.append
    # --- 背景: wall, wallpaper, mottle, cornice, dado, skirting, floor
    W('<rect width="2560" height="1140" fill="url(#墙)"/>')
    marks = []
    for r in range(5):
        for c in range(15):
            x = 70 + c * 180 + (90 if r % 2 else 0)
            y = 130 + r * 150
            marks.append(f"M{x} {y + 24}C{x - 13} {y + 8} {x - 6} {y - 11} {x} {y - 20}C{x + 6} {y - 11} {x + 13} {y + 8} {x} {y + 24}Z")
    W(path("".join(marks), fill="#4a4250", opacity=0.5))
    W('<rect width="2560" height="1140" fill="#000" filter="url(#斑驳)" opacity="0.5"/>')
    W(path(wob([(0, 0), (2560, 0), (2560, 46), (0, 50)], amp=2, step=200), fill="#0c0b10"))
    W(rim(wob([(0, 50), (2560, 47)], amp=1.5, step=160, closed=False), "#6a5a5a", 3, 0.4))
    W(path(wob([(0, 800), (2560, 800), (2560, 826), (0, 826)], amp=1.5, step=160), fill="#2a2630"))
    W(rim(wob([(0, 801), (2560, 801)], amp=1, step=160, closed=False), "#8a7470", 2, 0.45))
    W('<rect y="826" width="2560" height="262" fill="url(#护墙)"/>')
    panels = []
    for k in range(7):
        x0 = 40 + k * 380
        panels.append(wob([(x0, 866), (x0 + 320, 866), (x0 + 320, 1060), (x0, 1060)], amp=2, step=80))
    W(path("".join(panels), fill="none", stroke="#0a090e", stroke_width=5, opacity=0.7))
    W(path("".join(panels), fill="none", stroke="#4a3e44", stroke_width=2, opacity=0.35, transform="translate(3 3)"))
    W(path(wob([(0, 1088), (2560, 1088), (2560, 1140), (0, 1140)], amp=1.5, step=160), fill="#17141a"))
    W(rim(wob([(0, 1089), (2560, 1089)], amp=1, step=160, closed=False), "#7a6660", 2, 0.4))
    room += floorboards(1140, 1440, VP, "地板")

    # --- 窗外: dawn over the hills, a pale band of cloud, the last star
    x0, y0, x1, y1 = WIN
    W(f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#晨空)"/>')
    W(f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#日晕)"/>')
    hills = [(x0, 600), (1020, 570), (1120, 590), (1230, 555), (1330, 585), (1460, 560), (1560, 590), (x1, 575), (x1, y1), (x0, y1)]
    W(path(wob(hills, amp=3, step=50), fill="url(#远山)"))
    W(path(wob([(x0, 640), (1200, 628), (1420, 645), (x1, 632), (x1, y1), (x0, y1)], amp=3, step=60), fill="#5a4450", opacity=0.85))
    clouds = [wob([(960, 300), (1120, 286), (1300, 296), (1240, 312), (1040, 316)], amp=3, step=40),
              wob([(1330, 420), (1520, 410), (1610, 424), (1470, 436)], amp=3, step=40)]
    W(path("".join(clouds), fill="#e8b8a0", opacity=0.5, filter="url(#糊微)"))
    W(el_circle(1180, 220, 4, "#fff6e8", 0.8))
    # the frame, transom bar, casements and their glazing bars
    frame = [
        f"M{x0} {y0}H{x1}V{y1}H{x0}Z",
        f"M{x0 + WF} {y0 + WF}V{y1 - WF}H{x1 - WF}V{y0 + WF}Z",
    ]
    W(path("".join(frame), fill="url(#窗框)", fill_rule="evenodd"))
    bars = []
    tb = y0 + 150
    bars.append(f"M{x0 + WF} {tb}H{x1 - WF}V{tb + 22}H{x0 + WF}Z")
    mid = (x0 + x1) // 2
    bars.append(f"M{mid - 12} {tb + 22}H{mid + 12}V{y1 - WF}H{mid - 12}Z")
    for cx0, cx1 in ((x0 + WF, mid - 12), (mid + 12, x1 - WF)):
        mx = (cx0 + cx1) // 2
        bars.append(f"M{mx - 6} {tb + 22}H{mx + 6}V{y1 - WF}H{mx - 6}Z")
        my = (tb + 22 + y1 - WF) // 2
        bars.append(f"M{cx0} {my - 6}H{cx1}V{my + 6}H{cx0}Z")
    for tx in (x0 + WF + (x1 - x0 - 2 * WF) // 3, x0 + WF + 2 * (x1 - x0 - 2 * WF) // 3):
        bars.append(f"M{tx - 6} {y0 + WF}H{tx + 6}V{tb}H{tx - 6}Z")
    W(path("".join(bars), fill="#221e26"))
    W(rim(f"M{x0 + WF} {tb + 22}H{x1 - WF}M{mid + 12} {tb + 22}V{y1 - WF}", DAWN, 3, 0.55))
    W(rim(f"M{x0} {y0}H{x1}V{y1}", "#8a7470", 2, 0.45))
    # sill
    W(path(wob([(x0 - 40, y1), (x1 + 40, y1), (x1 + 60, y1 + 30), (x0 - 60, y1 + 30)], amp=1.5, step=60), fill="#3a3036"))
    W(rim(f"M{x0 - 40} {y1 + 1}H{x1 + 40}", DAWN, 3, 0.6))

    # --- curtains, drawn back, on their rod
    W(path(wob([(700, 92), (1860, 92), (1860, 104), (700, 104)], amp=1, step=100), fill="#4a3a30"))
    W(rim("M700 93H1860", "#d6a070", 2, 0.5))
    for side, (cx0, cx1, gid) in enumerate(((720, 960, "帘左"), (1600, 1840, "帘右"))):
        if side == 0:
            outline = [(cx0, 100), (cx1, 100), (cx1 - 30, 400), (cx1 - 80, 560), (cx1 - 40, 900), (cx1 - 10, 1120), (cx0 + 10, 1130), (cx0 + 30, 800), (cx0 + 60, 520), (cx0 + 10, 300)]
        else:
            outline = [(cx0, 100), (cx1, 100), (cx1 - 10, 300), (cx1 - 60, 520), (cx1 - 30, 800), (cx1 - 10, 1130), (cx0 + 10, 1120), (cx0 + 40, 900), (cx0 + 80, 560), (cx0 + 30, 400)]
        d = wob(outline, amp=3, step=70)
        W(path(d, fill=f"url(#{gid})"))
        W(path(d, fill="#000", filter="url(#布纹)", opacity=0.35))
        folds = []
        for k in range(5):
            fx = cx0 + 40 + k * (cx1 - cx0 - 80) / 4
            folds.append(wob([(fx, 110), (fx + (-20 if side == 0 else 20) + R.uniform(-10, 10), 560), (fx + R.uniform(-10, 10), 1110)], amp=4, step=120, closed=False))
        W(shade("".join(folds), 14, "#0a0810", 0.55))
        edge = (f"M{cx1} 100L{cx1 - 30} 400L{cx1 - 80} 560L{cx1 - 40} 900L{cx1 - 10} 1120" if side == 0
                else f"M{cx0} 100L{cx0 + 30} 400L{cx0 + 80} 560L{cx0 + 40} 900L{cx0 + 10} 1120")
        W(rim(edge, DAWN, 3, 0.3))
        # tie-back
        ty = 560
        tx = cx1 - 80 if side == 0 else cx0 + 80
        W(path(wob([(tx - 60, ty - 14), (tx + 60, ty - 14), (tx + 60, ty + 14), (tx - 60, ty + 14)], amp=2, step=40), fill="#5a4238"))

    # --- the photographs on the wall beyond the window, three and the pale patch where a fourth hung
    W(path(rrect(2170, 330, 2260, 430, 6), fill="#3a3440", opacity=0.35))
    W(path("M2215 320v0", fill="none", stroke="#8a7a70", stroke_width=8, stroke_linecap="round", opacity=0.6))
    for fx, fy, fw, fh in ((1900, 190, 110, 140), (2040, 170, 120, 160), (2190, 200, 100, 120)):
        W(path(rrect(fx + 8, fy + 10, fx + fw + 8, fy + fh + 10, 6), fill="#05040a", opacity=0.5, filter="url(#糊小)"))
        W(path(rrect(fx, fy, fx + fw, fy + fh, 6), fill="#3a2a26"))
        W(path(rrect(fx + 14, fy + 14, fx + fw - 14, fy + fh - 14, 4), fill="#4a4654"))
        W(path(rrect(fx + 14, fy + 14, fx + fw - 14, fy + fh - 14, 4), fill="#8a8494", opacity=0.18))
        W(rim(f"M{fx + fw} {fy + 6}V{fy + fh - 6}", DAWN, 2, 0.35))
    W(path("M1930 300a22 22 0 1 1 44 0v14h-44zM2060 300l40-60 40 60zM2216 290a14 14 0 1 1 28 0v16h-28z", fill="#2a2630", opacity=0.7))

    # --- the bed, head under the window, its foot toward us; Ravo asleep under the blanket
    W(path(wob([(880, 1000), (1700, 1000), (2080, 1440), (500, 1440)], amp=6, step=120), fill="#05040a", opacity=0.6, filter="url(#糊大)"))
    head = wob([(880, 880), (880, 650), (930, 612), (1280, 596), (1630, 612), (1680, 650), (1680, 880)], amp=3, step=60)
    W(path(head, fill="url(#床头)"))
    W(path(head, fill="#000", filter="url(#木纹)", opacity=0.7))
    W(rim("M884 650Q930 612 1280 597Q1630 612 1676 650", DAWN, 3, 0.45))
    W(path(wob([(920, 680), (1640, 680), (1640, 860), (920, 860)], amp=2, step=80), fill="#1a1216", opacity=0.6))
    # pillows
    for px0, px1 in ((960, 1270), (1290, 1600)):
        d = wob([(px0, 800), (px0 + 30, 760), (px1 - 30, 758), (px1, 800), (px1 - 10, 860), (px0 + 10, 862)], amp=4, step=50)
        W(path(d, fill="url(#枕)"))
        W(path(d, fill="#000", filter="url(#布纹)", opacity=0.16))
        W(rim(f"M{px0 + 30} 760Q{(px0 + px1) // 2} 748 {px1 - 30} 758", "#fff0d8", 3, 0.6))
    # Ravo's head on the left pillow, turned a little toward the chair: hair toward the headboard, the
    # face below it in the pillow's shadow, stubble, the eye shut
    W(path(smooth([(1060, 830), (1110, 850), (1190, 852), (1234, 826), (1240, 868), (1180, 880), (1096, 876)]), fill="#0c0a10", opacity=0.45, filter="url(#糊小)"))
    face = smooth([(1078, 812), (1092, 784), (1140, 772), (1194, 778), (1226, 800), (1222, 836), (1186, 856), (1124, 858), (1086, 840)])
    W(path(face, fill="#7a5a52"))
    W(path(smooth([(1078, 812), (1092, 784), (1120, 800), (1118, 840), (1086, 840)]), fill="#2a1a1c", opacity=0.4, filter="url(#糊微)"))
    W(path(smooth([(1060, 806), (1062, 778), (1084, 758), (1118, 744), (1160, 740), (1200, 748), (1230, 770), (1244, 796), (1232, 806), (1214, 792), (1204, 800), (1186, 788), (1168, 796), (1150, 786), (1128, 796), (1110, 790), (1094, 806), (1080, 800)]), fill="#1c1418"))
    W(path("M1090 770Q1130 752 1170 756M1110 786Q1150 770 1196 776M1060 800Q1040 790 1036 774", fill="none", stroke="#3a2c30", stroke_width=3, stroke_linecap="round", opacity=0.7))
    W(path("M1128 814Q1140 818 1152 813M1178 812Q1188 816 1198 811", fill="none", stroke="#2a1612", stroke_width=3, stroke_linecap="round", opacity=0.8))
    W(path("M1166 818Q1160 836 1170 842", fill="none", stroke="#4a302a", stroke_width=4, stroke_linecap="round", opacity=0.5))
    W(path(smooth([(1096, 838), (1150, 852), (1200, 846), (1186, 860), (1124, 862)]), fill="#3a2a28", opacity=0.35, filter="url(#糊微)"))
    W(rim("M1196 752Q1232 770 1236 800", "#e8c0a0", 2, 0.45))
    # the blanket, a long mound under it and its fold at the chest
    body = [(860, 880), (1000, 850), (1200, 836), (1400, 846), (1700, 880), (1840, 1200), (2020, 1440), (540, 1440), (700, 1200)]
    W(path(wob(body, amp=5, step=80), fill="url(#被面)"))
    W(path(wob(body, amp=5, step=80), fill="#000", filter="url(#布纹)", opacity=0.18))
    W(path("M1120 940Q1250 900 1300 940Q1330 1200 1360 1440L1180 1440Q1160 1200 1120 940Z", fill="#b8b2c0", opacity=0.16, filter="url(#糊中)"))
    W(shade("M1010 940Q1060 1180 1000 1440M1460 940Q1480 1200 1560 1440", 40, "#0c0a12", 0.35, "糊大"))
    W(shade("M900 1000Q980 1080 940 1200M1640 980Q1700 1100 1760 1180M760 1300Q820 1360 800 1440M1820 1280Q1860 1360 1900 1440", 12, "#0c0a12", 0.45))
    W(path("M700 1200L540 1440H600L760 1210Z", fill="#0c0a12", opacity=0.4, filter="url(#糊小)"))
    W(path("M1840 1200L2020 1440H1960L1800 1210Z", fill="#0c0a12", opacity=0.4, filter="url(#糊小)"))
    W(path("M640 1330Q1280 1352 1930 1330M600 1380Q1280 1404 1970 1380", fill="none", stroke="#c8c0cc", stroke_width=3, stroke_dasharray="14 12", opacity=0.35))
    W(shade("M880 884Q1280 930 1690 884", 10, "#0c0a12", 0.6))
    W(rim("M1004 852Q1200 834 1400 846Q1600 858 1700 880", "#fff0d8", 3, 0.5))
    # the turned-down sheet at his chest
    W(path(wob([(940, 870), (1620, 870), (1640, 920), (920, 920)], amp=3, step=60), fill="#b8b0b8", opacity=0.8))
    W(path(wob([(940, 870), (1620, 870), (1640, 920), (920, 920)], amp=3, step=60), fill="#000", filter="url(#布纹)", opacity=0.14))
    # his hand on the sheet, a cannula taped on its back, the line running off to the stand
    W(path(smooth([(1310, 904), (1330, 890), (1372, 888), (1392, 898), (1378, 912), (1330, 916)]), fill="#7a5a52"))
    W(path("M1336 892L1330 880M1350 890L1348 876M1364 890L1366 878", fill="none", stroke="#6a4a44", stroke_width=5, stroke_linecap="round"))
    W(path(rrect(1340, 892, 1370, 906, 4), fill="#e8eef0", opacity=0.8))
    W(path("M1350 892Q1500 860 1640 780Q1760 700 1838 560", fill="none", stroke="#c8e8f0", stroke_width=4, opacity=0.55))

    # --- the treatment set: drip stand with the pale blue bag, the console on its trolley
    W(path("M1830 1250L1990 1380L2130 1300L1980 1230Z", fill="#05040a", opacity=0.5, filter="url(#糊中)"))
    W(path("M1835 300V1236", fill="none", stroke="url(#金属)", stroke_width=12))
    W(rim("M1840 300V1236", "#ffe0c0", 2, 0.45))
    W(path("M1770 1240L1835 1220L1900 1240M1835 1220L1835 1250", fill="none", stroke="#3a3a44", stroke_width=10, stroke_linecap="round"))
    W(path("M1790 310H1880", fill="none", stroke="#6a6a74", stroke_width=8, stroke_linecap="round"))
    bag = smooth([(1800, 330), (1870, 330), (1884, 400), (1880, 500), (1836, 530), (1794, 500), (1788, 400)])
    W(path(bag, fill="url(#药袋)"))
    W(path("M1806 420Q1836 412 1870 420V496Q1836 520 1806 496Z", fill="#8fd3ff", opacity=0.55))
    W(rim("M1872 344Q1884 400 1878 496", "#fff6e8", 3, 0.6))
    W(path("M1836 530V560", fill="none", stroke="#d8eef6", stroke_width=5, opacity=0.7))
    # console on a trolley, to the right of the stand
    cart = wob([(1940, 760), (2290, 760), (2300, 1230), (1930, 1230)], amp=2, step=80)
    W(path(cart, fill="url(#机箱)"))
    W(path(cart, fill="#000", filter="url(#漆面)", opacity=0.14))
    for dy in (800, 960, 1100):
        W(path(rrect(1962, dy, 2268, dy + 130, 8), fill="none", stroke="#0c0c10", stroke_width=4, opacity=0.8))
        W(path(f"M2080 {dy + 30}H2150", fill="none", stroke="#6a6a74", stroke_width=8, stroke_linecap="round"))
    W(rim("M1942 762L1932 1228", DAWN, 3, 0.4))
    W(shade("M1944 1226H2296", 10, "#030306", 0.6))
    W(path(wob([(1960, 620), (2280, 620), (2290, 780), (1950, 780)], amp=2, step=60), fill="url(#机箱)"))
    W(path(wob([(1960, 620), (2280, 620), (2290, 780), (1950, 780)], amp=2, step=60), fill="#000", filter="url(#漆面)", opacity=0.3))
    W(path(rrect(1990, 644, 2150, 752, 14), fill="url(#屏)", opacity=0.85))
    W(path("M2004 700h30l10-22 14 40 12-18h70", fill="none", stroke="#e6fbff", stroke_width=3, opacity=0.75))
    for k, c in enumerate(("#7ef0a0", "#4a4a52", "#4a4a52")):
        W(el_circle(2200 + k * 26, 668, 8, c, 0.9))
    W(rim("M1962 621H2278", "#ffe0c0", 2, 0.5))
    for wx in (1966, 2264):
        W(el_circle(wx, 1238, 16, "#0c0c10", 1))
    # cables from the console to the bed
    W(path("M1960 720Q1800 760 1720 860Q1660 940 1640 960", fill="none", stroke="#101014", stroke_width=10, stroke_linecap="round"))
    W(path("M1960 740Q1820 820 1760 980", fill="none", stroke="#18181e", stroke_width=7, stroke_linecap="round"))

    # --- the armchair by the bed, and Hevi asleep in it
    W(path("M300 1230L760 1230L560 1440L0 1440L0 1340Z", fill="#05040a", opacity=0.55, filter="url(#糊中)"))
    back = wob([(330, 1000), (320, 700), (360, 640), (540, 620), (700, 640), (740, 700), (736, 1000)], amp=3, step=60)
    W(path(back, fill="url(#椅)"))
    W(path(back, fill="#000", filter="url(#布纹)", opacity=0.3))
    W(rim("M364 640Q540 616 700 640Q740 660 742 720", DAWN, 2, 0.4))
    # the wings
    for wd in ([(320, 700), (300, 760), (290, 980), (340, 1020), (360, 760)], [(740, 700), (770, 760), (780, 980), (730, 1020), (712, 760)]):
        W(path(smooth(wd), fill="#3a2624"))
    W(rim("M742 700Q772 760 780 980", DAWN, 2, 0.4))
    # seat and arms
    seat = wob([(300, 1000), (780, 1000), (800, 1090), (280, 1090)], amp=2, step=60)
    W(path(seat, fill="url(#椅面)"))
    for ax0, ax1 in ((262, 352), (718, 808)):
        arm = wob([(ax0, 930), (ax1, 930), (ax1 + 4, 1130), (ax0 - 4, 1130)], amp=2, step=40)
        W(path(arm, fill="url(#椅)"))
        W(path(arm, fill="#000", filter="url(#布纹)", opacity=0.28))
    W(rim("M720 932H806", DAWN, 3, 0.55))
    W(path("M300 1090L290 1230M780 1090L790 1230", fill="none", stroke="#1e1416", stroke_width=16, stroke_linecap="round"))
    W(path(wob([(280, 1090), (800, 1090), (796, 1130), (284, 1130)], amp=2, step=60), fill="#2a1c1c"))

    # Hevi: a cardigan over her shoulders, head fallen against the chair's wing toward the bed, a knitted
    # blanket over her knees, the little radio held loosely in her lap.
    # her shadow on the chair's back and seat
    W(path(smooth([(420, 760), (560, 700), (700, 740), (720, 1000), (400, 1000)]), fill="#0c080a", opacity=0.5, filter="url(#糊中)"))
    torso = smooth([(404, 1000), (392, 900), (410, 820), (460, 776), (530, 760), (600, 762), (652, 786), (680, 850), (682, 1000)])
    W(path(torso, fill="url(#毛衣)"))
    W(path(torso, fill="#000", filter="url(#毛纹)", opacity=0.3))
    # the cardigan's open front, its buttons, the shadowed side away from the window
    W(path("M540 772Q548 880 560 1000", fill="none", stroke="#1a1418", stroke_width=8, opacity=0.6))
    W(path(smooth([(404, 1000), (392, 900), (410, 820), (450, 790), (470, 900), (460, 1000)]), fill="#120c10", opacity=0.45))
    for by in (820, 870, 920):
        W(el_circle(552, by, 6, "#8a7a70", 0.7))
    W(shade("M452 800Q486 900 470 1000M630 790Q650 900 640 1000", 12, "#120c10", 0.45))
    # the neck, then the head fallen against the wing toward the bed, face turned three-quarters to us
    W(path(smooth([(566, 770), (574, 728), (616, 722), (628, 760), (604, 784)]), fill="#5a3e3a"))
    headd = smooth([(574, 712), (578, 654), (612, 614), (662, 606), (702, 628), (716, 676), (706, 726), (672, 756), (626, 764), (592, 746)])
    W(path(headd, fill="url(#肤)"))
    # the face's near side in shade: the light is behind her, over the bed
    W(path(smooth([(574, 712), (578, 654), (606, 640), (618, 700), (630, 760), (592, 746)]), fill="#2a1a1c", opacity=0.45, filter="url(#糊微)"))
    # brow, closed eye, the line of the nose and the mouth, all soft
    W(path("M628 668Q646 662 662 670", fill="none", stroke="#2a1a18", stroke_width=3, stroke_linecap="round", opacity=0.6))
    W(path("M630 690Q645 698 662 692", fill="none", stroke="#2a1612", stroke_width=4, stroke_linecap="round"))
    W(path("M676 690Q690 714 680 724", fill="none", stroke="#3a2420", stroke_width=3, stroke_linecap="round", opacity=0.55))
    W(path("M652 740L672 737", fill="none", stroke="#4a2a26", stroke_width=3, stroke_linecap="round", opacity=0.55))
    # hair: parted, falling over her brow and the near cheek, gathered at the nape; strands loose from sleep
    hair = smooth([(570, 720), (562, 650), (592, 604), (646, 586), (700, 600), (728, 640), (734, 690), (720, 730), (712, 690), (696, 646), (664, 626), (634, 634), (606, 664), (596, 720), (586, 760)])
    W(path(hair, fill="url(#发)"))
    W(path(smooth([(560, 712), (540, 676), (548, 640), (576, 630), (584, 676), (580, 736)]), fill="#120c10"))
    W(path(smooth([(548, 700), (530, 720), (538, 760), (566, 770), (580, 744)]), fill="#1a1216"))   # the knot at her nape
    W(path("M598 616Q640 596 690 606M612 640Q650 620 700 636M700 640Q716 680 718 720", fill="none", stroke="#4a3a3c", stroke_width=3, opacity=0.55))
    W(path("M690 630Q712 690 702 748M672 624Q700 676 694 716", fill="none", stroke="#2a2024", stroke_width=4, stroke_linecap="round", opacity=0.8))
    # her cheek against the wing, the wing giving under it
    W(shade("M718 700Q734 740 724 780", 10, "#0c080a", 0.5))
    # arms folded into the lap, hands around the radio
    W(path(smooth([(424, 860), (432, 944), (500, 992), (584, 992), (566, 962), (496, 940), (466, 872)]), fill="#3a3032"))
    W(path("M440 900Q470 940 520 958M452 870Q472 910 500 930", fill="none", stroke="#1a1216", stroke_width=5, stroke_linecap="round", opacity=0.5))
    W(path("M494 944Q486 970 502 990", fill="none", stroke="#5a4e50", stroke_width=6, stroke_linecap="round", opacity=0.6))
    W(path(smooth([(656, 852), (656, 944), (606, 992), (544, 998), (562, 968), (620, 934), (630, 862)]), fill="#4a4042"))
    W(rim("M656 856Q660 930 610 988", "#ffd2a0", 2, 0.35))
    W(path(rrect(500, 940, 620, 1000, 10), fill="#2a2a30"))
    W(path("M512 956h60", fill="none", stroke="#6a6a74", stroke_width=4))
    W(el_circle(596, 970, 10, "#4a4a54", 1))
    W(path("M596 940L604 906", fill="none", stroke="#6a6a74", stroke_width=3))
    W(path(smooth([(496, 976), (520, 960), (546, 970), (530, 992), (502, 994)]), fill="#6a4a44"))
    W(path(smooth([(590, 980), (616, 966), (636, 980), (620, 1000), (596, 1000)]), fill="#7a5650"))
    # the blanket over her knees, falling over the seat's edge
    blanket = wob([(380, 990), (700, 990), (760, 1060), (790, 1200), (330, 1210), (340, 1060)], amp=4, step=50)
    W(path(blanket, fill="url(#毯)"))
    W(path(blanket, fill="#000", filter="url(#毛纹)", opacity=0.3))
    W(shade("M420 1010Q460 1100 430 1200M560 1010Q600 1110 580 1204M680 1000Q720 1100 740 1200", 14, "#140c10", 0.5))
    W(path("M334 1204Q560 1220 790 1196", fill="none", stroke="#c8906a", stroke_width=4, stroke_dasharray="10 12", opacity=0.5))
    W(rim("M704 994Q760 1062 788 1190", DAWN, 2, 0.35))
    # her feet, slippered, on the floor
    W(path(smooth([(440, 1210), (500, 1206), (520, 1236), (450, 1244)]), fill="#2a2024"))
    W(path(smooth([(560, 1212), (620, 1208), (640, 1238), (566, 1246)]), fill="#2a2024"))

    # --- the lights the sunrise brings up, each its own picture
    light1 = ['<rect width="2560" height="1440" fill="url(#窗辉)"/>',
              path("M950 150L1610 150L1240 1440L300 1440Z", fill="url(#光柱)", filter="url(#糊大)")]
    floor_beam = [path("M560 1150L1010 1150L900 1440L300 1440Z", fill="url(#地光)", filter="url(#糊中)"),
                  path("M760 1150L780 1150L640 1440L610 1440ZM600 1260L980 1260L970 1290L590 1290Z", fill="#2a1a1a", opacity=0.45, filter="url(#糊小)")]
    chair_warm = ['<rect x="180" y="440" width="840" height="840" fill="url(#暖椅)"/>']
    shoulder = [path("M668 590Q712 600 730 646Q738 690 724 728M652 788Q676 810 682 860Q684 930 680 996", fill="none", stroke="#ffb070", stroke_width=16, opacity=0.3, filter="url(#糊小)"),
                rim("M676 592Q712 604 728 646Q736 690 724 724", "#ffe6c4", 2, 0.75),
                rim("M656 792Q676 812 681 860Q683 930 679 990", "#ffd2a0", 2, 0.6),
                rim("M714 690Q710 718 692 742", "#ffd9b0", 2, 0.5)]
    lights = ("LightD1", light1, [("LightD1-LightD11", floor_beam), ("LightD1-LightD2", chair_warm), ("LightD1-LightD21", shoulder)])

    # --- the dream's night room over it: the same room in deep blue, the low moon in the window, snow
    night = ['<rect width="2560" height="1440" fill="url(#夜色)"/>',
             f'<rect x="{x0 + WF}" y="{y0 + WF}" width="{x1 - x0 - 2 * WF}" height="{y1 - y0 - 2 * WF}" fill="url(#夜空)" opacity="0.92"/>',
             f'<rect x="{x0 + WF}" y="{y0 + WF}" width="{x1 - x0 - 2 * WF}" height="{y1 - y0 - 2 * WF}" fill="url(#月晕)"/>',
             el_circle(1470, 560, 46, "#eef3fb", 0.95)]
    snow = []
    for k in range(40):
        sx = R.uniform(x0 + WF, x1 - WF)
        sy = R.uniform(y0 + WF, y1 - WF)
        snow.append(el_circle(sx, sy, R.choice((3, 4, 5)), "#f2f7ff", R.choice((0.5, 0.7, 0.9))))
    night += snow
    night.append(path("".join(bars), fill="#0e1424"))
    night.append(path("M1290 880L1580 880L1720 1320L1160 1320Z", fill="url(#月斑)", filter="url(#糊中)"))
    night.append(path("M1430 880L1446 880L1450 1320L1426 1320ZM1220 1090L1650 1090L1658 1112L1212 1112Z", fill="#0a1020", opacity=0.5, filter="url(#糊小)"))

    groups = [("房间", room)]
    gid, own, children = lights
    g = [f'<g id="{gid}">'] + own + [f'<g id="{cid}">\n' + "\n".join(items) + "\n</g>" for cid, items in children] + ["</g>"]
    groups.append(("LightD1", "\n".join(g)))
    groups.append(("光影", film()))
    groups.append(("zpdd", night))
    write(os.path.join(OUTDIR, "dawn.svg"), defs, groups,
          "The ending: the real bedroom at dawn. Hevi asleep in the chair by the bed, the treatment set on the right; "
          "the dream's night room and the sunrise lights are their own groups.")


def el_circle(x, y, r, fill, opacity):
    return f'<circle cx="{I(x)}" cy="{I(y)}" r="{r}" fill="{fill}" opacity="{opacity}"/>'


# =============================================================================================
# The terminal close by the bed
# =============================================================================================

SQUEEZE = "matrix(1 0 0 0.8 0 190)"


def glint(outline):
    """A paper's soft glow, pulsed by the scene so the sheet reads as something to pick up."""
    return [path(outline, fill="#fff4dc", opacity=0.16),
            path(outline, fill="none", stroke="#fff4dc", stroke_width=16, opacity=0.7, filter="url(#糊小)")]


def terminal():
    defs = []
    D = defs.append
    common_defs(D, 83)
    D(grad("l", "墙", [(0, "#14161e"), (1, "#1e1e28")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "桌", [(0, "#4a3228"), (0.5, "#2e2020"), (1, "#171012")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "桌沿", [(0, "#5a3c2e"), (1, "#241818")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "壳", [(0, "#3a3e48"), (0.5, "#2a2e36"), (1, "#16181e")], x1=0, y1=0, x2=0.3, y2=1))
    D(grad("l", "壳侧", [(0, "#1e2128"), (1, "#2e323c")], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "框", [(0, "#22252c"), (1, "#0c0d10")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "屏", [(0, "#12343c"), (0.7, "#0a2026"), (1, "#040c10")], cx=0.45, cy=0.42, r=0.75))
    D(grad("r", "屏辉", [(0, SCREEN, 0.42), (0.45, SCREEN, 0.14), (1, SCREEN, 0)], cx=1110, cy=600, r=1000, gradientUnits="userSpaceOnUse"))
    D(grad("l", "玻光", [(0, "#ffffff", 0.12), (0.4, "#ffffff", 0), (0.55, "#ffffff", 0.05), (1, "#ffffff", 0)], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "纸", [(0, "#efe6d4"), (0.6, "#d2c6b0"), (1, "#a49a8c")], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "冷纸", [(0, "#e0e6ea"), (0.6, "#b8c2c8"), (1, "#8a949c")], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "信封", [(0, "#e8d8bc"), (0.7, "#c8b493"), (1, "#9a8a70")], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "夹", [(0, "#9a9aa4"), (0.5, "#4a4a54"), (1, "#202028")], x1=0, y1=0, x2=1, y2=1))
    D(grad("r", "灯绿", [(0, "#e8ffe8"), (0.35, "#7ef0a0"), (1, "#2a8a4a")], cx=0.4, cy=0.35, r=0.7))
    D(grad("r", "灯琥", [(0, "#fff4d8"), (0.35, "#ffc060"), (1, "#a0601a")], cx=0.4, cy=0.35, r=0.7))
    D(grad("r", "灯晕绿", [(0, "#7ef0a0", 0.55), (1, "#7ef0a0", 0)], cx=0.5, cy=0.5, r=0.5))
    D(grad("r", "灯晕琥", [(0, "#ffc060", 0.55), (1, "#ffc060", 0)], cx=0.5, cy=0.5, r=0.5))
    D(grad("r", "晨暖", [(0, "#ffc890", 0.55), (0.3, "#f5a468", 0.3), (0.65, "#e07a48", 0.1), (1, "#e07a48", 0)], cx=160, cy=40, r=2400, gradientUnits="userSpaceOnUse"))
    D(grad("r", "暗角", [(0.4, "#05040a", 0), (0.8, "#05040a", 0.5), (1, "#05040a", 0.85)], cx=1200, cy=640, r=1560, gradientUnits="userSpaceOnUse"))
    D(grad("r", "冷光", [(0, SCREEN, 0.22), (1, SCREEN, 0)], cx=1110, cy=700, r=1100, gradientUnits="userSpaceOnUse"))
    D(grad("l", "晨夜", [(0, "#0a1226"), (0.6, "#2a3a5a"), (1, "#6a7a98")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "落月晕", [(0, "#dfe9f7", 0.6), (0.3, "#a9c0e3", 0.2), (1, "#5d79a8", 0)], cx=0.5, cy=0.5, r=0.5))
    D(grad("l", "窗框", [(0, "#2a2e38"), (1, "#12141a")], x1=0, y1=0, x2=1, y2=1))

    body = []
    W = body.append
    # the wall behind and the bedside table top, magnified
    W('<rect width="2560" height="940" fill="url(#墙)"/>')
    W('<rect width="2560" height="940" fill="#000" filter="url(#斑驳)" opacity="0.5"/>')
    stripes = "".join(f"M{x} 0V940" for x in range(60, 2560, 160))
    W(path(stripes, fill="none", stroke="#2a2a36", stroke_width=3, opacity=0.45))
    W(path(wob([(0, 930), (2560, 930), (2560, 1440), (0, 1440)], amp=2, step=160), fill="url(#桌)"))
    W(path(wob([(0, 930), (2560, 930), (2560, 1440), (0, 1440)], amp=2, step=160), fill="#000", filter="url(#横木纹)", opacity=0.7))
    W(rim(wob([(0, 932), (2560, 932)], amp=1.5, step=160, closed=False), "#a07050", 3, 0.45))
    W('<rect width="2560" height="1440" fill="url(#冷光)"/>')
    # the terminal's shadow on the table and the wall
    W(path("M420 930L1900 930L2010 1040L320 1060Z", fill="#040306", opacity=0.7, filter="url(#糊中)"))
    W(path("M490 110L1880 110L1900 930L470 930Z", fill="#040306", opacity=0.5, filter="url(#糊大)", transform="translate(24 18)"))
    # cables out of its back, down over the table's edge
    W(path("M1700 900Q1820 1000 1980 1080Q2140 1160 2220 1440", fill="none", stroke="#0a0a0e", stroke_width=22, stroke_linecap="round"))
    W(path("M1760 880Q1900 980 2060 1010Q2300 1060 2460 1440", fill="none", stroke="#121218", stroke_width=14, stroke_linecap="round"))
    W(rim("M1980 1072Q2140 1150 2214 1400", "#5a6a74", 2, 0.5))
    # the casing
    case = rrect(470, 90, 1860, 930, 46)
    W(path(case, fill="url(#壳)"))
    W(path(case, fill="#000", filter="url(#漆面)", opacity=0.3))
    W(path(rrect(1830, 110, 1900, 910, 20), fill="url(#壳侧)"))
    W(rim("M520 92H1810Q1856 96 1858 140V880", "#a9b8c4", 3, 0.5))
    W(shade("M480 924H1850", 16, "#030306", 0.7))
    # screws and vents
    for sx, sy in ((510, 130), (1820, 130), (510, 890), (1820, 890)):
        W(el_circle(sx, sy, 11, "#15171c", 1))
        W(path(f"M{sx - 6} {sy}H{sx + 6}", fill="none", stroke="#5a5e68", stroke_width=3))
    vents = "".join(f"M{x} 840V900" for x in range(1420, 1800, 26))
    W(path(vents, fill="none", stroke="#0c0d10", stroke_width=8, stroke_linecap="round"))
    W(path(vents, fill="none", stroke="#4a4e58", stroke_width=2, opacity=0.5, transform="translate(4 0)"))
    # the screen: bezel, curved glass, scan lines
    W(path(rrect(520, 150, 1700, 800, 40), fill="url(#框)"))
    W(rim("M560 152H1660", "#8a98a4", 2, 0.4))
    glass = rrect(560, 186, 1660, 764, 56)
    W(path(glass, fill="url(#屏)"))
    lines = "".join(f"M580 {y}H1640" for y in range(200, 760, 8))
    W(path(lines, fill="none", stroke="#000", stroke_width=2, opacity=0.18))
    W(path(glass, fill="none", stroke="#020405", stroke_width=30, opacity=0.55, filter="url(#糊小)"))
    W(path(rrect(600, 216, 1280, 460, 40), fill="url(#玻光)"))
    # a cursor block and the frame of the readout, drawn in the screen's own light
    W(path("M596 224H1626M596 744H1626", fill="none", stroke=SCREEN, stroke_width=2, opacity=0.3))
    # the printer slot below the screen
    W(path(rrect(740, 842, 1340, 876, 12), fill="#07080a"))
    W(rim("M744 877H1336", "#7a8894", 2, 0.5))
    # status lamps, their bezels; the power lamp lit
    for k, ly in enumerate((260, 370, 480, 590)):
        W(el_circle(1780, ly, 40, "#101216", 1))
        W(el_circle(1780, ly, 30, "#1a1d22", 1))
        W(rim(f"M1752 {ly - 20}A34 34 0 0 1 1808 {ly - 20}", "#8a98a4", 2, 0.5))
        if k == 0:
            W(el_circle(1780, ly, 24, "url(#灯绿)", 1))
            W(f'<circle cx="1780" cy="{ly}" r="70" fill="url(#灯晕绿)"/>')
        else:
            W(el_circle(1780, ly, 24, "#2a2e2a", 1))
            W(el_circle(1772, ly - 8, 6, "#6a706a", 0.5))
    # the knob and a plate under the lamps
    W(el_circle(1780, 720, 46, "#0e1014", 1))
    W(el_circle(1780, 720, 36, "url(#夹)", 1))
    W(path("M1780 690V712", fill="none", stroke="#e6eef2", stroke_width=5, stroke_linecap="round"))
    # a glass of water left by the bed, decor: low contrast, no rim of its own
    W(path("M2300 1010Q2300 1190 2330 1210H2430Q2460 1190 2460 1010Z", fill="#8aa0b0", opacity=0.16))
    W(path("M2300 1010H2460", fill="none", stroke="#8aa0b0", stroke_width=3, opacity=0.3))

    # the printout, run out of the slot and curling over the casing's front
    # down the casing's front from the slot, then out across the table, its end curling up
    hang = wob([(800, 870), (1280, 870), (1286, 934), (794, 934)], amp=1.5, step=60)
    lie = smooth([(794, 934), (1286, 934), (1320, 1000), (1344, 1062), (1296, 1084), (1040, 1090), (784, 1084), (740, 1062), (764, 1000)])
    paper1 = [path("M760 1064Q1040 1120 1330 1064L1340 1100Q1040 1140 740 1100Z", fill="#040306", opacity=0.5, filter="url(#糊小)"),
              path(lie, fill="url(#冷纸)"),
              path(lie, fill="#000", filter="url(#纸纹)", opacity=0.18),
              path(hang, fill="url(#冷纸)"),
              path(hang, fill="#1a2026", opacity=0.35),
              shade("M796 936H1284", 8, "#1a2026", 0.5)]
    rows = "".join(f"M{850 + (k % 2) * 24 - k * 14} {960 + k * 24}h{R.randint(260, 420) + k * 20}" for k in range(5))
    paper1.append(path(rows, fill="none", stroke="#2a3036", stroke_width=6, stroke_linecap="round", opacity=0.5))
    holes = "".join(f"M{I(812 - (y - 934) * 0.5)} {y}h0M{I(1268 + (y - 934) * 0.5)} {y}h0" for y in range(950, 1076, 24))
    paper1.append(path(holes, fill="none", stroke="#5a646c", stroke_width=9, stroke_linecap="round", opacity=0.6))
    paper1.append(path("M744 1062Q1040 1100 1340 1062Q1300 1076 1040 1084Q780 1080 744 1062Z", fill="#f2f6f8", opacity=0.55))
    paper1.append(rim("M800 872H1280", "#ffffff", 3, 0.6))
    paper1.append(rim("M1286 934L1344 1060", SCREEN, 2, 0.5))
    # Kiro's note, folded once, held to the casing's side with a clip
    note = [(1890, 270), (2240, 250), (2262, 700), (1912, 724)]
    paper2 = [path(poly([(x + 16, y + 20) for x, y in note]), fill="#040306", opacity=0.5, filter="url(#糊小)"),
              path(wob(note, amp=2, step=60), fill="url(#纸)"),
              path(wob(note, amp=2, step=60), fill="#000", filter="url(#纸纹)", opacity=0.2),
              shade("M1900 480L2252 462", 8, "#6a5a48", 0.5)]
    scrib = []
    for k in range(7):
        y = 320 + k * 52 + (20 if k > 3 else 0)
        x = 1930
        pts = [(x, y)]
        for j in range(1, 9):
            pts.append((x + j * R.uniform(28, 36), y - 2 * j + R.uniform(-9, 9)))
        scrib.append(smooth(pts, closed=False))
    paper2.append(path("".join(scrib[:6]), fill="none", stroke="#2a211c", stroke_width=5, stroke_linecap="round", opacity=0.75))
    paper2.append(path(rrect(2010, 226, 2130, 292, 10), fill="url(#夹)"))
    paper2.append(path("M2030 232Q2070 196 2110 232", fill="none", stroke="#6a6a74", stroke_width=6))
    paper2.append(rim("M2240 252L2262 700", "#fff0d8", 3, 0.55))
    paper2.append(rim("M1892 270L2238 250", "#ffffff", 2, 0.6))

    # Hevi's letter: an envelope propped against the casing's left flank, stamped, never opened
    env = [(218, 560), (470, 520), (500, 900), (246, 936)]
    letter = [path(poly([(x + 18, y + 16) for x, y in env]), fill="#040306", opacity=0.5, filter="url(#糊小)"),
              path(wob(env, amp=2, step=60), fill="url(#信封)"),
              path(wob(env, amp=2, step=60), fill="#000", filter="url(#纸纹)", opacity=0.2),
              path("M224 570L352 700L476 532", fill="none", stroke="#8a7456", stroke_width=4, opacity=0.6)]
    letter.append(path(poly([(404, 560), (454, 552), (460, 612), (410, 620)]), fill="#8a3a2e", opacity=0.85))
    letter.append(path("M380 640A44 44 0 1 1 470 632", fill="none", stroke="#3a3a48", stroke_width=3, opacity=0.55))
    hand = []
    for k in range(3):
        y = 760 + k * 44
        pts = [(272, y + 6)]
        for j in range(1, 7):
            pts.append((272 + j * 30, y - j * 4 + R.uniform(-7, 7)))
        hand.append(smooth(pts, closed=False))
    letter.append(path("".join(hand), fill="none", stroke="#2a211c", stroke_width=5, stroke_linecap="round", opacity=0.7))
    letter.append(rim("M220 562L468 522", "#fff0d8", 3, 0.6))
    letter.append(f'<circle cx="360" cy="730" r="200" fill="url(#灯晕琥)" opacity="0.18"/>')

    # Beside the terminal, only with the letter: the window left open, the sheer curtain lifted into the room,
    # the moon low and going down. Nothing of what happened, only that it stands open.
    # Its top stands clear of the sound button in the corner: the frame is drawn squeezed down from y 0 to y 190,
    # the moon kept round.
    sky = [(0, 60), (176, 60), (176, 930), (0, 930)]
    window = [f'<circle cx="70" cy="859" r="150" fill="url(#落月晕)"/>',
              el_circle(70, 859, 34, "#e8eef8", 0.9)]
    window = [path(poly(sky), fill="url(#晨夜)", transform=SQUEEZE), *window,
              '<g transform="matrix(1 0 0 0.8 0 190)">',
              path(wob([(0, 830), (60, 812), (176, 826), (176, 930), (0, 930)], amp=3, step=40), fill="#1a2030"),
              path("M176 50H210V940H176ZM0 50H210V74H0ZM0 470H176V488H0Z", fill="url(#窗框)"),
              rim("M208 52V938", "#8a98a8", 2, 0.5),
              # the casement swung in, seen edge-on: a dark leaf with a glint down its glass
              path(poly([(176, 84), (214, 70), (214, 950), (176, 922)]), fill="#0a0e18", opacity=0.9),
              rim("M206 80V944", "#a9c3ea", 2, 0.4),
              # the sheer, lifted off the sill by the air and laid back across the opening
              path(smooth([(168, 66), (196, 140), (180, 380), (120, 560), (40, 700), (10, 820), (60, 840), (120, 700), (176, 520), (206, 300), (204, 90)]), fill="#c8d2e0", opacity=0.26),
              path("M190 120Q188 360 128 560Q70 700 30 820M200 200Q196 420 150 600", fill="none", stroke="#e6eef8", stroke_width=3, opacity=0.3),
              '</g>']
    lamps = {}
    for k, (ly, fill, halo) in zip((2, 3, 4), ((370, "灯绿", "灯晕绿"), (480, "灯琥", "灯晕琥"), (590, "灯绿", "灯晕绿"))):
        lamps[k] = [el_circle(1780, ly, 24, f"url(#{fill})", 1),
                    f'<circle cx="1780" cy="{ly}" r="80" fill="url(#{halo})"/>',
                    el_circle(1772, ly - 8, 6, "#ffffff", 0.8)]
    # the screen's glow: on the bezel, the casing and the table before it, not on the glass itself
    glow = [path("M0 0H2560V1440H0ZM560 186V764H1660V186Z", fill="url(#屏辉)", fill_rule="evenodd"),
            path(rrect(560, 186, 1660, 764, 56), fill="none", stroke=SCREEN, stroke_width=10, opacity=0.22, filter="url(#糊小)")]
    warm = ['<rect width="2560" height="1440" fill="url(#晨暖)"/>']

    # the screen switched off: the glass gone dark over whatever it last showed
    dark = [path(glass, fill="#030506"),
            path(glass, fill="none", stroke="#2a3438", stroke_width=3, opacity=0.6)]

    zz = ['<g id="zz">',
          '<g id="zz-Btn1">', *paper1, '<g id="zz-Btn1-glint">', *glint(lie), '</g>', '</g>',
          '<g id="zz-Btn2">', *paper2, '<g id="zz-Btn2-glint">', *glint(poly(note)), '</g>', '</g>',
          '<g id="zz-End4Text">', *letter, '<g id="zz-End4Text-glint">', *glint(poly(env)), '</g>',
          '<g id="zz-End4Text-窗">', *window, '</g>', '</g>',
          '<g id="zz-LightGroup">',
          *[f'<g id="zz-LightGroup-yy{k}">\n' + "\n".join(v) + "\n</g>" for k, v in lamps.items()],
          '<g id="zz-LightGroup-light">', *glow, '</g>',
          '<g id="zz-LightGroup-light2">', *warm, '</g>',
          '</g>',
          '<g id="zz-暗">', *dark, '</g>',
          '</g>']
    groups = [("终端", body), ("zz", "\n".join(zz)), ("光影", film())]
    write(os.path.join(OUTDIR, "terminal.svg"), defs, groups,
          "The ending: the terminal by the bed, close. Its screen is left dark for the record the scene writes on it; "
          "the papers, the lamps lit one by one, the screen's glow and the morning's warmth are their own groups.")


# =============================================================================================
# The terminal's printout, opened as a document
# =============================================================================================

def printout():
    defs = []
    D = defs.append
    D(noise_filter("纸纹", "0.35 0.2", 4, "#6a7068", 3, -1.3, octaves=3))
    D(noise_filter("纸斑", "0.012 0.02", 8, "#8a8a78", 2.6, -1.1, octaves=3))
    D(blur_filter("糊中", 11, 40))
    D(blur_filter("糊小", 4, 40))
    D(grad("l", "打印纸面", [(0, "#eef1ee"), (0.6, "#dde2de"), (1, "#c4cac6")], x1=0, y1=0, x2=1, y2=1))
    x0, y0, x1, y1 = 700, 110, 1860, 1290
    sheet = [path(wob([(x0 + 24, y0 + 30), (x1 + 24, y0 + 30), (x1 + 30, y1 + 34), (x0 + 20, y1 + 34)], amp=3, step=120), fill="#000", opacity=0.55, filter="url(#糊中)")]
    # the sheet torn off along its perforations, top and bottom
    top = [(x0, y0)] + [(x0 + k * 40, y0 + (4 if k % 2 else 0)) for k in range(1, 29)] + [(x1, y0)]
    bottom = [(x1, y1)] + [(x1 - k * 40, y1 - (4 if k % 2 else 0)) for k in range(1, 29)] + [(x0, y1)]
    outline = poly(top + [(x1, y0 + 40), (x1 + 2, y1 - 40)] + bottom + [(x0 - 2, y1 - 40), (x0, y0 + 40)])
    sheet += [path(outline, fill="url(#打印纸面)"),
              path(outline, fill="#000", filter="url(#纸纹)", opacity=0.16),
              path(outline, fill="#000", filter="url(#纸斑)", opacity=0.16)]
    # pale bars across it, as on continuous paper
    bars = "".join(f"M{x0 + 96} {y}H{x1 - 96}V{y + 56}H{x0 + 96}Z" for y in range(y0 + 60, y1 - 60, 112))
    sheet.append(path(bars, fill="#b8d4c4", opacity=0.28))
    # the feed margins, their holes and the lines that tear them off
    holes = "".join(f"M{x} {y}m-13 0a13 13 0 1 0 26 0a13 13 0 1 0 -26 0" for x in (x0 + 42, x1 - 42) for y in range(y0 + 40, y1 - 20, 60))
    sheet.append(path(holes, fill="#2a2e30", opacity=0.55))
    sheet.append(path(f"M{x0 + 84} {y0 + 10}V{y1 - 10}M{x1 - 84} {y0 + 10}V{y1 - 10}", fill="none", stroke="#7a827e", stroke_width=2, stroke_dasharray="6 8", opacity=0.6))
    # a fold where it lay over the casing's lip, and the cold light of the screen on its upper edge
    sheet.append(path(f"M{x0} {y0 + 300}Q{(x0 + x1) // 2} {y0 + 290} {x1} {y0 + 300}", fill="none", stroke="#8a948e", stroke_width=10, opacity=0.25, filter="url(#糊小)"))
    sheet.append(rim(f"M{x0 + 10} {y0 + 2}H{x1 - 10}", SCREEN, 3, 0.5))
    write(os.path.join(OUTDIR, "printout.svg"), defs, [("打印纸", sheet)],
          "The terminal's printout opened as a document: continuous paper torn off at its perforations.")


OUTDIR = sys.argv[1] if len(sys.argv) > 1 else "."
if __name__ == "__main__":
    os.makedirs(OUTDIR, exist_ok=True)
    dawn()
    terminal()
    printout()
