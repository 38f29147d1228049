#!/usr/bin/env bash
# Starts the real window on a virtual display with each renderer, and works it with a real mouse and keyboard; then
# publishes the game and plays its first level from the published folder.
# Needs a build, Xvfb, xdotool and ImageMagick. Prints "pass: NAME" or "FAIL: NAME" for each check.
set -uo pipefail
cd "$(dirname "$0")/.."
source build/window-helpers.sh

configuration=${1:-release}
game=(dotnet "artifacts/bin/Versewheel.Desktop/$configuration/Versewheel.dll")
playtest=(dotnet "artifacts/bin/Versewheel.Playtest/$configuration/Versewheel.Playtest.dll")
scratch=$(mktemp -d)
log=$scratch/log
failures=0
app=

server=
trap 'kill $app $server 2>/dev/null; wait; rm -rf "$scratch"' EXIT

check() {
    if "${@:2}"; then
        echo "pass: $1"
    else
        echo "FAIL: $1"
        # The game echoes every input it hears; what else it printed tells why.
        grep -vE '^(click|text|key) ' "$log" | head -n 40
        failures=$((failures + 1))
    fi
}

printed() { grep -qx "$1" "$log"; }

open_window() {
    "$@" >"$log" 2>&1 &
    app=$!
    eventually find_window && xdotool windowfocus "$window"
}

close_window() {
    kill "$app" && wait "$app"
}

shows_orange_at() {
    local x y
    read -r x y < <(pixel_of "$1" "$2")
    import -window "$window" -crop "1x1+$x+$y" -depth 8 txt:- | grep -q '#FF8000'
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

# Clicks until it takes, because nothing outside the window tells when the dialog has opened.
accepts_the_agreement() {
    local place
    place=$(echo 'wait 3' | "${playtest[@]}" drive 2>/dev/null | sed -nE 's/.*"Accept","x":([0-9]+),"y":([0-9]+).*/\1 \2/p')
    [[ -n $place ]] && point_at $place && eventually click_is_saved
}

click_is_saved() {
    xdotool click 1 sleep 1 && grep -qs '"is_ccpa_accepted": 1' "$scratch/$renderer/prefs.json"
}

# The first level's tutorial asks for GOD, whose letters stand in one of two orders, as the install's level plan
# has it. Both are dragged, and again until the level has opened and takes one.
drag_is_saved() {
    drag 469 1065 360 875 251 1065 && drag 360 875 469 1065 251 1065 && sleep 1 &&
        grep -qs '"level_box_progress": "111,' "$scratch/$renderer/prefs.json"
}

# Then DOG and GO, in the same two orders, finish the level.
level_is_passed() {
    drag 251 1065 360 875 469 1065 && drag 251 1065 469 1065 360 875 && sleep 1 &&
        drag 469 1065 360 875 && drag 360 875 469 1065 && sleep 2 &&
        grep -qs '"unlock_level_index": 1,' "$scratch/$renderer/prefs.json"
}

closes_without_a_word() { close_window && [[ ! -s $log ]]; }

# The folder carries its own runtime, so it needs no .NET on the machine that it is copied to.
publishes() { build/publish.sh linux-x64 "$scratch/published" >"$log" 2>&1 && [[ -f $scratch/published/libcoreclr.so ]]; }

start_display 1600x1200 || exit 1
touch "$log"

check "no display is refused in one line" refuses "no display" env -u DISPLAY "${game[@]}" --data-dir "$scratch/none"

for renderer in software gl; do
    options=(--data-dir "$scratch/$renderer" --set "renderer=$renderer")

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
check "$renderer: one command publishes the game" publishes
check "$renderer: the game opens" open_window from_elsewhere "$scratch/published/Versewheel" --data-dir "$scratch/$renderer"
check "$renderer: a click accepts the agreement, and that is saved" accepts_the_agreement
check "$renderer: a drag on the wheel answers a word, and that is saved" eventually drag_is_saved
check "$renderer: the first level is played to its end" eventually level_is_passed
check "$renderer: it closes with no error" closes_without_a_word

((failures == 0))
