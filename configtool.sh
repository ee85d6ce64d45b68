#!/usr/bin/env bash
# Turns spreadsheets into configuration files and uploads them. See ./configtool.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing liblzf1
build src/configtool
exec dotnet "$binaries/Spirel.ConfigTool/release/Spirel.ConfigTool.dll" "$@"
