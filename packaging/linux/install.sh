#!/bin/sh
# Adds the game to this user's application menu, started from this folder (keep the folder where it is):
#   ./install.sh            add the menu entry and the icons
#   ./install.sh --remove   take them away again (the saved players stay)
set -eu
here=$(dirname "$(readlink -f "$0")")
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/star-spangled-slingshot.desktop"
sizes="16 24 32 48 64 128 256"

if [ "${1:-}" = "--remove" ]; then
    rm -f "$entry"
    for s in $sizes; do rm -f "$data/icons/hicolor/${s}x${s}/apps/star-spangled-slingshot.png"; done
    echo "Star-Spangled Slingshot is no longer in the application menu."
    exit 0
fi

mkdir -p "$data/applications"
for s in $sizes; do
    mkdir -p "$data/icons/hicolor/${s}x${s}/apps"
    cp "$here/assets/icons/Icon$s.png" "$data/icons/hicolor/${s}x${s}/apps/star-spangled-slingshot.png"
done
# The menu runs the launcher by its full path, quoted and escaped as desktop entries ask:
# a backslash before " ` $ \ inside the quotes, every backslash then doubled, and % written %%.
launcher=$(printf '%s' "$here/star-spangled-slingshot" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
{ cat "$here/star-spangled-slingshot.desktop"; printf 'Exec="%s"\n' "$launcher"; } > "$entry"
chmod +x "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
echo "Star-Spangled Slingshot is in the application menu (Games). Remove it with: $here/install.sh --remove"
