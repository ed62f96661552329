#!/usr/bin/env bash
# Packs the meadow and a first patch of it, then serves the patch and the game server on loopback until stopped.
#   samples/meadow/server/serve.sh PACKAGE PATCHES
# The patch carries this folder's news.txt in place of the game's, so a player of PACKAGE sees the update arrive.
set -euo pipefail
here=$(dirname "$(readlink -f "$0")")
root=$(readlink -f "$here/../../..")
package=$1
patches=$2

"$root/tarvek" pack "$root/samples/meadow" --out "$package" >/dev/null
staged=$(mktemp -d)
trap 'rm -rf "$staged"' EXIT
cp -r "$root/samples/meadow/game.json" "$root/samples/meadow/scripts" "$root/samples/meadow/content" \
  "$root/samples/meadow/resources" "$staged/"
cp "$here/news.txt" "$staged/content/news.txt"
rm -rf "$patches"
"$root/tarvek" pack "$staged" --out "$patches" --patch 1 --base "$package" >/dev/null
rm -rf "$staged"
trap - EXIT

dotnet build "$here" --verbosity quiet >/dev/null
exec dotnet "$root/artifacts/bin/Meadow.Server/release/Meadow.Server.dll" --patches "$patches"
