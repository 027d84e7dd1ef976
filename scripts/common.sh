# Shared by the scripts beside it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libegl1 libgl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
window_test_packages=(xvfb xauth xdotool)

is_installed() {
    dpkg-query --show --showformat='${db:Status-Status}\n' "$1" 2>/dev/null | grep -x installed >/dev/null
}

# Installs those of the named Debian packages that are missing, and ICU, without which .NET does not start.
# On other systems it does nothing.
install_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    # ICU's package bears its version, which differs from release to release.
    is_installed 'libicu[0-9]*' || missing+=('^libicu[0-9]+$')
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || apt=(sudo "${apt[@]}")
    "${apt[@]}" update >&2 && "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution in Release, and speaks only when that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

# Builds a project and replaces this shell with it, in the caller's working directory.
run() {
    local project=$1
    shift
    build "$project"
    exec dotnet "$(dotnet msbuild "$root/$project" -property:Configuration=Release -getProperty:TargetPath)" "$@"
}
