"""The last picture of each heroine's happy epilogue: graduation day, and her hand held out to you.

Run from anywhere: python3 content/image/illust/.draw/epilogue.py. Writes i101.svg and its sidecar
into 01, 02 and 03. Rosalind on Tidehill Road at sunset with the twelfth notebook; Juno halfway down
the track under a cold blue sky, out of breath; Otti in the computer room with the headphones off and
the last sun on the monitors. Your hand comes in from the lower left to meet hers.
"""
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from album import grad, picture  # noqa: E402
from endings_kit import DEFS as KIT, YOU, hand as your_hand, petals  # noqa: E402
import heroine as h  # noqa: E402

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
DEFS = KIT.replace("</defs>", h.gradients() + grad("cold", [(0, "#5FA8E6"), (0.7, "#B9DDF4"), (1, "#EAF6FB")])
                   + grad("track", [(0, "#D8745E"), (1, "#B9573F")])
                   + grad("roomsun", [(0, "#F6B07E"), (1, "#7A5A8E")]) + "</defs>")


def offered(x, y, angle, who):
    """Her open hand held out towards you, palm up, as part of the figure's front."""
    return h.hand(x, y, angle, h.LOOK[who], "open", cuff=(h.SHIRT, h.SHIRT_LINE) if who == "01" else None)


def tidehill_road():
    """Rosalind, graduated, holds out her hand at the top of Tidehill Road; the sun goes down over the bay."""
    notebook = ('<g transform="translate(100 300) rotate(-8)"><rect x="-40" y="-60" width="80" height="116" rx="6" fill="#A9D4EE" stroke="#5E93B8" stroke-width="4"/>'
                '<rect x="-30" y="-40" width="60" height="20" rx="4" fill="#FFFDF7"/></g>')
    body = [
        '<rect width="720" height="1280" fill="url(#sunset)"/>',
        '<circle cx="560" cy="560" r="70" fill="#FFE9B0"/>',
        '<circle cx="560" cy="560" r="160" fill="url(#glow)" opacity="0.7"/>',
        '<rect x="0" y="600" width="720" height="120" fill="#E88E86"/>',
        '<path d="M0 610 L720 610" stroke="#FFD59A" stroke-width="4" opacity="0.8"/>',
        *[f'<path d="M{420 + i * 40} {640 + i * 16} L{700 - i * 10} {640 + i * 16}" stroke="#FFE2A8" stroke-width="4" opacity="0.6"/>' for i in range(4)],
        # the road going down the hill between the cherry trees, the town's roofs below
        '<path d="M0 720 L720 720 L720 1280 L0 1280 Z" fill="#C98E8A"/>',
        *[f'<path d="M{x} 720 l14 -30 l14 30 Z" fill="#9A5E6E"/><rect x="{x}" y="720" width="28" height="24" fill="#B06E78"/>' for x in range(20, 720, 60)],
        '<path d="M200 1280 Q330 900 380 760 L470 760 Q520 900 700 1280 Z" fill="#D9B0A0" stroke="#B98878" stroke-width="3"/>',
        '<circle cx="90" cy="640" r="150" fill="url(#bloom)" stroke="#E89AAC" stroke-width="3"/>',
        '<rect x="80" y="720" width="20" height="300" fill="#8A5A48"/>',
        '<circle cx="690" cy="700" r="110" fill="url(#bloom)" stroke="#E89AAC" stroke-width="3" opacity="0.95"/>',
        '<rect x="680" y="760" width="18" height="260" fill="#8A5A48"/>',
        h.figure("01", 440, 470, 1.45, turn=-0.3, tilt=-4, eyes="open", mouth="smile", brows=(6, 6), look=-0.4, blush=0.55,
                 arms=[{"points": [(-126, 200), (-186, 300), (-220, 336)], "band": True, "hand": (-220, 336, 170, "open")},
                       {"points": [(126, 200), (160, 320), (60, 330)], "over": True}],
                 front=notebook + h.hand(70, 330, 180, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE))),
        petals(101, 26, (0, 0, 720, 1280)),
        # your hand, coming in from the lower left to meet hers
        your_hand(30, 990, -20, who=YOU, scale=1.0),
    ]
    return body


