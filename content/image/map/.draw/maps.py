"""Writes the map pictures: for each map a background, its icons and the thumbnails of its spots.

The weekday street at night (goout), the three date places (park, downtown, themepark) and the
overview of the town that the phone's invitation map slides over (place). Icons are round badges in
the interface kit's style with a white pictogram; a thumbnail is the spot's own event background,
cropped to a card, so the map shows the very place the date goes to.
Run from this folder: python3 maps.py
"""
import json
import math
import os
import random
import re

HERE = os.path.dirname(os.path.abspath(__file__))
MAP = os.path.dirname(HERE)
BG = os.path.join(MAP, "..", "event", "bg")

INK = "#4A3F55"


def mix(a, b, t):
    a, b = a.lstrip("#"), b.lstrip("#")
    ca = [int(a[i:i + 2], 16) for i in (0, 2, 4)]
    cb = [int(b[i:i + 2], 16) for i in (0, 2, 4)]
    return "#%02X%02X%02X" % tuple(round(x + (y - x) * t) for x, y in zip(ca, cb))


def line(c, k=0.35):
    return mix(c, "#3A2E4A", k)


def scr(x, y):
    """Design coordinates of the map (origin at the centre, y up) to the picture's pixels."""
    return 360 + x, 640 - y


def write(folder, name, svg, sidecar=None):
    os.makedirs(os.path.join(MAP, folder), exist_ok=True)
    with open(os.path.join(MAP, folder, name + ".svg"), "w") as f:
        f.write(svg)
    if sidecar is not None:
        with open(os.path.join(MAP, folder, name + ".svg.json"), "w") as f:
            f.write(json.dumps(sidecar, indent=2) + "\n")


# ------------------------------------------------------------------ icons

