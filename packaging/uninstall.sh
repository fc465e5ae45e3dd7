#!/bin/sh
# Removes what install.sh put under ~/.local (or PREFIX). Saved progress, the log and crash reports
# stay where they are (~/.local/share/taxi-shift and ~/.local/state/taxi-shift): delete those by hand.
set -eu
prefix=${PREFIX:-$HOME/.local}

rm -f "$prefix/bin/taxi-shift" \
      "$prefix/share/applications/taxi-shift.desktop" \
      "$prefix/share/metainfo/io.taxishift.TaxiShift.metainfo.xml"
rm -f "$prefix"/share/icons/hicolor/*/apps/taxi-shift.png
rm -rf "$prefix/lib/taxi-shift"

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" 2>/dev/null || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" 2>/dev/null || true

echo "Taxi Shift is removed. Your saves are still in ${XDG_DATA_HOME:-$HOME/.local/share}/taxi-shift"
