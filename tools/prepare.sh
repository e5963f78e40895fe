# shellcheck shell=bash
# Sourced by play, test and playtest: finds what the machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
PATH=$PATH:/sbin:/usr/sbin

fail() {
  echo "$1" >&2
  exit 1
}

has_command() { command -v "$1" >/dev/null; }
has_library() { ldconfig -p | grep -F "$1" >/dev/null; }
has_chinese_font() { [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ]; }

# Checks for what the game needs and for the Debian packages named, which may be xvfb and xdotool.
require() {
  dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null || fail "Sweet Counter needs the .NET 10 SDK. Install it, then try again."
  [ "$(uname)" = Linux ] || return 0
  local missing=() pair
  for pair in libGL.so.1=libgl1 libX11.so.6=libx11-6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXinerama.so.1=libxinerama1 \
    libXrandr.so.2=libxrandr2 libasound.so.2=libasound2; do
    has_library "${pair%=*}" || missing+=("${pair#*=}")
  done
  has_library libGLX_ || missing+=(libglx-mesa0 libgl1-mesa-dri)
  has_command fc-list || missing+=(fontconfig)
  has_chinese_font || missing+=(fonts-noto-cjk)
  if [[ " $* " = *" xvfb "* ]]; then
    has_command xvfb-run || missing+=(xvfb)
    has_command xauth || missing+=(xauth)
  fi
  if [[ " $* " = *" xdotool "* ]]; then has_command xdotool || missing+=(xdotool); fi
  [ ${#missing[@]} -eq 0 ] || install_packages "${missing[@]}"
}

install_packages() {
  local command="apt-get update && apt-get install -y --no-install-recommends $*" answer=
  has_command apt-get || fail "Install your system's equivalents of these Debian packages, then try again: $*"
  if [ "$(id -u)" -eq 0 ]; then
    echo "Installing $*" >&2
    DEBIAN_FRONTEND=noninteractive sh -c "$command" >&2 && return
  elif [ -t 0 ] && has_command sudo; then
    read -rp "Sweet Counter needs $*. Install now with sudo? [y/N] " answer || true
    [[ $answer = [yY]* ]] && sudo sh -c "$command" && return
  fi
  fail "Packages are missing. Run this, then try again: sudo sh -c '$command'"
}

# Builds a project in Release, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -tl:off -clp:NoSummary 2>&1) && return
  awk '!seen[$0]++' <<<"$output" >&2
  fail "The build failed."
}

# Becomes a command, on a display of its own that is large enough for a full-size window.
exec_on_virtual_display() {
  [ "$(uname)" = Linux ] || exec "$@"
  exec xvfb-run -a -s "-screen 0 1280x2000x24 -noreset" "$@"
}
