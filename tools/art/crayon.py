"""A child's crayon on paper: shapes filled with hatching that wanders and skips, outlines gone over twice.
Each mark is kept with its bounding box, so a picture cut into tiles can hand every tile only its own marks."""
import math
import random


def _rot(p, a):
    c, s = math.cos(a), math.sin(a)
    return (p[0] * c - p[1] * s, p[0] * s + p[1] * c)


def circle_pts(cx, cy, r, ry=None, n=36):
    ry = r if ry is None else ry
    return [(cx + r * math.cos(math.tau * k / n), cy + ry * math.sin(math.tau * k / n)) for k in range(n)]


class Picture:
    def __init__(self, seed):
        self.rng = random.Random(seed)
        self.marks = []  # (x0, y0, x1, y1, svg element)

    def _add(self, pts, d, style):
        xs = [p[0] for p in pts]
        ys = [p[1] for p in pts]
        self.marks.append((min(xs), min(ys), max(xs), max(ys), d, style))

    def hatch(self, poly, color, angle=-0.5, gap=9, width=7, opacity=0.85, wander=3):
        """Fill a polygon with strokes at an angle, scanline by scanline, each a little off its neighbour."""
        rp = [_rot(p, -angle) for p in poly]
        ys = [p[1] for p in rp]
        y = min(ys) + gap * 0.5
        rng = self.rng
        while y < max(ys):
            xs = []
            n = len(rp)
            for i in range(n):
                a, b = rp[i], rp[(i + 1) % n]
                if (a[1] <= y < b[1]) or (b[1] <= y < a[1]):
                    xs.append(a[0] + (y - a[1]) * (b[0] - a[0]) / (b[1] - a[1]))
            xs.sort()
            for k in range(0, len(xs) - 1, 2):
                x0, x1 = xs[k] + rng.uniform(0, 4), xs[k + 1] - rng.uniform(0, 4)
                if x1 - x0 < 4:
                    continue
                # long strokes break where the crayon lifted
                x = x0
                while x < x1:
                    seg = min(x1, x + rng.uniform(260, 560))
                    p0 = _rot((x, y + rng.uniform(-wander, wander)), angle)
                    p1 = _rot((seg, y + rng.uniform(-wander, wander)), angle)
                    d = f"M{p0[0]:.0f} {p0[1]:.0f}L{p1[0]:.0f} {p1[1]:.0f}"
                    self._add([p0, p1], d, f'stroke="{color}" stroke-width="{width}" stroke-linecap="round" opacity="{opacity}" fill="none"')
                    x = seg + rng.uniform(2, 10)
            y += gap * rng.uniform(0.8, 1.2)

    def outline(self, pts, color, width=6, opacity=0.9, closed=True, passes=2):
        rng = self.rng
        for k in range(passes):
            q = [(x + rng.uniform(-3, 3), y + rng.uniform(-3, 3)) for x, y in pts]
            if closed:
                q = q + [q[0]]
            d = "M" + "L".join(f"{x:.0f} {y:.0f}" for x, y in q)
            self._add(q, d, f'stroke="{color}" stroke-width="{width * (1 if k == 0 else 0.6):.1f}" stroke-linecap="round" '
                      f'stroke-linejoin="round" opacity="{opacity if k == 0 else opacity * 0.6:.2f}" fill="none"')

    def blot(self, pts, color, opacity=1.0):
        """A flat wax-filled patch, as pressed hard."""
        d = "M" + "L".join(f"{x:.0f} {y:.0f}" for x, y in pts) + "Z"
        self._add(pts, d, f'fill="{color}" opacity="{opacity}"')

    def star(self, cx, cy, r, color):
        pts = []
        for k in range(10):
            a = -math.pi / 2 + k * math.pi / 5
            rr = r if k % 2 == 0 else r * 0.45
            pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
        self.blot(pts, color, 0.9)
        self.outline(pts, "#e0902a", 3, 0.8, passes=1)

    def within(self, x0, y0, x1, y1, pad=12):
        """The marks that reach into a box, one path for each run of marks drawn alike, in drawing order."""
        out = []
        run, style = [], None
        for m in self.marks:
            if not (m[2] >= x0 - pad and m[0] <= x1 + pad and m[3] >= y0 - pad and m[1] <= y1 + pad):
                continue
            if m[5] != style and run:
                out.append(f'<path d="{"".join(run)}" {style}/>')
                run = []
            style = m[5]
            run.append(m[4])
        if run:
            out.append(f'<path d="{"".join(run)}" {style}/>')
        return out
