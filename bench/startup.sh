#!/usr/bin/env bash
# Start-up beside a bare window: from process start to the first frame shown (each marks it, see
# FirstFrameMark), for the published game and for a bare raylib window published the same way, in turns.
# Run it with a display: xvfb-run -a -s "-screen 0 1280x720x24" bench/startup.sh [--jit | --aot] [PAIRS]
# ReadyToRun unless --jit (plain JIT) or --aot (Native AOT, needs a C toolchain).
# Last lines: the whole run to its exit for context, then
#   startup: game G s, bare B s, ratio R (KIND)   (medians to the first frame; R is the median of the pairs' ratios)
set -euo pipefail
cd "$(dirname "$0")/.."

kind=ReadyToRun
case "${1:-}" in
  --jit) kind=JIT; shift ;;
  --aot) kind=AOT; shift ;;
esac
pairs="${1:-11}"
out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT

case $kind in
  ReadyToRun) flags=(--self-contained false -p:PublishReadyToRun=true) ;;
  JIT) flags=(--self-contained false -p:PublishReadyToRun=false) ;;
  AOT) flags=(-p:PublishAot=true) ;;
esac
publish() { dotnet publish "$1" -c Release -r linux-x64 "${flags[@]}" -o "$2" >"$out/publish.log" 2>&1 || { cat "$out/publish.log"; exit 1; }; }
publish src/TaxiShift "$out/game"
publish bench/BareWindow "$out/bare"
mkdir -p "$out/data" "$out/state"
export TAXI_SHIFT_FIRST_FRAME_MARK=1

# One run: "FIRST WHOLE", milliseconds from the start to the first frame and to the exit.
timed() {
  local start end first
  start=$(date +%s%N)
  "$@" >"$out/run.txt" 2>&1
  end=$(date +%s%N)
  first=$(sed -n 's/^first frame: \([0-9]*\)$/\1/p' "$out/run.txt")
  [ -n "$first" ] || { echo "startup: no first frame from $1:" >&2; cat "$out/run.txt" >&2; exit 1; }
  awk -v s="$start" -v f="$first" -v e="$end" 'BEGIN { printf "%.1f %.1f\n", (f - s) / 1e6, (e - s) / 1e6 }'
}
game() { timed "$out/game/TaxiShift" --frames 1 --data-dir "$out/data" --state-dir "$out/state"; }
bare() { timed "$out/bare/BareWindow"; }

# One run of each first, untimed: the files are in the page cache and the data folder exists.
game >/dev/null
bare >/dev/null
firsts=() wholes=() bare_firsts=() bare_wholes=() ratios=() whole_ratios=()
for _ in $(seq "$pairs"); do
  read -r gf gw < <(game)
  read -r bf bw < <(bare)
  firsts+=("$gf") wholes+=("$gw") bare_firsts+=("$bf") bare_wholes+=("$bw")
  ratios+=("$(awk -v g="$gf" -v b="$bf" 'BEGIN { print g / b }')")
  whole_ratios+=("$(awk -v g="$gw" -v b="$bw" 'BEGIN { print g / b }')")
done
median() { printf '%s\n' "$@" | sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
seconds() { awk -v ms="$1" 'BEGIN { printf "%.3f", ms / 1000 }'; }
echo "published $kind, $pairs pairs; load average $(cut -d' ' -f1-3 /proc/loadavg)"
printf 'to exit: game %s s, bare %s s, ratio %.2f\n' "$(seconds "$(median "${wholes[@]}")")" "$(seconds "$(median "${bare_wholes[@]}")")" "$(median "${whole_ratios[@]}")"
printf 'startup: game %s s, bare %s s, ratio %.2f (%s)\n' "$(seconds "$(median "${firsts[@]}")")" "$(seconds "$(median "${bare_firsts[@]}")")" "$(median "${ratios[@]}")" "$kind"
