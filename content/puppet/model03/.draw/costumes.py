"""Writes heroine 03's costume art and body.svg from the shared wardrobe drawings in ../model01/art.

The school uniforms, the cafe uniform and the PE kit are the same garments for every pupil, so they are
taken as they stand. Her own clothes (casual wear, pyjamas, yukata, club kit) are recoloured into her
palette: coral and pink become caramel (#CE9C76), lilac a quiet teal, mint a soft sky teal, and her club kit
turns the navy dress into a white lab coat. Run: python3 .draw/costumes.py from the model03 folder.
"""
import colorsys, json, os, re

HERE = os.path.dirname(os.path.abspath(__file__))
SRC = os.path.join(HERE, "..", "..", "model01", "art")
OUT = os.path.join(HERE, "..", "art")

SHARED = ["summer_school_01", "summer_school_02", "winter_school_01", "winter_school_02", "cafe_01", "summer_02", "tracksuit_01"]
OWN = ["spring_01", "summer_01", "autumn_01", "winter_01", "winter_02", "sleep", "yukata_01"]

# The class rep's armband is Rosalind's; nobody else wears it.
ARMBAND = re.compile(r'\n    <path d="M -134 -468 Q -116 -460 -92 -468 [^\n]*\n    <path d="M -126 -458 l 14 1"[^\n]*')

def hex_to_rgb(h):
    return tuple(int(h[i:i + 2], 16) / 255 for i in (0, 2, 4))

def rgb_to_hex(r, g, b):
    return "#" + "".join(f"{max(0, min(255, round(c * 255))):02X}" for c in (r, g, b))

def recolour(h, name):
    r, g, b = hex_to_rgb(h)
    hh, l, s = colorsys.rgb_to_hls(r, g, b)
    deg = hh * 360
    if name == "clubsuit_01":
        if 200 <= deg <= 250 and s > 0.15:
            # Navy blazer to a white coat with a faint blue-grey shadow; darker navies become its shade and line.
            l2 = 0.97 if l > 0.26 else (0.87 if l > 0.22 else 0.6)
            return rgb_to_hex(*colorsys.hls_to_rgb(210 / 360, l2, 0.14))
        if 35 <= deg <= 60 and s > 0.3:
            return "#E8ECF0"  # brass buttons to white ones
        return "#" + h
    if name == "yukata_01":
        # Amber cotton with tiny cream moons and a deep teal obi. The white cloth, its one cel shadow, its
        # folds and its outline each get their own step of amber, so the shadow stays a soft fall of the
        # cloth and the line a darker shade of the fill.
        if s < 0.3 and l > 0.6:
            steps = ((0.97, 0.74), (0.9, 0.70), (0.8, 0.64), (0.68, 0.54), (0, 0.42))
            return rgb_to_hex(*colorsys.hls_to_rgb(32 / 360, next(v for k, v in steps if l >= k), 0.6))
        # the obi's and the flowers' pinks only; the skin's rosy outlines sit a little warmer and stay
        if s > 0.2 and (deg >= 320 or deg <= 2):
            return "#FFF1C8" if l > 0.78 else rgb_to_hex(*colorsys.hls_to_rgb(186 / 360, l * 0.55, 0.45))
        return "#" + h
    if s > 0.15 and 120 <= deg < 180:
        # Mint to a soft sky teal, so her summer dress does not melt into her hair.
        return rgb_to_hex(*colorsys.hls_to_rgb(196 / 360, l * 0.98, min(s * 1.2, 0.5)))
    if s > 0.2 and (deg >= 320 or deg <= 12):
        # Coral and pink to caramel; lightness kept so the cel shadow still reads.
        return rgb_to_hex(*colorsys.hls_to_rgb(26 / 360, l * 0.98, min(s, 0.55) * 0.85))
    if s > 0.15 and 255 <= deg < 320:
        # Lilac to teal.
        return rgb_to_hex(*colorsys.hls_to_rgb(182 / 360, l * 0.95, s * 0.7))
    return "#" + h

# The moon yukata: crescents with a small star in place of the shared drawing's camellias.
FLOWER = ('<g fill="#F6A6B4" stroke="#D0707E" stroke-width="1.2"><circle cx="0" cy="-5.6" r="4.6"/><circle cx="5.3" cy="-1.7" r="4.6"/>'
          '<circle cx="3.3" cy="4.5" r="4.6"/><circle cx="-3.3" cy="4.5" r="4.6"/><circle cx="-5.3" cy="-1.7" r="4.6"/></g><circle r="2.6" fill="#F8D880"/>')
MOON = ('<path d="M 3 -9 A 9 9 0 1 0 8 5 A 8 8 0 0 1 3 -9 Z" fill="#F6A6B4" stroke="#D0707E" stroke-width="1.2" stroke-linejoin="round"/>'
        '<circle cx="8" cy="-6" r="1.8" fill="#F8D880"/>')

# Her sleeves are too long: in these the cuff falls past the wrist and over the backs of her fingers (the
# rig draws her hands under the lower arm for it).
LONG_SLEEVES = ["spring_01", "autumn_01", "winter_01", "winter_02", "winter_school_01", "winter_school_02", "sleep"]

# In winter the blazer goes on over the cardigan: its ribbed hem shows below the blazer's, and its cuffs come
# out of the blazer's sleeves and down over her knuckles. Both are drawn before the blazer in their pictures,
# so the blazer's hem and cuffs lie over them.
UNDER_BLAZER = ["winter_school_01", "winter_school_02"]
BLAZER_CUFF = '<path d="M -140 -240 L -96 -240 L -98 -212 L -136 -212 Z"'
BLAZER_BODY = re.compile(r'\n    <path d="M -10[02] -52[46] C -11[02] -490')

