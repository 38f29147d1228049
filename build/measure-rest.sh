#!/usr/bin/env bash
# Measures the published game at rest in its real window: how soon the window shows, and on each screen, once it has
# settled and is left alone, the share of one core that the game takes and the memory that it holds, each against its
# goal. The display is Xvfb at 1600 x 1000 with openbox; each launch gets a fresh data folder and a calendar set to
# 15 December by libfaketime, since the game takes the date from the system alone.
# Usage: build/measure-rest.sh [--runs N] [--folder PUBLISHED] [--against PUBLISHED] [--shots DIR]
#   --runs N     launches of each kind, 3 unless given; the table gives the median and the spread
#   --folder     a folder written by build/publish.sh; without it the game is published into a temporary one
#   --against    another published folder, measured as "before" beside the game as "after"; their launches
#                alternate, so that a change in the machine's load falls on both alike
#   --shots DIR  keeps a picture of the screen as each measurement ended, and the raw figures
# Where Debian's tanglet is installed, each run also measures that word game the same way, on the choice of a new game
# that it opens with, as a peer whose window the game's must show no later than.
# Needs a Release build (the playtest tool tells where the controls are), Xvfb, xdotool, ImageMagick, openbox, xlogo and
# faketime. Over a goal is a figure, not a failure: the run fails, with "FAIL: ..." lines, only when a screen is not
# reached or the game dies. It ends with "pass: ..." otherwise.
set -uo pipefail
export LC_ALL=C
runs=3
folder=
against=
shots=
# Every option takes a value; a folder named from where the command was given is found before it moves.
while (($#)); do
    case $1 in
    --runs | --folder | --against | --shots) (($# >= 2)) && [[ -n $2 ]] || { runs= && break; } ;;&
    --runs) runs=$2 ;;
    --folder) folder=$(realpath -m "$2") ;;
    --against) against=$(realpath -m "$2") ;;
    --shots) shots=$(realpath -m "$2") ;;
    *) runs= && break ;;
    esac
    shift 2
done
if [[ ! $runs =~ ^[1-9][0-9]*$ ]]; then
    echo "usage: build/measure-rest.sh [--runs N] [--folder PUBLISHED] [--against PUBLISHED] [--shots DIR]" >&2
    exit 2
fi
cd "$(dirname "$0")/.."
source build/window-kit.sh

playtest=(dotnet artifacts/bin/Versewheel.Playtest/release/Versewheel.Playtest.dll)
date='2026-12-15 10:00:00'
settle=8
alone=10
ticks_per_second=$(getconf CLK_TCK)
scratch=$(mktemp -d)
# Publishing's output; each launch keeps the game's own in its data folder.
log=$scratch/log
figures=$scratch/figures
other=
trap 'kill $app $other $manager $server 2>/dev/null; wait; rm -rf "$scratch"' EXIT
# The builds measured, by the name that the figures and the table give them, and the one whose launch this is.
builds=(game)
declare -A folder_of
build=game

# Each row: its name, what it shows, and its goals for the share of one core, resident megabytes and seconds to the
# window ("-" for none). Memory at 1500 x 900 may take 15 MB more than at the usual size; minimised, the home screen
# keeps its goals.
rows=(
    "home|home|1.5|60|0.12"
    "map|level map, December, seasonal offer|1.5|-|-"
    "play|play screen at rest|1.5|65|-"
    "unfocused|play screen, another window focused|0.3|65|-"
    "tip|play screen, tip open|2|65|-"
    "home-wide|home, window 1500 x 900|4|75|0.12"
    "pass-wide|level-pass dialog, 1500 x 900|4|75|-"
    "minimised|minimised, home|2|60|-"
)
# The program's goal on disk, in MB, without the content that it reads.
program_goal=40

# The peer, if it is installed, and its row.
peer=$(command -v tanglet || echo /usr/games/tanglet)
[[ -x $peer ]] || peer=
peer_row="peer|Tanglet, a peer, on its first start|-|-|-"

