"""Costume pictures: every outfit hangs on a wooden hanger, on a 64 by 96 box. A round tag on the
hook in the heroine's colour says whose it is; the outfits follow the story bible."""
from items_art import INK, O, O2, HEROINE

NAVY, NAVY_D, CREAM, SKY = "#3D4E7A", "#2E3B60", "#FFF8EA", "#8CCBEF"
SHINE = 'fill="none" stroke="#FFFFFF" stroke-width="2.2" stroke-linecap="round" opacity="0.55"'


def hanger(h):
    tag = HEROINE[h]
    return f'''<path d="M32 13 V8 C32 4 36 3 37 6 C38 9 34 10 33 8" fill="none" stroke="#8E8499" stroke-width="2.6" stroke-linecap="round"/>
<path d="M32 12 C24 14 14 18 8 22 C7 23 8 24 10 24 H54 C56 24 57 23 56 22 C50 18 40 14 32 12 Z" fill="#CE9C76" {O2}/>
<path d="M14 20 C20 17 26 15 30 14" fill="none" stroke="#F4D7A8" stroke-width="1.6" stroke-linecap="round"/>
<path d="M40 12 L44 16" stroke="#8E8499" stroke-width="1.4"/><circle cx="46" cy="18" r="0" fill="none"/>
<circle cx="47" cy="12" r="4.6" fill="{tag}" {O2}/><circle cx="47" cy="12" r="1.4" fill="#FFFFFF"/>'''


def sleeves(colour, kind, edge=None):
    edge = edge or colour
    if kind == "none":
        return ""
    if kind == "short":
        return (f'<path d="M14 22 L5 34 L13 39 L18 32 Z" fill="{colour}" {O}/>'
                f'<path d="M50 22 L59 34 L51 39 L46 32 Z" fill="{colour}" {O}/>')
    if kind == "wide":  # yukata sleeves hang square
        return (f'<path d="M15 22 L3 30 V56 C3 58 5 59 7 58 L17 54 Z" fill="{colour}" {O}/>'
                f'<path d="M49 22 L61 30 V56 C61 58 59 59 57 58 L47 54 Z" fill="{colour}" {O}/>')
    return (f'<path d="M14 22 C9 26 6 34 5 46 L4 58 L11 59 L14 46 L18 34 Z" fill="{colour}" {O}/>'
            f'<path d="M50 22 C55 26 58 34 59 46 L60 58 L53 59 L50 46 L46 34 Z" fill="{colour}" {O}/>'
            f'<path d="M4 55 L11 56 M60 55 L53 56" stroke="{edge}" stroke-width="3.4"/>'
            f'<path d="M4 55 L11 56 M60 55 L53 56" stroke="{INK}" stroke-width="1" opacity="0.5"/>')


def torso(colour, bottom=52, flare=0):
    return f'<path d="M14 22 L24 18 C27 21 37 21 40 18 L50 22 L47 36 L{46 + flare} {bottom} H{18 - flare} L17 36 Z" fill="{colour}" {O}/>'


def skirt(colour, top=48, bottom=84, check=None, pleats=True):
    lines = "".join(f'<path d="M{24 + 4 * i} {top + 2} L{18 + 7 * i} {bottom - 1}" stroke="{INK}" stroke-width="1" opacity="0.35"/>' for i in range(5)) if pleats else ""
    grid = ""
    if check:
        grid = (f'<path d="M17 {top + 12} H47 M14 {top + 24} H50 M12 {bottom - 6} H52" stroke="{check}" stroke-width="1.6" opacity="0.8"/>'
                + "".join(f'<path d="M{22 + 7 * i} {top + 1} L{16 + 9 * i} {bottom - 1}" stroke="{check}" stroke-width="1.6" opacity="0.8"/>' for i in range(4)))
    return (f'<path d="M19 {top} H45 L54 {bottom - 2} C46 {bottom + 1} 18 {bottom + 1} 10 {bottom - 2} Z" fill="{colour}" {O}/>'
            + grid + lines + f'<rect x="19" y="{top - 1}" width="26" height="4" rx="1.5" fill="{colour}" {O2}/>')


