#!/usr/bin/env bash
# The window host's --frame-stats line (draw calls, texture binds, bytes allocated per frame) on the screens a player
# sits on: the idle main screen (fresh, and with a streak on its daily button), the stage map, the play screen with its
# keyboard open, idle and while keys are struck (each press runs the key's tween), the settings alone and with the
# player's record open, the daily screen with its calendar, the gift and place rooms with the ones still to come,
# and the achievements over the leaderboard panel, each from a fresh (or seeded) data folder in a 540 x 960 window. Prints one line per screen, "SCREEN frame-stats
# ...", and a last line that says whether every screen drew in at most 20 calls and, in the Release build, allocated
# nothing per frame.
#
#   tools/play/frame-stats.sh [OUT]   (default OUT: ./play-frame-stats; needs xvfb-run, xdotool)
# It builds and measures the Release build (CATQUIZ_PLAY_CONFIGURATION=Debug measures the Debug build instead);
# CATQUIZ_PLAY_GAME=PATH measures that program (a package's) instead, unbuilt. The bound is judged on the Linux
# package's program (NativeAOT): on the JIT build, the runtime's tiered compilation of the main thread's code can add
# a byte or so per frame to the idle screens (DOTNET_TieredCompilation=0 takes it away).
set -u

repo="$(cd "$(dirname "$0")/../.." && pwd)"
. "$repo/tools/play/helpers.sh"
on_virtual_screen "$0" "$@"

out="$(mkdir -p "${1:-play-frame-stats}" && cd "${1:-play-frame-stats}" && pwd)"
config="${CATQUIZ_PLAY_CONFIGURATION:-Release}"
if [ -n "${CATQUIZ_PLAY_GAME:-}" ]; then
    game="$CATQUIZ_PLAY_GAME"
else
    game="$repo/src/CatQuiz.Desktop/bin/$config/net10.0/CatQuiz"
    dotnet build "$repo/src/CatQuiz.Desktop" -c "$config" -v q -nologo >"$out/build.log" 2>&1 || { echo "FAIL build (see $out/build.log)"; exit 1; }
fi
export LIBGL_ALWAYS_SOFTWARE=1

# measure NAME AFTER STEPS [SEED]: starts the game measuring 120 frames after AFTER seconds of game time (on a data
# folder SEED has written first, when given), runs the shell function STEPS against its window meanwhile, and prints
# the frame-stats line.
measure() {
    local name="$1" after="$2" steps="$3" data="$out/$1"
    rm -rf "$data"
    mkdir -p "$data"
    [ -z "${4:-}" ] || "$4" "$data"
    echo '{"Width":540,"Height":960,"FullScreen":false}' >"$data/window.json"
    "$game" --data-dir "$data" --frame-stats 120 --after "$after" >"$out/$name.out" 2>"$out/$name.log" &
    pid=$!
    win=""
    for _ in $(seq 1 100); do
        win="$(xdotool search --onlyvisible --class CatQuiz 2>/dev/null | tail -1)"
        [ -n "$win" ] && cat "$out/$name.out" "$out/$name.log" | grep -q "game started" && break
        sleep 0.2
    done
    eval "$(xdotool getwindowgeometry --shell "$win")"
    ww=$WIDTH wh=$HEIGHT
    "$steps"
    wait "$pid"
    echo "$name $(grep '^frame-stats ' "$out/$name.out")"
}

idle_main() { sleep 1.5; key Escape; }
on_map() { sleep 1.5; key Escape; sleep 3; tap map; }
# stage 1 opens with its keyboard: left alone, then with letters and backspaces struck all through the measured frames
playing() { on_map; sleep 1.5; tap stage1; }
# the settings, and the settings with the player's record open over them
on_settings() { sleep 1.5; key Escape; sleep 3; tap settings; }
on_record() { on_settings; sleep 1.5; tap record; }
typing() {
    playing; sleep 2
    while kill -0 "$pid" 2>/dev/null; do xdotool type --window "$win" --delay 80 rk 2>/dev/null; key BackSpace 2>/dev/null; key BackSpace 2>/dev/null; done
}

# seeded DATA: ten stages cleared (two gifts and two places won) and today's daily problem solved, the explanation seen
seeded() {
    {
        echo "PRAGMA application_id=1129404977; PRAGMA user_version=1;"
        echo "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);"
        echo "BEGIN; INSERT INTO prefs VALUES ('FirstIntroFlag',1,10),('AppFirstOpen',1,10),('MyCatLoving',2,70),('DailySolved$(date +%Y%m%d)',1,1);"
        for i in $(seq 1 10); do echo "INSERT INTO prefs VALUES ('StageComplete$i',1,10),('StageCompleteAddLoving$i',2,1.5),('StageCompleteTotalLoving$i',2,$((i * 7)));"; done
        echo "COMMIT;"
    } | sqlite3 "$1/prefs.db"
}
to_main() { sleep 1.5; key Escape; sleep 3; }
# the leaderboard panel (local: its one row), then the achievements over it
achievements() { idle_main; sleep 3; tap 0.685 0.872; sleep 1.5; tap 0.865 0.112; }
daily() { to_main; tap 0.118 0.39; }
gift_room() { to_main; tap 0.315 0.872; }
place_room() { to_main; tap 0.5 0.872; }

lines=("$(measure main 10 idle_main)" "$(measure map 10 on_map)" "$(measure play 12 playing)" "$(measure typing 12 typing)"
    "$(measure settings 10 on_settings)" "$(measure record 12 on_record)"
    "$(measure main-streak 10 idle_main seeded)" "$(measure daily 10 daily seeded)" "$(measure gift-room 10 gift_room seeded)"
    "$(measure place-room 10 place_room seeded)" "$(measure achievements 14 achievements)")
printf '%s\n' "${lines[@]}"
verdict=PASS
for line in "${lines[@]}"; do
    calls="$(echo "$line" | sed -n 's/.*draw_calls=\([0-9]*\).*/\1/p')"
    bytes="$(echo "$line" | sed -n 's/.*alloc_bytes_per_frame=\([0-9]*\).*/\1/p')"
    [ -n "$calls" ] && [ "$calls" -le 20 ] || verdict=FAIL
    # typing makes the answer's new text each time, so only the idle screens are held to no garbage
    case "$line" in typing*) ;; *) [ "$config" != Release ] || { [ -n "$bytes" ] && [ "$bytes" -eq 0 ]; } || verdict=FAIL ;; esac
done
echo "$verdict at most 20 draw calls per frame$([ "$config" = Release ] && echo " and no garbage") on the main screen, the map, the play screen (idle and typing), the settings and the record, the daily screen, the rooms and the achievements"
[ "$verdict" = PASS ]
