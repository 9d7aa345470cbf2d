"""Night 4's room-view pieces, shared by the wall generators: the wallpaper torn back in curls from the cables
and the busbar, the grey boxes of the apparatus with their plates, pale vines creeping along the cables, and
the night's grade (the dark, the alarm's pulse from the beacon up on the left, the terminal's cold light, grain).
Importers set pen.R first."""
import pen
from pen import path, rrect

import apparatus as ap

VINE = "#3f6a4a"
LEAF = "#6a9a6a"
BUD = "#8fd3ff"


def defs(mottle_seed):
    return ap.defs(mottle_seed) + "\n".join([
        '<radialGradient id="alarmWall" cx="0" cy="0" r="2200" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ff3a2a" stop-opacity="0.3"/>'
        '<stop offset="0.5" stop-color="#ff3a2a" stop-opacity="0.1"/><stop offset="1" stop-color="#ff3a2a" stop-opacity="0"/></radialGradient>',
        '<linearGradient id="nightTop" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0a0306" stop-opacity="0.55"/>'
        '<stop offset="0.45" stop-color="#0a0306" stop-opacity="0.15"/><stop offset="1" stop-color="#0a0306" stop-opacity="0.5"/></linearGradient>',
        '<radialGradient id="jarG" cx="0.4" cy="0.35" r="0.8"><stop offset="0" stop-color="#dff6fa" stop-opacity="0.3"/>'
        '<stop offset="1" stop-color="#7fd8e8" stop-opacity="0.08"/></radialGradient>',
        '<radialGradient id="amberOn" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.45" stop-color="#ffb35a"/><stop offset="1" stop-color="#6a3a08"/></radialGradient>',
        '<radialGradient id="amberGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.6"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>',
        '<radialGradient id="cyanGlow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#7fd8e8" stop-opacity="0.45"/><stop offset="1" stop-color="#7fd8e8" stop-opacity="0"/></radialGradient>',
    ])


def peeled(curls, cables, busbar_y=112, x0=0, x1=2560):
    """The paper torn back: a copper busbar under the cornice, cables dropping from it, curls hanging by them."""
    g = [path(rrect(x0, busbar_y - 16, x1, busbar_y + 16, 5), fill="url(#copperG)"),
         ap.stroke([(x0, busbar_y - 13), (x1, busbar_y - 13)], "#ffd0a0", 3, 0.45, 0.6, 140)]
    for pts, w in cables:
        g.append(ap.cable(pts, w))
    for (x, y, w, h, flip) in curls:
        # the bare plaster the strip came off, then the strip itself
        s = -1 if flip else 1
        bare = [(x, y), (x + s * w * 1.1, y), (x + s * w * 1.15, y + h * 0.9), (x - s * w * 0.05, y + h * 0.95)]
        g.append(path(pen.wob(bare, 10, 60), fill="#1a0e10", opacity="0.85"))
        g.append(ap.curl(x, y, w, h, flip))
    return "".join(g)


def vine(pts, leaves=(), buds=(), width=7):
    """A pale vine along a cable: a thin stem, small leaves, here and there a glowing bud."""
    g = [path(pen.smooth(pts, closed=False), fill="none", stroke=VINE, stroke_width=width, stroke_linecap="round"),
         path(pen.smooth(pts, closed=False), fill="none", stroke="#8aba8a", stroke_width=2, stroke_opacity="0.5",
              stroke_linecap="round", transform="translate(2 -2)")]
    for (x, y, a) in leaves:
        g.append(f'<g transform="rotate({a} {x} {y})">' + path(f"M{x} {y}C{x + 10} {y - 22} {x + 34} {y - 24} {x + 40} {y - 4}C{x + 26} {y + 8} {x + 10} {y + 8} {x} {y}Z", fill=LEAF)
                 + path(f"M{x + 4} {y - 2}L{x + 34} {y - 6}", stroke=VINE, stroke_width="2") + "</g>")
    for (x, y) in buds:
        g.append(f'<circle cx="{x}" cy="{y}" r="26" fill="url(#cyanGlow)"/><circle cx="{x}" cy="{y}" r="8" fill="{BUD}"/>')
    return "".join(g)


def grey_box(cx, cy, w, h, plate_text=None, lamp=None):
    """A small steel box of the apparatus on the wall, with its enamel plate and perhaps a lamp."""
    x0, y0, x1, y1 = cx - w // 2, cy - h // 2, cx + w // 2, cy + h // 2
    g = [path(rrect(x0 + 10, y0 + 16, x1 + 14, y1 + 22, 10), fill=ap.SHADOW, opacity="0.6", filter="url(#b8)"),
         path(rrect(x0, y0, x1, y1, 10), fill="url(#panelG)"),
         path(rrect(x0, y0, x1, y1, 10), fill="#000", filter="url(#steel)", opacity="0.5"),
         path(rrect(x0 + 12, y0 + 12, x1 - 12, y1 - 12, 6), fill="none", stroke="#0e1014", stroke_width="4"),
         ap.stroke([(x1 - 2, y0 + 10), (x1 - 2, y1 - 10)], ap.SCREEN, 4, 0.6, 0.6, 60),
         ap.stroke([(x0 + 10, y0 + 2), (x1 - 10, y0 + 2)], ap.SCREEN, 3, 0.4, 0.6, 60),
         ap.stroke([(x0 + 2, y0 + 10), (x0 + 2, y1 - 10)], ap.GLOW, 3, 0.35, 0.6, 60)]
    if plate_text:
        g.append(ap.plate(cx, y0 + 36, min(w - 30, 120), 40, plate_text, 26))
    if lamp:
        g.append(f'<circle cx="{x1 - 26}" cy="{y1 - 26}" r="10" fill="url(#{lamp})"/>')
    return "".join(g)


def grade(name_prefix=""):
    """The night's grade over a wall: its dark, its alarm pulse and its grain, each a group of its own."""
    night = (f'<g id="{name_prefix}夜色"><rect width="2560" height="1440" fill="url(#nightTop)"/>'
             '<rect width="2560" height="1440" fill="#4a1a20" opacity="0.34"/></g>')
    alarm = f'<g id="{name_prefix}告警"><rect width="2560" height="1440" fill="url(#alarmWall)"/></g>'
    light = (f'<g id="{name_prefix}光影"><rect width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>'
             '<rect width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>'
             '<rect width="2560" height="1440" fill="url(#vign)"/></g>')
    return night + alarm + light
