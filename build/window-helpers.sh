# Helpers for the scripts that work the real window on a virtual display with xdotool; sourced, not run.
# They use the caller's $app (the game's process, or empty) and $window (its X window, set by find_window).

# Starts Xvfb with one screen of the given size, and points DISPLAY at it. Sets $server.
start_display() {
    local numbers
    numbers=$(mktemp)
    Xvfb -displayfd 3 -screen 0 "${1}x24" -noreset 3>"$numbers" 2>/dev/null &
    server=$!
    eventually test -s "$numbers" || { rm -f "$numbers"; return 1; }
    DISPLAY=:$(<"$numbers")
    export DISPLAY
    unset WAYLAND_DISPLAY
    rm -f "$numbers"
}

# Runs a command until it succeeds, for 40 seconds at most.
eventually() {
    local deadline=$((SECONDS + 40))
    until "$@"; do
        # A game that has ended will not come round.
        ((SECONDS < deadline)) && { [[ -z $app ]] || kill -0 "$app" 2>/dev/null; } || return 1
        sleep 0.1
    done
}

# Runs a program from the root folder, so that it finds nothing of its own by the working folder.
from_elsewhere() { cd / && exec "$@"; }

find_window() { window=$(xdotool search --onlyvisible --name '^Versewheel$' 2>/dev/null); }

# Canvas units from the top left, as the playtest tool reports them, to the window's pixels.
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

# Presses at the first point, moves through the others, and lets go.
drag() {
    point_at "$1" "$2" && xdotool mousedown 1 && shift 2 || return 1
    while (($#)); do point_at "$1" "$2" && shift 2 || return 1; done
    xdotool mouseup 1
}
