"""Writes the board game's pictures: run it from content/image/boardgame after changing a look.

The board is the school at night, seen from above at a slant: every square is a raised tile with
the picture of its place, the pieces are the heroines as little standing tokens, the die is a
cream cube with coral pips, and the two troublemakers are a candle wisp and a fuse bun. Outlines
are a darker shade of their fill, never black, and light comes from the upper left.
"""
import math, os

INK = "#4A3F55"
OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
HEROINES = {"01": ("#F17F8F", "#C9566B", "#A8625F", "#6E3440"), "02": ("#7C6FBC", "#5A4E98", "#36315E", "#1C1834"), "03": ("#CE9C76", "#A87652", "#CC945C", "#7A4A26")}
# Each token's eyes take her own iris colours, light and deep.
IRISES = {"01": ("#E58AA0", "#8E2F4A"), "02": ("#A69BE0", "#3A2E7A"), "03": ("#F0B860", "#8A5418")}
SKIN, SKIN_DK = "#FFE3CF", "#D9A58A"


def darker(c, f=0.75):
    r, g, b = (int(c[i:i + 2], 16) for i in (1, 3, 5))
    return "#%02X%02X%02X" % (int(r * f), int(g * f), int(b * f))


def write(name, w, h, body, defs="", note=""):
    path = os.path.join(OUT, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n')
        if note:
            f.write(f"  <!-- {note} -->\n")
        f.write(f"  <defs>{defs}</defs>\n{body}\n</svg>\n")


def grad(id, top, bottom, x2=0, y2=1):
    return f'<linearGradient id="{id}" x1="0" y1="0" x2="{x2}" y2="{y2}"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>'


def radial(id, inner, outer, cx=0.4, cy=0.35):
    return f'<radialGradient id="{id}" cx="{cx}" cy="{cy}" r="0.75"><stop offset="0" stop-color="{inner}"/><stop offset="1" stop-color="{outer}"/></radialGradient>'


# ---- background: the school grounds under a night sky ----------------------------------------
def background():
    stars = "".join(f'<circle cx="{(i * 137) % 720}" cy="{(i * 251) % 700 + 20}" r="{1.5 + (i % 3)}" fill="#FFF6D8" opacity="{0.4 + (i % 4) * 0.15:.2f}"/>' for i in range(46))
    body = f"""
  <rect width="720" height="1280" fill="url(#sky)"/>
  {stars}
  <circle cx="560" cy="170" r="64" fill="#FFF3C4"/><circle cx="586" cy="150" r="58" fill="url(#sky)" opacity="0.9"/>
  <path d="M0 1020 Q180 960 360 1000 T720 980 L720 1280 L0 1280 Z" fill="#3B3566"/>
  <path d="M0 1090 Q200 1040 420 1080 T720 1060 L720 1280 L0 1280 Z" fill="#2F2A55"/>
  <g fill="#2A2550" stroke="#463F78" stroke-width="3">
    <rect x="90" y="880" width="300" height="170" rx="6"/><path d="M70 890 L240 820 L410 890 Z"/>
    <rect x="220" y="800" width="40" height="70"/><circle cx="240" cy="792" r="22" fill="#FFF3C4" stroke="#C9A85A"/>
  </g>
  <g fill="#FFD98A" opacity="0.85">{''.join(f'<rect x="{110 + 48 * i}" y="{920 + 60 * j}" width="30" height="34" rx="3"/>' for i in range(6) for j in range(2) if (i + j) % 3)}</g>
  <path d="M0 1280 L0 1180 Q360 1120 720 1180 L720 1280 Z" fill="#231F45"/>"""
    write("bg", 720, 1280, body, grad("sky", "#2B2A63", "#5E4C8F"), "The school grounds at night: stars, a crescent moon and the lit windows of the main building.")


# ---- squares ---------------------------------------------------------------------------------
TILE_W, TILE_H, DEPTH = 300, 172, 26
KINDS = {
    "entry": ("#FFE28E", "#F5B942", "The start: a gold tile with the school gate and a star."),
    "corridor": ("#BFE3F7", "#7FC0E6", "A corridor: polished boards and a row of lockers."),
    "class": ("#FFF6E6", "#F3DDBA", "A classroom: a desk before the blackboard."),
    "cafeteria": ("#FFC2B4", "#F08C7C", "The cafeteria: a tray with a rice bowl and a carton of milk."),
    "empty": ("#D2C9F2", "#A597DE", "A star square: the ring where the star wand stands against the troublemakers."),
}


def tile(kind):
    top, side, note = KINDS[kind]
    cx, cy = TILE_W / 2, TILE_H / 2 - DEPTH / 2
    hw, hh = TILE_W / 2 - 6, TILE_H / 2 - DEPTH / 2 - 4
    diamond = f"M{cx} {cy - hh} L{cx + hw} {cy} L{cx} {cy + hh} L{cx - hw} {cy} Z"
    sides = (f'<path d="M{cx - hw} {cy} L{cx} {cy + hh} L{cx} {cy + hh + DEPTH} L{cx - hw} {cy + DEPTH} Z" fill="{darker(side, 0.92)}"/>'
             f'<path d="M{cx + hw} {cy} L{cx} {cy + hh} L{cx} {cy + hh + DEPTH} L{cx + hw} {cy + DEPTH} Z" fill="{darker(side, 0.78)}"/>')
    icon = ICONS[kind](cx, cy)
    body = f"""
  <ellipse cx="{cx}" cy="{cy + DEPTH + 10}" rx="{hw}" ry="{hh * 0.7}" fill="#1A1638" opacity="0.35"/>
  {sides}
  <path d="{diamond}" fill="url(#top)" stroke="{darker(side)}" stroke-width="4" stroke-linejoin="round"/>
  <path d="M{cx} {cy - hh + 12} L{cx + hw - 22} {cy} L{cx} {cy + hh - 12} L{cx - hw + 22} {cy} Z" fill="none" stroke="#FFFFFF" stroke-width="3" opacity="0.45"/>
  {icon}"""
    write(f"squares/{kind}", TILE_W, TILE_H, body, grad("top", top, side, 1, 1), note)


def icon_entry(cx, cy):
    return (f'<g transform="translate({cx} {cy - 8})"><path d="M-52 22 L-52 -20 Q0 -58 52 -20 L52 22" fill="none" stroke="#8A5A1E" stroke-width="9" stroke-linecap="round"/>'
            f'<path d="M0 -44 L9 -22 L32 -22 L14 -8 L21 14 L0 1 L-21 14 L-14 -8 L-32 -22 L-9 -22 Z" fill="#FFFFFF" stroke="#C98A1E" stroke-width="4" stroke-linejoin="round"/></g>')


def icon_corridor(cx, cy):
    lockers = "".join(f'<rect x="{-48 + 26 * i}" y="-34" width="22" height="50" rx="3" fill="#7FA6D6" stroke="#4A6F9E" stroke-width="3"/><rect x="{-42 + 26 * i}" y="-26" width="10" height="3" fill="#4A6F9E"/>' for i in range(4))
    return f'<g transform="translate({cx} {cy})">{lockers}<path d="M-60 22 L60 22" stroke="#4A8DBE" stroke-width="4" stroke-linecap="round"/></g>'


def icon_class(cx, cy):
    return (f'<g transform="translate({cx} {cy})"><rect x="-46" y="-44" width="92" height="46" rx="5" fill="#3F7A5A" stroke="#8A5A1E" stroke-width="5"/>'
            f'<path d="M-32 -28 Q-20 -36 -8 -26 M4 -30 L30 -30 M4 -20 L22 -20" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" fill="none"/>'
            f'<path d="M-36 10 L36 10 L30 28 L-30 28 Z" fill="#D9A066" stroke="#8A5A1E" stroke-width="4" stroke-linejoin="round"/>'
            f'<rect x="-8" y="2" width="22" height="8" rx="2" fill="#F17F8F"/></g>')


def icon_cafeteria(cx, cy):
    return (f'<g transform="translate({cx} {cy})"><rect x="-56" y="-16" width="112" height="44" rx="10" fill="#FFF6E6" stroke="#CF5366" stroke-width="4"/>'
            f'<path d="M-40 -6 Q-22 26 -4 -6 Z" fill="#FFFFFF" stroke="#B8445A" stroke-width="3"/><ellipse cx="-22" cy="-8" rx="18" ry="8" fill="#FFFFFF" stroke="#B8445A" stroke-width="3"/>'
            f'<rect x="14" y="-26" width="26" height="38" rx="3" fill="#A9DEF8" stroke="#4A8DBE" stroke-width="3"/><path d="M14 -16 L40 -16" stroke="#4A8DBE" stroke-width="3"/></g>')


def icon_empty(cx, cy):
    return (f'<g transform="translate({cx} {cy})"><ellipse rx="62" ry="32" fill="none" stroke="#FFFFFF" stroke-width="5" opacity="0.8"/>'
            f'<ellipse rx="44" ry="22" fill="none" stroke="#6C5FAE" stroke-width="3" stroke-dasharray="8 6"/>'
            f'<path d="M0 -18 L5 -6 L18 -6 L8 2 L12 14 L0 6 L-12 14 L-8 2 L-18 -6 L-5 -6 Z" fill="#FFE28E" stroke="#C98A1E" stroke-width="3"/></g>')


ICONS = {"entry": icon_entry, "corridor": icon_corridor, "class": icon_class, "cafeteria": icon_cafeteria, "empty": icon_empty}


def line():
    dots = "".join(f'<circle cx="{10 + 20 * i}" cy="10" r="{5 - abs(i - 2)}" fill="#FFF3C4" stroke="#C9A85A" stroke-width="1.5"/>' for i in range(5))
    write("squares/line", 100, 20, dots, note="The dotted path from one square to the next.")


# ---- pieces: each heroine as a standing token ------------------------------------------------
POSES = {"stand": (0, 0, 0, "open"), "step": (-6, 4, -6, "open"), "hop": (-16, -6, 6, "happy"), "pick": (-4, 0, 0, "happy"), "hit": (0, 6, 14, "dizzy")}


def piece(hid, pose):
    coat, coat_dk, hair, hair_dk = HEROINES[hid]
    lift, squash, tilt, eyes = POSES[pose]
    arms = ('<path d="M-30 10 Q-46 -14 -40 -34" stroke="{c}" stroke-width="12" stroke-linecap="round" fill="none"/><path d="M30 10 Q46 -14 40 -34" stroke="{c}" stroke-width="12" stroke-linecap="round" fill="none"/>'
            '<circle cx="-40" cy="-36" r="7" fill="{s}" stroke="{sd}" stroke-width="2"/><circle cx="40" cy="-36" r="7" fill="{s}" stroke="{sd}" stroke-width="2"/>') if pose == "pick" else \
           ('<path d="M-30 8 Q-40 30 -34 48" stroke="{c}" stroke-width="12" stroke-linecap="round" fill="none"/><path d="M30 8 Q40 30 34 48" stroke="{c}" stroke-width="12" stroke-linecap="round" fill="none"/>'
            '<circle cx="-34" cy="50" r="7" fill="{s}" stroke="{sd}" stroke-width="2"/><circle cx="34" cy="50" r="7" fill="{s}" stroke="{sd}" stroke-width="2"/>')
    arms = arms.format(c=coat, s=SKIN, sd=SKIN_DK)
    if eyes == "open":
        face = (f'<ellipse cx="-14" cy="4" rx="7" ry="9" fill="url(#iris)"/><ellipse cx="14" cy="4" rx="7" ry="9" fill="url(#iris)"/>'
                f'<circle cx="-16" cy="0" r="2.6" fill="#FFFFFF"/><circle cx="12" cy="0" r="2.6" fill="#FFFFFF"/>'
                f'<path d="M-22 -6 Q-14 -11 -6 -6 M6 -6 Q14 -11 22 -6" stroke="{hair_dk}" stroke-width="3" fill="none" stroke-linecap="round"/>'
                f'<path d="M-5 18 Q0 22 5 18" stroke="#B8445A" stroke-width="2.5" fill="none" stroke-linecap="round"/>')
    elif eyes == "happy":
        face = (f'<path d="M-21 4 Q-14 -4 -7 4 M7 4 Q14 -4 21 4" stroke="{hair_dk}" stroke-width="3.5" fill="none" stroke-linecap="round"/>'
                f'<path d="M-7 15 Q0 25 7 15 Z" fill="#E0607A"/>')
    else:
        face = (f'<path d="M-20 -2 L-8 8 M-20 8 L-8 -2 M8 -2 L20 8 M8 8 L20 -2" stroke="{hair_dk}" stroke-width="3" stroke-linecap="round"/>'
                f'<ellipse cx="0" cy="19" rx="5" ry="4" fill="#B8445A"/>')
    # Her own hair, as on her puppet: Rosalind's long straight fall with a quill pin, Juno's high side
    # ponytail with the cat clip, Ottilie's jaw-length bob with its stray curl.
    hair_back = {"01": f'<path d="M-44 -8 Q-50 -62 0 -66 Q50 -62 44 -8 L48 58 Q36 66 28 56 L26 24 L-26 24 L-28 56 Q-36 66 -48 58 Z" fill="{hair}" stroke="{hair_dk}" stroke-width="3" stroke-linejoin="round"/>'
                        f'<path d="M-40 22 L-42 54 M40 22 L42 54" stroke="{hair_dk}" stroke-width="2" fill="none" opacity="0.5"/>',
                 "02": f'<path d="M-42 -10 Q-46 -62 0 -64 Q46 -62 42 -10 L44 20 L-44 20 Z" fill="{hair}" stroke="{hair_dk}" stroke-width="3"/>'
                        f'<path d="M30 -50 Q62 -66 72 -34 Q78 -4 66 30 Q70 0 56 -18 Q48 -30 36 -34 Z" fill="{hair}" stroke="{hair_dk}" stroke-width="3" stroke-linejoin="round"/>',
                 "03": f'<path d="M-42 -10 Q-46 -62 0 -64 Q46 -62 42 -10 L44 22 Q40 30 32 26 L-32 26 Q-40 30 -44 22 Z" fill="{hair}" stroke="{hair_dk}" stroke-width="3" stroke-linejoin="round"/>'}[hid]
    hair_front = {"01": '<g transform="translate(26 -44) rotate(30)"><path d="M0 -12 Q6 0 0 12 Q-6 0 0 -12 Z" fill="#FFFFFF" stroke="#9AA6C0" stroke-width="1.8"/><path d="M0 -10 L0 14" stroke="#9AA6C0" stroke-width="1.2"/></g>',
                  "02": '<g transform="translate(36 -46)"><path d="M-7 -2 L-6 -10 L-2 -5 L2 -5 L6 -10 L7 -2 Q8 6 0 7 Q-8 6 -7 -2 Z" fill="#FFFFFF" stroke="#8E86B8" stroke-width="1.8" stroke-linejoin="round"/><circle cx="-2.5" cy="0" r="1.1" fill="#4A3F55"/><circle cx="2.5" cy="0" r="1.1" fill="#4A3F55"/></g>',
                  "03": f'<path d="M-2 -56 Q-8 -76 6 -80 Q16 -80 14 -70 Q10 -76 4 -72 Q0 -66 4 -56 Z" fill="{hair}" stroke="{hair_dk}" stroke-width="2.5" stroke-linejoin="round"/>'}[hid]
    neck = ('<g fill="#B8825A" stroke="#7A4A26" stroke-width="2.5"><path d="M-26 -2 Q0 10 26 -2" fill="none" stroke-width="5"/><ellipse cx="-24" cy="-2" rx="8" ry="10"/><ellipse cx="24" cy="-2" rx="8" ry="10"/></g>') if hid == "03" else ""
    bangs = f'<path d="M-40 -16 Q-36 -56 0 -58 Q36 -56 40 -16 L30 -26 L24 -12 L14 -30 L4 -14 L-6 -32 L-16 -14 L-24 -28 L-32 -12 Z" fill="{hair}" stroke="{hair_dk}" stroke-width="3" stroke-linejoin="round"/>'
    band = f'<path d="M-34 -40 Q0 -60 34 -40" stroke="#FFFFFF" stroke-width="4" fill="none" opacity="0.5"/>'
    body = f"""
  <ellipse cx="70" cy="180" rx="{50 - lift / 2}" ry="{14 - lift / 4}" fill="#1A1638" opacity="0.4"/>
  <g transform="translate(70 {110 + lift}) rotate({tilt}) scale({1 + squash / 100} {1 - squash / 100})">
    <ellipse cx="0" cy="62" rx="42" ry="12" fill="{coat_dk}"/>
    <path d="M-32 0 Q-40 40 -42 62 L42 62 Q40 40 32 0 Z" fill="url(#coat)" stroke="{coat_dk}" stroke-width="3" stroke-linejoin="round"/>
    <path d="M-16 0 L0 18 L16 0" fill="#FFFFFF" stroke="{coat_dk}" stroke-width="2.5" stroke-linejoin="round"/>
    <path d="M-4 16 L4 16 L6 28 L0 32 L-6 28 Z" fill="#F17F8F" stroke="#C9566B" stroke-width="1.5"/>
    {arms}
    <g transform="translate(0 -36)">
      {hair_back}
      <ellipse cx="0" cy="0" rx="36" ry="34" fill="{SKIN}" stroke="{SKIN_DK}" stroke-width="2.5"/>
      <ellipse cx="-22" cy="14" rx="7" ry="4" fill="#F7A6B8" opacity="0.7"/><ellipse cx="22" cy="14" rx="7" ry="4" fill="#F7A6B8" opacity="0.7"/>
      {face}
      {bangs}{band}{hair_front}
    </g>
    {neck}
  </g>"""
    defs = grad("coat", coat, coat_dk) + radial("iris", *IRISES[hid], 0.5, 0.3)
    write(f"piece/piece_{hid}_{pose}", 140, 200, body, defs, f"Heroine {hid} as a board token: {pose}.")


# ---- the die ---------------------------------------------------------------------------------
PIPS = {1: [(0, 0)], 2: [(-1, -1), (1, 1)], 3: [(-1, -1), (0, 0), (1, 1)], 4: [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        5: [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)], 6: [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)]}


