"""Writes heroine 03's rig.json from heroine 01's (same parameters, parts, groups and motion groups) with
her own rest pose, eyes, accessories and hit areas. Run: python3 .draw/rig.py from the model03 folder."""
import json, os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", ".draw"))
from rigfile import write_rig  # noqa: E402
rig = json.load(open(os.path.join(HERE, "..", "..", "model01", "rig.json")))
rig["name"] = "03"

# Her rest: head tilted as if listening, chin a little down, shoulders dropped, her weight sunk on her left
# leg; her right arm held across her and her left hand resting across her front under it.
REST = {"PARAM_ANGLE_Z": 6, "PARAM_ANGLE_Y": -5, "PARAM_BODY_ANGLE_Z": -1, "PARAM_ARM_L": 0.04, "PARAM_ARM_R": -0.22,
        "PARAM_ELBOW_L": -0.55, "PARAM_ELBOW_R": -0.78, "PARAM_HIP": 0.9, "PARAM_SHOULDER": -0.6}
for p in rig["parameters"]:
    if p["id"] in REST:
        p["default"] = REST[p["id"]]

parts = {p["name"]: p for p in rig["parts"]}

# Hunched: the head sits a little lower between the shoulders (a constant shift; breath keys both ends).
parts["head"]["bindings"].append({"param": "PARAM_BREATH", "keys": [0, 1], "frames": [{"y": 8}, {"y": 8}]})

# Half-lidded at rest: the lid and lash rest lower than the art and rise clear only for 'wide' (1.2).
for side in ("l", "r"):
    open_param = f"PARAM_EYE_{side.upper()}_OPEN"
    parts[f"lid_{side}"]["bindings"] = [{"param": open_param, "interp": "smooth", "keys": [0, 0.5, 1, 1.2],
                                          "frames": [{"y": 58}, {"y": 28}, {"y": 7}, {"y": -14}]}]
    parts[f"lash_{side}"]["bindings"] = [{"param": open_param, "interp": "smooth", "keys": [0.2, 0.5, 1, 1.2],
                                           "frames": [{"y": 40, "sy": 0.6}, {"y": 24, "sy": 0.85}, {"y": 7}, {"y": -14}]}]
    parts[f"crease_{side}"]["bindings"] = [{"param": open_param, "interp": "smooth", "keys": [0.2, 0.5, 1, 1.2],
                                             "frames": [{"y": 16, "opacity": 0.3}, {"y": 10}, {"y": 4}, {"y": -8}]}]
    parts[f"eye_{side}"]["pivot"][1] = -660

# Her accessories take the places of 01's braid and pin: the Antenna on the crown, the headphones round her neck.
braid = parts.pop("braid")
braid.update({"name": "antenna", "pivot": [2, -848], "depth": 1.0,
              # Down with low or worried brows, up (and a little taller) when her eyes go wide with interest.
              "bindings": [{"param": "PARAM_BROW_L_Y", "interp": "smooth", "keys": [-1, 0], "frames": [{"rot": 32, "y": 3}, {}]},
                           {"param": "PARAM_BROW_L_ANGLE", "interp": "smooth", "keys": [-1, 0], "frames": [{"rot": 34}, {}]},
                           {"param": "PARAM_EYE_L_OPEN", "interp": "smooth", "keys": [1, 1.2], "frames": [{}, {"rot": -14, "sy": 1.12}]},
                           {"param": "PARAM_HAIR_FRONT", "keys": [-30, 30], "frames": [{"rot": -14}, {"rot": 14}]}]})
pin = parts.pop("quill_pin")
pin.update({"name": "headphones", "parent": "torso", "group": "body", "order": 296, "depth": 0, "pivot": [0, -540]})



# Her hands sit under the lower arms so that her long sleeves can fall over her fingers.
for side in ("r", "l"):
    for hand in (f"hand_{side}", f"hand_{side}_fist", f"hand_{side}_open"):
        parts[hand]["order"] = 272
# The arm held across her lies over the other forearm, so its hand comes out of the cuff with its fingers
# resting on that sleeve rather than tucked out of sight beneath it.
parts["arm_lower_l"]["order"] = 273
for hand in ("hand_r", "hand_r_fist", "hand_r_open"):
    parts[hand]["order"] = 274

for area in rig["hitAreas"]:
    if area["name"] == "Head":
        area["points"] = [[-136, -736], [-134, -808], [-74, -852], [74, -852], [134, -808], [136, -736], [0, -744]]

write_rig(rig, os.path.join(HERE, "..", "rig.json"))
