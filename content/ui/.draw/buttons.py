"""Buttons: the text plates, the round icon buttons, the packs the screens load by name."""
from style import *

ROOT = os.path.join(os.path.dirname(__file__), "..", "..")
COMMON = os.path.join(ROOT, "image", "common")
UI = os.path.join(ROOT, "ui")


def text_plate(path, w, h, face, sheet=None, word=None, size=28, note="", border=None, names=None, order=None):
    content = label(word, w / 2, 2 + (h - 11) / 2 + size * 0.36, size) if word else ""
    body, _ = plate(w, h, content)
    variants = states(face, names=names or ("normal", "pressed", "disabled"),
                      prefix=os.path.basename(path)[:-4] + "_")
    if order:
        variants = [variants[i] for i in order]
    side = {"variants": variants}
    if sheet:
        side["sheet"] = sheet
    if border:
        side["border"] = border
    write(path, ("<!-- " + note + " -->\n" if note else "") + body, side)


def round_button(path, d, face, icon, sheet=True, size=None):
    body, _ = plate(d, d + 3, glyph(icon, d / 2, 2 + fh_of(d) / 2, size or d * 0.64))
    name = os.path.basename(path)[:-4]
    side = {"variants": states(face, prefix=name + "_")}
    if sheet:
        side["sheet"] = name
    write(path, body, side)


def fh_of(d):
    return d - 8


def pair_button(path, d, face, first, second, order_names, sheet):
    """Two icons in one pack (left and right arrows, minus and plus), in the order the screens read."""
    w, h = d, d + 3
    fh = fh_of(d)
    content = (f'    <g opacity="{{{{a}}}}">\n{glyph(first, w / 2, 2 + fh / 2, d * 0.64)}\n    </g>\n'
               f'    <g opacity="{{{{b}}}}">\n{glyph(second, w / 2, 2 + fh / 2, d * 0.64)}\n    </g>')
    body, _ = plate(w, h, content)
    looks = {v["name"]: v["params"] for v in states(face)}
    variants = []
    for vname, which, look in order_names:
        p = dict(looks[look])
        p["a"], p["b"] = ("1", "0") if which == 0 else ("0", "1")
        variants.append({"name": vname, "params": p})
    write(path, body, {"sheet": sheet, "variants": variants})


def main():
    b = os.path.join(COMMON, "button")
    # The dialogs' text buttons; the label is the game's, drawn on top.
    text_plate(os.path.join(b, "btn.svg"), 240, 88, "coral", sheet="btn",
               note="The dialogs' text button: 0 normal, 1 pressed, 2 greyed. The game sets the word on top.")
    text_plate(os.path.join(b, "small_btn.svg"), 196, 80, "coral", sheet="small_btn",
               note="Three buttons in a row take this narrower plate.")
    text_plate(os.path.join(b, "mini_btn.svg"), 132, 64, "sky", sheet="mini_btn",
               note="The small action plate on list rows (use, sell).")
    text_plate(os.path.join(b, "small_01_btn.svg"), 168, 64, "sky", sheet="small_01_btn",
               note="A small secondary plate beside a dialog's main buttons.")
    text_plate(os.path.join(b, "skip_btn.svg"), 100, 60, "cream", sheet="skip_btn", word="Skip", size=22,
               note="Top-left corner of event scenes.")
    round_button(os.path.join(b, "close_btn.svg"), 80, "coral", "close")
    round_button(os.path.join(b, "back_btn.svg"), 88, "sky", "back")
    round_button(os.path.join(b, "zoom_btn.svg"), 80, "cream", "zoom")
    round_button(os.path.join(b, "lock_screen_btn.svg"), 80, "cream", "lock")
    N, P = "normal", "pressed"
    pair_button(os.path.join(b, "arrow.svg"), 72, "sky", "left", "right",
                [("arrow_left", 0, N), ("arrow_left_pressed", 0, P), ("arrow_right", 1, N), ("arrow_right_pressed", 1, P)], "arrow")
    pair_button(os.path.join(b, "slide_btn.svg"), 80, "cream", "left", "right",
                [("slide_left_pressed", 0, P), ("slide_left", 0, N), ("slide_right_pressed", 1, P), ("slide_right", 1, N)], "slide_btn")
    pair_button(os.path.join(b, "variation_btn.svg"), 64, "sky", "minus", "plus",
                [("variation_minus", 0, N), ("variation_minus_pressed", 0, P), ("variation_plus", 1, N), ("variation_plus_pressed", 1, P)], "variation_btn")

    s = os.path.join(COMMON, "stringbutton")
    # Buttons whose word never changes carry it baked in. Index 0 is the greyed look where a screen
    # reads the idle one from 1.
    text_plate(os.path.join(s, "ok_btn.svg"), 240, 88, "coral", sheet="ok_btn", word="OK", size=34, order=[2, 0, 1])
    text_plate(os.path.join(s, "highlight_ok_btn.svg"), 240, 88, "gold", sheet="highlight_ok_btn", word="OK!", size=34, order=[2, 0, 1])
    text_plate(os.path.join(s, "cancel_btn.svg"), 240, 88, "sky", sheet="cancel_btn", word="Cancel", size=30)
    text_plate(os.path.join(s, "go_btn.svg"), 240, 88, "coral", sheet="go_btn", word="Go!", size=34)
    text_plate(os.path.join(s, "double_btn.svg"), 240, 88, "gold", sheet="double_btn", word="Double ×2", size=30)

    # The kit's own buttons, for screens that draw a plate of any width.
    border = {"left": 44, "right": 44, "top": 40, "bottom": 40}
    text_plate(os.path.join(UI, "button", "primary.svg"), 240, 96, "coral", border=border,
               note="Large primary plate: nine-slice, so one picture serves every width.")
    text_plate(os.path.join(UI, "button", "secondary.svg"), 240, 96, "sky", border=border)
    text_plate(os.path.join(UI, "button", "gold.svg"), 240, 96, "gold", border=border)
    text_plate(os.path.join(UI, "button", "yes.svg"), 200, 88, "coral", word="Yes", size=32)
    text_plate(os.path.join(UI, "button", "no.svg"), 200, 88, "sky", word="No", size=32)
    for icon, face in [("close", "coral"), ("back", "sky"), ("plus", "sky"), ("minus", "sky"), ("left", "sky"),
                       ("right", "sky"), ("menu", "cream"), ("settings", "cream"), ("help", "cream"),
                       ("phone", "sky"), ("bag", "coral"), ("calendar", "cream"), ("home", "sky")]:
        round_button(os.path.join(UI, "button", f"icon_{icon}.svg"), 80, face, icon, sheet=False)


if __name__ == "__main__":
    main()
