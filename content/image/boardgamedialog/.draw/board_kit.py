"""Shared pieces of the board game's dialog and mini-game pictures, on top of the interface kit's style."""
import json, math, os, sys

HERE = os.path.dirname(os.path.abspath(__file__))
CONTENT = os.path.normpath(os.path.join(HERE, "..", "..", ".."))
sys.path.insert(0, os.path.join(CONTENT, "ui", ".draw"))
from style import INK, INK_SOFT, CREAM_TOP, CREAM_BOTTOM, CREAM_EDGE, FACES, states, plate, label, svg  # noqa: E402

CORAL, SKY, GOLD, LILAC = "#F07070", "#6DB5E2", "#F5B942", "#8E81CB"
HEROINE = {"01": "#F17F8F", "02": "#7C6FBC", "03": "#CE9C76"}
HAIR = {"01": ("#7A3F3A", "#F2909A"), "02": ("#2C2A44", "#8E7FD0"), "03": ("#C98E52", "#F2CF95"), "cook": ("#8A7A6E", "#B9AA9E")}
EYES = {"01": "#E86A7C", "02": "#7C6FBC", "03": "#B7793F", "cook": "#6B4E3A"}


def write(path, text, sidecar=None):
    os.makedirs(os.path.dirname(path) or ".", exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text.strip() + "\n")
    if sidecar is not None:
        with open(path + ".json", "w", encoding="utf-8") as f:
            f.write(json.dumps(sidecar, indent=2) + "\n")


def entry(folder, sheet, index, w, h, body, defs=""):
    """One sprite of a sheet, written as its own source that fills the sheet at its index."""
    write(os.path.join(folder, f"{sheet}_{index:02}.svg"), svg(w, h, body, defs),
          {"sheet": sheet, "sheetIndex": index, "variants": [{"name": f"{sheet}_{index}"}]})


def single(folder, name, w, h, body, defs="", note=""):
    write(os.path.join(folder, name + ".svg"), ("<!-- " + note + " -->\n" if note else "") + svg(w, h, body, defs))


def panel(w, h, x=0, y=0, rx=36, top=CREAM_TOP, bottom=CREAM_BOTTOM, edge=CREAM_EDGE, gid="panelG"):
    """The kit's cream panel: a soft shadow in the ink's hue, a gradient face, a warm rim."""
    return (f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>',
            f'<rect x="{x + 6}" y="{y + 12}" width="{w - 12}" height="{h - 16}" rx="{rx}" fill="{INK}" opacity="0.22" filter="url(#soft)"/>'
            f'<rect x="{x + 6}" y="{y + 4}" width="{w - 12}" height="{h - 16}" rx="{rx}" fill="url(#{gid})" stroke="{edge}" stroke-width="4"/>'
            f'<rect x="{x + 20}" y="{y + 18}" width="{w - 40}" height="{h - 44}" rx="{rx - 12}" fill="none" stroke="#FFFFFF" stroke-width="3" opacity="0.7"/>')


def ribbon(cx, y, w, colour, text="", size=34):
    """A title ribbon across a panel's top edge."""
    dark = shade(colour, 0.8)
    body = (f'<path d="M {cx - w / 2 - 26} {y + 8} L {cx - w / 2} {y + 8} L {cx - w / 2} {y + 58} L {cx - w / 2 - 26} {y + 58} L {cx - w / 2 - 12} {y + 33} Z" fill="{dark}"/>'
            f'<path d="M {cx + w / 2 + 26} {y + 8} L {cx + w / 2} {y + 8} L {cx + w / 2} {y + 58} L {cx + w / 2 + 26} {y + 58} L {cx + w / 2 + 12} {y + 33} Z" fill="{dark}"/>'
            f'<rect x="{cx - w / 2}" y="{y}" width="{w}" height="58" rx="14" fill="{colour}" stroke="{dark}" stroke-width="3"/>'
            f'<rect x="{cx - w / 2 + 12}" y="{y + 6}" width="{w - 24}" height="10" rx="5" fill="#FFFFFF" opacity="0.35"/>')
    if text:
        body += words(text, cx, y + 29 + size * 0.36, size, "#FFFFFF", dark)
    return body


