"""The gacha's pictures: the shop's logo, banner, plates, draw buttons and costume cards, and the
result screen's stage, magic circle, capsules, frames and light rays.

Run from anywhere; it writes the SVGs and sidecars one level up (and the two shared effects into
content/image/common/effect/). Colours come from the interface kit (content/ui/.draw/style.py).
"""
import math, os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", "..", "..", "ui", ".draw"))
from style import INK, FACES, CREAM_TOP, CREAM_BOTTOM, CREAM_EDGE, SOFT_DEEP, darker, gem, grad, page, write as save  # noqa: E402

OUT = os.path.join(HERE, "..")
EFFECT = os.path.join(HERE, "..", "..", "..", "common", "effect")
GLOW = '<filter id="glow" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="6"/></filter>'
CAPSULES = [("#F17F8F", "#C95A6C"), ("#7C6FBC", "#5D519C"), ("#CE9C76", "#A27552"), ("#6DB5E2", "#4A8DBE"), ("#F5B942", "#C98A1E")]


def write(name, w, h, body, defs="", sidecar=None, note="", folder=OUT):
    save(os.path.join(folder, name + ".svg"), page(w, h, body, defs, note, SOFT_DEEP + GLOW), sidecar)


def capsule(cx, cy, r, top, rim, angle=0, seam=None):
    """A two-tone capsule: a coloured cap over a cream base, a seam and a shine."""
    return (f'<g transform="rotate({angle} {cx} {cy})">'
            f'<circle cx="{cx}" cy="{cy + r * 0.08:.1f}" r="{r}" fill="{INK}" opacity="0.22" filter="url(#soft)"/>'
            f'<path d="M{cx - r} {cy} A{r} {r} 0 0 1 {cx + r} {cy} Z" fill="{top}" stroke="{rim}" stroke-width="{max(2, r / 12):.1f}"/>'
            f'<path d="M{cx - r} {cy} A{r} {r} 0 0 0 {cx + r} {cy} Z" fill="#FFF8EC" stroke="{rim}" stroke-width="{max(2, r / 12):.1f}"/>'
            f'<rect x="{cx - r}" y="{cy - r * 0.09:.1f}" width="{2 * r}" height="{r * 0.18:.1f}" rx="{r * 0.09:.1f}" fill="{seam or darker(top, 0.8)}"/>'
            f'<ellipse cx="{cx - r * 0.38:.1f}" cy="{cy - r * 0.5:.1f}" rx="{r * 0.26:.1f}" ry="{r * 0.14:.1f}" fill="#FFFFFF" opacity="0.7" transform="rotate(-30 {cx - r * 0.38:.1f} {cy - r * 0.5:.1f})"/>'
            f'</g>')


def star(cx, cy, r, fill, inner=0.45, points=5, rot=-90):
    pts = []
    for i in range(points * 2):
        a = math.radians(rot + i * 180 / points)
        rr = r if i % 2 == 0 else r * inner
        pts.append(f"{cx + rr * math.cos(a):.1f},{cy + rr * math.sin(a):.1f}")
    return f'<polygon points="{" ".join(pts)}" fill="{fill}"/>'


def sparkle(cx, cy, r, fill="#FFFFFF"):
    return (f'<path d="M{cx} {cy - r} Q{cx + r * 0.18} {cy - r * 0.18} {cx + r} {cy} Q{cx + r * 0.18} {cy + r * 0.18} {cx} {cy + r} '
            f'Q{cx - r * 0.18} {cy + r * 0.18} {cx - r} {cy} Q{cx - r * 0.18} {cy - r * 0.18} {cx} {cy - r} Z" fill="{fill}"/>')


def plate(w, h, r, face, sink="0", shadow="0.28"):
    """A raised plate of the kit: soft shadow, base, face, shine; the face sinks when pressed."""
    return (f'<rect x="6" y="12" width="{w - 12}" height="{h - 16}" rx="{r}" fill="{INK}" opacity="{shadow}" filter="url(#soft)"/>'
            f'<rect x="6" y="10" width="{w - 12}" height="{h - 16}" rx="{r}" fill="{{{{edge}}}}"/>'
            f'<g transform="translate(0 {sink})"><rect x="6" y="4" width="{w - 12}" height="{h - 18}" rx="{r}" fill="url(#{face})" stroke="{{{{edge}}}}" stroke-width="3"/>'
            f'<path d="M{r + 6} 12 H{w - r - 6}" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.45"/>')


