"""The pictures of the mailbox, the weekly missions, the attendance card and the accomplishments.

Run from anywhere; it writes the SVGs and sidecars into content/image/dialog/{mailbox,weekquest,
attendance,accomplishment} and the worded buttons into content/image/stringimage/button. Colours come
from the interface kit (content/ui/.draw/style.py).
"""
import os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", "..", "..", "ui", ".draw"))
from style import INK, FACES, CREAM_TOP, CREAM_BOTTOM, CREAM_EDGE, grad, page, states, write  # noqa: E402

DIALOG = os.path.join(HERE, "..", "..")
STRINGS = os.path.join(HERE, "..", "..", "..", "stringimage", "button")


def card(w, h, r, top, bottom, edge, inset=True):
    """A cream card with a soft shadow, its rim in a colour, and a dashed inner line."""
    body = (f'<rect x="6" y="10" width="{w - 12}" height="{h - 14}" rx="{r}" fill="{INK}" opacity="0.22" filter="url(#soft)"/>'
            f'<rect x="6" y="4" width="{w - 12}" height="{h - 14}" rx="{r}" fill="url(#card)" stroke="{edge}" stroke-width="4"/>')
    if inset:
        body += f'<rect x="16" y="14" width="{w - 32}" height="{h - 34}" rx="{max(r - 8, 4)}" fill="none" stroke="{edge}" stroke-width="1.5" stroke-dasharray="8 6" opacity="0.55"/>'
    return body, grad("card", top, bottom)


def worded(path, name, w, h, word, face, size, looks=("normal", "pressed", "disabled")):
    """A raised pill button with its word, in the kit's three looks."""
    cx, base = w / 2, h * 0.62
    t = f'font-family="Inter" font-weight="800" font-size="{size}" text-anchor="middle" x="{cx}"'
    body = (f'<rect x="4" y="9" width="{w - 8}" height="{h - 11}" rx="{(h - 11) / 2}" fill="{INK}" opacity="{{{{shadow}}}}" filter="url(#soft)"/>'
            f'<rect x="4" y="7" width="{w - 8}" height="{h - 11}" rx="{(h - 11) / 2}" fill="{{{{edge}}}}"/>'
            f'<g transform="translate(0 {{{{sink}}}})"><rect x="4" y="2" width="{w - 8}" height="{h - 11}" rx="{(h - 11) / 2}" fill="url(#face)" stroke="{{{{edge}}}}" stroke-width="2"/>'
            f'<rect x="{w * 0.1}" y="6" width="{w * 0.8}" height="{h * 0.16}" rx="{h * 0.08}" fill="#FFFFFF" opacity="{{{{shine}}}}"/>'
            f'<text {t} y="{base + 2}" fill="{{{{rim}}}}" stroke="{{{{rim}}}}" stroke-width="5" stroke-linejoin="round">{word}</text>'
            f'<text {t} y="{base}" fill="{{{{glyph}}}}">{word}</text></g>')
    write(os.path.join(path, name + ".svg"), page(w, h, body, grad("face", "{{top}}", "{{bottom}}"), f'"{word}" on a {face} pill.'),
          {"variants": states(face, names=looks, prefix=name + "_"), "sheet": name})


def stamp(path, name, word, colour, note, sheet=None, index=None):
    """A round rubber stamp with a star and its word, slightly tilted, as if pressed by hand."""
    body = (f'<g transform="rotate(-14 70 70)" opacity="0.92">'
            f'<circle cx="70" cy="70" r="60" fill="#FFFFFF" opacity="0.55"/>'
            f'<circle cx="70" cy="70" r="60" fill="none" stroke="{colour}" stroke-width="7"/>'
            f'<circle cx="70" cy="70" r="49" fill="none" stroke="{colour}" stroke-width="2.5"/>'
            f'<path d="M70 27 l5 11 12 1 -9 8 3 12 -11 -6 -11 6 3 -12 -9 -8 12 -1 Z" fill="{colour}"/>'
            f'<rect x="14" y="66" width="112" height="34" rx="8" fill="{colour}"/>'
            f'<text x="70" y="92" text-anchor="middle" font-family="Inter" font-weight="800" font-size="24" fill="#FFFFFF">{word}</text>'
            f'<path d="M40 110 q30 10 60 0" fill="none" stroke="{colour}" stroke-width="3" stroke-linecap="round"/></g>')
    sidecar = None if sheet is None else {"sheet": sheet, "sheetIndex": index, "variants": [{"name": name}]}
    write(os.path.join(path, name + ".svg"), page(140, 140, body, note=note), sidecar)


