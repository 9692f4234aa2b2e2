"""Otti's chapter illustrations, one to ten: one staged moment from each chapter.

Run from anywhere: python3 content/image/illust/03/.draw/chapters.py. Writes ../i201.svg to ../i210.svg and their .json.
Otti is staged in each moment with the heroine kit, face and all; where the scene keeps her turned
away, she is still turned to the thing she is looking at.
"""

import sys
from pathlib import Path

HERE = Path(__file__).resolve().parent
sys.path.insert(0, str(HERE.parent.parent / ".draw"))
from album import picture  # noqa: E402
import heroine as h  # noqa: E402

OUT = HERE.parent
INK = "#4A3F55"
HAIR = "#C98A4E"
HAIR_LINE = "#8F5A2C"
CARDIGAN = "#CE9C76"
CARDIGAN_LINE = "#9A6A44"
CREAM = "#F1E6D3"
SKIN = "#FAE0CF"
SKIN_LINE = "#E3AE92"

DEFS = (
    '<defs>'
    '<linearGradient id="hair_03" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#C98A4E"/><stop offset="1" stop-color="#8F5A2C"/></linearGradient>'
    '<linearGradient id="day" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8CC8EE"/><stop offset="0.6" stop-color="#CBE6F4"/><stop offset="1" stop-color="#FFF4E2"/></linearGradient>'
    '<linearGradient id="sunset" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6C5FA8"/><stop offset="0.45" stop-color="#F08A7E"/><stop offset="0.75" stop-color="#FFC98A"/><stop offset="1" stop-color="#FFE2A8"/></linearGradient>'
    '<linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3E3F78"/><stop offset="0.55" stop-color="#B47FA6"/><stop offset="1" stop-color="#F6C29A"/></linearGradient>'
    '<linearGradient id="sea" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7FB8E0"/><stop offset="1" stop-color="#4D86C0"/></linearGradient>'
    '<linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFF3DF"/><stop offset="1" stop-color="#F3DEC0"/></linearGradient>'
    '<linearGradient id="desk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#D9A874"/><stop offset="1" stop-color="#B07E52"/></linearGradient>'
    '<linearGradient id="rain" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8E9DB8"/><stop offset="1" stop-color="#C9D2DF"/></linearGradient>'
    '<linearGradient id="dark" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2A2440"/><stop offset="1" stop-color="#433A5E"/></linearGradient>'
    '<linearGradient id="beam" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#FFF6D8" stop-opacity="0.85"/><stop offset="1" stop-color="#FFF6D8" stop-opacity="0.1"/></linearGradient>'
    '<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFF6D8" stop-opacity="0.9"/><stop offset="1" stop-color="#FFF6D8" stop-opacity="0"/></radialGradient>'
    '<radialGradient id="screen" cx="0.5" cy="0.45" r="0.6"><stop offset="0" stop-color="#E9F1FF"/><stop offset="1" stop-color="#9FB3D9"/></radialGradient>'
    '<linearGradient id="hush" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2A2440" stop-opacity="0"/><stop offset="1" stop-color="#2A2440" stop-opacity="0.5"/></linearGradient>'
    + h.gradients() + '</defs>'
)


def svg(comment, body):
    """A picture's head comment and body, for the album to write."""
    return comment, body


def rabbit(x, y, s=1.0, colour="#FFFFFF", line=HAIR_LINE):
    """The moon-rabbit: a round pencil rabbit with tall ears."""
    return (
        f'<g transform="translate({x} {y}) scale({s})">'
        f'<path d="M-8 -22 Q-14 -58 -4 -60 Q4 -40 0 -22 M8 -22 Q16 -56 24 -54 Q20 -36 10 -20" fill="{colour}" stroke="{line}" stroke-width="3"/>'
        f'<ellipse cx="0" cy="0" rx="22" ry="20" fill="{colour}" stroke="{line}" stroke-width="3"/>'
        f'<circle cx="8" cy="-4" r="2.5" fill="{INK}"/></g>'
    )


def moon(x, y, r):
    """A crescent moon opening to the right, with its glow."""
    tx, ty, by = x + r * 0.5, y - r * 0.866, y + r * 0.866
    return (
        f'<circle cx="{x}" cy="{y}" r="{r * 1.8}" fill="url(#glow)"/>'
        f'<path d="M{tx:.1f} {ty:.1f} A{r} {r} 0 1 0 {tx:.1f} {by:.1f} A{r * 0.95:.1f} {r * 0.95:.1f} 0 0 1 {tx:.1f} {ty:.1f} Z" fill="#F6D56A" stroke="#D9A83A" stroke-width="3"/>'
    )