def die_face(n, angle=0, blur=False):
    pips = "".join(f'<circle cx="{x * 30}" cy="{y * 30}" r="{13 if n == 1 else 10}" fill="{"#F07070" if n == 1 else INK}"/>' for x, y in PIPS[n])
    streaks = '<path d="M-110 -40 L-80 -40 M-120 0 L-84 0 M-110 40 L-80 40" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.7"/>' if blur else ""
    return f"""
  {streaks.replace('M-', 'M') if False else ''}
  <g transform="translate(80 80) rotate({angle})">
    {streaks}
    <rect x="-62" y="-56" width="124" height="124" rx="26" fill="#D2B48C" opacity="0.6"/>
    <rect x="-62" y="-62" width="124" height="124" rx="26" fill="url(#face)" stroke="#C9A27A" stroke-width="4"/>
    <path d="M-44 -52 Q-52 -52 -52 -40" stroke="#FFFFFF" stroke-width="5" fill="none" stroke-linecap="round" opacity="0.8"/>
    {pips}
  </g>"""


def dice():
    defs = radial("face", "#FFFFFF", "#F6E7CF")
    for n in range(1, 7):
        write(f"dice/face_{n}", 160, 160, die_face(n), defs, f"The die at rest, showing {n}.")
    for i, (n, a) in enumerate([(2, 20), (5, 55), (3, 100), (6, 140), (4, 200), (1, 250)]):
        write(f"dice/roll_{i}", 160, 160, die_face(n, a, True), defs, "The die tumbling in the air.")
    # The circle under the die: a soft ring of light, gold for a move, coral for an attack.
    for name, col in (("circle_move", "#FFE28E"), ("circle_attack", "#FF9F90")):
        body = (f'<ellipse cx="150" cy="60" rx="140" ry="48" fill="url(#glow)"/><ellipse cx="150" cy="60" rx="120" ry="38" fill="none" stroke="{col}" stroke-width="5"/>'
                f'<ellipse cx="150" cy="60" rx="92" ry="28" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-dasharray="10 8"/>')
        write(f"dice/{name}", 300, 120, body, f'<radialGradient id="glow"><stop offset="0" stop-color="{col}" stop-opacity="0.7"/><stop offset="1" stop-color="{col}" stop-opacity="0"/></radialGradient>', "The ring of light the die lands on.")
    burst = "".join(f'<path d="M0 0 L{math.cos(math.radians(a)) * 120:.1f} {math.sin(math.radians(a)) * 120:.1f}" stroke="#FFF3C4" stroke-width="{10 if i % 2 else 5}" stroke-linecap="round"/>' for i, a in enumerate(range(0, 360, 30)))
    write("dice/flash", 260, 260, f'<g transform="translate(130 130)">{burst}<circle r="40" fill="#FFFFFF" opacity="0.9"/></g>', note="The flash as the die lands.")


