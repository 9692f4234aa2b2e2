"""Writes the good-night call's pictures: run it from content/image/lullaby after changing a look."""
import json, math, os

INK = "#4A3F55"

def write(path, text):
    os.makedirs(os.path.dirname(path) or ".", exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text + "\n")

def svg(w, h, body, defs=""):
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}"><defs>{defs}</defs>{body}</svg>'

PRESS = {"normal": dict(sink="0", shadow="0.28", shine="0.45", dim="0"), "pressed": dict(sink="4", shadow="0.12", shine="0.2", dim="0.12")}

def round_button(name, glyph, top, bottom, edge, size=112):
    """A round kit button with a glyph; two variants, normal and pressed, in one sheet."""
    r = size / 2 - 4
    body = (f'<rect x="4" y="9" width="{size - 8}" height="{size - 8}" rx="{r}" fill="{INK}" opacity="{{{{shadow}}}}" filter="url(#soft)"/>'
            f'<rect x="4" y="7" width="{size - 8}" height="{size - 8}" rx="{r}" fill="{edge}"/>'
            '<g transform="translate(0 {{sink}})">'
            f'<rect x="4" y="2" width="{size - 8}" height="{size - 8}" rx="{r}" fill="url(#face)" stroke="{edge}" stroke-width="2"/>'
            f'<rect x="{size * 0.28}" y="7" width="{size * 0.44}" height="{size * 0.18}" rx="{size * 0.09}" fill="#FFFFFF" opacity="{{{{shine}}}}"/>'
            f'{glyph}<rect x="4" y="2" width="{size - 8}" height="{size - 8}" rx="{r}" fill="{INK}" opacity="{{{{dim}}}}"/></g>')
    defs = ('<filter id="soft" x="-20%" y="-20%" width="140%" height="160%"><feGaussianBlur stdDeviation="2.2"/></filter>'
            f'<linearGradient id="face" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>')
    write(f"{name}.svg", svg(size, size + 3, body, defs))
    write(f"{name}.svg.json", json.dumps({"sheet": name + "_pack", "variants": [
        {"name": f"{name}_{k}", "params": v} for k, v in PRESS.items()]}, indent=2))

def note_glyph(c):
    return (f'<g transform="translate(28 22)"><path d="M20 50 L20 8 L50 2 L50 42" fill="none" stroke="{c}" stroke-width="7" stroke-linejoin="round"/>'
            f'<ellipse cx="13" cy="52" rx="10" ry="8" fill="{c}"/><ellipse cx="43" cy="45" rx="10" ry="8" fill="{c}"/>'
            f'<path d="M20 16 L50 10" stroke="{c}" stroke-width="7"/></g>')

def stop_glyph(c):
    return f'<rect x="36" y="32" width="40" height="40" rx="8" fill="{c}"/>'

def list_item():
    def row(h, selected):
        fill = "#FFF8EC" if not selected else "#FFFDF6"
        edge = "#E4D6C4" if not selected else "#F3B35E"
        moon = '<path d="M48 {y} a20 20 0 1 0 22 -26 a15 15 0 1 1 -22 26 Z" fill="#FFD75E" stroke="#E0B640" stroke-width="2"/>'.replace("{y}", str(h / 2 + 10 if not selected else 72))
        stars = "".join(f'<circle cx="{600 + i * 18}" cy="{30 + (i * 13) % 40}" r="{2 + i % 2}" fill="#F3B35E" opacity="0.7"/>' for i in range(3))
        return (f'<rect x="4" y="6" width="666" height="{h - 8}" rx="26" fill="{INK}" opacity="0.18"/>'
                f'<rect x="4" y="2" width="666" height="{h - 8}" rx="26" fill="{fill}" stroke="{edge}" stroke-width="{4 if selected else 3}"/>'
                + moon + stars)
    write("list_item_bg_plain.svg", svg(674, 149, row(149, False)))
    write("list_item_bg_plain.svg.json", json.dumps({"sheet": "list_item_bg_pack", "sheetIndex": 0, "variants": [{"name": "list_item_bg_0"}]}, indent=2))
    write("list_item_bg_selected.svg", svg(674, 270, row(270, True)))
    write("list_item_bg_selected.svg.json", json.dumps({"sheet": "list_item_bg_pack", "sheetIndex": 1, "variants": [{"name": "list_item_bg_1"}]}, indent=2))

