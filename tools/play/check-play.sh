# The play path (sourced by check.sh, which has the helpers; check-rooms.sh gives pixels and more): from a fresh
# data folder the map's stage 1, its clue, typing on the physical keyboard with xdotool's --delay 12, the empty,
# wrong and right answers, the stage-clear screen and the store; then a SIGKILL mid-stage records nothing.
# The answer check is the oracle where OCR cannot read lone jamo: 꼬양이 and rhdiddl are wrong, 고양이 is right
# (with a Space typed after it too). On stage 6 (stages 1 to 5 seeded), 나비 for ㄴㅂ = 냄비 draws the cross and the
# toast that the chosung is right; 냄비 is right.

answer_box=(0.2 0.57 0.6 0.075)         # the answer box above the open keyboard
problem_box=(0.1 0.19 0.8 0.2)          # the clue panel, where the circle and the cross are drawn
clear_box=(0.1 0.057 0.8 0.063 gray)    # the stage-clear screen's title
circle='b>0.85 && r<0.45 && g<0.75'     # the blue of the right mark
cross='r>0.9 && g<0.5 && b<0.5'         # the red of the wrong mark

# marked NAME FX / unmarked NAME FX: the clue panel of a shot shows (does not show) a mark of that colour.
marked() { more "$(pixels "$1" "${problem_box[@]}" "$2")" 200; }
unmarked() { ! marked "$@"; }

# clue NAME: the clue reads ㄱㅇㅇ (the display face's round ㅇ reads as ㅇ, 0 or O at half size).
clue() {
    command -v tesseract >/dev/null || return 0
    convert "$out/$1.png" -crop "$(awk "BEGIN{print int(0.7*$ww)\"x\"int(0.1*$wh)\"+\"int(0.15*$ww)\"+\"int(0.24*$wh)}")" +repage \
        -resize 50% -bordercolor white -border 40 "$out/ocr.png"
    tesseract "$out/ocr.png" - -l kor --psm 6 2>/dev/null | tr -d ' \n' | grep -qE 'ㄱ[ㅇ0O]'
}
typed() { xdotool type --window "$win" --delay 12 "$1"; }

# P1. Stage 1 from a fresh data folder.
data="$out/play-data"
rm -rf "$data"
launch "$data" play || exit 1
sleep 1.5; key Escape; sleep 3
tap map; sleep 1.5; tap stage1; sleep 1.5; shot 40-stage1
check "the map's start opens stage 1 with the clue ㄱㅇㅇ" clue 40-stage1
key Return; sleep 0.8; shot 41-empty
check "an empty answer asks for one" reads 41-empty "정답을입력" "${toast_box[@]}"
sleep 0.5; key shift+r; typed hdiddl; sleep 0.3; key Return; sleep 0.8; key Return; sleep 0.2; shot 42-shifted-wrong
check "Shift+R types ㄲ: 꼬양이 is wrong and draws the cross" marked 42-shifted-wrong "$cross"
sleep 1.3; shot 43-one-check
check "two Enter presses 0.8 s apart give one check" unmarked 43-one-check "$cross"
key Alt_R; typed rhdiddl; sleep 0.3; key Return; sleep 1; shot 44-english
check "the language key types English: rhdiddl is wrong" marked 44-english "$cross"
sleep 1.5; key Alt_R; typed abcdefgh; key Alt_R; key Caps_Lock
xdotool keydown --window "$win" BackSpace; sleep 2; xdotool keyup --window "$win" BackSpace
typed rhdix; key BackSpace; typed ddl; key Caps_Lock; sleep 0.3; shot 45-typed
check "held backspace, Caps Lock on, backspace mid-syllable: 고얕, 고야, 고양이" reads 45-typed "고양" "${answer_box[@]}"
key space; key Return; sleep 0.95; shot 46-circle
check "Return draws the circle: 고양이 with a Space after it is right" marked 46-circle "$circle"
sleep 1.2; shot 47-stage-clear
check "the stage-clear screen follows about 1.7 s after the check" reads 47-stage-clear "클리어" "${clear_box[@]}"
stop
check "store: StageComplete1 = 10" test "$(pref "$data" StageComplete1)" = 10
check "store: a face of 2 or more" test "$(pref "$data" StageCompleteFace1)" -ge 2
check "store: the loving has one decimal ($(pref "$data" MyCatLoving))" \
    awk "BEGIN{v=$(pref "$data" MyCatLoving); r=sprintf(\"%.1f\", v); exit !(v-r < 1e-5 && r-v < 1e-5)}"

# P2. Quitting mid-stage records nothing; the stage starts again clean.
launch "$data" mid-stage || exit 1
sleep 2; key Escape; sleep 3
tap map; sleep 4; shot 48-stage2
typed rk; sleep 0.3; kill -9 "$pid"; wait "$pid" 2>/dev/null
check "SIGKILL mid-stage records nothing" test -z "$(pref "$data" StageComplete2)"
check "SIGKILL mid-stage keeps stage 1" test "$(pref "$data" StageComplete1)" = 10

# P3. Stage 6's ㄴㅂ, answered 냄비: 나비 (the cat's own name) is almost right, and says so; 냄비 is right.
almost="$out/play-almost"
rm -rf "$almost"; seed "$almost" 5
launch "$almost" almost || exit 1
to_main; tap map; sleep 2.5; tap 0.626 0.3125; sleep 2
typed rjqnrdl; sleep 0.3; key Return; sleep 2.2
typed skql; sleep 0.3; key Return; sleep 0.7; shot 49-almost
check "stage 6: 나비 for ㄴㅂ draws the cross" marked 49-almost "$cross"
check "stage 6: ... with the toast that the chosung is right" reads 49-almost "초성은맞아요" "${toast_box[@]}"
sleep 1.5; typed soaql; sleep 0.3; key Return; sleep 0.95; shot 49-almost-right
check "stage 6: 냄비 is right" marked 49-almost-right "$circle"
stop
