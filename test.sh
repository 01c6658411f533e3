#!/usr/bin/env bash
# Everything that CI runs.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build -c Release
dotnet test -c Release --no-build