def trousers(colour, bottom=92, stripe=None):
    s = ""
    if stripe:
        s = f'<path d="M18 52 L15 {bottom - 2} M46 52 L49 {bottom - 2}" stroke="{stripe}" stroke-width="2.4"/>'
    return (f'<path d="M18 48 H46 L49 {bottom} H35 L32 62 L29 {bottom} H15 Z" fill="{colour}" {O}/>' + s
            + f'<rect x="18" y="47" width="28" height="4" rx="1.5" fill="{colour}" {O2}/>')


def shorts(colour):
    return (f'<path d="M18 48 H46 L50 74 H35 L32 60 L29 74 H14 Z" fill="{colour}" {O}/>'
            f'<rect x="16.5" y="60" width="7" height="7" rx="1" fill="none" {O2}/><rect x="40.5" y="60" width="7" height="7" rx="1" fill="none" {O2}/>')


def collar(kind, colour=CREAM, ribbon=None):
    out = ""
    if kind == "shirt":
        out = f'<path d="M24 18 L32 27 L26 30 L22 21 Z M40 18 L32 27 L38 30 L42 21 Z" fill="{colour}" {O2}/>'
    elif kind == "high":
        out = f'<path d="M24 18 C27 21 37 21 40 18 L40 14 C36 16 28 16 24 14 Z" fill="{colour}" {O2}/>'
    elif kind == "round":
        out = f'<path d="M24 18 C24 28 40 28 40 18 C37 21 27 21 24 18 Z" fill="{colour}" {O2}/>'
    elif kind == "wrap":
        out = f'<path d="M24 18 L40 46 M40 18 L30 34" fill="none" stroke="{colour}" stroke-width="5" stroke-linecap="round"/><path d="M24 18 L40 46 M40 18 L30 34" fill="none" {O2} opacity="0.6"/>'
    if ribbon:
        out += (f'<path d="M32 27 L25 23 L25 31 Z M32 27 L39 23 L39 31 Z" fill="{ribbon}" {O2}/>'
                f'<path d="M31 28 L28 36 M33 28 L36 36" stroke="{ribbon}" stroke-width="3" stroke-linecap="round"/><circle cx="32" cy="27" r="2" fill="{ribbon}" {O2}/>')
    return out


def blazer_front(colour):
    return (f'<path d="M24 18 L32 40 L40 18" fill="none" stroke="{INK}" stroke-width="2"/>'
            f'<path d="M24 18 L29 30 L22 28 Z M40 18 L35 30 L42 28 Z" fill="{colour}" {O2}/>'
            f'<circle cx="32" cy="44" r="1.6" fill="#FFD35C" {O2}/><circle cx="32" cy="49" r="1.6" fill="#FFD35C" {O2}/>')


def crest(x=42, y=34):
    return (f'<path d="M{x - 4} {y - 4} H{x + 4} V{y} C{x + 4} {y + 3} {x} {y + 5} {x} {y + 5} C{x} {y + 5} {x - 4} {y + 3} {x - 4} {y} Z" fill="#FFD35C" {O2}/>'
            f'<path d="M{x + 1} {y - 3} C{x - 2} {y - 2} {x - 2} {y + 2} {x + 1} {y + 3} C{x - 3} {y + 3} {x - 3} {y - 3} {x + 1} {y - 3} Z" fill="{NAVY}"/>')


def tie(colour, x=32):
    return f'<path d="M{x - 2} 24 H{x + 2} L{x + 3} 38 L{x} 42 L{x - 3} 38 Z" fill="{colour}" {O2}/>'


