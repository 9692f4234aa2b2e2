"""Writes the heroine status scene's pictures and the feeling gauge of the module bundle.

Run from this folder: python3 draw.py. The buttons share the interface kit's plates and glyphs
(content/ui/.draw/style.py), so they look pressed and greyed like every other button.
"""
import json, os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", "..", "ui", ".draw"))
from style import INK, CREAM_TOP, CREAM_BOTTOM, CREAM_EDGE, GLYPHS, glyph, plate, states, svg, write  # noqa: E402

OUT = os.path.join(HERE, "..")
MODULE = os.path.join(HERE, "..", "..", "module")

GLYPHS.update({
    "eye": '<path d="M6 32 C16 16 48 16 58 32 C48 48 16 48 6 32 Z" fill="none" stroke="COL" stroke-width="6" stroke-linejoin="round"/><circle cx="32" cy="32" r="8" fill="COL"/>',
    "hanger": '<path d="M32 20 C32 13 40 13 40 19 C40 23 35 24 32 27 L8 44 C5 46 6 50 10 50 H54 C58 50 59 46 56 44 L32 27" fill="none" stroke="COL" stroke-width="5.5" stroke-linecap="round" stroke-linejoin="round"/>',
    "flag": '<path d="M16 56 V10" stroke="COL" stroke-width="6" stroke-linecap="round"/><path d="M19 12 H50 L42 22 L50 32 H19 Z" fill="COL" stroke="COL" stroke-width="4" stroke-linejoin="round"/>',
    "gift": '<rect x="10" y="26" width="44" height="28" rx="4" fill="none" stroke="COL" stroke-width="5.5"/><path d="M8 20 H56 V28 H8 Z M32 20 V54" fill="none" stroke="COL" stroke-width="5.5" stroke-linejoin="round"/><path d="M32 20 C24 8 14 12 20 20 M32 20 C40 8 50 12 44 20" fill="none" stroke="COL" stroke-width="5" stroke-linecap="round"/>',
    "card": '<rect x="8" y="14" width="48" height="36" rx="6" fill="none" stroke="COL" stroke-width="5.5"/><circle cx="23" cy="29" r="6" fill="COL"/><path d="M14 44 C16 36 30 36 32 44 M38 26 H49 M38 36 H47" fill="none" stroke="COL" stroke-width="4.5" stroke-linecap="round"/>',
    "moon": '<path d="M40 9 C24 11 14 23 16 38 C18 51 31 58 44 54 C30 50 24 36 30 24 C33 17 37 12 40 9 Z" fill="COL" stroke="COL" stroke-width="3" stroke-linejoin="round"/><path d="M47 18 L49 23 L54 24 L50 27 L51 32 L47 29 L43 32 L44 27 L40 24 L45 23 Z" fill="COL"/>',
    "wave": '<path d="M6 34 C12 16 20 16 26 34 C32 52 40 52 46 34 C50 22 54 20 58 24" fill="none" stroke="COL" stroke-width="6" stroke-linecap="round"/>',
})

# The column's round buttons: (glyph, face) at their sheet indexes, normal then pressed.
ROUND = [(0, "eye", "cream"), (2, "hanger", "coral"), (4, "flag", "sky"), (6, "gift", "gold"),
         (8, "card", "sky"), (10, "moon", "lilac"), (13, "wave", "coral")]

# The item panel's action buttons: a wide plate with an icon at its left; the word is set by the game.
ACTIONS = {"purchase_btn": ("bag", "gold"), "change_btn": ("hanger", "coral"), "give_btn": ("gift", "coral"),
           "unequip_btn": ("hanger", "sky")}


def round_button(name, index, icon, face, sheet, d=80):
    body, _ = plate(d, d + 3, glyph(icon, d / 2, (d - 8) / 2 + 2, 40), rx=(d - 8) / 2)
    looks = states(face, names=("normal", "pressed"), prefix=name + "_")
    write(os.path.join(OUT, name + ".svg"), body, {"variants": looks, "sheet": sheet, "sheetIndex": index})


def tail():
    # A plum ribbon reaching right from under a round button; its word is the game's.
    body = f'''  <rect x="2" y="4" width="176" height="38" rx="19" fill="{INK}" opacity="0.25" filter="url(#soft)"/>
  <rect x="2" y="2" width="176" height="38" rx="19" fill="#5B4E6E" opacity="0.92"/>
  <rect x="24" y="6" width="140" height="8" rx="4" fill="#FFFFFF" opacity="0.18"/>'''
    write(os.path.join(OUT, "function_tail.svg"), svg(180, 44, body), {"variants": [{"name": "function_tail"}], "sheet": "function_btns", "sheetIndex": 12})


