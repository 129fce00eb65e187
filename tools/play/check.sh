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
#   music levels on a recording (check-record.sh);
#   every screen shot at 540 x 960 and in the tall layout, and the contrast of its small text (check-looks.sh).
#   Screenshots and sound stats go to OUT.
#
#   tools/play/check.sh [OUT]        (default OUT: ./play-check; needs xvfb-run, xdotool, imagemagick,
#                                      sqlite3, sox; tesseract with the kor data is used when present;
#                                      ibus and ibus-hangul for the input method checks)
# It builds and plays the Release build (CATQUIZ_PLAY_CONFIGURATION=Debug plays the Debug build instead).
# Prints one PASS/FAIL line per check and exits 1 when any check failed.
set -u

if [ -z "${CATQUIZ_PLAY_INNER:-}" ]; then
    export CATQUIZ_PLAY_INNER=1
    exec xvfb-run -a -s "-screen 0 1080x1920x24" "$0" "$@"
fi

repo="$(cd "$(dirname "$0")/../.." && pwd)"
out="$(mkdir -p "${1:-play-check}" && cd "${1:-play-check}" && pwd)"
config="${CATQUIZ_PLAY_CONFIGURATION:-Release}"
game="$repo/src/CatQuiz.Desktop/bin/$config/net10.0/CatQuiz"
failed=0
pid=""

pass() { echo "PASS $*"; }
fail() { echo "FAIL $*"; failed=1; }
check() { local name="$1"; shift; if "$@"; then pass "$name"; else fail "$name"; fi; }

dotnet build "$repo/src/CatQuiz.Desktop" -c "$config" -v q -nologo >"$out/build.log" 2>&1 || { echo "FAIL build (see $out/build.log)"; exit 1; }

printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$out/sound.wav" >"$out/alsoft.conf"
export LIBGL_ALWAYS_SOFTWARE=1 ALSOFT_CONF="$out/alsoft.conf"

# launch_wrap: a command the game runs under (check-daily.sh sets the clock with faketime), empty for none.
launch_wrap=()

# launch DATA_DIR LOGNAME [OPTION...]: starts the game and waits for its first shown frame and its window in its final size
# (the window first exists at the framework's default size); sets pid, win, wx, wy, ww, wh. A data folder without a
# window.json gets a 540 x 960 one unless first_window is set.
launch() {
    # the spots below are measured in a 540 x 960 window (check-window.sh checks how a first window fits its screen)
    [ -n "${first_window:-}" ] || [ -e "$1/window.json" ] || { mkdir -p "$1" && echo '{"Width":540,"Height":960,"FullScreen":false}' >"$1/window.json"; }
    # shellcheck disable=SC2086  # CATQUIZ_PLAY_ARGS holds extra arguments, split on purpose
    "${launch_wrap[@]}" "$game" --data-dir "$1" ${CATQUIZ_PLAY_ARGS:-} "${@:3}" >"$out/$2.log" 2>&1 &
    pid=$!
    win=""
    for _ in $(seq 1 100); do
        grep -q "first frame presented" "$out/$2.log" && win="$(xdotool search --onlyvisible --class CatQuiz 2>/dev/null | tail -1)"
        [ -n "$win" ] && break
        sleep 0.2
    done
    [ -n "$win" ] || { fail "$2: no window"; return 1; }
    # The first frame is the splash; the rest of the game is built right after it, and the log says when it started.
    for _ in $(seq 1 50); do grep -q "game started" "$out/$2.log" && break; sleep 0.2; done
    eval "$(xdotool getwindowgeometry --shell "$win")"
    wx=$X wy=$Y ww=$WIDTH wh=$HEIGHT
}

# shot NAME: the window's pixels as OUT/NAME.png.
shot() { import -window root "$out/tmp.png" && convert "$out/tmp.png" -crop "${ww}x${wh}+${wx}+${wy}" +repage "$out/$1.png"; }

# tap FX FY: a left click at a fraction of the window's width and height.
tap() { xdotool mousemove --window "$win" "$(awk "BEGIN{print int($1*$ww)}")" "$(awk "BEGIN{print int($2*$wh)}")" click 1; }
key() { xdotool key --window "$win" "$1"; }

# ends WAIT: true when the game's process has ended within WAIT seconds.
ends() { for _ in $(seq 1 $(($1 * 5))); do kill -0 "$pid" 2>/dev/null || return 0; sleep 0.2; done; return 1; }
stop() { kill "$pid" 2>/dev/null; ends 5 || kill -9 "$pid" 2>/dev/null; }

pref() { sqlite3 "$1/prefs.db" "select value from prefs where key='$2'" 2>/dev/null; }

# ocr NAME X Y W H [white|dark|gray]: the text in a box (fractions of the window) of a shot, spaces dropped. Dark
# text reads as it is; "white" keeps only white letters (outlined captions); "dark" inverts light-on-dark text;
# "gray" stretches coloured text on a light panel to black on white.
ocr() {
    local filter=()
    case "${6:-}" in
        white) filter=(-fx 'min(r,min(g,b))>0.85?0:1') ;;
        dark) filter=(-colorspace gray -negate -normalize) ;;
        gray) filter=(-colorspace gray -normalize) ;;
    esac
    convert "$out/$1.png" -crop "$(awk "BEGIN{print int($4*$ww)\"x\"int($5*$wh)\"+\"int($2*$ww)\"+\"int($3*$wh)}")" +repage \
        -resize 300% "${filter[@]}" "$out/ocr.png" && tesseract "$out/ocr.png" - -l kor --psm 6 2>/dev/null | tr -d ' \n'
}

