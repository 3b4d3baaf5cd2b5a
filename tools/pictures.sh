#!/usr/bin/env bash
# Takes the README's pictures afresh from the tours.
set -eo pipefail
cd "$(dirname "$0")/.."
mkdir -p docs/pictures

# take NAME TOUR PICTURE
take() {
  [[ $played == *" $2 "* ]] || ./dev tour "$2" --out artifacts/pictures
  played+=" $2 "
  cp artifacts/pictures/"$2"/??-"$3".png "docs/pictures/$1.png"
}

played=
take title title title
take town town-walk square
take farm farm-growing summer
take night farm-growing lamps-at-night
take shop town-shops seeds
take home farm-growing home-by-day