def sleeve_hand(x, y, angle, colour=CARDIGAN, line=CARDIGAN_LINE, fingers=False):
    """A cardigan sleeve reaching in from the frame, the hand half hidden in it unless fingers show."""
    hand = (
        f'<path d="M70 -20 C96 -24 112 -10 110 4 C108 18 92 24 70 20 Z" fill="{SKIN}" stroke="{SKIN_LINE}" stroke-width="3"/>'
        f'<path d="M84 -20 L98 -28 M90 -14 L108 -18 M92 -4 L112 -6" stroke="{SKIN_LINE}" stroke-width="3" stroke-linecap="round"/>'
        if fingers else
        f'<path d="M70 -18 C88 -20 98 -8 96 4 C94 14 84 20 70 18 Z" fill="{SKIN}" stroke="{SKIN_LINE}" stroke-width="3"/>'
    )
    return (
        f'<g transform="translate({x} {y}) rotate({angle})">{hand}'
        f'<path d="M-260 -34 L74 -30 Q84 0 74 30 L-260 34 Z" fill="{colour}" stroke="{line}" stroke-width="4" stroke-linejoin="round"/>'
        f'<path d="M50 -30 Q60 0 50 30" stroke="{line}" stroke-width="4" fill="none"/></g>'
    )


def rain_lines(seed, count, top=0, bottom=1280):
    lines = []
    for i in range(count):
        x = (seed * 37 + i * 97) % 740 - 10
        y = top + (seed * 53 + i * 131) % max(1, bottom - top)
        lines.append(f'M{x} {y} l-10 34')
    return f'<path d="{" ".join(lines)}" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.55"/>'


def arm_over(x, y, s, points, angle):
    """Her cardigan arm drawn again over what lies between her and you, in the frame of her figure at (x, y)."""
    return (f'<g transform="translate({x} {y}) scale({s})">' + h._limb(points, 58, CARDIGAN, CARDIGAN_LINE)
            + h.cuffed_hand(*points[-1], angle, h.LOOK["03"], CARDIGAN, CARDIGAN_LINE) + "</g>")


def text(x, y, size, words, colour=INK, anchor="start", weight="600"):
    return f'<text x="{x}" y="{y}" font-family="Inter" font-size="{size}" font-weight="{weight}" fill="{colour}" text-anchor="{anchor}">{words}</text>'


def bug_report():
    pages = []
    for i in range(6):
        pages.append(
            f'<g transform="translate(330 960) rotate({-26 + i * 7})"><rect x="-10" y="-190" width="250" height="190" rx="4" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/></g>'
        )
    body = [
        '<rect width="720" height="1280" fill="url(#wall)"/>',
        '<rect x="0" y="0" width="720" height="520" fill="#DCD6E6"/>',
        # the periodic table pinned up by mistake, the machines of three decades
        '<rect x="470" y="80" width="200" height="130" fill="#FFFDF7" stroke="#B9A98F" stroke-width="3"/>',
        '<path d="M480 100 L660 100 M480 130 L660 130 M480 160 L660 160 M480 190 L660 190 M510 90 L510 200 M550 90 L550 200 M590 90 L590 200 M630 90 L630 200" stroke="#C9B58F" stroke-width="2"/>',
        '<rect x="60" y="250" width="300" height="240" rx="14" fill="#E8E2D6" stroke="#8F8A82" stroke-width="5"/><rect x="78" y="268" width="264" height="190" rx="6" fill="url(#screen)"/>',
        # the sticky note on the bottom corner, a millimetre to the left
        '<rect x="84" y="404" width="60" height="60" fill="#FFE98A" stroke="#D9B84A" stroke-width="2" transform="rotate(-3 114 434)"/>',
        '<path d="M94 422 L134 420 M94 436 L128 434 M94 450 L120 449" stroke="#4A3F55" stroke-width="2"/>',
        '<rect x="400" y="300" width="220" height="190" rx="12" fill="#D9D4CC" stroke="#8F8A82" stroke-width="5"/><rect x="416" y="316" width="188" height="140" rx="6" fill="#6E7A99"/>',
        # Otti, turned away so as not to watch you flip it, holding out the sticky notes for the report
        h.figure("03", 480, 300, 1.2, turn=0.8, tilt=6, eyes="open", mouth="small", brows=(10, 14), look=1.0, blush=0.6,
                 arms=[{"points": [(-146, 210), (-226, 330), (-236, 250)], "hand": (-236, 250, -110, "open"), "over": True},
                       {"points": [(146, 210), (170, 320), (150, 400)]}],
                 front='<rect x="-290" y="140" width="80" height="80" fill="#FFE98A" stroke="#D9B84A" stroke-width="3" transform="rotate(-12 -250 180)"/>'
                       '<path d="M-278 166 L-226 158 M-276 186 L-236 180" stroke="#D9B84A" stroke-width="2.5"/>'),
        '<path d="M0 760 L720 760 L720 1280 L0 1280 Z" fill="url(#desk)"/>',
        '<path d="M0 840 L720 830 M0 1000 L720 990" stroke="#A57449" stroke-width="3" opacity="0.5"/>',
        # the flip-book, thumbed open: the rabbit springs off the moon, page by page
        *pages,
        '<g transform="translate(330 960) rotate(16)"><rect x="-10" y="-190" width="250" height="190" rx="4" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
        + moon(50, -100, 40) + rabbit(150, -120, 0.9) +
        '<path d="M70 -130 C100 -170 130 -170 150 -150" stroke="#8F5A2C" stroke-width="2.5" fill="none" stroke-dasharray="8 8"/></g>',
        '<rect x="280" y="740" width="140" height="24" rx="6" fill="#A8A8B4" stroke="#6B6F80" stroke-width="3" transform="rotate(-20 350 752)"/>',
        # your thumb on the pages, and the pen and the sticky note waiting for the report
        '<g transform="translate(0 1060)">' + sleeve_hand(200, 0, -18, colour="#3E4A7E", line="#232B55", fingers=True) + '</g>',
        '<rect x="430" y="1190" width="220" height="16" rx="8" fill="#4F5D87" stroke="#323C62" stroke-width="3" transform="rotate(-30 540 1198)"/>',
    ]
    return svg("Bug report: the flip-book thumbed open on the desk, the rabbit mid-spring, and the sticky note waiting.", "\n".join(body))