# ---- troublemakers ----------------------------------------------------------------------------
def wisp(pose):
    # A grumpy ink wisp with a candle flame for a topknot: it flings its flame at the player.
    sy = {"rest": 1, "appear": 1.12, "charge": 0.9, "attack": 1.05, "hit1": 0.95, "hit2": 0.95}[pose]
    tint = "#FFFFFF" if pose.startswith("hit") else "#9C8AD6"
    eyes = {"rest": '<ellipse cx="-22" cy="-6" rx="10" ry="13" fill="#FFFFFF"/><ellipse cx="22" cy="-6" rx="10" ry="13" fill="#FFFFFF"/><circle cx="-20" cy="-2" r="6" fill="#3A2E5C"/><circle cx="20" cy="-2" r="6" fill="#3A2E5C"/><path d="M-36 -26 L-12 -18 M36 -26 L12 -18" stroke="#3A2E5C" stroke-width="5" stroke-linecap="round"/>',
            "charge": '<path d="M-32 -6 L-12 -2 M32 -6 L12 -2" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round"/>',
            "hit": '<path d="M-30 -14 L-14 2 M-30 2 L-14 -14 M14 -14 L30 2 M14 2 L30 -14" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round"/>'}
    e = eyes["hit"] if pose.startswith("hit") else eyes["charge"] if pose == "charge" else eyes["rest"]
    mouth = '<ellipse cx="0" cy="26" rx="10" ry="8" fill="#3A2E5C"/>' if pose in ("attack", "appear") else '<path d="M-12 26 Q0 18 12 26" stroke="#3A2E5C" stroke-width="4" fill="none" stroke-linecap="round"/>'
    flame = 1.5 if pose == "attack" else 1.2 if pose == "charge" else 1
    dx = -8 if pose == "hit1" else 8 if pose == "hit2" else 0
    body = f"""
  <ellipse cx="96" cy="212" rx="64" ry="12" fill="#1A1638" opacity="0.4"/>
  <g transform="translate({96 + dx} 130) scale(1 {sy})">
    <path d="M-62 10 Q-70 -70 0 -74 Q70 -70 62 10 Q64 60 40 70 Q30 56 20 72 Q8 58 0 74 Q-10 58 -20 72 Q-30 56 -40 70 Q-64 60 -62 10 Z" fill="url(#ink)" stroke="#4A3F78" stroke-width="5" stroke-linejoin="round"/>
    <path d="M-40 -50 Q-20 -64 6 -62" stroke="{tint}" stroke-width="6" fill="none" stroke-linecap="round" opacity="0.5"/>
    {e}{mouth}
    <g transform="translate(0 -76) scale({flame})"><path d="M0 -46 Q22 -20 14 -4 Q8 6 0 6 Q-8 6 -14 -4 Q-22 -20 0 -46 Z" fill="url(#flame)" stroke="#E0783A" stroke-width="3"/><path d="M0 -22 Q8 -10 4 0 L-4 0 Q-8 -10 0 -22 Z" fill="#FFF3C4"/></g>
    <path d="M-62 16 Q-90 0 -86 -24 M62 16 Q90 0 86 -24" stroke="#4A3F78" stroke-width="12" stroke-linecap="round" fill="none"/>
  </g>"""
    defs = radial("ink", "#8E81CB" if not pose.startswith("hit") else "#D8D0F2", "#4A3F78") + grad("flame", "#FFD75E", "#F07040")
    write(f"enemy/evil_{pose}", 192, 225, body, defs, f"The candle wisp: {pose}.")


