# 오늘의 초성 (sourced by check.sh, which has the helpers): the game's clock is set with faketime (the monotonic
# clock stays real, so frames and waits keep their pace). Two fresh data folders on one date get one problem and
# the next date another; Escape on today's problem asks to give up today's problem, not a stage; solving shows the
# cat's celebration, stores the day at once (a SIGKILL 0.2 s after the answer is accepted keeps it), adds exactly
# 0.5 loving, takes the main screen's mark away and cannot happen twice; Return closes the one-button celebration;
# the share card shows the game's name once (its logo) and the streak as "N일 연속", and copies the result line, an
# invitation and the download page without a letter of the answer; Escape on it shows the daily screen again (a
# second Escape leaves it); three days in a row make a streak of 3, and a day skipped starts it again at 1 with the
# best kept at 3. On 2027-01-10 with 01-09 solved and 01-05 missed, the main screen's daily button shows the
# streak, tapping 5 on the calendar opens its problem as 지난 문제, and solving it stamps the day alone (the streak,
# the count and the loving stay), shows 오늘의 낱말 on a solved today's screen, and a cloud save and load keep the
# stamp. The answer of a day comes from assets/quiz/daily.csv by the game's own rule
# (tools/play/daily-answer.py).

daily_play=(0.5 0.305)                  # 풀기, and 자랑하기 in its place once the day is solved
daily_ok=(0.5 0.73)                     # the celebration's 확인
card_share=(0.28 0.9)                   # the share card's 공유하기
card_close=(0.72 0.9)                   # the share card's 닫기
daily_date_box=(0.1 0.125 0.8 0.05)     # the date on the daily screen
daily_clue_box=(0.1 0.17 0.8 0.07)      # the clue on the daily screen
celebration_box=(0.15 0.22 0.7 0.06)    # the celebration's title
card_date_box=(0.1 0.23 0.8 0.08)       # the share card's date
card_below_logo=(0.05 0.22 0.9 0.6)     # the share card under its logo: the date, the cat, the hints, the streak
card_streak_box=(0.1 0.68 0.8 0.07)     # the share card's streak line
card_close_box=(0.55 0.87 0.34 0.06)    # the share card's 닫기 caption
give_up_box=(0.12 0.42 0.76 0.14)       # the give-up popup's message
jan_5_2027=(0.375 0.6)                  # 2027-01-05 on the calendar of January 2027 (a Tuesday of its second week)
play_title_box=(0.25 0.025 0.6 0.06)    # the play screen's title
daily_word_box=(0.1 0.21 0.8 0.05)      # a solved today's 오늘의 낱말 line
streak_badge_box=(0.02 0.34 0.12 0.045) # the main screen's streak badge on BtnDaily

# daily_launch DATA NAME DAY: the game on DATA with the local clock at DAY 10:00; past the explanation or the ad.
daily_launch() {
    launch_wrap=(env FAKETIME_DONT_FAKE_MONOTONIC=1 XDG_PICTURES_DIR="$out/daily-pictures" faketime "$3 10:00:00")
    launch "$1" "$2"
    local launched=$?
    launch_wrap=()
    [ "$launched" = 0 ] || return 1
    # faketime runs the game as its child: stop and SIGKILL go to the game itself
    local child
    child=$(pgrep -P "$pid" | head -1)
    [ -n "$child" ] && pid=$child
    # a fresh folder shows the explanation, a relaunch the house app-open ad: Escape closes either; an ad that came
    # late is closed once it is seen
    sleep 2.5; key Escape; sleep 2.5; after "$2-start"
}

# daily_problem LOG: the log's last word on which problem the daily screen showed ("built-in problem 42").
daily_problem() { grep -o '\[Daily\] [0-9-]*: [^,]*' "$out/$1.log" | tail -1 | sed 's/.*: //'; }