def hill():
    body = [
        '<rect width="720" height="1280" fill="url(#day)"/>',
        '<path d="M0 520 C200 500 520 510 720 490 L720 760 L0 760 Z" fill="url(#sea)"/>',
        '<path d="M0 520 C200 500 520 510 720 490" stroke="#FFFFFF" stroke-width="3" opacity="0.6" fill="none"/>',
        '<path d="M460 500 L600 500 L600 512 L460 512 Z" fill="#E8D7B6" stroke="#B9A98F" stroke-width="3"/><path d="M520 470 L528 470 L528 500 L520 500 Z" fill="#F6F1E2" stroke="#8F8A82" stroke-width="2"/>',
        # the roofs falling away down the hill, with one bent aerial
        '<path d="M0 760 L0 640 L60 610 L120 640 L180 600 L250 640 L320 620 L400 650 L480 610 L560 640 L640 600 L720 630 L720 760 Z" fill="#D98C6E" stroke="#A8634C" stroke-width="3"/>',
        '<path d="M180 600 L180 560 M170 566 L192 560 M172 576 L188 572" stroke="#6B6F80" stroke-width="3" fill="none"/><path d="M180 560 L196 548" stroke="#6B6F80" stroke-width="3"/>',
        # the road coming up towards the gate, the cherry trees along it
        '<path d="M250 760 C300 900 200 1040 120 1280 L600 1280 C520 1040 440 900 400 760 Z" fill="#C9C1B4" stroke="#A49B8D" stroke-width="3"/>',
        '<path d="M325 780 L318 840 M310 880 L296 960 M280 1010 L258 1110 M240 1160 L220 1260" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round"/>',
        '<path d="M0 760 L250 760 C230 900 150 1040 60 1280 L0 1280 Z" fill="#A9D4A0" stroke="#7FB377" stroke-width="3"/>',
        '<path d="M720 760 L400 760 C450 900 540 1040 640 1280 L720 1280 Z" fill="#A9D4A0" stroke="#7FB377" stroke-width="3"/>',
        '<g><circle cx="70" cy="820" r="70" fill="#F7C6D3" stroke="#E7A3B5" stroke-width="3"/><rect x="62" y="860" width="16" height="90" fill="#8A6450"/><circle cx="660" cy="840" r="80" fill="#F7C6D3" stroke="#E7A3B5" stroke-width="3"/><rect x="652" y="890" width="16" height="100" fill="#8A6450"/></g>',
        # the gatepost she has stopped beside
        '<rect x="560" y="980" width="70" height="300" rx="6" fill="#D9D4CC" stroke="#8F8A82" stroke-width="4"/><rect x="548" y="966" width="94" height="26" rx="5" fill="#C9C3BA" stroke="#8F8A82" stroke-width="4"/>',
        '<circle cx="560" cy="160" r="120" fill="url(#glow)"/>',
        # at the top, out of breath and pink to the ears, one hand on the gatepost: it was nice, she says, very quietly
        h.figure("03", 370, 640, 0.95, turn=-0.3, tilt=-4, eyes="open", mouth="small", brows=(18, 18), look=-0.3, blush=0.75,
                 arms=[{"points": [(-146, 210), (-176, 330), (-160, 430)], "hand": (-160, 430, 95, "open")},
                       {"points": [(146, 210), (240, 290), (232, 352)], "hand": (232, 352, 10, "open"), "over": True}]),
        # her breath in the cool air at the top
        '<circle cx="300" cy="740" r="9" fill="#FFFFFF" opacity="0.6"/><circle cx="280" cy="728" r="6" fill="#FFFFFF" opacity="0.5"/>',
    ]
    return svg("The top of the Hill: pink to the ears and out of breath, one hand on the gatepost, she says very quietly that it was nice.", "\n".join(body))


