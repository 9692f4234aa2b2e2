"""Juno's chapter pictures: one staged moment per chapter, each written as i2NN.svg beside this folder.

Run from anywhere: python3 content/image/illust/02/.draw/chapters.py
The pictures share one palette with her epilogue pictures: soft gradients, outlines a shade darker
than the fill, her hands with plasters on two knuckles.
"""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", ".draw"))
from album import glow, grad, picture  # noqa: E402
import heroine as h  # noqa: E402

W, H = 720, 1280
OUT = os.path.join(HERE, "..")

SKIN, SKIN_LINE = "#F4D2BC", "#D9A184"
PLASTER, PLASTER_LINE = "#F5D9B0", "#C9A77A"
VIOLET, VIOLET_DK = "#7C6FBC", "#564A94"
GINGER, GINGER_DK, GINGER_HI = "#E8954A", "#B4652C", "#F6C08A"
INK = "#4A3F55"


def hand(x, y, rot=0, flip=False, sleeve="#F6F1E2", sleeve_line="#C9BFA8", plasters=True, scale=1.0):
    """An open hand reaching right from a pushed-up sleeve, fingers together; flip mirrors it."""
    sx = -scale if flip else scale
    p = [f'<g transform="translate({x} {y}) rotate({rot}) scale({sx} {scale})">',
         f'<path d="M-260 -62 L-40 -50 Q-22 0 -40 50 L-260 62 Z" fill="{sleeve}" stroke="{sleeve_line}" stroke-width="4" stroke-linejoin="round"/>',
         f'<path d="M-52 -50 L-20 -44 Q-6 0 -20 44 L-52 50 Q-38 0 -52 -50 Z" fill="{sleeve}" stroke="{sleeve_line}" stroke-width="3"/>',
         f'<path d="M-22 -36 C10 -46 50 -38 70 -20 C86 -6 84 14 66 22 C40 34 4 38 -22 34 Z" fill="{SKIN}" stroke="{SKIN_LINE}" stroke-width="3.5" stroke-linejoin="round"/>']
    for dy in (-26, -10, 6, 20):
        tip = 88 if dy in (-10, 6) else 80
        p.append(f'<path d="M50 {dy} C70 {dy - 4} {tip} {dy + 2} {tip} {dy + 12} C{tip - 2} {dy + 20} 70 {dy + 18} 50 {dy + 16}" '
                 f'fill="{SKIN}" stroke="{SKIN_LINE}" stroke-width="3" stroke-linejoin="round"/>')
    p.append(f'<path d="M0 -38 C20 -60 50 -62 62 -50 C66 -42 56 -36 40 -34" fill="{SKIN}" stroke="{SKIN_LINE}" stroke-width="3.5" stroke-linejoin="round"/>')
    if plasters:
        p.append(f'<rect x="56" y="-24" width="20" height="10" rx="4" transform="rotate(12 66 -19)" fill="{PLASTER}" stroke="{PLASTER_LINE}" stroke-width="2"/>')
        p.append(f'<rect x="60" y="10" width="20" height="10" rx="4" transform="rotate(-8 70 15)" fill="{PLASTER}" stroke="{PLASTER_LINE}" stroke-width="2"/>')
    p.append("</g>")
    return "".join(p)


def cat_loaf(x, y, s=1.0, fill=GINGER, dark=GINGER_DK, hi=GINGER_HI, eyes_shut=True, notch=True):
    """A cat sitting as a loaf, paws tucked, seen from the front; one notched ear."""
    e = (f'<path d="M-34 -78 Q-26 -72 -18 -78" stroke="{INK}" stroke-width="4" fill="none" stroke-linecap="round"/>'
         f'<path d="M18 -78 Q26 -72 34 -78" stroke="{INK}" stroke-width="4" fill="none" stroke-linecap="round"/>') if eyes_shut else (
        f'<ellipse cx="-26" cy="-80" rx="7" ry="9" fill="#8FBF5A"/><ellipse cx="26" cy="-80" rx="7" ry="9" fill="#8FBF5A"/>'
        f'<ellipse cx="-26" cy="-80" rx="2.5" ry="7" fill="{INK}"/><ellipse cx="26" cy="-80" rx="2.5" ry="7" fill="{INK}"/>')
    ear_r = ("M34 -112 L52 -150 L58 -132 L64 -138 L68 -98 Z" if notch else "M34 -112 L60 -150 L68 -98 Z")
    return (f'<g transform="translate({x} {y}) scale({s})">'
            f'<ellipse cx="0" cy="6" rx="130" ry="18" fill="{INK}" opacity="0.18"/>'
            f'<path d="M-120 0 C-130 -70 -90 -110 -40 -112 L40 -112 C90 -110 130 -70 120 0 Z" fill="{fill}" stroke="{dark}" stroke-width="5" stroke-linejoin="round"/>'
            f'<path d="M110 -10 C150 -10 160 -40 140 -60" stroke="{dark}" stroke-width="22" fill="none" stroke-linecap="round"/>'
            f'<path d="M110 -10 C150 -10 160 -40 140 -60" stroke="{fill}" stroke-width="14" fill="none" stroke-linecap="round"/>'
            f'<path d="M-70 -100 C-90 -70 -86 -30 -60 -20" stroke="{dark}" stroke-width="4" fill="none" opacity="0.6"/>'
            f'<path d="M-20 -104 L-10 -70 M10 -104 L4 -74" stroke="{dark}" stroke-width="6" stroke-linecap="round" opacity="0.7"/>'
            f'<ellipse cx="0" cy="-84" rx="74" ry="56" fill="{fill}" stroke="{dark}" stroke-width="5"/>'
            f'<path d="M-68 -98 L-60 -150 L-34 -112 Z" fill="{fill}" stroke="{dark}" stroke-width="5" stroke-linejoin="round"/>'
            f'<path d="{ear_r}" fill="{fill}" stroke="{dark}" stroke-width="5" stroke-linejoin="round"/>'
            f'<path d="M-60 -116 L-56 -136 L-44 -116 Z" fill="#F4B3A6"/>'
            f'<ellipse cx="0" cy="-58" rx="34" ry="20" fill="{hi}"/>'
            f'{e}<path d="M-6 -66 L6 -66 L0 -58 Z" fill="#E07A7A"/>'
            f'<path d="M0 -58 Q-8 -50 -14 -54 M0 -58 Q8 -50 14 -54" stroke="{dark}" stroke-width="3" fill="none" stroke-linecap="round"/>'
            f'<path d="M-40 -62 L-86 -68 M-40 -56 L-84 -52 M40 -62 L86 -68 M40 -56 L84 -52" stroke="#FFF6E8" stroke-width="2.5" stroke-linecap="round"/>'
            f'<ellipse cx="-36" cy="-4" rx="26" ry="12" fill="{hi}" stroke="{dark}" stroke-width="4"/>'
            f'<ellipse cx="36" cy="-4" rx="26" ry="12" fill="{hi}" stroke="{dark}" stroke-width="4"/>'
            "</g>")


def petals(n, seed, color="#FFD6DE", line="#E89AAC", area=(0, 0, W, H)):
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        x = rnd.uniform(area[0], area[2]); y = rnd.uniform(area[1], area[3])
        out.append(f'<path transform="translate({x:.0f} {y:.0f}) rotate({rnd.uniform(0, 180):.0f}) scale({rnd.uniform(0.7, 1.4):.2f})" '
                   f'd="M0 -7 C6 -6 7 3 0 7 C-7 3 -6 -6 0 -7 Z" fill="{color}" stroke="{line}" stroke-width="1"/>')
    return "".join(out)


