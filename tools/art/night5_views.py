#!/usr/bin/env python3
"""Generates night 5's other views: python3 tools/art/night5_views.py content
   art/level5/overgrown.svg: what the dawn lays over the apparatus's close-ups (the clock, the communication set,
   the circuit panels): vines round their edges, clear of every control, and the dawn film that takes the place
   of the alarm's light;
   art/level5/window.svg: the view from the window at dawn: the sky paling over the mountain, the village roofs
   wet, a pale moon setting low."""
import random
import sys

import pen

pen.R = random.Random(545)
import night5_kit as k  # noqa: E402
from night5_kit import DAWN, DAWN_L, FLOWER, SHADOW, WET, g, strokes, vine  # noqa: E402
from pen import path  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"


def overgrown():
    edge_l = [(60, 1440), (200, 1100), (120, 760), (240, 420), (140, 0)]
    edge_r = [(2500, 0), (2380, 380), (2470, 760), (2360, 1120), (2460, 1440)]
    top = [(0, 60), (500, 120), (1000, 70), (1600, 130), (2100, 60), (2560, 110)]
    body = [g("藤-时钟", vine(edge_l, 22, 90, 2.0, flowers=[(200, 1100, 22)]), vine(top, 16, 80, 1.6, buds=[(1000, 72), (1600, 128)])),
            g("藤-通讯", vine(edge_l, 22, 90, 2.0), vine(edge_r, 22, 90, 2.0, flowers=[(2380, 380, 22)])),
            g("藤-电路", vine(edge_r, 22, 90, 2.0, buds=[(2470, 760)]), vine([(0, 1380), (700, 1300), (1400, 1380), (2000, 1320)], 16, 80, 1.6)),
            g("光影", '<rect width="2560" height="1440" fill="url(#dawnWall)"/>',
              f'<rect width="2560" height="1440" fill="{SHADOW}" opacity="0.18"/>',
              '<rect width="2560" height="1440" fill="#fff" filter="url(#grainL)" opacity="0.05"/>',
              '<rect width="2560" height="1440" fill="#000" filter="url(#grainD)" opacity="0.16"/>',
              '<rect width="2560" height="1440" fill="url(#vign)"/>')]
    k.sheet(f"{ROOT}/art/level5/overgrown.svg", "Night 5 over the apparatus's close-ups: vines at the edges, clear of the controls, and the dawn film.",
            k.defs(66, 2600), body)


def window():
    sky = ('<linearGradient id="skyDawn" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a4a6a"/>'
           f'<stop offset="0.22" stop-color="#8a9ab4"/><stop offset="0.38" stop-color="{DAWN}"/><stop offset="0.5" stop-color="{DAWN_L}"/></linearGradient>')
    far = pen.smooth([(0, 760), (300, 640), (620, 700), (900, 520), (1180, 600), (1500, 470), (1820, 610), (2200, 560), (2560, 680)], closed=False) + "L2560 1440L0 1440Z"
    roofs = []
    for i in range(11):
        x = 120 + i * 230 + pen.R.randint(-30, 30)
        y = 960 + pen.R.randint(-60, 80)
        w = pen.R.randint(150, 300)
        roofs.append(path(f"M{x} {y}L{x + w // 2} {y - 90}L{x + w} {y}L{x + w} {y + 200}L{x} {y + 200}Z", fill="#1a2234"))
        roofs.append(strokes(f"M{x + 8} {y - 4}L{x + w // 2} {y - 84}", WET, 5, 0.55))
        if i % 3 == 1:
            roofs.append(path(f"M{x + w // 3} {y + 60}L{x + w // 3 + 40} {y + 60}L{x + w // 3 + 40} {y + 110}L{x + w // 3} {y + 110}Z", fill="#ffd9b0", opacity="0.8"))
    body = [g("窗外", '<rect width="2560" height="1440" fill="url(#skyDawn)"/>',
              f'<circle cx="2140" cy="500" r="64" fill="#f2efe6" opacity="0.5"/><circle cx="2140" cy="500" r="170" fill="#f2efe6" opacity="0.08"/>',
              path(far, fill="#2c3852"), *roofs,
              path("M0 1200L2560 1160L2560 1440L0 1440Z", fill="#121826"),
              strokes("M200 1240L700 1228M1100 1220L1600 1212M1900 1206L2400 1196", WET, 6, 0.3),
              vine([(0, 200), (300, 120), (700, 60)], 18, 70, 1.8, flowers=[(300, 122, 24)]),
              vine([(2560, 1000), (2380, 1200), (2440, 1440)], 18, 70, 1.8, buds=[(2380, 1200)]),
              f'<circle cx="300" cy="122" r="10" fill="{FLOWER}"/>'),
            k.film("光影"), k.exit_tab("退出特写btn")]
    k.sheet(f"{ROOT}/art/level5/window.svg", "Night 5's window view: the dawn over the mountain, the roofs wet, the moon setting pale.",
            k.defs(67, 1900) + sky, body)


if __name__ == "__main__":
    overgrown()
    window()
