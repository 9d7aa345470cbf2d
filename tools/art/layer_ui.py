#!/usr/bin/env python3
"""The hidden layer's interface: the arrows that lead out of the room and back (brush chevrons on dark discs,
where the wall arrows stand, a paper tag naming where the way goes), and its popups: the paper of the last
question before morning, and the three pages at the window after the repeated night, with the window at
first light behind them. Run from the repository root; writes content/art/crosslevel/其他按钮组.svg and
content/art/crosslevel/弹窗.svg."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import hand
import pen
from pen import I, path, wob, smooth, noise_filter, blur_filter

pen.R = random.Random(8503)
R = pen.R
DIR = os.path.join(hand.ROOT, "content", "art", "crosslevel")
LIGHT = "#e9eef8"
INK = "#2a211c"
DAWN = "#ffd9b0"


def svg(title, defs, body):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f'<title>{title}</title>\n<defs>\n' + "\n".join(defs) + "\n</defs>\n" + "\n".join(body) + "\n</svg>\n")


PAPER_DEFS = [
    blur_filter("影", 14), blur_filter("软", 5), blur_filter("微", 2), blur_filter("b30", 30, pad=70), blur_filter("b80", 80, pad=90),
    noise_filter("纸纹", "0.9 0.6", 21, "#6b5a40", 5, -2.6),
    noise_filter("纸斑", "0.012 0.02", 33, "#8a7450", 3, -1.5, octaves=3),
    noise_filter("漆", "0.02 0.05", 14, "#000", 3.5, -1.6, octaves=3),
    noise_filter("布纹", "0.3 0.04", 17, "#000", 3, -1.3, octaves=2),
    '<radialGradient id="暗盘"><stop offset="0" stop-color="#070b14" stop-opacity="0.78"/><stop offset="0.7" stop-color="#070b14" stop-opacity="0.55"/><stop offset="1" stop-color="#070b14" stop-opacity="0"/></radialGradient>',
    '<linearGradient id="纸色" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6dac2"/><stop offset="0.6" stop-color="#d9cbb0"/><stop offset="1" stop-color="#bfae8c"/></linearGradient>',
    '<linearGradient id="灰纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#cfcabe"/><stop offset="0.6" stop-color="#bdb6a8"/><stop offset="1" stop-color="#9e978a"/></linearGradient>',
    '<linearGradient id="卷" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a2c1c" stop-opacity="0"/><stop offset="0.8" stop-color="#3a2c1c" stop-opacity="0.18"/><stop offset="1" stop-color="#3a2c1c" stop-opacity="0.4"/></linearGradient>',
    '<linearGradient id="漆底" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2236"/><stop offset="1" stop-color="#0a0e18"/></linearGradient>',
    '<radialGradient id="幕" cx="0.5" cy="0.5" r="0.75"><stop offset="0" stop-color="#02050c" stop-opacity="0.52"/><stop offset="1" stop-color="#02050c" stop-opacity="0.72"/></radialGradient>',
    '<linearGradient id="晨天" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6a7a9a"/><stop offset="0.55" stop-color="#e8b89a"/><stop offset="1" stop-color="#ffd9b0"/></linearGradient>',
    '<linearGradient id="晨墙" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2a2230"/><stop offset="0.5" stop-color="#4a3a40"/><stop offset="1" stop-color="#2a2230"/></linearGradient>',
    '<linearGradient id="纱" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#fff2e0" stop-opacity="0.55"/><stop offset="0.5" stop-color="#ffd9b0" stop-opacity="0.3"/><stop offset="1" stop-color="#fff2e0" stop-opacity="0.5"/></linearGradient>',
    '<linearGradient id="框" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#5a4a48"/><stop offset="1" stop-color="#2a2026"/></linearGradient>',
    '<radialGradient id="晨光" cx="1280" cy="520" r="1300" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#ffd9b0" stop-opacity="0.45"/><stop offset="0.5" stop-color="#ffb890" stop-opacity="0.12"/><stop offset="1" stop-color="#ffb890" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="晕" cx="1280" cy="720" r="1600" gradientUnits="userSpaceOnUse"><stop offset="0.5" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.6"/></radialGradient>',
    pen.sheet_grain(83),
]


def words(text, x, y, size, seed, color=INK):
    return path(hand.lines([text], x, y, size, 0, seed, slant=0.06, drift=-0.01, jitter=0.7),
                fill=color, stroke=color, stroke_width="1.2")


def chevron(cx, cy, direction, size=34):
    """A brush chevron, thick in its middle and thin at its ends, pointing along direction (radians)."""
    c, s = math.cos(direction), math.sin(direction)
    P = lambda u, v: (cx + u * c - v * s, cy + u * s + v * c)
    pts = [P(-size * 0.4, -size * 0.95), P(size * 0.45, 0), P(-size * 0.4, size * 0.95)]
    return "M" + "L".join(f"{I(x)} {I(y)}" for x, y in pts)


def disc_button(ident, cx, cy, direction, extra=()):
    d = chevron(cx, cy, direction)
    return ([f'<g id="{ident}">',
             f'<circle cx="{cx}" cy="{cy}" r="66" fill="url(#暗盘)"/>',
             path(d, fill="none", stroke="#02050c", stroke_width="16", stroke_linecap="round", stroke_linejoin="round", opacity="0.6", transform="translate(2 3)"),
             path(d, fill="none", stroke=LIGHT, stroke_width="13", stroke_linecap="round", stroke_linejoin="round", opacity="0.85")] + list(extra) + ["</g>"])


def tag(ident, x0, y0, x1, y1, text, seed):
    """A paper tag on a string, its words in ink."""
    t = pen.rrect(x0, y0, x1, y1, 10, amp=1.2, step=60)
    size = 44
    w = hand.width(text, size)
    return [f'<g id="{ident}">',
            path(t, fill="#02050c", opacity="0.5", filter="url(#软)", transform="translate(6 8)"),
            path(t, fill="url(#纸色)"),
            path(t, fill="#000", filter="url(#纸纹)", opacity="0.3"),
            f'<circle cx="{x1 - 18}" cy="{(y0 + y1) // 2}" r="8" fill="#8c7246"/>',
            f'<circle cx="{x1 - 18}" cy="{(y0 + y1) // 2}" r="4" fill="#3a2c1c"/>',
            words(text, I((x0 + x1 - 36) / 2 - w / 2), I((y0 + y1) / 2 + size * 0.36), size, seed),
            "</g>"]


def buttons():
    body = disc_button("门外btn1", 2300, 720, -math.pi / 2)
    body[-1:-1] = []
    out = body[:-1] + tag("门外btn1-Btn12-Btn", 1924, 672, 2216, 768, "小苏的房间", 3) + ["</g>"]
    back = -math.pi  # left, as the way back into the room
    out += disc_button("门外btn2", 90, 720, back)
    out += tag("门外btn2-回屋里", 170, 672, 390, 768, "回屋里", 4)
    out += disc_button("女儿墙btn1", 90, 720, back)
    return svg("门外的界面按钮：往走廊里去、回屋里、离开小苏的门", PAPER_DEFS, out)


# ---- popups -------------------------------------------------------------------------------------------------

def sheet(x0, y0, x1, y1, fill="url(#纸色)", sketch=()):
    s = pen.rrect(x0, y0, x1, y1, 16, amp=2.5, step=80)
    return ([path(s, fill="#02050c", opacity="0.55", filter="url(#影)", transform="translate(10 16)"),
             path(s, fill=fill),
             path(s, fill="#000", filter="url(#纸斑)", opacity="0.18"),
             path(s, fill="#000", filter="url(#纸纹)", opacity="0.35")]
            + list(sketch) +
            [path(f"M{x1 - 120} {y0 + 10}L{x1 - 4} {y0 + 10}L{x1 - 4} {y1 - 10}L{x1 - 120} {y1 - 10}Z", fill="url(#卷)"),
             path(f"M{x0 + 20} {y0 + 6}L{x1 - 20} {y0 + 6}", stroke="#fff6e0", stroke_width="3", opacity="0.45", fill="none")])


def slip(ident, x0, y0, x1, y1):
    s = pen.rrect(x0, y0, x1, y1, 14, amp=1.5, step=60)
    return [f'<g id="{ident}">',
            path(s, fill="#1a1208", opacity="0.45", filter="url(#软)", transform="translate(4 10)"),
            path(s, fill="url(#漆底)"),
            path(s, fill="#000", filter="url(#漆)", opacity="0.5"),
            path(f"M{x0 + 18} {y0 + 10}L{x1 - 60} {y0 + 10}", stroke="#e6cc90", stroke_width="2", opacity="0.35", fill="none"),
            path(f"M{x0 + 10} {y1 - 2}L{x1 - 10} {y1 - 2}", stroke="#8c7246", stroke_width="3", opacity="0.5", fill="none"),
            "</g>"]


def pencil(d, w=4, o="0.35", color="#3c3b40"):
    return path(d, fill="none", stroke=color, stroke_width=w, opacity=o, stroke_linecap="round", stroke_linejoin="round")


def window_sketch(x, y, s, open_=False):
    """A small pencil window in a page's corner; on the last page its casement stands open."""
    out = [pencil(wob(pen.rect_pts(x, y, x + 120 * s, y + 160 * s), 1.5, 30), 4),
           pencil(f"M{I(x + 60 * s)} {I(y)}L{I(x + 60 * s)} {I(y + 160 * s)}M{I(x)} {I(y + 50 * s)}L{I(x + 120 * s)} {I(y + 50 * s)}", 3, "0.3")]
    if open_:
        out.append(pencil(f"M{I(x + 120 * s)} {I(y)}L{I(x + 160 * s)} {I(y + 20 * s)}L{I(x + 160 * s)} {I(y + 170 * s)}L{I(x + 120 * s)} {I(y + 160 * s)}", 3, "0.3"))
    out.append(f'<circle cx="{I(x + 92 * s)}" cy="{I(y + 120 * s)}" r="{I(14 * s)}" fill="none" stroke="#3c3b40" stroke-width="3" opacity="0.3"/>')
    return out