def pictogram(kind):
    """A white pictogram about 70 pixels across, centred on (0, 0)."""
    w = 'fill="#FFFFFF"'
    def sw(width):
        return f'stroke="#FFFFFF" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round" fill="none"'
    s = sw(7)
    return {
        "entrance": f'<path d="M-30 26 V-8 Q0 -40 30 -8 V26" {s}/><path d="M-40 28 H40" {s}/><path d="M-14 26 V2 Q0 -12 14 2 V26" {s}/>',
        "cafe": f'<path d="M-26 -12 H18 V12 Q18 28 -4 28 Q-26 28 -26 12 Z" {w}/><path d="M18 -4 Q34 -4 32 8 Q30 18 16 18" {s}/><path d="M-14 -22 q-6 -8 0 -16 M0 -22 q-6 -8 0 -16" {sw(5)}/>',
        # a swing set: an A-frame at each end under the top bar, one seat on its two chains
        "playground": f'<path d="M-42 30 L-30 -26 L-18 30 M18 30 L30 -26 L42 30 M-30 -26 H30" {s}/><path d="M-10 -24 V8 M10 -24 V8" {sw(4)}/><rect x="-16" y="6" width="32" height="8" rx="3" {w}/>',
        "mart": f'<path d="M-30 -24 H30 L24 -4 H-24 Z" {w}/><rect x="-26" y="-2" width="52" height="30" rx="4" {w}/><rect x="-8" y="6" width="16" height="22" fill="#000" opacity="0.18"/>',
        "bus_stop": f'<rect x="-26" y="-26" width="40" height="44" rx="8" {w}/><rect x="-20" y="-20" width="28" height="16" rx="3" fill="#000" opacity="0.2"/><circle cx="-16" cy="22" r="6" {w}/><circle cx="6" cy="22" r="6" {w}/><path d="M26 -32 V32" {sw(5)}/><circle cx="26" cy="-32" r="8" {w}/>',
        "insect_garden": f'<path d="M0 -6 C-30 -40 -44 -6 -26 6 C-40 20 -20 36 0 10 C20 36 40 20 26 6 C44 -6 30 -40 0 -6 Z" {w}/><path d="M0 -16 V24 M0 -16 l-8 -14 M0 -16 l8 -14" {sw(4)}/>',
        "fountain": f'<path d="M-34 18 H34 L26 30 H-26 Z" {w}/><path d="M0 16 V-20 M0 -20 Q-22 -30 -26 4 M0 -20 Q22 -30 26 4" {s}/><circle cx="0" cy="-28" r="6" {w}/>',
        "ferry_home": f'<path d="M-36 8 H36 L26 26 H-28 Z" {w}/><rect x="-18" y="-14" width="30" height="20" rx="3" {w}/><path d="M-2 -14 V-32 L16 -24 L-2 -20" {w}/><path d="M-40 34 q10 -6 20 0 t20 0 t20 0 t20 0" {sw(4)}/>',
        "gymnasium": f'<circle cx="0" cy="0" r="28" {s}/><path d="M-28 0 H28 M0 -28 V28 M-20 -20 Q0 0 -20 20 M20 -20 Q0 0 20 20" {sw(4)}/>',
        "concer_hall": f'<path d="M-8 22 V-24 L24 -32 V14" {s}/><ellipse cx="-16" cy="22" rx="12" ry="9" {w}/><ellipse cx="16" cy="14" rx="12" ry="9" {w}/>',
        "singing_rooms": f'<rect x="-12" y="-34" width="24" height="34" rx="12" {w}/><path d="M-22 -6 Q-22 16 0 16 Q22 16 22 -6 M0 16 V32 M-14 32 H14" {s}/>',
        "character_shop": f'<circle cx="0" cy="4" r="26" {w}/><circle cx="-20" cy="-20" r="11" {w}/><circle cx="20" cy="-20" r="11" {w}/><circle cx="-9" cy="0" r="4" fill="#000" opacity="0.35"/><circle cx="9" cy="0" r="4" fill="#000" opacity="0.35"/><ellipse cx="0" cy="12" rx="8" ry="5" fill="#000" opacity="0.2"/>',
        "cinema": f'<rect x="-34" y="-18" width="50" height="38" rx="6" {w}/><path d="M16 -2 L36 -14 V20 L16 8 Z" {w}/><circle cx="-22" cy="-28" r="10" {w}/><circle cx="0" cy="-28" r="10" {w}/>',
        "bowling_alley": f'<circle cx="-14" cy="12" r="20" {w}/><circle cx="-20" cy="6" r="3.5" fill="#000" opacity="0.3"/><circle cx="-10" cy="4" r="3.5" fill="#000" opacity="0.3"/><path d="M22 -30 C14 -30 14 -16 18 -10 C10 0 12 24 16 30 H28 C32 24 34 0 26 -10 C30 -16 30 -30 22 -30 Z" {w}/>',
        "restaurant": f'<path d="M-22 -32 V-6 Q-22 4 -14 4 V32 M-14 -32 V-10 M-6 -32 V-6 Q-6 4 -14 4" {sw(5)}/><path d="M16 32 V-32 Q34 -20 30 6 L16 8" {sw(5)}/>',
        "roller_coaster": f'<path d="M-38 28 Q-30 -34 -8 -20 Q10 -8 14 16 Q20 -30 38 -24" {s}/><path d="M-30 28 V0 M-14 28 V-16 M2 28 V0 M22 28 V-18" {sw(3)}/>',
        "zoo": f'<ellipse cx="0" cy="10" rx="18" ry="22" {w}/><circle cx="0" cy="-18" r="13" {w}/><path d="M6 -20 l12 3 l-12 3 Z" fill="#F6B24E"/><circle cx="3" cy="-22" r="2.5" fill="#000" opacity="0.4"/><path d="M-18 8 l-12 14 M18 8 l12 14" {sw(5)}/>',
        "pool": f'<path d="M-36 8 q9 -7 18 0 t18 0 t18 0 t18 0 M-36 24 q9 -7 18 0 t18 0 t18 0 t18 0" {sw(5)}/><path d="M-12 -2 V-30 Q-12 -36 -4 -36 M12 -2 V-30 Q12 -36 20 -36 M-12 -22 H12 M-12 -10 H12" {sw(5)}/>',
        "observatory": f'<path d="M-30 28 V4 Q-30 -26 0 -26 Q30 -26 30 4 V28 Z" {w}/><path d="M4 -22 L22 -40 L30 -32 L12 -16" {w}/><path d="M-4 -20 V4" stroke="#000" stroke-width="6" opacity="0.2"/><circle cx="-26" cy="-34" r="3" {w}/><circle cx="32" cy="-6" r="2.5" {w}/>',
        "garden": f'<path d="M0 32 V-4" {s}/><path d="M0 6 Q-26 2 -28 -22 Q-6 -22 0 6 Z M0 -4 Q22 -10 26 -34 Q2 -32 0 -4 Z" {w}/><path d="M-24 32 H24" {sw(5)}/>',
        "park": f'<circle cx="-8" cy="-10" r="22" {w}/><circle cx="14" cy="-2" r="18" {w}/><path d="M-6 6 V30 M14 12 V30" {s}/><path d="M-34 30 H34" {sw(5)}/>',
        "downtown": f'<rect x="-32" y="-14" width="22" height="44" {w}/><rect x="-6" y="-34" width="22" height="64" {w}/><rect x="20" y="-4" width="16" height="34" {w}/><path d="M-26 -6 h10 M-26 4 h10 M0 -26 h10 M0 -16 h10 M0 -6 h10" stroke="#000" stroke-width="3" opacity="0.2"/>',
        "theme_park": f'<circle cx="0" cy="-4" r="28" {sw(5)}/><path d="M0 -4 L0 -32 M0 -4 L24 10 M0 -4 L-24 10 M0 -4 L20 -22 M0 -4 L-20 -22" {sw(3)}/><path d="M-16 34 L0 -4 L16 34" {sw(5)}/>',
    }[kind]


def icon(kind, colour, night=False):
    """A round badge: a soft shadow, a white rim, the coloured face lit from the upper left, the pictogram."""
    face_top = mix(colour, "#FFFFFF", 0.25)
    rim = "#FFF6E8" if not night else "#FFE9B0"
    glow = '<circle cx="80" cy="80" r="78" fill="#FFE9A0" opacity="0.35"/>' if night else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">\n'
            f'  <defs><linearGradient id="face" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="{face_top}"/><stop offset="1" stop-color="{colour}"/></linearGradient>\n'
            f'  <filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="3"/></filter></defs>\n'
            f'  {glow}<circle cx="82" cy="86" r="66" fill="#3A2E4A" opacity="0.28" filter="url(#soft)"/>\n'
            f'  <circle cx="80" cy="80" r="66" fill="{rim}" stroke="{line(colour, 0.45)}" stroke-width="3"/>\n'
            f'  <circle cx="80" cy="80" r="56" fill="url(#face)" stroke="{line(colour)}" stroke-width="2.5"/>\n'
            f'  <path d="M38 62 Q52 30 86 26" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" fill="none" opacity="0.45"/>\n'
            f'  <g transform="translate(80 82)">{pictogram(kind)}</g>\n'
            f'</svg>\n')


# ------------------------------------------------------------------ thumbnails: the spot's own background, cropped

def strip_comments(text):
    return "\n".join(l for l in text.splitlines() if not l.strip().startswith("//"))


