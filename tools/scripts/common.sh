# Shared by ./run, ./test and ./dev, which source it.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X libraries that the window loads, the two ways to a sound device, and fonts for all the game's languages.
play_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  libasound2 libpulse0 libfontconfig1 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb)

say() { echo "threefold: $*" >&2; }

command -v dotnet >/dev/null || { say "the .NET 10 SDK is needed, and dotnet was not found"; exit 1; }

# Since Debian 13 some libraries have "t64" after their names.
is_installed() { [[ $(dpkg-query -W -f '${Status}' "$1" "$1t64" 2>/dev/null) == *"ok installed"* ]]; }
current_name() { if apt-cache show "$1t64" &>/dev/null; then echo "$1t64"; else echo "$1"; fi; }

# Installs those of the named Debian packages that are missing. Where it cannot, it names them and goes on.
need_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v dpkg-query >/dev/null; then
    say "if something is missing, install this system's equivalents of: $*"
    return 0
  fi

  local i package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  say "installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  for i in "${!missing[@]}"; do missing[i]=$(current_name "${missing[i]}"); done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    say "could not install them; as root, run: apt-get install ${missing[*]}"
}

# Builds a project or the solution for release, silently unless it fails.
build() {
  local output
  [[ -d $root/artifacts/bin/Threefold/release ]] || say "building; the first time takes a minute"
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# The same as machine code. It fails without a word, as where there is no such compiler for this machine.
publish() {
  [[ -d $root/artifacts/publish ]] || say "building; the first time takes a minute"
  dotnet publish "$root/$1" --configuration Release --verbosity quiet -p:PublishReadyToRun=true &>/dev/null
}

# The path of a built program.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
