# The publisher server with the game (sourced by check.sh, which has the helpers): a quiz pack published with the
# server's command line reaches the game; the game signs in without a form; the leaderboard panel opens and
# Escape closes only it; the settings screen saves to the server and shows this installation's link code; no
# token or code reaches a log; the device token file is the owner's alone.

server_bin="$repo/src/CatQuiz.Server/bin/$config/net10.0/CatQuiz.Server"
dotnet build "$repo/src/CatQuiz.Server" -c "$config" -v q -nologo >"$out/server-build.log" 2>&1 || fail "server build (see $out/server-build.log)"
server_data="$out/server-data"
rm -rf "$server_data"
port=5180
while (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; do port=$((port + 1)); done
check "a quiz pack is published with the server's command line" \
    bash -c "'$server_bin' publish '$repo/assets/quiz/stage.csv' 101 --current --data '$server_data' >'$out/published.json'"
"$server_bin" --data "$server_data" --urls "http://127.0.0.1:$port" --public-base "http://127.0.0.1:$port" >"$out/server.log" 2>&1 &
server_pid=$!
for _ in $(seq 1 50); do (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null && break; sleep 0.2; done
check "the quiz endpoint answers CurrentVersion without a line break" \
    test "$(curl -s -d 'User=catquiz&Code=catquiz-desktop&Down=N&Version=101' "http://127.0.0.1:$port/quiz/version")" = CurrentVersion

served="$out/served"
seed "$served" 10
CATQUIZ_PLAY_ARGS="--server http://127.0.0.1:$port" launch "$served" served || exit 1
to_main
tap leaderboard; sleep 1.5; shot 40-leaderboard
check "the leaderboard panel opens" reads 40-leaderboard "순위" 0.1 0.1 0.8 0.1
key Escape; sleep 0.8; shot 41-leaderboard-closed
check "Escape closes the leaderboard panel" lacks 41-leaderboard-closed "순위" 0.1 0.1 0.8 0.1
check "Escape on the panel does not open the quit popup" lacks 41-leaderboard-closed "게임종료" "${quit_box[@]}"
tap settings; sleep 1.5
tap cloud-save; sleep 1.2; shot 42-cloud-saved
# (tesseract reads the toast's 어 as 머 now and then: both spellings count)
check "the settings screen's save reaches the server" reads 42-cloud-saved "게임을저장했(어|머)요" "${toast_text[@]}"
tap 0.78 0.63; sleep 1.5; shot 43-device-link
check "the device link popup shows this installation's code" reads 43-device-link "코드" 0.1 0.25 0.8 0.05
key Escape; sleep 0.8; shot 44-device-link-closed
check "Escape closes the device link popup" lacks 44-device-link-closed "코드" 0.1 0.25 0.8 0.05
stop
check "a successful save keeps its time" test -n "$(pref "$served" DataSaveTime)"
check "the game took the published quiz version" test "$(pref "$served" QuizVersion)" = 101
check "the game signed in without a form" grep -q "구글 로그인 성공" "$out/served.log"
check "the device token file is the owner's alone" test "$(stat -c %a "$served/device.json")" = 600
token="$(sed 's/.*"token":"\([^"]*\)".*/\1/' "$served/device.json")"
check "no log holds the device token" bash -c "! grep -qF -- '$token' '$out/served.log' '$served/catquiz.log' '$out/server.log'"
check "no log holds the admin token" bash -c "! grep -qF -- \"\$(cat '$server_data/admin-token')\" '$out/served.log' '$out/server.log'"
kill "$server_pid" 2>/dev/null; wait "$server_pid" 2>/dev/null