def resolved_background(bg, variant=None):
    svg = open(os.path.join(BG, f"b{bg}.svg")).read()
    side = json.loads(strip_comments(open(os.path.join(BG, f"b{bg}.svg.json")).read()))
    params = dict(side.get("params", {}))
    variants = side.get("variants", [])
    if variants:
        chosen = next((v for v in variants if v["name"] == variant), variants[0])
        params.update(chosen.get("params", {}))
    body = re.sub(r"\{\{\s*([A-Za-z_][A-Za-z0-9_-]*)\s*\}\}", lambda m: str(params[m.group(1)]), svg)
    inner = body[body.index(">", body.index("<svg")) + 1:body.rindex("</svg>")]
    return inner


def thumbnail(bg, variant=None, top=420):
    """A card of 168 by 118 pixels: the background's band from `top` down, behind a rounded white frame."""
    inner = resolved_background(bg, variant)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="168" height="118" viewBox="0 0 168 118">\n'
            f'  <defs><clipPath id="card"><rect x="4" y="4" width="160" height="110" rx="12"/></clipPath></defs>\n'
            f'  <g clip-path="url(#card)"><svg x="4" y="4" width="160" height="110" viewBox="0 {top} 720 495" preserveAspectRatio="xMidYMid slice">{inner}</svg></g>\n'
            f'  <rect x="4" y="4" width="160" height="110" rx="12" fill="none" stroke="#FFF6E8" stroke-width="5"/>\n'
            f'  <rect x="1.5" y="1.5" width="165" height="115" rx="14" fill="none" stroke="#B9A99A" stroke-width="2"/>\n'
            f'</svg>\n')


# ------------------------------------------------------------------ map backgrounds

def tree(x, y, r, leaf="#6FBA5E", dark="#4E9A4D", hi="#A8D67E"):
    return (f'<ellipse cx="{x + r * 0.2:.0f}" cy="{y + r * 0.7:.0f}" rx="{r:.0f}" ry="{r * 0.35:.0f}" fill="#3A5A3A" opacity="0.25"/>'
            f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.0f}" fill="{leaf}" stroke="{dark}" stroke-width="2"/>'
            f'<circle cx="{x + r * 0.25:.0f}" cy="{y + r * 0.25:.0f}" r="{r * 0.62:.0f}" fill="{dark}" opacity="0.45"/>'
            f'<circle cx="{x - r * 0.3:.0f}" cy="{y - r * 0.3:.0f}" r="{r * 0.35:.0f}" fill="{hi}" opacity="0.9"/>')


def house(x, y, w, h, roof, wall="#F4EADA", lit=False):
    """A house seen from above at a slant: its roof, and the front wall below it with a window or two."""
    win = "#FFE08A" if lit else "#8FB8D8"
    return (f'<rect x="{x:.0f}" y="{y + h * 0.55:.0f}" width="{w:.0f}" height="{h * 0.45:.0f}" fill="{wall}" stroke="{line(wall, 0.3)}" stroke-width="1.5"/>'
            f'<path d="M{x - 3:.0f} {y + h * 0.58:.0f} L{x + w * 0.5:.0f} {y:.0f} L{x + w + 3:.0f} {y + h * 0.58:.0f} Z" fill="{roof}" stroke="{line(roof)}" stroke-width="1.5" stroke-linejoin="round"/>'
            f'<path d="M{x + w * 0.5:.0f} {y:.0f} L{x + w + 3:.0f} {y + h * 0.58:.0f} L{x + w * 0.5:.0f} {y + h * 0.58:.0f} Z" fill="{line(roof, 0.15)}" opacity="0.6"/>'
            f'<rect x="{x + w * 0.2:.0f}" y="{y + h * 0.68:.0f}" width="{w * 0.2:.0f}" height="{h * 0.18:.0f}" fill="{win}"/>'
            f'<rect x="{x + w * 0.6:.0f}" y="{y + h * 0.68:.0f}" width="{w * 0.2:.0f}" height="{h * 0.18:.0f}" fill="{win}"/>')


def path_between(points, width, fill, edge):
    d = "M" + " L".join(f"{x:.0f} {y:.0f}" for x, y in points)
    return (f'<path d="{d}" stroke="{edge}" stroke-width="{width + 6}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{d}" stroke="{fill}" stroke-width="{width}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')


def spots(table):
    return {name: scr(x, y) for name, x, y in table}


def frame_doc(w, h, body, defs=""):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            f'  <defs>{defs}<filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="4"/></filter></defs>\n'
            f'{body}\n</svg>\n')