def knit_cuff(screen_left):
    """The cardigan's cuff on the right forearm's own drawing (the left arm's is the same, mirrored); its shadow
    falls on the screen's right edge, which the mirror puts on the other side of this drawing."""
    c, line, dark, rib = KNIT, shade(KNIT, 0.45), shade(KNIT, 0.15), shade(KNIT, 0.28)
    shadow = ("M -136 -220 C -139 -204 -140 -186 -139 -162 L -130 -158 C -131 -184 -131 -204 -128 -220 Z" if screen_left else
              "M -104 -220 C -101 -204 -99 -186 -101 -160 L -92 -162 C -90 -184 -92 -204 -95 -222 Z")
    return (f'<path d="M -137 -222 L -95 -222 C -92 -204 -90 -184 -92 -162 Q -106 -154 -116 -158 Q -128 -154 -140 -162 '
            f'C -143 -184 -140 -204 -137 -222 Z" fill="{c}" stroke="{line}" stroke-width="2.2" stroke-linejoin="round"/>\n'
            f'    <path d="{shadow}" fill="{dark}"/>\n'
            '    <path d="' + " ".join(f"M {v} -214 l 0 {46 - abs(v + 116) // 4}" for v in range(-132, -98, 6)) +
            f'" fill="none" stroke="{rib}" stroke-width="1.4" stroke-linecap="round" opacity="0.8"/>\n    ')

def knit_hem():
    c, line, dark, rib = KNIT, shade(KNIT, 0.45), shade(KNIT, 0.15), shade(KNIT, 0.28)
    return (f'\n    <path d="M -92 -300 L 92 -300 C 94 -280 95 -262 94 -244 Q 0 -232 -94 -244 C -95 -262 -94 -280 -92 -300 Z" '
            f'fill="{c}" stroke="{line}" stroke-width="2.2" stroke-linejoin="round"/>'
            f'\n    <path d="M 72 -300 L 92 -300 C 94 -280 95 -262 94 -244 Q 84 -242 74 -241 C 76 -262 76 -280 72 -300 Z" fill="{dark}"/>'
            '\n    <path d="' + " ".join(f"M {v} {-262 + abs(v) // 12} l 0 {18 - abs(v) // 40}" for v in range(-86, 90, 8)) +
            f'" fill="none" stroke="{rib}" stroke-width="1.4" stroke-linecap="round" opacity="0.8"/>')

def under_blazer(text, name):
    found = groups(text)
    for side in ("r", "l"):
        group = found[f"arm_lower_{side}_{name}"]
        assert group.count(BLAZER_CUFF) == 1
        text = text.replace(group, group.replace(BLAZER_CUFF, knit_cuff(side == "l") + BLAZER_CUFF))
    torso = found[f"torso_{name}"]
    blazer = BLAZER_BODY.search(torso)
    return text.replace(torso, torso[:blazer.start()] + knit_hem() + torso[blazer.start():])

def add_cuffs(text, name):
    if name in UNDER_BLAZER:
        return under_blazer(text, name)
    for side, x in (("r", -116), ("l", 116)):
        start = text.index(f'<g id="arm_lower_{side}_{name}">')
        end = text.index("\n  </g>", start)
        group = text[start:end]
        fill = re.search(r'fill="(#[0-9A-Fa-f]{6}|url\(#[^)]*\))"', group).group(1)
        line = re.search(r'stroke="(#[0-9A-Fa-f]{6})"', group).group(1)
        s = 1 if side == "l" else -1
        cuff = (f'\n    <path d="M {x - 22} -236 L {x + 22} -236 C {x + 25} -214 {x + 27} -186 {x + 24} -162 '
                f'Q {x + 8} -154 {x} -158 Q {x - 12} -154 {x - 24} -162 C {x - 27} -186 {x - 25} -214 {x - 22} -236 Z" '
                f'fill="{fill}" stroke="{line}" stroke-width="2.2" stroke-linejoin="round"/>'
                f'\n    <path d="M {x + 14 * s} -232 C {x + 18 * s} -214 {x + 18 * s} -196 {x + 16 * s} -166 L {x + 24 * s} -162 '
                f'C {x + 26 * s} -196 {x + 25 * s} -214 {x + 22 * s} -236 Z" fill="{line}" opacity="0.25"/>'
                f'\n    <path d="M {x - 10} -226 Q {x - 4} -206 {x - 8} -178 M {x + 6} -222 Q {x + 10} -200 {x + 6} -172" '
                f'fill="none" stroke="{line}" stroke-width="1.5" stroke-linecap="round" opacity="0.7"/>')
        text = text[:end] + cuff + text[end:]
    return text

# At school she wears her oversized caramel cardigan all year, in the summer uniform too: open over the
# blouse (the sweater vest goes), dropped at the shoulders, long enough to cover the top of the skirt, with
# ribbed cuffs that come down over her wrists. It is drawn into the torso and both arms, so it moves with them.
CARDIGAN = ["summer_school_01", "summer_school_02"]
KNIT = "#DDAC74"
VEST = ("#3A4676", "#303A63", "#283152", "#8CC8EE")

