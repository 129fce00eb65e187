# The helpers of every play script (sourced first; the functions read repo, out and game, which the script sets):
# the virtual screen, PASS/FAIL lines, starting the game and waiting for its window, shots, taps by name or place,
# keys, going back to the main screen, the store, OCR and the spots of the main screen.
# A script that sources this exits with $failed.

# on_virtual_screen "$0" "$@": runs the script again under a virtual screen of its own (1080 x 1920), once.
on_virtual_screen() {
    [ -z "${CATQUIZ_PLAY_INNER:-}" ] || return 0
    export CATQUIZ_PLAY_INNER=1
    exec xvfb-run -a -s "-screen 0 1080x1920x24" "$@"
}

failed=0
pid=""
pass() { echo "PASS $*"; }
fail() { echo "FAIL $*"; failed=1; }
check() { local name="$1"; shift; if "$@"; then pass "$name"; else fail "$name"; fi; }

# launch_wrap: a command the game runs under (check-daily.sh sets the clock with faketime), empty for none.
launch_wrap=()

# launch DATA_DIR LOGNAME [OPTION...]: starts the game and waits for its first shown frame and its window in its final size
# (the window first exists at the framework's default size); sets pid, win, wx, wy, ww, wh. A data folder without a
# window.json gets a 540 x 960 one unless first_window is set.
launch() {
    # the spots below are measured in a 540 x 960 window (check-window.sh checks how a first window fits its screen)
    [ -n "${first_window:-}" ] || [ -e "$1/window.json" ] || { mkdir -p "$1" && echo '{"Width":540,"Height":960,"FullScreen":false}' >"$1/window.json"; }
    # shellcheck disable=SC2086  # CATQUIZ_PLAY_ARGS holds extra arguments, split on purpose
    game_log="$out/$2.log"
    "${launch_wrap[@]}" "$game" --data-dir "$1" ${CATQUIZ_PLAY_ARGS:-} "${@:3}" >"$game_log" 2>&1 &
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

# Spots to tap by name, as fractions of the window (the 540 x 960 layout).
declare -A spots=(
    [album]="0.13 0.872" [gift]="0.315 0.872" [place]="0.5 0.872" [leaderboard]="0.685 0.872" [settings]="0.87 0.872"
    [map]="0.574 0.75"          # the main screen's start button (게임 시작) opens the stage map
    [daily]="0.118 0.39"        # the main screen's daily button
    [back]="0.111 0.06"         # a screen's back button at the upper left
    [stage1]="0.19 0.205"       # stage 1's button on the map
    [record]="0.87 0.0625"      # the settings' title bar: the record button at its right
    [cloud-save]="0.22 0.63"    # the settings' cloud save
    [cloud-load]="0.5 0.63"     # the settings' cloud load
)

# tap SPOT / tap FX FY: a left click on a named spot (`tap map`, `tap settings`) or at a fraction of the window's
# width and height.
tap() {
    # shellcheck disable=SC2086  # a spot is "FX FY", split on purpose
    [ $# -ne 1 ] || set -- ${spots[$1]:?"tap: no spot named $1"}
    xdotool mousemove --window "$win" "$(awk "BEGIN{print int($1*$ww)}")" "$(awk "BEGIN{print int($2*$wh)}")" click 1
}
key() { xdotool key --window "$win" "$1"; }

# back_to_main: Escape leaves the screen; the house interstitial that leaving shows one time in ten is closed by a
# second Escape, found in the game's log, which names every ad it shows.
back_to_main() {
    local before
    before=$(grep -ci "interstitial" "$game_log")
    key Escape; sleep 1.2
    [ "$(grep -ci "interstitial" "$game_log")" -gt "$before" ] && { key Escape; sleep 1; }
    return 0
}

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

# Boxes to read, as fractions of the window (the 540 x 960 layout), and the row of the main screen's room buttons.
room_y=0.872
start_box=(0.45 0.71 0.4 0.07 white)    # "게임 시작" on the start button
name_box=(0.22 0.61 0.56 0.08)          # the cat's name plate
loving_box=(0.3 0.655 0.4 0.03)         # the loving on its second line
quit_box=(0.2 0.37 0.6 0.07)            # the quit popup's title
skip_box=(0.55 0.79 0.35 0.07 white)    # the explanation's skip button
body_box=(0.1 0.15 0.8 0.3)             # the explanation's text window, top part
toast_box=(0.05 0.805 0.9 0.05 dark)    # the toast
ad_title_box=(0.1 0.59 0.8 0.075)       # the full-screen house ad's title under its picture
banner_box=(0.07 0.942 0.6 0.032)       # the banner strip's title at the bottom
house_titles="퍼즐|카페|타자|냥냥|낱말|날발"  # words of the shipped creatives' titles (one is drawn at random; OCR reads 낱말 퍼즐 as 날발 퍼을)

toast_text=(0.18 0.805 0.64 0.05 dark)  # the toast's words, clear of its rounded ends

# to_main: from the launch past the splash and the house app-open ad (Escape closes it) to the main screen.
to_main() { sleep 1.6; key Escape; sleep 3; }

# soon NAME TEXT BOX...: within about six seconds a shot NAME reads TEXT in that box (a screen or a toast that
# comes after the splash, whose length is game time: a faster start does not shorten it).
soon() { for _ in $(seq 1 20); do shot "$1"; reads "$@" && return 0; sleep 0.3; done; return 1; }

# caught NAME TEXT BOX...: like soon, for a toast that may come and go within a few seconds on a busy machine: the
# shots are taken first, one every 0.2 s for about four seconds, and read afterwards; NAME is the first that reads.
caught() {
    local i
    for i in $(seq 1 20); do shot "$1-$i"; sleep 0.2; done
    for i in $(seq 1 20); do
        if reads "$1-$i" "${@:2}"; then mv "$out/$1-$i.png" "$out/$1.png"; rm -f "$out/$1"-*.png; return 0; fi
    done
    rm -f "$out/$1"-*.png; return 1
}

# after NAME: shot NAME once the screen has settled; leaving a room shows the house interstitial one time in
# ten, which Escape closes first (noted in OUT/ads-closed.txt).
after() {
    shot "$1"
    if reads "$1" "$house_titles" "${ad_title_box[@]}" && command -v tesseract >/dev/null; then
        echo "$1" >>"$out/ads-closed.txt"
        key Escape; sleep 0.8; shot "$1"
    fi
}

# current NAME: "FX FY" of the current stage on the map: the middle of its orange cover (eroded, so the thin orange
# rings of the gift and place badges drop out).
current() {
    convert "$out/$1.png" -fx 'r>0.97 && g>0.6 && g<0.72 && b>0.25 && b<0.36 ? 1 : 0' -morphology Erode Disk:4 -trim \
        -format '%X %Y %w %h %W %H' info: | awk '{gsub(/\+/, "", $1); gsub(/\+/, "", $2); print ($1 + $3 / 2) / $5, ($2 + $4 / 2) / $6}'
}
