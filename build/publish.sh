#!/usr/bin/env bash
# Publishes the game as one self-contained, ReadyToRun folder that runs from anywhere, with no .NET installed.
# Usage: build/publish.sh [RID [FOLDER]]. RID is linux-x64 unless given (win-x64, osx-arm64, ...); FOLDER is
# artifacts/publish/RID unless given. Prints the folder last.
set -euo pipefail
rid=${1:-linux-x64}
folder=$(realpath -m "${2:-$(dirname "$0")/../artifacts/publish/$rid}")
cd "$(dirname "$0")/.."

# A folder left from an older publish could hold files that this one no longer ships.
rm -rf "$folder"
dotnet publish src/desktop -c Release -warnaserror --runtime "$rid" --self-contained \
    -p:PublishReadyToRun=true -p:UseCurrentRuntimeIdentifier=false --output "$folder" >&2

# A Linux folder carries its desktop entry, the icons and the step that puts both in the menu.
add_desktop_entry() {
    cp src/desktop/linux/org.versewheel.game.desktop src/desktop/linux/install-desktop-entry.sh "$folder/"
    cp -R artifacts/desktop/icons "$folder/"
}
if [[ $rid == linux-* ]]; then add_desktop_entry; fi

echo "$folder"
