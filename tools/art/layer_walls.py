#!/usr/bin/env python3
"""The hidden layer on the four walls, and the room-view pieces that belong to it: Hevi's pencil marks and
handwriting (the same on every night, drawn above the night's grade), the latch with its stone and copper
sockets, the recess behind frame 4, the open wall cabinet. Run from the repository root; writes
content/art/crosslevel/qa.svg .. qd.svg. Each piece sits where the shared room sheets put the furniture it
belongs to, so a sheet of this folder lies over the room's sheets without moving anything."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import hand
import pen
from pen import I, path, wob, smooth, noise_filter, blur_filter

pen.R = random.Random(4118)
R = pen.R
OUT = os.path.join(hand.ROOT, "content", "art", "crosslevel")
INK = "#f2e6cc"

# Pencil on the wall: the stroke's own grain, so the wallpaper shows through it as through graphite.
PENCIL = ('<filter id="铅粒" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" '
          'baseFrequency="0.9 0.7" numOctaves="2" seed="11" result="n"/><feComponentTransfer in="n" result="a">'
          '<feFuncA type="linear" slope="2.2" intercept="-0.35"/></feComponentTransfer>'
          '<feComposite in="SourceGraphic" in2="a" operator="in"/></filter>')
SOFT = blur_filter("晕", 6)


def svg(title, defs, body):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f'<title>{title}</title>\n<defs>\n' + "\n".join(defs) + "\n</defs>\n" + "\n".join(body) + "\n</svg>\n")


def writing(texts, x, y, size, seed, leading=None):
    """Hevi's lines: the strokes in grained pencil over a faint smudge of the same words."""
    d = hand.lines(texts, x, y, size, leading or size * 1.3, seed, slant=0.1, drift=-0.025)
    return [path(d, fill=INK, opacity="0.16", filter="url(#晕)"),
            path(d, fill=INK, stroke=INK, stroke_width="1.6", stroke_linejoin="round", opacity="0.72",
                 filter="url(#铅粒)")]


def mark(d, width=5, opacity="0.62"):
    """A pencil mark: a stroke drawn twice, the second lighter and a hair off, as a hand goes over a line."""
    return [path(d, fill="none", stroke=INK, stroke_width=width, stroke_linecap="round", stroke_linejoin="round",
                 opacity=opacity, filter="url(#铅粒)")]


def line_pts(a, b, n=6, amp=3.0):
    pts = []
    for k in range(n + 1):
        t = k / n
        o = 0 if k in (0, n) else R.uniform(-amp, amp)
        dx, dy = b[0] - a[0], b[1] - a[1]
        L = math.hypot(dx, dy) or 1
        pts.append((a[0] + dx * t - dy / L * o, a[1] + dy * t + dx / L * o))
    return pts


def arrow(a, b, head=26, bend=0.0):
    """A pencil arrow from a to b, bowed by bend (a fraction of its length), with an open two-stroke head."""
    mx, my = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
    dx, dy = b[0] - a[0], b[1] - a[1]
    c = (mx - dy * bend, my + dx * bend)
    shaft = f"M{I(a[0])} {I(a[1])}Q{I(c[0])} {I(c[1])} {I(b[0])} {I(b[1])}"
    ang = math.atan2(b[1] - c[1], b[0] - c[0])
    h1 = (b[0] - head * math.cos(ang - 0.45), b[1] - head * math.sin(ang - 0.45))
    h2 = (b[0] - head * math.cos(ang + 0.45), b[1] - head * math.sin(ang + 0.45))
    return shaft + f"M{I(h1[0])} {I(h1[1])}L{I(b[0])} {I(b[1])}L{I(h2[0])} {I(h2[1])}"


def loop(cx, cy, rx, ry, turns=1.15, seed=0):
    """A loose pencil ring that overshoots where it started."""
    rng = random.Random(seed)
    pts = []
    n = int(28 * turns)
    a0 = rng.uniform(0, math.tau)
    for k in range(n + 1):
        a = a0 + math.tau * turns * k / n
        w = 1 + rng.uniform(-0.04, 0.04) + 0.05 * k / n
        pts.append((cx + rx * w * math.cos(a), cy + ry * w * math.sin(a)))
    return smooth(pts, closed=False)


def tri(cx, cy, w, h, up=True, pad=0):
    w, h = w + pad * 2, h + pad * 2
    if up:
        return [(cx, cy - h / 2), (cx + w / 2, cy + h / 2), (cx - w / 2, cy + h / 2)]
    return [(cx - w / 2, cy - h / 2), (cx + w / 2, cy - h / 2), (cx, cy + h / 2)]


# ---- wall A: the door, the latch ------------------------------------------------------------------------

