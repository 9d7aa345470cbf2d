#!/usr/bin/env python3
"""Writes the terminal's scene fragment: python3 tools/art/apparatus_terminal_scene.py content/scenes
   apparatus/terminal.xml, with every screen's marks and labels placed on the coordinates that
   apparatus_terminal.py draws them at (a mark's position is relative to its screen's middle)."""
import sys

ROOT = sys.argv[1] if len(sys.argv) > 1 else "content/scenes"
T = "apparatus/terminal.svg"
S = "apparatus/terminal_screens.svg"
INK = "#0a2a30"
COLS = [-420, -140, 140, 420]
out = []
w = out.append


def lab(name, pos, size, text, fs, colour=INK, active=True, extra=""):
    a = "" if active else ' active="false"'
    return f'<object name="{name}" pos="{pos[0]},{pos[1]}" size="{size[0]},{size[1]}"{a}><Label Text="{text}" FontSize="{fs}" Color="{colour}" HAlign="Center" VAlign="Middle" WordWrap="false" />{extra}</object>'


def pic(name, group, pos=None, active=True, sheet=S, scale=None):
    a = "" if active else ' active="false"'
    p = f' pos="{pos[0]},{pos[1]}"' if pos else ""
    sc = f' scale="{scale},{scale}"' if scale else ""
    return f'<object name="{name}" sheet="{sheet}#{group}"{p}{sc}{a}><Image CatchesTaps="false" /></object>'


def popup(indent):
    return (f'{indent}<object name="完成后弹窗" active="false" sheet="{S}#弹窗">\n'
            f'{indent}  <Image CatchesTaps="false" />\n'
            f'{indent}  <object name="btn" sheet="{S}#弹窗-btn"><Button /></object>\n'
            f'{indent}</object>')


def marks(name, one, two, pos, text=None, scale=None):
    inner = pic("1", one, pos, scale=scale) + pic("2", two, pos, active=False, scale=scale)
    if text:
        inner += lab("字", (pos[0] + 60, pos[1]), (260, 110), text, 64)
    return f'<object name="{name}">{inner}</object>'


def bar_screen(name, sp):
    return f'''    <object name="{name}" active="false" sheet="{S}#屏">
      {pic("充能", "充能", (0, 190))}
      <object name="b" sheet="{S}#条">
        <loading sp1="{sp[0]}" LoadTime1="0.5" sp2="{sp[1]}" LoadTime2="0.8" sp3="{sp[2]}" LoadTime3="1" />
        {lab("text", (0, 100), (300, 80), "0%", 54)}
        <object name="t" sheet="{S}#条-t"><Image FillMethod="Horizontal" FillAmount="0" CatchesTaps="false" /></object>
      </object>
{popup("      ")}
    </object>'''


def charge(name, target, flask=None, extra=""):
    parts = [f'    <object name="{name}" active="false" sheet="{S}#屏">',
             "      " + pic("充能", "充能", (-330, 110)),
             f'      <object name="NumberGroup"><object name="1">{lab("11", (40, 110), (520, 180), "0", 140)}</object></object>',
             "      " + marks("右下", "目标-1", "目标-2", (360, -190), target)]
    if flask:
        parts.append("      " + marks("左侧", f"瓶-{flask}-1", f"瓶-{flask}-2", (-440, -200), scale=0.8))
    if extra:
        parts.append(extra)
    parts.append(popup("      "))
    parts.append("    </object>")
    return "\n".join(parts)


w('<?xml version="1.0" encoding="utf-8"?>')
w('''<!-- The terminal of the apparatus, seen close: the console on its bench, one screen shown at a time over its
     glass, the log that slides over the screen, the four sockets along its foot with a lamp over each (amber
     empty, green filled). Every screen is an opaque page; its marks show "1" while a condition is unmet and "2"
     once met, and the figures are labels the script writes. A screen's "完成后弹窗" is the popup whose key leads
     on. The order of the children matters: the bench and the exit first, which a copy of the screen in the room
     leaves out, then the console, the screens, the log, the failure, the restart and the closing words.
     Written by tools/art/apparatus_terminal_scene.py on apparatus_terminal.py's coordinates: the screen's middle is canvas
     (0, 190), the sockets stand at x -420, -140, 140 and 420. -->''')
w('<fragment>')
w(f'  <object name="终端机特写" active="false" tag="特写">')
w(f'    <object name="背景" sheet="{T}#背景" />')
w(f'    <object name="退出特写btn" sheet="ui/closeup.svg#退出"><Button /></object>')
w(f'    <object name="本体" sheet="{T}#本体">')
w('      <Image CatchesTaps="false" />')
w('      <object name="下方插槽btn">')
for k in range(1, 5):
    w(f'        <object name="{k}" sheet="{T}#插槽-{k}"><Button /></object>')
w('      </object>')
w('      <object name="下方灯">')
for k in range(1, 5):
    w(f'        <object name="{k}">{pic("黄", f"灯-{k}-黄", sheet=T)}{pic("绿", f"灯-{k}-绿", active=False, sheet=T)}</object>')
