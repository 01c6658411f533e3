#!/usr/bin/env bash
# Builds the game and plays it.    Usage: ./play.sh [--data-dir DIR] [--size WxH] [--dev]
set -euo pipefail
root=$(dirname "$0")
source "$root/scripts/packages.sh"

need_dotnet
need_packages "${PLAY_PACKAGES[@]}"

if ! report=$(dotnet build "$root/src/Mishap.Desktop" -c Release -v quiet --nologo 2>&1); then
    echo "$report" >&2
    exit 1
fi

# In place of this shell, so that signals and the exit code are the game's own.
exec dotnet "$root/artifacts/bin/Mishap.Desktop/release/Mishap.dll" "$@"
