#!/usr/bin/env bash
# Plays the game by itself. See ./playtest.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}" "${test_packages[@]}"
if [[ " $* " == *" bench "* ]]; then
  publish tests/playtest
  programs="$published"
else
  build tests/playtest
  programs="$binaries"
fi

playtest=(dotnet "$programs/Spirel.Playtest/release/Spirel.Playtest.dll" "$@")
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null; then
  on_virtual_display "${playtest[@]}"
else
  "${playtest[@]}"
fi
