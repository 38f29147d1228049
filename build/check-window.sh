#!/usr/bin/env bash
# Starts the real window on a virtual display with each renderer, and works it with a real mouse and keyboard; then
# publishes the game as a native program, plays its first level from the published folder, and opens a returning
# player's tourney, leaving pictures of it in artifacts/shots/linux. Needs a build, Xvfb, xdotool, ImageMagick and
# faketime. Prints "pass: NAME" or "FAIL: NAME" for each check.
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

((failures == 0))
