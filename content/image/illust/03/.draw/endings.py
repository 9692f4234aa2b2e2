"""Otti's ending pictures for the album: i111 to i113 and i121 to i127.

One moment from each of her epilogues after graduation: her notes, screens and rabbits, with her
caramel sleeves reaching into the frame, in the palette of her other pictures.
Run from anywhere: python3 content/image/illust/03/.draw/endings.py
"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", ".draw"))
from album import writer  # noqa: E402
import heroine as h  # noqa: E402
from endings_kit import (DEFS, INK, YOU, clock, hand, holding, petals, rain,  # noqa: E402
                         shadow, sheet, sparkles, text, writing)
from chapters import moon, rabbit  # noqa: E402

CARAMEL, CARAMEL_LINE = "#CE9C76", "#9A6A44"
svg = writer(HERE, DEFS.replace("</defs>", h.gradients() + "</defs>"))
LOOK = h.LOOK["03"]
HOODIE = ("#F3E4CC", "#B9966E")


def otti(x, y, s, **pose):
    """Otti in her own clothes (or the `top` given) with her head at (x, y)."""
    return h.figure("03", x, y, s, top=pose.pop("top", "casual"), **pose)


def otti_arm(x, y, s, points, angle, sleeve=HOODIE):
    """One of her arms drawn again over what lies between her and you, the sleeve over her fingers at the end."""
    return (f'<g transform="translate({x} {y}) scale({s})">' + h._limb(points, 58, *sleeve)
            + h.cuffed_hand(*points[-1], angle, LOOK, *sleeve) + "</g>")


def otti_hands(x, y, s, *hands, sleeve=HOODIE):
    """Her sleeve-covered hands as (x, y, angle) in the frame of the figure at (x, y) scaled by s."""
    return f'<g transform="translate({x} {y}) scale({s})">' + "".join(h.cuffed_hand(hx, hy, a, LOOK, *sleeve) for hx, hy, a in hands) + "</g>"


def willow(x, y, s=1.0):
    strands = "".join(f'<path d="M{dx} {-260 + abs(dx) // 6} C{dx + 6} {-140} {dx - 8} {-60} {dx + 4} {20 - abs(dx) // 5}" stroke="#8DBF7A" stroke-width="10" fill="none" stroke-linecap="round"/>'
                      for dx in range(-150, 160, 22))
    return (f'<g transform="translate({x} {y}) scale({s})"><path d="M-10 80 C-4 -60 -20 -160 -40 -260 M0 -120 C30 -180 60 -220 90 -250" stroke="#6B4A3A" stroke-width="22" fill="none" stroke-linecap="round"/>'
            f'<ellipse cx="0" cy="-270" rx="180" ry="70" fill="#9FCB86"/>{strands}</g>')


def the_route():
    """The bridge over the brook under the willow, and her map of the route, eleven minutes with the stop."""
    route = ('<path d="M-130 120 C-80 60 -60 40 -10 30 C40 20 60 -40 120 -110" stroke="#A8485A" stroke-width="5" fill="none" stroke-dasharray="10 8" stroke-linecap="round"/>'
             '<path d="M-150 -20 C-60 0 40 10 160 0" stroke="#6FA8C8" stroke-width="14" fill="none" opacity="0.7"/>'
             '<rect x="-30" y="10" width="40" height="22" rx="4" fill="#C9A77A" stroke="#8E6440" stroke-width="2"/>'
             '<rect x="-170" y="110" width="70" height="50" rx="4" fill="#E3D6BE" stroke="#8E6440" stroke-width="2"/><rect x="90" y="-160" width="70" height="50" rx="4" fill="#E3D6BE" stroke="#8E6440" stroke-width="2"/>'
             + text(-135, 182, 16, "yours", INK, "middle", "600") + text(125, -172, 16, "mine", INK, "middle", "600")
             + text(0, -170, 24, "THE ROUTE", INK, "middle", "800") + text(-10, 70, 15, "stop here", "#A8485A", "middle", "600", italic=True)
             + text(30, 200, 17, "11 min. gradient 2%.", "#6B5E7A", "middle", "600"))
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<circle cx="180" cy="160" r="140" fill="url(#glow)"/>',
         # the college roofs far off
         '<path d="M0 560 L80 520 L160 560 L240 500 L330 560 L720 560 L720 640 L0 640 Z" fill="#B9C6DA"/>',
         '<path d="M0 600 C200 580 500 590 720 570 L720 1280 L0 1280 Z" fill="url(#grass)"/>',
         # the brook and the humped bridge
         '<path d="M0 780 C200 740 420 800 720 740 L720 840 C420 900 200 840 0 880 Z" fill="url(#sea)" opacity="0.9"/>',
         '<path d="M60 790 C200 760 300 700 360 700 C420 700 520 760 660 770" stroke="#8E6440" stroke-width="14" fill="none"/>',
         '<path d="M60 820 C200 790 300 730 360 730 C420 730 520 790 660 800 L660 830 C520 820 420 770 360 770 C300 770 200 820 60 850 Z" fill="#C89A6A" stroke="#8E6440" stroke-width="4"/>',
         *[f'<path d="M{100 + 56 * i} {796 - (70 if 3 <= i <= 7 else 30) + abs(i - 5) * 8} l0 40" stroke="#8E6440" stroke-width="5"/>' for i in range(11)],
         willow(600, 640, 1.1),
         # Otti at the foot of the bridge with the route, telling you the gradient and looking anywhere but at you
         otti(470, 600, 1.0, turn=0.3, tilt=6, eyes="half", mouth="small", brows=(4, 12), look=0.6, blush=0.8,
              arms=[{"points": [(-136, 210), (-170, 340), (-30, 350)]}, {"points": [(136, 210), (176, 340), (170, 450)], "hand": (170, 456, 95, "open")}]),
         shadow(290, 1140, 220, 30),
         sheet(290, 1040, 400, 420, 5, route),
         otti_hands(470, 600, 1.0, (-30, 352, 10)),
         petals(1113, 10, (0, 0, 720, 900), "#F6E7A6", "#D9C36A"),
         ]
    svg("i111", "The route between two lecture halls: the bridge under the willow, and her map of it, eleven minutes with the stop.", b)


def the_society():
    """The basement room: four computers and a kettle, and the sheet on the door, MEMBERS: 2."""
    notice = (text(0, -90, 26, "ANIMATION", INK, "middle", "800") + text(0, -58, 26, "SOCIETY", INK, "middle", "800")
              + text(0, 0, 22, "MEMBERS: 2", INK, "middle", "600") + text(0, 36, 22, "QUORUM: 3", INK, "middle", "600")
              + text(0, 72, 22, "DEADLINE: FRIDAY", "#A8485A", "middle", "700") + rabbit(110, 120, 0.7))
    screens = "".join(f'<g transform="translate({x} 690)"><rect x="-62" y="-90" width="124" height="92" rx="8" fill="#E9F1FF" stroke="#5E6A8E" stroke-width="5"/>'
                      f'<rect x="-8" y="2" width="16" height="26" fill="#8E96AE"/><rect x="-34" y="26" width="68" height="10" rx="4" fill="#8E96AE"/>{rabbit(0, -36, 0.7 + 0.08 * k)}</g>'
                      for k, x in enumerate([470, 610]))
    b = ['<rect width="720" height="1280" fill="url(#wall_cool)"/>',
         # the basement's high little window
         '<rect x="420" y="90" width="240" height="120" rx="8" fill="url(#day)" stroke="#8E96AE" stroke-width="10"/>',
         '<path d="M420 200 L660 200" stroke="#9FCB86" stroke-width="20"/>',
         '<path d="M440 210 L660 210 L720 640 L380 640 Z" fill="#FFF6D8" opacity="0.25"/>',
         # the door, and the sheet taped to it
         '<rect x="40" y="180" width="320" height="900" rx="6" fill="#8FA3BF" stroke="#5E6A8E" stroke-width="6"/>',
         '<rect x="70" y="210" width="260" height="840" rx="4" fill="none" stroke="#6F82A0" stroke-width="4"/>',
         '<circle cx="320" cy="700" r="16" fill="#E8C36A" stroke="#A88A3A" stroke-width="4"/>',
         sheet(200, 480, 260, 320, -2, notice),
         '<rect x="110" y="312" width="60" height="22" fill="#F4E3A6" opacity="0.85" transform="rotate(-8 140 323)"/><rect x="230" y="312" width="60" height="22" fill="#F4E3A6" opacity="0.85" transform="rotate(10 260 323)"/>',
         # the bench of computers
         '<path d="M380 740 L720 740 L720 790 L380 790 Z" fill="#B98A5E" stroke="#7E5A3A" stroke-width="4"/>',
         screens,
         '<path d="M380 790 L720 790 L720 1280 L380 1280 Z" fill="#D9DEE8"/>',
         # Otti at the table, member number one, deadpan about having assumed
         otti(540, 780, 1.0, turn=-0.25, tilt=-6, eyes="half", mouth="smile", brows=(2, 12), look=-0.5, blush=0.5,
              arms=[{"points": [(-136, 210), (-180, 300), (-110, 250)]}, {"points": [(136, 210), (180, 300), (60, 260)]}]),
         # the table in front: the kettle, a rabbit mug, and the cutting from Mr Quint
         '<path d="M-20 1000 L740 1000 L740 1280 L-20 1280 Z" fill="url(#desk)"/>',
         '<path d="M-20 1000 L740 1000" stroke="#8E6440" stroke-width="6"/>',
         shadow(420, 1100, 260, 28),
         '<g transform="translate(220 1060)"><path d="M-60 0 L60 0 L50 -100 Q0 -120 -50 -100 Z" fill="#E3E6EE" stroke="#8F93A3" stroke-width="4"/>'
         '<path d="M50 -80 Q90 -70 80 -30 L56 -20" stroke="#8F93A3" stroke-width="8" fill="none"/><path d="M-50 -90 L-84 -112" stroke="#8F93A3" stroke-width="10" stroke-linecap="round"/>'
         '<path d="M-10 -130 q-10 -24 0 -48 M14 -130 q10 -24 0 -48" stroke="#FFFFFF" stroke-width="5" fill="none" stroke-linecap="round"/></g>',
         '<g transform="translate(470 1080)"><rect x="-44" y="-80" width="88" height="90" rx="10" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>'
         '<path d="M44 -60 Q76 -50 70 -20 Q64 0 44 -6" stroke="#C9B58F" stroke-width="8" fill="none"/>' + rabbit(0, -30, 0.9) + '</g>',
         '<g transform="translate(640 1080)"><path d="M-40 0 L40 0 L34 -60 L-34 -60 Z" fill="#C46A5E" stroke="#8E4A42" stroke-width="4"/>'
         '<path d="M0 -60 L0 -110" stroke="#6B8E4E" stroke-width="5"/><path d="M0 -100 C-30 -120 -34 -90 0 -94 Z M0 -84 C30 -104 34 -74 0 -78 Z" fill="#7FB36A" stroke="#4E7A3A" stroke-width="3"/>'
         '<rect x="-30" y="-44" width="60" height="26" rx="4" fill="#FFFDF7" stroke="#C9B58F" stroke-width="2"/>' + text(0, -25, 14, "F. ICUS II", INK, "middle", "700") + '</g>',
         otti_hands(540, 780, 1.0, (-124, 266, 0), (-18, 273, 180)),
         ]
    svg("i112", "The animation society's basement: four computers, a kettle, the cutting from Mr Quint, and on the door MEMBERS: 2.", b)


def right_time():
    """The school's clock tower on the Hill, right at last: her tote of cables on the ledge, her phone showing the same minute."""
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<circle cx="600" cy="150" r="120" fill="url(#glow)"/>',
         '<path d="M210 140 L510 140 L510 900 L210 900 Z" fill="#FFF3DF" stroke="#B99A77" stroke-width="6"/>',
         '<path d="M190 140 L360 30 L530 140 Z" fill="#C46A5E" stroke="#8E4A42" stroke-width="5"/>',
         clock(360, 330, 130, 4, 15),
         '<path d="M300 680 L300 560 C300 510 420 510 420 560 L420 680 Z" fill="#3F4E7A" stroke="#2A3450" stroke-width="4"/>',
         '<path d="M0 900 L720 900 L720 1280 L0 1280 Z" fill="url(#stone)"/>',
         '<path d="M0 900 L720 900 L720 940 L0 940 Z" fill="#C9C3BA" stroke="#8F8A82" stroke-width="3"/>',
         # Otti under the tower in May, one sleeve up at the clock she put right, regretting nothing
         otti(510, 700, 0.9, turn=-0.3, tilt=-5, eyes="half", mouth="smile", brows=(4, 12), look=-0.4, blush=0.5,
              arms=[{"points": [(-136, 210), (-210, 100), (-226, -10)], "over": True, "hand": (-226, -16, -100, "open")},
                    {"points": [(136, 210), (180, 340), (170, 450)], "hand": (170, 456, 95, "open")}]),
         shadow(360, 1150, 260, 28),
         # the tote bag of cables
         '<g transform="translate(200 1060)"><path d="M-100 -80 L100 -80 L120 90 L-120 90 Z" fill="#F1E6D3" stroke="#B9A98F" stroke-width="4"/>'
         '<path d="M-60 -80 Q-60 -160 0 -160 Q60 -160 60 -80" stroke="#B9A98F" stroke-width="10" fill="none"/>'
         '<path d="M-70 -80 C-90 -140 -30 -150 -20 -100 C-10 -60 40 -150 70 -100" stroke="#4A3F55" stroke-width="6" fill="none"/><path d="M-40 -80 C-30 -130 30 -120 40 -90" stroke="#C0504F" stroke-width="6" fill="none"/>'
         + rabbit(0, 20, 0.9, "#CE9C76", "#9A6A44") + '</g>',
         # her phone beside it, 4:15 to the second
         '<g transform="translate(560 1110) rotate(6) scale(0.8)"><rect x="-70" y="-130" width="140" height="250" rx="20" fill="#3C4668" stroke="#1E2548" stroke-width="5"/>'
         '<rect x="-58" y="-112" width="116" height="210" rx="8" fill="#E9F1FF"/>' + text(0, -20, 36, "4:15", INK, "middle", "800") + text(0, 16, 14, "station clock", "#6B5E7A", "middle", "600")
         + text(0, 60, 16, "tower: +0 min", "#2E8A5E", "middle", "700") + '</g>',
         ]
    svg("i121", "The school's clock tower, right at last: her tote of cables on the ledge and her phone showing the same minute.", b)