def club():
    body = [
        '<rect width="720" height="1280" fill="url(#wall)"/>',
        '<rect x="60" y="100" width="600" height="300" rx="10" fill="#BFE0F2" stroke="#B99A77" stroke-width="10"/><path d="M360 100 L360 400" stroke="#B99A77" stroke-width="10"/>',
        # Otti at the desk beside him, turning his best leaf to the screen: a plant
        h.figure("03", 560, 500, 0.85, turn=-0.35, tilt=-6, eyes="half", mouth="smile", brows=(6, 10), look=-0.6, blush=0.6,
                 arms=[{"points": [(-136, 210), (-170, 330), (-120, 400)]}, {"points": [(136, 210), (176, 330), (170, 420)]}]),
        '<path d="M0 720 L720 720 L720 1280 L0 1280 Z" fill="url(#desk)"/>',
        # the one working monitor
        '<rect x="120" y="430" width="360" height="260" rx="14" fill="#E8E2D6" stroke="#8F8A82" stroke-width="5"/><rect x="140" y="450" width="320" height="210" rx="6" fill="url(#screen)"/>',
        moon(300, 540, 46), rabbit(266, 512, 0.8),
        '<rect x="270" y="690" width="60" height="40" fill="#C9C3BA" stroke="#8F8A82" stroke-width="4"/>',
        # the sticky note on the corner of the monitor
        '<rect x="392" y="626" width="56" height="56" fill="#FFE98A" stroke="#D9B84A" stroke-width="2" transform="rotate(-4 420 654)"/>',
        # F. Icus, in his pot, best leaf to the screen
        '<path d="M540 880 L620 880 L606 980 L554 980 Z" fill="#D07A5A" stroke="#9A5640" stroke-width="4"/>',
        '<path d="M580 880 C580 820 570 760 560 700" stroke="#6B8A4A" stroke-width="6" fill="none"/>',
        '<g fill="#7FB377" stroke="#5E8F58" stroke-width="3">'
        '<path d="M560 700 C520 690 500 650 520 630 C550 640 566 670 560 700 Z"/>'
        '<path d="M566 760 C610 750 640 720 630 690 C600 696 574 726 566 760 Z"/>'
        '<path d="M574 820 C530 820 500 790 510 766 C540 770 566 796 574 820 Z"/>'
        '<path d="M578 850 C620 850 648 826 640 800 C612 806 584 828 578 850 Z"/></g>',
        '<rect x="556" y="910" width="48" height="26" rx="3" fill="#FFFDF7" stroke="#8F8A82" stroke-width="2"/>',
        text(580, 929, 18, "F. ICUS", anchor="middle"),
        arm_over(560, 500, 0.85, [(-170, 330), (-140, 440), (-40, 470)], 0),
        # the printed slides fanned on the desk, the last one on top
        '<g transform="translate(250 1010) rotate(-8)"><rect x="-160" y="-100" width="320" height="200" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/></g>',
        '<g transform="translate(270 1030) rotate(-3)"><rect x="-160" y="-100" width="320" height="200" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
        + text(0, -30, 22, "14 OF 14", colour="#8F8A82", anchor="middle")
        + '<path d="M-70 20 L70 20" stroke="#4A3F55" stroke-width="4"/>'
        + text(-72, 28, 40, "PLEASE", anchor="start", weight="700")
        + text(0, 80, 26, "please", anchor="middle") + '</g>',
        '<path d="M80 1120 C100 1090 140 1080 170 1100 L170 1160 L80 1160 Z" fill="#FFFFFF" stroke="#C9B58F" stroke-width="3"/>',
        rabbit(125, 1130, 0.6, colour="#FFFFFF"),
    ]
    return svg("Member number three: Otti turns F. Icus's best leaf to the one working monitor, the slideshow's last page on the desk.", "\n".join(body))


def window():
    screens = []
    spots = [(90, 300, 170, 130), (290, 280, 150, 120), (470, 300, 170, 130), (100, 460, 130, 110),
             (260, 440, 200, 150), (490, 460, 140, 110), (90, 600, 160, 120), (290, 620, 140, 110), (460, 600, 180, 130)]
    for x, y, w, ht in spots:
        screens.append(
            f'<rect x="{x - 10}" y="{y - 10}" width="{w + 20}" height="{ht + 20}" rx="12" fill="#8A6450" stroke="#5E4030" stroke-width="4"/>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{ht}" rx="8" fill="#2F3A66"/>'
            + moon(x + w * 0.55, y + ht * 0.42, ht * 0.26)
            + rabbit(x + w * 0.5, y + ht * 0.24, ht / 220)
            + f'<path d="M{x} {y + ht * 0.82} Q{x + w / 2} {y + ht * 0.74} {x + w} {y + ht * 0.82}" stroke="#9FB3D9" stroke-width="3" fill="none"/>'
        )
    body = [
        '<rect width="720" height="1280" fill="url(#dusk)"/>',
        '<rect x="40" y="140" width="640" height="110" rx="6" fill="#5E4A7A" stroke="#3E3158" stroke-width="4"/>',
        text(360, 212, 40, "MARLOWE RADIO &amp; REPAIR", colour="#FFE2A8", anchor="middle", weight="700"),
        '<rect x="40" y="250" width="640" height="560" fill="#3A3358" stroke="#2A2440" stroke-width="6"/>',
        *screens,
        '<path d="M40 250 L680 250 L680 810 L40 810 Z" fill="#FFFFFF" opacity="0.06"/><path d="M80 260 L260 800 L200 800 L40 300 Z" fill="#FFFFFF" opacity="0.08"/>',
        '<rect x="0" y="810" width="720" height="470" fill="#8E8798"/><path d="M0 900 L720 900 M0 1010 L720 1010 M0 1140 L720 1140" stroke="#7A7386" stroke-width="3"/>',
        '<path d="M40 810 L680 810 L720 860 L0 860 Z" fill="#6E6680"/>',
        # Otti on the pavement beside you, not looking at you, the screens' blue on her face and the Antenna up
        h.figure("03", 520, 760, 0.8, legs="loafers", turn=-0.7, tilt=-6, eyes="open", mouth="small", brows=(14, 10), look=-1.0, blush=0.55,
                 arms=[{"points": [(-136, 210), (-176, 340), (-160, 450)], "hand": (-160, 456, 95, "open")},
                       {"points": [(136, 210), (170, 340), (140, 440)], "hand": (140, 446, 100, "open")}]),
    ]
    return svg("Twelve seconds: the rabbit on every screen in the shop window, and Otti beside you on the pavement, watching it like a stranger.", "\n".join(body))


