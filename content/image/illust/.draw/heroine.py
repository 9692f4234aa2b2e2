"""The three heroines as the illustrations stage them: head, hair and upper body, facing us.

`figure(who, x, y, s, ...)` draws her from the crown to the waist with her face turned a little
(turn -1 to 1), her own expression and her arms posed by three points each. The head is 170 wide
and 205 tall around (0, 0); the chin sits at y 100, the collar at 130, the waist at 440. Outlines are
a darker shade of each fill, and the light comes from the upper left as in every picture.
"""
import wardrobe

# Her colours: skin, hair (light, dark, the highlight band), eyes (top, bottom), uniform.
LOOK = {
    "01": {"skin": "#FBE4D6", "skin_line": "#E0A88C", "hair": "#7A4340", "hair_dark": "#4A2624",
           "band": "#F39A9A", "iris_top": "#8A3A44", "iris": "#F17F8F", "brow": "#5A2E2C"},
    "02": {"skin": "#F6D8C2", "skin_line": "#D9A184", "hair": "#33365F", "hair_dark": "#1C1E3A",
           "band": "#9A8CE0", "iris_top": "#3E2F7A", "iris": "#9A8CE0", "brow": "#23254A"},
    "03": {"skin": "#FCE6D6", "skin_line": "#E3AE92", "hair": "#C98A4E", "hair_dark": "#8F5A2C",
           "band": "#F4CF96", "iris_top": "#7A4A22", "iris": "#E0A062", "brow": "#8F5A2C"},
}

BLAZER, BLAZER_LINE, BLAZER_DARK = "#3A4676", "#232C52", "#303A63"
SHIRT, SHIRT_LINE = "#FBF4E6", "#D2CCC1"
CARDIGAN, CARDIGAN_LINE = "#CE9C76", "#9A6A44"
# Otti's tops for the winter uniform, her blazer over the cardigan: with her headphones, or with them off.
BLAZERED = ("blazer", "blazer_nophones")
PE, PE_LINE, PE_SHADE, PE_FOLD = "#8CC8EE", "#567C93", "#75A8C7", "#628CA6"   # the school PE kit's sky-blue tee


def gradients():
    """The eye and hair gradients the figures fill with; put them in the picture's defs."""
    out = []
    for who, c in LOOK.items():
        out.append(f'<linearGradient id="iris_{who}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{c["iris_top"]}"/>'
                   f'<stop offset="0.55" stop-color="{c["iris"]}"/><stop offset="1" stop-color="#FFF2E8"/></linearGradient>')
        out.append(f'<linearGradient id="mane_{who}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{c["hair"]}"/>'
                   f'<stop offset="1" stop-color="{c["hair_dark"]}"/></linearGradient>')
    return "".join(out)


def _limb(points, width, fill, line):
    """A bent sleeve or arm: a round-capped stroke through the points, outlined in its line colour."""
    d = "M" + " L".join(f"{x} {y}" for x, y in points)
    return (f'<path d="{d}" stroke="{line}" stroke-width="{width + 7}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" stroke="{fill}" stroke-width="{width}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')


def hand(x, y, angle, c, kind="open", cuff=None, plasters=False):
    """Her hand at (x, y) with the fingers pointing along `angle` degrees: open, fist, point or hold.

    `plasters` puts Juno's two plasters across the knuckles."""
    skin, line = c["skin"], c["skin_line"]
    p = [f'<g transform="translate({x} {y}) rotate({angle}) scale(1.45)">']
    if cuff:
        p.append(f'<rect x="-22" y="-21" width="16" height="42" rx="7" fill="{cuff[0]}" stroke="{cuff[1]}" stroke-width="3"/>')
    p.append(f'<path d="M-8 -17 C6 -21 22 -19 28 -10 C32 0 30 12 22 17 C10 21 -2 20 -8 16 Z" fill="{skin}" stroke="{line}" stroke-width="3"/>')
    if kind == "fist":
        for i, dy in enumerate((-12, -3, 6)):
            p.append(f'<path d="M22 {dy} Q34 {dy + 1} 32 {dy + 8}" stroke="{line}" stroke-width="2.5" fill="none"/>')
        p.append(f'<path d="M4 -16 Q18 -26 26 -14" fill="{skin}" stroke="{line}" stroke-width="3"/>')
    else:
        fingers = ((-11, 22), (-3, 26), (5, 25), (12, 20)) if kind == "open" else ((-11, 30), (-3, 11), (5, 10), (12, 9))
        for dy, length in fingers:
            d = f"M24 {dy} L{24 + length} {dy + (dy * 0.15 if kind == 'open' else 0)}"
            p.append(f'<path d="{d}" stroke="{line}" stroke-width="11" stroke-linecap="round"/>'
                     f'<path d="{d}" stroke="{skin}" stroke-width="6.5" stroke-linecap="round"/>')
        p.append(f'<path d="M6 -15 L18 -30" stroke="{line}" stroke-width="12" stroke-linecap="round"/>'
                 f'<path d="M6 -15 L18 -30" stroke="{skin}" stroke-width="7.5" stroke-linecap="round"/>')
    if plasters:
        p.append('<rect x="16" y="-15" width="9" height="13" rx="3" fill="#F5D9B0" stroke="#C9A77A" stroke-width="1.6"/>'
                 '<rect x="17" y="3" width="9" height="13" rx="3" fill="#F5D9B0" stroke="#C9A77A" stroke-width="1.6"/>')
    p.append("</g>")
    return "".join(p)


