#!/usr/bin/env bash
# Plays the game compiled to native code, as ./play starts it on Linux: into the town for a few seconds, then asks it to close,
# which saves. Code that the native compiler left out shows only as the game runs, as an error in its log or a save not written.
# Usage: tools/native.sh DIR, on a display.
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/prepare.sh"
out=$(mkdir -p "$1" && cd "$1" && pwd)

# native ITEM passed|failed [WHY]
report() {
  echo "native $1: $2"
  [ $# -lt 3 ] || echo "$3"
}

if ! build_native 2>"$out/build.txt"; then
  report program failed "$(cat "$out/build.txt")"
  exit 1
fi
data="$out/data"
log="$data/game.log"
rm -rf "$data"
"$root/artifacts/play-native/game/Orvane.Desktop" --size 720x960 --scene town --data-dir "$data" >"$out/game.out" 2>&1 &
pid=$!
for _ in $(seq 120); do
  ! grep -q "First frame" "$log" 2>/dev/null || break
  kill -0 $pid 2>/dev/null || break
  sleep 0.5
done
sleep 10
kill -TERM $pid 2>/dev/null || true
wait $pid || true
if grep -q "First frame" "$log" && ! grep -qE '^\S+ \S+ Error' "$log" && [ -f "$data/saves/GameInfo.json" ]; then
  report program "passed, $(grep -o 'First frame.*' "$log")"
else
  report program failed "$(cat "$out/game.out" "$log" 2>/dev/null)"
  exit 1
fi
