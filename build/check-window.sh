#!/usr/bin/env bash
# Starts the real window on a virtual display with each renderer, and works it with a real mouse and keyboard, with no
# window manager and under openbox, whose hold on each click is what a desktop's window manager does, and which also
# frames, moves and maximises the game's window as a desktop does; then publishes the game as a native program, plays
# its first level from the published folder, and opens a returning player's tourney, leaving pictures of it in
# artifacts/shots/linux. Needs a build, Xvfb, xdotool, x11-utils, ImageMagick, openbox and faketime. Prints
# "pass: NAME" or "FAIL: NAME" for each check.
set -uo pipefail
cd "$(dirname "$0")/.."
source build/window-kit.sh

configuration=${1:-release}
game=(dotnet "artifacts/bin/Versewheel.Desktop/$configuration/Versewheel.dll")
playtest=(dotnet "artifacts/bin/Versewheel.Playtest/$configuration/Versewheel.Playtest.dll")
scratch=$(mktemp -d)
log=$scratch/log
shots=artifacts/shots/linux
# Where the window stood before a change that should give it back.
placed_before=
# What the last look at the screen's sharpness measured.
measured=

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

# The window's own area inside the frame that a window manager gives it, on the screen: X Y WIDTH HEIGHT.
placement() {
    xwininfo -id "$window" 2>/dev/null | awk '/Absolute upper-left X/ {x = $4} /Absolute upper-left Y/ {y = $4}
        /^ +Width:/ {w = $2} /^ +Height:/ {h = $2} END {if (w) print x, y, w, h}'
}

is_placed() { [[ $(placement) == "$1" ]]; }

is_in_state() { xprop -id "$window" _NET_WM_STATE | grep -q "_NET_WM_STATE_$1"; }

is_maximised() { is_in_state MAXIMIZED_VERT && is_in_state MAXIMIZED_HORZ; }

# The window manager maximises a window, and gives it back, when its title bar is double-clicked.
double_clicks_the_title_bar() {
    local x y width height
    read -r x y width height < <(placement) && xdotool mousemove $((x + width / 2)) $((y - 8)) click --repeat 2 --delay 80 1
}

# Waits for the game to end, and answers whether it ended well. One that goes on is ended, so the next check has the
# screen to itself.
has_ended_well() {
    local status
    if eventually has_ended; then
        wait "$app"
        status=$?
    else
        kill "$app" && wait "$app"
        status=running
    fi
    app=
    [[ $status == 0 ]] || { echo "  it ended with $status"; return 1; }
}

has_ended() { ! kill -0 "$app" 2>/dev/null; }

# A fresh install: the welcome's Accept, and at once, before the save that follows a change half a second later, a
# key that closes the game. Only a close in order writes what is in hand.
quits_with_the_save() {
    local place
    place=$(echo 'wait 3' | "${playtest[@]}" drive 2>/dev/null | sed -nE 's/.*"Accept","x":([0-9]+),"y":([0-9]+).*/\1 \2/p')
    eventually is_still 60 260 660 1020 && point_at $place && xdotool click 1 key "$1" && has_ended_well &&
        grep -qs '"is_ccpa_accepted": 1' "$prefs"
}

# The canvas's box in the window's pixels, as ImageMagick crops it.
canvas_box() {
    local x y right bottom
    read -r x y < <(pixel_of 0 0) && read -r right bottom < <(pixel_of 720 1280) && echo "$((right - x))x$((bottom - y))+$x+$y"
}

# The fine detail of a picture, as the spread of its Laplacian: a picture stretched to a larger size has less.
detail_of() { convert "$1" -colorspace Gray -morphology Convolve Laplacian:0 -format '%[fx:standard_deviation]' info:; }

