"""What the ending pictures share: the light, the hands, the back view and the small props.

Each heroine's endings.py stages her own moments with these and writes them through album.picture.
The ending pictures keep the frame of the epilogue's two: the moment sits low in the page, in the
third above the bottom edge, and the sky or the room fills the rest.
"""
import math
import random

from album import glow, grad

INK = "#4A3F55"
PAPER = "#FFFDF7"
PAPER_LINE = "#C9B58F"

# The player's sleeve and hand, as in the epilogue's sunset.
YOU = {"sleeve": "#3E4A7E", "line": "#232B55", "skin": "#F3D0B8", "skin_line": "#D9A184"}

# Each heroine's everyday sleeve, skin and hair, after school.
HER = {
    "01": {"sleeve": "#F39A8E", "line": "#B9585A", "skin": "#F8D8C6", "skin_line": "#E0A88C",
           "hair": "#6E3B36", "hair_dark": "#4A2624", "band": "#F09A9A", "colour": "#F17F8F"},
    "02": {"sleeve": "#7C6FBC", "line": "#564A94", "skin": "#F4D2BC", "skin_line": "#D9A184",
           "hair": "#2E3158", "hair_dark": "#1C1E3A", "band": "#8E7FD0", "colour": "#7C6FBC"},
    "03": {"sleeve": "#CE9C76", "line": "#9A6A44", "skin": "#FAE0CF", "skin_line": "#E3AE92",
           "hair": "#C98A4E", "hair_dark": "#8F5A2C", "band": "#F2C98E", "colour": "#CE9C76"},
}


DEFS = "<defs>" + "".join([
    grad("day", [(0, "#8CC8EE"), (0.6, "#CBE6F4"), (1, "#FFF4E2")]),
    grad("summer", [(0, "#6FB8EA"), (0.7, "#BFE3F6"), (1, "#F3FAF0")]),
    grad("sunset", [(0, "#6C5FA8"), (0.45, "#F08A7E"), (0.75, "#FFC98A"), (1, "#FFE2A8")]),
    grad("gold", [(0, "#F6B07E"), (0.6, "#FFD59A"), (1, "#FFEBC2")]),
    grad("dusk", [(0, "#3E3F78"), (0.55, "#B47FA6"), (1, "#F6C29A")]),
    grad("night", [(0, "#26284E"), (1, "#4A4478")]),
    grad("dark", [(0, "#2A2440"), (1, "#433A5E")]),
    '<linearGradient id="beam" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFF6D8" stop-opacity="0.85"/><stop offset="1" stop-color="#FFF6D8" stop-opacity="0.1"/></linearGradient>',
    grad("rainy", [(0, "#7E8CA8"), (1, "#C3CCDA")]),
    grad("sea", [(0, "#7FB8E0"), (1, "#4D86C0")]),
    grad("wall", [(0, "#FFF3DF"), (1, "#F3DEC0")]),
    grad("wall_cool", [(0, "#EEF1F6"), (1, "#D9DEE8")]),
    grad("desk", [(0, "#D9A874"), (1, "#B07E52")]),
    grad("table", [(0, "#E9C9A0"), (1, "#C99E72")]),
    grad("stone", [(0, "#D8D0C4"), (1, "#A99F92")]),
    grad("glass", [(0, "#DDEEF6"), (1, "#A9C8DA")]),
    grad("grass", [(0, "#9FCF8E"), (1, "#72AE66")]),
    grad("screen_glow", [(0, "#2E3E6E"), (1, "#4C5E96")]),
    glow("glow", "#FFF6D8"),
    glow("lamp", "#FFE6A8", 0.8),
    '<radialGradient id="bloom" cx="0.4" cy="0.35"><stop offset="0" stop-color="#FFE4EA"/><stop offset="1" stop-color="#F4B3C2"/></radialGradient>',
]) + "</defs>"