def lift(dy, parts):
    """Raises the moment's subject so the message window, over the bottom fifth in play, leaves it in view."""
    return f'<g transform="translate(0 {-dy})">' + "".join(parts) + "</g>"


def svg(name, comment, defs, body):
    if h.gradients() not in defs:
        defs = [h.gradients(), *defs]
    picture(OUT, name, comment, f'<defs>{"".join(defs)}</defs>', body)


def chart():
    """Juno appoints herself your coach: she holds the chart up across your desk, stickers and all, grinning."""
    defs = [grad("desk", [("0", "#D9A874"), ("1", "#B07E52")]), glow("sun", "#FFF6D8", 0.7),
            grad("classwall", [("0", "#FFF3DF"), ("1", "#F3DEC0")]), h.gradients()]
    b = ['<rect width="720" height="1280" fill="url(#classwall)"/>',
         # the classroom behind her: the window over the bay and the board with the date
         '<rect x="420" y="80" width="280" height="360" fill="#CBE6F4" stroke="#9C7A5A" stroke-width="8"/>',
         '<path d="M560 80 L560 440 M420 260 L700 260" stroke="#9C7A5A" stroke-width="6"/>',
         '<path d="M420 380 Q560 350 700 380 L700 440 L420 440 Z" fill="#7FB8E0"/>',
         '<rect x="0" y="120" width="300" height="300" fill="#3E6A5A" stroke="#8A6A4A" stroke-width="10"/>',
         '<path d="M30 180 L200 180 M30 230 L150 230" stroke="#E8F0E8" stroke-width="6" stroke-linecap="round" opacity="0.8"/>',
         '<circle cx="600" cy="120" r="300" fill="url(#sun)"/>']
    # The chart, slapped down on the desk: seven days across, four rows down, cats in the corner.
    card = ['<g transform="translate(360 520) rotate(-4)">',
            '<rect x="-300" y="-380" width="600" height="760" rx="14" fill="#FFFDF6" stroke="#C9BFA8" stroke-width="5"/>',
            '<rect x="-260" y="-340" width="520" height="70" rx="10" fill="#7C6FBC"/>',
            '<path d="M-230 -305 L230 -305" stroke="#FFFDF6" stroke-width="14" stroke-linecap="round" stroke-dasharray="30 14"/>']
    for r in range(4):
        y = -220 + r * 120
        card.append(f'<rect x="-260" y="{y}" width="110" height="90" rx="8" fill="#EFE8FA" stroke="#9F97C8" stroke-width="3"/>')
        for c in range(7):
            x = -130 + c * 56
            card.append(f'<rect x="{x}" y="{y}" width="48" height="90" rx="6" fill="none" stroke="#C9BFA8" stroke-width="3"/>')
    rnd = random.Random(1)
    for _ in range(5):
        x = -106 + rnd.randrange(0, 3) * 56; y = -175 + rnd.randrange(0, 4) * 120
        card.append(f'<g transform="translate({x} {y}) rotate({rnd.uniform(-15, 15):.0f}) scale(0.22)">{cat_loaf(0, 40, 1.0, fill="#FFFFFF", dark=VIOLET, hi="#EFE8FA")}</g>')
    # The timetable on top, with Sunday crossed out twice, hard.
    card.append('<g transform="translate(60 250) rotate(7)"><rect x="-200" y="-90" width="400" height="180" rx="8" fill="#FFFFFF" stroke="#C9BFA8" stroke-width="4"/>'
                '<path d="M-170 -50 L120 -50 M-170 -10 L80 -10" stroke="#8E98B8" stroke-width="8" stroke-linecap="round"/>'
                '<path d="M-170 40 L100 40" stroke="#564A94" stroke-width="10" stroke-linecap="round"/>'
                '<path d="M-180 30 L120 56 M-180 54 L118 26" stroke="#E26D5C" stroke-width="7" stroke-linecap="round"/></g>')
    card.append("</g>")
    b.append(h.figure("02", 360, 400, 1.35, turn=-0.1, tilt=-4, eyes="open", mouth="grin", brows=(16, 10), look=0, blush=0.3,
                      arms=[{"points": [(-128, 196), (-196, 300), (-132, 226)]}, {"points": [(128, 196), (196, 300), (126, 226)]}]))
    # your desk in front, the chart held up over it, her hands on its top corners
    b.append('<rect x="0" y="1080" width="720" height="200" fill="url(#desk)" stroke="#9C6C44" stroke-width="4"/>')
    b.append('<g transform="translate(360 930) scale(0.62) translate(-360 -520)">' + "".join(card) + '</g>')
    b.append(h.hand(190, 700, -80, h.LOOK["02"], "fist") + h.hand(530, 700, -100, h.LOOK["02"], "fist"))
    b.append('<rect x="176" y="668" width="22" height="11" rx="4" transform="rotate(-70 187 673)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>')
    svg("i201", "Operation Not Listless: Juno holds her chart up over your desk, cat stickers and a crossed-out Sunday, and grins.", defs, "\n".join(b))


def general():
    defs = [h.gradients(), grad("sky", [("0", "#8CC8EE"), ("0.6", "#CBE6F4"), ("1", "#FFF4E2")]),
            grad("road", [("0", "#C9C3B8"), ("1", "#A89F95")]), glow("sun", "#FFF6D8")]
    b = ['<rect width="720" height="1280" fill="url(#sky)"/>', '<circle cx="560" cy="200" r="260" fill="url(#sun)"/>',
         '<path d="M0 520 L720 420 L720 640 L0 700 Z" fill="#E9DCC6" stroke="#C8B79C" stroke-width="4"/>']
    for i in range(9):
        x = i * 90
        b.append(f'<path d="M{x} {520 - i * 11} L{x + 86} {510 - i * 11} L{x + 86} {560 - i * 11} L{x} {570 - i * 11} Z" fill="#DCCDB2" stroke="#C1AE90" stroke-width="3"/>')
    b.append('<path d="M0 700 L720 640 L720 1280 L0 1280 Z" fill="url(#road)"/>')
    b.append('<path d="M360 700 L380 1280" stroke="#F6F1E2" stroke-width="10" stroke-dasharray="60 50" opacity="0.7"/>')
    b.append('<path d="M620 360 C600 300 640 250 690 260 L720 262 L720 420 Z" fill="#F9C7D6" stroke="#EE9FB8" stroke-width="4"/>')
    lifted = []
    # The player's trainer, seen from above at the bottom, with the General loafed on it.
    lifted.append('<path d="M180 1280 L200 1040 C210 990 300 980 330 1010 L360 1280 Z" fill="#3E4A7E" stroke="#232B55" stroke-width="5"/>')
    lifted.append('<path d="M140 1120 C150 1020 380 1000 420 1090 C440 1140 420 1200 400 1280 L150 1280 Z" fill="#F6F1E2" stroke="#B9B2A4" stroke-width="5"/>')
    lifted.append('<path d="M190 1100 L370 1090 M200 1140 L380 1130" stroke="#7C6FBC" stroke-width="6" stroke-linecap="round"/>')
    lifted.append(cat_loaf(330, 1160, 1.25))
    lifted.append('<path d="M470 1000 q12 -14 24 0 q12 14 24 0" stroke="#B4652C" stroke-width="4" fill="none" opacity="0.7"/>')
    lifted.append('<path d="M500 960 q12 -14 24 0 q12 14 24 0" stroke="#B4652C" stroke-width="4" fill="none" opacity="0.5"/>')
    # Juno, a year of chicken and never a touch, watching him purr on your foot: outraged, then something else.
    b.append(h.figure("02", 530, 300, 1.2, turn=-0.55, tilt=-8, eyes="open", mouth="grin", brows=(8, 8), look=-1.0, blush=0.7,
                      arms=[{"points": [(-128, 196), (-210, 300), (-290, 318)], "hand": (-290, 318, 160, "open"), "over": True},
                            {"points": [(128, 196), (170, 310), (150, 400)], "hand": (150, 400, 95, "fist")}],
                      front='<path d="M-352 330 C-344 320 -326 324 -328 336 C-332 346 -348 344 -352 330 Z" fill="#F7E6CF" stroke="#D6BE9C" stroke-width="2"/>'
                            '<rect x="-318" y="296" width="22" height="11" rx="4" transform="rotate(-20 -307 301)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>'))
    b.append('<g transform="translate(-90 0)">' + lift(230, lifted) + '</g>')
    b.append(petals(14, 2, area=(0, 0, 720, 900)))
    svg("i202", "The General: the big ginger stray purring on your foot, and Juno, chicken still held out, smiling at him with her whole face.", defs, "\n".join(b))


