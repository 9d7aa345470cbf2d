#!/usr/bin/env python3
"""Generates the circuit panels' close-up: python3 tools/art/apparatus_circuit.py content/art
   apparatus/circuit.svg: one grey steel panel on the peeled wall, drawn once for the six panels of the
   apparatus. A knob panel shows its selector dial (I up and down, II left and right: the handle is a bar, so a
   quarter turn clockwise always takes it to the other setting); a switch panel shows four switch frames with
   their numbers, each on (lever up, green lamp) or off (lever down, lamp dark), or burnt out. The plates name the
   panels as the circuit diagram does."""
import random
import sys

import pen

pen.R = random.Random(71)
import apparatus as ap  # noqa: E402  (takes the seeded pen)
from apparatus import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
BOX = (560, 170, 2000, 1180)
DIAL = (1280, 700)
FRAMES = [(800 + k * 320, 660) for k in range(4)]
FW, FH = 220, 420
PLATES = {"A": "A", "B": "B", "C-1": "C-1", "C-2": "C-2", "D-1": "D-1", "D-2": "D-2"}


def background():
    x0, y0, x1, y1 = BOX
    g = ['<g id="背景">', ap.wall(1), ap.box(x0, y0, x1, y1)]
    # the cables entering the box from above and leaving below, through rubber glands
    for x in (700, 1860):
        g.append(ap.cable([(x, 130), (x + 6, 170)], 40))
        g.append(path(rrect(x - 36, y0 - 8, x + 36, y0 + 30, 8), fill="#0e0f12"))
    for x in (820, 1740):
        g.append(ap.cable([(x, y1 - 10), (x - 20, 1300), (x - 60, 1440)], 36))
    g.append("</g>")
    return "".join(g)


def plates():
    out = []
    for name, text in PLATES.items():
        out.append(f'<g id="牌-{name}">' + ap.plate(1280, 280, 420, 110, text, 70) + "</g>")
    return "".join(out)


def dial():
    cx, cy = DIAL
    g = ['<g id="旋钮盘">',
         f'<circle cx="{cx + 14}" cy="{cy + 22}" r="330" fill="{ap.SHADOW}" opacity="0.6" filter="url(#b20)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="320" fill="url(#plateG)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="320" fill="#000" filter="url(#steel)" opacity="0.25"/>',
         f'<circle cx="{cx}" cy="{cy}" r="300" fill="none" stroke="#4a463e" stroke-width="5"/>']
    # ticks at the four ends of the two settings, and the marks beside them
    for deg in (0, 90, 180, 270):
        a = ap.polar(cx, cy, 292, deg)
        b = ap.polar(cx, cy, 238, deg)
        g.append(ap.stroke([a, b], "#1e1a18", 14, 1.0, 0.5, 40))
    g.append(ap.mark("I", cx + 80, cy - 262, 56, "#1e1a18"))
    g.append(ap.mark("I", cx - 80, cy + 262, 56, "#1e1a18"))
    g.append(ap.mark("II", cx + 262, cy + 84, 56, "#1e1a18"))
    g.append(ap.mark("II", cx - 262, cy - 84, 56, "#1e1a18"))
    g.append(ap.stroke([(cx + 120, cy - 296), (cx + 270, cy - 130)], ap.SCREEN, 5, 0.5, 1.0, 60))
    g.append("</g>")
    return "".join(g)


def knob(name, vertical):
    """The selector's handle: a bar across a round boss, drawn centred on the dial so that it turns about its
    middle. Its shadow is inside the disc, so the picture's bounds stay centred."""
    cx, cy = DIAL
    g = [f'<g id="{name}">', f'<circle cx="{cx}" cy="{cy}" r="260" fill="#000" opacity="0.01"/>',
         f'<circle cx="{cx + 6}" cy="{cy + 10}" r="150" fill="{ap.SHADOW}" opacity="0.55" filter="url(#b8)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="146" fill="url(#knobG)"/>']
    if vertical:
        bar = rrect(cx - 50, cy - 220, cx + 50, cy + 220, 40)
        rim = [(cx + 48, cy - 190), (cx + 48, cy + 190)]
        grip = [(cx, cy - 190), (cx, cy - 120)]
    else:
        bar = rrect(cx - 220, cy - 50, cx + 220, cy + 50, 40)
        rim = [(cx - 190, cy - 48), (cx + 190, cy - 48)]
        grip = [(cx + 120, cy), (cx + 190, cy)]
    g += [path(bar, fill=ap.SHADOW, opacity="0.6", filter="url(#b8)", transform="translate(8 12)"),
          path(bar, fill="url(#knobG)"), path(bar, fill="#000", filter="url(#rubber)", opacity="0.5"),
          ap.stroke(rim, ap.SCREEN, 5, 0.6, 0.8, 60), ap.stroke(grip, "#d8d2c4", 10, 0.8, 0.5, 40),
          f'<circle cx="{cx}" cy="{cy}" r="34" fill="url(#screwG)"/>',
          f'<circle cx="{cx + 60}" cy="{cy - 60}" r="60" fill="url(#glint)"/>', "</g>"]
    return "".join(g)