def cardigan_torso(name, blouse):
    c, line, dark, rib = KNIT, shade(KNIT, 0.45), shade(KNIT, 0.15), shade(KNIT, 0.28)
    keep = [l for l in blouse.split("\n")[1:-1] if not any(v in l for v in VEST)]
    out = [f'  <g id="torso_{name}">'] + keep
    for s in (-1, 1):
        x = lambda v: f"{s * v:g}"
        out.append(f'    <path d="M {x(24)} -552 C {x(50)} -546 {x(84)} -542 {x(106)} -526 C {x(116)} -500 {x(114)} -462 {x(107)} -430 '
                   f'C {x(101)} -396 {x(99)} -340 {x(103)} -290 L {x(106)} -248 Q {x(70)} -240 {x(34)} -244 '
                   f'C {x(32)} -300 {x(26)} -380 {x(21)} -440 C {x(18)} -480 {x(16)} -520 {x(24)} -552 Z" '
                   f'fill="{c}" stroke="{line}" stroke-width="2.4" stroke-linejoin="round"/>')
        if s == 1:
            # the one cel shadow, down her left side away from the light
            out.append(f'    <path d="M 72 -530 C 92 -486 90 -404 85 -342 C 83 -300 87 -272 90 -246 L 106 -248 L 103 -290 '
                       f'C 99 -340 101 -396 107 -430 C 114 -462 116 -500 106 -526 Z" fill="{dark}"/>')
        else:
            out.append(f'    <path d="M -21 -440 C -26 -380 -32 -300 -34 -244 L -42 -244 C -39 -300 -34 -380 -29 -440 '
                       f'C -26 -480 -24 -520 -30 -549 L -24 -552 C -16 -520 -18 -480 -21 -440 Z" fill="{dark}" opacity="0.7"/>')
        # the button band along the front edge, and the ribbed hem
        out.append(f'    <path d="M {x(30)} -550 C {x(23)} -520 {x(25)} -480 {x(28)} -440 C {x(33)} -380 {x(39)} -300 {x(41)} -245" '
                   f'fill="none" stroke="{rib}" stroke-width="1.8" stroke-linecap="round"/>')
        out.append(f'    <path d="M {x(104)} -266 Q {x(70)} -258 {x(33)} -261" fill="none" stroke="{rib}" stroke-width="2" stroke-linecap="round"/>')
        out.append('    <path d="' + " ".join(f"M {x(v)} {-263 + (v - 34) * 0.02:.0f} l 0 15" for v in range(40, 104, 8)) +
                   f'" fill="none" stroke="{rib}" stroke-width="1.4" stroke-linecap="round" opacity="0.8"/>')
        # a patch pocket, and the soft folds of a knit too big for her
        out.append(f'    <path d="M {x(54)} -334 Q {x(74)} -337 {x(92)} -334 L {x(94)} -288 Q {x(74)} -284 {x(56)} -287 Z" '
                   f'fill="{c if s < 0 else dark}" stroke="{line}" stroke-width="2" stroke-linejoin="round"/>')
        out.append(f'    <path d="M {x(56)} -326 Q {x(74)} -329 {x(92)} -326" fill="none" stroke="{rib}" stroke-width="1.6" stroke-linecap="round"/>')
        out.append(f'    <path d="M {x(62)} -500 Q {x(56)} -450 {x(64)} -392 M {x(84)} -420 Q {x(80)} -380 {x(86)} -346 M {x(46)} -404 Q {x(42)} -370 {x(48)} -344" '
                   f'fill="none" stroke="{rib}" stroke-width="1.6" stroke-linecap="round" opacity="0.75"/>')
    for y, xb in ((-492, -26), (-436, -28), (-380, -32), (-324, -37)):
        out.append(f'    <circle cx="{xb}" cy="{y}" r="4.2" fill="#F2DEC0" stroke="{line}" stroke-width="1.8"/>')
    out.append("  </g>")
    return "\n".join(out)

def knit(outline, shadow, folds):
    """One piece of the cardigan: its outline, its cel shadow and its folds, as path data."""
    return (f'    <path d="{outline}" fill="{KNIT}" stroke="{shade(KNIT, 0.45)}" stroke-width="2.4" stroke-linejoin="round"/>\n'
            f'    <path d="{shadow}" fill="{shade(KNIT, 0.15)}"/>\n'
            f'    <path d="{folds}" fill="none" stroke="{shade(KNIT, 0.28)}" stroke-width="1.6" stroke-linecap="round" opacity="0.8"/>')