def steps():
    defs = [grad("sky", [("0", "#F3B27E"), ("0.5", "#FBD8A8"), ("1", "#FFF1D8")]),
            grad("sea", [("0", "#8CB6D8"), ("1", "#5E86B4")]), grad("stone", [("0", "#D8CFC0"), ("1", "#B7AC9A")])]
    b = ['<rect width="720" height="1280" fill="url(#sky)"/>', '<rect y="300" width="720" height="260" fill="url(#sea)"/>',
         '<circle cx="520" cy="290" r="46" fill="#FFF1C4" opacity="0.9"/>',
         '<path d="M0 430 C120 400 220 420 300 460 L300 560 L0 560 Z" fill="#7A6E96"/>']
    for i in range(14):
        t = i / 13
        y0 = 560 + (t ** 1.6) * 720
        hgt = 18 + t * 60
        wdt = 120 + t * 520
        x0 = 360 - wdt / 2
        b.append(f'<path d="M{x0:.0f} {y0:.0f} L{x0 + wdt:.0f} {y0:.0f} L{x0 + wdt + 10:.0f} {y0 + hgt:.0f} L{x0 - 10:.0f} {y0 + hgt:.0f} Z" fill="url(#stone)" stroke="#9C907E" stroke-width="{1 + t * 3:.1f}"/>')
    rnd = random.Random(3)
    for i in range(6):
        t = 0.3 + i * 0.1
        y = 560 + (t ** 1.6) * 720
        x = 360 + rnd.uniform(-200, 200) * t
        b.append(f'<rect x="{x:.0f}" y="{y - 8:.0f}" width="{40 * t + 20:.0f}" height="{26 * t + 12:.0f}" rx="3" fill="#FFFDF6" stroke="#C9BFA8" stroke-width="2" transform="rotate({rnd.uniform(-20, 20):.0f} {x:.0f} {y:.0f})"/>')
    lifted = []
    # The shortbread tin, open on the top step.
    lifted.append('<ellipse cx="170" cy="1190" rx="120" ry="44" fill="#4E5E9A" stroke="#2F3A6A" stroke-width="5"/>')
    lifted.append('<ellipse cx="170" cy="1180" rx="104" ry="34" fill="#F2D79C" stroke="#C9A46A" stroke-width="3"/>')
    for dx in (-60, -20, 20, 60):
        lifted.append(f'<rect x="{140 + dx}" y="1164" width="34" height="30" rx="3" fill="#F7DFA8" stroke="#D2AD6C" stroke-width="2"/>'
                 f'<circle cx="{150 + dx}" cy="1174" r="2" fill="#C9A46A"/><circle cx="{164 + dx}" cy="1184" r="2" fill="#C9A46A"/>')
    # Juno a step down, the next card up in one hand, shouting the answer and furious that it works.
    card = ('<g transform="translate(246 -96) rotate(10)"><rect x="-90" y="-60" width="180" height="120" rx="8" fill="#FFFDF6" stroke="#B9AE98" stroke-width="4"/>'
            '<path d="M-60 -20 L-40 -20 M-50 -34 L-50 -6 M-20 -20 L0 -20 M20 -34 L40 -6 M-60 20 L-20 20 M10 20 L50 20" stroke="#564A94" stroke-width="6" stroke-linecap="round"/></g>')
    b.append(h.figure("02", 420, 520, 0.95, top="vest", legs="trainers", turn=-0.2, tilt=-6, eyes="open", mouth="open", brows=(20, 4), look=-0.1, blush=0.5, sway=40,
                      arms=[{"points": [(-128, 196), (-204, 300), (-146, 236)], "over": True, "hand": (-146, 230, -70, "fist")},
                            {"points": [(128, 196), (224, 110), (236, 10)], "over": True, "hand": (236, 4, -95, "fist")}],
                      front=card))
    b.append(lift(150, lifted))
    svg("i203", "Flash Cards on the Stairs: one card a step down the Ninety-Nine Steps, the shortbread tin open on the top.", defs, "\n".join(b))


def spider_cup():
    defs = [glow("bulb", "#FFE7A8", 0.85), grad("wall", [("0", "#6B5E66"), ("1", "#4C4250")]), grad("mat", [("0", "#5B7DB4"), ("1", "#3F5E92")])]
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         '<circle cx="360" cy="260" r="420" fill="url(#bulb)"/>',
         '<path d="M360 0 L360 200" stroke="#2E2830" stroke-width="4"/><circle cx="360" cy="220" r="26" fill="#FFF3C8" stroke="#D8C27C" stroke-width="3"/>',
         '<path d="M0 900 L720 860 L720 1280 L0 1280 Z" fill="url(#mat)"/>',
         '<path d="M0 1010 L720 960 M0 1140 L720 1080" stroke="#2F4A78" stroke-width="4" opacity="0.6"/>',
         # The vaulting box on the left, and Juno on top of it, fists at her chin, not breathing.
         '<g transform="translate(0 300)"><path d="M20 460 L300 460 L320 900 L0 900 Z" fill="#C99A66" stroke="#8E6A42" stroke-width="5"/>'
         '<path d="M10 560 L310 560 M6 660 L314 660 M2 760 L318 760" stroke="#8E6A42" stroke-width="5"/>'
         '<path d="M20 460 L300 460 L300 420 Q160 400 20 420 Z" fill="#F2E6D0" stroke="#B9A784" stroke-width="5"/></g>',
         h.figure("02", 160, 168, 0.52, top="vest", legs="trainers", turn=0.45, tilt=6, eyes="open", mouth="o", brows=(22, 22), look=0.9, blush=0.3, sway=-20,
                  arms=[{"points": [(-128, 196), (-180, 320), (-44, 156)], "over": True, "hand": (-44, 150, -60, "fist")},
                        {"points": [(128, 196), (180, 320), (44, 162)], "over": True, "hand": (44, 156, -120, "fist")}])]
    lifted = []
    # The cup upside down over the spider, a postcard slid beneath.
    lifted.append('<path d="M330 1110 L590 1090 L600 1130 L320 1150 Z" fill="#FFFDF6" stroke="#C9BFA8" stroke-width="3"/>')
    lifted.append('<path d="M390 1110 L530 1100 L510 960 L410 968 Z" fill="#F4F0FA" fill-opacity="0.75" stroke="#9F97C8" stroke-width="5" stroke-linejoin="round"/>')
    lifted.append('<ellipse cx="460" cy="964" rx="50" ry="10" fill="#E4DEF4" stroke="#9F97C8" stroke-width="4"/>')
    lifted.append('<g transform="translate(460 1078)"><ellipse rx="10" ry="8" fill="#2E2830"/>'
             + "".join(f'<path d="M0 0 q{dx * 9} -12 {dx * 18} {dy}" stroke="#2E2830" stroke-width="2.5" fill="none"/>' for dx in (-1, 1) for dy in (-2, 4, 10, 14)) + "</g>")
    # The player's hands, holding cup and card together.
    lifted.append(hand(150, 1210, rot=-18, sleeve="#3E4A7E", sleeve_line="#232B55", plasters=False))
    b.append(lift(130, lifted))
    b.append('<path d="M600 700 l20 -20 M640 720 l26 -6 M610 760 l24 10" stroke="#FFE7A8" stroke-width="5" stroke-linecap="round" opacity="0.7"/>')
    svg("i204", "The Equipment Store: the spider under your cup, and her trainers on top of the vaulting box.", defs, "\n".join(b))


