#!/usr/bin/env bash
# A publisher's release tried from outside: the Linux package made with package.sh --server (a publisher server
# built from this tree, on the first free port from 5480) and --download-page, unpacked and played against it:
#   R1. a first start takes the server's quiz pack and daily problems, and asks for its release (none yet);
#   R2. after publish-release of a higher version, the next day's start shows "새 버전이 나왔어요"; 받으러 가기 opens
#       the release's address;
#   R3. the start of the day after asks again and shows nothing (once per version);
#   R4. the settings' rate button opens the download page named at package time.
#   tools/package/check-publisher.sh [OUT]     (default OUT: ./play-publisher; needs what tools/play/walk.sh needs,
#                                               and faketime)
# Addresses the game opens reach a stand-in xdg-open that writes them down. Prints one PASS/FAIL line per check and
# exits 1 when any check failed.
set -u

if [ -z "${CATQUIZ_PLAY_INNER:-}" ]; then
    export CATQUIZ_PLAY_INNER=1
    exec xvfb-run -a -s "-screen 0 1080x1920x24" "$0" "$@"
fi

repo="$(cd "$(dirname "$0")/../.." && pwd)"
out="$(mkdir -p "${1:-play-publisher}" && cd "${1:-play-publisher}" && pwd)"
. "$repo/tools/play/helpers.sh"
export LIBGL_ALWAYS_SOFTWARE=1
command -v faketime >/dev/null || { echo "FAIL faketime is missing (apt-get install faketime)"; exit 1; }

download=https://publisher.example/catquiz/download
release_url=https://publisher.example/catquiz/catquiz-9.1.0-linux-x64.tar.gz
release_popup=(0.1 0.36 0.8 0.06)       # the release popup's title
release_go=(0.33 0.6)                   # its 받으러 가기
rate_button=(0.333 0.76)                # the settings' 평가 button
review_go=(0.33 0.61)                   # the review popup's 평가하기

# The server, with a quiz pack and the daily problems published.
server_bin="$repo/src/CatQuiz.Server/bin/Release/net10.0/CatQuiz.Server"
dotnet build "$repo/src/CatQuiz.Server" -c Release -v q -nologo >"$out/server-build.log" 2>&1 || { echo "FAIL server build (see $out/server-build.log)"; exit 1; }
server_data="$out/server-data"
rm -rf "$server_data"
"$server_bin" publish "$repo/assets/quiz/stage.csv" 101 --current --data "$server_data" >"$out/publish.log" 2>&1
# the built-in pool's first three problems, dated for the three days played
python3 -c 'import csv, sys
rows = list(csv.reader(open(sys.argv[1], encoding="utf-8")))
w = csv.writer(open(sys.argv[2], "w", encoding="utf-8", newline=""), lineterminator="\n")
w.writerow(["date"] + rows[0][1:])
[w.writerow([f"2027030{n}"] + row[1:]) for n, row in enumerate(rows[1:4], 1)]' "$repo/assets/quiz/daily.csv" "$out/days.csv"
"$server_bin" publish-daily "$out/days.csv" --data "$server_data" >>"$out/publish.log" 2>&1
port=5480
while (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; do port=$((port + 1)); done
server="http://127.0.0.1:$port"

# The package, made for that server and the download page.
packages="$out/packages"
rm -rf "$packages"
CATQUIZ_PACKAGE_OUT="$packages" "$repo/tools/package/package.sh" --server "$server" --download-page "$download" linux-x64 \
    >"$out/package.log" 2>&1 || { echo "FAIL package.sh --server (see $out/package.log)"; exit 1; }
rm -rf "$out/unpacked" && mkdir -p "$out/unpacked"
tar -xzf "$packages"/catquiz-*-linux-x64.tar.gz -C "$out/unpacked"
game=$(echo "$out"/unpacked/catquiz-*-linux-x64/CatQuiz)
version=$("$game" --version | grep -Eo '[0-9]+(\.[0-9]+)+' | head -1)

"$server_bin" --data "$server_data" --urls "$server" --public-base "$server" >"$out/server.log" 2>&1 &
server_pid=$!
trap 'kill "$server_pid" 2>/dev/null' EXIT
for _ in $(seq 1 50); do (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null && break; sleep 0.2; done

# What the game opens in a browser, written down.
mkdir -p "$out/bin"
printf '#!/bin/sh\necho "$1" >>"%s/opened.txt"\n' "$out" >"$out/bin/xdg-open"
chmod +x "$out/bin/xdg-open"
export PATH="$out/bin:$PATH"
rm -f "$out/opened.txt"

data="$out/data"
rm -rf "$data"
mkdir -p "$data" && echo '{"Width":540,"Height":960,"FullScreen":false}' >"$data/window.json"
# start DAY NAME: the game with the local clock at DAY noon, past the explanation or the app-open ad; faketime runs
# the game as its child, so stop goes to the game itself.
start() {
    launch_wrap=(env FAKETIME_DONT_FAKE_MONOTONIC=1 faketime "$1 12:00:00")
    launch "$data" "$2" || exit 1
    launch_wrap=()
    local child
    child=$(pgrep -P "$pid" | head -1)
    [ -n "$child" ] && pid=$child
    # a fresh folder shows the explanation, a relaunch the house app-open ad: Escape closes either; an ad that came
    # late is closed once it is seen
    sleep 2.5; key Escape; sleep 2.5; after "$2-start"
}

# R1. The first start.
start 2027-03-01 r1-first; shot r1-main
stop
check "R1 the package names its server" grep -q "server: $server (from the game's settings)" "$out/r1-first.log"
check "R1 the game took the server's quiz pack" test "$(pref "$data" QuizVersion)" = 101
check "R1 the game took the server's daily problems" test -n "$(pref "$data" DailyPackSha)"
check "R1 the release check asked on its day" test "$(pref "$data" ReleaseCheckDay)" = 20270301
check "R1 no release was offered" test -z "$(pref "$data" ReleaseSeenVersion)"
check "R1 no network error" bash -c "! grep -q 'network error' '$out/r1-first.log'"

# R2. A higher version published; the next day's start offers it.
check "R2 publish-release refuses a malformed version" bash -c "! '$server_bin' publish-release 9.1-beta linux-x64 '$release_url' --data '$server_data' >/dev/null 2>&1"
check "R2 publish-release publishes $version's successor" \
    bash -c "'$server_bin' publish-release 9.1.0 linux-x64 '$release_url' --data '$server_data' >>'$out/publish.log' 2>&1"
start 2027-03-02 r2-next; sleep 2; shot r2-release
check "R2 the next start shows the new version" reads r2-release "새버전" "${release_popup[@]}"
tap "${release_go[@]}"; sleep 1
stop
check "R2 받으러 가기 opens the release's address" grep -qx "$release_url" "$out/opened.txt"
check "R2 the offer is remembered" test "$(pref "$data" ReleaseSeenVersion)" = 9.1.0

# R3. The day after: asked again, nothing shown.
start 2027-03-03 r3-after; sleep 2; shot r3-main
check "R3 the start after shows no popup" lacks r3-main "새버전" "${release_popup[@]}"
check "R3 and it asked again on its day" test "$(pref "$data" ReleaseCheckDay)" = 20270303

# R4. The rate button opens the download page.
tap 0.87 "$room_y"; sleep 1.5; shot r4-settings
tap "${rate_button[@]}"; sleep 1; shot r4-review
tap "${review_go[@]}"; sleep 1
stop
check "R4 the rate button opens the download page" grep -qx "$download" "$out/opened.txt"
exit $failed