def park_map():
    p = spots([("entrance", -165, -330), ("insect_garden", 125, -265), ("fountain", -200, -60), ("ferry_home", -150, 420), ("gymnasium", 175, 40), ("concer_hall", -70, 190)])
    r = random.Random(3)
    out = ['<rect width="720" height="1280" fill="#9CCB78"/>',
           '<path d="M0 0 H720 V1280 H0 Z" fill="url(#lawn)"/>']
    # the lake up at the top with the ferry's jetty, Lantern Hill's foot beyond
    out.append('<path d="M-20 -20 H740 V150 C600 250 420 200 300 250 C180 300 80 260 -20 300 Z" fill="#7FBFE0" stroke="#5E8FA8" stroke-width="3"/>')
    out.append('<g stroke="#DDF0F8" stroke-width="3" stroke-linecap="round" opacity="0.8">' + "".join(f'<path d="M{r.uniform(40, 680):.0f} {r.uniform(30, 190):.0f} h{r.uniform(14, 30):.0f}"/>' for _ in range(26)) + '</g>')
    out.append('<path d="M180 250 L210 180 L236 184 L212 258 Z" fill="#B08A60" stroke="#7E5A40" stroke-width="2"/>')
    # gravel paths linking the spots, from the gate at the bottom
    route = [p["entrance"], (230, 880), p["fountain"], (250, 620), p["concer_hall"], (220, 360), p["ferry_home"]]
    out.append(path_between(route, 34, "#EADBB8", "#C8B48E"))
    out.append(path_between([(250, 620), (420, 640), p["gymnasium"]], 30, "#EADBB8", "#C8B48E"))
    out.append(path_between([(230, 880), (390, 900), p["insect_garden"]], 30, "#EADBB8", "#C8B48E"))
    out.append(path_between([p["entrance"], (190, 1290)], 40, "#EADBB8", "#C8B48E"))
    # the butterfly house's glass dome, the fountain's basin, the band shell, the court
    gx, gy = p["insect_garden"]
    out.append(f'<ellipse cx="{gx}" cy="{gy + 40}" rx="110" ry="50" fill="#CFE6EE" stroke="#6E8A9E" stroke-width="3"/><path d="M{gx - 110} {gy + 40} Q{gx} {gy - 70} {gx + 110} {gy + 40}" fill="#E4F2F6" stroke="#6E8A9E" stroke-width="3"/>'
               + "".join(f'<path d="M{gx + k * 28} {gy + 40 + abs(k) * 4} Q{gx + k * 20} {gy - 20} {gx} {gy - 34}" stroke="#9AB0C0" stroke-width="2" fill="none"/>' for k in (-3, -2, -1, 1, 2, 3)))
    fx, fy = p["fountain"]
    out.append(f'<circle cx="{fx}" cy="{fy + 60}" r="74" fill="#D8CDBA" stroke="#A89E8A" stroke-width="3"/><circle cx="{fx}" cy="{fy + 60}" r="56" fill="#7FBFE0" stroke="#5E8FA8" stroke-width="3"/><circle cx="{fx}" cy="{fy + 60}" r="14" fill="#C9A24E"/>')
    cx, cy = p["concer_hall"]
    out.append(f'<path d="M{cx - 90} {cy + 70} A90 70 0 0 1 {cx + 90} {cy + 70} Z" fill="#F4EADA" stroke="#B9A99A" stroke-width="3"/><path d="M{cx - 60} {cy + 70} A60 46 0 0 1 {cx + 60} {cy + 70} Z" fill="#E36B5E" opacity="0.8"/>'
               + "".join(f'<rect x="{cx - 80 + k * 22}" y="{cy + 90 + (k % 2) * 20}" width="16" height="8" rx="3" fill="#5E9A6A"/>' for k in range(8)))
    bx, by = p["gymnasium"]
    out.append(f'<rect x="{bx - 80}" y="{by - 10}" width="160" height="110" rx="6" fill="#E3A36E" stroke="#A87A52" stroke-width="3"/><path d="M{bx} {by - 10} V{by + 100} M{bx - 80} {by + 45} H{bx + 80}" stroke="#FFFFFF" stroke-width="3"/><circle cx="{bx}" cy="{by + 45}" r="22" fill="none" stroke="#FFFFFF" stroke-width="3"/>')
    ex, ey = p["entrance"]
    out.append(f'<rect x="{ex - 80}" y="{ey + 30}" width="30" height="60" fill="#8A7A6A"/><rect x="{ex + 50}" y="{ey + 30}" width="30" height="60" fill="#8A7A6A"/><path d="M{ex - 80} {ey + 40} Q{ex} {ey - 20} {ex + 80} {ey + 40}" stroke="#4E6A5A" stroke-width="10" fill="none"/>')
    # flower beds and trees round the edges and between the paths
    for x, y in ((80, 430), (620, 300), (560, 1120), (80, 1160), (620, 860), (420, 470)):
        out.append(f'<ellipse cx="{x}" cy="{y}" rx="60" ry="30" fill="#C8946A" stroke="#8E6A4A" stroke-width="2"/>' + "".join(f'<circle cx="{x + r.uniform(-48, 48):.0f}" cy="{y + r.uniform(-18, 18):.0f}" r="6" fill="{r.choice(["#F49AAE", "#FBE08A", "#FFFFFF", "#C8A6E8"])}"/>' for _ in range(14)))
    taken = list(p.values()) + route
    for _ in range(120):
        x, y = r.uniform(-20, 740), r.uniform(280, 1300)
        if min(math.hypot(x - a, y - b) for a, b in taken) < 110:
            continue
        out.append(tree(x, y, r.uniform(22, 40)))
    return frame_doc(720, 1280, "\n".join(out), '<linearGradient id="lawn" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#A8D67E"/><stop offset="1" stop-color="#86B865"/></linearGradient>')


