"""Rosalind's ending pictures for the album: i111 to i113 and i121 to i127.

One moment from each of her epilogues after graduation, staged with what that epilogue turns on
(the drafts with their SORRY arrow, the gull poems, the flash cards, the coral-cloth novel...).
Run from anywhere: python3 content/image/illust/01/.draw/endings.py
"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", ".draw"))
from album import writer  # noqa: E402
import heroine as h  # noqa: E402
from endings_kit import (DEFS, HER, INK, PAPER, YOU, back_view, bunting, clock, hand, holding, petals,  # noqa: E402
                         shadow, sheet, sparkles, text, writing)

ROS = HER["01"]
CORAL, CORAL_LINE = "#F17F8F", "#A8485A"
svg = writer(HERE, DEFS.replace("</defs>", h.gradients() + "</defs>"))


def arrow(x, y, angle, colour=CORAL_LINE):
    return (f'<g transform="translate({x} {y}) rotate({angle})"><path d="M0 0 L60 0" stroke="{colour}" stroke-width="3" stroke-linecap="round"/>'
            f'<path d="M60 0 L48 -8 M60 0 L48 8" stroke="{colour}" stroke-width="3" stroke-linecap="round"/></g>')


def coast_train():
    """The coast train home: chapter four handed across the little table, one margin arrow saying SORRY."""
    page = (writing(-150, -150, 250, 12, seed=111) + text(-150, -178, 22, "Chapter Four", INK, "start", "700", italic=True)
            + arrow(120, -120, 150) + arrow(124, -30, 200) + arrow(118, 60, 160)
            + text(150, 10, 18, "SORRY", CORAL_LINE, "middle", "800", rot=-12))
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # the window, sea on the left of the line
         '<rect x="60" y="120" width="600" height="560" rx="60" fill="url(#day)" stroke="#B99A77" stroke-width="16"/>',
         '<path d="M76 420 L644 400 L644 664 L76 664 Z" fill="url(#sea)"/>',
         '<path d="M76 420 L644 400" stroke="#F6F1E2" stroke-width="3" opacity="0.7"/>',
         '<path d="M500 404 C540 380 600 378 644 386 L644 410 L500 410 Z" fill="#7A8E6E"/>',
         '<rect x="560" y="340" width="14" height="58" fill="#F6F1E2" stroke="#5A4E7A" stroke-width="2"/><path d="M556 340 L578 340 L567 326 Z" fill="#E26D5C"/>',
         *[f'<path d="M{120 + 90 * i} {480 + 30 * (i % 3)} l50 -2" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.6"/>' for i in range(6)],
         '<path d="M76 540 L180 530 M300 600 L420 596" stroke="#FFFFFF" stroke-width="2" opacity="0.5"/>',
         '<circle cx="200" cy="220" r="140" fill="url(#glow)" opacity="0.7"/>',
         '<path d="M60 700 L660 700" stroke="#B99A77" stroke-width="10"/>',
         # the seat backs either side, and hers behind her across the table
         '<path d="M0 520 L40 520 Q60 520 60 560 L60 900 L0 900 Z M720 520 L680 520 Q660 520 660 560 L660 900 L720 900 Z" fill="#5E6FA8" stroke="#3C4878" stroke-width="5"/>',
         '<path d="M150 640 Q150 560 230 560 L490 560 Q570 560 570 640 L570 900 L150 900 Z" fill="#5E6FA8" stroke="#3C4878" stroke-width="5"/>',
         '<rect x="210" y="580" width="300" height="60" rx="20" fill="#F6F1E2" stroke="#C9B58F" stroke-width="3" opacity="0.9"/>',
         # Rosalind across the table, leaning in, watching your face while you read
         h.figure("01", 360, 500, 1.2, turn=0.15, tilt=-5, eyes="open", mouth="smile", brows=(10, 4), look=-0.1, blush=0.45,
                  arms=[{"points": [(-126, 200), (-190, 280), (-210, 300)]},
                        {"points": [(126, 200), (176, 290), (110, 300)]}]),
         # the little table
         '<path d="M-20 860 L740 860 L740 1280 L-20 1280 Z" fill="url(#table)"/>',
         '<path d="M-20 860 L740 860" stroke="#A57449" stroke-width="6"/>',
         shadow(360, 1080, 250, 36),
         # the two return tickets, tucked under the cup
         '<g transform="translate(610 1000) rotate(8)"><rect x="-70" y="-30" width="140" height="60" rx="6" fill="#F4E3A6" stroke="#B99A5E" stroke-width="3"/>'
         + text(0, 8, 18, "RETURN", "#8A6F3A", "middle", "800") + '</g>',
         '<g transform="translate(610 900)"><path d="M-34 -60 L34 -60 L26 20 L-26 20 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/><ellipse cx="0" cy="-60" rx="34" ry="8" fill="#B07E52"/></g>',
         sheet(330, 1080, 380, 400, -6, page),
         # her hands on the table: one resting, one still on the corner of the pages she has just handed over
         '<g transform="translate(360 500) scale(1.2)">'
         + h.hand(-222, 322, 80, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE))
         + h.hand(124, 318, 100, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE)) + '</g>',
         hand(120, 1190, -20, who=YOU),
         ]
    svg("i111", "The coast train home: Rosalind across the little table, watching your face as you read her chapter four, one margin arrow saying SORRY.", b)


def gull_poems():
    """Café Halfmoon: the college magazine's proof slid across the table, the gull poems printed, a straight face."""
    gull = ('<g transform="translate(0 -40)"><path d="M-70 0 C-40 -30 -10 -20 0 0 C10 -20 40 -30 70 0" stroke="#6B6F80" stroke-width="5" fill="none" stroke-linecap="round"/>'
            '<ellipse cx="0" cy="8" rx="22" ry="12" fill="#FFFFFF" stroke="#6B6F80" stroke-width="3"/><path d="M18 6 L34 10 L18 14 Z" fill="#F2B84B"/></g>')
    page = (text(0, -150, 26, "CLIVE, AND", INK, "middle", "800") + text(0, -118, 26, "OTHER GULLS", INK, "middle", "800")
            + gull + writing(-130, 20, 110, 6, seed=121) + writing(20, 20, 110, 6, seed=122)
            + text(0, 175, 16, "Issue three", "#6B5E7A", "middle", "600", italic=True))
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # the half-moon sign and the window onto Bell Street
         '<rect x="80" y="120" width="360" height="460" rx="10" fill="url(#day)" stroke="#8A6F55" stroke-width="12"/>',
         '<path d="M260 120 L260 580 M80 350 L440 350" stroke="#8A6F55" stroke-width="8"/>',
         '<path d="M92 500 L248 500 L248 568 L92 568 Z M272 470 L428 470 L428 568 L272 568 Z" fill="#E9D3B4"/>',
         '<path d="M620 170 A70 70 0 1 1 620 310 A50 50 0 1 0 620 170 Z" fill="#F6D56A" stroke="#C9A23A" stroke-width="4"/>',
         # the bell over the door
         '<path d="M560 360 L560 390" stroke="#8A6F55" stroke-width="3"/><path d="M540 420 Q540 388 560 388 Q580 388 580 420 Z" fill="#E8C36A" stroke="#A88A3A" stroke-width="3"/>',
         sparkles([(600, 400, 0.6), (526, 380, 0.5)], "#FFE39A"),
         # cakes under glass domes on the counter
         '<path d="M460 620 L720 620 L720 760 L460 760 Z" fill="#B98A5E" stroke="#7E5A3A" stroke-width="4"/>',
         *[f'<g transform="translate({x} 600)"><rect x="-40" y="-30" width="80" height="30" rx="4" fill="{c}" stroke="#B48656" stroke-width="3"/>'
           f'<path d="M-50 0 C-50 -80 50 -80 50 0 Z" fill="#E6F2F8" stroke="#A9C8DA" stroke-width="3" opacity="0.6"/></g>' for x, c in [(520, "#F6C6CF"), (640, "#F3DFA8")]],
         # the upright piano nobody may play, its lid shut and its notice on the fallboard
         '<path d="M-10 560 L230 560 L230 880 L-10 880 Z" fill="#3B3549" stroke="#15121C" stroke-width="5"/>',
         '<path d="M-10 548 L240 548 L240 572 L-10 572 Z" fill="#2E2A3A" stroke="#15121C" stroke-width="4"/>',
         '<path d="M10 600 L210 600 L210 680 L10 680 Z" fill="#2E2A3A" stroke="#15121C" stroke-width="3"/>',
         '<path d="M-10 700 L240 700 L240 740 L-10 740 Z" fill="#FFFDF7" stroke="#15121C" stroke-width="3"/>',
         *[f'<path d="M{6 + 22 * i} 700 L{6 + 22 * i} 740" stroke="#C9C3BA" stroke-width="2"/>' for i in range(11)],
         *[f'<rect x="{20 + 22 * i}" y="700" width="12" height="24" fill="#2E2A3A"/>' for i in range(10) if i % 7 not in (2, 6)],
         '<path d="M-10 740 L240 740 L240 760 L-10 760 Z" fill="#2E2A3A"/>',
         '<ellipse cx="60" cy="548" rx="30" ry="8" fill="#E8C36A" stroke="#A88A3A" stroke-width="3"/><path d="M60 548 L60 500 M44 500 L76 500" stroke="#A88A3A" stroke-width="4"/>',
         '<g transform="translate(110 640) rotate(-3)"><rect x="-80" y="-24" width="160" height="48" rx="4" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         + text(0, 8, 18, "PLEASE DON'T", "#A8485A", "middle", "800") + '</g>',
         # Rosalind across the table, editor's straight face and one brow up, watching you find your name
         h.figure("01", 400, 480, 1.15, turn=-0.2, tilt=4, eyes="open", mouth="small", brows=(2, 16), look=-0.15, blush=0.35,
                  arms=[{"points": [(-126, 200), (-176, 290), (-140, 310)]},
                        {"points": [(126, 200), (170, 290), (110, 310)]}]),
         # the table covered in proofs
         '<path d="M-20 820 L740 820 L740 1280 L-20 1280 Z" fill="url(#desk)"/>',
         '<path d="M-20 820 L740 820" stroke="#8E6440" stroke-width="6"/>',
         sheet(140, 980, 240, 300, -14, writing(-90, -110, 180, 9, seed=123)),
         sheet(600, 960, 240, 300, 12, writing(-90, -110, 180, 9, seed=124)),
         shadow(370, 1110, 220, 30),
         sheet(370, 1040, 340, 400, -3, page),
         # her red pen, capped, and her hands: one on the page she has just slid across
         '<g transform="translate(590 1180) rotate(-30)"><rect x="-90" y="-9" width="180" height="18" rx="8" fill="#C9505E" stroke="#8E3444" stroke-width="3"/><rect x="40" y="-11" width="50" height="22" rx="8" fill="#E8C36A" stroke="#A88A3A" stroke-width="3"/></g>',
         '<g transform="translate(400 480) scale(1.15)">'
         + h.hand(-150, 340, 75, h.LOOK["01"], "fist", cuff=(h.SHIRT, h.SHIRT_LINE))
         + h.hand(112, 330, 105, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE)) + '</g>',
         ]
    svg("i112", "Café Halfmoon: Rosalind, straight-faced, slides the college magazine's proof across the table, CLIVE, AND OTHER GULLS at the top.", b)


