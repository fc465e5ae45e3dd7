#!/usr/bin/env bash
# Checks the release as a player meets it: makes the archive, unpacks it in a folder with a space in
# its name, installs it into a throwaway home, validates the menu entry, starts the game with the
# entry's own command from another folder (under a virtual display), reads the window's class and
# icon, forces a crash, and restarts to see that F11 and the window size held; then uninstalls.
# Needs xvfb-run, xprop, xdotool and desktop-file-validate. Run: bash tests/release/check-release.sh
# (set TAXI_SHIFT_ARCHIVE to check an archive already made instead of making one).
set -euo pipefail
repo=$(cd "$(dirname "$0")/../.." && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
fail() { echo "check-release: FAILED: $*" >&2; exit 1; }
ok() { echo "check-release: ok: $*"; }

archive=${TAXI_SHIFT_ARCHIVE:-}
if [ -z "$archive" ]; then
  bash "$repo/tools/release.sh"
  archive=$(ls -t "$repo"/artifacts/taxi-shift-*-linux-x64.tar.gz | head -1)
fi
[ -f "$archive" ] || fail "no archive"
ok "archive $(basename "$archive")"

mkdir -p "$work/unpacked here" "$work/home" "$work/elsewhere"
tar -C "$work/unpacked here" -xzf "$archive"
release=$(ls -d "$work/unpacked here"/taxi-shift-*)
for f in taxi-shift content/levels.json LICENSE LICENSE-DejaVu.txt install.sh uninstall.sh \
         share/applications/taxi-shift.desktop share/metainfo/io.taxishift.TaxiShift.metainfo.xml; do
  [ -e "$release/$f" ] || fail "the archive has no $f"
done
for size in 16 22 24 32 48 64 128 256 512; do
  [ -f "$release/share/icons/hicolor/${size}x${size}/apps/taxi-shift.png" ] || fail "no ${size}px icon"
done
ok "archive contents"

export HOME="$work/home" XDG_DATA_HOME="$work/home/.local/share" XDG_STATE_HOME="$work/home/.local/state"
sh "$release/install.sh" >/dev/null
entry="$HOME/.local/share/applications/taxi-shift.desktop"
[ -f "$entry" ] || fail "install.sh put no menu entry"
desktop-file-validate "$entry" || fail "the installed menu entry does not validate"
desktop-file-validate "$release/share/applications/taxi-shift.desktop" || fail "the archive's menu entry does not validate"
if command -v appstreamcli >/dev/null 2>&1; then
  appstreamcli validate --no-net "$release/share/metainfo/io.taxishift.TaxiShift.metainfo.xml" >/dev/null || fail "the description does not validate"
fi
ok "installed; the menu entry validates"

# The entry's command, as the menu would run it (one quoted path).
command=$(sed -n 's/^Exec=//p' "$entry" | sed 's/^"\(.*\)"$/\1/')
wmclass=$(sed -n 's/^StartupWMClass=//p' "$entry")
[ -x "$command" ] || fail "the entry's command '$command' is not a program"

# Starts the installed game from another folder on a virtual display; $1 is a script run beside it.
play() {
  local beside=$1; shift
  ( cd "$work/elsewhere" && timeout 180 xvfb-run -a -s "-screen 0 1600x900x24" bash -c "
      \"$command\" $* &
      game=\$!
      $beside
      wait \$game" )
}

# The window: its class matches the entry, it has an icon, and F11 goes down once it is up.
cat > "$work/look.sh" <<'LOOK'
for i in $(seq 1 60); do
  wid=$(xdotool search --onlyvisible --classname taxi-shift 2>/dev/null | head -1 || true)
  [ -n "$wid" ] && break
  sleep 0.5
done
xprop -id "$wid" WM_CLASS > "$WORK/wmclass.txt"
xprop -id "$wid" _NET_WM_ICON | head -c 100 > "$WORK/icon.txt"
sleep 2
xdotool windowfocus "$wid" key F11 2>/dev/null || xdotool key F11
LOOK
export WORK="$work"
status=0
play "bash '$work/look.sh'" --frames 600 --window-size 800x500 || status=$?
[ "$status" = 0 ] || fail "the installed game exited $status"
grep -q "\"$wmclass\", \"$wmclass\"" "$work/wmclass.txt" || fail "window class $(cat "$work/wmclass.txt") is not StartupWMClass=$wmclass"
grep -q "Icon (" "$work/icon.txt" || fail "the window has no icon"
ls "$XDG_STATE_HOME"/taxi-shift/run-*.log >/dev/null 2>&1 || fail "no log file in the state folder"
ok "the entry's command starts the game from another folder; window class $wmclass and its icon"

# The next start: full screen as F11 left it, then back to the window at the size it had.
grep -q '"SettingFullScreen": *1' "$XDG_DATA_HOME/taxi-shift/storedvalues.json" || fail "F11 was not stored"
play "true" --frames 60 --screenshot "'$work/full.png'" || fail "the second start failed"
python3 - "$work/full.png" 1600 900 <<'SIZE' || fail "the second start was not full screen"
import struct, sys
w, h = struct.unpack(">II", open(sys.argv[1], "rb").read()[16:24])
sys.exit(0 if (w, h) == (int(sys.argv[2]), int(sys.argv[3])) else 1)
SIZE
sed -i 's/"SettingFullScreen": *1/"SettingFullScreen": 0/' "$XDG_DATA_HOME/taxi-shift/storedvalues.json"
play "true" --frames 60 --screenshot "'$work/windowed.png'" || fail "the third start failed"
python3 - "$work/windowed.png" 800 500 <<'SIZE' || fail "the window did not open at the size it had"
import struct, sys
w, h = struct.unpack(">II", open(sys.argv[1], "rb").read()[16:24])
sys.exit(0 if (w, h) == (int(sys.argv[2]), int(sys.argv[3])) else 1)
SIZE
ok "F11 and the window size survive a restart"

status=0
TAXI_SHIFT_CRASH=frame "$command" --headless --frames 200 2> "$work/crash.txt" || status=$?
[ "$status" = 70 ] || fail "a forced crash exited $status, not 70"
report=$(ls "$XDG_STATE_HOME"/taxi-shift/crash-*.txt | head -1)
grep -q "crash report: $report" "$work/crash.txt" || fail "the crash line does not name the report: $(cat "$work/crash.txt")"
grep -q "crash forced in a frame" "$report" || fail "the report has not the error"
ok "a forced crash writes $(basename "$report") and exits 70"

sh "$HOME/.local/lib/taxi-shift/uninstall.sh" >/dev/null
[ ! -e "$entry" ] && [ ! -e "$HOME/.local/bin/taxi-shift" ] && [ ! -d "$HOME/.local/lib/taxi-shift" ] || fail "uninstall.sh left files"
[ -z "$(find "$HOME/.local/share/icons" -name taxi-shift.png 2>/dev/null)" ] || fail "uninstall.sh left icons"
[ -f "$XDG_DATA_HOME/taxi-shift/storedvalues.json" ] || fail "uninstall.sh removed the saves"
ok "uninstalled; the saves stay"
echo "check-release: all checks passed"
