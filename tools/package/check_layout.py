#!/usr/bin/env python3
"""Checks the Windows and macOS packages without those systems: the files a player needs are there, nothing of the
build is, the manifest and Info.plist are valid XML saying what they should, and the icons can be read.
    check_layout.py windows CatQuiz-VERSION-win-x64.zip
    check_layout.py macos CatQuiz-VERSION-osx-arm64.zip
Prints one line per package; exits 1 naming the first fault."""
import io
import json
import os
import plistlib
import re
import struct
import sys
import xml.etree.ElementTree as ElementTree
import zipfile

LEFTOVERS = ("CatQuiz.MakePassFile", ".pdb", ".dbg")
PNG = b"\x89PNG\r\n\x1a\n"


def fail(message):
    print("package check: " + message, file=sys.stderr)
    sys.exit(1)


def common(archive, names, top, package):
    """The files every package holds, and its settings naming the package's platform (CatQuiz-VERSION-PLATFORM.zip)."""
    for name in names:
        if any(part in name for part in LEFTOVERS):
            fail(f"{name} is a build leftover")
    for needed in ("assets/fonts/", "assets/pictures/", "assets/atlas/", "assets/sounds/", "assets/game.json"):
        if not any(n.startswith(top + needed) for n in names):
            fail(f"{top}{needed} is missing")
    platform = re.fullmatch(r"CatQuiz-.+-((?:win|osx)-[a-z0-9]+)\.zip", os.path.basename(package)).group(1)
    if json.loads(archive.read(top + "assets/game.json")).get("Platform") != platform:
        fail(f"{top}assets/game.json does not name the platform {platform}")


def pe_resources(exe):
    """The (type, name) pairs and data of a PE file's resources."""
    pe = struct.unpack_from("<I", exe, 0x3C)[0]
    if exe[pe:pe + 4] != b"PE\0\0":
        fail("CatQuiz.exe is not a PE file")
    sections, optional = struct.unpack_from("<H", exe, pe + 6)[0], struct.unpack_from("<H", exe, pe + 20)[0]
    directories = pe + 24 + (112 if struct.unpack_from("<H", exe, pe + 24)[0] == 0x20B else 96)
    rva = struct.unpack_from("<I", exe, directories + 16)[0]
    table = [struct.unpack_from("<IIII", exe, pe + 24 + optional + 40 * i + 8) for i in range(sections)]

    def at(address):
        for size, start, raw_size, raw in table:
            if start <= address < start + max(size, raw_size):
                return address - start + raw
        fail("CatQuiz.exe has a resource outside its sections")

    base = at(rva)
    found = {}

    def walk(offset, path):
        named, ids = struct.unpack_from("<HH", exe, offset + 12)
        for i in range(named + ids):
            key, entry = struct.unpack_from("<II", exe, offset + 16 + 8 * i)
            if entry & 0x80000000:
                walk(base + (entry & 0x7FFFFFFF), path + [key])
            else:
                data, size = struct.unpack_from("<II", exe, base + entry)
                found[tuple(path[:2])] = exe[at(data):at(data) + size]

    walk(base, [])
    return found


def windows(package):
    with zipfile.ZipFile(package) as archive:
        names = archive.namelist()
        top = names[0].split("/")[0] + "/"
        common(archive, names, top, package)
        for needed in ("CatQuiz.exe", "SDL2.dll", "openal.dll", "e_sqlite3.dll", "register-links.cmd", "unregister-links.cmd"):
            if top + needed not in names:
                fail(f"{top}{needed} is missing")
        if "HKCU\\Software\\Classes\\catquiz" not in archive.read(top + "register-links.cmd").decode():
            fail("register-links.cmd does not register the catquiz scheme")
        resources = pe_resources(archive.read(top + "CatQuiz.exe"))
    icons = [data for (kind, _), data in resources.items() if kind == 3]
    if not icons or not any(k == 14 for k, _ in resources):
        fail("CatQuiz.exe carries no icon")
    if not all(i.startswith(PNG) or struct.unpack_from("<I", i)[0] == 40 for i in icons):
        fail("an icon image in CatQuiz.exe cannot be read")
    manifest = next((data for (kind, _), data in resources.items() if kind == 24), None)
    if manifest is None:
        fail("CatQuiz.exe carries no manifest")
    root = ElementTree.fromstring(manifest.decode("utf-8-sig"))
    awareness = [e.text for e in root.iter() if e.tag.endswith("}dpiAwareness")]
    if awareness != ["PerMonitorV2"]:
        fail(f"the manifest's DPI awareness is {awareness}, not PerMonitorV2")
    print(f"{package}: {len(names)} files; CatQuiz.exe with {len(icons)} icon images and a PerMonitorV2 manifest")