def hand(x, y, rot=0, flip=False, who=YOU, scale=1.0, plasters=False):
    """An open hand reaching right out of a sleeve, fingers together; flip mirrors it to reach left."""
    sx = -scale if flip else scale
    sleeve, line, skin, skin_line = who["sleeve"], who["line"], who["skin"], who["skin_line"]
    p = [f'<g transform="translate({x} {y}) rotate({rot}) scale({sx} {scale})">',
         f'<path d="M-300 -70 L-40 -52 Q-20 0 -40 52 L-300 70 Z" fill="{sleeve}" stroke="{line}" stroke-width="4" stroke-linejoin="round"/>',
         f'<path d="M-220 -40 Q-150 -10 -90 -44" stroke="{line}" stroke-width="3" fill="none" opacity="0.6"/>',
         f'<path d="M-52 -52 L-20 -46 Q-4 0 -20 46 L-52 52 Q-36 0 -52 -52 Z" fill="#F6F1E2" stroke="#C9BFA8" stroke-width="3"/>',
         f'<path d="M-22 -38 C10 -48 50 -40 70 -22 C86 -8 84 14 66 22 C40 34 4 40 -22 36 Z" fill="{skin}" stroke="{skin_line}" stroke-width="3.5" stroke-linejoin="round"/>']
    for dy, tip in ((-26, 88), (-10, 96), (6, 94), (20, 84)):
        p.append(f'<path d="M50 {dy} C70 {dy - 4} {tip} {dy + 2} {tip} {dy + 12} C{tip - 2} {dy + 20} 70 {dy + 18} 50 {dy + 16}" '
                 f'fill="{skin}" stroke="{skin_line}" stroke-width="3" stroke-linejoin="round"/>')
    p.append(f'<path d="M0 -40 C20 -62 50 -64 62 -52 C66 -44 56 -38 40 -36" fill="{skin}" stroke="{skin_line}" stroke-width="3.5" stroke-linejoin="round"/>')
    if plasters:
        p.append('<rect x="60" y="-24" width="20" height="10" rx="4" transform="rotate(12 70 -19)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>'
                 '<rect x="64" y="10" width="20" height="10" rx="4" transform="rotate(-8 74 15)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>')
    p.append("</g>")
    return "".join(p)


def holding(x, y, rot=0, flip=False, who=YOU, scale=1.0, plasters=False):
    """A hand closed round something held upright just past the knuckles (a handle, a page's edge)."""
    sx = -scale if flip else scale
    sleeve, line, skin, skin_line = who["sleeve"], who["line"], who["skin"], who["skin_line"]
    p = [f'<g transform="translate({x} {y}) rotate({rot}) scale({sx} {scale})">',
         f'<path d="M-300 -62 L-40 -46 Q-22 0 -40 46 L-300 62 Z" fill="{sleeve}" stroke="{line}" stroke-width="4" stroke-linejoin="round"/>',
         f'<path d="M-240 -30 Q-170 -6 -100 -36" stroke="{line}" stroke-width="3" fill="none" opacity="0.6"/>',
         f'<path d="M-50 -46 L-22 -40 Q-6 0 -22 40 L-50 46 Q-34 0 -50 -46 Z" fill="#F6F1E2" stroke="#C9BFA8" stroke-width="3"/>',
         f'<path d="M-24 -34 C8 -44 46 -36 64 -20 C78 -6 76 14 60 20 C36 30 4 36 -24 32 Z" fill="{skin}" stroke="{skin_line}" stroke-width="3.5" stroke-linejoin="round"/>']
    for i in range(4):
        p.append(f'<path d="M{46 - 4 * i} {-22 + 16 * i} C{66 - 4 * i} {-26 + 16 * i} {84 - 6 * i} {-20 + 16 * i} {84 - 6 * i} {-10 + 16 * i} '
                 f'C{82 - 6 * i} {-2 + 16 * i} {66 - 4 * i} {-4 + 16 * i} {46 - 4 * i} {-6 + 16 * i}" fill="{skin}" stroke="{skin_line}" stroke-width="3" stroke-linejoin="round"/>')
    if plasters:
        p.append('<rect x="58" y="-24" width="20" height="10" rx="4" transform="rotate(8 68 -19)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>'
                 '<rect x="52" y="10" width="20" height="10" rx="4" transform="rotate(-6 62 15)" fill="#F5D9B0" stroke="#C9A77A" stroke-width="2"/>')
    p.append("</g>")
    return "".join(p)


