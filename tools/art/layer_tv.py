#!/usr/bin/env python3
"""The television's hidden programme and its lock, in the screen's own palette (cold blue, scanlines, a soft
bloom): a painted wall with a small door, the lit niche behind it where the stone triangle lies, and the
door's brass plate seen close with six sockets shaped like the remote's keys and the overclock mark. Run from
the repository root; writes content/art/crosslevel/三角2.svg. The programme fills the screen of the
television close-up (690..1420 x 230..800)."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import hand
import pen
from pen import I, path, wob, noise_filter, blur_filter

pen.R = random.Random(444442)
R = pen.R
OUT = os.path.join(hand.ROOT, "content", "art", "crosslevel", "三角2.svg")
SCREEN = "M780 230 Q1055 214 1330 230 Q1420 230 1420 320 Q1436 515 1420 710 Q1420 800 1330 800 Q1055 816 780 800 Q690 800 690 710 Q674 515 690 320 Q690 230 780 230 Z"
NICHE = (1055, 540)   # centre of the niche; the stone triangle lies here
GLOW = "#cfe0ff"

DEFS = [
    blur_filter("b3", 3), blur_filter("b8", 8), blur_filter("b20", 20, pad=60), blur_filter("b50", 50, pad=80),
    noise_filter("灰泥", "0.02 0.03", 7, "#0a1424", 3, -1.2, octaves=4),
    noise_filter("木纹", "0.04 0.004", 5, "#050a14", 4, -1.7, octaves=3),
    noise_filter("拉丝", "0.002 0.4", 31, "#000", 3, -1.6, octaves=2),
    f'<clipPath id="屏"><path d="{SCREEN}"/></clipPath>',
    '<linearGradient id="墙" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a3a5e"/><stop offset="1" stop-color="#16213a"/></linearGradient>',
    '<linearGradient id="门" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#4a5a80"/><stop offset="1" stop-color="#1e2a48"/></linearGradient>',
    '<radialGradient id="龛光" cx="0.5" cy="0.4" r="0.6"><stop offset="0" stop-color="#e8eefc"/><stop offset="0.55" stop-color="#8ea6d4"/><stop offset="1" stop-color="#2a3a60"/></radialGradient>',
    '<radialGradient id="龛暗" cx="0.5" cy="0.4" r="0.6"><stop offset="0" stop-color="#141c30"/><stop offset="1" stop-color="#060a14"/></radialGradient>',
    '<radialGradient id="辉" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#cfe0ff" stop-opacity="0.45"/><stop offset="1" stop-color="#cfe0ff" stop-opacity="0"/></radialGradient>',
    '<radialGradient id="屏晕" cx="1055" cy="515" r="520" gradientUnits="userSpaceOnUse"><stop offset="0.55" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.6"/></radialGradient>',
    '<linearGradient id="铜" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#d6c89a"/><stop offset="0.5" stop-color="#8a8068"/><stop offset="1" stop-color="#3a3830"/></linearGradient>',
    '<linearGradient id="大墙" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#22304e"/><stop offset="1" stop-color="#0e1628"/></linearGradient>',
    '<linearGradient id="大门" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#3e4e74"/><stop offset="1" stop-color="#141e36"/></linearGradient>',
    '<radialGradient id="大晕" cx="1280" cy="700" r="1500" gradientUnits="userSpaceOnUse"><stop offset="0.45" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.8"/></radialGradient>',
    '<linearGradient id="槽" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#04060c"/><stop offset="1" stop-color="#1a2236"/></linearGradient>',
]


def scanlines(x0, y0, x1, y1, step=8, opacity=0.18):
    d = "".join(f"M{x0} {y}L{x1} {y}" for y in range(y0, y1, step))
    return path(d, stroke="#02050c", stroke_width="3", opacity=opacity, fill="none")


def arch(cx, top, w, h):
    """An arched opening: straight sides, a round top."""
    r = w / 2
    return (f"M{I(cx - r)} {I(top + h)}L{I(cx - r)} {I(top + r)}A{I(r)} {I(r)} 0 0 1 {I(cx + r)} {I(top + r)}"
            f"L{I(cx + r)} {I(top + h)}Z")


def programme():
    nx, ny = NICHE
    g = ['<g id="三角2-d">', '<g clip-path="url(#屏)">',
         path(SCREEN, fill="url(#墙)"),
         path(SCREEN, fill="#fff", filter="url(#灰泥)", opacity="0.5")]
    # a painted stage wall: blocks of stone in slightly different blues, the joints between them
    blocks, joints = [], []
    for r in range(8):
        y = 236 + r * 66
        off = 0 if r % 2 else 60
        joints.append(f"M690 {y}L1420 {y}")
        for c in range(-1, 7):
            x = 700 + off + c * 120
            joints.append(f"M{x} {y}L{x} {y + 66}")
            tone = R.choice(("#2e4068", "#27375a", "#324670", "#22304e"))
            blocks.append(f'<path d="M{x + 4} {y + 4}L{x + 116} {y + 4}L{x + 116} {y + 62}L{x + 4} {y + 62}Z" fill="{tone}" opacity="0.55"/>')
    g += blocks
    g.append(path("".join(joints), stroke="#0e1830", stroke_width="5", opacity="0.55", fill="none"))
    g.append(path("".join(f"M{700 + (60 if r % 2 else 0) + c * 120 + 6} {236 + r * 66 + 6}L{700 + (60 if r % 2 else 0) + c * 120 + 110} {236 + r * 66 + 6}" for r in range(8) for c in range(-1, 7)),
                  stroke=GLOW, stroke_width="2", opacity="0.18", fill="none"))
    # ivy painted down the wall's left and right, leaves in the screen's cold green
    leaves = []
    for x0, dx in ((720, 1), (1390, -1)):
        for k in range(9):
            lx = x0 + dx * (R.uniform(0, 60) + (k % 3) * 18)
            ly = 250 + k * 48 + R.uniform(-10, 10)
            a = R.uniform(-0.8, 0.8)
            leaves.append(f"M{I(lx)} {I(ly)}q{I(22 * math.cos(a))} {I(-18 + 8 * math.sin(a))} {I(34 * math.cos(a))} {I(4 + 16 * math.sin(a))}q{I(-16 * math.cos(a))} {I(16)} {I(-34 * math.cos(a))} {I(-4 - 16 * math.sin(a))}Z")
        g.append(path(f"M{x0} 236C{x0 + dx * 40} 400 {x0 + dx * 10} 520 {x0 + dx * 50} 700", stroke="#1e3a40", stroke_width="5", fill="none", opacity="0.8"))
    g.append(path("".join(leaves), fill="#3a6a70", opacity="0.8"))
    g += [path("M690 760L1420 760L1420 810L690 810Z", fill="#0e1628"),
          path("M690 760L1420 760", stroke=GLOW, stroke_width="3", opacity="0.3"),
          # the niche, lit from inside, with its stone sill
          path(arch(nx, ny - 150, 220, 260), fill="#0a1020"),
          path(arch(nx, ny - 140, 196, 244), fill="url(#龛光)"),
          f'<ellipse cx="{nx}" cy="{ny + 60}" rx="90" ry="16" fill="#4a5a80" opacity="0.7"/>',
          path(f"M{nx - 130} {ny + 110}L{nx + 130} {ny + 110}L{nx + 120} {ny + 134}L{nx - 120} {ny + 134}Z", fill="#6a7ca4"),
          path(f"M{nx - 130} {ny + 110}L{nx + 130} {ny + 110}", stroke=GLOW, stroke_width="3", opacity="0.6"),
          f'<ellipse cx="{nx}" cy="{ny + 40}" rx="260" ry="220" fill="url(#辉)" opacity="0.6"/>',
          scanlines(690, 232, 1420, 810),
          path(SCREEN, fill="url(#屏晕)"),
          "</g>", "</g>"]
    g += ['<g id="三角2-d2" display="none">', '<g clip-path="url(#屏)">',
          path(arch(nx, ny - 140, 196, 244), fill="url(#龛暗)"),
          f'<ellipse cx="{nx}" cy="{ny + 60}" rx="90" ry="16" fill="#1a2440" opacity="0.8"/>',
          scanlines(nx - 100, ny - 140, nx + 100, ny + 110),
          "</g>", "</g>"]
    # the hit area over the niche: a soft cold halo, so an empty hand sees where to reach
    g += ['<g id="三角2-btn">',
          f'<ellipse cx="{nx}" cy="{ny - 20}" rx="120" ry="140" fill="url(#辉)" opacity="0.5"/>',
          "</g>"]
    # the little painted door over the niche, its panels, a keyhole plate that is its own button
    dw, dh = 250, 292
    door = arch(nx, ny - 160, dw, dh)
    g += ['<g id="三角2-door">', '<g clip-path="url(#屏)">',
          path(door, fill="#02050c", opacity="0.6", filter="url(#b8)", transform="translate(10 12)"),
          path(door, fill="url(#门)"),
          path(door, fill="#000", filter="url(#木纹)", opacity="0.45"),
          path("".join(f"M{nx - dw // 2 + k * 50} {ny - 160 + (30 if k in (1, 4) else 80 if k in (0, 5) else 6)}L{nx - dw // 2 + k * 50} {ny - 160 + dh}" for k in range(1, 5)), fill="none", stroke="#0e1830", stroke_width="4", opacity="0.55"),
          path(f"M{nx - dw // 2} {ny - 40}L{nx + dw // 2} {ny - 40}M{nx - dw // 2} {ny + 90}L{nx + dw // 2} {ny + 90}", fill="none", stroke="#10141e", stroke_width="14", opacity="0.8"),
          path(f"M{nx - dw // 2} {ny - 46}L{nx + dw // 2} {ny - 46}M{nx - dw // 2} {ny + 84}L{nx + dw // 2} {ny + 84}", fill="none", stroke=GLOW, stroke_width="2", opacity="0.35"),
          path(f"M{nx + dw / 2 - 2:.0f} {ny - 160 + dw / 2:.0f}L{nx + dw / 2 - 2:.0f} {ny - 160 + dh:.0f}", stroke=GLOW, stroke_width="3", opacity="0.45"),
          f'<circle cx="{nx - dw // 2 + 12}" cy="{ny - 60}" r="6" fill="#8a8068"/>',
          f'<circle cx="{nx - dw // 2 + 12}" cy="{ny + 100}" r="6" fill="#8a8068"/>',
          scanlines(nx - dw // 2, ny - 160, nx + dw // 2, ny - 160 + dh),
          "</g>"]
    kx, ky = nx + 70, ny + 30
    g += ['<g id="三角2-door-mima">',
          f'<ellipse cx="{kx}" cy="{ky}" rx="78" ry="78" fill="url(#辉)" opacity="0.55"/>',
          path(pen.rrect(kx - 24, ky - 40, kx + 24, ky + 40, 12, amp=0.5, step=40), fill="url(#铜)"),
          path(f"M{kx} {ky - 18}a9 9 0 1 1 -1 0ZM{kx - 5} {ky - 6}L{kx + 5} {ky - 6}L{kx + 7} {ky + 20}L{kx - 7} {ky + 20}Z", fill="#05070c"),
          path(f"M{kx + 22} {ky - 34}L{kx + 22} {ky + 34}", stroke=GLOW, stroke_width="2", opacity="0.6"),
          "</g>", "</g>"]
    return g


def od_mark(cx, cy, s, fill, stroke):
    """The overclock mark: the plug-in's pinched outline with its one round lamp, as on the radio's socket."""
    w, h = 120 * s, 70 * s
    d = (f"M{I(cx - w / 2)} {I(cy - h / 2 + 6 * s)}C{I(cx - w / 4)} {I(cy - h / 2 - 8 * s)} {I(cx)} {I(cy - h / 2 + 10 * s)} {I(cx + w / 2 - 10 * s)} {I(cy - h / 2)}"
         f"Q{I(cx + w / 2 + 6 * s)} {I(cy - h / 2)} {I(cx + w / 2 + 4 * s)} {I(cy)}Q{I(cx + w / 2 + 6 * s)} {I(cy + h / 2)} {I(cx + w / 2 - 10 * s)} {I(cy + h / 2)}"
         f"C{I(cx)} {I(cy + h / 2 - 10 * s)} {I(cx - w / 4)} {I(cy + h / 2 + 8 * s)} {I(cx - w / 2)} {I(cy + h / 2 - 6 * s)}Q{I(cx - w / 2 - 6 * s)} {I(cy)} {I(cx - w / 2)} {I(cy - h / 2 + 6 * s)}Z")
    return [path(d, fill=fill, stroke=stroke, stroke_width=f"{max(2, I(4 * s))}"),
            f'<circle cx="{I(cx + w / 4)}" cy="{I(cy + 3 * s)}" r="{I(16 * s)}" fill="none" stroke="{stroke}" stroke-width="{max(2, I(4 * s))}"/>']


def lock():
    """The door's plate seen close, still on the screen: its scanlines, its bloom."""
    g = ['<g id="碎片2场景锁">',
         '<rect x="0" y="0" width="2560" height="1440" fill="url(#大墙)"/>',
         path(wob([(560, 0), (2000, 0), (2000, 1440), (560, 1440)], 2, 200), fill="url(#大门)"),
         path(wob([(560, 0), (2000, 0), (2000, 1440), (560, 1440)], 2, 200), fill="#000", filter="url(#木纹)", opacity="0.45"),
         path(pen.rrect(680, 80, 1880, 1360, 30, amp=1.5, step=160), fill="none", stroke="#0a1228", stroke_width="16", opacity="0.55"),
         path("M1996 0L1996 1440", stroke=GLOW, stroke_width="4", opacity="0.35")]
    x0, y0, x1, y1 = 820, 300, 1740, 1080
    plate = pen.rrect(x0, y0, x1, y1, 40, amp=1.2, step=140)
    g += [path(plate, fill="#02050c", opacity="0.6", filter="url(#b20)", transform="translate(20 26)"),
          path(plate, fill="url(#铜)"),
          path(plate, fill="#000", filter="url(#拉丝)", opacity="0.35"),
          path(pen.rrect(x0 + 30, y0 + 30, x1 - 30, y1 - 30, 26, amp=1, step=140), fill="none", stroke="#2a2820", stroke_width="5", opacity="0.55"),
          path(f"M{x0 + 10} {y0 + 40}L{x0 + 10} {y1 - 40}M{x0 + 40} {y0 + 8}L{x1 - 40} {y0 + 8}", stroke=GLOW, stroke_width="4", opacity="0.4", fill="none")]
    for x, y in ((x0 + 60, y0 + 60), (x1 - 60, y0 + 60), (x0 + 60, y1 - 60), (x1 - 60, y1 - 60)):
        g += [f'<circle cx="{x}" cy="{y}" r="14" fill="#3a3830"/>', path(f"M{x - 9} {y + 5}L{x + 9} {y - 5}", stroke="#d6d0b8", stroke_width="3", opacity="0.5")]
    # the overclock mark, engraved at the top: it points at the radio's broadcast
    g += od_mark(1280, y0 + 170, 1.3, "#2a2820", "#e8e0c0")
    g.append(path(f"M1130 {y0 + 260}L1430 {y0 + 260}", stroke="#2a2820", stroke_width="4", opacity="0.5"))
    # six sockets in a row, each the shape of a key on the remote, empty
    for k in range(6):
        cx = x0 + 130 + k * 132
        cy = 800
        key = pen.rrect(cx - 52, cy - 48, cx + 52, cy + 48, 18, amp=0.6, step=60)
        g += [path(key, fill="url(#槽)"),
              path(key, fill="none", stroke="#1a1810", stroke_width="6"),
              path(f"M{cx - 46} {cy + 46}L{cx + 46} {cy + 46}L{cx + 50} {cy - 40}", stroke="#f0e8cc", stroke_width="3", opacity="0.55", fill="none", stroke_linejoin="round"),
              path(f"M{cx - 40} {cy - 38}L{cx + 36} {cy - 38}", stroke="#000", stroke_width="6", opacity="0.5", filter="url(#b3)")]
    g += [scanlines(0, 2, 2560, 1440, 12, 0.16),
          '<ellipse cx="1280" cy="690" rx="760" ry="560" fill="url(#辉)" opacity="0.25"/>',
          '<rect x="0" y="0" width="2560" height="1440" fill="url(#大晕)"/>',
          "</g>"]
    return g


def main():
    body = programme() + lock()
    with open(OUT, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
                "<title>墙D 电视的隐藏节目：画着的墙、小门、壁龛；门上的锁板特写</title>\n<defs>\n" + "\n".join(DEFS) + "\n</defs>\n"
                + "\n".join(body) + "\n</svg>\n")


if __name__ == "__main__":
    main()