def second_novel():
    """The bindery's bay window on Bell Street: her second novel in coral cloth, open at the title page for your name."""
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<path d="M0 0 L720 0 L720 120 L0 120 Z" fill="#3F5E4E"/>',
         text(360, 80, 40, "BELL STREET BINDERY", "#F3E3B0", "middle", "800", spacing=3),
         # the bay window's glazing bars and the shop behind
         '<path d="M0 120 L720 120 L720 900 L0 900 Z" fill="url(#glass)" opacity="0.7"/>',
         '<path d="M0 140 L720 140 L720 880 L0 880 Z" fill="#F3DEC0" opacity="0.5"/>',
         *[f'<rect x="{40 + 60 * i}" y="{300 + (i % 3) * 6}" width="46" height="{160 - (i % 4) * 12}" rx="3" fill="{["#7C6FBC", "#6FA8A0", "#E8C36A", "#8F6B9C", "#CE9C76"][i % 5]}" opacity="0.55"/>' for i in range(11)],
         '<path d="M0 470 L720 470" stroke="#B98A5E" stroke-width="10" opacity="0.7"/>',
         '<path d="M240 120 L240 900 M480 120 L480 900" stroke="#3F5E4E" stroke-width="14"/>',
         '<path d="M60 140 L180 880 M300 140 L420 880" stroke="#FFFFFF" stroke-width="30" opacity="0.14"/>',
         # a row of the hundred copies standing up, coral spines
         *[f'<g transform="translate({70 + 44 * i} 720)"><rect x="-20" y="-150" width="40" height="150" rx="4" fill="#F17F8F" stroke="#A8485A" stroke-width="3"/>'
           f'<text x="0" y="-75" font-family="Inter" font-size="14" font-weight="800" fill="#FFF3DF" text-anchor="middle" transform="rotate(-90 0 -75)">R. QUILL</text></g>' for i in range(14)],
         '<path d="M0 720 L720 720 L720 900 L0 900 Z" fill="#8A6A4E"/>',
         # Rosalind behind the counter, the open copy turned round for you, asking you to sign it as the reference
         h.figure("01", 360, 470, 1.2, turn=0.1, tilt=-4, eyes="open", mouth="smile", brows=(12, 12), look=0, blush=0.6,
                  arms=[{"points": [(-126, 200), (-186, 300), (-180, 350)]},
                        {"points": [(126, 200), (186, 300), (180, 350)]}]),
         '<path d="M0 900 L720 900 L720 1280 L0 1280 Z" fill="url(#desk)"/>',
         shadow(360, 1130, 260, 36),
         # the open copy: coral boards, the title page
         '<g transform="translate(360 1060) rotate(-3)"><rect x="-250" y="-170" width="500" height="330" rx="12" fill="#F17F8F" stroke="#A8485A" stroke-width="5"/>'
         '<path d="M-236 -156 L0 -146 L236 -156 L236 146 L0 156 L-236 146 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/><path d="M0 -146 L0 156" stroke="#C9B58F" stroke-width="3"/>'
         + text(118, -80, 24, "The Clerk", INK, "middle", "700", italic=True) + text(118, -52, 24, "of Mirelune", INK, "middle", "700", italic=True)
         + text(118, 0, 18, "R. Quill", "#6B5E7A", "middle", "600") + '<path d="M50 70 L190 70" stroke="#C9B58F" stroke-width="2" stroke-dasharray="6 5"/>'
         + text(118, 96, 14, "the reference", "#A8485A", "middle", "600", italic=True) + writing(-200, -100, 160, 6, seed=1211) + '</g>',
         # her hands holding the book open at its top corners
         '<g transform="translate(360 470) scale(1.2)">'
         + h.hand(-190, 366, 70, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE))
         + h.hand(206, 372, 110, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE)) + '</g>',
         # and your pen, coming in to sign
         '<g transform="translate(560 1200) rotate(-40)"><rect x="-110" y="-10" width="220" height="20" rx="9" fill="#3F4E7A" stroke="#232B55" stroke-width="3"/><path d="M110 -10 L140 0 L110 10 Z" fill="#E8C36A" stroke="#A88A3A" stroke-width="3"/></g>',
         holding(640, 1250, 220, who=YOU, scale=0.9),
         ]
    svg("i121", "Bell Street: Rosalind at the bindery counter holds her second novel open at the title page for you to sign, the first hundred copies in the window behind her.", b)