# A returning player on 15 December, with level 7 to play and the guides seen: the map shows the double-gift offer
# from level 2 on, and at level 7 the finger is still locked, so tapping it opens its tip.
write_save() {
    mkdir -p "$1"
    cat >"$1/prefs.json" <<EOF
{
  "ABTEST_PLAYER_GROUP_ID": 100,
  "is_ccpa_accepted": 1,
  "FirstLoginTime": "$date",
  "LastLoginTime": "$date",
  "LastLoginNetTime": "$date",
  "LoginDayCount": 1,
  "LoginTotalCount": 1,
  "sign_in_days": 1,
  "sign_in_time": "$date",
  "unlock_theme_index": 0,
  "unlock_envelope_index": 1,
  "unlock_level_index": 2,
  "unlock_envelope_id": 1,
  "connect_guide_show": 1,
  "initial_prop_guide_show": 1,
  "daily_request_guide_show": 1,
  "funny_butterfly_guide_show": 1,
  "funny_eddy_guide_show": 1
}
EOF
}

broken() {
    local ended=
    [[ -n $app ]] && ! kill -0 "$app" 2>/dev/null && ended=", and the game had ended"
    echo "FAIL: run $run$(label): $1$ended"
    [[ -s $data/log ]] && head -n 20 "$data/log"
    failures=$((failures + 1))
    return 1
}

# The playtest tool walks the same save to the play screen and tells where each control is, in canvas units.
learn_the_way() {
    write_save "$scratch/way"
    way=$(printf 'wait 3\ntap Play\nwait 4\ntap Level7\nwait 4\n' |
        "${playtest[@]}" drive --data-dir "$scratch/way" --now "$date" 2>&1)
}

place_of() { sed -nE 's/.*"name":"'"$1"'","x":([0-9]+),"y":([0-9]+).*/\1 \2/p' <<<"$way" | head -n 1; }

click() {
    local place
    place=$(place_of "$1")
    [[ -n $place ]] && point_at $place && xdotool click 1
}

