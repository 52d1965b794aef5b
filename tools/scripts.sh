# What ./play, ./test and ./dev have in common. Sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Tamblewick needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Each need is "Debian package:how to tell that it is there:what to look for".
game_needs=(
  libgl1:library:libGL.so.1
  libglx-mesa0:library:'libGLX_'
  libx11-6:library:libX11.so.6
  libxext6:library:libXext.so.6
  libxcursor1:library:libXcursor.so.1
  libxi6:library:libXi.so.6
  libxfixes3:library:libXfixes.so.3
  libxrandr2:library:libXrandr.so.2
  libfontconfig1:library:libfontconfig.so.1
)
font_needs=(
  fonts-quicksand:font:Quicksand
  fonts-wqy-microhei:font::lang=zh-cn
)
tool_needs=(
  libgl1-mesa-dri:file:'/usr/lib*/{,*/}dri/swrast_dri.so'
  xvfb:program:Xvfb
  xdotool:program:xdotool
  openbox:program:openbox
)

has_library() { grep -qF "$1" <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)"; }
has_program() { command -v "$1" >/dev/null; }
has_font() { has_program fc-list && [ -n "$(fc-list "$1")" ]; }
has_file() { [ -n "$(eval "ls -d $1" 2>/dev/null)" ]; }
has_package() { [ "$(dpkg-query -W -f '${db:Status-Status}' "$1" 2>/dev/null)" = installed ]; }

# Installs the missing needs where there is apt, and names them elsewhere. Never fatal: the game says so itself if it cannot start.
provide() {
  [ "$(uname)" = Linux ] || return 0
  local need package kind sign missing=()
  for need in "$@"; do
    IFS=: read -r package kind sign <<<"$need"
    "has_$kind" "$sign" || has_package "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if has_program apt-get && has_program "${as_root[0]:-env}"; then
    echo "Installing with apt: ${missing[*]}" >&2
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    "${apt[@]}" update >&2 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Please install these (the names are Debian's): ${missing[*]}" >&2
}

# build_and_run FOLDER PROGRAM [options]. Asking MSBuild whether anything changed takes seconds; asking find takes none.
build_and_run() {
  local folder=$root/$1 program=$2 output=$root/artifacts/run/$2
  shift 2
  local stamp=$output/.built
  if [ ! -f "$stamp" ] || [ -n "$(find "$root"/{src,tools,assets,*.props} -newer "$stamp" -print -quit)" ]; then
    echo "Building..." >&2
    local log publish=(dotnet publish "$folder" -c Release -v quiet -o "$output")
    # Compiling ahead of time spares the start and the first match their stalls. It needs one more package, and the game runs without.
    log=$("${publish[@]}" -p:PublishReadyToRun=true 2>&1) || log=$("${publish[@]}" 2>&1) || { echo "$log" >&2; exit 1; }
    touch "$stamp"
  fi
  exec dotnet "$output/$program.dll" "$@"
}