def hood(colour, ears=None):
    out = f'<path d="M18 20 C16 8 48 8 46 20" fill="{colour}" {O}/>'
    if ears:
        out = (f'<ellipse cx="22" cy="8" rx="4" ry="9" fill="{colour}" transform="rotate(-15 22 8)" {O}/>'
               f'<ellipse cx="42" cy="8" rx="4" ry="9" fill="{colour}" transform="rotate(15 42 8)" {O}/>'
               f'<ellipse cx="22" cy="8" rx="1.6" ry="5" fill="#FFC1CC" transform="rotate(-15 22 8)"/>'
               f'<ellipse cx="42" cy="8" rx="1.6" ry="5" fill="#FFC1CC" transform="rotate(15 42 8)"/>') + out
    return out


def coat(colour, length=74, toggles=None):
    t = ""
    if toggles:
        t = "".join(f'<rect x="29" y="{30 + 10 * i}" width="6" height="2.6" rx="1.3" fill="{toggles}" {O2}/>' for i in range((length - 36) // 10))
    return (f'<path d="M14 22 L24 18 C27 21 37 21 40 18 L50 22 L48 40 L52 {length} C42 {length + 2} 22 {length + 2} 12 {length} L16 40 Z" fill="{colour}" {O}/>'
            f'<path d="M32 22 V{length + 1}" stroke="{INK}" stroke-width="1.6"/>' + t
            + f'<path d="M18 {length - 18} H26 V{length - 10} H18 Z M38 {length - 18} H46 V{length - 10} H38 Z" fill="none" stroke="{INK}" stroke-width="1.4"/>')


def robe(colour, motif, obi, dots):
    """A yukata: wide sleeves, the robe to the ankle, the obi and its bow."""
    pattern = "".join(dots(x, y) for x, y in ((20, 30), (42, 34), (24, 62), (40, 70), (30, 82), (8, 40), (56, 44)))
    return (sleeves(colour, "wide")
            + f'<path d="M15 22 L24 18 L32 30 L40 18 L49 22 L48 50 L50 90 C40 92 24 92 14 90 L16 50 Z" fill="{colour}" {O}/>'
            + pattern
            + f'<path d="M24 18 L32 30 L40 18 M32 30 L38 90" fill="none" stroke="{INK}" stroke-width="1.8"/>'
            + f'<path d="M24 18 L32 30 L40 18" fill="none" stroke="{motif}" stroke-width="3"/>'
            + f'<rect x="15" y="40" width="34" height="10" rx="2" fill="{obi}" {O2}/>'
            + f'<path d="M36 45 C40 38 48 40 46 45 C48 50 40 52 36 45 Z" fill="{obi}" {O2}/>')


def camellia(x, y):
    return f'<g transform="translate({x} {y})"><circle r="3.6" fill="#F7A1B5" stroke="#E06C85" stroke-width="1"/><circle r="1.2" fill="#FFD35C"/></g>'


def cat(x, y):
    return (f'<g transform="translate({x} {y})"><path d="M-3 -1 L-3 -4.5 L-1 -2.5 H1 L3 -4.5 L3 -1 C3 2 -3 2 -3 -1 Z" fill="#FFFFFF"/>'
            f'<circle cx="-1.2" cy="-0.6" r="0.5" fill="#3F4A8A"/><circle cx="1.2" cy="-0.6" r="0.5" fill="#3F4A8A"/></g>')


def moon(x, y):
    return f'<path d="M{x + 1} {y - 3.5} C{x - 3} {y - 3} {x - 4} {y + 3} {x + 1} {y + 3.5} C{x - 1} {y + 2} {x - 1} {y - 2} {x + 1} {y - 3.5} Z" fill="#FFF1C2"/>'


def knit_band(y, colour):
    return (f'<path d="M17 {y} H47" stroke="{colour}" stroke-width="5"/>'
            + "".join(f'<path d="M{19 + 5 * i} {y - 1.5} L{21 + 5 * i} {y + 1.5} L{23 + 5 * i} {y - 1.5}" fill="none" stroke="#FFFFFF" stroke-width="1.2"/>' for i in range(6)))


def outfit(cid, h):
    """The garment of one costume for one heroine, over the hanger."""
    c = HEROINE[h]
    if cid == "winter_school_01":
        return skirt(NAVY, check=SKY) + sleeves(NAVY, "long") + torso(NAVY) + collar("shirt") + tie(SKY) + blazer_front(NAVY) + crest()
    if cid == "summer_school_01":
        return skirt(NAVY, check=SKY) + sleeves(CREAM, "short") + torso(CREAM, 54) + collar("shirt", "#FFFFFF", SKY)
    if cid == "summer_school_02":
        return (skirt(NAVY, check=SKY) + sleeves(CREAM, "long", "#FFFFFF") + torso(CREAM, 52)
                + f'<path d="M19 22 L26 19 L32 34 L38 19 L45 22 L44 50 H20 Z" fill="{NAVY}" {O}/>' + collar("shirt", "#FFFFFF") + tie(SKY) + crest(39, 40))
    if cid == "winter_school_02":
        return skirt(NAVY, check=SKY, top=66, bottom=88) + sleeves(NAVY_D, "long") + coat(NAVY_D, 74, "#F4D7A8") + f'<path d="M22 16 C22 8 42 8 42 16" fill="{NAVY_D}" {O}/>' + collar("round", NAVY)
    if cid == "summer_02":  # PE kit
        return trousers(NAVY) + sleeves("#A9DEF8", "short") + torso("#A9DEF8", 52) + collar("round", "#FFFFFF") + crest(40, 32)
    if cid == "tracksuit_01":
        return trousers(NAVY, stripe=CREAM) + sleeves(NAVY, "long") + torso(NAVY, 52) + f'<path d="M14 24 L5 52 M50 24 L59 52" stroke="{CREAM}" stroke-width="2.4"/><path d="M32 20 V52" stroke="#FFD35C" stroke-width="1.8"/>' + collar("high", NAVY)
    if cid == "cafe_01":
        return (skirt(NAVY, top=48, bottom=86, pleats=False) + sleeves(CREAM, "long", "#FFFFFF") + torso(CREAM, 52) + collar("high", "#FFFFFF", c)
                + f'<path d="M21 30 H43 L46 88 C38 90 26 90 18 88 Z" fill="{NAVY_D}" {O}/><path d="M21 30 C22 24 26 22 27 18 M43 30 C42 24 38 22 37 18" fill="none" stroke="{NAVY_D}" stroke-width="2.6"/>'
                + f'<rect x="26" y="56" width="12" height="9" rx="2" fill="{CREAM}" {O2}/><path d="M31 57.5 C27 58 27 63.5 31 64 C29.5 62.5 29.5 59 31 57.5 Z" fill="#F5B942"/>')
    if cid == "yukata_01":
        look = {"01": ("#FFFDF6", "#F7A1B5", "#F17F8F", camellia), "02": ("#3F4A8A", "#B9AEE6", "#B9AEE6", cat), "03": ("#E4BF95", "#FFF1C2", "#388A93", moon)}[h]
        return robe(*look)
    if cid == "clubsuit_01":
        if h == "01":  # choir concert dress
            return (f'<path d="M17 48 H47 L54 88 C44 92 20 92 10 88 Z" fill="{NAVY}" {O}/>' + sleeves(NAVY, "long") + torso(NAVY, 50)
                    + f'<path d="M22 18 C20 28 44 28 42 18 C38 22 26 22 22 18 Z" fill="#FFFFFF" {O2}/>' + f'<path d="M17 50 H47" stroke="#F7A1B5" stroke-width="2.4"/>')
        if h == "02":  # dobok
            return (trousers("#FFFFFF") + sleeves("#FFFFFF", "long") + torso("#FFFFFF", 54) + collar("wrap", "#2E2A36")
                    + f'<rect x="16" y="46" width="32" height="5" rx="1.5" fill="#2E2A36" {O2}/><path d="M30 51 L26 62 M34 51 L38 62" stroke="#2E2A36" stroke-width="3.4" stroke-linecap="round"/>'
                    + f'<rect x="37" y="26" width="8" height="12" rx="1" fill="none" stroke="{c}" stroke-width="1.6"/>')
        return (sleeves("#FFFFFF", "long") + coat("#FFFFFF", 80) + collar("shirt", "#F4F1F6")
                + "".join(f'<path d="M{x} 52 V{y}" stroke="{p}" stroke-width="2.4" stroke-linecap="round"/>' for x, y, p in ((19, 47, "#F47A78"), (22, 46, "#4A8DBE"), (41, 46, "#7FCF8E")))
                + f'<circle cx="42" cy="34" r="3.4" fill="{c}" {O2}/>')
    if cid == "winter_01":
        if h == "01":
            return (skirt(c, top=70, bottom=88) + sleeves(CREAM, "long", "#E9D3B1") + coat(CREAM, 74, "#A7764E")
                    + f'<circle cx="32" cy="6" r="4" fill="#FFFFFF" {O2}/><path d="M22 16 C22 6 42 6 42 16 Z" fill="#F7A1B5" {O}/><path d="M21 16 H43" stroke="#F17F8F" stroke-width="3"/>')
        if h == "02":
            return (trousers("#6B5E7A") + sleeves(c, "long") + coat(c, 58)
                    + "".join(f'<path d="M15 {y} C24 {y + 2} 40 {y + 2} 49 {y}" fill="none" stroke="{INK}" stroke-width="1.2" opacity="0.5"/>' for y in (32, 42, 52))
                    + f'<path d="M22 16 C22 6 42 6 42 16 Z" fill="#4A3F55" {O}/><path d="M23 10 L24 3 L28 8 M41 10 L40 3 L36 8" fill="#4A3F55" {O2}/>')
        return (skirt("#A7764E", top=66, bottom=90) + sleeves("#6B5E7A", "long") + coat("#6B5E7A", 74)
                + f'<path d="M18 20 C24 28 40 28 46 20 C44 32 40 34 32 34 C24 34 20 32 18 20 Z" fill="{c}" {O}/>'
                + f'<path d="M36 30 L40 60 L46 58 L42 30 Z" fill="{c}" {O}/><path d="M40 52 L46 51 M41 56 L46 55" stroke="#FFF4E0" stroke-width="1.6"/>')
    if cid == "summer_01":
        if h == "01":
            return skirt(c, top=48, bottom=88) + sleeves("#FFFFFF", "short") + torso("#FFFFFF", 52) + collar("round", "#FFF4E0", "#F17F8F")
        if h == "02":
            return shorts("#A7764E") + sleeves(c, "short") + torso(c, 52) + collar("round", "#B9AEE6") + f'<circle cx="32" cy="36" r="6" fill="#FFFFFF" {O2}/><path d="M29 36 L31 38 L35 33" fill="none" stroke="{c}" stroke-width="2"/>'
        return (skirt("#A7764E", top=54, bottom=90, pleats=False) + sleeves("#FFFDF6", "short") + torso("#FFFDF6", 60, 3) + collar("round", c)
                + f'<ellipse cx="29" cy="34" rx="2" ry="5" fill="{c}"/><ellipse cx="35" cy="34" rx="2" ry="5" fill="{c}"/><circle cx="32" cy="42" r="5" fill="{c}"/>')
    if cid == "spring_01":
        if h == "01":
            return (skirt("#E9D3B1", top=48, bottom=90) + sleeves(c, "long") + torso(c, 52) + collar("round", "#FFFFFF")
                    + f'<path d="M32 22 V52" stroke="{INK}" stroke-width="1.4"/>' + "".join(f'<circle cx="34" cy="{28 + 6 * i}" r="1.4" fill="#FFFFFF" {O2}/>' for i in range(4)))
        if h == "02":
            return trousers("#8C8F6A") + hood(c) + sleeves(c, "long") + torso(c, 54) + f'<path d="M22 42 H42 L40 50 H24 Z" fill="none" {O2}/><path d="M29 20 L28 30 M35 20 L36 30" stroke="#FFFFFF" stroke-width="1.6"/>'
        return skirt("#6B5E7A", top=56, bottom=90, pleats=False) + hood(c, ears=True) + sleeves(c, "long") + torso(c, 62, 4) + f'<path d="M22 46 H42 L40 56 H24 Z" fill="none" {O2}/>'
    if cid == "autumn_01":
        if h == "01":
            return (sleeves(CREAM, "long", "#FFFFFF") + torso(CREAM, 40) + collar("round", "#FFFFFF")
                    + f'<path d="M20 26 H44 L46 48 L54 88 C44 92 20 92 10 88 L18 48 Z" fill="#C65F2A" {O}/><path d="M22 26 V20 M42 26 V20" stroke="#C65F2A" stroke-width="3"/>'
                    + f'<path d="M38 32 L41 30 L40 34 Z" fill="#F5B942" {O2}/>')
        if h == "02":
            return (trousers("#6B5E7A") + sleeves(CREAM, "long", c) + torso(c, 54) + collar("high", CREAM)
                    + f'<path d="M32 20 V54" stroke="{INK}" stroke-width="1.4"/><path d="M14 24 L8 50 M50 24 L56 50" stroke="{c}" stroke-width="2"/>'
                    + f'<path d="M22 30 H28 M22 33 H28" stroke="{CREAM}" stroke-width="2"/>')
        return (skirt("#8E5A3C", top=54, bottom=88, check="#E9D3B1") + sleeves(c, "long") + torso(c, 58, 2)
                + collar("round", "#FFFFFF") + "".join(f'<circle cx="34" cy="{28 + 6 * i}" r="1.4" fill="#FFFFFF" {O2}/>' for i in range(5)))
    if cid == "winter_02":
        if h == "01":
            return (skirt("#B8445A", top=52, bottom=86, check="#3E6B4E") + sleeves(CREAM, "long") + torso(CREAM, 56)
                    + "".join(f'<path d="M{24 + 8 * i} 24 C{22 + 8 * i} 32 {26 + 8 * i} 40 {24 + 8 * i} 50" fill="none" stroke="#E9D3B1" stroke-width="2.2"/>' for i in range(3))
                    + f'<circle cx="6" cy="62" r="4" fill="#F17F8F" {O2}/><circle cx="58" cy="62" r="4" fill="#F17F8F" {O2}/>')
        if h == "02":
            return trousers("#4A3F55") + sleeves(c, "long") + torso(c, 56) + knit_band(34, "#FFFFFF") + f'<path d="M24 18 C27 24 37 24 40 18" fill="none" stroke="#FFFFFF" stroke-width="2"/>'
        return (skirt("#6B5E7A", top=58, bottom=90, pleats=False) + sleeves(c, "long") + torso(c, 62, 2) + collar("high", "#FFF4E0")
                + f'<path d="M32 22 V62" stroke="{INK}" stroke-width="1.4"/>' + "".join(f'<circle cx="{33 if i % 2 else 31}" cy="{28 + 7 * i}" r="1.5" fill="#FFF4E0" {O2}/>' for i in range(5)))
    raise KeyError(cid)


def dress(cid, h):
    return f'<ellipse cx="32" cy="94" rx="18" ry="2" fill="{INK}" opacity="0.12"/>' + hanger(h) + outfit(cid, h) + f'<path d="M18 30 C18 28 19 26 20 25" {SHINE}/>'