def bun(pose):
    # A round fuse bun in a tiny cap: it plants bombs along the path and giggles.
    sy = {"rest": 1, "appear": 1.1, "charge": 0.88, "attack": 1.06, "hit1": 0.94, "hit2": 0.94}[pose]
    dx = -8 if pose == "hit1" else 8 if pose == "hit2" else 0
    hit = pose.startswith("hit")
    eyes = ('<path d="M-30 -10 L-12 6 M-30 6 L-12 -10 M12 -10 L30 6 M12 6 L30 -10" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round"/>' if hit else
            '<path d="M-30 -4 Q-21 -14 -12 -4 M12 -4 Q21 -14 30 -4" stroke="#FFFFFF" stroke-width="5" fill="none" stroke-linecap="round"/>' if pose in ("charge", "attack") else
            '<ellipse cx="-21" cy="-4" rx="9" ry="11" fill="#FFFFFF"/><ellipse cx="21" cy="-4" rx="9" ry="11" fill="#FFFFFF"/><circle cx="-19" cy="-1" r="5" fill="#2A2550"/><circle cx="23" cy="-1" r="5" fill="#2A2550"/>')
    mouth = '<path d="M-16 22 Q0 38 16 22 Z" fill="#F17F8F"/>' if pose in ("attack", "appear", "charge") else '<path d="M-10 24 Q0 30 10 24" stroke="#FFFFFF" stroke-width="4" fill="none" stroke-linecap="round"/>'
    spark = 1.6 if pose in ("charge", "attack") else 1
    body = f"""
  <ellipse cx="96" cy="212" rx="62" ry="12" fill="#1A1638" opacity="0.4"/>
  <g transform="translate({96 + dx} 136) scale(1 {sy})">
    <circle r="66" fill="url(#shell)" stroke="#2A2A4A" stroke-width="5"/>
    <path d="M-44 -38 Q-24 -56 0 -56" stroke="#FFFFFF" stroke-width="8" fill="none" stroke-linecap="round" opacity="{0.7 if hit else 0.35}"/>
    <path d="M-40 -52 Q0 -86 40 -52 L44 -40 L-44 -40 Z" fill="#F5B942" stroke="#C98A1E" stroke-width="4"/>
    <path d="M8 -74 Q20 -100 40 -98" stroke="#8A5A1E" stroke-width="6" fill="none" stroke-linecap="round"/>
    <g transform="translate(42 -100) scale({spark})"><path d="M0 -14 L4 -4 L14 0 L4 4 L0 14 L-4 4 L-14 0 L-4 -4 Z" fill="#FFE28E" stroke="#F07040" stroke-width="2"/></g>
    {eyes}{mouth}
    <ellipse cx="-40" cy="18" rx="9" ry="6" fill="#F7A6B8" opacity="0.7"/><ellipse cx="40" cy="18" rx="9" ry="6" fill="#F7A6B8" opacity="0.7"/>
    <ellipse cx="-30" cy="64" rx="16" ry="9" fill="#3E3E66"/><ellipse cx="30" cy="64" rx="16" ry="9" fill="#3E3E66"/>
  </g>"""
    defs = radial("shell", "#7D7DB0" if not hit else "#D8D8F0", "#34345A")
    write(f"enemy/bomber_{pose}", 192, 225, body, defs, f"The fuse bun: {pose}.")