def bench():
    body = [
        '<rect width="720" height="1280" fill="url(#day)"/>',
        '<path d="M0 470 C240 450 480 460 720 440 L720 700 L0 700 Z" fill="url(#sea)"/>',
        '<path d="M0 700 L720 700 L720 1280 L0 1280 Z" fill="#C9C1B4"/>',
        '<path d="M0 700 L720 700" stroke="#A49B8D" stroke-width="4"/>',
        # the top of the railing, with the steps going down beyond it
        '<path d="M0 660 L720 660 M0 700 L720 700" stroke="#5E6B8A" stroke-width="6"/>',
        '<path d="M60 660 L60 720 M180 660 L180 720 M300 660 L300 720 M420 660 L420 720 M540 660 L540 720 M660 660 L660 720" stroke="#5E6B8A" stroke-width="5"/>',
        # the bench, exactly two metres of it
        '<rect x="40" y="840" width="640" height="30" rx="8" fill="#B07E52" stroke="#7E5633" stroke-width="4"/>',
        '<rect x="40" y="780" width="640" height="24" rx="8" fill="#B07E52" stroke="#7E5633" stroke-width="4"/>',
        # its legs down to the paving her shoes rest on, just in front of it
        '<path d="M80 870 L80 1130 M640 870 L640 1130" stroke="#5E6B8A" stroke-width="12" stroke-linecap="round"/>',
        '<path d="M120 1150 L600 1150 M120 1140 L120 1160 M600 1140 L600 1160" stroke="#FFFFFF" stroke-width="4"/>',
        text(300, 1196, 28, "2 m", colour="#FFFFFF", anchor="middle", weight="700"),
        # her phone face down at one end, yours lit at the other
        # Otti at her end, her phone in both sleeves, looking out at the bay as if she had sent nothing
        h.figure("03", 170, 540, 0.66, legs="loafers", sit="bench", turn=-0.45, tilt=-5, eyes="half", mouth="small", brows=(4, 8), look=-0.8, blush=0.85,
                 arms=[{"points": [(-136, 210), (-180, 330), (-44, 316)], "hand": (-44, 316, 0, "open")},
                       {"points": [(136, 210), (180, 330), (44, 320)], "hand": (44, 320, 180, "open")}],
                 front='<rect x="-34" y="250" width="68" height="110" rx="12" fill="#5E4A7A" stroke="#3E3158" stroke-width="4"/>'),
        '<g transform="translate(470 1120) rotate(-6)"><rect x="-130" y="-250" width="260" height="420" rx="30" fill="#3E3158" stroke="#2A2440" stroke-width="5"/>'
        '<rect x="-112" y="-226" width="224" height="372" rx="14" fill="#FFF8EC"/>'
        '<rect x="-100" y="-190" width="200" height="150" rx="16" fill="#F3DEC0" stroke="#CE9C76" stroke-width="3"/>'
        + text(-86, -150, 21, "your help on") + text(-86, -120, 21, "thursday was") + text(-86, -90, 21, "good.") + text(-86, -60, 21, "objectively. —O.")
        + '<rect x="-100" y="-20" width="170" height="60" rx="16" fill="#CBE6F4" stroke="#7FB8E0" stroke-width="3"/>'
        + text(-86, 18, 21, "...") + '</g>',
        sleeve_hand(80, 1180, -20, colour="#3E4A7E", line="#232B55"),
    ]
    return svg("Two metres: Otti at her end of the bench at the top of the Steps, looking at the bay, and her message lit on your phone at yours.", "\n".join(body))


