#!/usr/bin/env bash
# Copies the game's two Korean fonts out of Debian's packages into assets/fonts, with their licence texts.
#   BM JUA            (titles, numbers, buttons)  fonts-woowa-bm
#   NanumSquareRound  (body text, R and B)        fonts-nanum (pulled in by fonts-nanum-extra)
#   CatQuizFill-*     (the syllables and marks those faces draw as nothing, from NanumGothicExtraBold and
#                      NanumBarunGothic in fonts-nanum, matched in size and renamed: tools/art/fill-fonts.py)
# Usage: tools/art/fetch-fonts.sh   (installs the packages when they are missing; needs root for that)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=assets/fonts
mkdir -p "$out"

packages="fonts-woowa-bm fonts-nanum fonts-nanum-extra python3-fonttools"
if ! dpkg -s $packages >/dev/null 2>&1; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get install -y -qq $packages >/dev/null || { apt-get update -qq && apt-get install -y -qq $packages >/dev/null; }
fi

install -m 644 /usr/share/fonts/truetype/woowa-bm/BMJUA_ttf.ttf "$out/BMJUA.ttf"
install -m 644 /usr/share/fonts/truetype/nanum/NanumSquareRoundR.ttf "$out/NanumSquareRoundR.ttf"
install -m 644 /usr/share/fonts/truetype/nanum/NanumSquareRoundB.ttf "$out/NanumSquareRoundB.ttf"

# The upstream licence is the "Files: *" paragraph of the Debian copyright file: copyright lines plus the OFL text.
licence() {
  awk '
    /^Files: \*$/ { on = 1; next }
    on && /^Files:/ { exit }
    on && /^Copyright:/ { sub(/^Copyright: /, "Copyright (c) "); print; next }
    on && /^License:/ { print ""; next }
    on { sub(/^ /, ""); if ($0 == ".") $0 = ""; print }
  ' "/usr/share/doc/$1/copyright"
}
licence fonts-woowa-bm > "$out/BMJUA-OFL.txt"
licence fonts-nanum > "$out/NanumSquareRound-OFL.txt"

/usr/bin/python3 tools/art/fill-fonts.py "$out" /usr/share/fonts/truetype/nanum
{
  echo "CatQuizFill-Title.ttf and CatQuizFill-Body.ttf are modified versions of NanumGothicExtraBold and"
  echo "NanumBarunGothic (Debian package fonts-nanum): subset to the characters the game's faces lack, scaled,"
  echo "and renamed, as the licence below asks of a modified version. The original copyright and licence:"
  echo
  licence fonts-nanum
} > "$out/CatQuizFill-OFL.txt"
echo "fonts written to $out"
