# The rooms, the album and the settings, played on a seeded store (sourced by check.sh, which has the helpers).
#   stages 1 to 10 cleared: the migration grants gifts 1 and 2 (the cat wears gift 2) and places 0 and 1; the gifts
#   and places still to come follow as silhouettes naming their stages, and wearing and moving are as before.

# seed DATA N: a store where stages 1..N are cleared with their meals, the explanation dismissed and the game opened.
seed() {
    mkdir -p "$1"
    {
        echo "PRAGMA application_id=1129404977; PRAGMA user_version=1;"
        echo "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);"
        echo "BEGIN; INSERT INTO prefs VALUES ('FirstIntroFlag',1,10),('AppFirstOpen',1,10);"
        for i in $(seq 1 "$2"); do
            echo "INSERT INTO prefs VALUES ('StageComplete$i',1,10),('StageCompleteWord$i',1,$((i % 3))),('StageCompleteFace$i',1,$((2 + i % 5))),('StageCompleteAddLoving$i',2,1.5),('StageCompleteTotalLoving$i',2,$((i * 7))),('AlbumListNew$i',1,100);"
        done
        echo "INSERT INTO prefs VALUES ('MyCatLoving',2,$(($2 * 7))); COMMIT;"
    } | sqlite3 "$1/prefs.db"
}

# pixels NAME X Y W H FX: how many pixels of that box of a shot satisfy the fx test.
pixels() {
    convert "$out/$1.png" -crop "$(awk "BEGIN{print int($4*$ww)\"x\"int($5*$wh)\"+\"int($2*$ww)\"+\"int($3*$wh)}")" +repage \
        -fx "$6 ? 1 : 0" -format '%[fx:int(mean*w*h)]' info:
}
more() { awk "BEGIN{exit !($1 > $2)}"; }
# differs A B X Y W H: the two shots differ clearly in that box (RMSE above 0.05).
differs() {
    local box n
    box="$(awk "BEGIN{print int($5*$ww)\"x\"int($6*$wh)\"+\"int($3*$ww)\"+\"int($4*$wh)}")"
    convert "$out/$1.png" -crop "$box" +repage "$out/diff-a.png"
    convert "$out/$2.png" -crop "$box" +repage "$out/diff-b.png"
    n=$(compare -metric RMSE "$out/diff-a.png" "$out/diff-b.png" null: 2>&1 | sed 's/.*(\(.*\)).*/\1/')
    rm -f "$out/diff-a.png" "$out/diff-b.png"
    awk "BEGIN{exit !($n > 0.05)}"
}

same() { ! differs "$@"; }

new_dot='r>0.9 && g<0.45 && b<0.45'
ribbon='r>0.7 && g<0.3 && b<0.45'
gift_cards=(0.208 0.5 0.792); gift_y=0.4355
place_cards=(0.281 0.719); place_y=0.34
album_y=0.2676
cat_box=(0.3 0.33 0.4 0.3)              # the main screen's cat
scenery_box=(0.74 0.5 0.24 0.25)        # the main screen's right side, where each place has its own scenery
eat_y=0.836                             # the feeding panel's eat button, later its complete button
rename=(0.789 0.215); name_field=(0.576 0.441); name_save=(0.323 0.635); star_key=(0.481 0.948); heart_key=(0.565 0.948)
stage_11=(0.626 0.3125)                 # the current stage on the map after ten clears
play_name_box=(0.07 0.838 0.4 0.04)     # the play screen's cat plate
switch_x=0.83; switch_ys=(0.3375 0.404 0.470)