def cardigan_arm(name, part):
    c, line, dark, rib = KNIT, shade(KNIT, 0.45), shade(KNIT, 0.15), shade(KNIT, 0.28)
    s = -1 if part.endswith("r") else 1
    x = lambda v: f"{s * v:g}"
    # Light from the upper left: the shadow falls on the inner edge of her right arm and the outer edge of her left.
    if part.startswith("arm_upper"):
        sleeve = knit(f"M {x(86)} -530 C {x(112)} -533 {x(135)} -516 {x(140)} -484 C {x(146)} -444 {x(151)} -398 {x(150)} -350 "
                      f"Q {x(122)} -336 {x(94)} -348 C {x(92)} -400 {x(88)} -452 {x(82)} -500 Z",
                      f"M {x(94)} -348 C {x(92)} -400 {x(88)} -452 {x(82)} -500 L {x(95)} -506 C {x(101)} -456 {x(105)} -404 {x(107)} -346 Z" if s < 0 else
                      "M 150 -350 C 151 -398 147 -444 141 -488 C 137 -506 128 -522 114 -530 C 124 -508 130 -470 132 -430 C 134 -400 134 -370 132 -342 Q 142 -344 150 -350 Z",
                      f"M {x(94)} -508 Q {x(116)} -498 {x(139)} -500 M {x(132)} -430 Q {x(124)} -416 {x(133)} -400 M {x(106)} -374 Q {x(118)} -366 {x(128)} -372")
        return f'  <g id="{part}_{name}">\n{sleeve}\n  </g>'
    sleeve = knit(f"M {x(149)} -370 C {x(150)} -330 {x(147)} -272 {x(143)} -226 L {x(90)} -226 C {x(89)} -272 {x(89)} -330 {x(92)} -370 "
                  f"Q {x(120)} -390 {x(149)} -370 Z",
                  f"M {x(92)} -370 C {x(89)} -330 {x(89)} -272 {x(90)} -226 L {x(102)} -226 C {x(100)} -276 {x(100)} -330 {x(104)} -377 Z" if s < 0 else
                  "M 149 -370 C 150 -330 147 -272 143 -226 L 130 -226 C 134 -272 136 -330 136 -380 Z",
                  f"M {x(104)} -356 Q {x(114)} -346 {x(110)} -336 M {x(134)} -300 Q {x(124)} -290 {x(134)} -280 "
                  f"M {x(138)} -248 Q {x(124)} -240 {x(112)} -248 M {x(96)} -258 Q {x(104)} -250 {x(114)} -256")
    cuff = (f'    <path d="M {x(144)} -230 L {x(89)} -230 C {x(86)} -217 {x(86)} -207 {x(89)} -199 Q {x(116)} -193 {x(144)} -199 '
            f'C {x(147)} -207 {x(147)} -217 {x(144)} -230 Z" fill="{c}" stroke="{line}" stroke-width="2.4" stroke-linejoin="round"/>')
    ribs = ('    <path d="' + " ".join(f"M {x(v)} -226 l 0 24" for v in range(96, 142, 7)) +
            f'" fill="none" stroke="{rib}" stroke-width="1.4" stroke-linecap="round" opacity="0.8"/>')
    cuff_shadow = (f'    <path d="M {x(89)} -230 C {x(86)} -217 {x(86)} -207 {x(89)} -199 L {x(99)} -198 C {x(97)} -207 {x(97)} -217 {x(99)} -230 Z" fill="{dark}"/>'
                   if s < 0 else
                   f'    <path d="M 144 -230 C 147 -217 147 -207 144 -199 L 133 -198 C 136 -207 136 -217 133 -230 Z" fill="{dark}"/>')
    return f'  <g id="{part}_{name}">\n{sleeve}\n{cuff}\n{cuff_shadow}\n{ribs}\n  </g>'

def cardigan(text, name):
    found = groups(text)
    text = text.replace(found[f"torso_{name}"], cardigan_torso(name, found[f"torso_{name}"]))
    for part in ("arm_upper_r", "arm_upper_l", "arm_lower_r", "arm_lower_l"):
        text = text.replace(found[f"{part}_{name}"], cardigan_arm(name, part))
    return text

# Off duty she lives in one huge hoodie with rabbit ears on the hood, over a long skirt; in winter an
# enormous caramel-and-cream scarf goes on top, with mittens to match. The hoodie is cut on the tracksuit's pattern; the skirt and legs stay those
# of her own recoloured clothes (winter borrows the long skirt of winter_02 under it).
HOODIE = {
    "spring_01": dict(cloth="#E9D8BE", ear="#F2A8A8", skirt_from="spring_01", scarf=None),
    "autumn_01": dict(cloth="#CE9C76", ear="#F4C8B0", skirt_from="autumn_01", scarf=None),
    "winter_01": dict(cloth="#8FB8C0", ear="#F4C8C8", skirt_from="winter_02", scarf="#F3E4CC", stripe="#CE9C76", mittens="#CE9C76"),
}
HOODIE_PARTS = ("torso", "collar", "arm_upper_r", "arm_upper_l", "arm_lower_r", "arm_lower_l")
SUIT = ("#3A4676", "#232B49", "#303A63", "#283152", "#36416E", "#212844", "#2B3458")

def shade(h, k):
    """A darker, violet-leaning shade of a fill: k 0.15 for the cel shadow, 0.45 for the outline."""
    a = hex_to_rgb(h.lstrip("#"))
    b = hex_to_rgb("3A2E4A")
    return rgb_to_hex(*(x + (y - x) * k for x, y in zip(a, b)))

def groups(text):
    return {m.group(1): m.group(0) for m in re.finditer(r'  <g id="([^"]+)">\n.*?^  </g>', text, re.M | re.S)}

