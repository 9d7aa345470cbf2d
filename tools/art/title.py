#!/usr/bin/env python3
"""Generates the title picture sheet (2560x1440): python3 tools/art/title.py content/art/start/title.svg"""
import math
import random
import sys

import pen
from pen import I, pt, smooth, subdiv, wob, rect_pts, rrect, poly, el, path

R = random.Random(27)
pen.R = R
OUT = sys.argv[1] if len(sys.argv) > 1 else "title.svg"


out = []
W = out.append

# --------------------------------------------------------------------------------------------
# geometry
VP = (700, 640)          # viewer stands left of the window, eye at the lower casement
OPEN = (1040, 60, 2140, 1040)   # opening in the wall plane
FR = (1016, 101, 2039, 1012)    # window frame outline, set back in the reveal
GX0, GX1 = 1060, 1995           # glass area inside the frame
TY0, TY1 = 145, 330             # transom
BAR1 = 358
CY0, CY1 = 358, 968              # casements
LC = (1060, 1526)
RC = (1529, 1995)
CF = 26                          # casement frame width

panes = {}
# transom panes
panes["T0"] = (GX0, TY0, 1364, TY1)
panes["T1"] = (1376, TY0, 1679, TY1)
panes["T2"] = (1691, TY0, GX1, TY1)
for name, (cx0, cx1) in (("L", LC), ("R", RC)):
    gx0, gx1 = cx0 + CF, cx1 - CF
    gy0, gy1 = CY0 + CF, CY1 - CF
    mx = (gx0 + gx1) // 2
    my = (gy0 + gy1) // 2
    panes[name + "00"] = (gx0, gy0, mx - 5, my - 5)
    panes[name + "01"] = (mx + 5, gy0, gx1, my - 5)
    panes[name + "10"] = (gx0, my + 5, mx - 5, gy1)
    panes[name + "11"] = (mx + 5, my + 5, gx1, gy1)

# --------------------------------------------------------------------------------------------
defs = []
D = defs.append

