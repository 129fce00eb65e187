# The player's record and the sound levels (sourced by check.sh, which has the helpers; check-rooms.sh gives seed,
# to_main, pixels and more): stage 1 cleared with one wrong answer and one text hint, the record in the store and on
# its panel after a SIGKILL, reached from the settings and from the leaderboard panel; a cloud save, a store that lost
# the record, a load that brings it back; then the effects level at 20 % heard at a fifth of the click's level, and
# the music silent with its switch off whatever its slider says, the levels stored at once; last the daily problems
# by the hints they took, as bars with today's marked, and the text size turned 크게 and back.

panel_record_button=(0.135 0.112)       # the leaderboard panel's record button, inside its upper left corner
record_lines=(0.171 0.210 0.248 0.297 0.336 0.374)   # middles of the record panel's first six lines
slider_ys=(0.3375 0.404)                # the effects and the music slider
hint_button=(0.278 0.445)               # the play screen's text hint button

# line NAME I TEXT: the record panel's line I (from 0) reads TEXT, caption and value together.
line() { reads "$1" "$3" 0.1 "$(awk "BEGIN{print ${record_lines[$2]} - 0.02}")" 0.8 0.04; }

# R1. Stage 1 on a store with nothing cleared (the explanation dismissed): the text hint, a wrong answer, the right one.
data="$out/record-data"
rm -rf "$data"; seed "$data" 0
launch "$data" record || exit 1
to_main
tap map; sleep 1.5; tap stage1; sleep 2
tap "${hint_button[@]}"; sleep 1.5; shot 60-record-hint
key Escape; sleep 1
xdotool type --window "$win" --delay 12 rk; key Return; sleep 2.5
xdotool type --window "$win" --delay 12 rhdiddl; key Return; sleep 3; shot 61-record-cleared
kill -9 "$pid"; wait "$pid" 2>/dev/null
check "record: one stage cleared, stored at the clear" test "$(pref "$data" RecordStages)" = 1
check "record: one problem, not at the first try" test "$(pref "$data" RecordProblems)/$(pref "$data" RecordFirstTry)" = "1/"
check "record: one text hint, no other" test "$(pref "$data" RecordTextHints)/$(pref "$data" RecordPictureHints)$(pref "$data" RecordLetterHints)" = "1/"
check "record: one day played" test "$(pref "$data" RecordDaysPlayed)" = 1

# R2. After the SIGKILL the panel shows it, from the settings and from the leaderboard panel.
launch "$data" record-again || exit 1
to_main; tap settings; sleep 1.2
tap record; sleep 1.2; shot 62-record-panel
check "record panel: 1 stage cleared" line 62-record-panel 0 "클리어한스테이지1개"
check "record panel: 1 problem answered" line 62-record-panel 1 "푼문제1개"
check "record panel: 0 % at the first try" line 62-record-panel 2 "한번에맞힌문제0%"
check "record panel: 1 text hint" line 62-record-panel 3 "글힌트1번"
check "record panel: no picture hint" line 62-record-panel 4 "그림힌트0번"
key Escape; sleep 0.8; shot 63-record-closed
check "Escape closes the record panel back to the settings" lacks 63-record-closed "클리어한" 0.1 0.215 0.8 0.04
check "the settings stay under it" reads 63-record-closed "설정" 0.3 0.03 0.4 0.06
# the cloud save of the settings, to the local profile
tap cloud-save; sleep 0.9; shot 64-record-saved
check "record: the cloud save succeeds" reads 64-record-saved "게임을저장했(어|머)요" "${toast_text[@]}"
key Escape; sleep 1
tap leaderboard; sleep 1.5
tap "${panel_record_button[@]}"; sleep 1.2; shot 65-record-over-leaderboard
check "the leaderboard panel's button opens the record" line 65-record-over-leaderboard 0 "클리어한스테이지1개"
key Escape; sleep 0.8; shot 66-record-leaderboard-back
check "Escape closes the record back to the leaderboard panel" reads 66-record-leaderboard-back "순위" 0.2 0.1 0.6 0.045
stop

# R3. A store that lost the record gets it back from the cloud save.
sqlite3 "$data/prefs.db" "update prefs set value=0 where key in ('RecordStages','RecordTextHints','RecordProblems')"
launch "$data" record-load || exit 1
to_main; tap settings; sleep 1.2
tap cloud-load; sleep 1.2; tap 0.33 0.6; sleep 0.9; shot 67-record-loaded
check "record: the cloud load succeeds" reads 67-record-loaded "게임을불러왔어요" "${toast_text[@]}"
tap record; sleep 1.2; shot 68-record-after-load
check "record panel after the load: 1 stage cleared" line 68-record-after-load 0 "클리어한스테이지1개"
check "record panel after the load: 1 text hint" line 68-record-after-load 3 "글힌트1번"
stop
check "record: the save's time was kept" test -n "$(pref "$data" DataSaveTime)"
check "record: the load brought the store's counts back" test "$(pref "$data" RecordStages)$(pref "$data" RecordTextHints)$(pref "$data" RecordProblems)" = 111