def halo():
    defs = '<radialGradient id="g"><stop offset="0" stop-color="#FFF3B0" stop-opacity="0.9"/><stop offset="1" stop-color="#FFF3B0" stop-opacity="0"/></radialGradient>'
    write("top_bg.svg", svg(200, 200, '<circle cx="100" cy="100" r="98" fill="url(#g)"/>', defs))

def orgel_bg():
    defs = '<linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2E3A6E" stop-opacity="0"/><stop offset="0.35" stop-color="#2E3A6E" stop-opacity="0.55"/><stop offset="1" stop-color="#1E2650" stop-opacity="0.7"/></linearGradient>'
    stars = "".join(f'<circle cx="{(i * 137) % 700 + 10}" cy="{(i * 71) % 380 + 120}" r="{1.5 + (i % 3) * 0.8}" fill="#FFF3B0" opacity="0.8"/>' for i in range(26))
    write("orgel_bg.svg", svg(720, 576, f'<rect width="720" height="576" fill="url(#g)"/>{stars}', defs))

def orgel_frames():
    """The music box turning: its drum rolls, the key turns and notes float up, in eight frames."""
    frames = []
    for f in range(8):
        a = f * 45
        notes = ""
        for i in range(3):
            t = ((f + i * 3) % 8) / 8
            x = 300 + i * 40 + 20 * math.sin((t + i) * 6)
            y = 150 - t * 130
            notes += (f'<g transform="translate({x:.1f} {y:.1f})" opacity="{1 - t:.2f}"><ellipse cx="0" cy="14" rx="9" ry="7" fill="#FFD75E" stroke="#E0B640" stroke-width="1.5"/>'
                      f'<path d="M8 14 L8 -10 L20 -6" fill="none" stroke="#E0B640" stroke-width="3"/></g>')
        pins = "".join(f'<circle cx="{150 + ((k * 23 + f * 6) % 150)}" cy="{205 + (k * 7) % 18}" r="2.5" fill="#FFF6DE"/>' for k in range(12))
        body = (f'<ellipse cx="258" cy="284" rx="200" ry="12" fill="{INK}" opacity="0.25"/>'
                '<path d="M80 170 L436 170 L420 280 L96 280 Z" fill="#C98A5B" stroke="#8E5C3A" stroke-width="4"/>'
                '<path d="M80 170 L436 170 L420 190 L96 190 Z" fill="#E0A977"/>'
                '<rect x="130" y="196" width="200" height="34" rx="17" fill="#E8C27A" stroke="#A9843D" stroke-width="3"/>' + pins +
                '<path d="M70 170 Q258 60 446 170 Z" fill="#F4B6A8" stroke="#C98A8A" stroke-width="4"/>'
                '<path d="M120 150 Q258 90 396 150" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.6"/>'
                '<circle cx="258" cy="120" r="16" fill="#FFD75E" stroke="#E0B640" stroke-width="3"/>'
                f'<g transform="translate(440 225) rotate({a})"><rect x="-4" y="-4" width="8" height="30" fill="#A9843D"/><ellipse cx="0" cy="30" rx="18" ry="9" fill="#E8C27A" stroke="#A9843D" stroke-width="3"/></g>'
                + notes)
        frames.append(body)
    src = svg(517, 299, "".join(f'<g opacity="{{{{f{i}}}}}">{b}</g>' for i, b in enumerate(frames)))
    write("orgel.svg", src)
    write("orgel.svg.json", json.dumps({"sheet": "orgel_517x299", "variants": [
        {"name": f"orgel_{i}", "params": {f"f{j}": "1" if j == i else "0" for j in range(8)}} for i in range(8)]}, indent=2))

# Each heroine's room at night, seen behind her on the call: her own things, a window with the moon, a lamp on.
ROOMS = {
    "01": dict(wall="#E9D3D8", wall_dk="#C9A7B2", accent="#F17F8F", things="books"),
    "02": dict(wall="#D8D3EC", wall_dk="#AFA6D2", accent="#7C6FBC", things="dolls"),
    "03": dict(wall="#EADFD2", wall_dk="#C7B39C", accent="#CE9C76", things="screens"),
}

