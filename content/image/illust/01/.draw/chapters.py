"""Rosalind's chapter pictures for the album, i201 to i210.

Each is a still moment from its chapter, staged with the props the chapter turns on (her notebook,
the umbrella she does not offer, the quill pin) in the palette and light of her other pictures.
Run from anywhere: python3 content/image/illust/01/.draw/chapters.py
"""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", ".draw"))
from album import picture  # noqa: E402
import heroine as h  # noqa: E402

W, H = 720, 1280
INK = "#4A3F55"
CORAL = "#F17F8F"
CORAL_LINE = "#A8485A"
PAPER = "#FFFDF7"
PAPER_LINE = "#C9B58F"
SILVER = "#E3E6EE"
SILVER_LINE = "#8F93A3"

DEFS = (
    '<defs>'
    '<linearGradient id="spring" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8CC8EE"/><stop offset="0.6" stop-color="#CBE6F4"/><stop offset="1" stop-color="#FFF4E2"/></linearGradient>'
    '<linearGradient id="rainy" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8E9BB4"/><stop offset="1" stop-color="#C9D2DE"/></linearGradient>'
    '<linearGradient id="gold" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#F6B07E"/><stop offset="0.6" stop-color="#FFD59A"/><stop offset="1" stop-color="#FFEBC2"/></linearGradient>'
    '<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#26284E"/><stop offset="1" stop-color="#4A4478"/></linearGradient>'
    '<linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3E3F78"/><stop offset="0.55" stop-color="#B47FA6"/><stop offset="1" stop-color="#F6C29A"/></linearGradient>'
    '<linearGradient id="desk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#D9A874"/><stop offset="1" stop-color="#B07E52"/></linearGradient>'
    '<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFF3DF"/><stop offset="1" stop-color="#F3DEC0"/></linearGradient>'
    '<linearGradient id="water" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9FD4E6"/><stop offset="1" stop-color="#4F8FB8"/></linearGradient>'
    '<linearGradient id="stone" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#D8D0C4"/><stop offset="1" stop-color="#A99F92"/></linearGradient>'
    '<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFF6D8" stop-opacity="0.9"/><stop offset="1" stop-color="#FFF6D8" stop-opacity="0"/></radialGradient>'
    '<radialGradient id="beam" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFF3C4" stop-opacity="0.95"/><stop offset="0.7" stop-color="#FFE39A" stop-opacity="0.5"/><stop offset="1" stop-color="#FFE39A" stop-opacity="0"/></radialGradient>'
    '<radialGradient id="bloom" cx="0.4" cy="0.35"><stop offset="0" stop-color="#FFE4EA"/><stop offset="1" stop-color="#F4B3C2"/></radialGradient>'
    '</defs>'
)


def svg(name, comment, body):
    picture(os.path.join(HERE, ".."), name, comment, DEFS + "<defs>" + h.gradients() + "</defs>", "\n".join(body))


def her_hands(x, y, s, *hands):
    """Rosalind's hands as (x, y, angle, grip) in the frame of her figure at (x, y) scaled by s, over what she holds."""
    return (f'<g transform="translate({x} {y}) scale({s})">'
            + "".join(h.hand(hx, hy, a, h.LOOK["01"], grip, cuff=(h.SHIRT, h.SHIRT_LINE)) for hx, hy, a, grip in hands) + "</g>")


def quill_pin(x, y, angle, scale=1.0):
    """Her grandmother's silver feather pin with its coral enamel tip."""
    barbs = "".join(
        f'<path d="M0 {v} L{w} {v - 18}" stroke="#A6AAB8" stroke-width="2.5"/><path d="M0 {v} L{-w} {v - 18}" stroke="#A6AAB8" stroke-width="2.5"/>'
        for v, w in [(-110, 15), (-88, 18), (-66, 21), (-44, 24), (-22, 22), (0, 19), (22, 16)])
    return (f'<g transform="translate({x} {y}) rotate({angle}) scale({scale})">'
            f'<path d="M0 -150 C40 -120 46 -40 10 40 L0 90 L-10 40 C-46 -40 -40 -120 0 -150 Z" fill="{SILVER}" stroke="{SILVER_LINE}" stroke-width="4"/>'
            f'<path d="M0 -140 L0 90" stroke="#A6AAB8" stroke-width="3"/>{barbs}'
            f'<path d="M-6 90 L6 90 L4 150 L-4 150 Z" fill="#C9CED8" stroke="#7A7F92" stroke-width="3"/>'
            f'<circle cx="0" cy="-146" r="12" fill="{CORAL}" stroke="{CORAL_LINE}" stroke-width="3"/></g>')


