#!/usr/bin/env bash
# Plays the real game through the playtest tool: the first levels of each level plan, the daily puzzle across a change
# of month and year and, in a Turkish culture, across a change to summer time, short monkeys from a new, a mid-game and
# a finished save, a game killed at random frames, and a tenth of the stored keys spoilt in turn. Needs a build.
# A run fails on an exception, an error, a stall or a wallet below nothing. Prints "pass: NAME" or "FAIL: NAME" for each.
set -uo pipefail
cd "$(dirname "$0")/.."

configuration=${1:-release}
playtest=(dotnet "artifacts/bin/Versewheel.Playtest/$configuration/Versewheel.Playtest.dll")
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

names=()
play() {
    names+=("$1")
    local log=$scratch/${#names[@]}
    { "${playtest[@]}" "${@:2}" >"$log" 2>&1; echo $? >"$log.status"; } &
}

# Group 100 is in no test plan, 300 in the envelope test, 500 and 650 in the level plans A and B.
for group in 100 300 500 650; do
    play "campaign: group $group, 50 levels" campaign --group "$group" --levels 50
done
play "daily: from 30 December, 4 days" daily --now "2026-12-30 21:00:00" --days 4
LANG=tr_TR.UTF-8 play "daily: Turkish, across the change to summer time" \
    daily --zone Europe/Berlin --now "2026-03-27 21:00:00" --days 4
# The seed picks the save: 1 is mid-game, 2 finished, 3 new.
for seed in 1 2 3; do
    play "monkey: seed $seed, 2000 steps" monkey --seed "$seed" --steps 2000
done
play "crash: 20 kills" crash --kills 20
play "spoil: every tenth stored key" spoil --every 10

wait
failures=0
for index in "${!names[@]}"; do
    log=$scratch/$((index + 1))
    if [[ $(<"$log.status") == 0 ]]; then
        echo "pass: ${names[index]}"
    else
        echo "FAIL: ${names[index]}"
        tail -n 60 "$log"
        failures=$((failures + 1))
    fi
done

((failures == 0))
