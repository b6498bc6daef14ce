#!/usr/bin/env bash
# Builds the tools and runs one. See ./tool --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_packages "${window_packages[@]}" "$font_package" xvfb
build_and_run Hemline.Tools "$@"
