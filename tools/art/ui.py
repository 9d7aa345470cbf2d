#!/usr/bin/env python3
"""Generates the interface sheets: python3 tools/art/ui.py content/art
   start/opening.svg (the studio opening), ui/menu.svg (menu plates, login, loading bar),
   ui/panel.svg (veil, paper sheets, plates and sound icons)."""
import math
import random
import sys

R = random.Random(5)
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"


def I(v):
    return int(round(v))


def wobbly_rect(x0, y0, x1, y1, amp=2.5, step=70, r=10):
    """A rounded rectangle whose sides waver a little, as if cut by hand."""
    pts = []
    for (ax, ay, bx, by) in ((x0 + r, y0, x1 - r, y0), (x1, y0 + r, x1, y1 - r),
                             (x1 - r, y1, x0 + r, y1), (x0, y1 - r, x0, y0 + r)):
        n = max(1, int(math.hypot(bx - ax, by - ay) / step))
        for j in range(n + 1):
            t = j / n
            o = 0 if j in (0, n) else R.uniform(-amp, amp)
            nx, ny = (by - ay), -(bx - ax)
            L = math.hypot(nx, ny) or 1
            pts.append((ax + (bx - ax) * t + nx / L * o, ay + (by - ay) * t + ny / L * o))
    d = f"M{I(pts[0][0])} {I(pts[0][1])}"
    for i in range(1, len(pts)):
        p, q = pts[i - 1], pts[i]
        if i % 2 == 0 or True:
            d += f"Q{I(p[0])} {I(p[1])} {I((p[0] + q[0]) / 2)} {I((p[1] + q[1]) / 2)}"
    return d + "Z"


DEFS = """
<filter id="grainL" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.8" numOctaves="2" seed="7" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.3"/></feComponentTransfer><feFlood flood-color="#fff3dc"/><feComposite in2="a" operator="in"/></filter>
<filter id="grainD" filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"><feTurbulence type="fractalNoise" baseFrequency="0.6" numOctaves="2" seed="19" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="6" intercept="-3.0"/></feComponentTransfer><feFlood flood-color="#02050c"/><feComposite in2="a" operator="in"/></filter>
<filter id="paperTex" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.035 0.06" numOctaves="4" seed="23" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="2.6" intercept="-1.1"/></feComponentTransfer><feFlood flood-color="#8a7450"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="fibre" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.9 0.12" numOctaves="2" seed="3" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-2.4"/></feComponentTransfer><feFlood flood-color="#fff8e8"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="lacquer" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.006 0.09" numOctaves="3" seed="14" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.5" intercept="-1.5"/></feComponentTransfer><feFlood flood-color="#03050a"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="b30" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="30"/></filter>
<filter id="b12" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="12"/></filter>
<filter id="b5" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="5"/></filter>
<filter id="b2" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="2"/></filter>
<linearGradient id="paper" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#e9dfc8"/><stop offset="0.6" stop-color="#dccdae"/><stop offset="1" stop-color="#c9b690"/></linearGradient>
<radialGradient id="paperEdge" cx="0.5" cy="0.45" r="0.75"><stop offset="0.6" stop-color="#6a5234" stop-opacity="0"/><stop offset="1" stop-color="#6a5234" stop-opacity="0.35"/></radialGradient>
<linearGradient id="curl" x1="1" y1="1" x2="0.7" y2="0.7"><stop offset="0" stop-color="#fff6e0" stop-opacity="0.55"/><stop offset="0.25" stop-color="#5a4428" stop-opacity="0.25"/><stop offset="1" stop-color="#5a4428" stop-opacity="0"/></linearGradient>
<linearGradient id="plate" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#222b40"/><stop offset="0.5" stop-color="#121827"/><stop offset="1" stop-color="#080b14"/></linearGradient>
<linearGradient id="brass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e6cc90"/><stop offset="0.45" stop-color="#a88a56"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="sheen" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.22"/><stop offset="0.5" stop-color="#a9c3ea" stop-opacity="0"/></linearGradient>
<linearGradient id="fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.4" stop-color="#ffb35a"/><stop offset="1" stop-color="#b8652a"/></linearGradient>
<linearGradient id="well" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#04060c"/><stop offset="1" stop-color="#141b2b"/></linearGradient>
<radialGradient id="warmPaper" cx="1280" cy="640" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#f2ead8"/><stop offset="0.55" stop-color="#e2d5b9"/><stop offset="1" stop-color="#a8946e"/></radialGradient>
<radialGradient id="veilV" cx="1280" cy="720" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0.3" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.35"/></radialGradient>
<linearGradient id="loginVeil" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#02050c" stop-opacity="0.2"/><stop offset="0.55" stop-color="#02050c" stop-opacity="0.5"/><stop offset="0.8" stop-color="#02050c" stop-opacity="0.86"/><stop offset="1" stop-color="#02050c" stop-opacity="0.9"/></linearGradient>
<radialGradient id="glint" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe3a8" stop-opacity="0.35"/><stop offset="1" stop-color="#ffe3a8" stop-opacity="0"/></radialGradient>
<linearGradient id="seal" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#a83a26"/><stop offset="1" stop-color="#7a2418"/></linearGradient>
"""