def popups():
    out = ['<g id="离开循环确认弹窗-纸">']
    # the last question before morning: the same paper, a door sketched in its corner with light at its edge
    door = [pencil(wob(pen.rect_pts(1740, 400, 1830, 560), 1.5, 30), 4),
            pencil("M1832 404L1846 560", 6, "0.3", "#c08a4a"),
            f'<circle cx="1810" cy="484" r="5" fill="#3c3b40" opacity="0.4"/>']
    out += sheet(660, 340, 1900, 1080, sketch=door) + ["</g>"]
    out += ['<g id="结局2后窗户弹窗-veil">', '<rect width="2560" height="1440" fill="url(#幕)"/>', "</g>"]
    for page, fill, btns in ((1, "url(#纸色)", (11, 12)), (2, "url(#纸色)", (21, 22)), (3, "url(#灰纸)", (31, 32))):
        out.append(f'<g id="结局2后窗户弹窗-{page}"' + ("" if page == 1 else ' display="none"') + ">")
        out += sheet(660, 340, 1900, 1080, fill, window_sketch(1720, 400, 0.8, page == 3))
        out += slip(f"结局2后窗户弹窗-{page}-{btns[0]}-Btn", 846, 890, 1206, 1012)
        out += slip(f"结局2后窗户弹窗-{page}-{btns[1]}-Btn", 1366, 890, 1726, 1012)
        out.append("</g>")
    out += ['<g id="结局2后窗户弹窗-zd-d" display="none"><rect width="2560" height="1440" fill="#000"/></g>']
    out += dawn_window()
    return svg("窗边的弹窗：离开之前的那张纸，重来的夜里窗边的三页，和天亮时开着的窗", PAPER_DEFS, out)