def frames():
    """The four switch frames, their numbers, and each one's on, off, burnt and tap pictures."""
    g = ['<g id="接线框底">']
    for k, (cx, cy) in enumerate(FRAMES, 1):
        x0, y0, x1, y1 = cx - FW // 2, cy - FH // 2, cx + FW // 2, cy + FH // 2
        g.append(path(rrect(x0 + 8, y0 + 14, x1 + 12, y1 + 18, 18), fill=ap.SHADOW, opacity="0.6", filter="url(#b8)"))
        g.append(path(rrect(x0, y0, x1, y1, 18), fill="#16181e"))
        g.append(path(rrect(x0 + 18, y0 + 18, x1 - 18, y1 - 18, 12), fill="#07080a"))
        g.append(ap.stroke([(x1 - 2, y0 + 20), (x1 - 2, y1 - 20)], ap.SCREEN, 4, 0.45, 0.8, 60))
        from digits import digit
        g.append(digit(str(k), cx, y1 + 90, 80, "#c8c2b4"))
    g.append("</g>")
    for k, (cx, cy) in enumerate(FRAMES, 1):
        g.append(lever(f"接线框{k}-on", cx, cy, True))
        g.append(lever(f"接线框{k}-off", cx, cy, False))
        x0, y0, x1, y1 = cx - FW // 2, cy - FH // 2, cx + FW // 2, cy + FH // 2
        g.append(f'<g id="接线框{k}-拨片btn"><rect x="{x0}" y="{y0}" width="{FW}" height="{FH}" fill="#000" opacity="0.01"/></g>')
        g.append(burnt(f"接线框{k}-空", cx, cy))
    return "".join(g)


def lever(name, cx, cy, up):
    """A toggle's lever in its slot: a steel bat on a pivot, up with the green lamp lit above, or down with it dark."""
    s = -1 if up else 1
    tip = cy + s * 150
    bat = [(cx - 26, cy), (cx - 34, tip), (cx, tip + s * 26), (cx + 34, tip), (cx + 26, cy)]
    g = [f'<g id="{name}">',
         path(pen.smooth(bat), fill=ap.SHADOW, opacity="0.6", filter="url(#b8)", transform="translate(8 12)"),
         path(pen.smooth(bat), fill="url(#knobG)"),
         ap.stroke([(cx + 28, cy + s * 20), (cx + 30, tip)], ap.SCREEN, 4, 0.6, 0.6, 40),
         f'<circle cx="{cx}" cy="{cy}" r="40" fill="url(#screwG)"/>',
         f'<circle cx="{cx}" cy="{cy}" r="14" fill="#16181e"/>',
         ap.lamp(cx, cy - 170, 22, "green" if up else "off", f"{name}-灯").replace(f'<g id="{name}-灯">', "<g>"),
         "</g>"]
    return "".join(g)


def burnt(name, cx, cy):
    """A switch that is gone: its slot blackened, a stub of the pivot and the soot climbing out of it."""
    x0, y0, x1, y1 = cx - FW // 2, cy - FH // 2, cx + FW // 2, cy + FH // 2
    return (f'<g id="{name}">'
            + path(pen.wob([(x0 - 6, y1 - 20), (cx - 50, y0 - 10), (cx + 20, y0 - 46), (x1 + 10, y0 + 10), (x1, y1 - 20)], 10, 60),
                   fill="#050203", opacity="0.6", filter="url(#b20)")
            + path(rrect(x0 + 18, y0 + 18, x1 - 18, y1 - 18, 12), fill="#000", filter="url(#scorch)")
            + f'<circle cx="{cx}" cy="{cy}" r="30" fill="#1e1a1a"/>'
            + ap.stroke([(cx - 20, cy - 10), (cx + 14, cy + 16)], "#5a4a40", 6, 0.8, 2, 20)
            + "</g>")


body = "\n".join([background(), plates(), dial(), knob("旋钮-1", True), knob("旋钮-2", False), frames(), ap.light()])
with open(f"{ROOT}/apparatus/circuit.svg", "w", encoding="utf-8") as f:
    f.write(ap.sheet(body, ap.defs(12)))
