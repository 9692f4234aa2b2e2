"""Writes the board's mini-game pictures: run `python3 minigame_art.py` here after changing a look."""
import os, sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "boardgamedialog", ".draw"))
from board_kit import *  # noqa: F403,E402

OUT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))


def frames():
    defs, body = panel(700, 1080)
    single(OUT, "minigame_window", 700, 1090, body, defs, "The window every board mini-game plays in.")
    defs, body = panel(660, 1000, top="#FFFDF6", bottom="#FFF1DA")
    body += '<rect x="40" y="220" width="580" height="300" rx="28" fill="#FCE7D2" stroke="#E9C9A8" stroke-width="3"/>'
    single(os.path.join(OUT, "minigamestart"), "bg", 660, 1010, body, defs)
    for name, top, bottom, edge in (("bg_success", "#FFF8E8", "#FFE2A8", "#E8B45A"), ("bg_lose", "#F6F3FA", "#DDD6EA", "#B3A9C8")):
        defs, body = panel(660, 960, top=top, bottom=bottom, edge=edge)
        if name == "bg_success":
            body += "".join(star(60 + (k * 83) % 540, 60 + (k * 47) % 200, 8 + k % 3 * 3) for k in range(9))
        else:
            body += "".join(f'<path d="M {80 + k * 70} {80 + (k % 3) * 30} q -6 14 0 22 q 6 -8 0 -22 Z" fill="#9ED3F0" opacity="0.7"/>' for k in range(8))
        single(os.path.join(OUT, "minigameresult"), name, 660, 970, body, defs)


def count_game():
    c = os.path.join(OUT, "countgame")
    body = ('<rect x="0" y="0" width="600" height="440" rx="30" fill="#F3E6D3"/>'
            '<path d="M 0 300 L 600 300 L 600 440 L 0 440 Z" fill="#C9A98A"/>'
            '<path d="M 0 300 L 600 300" stroke="#A88868" stroke-width="4"/>'
            + "".join(f'<rect x="{30 + k * 190}" y="70" width="150" height="170" rx="10" fill="#BFE3F5" stroke="#8E775F" stroke-width="5"/>'
                      f'<path d="M {105 + k * 190} 70 V 240 M {30 + k * 190} 155 H {180 + k * 190}" stroke="#8E775F" stroke-width="4"/>' for k in range(3))
            + '<rect x="0" y="0" width="600" height="440" rx="30" fill="none" stroke="#E2C9A6" stroke-width="6"/>')
    single(c, "bg_01", 600, 440, body, note="The corridor behind the rival heroine in the count game.")
    bubble = lambda fill, edge, glow: (f'<circle cx="75" cy="75" r="66" fill="{fill}" opacity="0.55" stroke="{edge}" stroke-width="5"/>'
                                       f'<path d="M 36 48 Q 52 26 80 24" fill="none" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="0.8"/>'
                                       + (f'<circle cx="75" cy="75" r="72" fill="none" stroke="{glow}" stroke-width="5"/>' if glow else ""))
    entry(c, "bubble_pack", 0, 150, 150, bubble("#E8F6FF", "#8EC5E8", None))
    entry(c, "bubble_pack", 1, 150, 150, bubble("#CFEBFF", "#4A8DBE", "#FFD75E"))
    entry(c, "bubble_pack", 2, 150, 150, bubble("#FFE0E4", "#CF5366", "#FFD75E"))
    for name, colour in (("num_icon_pak_red_tile_size_126x126", "#E04A5E"), ("num_icon_pak_blue_tile_size_126x126", "#3D7DAE")):
        for n in range(1, 22):
            entry(c, name, n - 1, 100, 100, words(str(n), 50, 68, 54, colour, "#FFFFFF", 900))


