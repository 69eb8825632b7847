#!/usr/bin/env bash
# Drives the real game through ./play: the window under a display, the signals that end it, a second game on the same
# folder, and the one-line refusals without a display or with a bad option. Needs a display (./test runs it under
# Xvfb), xdotool, xprop and ImageMagick, and for minimising a window manager (twm when there is none). Ends with "window checks: N passed, N failed".
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
play="$root/play"
work="$(mktemp -d)"
passed=0
failed=0
game=""

cleanup() {
    if [[ -n "$game" ]] && kill -0 "$game" 2>/dev/null; then kill -KILL "$game" 2>/dev/null || true; fi
    rm -rf "$work"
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

# Sends a signal and waits up to ten seconds for the game to end; sets $code to its exit code, or "hung".
stop_game() {
    local signal="$1"
    kill -s "$signal" "$game"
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

# The demo's button stands at the bottom centre: its middle is 265 of the canvas's 1920 units up, so at 540×960
# it is at (270, 828) from the window's top left. Its presses are logged in the development build.
# Consent given and the music switched off: the demo is on screen, and all that the audio output holds is the presses.
mkdir -p "$work/clicks"
echo '{ "ints": { "__vt_consense_state__": 1 }, "strings": { "music_enabled": "0" } }' >"$work/clicks/preferences.json"
if start_game "$work/clicks" --dev; then
    sleep 2
    xdotool mousemove --window "$window" 270 828
    xdotool click --repeat 25 --delay 0 1
    sleep 2
    presses="$(grep -c '^Pressed ' "$work/game.out" || true)"
    if [[ "$presses" -eq 25 ]]; then pass "25 instant clicks on the button are 25 presses"
    else fail "25 instant clicks on the button were $presses presses"; fi
    # SDL's disk driver writes the mix as 32-bit floats; the press sound leaves samples well above silence.
    loud="$(od -An -v -tf4 -w4 "$work/audio.raw" 2>/dev/null | awk '$1 > 0.02 || $1 < -0.02 { n++ } END { print n + 0 }')"
    if (( loud > 1000 )); then pass "the press sound is in the audio output ($loud loud samples)"
    else fail "the press sound is not in the audio output ($loud loud samples)"; fi
    stop_game TERM
else
    fail "no window for the click check"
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