def baton():
    body = [
        '<rect width="720" height="1280" fill="url(#day)"/>',
        '<path d="M0 420 L720 400 L720 1280 L0 1280 Z" fill="#D9826A"/>',
        '<path d="M0 560 L720 520 M0 760 L720 700 M0 1000 L720 920 M0 1260 L720 1160" stroke="#FFFFFF" stroke-width="6"/>',
        '<path d="M100 420 C200 380 300 400 400 380 L400 420 Z" fill="#A9D4A0"/>',
        '<path d="M420 700 L470 960" stroke="#FFFFFF" stroke-width="10" stroke-dasharray="30 20"/>',
        text(560, 660, 30, "11 m", colour="#FFFFFF", weight="700"),
        # the incoming hand with the baton, the outgoing hand open at exactly the angle
        sleeve_hand(-10, 820, 8, colour="#4F5D87", line="#323C62", fingers=True),
        '<g transform="translate(330 830) rotate(-14)"><rect x="-20" y="-90" width="40" height="180" rx="16" fill="#E8C46A" stroke="#B8913A" stroke-width="4"/><path d="M-20 -50 L20 -50 M-20 50 L20 50" stroke="#B8913A" stroke-width="3"/></g>',
        # Otti away on the third leg, looking back, her hand out at exactly the angle on the whiteboard
        h.figure("03", 600, 640, 0.88, top="tee", turn=-0.65, tilt=8, eyes="open", mouth="flat", brows=(-4, 6), look=-1.0, blush=0.6,
                 arms=[{"points": [(-136, 210), (-210, 250), (-254, 214)], "hand": (-260, 210, 190, "open"), "sleeve_over": False, "over": True},
                       {"points": [(136, 210), (190, 310), (230, 260)], "hand": (236, 256, -40, "fist"), "sleeve_over": False}]),
        '<path d="M300 740 C320 700 360 690 380 700 M290 960 C310 1000 350 1010 370 1000" stroke="#FFFFFF" stroke-width="5" fill="none" opacity="0.8"/>',
        '<g stroke="#4A3F55" stroke-width="4" stroke-linecap="round" opacity="0.45"><path d="M60 660 L20 660 M70 700 L10 700 M60 1000 L20 1000"/></g>',
        text(40, 160, 30, "0.4 s", colour=INK, weight="700"),
        '<path d="M40 180 L160 180" stroke="#4A3F55" stroke-width="3"/>',
    ]
    return svg("Optimal baton: the exchange at the eleven-metre mark, Otti looking back with her hand open at exactly the angle on the whiteboard.", "\n".join(body))


def umbrella():
    body = [
        '<rect width="720" height="1280" fill="url(#rain)"/>',
        '<path d="M0 760 L720 760 L720 1280 L0 1280 Z" fill="#9FA7B3"/>',
        '<path d="M0 760 L720 760" stroke="#7E8796" stroke-width="4"/>',
        # the vending machines across the courtyard, forty metres off
        '<rect x="520" y="500" width="110" height="260" rx="8" fill="#E26D5C" stroke="#A84A3E" stroke-width="4"/><rect x="536" y="520" width="78" height="120" rx="4" fill="#CBE6F4"/>',
        '<rect x="410" y="520" width="100" height="240" rx="8" fill="#7FB8E0" stroke="#4D86C0" stroke-width="4"/><rect x="424" y="540" width="72" height="110" rx="4" fill="#FFF8EC"/>',
        '<ellipse cx="300" cy="1010" rx="300" ry="40" fill="#FFFFFF" opacity="0.25"/>',
        rain_lines(3, 70),
        # the caramel umbrella with cream spokes, just big enough for one and a half
        '<path d="M40 620 C80 380 600 380 660 620 Q600 590 540 620 Q480 590 420 620 Q360 590 300 620 Q240 590 180 620 Q120 590 40 620 Z" fill="#CE9C76" stroke="#8F5A2C" stroke-width="5" stroke-linejoin="round"/>',
        '<path d="M350 430 L180 618 M350 430 L300 618 M350 430 L420 618 M350 430 L540 618" stroke="#F1E6D3" stroke-width="5"/>',
        '<path d="M120 560 C200 460 300 440 350 436" stroke="#F2C98E" stroke-width="10" opacity="0.6" fill="none" stroke-linecap="round"/>',
        '<path d="M350 400 L350 430" stroke="#8F5A2C" stroke-width="8"/>',
        '<path d="M350 620 L350 1000 Q350 1050 310 1050" stroke="#6B4A3A" stroke-width="12" fill="none" stroke-linecap="round"/>',
        # two hands on the handle: yours above, hers below in her sleeve
        sleeve_hand(250, 850, 0, colour="#3E4A7E", line="#232B55"),
        # Otti under it beside you, her hand on the handle under yours, looking anywhere else
        h.figure("03", 480, 690, 0.85, legs="loafers", turn=0.45, tilt=6, eyes="half", mouth="small", brows=(10, 4), look=0.8, blush=0.95,
                 arms=[{"points": [(-136, 210), (-176, 300), (-150, 270)]}, {"points": [(136, 210), (176, 340), (160, 450)], "hand": (160, 456, 95, "open")}]),
        '<path d="M350 620 L350 1000 Q350 1050 310 1050" stroke="#6B4A3A" stroke-width="12" fill="none" stroke-linecap="round"/>',
        arm_over(480, 690, 0.85, [(-176, 300), (-150, 276)], 180),
        rain_lines(4, 20, top=620),
        '<g transform="translate(200 1160)"><rect x="-30" y="-50" width="60" height="90" rx="8" fill="#F1E6D3" stroke="#9A6A44" stroke-width="3"/><rect x="-30" y="-20" width="60" height="30" fill="#CE9C76"/></g>',
    ]
    return svg("Twelve percent: one umbrella, two hands on the handle, hers underneath for stability, and Otti looking anywhere but at you.", "\n".join(body))


