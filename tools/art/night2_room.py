"""Night 2's grade of the shared room: the four walls' backgrounds, night tint, moonlight and grain, re-lit for
the fog night. The room's own sheets are read and their cold blues turned to the fog's green-grey, the moon's
blue rim to its pale green-white; the lamp's warm colours are left as they are. On wall B the view through the
window is drawn new: the huge moon filling the upper panes, fog lying over the hills.

Run from the repository root; writes content/art/level2/room_qa.svg … room_qd.svg."""
import colorsys
import math
import os
import random
import re
import sys

sys.path.insert(0, os.path.dirname(__file__))
import pen
from pen import I, wob, smooth, path

pen.R = random.Random(2202)
R = pen.R

ROOM = "content/art/room"
OUT = "content/art/level2"

MOON = "#f3efd6"
HALO = "#d8e8c0"
SHADOW = "#06100e"
WALL = "#1f3330"
STEAM = "#cfe6df"


def regrade(hex_colour):
    """A night-1 colour seen on the fog night: blues turn green-grey, the moon's blue turns pale green-white.
    Warm colours (the lamp, the wood, the brass) keep their hue and only lose a little of their saturation."""
    h = hex_colour.lstrip("#")
    if len(h) == 3:
        h = "".join(c * 2 for c in h)
    r, g, b = (int(h[i:i + 2], 16) / 255 for i in (0, 2, 4))
    hue, light, sat = colorsys.rgb_to_hls(r, g, b)
    deg = hue * 360
    if 175 <= deg <= 265 and sat > 0.04:
        # Cold blue → fog green. Light blues (the moon rim, snow) become the moon's green-white.
        deg = 160 + (deg - 220) * 0.3
        sat *= 0.42 if light < 0.55 else 0.5
        if light > 0.55:
            deg = 85
            sat = min(sat, 0.45)
        light = light * 1.03
    else:
        sat *= 0.9
    r, g, b = colorsys.hls_to_rgb((deg % 360) / 360, min(1.0, light), min(1.0, sat))
    return "#%02x%02x%02x" % (I(r * 255), I(g * 255), I(b * 255))


def regrade_text(svg):
    return re.sub(r"#[0-9a-fA-F]{6}\b|#[0-9a-fA-F]{3}\b(?![0-9a-fA-F])", lambda m: regrade(m.group()), svg)


def group_span(svg, gid):
    """Start and end of a top-level group in the sheet's text."""
    i = svg.find(f'<g id="{gid}"')
    depth = 0
    for m in re.finditer(r"<g\b|</g>", svg[i:]):
        depth += -1 if m.group() == "</g>" else 1
        if depth == 0:
            return i, i + m.end()
    raise ValueError(gid)


def insert_in_group(svg, gid, extra, at_start=False):
    i, j = group_span(svg, gid)
    if at_start:
        k = svg.index(">", i) + 1
        return svg[:k] + "\n" + extra + svg[k:]
    k = j - len("</g>")
    return svg[:k] + extra + "\n" + svg[k:]


def replace_group(svg, gid, body):
    i, j = group_span(svg, gid)
    return svg[:i] + f'<g id="{gid}">\n{body}\n</g>' + svg[j:]


def add_defs(svg, defs):
    k = svg.index("</defs>")
    return svg[:k] + defs + "\n" + svg[k:]


# What the fog night adds to every wall ---------------------------------------------------------------------

FOG_DEFS = f"""<linearGradient id="n2雾底" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{STEAM}" stop-opacity="0"/><stop offset="0.62" stop-color="{STEAM}" stop-opacity="0"/><stop offset="0.86" stop-color="{STEAM}" stop-opacity="0.07"/><stop offset="1" stop-color="{STEAM}" stop-opacity="0.12"/></linearGradient>
<linearGradient id="n2绿" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#06100e" stop-opacity="0.34"/><stop offset="0.5" stop-color="#0c1c16" stop-opacity="0.1"/><stop offset="1" stop-color="#06100e" stop-opacity="0.3"/></linearGradient>
<radialGradient id="n2月晕" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{HALO}" stop-opacity="0.16"/><stop offset="0.6" stop-color="{HALO}" stop-opacity="0.05"/><stop offset="1" stop-color="{HALO}" stop-opacity="0"/></radialGradient>
<filter id="n2雾带" x="-20%" y="-60%" width="140%" height="220%"><feGaussianBlur stdDeviation="26"/></filter>"""


