# The engine's measurement paths, sourced by check.sh (its check, out and game): --frame-stats prints its one line
# for the main screen and for the 64-stage test map, and the map draws in at most 40 calls from the atlas.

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
check "test map: at most 40 draw calls ($(stat "$map_stats" draw_calls))" test "$(stat "$map_stats" draw_calls)" -le 40
echo "main screen: $main_stats"
echo "test map:    $map_stats"
