#!/usr/bin/env bash
# Adds Zapadnia to the desktop's application menu, pointing at this folder (run it again after moving the folder).
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
sed -e "s|@EXEC@|\"$here/Zapadnia\"|" -e "s|@ICON@|$here/Content/icon/icon_256.png|" "$here/zapadnia.desktop" > "$apps/zapadnia.desktop"
echo "Zapadnia added to the application menu ($apps/zapadnia.desktop)."
