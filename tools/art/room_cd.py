#!/usr/bin/env python3
"""Generates the furniture of walls C and D and the big cabinet: python3 tools/art/room_cd.py content/art
   room/qc_furniture.svg (sideboard and radio, bench and synthesis instrument),
   room/qd_furniture.svg (TV cabinet and television, sliding painting, the wall cabinet behind it),
   room/大柜组.svg (the big cabinet with its nine numbered doors, closed and open).
Night 1 light: cold moon rim on right and top edges, deep blue ambient; the radio dial and the
instrument screen glow on their own."""
import math
import os
import random
import sys

import pen
from pen import I, path, poly, rect_pts, rrect, smooth, wob

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
RIM = "#a9c3ea"
SHADOW = "#02050c"

DEFS = """
<filter id="木纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.05 0.004" numOctaves="3" seed="5" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#0a0608"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="横木纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.004 0.05" numOctaves="3" seed="9" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#0a0608"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="布纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.35 0.5" numOctaves="2" seed="13" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.2"/></feComponentTransfer><feFlood flood-color="#120a08"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="金属" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.02 0.2" numOctaves="3" seed="17" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.4"/></feComponentTransfer><feFlood flood-color="#1a1208"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="油彩" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.06 0.09" numOctaves="3" seed="21" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.3"/></feComponentTransfer><feFlood flood-color="#c8d8f0"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="柔影" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="22"/></filter>
<filter id="柔影中" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="10"/></filter>
<filter id="柔影小" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="4"/></filter>
<filter id="辉光" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur stdDeviation="26"/></filter>
<linearGradient id="胡桃" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6a4330"/><stop offset="0.55" stop-color="#4a2e26"/><stop offset="1" stop-color="#24161a"/></linearGradient>
<linearGradient id="冷木" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#4a3a40"/><stop offset="0.6" stop-color="#3a2f36"/><stop offset="1" stop-color="#1e181e"/></linearGradient>
<linearGradient id="冷木暗" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#30262e"/><stop offset="1" stop-color="#17121a"/></linearGradient>
<linearGradient id="桌面" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5a4448"/><stop offset="1" stop-color="#2e2228"/></linearGradient>
<linearGradient id="门板" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#5c4338"/><stop offset="0.6" stop-color="#46322e"/><stop offset="1" stop-color="#281c20"/></linearGradient>
<linearGradient id="铜" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.5" stop-color="#9a7e50"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="铜横" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a3a26"/><stop offset="0.45" stop-color="#a88a56"/><stop offset="0.8" stop-color="#d6bb82"/><stop offset="1" stop-color="#6a5434"/></linearGradient>
<linearGradient id="柜内" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#040609"/><stop offset="1" stop-color="#15121a"/></linearGradient>
<linearGradient id="柜背" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#12121a"/><stop offset="1" stop-color="#221c26"/></linearGradient>
<linearGradient id="柜底" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#100d14"/><stop offset="1" stop-color="#463a46"/></linearGradient>
<linearGradient id="柜侧左" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a3c48"/><stop offset="1" stop-color="#100d14"/></linearGradient>
<linearGradient id="柜侧右" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#100d14"/><stop offset="1" stop-color="#3e323e"/></linearGradient>
<linearGradient id="门内" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#3a2b2a"/><stop offset="1" stop-color="#1a1318"/></linearGradient>
<linearGradient id="布" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6e5a44"/><stop offset="1" stop-color="#3a2e26"/></linearGradient>
<linearGradient id="刻度窗" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff0c8"/><stop offset="0.5" stop-color="#ffb35a"/><stop offset="1" stop-color="#b8652a"/></linearGradient>
<radialGradient id="琥珀晕" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.55"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
<linearGradient id="顶面" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a2f36"/><stop offset="1" stop-color="#6a5c6a"/></linearGradient>
<radialGradient id="蓝晕" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#8fd3ff" stop-opacity="0.22"/><stop offset="1" stop-color="#8fd3ff" stop-opacity="0"/></radialGradient>
<radialGradient id="绿晕" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#9fd0b0" stop-opacity="0.45"/><stop offset="1" stop-color="#9fd0b0" stop-opacity="0"/></radialGradient>
<linearGradient id="屏" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#b8d4c0"/><stop offset="0.5" stop-color="#6a8a7a"/><stop offset="1" stop-color="#2a3a36"/></linearGradient>
<linearGradient id="暗屏" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#2a3444"/><stop offset="0.5" stop-color="#121822"/><stop offset="1" stop-color="#06080e"/></linearGradient>
<linearGradient id="玻璃" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.1"/><stop offset="0.7" stop-color="#a9c3ea" stop-opacity="0.22"/><stop offset="0.9" stop-color="#dfe9f6" stop-opacity="0.55"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0.15"/></linearGradient>
<linearGradient id="药液" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd3ff" stop-opacity="0.75"/><stop offset="1" stop-color="#2a5a7a" stop-opacity="0.85"/></linearGradient>
<linearGradient id="孔" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#020306"/><stop offset="1" stop-color="#1a1c24"/></linearGradient>
<linearGradient id="夜画" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0e1a36"/><stop offset="0.6" stop-color="#2a4068"/><stop offset="1" stop-color="#4a6288"/></linearGradient>
<linearGradient id="画山" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a4c70"/><stop offset="1" stop-color="#141e34"/></linearGradient>
<radialGradient id="画月" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#f2f6ff"/><stop offset="0.5" stop-color="#dfe9f6" stop-opacity="0.6"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>
<radialGradient id="冷光点" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dfe9f6" stop-opacity="0.35"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>
<radialGradient id="宝石" cx="0.4" cy="0.35" r="0.6"><stop offset="0" stop-color="#e8f6ff"/><stop offset="0.4" stop-color="#8fd3ff"/><stop offset="1" stop-color="#1e4a6a"/></radialGradient>
<radialGradient id="铜钮" cx="0.4" cy="0.35" r="0.65"><stop offset="0" stop-color="#e6cc90"/><stop offset="0.5" stop-color="#a88a56"/><stop offset="1" stop-color="#3a2c1c"/></radialGradient>
<radialGradient id="黑钮" cx="0.4" cy="0.35" r="0.65"><stop offset="0" stop-color="#5a4a44"/><stop offset="0.6" stop-color="#241a1a"/><stop offset="1" stop-color="#0a0608"/></radialGradient>
<filter id="月晕" x="-10%" y="-10%" width="120%" height="120%"><feGaussianBlur stdDeviation="5"/></filter>
<linearGradient id="背月右" x1="1" y1="0" x2="0.25" y2="1"><stop offset="0" stop-color="#02050c" stop-opacity="0"/><stop offset="0.45" stop-color="#02050c" stop-opacity="0.22"/><stop offset="1" stop-color="#02050c" stop-opacity="0.7"/></linearGradient>
<linearGradient id="背月左" x1="0" y1="0" x2="0.75" y2="1"><stop offset="0" stop-color="#02050c" stop-opacity="0"/><stop offset="0.45" stop-color="#02050c" stop-opacity="0.22"/><stop offset="1" stop-color="#02050c" stop-opacity="0.7"/></linearGradient>
<linearGradient id="迎月右" x1="1" y1="0" x2="0.55" y2="0.6"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.28"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></linearGradient>
<linearGradient id="迎月左" x1="0" y1="0" x2="0.45" y2="0.6"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.28"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></linearGradient>
<linearGradient id="沉底" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0c1526" stop-opacity="0"/><stop offset="0.5" stop-color="#0c1526" stop-opacity="0.25"/><stop offset="1" stop-color="#02050c" stop-opacity="0.75"/></linearGradient>
<linearGradient id="远暗" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#02050c" stop-opacity="0"/><stop offset="0.5" stop-color="#02050c" stop-opacity="0.12"/><stop offset="1" stop-color="#02050c" stop-opacity="0.72"/></linearGradient>
<linearGradient id="大柜暗" gradientUnits="userSpaceOnUse" x1="1662" y1="418" x2="1060" y2="1200"><stop offset="0" stop-color="#02050c" stop-opacity="0"/><stop offset="0.5" stop-color="#02050c" stop-opacity="0.2"/><stop offset="1" stop-color="#02050c" stop-opacity="0.62"/></linearGradient>
<linearGradient id="大柜亮" gradientUnits="userSpaceOnUse" x1="1662" y1="418" x2="1380" y2="760"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.26"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></linearGradient>
<linearGradient id="电视柜暗" gradientUnits="userSpaceOnUse" x1="1006" y1="884" x2="600" y2="1400"><stop offset="0" stop-color="#02050c" stop-opacity="0.05"/><stop offset="0.5" stop-color="#02050c" stop-opacity="0.3"/><stop offset="1" stop-color="#02050c" stop-opacity="0.75"/></linearGradient>
<linearGradient id="窗光" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0"/><stop offset="0.12" stop-color="#a9c3ea" stop-opacity="0.5"/><stop offset="0.45" stop-color="#dfe9f6" stop-opacity="0.7"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></linearGradient>
"""


