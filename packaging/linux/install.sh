#!/bin/sh
# Installs the unpacked release for the current user: the game under ~/.local/share/groundwork, a "groundwork" command in
# ~/.local/bin, and the menu entry with its icon. Run it from the unpacked folder: ./install.sh
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data="${XDG_DATA_HOME:-$HOME/.local/share}"
rm -rf "$data/groundwork"
mkdir -p "$data/groundwork" "$HOME/.local/bin" "$data/applications" "$data/icons/hicolor/scalable/apps"
cp -R "$here/game/." "$data/groundwork/"
ln -sf "$data/groundwork/Groundwork" "$HOME/.local/bin/groundwork"
cp "$here/groundwork.svg" "$data/icons/hicolor/scalable/apps/groundwork.svg"
sed "s|^Exec=.*|Exec=$data/groundwork/Groundwork|" "$here/groundwork.desktop" > "$data/applications/groundwork.desktop"
echo "Installed: run \"groundwork\" or pick Groundwork from the games menu."