def room(hid, r):
    defs = (f'<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{r["wall_dk"]}"/><stop offset="1" stop-color="{r["wall"]}"/></linearGradient>'
            '<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1E2650"/><stop offset="1" stop-color="#3C4A86"/></linearGradient>'
            '<radialGradient id="lamp"><stop offset="0" stop-color="#FFE9B0" stop-opacity="0.85"/><stop offset="1" stop-color="#FFE9B0" stop-opacity="0"/></radialGradient>')
    body = ('<rect width="720" height="1280" fill="url(#wall)"/>'
            '<rect x="60" y="170" width="300" height="360" rx="12" fill="url(#night)" stroke="#FFFFFF" stroke-width="14"/>'
            '<path d="M210 170 L210 530 M60 350 L360 350" stroke="#FFFFFF" stroke-width="10"/>'
            '<path d="M120 240 a34 34 0 1 0 40 -44 a26 26 0 1 1 -40 44 Z" fill="#FFF3B0"/>'
            + "".join(f'<circle cx="{90 + (i * 53) % 250}" cy="{200 + (i * 37) % 300}" r="{1.5 + i % 2}" fill="#FFF3B0"/>' for i in range(12)) +
            f'<path d="M40 150 Q120 200 110 560 L40 560 Z" fill="{r["accent"]}" opacity="0.85"/><path d="M380 150 Q300 200 310 560 L380 560 Z" fill="{r["accent"]}" opacity="0.85"/>'
            '<rect x="30" y="140" width="360" height="16" rx="8" fill="#B9A08A"/>'
            '<circle cx="590" cy="420" r="230" fill="url(#lamp)"/>'
            '<path d="M560 330 L620 330 L640 400 L540 400 Z" fill="#FFF1CF" stroke="#D9B77A" stroke-width="3"/><rect x="586" y="400" width="8" height="120" fill="#B9A08A"/>'
            '<rect x="430" y="520" width="290" height="22" fill="#B98A66"/>')
    if r["things"] == "books":
        body += "".join(f'<rect x="{445 + i * 26}" y="{440 + (i % 3) * 6}" width="22" height="{80 - (i % 3) * 6}" rx="3" fill="{["#F17F8F", "#7CC3E8", "#F3D2B1", "#9C8AD6"][i % 4]}" stroke="#8E775F" stroke-width="1.5"/>' for i in range(5))
    elif r["things"] == "dolls":
        body += ('<circle cx="470" cy="480" r="24" fill="#F7D9C4" stroke="#C9A08A" stroke-width="2"/><rect x="450" y="496" width="40" height="26" rx="10" fill="#F7A6B8"/>'
                 '<path d="M452 470 Q470 440 488 470" fill="#8A4B45"/><circle cx="463" cy="482" r="3" fill="#4A3F55"/><circle cx="477" cy="482" r="3" fill="#4A3F55"/>'
                 '<path d="M520 500 Q540 460 560 500 Q560 522 540 522 Q520 522 520 500 Z" fill="#D8D3EC" stroke="#9F93DB" stroke-width="2"/><path d="M524 488 L530 470 L538 486 M542 486 L550 470 L556 488" fill="#D8D3EC" stroke="#9F93DB" stroke-width="2"/>')
    else:
        body += ('<rect x="450" y="430" width="120" height="84" rx="6" fill="#3C4A86" stroke="#6B6F8C" stroke-width="4"/><rect x="500" y="514" width="20" height="8" fill="#6B6F8C"/>'
                 '<path d="M466 470 L486 450 L506 476 L526 456 L552 488" fill="none" stroke="#7CE0C8" stroke-width="3"/><circle cx="470" cy="444" r="3" fill="#F17F8F"/>'
                 '<circle cx="610" cy="500" r="16" fill="#FFFFFF" stroke="#B9B0C6" stroke-width="2"/><path d="M600 488 L604 470 L612 486 M612 486 L620 470 L622 490" fill="#FFFFFF" stroke="#B9B0C6" stroke-width="2"/>')
    body += ('<rect x="0" y="0" width="720" height="1280" fill="#1E2650" opacity="0.18"/>'
             '<rect x="14" y="14" width="692" height="1252" rx="40" fill="none" stroke="#FFFFFF" stroke-opacity="0.35" stroke-width="4"/>'
             '')
    write(f"call_bg_{hid}.svg", svg(720, 1280, body, defs))
    write(f"call_bg_{hid}.svg.json", json.dumps({"format": "jpg", "atlas": False}))