class Sheet:
    def __init__(self, title, seed, key="right"):
        pen.R = random.Random(seed)
        # The light layers wobble from their own source, so adding one never shifts the furniture's outlines.
        self.light_r = random.Random(seed + 1000)
        # The side the moon comes from on this wall.
        self.key = key
        self.title = title
        self.out = []
        self.filtered = 0

    def add(self, s):
        if 'filter="' in s:
            self.filtered += 1
        self.out.append(s)

    def open(self, gid, hidden=False):
        self.out.append(f'<g id="{gid}"' + (' display="none"' if hidden else '') + '>')

    def close(self):
        self.out.append('</g>')

    def write(self, name):
        body = "\n".join(self.out)
        svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
               f'<title>{self.title}</title>\n<defs>{DEFS}</defs>\n{body}\n</svg>\n')
        p = os.path.join(ROOT, name)
        with open(p, "w", encoding="utf-8") as f:
            f.write(svg)
        print(f"{p}: {len(svg.encode())} bytes, {self.filtered} filtered shapes")

    # The five passes, as small functions.
    def shadow(self, x0, y0, x1, y1, op=0.45, blur="柔影中"):
        self.add(path(wob(rect_pts(x0, y0, x1, y1), amp=4, step=70), fill=SHADOW, opacity=op, filter=f"url(#{blur})"))

    def slab(self, x0, y0, x1, y1, fill, tex=None, tex_op=0.5, amp=2, r=None):
        d = rrect(x0, y0, x1, y1, r, amp=amp) if r else wob(rect_pts(x0, y0, x1, y1), amp=amp, step=55)
        self.add(path(d, fill=fill))
        if tex:
            self.add(path(d, fill="#000", opacity=tex_op, filter=f"url(#{tex})"))
        return d

    def shade(self, pts, w=10, op=0.6, blur="柔影小"):
        self.add(path(wob(pts, amp=2, step=50, closed=False), fill="none", stroke=SHADOW, stroke_width=w,
                      opacity=op, filter=f"url(#{blur})", stroke_linecap="round"))

    def line(self, pts, color, w=2.5, op=0.6, amp=1.2):
        self.add(path(wob(pts, amp=amp, step=45, closed=False), fill="none", stroke=color, stroke_width=w,
                      opacity=op, stroke_linecap="round"))

    def rim(self, x0, y0, x1, y1, op=0.6, w=2.5, top=True):
        """Cold key light on the top edge of a box and on the side that faces the moon."""
        lit = self.key == "right"
        if top:
            self.line([(x0 + 6, y0 + 1), (x1 - 1, y0 + 1)] if lit else [(x0 + 1, y0 + 1), (x1 - 6, y0 + 1)], RIM, w,
                      op * 0.8)
        xe = x1 - 1 if lit else x0 + 1
        self.line([(xe, y0 + 3), (xe, y1 - 6)], RIM, w, op)

    def lit_x(self, x0, x1, inset=1):
        """The x of a box's edge that faces the moon."""
        return x1 - inset if self.key == "right" else x0 + inset

    # Light layers over what is drawn: none of them changes an outline.
    def falloff(self, d, op=1.0, grad=None):
        """The side away from the moon and the foot of a shape sink into blue-black. A gradient in sheet
        units (grad) carries one falloff across the separate parts of a piece of furniture."""
        grad = grad or f"背月{'右' if self.key == 'right' else '左'}"
        self.add(path(d, fill=f"url(#{grad})", opacity=op))

    def sheen(self, d, op=1.0, grad=None):
        """A cold wash on the corner that faces the moon."""
        grad = grad or f"迎月{'右' if self.key == 'right' else '左'}"
        self.add(path(d, fill=f"url(#{grad})", opacity=op))

    def sink(self, d, op=1.0):
        """Ambient dark pooling toward the floor."""
        self.add(path(d, fill="url(#沉底)", opacity=op))

    def glow(self, pts, w=8, op=0.3):
        """The moon's halo along a lit edge: a soft, wide stroke under the crisp rim."""
        saved, pen.R = pen.R, self.light_r
        d = wob(pts, amp=0.8, step=60, closed=False)
        pen.R = saved
        self.add(path(d, fill="none", stroke=RIM, stroke_width=w, opacity=op, filter="url(#月晕)",
                      stroke_linecap="round"))

    def hard_rim(self, pts, w=2.5, op=0.7, color=RIM):
        """A crisp rim stroke from the light layers' own wobble."""
        saved, pen.R = pen.R, self.light_r
        d = wob(pts, amp=0.8, step=45, closed=False)
        pen.R = saved
        self.add(path(d, fill="none", stroke=color, stroke_width=w, opacity=op, stroke_linecap="round"))

    def soft_dark(self, pts, w=14, op=0.5, blur="柔影中"):
        """A blurred shadow stroke from the light layers' own wobble."""
        saved, pen.R = pen.R, self.light_r
        d = wob(pts, amp=1.5, step=60, closed=False)
        pen.R = saved
        self.add(path(d, fill="none", stroke=SHADOW, stroke_width=w, opacity=op, filter=f"url(#{blur})",
                      stroke_linecap="round"))

    def glint(self, cx, cy, r, grad="冷光点", op=1.0):
        self.add(el_circle(cx, cy, r, fill=f"url(#{grad})", opacity=op))

    def knob(self, cx, cy, r, grad="黑钮", rim_op=0.7):
        self.add(el_circle(cx + 3, cy + 5, r + 3, fill=SHADOW, opacity=0.55))
        self.add(el_circle(cx, cy, r, fill=f"url(#{grad})"))
        self.add(path(f"M{I(cx)} {I(cy - r * 0.85)}L{I(cx)} {I(cy - r * 0.35)}", stroke="#d6bb82", stroke_width=3,
                      opacity=0.8, stroke_linecap="round"))
        a0, a1 = (-70, 20) if self.key == "right" else (160, 250)
        self.add(path(arc(cx, cy, r - 1.5, a0, a1), fill="none", stroke=RIM, stroke_width=2.5, opacity=rim_op))


def el_circle(cx, cy, r, **kw):
    return pen.el("circle", cx=I(cx), cy=I(cy), r=I(r), **kw)


def arc(cx, cy, r, a0, a1):
    """An arc from angle a0 to a1 in degrees, 0 = right, clockwise on screen."""
    p0 = (cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0)))
    p1 = (cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1)))
    large = 1 if (a1 - a0) % 360 > 180 else 0
    return f"M{I(p0[0])} {I(p0[1])}A{I(r)} {I(r)} 0 {large} 1 {I(p1[0])} {I(p1[1])}"


# Brush numerals for the cabinet's brass plates, in a unit box (0,0)-(1,1), one list per stroke.
DIGITS = {
    1: [[(0.35, 0.2), (0.55, 0.05), (0.55, 0.95)]],
    2: [[(0.15, 0.25), (0.45, 0.05), (0.8, 0.25), (0.6, 0.55), (0.15, 0.95), (0.85, 0.92)]],
    3: [[(0.15, 0.12), (0.75, 0.1), (0.45, 0.45), (0.8, 0.65), (0.55, 0.95), (0.15, 0.85)]],
    4: [[(0.6, 0.95), (0.6, 0.05), (0.12, 0.68), (0.88, 0.68)]],
    5: [[(0.8, 0.06), (0.25, 0.06), (0.2, 0.45), (0.7, 0.45), (0.8, 0.75), (0.5, 0.95), (0.15, 0.85)]],
    6: [[(0.7, 0.06), (0.3, 0.4), (0.2, 0.8), (0.5, 0.95), (0.8, 0.75), (0.55, 0.5), (0.25, 0.62)]],
    7: [[(0.15, 0.08), (0.85, 0.08), (0.4, 0.95)]],
    8: [[(0.5, 0.48), (0.2, 0.25), (0.5, 0.05), (0.8, 0.25), (0.5, 0.48), (0.15, 0.72), (0.5, 0.95), (0.85, 0.72), (0.5, 0.48)]],
    9: [[(0.78, 0.4), (0.5, 0.55), (0.22, 0.35), (0.5, 0.05), (0.8, 0.3), (0.7, 0.7), (0.35, 0.95)]],
}