def _eye(cx, cy, who, c, shape, look, squash=1.0):
    """One eye: white, gradient iris, pupil, two highlights and the heavy upper lash line."""
    lx = look * 8
    w = 21 * squash
    if shape == "closed":
        return (f'<path d="M{cx - w} {cy + 4} Q{cx} {cy - 12} {cx + w} {cy + 4}" stroke="{c["hair_dark"]}" stroke-width="5" fill="none" stroke-linecap="round"/>')
    top = cy - (10 if shape == "half" else 22)
    p = [f'<clipPath id="eye_{who}_{int(cx)}_{int(cy)}"><path d="M{cx - w} {cy + 2} Q{cx - w} {top} {cx} {top} Q{cx + w} {top} {cx + w} {cy + 2} '
         f'Q{cx + w * 0.9} {cy + 22} {cx} {cy + 23} Q{cx - w * 0.9} {cy + 22} {cx - w} {cy + 2} Z"/></clipPath>',
         f'<g clip-path="url(#eye_{who}_{int(cx)}_{int(cy)})">',
         f'<rect x="{cx - w}" y="{cy - 24}" width="{2 * w}" height="50" fill="#FFFFFF"/>',
         f'<ellipse cx="{cx + lx}" cy="{cy + 2}" rx="{15 * squash}" ry="20" fill="url(#iris_{who})" stroke="{c["iris_top"]}" stroke-width="2"/>',
         f'<ellipse cx="{cx + lx}" cy="{cy}" rx="{7 * squash}" ry="10" fill="{c["iris_top"]}"/>',
         f'<circle cx="{cx + lx + 5 * squash}" cy="{cy - 7}" r="5.5" fill="#FFFFFF"/>',
         f'<circle cx="{cx + lx - 5 * squash}" cy="{cy + 10}" r="2.6" fill="#FFFFFF"/>',
         f'<path d="M{cx - w} {top + 6} Q{cx} {top - 2} {cx + w} {top + 6} L{cx + w} {top - 6} L{cx - w} {top - 6} Z" fill="{c["skin_line"]}" opacity="0.35"/>',
         '</g>',
         f'<path d="M{cx - w - 3} {cy + 3} Q{cx - w} {top} {cx} {top - 1} Q{cx + w} {top} {cx + w + 5} {top + 6}" '
         f'stroke="{c["hair_dark"]}" stroke-width="5.5" fill="none" stroke-linecap="round"/>',
         f'<path d="M{cx + w * 0.6} {cy + 21} Q{cx} {cy + 25} {cx - w * 0.5} {cy + 21}" stroke="{c["skin_line"]}" stroke-width="2" fill="none"/>']
    return "".join(p)


MOUTHS = {
    "smile": 'M-14 0 Q0 11 14 0',
    "small": 'M-6 2 Q0 5 6 2',
    "grin": 'M-18 -2 Q0 2 18 -2 Q14 18 0 19 Q-14 18 -18 -2 Z',
    "open": 'M-10 -1 Q0 1 10 -1 Q9 14 0 15 Q-9 14 -10 -1 Z',
    "o": 'M-6 0 Q0 -5 6 0 Q7 9 0 10 Q-7 9 -6 0 Z',
    "flat": 'M-9 2 L9 1',
}


def face(who, turn=0.0, eyes="open", mouth="smile", brows=(0, 0), look=None, blush=0.3):
    """Her face around (0, 0), turned by `turn` (-1 left to 1 right); brows raise by degrees (left, right)."""
    c = LOOK[who]
    t = turn * 14
    look = turn if look is None else look
    p = [f'<path d="M-82 -40 C-84 18 -64 62 -24 90 Q{t} {108} 24 90 C64 62 84 18 82 -40 Z" fill="{c["skin"]}" stroke="{c["skin_line"]}" stroke-width="3.5"/>']
    if blush:
        p.append(f'<ellipse cx="{-46 + t}" cy="52" rx="16" ry="8" fill="#F49AA2" opacity="{blush}"/>'
                 f'<ellipse cx="{46 + t}" cy="52" rx="16" ry="8" fill="#F49AA2" opacity="{blush}"/>')
    p.append(_eye(-36 + t, 22, who, c, eyes, look, 1 - max(0.0, turn) * 0.2))
    p.append(_eye(36 + t, 22, who, c, eyes, look, 1 + min(0.0, turn) * 0.2))
    p.append(f'<path d="M{t * 1.4 + 1} 50 L{t * 1.4 - 2} 56" stroke="{c["skin_line"]}" stroke-width="2.5" stroke-linecap="round"/>')
    m = MOUTHS[mouth]
    fill = "#C8575F" if mouth in ("grin", "open", "o") else "none"
    p.append(f'<path transform="translate({t * 1.2} 74)" d="{m}" fill="{fill}" stroke="#A8464E" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"/>')
    if mouth == "grin":
        p.append(f'<path transform="translate({t * 1.2} 74)" d="M-15 1 Q0 4 15 1 L13 6 Q0 8 -13 6 Z" fill="#FFFFFF"/>')
    for side, lift in ((-1, brows[0]), (1, brows[1])):
        bx = side * 38 + t
        p.append(f'<path d="M{bx - 16 * side} {-12 - lift * 0.3} Q{bx} {-20 - lift} {bx + 18 * side} {-10 - lift * 0.6}" '
                 f'stroke="{c["brow"]}" stroke-width="4.5" fill="none" stroke-linecap="round" opacity="0.9"/>')
    return "".join(p)