def status_up():
    s = os.path.join(OUT, "statusup")
    single(s, "description_bg", 460, 330, f'<rect x="4" y="4" width="452" height="322" rx="26" fill="{INK}" opacity="0.82" stroke="#FFFFFF" stroke-width="3"/>')
    for f in range(6):
        k = 0.4 + f * 0.12
        body = (f'<g transform="translate(200 150) scale({k:.2f})">'
                + "".join(f'<path d="M 0 0 L {200 * math.cos(math.radians(a - 7)):.1f} {200 * math.sin(math.radians(a - 7)):.1f} L {200 * math.cos(math.radians(a + 7)):.1f} {200 * math.sin(math.radians(a + 7)):.1f} Z" fill="#FFE27A" opacity="0.7"/>' for a in range(0, 360, 30))
                + '<circle r="110" fill="#FFFDF8" stroke="#F5B942" stroke-width="8"/>'
                + words("STATUS", 0, -8, 46, CORAL, "#FFFFFF", 900) + words("UP!", 0, 48, 56, CORAL, "#FFFFFF", 900) + '</g>')
        entry(s, "statusup_effect_pack", f, 400, 300, body)
    gauge = {
        0: (560, 56, f'<rect x="0" y="0" width="560" height="56" rx="28" fill="#4A3F55" opacity="0.35"/>'),
        1: (600, 90, f'<rect x="4" y="8" width="592" height="80" rx="40" fill="{INK}" opacity="0.25"/><rect x="4" y="4" width="592" height="80" rx="40" fill="#FFFDF8" stroke="{CREAM_EDGE}" stroke-width="4"/>'),
        2: (560, 56, '<defs><linearGradient id="f" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7CC3E8"/><stop offset="0.5" stop-color="#8FD19E"/><stop offset="0.75" stop-color="#FFE27A"/><stop offset="1" stop-color="#F07070"/></linearGradient></defs>'
                     '<rect x="0" y="0" width="560" height="56" rx="28" fill="url(#f)"/><rect x="524" y="0" width="4" height="56" fill="#FFFFFF" opacity="0.8"/>'),
        3: (24, 80, f'<rect x="4" y="2" width="16" height="76" rx="8" fill="#FFFFFF" stroke="{INK}" stroke-width="3"/>'),
    }
    for i, (w, h, body) in gauge.items():
        entry(s, "statusup_gauge_pack", i, w, h, body)
    moods = ["idle", "idle", "bad", "bad", "normal", "normal", "good", "good", "excellent", "excellent"]
    for hid in HEROINE:
        for i, mood in enumerate(moods):
            entry(s, f"sd_{hid}_pack_tile_size_200x308", i, 200, 308, chibi(hid, mood, 100, 126 - (i % 2) * 6, 0.82))


FOODS = {
    "hamburg_steak": ("#8A4B2E", "#B9643C", "#6FB55A"),
    "sirloin_steak": ("#9C4A36", "#C86A4A", "#F5B942"),
    "kimchi_fried_rice": ("#E8603C", "#F5A04A", "#FFE27A"),
    "salad": ("#6FB55A", "#A9D86E", "#F07070"),
}


