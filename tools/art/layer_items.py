#!/usr/bin/env python3
"""The hidden layer's seven items at inventory size, in the first night's light (the moon's rim upper right,
blue shadow below), each the same thing the room shows where it lies: the ruby as on the handkerchief, the
plug-in in the outline of the radio's socket, the copper and stone triangles as the latch's sockets want them,
frame 4 as the empty nail misses it, the pendant as the hollow in Suvo's door. Run from the repository root;
writes content/image/互动道具/跳出.svg."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import hand
import pen
from pen import I, path, noise_filter, blur_filter
from layer_outside import crescent

pen.R = random.Random(310553)
OUT = os.path.join(hand.ROOT, "content", "image", "互动道具", "跳出.svg")
RIM = "#a9c3ea"

DEFS = [
    blur_filter("影", 8), blur_filter("影小", 3), blur_filter("辉", 6, pad=80),
    noise_filter("石纹", "0.6", 7, "#e4e6ea", 3.2, -1.8, octaves=3),
    noise_filter("石斑", "0.12", 19, "#14161c", 3, -1.3, octaves=3),
    noise_filter("铜锈", "0.12", 23, "#3a7a64", 3.4, -2.3, octaves=3),
    noise_filter("木纹", "0.08 0.01", 5, "#0a0608", 4, -1.7, octaves=3),
    noise_filter("绸", "0.05 0.4", 29, "#fff", 3, -1.8, octaves=2),
    '<linearGradient id="宝石" x1="0.1" y1="0" x2="0.8" y2="1"><stop offset="0" stop-color="#e05a68"/><stop offset="0.5" stop-color="#8e1c33"/><stop offset="1" stop-color="#3a0a1c"/></linearGradient>',
    '<linearGradient id="宝石面" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f6a0a4"/><stop offset="1" stop-color="#a42a40"/></linearGradient>',
    '<linearGradient id="壳" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#56627a"/><stop offset="1" stop-color="#242c3a"/></linearGradient>',
    '<linearGradient id="黄铜" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6cc90"/><stop offset="0.55" stop-color="#8f7446"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>',
    '<linearGradient id="银" x1="0.2" y1="0" x2="0.8" y2="1"><stop offset="0" stop-color="#f2f4f8"/><stop offset="0.5" stop-color="#a4aec0"/><stop offset="1" stop-color="#4a5366"/></linearGradient>',
    '<linearGradient id="黑晶" x1="0.8" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="#4a4a6e"/><stop offset="0.45" stop-color="#16162a"/><stop offset="1" stop-color="#05050c"/></linearGradient>',
    '<linearGradient id="木" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6a4636"/><stop offset="0.6" stop-color="#3a2a2a"/><stop offset="1" stop-color="#1e1418"/></linearGradient>',
    '<linearGradient id="相片" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b8ae9a"/><stop offset="1" stop-color="#6e6a62"/></linearGradient>',
    '<linearGradient id="铜" x1="0.9" y1="0" x2="0.1" y2="1"><stop offset="0" stop-color="#f0b084"/><stop offset="0.5" stop-color="#a85a30"/><stop offset="1" stop-color="#4a2410"/></linearGradient>',
    '<linearGradient id="石" x1="0.9" y1="0" x2="0.1" y2="1"><stop offset="0" stop-color="#b9bec6"/><stop offset="0.55" stop-color="#727782"/><stop offset="1" stop-color="#3a3d46"/></linearGradient>',
    '<linearGradient id="带" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2a4a8a"/><stop offset="0.5" stop-color="#4a6ab0"/><stop offset="1" stop-color="#223c74"/></linearGradient>',
]


def poly(pts):
    return pen.poly([(I(x), I(y)) for x, y in pts])


def shadow(cx, cy, rx, ry=9):
    return f'<ellipse cx="{I(cx)}" cy="{I(cy)}" rx="{I(rx)}" ry="{ry}" fill="#060a16" opacity="0.6" filter="url(#影)"/>'


def glint(x, y, r=6):
    return f'<circle cx="{I(x)}" cy="{I(y)}" r="{r}" fill="#f4f8ff" opacity="0.85" filter="url(#影小)"/>'


def ruby(cx, cy, s=1.15):
    pts = [(-36, -46), (6, -80), (54, -34), (30, 22), (-4, 34), (-52, 0)]
    P = lambda i: (cx + pts[i][0] * s, cy + pts[i][1] * s)
    mid = (cx + 4 * s, cy - 28 * s)
    return ['<g id="红宝石碎片">', shadow(cx, cy + 40 * s, 52 * s),
            path(poly([P(i) for i in range(6)]), fill="url(#宝石)"),
            path(poly([P(0), P(1), mid]), fill="url(#宝石面)", opacity="0.9"),
            path(poly([P(5), P(0), mid, P(4)]), fill="#b2324a", opacity="0.75"),
            path(poly([mid, P(2), P(3)]), fill="#5a1024", opacity="0.8"),
            path(poly([mid, P(3), P(4)]), fill="#741830", opacity="0.7"),
            path(poly([P(1), P(2), mid]), fill=RIM, opacity="0.25"),
            path(poly([P(i) for i in range(6)]), fill="none", stroke="#2a0612", stroke_width="2.5"),
            path(f"M{I(P(1)[0])} {I(P(1)[1])}L{I(P(2)[0])} {I(P(2)[1])}L{I(P(3)[0])} {I(P(3)[1])}", stroke=RIM, stroke_width="2.5", opacity="0.65", fill="none"),
            glint(cx - 14 * s, cy - 50 * s, 7), "</g>"]


def tool(cx, cy):
    """The plug-in: the radio socket's pinched outline, brass tongue first, its one amber lamp."""
    x0, x1, y0, y1 = cx - 60, cx + 70, cy - 36, cy + 36
    body = (f"M{x0 + 6} {y0 + 2}C{x0 + 20} {y0 - 8} {x0 + 40} {y0 + 6} {cx} {y0 + 6}C{cx + 30} {y0 + 6} {x1 - 24} {y0 - 6} {x1 - 6} {y0 + 4}"
            f"C{x1 + 4} {y0 + 14} {x1 + 4} {y1 - 14} {x1 - 6} {y1 - 4}C{x1 - 24} {y1 + 6} {cx + 30} {y1 - 6} {cx} {y1 - 6}"
            f"C{x0 + 40} {y1 - 6} {x0 + 20} {y1 + 8} {x0 + 6} {y1 - 2}C{x0 - 4} {y1 - 14} {x0 - 4} {y0 + 14} {x0 + 6} {y0 + 2}Z")
    return ['<g id="超频工具">', shadow(cx + 4, y1 + 14, 80),
            path(f"M{x0 - 34} {cy - 20}L{x0 + 4} {cy - 22}L{x0 + 4} {cy + 22}L{x0 - 34} {cy + 20}Z", fill="url(#黄铜)"),
            path(f"M{x0 - 30} {cy - 8}L{x0 - 4} {cy - 8}M{x0 - 30} {cy + 8}L{x0 - 4} {cy + 8}", stroke="#3a2c1a", stroke_width="3", fill="none"),
            path(body, fill="url(#壳)"),
            path(f"M{x0 + 8} {y0 + 8}C{x0 + 40} {y0 + 12} {x1 - 40} {y0 + 4} {x1 - 8} {y0 + 10}", stroke=RIM, stroke_width="3", opacity="0.7", fill="none"),
            path(f"M{x0 + 10} {y1 - 6}C{x0 + 40} {y1 - 10} {x1 - 40} {y1 - 2} {x1 - 10} {y1 - 8}", stroke="#0c101a", stroke_width="4", opacity="0.7", fill="none"),
            f'<circle cx="{cx + 34}" cy="{cy + 2}" r="20" fill="#ffb35a" opacity="0.22" filter="url(#辉)"/>',
            f'<circle cx="{cx + 34}" cy="{cy + 2}" r="12" fill="#2a2418" stroke="url(#黄铜)" stroke-width="4"/>',
            f'<circle cx="{cx + 34}" cy="{cy + 2}" r="7" fill="#ffb35a"/>',
            f'<circle cx="{cx + 31}" cy="{cy - 1}" r="2.5" fill="#fff0c8"/>',
            path(f"M{cx - 34} {cy - 12}L{cx - 8} {cy - 12}M{cx - 34} {cy}L{cx - 8} {cy}M{cx - 34} {cy + 12}L{cx - 8} {cy + 12}", stroke="#161c28", stroke_width="3", opacity="0.8", fill="none"),
            "</g>"]


