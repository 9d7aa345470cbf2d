#!/usr/bin/env python3
"""Generates the dialogue box and popup sheets (2560x1440):
python3 tools/art/ui_dialogue.py content/art/ui"""
import math
import random
import sys

from pen import I, pt, path

R = random.Random(5)
OUT = sys.argv[1] if len(sys.argv) > 1 else "."


def smooth(pts, closed=True):
    n = len(pts)
    d = f"M{pt(pts[0])}"
    rng = range(n) if closed else range(n - 1)
    for i in rng:
        p0 = pts[(i - 1) % n] if (closed or i > 0) else pts[i]
        p1, p2 = pts[i], pts[(i + 1) % n]
        p3 = pts[(i + 2) % n] if (closed or i + 2 < n) else p2
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += f"C{pt(c1)} {pt(c2)} {pt(p2)}"
    return d + ("Z" if closed else "")


def line_pts(a, b, step, amp):
    L = math.hypot(b[0] - a[0], b[1] - a[1])
    k = max(1, int(L / step))
    nx, ny = -(b[1] - a[1]) / L, (b[0] - a[0]) / L
    out = [a]
    for j in range(1, k):
        t, o = j / k, R.uniform(-amp, amp)
        out.append((a[0] + (b[0] - a[0]) * t + nx * o, a[1] + (b[1] - a[1]) * t + ny * o))
    return out


def outline(x0, y0, x1, y1, amp=2.5, step=70, top=None):
    """A hand-ruled rectangle; `top` replaces the top side with its own points (a torn edge)."""
    pts = top if top else line_pts((x0, y0), (x1, y0), step, amp)
    pts = pts + line_pts((x1, y0), (x1, y1), step, amp) + line_pts((x1, y1), (x0, y1), step, amp) + line_pts((x0, y1), (x0, y0), step, amp)
    return smooth(pts)


def torn(x0, x1, y, step=16, amp=4):
    """A torn paper edge: short ragged steps with an occasional deeper nick."""
    pts, x = [], x0
    while x < x1:
        dy = R.uniform(-amp, amp) * (2.5 if R.random() < 0.06 else 1)
        pts.append((x, y + dy))
        x += R.uniform(step * 0.6, step * 1.4)
    pts.append((x1, y))
    return pts


def el(tag, **kw):
    attrs = " ".join(f'{k.rstrip("_").replace("_", "-")}="{v}"' for k, v in kw.items())
    return f"<{tag} {attrs}/>"


def noise(fid, freq, seed, colour, slope=3.5, intercept=-1.4, octaves=3):
    return (f'<filter id="{fid}" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" '
            f'baseFrequency="{freq}" numOctaves="{octaves}" seed="{seed}" result="n"/><feComponentTransfer in="n" result="a">'
            f'<feFuncA type="linear" slope="{slope}" intercept="{intercept}"/></feComponentTransfer><feFlood flood-color="{colour}"/>'
            f'<feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')


def blur(fid, sd):
    return f'<filter id="{fid}" x="-20%" y="-40%" width="140%" height="180%"><feGaussianBlur stdDeviation="{sd}"/></filter>'


COMMON_DEFS = [
    blur("影", 14), blur("软", 5), blur("微", 2),
    noise("墨晕", "0.004 0.012", 8, "#000000", 3.2, -1.2, 4),
    noise("纸纹", "0.9 0.6", 21, "#6b5a40", 5, -2.6, 2),
    noise("纸斑", "0.012 0.02", 33, "#8a7450", 3, -1.5, 3),
    noise("漆", "0.02 0.05", 14, "#000000", 3.5, -1.6, 3),
    '<linearGradient id="墨底" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0c1322"/><stop offset="0.5" stop-color="#070b14"/><stop offset="1" stop-color="#04070d"/></linearGradient>',
    '<linearGradient id="铜" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a3a26"/><stop offset="0.3" stop-color="#b89a62"/><stop offset="0.55" stop-color="#d6bb82"/><stop offset="0.8" stop-color="#8c7246"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>',
    '<linearGradient id="纸色" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6dac2"/><stop offset="0.6" stop-color="#d9cbb0"/><stop offset="1" stop-color="#bfae8c"/></linearGradient>',
    '<linearGradient id="卷" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3a2c1c" stop-opacity="0"/><stop offset="0.8" stop-color="#3a2c1c" stop-opacity="0.18"/><stop offset="1" stop-color="#3a2c1c" stop-opacity="0.4"/></linearGradient>',
    '<linearGradient id="漆底" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2236"/><stop offset="1" stop-color="#0a0e18"/></linearGradient>',
    '<radialGradient id="幕" cx="0.5" cy="0.5" r="0.75"><stop offset="0" stop-color="#02050c" stop-opacity="0.52"/><stop offset="1" stop-color="#02050c" stop-opacity="0.72"/></radialGradient>',
]