# reads NAME TEXT X Y W H [FILTER] / lacks ...: OCR finds (does not find) TEXT there; skipped without tesseract.
reads() { command -v tesseract >/dev/null || return 0; ocr "$1" "${@:3}" | grep -Eq "$2"; }
lacks() { command -v tesseract >/dev/null || return 0; ! ocr "$1" "${@:3}" | grep -Eq "$2"; }

# red NAME X Y W H: the window shot has opaque red (the heart) in that box of fractions.
red() {
    local n
    n=$(convert "$out/$1.png" -crop "$(awk "BEGIN{print int($4*$ww)\"x\"int($5*$wh)\"+\"int($2*$ww)\"+\"int($3*$wh)}")" +repage \
        -fx 'r>0.75 && g<0.25 && b<0.25 ? 1 : 0' -format '%[fx:mean*w*h]' info:)
    awk "BEGIN{exit !($n > 8)}"
}

# Spots, as fractions of the window (the 540 x 960 layout): buttons to tap and boxes to read.
main_buttons=("album:0.13" "gift:0.315" "place:0.5" "settings:0.87")
room_y=0.872
start_box=(0.45 0.71 0.4 0.07 white)    # "게임 시작" on the start button
name_box=(0.22 0.61 0.56 0.08)          # the cat's name plate
quit_box=(0.2 0.37 0.6 0.07)            # the quit popup's title
skip_box=(0.55 0.79 0.35 0.07 white)    # the explanation's skip button
body_box=(0.1 0.15 0.8 0.3)             # the explanation's text window, top part
toast_box=(0.05 0.805 0.9 0.05 dark)    # the toast
ad_title_box=(0.1 0.59 0.8 0.075)       # the full-screen house ad's title under its picture
banner_box=(0.07 0.942 0.6 0.032)       # the banner strip's title at the bottom
house_titles="퍼즐|카페|타자|냥냥|낱말|날발"  # words of the shipped creatives' titles (one is drawn at random; OCR reads 낱말 퍼즐 as 날발 퍼을)

# after NAME: shot NAME once the screen has settled; leaving a room shows the house interstitial one time in
# ten, which Escape closes first (noted in OUT/ads-closed.txt).
after() {
    shot "$1"
    if reads "$1" "$house_titles" "${ad_title_box[@]}" && command -v tesseract >/dev/null; then
        echo "$1" >>"$out/ads-closed.txt"
        key Escape; sleep 0.8; shot "$1"
    fi
}

# 1. First launch.
data="$out/data"
rm -rf "$data" "$out/sound.wav"
launch "$data" first || exit 1
sleep 0.3; shot 01-splash
key Escape # the back key does nothing while the splash is shown
sleep 0.9; shot 02-explanation
check "explanation opens on its first lines" reads 02-explanation "고양이에게" "${body_box[@]}"
key Escape; sleep 3; shot 03-main
check "main screen shows the cat's name" reads 03-main "보리냥" "${name_box[@]}"
check "main screen shows a red heart" red 03-main 0.35 0.64 0.3 0.05
check "Escape on the splash left no quit popup behind" lacks 03-main "게임종료" "${quit_box[@]}"
key Escape; sleep 0.8; shot 04-quit-popup
check "Escape opens the quit popup" reads 04-quit-popup "게임종료" "${quit_box[@]}"
key Escape; sleep 0.8; shot 05-quit-closed
check "Escape closes the quit popup" lacks 05-quit-closed "게임종료" "${quit_box[@]}"
for entry in "${main_buttons[@]}"; do
    name="${entry%%:*}"
    tap "${entry##*:}" $room_y; sleep 1.2; shot "06-$name"
    check "$name opens" lacks "06-$name" "게임시작" "${start_box[@]}"
    key Escape; sleep 1; after "07-$name-escape"
    check "$name: Escape goes back to the main screen" reads "07-$name-escape" "게임시작" "${start_box[@]}"
    tap "${entry##*:}" $room_y; sleep 1.2
    tap 0.111 0.06; sleep 1; after "07-$name-button"
    check "$name: its back button goes back to the main screen" reads "07-$name-button" "게임시작" "${start_box[@]}"
done
tap 0.574 0.75; sleep 1.2; shot 08-stage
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
check "second launch shows the explanation again" reads 10-explanation-again "너뛰기" "${skip_box[@]}"
tap 0.296 0.825; sleep 0.2; kill -9 "$pid"; wait "$pid" 2>/dev/null
check "never-again survives SIGKILL" test "$(pref "$data" FirstIntroFlag)" = 10

# 3. The next launch goes from the splash straight to the house app-open ad; Escape closes only the ad.
launch "$data" relaunch || exit 1
sleep 1.6; shot 11-relaunch-ad
check "relaunch skips the explanation" lacks 11-relaunch-ad "너뛰기" "${skip_box[@]}"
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
sleep 0.5; shot 12-damaged-toast
check "damaged store kept aside" bash -c "ls '$data'/prefs.db.damaged-* >/dev/null 2>&1"
check "damaged store: logged once" test "$(grep -c 'was damaged' "$out/damaged.log")" = 1
check "damaged store: the toast says so" reads 12-damaged-toast "손상" "${toast_box[@]}"
sleep 3; shot 13-damaged-next
stop

# 5. An emptied store (the file is there, its contents are gone) is a damaged store too.
rm -f "$data"/prefs.db.damaged-*
: >"$data/prefs.db"
launch "$data" emptied || exit 1
sleep 0.5; shot 14-emptied-toast
check "emptied store kept aside" bash -c "ls '$data'/prefs.db.damaged-* >/dev/null 2>&1"
check "emptied store: the toast says so" reads 14-emptied-toast "손상" "${toast_box[@]}"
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
. "$repo/tools/play/check-looks.sh"


rm -f "$out/tmp.png" "$out/ocr.png"
echo "screenshots and logs in $out"
exit $failed