def pendant(cx, cy):
    moon = crescent(cx, cy + 22, 46)
    return ['<g id="吊坠">', shadow(cx, cy + 80, 50),
            # the ribbon, a loop through the crescent's ring, its two ends falling
            path(f"M{cx - 4} {cy - 34}C{cx - 50} {cy - 64} {cx - 44} {cy - 106} {cx - 4} {cy - 100}C{cx + 34} {cy - 96} {cx + 40} {cy - 60} {cx + 4} {cy - 34}",
                 fill="none", stroke="url(#带)", stroke_width="12", stroke_linecap="round"),
            path(f"M{cx - 4} {cy - 34}C{cx - 50} {cy - 64} {cx - 44} {cy - 106} {cx - 4} {cy - 100}", fill="none", stroke="#9ab4e8", stroke_width="2", opacity="0.5"),
            path(f"M{cx - 2} {cy - 36}L{cx - 28} {cy + 4}M{cx + 2} {cy - 36}L{cx + 20} {cy - 2}", stroke="url(#带)", stroke_width="10", stroke_linecap="round", fill="none"),
            f'<circle cx="{cx}" cy="{cy - 30}" r="8" fill="none" stroke="url(#银)" stroke-width="4"/>',
            path(poly([(x + 3, y + 5) for x, y in moon]), fill="#000", opacity="0.45", filter="url(#影小)"),
            path(poly(moon), fill="url(#银)"),
            path(pen.poly([(I(x), I(y)) for x, y in moon[6:24]], closed=False), fill="none", stroke="#ffffff", stroke_width="2.5", opacity="0.6"),
            path(pen.poly([(I(x), I(y)) for x, y in moon[-14:]], closed=False), fill="none", stroke=RIM, stroke_width="2", opacity="0.6"),
            glint(cx - 24, cy + 6, 5), "</g>"]