LATCH_DEFS = [
    blur_filter("影小", 4), blur_filter("影中", 10), blur_filter("月晕", 5), blur_filter("光晕", 22, pad=60),
    noise_filter("拉丝", "0.002 0.4", 31, "#000", 3, -1.6),
    noise_filter("石纹", "0.35", 7, "#e4e6ea", 3.2, -1.7, octaves=3),
    noise_filter("石斑", "0.05", 19, "#14161c", 3, -1.3, octaves=3),
    noise_filter("铜锈", "0.08", 23, "#3a6a5a", 3.4, -2.2, octaves=3),
    '<linearGradient id="暗铜" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b89c68"/><stop offset="0.5" stop-color="#6e5836"/><stop offset="1" stop-color="#3a2e1e"/></linearGradient>',
    '<linearGradient id="闩影" gradientUnits="userSpaceOnUse" x1="692" y1="590" x2="548" y2="824"><stop offset="0" stop-color="#0c1424" stop-opacity="0.24"/><stop offset="1" stop-color="#060a16" stop-opacity="0.5"/></linearGradient>',
    '<linearGradient id="石" x1="0.9" y1="0" x2="0.1" y2="1"><stop offset="0" stop-color="#9ea3ab"/><stop offset="0.5" stop-color="#5c616b"/><stop offset="1" stop-color="#2a2d35"/></linearGradient>',
    '<linearGradient id="石面" x1="0.8" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="#b9bec6"/><stop offset="0.55" stop-color="#727782"/><stop offset="1" stop-color="#3a3d46"/></linearGradient>',
    '<linearGradient id="铜" x1="0.9" y1="0" x2="0.1" y2="1"><stop offset="0" stop-color="#d89a6a"/><stop offset="0.45" stop-color="#8a4a26"/><stop offset="1" stop-color="#3a1a0c"/></linearGradient>',
    '<linearGradient id="铜面" x1="0.8" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="#f0b084"/><stop offset="0.5" stop-color="#a85a30"/><stop offset="1" stop-color="#4a2410"/></linearGradient>',
    '<linearGradient id="槽" x1="1" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#030206"/><stop offset="0.6" stop-color="#0c0a10"/><stop offset="1" stop-color="#221c16"/></linearGradient>',
    '<radialGradient id="提示光" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dce8ff" stop-opacity="0.45"/><stop offset="1" stop-color="#dce8ff" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="暖提示" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe7b0" stop-opacity="0.55"/><stop offset="1" stop-color="#ffe7b0" stop-opacity="0"/></radialGradient>',
]

# The latch as the shared room has it: plate 548..692 x 590..824, socket 1 (point up) centred at (620, 660),
# socket 2 (point down) at (620, 757).
S1 = (620, 660)
S2 = (620, 757)


def poly(pts):
    return pen.poly([(I(x), I(y)) for x, y in pts])