# R4. The levels, recorded: the music switched off, a click at 100 %, the effects slider brought to 20 % with the
#     keyboard (Tab to it, eight quick Left presses, each clicking at its new level), the same click again at 20 %,
#     the effects switched off; then the music slider moved by clicks and the wheel in silence. The bursts of sound
#     are found in the recording; after the effects switch's own click everything is silent.
printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$out/levels.wav" >"$out/alsoft-levels.conf"
rm -f "$out/levels.wav"
export ALSOFT_CONF="$out/alsoft-levels.conf"
launch "$data" levels || exit 1
to_main; tap settings; sleep 1.5
tap "$switch_x" "${switch_ys[1]}"; sleep 1.5                           # the music off (its click at 100 %)
tap "$switch_x" "${switch_ys[2]}"; sleep 1.2                           # a click at 100 % (vibration off)
xdotool key --window "$win" --delay 150 Tab Tab Tab Tab Tab; sleep 0.5; shot 69-levels-ring  # back, text size, record, naming, the effects slider
xdotool key --window "$win" --delay 60 Left Left Left Left Left Left Left Left; sleep 1.2
shot 70-levels-effects-20
tap "$switch_x" "${switch_ys[2]}"; sleep 1.2                           # the same click at 20 % (vibration on)
tap "$switch_x" "${switch_ys[0]}"; sleep 1.2                           # effects off, its click still at 20 %
for fx in 0.43 0.6 0.5; do tap "$fx" "${slider_ys[1]}"; sleep 0.5; done
xdotool mousemove --window "$win" "$(awk "BEGIN{print int(0.5*$ww)}")" "$(awk "BEGIN{print int(${slider_ys[1]}*$wh)}")"
for _ in $(seq 1 8); do xdotool click 4; sleep 0.2; done
for _ in 1 2 3; do xdotool click 5; sleep 0.2; done
sleep 1; shot 71-levels-music
kill -9 "$pid"; wait "$pid" 2>/dev/null
unset ALSOFT_CONF
check "levels: the keyboard set the effects level to 20, stored at once" test "$(pref "$data" EffectsLevel)" = 20
check "levels: the wheel moves the music level by 10 a notch, up to 100 and down to 70" test "$(pref "$data" MusicLevel)" = 70
check "levels: the effects slider shows 20%" reads 70-levels-effects-20 "20%" 0.64 0.32 0.11 0.035
if [ -s "$out/levels.wav" ]; then
    python3 "$repo/tools/play/bursts.py" "$out/levels.wav" >"$out/levels-bursts.txt"
    # the last four bursts: the click at 100 %, the slider's clicks, the click at 20 %, the effects switch's click
    read -r full _ at20 off < <(tail -n 4 "$out/levels-bursts.txt" | awk '{printf "%s ", $3}')
    check "levels: the click at 20 % is about a fifth of the click at 100 % ($at20 / $full)" \
        awk "BEGIN{r = $at20 / $full; exit !(r > 0.15 && r < 0.25)}"
    check "levels: the effects switch's click is still at 20 % ($off / $full)" awk "BEGIN{r = $off / $full; exit !(r > 0.15 && r < 0.25)}"
    silent_from=$(tail -n 1 "$out/levels-bursts.txt" | awk '{print $2 + 0.3}')
    peak=$(sox "$out/levels.wav" -n trim "$silent_from" stat 2>&1 | awk '/Maximum amplitude/{print $3}')
    check "levels: music off and effects off are silent while the music slider moves (peak $peak)" awk "BEGIN{exit !($peak < 0.003)}"
else
    fail "levels: no recording"
fi

# R5. The settings with their sliders and the record panel in the tall layout (540 x 1178, the 1440 x 3140 canvas).
printf '{"Width":540,"Height":1178,"FullScreen":false}' >"$data/window.json"
launch "$data" record-tall || exit 1
to_main; tap 0.872 "$(awk 'BEGIN{print 1 - 348 / 3140}')"; sleep 1.2; shot 72-settings-tall
check "tall: the effects slider shows 20%" reads 72-settings-tall "20%" 0.64 "$(awk 'BEGIN{print (3140 - 2560) / 2 / 3140 + 0.3375 * 2560 / 3140 - 0.015}')" 0.11 0.03
tap 0.87 "$(awk 'BEGIN{print 160 / 3140}')"; sleep 1.2; shot 73-record-tall
check "tall: the record panel opens with its lines" reads 73-record-tall "클리어한스테이지1개" 0.1 "$(awk 'BEGIN{print 729 / 3140 - 0.016}')" 0.8 0.032
stop