def crystal(cx, cy):
    top, w, h = (cx + 4, cy - 66), 34, 96
    pts = [(cx - w, cy - 34), top, (cx + w, cy - 30), (cx + w - 4, cy + 36), (cx + 2, cy + 52), (cx - w + 2, cy + 34)]
    mid = (cx + 2, cy - 20)
    return ['<g id="黑色水晶">', shadow(cx, cy + 58, 46),
            path(poly(pts), fill="url(#黑晶)"),
            path(poly([pts[0], pts[1], mid]), fill="#3a3a5a", opacity="0.9"),
            path(poly([pts[1], pts[2], mid]), fill="#5a5a86", opacity="0.8"),
            path(poly([mid, pts[2], pts[3], pts[4]]), fill="#0c0c18", opacity="0.8"),
            path(poly([pts[0], mid, pts[4], pts[5]]), fill="#1a1a30", opacity="0.85"),
            path(poly(pts), fill="none", stroke="#02020a", stroke_width="2.5"),
            path(f"M{I(top[0])} {I(top[1])}L{I(pts[2][0])} {I(pts[2][1])}L{I(pts[3][0])} {I(pts[3][1])}", stroke=RIM, stroke_width="2.5", opacity="0.75", fill="none"),
            path(f"M{I(mid[0])} {I(mid[1])}L{I(pts[4][0])} {I(pts[4][1])}", stroke="#7a7ab0", stroke_width="1.5", opacity="0.5"),
            glint(cx + 18, cy - 36, 6), "</g>"]


