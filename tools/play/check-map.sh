# The stage map and the feeding screen, sourced by check.sh (its launch, shot, tap, key, check, reads and pref):
#   a fresh map (stage 1 current, a locked stage does nothing), clearing stage 1 by the on-screen keyboard, fifteen
#   bites by click and Space, the celebration, the walk and the next stage starting by itself; five stages cleared
#   (the second row reads 8 7 6 5); the gift stage 5 with its popup, store and toast; SIGKILL during a meal.

# seed_store DIR KEY=INT...: a store with these ints (the game makes the file once; its intro marker is removed so no
# app-open ad waits at the next start).
seed_store() {
    local dir="$1"; shift
    rm -rf "$dir"
    launch "$dir" seed || return 1
    sleep 2; stop
    sqlite3 "$dir/prefs.db" "delete from prefs where key='AppFirstOpen'"
    for kv in "$@"; do sqlite3 "$dir/prefs.db" "insert or replace into prefs values('${kv%%=*}', 1, ${kv#*=})"; done
}

# Spots of the map, the play screen and the stage-clear screen (the 540 x 960 layout).
map_x() { awk "BEGIN{print 0.125 + 0.25 * $1}"; }                   # column 0..3
map_y() { awk "BEGIN{print (540 + 360 * $1 - ${2:-0}) / 2560}"; }   # row, scroll position
answer_box=(0.5 0.76)
eat_button=(0.5 0.84)                    # the eat button, later the complete button (above the banner's place)
play_title_box=(0.25 0.03 0.55 0.06)
clear_title_box=(0.1 0.06 0.8 0.075)
cat_name_box=(0.25 0.695 0.5 0.055)
gift_title_box=(0.15 0.265 0.7 0.07)

# cover NAME FX FY: the colour family of a stage button's cover at that spot (current, cleared or locked).
cover() {
    convert "$out/$1.png" -crop "3x3+$(awk "BEGIN{print int($2*$ww)-1}")+$(awk "BEGIN{print int($3*$wh)+int(0.03*$wh)}")" +repage \
        -scale 1x1 -format '%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]' info: |
        awk '{ if ($1 > 200 && $2 > 120 && $2 < 200 && $3 < 120) print "current"; else if ($2 > $1 + 40) print "cleared"; else print "locked" }'
}
covered() { test "$(cover "$1" "$2" "$3")" = "$4"; }

