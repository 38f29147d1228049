# Ways to work the game's real window on a virtual display with a real mouse and keyboard, for the checks and the
# measurement that source this file. The sourcing script sets scratch (a folder of its own), log (the game's output),
# prefs (the save that the game writes) and playtest (the playtest tool's command); app holds the game while it runs,
# and manager the window manager while one runs.
# Needs Xvfb, xdotool, ImageMagick and openbox.

app=
server=
manager=
failures=0
# Seconds that a state may take to come about; a loaded machine is slower, never wrong.
patience=40

# Starts a virtual display of its own, of the size given or 1600x1200, and makes it this script's.
start_display() {
    Xvfb -displayfd 3 -screen 0 "${1:-1600x1200}x24" -noreset 3>"$scratch/display" 2>/dev/null &
    server=$!
    eventually test -s "$scratch/display" || return 1
    DISPLAY=:$(<"$scratch/display")
    export DISPLAY
    unset WAYLAND_DISPLAY
    touch "$log"
}

# Starts openbox on the display, as every desktop has a window manager, and waits until it manages windows.
start_window_manager() {
    # No game runs yet, so none can have ended.
    local app=
    rm -f "$scratch/managing"
    openbox --sm-disable --startup "touch $scratch/managing" >/dev/null 2>&1 &
    manager=$!
    eventually test -e "$scratch/managing"
}

stop_window_manager() {
    kill "$manager" && wait "$manager"
    manager=
}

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

eventually() {
    local deadline=$((SECONDS + patience))
    until "$@"; do
        # A game that has ended will not come round.
        ((SECONDS < deadline)) && { [[ -z $app ]] || kill -0 "$app" 2>/dev/null; } || return 1
        sleep 0.1
    done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Versewheel$' 2>/dev/null); }

printed() { grep -qx "$1" "$log"; }

open_window() {
    "$@" >"$log" 2>&1 &
    app=$!
    eventually find_window && xdotool windowfocus "$window"
}

close_window() {
    kill "$app" && wait "$app"
}

has_ended() { ! kill -0 "$app" 2>/dev/null; }

from_elsewhere() { cd / && exec "$@"; }

# libfaketime, through which a program sees a set calendar, since the game takes the date from the system alone.
clock_library=$(compgen -G '/usr/lib/*/faketime/libfaketime.so.1' | head -n 1)

# Runs a command, or one of the ways above, on a calendar set to the time given, on from which its clock then runs;
# the monotonic clock, by which the game paces its frames, is left alone.
on_date() {
    LD_PRELOAD="$clock_library" FAKETIME="@$1" FAKETIME_DONT_FAKE_MONOTONIC=1 FAKETIME_FORCE_MONOTONIC_FIX=0 "${@:2}"
}

# Canvas units from the top left, as the playtest tool reports them, to the window's pixels. A window that has gone
# fails here, rather than leaving the last window's size behind.
pixel_of() {
    local geometry
    geometry=$(xdotool getwindowgeometry --shell "$window") || return 1
    eval "$geometry"
    echo $((WIDTH / 2 + ($1 - 360) * HEIGHT / 1280)) $(($2 * HEIGHT / 1280))
}

point_at() {
    local place
    place=$(pixel_of "$1" "$2") && xdotool mousemove --window "$window" $place
}

# Reads the window's pixels. ImageMagick waits on a window that has gone, so it gets a time limit.
grab() { timeout 20 import -window "$window" "$@"; }

# The pixels of a box given in canvas units, from its top left corner, as a checksum.
digest_of() {
    local x y right bottom
    read -r x y < <(pixel_of "$1" "$2")
    read -r right bottom < <(pixel_of "$3" "$4")
    grab -crop "$((right - x))x$((bottom - y))+$x+$y" -depth 8 rgb:- | md5sum
}

# Whether the box shows the same pixels twice, a second apart: what moved into it has come to rest.
is_still() {
    local before
    before=$(digest_of "$@") && sleep 1 && [[ $(digest_of "$@") == "$before" ]]
}

# Writes a picture of the whole window into the folder shots, under the name given.
shoot() { mkdir -p "$shots" && grab "$shots/$1.png"; }

# Clicks until it takes, because nothing outside the window tells when the dialog has opened.
accepts_the_agreement() {
    local place
    place=$(echo 'wait 3' | "${playtest[@]}" drive 2>/dev/null | sed -nE 's/.*"Accept","x":([0-9]+),"y":([0-9]+).*/\1 \2/p')
    [[ -n $place ]] && point_at $place && eventually click_is_saved
}

click_is_saved() {
    xdotool click 1 sleep 1 && grep -qs '"is_ccpa_accepted": 1' "$prefs"
}

# Presses at the first point, moves through the others, and lets go.
drag() {
    point_at "$1" "$2" && xdotool mousedown 1 && shift 2 || return 1
    while (($#)); do point_at "$1" "$2" && shift 2 || return 1; done
    xdotool mouseup 1
}

# The first level's tutorial asks for GOD, whose letters stand in one of two orders, as the install's level plan
# has it. Both are dragged, and again until the level has opened and takes one.
drag_is_saved() {
    drag 469 1065 360 875 251 1065 && drag 360 875 469 1065 251 1065 && sleep 1 &&
        grep -qs '"level_box_progress": "111,' "$prefs"
}

# Then DOG and GO, in the same two orders, finish the level.
level_is_passed() {
    drag 251 1065 360 875 469 1065 && drag 251 1065 469 1065 360 875 && sleep 1 &&
        drag 469 1065 360 875 && drag 360 875 469 1065 && sleep 2 &&
        grep -qs '"unlock_level_index": 1,' "$prefs"
}

# Every line that the game itself writes to its terminal begins with its name. Whatever else is there, such as a
# library's notes on a file that it lacks, is no error of the game's.
game_spoke() { grep -q '^versewheel: ' "$log"; }

closes_without_a_word() { close_window && ! game_spoke; }
