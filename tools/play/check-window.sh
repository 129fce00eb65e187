# The window on screens of other sizes (sourced by check.sh, whose launch, shot, tap, key and check it uses; each part
# runs on a virtual screen of its own): on a 1366 x 768 laptop screen the first window fits whole and its buttons
# answer clicks; F11 covers the screen with the letter-boxed column (there is no window manager, so the game covers
# the screen itself) and its buttons still answer where they are drawn, F11 again brings the window back to its
# place; a window left in full screen opens so again; at 192 dpi the first window takes the same share of the
# screen as at 96 dpi; on the usual screen a 540 x 960 window pulled to 540 x 1200 takes the tall layout at once; a
# window left at 1000 x 700 opens on a 540 x 1200 screen as a first window, portrait and at least 400 px wide, and a
# wide window shows the place's scene on beside its column, not a dimmed copy; and the keyboard opens in the laptop's
# first window (a shot for the eye).

# on_screen WxH DPI: a virtual screen of that size and density becomes the display (until off_screen).
on_screen() {
    local n
    for n in $(seq 120 199); do [ -e "/tmp/.X11-unix/X$n" ] || [ -e "/tmp/.X$n-lock" ] || break; done
    Xvfb ":$n" -screen 0 "${1}x24" -dpi "$2" -nolisten tcp >"$out/xvfb-$n.log" 2>&1 &
    xvfb_pid=$!
    saved_display="$DISPLAY"
    export DISPLAY=":$n"
    for _ in $(seq 1 50); do xdpyinfo >/dev/null 2>&1 && return 0; sleep 0.1; done
    fail "virtual screen $1 at $2 dpi did not start"
}
off_screen() { kill "$xvfb_pid" 2>/dev/null; wait "$xvfb_pid" 2>/dev/null; export DISPLAY="$saved_display"; }

# geometry: the window's place and size now (wx, wy, ww, wh).
geometry() { eval "$(xdotool getwindowgeometry --shell "$win")"; wx=$X wy=$Y ww=$WIDTH wh=$HEIGHT; }
inside() { [ "$wx" -ge 0 ] && [ "$wy" -ge 0 ] && [ $((wx + ww)) -le "$1" ] && [ $((wy + wh)) -le "$2" ]; }
# laptop_share: 9:16 and about 85 % of the 768-pixel height.
laptop_share() { [ "$wh" -ge 620 ] && [ "$wh" -le 660 ] && awk "BEGIN{exit !($ww * 16 - $wh * 9 < 16 && $wh * 9 - $ww * 16 < 16)}"; }

# W1. A 1366 x 768 screen.
first_window=1
on_screen 1366x768 96
data="$out/window-data"
rm -rf "$data"
launch "$data" window-laptop || exit 1
sleep 1.5; shot 80-window-laptop
check "window: the first window fits the 1366 x 768 screen whole (${ww}x${wh} at $wx,$wy)" inside 1366 768
check "window: it is 9:16 and takes about 85 % of the height ($wh px)" laptop_share
laptop_size="${ww}x${wh}+$wx+$wy"
tap 0.74 0.825; sleep 3; shot 81-window-main
check "window: a click on the explanation's skip button reaches it" reads 81-window-main "게임시작" "${start_box[@]}"
key F11; sleep 1.5; geometry; shot 82-window-full
check "window: F11 covers the screen (${ww}x${wh} at $wx,$wy)" test "${ww}x${wh}+$wx+$wy" = "1366x768+0+0"
# the letter-boxed column: as tall as the screen, 9:16, in the middle
column_x=$(awk "BEGIN{print int(($ww - $wh * 9 / 16) / 2)}")
column_w=$(awk "BEGIN{print int($wh * 9 / 16)}")
xdotool mousemove --window "$win" $((column_x + column_w * 13 / 100)) $((wh * 872 / 1000)) click 1; sleep 1.5
key F11; sleep 1.5; geometry; shot 83-window-back
check "window: F11 again brings the window back to its size and place" test "${ww}x${wh}+$wx+$wy" = "$laptop_size"
check "window: the album button in full screen was where a click found it" lacks 83-window-back "게임시작" "${start_box[@]}"
tap back; sleep 1.2; after 84-window-album-back
check "window: back in the window, its buttons answer again" reads 84-window-album-back "게임시작" "${start_box[@]}"
key F11; sleep 2.5; stop
check "window: window.json keeps the full screen" grep -q '"FullScreen":true' "$data/window.json"
launch "$data" window-again || exit 1
sleep 2; geometry; shot 85-window-full-again
check "window: a window left in full screen opens so again (${ww}x${wh} at $wx,$wy)" test "${ww}x${wh}+$wx+$wy" = "1366x768+0+0"
stop
off_screen

