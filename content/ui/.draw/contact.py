"""Contact sheet of the baked kit: every sprite cut from its atlas page, labelled, on cream."""
import json, os, subprocess, sys, tempfile

out = sys.argv[1] if len(sys.argv) > 1 else "/tmp/uiout"
dest = sys.argv[2] if len(sys.argv) > 2 else "/tmp/kit"
only = sys.argv[3] if len(sys.argv) > 3 else ""
m = json.load(open(os.path.join(out, "bundles", "manifest.json")))
tmp = tempfile.mkdtemp()
groups = {}
for b in m["bundles"]:
    if b["name"] not in ("ui", "common"):
        continue
    for a in b["assets"]:
        if a["kind"] != "sprite" or (only and only not in a["path"]):
            continue
        r = a["rect"]
        name = a["path"].split("/bundles/")[1]
        folder = name.rsplit("/", 1)[0]
        f = os.path.join(tmp, name.replace("/", "__"))
        subprocess.run(["convert", os.path.join(out, "bundles", b["name"], a["file"]), "-crop",
                        f'{r["w"]}x{r["h"]}+{r["x"]}+{r["y"]}', "+repage", f], check=True)
        lab = name.rsplit("/", 1)[1][:-4] + f' {a["size"]["w"]}x{a["size"]["h"]}'
        groups.setdefault(folder, []).append((f, lab))
os.makedirs(dest, exist_ok=True)
for folder, items in groups.items():
    args = ["montage"]
    for f, lab in sorted(items, key=lambda x: x[1]):
        args += ["-label", lab, f]
    args += ["-background", "#F3E6CF", "-fill", "#4A3F55", "-pointsize", "16", "-geometry", "240x240>+16+12",
             "-tile", "7x", os.path.join(dest, folder.replace("/", "_") + ".png")]
    subprocess.run(args, check=True)
    print(os.path.join(dest, folder.replace("/", "_") + ".png"))