def pay_buttons():
    """The two pay buttons on a selected row: a coupon (greyed, normal, pressed) and ruby."""
    def ticket(dim):
        return ('<g transform="translate(30 22)"><path d="M0 8 Q0 0 8 0 L72 0 Q80 0 80 8 L80 18 Q72 22 80 30 L80 40 Q80 48 72 48 L8 48 Q0 48 0 40 L0 30 Q8 26 0 18 Z" fill="#FFF3B0" stroke="#E0B640" stroke-width="3"/>'
                '<path d="M28 4 L28 44" stroke="#E0B640" stroke-width="2" stroke-dasharray="4 3"/>'
                '<path d="M52 12 a10 10 0 1 0 10 14 a7 7 0 1 1 -10 -14 Z" fill="#7C6FBC"/></g>')
    def gem():
        return ('<g transform="translate(44 18)"><path d="M0 18 L14 0 L42 0 L56 18 L28 54 Z" fill="#EE4F5C" stroke="#B33A47" stroke-width="3"/>'
                '<path d="M0 18 L56 18 M14 0 L20 18 L28 54 M42 0 L36 18 L28 54" fill="none" stroke="#FFB1B8" stroke-width="2"/></g>')
    def pill(label, glyph, top, bottom, edge):
        return (f'<rect x="4" y="10" width="200" height="90" rx="45" fill="{INK}" opacity="{{{{shadow}}}}"/>'
                f'<g transform="translate(0 {{{{sink}}}})"><rect x="4" y="4" width="200" height="90" rx="45" fill="{top}" stroke="{edge}" stroke-width="3"/>'
                f'<rect x="30" y="10" width="150" height="16" rx="8" fill="#FFFFFF" opacity="0.4"/>{glyph}'
                f'<text x="160" y="64" font-family="Inter" font-weight="800" font-size="32" text-anchor="middle" fill="{INK}">{label}</text>'
                f'<rect x="4" y="4" width="200" height="90" rx="45" fill="{INK}" opacity="{{{{dim}}}}"/></g>')
    grey = dict(sink="0", shadow="0.12", dim="0.35")
    write("../stringimage/button/coupon_btn.svg", svg(208, 104, pill("×1", ticket(False), "#FFFFFF", "#FFFFFF", "#E0B640")))
    write("../stringimage/button/coupon_btn.svg.json", json.dumps({"sheet": "coupon_btn_pack", "variants": [
        {"name": "coupon_btn_greyed", "params": grey},
        {"name": "coupon_btn_normal", "params": {"sink": "0", "shadow": "0.28", "dim": "0"}},
        {"name": "coupon_btn_pressed", "params": {"sink": "4", "shadow": "0.12", "dim": "0.12"}}]}, indent=2))
    write("../stringimage/button/ruby_btn.svg", svg(208, 104, pill("15", gem(), "#FFFFFF", "#FFFFFF", "#EE4F5C")))
    write("../stringimage/button/ruby_btn.svg.json", json.dumps({"sheet": "ruby_btn_pack", "variants": [
        {"name": "ruby_btn_normal", "params": {"sink": "0", "shadow": "0.28", "dim": "0"}},
        {"name": "ruby_btn_pressed", "params": {"sink": "4", "shadow": "0.12", "dim": "0.12"}}]}, indent=2))

round_button("lullaby_btn", note_glyph("#FFFFFF"), "#9FB8F0", "#7C6FBC", "#5C4FA0")
round_button("stop_btn", stop_glyph("#FFFFFF"), "#FF9F90", "#F07070", "#CF5366")
list_item()
halo()
orgel_bg()
orgel_frames()
for hid, r in ROOMS.items():
    room(hid, r)
pay_buttons()
