#!/usr/bin/env bash
# Takes the software centres' screenshots from the game itself, under a virtual screen: the main screen, the play
# screen of stage 1 with an answer typed, and the daily problem's screen, 720 x 1280, into
# tools/package/linux/screenshots (committed; the AppStream metadata names them, package.sh publishes them beside
# the packages). Needs xvfb-run, xdotool and imagemagick.
#   tools/package/linux/screenshots.sh
set -euo pipefail
if [ -z "${CATQUIZ_SCREENSHOTS_INNER:-}" ]; then
  export CATQUIZ_SCREENSHOTS_INNER=1
  exec xvfb-run -a -s "-screen 0 1080x1920x24" "$0" "$@"
fi
here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../../.." && pwd)
shots="$here/screenshots"
work=$(mktemp -d)
game=""
trap '[ -n "$game" ] && kill "$game" 2>/dev/null; rm -rf "$work"' EXIT
dotnet build "$repo/src/CatQuiz.Desktop" -c Release -v q -nologo >"$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }
mkdir -p "$shots" "$work/data"
echo '{"Width":720,"Height":1280,"FullScreen":false}' >"$work/data/window.json"
LIBGL_ALWAYS_SOFTWARE=1 CI=1 "$repo/src/CatQuiz.Desktop/bin/Release/net10.0/CatQuiz" --data-dir "$work/data" >"$work/game.log" 2>&1 &
game=$!
for _ in $(seq 100); do grep -q "game started" "$work/game.log" && break; sleep 0.2; done
win=$(xdotool search --onlyvisible --class CatQuiz | tail -1)
eval "$(xdotool getwindowgeometry --shell "$win")"

tap() { xdotool mousemove --window "$win" "$(awk "BEGIN{print int($1*$WIDTH)}")" "$(awk "BEGIN{print int($2*$HEIGHT)}")" click 1; }
shot() { import -window root "$work/screen.png" && convert "$work/screen.png" -crop "${WIDTH}x${HEIGHT}+$X+$Y" +repage -strip "$shots/$1.png"; }

sleep 1.5; xdotool key --window "$win" Escape; sleep 3.5   # past the first-run explanation to the main screen
shot main
tap 0.118 0.39; sleep 2; shot daily                       # BtnDaily
xdotool key --window "$win" Escape; sleep 2
tap 0.574 0.75; sleep 1.5; tap 0.19 0.205; sleep 2        # the map's start, then stage 1
xdotool type --window "$win" --delay 40 rhdiddl; sleep 0.5
shot play
echo "screenshots in $shots: $(cd "$shots" && echo *.png)"