def recital():
    """Lantern Park on a summer Sunday: the benches full, the bunting up, and Rosalind by the back row, about to walk down to the piano."""
    b = ['<rect width="720" height="1280" fill="url(#summer)"/>',
         '<circle cx="600" cy="150" r="130" fill="url(#glow)"/>',
         *[f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in [(40, 420, 150, "#8DBF7A"), (150, 360, 110, "#9FCB86"), (680, 400, 160, "#8DBF7A")]],
         '<path d="M650 300 l16 -6 l4 14 Z" fill="#3E4A7E"/><circle cx="660" cy="290" r="8" fill="#F3D0B8"/>',
         # the open-air stage under its shell
         '<path d="M110 640 C110 300 610 300 610 640 Z" fill="#FFF3DF" stroke="#B99A77" stroke-width="6"/>',
         *[f'<path d="M{360 - 250 + 62 * i} 640 Q360 {330 + abs(i - 4) * 14} {360 + 250 - 62 * i} 640" stroke="#E9D3B4" stroke-width="3" fill="none"/>' for i in range(4)],
         '<path d="M80 640 L640 640 L660 700 L60 700 Z" fill="#C89A6A" stroke="#8E6440" stroke-width="5"/>',
         bunting(90, 630, 420, 30, ["#F17F8F", "#8CC8EE", "#F6D56A", "#9FCB86"]),
         # the piano on the stage and Rosalind walking out to it, feet together
         '<path d="M380 560 L560 560 L560 640 L380 640 Z M390 560 L520 500 L560 520 L560 560 Z" fill="#2E2A3A" stroke="#15121C" stroke-width="4"/>',
         # the poster on its easel
         '<g transform="translate(620 620) rotate(3)"><path d="M-60 120 L-40 -20 M60 120 L40 -20" stroke="#8A6F55" stroke-width="8"/>'
         '<rect x="-80" y="-120" width="160" height="160" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         + text(0, -72, 20, "ROSALIND", "#A8485A", "middle", "800") + text(0, -46, 20, "AUBREY", "#A8485A", "middle", "800")
         + text(0, -8, 18, "PIANO", INK, "middle", "600") + text(0, 22, 14, "Sunday 3 pm", "#6B5E7A", "middle", "600") + '</g>',
         '<path d="M0 700 L720 700 L720 1280 L0 1280 Z" fill="url(#grass)"/>',
         # the green benches, full, from the back
         *[f'<g transform="translate(0 {800 + 150 * r})"><rect x="20" y="0" width="680" height="26" rx="6" fill="#5E9A6E" stroke="#3E6A4A" stroke-width="4"/>'
           + "".join(f'<path d="M{60 + 84 * k + (r * 30) % 60 - 36 - 6 * r} 2 Q{60 + 84 * k + (r * 30) % 60} {-40 - 6 * r} {60 + 84 * k + (r * 30) % 60 + 36 + 6 * r} 2 Z" fill="{["#8CC8EE", "#F6D56A", "#F17F8F", "#9FCB86", "#F6F1E2"][(k + 2 * r) % 5]}" stroke="#4A3F55" stroke-width="2" stroke-opacity="0.4"/>'
                     f'<circle cx="{60 + 84 * k + (r * 30) % 60}" cy="{-40 - 8 * r}" r="{20 + r * 5}" fill="{["#6E3B36", "#4A3029", "#C98A4E", "#2E3158", "#8E8478"][(k + r) % 5]}"/>' for k in range(8))
           + '</g>' for r in range(3)],
         # Rosalind by the back row, about to walk down to the stage, looking at you one hand closed at her bow
         h.figure("01", 290, 520, 1.05, turn=-0.35, tilt=-5, eyes="open", mouth="small", brows=(16, 12), look=-0.5, blush=0.55,
                  arms=[{"points": [(-126, 200), (-160, 330), (-140, 440)], "hand": (-140, 440, 95, "open")},
                        {"points": [(126, 200), (160, 310), (50, 250)], "over": True, "hand": (46, 256, 185, "fist")}]),
         # the plan, on a clipboard in your hands at the side of the stage
         '<g transform="translate(140 1160) rotate(-8)"><rect x="-120" y="-150" width="240" height="300" rx="10" fill="#B98A5E" stroke="#7E5A3A" stroke-width="4"/>'
         '<rect x="-104" y="-130" width="208" height="268" fill="#FFFDF7" stroke="#C9B58F" stroke-width="2"/>'
         + text(0, -100, 18, "THE PLAN", INK, "middle", "800") + writing(-90, -70, 170, 7, gap=26, seed=1221) + '</g>',
         holding(260, 1200, -40, who=YOU),
         petals(1222, 10, (0, 0, 720, 700), "#FFFFFF", "#D9DCE6"),
         ]
    svg("i122", "Lantern Park on a summer Sunday: the benches full, the bunting up, and Rosalind by the back row, looking at you before she walks down to the piano.", b)


