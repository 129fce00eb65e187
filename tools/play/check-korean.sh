# Korean text and input (sourced by check.sh after check-rooms.sh, check-play.sh and check-map.sh, whose seed,
# to_main, typed, seed_store, play, feed, the boxes and the spots it uses):
# a cat named 똠이 on the main screen, the settings, the naming popup (which takes keys at once) and the play screen; stage 2 typed on the
# physical keyboard shows the rare syllable 앚 on the way to 강아지; a 21-character name in the quit popup, the
# settings, the naming popup, the gift room, the gift popup and its toast (screenshots to look at); when ibus and
# ibus-hangul are installed, the same typing with the system input method in Hangul mode and in English mode (the
# game keeps the system's text input off, so neither takes a key), and the Hangul key switching the game's keyboard;
# under LANG=C.UTF-8 the rewarded ad's countdown, its reward line and its toast in Korean.

name_cancel=(0.674 0.632)               # the naming popup's cancel button
name_typing_box=(0.1 0.54 0.8 0.08)     # the naming popup's typing field over the open keyboard
typed_box=(0.2 0.57 0.6 0.075)          # the answer box's text above the open keyboard
stage_2=(0.37 0.208)                    # stage 2's button on the map after one clear
quit_text=(0.12 0.43 0.76 0.14)         # the quit popup's message
gift_room_text=(0.1 0.35 0.8 0.3)       # the gift room's message while it is empty

# named DIR NAME: a seeded store with stage 1 cleared and the cat named NAME.
named() {
    seed "$1" 1
    sqlite3 "$1/prefs.db" "INSERT OR REPLACE INTO prefs VALUES ('MyCatName',3,'$2');"
}

# to_stage_2: from the main screen through the map to stage 2 (its keyboard opens with the first key).
to_stage_2() { tap map; sleep 2.5; tap "${stage_2[@]}"; sleep 3; }

# K1. 똠이 everywhere, and stage 2 typed key by key.
korean="$out/korean"
rm -rf "$korean"; named "$korean" 똠이
launch "$korean" korean || exit 1
to_main; shot 60-main-ttom
# OCR reads the rare 똠 as 돔, 똥 or 솜 at best, so the screens are checked by ink: a syllable drawn as nothing leaves
# the left half of a centred "똠이" bare. inked NAME X Y W H: the dark ink of the left half is at least half the right's.
ink='r<0.5 && g<0.4 && b<0.35'
inked() {
    local half left right
    half=$(awk "BEGIN{print $4/2}")
    left=$(pixels "$1" "$2" "$3" "$half" "$5" "$ink"); right=$(pixels "$1" "$(awk "BEGIN{print $2+$half}")" "$3" "$half" "$5" "$ink")
    awk "BEGIN{exit !($left * 2 >= $right && $right > 20)}"
}
check "main screen: 똠이 with both syllables drawn" inked 60-main-ttom 0.22 0.61 0.56 0.04
tap settings; sleep 1.2; shot 61-settings-ttom
check "settings: 똠이 with both syllables drawn" inked 61-settings-ttom 0.245 0.21 0.095 0.035
tap "${rename[@]}"; sleep 1; shot 62-naming-ttom
check "the naming popup: 똠이 with both syllables drawn" inked 62-naming-ttom 0.4 0.42 0.3 0.06
typed skql; sleep 0.4; shot 62-naming-typed
check "the naming popup takes skql as 나비 without a click" reads 62-naming-typed "나비" "${name_typing_box[@]}"
key Return; sleep 0.5; tap "${name_cancel[@]}"; sleep 0.8; key Escape; sleep 1; to_stage_2; shot 63-play-ttom
check "the play screen: 똠이 with both syllables drawn" inked 63-play-ttom "${play_name_box[@]}"
typed rkddkw; sleep 0.3; shot 64-typed-rkddkw
check "rkddkw shows 강 and a visible 앚" inked 64-typed-rkddkw "${typed_box[@]}"
typed l; sleep 0.3; shot 65-typed-rkddkwl
check "then l gives 강아지" reads 65-typed-rkddkwl "강아지" "${typed_box[@]}"
stop

# K2. A 21-character name in the popups and rooms that name the cat: the screenshots are for the eye; OCR checks
#     that the name's last syllables and the words after it are on screen, inside the popup.
long=똠앚읮라마바사아자차카타파하가나다라마바사   # 21 characters, the first three drawn from the fills
rm -rf "$korean"; named "$korean" "$long"
launch "$korean" korean-long || exit 1
to_main; shot 66-main-long
key Escape; sleep 0.8; shot 67-quit-long
check "the quit popup holds a 21-character name and its words" reads 67-quit-long "마바사가.*기다리고있을거예요" "${quit_text[@]}"
key Escape; sleep 0.6; tap settings; sleep 1.2; shot 68-settings-long
tap "${rename[@]}"; sleep 1; shot 69-naming-long
tap "${name_cancel[@]}"; sleep 0.8; key Escape; sleep 1; tap gift; sleep 1.2; shot 70-gift-room-long
check "the empty gift room holds the name with 에게 줄" reads 70-gift-room-long "마바사에게줄" "${gift_room_text[@]}"
stop