# ---- drops, effects, marks ---------------------------------------------------------------------
def drops():
    shadow = '<ellipse cx="45" cy="84" rx="26" ry="6" fill="#1A1638" opacity="0.35"/>'
    write("drop/mire", 90, 90, shadow + '<circle cx="45" cy="42" r="34" fill="url(#g)" stroke="#AE7414" stroke-width="4"/><circle cx="45" cy="42" r="24" fill="none" stroke="#FFF1C2" stroke-width="3"/>'
          '<path d="M33 54 L33 32 L45 46 L57 32 L57 54" stroke="#8A5A1E" stroke-width="6" fill="none" stroke-linejoin="round" stroke-linecap="round"/>', radial("g", "#FFF1C2", "#F5B942"), "A Mire coin.")
    write("drop/ruby", 90, 90, shadow + '<path d="M45 10 L74 34 L45 78 L16 34 Z" fill="url(#g)" stroke="#A8354D" stroke-width="4" stroke-linejoin="round"/><path d="M16 34 L74 34 M45 10 L34 34 L45 78 L56 34 Z" stroke="#FFD0D8" stroke-width="2.5" fill="none"/>',
          radial("g", "#FFB3C0", "#E04A66"), "A ruby.")
    write("drop/np", 90, 90, shadow + '<circle cx="45" cy="42" r="34" fill="url(#g)" stroke="#5D519C" stroke-width="4"/><circle cx="40" cy="42" r="20" fill="#FFF3C4"/><circle cx="50" cy="36" r="17" fill="#6F63B6"/><path d="M60 30 L62 36 L68 36 L63 40 L65 46 L60 42 L55 46 L57 40 L52 36 L58 36 Z" fill="#FFE28E"/>',
          radial("g", "#B9AEE6", "#5D519C"), "Night points: a moon and a star.")
    write("drop/actingPower", 90, 90, shadow + '<circle cx="45" cy="42" r="34" fill="url(#g)" stroke="#3E9A6A" stroke-width="4"/><path d="M50 14 L28 46 L44 46 L38 70 L62 36 L46 36 Z" fill="#FFF6D8" stroke="#3E9A6A" stroke-width="3" stroke-linejoin="round"/>',
          radial("g", "#B6F0CC", "#4CB882"), "Acting power: a bolt.")
    write("drop/itembox", 90, 90, shadow + '<rect x="14" y="30" width="62" height="46" rx="6" fill="#FF9F90" stroke="#B8445A" stroke-width="4"/><rect x="10" y="20" width="70" height="16" rx="5" fill="#F07070" stroke="#B8445A" stroke-width="4"/>'
          '<rect x="40" y="20" width="10" height="56" fill="#FFE28E"/><path d="M45 20 Q30 4 24 14 Q28 22 45 20 Q60 4 66 14 Q62 22 45 20" fill="#FFE28E" stroke="#C98A1E" stroke-width="2"/>', "", "An item box.")


