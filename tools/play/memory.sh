#!/usr/bin/env bash
# Measures the game's resident memory the way a player uses it: after start-up on the main screen, then after each
# of three rounds through every screen (album, gift room, place room, settings, stage map, each left by Escape).
# Prints one line per point, "memory POINT rss_mb=.. anon_mb=..", and a last line that says whether the rounds
# stayed under 200 MB and flat (the last round at most 5 MB above the first).
#
#   tools/play/memory.sh [OUT]       (default OUT: ./play-memory; needs xvfb-run, xdotool, imagemagick, tesseract)
# It builds and measures the Release build (CATQUIZ_PLAY_CONFIGURATION=Debug measures the Debug build instead).
set -u

if [ -z "${CATQUIZ_PLAY_INNER:-}" ]; then
    export CATQUIZ_PLAY_INNER=1
    exec xvfb-run -a -s "-screen 0 1080x1920x24" "$0" "$@"
fi

repo="$(cd "$(dirname "$0")/../.." && pwd)"
out="$(mkdir -p "${1:-play-memory}" && cd "${1:-play-memory}" && pwd)"
config="${CATQUIZ_PLAY_CONFIGURATION:-Release}"
game="$repo/src/CatQuiz.Desktop/bin/$config/net10.0/CatQuiz"
dotnet build "$repo/src/CatQuiz.Desktop" -c "$config" -v q -nologo >"$out/build.log" 2>&1 || { echo "FAIL build (see $out/build.log)"; exit 1; }
export LIBGL_ALWAYS_SOFTWARE=1

data="$out/data"
rm -rf "$data"
mkdir -p "$data"
# the window of the figures measured so far (a first start fits it to the screen)
echo '{"Width":540,"Height":960,"FullScreen":false}' >"$data/window.json"
"$game" --data-dir "$data" >"$out/game.log" 2>&1 &
pid=$!
win=""
for _ in $(seq 1 100); do
    grep -q "first frame presented" "$out/game.log" && win="$(xdotool search --onlyvisible --class CatQuiz 2>/dev/null | tail -1)"
    [ -n "$win" ] && break
    sleep 0.2
done
[ -n "$win" ] || { echo "FAIL no window"; kill "$pid" 2>/dev/null; exit 1; }
for _ in $(seq 1 50); do grep -q "game started" "$out/game.log" && break; sleep 0.2; done
eval "$(xdotool getwindowgeometry --shell "$win")"

tap() { xdotool mousemove --window "$win" "$(awk "BEGIN{print int($1*$WIDTH)}")" "$(awk "BEGIN{print int($2*$HEIGHT)}")" click 1; }
key() { xdotool key --window "$win" "$1"; }
kb() { awk -v k="$1" '$1 == k":" {print $2}' "/proc/$pid/status"; }
point() { echo "memory $1 rss_mb=$(($(kb VmRSS) / 1024)) anon_mb=$(($(kb RssAnon) / 1024))"; }

# main_shown: the start button's caption reads on the window (so no house interstitial covers the main screen).
main_shown() {
    import -window root "$out/tmp.png"
    convert "$out/tmp.png" -crop "$(awk "BEGIN{print int(0.4*$WIDTH)\"x\"int(0.07*$HEIGHT)\"+\"int($X+0.45*$WIDTH)\"+\"int($Y+0.71*$HEIGHT)}")" +repage \
        -resize 300% -colorspace gray -threshold 85% -negate "$out/ocr.png"
    tesseract "$out/ocr.png" - -l kor --psm 6 2>/dev/null | tr -d ' \n' | grep -q "게임시작"
}

# back_to_main: Escape leaves the screen; the house interstitial that leaving shows one time in ten is closed by a
# second Escape, found in the log, which names every ad it shows.
back_to_main() {
    local before
    before=$(grep -c "Interstitial\|interstitial" "$out/game.log")
    key Escape; sleep 1.2
    [ "$(grep -c "Interstitial\|interstitial" "$out/game.log")" -gt "$before" ] && { key Escape; sleep 1; }
    return 0
}

sleep 0.5; key Escape; sleep 4   # the first-run explanation, then the main screen's intro
for _ in 1 2 3; do main_shown && break; key Escape; sleep 1; done   # the notice and the promotion, if shown
point start
rounds=()
for round in 1 2 3; do
    for x in 0.13 0.315 0.5 0.87; do
        tap "$x" 0.885; sleep 1.5; back_to_main
    done
    tap 0.574 0.75; sleep 2; back_to_main
    sleep 1
    line="$(point "round$round")"
    echo "$line"
    rounds+=("$(echo "$line" | sed 's/.*rss_mb=\([0-9]*\).*/\1/')")
done
kill "$pid" 2>/dev/null
if [ "${rounds[2]}" -lt 200 ] && [ "${rounds[2]}" -le $((rounds[0] + 5)) ]; then
    echo "PASS memory under 200 MB and flat over three rounds (${rounds[*]} MB)"
else
    echo "FAIL memory (${rounds[*]} MB)"
    exit 1
fi