def sparkles_at(points):
    """Small four-point glints of the screen's light."""
    return "".join(f'<path d="M{x} {y - 12} L{x + 3} {y - 3} L{x + 12} {y} L{x + 3} {y + 3} L{x} {y + 12} L{x - 3} {y + 3} L{x - 12} {y} L{x - 3} {y - 3} Z" fill="#FFF6D8" opacity="0.85"/>'
                   for x, y in points)


def backrow():
    heads = []
    for i, (x, y, r) in enumerate([(90, 700, 40), (220, 715, 44), (360, 705, 40), (500, 720, 46), (640, 700, 40),
                                  (150, 800, 50), (320, 810, 52), (520, 800, 50)]):
        heads.append(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#2A2440"/><path d="M{x - r - 20} {y + r + 60} Q{x} {y + 10} {x + r + 20} {y + r + 60} Z" fill="#2A2440"/>')
    body = [
        '<rect width="720" height="1280" fill="url(#dark)"/>',
        '<path d="M20 100 L700 100 L700 560 L20 560 Z" fill="#7C2E3E"/>',
        '<rect x="70" y="140" width="580" height="380" rx="6" fill="url(#screen)"/>',
        '<path d="M70 430 Q360 400 650 430 L650 520 L70 520 Z" fill="#9FB3D9" opacity="0.8"/>',
        moon(220, 250, 60),
        # the rabbit leaves the moon: the jump, mid-air, with the pencil arc behind it
        '<path d="M240 220 C320 150 420 170 470 250" stroke="#8F5A2C" stroke-width="3" fill="none" stroke-dasharray="10 10"/>',
        rabbit(480, 262, 1.4),
        '<path d="M0 80 L720 80 L760 0 L-40 0 Z" fill="#5A1F2C"/>',
        '<path d="M360 0 L360 80" stroke="#FFF6D8" stroke-width="0"/>',
        '<path d="M380 1280 L170 130 L650 130 Z" fill="url(#beam)" opacity="0.12"/>',
        *heads,
        # the back row, raised above the message window: your sleeve on the armrest, and Otti in the next seat
        '<path d="M0 900 L720 900 L720 1280 L0 1280 Z" fill="#7C2E3E"/>',
        '<path d="M0 900 L720 900" stroke="#5A1F2C" stroke-width="6"/>',
        sleeve_hand(250, 960, -6, colour="#3E4A7E", line="#232B55"),
        # laughing with the forty, lit by the screen, both hands round your sleeve
        h.figure("03", 520, 560, 1.2, turn=-0.6, tilt=-6, eyes="open", mouth="grin", brows=(10, 8), look=-1.0, blush=0.5,
                 arms=[{"points": [(-146, 210), (-190, 300), (-196, 318)], "hand": (-196, 318, 170, "open"), "over": True},
                       {"points": [(146, 210), (60, 330), (-140, 344)], "hand": (-140, 344, 170, "open"), "over": True}]),
        # the dark of the auditorium over everything below the screen's light
        '<rect x="0" y="0" width="720" height="1280" fill="#2A2440" opacity="0.22"/>',
        '<rect x="0" y="700" width="720" height="580" fill="url(#hush)"/>',
        sparkles_at(((360, 640), (660, 600), (420, 470))),
    ]
    return svg("The screening: the rabbit leaves the moon and forty people laugh, and in the back row so does she, both hands round your sleeve.", "\n".join(body))


def railing():
    body = [
        '<rect width="720" height="1280" fill="url(#sunset)"/>',
        '<path d="M0 660 C240 640 480 650 720 630 L720 900 L0 900 Z" fill="#6C5FA8" opacity="0.85"/>',
        '<path d="M0 700 C240 690 480 700 720 680" stroke="#FFC98A" stroke-width="4" opacity="0.6" fill="none"/>',
        # the lighthouse on the point, its beam going over
        '<path d="M600 640 L620 440 L660 440 L680 640 Z" fill="#F6F1E2" stroke="#8F8A82" stroke-width="4"/><path d="M606 560 L674 560 M612 500 L668 500" stroke="#E26D5C" stroke-width="12"/>',
        '<rect x="612" y="410" width="56" height="34" rx="6" fill="#FFE98A" stroke="#8F8A82" stroke-width="4"/>',
        '<path d="M640 426 L-40 230 L-40 380 Z" fill="#FFF6D8" opacity="0.3"/>',
        '<circle cx="200" cy="260" r="6" fill="#FFFFFF"/><circle cx="320" cy="180" r="4" fill="#FFFFFF"/><circle cx="120" cy="150" r="3" fill="#FFFFFF"/>',
        '<path d="M0 900 L720 900 L720 1280 L0 1280 Z" fill="#8E7A9E"/>',
        '<path d="M0 820 L720 820 M0 860 L720 860" stroke="#3E3F78" stroke-width="8"/>',
        '<path d="M40 820 L40 920 M200 820 L200 920 M360 820 L360 920 M520 820 L520 920 M680 820 L680 920" stroke="#3E3F78" stroke-width="8"/>',
        # Otti with her back to the rail, headphones off, looking up at the sky to think
        h.figure("03", 380, 620, 0.9, top="nophones", legs="loafers", turn=0.25, tilt=-10, eyes="half", mouth="small", brows=(12, 12), look=0.3, blush=0.5,
                 arms=[{"points": [(-136, 210), (-190, 350), (-170, 470)], "hand": (-170, 476, 95, "open")},
                       {"points": [(136, 210), (180, 350), (160, 460)], "hand": (160, 466, 95, "open")}]),
        # the headphones in her hands, off, at her side
        '<g transform="translate(230 1050)"><path d="M-30 0 C-30 -50 30 -50 30 0" stroke="#F1E6D3" stroke-width="10" fill="none"/><circle cx="-30" cy="4" r="14" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/><circle cx="30" cy="4" r="14" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/></g>',
    ]
    return svg("Probability: Otti at the Promenade rail at sunset, headphones off in her hand, looking up at the sky to think.", "\n".join(body))


def reference():
    body = [
        '<rect width="720" height="1280" fill="url(#wall)"/>',
        '<rect x="0" y="0" width="720" height="560" fill="#E8DCC6"/>',
        # the square of light on the wall
        '<rect x="380" y="140" width="260" height="200" fill="#FFF8E0" stroke="#F2D9A0" stroke-width="4"/>',
        '<path d="M120 700 L380 140 L640 140 L640 340 L380 340 Z" fill="url(#beam)" opacity="0.35"/>',
        # the old projector, humming on the left side
        '<rect x="40" y="640" width="150" height="100" rx="12" fill="#8E8798" stroke="#5E5A6A" stroke-width="4"/><circle cx="180" cy="690" r="30" fill="#CBE6F4" stroke="#5E5A6A" stroke-width="4"/>',
        '<path d="M40 700 L20 700 M40 680 L24 674" stroke="#4A3F55" stroke-width="3" stroke-linecap="round"/>',
        # Otti across the bench, nothing between you, asking it out loud and going pink
        h.figure("03", 330, 400, 1.2, turn=0.1, tilt=-4, eyes="open", mouth="open", brows=(16, 12), look=0.0, blush=0.8, top="nophones",
                 arms=[{"points": [(-146, 210), (-176, 300), (-170, 330)]}, {"points": [(146, 210), (176, 300), (170, 330)]}]),
        '<path d="M0 760 L720 760 L720 1280 L0 1280 Z" fill="#3E3A48"/>',
        '<path d="M0 760 L720 760" stroke="#2A2630" stroke-width="6"/>',
        '<rect x="560" y="800" width="30" height="18" rx="4" fill="#C9C3BA" stroke="#8F8A82" stroke-width="3"/><path d="M575 800 L575 770" stroke="#8F8A82" stroke-width="5"/>',
        # the headphones pushed away along the bench, out of reach, in the light
        '<path d="M470 980 L720 930 L720 1120 L420 1160 Z" fill="#FFF6D8" opacity="0.18"/>',
        '<g transform="translate(560 1030) rotate(-10)"><path d="M-60 0 C-60 -90 60 -90 60 0" stroke="#F1E6D3" stroke-width="16" fill="none" stroke-linecap="round"/><path d="M-60 0 C-60 -90 60 -90 60 0" stroke="#C9BFA8" stroke-width="3" fill="none"/>'
        '<ellipse cx="-60" cy="10" rx="28" ry="36" fill="#CE9C76" stroke="#8F5A2C" stroke-width="4"/><ellipse cx="60" cy="10" rx="28" ry="36" fill="#CE9C76" stroke="#8F5A2C" stroke-width="4"/>'
        + rabbit(-60, 16, 0.5) + '</g>',
        # her hands, out of her sleeves for once, flat on the bench
        h._limb([(130, 770), (200, 880)], 56, CARDIGAN, CARDIGAN_LINE),
        h._limb([(530, 770), (420, 880)], 56, CARDIGAN, CARDIGAN_LINE),
        h.hand(206, 896, 70, h.LOOK["03"], "open"),
        h.hand(414, 896, 110, h.LOOK["03"], "open"),
    ]
    return svg("Reference: headphones pushed out of reach and nothing between you, she asks out loud for you to be in her next film.", "\n".join(body))


PICTURES = {
    "i201": (bug_report, "The bug report: she looks away while you flip her rabbit, and holds out a sticky note for your verdict."),
    "i202": (hill, "The Hill: at the gate, out of breath, she says it was nice."),
    "i203": (club, "Member number three, F. Icus."),
    "i204": (window, "Twelve seconds in the shop window."),
    "i205": (bench, "Two metres apart on the bench."),
    "i206": (baton, "The baton exchange."),
    "i207": (umbrella, "One umbrella in the rain."),
    "i208": (backrow, "The screening: Otti laughing in the back row of the Picturehouse, holding your sleeve."),
    "i209": (railing, "At the Promenade rail at sunset."),
    "i210": (reference, "Reference: headphones off, she asks you out loud to be in her film."),
}

if __name__ == "__main__":
    for name, (draw, note) in PICTURES.items():
        comment, body = draw()
        picture(OUT, name, comment, DEFS, body, note)
