#!/usr/bin/env python3
"""Generates the loading pictures for nights 2 to 5 (2560x1440), siblings of the title picture: the same bedroom
window, changed by each night. python3 tools/art/loading.py content/art/start  (writes loading2.svg .. loading5.svg)
or python3 tools/art/loading.py DIR 3 to write one night."""
import math
import os
import random
import sys

import pen
from pen import I, pt, smooth, subdiv, wob, rect_pts, rrect, poly, el, path

R = random.Random(2)
pen.R = R


def leaf(x, y, ang, size, fill, vein=None, op=None):
    """A pointed leaf from its stem point, turned to ang (radians)."""
    ca, sa = math.cos(ang), math.sin(ang)
    w = size * 0.36

    def p(u, v):
        return (x + u * ca - v * sa, y + u * sa + v * ca)
    d = f"M{pt(p(0, 0))}C{pt(p(size * 0.3, -w))} {pt(p(size * 0.75, -w * 0.8))} {pt(p(size, 0))}" \
        f"C{pt(p(size * 0.7, w * 0.9))} {pt(p(size * 0.3, w))} {pt(p(0, 0))}Z"
    s = [path(d, fill=fill, **({"opacity": op} if op else {}))]
    if vein:
        s.append(path(f"M{pt(p(size * 0.08, 0))}Q{pt(p(size * 0.5, -w * 0.12))} {pt(p(size * 0.9, 0))}", stroke=vein,
                      stroke_width=2, fill="none", opacity="0.55"))
    return s


def grad(kind, gid, stops, **kw):
    attrs = " ".join(f'{k.replace("_", "-")}="{v}"' for k, v in kw.items())
    body = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                   for (o, c, *rest) in stops for a in [rest[0] if rest else None])
    tag = "linearGradient" if kind == "l" else "radialGradient"
    return f'<{tag} id="{gid}" {attrs}>{body}</{tag}>'


def texture(fid, freq, octaves, seed, slope, intercept, color, region="-2%"):
    """Noise that composites inside its own shape, tinted by a flood."""
    size = f"{100 - 2 * int(region.strip('-%'))}%" if region.startswith("-") else "100%"
    return (f'<filter id="{fid}" x="{region}" y="{region}" width="{size}" height="{size}"><feTurbulence type="fractalNoise" '
            f'baseFrequency="{freq}" numOctaves="{octaves}" seed="{seed}" result="n"/><feComponentTransfer in="n" result="a">'
            f'<feFuncA type="linear" slope="{slope}" intercept="{intercept}"/></feComponentTransfer><feFlood flood-color="{color}"/>'
            f'<feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')


# --------------------------------------------------------------------------------------------
# the window, exactly as on the title picture, so the five pictures read as one series
OPEN = (1040, 60, 2140, 1040)
FR = (1016, 101, 2039, 1012)
GX0, GX1 = 1060, 1995
TY0, TY1 = 145, 330
CY0, CY1 = 358, 968
LC = (1060, 1526)
RC = (1529, 1995)
CF = 26
SX0, SY0, SX1, SY1 = 1030, 120, 2030, 990
RY = 34
LX = 150
BAR = (1280, 1280)      # the loading bar sits here; keep it calm and dark
panes = {}
panes["T0"] = (GX0, TY0, 1364, TY1)
panes["T1"] = (1376, TY0, 1679, TY1)
panes["T2"] = (1691, TY0, GX1, TY1)
for _n, (_a, _b) in (("L", LC), ("R", RC)):
    gx0, gx1, gy0, gy1 = _a + CF, _b - CF, CY0 + CF, CY1 - CF
    mx, my = (gx0 + gx1) // 2, (gy0 + gy1) // 2
    panes[_n + "00"] = (gx0, gy0, mx - 5, my - 5)
    panes[_n + "01"] = (mx + 5, gy0, gx1, my - 5)
    panes[_n + "10"] = (gx0, my + 5, mx - 5, gy1)
    panes[_n + "11"] = (mx + 5, my + 5, gx1, gy1)

# the bedroom in each night's colours; shadows take the night's shadow colour
NIGHTS = {
    2: dict(title="第二夜（雾）", weather="雾", sh="#06100e", wall=("#0c1816", "#1f3330", "#172a27"), pap="#2e4e45",
            dado="#10201d", dado_hi="#3d5e52", wains=("#14262a", "#07110f"), wline="#2a4640", rim="#d8e8c0",
            frame=("#2e4640", "#1c2e2a", "#0f1a18"), soffit=("#08100e", "#12201d"), jamb=("#0e1a18", "#1e3430"),
            sill=("#1e302b", "#2f4a42", "#3e5e52"), sillf=("#1a2b27", "#0a1311"), curt=("#0a1614", "#1c3a32", "#3a6454"),
            fold=("#4e7a66", "#6f9a80"), rod=("#5e7a6c", "#1e2a26", "#0a100e"), ring="#26322e", grain="#e4f2e4",
            wood=("#7a4a2e", "#4a3a2c", "#1e2a26"), lamp="warm", spill="#d8e8c0", spill_at=(1540, 660)),
    3: dict(title="第三夜（雨）", weather="雨", sh="#120c08", wall=("#24190f", "#4a3a2a", "#382a1e"), pap="#604c36",
            dado="#2a2018", dado_hi="#7a6650", wains=("#30241a", "#140e09"), wline="#54422f", rim="#c8bba0",
            frame=("#5a4a3a", "#3a2e24", "#221a14"), soffit=("#1a120c", "#2a2018"), jamb=("#221a12", "#3e3022"),
            sill=("#3a2e22", "#54442f", "#6a5842"), sillf=("#33281d", "#150f0a"), curt=("#1a120c", "#3e2e20", "#6a5438"),
            fold=("#7a6448", "#9c8f7a"), rod=("#8a7a62", "#3a2e24", "#120c08"), ring="#3a3026", grain="#efe2c4",
            wood=("#7a5230", "#4a3826", "#2a2018"), lamp="warm", spill="#c8bba0", spill_at=(1700, 300)),
    4: dict(title="第四夜（回路）", weather="回路光", sh="#0a0306", wall=("#180a0d", "#3a1f24", "#2c161a"), pap="#563234",
            dado="#22100f", dado_hi="#6a3a36", wains=("#2a1418", "#0e0507"), wline="#4a2a2c", rim="#7fd8e8",
            frame=("#363e48", "#1e2228", "#101216"), soffit=("#0a0306", "#180a0c"), jamb=("#12080a", "#2a2e36"),
            sill=("#1e1418", "#2a2e36", "#3a4450"), sillf=("#221418", "#0a0306"), curt=("#0e0507", "#2e1519", "#54303a"),
            fold=("#6a4a44", "#8a6a64"), rod=("#5a6a74", "#1a1a1e", "#0a0306"), ring="#2a2e36", grain="#ffd8d0",
            wood=("#4a2420", "#2a1418", "#140709"), lamp="red", spill="#7fd8e8", spill_at=(1520, 600)),
    5: dict(title="第五夜（潮）", weather="晨光", sh="#0c1220", wall=("#131b2c", "#26324a", "#1e2940"), pap="#36466a",
            dado="#18223a", dado_hi="#4a5a7c", wains=("#1c2640", "#0c1220"), wline="#303e5c", rim="#f0b89a",
            frame=("#4a5060", "#2a3042", "#161c2c"), soffit=("#0c1220", "#1a2236"), jamb=("#141a2a", "#3a4258"),
            sill=("#26324a", "#3a4660", "#5a6078"), sillf=("#1e2840", "#0c1220"), curt=("#0e1526", "#24324e", "#4a5a7a"),
            fold=("#5a6a8a", "#f0b89a"), rod=("#8a8a98", "#2a3042", "#0c1220"), ring="#2a3042", grain="#eceef8",
            wood=("#3a3a48", "#262a3a", "#10162a"), lamp="off", spill="#ffd9b0", spill_at=(1520, 760)),
}


