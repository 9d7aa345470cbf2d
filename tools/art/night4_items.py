#!/usr/bin/env python3
"""Generates night 4's items at inventory size: python3 tools/art/night4_items.py content
   image/互动道具/level4.svg, one group per item, named as the item. The light is the machine's: the
   screen's cyan rim on the right, the alarm's red on the left, a dark shadow under each.
   The four terminal parts are one cartridge that fits the terminal's sockets, each in its own colour and
   engraved with what it does to a socket's value (+30, ×2, ÷2, ≤50); the liquids are flasks in the colours
   the terminal's screens and the jars use."""
import random
import sys

import pen
from digits import digit
from pen import path, rrect

pen.R = random.Random(101)
ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"
CYAN, RED, INK = "#7fd8e8", "#ff6a4a", "#0e0c0e"

DEFS = """
<filter id="影" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="8"/></filter>
<filter id="辉" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur stdDeviation="16"/></filter>
<linearGradient id="steel" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6a707c"/><stop offset="0.5" stop-color="#3a3e48"/><stop offset="1" stop-color="#16181e"/></linearGradient>
<linearGradient id="glass" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#ffffff" stop-opacity="0.08"/><stop offset="0.75" stop-color="#dff6fa" stop-opacity="0.25"/><stop offset="0.9" stop-color="#ffffff" stop-opacity="0.6"/><stop offset="1" stop-color="#dff6fa" stop-opacity="0.15"/></linearGradient>
<linearGradient id="brown" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a1c0c"/><stop offset="0.6" stop-color="#6a3a18"/><stop offset="1" stop-color="#2a1408"/></linearGradient>
<linearGradient id="label" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e2dacb"/><stop offset="1" stop-color="#a89e8a"/></linearGradient>
<linearGradient id="wood" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#8a5a34"/><stop offset="1" stop-color="#3a2418"/></linearGradient>
<linearGradient id="photo" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a4a66"/><stop offset="1" stop-color="#a8b8c8"/></linearGradient>
"""


def shadow(cx, cy, rx, ry):
    return f'<ellipse cx="{cx + 6}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#0a0306" opacity="0.6" filter="url(#影)"/>'


def mark_path(sym, cx, cy, colour):
    """An engraved operator: plus, times, divide or at-most, stroked as on a metal plate."""
    w = 'stroke-width="7" stroke-linecap="round" fill="none" stroke="' + colour + '"'
    if sym == "+":
        return f'<path d="M{cx - 16} {cy}L{cx + 16} {cy}M{cx} {cy - 16}L{cx} {cy + 16}" {w}/>'
    if sym == "x":
        return f'<path d="M{cx - 13} {cy - 13}L{cx + 13} {cy + 13}M{cx + 13} {cy - 13}L{cx - 13} {cy + 13}" {w}/>'
    if sym == "/":
        return (f'<path d="M{cx - 16} {cy}L{cx + 16} {cy}" {w}/><circle cx="{cx}" cy="{cy - 13}" r="4" fill="{colour}"/>'
                f'<circle cx="{cx}" cy="{cy + 13}" r="4" fill="{colour}"/>')
    return f'<path d="M{cx + 14} {cy - 18}L{cx - 14} {cy - 4}L{cx + 14} {cy + 10}M{cx - 14} {cy + 18}L{cx + 14} {cy + 18}" {w}/>'


def cartridge(name, cx, cy, colour, sym, figure):
    """A terminal part: a steel cartridge with a coloured band, its key notch on top, the engraving on the band."""
    x0, y0, x1, y1 = cx - 58, cy - 48, cx + 58, cy + 48
    g = [f'<g id="{name}">', shadow(cx, y1 + 4, 56, 10),
         path(rrect(x0, y0, x1, y1, 10), fill="url(#steel)"),
         path(f"M{cx - 20} {y0}L{cx - 20} {y0 + 16}L{cx + 20} {y0 + 16}L{cx + 20} {y0}Z", fill="#0e0f12"),
         path(rrect(x0 + 8, cy - 22, x1 - 8, cy + 30, 6), fill=colour),
         mark_path(sym, cx - 26, cy + 4, INK)]
    k = 0
    for ch in figure:
        g.append(digit(ch, cx + 4 + k * 22, cy + 4, 34, INK, width=5))
        k += 1
    g += [path(f"M{x1 - 2} {y0 + 8}L{x1 - 2} {y1 - 8}", stroke=CYAN, stroke_width="3", stroke_opacity="0.7"),
          path(f"M{x0 + 2} {y0 + 8}L{x0 + 2} {y1 - 8}", stroke=RED, stroke_width="3", stroke_opacity="0.45"),
          "</g>"]
    return "".join(g)


