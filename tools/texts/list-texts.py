#!/usr/bin/env python3
"""list-texts.py [REPO]: writes docs/texts.md, every text a player can see, with where it lives.

It reads the game's source (src/CatQuiz.Game and src/CatQuiz.Desktop: every string literal with Hangul in it,
comments left out) and the shipped tables (assets/game.json, assets/quiz/*.csv). The page begins with the names
and the voice every text follows (docs/texts-head.md), so a new text can be checked against them. Run it after
changing a text and commit the page with the change: `python3 tools/texts/list-texts.py`.
"""
import csv
import json
import pathlib
import re
import sys

SOURCE_DIRS = ["src/CatQuiz.Game", "src/CatQuiz.Desktop"]
HANGUL = re.compile(r"[\uac00-\ud7a3\u3131-\u318e]")
# The notice file's own tags ({제목}, {/내용}): read by the parser, never shown.
DEBUG_LOG = re.compile(r"\.Log\(")
NOTICE_TAG = re.compile(r"^\{/?[\uac00-\ud7a3\d]+\}$")


def literals(text):
    """(line, literal as written) for every string literal of C# source, comments skipped."""
    i, line, n = 0, 1, len(text)
    while i < n:
        c = text[i]
        if c == "\n":
            line += 1
            i += 1
        elif text.startswith("//", i):
            i = text.find("\n", i)
            i = n if i < 0 else i
        elif text.startswith("/*", i):
            end = text.find("*/", i + 2)
            end = n if end < 0 else end + 2
            line += text.count("\n", i, end)
            i = end
        elif c == "'":
            end = i + 1
            while end < n and text[end] != "'":
                end += 2 if text[end] == "\\" else 1
            i = end + 1
        elif c in '$@"':
            j = i
            while j < n and text[j] in "$@":
                j += 1
            if j >= n or text[j] != '"':
                i = j if j > i else i + 1
                continue
            verbatim = "@" in text[i:j]
            quotes = len(text[j:]) - len(text[j:].lstrip('"'))
            if quotes >= 3:
                end = text.find('"' * quotes, j + quotes)
                body_end = end + quotes
            else:
                interpolated = "$" in text[i:j]
                end = j + 1
                while end < n:
                    if verbatim and text.startswith('""', end):
                        end += 2
                    elif text[end] == '"':
                        break
                    elif not verbatim and text[end] == "\\":
                        end += 2
                    elif interpolated and text.startswith("{{", end):
                        end += 2
                    elif interpolated and text[end] == "{":
                        end = hole_end(text, end)
                    else:
                        end += 1
                body_end = end + 1
            yield line, text[i:body_end]
            line += text.count("\n", i, body_end)
            i = body_end
        else:
            i += 1


def hole_end(text, start):
    """The index after the '}' that closes the interpolation hole opened at start, nested strings skipped."""
    depth, k = 0, start
    while k < len(text):
        c = text[k]
        if c == '"':
            k = text.find('"', k + 1)
        elif c == "{":
            depth += 1
        elif c == "}":
            depth -= 1
            if depth == 0:
                return k + 1
        k += 1
    return k


def cell(text):
    return text.replace("|", "\\|").replace("\r\n", "\\r\\n").replace("\n", "\\n")


def source_rows(repo):
    for folder in SOURCE_DIRS:
        for path in sorted((repo / folder).rglob("*.cs")):
            if "/obj/" in path.as_posix() or "/bin/" in path.as_posix():
                continue
            source = path.read_text(encoding="utf-8")
            lines = source.split("\n")
            for line, literal in literals(source):
                if DEBUG_LOG.search(lines[line - 1]):
                    continue  # the debug log, never shown
                if HANGUL.search(literal) and not NOTICE_TAG.match(literal.strip('$@"')):
                    yield f"{path.relative_to(repo).as_posix()}:{line}", literal


def json_rows(node, where):
    if isinstance(node, dict):
        for key, value in node.items():
            yield from json_rows(value, f"{where}.{key}")
    elif isinstance(node, list):
        for index, value in enumerate(node):
            yield from json_rows(value, f"{where}[{index}]")
    elif isinstance(node, str) and HANGUL.search(node):
        yield where, node


def main():
    repo = pathlib.Path(sys.argv[1] if len(sys.argv) > 1 else ".").resolve()
    out = [(repo / "docs/texts-head.md").read_text(encoding="utf-8").rstrip("\n"), ""]
    out += ["## In the game's code", "", "| where | text as written |", "|---|---|"]
    out += [f"| `{where}` | {cell(text)} |" for where, text in source_rows(repo)]
    out += ["", "## In the settings file", "", "| where | text |", "|---|---|"]
    config = json.loads((repo / "assets/game.json").read_text(encoding="utf-8"))
    out += [f"| `assets/game.json{where}` | {cell(text)} |" for where, text in json_rows(config, "")]
    for table in sorted((repo / "assets/quiz").glob("*.csv")):
        with table.open(encoding="utf-8", newline="") as f:
            rows = list(csv.reader(f))
        header = rows[0]
        out += ["", f"## In `assets/quiz/{table.name}`", "", "| line | " + " | ".join(header[:8]) + " |",
                "|---|" + "---|" * len(header[:8])]
        out += [f"| {number} | " + " | ".join(cell(v) for v in row[:8]) + " |"
                for number, row in enumerate(rows[1:], start=2)]
    (repo / "docs/texts.md").write_text("\n".join(out) + "\n", encoding="utf-8")


if __name__ == "__main__":
    main()
