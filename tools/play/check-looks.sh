# The finished look of every screen, at 540 x 960 and in the tall layout (540 x 1178, the 1440 x 3140 canvas),
# sourced by check.sh (its helpers; check-rooms.sh gives seed, pixels and more): the main screen, the place room,
# the settings, the map's top and bottom, the play screen with all three hint buttons, the place award after
# clearing stage 7, and the leaderboard, shot as OUT/looks-*.png; then every small text (under 18 px at 540 x 960)
# measured by tools/play/contrast.py against the mean colour behind it, at least 4.5:1.

# up U / down U: the fraction of the window's height U canvas units from its top / bottom; mid U: U units above
# the middle (popups are centred). The canvas is 2560 units tall at 540 x 960 and 3140 in the tall layout.
up() { awk "BEGIN{print $1 / $canvas_h}"; }
down() { awk "BEGIN{print 1 - $1 / $canvas_h}"; }
mid() { awk "BEGIN{print 0.5 - $1 / $canvas_h}"; }

# answer KEYS...: opens the answer box and types the 2-set keys (a "+" before a letter holds Shift), then Enter.
answer() {
    tap 0.5 "$(down 609)"; sleep 0.8
    local part
    for part in "$@"; do
        case "$part" in
            +*) key "shift+${part#+}" ;;
            *) xdotool type --window "$win" --delay 12 "$part" ;;
        esac
    done
    sleep 0.3; key Return; sleep 3
}

# tour SUFFIX WIDTH HEIGHT CANVAS: shoots every screen in one window size.
tour() {
    local suffix="$1" dir="$out/looks$1"
    canvas_h=$4
    rm -rf "$dir"; seed "$dir" 6
    printf '{"Width":%d,"Height":%d,"FullScreen":false}' "$2" "$3" >"$dir/window.json"
    launch "$dir" "looks$suffix" || return 1
    to_main; shot "looks-main$suffix"
    tap 0.5 "$(down 348)"; sleep 1.2; shot "looks-place-room$suffix"
    key Escape; sleep 1; after "looks-back$suffix"
    tap 0.872 "$(down 348)"; sleep 1.2; shot "looks-settings$suffix"
    tap 0.872 0.06; sleep 1.2; shot "looks-record$suffix"   # the record, from the settings' title bar
    key Escape; sleep 0.8; key Escape; sleep 1
    tap 0.574 "$(down 640)"; sleep 1.5; shot "looks-map-top$suffix"
    for _ in $(seq 1 60); do xdotool mousemove --window "$win" "$((ww / 2))" "$((wh / 2))" click 5; done
    sleep 1; shot "looks-map-bottom$suffix"
    for _ in $(seq 1 60); do xdotool mousemove --window "$win" "$((ww / 2))" "$((wh / 2))" click 4; done
    sleep 1; shot "looks-map-back$suffix"
    # shellcheck disable=SC2046  # two numbers
    tap $(current "looks-map-back$suffix"); sleep 5
    tap 0.278 "$(up 1140)"; sleep 1.5; key Escape; sleep 1.5; after "looks-play-hint1$suffix"   # the hint text
    # the picture hint after the rewarded card (its close button rewards once the countdown is over)
    for _ in 1 2; do
        tap 0.5 "$(up 1140)"; sleep 9; tap 0.913 "$(up 125)"; sleep 1.5; shot "looks-play-picture$suffix"
        reads "looks-play-picture$suffix" "그림힌트" 0.1 "$(mid 590)" 0.8 0.05 && break
    done
    key Escape; sleep 1.5; shot "looks-play-hints$suffix"
    answer gbwl; answer ansdj; answer qkrnsl; answer zh +r lfl; answer wkwjsrj
    for i in $(seq 1 15); do tap 0.5 "$(down 410)"; sleep 0.5; done
    sleep 3.5; tap 0.5 "$(down 410)"; sleep 1.5; shot "looks-place-award$suffix"
    if ! reads "looks-place-award$suffix" "새로운장소" 0.1 "$(mid 640)" 0.8 0.06; then
        tap 0.67 "$(mid -275)"; sleep 1.5; shot "looks-place-award$suffix"     # the review prompt came first
    fi
    check "looks$suffix: clearing stage 7 shows the place award" reads "looks-place-award$suffix" "새로운장소" 0.1 "$(mid 640)" 0.8 0.06
    # its button walks the cat on and starts stage 8, which is given up; the map's back key leads home
    tap 0.5 "$(mid -510)"; sleep 4; key Escape; sleep 1; tap 0.34 "$(mid -154)"; sleep 2
    key Escape; sleep 1.5; after "looks-main-again$suffix"
    tap 0.686 "$(down 348)"; sleep 1.5; shot "looks-leaderboard$suffix"
    check "looks$suffix: the leaderboard shows the player's own row" red "looks-leaderboard$suffix" 0.6 "$(mid 885)" 0.3 0.03
    stop
}