def dish(key, left, w=480, h=330):
    main, second, garnish = FOODS[key]
    cx, cy = w / 2, h / 2 + 20
    body = (f'<ellipse cx="{cx}" cy="{cy + 16}" rx="{w * 0.46}" ry="{h * 0.36}" fill="{INK}" opacity="0.18"/>'
            f'<ellipse cx="{cx}" cy="{cy}" rx="{w * 0.46}" ry="{h * 0.36}" fill="#FFFFFF" stroke="#C9C2D6" stroke-width="5"/>'
            f'<ellipse cx="{cx}" cy="{cy}" rx="{w * 0.36}" ry="{h * 0.27}" fill="none" stroke="#E4DDE6" stroke-width="4"/>')
    pieces = 6
    if key == "hamburg_steak":
        return body + hamburg(cx, cy, left, main, second, garnish)
    for k in range(pieces):
        if k >= left:
            continue
        a = 2 * math.pi * k / pieces
        x, y = cx + math.cos(a) * w * 0.14, cy + math.sin(a) * h * 0.1
        if key == "salad":
            body += f'<path d="M {x - 40} {y} Q {x} {y - 50} {x + 40} {y} Q {x} {y + 24} {x - 40} {y} Z" fill="{main if k % 2 else second}" stroke="#4E8A3E" stroke-width="3"/>'
        elif key == "kimchi_fried_rice":
            body += f'<ellipse cx="{x}" cy="{y}" rx="46" ry="30" fill="{second}" stroke="{main}" stroke-width="3"/>' + "".join(f'<circle cx="{x - 20 + j * 14}" cy="{y - 6 + (j % 2) * 10}" r="5" fill="{main}"/>' for j in range(4))
        else:
            body += f'<rect x="{x - 44}" y="{y - 26}" width="88" height="52" rx="22" fill="{main}" stroke="{shade(main, 0.7)}" stroke-width="3"/><path d="M {x - 30} {y - 10} H {x + 30}" stroke="{second}" stroke-width="5" stroke-linecap="round"/>'
    if left > 0:
        body += f'<circle cx="{cx + w * 0.27}" cy="{cy - h * 0.12}" r="14" fill="{garnish}" stroke="{shade(garnish, 0.7)}" stroke-width="3"/>'
    else:
        body += f'<path d="M {cx - 60} {cy} Q {cx} {cy + 30} {cx + 60} {cy}" fill="none" stroke="#E4DDE6" stroke-width="6" stroke-linecap="round"/>'
    return body


def hamburg(cx, cy, left, main, second, garnish):
    """One oval patty under a glossy brown sauce, with carrots and broccoli beside it; each bite
    eaten cuts a sixth off the patty from the right, as a knife would."""
    px, py, rx, ry = cx - 40, cy - 2, 118, 70
    keep = 2 * rx * left / 6
    sauce = "#5E2C18"
    out = (f'<clipPath id="pattyC"><rect x="{px - rx - 10}" y="{py - ry - 20}" width="{keep + 10}" height="{2 * ry + 60}"/></clipPath>'
           f'<g clip-path="url(#pattyC)">'
           f'<ellipse cx="{px}" cy="{py + 10}" rx="{rx}" ry="{ry}" fill="{shade(main, 0.8)}" stroke="{shade(main, 0.6)}" stroke-width="3"/>'
           f'<ellipse cx="{px}" cy="{py}" rx="{rx}" ry="{ry}" fill="{main}" stroke="{shade(main, 0.6)}" stroke-width="3"/>'
           + "".join(f'<circle cx="{px + dx}" cy="{py + dy}" r="4" fill="{second}" opacity="0.8"/>'
                     for dx, dy in ((-90, 20), (-60, 44), (-20, 52), (30, 50), (76, 36), (98, 8), (-100, -4)))
           + f'<path d="M {px - rx + 22} {py - 10} C {px - rx + 30} {py - ry + 4} {px + rx - 30} {py - ry + 4} {px + rx - 20} {py - 12} '
           f'C {px + rx - 30} {py + 20} {px + 50} {py + 18} {px + 40} {py + 40} C {px + 30} {py + 56} {px + 14} {py + 40} {px + 8} {py + 26} '
           f'C {px - 30} {py + 30} {px - 60} {py + 24} {px - 70} {py + 46} C {px - 80} {py + 62} {px - 96} {py + 44} {px - 92} {py + 24} '
           f'C {px - rx + 20} {py + 14} {px - rx + 16} {py + 2} {px - rx + 22} {py - 10} Z" fill="{sauce}" stroke="{shade(sauce, 0.7)}" stroke-width="2"/>'
           f'<path d="M {px - 70} {py - 36} Q {px - 20} {py - 54} {px + 30} {py - 44}" fill="none" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="0.45"/>'
           f'<ellipse cx="{px + 46}" cy="{py - 30}" rx="10" ry="5" fill="#FFFFFF" opacity="0.4"/>'
           f'</g>')
    if left < 6:   # the cut face: the pink-brown inside of the patty
        ex = px - rx + keep
        half = ry * math.sqrt(max(0.0, 1 - ((ex - px) / rx) ** 2))
        out += f'<path d="M {ex} {py - half} Q {ex + 10} {py} {ex} {py + half + 10} Q {ex - 6} {py} {ex} {py - half} Z" fill="{second}" stroke="{shade(main, 0.6)}" stroke-width="2.5"/>'
    if left > 0:   # the sides: carrot wedges and a floret of broccoli
        sx, sy = cx + 140, cy - 4
        for i, (dx, dy, a) in enumerate(((-10, 30, -20), (20, 40, 15))):
            out += (f'<g transform="translate({sx + dx} {sy + dy}) rotate({a})"><path d="M -24 -12 L 24 -6 L 22 8 L -22 14 Z" fill="#F28A3A" '
                    f'stroke="#B85A1E" stroke-width="2.5" stroke-linejoin="round"/><path d="M -14 -4 L 14 0" stroke="#FFC07A" stroke-width="3" stroke-linecap="round"/></g>')
        out += (f'<path d="M {sx - 4} {sy - 6} L {sx - 8} {sy + 14} L {sx + 8} {sy + 14} L {sx + 4} {sy - 6} Z" fill="#8CC46A" stroke="#4E8A3E" stroke-width="2.5"/>'
                + "".join(f'<circle cx="{sx + dx}" cy="{sy - 16 + dy}" r="{r}" fill="{garnish}" stroke="#4E8A3E" stroke-width="2.5"/>'
                          for dx, dy, r in ((-14, 4, 13), (14, 4, 13), (0, -8, 15))))
    return out


