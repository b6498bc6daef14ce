# Shared by play, test and tool. Expects $root to be the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1)
font_package=fonts-quicksand

# Installs the Debian packages that are missing, if allowed to; otherwise prints the line to run, and fails.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
  return 1
}

need_dotnet() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2; return 1; }
}

# Builds a project in Release, compiled ahead of time for this machine so that it starts sooner, silently unless it
# fails, and becomes it, so that signals reach the program itself.
build_and_run() {
  local project=$1 output folder="$root/artifacts/run/$1"
  shift
  need_dotnet
  output=$(dotnet publish "$root/src/$project" --configuration Release --use-current-runtime --self-contained false \
    -p:PublishReadyToRun=true --output "$folder" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
  exec dotnet "$folder/$project.dll" "$@"
}
