"""Writes the board game dialogs' pictures: run `python3 board_art.py` here after changing a look."""
import os
from board_kit import *  # noqa: F403

OUT = os.path.normpath(os.path.join(HERE, ".."))
COMMON = os.path.join(CONTENT, "image", "common")
WORDS = os.path.join(CONTENT, "image", "stringimage")
sys.path.insert(0, os.path.join(CONTENT, "ui", ".draw"))
from buttons import text_plate  # noqa: E402
import givers  # noqa: E402


def window(name, w, h, title, colour=CORAL, note=""):
    defs, body = panel(w, h)
    body += ribbon(w / 2, 6, min(w - 200, 40 + len(title) * 22), colour, title, 32) if title else ""
    single(OUT, name, w, h + 10, body, defs, note)


def dice():
    d = os.path.join(OUT, "dice")
    defs, body = panel(600, 940)
    body += ribbon(300, 6, 320, CORAL, "Dice roulette", 32)
    body += '<rect x="60" y="760" width="480" height="130" rx="30" fill="#4A3F55" opacity="0.85"/>'
    single(d, "bg", 600, 950, body, defs, "The roulette's window; the hit chance is written on the dark plate at its foot.")
    ring = 420
    c = ring / 2
    spark = "".join(star(c + 190 * math.cos(a), c + 190 * math.sin(a), 9 + (i % 2) * 4) for i, a in enumerate(x * math.pi / 6 for x in range(12)))
    spark2 = "".join(f'<circle cx="{c + 172 * math.cos(a):.1f}" cy="{c + 172 * math.sin(a):.1f}" r="{3 + i % 3}" fill="#FFFFFF" opacity="0.9"/>' for i, a in enumerate(x * math.pi / 9 for x in range(18)))
    arcs = lambda n: "".join(f'<path d="M {c} {c} L {c + 200 * math.sin(2 * math.pi * k / n):.1f} {c - 200 * math.cos(2 * math.pi * k / n):.1f}" stroke="#FFFFFF" stroke-width="3" opacity="0.7"/>' for k in range(n))
    numbers = lambda n, first: "".join(words(str(first + k), c + 150 * math.sin(math.pi + 2 * math.pi * (k + 0.5) / n), c - 150 * math.cos(math.pi + 2 * math.pi * (k + 0.5) / n) + 10, 28, "#FFFFFF", INK) for k in range(n))
    button = lambda pressed: (f'<circle cx="110" cy="{114 if pressed else 110}" r="100" fill="{INK}" opacity="0.25"/>'
                              f'<circle cx="110" cy="{112 if pressed else 106}" r="100" fill="{shade(GOLD, 0.8)}"/>'
                              f'<circle cx="110" cy="{108 if pressed else 100}" r="96" fill="{shade(GOLD, 0.92) if pressed else GOLD}" stroke="#C98A1E" stroke-width="4"/>'
                              + words("HOLD", 110, 96 if not pressed else 104, 40, "#6B4210", "#FFF1C2") + words("&amp; let go", 110, 130 if not pressed else 138, 22, "#6B4210", "#FFF1C2"))
    entries = {
        0: (10, 10, ""),
        1: (220, 220, button(False)),
        2: (220, 220, button(True)),
        3: (120, 120, die_face(60, 60, 90, 5)),
        4: (150, 120, die_face(50, 64, 76, 3, rot=-10) + die_face(102, 56, 76, 4, rot=8)),
        5: (ring, ring, f'<circle cx="{c}" cy="{c}" r="200" fill="#C7BFE6" stroke="{INK_SOFT}" stroke-width="6"/>' + arcs(11)),
        6: (ring, ring, f'<circle cx="{c}" cy="{c}" r="196" fill="{LILAC}"/>'),
        7: (ring, ring, f'<circle cx="{c}" cy="{c}" r="200" fill="none" stroke="#FFFFFF" stroke-width="5"/>' + arcs(11) + numbers(11, 2)),
        8: (ring, ring, f'<circle cx="{c}" cy="{c}" r="200" fill="none" stroke="#FFFFFF" stroke-width="5"/>' + arcs(6) + numbers(6, 1)),
        9: (ring, ring, f'<circle cx="{c}" cy="{c}" r="200" fill="#F8C9C0" stroke="{INK_SOFT}" stroke-width="6"/>' + arcs(6)),
        10: (ring, ring, f'<circle cx="{c}" cy="{c}" r="196" fill="{CORAL}"/>'),
        11: (ring, ring, spark),
        12: (ring, ring, spark2),
    }
    for i, (w, h, body) in entries.items():
        entry(d, "roulette_pack", i, w, h, body)

    f = os.path.join(OUT, "fixeddice")
    defs, body = panel(680, 880)
    single(f, "bg", 680, 890, body, defs, "The chosen-number dialog's window; its title is a word picture of its own.")
    for n in range(1, 13):
        for sel in (0, 1):
            face = "#FFE28E" if sel else "#FFFDF8"
            edge = "#C98A1E" if sel else CREAM_EDGE
            glow = f'<rect x="2" y="2" width="136" height="136" rx="30" fill="none" stroke="#FFD75E" stroke-width="6"/>' if sel else ""
            b = (f'<rect x="8" y="14" width="124" height="124" rx="28" fill="{INK}" opacity="0.22"/>'
                 f'<rect x="8" y="8" width="124" height="124" rx="28" fill="{face}" stroke="{edge}" stroke-width="4"/>'
                 + words(str(n), 70, 92, 64, CORAL if not sel else "#FFFFFF", "#FFFFFF" if not sel else "#B8445A") + glow)
            entry(f, "fixed_dice_btn_pack", (n - 1) * 2 + sel, 140, 142, b)


