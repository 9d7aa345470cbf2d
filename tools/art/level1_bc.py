"""Night 1's own things on walls B and C, their close-up, the puffs of draught, the cut-scene vignette and
the night's item icons. Run from the repository root; writes the sheets under content/."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
import pen
from pen import I, wob, smooth, path, el, rrect

pen.R = random.Random(1105)
R = pen.R

MOON = "#a9c3ea"
SNOW = "#dfe9f6"
SHADOW = "#02050c"
LAMP = "#ffb35a"
LAMP2 = "#fff0c8"

DEFS = """<defs>
<filter id="影" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="10"/></filter>
<filter id="影小" x="-40%" y="-40%" width="180%" height="180%"><feGaussianBlur stdDeviation="4"/></filter>
<filter id="辉" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur stdDeviation="22"/></filter>
<filter id="雾" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="9"/></filter>
<filter id="雾细" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="4"/></filter>
<filter id="纸纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.09 0.05" numOctaves="3" seed="4" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.3"/></feComponentTransfer><feFlood flood-color="#3a3a48"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="布纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.25 0.08" numOctaves="2" seed="13" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3" intercept="-1.2"/></feComponentTransfer><feFlood flood-color="#1c1c26"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="霜" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.045" numOctaves="4" seed="3" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.6"/></feComponentTransfer><feFlood flood-color="#e6f0fc"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="木纹" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.05 0.0035" numOctaves="3" seed="5" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="4" intercept="-1.7"/></feComponentTransfer><feFlood flood-color="#0a0608"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<filter id="斑驳" x="-2%" y="-2%" width="104%" height="104%"><feTurbulence type="fractalNoise" baseFrequency="0.004 0.007" numOctaves="4" seed="7" result="n"/><feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="3.2" intercept="-1.25"/></feComponentTransfer><feFlood flood-color="#040812"/><feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/></filter>
<linearGradient id="胶带面" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#d9d3c4"/><stop offset="0.55" stop-color="#a39d92"/><stop offset="1" stop-color="#5a5762"/></linearGradient>
<linearGradient id="胶带侧" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8d887f"/><stop offset="1" stop-color="#3e3c46"/></linearGradient>
<linearGradient id="纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f3e4c4"/><stop offset="0.5" stop-color="#cdbd9e"/><stop offset="1" stop-color="#8f8a8e"/></linearGradient>
<linearGradient id="冷纸" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#c9d2e0"/><stop offset="1" stop-color="#7d889c"/></linearGradient>
<linearGradient id="铜" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#d6bb82"/><stop offset="0.55" stop-color="#8f7446"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="铜竖" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#6a5434"/><stop offset="0.35" stop-color="#d6bb82"/><stop offset="0.7" stop-color="#8f7446"/><stop offset="1" stop-color="#4a3a26"/></linearGradient>
<linearGradient id="电池" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6f86a8"/><stop offset="0.35" stop-color="#2e3e5c"/><stop offset="1" stop-color="#111a2c"/></linearGradient>
<linearGradient id="画天" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2238"/><stop offset="0.6" stop-color="#4a5a7a"/><stop offset="1" stop-color="#8a9ab4"/></linearGradient>
<linearGradient id="木" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#5a3c2c"/><stop offset="0.6" stop-color="#3a2f36"/><stop offset="1" stop-color="#1e1820"/></linearGradient>
<linearGradient id="玻管" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#0c1526"/><stop offset="0.3" stop-color="#2a3a56"/><stop offset="0.55" stop-color="#15213a"/><stop offset="1" stop-color="#070c18"/></linearGradient>
<linearGradient id="火柴盒" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#b0583a"/><stop offset="0.6" stop-color="#6e2a22"/><stop offset="1" stop-color="#331418"/></linearGradient>
<linearGradient id="壁" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1a2942"/><stop offset="1" stop-color="#0c1526"/></linearGradient>
<linearGradient id="液冷" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#8fd3ff"/><stop offset="1" stop-color="#4f8fc8"/></linearGradient>
<linearGradient id="液暖" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#ffb35a"/><stop offset="1" stop-color="#e0603a"/></linearGradient>
<radialGradient id="光斑"><stop offset="0" stop-color="#dce8ff" stop-opacity="0.35"/><stop offset="1" stop-color="#dce8ff" stop-opacity="0"/></radialGradient>
<radialGradient id="暖斑"><stop offset="0" stop-color="#ffb35a" stop-opacity="0.5"/><stop offset="1" stop-color="#ffb35a" stop-opacity="0"/></radialGradient>
<radialGradient id="裂板"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.28"/><stop offset="0.7" stop-color="#a9c3ea" stop-opacity="0.1"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>
<radialGradient id="晕" cx="0.55" cy="0.45" r="0.75"><stop offset="0.45" stop-color="#02050c" stop-opacity="0"/><stop offset="1" stop-color="#02050c" stop-opacity="0.8"/></radialGradient>
<radialGradient id="月晕" cx="0.62" cy="0.3" r="0.5"><stop offset="0" stop-color="#a9c3ea" stop-opacity="0.16"/><stop offset="1" stop-color="#a9c3ea" stop-opacity="0"/></radialGradient>
</defs>"""


def sheet(name, body, comment):
    s = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">\n'
         f"<!-- {comment} -->\n{DEFS}\n{body}\n</svg>\n")
    os.makedirs(os.path.dirname(name), exist_ok=True)
    with open(name, "w", encoding="utf-8") as f:
        f.write(s)
    print(name, len(s.encode()), "bytes,", s.count("filter=\"url"), "filtered")


def g(id_, *parts, **kw):
    a = "".join(f' {k.replace("_", "-")}="{v}"' for k, v in kw.items())
    return f'<g id="{id_}"{a}>\n' + "\n".join(parts) + "\n</g>"


def ell(cx, cy, rx, ry, n=14, amp=1.5):
    return wob([(cx + rx * math.cos(2 * math.pi * k / n), cy + ry * math.sin(2 * math.pi * k / n)) for k in range(n)], amp, 400)


def glint(cx, cy, r):
    return el("circle", cx=I(cx), cy=I(cy), r=I(r), fill="url(#光斑)")


def sparkle(cx, cy, s):
    d = (f"M{I(cx)} {I(cy - s)}Q{I(cx + s * .12)} {I(cy - s * .12)} {I(cx + s)} {I(cy)}"
         f"Q{I(cx + s * .12)} {I(cy + s * .12)} {I(cx)} {I(cy + s)}Q{I(cx - s * .12)} {I(cy + s * .12)} {I(cx - s)} {I(cy)}"
         f"Q{I(cx - s * .12)} {I(cy - s * .12)} {I(cx)} {I(cy - s)}Z")
    return el("circle", cx=I(cx), cy=I(cy), r=I(s * 1.6), fill="url(#光斑)") + path(d, fill="#eef4ff", opacity="0.85")


# ---------------------------------------------------------------- the things themselves, at any size

def tape(cx, cy, s, variant=0, floor=False):
    """A roll of cloth tape seen a little from above; s is the outer radius."""
    out = []
    th = s * 0.42
    ry = s * (0.55 if floor else 0.8)
    out.append(path(ell(cx + s * 0.1, cy + th + ry * 0.35, s * 1.1, ry * 0.55), fill=SHADOW, opacity="0.7", filter="url(#影小)"))
    side = (f"M{I(cx - s)} {I(cy)}A{I(s)} {I(ry)} 0 0 0 {I(cx + s)} {I(cy)}L{I(cx + s)} {I(cy + th)}"
            f"A{I(s)} {I(ry)} 0 0 1 {I(cx - s)} {I(cy + th)}Z")
    out.append(path(side, fill="url(#胶带侧)"))
    for k in range(1, 5):
        yy = cy + th * k / 5
        out.append(path(f"M{I(cx - s)} {I(yy)}A{I(s)} {I(ry)} 0 0 0 {I(cx + s)} {I(yy)}", stroke="#2a2a34", stroke_width="1", fill="none", opacity="0.35"))
    face = ell(cx, cy, s, ry, 18, 1.2)
    out.append(path(face, fill="url(#胶带面)"))
    out.append(path(face, fill="#000", filter="url(#布纹)", opacity="0.5"))
    rings = [0.93, 0.85, 0.78][variant]
    for k in range(3):
        rr = s * (rings - 0.07 * k)
        out.append(el("ellipse", cx=I(cx), cy=I(cy), rx=I(rr), ry=I(rr * ry / s), fill="none", stroke="#6d6a70", stroke_width="1.2", opacity="0.5"))
    hole = s * 0.45
    out.append(el("ellipse", cx=I(cx), cy=I(cy), rx=I(hole * 1.12), ry=I(hole * 1.12 * ry / s), fill="#8a7658"))
    out.append(el("ellipse", cx=I(cx), cy=I(cy + 2), rx=I(hole), ry=I(hole * ry / s), fill="#0c1526"))
    out.append(path(f"M{I(cx - hole)} {I(cy + 2)}A{I(hole)} {I(hole * ry / s)} 0 0 1 {I(cx + hole)} {I(cy + 2)}", fill="#060a14", opacity="0.8"))
    # the loose end
    ang = [0.35, -0.2, 0.75][variant]
    ex, ey = cx + s * math.cos(ang), cy + th * 0.5 + ry * math.sin(ang) * 0.5
    tail = [(ex, ey - th * 0.45), (ex + s * 0.55, ey + s * 0.05), (ex + s * 0.62, ey + s * 0.32), (ex + s * 0.58, ey + s * 0.42), (ex, ey + th * 0.45)]
    out.append(path(wob(tail, 1.2, 20), fill="#b7b0a2", opacity="0.95"))
    out.append(path(f"M{I(ex + s * 0.62)} {I(ey + s * 0.32)}l-4 4 5 3-3 4", stroke="#4a4650", stroke_width="1.5", fill="none"))
    # moon rim, top right
    out.append(path(f"M{I(cx - s * 0.1)} {I(cy - ry)}A{I(s)} {I(ry)} 0 0 1 {I(cx + s)} {I(cy)}", stroke=MOON, stroke_width=f"{max(1.5, s / 22):.1f}", fill="none", opacity="0.9"))
    out.append(path(f"M{I(cx + hole * 0.2)} {I(cy + hole * ry / s)}A{I(hole)} {I(hole * ry / s)} 0 0 0 {I(cx - hole)} {I(cy + 2)}", stroke=MOON, stroke_width="1.2", fill="none", opacity="0.5"))
    return "\n".join(out)


def tape_strip(x0, y0, x1, y1, w, seed):
    """A torn strip of cloth tape from (x0,y0) to (x1,y1)."""
    pen.R.seed(seed)
    L = math.hypot(x1 - x0, y1 - y0)
    ux, uy = (x1 - x0) / L, (y1 - y0) / L
    nx, ny = -uy, ux
    pts = []
    n = 8
    for k in range(n + 1):
        t = k / n
        pts.append((x0 + ux * L * t + nx * w / 2, y0 + uy * L * t + ny * w / 2))
    for k in range(5):  # torn end
        t = k / 4
        pts.append((x1 + ux * R.uniform(-5, 5) + nx * w * (0.5 - t), y1 + uy * R.uniform(-5, 5) + ny * w * (0.5 - t)))
    for k in range(n, -1, -1):
        t = k / n
        pts.append((x0 + ux * L * t - nx * w / 2, y0 + uy * L * t - ny * w / 2))
    for k in range(5):
        t = k / 4
        pts.append((x0 + ux * R.uniform(-5, 5) - nx * w * (0.5 - t), y0 + uy * R.uniform(-5, 5) - ny * w * (0.5 - t)))
    d = "M" + "L".join(f"{I(p[0])} {I(p[1])}" for p in pts) + "Z"
    sh = "M" + "L".join(f"{I(p[0] + 3)} {I(p[1] + 5)}" for p in pts) + "Z"
    return "\n".join([
        path(sh, fill=SHADOW, opacity="0.55", filter="url(#影小)"),
        path(d, fill="url(#胶带面)", opacity="0.96"),
        path(d, fill="#000", filter="url(#布纹)", opacity="0.45"),
        path(f"M{I(x0 + nx * w / 2)} {I(y0 + ny * w / 2)}L{I(x1 + nx * w / 2)} {I(y1 + ny * w / 2)}", stroke=MOON, stroke_width="2", opacity="0.7", fill="none"),
    ])


def crack(cx, cy, r, seed):
    pen.R.seed(seed)
    out = [el("circle", cx=cx, cy=cy, r=I(r * 1.45), fill="url(#裂板)")]
    dark, light = [], []
    n = 7
    for k in range(n):
        a = 2 * math.pi * (k + R.uniform(-0.3, 0.3)) / n
        L = r * R.uniform(0.65, 1.1)
        pts = [(cx + R.uniform(-3, 3), cy + R.uniform(-3, 3))]
        for j in range(1, 5):
            t = j / 4
            aa = a + R.uniform(-0.25, 0.25)
            pts.append((cx + math.cos(aa) * L * t, cy + math.sin(aa) * L * t))
        d = "M" + "L".join(f"{I(p[0])} {I(p[1])}" for p in pts)
        light.append(d)
        dark.append("M" + "L".join(f"{I(p[0] + 2)} {I(p[1] + 2)}" for p in pts))
        if R.random() < 0.7:
            p = pts[2]
            ab = a + R.choice([-1, 1]) * R.uniform(0.5, 0.9)
            b = f"M{I(p[0])} {I(p[1])}L{I(p[0] + math.cos(ab) * L * 0.35)} {I(p[1] + math.sin(ab) * L * 0.35)}"
            light.append(b)
    # a ring of the break
    ring = [(cx + math.cos(2 * math.pi * k / 9) * r * 0.28 * R.uniform(0.8, 1.2), cy + math.sin(2 * math.pi * k / 9) * r * 0.28 * R.uniform(0.8, 1.2)) for k in range(9)]
    light.append("M" + "L".join(f"{I(p[0])} {I(p[1])}" for p in ring) + "Z")
    out.append(path("".join(dark), stroke=SHADOW, stroke_width="3", fill="none", opacity="0.55"))
    out.append(path("".join(light), stroke="#e6f0fc", stroke_width="2.4", fill="none", opacity="0.9", stroke_linejoin="round"))
    out.append(el("circle", cx=cx, cy=cy, r=I(r * 0.12), fill="#f4f8ff", opacity="0.7"))
    out.append(path(ell(cx, cy, r * 0.5, r * 0.5), fill="#dfe9f6", opacity="0.18", filter="url(#雾细)"))
    return "\n".join(out)


def matchbox(cx, cy, s):
    out = []
    w, h, d = s, s * 0.62, s * 0.3
    x0, y0 = cx - w / 2, cy - h / 2
    out.append(path(ell(cx + 6, cy + h * 0.55, w * 0.6, h * 0.22), fill=SHADOW, opacity="0.7", filter="url(#影小)"))
    # drawer pulled out to the right, matches showing
    out.append(path(rrect(x0 + w * 0.28, y0 - d * 0.2, x0 + w * 1.12, y0 + h * 0.9, 4), fill="#c9b58a"))
    for k in range(6):
        mx = x0 + w * (0.74 + k * 0.055)
        out.append(path(f"M{I(mx)} {I(y0 + h * 0.12)}L{I(mx - w * 0.34)} {I(y0 + h * 0.22)}", stroke="#e0c99a", stroke_width=f"{s / 24:.1f}", stroke_linecap="round"))
        out.append(el("ellipse", cx=I(mx + 2), cy=I(y0 + h * 0.11), rx=I(s / 22), ry=I(s / 28), fill="#7a2218"))
    out.append(path(rrect(x0, y0, x0 + w * 0.82, y0 + h, 5), fill="url(#火柴盒)"))
    out.append(path(rrect(x0, y0, x0 + w * 0.82, y0 + h, 5), fill="#000", filter="url(#纸纹)", opacity="0.4"))
    out.append(path(rrect(x0 + w * 0.12, y0 + h * 0.2, x0 + w * 0.7, y0 + h * 0.8, 6), fill="#e8d6aa", opacity="0.9"))
    fl = (f"M{I(x0 + w * 0.41)} {I(y0 + h * 0.72)}C{I(x0 + w * 0.28)} {I(y0 + h * 0.6)} {I(x0 + w * 0.38)} {I(y0 + h * 0.42)} {I(x0 + w * 0.43)} {I(y0 + h * 0.28)}"
          f"C{I(x0 + w * 0.47)} {I(y0 + h * 0.45)} {I(x0 + w * 0.56)} {I(y0 + h * 0.6)} {I(x0 + w * 0.41)} {I(y0 + h * 0.72)}Z")
    out.append(path(fl, fill=LAMP))
    out.append(path(f"M{I(x0)} {I(y0 + h)}h{I(w * 0.82)}", stroke="#1a0c0c", stroke_width=f"{s / 14:.1f}", opacity="0.8"))
    out.append(path(f"M{I(x0 + 4)} {I(y0)}H{I(x0 + w * 0.82)}V{I(y0 + h * 0.6)}", stroke=MOON, stroke_width="2", fill="none", opacity="0.75"))
    out.append(glint(x0 + w * 0.7, y0 + h * 0.15, s * 0.2))
    return "\n".join(out)


def battery(cx, cy, s, angle=-12):
    """A small cylinder cell lying on its side; s is its length."""
    w, h = s, s * 0.42
    x0, y0 = cx - w / 2, cy - h / 2
    out = [f'<g transform="rotate({angle} {I(cx)} {I(cy)})">']
    out.append(path(ell(cx + 4, cy + h * 0.55, w * 0.55, h * 0.22), fill=SHADOW, opacity="0.75", filter="url(#影小)"))
    out.append(path(rrect(x0, y0, x0 + w * 0.9, y0 + h, h * 0.3), fill="url(#电池)"))
    out.append(path(rrect(x0 + w * 0.62, y0, x0 + w * 0.9, y0 + h, h * 0.2), fill="url(#铜)"))
    out.append(path(rrect(x0 + w * 0.9, y0 + h * 0.3, x0 + w, y0 + h * 0.7, 3), fill="#d6bb82"))
    out.append(path(f"M{I(x0 + w * 0.2)} {I(cy)}h{I(w * 0.16)}M{I(x0 + w * 0.28)} {I(cy - h * 0.18)}v{I(h * 0.36)}", stroke="#dfe9f6", stroke_width=f"{max(2, s / 40):.1f}", opacity="0.8"))
    out.append(path(f"M{I(x0 + h * 0.3)} {I(y0 + h * 0.16)}H{I(x0 + w * 0.97)}", stroke=MOON, stroke_width=f"{max(1.5, s / 60):.1f}", opacity="0.85"))
    out.append(path(f"M{I(x0 + 4)} {I(y0 + h * 0.85)}H{I(x0 + w * 0.6)}", stroke=SHADOW, stroke_width="3", opacity="0.5"))
    out.append("</g>")
    out.append(glint(cx + w * 0.32, cy - h * 0.3, s * 0.16))
    return "\n".join(out)


def paper_note(cx, cy, w, h, angle, fill="url(#纸)", lines=3, filt=True):
    x0, y0 = cx - w / 2, cy - h / 2
    d = wob(pen.rect_pts(x0, y0, x0 + w, y0 + h), 2, 40)
    out = [f'<g transform="rotate({angle} {I(cx)} {I(cy)})">',
           path(wob(pen.rect_pts(x0 + 5, y0 + 8, x0 + w + 5, y0 + h + 8), 2, 40), fill=SHADOW, opacity="0.55", filter="url(#影小)"),
           path(d, fill=fill)]
    if filt:
        out.append(path(d, fill="#000", filter="url(#纸纹)", opacity="0.5"))
    ink = ""
    for k in range(lines):
        yy = y0 + h * (0.28 + 0.2 * k)
        ink += f"M{I(x0 + w * 0.12)} {I(yy)}" + "".join(f"L{I(x0 + w * (0.12 + 0.76 * j / 6))} {I(yy + R.uniform(-2, 2))}" for j in range(1, 7 - (k == lines - 1) * 2))
    out.append(path(ink, stroke="#2a211c", stroke_width=f"{max(2, h / 30):.1f}", fill="none", opacity="0.55", stroke_linecap="round"))
    out.append(path(f"M{I(x0 + w * 0.3)} {I(y0)}H{I(x0 + w)}V{I(y0 + h * 0.7)}", stroke=MOON, stroke_width="2", fill="none", opacity="0.6"))
    out.append("</g>")
    return "\n".join(out)


# ---------------------------------------------------------------- wall B

FIX = {"fix1": (1012, 428, 62), "fix2": (1258, 226, 56), "fix3": (1495, 468, 58)}


def wall_b():
    parts = []
    # the bedside note, lying on the table top beside the phone, warm from the lamp
    cx, cy = 598, 866
    note = [path(ell(cx + 8, cy + 16, 92, 22), fill=SHADOW, opacity="0.7", filter="url(#影小)")]
    quad = [(cx - 82, cy - 16), (cx + 70, cy - 22), (cx + 86, cy + 18), (cx - 76, cy + 24)]
    dq = wob(quad, 1.5, 30)
    note.append(path(dq, fill="url(#纸)"))
    note.append(path(dq, fill="#000", filter="url(#纸纹)", opacity="0.45"))
    note.append(path(f"M{cx - 4} {cy - 20}L{cx + 6} {cy + 22}", stroke="#8f7f68", stroke_width="2", opacity="0.6"))
    ink = "".join(f"M{cx - 66 + (k % 2) * 80} {cy - 8 + (k // 2) * 11}l{50 - (k == 5) * 20} -2" for k in range(6))
    note.append(path(ink, stroke="#2a211c", stroke_width="2.5", opacity="0.6", stroke_linecap="round", fill="none"))
    note.append(path(f"M{cx - 82} {cy - 16}L{cx - 76} {cy + 24}", stroke=LAMP2, stroke_width="2.5", opacity="0.8"))
    note.append(path(f"M{cx + 70} {cy - 22}L{cx + 86} {cy + 18}", stroke=MOON, stroke_width="1.5", opacity="0.6"))
    note.append(el("ellipse", cx=cx, cy=cy, rx=120, ry=56, fill="url(#暖斑)", opacity="0.5"))
    parts.append(g("床头柜上文件", *note))

    # tape 1: a roll on the floor beside the bed's foot, right of the bed, with its sparkle
    tx, ty = 2030, 1288
    parts.append(g("胶带1AniBtn", el("ellipse", cx=tx, cy=ty + 10, rx=110, ry=64, fill="url(#光斑)"), tape(tx, ty, 56, 0, floor=True)))
    parts.append(g("胶带1AniBtn-ani", sparkle(tx + 44, ty - 34, 22)))

    # the three cracks and the tape over each
    for k, (name, (x, y, r)) in enumerate(FIX.items()):
        parts.append(g(f"窗户修复-{name}", crack(x, y, r, 40 + k)))
        a = math.radians([-28, -20, 24][k])
        L = r * 1.25
        s1 = tape_strip(x - math.cos(a) * L, y - math.sin(a) * L, x + math.cos(a) * L, y + math.sin(a) * L, 34, 70 + k)
        b = a + math.radians(72)
        s2 = tape_strip(x - math.cos(b) * L, y - math.sin(b) * L, x + math.cos(b) * L, y + math.sin(b) * L, 32, 80 + k)
        parts.append(g(f"窗户修复-{name}-1", s1, s2))
    sheet("content/art/level1/qb.svg", "\n".join(parts),
          "Night 1 on wall B: the bedside note, tape 1 on the floor, the three cracked panes open and taped. "
          "Moon from the upper right, the lamp warm on the left.")


# ---------------------------------------------------------------- the puffs

def puffs():
    """Cold air curling in from a crack, drawn around the canvas centre so a copy sits on its slot."""
    parts = []
    ox, oy = 1280, 720
    for tpl, side in ((1, 1), (2, -1)):
        n = 8
        for f in range(n):
            t = (f + 1) / n
            alpha = math.sin(math.pi * min(1, t * 1.15)) * 0.55 + 0.05
            pts = []
            L = 60 + 170 * t
            for j in range(9):
                s = j / 8
                # a drift down and out, curling back at its tip
                ang = side * (0.5 + 2.6 * s * t)
                px = ox + side * s * L * 0.7 + math.sin(ang) * 26 * s * t * 3
                py = oy + s * L * 0.85 - (1 - math.cos(ang)) * 18 * s * t * 3
                pts.append((px, py))
            d = smooth(pts, closed=False)
            w = 10 + 34 * t
            pen.R.seed(tpl * 100 + f)
            wisp2 = [(ox + side * (s * L * 0.45) - side * 20 * math.sin(s * 3 + t * 2), oy + 10 + s * L * 0.55) for s in [j / 6 for j in range(7)]]
            flecks = "".join(f'<circle cx="{I(ox + side * R.uniform(10, L * 0.8))}" cy="{I(oy + R.uniform(10, L * 0.9))}" r="{R.choice([2, 3, 3, 4])}" fill="{SNOW}" opacity="{alpha * 1.2:.2f}"/>' for _ in range(5))
            parts.append(g(f"气体动画槽位-气体动画{tpl}-{f}",
                           path(d, stroke=SNOW, stroke_width=I(w), stroke_linecap="round", fill="none", opacity=f"{alpha:.2f}", filter="url(#雾)"),
                           path(smooth(wisp2, closed=False), stroke="#c8d8ee", stroke_width=I(w * 0.45), stroke_linecap="round", fill="none", opacity=f"{alpha * 0.8:.2f}", filter="url(#雾细)"),
                           flecks))
    sheet("content/art/level1/puff.svg", "\n".join(parts), "Night 1's draughts: two puffs of cold air, eight frames each, around the canvas centre.")


# ---------------------------------------------------------------- wall C

TX, TY0, TY1 = 270, 300, 700   # the thermometer's plate on the free wall left of the sideboard


def tube_reading(cx, y_top, y_bot, w, k, glow):
    """Reading k (0 coldest .. 4 warm) in a tube from y_top to y_bot, bulb at the bottom."""
    level = y_bot - (y_bot - y_top) * (0.12 + 0.22 * k)
    fill = "url(#液暖)" if k >= 3 else "url(#液冷)"
    col = LAMP if k >= 3 else "#8fd3ff"
    out = [path(rrect(cx - w * 0.3, level, cx + w * 0.3, y_bot, w * 0.25, 0.6, 400), fill=fill),
           el("circle", cx=I(cx), cy=I(y_bot + w * 0.5), r=I(w * 0.85), fill=col),
           path(rrect(cx - w * 0.14, level + 4, cx - w * 0.02, y_bot, 2, 0.3, 400), fill="#fff0c8", opacity="0.45"),
           el("ellipse", cx=I(cx), cy=I(level + (y_bot - level) / 2), rx=I(w * 1.8), ry=I((y_bot - level) / 2 + w * 2), fill=col, opacity=f"{glow:.2f}", filter="url(#辉)")]
    return "\n".join(out)


def thermometer(cx, y0, y1, s, prefix, closeup=False):
    """The plate, tube, scale and battery hatch; returns (body parts, tube geometry)."""
    w = 120 * s
    x0, x1 = cx - w / 2, cx + w / 2
    out = [path(rrect(x0 + 12 * s, y0 + 18 * s, x1 + 16 * s, y1 + 26 * s, 22 * s), fill=SHADOW, opacity="0.75", filter="url(#影)")]
    plate = rrect(x0, y0, x1, y1, 20 * s, 1.5, 60)
    out.append(path(plate, fill="url(#木)"))
    out.append(path(plate, fill="#000", filter="url(#木纹)", opacity="0.5"))
    out.append(path(rrect(x0 + 10 * s, y0 + 10 * s, x1 - 10 * s, y1 - 10 * s, 14 * s, 1, 60), fill="none", stroke="url(#铜竖)", stroke_width=f"{5 * s:.1f}"))
    # tube
    tw = 22 * s
    ty0, ty1 = y0 + 50 * s, y1 - 150 * s
    out.append(path(rrect(cx - tw / 2, ty0, cx + tw / 2, ty1 + 10 * s, tw / 2, 0.5, 400), fill="url(#玻管)", stroke="#4a5a78", stroke_width=f"{1.5 * s:.1f}"))
    out.append(el("circle", cx=I(cx), cy=I(ty1 + tw * 0.5), r=I(tw * 0.95), fill="#15213a", stroke="#4a5a78", stroke_width=f"{1.5 * s:.1f}"))
    # scale: five ticks, a snowflake at the cold end and a small flame at the warm end
    ticks = ""
    for k in range(5):
        yy = ty1 - (ty1 - ty0) * (0.12 + 0.22 * k)
        ticks += f"M{I(cx + tw * 0.9)} {I(yy)}h{I(22 * s)}M{I(cx - tw * 0.9)} {I(yy)}h{I(-12 * s)}"
        for j in range(1, 3):
            y2 = yy + (ty1 - ty0) * 0.22 * j / 3
            if k > 0:
                ticks += f"M{I(cx + tw * 0.9)} {I(y2)}h{I(10 * s)}"
    out.append(path(ticks, stroke="#d6bb82", stroke_width=f"{2.2 * s:.1f}", fill="none", opacity="0.85"))
    fx, fy = cx + 40 * s, ty1 - (ty1 - ty0) * 0.12
    flake = "".join(f"M{I(fx)} {I(fy)}l{I(math.cos(a) * 11 * s)} {I(math.sin(a) * 11 * s)}" for a in [k * math.pi / 3 for k in range(6)])
    out.append(path(flake, stroke="#8fd3ff", stroke_width=f"{2 * s:.1f}", stroke_linecap="round"))
    hx, hy = cx + 40 * s, ty1 - (ty1 - ty0) * 0.98
    out.append(path(f"M{I(hx)} {I(hy + 12 * s)}C{I(hx - 12 * s)} {I(hy + 2 * s)} {I(hx - 4 * s)} {I(hy - 8 * s)} {I(hx)} {I(hy - 14 * s)}C{I(hx + 4 * s)} {I(hy - 6 * s)} {I(hx + 12 * s)} {I(hy + 2 * s)} {I(hx)} {I(hy + 12 * s)}Z", fill=LAMP))
    # battery hatch under the bulb
    hy0 = y1 - 95 * s
    out.append(path(rrect(cx - 40 * s, hy0, cx + 40 * s, hy0 + 62 * s, 8 * s), fill="#0a0f1c", stroke="url(#铜)", stroke_width=f"{3 * s:.1f}"))
    out.append(path(f"M{I(cx - 30 * s)} {I(hy0 + 10 * s)}h{I(60 * s)}", stroke=SHADOW, stroke_width=f"{4 * s:.1f}", opacity="0.8"))
    # screws and rims: moon right and top, lamp faint on the left
    for (sx, sy) in ((cx, y0 + 24 * s), (cx, y1 - 20 * s)):
        out.append(el("circle", cx=I(sx), cy=I(sy), r=I(5 * s), fill="url(#铜)"))
    out.append(path(f"M{I(x0 + 20 * s)} {I(y0 + 1)}H{I(x1 - 14 * s)}Q{I(x1)} {I(y0)} {I(x1)} {I(y0 + 20 * s)}V{I(y1 - 24 * s)}", stroke=MOON, stroke_width=f"{2.5 * s:.1f}", fill="none", opacity="0.8"))
    out.append(path(f"M{I(cx + tw * 0.2)} {I(ty0 + 8 * s)}V{I(ty1 - 6 * s)}", stroke="#dce8ff", stroke_width=f"{2 * s:.1f}", opacity="0.45"))
    return "\n".join(out), (cx, ty0, ty1, tw, hy0)


def small_painting(x, y, w, h, seed):
    """A framed winter landscape a hand across: a pale mat, a dusk sky, two ridges of snowy hills fading into
    mist, a faint moon; the frame catches the moon on its top and right."""
    rng = random.Random(seed)
    x0, y0, x1, y1 = x - w / 2, y - h / 2, x + w / 2, y + h / 2
    m0, n0, m1, n1 = x0 + 10, y0 + 10, x1 - 10, y1 - 10     # the mat
    p0, q0, p1, q1 = m0 + 8, n0 + 8, m1 - 8, n1 - 8         # the picture inside it
    out = [path(rrect(x0 + 8, y0 + 12, x1 + 8, y1 + 12, 4), fill=SHADOW, opacity="0.6", filter="url(#影小)"),
           path(rrect(x0, y0, x1, y1, 4), fill="url(#木)"),
           path(rrect(m0, n0, m1, n1, 2), fill="#b8b2a6", opacity="0.55"),
           path(rrect(p0, q0, p1, q1, 1), fill="url(#画天)")]
    out.append(el("circle", cx=I(p1 - (p1 - p0) * 0.3), cy=I(q0 + (q1 - q0) * 0.22), r=I((p1 - p0) * 0.09),
                  fill="#dfe9f6", opacity="0.55"))
    # A far range with one tall peak, then a low near ridge: heights drawn at random, so the two pictures differ.
    for k, (base, amp, colour, op) in enumerate(((0.58, 0.26, "#5a6c8c", 0.8), (0.78, 0.1, "#2a3650", 0.95))):
        pts = [(p0, q1)]
        n = 5
        top = rng.randrange(1, n)
        for i in range(n + 1):
            px = p0 + (p1 - p0) * i / n
            lift = 1.0 if i == top else rng.uniform(0.15, 0.6)
            pts.append((px, q0 + (q1 - q0) * (base - amp * lift)))
        pts.append((p1, q1))
        out.append(path(smooth(pts), fill=colour, opacity=f"{op}"))
        # snow on the near ridge's tops
        if k == 0:
            out.append(path(smooth(pts[1:-1], closed=False), fill="none", stroke="#dfe9f6", stroke_width="2",
                            opacity="0.55"))
    # glass: one soft sheen across the corner
    out.append(path(f"M{I(p0)} {I(q0 + (q1 - q0) * 0.45)}L{I(p0 + (p1 - p0) * 0.45)} {I(q0)}L{I(p0 + (p1 - p0) * 0.6)} {I(q0)}"
                    f"L{I(p0)} {I(q0 + (q1 - q0) * 0.6)}Z", fill="#fff", opacity="0.06"))
    out.append(path(f"M{I(x0 + 3)} {I(y0 + 2)}L{I(x1 - 2)} {I(y0 + 2)}L{I(x1 - 2)} {I(y1 - 4)}", fill="none", stroke=MOON,
                    stroke_width="2", opacity="0.45"))
    return out


def wall_c():
    parts = []
    body, (cx, ty0, ty1, tw, hy0) = thermometer(TX, TY0, TY1, 1.0, "")
    parts.append(g("温度计组-温度计本体-btn", body, glint(TX + 40, TY0 + 40, 40)))
    parts.append(g("温度计组-温度计本体-电池2", battery(cx, hy0 + 31, 66, 0)))
    for k in range(5):
        parts.append(g(f"温度计组-温度计本体-WdGroup-{k}", tube_reading(cx, ty0, ty1, tw, k, 0.25)))
    # frost over the plate, and four notes frozen onto it
    fr = wob([(TX - 84, TY0 - 24), (TX + 90, TY0 - 30), (TX + 96, TY1 + 20), (TX - 90, TY1 + 28)], 10, 50)
    cover = [path(fr, fill="#8fa6c6", opacity="0.14"), path(fr, fill="#000", filter="url(#霜)", opacity="0.9"),
             path(fr, fill="none", stroke=MOON, stroke_width="2", opacity="0.35")]
    parts.append(g("温度计组-温度计遮挡组", *cover))
    for k, (dx, dy, ang) in enumerate(((-10, -130, -8), (14, -20, 6), (-8, 90, -4), (10, 180, 9)), start=1):
        parts.append(g(f"温度计组-温度计遮挡组-温度计遮挡{k}", paper_note(TX + dx, (TY0 + TY1) / 2 + dy, 150, 104, ang, fill="url(#纸)", lines=2),
                       path(wob([(TX + dx - 70, (TY0 + TY1) / 2 + dy + 40), (TX + dx + 70, (TY0 + TY1) / 2 + dy + 44)], 4, 20, closed=False), stroke="#e6f0fc", stroke_width="6", opacity="0.45", fill="none")))
    # the battery on the sideboard, right end
    bx, by = 1104, 842
    parts.append(g("电池btn", el("ellipse", cx=bx, cy=by, rx=100, ry=64, fill="url(#光斑)"), battery(bx, by, 92, -8)))
    # two small winter paintings in dark frames: decor, the mountains he says he has been to
    ph = []
    for (x, y, w, h, a, seed) in ((560, 380, 130, 160, -3, 7), (740, 350, 110, 140, 2, 11)):
        ph.append(f'<g transform="rotate({a} {x} {y})">')
        ph += small_painting(x, y, w, h, seed)
        ph.append("</g>")
    parts.append(g("相框组", *ph))
    # after the warm sleep: the radio's dial glows
    parts.append(g("过场内容-解密完成后", el("ellipse", cx=760, cy=764, rx=280, ry=110, fill="url(#暖斑)", filter="url(#辉)"),
                   el("ellipse", cx=760, cy=862, rx=380, ry=40, fill="url(#暖斑)", opacity="0.6")))
    sheet("content/art/level1/qc.svg", "\n".join(parts),
          "Night 1 on wall C: the thermometer on the free wall left of the sideboard, its covers, readings 0 to 4, "
          "the battery, the photographs, and the glow of the radio after the warm sleep.")


def closeup_c():
    parts = []
    # The wallpaper seen close, as behind the room's other close-ups: its faint sprigs and a slow mottle.
    bg = [path("M0 0H2560V1440H0Z", fill="url(#壁)"), pen.wallpaper_sprigs("0.3"),
          path("M0 0H2560V1440H0Z", fill="#000", filter="url(#斑驳)", opacity="0.4")]
    bg.append(el("rect", x=0, y=0, width=2560, height=1440, fill="url(#月晕)"))
    body, (cx, ty0, ty1, tw, hy0) = thermometer(1280, 150, 1250, 2.6, "", closeup=True)
    bg.append(body)
    bg.append(el("rect", x=0, y=0, width=2560, height=1440, fill="url(#晕)"))
    parts.append(g("温度计特写", *bg))
    parts.append(g("温度计特写-温度计电池btn", el("ellipse", cx=1280, cy=I(hy0 + 80), rx=170, ry=110, fill="url(#光斑)"),
                   path(rrect(1180, hy0 + 20, 1380, hy0 + 140, 14), fill="none", stroke="#a9c3ea", stroke_width="3", opacity="0.5", stroke_dasharray="10 8")))
    parts.append(g("温度计特写-温度计电池btn-1", battery(1280, hy0 + 80, 170, 0)))
    lx, ly = 1280 - 100, 1250 - 60
    parts.append(g("温度计特写-温度计灯2", el("circle", cx=lx, cy=ly, r=20, fill="#2a3448", stroke="url(#铜)", stroke_width="5"),
                   el("circle", cx=lx - 6, cy=ly - 6, r=5, fill="#6a7a98", opacity="0.6")))
    parts.append(g("温度计特写-温度计灯3", el("circle", cx=lx, cy=ly, r=60, fill="url(#暖斑)", filter="url(#影)"),
                   el("circle", cx=lx, cy=ly, r=20, fill=LAMP, stroke="url(#铜)", stroke_width="5"),
                   el("circle", cx=lx - 6, cy=ly - 6, r=6, fill=LAMP2)))
    for k in range(5):
        parts.append(g(f"温度计特写-温度计数值Group-{k}", tube_reading(cx, ty0, ty1, tw, k, 0.3)))
    sheet("content/art/level1/qc_closeups.svg", "\n".join(parts),
          "Night 1's thermometer close-up: the same plate at close range on the wallpaper, warm from the upper left, cold rim on the right.")


# The receiver's outline in the telephone close-up: the slip under it is cut along this edge.
HANDSET = [(760, 250), (860, 196), (1000, 214), (1280, 206), (1560, 214), (1700, 196), (1800, 250),
           (1790, 330), (1680, 360), (1580, 300), (1280, 292), (980, 300), (880, 360), (770, 330)]


def phone_slip():
    """The heating station's slip: a torn page whose corner is pinned under the receiver's right end,
    lying over the telephone's shoulder and out onto the wood; the words on it are labels."""
    state = R.getstate()  # the slip draws from its own seed, leaving the later sheets' draws as they were
    R.seed(316)
    top = [(1730, 312), (1880, 304), (2040, 294), (2200, 286), (2296, 282)]
    right = [(2300, 370), (2310, 470), (2318, 572)]
    # the bottom edge is torn: short jagged steps
    bottom = [(2318 - k * 36, 578 + R.uniform(-9, 9) + k * 2.2) for k in range(16)]
    left = [(1766, 610), (1754, 510), (1742, 410)]
    outline = top + right + bottom + left
    d = wob(outline, 1.5, 30)
    shadow = wob([(x + 10, y + 16) for x, y in outline], 2, 40)
    cut = "M0 0H2560V1440H0Z" + smooth(HANDSET)
    out = [f'<clipPath id="听筒外"><path d="{cut}" clip-rule="evenodd"/></clipPath>',
           '<g clip-path="url(#听筒外)">',
           path(shadow, fill=SHADOW, opacity="0.6", filter="url(#影)"),
           path(d, fill="url(#纸)"),
           path(d, fill="#000", filter="url(#纸纹)", opacity="0.22"),
           # the receiver's shade across the slip, and the fold where it bends over the telephone's side
           path(wob([(1720, 300), (1830, 290), (1850, 380), (1720, 400)], 2, 40), fill=SHADOW, opacity="0.5", filter="url(#影)"),
           path("M1800 300L1812 606", stroke="#6a5a48", stroke_width="3", opacity="0.45", fill="none"),
           # a ruled line under the name, pencilled
           path(wob([(1890, 448), (2190, 442)], 1.2, 40, closed=False), stroke="#2a211c", stroke_width="3", opacity="0.3", fill="none"),
           # the lamp warms its left edge, the moon rims its top right
           path("M1742 410L1754 510L1766 610", stroke=LAMP2, stroke_width="3", opacity="0.5", fill="none"),
           path("M2040 294L2200 286L2296 282L2300 370", stroke=MOON, stroke_width="2.5", opacity="0.6", fill="none"),
           "</g>"]
    R.setstate(state)
    return g("电话流程-num-纸", *out)


def cutscene():
    yy = g("yy", el("rect", x=0, y=0, width=2560, height=1440, fill="url(#晕)"), el("rect", x=0, y=0, width=2560, height=1440, fill="url(#月晕)"))
    sheet("content/art/level1/cutscene.svg", yy + "\n" + phone_slip(),
          "Night 1's cut-scenes: the moonlit edge that stays over the room after the warm sleep, and the slip under the telephone's receiver.")


def icons():
    parts = [g("胶带1", tape(300, 700, 48, 0)), g("胶带2", tape(600, 700, 48, 1)), g("胶带3", tape(900, 700, 48, 2)),
             g("火柴", matchbox(1200, 720, 100)), g("温度计电池", battery(1500, 720, 104, -20))]
    sheet("content/image/互动道具/level1.svg", "\n".join(parts), "Night 1's items at inventory size, in the night's light: moon rim upper right, blue shadow below.")


if __name__ == "__main__":
    wall_b()
    puffs()
    wall_c()
    closeup_c()
    cutscene()
    icons()
