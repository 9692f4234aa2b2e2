"""Juno's ending pictures for the album: i111 to i113 and i121 to i127.

One moment from each of her epilogues after graduation: her hands with their plasters, the cats,
the charts and the food she makes, in the palette of her other pictures.
Run from anywhere: python3 content/image/illust/02/.draw/endings.py
"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", ".draw"))
from album import writer  # noqa: E402
import heroine as h  # noqa: E402
from endings_kit import (DEFS, INK, YOU, bunting, clock, hand, holding, petals, rain,  # noqa: E402
                         shadow, sheet, sparkles, text, writing)
from chapters import cat_loaf  # noqa: E402

VIOLET, VIOLET_DK = "#7C6FBC", "#564A94"
svg = writer(HERE, DEFS.replace("</defs>", h.gradients() + "</defs>"))
LOOK = h.LOOK["02"]


def juno(x, y, s, **pose):
    """Juno in her own clothes (or the `top` given) with her head at (x, y)."""
    return h.figure("02", x, y, s, top=pose.pop("top", "casual"), **pose)


def her_arm(x, y, s, points, grip, sleeve=("#7C6FBC", "#564A94")):
    """One of her arms drawn again over what lies between her and you: pushed-up sleeve, bare forearm, hand.

    `grip` is the hand as (x, y, angle, kind) in the figure's frame."""
    (x0, y0), (x1, y1) = points[0], points[1]
    return (f'<g transform="translate({x} {y}) scale({s})">'
            + h._limb([(x0 + (x1 - x0) * 0.1, y0 + (y1 - y0) * 0.1)] + points[1:], 36, LOOK["skin"], LOOK["skin_line"])
            + h._limb(points[:2], 46, *sleeve)
            + h.hand(grip[0], grip[1], grip[2], LOOK, grip[3], plasters=True) + "</g>")


def her_hands(x, y, s, *hands):
    """Her hands, plasters and all, placed in the frame of the figure at (x, y) scaled by s."""
    return f'<g transform="translate({x} {y}) scale({s})">' + "".join(h.hand(hx, hy, a, LOOK, kind, plasters=True) for hx, hy, a, kind in hands) + "</g>"


def cat_sticker(x, y, s=1.0, fill="#F6C08A", line="#B4652C"):
    """A round cat-face sticker, one ear bigger than the other."""
    return (f'<g transform="translate({x} {y}) scale({s})"><path d="M-18 -10 L-14 -30 L-4 -16 Z M6 -16 L20 -36 L20 -10 Z" fill="{fill}" stroke="{line}" stroke-width="2.5" stroke-linejoin="round"/>'
            f'<circle r="20" fill="{fill}" stroke="{line}" stroke-width="2.5"/><circle cx="-7" cy="-3" r="2.5" fill="{INK}"/><circle cx="7" cy="-3" r="2.5" fill="{INK}"/>'
            f'<path d="M-4 6 Q0 10 4 6" stroke="{INK}" stroke-width="2" fill="none"/></g>')


def under_the_clock():
    """Saturday noon under the station clock: her hand, plasters and all, closing round yours."""
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<circle cx="560" cy="180" r="130" fill="url(#glow)"/>',
         # the station's front, its arches and the square
         '<path d="M0 430 L720 430 L720 860 L0 860 Z" fill="#F1E4CF" stroke="#B9A98F" stroke-width="4"/>',
         '<path d="M0 430 L720 430 L720 400 L0 400 Z" fill="#C46A5E" stroke="#8E4A42" stroke-width="4"/>',
         *[f'<path d="M{40 + 170 * i} 860 L{40 + 170 * i} 620 Q{110 + 170 * i} 540 {180 + 170 * i} 620 L{180 + 170 * i} 860 Z" fill="#8FA8C4" stroke="#B9A98F" stroke-width="5"/>' for i in range(4)],
         text(180, 470, 30, "MIRELUNE", "#8E4A42", "middle", "800", spacing=6),
         text(540, 470, 30, "STATION", "#8E4A42", "middle", "800", spacing=6),
         # the big clock on its post, striking twelve
         '<rect x="344" y="200" width="32" height="500" fill="#3F4E7A" stroke="#2A3450" stroke-width="4"/>',
         clock(360, 220, 110, 12, 0, rim="#3F4E7A"),
         sparkles([(230, 150, 0.8), (500, 120, 0.7), (250, 300, 0.5)]),
         '<path d="M0 860 L720 860 L720 1280 L0 1280 Z" fill="url(#stone)"/>',
         *[f'<path d="M0 {900 + 60 * i} L720 {900 + 60 * i}" stroke="#9E9486" stroke-width="2" opacity="0.5"/>' for i in range(7)],
         # her training bag, dropped where she stopped running
         '<g transform="translate(150 880) rotate(-6)"><rect x="-110" y="-50" width="220" height="100" rx="40" fill="#564A94" stroke="#3A3070" stroke-width="4"/>'
         '<path d="M-70 -48 Q0 -110 70 -48" stroke="#3A3070" stroke-width="10" fill="none"/>'
         '<rect x="-60" y="-20" width="120" height="36" rx="8" fill="#F6F1E2" stroke="#3A3070" stroke-width="3"/>'
         + text(0, 6, 16, "SQUAD", "#3A3070", "middle", "800", spacing=2) + '</g>',
         # Juno, just off the train and still running, one fist up for the squad, the other hand for yours
         juno(470, 590, 1.0, turn=-0.2, tilt=-7, eyes="open", mouth="grin", brows=(18, 14), look=-0.3, blush=0.6, sway=40,
              arms=[{"points": [(-126, 200), (-206, 340), (-126, 466)]},
                    {"points": [(126, 200), (214, 100), (206, -10)], "over": True, "hand": (206, -10, -95, "fist")}]),
         hand(250, 1070, -6, who=YOU),
         her_hands(470, 590, 1.0, (-126, 470, 140, "open")),
         petals(1111, 12, (0, 0, 720, 1200), "#FFFFFF", "#D9DCE6"),
         ]
    svg("i111", "Saturday noon under the station clock: off the train running, her hand, plasters and all, closing round yours.", b)


