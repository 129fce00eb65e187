#!/usr/bin/env bash
# Copies the game's two Korean fonts out of Debian's packages into assets/fonts, with their licence texts.
#   BM JUA            (titles, numbers, buttons)  fonts-woowa-bm
#   NanumSquareRound  (body text, R and B)        fonts-nanum (pulled in by fonts-nanum-extra)
# Usage: tools/art/fetch-fonts.sh   (installs the packages when they are missing; needs root for that)
set -euo pipefail
cd "$(dirname "$0")/../.."
out=assets/fonts
mkdir -p "$out"

if ! dpkg -s fonts-woowa-bm fonts-nanum fonts-nanum-extra >/dev/null 2>&1; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get install -y -qq fonts-woowa-bm fonts-nanum fonts-nanum-extra >/dev/null \
    || { apt-get update -qq && apt-get install -y -qq fonts-woowa-bm fonts-nanum fonts-nanum-extra >/dev/null; }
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
echo "fonts written to $out"
