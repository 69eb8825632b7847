#!/usr/bin/env bash
# Drives the real game through ./play: the window under a display, the signals that end it, a second game on the same
# folder, taps and purchases with their sound, a new player's first minutes with real clicks and what the saves keep of
# them, and the one-line refusals without a display or with a bad option. Needs a display (./test runs it under
# Xvfb), xdotool, xprop, ImageMagick and python3, and for minimising a window manager (twm when there is none). A new
# player's workers first tire after two minutes of play, so the whole takes some three and a half minutes. Ends with
# "window checks: N passed, N failed".
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
play="$root/play"
work="$(mktemp -d)"
passed=0
failed=0
game=""

cleanup() {
    if [[ -n "$game" ]] && kill -0 "$game" 2>/dev/null; then kill -KILL "$game" 2>/dev/null || true; fi
    # The pictures that a failed check names are kept for a look.
    if [[ "$failed" -eq 0 ]]; then rm -rf "$work"; else echo "kept for a look: $work"; fi
}
trap cleanup EXIT

# Nothing the checks start may write to the player's own data folder.
export XDG_DATA_HOME="$work/xdg"
# No sound card here: SDL's disk driver plays into a file instead.
export SDL_AUDIO_DRIVER="${SDL_AUDIO_DRIVER:-disk}" SDL_AUDIO_DISK_OUTPUT_FILE="$work/audio.raw"

# Job control gives each game its own process group, where SIGINT is not ignored as it is for plain background jobs.
set -m

pass() { passed=$((passed + 1)); echo "ok: $1"; }
fail() { failed=$((failed + 1)); echo "FAILED: $1"; }

# Starts a game on a folder, with more options if given, and waits for its window; sets $game and $window.
start_game() {
    local folder="$1"
    shift
    "$play" --data-dir "$folder" "$@" >"$work/game.out" 2>"$work/game.err" &
    game=$!
    window=""
    for _ in $(seq 1 300); do
        window="$(xdotool search --pid "$game" --name '^Mirrowfen$' 2>/dev/null | head -n 1 || true)"
        [[ -n "$window" ]] && return 0
        kill -0 "$game" 2>/dev/null || break
        sleep 0.1
    done
    return 1
}

# Waits up to ten seconds for the game to end; sets $code to its exit code, or "hung" (and then kills it).
await_exit() {
    for _ in $(seq 1 100); do
        kill -0 "$game" 2>/dev/null || break
        sleep 0.1
    done
    code=0
    if kill -0 "$game" 2>/dev/null; then
        kill -KILL "$game"
        code="hung"
    fi
    wait "$game" || [[ "$code" == "hung" ]] || code=$?
    game=""
}

# Sends a signal and waits for the game to end; sets $code as await_exit does.
stop_game() {
    kill -s "$1" "$game"
    await_exit
}

# One line on stderr, no stack trace, and a non-zero exit.
refuses_in_one_line() {
    local name="$1" code=0
    shift
    "$@" >"$work/refusal.out" 2>"$work/refusal.err" || code=$?
    local lines
    lines="$(wc -l <"$work/refusal.err")"
    if [[ "$code" -ne 0 && "$lines" -eq 1 ]] && ! grep -q '^ *at ' "$work/refusal.err"; then
        pass "$name: $(cat "$work/refusal.err")"
    else
        fail "$name: exit $code, $lines lines on stderr"
        sed 's/^/    /' "$work/refusal.err"
    fi
}

# Builds once up front, so that the first window does not wait on the build.
if "$play" --version >"$work/version" 2>&1 && grep -q '^Mirrowfen [0-9]' "$work/version"; then
    pass "--version prints $(cat "$work/version")"
else
    fail "--version"
    cat "$work/version"
fi

if start_game "$work/first"; then
    pass "a window named Mirrowfen opens"
    geometry="$(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p')"
    if [[ "$geometry" == "540x960" ]]; then pass "it opens at 540x960"; else fail "it opens at $geometry, not 540x960"; fi

    sleep 1
    if import -window "$window" "$work/window.png" 2>/dev/null; then
        pass "its picture can be taken (mean brightness $(convert "$work/window.png" -format '%[fx:mean]' info:))"
    else
        fail "no picture of the window could be taken"
    fi

    code=0
    "$play" --data-dir "$work/first" >"$work/second.out" 2>"$work/second.err" || code=$?
    if [[ "$code" -ne 0 ]] && grep -q 'already' "$work/second.err"; then
        pass "a second game on the same folder says so and exits $code"
    else
        fail "a second game on the same folder exited $code: $(cat "$work/second.err")"
    fi

    stop_game TERM
    if [[ "$code" == "0" ]]; then pass "SIGTERM pauses, quits and exits 0"; else fail "SIGTERM: exit $code"; fi
