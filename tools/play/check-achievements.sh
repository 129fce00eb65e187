# The achievements (sourced by check.sh, which has the helpers; check-rooms.sh gives seed): on a store with stage 1
# cleared and 99 problems answered, the first clear is reached at start without a toast and the panel opens from the
# leaderboard panel with it dated and the rest greyed; replaying stage 1 answers the hundredth problem, whose
# achievement is toasted once and stored; after a SIGKILL the panel still shows it and no toast comes again.

panel_achievement_button=(0.865 0.112) # the leaderboard panel's achievements button, inside its upper right corner
achievement_line() { awk "BEGIN{print 0.173 + $1 * 0.0537}"; }   # top of the achievements panel's line I (from 0)

# A1. Stage 1 cleared and 99 problems answered, stored before the achievements existed.
data="$out/achievement-data"
rm -rf "$data"; seed "$data" 1
sqlite3 "$data/prefs.db" "insert into prefs values ('RecordProblems',1,99)"
launch "$data" achievements || exit 1
to_main; shot 70-achievements-start
check "achievements: the first clear is stamped at start" test -n "$(pref "$data" AchievementReached1)"
check "achievements: nothing toasted at start" lacks 70-achievements-start "업적" "${toast_text[@]}"
tap leaderboard; sleep 1.5
tap "${panel_achievement_button[@]}"; sleep 1.2; shot 71-achievements-panel
check "the leaderboard panel's button opens the achievements" reads 71-achievements-panel "업적" 0.3 0.11 0.4 0.06
check "achievements panel: the first clear with its day" reads 71-achievements-panel "첫스테이지클리어" 0.2 "$(achievement_line 0)" 0.5 0.03
check "achievements panel: the first clear's day" reads 71-achievements-panel "20[0-9][0-9]\.?[0-9][0-9]\.?[0-9][0-9]" 0.7 "$(achievement_line 0)" 0.2 0.03
check "achievements panel: a condition under a locked one" reads 71-achievements-panel "문제를100개" 0.2 "$(achievement_line 10.5)" 0.5 0.025
check "achievements: the hundredth problem is not reached yet" test -z "$(pref "$data" AchievementReached11)"
key Escape; sleep 0.8; shot 72-achievements-closed
check "Escape closes the achievements back to the leaderboard panel" reads 72-achievements-closed "순위" 0.2 0.1 0.6 0.045
key Escape; sleep 1

# A2. Stage 1 again: its one problem is the hundredth answered.
tap map; sleep 1.5; tap stage1; sleep 2
xdotool type --window "$win" --delay 12 rhdiddl; key Return
check "achievements: the hundredth problem is toasted" soon 73-achievement-toast "새업적" "${toast_text[@]}"
sleep 3; shot 74-achievement-cleared
check "achievements: the hundredth problem is stored with the stage's end" test -n "$(pref "$data" AchievementReached11)"
kill -9 "$pid"; wait "$pid" 2>/dev/null

# A3. After the SIGKILL: still reached, and no toast again.
launch "$data" achievements-again || exit 1
to_main; shot 75-achievements-again
check "achievements: no toast again after a restart" lacks 75-achievements-again "업적" "${toast_text[@]}"
tap leaderboard; sleep 1.5
tap "${panel_achievement_button[@]}"; sleep 1.2; shot 76-achievements-kept
check "achievements panel: the hundredth problem's day after the restart" reads 76-achievements-kept "20[0-9][0-9]\.?[0-9][0-9]\.?[0-9][0-9]" 0.7 "$(achievement_line 10)" 0.2 0.03
stop
