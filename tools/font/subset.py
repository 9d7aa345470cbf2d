"""Cut the game font down to the characters the game can show and rename it.

The source font reserves its family names, so the subset carries a name of
our own (the licence forbids a modified version from keeping them).
"""

import argparse
import io
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

FAMILY = "FifthNight Kai"
STYLE = "Regular"
POSTSCRIPT = "FifthNightKai-Regular"

# Punctuation that Chinese text uses beyond GB2312's own symbols.
EXTRA = "，。、；：？！“”‘’（）《》「」『』【】…—·～〈〉・－"


def gb2312() -> set[int]:
    chars = set()
    for lead in range(0xA1, 0xF8):
        for trail in range(0xA1, 0xFF):
            try:
                text = bytes([lead, trail]).decode("gb2312")
            except UnicodeDecodeError:
                continue
            chars.update(ord(c) for c in text)
    return chars


def codepoints() -> set[int]:
    chars = gb2312()
    chars.update(range(0x20, 0x7F))  # printable ASCII
    chars.update(range(0xFF01, 0xFF5F))  # full-width forms
    chars.update(range(0x3000, 0x3040))  # CJK symbols and punctuation
    chars.update(range(0x2010, 0x2028))  # general punctuation: dashes, quotes, ellipsis
    chars.update(ord(c) for c in EXTRA)
    chars.update([0x00A0, 0x00B7])
    return chars


def rename(font: TTFont) -> None:
    name = font["name"]
    version = (name.getDebugName(5) or "Version 1.0").split(";")[0]
    values = {
        1: FAMILY,
        3: f"{POSTSCRIPT};{version};subset",
        4: f"{FAMILY} {STYLE}",
        6: POSTSCRIPT,
        16: FAMILY,
        17: STYLE,
    }
    # Drop every record of these ids (including localised ones) and rewrite them.
    name.names = [n for n in name.names if n.nameID not in values]
    for name_id, value in values.items():
        name.setName(value, name_id, 3, 1, 0x409)
        name.setName(value, name_id, 1, 0, 0)
    if "CFF " in font:
        raise SystemExit("CFF fonts are not handled")


def main() -> int:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("source", help="LXGW WenKai Regular .ttf")
    parser.add_argument("output", help="path of the subset .ttf")
    args = parser.parse_args()

    options = subset.Options()
    options.layout_features = ["kern", "locl", "vert", "vrt2", "ccmp", "liga"]
    options.hinting = False
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.glyph_names = False
    options.drop_tables += ["BASE"]

    font = subset.load_font(args.source, options)
    font.recalcTimestamp = False  # keep the output reproducible
    subsetter = subset.Subsetter(options)
    wanted = codepoints()
    present = set(font.getBestCmap())
    subsetter.populate(unicodes=wanted & present)
    subsetter.subset(font)
    rename(font)
    subset.save_font(font, args.output, options)

    missing = sorted(c for c in wanted if c not in present and c >= 0x3000)
    print(f"{len(wanted & present)} characters kept", file=sys.stderr)
    if missing:
        shown = "".join(chr(c) for c in missing[:40])
        print(f"{len(missing)} wanted CJK characters not in source: {shown}", file=sys.stderr)
    return 0


if __name__ == "__main__":
    sys.exit(main())
