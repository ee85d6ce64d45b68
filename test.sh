#!/usr/bin/env bash
# Builds everything, checks its formatting and runs the tests. With arguments, such as -class '*Tween*',
# it runs only the tests that they choose.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}" "${test_packages[@]}"
build Spirel.slnx
cd "$root"
[ $# -gt 0 ] || dotnet format whitespace --folder --exclude artifacts --verify-no-changes
on_virtual_display dotnet "$binaries/Spirel.Tests/release/Spirel.Tests.dll" "$@"
