# The leaderboard panel against the publisher server (sourced by check.sh after check-server.sh, which built the
# server; check.sh has the helpers, check-rooms.sh gives seed, pixels and more): twenty seeded players fill the
# twenty rows with medals, names and hearts and the player's own row is marked among them; a player further down
# sees its own row under the list; stages cleared before the game ever met the server show the player's own row at
# the first opening, and a second opening posts nothing more; with the server stopped the panel shows its offline
# state.

board_port=$((6300 + RANDOM % 500))
while (exec 3<>"/dev/tcp/127.0.0.1/$board_port") 2>/dev/null; do board_port=$((board_port + 1)); done
board_url="http://127.0.0.1:$board_port"
board_data="$out/board-server"
rm -rf "$board_data"
CATQUIZ_Server__Limits__AccountsPerMinute=100 "$server_bin" --data "$board_data" --urls "$board_url" --public-base "$board_url" >"$out/board-server.log" 2>&1 &
board_pid=$!
for _ in $(seq 1 50); do (exec 3<>"/dev/tcp/127.0.0.1/$board_port") 2>/dev/null && break; sleep 0.2; done

# post_score TOKEN SCORE NAME: the best score of the token's player on the game's board.
post_score() {
    curl -s -o /dev/null -w '%{http_code}' -H "Authorization: Bearer $1" -H 'Content-Type: application/json' \
        -d "{\"score\":$2,\"clears\":60,\"name\":\"$3\"}" "$board_url/services/leaderboards/catquiz_loving/scores"
}
board_names=(나비 치즈 까망 보리 콩이 두부 호두 모카 라떼 밤이 별이 달이 구름 솜이 루루 망고 레오 코코 토리 쿠키)
seeded=0
for i in "${!board_names[@]}"; do
    token="$(curl -s -X POST "$board_url/services/register" | sed 's/.*"token":"\([^"]*\)".*/\1/')"
    [ "$(post_score "$token" $((2000 - i * 100)) "${board_names[$i]}")" = 204 ] && seeded=$((seeded + 1))
done
check "twenty players are seeded on the server" test "$seeded" = 20

# Spots of the panel at 540 x 960: the twenty row bands, the own row under them and the offline state's title.
row_y() { awk "BEGIN{print (1280 - 2200/2 + 210 + 80 * $1) / 2560}"; }     # top of row N (0-based)
row_h=$(awk 'BEGIN{print 74 / 2560}')
own_y=$(awk 'BEGIN{print (1280 - 2200/2 + 210 + 80 * 20 + 40) / 2560}')
offline_box=(0.1 0.47 0.8 0.06)
mine='r>0.97 && g>0.8 && g<0.92 && b>0.45 && b<0.62'     # the own row's butter highlight

# hearts NAME: how many of the twenty row bands hold a red heart.
hearts() {
    local n=0 i
    for i in $(seq 0 19); do red "$1" 0.6 "$(row_y "$i")" 0.3 "$row_h" && n=$((n + 1)); done
    echo "$n"
}
# marked_row NAME: the first row band (0-based) with the own row's highlight, or "none".
marked_row() {
    local i
    for i in $(seq 0 19); do more "$(pixels "$1" 0.1 "$(row_y "$i")" 0.8 "$row_h" "$mine")" 400 && { echo "$i"; return; }; done
    echo none
}

# player DIR SCORE NAME STAGES: a player with STAGES stages cleared (the game posts their loving, 7 each, at its first
# start) whose best score on the server is SCORE, then on the main screen (in a 540 x 960 window, where
# check-looks.sh measures the rows' contrast).
player() {
    rm -rf "$1"; seed "$1" "$4"
    printf '{"Width":540,"Height":960,"FullScreen":false}' >"$1/window.json"
    CATQUIZ_PLAY_ARGS="--server $board_url" launch "$1" "board-$3" || return 1
    sleep 2; stop
    check "$3's own score is posted" test "$(post_score "$(sed 's/.*"token":"\([^"]*\)".*/\1/' "$1/device.json")" "$2" "$3")" = 204
    CATQUIZ_PLAY_ARGS="--server $board_url" launch "$1" "board-$3" || return 1
    to_main
}

player "$out/board-high" 1550 보리냥 10 || exit 1
tap leaderboard; sleep 1.5; shot 45-leaderboard-rows
check "the leaderboard shows twenty rows with hearts" test "$(hearts 45-leaderboard-rows)" = 20
check "the first row is the best player" reads 45-leaderboard-rows "나비" 0.18 "$(row_y 0)" 0.4 "$row_h"
check "the twentieth row is the twentieth best" reads 45-leaderboard-rows "토리" 0.18 "$(row_y 19)" 0.4 "$row_h"
check "the player's own row is marked at rank 6" test "$(marked_row 45-leaderboard-rows)" = 5
check "the player's own row reads its name" reads 45-leaderboard-rows "보리냥" 0.18 "$(row_y 5)" 0.4 "$row_h"
stop

player "$out/board-low" 50 꼬마 1 || exit 1
tap leaderboard; sleep 1.5; shot 46-leaderboard-own-below
check "below the first twenty: twenty rows, none of them marked" test "$(hearts 46-leaderboard-own-below)/$(marked_row 46-leaderboard-own-below)" = 20/none
check "below the first twenty: the own row under the list" reads 46-leaderboard-own-below "22꼬마" 0.1 "$own_y" 0.5 "$row_h"
check "below the first twenty: the own row is marked" more "$(pixels 46-leaderboard-own-below 0.1 "$own_y" 0.8 "$row_h" "$mine")" 400
key Escape; sleep 0.8

stop

# Nine stages cleared with no server (loving 63, score 630: rank 16 behind the twenty seeded and 보리냥's 1550), then
# the server: its first opening of the leaderboard marks the player's own row; the second posts nothing more.
board_offline="$out/board-offline"
rm -rf "$board_offline"; seed "$board_offline" 9
CATQUIZ_PLAY_ARGS="--server $board_url" launch "$board_offline" board-offline || exit 1
to_main
tap leaderboard; sleep 1.5; shot 46-leaderboard-cleared-offline
check "stages cleared offline: the first opening marks the player's own row at rank 16" test "$(marked_row 46-leaderboard-cleared-offline)" = 15
posts=$(grep -c "Success recording the leaderboard" "$out/board-offline.log")
key Escape; sleep 0.8
tap leaderboard; sleep 1.5; shot 46-leaderboard-again
check "stages cleared offline: the score was posted once ($posts), and the second opening posts nothing more" \
    test "$posts:$(grep -c "Success recording the leaderboard" "$out/board-offline.log")" = 1:1
check "stages cleared offline: the second opening still marks the player's own row" test "$(marked_row 46-leaderboard-again)" = 15
key Escape; sleep 0.8

kill "$board_pid" 2>/dev/null; wait "$board_pid" 2>/dev/null
tap leaderboard; sleep 2.5; shot 47-leaderboard-offline
check "with the server stopped the panel shows its offline state" reads 47-leaderboard-offline "불러오지못했어요" "${offline_box[@]}"
check "the offline state has no rows" test "$(hearts 47-leaderboard-offline)" = 0
stop