# R6. Small text on the record panel and beside the sliders: at least 4.5:1 against what it stands on.
while read -r name ratio rest; do
    check "contrast: $name $ratio:1 ($rest)" awk "BEGIN{exit !($ratio >= 4.5)}"
done < <(python3 "$repo/tools/play/contrast.py" "$out/62-record-panel.png" record-caption=0.12,0.158,0.31,0.026 \
             record-value=0.79,0.158,0.09,0.026 record-plain-row=0.12,0.197,0.2,0.026 record-time=0.7,0.572,0.18,0.03 \
             record-bar-name=0.16,0.78,0.16,0.024
         python3 "$repo/tools/play/contrast.py" "$out/70-levels-effects-20.png" effects-level=0.66,0.322,0.08,0.026 \
             music-level=0.65,0.388,0.095,0.026)

# R7. The daily problems by their hints: three solves with 0, 3 and (today) 1 hint stand as bars of one day each over
#     힌트 없이, 1개 and 3개 이상, none over 2개, today's bar orange and marked 오늘.
bar_xs=(0.24 0.413 0.587 0.76)          # the middles of the four bars
orange() {
    local n
    n=$(convert "$out/$1.png" -crop "$(awk "BEGIN{print int($4*$ww)\"x\"int($5*$wh)\"+\"int($2*$ww)\"+\"int($3*$wh)}")" +repage \
        -fx 'r>0.9 && g>0.55 && g<0.75 && b<0.4 ? 1 : 0' -format '%[fx:mean*w*h]' info:)
    awk "BEGIN{exit !($n > 50)}"
}
not() { ! "$@"; }
# bar_days NAME I TEXT [Y]: the count over bar I reads TEXT (Y: its top, that of the tallest bars by default)
bar_days() { reads "$1" "$3" "$(awk "BEGIN{print ${bar_xs[$2]} - 0.07}")" "${4:-0.657}" 0.14 0.03; }
data="$out/record-spread-data"
rm -rf "$data"; seed "$data" 1
{
    echo "BEGIN;"
    for solve in "2 0" "1 3" "0 1"; do
        set -- $solve
        day=$(date -d "$1 days ago" +%Y%m%d)
        echo "INSERT INTO prefs VALUES ('DailySolved$day',1,1),('DailyHints$day',1,$2);"
    done
    echo "INSERT INTO prefs VALUES ('DailySolvedCount',1,3); COMMIT;"
} | sqlite3 "$data/prefs.db"
launch "$data" record-spread || exit 1
to_main; tap settings; sleep 1.2
tap record; sleep 1.2; shot 77-record-spread
check "record spread: its caption" reads 77-record-spread "힌트별로" 0.2 0.61 0.6 0.03
check "record spread: one day without a hint" bar_days 77-record-spread 0 "1일"
check "record spread: one day with one hint" bar_days 77-record-spread 1 "1일"
check "record spread: no day with two" bar_days 77-record-spread 2 "0일" 0.745
check "record spread: one day with three or more" bar_days 77-record-spread 3 "1일"
check "record spread: today's bar is marked" reads 77-record-spread "오늘" 0.35 0.642 0.13 0.028
check "record spread: today's bar is orange" orange 77-record-spread 0.39 0.7 0.05 0.06
check "record spread: the other bars are not" not orange 77-record-spread 0.215 0.7 0.05 0.06
stop

# R8. The text size: the settings' 글자 보통 button turns every text 1.2 times larger (stored at once), and back.
text_size_button=(0.753 0.0625)         # the settings' title bar: the text size button left of the record button
launch "$data" text-size || exit 1
to_main; tap 0.87 "$room_y"; sleep 1.2; shot 78-text-normal
check "text size: 보통 before any choice" test -z "$(pref "$data" TextLarge)"
tap "${text_size_button[@]}"; sleep 1.2; shot 79-text-large
check "text size: the button reads 글자 크게" reads 79-text-large "글자크게" 0.62 0.042 0.22 0.04 white
check "text size: 크게 is stored at once" test "$(pref "$data" TextLarge)" = 1
check "text size: the settings read at 크게" reads 79-text-large "효과음" 0.15 0.31 0.25 0.05
tap "${text_size_button[@]}"; sleep 1.2
check "text size: 보통 is stored again" test "$(pref "$data" TextLarge)" = 0
stop