def animation_night():
    """The Picturehouse's back row on animation night: the rabbit jumping on the screen, and her hand letting go of your sleeve for your hand."""
    seats = "".join(f'<path d="M{x - 40} 960 Q{x - 40} 900 {x} 900 Q{x + 40} 900 {x + 40} 960 L{x + 40} 1000 L{x - 40} 1000 Z" fill="#8A3434" stroke="#5E2020" stroke-width="4"/>' for x in range(40, 760, 90))
    heads = "".join(f'<circle cx="{x}" cy="{870 - (x % 3) * 6}" r="{28 + (x % 4) * 2}" fill="{["#2A2440", "#3A3052", "#2E2A46"][x % 3]}"/>' for x in range(60, 720, 80))
    b = ['<rect width="720" height="1280" fill="url(#dark)"/>',
         '<path d="M120 760 L600 760 L720 1280 L0 1280 Z" fill="url(#beam)" opacity="0.08"/>',
         # the screen: the pencil rabbit mid-jump over the moon
         '<rect x="60" y="120" width="600" height="400" rx="6" fill="#F6F1E2" stroke="#1E1A30" stroke-width="10"/>',
         moon(520, 230, 50),
         '<path d="M120 460 C200 440 520 440 600 460" stroke="#B9B0A0" stroke-width="3" fill="none"/>',
         '<path d="M250 440 C280 340 360 300 420 320" stroke="#B9B0A0" stroke-width="3" fill="none" stroke-dasharray="6 8"/>',
         rabbit(420, 320, 2.0, "#FFFFFF", "#6B5E7A"),
         '<path d="M0 540 L60 520 L60 860 L0 880 Z M720 540 L660 520 L660 860 L720 880 Z" fill="#3A3052"/>',
         heads,
         '<path d="M0 900 L720 900 L720 1280 L0 1280 Z" fill="#2E2A46"/>',
         seats,
         # Otti in the next seat, the screen's light on her face, laughing with the whole room
         otti(500, 780, 1.0, turn=-0.35, tilt=-6, eyes="closed", mouth="open", brows=(12, 12), look=-0.6, blush=0.7,
              arms=[{"points": [(-136, 210), (-180, 320), (-100, 290)]}, {"points": [(136, 210), (176, 340), (170, 450)]}]),
         '<linearGradient id="hush" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2A2440" stop-opacity="0"/><stop offset="1" stop-color="#2A2440" stop-opacity="0.6"/></linearGradient>',
         '<rect x="0" y="760" width="720" height="520" fill="url(#hush)"/>',
         # the armrest between your seats, and two hands on it
         '<path d="M180 1060 L540 1040 L560 1100 L160 1120 Z" fill="#5E2020" stroke="#3A1414" stroke-width="4"/>',
         hand(330, 1060, -8, who=YOU),
         otti_arm(500, 780, 1.0, [(-180, 320), (-110, 288)], 170),
         '<circle cx="360" cy="1060" r="160" fill="url(#glow)" opacity="0.2"/>',
         ]
    svg("i122", "Animation night at the Picturehouse: the pencil rabbit jumping on the big screen, and her hand letting go of your sleeve for your hand.", b)


