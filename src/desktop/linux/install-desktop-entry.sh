#!/usr/bin/env bash
# Puts Versewheel in the desktop's menu, with its icon, for you alone: the menu entry and the icons go under your data
# folder ($XDG_DATA_HOME, usually ~/.local/share), and the entry starts the game in the folder that holds this script.
# Run it again after moving the folder. "--uninstall" takes the entry and the icons away again.
set -euo pipefail

id=org.versewheel.game
here=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd -P)
data=${XDG_DATA_HOME:-}
# Only an absolute path counts, as the desktop's own programs read it.
[[ $data == /* ]] || data=$HOME/.local/share
entry=$data/applications/$id.desktop

# The icons' paths below the icons folder: hicolor/48x48/apps/org.versewheel.game.png and the like.
icons() { (cd "$here/icons" && find hicolor -type f -name "$id.png" | sort); }

# The program as Exec gives it: in quotes, where a backslash, quote, backquote or dollar sign is escaped, each escape
# being escaped again as every string of the file is.
exec_of() {
    local path=$1
    path=${path//\\/\\\\\\\\}
    path=${path//\"/\\\\\"}
    path=${path//\`/\\\\\`}
    path=${path//\$/\\\\\$}
    printf '"%s"' "$path"
}

install_entry() {
    local program=$here/Versewheel line temporary
    if [[ ! -x $program ]]; then
        echo "install-desktop-entry: there is no game beside this script: $program is missing." >&2
        exit 1
    fi
    # An entry cannot hold a line break; a percent sign is written doubled, as a field code's is, but GLib's menus
    # then look for the program under the doubled name and leave the entry out.
    if [[ $here == *[[:cntrl:]%]* ]]; then
        echo "install-desktop-entry: the menu cannot start a game whose folder's path holds a line break or a percent" \
            "sign ($here); move the folder and run this again." >&2
        exit 1
    fi

    mkdir -p "$data/applications"
    temporary=$(mktemp "$entry.XXXXXX")
    while IFS= read -r line; do
        case $line in
        Exec=*) printf 'Exec=%s\nTryExec=%s\n' "$(exec_of "$program")" "${program//\\/\\\\}" ;;
        TryExec=*) ;;
        *) printf '%s\n' "$line" ;;
        esac
    done <"$here/$id.desktop" >"$temporary"
    chmod 644 "$temporary"
    mv "$temporary" "$entry"

    local icon
    while IFS= read -r icon; do
        mkdir -p "$(dirname "$data/icons/$icon")"
        cp "$here/icons/$icon" "$data/icons/$icon"
    done < <(icons)
    refresh
    echo "Versewheel is in the menu: $entry"
}

uninstall_entry() {
    rm -f "$entry"
    local icon
    while IFS= read -r icon; do rm -f "$data/icons/$icon"; done < <(icons)
    refresh
    echo "Versewheel is out of the menu."
}

# Menus notice an entry by themselves, while icon caches look again only once the theme's folder has changed.
refresh() {
    if [[ -d $data/icons/hicolor ]]; then touch "$data/icons/hicolor"; fi
}

case ${1-} in
"") install_entry ;;
--uninstall) uninstall_entry ;;
*)
    echo "Usage: $0 [--uninstall]" >&2
    exit 2
    ;;
esac
