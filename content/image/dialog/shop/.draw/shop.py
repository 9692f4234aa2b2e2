"""The shops' pictures: headers, the tab bar, item cards, bottom plates, price icons and the buy dialog's parts.

Run from this folder; it writes the SVGs and sidecars one level up. Colours come from the interface
kit (content/ui/.draw/style.py), so the shops sit on the same cream, coral, sky and gold as every screen.
"""
import json, os, sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "..", "..", "..", "ui", ".draw"))
from style import INK, FACES, CREAM_TOP, CREAM_BOTTOM, CREAM_EDGE, darker, gem, grad, page, write as save  # noqa: E402

OUT = os.path.join(os.path.dirname(__file__), "..")


def write(name, w, h, body, defs="", sidecar=None, note=""):
    save(os.path.join(OUT, name + ".svg"), page(w, h, body, defs, note), sidecar)


def plate(w, h, r, top, bottom, edge, sink="0", shadow="0.28"):
    """A raised plate: soft shadow, base, face; the face sinks onto its base when pressed."""
    return (f'<rect x="6" y="12" width="{w - 12}" height="{h - 16}" rx="{r}" fill="{INK}" opacity="{shadow}" filter="url(#soft)"/>'
            f'<rect x="6" y="10" width="{w - 12}" height="{h - 16}" rx="{r}" fill="{edge}"/>'
            f'<g transform="translate(0 {sink})"><rect x="6" y="4" width="{w - 12}" height="{h - 18}" rx="{r}" fill="url(#face)" stroke="{edge}" stroke-width="3"/>'
            f'<path d="M{r + 6} 12 H{w - r - 6}" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.45"/></g>')


def plates(name, w, h, face, note):
    top, bottom, edge, _ = FACES[face]
    looks = [("normal", top, bottom, edge, "0", "0.28"), ("pressed", darker(top, 0.93), darker(bottom, 0.9), darker(edge, 0.95), "4", "0.12")]
    body = plate(w, h, 22, "{{top}}", "{{bottom}}", "{{edge}}", "{{sink}}", "{{shadow}}")
    write(name, w, h, body, grad("face", "{{top}}", "{{bottom}}"), note=note, sidecar={
        "variants": [{"name": f"{name}_{n}", "params": {"top": t, "bottom": b, "edge": e, "sink": s, "shadow": sh}} for n, t, b, e, s, sh in looks],
        "sheet": name})


def card(w, h, rim, inner):
    """The cream card every offer stands on, rimmed in the shop's colour."""
    return (f'<rect x="6" y="10" width="{w - 12}" height="{h - 14}" rx="24" fill="{INK}" opacity="0.22" filter="url(#soft)"/>'
            f'<rect x="6" y="6" width="{w - 12}" height="{h - 14}" rx="24" fill="url(#card)" stroke="{rim}" stroke-width="4"/>'
            f'<rect x="18" y="{inner[0]}" width="{w - 36}" height="{inner[1]}" rx="16" fill="#FFFFFF" opacity="0.75"/>')


def coin(cx, cy, r):
    gold = FACES["gold"]
    return (f'<circle cx="{cx}" cy="{cy + 2}" r="{r}" fill="{gold[2]}"/>'
            f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{gold[1]}" stroke="{gold[3]}" stroke-width="{max(1.5, r / 10):.1f}"/>'
            f'<circle cx="{cx}" cy="{cy}" r="{r * 0.68:.1f}" fill="none" stroke="{gold[0]}" stroke-width="{max(1.2, r / 12):.1f}"/>'
            f'<path d="M{cx - r * 0.3:.1f} {cy + r * 0.32:.1f} V{cy - r * 0.3:.1f} L{cx:.1f} {cy:.1f} L{cx + r * 0.3:.1f} {cy - r * 0.3:.1f} V{cy + r * 0.32:.1f}" '
            f'fill="none" stroke="{gold[3]}" stroke-width="{max(1.5, r / 9):.1f}" stroke-linejoin="round" stroke-linecap="round"/>')


