# shellcheck shell=bash
# Shared by the scripts: checks for the .NET SDK, and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The C library gives each thread that paints or renders a heap of its own, which keeps whatever was freed in it: two heaps hold a
# tenth less memory after a while of play, and do not slow it. It is read when the program starts, so it is set here.
export MALLOC_ARENA_MAX=2

# OpenGL, the window system, text, and the video encoder.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libfontconfig1 ffmpeg)

# A display that nobody sees, and a hand to click on it.
display_packages=(xvfb xauth xdotool)

need_packages() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi

  if ! command -v apt-get >/dev/null; then
    echo "Make sure that this system has the like of these Debian packages: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "Could not install them, and going on without. To do it by hand: sudo apt-get install ${missing[*]}" >&2
  fi
}