def writing(x, y, width, rows, gap=26, color="#6B5E7A", seed=1, stop_short=False):
    """Lines of small careful handwriting; the last one may stop short."""
    rnd = random.Random(seed)
    out = []
    for i in range(rows):
        length = width * (0.45 if stop_short and i == rows - 1 else rnd.uniform(0.82, 1.0))
        yy = y + i * gap
        d = f"M{x} {yy}"
        step = 14
        for k in range(int(length // step)):
            d += f" q{step / 2} {rnd.choice([-5, -4, 4, 5])} {step} 0"
        out.append(f'<path d="{d}" fill="none" stroke="{color}" stroke-width="2.4" stroke-linecap="round" opacity="0.85"/>')
    return "".join(out)


def notebook(x, y, w, h, angle, seed, rows=9, title=None, stop_short=False, blank_right=False):
    """An open notebook with a soft cover and worn corners."""
    half = w / 2
    text = writing(-half + 30, -h / 2 + 60, half - 60, rows, seed=seed)
    if not blank_right:
        text += writing(30, -h / 2 + 60, half - 60, rows, seed=seed + 1, stop_short=stop_short)
    head = (f'<text x="{-half / 2}" y="{-h / 2 + 38}" font-family="serif" font-style="italic" font-size="24" fill="{INK}" text-anchor="middle">{title}</text>'
            if title else "")
    return (f'<g transform="translate({x} {y}) rotate({angle})">'
            f'<rect x="{-half - 14}" y="{-h / 2 - 12}" width="{w + 28}" height="{h + 24}" rx="18" fill="{CORAL}" stroke="{CORAL_LINE}" stroke-width="4"/>'
            f'<path d="M{-half} {-h / 2} L0 {-h / 2 + 10} L{half} {-h / 2} L{half} {h / 2} L0 {h / 2 + 10} L{-half} {h / 2} Z" fill="{PAPER}" stroke="{PAPER_LINE}" stroke-width="3"/>'
            f'<path d="M0 {-h / 2 + 10} L0 {h / 2 + 10}" stroke="{PAPER_LINE}" stroke-width="3"/>'
            f'<path d="M-14 {-h / 2 + 10} L-2 {-h / 2 + 10} L-2 {h / 2 + 10} L-14 {h / 2 + 10} Z" fill="#000" opacity="0.05"/>'
            f'{head}{text}</g>')


def petals(seed, count, box):
    rnd = random.Random(seed)
    x0, y0, x1, y1 = box
    return "".join(
        f'<path transform="translate({rnd.randint(x0, x1)} {rnd.randint(y0, y1)}) rotate({rnd.randint(0, 180)}) scale({rnd.uniform(0.8, 1.3):.2f})" '
        f'd="M0 -7 C6 -6 7 3 0 7 C-7 3 -6 -6 0 -7 Z" fill="#F9C6D0" stroke="#E89AAC" stroke-width="1"/>'
        for _ in range(count))


def rain(seed, count, box, opacity=0.5):
    rnd = random.Random(seed)
    x0, y0, x1, y1 = box
    out = []
    for _ in range(count):
        x, y = rnd.randint(x0, x1), rnd.randint(y0, y1)
        out.append(f'<path d="M{x} {y} l-6 26" stroke="#F2F6FB" stroke-width="2.5" stroke-linecap="round" opacity="{opacity}"/>')
    return "".join(out)


def shadow(cx, cy, rx, ry, opacity=0.22):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{INK}" opacity="{opacity}"/>'


def sleeve_hand(x, y, angle, flip=False, cuff="#2F3A66", sleeve=True):
    """A navy blazer sleeve with a hand at its end, fingers bent round something held; without the sleeve,
    the hand alone, its wrist running out of the frame."""
    sx = -1 if flip else 1
    arm = (f'<path d="M-300 -60 L-40 -46 Q-22 0 -40 46 L-300 60 Z" fill="{cuff}" stroke="#1F2748" stroke-width="4" stroke-linejoin="round"/>'
           f'<path d="M-250 -30 Q-170 -6 -100 -36" stroke="#1F2748" stroke-width="3" fill="none" opacity="0.6"/>'
           f'<path d="M-50 -46 L-22 -40 Q-6 0 -22 40 L-50 46 Q-34 0 -50 -46 Z" fill="#F6F1E2" stroke="#C9BFA8" stroke-width="3"/>') if sleeve else (
        '<path d="M-260 -34 L-20 -30 L-20 30 L-260 34 Z" fill="#F8D8C6" stroke="#E0A88C" stroke-width="3.5" stroke-linejoin="round"/>')
    return (f'<g transform="translate({x} {y}) rotate({angle}) scale({sx} 1)">{arm}'
            f'<path d="M-24 -34 C8 -44 46 -36 64 -20 C78 -6 76 14 60 20 C36 30 4 36 -24 32 Z" fill="#F8D8C6" stroke="#E0A88C" stroke-width="3.5" stroke-linejoin="round"/>'
            + "".join(f'<path d="M{46 - 4 * i} {-22 + 16 * i} C{66 - 4 * i} {-26 + 16 * i} {84 - 6 * i} {-20 + 16 * i} {84 - 6 * i} {-10 + 16 * i} C{82 - 6 * i} {-2 + 16 * i} {66 - 4 * i} {-4 + 16 * i} {46 - 4 * i} {-6 + 16 * i}" fill="#F8D8C6" stroke="#E0A88C" stroke-width="3" stroke-linejoin="round"/>' for i in range(4))
            + '</g>')


def clock_face(cx, cy, r, hour, minute):
    """The tower's clock face with its twelve ticks and hands set to hour:minute."""
    ticks = "".join(
        f'<path d="M{cx + (r - 16) * math.sin(math.radians(a)):.1f} {cy - (r - 16) * math.cos(math.radians(a)):.1f} '
        f'L{cx + (r - 6) * math.sin(math.radians(a)):.1f} {cy - (r - 6) * math.cos(math.radians(a)):.1f}" stroke="#3F4E7A" stroke-width="4"/>'
        for a in range(0, 360, 30))
    m, h = math.radians(minute * 6), math.radians((hour % 12 + minute / 60) * 30)
    hands = (f'<path d="M{cx} {cy} L{cx + (r - 20) * math.sin(m):.1f} {cy - (r - 20) * math.cos(m):.1f} '
             f'M{cx} {cy} L{cx + r * 0.5 * math.sin(h):.1f} {cy - r * 0.5 * math.cos(h):.1f}" stroke="#4A3F55" stroke-width="6" stroke-linecap="round"/>')
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#FFFDF7" stroke="#3F4E7A" stroke-width="8"/>{ticks}{hands}'


def late_list():
    """At the gate under the fast tower she crosses your name off the late list in one ruler-straight line, and thanks you."""
    board = ('<g transform="translate(-10 330) rotate(-8)"><rect x="-120" y="-150" width="240" height="300" rx="12" fill="#B98A5E" stroke="#7E5A3A" stroke-width="4"/>'
             '<rect x="-106" y="-132" width="212" height="270" fill="#FFFDF7" stroke="#C9B58F" stroke-width="2.5"/>'
             '<rect x="-40" y="-162" width="80" height="28" rx="6" fill="#A6AAB8" stroke="#6B6F80" stroke-width="3"/>'
             '<text x="0" y="-96" font-family="Inter" font-weight="800" font-size="26" fill="#4A3F55" text-anchor="middle">LATE LIST</text>'
             + "".join(f'<path d="M-90 {-50 + 36 * i} L90 {-50 + 36 * i}" stroke="#D9CFC0" stroke-width="2"/>' for i in range(6))
             + writing(-86, -60, 110, 1, seed=201)
             + '<text x="70" y="-58" font-family="Inter" font-size="18" fill="#6B5E7A" text-anchor="middle">8:31</text>'
             '<path d="M-92 -64 L92 -64" stroke="#A8485A" stroke-width="4" stroke-linecap="round"/>'
             '</g>'
             # her pen, just at the end of the line
             '<g transform="translate(120 250) rotate(-30)"><rect x="-6" y="-70" width="12" height="90" rx="5" fill="#3A4676" stroke="#232C52" stroke-width="2.5"/>'
             '<path d="M-6 20 L0 36 L6 20 Z" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/></g>'
             + h.hand(104, 236, 60, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE))
             + h.hand(-150, 360, -10, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE)))
    b = ['<rect width="720" height="1280" fill="url(#spring)"/>',
         # the clock tower over the gate, thirty-one past eight and four minutes fast
         '<path d="M430 0 L640 0 L640 620 L430 620 Z" fill="#FFF3DF" stroke="#B99A77" stroke-width="6"/>',
         '<path d="M430 300 L640 300" stroke="#B99A77" stroke-width="4"/>',
         clock_face(535, 170, 80, 8, 31),
         '<g opacity="0.95">' + "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="url(#bloom)" stroke="#E7A3B5" stroke-width="2"/>' for x, y, r in [(40, 420, 120), (150, 330, 80), (700, 440, 110)]) + '</g>',
         '<path d="M0 560 L110 560 L110 820 L0 820 Z M610 560 L720 560 L720 820 L610 820 Z" fill="url(#stone)" stroke="#8E8478" stroke-width="4"/>',
         '<path d="M0 820 L720 820 L720 1280 L0 1280 Z" fill="#D8CDB8"/>',
         h.figure("01", 330, 430, 1.5, turn=0.25, tilt=-3, eyes="open", mouth="smile", brows=(2, 12), look=0.3, blush=0.4,
                  arms=[{"points": [(-126, 200), (-170, 320), (-150, 360)], "band": True},
                        {"points": [(126, 200), (170, 300), (104, 236)], "over": True}],
                  front=board),
         petals(201, 20, (20, 40, 700, 1260)),
         ]
    picture(os.path.join(HERE, ".."), "i201", "The late list: at the gate she crosses your name out in one ruler-straight line, and thanks you for the correction.",
            DEFS + "<defs>" + h.gradients() + "</defs>", "\n".join(b))


def umbrellas():
    """The library desk at lunch: the survey notebook open, and the spare umbrella in its sleeve that she never offers."""
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # long window, rain or shine, with the bay beyond
         '<rect x="130" y="90" width="460" height="520" rx="12" fill="url(#rainy)" stroke="#B99A77" stroke-width="12"/>',
         '<path d="M142 420 C280 390 440 410 578 380 L578 598 L142 598 Z" fill="#7E98B4"/>',
         '<path d="M142 470 C240 450 330 455 400 470 L400 598 L142 598 Z" fill="#8FA58A"/>',
         rain(202, 60, (150, 100, 580, 590)),
         '<path d="M360 90 L360 610 M130 350 L590 350" stroke="#B99A77" stroke-width="10"/>',
         # shelves either side
         *[f'<rect x="0" y="{80 + 130 * i}" width="110" height="120" fill="#B98A5E"/>' for i in range(5)],
         *[f'<rect x="{8 + 17 * k}" y="{92 + 130 * i}" width="14" height="{96 - (k * 7 + i * 5) % 30}" fill="{["#7C6FBC", "#F17F8F", "#6FA8A0", "#E8C36A", "#8F6B9C", "#CE9C76"][(k + i) % 6]}" rx="2"/>' for i in range(5) for k in range(6)],
         *[f'<rect x="610" y="{80 + 130 * i}" width="110" height="120" fill="#B98A5E"/>' for i in range(5)],
         *[f'<rect x="{618 + 17 * k}" y="{92 + 130 * i}" width="14" height="{96 - (k * 5 + i * 7) % 30}" fill="{["#CE9C76", "#6FA8A0", "#7C6FBC", "#F17F8F", "#E8C36A", "#8F6B9C"][(k + i) % 6]}" rx="2"/>' for i in range(5) for k in range(6)],
         # Rosalind behind the desk, looking up from the survey with the pen still going
         h.figure("01", 360, 380, 1.15, turn=0.15, tilt=-3, eyes="open", mouth="small", brows=(4, 14), look=0.0, blush=0.45,
                  arms=[{"points": [(-126, 200), (-170, 300), (-170, 330)], "band": True}, {"points": [(126, 200), (170, 300), (170, 330)]}]),
         # the desk
         '<path d="M0 720 L720 720 L720 1280 L0 1280 Z" fill="url(#desk)"/>',
         '<path d="M0 760 L720 756 M0 940 L720 932 M0 1120 L720 1110" stroke="#A57449" stroke-width="3" opacity="0.5"/>',
         shadow(330, 1010, 250, 40),
         notebook(330, 930, 440, 280, -4, seed=21, rows=8, title="What a person says"),
         # the SURVEY sign
         '<g transform="translate(150 780) rotate(-6)"><rect x="-90" y="-34" width="180" height="68" rx="8" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/><text x="0" y="-4" font-family="sans-serif" font-weight="bold" font-size="22" fill="#4A3F55" text-anchor="middle">SURVEY</text><text x="0" y="22" font-family="sans-serif" font-size="16" fill="#6B5E7A" text-anchor="middle">TWO MINUTES</text></g>',
         # her forearm on the desk, writing your answer down
         h._limb([(550, 730), (470, 850)], 52, h.BLAZER, h.BLAZER_LINE),
         '<g transform="translate(450 880) rotate(30)"><rect x="-6" y="-70" width="12" height="90" rx="5" fill="#3A4676" stroke="#232C52" stroke-width="2.5"/>'
         '<path d="M-6 20 L0 36 L6 20 Z" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/></g>',
         h.hand(466, 860, 120, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE)),
         # ruler
         '<g transform="translate(350 1130) rotate(3)"><rect x="-220" y="-14" width="440" height="28" rx="3" fill="#F4E3A6" stroke="#B99A5E" stroke-width="3"/>'
         + "".join(f'<path d="M{-210 + 20 * i} -14 l0 {12 if i % 5 == 0 else 7}" stroke="#8A6F3A" stroke-width="2"/>' for i in range(22)) + '</g>',
         # the umbrella, furled in its sleeve, leaning on the desk
         '<g transform="translate(610 880) rotate(12)">'
         '<path d="M0 -420 L0 -470" stroke="#8F93A3" stroke-width="6" stroke-linecap="round"/>'
         '<path d="M-34 -420 C-30 -200 -16 0 0 60 C16 0 30 -200 34 -420 Z" fill="#F6A5B2" stroke="#C9607A" stroke-width="4"/>'
         '<path d="M-10 -420 C-8 -200 -4 0 0 60 M12 -420 C10 -200 4 0 0 60" stroke="#C9607A" stroke-width="2" fill="none" opacity="0.6"/>'
         '<path d="M-40 -330 L40 -330 L36 -250 L-36 -250 Z" fill="#E58C9C" stroke="#C9607A" stroke-width="3"/>'
         '<path d="M0 60 L0 170 C0 220 -60 220 -60 180" stroke="#7A5A46" stroke-width="12" fill="none" stroke-linecap="round"/></g>',
         ]
    picture(os.path.join(HERE, ".."), "i202", "A question of umbrellas: at the library desk she writes your answer down and won't say why, the spare umbrella beside her.",
            DEFS + "<defs>" + h.gradients() + "</defs>", "\n".join(b))


