"""Writes a heroine's rig.json as the drawing scripts keep it: one line for each parameter, part, hit
area, spring, look and motion group, so the file reads and diffs well when edited."""
import json


def write_rig(rig, path):
    one = lambda v: json.dumps(v, ensure_ascii=False)
    out = []
    for key, value in rig.items():
        if isinstance(value, list) and value and isinstance(value[0], dict):
            out.append(f'  "{key}": [\n' + ",\n".join("    " + one(item) for item in value) + "\n  ]")
        elif key == "motionGroups":
            out.append(f'  "{key}": {{\n' + ",\n".join(f"    {one(k)}: {one(v)}" for k, v in value.items()) + "\n  }")
        else:
            out.append(f"  {one(key)}: {one(value)}")
    with open(path, "w") as fh:
        fh.write("{\n" + ",\n".join(out) + "\n}\n")