def downtown_map():
    p = spots([("entrance", -250, -410), ("singing_rooms", 160, 315), ("character_shop", -20, -270), ("cinema", 155, 85), ("bowling_alley", -165, 440), ("restaurant", -240, 140)])
    r = random.Random(5)
    out = ['<rect width="720" height="1280" fill="#E8DCC8"/>']
    # the harbour along the right with boats, the quay's cobbles, the lighthouse at the top
    out.append('<path d="M560 -20 H740 V1300 H600 C630 1000 520 760 600 520 C660 340 540 160 560 -20 Z" fill="#7FBFE0" stroke="#5E8FA8" stroke-width="3"/>')
    out.append('<g stroke="#DDF0F8" stroke-width="3" stroke-linecap="round" opacity="0.8">' + "".join(f'<path d="M{r.uniform(620, 710):.0f} {r.uniform(20, 1260):.0f} h{r.uniform(12, 24):.0f}"/>' for _ in range(30)) + '</g>')
    for y, c in ((300, "#E36B5E"), (700, "#4FA6E3"), (1040, "#F6D24E")):
        out.append(f'<path d="M640 {y} q30 -6 50 10 q-20 16 -50 10 Z" fill="{c}" stroke="{line(c)}" stroke-width="2"/>')
    # streets in a grid with the quay road along the water
    for pts in ([(40, 1290), (60, 900), (90, 500), (150, -20)], [(360, 1290), (330, 800), (380, 300), (420, -20)], [(-20, 1080), (700, 1000)], [(-20, 760), (600, 700)], [(-20, 420), (620, 400)], [(-20, 150), (580, 160)], [(560, -20), (590, 400), (560, 800), (600, 1290)]):
        out.append(path_between(pts, 40, "#C8C0B2", "#A89E90"))
    # rows of shops with coloured roofs filling the blocks
    for bx, by, bw, bh in ((100, 180, 220, 180), (420, 190, 120, 180), (110, 440, 200, 280), (400, 430, 140, 240), (100, 790, 210, 180), (400, 780, 150, 190), (100, 1110, 220, 160), (400, 1040, 150, 230)):
        for k in range(5):
            hx = bx + k * bw / 5
            out.append(house(hx, by + r.uniform(0, 20), bw / 5 - 6, bh * 0.6, r.choice(["#D9604E", "#6E7A96", "#E3B26E", "#5E9A6A", "#9A86D6"])))
    # the cinema's marquee, over its badge: below it the spot's words would sit on the dark strip
    cx, cy = p["cinema"]
    out.append(f'<rect x="{cx - 70}" y="{cy - 86}" width="140" height="26" rx="6" fill="#34456E"/>' + "".join(f'<circle cx="{cx - 60 + k * 12}" cy="{cy - 73}" r="3" fill="#FFE08A"/>' for k in range(11)))
    # trees along the quay road
    for y in range(60, 1260, 110):
        out.append(tree(540 + (y % 3) * 6, y, 18))
    return frame_doc(720, 1280, "\n".join(out))


def themepark_map():
    p = spots([("entrance", 160, -380), ("roller_coaster", 140, 415), ("zoo", -225, -130), ("pool", 100, 165), ("observatory", -200, 370), ("garden", -215, 130)])
    r = random.Random(7)
    out = ['<rect width="720" height="1280" fill="#7FBFE0"/>',
           '<g stroke="#DDF0F8" stroke-width="3" stroke-linecap="round" opacity="0.8">' + "".join(f'<path d="M{r.uniform(0, 720):.0f} {r.uniform(0, 1280):.0f} h{r.uniform(12, 26):.0f}"/>' for _ in range(60)) + '</g>']
    # the pier's broad deck, the planks running up it, the walk from the gate at the bottom
    out.append('<path d="M60 40 H660 V1120 H470 V1300 H330 V1120 H60 Z" fill="#D8B88A" stroke="#A88A60" stroke-width="4"/>')
    out.append("".join(f'<path d="M60 {y} H660" stroke="#C0A074" stroke-width="1.5"/>' for y in range(70, 1120, 26)))
    route = [p["entrance"], (420, 900), p["pool"], (300, 600), p["garden"], (200, 400), p["zoo"]]
    out.append(path_between(route, 30, "#F4EADA", "#C8B48E"))
    out.append(path_between([(300, 600), p["roller_coaster"]], 28, "#F4EADA", "#C8B48E"))
    out.append(path_between([p["garden"], p["observatory"]], 28, "#F4EADA", "#C8B48E"))
    # the coaster's loop of track, the pool's blue lanes, the glasshouse, the dome, the zoo's enclosures
    cx, cy = p["roller_coaster"]
    out.append(f'<path d="M{cx - 140} {cy + 40} C{cx - 140} {cy - 120} {cx + 160} {cy - 140} {cx + 150} {cy + 20} C{cx + 140} {cy + 120} {cx - 60} {cy + 60} {cx - 140} {cy + 40} Z" fill="none" stroke="#C94A4A" stroke-width="8"/>'
               f'<path d="M{cx - 140} {cy + 40} C{cx - 140} {cy - 120} {cx + 160} {cy - 140} {cx + 150} {cy + 20}" fill="none" stroke="#E8E0D2" stroke-width="2" stroke-dasharray="6 6"/>')
    px, py = p["pool"]
    out.append(f'<rect x="{px - 100}" y="{py + 30}" width="200" height="120" rx="16" fill="#F4EADA" stroke="#B9A99A" stroke-width="3"/><rect x="{px - 84}" y="{py + 44}" width="168" height="92" rx="10" fill="#4FB8E0"/>' + "".join(f'<path d="M{px - 84} {py + 44 + k * 23} H{px + 84}" stroke="#FFFFFF" stroke-width="2" stroke-dasharray="8 6"/>' for k in range(1, 4)))
    gx, gy = p["garden"]
    out.append(f'<rect x="{gx - 80}" y="{gy + 30}" width="160" height="90" rx="40" fill="#DDEFE8" stroke="#6E8A9E" stroke-width="3"/>' + "".join(tree(gx - 50 + k * 34, gy + 75, 14, "#5DAE5A", "#3F8C4B", "#94D27A") for k in range(4)))
    ox, oy = p["observatory"]
    out.append(f'<circle cx="{ox}" cy="{oy + 70}" r="60" fill="#C8CCD8" stroke="#8E93A6" stroke-width="3"/><path d="M{ox - 8} {oy + 10} L{ox + 8} {oy + 10} L{ox + 8} {oy + 130} L{ox - 8} {oy + 130} Z" fill="#8E93A6" opacity="0.6"/>')
    zx, zy = p["zoo"]
    out.append(f'<path d="M{zx - 100} {zy + 30} H{zx + 100} V{zy + 160} H{zx - 100} Z" fill="#A9D37C" stroke="#7E5A40" stroke-width="3" stroke-dasharray="10 4"/><ellipse cx="{zx + 30}" cy="{zy + 110}" rx="40" ry="24" fill="#7FBFE0" stroke="#5E8FA8" stroke-width="2"/>')
    # the gate's arch over the walk, the big wheel's round shadow, stalls
    ex, ey = p["entrance"]
    out.append(f'<path d="M{ex - 70} {ey + 60} Q{ex} {ey - 10} {ex + 70} {ey + 60}" stroke="#E36B5E" stroke-width="12" fill="none"/><path d="M{ex - 70} {ey + 60} Q{ex} {ey - 10} {ex + 70} {ey + 60}" stroke="#FBF6EA" stroke-width="4" fill="none" stroke-dasharray="14 10"/>')
    out.append('<circle cx="560" cy="520" r="70" fill="none" stroke="#9A86D6" stroke-width="6"/>' + "".join(f'<path d="M560 520 L{560 + 70 * math.cos(a):.0f} {520 + 70 * math.sin(a):.0f}" stroke="#9A86D6" stroke-width="2"/>' for a in [i * math.pi / 6 for i in range(12)]))
    for x, y, c in ((500, 780, "#E36B5E"), (560, 800, "#4FA6E3"), (620, 780, "#F6D24E"), (140, 980, "#8FCB7A"), (200, 1000, "#F3B8C8")):
        out.append(f'<rect x="{x - 22}" y="{y - 16}" width="44" height="32" fill="#FBF6EA" stroke="#B9A99A" stroke-width="1.5"/><path d="M{x - 26} {y - 16} H{x + 26} L{x + 20} {y - 30} H{x - 20} Z" fill="{c}" stroke="{line(c)}" stroke-width="1.5"/>')
    return frame_doc(720, 1280, "\n".join(out))


