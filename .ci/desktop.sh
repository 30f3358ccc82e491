# Functions that operate the Release build in a real window on a private X server.
# Positions are canvas units from the middle of the screen, y up, as in the game's templates.

data=$(mktemp -d)
game_pid=
xvfb_pid=
trap 'kill $game_pid $xvfb_pid 2>/dev/null; wait; rm -rf "$data"' EXIT

program=$(dotnet msbuild src/Gorvindle.Desktop -p:Configuration=Release -getProperty:TargetPath)

fail() {
  echo "FAILED: $1" >&2
  tail -n 20 "$data"/profiles/*/gorvindle.log >&2 || true
  exit 1
}

# eventually WHAT COMMAND...: polls until the command succeeds.
eventually() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.1
  done
  echo "ok: $what"
}

start_display() {
  Xvfb -displayfd 3 -screen 0 1600x1200x24 -nolisten tcp 3>"$data/display" 2>/dev/null &
  xvfb_pid=$!
  eventually "the display starts" test -s "$data/display"
  DISPLAY=":$(cat "$data/display")"
  export DISPLAY LC_ALL=C.UTF-8
  unset WAYLAND_DISPLAY
}

find_window() { window=$(xdotool search --onlyvisible --name '^Gorvindle$' 2>/dev/null); }

start_game() {
  dotnet "$program" --data "$data" "$@" &
  game_pid=$!
  eventually "the window opens" find_window
  xdotool windowfocus "$window"
}

quit_game() {
  kill -TERM "$game_pid"
  wait "$game_pid" || fail "the game quits cleanly"
  game_pid=
  ! grep ' Error: ' "$data"/profiles/*/gorvindle.log 2>/dev/null || fail "the log holds no error"
  echo "ok: the game quits cleanly"
}

# refuses TEXT COMMAND...: the command fails with one line that contains the text.
refuses() {
  local text=$1 output
  shift
  if output=$(timeout 60 "$@" 2>&1) || [[ $output != *"$text"* || $output == *$'\n'* ]]; then
    fail "refuses with \"$text\", but printed: $output"
  fi
  echo "ok: $output"
}

# pixel X Y: prints the window pixel that shows a canvas point.
pixel() {
  xdotool getwindowgeometry --shell "$window" | awk -F= -v x="$1" -v y="$2" '
    { size[$1] = $2 }
    END {
      w = size["WIDTH"]; h = size["HEIGHT"]
      scale = w / 1080 < h / 1920 ? w / 1080 : h / 1920
      printf "%d %d\n", w / 2 + x * scale, h / 2 - y * scale
    }'
}

point() { xdotool mousemove --window "$window" $(pixel "$1" "$2"); }

tap() { point "$1" "$2" && xdotool click 1; }

drag() { point "$1" "$2" && xdotool mousedown 1 && point "$3" "$4" && xdotool mouseup 1; }

# shows X Y TEST: the colour at a canvas point passes a test on r, g and b (0 to 255).
shows() {
  local x y r g b
  read -r x y < <(pixel "$1" "$2")
  read -r r g b < <(import -window "$window" -crop "1x1+$x+$y" -depth 8 rgb:- | od -An -tu1)
  (($3))
}

# shows_white LEFT TOP RIGHT BOTTOM: some pixel of that canvas rectangle is nearly white.
shows_white() {
  local left top right bottom
  read -r left top < <(pixel "$1" "$2")
  read -r right bottom < <(pixel "$3" "$4")
  import -window "$window" -crop "$((right - left))x$((bottom - top))+$left+$top" -depth 8 rgb:- |
    od -An -v -tu1 -w3 | awk '$1 > 200 && $2 > 200 && $3 > 200 { found = 1 } END { exit !found }'
}

# looks LEFT TOP RIGHT BOTTOM: prints a checksum of what that canvas rectangle shows, to tell one picture from another.
looks() {
  local left top right bottom
  read -r left top < <(pixel "$1" "$2")
  read -r right bottom < <(pixel "$3" "$4")
  import -window "$window" -crop "$((right - left))x$((bottom - top))+$left+$top" -depth 8 rgb:- | cksum
}

# saved KEY: prints the whole number that the profile's preferences hold under the key, if any.
saved() {
  awk -v key="\"$1\": {" 'index($0, key) { getline; gsub(/[^0-9-]/, ""); print; exit }' \
    "$data"/profiles/default/preferences.json 2>/dev/null
}

# Ends the game at once, as a crash would, with no chance to save at exit.
kill_game() {
  kill -KILL "$game_pid"
  wait "$game_pid" 2>/dev/null
  game_pid=
}