def _hair_back(who, c, sway):
    if who == "01":
        return (f'<path d="M-92 -40 C-110 60 -118 220 -104 360 Q0 {382 + sway} 104 360 C118 220 110 60 92 -40 Z" '
                f'fill="url(#mane_01)" stroke="{c["hair_dark"]}" stroke-width="3"/>')
    if who == "02":
        # the high ponytail, swinging out behind the crown
        return (f'<path d="M40 -98 C{120 + sway} -120 {190 + sway} -60 {200 + sway * 1.6} 60 C{176 + sway} 0 {150 + sway} -30 {120 + sway * 0.6} -20 '
                f'C{170 + sway} 30 {150 + sway} 110 {120 + sway} 150 C{124 + sway * 0.5} 60 96 -10 52 -56 Z" fill="url(#mane_02)" stroke="{c["hair_dark"]}" stroke-width="3"/>'
                f'<path d="M{120 + sway * 0.5} -70 C{160 + sway} -50 {176 + sway} 0 {180 + sway} 40" stroke="{c["band"]}" stroke-width="6" fill="none" opacity="0.7" stroke-linecap="round"/>')
    return (f'<path d="M-96 -30 C-104 40 -104 100 -92 126 Q-60 132 -40 100 L40 96 Q70 112 88 96 C100 60 100 10 92 -30 Z" '
            f'fill="url(#mane_03)" stroke="{c["hair_dark"]}" stroke-width="3"/>')


def _hair_front(who, c, turn, pin=True):
    t = turn * 10
    line = c["hair_dark"]
    crown = "M-88 -4 C-108 -90 -50 -128 0 -128 C50 -128 108 -90 88 -4"
    cap = ""
    if who == "01":
        # blunt bangs, parted a little over the right eye, and long straight side locks
        bangs = (f'<path d="{crown} L84 4 L{50 + t} -4 L{36 + t} 6 L{20 + t} -6 L{-4 + t} 2 L{-26 + t} -6 L{-50 + t} 4 L-84 -4 L-88 -4 Z" '
                 f'fill="url(#mane_01)" stroke="{line}" stroke-width="3" stroke-linejoin="round"/>'
                 f'<path d="M-90 -30 C-100 40 -96 110 -84 170 L-64 150 C-70 90 -72 30 -70 -10 Z" fill="url(#mane_01)" stroke="{line}" stroke-width="3"/>'
                 f'<path d="M90 -30 C100 40 96 110 84 170 L64 150 C70 90 72 30 70 -10 Z" fill="url(#mane_01)" stroke="{line}" stroke-width="3"/>'
                 # the thin braid from the left temple, looped back and pinned with the quill pin
                 + (f'<path d="M-80 -30 C-96 -50 -92 -84 -66 -96" stroke="{line}" stroke-width="13" fill="none" stroke-linecap="round"/>'
                    f'<path d="M-80 -30 C-96 -50 -92 -84 -66 -96" stroke="{c["hair"]}" stroke-width="8" fill="none" stroke-dasharray="7 4" stroke-linecap="round"/>'
                    '<path d="M-74 -104 L-40 -122" stroke="#B9BCC8" stroke-width="5" stroke-linecap="round"/>'
                    '<path d="M-66 -106 Q-52 -128 -36 -124 Q-50 -112 -66 -106 Z" fill="#E6E8F0" stroke="#9A9EB0" stroke-width="2"/>'
                    '<circle cx="-37" cy="-123" r="4.5" fill="#F17F8F" stroke="#B9585A" stroke-width="1.5"/>' if pin else
                    # without the pin the braid hangs loose over her shoulder
                    f'<path d="M-84 -30 C-104 40 -100 120 -86 196" stroke="{line}" stroke-width="13" fill="none" stroke-linecap="round"/>'
                    f'<path d="M-84 -30 C-104 40 -100 120 -86 196" stroke="{c["hair"]}" stroke-width="8" fill="none" stroke-dasharray="7 4" stroke-linecap="round"/>'))
    elif who == "02":
        # short, choppy, pointed bangs pushed to one side, two short side locks, the felt cat tie
        bangs = (f'<path d="{crown} L82 -14 L{60 + t} -30 L{52 + t} 0 L{30 + t} -34 L{14 + t} -8 L{-6 + t} -40 L{-20 + t} -6 '
                 f'L{-40 + t} -36 L{-60 + t} 0 L-70 -28 L-86 6 Z" fill="url(#mane_02)" stroke="{line}" stroke-width="3" stroke-linejoin="round"/>'
                 f'<path d="M-88 -20 C-98 20 -92 50 -80 74 L-70 40 C-72 20 -72 0 -70 -14 Z" fill="url(#mane_02)" stroke="{line}" stroke-width="3"/>'
                 f'<path d="M88 -20 C98 20 92 50 80 74 L70 40 C72 20 72 0 70 -14 Z" fill="url(#mane_02)" stroke="{line}" stroke-width="3"/>'
                 '<circle cx="58" cy="-104" r="17" fill="#9A8CE0" stroke="#564A94" stroke-width="3"/>'
                 '<path d="M44 -114 L46 -132 L56 -120 Z M62 -120 L74 -136 L74 -112 Z" fill="#9A8CE0" stroke="#564A94" stroke-width="2.5" stroke-linejoin="round"/>'
                 '<circle cx="52" cy="-104" r="2.4" fill="#2E2A4A"/><circle cx="64" cy="-104" r="2.4" fill="#2E2A4A"/>')
    else:
        # the bob, longer on the left, pointed bangs and the Antenna standing up from the crown
        bangs = (f'<path d="{crown} L80 0 L{58 + t} -14 L{44 + t} 8 L{22 + t} -16 L{4 + t} 6 L{-16 + t} -18 L{-36 + t} 6 L{-56 + t} -14 L-80 8 Z" '
                 f'fill="url(#mane_03)" stroke="{line}" stroke-width="3" stroke-linejoin="round"/>'
                 f'<path d="M-92 -20 C-104 40 -100 96 -84 132 L-66 96 C-72 60 -74 20 -72 -6 Z" fill="url(#mane_03)" stroke="{line}" stroke-width="3"/>'
                 f'<path d="M92 -20 C100 30 96 70 86 100 L70 80 C74 50 74 20 72 -6 Z" fill="url(#mane_03)" stroke="{line}" stroke-width="3"/>'
                 f'<path d="M-6 -126 C-4 -160 22 -172 34 -152 C20 -158 8 -148 6 -126" fill="{c["hair"]}" stroke="{line}" stroke-width="3"/>')
    shine = f'<path d="M-54 -84 Q0 -106 54 -84" stroke="{c["band"]}" stroke-width="8" fill="none" stroke-linecap="round" opacity="0.75"/>'
    return cap + bangs + shine


