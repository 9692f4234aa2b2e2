"""Writes every picture the catalogue names, then the catalogue files themselves.

    cd content/image/server/.draw && python3 draw.py

Items: items/small/ID.svg (100) and items/large/ID.svg (160). Costumes, on a hanger:
clothes/small/ID.svg (100), clothes/large/ID.svg (160) and clothes/full/ID.svg (300 by 450).
Runes: rune/102x102/rune_0N.svg and rune/160x160/rune_0N.svg.
"""
import os, shutil
import catalogue
from items_art import draw as draw_item, O, O2, INK
from dress_art import dress

HERE = os.path.dirname(os.path.abspath(__file__))
SERVER = os.path.join(HERE, "..")
DEFS = '<filter id="soft" x="-20%" y="-20%" width="140%" height="160%"><feGaussianBlur stdDeviation="2.2"/></filter>'


def svg(w, h, box_w, box_h, body, note):
    s = min(w / box_w, h / box_h)
    dx, dy = (w - box_w * s) / 2, (h - box_h * s) / 2
    return f'''<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">
  <!-- {note} -->
  <defs>{DEFS}</defs>
  <g transform="translate({dx:.2f} {dy:.2f}) scale({s:.4f})">
{body}
  </g>
</svg>
'''


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


RUNE_GLYPH = {
    "record": f'<path d="M22 20 H40 C42 20 43 21 43 23 V44 H24 C22 44 21 43 21 41 V21" fill="#FFF4E0" {O2}/><path d="M21 41 C21 39 22 38 24 38 H43" fill="none" {O2}/><path d="M26 26 H38 M26 31 H36" stroke="#C9B8A0" stroke-width="2" stroke-linecap="round"/><path d="M36 20 V29 L38.5 27 L41 29 V20" fill="#F47A78" {O2}/>',
    "quill": f'<path d="M40 16 C28 20 22 32 24 46 C30 40 38 30 40 16 Z" fill="#FFFDF6" {O2}/><path d="M24 46 L20 50" stroke="{INK}" stroke-width="2.4" stroke-linecap="round"/><path d="M38 20 C32 26 28 34 26 42" fill="none" stroke="#C9B8A0" stroke-width="1.6"/><path d="M16 30 C16 40 22 46 30 48 M48 30 C48 40 42 46 34 48" fill="none" stroke="#7FCF8E" stroke-width="2.6" stroke-linecap="round"/>',
    "flask": f'<path d="M28 16 H36 V26 L44 42 C45 45 43 47 40 47 H24 C21 47 19 45 20 42 L28 26 Z" fill="#FFFFFF" {O2}/><path d="M23 36 H41 L44 42 C45 45 43 47 40 47 H24 C21 47 19 45 20 42 Z" fill="#6FC7B8"/><path d="M28 16 H36 V26 L44 42 C45 45 43 47 40 47 H24 C21 47 19 45 20 42 L28 26 Z" fill="none" {O2}/><circle cx="29" cy="41" r="1.8" fill="#FFFFFF"/>',
    "brush": f'<path d="M42 16 L30 36" stroke="#A7764E" stroke-width="4.4" stroke-linecap="round"/><path d="M30 36 C24 38 22 44 20 48 C26 48 32 44 32 38 Z" fill="#F47A78" {O2}/><circle cx="38" cy="40" r="3" fill="#FFD35C"/><circle cx="44" cy="34" r="2.6" fill="#6DB5E2"/>',
    "torch": f'<path d="M28 30 H36 L34 48 H30 Z" fill="#A7764E" {O2}/><path d="M32 14 C40 20 40 28 36 31 H28 C24 28 24 20 32 14 Z" fill="#F5A142" {O2}/><path d="M32 20 C36 24 35 28 33 30 H31 C29 28 28 24 32 20 Z" fill="#FFE28E"/>',
    "bell": f'<path d="M32 15 C24 15 22 22 22 30 C22 36 19 39 18 41 H46 C45 39 42 36 42 30 C42 22 40 15 32 15 Z" fill="#FFD35C" {O2}/><path d="M29 41 C29 46 35 46 35 41" fill="#C98A1E" {O2}/><circle cx="32" cy="13" r="2.4" fill="#FFD35C" {O2}/><path d="M26 24 C26 21 28 19 30 18" fill="none" stroke="#FFFFFF" stroke-width="1.8" stroke-linecap="round"/>',
    "needle": f'<path d="M24 46 L42 18" stroke="#E3E8F0" stroke-width="3.4" stroke-linecap="round"/><path d="M24 46 L42 18" stroke="{INK}" stroke-width="1" opacity="0.5"/><ellipse cx="40" cy="21" rx="1.2" ry="2.4" fill="{INK}" transform="rotate(33 40 21)"/><path d="M40 21 C50 24 46 34 36 36 C26 38 22 44 30 48" fill="none" stroke="#F17F8F" stroke-width="2.2" stroke-linecap="round"/>',
    "hourglass": f'<path d="M22 14 H42 M22 50 H42" stroke="#A7764E" stroke-width="3.4" stroke-linecap="round"/><path d="M24 16 C24 26 30 28 30 32 C30 36 24 38 24 48 H40 C40 38 34 36 34 32 C34 28 40 26 40 16 Z" fill="#E8F4FB" {O2}/><path d="M26 44 C28 40 31 38 32 36 C33 38 36 40 38 44 Z M27 20 H37 C36 24 33 26 32 28 C31 26 28 24 27 20 Z" fill="#F5B942"/>',
}


