#!/usr/bin/env bash
# Installs what is missing, builds, and opens the playable sample in a window; the blank game while there is none.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")

game=$root/samples/meadow
[ -d "$game" ] || game=$root/samples/blank
exec "$root/tarvek" run "$game" "$@"