else
    fail "no window named Mirrowfen opened"
    sed 's/^/    /' "$work/game.err"
fi

if start_game "$work/sized" --size 360x640; then
    geometry="$(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p')"
    if [[ "$geometry" == "360x640" ]]; then pass "--size 360x640 opens at 360x640"; else fail "--size 360x640 opened at $geometry"; fi
    stop_game TERM
else
    fail "no window for the --size check"
fi

# A point of the 1080×1920 interface canvas, counted from its top left, is at half its units in the 540×960 window.
# The site's middle is open ground; the Income card's price button is the tray's first.
site=(270 450)
income_price=(94 906)

# Bytes of audio that SDL's disk driver has written so far: it writes the mix as it plays, in real time.
audio_bytes() { stat -c %s "$work/audio.raw" 2>/dev/null || echo 0; }

# Samples well above silence in the audio written between two byte counts; the mix is 32-bit floats.
loud_between() {
    od -An -v -tf4 -w4 -j "$1" -N $(($2 - $1)) "$work/audio.raw" | awk '$1 > 0.02 || $1 < -0.02 { n++ } END { print n + 0 }'
}

# Consent given and the music switched off, so that what the audio holds is the effects; and gold to buy with.
# A tap makes no sound, so the sound is checked on purchases, which play the upgrade sound; the window of equal
# length before them, with the taps in it, shows how loud the site is on its own.
mkdir -p "$work/clicks"
echo '{ "ints": { "__vt_consense_state__": 1 }, "strings": { "music_enabled": "0" } }' >"$work/clicks/preferences.json"
python3 "$root/tests/desktop/save-facts.py" "$work/clicks" --gold 1000000
if start_game "$work/clicks" --dev; then
    sleep 2
    quiet_from="$(audio_bytes)"
    xdotool mousemove --window "$window" "${site[@]}"
    xdotool click --repeat 25 --delay 0 1
    sleep 2
    taps="$(grep -c '^Tap ' "$work/game.out" || true)"
    if [[ "$taps" -eq 25 ]]; then pass "25 instant clicks on the site are 25 taps"
    else fail "25 instant clicks on the site were $taps taps"; fi
    loud_from="$(audio_bytes)"
    xdotool mousemove --window "$window" "${income_price[@]}"
    xdotool click --repeat 5 --delay 150 1
    sleep 1.4
    loud_to="$(audio_bytes)"
    quiet="$(loud_between "$quiet_from" "$loud_from")"
    loud="$(loud_between "$loud_from" "$loud_to")"
    bought="$(grep -c 'OnUpgraded.*: Income' "$work/game.out" || true)"
    if [[ "$bought" -eq 5 ]]; then pass "5 clicks on the Income price buy 5 levels"
    else fail "5 clicks on the Income price bought $bought levels"; fi
    if (( loud > 10000 && loud > 2 * quiet )); then
        pass "the upgrade sound is in the audio output ($loud loud samples, $quiet while tapping)"
    else fail "the upgrade sound is not in the audio output ($loud loud samples, $quiet while tapping)"; fi
    stop_game TERM
else
    fail "no window for the click check"
fi

# Closes the window as its close button would, and waits for the game to end; sets $code as await_exit does.
close_game() {
    python3 "$root/tests/desktop/close-window.py" "$window" || true
    await_exit
}

# The mean colour, "R G B" from 0 to 255, of a 10×6 box around a point of a fresh picture of the window.
colour_at() {
    import -window "$window" "$work/look.png" 2>/dev/null || { echo "0 0 0"; return; }
    convert "$work/look.png" -crop "10x6+$(($1 - 5))+$(($2 - 3))" +repage -resize '1x1!' \
        -format '%[fx:round(255*r)] %[fx:round(255*g)] %[fx:round(255*b)]' info:
}

# The faces that a player waits for, each told from the site behind it: the green of a button that can be pressed,
# the orange of the level-up button and the blue of the wake-all button.
is_green() { local r g b; read -r r g b <<<"$(colour_at "$@")"; (( g - r > 80 )); }
is_orange() { local r g b; read -r r g b <<<"$(colour_at "$@")"; (( r > 200 && b < 110 )); }
is_blue() { local r g b; read -r r g b <<<"$(colour_at "$@")"; (( b > 200 && r < 110 )); }

# Waits up to a number of seconds for a test to hold, looking every half second; sets $waited to the seconds taken.
wait_for() {
    local limit="$1" started=$SECONDS
    shift
    while ! "$@"; do
        if (( SECONDS - started >= limit )); then waited=$((SECONDS - started)); return 1; fi
        kill -0 "$game" 2>/dev/null || return 1
        sleep 0.5
    done
    waited=$((SECONDS - started))
}

