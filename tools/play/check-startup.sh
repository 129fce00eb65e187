# Start-up problems and one game per data folder, sourced by check.sh (its launch, shot, check, reads and stop):
#   the command line's answers (--help, --version, a mistyped option, a missing value); a data folder that cannot be
#   made and a cache that is a file (exit 1, one message, no stack trace); a read-only data folder, where this machine
#   lets a tmpfs be mounted (the game plays and its toast says progress is not kept this time); a second start on the
#   same data folder handing its link to the running game and ending within 3 s, also with a silent client on the
#   game's socket and another user's socket at the old path; a flood of links folded in the log; no socket left.

# answers NAME CODE TEXT ARG...: the game run with ARG exits CODE and prints TEXT, with no stack trace.
answers() {
    local name="$1" code="$2" text="$3" got
    shift 3
    CI=1 "$game" "$@" >"$out/$name.log" 2>&1
    got=$?
    check "$name: exit $code" test "$got" = "$code"
    check "$name: says \"$text\"" grep -qF -- "$text" "$out/$name.log"
    check "$name: no stack trace" bash -c "! grep -q '^   at ' '$out/$name.log'"
}
answers help 0 "--data-dir DIR" --help
answers version 0 "CatQuiz " --version
answers bogus 2 'unknown argument "--bogus"' --bogus
answers no-value 2 "--data-dir needs a value" --data-dir
: >"$out/plain-file"
answers unmakeable 1 "The data folder $out/plain-file/data cannot be made" --data-dir "$out/plain-file/data" --exit-after-first-frame
rm -rf "$out/cache-file" && mkdir -p "$out/cache-file" && : >"$out/cache-file/cache"
answers cache-file 1 "The cache folder $out/cache-file/cache cannot be made" --data-dir "$out/cache-file" --exit-after-first-frame

ro="$out/read-only"
mkdir -p "$ro"
if mount -t tmpfs -o size=1m tmpfs "$ro" 2>/dev/null; then
    mkdir -p "$ro/data" && mount -o remount,ro "$ro"
    if launch "$ro/data" read-only; then
        check "read-only data folder: the toast says progress is not kept, once the splash has gone" soon 15-read-only-toast "저장되지" "${toast_box[@]}"
        check "read-only data folder: the game plays" kill -0 "$pid"
        check "read-only data folder: logged" grep -q "cannot be written" "$out/read-only.log"
        stop
    fi
    umount "$ro"
else
    echo "SKIP read-only data folder (this machine mounts no tmpfs here)"
fi

hand="$out/hand-over"
rm -rf "$hand"
if launch "$hand" hand-first; then
    began=$(date +%s%N)
    CI=1 "$game" --data-dir "$hand" catquiz://stage/7 >"$out/hand-second.log" 2>&1
    code=$?
    took=$(( ($(date +%s%N) - began) / 1000000 ))
    check "second start on the same data folder: exit 0" test "$code" = 0
    check "second start on the same data folder: ends within 3 s ($took ms)" test "$took" -lt 3000
    sleep 0.5
    check "the running game logs the handed-over link" grep -q "handed over the link catquiz://stage/7" "$out/hand-first.log"
    check "the running game opens it" grep -q "Received dynamic link catquiz://stage/7" "$out/hand-first.log"

    # the socket sits in a folder only this user can enter, named after the data folder
    sock="$hand/cache/run/$(printf %s "$hand" | sha256sum | cut -c1-24).sock"
    check "the hand-over socket is in a private folder" test "$(stat -c %a "$(dirname "$sock")")" = 700 -a -S "$sock"
    ls -la "$(dirname "$sock")" >"$out/hand-runtime-folder.txt"

    # a client that connects and says nothing delays no later start
    python3 -c 'import socket,sys,time; s=socket.socket(socket.AF_UNIX); s.connect(sys.argv[1]); time.sleep(30)' "$sock" &
    silent=$!
    sleep 1.2   # a second after the last start, so the log writes this one's link rather than folding it
    began=$(date +%s%N)
    CI=1 timeout 30 "$game" --data-dir "$hand" catquiz://stage/8 >"$out/hand-silent.log" 2>&1
    code=$?
    took=$(( ($(date +%s%N) - began) / 1000000 ))
    check "a silent client on the socket: a second start exits 0 ($code)" test "$code" = 0
    check "a silent client on the socket: a second start ends within 3 s ($took ms)" test "$took" -lt 3000
    sleep 0.5
    check "a silent client on the socket: the link still arrives" grep -q "Received dynamic link catquiz://stage/8" "$out/hand-first.log"
    kill "$silent" 2>/dev/null

    # another user's socket at the path earlier versions used changes nothing
    old="${TMPDIR:-/tmp}/CoreFxPipe_CatQuiz-$(printf %s "$hand" | sha256sum | cut -c1-24)"
    if [ "$(id -u)" = 0 ] && command -v setpriv >/dev/null; then
        setpriv --reuid=65534 --regid=65534 --clear-groups /usr/bin/python3 -c 'import socket,sys,time; s=socket.socket(socket.AF_UNIX); s.bind(sys.argv[1]); s.listen(1); time.sleep(30)' "$old" &
        stranger=$!
        sleep 0.3
        CI=1 timeout 30 "$game" --data-dir "$hand" catquiz://stage/9 >"$out/hand-stranger.log" 2>&1
        code=$?
        check "another user's socket at the old path: a second start exits 0 ($code)" test "$code" = 0
        check "another user's socket at the old path: no reinstall message" bash -c "! grep -qi reinstall '$out/hand-stranger.log'"
        kill "$stranger" 2>/dev/null
        rm -f "$old"
    else
        echo "SKIP another user's socket (needs root and setpriv)"
    fi

    # a flood of links: every one handled, the log folded to about a line a second
    sleep 1.5   # the counts folded before the flood are written first
    before=$(wc -l <"$out/hand-first.log")
    for batch in $(seq 1 10); do
        for n in $(seq 1 30); do CI=1 timeout 30 "$game" --data-dir "$hand" "catquiz://flood/$batch-$n" >/dev/null 2>&1 & done
        wait $(jobs -p | grep -v "^$pid\$") 2>/dev/null
    done
    sleep 1.5
    tail -n +"$((before + 1))" "$out/hand-first.log" >"$out/hand-flood.log"
    handled=$(awk '/handed over the link catquiz:\/\/flood/ {n++} /more starts on this data folder/ {for (i = 1; i <= NF; i++) if ($i == "and") n += $(i + 1)} END {print n + 0}' "$out/hand-flood.log")
    check "a flood of 300 links: every one handed over ($handled)" test "$handled" = 300
    check "a flood of 300 links: the log folds it ($(wc -l <"$out/hand-flood.log") lines)" test "$(wc -l <"$out/hand-flood.log")" -lt 100
    stop
    sleep 0.5
    check "the game removes its socket when it ends" test ! -e "$sock"
    ls -la "$hand" >"$out/hand-after-sigterm.txt"
    check "after SIGTERM the local profile is closed whole (no -wal, no -shm)" \
        test -e "$hand/profile.db" -a ! -e "$hand/profile.db-wal" -a ! -e "$hand/profile.db-shm"
fi