def small_pupil(x, y):
    """A seven-year-old in a dobok too big for him, head at (x, y), arms at his sides and his white belt come undone."""
    skin, skin_line, line = "#F6DCC6", "#D9A184", "#BDB6CC"
    return (f'<g transform="translate({x} {y})">'
            # trousers and bare feet
            f'<path d="M-52 270 L52 270 L58 560 L10 560 L0 330 L-10 560 L-58 560 Z" fill="#FFFFFF" stroke="{line}" stroke-width="4" stroke-linejoin="round"/>'
            f'<ellipse cx="-34" cy="570" rx="28" ry="12" fill="{skin}" stroke="{skin_line}" stroke-width="3"/><ellipse cx="34" cy="570" rx="28" ry="12" fill="{skin}" stroke="{skin_line}" stroke-width="3"/>'
            # the jacket, a size too big, lapels crossed
            f'<path d="M-14 62 L-16 90 L16 90 L14 62 Z" fill="{skin}" stroke="{skin_line}" stroke-width="3"/>'
            f'<path d="M-30 84 Q0 94 30 84 L86 108 Q100 200 92 300 L-92 300 Q-100 200 -86 108 Z" fill="url(#dobok)" stroke="{line}" stroke-width="4" stroke-linejoin="round"/>'
            f'<path d="M-30 86 L34 230 M30 86 L-10 190" stroke="{line}" stroke-width="4" fill="none"/>'
            # his arms hanging, sleeves past the wrist
            + h._limb([(-80, 116), (-104, 210), (-100, 280)], 34, "#FFFFFF", line) + h._limb([(80, 116), (104, 210), (100, 280)], 34, "#FFFFFF", line)
            + f'<circle cx="-100" cy="294" r="14" fill="{skin}" stroke="{skin_line}" stroke-width="3"/><circle cx="100" cy="294" r="14" fill="{skin}" stroke="{skin_line}" stroke-width="3"/>'
            # the belt, undone: round his waist and its two ends hanging loose
            + f'<path d="M-92 250 Q0 262 92 250 L92 274 Q0 286 -92 274 Z" fill="#FFFFFF" stroke="{line}" stroke-width="3"/>'
            f'<path d="M-4 270 C-14 320 -22 360 -30 400 L-14 404 C-6 364 4 324 10 274 Z M14 270 C30 314 44 350 58 384 L72 376 C58 344 42 310 26 268 Z" fill="#FFFFFF" stroke="{line}" stroke-width="3"/>'
            # his head bowed to look at it: short messy hair, ears, eyes down, mouth wobbling
            f'<ellipse cx="-58" cy="4" rx="10" ry="14" fill="{skin}" stroke="{skin_line}" stroke-width="3"/><ellipse cx="58" cy="4" rx="10" ry="14" fill="{skin}" stroke="{skin_line}" stroke-width="3"/>'
            f'<path d="M-58 -10 C-60 50 -36 74 0 76 C36 74 60 50 58 -10 Z" fill="{skin}" stroke="{skin_line}" stroke-width="3.5"/>'
            '<path d="M-62 -4 C-72 -60 -30 -82 4 -80 C44 -80 72 -56 62 -4 L50 -22 L40 -4 L26 -26 L12 -6 L-4 -28 L-18 -6 L-32 -26 L-44 -4 L-52 -20 Z" fill="#5A3A2A" stroke="#3A2418" stroke-width="3" stroke-linejoin="round"/>'
            '<path d="M-34 20 q10 6 20 0 M14 20 q10 6 20 0" stroke="#4A3F55" stroke-width="4" fill="none" stroke-linecap="round"/>'
            '<path d="M-10 50 q5 -4 10 0 q5 4 10 0" stroke="#A8464E" stroke-width="3" fill="none" stroke-linecap="round"/>'
            '<ellipse cx="-38" cy="38" rx="9" ry="5" fill="#F49AA2" opacity="0.55"/><ellipse cx="38" cy="38" rx="9" ry="5" fill="#F49AA2" opacity="0.55"/>'
            '</g>')


def belt():
    defs = [grad("sky", [("0", "#9ED0F0"), ("1", "#EAF6FB")]), grad("dobok", [("0", "#FFFFFF"), ("1", "#E6E2EE")])]
    b = ['<rect width="720" height="1280" fill="url(#sky)"/>',
         '<path d="M0 700 L720 680 L720 1280 L0 1280 Z" fill="#C9D9A0"/>',
         '<path d="M60 700 L60 420 M220 700 L220 420 M60 430 L220 430" stroke="#E26D5C" stroke-width="14" stroke-linecap="round"/>',
         '<path d="M110 430 L110 600 M170 430 L170 600" stroke="#8E8E9E" stroke-width="4"/><rect x="96" y="596" width="90" height="14" rx="4" fill="#F2C14E"/>',
         '<path d="M520 700 C540 560 700 560 720 600 L720 700 Z" fill="#F2C14E" stroke="#C99A2E" stroke-width="4"/>',
         # The smallest boy, looking at the ends of his belt as though it has betrayed him.
         small_pupil(200, 600)]
    # Juno down on her knees on the tarmac, her face lower than his, tying the knot.
    b.append(h.figure("02", 500, 720, 0.8, top="dobok", turn=-0.6, tilt=-8, eyes="open", mouth="smile", brows=(10, 6), look=-1.0, blush=0.35, sway=30,
                      arms=[{"points": [(-128, 196), (-250, 250), (-346, 196)], "pushed": False, "hand": (-352, 192, 190, "open")},
                            {"points": [(128, 196), (60, 320), (-300, 220)], "pushed": False, "hand": (-306, 216, 200, "fist")}]))
    svg("i205", "Little Kicks: Juno kneeling on the tarmac, her face lower than his, tying a seven-year-old's white belt in the Crescent Row playground.", defs, "\n".join(b))