# Level 7's wheel holds G, O, D and L, anticlockwise from the top, at these canvas points.
spell() {
    local -A at=([G]="360 868" [O]="228 1000" [D]="360 1132" [L]="492 1000")
    local letters=$1 path=() i
    for ((i = 0; i < ${#letters}; i++)); do path+=(${at[${letters:i:1}]}); done
    drag "${path[@]}"
}

within() {
    local deadline=$((SECONDS + $1))
    until "${@:2}"; do
        ((SECONDS < deadline)) || return 1
        sleep 0.1
    done
}

is_shown() { xdotool search --onlyvisible --name '^Versewheel$' >/dev/null 2>&1; }

# The game tells its analytics of each screen and dialog that it shows; the desktop keeps them in services.jsonl.
has_told() { grep -qF "$1" "$data/services.jsonl" 2>/dev/null; }

reach() {
    eventually has_told "$1" || broken "$2 was not reached"
}

# Clicks a control once the screen has come in, and waits for what it opens. A click during the opening would be lost.
open_by() {
    sleep 3
    click "$1" || { broken "$1 could not be clicked on the way to $3"; return 1; }
    reach "$2" "$3"
}

launch() {
    local started=$EPOCHREALTIME
    (on_date "$date" from_elsewhere "${folder_of[$build]}/Versewheel" --data-dir "$data") >"$data/log" 2>&1 &
    app=$!

    # Polled without a pause, since the figure is a fraction of a second.
    local deadline=$((SECONDS + patience))
    until find_window; do
        if ! kill -0 "$app" 2>/dev/null; then
            wait "$app"
            broken "the game ended with status $? before its window showed"
            return 1
        fi
        ((SECONDS < deadline)) || { broken "the window did not show within $patience s"; return 1; }
    done
    note "$1" shown "$(awk -v from="$started" -v to="$EPOCHREALTIME" 'BEGIN { print to - from }')"
    # A window without the focus counts as paused, and runs fewer frames.
    eventually has_focus || broken "the window did not take the focus"
}

has_focus() { [[ $(xdotool getwindowfocus 2>/dev/null) == "$window" ]]; }

close_game() {
    kill "$app"
    wait "$app"
    local status=$?
    app=
    ((status == 0)) || broken "the game ended with status $status"
}

end_game() {
    [[ -z $app ]] || { kill "$app" 2>/dev/null; wait "$app" 2>/dev/null; }
    app=
}

note() { echo "$build $1 $2 $3" >>"$figures"; }

# The build in a message and in a file name, once there are two.
label() { ((${#builds[@]} == 1)) || echo " ($build)"; }
prefix() { ((${#builds[@]} == 1)) || echo "$build-"; }

# The game's processor time in clock ticks, of all its threads, from the fields after its name in brackets.
busy_ticks() {
    local stat fields
    read -r stat <"/proc/$app/stat" 2>/dev/null || return 1
    read -ra fields <<<"${stat##*) }"
    echo $((fields[11] + fields[12]))
}

# Lets the screen settle, then counts the processor time that the game takes while nothing touches it.
rest() {
    sleep "$settle"
    local from_ticks to_ticks from=$EPOCHREALTIME to
    from_ticks=$(busy_ticks) || { broken "the game died on the way to $1"; return 1; }
    sleep "$alone"
    to_ticks=$(busy_ticks) || { broken "the game died while $1 was measured"; return 1; }
    to=$EPOCHREALTIME
    note "$1" cpu "$(awk -v ticks=$((to_ticks - from_ticks)) -v hz="$ticks_per_second" -v from="$from" -v to="$to" \
        'BEGIN { print 100 * ticks / hz / (to - from) }')"
    local key value _
    while read -r key value _; do
        note "$1" "${key%:}" "$value"
    done < <(grep -E '^(VmRSS|RssAnon|RssFile):' "/proc/$app/status")
    [[ -z $shots ]] || import -window root "$shots/$run-$(prefix)$1.png"
}

# Another program's window takes the focus, as a player's other work would, and then gives it back.
elsewhere() {
    xlogo -geometry 300x300+0+0 >/dev/null 2>&1 &
    other=$!
    local logo
    find_logo() { logo=$(xdotool search --onlyvisible --class '^xlogo$' 2>/dev/null | head -n 1) && [[ -n $logo ]]; }
    eventually find_logo || broken "the other window did not show" || return 1
    xdotool windowactivate --sync "$logo" 2>/dev/null
    eventually lost_focus || broken "the other window did not take the focus" || return 1
    rest unfocused || return 1
    kill "$other"
    wait "$other" 2>/dev/null
    other=
    xdotool windowactivate --sync "$window" 2>/dev/null
    eventually has_focus || broken "the focus did not come back"
}

lost_focus() { ! has_focus; }

# The usual window: home, minimised, the map, the play screen, with another window focused, and the finger's tip.
usual_window() {
    data=$scratch/$run-$build-usual
    write_save "$data"
    launch home && rest home || return 1

    local geometry
    geometry=$(xdotool getwindowgeometry "$window")
    xdotool windowminimize --sync "$window"
    ! is_shown || broken "the window did not minimise" || return 1
    rest minimised || return 1
    # The window manager plays the window back into place, and a click on the way would miss.
    xdotool windowactivate --sync "$window" 2>/dev/null
    eventually is_back "$geometry" && eventually has_focus || broken "the window did not come back" || return 1

    open_by Play '"scr_level","show_from"' "the level map" && rest map || return 1
    open_by Level7 '"scr_game","show_from"' "the play screen" && rest play || return 1
    elsewhere || return 1
    open_by Finger '"click_btn_finger"' "the finger's tip" && rest tip || return 1
    close_game
}

is_back() { is_shown && [[ $(xdotool getwindowgeometry "$window") == "$1" ]]; }

# A wide window: home, and the dialog at the end of a level that the wheel has solved.
wide_window() {
    data=$scratch/$run-$build-wide
    write_save "$data"
    echo "1500 900" >"$data/window.txt"
    launch home-wide || return 1
    xdotool getwindowgeometry "$window" | grep -q "Geometry: 1500x900" || broken "the window is not 1500 x 900" || return 1
    rest home-wide || return 1

    open_by Play '"scr_level","show_from"' "the level map" || return 1
    open_by Level7 '"scr_game","show_from"' "the play screen" || return 1
    # The wheel takes words once the level's opening has played; a word dragged again is only refused.
    local round word
    for ((round = 0; round < 3; round++)); do
        sleep 3
        for word in GOLD LOG DOG GOD; do spell "$word" && sleep 0.5; done
        within 10 has_told '"dlg_levelpass","show"' && break
    done
    reach '"dlg_levelpass","show"' "the level-pass dialog" && rest pass-wide || return 1
    close_game
}

# Tanglet on a home folder of its own, as on its first start: how soon its window shows, and what it takes and holds
# at rest on the choice of a new game that it opens with.
peer_window() {
    data=$scratch/$run-peer
    mkdir -p "$data/home"
    local started=$EPOCHREALTIME
    (from_elsewhere env HOME="$data/home" XDG_CONFIG_HOME="$data/home/.config" XDG_DATA_HOME="$data/home/.local/share" "$peer") \
        >"$data/log" 2>&1 &
    app=$!
    local deadline=$((SECONDS + patience))
    until xdotool search --onlyvisible --class '^tanglet$' >/dev/null 2>&1; do
        kill -0 "$app" 2>/dev/null || { broken "Tanglet ended before its window showed"; return 1; }
        ((SECONDS < deadline)) || { broken "Tanglet's window did not show within $patience s"; return 1; }
    done
    note peer shown "$(awk -v from="$started" -v to="$EPOCHREALTIME" 'BEGIN { print to - from }')"
    rest peer || return 1
    end_game
}

# The median and the spread of one figure of a row of a build, in the given unit.
spread() {
    awk -v build="$1" -v row="$2" -v key="$3" -v scale="$4" -v format="$5" -v limit="$6" '
        $1 == build && $2 == row && $3 == key { values[++n] = $4 / scale }
        END {
            if (n == 0) { printf "-"; exit }
            for (i = 2; i <= n; i++)
                for (j = i; j > 1 && values[j - 1] > values[j]; j--) { t = values[j]; values[j] = values[j - 1]; values[j - 1] = t }
            median = n % 2 ? values[(n + 1) / 2] : (values[n / 2] + values[n / 2 + 1]) / 2
            printf format " (" format "-" format ")", median, values[1], values[n]
            if (limit != "-") printf " %s %s", median <= limit ? "within" : "over", limit
        }' "$figures"
}

# With two builds, each screen has a line for each, under its name.
print_table() {
    local format='%-38s %-30s %-24s %-16s %-16s %s\n' row name cpu memory shown build title
    ((${#builds[@]} == 1)) || format='%-38s %-7s %-30s %-24s %-16s %-16s %s\n'
    title=("screen" "window shown, s" "resident, MB" "anon, MB" "file, MB" "CPU, % of one core")
    ((${#builds[@]} == 1)) || title=("${title[0]}" "build" "${title[@]:1}")
    printf "$format" "${title[@]}"
    local measured=("${rows[@]}")
    [[ -z $peer ]] || measured+=("$peer_row")
    for row in "${measured[@]}"; do
        IFS='|' read -r row name cpu memory shown <<<"$row"
        local of=("${builds[@]}")
        [[ $row != peer ]] || of=(peer)
        for build in "${of[@]}"; do
            local figures_of=("$(spread "$build" "$row" shown 1 %.2f "$shown")"
                "$(spread "$build" "$row" VmRSS 1024 %.0f "$memory")" "$(spread "$build" "$row" RssAnon 1024 %.0f -)"
                "$(spread "$build" "$row" RssFile 1024 %.0f -)" "$(spread "$build" "$row" cpu 1 %.1f "$cpu")")
            if ((${#builds[@]} == 1)); then
                printf "$format" "$name" "${figures_of[@]}"
            else
                printf "$format" "$name" "$build" "${figures_of[@]}"
                name=
            fi
        done
    done
}

loads() { cut -d' ' -f1-3 /proc/loadavg; }

began=$SECONDS
touch "$figures"
[[ -n $clock_library ]] || { echo "FAIL: faketime is not installed"; exit 1; }
[[ -f ${playtest[1]} ]] || { echo "FAIL: no Release build of the playtest tool"; exit 1; }
[[ -z $shots ]] || mkdir -p "$shots" || exit 1
if [[ -z $folder ]]; then
    folder=$scratch/published
    build/publish.sh linux-x64 "$folder" >"$log" 2>&1 ||
        { tail -n 20 "$log"; echo "FAIL: the game could not be published"; exit 1; }
fi
[[ -x $folder/Versewheel ]] || { echo "FAIL: $folder holds no published game"; exit 1; }
folder_of[game]=$(realpath "$folder")
if [[ -n $against ]]; then
    [[ -x $against/Versewheel ]] || { echo "FAIL: $against holds no published game"; exit 1; }
    builds=(before after)
    folder_of=([before]=$against [after]=${folder_of[game]})
fi

learn_the_way
for control in Play Level7 Finger; do
    [[ -n $(place_of "$control") ]] || { echo "$way" | tail -n 5; echo "FAIL: the playtest tool found no $control"; exit 1; }
done

start_display 1600x1000 || { echo "FAIL: Xvfb did not start"; exit 1; }
start_window_manager || { echo "FAIL: openbox did not start"; exit 1; }

load_before=()
load_after=()
for ((run = 1; run <= runs; run++)); do
    load_before+=("$(loads)")
    # Each run reverses the order of the builds, so neither always goes first onto a display or a cache just used.
    order=("${builds[@]}")
    ((run % 2)) || order=("${order[@]:1}" "${order[0]}")
    if [[ -n $peer ]]; then
        build=peer
        peer_window || end_game
    fi
    for kind in usual_window wide_window; do
        for build in "${order[@]}"; do
            # A run that broke leaves its game behind.
            "$kind" || end_game
        done
    done
    load_after+=("$(loads)")
done

if ((${#builds[@]} == 1)); then
    echo "The published game at rest, $runs run(s) on $(nproc) cores; median (min-max) against each goal."
else
    echo "Two published games at rest side by side, $runs run(s) each on $(nproc) cores, their launches alternating;"
    echo "before: ${folder_of[before]}"
    echo "after:  ${folder_of[after]}"
    echo "Median (min-max) against each goal."
fi
print_table
if [[ -n $peer ]]; then
    for build in "${builds[@]}"; do
        awk -v build="$build" -v label="$(label)" '
            function median(list, n,   i, j, t) {
                for (i = 2; i <= n; i++)
                    for (j = i; j > 1 && list[j - 1] > list[j]; j--) { t = list[j]; list[j] = list[j - 1]; list[j - 1] = t }
                return n % 2 ? list[(n + 1) / 2] : (list[n / 2] + list[n / 2 + 1]) / 2
            }
            $1 == build && $2 == "home" && $3 == "shown" { game[++g] = $4 }
            $1 == "peer" && $3 == "shown" { peer[++p] = $4 }
            END {
                if (g == 0 || p == 0) exit
                mine = median(game, g); theirs = median(peer, p)
                printf "window shown%s: %.2f s, against %.2f s for Tanglet in the same runs: %s\n", label, mine, theirs,
                    mine <= theirs ? "no later" : "later"
            }' "$figures"
    done
else
    echo "Tanglet, the peer, is not installed (Debian's tanglet), so its row is left out."
fi
for build in "${builds[@]}"; do
    printf 'program%s on disk without its content: %s MB, goal %s\n' "$([[ $build == game ]] || echo " ($build)")" \
        "$(du -sk --exclude=content "${folder_of[$build]}" | awk '{ printf "%.0f", $1 / 1024 }')" "$program_goal"
done
echo "MB are of 1024 kB, as /proc counts them. Load average (1, 5, 15 minutes) before and after each run:"
for ((run = 0; run < runs; run++)); do echo "  run $((run + 1)): ${load_before[run]}  ->  ${load_after[run]}"; done
echo "Measured in $((SECONDS - began)) s."
[[ -z $shots ]] || cp "$figures" "$shots/figures"

# However a run broke, a row that lacks a run's figures is a failure.
expect_every_run() {
    local count
    count=$(grep -c "^$build $1 cpu " "$figures")
    ((count == runs)) || { echo "FAIL: $1$(label) was measured in $count of $runs runs"; failures=$((failures + 1)); }
}
for build in "${builds[@]}"; do
    for row in "${rows[@]}"; do expect_every_run "${row%%|*}"; done
done
if [[ -n $peer ]]; then
    build=peer
    expect_every_run peer
fi
((failures == 0)) && echo "pass: the game was measured at rest on every screen"
((failures == 0))
