#!/usr/bin/env python3
"""Generates night 5's small things: python3 tools/art/night5_props.py content
   image/互动道具/level5.svg: the night's seven items at inventory size, in the dawn light;
   art/level5/tv.svg: the four programmes (the dawn test card, the garden bed with its glowing hole, the same bed
   the next day, the tide) with the planted seed, the grown and the cut plant;
   art/level5/papers.svg: the three papers of the night's close-ups, and the dead encoder panel;
   art/level5/cutscene.svg: the opening's vignette over the terminal and the full-screen dawn glow;
   scenes/level5/tv.xml, qb_closeups.xml, papers.xml (wall C), cutscene.xml: the objects over them."""
import math
import random
import sys

import pen

pen.R = random.Random(525)
import night5_kit as k  # noqa: E402
from night5_kit import DAWN, DAWN_L, FLOWER, GLOW, SHADOW, bloom, g, hit, strokes, vine  # noqa: E402
from pen import path, rrect  # noqa: E402

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content"


def slot(i):
    """Item i's cell on the sheet: 300 apart, each drawn inside a 240 box."""
    return 160 + (i % 7) * 330, 300 + (i // 7) * 400


def rim(d):
    return path(d, fill="none", stroke=DAWN_L, stroke_width="5", stroke_opacity="0.6")


def items():
    out = []
    x, y = slot(0)  # scissors, open, brass handles
    out.append(g("剪刀", hit(x - 120, y - 120, x + 120, y + 120),
                 path(f"M{x - 20} {y}L{x + 110} {y - 90}L{x + 100} {y - 70}L{x - 4} {y + 8}Z", fill="url(#metalG)"),
                 path(f"M{x - 20} {y}L{x + 110} {y + 90}L{x + 100} {y + 70}L{x - 4} {y - 8}Z", fill="url(#metalG)"),
                 f'<circle cx="{x - 60}" cy="{y - 40}" r="40" fill="none" stroke="url(#brassG)" stroke-width="18"/>',
                 f'<circle cx="{x - 60}" cy="{y + 40}" r="40" fill="none" stroke="url(#brassG)" stroke-width="18"/>',
                 f'<circle cx="{x - 10}" cy="{y}" r="10" fill="#e8c990"/>', rim(f"M{x} {y - 8}L{x + 100} {y - 84}")))
    x, y = slot(1)  # the machine's missing knob cap: the same ring and white mark as the other caps
    out.append(g("机器零部件1", hit(x - 120, y - 120, x + 120, y + 120),
                 f'<circle cx="{x + 6}" cy="{y + 12}" r="90" fill="{SHADOW}" opacity="0.5" filter="url(#b10)"/>',
                 f'<circle cx="{x}" cy="{y}" r="90" fill="url(#metalG)"/>',
                 f'<circle cx="{x}" cy="{y}" r="70" fill="none" stroke="#1c2130" stroke-width="5"/>',
                 strokes(f"M{x} {y - 80}L{x} {y - 40}", "#ffffff", 12, 0.9),
                 f'<circle cx="{x}" cy="{y}" r="16" fill="#11151f"/>',
                 f'<path d="M{x - 80} {y - 30}A90 90 0 0 1 {x + 30} {y - 84}" fill="none" stroke="{DAWN_L}" stroke-width="6" stroke-opacity="0.6"/>'))
    x, y = slot(2)  # the seed: pale, rimmed in the flower's blue
    out.append(g("植物种子", hit(x - 120, y - 120, x + 120, y + 120),
                 f'<circle cx="{x}" cy="{y}" r="110" fill="url(#flowerGlow)"/>',
                 path(f"M{x} {y - 80}C{x + 50} {y - 30} {x + 56} {y + 40} {x} {y + 60}C{x - 56} {y + 40} {x - 50} {y - 30} {x} {y - 80}Z", fill="#eef6f0"),
                 path(f"M{x} {y - 80}C{x + 50} {y - 30} {x + 56} {y + 40} {x} {y + 60}C{x - 56} {y + 40} {x - 50} {y - 30} {x} {y - 80}Z",
                      fill="none", stroke=FLOWER, stroke_width="8")))
    x, y = slot(3)  # the moon-tear: a glowing tear-drop bloom on a short cut stem
    out.append(g("月之泪", hit(x - 120, y - 120, x + 120, y + 120),
                 strokes(f"M{x} {y + 40}C{x + 10} {y + 80} {x - 10} {y + 100} {x + 4} {y + 118}", "#3f6a4a", 12, 1),
                 bloom(x, y - 10, 46), path(f"M{x} {y - 60}C{x + 24} {y - 20} {x + 26} {y + 10} {x} {y + 22}C{x - 26} {y + 10} {x - 24} {y - 20} {x} {y - 60}Z", fill="#ffffff", opacity="0.85")))

    def phial(name, i, liquid, stopper="url(#metalG)", glow=False):
        x, y = slot(i)
        parts = [hit(x - 120, y - 120, x + 120, y + 120)]
        if glow:
            parts.append(f'<circle cx="{x}" cy="{y + 20}" r="120" fill="url(#flowerGlow)"/>')
        parts += [path(rrect(x - 46, y - 60, x + 46, y + 110, 30), fill="#0b1420", opacity="0.6"),
                  path(rrect(x - 38, y - 10, x + 38, y + 102, 24), fill=liquid),
                  path(rrect(x - 46, y - 60, x + 46, y + 110, 30), fill="url(#glassG)"),
                  path(rrect(x - 26, y - 110, x + 26, y - 56, 8), fill=stopper), rim(f"M{x + 40} {y - 40}L{x + 40} {y + 90}")]
        return g(name, *parts)

    out.append(phial("蓝色药剂1", 4, "#1c3f8a"))
    out.append(phial("化合物1", 5, "url(#blueLiquid)", "url(#brassG)", glow=True))
    x, y = slot(6)  # photo frame 3: the small frame with its child's figure
    out.append(g("相框3", hit(x - 120, y - 120, x + 120, y + 120),
                 path(rrect(x - 80, y - 110, x + 80, y + 110, 10), fill="url(#brassG)"),
                 path(rrect(x - 60, y - 90, x + 60, y + 90, 6), fill="#6a5a58"),
                 f'<circle cx="{x}" cy="{y - 20}" r="24" fill="#d8a070"/>',
                 path(f"M{x - 40} {y + 80}C{x - 36} {y + 10} {x + 36} {y + 10} {x + 40} {y + 80}Z", fill="#c88a5a"),
                 rim(f"M{x - 74} {y - 104}L{x + 74} {y - 104}")))
    # The four vial tokens of the brass box: clear, pale blue, green, deep blue (text1..text4).
    for j, (name, col) in enumerate([("瓶1", "#e6f2f6"), ("瓶2", "#9fd8f0"), ("瓶3", "#5fae6a"), ("瓶4", "#1c3f8a")]):
        x, y = slot(7 + j)
        out.append(g(name, hit(x - 80, y - 100, x + 80, y + 100),
                     path(rrect(x - 40, y - 60, x + 40, y + 90, 24), fill=col, opacity="0.9"),
                     path(rrect(x - 40, y - 60, x + 40, y + 90, 24), fill="url(#glassG)"),
                     path(rrect(x - 22, y - 96, x + 22, y - 56, 6), fill="url(#metalG)")))
    k.sheet(f"{ROOT}/image/互动道具/level5.svg", "Night 5's items at inventory size, in the dawn light: warm rim from the window, the flower's cold glow.",
            k.defs(61, 1280), out)


def garden(prefix, day):
    """A garden programme: a raised bed behind a little fence under a grey dawn sky."""
    sky = path("M700 260L1860 260L1860 700L700 700Z", fill="#8a9ab4")
    sky2 = path("M700 560L1860 560L1860 700L700 700Z", fill=DAWN, opacity="0.5")
    bed = path("M760 1000L1800 1000L1700 760L860 760Z", fill="#3a2a1e")
    soil = path("M820 960L1740 960L1660 800L900 800Z", fill="#5a4030")
    fence = strokes("".join(f"M{x} 760L{x} 660" for x in range(740, 1840, 90)) + "M720 690L1840 690", "#d8c49a", 12, 0.9)
    mark = strokes("M1660 330l40 0m-20 -20l0 40" if day else "M1660 330l40 0", "#ffffff", 8, 0.7)
    return [sky, sky2, fence, bed, soil, mark]


def tv():
    """Drawn on a 1160 x 740 stage, then fitted into the set's screen (690..1420, 230..800)."""
    out = []

    def g(name, *parts):
        return k.g(name, '<g transform="matrix(0.629 0 0 0.77 250 30)">', *parts, "</g>")
    out.append(g("频道1", path("M700 260L1860 260L1860 1000L700 1000Z", fill="#20283a"),
                 *[path(f"M{700 + i * 166} 260L{866 + i * 166} 260L{866 + i * 166} 700L{700 + i * 166} 700Z", fill=c)
                   for i, c in enumerate(["#e8e0d0", "#e8d070", "#70c8d0", "#70c070", "#c070b0", "#c05050", "#5060c0"])],
                 f'<circle cx="1280" cy="640" r="170" fill="none" stroke="{DAWN_L}" stroke-width="14"/>',
                 path("M700 760L1860 760L1860 1000L700 1000Z", fill=DAWN, opacity="0.6")))
    out.append(g("频道4", path("M700 260L1860 260L1860 1000L700 1000Z", fill="#6a7688"),
                 path("M700 620C900 600 1100 640 1300 610C1500 590 1700 620 1860 600L1860 1000L700 1000Z", fill="#3a4656"),
                 strokes("M760 700C900 690 1000 710 1120 700M1300 760C1420 750 1560 770 1700 756M880 860C1000 850 1140 870 1260 856", "#c8d8e0", 6, 0.7)))
    out.append(g("月之泪1", *garden("月之泪1", False)))
    out.append(g("月之泪1-种子btn", hit(1150, 780, 1410, 980),
                 f'<circle cx="1280" cy="880" r="120" fill="url(#flowerGlow)"/>',
                 '<ellipse cx="1280" cy="880" rx="70" ry="26" fill="#07090e"/>',
                 '<ellipse cx="1280" cy="872" rx="50" ry="12" fill="#8fd3ff" opacity="0.7"/>'))
    out.append(g("月之泪1-种子1", '<ellipse cx="1280" cy="880" rx="70" ry="26" fill="#07090e" opacity="0.01"/>'))
    out.append(g("月之泪1-种子2", '<ellipse cx="1280" cy="880" rx="76" ry="30" fill="#5a4030"/>',
                 path("M1280 820C1300 840 1302 860 1280 874C1258 860 1260 840 1280 820Z", fill="#eef6f0", stroke=FLOWER, stroke_width="5")))
    out.append(g("月之泪2", *garden("月之泪2", True)))
    out.append(g("月之泪2-植物btn", hit(1080, 420, 1480, 980)))
    out.append(g("月之泪2-植物1", '<ellipse cx="1280" cy="880" rx="76" ry="30" fill="#5a4030"/>',
                 strokes("M1280 880L1280 840M1280 850l-20 -16M1280 856l22 -14", "#5d8f64", 8, 0.9)))
    out.append(g("月之泪2-植物2", strokes("M1280 880C1300 760 1250 660 1280 560", "#3f6a4a", 16, 1),
                 vine([(1280, 880), (1296, 760), (1262, 660), (1280, 560)], 14, 60, 1.5),
                 bloom(1280, 520, 60), path("M1280 470C1306 510 1308 540 1280 556C1252 540 1254 510 1280 470Z", fill="#ffffff")))
    out.append(g("月之泪2-植物3", vine([(1280, 880), (1296, 760), (1262, 660), (1284, 590)], 14, 60, 1.5),
                 strokes("M1270 590l28 -4", "#eef6f0", 6, 0.9)))
    k.sheet(f"{ROOT}/art/level5/tv.svg", "Night 5's television programmes: the dawn test card, the garden bed and its next day, the tide.",
            k.defs(62, 1280), out)


def paper(name, x0, y0, x1, y1, extra=""):
    d = pen.wob([(x0, y0), (x1, y0 + 6), (x1 - 4, y1), (x0 + 4, y1 - 4)], 4, 80)
    return g(name, '<rect width="2560" height="1440" fill="#000" opacity="0.6"/>',
             path(d, fill=SHADOW, opacity="0.7", filter="url(#b24)", transform="translate(20 30)"),
             path(d, fill="url(#paperG)"), path(d, fill="#000", filter="url(#grainD)", opacity="0.12"), extra)


def papers():
    # moon · flower · well in the record's margin, drawn as the bookcase strips draw them, five times larger
    ink = "#3a5a8a"
    x, y = 1900, 470
    moon = path(f"M{x + 20} {y - 40}A45 45 0 1 0 {x + 20} {y + 40}A50 50 0 0 1 {x + 20} {y - 40}Z", fill=ink, opacity="0.85")
    y = 640
    flower = "".join(f'<circle cx="{int(x + 25 * math.cos(i * 2 * math.pi / 5))}" cy="{int(y + 25 * math.sin(i * 2 * math.pi / 5))}" r="17" fill="{ink}" opacity="0.85"/>'
                     for i in range(5))
    y = 810
    well = strokes(f"M{x - 15} {y - 45}V{y + 45}M{x + 15} {y - 45}V{y + 45}M{x - 45} {y - 15}H{x + 45}M{x - 45} {y + 15}H{x + 45}", ink, 12, 0.85)
    marks = moon + flower + well
    out = [paper("培养记录1", 560, 160, 2000, 1260, marks),
           paper("培养记录2", 560, 160, 2000, 1260,
                 "".join(f'<circle cx="{1880}" cy="{460 + 90 * i}" r="22" fill="{c}" stroke="#2a211c" stroke-width="3"/>'
                         for i, c in enumerate(["#e6f2f6", "#5fae6a", "#9fd8f0", "#1c3f8a"]))),
           paper("蓝色液体", 560, 160, 2000, 1260, '<circle cx="1860" cy="300" r="40" fill="#2a6fd0" opacity="0.6"/>'),
           g("编码输入死板", k.backdrop("编码输入死板-背景"),
             path(rrect(700, 240, 1860, 1140, 30), fill="url(#metalDark)"),
             path(rrect(820, 340, 1740, 700, 16), fill="#05070a"),
             vine([(700, 1140), (900, 800), (1100, 700), (1400, 500), (1700, 380), (1860, 240)], 18, 70, 1.6),
             vine([(760, 240), (900, 420), (860, 700), (980, 1000)], 14, 70, 1.3)),
           k.exit_tab("退出特写btn")]
    k.sheet(f"{ROOT}/art/level5/papers.svg", "Night 5's papers on the veil: the two culture records, the blue-liquid file; the encoder panel gone dead under the vines.",
            k.defs(63, 1280), out)


def cutscene():
    out = [g("light", '<rect width="2560" height="1440" fill="url(#dawnWall)"/>',
             path("M0 0L900 0L300 1440L0 1440Z", fill=DAWN_L, opacity="0.06", filter="url(#b24)")),
           g("yy", '<rect width="2560" height="1440" fill="url(#vign)"/>', '<rect width="2560" height="1440" fill="url(#vign)"/>')]
    k.sheet(f"{ROOT}/art/level5/cutscene.svg", "Night 5's cut-scene layers: the dawn glow over the room, the vignette over the terminal at the opening.",
            k.defs(64, 1700), out)


def obj(name, sheet, gid, button=False, active=True, inner=""):
    a = "" if active else ' active="false"'
    comp = "<Button />" if button else '<Image CatchesTaps="false" />'
    return f'<object name="{name}" sheet="level5/{sheet}.svg#{gid}"{a}>{comp}{inner}</object>'


def write(name, comment, lines):
    with open(f"{ROOT}/scenes/level5/{name}.xml", "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n' + comment + "\n<fragment>\n" + "\n".join("  " + s for s in lines) + "\n</fragment>\n")


def doc(name, gid, text_id):
    return (f'<object name="{name}" active="false" tag="特写" size="2560,1440">{obj("纸", "papers", gid)}'
            f'<object name="Text" pos="-60,-20" size="1240,980"><TextData TarID="{text_id}" ActAddCheck="true" />'
            '<object name="text" size="1240,980"><Label FontSize="48" Color="#2a211c" LineSpacing="1.5" VAlign="Top" /></object></object>'
            f'{obj("退出特写btn", "papers", "退出特写btn", button=True)}</object>')


def fragments():
    write("tv", "<!-- Night 5's programmes, under the television's \"节目/关卡5\": the test card, the garden bed where the seed is\n"
          "     planted, the same bed the next day where the moon-tear is cut, the tide. Pictures in level5/tv.svg. -->",
          [obj("频道1", "tv", "频道1", active=False),
           f'<object name="月之泪1" active="false" sheet="level5/tv.svg#月之泪1"><Image CatchesTaps="false" />{obj("种子btn", "tv", "月之泪1-种子btn", button=True)}'
           f'{obj("种子1", "tv", "月之泪1-种子1")}{obj("种子2", "tv", "月之泪1-种子2", active=False)}'
           '<object name="caption" pos="0,230" size="700,80"><Label Text="园艺时间" FontSize="44" Color="#efe9dc" HAlign="Center" /></object></object>',
           f'<object name="月之泪2" active="false" sheet="level5/tv.svg#月之泪2"><Image CatchesTaps="false" />{obj("植物btn", "tv", "月之泪2-植物btn", button=True)}'
           f'{obj("植物1", "tv", "月之泪2-植物1")}{obj("植物2", "tv", "月之泪2-植物2", active=False)}{obj("植物3", "tv", "月之泪2-植物3", active=False)}'
           '<include file="framework/item.xml" name="月之泪" tag="yeti" active="false"><patch path="." pos="0,200"><Image Picture="image/互动道具/level5/月之泪" /></patch><patch path="名称/Text"><Label Text="月之泪" /></patch></include>'
           '<object name="caption" pos="0,230" size="700,80"><Label Text="园艺时间·第二天" FontSize="44" Color="#efe9dc" HAlign="Center" /></object></object>',
           obj("频道4", "tv", "频道4", active=False)])
    write("qb_closeups", "<!-- Night 5's close-up on wall QB: culture record 1 from the headboard, a plain text whose label reads its\n"
          "     record and marks it found; its margin draws the bookcase strips' moon, flower and well. Pictures in level5/papers.svg. -->",
          [doc("培养记录1", "培养记录1", 55001)])
    write("papers", "<!-- Night 5's paper close-ups on wall QC: culture record 2 and the blue-liquid file, each a plain text whose\n"
          "     label reads its record, and marks it found; the dead encoder panel the seven encoder boxes open on tonight. -->",
          [doc("培养记录2文件特写", "培养记录2", 55002), doc("蓝色液体文件特写", "蓝色液体", 55003),
           f'<object name="编码输入特写" active="false" tag="特写" size="2560,1440">{obj("板", "papers", "编码输入死板")}{obj("退出特写btn", "papers", "退出特写btn", button=True)}</object>'])
    write("cutscene", "<!-- Night 5's cut-scene layers: the title over black (第五夜, then 潮) with the opening's blocker and the\n"
          "     vignette over the terminal, the dawn glow over the room, and the dark the failed sleep falls into. The code\n"
          "     fades the labels in from alpha 0. -->",
          ['<object name="开场" active="false" size="2560,1440">',
           '  <object name="d" size="2560,1440"><Image Color="#000000" /></object>',
           '  ' + obj("yy", "cutscene", "yy"),
           '  <object name="Text1" pos="0,90" size="1400,200"><object name="text1" size="1400,200"><Label Text="第五夜" FontSize="140" Color="#ffffff00" HAlign="Center" VAlign="Middle" WordWrap="false" /></object></object>',
           '  <object name="Text2" pos="0,-110" size="1400,200"><object name="text2" size="1400,200"><Label Text="潮" FontSize="140" Color="#ffffff00" HAlign="Center" VAlign="Middle" WordWrap="false" /></object></object>',
           '</object>',
           obj("light", "cutscene", "light"),
           '<object name="睡觉流程" active="false" size="2560,1440"><object name="bl" size="2560,1440"><Image Color="#00000000" /></object></object>'])


if __name__ == "__main__":
    items()
    tv()
    papers()
    cutscene()
    fragments()
