"""Each heroine's first picture, the one the album always holds: the moment the player meets her.

Run from anywhere: python3 content/image/illust/.draw/first.py. Writes i001.svg and its sidecar into
01, 02 and 03. Rosalind holds out the library rules at the library door; Juno looks back mid-jog in
the sports hall and points; Otti has just hit the lab projector, once, exactly, on the left.
"""
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from album import glow, grad, picture  # noqa: E402
from endings_kit import text  # noqa: E402
import heroine as h  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.join(HERE, "..")

DEFS = "<defs>" + "".join([
    h.gradients(),
    grad("corridor", [(0, "#FFF1DC"), (1, "#F1D9B8")]),
    grad("door", [(0, "#B98456"), (1, "#8E5E38")]),
    grad("floor", [(0, "#D9B48A"), (1, "#B98F64")]),
    grad("hall", [(0, "#EAF2F8"), (1, "#D6E2EC")]),
    grad("boards", [(0, "#E6B880"), (1, "#C8945E")]),
    grad("lab", [(0, "#2E2A48"), (1, "#4A4168")]),
    '<linearGradient id="beam" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#FFF6D8" stop-opacity="0.75"/>'
    '<stop offset="1" stop-color="#FFF6D8" stop-opacity="0.12"/></linearGradient>',
    glow("sunpatch", "#FFF3D0", 0.8),
    glow("lamp", "#FFE6A8", 0.9),
]) + "</defs>"


def library_door():
    """Rosalind at the library door, the rulebook held out, her braid swinging."""
    rules = ('<g transform="translate(210 330) rotate(-8)">'
             '<path d="M-70 -92 L80 -84 L74 104 L-78 96 Z" fill="#3E6E9A" stroke="#27486A" stroke-width="4" stroke-linejoin="round"/>'
             '<path d="M-70 -92 L-60 -98 L90 -90 L80 -84 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
             '<path d="M80 -84 L90 -90 L84 98 L74 104 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
             '<rect x="-52" y="-58" width="112" height="58" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="2.5"/>'
             + text(4, -34, 22, "LIBRARY", colour="#27486A", weight="800")
             + text(4, -10, 22, "RULES", colour="#27486A", weight="800") +
             '<path d="M-40 30 L56 34 M-40 52 L40 55" stroke="#9FC0DD" stroke-width="4" stroke-linecap="round"/>'
             '</g>'
             # her fingers over the bottom edge of the book
             + h.hand(140, 360, -20, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE)))
    body = [
        '<rect width="720" height="1280" fill="url(#corridor)"/>',
        # the corridor wall: a rail, the notice board and the library's double door, light from the left
        '<rect x="0" y="960" width="720" height="320" fill="url(#floor)"/>',
        '<path d="M0 960 L720 960" stroke="#A77E56" stroke-width="4"/>',
        '<rect x="0" y="900" width="720" height="60" fill="#E6CBA6"/>',
        '<rect x="330" y="120" width="390" height="840" fill="url(#door)" stroke="#6E4528" stroke-width="5"/>',
        '<rect x="520" y="120" width="6" height="840" fill="#6E4528"/>',
        '<rect x="360" y="230" width="130" height="230" rx="6" fill="#CFE4F0" stroke="#6E4528" stroke-width="4"/>',
        '<rect x="556" y="230" width="130" height="230" rx="6" fill="#CFE4F0" stroke="#6E4528" stroke-width="4"/>',
        '<path d="M372 250 L420 250 L380 320 Z M568 250 L616 250 L576 320 Z" fill="#FFFFFF" opacity="0.5"/>',
        # the sign on the door, low enough to stay clear of the album's title over the top of the page
        '<rect x="440" y="142" width="200" height="50" rx="8" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>',
        text(540, 177, 28, "LIBRARY", colour="#5A4A6A", weight="800", spacing=3),
        '<rect x="500" y="560" width="10" height="70" rx="5" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/>',
        '<rect x="536" y="560" width="10" height="70" rx="5" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/>',
        '<rect x="30" y="220" width="220" height="260" rx="6" fill="#C89A6A" stroke="#8E5E38" stroke-width="4"/>',
        '<rect x="50" y="240" width="80" height="100" fill="#FFFDF7" transform="rotate(-4 90 290)"/>',
        '<rect x="140" y="250" width="90" height="70" fill="#FFE0A8" transform="rotate(3 185 285)"/>',
        '<rect x="60" y="360" width="150" height="90" fill="#D9ECF7" transform="rotate(-2 135 405)"/>',
        '<circle cx="90" cy="244" r="6" fill="#F17F8F"/><circle cx="185" cy="254" r="6" fill="#7C6FBC"/><circle cx="135" cy="364" r="6" fill="#8CC8EE"/>',
        '<ellipse cx="150" cy="300" rx="260" ry="420" fill="url(#sunpatch)" opacity="0.55"/>',
        # Rosalind, upright, one brow up, the book out at arm's length
        h.figure("01", 300, 420, 1.5, turn=0.2, tilt=-2, eyes="open", mouth="small", brows=(0, 12), look=0.1, blush=0.25,
                 arms=[{"points": [(-126, 200), (-150, 320), (-146, 420)], "hand": (-146, 420, 95, "open"), "band": True},
                       {"points": [(126, 200), (180, 320), (136, 376)], "over": True}],
                 front=rules),
        # the swing of her turn, in two strokes beside her hair
        '<path d="M120 300 Q100 320 104 350 M110 280 Q86 300 86 330" stroke="#FFFFFF" stroke-width="4" fill="none" opacity="0.6" stroke-linecap="round"/>',
    ]
    return body


