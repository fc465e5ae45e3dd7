#!/usr/bin/env bash
# Start-up beside a bare window: process start to the first frame drawn and the window closed again,
# for the published game (--frames 1) and for a bare raylib window published the same way, in turns.
# Run it with a display, e.g.: xvfb-run -a -s "-screen 0 1280x720x24" bench/startup.sh [--jit] [PAIRS]
# The last line reads: startup: game G ms, bare B ms, ratio R   (medians; R is the median of the pairs' ratios)
set -euo pipefail
cd "$(dirname "$0")/.."

ready_to_run=true
if [ "${1:-}" = "--jit" ]; then ready_to_run=false; shift; fi
pairs="${1:-11}"
out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT

publish() { dotnet publish "$1" -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=$ready_to_run -o "$2" >/dev/null; }
publish src/TaxiShift "$out/game"
publish bench/BareWindow "$out/bare"
mkdir -p "$out/data"

millis() {
  local start end
  start=$(date +%s%N)
  "$@" >/dev/null 2>&1
  end=$(date +%s%N)
  echo $(( (end - start) / 1000000 ))
}

# One run of each first, untimed: the files are in the page cache and the data folder exists.
millis "$out/game/TaxiShift" --frames 1 --data-dir "$out/data" >/dev/null
millis "$out/bare/BareWindow" >/dev/null
games=() bares=() ratios=()
for _ in $(seq "$pairs"); do
  g=$(millis "$out/game/TaxiShift" --frames 1 --data-dir "$out/data")
  b=$(millis "$out/bare/BareWindow")
  games+=("$g") bares+=("$b") ratios+=("$(awk -v g="$g" -v b="$b" 'BEGIN { print g / b }')")
done
median() { printf '%s\n' "$@" | sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
echo "published $( $ready_to_run && echo ReadyToRun || echo JIT ), $pairs pairs"
printf 'startup: game %s ms, bare %s ms, ratio %.2f\n' "$(median "${games[@]}")" "$(median "${bares[@]}")" "$(median "${ratios[@]}")"