def goout_map():
    p = spots([("entrance", -152, -350), ("cafe", 134, 272), ("playground", 9, 90), ("mart", 98, -196), ("bus_stop", -190, 293)])
    r = random.Random(9)
    out = ['<rect width="720" height="1280" fill="#3E4670"/>']
    # the road down the middle under its lamps, side streets, the pavement edges
    for pts in ([(200, 1300), (240, 900), (300, 560), (330, 200), (340, -20)], [(-20, 980), (720, 920)], [(-20, 420), (720, 470)]):
        out.append(path_between(pts, 70, "#5A5E7E", "#2E3452"))
        out.append(f'<path d="M' + " L".join(f"{x:.0f} {y:.0f}" for x, y in pts) + '" stroke="#C8C8A0" stroke-width="3" stroke-dasharray="18 16" fill="none" opacity="0.6"/>')
    # houses with their windows lit, the mart's bright front, the café's awning, the playground's sand
    for _ in range(40):
        x, y = r.uniform(-20, 700), r.uniform(-20, 1260)
        if min(math.hypot(x - a, y - b) for a, b in list(p.values()) + [(300, 560), (240, 900), (330, 200)]) < 120:
            continue
        out.append(house(x, y, r.uniform(60, 90), r.uniform(60, 80), r.choice(["#6E5A7A", "#5A6A8E", "#7A5A5E", "#4E6A6E"]), wall="#B8B0C8", lit=True))
    mx, my = p["mart"]
    out.append(f'<rect x="{mx - 90}" y="{my + 30}" width="180" height="90" fill="#E8ECF4" stroke="#8E93A6" stroke-width="3"/><rect x="{mx - 90}" y="{my + 30}" width="180" height="22" fill="#4FA6E3"/><rect x="{mx - 70}" y="{my + 62}" width="140" height="44" fill="#FFF4C8"/>'
               f'<text x="{mx}" y="{my + 92}" font-family="Inter" font-size="20" font-weight="800" fill="#34456E" text-anchor="middle">LANTERNMART</text>'
               f'<circle cx="{mx}" cy="{my + 84}" r="170" fill="url(#shopglow)"/>')
    cx, cy = p["cafe"]
    out.append(f'<rect x="{cx - 80}" y="{cy + 40}" width="160" height="80" fill="#F4EADA" stroke="#B9A99A" stroke-width="3"/>' + "".join(f'<path d="M{cx - 86 + k * 24} {cy + 40} h24 l-4 18 h-16 Z" fill="{"#E36B5E" if k % 2 else "#FBF6EA"}"/>' for k in range(7)) + f'<rect x="{cx - 60}" y="{cy + 70}" width="120" height="36" fill="#FFE08A"/>'
               f'<text x="{cx}" y="{cy + 87}" font-family="Inter" font-size="13" font-weight="800" fill="#6B3A2E" text-anchor="middle">CAFÉ</text>'
               f'<text x="{cx}" y="{cy + 102}" font-family="Inter" font-size="13" font-weight="800" fill="#6B3A2E" text-anchor="middle">HALFMOON</text>')
    gx, gy = p["playground"]
    out.append(playground(gx, gy + 70))
    bx, by = p["bus_stop"]
    out.append(f'<rect x="{bx - 50}" y="{by + 40}" width="100" height="40" rx="6" fill="#5E9A6A" stroke="#2E5A48" stroke-width="3"/><rect x="{bx - 40}" y="{by + 50}" width="80" height="20" fill="#BFE0EC" opacity="0.7"/>'
               f'<text x="{bx}" y="{by + 66}" font-family="Inter" font-size="15" font-weight="800" fill="#2E5A48" text-anchor="middle">BUS</text>')
    # the street lamps' pools of light, warm at the lamp and fading out onto the road
    for x, y in ((260, 1100), (240, 800), (290, 620), (320, 360), (330, 120), (100, 950), (560, 930), (120, 430), (580, 460)):
        out.append(f'<circle cx="{x}" cy="{y}" r="80" fill="url(#pool)"/><circle cx="{x}" cy="{y}" r="6" fill="#FFF4C8"/>')
    out.append('<g fill="#FFF8E0">' + "".join(f'<circle cx="{r.uniform(0, 720):.0f}" cy="{r.uniform(0, 1280):.0f}" r="1.2" opacity="0.5"/>' for _ in range(40)) + '</g>')
    glows = ('<radialGradient id="pool"><stop offset="0" stop-color="#FFE9A0" stop-opacity="0.42"/>'
             '<stop offset="0.35" stop-color="#FFE9A0" stop-opacity="0.2"/><stop offset="1" stop-color="#FFE9A0" stop-opacity="0"/></radialGradient>'
             '<radialGradient id="shopglow"><stop offset="0.3" stop-color="#FFF4C8" stop-opacity="0.22"/>'
             '<stop offset="1" stop-color="#FFF4C8" stop-opacity="0"/></radialGradient>')
    return frame_doc(720, 1280, "\n".join(out), glows)


