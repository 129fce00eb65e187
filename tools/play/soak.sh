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

if [ -z "${CATQUIZ_PLAY_INNER:-}" ]; then
    export CATQUIZ_PLAY_INNER=1
    exec xvfb-run -a -s "-screen 0 1080x1920x24" "$0" "$@"
fi

repo="$(cd "$(dirname "$0")/../.." && pwd)"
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

# launch: the game on OUT/data against the server, in a 540 x 960 window; sets pid and win.
launch() {
    "$game" --data-dir "$out/data" --server "http://127.0.0.1:$port" >>"$out/game.log" 2>&1 &
    pid=$!
    win=""
    for _ in $(seq 1 100); do
        grep -q "first frame presented" "$out/game.log" && win="$(xdotool search --onlyvisible --class CatQuiz 2>/dev/null | tail -1)"
        [ -n "$win" ] && break
        sleep 0.2
    done
    for _ in $(seq 1 50); do grep -q "game started" "$out/game.log" && break; sleep 0.2; done
    [ -n "$win" ] && eval "$(xdotool getwindowgeometry --shell "$win")"
}

rm -rf "$out/data" "$out/game.log"
mkdir -p "$out/data"
echo '{"Width":540,"Height":960,"FullScreen":false}' >"$out/data/window.json"
launch
[ -n "$win" ] || { echo "FAIL no window"; kill "$pid" "$server_pid" 2>/dev/null; exit 1; }

tap() { xdotool mousemove --window "$win" "$(awk "BEGIN{print int($1*$WIDTH)}")" "$(awk "BEGIN{print int($2*$HEIGHT)}")" click 1; }
key() { xdotool key --window "$win" "$1"; }
rss() { awk '$1 == "VmRSS:" {print int($2 / 1024)}' "/proc/$pid/status"; }
ads() { grep -ci "interstitial" "$out/game.log"; }

# back_to_main: Escape leaves the screen; the house interstitial that leaving may show is closed by a second Escape,
# found in the log, which names every ad it shows.
back_to_main() {
    local before
    before=$(ads)
    key Escape; sleep 1.2
    [ "$(ads)" -gt "$before" ] && { key Escape; sleep 1; }
    return 0
}

sleep 0.5; key Escape; sleep 4   # the first-run explanation, then the main screen's intro
started=$(date +%s)
samples=()
next=60 rounds=0
while [ $(($(date +%s) - started)) -lt $((minutes * 60)) ]; do
    for x in 0.13 0.315 0.5; do tap "$x" 0.885; sleep 1.5; back_to_main; done   # album, gift room, place room
    tap 0.87 0.885; sleep 1.5; tap 0.22 0.63; sleep 1.5; back_to_main            # the settings' save to the server
    tap 0.574 0.75; sleep 2; back_to_main                                        # the stage map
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