# the headphones round Otti's neck, the moon-rabbit sticker on the left cup
PHONES = ('<path d="M-62 132 Q0 176 62 132" stroke="#F1E6D3" stroke-width="13" fill="none" stroke-linecap="round"/>'
          '<ellipse cx="-64" cy="138" rx="22" ry="26" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/>'
          '<ellipse cx="64" cy="138" rx="22" ry="26" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/>'
          '<circle cx="-64" cy="138" r="10" fill="#FFF8E8" stroke="#8F5A2C" stroke-width="2"/>'
          '<path d="M-68 132 L-69 124 M-61 132 L-60 124" stroke="#8F5A2C" stroke-width="2.5" stroke-linecap="round"/>')


def cuffed_hand(x, y, angle, c, sleeve, sleeve_line):
    """Otti's hand inside a sleeve that comes past her fingertips: only the fingers show, along `angle`."""
    return (f'<g transform="translate({x} {y}) rotate({angle}) scale(1.45)"><path d="M-10 -22 Q18 -26 20 0 Q18 26 -10 22 Z" fill="{sleeve}" stroke="{sleeve_line}" stroke-width="3"/>'
            f'<path d="M12 -10 Q26 -8 24 4 Q20 12 10 10" fill="{c["skin"]}" stroke="{c["skin_line"]}" stroke-width="2.5"/></g>')


def _arms(who, c, arms, sleeve, sleeve_line, short):
    """Her arms in an outfit's sleeves: short sleeves and Juno's pushed-up ones leave the forearm bare."""
    p = []
    for arm in arms:
        pts = arm["points"]
        (x0, y0), (x1, y1) = pts[0], pts[1]
        if short or (who == "02" and arm.get("pushed", True)):
            cuff = (x0 + (x1 - x0) * 0.4, y0 + (y1 - y0) * 0.4) if short else (x1, y1)
            p.append(_limb([(x0 + (x1 - x0) * 0.1, y0 + (y1 - y0) * 0.1)] + pts[1:], 36, c["skin"], c["skin_line"]))
            p.append(_limb([pts[0], cuff], 50 if short else 46, sleeve, sleeve_line))
        else:
            p.append(_limb(pts, 58 if who == "03" else 52, sleeve, sleeve_line))
        if arm.get("band"):
            mx, my = x0 + (x1 - x0) * 0.45, y0 + (y1 - y0) * 0.45
            p.append(_limb([(mx, my), (mx + (x1 - x0) * 0.12, my + (y1 - y0) * 0.12)], 56, "#8CC8EE", "#4F8DB8"))
        if arm.get("hand"):
            hx, hy, angle, grip = arm["hand"]
            if who == "03" and arm.get("sleeve_over", True):
                p.append(cuffed_hand(hx, hy, angle, c, sleeve, sleeve_line))
                if grip == "fist":
                    p.append(hand(hx, hy, angle, c, "fist", cuff=(sleeve, sleeve_line)))
            else:
                p.append(hand(hx, hy, angle, c, grip, cuff=None if short or who == "02" else (sleeve, sleeve_line), plasters=who == "02"))
    return "".join(p)


