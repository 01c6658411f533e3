#!/usr/bin/env bash
# Publishes a self-contained build that needs no .NET on the player's machine.
#     Usage: ./publish.sh [linux-x64 | win-x64 | osx-arm64 | osx-x64]      (default: linux-x64)
# The build lands in artifacts/publish/mishap-RID/, and beside it as mishap-RID.tar.gz (a .zip for Windows).
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

rid=${1:-linux-x64}
case $rid in
    linux-x64 | win-x64 | osx-arm64 | osx-x64) ;;
    *) echo "publish.sh: unknown target '$rid'; use linux-x64, win-x64, osx-arm64 or osx-x64" >&2; exit 2 ;;
esac

need_dotnet
out="$root/artifacts/publish/mishap-$rid"
rm -rf "$out"

# No debug symbols, and no framework to install: the runtime travels with the game. Compiled ahead, so that the first frame
# comes about a third sooner.
if ! report=$(dotnet publish "$root/src/Mishap.Desktop" -c Release -r "$rid" --self-contained \
    -p:PublishReadyToRun=true -p:DebugType=none -p:DebugSymbols=false -p:PublishDocumentationFiles=false \
    -o "$out" -v quiet --nologo 2>&1); then
    echo "$report" >&2
    exit 1
fi
# Some native packages bring their own symbols.
find "$out" -name '*.pdb' -delete

cd "$root/artifacts/publish"
case $rid in
    win-*)
        rm -f "mishap-$rid.zip"
        if command -v zip >/dev/null; then zip -qr "mishap-$rid.zip" "mishap-$rid"; else echo "No zip here: the folder alone is the build." >&2; fi ;;
    *) tar -czf "mishap-$rid.tar.gz" "mishap-$rid" ;;
esac
echo "$out"