def game_script():
    """Your desk under the window: two screens, her branching chart on the wall pinned with hair pins."""
    pins = "".join(f'<g transform="translate({x} {y})"><path d="M0 0 L14 -18" stroke="#8F93A3" stroke-width="3"/><circle cx="14" cy="-18" r="6" fill="{c}" stroke="{INK}" stroke-width="1.5"/></g>'
                   for x, y, c in [(90, 200, "#F17F8F"), (200, 150, "#8CC8EE"), (200, 260, "#F6D56A"), (310, 120, "#9FCB86"), (310, 200, "#F17F8F"), (310, 300, "#8CC8EE"), (420, 160, "#F6D56A"), (420, 280, "#F17F8F")])
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # her chart: boxes and arrows, colour-coded
         '<rect x="40" y="70" width="440" height="300" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>',
         '<path d="M90 200 L200 150 M90 200 L200 260 M200 150 L310 120 M200 150 L310 200 M200 260 L310 300 M310 200 L420 160 M310 300 L420 280" stroke="#A8485A" stroke-width="3"/>',
         *[f'<rect x="{x - 34}" y="{y - 16}" width="68" height="32" rx="6" fill="#FFF3DF" stroke="#C9B58F" stroke-width="2"/>' for x, y in [(90, 200), (200, 150), (200, 260), (310, 120), (310, 200), (310, 300), (420, 160), (420, 280)]],
         pins,
         text(260, 352, 18, "ACT TWO", INK, "middle", "800"),
         # the window with the lighthouse sweeping
         '<rect x="510" y="70" width="180" height="300" rx="8" fill="url(#dusk)" stroke="#B99A77" stroke-width="10"/>',
         '<rect x="594" y="250" width="12" height="60" fill="#F6F1E2"/><path d="M600 250 L700 220 L700 270 Z" fill="#FFF3C4" opacity="0.6"/>',
         '<path d="M520 310 L680 300 L680 362 L520 362 Z" fill="#4F4472"/>',
         # the two screens
         '<g transform="translate(220 620)"><rect x="-190" y="-130" width="380" height="250" rx="12" fill="#2E3E6E" stroke="#1E2548" stroke-width="6"/>'
         '<rect x="-174" y="-114" width="348" height="218" fill="url(#day)"/><path d="M-174 60 L174 60 L174 104 L-174 104 Z" fill="#9FCB86"/>'
         '<rect x="-30" y="-60" width="60" height="120" fill="#FFF3DF" stroke="#B99A77" stroke-width="3"/><path d="M-40 -60 L0 -90 L40 -60 Z" fill="#3F4E7A"/>'
         + clock(0, -30, 20, 8, 4) + '<rect x="-14" y="120" width="28" height="40" fill="#5E6A8E"/></g>',
         '<g transform="translate(540 640)"><rect x="-150" y="-130" width="300" height="250" rx="12" fill="#2E3E6E" stroke="#1E2548" stroke-width="6"/>'
         '<rect x="-134" y="-114" width="268" height="218" fill="#FFFDF7"/>' + writing(-120, -90, 230, 8, gap=24, seed=1231)
         + '<rect x="-14" y="120" width="28" height="40" fill="#5E6A8E"/></g>',
         # Rosalind in the other chair, turned to you, proud of her last page
         h.figure("01", 500, 520, 1.2, turn=-0.4, tilt=-6, eyes="open", mouth="smile", brows=(8, 10), look=-0.6, blush=0.6,
                  arms=[{"points": [(-126, 200), (-150, 250)]}, {"points": [(126, 200), (150, 250)]}]),
         '<path d="M-20 800 L740 800 L740 1280 L-20 1280 Z" fill="url(#desk)"/>',
         shadow(360, 1080, 260, 30),
         # her script, and the last page on top of it
         sheet(340, 1020, 360, 300, -4, text(0, -100, 22, "The Last Page", INK, "middle", "700", italic=True) + writing(-150, -60, 290, 6, seed=1232)
               + text(60, 120, 16, "for testing: you only", "#A8485A", "middle", "600", italic=True)),
         '<g transform="translate(610 1190) rotate(20)"><rect x="-80" y="-40" width="160" height="80" rx="10" fill="#5E6A8E" stroke="#3C4668" stroke-width="4"/>'
         '<circle cx="-44" cy="0" r="14" fill="#8E96AE"/><circle cx="40" cy="-10" r="8" fill="#F17F8F"/><circle cx="56" cy="10" r="8" fill="#8CC8EE"/></g>',
         # her hand sliding the last page over to you
         '<g transform="translate(500 520)">' + h.hand(10, 372, 150, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE)) + '</g>',
         ]
    svg("i123", "Your desk under the window: Rosalind in the other chair slides you her last page, her branching chart pinned with hair pins on the wall.", b)


