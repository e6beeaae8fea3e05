# Shared by ./play, ./test and ./toolbox. Source it; it sets $root.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

packages_to_play=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxfixes3 libxi6)
packages_to_draw_offscreen=(libegl1 libegl-mesa0)
packages_to_test=(xvfb xauth xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Skirmish needs the .NET 10 SDK: https://dotnet.microsoft.com/download"

# Installs the Debian packages that are missing, or says how to. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    sudo -n true 2>/dev/null ||
      fail "Some packages are missing. Install them with: sudo apt-get update && sudo apt-get install ${missing[*]}"
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project unless nothing has changed since it was last built; asking MSBuild that takes seconds.
build() {
  local project=$1 stamp="$root/artifacts/$(basename "$1").built" output
  if [[ -f $stamp && -z $(find "$root"/{src,tools,tests/Harness,Directory.*} -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  echo "Building $(basename "$project")..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  output=$(dotnet build "$root/$project" --configuration Release --verbosity quiet 2>&1) || fail "$output"
  mv "$stamp.new" "$stamp"
}
