#!/bin/sh
# Builds the self-contained Linux release and packs it with its icon, desktop entry and an install script into
# dist/groundwork-linux-x64.tar.gz. Run from anywhere: ./packaging/linux/pack.sh
set -eu
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
stage="$root/dist/groundwork-linux-x64"
rm -rf "$stage"
dotnet publish "$root/src/Groundwork.Desktop" -c Release -r linux-x64 --self-contained -o "$stage/game"
cp "$here/groundwork.svg" "$here/groundwork.desktop" "$here/install.sh" "$stage/"
chmod +x "$stage/install.sh" "$stage/game/Groundwork"
tar -C "$root/dist" -czf "$root/dist/groundwork-linux-x64.tar.gz" groundwork-linux-x64
echo "Packed $root/dist/groundwork-linux-x64.tar.gz"
