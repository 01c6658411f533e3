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

playtest() { dotnet run -c Release --no-build --project tools/Mishap.Playtest -- "$@" | grep -v ': ok$'; }

echo "== Every stage can be won by an unsteady hand, waits for one, and is won by copying its hint"
playtest solve --jitter 20
playtest idle
playtest follow-hint --jitter 20

echo "== A monkey breaks nothing, and loading stages leaks no graphics memory"
playtest monkey --seed 1 --frames 320000
playtest soak --loads 150

echo "== A build to give away"
./publish.sh linux-x64 >/dev/null

echo "== The real window"
tests/window/run.sh

echo "All passed."
