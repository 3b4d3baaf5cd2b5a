# Shared by ./play, ./test and ./dev, which set $root to the top of the repository first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  return 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH."

# Installs Debian packages, or says which to install where that cannot be done from here.
install_packages() {
  [ $# -gt 0 ] || return 0
  command -v apt-get >/dev/null || { fail "Please install what Debian calls: $*"; return; }
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing $*" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "$@" >/dev/null ||
    fail "These packages could not be installed: $*"
}

# Windows and macOS come with all of this.
install_what_the_game_needs() {
  [ "$(uname)" = Linux ] || return 0
  local libraries need missing=()
  libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p)
  # Unless told this, the SDK will not start without the ICU library, which the game has no use for.
  [[ $libraries == *libicuuc.so* ]] || export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
  for need in libX11.so.6:libx11-6 libXext.so.6:libxext6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6 \
    libXfixes.so.3:libxfixes3 libXrandr.so.2:libxrandr2 libXss.so.1:libxss1 libXtst.so.6:libxtst6 \
    libGL.so.1:libgl1 libfontconfig.so.1:libfontconfig1; do
    [[ $libraries == *"${need%:*} "* ]] || missing+=("${need#*:}")
  done
  [ -n "$(fc-list :lang=zh-cn family 2>/dev/null)" ] || missing+=(fontconfig fonts-wqy-microhei)
  # The game can do without some of these, and says so itself if it cannot.
  install_packages "${missing[@]}" || true
  # Apart from the rest, since its name depends on the release.
  [ ! -d /dev/snd ] || [[ $libraries == *"libasound.so.2 "* ]] || install_packages '^libasound2(t64)?$' || true
}

# Runs a command on the display, or on a virtual one where there is none.
with_display() {
  if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    "$@"
  else
    { command -v xvfb-run && command -v xauth; } >/dev/null || install_packages xvfb xauth
    xvfb-run --auto-servernum --server-args="-screen 0 1920x1200x24" "$@"
  fi
}

# build_if_changed NAME ARGUMENT... runs dotnet, quietly, unless no source has changed since it last succeeded under that name.
build_if_changed() {
  local stamp="$root/artifacts/$1.built" output
  shift
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tests,tools} "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  output=$(dotnet "$@" --configuration Release --verbosity quiet -p:RunAnalyzers=false 2>&1) || { fail "$output"; return; }
  mv "$stamp.started" "$stamp"
}

# Compiles the game to native code into artifacts/play-native/game, unless nothing has changed. That is done on Linux alone, and
# needs the compiler's package, which may be out of reach: false when it cannot be done.
build_native() {
  [ "$(uname -sm)" = "Linux x86_64" ] || return 1
  # The compiler's output is linked with gcc.
  command -v gcc >/dev/null || install_packages gcc || return 1
  build_if_changed play-native publish "$root/src/Orvane.Desktop" --artifacts-path "$root/artifacts/play-native" \
    --output "$root/artifacts/play-native/game" --use-current-runtime -p:PublishAot=true
}
