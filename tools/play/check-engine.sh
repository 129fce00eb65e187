# The engine's paths, sourced by check.sh (its check, reads, out and game): the first frame is the splash page;
# --frame-stats prints its one line for the main screen and for the 64-stage test map, and the map draws in at most
# 20 calls from the atlas.

# The first frame is the splash page, drawn before the rest of the game is built (the capture at game time 0 is
# that frame): the cream page and its version line; the log says the game started after it was presented.
rm -rf "$out/first-frame"
"$game" --data-dir "$out/first-frame" --screenshot "$out/00-first-frame.png" --after 0 >"$out/first-frame.log" 2>&1
read -r ww wh < <(identify -format '%w %h' "$out/00-first-frame.png" 2>/dev/null)
cream() {
    convert "$out/$1.png" -crop "$(awk "BEGIN{print int(0.6*$ww)\"x\"int(0.2*$wh)\"+\"int(0.2*$ww)\"+\"int(0.6*$wh)}")" +repage \
        -format '%[fx:mean.r > 0.95 && mean.g > 0.9 && mean.b > 0.84 && mean.b < 0.95]' info: | grep -q 1
}
check "first frame: the splash's cream page" cream 00-first-frame
check "first frame: the splash's version line" reads 00-first-frame '1\.0\.0' 0.3 0.93 0.4 0.05 gray
check "first frame: the game starts after it is presented" \
    awk '/first frame presented/ && !f {f = NR} /game started/ && !g {g = NR} END {exit !(f && g > f)}' "$out/first.log"

# stats NAME ARGS...: the frame-stats line of a run with a fresh store (60 frames after 3 s of game time).
stats() {
    local name="$1"; shift
    rm -rf "$out/stats-$name"
    "$game" --data-dir "$out/stats-$name" "$@" --frame-stats 60 --after 3 2>"$out/stats-$name.log" | grep '^frame-stats '
}

stat() { echo "$1" | tr ' ' '\n' | awk -F= -v k="$2" '$1 == k {print $2}'; }

main_stats="$(stats main)"
map_stats="$(stats map64 --test-scene map64)"
shape='^frame-stats frames=60 draw_ms_p50=[0-9.]+ draw_ms_p99=[0-9.]+ draw_calls=[0-9]+ textures=[0-9]+ alloc_bytes_per_frame=[0-9]+$'
check "frame-stats: one line of figures for the main screen" bash -c "echo '$main_stats' | grep -Eq '$shape'"
check "frame-stats: one line of figures for the test map" bash -c "echo '$map_stats' | grep -Eq '$shape'"
check "test map: at most 20 draw calls ($(stat "$map_stats" draw_calls))" test "$(stat "$map_stats" draw_calls)" -le 20
echo "main screen: $main_stats"
echo "test map:    $map_stats"