def eat_game():
    e = os.path.join(OUT, "eatgame")
    pack = {
        0: (560, 44, f'<rect x="2" y="4" width="556" height="36" rx="18" fill="#FFFDF8" stroke="{INK_SOFT}" stroke-width="4"/>'),
        1: (34, 56, f'<path d="M 17 54 L 4 26 Q 17 4 30 26 Z" fill="{CORAL}" stroke="#B8445A" stroke-width="3" stroke-linejoin="round"/><circle cx="17" cy="26" r="6" fill="#FFFFFF"/>'),
        2: (70, 70, '<defs><radialGradient id="g"><stop offset="0" stop-color="#FFF3B0"/><stop offset="1" stop-color="#FFF3B0" stop-opacity="0"/></radialGradient></defs><circle cx="35" cy="35" r="34" fill="url(#g)"/>'),
        3: (130, 40, '<rect x="0" y="2" width="130" height="36" rx="14" fill="#F7A1B5" stroke="#D9738D" stroke-width="3"/><rect x="47" y="2" width="36" height="36" rx="6" fill="#F17F8F"/>'),
        4: (640, 520, '<rect x="0" y="0" width="640" height="520" rx="40" fill="#FFFFFF" opacity="0.01"/>'),
        5: (480, 70, f'<rect x="2" y="4" width="476" height="62" rx="31" fill="#FFF1C2" stroke="#C98A1E" stroke-width="4"/>'),
        6: (40, 40, f'<path d="M 20 6 V 34 M 6 20 H 34" stroke="{CORAL}" stroke-width="8" stroke-linecap="round"/>'),
        7: (200, 60, words("COMBO", 100, 44, 40, CORAL, "#FFFFFF", 900)),
    }
    for i, (w, h, body) in pack.items():
        entry(e, "eat_pack", i, w, h, body)
    for i in range(7):
        ang = [0, -3, 0, 3, -24, -40, -24][i]
        spoon = (f'<g transform="rotate({ang} 60 200)"><rect x="54" y="70" width="12" height="140" rx="6" fill="#D7D0DB" stroke="#8E8499" stroke-width="3"/>'
                 '<ellipse cx="60" cy="46" rx="32" ry="40" fill="#EAE5EC" stroke="#8E8499" stroke-width="4"/><ellipse cx="52" cy="38" rx="10" ry="16" fill="#FFFFFF" opacity="0.8"/></g>')
        entry(e, "spoon_pack_tile_size_120x340", i, 120, 220, spoon)
    for key in FOODS:
        for k, left in enumerate((6, 5, 4, 3, 2, 1)):
            entry(e, f"food_{key}_pack", k, 480, 330, dish(key, left))
        single(os.path.join(OUT, "minigamestart"), key, 300, 220, f'<g transform="scale(0.625)">{dish(key, 6)}</g>')