# K3. The system input method (ibus with ibus-hangul, through its XIM server too) never takes the game's keys.
# ime_run MODE: stage 2 typed with the input method's engine in MODE (hangul or English), then the Hangul key.
ime_run() {
    local mode="$1" engine
    [ "$mode" = hangul ] && engine=hangul || engine=xkb:us::eng
    rm -rf "$korean"; named "$korean" 똠이
    XMODIFIERS=@im=ibus SDL_IM_MODULE=ibus GTK_IM_MODULE=ibus launch "$korean" "ime-$mode" || return 1
    xdotool windowfocus --sync "$win"
    to_main; to_stage_2
    ibus engine "$engine"; sleep 0.5
    xdotool type --delay 40 rkddkwl; sleep 0.3; shot "71-ime-$mode"
    check "ibus in $mode mode: rkddkwl gives 강아지" reads "71-ime-$mode" "강아지" "${typed_box[@]}"
    key Return; sleep 3; xdotool type --delay 40 r; sleep 0.5; shot "72-ime-$mode-korean"
    xdotool key Hangul; sleep 0.3; shot "73-ime-$mode-hangul-key"
    check "ibus in $mode mode: the Hangul key switches the game's keyboard (its letter keys change)" \
        differs "72-ime-$mode-korean" "73-ime-$mode-hangul-key" 0.05 0.72 0.9 0.2
    stop
}
ime_checks() {
    ibus-daemon --xim --daemonize --replace; sleep 2
    gsettings set org.freedesktop.ibus.engine.hangul initial-input-mode hangul
    ime_run hangul
    ime_run English
    grep -h "system text input" "$out/ime-hangul.log" | head -1
    ibus exit
}
if command -v ibus-daemon >/dev/null && [ -d /usr/share/ibus/component ] && grep -qs hangul /usr/share/ibus/component/*.xml; then
    export -f ime_run ime_checks named to_main to_stage_2 launch shot tap key check pass fail reads ocr stop ends seed differs
    export repo out game korean typed_box_s="${typed_box[*]}" stage_2_s="${stage_2[*]}"
    failed_before=$failed
    # (arrays do not pass to a child shell: the helpers' spots are sourced again, the boxes passed as words)
    dbus-run-session -- bash -c '. "$repo/tools/play/helpers.sh"; typed_box=($typed_box_s); stage_2=($stage_2_s); failed=0; ime_checks; exit $failed' 2>/dev/null || failed=1
    [ "$failed" = "$failed_before" ] || failed=1
else
    echo "SKIP the system input method: ibus and ibus-hangul are not installed (apt-get install ibus ibus-hangul)"
fi

# K4. The gift stage 5 with a 21-character name (check-map.sh's seed_store, play and feed): the gift popup keeps
#     "…에게 줄" whole on its first line and the toast names the gift; the celebration's outlined name (a shot).
seed_store "$korean" FirstIntroFlag=10 StageComplete1=10 StageComplete2=10 StageComplete3=10 StageComplete4=10 || exit 1
sqlite3 "$korean/prefs.db" "INSERT OR REPLACE INTO prefs VALUES ('MyCatName',3,'$long');"
launch "$korean" korean-gift || exit 1
sleep 5; tap map; sleep 1.5
tap "$(map_x 3)" "$(map_y 1 110)"; sleep 1.5
play "원숭이" "가위" "달팽이" "촛불" "텔레비전"; sleep 0.5
feed; sleep 2.6; shot 73-celebration-long; sleep 0.9; tap "${eat_button[@]}"; sleep 1; tap 0.67 0.607; sleep 1.2; shot 74-gift-popup-long
check "the gift popup holds a 21-character name with 에게 줄" reads 74-gift-popup-long "마바사에게줄" 0.1 0.55 0.8 0.12
tap 0.5 0.68; sleep 2.3; shot 75-gift-toast-long
check "the gift toast holds a 21-character name" reads 75-gift-toast-long "리본'을선물했어요" "${toast_box[@]}"
stop

# K5. The rewarded ad on a system that does not speak Korean (LANG=C.UTF-8): its countdown, its reward line and the
# toast after it are Korean, as every other text of the game is.
data="$out/korean-c-data"
rm -rf "$data"; seed "$data" 6
LANG=C.UTF-8 LC_ALL=C.UTF-8 launch "$data" korean-c || exit 1
to_main
tap map; sleep 1.5; shot korean-c-map
# shellcheck disable=SC2046  # two numbers
tap $(current korean-c-map); sleep 5
tap 0.278 0.445; sleep 1.5; key Escape; sleep 1.5; after korean-c-hint   # the text hint first, then the picture's ad
tap 0.5 0.445; sleep 2; shot korean-c-ad
check "C locale: the rewarded ad counts down in Korean" reads korean-c-ad "초후보상" 0.1 0 0.8 0.07 white
sleep 5; shot korean-c-earned
check "C locale: the earned reward is said in Korean" reads korean-c-earned "보상을받았어요" 0.1 0 0.8 0.07 white
tap 0.913 0.049; sleep 0.8; shot korean-c-toast
check "C locale: the toast after the ad is Korean" reads korean-c-toast "끝까지봤어요" "${toast_text[@]}"
stop