def friday_dinner():
    """Friday dinner over the bicycle shop: the stew pot at your place first, and the extra dumpling."""
    plates = "".join(f'<g transform="translate({x} {y})"><ellipse rx="78" ry="30" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
                     f'<ellipse rx="54" ry="19" fill="none" stroke="#E3D6BE" stroke-width="2"/></g>' for x, y in [(110, 900), (610, 900), (80, 1050)])
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # the steamed-up window onto Anchor Street at dusk
         '<rect x="140" y="110" width="440" height="420" rx="10" fill="url(#dusk)" stroke="#8A6F55" stroke-width="12"/>',
         '<path d="M360 110 L360 530 M140 320 L580 320" stroke="#8A6F55" stroke-width="8"/>',
         '<rect x="152" y="122" width="416" height="396" fill="#FFFFFF" opacity="0.35"/>',
         *[f'<circle cx="{x}" cy="{y}" r="5" fill="#FFE08A" opacity="0.8"/>' for x, y in [(200, 460), (260, 440), (450, 470), (520, 450)]],
         '<path d="M200 200 q10 30 0 60 M470 180 q-10 40 6 80" stroke="#FFFFFF" stroke-width="5" fill="none" opacity="0.6" stroke-linecap="round"/>',
         '<circle cx="360" cy="600" r="300" fill="url(#lamp)"/>',
         # the pendant lamp
         '<path d="M360 0 L360 80" stroke="#4A3F55" stroke-width="3"/><path d="M300 120 Q360 60 420 120 Z" fill="#F17F8F" stroke="#A8485A" stroke-width="4"/>',
         # Juno at your chair first, ladle in one hand and the pot's handle in the other, as pleased as a general on parade
         juno(470, 420, 1.05, turn=-0.3, tilt=6, eyes="open", mouth="smile", brows=(10, 16), look=-0.4, blush=0.55, sway=-20,
              arms=[{"points": [(-126, 200), (-190, 300), (-216, 350)]},
                    {"points": [(126, 200), (196, 320), (150, 400)]}]),
         # the crowded table
         '<path d="M-20 760 L740 760 L740 1280 L-20 1280 Z" fill="url(#table)"/>',
         '<path d="M-20 760 L740 760" stroke="#A57449" stroke-width="6"/>',
         '<path d="M0 800 L720 800 L720 1280 L0 1280 Z" fill="#F6F1E2" opacity="0.35"/>',
         *[f'<path d="M{60 * i} 800 L{60 * i} 1280" stroke="#E8A0A8" stroke-width="6" opacity="0.3"/>' for i in range(13)],
         plates,
         # Pip's spoon, held like a sword
         '<g transform="translate(620 1060) rotate(-50)"><rect x="-6" y="-70" width="12" height="110" rx="5" fill="#C9CED8" stroke="#7A7F92" stroke-width="3"/><ellipse cx="0" cy="-86" rx="18" ry="24" fill="#C9CED8" stroke="#7A7F92" stroke-width="3"/></g>',
         # your plate, with the extra dumpling
         shadow(380, 1130, 190, 40),
         '<g transform="translate(380 1100)"><ellipse rx="170" ry="64" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/><ellipse rx="120" ry="42" fill="#B8643A" stroke="#8E4A2A" stroke-width="3"/>'
         '<circle cx="-40" cy="-4" r="26" fill="#FFF3DF" stroke="#D9C39A" stroke-width="3"/><circle cx="20" cy="-14" r="26" fill="#FFF3DF" stroke="#D9C39A" stroke-width="3"/>'
         '<circle cx="60" cy="10" r="26" fill="#FFF3DF" stroke="#D9C39A" stroke-width="3"/>'
         '<path d="M-70 20 l10 -6 M-20 24 l12 -4 M30 30 l8 -8" stroke="#E8954A" stroke-width="6" stroke-linecap="round"/></g>',
         # the pot, and her ladle setting down one more
         '<g transform="translate(420 860)"><path d="M-130 -60 L130 -60 L116 70 Q0 96 -116 70 Z" fill="#C0504F" stroke="#8A3434" stroke-width="5"/>'
         '<ellipse cx="0" cy="-60" rx="130" ry="26" fill="#8E4A2A" stroke="#8A3434" stroke-width="5"/>'
         '<path d="M-150 -40 L-130 -40 M130 -40 L150 -40" stroke="#8A3434" stroke-width="12" stroke-linecap="round"/>'
         '<path d="M-60 -110 q-14 -30 0 -60 M0 -120 q14 -30 0 -60 M60 -110 q-14 -30 0 -60" stroke="#FFFFFF" stroke-width="6" fill="none" opacity="0.6" stroke-linecap="round"/></g>',
         '<g transform="translate(420 1060) rotate(-22)"><ellipse cx="0" cy="0" rx="40" ry="22" fill="#C9CED8" stroke="#7A7F92" stroke-width="4"/><circle cx="0" cy="-4" r="16" fill="#FFF3DF" stroke="#D9C39A" stroke-width="3"/>'
         '<path d="M36 -8 L240 -90" stroke="#7A7F92" stroke-width="14" stroke-linecap="round"/><path d="M36 -8 L240 -90" stroke="#C9CED8" stroke-width="8" stroke-linecap="round"/></g>',
         her_arm(470, 420, 1.05, [(126, 200), (196, 320), (140, 440)], (140, 446, 150, "fist")),
         her_hands(470, 420, 1.05, (-196, 378, 150, "fist")),
         ]
    svg("i112", "Friday dinner over the bicycle shop: the stew comes to your place first, and with it the extra dumpling.", b)


