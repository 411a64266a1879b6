# Shared by ./run, ./test and ./dev, which source it.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X libraries that the window loads, the two ways to a sound device, and fonts for all the game's languages.
play_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  libasound2 libpulse0 libfontconfig1 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xdotool)

say() { echo "threefold: $*" >&2; }

command -v dotnet >/dev/null || { say "the .NET 10 SDK is needed, and dotnet was not found"; exit 1; }

# Since Debian 13 some libraries have "t64" after their names.
current_name() { if apt-cache show "$1t64" &>/dev/null; then echo "$1t64"; else echo "$1"; fi; }

# Installs those of the named Debian packages that are missing. Where it cannot, it names them and goes on.
need_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v dpkg-query >/dev/null; then
    say "if something is missing, install this system's equivalents of: $*"
    return 0
  fi

  # One query for all of them: a query each would cost half a second at every start.
  local i package names=() installed missing=() as_root=()
  for package in "$@"; do names+=("$package" "${package}t64"); done
  installed=" $(dpkg-query -W -f '${Package}:${Status}\n' "${names[@]}" 2>/dev/null |
    sed -n 's/^\([^:]*\):.*ok installed$/\1/p' | tr '\n' ' ' || true) "
  for package in "$@"; do
    [[ $installed == *" $package "* || $installed == *" ${package}t64 "* ]] || missing+=("$package")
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

# The same as machine code. It fails without a word, as where there is no such compiler for this machine. Asking
# dotnet whether the last one is current takes seconds, so it is asked only when what goes into it has changed.
publish() {
  local stamp=$root/artifacts/publish/$(basename "$1").inputs inputs
  inputs=$(build_inputs)
  [[ -f $stamp && $(<"$stamp") == "$inputs" ]] && return 0
  [[ -d $root/artifacts/publish ]] || say "building; the first time takes a minute"
  rm -f "$stamp"
  dotnet publish "$root/$1" --configuration Release --verbosity quiet -p:PublishReadyToRun=true &>/dev/null || return 1
  # Taken before the build, so that a file changed while it ran is built the next time.
  echo "$inputs" >"$stamp.new" && mv "$stamp.new" "$stamp"
}

# A digest of the name, size and time of every file that a build reads or that the game reads beside it (sources,
# projects, content and these scripts), and of the .NET installation that builds and runs it. A file added, removed,
# renamed or changed in any way changes it.
build_inputs() {
  local dotnet file files=(src content tools/scripts Directory.Build.props Directory.Packages.props)
  dotnet=$(readlink -f "$(command -v dotnet)")
  for file in global.json NuGet.Config nuget.config; do [[ -e $root/$file ]] && files+=("$file"); done
  {
    echo "$dotnet"
    ls "$(dirname "$dotnet")/sdk" "$(dirname "$dotnet")/shared/Microsoft.NETCore.App" 2>/dev/null || true
    (cd "$root" && find "${files[@]}" -printf '%p %s %T@\n' | LC_ALL=C sort)
  } | md5sum
}

# The path of a built program.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
