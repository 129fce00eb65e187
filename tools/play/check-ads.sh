# The publisher's notice and promotion (sourced by check.sh, which has the helpers): an operator publishes them on
# a local publisher server with its command line (a promotion of 40 apps is refused); a later launch against that
# server, just started and slow to answer its first requests, shows the app-open ad, then the notice with its title
# (the splash waits for the texts), then the promotion picture, whose click opens its link; the chain ends on the
# main screen. Keys and clicks wait for the log line of the step they are meant for.

dotnet build "$repo/src/CatQuiz.Server" -c "$config" -v q -nologo >"$out/ads-server-build.log" 2>&1 || fail "server build (see $out/ads-server-build.log)"
server="$repo/src/CatQuiz.Server/bin/$config/net10.0/CatQuiz.Server.dll"
srv="$out/ads-server"; rm -rf "$srv" "$out/ads-data"
printf '%s' '{노출}1{/노출}{제목}새 소식{/제목}{내용}겨울 스테이지가 곧 열려요!{/내용}{버튼개수}2{/버튼개수}{버튼1}닫기{/버튼1}{버튼2}자세히{/버튼2}{버튼2링크}https://catquiz.example/news{/버튼2링크}' >"$out/ads-notice.txt"
printf '%s' '{AppTotal}1{/AppTotal}{AppBanner_0}cafe.png{/AppBanner_0}{AppPackage_0}com.catquiz.catcafe{/AppPackage_0}{AppLink_0}https://catquiz.example/cafe{/AppLink_0}{UnitTotal}1{/UnitTotal}{Unit_0}0{/Unit_0}' >"$out/ads-cross.txt"
printf '%s' '{AppTotal}40{/AppTotal}' >"$out/ads-cross-bad.txt"
publish() { dotnet "$server" "$@" --data "$srv" >>"$out/ads-publish.log" 2>&1; }
check "operator publishes the notice" publish publish-notice ko "$out/ads-notice.txt"
publish publish-notice en "$out/ads-notice.txt"
check "operator publishes the promotion picture" publish publish-cross-picture "$repo/assets/pictures/ads/cat_cafe_card.png" cafe.png
check "operator publishes the promotion" publish publish-cross ko "$out/ads-cross.txt"
publish publish-cross en "$out/ads-cross.txt"
check "operator tool refuses 40 apps" bash -c "! dotnet '$server' publish-cross ko '$out/ads-cross-bad.txt' --data '$srv' >/dev/null 2>&1"
port=$((5391 + RANDOM % 400))
while (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; do port=$((port + 1)); done
dotnet "$server" --data "$srv" --urls "http://127.0.0.1:$port" >"$out/ads-server.log" 2>&1 &
srvpid=$!
for _ in $(seq 1 50); do (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null && break; sleep 0.2; done
launch "$out/ads-data" ads-first || exit 1
sleep 3; stop
sqlite3 "$out/ads-data/prefs.db" "insert or replace into prefs values('AppFirstOpen',1,10); insert or replace into prefs values('FirstIntroFlag',1,10);"
# logged PATTERN WAIT: the launch's log has a line matching PATTERN within WAIT seconds.
logged() { for _ in $(seq 1 $(($2 * 5))); do grep -qE -- "$1" "$out/ads-published.log" && return 0; sleep 0.2; done; return 1; }
launch "$out/ads-data" ads-published --server "http://127.0.0.1:$port" || exit 1
# The splash closes (the app-open ad shown, the notice under it) once the ad and the two texts are in, within 4 s.
check "the splash hands over to the notice step" logged "Notice_View" 8
sleep 0.5; key Escape
check "Escape closes the app-open ad" logged "Destroying app open ad." 5
sleep 0.8; shot ads-1-notice
check "the published notice shows its title" reads ads-1-notice "새소식" 0.2 0.29 0.6 0.06
tap 0.3 0.67
# the promotion opens 0.5 s after its picture has arrived, and pops in
check "the notice's button goes on to the promotion" logged " Cross$" 8
sleep 1.5; shot ads-2-promotion
check "the published promotion shows its picture" reads ads-2-promotion "카페" 0.1 0.3 0.8 0.07
tap 0.5 0.45; sleep 1.5; shot ads-3-after-promotion
check "a click on the promotion opens its link" grep -q "catquiz.example/cafe" "$out/ads-published.log"
check "the chain ends on the main screen" reads ads-3-after-promotion "게임시작" "${start_box[@]}"
stop
kill "$srvpid" 2>/dev/null; wait "$srvpid" 2>/dev/null
