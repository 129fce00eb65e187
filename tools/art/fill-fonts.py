#!/usr/bin/python3
"""Writes the two fill fonts: the glyphs a face of the game draws as nothing, taken from a full-coverage Nanum face.

BM JUA and NanumSquareRound map every Hangul syllable but give outlines to about 2,400 of them. For each face this
takes, from the fill source, exactly the characters the game needs that the face leaves without an outline, scales
and lifts them so the syllables both draw match in height and centre (the medians), gives the fill the face's line metrics, and renames the family (the Nanum names are reserved
under the OFL, and a subset is a modified version).

  fill-fonts.py FONTS_DIR NANUM_DIR
"""
import statistics
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

# What the game prints: every syllable, the compatibility jamo, printable ASCII and the marks of its texts and keys.
REQUIRED = (list(range(0xAC00, 0xD7A4)) + list(range(0x3131, 0x3164)) + list(range(0x21, 0x7F))
            + [ord(c) for c in "♥♡☆★…■▼↑←×—·"])

FILLS = [
    # face file, fill source, fill file, family name
    ("BMJUA.ttf", "NanumGothicExtraBold.ttf", "CatQuizFill-Title.ttf", "CatQuiz Fill Title"),
    ("NanumSquareRoundR.ttf", "NanumBarunGothic.ttf", "CatQuizFill-Body.ttf", "CatQuiz Fill Body"),
]


def inked(font):
    cmap, glyf = font.getBestCmap(), font["glyf"]
    return {cp for cp, name in cmap.items() if glyf[name].numberOfContours != 0}


def fit(face, fill, inked_by_face):
    """Scale and lift (in em) that bring the fill's syllables onto the face's: the medians, over every syllable both
    draw, of the ratio of their heights and of the distance between their centres."""
    face_cmap, fill_cmap = face.getBestCmap(), fill.getBestCmap()
    face_glyf, fill_glyf = face["glyf"], fill["glyf"]
    ratios, centres = [], []
    for cp in range(0xAC00, 0xD7A4):
        if cp not in inked_by_face or cp not in fill_cmap:
            continue
        a, b = face_glyf[face_cmap[cp]], fill_glyf[fill_cmap[cp]]
        if b.numberOfContours == 0:
            continue
        ratios.append((a.yMax - a.yMin) / (b.yMax - b.yMin))
        centres.append(((a.yMax + a.yMin) / 2 / face["head"].unitsPerEm, (b.yMax + b.yMin) / 2 / fill["head"].unitsPerEm))
    scale = statistics.median(ratios)
    lift = statistics.median(f - g * scale for f, g in centres)
    return scale, lift


def transform(font, scale, lift):
    """Scales and lifts every glyph. A composite keeps its parts (each scaled once, as a glyph of its own) and moves
    their offsets so that the whole lands where its drawn-out outline would."""
    glyf, hmtx = font["glyf"], font["hmtx"]
    for name in font.getGlyphOrder():
        glyph = glyf[name]
        if glyph.isComposite():
            for part in glyph.components:
                (_, _), (yx, yy) = getattr(part, "transform", ((1, 0), (0, 1)))
                part.x, part.y = round(scale * part.x - lift * yx), round(scale * part.y + lift - lift * yy)
        elif glyph.numberOfContours > 0:
            glyph.coordinates.scale((scale, scale))
            glyph.coordinates.translate((0, lift))
            glyph.coordinates.toInt()
    for name in font.getGlyphOrder():
        glyph = glyf[name]
        glyph.recalcBounds(glyf)
        advance, _ = hmtx[name]
        hmtx[name] = (round(advance * scale), glyph.xMin if glyph.numberOfContours else 0)


def match_metrics(fill, face):
    """The face's line metrics: renderers size a font by its ascent and descent, so both must size alike."""
    factor = fill["head"].unitsPerEm / face["head"].unitsPerEm
    for table, fields in (("hhea", ("ascent", "descent", "lineGap")),
                          ("OS/2", ("sTypoAscender", "sTypoDescender", "sTypoLineGap", "usWinAscent", "usWinDescent"))):
        for field in fields:
            setattr(fill[table], field, round(getattr(face[table], field) * factor))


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
        face_inked = inked(face)
        missing = sorted(set(REQUIRED) - face_inked)
        scale, lift = fit(face, TTFont(f"{nanum_dir}/{source_file}"), face_inked)
        source = TTFont(f"{nanum_dir}/{source_file}", recalcTimestamp=False)
        options = subset.Options()
        options.hinting = False
        options.layout_features = []
        options.name_IDs = ["*"]
        options.notdef_outline = True
        subsetter = subset.Subsetter(options)
        subsetter.populate(unicodes=missing)
        subsetter.subset(source)
        transform(source, scale, round(lift * source["head"].unitsPerEm))
        match_metrics(source, face)
        rename(source, family)
        source.save(f"{fonts_dir}/{fill_file}")
        print(f"{fill_file}: {len(missing)} characters from {source_file}, scale {scale:.3f}")


if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2])