def back_view(x, y, s, who, hair="long", top=None, bottom="#5E6A8E", bottom_line="#3C4668", skirt=True, shoes="#4A3029", extra=""):
    """A heroine from behind in everyday clothes: legs, skirt or trousers, top, arms, hair in her style."""
    h = HER[who]
    top = top or (h["sleeve"], h["line"])
    sk = h["skin"], h["skin_line"]
    legs = (f'<rect x="-26" y="-124" width="18" height="122" rx="8" fill="#F4E6DA" stroke="#C9B3A3" stroke-width="3"/>'
            f'<rect x="8" y="-124" width="18" height="122" rx="8" fill="#F4E6DA" stroke="#C9B3A3" stroke-width="3"/>')
    if skirt:
        lower = (f'<path d="M-54 -214 L54 -214 L70 -96 Q0 -84 -70 -96 Z" fill="{bottom}" stroke="{bottom_line}" stroke-width="3" stroke-linejoin="round"/>'
                 f'<path d="M-30 -212 L-40 -94 M0 -212 L0 -88 M30 -212 L40 -94" stroke="{bottom_line}" stroke-width="2.5"/>')
    else:
        legs = ""
        lower = (f'<path d="M-52 -214 L52 -214 L46 -4 L8 -4 L2 -150 L-2 -150 L-8 -4 L-46 -4 Z" fill="{bottom}" stroke="{bottom_line}" stroke-width="3" stroke-linejoin="round"/>')
    feet = (f'<ellipse cx="-20" cy="-2" rx="18" ry="10" fill="{shoes}" stroke="#2E1D18" stroke-width="3"/>'
            f'<ellipse cx="20" cy="-2" rx="18" ry="10" fill="{shoes}" stroke="#2E1D18" stroke-width="3"/>')
    body = (f'<path d="M-60 -332 Q0 -352 60 -332 L66 -200 Q0 -188 -66 -200 Z" fill="{top[0]}" stroke="{top[1]}" stroke-width="3" stroke-linejoin="round"/>'
            f'<path d="M30 -330 Q40 -270 34 -202" stroke="{top[1]}" stroke-width="12" opacity="0.3" fill="none"/>'
            f'<path d="M-60 -328 Q-80 -270 -74 -190 L-54 -188 Q-54 -262 -42 -318 Z" fill="{top[0]}" stroke="{top[1]}" stroke-width="3" stroke-linejoin="round"/>'
            f'<path d="M60 -328 Q80 -270 74 -190 L54 -188 Q54 -262 42 -318 Z" fill="{top[0]}" stroke="{top[1]}" stroke-width="3" stroke-linejoin="round"/>'
            f'<circle cx="-64" cy="-182" r="11" fill="{sk[0]}" stroke="{sk[1]}" stroke-width="2.5"/>'
            f'<circle cx="64" cy="-182" r="11" fill="{sk[0]}" stroke="{sk[1]}" stroke-width="2.5"/>')
    if hair == "long":
        head = (f'<path d="M-54 -400 C-70 -470 -30 -500 0 -500 C30 -500 70 -470 54 -400 L62 -250 Q0 -236 -62 -250 Z" fill="{h["hair"]}" stroke="{h["hair_dark"]}" stroke-width="3" stroke-linejoin="round"/>'
                f'<path d="M-30 -440 Q-34 -340 -28 -256 M0 -450 L0 -246 M30 -440 Q34 -340 28 -256" stroke="{h["hair_dark"]}" stroke-width="2.5" fill="none" opacity="0.7"/>'
                f'<path d="M-36 -470 Q0 -486 36 -470" stroke="{h["band"]}" stroke-width="8" fill="none" stroke-linecap="round" opacity="0.8"/>'
                f'<path d="M24 -470 L44 -480 L40 -474 Z" fill="#D9DCE6" stroke="#8F93A3" stroke-width="2"/><circle cx="46" cy="-481" r="3.5" fill="#F17F8F"/>')
    elif hair == "ponytail":
        head = (f'<path d="M-10 -470 C30 -470 40 -420 26 -330 C20 -300 8 -290 0 -300 C8 -360 4 -420 -10 -450 Z" fill="{h["hair"]}" stroke="{h["hair_dark"]}" stroke-width="3"/>'
                f'<path d="M-50 -400 C-62 -470 -30 -500 0 -500 C30 -500 62 -470 50 -400 C40 -372 -40 -372 -50 -400 Z" fill="{h["hair"]}" stroke="{h["hair_dark"]}" stroke-width="3"/>'
                f'<path d="M-34 -470 Q0 -486 34 -470" stroke="{h["band"]}" stroke-width="7" fill="none" stroke-linecap="round" opacity="0.8"/>'
                f'<path d="M-44 -398 C-46 -372 -40 -360 -34 -352 M44 -398 C46 -372 40 -360 34 -352" stroke="{h["hair"]}" stroke-width="9" fill="none" stroke-linecap="round"/>'
                f'<circle cx="0" cy="-468" r="11" fill="#7C6FBC" stroke="#564A94" stroke-width="3"/>'
                f'<path d="M-9 -476 L-7 -486 L-1 -478 M3 -478 L11 -490 L11 -474" fill="#F6E0C8" stroke="#564A94" stroke-width="2"/>')
    else:
        head = (f'<path d="M-62 -404 C-74 -486 -30 -506 0 -506 C32 -506 70 -482 58 -414 L56 -366 Q24 -356 0 -364 Q-30 -354 -66 -350 Z" fill="{h["hair"]}" stroke="{h["hair_dark"]}" stroke-width="3"/>'
                f'<path d="M-32 -476 Q0 -492 32 -476" stroke="{h["band"]}" stroke-width="7" fill="none" stroke-linecap="round" opacity="0.8"/>'
                f'<path d="M-4 -500 C-2 -530 18 -540 26 -524 C16 -528 8 -520 6 -500" fill="{h["hair"]}" stroke="{h["hair_dark"]}" stroke-width="3"/>'
                f'<path d="M-60 -346 Q0 -324 60 -346" stroke="#F1E6D3" stroke-width="12" fill="none" stroke-linecap="round"/>'
                f'<circle cx="-60" cy="-346" r="15" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/>'
                f'<circle cx="60" cy="-346" r="15" fill="#CE9C76" stroke="#8F5A2C" stroke-width="3"/>')
    return (f'<g transform="translate({x} {y}) scale({s})">'
            f'<ellipse cx="0" cy="6" rx="76" ry="12" fill="{INK}" opacity="0.22"/>'
            f'{legs}{feet}{lower}{body}{head}{extra}</g>')