def sports_hall():
    """Juno looks back over her shoulder mid-lap and points: you call that a stretch?"""
    body = [
        '<rect width="720" height="1280" fill="url(#hall)"/>',
        # high windows, the wall bars and the line markings on the boards
        *[f'<rect x="{40 + i * 170}" y="60" width="130" height="200" rx="6" fill="#CFE8F6" stroke="#8FA6B8" stroke-width="4"/>'
          f'<path d="M{105 + i * 170} 60 L{105 + i * 170} 260" stroke="#8FA6B8" stroke-width="3"/>' for i in range(4)],
        '<path d="M0 280 L720 280" stroke="#B9C6D2" stroke-width="6"/>',
        *[f'<rect x="{470 + i * 40}" y="320" width="14" height="560" fill="#D9B07E" stroke="#A77E56" stroke-width="2"/>' for i in range(6)],
        *[f'<rect x="470" y="{340 + j * 46}" width="214" height="8" fill="#C8945E"/>' for j in range(12)],
        '<path d="M0 880 L720 880 L720 1280 L0 1280 Z" fill="url(#boards)"/>',
        *[f'<path d="M{-200 + i * 120} 1280 L{160 + i * 60} 880" stroke="#B9804E" stroke-width="2" opacity="0.6"/>' for i in range(12)],
        '<path d="M0 1040 Q360 1000 720 1040" stroke="#FFFFFF" stroke-width="8" fill="none" opacity="0.8"/>',
        '<path d="M0 1150 Q360 1110 720 1150" stroke="#F17F8F" stroke-width="8" fill="none" opacity="0.7"/>',
        # speed lines behind her, she is still moving
        *[f'<path d="M{20 + (i % 2) * 20} {420 + i * 70} L{170 + (i % 3) * 30} {420 + i * 70}" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.8"/>' for i in range(6)],
        h.figure("02", 400, 440, 1.45, turn=-0.45, tilt=8, eyes="open", mouth="grin", brows=(14, 4), look=-0.5, blush=0.35,
                 sway=40, top="tee",
                 arms=[{"points": [(-128, 196), (-190, 270), (-230, 250)], "hand": (-230, 250, 170, "point"), "over": True},
                       {"points": [(128, 196), (178, 300), (150, 390)], "hand": (150, 390, 110, "fist")}]),
    ]
    return body


