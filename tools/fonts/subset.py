#!/usr/bin/env python3
"""Regenerates content/fonts from the full fonts. Needs npm and fontTools (Debian: python3-fonttools).

Each font keeps its language's national standard character set and whatever content/texts uses beyond it, so this
only has to run again when the content check reports a missing glyph.
"""
import pathlib
import subprocess
import tarfile
import tempfile

from fontTools import subset
from fontTools.ttLib import TTFont

CONTENT = pathlib.Path(__file__).resolve().parents[2] / "content"
LATIN = [*range(0x20, 0x7F), *range(0xA0, 0x100), *range(0x2010, 0x2027)]
SYMBOLS = [*range(0x3000, 0x3020), *range(0xFF01, 0xFF5F), *map(ord, "←↑→↓−∞★☆♥●○▲▼▶◀✓₩€℃")]


def euc_rows(codec, *rows):
    """The characters in the given rows of a 94 x 94 national character set."""
    pairs = (bytes([0xA0 + row, 0xA0 + cell]) for span in rows for row in span for cell in range(1, 95))
    return [ord(char) for pair in pairs for char in pair.decode(codec, "ignore")]


# name: (npm package, version, file in it, characters)
FONTS = {
    "Latin": ("lilita-one", "0.4.1", "400Regular/LilitaOne_400Regular.ttf", []),
    "Korean": ("noto-sans-kr", "0.4.3", "800ExtraBold/NotoSansKR_800ExtraBold.ttf",
               euc_rows("euc_kr", [1, 4], range(16, 41))),
    "Japanese": ("noto-sans-jp", "0.4.3", "800ExtraBold/NotoSansJP_800ExtraBold.ttf",
                 euc_rows("euc_jp", range(1, 6), range(16, 85))),
    "Chinese": ("noto-sans-sc", "0.4.3", "800ExtraBold/NotoSansSC_800ExtraBold.ttf",
                euc_rows("gb2312", [1, 3], range(16, 88))),
}


def main():
    used = {ord(char) for path in CONTENT.glob("texts/*.yaml") for char in path.read_text("utf-8")}
    for name, (package, version, file, characters) in FONTS.items():
        with tempfile.TemporaryDirectory() as folder:
            subprocess.run(["npm", "pack", "--silent", f"@expo-google-fonts/{package}@{version}"],
                           cwd=folder, check=True, stdout=subprocess.DEVNULL)
            with tarfile.open(next(pathlib.Path(folder).glob("*.tgz"))) as archive:
                licence = archive.extractfile("package/LICENSE_FONT").read()
                original = archive.extractfile(f"package/{file}").read()
        (CONTENT / "fonts" / f"{name}.LICENSE.txt").write_bytes(licence)
        target = CONTENT / "fonts" / f"{name}.ttf"
        target.write_bytes(original)
        # The Latin font is small, and its licence reserves its name for the unchanged file.
        if characters:
            font = TTFont(target, recalcTimestamp=False)
            subsetter = subset.Subsetter(subset.Options(hinting=False, layout_features=[], name_IDs=["*"]))
            subsetter.populate(unicodes={*LATIN, *SYMBOLS, *characters, *used})
            subsetter.subset(font)
            font.save(target)
        print(f"{target.name}: {target.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
