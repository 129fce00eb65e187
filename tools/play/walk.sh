#!/usr/bin/env bash
# A short walk through the game as a player takes it, for a packaged program (tools/package/check.sh walks the
# Linux package with it, so a path a native build lost fails there): the splash, the explanation, the main screen,
# the stage map, stage 1 typed on the physical keyboard to its stage-clear screen, all without a server (as a package
# made without one plays: offline and quiet), then on a relaunch with --server the settings with a cloud save to a
# local publisher server (built from this tree) and the daily screen.
#   tools/play/walk.sh GAME [OUT]        (default OUT: ./play-walk; needs what check.sh needs)
# Prints one PASS/FAIL line per check and exits 1 when any check failed.
set -u

[ $# -ge 1 ] || { echo "usage: tools/play/walk.sh GAME [OUT]" >&2; exit 2; }
repo="$(cd "$(dirname "$0")/../.." && pwd)"
. "$repo/tools/play/helpers.sh"
on_virtual_screen "$0" "$@"

game="$(cd "$(dirname "$1")" && pwd)/$(basename "$1")"
out="$(mkdir -p "${2:-play-walk}" && cd "${2:-play-walk}" && pwd)"
export LIBGL_ALWAYS_SOFTWARE=1

answer_box=(0.2 0.57 0.6 0.075)         # the answer box above the open keyboard
clear_box=(0.1 0.057 0.8 0.063 gray)    # the stage-clear screen's title
title_box=(0.3 0.03 0.5 0.06)           # a screen's title: the settings, the daily screen


# The publisher server, for the cloud save.
dotnet build "$repo/src/CatQuiz.Server" -c Release -v q -nologo >"$out/server-build.log" 2>&1 || { echo "FAIL server build (see $out/server-build.log)"; exit 1; }
port=5280
while (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; do port=$((port + 1)); done
rm -rf "$out/server-data"
"$repo/src/CatQuiz.Server/bin/Release/net10.0/CatQuiz.Server" --data "$out/server-data" --urls "http://127.0.0.1:$port" \
    --public-base "http://127.0.0.1:$port" >"$out/server.log" 2>&1 &
server_pid=$!
trap 'kill "$server_pid" 2>/dev/null' EXIT
for _ in $(seq 1 50); do (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null && break; sleep 0.2; done

# W1. A first start without a server: the splash, the explanation, the main screen, the map and stage 1 to its
# stage-clear screen.
data="$out/walk-data"
rm -rf "$data"
launch "$data" walk || exit 1
check "the splash is the first frame" grep -q "first frame presented" "$out/walk.log"
sleep 0.3; shot w01-splash
check "the explanation opens" soon w02-explanation "고양이에게" "${body_box[@]}"
key Escape; sleep 3; shot w03-main
check "the main screen shows the start button" reads w03-main "게임시작" "${start_box[@]}"
tap map; sleep 1.5; shot w04-map
check "the stage map opens" lacks w04-map "게임시작" "${start_box[@]}"
tap stage1; sleep 1.5
xdotool type --window "$win" --delay 12 rhdiddl; sleep 0.3; shot w05-typed
check "stage 1 takes 고양이 from the keyboard" reads w05-typed "고양" "${answer_box[@]}"
key Return; sleep 2.5; shot w06-stage-clear
check "the stage-clear screen follows the right answer" reads w06-stage-clear "클리어" "${clear_box[@]}"
stop
check "store: stage 1 cleared" test "$(pref "$data" StageComplete1)" = 10
check "without a server the game plays offline" grep -q "server: none; the game plays offline" "$out/walk.log"
check "and asks nothing: no network error" bash -c "! grep -q 'network error' '$out/walk.log'"

# W2. A relaunch: the settings, a cloud save to the server, the daily screen.
export CATQUIZ_PLAY_ARGS="--server http://127.0.0.1:$port"
launch "$data" walk-again || exit 1
to_main; after w07-main
tap settings
check "the settings open" soon w08-settings "설정" "${title_box[@]}"
tap cloud-save
check "the cloud save says so" caught w09-cloud-saved "게임을저장했(어|머)요" "${toast_text[@]}"
check "the cloud save reaches the server" bash -c "for _ in \$(seq 1 25); do [ \"\$(sqlite3 '$out/server-data/catquiz-server.db' 'select count(*) from slots' 2>/dev/null)\" -gt 0 ] 2>/dev/null && exit 0; sleep 0.2; done; exit 1"
key Escape; sleep 1; after w10-main
check "Escape goes back to the main screen" reads w10-main "게임시작" "${start_box[@]}"
tap daily
check "the daily screen opens" soon w11-daily "오늘의" "${title_box[@]}"
stop
check "store: the cloud save kept its time" test -n "$(pref "$data" DataSaveTime)"
check "the daily screen told which problem it showed" grep -Eq '\[Daily\] [0-9-]+: ' "$out/walk-again.log"
check "the game signed in to the server" grep -q "구글 로그인 성공" "$out/walk-again.log"
# (a machine without sound hardware is told of with its exception's name, and plays silently)
check "no failure in the game's log" bash -c "! grep -v 'no audio device' '$data/catquiz.log' | grep -Eq 'Exception|failed:'"

rm -f "$out/tmp.png" "$out/ocr.png"
echo "screenshots and logs in $out"
exit $failed
