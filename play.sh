#!/usr/bin/env bash
# Builds the game if need be, and plays it.    Usage: ./play.sh [--data-dir DIR] [--size WxH] [--dev]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

need_dotnet
need_packages "${PLAY_PACKAGES[@]}"

out="$root/artifacts/bin/Mishap.Desktop/release"
built_from="$out/.built-from"

# What the game is built from: each file's path, size, time of change and time of status change. The last cannot be set
# back, so a file put back with an older time counts as changed too.
sources() {
    {
        find "$root/src" -type f -printf '%p %s %T@ %C@\n'
        find "$root" -maxdepth 1 -type f \( -name 'Directory.*' -o -name '*.slnx' -o -name global.json -o -iname nuget.config \
            -o -name .editorconfig \) -printf '%p %s %T@ %C@\n'
    } | LC_ALL=C sort
}

# A build that has nothing to do still takes seconds. Where find cannot list the sources so, the game is built every time.
mkdir -p "$out"
now=$(mktemp "$built_from.XXXXXX")
sources >"$now" 2>/dev/null || : >"$now"
if [[ ! -s $now || ! -f $out/Mishap.dll ]] || ! cmp -s "$now" "$built_from"; then
    rm -f "$built_from"
    if ! report=$(dotnet build "$root/src/Mishap.Desktop" -c Release -v quiet --nologo 2>&1); then
        rm -f "$now"
        echo "$report" >&2
        exit 1
    fi
    # Listed before the build, so that a file changed while it ran is built the next time.
    [[ ! -s $now ]] || mv "$now" "$built_from"
fi
rm -f "$now"

# In place of this shell, so that signals and the exit code are the game's own.
exec dotnet "$out/Mishap.dll" "$@"