def _body(who, c, arms, top=None, sit=False, knees=-1):
    """Neck, uniform and arms: the blazer with her bow for Rosalind and Juno, the big cardigan for Otti."""
    p = [f'<path d="M-20 80 L-22 134 Q0 144 22 134 L20 80 Z" fill="{c["skin"]}" stroke="{c["skin_line"]}" stroke-width="3"/>',
         f'<path d="M-20 96 Q0 110 20 96 L20 112 Q0 122 -20 112 Z" fill="{c["skin_line"]}" opacity="0.35"/>']
    kind = top
    dress = wardrobe.outfit(kind, who)
    if dress:
        below = dress[4]
        if sit == "side":
            p.append(_mirror(wardrobe.side_lap(below[1], below[2]), knees))
        elif sit == "bench":
            p.append(wardrobe.lap(below[1], below[2]))
        elif sit:
            p.append(wardrobe.cross_legged(below[1], below[2], (c["skin"], c["skin_line"])))
        else:
            p.append(wardrobe.lower(*below))
        p.append(dress[0](who))
        if who == "03":
            p.append(PHONES)
        p.append(_arms(who, c, arms, dress[1], dress[2], dress[3]))
        return "".join(p)
    # the knee-length pleated skirt under the top, for frames that go below the waist
    p.append(_mirror(wardrobe.side_lap("#4F5D87", "#323C62"), knees) if sit == "side" else
             wardrobe.lap("#4F5D87", "#323C62") if sit == "bench" else
             '<path d="M-150 420 L150 420 L196 700 Q0 724 -196 700 Z" fill="#4F5D87" stroke="#323C62" stroke-width="3.5" stroke-linejoin="round"/>'
             '<path d="M-90 430 L-120 706 M-30 430 L-40 714 M30 430 L40 714 M90 430 L120 706" stroke="#323C62" stroke-width="3" opacity="0.8"/>')
    if top == "tee":
        # the school's PE kit, as every pupil wears it: the sky-blue tee with its navy round collar and the
        # crescent crest, and the navy track trousers below
        p[-1] = ('<path d="M-150 420 L150 420 L176 720 L20 720 L0 520 L-20 720 L-176 720 Z" fill="#3A4676" stroke="#232C52" stroke-width="3.5" stroke-linejoin="round"/>'
                 '<path d="M-160 440 L-170 720 M160 440 L170 720" stroke="#FFFFFF" stroke-width="8"/>')
        p.append(f'<path d="M-40 124 Q0 136 40 124 L136 164 Q150 300 132 450 L-132 450 Q-150 300 -136 164 Z" fill="{PE}" stroke="{PE_LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
                 f'<path d="M70 150 L136 164 Q150 300 132 450 L60 450 Q84 300 70 150 Z" fill="{PE_SHADE}"/>'
                 f'<path d="M-110 430 Q0 446 110 430 M-40 300 Q-30 360 -50 420" stroke="{PE_FOLD}" stroke-width="3" fill="none"/>'
                 '<path d="M-42 126 Q0 176 42 126" stroke="#3A4676" stroke-width="10" fill="none" stroke-linecap="round"/>'
                 '<path d="M-76 206 C-66 190 -50 186 -42 194 C-50 206 -54 222 -48 236 C-62 236 -74 222 -76 206 Z" fill="#3A4676"/>'
                 f'<path d="M70 220 Q84 330 70 450" stroke="{PE_FOLD}" stroke-width="3" fill="none"/>')
    elif who == "03" and kind in BLAZERED:
        # the winter uniform: the blazer buttoned over her big cardigan, whose ribbed hem hangs out below the
        # blazer's and shows inside the lapels; the blouse and the uniform's sky-blue bow at the neck
        rib = "".join(f"M{x} 446 L{x + 2} 474 " for x in range(-150, 160, 14))
        p.append(f'<path d="M-166 430 L166 430 Q172 452 168 476 Q0 490 -168 476 Q-172 452 -166 430 Z" fill="{CARDIGAN}" stroke="{CARDIGAN_LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
                 f'<path d="{rib}" stroke="{CARDIGAN_LINE}" stroke-width="2" opacity="0.55"/>'
                 f'<path d="M-40 122 Q0 136 40 122 L158 166 Q178 300 162 448 L-162 448 Q-178 300 -158 166 Z" fill="{BLAZER}" stroke="{BLAZER_LINE}" stroke-width="3.5" stroke-linejoin="round"/>'
                 f'<path d="M76 152 L158 166 Q178 300 162 448 L84 448 Q100 300 76 152 Z" fill="{BLAZER_DARK}"/>'
                 f'<path d="M-44 124 L0 262 L44 124 Q0 138 -44 124 Z" fill="{CARDIGAN}" stroke="{CARDIGAN_LINE}" stroke-width="3"/>'
                 f'<path d="M-32 126 L0 230 L32 126 Q0 136 -32 126 Z" fill="{SHIRT}" stroke="{SHIRT_LINE}" stroke-width="3"/>'
                 f'<path d="M-44 124 L-6 262 L-64 204 L-48 176 L-68 162 Z M44 124 L6 262 L64 204 L48 176 L68 162 Z" fill="{BLAZER_DARK}" stroke="{BLAZER_LINE}" stroke-width="3" stroke-linejoin="round"/>'
                 '<path d="M-4 148 L-30 134 L-32 164 Z M4 148 L30 134 L32 164 Z" fill="#8CC8EE" stroke="#4F8DB8" stroke-width="2.5" stroke-linejoin="round"/>'
                 '<path d="M-4 148 L-14 192 L-2 186 L2 150 L12 192 L2 188" fill="#8CC8EE" stroke="#4F8DB8" stroke-width="2.5" stroke-linejoin="round"/>'
                 '<circle cx="0" cy="148" r="6" fill="#8CC8EE" stroke="#4F8DB8" stroke-width="2.5"/>'
                 '<circle cx="4" cy="310" r="5" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/><circle cx="4" cy="380" r="5" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/>'
                 f'<path d="M-70 240 Q-56 340 -66 448" stroke="{BLAZER_LINE}" stroke-width="2.5" fill="none" opacity="0.5"/>')
        if kind != "blazer_nophones":
            p.append(PHONES)
    elif who == "03":
        top, top_line = CARDIGAN, CARDIGAN_LINE
        p.append(f'<path d="M-40 122 Q0 138 40 122 L162 168 Q186 300 170 460 L-170 460 Q-186 300 -162 168 Z" fill="{top}" stroke="{top_line}" stroke-width="3.5" stroke-linejoin="round"/>'
                 f'<path d="M-30 126 L0 210 L30 126" fill="{SHIRT}" stroke="{SHIRT_LINE}" stroke-width="3"/>'
                 f'<path d="M0 210 L0 460" stroke="{top_line}" stroke-width="3"/>'
                 f'<path d="M-60 220 Q-40 330 -54 460 M70 230 Q50 340 64 460" stroke="{top_line}" stroke-width="2.5" fill="none" opacity="0.6"/>'
                 f'<path d="M70 150 L162 168 Q186 300 170 460 L80 460 Q96 300 70 150 Z" fill="{top_line}" opacity="0.18"/>')
        if kind != "nophones":
            # the headphones round her neck, the moon-rabbit sticker on the left cup
            p.append(PHONES)
    else:
        top, top_line = BLAZER, BLAZER_LINE
        bow = "#F17F8F" if who == "01" else "#7C6FBC"
        p.append(f'<path d="M-40 124 Q0 136 40 124 L150 166 Q170 300 156 460 L-156 460 Q-170 300 -150 166 Z" fill="{top}" stroke="{top_line}" stroke-width="3.5" stroke-linejoin="round"/>'
                 f'<path d="M-36 124 L0 236 L36 124 Q0 136 -36 124 Z" fill="{SHIRT}" stroke="{SHIRT_LINE}" stroke-width="3"/>'
                 f'<path d="M-40 124 L-8 250 L-62 200 L-46 172 L-64 160 Z M40 124 L8 250 L62 200 L46 172 L64 160 Z" fill="{BLAZER_DARK}" stroke="{top_line}" stroke-width="3" stroke-linejoin="round"/>'
                 f'<path d="M-4 148 L-30 134 L-32 164 Z M4 148 L30 134 L32 164 Z" fill="{bow}" stroke="#8A3A50" stroke-width="2.5" stroke-linejoin="round"/>'
                 f'<path d="M-4 148 L-14 192 L-2 186 L2 150 L12 192 L2 188" fill="{bow}" stroke="#8A3A50" stroke-width="2.5" stroke-linejoin="round"/>'
                 f'<circle cx="0" cy="148" r="6" fill="{bow}" stroke="#8A3A50" stroke-width="2.5"/>'
                 f'<circle cx="4" cy="300" r="5" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/><circle cx="4" cy="370" r="5" fill="#D8B860" stroke="#9A7E3A" stroke-width="2"/>'
                 f'<path d="M60 230 Q70 330 60 460" stroke="{top_line}" stroke-width="2.5" fill="none" opacity="0.5"/>')
    for arm in arms:
        pts = arm["points"]
        sleeve, sleeve_line = (CARDIGAN, CARDIGAN_LINE) if who == "03" and kind not in BLAZERED else (BLAZER, BLAZER_LINE)
        if kind == "tee":
            sleeve, sleeve_line = PE, PE_LINE
        if kind == "tee" or (who == "02" and arm.get("pushed", True)):
            # the tee's short sleeves, or Juno's pushed up: the forearm is bare
            (x0, y0), (x1, y1) = pts[0], pts[1]
            cuff = (x0 + (x1 - x0) * 0.45, y0 + (y1 - y0) * 0.45) if kind == "tee" else (x1, y1)
            p.append(_limb([(x0 + (x1 - x0) * 0.1, y0 + (y1 - y0) * 0.1)] + pts[1:], 36, c["skin"], c["skin_line"]))
            p.append(_limb([pts[0], cuff], 46, sleeve, sleeve_line))
        else:
            p.append(_limb(pts, 58 if who == "03" else 52, sleeve, sleeve_line))
        if arm.get("band"):
            # the class representative's sky-blue armband
            (x0, y0), (x1, y1) = pts[0], pts[1]
            mx, my = x0 + (x1 - x0) * 0.45, y0 + (y1 - y0) * 0.45
            p.append(_limb([(mx, my), (mx + (x1 - x0) * 0.12, my + (y1 - y0) * 0.12)], 56, "#8CC8EE", "#4F8DB8"))
        if arm.get("hand"):
            hx, hy, angle, grip = arm["hand"]
            if who == "03" and arm.get("sleeve_over", True):
                # her sleeves come past her fingertips; only the fingers show
                p.append(f'<g transform="translate({hx} {hy}) rotate({angle}) scale(1.45)"><path d="M-10 -22 Q18 -26 20 0 Q18 26 -10 22 Z" fill="{CARDIGAN}" stroke="{CARDIGAN_LINE}" stroke-width="3"/>'
                         f'<path d="M12 -10 Q26 -8 24 4 Q20 12 10 10" fill="{c["skin"]}" stroke="{c["skin_line"]}" stroke-width="2.5"/></g>')
                if grip == "fist":
                    p.append(hand(hx, hy, angle, c, "fist", cuff=(CARDIGAN, CARDIGAN_LINE)))
            else:
                cuff = (SHIRT, SHIRT_LINE) if who == "01" and kind != "tee" else None
                if who == "03" and kind in BLAZERED:
                    cuff = (CARDIGAN, CARDIGAN_LINE)   # the cardigan's cuff out of the blazer's sleeve
                p.append(hand(hx, hy, angle, c, grip, cuff=cuff))
    return "".join(p)


