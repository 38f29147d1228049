#!/usr/bin/env bash
# Publishes the game for Windows and plays its first level under Wine, in a fresh Wine prefix on a virtual display,
# leaving pictures of it in artifacts/shots/windows. The save must land in the Windows data folder. Needs a build,
# Wine, Xvfb, xdotool and ImageMagick. Prints "pass: NAME" or "FAIL: NAME" for each check.
set -uo pipefail
cd "$(dirname "$0")/.."
source build/window-kit.sh

configuration=${1:-release}
playtest=(dotnet "artifacts/bin/Versewheel.Playtest/$configuration/Versewheel.Playtest.dll")
scratch=$(mktemp -d)
log=$scratch/log
shots=artifacts/shots/windows
# Wine starts slowly, the more so on a loaded machine.
patience=180

export WINEPREFIX=$scratch/wine WINEDEBUG=-all
# Making the prefix would offer to install Wine's own .NET and browser, which only that step leaves out: the game
# needs Wine's mscoree, through which Wine loads the runtime's IL-only libraries. The crash dialog and menu entries are
# not wanted either, and sound is left out as on a machine without a sound card, whose driver would fill the log.
quiet=winemenubuilder.exe,winedbg.exe,winealsa.drv,winepulse.drv=d
trap 'kill $app 2>/dev/null; wineserver -k 2>/dev/null; kill $server 2>/dev/null; wait; rm -rf "$scratch"' EXIT

publishes() { build/publish.sh win-x64 "$scratch/windows" >"$log" 2>&1 && [[ -f $scratch/windows/Versewheel.exe ]]; }

# Makes the prefix, and finds where it keeps the game's data folder, %LOCALAPPDATA%\Versewheel.
makes_a_prefix() {
    WINEDLLOVERRIDES="mscoree,mshtml,$quiet" wineboot --init >"$log" 2>&1 || return 1
    local folder
    folder=$(WINEDLLOVERRIDES=$quiet wine cmd /c 'echo %LOCALAPPDATA%' 2>/dev/null | tr -d '\r') &&
        prefs=$(winepath -u "$folder\\Versewheel\\prefs.json" 2>/dev/null) && [[ $prefs == "$WINEPREFIX"/* ]]
}

# Alt+F4 asks the window to close, as a player on Windows would.
closes_without_a_word() { xdotool key --window "$window" alt+F4 && eventually has_ended && wait "$app" && ! game_spoke; }

start_display || exit 1
prefs=$scratch/unknown

check "windows: one command publishes the game" publishes
check "windows: Wine makes a fresh prefix" makes_a_prefix
check "windows: the game opens" open_window from_elsewhere env WINEDLLOVERRIDES=$quiet wine "$scratch/windows/Versewheel.exe"
check "windows: the welcome dialog comes to rest" eventually is_still 60 260 660 1020
shoot welcome
check "windows: a click accepts the agreement, and that is saved" accepts_the_agreement
check "windows: a drag on the wheel answers a word, and that is saved" eventually drag_is_saved
shoot level
check "windows: the first level is played to its end" eventually level_is_passed
shoot passed
check "windows: it closes with no error" closes_without_a_word

((failures == 0))
