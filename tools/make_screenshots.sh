#!/usr/bin/env bash
# Takes the README's and the release's screenshots with the game's own --screenshot, on a virtual
# display: docs/screenshots/{driving,menu,garage}.png at 1280x720. Needs xvfb-run.
# Run from anywhere: bash tools/make_screenshots.sh
set -euo pipefail
cd "$(dirname "$0")/.."
out=docs/screenshots
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
mkdir -p "$out"
dotnet build src/TaxiShift -c Release -v quiet -nologo >/dev/null

shot() {
  local file=$1; shift
  # A fresh data folder each time (past the first-run questions), so a player's saves never show.
  rm -rf "$scratch/data" "$out/$file" && mkdir -p "$scratch/data"
  printf '{"Ints":{"AgedSaved":1,"SavedAge":30,"RewardPnlOpen":1}}' > "$scratch/data/storedvalues.json"
  printf '{"Status":3,"Personalised":false}' > "$scratch/data/ad-consent.json"
  xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/TaxiShift/bin/Release/net10.0/TaxiShift.dll \
    --data-dir "$scratch/data" --state-dir "$scratch/state" --screenshot "$out/$file" "$@" >/dev/null 2>&1 || true
  # With the autopilot the game ends 3 or 4 when the frames run out: the picture is what counts.
  [ -s "$out/$file" ] || { echo "make_screenshots: no picture for $file" >&2; exit 1; }
  echo "wrote $out/$file"
}

shot driving.png --scene Gameplay --level 3 --autopilot --frames 1500
shot menu.png --scene MainMenu --frames 90
shot garage.png --scene Garage --frames 90