def ghost():
    """The music room after hours: the grand piano at the west windows gone gold, the stuck F pressed down."""
    keys = []
    for i in range(15):
        x = 60 + i * 42
        fill = "#FFF1C4" if i == 10 else "#FFFDF7"
        keys.append(f'<rect x="{x}" y="{960 + (10 if i == 10 else 0)}" width="40" height="230" rx="4" fill="{fill}" stroke="#C9BFA8" stroke-width="3"/>')
    for i in range(15):
        if i % 7 in (2, 6):
            continue
        keys.append(f'<rect x="{60 + i * 42 + 28}" y="960" width="26" height="140" rx="3" fill="#2E2A3A" stroke="#15121C" stroke-width="2"/>')
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         '<rect x="60" y="80" width="600" height="560" rx="10" fill="url(#gold)" stroke="#B99A77" stroke-width="12"/>',
         '<circle cx="470" cy="480" r="70" fill="#FFF1C4"/><circle cx="470" cy="480" r="220" fill="url(#glow)"/>',
         '<path d="M72 520 C240 480 420 500 648 470 L648 628 L72 628 Z" fill="#F0A889"/>',
         '<path d="M72 560 C300 540 460 548 648 540 L648 628 L72 628 Z" fill="#B9829A"/>',
         '<path d="M360 80 L360 640 M60 300 L660 300" stroke="#B99A77" stroke-width="10"/>',
         '<path d="M140 90 L330 640 L230 640 Z M420 90 L640 640 L540 640 Z" fill="#FFFFFF" opacity="0.16"/>',
         # staves on the board, left
         '<g opacity="0.7">' + "".join(f'<path d="M10 {700 + 14 * i} L50 {700 + 14 * i}" stroke="#8A7A6A" stroke-width="2"/>' for i in range(5)) + '</g>',
         # piano body and raised lid
         '<path d="M20 760 L700 760 L700 960 L20 960 Z" fill="#2E2A3A" stroke="#15121C" stroke-width="5"/>',
         '<path d="M40 760 L640 660 L690 700 L90 800 Z" fill="#3B3549" stroke="#15121C" stroke-width="4"/>',
         '<path d="M60 764 L640 668" stroke="#F6C98A" stroke-width="4" opacity="0.6"/>',
         '<path d="M200 800 L520 800 L520 900 L200 900 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>',
         '<g>' + "".join(f'<path d="M214 {820 + 14 * i} L506 {820 + 14 * i}" stroke="#8A7A6A" stroke-width="1.6"/>' for i in range(5)) + '</g>',
         '<g fill="#4A3F55">' + "".join(f'<ellipse cx="{236 + 34 * i}" cy="{848 - (i * 7) % 28}" rx="7" ry="5"/>' for i in range(8)) + '</g>',
         '<text x="360" y="888" font-family="serif" font-style="italic" font-size="18" fill="#6B5E7A" text-anchor="middle">The Quill Pin (unfinished)</text>',
         *keys,
         # Rosalind on the stool at the treble end, turned round to you after the first bars went wrong, starting again
         h.figure("01", 150, 600, 0.8, top="vest", turn=0.3, tilt=5, eyes="open", mouth="small", brows=(6, 16), look=0.5, blush=0.55, sway=10,
                  arms=[{"points": [(-126, 200), (-170, 340), (-160, 440)], "hand": (-160, 446, 85, "open")}, {"points": [(126, 200), (206, 350), (226, 470)]}]),
         her_hands(150, 600, 0.8, (230, 486, 80, "open")),
         '<path d="M20 1190 L700 1190 L700 1230 L20 1230 Z" fill="#2E2A3A"/>',
         '<path d="M0 1230 L720 1230 L720 1280 L0 1280 Z" fill="#8A6A4E"/>',
         # warm stripe of window light over the keys
         '<path d="M300 640 L560 640 L640 1230 L380 1230 Z" fill="#FFE6A8" opacity="0.12"/>',
         # the sticking F, marked with a small glint
         '<path d="M500 1010 l6 -16 l6 16 l16 6 l-16 6 l-6 16 l-6 -16 l-16 -6 Z" fill="#FFF6D8"/>',
         ]
    svg("i203", "The music room ghost: Rosalind at the grand piano in the gold of the west windows, turned to you, her unfinished tune on the stand and the stuck F.", b)


