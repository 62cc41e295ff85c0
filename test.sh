#!/usr/bin/env bash
# Checks formatting, builds, runs every test, and runs the real window under Xvfb: rough handling, kills while it
# saves, and the gallery.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(
  xvfb xauth xdotool x11-apps python3
  libgl1 libgl1-mesa-dri libglx-mesa0
  libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)

install_window_packages() {
  local missing=() as_root=()
  if ! command -v dpkg-query >/dev/null; then
    command -v xvfb-run >/dev/null && command -v xdotool >/dev/null && return
    echo "The window tests need your system's versions of: ${window_packages[*]}" >&2
    exit 1
  fi
  for package in "${window_packages[@]}"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo -n)
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null; }; then
    echo "Could not install what the window tests need. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

step() { printf '\n== %s\n' "$1"; }

step "Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check .

step "Build"
dotnet build -c Release -v quiet --disable-build-servers

step "Tests"
# The slowest test takes seconds: one that runs for minutes hangs, and is named and ended rather than stall the run.
dotnet test tests/Corvanel.Tests -c Release --no-build --blame-hang-timeout 2m --blame-hang-dump-type none

step "Playthrough"
dotnet run -c Release --no-build --project tests/Corvanel.Playtest -- play --seed 1 --relaunch --die

step "Soak"
dotnet run -c Release --no-build --project tests/Corvanel.Playtest -- soak --seed 1 --minutes 30

step "Bench, briefly"
dotnet run -c Release --no-build --project tests/Corvanel.Playtest -- bench --seconds 1

step "Window"
install_window_packages
tests/window.sh

step "Saves"
# A hundred kills take about two minutes on twelve cores: run tests/saves.py alone for those.
tests/saves.py 24

step "Gallery"
# A picture of each moment of play, left in artifacts/gallery for whoever looks after the art, and beside it in the
# two other shapes of window that the interface is laid out for.
for size in 1280x720 1024x768 540x960; do
  out=artifacts/gallery
  [[ $size == 1280x720 ]] || out+="-$size"
  xvfb-run -a -s '-screen 0 1280x1024x24' env -u WAYLAND_DISPLAY SDL_AUDIO_DRIVER=dummy \
    dotnet run -c Release --no-build --project tests/Corvanel.Playtest -- gallery --seed 1 --size "$size" --out "$out"
done