def frame4(cx, cy):
    x0, y0, x1, y1 = cx - 54, cy - 62, cx + 54, cy + 62
    out = ['<g id="相框4">', shadow(cx, y1 + 10, 64),
           f'<g transform="rotate(-6 {cx} {cy})">',
           path(pen.rrect(x0, y0, x1, y1, 6, amp=0.6, step=40), fill="url(#木)"),
           path(pen.rrect(x0, y0, x1, y1, 6, amp=0.6, step=40), fill="#000", filter="url(#木纹)", opacity="0.4"),
           path(pen.rrect(x0 + 14, y0 + 14, x1 - 14, y1 - 14, 3, amp=0.4, step=40), fill="url(#相片)")]
    # the photo: the three of them, the little one in front
    for fx, fy, r, col in ((cx - 18, cy - 10, 11, "#9a8a74"), (cx + 14, cy - 14, 12, "#8a7862"), (cx + 2, cy + 6, 8, "#b09a7c")):
        out += [f'<circle cx="{fx}" cy="{fy}" r="{r}" fill="{col}"/>',
                path(f"M{fx - r - 6} {y1 - 16}Q{fx} {fy + r - 4} {fx + r + 6} {y1 - 16}Z", fill=col)]
    out += [path(f"M{x1 - 2} {y0 + 4}L{x1 - 2} {y1 - 4}M{x0 + 4} {y0 + 2}L{x1 - 4} {y0 + 2}", stroke=RIM, stroke_width="2.5", opacity="0.6", fill="none"),
            path(f"M{x0 + 16} {y0 + 16}L{x1 - 16} {y1 - 16}", stroke="#ffffff", stroke_width="10", opacity="0.08"),
            "</g>", "</g>"]
    return out


def triangle(ident, cx, cy, fill, texture, tex_op, edge, rim_op):
    pts = [(cx, cy - 62), (cx + 62, cy + 46), (cx - 62, cy + 46)]
    inner = [(cx, cy - 36), (cx + 38, cy + 30), (cx - 38, cy + 30)]
    return [f'<g id="{ident}">', shadow(cx, cy + 56, 60),
            path(poly(pts), fill=fill),
            path(poly(pts), fill="#000" if texture != "石纹" else "#fff", filter=f"url(#{texture})", opacity=tex_op),
            path(poly(inner), fill="#ffffff", opacity="0.08"),
            path(poly([pts[0], inner[0], inner[2], pts[2]]), fill="#000", opacity="0.18"),
            path(poly([pts[2], inner[2], inner[1], pts[1]]), fill="#000", opacity="0.3"),
            path(poly(pts), fill="none", stroke=edge, stroke_width="2.5"),
            path(f"M{I(pts[0][0])} {I(pts[0][1])}L{I(pts[1][0])} {I(pts[1][1])}", stroke=RIM, stroke_width="3", opacity=rim_op, fill="none"),
            glint(cx + 8, cy - 40, 5), "</g>"]


def main():
    body = (ruby(160, 160) + tool(370, 160) + pendant(560, 170) + crystal(760, 160) + frame4(960, 160)
            + triangle("三角1", 1160, 160, "url(#铜)", "铜锈", "0.55", "#3a1a0a", "0.7")
            + triangle("三角2", 1360, 160, "url(#石)", "石纹", "0.45", "#1a1c22", "0.6"))
    with open(OUT, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
                "<!-- The hidden layer's seven items at inventory size, in the first night's light: the moon's rim upper right, blue shadow below. -->\n"
                "<defs>\n" + "\n".join(DEFS) + "\n</defs>\n" + "\n".join(body) + "\n</svg>\n")


if __name__ == "__main__":
    main()
