#!/usr/bin/python3
"""Writes the two fill fonts: the glyphs a face of the game draws as nothing, taken from a full-coverage Nanum face.

BM JUA and NanumSquareRound map every Hangul syllable but give outlines to about 2,400 of them. For each face this
takes, from the fill source, exactly the characters the game needs that the face leaves without an outline, scales
and lifts them to the face's own syllable size and centre, and renames the family (the Nanum names are reserved
under the OFL, and a subset is a modified version).

  fill-fonts.py FONTS_DIR NANUM_DIR
"""
import sys

from fontTools import subset
from fontTools.pens.transformPen import TransformPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont

# What the game prints: every syllable, the compatibility jamo, printable ASCII and the marks of its texts and keys.
REQUIRED = (list(range(0xAC00, 0xD7A4)) + list(range(0x3131, 0x3164)) + list(range(0x21, 0x7F))
            + [ord(c) for c in "♥♡☆★…■▼↑←×—·"])
# Syllables whose size and centre the fill is matched to.
SAMPLE = "가강나똑선물고양이"

FILLS = [
    # face file, fill source, fill file, family name
    ("BMJUA.ttf", "NanumGothicExtraBold.ttf", "CatQuizFill-Title.ttf", "CatQuiz Fill Title"),
    ("NanumSquareRoundR.ttf", "NanumBarunGothic.ttf", "CatQuizFill-Body.ttf", "CatQuiz Fill Body"),
]


def inked(font):
    cmap, glyf = font.getBestCmap(), font["glyf"]
    return {cp for cp, name in cmap.items() if glyf[name].numberOfContours != 0}


def box(font):
    """Mean height and vertical centre of the sample syllables, in font units."""
    cmap, glyf = font.getBestCmap(), font["glyf"]
    glyphs = [glyf[cmap[ord(c)]] for c in SAMPLE]
    height = sum(g.yMax - g.yMin for g in glyphs) / len(glyphs)
    centre = sum((g.yMax + g.yMin) / 2 for g in glyphs) / len(glyphs)
    return height / font["head"].unitsPerEm, centre / font["head"].unitsPerEm


def transform(font, scale, lift):
    glyf, hmtx = font["glyf"], font["hmtx"]
    glyphs = {}
    for name in font.getGlyphOrder():
        pen = TTGlyphPen(glyf)
        glyf[name].draw(TransformPen(pen, (scale, 0, 0, scale, 0, lift)), glyf)
        glyphs[name] = pen.glyph()
    for name, glyph in glyphs.items():
        glyf[name] = glyph
        glyph.recalcBounds(glyf)
        advance, _ = hmtx[name]
        hmtx[name] = (round(advance * scale), glyph.xMin if glyph.numberOfContours else 0)


def rename(font, family):
    names = {1: family, 3: family.replace(" ", "") + "-Regular", 4: family, 6: family.replace(" ", "") + "-Regular", 16: family, 17: "Regular"}
    table = font["name"]
    for record in list(table.names):
        if record.nameID in (1, 3, 4, 6, 16, 17, 18, 21, 22):
            table.removeNames(nameID=record.nameID)
    for nameID, value in names.items():
        table.setName(value, nameID, 3, 1, 0x409)
        table.setName(value, nameID, 1, 0, 0)


def main(fonts_dir, nanum_dir):
    for face_file, source_file, fill_file, family in FILLS:
        face = TTFont(f"{fonts_dir}/{face_file}")
        missing = sorted(set(REQUIRED) - inked(face))
        source = TTFont(f"{nanum_dir}/{source_file}", recalcTimestamp=False)
        options = subset.Options()
        options.hinting = False
        options.layout_features = []
        options.name_IDs = ["*"]
        options.notdef_outline = True
        subsetter = subset.Subsetter(options)
        subsetter.populate(unicodes=missing)
        subsetter.subset(source)
        (face_height, face_centre), (fill_height, fill_centre) = box(face), box(TTFont(f"{nanum_dir}/{source_file}"))
        scale = face_height / fill_height
        upem = source["head"].unitsPerEm
        transform(source, scale, round((face_centre - fill_centre * scale) * upem))
        rename(source, family)
        source.save(f"{fonts_dir}/{fill_file}")
        print(f"{fill_file}: {len(missing)} characters from {source_file}, scale {scale:.3f}")


if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2])