def sheet(title, groups):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f"<title>{title}</title>\n<defs>{DEFS}</defs>\n" + "\n".join(groups) + "\n</svg>\n")


def g(name, body):
    return f'<g id="{name}">\n{body}\n</g>'


def plate(cx, cy, w, h):
    """A lacquer plate with a brass rim: shadow, base, grain, shading, rim and a glint."""
    x0, y0, x1, y1 = cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2
    d = wobbly_rect(x0, y0, x1, y1, amp=1.5, step=60, r=14)
    inner = wobbly_rect(x0 + 9, y0 + 9, x1 - 9, y1 - 9, amp=1, step=60, r=9)
    return "\n".join([
        f'<path d="{wobbly_rect(x0 + 4, y0 + 14, x1 + 4, y1 + 16, r=18)}" fill="#02050c" opacity="0.7" filter="url(#b12)"/>',
        f'<path d="{d}" fill="url(#plate)"/>',
        f'<path d="{d}" fill="#1a2236" filter="url(#lacquer)" opacity="0.9"/>',
        f'<path d="{inner}" fill="url(#sheen)"/>',
        f'<path d="{inner}" fill="none" stroke="#8c7246" stroke-width="1.5" opacity="0.7"/>',
        f'<path d="{d}" fill="none" stroke="url(#brass)" stroke-width="4"/>',
        f'<path d="M{I(x0 + 20)} {I(y0 + 3)}H{I(x1 - 20)}" stroke="#fff0c8" stroke-width="1.5" opacity="0.35"/>',
        f'<ellipse cx="{I(x1 - 26)}" cy="{I(y0 + 10)}" rx="30" ry="8" fill="url(#glint)"/>',
    ])


def paper(cx, cy, w, h, seed=0):
    """A sheet of paper: cast shadow, base, grain and fibres, darker edges, a lifted corner."""
    x0, y0, x1, y1 = cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2
    d = wobbly_rect(x0, y0, x1, y1, amp=4, step=90, r=6)
    corner = f"M{I(x1 - 160)} {I(y1)}Q{I(x1 - 40)} {I(y1 - 20)} {I(x1)} {I(y1 - 150)}L{I(x1)} {I(y1)}Z"
    return "\n".join([
        f'<path d="{wobbly_rect(x0 + 10, y0 + 30, x1 + 16, y1 + 40, r=20)}" fill="#02050c" opacity="0.75" filter="url(#b30)"/>',
        f'<path d="{d}" fill="url(#paper)"/>',
        f'<path d="{d}" fill="#d8c8a6" filter="url(#paperTex)" opacity="0.3"/>',
        f'<path d="{d}" fill="#e9dfc8" filter="url(#fibre)" opacity="0.3"/>',
        f'<path d="{d}" fill="url(#paperEdge)"/>',
        f'<path d="{d}" fill="none" stroke="#6a5234" stroke-width="3" opacity="0.35" filter="url(#b2)"/>',
        f'<path d="{corner}" fill="url(#curl)"/>',
        f'<path d="M{I(x0 + 60)} {I(y0 + 110)}H{I(x1 - 60)}" stroke="#8a6f44" stroke-width="2" opacity="0.45"/>',
    ])


