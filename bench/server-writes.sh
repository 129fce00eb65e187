#!/usr/bin/env bash
# Durable slot writes of this checkout's server against an older revision's, side by side in one run.
# usage: bench/server-writes.sh OLD-REVISION [seconds] [rounds]     (from the repository's root)
set -euo pipefail
old_rev="$1"; shift
old_dir="$(mktemp -d "${TMPDIR:-/tmp}/catquiz-old-server-XXXXXX")"
trap 'rm -rf "$old_dir"' EXIT
git archive "$old_rev" | tar -x -C "$old_dir"
dotnet build "$old_dir/src/CatQuiz.Server" -c Release -v q -nologo >/dev/null
echo "older build: $(git log -1 --format='%h %s' "$old_rev")"
echo "file system of ${TMPDIR:-/tmp}: $(df -T "${TMPDIR:-/tmp}" | awk 'NR==2 {print $2, $1}')"
dotnet run -c Release --project bench/CatQuiz.Bench -- slot-writes "$old_dir/src/CatQuiz.Server/bin/Release/net10.0/CatQuiz.Server.dll" "$@"
