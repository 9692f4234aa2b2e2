"""What the heroines wear besides the winter blazer, Otti's cardigan and the sports kit.

`figure(..., top=KIND)` dresses her in one of these: "vest" (the spring and autumn uniform), "cardigan" (the
uniform's navy cardigan over the blouse, Rosalind's on a cool morning in any month), "summer"
(short sleeves, no knitwear), "casual" (her own clothes out of school), "coat" (outdoors in winter), and
Juno's "dobok" and motion-capture suit.
Each outfit is drawn on the torso of the uniform (collar at y 124, hem at y 460) and names the colours
of its sleeves, whether they stop short of the elbow, and what she wears below the waist.
"""

SHIRT, SHIRT_LINE = "#FBF4E6", "#D2CCC1"
NAVY, NAVY_LINE, NAVY_DARK = "#3A4676", "#232C52", "#303A63"

TORSO = "M-40 124 Q0 136 40 124 L150 166 Q170 300 156 460 L-156 460 Q-170 300 -150 166 Z"
WIDE = "M-40 122 Q0 138 40 122 L162 168 Q186 300 170 460 L-170 460 Q-186 300 -162 168 Z"
SKIRT = "M-150 420 L150 420 L196 700 Q0 724 -196 700 Z"
LONG_SKIRT = "M-150 420 L150 420 L214 820 Q0 846 -214 820 Z"
TROUSERS = "M-150 420 L150 420 L176 720 L20 720 L0 520 L-20 720 L-176 720 Z"
LONG_TROUSERS = "M-150 420 L150 420 L172 1080 L24 1080 L0 560 L-24 1080 L-172 1080 Z"
BOW = {"01": "#F17F8F", "02": "#7C6FBC"}


def _bow(who):
    bow = BOW[who]
    return (f'<path d="M-4 148 L-30 134 L-32 164 Z M4 148 L30 134 L32 164 Z" fill="{bow}" stroke="#8A3A50" stroke-width="2.5" stroke-linejoin="round"/>'
            f'<path d="M-4 148 L-14 192 L-2 186 L2 150 L12 192 L2 188" fill="{bow}" stroke="#8A3A50" stroke-width="2.5" stroke-linejoin="round"/>'
            f'<circle cx="0" cy="148" r="6" fill="{bow}" stroke="#8A3A50" stroke-width="2.5"/>')


def _blouse(who, buttons=True):
    """The cream uniform blouse with its pointed collar and her bow, folds under the right arm."""
    p = [f'<path d="{TORSO}" fill="{SHIRT}" stroke="{SHIRT_LINE}" stroke-width="3.5" stroke-linejoin="round"/>',
         f'<path d="M70 150 L150 166 Q170 300 156 460 L84 460 Q100 300 70 150 Z" fill="{SHIRT_LINE}" opacity="0.35"/>',
         f'<path d="M-38 124 L-6 170 L0 140 L6 170 L38 124" fill="{SHIRT}" stroke="{SHIRT_LINE}" stroke-width="3" stroke-linejoin="round"/>',
         f'<path d="M0 150 L0 460 M-70 260 Q-60 340 -76 430" stroke="{SHIRT_LINE}" stroke-width="2.5" fill="none"/>']
    if buttons:
        p.append("".join(f'<circle cx="6" cy="{y}" r="4" fill="#FFFFFF" stroke="{SHIRT_LINE}" stroke-width="2"/>' for y in (230, 300, 370)))
    return "".join(p) + _bow(who)


def _vest(who):
    """Rosalind's navy sweater vest over the blouse; Juno's blouse with the cardigan knotted round her waist."""
    if who == "02":
        return (_blouse(who)
                + f'<path d="M-160 410 Q0 440 160 410 L164 462 Q0 486 -164 462 Z" fill="{NAVY}" stroke="{NAVY_LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
                + f'<path d="M-20 430 Q-60 470 -90 560 L-56 570 Q-36 490 4 444 Z M14 432 Q50 480 60 580 L96 572 Q80 480 26 430 Z" fill="{NAVY}" stroke="{NAVY_LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
                + f'<ellipse cx="4" cy="438" rx="26" ry="18" fill="{NAVY_DARK}" stroke="{NAVY_LINE}" stroke-width="3"/>')
    return _knit(who, "M-96 156 Q-40 150 -30 150 L0 262 L30 150 Q40 150 96 156 Q124 200 140 260 Q152 360 142 460 L-142 460 Q-152 360 -140 260 Q-124 200 -96 156 Z",
                 "M-30 150 L0 262 L30 150", "M-142 430 L142 430", 430, range(-130, 140, 20),
                 f'<path d="M60 240 Q72 340 62 430" stroke="{NAVY_LINE}" stroke-width="2.5" fill="none" opacity="0.5"/>'
                 '<path d="M-118 300 L-82 300 L-82 326 L-118 326 Z" fill="#D8B860" stroke="#9A7E3A" stroke-width="2" opacity="0.9"/>')