def launch_night():
    """Her room on launch night: the rabbit on his big moon on one monitor, the download counter on the other."""
    lights = "".join(f'<circle cx="{40 + 52 * i}" cy="{90 + 24 * ((i % 2))}" r="8" fill="{["#F6D56A", "#F17F8F", "#8CC8EE", "#9FCB86"][i % 4]}"/>' for i in range(13))
    b = ['<rect width="720" height="1280" fill="url(#night)"/>',
         '<path d="M20 80 Q360 140 700 80" stroke="#8E96AE" stroke-width="2" fill="none"/>', lights,
         '<circle cx="360" cy="600" r="420" fill="url(#glow)" opacity="0.18"/>',
         # the whiteboard with both hands on it
         '<rect x="60" y="160" width="600" height="230" rx="8" fill="#FFFDF7" stroke="#8E96AE" stroke-width="6"/>',
         writing(90, 200, 260, 6, gap=28, colour="#3F4E7A", seed=1231), writing(380, 200, 250, 6, gap=28, colour="#A8485A", seed=1232),
         text(360, 370, 20, "he falls AND flies", INK, "middle", "700", italic=True),
         # two monitors
         '<g transform="translate(200 600)"><rect x="-170" y="-140" width="340" height="240" rx="12" fill="#1E2548" stroke="#0F1430" stroke-width="6"/>'
         '<rect x="-154" y="-124" width="308" height="208" fill="url(#screen_glow)"/>'
         '<path d="M-154 84 A160 120 0 0 1 154 84 Z" fill="#F6D56A" stroke="#D9A83A" stroke-width="4"/>'
         '<circle cx="-50" cy="50" r="14" fill="#E3C04A"/><circle cx="60" cy="64" r="10" fill="#E3C04A"/>'
         + '<circle cx="-100" cy="-90" r="3" fill="#FFFFFF"/><circle cx="110" cy="-70" r="3" fill="#FFFFFF"/><circle cx="-20" cy="-104" r="2" fill="#FFFFFF"/>'
         + rabbit(10, -52, 1.2) + '<rect x="-14" y="100" width="28" height="40" fill="#3C4668"/></g>',
         '<g transform="translate(530 600)"><rect x="-150" y="-140" width="300" height="240" rx="12" fill="#1E2548" stroke="#0F1430" stroke-width="6"/>'
         '<rect x="-134" y="-124" width="268" height="208" fill="#E9F1FF"/>' + text(0, -70, 20, "DOWNLOADS", "#6B5E7A", "middle", "700")
         + text(0, 0, 58, "3,000", INK, "middle", "800") + text(0, 50, 16, "refresh in 11 s", "#6B5E7A", "middle", "600")
         + '<rect x="-14" y="100" width="28" height="40" fill="#3C4668"/></g>',
         '<path d="M-20 780 L740 780 L740 1280 L-20 1280 Z" fill="url(#desk)"/>',
         shadow(360, 1080, 260, 30),
         # the shortwave radio and a rabbit mug
         '<g transform="translate(180 960)"><rect x="-120" y="-80" width="240" height="150" rx="14" fill="#CE9C76" stroke="#9A6A44" stroke-width="5"/>'
         '<circle cx="-50" cy="0" r="44" fill="#F1E6D3" stroke="#9A6A44" stroke-width="4"/><rect x="20" y="-40" width="80" height="24" rx="4" fill="#F6D56A"/><circle cx="60" cy="30" r="16" fill="#9A6A44"/>'
         '<path d="M80 -80 L140 -200" stroke="#8F93A3" stroke-width="5"/></g>',
         '<g transform="translate(370 960)"><rect x="-44" y="-80" width="88" height="90" rx="10" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>' + rabbit(0, -30, 0.9) + '</g>',
         # Otti turned round in her chair, both sleeves at her mouth, at a very large number to be two of
         otti(560, 870, 0.9, turn=-0.2, tilt=5, eyes="open", mouth="small", brows=(20, 20), look=0, blush=0.8,
              arms=[{"points": [(-136, 210), (-170, 330), (-44, 150)], "over": True, "hand": (-44, 142, -70, "open")},
                    {"points": [(136, 210), (170, 330), (44, 150)], "over": True, "hand": (44, 142, -110, "open")}]),
         ]
    svg("i123", "Her room on launch night: the rabbit on his big moon on one monitor and three thousand downloads on the other, under the fairy lights.", b)


