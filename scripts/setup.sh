# What ./play, ./test and ./dev share. Sourced, with $root set to the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

font_packages=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libgl1 libgl1-mesa-dri)

bin=$root/artifacts/bin

# Installs those of the Debian packages that are missing. Where it may not, it prints the line that does, and fails.
# $without, when set, says in that line what their absence means.
install_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) =~ ^installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${apt[@]}" update >/dev/null || true
        "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null </dev/null && return 0
    fi
    echo "Some packages are missing${without:+, so $without}: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# Runs dotnet on a project or the solution in Release, and says nothing unless that fails: quietly VERB PROJECT OPTION...
quietly() {
    local output
    output=$(dotnet "$1" "$root/$2" -c Release -v quiet --disable-build-servers "${@:3}" 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

build() { quietly build "$1"; }

# Builds a program into $bin/NAME/ready, compiled ahead of time, so that no frame waits for code that runs for the first time.
# Where that compiler's package cannot be had, the program is built without.
precompile() {
    local output=(--output "$bin/$(basename "$1")/ready")
    quietly publish "$1" "${output[@]}" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true 2>/dev/null ||
        quietly publish "$1" "${output[@]}"
}

# Becomes a program that precompile has built: become NAME ASSEMBLY ARGUMENT...
# Left to itself, the C library keeps the memory of every large picture that was ever freed, and once more for each thread.
become() { MALLOC_MMAP_THRESHOLD_=1048576 MALLOC_ARENA_MAX=2 exec dotnet "$bin/$1/ready/$2.dll" "${@:3}"; }

# Runs a command unless it has succeeded since the sources last changed: when_changed NAME COMMAND...
when_changed() {
    local stamp=$root/artifacts/$1.stamp
    shift
    if [[ -f $stamp && -d $root/artifacts/content && -z $(find "$root"/{src,tools,content,*.props} -newer "$stamp" -print -quit) ]]; then
        return 0
    fi
    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    "$@"
    mv "$stamp.new" "$stamp"
}