def latch():
    out = ['<g id="门闩">',
           path("M564 600L692 600Q702 600 702 610L702 826Q702 836 692 836L564 836Q554 836 554 826L554 610Q554 600 564 600Z",
                fill="#02050c", opacity="0.7", filter="url(#影小)"),
           # the keeper on the frame side, that the bolt runs into
           path("M695 680L723 680Q728 680 728 685L728 735Q728 740 723 740L695 740Q690 740 690 735L690 685Q690 680 695 680Z", fill="#3a2e1e"),
           path("M688 694L712 694Q716 694 716 698L716 720Q716 724 712 724L688 724Q684 724 684 720L684 698Q684 694 688 694Z", fill="url(#暗铜)"),
           path("M686 695L714 695", stroke="#a9c3ea", stroke_width="1.5", fill="none", opacity="0.4", stroke_linecap="round")]
    plate = pen.rrect(548, 590, 692, 824, 10, amp=1.0)
    out += ['<g id="门闩-d">',
            path(plate, fill="url(#暗铜)"),
            path(plate, fill="#000", filter="url(#拉丝)", opacity="0.35"),
            path(pen.rrect(558, 600, 682, 814, 8, amp=1.0), fill="none", stroke="#2a2016", stroke_width="3", opacity="0.6"),
            path(plate, fill="url(#闩影)"),
            path("M551 598C550 660 551 760 551 821L620 821L688 822", stroke="#1e160c", stroke_width="4", fill="none", opacity="0.7", stroke_linecap="round"),
            path("M552 592L690 592L690 818", stroke="#a9c3ea", stroke_width="1.5", fill="none", opacity="0.35", stroke_linecap="round", stroke_linejoin="round"),
            path("M686 616C687 676 686 736 686 796", stroke="#a9c3ea", stroke_width="8", fill="none", opacity="0.3", filter="url(#月晕)", stroke_linecap="round"),
            path("M690 598L690 816", stroke="#a9c3ea", stroke_width="2", fill="none", opacity="0.6", stroke_linecap="round")]
    for x, y in ((562, 604), (678, 604), (562, 810), (678, 810)):
        out += [f'<circle cx="{x}" cy="{y}" r="5" fill="#2e2418"/>',
                path(f"M{x - 3} {y + 2}L{x + 3} {y - 2}", stroke="#c8c4b4", stroke_width="1.5", opacity="0.4")]
    out.append("</g>")

    # socket 1: a stone setting, rough grey granite let into the brass, a triangle pointing up
    st = tri(*S1, 104, 88, True, pad=5)
    out += ['<g id="门闩-slot1">',
            path(pen.rrect(568, 610, 672, 706, 10, amp=0.6), fill="#1a140c", opacity="0.3"),
            path(wob(st, amp=0.8, step=14), fill="url(#石)"),
            path(wob(st, amp=0.8, step=14), fill="#fff", filter="url(#石纹)", opacity="0.5"),
            path(wob(st, amp=0.8, step=14), fill="#000", filter="url(#石斑)", opacity="0.55"),
            path(poly(tri(*S1, 92, 74, True)), fill="url(#槽)"),
            path(poly(tri(*S1, 92, 74, True)[1:] + tri(*S1, 92, 74, True)[:1]), fill="none", stroke="#000", stroke_width="3", opacity="0.6"),
            path(f"M{S1[0]} {S1[1] - 47}L{S1[0] + 56} {S1[1] + 47}", stroke="#c8d2e2", stroke_width="2", fill="none", opacity="0.55", stroke_linecap="round"),
            path(f"M{S1[0] - 56} {S1[1] + 47}L{S1[0] + 56} {S1[1] + 47}", stroke="#0a0c10", stroke_width="3", fill="none", opacity="0.6", stroke_linecap="round"),
            f'<ellipse cx="{S1[0] + 22}" cy="{S1[1] - 16}" rx="40" ry="30" fill="url(#提示光)" opacity="0.35"/>',
            '<g id="门闩-slot1-1" display="none">',
            path(poly(tri(S1[0], S1[1] + 3, 82, 66, True)), fill="url(#石面)"),
            path(poly(tri(S1[0], S1[1] + 3, 82, 66, True)), fill="#fff", filter="url(#石纹)", opacity="0.45"),
            path(poly(tri(S1[0], S1[1] + 9, 40, 32, True)), fill="#d6dae2", opacity="0.18"),
            path(f"M{S1[0]} {S1[1] - 30}L{S1[0] + 41} {S1[1] + 36}", stroke="#dce6f4", stroke_width="2", fill="none", opacity="0.7", stroke_linecap="round"),
            path(f"M{S1[0] - 41} {S1[1] + 36}L{S1[0] + 41} {S1[1] + 36}", stroke="#16181e", stroke_width="3", fill="none", opacity="0.6", stroke_linecap="round"),
            "</g>", "</g>"]

    # socket 2: a copper collar, warm and polished, a little verdigris in its corners, a triangle pointing down
    ct = tri(*S2, 104, 88, False, pad=5)
    out += ['<g id="门闩-slot2">',
            path(pen.rrect(568, 708, 672, 804, 10, amp=0.6), fill="#1a140c", opacity="0.3"),
            path(poly(ct), fill="url(#铜)"),
            path(poly(ct), fill="#000", filter="url(#铜锈)", opacity="0.6"),
            path(poly(tri(*S2, 92, 74, False)), fill="url(#槽)"),
            path(poly(ct), fill="none", stroke="#ffd2a6", stroke_width="1.5", opacity="0.35"),
            path(f"M{S2[0] - 56} {S2[1] - 47}L{S2[0] + 56} {S2[1] - 47}", stroke="#000", stroke_width="3", fill="none", opacity="0.55", stroke_linecap="round"),
            path(f"M{S2[0] + 56} {S2[1] - 47}L{S2[0]} {S2[1] + 47}", stroke="#ffd6b0", stroke_width="2", fill="none", opacity="0.55", stroke_linecap="round"),
            f'<circle cx="{S2[0] + 30}" cy="{S2[1] - 40}" r="4" fill="#fff2e0" opacity="0.5" filter="url(#月晕)"/>',
            f'<ellipse cx="{S2[0] + 22}" cy="{S2[1] - 16}" rx="40" ry="30" fill="url(#提示光)" opacity="0.3"/>',
            '<g id="门闩-slot2-2" display="none">',
            path(poly(tri(S2[0], S2[1] - 3, 82, 66, False)), fill="url(#铜面)"),
            path(poly(tri(S2[0], S2[1] - 9, 40, 32, False)), fill="#ffe0c0", opacity="0.2"),
            path(f"M{S2[0] + 41} {S2[1] - 36}L{S2[0]} {S2[1] + 30}", stroke="#ffe4c8", stroke_width="2", fill="none", opacity="0.7", stroke_linecap="round"),
            path(f"M{S2[0] - 41} {S2[1] - 36}L{S2[0] + 41} {S2[1] - 36}", stroke="#3a1a0a", stroke_width="3", fill="none", opacity="0.6", stroke_linecap="round"),
            "</g>", "</g>"]

    out += ['<g id="门闩-light" display="none">',
            '<ellipse cx="620" cy="707" rx="130" ry="170" fill="url(#暖提示)"/>',
            path(plate, fill="none", stroke="#ffe7b0", stroke_width="6", opacity="0.6", filter="url(#影小)"),
            path(poly(tri(*S1, 92, 74, True)), fill="#ffd9a0", opacity="0.35", filter="url(#月晕)"),
            path(poly(tri(*S2, 92, 74, False)), fill="#ffd9a0", opacity="0.35", filter="url(#月晕)"),
            "</g>", "</g>"]
    return out


def wall_a():
    da = ['<g id="OutLoopDA">']
    # the two sockets ringed, each the shape it wants, and a line from the door's foot out across the floor
    da += mark(wob(tri(S1[0], S1[1] + 4, 130, 112, True), amp=3, step=30), 4)
    da += mark(wob(tri(S2[0], S2[1] - 4, 130, 112, False), amp=3, step=30), 4)
    da += mark(arrow((590, 1330), (478, 1190), 28, 0.1), 5)
    da += mark(arrow((430, 1030), (540, 760), 24, 0.12), 4)
    da.append("</g>")
    zw = ['<g id="OutLoopZWA">']
    zw += writing(["门外，小苏", "在等她的吊坠。"], 246, 318, 58, 31, 74)
    zw += writing(["一个在四号柜，", "一个在电视的门后。"], 262, 1050, 40, 32, 54)
    zw.append("</g>")
    body = da + zw + latch()
    return svg("隐藏层 墙A：赫薇的铅笔字与记号，门闩的石槽与铜槽（各夜相同）", [PENCIL, SOFT] + LATCH_DEFS, body)


