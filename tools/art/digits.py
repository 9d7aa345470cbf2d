"""Brush-stroke digits for drawn keys: each digit is a few strokes in a 100 x 140 box, smoothed and placed."""
import pen

STROKES = {
    "0": [[(50, 6), (86, 30), (92, 72), (82, 116), (50, 134), (18, 116), (8, 72), (16, 28), (50, 6)]],
    "1": [[(26, 34), (56, 8), (56, 134)], [(28, 134), (84, 134)]],
    "2": [[(14, 38), (30, 12), (62, 8), (86, 30), (80, 62), (14, 132), (90, 130)]],
    "3": [[(16, 22), (50, 6), (82, 24), (78, 54), (46, 68), (84, 86), (86, 118), (52, 136), (14, 120)]],
    "4": [[(66, 134), (66, 8), (8, 96), (94, 96)]],
    "5": [[(84, 10), (24, 10), (18, 62), (56, 54), (88, 78), (84, 118), (50, 136), (14, 122)]],
    "6": [[(80, 16), (50, 6), (20, 34), (10, 84), (24, 124), (54, 136), (84, 116), (84, 84), (56, 66), (24, 78), (12, 96)]],
    "7": [[(10, 12), (90, 12), (44, 134)]],
    "8": [[(50, 68), (20, 48), (24, 16), (50, 6), (78, 16), (80, 48), (50, 68), (16, 92), (20, 126), (50, 136), (82, 126), (84, 92), (50, 68)]],
    "9": [[(86, 56), (70, 72), (40, 74), (14, 50), (20, 16), (50, 6), (82, 22), (88, 60), (76, 106), (42, 136), (20, 128)]],
}


def digit(ch, cx, cy, h, colour, width=None, opacity=1.0):
    """Paths of one digit centred on (cx, cy), h units tall."""
    k = h / 140
    w = width or h * 0.1
    out = []
    for stroke in STROKES[ch]:
        pts = [(cx + (x - 50) * k, cy + (y - 70) * k) for (x, y) in stroke]
        d = pen.smooth(pen.subdiv(pts, 40 * k, 1.2 * k, closed=False), closed=False)
        out.append(pen.path(d, fill="none", stroke=colour, stroke_width=f"{w:.1f}", stroke_linecap="round",
                            stroke_linejoin="round", stroke_opacity=f"{opacity:.2f}"))
    return "".join(out)