def _knit(who, body, neck, hem, rib_y, rib_xs, extra):
    """Navy knitwear over the blouse: its body, the dark edge of its neck, the line of its ribbed hem."""
    rib = "".join(f'<path d="M{x} {rib_y} L{x} {rib_y + 26}" stroke="{NAVY_LINE}" stroke-width="2" opacity="0.6"/>' for x in rib_xs)
    return (_blouse(who, buttons=False)
            + f'<path d="{body}" fill="{NAVY}" stroke="{NAVY_LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
            + f'<path d="{neck}" stroke="{NAVY_DARK}" stroke-width="9" fill="none" stroke-linejoin="round"/>'
            + f'<path d="{hem}" stroke="{NAVY_LINE}" stroke-width="2.5"/>{rib}{extra}')


def _uniform_cardigan(who):
    """The uniform's navy cardigan over the blouse and bow, buttoned to the chest, a ribbed hem and cuffs."""
    return _knit(who, "M-40 124 L-150 166 Q-170 300 -156 460 L-4 460 L-4 250 Q-24 170 -40 124 Z M40 124 L150 166 Q170 300 156 460 L4 460 L4 250 Q24 170 40 124 Z",
                 "M-40 124 Q-24 170 -4 250 M40 124 Q24 170 4 250", "M-156 430 L-4 430 M4 430 L156 430", 432, range(-140, 150, 18),
                 f'<path d="M70 160 L150 166 Q170 300 156 460 L84 460 Q100 300 70 160 Z" fill="{NAVY_LINE}" opacity="0.3"/>'
                 + "".join(f'<circle cx="-14" cy="{y}" r="5" fill="#D8CFC0" stroke="{NAVY_LINE}" stroke-width="2"/>' for y in (272, 334, 396))
                 + f'<path d="M-70 250 Q-58 340 -72 430" stroke="{NAVY_LINE}" stroke-width="2.5" fill="none" opacity="0.5"/>')


def _cardigan_01():
    """Rosalind's coral cardigan, buttoned once, over a blouse with a round collar."""
    coral, line = "#F39A8E", "#B9585A"
    return (f'<path d="{TORSO}" fill="{SHIRT}" stroke="{SHIRT_LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
            '<path d="M-36 124 Q-34 160 -6 158 Q0 146 0 136 Q0 146 6 158 Q34 160 36 124" fill="#FFFFFF" stroke="#D2CCC1" stroke-width="3" stroke-linejoin="round"/>'
            f'<path d="M-40 124 L-150 166 Q-170 300 -156 460 L-20 460 L-24 250 Q-30 170 -40 124 Z M40 124 L150 166 Q170 300 156 460 L20 460 L24 250 Q30 170 40 124 Z" '
            f'fill="{coral}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M-24 250 L-20 460 M24 250 L20 460" stroke="{line}" stroke-width="6" opacity="0.5"/>'
            f'<path d="M70 160 L150 166 Q170 300 156 460 L84 460 Q100 300 70 160 Z" fill="{line}" opacity="0.18"/>'
            + "".join(f'<circle cx="-26" cy="{y}" r="5" fill="#FFF3DF" stroke="{line}" stroke-width="2"/>' for y in (290, 350, 410))
            + f'<path d="M-150 430 L-20 430 M20 430 L150 430" stroke="{line}" stroke-width="2.5" opacity="0.6"/>')