def shortbread_tin():
    """Monday at the town hall: the shortbread tin on your desk among the permits, her two fingers drumming on its lid."""
    b = ['<rect width="720" height="1280" fill="url(#wall_cool)"/>',
         '<rect x="60" y="100" width="300" height="420" rx="8" fill="url(#day)" stroke="#8E96AE" stroke-width="12"/>',
         '<path d="M210 100 L210 520 M60 310 L360 310" stroke="#8E96AE" stroke-width="8"/>',
         '<path d="M72 420 C150 400 250 410 348 396 L348 508 L72 508 Z" fill="url(#sea)"/>',
         '<g transform="translate(540 300)"><rect x="-130" y="-60" width="260" height="120" rx="10" fill="#3F5E4E" stroke="#2A3F34" stroke-width="5"/>'
         + text(0, -10, 22, "PARKING", "#F3E3B0", "middle", "800", spacing=2) + text(0, 24, 22, "PERMITS", "#F3E3B0", "middle", "800", spacing=2) + '</g>',
         '<path d="M400 420 L720 420 L720 720 L400 720 Z" fill="#C9D2DF" opacity="0.6"/>',
         *[f'<g transform="translate({440 + 70 * i} 700) scale(0.6)"><path d="M-44 0 L-40 -90 Q-36 -124 0 -126 Q36 -124 40 -90 L44 0 Z" fill="{c}" stroke="#4A3F55" stroke-width="3" stroke-opacity="0.4"/>'
           f'<circle cy="-156" r="28" fill="#F3D0B8" stroke="#D9A184" stroke-width="3"/><path d="M-28 -160 Q-26 -190 0 -190 Q26 -190 28 -160 Q14 -174 -28 -160 Z" fill="{h}"/></g>'
           for i, (c, h) in enumerate([("#8E8478", "#4A3029"), ("#5E6A8E", "#C98A4E"), ("#6FA8A0", "#2E3158"), ("#C98A4E", "#8E8478")])],
         # Juno on the far side of your desk, leaning in, pretending tins just happen
         juno(400, 450, 1.0, turn=0.25, tilt=7, eyes="open", mouth="grin", brows=(6, 18), look=-0.1, blush=0.45, sway=-30,
              arms=[{"points": [(-126, 200), (-176, 330), (-170, 430)]}, {"points": [(126, 200), (190, 330), (170, 420)]}]),
         '<path d="M-20 760 L740 760 L740 1280 L-20 1280 Z" fill="url(#desk)"/>',
         '<path d="M-20 760 L740 760" stroke="#8E6440" stroke-width="6"/>',
         sheet(150, 900, 220, 280, -10, text(0, -100, 18, "PERMIT", INK, "middle", "800") + writing(-80, -66, 160, 6, seed=1211)
               + '<circle cx="50" cy="90" r="34" fill="none" stroke="#C0504F" stroke-width="4" opacity="0.8"/>' + text(50, 96, 14, "OK", "#C0504F", "middle", "800")),
         '<g transform="translate(630 1200)"><rect x="-30" y="-70" width="60" height="70" rx="8" fill="#8E6440" stroke="#5E4028" stroke-width="4"/><rect x="-50" y="-6" width="100" height="30" rx="6" fill="#4A3F55"/></g>',
         shadow(380, 1120, 230, 40),
         # the tin, lid on, tartan band, a cat drawn on the label
         '<g transform="translate(380 1040)"><path d="M-200 -40 L200 -40 L200 60 Q0 90 -200 60 Z" fill="#C0504F" stroke="#8A3434" stroke-width="5"/>'
         '<path d="M-200 0 L200 0 M-200 30 L200 30" stroke="#2E6A4E" stroke-width="10" opacity="0.7"/><path d="M-140 -40 L-140 70 M-60 -40 L-60 80 M60 -40 L60 80 M140 -40 L140 70" stroke="#2E6A4E" stroke-width="8" opacity="0.5"/>'
         '<ellipse cx="0" cy="-40" rx="200" ry="60" fill="#D9605E" stroke="#8A3434" stroke-width="5"/>'
         '<ellipse cx="0" cy="-44" rx="110" ry="32" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         + text(0, -36, 22, "SHORTBREAD", "#8A3434", "middle", "800") + '</g>',
         '<g transform="translate(520 960) rotate(10) scale(0.5)"><path d="M-18 -10 L-14 -30 L-4 -16 Z M6 -16 L20 -36 L20 -10 Z" fill="#F6C08A" stroke="#B4652C" stroke-width="2.5"/></g>',
         her_arm(400, 450, 1.0, [(126, 200), (196, 360), (110, 520)], (110, 526, 96, "point")),
         ]
    svg("i121", "Monday at the town hall: the shortbread tin on your desk among the permits, her two fingers drumming on its lid.", b)