def numeral(s, n, x, y, w, h, color="#24160c", sw=4.5):
    for stroke in DIGITS[n]:
        pts = [(x + px * w, y + py * h) for px, py in stroke]
        s.add(path(smooth(pts, closed=False), fill="none", stroke=color, stroke_width=sw, stroke_linecap="round",
                   stroke_linejoin="round", opacity=0.9))


def brass_plate(s, cx, cy, digits):
    w = 30 + 22 * len(digits)
    x0, y0, x1, y1 = cx - w / 2, cy - 22, cx + w / 2, cy + 22
    s.add(path(rrect(x0 + 2, y0 + 4, x1 + 2, y1 + 4, 6), fill=SHADOW, opacity=0.6))
    s.add(path(rrect(x0, y0, x1, y1, 6, amp=0.8), fill="url(#铜)"))
    s.add(path(f"M{I(x0 + 6)} {I(y0 + 1.5)}L{I(x1 - 3)} {I(y0 + 1.5)}L{I(x1 - 1.5)} {I(y1 - 5)}", fill="none",
               stroke="#f2e2b8", stroke_width=1.8, opacity=0.75))
    x = cx - 11 * len(digits) - (4 if len(digits) > 1 else 0)
    for k, n in enumerate(digits):
        numeral(s, n, x + k * 26, cy - 14, 20, 28)
    s.add(el_circle(x0 + 6, cy, 2, fill="#3a2c1c"))
    s.add(el_circle(x1 - 6, cy, 2, fill="#3a2c1c"))


def cabinet_top(s, feet, foot_span, top, rims, shade_span):
    """A low cabinet's feet and its lit top board: the moon rims the front and the end toward it, and the
    board casts its shadow on the carcass below."""
    fy0, fy1 = foot_span
    for lx in feet:
        s.add(path(wob([(lx, fy0), (lx + 26, fy0), (lx + 22, fy1), (lx + 4, fy1)], amp=1), fill="#17121a"))
    x0, y0, x1, y1 = top
    board = wob(rect_pts(x0, y0, x1, y1), amp=1.5, step=60)
    s.add(path(board, fill="url(#桌面)"))
    s.add(path(wob(rect_pts(x0, y0, x1, y1), amp=1.5, step=60), fill="#000", opacity=0.4, filter="url(#横木纹)"))
    s.falloff(board, 0.8)
    s.sheen(board, 0.9)
    s.glow([(x0 + 10, y0 + 2), (x1 - 10, y0 + 2)], 7, 0.3)
    s.line([(x0 + 4, y0 + 1), (x1 - 2, y0 + 1)], RIM, 2, rims[0])
    xe = s.lit_x(x0, x1)
    s.line([(xe, y0 + 3), (xe, y1 - 2)], RIM, 2, rims[1])
    s.hard_rim([(xe, y0 + 2), (xe, y1 - 3)], 3, 0.5)
    s.shade([(shade_span[0], y1 + 4), (shade_span[1], y1 + 4)], 8, 0.7)


# ---------------------------------------------------------------------------------------------- wall C