# One fact of a data folder's saved progress, as save-facts.py prints it.
fact() { python3 "$root/tests/desktop/save-facts.py" "$1" 2>/dev/null | sed -n "s/^$2 //p" || true; }

# Every block that a save lists as destroyed is still gone in a later one: listed again, or above its highest row
# left, where blocks go without being listed.
hole_kept() {
    local remain block
    remain="$(fact "$2" remain)"
    [[ "$remain" =~ ^-?[0-9]+$ ]] && (( remain <= $(fact "$1" remain) )) || return 1
    for block in $(fact "$1" destroyed); do
        local y="${block#*,}"
        y="${y%,*}"
        (( y > remain )) && continue
        grep -qw -- "$block" <<<"$(fact "$2" destroyed)" || return 1
    done
}

# A new player's first minutes, with real clicks on a fresh folder: the consent, the first block, taps, an upgrade,
# a level, a sleeper woken, and the window closed; each start after it finds the game as it was left.
# Each button is pressed at its middle and told by its face beside its caption: the Agree button of the consent
# popup, the level-up button in the header, the level-up popup's Collect and the Zz button above the tray.
agree=(270 692) agree_face=(190 692)
income_face=(150 885)
level_up=(270 95) level_up_face=(185 95)
collect=(270 667) collect_face=(190 667)
wake_all=(51 730) wake_all_face=(22 730)
fresh="$work/fresh"
# The highest row of the first location, where a fresh site's digging starts: one row to each of its layers.
top_row="$(python3 -c 'import json, sys; print(len(json.load(open(sys.argv[1]))["layerData"]["layerDatas"]) - 1)' \
    "$root/src/content/data/Locations/TribalHouse.json")"
if start_game "$fresh" --dev; then
    wait_for 10 is_green "${agree_face[@]}" || true
    import -window "$window" "$work/consent.png" 2>/dev/null || true
    xdotool mousemove --window "$window" "${agree[@]}" click 1
    sleep 1
    if [[ "$(fact "$fresh" consent)" == "1" ]]; then pass "a new player's consent is given with a click on Agree"
    else fail "a click on Agree gave no consent (the popup: $work/consent.png)"; fi
    xdotool mousemove --window "$window" "${site[@]}"
    xdotool click --repeat 15 --delay 80 1
    sleep 7
    close_game
    taps="$(grep -c '^Tap ' "$work/game.out" || true)"
    if [[ "$taps" -eq 15 ]]; then pass "a burst of 15 clicks on the site is 15 taps"
    else fail "a burst of 15 clicks on the site was $taps taps"; fi
    gone="$(fact "$fresh" destroyed | wc -w)"
    remain="$(fact "$fresh" remain)"
    if [[ "$code" == "0" && "$remain" =~ ^-?[0-9]+$ ]] && (( gone > 0 || remain < top_row )); then
        pass "within 10 s of the site, blocks are dug ($gone listed, top row $remain), and closing the window saves them"
    else fail "10 s after the site showed: exit $code, $gone blocks listed, top row $remain of $top_row"; fi
    mkdir -p "$work/after-first"
    cp "$fresh/data.json" "$work/after-first/" 2>/dev/null || true
else
    fail "no window for a new player's first minutes"
fi