def common_defs(P, D):
    sh = P["sh"]
    D(f'<filter id="粒亮" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.78" numOctaves="2" seed="41" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.2"/></feComponentTransfer><feFlood flood-color="{P["grain"]}"/><feComposite in2="a" operator="in"/></filter>')
    D(f'<filter id="粒暗" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.58" numOctaves="2" seed="53" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.0"/></feComponentTransfer><feFlood flood-color="{sh}"/><feComposite in2="a" operator="in"/></filter>')
    D(f'<filter id="墙斑" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.0028 0.005" numOctaves="4" seed="17" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.4" intercept="-1.3"/></feComponentTransfer><feFlood flood-color="{sh}"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
    D(texture("漆面", "0.025 0.04", 3, 14, 3.5, -1.5, sh))
    D(texture("漆木", "0.004 0.06", 3, 12, 4, -1.8, sh))
    D(texture("布", "0.05 0.012", 3, 29, 3, -1.1, sh))
    D(texture("暖布", "0.012 0.16", 3, 31, 3, -1.2, "#7a3f1c"))
    for name, sd in (("糊大", 26), ("糊中", 11), ("糊小", 4), ("糊微", 2)):
        D(f'<filter id="{name}" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="{sd}"/></filter>')
    w0, w1, w2 = P["wall"]
    D(grad("l", "墙", [(0, w0), (0.55, w1), (1, w2)], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "护板", [(0, P["wains"][0]), (1, P["wains"][1])], x1=0, y1=0, x2=0, y2=1))
    f0, f1, f2 = P["frame"]
    D(grad("l", "窗框", [(0, f0), (0.5, f1), (1, f2)], x1=1, y1=0, x2=0, y2=1))
    D(grad("l", "顶面", [(0, P["soffit"][0]), (1, P["soffit"][1])], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "侧面", [(0, P["jamb"][0]), (1, P["jamb"][1])], x1=0, y1=0, x2=1, y2=0))
    s0, s1, s2 = P["sill"]
    D(grad("l", "台面", [(0, s0), (0.6, s1), (1, s2)], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "台前", [(0, P["sillf"][0]), (1, P["sillf"][1])], x1=0, y1=0, x2=0, y2=1))
    c0, c1, c2 = P["curt"]
    D(grad("l", "帘左", [(0, c0), (0.5, c1), (1, c2)], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "帘右", [(0, c2), (0.45, c1), (1, c0)], x1=0, y1=0, x2=1, y2=0))
    r0, r1, r2 = P["rod"]
    D(grad("l", "杆", [(0, r0), (0.4, r1), (1, r2)], x1=0, y1=0, x2=0, y2=1))
    brass = ("#d6bb82", "#8a6f44", "#4a3a26") if P["lamp"] != "off" else ("#9aa0a8", "#5a6070", "#262a3a")
    D(grad("l", "黄铜", [(0, brass[0]), (0.5, brass[1]), (1, brass[2])], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "黄铜横", [(0, brass[0]), (0.45, brass[1]), (1, brass[2])], x1=0, y1=0, x2=1, y2=0))
    wl, wm, wc = P["wood"]
    D(grad("l", "桌木", [(0, wl), (0.55, wm), (1, wc)], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "桌前", [(0, wm), (0.6, wc), (1, sh)], x1=0, y1=0, x2=1, y2=0))
    if P["lamp"] == "warm":
        D(grad("r", "灯罩", [(0, "#fff0c8"), (0.45, "#ffcf85"), (0.8, "#ffb35a"), (1, "#b86a32")], cx=0.5, cy=0.75, r=0.75))
    elif P["lamp"] == "red":
        D(grad("l", "灯罩", [(0, "#1a0a0e"), (0.7, "#3a1f24"), (1, "#a8302a")], x1=0, y1=0, x2=0, y2=1))
    else:
        D(grad("l", "灯罩", [(0, "#1c2640"), (0.6, "#34446a"), (1, "#4a5a7a")], x1=0, y1=0, x2=1, y2=0))
    D(grad("l", "玻光", [(0, P["rim"], 0.10), (0.45, P["rim"], 0), (0.6, P["rim"], 0.06), (1, P["rim"], 0)], x1=0, y1=0, x2=1, y2=1))
    D(grad("r", "窗光", [(0, P["spill"], 0.13), (0.5, P["spill"], 0.05), (1, P["spill"], 0)],
           cx=P["spill_at"][0], cy=P["spill_at"][1], r=1000, gradientUnits="userSpaceOnUse"))
    D(grad("l", "光束", [(0, P["spill"], 0.12), (1, P["spill"], 0)], x1=1700, y1=300, x2=700, y2=1440, gradientUnits="userSpaceOnUse"))
    D(grad("r", "暗角", [(0.45, sh, 0), (0.8, sh, 0.45), (1, sh, 0.85)], cx=1240, cy=700, r=1640, gradientUnits="userSpaceOnUse"))
    D(grad("r", "题暗", [(0, sh, 0.5), (0.6, sh, 0.3), (1, sh, 0)], cx=520, cy=330, r=640, gradientUnits="userSpaceOnUse"))
    D(grad("l", "底暗", [(0, sh, 0), (0.45, sh, 0.4), (1, sh, 0.7)], x1=0, y1=1110, x2=0, y2=1440, gradientUnits="userSpaceOnUse"))
    D(grad("r", "条暗", [(0, sh, 0.55), (0.6, sh, 0.3), (1, sh, 0)], cx=0.5, cy=0.5, r=0.5))
    D(grad("r", "灯晕", [(0, "#ffb35a", 0.5), (0.2, "#ffb35a", 0.32), (0.45, "#d9823e", 0.14), (0.72, "#7a3f1c", 0.05), (1, "#7a3f1c", 0)],
           cx=150, cy=1000, r=600, gradientUnits="userSpaceOnUse"))
    D(grad("r", "灯芯", [(0, "#fff0c8", 0.5), (0.35, "#ffb35a", 0.25), (0.7, "#ffb35a", 0.07), (1, "#ffb35a", 0)],
           cx=150, cy=1030, r=300, gradientUnits="userSpaceOnUse"))
    D(grad("l", "灯上", [(0, "#ffcf85", 0.22), (1, "#ffb35a", 0)], x1=0, y1=1, x2=0, y2=0))
    D(grad("l", "暖边", [(0, "#ffb35a", 0.8), (1, "#ffb35a", 0)], x1=0, y1=0, x2=1, y2=0))
    D(f'<pattern id="壁纸" width="172" height="216" patternUnits="userSpaceOnUse">'
      f'<path d="M0 0V216" stroke="{P["pap"]}" stroke-width="3" opacity="0.55"/>'
      f'<path d="M86 0C72 54 100 108 86 162C80 186 88 204 86 216" stroke="{P["pap"]}" stroke-width="2" fill="none" opacity="0.5"/>'
      f'<path d="M88 52C104 40 120 44 126 56C112 62 98 60 88 52ZM84 140C68 128 52 132 46 144C60 150 74 148 84 140Z" fill="{P["pap"]}" opacity="0.5"/>'
      f'<path d="M86 96l6 10 -6 10 -6 -10ZM76 106l10 -5 10 5 -10 5Z" fill="{P["pap"]}" opacity="0.45"/>'
      '</pattern>')


def wall_and_reveal(P, W):
    sh, rim = P["sh"], P["rim"]
    ox0, oy0, ox1, oy1 = OPEN
    wall = "M0 0H2560V1440H0Z" + poly([(ox0, oy0), (ox0, oy1), (ox1, oy1), (ox1, oy0)])
    W(path(wall, fill="url(#墙)", fill_rule="evenodd"))
    W(path(wall, fill="url(#壁纸)", fill_rule="evenodd", opacity="0.6"))
    W(path(wall, fill="#000", fill_rule="evenodd", filter="url(#墙斑)", opacity="0.7"))
    W(path(wob([(520, 0), (520, 1100)], 2, 90, closed=False), stroke=P["pap"], stroke_width=2, fill="none", opacity="0.35"))
    return wall


def dado(P, W):
    sh = P["sh"]
    DY = 1112
    W(path(wob([(-20, DY), (2580, DY), (2580, DY + 34), (-20, DY + 34)], 2, 120), fill=P["dado"]))
    W(path(wob([(-20, DY + 40), (2580, DY + 40)], 2, 120, closed=False), stroke=sh, stroke_width=8, fill="none", opacity="0.55", filter="url(#糊小)"))
    W(path(wob([(-20, DY + 2), (2580, DY + 2)], 1, 120, closed=False), stroke=P["dado_hi"], stroke_width=3, fill="none", opacity="0.7"))
    W(el("rect", x=-20, y=DY + 34, width=2600, height=1440 - DY - 34, fill="url(#护板)"))
    for x0 in range(-120, 2560, 420):
        W(path(rrect(x0 + 40, DY + 84, x0 + 380, 1520, 14), fill="none", stroke=sh, stroke_width=6, opacity="0.8"))
        W(path(wob([(x0 + 376, DY + 92), (x0 + 376, 1440)], 1, 80, closed=False), stroke=P["wline"], stroke_width=3, fill="none", opacity="0.55"))
        W(path(wob([(x0 + 44, DY + 88), (x0 + 376, DY + 88)], 1, 80, closed=False), stroke=P["wline"], stroke_width=3, fill="none", opacity="0.55"))


def reveal(P, W):
    sh, rim = P["sh"], P["rim"]
    ox0, oy0, ox1, oy1 = OPEN
    fx0, fy0, fx1, fy1 = FR
    W(path(poly([(ox0, oy0), (ox1, oy0), (fx1, fy0), (ox0, fy0)]), fill="url(#顶面)"))
    W(path(poly([(ox1, oy0), (ox1, oy1), (fx1, fy1), (fx1, fy0)]), fill="url(#侧面)"))
    W(path(poly([(ox1, oy0), (ox1, oy1), (fx1, fy1), (fx1, fy0)]), fill="#000", opacity="0.35", filter="url(#漆面)"))
    W(path(poly([(ox0, fy1), (fx1, fy1), (ox1, oy1), (ox0, oy1)]), fill="url(#台面)"))
    W(path(f"M{ox1 - 2} {oy0 + 4}V{oy1 - 4}", stroke=rim, stroke_width=3, opacity="0.45"))
    W(path(f"M{ox0} {oy0 + 2}H{ox1}", stroke=sh, stroke_width=5, opacity="0.6"))
    W(path(f"M{fx1 + 2} {fy0 + 4}L{ox1 - 4} {oy0 + 6}", stroke=sh, stroke_width=4, opacity="0.5"))
    W(path(poly([(fx1, fy0), (fx1 + 40, fy0 + 20), (fx1 + 40, fy1 - 10), (fx1, fy1)]), fill=sh, opacity="0.55", filter="url(#糊中)"))


def glass(P, W):
    for name, (x0, y0, x1, y1) in panes.items():
        w, h = x1 - x0, y1 - y0
        W(el("rect", x=x0 - 4, y=y0 - 4, width=w + 8, height=h + 8, fill="url(#玻光)"))
        W(path(f"M{x0 + int(w * 0.1)} {y0 + int(h * 0.95)}L{x0 + int(w * 0.55)} {y0 + int(h * 0.08)}", stroke=P["rim"], stroke_width=30, opacity="0.03"))
        W(path(f"M{x0 + int(w * 0.2)} {y0 + int(h * 0.92)}L{x0 + int(w * 0.62)} {y0 + int(h * 0.1)}", stroke=P["rim"], stroke_width=2, opacity="0.07"))


def frame(P, W):
    sh, rim = P["sh"], P["rim"]
    fx0, fy0, fx1, fy1 = FR
    fr = poly(rect_pts(fx0, fy0, fx1, fy1))
    for (x0, y0, x1, y1) in panes.values():
        fr += poly(subdiv(rect_pts(x0, y0, x1, y1), 90, 1, corner_amp=0))
    W(path(fr, fill="url(#窗框)", fill_rule="evenodd"))
    W(path(fr, fill="#000", fill_rule="evenodd", opacity="0.25", filter="url(#漆面)"))
    for (cx0, cx1) in (LC, RC):
        W(path(poly(subdiv(rect_pts(cx0 + 2, CY0 + 2, cx1 - 2, CY1 - 2), 90, 1, corner_amp=0)), fill="none", stroke=sh, stroke_width=4, opacity="0.8"))
        W(path(f"M{cx0 + 6} {CY0 + 5}H{cx1 - 5}V{CY1 - 6}", stroke=rim, stroke_width=2, fill="none", opacity="0.5"))
    W(path(f"M{GX0} {TY1 + 2}H{GX1}", stroke=sh, stroke_width=4, opacity="0.7"))
    for name, (x0, y0, x1, y1) in panes.items():
        W(path(f"M{x0} {y0 + 3}H{x1 - 3}V{y1}", stroke=sh, stroke_width=5, fill="none", opacity="0.45"))
        W(path(f"M{x0 + 1} {y0 + 6}V{y1 - 1}H{x1 - 6}", stroke=rim, stroke_width=2, fill="none", opacity="0.18"))
    W(path(f"M{fx0 + 30} {fy0 + 2}H{fx1 - 2}V{fy1 - 4}", stroke=rim, stroke_width=3, fill="none", opacity="0.55"))
    W(path(f"M{GX0 + 4} {CY1 + 4}H{GX1}", stroke=rim, stroke_width=2, fill="none", opacity="0.3"))
    # latch on the left casement
    lx, ly = LC[1] - 13, 650
    W(path(wob([(lx - 12, ly - 40), (lx + 12, ly - 40), (lx + 12, ly + 40), (lx - 12, ly + 40)], 1, 20), fill=sh, opacity="0.6", filter="url(#糊小)", transform="translate(-6 8)"))
    W(path(wob([(lx - 11, ly - 38), (lx + 11, ly - 38), (lx + 11, ly + 38), (lx - 11, ly + 38)], 1, 20), fill="url(#黄铜)"))
    W(path(f"M{lx} {ly}L{lx - 40} {ly + 64}", stroke=sh, stroke_width=12, stroke_linecap="round", opacity="0.5", transform="translate(-6 10)"))
    W(path(f"M{lx} {ly}L{lx - 40} {ly + 64}", stroke="url(#黄铜横)", stroke_width=12, stroke_linecap="round"))
    W(path(f"M{lx + 1} {ly - 2}L{lx - 37} {ly + 60}", stroke=rim, stroke_width=3, stroke_linecap="round", opacity="0.6"))
    W(el("circle", cx=lx, cy=ly, r=9, fill="url(#黄铜)"))
    W(el("circle", cx=lx + 3, cy=ly - 3, r=3, fill=rim, opacity="0.85"))


def sill(P, W, light=0.5):
    sh, rim = P["sh"], P["rim"]
    SB = [(990, 1040), (2190, 1040), (2279, 1064), (1007, 1064)]
    W(path(wob([(1000, 1094), (2279, 1094), (2270, 1130), (1010, 1126)], 3, 80), fill=sh, opacity="0.75", filter="url(#糊中)"))
    W(path(poly(SB), fill="url(#台面)"))
    W(path(poly(SB), fill="#000", opacity="0.45", filter="url(#漆木)"))
    W(path(wob([(1007, 1064), (2279, 1064), (2279, 1094), (1007, 1094)], 1, 90), fill="url(#台前)"))
    W(path(poly([(990, 1040), (1007, 1064), (1007, 1094), (990, 1070)]), fill=P["sillf"][1]))
    W(path("M1008 1064H2278", stroke=rim, stroke_width=3, opacity="0.55"))
    W(path("M992 1041H2188", stroke=sh, stroke_width=3, opacity="0.5"))
    # the window's light on the sill, with the bars' shadows
    mp = [(1060, 1014), (1990, 1014), (1920, 1060), (1010, 1060)]
    W(path(poly(mp), fill=P["spill"], opacity=f"{0.22 * light / 0.5:.2f}", filter="url(#糊小)"))
    bars = "".join(poly([(bx, 1014), (bx + 26, 1014), (bx - 10, 1060), (bx - 40, 1060)])
                   for bx in (LC[0] + 4, panes["L00"][2] + 4, LC[1] - 6, panes["R00"][2] + 4, RC[1] - 8))
    W(path(bars, fill=sh, opacity="0.4"))


def rod(P, W):
    sh, rim = P["sh"], P["rim"]
    W(path(wob([(860, RY + 14), (2350, RY + 14)], 2, 120, closed=False), stroke=sh, stroke_width=14, fill="none", opacity="0.45", filter="url(#糊小)"))
    W(path(wob([(860, RY - 7), (2350, RY - 7), (2350, RY + 7), (860, RY + 7)], 1, 200), fill="url(#杆)"))
    W(path(f"M862 {RY - 6}H2348", stroke=rim, stroke_width=2, opacity="0.5"))
    for bx in (846, 2364):
        W(el("circle", cx=bx, cy=RY, r=20, fill=P["rod"][1]))
        W(path(f"M{bx - 12} {RY - 14}a18 18 0 0 1 26 10", stroke=rim, stroke_width=3, fill="none", opacity="0.6"))
    for bx in (900, 2310):
        W(path(wob([(bx - 8, RY), (bx + 8, RY), (bx + 10, RY + 40), (bx - 10, RY + 40)], 1, 20), fill=P["rod"][2]))
        W(path(f"M{bx + 8} {RY + 2}L{bx + 10} {RY + 38}", stroke=rim, stroke_width=2, opacity="0.4"))


def curtain(P, W, side):
    """Curtain gathered to one side and held by a tieback at the waist."""
    sh, rim = P["sh"], P["rim"]
    ys = [RY + 8, 330, 690, 1232]
    if side == "L":
        lx, rx, g, sh_dx = [870, 878, 896, 858], [1160, 1130, 1070, 1150], "url(#帘左)", -22
    else:
        lx, rx, g, sh_dx = [2060, 2092, 2130, 2062], [2340, 2334, 2300, 2352], "url(#帘右)", -26
    nf = 7
    scal = []
    for i in range(nf * 2 + 1):
        t = i / (nf * 2)
        scal.append((rx[3] + (lx[3] - rx[3]) * t, ys[3] + (10 if i % 2 else -6) + R.uniform(-3, 3)))
    pts = [(lx[0], ys[0]), (rx[0], ys[0]), (rx[1], ys[1]), (rx[2], ys[2])] + scal + [(lx[2], ys[2]), (lx[1], ys[1])]
    d = smooth(subdiv(pts, 90, 3))
    W(path(d, fill=sh, opacity="0.6", filter="url(#糊大)", transform=f"translate({sh_dx} 18)"))
    W(path(d, fill=g))
    W(path(d, fill="#000", opacity="0.7", filter="url(#布)"))
    dark, light = [], []
    for i in range(1, nf * 2):
        t = i / (nf * 2) + R.uniform(-0.015, 0.015)
        tw = 0.08 + 0.84 * t
        fp = [(lx[0] + (rx[0] - lx[0]) * t, RY + 12), (lx[1] + (rx[1] - lx[1]) * t, ys[1]),
              (lx[2] + (rx[2] - lx[2]) * tw, ys[2]), (lx[3] + (rx[3] - lx[3]) * t, ys[3] - 4)]
        seg = smooth(subdiv(fp, 120, 4, closed=False), closed=False)
        (dark if i % 2 == 0 else light).append(seg)
    W(path("".join(dark), stroke=sh, stroke_width=16, fill="none", opacity="0.5", filter="url(#糊小)"))
    W(path("".join(light), stroke=P["fold"][0], stroke_width=14, fill="none", opacity="0.3", filter="url(#糊小)"))
    W(path("".join(light), stroke=P["fold"][1], stroke_width=3, fill="none", opacity="0.22"))
    for i in range(6):
        ringx = lx[0] + 14 + (rx[0] - lx[0] - 28) * i / 5
        W(el("ellipse", cx=I(ringx), cy=RY, rx=12, ry=15, fill="none", stroke=P["ring"], stroke_width=4))
        W(path(f"M{I(ringx) + 4} {RY - 12}a12 14 0 0 1 7 10", stroke=rim, stroke_width=2, fill="none", opacity="0.5"))
    redge = [(rx[k], ys[k] + (4 if k == 0 else -6 if k == 3 else 0)) for k in range(4)]
    ledge = [(lx[k], ys[k] + (4 if k == 0 else -6 if k == 3 else 0)) for k in range(4)]
    W(path(smooth(subdiv(redge, 100, 2, closed=False), closed=False), stroke=rim, stroke_width=4, fill="none", opacity="0.45" if side == "L" else "0.3"))
    if side == "R":
        W(path(smooth(subdiv(ledge, 100, 2, closed=False), closed=False), stroke=rim, stroke_width=3, fill="none", opacity="0.4"))
    wy = ys[2]
    wx0, wx1 = lx[2] - 6, rx[2] + 6
    W(path(wob([(wx0, wy - 14), (wx1, wy - 18), (wx1, wy + 10), (wx0, wy + 14)], 2, 30), fill=P["curt"][0]))
    W(path(f"M{wx0} {wy - 12}C{(wx0 + wx1) // 2} {wy - 22} {(wx0 + wx1) // 2} {wy - 22} {wx1} {wy - 16}", stroke=rim, stroke_width=2, fill="none", opacity="0.4"))
    hx = lx[2] - 22 if side == "L" else rx[2] + 22
    W(path(wob([(hx - 24, wy - 8), (hx + 24, wy - 8), (hx + 24, wy + 10), (hx - 24, wy + 10)], 1, 20), fill=sh, opacity="0.5", transform="translate(-8 10)"))
    W(path(wob([(hx - 24, wy - 9), (hx + 24, wy - 9), (hx + 24, wy + 9), (hx - 24, wy + 9)], 1, 20), fill="url(#黄铜)"))
    W(path(f"M{hx - 22} {wy - 8}H{hx + 22}", stroke=rim, stroke_width=2, opacity="0.6"))
    return lx, rx, ys


def lamp(P, W):
    """The bedside lamp at the lower left edge: lit on nights 2 and 3, dark afterwards."""
    sh, rim, state = P["sh"], P["rim"], P["lamp"]
    warm = "#fff0c8" if state == "warm" else ("#ff6a4a" if state == "red" else rim)
    W(path(wob([(-60, 1300), (470, 1300), (470, 1460), (-60, 1460)], 2, 80), fill="url(#桌前)"))
    W(path(wob([(-60, 1300), (470, 1300), (470, 1460), (-60, 1460)], 2, 80), fill="#000", opacity="0.55", filter="url(#漆木)"))
    W(path(wob([(-60, 1280), (482, 1280), (482, 1304), (-60, 1304)], 1, 80), fill="url(#桌木)"))
    W(path("M-60 1281H480", stroke=warm, stroke_width=2, opacity="0.4"))
    W(path("M478 1283V1302", stroke=rim, stroke_width=2, opacity="0.4"))
    W(path(rrect(-20, 1330, 430, 1430, 10), fill="#000", opacity="0.35", filter="url(#糊小)"))
    W(path(rrect(-24, 1326, 424, 1424, 10), fill="url(#桌木)", opacity="0.8"))
    W(path(rrect(-24, 1326, 424, 1424, 10), fill="#000", opacity="0.5", filter="url(#漆木)"))
    W(path("M-20 1327H420", stroke=warm, stroke_width=2, opacity="0.35"))
    W(path("M422 1332V1420", stroke=rim, stroke_width=2, opacity="0.3"))
    W(path("M130 1372C150 1392 230 1392 250 1372", stroke=sh, stroke_width=10, fill="none", opacity="0.5", transform="translate(-3 6)"))
    W(path("M130 1372C150 1392 230 1392 250 1372", stroke="url(#黄铜)", stroke_width=8, fill="none", stroke_linecap="round"))
    W(path("M136 1370C156 1386 200 1388 226 1380", stroke=warm, stroke_width=2, fill="none", opacity="0.6"))
    W(path("M-40 1306H470", stroke=sh, stroke_width=6, opacity="0.5"))
    W(path(wob([(LX - 110, 1276), (LX + 130, 1276), (LX + 150, 1292), (LX - 120, 1292)], 2, 40), fill=sh, opacity="0.6", filter="url(#糊小)"))
    W(path(smooth([(LX - 70, 1282), (LX - 58, 1262), (LX + 58, 1262), (LX + 70, 1282)]), fill="url(#黄铜)"))
    W(path(f"M{LX - 56} 1264H{LX + 40}", stroke=warm, stroke_width=2, opacity="0.6"))
    W(path(f"M{LX} 1100V1264", stroke="url(#黄铜横)", stroke_width=16))
    W(path(f"M{LX - 4} 1108V1260", stroke=warm, stroke_width=3, opacity="0.45"))
    W(path(f"M{LX + 6} 1108V1260", stroke=rim, stroke_width=2, opacity="0.25"))
    tcx, ty, trx, tr_y = LX, 900, 104, 14
    bcx, by, brx, br_y = LX, 1104, 156, 24
    body = (f"M{tcx - trx} {ty}A{trx} {tr_y} 0 0 0 {tcx + trx} {ty}L{bcx + brx} {by}"
            f"A{brx} {br_y} 0 0 1 {bcx - brx} {by}Z")
    W(path(body, fill="url(#灯罩)"))
    W(path(body, fill="#000", opacity="0.45", filter="url(#暖布)" if state == "warm" else "url(#布)"))
    pleats = "".join(f"M{I(tcx + trx * u)} {I(ty + tr_y * math.sqrt(1 - u * u))}L{I(bcx + brx * u)} {I(by + br_y * math.sqrt(1 - u * u))}"
                     for u in (-0.8, -0.55, -0.3, -0.05, 0.2, 0.45, 0.7))
    W(path(pleats, stroke=P["wood"][0] if state != "warm" else "#b86a32", stroke_width=3, opacity="0.3"))
    W(path(f"M{tcx + trx - 4} {ty + 4}L{bcx + brx - 6} {by}", stroke=sh, stroke_width=10, opacity="0.45", filter="url(#糊微)"))
    W(el("ellipse", cx=tcx, cy=ty, rx=trx, ry=tr_y, fill=P["wood"][1]))
    W(el("ellipse", cx=tcx, cy=ty + 3, rx=trx - 8, ry=tr_y - 5, fill="#fff0c8" if state == "warm" else sh, opacity="0.8"))
    W(path(f"M{tcx - trx} {ty}A{trx} {tr_y} 0 0 1 {tcx + trx} {ty}", stroke=warm if state == "warm" else rim, stroke_width=3, fill="none", opacity="0.8"))
    W(path(f"M{bcx - brx} {by}A{brx} {br_y} 0 0 0 {bcx + brx} {by}", stroke=warm, stroke_width=5, fill="none", opacity="0.95" if state != "off" else "0.35"))
    W(path(f"M{bcx + brx - 10} {by + 6}A{brx} {br_y} 0 0 0 {bcx + brx - 60} {by + 20}", stroke=rim, stroke_width=2, fill="none", opacity="0.3"))


def warm_lamp_light(W):
    W(el("rect", x=0, y=370, width=780, height=1070, fill="url(#灯晕)"))
    W(path(smooth([(LX - 100, 898), (LX + 100, 898), (LX + 330, 600), (LX + 120, 520), (LX - 200, 520), (LX - 330, 600)]), fill="url(#灯上)", filter="url(#糊大)"))
    W(path(smooth([(LX - 170, 1110), (LX + 170, 1110), (LX + 300, 1290), (LX - 300, 1290)]), fill="#ffb35a", opacity="0.16", filter="url(#糊中)"))
    W(el("rect", x=0, y=720, width=460, height=620, fill="url(#灯芯)"))
    W(path("M0 1113H560", stroke="url(#暖边)", stroke_width=3, opacity="0.6"))
    W(path("M0 1147H520", stroke="url(#暖边)", stroke_width=2, opacity="0.35"))


def finish(P, W, beam=1.0):
    """Window spill, a beam into the room, darkening for the title corner and the loading bar, vignette, grain."""
    W('<g id="光影">')
    W(el("rect", width=2560, height=1440, fill="url(#窗光)"))
    b = [(1100, 330), (1990, 220), (2000, 980), (1260, 1440), (420, 1440)]
    W(path(smooth(b), fill="url(#光束)", filter="url(#糊大)", opacity=f"{beam:.2f}"))
    for _ in range(24):
        y = R.randint(500, 1100)
        x = 1500 - (y - 500) * 0.75 + R.randint(-260, 260)
        W(el("circle", cx=I(x), cy=y, r=R.choice([1, 2, 2]), fill=P["spill"], opacity=f"{R.uniform(0.15, 0.4):.2f}"))
    W(el("rect", width=1300, height=1000, fill="url(#题暗)"))
    W(el("rect", y=1110, width=2560, height=330, fill="url(#底暗)"))
    W(el("ellipse", cx=BAR[0], cy=BAR[1], rx=820, ry=190, fill="url(#条暗)"))
    W(el("rect", width=2560, height=1440, fill="url(#暗角)"))
    W(el("rect", width=2560, height=1440, fill="#000", filter="url(#粒亮)", opacity="0.05"))
    W(el("rect", width=2560, height=1440, fill="#000", filter="url(#粒暗)", opacity="0.16"))
    W('</g>')


def vine(W, pts, leaves, stem, cols, size=(22, 40), every=38, start=0, droop=0.0):
    """A creeping stem through pts with leaves along it, alternating sides; returns the stem's points."""
    line = subdiv(pts, 40, 6, closed=False)
    W(path(smooth(line, closed=False), stroke=stem, stroke_width=5, fill="none", stroke_linecap="round"))
    acc, side = start, 1
    for a, b in zip(line, line[1:]):
        L = math.hypot(b[0] - a[0], b[1] - a[1])
        ang = math.atan2(b[1] - a[1], b[0] - a[0])
        acc += L
        while acc > every:
            acc -= every
            t = 1 - acc / L if L else 0
            x, y = a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t
            la = ang + side * R.uniform(0.7, 1.3) + droop
            leaves.append((x, y, la, R.uniform(*size), R.choice(cols)))
            side = -side
    return line


def draw_leaves(W, leaves, vein, shadow):
    sh = "".join(leaf(x + 5, y + 8, a, s, shadow)[0].split('d="')[1].split('"')[0] for (x, y, a, s, c) in leaves)
    W(path(sh, fill=shadow, opacity="0.5", filter="url(#糊小)"))
    by_col = {}
    for (x, y, a, s, c) in leaves:
        for k, p in enumerate(leaf(x, y, a, s, c, vein)):
            by_col.setdefault((k, c), []).append(p.split('d="')[1].split('"')[0])
    for (k, c), ds in sorted(by_col.items()):
        if k == 0:
            W(path("".join(ds), fill=c))
    W(path("".join(d for (k, c), ds in by_col.items() if k == 1 for d in ds), stroke=vein, stroke_width=2, fill="none", opacity="0.5"))


def moss(W, blobs, fid, grad_id, rim=None, rim_op=0.3):
    d = "".join(smooth([(x + rx * math.cos(2 * math.pi * k / 6 + R.uniform(-0.3, 0.3)) * R.uniform(0.8, 1.15),
                         y + ry * math.sin(2 * math.pi * k / 6) * R.uniform(0.8, 1.15)) for k in range(6)])
                for (x, y, rx, ry) in blobs)
    W(path(d, fill="url(#%s)" % grad_id))
    W(path(d, fill="#000", opacity="0.6", filter=f"url(#{fid})"))
    if rim:
        W(path("".join(f"M{I(x - rx * 0.8)} {I(y - ry * 0.7)}Q{I(x)} {I(y - ry * 1.15)} {I(x + rx * 0.85)} {I(y - ry * 0.6)}" for (x, y, rx, ry) in blobs),
               stroke=rim, stroke_width=2, fill="none", opacity=f"{rim_op:.2f}"))


def jar(P, W, liquid=None, glow=None):
    """The small glass jar that stands on the sill every night."""
    sh, rim = P["sh"], P["rim"]
    jx, jy = 1240, 1052
    W(path(wob([(jx - 52, jy - 4), (jx + 30, jy - 8), (jx + 26, jy + 8), (jx - 54, jy + 10)], 2, 20), fill=sh, opacity="0.6", filter="url(#糊小)"))
    pts = [(jx - 24, jy), (jx - 27, jy - 40), (jx - 20, jy - 62), (jx - 14, jy - 70), (jx + 14, jy - 70), (jx + 20, jy - 62), (jx + 27, jy - 40), (jx + 24, jy)]
    if glow:
        W(el("circle", cx=jx, cy=jy - 26, r=70, fill=f"url(#{glow})"))
    W(path(smooth(pts), fill=P["frame"][1], opacity="0.35"))
    if liquid:
        W(path(f"M{jx - 25} {jy - 30}C{jx - 8} {jy - 36} {jx + 10} {jy - 26} {jx + 26} {jy - 32}L{jx + 24} {jy}L{jx - 24} {jy}Z", fill=liquid, opacity="0.8"))
        W(path(f"M{jx - 22} {jy - 30}C{jx - 8} {jy - 35} {jx + 10} {jy - 26} {jx + 22} {jy - 31}", stroke="#e8fbff", stroke_width=2, fill="none", opacity="0.7"))
    W(path(smooth(pts), fill="none", stroke=rim, stroke_width=2, opacity="0.45"))
    W(path(f"M{jx + 18} {jy - 58}C{jx + 24} {jy - 40} {jx + 23} {jy - 24} {jx + 18} {jy - 10}", stroke=rim, stroke_width=3, fill="none", opacity="0.7"))
    return jx, jy


# ============================================================================================
# night 2, 雾: a huge low moon over a marsh, steam on the glass, moss and leaves over the window
def night2(P, D, W):
    D(grad("l", "天", [(0, "#07110e"), (0.55, "#1a2e28"), (1, "#40584a")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "月晕", [(0, "#f3efd6", 0.75), (0.25, "#d8e8c0", 0.42), (0.55, "#9fb89a", 0.14), (1, "#3f5a48", 0)], cx=1560, cy=700, r=760, gradientUnits="userSpaceOnUse"))
    D(grad("r", "月面", [(0, "#fffcec"), (0.6, "#f3efd6"), (0.92, "#e2e8c8"), (1, "#d8e8c0")], cx=0.42, cy=0.4, r=0.62))
    D(grad("l", "远林", [(0, "#142620"), (1, "#0c1a16")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "水", [(0, "#2e463c"), (1, "#0e1c18")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "苔", [(0, "#5f9a5a"), (0.5, "#3f6b4a"), (1, "#1f3a2a")], x1=0, y1=0, x2=0, y2=1))
    D(texture("苔纹", "0.06 0.09", 3, 5, 2.4, -0.9, "#06100e"))
    D(texture("月纹", "0.012 0.016", 4, 9, 3, -1.3, "#b8c49c"))
    D(grad("r", "汁光", [(0, "#6fd6ff", 0.55), (1, "#6fd6ff", 0)], cx=0.5, cy=0.5, r=0.5))
    D(grad("l", "汽底", [(0, "#cfe6df", 0), (0.7, "#cfe6df", 0.14), (1, "#cfe6df", 0.3)], x1=0, y1=0, x2=0, y2=1))

    W('<g id="窗外">')
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#天)"))
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#月晕)"))
    for _ in range(30):
        x, y = R.randint(SX0, SX1), R.randint(SY0, 420)
        if math.hypot(x - 1560, y - 700) < 420:
            continue
        W(el("circle", cx=x, cy=y, r=R.choice([1, 1, 2]), fill="#d8e8c0", opacity=f"{R.uniform(0.2, 0.55):.2f}"))
    mx, my, mr = 1560, 700, 262
    W(el("circle", cx=mx, cy=my, r=mr + 40, fill="#d8e8c0", opacity="0.35", filter="url(#糊中)"))
    W(el("circle", cx=mx, cy=my, r=mr, fill="url(#月面)", filter="url(#糊微)"))
    W(el("circle", cx=mx, cy=my, r=mr, fill="#000", opacity="0.8", filter="url(#月纹)"))
    maria = [(1480, 620, 70, 46), (1600, 580, 52, 34), (1650, 700, 64, 50), (1500, 760, 44, 30), (1400, 690, 30, 40)]
    W(path("".join(smooth(subdiv([(x + rx * math.cos(2 * math.pi * k / 8), y + ry * math.sin(2 * math.pi * k / 8)) for k in range(8)], 20, 8))
                   for (x, y, rx, ry) in maria), fill="#b8c49c", opacity="0.35", filter="url(#糊小)"))
    # fuzzy edge: the moon "has a rough edge tonight"
    W(el("circle", cx=mx, cy=my, r=mr + 3, fill="none", stroke="#f3efd6", stroke_width=6, opacity="0.5", filter="url(#糊小)"))
    for (y, x0, x1, op) in ((560, 1080, 1760, 0.45), (640, 1500, 2030, 0.35), (470, 1200, 1900, 0.3)):
        top = [(x0 + (x1 - x0) * t / 8, y - 16 * math.sin(math.pi * t / 8) * R.uniform(0.6, 1.4)) for t in range(9)]
        bot = [(x1 - (x1 - x0) * t / 8, y + 10 + R.uniform(-4, 6)) for t in range(9)]
        W(path(smooth(top + bot), fill="#1f3330", opacity=f"{op:.2f}", filter="url(#糊中)"))
        W(path(smooth(top[1:-1], closed=False), stroke="#f3efd6", stroke_width=3, fill="none", opacity=f"{op * 0.6:.2f}"))
    # the far treeline that hides the moon's lower edge, moon-lit along its crowns
    crowns = []
    x = SX0
    while x <= SX1:
        crowns.append((x, 792 - R.randint(0, 26)))
        x += R.randint(26, 48)
    tl = crowns + [(SX1, 860), (SX0, 860)]
    W(path(smooth(tl), fill="url(#远林)"))
    W(path(smooth(crowns, closed=False), stroke="#d8e8c0", stroke_width=3, fill="none", opacity="0.3"))
    # mist lying on the marsh
    W(path(smooth([(SX0, 820), (1300, 800), (1700, 812), (SX1, 800), (SX1, 860), (SX0, 870)]), fill="#cfe6df", opacity="0.3", filter="url(#糊中)"))
    W(el("rect", x=SX0, y=846, width=SX1 - SX0, height=SY1 - 846, fill="url(#水)"))
    glints = "".join(f"M{mx - w // 2 + R.randint(-20, 20)} {y}h{w}" for y in range(856, 980, 9) for w in [I(R.uniform(40, 240) * (1 - (y - 856) / 220))])
    W(path(glints, stroke="#f3efd6", stroke_width=3, opacity="0.35", stroke_linecap="round"))
    # reeds and a leaning willow close by
    reeds = "".join(f"M{x} 990Q{x + R.randint(-8, 8)} {990 - h // 2} {x + R.randint(-22, 22)} {990 - h}"
                    for x in list(range(1040, 1260, 9)) + list(range(1800, 2030, 9)) for h in [R.randint(40, 130)])
    W(path(reeds, stroke="#06100e", stroke_width=4, fill="none", stroke_linecap="round"))
    W(path(smooth([(1880, 990), (1900, 760), (1940, 560), (2030, 470), (2030, 990)]), fill="#06100e"))
    fronds = "".join(smooth([(x, y), (x - 10 + R.randint(-6, 6), y + L * 0.5), (x - 16 + R.randint(-8, 8), y + L)], closed=False)
                     for _ in range(26) for x, y, L in [(R.randint(1880, 2030), R.randint(470, 620), R.randint(120, 300))])
    W(path(fronds, stroke="#0c1a16", stroke_width=5, fill="none"))
    W(path(fronds, stroke="#5f9a5a", stroke_width=1, fill="none", opacity="0.3", transform="translate(2 -2)"))
    W('</g>')

    # steam in soft bands across the glass, thicker low down where the pane is warm
    W('<g id="雾">')
    for name, (x0, y0, x1, y1) in panes.items():
        W(el("rect", x=x0, y=y0, width=x1 - x0, height=y1 - y0, fill="url(#汽底)"))
    for (y, h, op, f) in ((250, 50, 0.16, "糊中"), (430, 70, 0.12, "糊大"), (600, 60, 0.22, "糊中"), (720, 90, 0.16, "糊大"),
                          (860, 70, 0.28, "糊中"), (940, 50, 0.3, "糊小")):
        top = [(SX0 + (SX1 - SX0) * t / 10, y - h / 2 + R.uniform(-18, 18)) for t in range(11)]
        bot = [(SX1 - (SX1 - SX0) * t / 10, y + h / 2 + R.uniform(-18, 18)) for t in range(11)]
        W(path(smooth(top + bot), fill="#cfe6df", opacity=f"{op:.2f}", filter=f"url(#{f})"))
    # beads of condensation, and a few runs down the lower panes
    beads = "".join(f"M{x} {y}a{r} {r} 0 1 0 0.1 0Z" for _ in range(160)
                    for x, y, r in [(R.randint(GX0, GX1), R.randint(700, 966), R.choice([2, 2, 3, 4]))])
    W(path(beads, fill="#cfe6df", opacity="0.35"))
    runs = "".join(f"M{x} {y}q{R.randint(-4, 4)} {L // 2} {R.randint(-3, 3)} {L}" for _ in range(14)
                   for x, y, L in [(R.randint(GX0 + 20, GX1 - 20), R.randint(640, 820), R.randint(60, 150))])
    W(path(runs, stroke="#f3efd6", stroke_width=2, fill="none", opacity="0.45", stroke_linecap="round", transform="translate(1 -1)"))
    W('</g>')

    W('<g id="背景">')
    wall_and_reveal(P, W)
    dado(P, W)
    # moss has climbed the wall from the skirting, dark and low
    moss(W, [(x + R.randint(-30, 30), 1112 + R.randint(-16, 10), R.randint(20, 60), R.randint(10, 22))
             for c in (300, 760, 2200, 2480) for x in range(c - 120, c + 120, 36)], "苔纹", "苔", "#9fd08a", 0.25)
    reveal(P, W)
    glass(P, W)
    frame(P, W)
    sill(P, W)
    # moss along the sill and the bottom rails, hanging over the sill's front edge
    moss(W, [(x, 1046 + R.randint(-6, 6), R.randint(30, 60), R.randint(10, 18)) for x in range(1000, 2270, 44)]
         + [(x, 1068 + R.randint(0, 8), R.randint(30, 56), R.randint(6, 12)) for x in range(1020, 2270, 70)]
         + [(x, 990 + R.randint(-4, 6), R.randint(24, 46), R.randint(8, 14)) for x in range(1030, 2030, 50)], "苔纹", "苔", "#9fd08a", 0.4)
    jx, jy = jar(P, W, liquid="#6fd6ff", glow="汁光")
    leaves = []
    vine(W, [(1004, 1040), (1030, 900), (1024, 700), (1036, 480), (1028, 260), (1060, 120), (1300, 108), (1560, 118)], leaves, "#1f3a2a",
         ["#3f6b4a", "#5f9a5a", "#5f9a5a", "#9fd08a"])
    vine(W, [(2200, 1046), (2080, 1020), (2046, 900), (2052, 760), (2040, 640)], leaves, "#1f3a2a", ["#3f6b4a", "#5f9a5a", "#9fd08a"])
    vine(W, [(1400, 1060), (1420, 1100), (1410, 1150), (1430, 1190)], leaves, "#1f3a2a", ["#3f6b4a", "#5f9a5a"], size=(18, 30), droop=1.2)
    vine(W, [(1820, 1062), (1800, 1110), (1812, 1170)], leaves, "#1f3a2a", ["#3f6b4a", "#5f9a5a"], size=(18, 30), droop=1.2)
    rod(P, W)
    vine(W, [(1180, 40), (1240, 90), (1300, 60), (1380, 96), (1460, 54)], leaves, "#1f3a2a", ["#3f6b4a", "#5f9a5a", "#9fd08a"], size=(18, 34), droop=0.9)
    draw_leaves(W, leaves, "#9fd08a", P["sh"])
    curtain(P, W, "L")
    curtain(P, W, "R")
    leaves = []
    vine(W, [(1140, 40), (1120, 200), (1100, 330), (1080, 520), (1070, 690)], leaves, "#1f3a2a", ["#3f6b4a", "#5f9a5a", "#9fd08a"], size=(20, 36), every=44)
    vine(W, [(2070, 40), (2090, 240), (2110, 460), (2130, 690), (2100, 900)], leaves, "#1f3a2a", ["#3f6b4a", "#5f9a5a"], size=(20, 36), every=48)
    draw_leaves(W, leaves, "#9fd08a", P["sh"])
    lamp(P, W)
    W('</g>')

    W('<g id="灯光">')
    warm_lamp_light(W)
    W(el("circle", cx=jx, cy=jy - 30, r=120, fill="url(#汁光)", opacity="0.6"))
    W('</g>')
    finish(P, W, beam=1.2)


def build(n):
    global R
    R = random.Random(100 + n)
    pen.R = R
    P = NIGHTS[n]
    defs, out = [], []
    common_defs(P, defs.append)
    globals()[f"night{n}"](P, defs.append, out.append)
    svg = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">',
           f'<title>第五夜 加载画 {P["title"]}</title>', '<defs>'] + defs + ['</defs>'] + out + ['</svg>']
    return "\n".join(svg) + "\n"


# ============================================================================================
# night 3, 雨: grey rain over a village and its well, the view toned sepia; tape and a chain across the window
def bare_tree(x, y, ang, L, depth, out):
    if depth == 0:
        return
    x2, y2 = x + math.cos(ang) * L, y + math.sin(ang) * L
    out.append((depth, f"M{I(x)} {I(y)}Q{I((x + x2) / 2 + R.uniform(-6, 6))} {I((y + y2) / 2)} {I(x2)} {I(y2)}"))
    for k in (-1, 1):
        if R.random() < 0.85:
            bare_tree(x2, y2, ang + k * R.uniform(0.3, 0.6), L * R.uniform(0.6, 0.78), depth - 1, out)


def ribbon(curve, width, twist=None):
    """Top and bottom edges of a band laid along a curve (list of points)."""
    top, bot = [], []
    for i, (x, y) in enumerate(curve):
        a = curve[max(0, i - 1)]
        b = curve[min(len(curve) - 1, i + 1)]
        L = math.hypot(b[0] - a[0], b[1] - a[1]) or 1
        nx, ny = -(b[1] - a[1]) / L, (b[0] - a[0]) / L
        w = width * (twist(i / (len(curve) - 1)) if twist else 1) / 2
        top.append((x - nx * w, y - ny * w))
        bot.append((x + nx * w, y + ny * w))
    return top, bot


def sag(p0, p1, depth, n):
    return [(p0[0] + (p1[0] - p0[0]) * t, p0[1] + (p1[1] - p0[1]) * t + depth * 4 * t * (1 - t)) for t in (i / n for i in range(n + 1))]


def night3(P, D, W):
    sh, rim = P["sh"], P["rim"]
    D(grad("l", "天", [(0, "#1e160f"), (0.5, "#4a3a2a"), (1, "#8a7a62")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "雨光", [(0, "#d8c49a", 0.45), (0.4, "#9c8f7a", 0.18), (1, "#9c8f7a", 0)], cx=1760, cy=200, r=700, gradientUnits="userSpaceOnUse"))
    D(grad("l", "田", [(0, "#5a4a36"), (1, "#241a12")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "带", [(0, "#f4d45a"), (0.5, "#e8c43a"), (1, "#a88a22")], x1=0, y1=0, x2=0, y2=1))
    D(grad("l", "链", [(0, "#a8a6a0"), (0.5, "#6b6a66"), (1, "#2a2826")], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "纸", [(0, "#e6d4aa"), (1, "#b8a47a")], x1=0, y1=0, x2=1, y2=1))
    D(texture("纸纹", "0.04 0.3", 3, 21, 3, -1.2, "#7a6650"))
    D(texture("带纹", "0.2 0.02", 2, 23, 3, -1.4, "#6a5420"))
    D(texture("水渍", "0.01 0.05", 3, 33, 3, -1.0, sh))
    D(grad("r", "井灯", [(0, "#ffd9a0", 0.6), (1, "#ffb35a", 0)], cx=0.5, cy=0.5, r=0.5))

    W('<g id="窗外">')
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#天)"))
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#雨光)"))
    for (y, x0, x1, h, col, op) in ((220, 1030, 1700, 60, "#2a2018", 0.7), (330, 1400, 2030, 50, "#3a2e22", 0.6),
                                    (460, 1030, 1600, 44, "#4a3a2a", 0.5), (160, 1600, 2030, 40, "#6a5842", 0.4)):
        top = [(x0 + (x1 - x0) * t / 8, y - h * math.sin(math.pi * t / 8) * R.uniform(0.5, 1.3)) for t in range(9)]
        bot = [(x1 - (x1 - x0) * t / 8, y + h * 0.5 + R.uniform(-8, 8)) for t in range(9)]
        W(path(smooth(top + bot), fill=col, opacity=f"{op}", filter="url(#糊中)"))
    hills = subdiv([(1030, 640), (1200, 600), (1380, 630), (1560, 590), (1760, 620), (2030, 596)], 50, 6, closed=False) + [(2030, 760), (1030, 760)]
    W(path(smooth(hills), fill="#5a4a38", opacity="0.8"))
    W(el("rect", x=SX0, y=560, width=SX1 - SX0, height=140, fill="#8a7a62", opacity="0.25", filter="url(#糊中)"))
    # the village: roofs under the rain, one window still lit
    roofs = []
    x = 1080
    while x < 1980:
        w = R.randint(50, 90)
        h = R.randint(30, 50)
        base = 720 + R.randint(-8, 10)
        roofs.append((x, base, w, h))
        x += w + R.randint(10, 60)
    d = "".join(poly([(x, b), (x, b - h * 0.5), (x + w / 2, b - h), (x + w, b - h * 0.5), (x + w, b)]) for (x, b, w, h) in roofs)
    W(path(d, fill="#3a2e22"))
    W(path("".join(f"M{I(x + w / 2)} {I(b - h)}L{I(x + w)} {I(b - h * 0.5)}" for (x, b, w, h) in roofs), stroke="#9c8f7a", stroke_width=2, opacity="0.5"))
    lit = roofs[len(roofs) // 3]
    W(el("rect", x=lit[0] + 14, y=lit[1] - 16, width=9, height=10, fill="#e8c43a", opacity="0.8"))
    W(el("circle", cx=lit[0] + 18, cy=lit[1] - 11, r=18, fill="url(#井灯)"))
    W(path(smooth([(1030, 740), (1300, 724), (1600, 744), (2030, 726), (2030, 990), (1030, 990)]), fill="url(#田)"))
    # the well in the near field: stone ring, two posts, a little roof, the rope
    wx, wy = 1700, 900
    W(path(wob([(wx - 90, wy + 20), (wx + 110, wy + 12), (wx + 120, wy + 34), (wx - 96, wy + 38)], 3, 30), fill=sh, opacity="0.5", filter="url(#糊小)"))
    W(path(f"M{wx - 64} {wy - 60}L{wx - 64} {wy + 10}A64 16 0 0 0 {wx + 64} {wy + 10}L{wx + 64} {wy - 60}Z", fill="#4a3a2a"))
    W(path("".join(f"M{wx - 64} {wy - 60 + k * 16}A64 16 0 0 0 {wx + 64} {wy - 60 + k * 16}" for k in range(1, 5)), stroke="#241a12", stroke_width=3, fill="none", opacity="0.7"))
    W(el("ellipse", cx=wx, cy=wy - 60, rx=64, ry=16, fill="#120c08"))
    W(path(f"M{wx - 64} {wy - 60}A64 16 0 0 1 {wx + 64} {wy - 60}", stroke="#9c8f7a", stroke_width=3, fill="none", opacity="0.7"))
    W(path(f"M{wx - 54} {wy - 60}V{wy - 150}M{wx + 54} {wy - 60}V{wy - 150}", stroke="#2a2018", stroke_width=8))
    W(path(poly([(wx - 84, wy - 140), (wx, wy - 190), (wx + 84, wy - 140), (wx + 74, wy - 134), (wx, wy - 176), (wx - 74, wy - 134)]), fill="#2a2018"))
    W(path(f"M{wx} {wy - 190}L{wx + 84} {wy - 140}", stroke="#c8bba0", stroke_width=3, opacity="0.5"))
    W(path(f"M{wx - 54} {wy - 124}H{wx + 54}M{wx + 6} {wy - 124}V{wy - 78}", stroke="#6b6a66", stroke_width=3))
    # bare trees and their wet trunks
    for (x, y, L, dep) in ((1160, 990, 120, 6), (1930, 990, 150, 6), (1420, 760, 40, 4)):
        br = []
        bare_tree(x, y, -math.pi / 2 + R.uniform(-0.1, 0.1), L, dep, br)
        for k in range(1, dep + 1):
            W(path("".join(d for (dd, d) in br if dd == k), stroke="#1e160f", stroke_width=max(1, k * 2 - 1), fill="none", stroke_linecap="round"))
    puddles = "".join(f"M{x - w} {y}a{w} {R.randint(3, 6)} 0 1 0 {2 * w} 0a{w} 5 0 1 0 {-2 * w} 0Z" for _ in range(9)
                      for x, y, w in [(R.randint(1080, 1980), R.randint(800, 975), R.randint(30, 90))])
    W(path(puddles, fill="#9c8f7a", opacity="0.35"))
    W('</g>')

    W('<g id="雨">')
    for (n, L, wdt, col, op) in ((220, 40, 1.5, "#9c8f7a", 0.4), (90, 90, 2, "#c8bba0", 0.35)):
        d = "".join(f"M{x} {y}l{-L // 5} {L}" for _ in range(n) for x, y in [(R.randint(SX0, SX1 + 40), R.randint(SY0 - 20, SY1 - L))])
        W(path(d, stroke=col, stroke_width=wdt, opacity=f"{op}", stroke_linecap="round"))
    trails, heads = "", []
    for _ in range(34):
        x, y = R.randint(GX0 + 10, GX1 - 10), R.randint(SY0, 820)
        L = R.randint(60, 200)
        pts = [(x, y)]
        for k in range(5):
            pts.append((pts[-1][0] + R.randint(-6, 6), pts[-1][1] + L / 5))
        trails += smooth(pts, closed=False)
        heads.append(pts[-1])
    W(path(trails, stroke="#120c08", stroke_width=5, fill="none", opacity="0.35", stroke_linecap="round", transform="translate(2 2)"))
    W(path(trails, stroke="#d8c49a", stroke_width=3, fill="none", opacity="0.35", stroke_linecap="round"))
    W(path("".join(f"M{I(x)} {I(y - 8)}C{I(x + 7)} {I(y)} {I(x + 6)} {I(y + 8)} {I(x)} {I(y + 8)}C{I(x - 6)} {I(y + 8)} {I(x - 7)} {I(y)} {I(x)} {I(y - 8)}Z" for x, y in heads),
           fill="#d8c49a", opacity="0.55"))
    W(path("".join(f"M{I(x - 2)} {I(y + 1)}a2 2 0 1 0 0.1 0Z" for x, y in heads), fill="#fff4d8", opacity="0.8"))
    beads = "".join(f"M{x} {y}a{r} {r} 0 1 0 0.1 0Z" for _ in range(120) for x, y, r in [(R.randint(GX0, GX1), R.randint(SY0, 966), R.choice([2, 3, 3, 4]))])
    W(path(beads, fill="#d8c49a", opacity="0.4"))
    W('</g>')

    W('<g id="背景">')
    wall = wall_and_reveal(P, W)
    # water has run down the paper under both corners of the window
    stains = "".join(smooth([(x0, 1040), (x0 + 30, 1040), (x0 + 40 + R.randint(-10, 10), 1080), (x0 + 26, 1110), (x0 + 4, 1108), (x0 - 10, 1070)])
                     for x0 in (1000, 1140, 2120, 2200))
    W(path(stains, fill="#000", opacity="0.6", filter="url(#水渍)"))
    W(path(smooth([(1060, 1040), (1900, 1040), (1880, 1076), (1090, 1078)]), fill=sh, opacity="0.25", filter="url(#糊中)"))
    dado(P, W)
    reveal(P, W)
    glass(P, W)
    frame(P, W)
    sill(P, W, light=0.35)
    jx, jy = jar(P, W)
    # a withered sprig in the jar, its flowers gone brown
    W(path(f"M{jx - 4} {jy - 20}Q{jx - 18} {jy - 90} {jx - 40} {jy - 120}M{jx + 2} {jy - 20}Q{jx + 10} {jy - 80} {jx + 2} {jy - 110}", stroke="#4a3a2a", stroke_width=3, fill="none"))
    W(path(f"M{jx - 40} {jy - 120}q-10 6 -6 18M{jx + 2} {jy - 110}q10 4 12 16", stroke="#6a5842", stroke_width=5, fill="none", stroke_linecap="round"))
    rod(P, W)
    curtain(P, W, "L")
    curtain(P, W, "R")
    # the chain across both casements, sagging, hung from a hook in each curtain-side wall, with a padlock on the latch
    ch = sag((960, 560), (2200, 600), 110, 60)
    W(path(smooth(ch, closed=False), stroke=sh, stroke_width=16, fill="none", opacity="0.5", filter="url(#糊小)", transform="translate(-8 16)"))
    faces, edges, glint = "", "", ""
    for i in range(len(ch) - 1):
        (x0, y0), (x1, y1) = ch[i], ch[i + 1]
        a = math.degrees(math.atan2(y1 - y0, x1 - x0))
        cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
        if i % 2 == 0:
            faces += f'<ellipse cx="{I(cx)}" cy="{I(cy)}" rx="15" ry="8" transform="rotate({I(a)} {I(cx)} {I(cy)})"/>'
            glint += f"M{I(cx - 6)} {I(cy - 6)}l10 0"
        else:
            edges += f"M{I(x0 - (x1 - x0) * 0.3)} {I(y0 - (y1 - y0) * 0.3)}L{I(x1 + (x1 - x0) * 0.3)} {I(y1 + (y1 - y0) * 0.3)}"
    W(f'<g fill="none" stroke="url(#链)" stroke-width="6">{faces}</g>')
    W(path(edges, stroke="#4a4a46", stroke_width=7, stroke_linecap="round"))
    W(path(edges, stroke="#a8a6a0", stroke_width=2, opacity="0.6", stroke_linecap="round", transform="translate(0 -2)"))
    W(path(glint, stroke=rim, stroke_width=2, opacity="0.7"))
    for hx, hy in ((960, 560), (2200, 600)):
        W(el("circle", cx=hx, cy=hy, r=10, fill="#2a2826"))
        W(path(f"M{hx - 6} {hy - 6}a8 8 0 0 1 12 2", stroke=rim, stroke_width=2, fill="none", opacity="0.6"))
    px, py = 1500, 700
    W(path(wob([(px - 36, py + 10), (px + 40, py + 10), (px + 44, py + 90), (px - 30, py + 92)], 2, 20), fill=sh, opacity="0.55", filter="url(#糊小)", transform="translate(-10 14)"))
    W(path(f"M{px - 20} {py + 10}V{py - 14}A20 22 0 0 1 {px + 20} {py - 14}V{py + 10}", stroke="#6b6a66", stroke_width=9, fill="none"))
    W(path(f"M{px - 20} {py - 10}A20 22 0 0 1 {px + 16} {py - 26}", stroke=rim, stroke_width=2, fill="none", opacity="0.6"))
    W(path(rrect(px - 34, py + 6, px + 34, py + 80, 10), fill="url(#链)"))
    W(path(rrect(px - 34, py + 6, px + 34, py + 80, 10), fill="#000", opacity="0.4", filter="url(#漆面)"))
    W(path(f"M{px} {py + 32}a7 7 0 1 0 0.1 0ZM{px - 3} {py + 38}h6l3 18h-12Z", fill="#120c08"))
    W(path(f"M{px - 30} {py + 10}H{px + 30}V{py + 74}", stroke=rim, stroke_width=2, fill="none", opacity="0.55"))
    # an evidence tag hanging from the chain, paper with a cord, ink strokes and a wax seal
    tx, ty = 1780, 690
    W(path(f"M{tx} {ty - 62}Q{tx + 6} {ty - 30} {tx + 4} {ty}", stroke="#9c8f7a", stroke_width=2, fill="none"))
    tag = [(tx - 40, ty + 8), (tx - 20, ty - 8), (tx + 30, ty - 4), (tx + 46, ty + 120), (tx - 30, ty + 126)]
    W(path(poly(tag), fill=sh, opacity="0.5", filter="url(#糊小)", transform="translate(-10 14)"))
    W(path(wob(tag, 2, 30), fill="url(#纸)", transform=f"rotate(-6 {tx} {ty})"))
    W(path(wob(tag, 2, 30), fill="#000", opacity="0.6", filter="url(#纸纹)", transform=f"rotate(-6 {tx} {ty})"))
    W(path(f"M{tx - 18} {ty + 40}c10 -4 24 -2 40 -4M{tx - 20} {ty + 60}c14 2 20 -4 44 -2M{tx - 18} {ty + 80}c8 -2 14 0 26 -2",
           stroke="#1a1510", stroke_width=3, fill="none", opacity="0.7", transform=f"rotate(-6 {tx} {ty})"))
    W(el("circle", cx=tx + 2, cy=ty + 104, r=12, fill="#8a2b1e", transform=f"rotate(-6 {tx} {ty})"))
    W(path(f"M{tx - 4} {ty + 98}a8 8 0 0 1 10 -2", stroke="#d8c49a", stroke_width=2, fill="none", opacity="0.5", transform=f"rotate(-6 {tx} {ty})"))
    W(el("circle", cx=tx + 2, cy=ty + 4, r=4, fill="#120c08", transform=f"rotate(-6 {tx} {ty})"))
    # the cordon tape: one strand from low on the left curtain to high on the right, twisting once
    tp = [(x, y + 10 * math.sin(i * 0.23)) for i, (x, y) in enumerate(sag((820, 900), (2380, 420), 150, 80))]
    top, bot = ribbon(tp, 46, twist=lambda t: 0.25 + 0.75 * abs(math.cos(t * math.pi * 1.2 + 0.3)))
    band = poly(top + bot[::-1])
    W(path(band, fill=sh, opacity="0.5", filter="url(#糊小)", transform="translate(-10 22)"))
    W(path(band, fill="url(#带)"))
    stripes = ""
    k = 0
    while k + 3 < len(tp):
        a, b = k, k + 2
        stripes += poly([top[a], top[b], bot[min(b + 1, len(bot) - 1)], bot[min(a + 1, len(bot) - 1)]])
        k += 4
    W(path(stripes, fill="#1a1510", opacity="0.92"))
    W(path(band, fill="#000", opacity="0.5", filter="url(#带纹)"))
    W(path(poly(top, closed=False)[0:] if False else "M" + "L".join(pt(p) for p in top), stroke="#fff0b0", stroke_width=2, fill="none", opacity="0.55"))
    W(path("M" + "L".join(pt(p) for p in bot), stroke=sh, stroke_width=2, fill="none", opacity="0.6"))
    # the tape is pinned to the wall at each end
    for (x, y) in (tp[0], tp[-1]):
        W(el("circle", cx=I(x), cy=I(y), r=9, fill="#6b6a66"))
        W(el("circle", cx=I(x) + 2, cy=I(y) - 2, r=3, fill=rim))
    lamp(P, W)
    W('</g>')

    W('<g id="灯光">')
    warm_lamp_light(W)
    W('</g>')
    finish(P, W, beam=0.8)


# ============================================================================================
# nights 4 and 5: the wallpaper torn open around the window, the apparatus behind it
TEARS = [  # centre, half sizes: the same holes on both nights
    ("洞甲", 650, 430, 190, 300),
    ("洞乙", 2480, 400, 130, 250),
    ("洞丙", 760, 960, 200, 90),
]


def tear_outline(cx, cy, rx, ry):
    pts = []
    n = 18
    for k in range(n):
        a = 2 * math.pi * k / n
        f = R.uniform(0.62, 1.15)
        pts.append((cx + rx * f * math.cos(a), cy + ry * f * math.sin(a)))
    return subdiv(pts, 22, 13)


def apparatus(P, D, W, metal, cable_hi, lights):
    """Panels, rivets and cables behind the torn paper, and the paper curling back from each hole."""
    sh, rim = P["sh"], P["rim"]
    D(grad("l", "板", [(0, metal[0]), (0.6, metal[1]), (1, metal[2])], x1=1, y1=0, x2=0, y2=1))
    D(texture("金属纹", "0.3 0.008", 2, 61, 3, -1.3, sh))
    D(grad("l", "卷", [(0, "#8a6a60"), (0.5, "#6a4a44"), (1, "#2a1a18")], x1=0, y1=0, x2=0, y2=1))
    outlines = []
    for (cid, cx, cy, rx, ry) in TEARS:
        o = tear_outline(cx, cy, rx, ry)
        outlines.append((cid, cx, cy, rx, ry, o))
        D(f'<clipPath id="{cid}"><path d="{poly(o)}"/></clipPath>')
    for (cid, cx, cy, rx, ry, o) in outlines:
        d = poly(o)
        W(path(d, fill="url(#板)"))
        W(path(d, fill="#000", opacity="0.5", filter="url(#金属纹)"))
        W(f'<g clip-path="url(#{cid})">')
        x0, y0, x1, y1 = cx - rx * 1.2, cy - ry * 1.2, cx + rx * 1.2, cy + ry * 1.2
        seams, lit, rivets = "", "", ""
        y = y0 + R.randint(0, 40)
        while y < y1:
            h = R.randint(110, 170)
            x = x0 + R.randint(-30, 0)
            while x < x1:
                w = R.randint(120, 200)
                seams += f"M{I(x)} {I(y + h)}H{I(x + w)}V{I(y)}"
                lit += f"M{I(x + 4)} {I(y + h - 4)}V{I(y + 4)}H{I(x + w - 4)}"
                for (rx_, ry_) in ((x + 12, y + 12), (x + w - 12, y + 12), (x + 12, y + h - 12), (x + w - 12, y + h - 12)):
                    rivets += f"M{I(rx_)} {I(ry_)}a4 4 0 1 0 0.1 0Z"
                x += w
            y += h
        W(path(seams, stroke=sh, stroke_width=5, fill="none", opacity="0.8"))
        W(path(lit, stroke=rim, stroke_width=2, fill="none", opacity="0.25"))
        W(path(rivets, fill=metal[0], opacity="0.8"))
        # bundles of cable running through the wall, behind the panels' gaps
        cab = "".join(smooth([(cx + off, y0), (cx + off + R.randint(-40, 40), cy - ry * 0.3), (cx + off + R.randint(-50, 50), cy + ry * 0.4), (cx + off + R.randint(-30, 30), y1)], closed=False)
                      for off in [R.randint(-int(rx * 0.7), int(rx * 0.7)) for _ in range(4)])
        W(path(cab, stroke=sh, stroke_width=30, fill="none", opacity="0.6", filter="url(#糊小)", transform="translate(-6 8)"))
        W(path(cab, stroke="#1a1a1e", stroke_width=20, fill="none"))
        W(path(cab, stroke=cable_hi, stroke_width=3, fill="none", opacity="0.5", transform="translate(5 -3)"))
        for (lx_, ly_, col) in lights.get(cid, []):
            W(path(rrect(lx_ - 40, ly_ - 24, lx_ + 40, ly_ + 24, 6), fill="#1a1a1e"))
            W(el("circle", cx=lx_ - 16, cy=ly_, r=7, fill=col))
            W(el("circle", cx=lx_ + 14, cy=ly_, r=7, fill=col, opacity="0.5"))
        # the shadow the paper's edge throws into the hole
        W(path(d, fill="none", stroke=sh, stroke_width=46, opacity="0.75", filter="url(#糊中)"))
        W('</g>')
        W(path(d, fill="none", stroke="#8a6a60", stroke_width=4, opacity="0.7"))
    # curls: lengths of paper rolled back from the torn edge
    rolls_sh, rolls, roll_dark, roll_lit = "", "", "", ""
    for (cid, cx, cy, rx, ry, o) in outlines:
        n = len(o)
        for start in R.sample(range(n), 3):
            seg = [o[(start + k) % n] for k in range(6)]
            top, bot = ribbon(seg, 1, None)
            outer = []
            for k, (x, y) in enumerate(seg):
                dx, dy = x - cx, y - cy
                L = math.hypot(dx, dy) or 1
                h = 34 * math.sin(math.pi * (k + 0.5) / len(seg)) + 6
                outer.append((x + dx / L * h, y + dy / L * h))
            shape = poly(seg + outer[::-1])
            rolls_sh += shape
            rolls += shape
            roll_dark += "M" + "L".join(pt(p) for p in outer)
            roll_lit += "M" + "L".join(pt(((a[0] * 2 + b[0]) / 3, (a[1] * 2 + b[1]) / 3)) for a, b in zip(seg, outer))
    W(path(rolls_sh, fill=sh, opacity="0.6", filter="url(#糊小)", transform="translate(-8 12)"))
    W(path(rolls, fill="url(#卷)"))
    W(path(rolls, fill="#000", opacity="0.5", filter="url(#布)"))
    W(path(roll_dark, stroke=sh, stroke_width=4, fill="none", opacity="0.6"))
    W(path(roll_lit, stroke="#a88a80", stroke_width=3, fill="none", opacity="0.45"))
    return outlines


def hanging_cables(W, sh, hi):
    """Cables come out of the holes and droop along the wall to the window."""
    c = [smooth([(740, 620), (820, 820), (900, 860), (1000, 760)], closed=False),
         smooth([(600, 700), (640, 880), (700, 940)], closed=False),
         smooth([(2380, 520), (2300, 700), (2200, 760), (2140, 700)], closed=False),
         smooth([(900, 1000), (1000, 1100), (1030, 1104)], closed=False)]
    d = "".join(c)
    W(path(d, stroke=sh, stroke_width=26, fill="none", opacity="0.55", filter="url(#糊小)", transform="translate(-10 16)"))
    W(path(d, stroke="#1a1a1e", stroke_width=18, fill="none", stroke_linecap="round"))
    W(path(d, stroke=hi, stroke_width=3, fill="none", opacity="0.5", transform="translate(4 -4)"))


def night4(P, D, W):
    sh, rim = P["sh"], P["rim"]
    D(grad("l", "天", [(0, "#04060a"), (0.6, "#0a1218"), (1, "#10252c")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "屏光", [(0, "#7fd8e8", 0.35), (0.4, "#7fd8e8", 0.1), (1, "#7fd8e8", 0)], cx=1540, cy=560, r=600, gradientUnits="userSpaceOnUse"))
    D(grad("r", "警光", [(0, "#ff3a2a", 0.55), (0.3, "#ff6a4a", 0.22), (1, "#ff3a2a", 0)], cx=0.5, cy=0.5, r=0.5))
    D(grad("r", "警底", [(0, "#ff3a2a", 0.34), (0.22, "#ff6a4a", 0.12), (0.5, "#ff3a2a", 0)], cx=0.5, cy=1, r=1))

    W('<g id="窗外">')
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#天)"))
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#屏光)"))
    # a drawn moon: rings and a scanned disc where the moon should be
    mx, my = 1760, 300
    W(el("circle", cx=mx, cy=my, r=70, fill="#7fd8e8", opacity="0.18", filter="url(#糊中)"))
    W(path("".join(f"M{mx - I(math.sqrt(max(0, 56 * 56 - (y - my) ** 2)))} {y}h{2 * I(math.sqrt(max(0, 56 * 56 - (y - my) ** 2)))}" for y in range(my - 54, my + 56, 6)),
           stroke="#7fd8e8", stroke_width=3, opacity="0.7"))
    W(path(f"M{mx - 90} {my}a90 90 0 1 0 180 0a90 90 0 1 0 -180 0M{mx - 124} {my}a124 124 0 1 0 248 0a124 124 0 1 0 -248 0", stroke="#7fd8e8", stroke_width=2, fill="none", opacity="0.25"))
    # the land is a wire grid running off to a horizon
    hz, vx = 700, 1520
    lines = "".join(f"M{vx + (x - vx) * 0.06:.0f} {hz}L{x} 990" for x in range(-400, 3400, 120))
    y = hz + 6
    step = 6
    while y < 990:
        lines += f"M{SX0} {I(y)}H{SX1}"
        step *= 1.35
        y += step
    W(path(lines, stroke="#7fd8e8", stroke_width=2, opacity="0.3"))
    ridge = subdiv([(1030, 690), (1160, 640), (1300, 676), (1460, 610), (1620, 670), (1800, 630), (2030, 680)], 40, 8, closed=False)
    W(path(poly(ridge + [(2030, hz), (1030, hz)]), fill="#0a1218"))
    W(path("M" + "L".join(pt(p) for p in ridge), stroke="#7fd8e8", stroke_width=2, fill="none", opacity="0.5"))
    W(path(f"M{SX0} {hz}H{SX1}", stroke="#7fd8e8", stroke_width=3, opacity="0.5", filter="url(#糊微)"))
    W('</g>')

    W('<g id="回路光">')
    W(path("".join(f"M{SX0} {y}H{SX1}" for y in range(SY0, SY1, 8)), stroke="#7fd8e8", stroke_width=2, opacity="0.07"))
    # a waveform trace across the lower panes, and two glitched bands
    wave = [(x, 860 + 30 * math.sin(x / 40) * math.sin(x / 230)) for x in range(SX0, SX1 + 1, 12)]
    W(path("M" + "L".join(pt(p) for p in wave), stroke="#7fd8e8", stroke_width=8, fill="none", opacity="0.25", filter="url(#糊小)"))
    W(path("M" + "L".join(pt(p) for p in wave), stroke="#c8f0ff", stroke_width=2, fill="none", opacity="0.7"))
    for (y, h, dx) in ((420, 18, 40), (560, 10, -30)):
        W(el("rect", x=SX0 + dx, y=y, width=SX1 - SX0, height=h, fill="#7fd8e8", opacity="0.1"))
    W('</g>')

    W('<g id="背景">')
    wall_and_reveal(P, W)
    dado(P, W)
    apparatus(P, D, W, ("#3a4450", "#2a2e36", "#14161c"), "#b86a38",
              {"洞甲": [(640, 300, "#ff3a2a"), (700, 560, "#7fd8e8")], "洞乙": [(2470, 420, "#ff3a2a")]})
    # the alarm lamp on the left panel, a red dome in a cage
    ax, ay = 600, 640
    W(el("circle", cx=ax, cy=ay + 6, r=44, fill=sh, opacity="0.6", filter="url(#糊小)"))
    W(path(f"M{ax - 40} {ay + 20}A40 44 0 0 1 {ax + 40} {ay + 20}Z", fill="#ff3a2a"))
    W(path(f"M{ax - 30} {ay + 6}A30 30 0 0 1 {ax + 10} {ay - 20}", stroke="#ffd0c0", stroke_width=4, fill="none", opacity="0.7"))
    W(path(f"M{ax - 40} {ay + 20}A40 44 0 0 1 {ax + 40} {ay + 20}M{ax} {ay - 24}V{ay + 20}M{ax - 28} {ay - 12}Q{ax - 20} {ay + 4} {ax - 22} {ay + 20}M{ax + 28} {ay - 12}Q{ax + 20} {ay + 4} {ax + 22} {ay + 20}",
           stroke="#1a1a1e", stroke_width=4, fill="none"))
    W(path(rrect(ax - 52, ay + 18, ax + 52, ay + 36, 4), fill="#2a2e36"))
    hanging_cables(W, sh, "#b86a3a")
    reveal(P, W)
    glass(P, W)
    frame(P, W)
    sill(P, W, light=0.4)
    jx, jy = jar(P, W)
    W(path(f"M{jx} {jy - 70}C{jx + 10} {jy - 120} {jx + 80} {jy - 40} {jx + 120} {jy - 10}", stroke="#1a1a1e", stroke_width=8, fill="none"))
    W(path(f"M{jx + 2} {jy - 72}C{jx + 12} {jy - 118} {jx + 80} {jy - 44} {jx + 118} {jy - 14}", stroke="#b86a3a", stroke_width=2, fill="none", opacity="0.6"))
    rod(P, W)
    curtain(P, W, "L")
    curtain(P, W, "R")
    lamp(P, W)
    W('</g>')

    W('<g id="灯光">')
    W(el("circle", cx=ax, cy=ay, r=260, fill="url(#警光)"))
    W(el("rect", x=0, y=700, width=1100, height=740, fill="url(#警底)"))
    W(el("rect", x=1800, y=760, width=760, height=680, fill="url(#警底)"))
    W(path("M0 1113H900", stroke="#ff6a4a", stroke_width=3, opacity="0.35"))
    W(path(f"M{LX - 156} 1108A156 24 0 0 0 {LX + 156} 1108", stroke="#ff6a4a", stroke_width=4, fill="none", opacity="0.6"))
    W(path(smooth([(860, 1230), (1160, 1230), (1100, 900), (900, 900)]), fill="#ff3a2a", opacity="0.1", filter="url(#糊大)"))
    W('</g>')
    finish(P, W, beam=0.7)


# ============================================================================================
# night 5, 潮: dawn over the sea; the apparatus overgrown, pale flowers glowing, everything wet
def flowers(W, spots, glow):
    for (x, y, s) in spots:
        W(el("circle", cx=I(x), cy=I(y), r=I(s * 3.2), fill=f"url(#{glow})"))
    petals = ""
    for (x, y, s) in spots:
        for k in range(5):
            a = 2 * math.pi * k / 5 + x
            px, py = x + math.cos(a) * s, y + math.sin(a) * s * 0.8
            petals += f"M{I(x)} {I(y)}Q{I(px + math.cos(a + 1.2) * s * 0.6)} {I(py + math.sin(a + 1.2) * s * 0.6)} {I(x + math.cos(a) * s * 1.6)} {I(y + math.sin(a) * s * 1.3)}Q{I(px + math.cos(a - 1.2) * s * 0.6)} {I(py + math.sin(a - 1.2) * s * 0.6)} {I(x)} {I(y)}Z"
    W(path(petals, fill="#8fd3ff", opacity="0.9"))
    W(path("".join(f"M{I(x)} {I(y)}a{max(2, I(s * 0.3))} {max(2, I(s * 0.3))} 0 1 0 0.1 0Z" for (x, y, s) in spots), fill="#eaf8ff"))


def night5(P, D, W):
    sh, rim = P["sh"], P["rim"]
    D(grad("l", "天", [(0, "#26324a"), (0.35, "#6a6a84"), (0.7, "#f0b89a"), (1, "#ffd9b0")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "晓", [(0, "#ffd9b0", 0.8), (0.3, "#f0b89a", 0.35), (1, "#f0b89a", 0)], cx=1640, cy=740, r=520, gradientUnits="userSpaceOnUse"))
    D(grad("l", "海", [(0, "#8a8aa0"), (0.25, "#4a5a7a"), (1, "#1c2640")], x1=0, y1=0, x2=0, y2=1))
    D(grad("r", "花光", [(0, "#c8f0ff", 0.6), (0.4, "#8fd3ff", 0.25), (1, "#8fd3ff", 0)], cx=0.5, cy=0.5, r=0.5))
    D(grad("l", "藤叶", [(0, "#5f8a60"), (1, "#2a4a36")], x1=0, y1=0, x2=1, y2=1))
    D(grad("l", "水面", [(0, "#ffd9b0", 0.5), (1, "#a8c8d8", 0.1)], x1=0, y1=0, x2=1, y2=0))

    W('<g id="窗外">')
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#天)"))
    W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#晓)"))
    for (y, x0, x1, h, op) in ((300, 1030, 1600, 26, 0.55), (420, 1400, 2030, 22, 0.5), (560, 1100, 1700, 16, 0.45), (640, 1600, 2030, 12, 0.4)):
        top = [(x0 + (x1 - x0) * t / 8, y - h * math.sin(math.pi * t / 8) * R.uniform(0.6, 1.4)) for t in range(9)]
        bot = [(x1 - (x1 - x0) * t / 8, y + h * 0.5 + R.uniform(-3, 5)) for t in range(9)]
        W(path(smooth(top + bot), fill="#4a5060", opacity=f"{op}", filter="url(#糊小)"))
        W(path(smooth(bot[1:-1], closed=False), stroke="#ffd9b0", stroke_width=4, fill="none", opacity=f"{op + 0.2:.2f}"))
    hz = 760
    head = subdiv([(1030, 700), (1120, 670), (1230, 690), (1330, 730), (1420, hz)], 30, 6, closed=False)
    W(path(poly(head + [(1030, hz)]), fill="#3a4660"))
    W(path(poly(subdiv([(1800, hz), (1900, 726), (1980, 716), (2030, 722)], 30, 4, closed=False) + [(2030, hz)]), fill="#4a5470"))
    W(el("rect", x=SX0, y=hz, width=SX1 - SX0, height=SY1 - hz, fill="url(#海)"))
    glit = "".join(f"M{1640 - w // 2 + R.randint(-30, 30)} {y}h{w}" for y in range(hz + 4, 990, 7) for w in [I(R.uniform(30, 300) * (1 - (y - hz) / 300))] if w > 4)
    W(path(glit, stroke="#ffd9b0", stroke_width=3, opacity="0.55", stroke_linecap="round"))
    W(path(f"M{SX0} {hz}H{SX1}", stroke="#ffd9b0", stroke_width=3, opacity="0.7", filter="url(#糊微)"))
    waves = "".join(f"M{x} {y}q{w // 4} -5 {w // 2} 0t{w // 2} 0" for _ in range(24) for x, y, w in [(R.randint(1030, 1980), R.randint(800, 980), R.randint(40, 110))])
    W(path(waves, stroke="#a8c8d8", stroke_width=2, fill="none", opacity="0.35"))
    W('</g>')

    W('<g id="晨光">')
    W(path(smooth([(GX0, 700), (1500, 640), (GX1, 700), (GX1, 966), (GX0, 966)]), fill="#ffd9b0", opacity="0.14", filter="url(#糊大)"))
    beads = "".join(f"M{x} {y}a{r} {r} 0 1 0 0.1 0Z" for _ in range(150) for x, y, r in [(R.randint(GX0, GX1), R.randint(SY0, 966), R.choice([2, 2, 3, 4]))])
    W(path(beads, fill="#ffe8d0", opacity="0.4"))
    runs = "".join(f"M{x} {y}q{R.randint(-4, 4)} {L // 2} {R.randint(-3, 3)} {L}" for _ in range(12) for x, y, L in [(R.randint(GX0 + 20, GX1 - 20), R.randint(500, 820), R.randint(60, 160))])
    W(path(runs, stroke="#ffe8d0", stroke_width=3, fill="none", opacity="0.4", stroke_linecap="round"))
    W('</g>')

    W('<g id="背景">')
    wall_and_reveal(P, W)
    dado(P, W)
    outlines = apparatus(P, D, W, ("#6a7080", "#4a5060", "#262a3a"), "#a8c8d8", {})
    hanging_cables(W, sh, "#a8c8d8")
    # water runs from the holes down the paper
    wet = "".join(smooth([(cx + dx, cy + ry * 0.8), (cx + dx + R.randint(-6, 6), cy + ry + 120), (cx + dx + R.randint(-8, 8), cy + ry + R.randint(200, 360))], closed=False)
                  for (cid, cx, cy, rx, ry, o) in outlines[:2] for dx in (-60, -10, 40))
    W(path(wet, stroke=sh, stroke_width=10, fill="none", opacity="0.4", filter="url(#糊微)"))
    W(path(wet, stroke="#a8c8d8", stroke_width=2, fill="none", opacity="0.4", transform="translate(3 0)"))
    reveal(P, W)
    glass(P, W)
    frame(P, W)
    sill(P, W, light=0.8)
    # a film of water on the sill holding the window's reflection
    W(path(smooth([(1040, 1046), (1600, 1042), (2140, 1046), (2180, 1058), (1600, 1062), (1030, 1060)]), fill="url(#水面)", opacity="0.7"))
    W(path("M1060 1050H1990", stroke="#ffd9b0", stroke_width=2, opacity="0.5"))
    drips = "".join(f"M{x} 1094q-3 {L // 2} 0 {L}" for x, L in ((1180, 40), (1460, 60), (1720, 30), (2010, 50)))
    W(path(drips, stroke="#a8c8d8", stroke_width=3, fill="none", opacity="0.5", stroke_linecap="round"))
    jx, jy = jar(P, W, liquid="#8fd3ff")
    rod(P, W)
    leaves = []
    spots = [(jx - 30, jy - 140, 9), (jx + 20, jy - 160, 10), (jx - 4, jy - 118, 7)]
    vine(W, [(jx, jy - 20), (jx - 14, jy - 90), (jx - 30, jy - 140)], leaves, "#2a4a36", ["#3f6a4a"], size=(16, 24), every=30)
    vine(W, [(980, 1100), (1010, 900), (1020, 700), (1034, 480), (1030, 260), (1080, 120), (1400, 112), (1700, 120)], leaves, "#2a4a36", ["#3f6a4a", "#5f8a60", "#2a4a36"], size=(24, 40), every=34)
    vine(W, [(2160, 1100), (2060, 1010), (2050, 800), (2046, 600), (2030, 400)], leaves, "#2a4a36", ["#3f6a4a", "#5f8a60"], size=(24, 40), every=36)
    for (cid, cx, cy, rx, ry, o) in outlines:
        vine(W, [(cx - rx * 0.3, cy + ry * 0.2), (cx, cy - ry * 0.2), (cx + rx * 0.4, cy - ry * 0.6), (cx + rx * 0.1, cy - ry * 1.1)], leaves, "#2a4a36", ["#3f6a4a", "#5f8a60"], size=(24, 40), every=30)
        spots += [(cx + R.randint(-int(rx * 0.6), int(rx * 0.6)), cy + R.randint(-int(ry * 0.8), int(ry * 0.5)), R.randint(9, 13)) for _ in range(4)]
    vine(W, [(740, 620), (820, 820), (900, 860), (1000, 760)], leaves, "#2a4a36", ["#3f6a4a", "#5f8a60"], size=(20, 32), every=30)
    spots += [(1030, 300, 12), (1060, 140, 11), (1300, 120, 10), (2044, 640, 12), (2052, 860, 11), (880, 850, 10), (1000, 760, 12)]
    draw_leaves(W, leaves, "#a8c8d8", sh)
    curtain(P, W, "L")
    curtain(P, W, "R")
    leaves = []
    vine(W, [(1150, 40), (1120, 260), (1090, 520), (1080, 700), (1120, 900), (1140, 1200)], leaves, "#2a4a36", ["#3f6a4a", "#5f8a60"], size=(22, 38), every=40)
    vine(W, [(2080, 40), (2110, 300), (2130, 690), (2080, 1000), (2100, 1200)], leaves, "#2a4a36", ["#3f6a4a", "#5f8a60"], size=(22, 38), every=42)
    vine(W, [(260, 1290), (200, 1180), (120, 1060), (60, 930)], leaves, "#2a4a36", ["#3f6a4a", "#5f8a60"], size=(20, 32), every=34)
    spots += [(1100, 480, 12), (1124, 880, 11), (2126, 600, 13), (2090, 980, 11), (120, 1060, 11), (66, 940, 10)]
    lamp(P, W)
    draw_leaves(W, leaves, "#a8c8d8", sh)
    W('</g>')

    W('<g id="灯光">')
    flowers(W, spots, "花光")
    W(path(smooth([(1060, 980), (1990, 980), (2200, 1440), (700, 1440)]), fill="#f0b89a", opacity="0.08", filter="url(#糊大)"))
    W('</g>')
    finish(P, W, beam=1.6)


if __name__ == "__main__":
    target = sys.argv[1] if len(sys.argv) > 1 else "."
    for n in [int(a) for a in sys.argv[2:]] or [2, 3, 4, 5]:
        text = build(n)
        name = os.path.join(target, f"loading{n}.svg")
        open(name, "w", encoding="utf-8").write(text)
        nf = text.count('filter="url(')
        print(f"{name}: {len(text.encode('utf-8'))} bytes, {nf} filtered shapes")