def charity_show():
    """The charity show in Lantern Park from the sound desk: eleven kicks in a line on three, and Poppy's board broken."""
    kids = "".join(f'<g transform="translate({110 + 50 * i} 600) scale(0.42)"><path d="M-18 -60 L-10 0 M6 -60 L60 -100" stroke="#FFFFFF" stroke-width="16" stroke-linecap="round"/>'
                   f'<path d="M-22 -140 L22 -140 L26 -60 L-26 -60 Z" fill="#FFFFFF" stroke="#B9BED0" stroke-width="4"/><rect x="-26" y="-80" width="52" height="10" fill="#4A3F55"/>'
                   f'<circle cy="-166" r="24" fill="#F3D0B8"/><path d="M-24 -176 Q0 -200 24 -176" fill="{["#4A3029", "#C98A4E", "#2E3158", "#6E3B36"][i % 4]}"/></g>' for i in range(11))
    faders = "".join(f'<rect x="{90 + 56 * i}" y="1010" width="10" height="170" rx="4" fill="#1E2548"/><rect x="{78 + 56 * i}" y="{1030 + (i * 37) % 110}" width="34" height="22" rx="4" fill="{["#F6D56A", "#F17F8F", "#8CC8EE"][i % 3]}" stroke="#1E2548" stroke-width="2"/>' for i in range(10))
    b = ['<rect width="720" height="1280" fill="url(#summer)"/>',
         *[f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in [(30, 380, 140, "#8DBF7A"), (700, 360, 150, "#8DBF7A")]],
         '<path d="M70 640 C70 280 650 280 650 640 Z" fill="#FFF3DF" stroke="#B99A77" stroke-width="6"/>',
         '<path d="M40 620 L680 620 L700 700 L20 700 Z" fill="#C89A6A" stroke="#8E6440" stroke-width="5"/>',
         bunting(80, 640, 400, 26, ["#7C6FBC", "#F6D56A", "#F17F8F", "#8CC8EE"]),
         kids,
         # the broken board, flying in two halves, and the roar
         '<g transform="translate(640 470)"><rect x="-30" y="-14" width="40" height="28" rx="3" fill="#E3C08A" stroke="#A8844E" stroke-width="3" transform="rotate(-30)"/><rect x="14" y="-10" width="40" height="28" rx="3" fill="#E3C08A" stroke="#A8844E" stroke-width="3" transform="rotate(24)"/></g>',
         sparkles([(610, 430, 0.8), (680, 440, 0.6), (660, 520, 0.5)], "#F6D56A"),
         '<path d="M0 700 L720 700 L720 1280 L0 1280 Z" fill="url(#grass)"/>',
         *[f'<circle cx="{40 + 64 * k}" cy="{800 + (k % 2) * 14}" r="26" fill="{["#4A3029", "#C98A4E", "#8E8478", "#2E3158"][k % 4]}"/>' for k in range(12)],
         # Juno in her dobok at your desk after the bow, pointing back at the line of feet, wanting you to have seen
         juno(540, 640, 0.85, top="dobok", turn=-0.2, tilt=-6, eyes="open", mouth="grin", brows=(18, 12), look=-0.1, blush=0.6, sway=20,
              arms=[{"points": [(-126, 200), (-214, 140), (-296, 90)], "over": True, "hand": (-296, 90, 200, "point")},
                    {"points": [(126, 200), (180, 320), (170, 420)]}]),
         # the sound desk, yours
         '<path d="M-20 940 L740 940 L740 1280 L-20 1280 Z" fill="#3C4668" stroke="#1E2548" stroke-width="5"/>',
         '<path d="M-20 940 L740 940 L740 990 L-20 990 Z" fill="#5E6A8E"/>',
         faders,
         '<g transform="translate(640 1060)"><rect x="-60" y="-40" width="120" height="80" rx="8" fill="#1E2548"/>' + text(0, 22, 60, "3", "#9FCB86", "middle", "800") + '</g>',
         holding(120, 1230, -70, who=YOU, scale=0.8),
         ]
    svg("i122", "The charity show in Lantern Park from the sound desk: on three, eleven small kicks in a line, and Poppy's board in halves.", b)