def shuffle_game():
    s = os.path.join(OUT, "shufflegame")
    back = ('<rect x="0" y="0" width="640" height="440" rx="30" fill="#FCEBD5"/>'
            '<rect x="20" y="40" width="600" height="150" rx="14" fill="#FFFDF6" stroke="#D2B48C" stroke-width="4"/>'
            + "".join(f'<rect x="{50 + k * 115}" y="70" width="80" height="90" rx="8" fill="{c}" stroke="#8E775F" stroke-width="3"/>' for k, c in enumerate(("#FFE28E", "#A9DEF8", "#FF9F90", "#8FD19E", "#B9AEE6")))
            + words("MENU", 320, 230, 30, "#8E5A34", "#FFFFFF")
            + '<rect x="0" y="0" width="640" height="440" rx="30" fill="none" stroke="#E2C9A6" stroke-width="6"/>')
    closed = ('<ellipse cx="90" cy="136" rx="80" ry="12" fill="#4A3F55" opacity="0.25"/>'
              '<path d="M 10 130 Q 14 30 90 26 Q 166 30 170 130 Z" fill="#F3F0E6" stroke="#A89F8E" stroke-width="5"/>'
              '<path d="M 36 70 Q 90 50 144 70" fill="none" stroke="#F17F8F" stroke-width="8" stroke-linecap="round"/><path d="M 40 50 Q 60 38 80 36" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" fill="none"/>'
              '<rect x="70" y="14" width="40" height="16" rx="8" fill="#D7D0DB" stroke="#A89F8E" stroke-width="3"/>')
    open_ = ('<ellipse cx="90" cy="136" rx="80" ry="12" fill="#4A3F55" opacity="0.25"/>'
             '<path d="M 14 96 Q 90 150 166 96 Z" fill="#F3F0E6" stroke="#A89F8E" stroke-width="5"/>'
             '<ellipse cx="90" cy="96" rx="76" ry="16" fill="#E4DDD0" stroke="#A89F8E" stroke-width="4"/>'
             '<path d="M 36 112 Q 90 130 144 112" fill="none" stroke="#F17F8F" stroke-width="7" stroke-linecap="round"/>')
    cook = chibi("cook", "good", 120, 150, 0.9).replace("#3E4A7E", "#FFFFFF").replace("#2C3560", "#C9C2D6")
    cook = ('<g>' + cook + '</g><path d="M 70 34 Q 70 0 100 8 Q 120 -6 140 8 Q 170 0 170 34 Z" fill="#FFFFFF" stroke="#C9C2D6" stroke-width="3"/>')
    lose = (f'<circle cx="45" cy="40" r="30" fill="#9ED3F0" stroke="#3D7DAE" stroke-width="3"/><path d="M 32 36 l 6 0 M 52 36 l 6 0" stroke="{INK}" stroke-width="4" stroke-linecap="round"/>'
            f'<path d="M 34 54 Q 45 46 56 54" fill="none" stroke="{INK}" stroke-width="3" stroke-linecap="round"/>')
    win = star(45, 40, 32)
    table = ('<path d="M 20 40 L 660 40 L 680 90 L 0 90 Z" fill="#E0A66C" stroke="#8A5A34" stroke-width="4"/>'
             '<rect x="0" y="90" width="680" height="30" fill="#C98F5E" stroke="#8A5A34" stroke-width="4"/>'
             '<path d="M 40 120 V 200 M 640 120 V 200" stroke="#8A5A34" stroke-width="14"/>')
    pack = {0: (640, 440, back), 1: (180, 150, closed), 2: (180, 150, open_), 3: (240, 300, cook), 4: (90, 80, lose), 5: (90, 80, win), 6: (680, 200, table)}
    for i, (w, h, body) in pack.items():
        entry(s, "shuffle_pack", i, w, h, body)


frames()
count_game()
status_up()
eat_game()
shuffle_game()
