#!/usr/bin/env bash
# Measures the game's resident memory the way a player uses it: after start-up on the main screen, then after each
# of three rounds through every screen (album, gift room, place room, settings, stage map, each left by Escape).
# First an empty MonoGame window (the bench project's, the same renderer) is kept open for a few seconds: its resident
# memory is the baseline, "memory empty-window rss_mb=..". Then the game: one line per point,
# "memory POINT rss_mb=.. anon_mb=.. share_mb=.. ads=..", the share being the game's memory above the empty window's
# and ads the full-screen house ads shown so far (leaving a room shows one at random, one time in ten), and a
# list of the textures the game held after the last round (from its log as it quits: name, size, format, bytes, and
# their total), and a last line that says whether the game's share stayed at most 90 MB and flat (the third round at
# most 2 MB above the first).
#
#   tools/play/memory.sh [OUT]       (default OUT: ./play-memory; needs xvfb-run, xdotool, imagemagick, tesseract)
# It builds and measures the Release builds of the game and the bench (CATQUIZ_PLAY_CONFIGURATION=Debug measures the
# Debug builds instead); CATQUIZ_PLAY_GAME=PATH measures that program (a package's) instead of the game's build.
set -u

repo="$(cd "$(dirname "$0")/../.." && pwd)"
. "$repo/tools/play/helpers.sh"
on_virtual_screen "$0" "$@"

out="$(mkdir -p "${1:-play-memory}" && cd "${1:-play-memory}" && pwd)"
config="${CATQUIZ_PLAY_CONFIGURATION:-Release}"
game="${CATQUIZ_PLAY_GAME:-$repo/src/CatQuiz.Desktop/bin/$config/net10.0/CatQuiz}"
empty="$repo/bench/CatQuiz.Bench/bin/$config/net10.0/CatQuiz.Bench"
for project in src/CatQuiz.Desktop bench/CatQuiz.Bench; do
    dotnet build "$repo/$project" -c "$config" -v q -nologo >"$out/build.log" 2>&1 || { echo "FAIL build (see $out/build.log)"; exit 1; }
done
export LIBGL_ALWAYS_SOFTWARE=1

# the baseline: an empty window that has drawn for five seconds
"$empty" --empty-window --stay >"$out/empty.log" 2>&1 &
empty_pid=$!
for _ in $(seq 1 100); do grep -q "first-frame-ms" "$out/empty.log" && break; sleep 0.2; done
sleep 5
empty_mb=$(($(awk '$1 == "VmRSS:" {print $2}' "/proc/$empty_pid/status") / 1024))
kill "$empty_pid" 2>/dev/null
wait "$empty_pid" 2>/dev/null
echo "memory empty-window rss_mb=$empty_mb"

data="$out/data"
rm -rf "$data"
# launch gives it the 540 x 960 window of the figures measured so far (a first start fits it to the screen)
launch "$data" game || exit 1

kb() { awk -v k="$1" '$1 == k":" {print $2}' "/proc/$pid/status"; }
ads() { grep -c "\[HouseAds\] .* on screen" "$game_log"; }
point() { echo "memory $1 rss_mb=$(($(kb VmRSS) / 1024)) anon_mb=$(($(kb RssAnon) / 1024)) share_mb=$(($(kb VmRSS) / 1024 - empty_mb)) ads=$(ads)"; }

# main_shown: the start button's caption reads on the window (so no house interstitial covers the main screen).
main_shown() { shot memory-main; reads memory-main "게임시작" "${start_box[@]}"; }

sleep 0.5; key Escape; sleep 4   # the first-run explanation, then the main screen's intro
for _ in 1 2 3; do main_shown && break; key Escape; sleep 1; done   # the notice and the promotion, if shown
point start
shares=()
for round in 1 2 3; do
    for room in album gift place settings; do
        tap "$room"; sleep 1.5; back_to_main
    done
    tap map; sleep 2; back_to_main
    sleep 1
    line="$(point "round$round")"
    echo "$line"
    shares+=("$(echo "$line" | sed 's/.*share_mb=\(-*[0-9]*\).*/\1/')")
done
kill "$pid" 2>/dev/null
wait "$pid" 2>/dev/null
sed -n 's/^.* \(texture .*\)$/memory \1/p; s/^.* \(textures [0-9]*, .*\)$/memory \1/p' "$out/game.log"
if [ "${shares[2]}" -le 90 ] && [ "${shares[2]}" -le $((shares[0] + 2)) ]; then
    echo "PASS the game's share over an empty window ($empty_mb MB) at most 90 MB and flat over three rounds (${shares[*]} MB; full-screen ads shown: $(ads))"
else
    echo "FAIL the game's share over an empty window ($empty_mb MB): ${shares[*]} MB over three rounds (full-screen ads shown: $(ads); at most 90 MB, the third at most 2 MB above the first)"
    exit 1
fi