def end():
    e = os.path.join(OUT, "boardgameend")
    defs, body = panel(660, 1180)
    body += '<rect x="40" y="310" width="580" height="370" rx="26" fill="#F6E7CF" stroke="#E2C9A6" stroke-width="3"/>'
    single(e, "bg", 660, 1190, body, defs, "The end-of-game window; the prize grid sits on the inner plate.")
    chest = ('<path d="M 10 60 L 150 60 L 150 126 Q 150 134 142 134 L 18 134 Q 10 134 10 126 Z" fill="#C98F5E" stroke="#8A5A34" stroke-width="4"/>'
             '<path d="M 10 60 Q 10 14 80 12 Q 150 14 150 60 Z" fill="#E0A66C" stroke="#8A5A34" stroke-width="4"/>'
             '<path d="M 36 16 L 36 134 M 124 16 L 124 134" stroke="#F5B942" stroke-width="10"/>'
             '<rect x="66" y="52" width="28" height="32" rx="6" fill="#FFE28E" stroke="#C98A1E" stroke-width="3"/><circle cx="80" cy="66" r="5" fill="#8A5A34"/>'
             + star(136, 20, 12))
    single(e, "treasure_chest", 160, 140, chest)
    i = os.path.join(OUT, "item")
    single(i, "item_frame", 120, 120, '<rect x="6" y="8" width="108" height="108" rx="22" fill="#4A3F55" opacity="0.18"/>'
           '<rect x="6" y="4" width="108" height="108" rx="22" fill="#FFFDF8" stroke="#E2C9A6" stroke-width="4"/>')