def hoodie(name, look):
    suit = open(os.path.join(SRC, "costume_tracksuit_01.svg")).read().replace("tracksuit_01", name)
    suit = re.sub(r'\n *<path [^\n]*stroke="#FBF4E6"[^\n]*/>', "", suit).replace('/></g>\n  </g>', '/>\n    </g>\n  </g>')
    c = look["cloth"]
    for old, k in zip(SUIT, (0, 0.45, 0.15, 0.32, 0.08, 0.5, 0.4)):
        suit = suit.replace(old, shade(c, k) if k else c)
    top = groups(suit)
    line, dark = shade(c, 0.45), shade(c, 0.15)
    ears = "".join(
        f'    <path d="M {x} -574 C {x + 40 * s} -592 {x + 70 * s} -540 {x + 66 * s} -460 C {x + 64 * s} -430 {x + 40 * s} -430 {x + 36 * s} -462 '
        f'C {x + 30 * s} -510 {x + 14 * s} -552 {x} -560 Z" fill="{c}" stroke="{line}" stroke-width="2.4" stroke-linejoin="round"/>\n'
        f'    <path d="M {x + 8 * s} -566 C {x + 38 * s} -576 {x + 58 * s} -530 {x + 56 * s} -470 C {x + 52 * s} -448 {x + 46 * s} -452 {x + 44 * s} -470 '
        f'C {x + 38 * s} -516 {x + 22 * s} -552 {x + 8 * s} -566 Z" fill="{look["ear"]}" stroke="{shade(look["ear"], 0.3)}" stroke-width="1.4"/>\n'
        for x, s in ((-22, -0.8), (22, 0.8)))
    hood = (f'    <path d="M -58 -552 C -66 -584 -34 -592 0 -588 C 34 -592 66 -584 58 -552 Q 0 -532 -58 -552 Z" fill="{c}" stroke="{line}" stroke-width="2.2" stroke-linejoin="round"/>\n'
            f'    <path d="M 30 -586 C 50 -582 58 -570 56 -556 Q 40 -548 30 -550 Z" fill="{dark}"/>\n')
    tail = ""
    if look["scarf"]:
        sc, cream = look["scarf"], look["stripe"]
        sl, sd, rib = shade(sc, 0.45), shade(sc, 0.15), shade(sc, 0.3)
        # The enormous scarf: two thick rolls wound up to her chin (the face lies over the top one), the knit
        # running along them in ribs, cream stripes across, and one end thrown back over her left shoulder.
        hood += (f'    <path d="M 52 -560 C 84 -572 112 -560 124 -532 C 128 -520 122 -508 110 -506 C 102 -526 84 -540 58 -534 Z" fill="{sc}" stroke="{sl}" stroke-width="2.4" stroke-linejoin="round"/>\n'
                 f'    <path d="M 96 -556 L 106 -514 M 80 -560 L 86 -536" stroke="{cream}" stroke-width="7"/>\n'
                 f'    <path d="M -84 -560 Q 0 -530 84 -560 C 98 -540 96 -508 78 -494 Q 0 -474 -78 -494 C -96 -508 -98 -540 -84 -560 Z" fill="{sc}" stroke="{sl}" stroke-width="2.4" stroke-linejoin="round"/>\n'
                 f'    <path d="M 54 -542 Q 80 -548 90 -556 C 96 -536 94 -512 78 -494 Q 64 -490 50 -487 Q 66 -512 54 -542 Z" fill="{sd}"/>\n'
                 f'    <path d="M -66 -616 Q 0 -600 66 -616 C 80 -600 84 -572 72 -554 Q 0 -532 -72 -554 C -84 -572 -80 -600 -66 -616 Z" fill="{sc}" stroke="{sl}" stroke-width="2.4" stroke-linejoin="round"/>\n'
                 f'    <path d="M 44 -604 Q 60 -606 68 -614 C 80 -598 82 -572 72 -554 Q 58 -548 44 -546 Q 56 -574 44 -604 Z" fill="{sd}"/>\n'
                 f'    <path d="M -48 -610 L -54 -550 M -22 -604 L -24 -542 M 22 -604 L 24 -542 M 48 -610 L 54 -550 '
                 f'M -62 -550 L -66 -490 M -30 -540 L -32 -480 M 30 -540 L 32 -480 M 62 -550 L 66 -490" stroke="{cream}" stroke-width="9" opacity="0.9"/>\n'
                 f'    <path d="M -70 -594 Q 0 -576 70 -594 M -72 -574 Q 0 -554 72 -574 M -88 -540 Q 0 -510 88 -540 M -86 -516 Q 0 -490 86 -516" '
                 f'fill="none" stroke="{rib}" stroke-width="1.8" stroke-linecap="round" stroke-dasharray="6 4" opacity="0.8"/>\n'
                 f'    <path d="M -72 -554 Q 0 -532 72 -554" fill="none" stroke="{sl}" stroke-width="2.2" stroke-linecap="round"/>\n')
        # the other end hangs down her front, under her arms: stripes, ribs and a fringe
        tail = (f'    <path d="M -64 -500 C -70 -440 -80 -370 -86 -312 L -26 -304 C -24 -370 -22 -440 -18 -494 Z" fill="{sc}" stroke="{sl}" stroke-width="2.4" stroke-linejoin="round"/>\n'
                f'    <path d="M -36 -496 C -38 -440 -40 -370 -42 -306 L -26 -304 C -24 -370 -22 -440 -18 -494 Z" fill="{sd}"/>\n'
                f'    <path d="M -70 -452 L -22 -448 M -75 -414 L -24 -410 M -82 -346 L -27 -340" stroke="{cream}" stroke-width="10" opacity="0.9"/>\n'
                f'    <path d="M -52 -492 C -56 -430 -62 -370 -66 -312 M -34 -494 C -36 -430 -38 -370 -40 -308" fill="none" stroke="{rib}" stroke-width="1.8" stroke-dasharray="6 4" stroke-linecap="round" opacity="0.8"/>\n'
                f'    <path d="' + " ".join(f"M {-84 + 7 * i} {-311 + i * 0.9:.0f} l {1 - i * 0.1:.1f} 20" for i in range(9)) + f'" stroke="{sl}" stroke-width="4" stroke-linecap="round"/>\n'
                f'    <path d="' + " ".join(f"M {-84 + 7 * i} {-311 + i * 0.9:.0f} l {1 - i * 0.1:.1f} 18" for i in range(9)) + f'" stroke="{sc}" stroke-width="2" stroke-linecap="round"/>\n')
    top[f"collar_{name}"] = f'  <g id="collar_{name}">\n' + ears + hood + '  </g>'
    pocket = (f'    <path d="M -50 -380 L 50 -380 L 60 -322 L -60 -322 Z" fill="{dark}" stroke="{line}" stroke-width="2" stroke-linejoin="round"/>\n'
              f'    <path d="M -14 -540 L -20 -470 M 14 -540 L 20 -470" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round"/>\n  </g>')
    top[f"torso_{name}"] = top[f"torso_{name}"][:-len("  </g>")] + pocket
    if tail:
        top[f"torso_{name}"] = top[f"torso_{name}"][:-len("  </g>")] + tail + "  </g>"
    base = open(os.path.join(SRC, f"costume_{look['skirt_from']}.svg")).read().replace(look["skirt_from"], name)
    base = re.sub(r"#([0-9A-Fa-f]{6})\b", lambda m: recolour(m.group(1), look["skirt_from"]), base)
    rest = groups(base)
    head, _, _ = base.partition("\n  <g id=")
    head = head.replace("Heroine 01 in costume", "Heroine 03 in costume", 1)
    body = [top[f"{p}_{name}"] if p in HOODIE_PARTS else rest[f"{p}_{name}"] for p in ("torso", "collar", "skirt", "leg_r", "leg_l", "arm_upper_r", "arm_upper_l", "arm_lower_r", "arm_lower_l")]
    if look.get("mittens"):
        body += mittens(name, look["mittens"])
    if look["scarf"]:
        # round her neck over so much scarf, the headphones' band goes behind it and only the cups show
        band = HEADPHONES.split("\n")[1:3]
        assert all("C -70 -566" in l or "C 70 -566" in l for l in band)
        body.append("\n".join(l for l in HEADPHONES.replace('id="headphones"', f'id="headphones_{name}"').rstrip("\n").split("\n") if l not in band))
    return head + "\n" + "\n".join(body) + "\n</svg>\n"