def friday_frames():
    """Friday in her room: the flip-book of twelve seconds, and the two posters on the wall, the moon-rabbit and the rabbit with a thumb."""
    flips = "".join(f'<g transform="translate({360 + 6 * i} {1040 - 4 * i}) rotate({-4 + i})"><rect x="-170" y="-110" width="340" height="220" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/></g>' for i in range(5))
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # the two posters
         '<g transform="translate(178 320) rotate(-3)"><rect x="-150" y="-220" width="300" height="420" rx="6" fill="#3E3F78" stroke="#2A2550" stroke-width="5"/>'
         + moon(40, -80, 60) + rabbit(-30, 80, 1.6) + text(0, 170, 20, "MOON-RABBIT", "#F6D56A", "middle", "800") + '</g>',
         '<g transform="translate(546 340) rotate(3)"><rect x="-150" y="-220" width="300" height="420" rx="6" fill="#CBE6F4" stroke="#6FA8C8" stroke-width="5"/>'
         + rabbit(0, 40, 1.8, "#FFFFFF", "#6B5E7A") + '<ellipse cx="44" cy="30" rx="26" ry="22" fill="#FFFFFF" stroke="#6B5E7A" stroke-width="4"/>'
         '<path d="M-80 140 L80 140" stroke="#6B8E4E" stroke-width="6"/><path d="M-20 -40 l0 -40 M0 -50 l0 -40" stroke="#6B5E7A" stroke-width="3" stroke-dasharray="4 6"/>'
         + text(0, 180, 20, "...AND LANDING", INK, "middle", "800") + '</g>',
         '<rect x="60" y="660" width="140" height="110" fill="#F6E7A6" stroke="#D9C36A" stroke-width="2" transform="rotate(-6 130 715)"/>',
         text(130, 725, 16, "benchmark: kept", INK, "middle", "700", rot=-6),
         # Otti beside you at the desk, watching the twelve seconds move
         otti(362, 560, 0.95, turn=-0.2, tilt=-7, eyes="half", mouth="smile", brows=(8, 8), look=-0.2, blush=0.55,
              arms=[{"points": [(-136, 210), (-200, 300), (-190, 340)]}, {"points": [(136, 210), (200, 300), (190, 340)]}]),
         '<path d="M-20 800 L740 800 L740 1280 L-20 1280 Z" fill="url(#desk)"/>',
         shadow(380, 1160, 230, 30),
         flips,
         '<g transform="translate(384 1024) rotate(0)">' + rabbit(-40, 20, 1.4, "#FFFFFF", "#6B5E7A") + '<ellipse cx="-8" cy="14" rx="18" ry="16" fill="#FFFFFF" stroke="#6B5E7A" stroke-width="3"/>'
         + text(100, 80, 16, "frame 288", "#6B5E7A", "middle", "600") + '</g>',
         otti_arm(362, 560, 0.95, [(-136, 210), (-206, 330), (-214, 440), (-150, 484)], -10),
         hand(640, 1200, 200, who=YOU, scale=0.8),
         ]
    svg("i124", "Friday in her room: the flip-book of the week's twelve seconds, under the moon-rabbit poster and the new one of a rabbit with a thumb.", b)