# 5. Gift room on a seeded store: the gifts won with their new-marks, wearing and taking off, marks cleared.
rooms="$out/rooms"
rm -rf "$rooms"; seed "$rooms" 10
launch "$rooms" rooms || exit 1
to_main; shot 20-main-bell
tap gift; sleep 1.2; shot 21-gift-room
check "gift room lists the gifts won" reads 21-gift-room "빨간리본" 0.08 0.475 0.27 0.045
check "gift room: a red new-mark on each new gift" more "$(pixels 21-gift-room 0.29 0.345 0.06 0.035 "$new_dot")" 40
check "gift room: no third gift" lacks 21-gift-room "안경" 0.66 0.475 0.27 0.045
check "gift room: the third gift waits as a silhouette that names stage 15" reads 21-gift-room "스테이지15에서" 0.66 0.47 0.27 0.035
tap "${gift_cards[0]}" $gift_y; sleep 0.4; tap "${gift_cards[0]}" $gift_y; sleep 0.4
key Escape; sleep 1; after 22-main-bare
check "taking the gift off: MyGift = 0" test "$(pref "$rooms" MyGift)" = 0
check "leaving the gift room clears its marks in the store" test "$(pref "$rooms" GiftListNew1)$(pref "$rooms" GiftListNew2)" = 00
tap gift; sleep 1.2; tap "${gift_cards[0]}" $gift_y; sleep 0.4; key Escape; sleep 1; after 23-main-ribbon
check "wearing gift 1: MyGift = 1" test "$(pref "$rooms" MyGift)" = 1
check "the main screen's cat wears the ribbon" more "$(pixels 23-main-ribbon "${cat_box[@]}" "$ribbon")" \
    "$(( $(pixels 22-main-bare "${cat_box[@]}" "$ribbon") + 150 ))"

# 6. Place room: the cleared stages moved the cat to the playground; back to the alley, then the playground again,
#    each with its toast; the background follows and stays after a restart.
tap place; sleep 1.2; shot 24-place-room
check "place room lists the places won" reads 24-place-room "놀이터" 0.5 0.455 0.44 0.04
check "place room: the next places wait as silhouettes with their stages" reads 24-place-room "스테이지14에서받아요" 0.06 0.78 0.42 0.04
tap "${place_cards[0]}" $place_y; sleep 0.5; shot 25-alley-toast
check "choosing the alley says so" reads 25-alley-toast "골목길로이동했어요" "${toast_text[@]}"
key Escape; sleep 1.5; after 26-main-alley
tap place; sleep 1.2; tap "${place_cards[1]}" $place_y; sleep 0.5; shot 27-playground-toast
check "choosing the playground says so" reads 27-playground-toast "놀이터로이동했어요" "${toast_text[@]}"
key Escape; sleep 1.5; after 28-main-playground
check "the main screen's background changes" differs 26-main-alley 28-main-playground "${scenery_box[@]}"
check "place room: MyPlace = 1 once it closes" test "$(pref "$rooms" MyPlace)" = 1

# 7. Album: every cleared stage; a replay shows the stage-clear screen and stores nothing but its mark.
meals() { sqlite3 "$rooms/prefs.db" "select key, value from prefs where key like 'StageComplete%' or key = 'MyCatLoving' order by key"; }
before="$(meals)"
tap album; sleep 1.2; shot 29-album
check "album lists the cleared stages" reads 29-album "스테이지1" 0.08 0.31 0.27 0.04
check "album lists stage 10" reads 29-album "스테이지10" 0.08 0.87 0.27 0.04
tap "${gift_cards[1]}" $album_y; sleep 1.5; shot 30-replay
check "a replay leaves the album" lacks 30-replay "스테이지1" 0.08 0.31 0.27 0.04
check "the replay is stage 2's" reads 30-replay "스테이지2클리어" 0.1 0.07 0.8 0.07
for _ in $(seq 1 18); do tap 0.5 $eat_y; sleep 0.7; done
sleep 4; shot 30-replay-eaten
check "the replay shows the stored loving total" reads 30-replay-eaten "14" 0.35 0.75 0.3 0.035
tap 0.5 $eat_y; sleep 1.5; shot 30-replay-back
check "the replay's complete button returns to the album" reads 30-replay-back "스테이지1" 0.08 0.31 0.27 0.04
stop
check "a replay stores nothing of the meal" test "$(meals)" = "$before"

# 8. Settings: each switch is stored at once, survives SIGKILL and silences what it says.
printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$out/settings.wav" >"$out/alsoft.conf"
export ALSOFT_CONF="$out/alsoft.conf"
launch "$rooms" settings || exit 1
started=$(date +%s.%N)
to_main; tap settings; sleep 1.2; shot 31-settings
check "settings show the cat's name" reads 31-settings "보리냥" 0.22 0.2 0.42 0.06
for i in 0 1 2; do tap $switch_x "${switch_ys[$i]}"; sleep 0.4; done
silent=$(awk "BEGIN{print $(date +%s.%N) - $started + 1}")
shot 32-settings-off
check "switches store 0 while the game runs" test "$(pref "$rooms" IsSound)$(pref "$rooms" IsBGM)$(pref "$rooms" IsVibration)" = 000
for _ in 1 2 3; do tap 0.87 0.06; sleep 0.3; tap settings; sleep 0.8; done
sleep 1; kill -9 "$pid"; wait "$pid" 2>/dev/null
unset ALSOFT_CONF
check "switches survive SIGKILL" test "$(pref "$rooms" IsSound)$(pref "$rooms" IsBGM)$(pref "$rooms" IsVibration)" = 000
if [ -s "$out/settings.wav" ]; then
    peak=$(sox "$out/settings.wav" -n trim "$silent" stat 2>&1 | awk '/Maximum amplitude/{print $3}')
    check "music and effects silent once switched off (peak $peak)" awk "BEGIN{exit !($peak < 0.01)}"