def paper(x0, y0, x1, y1, curl=True, amp=3):
    """A sheet or slip of paper: shadow, base, grain, mottle, edge shading, and a lifted corner."""
    d = outline(x0, y0, x1, y1, amp=amp, step=60)
    s = [path(outline(x0 + 10, y0 + 16, x1 + 12, y1 + 22, amp=amp), fill="#02050c", opacity="0.55", filter="url(#影)"),
         path(d, fill="url(#纸色)"),
         path(d, fill="#000", filter="url(#纸斑)", opacity="0.18"),
         path(d, fill="#000", filter="url(#纸纹)", opacity="0.35"),
         path(d, fill="none", stroke="#6b5a40", stroke_width="5", opacity="0.35", filter="url(#微)")]
    if curl:
        cw = min(120, (x1 - x0) * 0.12)
        s.append(path(outline(x1 - cw, y0 + 4, x1 - 2, y1 - 4, amp=1), fill="url(#卷)"))
        s.append(path(smooth(line_pts((x0 + 20, y0 + 6), (x1 - 30, y0 + 6), 80, 1.5), closed=False), fill="none", stroke="#fff6e0", stroke_width="3", opacity="0.45"))
    return s


def brush_arrow(cx, cy, size, colour, opacity):
    """A small brush chevron pointing right: thick at the bend, thin at the tips."""
    h = size / 2
    d = (f"M{I(cx - h * 0.6)} {I(cy - h)}C{I(cx - h * 0.2)} {I(cy - h * 0.55)} {I(cx + h * 0.3)} {I(cy - h * 0.2)} {I(cx + h * 0.7)} {I(cy - 4)}"
         f"C{I(cx + h * 0.8)} {I(cy)} {I(cx + h * 0.8)} {I(cy + 6)} {I(cx + h * 0.62)} {I(cy + 10)}"
         f"C{I(cx + h * 0.2)} {I(cy + h * 0.4)} {I(cx - h * 0.25)} {I(cy + h * 0.75)} {I(cx - h * 0.55)} {I(cy + h)}"
         f"C{I(cx - h * 0.2)} {I(cy + h * 0.45)} {I(cx + h * 0.15)} {I(cy + h * 0.15)} {I(cx + h * 0.3)} {I(cy + 2)}"
         f"C{I(cx + h * 0.05)} {I(cy - h * 0.3)} {I(cx - h * 0.3)} {I(cy - h * 0.6)} {I(cx - h * 0.6)} {I(cy - h)}Z")
    return path(d, fill=colour, opacity=opacity)


def sheet(title, defs, groups):
    head = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
            f"<title>{title}</title>\n<defs>\n" + "\n".join(defs) + "\n</defs>\n")
    body = "".join(f'<g id="{name}">\n' + "\n".join(parts) + "\n</g>\n" for name, parts in groups)
    return head + body + "</svg>\n"


def write(name, text):
    with open(f"{OUT}/{name}", "w", encoding="utf-8") as f:
        f.write(text)


# ---------------------------------------------------------------- dialogue box
PX0, PX1, PY0, PY1 = 200, 2360, 1100, 1410
top = torn(PX0 + 6, PX1 - 6, PY0)
panel = outline(PX0, PY0, PX1, PY1, amp=3, top=top)
d_parts = [
    path(outline(PX0 + 8, PY0 + 20, PX1 + 8, PY1 + 24, amp=3), fill="#02050c", opacity="0.7", filter="url(#影)"),
    path(panel, fill="url(#墨底)", opacity="0.86"),
    path(panel, fill="#000", filter="url(#墨晕)", opacity="0.8"),
    # torn paper fibre along the top: a pale ragged rim just inside the tear
    path(smooth(top + [(PX1 - 6, PY0 + 10)] + [(p[0], p[1] + 5 + R.uniform(-1, 2)) for p in reversed(top)]), fill="#d9cbb0", opacity="0.16"),
    path(smooth(line_pts((PX0 + 40, PY0 + 34), (PX1 - 40, PY0 + 34), 90, 1.5), closed=False), fill="none", stroke="url(#铜)", stroke_width="3", opacity="0.85"),
    path(smooth(line_pts((PX0 + 40, PY0 + 38), (PX1 - 40, PY0 + 38), 90, 1.2), closed=False), fill="none", stroke="#02050c", stroke_width="2", opacity="0.6"),
    # ink pooling toward the bottom and a cold rim of moonlight on the right edge
    path(outline(PX0 + 30, PY1 - 70, PX1 - 30, PY1 - 10, amp=2), fill="#000", opacity="0.35", filter="url(#软)"),
    path(smooth(line_pts((PX1 - 4, PY0 + 20), (PX1 - 4, PY1 - 20), 60, 1.2), closed=False), fill="none", stroke="#a9c3ea", stroke_width="2", opacity="0.1"),
]

