# Start-up problems and one game per data folder, sourced by check.sh (its launch, shot, check, reads and stop):
#   the command line's answers (--help, --version, a mistyped option, a missing value); a data folder that cannot be
#   made and a cache that is a file (exit 1, one message, no stack trace); a read-only data folder, where this machine
#   lets a tmpfs be mounted (the game plays and its toast says progress is not kept this time); a second start on the
#   same data folder handing its link to the running game and ending within 3 s.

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
        sleep 0.3; shot 15-read-only-toast
        check "read-only data folder: the game plays" kill -0 "$pid"
        check "read-only data folder: the toast says progress is not kept" reads 15-read-only-toast "저장되지" "${toast_box[@]}"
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
    stop
fi