def shop():
    s = os.path.join(OUT, "nightpointshop")
    defs, body = panel(660, 1160)
    single(s, "bg", 660, 1170, body, defs)
    tab = lambda glyph_body, sel: (f'<rect x="6" y="10" width="268" height="80" rx="24" fill="{INK}" opacity="0.2"/>'
                                   f'<rect x="6" y="{8 if sel else 4}" width="268" height="78" rx="24" fill="{"#FFE28E" if sel else "#FFFDF8"}" stroke="{"#C98A1E" if sel else CREAM_EDGE}" stroke-width="4"/>' + glyph_body)
    dice_tab = die_face(60, 46, 44, 6) + words("Dice", 170, 60, 32, INK, "#FFFFFF")
    coupon_tab = ('<g transform="translate(34 26)"><rect width="54" height="38" rx="8" fill="#9FB8F0" stroke="#5C4FA0" stroke-width="3"/>'
                  '<path d="M 14 8 a 10 10 0 1 0 10 16 a 7 7 0 1 1 -10 -16 Z" fill="#FFD75E"/></g>' + words("Coupon", 170, 60, 30, INK, "#FFFFFF"))
    entries = {
        0: (240, 300, '<rect x="4" y="4" width="232" height="292" rx="30" fill="#2E3A6E" stroke="#5C4FA0" stroke-width="4"/>'
                      + "".join(star(30 + (k * 53) % 190, 30 + (k * 37) % 230, 5 + k % 3, "#FFF3B0", "#E0C060") for k in range(9))),
        1: (44, 34, f'<path d="M 4 17 L 30 17 M 20 6 L 36 17 L 20 28" fill="none" stroke="{CORAL}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>'),
        2: (90, 90, die_face(45, 42, 70, 6)),
        3: (200, 200, f'<circle cx="100" cy="104" r="92" fill="#FFF1C2" stroke="{CREAM_EDGE}" stroke-width="4"/>' + die_face(78, 110, 80, 5, rot=-12) + die_face(128, 88, 70, 3, rot=10) + star(160, 40, 16) + star(40, 50, 10)),
        4: (520, 56, f'<rect x="2" y="2" width="516" height="52" rx="26" fill="{INK}" opacity="0.85"/>'),
        5: (8, 8, ""),
        6: (40, 40, f'<path d="M 20 6 V 34 M 6 20 H 34" stroke="{CORAL}" stroke-width="8" stroke-linecap="round"/>'),
        7: (90, 90, moon(45, 42, 36)),
        8: (280, 96, tab(dice_tab, False)),
        9: (280, 96, tab(dice_tab, True)),
        10: (280, 96, tab(coupon_tab, False)),
        11: (280, 96, tab(coupon_tab, True)),
        12: (44, 44, f'<circle cx="22" cy="22" r="19" fill="{CORAL}" stroke="#FFFFFF" stroke-width="3"/><path d="M 12 22 L 19 29 L 32 14" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>'),
    }
    for i, (w, h, body) in entries.items():
        entry(s, "np_icon_pack", i, w, h, body)
    for hid in HEROINE:
        coupon = ('<g transform="translate(118 190) rotate(-12)"><rect width="96" height="62" rx="10" fill="#9FB8F0" stroke="#5C4FA0" stroke-width="3"/>'
                  '<path d="M 26 14 a 16 16 0 1 0 16 26 a 12 12 0 1 1 -16 -26 Z" fill="#FFD75E"/>'
                  '<path d="M 58 22 H 84 M 58 34 H 80 M 58 46 H 74" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round"/></g>')
        single(os.path.join(s, "npheroine"), "heroine_" + hid, 240, 300, chibi(hid, "good", 120, 130, 0.95) + coupon)


def quest():
    q = os.path.join(OUT, "boardgamequest")
    defs, body = panel(660, 1160)
    # the frame reaches down to the giver's belt, so the picture stands in it rather than below it
    body += '<rect x="40" y="100" width="580" height="435" rx="26" fill="#F6E7CF" stroke="#E2C9A6" stroke-width="3"/>'
    single(q, "bg", 660, 1170, body, defs)
    for k in range(2):
        defs, body = givers.portrait(k)
        entry(q, "boardgame_quest_npc", k, 200, 260, body, defs)
        defs, body = givers.tab_head(k)
        entry(q, "boardgame_quest_npc", 2 + k, 90, 90, body + f'<circle cx="45" cy="45" r="42" fill="none" stroke="{CREAM_EDGE}" stroke-width="3"/>', defs)
    stamp = lambda colour, text: (f'<g transform="rotate(-14 110 70)"><rect x="12" y="16" width="196" height="108" rx="20" fill="none" stroke="{colour}" stroke-width="8"/>'
                                  f'<rect x="24" y="28" width="172" height="84" rx="12" fill="none" stroke="{colour}" stroke-width="3"/>' + words(text, 110, 86, 40, colour, "#FFFFFF") + '</g>')
    tab = lambda sel: (f'<rect x="6" y="10" width="268" height="96" rx="24" fill="{INK}" opacity="0.2"/>'
                       f'<rect x="6" y="{8 if sel else 4}" width="268" height="94" rx="24" fill="{"#FFE28E" if sel else "#FFFDF8"}" stroke="{"#C98A1E" if sel else CREAM_EDGE}" stroke-width="4"/>')
    entries = {
        0: (220, 140, stamp("#E04A5E", "CLEAR!")),
        1: (220, 140, stamp("#3D7DAE", "CLAIMED")),
        2: (280, 112, tab(False)),
        3: (280, 112, tab(True)),
        4: (44, 44, f'<circle cx="22" cy="22" r="19" fill="{CORAL}" stroke="#FFFFFF" stroke-width="3"/><path d="M 12 22 L 19 29 L 32 14" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>'),
        5: (560, 60, f'<rect x="2" y="2" width="556" height="56" rx="28" fill="{INK}" opacity="0.88"/>'),
    }
    for i, (w, h, body) in entries.items():
        entry(q, "boardgame_quest_pack", i, w, h, body)


