#!/usr/bin/env bash
# Builds the game and starts it. See ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}"
publish src/desktop
exec dotnet "$published/Spirel.Desktop/release/Spirel.dll" "$@"