def forecast_umbrella():
    """The rain-wear poster on the Promenade: two hands on one caramel umbrella's handle, the forecast glowing between them."""
    spokes = "".join(f'<path d="M360 300 L{360 + 300 * __import__("math").cos(a):.0f} {300 + 120 * abs(__import__("math").sin(a)) * 0 + 110:.0f}" stroke="#F1E6D3" stroke-width="5"/>' for a in (3.14, 2.6, 2.1, 1.57, 1.05, 0.54, 0.0))
    b = ['<rect width="720" height="1280" fill="url(#rainy)"/>',
         '<path d="M0 640 L720 620 L720 760 L0 780 Z" fill="#7E98B4"/>',
         '<path d="M0 760 L720 740 L720 1280 L0 1280 Z" fill="#A9B4C4"/>',
         *[f'<path d="M{40 + 110 * i} 740 L{40 + 110 * i} 560" stroke="#5E6A8E" stroke-width="8"/>' for i in range(7)],
         '<path d="M0 600 L720 580" stroke="#5E6A8E" stroke-width="8"/>',
         rain(1251, 90, (0, 0, 720, 1280), 0.55),
         # the umbrella
         '<path d="M60 410 Q60 120 360 110 Q660 120 660 410 Q585 370 510 410 Q435 370 360 410 Q285 370 210 410 Q135 370 60 410 Z" fill="#CE9C76" stroke="#9A6A44" stroke-width="6"/>',
         '<path d="M360 110 Q250 200 210 410 M360 110 Q470 200 510 410 M360 110 L360 410 M360 110 Q150 180 60 410 M360 110 Q570 180 660 410" stroke="#F1E6D3" stroke-width="5" fill="none"/>',
         '<path d="M360 110 L360 80" stroke="#9A6A44" stroke-width="8" stroke-linecap="round"/>',
         # Otti under the umbrella for the last photograph, holding the handle for stability
         otti(480, 620, 0.95, turn=-0.3, tilt=-6, eyes="half", mouth="small", brows=(10, 14), look=-0.5, blush=0.75,
              arms=[{"points": [(-136, 210), (-176, 340), (-100, 400)]}, {"points": [(136, 210), (176, 340), (170, 450)]}]),
         rain(1252, 30, (0, 420, 720, 1280), 0.45),
         '<path d="M360 410 L360 960" stroke="#8F93A3" stroke-width="12"/>',
         # the handle and its little screen
         '<g transform="translate(360 1000)"><rect x="-40" y="-60" width="80" height="160" rx="30" fill="#F1E6D3" stroke="#9A6A44" stroke-width="5"/>'
         '<rect x="-28" y="-44" width="56" height="60" rx="6" fill="#2E3E6E"/>' + text(0, -6, 22, "80%", "#9FE0F0", "middle", "800") + '</g>',
         '<circle cx="360" cy="980" r="100" fill="url(#glow)" opacity="0.5"/>',
         holding(300, 1040, 0, who=YOU),
         otti_hands(480, 620, 0.95, (-100, 404, 180)),
         ]
    svg("i125", "The rain-wear poster on the Promenade: two hands on one caramel umbrella's handle, the forecast glowing between them.", b)