def rune(art):
    return f'''<ellipse cx="32" cy="60" rx="18" ry="2.6" fill="{INK}" opacity="0.16"/>
<circle cx="32" cy="33" r="27" fill="#3E356F"/>
<circle cx="32" cy="31" r="27" fill="#5D519C" stroke="#3E356F" stroke-width="2.6"/>
<circle cx="32" cy="31" r="21" fill="#8E81CB" stroke="#FFD35C" stroke-width="2.6"/>
{"".join(f'<circle cx="{32 + 24 * c:.1f}" cy="{31 + 24 * s:.1f}" r="1.8" fill="#FFE28E"/>' for c, s in ((1, 0), (-1, 0), (0, 1), (0, -1), (0.707, 0.707), (-0.707, 0.707), (0.707, -0.707), (-0.707, -0.707)))}
<g transform="translate(0 -1)">{RUNE_GLYPH[art]}</g>
<path d="M14 22 C17 14 23 9 30 8" fill="none" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.55"/>'''


def main():
    for sub in ("items", "clothes", "rune"):
        for kind in os.listdir(os.path.join(SERVER, sub)) if os.path.isdir(os.path.join(SERVER, sub)) else []:
            path = os.path.join(SERVER, sub, kind)
            if os.path.isdir(path):
                shutil.rmtree(path)
    for r in catalogue.ROWS:
        note = f'{r["id"]} {r["name"]}'
        if r["type"] == catalogue.DRESS:
            _, cid, h = r["art"]
            body = dress(cid, h)
            for kind, w, hgt in (("small", 100, 100), ("large", 160, 160), ("full", 300, 450)):
                write(os.path.join(SERVER, "clothes", kind, f'{r["id"]}.svg'), svg(w, hgt, 64, 96, body, note))
        else:
            body = draw_item(r["art"])
            for kind, size in (("small", 100), ("large", 160)):
                write(os.path.join(SERVER, "items", kind, f'{r["id"]}.svg'), svg(size, size, 64, 64, body, note))
    for i, name, _, _, _, art in catalogue.RUNES:
        for size in (102, 160):
            write(os.path.join(SERVER, "rune", f"{size}x{size}", f"rune_{i - 1000:02}.svg"), svg(size, size, 64, 64, rune(art), name))
    catalogue.write(os.path.join(SERVER, "..", "..", "catalogues"))


if __name__ == "__main__":
    main()
