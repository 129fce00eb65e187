#!/usr/bin/env bash
# Plays the game the way a player would, under a virtual screen, and checks what a player would see:
#   first launch: splash (Escape there does nothing), the scrolling explanation, Escape, the main screen's intro
#   (music), the quit popup, every room and back; the store after quitting by the quit button; never-again +
#   SIGKILL; a relaunch that skips the explanation and shows the house app-open ad at once (Escape closes it, not
#   the game), then the banner; a damaged store and an emptied one set aside with one toast; on a seeded store the
#   gift and place rooms, the album and the settings switches (check-rooms.sh); the command line's answers, start-up
#   problems, a read-only data folder and a second start handing over its link (check-startup.sh); a published quiz
#   pack, the sign-in and the leaderboard panel against the publisher server (check-server.sh), twenty seeded players in its rows, the
#   player's own row inside and below them, its offline state (check-leaderboard.sh); the play path from the map's stage 1
#   to the stage-clear screen with the physical keyboard, and a SIGKILL mid-stage (check-play.sh); the stage map and
#   the feeding screen (check-map.sh); the interstitial that holds the map until it closes, the clicks of the effects
#   switch and the popups' close buttons on a recording, the settings share and the update popup's words
#   (check-flow.sh); Korean names, rare syllables and the system input method (check-korean.sh); the player's record
#   after stage 1 with a wrong answer and a text hint, through a SIGKILL and a cloud save and load, and the effects and
#   music levels on a recording (check-record.sh); the achievements from the leaderboard panel, one reached in play
#   with its toast, kept through a SIGKILL (check-achievements.sh);
#   every screen shot at 540 x 960 and in the tall layout, and the contrast of its small text (check-looks.sh).
#   Screenshots and sound stats go to OUT.
#
#   tools/play/check.sh [OUT]        (default OUT: ./play-check; needs xvfb-run, xdotool, imagemagick,
#                                      sqlite3, sox; tesseract with the kor data is used when present;
#                                      ibus and ibus-hangul for the input method checks)
# It builds and plays the Release build (CATQUIZ_PLAY_CONFIGURATION=Debug plays the Debug build instead;
# CATQUIZ_PLAY_GAME=PATH plays that program, a package's, unbuilt). The helpers are in helpers.sh.
# Prints one PASS/FAIL line per check and exits 1 when any check failed.
set -u

repo="$(cd "$(dirname "$0")/../.." && pwd)"
. "$repo/tools/play/helpers.sh"
on_virtual_screen "$0" "$@"

out="$(mkdir -p "${1:-play-check}" && cd "${1:-play-check}" && pwd)"
config="${CATQUIZ_PLAY_CONFIGURATION:-Release}"
game="$repo/src/CatQuiz.Desktop/bin/$config/net10.0/CatQuiz"

if [ -n "${CATQUIZ_PLAY_GAME:-}" ]; then
    game="$CATQUIZ_PLAY_GAME"
else
    dotnet build "$repo/src/CatQuiz.Desktop" -c "$config" -v q -nologo >"$out/build.log" 2>&1 || { echo "FAIL build (see $out/build.log)"; exit 1; }
fi

printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$out/sound.wav" >"$out/alsoft.conf"
export LIBGL_ALWAYS_SOFTWARE=1 ALSOFT_CONF="$out/alsoft.conf"


# 1. First launch.
data="$out/data"
rm -rf "$data" "$out/sound.wav"
launch "$data" first || exit 1
sleep 0.3; shot 01-splash
key Escape # the back key does nothing while the splash is shown
check "explanation opens on its first lines" soon 02-explanation "고양이에게" "${body_box[@]}"
sleep 2.2; shot 02-explanation-held
check "explanation's first lines still stand 2 s later" reads 02-explanation-held "고양이에게" "${body_box[@]}"
key Escape; sleep 3; shot 03-main
check "main screen shows the cat's name" reads 03-main "보리냥" "${name_box[@]}"
check "main screen shows a red heart" red 03-main 0.35 0.64 0.3 0.05
check "Escape on the splash left no quit popup behind" lacks 03-main "게임종료" "${quit_box[@]}"
# the cat says a hungry remark in its bubble every other round of 5 s, whichever idle motion plays
remark() { local i; for i in $(seq 1 12); do shot 03-main-remark; reads 03-main-remark "배고" 0.5 0.33 0.45 0.08 && return 0; sleep 1; done; return 1; }
check "main screen: the cat's remark shows in its bubble within two rounds" remark
key Escape; sleep 0.8; shot 04-quit-popup
check "Escape opens the quit popup" reads 04-quit-popup "게임종료" "${quit_box[@]}"
key Escape; sleep 0.8; shot 05-quit-closed
check "Escape closes the quit popup" lacks 05-quit-closed "게임종료" "${quit_box[@]}"
for name in album gift place settings; do
    tap "$name"; sleep 1.2; shot "06-$name"
    check "$name opens" lacks "06-$name" "게임시작" "${start_box[@]}"
    key Escape; sleep 1; after "07-$name-escape"
    check "$name: Escape goes back to the main screen" reads "07-$name-escape" "게임시작" "${start_box[@]}"
    tap "$name"; sleep 1.2
    tap back; sleep 1; after "07-$name-button"
    check "$name: its back button goes back to the main screen" reads "07-$name-button" "게임시작" "${start_box[@]}"