def nine_minutes():
    """Sunday morning at the ice-cream kiosk on the Promenade: her stopwatch at nine minutes, and the cool-down."""
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<circle cx="140" cy="160" r="120" fill="url(#glow)"/>',
         '<path d="M0 520 L720 500 L720 700 L0 720 Z" fill="url(#sea)"/>',
         '<path d="M0 520 L720 500" stroke="#FFFFFF" stroke-width="3" opacity="0.6"/>',
         # the ice-cream kiosk
         '<g transform="translate(520 640)"><rect x="-130" y="-180" width="260" height="240" fill="#FFF3DF" stroke="#B99A77" stroke-width="5"/>'
         '<path d="M-150 -180 L150 -180 L130 -240 L-130 -240 Z" fill="#F17F8F" stroke="#A8485A" stroke-width="4"/>'
         + "".join(f'<path d="M{-150 + 50 * i} -180 q25 30 50 0" fill="#FFFFFF" stroke="#A8485A" stroke-width="3"/>' for i in range(6))
         + '<rect x="-100" y="-140" width="200" height="100" fill="url(#glass)" stroke="#B99A77" stroke-width="4"/>'
         '<g transform="translate(0 -260)"><path d="M-20 0 L0 50 L20 0 Z" fill="#E3B07A" stroke="#A8784A" stroke-width="3"/><circle cy="-12" r="22" fill="#F6C6CF" stroke="#D68E9C" stroke-width="3"/></g></g>',
         '<path d="M0 720 L720 700 L720 1280 L0 1280 Z" fill="url(#stone)"/>',
         '<path d="M0 740 L720 720" stroke="#8F8A82" stroke-width="6"/>',
         # the harbour wall far left and two sets of footprints... a stopwatch held up
         '<path d="M0 600 L120 596 L120 720 L0 724 Z" fill="#8F8A82"/>',
         # Otti at the kiosk, pink and out of breath, holding the stopwatch up: someone who runs now
         otti(300, 640, 0.95, turn=0.25, tilt=6, eyes="half", mouth="open", brows=(16, 8), look=0.2, blush=0.95,
              arms=[{"points": [(-136, 210), (-180, 340), (-170, 450)], "hand": (-170, 456, 95, "open")},
                    {"points": [(136, 210), (230, 300), (236, 190)], "over": True}]),
         '<path d="M214 560 q-6 12 0 16 q6 -4 0 -16 Z M388 586 q-6 12 0 16 q6 -4 0 -16 Z" fill="#9FD0F0" stroke="#6FA8D0" stroke-width="1.5"/>',
         '<g transform="translate(520 960) scale(0.7)"><path d="M-20 -150 L20 -150 L20 -128 L-20 -128 Z" fill="#8F93A3"/><circle r="130" fill="#9FCB86" stroke="#5E8A4E" stroke-width="8"/>'
         '<circle r="104" fill="#FFFDF7" stroke="#5E8A4E" stroke-width="4"/>' + text(0, 10, 52, "9:00", INK, "middle", "800")
         + text(0, 50, 16, "last time 11:00", "#6B5E7A", "middle", "600") + '</g>',
         otti_hands(300, 640, 0.95, (236, 180, -90)),
         petals(1261, 8, (0, 0, 720, 600), "#FFFFFF", "#D9DCE6"),
         ]
    svg("i126", "Sunday morning at the ice-cream kiosk: her stopwatch says nine minutes, from the harbour wall, and then the cool-down.", b)


