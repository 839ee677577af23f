#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/<runtime>: for the runtimes named, or else for all three.
set -euo pipefail
cd "$(dirname "$0")/.."

(($#)) || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
    rm -rf "artifacts/$runtime"
    dotnet publish desktop -c Release -r "$runtime" --self-contained -p:DebugType=embedded -o "artifacts/$runtime" -v quiet --nologo
    rm -f "artifacts/$runtime"/*.pdb # the native libraries' symbols would double the size
    echo "Published artifacts/$runtime"
done