def looks(face, prefix, names=("normal", "pressed")):
    top, bottom, edge, _ = FACES[face]
    out = []
    for n in names:
        f = 1 if n == "normal" else 0.92
        out.append({"name": f"{prefix}_{n}", "params": {"top": darker(top, f), "bottom": darker(bottom, f), "edge": darker(edge, f),
                                                       "sink": "0" if n == "normal" else "4", "shadow": "0.28" if n == "normal" else "0.12"}})
    return out


def machine(cx, base_y, s):
    """The capsule machine of the shop's logo: a glass dome of capsules on a coral body with a crank."""
    body = FACES["coral"]
    dome_r = 52 * s
    dome_cy = base_y - 92 * s
    caps = ""
    spots = [(-26, 18, 0), (4, 24, 30), (30, 12, -20), (-14, -6, 50), (18, -14, 10), (-34, -8, -40), (0, -30, 70)]
    for i, (dx, dy, a) in enumerate(spots):
        t, rim = CAPSULES[i % len(CAPSULES)]
        caps += capsule(cx + dx * s, dome_cy + dy * s, 15 * s, t, rim, a)
    return (f'<ellipse cx="{cx}" cy="{base_y + 4 * s}" rx="{62 * s}" ry="{10 * s}" fill="{INK}" opacity="0.25" filter="url(#soft)"/>'
            f'<path d="M{cx - 54 * s} {base_y - 50 * s} H{cx + 54 * s} L{cx + 46 * s} {base_y} H{cx - 46 * s} Z" fill="url(#body)" stroke="{body[2]}" stroke-width="{3 * s}" stroke-linejoin="round"/>'
            f'<rect x="{cx - 18 * s}" y="{base_y - 26 * s}" width="{36 * s}" height="{20 * s}" rx="{6 * s}" fill="{darker(body[1], 0.7)}"/>'
            f'<circle cx="{cx + 26 * s}" cy="{base_y - 34 * s}" r="{9 * s}" fill="#FFE28E" stroke="#C98A1E" stroke-width="{2 * s}"/>'
            f'<rect x="{cx + 24 * s}" y="{base_y - 44 * s}" width="{4 * s}" height="{20 * s}" rx="{2 * s}" fill="#C98A1E" transform="rotate(40 {cx + 26 * s} {base_y - 34 * s})"/>'
            f'<circle cx="{cx}" cy="{dome_cy}" r="{dome_r}" fill="#DFF3FC" stroke="{FACES["sky"][2]}" stroke-width="{3 * s}"/>'
            + caps +
            f'<path d="M{cx - 34 * s} {dome_cy - 30 * s} A{dome_r * 0.8} {dome_r * 0.8} 0 0 1 {cx + 6 * s} {dome_cy - 44 * s}" fill="none" stroke="#FFFFFF" stroke-width="{6 * s}" stroke-linecap="round" opacity="0.8"/>'
            f'<rect x="{cx - 58 * s}" y="{base_y - 56 * s}" width="{116 * s}" height="{12 * s}" rx="{6 * s}" fill="{body[0]}" stroke="{body[2]}" stroke-width="{3 * s}"/>'
            f'<circle cx="{cx}" cy="{dome_cy - dome_r - 4 * s}" r="{8 * s}" fill="#FFE28E" stroke="#C98A1E" stroke-width="{2 * s}"/>')