# Knitted mittens to go with the winter scarf, one picture for each of a hand's three grips (relaxed, open,
# fist), drawn like the hands about the wrist and pointing down, so they follow her hands wherever the arms go.
# The costume puts them on hand_r, hand_r_open, hand_r_fist and the left ones.
MITTEN = {
    "": "M -15 0 C -19 18 -20 42 -16 56 C -12 70 8 72 13 60 C 15 52 15 44 14 38 C 19 33 23 25 21 18 C 19 12 14 12 13 15 L 13 0 Z",
    "_open": "M -15 0 C -20 16 -22 38 -20 54 C -17 70 8 73 12 60 C 14 51 13 42 12 35 C 17 30 25 24 28 16 C 30 10 25 7 21 10 L 14 18 L 14 0 Z",
    "_fist": "M -16 0 C -21 12 -22 26 -19 37 C -16 47 -8 51 0 51 C 10 51 19 45 20 34 C 21 22 19 10 15 0 Z",
}
MITTEN_LINES = {
    "": "M 13 36 Q 10 28 12 17 M -10 22 Q 0 26 10 22 M -11 34 Q 0 38 11 34",
    "_open": "M 12 34 Q 12 26 15 20 M -12 22 Q -2 26 8 22 M -13 34 Q -2 38 9 34",
    "_fist": "M 14 12 C 19 18 18 28 10 31 C 5 33 1 30 3 26 M -12 40 Q 0 46 12 40",
}

def mittens(name, c):
    line, dark, cream = shade(c, 0.45), shade(c, 0.15), "#F6EAD4"
    out = []
    for side, x, sx in (("r", -116, 1.1), ("l", 116, -1.1)):
        for grip, d in MITTEN.items():
            out.append(f'  <g id="hand_{side}{grip}_{name}">\n'
                       f'    <g transform="translate({x} -207) scale({sx} 1.1) scale(1.04 1.14)">\n'
                       f'      <path d="{d}" fill="{c}" stroke="{line}" stroke-width="1.8" stroke-linejoin="round"/>\n'
                       # the cel shadow down the side away from the light, a cream stripe, the ribbed cuff
                       f'      <path d="M 6 4 L 13 4 L 13 {34 if grip != "_fist" else 30} Q 10 46 2 50 Q 8 30 6 4 Z" fill="{dark}"/>\n'
                       f'      <path d="M -17 42 L 15 42 L 14 49 L -17 49 Z" fill="{cream}"/>\n'
                       f'      <path d="M -15 0 L 14 0 L 14 9 L -15 9 Z" fill="{shade(c, 0.08)}" stroke="{line}" stroke-width="1.4"/>\n'
                       f'      <path d="M -10 1 l 0 7 M -5 1 l 0 7 M 0 1 l 0 7 M 5 1 l 0 7 M 10 1 l 0 7" stroke="{line}" stroke-width="1" opacity="0.7"/>\n'
                       f'      <path d="{MITTEN_LINES[grip]}" fill="none" stroke="{line}" stroke-width="1.3" stroke-linecap="round" opacity="0.8"/>\n'
                       '    </g>\n  </g>')
    return out

# Two more of her own: in summer a big T-shirt with a pixel heart, over a denim skirt; in winter a chunky
# mustard jumper with a roll neck and a cable down the front, over the long skirt. Both on the tracksuit's cut.
TOPS = {
    "summer_01": dict(kind="tee", skirt_from="summer_01", skirt_hue=214),
    "winter_02": dict(kind="jumper", cloth="#D9A441", skirt_from="winter_02", skirt_hue=None),
}

def rehue(h, hue):
    r, g, b = hex_to_rgb(h)
    hh, l, s = colorsys.rgb_to_hls(r, g, b)
    if s < 0.12:
        return "#" + h
    return rgb_to_hex(*colorsys.hls_to_rgb(hue / 360, l * 0.92, 0.34))