def flask(name, cx, cy, liquid, glow=None, label=False):
    body = [(cx - 14, cy - 62), (cx + 14, cy - 62), (cx + 14, cy - 24), (cx + 48, cy + 38), (cx + 40, cy + 54),
            (cx - 40, cy + 54), (cx - 48, cy + 38), (cx - 14, cy - 24)]
    fill = [(cx - 30, cy + 10), (cx + 30, cy + 10), (cx + 46, cy + 40), (cx + 38, cy + 52), (cx - 38, cy + 52), (cx - 46, cy + 40)]
    g = [f'<g id="{name}">', shadow(cx, cy + 58, 50, 9)]
    if glow:
        g.append(f'<circle cx="{cx}" cy="{cy + 30}" r="46" fill="{glow}" opacity="0.45" filter="url(#辉)"/>')
    g += [path(pen.smooth(fill), fill=liquid, opacity="0.9"),
          path(pen.smooth(body), fill="url(#glass)"),
          path(pen.smooth(body), fill="none", stroke="#dff6fa", stroke_width="4", stroke_opacity="0.55"),
          path(rrect(cx - 18, cy - 78, cx + 18, cy - 60, 5), fill="#6a4a2a"),
          path(f"M{cx + 22} {cy - 10}L{cx + 40} {cy + 30}", stroke="#ffffff", stroke_width="4", stroke_opacity="0.6", stroke_linecap="round")]
    if label:
        g.append(path(rrect(cx - 26, cy + 18, cx + 26, cy + 44, 4), fill="url(#label)"))
    g.append("</g>")
    return "".join(g)


def bottle(name, cx, cy):
    """The organic catalyst: a squat brown reagent bottle with a paper label and a ground stopper."""
    return (f'<g id="{name}">' + shadow(cx, cy + 58, 46, 9)
            + path(rrect(cx - 40, cy - 30, cx + 40, cy + 56, 14), fill="url(#brown)")
            + path(rrect(cx - 16, cy - 56, cx + 16, cy - 26, 5), fill="url(#brown)")
            + path(rrect(cx - 22, cy - 76, cx + 22, cy - 54, 8), fill="#c8bca8")
            + path(rrect(cx - 32, cy - 4, cx + 32, cy + 34, 4), fill="url(#label)")
            + path(f"M{cx - 22} {cy + 8}L{cx + 22} {cy + 8}M{cx - 22} {cy + 20}L{cx + 10} {cy + 20}", stroke=INK, stroke_width="3")
            + path(f"M{cx + 36} {cy - 20}L{cx + 36} {cy + 48}", stroke=CYAN, stroke_width="3", stroke_opacity="0.7") + "</g>")


def vial(name, cx, cy):
    """The mixed tissue: a stoppered sample vial, cloudy green-pink, with a hospital label."""
    return (f'<g id="{name}">' + shadow(cx, cy + 62, 30, 8)
            + path(rrect(cx - 20, cy - 50, cx + 20, cy + 60, 18), fill="#8a9a6a", opacity="0.85")
            + path(rrect(cx - 20, cy - 10, cx + 20, cy + 60, 18), fill="#b07a8a", opacity="0.7")
            + path(rrect(cx - 20, cy - 50, cx + 20, cy + 60, 18), fill="url(#glass)")
            + path(rrect(cx - 24, cy - 76, cx + 24, cy - 48, 6), fill="#c03a2a")
            + path(rrect(cx - 20, cy - 4, cx + 20, cy + 28, 3), fill="url(#label)")
            + path(f"M{cx - 14} {cy + 6}L{cx + 14} {cy + 6}M{cx - 14} {cy + 16}L{cx + 6} {cy + 16}", stroke=INK, stroke_width="3")
            + "</g>")