def outfit(kind, x, y, fill, rim):
    """An outfit on its hanger, shoulders at y: a party dress, a cardigan over a blouse, a pinafore."""
    shade = darker(fill, 0.86)
    if kind == 0:
        body = (f'<path d="M{x - 34} {y + 2} Q{x - 50} {y + 8} {x - 56} {y + 36} L{x - 40} {y + 44} L{x - 30} {y + 30} L{x - 27} {y + 58} '
                f'L{x - 50} {y + 126} Q{x} {y + 140} {x + 50} {y + 126} L{x + 27} {y + 58} L{x + 30} {y + 30} L{x + 40} {y + 44} '
                f'L{x + 56} {y + 36} Q{x + 50} {y + 8} {x + 34} {y + 2} Q{x} {y + 12} {x - 34} {y + 2} Z" fill="{fill}" stroke="{rim}" stroke-width="3" stroke-linejoin="round"/>'
                f'<path d="M{x + 14} {y + 62} L{x + 34} {y + 128} Q{x + 44} {y + 128} {x + 50} {y + 126} L{x + 27} {y + 58} Z" fill="{shade}"/>'
                f'<path d="M{x - 12} {y + 70} L{x - 22} {y + 130} M{x + 2} {y + 70} L{x + 2} {y + 134} M{x + 14} {y + 70} L{x + 24} {y + 131}" stroke="{rim}" stroke-width="1.6" opacity="0.6"/>'
                f'<path d="M{x - 28} {y + 54} L{x + 28} {y + 54} L{x + 27} {y + 64} L{x - 28} {y + 64} Z" fill="#FFFFFF" stroke="{rim}" stroke-width="2"/>'
                f'<path d="M{x} {y + 59} l-11 -7 v14 z M{x} {y + 59} l11 -7 v14 z" fill="#FFFFFF" stroke="{rim}" stroke-width="2" stroke-linejoin="round"/>'
                f'<path d="M{x - 18} {y + 4} Q{x - 22} {y + 22} {x} {y + 18} Q{x + 22} {y + 22} {x + 18} {y + 4} Q{x} {y + 11} {x - 18} {y + 4} Z" fill="#FFFFFF" stroke="{rim}" stroke-width="2"/>'
                f'<path d="M{x - 56} {y + 36} L{x - 40} {y + 44} M{x + 56} {y + 36} L{x + 40} {y + 44}" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round"/>')
    elif kind == 1:
        body = (f'<path d="M{x - 16} {y + 4} L{x} {y + 52} L{x + 16} {y + 4} Z" fill="#FFFFFF" stroke="{rim}" stroke-width="2"/>'
                f'<path d="M{x - 34} {y + 2} Q{x - 48} {y + 8} {x - 52} {y + 30} L{x - 58} {y + 96} L{x - 44} {y + 100} L{x - 34} {y + 44} '
                f'L{x - 36} {y + 122} L{x - 3} {y + 122} L{x - 3} {y + 58} L{x - 16} {y + 4} Q{x - 26} {y + 4} {x - 34} {y + 2} Z '
                f'M{x + 34} {y + 2} Q{x + 48} {y + 8} {x + 52} {y + 30} L{x + 58} {y + 96} L{x + 44} {y + 100} L{x + 34} {y + 44} '
                f'L{x + 36} {y + 122} L{x + 3} {y + 122} L{x + 3} {y + 58} L{x + 16} {y + 4} Q{x + 26} {y + 4} {x + 34} {y + 2} Z" fill="{fill}" stroke="{rim}" stroke-width="3" stroke-linejoin="round"/>'
                f'<path d="M{x + 20} {y + 44} L{x + 34} {y + 44} L{x + 36} {y + 122} L{x + 22} {y + 122} Z M{x + 46} {y + 40} L{x + 58} {y + 96} L{x + 50} {y + 98} Z" fill="{shade}"/>'
                f'<path d="M{x - 36} {y + 112} L{x - 3} {y + 112} M{x + 3} {y + 112} L{x + 36} {y + 112} M{x - 57} {y + 88} L{x - 45} {y + 92} M{x + 57} {y + 88} L{x + 45} {y + 92}" stroke="{rim}" stroke-width="2" opacity="0.7"/>'
                f'<path d="M{x - 8} {y + 16} L{x} {y + 22} L{x + 8} {y + 16} L{x + 6} {y + 30} L{x} {y + 24} L{x - 6} {y + 30} Z" fill="#E36B7A" stroke="#B24A5A" stroke-width="1.5" stroke-linejoin="round"/>'
                + "".join(f'<circle cx="{x + 8}" cy="{y + cy}" r="3.2" fill="#FFF6E0" stroke="{rim}" stroke-width="1.5"/>' for cy in (66, 84, 102))
                + f'<rect x="{x - 30}" y="{y + 86}" width="18" height="14" rx="3" fill="none" stroke="{rim}" stroke-width="2"/>')
    else:
        blouse = "#FFFFFF"
        body = (f'<path d="M{x - 32} {y + 2} Q{x - 46} {y + 6} {x - 52} {y + 26} Q{x - 48} {y + 36} {x - 38} {y + 34} L{x - 30} {y + 28} '
                f'L{x + 30} {y + 28} L{x + 38} {y + 34} Q{x + 48} {y + 36} {x + 52} {y + 26} Q{x + 46} {y + 6} {x + 32} {y + 2} Q{x} {y + 12} {x - 32} {y + 2} Z" fill="{blouse}" stroke="#A89CA8" stroke-width="2.5" stroke-linejoin="round"/>'
                f'<path d="M{x - 12} {y + 6} L{x} {y + 18} L{x + 12} {y + 6}" fill="none" stroke="#A89CA8" stroke-width="2"/>'
                f'<path d="M{x - 24} {y + 30} L{x + 24} {y + 30} L{x + 26} {y + 60} L{x + 48} {y + 128} Q{x} {y + 138} {x - 48} {y + 128} L{x - 26} {y + 60} Z" fill="{fill}" stroke="{rim}" stroke-width="3" stroke-linejoin="round"/>'
                f'<path d="M{x - 22} {y + 30} L{x - 26} {y + 4} M{x + 22} {y + 30} L{x + 26} {y + 4}" stroke="{fill}" stroke-width="7" stroke-linecap="round"/>'
                f'<path d="M{x - 22} {y + 30} L{x - 26} {y + 4} M{x + 22} {y + 30} L{x + 26} {y + 4}" stroke="{rim}" stroke-width="1.5" opacity="0.6"/>'
                f'<path d="M{x + 12} {y + 62} L{x + 32} {y + 129} Q{x + 42} {y + 129} {x + 48} {y + 128} L{x + 26} {y + 60} Z" fill="{shade}"/>'
                f'<path d="M{x - 26} {y + 60} L{x + 26} {y + 60}" stroke="{rim}" stroke-width="2.5"/>'
                f'<rect x="{x - 12}" y="{y + 78}" width="24" height="20" rx="5" fill="{darker(fill, 0.93)}" stroke="{rim}" stroke-width="2"/>'
                f'<path d="M{x - 12} {y + 84} L{x + 12} {y + 84}" stroke="{rim}" stroke-width="1.5"/>'
                + "".join(f'<circle cx="{x + dx}" cy="{y + 36}" r="3.2" fill="#FFF6E0" stroke="{rim}" stroke-width="1.5"/>' for dx in (-16, 16)))
    return body