def playground(x, y):
    """The Crescent Row playground as a small picture on the sand: a swing frame with two seats on
    its chains, a slide with its ladder, and a roundabout."""
    ink = "#4A3F55"
    out = [f'<ellipse cx="{x}" cy="{y}" rx="118" ry="72" fill="#D8C49A" stroke="#8E7A5A" stroke-width="3"/>',
           f'<ellipse cx="{x - 20}" cy="{y - 14}" rx="70" ry="30" fill="#E6D5AE" opacity="0.7"/>']
    # the swings: an A-frame each end, the top bar, two seats hanging
    sx, sy = x - 50, y + 14
    frame = "#4FA6E3"
    out.append(f'<path d="M{sx - 46} {sy} L{sx - 36} {sy - 62} L{sx - 26} {sy} M{sx + 26} {sy} L{sx + 36} {sy - 62} L{sx + 46} {sy} M{sx - 36} {sy - 62} H{sx + 36}" '
               f'fill="none" stroke="{ink}" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>'
               f'<path d="M{sx - 46} {sy} L{sx - 36} {sy - 62} L{sx - 26} {sy} M{sx + 26} {sy} L{sx + 36} {sy - 62} L{sx + 46} {sy} M{sx - 36} {sy - 62} H{sx + 36}" '
               f'fill="none" stroke="{frame}" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>')
    for cx in (sx - 14, sx + 14):
        out.append(f'<path d="M{cx - 7} {sy - 60} V{sy - 14} M{cx + 7} {sy - 60} V{sy - 14}" stroke="#8E93A6" stroke-width="2"/>'
                   f'<rect x="{cx - 10}" y="{sy - 16}" width="20" height="6" rx="2" fill="#E36B5E" stroke="{ink}" stroke-width="1.5"/>')
    # the slide: a ladder up to a platform and the chute down to the right
    lx, ly = x + 30, y + 30
    out.append(f'<path d="M{lx} {ly} V{ly - 64} M{lx + 16} {ly} V{ly - 64}" stroke="{ink}" stroke-width="4" stroke-linecap="round"/>'
               + "".join(f'<path d="M{lx} {ly - 12 - k * 14} H{lx + 16}" stroke="#F2C94C" stroke-width="3"/>' for k in range(4)) +
               f'<rect x="{lx - 4}" y="{ly - 70}" width="26" height="8" rx="3" fill="#F2C94C" stroke="{ink}" stroke-width="2"/>'
               f'<path d="M{lx + 20} {ly - 66} Q{lx + 44} {ly - 58} {lx + 58} {ly - 20} Q{lx + 64} {ly - 4} {lx + 80} {ly - 2} L{lx + 80} {ly + 8} '
               f'Q{lx + 58} {ly + 8} {lx + 50} {ly - 14} Q{lx + 38} {ly - 48} {lx + 20} {ly - 56} Z" fill="#E36B5E" stroke="{ink}" stroke-width="2.5" stroke-linejoin="round"/>'
               f'<path d="M{lx + 24} {ly - 62} Q{lx + 44} {ly - 54} {lx + 55} {ly - 22}" fill="none" stroke="#FFB8A8" stroke-width="2.5"/>')
    # the roundabout, seen a little from above
    rx, ry = x - 2, y + 46
    out.append(f'<ellipse cx="{rx}" cy="{ry + 6}" rx="26" ry="9" fill="#8E7A5A"/>'
               f'<ellipse cx="{rx}" cy="{ry}" rx="26" ry="10" fill="#F2C94C" stroke="{ink}" stroke-width="2.5"/>'
               f'<path d="M{rx - 26} {ry} H{rx + 26} M{rx} {ry - 10} V{ry + 10}" stroke="#E36B5E" stroke-width="3"/>'
               f'<path d="M{rx} {ry} V{ry - 18} M{rx - 10} {ry - 18} H{rx + 10}" stroke="{ink}" stroke-width="3" stroke-linecap="round"/>')
    return "".join(out)