def zoom_selected():
    body, _ = plate(80, 83, glyph("zoom", 40, 38, 40), rx=36)
    looks = states("coral", names=("normal",), prefix="zoom_selected_")
    write(os.path.join(OUT, "zoom_selected.svg"), body, {"variants": looks, "sheet": "function_btns", "sheetIndex": 15})


def actions():
    for name, (icon, face) in ACTIONS.items():
        body, _ = plate(240, 88, glyph(icon, 44, 40, 44), rx=36)
        write(os.path.join(OUT, name + ".svg"), body, {"variants": states(face, names=("normal", "pressed"), prefix=name + "_"), "sheet": name})


def list_close():
    body, _ = plate(80, 83, glyph("close", 40, 38, 38), rx=36)
    write(os.path.join(OUT, "list_close_btn.svg"), body, {"variants": states("cream", names=("normal", "pressed"), prefix="list_close_btn_"), "sheet": "list_close_btn"})


def panels():
    # The list's long panel, running off the foot of the screen, and its header tab.
    write(os.path.join(OUT, "list_bg.svg"), svg(200, 1000, f'''  <rect x="6" y="10" width="188" height="990" rx="30" fill="{INK}" opacity="0.22" filter="url(#soft)"/>
  <rect x="6" y="6" width="188" height="990" rx="30" fill="#FFF8EC" opacity="0.94" stroke="{CREAM_EDGE}" stroke-width="3"/>
  <rect x="16" y="16" width="168" height="970" rx="22" fill="none" stroke="#F3DFC2" stroke-width="2" stroke-dasharray="8 7"/>'''))
    # The tab's middle is left clear for the drawer's name, which the scene writes over it.
    write(os.path.join(OUT, "list_top_bg.svg"), svg(176, 60, f'''  <path d="M8 10 H168 L160 30 L168 50 H8 L16 30 Z" fill="#F07070" stroke="#CF5366" stroke-width="3" stroke-linejoin="round"/>
  <path d="M19 29 C19 24 25 24 25 28 C25 24 31 24 31 29 C31 33 25 36 25 37 C25 36 19 33 19 29 Z" fill="#FFFFFF" opacity="0.9"/>
  <path d="M145 29 C145 24 151 24 151 28 C151 24 157 24 157 29 C157 33 151 36 151 37 C151 36 145 33 145 29 Z" fill="#FFFFFF" opacity="0.9"/>'''))
    # A soft shade behind the button column, so the white words stay readable on any room.
    write(os.path.join(OUT, "btn_bg.svg"), svg(220, 1800, '''  <rect x="0" y="0" width="220" height="1800" fill="url(#shade)"/>''',
          '''<linearGradient id="shade" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4A3F55" stop-opacity="0.38"/><stop offset="1" stop-color="#4A3F55" stop-opacity="0"/></linearGradient>'''))


def cells():
    # Costume cell: 0 background, 1 the chosen mark, 2 the round frame, 3 the padlock.
    parts = {
        "costume_cell_bg": svg(150, 150, f'''  <circle cx="75" cy="79" r="68" fill="{INK}" opacity="0.22" filter="url(#soft)"/>
  <circle cx="75" cy="75" r="68" fill="#FFF4E4"/>'''),
        "costume_cell_mark": svg(44, 44, '''  <circle cx="22" cy="22" r="19" fill="#F07070" stroke="#FFFFFF" stroke-width="4"/>
  <path d="M13 22 L20 29 L32 15" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>'''),
        "costume_cell_frame": svg(150, 150, f'''  <circle cx="75" cy="75" r="68" fill="none" stroke="{CREAM_EDGE}" stroke-width="7"/>
  <circle cx="75" cy="75" r="62" fill="none" stroke="#FFFFFF" stroke-width="2" opacity="0.8"/>'''),
        "costume_cell_lock": svg(48, 48, f'''  <circle cx="24" cy="24" r="22" fill="#FFFFFF" stroke="{CREAM_EDGE}" stroke-width="2"/>
  <path d="M16 22 V17 C16 8 32 8 32 17 V22" fill="none" stroke="#8E8499" stroke-width="4.5" stroke-linecap="round"/>
  <rect x="11" y="21" width="26" height="19" rx="4" fill="#8E8499"/><circle cx="24" cy="30" r="3" fill="#FFFFFF"/>'''),
    }
    for i, (name, body) in enumerate(parts.items()):
        write(os.path.join(OUT, name + ".svg"), body, {"variants": [{"name": name}], "sheet": "costum_item", "sheetIndex": i})
    # Present cell: 0 plain card, 1 chosen card.
    card = f'''  <rect x="6" y="10" width="153" height="160" rx="22" fill="{INK}" opacity="0.22" filter="url(#soft)"/>
  <rect x="6" y="6" width="153" height="160" rx="22" fill="{{{{fill}}}}" stroke="{{{{edge}}}}" stroke-width="{{{{width}}}}"/>
  <rect x="18" y="14" width="129" height="12" rx="6" fill="#FFFFFF" opacity="0.5"/>'''
    write(os.path.join(OUT, "present_cell.svg"), svg(165, 175, card), {"variants": [
        {"name": "present_cell_normal", "params": {"fill": "#FFF8EC", "edge": CREAM_EDGE, "width": "3"}},
        {"name": "present_cell_selected", "params": {"fill": "#FFE9E4", "edge": "#F07070", "width": "6"}},
    ], "sheet": "present_Item"})


