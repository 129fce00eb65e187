#!/usr/bin/env python3
"""Writes what a publisher names when a package is made into the package's game settings (assets/game.json):
   settings.py GAME_JSON [--platform P] [--server URL] [--download-page URL] [--developer-page URL]
               [--terms-page URL] [--terms-page-en URL]
The server is the game's built-in publisher server (https, or http on this machine only); the pages are the
publisher's web pages (http or https). Exits 2 with the reason when an address is refused."""
import ipaddress
import json
import sys
from urllib.parse import urlsplit

# the platforms a release is published for, the ones the game's release check names (a Desktop test holds the two equal)
PLATFORMS = ("linux-x64", "linux-deb", "win-x64", "osx-arm64", "osx-x64")


def refuse(reason):
    print("package.sh: " + reason, file=sys.stderr)
    sys.exit(2)


def loopback(host):
    if host == "localhost":
        return True
    try:
        return ipaddress.ip_address(host).is_loopback
    except ValueError:
        return False


def server(value):
    parts = urlsplit(value)
    if parts.scheme not in ("http", "https") or not parts.hostname or parts.path not in ("", "/") or parts.query or parts.username:
        refuse(f'--server wants the server\'s address alone, like https://quiz.example.org, not "{value}"')
    if parts.scheme == "http" and not loopback(parts.hostname):
        refuse(f'--server {value}: a server on another machine needs https (the game sends its players\' tokens to it)')
    return f"{parts.scheme}://{parts.netloc}"


def page(option, value):
    parts = urlsplit(value)
    if parts.scheme not in ("http", "https") or not parts.hostname:
        refuse(f'{option} wants an http or https address, not "{value}"')
    return value


def main(argv):
    if len(argv) < 1 or len(argv) % 2 != 1:
        refuse("settings.py GAME_JSON [--OPTION VALUE]...")
    path, pairs = argv[0], dict(zip(argv[1::2], argv[2::2]))
    known = {"--platform", "--server", "--download-page", "--developer-page", "--terms-page", "--terms-page-en"}
    for option in pairs:
        if option not in known:
            refuse(f"no option {option}")
    with open(path, encoding="utf-8") as file:
        settings = json.load(file)
    servers, pages = settings.setdefault("Servers", {}), settings.setdefault("Pages", {})
    if "--platform" in pairs:
        if pairs["--platform"] not in PLATFORMS:
            refuse(f'no platform "{pairs["--platform"]}" ({", ".join(PLATFORMS)})')
        settings["Platform"] = pairs["--platform"]
    if "--server" in pairs:
        servers["Server"] = server(pairs["--server"])
    if "--download-page" in pairs:
        pages["Download"] = page("--download-page", pairs["--download-page"])
    if "--developer-page" in pairs:
        pages["Developer"] = page("--developer-page", pairs["--developer-page"])
    if "--terms-page" in pairs:
        korean = page("--terms-page", pairs["--terms-page"])
        pages["Terms"] = [korean, page("--terms-page-en", pairs.get("--terms-page-en", korean))]
    elif "--terms-page-en" in pairs:
        terms = list(pages.get("Terms", []))[:1] or [""]
        pages["Terms"] = [terms[0], page("--terms-page-en", pairs["--terms-page-en"])]
    with open(path, "w", encoding="utf-8") as file:
        json.dump(settings, file, ensure_ascii=False, indent=2)
        file.write("\n")


if __name__ == "__main__":
    main(sys.argv[1:])