def fighter():
    """The studio's screen: her fighter, ponytail and plasters, UNDEFEATED; the capture suit's dotted glove on the desk."""
    b = ['<rect width="720" height="1280" fill="url(#night)"/>',
         '<circle cx="360" cy="460" r="420" fill="url(#glow)" opacity="0.25"/>',
         # the big screen and her fighter mid-roundhouse
         '<rect x="40" y="140" width="640" height="560" rx="18" fill="#1E2548" stroke="#0F1430" stroke-width="8"/>',
         '<rect x="64" y="164" width="592" height="512" fill="url(#sunset)"/>',
         '<path d="M64 560 L656 560 L656 676 L64 676 Z" fill="#6E5A7E"/>',
         '<rect x="90" y="190" width="240" height="24" rx="6" fill="#9FCB86" stroke="#FFFFFF" stroke-width="3"/><rect x="390" y="190" width="240" height="24" rx="6" fill="#F17F8F" stroke="#FFFFFF" stroke-width="3"/><rect x="390" y="190" width="60" height="24" rx="6" fill="#F6D56A"/>',
         '<g transform="translate(300 560)"><path d="M-10 -150 C30 -170 40 -120 24 -60" stroke="#2E3158" stroke-width="18" fill="none" stroke-linecap="round"/>'
         '<path d="M-30 -200 L30 -200 L36 -90 L-36 -90 Z" fill="#FFFFFF" stroke="#B9BED0" stroke-width="4"/><rect x="-36" y="-110" width="72" height="12" fill="#1E1E2E"/>'
         '<path d="M-20 -90 L-40 0 M20 -90 L170 -150" stroke="#FFFFFF" stroke-width="26" stroke-linecap="round"/><path d="M-20 -90 L-40 0 M20 -90 L170 -150" stroke="#B9BED0" stroke-width="3" fill="none" opacity="0.6"/>'
         '<circle cx="0" cy="-236" r="34" fill="#F4D2BC"/><path d="M-34 -246 C-30 -290 34 -290 34 -246 Z" fill="#2E3158"/>'
         '<path d="M20 -270 C70 -280 90 -250 80 -200" stroke="#2E3158" stroke-width="16" fill="none" stroke-linecap="round"/><circle cx="22" cy="-272" r="8" fill="#7C6FBC"/>'
         '<path d="M-40 -170 L-80 -200" stroke="#FFFFFF" stroke-width="20" stroke-linecap="round"/><rect x="-94" y="-212" width="20" height="10" rx="4" fill="#F5D9B0" transform="rotate(30 -84 -207)"/></g>',
         '<path d="M480 400 l20 -20 M500 430 l30 -6 M490 460 l26 14" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round"/>',
         '<rect x="380" y="240" width="250" height="54" rx="10" fill="#1E2548" opacity="0.85"/>' + text(505, 278, 28, "UNDEFEATED", "#F6D56A", "middle", "800", spacing=2),
         '<rect x="320" y="700" width="80" height="90" fill="#1E2548"/><rect x="240" y="780" width="240" height="20" rx="8" fill="#1E2548"/>',
         '<path d="M-20 860 L740 860 L740 1280 L-20 1280 Z" fill="#5E6A8E"/>',
         '<path d="M-20 860 L740 860" stroke="#3C4668" stroke-width="6"/>',
         shadow(360, 1120, 250, 30),
         # the capture suit's glove, dots and all, and a cake for every dot
         '<g transform="translate(470 1010) rotate(-14) scale(0.8)"><path d="M-90 -40 C-60 -100 40 -100 80 -50 L120 -60 C140 -40 120 -10 90 0 L90 60 L-90 60 Z" fill="#2A2E44" stroke="#14182A" stroke-width="4"/>'
         + "".join(f'<circle cx="{x}" cy="{y}" r="7" fill="#E9F1FF" stroke="#8E96AE" stroke-width="2"/>' for x, y in [(-60, -40), (-20, -60), (20, -60), (60, -40), (100, -36), (-50, 20), (0, 10), (50, 20)]) + '</g>',
         '<g transform="translate(620 1160)"><path d="M-70 0 L70 0 L60 -60 L-60 -60 Z" fill="#F6E0C8" stroke="#C9A77A" stroke-width="4"/><path d="M-60 -60 Q0 -90 60 -60" fill="#FFFDF7" stroke="#C9A77A" stroke-width="4"/>'
         '<circle cx="0" cy="-80" r="12" fill="#E05A5A"/><path d="M-60 -30 L60 -30" stroke="#F17F8F" stroke-width="6"/></g>',
         # Juno in the capture suit, dots and all, pointing at her fighter and turning to you: she's got the plasters
         juno(200, 780, 0.85, top="capture", turn=0.25, tilt=6, eyes="open", mouth="open", brows=(22, 20), look=0.4, blush=0.7, sway=30,
              arms=[{"points": [(-126, 200), (-176, 330), (-170, 440)], "pushed": False, "hand": (-170, 446, 95, "fist")},
                    {"points": [(126, 200), (214, 90), (256, -20)], "pushed": False, "over": True, "hand": (256, -20, -62, "point")}]),
         ]
    svg("i123", "The studio's screen: her fighter mid-roundhouse, ponytail and plasters, UNDEFEATED; the dotted capture glove and a cake on the desk.", b)


