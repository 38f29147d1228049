#!/usr/bin/env bash
# Starts the real window on a virtual display with each renderer, and works it with a real mouse and keyboard, with no
# window manager and under openbox, whose hold on each click is what a desktop's window manager does; then
# publishes the game as a native program, plays its first level from the published folder, and opens a returning
# player's tourney, leaving pictures of it in artifacts/shots/linux. Needs a build, Xvfb, xdotool, ImageMagick,
# openbox and faketime. Prints "pass: NAME" or "FAIL: NAME" for each check.
set -uo pipefail
cd "$(dirname "$0")/.."
source build/window-kit.sh

configuration=${1:-release}
game=(dotnet "artifacts/bin/Versewheel.Desktop/$configuration/Versewheel.dll")
playtest=(dotnet "artifacts/bin/Versewheel.Playtest/$configuration/Versewheel.Playtest.dll")
scratch=$(mktemp -d)
log=$scratch/log
shots=artifacts/shots/linux

trap 'kill $app $manager $server 2>/dev/null; wait; rm -rf "$scratch"' EXIT

# The published folder's desktop entry, and what the game prints on a machine with PipeWire's library and no daemon.
# Needs openbox, desktop-file-utils, xprop, gio and that library besides.
entry=org.versewheel.game.desktop
# The published folder is moved here for its menu entry, whose Exec must quote and escape such a path.
menu_folder="$scratch/the player's \"games\" \$HOME \`here\` \\ Versewheel"
menu_data=$scratch/menu

# The validator says nothing of an entry that is all it should be.
is_a_valid_entry() {
    local said
    said=$(desktop-file-validate "$1" 2>&1) && [[ -z $said ]] || { echo "$said"; return 1; }
}

value_of() { sed -n "s/^$1=//p" "$2"; }

has_every_icon() {
    local icon side
    icon=$(value_of Icon "$menu_data/applications/$entry")
    for side in 48 64 128 256 512; do
        [[ $(identify -format '%m %wx%h' "$menu_data/icons/hicolor/${side}x$side/apps/$icon.png" 2>/dev/null) == \
            "PNG ${side}x$side" ]] || { echo "  no icon of $side pixels"; return 1; }
    done
}

installs_in_the_menu() {
    mv "$scratch/published" "$menu_folder" &&
        XDG_DATA_HOME=$menu_data "$menu_folder/install-desktop-entry.sh" >/dev/null &&
        is_a_valid_entry "$menu_data/applications/$entry" && has_every_icon
}

uninstalls_from_the_menu() {
    XDG_DATA_HOME=$menu_data "$menu_folder/install-desktop-entry.sh" --uninstall >/dev/null &&
        [[ -z $(find "$menu_data/applications" "$menu_data/icons" -type f) ]]
}

# As a menu starts the game: gio reads the entry as GLib's menus do. The game is then no child of this script, so its
# process is found by its window. There is no PipeWire daemon, and no audio device, on a machine that has only
# PipeWire's library.
opens_from_the_menu() {
    app=
    mkdir -p -m 700 "$scratch/runtime"
    XDG_DATA_HOME=$menu_data XDG_RUNTIME_DIR=$scratch/runtime gio launch "$menu_data/applications/$entry" >"$log" 2>&1 &&
        eventually find_window && app=$(xdotool getwindowpid "$window")
}

has_the_entrys_class() {
    local class
    class=$(xprop -id "$window" WM_CLASS | sed -nE 's/^WM_CLASS\(STRING\) = "[^"]*", "([^"]*)"$/\1/p')
    [[ -n $class && $class == "$(value_of StartupWMClass "$menu_data/applications/$entry")" ]] ||
        { echo "  its class is \"$class\""; return 1; }
}

# The welcome dialog comes after the sound device has been asked for.
closes_having_printed_nothing() {
    eventually is_still 60 260 660 1020 && kill "$app" && eventually has_ended && [[ ! -s $log ]]
}

# PipeWire's library, asked with no configuration to read, says so on the terminal.
says_the_librarys_notes_and_closes_without_a_word() {
    open_window from_elsewhere env SDL_AUDIO_DRIVER=pipewire PIPEWIRE_CONFIG_DIR="$scratch/runtime" \
        "$menu_folder/Versewheel" --data-dir "$scratch/noted" &&
        eventually grep -q 'client\.conf' "$log" && closes_without_a_word
}

