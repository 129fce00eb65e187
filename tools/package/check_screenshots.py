#!/usr/bin/env python3
"""Checks that every screenshot the AppStream metadata names is published beside the packages, as a PNG of the size
the metadata gives, and that the main, play and daily screens are there.
    check_screenshots.py METAINFO.xml SCREENSHOTS_FOLDER
Prints one line; exits 1 naming the first fault."""
import os
import struct
import sys
import xml.etree.ElementTree as ElementTree

PNG = b"\x89PNG\r\n\x1a\n"
SCREENS = {"main.png", "play.png", "daily.png"}


def fail(message):
    print("package check: " + message, file=sys.stderr)
    sys.exit(1)


def main(metainfo, folder):
    images = ElementTree.parse(metainfo).getroot().findall("./screenshots/screenshot/image")
    named = set()
    for image in images:
        name = image.text.strip().rsplit("/", 1)[-1]
        named.add(name)
        path = os.path.join(folder, name)
        if not os.path.isfile(path):
            fail(f"the screenshot {image.text.strip()} is not published ({path} is missing)")
        with open(path, "rb") as png:
            head = png.read(24)
        if not head.startswith(PNG):
            fail(f"{path} is not a PNG")
        size = struct.unpack(">II", head[16:24])
        if size != (int(image.get("width", 0)), int(image.get("height", 0))):
            fail(f"{path} is {size[0]} x {size[1]}, the metadata says {image.get('width')} x {image.get('height')}")
    if not SCREENS <= named:
        fail(f"the metadata shows no screenshot of {', '.join(sorted(SCREENS - named))}")
    print(f"{len(images)} screenshots named by the metadata and published: {', '.join(sorted(named))}")


if __name__ == "__main__":
    if len(sys.argv) != 3:
        fail("usage: check_screenshots.py METAINFO.xml SCREENSHOTS_FOLDER")
    main(sys.argv[1], sys.argv[2])