def wall_c():
    # The window is on this wall's left: the moon rakes in from the left and the far right end is in shadow.
    s = Sheet("第五夜 墙C 家具 第一夜", 31, key="left")

    # The sideboard under the radio: decor, kept quiet. Drawn first, it also carries the radio's shadow
    # thrown to the right across the wall.
    s.open("边柜")
    s.soft_dark([(1030, 640), (1060, 760), (1070, 850)], 60, 0.45, "柔影")
    s.shadow(350, 1160, 1170, 1215, 0.6)
    s.shadow(360, 860, 1160, 1180, 0.35, "柔影")
    s.soft_dark([(1150, 900), (1190, 1180)], 40, 0.4, "柔影")
    carcass = s.slab(380, 880, 1140, 1168, "url(#冷木暗)", "木纹", 0.45)
    s.falloff(carcass, 0.9)
    for (x0, x1) in ((405, 755), (765, 1115)):
        d = s.slab(x0, 902, x1, 1148, "url(#冷木)", "木纹", 0.35, amp=1.5)
        s.falloff(d, 0.8)
        s.shade([(x0 + 4, 1146), (x1 - 4, 1146)], 8, 0.55)
        s.line([(x0 + 6, 904), (x1 - 6, 904)], RIM, 1.6, 0.22)
        s.hard_rim([(x0 + 2, 906), (x0 + 2, 1140)], 1.6, 0.25)
        cx = x1 - 40 if x0 < 700 else x0 + 40
        s.add(el_circle(cx, 1020, 7, fill="url(#铜钮)", opacity=0.7))
    s.shade([(760, 905), (760, 1145)], 9, 0.7)
    cabinet_top(s, (392, 1108), (1166, 1200), (362, 848, 1158, 884), (0.35, 0.4), (380, 1140))
    s.close()

    # The radio: walnut tabletop set, arched top, cloth grille, amber dial, two knobs, two push buttons, lamps.
    s.open("收音机btn")
    s.shadow(505, 815, 1025, 862, 0.5)
    s.add(path(smooth([(524, 850), (536, 820), (1000, 820), (1012, 850), (760, 868)]), fill=SHADOW, opacity=0.4,
               filter="url(#柔影小)"))
    body = smooth(pen.subdiv([(520, 846), (518, 660), (560, 596), (680, 566), (840, 566), (960, 596), (1002, 660),
                              (1000, 846)], 70, 1.6))
    s.add(path(body, fill="url(#胡桃)"))
    s.add(path(body, fill="#000", opacity=0.5, filter="url(#木纹)"))
    s.falloff(body, 0.85)
    s.sheen(body, 0.8)
    # the grille: cloth behind four fretwork bars
    grille = smooth(pen.subdiv([(566, 726), (566, 664), (600, 618), (700, 598), (820, 598), (920, 618), (954, 664),
                                (954, 726)], 60, 1.2))
    s.add(path(grille, fill="url(#布)"))
    s.add(path(grille, fill="#000", opacity=0.6, filter="url(#布纹)"))
    for bx in (650, 715, 760, 805, 870):
        top = 640 if bx in (650, 870) else 604
        s.add(path(wob([(bx - 5, top), (bx + 5, top), (bx + 5, 726), (bx - 5, 726)], amp=0.6, step=40),
                   fill="#3e2620"))
        s.line([(bx - 4, top + 4), (bx - 4, 722)], RIM, 1.4, 0.35)
    s.shade([(570, 728), (950, 728)], 7, 0.7)
    # dial window with its own amber glow
    s.add(pen.el("ellipse", cx=760, cy=762, rx=230, ry=60, fill="url(#琥珀晕)", opacity=0.9))
    s.add(path(rrect(582, 742, 938, 786, 12, amp=0.8), fill="#1a0e08"))
    s.add(path(rrect(588, 746, 932, 782, 10, amp=0.6), fill="url(#刻度窗)", opacity=0.92))
    for k in range(15):
        tx = 604 + k * 22
        h = 12 if k % 2 == 0 else 7
        s.add(path(f"M{tx} 750L{tx} {750 + h}", stroke="#3a1e0c", stroke_width=2, opacity=0.8))
    s.add(path("M736 747L742 781", stroke="#a8241a", stroke_width=3.5, stroke_linecap="round"))
    s.add(path(rrect(588, 746, 932, 758, 6), fill="#fff8e0", opacity=0.35))
    # knobs, push buttons, lamps
    s.knob(604, 814, 22)
    s.knob(916, 814, 22)
    for bx in (720, 800):
        s.add(path(rrect(bx - 4, 804, bx + 44, 830, 5), fill=SHADOW, opacity=0.6))
        s.add(path(rrect(bx - 6, 800, bx + 40, 826, 5, amp=0.6), fill="url(#铜)"))
        s.line([(bx - 2, 801), (bx + 38, 801)], "#f2e2b8", 1.6, 0.6)
    for lx, col in ((672, "#ffb35a"), (860, "#5a2a1a")):
        s.add(el_circle(lx, 812, 14, fill="url(#琥珀晕)", opacity=0.8 if col == "#ffb35a" else 0.2))
        s.add(el_circle(lx, 812, 6, fill=col))
    # shading and rim
    s.shade([(530, 842), (990, 842)], 10, 0.7)
    s.shade([(994, 660), (994, 836)], 10, 0.5)
    s.glow([(526, 836), (526, 664), (566, 606), (680, 582), (840, 582)], 6, 0.32)
    s.add(path(smooth(pen.subdiv([(522, 660), (560, 600), (680, 570), (840, 570), (954, 600)], 60, 1, closed=False), closed=False),
               fill="none", stroke=RIM, stroke_width=3, opacity=0.7))
    s.line([(522, 664), (523, 840)], RIM, 3, 0.65)
    s.hard_rim([(530, 640), (566, 598), (660, 574)], 2, 0.6, "#dfe9f6")
    s.glint(545, 640, 30)
    s.close()

    # The bench under the instrument: decor.
    # Drawn before the instrument, it also carries the shade at the wall's far right end and the instrument's
    # shadow thrown that way.
    s.open("仪器台")
    s.add(path(poly(rect_pts(2100, 240, 2440, 1320)), fill="url(#远暗)", filter="url(#柔影)"))
    s.soft_dark([(2190, 470), (2200, 800), (2210, 1160)], 70, 0.45, "柔影")
    s.shadow(1380, 1170, 2220, 1220, 0.6)
    s.soft_dark([(2180, 1190), (2330, 1200)], 40, 0.4, "柔影")
    top = wob(rect_pts(1392, 1040, 2208, 1072), amp=1.5)
    s.add(path(top, fill="url(#桌面)"))
    s.add(path(wob(rect_pts(1392, 1040, 2208, 1072), amp=1.5), fill="#000", opacity=0.4, filter="url(#横木纹)"))
    s.add(path(top, fill="url(#远暗)"))
    s.line([(1396, 1041), (2206, 1041)], RIM, 2, 0.35)
    s.line([(1393, 1043), (1393, 1070)], RIM, 2, 0.4)
    for lx in (1420, 2150):
        leg = wob(rect_pts(lx, 1072, lx + 30, 1200), amp=1.2, step=40)
        s.add(path(leg, fill="url(#冷木暗)"))
        if lx > 2000:
            s.add(path(leg, fill=SHADOW, opacity=0.5))
    s.add(path(wob(rect_pts(1450, 1150, 2150, 1164), amp=1), fill="#1e181e"))
    s.shade([(1450, 1078), (2150, 1078)], 10, 0.7)
    s.hard_rim([(1421, 1080), (1421, 1196)], 1.6, 0.35)
    s.close()

    # The synthesis instrument: brass-bound cabinet, screen, gauges, glass columns, four port sockets.
    s.open("仪器特写btn")
    s.shadow(1420, 1010, 2180, 1060, 0.5)
    s.add(path(wob(rect_pts(1880, 490, 2110, 640), amp=3), fill=SHADOW, opacity=0.3, filter="url(#柔影)"))
    # glass columns and the copper pipe between them, behind the body's top
    for cx in (1900, 2070):
        s.add(path(rrect(cx - 26, 560, cx + 26, 650, 8), fill="url(#铜横)"))
        s.add(path(rrect(cx - 20, 470, cx + 20, 566, 16, amp=0.5), fill="#0c1422", opacity=0.7))
        s.add(path(rrect(cx - 18, 510 if cx == 1900 else 530, cx + 18, 564, 12, amp=0.5), fill="url(#药液)"))
        s.add(path(rrect(cx - 20, 470, cx + 20, 566, 16, amp=0.5), fill="url(#玻璃)"))
        s.add(path(rrect(cx - 26, 458, cx + 26, 474, 5), fill="url(#铜横)"))
        s.line([(cx - 14, 480), (cx - 14, 556)], "#dfe9f6", 2, 0.6)
    s.add(path("M1926 480C1960 440 2010 440 2044 480", fill="none", stroke="#b86a3a", stroke_width=9))
    s.add(path("M1930 476C1962 442 2008 442 2040 476", fill="none", stroke="#e6cc90", stroke_width=2, opacity=0.6))
    s.glint(1882, 500, 34)
    # a glass bell on a brass foot, a flask glowing faintly inside, piped across to the columns
    s.add(path("M1700 560C1760 560 1820 540 1874 560", fill="none", stroke="#b86a3a", stroke_width=7))
    s.add(path("M1700 556C1760 556 1820 536 1872 556", fill="none", stroke="#e6cc90", stroke_width=1.6, opacity=0.5))
    s.add(path(rrect(1540, 590, 1720, 616, 6), fill="url(#铜横)"))
    s.add(pen.el("ellipse", cx=1630, cy=560, rx=70, ry=44, fill="url(#绿晕)", opacity=0.6))
    s.add(path("M1606 590L1606 548L1596 548L1596 540L1664 540L1664 548L1654 548L1654 590Z", fill="#0c1422",
               opacity=0.6))
    s.add(path("M1588 590C1580 566 1600 556 1616 556L1644 556C1660 556 1680 566 1672 590Z", fill="url(#药液)"))
    bell = "M1556 592C1552 520 1574 470 1630 464C1686 470 1708 520 1704 592Z"
    s.add(path(bell, fill="#0c1422", opacity=0.25))
    s.add(path(bell, fill="url(#玻璃)"))
    s.add(path("M1586 490C1570 514 1566 548 1568 584", fill="none", stroke="#dfe9f6", stroke_width=3, opacity=0.6,
               stroke_linecap="round"))
    s.add(path("M1592 492C1604 478 1618 472 1630 470", fill="none", stroke=RIM, stroke_width=2, opacity=0.5))
    s.add(el_circle(1630, 460, 8, fill="url(#铜钮)"))
    s.glint(1576, 520, 30)
    # body, with the side toward the eye point in shade and the top face open to the moon
    s.add(path(wob([(1440, 630), (1426, 620), (1426, 1034), (1440, 1042)], amp=0.6, step=60), fill="url(#冷木暗)"))
    s.add(path(wob([(1440, 630), (1426, 620), (1426, 1034), (1440, 1042)], amp=0.6, step=60), fill=SHADOW, opacity=0.6))
    front = s.slab(1440, 630, 2160, 1042, "url(#冷木)", "木纹", 0.45, amp=1.6)
    s.falloff(front, 0.7)
    s.add(path(front, fill="url(#远暗)", opacity=0.8))
    lid = wob([(1430, 612), (2170, 612), (2162, 598), (1440, 598)], amp=0.6, step=60)
    s.add(path(lid, fill="url(#顶面)"))
    s.add(path(lid, fill="url(#远暗)"))
    s.hard_rim([(1428, 624), (1428, 1032)], 2, 0.45)
    s.line([(1442, 599), (2160, 599)], RIM, 2, 0.55)
    s.add(path(wob(rect_pts(1430, 612, 2170, 640), amp=1), fill="url(#铜)"))
    s.add(path(wob(rect_pts(1430, 612, 2170, 640), amp=1), fill="#000", opacity=0.5, filter="url(#金属)"))
    s.add(path(wob(rect_pts(1436, 842, 2164, 860), amp=1), fill="url(#铜)", opacity=0.9))
    s.add(path(wob(rect_pts(1430, 1026, 2170, 1046), amp=1), fill="url(#铜)", opacity=0.85))
    for x in (1452, 2148):
        for y in (660, 1010):
            s.add(el_circle(x, y, 5, fill="url(#铜钮)"))
    # the screen, with a green-grey glow of its own
    s.add(pen.el("ellipse", cx=1615, cy=735, rx=190, ry=120, fill="url(#绿晕)"))
    s.add(path(rrect(1486, 664, 1744, 810, 16, amp=0.8), fill="url(#铜)"))
    s.add(path(rrect(1500, 676, 1730, 798, 22, amp=0.6), fill="url(#屏)", opacity=0.85))
    for k in range(6):
        y = 690 + k * 18
        s.add(path(f"M1512 {y}L1718 {y}", stroke="#2a3a36", stroke_width=1.4, opacity=0.35))
    s.add(path("M1520 760C1560 730 1580 770 1620 740C1650 718 1680 752 1712 730", fill="none", stroke="#e0f4e6",
               stroke_width=2.5, opacity=0.7))
    s.add(path(rrect(1506, 680, 1620, 708, 14), fill="#f0fff4", opacity=0.18))
    # two gauges
    for gx in (1830, 1990):
        s.add(el_circle(gx + 3, 740, 54, fill=SHADOW, opacity=0.5))
        s.add(el_circle(gx, 735, 52, fill="url(#铜钮)"))
        s.add(el_circle(gx, 735, 42, fill="#dcd2bc"))
        for k in range(7):
            a = math.radians(200 + k * 23.3)
            s.add(path(f"M{I(gx + 34 * math.cos(a))} {I(735 + 34 * math.sin(a))}L{I(gx + 40 * math.cos(a))} "
                       f"{I(735 + 40 * math.sin(a))}", stroke="#2a1e14", stroke_width=2))
        a = math.radians(250 if gx < 1900 else 300)
        s.add(path(f"M{gx} 735L{I(gx + 32 * math.cos(a))} {I(735 + 32 * math.sin(a))}", stroke="#a8241a",
                   stroke_width=3, stroke_linecap="round"))
        s.add(path(arc(gx, 735, 48, 170, 260), fill="none", stroke=RIM, stroke_width=2.5, opacity=0.7))
        s.add(path(arc(gx, 735, 36, 200, 260), fill="none", stroke="#ffffff", stroke_width=3, opacity=0.35))
    # two small toggles between gauge and edge
    for tx in (2090, 2120):
        s.add(path(rrect(tx - 8, 700, tx + 8, 770, 4), fill="#17121a"))
        s.add(path(f"M{tx} 735L{tx + 4} 708", stroke="#d6bb82", stroke_width=4, stroke_linecap="round"))
    # the port row: three material sockets and the product socket (ports sit over these)
    for k, px in enumerate((1560, 1730, 1900, 2070)):
        product = k == 3
        s.add(el_circle(px + 3, 955, 52, fill=SHADOW, opacity=0.6))
        s.add(el_circle(px, 950, 50, fill="url(#铜钮)" if not product else "url(#铜)"))
        s.add(el_circle(px, 950, 38, fill="url(#孔)"))
        s.add(path(arc(px, 950, 38, 200, 340), fill="none", stroke=SHADOW, stroke_width=6, opacity=0.7))
        s.add(path(arc(px, 950, 48, 160, 265), fill="none", stroke=RIM, stroke_width=2.5, opacity=0.7))
        if product:
            s.add(el_circle(px, 950, 56, fill="none", stroke="#8fd3ff", stroke_width=2, opacity=0.45))
    s.add(path("M1980 880L1980 1020", stroke="#17121a", stroke_width=5, opacity=0.7))
    # The screen's own light on the brass around it, and the product socket's blue on the wood.
    s.line([(1490, 642), (1740, 642)], "#9fd0b0", 4, 0.55)
    s.line([(1496, 843), (1736, 843)], "#9fd0b0", 4, 0.5)
    s.line([(1750, 680), (1750, 796)], "#9fd0b0", 3, 0.45)
    s.add(pen.el("ellipse", cx=1615, cy=740, rx=300, ry=190, fill="url(#绿晕)", opacity=0.5))
    s.add(pen.el("ellipse", cx=1830, cy=720, rx=80, ry=66, fill="url(#绿晕)", opacity=0.5))
    s.add(pen.el("ellipse", cx=2070, cy=950, rx=96, ry=80, fill="url(#蓝晕)"))
    s.line([(1582, 590), (1680, 590)], "#9fd0b0", 2.5, 0.5)
    # shading and rim
    s.shade([(1446, 1020), (2156, 1020)], 12, 0.6)
    s.shade([(2154, 650), (2154, 1020)], 12, 0.5)
    s.shade([(1446, 866), (2156, 866)], 8, 0.5)
    s.rim(1440, 612, 2170, 1042, 0.7, 3)
    # Glints where the brass rails and the screws turn to the moon.
    for (gx0, gx1, gy) in ((1440, 1620, 615), (1442, 1600, 845), (1440, 1590, 1029)):
        s.line([(gx0, gy), (gx1, gy)], "#fff0c8", 2, 0.45, amp=0.4)
    for x in (1452, 2148):
        for y in (660, 1010):
            s.add(el_circle(x - 1.5, y - 1.5, 1.8, fill="#fff0c8", opacity=0.8))
    s.glow([(1444, 1030), (1442, 614), (1800, 612)], 9, 0.3)
    s.glint(1450, 630, 36)
    s.glint(1460, 848, 28)
    s.close()

    s.write("room/qc_furniture.svg")