def long_way():
    """Late for the first time in ten years: at the gate she writes her own name on the late list, stares at it, and laughs out loud."""
    board = ('<g transform="translate(40 320) rotate(10)"><rect x="-120" y="-150" width="240" height="300" rx="12" fill="#B98A5E" stroke="#7E5A3A" stroke-width="4"/>'
             '<rect x="-106" y="-132" width="212" height="270" fill="#FFFDF7" stroke="#C9B58F" stroke-width="2.5"/>'
             '<rect x="-40" y="-162" width="80" height="28" rx="6" fill="#A6AAB8" stroke="#6B6F80" stroke-width="3"/>'
             '<text x="0" y="-96" font-family="Inter" font-weight="800" font-size="26" fill="#4A3F55" text-anchor="middle">LATE LIST</text>'
             + "".join(f'<path d="M-90 {-50 + 36 * i} L90 {-50 + 36 * i}" stroke="#D9CFC0" stroke-width="2"/>' for i in range(6))
             + '<text x="-88" y="-58" font-family="Inter" font-style="italic" font-weight="600" font-size="21" fill="#3A4676">Rosalind Aubrey</text>'
             '<text x="80" y="-24" font-family="Inter" font-size="18" fill="#6B5E7A" text-anchor="middle">8:46</text>'
             '</g>'
             '<g transform="translate(166 318) rotate(-20)"><rect x="-6" y="-70" width="12" height="90" rx="5" fill="#3A4676" stroke="#232C52" stroke-width="2.5"/>'
             '<path d="M-6 20 L0 36 L6 20 Z" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/></g>'
             + h.hand(152, 304, 70, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE))
             + h.hand(-110, 340, -6, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE)))
    b = ['<rect width="720" height="1280" fill="url(#spring)"/>',
         # the gate and the tower, well past the bell
         '<path d="M60 0 L270 0 L270 620 L60 620 Z" fill="#FFF3DF" stroke="#B99A77" stroke-width="6"/>',
         '<path d="M60 300 L270 300" stroke="#B99A77" stroke-width="4"/>',
         clock_face(165, 170, 80, 8, 50),
         '<g opacity="0.95">' + "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="url(#bloom)" stroke="#E7A3B5" stroke-width="2"/>' for x, y, r in [(690, 380, 130), (590, 300, 80), (10, 470, 90)]) + '</g>',
         '<path d="M0 560 L110 560 L110 820 L0 820 Z M610 560 L720 560 L720 820 L610 820 Z" fill="url(#stone)" stroke="#8E8478" stroke-width="4"/>',
         '<path d="M0 820 L720 820 L720 1280 L0 1280 Z" fill="#D8CDB8"/>',
         h.figure("01", 380, 430, 1.5, turn=-0.2, tilt=6, eyes="closed", mouth="grin", brows=(10, 10), blush=0.6,
                  arms=[{"points": [(-126, 200), (-170, 320), (-110, 340)], "band": True},
                        {"points": [(126, 200), (196, 320), (152, 304)], "over": True}],
                  front=board),
         # the laugh, out loud
         '<path d="M600 260 l16 -26 M622 290 l28 -10 M612 320 l26 10" stroke="#F17F8F" stroke-width="6" stroke-linecap="round"/>',
         petals(204, 18, (20, 40, 700, 1250)),
         ]
    picture(os.path.join(HERE, ".."), "i204", "The long way: late for the first time, she writes her own name on the late list and laughs out loud.",
            DEFS + "<defs>" + h.gradients() + "</defs>", "\n".join(b))


def pen_name():
    """The fifty-second step, the widest: chapter one in brown paper and string, with the bay below."""
    b = ['<rect width="720" height="1280" fill="url(#gold)"/>',
         '<path d="M0 420 C200 400 520 410 720 390 L720 700 L0 700 Z" fill="url(#water)"/>',
         *[f'<path d="M{x} {y} l60 0" stroke="#FFF6D8" stroke-width="4" stroke-linecap="round" opacity="0.6"/>' for x, y in [(80, 460), (300, 500), (520, 470), (180, 560), (420, 600)]],
         # roofs of the town below
         *[f'<path d="M{x} 700 L{x} {640 - h} L{x + 45} {610 - h} L{x + 90} {640 - h} L{x + 90} 700 Z" fill="{c}" stroke="#9A7A7E" stroke-width="2"/><rect x="{x + 30}" y="{650 - h}" width="18" height="20" fill="#FFE08A" opacity="0.7"/>'
           for x, h, c in [(0, 0, "#E8B9A0"), (90, 30, "#D9A48E"), (180, 10, "#EAC3A8"), (270, 45, "#D49A88"), (360, 5, "#E6B49E"), (450, 25, "#DDA892"), (540, 0, "#E9BEA6"), (630, 35, "#D6A08C")]],
         # the steps, coming up at the viewer
         *[f'<path d="M{-10 - 20 * i} {700 + 60 * i + 8 * i * i} L{730 + 20 * i} {700 + 60 * i + 8 * i * i} L{730 + 20 * i} {740 + 60 * i + 8 * i * i + 10 * i} L{-10 - 20 * i} {740 + 60 * i + 8 * i * i + 10 * i} Z" fill="url(#stone)" stroke="#8E8478" stroke-width="3"/>' for i in range(7)],
         # Rosalind on the fifty-second step, the widest, holding chapter one out to you in both hands
         h.figure("01", 360, 400, 0.95, top="vest", legs="loafers", turn=0.05, tilt=-4, eyes="open", mouth="small", brows=(8, 18), look=0.0, blush=0.85, sway=10,
                  arms=[{"points": [(-126, 200), (-200, 330), (-168, 392)]}, {"points": [(126, 200), (200, 330), (168, 392)]}]),
         # the parcel
         '<g transform="translate(360 790) rotate(-4) scale(0.8)">'
         '<rect x="-190" y="-120" width="380" height="240" rx="10" fill="#C89A6A" stroke="#8E6440" stroke-width="5"/>'
         '<path d="M-190 -60 L190 -70 M-190 60 L190 40" stroke="#B48656" stroke-width="3" opacity="0.6"/>'
         '<path d="M-190 0 L190 0 M0 -120 L0 120" stroke="#F6ECD8" stroke-width="8"/>'
         '<path d="M0 0 C-60 -60 -100 -30 -70 -4 C-50 10 -20 4 0 0 C20 4 50 10 70 -4 C100 -30 60 -60 0 0 Z" fill="none" stroke="#F6ECD8" stroke-width="7" stroke-linejoin="round"/>'
         '<path d="M0 0 C-20 40 -40 70 -60 96 M0 0 C24 36 40 70 54 100" stroke="#F6ECD8" stroke-width="6" fill="none" stroke-linecap="round"/>'
         '<g transform="translate(-110 -70) rotate(-4)"><rect x="-50" y="-22" width="100" height="44" rx="4" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         '<text x="0" y="8" font-family="serif" font-style="italic" font-size="22" fill="#4A3F55" text-anchor="middle">R. Quill</text></g></g>',
         her_hands(360, 400, 0.95, (-172, 404, 60, "open"), (172, 396, 120, "open")),
         petals(205, 8, (40, 760, 680, 1260)),
         ]
    svg("i205", "A pen name: Rosalind on the widest of the Steps above the bay, holding out chapter one in brown paper and string.", b)


def quill_found():
    """The fountain: the pin held up dripping from the grating at the rim, Rosalind frozen beside it with her
    braid loose. It is true in any month the chapter plays: the stone rim, the grating and the bronze fish's
    tail, an old brick wall beyond, no sky or leaves, no jet shown, her navy cardigan over the blouse."""
    drops = "".join(f'<path d="M{x} {y} c-6 10 -6 16 0 18 c6 -2 6 -8 0 -18 Z" fill="#DDF0F8" stroke="#6FA8C8" stroke-width="1.5"/>'
                    for x, y in [(600, 1000), (586, 1052), (612, 1092)])
    bricks = "".join(f'<path d="M0 {y} L720 {y}" stroke="#A8806A" stroke-width="2.5" opacity="0.55"/>' for y in range(40, 440, 34))
    bricks += "".join(f'<path d="M{x + (k % 2) * 30} {40 + k * 34} l0 34" stroke="#A8806A" stroke-width="2.5" opacity="0.55"/>' for k in range(12) for x in range(20, 720, 60))
    b = ['<rect width="720" height="1280" fill="#C9A08A"/>',
         # the old brick wall at the back of the fountain's square, its coping, a lamp bracket
         f'<rect x="0" y="0" width="720" height="440" fill="#C99A82"/>{bricks}',
         '<rect x="0" y="430" width="720" height="26" fill="#D8CFC0" stroke="#A89A86" stroke-width="3"/>',
         '<path d="M110 120 L110 200 M90 120 L150 120" stroke="#4E5A78" stroke-width="8" stroke-linecap="round"/>',
         '<path d="M132 126 L168 126 L162 176 L138 176 Z" fill="#5E6A88" stroke="#3E4A68" stroke-width="3"/><rect x="142" y="140" width="16" height="26" fill="#E8DDB8"/>',
         # the square's setts, between the wall and the basin
         '<path d="M0 456 L720 456 L720 720 L0 720 Z" fill="#CFC4B4"/>',
         *[f'<path d="M0 {y} L720 {y}" stroke="#B3A896" stroke-width="2.5"/>' for y in (490, 530, 580, 640, 710)],
         *[f'<path d="M{x + (i % 2) * 24} {y} l-4 {h}" stroke="#B3A896" stroke-width="2.5"/>' for i, (y, h) in enumerate([(456, 34), (490, 40), (530, 50), (580, 60), (640, 70)]) for x in range(10, 720, 48 + 10 * i)],
         # the pedestal in the basin, and on it the bronze fish's tail curling up, its head out of the picture
         '<path d="M530 760 L548 470 Q620 452 700 470 L716 760 Z" fill="url(#stone)" stroke="#8E8478" stroke-width="5"/>',
         '<path d="M520 470 Q620 440 720 466 L720 500 Q620 478 516 502 Z" fill="#DCD4C6" stroke="#8E8478" stroke-width="4"/>',
         '<path d="M546 540 Q620 526 708 540 M542 600 Q620 588 712 600" stroke="#A99F92" stroke-width="4" fill="none"/>',
         '<path d="M720 250 C680 258 640 300 620 352 C606 392 600 430 606 470 L720 470 Z" fill="#A67848" stroke="#6E4C2E" stroke-width="5" stroke-linejoin="round"/>',
         *[f'<path d="M{x} {y} q14 10 0 22" stroke="#7E5A38" stroke-width="3" fill="none"/>' for x, y in ((650, 330), (676, 300), (640, 380), (668, 360), (700, 330), (632, 430), (664, 414), (696, 392))],
         '<path d="M720 250 C690 240 660 200 652 160 C644 200 616 234 590 244 C600 210 600 170 586 130 C610 150 640 150 652 130 C660 100 684 76 720 70 Z" fill="#B8864E" stroke="#6E4C2E" stroke-width="5" stroke-linejoin="round"/>',
         '<path d="M652 160 L604 146 M652 160 L620 196 M660 128 L700 96 M668 150 L716 120" stroke="#8A6238" stroke-width="3"/>',
         '<path d="M628 318 C612 344 606 380 608 420" stroke="#8FB89A" stroke-width="5" fill="none" opacity="0.55" stroke-linecap="round"/>',
         '<path d="M700 480 C690 430 700 380 720 350" stroke="#8FB89A" stroke-width="6" fill="none" opacity="0.5" stroke-linecap="round"/>',
         # the basin's rim behind her, its wide coping and, at its inner lip where the fish's aim goes wrong, the iron grating
         '<path d="M0 760 L720 748 L720 812 L0 826 Z" fill="#E2DACC" stroke="#8E8478" stroke-width="5" stroke-linejoin="round"/>',
         '<path d="M0 826 L720 812 L720 1280 L0 1280 Z" fill="url(#stone)" stroke="#8E8478" stroke-width="5"/>',
         *[f'<path d="M0 {y} L720 {y - 12}" stroke="#A99F92" stroke-width="4"/>' for y in (940, 1060, 1180)],
         *[f'<path d="M{x} {y} l0 120" stroke="#A99F92" stroke-width="4"/>' for x, y in ((120, 826), (420, 820), (660, 814), (260, 940), (560, 932), (100, 1060), (400, 1054))],
         '<path d="M420 744 L716 738 L716 766 L420 772 Z" fill="#2A2E40" stroke="#1E2232" stroke-width="3"/>',
         *[f'<path d="M{x} 742 L{x - 2} 770" stroke="#8E94A8" stroke-width="5" stroke-linecap="round"/>' for x in range(432, 716, 16)],
         '<path d="M426 748 L712 742" stroke="#8E94A8" stroke-width="4"/>',
         '<ellipse cx="470" cy="756" rx="9" ry="3.5" fill="#D8B860" stroke="#9A7E3A" stroke-width="1.5"/><path d="M636 748 l16 8 l-14 5 Z" fill="#A8784A" stroke="#7A5630" stroke-width="1.5"/>',
         shadow(300, 1240, 230, 26, 0.18),
         # Rosalind by the rim, her braid loose, gripping the clipboard by its top, not moving at all
         h.figure("01", 280, 300, 1.3, top="cardigan", pin=False, turn=0.35, tilt=4, eyes="open", mouth="o", brows=(20, 24), look=0.9, blush=0.6, sway=-6,
                  arms=[{"points": [(-126, 200), (-168, 350), (-92, 448)]},
                        {"points": [(126, 200), (168, 350), (92, 452)]}],
                  # the class representative's armband, wrapped round the sleeve above the elbow
                  front=('<path d="M-178 262 Q-148 276 -118 262 L-124 300 Q-152 314 -182 298 Z" fill="#8CC8EE" stroke="#4F8DB8" stroke-width="3" stroke-linejoin="round"/>'
                         '<g transform="translate(0 548) rotate(-4) scale(0.86)"><rect x="-110" y="-100" width="220" height="270" rx="12" fill="#B98A5E" stroke="#7E5A3A" stroke-width="5"/>'
                         '<rect x="-94" y="-78" width="188" height="232" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
                         '<rect x="-38" y="-116" width="76" height="30" rx="7" fill="#A6AAB8" stroke="#6B6F80" stroke-width="3"/>'
                         + writing(-76, -40, 152, 6, gap=30, seed=206) + '</g>'
                         + h.hand(-96, 448, 40, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE))
                         + h.hand(96, 452, 140, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE)))),
         # your hand from below, holding the pin up by its stem, still dripping
         quill_pin(540, 870, 6, 1.2),
         sleeve_hand(500, 1110, -72, sleeve=False),
         drops,
         '<circle cx="540" cy="740" r="150" fill="url(#glow)" opacity="0.5"/>',
         ]
    svg("i206", "The quill pin: held up dripping from the grating at the fountain's rim, Rosalind beside it with her braid loose, not moving at all.", b)


