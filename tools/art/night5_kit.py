"""Night 5's drawing kit, shared by its sheet generators: the dawn palette, the defs every night-5 sheet carries,
vines that climb over the apparatus with leaves and glowing moon-tear flowers, the wet sheen on the boards, the
dawn grade of a wall, the close-up's backdrop and film, and the hit rectangle that gives a thin thing a fair
target. Importers set pen.R first."""
import math

import pen
from pen import path, rrect

SHADOW = "#0c1220"
WALL = "#26324a"
DAWN = "#f0b89a"
DAWN_L = "#ffd9b0"
VINE = "#3f6a4a"
VINE_L = "#7fae84"
LEAF = "#5d8f64"
FLOWER = "#8fd3ff"
GLOW = "#c8f0ff"
METAL = "#4a5060"
WET = "#a8c8d8"
INK = "#2a211c"
PAPER = "#e9dcc0"


def sheet(out_path, title, defs, body):
    with open(out_path, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n')
        f.write(f"<!-- {title} -->\n<defs>\n" + defs + "\n</defs>\n")
        f.write("\n".join(body) + "\n</svg>\n")


def defs(mottle_seed, window_x=1260):
    """The gradients and filters of a night-5 sheet. window_x is where the dawn comes from along the top."""
    return "\n".join([
        pen.sheet_grain(mottle_seed),
        pen.blur_filter("b4", 4), pen.blur_filter("b10", 10), pen.blur_filter("b24", 24, 80),
        f'<radialGradient id="dawnWall" cx="{window_x}" cy="-200" r="2100" gradientUnits="userSpaceOnUse">'
        f'<stop offset="0" stop-color="{DAWN_L}" stop-opacity="0.34"/><stop offset="0.45" stop-color="{DAWN}" stop-opacity="0.12"/>'
        f'<stop offset="1" stop-color="{DAWN}" stop-opacity="0"/></radialGradient>',
        '<linearGradient id="dawnDark" x1="0" y1="0" x2="0" y2="1">'
        f'<stop offset="0" stop-color="{SHADOW}" stop-opacity="0.2"/><stop offset="0.55" stop-color="{SHADOW}" stop-opacity="0.05"/>'
        f'<stop offset="1" stop-color="{SHADOW}" stop-opacity="0.45"/></linearGradient>',
        '<radialGradient id="vign" cx="0.5" cy="0.48" r="0.75"><stop offset="0.5" stop-color="#04070e" stop-opacity="0"/>'
        '<stop offset="1" stop-color="#04070e" stop-opacity="0.72"/></radialGradient>',
        f'<radialGradient id="flowerGlow"><stop offset="0" stop-color="{GLOW}" stop-opacity="0.55"/>'
        f'<stop offset="0.4" stop-color="{FLOWER}" stop-opacity="0.2"/><stop offset="1" stop-color="{FLOWER}" stop-opacity="0"/></radialGradient>',
        f'<radialGradient id="warmGlint"><stop offset="0" stop-color="{DAWN_L}" stop-opacity="0.35"/><stop offset="1" stop-color="{DAWN_L}" stop-opacity="0"/></radialGradient>',
        '<radialGradient id="petal" cx="0.5" cy="0.8" r="0.9">'
        f'<stop offset="0" stop-color="#ffffff"/><stop offset="0.35" stop-color="{GLOW}"/><stop offset="1" stop-color="{FLOWER}"/></radialGradient>',
        '<linearGradient id="metalG" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6a7284"/>'
        f'<stop offset="0.45" stop-color="{METAL}"/><stop offset="1" stop-color="#1c2130"/></linearGradient>',
        '<linearGradient id="metalDark" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2c3242"/><stop offset="1" stop-color="#11151f"/></linearGradient>',
        '<linearGradient id="brassG" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e8c990"/>'
        '<stop offset="0.5" stop-color="#9a7a48"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>',
        f'<linearGradient id="paperG" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f6ead0"/>'
        f'<stop offset="0.6" stop-color="{PAPER}"/><stop offset="1" stop-color="#b9ab93"/></linearGradient>',
        '<linearGradient id="glassG" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#a8c8d8" stop-opacity="0.25"/>'
        '<stop offset="0.3" stop-color="#ffffff" stop-opacity="0.45"/><stop offset="0.6" stop-color="#a8c8d8" stop-opacity="0.12"/>'
        '<stop offset="1" stop-color="#a8c8d8" stop-opacity="0.3"/></linearGradient>',
        '<linearGradient id="blueLiquid" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#2a6fd0"/>'
        '<stop offset="0.6" stop-color="#6fd6ff"/><stop offset="1" stop-color="#c8f0ff"/></linearGradient>',
        f'<linearGradient id="dawnGlass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8a9ab4"/><stop offset="0.6" stop-color="{DAWN}"/>'
        f'<stop offset="1" stop-color="{DAWN_L}"/></linearGradient>',
        '<linearGradient id="screenG" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#10202a"/><stop offset="1" stop-color="#05090e"/></linearGradient>',
    ])


def hit(x0, y0, x1, y1):
    """A near-invisible rectangle that makes a group's bounds, and so its tap area, at least this big."""
    return f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="#000" opacity="0.01"/>'


def g(name, *parts, extra=""):
    return f'<g id="{name}"{extra}>' + "".join(parts) + "</g>"


def along(pts, step):
    """Points every step units along a polyline, with the direction there in degrees."""
    out = []
    carry = step / 2
    for (x0, y0), (x1, y1) in zip(pts, pts[1:]):
        seg = math.hypot(x1 - x0, y1 - y0)
        if seg == 0:
            continue
        ang = math.degrees(math.atan2(y1 - y0, x1 - x0))
        d = carry
        while d < seg:
            t = d / seg
            out.append((x0 + (x1 - x0) * t, y0 + (y1 - y0) * t, ang))
            d += step
        carry = d - seg
    return out


def leaf(x, y, ang, size=1.0, fill=LEAF):
    s = size
    return (f'<path transform="translate({int(x)} {int(y)}) rotate({int(ang)}) scale({s:.2f})" '
            f'd="M0 0C8 -20 30 -24 40 -6C28 8 10 8 0 0Z" fill="{fill}"/>')


def bloom(x, y, r=18, lit=True):
    """A moon-tear flower: five pale petals round a bright heart, with its cold glow when lit."""
    x, y = int(x), int(y)
    parts = []
    if lit:
        parts.append(f'<circle cx="{x}" cy="{y}" r="{r * 4}" fill="url(#flowerGlow)"/>')
    for k in range(5):
        a = k * 72 - 90
        parts.append(f'<ellipse cx="{x}" cy="{y - r // 2}" rx="{max(3, r // 3)}" ry="{r // 2 + 2}" fill="url(#petal)" '
                     f'transform="rotate({a} {x} {y})"/>')
    parts.append(f'<circle cx="{x}" cy="{y}" r="{max(3, r // 4)}" fill="#ffffff"/>')
    return "".join(parts)


def bud(x, y, r=9, lit=False):
    x, y = int(x), int(y)
    glow = f'<circle cx="{x}" cy="{y}" r="{r * 3}" fill="url(#flowerGlow)" opacity="0.6"/>' if lit else ""
    return glow + f'<ellipse cx="{x}" cy="{y}" rx="{r - 3}" ry="{r}" fill="{FLOWER if lit else "#5f8fa8"}" opacity="0.9"/>'


def vine(pts, width=9, leaf_step=70, leaf_size=1.0, flowers=(), buds=(), lit=True):
    """A vine along a polyline: a dark stem with a lit edge, leaves on alternate sides, flowers and buds on it."""
    d = pen.smooth([(int(x), int(y)) for x, y in pts], closed=False)
    parts = [path(d, fill="none", stroke=SHADOW, stroke_width=width + 6, stroke_opacity="0.35", stroke_linecap="round",
                  transform="translate(4 7)"),
             path(d, fill="none", stroke=VINE, stroke_width=width, stroke_linecap="round"),
             path(d, fill="none", stroke=VINE_L, stroke_width=max(2, width // 3), stroke_opacity="0.55",
                  stroke_linecap="round", transform="translate(2 -2)")]
    if leaf_step:
        for i, (x, y, a) in enumerate(along(pts, leaf_step)):
            side = 60 if i % 2 else -60
            parts.append(leaf(x, y, a + side + pen.R.uniform(-15, 15), leaf_size * pen.R.uniform(0.8, 1.2),
                              LEAF if i % 3 else "#4a7a52"))
    for (x, y, r) in flowers:
        parts.append(bloom(x, y, r, lit))
    for (x, y) in buds:
        parts.append(bud(x, y, lit=lit))
    return "".join(parts)


def wet_floor(x0, x1, y0=1150, y1=1440, n=9):
    """Streaked reflections along the wet boards, running toward the vanishing point."""
    d = []
    for k in range(n):
        x = x0 + (x1 - x0) * (k + 0.5) / n
        top = y0 + pen.R.randint(0, 40)
        bottom = min(y1, top + pen.R.randint(90, 200))
        lean = (x - 1260) * 0.12
        d.append(f"M{int(x)} {top}L{int(x + lean)} {bottom}")
    return path("".join(d), stroke=WET, stroke_width="6", stroke_opacity="0.16", stroke_linecap="round", filter="url(#b4)")


def grade(window_x, floors=((180, 2360),)):
    """A wall's dawn grade: the warm light from the window's side over a cool shadow, wet boards, grain last."""
    night = g("夜色", '<rect width="2560" height="1440" fill="url(#dawnDark)"/>',
              f'<rect width="2560" height="1440" fill="{WALL}" opacity="0.18"/>',
              '<rect width="2560" height="1440" fill="url(#dawnWall)"/>')
    light = g("光影", *[wet_floor(x0, x1, n=max(2, (x1 - x0) // 240)) for x0, x1 in floors],
              '<rect width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
              '<rect width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
              '<rect width="2560" height="1440" fill="url(#vign)"/>')
    return night, light


def backdrop(name, tone=WALL):
    """A close-up's backdrop: the overgrown wall magnified, in the same dawn light."""
    vines = vine([(120, 1440), (260, 1100), (200, 760), (330, 420), (260, 0)], 22, 120, 2.2, lit=False) + \
        vine([(2440, 0), (2320, 360), (2400, 720), (2300, 1100), (2380, 1440)], 20, 130, 2.0, lit=False)
    return g(name, f'<rect width="2560" height="1440" fill="{tone}"/>',
             '<rect width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.6"/>',
             '<rect width="2560" height="1440" fill="url(#dawnWall)"/>', vines)


def film(name):
    return g(name, '<rect width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
             '<rect width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
             '<rect width="2560" height="1440" fill="url(#vign)"/>')


def exit_tab(name):
    """The close-up's exit: the dark tab at the bottom centre with a white brush chevron."""
    return g(name, path(rrect(1130, 1300, 1430, 1420, 24), fill="#0b0f18", opacity="0.85"),
             path("M1230 1340L1280 1380L1330 1340", fill="none", stroke="#e9eef8", stroke_width="14",
                  stroke_linecap="round", stroke_linejoin="round", stroke_opacity="0.85"))


def plate(x0, y0, x1, y1, r=10, fill="url(#metalG)", rim=True):
    parts = [path(rrect(x0 + 8, y0 + 14, x1 + 10, y1 + 18, r), fill=SHADOW, opacity="0.55", filter="url(#b10)"),
             path(rrect(x0, y0, x1, y1, r), fill=fill)]
    if rim:
        parts.append(path(f"M{x0 + r} {y0 + 2}L{x1 - r} {y0 + 2}", stroke=DAWN_L, stroke_width="3", stroke_opacity="0.45"))
    return "".join(parts)


def strokes(d, color=INK, width=6, opacity=0.85):
    """Brush marks (digits, ticks, crosses) as one stroked path."""
    return path(d, fill="none", stroke=color, stroke_width=str(width), stroke_opacity=str(opacity),
                stroke_linecap="round", stroke_linejoin="round")