def comic_window():
    """The bookshop on Old Quay: in the window, a comic with both your names on it, next to a book about knots."""
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<path d="M0 0 L720 0 L720 150 L0 150 Z" fill="#3F4E7A"/>',
         text(360, 100, 40, "OLD QUAY BOOKS", "#F3E3B0", "middle", "800", spacing=4),
         '<path d="M0 150 C60 210 120 210 180 150 C240 210 300 210 360 150 C420 210 480 210 540 150 C600 210 660 210 720 150 Z" fill="#F6F1E2" stroke="#B9A98F" stroke-width="3"/>',
         '<path d="M30 230 L690 230 L690 980 L30 980 Z" fill="url(#glass)" stroke="#3F4E7A" stroke-width="16"/>',
         '<path d="M80 240 L260 970 M420 240 L600 970" stroke="#FFFFFF" stroke-width="40" opacity="0.12"/>',
         '<path d="M46 800 L674 800 L674 964 L46 964 Z" fill="#B98A5E"/>',
         # the book about knots
         '<g transform="translate(465 400) rotate(4) scale(0.8)"><rect x="-90" y="-130" width="180" height="260" rx="6" fill="#6FA8A0" stroke="#4E7A74" stroke-width="4"/>'
         '<path d="M-40 -40 C-60 -80 20 -90 10 -40 C0 0 -60 10 -40 40 C-20 70 50 50 40 20" stroke="#F6F1E2" stroke-width="8" fill="none"/>'
         + text(0, 100, 18, "KNOTS", "#F6F1E2", "middle", "800") + '</g>',
         # the comic: a gull winking over an umbrella, both names
         '<g transform="translate(200 590) rotate(-3)"><rect x="-170" y="-230" width="340" height="460" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>'
         '<rect x="-150" y="-210" width="300" height="300" fill="#CBE6F4" stroke="#4A3F55" stroke-width="3"/>'
         '<g transform="translate(0 -40)"><ellipse cx="0" cy="20" rx="70" ry="44" fill="#FFFFFF" stroke="#6B6F80" stroke-width="4"/><circle cx="40" cy="-30" r="34" fill="#FFFFFF" stroke="#6B6F80" stroke-width="4"/>'
         '<path d="M30 -34 Q40 -28 50 -34" stroke="#4A3F55" stroke-width="4" fill="none" stroke-linecap="round"/><path d="M70 -24 L104 -14 L70 -6 Z" fill="#F2B84B" stroke="#B98A2A" stroke-width="2"/>'
         '<path d="M-60 0 C-100 -30 -120 20 -90 40" fill="#E3E6EE" stroke="#6B6F80" stroke-width="3"/>'
         '<path d="M-20 70 L-80 140 M-120 120 C-110 70 -40 70 -30 120 Z" stroke="#A8485A" stroke-width="4" fill="#F6A5B2"/></g>'
         + text(0, 130, 26, "THE GULL", INK, "middle", "800") + text(0, 160, 26, "CONSIDERS", INK, "middle", "800")
         + text(0, 196, 16, "words R. Quill - pictures by you", "#6B5E7A", "middle", "600") + '</g>',
         '<path d="M0 980 L720 980 L720 1280 L0 1280 Z" fill="url(#stone)"/>',
         *[f'<path d="M{100 * i} 980 L{100 * i - 40} 1280" stroke="#9E9486" stroke-width="2" opacity="0.5"/>' for i in range(9)],
         # Rosalind on the pavement, pointing at it in the window and looking round at you, delighted
         h.figure("01", 600, 640, 0.9, turn=-0.4, tilt=-6, eyes="open", mouth="grin", brows=(16, 14), look=-0.6, blush=0.55,
                  arms=[{"points": [(-126, 200), (-200, 120), (-250, 30)], "over": True, "hand": (-250, 30, 200, "point")},
                        {"points": [(126, 200), (160, 320), (150, 420)], "hand": (150, 420, 95, "open")}]),
         hand(120, 1200, -30, who=YOU, scale=0.9),
         ]
    svg("i124", "Old Quay: Rosalind points out the comic in the bookshop window with both your names on it, next to a book about knots.", b)