def _hoodie_02():
    """Juno's violet hoodie, hood down behind her neck, white drawstrings and the front pocket."""
    v, line = "#7C6FBC", "#564A94"
    return (f'<path d="{TORSO}" fill="{v}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M-70 136 Q-80 110 -40 104 Q0 98 40 104 Q80 110 70 136 Q40 158 0 156 Q-40 158 -70 136 Z" fill="#6A5DAA" stroke="{line}" stroke-width="3.5"/>'
            f'<path d="M-44 118 Q0 150 44 118" stroke="{line}" stroke-width="4" fill="none"/>'
            '<path d="M-16 146 Q-20 190 -14 226 M16 146 Q20 190 14 226" stroke="#FFFFFF" stroke-width="5" fill="none" stroke-linecap="round"/>'
            f'<path d="M-86 330 L86 330 L110 430 L-110 430 Z" fill="#6A5DAA" stroke="{line}" stroke-width="3" stroke-linejoin="round"/>'
            f'<path d="M-150 440 L150 440" stroke="{line}" stroke-width="3" opacity="0.7"/>'
            f'<path d="M70 160 L150 166 Q170 300 156 460 L84 460 Q100 300 70 160 Z" fill="{line}" opacity="0.22"/>')


def _hoodie_03():
    """Otti's huge cream hoodie with the rabbit ears on its hood, lying over her shoulders."""
    f, line = "#F3E4CC", "#B9966E"
    # the hood's two ears flop out over her shoulders from behind
    ears = "".join(f'<g transform="translate({side * 132} 132) rotate({side * 16})"><ellipse rx="66" ry="22" fill="{f}" stroke="{line}" stroke-width="3.5"/>'
                   f'<ellipse cx="{side * 8}" rx="46" ry="11" fill="#F6C6CF"/></g>' for side in (-1, 1))
    return (ears + f'<path d="{WIDE}" fill="{f}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M-80 138 Q-90 108 -40 102 Q0 96 40 102 Q90 108 80 138 Q40 162 0 160 Q-40 162 -80 138 Z" fill="#EAD6B8" stroke="{line}" stroke-width="3.5"/>'
            f'<path d="M-92 340 L92 340 L116 440 L-116 440 Z" fill="#EAD6B8" stroke="{line}" stroke-width="3" stroke-linejoin="round"/>'
            f'<path d="M70 160 L162 168 Q186 300 170 460 L84 460 Q100 300 70 160 Z" fill="{line}" opacity="0.18"/>')


def _duffel_01():
    """Rosalind's cream duffel coat with its toggles, and a pink scarf."""
    f, line = "#EFE3CC", "#B9A27E"
    toggles = "".join(f'<rect x="-14" y="{y}" width="28" height="9" rx="4" fill="#8A5A3A" stroke="#5E3A24" stroke-width="2"/>'
                      f'<path d="M-30 {y + 4} L-14 {y + 4} M14 {y + 4} L30 {y + 4}" stroke="#8A5A3A" stroke-width="2.5"/>' for y in (250, 320, 390))
    return (f'<path d="{WIDE}" fill="{f}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M0 160 L0 460" stroke="{line}" stroke-width="3"/>{toggles}'
            f'<path d="M70 160 L162 168 Q186 300 170 460 L84 460 Q100 300 70 160 Z" fill="{line}" opacity="0.2"/>'
            '<path d="M-62 120 Q0 150 62 120 Q70 150 50 170 Q0 190 -50 170 Q-70 150 -62 120 Z" fill="#F6A5B2" stroke="#C9607A" stroke-width="3"/>'
            '<path d="M30 166 L44 280 L74 276 L60 160 Z" fill="#F6A5B2" stroke="#C9607A" stroke-width="3" stroke-linejoin="round"/>'
            '<path d="M46 270 L46 292 M56 270 L58 292 M66 270 L68 290" stroke="#C9607A" stroke-width="3"/>')


def _padded_02():
    """Juno's padded violet jacket, quilted in bands, the zip half up."""
    f, line = "#5E56A6", "#3C3478"
    bands = "".join(f'<path d="M-160 {y} Q0 {y + 14} 160 {y}" stroke="{line}" stroke-width="3" fill="none" opacity="0.7"/>' for y in (220, 290, 360, 420))
    return (f'<path d="{WIDE}" fill="{f}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>{bands}'
            f'<path d="M-50 112 Q0 130 50 112 L46 160 Q0 176 -46 160 Z" fill="{f}" stroke="{line}" stroke-width="3.5"/>'
            f'<path d="M0 170 L0 460" stroke="#C9CED8" stroke-width="5"/><rect x="-6" y="200" width="12" height="22" rx="3" fill="#C9CED8" stroke="{line}" stroke-width="2"/>'
            f'<path d="M70 160 L162 168 Q186 300 170 460 L84 460 Q100 300 70 160 Z" fill="{line}" opacity="0.25"/>')