def words(text, cx, cy, size, fill="#FFFFFF", outline=INK, weight=800, anchor="middle"):
    common = f'x="{cx}" text-anchor="{anchor}" font-family="Inter" font-weight="{weight}" font-size="{size}"'
    return (f'<text {common} y="{cy}" fill="none" stroke="{outline}" stroke-width="{max(4, size * 0.16):.1f}" stroke-linejoin="round">{text}</text>'
            f'<text {common} y="{cy}" fill="{fill}">{text}</text>')


def shade(c, f=0.84):
    r, g, b = (int(c[i:i + 2], 16) for i in (1, 3, 5))
    return "#%02X%02X%02X" % (int(r * f), int(g * f), int(b * f))


def light(c, f=1.15):
    r, g, b = (int(c[i:i + 2], 16) for i in (1, 3, 5))
    return "#%02X%02X%02X" % tuple(min(255, int(v * f + 12)) for v in (r, g, b))


def die_face(cx, cy, s, n, face="#FFFDF8", edge=INK_SOFT, pip=CORAL, rot=0):
    """A rounded die seen from the front, showing n pips."""
    spots = {1: [(0, 0)], 2: [(-1, -1), (1, 1)], 3: [(-1, -1), (0, 0), (1, 1)], 4: [(-1, -1), (1, -1), (-1, 1), (1, 1)],
             5: [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)], 6: [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)]}[n]
    d = s * 0.27
    pips = "".join(f'<circle cx="{x * d:.1f}" cy="{y * d:.1f}" r="{s * 0.1:.1f}" fill="{pip if n == 1 else INK}"/>' for x, y in spots)
    return (f'<g transform="translate({cx} {cy}) rotate({rot})">'
            f'<rect x="{-s / 2 + 3}" y="{-s / 2 + 6}" width="{s}" height="{s}" rx="{s * 0.2}" fill="{INK}" opacity="0.25"/>'
            f'<rect x="{-s / 2}" y="{-s / 2}" width="{s}" height="{s}" rx="{s * 0.2}" fill="{face}" stroke="{edge}" stroke-width="{max(2, s * 0.05):.1f}"/>'
            f'<rect x="{-s / 2 + s * 0.12}" y="{-s / 2 + s * 0.08}" width="{s * 0.76}" height="{s * 0.14}" rx="{s * 0.07}" fill="#FFFFFF" opacity="0.8"/>'
            f'{pips}</g>')


def star(cx, cy, r, fill="#FFE27A", edge="#D9A53A", rot=0):
    pts = []
    for i in range(10):
        a = math.pi / 5 * i - math.pi / 2 + math.radians(rot)
        rr = r if i % 2 == 0 else r * 0.45
        pts.append(f"{cx + rr * math.cos(a):.1f},{cy + rr * math.sin(a):.1f}")
    return f'<polygon points="{" ".join(pts)}" fill="{fill}" stroke="{edge}" stroke-width="2" stroke-linejoin="round"/>'


def moon(cx, cy, r, fill="#FFD75E", edge="#D9A53A"):
    return (f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#3E3A78" stroke="#2A2758" stroke-width="2"/>'
            f'<path d="M {cx + r * 0.1} {cy - r * 0.6} a {r * 0.6} {r * 0.6} 0 1 0 {r * 0.45} {r * 1.05} a {r * 0.45} {r * 0.45} 0 1 1 {-r * 0.45} {-r * 1.05} Z" fill="{fill}" stroke="{edge}" stroke-width="1.5"/>')