# Below the hem: socks and shoes for each kind of day.
LEGS = {
    "loafers": ("#FFFFFF", "#C9C3D6", "#6B4632", "#3E2818"),
    "trainers": ("#FFFFFF", "#C9C3D6", "#F6F1E2", "#7C6FBC"),
    "tights": ("#3C4668", "#232C52", "#6B4632", "#3E2818"),
}


def _legs(kind, c, spread=0, seated=False):
    """Her legs from the knee-length hem (y 700) to her shoes on the ground at y 1090; `spread` parts the feet.

    Seated, the skirt covers her to the knee, which comes forward to y 560, so her shoes rest at y 950."""
    sock, sock_line, shoe, shoe_line = LEGS[kind]
    p = []
    for side in (-1, 1):
        kx, fx = side * 58, side * (52 + spread)
        p.append(_limb([(kx, 680), (fx, 1030)], 50, c["skin"], c["skin_line"]))
        p.append(_limb([(kx + (fx - kx) * 0.55, 880), (fx, 1034)], 52, sock, sock_line))
        p.append(f'<path d="M{fx - 30} 1090 L{fx - 30} 1062 Q{fx - 28} 1034 {fx} 1034 Q{fx + 28} 1034 {fx + 30} 1062 L{fx + 30 + side * 10} 1090 Z" '
                 f'fill="{shoe}" stroke="{shoe_line}" stroke-width="3.5" stroke-linejoin="round"/>')
    if not seated:
        return "".join(p)
    # Seated, the knees come towards us out of the lap: round knees a little wider than the shins, the
    # shins closing in below them, and the lap's shadow across their tops.
    for side in (-1, 1):
        p.append(f'<ellipse cx="{side * 60}" cy="730" rx="31" ry="22" fill="{c["skin"]}" stroke="{c["skin_line"]}" stroke-width="3"/>'
                 f'<path d="M{side * 60 - 18} 744 Q{side * 60} 752 {side * 60 + 18} 744" stroke="{c["skin_line"]}" stroke-width="2.5" fill="none" opacity="0.6"/>')
    p.append('<path d="M-190 712 Q0 746 190 712 L190 732 Q0 766 -190 732 Z" fill="#5A4A7A" opacity="0.16"/>')
    return f'<g transform="translate(0 -140)">{"".join(p)}</g>'