tour "" 540 960 2560
tour "-tall" 540 1178 3140

# contrast SHOT NAME=X,Y,W,H...: one check per box of small text (fractions of the shot) with its measured ratio.
contrast() {
    local shot="$1" name ratio rest
    shift
    while read -r name ratio rest; do
        check "contrast: $shot $name $ratio:1 ($rest)" awk "BEGIN{exit !($ratio >= 4.5)}"
    done < <(python3 "$repo/tools/play/contrast.py" "$out/$shot.png" "$@")
}

# The splash's first frame at 540 x 960 (its version line).
rm -rf "$out/looks-splash"; mkdir -p "$out/looks-splash"
printf '{"Width":540,"Height":960,"FullScreen":false}' >"$out/looks-splash/window.json"
"$game" --data-dir "$out/looks-splash" --screenshot "$out/looks-splash.png" --after 0 >"$out/looks-splash.log" 2>&1

# Every small text of the screens above at 540 x 960 (glyphs under 18 px), and the leaderboard of
# check-leaderboard.sh (its 20 rows, the player's own row at rank 6).
contrast looks-splash version=0.458,0.946,0.08,0.015
contrast looks-main loving=0.43,0.657,0.14,0.02 room-captions=0.05,0.912,0.9,0.024 \
    banner-title=0.1,0.952,0.25,0.02 banner-line=0.1,0.974,0.56,0.018
contrast looks-settings name-caption=0.245,0.18,0.21,0.02 never-saved=0.672,0.556,0.25,0.019 \
    round-captions=0.1,0.803,0.8,0.022 version=0.45,0.872,0.1,0.02
contrast looks-place-room caption=0.27,0.122,0.46,0.022 card-name=0.22,0.462,0.14,0.022
contrast looks-play-hints quiz-tag=0.42,0.212,0.17,0.018 hint-captions=0.19,0.49,0.64,0.022 \
    letter-tag=0.646,0.526,0.148,0.0135 placeholder=0.27,0.748,0.46,0.022 plate-loving=0.205,0.878,0.13,0.019 \
    gift-comment=0.715,0.853,0.14,0.02
if [ -f "$out/45-leaderboard-rows.png" ]; then
    contrast 45-leaderboard-rows row4-rank=0.14,0.251,0.03,0.019 row4-name=0.209,0.251,0.105,0.019 \
        row4-hearts=0.785,0.251,0.1,0.019 own-name=0.209,0.3135,0.13,0.019 own-tag=0.61,0.316,0.035,0.015
fi

# even SHOT X Y W H: the white caption in that box (fractions of the shot) has its dark outline evenly round it:
# the outline reaches as far past the white on the left as on the right (within a pixel), and above as below
# (within two, the rounding of the line's place).
even() {
    local white dark box
    # fractions of the shot's own size (the last launch may have been another layout)
    box=$(identify -format "%w %h" "$out/$1.png" | awk -v x="$2" -v y="$3" -v w="$4" -v h="$5" \
        '{print int(w*$1) "x" int(h*$2) "+" int(x*$1) "+" int(y*$2)}')
    white=$(convert "$out/$1.png" -crop "$box" +repage -fx 'min(r,min(g,b))>0.96 ? 1 : 0' -format '%@' info:)
    dark=$(convert "$out/$1.png" -crop "$box" +repage -fx 'max(r,max(g,b))<0.5 ? 1 : 0' -format '%@' info:)
    echo "$white $dark" | tr 'x+' '  ' | awk '{
        left = $3 - $7; right = ($7 + $5) - ($3 + $1)
        top = $4 - $8; bottom = ($8 + $6) - ($4 + $2)
        d = left - right; v = top - bottom
        exit !(d <= 1 && d >= -1 && v <= 2 && v >= -2 && $1 > 10)}'
}
check "captions: the outline of 저장하기 on the settings lies evenly round its white" even looks-settings 0.102 0.6167 0.2407 0.0354