def effects():
    write("effect/fire", 120, 160, '<path d="M60 8 Q104 60 92 104 Q84 148 60 150 Q36 148 28 104 Q16 60 60 8 Z" fill="url(#f)" stroke="#E0783A" stroke-width="4"/><path d="M60 62 Q80 96 72 118 Q66 132 60 132 Q54 132 48 118 Q40 96 60 62 Z" fill="#FFF3C4"/>',
          grad("f", "#FFD75E", "#F07040"), "The wisp's flame.")
    for name, band, note in (("bomb_yellow", "#FFD75E", "A small bomb: three squares."), ("bomb_red", "#F07070", "A big bomb: five squares.")):
        write(f"effect/{name}", 100, 110, f'<ellipse cx="50" cy="102" rx="28" ry="6" fill="#1A1638" opacity="0.35"/><circle cx="50" cy="62" r="36" fill="url(#b)" stroke="#23233E" stroke-width="4"/>'
              f'<path d="M16 62 Q50 76 84 62" stroke="{band}" stroke-width="8" fill="none"/><rect x="42" y="20" width="16" height="10" rx="3" fill="#8E8499"/><path d="M50 20 Q56 6 68 8" stroke="#8A5A1E" stroke-width="4" fill="none"/>'
              f'<circle cx="70" cy="8" r="6" fill="#FFE28E"/><path d="M32 46 Q40 36 52 36" stroke="#FFFFFF" stroke-width="5" opacity="0.5" fill="none" stroke-linecap="round"/>', radial("b", "#6A6A96", "#2A2A48"), note)
    pts = " ".join(f"{130 + math.cos(math.radians(a)) * (120 if i % 2 == 0 else 60):.1f},{130 + math.sin(math.radians(a)) * (120 if i % 2 == 0 else 60):.1f}" for i, a in enumerate(range(0, 360, 24)))
    write("effect/boom", 260, 260, f'<polygon points="{pts}" fill="url(#b)" stroke="#F07040" stroke-width="5" stroke-linejoin="round"/><circle cx="130" cy="130" r="44" fill="#FFFFFF" opacity="0.85"/>',
          radial("b", "#FFF3C4", "#FFB347", 0.5, 0.5), "A bomb going off: a puff of light.")
    write("effect/wand", 90, 220, '<ellipse cx="45" cy="206" rx="34" ry="9" fill="#1A1638" opacity="0.4"/><rect x="20" y="176" width="50" height="26" rx="6" fill="#B9AEE6" stroke="#5D519C" stroke-width="4"/>'
          '<rect x="40" y="60" width="10" height="122" rx="5" fill="#FFF6E6" stroke="#C9A27A" stroke-width="3"/>'
          '<path d="M45 8 L56 38 L88 38 L62 56 L72 88 L45 68 L18 88 L28 56 L2 38 L34 38 Z" fill="url(#s)" stroke="#C98A1E" stroke-width="4" stroke-linejoin="round"/>', radial("s", "#FFF6D8", "#F5B942"), "The star wand that stands on a star square.")
    write("effect/star", 80, 160, '<path d="M40 150 L40 60" stroke="#FFF3C4" stroke-width="10" stroke-linecap="round" opacity="0.6"/><path d="M40 8 L50 34 L78 34 L56 50 L64 78 L40 62 L16 78 L24 50 L2 34 L30 34 Z" fill="#FFE28E" stroke="#F07040" stroke-width="4" stroke-linejoin="round"/>',
          note="A falling star of the wand's blow.")
    write("effect/quest_mark", 90, 130, '<ellipse cx="45" cy="122" rx="22" ry="5" fill="#1A1638" opacity="0.35"/><rect x="18" y="20" width="6" height="100" rx="3" fill="#8A5A1E"/>'
          '<path d="M24 22 L84 36 L24 60 Z" fill="#FF9F90" stroke="#B8445A" stroke-width="4" stroke-linejoin="round"/><path d="M44 30 L44 42 M44 48 L44 50" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round"/>', note="The quest flag on the square to reach.")
    for hid, (coat, coat_dk, hair, hair_dk) in HEROINES.items():
        write(f"effect/statue_{hid}", 110, 170, f'<ellipse cx="55" cy="160" rx="44" ry="8" fill="#1A1638" opacity="0.4"/><rect x="16" y="120" width="78" height="38" rx="6" fill="url(#st)" stroke="#6E6A7E" stroke-width="4"/>'
              f'<path d="M30 120 Q28 80 55 76 Q82 80 80 120 Z" fill="#C9C4D4" stroke="#6E6A7E" stroke-width="4"/><circle cx="55" cy="58" r="26" fill="#D8D4E2" stroke="#6E6A7E" stroke-width="4"/>'
              f'<path d="M30 56 Q30 28 55 28 Q80 28 80 56 L72 46 L64 56 L55 42 L46 56 L38 46 Z" fill="#BDB7CC" stroke="#6E6A7E" stroke-width="3"/><path d="M38 96 L72 96" stroke="{coat}" stroke-width="8" stroke-linecap="round"/>'
              f'<path d="M44 62 Q48 58 52 62 M58 62 Q62 58 66 62" stroke="#6E6A7E" stroke-width="3" fill="none"/>', grad("st", "#D8D4E2", "#A9A3B8"), f"The stone maiden of the costume lottery, with heroine {hid}'s ribbon.")
    write("effect/panel", 220, 60, '<rect x="4" y="4" width="212" height="52" rx="26" fill="#4A3F55" opacity="0.88" stroke="#FFFFFF" stroke-width="3"/>', note="The plate under a piece that names an action.")