def _mirror(svg, knees):
    """Knees to our left as drawn, or mirrored to our right."""
    return svg if knees < 0 else f'<g transform="scale(-1 1)">{svg}</g>'


def _shin(knee, ankle, skin, line):
    """A bent leg's shin from the knee to the ankle, seen from the side: straight in front (to our left), the
    calf swelling behind it a third of the way down."""
    (kx, ky), (ax, ay) = knee, ankle
    length = ((ax - kx) ** 2 + (ay - ky) ** 2) ** 0.5
    dx, dy = (ax - kx) / length, (ay - ky) / length
    nx, ny = dy, -dx     # towards the shin's front, to our left

    def at(t, off):
        return f"{kx + dx * length * t + nx * off:.0f} {ky + dy * length * t + ny * off:.0f}"
    return (f'<path d="M{at(0, 30)} Q{at(0.5, 26)} {at(1, 19)} L{at(1, -19)} Q{at(0.62, -30)} {at(0.34, -40)} '
            f'Q{at(0.12, -40)} {at(0, -30)} Z" fill="{skin}" stroke="{line}" stroke-width="3.5" stroke-linejoin="round"/>')


def _legs_side(kind, c, spread=0, knees=-1, strap=None):
    """Her legs as she sits turned to our left (`knees` 1 mirrors them to our right): her lap level along
    the seat to the knees at x -300, the shins down to her shoes flat on the ground at y 916, the far leg a
    little further back under the seat and in shade. `spread` sets the far foot further back; `strap` names
    the leg ("near" or "far") whose ankle is strapped in white."""
    sock, sock_line, shoe, shoe_line = LEGS[kind]
    p = []
    far_skin, far_line = _shade(c["skin"]), _shade(c["skin_line"])
    legs = (("far", (-270, 512), (-250 + spread, 868)), ("near", (-306, 530), (-294, 872)))
    for name, (kx, ky), (ax, ay) in legs:
        skin, line = (far_skin, far_line) if name == "far" else (c["skin"], c["skin_line"])
        white, white_line = (_shade(sock, 0.9), _shade(sock_line, 0.9)) if name == "far" else (sock, sock_line)
        p.append(_limb([(-60, ky - 24), (kx, ky)], 84, skin, line))
        p.append(_shin((kx, ky), (ax, ay), skin, line))
        p.append(f'<circle cx="{kx - 4}" cy="{ky + 2}" r="40" fill="{skin}"/>'
                 f'<path d="M{kx - 34} {ky - 22} Q{kx - 50} {ky + 6} {kx - 30} {ky + 32}" stroke="{line}" stroke-width="3.5" fill="none" stroke-linecap="round"/>'
                 f'<path d="M{kx - 22} {ky - 4} Q{kx - 30} {ky + 8} {kx - 20} {ky + 20}" stroke="{line}" stroke-width="2.5" fill="none" opacity="0.6"/>')
        top = ay - 112
        p.append(f'<path d="M{ax - 21} {top} L{ax + 23} {top} L{ax + 22} {ay + 8} L{ax - 20} {ay + 8} Z" fill="{white}" stroke="{white_line}" stroke-width="3" stroke-linejoin="round"/>')
        if strap == name:
            p.append(f'<path d="M{ax - 27} {ay - 96} L{ax + 29} {ay - 96} L{ax + 28} {ay + 14} L{ax - 26} {ay + 14} Z" fill="#FFFFFF" stroke="#B9BED0" stroke-width="3.5" stroke-linejoin="round"/>'
                     + "".join(f'<path d="M{ax - 26} {ay - 84 + 24 * k} L{ax + 28} {ay - 68 + 24 * k}" stroke="#C9CEDC" stroke-width="2.5"/>' for k in range(4))
                     + f'<rect x="{ax - 4}" y="{ay - 58}" width="14" height="10" rx="2" fill="#F5D9B0" stroke="#C9A77A" stroke-width="1.5"/>')
        # the shoe in profile, its toe to our left, flat on the ground: heel, collar, laces, the round toe, the sole
        sole, sole_line = (white, white_line) if kind == "trainers" else (shoe_line, shoe_line)
        upper, upper_line = (_shade(shoe), _shade(shoe_line)) if name == "far" else (shoe, shoe_line)
        p.append(f'<path d="M{ax + 30} {ay + 36} L{ax + 30} {ay + 4} Q{ax + 8} {ay - 8} {ax - 18} {ay + 2} L{ax - 62} {ay + 12} '
                 f'Q{ax - 104} {ay + 16} {ax - 106} {ay + 36} Z" fill="{upper}" stroke="{upper_line}" stroke-width="3.5" stroke-linejoin="round"/>'
                 f'<path d="M{ax + 32} {ay + 34} L{ax - 108} {ay + 34} Q{ax - 110} {ay + 44} {ax - 100} {ay + 46} L{ax + 32} {ay + 46} Z" fill="{sole}" stroke="{sole_line}" stroke-width="3" stroke-linejoin="round"/>'
                 + "".join(f'<path d="M{ax - 24 - 12 * k} {ay + 2 + 3 * k} l-6 14" stroke="{shoe_line}" stroke-width="3" stroke-linecap="round"/>' for k in range(3)))
    return _mirror("".join(p), knees)


