#!/usr/bin/env python3
"""The burnt page's paper for the document close-up: a typed form pulled from the hearth, its lower part
gone, the edge charred. python3 tools/art/doc_burnt.py content/art writes the group 焦页 into ui/文件.svg,
replacing the one there, and leaves the sheet's other groups as they are."""
import math
import os
import random
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import pen  # noqa: E402
from pen import I, path, poly  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/art"
SHEET = os.path.join(ROOT, "ui/文件.svg")

X0, X1, TOP = 550, 2010, 111
EDGE = 860   # where the fire stopped, on average


def burnt_edge(rng):
    """The burnt lower edge, right to left: a ragged line that dips where the flame bit deepest."""
    pts = []
    x = X1
    while x > X0:
        dip = 90 * math.sin((x - X0) / 260) + 60 * math.sin((x - X0) / 97 + 1.3)
        pts.append((x, EDGE + dip + rng.uniform(-18, 18)))
        x -= rng.uniform(22, 46)
    pts.append((X0, EDGE - 40))
    return pts


def paper(rng):
    top = [(X0, TOP + 1), (1036, TOP + 1), (1523, TOP - 2), (X1, TOP)]
    sides = [(X1 - 2, 310), (X1 + 1, 520), (X1 - 1, 700)]
    left = [(X0 - 2, 700), (X0 + 1, 500), (X0 - 1, 300)]
    return top + sides + burnt_edge(rng) + left


def group(rng):
    outline = paper(rng)
    d = poly(outline)
    edge = [p for p in outline if p[1] > 720]
    out = ['<g id="焦页">']
    out.append(path(d, fill="#02050c", opacity=0.75, filter="url(#柔影)", transform="translate(14,24)"))
    # Everything drawn on the paper stays on it: the scorch is the paper browning, not a halo around it.
    out.append(f'<clipPath id="焦页纸"><path d="{d}"/></clipPath><g clip-path="url(#焦页纸)">')
    out.append(path(d, fill="url(#白纸)"))
    out.append(path(d, fill="#fff", filter="url(#纸斑)", opacity=0.3))
    out.append(path(d, fill="#fff", filter="url(#纸纹)", opacity=0.35))
    # The typed form's head band and ruled lines, cut off where the paper is.
    out.append('<rect x="620" y="200" width="1320" height="90" fill="#2a211c" opacity="0.08"/>')
    for k in range(9):
        y = 330 + 72 * k
        out.append(path(f"M620 {y}L1940 {y + rng.randint(-2, 2)}", stroke="#5c6470", stroke_width=2, opacity=0.22))
    # Heat browned the paper above the edge: a scorch band, darker toward the char.
    for width, colour, op in ((200, "#7a5a3a", 0.16), (110, "#6a4424", 0.24), (50, "#3a2210", 0.45), (20, "#1e1008", 0.6)):
        out.append(path(pen.smooth(edge, closed=False), fill="none", stroke=colour, stroke_width=width, opacity=op,
                        stroke_linejoin="round", filter="url(#细影)"))
    out.append('</g>')
    # The char itself: a black fringe along the edge, with flecks of grey ash on it.
    out.append(path(pen.smooth(edge, closed=False), fill="none", stroke="#120a06", stroke_width=10, opacity=0.9,
                    stroke_linejoin="round"))
    for (x, y) in edge[::3]:
        out.append(pen.el("circle", cx=I(x + rng.uniform(-6, 6)), cy=I(y + rng.uniform(-4, 4)), r=I(rng.uniform(2, 5)),
                          fill="#9a9490", opacity=f"{rng.uniform(0.3, 0.6):.2f}"))
    # Two small holes where sparks landed, ringed brown.
    for (cx, cy, r) in ((1620, 640, 16), (880, 700, 11)):
        out.append(pen.el("circle", cx=cx, cy=cy, r=r + 14, fill="#8a5a2a", opacity=0.25, filter="url(#细影)"))
        out.append(pen.el("circle", cx=cx, cy=cy, r=r, fill="#1a0e08", opacity=0.85))
    out.append(path(f"M{X0 + 6} {TOP + 3}L{X1 - 8} {TOP + 1}", stroke="#fff8e8", stroke_width=3, opacity=0.6))
    out.append('</g>')
    return "".join(out)


def main():
    rng = random.Random(1102)
    pen.R = rng
    text = open(SHEET, encoding="utf-8").read()
    body = group(rng)
    if '<g id="焦页">' in text:
        text = re.sub(r'<g id="焦页">.*?</g>(?=\n)', body, text, flags=re.S)
    else:
        text = text.replace('<g id="遮罩">', body + '\n<g id="遮罩">', 1)
    with open(SHEET, "w", encoding="utf-8") as f:
        f.write(text)
    print(f"{SHEET}: 焦页 {len(body)} bytes")


main()
