#!/usr/bin/env bash
# Builds the folders people install: self-contained (no .NET needed on the machine) and ReadyToRun
# (compiled ahead, so the first frame comes quickly), each with the assets, the licences of the
# fonts and libraries and a short README; the Linux one also with its launcher, a .desktop entry
# and the icons for the application menu.
#   tools/package.sh                      every system: linux-x64 win-x64 osx-arm64 osx-x64
#   tools/package.sh linux-x64            one (or several) of them
# Output: dist/StarSpangledSlingshot-VERSION-SYSTEM/ and beside it a .tar.gz (Linux, macOS) or .zip (Windows).
set -euo pipefail
cd "$(dirname "$0")/.."

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64 osx-x64)
dotnet_root=$(dirname "$(readlink -f "$(command -v dotnet)")")

for rid in "${systems[@]}"; do
    case "$rid" in linux-x64 | win-x64 | osx-arm64 | osx-x64) ;; *) echo "package: no package for '$rid'" >&2; exit 2 ;; esac
    name="StarSpangledSlingshot-$version-$rid"
    out="dist/$name"
    rm -rf "$out" "$out.tar.gz" "$out.zip"
    dotnet publish src/Slingshot.Desktop -c Release -r "$rid" --self-contained true \
        -p:PublishReadyToRun=true -p:DebugType=None -p:DebugSymbols=false -o "$out" -v quiet -nologo

    mkdir -p "$out/licenses"
    cp packaging/licenses/*.txt "$out/licenses/"
    cp assets/fonts/Display-OFL.txt "$out/licenses/font-Display-OFL.txt"
    cp assets/fonts/Sans-LICENSE.txt "$out/licenses/font-Sans-LICENSE.txt"
    cp "$dotnet_root/LICENSE.txt" "$out/licenses/dotnet-LICENSE.txt"
    cp "$dotnet_root/ThirdPartyNotices.txt" "$out/licenses/dotnet-ThirdPartyNotices.txt"
    sed -e "s/@VERSION@/$version/g" packaging/README.txt > "$out/README.txt"

    case "$rid" in
        linux-*)
            cp packaging/linux/star-spangled-slingshot packaging/linux/install.sh packaging/linux/star-spangled-slingshot.desktop "$out/"
            chmod +x "$out/star-spangled-slingshot" "$out/install.sh" "$out/Slingshot.Desktop"
            tar -C dist -czf "$out.tar.gz" "$name" ;;
        osx-*)
            cp packaging/linux/star-spangled-slingshot "$out/"
            chmod +x "$out/star-spangled-slingshot" "$out/Slingshot.Desktop"
            tar -C dist -czf "$out.tar.gz" "$name" ;;
        win-*)
            if command -v zip >/dev/null; then (cd dist && zip -qr "$name.zip" "$name"); else echo "package: zip is not installed; $out is left as a folder" >&2; fi ;;
    esac
    echo "package: $out ($(du -sh "$out" | cut -f1))"
done
