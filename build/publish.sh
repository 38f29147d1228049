#!/usr/bin/env bash
# Publishes the game as one self-contained folder that runs from anywhere, with no .NET installed: for Linux a native
# program, for other systems ReadyToRun. A native program is linked by clang against zlib; where they are missing they
# are installed from Debian's packages.
# Usage: build/publish.sh [RID [FOLDER]]. RID is linux-x64 unless given (win-x64, osx-arm64, ...); FOLDER is
# artifacts/publish/RID unless given. Prints the folder last.
set -euo pipefail
rid=${1:-linux-x64}
folder=$(realpath -m "${2:-$(dirname "$0")/../artifacts/publish/$rid}")
cd "$(dirname "$0")/.."

has_linker() { command -v clang >/dev/null && [[ -e /usr/include/zlib.h ]]; }

install_linker() {
    has_linker && return
    command -v apt-get >/dev/null || { echo "publish: a native program needs clang and zlib's headers" >&2; return 1; }
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends clang zlib1g-dev
}

if [[ $(dotnet msbuild src/desktop -getProperty:PublishAot -p:RuntimeIdentifier="$rid") == true ]]; then
    install_linker >&2
fi
# A folder left from an older publish could hold files that this one no longer ships.
rm -rf "$folder"
dotnet publish src/desktop -c Release -warnaserror --runtime "$rid" --self-contained \
    -p:UseCurrentRuntimeIdentifier=false --output "$folder" >&2

# A Linux folder carries its desktop entry, the icons and the step that puts both in the menu.
add_desktop_entry() {
    cp src/desktop/linux/org.versewheel.game.desktop src/desktop/linux/install-desktop-entry.sh "$folder/"
    cp -R artifacts/desktop/icons "$folder/"
}
if [[ $rid == linux-* ]]; then add_desktop_entry; fi

echo "$folder"