def ghost_stories():
    """The ghost-story evening: torchlight on her story, and her hand holding a sleeve."""
    b = ['<rect width="720" height="1280" fill="url(#night)"/>',
         '<rect x="440" y="90" width="230" height="330" rx="8" fill="#3E4A80" stroke="#2A2550" stroke-width="10"/>',
         '<circle cx="560" cy="190" r="46" fill="#FFF6D8"/><circle cx="560" cy="190" r="120" fill="url(#glow)" opacity="0.6"/>',
         '<path d="M555 90 L555 420 M440 260 L670 260" stroke="#2A2550" stroke-width="8"/>',
         *[f'<rect x="{20 + 24 * k}" y="{120 + 120 * i}" width="20" height="{90 - (k * 9 + i * 5) % 30}" fill="#3A3462" rx="2"/>' for i in range(3) for k in range(12) if 20 + 24 * k < 420],
         '<path d="M0 620 L720 620 L720 1280 L0 1280 Z" fill="#3A2E44"/>',
         '<circle cx="340" cy="860" r="330" fill="url(#beam)"/>',
         # the torch
         '<g transform="translate(120 620) rotate(35)"><rect x="-26" y="-20" width="52" height="150" rx="12" fill="#5C6A8A" stroke="#2A3048" stroke-width="4"/>'
         '<path d="M-40 -60 L40 -60 L26 -20 L-26 -20 Z" fill="#7A88A8" stroke="#2A3048" stroke-width="4"/><ellipse cx="0" cy="-60" rx="40" ry="12" fill="#FFF6D8"/></g>',
         # Rosalind reading first, as the chair, in the light of the torch you hold
         h.figure("01", 360, 470, 0.95, turn=0.1, tilt=-4, eyes="half", mouth="open", brows=(10, 16), look=-0.1, blush=0.5,
                  arms=[{"points": [(-126, 200), (-220, 320), (-236, 390)]}, {"points": [(126, 200), (200, 360), (150, 560)]}]),
         '<g transform="translate(340 840) rotate(-5)"><rect x="-200" y="-150" width="400" height="300" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>'
         '<text x="0" y="-110" font-family="serif" font-size="24" fill="#4A3F55" text-anchor="middle">The Ghost Who Only</text>'
         '<text x="0" y="-80" font-family="serif" font-size="24" fill="#4A3F55" text-anchor="middle">Wanted Walking Home</text>'
         + writing(-170, -40, 340, 6, gap=28, seed=77) + '</g>',
         # the sleeve she is holding, and her hand on its edge
         '<path d="M430 1020 C490 1030 540 1110 520 1220 L720 1240 L720 1010 Z" fill="#2F3A66" stroke="#1F2748" stroke-width="4"/>',
         '<path d="M430 1020 C470 1060 490 1120 480 1180" stroke="#F6F1E2" stroke-width="10" fill="none"/>',
         her_hands(360, 470, 0.95, (-240, 396, 20, "fist"), (150, 640, 80, "fist")),
         '<radialGradient id="dark_edge" cx="0.47" cy="0.62" r="0.6"><stop offset="0.55" stop-color="#1E1A30" stop-opacity="0"/><stop offset="1" stop-color="#1E1A30" stop-opacity="0.55"/></radialGradient>',
         '<rect width="720" height="1280" fill="url(#dark_edge)"/>',
         ]
    svg("i207", "Ghost stories: Rosalind reading her story in the torchlight, one hand on the page and the other holding your sleeve.", b)