def hair_pins():
    """Crescent Row's glass arcade: her first collection of hair pins laid out in perfect rows under the lights."""
    def pin(x, y, kind):
        if kind == 0:
            return f'<g transform="translate({x} {y}) rotate(-30) scale(0.22)"><path d="M0 -150 C40 -120 46 -40 10 40 L0 90 L-10 40 C-46 -40 -40 -120 0 -150 Z" fill="#E3E6EE" stroke="#8F93A3" stroke-width="8"/><circle cx="0" cy="-146" r="14" fill="#F17F8F"/></g>'
        if kind == 1:
            return (f'<g transform="translate({x} {y})"><path d="M-20 24 L20 -24" stroke="#8F93A3" stroke-width="3"/>'
                    + "".join(f'<circle cx="{10 * __import__("math").cos(a)}" cy="{10 * __import__("math").sin(a)}" r="9" fill="#F6A5B2" stroke="#C9607A" stroke-width="2"/>' for a in (0, 1.26, 2.5, 3.8, 5.0))
                    + '<circle r="6" fill="#F6D56A"/></g>')
        return f'<g transform="translate({x} {y})"><path d="M-20 24 L20 -24" stroke="#8F93A3" stroke-width="3"/>{clock(0, 0, 14, 3, 4, rim="#8F93A3")}</g>'
    rows = "".join(pin(120 + 80 * k, 900 + 70 * r, r % 3) for r in range(4) for k in range(7))
    b = ['<rect width="720" height="1280" fill="url(#wall)"/>',
         # the arcade's glass roof
         '<path d="M0 0 L720 0 L720 380 Q360 240 0 380 Z" fill="url(#day)"/>',
         *[f'<path d="M{90 * i} 0 Q{90 * i} 200 {90 * i + (i - 4) * 12} {380 - abs(i - 4) * 18}" stroke="#5E6A8E" stroke-width="6" fill="none"/>' for i in range(9)],
         '<path d="M0 380 Q360 240 720 380" stroke="#5E6A8E" stroke-width="12" fill="none"/>',
         '<path d="M0 380 L150 380 L150 760 L0 760 Z M570 380 L720 380 L720 760 L570 760 Z" fill="#F1E4CF" stroke="#B9A98F" stroke-width="4"/>',
         '<rect x="20" y="460" width="110" height="180" fill="url(#glass)" stroke="#B9A98F" stroke-width="6"/><rect x="590" y="460" width="110" height="180" fill="url(#glass)" stroke="#B9A98F" stroke-width="6"/>',
         # the photographer's lights on their stands
         '<g transform="translate(220 560)"><path d="M0 0 L0 220 M-40 220 L0 180 L40 220" stroke="#4A3F55" stroke-width="6"/><rect x="-60" y="-60" width="120" height="80" rx="8" fill="#FFFDF7" stroke="#8F93A3" stroke-width="5"/></g>',
         '<g transform="translate(500 540)"><path d="M0 0 L0 240 M-40 240 L0 200 L40 240" stroke="#4A3F55" stroke-width="6"/><path d="M-70 -20 Q0 -100 70 -20 Z" fill="#E3E6EE" stroke="#8F93A3" stroke-width="5"/></g>',
         '<circle cx="220" cy="540" r="160" fill="url(#glow)"/><circle cx="500" cy="520" r="140" fill="url(#glow)"/>',
         # Rosalind behind the table, one finger up: chin up two degrees, no, one
         h.figure("01", 360, 470, 1.05, turn=-0.2, tilt=5, eyes="open", mouth="small", brows=(4, 16), look=-0.3, blush=0.4,
                  arms=[{"points": [(-126, 200), (-176, 300), (-150, 340)]},
                        {"points": [(126, 200), (200, 130), (206, 40)], "over": True, "hand": (206, 40, -80, "point")}]),
         # the table of pins
         '<path d="M20 820 L700 820 L740 1280 L-20 1280 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="4"/>',
         '<path d="M20 820 L700 820 L706 850 L14 850 Z" fill="#F17F8F" opacity="0.35"/>',
         rows,
         '<g transform="translate(600 1210) rotate(-6)"><rect x="-80" y="-26" width="160" height="52" rx="6" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
         + text(0, 8, 18, "41 PINS", "#A8485A", "middle", "800") + '</g>',
         ]
    svg("i125", "Crescent Row's glass arcade: Rosalind behind her first collection of hair pins, one finger up to correct your chin for the light.", b)


