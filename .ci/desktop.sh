# Functions that operate the Release build in a real window on a private X server.
# The game keeps a list of the buttons that a tap reaches and of the open panels in the file $layout, and buttons are
# found there by name. Other positions are canvas units from the middle of the screen, y up, as in the game's templates.

data=$(mktemp -d)
layout=$data/layout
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

# A killed game leaves its list behind, and nothing must be read from it.
start_game() {
  rm -f "$layout"
  dotnet "$program" --data "$data" --layout "$layout" "$@" &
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

# button PATTERN: prints the left, top, width and height of the first listed button whose path ends in the pattern,
# such as Start or RoulettePanel/*/Close.
button() {
  local kind name left top width height path
  [[ -r $layout ]] || return 1
  while IFS=$'\t' read -r kind name left top width height path; do
    if [[ $kind == button && /$path == */$1 ]]; then
      echo "$left $top $width $height"
      return
    fi
  done <"$layout"
  return 1
}

has_button() { button "$1" >/dev/null; }

# tap_button PATTERN: clicks the middle of the button, if a tap reaches it.
tap_button() {
  local left top width height
  read -r left top width height < <(button "$1") || return 1
  xdotool mousemove --window "$window" $((left + width / 2)) $((top + height / 2)) && xdotool click 1
}

# button_shows PATTERN TEST: a tap reaches the button, and a fifth of its rectangle passes a test on r, g and b.
button_shows() {
  local left top width height
  read -r left top width height < <(button "$1") || return 1
  import -window "$window" -crop "${width}x$height+$left+$top" -depth 8 rgb:- | od -An -v -tu1 -w3 |
    awk "{ r = \$1; g = \$2; b = \$3 } $2 { passed++ } END { exit !(NR && passed * 5 >= NR) }"
}

# panel NAME [PHASE]: the popup of that name is open, and in that phase if one is given: showing, shown or hiding.
panel() { grep -q -x "panel"$'\t'"$1"$'\t'"${2:-[a-z]*}" "$layout" 2>/dev/null; }

# screen NAME: that screen of the game's own shows.
screen() { grep -q -x "screen"$'\t'"$1" "$layout" 2>/dev/null; }

# The popups that may come up by themselves on the stage screen, each closed by its button "Close": the lucky wheel,
# the invite panel, the hourly draw and the sign-in calendar. Any may be missing, and they may follow each other.
popups=(RoulettePanel ApprenticePanel HourlyKillEnterPanel SignInPanel)

# close_a_popup: clicks the close button of a popup that shows, if one does.
close_a_popup() {
  local name
  for name in "${popups[@]}"; do
    tap_button "$name/*/Close" && return
  done
  return 1
}

green='g > r + 30 && g > b + 60'
gold='r > 200 && g > 130 && b < 130'
violet='b > 200 && r > 90 && g < 150'
red='r > 200 && g < 100 && b < 100'

on_title() { button_shows Start "$green"; }

# The new player's red bag, collected; a panel takes no click until it has finished showing, and isn't listed till then.
collect_bag() {
  if panel RewardRedBagPanel; then
    tap_button RewardRedBagPanel/*/Continue
    return 1
  fi
  on_title
}

# The recall button stands in for the props while a volley lasts. The strip of the board lies below the bricks.
ready_to_fire() { button_shows Prop2 "$violet" && ! shows_white -500 -250 500 -400; }
balls_in_flight() { button_shows Recall "$gold" && shows_white -500 -250 500 -400; }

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