def curtain():
    # 0 the curtain, a rose velvet with soft folds, stretched to any width; 1 the gold bar at its edge.
    folds = "".join(f'<rect x="{x}" y="0" width="12" height="1280" fill="#FFFFFF" opacity="0.07"/>' for x in range(10, 720, 48))
    write(os.path.join(OUT, "curtain_cloth.svg"), svg(720, 1280, f'''  <rect x="0" y="0" width="720" height="1280" fill="url(#velvet)"/>
  {folds}''', '''<linearGradient id="velvet" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#E56A7B"/><stop offset="1" stop-color="#B8445A"/></linearGradient>'''),
          {"variants": [{"name": "curtain_cloth"}], "sheet": "curtain_pack", "sheetIndex": 0, "format": "png"})
    write(os.path.join(OUT, "curtain_bar.svg"), svg(40, 1280, '''  <rect x="6" y="0" width="28" height="1280" fill="url(#gold)"/>
  <rect x="6" y="0" width="6" height="1280" fill="#FFFFFF" opacity="0.35"/>''',
          '''<linearGradient id="gold" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#FFE28E"/><stop offset="1" stop-color="#C98A1E"/></linearGradient>'''),
          {"variants": [{"name": "curtain_bar"}], "sheet": "curtain_pack", "sheetIndex": 1})


ROOMS = {
    # hour band: sky top, sky bottom, wall top, wall bottom, light, window glow
    "bg_1": ("#8FD0F2", "#DDF2FB", "#FCEBDD", "#F4D8C4", "#FFFFFF", 0.35),
    "bg_2": ("#F7B98A", "#FDE3C1", "#F9E0CC", "#EBC3A8", "#FFE2B8", 0.4),
    "bg_3": ("#2E2A57", "#5B4E8C", "#B9A8C9", "#8E7FA6", "#FFE9A8", 0.55),
}


def rooms():
    for name, (sky1, sky2, wall1, wall2, light, glow) in ROOMS.items():
        night = name == "bg_3"
        stars = "".join(f'<circle cx="{x}" cy="{y}" r="2.4" fill="#FFF6D0"/>' for x, y in [(230, 250), (300, 210), (410, 260), (470, 220), (350, 300)]) if night else ""
        moon = '<circle cx="440" cy="300" r="26" fill="#FFF6D0"/><circle cx="452" cy="292" r="24" fill="#5B4E8C"/>' if night else \
            f'<circle cx="{300 if name == "bg_1" else 460}" cy="{270 if name == "bg_1" else 400}" r="34" fill="{light}" opacity="0.9"/>'
        lamp = '<ellipse cx="600" cy="640" rx="120" ry="90" fill="#FFE9A8" opacity="0.35"/>' if night else ""
        body = f'''  <rect x="0" y="0" width="720" height="1280" fill="url(#wall)"/>
  <rect x="0" y="0" width="720" height="34" fill="#FFFFFF" opacity="0.35"/>
  <g>
    <rect x="178" y="170" width="364" height="380" rx="18" fill="#FFFDF8" stroke="#D2B48C" stroke-width="6"/>
    <rect x="196" y="188" width="328" height="344" rx="10" fill="url(#sky)"/>
    {moon}{stars}
    <path d="M196 430 C260 400 320 420 380 396 C430 380 480 396 524 384 V532 H196 Z" fill="#7DBB8F" opacity="{0.5 if night else 0.85}"/>
    <path d="M360 188 V532 M196 360 H524" stroke="#FFFDF8" stroke-width="8"/>
    <path d="M150 150 C200 240 190 420 162 590 L120 590 L120 150 Z" fill="#F59AA7" opacity="0.95"/>
    <path d="M570 150 C520 240 530 420 558 590 L600 590 L600 150 Z" fill="#F59AA7" opacity="0.95"/>
    <rect x="110" y="136" width="500" height="20" rx="10" fill="#C98A1E"/>
  </g>
  <rect x="0" y="{180 if night else 0}" width="720" height="1" fill="none"/>
  <g opacity="0.95">
    <rect x="40" y="620" width="150" height="16" rx="6" fill="#B98A60"/>
    <rect x="52" y="566" width="26" height="54" rx="4" fill="#7C6FBC"/><rect x="82" y="576" width="22" height="44" rx="4" fill="#6DB5E2"/>
    <rect x="108" y="560" width="28" height="60" rx="4" fill="#F17F8F"/><circle cx="162" cy="600" r="18" fill="#FFE28E"/>
    <rect x="560" y="700" width="130" height="16" rx="6" fill="#B98A60"/>
    <path d="M590 700 C586 670 600 650 616 648 C632 650 646 670 642 700 Z" fill="#7DBB8F"/>
    <rect x="604" y="672" width="24" height="28" rx="4" fill="#CE9C76"/>
  </g>
  {lamp}
  <rect x="0" y="860" width="720" height="420" fill="url(#floor)"/>
  <path d="M0 860 H720" stroke="#B98A60" stroke-width="6"/>
  {''.join(f'<path d="M{x} 866 L{x * 1.6 - 216:.0f} 1280" stroke="#B98A60" stroke-width="2" opacity="0.35"/>' for x in range(60, 720, 100))}
  <rect x="0" y="0" width="720" height="1280" fill="#2E2A57" opacity="{0.18 if night else 0}"/>'''
        defs = f'''<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{wall1}"/><stop offset="1" stop-color="{wall2}"/></linearGradient>
    <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{sky1}"/><stop offset="1" stop-color="{sky2}"/></linearGradient>
    <linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#E9C9A4"/><stop offset="1" stop-color="#D7AE84"/></linearGradient>'''
        write(os.path.join(OUT, name + ".svg"), svg(720, 1280, body, defs), {"format": "jpg"})
    write(os.path.join(OUT, "heroine_platform.svg"), svg(460, 120, f'''  <ellipse cx="230" cy="66" rx="222" ry="48" fill="{INK}" opacity="0.22" filter="url(#soft)"/>
  <ellipse cx="230" cy="58" rx="222" ry="48" fill="#F59AA7"/>
  <ellipse cx="230" cy="54" rx="206" ry="40" fill="#FFD9DE"/>
  <ellipse cx="230" cy="54" rx="180" ry="32" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-dasharray="10 9" opacity="0.8"/>'''))