def bottle(x, y, h, body, cap):
    w = h * 0.42
    return (f'<rect x="{x - w / 2}" y="{y - h}" width="{w}" height="{h}" rx="{w * 0.3}" fill="{body}" stroke="{darker(body, 0.75)}" stroke-width="2"/>'
            f'<rect x="{x - w * 0.28}" y="{y - h - h * 0.16}" width="{w * 0.56}" height="{h * 0.2}" rx="3" fill="{cap}" stroke="{darker(cap, 0.75)}" stroke-width="2"/>'
            f'<rect x="{x - w / 2 + 4}" y="{y - h * 0.62}" width="{w - 8}" height="{h * 0.26}" rx="3" fill="#FFFFFF" opacity="0.8"/>')


def box(x, y, w, h, fill, ribbon):
    return (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="6" fill="{fill}" stroke="{darker(fill, 0.75)}" stroke-width="2"/>'
            f'<rect x="{x + w / 2 - 5}" y="{y}" width="10" height="{h}" fill="{ribbon}"/>'
            f'<path d="M{x + w / 2} {y} q-16 -16 -20 -2 q2 8 20 2 q16 -16 20 -2 q-2 8 -20 2" fill="{ribbon}" stroke="{darker(ribbon, 0.75)}" stroke-width="1.5"/>')


def header(name, awning, wall, shelves, note):
    """A shop's front seen from the counter: a striped awning, a warm wall, shelves of its goods and a counter."""
    w, h = 660, 290
    stripes = "".join(f'<path d="M{x} 18 h55 v44 q-27.5 22 -55 0 z" fill="{awning if i % 2 == 0 else "#FFFFFF"}" stroke="{darker(awning, 0.8)}" stroke-width="2"/>'
                      for i, x in enumerate(range(0, w, 55)))
    shelf_y = [128, 206]
    rows = "".join(f'<rect x="30" y="{y}" width="{w - 60}" height="10" rx="4" fill="#C9935F" stroke="#8F5F36" stroke-width="2"/>' for y in shelf_y)
    body = (f'<rect x="0" y="0" width="{w}" height="{h}" rx="28" fill="url(#wall)"/>'
            f'<rect x="14" y="62" width="{w - 28}" height="{h - 76}" rx="18" fill="#FFFFFF" opacity="0.35"/>'
            + rows + shelves(shelf_y) + stripes +
            f'<rect x="0" y="8" width="{w}" height="14" rx="7" fill="{darker(awning, 0.8)}"/>'
            f'<rect x="0" y="{h - 44}" width="{w}" height="44" rx="12" fill="#D9A46C" stroke="#8F5F36" stroke-width="3"/>'
            f'<rect x="2" y="2" width="{w - 4}" height="{h - 4}" rx="28" fill="none" stroke="{darker(wall[1], 0.75)}" stroke-width="4"/>')
    write(name, w, h, body, grad("wall", wall[0], wall[1]), note=note)


def mire_goods(ys):
    out = ""
    for i in range(9):
        x = 60 + i * 66
        out += coin(x, ys[0] - 22, 18) if i % 3 != 1 else gem(x, ys[0] - 24, 18)
    for i in range(6):
        out += box(48 + i * 98, ys[1] - 50, 64, 48, ["#F17F8F", "#7C6FBC", "#CE9C76"][i % 3], "#FFE28E")
    return out


def convenience_goods(ys):
    out = ""
    cols = [("#FFFFFF", "#6DB5E2"), ("#FFD9E4", "#F07070"), ("#D9B38C", "#8F5F36"), ("#DFF5C8", "#7DBA4A"), ("#FFF1B8", "#F5B942")]
    for i in range(10):
        b, c = cols[i % 5]
        out += bottle(54 + i * 61, ys[0] - 4, 56, b, c)
    for i in range(7):
        x = 46 + i * 86
        out += (f'<ellipse cx="{x + 26}" cy="{ys[1] - 22}" rx="30" ry="20" fill="#E8A35C" stroke="#A8642E" stroke-width="2"/>'
                f'<ellipse cx="{x + 26}" cy="{ys[1] - 26}" rx="12" ry="7" fill="#FCEFD9"/>') if i % 2 else box(x, ys[1] - 46, 56, 44, "#A9DEF8", "#F07070")
    return out