def banners():
    """The junior sports day at Tidehill: a hand-painted banner for every child on the rail, every name spelt right."""
    names = ["THADDEUS", "MAISIE", "OLU", "BEA", "FINN", "ROSA"]
    flags = "".join(f'<g transform="translate({60 + 115 * (i % 6)} {560 + 230 * (i // 6)}) rotate({(-3, 2, -1, 3, -2, 1)[i % 6]})">'
                    f'<path d="M-52 0 L52 0 L52 140 L0 120 L-52 140 Z" fill="#FFFDF7" stroke="#C9B58F" stroke-width="3"/>'
                    + text(0, 70, 14 if len(names[i % 6]) > 5 else 18, names[i % 6], "#F17F8F", "middle", "800") + '</g>' for i in range(6))
    b = ['<rect width="720" height="1280" fill="url(#summer)"/>',
         '<circle cx="120" cy="140" r="120" fill="url(#glow)"/>',
         '<path d="M0 420 C200 390 500 400 720 380 L720 1280 L0 1280 Z" fill="url(#grass)"/>',
         *[f'<path d="M{-40 + 160 * i} 1280 L{260 + 20 * i} 420" stroke="#FFFFFF" stroke-width="6" opacity="0.7"/>' for i in range(6)],
         # cones, and small runners in bright bibs in the distance
         *[f'<path d="M{x} 470 l10 -24 l10 24 Z" fill="#F2994A" stroke="#B46A2C" stroke-width="2"/>' for x in (200, 300, 400, 500)],
         *[f'<g transform="translate({x} 480) scale(0.5)"><rect x="-12" y="-70" width="24" height="40" rx="6" fill="{c}"/><circle cy="-84" r="12" fill="#F3D0B8"/><path d="M-8 -30 L-12 0 M8 -30 L14 0" stroke="#4A3F55" stroke-width="6"/></g>'
           for x, c in [(240, "#F6D56A"), (330, "#8CC8EE"), (380, "#F17F8F"), (450, "#9FCB86")]],
         # the rail and the banners
         '<path d="M0 540 L720 540" stroke="#F6F1E2" stroke-width="12"/><path d="M0 540 L720 540" stroke="#B9A98F" stroke-width="3"/>',
         *[f'<path d="M{40 + 130 * i} 540 L{40 + 130 * i} 780" stroke="#F6F1E2" stroke-width="10"/>' for i in range(6)],
         flags,
         # Rosalind at the rail with the register held to her, looking round at you with the whistle
         h.figure("01", 500, 560, 0.95, turn=-0.35, tilt=-4, eyes="open", mouth="smile", brows=(10, 8), look=-0.55, blush=0.5,
                  arms=[{"points": [(-126, 200), (-200, 380), (-184, 590)]},
                        {"points": [(126, 200), (170, 380), (146, 590)]}]),
         # her clipboard with the register, every name ticked twice
         '<g transform="translate(470 1010) rotate(-5) scale(0.75)"><rect x="-190" y="-220" width="380" height="440" rx="12" fill="#B98A5E" stroke="#7E5A3A" stroke-width="5"/>'
         '<rect x="-170" y="-196" width="340" height="400" fill="#FFFDF7" stroke="#C9B58F" stroke-width="2"/>'
         '<rect x="-50" y="-240" width="100" height="40" rx="8" fill="#A6AAB8" stroke="#6B6F80" stroke-width="4"/>'
         + text(0, -150, 22, "REGISTER", INK, "middle", "800")
         + "".join(text(-140, -100 + 42 * k, 18, n.title(), INK, "start", "600") + f'<path d="M90 {-106 + 42 * k} l8 8 l16 -18 M116 {-106 + 42 * k} l8 8 l16 -18" stroke="#A8485A" stroke-width="3" fill="none"/>' for k, n in enumerate(names))
         + '</g>',
         '<g transform="translate(500 560) scale(0.95)">'
         + h.hand(-192, 604, 10, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE))
         + h.hand(150, 604, 170, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE)) + '</g>',
         ]
    svg("i126", "The junior sports day at Tidehill: Rosalind at the rail of hand-painted banners, one for every child, holding her register with every name ticked twice.", b)


def results_day():
    """Results day in the station square at eight oh-two: the envelope open, and her shoebox of four hundred and twelve cards."""
    cards = "".join(f'<rect x="{-150 + 14 * i}" y="{-70 - (i % 3) * 4}" width="90" height="120" rx="4" fill="{["#FFFDF7", "#FFF3DF", "#F6E7F0"][i % 3]}" stroke="#C9B58F" stroke-width="2" transform="rotate({-10 + 2 * i} {-105 + 14 * i} -10)"/>' for i in range(18))
    box = ('<g transform="translate(0 380) scale(0.85)">'
           '<path d="M-170 -40 L170 -40 L170 90 L-170 90 Z" fill="#E8C36A" stroke="#A88A3A" stroke-width="5"/>'
           + cards + '<path d="M-170 -10 L170 -10 L170 90 L-170 90 Z" fill="#F4D27A" stroke="#A88A3A" stroke-width="5"/>'
           + text(0, 50, 22, "412", "#8A6F3A", "middle", "800") + '</g>'
           + h.hand(-150, 400, 10, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE))
           + h.hand(150, 400, 170, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE)))
    # the tears: two runs down each cheek and a drop about to fall
    tears = "".join(f'<path d="M{x} 34 Q{x + d * 4} 60 {x + d * 2} 84" stroke="#9FD0F0" stroke-width="7" fill="none" stroke-linecap="round" opacity="0.9"/>'
                    f'<path d="M{x + d * 2} 92 q-7 10 0 14 q7 -4 0 -14 Z" fill="#9FD0F0" stroke="#6FA8D0" stroke-width="1.5"/>'
                    for x, d in ((-26, -1), (46, 1)))
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<circle cx="160" cy="140" r="120" fill="url(#glow)"/>',
         '<path d="M0 480 L720 480 L720 860 L0 860 Z" fill="#F1E4CF" stroke="#B9A98F" stroke-width="4"/>',
         '<path d="M0 480 L720 480 L720 450 L0 450 Z" fill="#C46A5E" stroke="#8E4A42" stroke-width="4"/>',
         *[f'<path d="M{40 + 170 * i} 860 L{40 + 170 * i} 660 Q{110 + 170 * i} 590 {180 + 170 * i} 660 L{180 + 170 * i} 860 Z" fill="#8FA8C4" stroke="#B9A98F" stroke-width="5"/>' for i in range(4)],
         # the station clock at two minutes past eight: a good minute
         '<rect x="504" y="220" width="32" height="260" fill="#3F4E7A" stroke="#2A3450" stroke-width="4"/>',
         clock(520, 230, 100, 8, 2),
         '<path d="M0 860 L720 860 L720 1280 L0 1280 Z" fill="url(#stone)"/>',
         *[f'<path d="M0 {900 + 60 * i} L720 {900 + 60 * i}" stroke="#9E9486" stroke-width="2" opacity="0.5"/>' for i in range(7)],
         # Rosalind with the shoebox of flash cards in both arms, crying all at once and smiling through it
         h.figure("01", 300, 480, 1.2, turn=0.2, tilt=-6, eyes="closed", mouth="open", brows=(14, 14), look=0, blush=0.7,
                  arms=[{"points": [(-126, 200), (-176, 320), (-120, 380)]},
                        {"points": [(126, 200), (176, 320), (120, 380)]}],
                  front=tears + box),
         # the results, out of the envelope, in your hand: every subject passed
         sheet(560, 1060, 250, 320, 6, text(0, -110, 20, "RESULTS", INK, "middle", "800") + writing(-100, -72, 120, 5, seed=1131)
               + "".join(text(80, -66 + 24 * k, 18, "PASS", "#2E8A5E", "middle", "800") for k in range(5))),
         holding(660, 1200, 200, who=YOU, scale=0.9),
         petals(1132, 14, (0, 0, 720, 1100)),
         ]
    svg("i113", "Results day in the station square at eight oh-two: every subject passed, and Rosalind in tears with her shoebox of four hundred and twelve flash cards.", b)