if [[ -f "$work/after-first/data.json" ]] && start_game "$fresh" --dev; then
    if wait_for 60 is_green "${income_face[@]}"; then
        xdotool mousemove --window "$window" "${income_price[@]}" click 1
        sleep 0.5
        if [[ "$(fact "$fresh" income)" == "2" ]]; then pass "the Income price turns green after $waited s and buys level 2"
        else fail "the Income price turned green after $waited s, but a click on it bought nothing"; fi
    else
        import -window "$window" "$work/no-income.png" 2>/dev/null || true
        fail "the Income price stayed grey for 60 s ($work/no-income.png)"
    fi
    if wait_for 60 is_orange "${level_up_face[@]}"; then
        xdotool mousemove --window "$window" "${level_up[@]}" click 1
        if wait_for 3 is_green "${collect_face[@]}"; then
            xdotool mousemove --window "$window" "${collect[@]}" click 1
            sleep 1
            if ! is_orange "${level_up_face[@]}" && ! is_green "${collect_face[@]}"; then
                pass "the level-up button and Collect take the level"
            else fail "after Collect, the level-up popup or button is still there"; fi
        else
            import -window "$window" "$work/no-collect.png" 2>/dev/null || true
            fail "the level-up button opened no popup with a Collect button ($work/no-collect.png)"
        fi
    else
        import -window "$window" "$work/no-level.png" 2>/dev/null || true
        fail "no level-up button showed within 60 s ($work/no-level.png)"
    fi
    # A worker sleeps once its stamina, 120 s of play, is spent.
    if wait_for 170 is_blue "${wake_all_face[@]}"; then
        xdotool mousemove --window "$window" "${wake_all[@]}" click 1
        sleep 1
        if ! is_blue "${wake_all_face[@]}"; then
            pass "a sleeper shows the Zz button after $waited s more, and a click on it wakes them all"
        else
            import -window "$window" "$work/still-asleep.png" 2>/dev/null || true
            fail "a click on the Zz button left it there ($work/still-asleep.png)"
        fi
    else
        import -window "$window" "$work/no-sleeper.png" 2>/dev/null || true
        fail "no Zz button showed ($work/no-sleeper.png)"
    fi
    close_game
    level="$(fact "$fresh" level)"
    if [[ "$code" == "0" && "$(fact "$fresh" income)" == "2" && "$level" =~ ^[0-9]+$ ]] && (( level >= 2 )) &&
        hole_kept "$work/after-first" "$fresh"; then
        pass "closed, the second game keeps its upgrade, its level $level and the first game's hole"
    else fail "the second game, closed: exit $code, $(python3 "$root/tests/desktop/save-facts.py" "$fresh" | tr '\n' ' ')"; fi
    mkdir -p "$work/after-second"
    cp "$fresh/data.json" "$work/after-second/" 2>/dev/null || true
else
    fail "no second window for a new player's first minutes"
fi

if [[ -f "$work/after-second/data.json" ]] && start_game "$fresh" --dev; then
    sleep 2
    close_game
    before="$(fact "$work/after-second" gold)"
    after="$(fact "$fresh" gold)"
    if [[ "$code" == "0" ]] && python3 -c "import sys; sys.exit(not float('$after') >= float('$before'))" &&
        [[ "$(fact "$fresh" level)" == "$(fact "$work/after-second" level)" && "$(fact "$fresh" income)" == "2" ]] &&
        hole_kept "$work/after-second" "$fresh"; then
        pass "the next start finds the same levels and hole, and gold $before then $after"
    else
        fail "next start: exit $code, gold $before, then $(python3 "$root/tests/desktop/save-facts.py" "$fresh" | tr '\n' ' ')"
    fi
else
    fail "no third window for a new player's first minutes"
fi

for signal in INT HUP; do
    if start_game "$work/$signal"; then
        stop_game "$signal"
        if [[ "$code" == "0" ]]; then pass "SIG$signal exits 0"; else fail "SIG$signal: exit $code"; fi
    else
        fail "no window for the SIG$signal check"
    fi
done

# CPU seconds that the game has used, in clock ticks.
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

# Minimising needs a window manager; a bare X server has none, so one is started for this check when there is none.
manager=""
if ! xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q 'window id' && command -v twm >/dev/null; then
    twm >/dev/null 2>&1 &
    manager=$!
    sleep 0.5
fi
if [[ -z "$manager" ]] && ! xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q 'window id'; then
    echo "skipped: minimising, for want of a window manager (twm)"
elif start_game "$work/minimised"; then
    sleep 1
    xdotool windowminimize "$window"
    sleep 1
    before="$(cpu_ticks)"
    sleep 3
    paused=$(( $(cpu_ticks) - before ))
    # Three seconds are 300 ticks: under 2% is at most 6.
    if (( paused <= 6 )); then pass "minimised, the game pauses ($paused ticks in 3 s)"
    else fail "minimised, the game used $paused ticks in 3 s"; fi
    xdotool windowmap "$window"
    sleep 1
    before="$(cpu_ticks)"
    sleep 1
    running=$(( $(cpu_ticks) - before ))
    if (( running > paused )); then pass "restored, it plays on ($running ticks in 1 s)"
    else fail "restored, it stays still ($running ticks in 1 s)"; fi
    stop_game TERM
    if [[ "$code" == "0" ]]; then pass "a game quit while restored exits 0"; else fail "quit after a restore: exit $code"; fi
else
    fail "no window for the minimising check"
fi
if [[ -n "$manager" ]]; then kill "$manager" 2>/dev/null || true; fi

refuses_in_one_line "no display" env -u DISPLAY -u WAYLAND_DISPLAY "$play" --data-dir "$work/headless"
# Mesa offers no more than the version it is told to.
refuses_in_one_line "no OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=3.0 "$play" --data-dir "$work/old-gl"
refuses_in_one_line "a bad option" "$play" --bogus
refuses_in_one_line "a bad size" "$play" --size 12xlarge

echo "window checks: $passed passed, $failed failed"
[[ "$failed" -eq 0 ]]