def recovery_goods(ys):
    out = ""
    for i in range(10):
        out += bottle(54 + i * 61, ys[0] - 4, 58, ["#FFE28E", "#A9DEF8", "#FF9F90"][i % 3], "#4A8DBE")
    for i in range(8):
        x = 60 + i * 78
        out += (f'<path d="M{x + 8} {ys[1] - 52} L{x - 8} {ys[1] - 22} H{x + 4} L{x - 4} {ys[1] - 2} L{x + 20} {ys[1] - 34} H{x + 8} Z" fill="#FFE28E" stroke="#C98A1E" stroke-width="2.5" stroke-linejoin="round"/>')
    return out


def tab_sheet():
    """The tab bar: three marker sparkles of four frames each, then one bar per selected tab."""
    gold = FACES["gold"]
    body = ('<g transform="translate(0 {{bob}})">'
            f'<path d="M24 4 L28 16 L40 20 L28 24 L24 36 L20 24 L8 20 L20 16 Z" fill="{gold[1]}" stroke="{gold[3]}" stroke-width="2" stroke-linejoin="round" opacity="{{{{alpha}}}}"/>'
            '<circle cx="38" cy="8" r="{{dot}}" fill="#FFFFFF" stroke="' + gold[2] + '" stroke-width="1.5"/></g>')
    frames = [("0", "1", "3"), ("-3", "0.85", "2"), ("-5", "0.7", "1.5"), ("-3", "0.85", "2")]
    write("tap_focus", 48, 44, body, note="A sparkle that bobs over a tab that is not selected; four frames, three copies in the sheet.",
          sidecar={"variants": [{"name": f"tap_focus_{k}_{f}", "params": {"bob": b, "alpha": a, "dot": d}} for k in range(3) for f, (b, a, d) in enumerate(frames)],
                   "sheet": "tap", "sheetIndex": 0})
    w, h = 700, 84
    coral = FACES["coral"]
    body = (f'<rect x="6" y="10" width="{w - 12}" height="{h - 14}" rx="30" fill="{INK}" opacity="0.2" filter="url(#soft)"/>'
            f'<rect x="6" y="6" width="{w - 12}" height="{h - 14}" rx="30" fill="url(#bar)" stroke="{coral[2]}" stroke-width="3"/>'
            '<rect x="{{x}}" y="12" width="160" height="56" rx="24" fill="url(#sel)" stroke="' + coral[3] + '" stroke-width="3"/>'
            '<path d="M{{x2}} 20 h120" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.5"/>')
    defs = grad("bar", "#FFF3E6", "#F8DCCB") + grad("sel", coral[0], coral[1])
    write("tap_bar", w, h, body, defs, note="The tab bar with the selected tab raised in coral; one variant per tab.",
          sidecar={"variants": [{"name": f"tap_bar_{i}", "params": {"x": str(15 + i * 170), "x2": str(35 + i * 170)}} for i in range(4)],
                   "sheet": "tap", "sheetIndex": 12})