# W2. The same screen at 192 dpi: the same first window.
on_screen 1366x768 192
rm -rf "$data"
launch "$data" window-hidpi || exit 1
sleep 1; shot 86-window-hidpi
check "window: at 192 dpi the first window is the same ${ww}x${wh}+$wx+$wy as at 96 dpi" test "${ww}x${wh}+$wx+$wy" = "$laptop_size"
stop
off_screen
unset first_window

# W3. A running 540 x 960 window pulled to 540 x 1200 takes the tall layout without a relaunch.
rm -rf "$data"
launch "$data" window-resize || exit 1
sleep 1.5; key Escape; sleep 3; shot 87-window-960
xdotool windowsize "$win" 540 1200; sleep 1.5; geometry; shot 88-window-1200
check "window: the window is now 540 x 1200 (${ww}x${wh})" test "${ww}x${wh}" = "540x1200"
check "window: the game takes the tall layout at once" grep -q "the window is now 1080x2400: aspect-ratio class 2" "$data/catquiz.log"
# the tall layout fills the window: the rooms row sits at the bottom, above the banner's place, not in a strip
check "window: the start button reads in the tall layout's place" reads 88-window-1200 "게임시작" 0.45 0.755 0.4 0.06 white
stop

# W4. A window left low and wide (1000 x 700) opens on a small portrait screen as a first window.
rm -rf "$data"
launch "$data" window-wide || exit 1
sleep 1.5; key Escape; sleep 2
xdotool windowsize "$win" 1000 700; sleep 1.5; geometry; shot 89-window-wide
# beside the column the scene goes on at full light: the sky at the window's top corners is the column's own
sky_left=$(convert "$out/89-window-wide.png" -crop 20x20+5+5 -resize 1x1 -format '%[fx:int(255*r)],%[fx:int(255*g)],%[fx:int(255*b)]' info:)
sky_mid=$(convert "$out/89-window-wide.png" -crop 20x20+$((ww / 2 - 10))+5 -resize 1x1 -format '%[fx:int(255*r)],%[fx:int(255*g)],%[fx:int(255*b)]' info:)
check "window: beside a wide window's column the sky goes on as bright as in it ($sky_left by $sky_mid)" \
    awk -v a="$sky_left" -v b="$sky_mid" 'BEGIN{split(a, x, ","); split(b, y, ","); for (i = 1; i <= 3; i++) if (x[i] - y[i] > 12 || y[i] - x[i] > 12) exit 1}'
stop
check "window: window.json keeps 1000 x 700" grep -q '"Width":1000,"Height":700' "$data/window.json"
on_screen 540x1200 96
launch "$data" window-small || exit 1
sleep 1.5; geometry; shot 90-window-small
check "window: on a 540 x 1200 screen it opens portrait and at least 400 px wide (${ww}x${wh} at $wx,$wy)" \
    test "$ww" -ge 400 -a "$wh" -gt "$ww"
check "window: and whole on that screen" inside 540 1200
stop
off_screen

# W5. The on-screen keyboard in the 1366 x 768 laptop's first window (the shot is for the eye: no label touches another).
first_window=1
on_screen 1366x768 96
rm -rf "$data"
launch "$data" window-keyboard || exit 1
sleep 1.5; key Escape; sleep 3
tap 0.574 0.75; sleep 1.5; tap 0.19 0.205; sleep 1.5; key r; sleep 1; shot 91-window-laptop-keyboard
check "window: the keyboard opens in the laptop's first window" reads 91-window-laptop-keyboard "띄어쓰기" 0.55 0.935 0.3 0.05
stop
off_screen
unset first_window