def lab_projector():
    """Otti, fist still raised, has hit the projector once on the left, and its beam comes on through the dust."""
    rng = random.Random(3)
    dust = "".join(f'<circle cx="{rng.randint(0, 720)}" cy="{rng.randint(380, 760)}" r="{rng.choice((1.5, 2, 3))}" fill="#FFF6D8" opacity="{rng.choice((0.4, 0.6, 0.9))}"/>'
                   for _ in range(70))
    body = [
        '<rect width="720" height="1280" fill="url(#lab)"/>',
        # the lab at the back: the screen on the wall lit by the beam, the periodic table, the benches
        '<rect x="430" y="120" width="270" height="200" fill="#F4F1E8" stroke="#8A84A6" stroke-width="4"/>',
        '<rect x="450" y="140" width="230" height="160" fill="#FFFBEA"/>',
        '<circle cx="565" cy="220" r="50" fill="none" stroke="#C8C0A0" stroke-width="4"/>',
        '<path d="M515 220 L615 220 M565 170 L565 270" stroke="#C8C0A0" stroke-width="3"/>',
        *[f'<rect x="{30 + (i % 9) * 26}" y="{150 + (i // 9) * 26}" width="22" height="22" fill="{("#5E6A9E", "#6E5E9E", "#5A7A9A")[i % 3]}" opacity="0.7"/>' for i in range(36)],
        '<rect x="0" y="840" width="720" height="440" fill="#3A3458"/>',
        '<rect x="0" y="820" width="720" height="30" fill="#5A5080"/>',
        # the beam, from the projector at the lower left to the screen
        '<path d="M222 880 L450 140 L680 300 L244 908 Z" fill="url(#beam)" opacity="0.55"/>',
        dust,
        # Otti, lit warm from the beam side, fist up, the Antenna up
        h.figure("03", 420, 520, 1.35, turn=-0.3, tilt=-3, eyes="open", mouth="o", brows=(6, 10), look=-0.2, blush=0.3,
                 arms=[{"points": [(-146, 210), (-210, 250), (-196, 120)], "hand": (-196, 120, -100, "fist"), "over": True},
                       {"points": [(146, 210), (170, 330), (164, 430)], "hand": (164, 430, 95, "open")}]),
        '<ellipse cx="280" cy="600" rx="260" ry="300" fill="url(#lamp)" opacity="0.3"/>',
        # the projector on its trolley, front and lower left, just fixed
        '<rect x="20" y="950" width="300" height="30" rx="6" fill="#6E6890" stroke="#3E385E" stroke-width="4"/>',
        '<rect x="60" y="980" width="20" height="300" fill="#55507A"/><rect x="260" y="980" width="20" height="300" fill="#55507A"/>',
        '<rect x="40" y="840" width="230" height="110" rx="14" fill="#D9D4E6" stroke="#7A7498" stroke-width="4"/>',
        '<rect x="60" y="862" width="80" height="60" rx="6" fill="#B9B3CC" stroke="#7A7498" stroke-width="3"/>',
        *[f'<path d="M{70 + i * 14} 870 L{70 + i * 14} 914" stroke="#7A7498" stroke-width="4"/>' for i in range(5)],
        '<circle cx="230" cy="895" r="38" fill="#4A4468" stroke="#7A7498" stroke-width="4"/>',
        '<circle cx="230" cy="895" r="22" fill="#FFF6D8" opacity="0.95"/>',
        '<path d="M30 860 L10 846 M26 890 L4 890 M30 920 L10 934" stroke="#FFE6A8" stroke-width="5" stroke-linecap="round"/>',
        '<circle cx="180" cy="870" r="6" fill="#8EE08E"/>',
    ]
    return body


PICTURES = {
    "01": (library_door, "The library door: Rosalind holds out the library rules before anyone says hello."),
    "02": (sports_hall, "The sports hall: Juno looks back mid-lap and points at your stretch."),
    "03": (lab_projector, "The lab: Otti's fist still up after one exact knock on the projector, its beam through the dust."),
}

if __name__ == "__main__":
    for who, (draw, note) in PICTURES.items():
        picture(os.path.join(ROOT, who), "i001", note, DEFS, "\n".join(draw()))
