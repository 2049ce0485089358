# Shared by the other scripts: knows the project's root and offers `need`, `build` and `publish`.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

export DOTNET_NOLOGO=1

game_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-roboto-unhinted fonts-noto-cjk
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
test_packages=(xvfb xdotool fonts-dejavu-extra)

# Installs those of the named packages that are missing. Elsewhere than on Debian and Ubuntu it does nothing.
need() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f=' ${db:Status-Status}' "$package" 2>/dev/null) == *" installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution in Release.
build() {
  quietly dotnet build "$root/$1" -c Release -v quiet "${@:2}"
}

# Builds a project into artifacts/NAME as it is shipped: compiled ahead of time, so that it starts sooner and never stops to compile.
publish() {
  quietly dotnet publish "$root/$1" -c Release -v quiet --use-current-runtime --no-self-contained -o "$root/artifacts/$2" "${@:3}"
}

# Runs a command, and speaks only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}