def good_objectively():
    """Results day after the year of re-taking: Otti come round with cake, pointing at the rabbit's sign on your phone."""
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # the window on a bright afternoon, the lamp off for once
         '<rect x="420" y="100" width="240" height="320" rx="8" fill="url(#day)" stroke="#8A6F55" stroke-width="10"/>',
         '<circle cx="600" cy="170" r="60" fill="url(#glow)"/>',
         '<path d="M540 100 L540 420 M420 260 L660 260" stroke="#8A6F55" stroke-width="6"/>',
         '<path d="M60 260 L180 260 L150 180 L90 180 Z" fill="#CE9C76" stroke="#9A6A44" stroke-width="4"/><path d="M120 260 L120 720" stroke="#8A6F55" stroke-width="8"/>',
         '<path d="M430 110 L660 110 L720 720 L300 720 Z" fill="#FFF6D8" opacity="0.22"/>',
         # Otti across your desk, out of breath from the hill and saying it out loud: the rabbit's sign is right
         otti(390, 440, 1.0, turn=0.2, tilt=6, eyes="open", mouth="grin", brows=(10, 8), look=0.3, blush=0.85,
              arms=[{"points": [(-136, 210), (-190, 320), (-190, 330)]}, {"points": [(136, 210), (200, 300), (200, 320)]}]),
         # the textbooks, closed now
         *[f'<rect x="{40 + 6 * i}" y="{640 - 44 * i}" width="200" height="40" rx="4" fill="{c}" stroke="#4A3F55" stroke-width="3" opacity="0.95"/>' for i, c in enumerate(["#6FA8A0", "#F17F8F", "#8CC8EE"])],
         '<path d="M-20 720 L740 720 L740 1280 L-20 1280 Z" fill="url(#desk)"/>',
         sheet(190, 1000, 300, 360, -8, text(0, -140, 20, "PAGE 212", INK, "middle", "800") + writing(-120, -100, 240, 9, gap=24, seed=1131)
               + "".join(f'<path d="M100 {-108 + 48 * k} l8 8 l16 -18" stroke="#2E8A5E" stroke-width="4" fill="none"/>' for k in range(5))),
         # the cake she promised, in its box, the lid up
         '<g transform="translate(610 800)"><path d="M-90 -40 L90 -40 L90 60 L-90 60 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>'
         '<path d="M-90 -40 L-70 -120 L110 -120 L90 -40 Z" fill="#FFF3DF" stroke="#C9B58F" stroke-width="4"/>'
         '<path d="M-60 -40 L-60 -10 Q0 -30 60 -10 L60 -40 Z" fill="#F6C6CF" stroke="#D68E9C" stroke-width="3"/><circle cx="0" cy="-46" r="9" fill="#E05A5A"/>'
         '<path d="M0 -40 L0 60" stroke="#F17F8F" stroke-width="8"/></g>',
         shadow(450, 1150, 150, 22),
         # the phone, the app nobody else has
         '<g transform="translate(450 1010) rotate(6)"><rect x="-110" y="-190" width="220" height="380" rx="28" fill="#3C4668" stroke="#1E2548" stroke-width="6"/>'
         '<rect x="-96" y="-170" width="192" height="330" rx="12" fill="#FFFDF7"/>'
         + rabbit(-10, 40, 2.0, "#FFFFFF", "#6B5E7A")
         + '<path d="M30 10 L30 -60" stroke="#8E6440" stroke-width="5"/><rect x="-40" y="-130" width="140" height="70" rx="6" fill="#FFF3DF" stroke="#8E6440" stroke-width="3"/>'
         + text(30, -102, 18, "good.", INK, "middle", "700") + text(30, -78, 18, "objectively.", INK, "middle", "700")
         + sparkles([(-60, -40, 0.5), (70, 110, 0.4)], "#F6D56A") + '</g>',
         otti_arm(390, 440, 1.0, [(200, 300), (250, 400), (196, 446)], 172),
         holding(120, 1200, -40, who=YOU, scale=0.8),
         ]
    svg("i113", "Results day after the year of re-taking: Otti has come round with cake, and points at the rabbit on your phone holding up his sign.", b)