def gazette_strip():
    """Thursday's Mirelune Gazette: the strip where the tall girl loses to a spider and wins with a sponge."""
    def girl(x, y, s=1.0):
        return (f'<g transform="translate({x} {y}) scale({s})"><path d="M-14 -60 L14 -60 L18 0 L-18 0 Z" fill="#7C6FBC" stroke="#564A94" stroke-width="3"/>'
                f'<circle cy="-78" r="18" fill="#F4D2BC" stroke="#D9A184" stroke-width="2"/><path d="M-18 -84 Q0 -104 18 -84 Z" fill="#2E3158"/>'
                f'<path d="M8 -96 C30 -100 36 -80 30 -60" stroke="#2E3158" stroke-width="8" fill="none" stroke-linecap="round"/></g>')
    spider = '<g transform="translate(140 -110)"><path d="M0 -60 L0 -10" stroke="#4A3F55" stroke-width="2"/><circle r="12" fill="#4A3F55"/>' + "".join(f'<path d="M0 0 l{dx} {dy}" stroke="#4A3F55" stroke-width="3"/>' for dx, dy in [(-20, -8), (-20, 6), (20, -8), (20, 6), (-16, 16), (16, 16)]) + '</g>'
    panels = [
        girl(80, 0) + spider + text(-20, -150, 16, "EEK.", INK, "start", "800"),
        girl(70, 0, 1.0).replace('translate(70 0)', 'translate(70 0) rotate(-8)') + '<rect x="30" y="-180" width="120" height="60" fill="#B98A5E" stroke="#7E5A3A" stroke-width="3"/>' + spider.replace('140 -110', '110 -150'),
        girl(60, 0) + '<path d="M100 -30 L170 -30 L160 0 L110 0 Z" fill="#C0504F" stroke="#8A3434" stroke-width="3"/>',
        '<g transform="translate(90 -40)"><path d="M-70 30 L70 30 L60 -30 L-60 -30 Z" fill="#F6E0C8" stroke="#C9A77A" stroke-width="4"/><path d="M-60 -30 Q0 -64 60 -30" fill="#FFFDF7" stroke="#C9A77A" stroke-width="4"/>'
        '<path d="M-60 0 L60 0" stroke="#F17F8F" stroke-width="8"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="3" fill="#D9B98A"/>' for x, y in [(-40, 14), (-10, 20), (20, 12), (40, 20), (-30, -14), (10, -16)]) + '</g>'
        + sparkles([(20, -110, 0.8), (160, -100, 0.6)], "#F6D56A"),
    ]
    frames = "".join(f'<g transform="translate({60 + (i % 2) * 310} {330 + (i // 2) * 300})"><rect x="0" y="0" width="290" height="280" fill="#FFFDF7" stroke="#4A3F55" stroke-width="4"/>'
                     f'<g transform="translate(60 240)">{p}</g></g>' for i, p in enumerate(panels))
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # the café window behind her, and the lamp
         '<rect x="430" y="60" width="250" height="300" rx="8" fill="url(#day)" stroke="#8A6F55" stroke-width="10"/>',
         '<path d="M555 60 L555 360 M430 210 L680 210" stroke="#8A6F55" stroke-width="6"/>',
         '<path d="M140 0 L140 70" stroke="#4A3F55" stroke-width="3"/><path d="M90 110 Q140 50 190 110 Z" fill="#F17F8F" stroke="#A8485A" stroke-width="4"/>',
         '<circle cx="140" cy="150" r="120" fill="url(#lamp)"/>',
         # Juno across the table with Thursday's paper held up, indignant about the bookcase
         juno(360, 300, 0.95, turn=0.1, tilt=-4, eyes="open", mouth="open", brows=(-4, 20), look=0.1, blush=0.5, sway=-10,
              arms=[{"points": [(-126, 200), (-230, 260), (-290, 214)]}, {"points": [(126, 200), (230, 250), (290, 198)]}]),
         '<path d="M0 1040 L720 1020 L720 1280 L0 1280 Z" fill="url(#table)"/>',
         # the newspaper, open at the strip
         '<g transform="translate(65 400) scale(0.82)">',
         '<path d="M20 120 L700 100 L710 1020 L30 1040 Z" fill="#F3EFE4" stroke="#B9B0A0" stroke-width="4"/>',
         text(360, 200, 44, "MIRELUNE GAZETTE", INK, "middle", "800", spacing=2),
         '<path d="M60 230 L660 220 M60 300 L660 290" stroke="#4A3F55" stroke-width="3"/>',
         text(360, 275, 20, "THURSDAY - THE STRIP", "#6B5E7A", "middle", "700", spacing=3),
         frames,
         '</g>',
         her_hands(360, 300, 0.95, (-292, 216, 80, "fist"), (292, 200, 100, "fist")),
         '<g transform="translate(690 1230)"><ellipse rx="90" ry="30" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/><path d="M-40 -10 L40 -10 L34 -40 L-34 -40 Z" fill="#F6E0C8" stroke="#C9A77A" stroke-width="3"/></g>',
         ]
    svg("i124", "Thursday's Mirelune Gazette: the strip where the tall girl loses to a spider and wins with a sponge, the crumb drawn right.", b)


def banner_cat():
    """Crescent Row's arcade: the sportswear banner, and on every shirt her felt cat with one ear bigger than the other."""
    def felt_cat(x, y, s):
        return (f'<g transform="translate({x} {y}) scale({s})"><path d="M-30 -20 L-26 -56 L-8 -34 Z M10 -36 L34 -70 L36 -20 Z" fill="#E8954A" stroke="#B4652C" stroke-width="4" stroke-linejoin="round"/>'
                f'<circle r="36" fill="#E8954A" stroke="#B4652C" stroke-width="4"/><path d="M-16 -6 l6 6 M-10 -6 l-6 6 M10 -6 l6 6 M16 -6 l-6 6" stroke="{INK}" stroke-width="3"/>'
                f'<path d="M-6 12 Q0 18 6 12" stroke="{INK}" stroke-width="3" fill="none"/><circle cr="0" r="30" fill="none" stroke="#FFF6E8" stroke-width="2" stroke-dasharray="5 5"/></g>')
    shirt = lambda x, y, s, c, l: (f'<g transform="translate({x} {y}) scale({s})"><path d="M-120 -160 L-50 -190 Q0 -160 50 -190 L120 -160 L160 -80 L110 -60 L100 180 L-100 180 L-110 -60 L-160 -80 Z" fill="{c}" stroke="{l}" stroke-width="5" stroke-linejoin="round"/>'
                                   f'<path d="M-50 -190 Q0 -150 50 -190" stroke="{l}" stroke-width="5" fill="none"/>{felt_cat(50, -70, 0.8)}</g>')
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         '<path d="M0 0 L720 0 L720 320 Q360 200 0 320 Z" fill="url(#day)"/>',
         *[f'<path d="M{90 * i} 0 Q{90 * i} 180 {90 * i + (i - 4) * 12} {320 - abs(i - 4) * 16}" stroke="#5E6A8E" stroke-width="6" fill="none"/>' for i in range(9)],
         '<path d="M0 320 Q360 200 720 320" stroke="#5E6A8E" stroke-width="12" fill="none"/>',
         # the banner
         '<path d="M120 260 L120 900 M600 260 L600 900" stroke="#5E6A8E" stroke-width="6"/>',
         '<path d="M100 300 L620 300 L620 860 L100 860 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>',
         '<path d="M100 300 L620 300 L620 380 L100 380 Z" fill="#7C6FBC"/>',
         text(360, 354, 36, "GENERAL SPORT", "#FFFFFF", "middle", "800", spacing=4),
         shirt(360, 640, 1.2, "#F6F1E2", "#B9B0A0"),
         text(250, 836, 20, "the cat is sewn on", "#6B5E7A", "middle", "600", italic=True),
         '<path d="M0 900 L720 900 L720 1280 L0 1280 Z" fill="url(#stone)"/>',
         *[f'<path d="M{100 * i} 900 L{100 * i - 60} 1280" stroke="#9E9486" stroke-width="2" opacity="0.5"/>' for i in range(9)],
         # the first one, the one she sewed, held up to compare
         # Juno holding up the first felt cat, the one she sewed, so you can see it's the same
         juno(520, 790, 1.0, turn=-0.25, tilt=-5, eyes="open", mouth="smile", brows=(12, 12), look=-0.3, blush=0.7, sway=-20,
              arms=[{"points": [(-126, 200), (-180, 370), (-236, 326)]}, {"points": [(126, 200), (200, 330), (136, 420)]}]),
         her_hands(520, 790, 1.0, (-238, 322, -100, "open")),
         felt_cat(278, 1066, 1.3),
         ]
    svg("i125", "Crescent Row's arcade: the sportswear banner, and her first felt cat, one ear bigger, held up beside the one on the shirt.", b)