def top(name, look):
    base = open(os.path.join(SRC, f"costume_{look['skirt_from']}.svg")).read().replace(look["skirt_from"], name)
    base = re.sub(r"#([0-9A-Fa-f]{6})\b", lambda m: recolour(m.group(1), look["skirt_from"]), base)
    rest = groups(base)
    if look["kind"] == "tee":
        # her own short sleeves, and the shirt's body in their colour
        fills = re.findall(r'fill="#([0-9A-Fa-f]{6})"', rest[f"arm_upper_r_{name}"])
        c = "#" + next(f for f in fills if 170 <= colorsys.rgb_to_hls(*hex_to_rgb(f))[0] * 360 <= 230)
    else:
        c = look["cloth"]
    suit = open(os.path.join(SRC, "costume_tracksuit_01.svg")).read().replace("tracksuit_01", name)
    suit = re.sub(r'\n *<path [^\n]*stroke="#FBF4E6"[^\n]*/>', "", suit).replace('/></g>\n  </g>', '/>\n    </g>\n  </g>')
    suit = re.sub(r'\n *<path d="M -6 -552 L -6 -296 M 6 -552 L 6 -296"[^\n]*/>', "", suit)
    suit = re.sub(r'\n *<path d="M 0 -552 L 0 -296"[^\n]*/>', "", suit)
    suit = re.sub(r'\n *<path d="M 0 -572 L 0 -540"[^\n]*/>', "", suit)
    for old, k in zip(SUIT, (0, 0.45, 0.15, 0.32, 0.08, 0.5, 0.4)):
        suit = suit.replace(old, shade(c, k) if k else c)
    tops = groups(suit)
    line, dark = shade(c, 0.45), shade(c, 0.15)
    if look["kind"] == "tee":
        collar = (f'    <path d="M -30 -566 Q 0 -548 30 -566 L 34 -552 Q 0 -532 -34 -552 Z" fill="{dark}" stroke="{line}" stroke-width="2" stroke-linejoin="round"/>\n')
        heart = "".join(f'    <rect x="{-25 + 10 * col}" y="{-470 + 10 * row}" width="10" height="10" fill="#E07A6A"/>\n'
                        for row, cols in enumerate(("01010", "11111", "11111", "01110", "00100")) for col, on in enumerate(cols) if on == "1")
        heart += '    <rect x="-15" y="-460" width="6" height="6" fill="#FFF1E8"/>\n'
        torso = tops[f"torso_{name}"][:-len("  </g>")] + heart + "  </g>"
        arms = {p: rest[f"{p}_{name}"] for p in ("arm_upper_r", "arm_upper_l", "arm_lower_r", "arm_lower_l")}
    else:
        collar = (f'    <path d="M -40 -596 Q 0 -606 40 -596 L 44 -548 Q 0 -532 -44 -548 Z" fill="{c}" stroke="{line}" stroke-width="2.4" stroke-linejoin="round"/>\n'
                  f'    <path d="M -30 -594 L -32 -548 M -15 -598 L -16 -542 M 0 -600 L 0 -540 M 15 -598 L 16 -542 M 30 -594 L 32 -548" stroke="{dark}" stroke-width="2.4" stroke-linecap="round"/>\n'
                  f'    <path d="M 24 -596 Q 40 -592 42 -560 L 44 -548 Q 34 -544 26 -546 Z" fill="{dark}" opacity="0.6"/>\n')
        cable = (f'    <path d="M -16 -520 q 12 14 0 28 t 0 28 t 0 28 t 0 28 t 0 28 t 0 28 t 0 28 M 16 -520 q -12 14 0 28 t 0 28 t 0 28 t 0 28 t 0 28 t 0 28 t 0 28" fill="none" stroke="{dark}" stroke-width="3" stroke-linecap="round"/>\n'
                 f'    <path d="M -74 -310 L 74 -310 M -74 -300 L 74 -300" stroke="{dark}" stroke-width="2"/>\n')
        torso = tops[f"torso_{name}"][:-len("  </g>")] + cable + "  </g>"
        arms = {p: tops[f"{p}_{name}"] for p in ("arm_upper_r", "arm_upper_l", "arm_lower_r", "arm_lower_l")}
    skirt = rest[f"skirt_{name}"]
    if look["skirt_hue"] is not None:
        skirt = re.sub(r"#([0-9A-Fa-f]{6})\b", lambda m: rehue(m.group(1), look["skirt_hue"]), skirt)
    head, _, _ = base.partition("\n  <g id=")
    head = head.replace("Heroine 01 in costume", "Heroine 03 in costume", 1)
    parts = {"torso": torso, "collar": f'  <g id="collar_{name}">\n' + collar + '  </g>', "skirt": skirt, "leg_r": rest[f"leg_r_{name}"], "leg_l": rest[f"leg_l_{name}"], **arms}
    return head + "\n" + "\n".join(parts[p] for p in ("torso", "collar", "skirt", "leg_r", "leg_l", "arm_upper_r", "arm_upper_l", "arm_lower_r", "arm_lower_l")) + "\n</svg>\n"

# 01's bare forearm ends square at the wrist, under her hand; Otti's hands sit under her forearms, so the
# square end would show across her front: hers ends in a rounded wrist.
SQUARE_WRIST = "-130 -214 L -104 -214"
ROUND_WRIST = "-130 -214 Q -117 -200 -104 -214"