def hud():
    for kind, dice_n in (("single", 1), ("double", 2), ("select", 1)):
        for state, (top, bottom, edge, sink) in (("normal", ("#FFFDF8", "#F6E7CF", "#D2B48C", 0)), ("pressed", ("#F2E8D8", "#E6D2B2", "#C3A57D", 4))):
            d = ""
            for k in range(dice_n):
                ox = 0 if dice_n == 1 else (-20 if k == 0 else 20)
                oy = 0 if dice_n == 1 else (6 if k == 0 else -6)
                n = 6 if kind == "select" else (5 if k == 0 else 3)
                d += f'<g transform="translate({80 + ox} {60 + oy + sink}) rotate({-10 if k == 0 else 12})"><rect x="-28" y="-28" width="56" height="56" rx="12" fill="#FFFFFF" stroke="#C9A27A" stroke-width="3"/>' + \
                     "".join(f'<circle cx="{x * 13}" cy="{y * 13}" r="5" fill="{INK if n > 1 else "#F07070"}"/>' for x, y in PIPS[n]) + "</g>"
            if kind == "select":
                d += f'<g transform="translate(118 {30 + sink})"><circle r="18" fill="#F5B942" stroke="#AE7414" stroke-width="3"/><path d="M-8 0 L-2 7 L9 -7" stroke="#FFFFFF" stroke-width="4" fill="none" stroke-linecap="round"/></g>'
            body = (f'<rect x="6" y="12" width="148" height="132" rx="26" fill="#1A1638" opacity="0.25"/><rect x="6" y="{8 + sink}" width="148" height="128" rx="26" fill="{edge}"/>'
                    f'<rect x="6" y="{4 + sink}" width="148" height="{120 - sink}" rx="26" fill="url(#f)" stroke="{edge}" stroke-width="3"/>{d}')
            write(f"hud/dice_{kind}_{state}", 160, 150, body, grad("f", top, bottom), f"The {kind} dice button, {state}.")
    write("hud/itembox_plate", 150, 70, '<rect x="4" y="6" width="142" height="58" rx="29" fill="#4A3F55" opacity="0.85" stroke="#FFFFFF" stroke-width="3"/>'
          '<g transform="translate(8 10) scale(0.55)"><rect x="14" y="30" width="62" height="46" rx="6" fill="#FF9F90" stroke="#B8445A" stroke-width="4"/><rect x="10" y="20" width="70" height="16" rx="5" fill="#F07070" stroke="#B8445A" stroke-width="4"/><rect x="40" y="20" width="10" height="56" fill="#FFE28E"/></g>',
          note="The plate that counts item boxes.")
    write("hud/np_plate", 240, 70, '<rect x="4" y="6" width="232" height="58" rx="29" fill="#4A3F55" opacity="0.85" stroke="#B9AEE6" stroke-width="3"/>'
          '<g transform="translate(6 6) scale(0.64)"><circle cx="45" cy="42" r="34" fill="#7C6FBC" stroke="#5D519C" stroke-width="4"/><circle cx="40" cy="42" r="20" fill="#FFF3C4"/><circle cx="50" cy="36" r="17" fill="#7C6FBC"/></g>', note="The night-point counter, which opens the shop.")


