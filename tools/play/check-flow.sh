# What a player sees and hears around ads, buttons and texts (sourced by check.sh after check-map.sh, whose
# seed_store, play, feed and spots it uses):
#   F1. stage 3 cleared with the review already given: the interstitial covers the map, the game stands under it
#       (no stage 4 behind the card, no sound under it), and the walk is heard and stage 4 starts only after the
#       card is closed;
#   F2. with the music off and the sound recorded: the effects switch clicks when turned off and is silent when
#       turned on; the close buttons of the information, review and cloud-load popups click; settings 공유 writes
#       the share card itself to the Pictures folder and the toast names the file; the update popup at the end of
#       the map with 2 of 60 cleared says how many are left, not that every stage is cleared.

now() { date +%s.%N; }
# loud WAV T0 OFFSET T [SECONDS]: the peak of the recording from just before wall time T for SECONDS (0.4; the
# recording began OFFSET s after T0); a click peaks near 0.26, a silent one leaves nothing.
loud() { sox "$1" -n trim "$(awk "BEGIN{t=$4-$2-$3-0.05; print (t < 0 ? 0 : t)}")" "${5:-0.4}" stat 2>&1 | awk '/Maximum amplitude/{print $3}'; }
heard() { awk "BEGIN{exit !($1 > 0.1)}"; }
silent() { awk "BEGIN{exit !($1 < 0.02)}"; }
# answer WORDS...: each answer typed on the physical keyboard by its 2-set keys (R is Shift+R, ㄲ), then Return.
answer() { for keys in "$@"; do tap "${answer_box[@]}"; sleep 0.8; xdotool type --window "$win" --delay 12 "$keys"; key Return; sleep 3; done; }
# cat_x NAME: where the tabby cat stands on the map's first row, as a fraction of the window's width (the middle of
# its fur's colour in the band just above the row's buttons); -1 when it is not there.
cat_x() {
    convert "$out/$1.png" -crop "$(awk "BEGIN{print $ww\"x\"int(0.065*$wh)\"+0+\"int(0.1*$wh)}")" +repage \
        -fx 'r>0.85 && g>0.5 && g<0.75 && b>0.3 && b<0.5 ? 1 : 0' -scale 100x1! txt:- |
        awk -F'[(),: ]+' 'NR>1 {w=$4; x=$1; s+=w; m+=w*(x+0.5)/100} END {print (s > 0.5 ? m/s : -1)}'
}
# near NAME FX: the cat stands within 0.06 of the window's width from FX.
near() { awk "BEGIN{x=$(cat_x "$1"); exit !(x >= 0 && x - $2 < 0.06 && $2 - x < 0.06)}"; }
# dimmed NAME: the full-screen card's dark backdrop covers the window's left edge.
dimmed() { convert "$out/$1.png" -crop "4x4+2+$(awk "BEGIN{print int(0.5*$wh)}")" +repage -scale 1x1 -format '%[fx:int(255*luminance)]' info: | awk '{exit !($1 < 90)}'; }

# F1. The interstitial after stage 3 holds the game until it is closed; heard on a recording with the music off:
#     nothing plays while the card is up, the walk's sound comes after it closes.
data="$out/flow-data"
seed_store "$data" FirstIntroFlag=10 StageComplete1=10 StageComplete2=10 IsReview=10 IsBGM=0 || exit 1
wav="$out/flow-ad.wav"; rm -f "$wav"
printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$wav" >"$out/flow-alsoft.conf"
export ALSOFT_CONF="$out/flow-alsoft.conf"
t0=$(now)
launch "$data" flow-ad || exit 1
unset ALSOFT_CONF
sleep 5; tap map; sleep 1.5; shot f1-map
check "flow: the cat stands on stage 3 ($(cat_x f1-map))" near f1-map "$(map_x 2)"
tap "$(map_x 2)" "$(map_y 0)"; sleep 1.5; shot f1-stage3
check "flow: stage 3 starts" reads f1-stage3 "스테이지3" "${play_title_box[@]}"
answer xhRl dmlwk vndtjs rjdnf rlfls; sleep 0.5 # 토끼 의자 풍선 거울 기린
feed; sleep 3.5; t_done=$(now); tap "${eat_button[@]}"; sleep 2.1; shot f1-card
check "flow: after stage 3 the interstitial covers the screen" reads f1-card "$house_titles" 0.1 0.6 0.8 0.06
sleep 3; t_close=$(now); key Escape
# the screen is caught as fast as it can be (the crops come after), so the first frame without the card is near it
for i in 1 2 3 4; do import -window root "$out/f1-cap$i.png"; done
for i in 1 2 3 4; do
    convert "$out/f1-cap$i.png" -crop "${ww}x${wh}+${wx}+${wy}" +repage "$out/f1-closed.png"
    dimmed f1-closed || break