# A folder where the window's size is kept makes the game say, as it closes in order, that it cannot keep the size.
says_its_own_error_and_the_closing_check_fails() {
    mkdir -p "$scratch/forgetful/window.txt" &&
        open_window from_elsewhere "$menu_folder/Versewheel" --data-dir "$scratch/forgetful" &&
        ! closes_without_a_word && game_spoke
}

shows_orange_at() {
    local x y
    read -r x y < <(pixel_of "$1" "$2")
    grab -crop "1x1+$x+$y" -depth 8 txt:- | grep -q '#FF8000'
}

refuses() {
    local message
    ! message=$(timeout 40 "${@:2}" 2>&1) && [[ $message == *"$1"* && $message != *$'\n'* ]]
}

count_of() { grep -c "$1" "$log"; }

more_than() { (($(count_of "$1") > $2)); }

# Works the mouse at a point of the canvas with xdotool's commands, then presses Escape: once its key is heard, every
# tap before it has been, so the taps that it counted must be the number given.
taps_as() {
    local taps keys
    taps=$(count_of '^click') keys=$(count_of '^key Back$')
    point_at "$1" "$2" && xdotool "${@:4}" key Escape && eventually more_than '^key Back$' "$keys" || return 1
    taps=$(($(count_of '^click') - taps))
    ((taps == $3)) || { echo "  heard $taps taps"; return 1; }
}

hears_typing() { xdotool type 'A' && eventually printed 'text A'; }

follows_a_resize() {
    xdotool windowsize --sync "$window" 1400 800
    eventually shows_orange_at 200 800 && taps_as 200 800 1 click 1
}

# Clicks whose press and release come together, as xdotool's and a touchpad's taps do, the given milliseconds apart;
# clicks held as a finger holds them; and a double click: each press is one tap.
clicks_are_taps() {
    check "$1: 30 quick clicks are 30 taps" taps_as 360 700 30 click --repeat 30 --delay "$2" 1
    check "$1: two instant clicks are two taps" taps_as 360 700 2 click 1 sleep 0.6 click 1
    check "$1: two held clicks are two taps" taps_as 360 700 2 \
        mousedown 1 sleep 0.06 mouseup 1 sleep 0.6 mousedown 1 sleep 0.06 mouseup 1
    check "$1: a double click is two taps" taps_as 360 700 2 click 1 sleep 0.15 click 1
}

has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1"; }

# The program is native, so it needs no .NET on the machine that it is copied to: no assembly lies beside it to be run.
publishes() {
    build/publish.sh linux-x64 "$scratch/published" >"$log" 2>&1 &&
        [[ -x $scratch/published/Versewheel && -z $(find "$scratch/published" -maxdepth 1 -name '*.dll') ]]
}

# A returning player at level 14 on the third day of play, the tourney's, with the guides seen.
tourney_day='2026-12-15 10:00:00'
write_returning_save() {
    mkdir -p "$1"
    cat >"$1/prefs.json" <<EOF
{
  "ABTEST_PLAYER_GROUP_ID": 100,
  "is_ccpa_accepted": 1,
  "FirstLoginTime": "2026-12-13 10:00:00",
  "LastLoginTime": "$tourney_day",
  "LastLoginNetTime": "$tourney_day",
  "LoginDayCount": 3,
  "LoginTotalCount": 3,
  "sign_in_days": 1,
  "sign_in_time": "$tourney_day",
  "unlock_theme_index": 1,
  "unlock_envelope_index": 0,
  "unlock_level_index": 1,
  "unlock_envelope_id": 3,
  "connect_guide_show": 1,
  "initial_prop_guide_show": 1,
  "daily_request_guide_show": 1,
  "funny_butterfly_guide_show": 1,
  "funny_eddy_guide_show": 1,
  "showDcGuide": 1
}
EOF
}

# The playtest tool walks the same save from home to the map and tells where each control is, in canvas units.
learn_the_way_to_the_map() {
    write_returning_save "$scratch/way"
    way=$(printf 'wait 3\ntap Play\nwait 4\n' | "${playtest[@]}" drive --data-dir "$scratch/way" --now "$tourney_day" 2>&1)
}

