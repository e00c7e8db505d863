#!/bin/bash
# Makes the picture card of an heir's life (the 3rd generation of the Stone line, with two children), from the
# repository root after a build: plays a life, writes its family into its events file as the heir's start does, and
# ends it. The card is copied to artifacts/screens/family/card-line.png.
set -e
D=${1:-/tmp/family-card}
GAME="dotnet src/RiRizi.Desktop/bin/Debug/net10.0/RiRizi.Desktop.dll --data-dir $D --script"
HERE=artifacts/screens/family/card
rm -rf "$D"; mkdir -p "$D"
python3 - "$D" <<'PY'
import json, sys
lives = json.load(open('artifacts/screens/family/tree/pastLives.json'))['Lives']
json.dump({'Version': 1, 'Lives': [l for l in lives if l['Id'] in ('ada', 'mia')]}, open(sys.argv[1] + '/pastLives.json', 'w'))
PY
run() { xvfb-run -a -s "-screen 0 1920x1080x24" $GAME "$1"; }
run $HERE/1-start.txt
run $HERE/2-events.txt
python3 - "$D" <<'PY'
import json, sys
path = sys.argv[1] + '/saveGame.events'
events = json.load(open(path))
def child(name, born, female):
    return {"Name": name, "Born": born, "Female": female, "Traits": [], "LeavesAt": 22, "ParentPicture": 5,
            "PartnerPicture": 2, "SkinFromPartner": False, "HairFromPartner": True}
events['Children'] = [child("Ruby", "2021-09-01T00:00:00", True), child("Arlo", "2022-02-01T00:00:00", False)]
events['Lineage'] = {"Line": "ada", "Generation": 3, "ParentLife": "mia", "ParentName": "Mia"}
json.dump(events, open(path, 'w'))
PY
run $HERE/3-end.txt
cp "$D"/pictures/life-*.png artifacts/screens/family/card-line.png