def _shade(color, k=0.84):
    """A colour in the shadow of her near leg."""
    r, g, b = (int(color[i:i + 2], 16) for i in (1, 3, 5))
    return "#" + "".join(f"{round(v * k):02X}" for v in (r, g, b))


def figure(who, x, y, s=1.0, turn=0.0, tilt=0, eyes="open", mouth="smile", brows=(0, 0), look=None,
           blush=0.3, arms=(), sway=0, front="", top=None, legs=None, spread=0, sit=False, pin=True, knees=-1, strap=None):
    """Her, crown to waist, with her head at (x, y); `front` is drawn over her (a book, a hand of yours).

    An arm marked "over" is drawn after the head (a fist raised beside her face). `top` dresses her: none for
    the winter uniform (Otti's cardigan, which she wears all year, or "blazer" and "blazer_nophones" for her
    blazer over it), "tee" for sports, "nophones" for Otti with her headphones off, or an outfit of the
    wardrobe ("vest", "cardigan", "summer", "casual", "coat"). `legs` ("loafers", "trainers", "tights") draws her down
    to her shoes at y 1090, for a frame that shows her whole; `sit="bench"` seats her on a chair or bench,
    seen from in front, `sit="side"` on one turned to our left (`knees=1` to our right), her lap along the seat
    and feet on the ground at y 924 (the seat under her at y 560; `strap` "near" or "far" bandages that
    ankle), and `sit=True` cross-legged on the floor (in a wardrobe outfit); `pin=False` leaves Rosalind's
    braid loose, the quill pin lost."""
    c = LOOK[who]
    under = [a for a in arms if not a.get("over")]
    over = [a for a in arms if a.get("over")]
    bare = _body(who, c, [], top, sit, knees)
    if legs and sit == "side":
        below = _legs_side(legs, c, spread, knees, strap)
    else:
        below = _legs(legs, c, spread, sit == "bench") if legs else ""
    return (f'<g transform="translate({x} {y}) scale({s})">'
            f'<g transform="rotate({tilt} 0 100)">{_hair_back(who, c, sway)}</g>'
            f'{below}{_body(who, c, under, top, sit, knees)}'
            f'<g transform="rotate({tilt} 0 100)">{face(who, turn, eyes, mouth, brows, look, blush)}{_hair_front(who, c, turn, pin)}</g>'
            f'{_body(who, c, over, top, sit, knees)[len(bare):]}{front}</g>')
