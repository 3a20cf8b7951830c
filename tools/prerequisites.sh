# shellcheck shell=bash
# What ./run and ./test need of the machine. They source this file.

game_packages=(
  fonts-quicksand fonts-noto-core fonts-noto-cjk libfontconfig1
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 xdg-utils
)
test_packages=(xvfb xdotool libxdamage1 weston libgl1 libgl1-mesa-dri)

# The system's ICU, whose dictionary tells Thai words apart. Debian names the package by ICU's version, so this takes the one
# that is installed, or else the newest that apt offers. Without one the game breaks Thai lines by spelling alone.
system_icu() {
  command -v dpkg-query >/dev/null && command -v apt-cache >/dev/null || return 0
  local installed
  installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' 'libicu[0-9]*' 2>/dev/null |
    awk '$2 == "installed" { print $1 }' | sort -V | tail -n 1 || true)
  if [[ -n $installed ]]; then
    echo "$installed"
  else
    apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1 || true
  fi
}
icu_package=$(system_icu)
[[ -z $icu_package ]] || game_packages+=("$icu_package")
unset icu_package

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# On Debian and its kin, installs those of the given packages that are missing, or prints the command that would.
require_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $'\n'$installed == *$'\n'"$package installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  if ((EUID != 0)); then
    as_root=(sudo)
    [[ -t 0 ]] || as_root+=(--non-interactive)
  fi
  echo "Installing ${missing[*]}..." >&2
  # One unreachable source fails the update, yet the packages may well come from another.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 && return 0

  echo "Some system packages are missing. Install them with:" >&2
  echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
  return 1
}

require_dotnet() {
  local dotnet
  if ! dotnet=$(command -v dotnet); then
    echo "Quarlo needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    return 1
  fi
  # The built programs find the runtime by themselves only when it is in the system's usual place.
  local home
  home=$(dirname "$(readlink -f "$dotnet")")
  if [[ -z ${DOTNET_ROOT:-} && -d $home/shared ]]; then export DOTNET_ROOT=$home; fi
}
