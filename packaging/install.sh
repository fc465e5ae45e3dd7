#!/bin/sh
# Installs Taxi Shift for this user under ~/.local (or PREFIX): the game in lib/taxi-shift, a
# taxi-shift command in bin, the menu entry, its icons and the software-centre description.
# Run it from the unpacked release: sh install.sh. Undo with: sh ~/.local/lib/taxi-shift/uninstall.sh
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
game="$prefix/lib/taxi-shift"

[ -x "$here/taxi-shift" ] && [ -d "$here/content" ] || { echo "install.sh: run it from the unpacked release folder" >&2; exit 1; }

# A fresh copy each time, so nothing of an older version lingers beside the new one.
rm -rf "$game"
mkdir -p "$game" "$prefix/bin" "$prefix/share/applications" "$prefix/share/metainfo"
# The program, the native libraries beside it, its content, the licences and the uninstaller.
for item in "$here"/*; do
  case "$(basename "$item")" in share|install.sh) ;; *) cp -R "$item" "$game/" ;; esac
done
ln -sf "$game/taxi-shift" "$prefix/bin/taxi-shift"

# The menu starts the game by its full path: ~/.local/bin is not on every desktop session's PATH.
sed "s|^Exec=.*|Exec=\"$game/taxi-shift\"|" "$here/share/applications/taxi-shift.desktop" > "$prefix/share/applications/taxi-shift.desktop"
cp "$here"/share/metainfo/*.metainfo.xml "$prefix/share/metainfo/"
for icon in "$here"/share/icons/hicolor/*/apps/taxi-shift.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$prefix/share/icons/hicolor/$size/apps"
  cp "$icon" "$prefix/share/icons/hicolor/$size/apps/taxi-shift.png"
done

# Let the menu and the icon theme notice at once where the tools for it are installed.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" 2>/dev/null || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" 2>/dev/null || true

echo "Taxi Shift is installed: find it in the menu, or run $prefix/bin/taxi-shift"
echo "To remove it: sh $game/uninstall.sh"