def shop():
    write("gachashop_logo", 170, 170, machine(85, 158, 1.25), grad("body", FACES["coral"][0], FACES["coral"][1]),
          note="The shop's logo: a capsule machine full of coloured capsules.")

    # The built-in banner: the statue's wardrobe, three outfits on hangers under bunting and sparkles.
    w, h = 620, 300
    hangers = ""
    for i, (fill, rim) in enumerate([("#F17F8F", "#C95A6C"), ("#7C6FBC", "#5D519C"), ("#CE9C76", "#A27552")]):
        x = 170 + i * 140
        y = 96 + (i % 2) * 10
        hangers += (f'<path d="M{x} {y - 26} q0 -14 10 -14 q10 0 10 10" fill="none" stroke="#8F5F36" stroke-width="4" stroke-linecap="round"/>'
                    + outfit(i, x, y, fill, rim)
                    + f'<path d="M{x - 50} {y + 6} L{x} {y - 16} L{x + 50} {y + 6}" fill="none" stroke="#8F5F36" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>')
    # The string dips 40 * t * (1 - t) below its ends; each flag hangs from it where it is.
    flags = "".join(f'<path d="M{x} {30 + 40 * (x + 9) / w * (1 - (x + 9) / w):.1f} l18 0 l-9 22 z" fill="{CAPSULES[i % 5][0]}" stroke="{CAPSULES[i % 5][1]}" stroke-width="1.5"/>'
                    for i, x in enumerate(range(18, w - 18, 30)))
    body = (f'<rect x="0" y="0" width="{w}" height="{h}" rx="26" fill="url(#sky)"/>'
            f'<circle cx="520" cy="70" r="34" fill="#FFF6D6" opacity="0.9"/>'
            f'<path d="M0 230 Q160 200 310 226 T{w} 214 V{h - 20} H0 Z" fill="#BFE7C6"/>'
            f'<rect x="0" y="244" width="{w}" height="{h - 244}" fill="#E9C9A0"/>'
            f'<rect x="60" y="66" width="{w - 120}" height="8" rx="4" fill="#C9935F" stroke="#8F5F36" stroke-width="2"/>'
            f'<path d="M0 30 Q{w / 2} 50 {w} 30" fill="none" stroke="#8F5F36" stroke-width="2"/>' + flags + hangers
            + sparkle(70, 140, 16) + sparkle(560, 170, 20) + sparkle(110, 210, 10) + sparkle(500, 240, 12, "#FFE28E")
            + capsule(60, 262, 22, *CAPSULES[3], 20) + capsule(560, 266, 20, *CAPSULES[4], -30)
            + f'<rect x="2" y="2" width="{w - 4}" height="{h - 4}" rx="26" fill="none" stroke="#FFFFFF" stroke-width="6"/>'
            f'<rect x="2" y="2" width="{w - 4}" height="{h - 4}" rx="26" fill="none" stroke="{FACES["sky"][2]}" stroke-width="2"/>')
    write("default_bg", w, h, body, grad("sky", "#A9DEF8", "#E9F7FD"), note="The built-in banner: three outfits on hangers under bunting.")

    # The event plate behind the title and description, and the tray behind the two draw buttons.
    coral = FACES["coral"]
    write("event_bg", 600, 96,
          f'<rect x="8" y="10" width="584" height="80" rx="40" fill="{INK}" opacity="0.25" filter="url(#soft)"/>'
          f'<rect x="8" y="6" width="584" height="80" rx="40" fill="url(#ev)" stroke="{coral[2]}" stroke-width="4"/>'
          f'<rect x="22" y="16" width="556" height="60" rx="30" fill="none" stroke="#FFFFFF" stroke-width="2" stroke-dasharray="8 6" opacity="0.8"/>'
          + sparkle(40, 46, 10) + sparkle(560, 46, 10),
          grad("ev", "#FFF4E8", "#FFE0D6"), note="The event plate: a cream ribbon rimmed in coral.")
    write("gachashop_box_2", 660, 170,
          f'<rect x="8" y="14" width="644" height="148" rx="34" fill="{INK}" opacity="0.22" filter="url(#soft)"/>'
          f'<rect x="8" y="8" width="644" height="148" rx="34" fill="url(#tray)" stroke="{CREAM_EDGE}" stroke-width="4"/>'
          f'<rect x="22" y="20" width="616" height="124" rx="24" fill="#FFFFFF" opacity="0.5"/>',
          grad("tray", CREAM_TOP, CREAM_BOTTOM), note="The tray behind the draw buttons.")
    lilac = FACES["lilac"]
    write("gachashop_box_3", 460, 64,
          f'<path d="M4 12 H40 L28 32 L40 52 H4 Z" fill="{lilac[2]}"/><path d="M456 12 H420 L432 32 L420 52 H456 Z" fill="{lilac[2]}"/>'
          f'<rect x="24" y="6" width="412" height="52" rx="14" fill="url(#rib)" stroke="{lilac[3]}" stroke-width="3"/>'
          f'<path d="M40 14 H420" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.45"/>',
          grad("rib", lilac[0], lilac[1]), note="The ribbon the category's name sits on.")

    # The draw buttons: single (sky) and ten (coral), each with a capsule at its left end.
    w, h = 290, 112
    icon = (f'<g opacity="{{{{more}}}}">' + capsule(30, 74, 15, CAPSULES[1][0], CAPSULES[1][1], 30) + capsule(70, 78, 15, CAPSULES[3][0], CAPSULES[3][1], -10) + '</g>'
            + capsule(50, 48, 24, "{{cap}}", "{{caprim}}", -20, seam="{{caprim}}"))
    body = plate(w, h, 30, "face", "{{sink}}", "{{shadow}}") + icon + "</g>"
    variants = []
    for prefix, face, cap, more in [("once", "sky", CAPSULES[0], "0"), ("multi", "coral", CAPSULES[4], "1")]:
        for v in looks(face, "gachashop_btn_" + prefix):
            v["params"].update({"cap": cap[0], "caprim": cap[1], "more": more})
            variants.append(v)
    write("gachashop_btn_pack", w, h, body, grad("face", "{{top}}", "{{bottom}}"), sidecar={"variants": variants, "sheet": "gachashop_btn_pack"},
          note="The draw buttons: [0] single, [1] pressed; [2] ten, [3] pressed. The game writes the words and price.")

    gold = FACES["gold"]
    write("ntc_icon_completed", 210, 60,
          f'<rect x="6" y="10" width="198" height="46" rx="23" fill="{INK}" opacity="0.25" filter="url(#soft)"/>'
          f'<rect x="6" y="6" width="198" height="46" rx="23" fill="url(#g)" stroke="{gold[2]}" stroke-width="3"/>'
          + star(30, 29, 12, "#FFFFFF") + star(180, 29, 12, "#FFFFFF") +
          f'<text x="105" y="37" text-anchor="middle" font-family="Inter" font-weight="800" font-size="21" fill="#6B4210">COMPLETE!</text>',
          grad("g", gold[0], gold[1]), note="The completed stamp: every outfit of the event is owned.")
    sky = FACES["sky"]
    write("gachashop_cloth_box_marker", 136, 46,
          f'<rect x="4" y="8" width="128" height="34" rx="17" fill="{INK}" opacity="0.25" filter="url(#soft)"/>'
          f'<rect x="4" y="4" width="128" height="34" rx="17" fill="{sky[1]}" stroke="#FFFFFF" stroke-width="3"/>'
          f'<path d="M22 21 l6 7 l12 -14" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/>'
          f'<text x="80" y="28" text-anchor="middle" font-family="Inter" font-weight="800" font-size="19" fill="#FFFFFF">OWNED</text>',
          note="The owned marker on a costume card.")
    write("gachashop_cloth_box", 170, 240,
          f'<rect x="6" y="12" width="158" height="222" rx="24" fill="{INK}" opacity="0.22" filter="url(#soft)"/>'
          f'<rect x="6" y="6" width="158" height="222" rx="24" fill="url(#card)" stroke="{coral[2]}" stroke-width="4"/>'
          f'<rect x="16" y="16" width="138" height="202" rx="16" fill="#FFFFFF" opacity="0.8"/>'
          f'<path d="M34 30 H136" stroke="#8F5F36" stroke-width="4" stroke-linecap="round" opacity="0.35"/>',
          grad("card", CREAM_TOP, CREAM_BOTTOM), note="A costume card of the shop's carousel: a cream card with a rail.")


