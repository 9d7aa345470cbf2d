"""The room as an apparatus, seen close: the wall behind a close-up once the wallpaper has peeled from the cables,
and the marks its plates carry. Shared by the generators of the apparatus's close-ups (circuit panels,
communication set, the lacquered box), which import it after setting pen.R.

The light is the machine's: an alarm beacon up on the left pulsing red, and the terminal's cold screen light from
the right, so rims fall on right edges in cyan and on left edges in red."""
import math

import pen
from pen import I, path, rrect

WALL = "#3a1f24"
CURL = "#6a4a44"
CABLE = "#1a1a1e"
COPPER = "#b86a3a"
PANEL = "#2a2e36"
ALARM = "#ff3a2a"
GLOW = "#ff6a4a"
SCREEN = "#7fd8e8"
SHADOW = "#0a0306"


def defs(mottle_seed):
    return "\n".join([
        pen.sheet_grain(mottle_seed),
        pen.noise_filter("paper", "0.004 0.05", 21, "#1a0a0c", 3, -1.4, octaves=3),
        pen.noise_filter("steel", "0.01 0.5", 23, "#0a0c10", 3, -1.4, region='x="0" y="0" width="100%" height="100%"'),
        pen.noise_filter("rubber", "0.9 0.05", 27, "#000000", 3, -1.6, region='x="0" y="0" width="100%" height="100%"'),
        pen.noise_filter("scorch", "0.03", 29, "#050203", 3, -0.8, octaves=3),
        pen.blur_filter("b40", 40, 50),
        pen.blur_filter("b20", 20, 50),
        pen.blur_filter("b8", 8, 40),
        '<linearGradient id="wallG" x1="0" y1="0" x2="1" y2="0.3"><stop offset="0" stop-color="#4a2228"/>'
        '<stop offset="0.45" stop-color="#3a1f24"/><stop offset="1" stop-color="#1e1418"/></linearGradient>',
        '<linearGradient id="curlG" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8a645a"/>'
        '<stop offset="0.6" stop-color="#6a4a44"/><stop offset="1" stop-color="#2a1a1c"/></linearGradient>',
        '<linearGradient id="curlBack" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#c8b09a"/>'
        '<stop offset="1" stop-color="#6a5448"/></linearGradient>',
        '<linearGradient id="cableG" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#050507"/>'
        '<stop offset="0.4" stop-color="#1a1a1e"/><stop offset="0.75" stop-color="#2e3036"/><stop offset="1" stop-color="#0a0a0c"/></linearGradient>',
        '<linearGradient id="copperG" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e09a64"/>'
        '<stop offset="0.45" stop-color="#b86a3a"/><stop offset="1" stop-color="#4a2414"/></linearGradient>',
        '<linearGradient id="panelG" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#3c414c"/>'
        '<stop offset="0.5" stop-color="#2a2e36"/><stop offset="1" stop-color="#16181e"/></linearGradient>',
        '<linearGradient id="panelSide" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#101216"/>'
        '<stop offset="1" stop-color="#2a2e36"/></linearGradient>',
        '<linearGradient id="plateG" x1="0" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="#d8d2c4"/>'
        '<stop offset="1" stop-color="#8a8478"/></linearGradient>',
        '<radialGradient id="knobG" cx="0.38" cy="0.32" r="0.7"><stop offset="0" stop-color="#5a606c"/>'
        '<stop offset="0.55" stop-color="#24272e"/><stop offset="1" stop-color="#0a0b0e"/></radialGradient>',
        '<radialGradient id="screwG" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#9aa0a8"/>'
        '<stop offset="1" stop-color="#2a2e36"/></radialGradient>',
        '<radialGradient id="redOn" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#ffe0d0"/>'
        '<stop offset="0.45" stop-color="#ff3a2a"/><stop offset="1" stop-color="#6a0c08"/></radialGradient>',
        '<radialGradient id="greenOn" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#e8fff0"/>'
        '<stop offset="0.45" stop-color="#5ad88a"/><stop offset="1" stop-color="#10502a"/></radialGradient>',
        '<radialGradient id="lampOff" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#5a4a48"/>'
        '<stop offset="1" stop-color="#140c0c"/></radialGradient>',
        '<radialGradient id="redGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ff6a4a" stop-opacity="0.55"/>'
        '<stop offset="1" stop-color="#ff6a4a" stop-opacity="0"/></radialGradient>',
        '<radialGradient id="greenGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#8fe0a8" stop-opacity="0.55"/>'
        '<stop offset="1" stop-color="#8fe0a8" stop-opacity="0"/></radialGradient>',
        '<radialGradient id="glint" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dff6fa" stop-opacity="0.35"/>'
        '<stop offset="1" stop-color="#7fd8e8" stop-opacity="0"/></radialGradient>',
        '<radialGradient id="alarmL" cx="0" cy="0" r="1700" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ff3a2a" stop-opacity="0.32"/>'
        '<stop offset="1" stop-color="#ff3a2a" stop-opacity="0"/></radialGradient>',
        '<radialGradient id="screenL" cx="2700" cy="900" r="1700" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#7fd8e8" stop-opacity="0.22"/>'
        '<stop offset="1" stop-color="#7fd8e8" stop-opacity="0"/></radialGradient>',
        '<radialGradient id="vign" cx="1280" cy="700" r="1550" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#0a0306" stop-opacity="0"/>'
        '<stop offset="1" stop-color="#0a0306" stop-opacity="0.78"/></radialGradient>',
    ])


