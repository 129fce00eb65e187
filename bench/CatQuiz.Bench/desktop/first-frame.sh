#!/usr/bin/env bash
# Time from process start to the first presented frame of the game window, over several cold runs (each with a
# fresh data folder). Needs a display: run it as  xvfb-run -a bench/CatQuiz.Bench/desktop/first-frame.sh [RUNS]
set -euo pipefail
cd "$(dirname "$0")/../../.."
runs="${1:-5}"
dotnet build -c Release src/CatQuiz.Desktop -o out/bench-desktop >/dev/null
export LIBGL_ALWAYS_SOFTWARE="${LIBGL_ALWAYS_SOFTWARE:-1}"
times=()
for ((i = 1; i <= runs; i++)); do
  data="$(mktemp -d)"
  ms="$(dotnet out/bench-desktop/CatQuiz.dll --data-dir "$data" --exit-after-first-frame 2>/dev/null | sed -n 's/^first-frame-ms //p')"
  rm -rf "$data"
  echo "run $i: $ms ms"
  times+=("$ms")
done
printf '%s\n' "${times[@]}" | sort -n | awk '{ a[NR] = $1 } END { printf "median of %d runs: %s ms (min %s, max %s)\n", NR, a[int((NR + 1) / 2)], a[1], a[NR] }'