def _scarf_03():
    """Otti's enormous scarf, caramel and cream, wound to her chin over the hoodie."""
    stripes = "".join(f'<path d="M{-90 + 30 * i} 120 L{-80 + 30 * i} 196" stroke="#F3E4CC" stroke-width="10" opacity="0.8"/>' for i in range(7))
    return (_hoodie_03()
            + '<path d="M-96 96 Q0 130 96 96 Q112 160 84 200 Q0 226 -84 200 Q-112 160 -96 96 Z" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3.5"/>'
            + stripes
            + '<path d="M-70 190 L-86 380 L-34 384 L-30 200 Z" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3.5" stroke-linejoin="round"/>'
            + '<path d="M-80 330 L-36 332 M-82 356 L-35 358" stroke="#F3E4CC" stroke-width="9"/>')


def _dobok_02():
    """Juno's white dobok, the lapels crossed left over right, her black belt knotted at the waist."""
    f, line = "#FFFFFF", "#B9BED0"
    return (f'<path d="{TORSO}" fill="{f}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M70 150 L150 166 Q170 300 156 460 L84 460 Q100 300 70 150 Z" fill="#E6E8F2"/>'
            f'<path d="M-40 124 L60 330 L90 320 L40 124" fill="#EEF0F6" stroke="{line}" stroke-width="3" stroke-linejoin="round"/>'
            f'<path d="M40 124 L-20 300" stroke="{line}" stroke-width="3"/>'
            '<path d="M-158 392 Q0 410 158 392 L160 430 Q0 450 -160 430 Z" fill="#1E1E2E" stroke="#0E0E18" stroke-width="3"/>'
            '<path d="M-10 410 L-40 500 L-18 504 L2 420 Z M8 414 L30 506 L50 500 L20 412 Z" fill="#1E1E2E" stroke="#0E0E18" stroke-width="3"/>'
            '<rect x="-18" y="398" width="34" height="30" rx="6" fill="#2A2A3A" stroke="#0E0E18" stroke-width="3"/>'
            + '<path d="M-110 220 L-70 220" stroke="#564A94" stroke-width="5" stroke-linecap="round"/>')


def _capture_02():
    """The capture suit: close-fitting black with little white dots all over it."""
    dots = "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="#E9F1FF" stroke="#8E96AE" stroke-width="2"/>'
                   for x, y in ((-110, 190), (0, 170), (110, 190), (-60, 280), (60, 280), (-120, 380), (0, 360), (120, 380), (-40, 440), (40, 440)))
    return (f'<path d="{TORSO}" fill="#2A2E44" stroke="#14182A" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M70 150 L150 166 Q170 300 156 460 L84 460 Q100 300 70 150 Z" fill="#14182A" opacity="0.5"/>{dots}')


# kind -> heroine -> (torso, sleeve, sleeve line, short sleeves, below the waist: (path, fill, line))
OUTFITS = {
    "vest": {"01": (_vest, SHIRT, SHIRT_LINE, False, (SKIRT, "#4F5D87", "#323C62")),
             "02": (_vest, SHIRT, SHIRT_LINE, False, (SKIRT, "#4F5D87", "#323C62"))},
    "cardigan": {"01": (_uniform_cardigan, NAVY, NAVY_LINE, False, (SKIRT, "#4F5D87", "#323C62"))},
    "summer": {"01": (_blouse, SHIRT, SHIRT_LINE, True, (SKIRT, "#4F5D87", "#323C62")),
               "02": (_blouse, SHIRT, SHIRT_LINE, True, (SKIRT, "#4F5D87", "#323C62"))},
    "casual": {"01": (lambda who: _cardigan_01(), "#F39A8E", "#B9585A", False, (LONG_SKIRT, "#8C7FA6", "#5E5478")),
               "02": (lambda who: _hoodie_02(), "#7C6FBC", "#564A94", False, (TROUSERS, "#7A8060", "#50563C")),
               "03": (lambda who: _hoodie_03(), "#F3E4CC", "#B9966E", False, (LONG_SKIRT, "#8F6A4E", "#5E4230"))},
    "dobok": {"02": (lambda who: _dobok_02(), "#FFFFFF", "#B9BED0", False, (LONG_TROUSERS, "#FFFFFF", "#B9BED0"))},
    "capture": {"02": (lambda who: _capture_02(), "#2A2E44", "#14182A", False, (TROUSERS, "#2A2E44", "#14182A"))},
    "coat": {"01": (lambda who: _duffel_01(), "#EFE3CC", "#B9A27E", False, (LONG_SKIRT, "#8C7FA6", "#5E5478")),
             "02": (lambda who: _padded_02(), "#5E56A6", "#3C3478", False, (TROUSERS, "#7A8060", "#50563C")),
             "03": (lambda who: _scarf_03(), "#F3E4CC", "#B9966E", False, (LONG_SKIRT, "#8F6A4E", "#5E4230"))},
}


