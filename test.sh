#!/usr/bin/env bash
# Everything that CI runs.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_dotnet
need_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

echo "== Build"
dotnet build -c Release -v quiet --nologo

echo "== Format (mend with: dotnet format whitespace --folder --exclude artifacts)"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Tests"
dotnet test -c Release --no-build --nologo

echo "== The real window"
tests/window/run.sh

echo "All passed."