def no_last_page():
    """The Promenade after school, on Albert's bench: the last line written and rubbed out, the crumbs going off on the wind."""
    crumbs = "".join(f'<path transform="translate({x} {y}) rotate({r})" d="M-5 -2 C0 -6 6 -2 5 2 C2 6 -4 4 -5 -2 Z" fill="#F3C1C9" stroke="#D68E9C" stroke-width="1"/>'
                     for x, y, r in [(520, 860, 10), (556, 838, 70), (590, 820, 30), (626, 790, 120), (660, 770, 50), (600, 850, 80), (690, 740, 20)])
    # the rubbed-out line on the blank right-hand page, a soft grey shine
    shine = ('<g transform="translate(330 880) rotate(-4)"><path d="M30 60 L150 60" stroke="#C9BFD2" stroke-width="10" stroke-linecap="round" opacity="0.55"/>'
             '<path d="M30 60 L140 60" stroke="#B5A9C2" stroke-width="3" stroke-dasharray="4 6" opacity="0.6"/></g>')
    b = ['<rect width="720" height="1280" fill="url(#spring)"/>',
         '<circle cx="580" cy="170" r="130" fill="url(#glow)"/>',
         '<path d="M0 440 C240 420 480 430 720 410 L720 660 L0 680 Z" fill="url(#water)"/>',
         *[f'<path d="M{x} {y} l60 0" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.6"/>' for x, y in [(60, 480), (300, 520), (520, 470), (200, 600), (460, 620)]],
         '<path d="M600 420 L612 320 L636 320 L648 420 Z" fill="#F6F1E2" stroke="#8F8A82" stroke-width="3"/><path d="M604 380 L644 380" stroke="#E26D5C" stroke-width="8"/>',
         # the warm railing and the promenade
         '<path d="M0 660 L720 640 L720 1280 L0 1280 Z" fill="#E6D7B8"/>',
         '<path d="M0 600 L720 580 M0 640 L720 620" stroke="#5E6B8A" stroke-width="7"/>',
         *[f'<path d="M{40 + 110 * i} {599 - 3 * i} L{40 + 110 * i} {662 - 3 * i}" stroke="#5E6B8A" stroke-width="6"/>' for i in range(7)],
         # Albert's bench, its plaque
         '<path d="M20 700 L700 700 L700 760 L20 760 Z" fill="#6FA8A0" stroke="#4E7A74" stroke-width="4"/>',
         '<g transform="translate(600 730)"><rect x="-80" y="-16" width="160" height="32" rx="4" fill="#E8C36A" stroke="#A88A3A" stroke-width="2"/>'
         '<text x="0" y="-1" font-family="Inter" font-size="11" font-weight="800" fill="#6B5A2A" text-anchor="middle">FOR ALBERT,</text>'
         '<text x="0" y="12" font-family="Inter" font-size="11" font-weight="800" fill="#6B5A2A" text-anchor="middle">WHO NEVER HURRIED</text></g>',
         # the bench's seat, and Rosalind on it, ears pink from the edges in, rubbing out what the heroine would say
         '<path d="M0 960 L720 960 L720 1004 L0 1004 Z" fill="#6FA8A0" stroke="#4E7A74" stroke-width="4"/>',
         '<path d="M60 1004 L60 1240 M660 1004 L660 1240" stroke="#4A3F55" stroke-width="12"/>',
         h.figure("01", 330, 450, 0.95, top="vest", legs="loafers", spread=10, sit="bench", turn=-0.1, tilt=8, eyes="half", mouth="small", brows=(6, 12), look=-0.2, blush=0.9, sway=30,
                  arms=[{"points": [(-126, 200), (-200, 330), (-176, 430)]}, {"points": [(126, 200), (200, 330), (150, 420)]}]),
         notebook(330, 880, 360, 220, -4, seed=81, rows=6, stop_short=True, blank_right=True), shine,
         her_hands(330, 450, 0.95, (-182, 434, 30, "fist"), (150, 440, 150, "fist")),
         '<g transform="translate(470 868) rotate(-30)"><rect x="-24" y="-12" width="48" height="24" rx="6" fill="#F6B7C2" stroke="#C9607A" stroke-width="3"/><rect x="-24" y="-12" width="18" height="24" rx="5" fill="#7C9FD8" stroke="#4F6FA8" stroke-width="3"/></g>',
         crumbs,
         '<path d="M540 800 q30 -10 60 0 M580 760 q30 -10 60 0" stroke="#FFFFFF" stroke-width="3" fill="none" opacity="0.7" stroke-linecap="round"/>',
         ]
    svg("i208", "No last page: Rosalind on Albert's bench on the Promenade, the line she wrote rubbed out, the crumbs of the rubber going off on the sea wind.", b)


