#!/usr/bin/env bash
# Starts the real window on a virtual display with each renderer, and works it with a real mouse and keyboard; then
# publishes the game and plays its first level from the published folder, leaving pictures of it in
# artifacts/shots/linux. Needs a build, Xvfb, xdotool and ImageMagick. Prints "pass: NAME" or "FAIL: NAME" for each check.
set -uo pipefail
cd "$(dirname "$0")/.."
source build/window-kit.sh

configuration=${1:-release}
game=(dotnet "artifacts/bin/Versewheel.Desktop/$configuration/Versewheel.dll")
playtest=(dotnet "artifacts/bin/Versewheel.Playtest/$configuration/Versewheel.Playtest.dll")
scratch=$(mktemp -d)
log=$scratch/log
shots=artifacts/shots/linux

trap 'kill $app $server 2>/dev/null; wait; rm -rf "$scratch"' EXIT

shows_orange_at() {
    local x y
    read -r x y < <(pixel_of "$1" "$2")
    grab -crop "1x1+$x+$y" -depth 8 txt:- | grep -q '#FF8000'
}

refuses() {
    local message
    ! message=$(timeout 40 "${@:2}" 2>&1) && [[ $message == *"$1"* && $message != *$'\n'* ]]
}

counts_thirty_quick_clicks() {
    point_at 360 700 && xdotool click --repeat 30 --delay 1 1 key Escape
    eventually printed 'key Back' && [[ $(grep -c '^click' "$log") == 30 ]]
}

hears_typing() { xdotool type 'A' && eventually printed 'text A'; }

follows_a_resize() {
    xdotool windowsize --sync "$window" 1400 800
    eventually shows_orange_at 200 800 && point_at 200 800 && xdotool click 1 && eventually printed 'click 31'
}

has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1"; }

# The folder carries its own runtime, so it needs no .NET on the machine that it is copied to.
publishes() { build/publish.sh linux-x64 "$scratch/published" >"$log" 2>&1 && [[ -f $scratch/published/libcoreclr.so ]]; }

start_display || exit 1

check "no display is refused in one line" refuses "no display" env -u DISPLAY "${game[@]}" --data-dir "$scratch/none"

for renderer in software gl; do
    options=(--data-dir "$scratch/$renderer" --set "renderer=$renderer")
    prefs=$scratch/$renderer/prefs.json

    check "$renderer: the test card opens" open_window "${playtest[@]}" testcard "${options[@]}"
    check "$renderer: it is drawn" eventually shows_orange_at 360 700
    check "$renderer: 30 quick clicks arrive as 30" counts_thirty_quick_clicks
    check "$renderer: typing arrives" hears_typing
    check "$renderer: picture and pointer follow a resize" follows_a_resize
    check "$renderer: a second launch is refused in one line" refuses "already running" "${game[@]}" "${options[@]}"
    check "$renderer: it closes in order" close_window

    check "$renderer: the game opens" open_window "${game[@]}" "${options[@]}"
    check "$renderer: its window has the size it was left at" has_size 1400x800
    check "$renderer: a click accepts the agreement, and that is saved" accepts_the_agreement
    check "$renderer: a drag on the wheel answers a word, and that is saved" eventually drag_is_saved
    check "$renderer: it closes with no error" closes_without_a_word
done

renderer=published
prefs=$scratch/$renderer/prefs.json
check "$renderer: one command publishes the game" publishes
check "$renderer: the game opens" open_window from_elsewhere "$scratch/published/Versewheel" --data-dir "$scratch/$renderer"
check "$renderer: the welcome dialog comes to rest" eventually is_still 60 260 660 1020
shoot welcome
check "$renderer: a click accepts the agreement, and that is saved" accepts_the_agreement
check "$renderer: a drag on the wheel answers a word, and that is saved" eventually drag_is_saved
shoot level
check "$renderer: the first level is played to its end" eventually level_is_passed
shoot passed
check "$renderer: it closes with no error" closes_without_a_word

((failures == 0))
