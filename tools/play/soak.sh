#!/usr/bin/env bash
# A long play loop that watches the game's resident memory: with a local publisher server, round after round the
# album, the gift and place rooms, the settings (saving to the server) and the stage map, each left by
# Escape (the house interstitial that leaving shows one time in ten is closed as it comes). Prints the resident
# memory once a minute, "soak MINUTE rss_mb=..", and a last line that says whether the last minute stayed within
# 5 MB of the fifth minute's and the game's log holds no error.
#
#   tools/play/soak.sh [MINUTES] [OUT]   (default 30 minutes, OUT ./play-soak; needs xvfb-run, xdotool, sqlite3)
# It builds and runs the Release build (CATQUIZ_PLAY_CONFIGURATION=Debug runs the Debug build instead); with
# CATQUIZ_PLAY_BIN=DIR it runs the game and the server already built in DIR/game and DIR/server.
set -u

repo="$(cd "$(dirname "$0")/../.." && pwd)"
. "$repo/tools/play/helpers.sh"
on_virtual_screen "$0" "$@"

minutes="${1:-30}"
out="$(mkdir -p "${2:-play-soak}" && cd "${2:-play-soak}" && pwd)"
config="${CATQUIZ_PLAY_CONFIGURATION:-Release}"
if [ -n "${CATQUIZ_PLAY_BIN:-}" ]; then
    game="$CATQUIZ_PLAY_BIN/game/CatQuiz" server_bin="$CATQUIZ_PLAY_BIN/server/CatQuiz.Server"
else
    game="$repo/src/CatQuiz.Desktop/bin/$config/net10.0/CatQuiz" server_bin="$repo/src/CatQuiz.Server/bin/$config/net10.0/CatQuiz.Server"
    for project in CatQuiz.Desktop CatQuiz.Server; do
        dotnet build "$repo/src/$project" -c "$config" -v q -nologo >"$out/build.log" 2>&1 || { echo "FAIL build (see $out/build.log)"; exit 1; }
    done
fi
export LIBGL_ALWAYS_SOFTWARE=1

port=$((6000 + RANDOM % 2000))
while (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; do port=$((port + 1)); done
rm -rf "$out/server-data"
"$server_bin" --data "$out/server-data" --urls "http://127.0.0.1:$port" --public-base "http://127.0.0.1:$port" >"$out/server.log" 2>&1 &
server_pid=$!
for _ in $(seq 1 50); do (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null && break; sleep 0.2; done

rm -rf "$out/data"
launch "$out/data" game --server "http://127.0.0.1:$port" || { kill "$server_pid" 2>/dev/null; exit 1; }

rss() { awk '$1 == "VmRSS:" {print int($2 / 1024)}' "/proc/$pid/status"; }
ads() { grep -ci "interstitial" "$game_log"; }

sleep 0.5; key Escape; sleep 4   # the first-run explanation, then the main screen's intro
started=$(date +%s)
samples=()
next=60 rounds=0
while [ $(($(date +%s) - started)) -lt $((minutes * 60)) ]; do
    for room in album gift place; do tap "$room"; sleep 1.5; back_to_main; done
    tap settings; sleep 1.5; tap cloud-save; sleep 1.5; back_to_main   # the settings' save to the server
    tap map; sleep 2; back_to_main
    rounds=$((rounds + 1))
    kill -0 "$pid" 2>/dev/null || { echo "FAIL the game ended during round $rounds"; break; }
    if [ $(($(date +%s) - started)) -ge "$next" ]; then
        samples+=("$(rss)")
        echo "soak minute ${#samples[@]} rss_mb=${samples[-1]} rounds=$rounds ads=$(ads)"
        next=$((next + 60))
    fi
done
kill "$pid" "$server_pid" 2>/dev/null
wait "$pid" 2>/dev/null

# the game's own log; "no audio device" is expected under Xvfb
errors="$(grep -iE "error|exception|failed" "$out/data/catquiz.log" | grep -vc "no audio device")"
if [ "${#samples[@]}" -lt 6 ]; then
    echo "FAIL fewer than six minutes measured (${samples[*]:-none})"
    exit 1
fi
at5="${samples[4]}" last="${samples[-1]}"
if [ "$last" -le $((at5 + 5)) ] && [ "$errors" -eq 0 ]; then
    echo "PASS ${#samples[@]} minutes, $rounds rounds, $(ads) ads: ${last} MB at the end, ${at5} MB after five minutes; no error in the log"
else
    echo "FAIL ${#samples[@]} minutes, $rounds rounds: ${last} MB at the end against ${at5} MB after five minutes; $errors log lines with an error"
    exit 1
fi