def icns_images(data):
    if data[:4] != b"icns" or struct.unpack_from(">I", data, 4)[0] != len(data):
        fail("CatQuiz.icns is not an icns file")
    sizes, offset = {}, 8
    expected = {b"icp4": 16, b"icp5": 32, b"icp6": 64, b"ic07": 128, b"ic08": 256, b"ic09": 512, b"ic10": 1024}
    while offset < len(data):
        kind, length = data[offset:offset + 4], struct.unpack_from(">I", data, offset + 4)[0]
        image = data[offset + 8:offset + length]
        if not image.startswith(PNG) or struct.unpack_from(">II", image, 16) != (expected.get(kind, 0),) * 2:
            fail(f"CatQuiz.icns holds an unreadable {kind.decode()} image")
        sizes[kind.decode()] = expected[kind]
        offset += length
    return sizes


def macos(package):
    with zipfile.ZipFile(package) as archive:
        names = archive.namelist()
        top = names[0].split("/")[0] + "/CatQuiz.app/Contents/"
        common(archive, names, top.replace("Contents/", "Contents/Resources/"), package)
        for needed in ("libSDL2-2.0.0.dylib", "libopenal.dylib", "libe_sqlite3.dylib"):
            if top + "MacOS/" + needed not in names:
                fail(f"{top}MacOS/{needed} is missing")
        plist = plistlib.loads(archive.read(top + "Info.plist"))
        executable = top + "MacOS/" + plist.get("CFBundleExecutable", "")
        if executable not in names:
            fail(f"the bundle's executable {executable} is missing")
        if (archive.getinfo(executable).external_attr >> 16) & 0o111 == 0:
            fail("the bundle's executable is not executable")
        # .NET 10 runs on macOS 14 and later: the bundle must not offer itself to an older system.
        minimum = plist.get("LSMinimumSystemVersion", "0")
        if tuple(int(part) for part in minimum.split(".")) < (14, 0):
            fail(f"Info.plist lets macOS {minimum} open the app; .NET 10 needs 14.0")
        schemes = [s for t in plist.get("CFBundleURLTypes", []) for s in t.get("CFBundleURLSchemes", [])]
        if "catquiz" not in schemes:
            fail("Info.plist does not claim the catquiz scheme")
        icon = top + "Resources/" + plist.get("CFBundleIconFile", "") + ".icns"
        sizes = icns_images(archive.read(icon))
        program = archive.read(executable)
    if struct.unpack_from("<I", program)[0] != 0xFEEDFACF:
        fail("the bundle's executable is not a 64-bit Mach-O program")
    commands, offset, signed = struct.unpack_from("<I", program, 16)[0], 32, False
    for _ in range(commands):
        command, size = struct.unpack_from("<II", program, offset)
        signed |= command == 0x1D
        offset += size
    print(f"{package}: {plist['CFBundleIdentifier']} {plist['CFBundleShortVersionString']}, icns {sorted(sizes.values())}, "
          f"executable {'ad-hoc signed' if signed else 'unsigned'}")


if __name__ == "__main__":
    if len(sys.argv) != 3 or sys.argv[1] not in ("windows", "macos"):
        fail("usage: check_layout.py windows|macos PACKAGE.zip")
    (windows if sys.argv[1] == "windows" else macos)(sys.argv[2])