# ---- wall B: the empty nail, the recess behind frame 4 -----------------------------------------------------

RECESS_DEFS = [
    blur_filter("影小", 4), blur_filter("影中", 10), blur_filter("月晕", 5),
    noise_filter("毡", "0.9 0.8", 13, "#6a8a7a", 2.6, -1.4, octaves=2),
    noise_filter("毡斑", "0.06", 29, "#000", 2.8, -1.2, octaves=3),
    noise_filter("木纹", "0.05 0.0035", 5, "#0a0608", 4, -1.7, octaves=3),
    '<linearGradient id="毡底" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#0a1812"/><stop offset="0.5" stop-color="#16302a"/><stop offset="1" stop-color="#0c1c18"/></linearGradient>',
    '<linearGradient id="框背" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2a1c16"/><stop offset="0.6" stop-color="#4a3226"/><stop offset="1" stop-color="#1e140e"/></linearGradient>',
    '<linearGradient id="边左" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#04060c"/><stop offset="1" stop-color="#0c1420"/></linearGradient>',
    '<linearGradient id="内影" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#01030a" stop-opacity="0.9"/><stop offset="0.45" stop-color="#01030a" stop-opacity="0.35"/><stop offset="1" stop-color="#01030a" stop-opacity="0.75"/></linearGradient>',
    '<radialGradient id="冷点" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.35"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>',
]

# The recess where frame 4 hangs: a square hole in the wall, 2090..2186 x 524..620, lined with green felt;
# frame 4 swings back on its left hinge and shows its backing board edge-on.
RX0, RY0, RX1, RY1 = 2090, 524, 2186, 620


def recess():
    hole = pen.rrect(RX0, RY0, RX1, RY1, 6, amp=0.8, step=30)
    felt = pen.rrect(RX0 + 8, RY0 + 8, RX1 - 6, RY1 - 6, 4, amp=0.8, step=30)
    out = ['<g id="相框组-相框4后">',
           path(hole, fill="#01030a", opacity="0.7", filter="url(#影中)"),
           path(hole, fill="#05080f"),
           # the hole's four inner faces: the top and left in shadow, the right catching the moon
           path(f"M{RX0} {RY0}L{RX1} {RY0}L{RX1 - 6} {RY0 + 8}L{RX0 + 8} {RY0 + 8}Z", fill="#02040a"),
           path(f"M{RX0} {RY0}L{RX0 + 8} {RY0 + 8}L{RX0 + 8} {RY1 - 6}L{RX0} {RY1}Z", fill="url(#边左)"),
           path(f"M{RX1} {RY0}L{RX1} {RY1}L{RX1 - 6} {RY1 - 6}L{RX1 - 6} {RY0 + 8}Z", fill="#23324a"),
           path(felt, fill="url(#毡底)"),
           path(felt, fill="#fff", filter="url(#毡)", opacity="0.45"),
           path(felt, fill="#000", filter="url(#毡斑)", opacity="0.5"),
           # the felt's seam, pressed into a shallow bed where something small once lay
           f'<ellipse cx="{(RX0 + RX1) // 2 + 2}" cy="{RY1 - 30}" rx="30" ry="12" fill="#040a08" opacity="0.55" filter="url(#影小)"/>',
           path(f"M{RX0 + 10} {RY0 + 40}C{RX0 + 40} {RY0 + 38} {RX1 - 40} {RY0 + 42} {RX1 - 8} {RY0 + 40}", fill="none", stroke="#28463c", stroke_width="1.5", opacity="0.5"),
           path(f"M{RX1 - 1} {RY0 + 2}L{RX1 - 1} {RY1 - 2}", stroke="#a9c3ea", stroke_width="2", fill="none", opacity="0.55", stroke_linecap="round"),
           path(f"M{RX0 + 4} {RY1}L{RX1 - 2} {RY1}", stroke="#6a7c98", stroke_width="1.5", fill="none", opacity="0.35"),
           f'<ellipse cx="{RX1 - 18}" cy="{RY0 + 30}" rx="30" ry="26" fill="url(#冷点)"/>']
    # frame 4 swung open: its edge and backing seen nearly side-on, hinged at the hole's left
    leaf = [(RX0 - 2, RY0 - 16), (RX0 - 30, RY0 - 4), (RX0 - 30, RY1 + 8), (RX0 - 2, RY1 + 22)]
    out += [path(wob([(x + 6, y + 8) for x, y in leaf], amp=1, step=40), fill="#01030a", opacity="0.6", filter="url(#影小)"),
            path(wob(leaf, amp=0.8, step=40), fill="url(#框背)"),
            path(wob(leaf, amp=0.8, step=40), fill="#000", filter="url(#木纹)", opacity="0.5"),
            path(f"M{RX0 - 27} {RY0 - 2}L{RX0 - 27} {RY1 + 6}", stroke="#6a4a36", stroke_width="2", fill="none", opacity="0.6"),
            path(f"M{RX0 - 3} {RY0 - 14}L{RX0 - 3} {RY1 + 20}", stroke="#a9c3ea", stroke_width="1.5", fill="none", opacity="0.4"),
            f'<circle cx="{RX0 - 2}" cy="{RY0 + 4}" r="3" fill="#8c7246"/>',
            f'<circle cx="{RX0 - 2}" cy="{RY1 - 4}" r="3" fill="#8c7246"/>']
    out += ['<g id="相框组-相框4后-内">',
            path(felt, fill="url(#内影)"),
            path(f"M{RX0 + 8} {RY0 + 8}L{RX1 - 6} {RY0 + 8}L{RX1 - 6} {RY0 + 30}C{RX1 - 40} {RY0 + 22} {RX0 + 40} {RY0 + 22} {RX0 + 8} {RY0 + 34}Z", fill="#000", opacity="0.5", filter="url(#影小)"),
            "</g>", "</g>"]
    return out


