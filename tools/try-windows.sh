#!/usr/bin/env bash
# Publishes the Windows build and plays a cast with it under Wine, with a real mouse, from another folder, with a fresh data
# folder and a fresh Wine prefix. Needs Debian's wine and wine64 besides what the other window tests need. Arguments go to
# "dotnet test".
set -euo pipefail
cd "$(dirname "$0")/.."

scratch=$(mktemp -d)
export WINEPREFIX="$scratch/wine" WINEDEBUG=-all
trap 'wineserver -k 2>/dev/null || true; rm -rf "$scratch"' EXIT

# Without these overrides Wine would offer to install its Mono and Gecko, which the game does not use. They hold only while
# the prefix is made: Wine's own mscoree is what loads the game's assemblies. wineboot says that it misses the 32-bit
# rundll32, which nothing here needs.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init
# A crash then ends the game with its trace on stderr, where a dialog would wait for a click that never comes.
wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f >/dev/null
wineserver -w # so that the game's Wine starts on the test's display

tools/publish.sh win-x64
mv artifacts/win-x64 "$scratch/published game"
BROOKMERE_EXECUTABLE="$scratch/published game/Brookmere.Desktop.exe" dotnet test tests/desktop \
    --filter "FullyQualifiedName~ARealMouseCastsTheLine|FullyQualifiedName~AWindowsBuildOpensNoConsole" "$@"