def crutch(x0, y0, x1, y1):
    """An aluminium underarm crutch leaning from its rubber tip at (x0, y0) to its pad at (x1, y1): two
    rails from the pad joining into one leg, the hand grip between them, the holes of its height."""
    ang = math.degrees(math.atan2(x1 - x0, y0 - y1))
    L = math.hypot(x1 - x0, y1 - y0)
    tube, line = "#B9C3D6", "#6E7A92"
    holes = "".join(f'<circle cx="0" cy="{-L * t:.0f}" r="3" fill="{line}"/>' for t in (0.16, 0.2, 0.24, 0.28))
    return (f'<g transform="translate({x0} {y0}) rotate({ang:.1f})">'
            f'<path d="M0 0 L0 {-L * 0.44:.0f} M0 {-L * 0.44:.0f} C-8 {-L * 0.5:.0f} -24 {-L * 0.6:.0f} -24 {-L * 0.97:.0f} M0 {-L * 0.44:.0f} C8 {-L * 0.5:.0f} 24 {-L * 0.6:.0f} 24 {-L * 0.97:.0f}" '
            f'stroke="{line}" stroke-width="17" fill="none" stroke-linecap="round"/>'
            f'<path d="M0 0 L0 {-L * 0.44:.0f} M0 {-L * 0.44:.0f} C-8 {-L * 0.5:.0f} -24 {-L * 0.6:.0f} -24 {-L * 0.97:.0f} M0 {-L * 0.44:.0f} C8 {-L * 0.5:.0f} 24 {-L * 0.6:.0f} 24 {-L * 0.97:.0f}" '
            f'stroke="{tube}" stroke-width="11" fill="none" stroke-linecap="round"/>'
            f'<path d="M-2 {-L * 0.05:.0f} L-2 {-L * 0.42:.0f}" stroke="#FFFFFF" stroke-width="3" opacity="0.7"/>{holes}'
            f'<rect x="-36" y="{-L * 0.74:.0f}" width="72" height="20" rx="9" fill="#5E6478" stroke="#3E4256" stroke-width="3"/>'
            f'<path d="M-46 {-L:.0f} Q0 {-L * 1.04:.0f} 46 {-L:.0f} Q50 {-L * 0.97:.0f} 40 {-L * 0.955:.0f} Q0 {-L * 0.985:.0f} -40 {-L * 0.955:.0f} Q-50 {-L * 0.97:.0f} -46 {-L:.0f} Z" fill="#5E6478" stroke="#3E4256" stroke-width="3"/>'
            f'<rect x="-10" y="-8" width="20" height="30" rx="6" fill="#3E4256"/></g>')


def rag_doll(x, y, s=1.0):
    """The half-made rag doll on her knee, sitting: felt hair in a shape you know from the mirror, button
    eyes, a stitched smile, your uniform in felt, one arm not on yet, and a tiny bag with a scuff."""
    skin, skin_line = "#F6E2CF", "#D9A184"
    felt, felt_line = "#6B4A3A", "#432C22"
    navy, navy_line = "#3E4A7E", "#232B55"
    stitch = 'stroke="#FBF4E6" stroke-width="2" stroke-dasharray="4 4" fill="none"'
    return (f'<g transform="translate({x} {y}) scale({s})">'
            # the legs out in front, one stitched on, one still held by the thread
            f'<path d="M-22 46 L-30 96" stroke="{navy_line}" stroke-width="26" stroke-linecap="round"/><path d="M-22 46 L-30 96" stroke="{navy}" stroke-width="19" stroke-linecap="round"/>'
            f'<path d="M20 52 L34 98" stroke="{navy_line}" stroke-width="26" stroke-linecap="round"/><path d="M20 52 L34 98" stroke="{navy}" stroke-width="19" stroke-linecap="round"/>'
            f'<path d="M10 50 Q20 44 30 52" {stitch}/>'
            f'<ellipse cx="-31" cy="102" rx="13" ry="9" fill="#5B4636" stroke="#3E2E22" stroke-width="3"/><ellipse cx="35" cy="104" rx="13" ry="9" fill="#5B4636" stroke="#3E2E22" stroke-width="3"/>'
            # the body: your blazer in felt, its cream collar
            f'<path d="M-40 -14 Q-46 30 -36 58 Q0 70 36 58 Q46 30 40 -14 Q0 -26 -40 -14 Z" fill="{navy}" stroke="{navy_line}" stroke-width="3.5"/>'
            f'<path d="M-18 -20 L0 6 L18 -20 Z" fill="#FBF4E6" stroke="#C9BFA8" stroke-width="2.5"/>'
            f'<path d="M0 8 L0 56" {stitch}/>'
            # the one arm sewn on; the other shoulder shows its open seam
            f'<path d="M38 -6 Q58 14 56 40" stroke="{navy_line}" stroke-width="22" fill="none" stroke-linecap="round"/><path d="M38 -6 Q58 14 56 40" stroke="{navy}" stroke-width="15" fill="none" stroke-linecap="round"/>'
            f'<circle cx="56" cy="44" r="9" fill="{skin}" stroke="{skin_line}" stroke-width="2.5"/>'
            f'<path d="M-38 -10 Q-46 0 -40 12" stroke="#FBF4E6" stroke-width="2" stroke-dasharray="3 3" fill="none"/>'
            # the tiny bag over one shoulder, with its scuff on the corner
            f'<path d="M30 -16 Q-10 10 -30 34" stroke="#8E6A42" stroke-width="4" fill="none"/>'
            f'<rect x="-46" y="26" width="30" height="24" rx="5" fill="#C99A66" stroke="#8E6A42" stroke-width="3"/>'
            f'<path d="M-46 34 L-16 34" stroke="#8E6A42" stroke-width="2.5"/><path d="M-42 44 l5 4 M-44 47 l4 3" stroke="#F1DCC0" stroke-width="2.5" stroke-linecap="round"/>'
            # the head: button eyes, a stitched smile, the felt hair and its fringe
            f'<circle cx="0" cy="-52" r="36" fill="{skin}" stroke="{skin_line}" stroke-width="3.5"/>'
            f'<path d="M-38 -50 C-44 -96 44 -100 38 -50 L30 -64 L22 -54 L12 -68 L2 -56 L-8 -70 L-18 -56 L-28 -66 Z" fill="{felt}" stroke="{felt_line}" stroke-width="3" stroke-linejoin="round"/>'
            f'<circle cx="-13" cy="-46" r="6" fill="#2E2A4A"/><circle cx="13" cy="-46" r="6" fill="#2E2A4A"/>'
            f'<path d="M-15 -46 h4 M-13 -48 v4 M11 -46 h4 M13 -48 v4" stroke="#8E8AA8" stroke-width="1.4"/>'
            f'<path d="M-10 -32 Q0 -24 10 -32" stroke="#C46A6A" stroke-width="2.5" fill="none" stroke-dasharray="3 2" stroke-linecap="round"/>'
            f'<ellipse cx="-22" cy="-36" rx="6" ry="3.5" fill="#F49AA2" opacity="0.6"/><ellipse cx="22" cy="-36" rx="6" ry="3.5" fill="#F49AA2" opacity="0.6"/>'
            "</g>")


