#!/usr/bin/env python3
"""Night 3's grade of the room: python3 tools/art/night3_grade.py content/art [--patches]
reads the room's own sheets and writes them again under level3/ in the rain's light: every colour keeps its
lightness and takes the sepia of the night (shadow #120c08, wall #4a3a2a, rain #9c8f7a, paper #d8c49a); the
cold moon rims become the grey rain light; the lamp's warm colours keep half their warmth, so it stays the one
warm source. The drawing itself is the room's, so the walls still join up and every state still sits on the
other. The night's own things on the walls are drawn in night3.py.
With --patches it prints, instead, the scene patches that point every room and device object at its graded picture
(those the night draws anew, such as the window's view and the rain light, are left to the night's own sheets)."""
import os
import re
import sys
import xml.etree.ElementTree as ET

ROOT = next((a for a in sys.argv[1:] if not a.startswith("--")), "content/art")

# Lightness (0..1) to the night's colour, through the palette's own stops.
RAMP = [(0.0, (0x0a, 0x07, 0x05)), (0.06, (0x12, 0x0c, 0x08)), (0.2, (0x3a, 0x2c, 0x1f)), (0.3, (0x4a, 0x3a, 0x2a)),
        (0.55, (0x84, 0x77, 0x62)), (0.7, (0x9c, 0x8f, 0x7a)), (0.85, (0xd8, 0xc4, 0x9a)), (1.0, (0xf4, 0xea, 0xd4))]

# The room's sheets and its devices'. The whole sheet is graded: a group the scene doesn't use costs nothing.
SHEETS = ["room/qa", "room/qb", "room/qc", "room/qd", "room/qa_furniture", "room/qb_furniture", "room/qc_furniture",
          "room/qd_furniture", "room/大柜组", "room/qa_closeups", "room/qb_closeups", "devices/bookcase", "devices/keypad",
          "devices/phone", "devices/radio", "devices/synth", "devices/synthports", "devices/tv"]


def ramp(l):
    for (a, ca), (b, cb) in zip(RAMP, RAMP[1:]):
        if l <= b:
            t = (l - a) / (b - a)
            return tuple(ca[i] + (cb[i] - ca[i]) * t for i in range(3))
    return RAMP[-1][1]


def grade(r, g, b):
    # Perceived lightness; the room's blues are dark, so they are lifted a little toward the rain's grey.
    l = (0.3 * r + 0.59 * g + 0.11 * b) / 255
    l = min(1.0, l * 1.12 + 0.01)
    sr, sg, sb = ramp(l)
    warm = r - b
    if warm > 50 and r > 120:
        # The lamp, the brass in its light, the fire: half their own colour stays.
        k = min(0.6, (warm - 50) / 160 + 0.35)
        sr, sg, sb = (sr * (1 - k) + r * k, sg * (1 - k) + g * k, sb * (1 - k) + b * k)
    return tuple(max(0, min(255, int(round(v)))) for v in (sr, sg, sb))


HEX = re.compile(r"#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})(?![0-9a-zA-Z_\u4e00-\u9fff])")


def recolour(text):
    def sub(m):
        h = m.group(1)
        if len(h) == 3:
            h = "".join(c * 2 for c in h)
        r, g, b = (int(h[i:i + 2], 16) for i in (0, 2, 4))
        return "#%02x%02x%02x" % grade(r, g, b)
    return HEX.sub(sub, text)


SCENES = os.path.join(os.path.dirname(ROOT), "scenes")
OWN = {"QB/窗外", "QB/月光", "QB/特写/窗外", "QB/特写/望远镜特写"}


def graded(sheet):
    if not sheet or not sheet.startswith(("room/", "devices/")) or sheet.startswith("room/大柜组.svg"):
        return None
    f, g = sheet.split("#")
    return "level3/" + f.replace("/", "_", 1) + "#" + g


def walk(el, path, overrides, out):
    """Every object under el with its sheet, as the room's fragments and their include patches leave it."""
    for ch in el:
        if ch.tag == "object":
            p = path + [ch.get("name")]
            key = "/".join(p)
            if g := graded(overrides.get(key, ch.get("sheet"))):
                out.append((key, g))
            walk(ch, p, overrides, out)
        elif ch.tag == "include" and ch.get("file").startswith(("room/", "devices/")):
            t = ET.parse(os.path.join(SCENES, ch.get("file"))).getroot()
            name = ch.get("name")
            base = path + [name] if name else path
            ov = dict(overrides)
            for pt in ch.findall("patch"):
                if pt.get("sheet"):
                    pp = pt.get("path")
                    ov["/".join(base + ([] if pp == "." else pp.split("/")))] = pt.get("sheet")
            if name:
                top = [c for c in t if c.tag == "object"][0]
                if g := graded(ov.get("/".join(base), top.get("sheet"))):
                    out.append(("/".join(base), g))
                walk(top, base, ov, out)
            else:
                walk(t, base, ov, out)


def patches():
    out = []
    walk(ET.parse(os.path.join(SCENES, "room", "walls.xml")).getroot(), [], {}, out)
    for p, s in out:
        if p not in OWN:
            print(f'      <patch path="{p}" sheet="{s}" />')


def main():
    for name in SHEETS:
        src = os.path.join(ROOT, name + ".svg")
        with open(src, encoding="utf-8") as f:
            text = f.read()
        text = recolour(text)
        text = re.sub(r"<title>([^<]*)</title>", lambda m: "<title>" + m.group(1).replace("第一夜", "第三夜") + " 雨</title>",
                      text, count=1)
        dst = os.path.join(ROOT, "level3", name.replace("/", "_") + ".svg")
        os.makedirs(os.path.dirname(dst), exist_ok=True)
        with open(dst, "w", encoding="utf-8") as f:
            f.write(text)
        print(f"{dst}: {len(text.encode())} bytes")


if __name__ == "__main__":
    if "--patches" in sys.argv:
        patches()
    else:
        main()
