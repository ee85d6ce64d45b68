# shellcheck shell=bash
# Shared by play.sh, test.sh and playtest.sh.

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
binaries="${ArtifactsPath:-$root/artifacts}/bin"
published="${ArtifactsPath:-$root/artifacts}/publish"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 liblzf1 fonts-noto-cjk)
test_packages=(xvfb xauth xdotool x11-apps)

# Installs those of the named Debian packages that are missing. On other systems it only says what is needed.
install_missing() {
  if ! command -v apt-get >/dev/null; then
    echo "Spirel needs your system's equivalents of these Debian packages: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing what Spirel needs: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution into $binaries.
build() { run_sdk build "$1"; }

# Builds a program as players get it, compiled ahead of time, into $published.
publish() { run_sdk publish "$1"; }

# Silent unless it fails.
run_sdk() {
  if ! command -v dotnet >/dev/null; then
    echo "Spirel needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi

  local output
  output="$(dotnet "$1" "$root/$2" --configuration Release --verbosity quiet 2>&1)" || {
    echo "$output" >&2
    exit 1
  }
}

# Runs a command on a display of its own, large enough for the game at full size.
on_virtual_display() {
  xvfb-run --auto-servernum --server-args='-screen 0 1280x2048x24 -noreset' "$@"
}