def mailbox():
    out = os.path.join(DIALOG, "mailbox")
    # The list's letter paper, with an airmail border of coral and sky dashes.
    w, h = 668, 800
    body, defs = card(w, h, 28, "#FFFDF7", "#F8EEDD", CREAM_EDGE, inset=False)
    body += (f'<rect x="20" y="18" width="{w - 40}" height="{h - 42}" rx="18" fill="none" stroke="{FACES["coral"][1]}" stroke-width="10" stroke-dasharray="34 22"/>'
             f'<rect x="20" y="18" width="{w - 40}" height="{h - 42}" rx="18" fill="none" stroke="{FACES["sky"][1]}" stroke-width="10" stroke-dasharray="34 22" stroke-dashoffset="28"/>')
    write(os.path.join(out, "letter.svg"), page(w, h, body, defs, "The letter paper under the mail list, with an airmail border."))
    # The rows: a cream envelope and a rose one, each with a stamp corner and a seal line.
    looks = [("msg_list_01", "#FFFCF5", "#FBEFDC", "#D9BC95"), ("msg_list_02", "#FFF4F2", "#FBE0DC", "#E2A3A3")]
    for i, (name, top, bottom, edge) in enumerate(looks):
        rw, rh = 622, 180
        b, d = card(rw, rh, 20, top, bottom, edge)
        b += (f'<rect x="28" y="30" width="132" height="118" rx="16" fill="#FFFFFF" opacity="0.85" stroke="{edge}" stroke-width="2"/>')
        write(os.path.join(out, name + ".svg"), page(rw, rh, b, d, "A mail's row: an envelope card with a white window for the item."),
              {"sheet": "msg_list", "sheetIndex": i, "variants": [{"name": name}]})
    # The envelope beside the title: coral flap, heart seal.
    body = (f'<rect x="6" y="14" width="84" height="58" rx="8" fill="{INK}" opacity="0.25" filter="url(#soft)"/>'
            f'<rect x="6" y="10" width="84" height="58" rx="8" fill="#FFFDF7" stroke="{FACES["coral"][2]}" stroke-width="3.5"/>'
            f'<path d="M8 14 L48 44 L88 14" fill="{FACES["coral"][0]}" stroke="{FACES["coral"][2]}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M48 52 C40 46 37 42 37 38 C37 34 40 32 43 32 C45 32 47 33 48 35 C49 33 51 32 53 32 C56 32 59 34 59 38 C59 42 56 46 48 52 Z" fill="#FFFFFF" stroke="{FACES["coral"][3]}" stroke-width="2"/>')
    write(os.path.join(out, "msg_title_icon.svg"), page(96, 80, body, note="An envelope with a heart seal, beside the mailbox's title."))
    worded(STRINGS, "all_receive_btn", 240, 88, "Receive all", "gold", 30)
    worded(STRINGS, "receive_2_btn", 150, 70, "Receive", "coral", 26)