def place_map():
    """The town from above for the phone's invitation map, 600 by 620: the bay, the park up on the right,
    Old Quay in the middle, Moonpier reaching into the sea at the lower left. Drawn at 1.6 times in the map."""
    r = random.Random(11)
    out = ['<rect width="600" height="620" fill="#7FBFE0"/>',
           '<g stroke="#DDF0F8" stroke-width="2.5" stroke-linecap="round" opacity="0.8">' + "".join(f'<path d="M{r.uniform(0, 600):.0f} {r.uniform(0, 620):.0f} h{r.uniform(10, 20):.0f}"/>' for _ in range(40)) + '</g>']
    out.append('<path d="M600 0 H230 C200 120 260 200 240 300 C220 380 300 420 330 470 C360 520 340 580 380 620 H600 Z" fill="#A9D37C" stroke="#86B865" stroke-width="3"/>')
    out.append('<path d="M600 0 H420 C400 60 440 110 480 120 C540 130 560 60 600 40 Z" fill="#8EA0B8" opacity="0.6"/>')
    # the park's trees and lake (icon at 86, 220 in the map, so a little right of and above the middle)
    px, py = 300 + 86 / 1.6, 310 - 220 / 1.6
    out.append(f'<ellipse cx="{px + 10:.0f}" cy="{py - 10:.0f}" rx="60" ry="36" fill="#7FBFE0" stroke="#5E8FA8" stroke-width="2"/>' + "".join(tree(px + r.uniform(-70, 90), py + r.uniform(-50, 70), r.uniform(10, 16)) for _ in range(16)))
    # Old Quay's roofs round the middle
    dx, dy = 300 + 99 / 1.6, 310 + 62 / 1.6
    for _ in range(26):
        out.append(house(dx + r.uniform(-70, 60), dy + r.uniform(-40, 60), 22, 20, r.choice(["#D9604E", "#6E7A96", "#E3B26E", "#5E9A6A"])))
    # Moonpier on its deck out in the water at the lower left, the big wheel and the coaster
    tx, ty = 300 - 196 / 1.6, 310 + 225 / 1.6
    out.append(f'<path d="M{tx - 80:.0f} {ty - 50:.0f} H{tx + 150:.0f} V{ty + 20:.0f} H{tx + 60:.0f} V{ty + 60:.0f} H{tx - 80:.0f} Z" fill="#D8B88A" stroke="#A88A60" stroke-width="3"/>'
               f'<circle cx="{tx - 20:.0f}" cy="{ty - 10:.0f}" r="28" fill="none" stroke="#9A86D6" stroke-width="4"/><path d="M{tx + 10:.0f} {ty + 30:.0f} q30 -60 70 -20" stroke="#C94A4A" stroke-width="4" fill="none"/>')
    # roads tying the three together
    out.append(path_between([(px - 20, py + 40), (dx, dy - 20)], 10, "#E8DCC8", "#B8A684"))
    out.append(path_between([(dx - 40, dy + 40), (300, 470), (tx + 140, ty - 10)], 10, "#E8DCC8", "#B8A684"))
    return frame_doc(600, 620, "\n".join(out))


# ------------------------------------------------------------------ the maps, their icons and thumbnails

MAPS = {
    "goout": (goout_map, [("entrance", "#6E7AA6", ("10020", None, 360)), ("cafe", "#E36B5E", ("10121", None, 420)), ("playground", "#5DAE5A", ("10200", "b10200_30", 400)),
                          ("mart", "#4FA6E3", ("02060", None, 360)), ("bus_stop", "#C9A24E", ("10540", None, 360))], True),
    "park": (park_map, [("entrance", "#5DAE5A", ("01000", "b01000_1", 420)), ("insect_garden", "#9A86D6", ("01010", None, 380)), ("fountain", "#4FA6E3", ("01020", "b01020_1", 420)),
                        ("ferry_home", "#4E8ABE", ("01030", "b01030_1", 380)), ("gymnasium", "#E3833E", ("01040", None, 420)), ("concer_hall", "#E36B5E", ("01050", "b01050_1", 400))], False),
    "downtown": (downtown_map, [("entrance", "#6E7AA6", ("02000", "b02000_1", 380)), ("singing_rooms", "#E36BA0", ("02010", None, 380)), ("character_shop", "#F0A040", ("02020", None, 400)),
                                ("cinema", "#C94A4A", ("02030", None, 360)), ("bowling_alley", "#4FA6E3", ("02040", None, 400)), ("restaurant", "#8E6A4A", ("02050", None, 380))], False),
    "themepark": (themepark_map, [("entrance", "#E36B5E", ("03000", "b03000_1", 400)), ("roller_coaster", "#C94A4A", ("03010", "b03010_1", 360)), ("zoo", "#7CB65A", ("03020", "b03020_1", 400)),
                                  ("pool", "#4FB8E0", ("03030", "b03030_1", 420)), ("observatory", "#5A6A9A", ("03051", None, 300)), ("garden", "#3F8C4B", ("03050", None, 400))], False),
}

PLACES = [("park", "#5DAE5A"), ("downtown", "#E3833E"), ("theme_park", "#9A86D6")]


def main():
    for repo, (draw, icons, night) in MAPS.items():
        write(repo, "bg", draw(), {"atlas": False, "scale": 1})
        for k, (name, colour, (bg, variant, top)) in enumerate(icons):
            main_name = name + ("_night" if night else "")
            write(repo, main_name, icon(name, colour, night), {"variants": [{"name": main_name}], "sheet": f"{repo}_icon_pack", "sheetIndex": 2 * k})
            write(repo, name + "_thumbnail", thumbnail(bg, variant, top), {"variants": [{"name": name + "_thumbnail"}], "sheet": f"{repo}_icon_pack", "sheetIndex": 2 * k + 1})
    write("place", "bg", place_map(), {"atlas": False, "scale": 1})
    for k, (name, colour) in enumerate(PLACES):
        write("place", name, icon(name, colour), {"variants": [{"name": name}], "sheet": "place_icon_pack", "sheetIndex": k})


if __name__ == "__main__":
    main()