def stroke(pts, colour, w, op=1.0, amp=1.0, step=60):
    return path(pen.wob(pts, amp, step, closed=False), fill="none", stroke=colour, stroke_width=w,
                stroke_opacity=op, stroke_linecap="round", stroke_linejoin="round")


def cable(pts, w):
    """A heavy cable hanging along the wall: its shadow, its body, a dark underside and a cold rim on top."""
    d = pen.smooth(pts, closed=False)
    return "".join([
        path(d, fill="none", stroke=SHADOW, stroke_width=w + 14, stroke_opacity="0.6", filter="url(#b8)",
             transform="translate(8 14)"),
        path(d, fill="none", stroke=CABLE, stroke_width=w, stroke_linecap="round"),
        path(d, fill="none", stroke="#2e3036", stroke_width=max(2, w // 3), stroke_opacity="0.8", stroke_linecap="round",
             transform=f"translate(0 {-w // 4})"),
        path(d, fill="none", stroke=SCREEN, stroke_width=2, stroke_opacity="0.35", stroke_linecap="round",
             transform=f"translate({w // 5} {-w // 2 + 1})"),
    ])


def curl(x, y, w, h, flip=False):
    """A strip of wallpaper torn from the top and hanging off the wall, its lower end rolled back on itself:
    the patterned face in shadow, the roll showing the paper's pale back, a soft shadow on the wall beneath."""
    s = -1 if flip else 1
    body = [(x, y), (x + s * w, y + h * 0.04), (x + s * w * 1.08, y + h * 0.5), (x + s * w * 0.98, y + h * 0.86),
            (x + s * w * 0.1, y + h * 0.9), (x - s * w * 0.04, y + h * 0.45)]
    ry = h * 0.09
    roll = [(x + s * w * 0.04, y + h * 0.84), (x + s * w * 1.02, y + h * 0.8), (x + s * w * 1.06, y + h * 0.8 + ry),
            (x + s * w * 0.98, y + h * 0.8 + 2 * ry), (x + s * w * 0.08, y + h * 0.84 + 2 * ry), (x, y + h * 0.84 + ry)]
    edge = [(x + s * w, y + h * 0.06), (x + s * w * 1.08, y + h * 0.5), (x + s * w * 1.0, y + h * 0.8)]
    return "".join([
        path(pen.wob(body, 4, 50), fill=SHADOW, opacity="0.55", filter="url(#b20)", transform=f"translate({s * 24} 26)"),
        path(pen.wob(body, 4, 50), fill="url(#curlG)"),
        path(pen.wob(body, 4, 50), fill="#000", filter="url(#paper)", opacity="0.35"),
        stroke([(x + s * w * 0.3, y + h * 0.1), (x + s * w * 0.34, y + h * 0.8)], SHADOW, 12, 0.25, 6, 60),
        path(pen.wob(roll, 3, 40), fill="url(#curlBack)"),
        stroke([roll[0], roll[1]], SHADOW, 6, 0.45, 2, 40),
        stroke(edge, SCREEN if not flip else GLOW, 3, 0.4, 1.5, 50),
    ])


def wall(seed_cables):
    """The wall close behind the panels: dark red wallpaper torn back from cables and a copper busbar."""
    g = ['<rect x="0" y="0" width="2560" height="1440" fill="url(#wallG)"/>',
         pen.wallpaper_sprigs(0.18).replace("#3a4a66", "#5a2a30"),
         '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.5"/>']
    # the paper torn away: the plaster behind, dark and scorched at the edges
    torn = [(0, 260), (260, 200), (420, 330), (380, 620), (520, 900), (300, 1180), (0, 1240)]
    g.append(path(pen.wob(torn, 14, 80), fill="#1a0e10"))
    g.append(path(pen.wob(torn, 14, 80), fill="#000", filter="url(#scorch)", opacity="0.7"))
    torn2 = [(2560, 140), (2260, 180), (2160, 420), (2240, 760), (2120, 1040), (2300, 1300), (2560, 1340)]
    g.append(path(pen.wob(torn2, 14, 80), fill="#1a0e10"))
    g.append(path(pen.wob(torn2, 14, 80), fill="#000", filter="url(#scorch)", opacity="0.7"))
    # the busbar across the top and the cables it feeds
    g.append(path(rrect(0, 96, 2560, 136, 6), fill="url(#copperG)"))
    g.append(stroke([(0, 100), (2560, 100)], "#ffd0a0", 3, 0.5, 0.6, 120))
    for x in range(120, 2560, 340):
        g.append(f'<circle cx="{x}" cy="116" r="10" fill="url(#screwG)"/>')
    rng = pen.R
    for k, x in enumerate((140, 260, 2300, 2440)):
        pts = [(x, 130), (x + rng.randint(-30, 30), 500), (x + rng.randint(-50, 50), 900), (x + rng.randint(-20, 20), 1440)]
        g.append(cable(pts, 34 - 4 * (k % 2)))
    g.append(curl(300, 140, 240, 640))
    g.append(curl(2260, 140, 220, 520, flip=True))
    g.append(curl(2040, 140, 150, 300, flip=True))
    return "".join(g)


def light():
    """Over everything: the beacon's red from the upper left, the screen's cold light from the right, the
    grain and the vignette. Never a tap target."""
    return ('<g id="光影">'
            '<rect x="0" y="0" width="2560" height="1440" fill="url(#alarmL)"/>'
            '<rect x="0" y="0" width="2560" height="1440" fill="url(#screenL)"/>'
            '<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>'
            '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>'
            '<rect x="0" y="0" width="2560" height="1440" fill="url(#vign)"/></g>')


def box(x0, y0, x1, y1, r=22):
    """A grey steel enclosure on the wall: cast shadow, face, brushed texture, a dark seam under the lid, the
    cold rim on its right and top edges and a red one on its left, four screws."""
    g = [path(rrect(x0 + 20, y0 + 30, x1 + 30, y1 + 40, r), fill=SHADOW, opacity="0.7", filter="url(#b40)"),
         path(rrect(x0, y0, x1, y1, r), fill="url(#panelG)"),
         path(rrect(x0, y0, x1, y1, r), fill="#000", filter="url(#steel)", opacity="0.55"),
         path(rrect(x0 + 26, y0 + 26, x1 - 26, y1 - 26, r - 8), fill="none", stroke="#0e1014", stroke_width="6",
              stroke_opacity="0.8"),
         stroke([(x0 + r, y0 + 2), (x1 - r, y0 + 2)], SCREEN, 4, 0.5, 1.0, 120),
         stroke([(x1 - 2, y0 + r), (x1 - 2, y1 - r)], SCREEN, 5, 0.55, 1.0, 120),
         stroke([(x0 + 2, y0 + r), (x0 + 2, y1 - r)], GLOW, 4, 0.35, 1.0, 120)]
    for cx, cy in ((x0 + 50, y0 + 50), (x1 - 50, y0 + 50), (x0 + 50, y1 - 50), (x1 - 50, y1 - 50)):
        g.append(f'<circle cx="{cx}" cy="{cy}" r="14" fill="url(#screwG)"/>')
        g.append(path(f"M{cx - 9} {cy - 4}L{cx + 9} {cy + 4}", stroke="#0e1014", stroke_width="4"))
    return "".join(g)


# Brush-stroke letters and marks for plates, in the digits' 100 x 140 box.
LETTERS = {
    "A": [[(8, 134), (50, 8), (92, 134)], [(26, 88), (74, 88)]],
    "B": [[(18, 134), (18, 8), (64, 10), (84, 34), (64, 66), (18, 68)], [(18, 68), (70, 70), (90, 100), (70, 132), (18, 134)]],
    "C": [[(86, 28), (56, 8), (22, 24), (10, 70), (22, 116), (56, 134), (88, 114)]],
    "D": [[(18, 134), (18, 8), (60, 12), (88, 48), (88, 96), (60, 130), (18, 134)]],
    "I": [[(50, 10), (50, 132)]],
    "-": [[(20, 72), (80, 72)]],
}


def letter(ch, cx, cy, h, colour, width=None):
    k = h / 140
    w = width or h * 0.11
    out = []
    for s in LETTERS[ch]:
        pts = [(cx + (x - 50) * k, cy + (y - 70) * k) for (x, y) in s]
        out.append(path(pen.smooth(pen.subdiv(pts, 40 * k, 1.2 * k, closed=False), closed=False), fill="none",
                        stroke=colour, stroke_width=f"{w:.1f}", stroke_linecap="round", stroke_linejoin="round"))
    return "".join(out)


def mark(text, cx, cy, h, colour):
    """A short plate mark (letters, digits, dashes), centred, each sign h units tall."""
    from digits import digit
    adv = h * 0.62
    x = cx - adv * (len(text) - 1) / 2
    out = []
    for ch in text:
        if ch == " ":
            x += adv
            continue
        out.append(digit(ch, x, cy, h, colour) if ch.isdigit() else letter(ch, x, cy, h, colour))
        x += adv
    return "".join(out)


def plate(cx, cy, w, h, text, sign_h=None):
    """An enamel plate riveted on: cast shadow, face, the mark in dark brush strokes, a cold glint."""
    x0, y0, x1, y1 = cx - w // 2, cy - h // 2, cx + w // 2, cy + h // 2
    return "".join([
        path(rrect(x0 + 6, y0 + 10, x1 + 10, y1 + 14, 10), fill=SHADOW, opacity="0.6", filter="url(#b8)"),
        path(rrect(x0, y0, x1, y1, 10), fill="url(#plateG)"),
        path(rrect(x0, y0, x1, y1, 10), fill="none", stroke="#4a463e", stroke_width="4"),
        f'<circle cx="{x0 + 18}" cy="{cy}" r="6" fill="#4a463e"/><circle cx="{x1 - 18}" cy="{cy}" r="6" fill="#4a463e"/>',
        mark(text, cx, cy, sign_h or h * 0.6, "#1e1a18"),
        stroke([(x1 - 60, y0 + 6), (x1 - 12, y0 + 6)], "#ffffff", 3, 0.5, 0.4, 60),
    ])


def lamp(cx, cy, r, on, name):
    """A panel lamp in a steel bezel: lit (its glass bright, its glow round it) or dark."""
    if on == "off":
        fill, glow = "url(#lampOff)", ""
    else:
        fill = "url(#redOn)" if on == "red" else "url(#greenOn)"
        glow = f'<circle cx="{cx}" cy="{cy}" r="{r * 3}" fill="url(#{"redGlow" if on == "red" else "greenGlow"})"/>'
    return (f'<g id="{name}">' + glow + f'<circle cx="{cx}" cy="{cy}" r="{r + 8}" fill="url(#screwG)"/>'
            + f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{fill}"/>'
            + f'<circle cx="{cx - r // 3}" cy="{cy - r // 3}" r="{max(2, r // 4)}" fill="#fff" opacity="0.6"/></g>')


def polar(cx, cy, r, deg):
    """The point at deg clockwise from straight up."""
    a = math.radians(deg)
    return (cx + r * math.sin(a), cy - r * math.cos(a))


def sheet(body, d):
    return '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">\n<defs>' + d + "</defs>\n" + body + "\n</svg>\n"


__all__ = ["I", "path", "rrect"]