def text(x, y, size, words, colour=INK, anchor="middle", weight="600", italic=False, spacing=0, rot=0):
    style = ' font-style="italic"' if italic else ""
    ls = f' letter-spacing="{spacing}"' if spacing else ""
    tr = f' transform="rotate({rot} {x} {y})"' if rot else ""
    return (f'<text x="{x}" y="{y}" font-family="Inter" font-size="{size}" font-weight="{weight}" fill="{colour}" '
            f'text-anchor="{anchor}"{style}{ls}{tr}>{words}</text>')


def writing(x, y, width, rows, gap=24, colour="#6B5E7A", seed=1):
    """Lines of small handwriting."""
    rnd = random.Random(seed)
    out = []
    for i in range(rows):
        length = width * rnd.uniform(0.7, 1.0)
        d = f"M{x} {y + i * gap}"
        for _ in range(int(length // 14)):
            d += f" q7 {rnd.choice([-4, -3, 3, 4])} 14 0"
        out.append(d)
    return f'<path d="{" ".join(out)}" fill="none" stroke="{colour}" stroke-width="2.2" stroke-linecap="round" opacity="0.85"/>'


def sheet(x, y, w, h, rot=0, inner="", fill=PAPER, line=PAPER_LINE):
    """A sheet of paper centred on (x, y), with whatever is written on it in its own frame."""
    return (f'<g transform="translate({x} {y}) rotate({rot})">'
            f'<rect x="{-w / 2 + 6}" y="{-h / 2 + 8}" width="{w}" height="{h}" rx="4" fill="{INK}" opacity="0.15"/>'
            f'<rect x="{-w / 2}" y="{-h / 2}" width="{w}" height="{h}" rx="4" fill="{fill}" stroke="{line}" stroke-width="3"/>'
            f'{inner}</g>')


def shadow(cx, cy, rx, ry, opacity=0.2):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{INK}" opacity="{opacity}"/>'


def petals(seed, count, box=(0, 0, 720, 1280), fill="#FFD6DE", line="#E89AAC"):
    rnd = random.Random(seed)
    x0, y0, x1, y1 = box
    return "".join(
        f'<path transform="translate({rnd.randint(x0, x1)} {rnd.randint(y0, y1)}) rotate({rnd.randint(0, 180)}) scale({rnd.uniform(0.7, 1.3):.2f})" '
        f'd="M0 -7 C6 -6 7 3 0 7 C-7 3 -6 -6 0 -7 Z" fill="{fill}" stroke="{line}" stroke-width="1"/>'
        for _ in range(count))


def rain(seed, count, box=(0, 0, 720, 1280), opacity=0.5):
    rnd = random.Random(seed)
    x0, y0, x1, y1 = box
    d = " ".join(f"M{rnd.randint(x0, x1)} {rnd.randint(y0, y1)} l-8 30" for _ in range(count))
    return f'<path d="{d}" stroke="#F2F6FB" stroke-width="3" stroke-linecap="round" opacity="{opacity}"/>'


def sparkles(points, colour="#FFF6D8"):
    return "".join(f'<path transform="translate({x} {y}) scale({s})" d="M0 -14 L4 -4 L14 0 L4 4 L0 14 L-4 4 L-14 0 L-4 -4 Z" fill="{colour}"/>'
                   for x, y, s in points)


def clock(cx, cy, r, hour, minute, face="#FFFDF7", rim="#3F4E7A"):
    ticks = "".join(
        f'<path d="M{cx + (r - 14) * math.sin(math.radians(a)):.1f} {cy - (r - 14) * math.cos(math.radians(a)):.1f} '
        f'L{cx + (r - 5) * math.sin(math.radians(a)):.1f} {cy - (r - 5) * math.cos(math.radians(a)):.1f}" stroke="{rim}" stroke-width="4"/>'
        for a in range(0, 360, 30))
    m, h = math.radians(minute * 6), math.radians((hour % 12 + minute / 60) * 30)
    return (f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{face}" stroke="{rim}" stroke-width="{max(4, r // 10)}"/>{ticks}'
            f'<path d="M{cx} {cy} L{cx + (r - 18) * math.sin(m):.1f} {cy - (r - 18) * math.cos(m):.1f} '
            f'M{cx} {cy} L{cx + r * 0.5 * math.sin(h):.1f} {cy - r * 0.5 * math.cos(h):.1f}" stroke="{INK}" stroke-width="{max(3, r // 14)}" stroke-linecap="round"/>'
            f'<circle cx="{cx}" cy="{cy}" r="{max(3, r // 16)}" fill="{INK}"/>')


def bunting(x0, x1, y, sag, colours, seed=0):
    """A string of pennants between two points, sagging in the middle."""
    n = int((x1 - x0) // 40)
    out = [f'<path d="M{x0} {y} Q{(x0 + x1) / 2} {y + 2 * sag} {x1} {y}" stroke="#8A6F55" stroke-width="2.5" fill="none"/>']
    for i in range(n):
        t = (i + 0.5) / n
        px = x0 + (x1 - x0) * t
        py = y + 4 * sag * t * (1 - t)
        out.append(f'<path d="M{px - 14:.0f} {py:.0f} L{px + 14:.0f} {py:.0f} L{px:.0f} {py + 30:.0f} Z" fill="{colours[(i + seed) % len(colours)]}" stroke="#8A6F55" stroke-width="1.5"/>')
    return "".join(out)