def wall_b():
    db = ['<g id="OutLoopDB">']
    db += mark(loop(2134, 548, 104, 112, seed=5), 4)
    db += mark(arrow((360, 600), (520, 1010), 26, 0.2), 4)
    db.append("</g>")
    zw = ['<g id="OutLoopZWB">']
    zw += writing(["第四个相框，", "在画里。"], 2000, 700, 42, 41, 58)
    zw += writing(["红色的碎片", "在床头柜里。"], 226, 436, 50, 42, 66)
    zw.append("</g>")
    return svg("隐藏层 墙B：赫薇的铅笔字与记号（各夜相同），四号相框后的暗格", [PENCIL, SOFT] + RECESS_DEFS, db + zw + recess())


# ---- wall C: the radio -------------------------------------------------------------------------------------

def wall_c():
    dc = ['<g id="OutLoopDC">']
    dc += mark(arrow((1140, 500), (1016, 690), 26, -0.25), 4)
    dc += mark(loop(990, 770, 40, 66, seed=9), 3, "0.5")
    dc.append("</g>")
    zw = ['<g id="OutLoopZWC">']
    zw += writing(["你听见的是我。", "别再熬了。"], 880, 372, 58, 51, 78)
    zw.append("</g>")
    return svg("隐藏层 墙C：赫薇的铅笔字与记号（各夜相同）", [PENCIL, SOFT], dc + zw)


# ---- wall D: the wall cabinet, the painting -----------------------------------------------------------------

CAB_DEFS = [
    blur_filter("影小", 4), blur_filter("影中", 10), blur_filter("月晕", 5), blur_filter("影大", 18),
    noise_filter("绒", "0.8 0.5", 37, "#c86a7a", 2.4, -1.35, octaves=2),
    noise_filter("绒斑", "0.03 0.02", 41, "#000", 2.6, -1.1, octaves=3),
    noise_filter("木纹", "0.05 0.0035", 5, "#0a0608", 4, -1.7, octaves=3),
    '<linearGradient id="绒底" x1="0.2" y1="0" x2="0.8" y2="1"><stop offset="0" stop-color="#3a0c18"/><stop offset="0.5" stop-color="#5a1626"/><stop offset="1" stop-color="#240610"/></linearGradient>',
    '<linearGradient id="门左" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#140c10"/><stop offset="1" stop-color="#34222a"/></linearGradient>',
    '<linearGradient id="门右" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a2a34"/><stop offset="0.7" stop-color="#4e3c48"/><stop offset="1" stop-color="#6a5a70"/></linearGradient>',
    '<linearGradient id="柜框" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#2e2028"/><stop offset="1" stop-color="#120a0e"/></linearGradient>',
    '<linearGradient id="铜" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.55" stop-color="#8f7446"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>',
    '<linearGradient id="顶影" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#05020a" stop-opacity="0.85"/><stop offset="0.35" stop-color="#05020a" stop-opacity="0"/><stop offset="0.8" stop-color="#05020a" stop-opacity="0"/><stop offset="1" stop-color="#05020a" stop-opacity="0.6"/></linearGradient>',
    '<radialGradient id="绒光" cx="0.7" cy="0.3" r="0.7"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.16"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="提示冷" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#dce8ff" stop-opacity="0.3"/><stop offset="1" stop-color="#dce8ff" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="暖提示" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe7b0" stop-opacity="0.5"/><stop offset="1" stop-color="#ffe7b0" stop-opacity="0"/></radialGradient>',
    '<linearGradient id="宝石" x1="0.1" y1="0" x2="0.8" y2="1"><stop offset="0" stop-color="#e05a68"/><stop offset="0.5" stop-color="#8e1c33"/><stop offset="1" stop-color="#3a0a1c"/></linearGradient>',
    '<linearGradient id="黑晶" x1="0.8" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="#4a4a6e"/><stop offset="0.45" stop-color="#16162a"/><stop offset="1" stop-color="#05050c"/></linearGradient>',
    '<linearGradient id="暗铜" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b89c68"/><stop offset="0.5" stop-color="#6e5836"/><stop offset="1" stop-color="#3a2e1e"/></linearGradient>',
]