def chibi(hid, mood, cx, cy, k=1.0):
    """A small figure of a heroine: big head, her hair and eyes, a tiny body in the school uniform."""
    hair, band = HAIR[hid]
    skin, eye = "#FBE0CF", EYES[hid]
    o = shade(hair, 0.75)
    parts = []
    t = f'translate({cx} {cy}) scale({k})'
    # back hair
    if hid == "cook":
        pass
    elif hid == "01":
        parts.append(f'<path d="M -62 -40 C -70 40 -66 110 -52 150 L 52 150 C 66 110 70 40 62 -40 Z" fill="{hair}" stroke="{o}" stroke-width="3"/>')
    elif hid == "02":
        parts.append(f'<path d="M 40 -92 C 96 -110 104 -30 86 40 C 80 70 64 82 58 60 C 78 10 76 -50 40 -70 Z" fill="{hair}" stroke="{o}" stroke-width="3"/>')
    else:
        parts.append(f'<path d="M -64 -30 C -70 30 -60 66 -40 72 L 48 66 C 64 50 68 20 62 -30 Z" fill="{hair}" stroke="{o}" stroke-width="3"/>')
    # body
    parts.append(f'<path d="M -34 88 C -46 100 -50 140 -46 168 L 46 168 C 50 140 46 100 34 88 Z" fill="#3E4A7E" stroke="#2C3560" stroke-width="3"/>'
                 f'<path d="M -18 88 L 0 112 L 18 88 Z" fill="#FFFFFF" stroke="#C9C2D6" stroke-width="2"/>'
                 f'<path d="M -6 104 L 6 104 L 10 126 L 0 132 L -10 126 Z" fill="{HEROINE.get(hid, CORAL)}" stroke="{shade(HEROINE.get(hid, CORAL), 0.8)}" stroke-width="1.5"/>')
    arm_up = mood in ("excellent", "good")
    for s in (-1, 1):
        if arm_up:
            parts.append(f'<path d="M {s * 36} 100 Q {s * 64} 70 {s * 70} 40" fill="none" stroke="#3E4A7E" stroke-width="16" stroke-linecap="round"/>'
                         f'<circle cx="{s * 70}" cy="36" r="10" fill="{skin}" stroke="#D9A88F" stroke-width="2"/>')
        else:
            parts.append(f'<path d="M {s * 36} 100 Q {s * 52} 126 {s * 48} 150" fill="none" stroke="#3E4A7E" stroke-width="16" stroke-linecap="round"/>'
                         f'<circle cx="{s * 48}" cy="154" r="9" fill="{skin}" stroke="#D9A88F" stroke-width="2"/>')
    # head
    parts.append(f'<path d="M -58 -6 C -60 -60 -30 -88 0 -88 C 30 -88 60 -60 58 -6 C 56 40 30 70 0 74 C -30 70 -56 40 -58 -6 Z" fill="{skin}" stroke="#D9A88F" stroke-width="3"/>')
    # eyes by mood
    for s in (-1, 1):
        ex = s * 24
        if mood == "bad":
            parts.append(f'<path d="M {ex - 11} 8 Q {ex} 2 {ex + 11} 8" fill="none" stroke="{INK}" stroke-width="4" stroke-linecap="round"/>')
        elif mood == "excellent":
            parts.append(f'<path d="M {ex - 12} 10 Q {ex} -6 {ex + 12} 10" fill="none" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>')
        else:
            parts.append(f'<ellipse cx="{ex}" cy="8" rx="11" ry="15" fill="{eye}" stroke="{INK}" stroke-width="3"/>'
                         f'<ellipse cx="{ex}" cy="12" rx="6" ry="8" fill="{shade(eye, 0.55)}"/>'
                         f'<circle cx="{ex - 4}" cy="2" r="4" fill="#FFFFFF"/><circle cx="{ex + 4}" cy="14" r="2" fill="#FFFFFF"/>'
                         f'<path d="M {ex - 13} -6 Q {ex} -12 {ex + 13} -6" fill="none" stroke="{INK}" stroke-width="4" stroke-linecap="round"/>')
    brow = {"bad": (6, -4), "normal": (0, 0), "good": (-3, 2), "excellent": (-5, 3), "idle": (0, 0)}[mood]
    for s in (-1, 1):
        parts.append(f'<path d="M {s * 34} {-24 + brow[0] * (1 if s > 0 else 1)} L {s * 14} {-26 - brow[1]}" stroke="{o}" stroke-width="4" stroke-linecap="round"/>')
    mouth = {"bad": '<path d="M -10 46 Q 0 38 10 46" fill="none" stroke="#A8505E" stroke-width="3.5" stroke-linecap="round"/>',
             "normal": '<path d="M -9 42 Q 0 48 9 42" fill="none" stroke="#A8505E" stroke-width="3.5" stroke-linecap="round"/>',
             "idle": '<path d="M -8 42 Q 0 47 8 42" fill="none" stroke="#A8505E" stroke-width="3" stroke-linecap="round"/>',
             "good": '<path d="M -13 38 Q 0 56 13 38 Z" fill="#A34456" stroke="#7E3044" stroke-width="2"/>',
             "excellent": '<path d="M -17 36 Q 0 62 17 36 Z" fill="#A34456" stroke="#7E3044" stroke-width="2"/><path d="M -8 48 Q 0 44 8 48 Q 4 54 0 54 Q -4 54 -8 48 Z" fill="#F08A94"/>'}[mood]
    parts.append(mouth)
    parts.append('<ellipse cx="-38" cy="30" rx="10" ry="6" fill="#F59AA6" opacity="0.55"/><ellipse cx="38" cy="30" rx="10" ry="6" fill="#F59AA6" opacity="0.55"/>')
    # bangs and band
    if hid == "01":
        parts.append(f'<path d="M -62 -8 C -66 -70 -30 -96 0 -96 C 34 -96 66 -70 62 -8 C 52 -30 40 -34 34 -20 L 26 -40 L 14 -22 L 2 -44 L -10 -22 L -22 -42 L -34 -20 C -42 -34 -54 -30 -62 -8 Z" fill="{hair}" stroke="{o}" stroke-width="3"/>'
                     f'<path d="M -40 -74 Q 0 -90 40 -74" fill="none" stroke="{band}" stroke-width="7" stroke-linecap="round" opacity="0.8"/>'
                     '<path d="M 44 -60 L 64 -84" stroke="#D9D9E6" stroke-width="5" stroke-linecap="round"/><circle cx="64" cy="-84" r="5" fill="#F17F8F"/>')
    elif hid == "02":
        parts.append(f'<path d="M -62 -4 C -66 -70 -30 -98 0 -98 C 34 -98 66 -70 62 -4 C 56 -26 46 -34 40 -28 L 30 -48 L 18 -26 L 6 -50 L -8 -26 L -20 -46 L -34 -24 C -44 -34 -56 -26 -62 -4 Z" fill="{hair}" stroke="{o}" stroke-width="3"/>'
                     f'<path d="M -36 -80 Q 0 -94 36 -80" fill="none" stroke="{band}" stroke-width="7" stroke-linecap="round" opacity="0.8"/>'
                     f'<circle cx="44" cy="-82" r="10" fill="{HEROINE["02"]}" stroke="#5C4FA0" stroke-width="2"/><path d="M 37 -90 L 39 -98 L 43 -91 M 51 -90 L 49 -98 L 45 -91" fill="{HEROINE["02"]}" stroke="#5C4FA0" stroke-width="2"/>')
    elif hid == "cook":
        parts.append(f'<path d="M -60 -10 C -62 -64 -30 -92 0 -92 C 30 -92 62 -64 60 -10 C 50 -40 30 -50 0 -48 C -30 -50 -50 -40 -60 -10 Z" fill="{hair}" stroke="{o}" stroke-width="3"/>'
                     '<path d="M -20 54 Q 0 62 20 54" fill="none" stroke="#8A7A6E" stroke-width="5" stroke-linecap="round"/>')
    else:
        parts.append(f'<path d="M -64 0 C -68 -70 -30 -96 2 -96 C 36 -96 66 -68 62 -10 C 52 -32 36 -38 26 -30 L 14 -46 L 2 -28 L -14 -46 L -26 -26 C -40 -36 -56 -26 -64 0 Z" fill="{hair}" stroke="{o}" stroke-width="3"/>'
                     f'<path d="M -40 -78 Q 0 -92 40 -78" fill="none" stroke="{band}" stroke-width="7" stroke-linecap="round" opacity="0.8"/>'
                     '<path d="M -44 80 Q 0 104 44 80" fill="none" stroke="#CE9C76" stroke-width="12" stroke-linecap="round"/>'
                     '<circle cx="-48" cy="78" r="12" fill="#FFF4E0" stroke="#A7764E" stroke-width="3"/><circle cx="48" cy="78" r="12" fill="#FFF4E0" stroke="#A7764E" stroke-width="3"/>')
    return f'<g transform="{t}">{"".join(parts)}</g>'