def revealed():
    """1-C: the town library's copy of R. Quill's story on her desk, beside the class rep's armband."""
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         '<rect x="40" y="80" width="640" height="360" rx="8" fill="#3F5E4E" stroke="#8A6F55" stroke-width="14"/>',
         '<text x="360" y="200" font-family="serif" font-style="italic" font-size="40" fill="#F3F1E6" text-anchor="middle" opacity="0.9">Who is R. Quill?</text>',
         '<path d="M120 260 C220 240 300 270 400 250 M140 320 C260 300 380 330 520 300" stroke="#F3F1E6" stroke-width="4" fill="none" opacity="0.5"/>',
         '<rect x="40" y="440" width="640" height="20" fill="#B99A77"/><rect x="480" y="446" width="60" height="12" rx="3" fill="#FFFDF7"/>',
         # west windows light
         '<path d="M560 460 L720 460 L720 900 L420 900 Z" fill="#FFE6A8" opacity="0.2"/>',
         # desks
         '<path d="M60 640 L660 640 L700 720 L20 720 Z" fill="#C89A6A" stroke="#8E6440" stroke-width="4"/>',
         # Rosalind on her feet two rows in front, turned round: not to the class, to you
         h.figure("01", 380, 430, 0.95, top="vest", turn=-0.05, tilt=-3, eyes="open", mouth="smile", brows=(14, 16), look=0.0, blush=0.85,
                  arms=[{"points": [(-126, 200), (-176, 330), (-160, 440)], "band": True},
                        {"points": [(126, 200), (150, 330), (40, 230)], "over": True, "hand": (40, 224, -150, "open")}]),
         '<path d="M0 760 L720 760 L720 1280 L0 1280 Z" fill="url(#desk)"/>',
         shadow(360, 1090, 250, 36),
         # the library book: cloth-bound, a date label, the title
         '<g transform="translate(330 960) rotate(-7)"><rect x="-170" y="-220" width="340" height="440" rx="10" fill="#7C6FBC" stroke="#4F4488" stroke-width="5"/>'
         '<rect x="-170" y="-220" width="40" height="440" fill="#6A5DA8"/><rect x="-110" y="-160" width="240" height="120" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         '<text x="10" y="-110" font-family="serif" font-size="26" fill="#4A3F55" text-anchor="middle">One Sentence Short</text>'
         '<text x="10" y="-70" font-family="serif" font-style="italic" font-size="22" fill="#6B5E7A" text-anchor="middle">R. Quill</text>'
         '<rect x="-60" y="120" width="140" height="60" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/><text x="10" y="158" font-family="sans-serif" font-size="16" fill="#4A3F55" text-anchor="middle">MIRELUNE LIB.</text>'
         '<path d="M-60 -260 L-30 -260 L-30 -200 L-45 -215 L-60 -200 Z" fill="#F17F8F"/></g>',
         # three things she thanked the player for, tucked in as bookmarks
         '<g transform="translate(330 960) rotate(-7)">'
         '<path d="M100 -228 L100 -290 L130 -290 L130 -228 Z" fill="#F6A5B2" stroke="#C9607A" stroke-width="3"/>'
         '<path d="M40 -228 L40 -276 L70 -276 L70 -228 Z" fill="#E8C36A" stroke="#A88A3A" stroke-width="3"/>'
         '<path d="M-20 -228 L-20 -268 L10 -268 L10 -228 Z" fill="#9FD4E6" stroke="#4F8FB8" stroke-width="3"/></g>',
         ]
    svg("i209", "R. Quill, revealed: Rosalind on her feet in 1-C, turned round to thank you, the town library's copy of her story on the desk.", b)


