#!/usr/bin/python3
"""Fills assets/fonts from Debian's fonts-noto-core and fonts-noto-cjk. Needs python3-fonttools."""
import shutil
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

SYSTEM = Path("/usr/share/fonts")
TARGET = Path(__file__).resolve().parents[2] / "assets" / "fonts"
WEIGHTS = ["Regular", "Bold"]
SCRIPTS = ["", "Arabic", "Bengali", "Devanagari", "Georgian", "Hebrew", "Thai"]
SYMBOLS = ["Math", "Symbols2"]
SIMPLIFIED_CHINESE_FACE = 2


def encodable(character, encoding):
    return character.encode(encoding, "ignore") != b""


def east_asian_characters():
    """All Hangul, kana and punctuation, and the ideographs of the two national sets: a quarter of the whole font."""
    blocks = [(0x1100, 0x11FF), (0x3000, 0x318F), (0xAC00, 0xD7A3), (0xFE30, 0xFE4F), (0xFF00, 0xFFEF)]
    ideographs = [c for c in range(0x4E00, 0xA000) if encodable(chr(c), "gb2312") or encodable(chr(c), "big5")]
    return ideographs + [c for first, last in blocks for c in range(first, last + 1)]


for name in [f"{s}-{w}" for s in SCRIPTS for w in WEIGHTS] + [f"{s}-Regular" for s in SYMBOLS]:
    shutil.copy(SYSTEM / "truetype" / "noto" / f"NotoSans{name}.ttf", TARGET)

for weight in WEIGHTS:
    font = TTFont(SYSTEM / "opentype" / "noto" / f"NotoSansCJK-{weight}.ttc", fontNumber=SIMPLIFIED_CHINESE_FACE)
    subsetter = subset.Subsetter(subset.Options(layout_features=["ccmp", "ljmo", "vjmo", "tjmo"], hinting=False, name_IDs=["*"]))
    subsetter.populate(unicodes=east_asian_characters())
    subsetter.subset(font)
    font.save(TARGET / f"NotoSansCJK-{weight}.otf")
