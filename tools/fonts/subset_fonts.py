#!/usr/bin/env python3
"""Regenerates the bundled font subsets in content/Fonts from the full Noto fonts of the system.

The characters come from every text the game can show, collected at run time: all of content/
(templates, level texts in every language, the phrase table, text in SVG art), the C# sources (rating texts, the
controls card, labels built in code), the Traditional form of every Simplified character through
the game's own conversion table, printable ASCII (what the text field takes) and a safety margin of
whole blocks (Latin-1, Latin Extended-A, Cyrillic, Arabic, kana, CJK punctuation, full-width forms)
so a new European translation needs no regeneration. Han and hangul stay used-characters-only.

Needs Debian's python3-fonttools, fonts-noto-core and fonts-noto-cjk. Output is deterministic.

Usage: tools/fonts/subset_fonts.py [--check]   (--check only prints what would be kept)
"""
import os
import pathlib
import re
import sys

try:
    from fontTools import subset
    from fontTools.ttLib import TTCollection, TTFont
except ImportError:
    # pyenv and friends may shadow the system interpreter that has the Debian package.
    if sys.executable != "/usr/bin/python3" and os.path.exists("/usr/bin/python3"):
        os.execv("/usr/bin/python3", ["/usr/bin/python3", *sys.argv])
    sys.exit("fontTools is missing: apt-get install python3-fonttools")

ROOT = pathlib.Path(__file__).resolve().parents[2]
OUT = ROOT / "content" / "Fonts"
CORE = pathlib.Path("/usr/share/fonts/truetype/noto")
CJK = pathlib.Path("/usr/share/fonts/opentype/noto")
CJK_COPYRIGHT = pathlib.Path("/usr/share/doc/fonts-noto-cjk/copyright")
TABLES = ROOT / "src" / "Quillfable.Game" / "Texts" / "MyChineseStringUtility_Tables.cs"

# (output file, source file, face name inside a collection or None)
LATIN = [("NotoSans-Regular.ttf", CORE / "NotoSans-Regular.ttf", None),
         ("NotoSans-Bold.ttf", CORE / "NotoSans-Bold.ttf", None)]
ARABIC = [("NotoSansArabic-Regular.ttf", CORE / "NotoSansArabic-Regular.ttf", None),
          ("NotoSansArabic-Bold.ttf", CORE / "NotoSansArabic-Bold.ttf", None)]
# Marks and shapes the text faces lack (✕, ▶); there is no bold cut, the engine emboldens it.
SYMBOLS = [("NotoSansSymbols2-Regular.ttf", CORE / "NotoSansSymbols2-Regular.ttf", None)]
CJK_FACES = [(f"NotoSans{region}-{weight}.otf", CJK / f"NotoSansCJK-{weight}.ttc", f"Noto Sans CJK {region}")
             for region in ("SC", "TC", "JP", "KR") for weight in ("Regular", "Bold")]


def blocks(*ranges):
    return {cp for first, last in ranges for cp in range(first, last + 1)}


ASCII = blocks((0x20, 0x7E))
EUROPEAN = ASCII | blocks((0xA0, 0x17F), (0x400, 0x4FF), (0x2010, 0x2027), (0x2030, 0x203A), (0x20AC, 0x20AC),
                          (0x2190, 0x2193), (0x2122, 0x2122))
ARABIC_BLOCKS = blocks((0x600, 0x6FF), (0x200C, 0x200F))
CJK_MARGIN = blocks((0x3000, 0x303F), (0x3040, 0x30FF), (0xFF01, 0xFF5E))


def is_cjk(cp):
    # The same ranges the engine sends to a CJK face.
    return (0x1100 <= cp <= 0x11FF or 0x2E80 <= cp <= 0x2FFF or 0x3000 <= cp <= 0x9FFF or 0xA960 <= cp <= 0xA97F
            or 0xAC00 <= cp <= 0xD7FF or 0xF900 <= cp <= 0xFAFF or 0xFE30 <= cp <= 0xFE4F or 0xFF00 <= cp <= 0xFFEF
            or 0x20000 <= cp <= 0x3FFFF)


def is_han(cp):
    return 0x3400 <= cp <= 0x9FFF or 0xF900 <= cp <= 0xFAFF or cp >= 0x20000


def source_texts():
    files = sorted(p for p in (ROOT / "content").rglob("*") if p.is_file() and p.suffix in (".yaml", ".md", ".svg"))
    files += sorted(p for p in (ROOT / "src").rglob("*.cs") if p != TABLES and "/obj/" not in str(p) and "/bin/" not in str(p))
    for path in files:
        yield path.read_text(encoding="utf-8")