def outfit(kind, who):
    """Her outfit of `kind`, or None where she has no such outfit and keeps her uniform."""
    return OUTFITS.get(kind, {}).get(who)


def lower(path, fill, line):
    """The skirt or trousers under an outfit, with pleats or a crease."""
    p = f'<path d="{path}" fill="{fill}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
    if path == LONG_TROUSERS:
        return p + f'<path d="M-96 440 L-104 1080 M96 440 L104 1080" stroke="{line}" stroke-width="2.5" opacity="0.6"/>'
    if path == TROUSERS:
        return p + f'<path d="M-100 440 L-110 720 M100 440 L110 720" stroke="{line}" stroke-width="2.5" opacity="0.6"/><path d="M-162 560 L-112 560 L-112 620 L-166 620" fill="none" stroke="{line}" stroke-width="3"/>'
    bottom = 820 if path == LONG_SKIRT else 700
    return p + "".join(f'<path d="M{x} 430 L{x * (1.3 if bottom == 820 else 1.2):.0f} {bottom + 6}" stroke="{line}" stroke-width="3" opacity="0.8"/>' for x in (-90, -30, 30, 90))


def lap(fill, line):
    """Her skirt seen from in front while she sits: the lap foreshortened, the hem across her knees at y 580."""
    return (f'<path d="M-150 420 L150 420 L188 572 Q0 604 -188 572 Z" fill="{fill}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
            + "".join(f'<path d="M{x} 430 L{x * 1.25:.0f} 584" stroke="{line}" stroke-width="3" opacity="0.8"/>' for x in (-90, -30, 30, 90))
            + f'<path d="M-182 560 Q0 590 182 560" stroke="{line}" stroke-width="6" opacity="0.35" fill="none"/>')


def side_lap(fill, line):
    """Her skirt as she sits turned to our left, seen from the side: it lies flat over her lap from the waist
    to just short of her knees (at x -300), falls a little below them there, and spreads on the seat behind
    her. Drawn for knees to the left; the figure mirrors it for the right."""
    body = ("M-150 420 C-186 448 -230 458 -270 464 C-300 470 -314 490 -314 520 C-314 548 -306 566 -292 580 "
            "Q-200 592 -90 584 Q40 574 166 560 Q178 500 150 420 Z")
    folds = "".join(f'<path d="M{x0} {y0} Q{(x0 + x1) / 2 + 16:.0f} {(y0 + y1) / 2:.0f} {x1} {y1}" stroke="{line}" stroke-width="3" fill="none" opacity="0.8"/>'
                    for x0, y0, x1, y1 in ((-120, 446, -276, 580), (-60, 450, -176, 586), (4, 452, -70, 582), (70, 450, 44, 572), (124, 440, 134, 562)))
    return (f'<path d="{body}" fill="{fill}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>' + folds
            # the cel shadow under her lap, and the hem's edge where it turns over the knees
            + f'<path d="M-294 556 Q-200 568 -90 560 Q40 550 166 536 L166 560 Q40 574 -90 584 Q-200 592 -294 580 Z" fill="{line}" opacity="0.35"/>'
            + f'<path d="M-304 490 C-312 520 -306 556 -292 578" stroke="{line}" stroke-width="6" fill="none" opacity="0.4"/>')


def cross_legged(fill, line, skin=("#F6D8C2", "#D9A184")):
    """Her lap sitting cross-legged on the floor, knees out to the sides, seen from in front; lay it over her as `front`."""
    return (f'<path d="M-150 420 C-270 500 -300 640 -210 700 Q0 744 210 700 C300 640 270 500 150 420 Z" fill="{fill}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M-200 620 Q-80 600 -20 680 M200 620 Q80 600 20 680" stroke="{line}" stroke-width="3" fill="none"/>'
            f'<ellipse cx="-44" cy="690" rx="34" ry="16" fill="{skin[0]}" stroke="{skin[1]}" stroke-width="3"/>'
            f'<ellipse cx="44" cy="690" rx="34" ry="16" fill="{skin[0]}" stroke="{skin[1]}" stroke-width="3"/>')