w('      </object>')
w('    </object>')
# start-up: four columns over the four sockets
w(f'    <object name="初始化解密" sheet="{S}#屏">')
w('      <object name="框">' + "".join(pic(f"{k}", "值框", (x, 140)) + pic(f"{k}b", "值框", (x, -30)) for k, x in enumerate(COLS, 1)) + '</object>')
w('      <object name="箭">' + "".join(pic(f"{k}", "箭", (x, 55)) for k, x in enumerate(COLS, 1)) + '</object>')
w('      <object name="NumberGroup">')
w('        <object name="3">' + "".join(lab(f"{k}", (x, 140), (200, 100), v, 64) for k, (x, v) in enumerate(zip(COLS, ("30", "95", "35", "40")), 1)) + '</object>')
w('        <object name="2">' + "".join(lab(f"{k}", (x, -30), (200, 100), v, 64, active=False) for k, (x, v) in enumerate(zip(COLS, ("30", "95", "35", "40")), 1)) + '</object>')
w('        <object name="1">' + lab("11", (160, -265), (300, 120), "0", 96) + '</object>')
w('      </object>')
w('      <object name="右下">' + "".join(pic(f"{k}", "格-空", (x, -130)) for k, x in enumerate(COLS, 1)) + '</object>')
w("      " + pic("合计", "合计", (-40, -265)))
w("      " + marks("右上", "目标-1", "目标-2", (430, 305), "200"))
w("      " + marks("左侧", "瓶-琥珀-1", "瓶-琥珀-2", (-500, -265), scale=0.7))
w(popup("      "))
w('    </object>')
w(bar_screen("初始化中", (15, 12, 14)))
w(charge("第一次充能提示", "70", "绿"))
for n in range(1, 7):
    s = bar_screen(f"工作中{n}", (15, 12, 14))
    if n == 6:
        s = s.replace(popup("      ") + "\n", "")
    w(s)
w(f'''    <object name="通讯终端损坏界面" active="false" sheet="{S}#屏">
      <object name="1">{pic("1", "表盘-1")}{pic("2", "收音-1")}</object>
      <object name="2">{pic("1", "表盘-2", active=False)}{pic("2", "收音-2", active=False)}</object>
{popup("      ")}
    </object>''')
w(charge("第二次充能提示", "135", "紫"))
w(f'''    <object name="替换组件提示界面" active="false" sheet="{S}#屏">
      {pic("图", "烧坏")}
{popup("      ")}
    </object>''')
w(charge("第三次充能提示", "8750"))
w(charge("第四次充能提示", "99999", extra=f'      <object name="额外插槽">{pic("空", "三角-空", (-440, -190))}{pic("有", "三角-有", (-440, -190), active=False)}</object>'))
# the log
w('    <object name="文字界面">')
w(f'      <object name="UIBtn" sheet="{T}#LOG"><Button /></object>')
w('      <object name="UI" active="false">')
w(f'        <object name="d" sheet="{T}#日志">')
w(f'          <object name="关闭UIBtn" sheet="{T}#日志-关闭"><Button /></object>')
w('          <object name="TextView" pos="0,-60" size="1360,560">')
w('            <object name="Viewport" size="1360,560">')
w('              <Clip />')
w('              <Image Color="#00000000" />')
w('              <ScrollView Content="@Content" />')
w('              <object name="Content" pivot="0.5,1" pos="0,280" size="1320,0">')
w('                <VerticalLayout Spacing="6" Padding="8" />')
w('                <ContentSizer />')
w('                <!-- The template line, copied for each line of the log: its tick, and its words, typed or shown. -->')
w('                <object name="行" active="false" size="1320,56">')
w('                  <object name="Au"><AudioSource Clip="音乐音效/AU/终端机文字音效" /></object>')
w('                  <object name="d" size="1320,56">')
w(f'                    <object name="text1" size="1320,56"><Label FontSize="38" Color="{INK}00" HAlign="Left" VAlign="Middle" WordWrap="false" /></object>')
w(f'                    <object name="text2" active="false" size="1320,56"><Label FontSize="38" Color="{INK}" HAlign="Left" VAlign="Middle" WordWrap="false" /><TextEffects text1ob="@../text1" speed="3" /></object>')
w('                  </object>')
w('                </object>')
w('              </object>')
w('            </object>')
w('          </object>')
w('        </object>')
w('      </object>')
w(f'      <object name="red" active="false" sheet="{T}#日志-红"><Image CatchesTaps="false" /></object>')
w('    </object>')
w(f'    <object name="Wrong" active="false">{pic("1", "屏-红")}{pic("2", "屏-黑", active=False)}</object>')
w(f'    <object name="END" active="false" sheet="{S}#屏-END">')
w(f'      <object name="btn" sheet="{S}#弹窗-btn" pos="0,-160"><Button /></object>')
w('    </object>')
w(f'    <object name="EndLevel4" active="false" sheet="{S}#屏">')
w(f'      <object name="text" pos="0,0" size="1300,600"><Label Text="机器又转起来了。&#10;剂量是我调的。我想起来了。&#10;只要它还转，她就还在门外。" FontSize="56" Color="{INK}00" HAlign="Center" VAlign="Middle" LineSpacing="1.5" /></object>')
w(f'      <object name="TextEffect" pos="0,0" size="1300,600"><Label FontSize="56" Color="{INK}" HAlign="Center" VAlign="Middle" LineSpacing="1.5" /><TextEffects text1ob="@../text" speed="6" /></object>')
w('    </object>')
w(f'    <object name="光影" sheet="{T}#光影"><Image CatchesTaps="false" /></object>')
w('  </object>')
w('</fragment>')
open(f"{ROOT}/apparatus/terminal.xml", "w", encoding="utf-8").write("\n".join(out) + "\n")