def weekquest():
    out = os.path.join(DIALOG, "weekquest")
    stamp(out, "week_quest_stamp", "CLEAR", "#E0566C", "A mission's completion stamp.", "week_quest_item_pack", 0)
    # Row A has its texts on the left and rewards on the right, row B the other way round.
    for i, (name, top, bottom, edge, band) in enumerate([("week_quest_row_a", "#FFFCF5", "#FBEEDA", "#D9B483", FACES["sky"][1]),
                                                        ("week_quest_row_b", "#FFF6F4", "#FBE3DF", "#DDA29C", FACES["coral"][1])]):
        w, h = 660, 160
        b, d = card(w, h, 22, top, bottom, edge)
        left = i == 0
        x = 14 if left else w - 26
        b += f'<rect x="{x}" y="20" width="12" height="{h - 54}" rx="6" fill="{band}"/>'
        write(os.path.join(out, name + ".svg"), page(w, h, b, d, "A mission's row card with a coloured band on its text side."),
              {"sheet": "week_quest_item_pack", "sheetIndex": i + 1, "variants": [{"name": name}]})
    w, h = 700, 1260
    b, d = card(w, h, 36, CREAM_TOP, CREAM_BOTTOM, "#CF5366", inset=True)
    write(os.path.join(DIALOG, "common", "bg_title_large.svg"), page(w, h, b, d, "The tall sheet of the weekly missions: cream paper with a rose rim."))


def attendance():
    out = os.path.join(DIALOG, "attendance")
    w, h = 660, 860
    b, d = card(w, h, 32, CREAM_TOP, CREAM_BOTTOM, FACES["gold"][2])
    # The title stands on a solid golden band with a darker rule under it, readable like the other reward dialogs.
    b += (f'<path d="M8 100 V36 A30 30 0 0 1 38 6 H{w - 38} A30 30 0 0 1 {w - 8} 36 V100 Z" fill="#E9A23B"/>'
          f'<path d="M8 100 H{w - 8}" stroke="{FACES["gold"][2]}" stroke-width="2"/>')
    parts = [("attendance_bg", w, h, b, d, "The attendance card: cream with a gold rim and a sunny top band.")]
    cb, cd = card(140, 180, 18, "#FFFFFF", "#FFF4E4", "#E6C48F")
    parts.append(("attendance_item_bg", 110, 110, '<circle cx="55" cy="55" r="50" fill="#FFF0D6" stroke="#EFCB8C" stroke-width="3"/>', "", "The round light behind a day's reward."))
    parts.append(("attendance_day_bg", 140, 180, cb, cd, "A day's card."))
    bubble = (f'<path d="M20 8 H280 a16 16 0 0 1 16 16 V116 a16 16 0 0 1 -16 16 H120 l-18 22 -4 -22 H20 a16 16 0 0 1 -16 -16 V24 a16 16 0 0 1 16 -16 Z" fill="#FFFFFF" stroke="{FACES["sky"][2]}" stroke-width="3"/>')
    parts.append(("attendance_bubble", 300, 160, bubble, "", "The speech bubble of the card's note."))
    # A calendar page with a heart: the note's mascot picture.
    cal = (f'<rect x="10" y="22" width="100" height="94" rx="14" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>'
           f'<rect x="10" y="22" width="100" height="28" rx="12" fill="{FACES["coral"][1]}"/>'
           f'<circle cx="36" cy="22" r="6" fill="{INK}"/><circle cx="84" cy="22" r="6" fill="{INK}"/>'
           f'<path d="M60 104 C44 92 38 84 38 76 C38 68 44 64 50 64 C55 64 58 67 60 70 C62 67 65 64 70 64 C76 64 82 68 82 76 C82 84 76 92 60 104 Z" fill="#F17F8F"/>')
    parts.append(("attendance_heroine", 120, 124, cal, "", "A calendar page with a heart."))
    for i, (name, pw, ph, body, defs, note) in enumerate(parts):
        write(os.path.join(out, name + ".svg"), page(pw, ph, body, defs, note), {"sheet": "attendance", "sheetIndex": i, "variants": [{"name": name}]})
    stamp(out, "attendance_stamp", "HERE!", "#E0566C", "The stamp of an attended day.", "attendance", len(parts))


