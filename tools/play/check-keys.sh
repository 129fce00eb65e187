# The menus from the keyboard alone (sourced by check.sh after check-rooms.sh, whose pixels and more it uses): a new
# player skips the explanation, opens the map and stage 1 with Tab and Enter, types the answer, feeds the cat with
# Space, goes on with the ring on "완료", gives the next stage up from its popup, visits the album and the settings
# and quits from the quit popup, never touching the mouse. The ring is seen in the shots (its orange band).

ring_fx='r>0.9 && g>0.36 && g<0.48 && b<0.12'   # the ring's outer band
keys_title_box=(0.25 0.03 0.55 0.06)            # the play screen's title
keys_clear_box=(0.1 0.06 0.8 0.075)             # the stage-clear screen's title

# kpress KEY...: keys pressed on the focused window, as a player's (the letter and space keys need the focus).
kpress() { xdotool windowfocus --sync "$win" 2>/dev/null; xdotool key --delay 80 "$@"; }

# ringed NAME BEFORE X Y W H: the box holds clearly more of the ring's orange than it did in BEFORE.
ringed() { more "$(pixels "$1" "${@:3}" "$ring_fx")" "$(($(pixels "$2" "${@:3}" "$ring_fx") + 40))"; }

data="$out/keys-data"
rm -rf "$data"
launch "$data" keys || exit 1
sleep 1.5; shot 60-keys-explanation
kpress Tab Tab; sleep 0.4; shot 61-keys-skip
check "keys: Tab puts the ring on the explanation's skip button" ringed 61-keys-skip 60-keys-explanation 0.5 0.75 0.45 0.15
kpress Return; sleep 3; shot 62-keys-main
check "keys: Enter on it closes the explanation" reads 62-keys-main "게임시작" "${start_box[@]}"
kpress Tab Tab; sleep 0.4; shot 63-keys-start
check "keys: two Tabs put the ring on the start button" ringed 63-keys-start 62-keys-main 0.2 0.66 0.75 0.16
kpress Return; sleep 1.5; shot 64-keys-map
check "keys: Enter opens the map" lacks 64-keys-map "게임시작" "${start_box[@]}"
kpress Tab Tab; sleep 0.4; shot 65-keys-map-stage1
check "keys: the second Tab rings stage 1" ringed 65-keys-map-stage1 64-keys-map 0.05 0.13 0.3 0.16
kpress Return; sleep 1.5; shot 66-keys-stage1
check "keys: Enter starts stage 1" reads 66-keys-stage1 "스테이지1" "${keys_title_box[@]}"
kpress r h d i d d l Return; sleep 3.5; shot 67-keys-food
for _ in $(seq 1 15); do kpress space; sleep 0.45; done
sleep 2.6; shot 68-keys-fed
check "keys: typed 고양이 and fifteen Spaces clear and feed stage 1" reads 68-keys-fed "스테이지1클리[어에]" "${keys_clear_box[@]}"
check "keys: store: stage 1 cleared" test "$(pref "$data" StageComplete1)" = 10
sleep 1.5; kpress Tab; sleep 0.4; shot 69-keys-complete
check "keys: Tab rings the complete button" ringed 69-keys-complete 68-keys-fed 0.45 0.75 0.55 0.18
kpress Return; sleep 4; shot 70-keys-stage2
check "keys: Enter on it goes on to stage 2" reads 70-keys-stage2 "스테이지2" "${keys_title_box[@]}"
kpress Escape; sleep 1; kpress Tab Return; sleep 2; after 71-keys-gave-up
check "keys: the give-up popup's first button leaves for the main screen" reads 71-keys-gave-up "게임시작" "${start_box[@]}"
kpress Tab Tab Tab Return; sleep 1.2; shot 72-keys-album
check "keys: three Tabs and Enter open the album" reads 72-keys-album "앨범" 0.25 0.03 0.5 0.06
kpress Tab Return; sleep 1.2; after 73-keys-album-back
check "keys: the album's back button from the keyboard" reads 73-keys-album-back "게임시작" "${start_box[@]}"
kpress Tab Tab Tab Tab Tab Tab Tab Return; sleep 1.2; shot 74-keys-settings
check "keys: seven Tabs and Enter open the settings" reads 74-keys-settings "설정" 0.25 0.03 0.5 0.06
kpress Tab Return; sleep 1.2; after 75-keys-settings-back
check "keys: the settings' back button from the keyboard" reads 75-keys-settings-back "게임시작" "${start_box[@]}"
kpress Escape; sleep 0.8; kpress Tab; sleep 0.3; shot 76-keys-quit
kpress Return
check "keys: the quit popup's first button ends the game" ends 5