def our_gym():
    """Above the bicycle shop: the gym's front desk, the chart by the door, and the General's nephew on the appointment book."""
    stickers = "".join(cat_sticker(470 + 56 * (i % 4), 520 + 54 * (i // 4), 0.8) for i in range(10))
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         '<path d="M0 0 L720 0 L720 120 L0 120 Z" fill="#7C6FBC"/>',
         text(360, 64, 32, "TRAINING FOR EVERYONE", "#FFFFFF", "middle", "800", spacing=3),
         text(360, 102, 18, "KETTLEBY AND PARTNER", "#E6E0F6", "middle", "700", spacing=4),
         # mats, the pad on the wall, the window over Anchor Street
         '<rect x="40" y="180" width="340" height="380" rx="10" fill="url(#day)" stroke="#8A6F55" stroke-width="10"/>',
         '<path d="M210 180 L210 560 M40 370 L380 370" stroke="#8A6F55" stroke-width="8"/>',
         '<rect x="120" y="600" width="120" height="180" rx="40" fill="#C0504F" stroke="#8A3434" stroke-width="5"/>',
         # the chart by the door with cat stickers
         '<rect x="430" y="440" width="260" height="340" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>',
         text(560, 480, 20, "THIS WEEK", INK, "middle", "800"),
         stickers,
         writing(450, 690, 220, 3, gap=28, seed=1261),
         '<path d="M0 800 L720 800 L720 1280 L0 1280 Z" fill="#6FA8A0"/>',
         *[f'<path d="M{120 * i} 800 L{120 * i - 60} 1280" stroke="#4E7A74" stroke-width="3" opacity="0.6"/>' for i in range(8)],
         # Juno behind the front desk in her kit, hands on her hips: ours
         juno(260, 560, 1.0, top="tee", turn=0.15, tilt=-4, eyes="open", mouth="grin", brows=(14, 10), look=0.1, blush=0.45, sway=-40,
              arms=[{"points": [(-126, 200), (-214, 310), (-130, 390)]}, {"points": [(126, 200), (214, 310), (130, 390)]}]),
         # the front desk, the appointment book, the cat on it
         '<path d="M40 900 L680 900 L700 1280 L20 1280 Z" fill="#B98A5E" stroke="#7E5A3A" stroke-width="5"/>',
         '<path d="M40 900 L680 900 L684 940 L36 940 Z" fill="#D9A874"/>',
         '<g transform="translate(360 990) rotate(-2)"><rect x="-200" y="-50" width="400" height="120" rx="8" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         + writing(-180, -20, 150, 4, seed=1262) + writing(30, -20, 150, 4, seed=1263) + '</g>',
         cat_loaf(360, 1010, 1.1),
         ]
    svg("i126", "Above the bicycle shop: the gym's front desk, the chart of cat stickers, and the General's nephew asleep on the appointment book.", b)


def the_whole_chart():
    """Results day in the station square: the list with your name in the right column, and her year-long chart, every box a cat sticker."""
    stickers = "".join(cat_sticker(-150 + 50 * (i % 7), -70 + 46 * (i // 7), 0.7) for i in range(28))
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<circle cx="140" cy="150" r="120" fill="url(#glow)"/>',
         '<path d="M0 460 L720 460 L720 860 L0 860 Z" fill="#F1E4CF" stroke="#B9A98F" stroke-width="4"/>',
         '<path d="M0 460 L720 460 L720 430 L0 430 Z" fill="#C46A5E" stroke="#8E4A42" stroke-width="4"/>',
         # the results board on the station wall
         '<g transform="translate(250 600) scale(0.75)"><rect x="-260" y="-150" width="520" height="300" rx="8" fill="#3F5E4E" stroke="#2A3F34" stroke-width="6"/>'
         '<rect x="-240" y="-130" width="230" height="260" fill="#FFFDF7"/><rect x="10" y="-130" width="230" height="260" fill="#FFFDF7"/>'
         + writing(-220, -100, 190, 9, gap=26, seed=1131) + writing(30, -100, 190, 9, gap=26, seed=1132)
         + '<ellipse cx="-125" cy="-48" rx="100" ry="18" fill="none" stroke="#C0504F" stroke-width="5"/></g>',
         '<path d="M0 860 L720 860 L720 1280 L0 1280 Z" fill="url(#stone)"/>',
         *[f'<path d="M0 {900 + 60 * i} L720 {900 + 60 * i}" stroke="#9E9486" stroke-width="2" opacity="0.5"/>' for i in range(7)],
         # Juno with the finished chart held up in both hands, shouting it's you
         juno(460, 610, 0.95, turn=-0.15, tilt=-5, eyes="open", mouth="grin", brows=(20, 16), look=-0.2, blush=0.7, sway=30,
              arms=[{"points": [(-126, 200), (-200, 330), (-160, 250)]}, {"points": [(126, 200), (200, 330), (160, 250)]}]),
         # the startled pigeon
         '<g transform="translate(120 1060) scale(-1 1)"><ellipse rx="40" ry="26" fill="#A9B0C0" stroke="#6B7080" stroke-width="3"/><circle cx="34" cy="-24" r="16" fill="#A9B0C0" stroke="#6B7080" stroke-width="3"/>'
         '<path d="M48 -24 L60 -20 L48 -16 Z" fill="#E8C36A"/><circle cx="38" cy="-28" r="3" fill="#4A3F55"/><path d="M-20 -20 L-50 -60 L-4 -26 Z" fill="#C3C8D4" stroke="#6B7080" stroke-width="3"/>'
         '<path d="M60 -50 l10 -10 M66 -40 l14 -4" stroke="#4A3F55" stroke-width="3" stroke-linecap="round"/></g>',
         # the chart: a whole year of boxes, a cat in every one
         '<g transform="translate(460 950) rotate(-4) scale(0.8)"><rect x="-190" y="-150" width="380" height="290" rx="8" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>'
         + text(0, -112, 22, "THE CHART", INK, "middle", "800") + stickers
         + text(0, 126, 16, "finished!!", "#7C6FBC", "middle", "800", italic=True) + '</g>',
         her_hands(460, 610, 0.95, (-162, 244, -80, "fist"), (162, 234, -100, "fist")),
         petals(1133, 14, (0, 0, 720, 1100)),
         ]
    svg("i113", "Results day in the station square: your name in the right column, and her year-long chart with a cat sticker in every box.", b)


def oats_are_a_plan():
    """A wet evening on the Promenade: her violet sleeve holding out a flapjack in the rain, hood down."""
    b = ['<rect width="720" height="1280" fill="url(#rainy)"/>',
         '<path d="M0 560 L720 540 L720 720 L0 740 Z" fill="#6E84A4"/>',
         '<path d="M0 720 L720 700 L720 1280 L0 1280 Z" fill="#8E98AA"/>',
         # the rail and the lamps coming on
         *[f'<path d="M{40 + 110 * i} 720 L{40 + 110 * i} 560" stroke="#4A5470" stroke-width="8"/>' for i in range(7)],
         '<path d="M0 580 L720 560" stroke="#4A5470" stroke-width="8"/>',
         *[f'<g transform="translate({x} 300)"><path d="M0 0 L0 420" stroke="#3C4668" stroke-width="10"/><circle cx="0" cy="-10" r="22" fill="#FFE39A" stroke="#A88A3A" stroke-width="3"/></g>' for x in (140, 580)],
         '<circle cx="140" cy="290" r="90" fill="url(#lamp)"/><circle cx="580" cy="290" r="90" fill="url(#lamp)"/>',
         '<path d="M0 900 C200 890 520 900 720 890" stroke="#B9C2D2" stroke-width="40" opacity="0.5" fill="none"/>',
         '<path d="M120 1000 L160 1000 L160 1240 L120 1240 Z M560 980 L600 980 L600 1240 L560 1240 Z" fill="#FFE39A" opacity="0.25"/>',
         rain(1271, 110, (0, 0, 720, 1280), 0.6),
         # the flapjack, held out
         # Juno beside you in the rain, hood down, holding out the flapjack
         juno(450, 560, 1.0, turn=-0.25, tilt=-6, eyes="open", mouth="smile", brows=(12, 4), look=-0.35, blush=0.4, sway=-10,
              arms=[{"points": [(-126, 200), (-204, 310), (-172, 360)]}, {"points": [(126, 200), (176, 330), (170, 440)]}]),
         rain(1272, 40, (0, 0, 720, 1280), 0.5),
         shadow(220, 1100, 140, 20),
         '<g transform="translate(200 920) rotate(-8)"><rect x="-80" y="-50" width="160" height="100" rx="12" fill="#D9A84E" stroke="#9A6A24" stroke-width="5"/>'
         + "".join(f'<ellipse cx="{x}" cy="{y}" rx="8" ry="4" fill="#F0CE84" transform="rotate({r} {x} {y})"/>' for x, y, r in [(-50, -20, 20), (-10, -30, -30), (30, -10, 40), (50, 20, -10), (-30, 20, 60), (10, 26, 10)])
         + '<rect x="-80" y="20" width="160" height="30" rx="8" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3" opacity="0.9"/></g>',
         her_hands(450, 560, 1.0, (-170, 364, 190, "fist")),
         hand(130, 1180, -24, who=YOU, scale=0.9),
         ]
    svg("i127", "A wet evening on the Promenade: her violet sleeve holding out a flapjack in the rain, because oats are a plan.", b)


if __name__ == "__main__":
    for draw in (under_the_clock, friday_dinner, the_whole_chart, shortbread_tin, charity_show, fighter, gazette_strip, banner_cat, our_gym, oats_are_a_plan):
        draw()