def fog_bands(seed, ys, op):
    """Soft low bands of fog hanging in the room, thickest near the floor."""
    rng = random.Random(seed)
    out = []
    for y, h in ys:
        pts = []
        for k in range(9):
            x = -60 + k * 335
            pts.append((x, y + rng.uniform(-h * 0.3, h * 0.3)))
        top = pts
        bottom = [(x, yy + h + rng.uniform(-h * 0.2, h * 0.2)) for x, yy in reversed(pts)]
        d = smooth(top + bottom)
        out.append(path(d, fill=STEAM, opacity=f"{op:.2f}", filter="url(#n2雾带)"))
    return "\n".join(out)


def night_tint(wall, moon_side):
    """Added to the night tint: the green of the fog night over everything, and a haze low in the room."""
    parts = ['<rect width="2560" height="1440" fill="url(#n2绿)"/>',
             '<rect width="2560" height="1440" fill="url(#n2雾底)"/>']
    parts.append(fog_bands({"qa": 1, "qb": 2, "qc": 3, "qd": 4}[wall], [(1010, 90), (1180, 130)], 0.05))
    if moon_side:
        # The huge moon beyond the window lights this side of the room a little more.
        cx, cy = moon_side
        parts.append(f'<ellipse cx="{cx}" cy="{cy}" rx="1300" ry="900" fill="url(#n2月晕)"/>')
    return "\n".join(parts)


# The view through the window on wall B ---------------------------------------------------------------------