def the_track():
    """Juno stops halfway down the track to say it, out of breath, and holds out her hand, plasters and all."""
    rng = random.Random(2)
    breath = "".join(f'<circle cx="{430 + rng.randint(-20, 40)}" cy="{540 + rng.randint(-20, 20)}" r="{rng.randint(8, 16)}" fill="#FFFFFF" opacity="0.55"/>' for _ in range(5))
    body = [
        '<rect width="720" height="1280" fill="url(#cold)"/>',
        '<circle cx="130" cy="150" r="60" fill="#FFFFFF" opacity="0.9"/>',
        '<circle cx="130" cy="150" r="140" fill="url(#glow)" opacity="0.6"/>',
        # the stand and the trees round the sports ground, the lanes curving away behind her
        '<path d="M0 640 L720 600 L720 700 L0 720 Z" fill="#7FAE72"/>',
        '<rect x="420" y="470" width="300" height="140" fill="#C9D2DF" stroke="#8E9DB8" stroke-width="4"/>',
        *[f'<path d="M420 {500 + i * 24} L720 {500 + i * 24}" stroke="#8E9DB8" stroke-width="3"/>' for i in range(5)],
        '<path d="M0 700 L720 680 L720 1280 L0 1280 Z" fill="url(#track)"/>',
        *[f'<path d="M{-400 + i * 170} 1280 Q{200 + i * 60} 880 {720} {700 + i * 4}" stroke="#FFFFFF" stroke-width="6" fill="none" opacity="0.85"/>' for i in range(6)],
        h.figure("02", 440, 450, 1.45, turn=-0.3, tilt=3, eyes="open", mouth="open", brows=(12, 16), look=-0.4, blush=0.6,
                 sway=10, top="tee",
                 arms=[{"points": [(-128, 196), (-186, 300), (-220, 336)], "hand": (-220, 336, 170, "open")},
                       {"points": [(128, 196), (160, 310), (150, 400)], "hand": (150, 400, 95, "fist")}],
                 front=('<rect x="-262" y="318" width="22" height="11" rx="4" transform="rotate(10 -251 323)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>'
                        '<rect x="-268" y="338" width="22" height="11" rx="4" transform="rotate(-6 -257 343)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>')),
        breath,
        your_hand(30, 990, -20, who=YOU, scale=1.0),
    ]
    return body


def computer_room():
    """Otti has closed the laptop and taken the headphones off, and holds out her hand: cold, 1.4 degrees."""
    monitors = "".join(
        f'<rect x="{x}" y="{y}" width="{w}" height="{hh}" rx="6" fill="#3E3A5E" stroke="#2A2440" stroke-width="4"/>'
        f'<rect x="{x + 8}" y="{y + 8}" width="{w - 16}" height="{hh - 16}" fill="#FFD59A" opacity="0.55"/>'
        for x, y, w, hh in ((10, 520, 150, 110), (170, 500, 130, 120), (440, 500, 140, 110), (590, 520, 130, 120),
                            (20, 660, 130, 100), (560, 650, 150, 110)))
    laptop = ('<rect x="420" y="1000" width="280" height="26" rx="8" fill="#B9B3CC" stroke="#7A7498" stroke-width="4"/>'
              '<path d="M440 1000 L460 970 L680 970 L700 1000 Z" fill="#D9D4E6" stroke="#7A7498" stroke-width="4"/>'
              '<circle cx="570" cy="986" r="8" fill="#FFFDF7"/>'
              # the headphones, off, on the closed laptop
              '<path d="M500 966 Q560 900 620 966" stroke="#F1E6D3" stroke-width="12" fill="none" stroke-linecap="round"/>'
              '<ellipse cx="500" cy="962" rx="22" ry="16" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/>'
              '<ellipse cx="620" cy="962" rx="22" ry="16" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/>')
    body = [
        '<rect width="720" height="1280" fill="url(#roomsun)"/>',
        # the west window with the last sun, then the twelve mismatched monitors round the room
        '<rect x="200" y="80" width="320" height="380" fill="#FFC98A" stroke="#5A4A6A" stroke-width="8"/>',
        '<path d="M360 80 L360 460 M200 270 L520 270" stroke="#5A4A6A" stroke-width="6"/>',
        '<circle cx="300" cy="360" r="50" fill="#FFE9B0"/>',
        '<path d="M200 460 L520 460 L720 1280 L0 1280 Z" fill="#FFD59A" opacity="0.25"/>',
        monitors,
        '<rect x="0" y="940" width="720" height="340" fill="#6E5A7E"/>',
        '<rect x="0" y="920" width="720" height="30" fill="#8E7A9E"/>',
        h.figure("03", 440, 470, 1.4, turn=-0.3, tilt=2, eyes="open", mouth="smile", brows=(8, 8), look=-0.4, blush=0.55, top="blazer_nophones",
                 arms=[{"points": [(-146, 210), (-196, 300), (-226, 340)], "hand": (-226, 340, 170, "open"), "sleeve_over": False},
                       {"points": [(146, 210), (170, 330), (160, 430)], "hand": (160, 430, 95, "open")}]),
        # the desk in front of her, the laptop closed on it
        '<rect x="300" y="1040" width="420" height="240" fill="#8E6A56" stroke="#5E4436" stroke-width="5"/>',
        '<rect x="300" y="1030" width="420" height="22" fill="#B08A70" stroke="#5E4436" stroke-width="4"/>',
        '<g transform="translate(-10 12)">' + laptop + "</g>",
        your_hand(30, 990, -20, who=YOU, scale=1.0),
    ]
    return body


PICTURES = {
    "01": (tidehill_road, "Graduation day at the top of Tidehill Road: Rosalind holds out her hand at sunset, the pale-blue notebook under her arm."),
    "02": (the_track, "Graduation morning on the track: Juno, out of breath, holds out her hand, plasters and all."),
    "03": (computer_room, "Graduation evening in the computer room: Otti, headphones off, holds out her cold hand in the last sun."),
}

if __name__ == "__main__":
    for who, (draw, note) in PICTURES.items():
        picture(os.path.join(ROOT, who), "i101", note, DEFS, "\n".join(draw()))
