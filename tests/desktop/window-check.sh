#!/usr/bin/env bash
# Drives the real game through ./play: the window under a display, the signals that end it, a second game on the same
# folder, and the one-line refusals without a display or with a bad option. Needs a display (./test runs it under
# Xvfb) and xdotool; ImageMagick's import for the look of the window. Ends with "window checks: N passed, N failed".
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

# Starts a game in the background and waits for its window; sets $game and $window.
start_game() {
    local folder="$1"
    "$play" --data-dir "$folder" >"$work/game.out" 2>"$work/game.err" &
    game=$!
    window=""
    for _ in $(seq 1 300); do
        window="$(xdotool search --name '^Mirrowfen$' 2>/dev/null | head -n 1 || true)"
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
    if command -v import >/dev/null && import -window "$window" "$work/window.png" 2>/dev/null; then
        mean="$(convert "$work/window.png" -format '%[fx:mean]' info:)"
        if awk -v m="$mean" 'BEGIN { exit !(m > 0.05) }'; then pass "it draws (mean brightness $mean)"
        else fail "the window is black (mean brightness $mean)"; fi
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

for signal in INT HUP; do
    if start_game "$work/$signal"; then
        stop_game "$signal"
        if [[ "$code" == "0" ]]; then pass "SIG$signal exits 0"; else fail "SIG$signal: exit $code"; fi
    else
        fail "no window for the SIG$signal check"
    fi
done

refuses_in_one_line "no display" env -u DISPLAY -u WAYLAND_DISPLAY "$play" --data-dir "$work/headless"
refuses_in_one_line "a bad option" "$play" --bogus
refuses_in_one_line "a bad size" "$play" --size 12xlarge

echo "window checks: $passed passed, $failed failed"
[[ "$failed" -eq 0 ]]