D('<filter id="粒亮" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.78" numOctaves="2" seed="41" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.2"/></feComponentTransfer><feFlood flood-color="#dce8ff"/><feComposite in2="a" operator="in"/></filter>')
D('<filter id="粒暗" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.58" numOctaves="2" seed="53" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.0"/></feComponentTransfer><feFlood flood-color="#02050c"/><feComposite in2="a" operator="in"/></filter>')
D('<filter id="墙斑" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.0028 0.005" numOctaves="4" seed="17" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.4" intercept="-1.3"/></feComponentTransfer><feFlood flood-color="#040812"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
D('<filter id="漆面" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.025 0.04" numOctaves="3" seed="14" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.5" intercept="-1.5"/></feComponentTransfer><feFlood flood-color="#060810"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
D('<filter id="漆木" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.004 0.06" numOctaves="3" seed="12" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.8"/></feComponentTransfer><feFlood flood-color="#060810"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
D('<filter id="布" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.05 0.012" numOctaves="3" seed="29" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.1"/></feComponentTransfer><feFlood flood-color="#050914"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
D('<filter id="暖布" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.012 0.16" numOctaves="3" seed="31" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.2"/></feComponentTransfer><feFlood flood-color="#7a3f1c"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
D('<filter id="冰花" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.035 0.05" numOctaves="4" seed="8" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4.5" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#e2ecf8"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
D('<filter id="积雪纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.02 0.08" numOctaves="3" seed="44" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.2"/></feComponentTransfer><feFlood flood-color="#5d79a8"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
for name, sd in (("糊大", 26), ("糊中", 11), ("糊小", 4), ("糊微", 2)):
    D(f'<filter id="{name}" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="{sd}"/></filter>')

D('<linearGradient id="墙" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0c1526"/><stop offset="0.55" stop-color="#1a2942"/><stop offset="1" stop-color="#142038"/></linearGradient>')
D('<linearGradient id="护板" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#14203a"/><stop offset="1" stop-color="#080e1c"/></linearGradient>')
D('<linearGradient id="天" x1="0" y1="0" x2="0" y2="1" gradientUnits="userSpaceOnUse" x1_="0"><stop offset="0" stop-color="#050b1c"/><stop offset="0.6" stop-color="#1a2c4f"/><stop offset="1" stop-color="#3a5278"/></linearGradient>'.replace(' x1_="0"', ''))
D('<radialGradient id="月晕" cx="1812" cy="232" r="520" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#e4edf9" stop-opacity="0.8"/><stop offset="0.12" stop-color="#a9c3ea" stop-opacity="0.42"/><stop offset="0.45" stop-color="#5d79a8" stop-opacity="0.14"/><stop offset="1" stop-color="#3a5278" stop-opacity="0"/></radialGradient>')
D('<radialGradient id="月面" cx="0.42" cy="0.4" r="0.6"><stop offset="0" stop-color="#ffffff"/><stop offset="0.7" stop-color="#e8eef8"/><stop offset="1" stop-color="#c3d2ea"/></radialGradient>')
D('<linearGradient id="远山" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2c4f"/><stop offset="1" stop-color="#22365a"/></linearGradient>')
D('<linearGradient id="雾气" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a5278" stop-opacity="0"/><stop offset="1" stop-color="#5d79a8" stop-opacity="0.4"/></linearGradient>')
D('<linearGradient id="雪坡" x1="0" y1="0" x2="1" y2="0.3"><stop offset="0" stop-color="#52688e"/><stop offset="0.6" stop-color="#7d95bb"/><stop offset="1" stop-color="#a9c3ea"/></linearGradient>')
D('<linearGradient id="雪原" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6f88b0"/><stop offset="1" stop-color="#a4b9da"/></linearGradient>')
D('<linearGradient id="窗台雪" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#aebfdc"/><stop offset="0.7" stop-color="#d3e0f2"/><stop offset="1" stop-color="#dfe9f6"/></linearGradient>')
D('<radialGradient id="雪片" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#f2f7ff" stop-opacity="0.95"/><stop offset="0.5" stop-color="#dfe9f6" stop-opacity="0.45"/><stop offset="1" stop-color="#dfe9f6" stop-opacity="0"/></radialGradient>')
D('<radialGradient id="霜渐" cx="0.5" cy="0.3" r="0.85"><stop offset="0.46" stop-color="#fff" stop-opacity="0"/><stop offset="0.75" stop-color="#fff" stop-opacity="0.55"/><stop offset="1" stop-color="#fff" stop-opacity="1"/></radialGradient>')
D('<radialGradient id="霜轻" cx="0.5" cy="0.5" r="0.75"><stop offset="0.55" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff" stop-opacity="0.8"/></radialGradient>')
D('<linearGradient id="霜底" x1="0" y1="0" x2="0" y2="1"><stop offset="0.5" stop-color="#dfe9f6" stop-opacity="0"/><stop offset="1" stop-color="#dfe9f6" stop-opacity="0.5"/></linearGradient>')
D('<linearGradient id="玻光" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.10"/><stop offset="0.45" stop-color="#a9c3ea" stop-opacity="0"/><stop offset="0.6" stop-color="#a9c3ea" stop-opacity="0.06"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></linearGradient>')
D('<linearGradient id="窗框" x1="1" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2c3a55"/><stop offset="0.5" stop-color="#1b2639"/><stop offset="1" stop-color="#101826"/></linearGradient>')
D('<linearGradient id="顶面" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#080d18"/><stop offset="1" stop-color="#121b2c"/></linearGradient>')
D('<linearGradient id="侧面" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#0f1726"/><stop offset="1" stop-color="#1c2a44"/></linearGradient>')
D('<linearGradient id="台面" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#1d283d"/><stop offset="0.6" stop-color="#2e3e5c"/><stop offset="1" stop-color="#3c5074"/></linearGradient>')
D('<linearGradient id="台前" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2438"/><stop offset="1" stop-color="#0a0f1a"/></linearGradient>')
D('<linearGradient id="月斑" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#c4d7f2" stop-opacity="0.5"/><stop offset="1" stop-color="#9db8e0" stop-opacity="0.12"/></linearGradient>')
D('<linearGradient id="帘左" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#0b1222"/><stop offset="0.5" stop-color="#1c2b48"/><stop offset="1" stop-color="#36507a"/></linearGradient>')
D('<linearGradient id="帘右" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3c5680"/><stop offset="0.45" stop-color="#1c2b48"/><stop offset="1" stop-color="#0b1222"/></linearGradient>')
D('<linearGradient id="杆" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#56688a"/><stop offset="0.4" stop-color="#1e2636"/><stop offset="1" stop-color="#0a0e16"/></linearGradient>')
D('<linearGradient id="黄铜" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.5" stop-color="#8a6f44"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>')
D('<linearGradient id="黄铜横" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.45" stop-color="#8a6f44"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>')
D('<radialGradient id="灯罩" cx="0.5" cy="0.75" r="0.75"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.45" stop-color="#ffcf85"/><stop offset="0.8" stop-color="#ffb35a"/><stop offset="1" stop-color="#b86a32"/></radialGradient>')
D('<linearGradient id="桌木" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7a4a2e"/><stop offset="0.55" stop-color="#5a3a2c"/><stop offset="1" stop-color="#3a2f36"/></linearGradient>')
D('<linearGradient id="桌前" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#5a3626"/><stop offset="0.6" stop-color="#33262a"/><stop offset="1" stop-color="#1d171c"/></linearGradient>')
D('<radialGradient id="灯晕" cx="150" cy="1000" r="600" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.5"/><stop offset="0.2" stop-color="#ffb35a" stop-opacity="0.32"/><stop offset="0.45" stop-color="#d9823e" stop-opacity="0.14"/><stop offset="0.72" stop-color="#7a3f1c" stop-opacity="0.05"/><stop offset="1" stop-color="#7a3f1c" stop-opacity="0"/></radialGradient>')
D('<radialGradient id="灯芯" cx="150" cy="1030" r="300" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#fff0c8" stop-opacity="0.5"/><stop offset="0.35" stop-color="#ffb35a" stop-opacity="0.25"/><stop offset="0.7" stop-color="#ffb35a" stop-opacity="0.07"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>')
D('<linearGradient id="灯上" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#ffcf85" stop-opacity="0.22"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></linearGradient>')
D('<linearGradient id="暖边" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.8"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></linearGradient>')
D('<radialGradient id="花光" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#8fd3ff" stop-opacity="0.55"/><stop offset="1" stop-color="#8fd3ff" stop-opacity="0"/></radialGradient>')
D('<radialGradient id="窗光" cx="1520" cy="560" r="1000" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.13"/><stop offset="0.5" stop-color="#5d79a8" stop-opacity="0.06"/><stop offset="1" stop-color="#5d79a8" stop-opacity="0"/></radialGradient>')
D('<linearGradient id="光束" x1="1700" y1="300" x2="700" y2="1440" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#b9d0f0" stop-opacity="0.14"/><stop offset="1" stop-color="#b9d0f0" stop-opacity="0"/></linearGradient>')
D('<radialGradient id="暗角" cx="1240" cy="700" r="1640" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02050c" stop-opacity="0"/><stop offset="0.8" stop-color="#02050c" stop-opacity="0.45"/><stop offset="1" stop-color="#02050c" stop-opacity="0.85"/></radialGradient>')
D('<radialGradient id="题暗" cx="520" cy="330" r="640" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#02050c" stop-opacity="0.5"/><stop offset="0.6" stop-color="#02050c" stop-opacity="0.3"/><stop offset="1" stop-color="#02050c" stop-opacity="0"/></radialGradient>')
D('<linearGradient id="底暗" x1="0" y1="1110" x2="0" y2="1440" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#02050c" stop-opacity="0"/><stop offset="0.45" stop-color="#02050c" stop-opacity="0.4"/><stop offset="1" stop-color="#02050c" stop-opacity="0.7"/></linearGradient>')
D('<radialGradient id="裂晕" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dfe9f6" stop-opacity="0.28"/><stop offset="1" stop-color="#dfe9f6" stop-opacity="0"/></radialGradient>')

# wallpaper motif: fine stripe, a climbing stem with leaf pairs, a small frost star between
D('<pattern id="壁纸" width="172" height="216" patternUnits="userSpaceOnUse">'
  '<path d="M0 0V216" stroke="#2a3e60" stroke-width="3" opacity="0.55"/>'
  '<path d="M86 0C72 54 100 108 86 162C80 186 88 204 86 216" stroke="#2a3e60" stroke-width="2" fill="none" opacity="0.5"/>'
  '<path d="M88 52C104 40 120 44 126 56C112 62 98 60 88 52ZM84 140C68 128 52 132 46 144C60 150 74 148 84 140Z" fill="#2c4368" opacity="0.5"/>'
  '<path d="M86 96l6 10 -6 10 -6 -10ZM76 106l10 -5 10 5 -10 5Z" fill="#33507a" opacity="0.45"/>'
  '</pattern>')

# ============================================================================================
# 窗外: the night outside, seen only through the glass
W('<g id="窗外">')
SX0, SY0, SX1, SY1 = 1030, 120, 2030, 990
W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#天)"))
W(el("rect", x=SX0, y=SY0, width=SX1 - SX0, height=SY1 - SY0, fill="url(#月晕)"))
# stars, sparse, away from the moon
for _ in range(46):
    x = R.randint(SX0, SX1)
    y = R.randint(SY0, 560)
    if math.hypot(x - 1812, y - 232) < 260:
        continue
    W(el("circle", cx=x, cy=y, r=R.choice([1, 1, 2]), fill="#dfe9f6", opacity=f"{R.uniform(0.25, 0.7):.2f}"))
# thin clouds, moon-lit along their upper edges
clouds = [(1050, 470, 1500, 22, "#1a2b4a", 0.65), (1380, 300, 2030, 18, "#22365a", 0.55),
          (1600, 250, 2030, 12, "#2a4068", 0.45), (1100, 210, 1560, 14, "#16253f", 0.6)]
for (x0, y, x1, h, col, op) in clouds:
    top = [(x0 + (x1 - x0) * t / 8, y - h * math.sin(math.pi * t / 8) * R.uniform(0.6, 1.4)) for t in range(9)]
    bot = [(x1 - (x1 - x0) * t / 8, y + h * 0.6 + R.uniform(-4, 6)) for t in range(9)]
    W(path(smooth(top + bot), fill=col, opacity=op, filter="url(#糊中)"))
# the moon, with its fuzzy edge
W(el("circle", cx=1812, cy=232, r=64, fill="#a9c3ea", opacity="0.35", filter="url(#糊中)"))
W(el("circle", cx=1812, cy=232, r=46, fill="url(#月面)", filter="url(#糊微)"))
W(path(wob([(1792, 214), (1806, 208), (1812, 222), (1798, 230)], 2, 10), fill="#c3d2ea", opacity="0.5"))
W(path(wob([(1820, 244), (1836, 238), (1842, 252), (1826, 258)], 2, 10), fill="#c3d2ea", opacity="0.4"))
W(path(wob([(1790, 246), (1800, 244), (1802, 254), (1792, 256)], 1, 10), fill="#c3d2ea", opacity="0.35"))
# a wisp crossing the moon's lower half
W(path(smooth([(1700, 262), (1780, 252), (1860, 256), (1960, 246), (1990, 262), (1870, 276), (1760, 278)]),
       fill="#2a4068", opacity="0.55", filter="url(#糊小)"))
W(path(smooth([(1720, 254), (1800, 246), (1900, 248), (1960, 242)], closed=False),
       stroke="#a9c3ea", stroke_width=3, fill="none", opacity="0.35", filter="url(#糊微)"))

# far mountains: a ridge, with moon-lit snow on the right-facing slopes
peaks = [(1030, 600), (1100, 540), (1170, 566), (1250, 488), (1330, 540), (1400, 520), (1470, 452),
         (1560, 530), (1640, 506), (1720, 470), (1800, 540), (1880, 500), (1960, 556), (2030, 530)]
ridge = []
for i, (x, y) in enumerate(peaks):
    ridge.append((x, y))
    if i < len(peaks) - 1:
        nx, ny = peaks[i + 1]
        ridge.append(((x + nx) / 2 + R.uniform(-10, 10), max(y, ny) + R.uniform(30, 56)))
far = ridge + [(2030, 720), (1030, 720)]
W(path(poly(far), fill="url(#远山)"))
lit_caps, shade_caps = [], []
for i in range(2, len(ridge) - 2, 2):
    px, py = ridge[i]
    lvx, lvy = ridge[i - 1]
    rvx, rvy = ridge[i + 1]
    depth = min(lvy, rvy) - py
    if depth < 30:
        continue
    # snow on the moon side, from the summit down the right-hand ridge, ragged underneath
    rt = [(px + (rvx - px) * f, py + (rvy - py) * f) for f in (0.25, 0.5, 0.7)]
    jag = [(rt[-1][0] - 10, rt[-1][1] + depth * 0.2), (px + (rvx - px) * 0.45, py + depth * 0.55),
           (px + (rvx - px) * 0.3, py + depth * 0.4), (px + (rvx - px) * 0.12, py + depth * 0.62), (px, py + depth * 0.45)]
    lit_caps.append(poly([(I(a), I(b)) for a, b in [(px, py)] + rt + jag]))
    lt = [(px + (lvx - px) * f, py + (lvy - py) * f) for f in (0.3, 0.55)]
    ljag = [(lt[-1][0] + 8, lt[-1][1] + depth * 0.15), (px - (px - lvx) * 0.25, py + depth * 0.5), (px, py + depth * 0.45)]
    shade_caps.append(poly([(I(a), I(b)) for a, b in [(px, py)] + lt + ljag]))
W(path("".join(shade_caps), fill="#6f88b0", opacity="0.5", filter="url(#糊微)"))
W(path("".join(lit_caps), fill="#c3d2ea", opacity="0.6", filter="url(#糊微)"))
W(el("rect", x=SX0, y=520, width=SX1 - SX0, height=210, fill="url(#雾气)"))

# middle hills, snow covered
hills = [(1030, 730), (1150, 700), (1290, 716), (1420, 690), (1560, 708), (1700, 684), (1860, 704), (2030, 690)]
hp = subdiv(hills, 50, 4, closed=False) + [(2030, 990), (1030, 990)]
W(path(smooth(hp), fill="url(#雪坡)"))
W(path(smooth(hp), fill="#000", opacity="0.5", filter="url(#积雪纹)"))
# shadowed dips between the hills
for (x0, x1, y) in ((1250, 1360, 740), (1520, 1640, 734), (1800, 1900, 730)):
    W(path(wob([(x0, y), (x1, y - 10), (x1 + 30, y + 10), (x0 + 20, y + 16)], 3, 30), fill="#3a5278", opacity="0.45", filter="url(#糊小)"))

# a far cottage with one warm window
W(path(poly([(1408, 706), (1432, 688), (1456, 706), (1456, 726), (1408, 726)]), fill="#14213a"))
W(path(poly([(1404, 708), (1432, 684), (1460, 708), (1452, 708), (1432, 692), (1412, 708)]), fill="#dfe9f6", opacity="0.8"))
W(el("rect", x=1426, y=710, width=9, height=10, fill="#ffc36e", opacity="0.9"))
W(el("circle", cx=1430, cy=715, r=22, fill="#ffb35a", opacity="0.28", filter="url(#糊小)"))


def pine(x, base, h, w, dark="#0d1a30", lit="#c3d2ea", lit_op=0.6):
    tiers = 4
    s = []
    pts = [(x, base - h)]
    for t in range(tiers):
        yy = base - h + h * (t + 1) / tiers
        ww = w * (0.35 + 0.65 * (t + 1) / tiers)
        pts.insert(0, (x - ww / 2, yy))
        pts.append((x + ww / 2, yy))
        if t < tiers - 1:
            pts.insert(0, (x - ww / 5, yy - 2))
            pts.append((x + ww / 5, yy - 2))
    left = pts[:len(pts) // 2]
    right = pts[len(pts) // 2:]
    outline = [(I(a), I(b)) for a, b in pts]
    s.append(path(poly([(x - 3, base), (x + 3, base), (x + 3, base - 8), (x - 3, base - 8)]), fill=dark))
    s.append(path(poly(outline), fill=dark))
    # snow resting on each tier, brighter on the moon side
    for t in range(tiers):
        yy = base - h + h * (t + 1) / tiers
        ww = w * (0.35 + 0.65 * (t + 1) / tiers)
        top = base - h + h * t / tiers + (4 if t else 0)
        s.append(path(poly([(I(x + 2), I(top + 6)), (I(x + ww / 2), I(yy)), (I(x + ww / 2 - 6), I(yy + 3)),
                            (I(x + ww / 5), I(yy - 4)), (I(x - ww / 6), I(yy - 1)), (I(x - ww / 2 + 4), I(yy + 1)),
                            (I(x - ww / 3), I(yy - 6))]), fill=lit, opacity=f"{lit_op:.2f}"))
    s.append(path(poly([(I(x - w / 2 - 6), base), (I(x + w / 2 + 10), base - 2), (I(x + w / 2 + 20), base + 6),
                        (I(x - w / 2 - 14), base + 7)]), fill="#3a5278", opacity="0.5"))
    return s


for (x, b, h, w) in ((1110, 730, 70, 34), (1136, 734, 54, 28), (1330, 722, 60, 30),
                     (1600, 714, 64, 30), (1622, 716, 48, 24), (1900, 712, 72, 34)):
    for s in pine(x, b, h, w, "#1a2c4f", "#a9c3ea", 0.45):
        W(s)

# near snowfield with wind ripples
near = subdiv([(1030, 800), (1250, 780), (1500, 806), (1760, 786), (2030, 798)], 60, 5, closed=False) + [(2030, 990), (1030, 990)]
W(path(smooth(near), fill="url(#雪原)"))
for _ in range(9):
    y = R.randint(820, 930)
    x0 = R.randint(1030, 1800)
    x1 = x0 + R.randint(160, 380)
    W(path(smooth([(x0, y), ((x0 + x1) / 2, y - R.randint(4, 12)), (x1, y + R.randint(-4, 4))], closed=False),
           stroke="#52688e", stroke_width=R.choice([3, 4, 5]), fill="none", opacity="0.35", stroke_linecap="round"))
    W(path(smooth([(x0 + 10, y - 4), ((x0 + x1) / 2, y - R.randint(10, 16)), (x1 - 10, y - 3)], closed=False),
           stroke="#dfe9f6", stroke_width=2, fill="none", opacity="0.35", stroke_linecap="round"))
# big pines close by, left and right
for (x, b, h, w) in ((1190, 840, 210, 110), (1250, 850, 150, 80), (1870, 832, 240, 120), (1950, 846, 170, 90)):
    for s in pine(x, b, h, w, "#0b1528", "#c3d2ea", 0.7):
        W(s)
# snow heaped on the outer ledge, against the glass
for (x0, x1) in ((1060, 1526), (1529, 1995)):
    pts = [(x0, 990), (x0, 944)]
    n = 9
    for i in range(1, n):
        pts.append((x0 + (x1 - x0) * i / n, 924 + R.randint(-8, 10) + (14 if i in (1, n - 1) else 0)))
    pts += [(x1, 936), (x1, 990)]
    W(path(smooth(pts), fill="url(#窗台雪)"))
    W(path(smooth(pts), fill="#000", opacity="0.45", filter="url(#积雪纹)"))
    W(path(smooth(pts[1:-1], closed=False), stroke="#f2f7ff", stroke_width=3, fill="none", opacity="0.6"))
W('</g>')

# ============================================================================================
# 雪: falling snow, larger than the window so it can drift
W('<g id="雪">')
for _ in range(170):
    x = R.randint(1020, 2060)
    y = R.randint(-260, 990)
    k = R.random()
    if k < 0.62:
        W(el("circle", cx=x, cy=y, r=R.choice([2, 2, 3]), fill="#dfe9f6", opacity=f"{R.uniform(0.35, 0.85):.2f}"))
    elif k < 0.9:
        W(el("circle", cx=x, cy=y, r=R.randint(4, 7), fill="url(#雪片)", opacity=f"{R.uniform(0.5, 0.9):.2f}"))
    else:
        W(el("circle", cx=x, cy=y, r=R.randint(11, 18), fill="url(#雪片)", opacity=f"{R.uniform(0.3, 0.6):.2f}"))
# a few wind-blown streaks
for _ in range(14):
    x = R.randint(1040, 2040)
    y = R.randint(-200, 960)
    W(path(f"M{x} {y}l-{R.randint(8, 14)} {R.randint(16, 26)}", stroke="#dfe9f6", stroke_width=2,
           stroke_linecap="round", opacity=f"{R.uniform(0.25, 0.45):.2f}"))
W('</g>')

# ============================================================================================
# 背景: room wall, reveal, window frame and glass, sill, curtains, lamp
W('<g id="背景">')
ox0, oy0, ox1, oy1 = OPEN
wall = f"M0 0H2560V1440H0Z" + poly([(ox0, oy0), (ox0, oy1), (ox1, oy1), (ox1, oy0)])
W(path(wall, fill="url(#墙)", fill_rule="evenodd"))
W(path(wall, fill="url(#壁纸)", fill_rule="evenodd", opacity="0.6"))
W(path(wall, fill="#000", fill_rule="evenodd", filter="url(#墙斑)", opacity="0.7"))
# a faint paler seam where two paper lengths meet, and a scuff
W(path(wob([(520, 0), (520, 1100)], 2, 90, closed=False), stroke="#2a3e60", stroke_width=2, fill="none", opacity="0.35"))

# dado rail and panels under the window
DY = 1112
W(path(wob([(-20, DY), (2580, DY), (2580, DY + 34), (-20, DY + 34)], 2, 120), fill="#101a2c"))
W(path(wob([(-20, DY + 40), (2580, DY + 40)], 2, 120, closed=False), stroke="#02050c", stroke_width=8, fill="none", opacity="0.55", filter="url(#糊小)"))
W(path(wob([(-20, DY + 2), (2580, DY + 2)], 1, 120, closed=False), stroke="#3b5479", stroke_width=3, fill="none", opacity="0.7"))
W(el("rect", x=-20, y=DY + 34, width=2600, height=1440 - DY - 34, fill="url(#护板)"))
for x0 in range(-120, 2560, 420):
    W(path(rrect(x0 + 40, DY + 84, x0 + 380, 1520, 14), fill="none", stroke="#060a14", stroke_width=6, opacity="0.8"))
    W(path(wob([(x0 + 376, DY + 92), (x0 + 376, 1440)], 1, 80, closed=False), stroke="#2a3c5c", stroke_width=3, fill="none", opacity="0.55"))
    W(path(wob([(x0 + 44, DY + 88), (x0 + 376, DY + 88)], 1, 80, closed=False), stroke="#2a3c5c", stroke_width=3, fill="none", opacity="0.55"))

# reveal: soffit, right jamb and the sill inside it
fx0, fy0, fx1, fy1 = FR
W(path(poly([(ox0, oy0), (ox1, oy0), (fx1, fy0), (ox0, fy0)]), fill="url(#顶面)"))
W(path(poly([(ox1, oy0), (ox1, oy1), (fx1, fy1), (fx1, fy0)]), fill="url(#侧面)"))
W(path(poly([(ox1, oy0), (ox1, oy1), (fx1, fy1), (fx1, fy0)]), fill="#000", opacity="0.35", filter="url(#漆面)"))
W(path(poly([(ox0, fy1), (fx1, fy1), (ox1, oy1), (ox0, oy1)]), fill="url(#台面)"))
# the wall's own edge of the opening catches moonlight on the right, shadow on top
W(path(f"M{ox1 - 2} {oy0 + 4}V{oy1 - 4}", stroke="#a9c3ea", stroke_width=3, opacity="0.45"))
W(path(f"M{ox0} {oy0 + 2}H{ox1}", stroke="#02050c", stroke_width=5, opacity="0.6"))
W(path(f"M{fx1 + 2} {fy0 + 4}L{ox1 - 4} {oy0 + 6}", stroke="#02050c", stroke_width=4, opacity="0.5"))
# soft shadow the frame throws back into the reveal
W(path(poly([(fx1, fy0), (fx1 + 40, fy0 + 20), (fx1 + 40, fy1 - 10), (fx1, fy1)]), fill="#02050c", opacity="0.55", filter="url(#糊中)"))

# glass: sheen, frost and fern frost, per pane
def fern(x, y, ang, length, depth, s):
    if depth == 0 or length < 6:
        return
    pts = [(I(x), I(y))]
    seg = 3 if depth >= 3 else 2
    for i in range(seg):
        a = ang + R.uniform(-0.18, 0.18)
        pts.append((I(pts[-1][0] + math.cos(a) * length / seg), I(pts[-1][1] + math.sin(a) * length / seg)))
    s.append(f"M{pt(pts[0])}" + "".join(f"l{b[0] - a[0]} {b[1] - a[1]}" for a, b in zip(pts, pts[1:])))
    for i in range(1, seg + 1):
        bx, by = pts[i]
        for side in (-1, 1):
            if R.random() < (0.8 if depth >= 3 else 0.6):
                fern(bx, by, ang + side * R.uniform(0.7, 1.0), length * R.uniform(0.35, 0.5), depth - 1, s)


for name, (x0, y0, x1, y1) in panes.items():
    w, h = x1 - x0, y1 - y0
    W(el("rect", x=x0 - 4, y=y0 - 4, width=w + 8, height=h + 8, fill="url(#玻光)"))
    if not (name[1:] in ("00", "01")):
        W(el("rect", x=x0 - 4, y=y0 - 4, width=w + 8, height=h + 8, fill="url(#霜底)"))
    # frost gathering in the corners and along the bottom, fading toward the middle
    upper = name[1:] in ("00", "01")
    W(el("rect", x=x0 - 4, y=y0 - 4, width=w + 8, height=h + 8, fill="url(#霜轻)" if upper else "url(#霜渐)", filter="url(#冰花)", opacity="0.6" if upper else "0.7"))
    s = []
    for (cx, cy, a) in ((x0 + 4, y1 - 4, -0.9), (x1 - 4, y1 - 4, -2.25), (x0 + w * R.uniform(0.3, 0.7), y1 - 2, -1.57)):
        fern(cx, cy, a + R.uniform(-0.2, 0.2), min(w, h) * R.uniform(0.28, 0.4), 3, s)
    if name.startswith("T") or R.random() < 0.5:
        fern(x1 - 4, y0 + 4, 2.3, min(w, h) * 0.2, 2, s)
    W(path("".join(s), stroke="#dfe9f6", stroke_width=2, fill="none", opacity="0.26", stroke_linecap="round"))
    # one long sheen stroke on the glass
    W(path(f"M{x0 + int(w * 0.1)} {y0 + int(h * 0.95)}L{x0 + int(w * 0.55)} {y0 + int(h * 0.08)}", stroke="#dbe8f8", stroke_width=30, opacity="0.03"))
    W(path(f"M{x0 + int(w * 0.2)} {y0 + int(h * 0.92)}L{x0 + int(w * 0.62)} {y0 + int(h * 0.1)}", stroke="#dbe8f8", stroke_width=2, opacity="0.07"))

# cracks in three panes: transom middle, left casement upper left, right casement lower right
def crack(cx, cy, size):
    lines = []
    rays = []
    n = R.randint(7, 9)
    for i in range(n):
        a = 2 * math.pi * i / n + R.uniform(-0.25, 0.25)
        L = size * R.uniform(0.5, 1.0)
        pts = [(cx, cy)]
        x, y = cx, cy
        for j in range(4):
            a2 = a + R.uniform(-0.3, 0.3)
            x += math.cos(a2) * L / 4
            y += math.sin(a2) * L / 4
            pts.append((x, y))
        rays.append(pts)
        lines.append("M" + "L".join(pt(p) for p in pts))
    # concentric breaks between neighbouring rays
    for ring in (1, 2):
        for i in range(n):
            if R.random() < 0.7:
                p = rays[i][ring]
                q = rays[(i + 1) % n][ring]
                m = ((p[0] + q[0]) / 2 + R.uniform(-4, 4), (p[1] + q[1]) / 2 + R.uniform(-4, 4))
                lines.append(f"M{pt(p)}L{pt(m)}L{pt(q)}")
    d = "".join(lines)
    W(el("circle", cx=I(cx), cy=I(cy), r=I(size * 1.1), fill="url(#裂晕)"))
    W(path(d, stroke="#0a1120", stroke_width=4, fill="none", opacity="0.45", transform="translate(2 2)"))
    W(path(d, stroke="#e7f0ff", stroke_width=2, fill="none", opacity="0.8", stroke_linejoin="round"))
    W(el("circle", cx=I(cx), cy=I(cy), r=5, fill="#f2f7ff", opacity="0.9"))


t1 = panes["T1"]
crack((t1[0] + t1[2]) / 2 - 20, (t1[1] + t1[3]) / 2 - 6, 80)
l00 = panes["L00"]
crack(l00[0] + 90, l00[1] + 86, 96)
r11 = panes["R11"]
crack(r11[2] - 80, r11[3] - 120, 88)

# the frame: outer frame, transom bar, casements and muntins in one piece with the panes cut out
frame = poly(rect_pts(fx0, fy0, fx1, fy1))
for (x0, y0, x1, y1) in panes.values():
    frame += poly(subdiv(rect_pts(x0, y0, x1, y1), 90, 1, corner_amp=0))
W(path(frame, fill="url(#窗框)", fill_rule="evenodd"))
W(path(frame, fill="#000", fill_rule="evenodd", opacity="0.25", filter="url(#漆面)"))
# casement edges: the gap where each casement meets its neighbour and the frame
for (cx0, cx1) in (LC, RC):
    W(path(poly(subdiv(rect_pts(cx0 + 2, CY0 + 2, cx1 - 2, CY1 - 2), 90, 1, corner_amp=0)), fill="none", stroke="#060a12", stroke_width=4, opacity="0.8"))
    # cold rim on the top and right edge of each casement
    W(path(f"M{cx0 + 6} {CY0 + 5}H{cx1 - 5}V{CY1 - 6}", stroke="#a9c3ea", stroke_width=2, fill="none", opacity="0.5"))
W(path(f"M{GX0} {TY1 + 2}H{GX1}", stroke="#060a12", stroke_width=4, opacity="0.7"))
# glass-side edges: dark on the pane's top and right (under the bar), lit on its left and bottom
for name, (x0, y0, x1, y1) in panes.items():
    W(path(f"M{x0} {y0 + 3}H{x1 - 3}V{y1}", stroke="#02050c", stroke_width=5, fill="none", opacity="0.45", filter="url(#糊微)" if name in ("T1", "L00", "R11") else "none"))
    W(path(f"M{x0 + 1} {y0 + 6}V{y1 - 1}H{x1 - 6}", stroke="#a9c3ea", stroke_width=2, fill="none", opacity="0.18"))
# outer frame rims
W(path(f"M{fx0 + 30} {fy0 + 2}H{fx1 - 2}V{fy1 - 4}", stroke="#a9c3ea", stroke_width=3, fill="none", opacity="0.55"))
W(path(f"M{GX0 + 4} {CY1 + 4}H{GX1}", stroke="#4e6b96", stroke_width=2, fill="none", opacity="0.5"))

# latch on the left casement: plate, lever and pivot, a glint from the moon
lx, ly = LC[1] - 13, 650
W(path(wob([(lx - 12, ly - 40), (lx + 12, ly - 40), (lx + 12, ly + 40), (lx - 12, ly + 40)], 1, 20), fill="#02050c", opacity="0.6", filter="url(#糊小)", transform="translate(-6 8)"))
W(path(wob([(lx - 11, ly - 38), (lx + 11, ly - 38), (lx + 11, ly + 38), (lx - 11, ly + 38)], 1, 20), fill="url(#黄铜)"))
W(path(f"M{lx} {ly}L{lx - 40} {ly + 64}", stroke="#02050c", stroke_width=12, stroke_linecap="round", opacity="0.5", filter="url(#糊小)", transform="translate(-6 10)"))
W(path(f"M{lx} {ly}L{lx - 40} {ly + 64}", stroke="#8a6f44", stroke_width=12, stroke_linecap="round"))
W(path(f"M{lx + 1} {ly - 2}L{lx - 37} {ly + 60}", stroke="#e2cd9a", stroke_width=3, stroke_linecap="round", opacity="0.75"))
W(el("circle", cx=lx, cy=ly, r=9, fill="#b89a62"))
W(el("circle", cx=lx + 3, cy=ly - 3, r=3, fill="#fff0c8", opacity="0.85"))
W(path(f"M{lx + 10} {ly - 36}V{ly + 36}", stroke="#d6bb82", stroke_width=2, opacity="0.6"))

# sill board, projecting into the room
SB = [(990, 1040), (2190, 1040), (2279, 1064), (1007, 1064)]
W(path(wob([(1000, 1094), (2279, 1094), (2270, 1130), (1010, 1126)], 3, 80), fill="#02050c", opacity="0.75", filter="url(#糊中)"))
W(path(poly(SB), fill="url(#台面)"))
W(path(poly(SB), fill="#000", opacity="0.45", filter="url(#漆木)"))
W(path(wob([(1007, 1064), (2279, 1064), (2279, 1094), (1007, 1094)], 1, 90), fill="url(#台前)"))
W(path(poly([(990, 1040), (1007, 1064), (1007, 1094), (990, 1070)]), fill="#0a1120"))
W(path(f"M1008 1064H2278", stroke="#a9c3ea", stroke_width=3, opacity="0.55"))
W(path(f"M992 1041H2188", stroke="#02050c", stroke_width=3, opacity="0.5"))
# moonlight falling through the lower panes onto the sill, with the bars' shadows
mp = [(1060, 1014), (1990, 1014), (1920, 1060), (1010, 1060)]
W(path(poly(mp), fill="url(#月斑)", filter="url(#糊小)"))
for bx in (LC[0] + 4, panes["L00"][2] + 4, LC[1] - 6, panes["R00"][2] + 4, RC[1] - 8):
    W(path(poly([(bx, 1014), (bx + 26, 1014), (bx - 10, 1060), (bx - 40, 1060)]), fill="#0a1120", opacity="0.4", filter="url(#糊微)"))

# a small glass jar on the sill with a sprig of the pale blue flower
jx, jy = 1240, 1052
W(path(wob([(jx - 52, jy - 4), (jx + 30, jy - 8), (jx + 26, jy + 8), (jx - 54, jy + 10)], 2, 20), fill="#02050c", opacity="0.6", filter="url(#糊小)"))
jar = [(jx - 24, jy), (jx - 27, jy - 40), (jx - 20, jy - 62), (jx - 14, jy - 70), (jx + 14, jy - 70), (jx + 20, jy - 62), (jx + 27, jy - 40), (jx + 24, jy)]
W(path(smooth(jar), fill="#5d79a8", opacity="0.22"))
W(path(smooth(jar), fill="none", stroke="#a9c3ea", stroke_width=2, opacity="0.45"))
W(path(f"M{jx - 20} {jy - 8}C{jx - 6} {jy - 2} {jx + 8} {jy - 2} {jx + 20} {jy - 8}", stroke="#8fd3ff", stroke_width=2, fill="none", opacity="0.35"))
W(path(f"M{jx + 18} {jy - 58}C{jx + 24} {jy - 40} {jx + 23} {jy - 24} {jx + 18} {jy - 10}", stroke="#eaf2ff", stroke_width=3, fill="none", opacity="0.7"))
stems = [((jx - 4, jy - 20), (jx - 18, jy - 90), (jx - 30, jy - 140)),
         ((jx + 2, jy - 20), (jx + 8, jy - 100), (jx + 22, jy - 162)),
         ((jx, jy - 20), (jx - 2, jy - 80), (jx - 4, jy - 118))]
for (a, b, c) in stems:
    W(path(f"M{pt(a)}Q{pt(b)} {pt(c)}", stroke="#2c4a5e", stroke_width=3, fill="none"))
for i, (a, b, c) in enumerate(stems):
    fx, fy = c
    W(el("circle", cx=fx, cy=fy, r=34, fill="url(#花光)"))
    for k in range(5):
        ang = 2 * math.pi * k / 5 + i
        px, py = fx + math.cos(ang) * 9, fy + math.sin(ang) * 7
        W(el("ellipse", cx=I(px), cy=I(py), rx=8, ry=5, fill="#8fd3ff", opacity="0.85",
             transform=f"rotate({I(math.degrees(ang))} {I(px)} {I(py)})"))
    W(el("circle", cx=fx, cy=fy, r=3, fill="#eaf6ff"))
W(path(f"M{jx - 12} {jy - 60}L{jx - 28} {jy - 50}", stroke="#2c4a5e", stroke_width=3))
W(path(wob([(jx - 40, jy - 54), (jx - 28, jy - 58), (jx - 24, jy - 50)], 1, 10), fill="#2c4a5e"))

# curtain rod with rings and finials
RY = 34
W(path(wob([(860, RY + 14), (2350, RY + 14)], 2, 120, closed=False), stroke="#02050c", stroke_width=14, fill="none", opacity="0.45", filter="url(#糊小)"))
W(path(wob([(860, RY - 7), (2350, RY - 7), (2350, RY + 7), (860, RY + 7)], 1, 200), fill="url(#杆)"))
W(path(f"M862 {RY - 6}H2348", stroke="#a9c3ea", stroke_width=2, opacity="0.5"))
for (bx, sign) in ((846, -1), (2364, 1)):
    W(el("circle", cx=bx, cy=RY, r=20, fill="#141a26"))
    W(path(f"M{bx - 12} {RY - 14}a18 18 0 0 1 {26} {10}", stroke="#9cb5da", stroke_width=3, fill="none", opacity="0.6"))
for bx in (900, 2310):
    W(path(wob([(bx - 8, RY), (bx + 8, RY), (bx + 10, RY + 40), (bx - 10, RY + 40)], 1, 20), fill="#0c1220"))
    W(path(f"M{bx + 8} {RY + 2}L{bx + 10} {RY + 38}", stroke="#7d94b8", stroke_width=2, opacity="0.5"))


def curtain(side):
    """Curtain gathered to one side and held by a tieback at the waist."""
    ys = [RY + 8, 330, 690, 1232]
    if side == "L":
        lx = [870, 878, 896, 858]
        rx = [1160, 1130, 1070, 1150]
        grad, sh_dx = "url(#帘左)", -22
    else:
        lx = [2060, 2092, 2130, 2062]
        rx = [2340, 2334, 2300, 2352]
        grad, sh_dx = "url(#帘右)", -26
    nf = 7
    scal = []
    for i in range(nf * 2 + 1):
        t = i / (nf * 2)
        scal.append((rx[3] + (lx[3] - rx[3]) * t, ys[3] + (10 if i % 2 else -6) + R.uniform(-3, 3)))
    pts = [(lx[0], ys[0]), (rx[0], ys[0]), (rx[1], ys[1]), (rx[2], ys[2])] + scal + [(lx[2], ys[2]), (lx[1], ys[1])]
    d = smooth(subdiv(pts, 90, 3))
    W(path(d, fill="#02050c", opacity="0.6", filter="url(#糊大)", transform=f"translate({sh_dx} 18)"))
    W(path(d, fill=grad))
    W(path(d, fill="#000", opacity="0.7", filter="url(#布)"))
    # folds: curves from the rod through the waist, fanning out to the hem
    dark, light = [], []
    for i in range(1, nf * 2):
        t = i / (nf * 2) + R.uniform(-0.015, 0.015)
        tw = 0.08 + 0.84 * t
        fp = [(lx[0] + (rx[0] - lx[0]) * t, RY + 12), (lx[1] + (rx[1] - lx[1]) * t, ys[1]),
              (lx[2] + (rx[2] - lx[2]) * tw, ys[2]), (lx[3] + (rx[3] - lx[3]) * t, ys[3] - 4)]
        seg = smooth(subdiv(fp, 120, 4, closed=False), closed=False)
        (dark if i % 2 == 0 else light).append(seg)
    W(path("".join(dark), stroke="#050914", stroke_width=16, fill="none", opacity="0.5", filter="url(#糊小)"))
    W(path("".join(light), stroke="#4d6792", stroke_width=14, fill="none", opacity="0.3", filter="url(#糊小)"))
    W(path("".join(light), stroke="#6f88b0", stroke_width=3, fill="none", opacity="0.25"))
    for i in range(6):
        ringx = lx[0] + 14 + (rx[0] - lx[0] - 28) * i / 5
        W(el("ellipse", cx=I(ringx), cy=RY, rx=12, ry=15, fill="none", stroke="#2a3344", stroke_width=4))
        W(path(f"M{I(ringx) + 4} {RY - 12}a12 14 0 0 1 7 10", stroke="#9cb5da", stroke_width=2, fill="none", opacity="0.5"))
    # rims: the right edge takes the moon; the edge beside the glass takes its glow
    redge = [(rx[k], ys[k] + (4 if k == 0 else -6 if k == 3 else 0)) for k in range(4)]
    ledge = [(lx[k], ys[k] + (4 if k == 0 else -6 if k == 3 else 0)) for k in range(4)]
    W(path(smooth(subdiv(redge, 100, 2, closed=False), closed=False), stroke="#a9c3ea", stroke_width=4, fill="none", opacity="0.45" if side == "L" else "0.3"))
    if side == "R":
        W(path(smooth(subdiv(ledge, 100, 2, closed=False), closed=False), stroke="#a9c3ea", stroke_width=3, fill="none", opacity="0.4"))
    # tieback: a cord band with a brass holder on the wall beside it
    wy = ys[2]
    wx0, wx1 = lx[2] - 6, rx[2] + 6
    W(path(wob([(wx0, wy - 14), (wx1, wy - 18), (wx1, wy + 10), (wx0, wy + 14)], 2, 30), fill="#0c1424"))
    W(path(f"M{wx0} {wy - 12}C{(wx0 + wx1) // 2} {wy - 22} {(wx0 + wx1) // 2} {wy - 22} {wx1} {wy - 16}", stroke="#7d94b8", stroke_width=2, fill="none", opacity="0.5"))
    hx = lx[2] - 22 if side == "L" else rx[2] + 22
    W(path(wob([(hx - 24, wy - 8), (hx + 24, wy - 8), (hx + 24, wy + 10), (hx - 24, wy + 10)], 1, 20), fill="#02050c", opacity="0.5", filter="url(#糊小)", transform="translate(-8 10)"))
    W(path(wob([(hx - 24, wy - 9), (hx + 24, wy - 9), (hx + 24, wy + 9), (hx - 24, wy + 9)], 1, 20), fill="url(#黄铜)"))
    W(path(f"M{hx - 22} {wy - 8}H{hx + 22}", stroke="#e2cd9a", stroke_width=2, opacity="0.7"))


curtain("L")
curtain("R")

# the bedside lamp at the lower left edge: shade, brass stem, the table it stands on
LX = 150
W(path(wob([(-60, 1300), (470, 1300), (470, 1460), (-60, 1460)], 2, 80), fill="url(#桌前)"))
W(path(wob([(-60, 1300), (470, 1300), (470, 1460), (-60, 1460)], 2, 80), fill="#000", opacity="0.55", filter="url(#漆木)"))
W(path(wob([(-60, 1280), (482, 1280), (482, 1304), (-60, 1304)], 1, 80), fill="url(#桌木)"))
W(path("M-60 1281H480", stroke="#fff0c8", stroke_width=2, opacity="0.4"))
W(path("M478 1283V1302", stroke="#a9c3ea", stroke_width=2, opacity="0.4"))
# drawer front under the top, with a brass pull
W(path(rrect(-20, 1330, 430, 1430, 10), fill="#000", opacity="0.35", filter="url(#糊小)"))
W(path(rrect(-24, 1326, 424, 1424, 10), fill="url(#桌木)", opacity="0.8"))
W(path(rrect(-24, 1326, 424, 1424, 10), fill="#000", opacity="0.5", filter="url(#漆木)"))
W(path("M-20 1327H420", stroke="#ffb35a", stroke_width=2, opacity="0.35"))
W(path("M422 1332V1420", stroke="#a9c3ea", stroke_width=2, opacity="0.3"))
W(path("M130 1372C150 1392 230 1392 250 1372", stroke="#02050c", stroke_width=10, fill="none", opacity="0.5", filter="url(#糊微)", transform="translate(-3 6)"))
W(path("M130 1372C150 1392 230 1392 250 1372", stroke="url(#黄铜)", stroke_width=8, fill="none", stroke_linecap="round"))
W(path("M136 1370C156 1386 200 1388 226 1380", stroke="#fff0c8", stroke_width=2, fill="none", opacity="0.6"))
W(path(f"M-40 1306H470", stroke="#02050c", stroke_width=6, opacity="0.5"))
# base and its soft shadow on the table top
W(path(wob([(LX - 110, 1276), (LX + 130, 1276), (LX + 150, 1292), (LX - 120, 1292)], 2, 40), fill="#02050c", opacity="0.6", filter="url(#糊小)"))
W(path(smooth([(LX - 70, 1282), (LX - 58, 1262), (LX + 58, 1262), (LX + 70, 1282)]), fill="url(#黄铜)"))
W(path(f"M{LX - 56} 1264H{LX + 40}", stroke="#fff0c8", stroke_width=2, opacity="0.6"))
W(path(f"M{LX} 1100V1264", stroke="url(#黄铜横)", stroke_width=16))
W(path(f"M{LX - 4} 1108V1260", stroke="#fff0c8", stroke_width=3, opacity="0.55"))
W(path(f"M{LX + 6} 1108V1260", stroke="#a9c3ea", stroke_width=2, opacity="0.25"))
# shade: seen from a little above, so the top opening shows as an ellipse
tcx, ty, trx, tr_y = LX, 900, 104, 14
bcx, by, brx, br_y = LX, 1104, 156, 24
body = (f"M{tcx - trx} {ty}A{trx} {tr_y} 0 0 0 {tcx + trx} {ty}L{bcx + brx} {by}"
        f"A{brx} {br_y} 0 0 1 {bcx - brx} {by}Z")
W(path(body, fill="url(#灯罩)"))
W(path(body, fill="#000", opacity="0.45", filter="url(#暖布)"))
pleats = "".join(f"M{I(tcx + trx * u)} {I(ty + tr_y * math.sqrt(1 - u * u))}L{I(bcx + brx * u)} {I(by + br_y * math.sqrt(1 - u * u))}"
                 for u in (-0.8, -0.55, -0.3, -0.05, 0.2, 0.45, 0.7))
W(path(pleats, stroke="#b86a32", stroke_width=3, opacity="0.3"))
W(path(f"M{tcx + trx - 4} {ty + 4}L{bcx + brx - 6} {by}", stroke="#7a4a2e", stroke_width=10, opacity="0.45", filter="url(#糊微)"))
W(el("ellipse", cx=tcx, cy=ty, rx=trx, ry=tr_y, fill="#7a4a2e"))
W(el("ellipse", cx=tcx, cy=ty + 3, rx=trx - 8, ry=tr_y - 5, fill="#fff0c8", opacity="0.8"))
W(path(f"M{tcx - trx} {ty}A{trx} {tr_y} 0 0 1 {tcx + trx} {ty}", stroke="#d9823e", stroke_width=3, fill="none"))
W(path(f"M{bcx - brx} {by}A{brx} {br_y} 0 0 0 {bcx + brx} {by}", stroke="#fff0c8", stroke_width=5, fill="none", opacity="0.95"))
W(path(f"M{bcx + brx - 10} {by + 6}A{brx} {br_y} 0 0 0 {bcx + brx - 60} {by + 20}", stroke="#a9c3ea", stroke_width=2, fill="none", opacity="0.3"))
W('</g>')

# ============================================================================================
# 灯光: the lamp's warm pool on the wall, within reach of the left edge only
W('<g id="灯光">')
W(el("rect", x=0, y=370, width=780, height=1070, fill="url(#灯晕)"))
# light thrown up from the open top of the shade, and down onto the table
W(path(smooth([(LX - 100, 898), (LX + 100, 898), (LX + 330, 600), (LX + 120, 520), (LX - 200, 520), (LX - 330, 600)]), fill="url(#灯上)", filter="url(#糊大)"))
W(path(smooth([(LX - 170, 1110), (LX + 170, 1110), (LX + 300, 1290), (LX - 300, 1290)]), fill="#ffb35a", opacity="0.16", filter="url(#糊中)"))
W(el("rect", x=0, y=720, width=460, height=620, fill="url(#灯芯)"))
W(path("M0 1113H560", stroke="url(#暖边)", stroke_width=3, opacity="0.6"))
W(path("M0 1147H520", stroke="url(#暖边)", stroke_width=2, opacity="0.35"))
W('</g>')

# ============================================================================================
# 光影: window spill, moonbeam, darkening for the title and menu, vignette, grain
W('<g id="光影">')
W(el("rect", width=2560, height=1440, fill="url(#窗光)"))
beam = [(1100, 330), (1990, 220), (2000, 980), (1260, 1440), (420, 1440)]
W(path(smooth(beam), fill="url(#光束)", filter="url(#糊大)"))
for _ in range(28):
    t = R.random()
    y = R.randint(500, 1400)
    x = 1500 - (y - 500) * 0.75 + R.randint(-260, 260)
    W(el("circle", cx=I(x), cy=y, r=R.choice([1, 2, 2]), fill="#dbe8ff", opacity=f"{R.uniform(0.15, 0.45):.2f}"))
W(el("rect", width=1300, height=1000, fill="url(#题暗)"))
W(el("rect", y=1110, width=2560, height=330, fill="url(#底暗)"))
W(el("rect", width=2560, height=1440, fill="url(#暗角)"))
W(el("rect", width=2560, height=1440, fill="#000", filter="url(#粒亮)", opacity="0.05"))
W(el("rect", width=2560, height=1440, fill="#000", filter="url(#粒暗)", opacity="0.16"))
W('</g>')

svg = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">',
       '<title>第五夜 标题画 第一夜（寒）</title>', '<defs>'] + defs + ['</defs>'] + out + ['</svg>']
text = "\n".join(svg) + "\n"
open(OUT, "w", encoding="utf-8").write(text)
nf = text.count('filter="url(')
print(f"{len(text.encode('utf-8'))} bytes, {nf} filtered shapes")