def empty_timetable():
    """The Promenade in the afternoon: Albert's bench, and the timetable she ruled by hand with every box empty, a pencil on it."""
    grid = ("".join(f'<path d="M-160 {-120 + 40 * i} L160 {-120 + 40 * i}" stroke="#C9B58F" stroke-width="2"/>' for i in range(8))
            + "".join(f'<path d="M{-160 + 64 * k} -120 L{-160 + 64 * k} 160" stroke="#C9B58F" stroke-width="2"/>' for k in range(6))
            + "".join(text(-128 + 64 * k, -128, 14, d, INK, "middle", "700") for k, d in enumerate(["MON", "TUE", "WED", "THU", "FRI"]))
            + text(0, -156, 20, "Timetable", INK, "middle", "700", italic=True) + text(100, 190, 14, "in pencil, please", "#A8485A", "middle", "600", italic=True))
    b = ['<rect width="720" height="1280" fill="url(#day)"/>',
         '<circle cx="560" cy="160" r="120" fill="url(#glow)"/>',
         '<path d="M0 430 L720 410 L720 700 L0 720 Z" fill="url(#sea)"/>',
         *[f'<path d="M{60 + 120 * i} {480 + 40 * (i % 3)} l50 -2" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.6"/>' for i in range(6)],
         '<path d="M0 700 L720 680 L720 1280 L0 1280 Z" fill="#E6D7B8"/>',
         '<path d="M0 700 L720 680" stroke="#B9A98F" stroke-width="6"/>',
         # the four o'clock bus going by on the road behind the bench
         '<g transform="translate(540 790) scale(0.8)"><rect x="-130" y="-70" width="260" height="90" rx="14" fill="#F6D56A" stroke="#A88A3A" stroke-width="4"/>'
         + "".join(f'<rect x="{-116 + 52 * i}" y="-58" width="40" height="34" rx="4" fill="#CBE6F4" stroke="#A88A3A" stroke-width="2"/>' for i in range(5))
         + '<circle cx="-80" cy="20" r="16" fill="#4A3F55"/><circle cx="80" cy="20" r="16" fill="#4A3F55"/>' + text(0, 6, 16, "4:00", "#8A6F3A", "middle", "800") + '</g>',
         # Albert's bench
         '<path d="M40 860 L680 860 L680 900 L40 900 Z M40 920 L680 920 L680 950 L40 950 Z" fill="#6FA8A0" stroke="#4E7A74" stroke-width="4"/>',
         '<path d="M80 950 L80 1060 M640 950 L640 1060" stroke="#4A3F55" stroke-width="12"/>',
         '<g transform="translate(110 935)"><rect x="-60" y="-14" width="120" height="28" rx="4" fill="#E8C36A" stroke="#A88A3A" stroke-width="2"/>' + text(0, 6, 14, "FOR ALBERT", "#6B5A2A", "middle", "800") + '</g>',
         # Rosalind on Albert's bench beside you, holding up the timetable she ruled for a year with no timetable
         h.figure("01", 380, 520, 1.0, turn=-0.25, tilt=-5, eyes="open", mouth="smile", brows=(8, 8), look=-0.35, blush=0.45,
                  arms=[{"points": [(-126, 200), (-186, 300), (-190, 350)]},
                        {"points": [(126, 200), (176, 300), (170, 350)]}]),
         shadow(360, 1170, 220, 26),
         sheet(360, 1060, 380, 400, -3, grid),
         '<g transform="translate(470 1180) rotate(-28)"><rect x="-100" y="-9" width="200" height="18" rx="4" fill="#E8C36A" stroke="#A88A3A" stroke-width="3"/><path d="M100 -9 L130 0 L100 9 Z" fill="#F3DFC0" stroke="#A88A3A" stroke-width="3"/><path d="M120 -3 L130 0 L120 3 Z" fill="#4A3F55"/><rect x="-100" y="-9" width="20" height="18" fill="#F6A5B2"/></g>',
         '<g transform="translate(380 520)">'
         + h.hand(-212, 356, 70, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE))
         + h.hand(172, 364, 110, h.LOOK["01"], "open", cuff=(h.SHIRT, h.SHIRT_LINE)) + '</g>',
         ]
    svg("i127", "The Promenade in the afternoon: Rosalind on Albert's bench holds up the timetable she ruled by hand with every box empty, the four o'clock bus going by.", b)


if __name__ == "__main__":
    for draw in (coast_train, gull_poems, results_day, second_novel, recital, game_script, comic_window, hair_pins, banners, empty_timetable):
        draw()