# ---------------------------------------------------------------------------------------------- open doors

VP = (1260, 520)


def toward_vp(x, y, k):
    return VP[0] + (x - VP[0]) * k, VP[1] + (y - VP[1]) * k


def open_box(s, x0, y0, x1, y1, depth, shelf=None):
    """An opened compartment seen from the room's eye point: the back panel shrinks toward the vanishing point,
    and the floor, the ceiling and one side wall show between it and the opening."""
    bx0, by0 = toward_vp(x0, y0, depth)
    bx1, by1 = toward_vp(x1, y1, depth)
    # Only what the opening frames is seen: the back's far edges and the faces turned away hide behind the front.
    cid = f"口{I(x0)}_{I(y0)}"
    s.add(f'<clipPath id="{cid}"><path d="{poly(rect_pts(x0, y0, x1, y1))}"/></clipPath><g clip-path="url(#{cid})">')
    s.add(path(wob(rect_pts(x0, y0, x1, y1), amp=1), fill="url(#柜内)"))
    back = wob(rect_pts(bx0, by0, bx1, by1), amp=0.8, step=50)
    s.add(path(back, fill="url(#柜背)"))
    s.add(path(back, fill="#000", opacity=0.35, filter="url(#木纹)"))
    # The back's boards, one seam a hand's width apart.
    for k in range(1, int((bx1 - bx0) // 60) + 1):
        sx = bx0 + (bx1 - bx0) * k / (int((bx1 - bx0) // 60) + 1)
        s.line([(sx, by0 + 4), (sx, by1 - 4)], "#2a2230", 2, 0.6, amp=0.6)
    if y1 > VP[1]:
        s.add(path(wob([(x0, y1), (x1, y1), (bx1, by1), (bx0, by1)], amp=0.6, step=50), fill="url(#柜底)"))
    if y0 < VP[1]:
        s.add(path(wob([(x0, y0), (x1, y0), (bx1, by0), (bx0, by0)], amp=0.6, step=50), fill="#050609"))
    # A compartment off to one side shows the inner face of its far wall, the one turned toward the eye.
    if x1 < VP[0]:
        s.add(path(wob([(x0, y0), (bx0, by0), (bx0, by1), (x0, y1)], amp=0.6, step=50), fill="url(#柜侧左)"))
    if x0 > VP[0]:
        s.add(path(wob([(bx1, by0), (x1, y0), (x1, y1), (bx1, by1)], amp=0.6, step=50), fill="url(#柜侧右)"))
    if shelf is not None:
        # A shelf across the inside: its top seen from above, its front edge catching the moon.
        sx0, sy0 = toward_vp(x0, shelf, depth)
        sx1, _ = toward_vp(x1, shelf, depth)
        s.add(path(wob([(x0 + 2, shelf), (x1 - 2, shelf), (sx1, sy0), (sx0, sy0)], amp=0.5), fill="#2a2028"))
        s.add(path(wob(rect_pts(x0 + 2, shelf, x1 - 2, shelf + 12), amp=0.5), fill="url(#桌面)"))
        s.line([(x0 + 6, shelf + 1), (x1 - 6, shelf + 1)], RIM, 1.8, 0.55)
        s.shade([(x0 + 8, shelf + 18), (x1 - 8, shelf + 18)], 12, 0.7)
    # A wedge of moonlight through the opening, from the upper right, falling across the back and the floor.
    w = (x1 - x0) * 0.45
    s.add(path(poly([(x1, y0), (x1 - w * 0.4, y0), (bx0 + (bx1 - bx0) * 0.25, by1), (x1 - w * 1.2, y1), (x1, y1)]),
               fill=RIM, opacity=0.05))
    # Moonlight spills in over the lip and fades toward the back.
    if y1 > VP[1]:
        s.line([(x0 + 10, y1 - 8), (x1 - 10, y1 - 8)], RIM, 6, 0.12, amp=0.5)
    # Where the faces meet the back it is darkest; the top of the opening casts its own shadow in.
    s.shade([(bx0, by0), (bx1, by0), (bx1, by1), (bx0, by1), (bx0, by0)], 8, 0.7)
    s.shade([(x0 + 6, y0 + 10), (x1 - 6, y0 + 10)], 16, 0.8, "柔影中")
    # The bottom lip and the edge away from the light pick up the moon.
    s.line([(x0 + 4, y1 - 2), (x1 - 4, y1 - 2)], RIM, 2, 0.5)
    s.line([(x0 + 2, y0 + 6), (x0 + 2, y1 - 6)], "#6a5a66", 1.4, 0.35)
    s.add('</g>')


def swung_leaf(s, x0, y0, x1, y1, hinge_left, width, knob_y):
    """The door standing open on its hinge: a leaf in perspective (positive width: out past the hinge, its
    inner face seen; negative: in front of the opening, its outer face seen) with its thickness lit on the edge."""
    hx = x0 if hinge_left else x1
    side = -1 if hinge_left else 1
    fx = hx + side * width
    grow = min(abs(width), 40) / 6
    leaf = [(hx, y0), (fx, y0 - grow), (fx, y1 + grow), (hx, y1)]
    s.add(path(wob([(hx + 4 * side, y0 + 4), (fx + 8 * side, y0 + 4), (fx + 8 * side, y1 + 10), (hx + 4 * side, y1 + 6)],
                   amp=1, step=60), fill=SHADOW, opacity=0.45, filter="url(#柔影小)"))
    d = wob(leaf, amp=0.8, step=50)
    s.add(path(d, fill="url(#门内)" if width > 0 else "url(#门板)"))
    s.add(path(d, fill="#000", opacity=0.4, filter="url(#木纹)"))
    # The leaf's frame line, converging like the leaf.
    ix, iy = 0.3, 14
    s.add(path(wob([(hx + (fx - hx) * ix, y0 + iy), (hx + (fx - hx) * (1 - ix), y0 + iy - grow * 0.6),
                    (hx + (fx - hx) * (1 - ix), y1 - iy + grow * 0.6), (hx + (fx - hx) * ix, y1 - iy)], amp=0.5),
               fill="none", stroke=SHADOW, stroke_width=2.5, opacity=0.5))
    # Thickness: the free edge's end grain, turned to the moon.
    t = 9 * side
    s.add(path(wob([(fx, y0 - grow), (fx + t, y0 - grow + 2), (fx + t, y1 + grow - 2), (fx, y1 + grow)], amp=0.4),
               fill="url(#桌面)"))
    s.line([(fx + t, y0 - grow + 4), (fx + t, y1 + grow - 4)], RIM, 2.2, 0.7)
    s.line([(hx, y0), (fx, y0 - grow)], RIM, 1.8, 0.45)
    s.line([(hx, y1 - 2), (fx, y1 + grow - 2)], SHADOW, 3, 0.5)
    for hy in (y0 + 24, y1 - 24):
        s.add(el_circle(hx, hy, 4, fill="url(#铜钮)"))
    if knob_y is not None:
        kx = hx + (fx - hx) * 0.75
        s.add(el_circle(kx, knob_y, 7, fill="url(#铜钮)"))
        s.add(el_circle(kx, knob_y, 22, fill="url(#冷光点)", opacity=0.7))


# ---------------------------------------------------------------------------------------------- wall D

def tv_door(s, x0, x1, y0, y1, pull_x):
    d = s.slab(x0, y0, x1, y1, "url(#门板)", "木纹", 0.45, amp=1.5)
    s.falloff(d, 1.0, "电视柜暗")
    s.sheen(d, 0.5)
    s.add(path(wob(rect_pts(x0 + 24, y0 + 24, x1 - 24, y1 - 24), amp=1.2), fill="none", stroke=SHADOW,
               stroke_width=4, opacity=0.55))
    s.line([(x0 + 26, y1 - 22), (x1 - 22, y1 - 22), (x1 - 22, y0 + 26)], "#7a6a70", 1.6, 0.35)
    s.shade([(x0 + 4, y1 - 3), (x1 - 4, y1 - 3)], 8, 0.6)
    s.rim(x0, y0, x1, y1, 0.7, 2.5)
    s.add(el_circle(pull_x + 2, 1048, 13, fill=SHADOW, opacity=0.6))
    s.add(el_circle(pull_x, 1044, 12, fill="url(#铜钮)"))
    s.add(el_circle(pull_x, 1044, 30, fill="url(#冷光点)", opacity=0.8))


def window_patch(s):
    """The window's moonlight from across the room: four panes, blurred, lying on the floor in front of the
    wall and folding up over the skirting onto the lower panelling, the mullions as darker bars. On the floor
    its sides run toward the vanishing point."""
    def floor(x, y):
        return toward_vp(x, 1138, (y - VP[1]) / (1138 - VP[1]))
    xl, xr, top, near = 1600, 2060, 968, 1330
    fl, fr = floor(xl, near), floor(xr, near)
    outline = [(xl, top + 10), (xr, top), (xr, 1138), fr, fl, (xl, 1138)]
    s.add(path(poly(outline), fill="url(#窗光)", opacity=0.32, filter="url(#柔影)"))
    inset = [(xl + 24, top + 34), (xr - 22, top + 26), (xr - 22, 1138), floor(xr - 22, near - 26),
             floor(xl + 24, near - 26), (xl + 24, 1138)]
    s.add(path(poly(inset), fill="url(#窗光)", opacity=0.42, filter="url(#柔影中)"))
    # The mullions: one upright, bending where the wall meets the floor, and the cross bar on the floor.
    xm = (xl + xr) / 2
    ym = 1236
    s.soft_dark([(xm, top + 30), (xm, 1138), floor(xm, near - 30)], 20, 0.55)
    s.soft_dark([floor(xl + 30, ym), floor(xr - 30, ym)], 24, 0.5)
    # The lit stretch of the skirting's top edge.
    s.hard_rim([(xl + 40, 1089), (xr - 30, 1088)], 2.5, 0.3)


def tv_door_open(s, x0, x1, y0, y1, hinge_left):
    """The door swung open: the cabinet's inside in depth, with its shelf, and the leaf out on the hinge side."""
    open_box(s, x0, y0, x1, y1, depth=0.9, shelf=y0 + 110)
    # Opened a little short of square, so the right leaf stops clear of the big cabinet beside it.
    swung_leaf(s, x0, y0, x1, y1, hinge_left, width=58, knob_y=1046)


def wall_d():
    s = Sheet("第五夜 墙D 家具 第一夜", 47)
    # The window's moonlight on the floor and the skirting, under all the furniture: it comes and goes with
    # the curtains, so it is a group of its own.
    s.open("地上月光")
    window_patch(s)
    s.close()
    # TV cabinet carcass: decor.
    s.open("场景内变化-电视柜")
    s.shadow(240, 1168, 1010, 1218, 0.6)
    s.shadow(250, 900, 1000, 1180, 0.35, "柔影")
    d = s.slab(262, 912, 988, 1172, "url(#冷木暗)", "木纹", 0.45)
    s.falloff(d, 1.0, "电视柜暗")
    s.shade([(625, 918), (625, 1166)], 9, 0.7)
    cabinet_top(s, (272, 952), (1170, 1198), (244, 884, 1006, 918), (0.4, 0.45), (262, 988))
    s.close()

    s.open("场景内变化-电视柜右btn")
    tv_door(s, 632, 970, 930, 1156, 666)
    s.open("场景内变化-电视柜右btn-1", hidden=True)
    tv_door_open(s, 632, 970, 930, 1156, hinge_left=False)
    s.close()
    s.close()
    s.open("场景内变化-电视柜左btn")
    tv_door(s, 280, 618, 930, 1156, 584)
    s.open("场景内变化-电视柜左btn-1", hidden=True)
    tv_door_open(s, 280, 618, 930, 1156, hinge_left=True)
    s.close()
    s.close()

    # The television: wooden-cased CRT with rabbit ears, screen dark.
    s.open("场景内变化-电视btn")
    s.shadow(450, 868, 870, 900, 0.55)
    for (tx, ty) in ((560, 420), (790, 436)):
        s.add(path(f"M660 598L{tx} {ty}", stroke="#2a2a30", stroke_width=5, stroke_linecap="round"))
        s.add(path(f"M662 596L{tx + 2} {ty}", stroke=RIM, stroke_width=1.6, opacity=0.55))
        s.add(el_circle(tx, ty, 6, fill="#5a5a62"))
        s.add(el_circle(tx + 1, ty - 1, 2.5, fill="#dfe9f6", opacity=0.8))
    s.add(path(wob([(620, 604), (700, 604), (712, 620), (608, 620)], amp=0.8), fill="#1e1a20"))
    s.add(pen.el("ellipse", cx=660, cy=600, rx=30, ry=12, fill="url(#黑钮)"))
    case = rrect(462, 618, 858, 882, 26, amp=1.2)
    s.add(path(case, fill="url(#胡桃)"))
    s.add(path(case, fill="#000", opacity=0.5, filter="url(#木纹)"))
    s.falloff(case, 0.85)
    s.sheen(case, 0.9)
    # screen: dark rounded glass in a black bezel
    s.add(path(rrect(486, 644, 740, 858, 34, amp=0.8), fill="#0a0a0e"))
    scr = rrect(498, 656, 728, 846, 40, amp=0.6)
    s.add(path(scr, fill="url(#暗屏)"))
    s.add(path("M520 690C560 664 640 660 700 672", fill="none", stroke="#a9c3ea", stroke_width=7, opacity=0.16,
               stroke_linecap="round"))
    s.add(pen.el("ellipse", cx=690, cy=690, rx=26, ry=14, fill="url(#冷光点)"))
    s.shade([(506, 840), (720, 840)], 10, 0.6)
    # control column: two knobs, a speaker slot grille, a pilot lamp
    s.knob(800, 690, 20)
    s.knob(800, 752, 16)
    for k in range(5):
        y = 792 + k * 12
        s.add(path(f"M774 {y}L826 {y}", stroke="#120a0a", stroke_width=4, stroke_linecap="round", opacity=0.8))
    s.add(el_circle(800, 656, 4, fill="#5a2018"))
    # feet, shading and rim
    for fx in (490, 810):
        s.add(path(wob(rect_pts(fx, 880, fx + 24, 892), amp=0.6), fill="#17121a"))
    s.shade([(470, 876), (850, 876)], 10, 0.6)
    s.add(path(rrect(462, 618, 858, 882, 26), fill="none", stroke=SHADOW, stroke_width=3, opacity=0.6))
    s.glow([(500, 621), (836, 621), (855, 640), (855, 850)], 9, 0.32)
    s.line([(490, 619), (832, 619)], RIM, 3, 0.6)
    s.line([(857, 644), (857, 858)], RIM, 3, 0.7)
    s.hard_rim([(700, 619), (834, 620), (852, 632)], 2, 0.6, "#dfe9f6")
    s.glint(840, 636, 30)
    s.close()

    # The sliding painting: a moonlit landscape in a gilt frame.
    s.open("场景内变化-场景内画-画btn")
    s.shadow(1846, 262, 2250, 580, 0.45, "柔影")
    s.add(path("M2020 232L2048 200L2076 232", fill="none", stroke="#4a3a26", stroke_width=2.5, opacity=0.7))
    s.add(el_circle(2048, 200, 5, fill="url(#铜钮)"))
    frame = wob(rect_pts(1840, 240, 2240, 560), amp=1.5, step=60)
    s.add(path(frame, fill="url(#铜)"))
    s.add(path(frame, fill="#000", opacity=0.45, filter="url(#金属)"))
    s.falloff(frame, 0.9)
    s.add(path(wob(rect_pts(1868, 268, 2212, 532), amp=1), fill="#3a2c1c"))
    canvas = wob(rect_pts(1878, 278, 2202, 522), amp=1)
    s.add(path(canvas, fill="url(#夜画)"))
    s.add(el_circle(2130, 330, 40, fill="url(#画月)"))
    s.add(el_circle(2130, 330, 15, fill="#f2f6ff", opacity=0.9))
    s.add(path(smooth([(1878, 450), (1940, 400), (1990, 420), (2060, 372), (2120, 410), (2202, 392), (2202, 522),
                       (1878, 522)]), fill="url(#画山)"))
    s.add(path(smooth([(1878, 488), (1960, 470), (2050, 484), (2140, 466), (2202, 478), (2202, 522), (1878, 522)]),
               fill="#0c1426"))
    s.add(path("M2050 372C2070 392 2092 396 2120 410", fill="none", stroke="#dfe9f6", stroke_width=3, opacity=0.55))
    s.add(path("M2096 480L2150 476", stroke="#dfe9f6", stroke_width=2.5, opacity=0.5))
    s.add(path("M2100 492L2140 490", stroke="#dfe9f6", stroke_width=2, opacity=0.35))
    s.add(path(canvas, fill="#000", opacity=0.07, filter="url(#油彩)"))
    s.shade([(1880, 282), (2198, 282)], 9, 0.6)
    s.shade([(1882, 282), (1882, 518)], 9, 0.5)
    s.add(path(canvas, fill="url(#背月右)", opacity=0.5))
    s.glow([(1860, 243), (2234, 243), (2237, 540)], 9, 0.3)
    s.line([(1846, 241), (2238, 241)], RIM, 2.5, 0.6)
    s.line([(2239, 244), (2239, 556)], RIM, 3, 0.7)
    s.line([(2202, 280), (2202, 520)], "#f2e2b8", 1.6, 0.4)
    s.glint(2226, 254, 30)
    s.close()

    # Behind the painting: the wall cabinet's hidden back, with two slots and a button.
    s.open("场景内变化-壁柜后", hidden=True)
    s.shadow(1856, 256, 2236, 556, 0.5)
    s.add(path(wob(rect_pts(1850, 250, 2230, 550), amp=1.5), fill="url(#冷木暗)"))
    s.add(path(wob(rect_pts(1850, 250, 2230, 550), amp=1.5), fill="#000", opacity=0.45, filter="url(#木纹)"))
    s.falloff(poly(rect_pts(1852, 252, 2228, 548)), 0.8)
    s.add(path(wob(rect_pts(1876, 276, 2204, 524), amp=1), fill="url(#柜内)"))
    s.shade([(1880, 284), (2200, 284)], 16, 0.9, "柔影中")
    s.line([(1852, 251), (2228, 251)], RIM, 2.5, 0.55)
    s.line([(2229, 254), (2229, 546)], RIM, 2.5, 0.6)
    for k, sx in enumerate((1960, 2110)):
        sid = f"场景内变化-壁柜后-slot{k + 1}btn"
        s.open(sid)
        s.add(path(rrect(sx - 52, 318, sx + 58, 438, 10), fill=SHADOW, opacity=0.6))
        s.add(path(rrect(sx - 56, 312, sx + 56, 432, 10, amp=0.8), fill="url(#铜)"))
        s.add(path(rrect(sx - 14, 330, sx + 14, 414, 12), fill="url(#孔)"))
        s.line([(sx - 50, 313), (sx + 52, 313), (sx + 55, 428)], RIM, 2, 0.6)
        s.glint(sx, 372, 56)
        s.open(f"{sid}-1", hidden=True)
        s.add(path(rrect(sx - 12, 334, sx + 12, 410, 10), fill="url(#宝石)"))
        s.add(el_circle(sx, 372, 44, fill="url(#冷光点)"))
        s.close()
        s.open(f"{sid}-2", hidden=True)
        s.add(path(rrect(sx - 50, 318, sx + 50, 426, 8), fill="none", stroke="#8fd3ff", stroke_width=3, opacity=0.8))
        s.add(el_circle(sx, 372, 60, fill="url(#冷光点)"))
        s.close()
        s.close()
    s.open("场景内变化-壁柜后-anniu")
    s.add(el_circle(2040, 484, 46, fill=SHADOW, opacity=0.6))
    s.add(el_circle(2036, 478, 44, fill="url(#铜钮)"))
    s.add(el_circle(2036, 478, 28, fill="url(#黑钮)"))
    s.add(path(arc(2036, 478, 42, -80, 10), fill="none", stroke=RIM, stroke_width=2.5, opacity=0.7))
    s.glint(2036, 478, 58)
    s.close()
    s.close()

    s.write("room/qd_furniture.svg")


# ---------------------------------------------------------------------------------------------- big cabinet

COLS = [(1092, 1262), (1272, 1442), (1452, 1622)]
ROWS = [(486, 690), (700, 904), (914, 1118)]


def cab_door(s, x0, y0, x1, y1, digits, lock=None):
    s.add(path(wob(rect_pts(x0 + 3, y0 + 5, x1 + 3, y1 + 5), amp=1.2), fill=SHADOW, opacity=0.5))
    d = s.slab(x0, y0, x1, y1, "url(#门板)", "木纹", 0.45, amp=1.3)
    s.falloff(d, 0.85, "大柜暗")
    s.sheen(d, 1.0, "大柜亮")
    s.add(path(wob(rect_pts(x0 + 18, y0 + 18, x1 - 18, y1 - 18), amp=1), fill="none", stroke=SHADOW, stroke_width=3.5,
               opacity=0.5))
    s.line([(x0 + 20, y1 - 16), (x1 - 16, y1 - 16), (x1 - 16, y0 + 20)], "#7a6a70", 1.4, 0.3)
    s.rim(x0, y0, x1, y1, 0.7, 2.5)
    brass_plate(s, (x0 + x1) / 2, y0 + 44, digits)
    if lock == "letters":
        cx, cy = (x0 + x1) / 2, (y0 + y1) / 2 + 30
        s.add(path(rrect(cx - 38, cy - 44, cx + 42, cy + 50, 8), fill=SHADOW, opacity=0.6))
        s.add(path(rrect(cx - 40, cy - 48, cx + 40, cy + 46, 8, amp=0.6), fill="#14161e"))
        s.add(path(rrect(cx - 30, cy - 40, cx + 30, cy - 24, 3), fill="#2a3444"))
        for r in range(4):
            for c in range(3):
                s.add(path(rrect(cx - 28 + c * 20, cy - 18 + r * 15, cx - 14 + c * 20, cy - 8 + r * 15, 2),
                           fill="url(#铜)"))
        s.add(el_circle(cx + 30, cy - 32, 3, fill="#ffb35a"))
        s.line([(cx - 36, cy - 47), (cx + 38, cy - 47), (cx + 39, cy + 42)], RIM, 1.8, 0.6)
        s.glint(cx, cy, 70)
    elif lock == "hasp":
        cx, cy = x0 + (x1 - x0) / 2, (y0 + y1) / 2 + 20
        s.add(path(rrect(cx - 30, cy - 14, cx + 30, cy + 14, 5), fill="url(#铜)"))
        s.add(path(f"M{I(cx - 12)} {I(cy + 8)}C{I(cx - 14)} {I(cy + 40)} {I(cx + 14)} {I(cy + 40)} {I(cx + 12)} "
                   f"{I(cy + 8)}", fill="none", stroke="#6b6a66", stroke_width=6))
        s.add(path(rrect(cx - 18, cy + 24, cx + 18, cy + 58, 6), fill="url(#铜)"))
        s.add(el_circle(cx, cy + 40, 4, fill="#1a1208"))
        s.line([(cx - 16, cy + 25), (cx + 17, cy + 25), (cx + 17, cy + 54)], RIM, 1.6, 0.6)
        s.glint(cx, cy + 30, 50)
    else:
        px = x1 - 26 if (x0 < 1262) else x0 + 26
        s.add(el_circle(px + 2, (y0 + y1) / 2 + 4, 9, fill=SHADOW, opacity=0.6))
        s.add(el_circle(px, (y0 + y1) / 2, 8, fill="url(#铜钮)"))
        s.add(el_circle(px, (y0 + y1) / 2, 26, fill="url(#冷光点)", opacity=0.8))


def cab_door_open(s, x0, y0, x1, y1, hinge_left):
    """Open: the compartment in depth; the leaf stands out past the frame, or edge-on inside the opening when
    a neighbour's door is on that side, so the open state keeps the closed door's outline."""
    open_box(s, x0, y0, x1, y1, depth=0.88)
    outside = (hinge_left and x0 < 1100) or (not hinge_left and x1 > 1600)
    swung_leaf(s, x0, y0, x1, y1, hinge_left, width=24 if outside else -34, knob_y=None if outside else (y0 + y1) / 2)


def big_cabinet():
    s = Sheet("第五夜 大柜组 第一夜", 59)
    s.open("柜体")
    s.shadow(1040, 1170, 1680, 1222, 0.65)
    s.shadow(1060, 420, 1660, 1190, 0.4, "柔影")
    body = s.slab(1072, 452, 1642, 1150, "url(#冷木暗)", "木纹", 0.5)
    s.falloff(body, 1.0, "大柜暗")
    # cornice and plinth
    cornice = wob(rect_pts(1052, 418, 1662, 456), amp=1.5)
    s.add(path(cornice, fill="url(#桌面)"))
    s.add(path(wob(rect_pts(1052, 418, 1662, 456), amp=1.5), fill="#000", opacity=0.4, filter="url(#横木纹)"))
    s.falloff(cornice, 0.8, "大柜暗")
    s.sheen(cornice, 1.0, "大柜亮")
    plinth = wob(rect_pts(1064, 1134, 1650, 1170), amp=1.2)
    s.add(path(plinth, fill="url(#桌面)"))
    s.falloff(plinth, 1.0, "大柜暗")
    for lx in (1076, 1608):
        s.add(path(wob([(lx, 1168), (lx + 30, 1168), (lx + 26, 1198), (lx + 4, 1198)], amp=1), fill="#17121a"))
    for (x0, x1) in COLS:
        for (y0, y1) in ROWS:
            s.add(path(wob(rect_pts(x0 - 3, y0 - 3, x1 + 3, y1 + 3), amp=0.8), fill="#0c080c", opacity=0.8))
    s.shade([(1080, 462), (1634, 462)], 12, 0.7)
    s.shade([(1072, 1132), (1642, 1132)], 10, 0.6)
    s.glow([(1070, 420), (1656, 420), (1659, 452)], 9, 0.32)
    s.glow([(1640, 470), (1640, 1126)], 7, 0.22)
    s.line([(1056, 419), (1660, 419)], RIM, 2.5, 0.5)
    s.line([(1661, 422), (1661, 454)], RIM, 2.5, 0.5)
    s.line([(1641, 460), (1641, 1130)], RIM, 2, 0.3)
    s.hard_rim([(1300, 418), (1640, 418), (1660, 424)], 2, 0.55, "#dfe9f6")
    # The plinth's top and right end, where the window's light on the floor reaches it.
    s.hard_rim([(1300, 1135), (1648, 1135), (1649, 1166)], 2, 0.35)
    s.close()

    doors = [(1, 0, 0), (2, 1, 0), (3, 2, 0), (4, 0, 1), (7, 0, 2), (8, 1, 2), (9, 2, 2)]
    for n, c, r in doors:
        x0, x1 = COLS[c]
        y0, y1 = ROWS[r]
        hinge_left = c != 2
        s.open(f"{n}btn")
        cab_door(s, x0, y0, x1, y1, [n], "letters" if n == 4 else None)
        s.open(f"{n}btn-{n}", hidden=True)
        cab_door_open(s, x0, y0, x1, y1, hinge_left)
        s.close()
        s.close()
    # the double door 5-6: two leaves meeting in the middle, a padlock on the hasp
    s.open("5-6btn")
    x0, x1 = COLS[1][0], COLS[2][1]
    y0, y1 = ROWS[1]
    s.add(path(wob(rect_pts(x0 + 3, y0 + 5, x1 + 3, y1 + 5), amp=1.2), fill=SHADOW, opacity=0.5))
    mid = (x0 + x1) / 2
    for (a, b) in ((x0, mid - 2), (mid + 2, x1)):
        d = s.slab(a, y0, b, y1, "url(#门板)", "木纹", 0.45, amp=1.3)
        s.falloff(d, 0.85, "大柜暗")
        s.sheen(d, 1.0, "大柜亮")
        s.add(path(wob(rect_pts(a + 18, y0 + 18, b - 18, y1 - 18), amp=1), fill="none", stroke=SHADOW,
                   stroke_width=3.5, opacity=0.5))
        s.rim(a, y0, b, y1, 0.7, 2.5)
    s.shade([(mid, y0 + 4), (mid, y1 - 4)], 6, 0.8)
    brass_plate(s, mid - 80, y0 + 44, [5])
    brass_plate(s, mid + 80, y0 + 44, [6])
    cab_hasp(s, mid, (y0 + y1) / 2 + 16)
    s.close()

    s.write("room/大柜组.svg")


def cab_hasp(s, cx, cy):
    s.add(path(rrect(cx - 44, cy - 14, cx + 44, cy + 14, 5), fill=SHADOW, opacity=0.6))
    s.add(path(rrect(cx - 42, cy - 16, cx + 42, cy + 10, 5, amp=0.5), fill="url(#铜)"))
    s.add(path(f"M{I(cx - 13)} {I(cy + 6)}C{I(cx - 15)} {I(cy - 30)} {I(cx + 15)} {I(cy - 30)} {I(cx + 13)} {I(cy + 6)}",
               fill="none", stroke="#6b6a66", stroke_width=6))
    s.add(path(rrect(cx - 22, cy + 2, cx + 22, cy + 46, 7, amp=0.5), fill="url(#铜)"))
    s.add(path(f"M{I(cx)} {I(cy + 18)}L{I(cx)} {I(cy + 32)}", stroke="#1a1208", stroke_width=5, stroke_linecap="round"))
    s.line([(cx - 18, cy + 3), (cx + 21, cy + 3), (cx + 21, cy + 42)], RIM, 1.8, 0.65)
    s.glint(cx, cy + 20, 56)


if __name__ == "__main__":
    wall_c()
    wall_d()
    big_cabinet()