def new_notebook():
    """At the gate under the clock tower: a new notebook, its first page, where the late list used to be."""
    b = ['<rect width="720" height="1280" fill="url(#spring)"/>',
         # the clock tower, four minutes fast as ever
         '<path d="M260 80 L460 80 L460 620 L260 620 Z" fill="#FFF3DF" stroke="#B99A77" stroke-width="6"/>',
         '<path d="M240 80 L360 0 L480 80 Z" fill="#3F4E7A" stroke="#2A3450" stroke-width="5"/>',
         clock_face(360, 230, 80, 8, 26),
         '<path d="M310 520 L310 420 C310 380 410 380 410 420 L410 520 Z" fill="#3F4E7A" stroke="#2A3450" stroke-width="4"/><path d="M360 392 L360 520" stroke="#2A3450" stroke-width="4"/>',
         # cherry trees
         '<g opacity="0.95">' + "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="url(#bloom)" stroke="#E7A3B5" stroke-width="2"/>' for x, y, r in [(60, 420, 90), (140, 360, 70), (40, 300, 60), (640, 420, 90), (580, 350, 70), (690, 300, 60)]) + '</g>',
         '<path d="M80 480 L70 700 M640 480 L650 700" stroke="#7A5A46" stroke-width="18"/>',
         # the gate posts
         '<path d="M0 560 L110 560 L110 800 L0 800 Z M610 560 L720 560 L720 800 L610 800 Z" fill="url(#stone)" stroke="#8E8478" stroke-width="4"/>',
         '<path d="M0 800 L720 800 L720 1280 L0 1280 Z" fill="#D8CDB8"/>',
         # Rosalind holding the new notebook open at its first page, your name on it in her hand
         h.figure("01", 360, 470, 1.25, turn=0.05, tilt=2, eyes="open", mouth="smile", brows=(6, 6), look=0.0, blush=0.5,
                  arms=[{"points": [(-126, 200), (-182, 310), (-176, 410)], "band": True}, {"points": [(126, 200), (182, 310), (176, 410)]}]),
         '<g transform="translate(360 980) rotate(-3)">'
         '<rect x="-230" y="-170" width="460" height="320" rx="16" fill="#8CC8EE" stroke="#4E86B2" stroke-width="4"/>'
         '<path d="M-216 -156 L0 -146 L216 -156 L216 136 L0 146 L-216 136 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         '<path d="M0 -146 L0 146" stroke="#C9B58F" stroke-width="3"/>'
         '<text x="-108" y="-96" font-family="serif" font-style="italic" font-size="24" fill="#4A3F55" text-anchor="middle">Notebook Twelve</text>'
         '<path d="M-180 -40 q20 -12 40 0 q20 12 40 0 q20 -12 40 0 q20 12 36 -4" stroke="#A8485A" stroke-width="3.5" fill="none" stroke-linecap="round"/>'
         '<path d="M-180 -16 L-40 -16" stroke="#C9B58F" stroke-width="2" stroke-dasharray="6 6"/></g>',
         h.hand(140, 990, -80, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE)),
         h.hand(580, 990, -100, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE)),
         petals(210, 26, (20, 40, 700, 1260)),
         ]
    picture(os.path.join(HERE, ".."), "i210", "A story I don't know the end of: at the gate she holds up a new notebook with your name on its first page, where the late list used to be.",
            DEFS + "<defs>" + h.gradients() + "</defs>", "\n".join(b))


if __name__ == "__main__":
    late_list()
    umbrellas()
    ghost()
    long_way()
    pen_name()
    quill_found()
    ghost_stories()
    no_last_page()
    revealed()
    new_notebook()