def chart():
    c = os.path.join(OUT, "boardgamechart")
    defs, body = panel(680, 1160)
    body += '<rect x="40" y="160" width="600" height="630" rx="28" fill="#DDEFD8" stroke="#A9CBA0" stroke-width="3"/>'
    single(c, "bg", 680, 1170, body, defs, "The board map's window; the ring of squares lies on the green field.")
    tile = lambda top, edge, glyph: (f'<rect x="4" y="8" width="52" height="52" rx="12" fill="{INK}" opacity="0.22"/>'
                                     f'<rect x="4" y="4" width="52" height="52" rx="12" fill="{top}" stroke="{edge}" stroke-width="3"/>' + glyph)
    book = '<path d="M 16 22 Q 23 18 30 22 Q 37 18 44 22 V 40 Q 37 36 30 40 Q 23 36 16 40 Z" fill="#FFFFFF" stroke="#4F8DB3" stroke-width="2"/><path d="M 30 22 V 40" stroke="#4F8DB3" stroke-width="2"/>'
    bowl = '<path d="M 14 28 H 46 Q 44 44 30 44 Q 16 44 14 28 Z" fill="#FFFFFF" stroke="#C98A1E" stroke-width="2.5"/><path d="M 22 22 q 3 -6 0 -10 M 30 22 q 3 -6 0 -10 M 38 22 q 3 -6 0 -10" stroke="#FFFFFF" stroke-width="2.5" fill="none" stroke-linecap="round"/>'
    sword = '<path d="M 18 42 L 40 18 M 36 14 L 44 22" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round"/><path d="M 16 34 L 26 44" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round"/>'
    hall = '<path d="M 14 40 H 46 M 18 40 V 24 M 42 40 V 24 M 14 24 H 46 L 30 14 Z" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linejoin="round"/>'
    gate = '<path d="M 16 42 V 24 Q 30 10 44 24 V 42" fill="none" stroke="#FFFFFF" stroke-width="4"/><path d="M 24 42 V 28 M 36 42 V 28 M 30 42 V 24" stroke="#FFFFFF" stroke-width="3"/>'
    dot = lambda colour, glyph: f'<circle cx="22" cy="22" r="18" fill="{colour}" stroke="#FFFFFF" stroke-width="3"/>' + glyph
    entries = {
        0: (60, 62, tile("#A9DEF8", "#4A8DBE", book)),
        1: (60, 62, tile("#FFE28E", "#C98A1E", bowl)),
        2: (60, 62, tile("#FF9F90", "#CF5366", sword)),
        3: (60, 62, tile("#B9AEE6", "#6C5FAE", hall)),
        4: (60, 62, tile("#8FD19E", "#4E9A5E", gate)),
        5: (44, 44, dot("#F5B942", '<rect x="13" y="15" width="18" height="14" rx="3" fill="#FFFFFF"/><path d="M 22 15 V 29 M 13 21 H 31" stroke="#C98A1E" stroke-width="2.5"/>')),
        6: (48, 48, '<circle cx="24" cy="26" r="20" fill="#4A3F55" stroke="#FFFFFF" stroke-width="3"/><circle cx="17" cy="24" r="4" fill="#FF6B6B"/><circle cx="31" cy="24" r="4" fill="#FF6B6B"/><path d="M 10 10 L 16 18 M 38 10 L 32 18" stroke="#4A3F55" stroke-width="5" stroke-linecap="round"/>'),
        7: (48, 56, '<path d="M 12 52 H 36 L 33 44 H 15 Z" fill="#B3A9BB" stroke="#7E7488" stroke-width="2"/><path d="M 16 44 Q 10 26 24 8 Q 38 26 32 44 Z" fill="#D7D0DB" stroke="#7E7488" stroke-width="2.5"/><circle cx="24" cy="22" r="5" fill="#FFFFFF" opacity="0.8"/>'),
        8: (52, 60, f'<ellipse cx="26" cy="54" rx="16" ry="5" fill="{INK}" opacity="0.3"/><path d="M 26 56 C 10 34 8 24 8 20 C 8 8 17 2 26 2 C 35 2 44 8 44 20 C 44 24 42 34 26 56 Z" fill="{CORAL}" stroke="#B8445A" stroke-width="3"/><circle cx="26" cy="20" r="9" fill="#FFFFFF"/>'),
        9: (40, 40, dot("#7CC3E8", '<path d="M 22 10 V 27" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round"/><circle cx="22" cy="33" r="3" fill="#FFFFFF"/>')),
        10: (20, 12, '<rect x="0" y="2" width="20" height="8" rx="4" fill="#FFFFFF" stroke="#8FBF86" stroke-width="2"/>'),
        11: (12, 20, '<rect x="2" y="0" width="8" height="20" rx="4" fill="#FFFFFF" stroke="#8FBF86" stroke-width="2"/>'),
    }
    for i, (w, h, body) in entries.items():
        entry(c, "boardgame_chart_pack", i, w, h, body)