def help_wanted():
    """Harbour Street at night: Marlowe Radio and Repair's window, eleven televisions showing the same pencil moon, and her note on the glass."""
    tvs = "".join(f'<g transform="translate({130 + 115 * (i % 4) + (57 if i >= 8 else 0)} {430 + 150 * (i // 4)})"><rect x="-50" y="-56" width="100" height="96" rx="12" fill="{["#8E6440", "#5E6A8E", "#C0504F", "#6FA8A0"][i % 4]}" stroke="#2A2440" stroke-width="4"/>'
                  f'<rect x="-38" y="-44" width="76" height="62" rx="8" fill="#3E3F78"/><path d="M-16 -32 A18 18 0 1 0 -16 6 A14 14 0 1 1 -16 -32 Z" fill="#F6F1E2" stroke="#B9B0A0" stroke-width="2"/>'
                  f'<circle cx="-34" cy="30" r="4" fill="#2A2440"/><circle cx="34" cy="30" r="4" fill="#2A2440"/></g>' for i in range(11))
    b = ['<rect width="720" height="1280" fill="url(#night)"/>',
         '<path d="M0 0 L720 0 L720 200 L0 200 Z" fill="#3A3052"/>',
         '<rect x="40" y="60" width="640" height="110" rx="8" fill="#CE9C76" stroke="#9A6A44" stroke-width="5"/>',
         text(360, 110, 34, "MARLOWE RADIO", "#3A2820", "middle", "800", spacing=3), text(360, 150, 22, "&amp; REPAIR", "#3A2820", "middle", "800", spacing=6),
         # the window, lit from inside
         '<rect x="40" y="220" width="640" height="760" rx="6" fill="#4A3F66" stroke="#2A2440" stroke-width="14"/>',
         '<rect x="54" y="234" width="612" height="732" fill="#FFE6A8" opacity="0.18"/>',
         # Otti at the back of the shop, half behind the shelves, pleased to be wrong
         otti(600, 560, 0.55, top=None, turn=-0.4, tilt=-8, eyes="half", mouth="small", brows=(6, 12), look=-0.7, blush=0.6,
              arms=[{"points": [(-136, 210), (-190, 300), (-120, 340)]}, {"points": [(136, 210), (180, 330), (170, 440)]}]),
         *[f'<path d="M54 {520 + 150 * i} L666 {520 + 150 * i}" stroke="#8E6440" stroke-width="10"/>' for i in range(3)],
         tvs,
         '<path d="M80 240 L240 960 M420 240 L580 960" stroke="#FFFFFF" stroke-width="36" opacity="0.06"/>',
         # the sticky note low on the glass
         '<g transform="translate(520 880) rotate(4)"><rect x="-100" y="-70" width="200" height="140" fill="#F6E7A6" stroke="#D9C36A" stroke-width="2"/>'
         + text(0, -34, 18, "help wanted.", INK, "middle", "700") + text(0, -8, 18, "saturdays.", INK, "middle", "700")
         + text(0, 18, 18, "must listen", INK, "middle", "700") + text(0, 42, 18, "to things. -O.", INK, "middle", "700") + '</g>',
         '<path d="M0 980 L720 980 L720 1280 L0 1280 Z" fill="#3A3052"/>',
         '<path d="M0 980 L720 980 L720 1000 L0 1000 Z" fill="#5E5478"/>',
         '<path d="M60 1000 L660 1000 L720 1280 L0 1280 Z" fill="#FFE6A8" opacity="0.1"/>',
         hand(200, 1140, -30, who=YOU),
         ]
    svg("i127", "Harbour Street at night: eleven televisions in Marlowe Radio and Repair's window showing the same pencil moon, and her note on the glass.", b)


if __name__ == "__main__":
    for draw in (the_route, the_society, good_objectively, right_time, animation_night, launch_night, friday_frames, forecast_umbrella, nine_minutes, help_wanted):
        draw()