def bench():
    """Bench Time: Juno on the bench at the end of the basketball court after school, her left ankle strapped,
    the crutch leaning beside her and the half-made rag doll on her knee, caught with the needle in her hand.
    She sits turned to our left, so her lap lies along the seat and her feet are flat on the court."""
    defs = [grad("sky", [("0", "#F4B98A"), ("1", "#FFE3BE")]), grad("court", [("0", "#E0805F"), ("1", "#C4654A")]),
            grad("hall", [("0", "#CE8D70"), ("1", "#B8745C")]), grad("seat", [("0", "#86B594"), ("1", "#6A9A7A")])]
    S, X0, Y0 = 0.9, 424, 214
    seat = Y0 + S * 560      # the seat under her
    ground = Y0 + S * 916    # the soles of her shoes
    fence = "".join(f'<path d="M{x} 128 L{x + 40} 330 M{x + 40} 128 L{x} 330" stroke="#8E98A8" stroke-width="1.6" opacity="0.7"/>' for x in range(-40, 760, 28))
    b = ['<rect width="720" height="1280" fill="url(#sky)"/>',
         '<circle cx="120" cy="40" r="220" fill="#FFF2D0" opacity="0.5"/>',
         # the sports hall beyond the fence, its high windows, and the court's far line
         '<path d="M0 60 L720 40 L720 330 L0 330 Z" fill="url(#hall)" stroke="#8E5444" stroke-width="4"/>',
         '<path d="M0 60 L720 40 L720 52 L0 72 Z" fill="#EBDCC6"/>',
         *[f'<path d="M0 {y} L720 {y - 16}" stroke="#A86650" stroke-width="2" opacity="0.5"/>' for y in range(160, 330, 28)],
         *[f'<rect x="{30 + i * 120}" y="{86 - i * 3}" width="80" height="46" rx="4" fill="#9FBAD0" stroke="#7A4A3A" stroke-width="3"/>' for i in range(6)],
         '<path d="M0 128 L720 128" stroke="#6E7890" stroke-width="4"/>', fence,
         *[f'<path d="M{x} 126 L{x} 332" stroke="#6E7890" stroke-width="5"/>' for x in (20, 250, 480, 700)],
         '<path d="M0 330 L720 330 L720 1280 L0 1280 Z" fill="url(#court)"/>',
         # the painted lines: the key under the hoop and the arc, running away from us
         '<path d="M520 330 L640 330 L664 356 L500 356 Z" fill="#4F7EC0" stroke="#F6F1E2" stroke-width="4" opacity="0.9"/>',
         '<path d="M0 470 C160 430 420 420 720 470" stroke="#F6F1E2" stroke-width="6" fill="none" opacity="0.75"/>',
         # the hoop on its pole at the far end, and somebody's ball that missed
         '<path d="M600 330 L600 190" stroke="#4E5A78" stroke-width="10"/>',
         '<rect x="540" y="150" width="130" height="84" rx="4" fill="#FBF6EA" stroke="#4E5A78" stroke-width="5"/>',
         '<rect x="580" y="182" width="50" height="36" fill="none" stroke="#E26D5C" stroke-width="4"/>',
         '<ellipse cx="605" cy="236" rx="26" ry="6" fill="none" stroke="#E26D5C" stroke-width="5"/>',
         '<path d="M580 238 L590 272 M605 242 L605 276 M630 238 L620 272 M584 254 L626 254" stroke="#FBF6EA" stroke-width="2" opacity="0.9"/>',
         '<circle cx="92" cy="352" r="17" fill="#E8894A" stroke="#A8562A" stroke-width="3"/><path d="M76 348 Q92 356 108 348 M92 336 L92 368" stroke="#A8562A" stroke-width="2" fill="none"/>',
         # the long shadow of the bench and of her, the sun low behind us on the left
         f'<path d="M30 {ground - 6:.0f} L720 {ground - 40:.0f} L720 {ground + 50:.0f} L90 {ground + 84:.0f} Z" fill="#6E3A30" opacity="0.25"/>',
         # the bench's back rails and uprights behind her, and its seat at the height of her knees
         f'<path d="M0 {seat - 250:.0f} L720 {seat - 258:.0f} L720 {seat - 216:.0f} L0 {seat - 208:.0f} Z M0 {seat - 170:.0f} L720 {seat - 178:.0f} L720 {seat - 138:.0f} L0 {seat - 130:.0f} Z" fill="url(#seat)" stroke="#4E7A62" stroke-width="4" stroke-linejoin="round"/>',
         f'<path d="M60 {seat - 262:.0f} L60 {seat - 40:.0f} M660 {seat - 266:.0f} L660 {seat - 40:.0f}" stroke="#4E5A78" stroke-width="16" stroke-linecap="round"/>',
         f'<path d="M0 {seat - 44:.0f} L720 {seat - 52:.0f} L720 {seat - 8:.0f} L0 {seat:.0f} Z" fill="#9CC6A8" stroke="#4E7A62" stroke-width="4" stroke-linejoin="round"/>',
         f'<path d="M0 {seat:.0f} L720 {seat - 8:.0f} L720 {seat + 22:.0f} L0 {seat + 30:.0f} Z" fill="#5E8E70" stroke="#4E7A62" stroke-width="4" stroke-linejoin="round"/>',
         f'<path d="M0 {seat - 22:.0f} L720 {seat - 30:.0f}" stroke="#6A9A7A" stroke-width="3" opacity="0.6"/>',
         f'<path d="M64 {seat + 30:.0f} L64 {ground:.0f} M656 {seat + 22:.0f} L656 {ground - 20:.0f}" stroke="#4E5A78" stroke-width="16" stroke-linecap="round"/>',
         f'<path d="M64 {seat + 160:.0f} L656 {seat + 150:.0f}" stroke="#4E5A78" stroke-width="8" stroke-linecap="round"/>',
         # her sports bag under the bench, behind her feet
         f'<path d="M470 {ground - 4:.0f} Q470 {ground - 84:.0f} 540 {ground - 88:.0f} L620 {ground - 90:.0f} Q660 {ground - 84:.0f} 660 {ground - 4:.0f} Z" fill="#7C6FBC" stroke="#564A94" stroke-width="4"/>',
         f'<path d="M500 {ground - 84:.0f} Q560 {ground - 134:.0f} 620 {ground - 86:.0f}" stroke="#564A94" stroke-width="6" fill="none"/><path d="M482 {ground - 46:.0f} L652 {ground - 48:.0f}" stroke="#B8AEE6" stroke-width="4"/>',
         # the crutch, leaning on the end of the bench behind her like a guard
         crutch(708, ground - 26, 664, seat - 306)]
    # her sewing tin open on the seat beside her: reels, the pincushion, and the arm still to go on
    tin = (f'<g transform="translate(-16 {seat - 636:.0f})">'
           '<path d="M574 556 L690 548 L684 590 L580 598 Z" fill="#E8C36A" stroke="#A88A3A" stroke-width="3" stroke-linejoin="round"/>'
           '<path d="M570 598 L694 590 L688 628 L576 636 Z" fill="#F2D27A" stroke="#A88A3A" stroke-width="3.5" stroke-linejoin="round"/>'
           '<path d="M580 600 L684 593 L682 610 L582 617 Z" fill="#B98A3E" opacity="0.5"/>'
           '<rect x="592" y="586" width="18" height="22" rx="3" fill="#7C6FBC" stroke="#564A94" stroke-width="2"/><rect x="614" y="588" width="18" height="20" rx="3" fill="#F17F8F" stroke="#A8485A" stroke-width="2"/>'
           '<circle cx="660" cy="592" r="14" fill="#E26D5C" stroke="#A8404E" stroke-width="2.5"/><path d="M652 584 L646 570 M664 582 L668 568 M658 590 L660 574" stroke="#C9CED8" stroke-width="2"/>'
           '<g transform="translate(630 604) rotate(-100)"><path d="M0 0 Q-3 20 4 38" stroke="#232B55" stroke-width="18" fill="none" stroke-linecap="round"/>'
           '<path d="M0 0 Q-3 20 4 38" stroke="#3E4A7E" stroke-width="12" fill="none" stroke-linecap="round"/><circle cx="5" cy="42" r="7" fill="#F6E2CF" stroke="#D9A184" stroke-width="2"/></g></g>')
    b.append(tin)
    # The doll sits on her near knee; her left hand steadies it from across her lap, her right has the needle
    # up, its thread running down to the doll's open shoulder.
    dx, dy = -238, 392
    thread = (f'<path d="M-312 236 C-314 300 -290 350 {dx - 40} {dy - 16}" stroke="#7C6FBC" stroke-width="2.5" fill="none"/>'
              '<path d="M-318 208 L-308 262" stroke="#C9CED8" stroke-width="4" stroke-linecap="round"/><ellipse cx="-317" cy="211" rx="2" ry="4" fill="none" stroke="#8E96AE" stroke-width="1.5"/>')
    front = (rag_doll(dx, dy, 1.15) + thread
             + h.hand(-170, 452, 196, h.LOOK["02"], "open", plasters=True)
             + h.hand(-288, 290, -80, h.LOOK["02"], "fist", plasters=True))
    b.append(h.figure("02", X0, Y0, S, top="vest", legs="trainers", spread=40, sit="side", strap="near", turn=-0.2, tilt=3,
                      eyes="open", mouth="open", brows=(-8, 16), look=0.2, blush=1.0, sway=-20,
                      arms=[{"points": [(-128, 196), (-236, 346), (-276, 304)]},
                            {"points": [(128, 196), (150, 392), (-130, 446)]}],
                      front=front))
    svg("i206", "Bench Time: Juno sitting on the bench by the basketball court, turned to our left, her left ankle strapped and the crutch leaning on the bench behind her, caught sewing the little rag doll on her knee.", defs, "\n".join(b))