# The wall cabinet hangs above the big cabinet, clear of the painting: frame 1150..1560 x 96..386, its two
# hollows centred at (1270, 216) and (1440, 216), its button at (1355, 326).
CX0, CY0, CX1, CY1 = 1150, 96, 1560, 386
HOOK = (1355, 160)
SLOTS = ((1270, 216), (1440, 216))
BUTTON = (1355, 326)
RUBY = [(-36, -46), (6, -80), (54, -34), (30, 22), (-4, 34), (-52, 0)]
CRYSTAL = [(-34, -34), (4, -66), (34, -30), (30, 36), (2, 52), (-32, 34)]


def gem(pts, cx, cy, k):
    return [(cx + x * k, cy + y * k) for x, y in pts]


def seated(kind, cx, cy):
    """A gem sitting in a hollow: the ruby's red facets or the crystal's black ones, each with its glint."""
    if kind == "ruby":
        p = gem(RUBY, cx, cy + 18, 0.82)
        mid = (cx + 3, cy - 5)
        return [path(poly(p), fill="url(#宝石)"), path(poly([p[0], p[1], mid]), fill="#f6a0a4", opacity="0.7"),
                path(poly([mid, p[2], p[3], p[4]]), fill="#5a1024", opacity="0.7"),
                path(poly(p), fill="none", stroke="#2a0612", stroke_width="2"),
                f'<circle cx="{I(cx - 10)}" cy="{I(cy - 22)}" r="5" fill="#ffe2e2" opacity="0.8" filter="url(#影小)"/>']
    p = gem(CRYSTAL, cx, cy, 0.82)
    mid = (cx + 2, cy - 12)
    return [path(poly(p), fill="url(#黑晶)"), path(poly([p[1], p[2], mid]), fill="#5a5a86", opacity="0.8"),
            path(poly([p[0], p[1], mid]), fill="#3a3a5a", opacity="0.9"),
            path(poly(p), fill="none", stroke="#02020a", stroke_width="2"),
            path(f"M{I(p[1][0])} {I(p[1][1])}L{I(p[2][0])} {I(p[2][1])}L{I(p[3][0])} {I(p[3][1])}", stroke="#a9c3ea", stroke_width="2", fill="none", opacity="0.7"),
            f'<circle cx="{I(cx + 12)}" cy="{I(cy - 30)}" r="4" fill="#f4f8ff" opacity="0.8" filter="url(#影小)"/>']


def cabinet_back():
    """The wall cabinet shut: a small wooden case, two hollows in its face, one shaped like the ruby and one
    like the crystal, and the brass button that comes up once both are filled."""
    frame = pen.rrect(CX0, CY0, CX1, CY1, 16, amp=1.4, step=70)
    face = pen.rrect(CX0 + 26, CY0 + 26, CX1 - 26, CY1 - 26, 10, amp=1, step=70)
    out = ['<g id="场景内变化-壁柜后">',
           path(frame, fill="#02050c", opacity="0.6", filter="url(#影大)", transform="translate(14 18)"),
           path(frame, fill="url(#柜框)"),
           path(frame, fill="#000", filter="url(#木纹)", opacity="0.5"),
           path(face, fill="#1e1418"),
           path(face, fill="#000", filter="url(#木纹)", opacity="0.4"),
           path(f"M{CX0 + 28} {CY1 - 28}L{CX0 + 28} {CY0 + 28}L{CX1 - 28} {CY0 + 28}", stroke="#06030a", stroke_width="6", fill="none", opacity="0.7"),
           path(f"M{CX0 + 6} {CY0 + 4}L{CX1 - 8} {CY0 + 4}L{CX1 - 4} {CY1 - 10}", stroke="#a9c3ea", stroke_width="2", fill="none", opacity="0.45", stroke_linejoin="round"),
           path(f"M{CX0 + (CX1 - CX0) // 2} {CY0 + 26}L{CX0 + (CX1 - CX0) // 2} {CY1 - 26}", stroke="#0a0608", stroke_width="3", opacity="0.5")]
    for k, ((sx, sy), shape) in enumerate(zip(SLOTS, (RUBY, CRYSTAL)), 1):
        hollow = gem(shape, sx, sy + (18 if shape is RUBY else 0), 0.95)
        out += [f'<g id="场景内变化-壁柜后-slot{k}btn">',
                f'<ellipse cx="{sx}" cy="{sy}" rx="72" ry="80" fill="url(#提示冷)"/>',
                path(poly(hollow), fill="none", stroke="url(#铜)", stroke_width="9", stroke_linejoin="round"),
                path(poly(hollow), fill="#040208"),
                path(poly(hollow[:3]), fill="none", stroke="#000", stroke_width="5", opacity="0.7"),
                path(poly(hollow[2:5]), fill="none", stroke="#a9c3ea", stroke_width="2", opacity="0.5")]
        out += [f'<g id="场景内变化-壁柜后-slot{k}btn-1" display="none">'] + seated("ruby", sx, sy) + ["</g>"]
        out += [f'<g id="场景内变化-壁柜后-slot{k}btn-2" display="none">'] + seated("crystal", sx, sy) + ["</g>", "</g>"]
    bx, by = BUTTON
    out += ['<g id="场景内变化-壁柜后-anniu" display="none">',
            f'<ellipse cx="{bx}" cy="{by}" rx="58" ry="50" fill="url(#暖提示)"/>',
            f'<ellipse cx="{bx + 3}" cy="{by + 5}" rx="30" ry="26" fill="#02050c" opacity="0.6" filter="url(#影小)"/>',
            f'<circle cx="{bx}" cy="{by}" r="28" fill="url(#铜)"/>',
            f'<circle cx="{bx}" cy="{by}" r="19" fill="#5a4a36"/>',
            f'<circle cx="{bx - 2}" cy="{by - 3}" r="16" fill="url(#铜)"/>',
            path(f"M{bx + 10} {by - 22}A26 26 0 0 1 {bx + 26} {by - 4}", stroke="#a9c3ea", stroke_width="2.5", fill="none", opacity="0.6"),
            "</g>", "</g>"]
    return out


