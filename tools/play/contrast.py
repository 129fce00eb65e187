#!/usr/bin/env python3
"""Contrast of small text in a screenshot, as WCAG defines it.

    tools/play/contrast.py SHOT.png NAME=X,Y,W,H [NAME=X,Y,W,H ...]

X, Y, W, H are fractions of the shot's width and height: a box around one line of text. The colour behind the text
is the mean colour of the whole box; the text's colour is the median of the hundredth of the box's pixels whose
luminance lies furthest from that mean (the glyphs' cores, or their outline when that stands out more). Prints
one line per box: "NAME 4.87 text #5a3e2b back #f8f0e4"; exits 1 when any box is under 4.5:1.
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


def measure(shot, fractions):
    width, height = size(shot)
    x, y, w, h = fractions
    box = (max(1, round(w * width)), max(1, round(h * height)), round(x * width), round(y * height))
    px = pixels(shot, box)
    back = tuple(sum(p[i] for p in px) / len(px) for i in range(3))
    lb = luminance(back)
    far = sorted(px, key=lambda p: abs(luminance(p) - lb), reverse=True)[:max(1, len(px) // 100)]
    text = sorted(far, key=luminance)[len(far) // 2]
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
