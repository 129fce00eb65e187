#!/usr/bin/env python3
"""daily-answer.py DAILY_CSV YYYY-MM-DD: the two-set keys that type the built-in daily problem of that day.
daily-answer.py --word WORD: the two-set keys that type WORD.

The day's problem is the pool's row (day - 2026-01-01) mod N, in file order, as the game chooses it; its answer1
is spelt on the 2-set layout (compound vowels and final consonant clusters as their two keys).
"""
import csv
import datetime
import sys

INITIAL = "rRseEfaqQtTdwWczxvg"
MEDIAL = ["k", "o", "i", "O", "j", "p", "u", "P", "h", "hk", "ho", "hl", "y", "n", "nj", "np", "nl", "b", "m", "ml", "l"]
FINAL = ["", "r", "R", "rt", "s", "sw", "sg", "e", "f", "fr", "fa", "fq", "ft", "fx", "fv", "fg", "a", "q", "qt",
         "t", "T", "d", "w", "c", "z", "x", "v", "g"]


def keys(word):
    out = []
    for ch in word:
        code = ord(ch) - 0xAC00
        if 0 <= code < 11172:
            out.append(INITIAL[code // 588] + MEDIAL[(code % 588) // 28] + FINAL[code % 28])
        elif ch == " ":
            out.append(" ")
        else:
            raise SystemExit(f"cannot type {ch!r}")
    return "".join(out)


def main():
    if sys.argv[1] == "--word":
        print(keys(sys.argv[2]))
        return
    rows = list(csv.DictReader(open(sys.argv[1], encoding="utf-8")))
    day = datetime.date.fromisoformat(sys.argv[2])
    row = rows[(day - datetime.date(2026, 1, 1)).days % len(rows)]
    print(keys(row["answer1"]))


if __name__ == "__main__":
    main()