def accomplishment():
    out = os.path.join(DIALOG, "accomplishment")
    packs = []
    b, d = card(660, 90, 26, "#FFF6EA", "#F9E4C8", FACES["gold"][2], inset=False)
    packs.append(("accomplishment_subtitle_bg", 660, 90, b, d, "The band behind the type's name."))
    packs.append(("accomplishment_tab_line", 660, 8, f'<rect x="0" y="2" width="660" height="4" rx="2" fill="{FACES["gold"][1]}"/>', "", "The line under the tabs."))
    b, d = card(460, 90, 40, FACES["coral"][0], FACES["coral"][1], FACES["coral"][2], inset=False)
    packs.append(("accomplishment_title_bg", 460, 90, b, d, "The ribbon behind the title."))
    for i, (name, w, h, body, defs, note) in enumerate(packs):
        write(os.path.join(out, name + ".svg"), page(w, h, body, defs, note), {"sheet": "accomplishment_pack", "sheetIndex": i, "variants": [{"name": name}]})
    for i, (name, face) in enumerate([("accomplishment_tab_normal", "cream"), ("accomplishment_tab_selected", "gold")]):
        top, bottom, edge, _ = FACES[face]
        b = f'<rect x="3" y="3" width="210" height="44" rx="22" fill="url(#face)" stroke="{edge}" stroke-width="3"/>'
        write(os.path.join(out, name + ".svg"), page(216, 50, b, grad("face", top, bottom), "A type's tab."),
              {"sheet": "accomplishment_tab", "sheetIndex": i, "variants": [{"name": name}]})
    # Claim button looks 0 greyed, 1 normal, 2 pressed, 3 claimed; then the rows 4 claimable, 5 below goal, 6 complete.
    looks = [("grey", *("#EAE5EC", "#D7D0DB", "#B3A9BB")), ("normal", *FACES["coral"][:3]), ("pressed", "#ED9385", "#D86464", "#C44E60"), ("done", *FACES["lilac"][:3])]
    for i, (look, top, bottom, edge) in enumerate(looks):
        sink = 4 if look == "pressed" else 0
        b = (f'<rect x="4" y="10" width="112" height="50" rx="25" fill="{INK}" opacity="0.2" filter="url(#soft)"/>'
             f'<rect x="4" y="8" width="112" height="50" rx="25" fill="{edge}"/>'
             f'<rect x="4" y="{2 + sink}" width="112" height="50" rx="25" fill="url(#face)" stroke="{edge}" stroke-width="2"/>')
        write(os.path.join(out, f"accomplishment_btn_{look}.svg"), page(120, 62, b, grad("face", top, bottom), "The claim button's face; its word is the game's text."),
              {"sheet": "accomplishment_list_item", "sheetIndex": i, "variants": [{"name": f"accomplishment_btn_{look}"}]})
    for i, (look, top, bottom, edge) in enumerate([("claimable", "#FFF8E6", "#FFE9B8", FACES["gold"][2]), ("pending", "#FFFDF8", "#F6EBDC", CREAM_EDGE), ("complete", "#F1EDF3", "#E2DCE6", "#B3A9BB")]):
        b, d = card(668, 132, 22, top, bottom, edge)
        write(os.path.join(out, f"accomplishment_row_{look}.svg"), page(668, 132, b, d, "An accomplishment's row card."),
              {"sheet": "accomplishment_list_item", "sheetIndex": 4 + i, "variants": [{"name": f"accomplishment_row_{look}"}]})
    # The web market's link button, read pressed first (0) and idle second (1).
    worded(STRINGS, "kelvo_login_btn_pack", 300, 80, "Link the web market", "sky", 26, looks=("pressed", "normal"))
    w, h = 700, 1260
    b, d = card(w, h, 36, CREAM_TOP, CREAM_BOTTOM, FACES["gold"][2])
    write(os.path.join(DIALOG, "common", "bg_long.svg"), page(w, h, b, d, "The long sheet of the accomplishments: cream paper with a gold rim."))


if __name__ == "__main__":
    mailbox()
    weekquest()
    attendance()
    accomplishment()