def result():
    w, h = 660, 580
    stars = "".join(sparkle(x, y, r, "#FFFFFF") for x, y, r in [(60, 70, 8), (600, 90, 10), (110, 480, 6), (560, 430, 8), (330, 40, 6), (200, 120, 5), (470, 150, 5)])
    write("bg_01", w, h,
          f'<rect x="8" y="14" width="{w - 16}" height="{h - 20}" rx="40" fill="{INK}" opacity="0.3" filter="url(#soft)"/>'
          f'<rect x="8" y="8" width="{w - 16}" height="{h - 20}" rx="40" fill="url(#night)" stroke="{FACES["lilac"][3]}" stroke-width="5"/>'
          f'<ellipse cx="{w / 2}" cy="{h / 2}" rx="280" ry="200" fill="url(#halo)"/>' + stars +
          f'<rect x="22" y="22" width="{w - 44}" height="{h - 48}" rx="30" fill="none" stroke="#FFFFFF" stroke-width="2" stroke-dasharray="10 8" opacity="0.4"/>',
          grad("night", "#5D519C", "#2F3A6E") + '<radialGradient id="halo"><stop offset="0" stop-color="#B9AEE6" stop-opacity="0.6"/><stop offset="1" stop-color="#B9AEE6" stop-opacity="0"/></radialGradient>',
          note="The stage of the magic circle: a lilac night with a soft halo.")
    write("bg_02", 660, 270,
          f'<rect x="8" y="14" width="644" height="248" rx="34" fill="{INK}" opacity="0.22" filter="url(#soft)"/>'
          f'<rect x="8" y="8" width="644" height="248" rx="34" fill="url(#tray)" stroke="{CREAM_EDGE}" stroke-width="4"/>'
          f'<rect x="22" y="22" width="616" height="220" rx="24" fill="#FFFFFF" opacity="0.5"/>',
          grad("tray", CREAM_TOP, CREAM_BOTTOM), note="The tray the prize capsules sit on.")

    # The circle: a turning centre ring of moons and stars, and a fixed outer ring.
    c, r = 220, 200
    marks = ""
    for i in range(12):
        a = math.radians(i * 30)
        x, y = c + 170 * math.cos(a), c + 170 * math.sin(a)
        marks += star(x, y, 12, "#FFE28E", 0.4, 4, i * 30) if i % 2 else f'<circle cx="{x:.1f}" cy="{y:.1f}" r="7" fill="#FFE28E"/>'
    hexagram = " ".join(f"{c + 150 * math.cos(math.radians(-90 + i * 60)):.1f},{c + 150 * math.sin(math.radians(-90 + i * 60)):.1f}" for i in range(0, 6, 2))
    hexagram2 = " ".join(f"{c + 150 * math.cos(math.radians(-30 + i * 60)):.1f},{c + 150 * math.sin(math.radians(-30 + i * 60)):.1f}" for i in range(0, 6, 2))
    write("effect_circle_1", 2 * c, 2 * c,
          f'<circle cx="{c}" cy="{c}" r="{r}" fill="none" stroke="#FFE28E" stroke-width="8" filter="url(#glow)" opacity="0.7"/>'
          f'<circle cx="{c}" cy="{c}" r="{r}" fill="none" stroke="#FFF1C2" stroke-width="4"/>'
          f'<circle cx="{c}" cy="{c}" r="{r - 46}" fill="none" stroke="#FFF1C2" stroke-width="3"/>'
          f'<polygon points="{hexagram}" fill="none" stroke="#FFE28E" stroke-width="3" stroke-linejoin="round"/>'
          f'<polygon points="{hexagram2}" fill="none" stroke="#FFE28E" stroke-width="3" stroke-linejoin="round"/>' + marks +
          f'<path d="M{c + 36} {c - 30} A40 40 0 1 0 {c + 36} {c + 30} A30 30 0 1 1 {c + 36} {c - 30} Z" fill="#FFF1C2" opacity="0.85"/>',
          note="The magic circle's centre ring, which turns during the spin.")
    c2 = 260
    ticks = "".join(f'<path d="M{c2 + 236 * math.cos(math.radians(a)):.1f} {c2 + 236 * math.sin(math.radians(a)):.1f} L{c2 + 250 * math.cos(math.radians(a)):.1f} {c2 + 250 * math.sin(math.radians(a)):.1f}" stroke="#B9AEE6" stroke-width="3" stroke-linecap="round"/>'
                    for a in range(0, 360, 10))
    write("effect_circle_2", 2 * c2, 2 * c2,
          f'<circle cx="{c2}" cy="{c2}" r="228" fill="none" stroke="#B9AEE6" stroke-width="3" opacity="0.9"/>'
          f'<circle cx="{c2}" cy="{c2}" r="254" fill="none" stroke="#B9AEE6" stroke-width="2" stroke-dasharray="4 10" opacity="0.8"/>' + ticks,
          note="The magic circle's outer ring, which stays still.")

    write("box_close", 88, 88, capsule(44, 42, 34, *CAPSULES[0], -15) + sparkle(72, 16, 8, "#FFE28E"), note="A prize capsule, still closed.")
    write("itembox_pack", 96, 96,
          '<rect x="4" y="4" width="88" height="88" rx="18" fill="{{fill}}" opacity="{{alpha}}"/>'
          '<rect x="4" y="4" width="88" height="88" rx="18" fill="none" stroke="{{rim}}" stroke-width="{{width}}"/>',
          sidecar={"variants": [{"name": "itembox_frame", "params": {"fill": "#FFFFFF", "alpha": "0.85", "rim": CREAM_EDGE, "width": "4"}},
                                {"name": "itembox_frame_select", "params": {"fill": "#FFF6D6", "alpha": "0.95", "rim": "#F5B942", "width": "7"}}],
                   "sheet": "itembox_pack"},
          note="An open capsule's frame: [0] plain, [1] the selected prize.")
    write("icon_ruby", 44, 44, gem(22, 24, 17), note="A ruby, beside the draw-again price.")
    write("btn_add_box", 160, 50,
          f'<rect x="4" y="6" width="152" height="40" rx="20" fill="{INK}" opacity="0.2" filter="url(#soft)"/>'
          f'<rect x="4" y="4" width="152" height="40" rx="20" fill="{INK}" opacity="0.75" stroke="#FFFFFF" stroke-width="2"/>',
          note="The plate of the draw-again price.")
    w, h = 300, 100
    write("btn_all_pack", w, h, plate(w, h, 32, "face", "{{sink}}", "{{shadow}}") + "</g>", grad("face", "{{top}}", "{{bottom}}"),
          sidecar={"variants": looks("gold", "btn_all"), "sheet": "btn_all_pack"}, note="The open-all button: [0] normal, [1] pressed.")

    # Shared effects: the small circle that lights one grade, and two wheels of light rays.
    write("circle_effect", 72, 72,
          '<circle cx="36" cy="36" r="28" fill="#FFE28E" opacity="0.55" filter="url(#glow)"/>'
          '<circle cx="36" cy="36" r="20" fill="#FFF6D6" stroke="#F5B942" stroke-width="3"/>' + star(36, 37, 14, "#F5B942"),
          folder=EFFECT, note="A grade light of the magic circle: a glowing star.")
    rays = ('<g opacity="{{alpha}}">' + "".join(
        f'<path d="M260 260 L{260 + 250 * math.cos(math.radians(a - 4)):.1f} {260 + 250 * math.sin(math.radians(a - 4)):.1f} '
        f'L{260 + 250 * math.cos(math.radians(a + 4)):.1f} {260 + 250 * math.sin(math.radians(a + 4)):.1f} Z" fill="url(#ray)"/>'
        for a in range(0, 360, 30)) + '</g>')
    write("twinkle_motion_effect", 520, 520, '<g transform="rotate({{turn}} 260 260)">' + rays + "</g>",
          '<radialGradient id="ray" cx="260" cy="260" r="250" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="{{colour}}" stop-opacity="0.9"/><stop offset="1" stop-color="{{colour}}" stop-opacity="0"/></radialGradient>',
          sidecar={"variants": [{"name": "twinkle_rays_0", "params": {"turn": "0", "alpha": "0.55", "colour": "#FFE28E"}},
                                {"name": "twinkle_rays_1", "params": {"turn": "15", "alpha": "0.45", "colour": "#FFFFFF"}}],
                   "sheet": "twinkle_motion_effect"},
          folder=EFFECT, note="Two wheels of light rays behind a revealed prize; the game turns them opposite ways.")


if __name__ == "__main__":
    shop()
    result()