else
    fail "settings: no recording"
fi
launch "$rooms" settings-again || exit 1
to_main; shot 33-main-after-restart
check "the chosen place stays after a restart" same 28-main-playground 33-main-after-restart "${scenery_box[@]}"
tap settings; sleep 1.2; shot 34-settings-again
check "the switches show off after a restart" test "$(pixels 34-settings-again 0.75 0.32 0.16 0.17 'g>0.7 && r<0.5')" -lt 200
stop

# 9. Naming: 나비 typed on the physical keyboard and saved shows on the settings, main and play screens and survives
#    SIGKILL; Escape with the keyboard open leaves the popup open; spaces are refused; 21 letters and ☆♡☆ keep 21.
launch "$rooms" naming || exit 1
to_main; tap settings; sleep 1.2; tap "${rename[@]}"; sleep 1; tap "${name_field[@]}"; sleep 0.8
xdotool type --window "$win" --delay 80 skql; sleep 0.3; shot 40-naming-typed
check "typing skql shows 나비" reads 40-naming-typed "나비" 0.1 0.545 0.8 0.075
key Return; sleep 0.5; tap "${name_field[@]}"; sleep 0.8; key Escape; sleep 0.6; shot 41-naming-escape
check "Escape with the keyboard open leaves the popup open" reads 41-naming-escape "고양이이름짓기" 0.2 0.335 0.6 0.05
tap "${name_save[@]}"; sleep 1; shot 42-named
check "the settings screen shows 나비" reads 42-named "나비" 0.22 0.2 0.42 0.06
check "store: MyCatName = 나비 at once" test "$(pref "$rooms" MyCatName)" = 나비
tap "${rename[@]}"; sleep 1; tap "${name_field[@]}"; sleep 0.8
for _ in 1 2 3 4 5 6; do key BackSpace; sleep 0.1; done
for _ in 1 2 3; do key space; sleep 0.1; done
key Return; sleep 0.4; tap "${name_save[@]}"; sleep 0.4; shot 43-no-name
check "a name of spaces is refused with the toast" reads 43-no-name "이름을먼저지어" "${toast_text[@]}"
tap "${name_field[@]}"; sleep 0.8
for _ in 1 2 3; do key BackSpace; sleep 0.1; done
key Alt_R; xdotool type --window "$win" --delay 40 aaaaaaaaaaaaaaaaaaaaaaa; sleep 0.3
tap "${star_key[@]}"; sleep 0.2; tap "${heart_key[@]}"; sleep 0.2; tap "${star_key[@]}"; sleep 0.2
key Return; sleep 0.4; tap "${name_save[@]}"; sleep 0.8
check "21 letters and then ☆♡☆ store 21 characters" test "$(pref "$rooms" MyCatName)" = aaaaaaaaaaaaaaaaaaaaa
tap "${rename[@]}"; sleep 1; tap "${name_field[@]}"; sleep 0.8
for _ in $(seq 1 26); do key BackSpace; sleep 0.05; done
xdotool type --window "$win" --delay 80 skql; key Return; sleep 0.4; tap "${name_save[@]}"; sleep 0.8
sleep 0.3; kill -9 "$pid"; wait "$pid" 2>/dev/null
check "the name survives SIGKILL" test "$(pref "$rooms" MyCatName)" = 나비
launch "$rooms" named || exit 1
to_main; shot 44-main-named
check "the main screen shows 나비" reads 44-main-named "나비" 0.3 0.625 0.4 0.045
tap map; sleep 2.5; tap "${stage_11[@]}"; sleep 2; shot 45-play-named
check "the play screen shows 나비" reads 45-play-named "나비" "${play_name_box[@]}"
stop