click_on() {
    local place
    place=$(sed -nE 's/.*"name":"'"$1"'","x":([0-9]+),"y":([0-9]+).*/\1 \2/p' <<<"$way" | head -n 1)
    [[ -n $place ]] && point_at $place && xdotool click 1
}

# The game tells its analytics of each screen that it shows; the desktop keeps them in services.jsonl.
has_told() { grep -qF "$1" "$(dirname "$prefs")/services.jsonl" 2>/dev/null; }

# Clicks a control until the game tells of the click, as one made while its screen is still coming in is lost, then
# waits for the screen that it opens.
clicks() { click_on "$1" && sleep 1 && has_told "$2"; }
opens_by() { eventually clicks "$1" "$2" && eventually has_told "$3"; }

# The rivals are named from the tourney's tables, which are protocol-buffer messages; the day's quests come from a JSON
# table. Trimming could drop what either reader needs, and then the map would seat no rivals and set no quests.
reads_its_tables() {
    (($(grep -cE '"robot_[0-9]{3}": "[^|"]+[|]' "$prefs") == 100)) && grep -qE '"current_task_infos": "[^"]+"' "$prefs"
}

start_display || exit 1

check "no display is refused in one line" refuses "no display" env -u DISPLAY "${game[@]}" --data-dir "$scratch/none"

for renderer in software gl; do
    options=(--data-dir "$scratch/$renderer" --set "renderer=$renderer")
    prefs=$scratch/$renderer/prefs.json

    check "$renderer: the test card opens" open_window "${playtest[@]}" testcard "${options[@]}"
    check "$renderer: it is drawn" eventually shows_orange_at 360 700
    clicks_are_taps "$renderer" 1
    check "$renderer: typing arrives" hears_typing
    check "$renderer: picture and pointer follow a resize" follows_a_resize
    check "$renderer: a second launch is refused in one line" refuses "already running" "${game[@]}" "${options[@]}"
    check "$renderer: it closes in order" close_window

    # A window manager holds each click on a window until it has seen it, and then lets it through; one that comes
    # in that moment, a millisecond or two later, is its own, as for every program, so these come as a person's.
    where="$renderer, under openbox"
    check "$where: the window manager starts" start_window_manager
    check "$where: the test card opens" open_window "${playtest[@]}" testcard "${options[@]}"
    check "$where: it is drawn" eventually shows_orange_at 360 700
    clicks_are_taps "$where" 60
    check "$where: typing arrives" hears_typing
    check "$where: it closes in order" close_window
    check "$where: the window manager ends" stop_window_manager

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

prefs=$scratch/returning/prefs.json
write_returning_save "$scratch/returning"
learn_the_way_to_the_map
check "$renderer: a returning player's game opens on the tourney's day" \
    open_window on_date "$tourney_day" from_elsewhere "$scratch/published/Versewheel" --data-dir "$scratch/returning"
check "$renderer: a click on Play opens the map" opens_by Play '"scr_home","click_btn_play"' '"scr_level","show_from"'
check "$renderer: the map seats the rivals and sets the quests from the game's tables" eventually reads_its_tables
check "$renderer: a click on the trophy opens the tourney" \
    opens_by Tourney '"scr_level","click_btn_rourneyopen"' '"scr_rourney","show"'
sleep 3
shoot tourney
check "$renderer: it closes with no error" closes_without_a_word

check "published: its desktop entry is valid" is_a_valid_entry "$scratch/published/$entry"
check "published: its install step puts the entry and its icons in the menu" installs_in_the_menu
where="published, under openbox"
check "$where: the window manager starts" start_window_manager
check "$where: the menu's entry starts the game" opens_from_the_menu
check "$where: its window's class is the entry's StartupWMClass" has_the_entrys_class
check "$where: with PipeWire's library but no daemon it closes having printed nothing" closes_having_printed_nothing
check "$where: a library's notes on the terminal are no error of the game's" \
    says_the_librarys_notes_and_closes_without_a_word
check "$where: an error of the game's fails the closing check" says_its_own_error_and_the_closing_check_fails
check "$where: the window manager ends" stop_window_manager
check "published: its uninstall step takes the entry and its icons out of the menu" uninstalls_from_the_menu

((failures == 0))