def whisk():
    defs = [grad("wall", [("0", "#FFF3DF"), ("1", "#F3DEC0")]), grad("bowl", [("0", "#E8ECF6"), ("1", "#B8C0D8")]), glow("flour", "#FFFFFF", 0.9)]
    apron = ('<path d="M-74 176 L74 176 L98 446 L-98 446 Z" fill="#FFFFFF" stroke="#C9C2D6" stroke-width="3.5" stroke-linejoin="round"/>'
             '<path d="M-74 176 L-34 126 M74 176 L34 126" stroke="#C9C2D6" stroke-width="9" stroke-linecap="round"/>'
             '<rect x="-40" y="300" width="80" height="56" rx="6" fill="none" stroke="#C9C2D6" stroke-width="3"/>'
             '<circle cx="-50" cy="230" r="5" fill="#FFFFFF" stroke="#E8DCC4" stroke-width="2"/><circle cx="30" cy="390" r="7" fill="#FFFFFF" stroke="#E8DCC4" stroke-width="2"/>')
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         '<rect x="40" y="120" width="300" height="260" rx="10" fill="#CBE6F4" stroke="#B9A784" stroke-width="8"/>',
         '<path d="M190 120 L190 380 M40 250 L340 250" stroke="#B9A784" stroke-width="6"/>',
         # Juno over the bowl, both hands up and empty, the whisk gone, not a word left to shout.
         h.figure("02", 380, 400, 1.0, top="vest", turn=0.1, tilt=4, eyes="open", mouth="o", brows=(22, 22), look=0.1, blush=0.95, sway=20,
                  arms=[{"points": [(-128, 196), (-220, 210), (-236, 100)], "over": True, "hand": (-236, 94, -100, "open")},
                        {"points": [(128, 196), (220, 210), (236, 100)], "over": True, "hand": (236, 94, -80, "open")}],
                  front=apron),
         '<path d="M0 720 L720 720 L720 1280 L0 1280 Z" fill="#D9A874"/><path d="M0 720 L720 720" stroke="#B07E52" stroke-width="8"/>',
         '<circle cx="300" cy="760" r="220" fill="url(#flour)"/>',
         '<ellipse cx="330" cy="900" rx="230" ry="60" fill="#FFFDF6" stroke="#D8D2C2" stroke-width="4"/>',
         '<path d="M100 900 C110 1060 200 1120 330 1120 C460 1120 550 1060 560 900 Z" fill="url(#bowl)" stroke="#8E98B8" stroke-width="5"/>',
         '<ellipse cx="330" cy="900" rx="200" ry="46" fill="#FFF8EC" stroke="#E8DCC4" stroke-width="3"/>',
         '<path d="M240 890 C260 850 300 860 320 880 C340 840 390 850 400 884 C420 860 450 870 440 900" fill="#FFFDF6" stroke="#E8DCC4" stroke-width="3"/>',
         '<path d="M330 840 C334 820 348 818 350 836" stroke="#E8DCC4" stroke-width="4" fill="#FFFDF6"/>']
    # The whisk, dropped, bouncing on the table.
    lifted = []
    lifted.append('<g transform="translate(560 1140) rotate(-30)"><rect x="-10" y="0" width="20" height="120" rx="8" fill="#7C6FBC" stroke="#564A94" stroke-width="4"/>'
             + "".join(f'<path d="M0 0 C{dx} -40 {dx} -110 0 -140" stroke="#9AA2BC" stroke-width="4" fill="none"/>' for dx in (-40, -20, 20, 40)) + "</g>")
    lifted.append('<path d="M600 1000 l18 -18 M630 1030 l26 -6 M600 960 l6 -24" stroke="#8E98B8" stroke-width="5" stroke-linecap="round"/>')
    b.append(lift(120, lifted))
    rnd = random.Random(7)
    b.append("".join(f'<circle cx="{rnd.uniform(120, 560):.0f}" cy="{rnd.uniform(560, 860):.0f}" r="{rnd.uniform(2, 6):.1f}" fill="#FFFFFF" opacity="0.9"/>' for _ in range(40)))
    svg("i207", "Home Economics: the perfect cream in the bowl, and Juno with her hands still up, the whisk dropped when you said so.", defs, "\n".join(b))


def boathouse():
    defs = [grad("in", [("0", "#4E3E3A"), ("1", "#6A564A")]), grad("lake", [("0", "#BFE0EE"), ("1", "#7FB4CE")]), glow("door", "#FFF6D8", 0.7)]
    b = ['<rect width="720" height="1280" fill="url(#in)"/>',
         '<path d="M160 200 L560 200 L560 820 L160 820 Z" fill="url(#lake)" stroke="#3A2C28" stroke-width="10"/>',
         '<path d="M160 560 C260 540 460 540 560 560 L560 200 L160 200 Z" fill="#CFE8F2"/>',
         '<path d="M160 560 C240 520 300 500 360 520 C420 500 500 520 560 540 L560 580 L160 580 Z" fill="#7FA870"/>',
         '<path d="M220 660 L300 660 M380 700 L480 700 M260 740 L340 740" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.7"/>',
         '<circle cx="360" cy="520" r="330" fill="url(#door)"/>',
         '<path d="M0 820 L720 820 L720 1280 L0 1280 Z" fill="#9A7452"/>']
    for i in range(8):
        b.append(f'<path d="M{i * 100 - 20} 820 L{i * 130 - 180} 1280" stroke="#7A583C" stroke-width="4"/>')
    b.append('<path d="M180 860 L140 1060 L200 1060" fill="none" stroke="#C9B08A" stroke-width="4"/>')
    # Juno on the boards in the door's light, tying her belt again properly, still here.
    b.append(h.figure("02", 470, 470, 0.72, top="dobok", turn=0.25, tilt=5, eyes="half", mouth="smile", brows=(4, 10), look=0.4, blush=0.4, sway=-20,
                      arms=[{"points": [(-128, 196), (-176, 330), (-50, 404)], "pushed": False, "hand": (-50, 404, 0, "fist")},
                            {"points": [(128, 196), (176, 330), (50, 412)], "pushed": False, "hand": (50, 412, 180, "fist")}], sit=True))
    lifted = []
    # Two pairs of trainers side by side on the boards, facing the water.
    for x, col, line in ((60, "#F6F1E2", "#B9B2A4"), (200, "#7C6FBC", "#564A94")):
        for dx in (0, 70):
            lifted.append(f'<path d="M{x + dx} 1100 C{x + dx - 10} 1020 {x + dx + 20} 980 {x + dx + 30} 980 C{x + dx + 48} 980 {x + dx + 60} 1020 {x + dx + 56} 1100 Z" fill="{col}" stroke="{line}" stroke-width="5"/>')
    lifted.append('<path d="M200 1040 L316 1040" stroke="#FFFFFF" stroke-width="4" opacity="0.8"/>')
    b.append(lift(120, lifted))
    b.append('<path d="M60 880 L80 1200 M660 870 L640 1180" stroke="#3A2C28" stroke-width="18"/>')
    svg("i208", "A Loss: Juno cross-legged in the boathouse door, tying her belt again, two pairs of trainers side by side facing the lake.", defs, "\n".join(b))