def gauge():
    # The feeling gauge: 0 the badge with its two ribbons (long enough for a full name at the smallest
    # text, and deep enough for white words), 1 the level tab, 2 the ring that fills.
    badge = svg(240, 240, f'''  <circle cx="120" cy="104" r="94" fill="{INK}" opacity="0.25" filter="url(#soft)"/>
  <circle cx="120" cy="100" r="94" fill="#FFFBF3" stroke="{CREAM_EDGE}" stroke-width="4"/>
  <circle cx="120" cy="100" r="72" fill="none" stroke="#F6E1E4" stroke-width="16"/>
  <path d="M108 88 C108 78 120 78 120 86 C120 78 132 78 132 88 C132 98 120 104 120 106 C120 104 108 98 108 88 Z" fill="#F17F8F" opacity="0.3"/>
  <g transform="rotate(-14 120 155)"><path d="M6 140 H234 L222 155 L234 170 H6 L18 155 Z" fill="#C24C66" stroke="#9C3650" stroke-width="3" stroke-linejoin="round"/>
    <path d="M20 144 H220" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.25"/></g>
  <g transform="rotate(-14 124 194)"><path d="M14 181 H234 L224 194 L234 207 H14 L24 194 Z" fill="#645AA8" stroke="#4B418C" stroke-width="3" stroke-linejoin="round"/></g>''')
    tab = svg(72, 46, f'''  <rect x="3" y="5" width="66" height="38" rx="14" fill="{INK}" opacity="0.25" filter="url(#soft)"/>
  <rect x="3" y="3" width="66" height="38" rx="14" fill="#FFFFFF" stroke="#F17F8F" stroke-width="3"/>''')
    ring = svg(160, 160, '''  <circle cx="80" cy="80" r="72" fill="none" stroke="url(#pink)" stroke-width="16"/>''',
               '''<linearGradient id="pink" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#FF9FB0"/><stop offset="1" stop-color="#E5566E"/></linearGradient>''')
    for i, (name, body) in enumerate([("feeling_gauge_badge", badge), ("feeling_gauge_tab", tab), ("feeling_gauge_ring", ring)]):
        write(os.path.join(MODULE, name + ".svg"), body, {"variants": [{"name": name}], "sheet": "feeling_gauge", "sheetIndex": i})


if __name__ == "__main__":
    for index, icon, face in ROUND:
        round_button("function_" + icon, index, icon, face, "function_btns")
    tail()
    zoom_selected()
    actions()
    list_close()
    panels()
    cells()
    curtain()
    rooms()
    gauge()
