"""Starts heroine 03's motions from heroine 01's clips, retuned for her temperament: smaller head and body
moves, slower reactions, and her own rest pose kept under every clip (01's clips return to 01's rest).

Her clips have been tuned by hand since (fists, her arm across her front, her shy turn), so the clips in
motions/ are the source now: this writes only a clip she does not have yet, such as one newly added to 01,
and leaves every existing clip alone. Run: python3 .draw/motions.py from the model03 folder."""
import json, os

HERE = os.path.dirname(os.path.abspath(__file__))
SRC = os.path.join(HERE, "..", "..", "model01")
OUT = os.path.join(HERE, "..", "motions")

def rests(folder):
    rig = json.load(open(os.path.join(folder, "rig.json")))
    return {p["id"]: p["default"] for p in rig["parameters"]}

THEIRS, OURS = rests(SRC), rests(os.path.join(HERE, ".."))
# How much of 01's move she makes: the head and body about two thirds, the arms a little more.
SCALE = {"PARAM_ANGLE_X": 0.65, "PARAM_ANGLE_Y": 0.7, "PARAM_ANGLE_Z": 0.65, "PARAM_BODY_ANGLE_X": 0.55,
         "PARAM_BODY_ANGLE_Z": 0.55, "PARAM_ARM_L": 0.75, "PARAM_ARM_R": 0.75, "PARAM_ELBOW_L": 0.8,
         "PARAM_ELBOW_R": 0.8, "PARAM_MOUTH_OPEN": 0.8}
# Clips whose length the game relies on keep it; reactions play a fifth slower.
KEEP_TIME = ("idle_", "song_", "sleeping_", "script_", "wakeup_")

def curve(param, times, values):
    return {"param": param, "interp": "smooth", "times": times, "values": values}

def small_wave(side, tilt):
    """A small wave with the elbow kept down by her side, while she looks at the floor."""
    arm, elbow = f"PARAM_ARM_{side}", f"PARAM_ELBOW_{side}"
    t = [0, 0.6, 0.9, 1.2, 1.5, 1.8, 2.4, 3.0]
    return {"duration": 3.0, "fadeIn": 0.5, "fadeOut": 0.5, "loop": False, "curves": [
        curve(arm, t, [OURS[arm], 0.22, 0.24, 0.22, 0.24, 0.22, 0.22, OURS[arm]]),
        curve(elbow, t, [OURS[elbow], 1.0, 0.88, 1.0, 0.88, 1.0, 0.96, OURS[elbow]]),
        curve("PARAM_ANGLE_Z", [0, 0.8, 2.2, 3.0], [6, 6 + tilt, 6 + tilt, 6]),
        curve("PARAM_ANGLE_Y", [0, 0.8, 2.2, 3.0], [-5, -9, -9, -5]),
        curve("PARAM_EYE_BALL_Y", [0, 0.8, 2.2, 3.0], [0, -0.4, -0.3, 0]),
        curve("PARAM_MOUTH_FORM", [0, 0.8, 2.2, 3.0], [0, 0.45, 0.45, 0]),
    ]}

def fist_up():
    """A burst of enthusiasm: her fist up by her shoulder, eyes wide, then an apologetic duck of the head."""
    t = [0, 0.4, 0.7, 1.0, 1.6, 2.0, 3.0]
    return {"duration": 3.0, "fadeIn": 0.3, "fadeOut": 0.5, "loop": False, "curves": [
        curve("PARAM_ARM_R", t, [OURS["PARAM_ARM_R"], 0.24, 0.24, 0.24, 0.2, OURS["PARAM_ARM_R"], OURS["PARAM_ARM_R"]]),
        curve("PARAM_ELBOW_R", t, [OURS["PARAM_ELBOW_R"], 1.0, 0.9, 1.0, 0.95, OURS["PARAM_ELBOW_R"], OURS["PARAM_ELBOW_R"]]),
        curve("PARAM_EYE_L_OPEN", t, [1, 1.2, 1.2, 1.2, 1, 0.9, 1]),
        curve("PARAM_EYE_R_OPEN", t, [1, 1.2, 1.2, 1.2, 1, 0.9, 1]),
        curve("PARAM_MOUTH_OPEN", t, [0, 0.5, 0.3, 0.4, 0, 0, 0]),
        curve("PARAM_ANGLE_Y", t, [-5, 2, 2, 2, -8, -10, -5]),
        curve("PARAM_BLUSH", t, [0, 0, 0, 0, 0.6, 0.6, 0]),
    ]}

# Her own clips where 01's big side-arm moves would be out of character.
OWN_CLIPS = {"greeting_01.json": small_wave("R", 3), "greeting_03.json": small_wave("L", -3), "joy_02.json": fist_up()}

def main():
    for name in sorted(os.listdir(os.path.join(SRC, "motions"))):
        if os.path.exists(os.path.join(OUT, name)):
            continue
        clip = json.load(open(os.path.join(SRC, "motions", name)))
        stretch = 1.0 if name.startswith(KEEP_TIME) else 1.2
        clip["duration"] = round(clip["duration"] * stretch, 3)
        clip["fadeIn"] = round(clip["fadeIn"] * (1.25 if stretch > 1 else 1), 3)
        for curve in clip["curves"]:
            param = curve["param"]
            k = SCALE.get(param, 1.0)
            theirs, ours = THEIRS.get(param, 0), OURS.get(param, 0)
            curve["times"] = [round(t * stretch, 3) for t in curve["times"]]
            curve["values"] = [round(ours + (v - theirs) * k, 3) for v in curve["values"]]
        clip = OWN_CLIPS.get(name, clip)
        with open(os.path.join(OUT, name), "w") as fh:
            json.dump(clip, fh, indent=2)
            fh.write("\n")

if __name__ == "__main__":
    main()
