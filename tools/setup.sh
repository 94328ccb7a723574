# Sourced by ./run, ./test and ./bench: installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# ca-certificates: restoring the build's packages needs them, and a bare system has none.
# xdg-utils: the desktop's opener for web and mail addresses.
game_packages=(ca-certificates ffmpeg fontconfig fonts-noto-cjk fonts-noto-core fonts-noto-color-emoji tzdata libglib2.0-bin
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 xdg-utils)
# The SDK and the line breaking need ICU, whose package bears its version: Debian 12's, unless some version is there already.
compgen -G '/usr/lib/*/libicuuc.so.*' >/dev/null || game_packages+=(libicu72)
# unicode-data: Unicode's own line-breaking cases, which the text tests read.
# libgl1-mesa-dri, libglx-mesa0: a software OpenGL, on which the tests check the graphics card's drawing.
test_packages=(xvfb xdotool procps unicode-data libgl1-mesa-dri libglx-mesa0)

install_missing() {
  command -v dotnet >/dev/null || { echo "Dovecrest needs the .NET 10 SDK." >&2; exit 1; }

  if ! command -v apt-get >/dev/null; then
    command -v ffmpeg >/dev/null && return
    echo "Please install ffmpeg, fontconfig, ICU and the Noto CJK and colour emoji fonts (for the tests also Xvfb, xdotool and unicode-data)." >&2
    exit 1
  fi

  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  local sudo=()
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
