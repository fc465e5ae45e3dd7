#!/usr/bin/env bash
# Makes the release a player installs: artifacts/taxi-shift-<version>-linux-x64.tar.gz holding the game
# (one native program made ahead of time, which starts fastest; where that cannot be built, for want of
# a C toolchain, ReadyToRun as one file: self-contained when the .NET runtime pack can be restored, else
# needing the .NET 10 runtime), its content, the menu entry, icons, the software-centre description,
# the licences and install.sh / uninstall.sh.
# Run from anywhere: bash tools/release.sh. TAXI_SHIFT_SCREENSHOTS sets the address the description's
# screenshots are served from (the pictures themselves are docs/screenshots/, also in the archive).
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

version=$(dotnet msbuild src/TaxiShift/TaxiShift.csproj -getProperty:Version)
name="taxi-shift-$version-linux-x64"
stage="artifacts/stage/$name"
screenshots=${TAXI_SHIFT_SCREENSHOTS:-https://taxi-shift.example/screenshots}
rm -rf artifacts/stage "artifacts/$name.tar.gz"
mkdir -p "$stage"

# Built under artifacts/build, so a release never disturbs the developer's own bin and obj folders.
publish() {
  rm -rf "$stage" && mkdir -p "$stage"
  dotnet publish src/TaxiShift/TaxiShift.csproj -c Release -r linux-x64 --artifacts-path artifacts/build \
    -o "$stage" "$@" >>artifacts/publish.log 2>&1
}
ready_to_run=(-p:PublishReadyToRun=true -p:PublishSingleFile=true -p:DebugType=embedded)
: >artifacts/publish.log
if publish -p:PublishAot=true; then
  kind="native"
else
  echo "release: the native build failed here (see artifacts/publish.log); making a ReadyToRun release"
  if publish "${ready_to_run[@]}" --self-contained true; then
    kind="self-contained"
  else
    echo "release: the runtime pack is not available here; making a release that needs the .NET 10 runtime"
    publish "${ready_to_run[@]}" --self-contained false || { cat artifacts/publish.log; exit 1; }
    kind="framework-dependent"
  fi
fi
mv "$stage/TaxiShift" "$stage/taxi-shift"
# Debug symbols stay out of the archive: a crash report names the methods without them.
rm -f "$stage"/*.pdb "$stage"/*.dbg

# Menu entry, icons, description, licences, installer.
mkdir -p "$stage/share/applications" "$stage/share/metainfo" "$stage/share/taxi-shift"
cp packaging/taxi-shift.desktop "$stage/share/applications/"
sed -e "s|@VERSION@|$version|" -e "s|@DATE@|$(date -u +%Y-%m-%d)|" -e "s|@SCREENSHOTS@|$screenshots|" \
  packaging/io.taxishift.TaxiShift.metainfo.xml > "$stage/share/metainfo/io.taxishift.TaxiShift.metainfo.xml"
for icon in content/icons/taxi-shift-*.png; do
  size=${icon##*-}; size=${size%.png}
  mkdir -p "$stage/share/icons/hicolor/${size}x${size}/apps"
  cp "$icon" "$stage/share/icons/hicolor/${size}x${size}/apps/taxi-shift.png"
done
cp -R docs/screenshots "$stage/share/taxi-shift/"
cp LICENSE "$stage/LICENSE"
cp content/fonts/LICENSE-DejaVu.txt "$stage/LICENSE-DejaVu.txt"
cp packaging/install.sh packaging/uninstall.sh "$stage/"
chmod +x "$stage/install.sh" "$stage/uninstall.sh" "$stage/taxi-shift"

tar -C artifacts/stage -czf "artifacts/$name.tar.gz" "$name"
rm -rf artifacts/stage
echo "release: artifacts/$name.tar.gz ($kind, $(du -h "artifacts/$name.tar.gz" | cut -f1))"