def veil(op):
    return (f'<rect x="0" y="0" width="2560" height="1440" fill="#02050c" opacity="{op}"/>\n'
            '<rect x="0" y="0" width="2560" height="1440" fill="url(#veilV)"/>')


def opening():
    seal_x, seal_y = 1650, 720
    strokes = [
        f"M{seal_x - 58} {seal_y - 50}C{seal_x - 20} {seal_y - 56} {seal_x + 20} {seal_y - 54} {seal_x + 56} {seal_y - 52}",
        f"M{seal_x - 8} {seal_y - 50}C{seal_x - 14} {seal_y - 10} {seal_x - 20} {seal_y + 20} {seal_x - 30} {seal_y + 50}",
        f"M{seal_x - 46} {seal_y - 6}C{seal_x - 10} {seal_y - 10} {seal_x + 20} {seal_y - 8} {seal_x + 40} {seal_y - 4}C{seal_x + 38} {seal_y + 20} {seal_x + 36} {seal_y + 36} {seal_x + 34} {seal_y + 50}",
        f"M{seal_x - 62} {seal_y + 52}C{seal_x - 20} {seal_y + 48} {seal_x + 20} {seal_y + 50} {seal_x + 62} {seal_y + 54}",
    ]
    seal_box = wobbly_rect(seal_x - 90, seal_y - 90, seal_x + 90, seal_y + 90, amp=5, step=40, r=8)
    carve = "\n".join(f'<path d="{s}" fill="none" stroke="#f2e6cc" stroke-width="13" stroke-linecap="round" opacity="0.92"/>' for s in strokes)
    brush = ("M700 820C860 800 1100 806 1340 812C1420 814 1480 818 1530 826C1480 832 1400 834 1320 832"
             "C1100 828 860 830 700 820Z")
    backdrop = "\n".join([
        '<rect x="0" y="0" width="2560" height="1440" fill="url(#warmPaper)"/>',
        '<rect x="0" y="0" width="2560" height="1440" fill="#d8c8a6" filter="url(#paperTex)" opacity="0.16"/>',
        '<rect x="0" y="0" width="2560" height="1440" filter="url(#grainD)" opacity="0.05"/>',
        '<rect x="0" y="0" width="2560" height="1440" filter="url(#grainL)" opacity="0.12"/>',
        f'<path d="{brush}" fill="#2a211c" opacity="0.55" filter="url(#b2)"/>',
    ])
    mark = "\n".join([
        f'<path d="{seal_box}" fill="#5a1a10" opacity="0.35" filter="url(#b5)" transform="translate(4 6)"/>',
        f'<path d="{seal_box}" fill="url(#seal)"/>',
        f'<path d="{seal_box}" fill="#8a2b1e" filter="url(#paperTex)" opacity="0.8"/>',
        carve,
        f'<path d="{seal_box}" fill="none" stroke="#f2e6cc" stroke-width="3" opacity="0.35"/>',
    ])
    cover = '<rect x="0" y="0" width="2560" height="1440" fill="#02050c"/>'
    return sheet("第五夜 开场", [g("d2w", backdrop), g("印", mark), g("d1b", cover)])


MENU = [("继续", 680), ("选择关卡", 1080), ("开始新游戏", 1480), ("设置按钮", 1880)]


