#!/usr/bin/env python3
"""Contrast of small text in a screenshot, as WCAG defines it.

    tools/play/contrast.py SHOT.png NAME=X,Y,W,H [NAME=X,Y,W,H ...]

X, Y, W, H are fractions of the shot's width and height: a box around one line of text, clear of the glyphs. The
colour behind the text is the mean colour of a ring 3 pixels wide just outside the box (what the text stands on);
the text's colour is the median of the hundredth of the box's pixels that contrast most with it (the glyphs'
cores; for an ink caption with a light halo, the ink). Prints one line per box:
"NAME 4.87 text #5a3e2b back #f8f0e4"; exits 1 when any box is under 4.5:1.
"""
import subprocess
import sys


def channel(c):
    c /= 255
    return c / 12.92 if c <= 0.04045 else ((c + 0.055) / 1.055) ** 2.4


def luminance(rgb):
    r, g, b = (channel(v) for v in rgb)
    return 0.2126 * r + 0.7152 * g + 0.0722 * b


def ratio(a, b):
    la, lb = sorted((luminance(a), luminance(b)), reverse=True)
    return (la + 0.05) / (lb + 0.05)


def size(shot):
    w, h = subprocess.run(["identify", "-format", "%w %h", shot], check=True, capture_output=True, text=True).stdout.split()
    return int(w), int(h)


def pixels(shot, box):
    raw = subprocess.run(["convert", shot, "-crop", "%dx%d+%d+%d" % box, "+repage", "-depth", "8", "rgb:-"],
                         check=True, capture_output=True).stdout
    return [tuple(raw[i:i + 3]) for i in range(0, len(raw) - 2, 3)]


RING = 3


def measure(shot, fractions):
    width, height = size(shot)
    x, y, w, h = fractions
    bw, bh, bx, by = max(1, round(w * width)), max(1, round(h * height)), round(x * width), round(y * height)
    inside = pixels(shot, (bw, bh, bx, by))
    ow, oh = bw + 2 * RING, bh + 2 * RING
    outer = pixels(shot, (ow, oh, bx - RING, by - RING))
    ring = [p for i, p in enumerate(outer)
            if not (RING <= i % ow < RING + bw and RING <= i // ow < RING + bh)]
    back = tuple(sum(p[i] for p in ring) / len(ring) for i in range(3))
    strong = sorted(inside, key=lambda p: ratio(p, back), reverse=True)[:max(1, len(inside) // 100)]
    text = sorted(strong, key=luminance)[len(strong) // 2]
    return ratio(text, back), text, back


def main(args):
    if len(args) < 2:
        print(__doc__.strip(), file=sys.stderr)
        return 2
    worst = 99.0
    for spec in args[1:]:
        name, _, numbers = spec.partition("=")
        value, text, back = measure(args[0], [float(n) for n in numbers.split(",")])
        worst = min(worst, value)
        print("%s %.2f text #%02x%02x%02x back #%02x%02x%02x" % ((name, value) + tuple(text) + tuple(round(c) for c in back)))
    return 0 if worst >= 4.5 else 1


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