def sprout(name, cx, cy):
    return (f'<g id="{name}">' + shadow(cx, cy + 50, 40, 8)
            + path(f"M{cx} {cy + 50}C{cx - 4} {cy + 20} {cx + 4} {cy} {cx} {cy - 30}", fill="none", stroke="#7ab86a", stroke_width="8", stroke_linecap="round")
            + path(f"M{cx} {cy - 20}C{cx - 50} {cy - 50} {cx - 60} {cy - 10} {cx - 46} {cy + 4}C{cx - 30} {cy - 6} {cx - 10} {cy - 10} {cx} {cy - 20}Z", fill="#9fd08a")
            + path(f"M{cx} {cy - 30}C{cx + 40} {cy - 70} {cx + 60} {cy - 40} {cx + 50} {cy - 20}C{cx + 30} {cy - 22} {cx + 10} {cy - 24} {cx} {cy - 30}Z", fill="#5f9a5a")
            + path(f"M{cx - 16} {cy + 50}C{cx - 6} {cy + 60} {cx + 10} {cy + 60} {cx + 20} {cy + 48}", fill="none", stroke="#5a3a24", stroke_width="6")
            + f'<circle cx="{cx + 4}" cy="{cy - 34}" r="7" fill="#8fd3ff"/>'
            + path(f"M{cx + 48} {cy - 40}C{cx + 54} {cy - 34} {cx + 54} {cy - 26} {cx + 50} {cy - 20}", fill="none", stroke=CYAN, stroke_width="3", stroke_opacity="0.7") + "</g>")


def root(name, cx, cy):
    return (f'<g id="{name}">' + shadow(cx, cy + 40, 56, 8)
            + path(f"M{cx - 50} {cy - 30}C{cx - 20} {cy - 10} {cx} {cy + 10} {cx + 10} {cy + 40}", fill="none", stroke="#6a5038", stroke_width="14", stroke_linecap="round")
            + path(f"M{cx - 10} {cy}C{cx + 20} {cy - 10} {cx + 40} {cy - 30} {cx + 56} {cy - 50}", fill="none", stroke="#5a4030", stroke_width="9", stroke_linecap="round")
            + path(f"M{cx + 4} {cy + 24}C{cx + 30} {cy + 30} {cx + 44} {cy + 20} {cx + 56} {cy + 30}", fill="none", stroke="#5a4030", stroke_width="6", stroke_linecap="round")
            + path(f"M{cx - 36} {cy - 26}C{cx - 30} {cy - 40} {cx - 20} {cy - 44} {cx - 14} {cy - 56}", fill="none", stroke="#8a7a58", stroke_width="5", stroke_linecap="round")
            + path(f"M{cx - 48} {cy - 34}C{cx - 20} {cy - 16}", fill="none", stroke=RED, stroke_width="3", stroke_opacity="0.4") + "</g>")


def part(name, cx, cy, burnt):
    """The power box's component: a board with three legs; burnt, it is black across and smoking."""
    g = [f'<g id="{name}">', shadow(cx, cy + 52, 56, 8),
         path(rrect(cx - 56, cy - 40, cx + 56, cy + 36, 8), fill="#2a5a3a" if not burnt else "#2a2a22")]
    for x in (cx - 36, cx, cx + 36):
        g.append(path(f"M{x} {cy + 36}L{x} {cy + 56}", stroke="#c8c2b4", stroke_width="6"))
    g.append(path(rrect(cx - 30, cy - 24, cx + 30, cy + 16, 4), fill="#16181e"))
    g.append(path(f"M{cx - 46} {cy - 30}L{cx - 46} {cy + 26}M{cx + 46} {cy - 30}L{cx + 46} {cy + 26}", stroke="#b86a3a", stroke_width="4"))
    if burnt:
        g.append(path(pen.wob([(cx - 30, cy - 34), (cx + 20, cy - 40), (cx + 44, cy), (cx + 10, cy + 30), (cx - 40, cy + 14)], 6, 20), fill="#050203", opacity="0.85"))
        g.append(path(f"M{cx - 6} {cy - 44}C{cx - 20} {cy - 64} {cx + 6} {cy - 70} {cx - 6} {cy - 90}", fill="none", stroke="#8a8a8a", stroke_width="5", stroke_opacity="0.5"))
    else:
        g.append(f'<circle cx="{cx + 40}" cy="{cy - 28}" r="7" fill="#5ad88a"/>')
        g.append(path(f"M{cx + 54} {cy - 34}L{cx + 54} {cy + 30}", stroke=CYAN, stroke_width="3", stroke_opacity="0.7"))
    g.append("</g>")
    return "".join(g)


