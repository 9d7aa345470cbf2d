#!/usr/bin/env python3
"""Beyond the bedroom door: the landing outside, and Suvo's door seen close. Cold light from the hall window,
one warm source: the lamp-lit gap under her door. Run from the repository root; writes
content/art/crosslevel/门外.svg and content/art/crosslevel/女儿墙面.svg."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import hand
import pen
from pen import I, path, wob, smooth, noise_filter, blur_filter

pen.R = random.Random(1127)
R = pen.R
DIR = os.path.join(hand.ROOT, "content", "art", "crosslevel")
WARM = "#ffb35a"
COLD = "#a9c3ea"

COMMON = [
    blur_filter("b3", 3), blur_filter("b8", 8), blur_filter("b20", 20, pad=60), blur_filter("b50", 50, pad=80),
    noise_filter("木纹", "0.04 0.004", 5, "#0a0608", 4, -1.7, octaves=3),
    noise_filter("横木纹", "0.004 0.04", 8, "#0a0608", 4, -1.7, octaves=3),
    noise_filter("毯纹", "0.5 0.12", 13, "#000", 3, -1.4, octaves=2),
    noise_filter("布纹", "0.25 0.08", 17, "#000", 3, -1.3, octaves=2),
    noise_filter("纸纹", "0.09 0.05", 4, "#5a4a36", 3, -1.3, octaves=3),
    noise_filter("蜡", "0.5 0.4", 9, "#f1e7cf", 2.8, -1.6, octaves=2),
    noise_filter("霜", "0.045", 3, "#e6f0fc", 4, -1.6, octaves=4),
    pen.sheet_grain(61),
    '<radialGradient id="暗角" cx="1280" cy="720" r="1600" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.8"/></radialGradient>',
    '<linearGradient id="铜" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6cc90"/><stop offset="0.5" stop-color="#9a7a46"/><stop offset="1" stop-color="#3a2c1a"/></linearGradient>',
    '<linearGradient id="银" x1="0.2" y1="0" x2="0.8" y2="1"><stop offset="0" stop-color="#f2f4f8"/><stop offset="0.5" stop-color="#a4aec0"/><stop offset="1" stop-color="#4a5366"/></linearGradient>',
]


def svg(title, defs, body):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f'<title>{title}</title>\n<defs>\n' + "\n".join(defs) + "\n</defs>\n" + "\n".join(body) + "\n</svg>\n")


def film(grain=True):
    out = ['<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
           '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
           '<rect x="0" y="0" width="2560" height="1440" fill="url(#暗角)"/>']
    return out if grain else out[2:]


# ---- the landing --------------------------------------------------------------------------------------------

# The corridor in one-point perspective: the near frame is the whole view, the far wall is F.
F = (1116, 372, 1444, 948)


def wall_pt(side, t, v):
    """A point on a side wall (side -1 left, 1 right) at depth t (0 near, 1 far) and height v (0 top, 1 floor)."""
    x = (F[0] * t) if side < 0 else (2560 - (2560 - F[2]) * t)
    top = F[1] * t
    bot = 1440 - (1440 - F[3]) * t
    return (x, top + (bot - top) * v)


def floor_pt(u, t):
    """A point on the floor at across u (0 left wall, 1 right wall) and depth t."""
    x0, x1 = F[0] * t, 2560 - (2560 - F[2]) * t
    y = 1440 - (1440 - F[3]) * t
    return (x0 + (x1 - x0) * u, y)


LANDING_DEFS = COMMON + [
    '<linearGradient id="左墙" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#0e1726"/><stop offset="1" stop-color="#1a2638"/></linearGradient>',
    '<linearGradient id="右墙" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#080e1a"/><stop offset="1" stop-color="#162234"/></linearGradient>',
    '<linearGradient id="顶" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#03060c"/><stop offset="1" stop-color="#0e1624"/></linearGradient>',
    '<linearGradient id="地" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#1e1614"/><stop offset="1" stop-color="#2a201c"/></linearGradient>',
    '<linearGradient id="毯" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#3a0e14"/><stop offset="0.7" stop-color="#5a1a1e"/><stop offset="1" stop-color="#8a3a22"/></linearGradient>',
    '<linearGradient id="远墙" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2232"/><stop offset="1" stop-color="#2a2a30"/></linearGradient>',
    '<linearGradient id="远门" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2e2630"/><stop offset="1" stop-color="#4a3428"/></linearGradient>',
    '<linearGradient id="窗天" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0c1830"/><stop offset="1" stop-color="#3a5478"/></linearGradient>',
    '<radialGradient id="缝光" cx="1280" cy="948" r="700" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.55"/><stop offset="0.3" stop-color="#ff9a3e" stop-opacity="0.16"/><stop offset="1" stop-color="#ff9a3e" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="窗光" cx="620" cy="1160" r="900" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.22"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="月" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#f4f8ff"/><stop offset="0.45" stop-color="#dfe9f6" stop-opacity="0.9"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>',
]


def quad(pts):
    return "M" + "L".join(f"{I(x)} {I(y)}" for x, y in pts) + "Z"


def landing():
    g = ['<g id="门外">']
    # ceiling, floor, the two side walls and the far wall
    g += [path(quad([(0, 0), (2560, 0), (F[2], F[1]), (F[0], F[1])]), fill="url(#顶)"),
          path(quad([(0, 1440), (F[0], F[3]), (F[2], F[3]), (2560, 1440)]), fill="url(#地)"),
          path(quad([(0, 1440), (F[0], F[3]), (F[2], F[3]), (2560, 1440)]), fill="#000", filter="url(#木纹)", opacity="0.35"),
          path(quad([(0, 0), (F[0], F[1]), (F[0], F[3]), (0, 1440)]), fill="url(#左墙)"),
          path(quad([(2560, 0), (F[2], F[1]), (F[2], F[3]), (2560, 1440)]), fill="url(#右墙)"),
          path(quad([(F[0], F[1]), (F[2], F[1]), (F[2], F[3]), (F[0], F[3])]), fill="url(#远墙)")]
    # wallpaper stripes running to the far wall, faint
    stripes = []
    for side in (-1, 1):
        for k in range(1, 14):
            t = 1 - (1 - k / 14) ** 1.6
            a, b = wall_pt(side, t, 0.04), wall_pt(side, t, 0.62)
            stripes.append(f"M{I(a[0])} {I(a[1])}L{I(b[0])} {I(b[1])}")
    g.append(path("".join(stripes), fill="none", stroke="#2a3a52", stroke_width="5", opacity="0.35"))
    g.append('<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.45"/>')
    # dado rail and skirting on both walls
    for side in (-1, 1):
        for v, w, c, o in ((0.62, 10, "#2a3448", 0.9), (0.64, 4, COLD, 0.18), (0.93, 22, "#0a0c14", 0.9), (0.915, 3, COLD, 0.15)):
            a, b = wall_pt(side, 0, v), wall_pt(side, 1, v)
            g.append(path(f"M{I(a[0])} {I(a[1])}L{I(b[0])} {I(b[1])}", fill="none", stroke=c, stroke_width=w, opacity=o))
    # floorboards toward the far wall
    boards = []
    for k in range(1, 12):
        u = k / 12
        a, b = floor_pt(u, 0), floor_pt(u, 1)
        boards.append(f"M{I(a[0])} {I(a[1])}L{I(b[0])} {I(b[1])}")
    g.append(path("".join(boards), fill="none", stroke="#0a0608", stroke_width="3", opacity="0.5"))
    # the runner carpet, its border and its pattern
    run = [floor_pt(0.3, 0), floor_pt(0.3, 1), floor_pt(0.7, 1), floor_pt(0.7, 0)]
    g += [path(quad(run), fill="url(#毯)"),
          path(quad(run), fill="#fff", filter="url(#毯纹)", opacity="0.25")]
    for u0 in (0.32, 0.68):
        a, b = floor_pt(u0, 0), floor_pt(u0, 1)
        g.append(path(f"M{I(a[0])} {I(a[1])}L{I(b[0])} {I(b[1])}", fill="none", stroke="#c8904a", stroke_width="10", opacity="0.4"))
    diamonds = []
    for k in range(9):
        t0 = 1 - (1 - k / 9) ** 1.2
        t1 = 1 - (1 - (k + 0.5) / 9) ** 1.2
        t2 = 1 - (1 - (k + 1) / 9) ** 1.2
        diamonds.append(quad([floor_pt(0.5, t0), floor_pt(0.58, t1), floor_pt(0.5, t2), floor_pt(0.42, t1)]))
    g.append(path("".join(diamonds), fill="none", stroke="#b0703a", stroke_width="5", opacity="0.35"))
    # the hall window on the left wall: the night outside, frost in its corners, its light on the floor
    w = [wall_pt(-1, 0.18, 0.14), wall_pt(-1, 0.42, 0.2), wall_pt(-1, 0.42, 0.56), wall_pt(-1, 0.18, 0.58)]
    wi = [wall_pt(-1, 0.2, 0.17), wall_pt(-1, 0.4, 0.22), wall_pt(-1, 0.4, 0.54), wall_pt(-1, 0.2, 0.555)]
    g += [path(quad(w), fill="#1a1420"),
          path(quad(wi), fill="url(#窗天)"),
          f'<ellipse cx="{I((wi[0][0] + wi[1][0]) / 2 + 30)}" cy="{I(wi[2][1] - 90)}" rx="54" ry="70" fill="url(#月)"/>',
          path(quad(wi), fill="#fff", filter="url(#霜)", opacity="0.35"),
          path(f"M{I((wi[0][0] + wi[1][0]) / 2)} {I((wi[0][1] + wi[1][1]) / 2)}L{I((wi[3][0] + wi[2][0]) / 2)} {I((wi[3][1] + wi[2][1]) / 2)}", stroke="#1a1420", stroke_width="14", fill="none"),
          path(f"M{I(wi[0][0])} {I((wi[0][1] + wi[3][1]) / 2)}L{I(wi[1][0])} {I((wi[1][1] + wi[2][1]) / 2)}", stroke="#1a1420", stroke_width="12", fill="none"),
          path(f"M{I(w[1][0])} {I(w[1][1])}L{I(w[2][0])} {I(w[2][1])}", stroke=COLD, stroke_width="3", opacity="0.5", fill="none"),
          path(quad([(wi[0][0] + 200, 1440), (wi[1][0] + 120, 1150), (wi[1][0] + 380, 1130), (wi[0][0] + 700, 1440)]), fill="#a9c3ea", opacity="0.1", filter="url(#b20)"),
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#窗光)"/>']
    # a coat on a hook on the left wall past the window, and a small yellow raincoat beside it, further on
    def coat(t, w, h, fill, seed_rim):
        k = 1 - 0.6 * t
        hx, hy = wall_pt(-1, t, 0.3)
        w, h = w * k, h * k
        pts = [(hx, hy), (hx + w * 0.32, hy + h * 0.13), (hx + w * 0.5, hy + h * 0.9), (hx + w * 0.18, hy + h),
               (hx - w * 0.27, hy + h), (hx - w * 0.5, hy + h * 0.9), (hx - w * 0.32, hy + h * 0.13)]
        return [path(wob([(x + 24 * k, y + 16 * k) for x, y in pts], 3, 50), fill="#02050c", opacity="0.55", filter="url(#b20)"),
                path(wob(pts, 2, 40), fill=fill),
                path(wob(pts, 2, 40), fill="#fff", filter="url(#布纹)", opacity="0.22"),
                path(f"M{I(hx)} {I(hy + h * 0.15)}C{I(hx - 6 * k)} {I(hy + h * 0.45)} {I(hx + 6 * k)} {I(hy + h * 0.7)} {I(hx - 4 * k)} {I(hy + h * 0.98)}", fill="none", stroke="#05070c", stroke_width="5", opacity="0.6"),
                path(f"M{I(pts[6][0])} {I(pts[6][1])}L{I(pts[5][0])} {I(pts[5][1])}", fill="none", stroke=COLD, stroke_width="2.5", opacity="0.35"),
                # the collar turned down from the hook, a sleeve hanging at each side, the hem's shadow
                path(f"M{I(hx - w * 0.3)} {I(hy + h * 0.12)}L{I(hx)} {I(hy + h * 0.3)}L{I(hx + w * 0.3)} {I(hy + h * 0.12)}", fill="none", stroke="#05070c", stroke_width=f"{I(6 * k)}", opacity="0.55", stroke_linejoin="round"),
                path(f"M{I(hx - w * 0.36)} {I(hy + h * 0.2)}C{I(hx - w * 0.42)} {I(hy + h * 0.45)} {I(hx - w * 0.4)} {I(hy + h * 0.62)} {I(hx - w * 0.34)} {I(hy + h * 0.72)}"
                     f"M{I(hx + w * 0.36)} {I(hy + h * 0.2)}C{I(hx + w * 0.42)} {I(hy + h * 0.45)} {I(hx + w * 0.4)} {I(hy + h * 0.62)} {I(hx + w * 0.34)} {I(hy + h * 0.72)}",
                     fill="none", stroke="#05070c", stroke_width=f"{I(5 * k)}", opacity="0.45"),
                path(f"M{I(hx - w * 0.27)} {I(hy + h * 0.97)}L{I(hx + w * 0.18)} {I(hy + h * 0.97)}", fill="none", stroke="#02050c", stroke_width=f"{I(8 * k)}", opacity="0.4"),
                f'<circle cx="{I(hx)}" cy="{I(hy - 6 * k)}" r="{I(9 * k)}" fill="url(#铜)"/>']
    g += coat(0.5, 250, 500, "#1e2230", 1)
    g += coat(0.62, 150, 280, "#6a5a22", 2)
    # the head of the stairs on the right: the floor falls away past a banister of turned balusters
    well = [floor_pt(0.86, 0), floor_pt(0.86, 0.44), floor_pt(1.0, 0.44), (2560, 1440)]
    g += [path(quad(well), fill="#03050a", opacity="0.85"),
          path(quad([floor_pt(0.86, 0.44), floor_pt(1.0, 0.44), wall_pt(1, 0.44, 0.97), floor_pt(0.86, 0.44)]), fill="#0a0e18")]
    tops, posts = [], []
    t = 0.0
    while t <= 0.44:
        bx, by = floor_pt(0.86, t)
        h = (1440 - 864 * t) * 0.34
        w = max(4, 14 * (1 - 0.6 * t))
        posts.append(f"M{I(bx - w / 2)} {I(by)}L{I(bx - w / 2)} {I(by - h)}L{I(bx + w / 2)} {I(by - h)}L{I(bx + w / 2)} {I(by)}Z")
        tops.append((bx, by - h))
        t += 0.035
    g += [path("".join(posts), fill="#1a1216"),
          path(pen.poly([(I(x), I(y)) for x, y in tops], closed=False), fill="none", stroke="#2a1c1e", stroke_width="26", stroke_linecap="round"),
          path(pen.poly([(I(x), I(y - 9)) for x, y in tops], closed=False), fill="none", stroke=COLD, stroke_width="3", opacity="0.35")]
    nx, ny = tops[-1]
    g += [path(f"M{I(nx - 16)} {I(ny + 200)}L{I(nx - 16)} {I(ny - 30)}L{I(nx + 16)} {I(ny - 30)}L{I(nx + 16)} {I(ny + 200)}Z", fill="#24181c"),
          f'<circle cx="{I(nx)}" cy="{I(ny - 40)}" r="18" fill="#2e2024"/>',
          path(f"M{I(nx - 14)} {I(ny - 30)}L{I(nx - 14)} {I(ny + 190)}", stroke=COLD, stroke_width="2", opacity="0.3")]
    # Suvo's door at the far end, ajar by nothing: shut, its gap lit
    dx0, dx1, dy0, dy1 = 1186, 1374, 520, 944
    g += [path(quad([(dx0 - 16, dy0 - 16), (dx1 + 16, dy0 - 16), (dx1 + 16, dy1), (dx0 - 16, dy1)]), fill="#3a3038"),
          path(quad([(dx0, dy0), (dx1, dy0), (dx1, dy1 - 6), (dx0, dy1 - 6)]), fill="url(#远门)"),
          path(quad([(dx0, dy0), (dx1, dy0), (dx1, dy1 - 6), (dx0, dy1 - 6)]), fill="#000", filter="url(#木纹)", opacity="0.4"),
          path(f"M{dx0 + 20} {dy0 + 30}L{dx1 - 20} {dy0 + 30}L{dx1 - 20} {dy0 + 180}L{dx0 + 20} {dy0 + 180}Z", fill="none", stroke="#1a1218", stroke_width="4", opacity="0.6"),
          path(f"M{dx0 + 20} {dy0 + 220}L{dx1 - 20} {dy0 + 220}L{dx1 - 20} {dy1 - 40}L{dx0 + 20} {dy1 - 40}Z", fill="none", stroke="#1a1218", stroke_width="4", opacity="0.6"),
          f'<circle cx="{(dx0 + dx1) // 2}" cy="{dy0 + 70}" r="26" fill="#e8d070" opacity="0.7"/>',
          path(f"M{dx0 + 24} {dy0 + 150}L{dx0 + 84} {dy0 + 146}L{dx0 + 86} {dy0 + 192}L{dx0 + 26} {dy0 + 196}Z", fill="#cdbd9e", opacity="0.55"),
          path(f"M{dx1 - 70} {dy0 + 262}L{dx1 - 24} {dy0 + 266}L{dx1 - 26} {dy0 + 320}L{dx1 - 72} {dy0 + 316}Z", fill="#cdbd9e", opacity="0.5"),
          f'<circle cx="{dx1 - 26}" cy="{dy0 + 240}" r="8" fill="url(#铜)"/>',
          path(f"M{dx0 - 4} {dy1 - 4}L{dx1 + 4} {dy1 - 4}", stroke="#ffd49a", stroke_width="6", fill="none"),
          path(f"M{dx0 - 4} {dy1 - 4}L{dx1 + 4} {dy1 - 4}", stroke=WARM, stroke_width="22", fill="none", opacity="0.7", filter="url(#b8)"),
          path(quad([(dx0 - 10, dy1), (dx1 + 10, dy1), (dx1 + 120, dy1 + 140), (dx0 - 120, dy1 + 140)]), fill=WARM, opacity="0.22", filter="url(#b20)"),
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#缝光)"/>',
          path(f"M{dx0 - 16} {dy0 - 16}L{dx0 - 16} {dy1}", stroke=COLD, stroke_width="2", opacity="0.3", fill="none")]
    g += film()
    g.append("</g>")
    return g


# ---- Suvo's door, close -------------------------------------------------------------------------------------

DOOR = (880, 70, 1680, 1296)
HOLLOW = (1150, 790)
HANDLE = (1556, 760)

WALL_DEFS = COMMON + [
    '<linearGradient id="墙" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#18253a"/><stop offset="0.5" stop-color="#121c2c"/><stop offset="1" stop-color="#0a111c"/></linearGradient>',
    '<linearGradient id="门" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#5a4034"/><stop offset="0.5" stop-color="#3e2c26"/><stop offset="1" stop-color="#24181a"/></linearGradient>',
    '<linearGradient id="框" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a3040"/><stop offset="1" stop-color="#1a141c"/></linearGradient>',
    '<linearGradient id="底暖" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.5"/><stop offset="0.25" stop-color="#ff9a3e" stop-opacity="0.12"/><stop offset="0.6" stop-color="#ff9a3e" stop-opacity="0"/></linearGradient>',
    '<linearGradient id="毯" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6a2a1e"/><stop offset="1" stop-color="#2a0a10"/></linearGradient>',
    '<linearGradient id="纸月" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f8e8a0"/><stop offset="1" stop-color="#d0a850"/></linearGradient>',
    '<linearGradient id="画纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#efe4c8"/><stop offset="1" stop-color="#c8b48e"/></linearGradient>',
    '<radialGradient id="缝辉" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffd49a" stop-opacity="0.7"/><stop offset="0.5" stop-color="#ffb35a" stop-opacity="0.25"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="冷辉" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dce8ff" stop-opacity="0.35"/><stop offset="1" stop-color="#dce8ff" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="冷光" cx="-200" cy="300" r="1400" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.25"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="凹" cx="0.6" cy="0.4" r="0.6"><stop offset="0" stop-color="#05030a"/><stop offset="1" stop-color="#1a1014"/></radialGradient>',
]


def crescent(cx, cy, r, k=0.8, dx=0.5, dy=-0.18, n=72):
    """A crescent moon horns to the right: the rim of a disc outside a second, smaller disc set up and right."""
    ix, iy, ir = cx + r * dx, cy + r * dy, r * k
    inside = lambda x, y, ox, oy, rr: (x - ox) ** 2 + (y - oy) ** 2 < rr * rr
    outer = [(cx + r * math.cos(math.tau * j / n), cy + r * math.sin(math.tau * j / n)) for j in range(n)]
    start = max(range(n), key=lambda j: math.cos(math.tau * j / n))  # the point facing the bite
    outer = outer[start:] + outer[:start]
    kept = [p for p in outer if not inside(p[0], p[1], ix, iy, ir)]
    inner = [(ix + ir * math.cos(math.tau * j / n), iy + ir * math.sin(math.tau * j / n)) for j in range(n)]
    inner = inner[start:] + inner[:start]  # from the side away from the rim, so the bite's points run unbroken
    bite = [p for p in inner if inside(p[0], p[1], cx, cy, r)]
    # the bite's points, run from the outer arc's end back to its start
    if bite and math.dist(bite[0], kept[-1]) > math.dist(bite[-1], kept[-1]):
        bite.reverse()
    return kept + bite


def pendant(cx, cy, s=1.0):
    """The pendant seated: a silver crescent, a loop, a short blue ribbon."""
    moon = crescent(cx, cy, 44 * s)
    return [path(pen.poly([(I(x + 4), I(y + 6)) for x, y in moon]), fill="#000", opacity="0.5", filter="url(#b3)"),
            path(pen.poly([(I(x), I(y)) for x, y in moon]), fill="url(#银)"),
            path(pen.poly([(I(x), I(y)) for x, y in moon[8:26]], closed=False), fill="none", stroke="#ffffff", stroke_width="2.5", opacity="0.6"),
            f'<circle cx="{I(cx + 6 * s)}" cy="{I(cy - 50 * s)}" r="{I(8 * s)}" fill="none" stroke="url(#银)" stroke-width="4"/>',
            path(f"M{I(cx + 6 * s)} {I(cy - 58 * s)}C{I(cx - 10 * s)} {I(cy - 90 * s)} {I(cx + 30 * s)} {I(cy - 110 * s)} {I(cx + 10 * s)} {I(cy - 140 * s)}", fill="none", stroke="#4a6ab0", stroke_width=f"{I(10 * s)}", stroke_linecap="round"),
            f'<circle cx="{I(cx - 20 * s)}" cy="{I(cy - 14 * s)}" r="{I(4 * s)}" fill="#fff" opacity="0.8" filter="url(#b3)"/>']


def kid_drawing(x, y, w, h, rot, kind):
    """A crayon drawing taped to the door, tilted."""
    cx, cy = x + w / 2, y + h / 2
    t = f"rotate({rot} {I(cx)} {I(cy)})"
    sheet = pen.rrect(x, y, x + w, y + h, 4, amp=1.5, step=60)
    out = [path(sheet, fill="#02050c", opacity="0.5", filter="url(#b8)", transform=f"translate(10 14) {t}"),
           path(sheet, fill="url(#画纸)", transform=t),
           path(sheet, fill="#000", filter="url(#纸纹)", opacity="0.35", transform=t)]
    marks = []
    if kind == "family":
        for k, (fx, col, hgt) in enumerate(((0.25, "#2a4a9a", 0.55), (0.5, "#b03a2a", 0.5), (0.72, "#d0902a", 0.34))):
            px, base = x + w * fx, y + h * 0.86
            top = base - h * hgt
            r = h * 0.07
            marks += [f'<circle cx="{I(px)}" cy="{I(top)}" r="{I(r)}" fill="none" stroke="{col}" stroke-width="5"/>',
                      path(f"M{I(px)} {I(top + r)}L{I(px)} {I(base - h * 0.12)}M{I(px - w * 0.06)} {I(top + r * 2.4)}L{I(px + w * 0.06)} {I(top + r * 2.4)}"
                           f"M{I(px)} {I(base - h * 0.12)}L{I(px - w * 0.05)} {I(base)}M{I(px)} {I(base - h * 0.12)}L{I(px + w * 0.05)} {I(base)}",
                           fill="none", stroke=col, stroke_width="5", stroke_linecap="round")]
        marks.append(f'<circle cx="{I(x + w * 0.8)}" cy="{I(y + h * 0.2)}" r="{I(h * 0.12)}" fill="#f0c840" opacity="0.9"/>')
    else:
        marks += [path(f"M{I(x + w * 0.5)} {I(y + h * 0.9)}C{I(x + w * 0.46)} {I(y + h * 0.7)} {I(x + w * 0.54)} {I(y + h * 0.55)} {I(x + w * 0.5)} {I(y + h * 0.42)}", fill="none", stroke="#3a8a3a", stroke_width="6", stroke_linecap="round")]
        for k in range(5):
            a = math.tau * k / 5 - math.pi / 2
            marks.append(f'<ellipse cx="{I(x + w * 0.5 + 26 * math.cos(a))}" cy="{I(y + h * 0.34 + 26 * math.sin(a))}" rx="20" ry="14" fill="#8fd3ff" opacity="0.9" transform="rotate({I(math.degrees(a))} {I(x + w * 0.5 + 26 * math.cos(a))} {I(y + h * 0.34 + 26 * math.sin(a))})"/>')
        marks.append(f'<circle cx="{I(x + w * 0.5)}" cy="{I(y + h * 0.34)}" r="10" fill="#f6f0c0"/>')
    out.append(f'<g transform="{t}">' + "".join(marks) + "</g>")
    out.append(path(pen.rrect(x, y, x + w, y + h, 4, amp=1.5, step=60), fill="#fff", filter="url(#蜡)", opacity="0.5", transform=t))
    # two strips of tape at the top corners
    for tx in (x + 10, x + w - 60):
        out.append(path(pen.rrect(tx, y - 14, tx + 56, y + 18, 2, amp=1, step=40), fill="#e8e0c8", opacity="0.55", transform=t))
    return out


def girl_wall():
    x0, y0, x1, y1 = DOOR
    g = ['<g id="女儿墙面">',
         '<rect x="0" y="0" width="2560" height="1440" fill="url(#墙)"/>',
         pen.wallpaper_sprigs("0.25"),
         '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.5"/>',
         # the runner under the door
         path(wob([(0, 1300), (2560, 1296), (2560, 1440), (0, 1440)], 2, 200), fill="#1a1210"),
         path(wob([(520, 1300), (2040, 1298), (2200, 1440), (360, 1440)], 2, 160), fill="url(#毯)"),
         path(wob([(520, 1300), (2040, 1298), (2200, 1440), (360, 1440)], 2, 160), fill="#fff", filter="url(#毯纹)", opacity="0.25"),
         path("M560 1318L2020 1316", stroke="#c8904a", stroke_width="6", opacity="0.35", fill="none"),
         # the architrave, then the door itself with its panels
         path(wob([(x0 - 70, y0 - 60), (x1 + 70, y0 - 60), (x1 + 70, y1 + 4), (x0 - 70, y1 + 4)], 2, 140), fill="#02050c", opacity="0.6", filter="url(#b20)"),
         path(wob([(x0 - 60, y0 - 56), (x1 + 60, y0 - 56), (x1 + 60, y1), (x0 - 60, y1)], 1.5, 160), fill="url(#框)"),
         path(wob([(x0 - 60, y0 - 56), (x1 + 60, y0 - 56), (x1 + 60, y1), (x0 - 60, y1)], 1.5, 160), fill="#000", filter="url(#木纹)", opacity="0.4"),
         path(wob([(x0, y0), (x1, y0), (x1, y1 - 14), (x0, y1 - 14)], 1.2, 160), fill="url(#门)"),
         path(wob([(x0, y0), (x1, y0), (x1, y1 - 14), (x0, y1 - 14)], 1.2, 160), fill="#000", filter="url(#木纹)", opacity="0.45")]
    for px0, py0, px1, py1 in ((x0 + 70, y0 + 70, x1 - 70, y0 + 520), (x0 + 70, y0 + 600, x1 - 70, y1 - 90)):
        g += [path(pen.rrect(px0, py0, px1, py1, 10, amp=1, step=120), fill="none", stroke="#140c0c", stroke_width="12", opacity="0.55"),
              path(f"M{px0 + 6} {py1 - 4}L{px0 + 6} {py0 + 6}L{px1 - 6} {py0 + 6}", fill="none", stroke=COLD, stroke_width="2.5", opacity="0.22", stroke_linejoin="round"),
              path(f"M{px0 + 8} {py1 + 6}L{px1 + 6} {py1 + 6}", fill="none", stroke=WARM, stroke_width="3", opacity="0.2")]
    # her paper moon, cut round and stuck on with tape, and her drawings
    mx, my = 1290, 300
    moon = pen.smooth([(mx + 120 * math.cos(a) + R.uniform(-5, 5), my + 120 * math.sin(a) + R.uniform(-5, 5)) for a in [math.tau * j / 22 for j in range(22)]])
    g += [path(moon, fill="#02050c", opacity="0.5", filter="url(#b8)", transform="translate(10 14)"),
          path(moon, fill="url(#纸月)"),
          path(moon, fill="#000", filter="url(#纸纹)", opacity="0.18"),
          f'<circle cx="{mx - 34}" cy="{my - 20}" r="16" fill="#c89a40" opacity="0.5"/>',
          f'<circle cx="{mx + 40}" cy="{my + 30}" r="22" fill="#c89a40" opacity="0.4"/>',
          f'<circle cx="{mx + 10}" cy="{my - 60}" r="10" fill="#c89a40" opacity="0.45"/>',
          path(pen.rrect(mx - 30, my - 140, mx + 30, my - 104, 2, amp=1, step=40), fill="#e8e0c8", opacity="0.5", transform=f"rotate(-8 {mx} {my})")]
    g += kid_drawing(950, 450, 250, 190, -5, "family")
    g += kid_drawing(1380, 900, 200, 240, 6, "flower")
    # the hollow at a child's height: a crescent cut into the door, brass-lipped, waiting
    g += ['<g id="女儿墙面-吊坠Btn">',
          f'<ellipse cx="{HOLLOW[0]}" cy="{HOLLOW[1]}" rx="110" ry="110" fill="url(#冷辉)" opacity="0.8"/>']
    hc = crescent(HOLLOW[0], HOLLOW[1], 54)
    hp = pen.poly([(I(x), I(y)) for x, y in hc])
    g += [path(hp, fill="none", stroke="url(#铜)", stroke_width="12", stroke_linejoin="round"),
          path(hp, fill="url(#凹)"),
          path(pen.poly([(I(x), I(y)) for x, y in hc[4:20]], closed=False), fill="none", stroke="#000", stroke_width="6", opacity="0.6", filter="url(#b3)"),
          path(pen.poly([(I(x), I(y)) for x, y in hc[22:40]], closed=False), fill="none", stroke=COLD, stroke_width="2", opacity="0.5"),
          f'<circle cx="{HOLLOW[0] + 6}" cy="{HOLLOW[1] - 66}" r="6" fill="url(#凹)" stroke="url(#铜)" stroke-width="3"/>',
          '<g id="女儿墙面-吊坠Btn-1" display="none">'] + pendant(HOLLOW[0], HOLLOW[1], 1.12) + ["</g>", "</g>"]
    # the brass lever handle and its plate
    hx, hy = HANDLE
    g += ['<g id="女儿墙面-DoorBtn">',
          f'<ellipse cx="{hx - 30}" cy="{hy + 20}" rx="120" ry="120" fill="url(#冷辉)" opacity="0.5"/>',
          path(pen.rrect(hx - 30, hy - 120, hx + 30, hy + 140, 24, amp=1, step=60), fill="#02050c", opacity="0.6", filter="url(#b8)", transform="translate(8 10)"),
          path(pen.rrect(hx - 30, hy - 120, hx + 30, hy + 140, 24, amp=1, step=60), fill="url(#铜)"),
          f'<circle cx="{hx}" cy="{hy + 90}" r="10" fill="#1a120a"/>',
          path(f"M{hx - 4} {hy + 92}L{hx - 4} {hy + 112}", stroke="#1a120a", stroke_width="8", stroke_linecap="round"),
          path(f"M{hx + 10} {hy - 10}C{hx - 40} {hy - 10} {hx - 110} {hy - 6} {hx - 150} {hy + 2}C{hx - 166} {hy + 6} {hx - 166} {hy + 28} {hx - 150} {hy + 30}C{hx - 110} {hy + 30} {hx - 40} {hy + 26} {hx + 10} {hy + 26}Z", fill="url(#铜)"),
          path(f"M{hx + 6} {hy - 8}C{hx - 50} {hy - 8} {hx - 110} {hy - 4} {hx - 150} {hy + 4}", fill="none", stroke="#fff2d0", stroke_width="3", opacity="0.55", stroke_linecap="round"),
          path(f"M{hx - 150} {hy + 30}C{hx - 100} {hy + 30} {hx - 40} {hy + 26} {hx + 10} {hy + 26}", fill="none", stroke=WARM, stroke_width="3", opacity="0.35"),
          f'<circle cx="{hx}" cy="{hy + 8}" r="26" fill="url(#铜)" stroke="#2a1e10" stroke-width="3"/>',
          f'<circle cx="{hx - 8}" cy="{hy}" r="6" fill="#fff" opacity="0.6" filter="url(#b3)"/>',
          "</g>"]
    # the warm line under the door, on its soft plate: her lamp is on
    g += ['<g id="女儿墙面-TalkBtn">',
          f'<ellipse cx="1280" cy="{y1 - 4}" rx="520" ry="70" fill="url(#缝辉)"/>',
          path(f"M{x0 + 10} {y1 - 8}L{x1 - 10} {y1 - 8}", stroke="#fff0c8", stroke_width="6", fill="none", stroke_linecap="round"),
          path(f"M{x0 + 10} {y1 - 8}L{x1 - 10} {y1 - 8}", stroke=WARM, stroke_width="26", fill="none", opacity="0.75", filter="url(#b8)", stroke_linecap="round"),
          path(wob([(x0 - 40, y1 + 2), (x1 + 40, y1 + 2), (x1 + 140, y1 + 90), (x0 - 140, y1 + 90)], 2, 120), fill=WARM, opacity="0.28", filter="url(#b20)"),
          "</g>"]
    g.append("</g>")
    # the door lit from below by the gap, and rimmed cold on the left by the hall window
    light = ['<g id="女儿墙面-光影">',
             path(wob([(x0, y0), (x1, y0), (x1, y1 - 14), (x0, y1 - 14)], 1.2, 160), fill="url(#底暖)"),
             '<rect x="0" y="0" width="2560" height="1440" fill="url(#冷光)"/>',
             path(f"M{x0 - 58} {y0 - 50}L{x0 - 58} {y1 - 4}", stroke=COLD, stroke_width="3", opacity="0.4", fill="none"),
             path(f"M{x0 + 4} {y0 + 6}L{x0 + 4} {y1 - 20}", stroke=COLD, stroke_width="2.5", opacity="0.35", fill="none")] + film() + ["</g>"]
    black = ['<g id="女儿墙面-bl1" display="none"><rect x="0" y="0" width="2560" height="1440" fill="#000"/></g>',
             '<g id="女儿墙面-bl2" display="none"><rect x="0" y="0" width="2560" height="1440" fill="#000"/></g>']
    return g + light + black


def main():
    with open(os.path.join(DIR, "门外.svg"), "w", encoding="utf-8") as f:
        f.write(svg("门外：楼梯口的走廊，尽头是小苏的房门", LANDING_DEFS, landing()))
    with open(os.path.join(DIR, "女儿墙面.svg"), "w", encoding="utf-8") as f:
        f.write(svg("门外 特写：小苏的房门（纸月亮、蜡笔画、吊坠凹槽、门把手、门缝的灯光）", WALL_DEFS, girl_wall()))


if __name__ == "__main__":
    main()