def select_cards():
    # The heroine cards of the start dialog: cream, sunk when pressed, grey for a heroine not met yet.
    for state, (top, bottom, edge, sink) in (("normal", ("#FFFDF8", "#F6E7CF", "#D2B48C", 0)), ("pressed", ("#F2E8D8", "#E6D2B2", "#C3A57D", 5)), ("disabled", ("#EAE5EC", "#D7D0DB", "#B3A9BB", 0))):
        body = (f'<rect x="8" y="16" width="184" height="256" rx="28" fill="#1A1638" opacity="0.2"/><rect x="8" y="{10 + sink}" width="184" height="256" rx="28" fill="{edge}"/>'
                f'<rect x="8" y="{4 + sink}" width="184" height="{250 - sink}" rx="28" fill="url(#f)" stroke="{edge}" stroke-width="3"/>'
                f'<ellipse cx="100" cy="{190 + sink}" rx="62" ry="14" fill="{edge}" opacity="0.5"/>')
        write(f"hud/select_card_{state}", 200, 280, body, grad("f", top, bottom), f"A heroine's card on the start page, {state}.")


if __name__ == "__main__":
    select_cards()
    background()
    for k in KINDS:
        tile(k)
    line()
    for hid in HEROINES:
        for pose in POSES:
            piece(hid, pose)
    dice()
    for pose in ("rest", "appear", "charge", "attack", "hit1", "hit2"):
        wisp(pose)
        bun(pose)
    drops()
    effects()
    hud()