# The canvas, painted again at the screen's size, keeps the detail of the window's own picture, nearer to it than
# to that picture stretched to the same size, as a frame is stretched while a resize goes on. Beside it the margins
# show the dimmed backdrop, which is not one colour.
is_sharp_with_margins() {
    local box size left own stretched full margin
    box=$(canvas_box) || return 1
    size=${box%%+*} left=${box#*+}
    left=${left%%+*}
    grab -crop "$box" +repage "$scratch/full.png" && convert "$1" -filter Triangle -resize "$size!" "$scratch/stretched.png" &&
        grab -crop "${left}x${size#*x}+0+0" +repage "$scratch/margin.png" || return 1
    own=$(detail_of "$1") stretched=$(detail_of "$scratch/stretched.png") full=$(detail_of "$scratch/full.png")
    margin=$(convert "$scratch/margin.png" -colorspace Gray -format '%[fx:standard_deviation]' info:)
    measured="detail: window $own, stretched $stretched, full screen $full; margin $margin"
    awk -v own="$own" -v stretched="$stretched" -v full="$full" -v margin="$margin" \
        'BEGIN { exit !(full - stretched > own - full && margin > 0.01) }'
}

# A key fills the screen with the game, canvas and margins, sharp, and leaves a picture of it; the window's own
# picture, once the tip of the first level is still, is the measure.
fills_the_screen() {
    eventually is_still 60 625 660 685 && grab -crop "$(canvas_box)" +repage "$scratch/own.png" || return 1
    placed_before=$(placement)
    xdotool key "$1" && eventually is_placed "0 0 $(xdotool getdisplaygeometry)" && is_in_state FULLSCREEN || return 1
    eventually is_sharp_with_margins "$scratch/own.png" || { echo "  $measured"; return 1; }
    shoot "full-screen-$renderer"
}

gives_the_window_back() {
    is_in_state FULLSCREEN && xdotool key "$1" && eventually is_placed "$placed_before" && ! is_in_state FULLSCREEN
}

# A second launch on the same folder hands over to the first and ends well, at once and without a word.
hands_over() {
    local said
    said=$(timeout 20 "${game[@]}" "${options[@]}" 2>&1) && [[ -z $said ]] && kill -0 "$app" ||
        { echo "  it said: $said"; return 1; }
}

# Another window takes the keyboard, or the game is minimised; a second launch gives it back to the game.
is_active() { [[ $(xdotool getactivewindow 2>/dev/null) == "$1" ]]; }

comes_to_the_front_over_another() {
    local other done
    display -geometry +40+40 logo: &
    other=$!
    eventually has_lost_the_keyboard && hands_over && eventually is_active "$window"
    done=$?
    kill "$other" && wait "$other" 2>/dev/null
    return $done
}

has_lost_the_keyboard() { ! is_active "$window" && xdotool getactivewindow >/dev/null 2>&1; }

comes_back_from_minimised() {
    xdotool windowminimize "$window" && eventually is_in_state HIDDEN && ! is_active "$window" &&
        hands_over && eventually is_active "$window" && ! is_in_state HIDDEN
}

# A launch that has stopped answering still holds the folder, and a second launch says so rather than wait.
tells_of_a_silent_first() {
    kill -STOP "$app" && refuses "does not answer" "${game[@]}" "${options[@]}"
    local done=$?
    kill -CONT "$app"
    return $done
}

# Moved by the window manager, it opens there again.
moves() {
    local before
    before=$(placement) && xdotool windowmove "$window" 150 70 && eventually is_moved_from "$before" &&
        placed_before=$(placement)
}

is_moved_from() { [[ $(placement) != "$1" ]]; }

reopens() { xdotool key ctrl+q && has_ended_well && open_window "${game[@]}" "${options[@]}"; }

opens_where_it_was_moved() { moves && reopens && eventually is_placed "$placed_before"; }

# Left maximised, it opens maximised, and gives back its ordinary size and place from before.
reopens_maximised() {
    double_clicks_the_title_bar && eventually is_maximised && reopens && eventually is_maximised &&
        double_clicks_the_title_bar && eventually is_placed "$placed_before" && ! is_maximised
}

reopens_full_screen() {
    xdotool key F11 && eventually is_in_state FULLSCREEN && reopens && eventually is_in_state FULLSCREEN &&
        xdotool key F11 && eventually is_placed "$placed_before"
}

# Left on a screen that has gone since, to the right of this one, it opens centred on this one.
reopens_centred() {
    local width height across down
    read -r _ _ width height < <(placement) && read -r across down < <(xdotool getdisplaygeometry) &&
        xdotool key ctrl+q && has_ended_well || return 1
    echo "$width $height $((across + 100)) 100 normal" >"${options[1]}/window.txt"
    open_window "${game[@]}" "${options[@]}" && eventually is_placed "$(((across - width) / 2)) $(((down - height) / 2)) $width $height"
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
    check "$renderer: a second launch ends at once and well, leaving the first running" hands_over
    check "$renderer: it closes in order" close_window

    check "$renderer: the game opens" open_window "${game[@]}" "${options[@]}"
    check "$renderer: its window has the size it was left at" has_size 1400x800
    check "$renderer: a click accepts the agreement, and that is saved" accepts_the_agreement
    check "$renderer: a drag on the wheel answers a word, and that is saved" eventually drag_is_saved
    check "$renderer: it closes with no error" closes_without_a_word

    # A window manager holds each click on a window until it has seen it, and then lets it through; one that comes
    # in that moment, a millisecond or two later, is its own, as for every program, so these come as a person's.
    where="$renderer, under openbox"
    check "$where: the window manager starts" start_window_manager
    check "$where: the test card opens" open_window "${playtest[@]}" testcard "${options[@]}"
    check "$where: it is drawn" eventually shows_orange_at 360 700
    clicks_are_taps "$where" 60
    check "$where: typing arrives" hears_typing
    check "$where: it closes in order" close_window

    # The game's own window as a desktop frames it, each time in a fresh install.
    for way in ctrl+q alt+F4; do
        options=(--data-dir "$scratch/$renderer-$way" --set "renderer=$renderer")
        prefs=$scratch/$renderer-$way/prefs.json
        check "$where: the game opens" open_window "${game[@]}" "${options[@]}"
        check "$where: $way at once after a click on Accept quits well, with that saved" quits_with_the_save "$way"
    done

    options=(--data-dir "$scratch/$renderer-managed" --set "renderer=$renderer")
    prefs=$scratch/$renderer-managed/prefs.json
    check "$where: the game opens" open_window "${game[@]}" "${options[@]}"
    check "$where: a click accepts the agreement, and that is saved" accepts_the_agreement
    check "$where: a drag on the wheel answers a word, and that is saved" eventually drag_is_saved
    for key in F11 alt+Return; do
        check "$where: $key fills the screen with canvas and margins, painted sharp" fills_the_screen "$key"
        check "$where: $key again gives the window back at its size and place" gives_the_window_back "$key"
    done
    check "$where: a second launch brings the window to the front over another" comes_to_the_front_over_another
    check "$where: a second launch brings the window back from minimised" comes_back_from_minimised
    check "$where: a second launch tells in one line of a first that does not answer" tells_of_a_silent_first
    check "$where: a moved window opens where it was left" opens_where_it_was_moved
    check "$where: a maximised window opens maximised" reopens_maximised
    check "$where: a window left full screen opens full screen" reopens_full_screen
    check "$where: a window whose screen has gone opens centred" reopens_centred
    check "$where: it closes with no error" closes_without_a_word
    check "$where: the window manager ends" stop_window_manager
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