def lottery():
    o = os.path.join(OUT, "clothesobtain")
    defs, body = panel(700, 1260, top="#FFF7F0", bottom="#F3E0EE", edge="#D8B9D0")
    body += '<path d="M 130 540 Q 350 470 570 540 L 570 560 Q 350 500 130 560 Z" fill="#D7D0DB" stroke="#B3A9BB" stroke-width="3"/>'
    body += ''.join(star(90 + (k * 97) % 520, 120 + (k * 61) % 380, 6 + k % 3, "#FFF3B0", "#E0C060") for k in range(10))
    single(o, "bg", 700, 1270, body, defs, "The stone statue's lottery: a pale shrine with the costume in a turning light.")
    single(o, "dim", 16, 16, '<rect width="16" height="16" fill="#FFFFFF" opacity="0"/>')
    for f in range(4):
        rays = "".join(f'<path d="M 200 200 L {200 + 200 * math.cos(math.radians(a + f * 7.5 - 4)):.1f} {200 + 200 * math.sin(math.radians(a + f * 7.5 - 4)):.1f} L {200 + 200 * math.cos(math.radians(a + f * 7.5 + 4)):.1f} {200 + 200 * math.sin(math.radians(a + f * 7.5 + 4)):.1f} Z" fill="#FFE9A8" opacity="0.55"/>' for a in range(0, 360, 30))
        entry(os.path.join(o, "bgeffect"), "light_pack", f, 400, 400, f'<circle cx="200" cy="200" r="150" fill="#FFF7D6" opacity="0.6"/>{rays}')
    stake = lambda look: (f'<rect x="6" y="10" width="288" height="74" rx="22" fill="{INK}" opacity="{0.12 if look == "grey" else 0.22}"/>'
                          f'<rect x="6" y="{8 if look == "sel" else 4}" width="288" height="72" rx="22" fill="{ {"grey": "#EAE5EC", "norm": "#FFFDF8", "sel": "#FFE28E"}[look]}" stroke="{ {"grey": "#B3A9BB", "norm": CREAM_EDGE, "sel": "#C98A1E"}[look]}" stroke-width="4"/>')
    wish = lambda look: (f'<rect x="6" y="12" width="308" height="84" rx="42" fill="{INK}" opacity="0.22"/>'
                         f'<rect x="6" y="{10 if look == "down" else 4}" width="308" height="84" rx="42" fill="{ {"grey": "#EAE5EC", "norm": "#F7A1B5", "down": "#E8899F"}[look]}" stroke="{ {"grey": "#B3A9BB", "norm": "#D9738D", "down": "#C96480"}[look]}" stroke-width="4"/>'
                         + star(40, 50 if look != "down" else 56, 16, "#FFFFFF" if look != "grey" else "#F4F0F6", "#D9738D" if look != "grey" else "#B3A9BB"))
    entries = {
        0: (80, 83, f'<circle cx="40" cy="40" r="36" fill="{CORAL}" stroke="#CF5366" stroke-width="3"/><path d="M 27 27 L 53 53 M 53 27 L 27 53" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round"/>'),
        1: (80, 83, f'<circle cx="40" cy="43" r="36" fill="#D86464" stroke="#C44E60" stroke-width="3"/><path d="M 27 30 L 53 56 M 53 30 L 27 56" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round"/>'),
        2: (300, 88, stake("grey")),
        3: (300, 88, stake("norm")),
        4: (300, 88, stake("sel")),
        5: (320, 100, wish("grey")),
        6: (320, 100, wish("norm")),
        7: (320, 100, wish("down")),
        8: (48, 48, moon(24, 24, 20)),
        9: (300, 64, f'<rect x="2" y="2" width="296" height="60" rx="30" fill="{INK}" opacity="0.85"/>'),
        10: (640, 300, f'<rect x="4" y="4" width="632" height="292" rx="30" fill="{INK}" opacity="0.9" stroke="#FFFFFF" stroke-width="3"/>'),
    }
    for i, (w, h, body) in entries.items():
        entry(o, "clothesobtain_pack", i, w, h, body)