# daily_marked NAME: the main screen's BtnDaily wears its red mark in that shot.
daily_marked() {
    local n
    n=$(convert "$out/$1.png" -crop "$(awk "BEGIN{print int(0.111*$ww)\"x\"int(0.042*$wh)\"+\"int(0.111*$ww)\"+\"int(0.339*$wh)}")" +repage \
        -fx 'r>0.75 && g<0.35 && b<0.35 ? 1 : 0' -format '%[fx:mean*w*h]' info:)
    awk "BEGIN{exit !($n > 40)}"
}

# daily_solve DAY: opens the daily screen and types DAY's answer on the physical keyboard, then Return.
daily_solve() {
    tap daily; sleep 1.5; tap "${daily_play[@]}"; sleep 1.5
    typed "$(python3 "$repo/tools/play/daily-answer.py" "$repo/assets/quiz/daily.csv" "$1")"; sleep 0.3
    key Return
}

same_clue() { [ "$(compare -metric AE "$out/$1-clue.png" "$out/$2-clue.png" null: 2>&1)" = 0 ]; }
clue_of() { convert "$out/$1.png" -crop "$(awk "BEGIN{print int(${daily_clue_box[2]}*$ww)\"x\"int(${daily_clue_box[3]}*$wh)\"+\"int(${daily_clue_box[0]}*$ww)\"+\"int(${daily_clue_box[1]}*$wh)}")" +repage "$out/$1-clue.png"; }

# D1. Two fresh data folders on one date agree; the next date has another problem.
for run in a:2026-12-25 b:2026-12-25 c:2026-12-26; do
    name=${run%%:*} day=${run#*:}
    rm -rf "$out/daily-$name"
    daily_launch "$out/daily-$name" "daily-$name" "$day" || continue
    shot "90-daily-main-$name"
    tap daily; sleep 1.5; shot "91-daily-$name"; clue_of "91-daily-$name"
    if [ "$name" = a ]; then
        tap "${daily_play[@]}"; sleep 1.5; key Escape; sleep 1; shot 91-daily-give-up
        check "daily: the give-up popup speaks of today's problem" reads 91-daily-give-up "오늘의초성" "${give_up_box[@]}"
        check "daily: ... and not of a stage" lacks 91-daily-give-up "스테이지" "${give_up_box[@]}"
    fi
    stop
done
check "daily: two fresh data folders on 2026-12-25 get one problem ($(daily_problem daily-a), $(daily_problem daily-b))" \
    test -n "$(daily_problem daily-a)" -a "$(daily_problem daily-a)" = "$(daily_problem daily-b)"
check "daily: the clues of the two folders are the same pixels" same_clue 91-daily-a 91-daily-b
check "daily: 2026-12-26 has another problem ($(daily_problem daily-c))" test "$(daily_problem daily-a)" != "$(daily_problem daily-c)"
check "daily: the clue of 2026-12-26 looks different" eval '! same_clue 91-daily-a 91-daily-c'
check "daily: the screen shows the faked date 12월 25일" reads 91-daily-a "12월25일" "${daily_date_box[@]}"
check "daily: the main screen's BtnDaily wears its mark before the day is solved" daily_marked 90-daily-main-a

# D2. A SIGKILL 0.2 s after the answer is accepted (0.5 s after Return) keeps the solve and its half point.
daily_launch "$out/daily-a" daily-kill 2026-12-25 && {
    daily_solve 2026-12-25; sleep 0.7; kill -9 "$pid"; wait "$pid" 2>/dev/null
    check "daily: SIGKILL 0.2 s after the answer keeps DailySolved20261225 = 1" test "$(pref "$out/daily-a" DailySolved20261225)" = 1
    check "daily: ... and the loving is exactly 0.1 + 0.5 ($(pref "$out/daily-a" MyCatLoving))" \
        awk "BEGIN{v=$(pref "$out/daily-a" MyCatLoving); exit !(v > 0.59999 && v < 0.60001)}"
}

# D3. Solving on screen: the celebration, the store, no second solve, the share card and the clipboard, the mark gone.
daily_launch "$out/daily-b" daily-solve 2026-12-25 && {
    daily_solve 2026-12-25; sleep 2.5; shot 92-daily-celebration
    check "daily: solving shows the celebration" reads 92-daily-celebration "풀었(어|머)요" "${celebration_box[@]}"
    check "daily: the store holds DailySolved20261225 = 1 and a streak of 1" \
        test "$(pref "$out/daily-b" DailySolved20261225):$(pref "$out/daily-b" DailyStreak)" = "1:1"
    key Return; sleep 1; shot 93-daily-solved
    check "daily: Return closes the one-button celebration with no focus ring" lacks 93-daily-solved "풀었" "${celebration_box[@]}"
    tap "${daily_play[@]}"; sleep 1.5; shot 94-daily-card
    check "daily: the solved day offers its share card, not a second solve" reads 94-daily-card "12월25일" "${card_date_box[@]}"
    check "daily: the share card names the game only in its logo" lacks 94-daily-card "보리냥" "${card_below_logo[@]}"
    check "daily: the share card shows the streak as 1일 연속" reads 94-daily-card "1일연속" "${card_streak_box[@]}"
    tap "${card_share[@]}"; sleep 2; shot 95-daily-shared
    clip=$(xclip -o -selection clipboard 2>/dev/null)
    echo "$clip" >"$out/daily-clipboard.txt"
    check "daily: the clipboard's first line is the result ($(echo "$clip" | head -1))" \
        test "$(echo "$clip" | head -1)" = "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 없이! · 🔥 1일 연속"
    check "daily: the clipboard's second line invites ($(echo "$clip" | sed -n 2p))" test "$(echo "$clip" | sed -n 2p)" = "오늘의 초성, 같이 풀어요!"
    download=$(python3 -c "import json,sys; print(json.load(open(sys.argv[1], encoding='utf-8-sig'))['Pages'].get('Download', ''))" "$(dirname "$game")/assets/game.json")
    check "daily: the clipboard ends with the download page the game's settings name (${download:-none})" \
        test "$(echo "$clip" | sed -n 3p)" = "$download"
    answer=$(python3 -c "import csv,datetime;r=list(csv.DictReader(open('$repo/assets/quiz/daily.csv',encoding='utf-8')));print(r[(datetime.date(2026,12,25)-datetime.date(2026,1,1)).days%len(r)]['answer1'])")
    check "daily: the clipboard text has no syllable of the answer" python3 -c "import sys; sys.exit(any(c in sys.argv[1] for c in sys.argv[2]))" "$clip" "$answer"
    check "daily: the card was saved as the shares are (shared_img.png and the Pictures folder)" \
        test -s "$out/daily-b/cache/shared_img.png" -a -n "$(ls "$out/daily-pictures" 2>/dev/null)"
    key Escape; sleep 1; shot 95-daily-card-escaped
    check "daily: Escape on the share card shows the daily screen again" lacks 95-daily-card-escaped "닫기" "${card_close_box[@]}"
    check "daily: ... the daily screen with its date" reads 95-daily-card-escaped "12월25일" "${daily_date_box[@]}"
    check "daily: ... and no quit popup over it" lacks 95-daily-card-escaped "종료" 0.1 0.3 0.8 0.4
    key Escape; sleep 1.5; shot 96-daily-main-solved
    check "daily: the main screen's mark is gone once the day is solved" eval '! daily_marked 96-daily-main-solved'
    check "daily: the main screen shows the loving 0.6" reads 96-daily-main-solved "0\.6" "${loving_box[@]}"
    stop
    check "daily: one solve counted ($(pref "$out/daily-b" DailySolvedCount))" test "$(pref "$out/daily-b" DailySolvedCount)" = 1
}

# D4. Three days in a row, then a day skipped.
rm -rf "$out/daily-s"
for day in 2026-12-20 2026-12-21 2026-12-22 2026-12-24; do
    daily_launch "$out/daily-s" "daily-streak-$day" "$day" || continue
    daily_solve "$day"; sleep 2.5; tap "${daily_ok[@]}"; sleep 1
    [ "$day" = 2026-12-22 ] && check "daily: three days in a row make a streak of 3 (best $(pref "$out/daily-s" DailyBestStreak))" \
        test "$(pref "$out/daily-s" DailyStreak):$(pref "$out/daily-s" DailyBestStreak)" = "3:3"
    shot "97-daily-streak-$day"
    stop
done
check "daily: a day skipped starts the streak at 1, the best stays 3" \
    test "$(pref "$out/daily-s" DailyStreak):$(pref "$out/daily-s" DailyBestStreak)" = "1:3"

# D5. Past days: the first day is written on 2027-01-04; 01-09 is solved on its day, 01-05 missed; on 2027-01-10 the
#     calendar's 5 opens its problem as 지난 문제, its solve stamps the day alone, and a cloud save and load keep it.
past="$out/daily-p"
rm -rf "$past"
daily_launch "$past" daily-past-first 2027-01-04 && stop
check "daily: the first start writes the first day ($(pref "$past" DailyFirstDay))" test "$(pref "$past" DailyFirstDay)" = 20270104
daily_launch "$past" daily-past-09 2027-01-09 && { daily_solve 2027-01-09; sleep 2.5; tap "${daily_ok[@]}"; sleep 1; shot 98-daily-word; stop; }
check "daily: a solved today shows 오늘의 낱말" reads 98-daily-word "오늘의[낱날]말" "${daily_word_box[@]}"
daily_launch "$past" daily-past 2027-01-10 && {
    shot 98-daily-past-main
    check "daily: the main screen's daily button shows the streak of 1" reads 98-daily-past-main "1" "${streak_badge_box[@]}"
    loving=$(pref "$past" MyCatLoving)
    tap daily; sleep 1.5; tap "${jan_5_2027[@]}"; sleep 1.5; shot 98-daily-past-play
    check "daily: the calendar's 5 opens its problem as 지난 문제" reads 98-daily-past-play "지난문제" "${play_title_box[@]}"
    typed "$(python3 "$repo/tools/play/daily-answer.py" "$repo/assets/quiz/daily.csv" 2027-01-05)"; sleep 0.3
    key Return; sleep 2.5; shot 98-daily-past-celebration
    check "daily: the past day's celebration says 지난 문제" reads 98-daily-past-celebration "지난문" "${celebration_box[@]}"
    check "daily: the solve stamps 01-05 on its own"         test "$(pref "$past" DailyPastSolved20270105):$(pref "$past" DailySolved20270105)" = "1:"
    check "daily: ... the streak and the count stay at 1" test "$(pref "$past" DailyStreak):$(pref "$past" DailySolvedCount)" = "1:1"
    check "daily: ... and the loving stays $loving ($(pref "$past" MyCatLoving))" test "$(pref "$past" MyCatLoving)" = "$loving"
    key Return; sleep 1; shot 98-daily-past-stamped
    key Escape; sleep 1.5; tap settings; sleep 1.2
    tap cloud-save; sleep 0.9; shot 98-daily-past-saved
    check "daily: the cloud save succeeds" reads 98-daily-past-saved "게임을저장했(어|머)요" "${toast_text[@]}"
    stop
}
sqlite3 "$past/prefs.db" "update prefs set value=0 where key='DailyPastSolved20270105'"
daily_launch "$past" daily-past-load 2027-01-10 && {
    tap settings; sleep 1.2; tap cloud-load; sleep 1.2; tap 0.33 0.6; sleep 0.9; shot 98-daily-past-loaded
    check "daily: the cloud load succeeds" reads 98-daily-past-loaded "게임을불러왔어요" "${toast_text[@]}"
    stop
}
check "daily: the load brings the stamp of 01-05 back" test "$(pref "$past" DailyPastSolved20270105)" = 1