def write(name, text):
    with open(os.path.join(OUT, name), "w") as fh:
        fh.write(text.replace(SQUARE_WRIST, ROUND_WRIST))

def main():
    for name in SHARED + OWN:
        text = open(os.path.join(SRC, f"costume_{name}.svg")).read()
        text = text.replace("Heroine 01 in costume", "Heroine 03 in costume", 1)
        text = ARMBAND.sub("", text)
        if name == "yukata_01":
            assert FLOWER in text
            text = text.replace(FLOWER, MOON)
        if name in OWN:
            text = re.sub(r"#([0-9A-Fa-f]{6})\b", lambda m: recolour(m.group(1), name), text)
        if name in HOODIE:
            text = hoodie(name, HOODIE[name])
        if name in TOPS:
            text = top(name, TOPS[name])
        if name in CARDIGAN:
            text = cardigan(text, name)
        if name in LONG_SLEEVES:
            text = add_cuffs(text, name)
        write(f"costume_{name}.svg", text)
        if name in HOODIE or name in TOPS:
            # the hoodie, the T-shirt and the jumper have no bow at the neck
            path = os.path.join(HERE, "..", "costumes", f"{name}.json")
            with open(path) as fh:
                costume = json.load(fh)
            costume["parts"]["ribbon"] = None
            with open(path, "w") as fh:
                json.dump(costume, fh, indent=1)
                fh.write("\n")

    write("costume_clubsuit_01.svg", lab_coat())

    body = open(os.path.join(SRC, "body.svg")).read()
    body = body.replace("Heroine 01:", "Heroine 03:", 1)
    body = body.replace("</svg>", HEADPHONES + "</svg>")
    write("body.svg", body)

def lab_coat():
    """The Computer Club's kit: the winter blazer's cut made up as a white lab coat over the uniform skirt,
    with pens in the chest pocket."""
    text = open(os.path.join(SRC, "costume_winter_school_01.svg")).read()
    text = text.replace("Heroine 01 in costume \"winter_school_01\"", "Heroine 03 in costume \"clubsuit_01\" (her lab coat)", 1)
    text = ARMBAND.sub("", text).replace("_winter_school_01", "_clubsuit_01")
    out = []
    for chunk in re.split(r'(?=\n  <g id=")', text):
        if re.match(r'\n  <g id="(torso|arm_upper|arm_lower)_', chunk):
            chunk = re.sub(r"#([0-9A-Fa-f]{6})\b", lambda m: recolour(m.group(1), "clubsuit_01"), chunk)
        if chunk.startswith('\n  <g id="torso_'):
            chunk = chunk.replace("\n  </g>", PENS + "\n  </g>", 1)
        out.append(chunk)
    return "".join(out)

PENS = '''
    <path d="M 44 -462 L 47 -486 L 52 -486 L 50 -462 Z" fill="#5FA8B0" stroke="#3E7278" stroke-width="1.4"/>
    <path d="M 54 -462 L 58 -492 L 63 -491 L 60 -462 Z" fill="#E07A6A" stroke="#9A4E44" stroke-width="1.4"/>
    <path d="M 64 -462 L 66 -482 L 71 -482 L 70 -462 Z" fill="#5A6A9A" stroke="#3A4668" stroke-width="1.4"/>
    <path d="M 36 -462 Q 56 -458 78 -462 L 76 -430 Q 56 -426 38 -430 Z" fill="#F4F6F8" stroke="#9AA6B4" stroke-width="1.8" stroke-linejoin="round"/>'''

# Her headphones: big caramel-and-cream over-ears resting round her neck, the band behind it, a moon-rabbit
# sticker on the left cup (the screen's right).
HEADPHONES = '''  <g id="headphones">
    <path d="M -66 -542 C -70 -566 -56 -584 -30 -590 L -24 -578 C -44 -574 -54 -562 -52 -546 Z" fill="#B9835A" stroke="#7E5232" stroke-width="2" stroke-linejoin="round"/>
    <path d="M 66 -542 C 70 -566 56 -584 30 -590 L 24 -578 C 44 -574 54 -562 52 -546 Z" fill="#A87450" stroke="#7E5232" stroke-width="2" stroke-linejoin="round"/>
    <g transform="rotate(-24 -62 -526)">
      <ellipse cx="-62" cy="-526" rx="24" ry="30" fill="#F4E6CE" stroke="#A8865E" stroke-width="2"/>
      <ellipse cx="-68" cy="-526" rx="22" ry="29" fill="#CE9C76" stroke="#7E5232" stroke-width="2.2"/>
      <ellipse cx="-70" cy="-526" rx="13" ry="18" fill="#B9835A"/>
      <path d="M -82 -544 Q -86 -528 -80 -510" fill="none" stroke="#F0CDA8" stroke-width="3" stroke-linecap="round"/>
    </g>
    <g transform="rotate(24 62 -526)">
      <ellipse cx="62" cy="-526" rx="24" ry="30" fill="#E8D6BA" stroke="#A8865E" stroke-width="2"/>
      <ellipse cx="68" cy="-526" rx="22" ry="29" fill="#B8845E" stroke="#7E5232" stroke-width="2.2"/>
      <circle cx="70" cy="-526" r="12" fill="#FFF8E6" stroke="#C9A46E" stroke-width="1.4"/>
      <path d="M 64 -522 C 64 -530 70 -532 74 -528 L 73 -538 Q 75 -540 76 -536 L 76 -528 C 78 -524 76 -518 70 -518 C 66 -518 64 -520 64 -522 Z" fill="#E9C27A"/>
    </g>
  </g>
'''

if __name__ == "__main__":
    main()