def cabinet_open():
    inner = pen.rrect(CX0 + 34, CY0 + 34, CX1 - 34, CY1 - 34, 14, amp=1.2, step=60)
    frame = pen.rrect(CX0, CY0, CX1, CY1, 16, amp=1.6, step=70)
    out = ['<g id="OutLoopDD-壁柜开启" display="none">',
           path(frame, fill="#02050c", opacity="0.6", filter="url(#影大)"),
           path(frame, fill="url(#柜框)"),
           path(frame, fill="#000", filter="url(#木纹)", opacity="0.5"),
           path(inner, fill="url(#绒底)"),
           path(inner, fill="#fff", filter="url(#绒)", opacity="0.4"),
           path(inner, fill="#000", filter="url(#绒斑)", opacity="0.45"),
           # the velvet's soft folds, and the shadow the frame throws into the box
           path(f"M{CX0 + 90} {CY0 + 40}C{CX0 + 80} {CY0 + 140} {CX0 + 100} {CY1 - 120} {CX0 + 86} {CY1 - 40}", fill="none", stroke="#12030a", stroke_width="14", opacity="0.45", filter="url(#影小)"),
           path(f"M{CX1 - 100} {CY0 + 40}C{CX1 - 110} {CY0 + 150} {CX1 - 90} {CY1 - 130} {CX1 - 104} {CY1 - 40}", fill="none", stroke="#12030a", stroke_width="12", opacity="0.4", filter="url(#影小)"),
           path(inner, fill="url(#顶影)"),
           path(inner, fill="url(#绒光)"),
           path(f"M{CX1 - 36} {CY0 + 46}L{CX1 - 36} {CY1 - 44}", stroke="#a9c3ea", stroke_width="2", fill="none", opacity="0.45", stroke_linecap="round"),
           path(f"M{CX0 + 6} {CY0 + 4}L{CX1 - 8} {CY0 + 4}L{CX1 - 4} {CY1 - 10}", stroke="#a9c3ea", stroke_width="1.5", fill="none", opacity="0.35", stroke_linejoin="round")]
    # the two doors, swung out and seen nearly edge-on beside the frame, each with its panel and pull
    for side in (-1, 1):
        hx = CX0 + 4 if side < 0 else CX1 - 4
        fx = hx + side * 46
        door = [(hx, CY0 + 2), (fx, CY0 - 16), (fx, CY1 + 16), (hx, CY1 - 2)]
        panel = [(hx + side * 12, CY0 + 30), (fx - side * 10, CY0 + 18), (fx - side * 10, CY1 - 18), (hx + side * 12, CY1 - 30)]
        out += [path(poly([(x + 10, y + 12) for x, y in door]), fill="#01030a", opacity="0.5", filter="url(#影中)"),
                path(poly(door), fill="url(#门左)" if side < 0 else "url(#门右)"),
                path(poly(door), fill="#000", filter="url(#木纹)", opacity="0.4"),
                path(poly(panel), fill="none", stroke="#0e0810", stroke_width="4", opacity="0.6"),
                f'<circle cx="{I((hx + fx) / 2 + side * 6)}" cy="{I((CY0 + CY1) / 2)}" r="5" fill="url(#铜)"/>']
        if side > 0:
            out.append(path(f"M{fx} {CY0 - 14}L{fx} {CY1 + 14}", stroke="#a9c3ea", stroke_width="2.5", fill="none", opacity="0.55", stroke_linecap="round"))
        else:
            out.append(path(f"M{fx} {CY0 - 14}L{fx} {CY1 + 14}", stroke="#3a2a30", stroke_width="2", fill="none", opacity="0.6"))
    # soft light on the velvet's raised folds
    for x in (CX0 + 130, CX0 + 250, CX1 - 150):
        out.append(path(f"M{x} {CY0 + 50}C{x + 8} {CY0 + 150} {x - 6} {CY1 - 130} {x + 4} {CY1 - 46}", fill="none", stroke="#c86a7a", stroke_width="10", opacity="0.12", filter="url(#影小)"))
    # the hook the pendant hangs on: a small brass cup hook screwed into the velvet
    hx, hy = HOOK
    out += [f'<ellipse cx="{hx + 2}" cy="{hy + 4}" rx="10" ry="6" fill="#0a0206" opacity="0.7" filter="url(#影小)"/>',
            f'<circle cx="{hx}" cy="{hy}" r="7" fill="url(#铜)"/>',
            path(f"M{hx} {hy + 4}L{hx} {hy + 20}C{hx} {hy + 34} {hx + 18} {hy + 34} {hx + 18} {hy + 20}", fill="none", stroke="url(#铜)", stroke_width="4", stroke_linecap="round"),
            path(f"M{hx + 2} {hy - 4}L{hx + 5} {hy - 5}", stroke="#fff2d8", stroke_width="2", opacity="0.6", stroke_linecap="round"),
            path(f"M{hx + 17} {hy + 14}L{hx + 17} {hy + 24}", stroke="#a9c3ea", stroke_width="1.5", opacity="0.5", fill="none")]
    out.append("</g>")
    return out


