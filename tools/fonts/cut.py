"""Writes Fonts/NotoSansCJK-Bold.<code>.otf for Chinese, Japanese and Korean. Usage: cut.py CONTENT [COLLECTION]"""
import json
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

DEBIAN_COLLECTION = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"

# Everything below this is left to the main font, so that digits and Latin names look alike in every language.
FIRST_CJK_CHARACTER = "\u2e80"

# Each language's face, its national encoding, the rows of that encoding that hold its everyday characters (players
# type their names with them), and the Western punctuation that it draws in its own way.
LANGUAGES = {
    "cn": ("Noto Sans CJK SC", "gb2312", range(0xB0, 0xD8), "“”…"),
    "jp": ("Noto Sans CJK JP", "euc_jp", [0xA4, 0xA5, *range(0xB0, 0xD0)], "…"),
    "kr": ("Noto Sans CJK KR", "euc_kr", range(0xB0, 0xC9), ""),
}


def everyday_characters(encoding, rows):
    return "".join(bytes([row, cell]).decode(encoding, "ignore") for row in rows for cell in range(0xA1, 0xFF))


def written_characters(content, code):
    texts = json.loads((content / "Text" / f"{code}.json").read_text("utf-8"))
    languages = json.loads((content / "languages.json").read_text("utf-8"))
    return "".join(texts.values()) + next(language["OwnName"] for language in languages if language["Code"] == code)


def cut(collection, family, characters, target):
    font = next(font for font in TTCollection(collection).fonts if font["name"].getDebugName(1) == family)
    font.recalcTimestamp = False  # The same characters then give the same file.
    cutter = subset.Subsetter(subset.Options(hinting=False, layout_features=[], name_IDs=["*"], notdef_outline=True))
    cutter.populate(text=characters)
    cutter.subset(font)
    font.save(target)
    print(f"{target.name}: {len(characters)} characters, {target.stat().st_size // 1024} kB")


def main(content, collection=DEBIAN_COLLECTION):
    content = Path(content)
    for code, (family, encoding, rows, punctuation) in LANGUAGES.items():
        wanted = set(written_characters(content, code) + everyday_characters(encoding, rows))
        characters = punctuation + "".join(sorted(each for each in wanted if each >= FIRST_CJK_CHARACTER))
        cut(collection, family, characters, content / "Fonts" / f"NotoSansCJK-Bold.{code}.otf")


if __name__ == "__main__":
    main(*sys.argv[1:])