done
tap map; sleep 1.2; shot 08-stage
check "stage map opens" lacks 08-stage "게임시작" "${start_box[@]}"
key Escape; sleep 1; shot 09-stage-back
check "stage map: Escape goes back to the main screen" reads 09-stage-back "게임시작" "${start_box[@]}"
key Escape; sleep 0.8; tap 0.333 0.578
check "quit button ends the game" ends 5
check "store: AppFirstOpen = 10" test "$(pref "$data" AppFirstOpen)" = 10
check "store: IsSaveDataRefresh1 = 100" test "$(pref "$data" IsSaveDataRefresh1)" = 100
check "store: GetPlaceNumber0 = 100" test "$(pref "$data" GetPlaceNumber0)" = 100
if command -v sox >/dev/null && [ -s "$out/sound.wav" ]; then
    sox "$out/sound.wav" -n stat >"$out/sound-stat.txt" 2>&1
    peak=$(awk '/Maximum amplitude/{print $3}' "$out/sound-stat.txt")
    check "sound played (peak $peak)" awk "BEGIN{exit !($peak > 0.05)}"
    check "sound does not clip (peak $peak < 1)" awk "BEGIN{exit !($peak < 1.0)}"
else
    fail "sound: no recording"
fi

# 2. Never again survives a SIGKILL right after it.
unset ALSOFT_CONF
launch "$data" never-again || exit 1
sleep 5; shot 10-explanation-again
check "second launch shows the explanation again" reads 10-explanation-again "너뛰" "${skip_box[@]}"
tap 0.296 0.825; sleep 0.2; kill -9 "$pid"; wait "$pid" 2>/dev/null
check "never-again survives SIGKILL" test "$(pref "$data" FirstIntroFlag)" = 10

# 3. The next launch goes from the splash straight to the house app-open ad; Escape closes only the ad.
launch "$data" relaunch || exit 1
sleep 1.6; shot 11-relaunch-ad
check "relaunch skips the explanation" lacks 11-relaunch-ad "너뛰" "${skip_box[@]}"
check "relaunch shows the app-open ad within about a second" reads 11-relaunch-ad "$house_titles" "${ad_title_box[@]}"
key Escape; sleep 1; shot 11-relaunch-ad-closed
check "Escape closes the ad" lacks 11-relaunch-ad-closed "$house_titles" "${ad_title_box[@]}"
check "Escape on the ad does not open the quit popup" lacks 11-relaunch-ad-closed "게임종료" "${quit_box[@]}"
sleep 2; shot 11-relaunch-main
check "relaunch reaches the main screen" reads 11-relaunch-main "게임시작" "${start_box[@]}"
check "the banner shows at the bottom after the intro" reads 11-relaunch-main "$house_titles" "${banner_box[@]}"
stop

# 4. A damaged store is set aside; the game starts and says so once.
printf 'this is not a database at all!!' | dd of="$data/prefs.db" bs=1 seek=0 conv=notrunc 2>/dev/null
launch "$data" damaged || exit 1
check "damaged store: the toast says so" soon 12-damaged-toast "손상" "${toast_box[@]}"
check "damaged store kept aside" bash -c "ls '$data'/prefs.db.damaged-* >/dev/null 2>&1"
check "damaged store: logged once" test "$(grep -c 'was damaged' "$out/damaged.log")" = 1
sleep 3; shot 13-damaged-next
stop

# 5. An emptied store (the file is there, its contents are gone) is a damaged store too.
rm -f "$data"/prefs.db.damaged-*
: >"$data/prefs.db"
launch "$data" emptied || exit 1
check "emptied store: the toast says so" soon 14-emptied-toast "손상" "${toast_box[@]}"
check "emptied store kept aside" bash -c "ls '$data'/prefs.db.damaged-* >/dev/null 2>&1"
stop

. "$repo/tools/play/check-startup.sh"
. "$repo/tools/play/check-rooms.sh"
. "$repo/tools/play/check-server.sh"
. "$repo/tools/play/check-leaderboard.sh"
. "$repo/tools/play/check-play.sh"
. "$repo/tools/play/check-map.sh"
. "$repo/tools/play/check-flow.sh"
. "$repo/tools/play/check-korean.sh"
. "$repo/tools/play/check-ads.sh"
. "$repo/tools/play/check-engine.sh"
. "$repo/tools/play/check-keys.sh"
. "$repo/tools/play/check-window.sh"
. "$repo/tools/play/check-daily.sh"
. "$repo/tools/play/check-record.sh"
. "$repo/tools/play/check-achievements.sh"
. "$repo/tools/play/check-looks.sh"


rm -f "$out/tmp.png" "$out/ocr.png"
echo "screenshots and logs in $out"
exit $failed