def dawn_window():
    """The bedroom's window at first light, seen from the bed: both casements open, the voile lifting on the
    draught, the sky pale. Nobody in it."""
    g = ['<g id="结局2后窗户弹窗-zd-d2" display="none">',
         '<rect width="2560" height="1440" fill="url(#晨墙)"/>',
         '<rect width="2560" height="1440" fill="#000" filter="url(#mottle)" opacity="0.4"/>']
    wx0, wy0, wx1, wy1 = 860, 180, 1700, 1060
    P = lambda pts: pen.poly([(I(x), I(y)) for x, y in pts])
    g += [path(P([(wx0 - 50, wy0 - 50), (wx1 + 50, wy0 - 50), (wx1 + 50, wy1 + 60), (wx0 - 50, wy1 + 60)]), fill="url(#框)"),
          path(P([(wx0, wy0), (wx1, wy0), (wx1, wy1), (wx0, wy1)]), fill="url(#晨天)"),
          f'<circle cx="{wx0 + 200}" cy="{wy1 - 300}" r="46" fill="#fff4e8" opacity="0.55"/>',
          path(smooth([(wx0, wy1 - 120), (wx0 + 200, wy1 - 170), (wx0 + 420, wy1 - 140), (wx0 + 640, wy1 - 190), (wx1, wy1 - 150)], closed=False) + f"L{wx1} {wy1}L{wx0} {wy1}Z", fill="#5a4a58", opacity="0.8"),
          path(f"M{wx0 + 80} {wy0 + 200}C{wx0 + 220} {wy0 + 150} {wx0 + 380} {wy0 + 190} {wx0 + 520} {wy0 + 170}", stroke="#fff2e0", stroke_width="30", opacity="0.25", fill="none", filter="url(#b30)", stroke_linecap="round"),
          path(f"M{wx0} {wy0}L{wx1} {wy0}L{wx1} {wy1}", stroke=DAWN, stroke_width="4", opacity="0.5", fill="none")]
    # the open casements, swung into the room at each side, each with its panes and the dawn in its glass
    for side in (-1, 1):
        hx = wx0 if side < 0 else wx1
        far = hx + side * 200
        leaf = [(hx, wy0), (far, wy0 + 70), (far, wy1 - 50), (hx, wy1)]
        g += [path(P(leaf), fill="#3a2e36"),
              path(P([(hx + side * 18, wy0 + 26), (far - side * 16, wy0 + 88), (far - side * 16, wy1 - 70), (hx + side * 18, wy1 - 26)]), fill=DAWN, opacity="0.22")]
        for t in (0.34, 0.67):
            y0 = wy0 + (wy1 - wy0) * t
            g.append(path(f"M{I(hx)} {I(y0)}L{I(far)} {I(wy0 + 70 + (wy1 - 50 - wy0 - 70) * t)}", stroke="#3a2e36", stroke_width="12", fill="none"))
        g.append(path(f"M{I(far)} {wy0 + 70}L{I(far)} {wy1 - 50}", stroke=DAWN, stroke_width="4", opacity="0.55"))
    g += [path(P([(wx0 - 90, wy1 + 40), (wx1 + 90, wy1 + 40), (wx1 + 120, wy1 + 100), (wx0 - 120, wy1 + 100)]), fill="#4a3a3e"),
          path(f"M{wx0 - 90} {wy1 + 42}L{wx1 + 90} {wy1 + 42}", stroke=DAWN, stroke_width="4", opacity="0.6"),
          path(f"M{wx0 - 520} 90L{wx1 + 520} 90", stroke="#6a5448", stroke_width="14", stroke_linecap="round")]
    # the voile on the right, hung from the rod and lifted into the room by the air
    veil = smooth([(wx1 - 50, 96), (wx1 + 60, 96), (wx1 + 150, 96), (wx1 + 300, 440), (wx1 + 440, 760), (wx1 + 330, 980),
                   (wx1 + 80, wy1 + 50), (wx1 - 20, 920), (wx1 - 50, 600), (wx1 - 56, 300)])
    g += [path(veil, fill="url(#纱)"),
          path(veil, fill="#000", filter="url(#布纹)", opacity="0.1")]
    for k in range(4):
        x = wx1 - 40 + k * 50
        g.append(pencil(f"M{x} 100C{x + 60 + k * 30} 400 {x + 150 + k * 50} 700 {x + 120 + k * 40} {wy1 + 20 - k * 20}", 3, "0.22", "#fff6e8"))
    cur = wob([(wx0 - 420, 96), (wx0 - 120, 96), (wx0 - 150, 500), (wx0 - 90, 1000), (wx0 - 140, 1440), (wx0 - 480, 1440)], 4, 120)
    g += [path(cur, fill="#2a2030"),
          path(cur, fill="#000", filter="url(#布纹)", opacity="0.3")]
    for k in range(5):
        x = wx0 - 400 + k * 60
        g.append(pencil(f"M{x} 100C{x + 20} 400 {x - 10} 900 {x + 10} 1440", 14, "0.25", "#120c16"))
    g.append(path(f"M{wx0 - 120} 96L{wx0 - 150} 500L{wx0 - 90} 1000L{wx0 - 140} 1440", stroke=DAWN, stroke_width="5", opacity="0.4", fill="none"))
    g += ['<rect width="2560" height="1440" fill="url(#晨光)"/>',
          path(wob([(wx0 + 100, wy1 + 100), (wx1 - 60, wy1 + 100), (wx1 + 300, 1440), (wx0 - 200, 1440)], 4, 160), fill=DAWN, opacity="0.18", filter="url(#b80)"),
          '<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.14"/>',
          '<rect width="2560" height="1440" fill="url(#晕)"/>',
          "</g>"]
    return g


def main():
    with open(os.path.join(DIR, "其他按钮组.svg"), "w", encoding="utf-8") as f:
        f.write(buttons())
    with open(os.path.join(DIR, "弹窗.svg"), "w", encoding="utf-8") as f:
        f.write(popups())


if __name__ == "__main__":
    main()
