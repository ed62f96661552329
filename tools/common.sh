# Shared by run.sh, test.sh and tarvek. The caller sets $root to the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages that a game needs, and those that only the tests do.
runtime_packages=(
  libluajit-5.1-2 luajit lua-cjson lua-lpeg lua-socket
  libfontconfig1 fonts-dejavu-core fonts-wqy-microhei
  libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  ffmpeg libopencore-amrnb0 iputils-ping
)
test_packages=(xvfb xdotool lua-check protobuf-compiler)

fail() {
  echo "$*" >&2
  exit 2
}

install_missing() {
  command -v dotnet >/dev/null || fail "Tarvek needs the .NET 10 SDK."
  if ! command -v apt-get >/dev/null; then
    echo "This is not a Debian system. Tarvek expects its own equivalents of: $*" >&2
    return
  fi

  local installed missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || fail "Please install: ${missing[*]}"
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# build_if_changed PROJECT FOLDER...: builds the project unless nothing in the folders is newer than its last build.
build_if_changed() {
  remake_if_changed build "$@"
}

# publish_if_changed PROJECT FOLDER...: as build_if_changed, but compiled ahead of time into artifacts/publish/PROJECT,
# which halves the time that the program takes to start.
publish_if_changed() {
  remake_if_changed publish "$@"
}

remake_if_changed() {
  local verb=$1 project=$2 stamp output options=()
  stamp="$root/artifacts/$(basename "$project")$([ "$verb" = build ] || echo ".$verb").stamp"
  shift 2
  if [ -f "$stamp" ] && [ -z "$(find "$@" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return
  fi

  [ "$verb" = build ] || options=(--use-current-runtime --self-contained false -p:PublishReadyToRun=true
    --output "$root/artifacts/publish/$(basename "$project")")
  echo "Building $(basename "$project")" >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  output=$(dotnet "$verb" "$project" --verbosity quiet "${options[@]}" 2>&1) || fail "$output"
  mv "$stamp.new" "$stamp"
}