def main():
    cream = ("#FFFDF8", "#F6E7CF")
    # The Mire shop: gold-rimmed cards on a rose tray; the header is the Moon Kiosk's shelves.
    header("shop_pack_header", FACES["lilac"][1], ("#FDF2DF", "#F4D9B8"), mire_goods, "The Moon Kiosk's shelves of Mire coins, rubies and wrapped sets, under a lilac awning.")
    write("shop_pack_listbg", 690, 500, f'<rect x="4" y="8" width="682" height="488" rx="30" fill="{INK}" opacity="0.18" filter="url(#soft)"/>'
          f'<rect x="4" y="4" width="682" height="488" rx="30" fill="url(#tray)" stroke="{CREAM_EDGE}" stroke-width="4"/>', grad("tray", "#FBE4DC", "#F6D3C6"),
          note="The tray the shop's cards stand on.")
    write("shop_pack_titlebg", 440, 86, plate(440, 86, 30, "", "", FACES["lilac"][2]).replace('fill="url(#face)"', 'fill="url(#face)"'),
          grad("face", FACES["lilac"][0], FACES["lilac"][1]), note="The plate under the Mire shop's title.")
    card_defs = grad("card", cream[0], cream[1])
    write("shop_item_bg", 212, 400, card(212, 400, FACES["gold"][2], (56, 250)), card_defs, note="An offer's card in the Mire shop.")
    write("shop_item_soldout", 212, 400, f'<rect x="6" y="6" width="200" height="386" rx="24" fill="{INK}" opacity="0.45"/>'
          f'<g transform="rotate(-14 106 190)"><rect x="16" y="160" width="180" height="56" rx="10" fill="#FFFFFF" stroke="{FACES["coral"][2]}" stroke-width="4"/>'
          f'<text x="106" y="198" font-family="Inter" font-weight="800" font-size="26" fill="{FACES["coral"][3]}" text-anchor="middle">SOLD OUT</text></g>',
          note="The stamp over an offer that cannot be bought any more.")
    write("shop_item_titlebg", 196, 58, f'<rect x="2" y="2" width="192" height="54" rx="16" fill="url(#face)" stroke="{FACES["lilac"][2]}" stroke-width="3"/>',
          grad("face", FACES["lilac"][0], FACES["lilac"][1]), note="The ribbon an offer's name sits on.")
    plates("list_item_btn", 200, 76, "coral", "The plate at the foot of an offer's card: the buy button.")
    for name, idx in (("shop_pack_header", 0), ("shop_pack_listbg", 1), ("shop_pack_titlebg", 2)):
        side(name, "shop_pack", idx)
    for name, idx in (("shop_item_bg", 0), ("shop_item_soldout", 1), ("shop_item_titlebg", 2)):
        side(name, "shop_list_item", idx)

    # The convenience shop, Lanternmart: teal and sky.
    header("store_pack_header", "#76BCB1", ("#EEF8F6", "#CFEAE5"), convenience_goods, "Lanternmart's shelves of milk, snacks and presents, under a teal awning.")
    write("store_pack_mark", 90, 90, f'<circle cx="45" cy="47" r="40" fill="{INK}" opacity="0.2" filter="url(#soft)"/>'
          f'<circle cx="45" cy="44" r="40" fill="#76BCB1" stroke="#3E7F76" stroke-width="4"/>'
          f'<path d="M45 16 q14 10 14 26 q0 18 -14 22 q-14 -4 -14 -22 q0 -16 14 -26 z" fill="#FFE28E" stroke="#C98A1E" stroke-width="3"/>'
          f'<rect x="37" y="64" width="16" height="10" rx="3" fill="#FFFFFF" stroke="#3E7F76" stroke-width="2"/>', note="Lanternmart's lantern sign.")
    side("store_pack_header", "store_pack", 0)
    side("store_pack_mark", "store_pack", 1)
    top, bottom, edge, _ = FACES["sky"]
    write("store_item_plate", 200, 70, plate(200, 70, 20, "", "", "{{edge}}", "{{sink}}", "{{shadow}}"), grad("face", "{{top}}", "{{bottom}}"),
          note="The plate at the foot of a convenience card, where its price and effect are written.",
          sidecar={"variants": [{"name": "store_item_plate_normal", "params": {"top": top, "bottom": bottom, "edge": edge, "sink": "0", "shadow": "0.28"}},
                                {"name": "store_item_plate_pressed", "params": {"top": darker(top, 0.93), "bottom": darker(bottom, 0.9), "edge": darker(edge, 0.95), "sink": "4", "shadow": "0.12"}}],
                   "sheet": "store_list_item", "sheetIndex": 0})
    write("store_item_bg", 212, 460, card(212, 460, "#76BCB1", (70, 200)), card_defs, note="An item's card in Lanternmart.")
    side("store_item_bg", "store_list_item", 2)
    write("list_bg", 690, 500, f'<rect x="4" y="8" width="682" height="488" rx="30" fill="{INK}" opacity="0.18" filter="url(#soft)"/>'
          f'<rect x="4" y="4" width="682" height="488" rx="30" fill="url(#tray)" stroke="#A9D8D0" stroke-width="4"/>', grad("tray", "#E8F6F3", "#D3EDE8"),
          note="The tray Lanternmart's and the recovery shop's cards stand on.")
    write("purchase_icon_small", 34, 34, coin(17, 16, 14), note="The Mire coin beside a unit price.",
          sidecar={"sheet": "purchase_icon", "sheetIndex": 0})
    write("purchase_icon_large", 44, 44, coin(22, 21, 19), note="The Mire coin beside a total.",
          sidecar={"sheet": "purchase_icon", "sheetIndex": 1})
    write("store_sub_frame", 200, 200, f'<rect x="6" y="10" width="188" height="184" rx="24" fill="{INK}" opacity="0.2" filter="url(#soft)"/>'
          f'<rect x="6" y="6" width="188" height="184" rx="24" fill="#FFFFFF" stroke="#76BCB1" stroke-width="5"/>', note="The frame round an item's picture in the buy dialog.",
          sidecar={"sheet": "store_sub_dialog", "sheetIndex": 0})
    write("store_sub_count", 150, 60, f'<rect x="3" y="3" width="144" height="54" rx="18" fill="#FFFFFF" stroke="{CREAM_EDGE}" stroke-width="3"/>'
          f'<rect x="9" y="9" width="132" height="10" rx="5" fill="#EFE6DA" opacity="0.7"/>', note="The field the count is written in.",
          sidecar={"sheet": "store_sub_dialog", "sheetIndex": 1})
    write("store_sub_bg", 640, 760, f'<rect x="8" y="16" width="624" height="736" rx="36" fill="{INK}" opacity="0.3" filter="url(#soft)"/>'
          f'<rect x="8" y="8" width="624" height="736" rx="36" fill="url(#sheet)" stroke="#3E7F76" stroke-width="5"/>'
          f'<rect x="22" y="22" width="596" height="708" rx="26" fill="none" stroke="#BFE3DC" stroke-width="2" stroke-dasharray="10 8"/>',
          grad("sheet", CREAM_TOP, CREAM_BOTTOM), note="The buy dialog's sheet.", sidecar={"sheet": "store_sub_dialog", "sheetIndex": 2})
    write("shop_sub_pop", 620, 420, f'<rect x="8" y="16" width="604" height="396" rx="34" fill="{INK}" opacity="0.3" filter="url(#soft)"/>'
          f'<rect x="8" y="8" width="604" height="396" rx="34" fill="url(#sheet)" stroke="{FACES["lilac"][2]}" stroke-width="5"/>'
          f'<rect x="22" y="22" width="576" height="368" rx="24" fill="none" stroke="#DCD3F0" stroke-width="2" stroke-dasharray="10 8"/>',
          grad("sheet", CREAM_TOP, CREAM_BOTTOM), note="The sheet of a purchase's confirmation.")

    # The recovery shop: sky and gold.
    write("recovery_item_bg", 212, 400, card(212, 400, FACES["sky"][2], (56, 190)), card_defs, note="A recovery item's card.",
          sidecar={"sheet": "recovery_pack", "sheetIndex": 0})
    header("recovery_header", FACES["sky"][1], ("#FFF8E6", "#FBE7BD"), recovery_goods, "The recovery corner: shelves of drinks and bolts of energy under a sky awning.")
    side("recovery_header", "recovery_pack", 1)
    write("recovery_icon", 64, 64, f'<path d="M38 4 L12 36 H30 L24 60 L52 24 H34 Z" fill="{FACES["gold"][1]}" stroke="{FACES["gold"][3]}" stroke-width="3" stroke-linejoin="round"/>',
          note="The bolt beside the recovery shop's title.", sidecar={"sheet": "recovery_pack", "sheetIndex": 2})
    tab_sheet()


def side(name, sheet, index):
    path = os.path.join(OUT, name + ".svg.json")
    data = json.load(open(path)) if os.path.exists(path) else {}
    data.update({"sheet": sheet, "sheetIndex": index})
    with open(path, "w") as f:
        f.write(json.dumps(data, indent=2) + "\n")


if __name__ == "__main__":
    main()
