#!/usr/bin/env bash
# Plays the Windows archive under Wine, in a fresh prefix with a Chinese font where Windows keeps one: the program itself up to its
# first frame, which must keep its data in the application-data folder, then the first tours, whose pictures go to DIR/pictures/.
# Usage: tools/windows.sh DIR, on a display, after ./dev package has written the archive.
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/prepare.sh"
out=$(mkdir -p "$1" && cd "$1" && pwd)
archive="$root/artifacts/packages/Orvane-win-x64.zip"
tours=(title town-shops)
[ -f "$archive" ] || fail "There is no $archive: ./dev package --runtime win-x64 writes it."

# No web pages are shown, and a crash is reported here rather than in a debugger that waits for someone.
export PATH="$PATH:/usr/lib/wine" WINEDEBUG=-all WINEDLLOVERRIDES="mshtml=;winedbg.exe=d"
missing=()
command -v wine64 >/dev/null || missing+=(wine64)
command -v unzip >/dev/null || missing+=(unzip)
install_packages "${missing[@]}"

# windows ITEM passed|failed [WHY]
report() {
  echo "windows $1: $2"
  [ $# -lt 3 ] || echo "$3"
}

# Outside the repository: a prefix links to the whole file system, which would lead anything that walks the tree astray.
WINEPREFIX=$(mktemp -d "${TMPDIR:-/tmp}/orvane-wine.XXXXXX")
export WINEPREFIX
trap 'wineserver -k 2>/dev/null || true; rm -rf "$WINEPREFIX"' EXIT
rm -rf "$out/pictures"
wine64 wineboot --init >/dev/null 2>&1
wineserver -w
fonts="$WINEPREFIX/drive_c/windows/Fonts"
# Any Chinese font will do, under the name and in the place of the one that Windows ships.
font=$(fc-match -f '%{file}' ':lang=zh-cn')
cp "$font" "$fonts/msyh.ttc"
wine64 reg add 'HKLM\Software\Microsoft\Windows NT\CurrentVersion\Fonts' /v 'Microsoft YaHei & Microsoft YaHei UI (TrueType)' \
  /t REG_SZ /d msyh.ttc /f >/dev/null 2>&1
unzip -q "$archive" -d "$WINEPREFIX/drive_c"
game="$WINEPREFIX/drive_c/Orvane-win-x64"

status=0
wine64 "C:\\Orvane-win-x64\\麦芽湾.exe" --size 720x960 >"$out/game.out" 2>&1 &
pid=$!
for _ in $(seq 120); do
  log=$(cat "$WINEPREFIX"/drive_c/users/*/AppData/Roaming/Orvane/game.log 2>/dev/null || true)
  [[ $log != *"First frame"* ]] || break
  kill -0 $pid 2>/dev/null || break
  sleep 0.5
done
kill $pid 2>/dev/null || true
wineserver -w
if [[ $log == *"First frame"* ]] && ls "$WINEPREFIX"/drive_c/users/*/AppData/Roaming/Orvane/settings.json >/dev/null 2>&1; then
  report program "passed, $(grep -o 'writing in .*' <<<"$log")"
else
  report program failed "$(cat "$out/game.out")"$'\n'"$log"
  status=1
fi

# The tours need the tour player beside the game, where the content folder is above it.
dotnet publish "$root/tools/Orvane.Dev" --configuration Release --runtime win-x64 --self-contained --output "$game/tours" \
  --artifacts-path "$root/artifacts/windows-build" --verbosity quiet -p:RunAnalyzers=false -p:ErrorOnDuplicatePublishOutputFiles=false >&2
for tour in "${tours[@]}"; do
  if said=$(wine64 "C:\\Orvane-win-x64\\tours\\Orvane.Dev.exe" tour "$tour" --out "Z:$out/pictures" --size 720x960 2>/dev/null); then
    echo "windows $said"
  else
    echo "windows ${said:-tour $tour: failed}"
    status=1
  fi
done
wineserver -w
exit $status