def pad():
    defs = [grad("hall", [("0", "#EFE2C8"), ("1", "#D8C6A4")]), grad("floor", [("0", "#D9A874"), ("1", "#B07E52")]), glow("beam", "#FFF6D8", 0.8)]
    b = ['<rect width="720" height="1280" fill="url(#hall)"/>',
         '<rect x="420" y="80" width="220" height="140" rx="8" fill="#CBE6F4" stroke="#A8926E" stroke-width="8"/>',
         '<path d="M430 220 L640 220 L560 1000 L160 1000 Z" fill="#FFF6D8" opacity="0.35"/>',
         '<path d="M0 760 L720 760 L720 1280 L0 1280 Z" fill="url(#floor)"/>',
         '<path d="M0 900 L720 860 M0 1080 L720 1010" stroke="#F6F1E2" stroke-width="6" opacity="0.7"/>',
         '<path d="M60 300 L60 760 M60 300 L200 300" stroke="#8E6A42" stroke-width="10"/>']
    for y in range(320, 760, 40):
        b.append(f'<path d="M60 {y} L180 {y}" stroke="#A6764A" stroke-width="6"/>')
    # Juno in the sun on guard between kicks, looking at you over her fists: seven, can I tell you something.
    b.append('<circle cx="410" cy="640" r="260" fill="url(#beam)"/>')
    b.append(h.figure("02", 580, 420, 0.8, top="dobok", turn=-0.3, tilt=-5, eyes="open", mouth="small", brows=(2, 10), look=-0.5, blush=0.5, sway=30,
                      arms=[{"points": [(-128, 196), (-170, 310), (-80, 130)], "pushed": False, "over": True, "hand": (-80, 124, -75, "fist")},
                            {"points": [(128, 196), (170, 300), (84, 96)], "pushed": False, "over": True, "hand": (84, 90, -105, "fist")}]))
    # The kick pad held up by your hands, the last kick still ringing.
    b.append('<path d="M330 480 C330 430 500 430 500 480 L500 800 C500 850 330 850 330 800 Z" fill="#E26D5C" stroke="#A84A3E" stroke-width="6"/>')
    b.append('<path d="M350 500 L480 500 M350 780 L480 780" stroke="#F6F1E2" stroke-width="6"/>')
    b.append('<circle cx="415" cy="640" r="40" fill="none" stroke="#F6F1E2" stroke-width="6"/>')
    b.append(hand(150, 560, rot=0, sleeve="#3E4A7E", sleeve_line="#232B55", plasters=False))
    b.append(hand(150, 740, rot=0, sleeve="#3E4A7E", sleeve_line="#232B55", plasters=False))
    for a in range(-60, 80, 30):
        r = math.radians(a)
        b.append(f'<path d="M{415 - 110 * math.cos(r):.0f} {640 - 110 * math.sin(r):.0f} L{415 - 150 * math.cos(r):.0f} {640 - 150 * math.sin(r):.0f}" stroke="#FFF6D8" stroke-width="6" stroke-linecap="round"/>')
    svg("i209", "The Empty Gym: the pad held up in the empty sports hall, and Juno on guard in the sun between kicks, about to tell you something.", defs, "\n".join(b))


def finished():
    defs = [grad("room", [("0", "#FFF3DF"), ("1", "#F3DEC0")]), glow("warm", "#FFE7A8", 0.8)]
    b = ['<rect width="720" height="1280" fill="url(#room)"/>',
         '<rect x="60" y="140" width="600" height="300" rx="12" fill="#CBE6F4" stroke="#B9A784" stroke-width="10"/>',
         '<path d="M360 140 L360 440" stroke="#B9A784" stroke-width="8"/>',
         '<path d="M60 360 C200 330 300 350 360 370 L360 440 L60 440 Z" fill="#F0F4F8"/>',
         '<rect y="1020" width="720" height="260" fill="#D9A874"/><path d="M0 1020 L720 1020" stroke="#B07E52" stroke-width="8"/>',
         '<circle cx="360" cy="760" r="360" fill="url(#warm)"/>']
    # Juno just up from her bow, holding the doll out in both hands as before a match.
    b.append(h.figure("02", 360, 400, 0.95, turn=0.0, tilt=6, eyes="open", mouth="smile", brows=(14, 14), look=0, blush=0.9, sway=10,
                      arms=[{"points": [(-128, 196), (-210, 330), (-200, 436)]}, {"points": [(128, 196), (210, 330), (200, 436)]}]))
    # your desk between you, in front of her
    b.append('<rect y="1020" width="720" height="260" fill="#D9A874"/><path d="M0 1020 L720 1020" stroke="#B07E52" stroke-width="8"/>')
    lifted = []
    # Her two hands under the doll, palms up.
    lifted.append(h.hand(172, 960, -20, h.LOOK["02"], "open", plasters=True))
    lifted.append(h.hand(548, 960, 200, h.LOOK["02"], "open", plasters=True))
    lifted.append(cat_loaf(360, 960, 1.6, eyes_shut=False, notch=False).replace('L-60 -150', 'L-66 -166'))
    # A violet bow at the neck and the stitched patch on one paw.
    lifted.append('<g transform="translate(360 930) scale(0.8)"><path d="M0 0 L-60 -30 L-60 30 Z M0 0 L60 -30 L60 30 Z" fill="#7C6FBC" stroke="#564A94" stroke-width="5" stroke-linejoin="round"/><circle r="14" fill="#9A8ED4" stroke="#564A94" stroke-width="4"/></g>')
    # Felt seams: the doll is sewn, not a cat.
    lifted.append('<path d="M180 950 C170 860 220 800 300 790 M540 950 C550 860 500 800 420 790" stroke="#FFF6E8" stroke-width="3" fill="none" stroke-dasharray="8 7"/>')
    lifted.append('<path d="M284 944 L300 944 M292 936 L292 956 M276 956 l4 -4 M308 956 l-4 -4" stroke="#564A94" stroke-width="3" stroke-linecap="round" stroke-dasharray="3 3"/>')
    b.append(lift(140, lifted))
    b.append('<path d="M170 640 l-20 -20 M560 620 l24 -18 M200 560 l-10 -26 M530 540 l12 -24" stroke="#F2C14E" stroke-width="5" stroke-linecap="round"/>')
    svg("i210", "General, Finished: Juno up from her bow, the ginger rag-doll cat held out in both her hands, a violet bow and your initial on its paw.", defs, "\n".join(b))


if __name__ == "__main__":
    for draw in (chart, general, steps, spider_cup, belt, bench, whisk, boathouse, pad, finished):
        draw()