def wall_d():
    dd = ['<g id="OutLoopDD">']
    dd += mark(wob(pen.rect_pts(CX0 - 70, CY0 - 34, CX1 + 72, CY1 + 32), amp=5, step=50), 4)
    dd += mark(arrow((1060, 182), (1090, 214), 20, 0.0), 4)
    dd += cabinet_open()
    dd.append("</g>")
    zw = ['<g id="OutLoopZWD">']
    zw += writing(["一格放红的，", "一格放黑的。"], 720, 168, 46, 61, 62)
    zw += writing(["把小苏的画拼回去。"], 1820, 130, 48, 62)
    zw.append("</g>")
    return svg("隐藏层 墙D：赫薇的铅笔字与记号（各夜相同），壁柜（关着的两个凹槽和按钮，打开的样子）", [PENCIL, SOFT] + CAB_DEFS, cabinet_back() + dd + zw)


# ---- wall D: behind cabinet door 4 ----------------------------------------------------------------------------

# Door 4's open compartment as the big cabinet's sheet draws it: inside 1094..1262, its floor at y 860..900.
def cabinet4():
    cx, fy = 1178, 884
    pad = [(cx - 62, fy - 6), (cx + 58, fy - 10), (cx + 66, fy + 10), (cx - 58, fy + 14)]
    body = ['<g id="4btn-4-下">',
            f'<ellipse cx="{cx + 4}" cy="{fy + 8}" rx="74" ry="14" fill="#01030a" opacity="0.6" filter="url(#影小)"/>',
            path(poly(pad), fill="#3a2a3c"),
            path(poly(pad), fill="#fff", filter="url(#绒)", opacity="0.3"),
            path(f"M{cx - 60} {fy - 6}L{cx + 58} {fy - 10}", stroke="#a9c3ea", stroke_width="2", opacity="0.35", fill="none"),
            path(f"M{cx - 10} {fy - 8}L{cx - 4} {fy + 12}", stroke="#1a1020", stroke_width="3", opacity="0.5", fill="none"),
            "</g>",
            '<g id="4btn-4-下-btn1">',
            f'<ellipse cx="{cx}" cy="{fy - 34}" rx="74" ry="62" fill="url(#绒光)" opacity="0.9"/>',
            f'<ellipse cx="{cx + 14}" cy="{fy - 52}" rx="26" ry="20" fill="#dce8ff" opacity="0.12" filter="url(#影小)"/>',
            "</g>"]
    return svg("墙D：四号柜门后的隔层（铜三角放在一小块绒垫上）", CAB_DEFS, body)


# ---- wall B: the star ball's empty stand ---------------------------------------------------------------------

# On the bedside table's top, left of the lamp (the top runs 320..787 at y 824; the lamp's foot 419..520).
def star_stand():
    cx, top = 372, 824
    body = ['<g id="星光球-星光球btn">',
            f'<ellipse cx="{cx}" cy="{top - 34}" rx="58" ry="54" fill="url(#暖提示)"/>',
            f'<ellipse cx="{cx + 6}" cy="{top - 2}" rx="40" ry="7" fill="#02050c" opacity="0.6" filter="url(#影小)"/>',
            f'<ellipse cx="{cx}" cy="{top - 6}" rx="30" ry="7" fill="url(#暗铜)"/>',
            path(f"M{cx - 7} {top - 8}L{cx - 5} {top - 40}L{cx + 5} {top - 40}L{cx + 7} {top - 8}Z", fill="url(#暗铜)"),
            path(f"M{cx - 30} {top - 52}C{cx - 26} {top - 34} {cx + 26} {top - 34} {cx + 30} {top - 52}Z", fill="url(#暗铜)"),
            f'<ellipse cx="{cx}" cy="{top - 52}" rx="30" ry="8" fill="#2a2016"/>',
            f'<ellipse cx="{cx}" cy="{top - 53}" rx="24" ry="5" fill="#140e08"/>',
            path(f"M{cx + 28} {top - 48}C{cx + 24} {top - 43} {cx + 19} {top - 40} {cx + 13} {top - 39}", stroke="#ffd49a", stroke_width="1.5", fill="none", opacity="0.55", stroke_linecap="round"),
            path(f"M{cx - 30} {top - 52}C{cx - 22} {top - 58} {cx + 22} {top - 58} {cx + 30} {top - 52}", stroke="#a9c3ea", stroke_width="1.5", fill="none", opacity="0.45"),
            path(f"M{cx + 5} {top - 40}L{cx + 7} {top - 10}", stroke="#ffd49a", stroke_width="1.5", opacity="0.5", fill="none"),
            "</g>"]
    return svg("墙B：床头柜上星光球的空座（小铜托）", LATCH_DEFS, body)


def main():
    os.makedirs(OUT, exist_ok=True)
    for name, f in (("qa", wall_a), ("qb", wall_b), ("qc", wall_c), ("qd", wall_d), ("大柜组4", cabinet4), ("星光球", star_stand)):
        with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8") as out:
            out.write(f())


if __name__ == "__main__":
    main()