def window_view():
    x0, y0, x1, y1 = 918, 158, 1602, 776
    defs = f"""<linearGradient id="n2夜空" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#15302a"/><stop offset="0.55" stop-color="#2c4a40"/><stop offset="1" stop-color="#5d7a68"/></linearGradient>
<radialGradient id="n2巨月" cx="0.42" cy="0.38" r="0.62"><stop offset="0" stop-color="#fbf8e8"/><stop offset="0.55" stop-color="{MOON}"/><stop offset="0.9" stop-color="#dfe2c2"/><stop offset="1" stop-color="#c8d4aa"/></radialGradient>
<radialGradient id="n2月光晕" cx="0.5" cy="0.5" r="0.5"><stop offset="0.45" stop-color="{HALO}" stop-opacity="0.55"/><stop offset="0.75" stop-color="{HALO}" stop-opacity="0.16"/><stop offset="1" stop-color="{HALO}" stop-opacity="0"/></radialGradient>
<linearGradient id="n2远山" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#263f36"/><stop offset="1" stop-color="#10221c"/></linearGradient>
<linearGradient id="n2近山" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#17302a"/><stop offset="1" stop-color="#06100e"/></linearGradient>
<filter id="n2月纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.018" numOctaves="3" seed="22" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.2" intercept="-1.35"/></feComponentTransfer><feFlood flood-color="#a9b48e"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="n2柔" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="14"/></filter>
<clipPath id="n2窗框"><rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}"/></clipPath>"""
    cx, cy, r = 1240, 360, 250
    body = [f'<g clip-path="url(#n2窗框)">',
            f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#n2夜空)"/>',
            f'<circle cx="{cx}" cy="{cy}" r="{r + 160}" fill="url(#n2月光晕)"/>',
            f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#n2巨月)"/>',
            f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#000" filter="url(#n2月纹)" opacity="0.5"/>']
    # The moon's seas: the rabbit sitting upright, ears up, facing left (the same rabbit the rings split).
    body.append(path(rabbit(cx, cy, r), fill="#a7b08a", opacity="0.55"))
    # Fog over the hills, the far ridge and the near one.
    ridge = [(x0 - 10, 610)]
    for k in range(1, 12):
        ridge.append((x0 + k * 64, 600 - 40 * math.sin(k * 0.9) + R.uniform(-12, 12)))
    ridge += [(x1 + 10, 610), (x1 + 10, y1 + 10), (x0 - 10, y1 + 10)]
    body.append(path(smooth(ridge), fill="url(#n2远山)", opacity="0.85"))
    near = [(x0 - 10, 690)]
    for k in range(1, 10):
        near.append((x0 + k * 80, 680 - 30 * math.sin(k * 1.4 + 1) + R.uniform(-8, 8)))
    near += [(x1 + 10, 700), (x1 + 10, y1 + 10), (x0 - 10, y1 + 10)]
    body.append(path(smooth(near), fill="url(#n2近山)"))
    for y, op in [(560, 0.22), (640, 0.3), (720, 0.34)]:
        band = [(x0 - 40, y)] + [(x0 + k * 120, y + R.uniform(-18, 18)) for k in range(1, 6)] + [(x1 + 40, y)]
        band += [(x1 + 40, y + 50)] + [(x0 + k * 120, y + 50 + R.uniform(-14, 14)) for k in range(5, 0, -1)] + [(x0 - 40, y + 50)]
        body.append(path(smooth(band), fill=STEAM, opacity=f"{op}", filter="url(#n2柔)"))
    body.append("</g>")
    return defs, "\n".join(body)


def rabbit(cx, cy, r):
    """The dark seas of the moon read as a rabbit sitting upright: body, head, two tall ears, a small tail.
    Given in the moon's own frame, so the close-ups can draw it at any size."""
    s = r / 250
    def p(x, y):
        return (cx + x * s, cy + y * s)
    body = [p(-30, 150), p(-95, 120), p(-110, 50), p(-80, -10), p(-35, -35), p(15, -20), p(45, 30), p(40, 100), p(10, 150)]
    head = [p(-70, -30), p(-115, -50), p(-130, -90), p(-105, -125), p(-60, -120), p(-35, -80), p(-40, -45)]
    ear1 = [p(-95, -115), p(-115, -170), p(-110, -215), p(-88, -200), p(-75, -125)]
    ear2 = [p(-70, -118), p(-70, -185), p(-55, -225), p(-40, -205), p(-50, -120)]
    tail = [p(40, 110), p(68, 100), p(75, 125), p(52, 140)]
    return "".join(smooth(part) for part in (body, head, ear1, ear2, tail))


def window_glass():
    """The glass tonight: no frost and no cracks, beads of condensation and a few runs down the lower panes."""
    rng = random.Random(77)
    out = []
    for _ in range(70):
        x = rng.uniform(930, 1590)
        y = rng.uniform(420, 770)
        rr = rng.uniform(2, 5)
        out.append(f'<circle cx="{I(x)}" cy="{I(y)}" r="{rr:.1f}" fill="{STEAM}" opacity="{rng.uniform(0.18, 0.4):.2f}"/>')
    for _ in range(9):
        x = rng.uniform(940, 1580)
        y = rng.uniform(440, 620)
        L = rng.uniform(60, 150)
        out.append(path(wob([(x, y), (x + rng.uniform(-6, 6), y + L)], 2, 30, closed=False), stroke=STEAM,
                        stroke_width="2.2", fill="none", opacity="0.22"))
    # A misted band along the bottom of the panes.
    out.append(f'<rect x="918" y="600" width="684" height="176" fill="{STEAM}" opacity="0.08"/>')
    return "\n".join(out)


def build(wall):
    with open(f"{ROOM}/{wall}.svg", encoding="utf-8") as f:
        svg = f.read()
    svg = regrade_text(svg)
    svg = svg.replace("<!--", "<!-- (fog night) ", 1)
    svg = add_defs(svg, FOG_DEFS)
    moon = {"qb": (1260, 380), "qa": (2560, 300), "qc": (0, 300), "qd": None}[wall]
    svg = insert_in_group(svg, "夜色", night_tint(wall, moon))
    if wall == "qb":
        defs, view = window_view()
        svg = add_defs(svg, defs)
        svg = replace_group(svg, "窗外", view)
        i, j = group_span(svg, "窗")
        svg = insert_in_group(svg, "窗", window_glass())
    name = f"{OUT}/room_{wall}.svg"
    os.makedirs(OUT, exist_ok=True)
    with open(name, "w", encoding="utf-8") as f:
        f.write(svg)
    print(name, len(svg.encode()), "bytes,", svg.count('filter="url'), "filtered")


# The furniture and the room's own close-ups, re-graded whole --------------------------------------------------

# (room sheet, night-2 copy, scene fragment that draws from it, where the fragment sits in the level scene)
COPIES = [
    ("qa_furniture", "furn_qa", "room/qa/furniture.xml", "QA"),
    ("qb_furniture", "furn_qb", "room/qb/furniture.xml", "QB"),
    ("qc_furniture", "furn_qc", "room/qc/furniture.xml", "QC"),
    ("qd_furniture", "furn_qd", "room/qd/furniture.xml", "QD"),
    ("qa_closeups", "closeups_qa", "room/qa/closeups.xml", "QA/特写"),
    ("qb_closeups", "closeups_qb", "room/qb/closeups.xml", "QB/特写"),
    ("大柜组", "bigcabinet", "room/qd/bigcabinet.xml", "QD/关卡2"),
]
DEVICE_COPIES = [("synthports", "synthports", "devices/synthports.xml", "QC"),
                 ("tv", "dev_tv", "devices/tv.xml", "QD/特写"),
                 ("radio", "dev_radio", "devices/radio.xml", "QC/特写"),
                 ("synth", "dev_synth", "devices/synth.xml", "QC/特写"),
                 ("phone", "dev_phone", "devices/phone.xml", "QB/特写"),
                 ("bookcase", "dev_bookcase", "devices/bookcase.xml", "QA/特写")]


def copy_regraded(src, dst):
    with open(src, encoding="utf-8") as f:
        svg = regrade_text(f.read())
    with open(dst, "w", encoding="utf-8") as f:
        f.write(svg)
    print(dst, len(svg.encode()), "bytes")


def sheet_refs(fragment, root):
    """(object path, sheet reference) for every object of a scene fragment that draws from a sheet."""
    import xml.etree.ElementTree as ET
    tree = ET.parse(f"content/scenes/{fragment}")
    out = []

    def walk(e, at):
        for c in e:
            if c.tag != "object":
                continue
            p = f"{at}/{c.get('name')}"
            if c.get("sheet"):
                out.append((p, c.get("sheet")))
            walk(c, p)
    walk(tree.getroot(), root)
    return out


def patches():
    """The level scene's patches that point the shared room's pictures at tonight's copies."""
    lines = []
    for wall in ("QA", "QB", "QC", "QD"):
        for g in ["背景", "夜色", "月光", "光影"] + (["窗外", "窗"] if wall == "QB" else []):
            lines.append(f'<patch path="{wall}/{g}" sheet="level2/room_{wall.lower()}.svg#{g}" />')
    for src, dst, fragment, root in COPIES + DEVICE_COPIES:
        for p, ref in sheet_refs(fragment, root):
            sheet, _, gid = ref.partition("#")
            folder = "room" if (src, dst, fragment, root) in COPIES else "devices"
            if sheet == f"{folder}/{src}.svg":
                lines.append(f'<patch path="{p}" sheet="level2/{dst}.svg#{gid}" />')
    return lines


if __name__ == "__main__":
    if sys.argv[1:] == ["--patches"]:
        print("\n".join(patches()))
        sys.exit(0)
    for w in ("qa", "qb", "qc", "qd"):
        build(w)
    for src, dst, _, _ in COPIES:
        copy_regraded(f"{ROOM}/{src}.svg", f"{OUT}/{dst}.svg")
    for src, dst, _, _ in DEVICE_COPIES:
        copy_regraded(f"content/art/devices/{src}.svg", f"{OUT}/{dst}.svg")