# warm NAME X Y W H: the box holds red or orange letters (the fading "+♥" label) over the pale backdrop.
warm() {
    local n
    n=$(convert "$out/$1.png" -crop "$(awk "BEGIN{print int($4*$ww)\"x\"int($5*$wh)\"+\"int($2*$ww)\"+\"int($3*$wh)}")" +repage \
        -fx 'r>0.85 && g<0.65 && b<0.65 ? 1 : 0' -format '%[fx:mean*w*h]' info:)
    awk "BEGIN{exit !($n > 8)}"
}

# number NAME FX FY: the number written on the stage button at that spot (the lock badge below it left out); only
# the white of the numbers counts, not the board's paper around the button (#FFFDF7).
number() {
    convert "$out/$1.png" -crop "$(awk "BEGIN{print int(0.14*$ww)\"x\"int(0.05*$wh)\"+\"int(($2-0.07)*$ww)\"+\"int(($3-0.03)*$wh)}")" +repage \
        -resize 300% -fx 'min(r,min(g,b))>0.985?0:1' "$out/ocr.png" &&
        tesseract "$out/ocr.png" - --psm 7 -c tessedit_char_whitelist=0123456789 2>/dev/null | tr -d ' \n'
}

# typeword WORD: taps the word's keys on the on-screen keyboard (2-set, no Shift needed), then the return key.
typeword() {
    python3 - "$1" <<'PY' | while read -r fx fy; do tap "$fx" "$fy"; sleep 0.08; done
import sys
rows = [("ㅂㅈㄷㄱㅅㅛㅕㅑㅐㅔ", 28, 43.7, 0.757), ("ㅁㄴㅇㄹㅎㅗㅓㅏㅣ", 28, 43.7, 0.82), ("ㅋㅌㅊㅍㅠㅜㅡ", 90, 41.3, 0.882)]
spot = {k: ((x0 + i * dx) / 540, y) for keys, x0, dx, y in rows for i, k in enumerate(keys)}
spot[" "] = (0.64, 0.948)
lead = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ"
vowel = ["ㅏ", "ㅐ", "ㅑ", "ㅒ", "ㅓ", "ㅔ", "ㅕ", "ㅖ", "ㅗ", "ㅗㅏ", "ㅗㅐ", "ㅗㅣ", "ㅛ", "ㅜ", "ㅜㅓ", "ㅜㅔ", "ㅜㅣ", "ㅠ", "ㅡ", "ㅡㅣ", "ㅣ"]
tail = ["", "ㄱ", "ㄲ", "ㄱㅅ", "ㄴ", "ㄴㅈ", "ㄴㅎ", "ㄷ", "ㄹ", "ㄹㄱ", "ㄹㅁ", "ㄹㅂ", "ㄹㅅ", "ㄹㅌ", "ㄹㅍ", "ㄹㅎ", "ㅁ", "ㅂ", "ㅂㅅ", "ㅅ", "ㅆ", "ㅇ", "ㅈ", "ㅊ", "ㅋ", "ㅌ", "ㅍ", "ㅎ"]
for ch in sys.argv[1]:
    code = ord(ch) - 0xAC00
    jamo = " " if ch == " " else lead[code // 588] + vowel[code % 588 // 28] + tail[code % 28]
    for j in jamo:
        print(*spot[j])
print(0.92, 0.948)
PY
}

# play WORD...: opens the answer box and answers each problem in turn.
play() {
    for word in "$@"; do
        tap "${answer_box[@]}"; sleep 0.8
        typeword "$word"; sleep 3
    done
}

# press KEY: a key pressed on the focused window (the letter and space keys need the focus, not a sent event).
press() { xdotool windowfocus --sync "$win" 2>/dev/null; xdotool key "$1"; }

# feed: fifteen bites 0.5 s apart, by click and by Space in turn.
feed() {
    for i in $(seq 1 15); do
        if [ $((i % 2)) = 1 ]; then tap "${eat_button[@]}"; else press space; fi
        sleep 0.5
    done
}

# 5a. A fresh map, stage 1 cleared by playing it, the meal, the walk and stage 2 starting by itself.
data="$out/map-data"
seed_store "$data" FirstIntroFlag=10 || exit 1
launch "$data" map-fresh || exit 1
sleep 5; tap map; sleep 1.5; shot 20-map-fresh
check "map: stage 1 is current" covered 20-map-fresh "$(map_x 0)" "$(map_y 0)" current
check "map: stage 2 is locked" covered 20-map-fresh "$(map_x 1)" "$(map_y 0)" locked
check "map: stage 12 is locked" covered 20-map-fresh "$(map_x 3)" "$(map_y 2)" locked
tap "$(map_x 1)" "$(map_y 0)"; sleep 1; shot 21-map-locked-tap
check "map: a locked stage does nothing" covered 21-map-locked-tap "$(map_x 0)" "$(map_y 0)" current
tap "$(map_x 0)" "$(map_y 0)"; sleep 1.5; shot 22-stage1
check "map: stage 1 starts" reads 22-stage1 "스테이지1" "${play_title_box[@]}"
play "고양이"; sleep 0.5; shot 23-food-risen
check "stage clear: the eat button is shown once the food has risen" covered 23-food-risen 0.315 0.81 current
feed; sleep 2.6; shot 24-celebration
check "stage clear: the title reads 스테이지 1 클리어!" reads 24-celebration "스테이지1클리[어에]" "${clear_title_box[@]}"
check "stage clear: the cat's name slides in" reads 24-celebration "보리냥" "${cat_name_box[@]}"
check "stage clear: the loving total has a red heart" red 24-celebration 0.3 0.745 0.4 0.045
check "stage clear: the loving gained floats up" warm 24-celebration 0.6 0.62 0.35 0.07
check "store: stage 1 cleared" test "$(pref "$data" StageComplete1)" = 10
sleep 1.5; tap "${eat_button[@]}"; sleep 0.9; shot 25-walk
sleep 2.5; shot 26-stage2
check "map: the cat walks on and stage 2 starts by itself" reads 26-stage2 "스테이지2" "${play_title_box[@]}"
stop

# 5b. Five stages cleared: the second row runs right to left; the cat stands on stage 6.
seed_store "$data" FirstIntroFlag=10 StageComplete1=10 StageComplete2=10 StageComplete3=10 StageComplete4=10 StageComplete5=10 || exit 1
launch "$data" map-five || exit 1
sleep 5; tap map; sleep 1.5; shot 27-map-five
check "map: the second row reads 8 7 6 5" test "$(for c in 0 1 2 3; do number 27-map-five "$(map_x $c)" "$(map_y 1 110)"; done)" = "8765"
check "map: stage 6 is current" covered 27-map-five "$(map_x 2)" "$(map_y 1 110)" current
check "map: stage 5 is cleared" covered 27-map-five "$(map_x 3)" "$(map_y 1 110)" cleared
stop

# 5c. The gift stage: clearing stage 5 shows the review prompt, the gift popup on the map, stores the gift and
#     starts stage 6 with the gift toast. 5d. A SIGKILL in the meal keeps the clear and its award.
seed_store "$data" FirstIntroFlag=10 StageComplete1=10 StageComplete2=10 StageComplete3=10 StageComplete4=10 || exit 1
launch "$data" map-gift || exit 1
sleep 5; tap map; sleep 1.5
tap "$(map_x 3)" "$(map_y 1 110)"; sleep 1.5; shot 28-stage5
check "map: stage 5 starts" reads 28-stage5 "스테이지5" "${play_title_box[@]}"
play "원숭이" "가위" "달팽이" "촛불" "텔레비전"; sleep 0.5
feed; sleep 3.5; tap "${eat_button[@]}"; sleep 1; shot 29-review
check "stage 5: the review prompt comes first" reads 29-review "응원" 0.15 0.35 0.7 0.07
tap 0.67 0.607; sleep 1.2; shot 30-gift-popup
check "map: the gift popup shows" reads 30-gift-popup "선물을받았어요" "${gift_title_box[@]}"
check "store: GetGiftNumber1 = 100" test "$(pref "$data" GetGiftNumber1)" = 100
check "store: MyGift = 1" test "$(pref "$data" MyGift)" = 1
tap 0.5 0.68; sleep 2.3; shot 31-stage6
check "map: closing the gift walks the cat and stage 6 starts" reads 31-stage6 "스테이지6" "${play_title_box[@]}"
check "stage 6: the gift toast" reads 31-stage6 "빨간리본'을선물했어요" "${toast_box[@]}"
stop

seed_store "$data" FirstIntroFlag=10 StageComplete1=10 StageComplete2=10 StageComplete3=10 StageComplete4=10 || exit 1
launch "$data" map-kill || exit 1
sleep 5; tap map; sleep 1.5
tap "$(map_x 3)" "$(map_y 1 110)"; sleep 1.5
play "원숭이" "가위" "달팽이" "촛불" "텔레비전"; sleep 0.5
tap "${eat_button[@]}"; sleep 0.5; kill -9 "$pid"; wait "$pid" 2>/dev/null
check "SIGKILL in the meal: the clear is kept" test "$(pref "$data" StageComplete5)" = 10
check "SIGKILL in the meal: the gift is kept" test "$(pref "$data" GetGiftNumber1)" = 100
launch "$data" map-after-kill || exit 1
sleep 1.6; shot 33-after-kill; after 33-after-kill
sleep 3; tap map; sleep 1.5; shot 34-after-kill-map
check "after the kill: stage 6 is current" covered 34-after-kill-map "$(map_x 2)" "$(map_y 1 110)" current
check "after the kill: no popup repeats" lacks 34-after-kill-map "선물을받았어요" "${gift_title_box[@]}"
stop

# 5e. The last stage: after its first clear the gift is thanked as its popup closes, the cat walks to the update
#     button and the map is free again.
seed_store "$data" FirstIntroFlag=10 $(for n in $(seq 1 59); do printf 'StageComplete%d=10 ' "$n"; done) || exit 1
launch "$data" map-last || exit 1
sleep 5; tap map; sleep 1.5; shot 35-map-last
tap "$(map_x 3)" 0.672; sleep 1.5; shot 36-stage60
check "map: stage 60 starts from the end of the board" reads 36-stage60 "스테이지60" "${play_title_box[@]}"
play "천 리 길도 한 걸음부터" "콩 심은 데 콩 난다" "가랑비에 옷 젖는 줄 모른다" "윗물이 맑아야 아랫물이 맑다" "하룻강아지 범 무서운 줄 모른다"
sleep 0.5; feed; sleep 3.5; tap "${eat_button[@]}"; sleep 1
tap 0.67 0.607; sleep 1.2; shot 37-last-gift
check "stage 60: the gift popup shows" reads 37-last-gift "선물을받았어요" "${gift_title_box[@]}"
tap 0.5 0.68; sleep 0.5; shot 37-last-thanks
check "stage 60: the gift toast shows as its popup closes" reads 37-last-thanks "을선물했어요" 0.05 0.81 0.9 0.05 dark
sleep 1.3; shot 38-at-update
key Escape; sleep 1; shot 39-last-escape
check "after the last stage the back key leaves the map" reads 39-last-escape "게임시작" "${start_box[@]}"
stop

# 5f. A data folder of 256 KiB that fills during play: the clear that cannot be saved is told on screen; once space
#     is freed, the next stage's clear saves both (the writes were kept pending).
full="$out/full-disk"
mkdir -p "$full"
if mount -t tmpfs -o size=256k tmpfs "$full" 2>/dev/null; then
    seed_store "$full/data" FirstIntroFlag=10 IsReview=10 || exit 1
    launch "$full/data" full-disk || exit 1
    sleep 5; tap map; sleep 1.5
    tap "$(map_x 0)" "$(map_y 0)"; sleep 1.5
    dd if=/dev/zero of="$full/filler" bs=4k 2>/dev/null
    df -k "$full" >"$out/full-disk-df.txt"
    tap "${answer_box[@]}"; sleep 0.8; typeword "고양이"
    check "full disk: the toast that the clear was not saved is seen" soon 40-full-disk "저장공간이부족" "${toast_box[@]}"
    check "full disk: logged, the writes stay pending" grep -q "writes failed.*stay pending" "$out/full-disk.log"
    rm -f "$full/filler"
    sleep 1; feed; sleep 3.5; tap "${eat_button[@]}"; sleep 3.5; shot 41-full-disk-stage2
    check "freed disk: stage 2 starts by itself" reads 41-full-disk-stage2 "스테이지2" "${play_title_box[@]}"
    for word in "강아지" "시계" "우산" "사과" "연필"; do   # 시계 needs Shift: the physical keyboard types it
        tap "${answer_box[@]}"; sleep 0.8
        typed "$(python3 "$repo/tools/play/daily-answer.py" --word "$word")"; sleep 0.3; key Return; sleep 3
    done
    stop
    check "freed disk: the store holds both clears ($(pref "$full/data" StageComplete1), $(pref "$full/data" StageComplete2))" \
        test "$(pref "$full/data" StageComplete1):$(pref "$full/data" StageComplete2)" = "10:10"
    check "freed disk: logged as saved" grep -q "pending are saved now" "$out/full-disk.log"
    umount "$full"
else
    echo "SKIP full disk during play (this machine mounts no tmpfs here)"
fi