def conversion_table():
    text = TABLES.read_text(encoding="utf-8")
    tables = {}
    for name in ("strSimplifiedDictionary", "strTraditionalDictionary"):
        body = re.search(name + r"\s*=\s*(.*?);", text, re.S).group(1)
        tables[name] = "".join(re.findall(r'"([^"]*)"', body))
    simplified, traditional = tables["strSimplifiedDictionary"], tables["strTraditionalDictionary"]
    assert len(simplified) == len(traditional), "the conversion tables differ in length"
    mapping = {}
    for s, t in zip(simplified, traditional):
        mapping.setdefault(s, t)  # a character maps through its first position
    return mapping


def used_characters():
    used = set()
    for text in source_texts():
        used.update(ord(c) for c in text if ord(c) >= 0x20)
    to_traditional = conversion_table()
    used.update(ord(to_traditional[chr(cp)]) for cp in list(used) if chr(cp) in to_traditional)
    return used


def load(source, face_name):
    if face_name is None:
        return TTFont(source, recalcTimestamp=False)
    for font in TTCollection(source, recalcTimestamp=False).fonts:
        if font["name"].getDebugName(1) == face_name:
            return font
    sys.exit(f"{source} has no face {face_name}")


def write_subset(out_name, source, face_name, codepoints):
    font = load(source, face_name)
    options = subset.Options()
    options.hinting = False
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.recalc_timestamp = False
    # Text is shaped horizontally in the face of its own language: no vertical forms, and no regional
    # alternates, which would make the pixels depend on the machine's locale.
    options.layout_features = [f for f in options.layout_features if f not in ("locl", "vert", "vrt2", "vrtr")]
    subsetter = subset.Subsetter(options)
    cmap = font.getBestCmap()
    kept = sorted(cp for cp in codepoints if cp in cmap)
    subsetter.populate(unicodes=kept)
    subsetter.subset(font)
    font.save(OUT / out_name)
    return len(kept)


def licence_text():
    # The licence as the Debian package carries it (a paragraph per " ." line).
    lines = (CJK_COPYRIGHT).read_text(encoding="utf-8").splitlines()
    start = lines.index("License: SIL-1.1", lines.index("License: SIL-1.1") + 1)
    body = []
    for line in lines[start + 1:]:
        if not line.startswith(" "):
            break
        body.append("" if line == " ." else line[1:])
    return "\n".join(body).strip() + "\n"


def write_licence(names):
    notices = []
    for name in names:
        font = TTFont(OUT / name)
        notices.append(f"{name}: {font['name'].getDebugName(1)} {font['name'].getDebugName(2)}, "
                       f"{font['name'].getDebugName(0)} Subset by tools/fonts/subset_fonts.py.")
    text = ("The fonts in this folder are subsets of the Noto fonts, licensed under the SIL Open Font License,\n"
            "Version 1.1 (below). They are not sold by themselves.\n\n" + "\n".join(notices) + "\n\n" + licence_text())
    (OUT / "OFL.txt").write_text(text, encoding="utf-8")


def main():
    used = used_characters()
    latin = EUROPEAN | {cp for cp in used if not is_cjk(cp)}
    arabic = ARABIC_BLOCKS | {cp for cp in used if 0x600 <= cp <= 0x8FF or 0xFB50 <= cp <= 0xFEFF}
    # Used characters the text faces lack go to every face that may have them (arrows, maths signs).
    text_faces = set(load(LATIN[0][1], None).getBestCmap()) | set(load(ARABIC[0][1], None).getBestCmap())
    strays = {cp for cp in used if not is_cjk(cp) and cp not in text_faces}
    symbols = blocks((0x25A0, 0x25FF), (0x2700, 0x27BF)) | strays
    cjk = CJK_MARGIN | {cp for cp in used if is_cjk(cp)} | strays
    jobs = ([(job, latin) for job in LATIN] + [(job, arabic) for job in ARABIC] + [(job, symbols) for job in SYMBOLS]
            + [(job, cjk) for job in CJK_FACES])
    han = sum(1 for cp in cjk if is_han(cp))
    print(f"{len(used)} characters in use, {han} of them Han")
    if "--check" in sys.argv:
        return
    OUT.mkdir(parents=True, exist_ok=True)
    for (out_name, source, face_name), codepoints in jobs:
        kept = write_subset(out_name, source, face_name, codepoints)
        print(f"{out_name}: {kept} characters, {(OUT / out_name).stat().st_size // 1024} KB")
    write_licence([name for (name, _, _), _ in jobs])


if __name__ == "__main__":
    main()