def triangle(name, cx, cy):
    """The terminal's triangle part: grey steel, a contact ring in the middle, nothing like copper or stone."""
    tri = f"M{cx} {cy - 56}L{cx + 62} {cy + 48}L{cx - 62} {cy + 48}Z"
    return (f'<g id="{name}">' + shadow(cx, cy + 52, 60, 9) + path(tri, fill="url(#steel)")
            + path(tri, fill="none", stroke="#16181e", stroke_width="5", stroke_linejoin="round")
            + f'<circle cx="{cx}" cy="{cy + 14}" r="16" fill="none" stroke="{CYAN}" stroke-width="5"/>'
            + f'<circle cx="{cx}" cy="{cy + 14}" r="5" fill="{CYAN}"/>'
            + path(f"M{cx + 4} {cy - 50}L{cx + 60} {cy + 42}", stroke=CYAN, stroke_width="3", stroke_opacity="0.7") + "</g>")


def frame(name, cx, cy):
    """Frame 3 taken down: a small dark frame, the photo of the girl with her drawing of the moon."""
    return (f'<g id="{name}">' + shadow(cx, cy + 58, 50, 9) + path(rrect(cx - 46, cy - 60, cx + 46, cy + 60, 4), fill="url(#wood)")
            + path(rrect(cx - 32, cy - 46, cx + 32, cy + 46, 2), fill="url(#photo)")
            + f'<circle cx="{cx}" cy="{cy - 14}" r="12" fill="#e2dacb"/>'
            + path(f"M{cx - 16} {cy + 46}C{cx - 14} {cy + 10} {cx + 14} {cy + 10} {cx + 16} {cy + 46}", fill="#8a4a3a")
            + f'<circle cx="{cx + 16}" cy="{cy + 20}" r="10" fill="#f2e6cc"/>'
            + path(f"M{cx + 44} {cy - 56}L{cx + 44} {cy + 56}", stroke=CYAN, stroke_width="3", stroke_opacity="0.6") + "</g>")


ITEMS = [
    lambda x: cartridge("电器元件2", x, 720, "#d89a3a", "+", "30"),
    lambda x: cartridge("电器元件1", x, 720, "#5aa8c8", "x", "2"),
    lambda x: cartridge("限制器1", x, 720, "#8ab85a", "/", "2"),
    lambda x: cartridge("限制器2", x, 720, "#c85a4a", "<", "50"),
    lambda x: bottle("有机催化剂", x, 720),
    lambda x: vial("人体植物混合组织", x, 720),
    lambda x: flask("蓝色药剂1", x, 720, "#3a7ac8"),
    lambda x: flask("蓝色药剂2", x, 720, "#6fd6ff", glow="#8fd3ff"),
    lambda x: flask("化合物1", x, 720, "#d89a3a", label=True),
    lambda x: flask("植物组织液3", x, 720, "#5aa86a", label=True),
    lambda x: flask("化合物2", x, 720, "#8a5ab8", label=True),
    lambda x: sprout("植物幼芽", x, 720),
    lambda x: root("植物枯萎根茎", x, 720),
    lambda x: part("损坏组件", x, 720, True),
    lambda x: part("修复好组件", x, 720, False),
    lambda x: triangle("三角组件", x, 720),
    lambda x: frame("相框3", x, 720),
]

body = "\n".join(make(160 + 140 * k) for k, make in enumerate(ITEMS))
with open(f"{ROOT}/image/互动道具/level4.svg", "w", encoding="utf-8") as f:
    f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            "<!-- Night 4's items at inventory size, in the machine's light: cyan rim on the right, red on the left. -->\n"
            "<defs>" + DEFS + "</defs>\n" + body + "\n</svg>\n")
