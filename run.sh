#!/usr/bin/env bash
# Installs what is missing, builds, starts the sample's local server on loopback and opens the sample in a window.
# The server's log goes to artifacts/meadow/server.log; without the server the game says so and plays offline.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
work=$root/artifacts/meadow
mkdir -p "$work"

"$root/tarvek" pack "$root/samples/meadow" --out "$work/package" >/dev/null
"$root/samples/meadow/server/serve.sh" "$work/package" "$work/patches" >"$work/server.log" 2>&1 &
server=$!
game=
trap 'kill $server $game 2>/dev/null || true' EXIT
trap 'exit 143' INT TERM

# Waits until the patch server answers, unless it has stopped.
for _ in $(seq 1 240); do
  (exec 3<>/dev/tcp/127.0.0.1/8711) 2>/dev/null && break
  kill -0 "$server" 2>/dev/null || break
  sleep 0.25
done

"$root/tarvek" run "$work/package" "$@" &
game=$!
wait "$game"