def common_buttons():
    # The wide plate of effect and confirm buttons: 0 and 1 sky, 2 and 3 gold, each normal then pressed.
    from style import states as kit_states
    b = os.path.join(COMMON, "button")
    body, _ = plate(260, 96, "")
    looks = kit_states("sky", prefix="effect_btn_sky_")[:2] + kit_states("coral", prefix="effect_btn_coral_")[:2]
    for k, v in enumerate(looks):
        v["name"] = f"effect_btn_{k}"
    write(os.path.join(b, "effect_btn.svg"), "<!-- The wide effect button: 0, 1 sky; 2, 3 coral; normal then pressed. The game sets its word. -->\n" + body,
          {"sheet": "effect_btn", "variants": [{"name": v["name"], "params": {k: x for k, x in v["params"].items() if "{{" + k + "}}" in body}} for v in looks]})
    s = os.path.join(WORDS, "button")
    text_plate(os.path.join(s, "buy_btn.svg"), 240, 88, "coral", sheet="buy_btn", word="Buy", size=34, order=[2, 0, 1])
    text_plate(os.path.join(s, "reinforce_btn.svg"), 240, 88, "gold", sheet="reinforce_btn", word="Try it", size=32, order=[2, 0, 1])
    text_plate(os.path.join(s, "receive_btn.svg"), 240, 88, "coral", sheet="receive_btn", word="Claim", size=32, order=[2, 0, 1])


def word_pictures():
    w = os.path.join(WORDS, "boardgame")
    def sign(name, text, colour, width=None, size=44, sub=""):
        width = width or 80 + len(text) * size * 0.62
        body = ribbon(width / 2, 8, width - 60, colour, text, size)
        single(w, name, int(width), 80 if not sub else 110, body)
    sign("fixdice", "Choose your number", SKY, size=34)
    sign("end_title", "Board game over", CORAL, size=34)
    for hid in ("01", "02", "03"):
        sign("stone_title_heroine_" + hid, "The statue's wish", HEROINE[hid], size=34)
    def banner(name, text, colour, size=60):
        width = int(100 + len(text) * size * 0.62)
        body = words(text, width / 2, 70, size, colour, "#FFFFFF", 900) + star(24, 30, 14) + star(width - 24, 30, 14)
        single(w, name, width, 100, body)
    banner("heroine_success", "You win!", CORAL)
    banner("heroine_fail", "She wins!", "#6C5FAE")
    banner("snack_success", "Well fed!", CORAL)
    banner("snack_fail", "Still hungry!", "#6C5FAE")
    banner("shuffle_success", "Good eye!", CORAL)
    banner("shuffle_lose", "Wrong bowl!", "#6C5FAE")
    sign("snack_find", "Lunch break!", CORAL, size=38)
    sign("arrive_cafeteria", "The cafeteria!", GOLD, size=38)
    sign("shuffle_description", "Keep your eye on the bowls", SKY, size=28)
    for key, text in (("hamburg_steak", "Hamburg steak"), ("sirloin_steak", "Sirloin steak"), ("kimchi_fried_rice", "Kimchi fried rice"), ("salad", "Garden salad")):
        sign(key, text, SKY, size=30)
    e = os.path.join(w, "effect")
    def burst(name, text, colour, sub):
        rays = "".join(f'<path d="M 320 240 L {320 + 320 * math.cos(math.radians(a - 6)):.1f} {240 + 320 * math.sin(math.radians(a - 6)):.1f} L {320 + 320 * math.cos(math.radians(a + 6)):.1f} {240 + 320 * math.sin(math.radians(a + 6)):.1f} Z" fill="{colour}" opacity="0.35"/>' for a in range(0, 360, 24))
        body = (f'<rect x="10" y="30" width="620" height="420" rx="40" fill="#FFFDF8" stroke="{shade(colour, 0.8)}" stroke-width="6"/>'
                f'<clipPath id="c"><rect x="10" y="30" width="620" height="420" rx="40"/></clipPath><g clip-path="url(#c)">{rays}</g>'
                + words(text, 320, 230, 76, colour, "#FFFFFF", 900) + words(sub, 320, 310, 30, INK, "#FFFFFF", 700)
                + "".join(star(60 + k * 130, 400 - (k % 2) * 30, 14) for k in range(5)))
        single(e, name, 640, 480, body)
    burst("summon_success", "A wish come true!", CORAL, "The costume is yours.")
    burst("summon_fail", "Not this time", "#6C5FAE", "The statue keeps its secret.")


dice()
end()
shop()
quest()
chart()
lottery()
common_buttons()
word_pictures()