# name tag at upper left: a paper tag pinned with a brass tack
NX0, NX1, NY0, NY1 = 250, 670, 990, 1124
name_parts = paper(NX0, NY0, NX1, NY1, curl=False, amp=2.5)
name_parts += [
    path(outline(NX1 - 60, NY0 + 6, NX1 - 4, NY1 - 6, amp=1), fill="url(#卷)"),
    el("circle", cx=NX0 + 34, cy=(NY0 + NY1) // 2 + 2, r=13, fill="#02050c", opacity="0.5", filter="url(#微)"),
    el("circle", cx=NX0 + 32, cy=(NY0 + NY1) // 2, r=11, fill="url(#铜)"),
    el("circle", cx=NX0 + 29, cy=(NY0 + NY1) // 2 - 4, r=3, fill="#fff0c8", opacity="0.7"),
]

# continue mark: an ink smudge behind the caption and a brush arrow after it
BX0, BX1, BY0, BY1 = 1990, 2330, 1290, 1392
button_parts = [
    path(outline(BX0 + 20, BY0 + 22, BX1 - 10, BY1 - 16, amp=6, step=40), fill="#1a2236", opacity="0.55", filter="url(#软)"),
    path(smooth(line_pts((BX0 + 36, BY1 - 22), (BX1 - 80, BY1 - 26), 40, 2.5), closed=False), fill="none", stroke="url(#铜)", stroke_width="2", opacity="0.6"),
    brush_arrow(BX1 - 42, (BY0 + BY1) // 2, 46, "#efe9dc", "0.9"),
    path(outline(BX0, BY0, BX1, BY1, amp=0.5), fill="#000", opacity="0.01"),
]

# choice slip: used by all six choices
CX0, CX1, CY0, CY1 = 660, 1900, 200, 324
choice_parts = paper(CX0, CY0, CX1, CY1)
choice_parts.append(path(smooth(line_pts((CX0 + 40, CY0 + 62), (CX0 + 40, CY1 - 20), 40, 1), closed=False), fill="none", stroke="#8a2b1e", stroke_width="3", opacity="0.0"))
choice_parts.pop()
choice_parts.append(brush_arrow(CX0 + 56, (CY0 + CY1) // 2, 34, "#2a211c", "0.7"))

write("dialogue.svg", sheet("第五夜 对话框", COMMON_DEFS, [("d", d_parts), ("NameD", name_parts), ("Button", button_parts), ("choice", choice_parts)]))

# ---------------------------------------------------------------- popup
QX0, QX1, QY0, QY1 = 660, 1900, 340, 1080
veil = [el("rect", width=2560, height=1440, fill="url(#幕)")]
sheet_parts = paper(QX0, QY0, QX1, QY1)
# the fold between the question and its buttons: a group of its own, so a popup with one button can leave it out
fold = [
    path(smooth(line_pts((QX0 + 30, (QY0 + QY1) // 2 + 40), (QX1 - 30, (QY0 + QY1) // 2 + 46), 100, 2), closed=False), fill="none", stroke="#8a7450", stroke_width="2", opacity="0.25"),
    path(smooth(line_pts((QX0 + 30, (QY0 + QY1) // 2 + 43), (QX1 - 30, (QY0 + QY1) // 2 + 49), 100, 2), closed=False), fill="none", stroke="#fff6e0", stroke_width="2", opacity="0.3"),
]


def lacquer_tab(x0, y0, x1, y1):
    d = outline(x0, y0, x1, y1, amp=2, step=50)
    return [
        path(outline(x0 + 6, y0 + 12, x1 + 6, y1 + 14, amp=2), fill="#1a1208", opacity="0.45", filter="url(#软)"),
        path(d, fill="url(#漆底)"),
        path(d, fill="#000", filter="url(#漆)", opacity="0.6"),
        path(d, fill="none", stroke="url(#铜)", stroke_width="4"),
        path(smooth(line_pts((x0 + 18, y0 + 10), (x1 - 18, y0 + 10), 60, 1), closed=False), fill="none", stroke="#e6cc90", stroke_width="2", opacity="0.35"),
    ]


yes = lacquer_tab(1360, 890, 1720, 1010)
no = lacquer_tab(840, 890, 1200, 1010)
write("popup.svg", sheet("第五夜 确认弹窗", COMMON_DEFS, [("veil", veil), ("纸", sheet_parts), ("纸-折", fold), ("是Btn-Btn", yes), ("否Btn-Btn", no)]))