def menu():
    groups = [g(name, plate(x, 1290, 340, 96)) for name, x in MENU]
    groups.append(g("登录幕", '<rect x="0" y="0" width="2560" height="1440" fill="url(#loginVeil)"/>'))
    groups.append(g("登录按钮", plate(1280, 1110, 420, 120)))
    # The loading bar: a lacquer well with a brass rim, and the warm fill drawn between them.
    x0, x1, y0, y1 = 580, 1980, 1216, 1264
    well = wobbly_rect(x0, y0, x1, y1, amp=1, step=80, r=20)
    groups.append(g("Loading-b", "\n".join([
        f'<path d="{wobbly_rect(x0 - 20, y0 - 10, x1 + 20, y1 + 30, r=30)}" fill="#02050c" opacity="0.8" filter="url(#b12)"/>',
        f'<path d="{well}" fill="url(#well)"/>',
        f'<path d="{well}" fill="#0d1220" filter="url(#lacquer)"/>',
    ])))
    fill = wobbly_rect(x0 + 8, y0 + 8, x1 - 8, y1 - 8, amp=0.5, step=100, r=14)
    groups.append(g("Loading-b-t", "\n".join([
        f'<path d="{fill}" fill="url(#fill)"/>',
        f'<path d="M{x0 + 24} {y0 + 14}H{x1 - 24}" stroke="#fff8e8" stroke-width="4" stroke-linecap="round" opacity="0.5"/>',
    ])))
    groups.append(g("Loading-b-rim", "\n".join([
        f'<path d="{well}" fill="none" stroke="url(#brass)" stroke-width="7"/>',
        f'<path d="{wobbly_rect(x0 + 6, y0 + 6, x1 - 6, y1 - 6, r=15)}" fill="none" stroke="#02050c" stroke-width="3" opacity="0.7"/>',
        f'<ellipse cx="{x1 - 60}" cy="{y0 + 2}" rx="60" ry="7" fill="url(#glint)"/>',
    ])))
    return sheet("第五夜 主菜单", groups)


def speaker(cx, cy, on):
    body = (f"M{cx - 30} {cy - 12}L{cx - 14} {cy - 12}L{cx + 6} {cy - 30}C{cx + 8} {cy - 10} {cx + 8} {cy + 10} {cx + 6} {cy + 30}"
            f"L{cx - 14} {cy + 12}L{cx - 30} {cy + 12}Z")
    parts = [f'<path d="{body}" fill="#efe9dc" stroke="#efe9dc" stroke-width="3" stroke-linejoin="round"/>']
    if on:
        for r in (16, 30):
            parts.append(f'<path d="M{cx + 12 + r * 0.2} {cy - r}C{cx + 14 + r} {cy - r * 0.6} {cx + 14 + r} {cy + r * 0.6} {cx + 12 + r * 0.2} {cy + r}" '
                         'fill="none" stroke="#efe9dc" stroke-width="6" stroke-linecap="round"/>')
    else:
        parts.append(f'<path d="M{cx + 16} {cy - 16}L{cx + 40} {cy + 16}M{cx + 40} {cy - 16}L{cx + 16} {cy + 16}" stroke="#e0785a" stroke-width="7" stroke-linecap="round"/>')
    return "\n".join(parts)


def panels():
    ring = "\n".join([
        '<circle cx="1280" cy="720" r="40" fill="#080b14"/>',
        '<circle cx="1280" cy="720" r="40" fill="none" stroke="url(#brass)" stroke-width="4"/>',
    ])
    return sheet("第五夜 面板", [
        g("幕", veil(0.6)),
        g("纸大", paper(1280, 720, 1760, 1100)),
        g("纸中", paper(1280, 720, 1320, 800)),
        g("按钮", plate(1280, 720, 440, 120)),
        g("小按钮", plate(1280, 720, 300, 110)),
        g("框", ring),
        g("声开", speaker(1276, 720, True)),
        g("声关", speaker(1272, 720, False)),
        g("冷却", '<circle cx="1280" cy="720" r="50" fill="#02050c" opacity="0.55"/>'),
    ])


def write(rel, text):
    with open(f"{ROOT}/{rel}", "w", encoding="utf-8") as f:
        f.write(text)


write("start/opening.svg", opening())
write("ui/menu.svg", menu())
write("ui/panel.svg", panels())
