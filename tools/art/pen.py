"""Shared pen strokes for the drawing generators: wobbly hand-drawn outlines, smooth curves, SVG elements.
The importing script sets pen.R to its own seeded random source, so each drawing keeps its own sequence."""
import math
import random

R = random.Random(0)


def I(v):
    return int(round(v))


def pt(p):
    return f"{I(p[0])} {I(p[1])}"


def smooth(pts, closed=True):
    n = len(pts)
    d = f"M{pt(pts[0])}"
    rng = range(n) if closed else range(n - 1)
    for i in rng:
        p0 = pts[(i - 1) % n] if (closed or i > 0) else pts[i]
        p1 = pts[i]
        p2 = pts[(i + 1) % n]
        p3 = pts[(i + 2) % n] if (closed or i + 2 < n) else p2
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += f"C{pt(c1)} {pt(c2)} {pt(p2)}"
    return d + ("Z" if closed else "")


def subdiv(pts, step, amp, closed=True, corner_amp=None):
    """Subdivide a polyline and jitter the new points sideways (hand-drawn wobble)."""
    out = []
    n = len(pts)
    ca = amp * 0.5 if corner_amp is None else corner_amp
    rng = range(n) if closed else range(n - 1)
    for i in rng:
        a = pts[i]
        b = pts[(i + 1) % n]
        L = math.hypot(b[0] - a[0], b[1] - a[1])
        k = max(1, int(L / step))
        nx, ny = (-(b[1] - a[1]) / (L or 1), (b[0] - a[0]) / (L or 1))
        out.append((a[0] + R.uniform(-ca, ca), a[1] + R.uniform(-ca, ca)))
        for j in range(1, k):
            t = j / k
            o = R.uniform(-amp, amp)
            out.append((a[0] + (b[0] - a[0]) * t + nx * o, a[1] + (b[1] - a[1]) * t + ny * o))
    if not closed:
        out.append(pts[-1])
    return out


def wob(pts, amp=3, step=60, closed=True, corner_amp=None):
    return smooth(subdiv(pts, step, amp, closed, corner_amp), closed)


def rect_pts(x0, y0, x1, y1):
    return [(x0, y0), (x1, y0), (x1, y1), (x0, y1)]


def rrect(x0, y0, x1, y1, r, amp=1.5, step=90):
    """Rounded rectangle whose sides waver a little, as if ruled by hand."""
    def side(a, b):
        return subdiv([a, b], step, amp, closed=False, corner_amp=0)[1:]
    d = f"M{I(x0 + r)} {I(y0)}"
    for (a, b, c) in (((x1 - r, y0), (x1, y0), (x1, y0 + r)), ((x1, y1 - r), (x1, y1), (x1 - r, y1)),
                      ((x0 + r, y1), (x0, y1), (x0, y1 - r)), ((x0, y0 + r), (x0, y0), (x0 + r, y0))):
        pass
    pts = [((x0 + r, y0), (x1 - r, y0)), ((x1, y0 + r), (x1, y1 - r)), ((x1 - r, y1), (x0 + r, y1)), ((x0, y1 - r), (x0, y0 + r))]
    corners = [(x1, y0), (x1, y1), (x0, y1), (x0, y0)]
    for k, (a, b) in enumerate(pts):
        for p in side(a, b):
            d += f"L{pt(p)}"
        nxt = pts[(k + 1) % 4][0]
        d += f"Q{pt(corners[k])} {pt(nxt)}"
    return d + "Z"


def poly(pts, closed=True):
    d = "M" + "L".join(pt(p) for p in pts)
    return d + ("Z" if closed else "")


def el(tag, **kw):
    attrs = []
    for k, v in kw.items():
        k = k.rstrip("_").replace("_", "-")
        attrs.append(f'{k}="{v}"')
    return f"<{tag} {' '.join(attrs)}/>"


def path(d, **kw):
    return el("path", d=d, **kw)


def noise_filter(id, freq, seed, color, slope, intercept, octaves=2, kind="fractalNoise", clip=True,
                 region='x="-2%" y="-2%" width="104%" height="104%"'):
    """A grain, grain-of-wood or weave filter: turbulence thresholded to a colour, kept inside the shape
    (clip) or laid over the whole sheet."""
    body = (f'<feTurbulence type="{kind}" baseFrequency="{freq}" numOctaves="{octaves}" seed="{seed}" result="n"/>'
            f'<feComponentTransfer in="n" result="a"><feFuncA type="linear" slope="{slope}" intercept="{intercept}"/>'
            f'</feComponentTransfer><feFlood flood-color="{color}"/>')
    if clip:
        body += '<feComposite in2="a" operator="in" result="c"/><feComposite in="c" in2="SourceGraphic" operator="in"/>'
    else:
        body += '<feComposite in2="a" operator="in"/>'
    return f'<filter id="{id}" {region}>{body}</filter>'


SHEET_REGION = 'filterUnits="userSpaceOnUse" x="0" y="0" width="2560" height="1440"'


def sheet_grain(mottle_seed):
    """The light and dark grain over a whole sheet, and its slow mottle, as the room's sheets share them."""
    return "\n".join([
        noise_filter("grainL", "0.8", 31, "#fff1dc", 6, -3.3, clip=False, region=SHEET_REGION),
        noise_filter("grainD", "0.6", 17, "#02050c", 6, -3.0, clip=False, region=SHEET_REGION),
        noise_filter("mottle", "0.004", mottle_seed, "#02050c", 2.4, -0.9, octaves=3, clip=False, region=SHEET_REGION),
    ])


def blur_filter(id, sd, pad=50):
    """A soft blur, its region padded by pad percent on each side."""
    return f'<filter id="{id}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%"><feGaussianBlur stdDeviation="{sd}"/></filter>'


def wallpaper_sprigs(opacity):
    """The room's wallpaper seen close: its small sprig in offset rows, faint, as one path."""
    marks = []
    for r in range(6):
        for c in range(14):
            x = 90 + c * 190 + (95 if r % 2 else 0)
            y = 80 + r * 170
            marks.append(f"M{x} {y + 26}C{x - 14} {y + 8} {x - 6} {y - 12} {x} {y - 22}C{x + 6} {y - 12} {x + 14} {y + 8} {x} {y + 26}Z")
    return path("".join(marks), fill="#3a4a66", opacity=opacity)


def closeup_light():
    """A device close-up's light and film over everything: the lamp's warmth, the moon, light and dark grain and
    the vignette. The sheet defines the fills lamp, moon, grainL, grainD and vign."""
    return ['<rect x="0" y="0" width="2560" height="1440" fill="url(#lamp)"/>',
            '<rect x="0" y="0" width="2560" height="1440" fill="url(#moon)"/>',
            '<rect x="0" y="0" width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.06"/>',
            '<rect x="0" y="0" width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
            '<rect x="0" y="0" width="2560" height="1440" fill="url(#vign)"/>']