done
rm -f "$out"/f1-cap*.png
check "flow: the card closes on the map, stage 4 has not started under it" lacks f1-closed "스테이지4" "${play_title_box[@]}"
sleep 3; shot f1-stage4
check "flow: the cat walked on and stage 4 started after the card" reads f1-stage4 "스테이지4" "${play_title_box[@]}"
stop; t_end=$(now)
if command -v sox >/dev/null && [ -s "$wav" ]; then
    offset=$(awk "BEGIN{print ($t_end - $t0) - $(soxi -D "$wav" 2>/dev/null)}")
    # The recording is placed in wall time from its end, up to a second off on a busy machine, so the quiet under the
    # card is found on the recording itself: from 1.5 s before the tap on 완료 to 2 s after the Escape, the longest
    # silence between two sounds (the tap's click, then the close's click or the walk) spans the time the card was up.
    up=$(awk "BEGIN{print $t_close - $t_done}")
    sox "$wav" "$out/flow-card.wav" trim "$(awk "BEGIN{t=$t_done-$t0-$offset-1.5; print (t < 0 ? 0 : t)}")" "$(awk "BEGIN{print $up + 3.5}")"
    quiet=$(python3 "$repo/tools/play/bursts.py" "$out/flow-card.wav" 0.02 | awk 'NR > 1 && $1 - last > q {q = $1 - last} {last = $2} END {printf "%.2f", q + 0}')
    walk=$(loud "$wav" "$t0" "$offset" "$t_close" 1)
    check "flow: nothing plays while the card is up, no walk under it (${quiet} s quiet of the ${up} s it was up)" awk "BEGIN{exit !($quiet >= $up - 0.8)}"
    check "flow: the walk is heard after the card closes ($walk)" heard "$walk"
else
    fail "flow: no recording of the walk"
fi

# F2. Clicks measured on the recording (music off), the share card and the update popup's words.
seed_store "$data" FirstIntroFlag=10 StageComplete1=10 StageComplete2=10 IsBGM=0 || exit 1
wav="$out/flow-sound.wav"; rm -f "$wav"
printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$wav" >"$out/flow-alsoft.conf"
rm -rf "$out/flow-pictures"
export ALSOFT_CONF="$out/flow-alsoft.conf" XDG_PICTURES_DIR="$out/flow-pictures"
t0=$(now)
launch "$data" flow-sound || exit 1
unset ALSOFT_CONF XDG_PICTURES_DIR
sleep 5; tap settings; sleep 1.5
t_off=$(now); tap 0.83 0.337; sleep 1.2
t_on=$(now); tap 0.83 0.337; sleep 1.2
tap 0.833 0.759; sleep 1.2; t_info=$(now); tap 0.497 0.647; sleep 1.2
tap 0.332 0.759; sleep 1.2; t_review=$(now); tap 0.668 0.605; sleep 1.2
tap cloud-load; sleep 1.2; t_load=$(now); tap 0.666 0.597; sleep 1.2
tap 0.166 0.759; sleep 0.45; shot f2-share
key Escape; sleep 1.5; tap map; sleep 1.5
for _ in $(seq 1 12); do key Next; sleep 0.1; done; sleep 1
tap 0.69 0.8125; sleep 1.2; shot f2-update
stop; t_end=$(now)
if command -v sox >/dev/null && [ -s "$wav" ]; then
    offset=$(awk "BEGIN{print ($t_end - $t0) - $(soxi -D "$wav" 2>/dev/null)}")
    check "flow: turning effects off still clicks ($(loud "$wav" "$t0" "$offset" "$t_off"))" heard "$(loud "$wav" "$t0" "$offset" "$t_off")"
    check "flow: turning effects on is silent ($(loud "$wav" "$t0" "$offset" "$t_on"))" silent "$(loud "$wav" "$t0" "$offset" "$t_on")"
    sqlite3 "$data/prefs.db" "select value from prefs where key='IsSound'" | grep -qx 1 || fail "flow: the effects ended on"
    for spot in info:$t_info review:$t_review load:$t_load; do
        peak=$(loud "$wav" "$t0" "$offset" "${spot#*:}")
        check "flow: the ${spot%%:*} popup's close button clicks ($peak)" heard "$peak"
    done
else
    fail "flow: no recording of the sound"
fi
shared=$(ls "$out/flow-pictures"/CatQuiz-*.png 2>/dev/null | head -1)
check "flow: settings 공유 writes the share card itself to the Pictures folder" cmp -s "$shared" "$repo/assets/pictures/ui/share_card.png"
check "flow: the share toast says the picture was saved and the text copied" reads f2-share "저장하고|복사했어요" 0.1 0.8 0.8 0.04 dark
check "flow: the share toast names the file" grep -q "picture saved as $shared" "$out/flow-sound.log"
check "flow: the update popup with 2 of 60 cleared says 58 are left" reads f2-update "58개남았어요" 0.15 0.4 0.7 0.1
check "flow: the update popup does not say every stage is cleared" lacks f2-update "모두깼어요" 0.15 0.4 0.7 0.1
