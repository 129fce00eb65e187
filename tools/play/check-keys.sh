# The menus from the keyboard alone (sourced by check.sh after check-rooms.sh, whose pixels and more it uses): a new
# player skips the explanation, tries the arrows round the start button (each to the nearest button its way), opens the map and stage 1 with Tab and Enter, types the answer, feeds the cat with
# Space, goes on with the ring on "완료", gives the next stage up from its popup, visits the album and the settings
# and quits from the quit popup, never touching the mouse. The ring is found in the shots by its orange band, so the
# script Tabs to a button wherever it comes in the order.

ring_fx='r>0.9 && g>0.36 && g<0.48 && b<0.12'   # the ring's outer band
keys_title_box=(0.25 0.03 0.55 0.06)            # the play screen's title
keys_clear_box=(0.1 0.06 0.8 0.075)             # the stage-clear screen's title
skip_ring=(0.5 0.75 0.45 0.15)                  # round the explanation's skip button
start_ring=(0.2 0.66 0.75 0.16)                 # round the start button
stage1_ring=(0.05 0.13 0.3 0.16)                # round stage 1 on the map
complete_ring=(0.2 0.74 0.6 0.18)               # round the stage-clear screen's complete button
popup_left_ring=(0.1 0.5 0.45 0.17)             # round the left button of a small popup (give up, quit)
album_ring=(0.02 0.82 0.22 0.13)                # round the main screen's album button
setting_ring=(0.78 0.82 0.22 0.13)              # round the main screen's settings button
back_ring=(0 0 0.25 0.13)                       # round a screen's back button
picture_ring=(0.76 0.32 0.24 0.16)              # round the main screen's camera button
gift_ring=(0.2 0.82 0.2 0.13)                   # round the main screen's gift room button
place_ring=(0.4 0.82 0.2 0.13)                  # round the main screen's place room button

# arrow KEY NAME X Y W H: the arrow key brings the ring into that box; the shot is NAME.
arrow() {
    shot "$2-before"; kpress "$1"; sleep 0.3; shot "$2"
    ringed "$2" "$2-before" "${@:3}"
}

# kpress KEY...: keys pressed on the focused window, as a player's (the letter and space keys need the focus).
kpress() { xdotool windowfocus --sync "$win" 2>/dev/null; xdotool key --delay 80 "$@"; }

# ringed NAME BEFORE X Y W H: the box holds clearly more of the ring's orange than it did in BEFORE.
ringed() { more "$(pixels "$1" "${@:3}" "$ring_fx")" "$(($(pixels "$2" "${@:3}" "$ring_fx") + 40))"; }

# tab_to NAME X Y W H: Tab (at most 12 times) until the ring shows in that box; the shot is NAME.
tab_to() {
    shot "$1-before"
    for _ in $(seq 1 12); do
        kpress Tab; sleep 0.3; shot "$1"
        ringed "$1" "$1-before" "${@:2}" && return 0
    done
    return 1
}

data="$out/keys-data"
rm -rf "$data"
launch "$data" keys || exit 1
sleep 1.5
check "keys: Tab brings the ring to the explanation's skip button" tab_to 61-keys-skip "${skip_ring[@]}"
kpress Return; sleep 3; shot 62-keys-main
check "keys: Enter on it closes the explanation" reads 62-keys-main "게임시작" "${start_box[@]}"
check "keys: Tab brings the ring to the start button" tab_to 63-keys-start "${start_ring[@]}"
# from the start button each arrow goes to the nearest button its way, and back
check "keys: Up from the start button rings the camera" arrow Up 63-keys-up "${picture_ring[@]}"
check "keys: Down from the camera rings the start button" arrow Down 63-keys-up-down "${start_ring[@]}"
check "keys: Down from the start button rings the place room" arrow Down 63-keys-down "${place_ring[@]}"
check "keys: Up from the place room rings the start button" arrow Up 63-keys-down-up "${start_ring[@]}"
check "keys: Left from the start button rings the gift room" arrow Left 63-keys-left "${gift_ring[@]}"
check "keys: Right from the gift room rings the place room" arrow Right 63-keys-left-right "${place_ring[@]}"
check "keys: Up again rings the start button" arrow Up 63-keys-left-up "${start_ring[@]}"
check "keys: Right from the start button rings the settings" arrow Right 63-keys-right "${setting_ring[@]}"
check "keys: Up from the settings rings the start button" arrow Up 63-keys-right-up "${start_ring[@]}"
kpress Return; sleep 1.5; shot 64-keys-map
check "keys: Enter opens the map" lacks 64-keys-map "게임시작" "${start_box[@]}"
check "keys: Tab brings the ring to stage 1" tab_to 65-keys-map-stage1 "${stage1_ring[@]}"
kpress Return; sleep 1.5; shot 66-keys-stage1
check "keys: Enter starts stage 1" reads 66-keys-stage1 "스테이지1" "${keys_title_box[@]}"
kpress r h d i d d l Return; sleep 3.5; shot 67-keys-food
for _ in $(seq 1 15); do kpress space; sleep 0.45; done
sleep 2.6; shot 68-keys-fed
check "keys: typed 고양이 and fifteen Spaces clear and feed stage 1" reads 68-keys-fed "스테이지1클리[어에]" "${keys_clear_box[@]}"
check "keys: store: stage 1 cleared" test "$(pref "$data" StageComplete1)" = 10
sleep 1.5
check "keys: Tab brings the ring to the complete button" tab_to 69-keys-complete "${complete_ring[@]}"
kpress Return; sleep 4; shot 70-keys-stage2
check "keys: Enter on it goes on to stage 2" reads 70-keys-stage2 "스테이지2" "${keys_title_box[@]}"
kpress Escape; sleep 1
check "keys: Tab brings the ring to the give-up popup's 그만두기" tab_to 71-keys-give-up "${popup_left_ring[@]}"
kpress Return; sleep 2; after 71-keys-gave-up
check "keys: Enter on it leaves for the main screen" reads 71-keys-gave-up "게임시작" "${start_box[@]}"
# visit N NAME TITLE RING...: from the main screen, Tab to the room's button and Enter, then its back button and Enter.
visit() {
    check "keys: Tab brings the ring to the $2 button" tab_to "$1-keys-$2-ring" "${@:4}"
    kpress Return; sleep 1.2; shot "$1-keys-$2"
    check "keys: Enter opens the $2" reads "$1-keys-$2" "$3" 0.25 0.03 0.5 0.06
    check "keys: Tab brings the ring to the back button of the $2" tab_to "$1-keys-$2-back-ring" "${back_ring[@]}"
    kpress Return; sleep 1.2; after "$1-keys-$2-back"
    check "keys: Enter on it goes back to the main screen" reads "$1-keys-$2-back" "게임시작" "${start_box[@]}"
}
visit 72 album "앨범" "${album_ring[@]}"
visit 74 settings "설정" "${setting_ring[@]}"
kpress Escape; sleep 0.8
check "keys: Tab brings the ring to the quit popup's 종료" tab_to 76-keys-quit "${popup_left_ring[@]}"
kpress Return
check "keys: Enter on it ends the game" ends 5
