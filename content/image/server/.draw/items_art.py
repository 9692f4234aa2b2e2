"""Item pictures on a 64 by 64 box, in the interface kit's look: ink outlines, soft cel colours,
one white shine from the top left, and a soft shadow on the ground."""
import sys, os
sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "..", "..", "ui", ".draw"))
from style import INK  # noqa: E402
import icons  # noqa: E402

O = f'stroke="{INK}" stroke-width="2.6" stroke-linejoin="round" stroke-linecap="round"'
O2 = f'stroke="{INK}" stroke-width="2" stroke-linejoin="round" stroke-linecap="round"'
SHINE = 'fill="none" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.75"'
HEROINE = {"01": "#F17F8F", "02": "#7C6FBC", "03": "#CE9C76"}
PARAM_COLOUR = {"literature": "#F17F8F", "mathAndScience": "#6FC7B8", "art": "#F5B942", "strength": "#F47A78",
                "generalKnowledge": "#6DB5E2", "charm": "#E58BC8", "patience": "#A7764E"}


def ground(rx=20, cy=59):
    return f'<ellipse cx="32" cy="{cy}" rx="{rx}" ry="3.2" fill="{INK}" opacity="0.16"/>'


def emblem(name, x, y, size):
    """A subject icon of the kit, placed as a picture on something."""
    s = size / 64
    return f'<g transform="translate({x - size / 2:.1f} {y - size / 2:.1f}) scale({s:.4f})">{icons.ART[name]}</g>'


def badge(name):
    return ground(18) + icons.BADGES[name]


def pouch(level):
    fill = ("#E9D3B1", "#F17F8F", "#8E81CB")[level - 1]
    coins = "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="#FFD35C" stroke="#B07614" stroke-width="2"/>'
                    for x, y in ((24, 18), (34, 14), (42, 20))[:level])
    if level == 3:
        return ground(24) + f'''<rect x="8" y="26" width="48" height="30" rx="4" fill="#8E9BB0" {O}/>
<path d="M8 26 C8 14 56 14 56 26 Z" fill="#A9B6C9" {O}/>
<rect x="27" y="32" width="10" height="10" rx="2" fill="#FFD35C" {O2}/>
<path d="M30 24 C30 20 34 20 34 24" fill="none" stroke="#FFD35C" stroke-width="2.4"/>
<path d="M22 29 C21 25 24 22 30 21 M36 21 C41 22 44 25 43 29" fill="none" stroke="#FFFFFF" stroke-width="1.2" opacity="0.6"/>
<circle cx="20" cy="18" r="3" fill="#FFE28E" opacity="0.95"/>{"".join(f'<circle cx="{x}" cy="{y}" r="5.5" fill="#FFD35C" stroke="#B07614" stroke-width="2"/>' for x, y in ((20, 22), (44, 22)))}
<path d="M12 50 H52" stroke="#6B7A92" stroke-width="2"/><path d="M14 31 H24" {SHINE}/>'''
    return ground(20) + coins + f'''<path d="M20 24 C12 30 10 44 14 52 C18 58 46 58 50 52 C54 44 52 30 44 24 Z" fill="{fill}" {O}/>
<path d="M18 24 C24 28 40 28 46 24 C42 20 22 20 18 24 Z" fill="{fill}" {O}/>
<path d="M22 27 C26 30 38 30 42 27" fill="none" stroke="#C98A1E" stroke-width="2.4"/>
<circle cx="32" cy="42" r="7" fill="#FFD35C" stroke="#B07614" stroke-width="2"/>
<path d="M34 37 C30 38 28 40 28 42 C28 45 31 47 34 47 C31 45 31 39 34 37 Z" fill="#C98A1E"/>
<path d="M17 38 C17 33 19 30 22 29" {SHINE}/>'''


def book(param):
    c = PARAM_COLOUR[param]
    return ground(22) + f'''<path d="M14 10 H48 C51 10 53 12 53 15 V52 C53 55 51 57 48 57 H14 Z" fill="{c}" {O}/>
<path d="M14 10 C10 10 9 13 9 15 V54 C9 56 11 57 14 57" fill="#FFFDF6" {O}/>
<path d="M9 50 C9 48 11 47 14 47 H15 V57 H14" fill="none" {O2}/>
<rect x="20" y="16" width="27" height="27" rx="5" fill="#FFFDF6" {O2}/>
{emblem(param, 33.5, 29.5, 22)}
<path d="M45 10 V22 L48.5 19 L52 22 V11" fill="#FFD35C" {O2}/>
<path d="M20 49 H46" stroke="#FFD35C" stroke-width="2.6" stroke-linecap="round"/>
<path d="M56 8 L57.5 11.5 L61 13 L57.5 14.5 L56 18 L54.5 14.5 L51 13 L54.5 11.5 Z" fill="#FFE28E" {O2}/>'''


def milk(param, colour, big):
    if big:  # a tall bottle with a cap
        return ground(16) + f'''<path d="M25 6 H39 V13 C39 16 45 19 45 26 V54 C45 57 43 59 40 59 H24 C21 59 19 57 19 54 V26 C19 19 25 16 25 13 Z" fill="#FFFFFF" {O}/>
<path d="M19.5 30 H44.5 V54 C44.5 56.5 43 58 40 58 H24 C21 58 19.5 56.5 19.5 54 Z" fill="{colour}"/>
<path d="M25 6 H39 V13 C39 16 45 19 45 26 V54 C45 57 43 59 40 59 H24 C21 59 19 57 19 54 V26 C19 19 25 16 25 13 Z" fill="none" {O}/>
<rect x="24" y="3" width="16" height="7" rx="2" fill="#6DB5E2" {O2}/>
<rect x="23" y="36" width="18" height="14" rx="3" fill="#FFFDF6" {O2}/>
{emblem(param, 32, 43, 11)}
<path d="M23 27 V50" {SHINE}/>'''
    return ground(17) + f'''<path d="M17 22 L24 12 H40 L47 22 Z" fill="#FFFFFF" {O}/>
<path d="M24 12 L27 6 H37 L40 12" fill="#EDE5EC" {O2}/>
<rect x="17" y="22" width="30" height="36" rx="2" fill="{colour}" {O}/>
<path d="M17 22 L24 12 L31 22" fill="none" {O2}/>
<rect x="21" y="30" width="22" height="20" rx="4" fill="#FFFDF6" {O2}/>
{emblem(param, 32, 40, 14)}
<path d="M21 25 V54" {SHINE}/>'''


def simple(name):
    return ART[name]


ART = {
    "sweets": ground(24) + "".join(
        f'<g transform="translate({x} {y}) rotate({a})"><path d="M-9 0 L-17 -6 L-16 6 Z M9 0 L17 -6 L16 6 Z" fill="#F5B942" {O2}/>'
        f'<ellipse rx="10" ry="7.5" fill="{c}" {O2}/><path d="M-5 -3 C-3 -5 0 -5 2 -4.5" fill="none" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round"/></g>'
        for x, y, a, c in ((22, 44, -10, "#FFD35C"), (42, 46, 12, "#F5B942"), (32, 28, 4, "#FFE28E"))) + f'''
<circle cx="51" cy="16" r="9" fill="#FFF1C2" {O2}/><circle cx="51" cy="16" r="6.5" fill="#FFE28E"/>
<path d="M51 9.5 V22.5 M44.5 16 H57.5 M46.4 11.4 L55.6 20.6 M55.6 11.4 L46.4 20.6" stroke="#FFF8DC" stroke-width="1.4"/>''',
    "tea": ground(20) + f'''<rect x="14" y="18" width="36" height="38" rx="3" fill="#BFE3B4" {O}/>
<path d="M14 18 L20 10 H44 L50 18" fill="#D8F0CF" {O}/>
<circle cx="32" cy="36" r="9" fill="#FFFFFF" {O2}/>
<circle cx="32" cy="36" r="3.2" fill="#FFD35C"/>
<g fill="#FFFFFF" stroke="{INK}" stroke-width="1.4"><ellipse cx="32" cy="29.5" rx="2.4" ry="4"/><ellipse cx="32" cy="42.5" rx="2.4" ry="4"/><ellipse cx="25.5" cy="36" rx="4" ry="2.4"/><ellipse cx="38.5" cy="36" rx="4" ry="2.4"/></g>
<circle cx="32" cy="36" r="3.2" fill="#FFD35C" stroke="{INK}" stroke-width="1.4"/>
<path d="M44 6 V18" stroke="#C9B8A0" stroke-width="1.6"/><rect x="40" y="2" width="8" height="7" rx="1.5" fill="#F47A78" {O2}/>
<path d="M18 24 V50" {SHINE}/>''',
    "jelly": ground(16) + f'''<path d="M22 18 H42 L46 54 C46 57 44 58 41 58 H23 C20 58 18 57 18 54 Z" fill="#B9AEE6" {O}/>
<rect x="26" y="6" width="12" height="12" rx="2" fill="#F5B942" {O}/>
<path d="M28 10 H36 M28 14 H36" stroke="#AE7414" stroke-width="1.6"/>
<circle cx="29" cy="36" r="5" fill="#8E81CB" {O2}/><circle cx="37" cy="42" r="5" fill="#8E81CB" {O2}/><circle cx="30" cy="45" r="4.5" fill="#8E81CB" {O2}/>
<path d="M36 29 C38 27 40 27 41 29" fill="none" stroke="#7FCF8E" stroke-width="2.4" stroke-linecap="round"/>
<path d="M23 23 L21 50" {SHINE}/>''',
    "sports": ground(15) + f'''<path d="M24 14 H40 V20 C44 22 45 26 45 30 V55 C45 57 43 59 41 59 H23 C21 59 19 57 19 55 V30 C19 26 20 22 24 20 Z" fill="#A9DEF8" {O}/>
<rect x="25" y="6" width="14" height="9" rx="2" fill="#FFFFFF" {O2}/>
<rect x="19.5" y="32" width="25" height="16" fill="#4A8DBE"/>
<path d="M25 40 L30 36 L30 44 Z M33 40 H40" fill="#FFFFFF" stroke="#FFFFFF" stroke-width="1.6" stroke-linejoin="round"/>
<path d="M24 14 H40 V20 C44 22 45 26 45 30 V55 C45 57 43 59 41 59 H23 C21 59 19 57 19 55 V30 C19 26 20 22 24 20 Z" fill="none" {O}/>
<path d="M23 27 V54" {SHINE}/>''',
    "cocoa": ground(20) + f'''<rect x="14" y="16" width="36" height="42" rx="4" fill="#A7764E" {O}/>
<rect x="12" y="11" width="40" height="8" rx="3" fill="#CE9C76" {O}/>
<rect x="18" y="26" width="28" height="22" rx="4" fill="#FFF4E0" {O2}/>
<path d="M24 34 H38 V40 C38 44 35 46 31 46 C27 46 24 44 24 40 Z" fill="#FFFFFF" {O2}/><path d="M38 36 C42 36 42 41 38 41" fill="none" {O2}/>
<path d="M28 31 C27 29 29 28 28 26 M33 31 C32 29 34 28 33 26" fill="none" stroke="#A7764E" stroke-width="1.8" stroke-linecap="round"/>
<path d="M18 20 V52" {SHINE}/>''',
    "warmer": ground(20) + f'''<rect x="12" y="14" width="40" height="40" rx="10" fill="#F47A78" {O}/>
<rect x="17" y="19" width="30" height="30" rx="7" fill="#FFA3AE" {O2}/>
<path d="M24 42 C20 36 28 33 25 26 M32 42 C28 36 36 33 33 26 M40 42 C36 36 44 33 41 26" fill="none" stroke="#FFFFFF" stroke-width="2.8" stroke-linecap="round"/>
<path d="M17 26 C17 22 19 20 22 19" {SHINE}/>''',
    "drink": ground(14) + f'''<rect x="20" y="12" width="24" height="46" rx="5" fill="#FFE28E" {O}/>
<path d="M22 10 H42 L44 14 H20 Z" fill="#C9C2CF" {O2}/>
<path d="M29 9 C29 6 35 6 35 9" fill="none" {O2}/>
<path d="M33 20 L25 36 H31 L28 50 L39 31 H33 L36 20 Z" fill="#F47A78" {O2}/>
<path d="M24 18 V52" {SHINE}/>''',
    "pinwheel": ground(10) + f'''<path d="M32 32 V60" stroke="#A7764E" stroke-width="3.4" stroke-linecap="round"/>
<path d="M32 32 L32 6 C42 6 46 16 32 32 Z" fill="#F47A78" {O2}/>
<path d="M32 32 L58 32 C58 42 48 46 32 32 Z" fill="#6DB5E2" {O2}/>
<path d="M32 32 L32 58 C22 58 18 48 32 32 Z" fill="#FFD35C" {O2}/>
<path d="M32 32 L6 32 C6 22 16 18 32 32 Z" fill="#7FCF8E" {O2}/>
<circle cx="32" cy="32" r="3.4" fill="#FFFFFF" {O2}/>
<path d="M4 14 C10 12 14 14 18 12 M46 56 C52 54 56 56 60 54" fill="none" stroke="#A9DEF8" stroke-width="2.4" stroke-linecap="round"/>''',
    "endless": ground(20) + f'''<path d="M32 56 C14 44 6 34 6 23 C6 14 13 8 20 8 C26 8 30 12 32 16 C34 12 38 8 44 8 C51 8 58 14 58 23 C58 34 50 44 32 56 Z" fill="#F47A78" stroke="#B8475A" stroke-width="3" stroke-linejoin="round"/>
<path d="M17 31 C17 23 27 23 32 31 C37 39 47 39 47 31 C47 23 37 23 32 31 C27 39 17 39 17 31 Z" fill="none" stroke="#B8475A" stroke-width="8" stroke-linecap="round"/>
<path d="M17 31 C17 23 27 23 32 31 C37 39 47 39 47 31 C47 23 37 23 32 31 C27 39 17 39 17 31 Z" fill="none" stroke="#FFE28E" stroke-width="4.4" stroke-linecap="round"/>
<path d="M12 20 C13 16 16 13 20 13" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.75"/>''',
    "reset": ground(24) + f'''<path d="M6 18 H58 V28 C54 28 54 36 58 36 V46 H6 V36 C10 36 10 28 6 28 Z" fill="#FFF1C2" {O}/>
<path d="M44 19 V45" stroke="{INK}" stroke-width="2" stroke-dasharray="3 3"/>
<path d="M32 24 A8 8 0 1 1 24 32" fill="none" stroke="#4A8DBE" stroke-width="4" stroke-linecap="round"/>
<path d="M18 30 L24 34 L28 28" fill="none" stroke="#4A8DBE" stroke-width="3.4" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M50 27 L51.5 30.5 L55 32 L51.5 33.5 L50 37 L48.5 33.5 L45 32 L48.5 30.5 Z" fill="#F5B942"/>''',
    "bookmark": ground(12) + f'''<path d="M22 4 H42 V58 L32 50 L22 58 Z" fill="#F17F8F" {O}/>
<path d="M26 10 H38 V46 L32 42 L26 46 Z" fill="#FFF4E0" {O2}/>
<path d="M29 16 H35 M29 21 H35 M29 26 H35" stroke="#C9B8A0" stroke-width="1.8" stroke-linecap="round"/>
<circle cx="32" cy="34" r="3.5" fill="#FFD35C" {O2}/>
<path d="M32 4 C30 0 26 0 25 3" fill="none" stroke="#FFD35C" stroke-width="2.2"/>''',
    "thesaurus": ground(18) + f'''<path d="M16 12 H46 C49 12 50 14 50 16 V54 C50 56 48 58 46 58 H16 Z" fill="#6DB5E2" {O}/>
<path d="M16 12 C12 12 11 15 11 17 V54 C11 56 13 58 16 58" fill="#FFFDF6" {O}/>
<rect x="21" y="18" width="24" height="10" rx="2" fill="#FFFDF6" {O2}/>
<path d="M25 23 H41" stroke="{INK}" stroke-width="2" stroke-linecap="round"/>
<path d="M22 38 C26 34 30 34 32 38 C34 42 38 42 42 38" fill="none" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round"/>
<path d="M21 46 H44" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.6"/>''',
    "pen": ground(22) + f'''<g transform="rotate(40 32 32)"><rect x="27" y="2" width="10" height="38" rx="4" fill="#4A3F55" stroke="{INK}" stroke-width="2.6"/>
<rect x="27" y="28" width="10" height="5" fill="#FFD35C" {O2}/>
<path d="M27 40 H37 L34 54 L32 58 L30 54 Z" fill="#FFE28E" {O}/><path d="M32 45 V55" stroke="{INK}" stroke-width="1.6"/>
<path d="M37 6 V22" stroke="#FFD35C" stroke-width="2.4" stroke-linecap="round"/><path d="M30 6 V24" {SHINE}/></g>
<path d="M8 56 C14 50 18 58 24 52" fill="none" stroke="#4A8DBE" stroke-width="2.4" stroke-linecap="round"/>''',
    "graph": ground(20) + f'''<rect x="12" y="8" width="40" height="50" rx="3" fill="#FFFFFF" {O}/>
<path d="M20 8 V58 M28 8 V58 M36 8 V58 M44 8 V58 M12 16 H52 M12 24 H52 M12 32 H52 M12 40 H52 M12 48 H52" stroke="#A9DEF8" stroke-width="1.2"/>
<rect x="12" y="4" width="40" height="7" rx="2" fill="#6FC7B8" {O2}/>
<path d="M16 50 L24 42 L32 44 L40 30 L48 22" fill="none" stroke="#F47A78" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>
<circle cx="48" cy="22" r="2.6" fill="#F47A78"/>''',
    "calc": ground(18) + f'''<rect x="14" y="6" width="36" height="52" rx="6" fill="#8E81CB" {O}/>
<rect x="19" y="11" width="26" height="11" rx="2" fill="#D8F0CF" {O2}/>
<path d="M36 15 H41 M36 18 H41" stroke="{INK}" stroke-width="1.6"/><rect x="20" y="12" width="10" height="3" rx="1" fill="#FFD35C"/>
<g fill="#FFFDF6" stroke="{INK}" stroke-width="1.6">{"".join(f'<rect x="{19 + 9 * c}" y="{27 + 8 * r}" width="7" height="6" rx="1.5"/>' for r in range(4) for c in range(3))}</g>
<rect x="19" y="27" width="7" height="6" rx="1.5" fill="#F47A78" stroke="{INK}" stroke-width="1.6"/>''',
    "magnifier": ground(20) + f'''<path d="M40 40 L56 56" stroke="#A7764E" stroke-width="8" stroke-linecap="round"/>
<path d="M40 40 L56 56" stroke="{INK}" stroke-width="1" opacity="0"/>
<circle cx="28" cy="28" r="18" fill="#E3F4FB" stroke="#F5B942" stroke-width="5"/>
<circle cx="28" cy="28" r="18" fill="none" stroke="{INK}" stroke-width="1.6"/><circle cx="28" cy="28" r="20.5" fill="none" stroke="{INK}" stroke-width="1.6"/>
<path d="M20 30 C22 22 30 20 34 24 C30 24 26 27 20 30 Z" fill="#7FCF8E" {O2}/><path d="M22 29 L31 23" stroke="{INK}" stroke-width="1.2"/>
<path d="M18 20 C20 16 23 14 27 13" {SHINE}/>''',
    "pencils": ground(22) + "".join(
        f'<g transform="rotate({a} 32 50)"><rect x="28" y="8" width="8" height="34" fill="{c}" {O2}/><path d="M28 42 H36 L32 52 Z" fill="#F4D7A8" {O2}/><path d="M30.5 47 L33.5 47 L32 52 Z" fill="{c}"/><rect x="28" y="5" width="8" height="4" fill="#FFA3AE" {O2}/></g>'
        for a, c in ((-24, "#6DB5E2"), (-8, "#7FCF8E"), (8, "#FFD35C"), (24, "#F47A78"))),
    "paints": ground(24) + f'''<rect x="6" y="18" width="52" height="34" rx="5" fill="#FFFDF6" {O}/>
<path d="M6 24 H58" stroke="{INK}" stroke-width="1.6"/>
{"".join(f'<rect x="{10 + 12 * (n % 4)}" y="{27 + 12 * (n // 4)}" width="9" height="8" rx="2" fill="{c}" {O2}/>' for n, c in enumerate(("#F47A78", "#FFD35C", "#7FCF8E", "#6DB5E2", "#8E81CB", "#F17F8F", "#A7764E", "#FFF4E0")))}
<g transform="rotate(-30 40 12)"><rect x="24" y="9" width="26" height="4" rx="2" fill="#A7764E" {O2}/><path d="M50 9 C55 9 58 11 58 11 C58 11 55 13 50 13 Z" fill="#6DB5E2" {O2}/></g>''',
    "sketchbook": ground(22) + f'''<rect x="10" y="12" width="44" height="46" rx="3" fill="#FFFFFF" {O}/>
<path d="M14 12 V6 M20 12 V6 M26 12 V6 M32 12 V6 M38 12 V6 M44 12 V6 M50 12 V6" stroke="{INK}" stroke-width="2.2" stroke-linecap="round"/>
<path d="M16 48 C20 36 26 34 30 40 C34 30 42 28 48 40" fill="none" stroke="#7FCF8E" stroke-width="2.6" stroke-linecap="round"/>
<circle cx="42" cy="24" r="5" fill="#FFD35C" {O2}/>
<path d="M16 52 H48" stroke="#6DB5E2" stroke-width="2.6" stroke-linecap="round"/>''',
    "rope": ground(22) + f'''<path d="M15 26 C12 48 24 58 32 58 C40 58 52 48 49 26" fill="none" stroke="#F47A78" stroke-width="4" stroke-linecap="round"/>
<path d="M15 26 C12 48 24 58 32 58 C40 58 52 48 49 26" fill="none" stroke="#FFFFFF" stroke-width="1.4" stroke-dasharray="2 4" stroke-linecap="round"/>
<rect x="9" y="8" width="11" height="20" rx="5" fill="#6DB5E2" {O}/><rect x="44" y="8" width="11" height="20" rx="5" fill="#6DB5E2" {O}/>
<path d="M12 12 V20 M47 12 V20" {SHINE}/>''',
    "grip": ground(22) + f'''<path d="M20 10 C14 10 12 16 14 22 L26 52 C28 56 32 56 33 52 L28 22 C27 16 26 10 20 10 Z" fill="#F47A78" {O}/>
<path d="M44 10 C50 10 52 16 50 22 L38 52 C36 56 32 56 31 52 L36 22 C37 16 38 10 44 10 Z" fill="#F47A78" {O}/>
<path d="M26 40 C28 36 30 36 32 38 C34 36 36 36 38 40" fill="none" stroke="#C9C2CF" stroke-width="3.4"/>
<path d="M17 16 L21 30 M47 16 L43 30" {SHINE}/>''',
    "kettlebell": ground(22) + f'''<path d="M22 26 C16 12 48 12 42 26" fill="none" stroke="{INK}" stroke-width="9" stroke-linecap="round"/>
<path d="M22 26 C16 12 48 12 42 26" fill="none" stroke="#6B5E7A" stroke-width="5" stroke-linecap="round"/>
<circle cx="32" cy="40" r="18" fill="#6B5E7A" {O}/>
<rect x="26" y="36" width="12" height="8" rx="2" fill="#FFD35C" {O2}/>
<path d="M19 34 C20 29 24 26 28 25" {SHINE}/>''',
    "newspaper": ground(22) + f'''<path d="M10 12 H50 V54 C50 56 48 58 46 58 H14 C12 58 10 56 10 54 Z" fill="#FFFFFF" {O}/>
<path d="M50 24 H56 V54 C56 56 54 58 52 58 H46" fill="#EDE5EC" {O2}/>
<rect x="14" y="16" width="32" height="8" fill="#4A3F55"/>
<path d="M17 20 H43" stroke="#FFFFFF" stroke-width="2.4" stroke-dasharray="4 2"/>
<rect x="14" y="28" width="15" height="12" rx="1" fill="#A9DEF8" {O2}/><path d="M15 38 L20 33 L24 36 L28 31" fill="none" stroke="#4A8DBE" stroke-width="1.6"/>
<path d="M33 30 H46 M33 35 H46 M33 40 H44 M14 46 H46 M14 51 H40" stroke="#B3A9BB" stroke-width="2" stroke-linecap="round"/>''',
    "cards": ground(20) + f'''<rect x="10" y="16" width="34" height="24" rx="4" fill="#FFE28E" transform="rotate(-14 27 28)" {O}/>
<rect x="18" y="22" width="36" height="26" rx="4" fill="#FFFFFF" transform="rotate(6 36 35)" {O}/>
<text x="36" y="44" text-anchor="middle" font-family="Inter" font-weight="800" font-size="20" fill="#4A8DBE" transform="rotate(6 36 35)">?</text>
<circle cx="18" cy="16" r="4" fill="none" stroke="#C9C2CF" stroke-width="2.4"/>''',
    "globe": ground(18) + f'''<path d="M32 50 V56 M22 58 H42" stroke="#A7764E" stroke-width="4" stroke-linecap="round"/>
<path d="M14 30 C14 44 24 52 36 50" fill="none" stroke="#F5B942" stroke-width="3" stroke-linecap="round"/>
<circle cx="32" cy="30" r="19" fill="#6DB5E2" {O}/>
<path d="M20 20 C26 18 28 24 24 28 C20 32 26 38 22 42 C18 38 16 28 20 20 Z M34 14 C40 14 46 20 44 24 C40 22 36 26 38 30 C42 34 46 32 48 36 C46 42 40 46 36 46 C38 40 32 38 32 32 C32 26 30 18 34 14 Z" fill="#7FCF8E" {O2}/>
<path d="M18 22 C20 18 24 15 28 14" {SHINE}/>''',
    "comb": ground(22) + f'''<path d="M8 22 H56 C56 28 52 30 48 30 H16 C12 30 8 28 8 22 Z" fill="#CE9C76" {O}/>
<path d="{" ".join(f"M{12 + 4 * n} 30 V50" for n in range(11))}" stroke="#CE9C76" stroke-width="2.6" stroke-linecap="round"/>
<path d="{" ".join(f"M{12 + 4 * n} 30 V50" for n in range(11))}" stroke="{INK}" stroke-width="0.8" opacity="0.6"/>
<path d="M12 24 H40" {SHINE}/>''',
    "polish": ground(24) + f'''<ellipse cx="24" cy="46" rx="18" ry="7" fill="#4A3F55" {O}/>
<path d="M6 40 V46 C6 50 14 53 24 53 C34 53 42 50 42 46 V40" fill="#6B5E7A" {O}/>
<ellipse cx="24" cy="40" rx="18" ry="7" fill="#F5B942" {O}/>
<ellipse cx="24" cy="40" rx="11" ry="4" fill="#FFE28E" {O2}/>
<rect x="34" y="14" width="24" height="12" rx="3" fill="#CE9C76" {O}/>
<path d="{" ".join(f"M{37 + 3 * n} 26 V33" for n in range(7))}" stroke="{INK}" stroke-width="2" stroke-linecap="round"/>
<path d="M44 8 L46 11 L49 12 L46 13 L44 16 L42 13 L39 12 L42 11 Z" fill="#FFFFFF" stroke="{INK}" stroke-width="1"/>''',
    "jokes": ground(20) + f'''<path d="M14 10 H48 C50 10 52 12 52 14 V54 C52 56 50 58 48 58 H14 Z" fill="#FFD35C" {O}/>
<path d="M14 10 C10 10 9 13 9 15 V54 C9 56 11 58 14 58" fill="#FFFDF6" {O}/>
<circle cx="32" cy="32" r="13" fill="#FFFFFF" {O2}/>
<path d="M26 36 C28 42 36 42 38 36 Z" fill="#F47A78" {O2}/>
<path d="M25 28 C26 26 29 26 30 28 M34 28 C35 26 38 26 39 28" fill="none" {O2}/>
<path d="M52 20 C58 20 58 12 54 10 M54 30 L60 28" fill="none" stroke="#F47A78" stroke-width="2.4" stroke-linecap="round"/>''',
    "jigsaw": ground(22) + f'''<path d="M10 14 H26 C24 8 34 8 32 14 H48 V28 C54 26 54 36 48 34 V52 H32 C34 46 24 46 26 52 H10 V36 C16 38 16 28 10 30 Z" fill="#A9DEF8" {O}/>
<path d="M10 14 H26 C24 8 34 8 32 14 H48 V28 C54 26 54 36 48 34 V38 H10 V36 C16 38 16 28 10 30 Z" fill="#6DB5E2"/>
<path d="M10 14 H26 C24 8 34 8 32 14 H48 V28 C54 26 54 36 48 34 V52 H32 C34 46 24 46 26 52 H10 V36 C16 38 16 28 10 30 Z" fill="none" {O}/>
<path d="M36 22 V34 H40 L38 18 Z" fill="#FFFDF6" {O2}/><path d="M34 34 H44" {O2}/>
<path d="M14 44 C20 40 30 42 44 44" fill="none" stroke="#FFFFFF" stroke-width="2.4" stroke-linecap="round"/>''',
    "float": ground(14) + f'''<path d="M32 2 V14" stroke="{INK}" stroke-width="2" stroke-linecap="round"/>
<path d="M32 14 C44 20 44 34 32 40 C20 34 20 20 32 14 Z" fill="#F47A78" {O}/>
<path d="M32 40 C44 34 44 46 32 58 C20 46 20 34 32 40 Z" fill="#FFFFFF" {O}/>
<path d="M22 34 C26 38 38 38 42 34" fill="none" {O2}/>
<path d="M6 50 C12 46 18 54 24 50 M40 50 C46 46 52 54 58 50" fill="none" stroke="#6DB5E2" stroke-width="2.4" stroke-linecap="round"/>
<path d="M27 22 C28 19 30 18 32 17" {SHINE}/>''',
    "bonsai": ground(22) + f'''<path d="M12 46 H52 L48 58 H16 Z" fill="#CE9C76" {O}/>
<rect x="10" y="42" width="44" height="6" rx="2" fill="#A7764E" {O2}/>
<path d="M32 44 C32 36 26 32 28 24 M30 32 C36 30 40 26 42 22" fill="none" stroke="#7A5234" stroke-width="4" stroke-linecap="round"/>
<ellipse cx="22" cy="22" rx="12" ry="7" fill="#7FCF8E" {O}/><ellipse cx="42" cy="18" rx="12" ry="7" fill="#7FCF8E" {O}/><ellipse cx="32" cy="10" rx="9" ry="5" fill="#9ED98B" {O}/>
<path d="M16 20 C18 18 21 17 24 17" {SHINE}/>''',
    "duck": ground(22) + f'''<path d="M10 38 C10 52 24 56 34 56 C48 56 56 48 54 36 C50 40 44 40 40 36 Z" fill="#FFD35C" {O}/>
<circle cx="26" cy="24" r="12" fill="#FFD35C" {O}/>
<path d="M12 24 C8 24 6 27 8 29 C11 31 14 29 15 27 Z" fill="#F5A142" {O2}/>
<circle cx="24" cy="21" r="2.2" fill="{INK}"/>
<path d="M30 42 C36 46 44 44 46 38" fill="none" stroke="#E3A636" stroke-width="2.4" stroke-linecap="round"/>
<path d="M20 16 C22 14 24 13 27 13" {SHINE}/>''',
    "soup": ground(16) + f'''<rect x="20" y="10" width="24" height="48" rx="6" fill="#F47A78" {O}/>
<path d="M20.5 24 H43.5 M20.5 30 H43.5 M20.5 40 H43.5 M28 10.5 V57.5 M36 10.5 V57.5" stroke="#FFD35C" stroke-width="2" opacity="0.9"/>
<rect x="20" y="10" width="24" height="48" rx="6" fill="none" {O}/>
<rect x="22" y="4" width="20" height="9" rx="3" fill="#6B5E7A" {O2}/>
<path d="M28 2 C26 -2 30 -4 28 -6" fill="none" stroke="#B3A9BB" stroke-width="2" opacity="0"/>
<path d="M24 16 V52" {SHINE}/>''',
    "snowglobe": ground(20) + f'''<path d="M14 50 H50 L46 60 H18 Z" fill="#A7764E" {O}/>
<circle cx="32" cy="30" r="22" fill="#E3F4FB" {O}/>
<path d="M12 38 C20 34 44 34 52 38 C50 46 42 52 32 52 C22 52 14 46 12 38 Z" fill="#FFFFFF"/>
<rect x="28" y="18" width="8" height="22" fill="#FFFFFF" {O2}/><path d="M28 24 H36 M28 31 H36" stroke="#F47A78" stroke-width="3"/>
<path d="M26 18 L32 11 L38 18 Z" fill="#F47A78" {O2}/><path d="M36 14 L46 10 M36 16 L46 20" stroke="#FFE28E" stroke-width="2" stroke-linecap="round"/>
<circle cx="32" cy="30" r="22" fill="none" {O}/>
<g fill="#FFFFFF" stroke="#A9DEF8" stroke-width="0.8"><circle cx="18" cy="22" r="1.8"/><circle cx="44" cy="26" r="1.6"/><circle cx="22" cy="32" r="1.4"/><circle cx="42" cy="16" r="1.4"/></g>
<path d="M16 20 C18 15 22 12 26 11" {SHINE}/>''',
    "clover": ground(14) + f'''<path d="M32 34 C34 46 38 52 44 58" fill="none" stroke="#4F9F5F" stroke-width="3.4" stroke-linecap="round"/>
{"".join(f'<path d="M32 32 C24 30 18 22 22 16 C26 10 32 14 32 20 C32 14 38 10 42 16 C46 22 40 30 32 32 Z" transform="rotate({a} 32 32) translate(0 -2)" fill="#7FCF8E" {O2}/>' for a in (0, 90, 180, 270))}
<circle cx="32" cy="32" r="3" fill="#4F9F5F"/>
<path d="M50 8 L51.5 11.5 L55 13 L51.5 14.5 L50 18 L48.5 14.5 L45 13 L48.5 11.5 Z" fill="#FFE28E" {O2}/>''',
    "melonbun": ground(24) + f'''<path d="M6 42 C6 22 58 22 58 42 C58 50 46 54 32 54 C18 54 6 50 6 42 Z" fill="#F5B942" {O}/>
<path d="M8 40 C8 24 56 24 56 40 C50 44 14 44 8 40 Z" fill="#FFE28E" {O2}/>
<path d="M16 30 L28 40 M26 27 L40 40 M38 27 L50 38 M20 38 L34 28 M32 40 L46 29" stroke="#E3A636" stroke-width="1.8" stroke-linecap="round"/>
<path d="M14 32 C18 28 22 27 26 27" {SHINE}/>''',
    "doughnut": ground(24) + f'''<ellipse cx="32" cy="36" rx="26" ry="18" fill="#E3A636" {O}/>
<path d="M8 33 C8 20 56 20 56 33 C56 40 52 42 48 40 C44 44 40 40 36 44 C30 46 28 40 22 44 C16 42 12 42 8 33 Z" fill="#F7A1B5" {O2}/>
<ellipse cx="32" cy="32" rx="8" ry="5" fill="#FFFFFF" {O2}/>
<g stroke-width="2.4" stroke-linecap="round"><path d="M16 28 L19 26" stroke="#6DB5E2"/><path d="M26 24 L29 25" stroke="#FFD35C"/><path d="M42 25 L45 27" stroke="#7FCF8E"/><path d="M46 34 L49 33" stroke="#FFFFFF"/><path d="M18 36 L21 37" stroke="#FFD35C"/><path d="M38 40 L41 38" stroke="#6DB5E2"/></g>''',
    "hotdog": ground(26) + f'''<path d="M6 36 C4 28 12 24 20 28 H44 C52 24 60 28 58 36 C56 44 48 46 32 46 C16 46 8 44 6 36 Z" fill="#F4D7A8" {O}/>
<rect x="4" y="28" width="56" height="11" rx="5.5" fill="#D45A6B" {O}/>
<path d="M10 33 C14 29 16 37 20 33 C24 29 26 37 30 33 C34 29 36 37 40 33 C44 29 46 37 50 33 C52 31 54 33 54 33" fill="none" stroke="#FFD35C" stroke-width="2.6" stroke-linecap="round"/>
<path d="M8 42 C14 48 50 48 56 42 C52 52 12 52 8 42 Z" fill="#E9C08E" {O2}/>''',
    "ricecakes": ground(24) + f'''<path d="M6 34 H58 C58 48 46 56 32 56 C18 56 6 48 6 34 Z" fill="#FFFFFF" {O}/>
<ellipse cx="32" cy="34" rx="26" ry="8" fill="#F0485E" {O}/>
{"".join(f'<rect x="{x}" y="{y}" width="14" height="6" rx="3" fill="#FFF4E0" transform="rotate({a} {x + 7} {y + 3})" {O2}/>' for x, y, a in ((14, 28, -15), (28, 30, 10), (38, 27, -30), (22, 33, 25)))}
<path d="M28 20 C26 16 30 14 28 10 M36 20 C34 16 38 14 36 10" fill="none" stroke="#B3A9BB" stroke-width="2" stroke-linecap="round"/>
<path d="M10 42 C14 50 22 54 30 54" fill="none" stroke="#EDE5EC" stroke-width="2.4" stroke-linecap="round"/>''',
    "burger": ground(24) + f'''<path d="M8 28 C8 12 56 12 56 28 Z" fill="#F5B942" {O}/>
<g fill="#FFFFFF"><ellipse cx="22" cy="20" rx="1.6" ry="1"/><ellipse cx="32" cy="17" rx="1.6" ry="1"/><ellipse cx="42" cy="21" rx="1.6" ry="1"/><ellipse cx="28" cy="24" rx="1.6" ry="1"/></g>
<path d="M6 30 C12 26 16 34 22 30 C28 26 32 34 38 30 C44 26 50 34 58 30 L56 34 H8 Z" fill="#7FCF8E" {O2}/>
<rect x="7" y="33" width="50" height="9" rx="4" fill="#7A5234" {O2}/>
<path d="M8 42 L14 46 L20 42 L26 46 L32 42 L38 46 L44 42 L50 46 L56 42 Z" fill="#FFD35C" {O2}/>
<path d="M8 44 H56 C56 52 50 54 32 54 C14 54 8 52 8 44 Z" fill="#F5B942" {O}/>
<path d="M14 22 C16 18 20 16 24 15" {SHINE}/>''',
    "hairpin": ground(20) + f'''<path d="M8 50 L44 22" stroke="#C9C2CF" stroke-width="5" stroke-linecap="round"/>
<path d="M8 50 L44 22" stroke="{INK}" stroke-width="1.2" opacity="0.5"/>
<path d="M10 56 L40 30" stroke="#C9C2CF" stroke-width="3" stroke-linecap="round"/>
{"".join(f'<ellipse cx="44" cy="12" rx="7" ry="10" transform="rotate({a} 44 22)" fill="#F7A1B5" {O2}/>' for a in (0, 72, 144, 216, 288))}
<circle cx="44" cy="22" r="4.5" fill="#FFD35C" {O2}/>
<path d="M41 8 C42 6 44 5 46 5" fill="none" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round"/>''',
    "poetry": ground(22) + f'''<path d="M14 10 H48 C51 10 53 12 53 15 V52 C53 55 51 57 48 57 H14 Z" fill="#F17F8F" {O}/>
<path d="M14 10 C10 10 9 13 9 15 V54 C9 56 11 57 14 57" fill="#FFFDF6" {O}/>
<path d="M33 42 C22 34 20 26 25 22 C28 20 32 22 33 26 C34 22 38 20 41 22 C46 26 44 34 33 42 Z" fill="#FFFDF6" {O2}/>
<path d="M21 16 H45 M21 49 H45" stroke="#FFD35C" stroke-width="2.4" stroke-linecap="round"/>
<path d="M40 57 V62 M44 57 V62" stroke="#FFD35C" stroke-width="3" stroke-linecap="round"/>''',
    "musicbox": ground(24) + f'''<path d="M8 32 H56 V52 C56 55 54 57 51 57 H13 C10 57 8 55 8 52 Z" fill="#F7A1B5" {O}/>
<path d="M8 32 L14 20 H50 L56 32 Z" fill="#FFC1CC" {O}/>
<path d="M8 42 H56" stroke="#FFD35C" stroke-width="2.6"/>
<circle cx="32" cy="47" r="3" fill="#FFD35C" {O2}/>
<path d="M56 44 H60 M60 40 V48" stroke="#F5B942" stroke-width="3" stroke-linecap="round"/>
<path d="M28 16 V6 L38 4 V14" fill="none" stroke="{INK}" stroke-width="2.2"/><ellipse cx="26" cy="16" rx="3.4" ry="2.6" fill="{INK}"/><ellipse cx="36" cy="14" rx="3.4" ry="2.6" fill="{INK}"/>
<path d="M14 36 H30" {SHINE}/>''',
    "plushcat": ground(20) + f'''<path d="M16 30 L14 10 L26 20 M48 30 L50 10 L38 20" fill="#F5A142" {O}/>
<ellipse cx="32" cy="44" rx="18" ry="14" fill="#F5A142" {O}/>
<ellipse cx="32" cy="30" rx="18" ry="14" fill="#F5A142" {O}/>
<path d="M18 14 L20 22 L24 19 Z M46 14 L44 22 L40 19 Z" fill="#FFC1CC"/>
<path d="M28 18 L30 22 M36 18 L34 22 M14 32 L20 32 M44 32 L50 32" stroke="#C65F2A" stroke-width="2" stroke-linecap="round"/>
<circle cx="25" cy="30" r="2.4" fill="{INK}"/><circle cx="39" cy="30" r="2.4" fill="{INK}"/>
<path d="M30 35 L32 37 L34 35 M32 37 C31 40 28 40 28 39 M32 37 C33 40 36 40 36 39" fill="none" stroke="{INK}" stroke-width="1.6" stroke-linecap="round"/>
<ellipse cx="32" cy="48" rx="8" ry="6" fill="#FFE7CF"/>''',
    "ragdoll": ground(24) + f'''<path d="M22 30 L10 40 M42 30 L52 38" stroke="#FFE7CF" stroke-width="7" stroke-linecap="round"/>
<path d="M22 30 L10 40 M42 30 L52 38" fill="none" stroke="{INK}" stroke-width="1.4" opacity="0"/>
<path d="M20 28 H44 L48 54 H16 Z" fill="#8E81CB" {O}/>
<path d="M24 54 V60 M40 54 V60" stroke="#FFE7CF" stroke-width="6" stroke-linecap="round"/>
<circle cx="32" cy="18" r="12" fill="#FFE7CF" {O}/>
<path d="M20 16 C20 4 44 4 44 16 C40 10 36 9 32 12 C28 9 24 10 20 16 Z" fill="#C65F2A" {O2}/>
<circle cx="27.5" cy="19" r="2.2" fill="{INK}"/><circle cx="36.5" cy="19" r="2.2" fill="{INK}"/>
<path d="M28 24 L30 25.5 L32 24 L34 25.5 L36 24" fill="none" stroke="#D45A6B" stroke-width="1.6" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M20 38 H44" stroke="#FFFFFF" stroke-width="1.4" stroke-dasharray="2 2"/>
<circle cx="32" cy="44" r="2" fill="#FFD35C" {O2}/>
<rect x="50" y="44" width="10" height="14" rx="2" fill="#F47A78" {O2}/><rect x="48" y="42" width="14" height="3.5" rx="1" fill="#CE9C76" {O2}/><rect x="48" y="56" width="14" height="3.5" rx="1" fill="#CE9C76" {O2}/>
<path d="M4 52 L16 62" stroke="#C9C2CF" stroke-width="2.4" stroke-linecap="round"/>''',
    "macarons": ground(24) + f'''<rect x="6" y="26" width="52" height="30" rx="5" fill="#FFFFFF" {O}/>
{"".join(f'<g><ellipse cx="{x}" cy="{y}" rx="8" ry="4.5" fill="{c}" {O2}/><rect x="{x - 7}" y="{y - 1.5}" width="14" height="3" fill="#FFFDF6"/><ellipse cx="{x}" cy="{y - 3}" rx="8" ry="4" fill="{c}" {O2}/></g>' for x, y, c in ((16, 38, "#F7A1B5"), (32, 38, "#9ED98B"), (48, 38, "#B9AEE6"), (16, 50, "#FFE28E"), (32, 50, "#A9DEF8"), (48, 50, "#F7A1B5")))}
<path d="M30 26 C26 18 20 20 24 24 M34 26 C38 18 44 20 40 24" fill="none" stroke="#7C6FBC" stroke-width="2.6" stroke-linecap="round"/>''',
    "rabbit": ground(20) + f'''<ellipse cx="23" cy="16" rx="5.5" ry="14" fill="#FFFDF6" {O}/><ellipse cx="41" cy="16" rx="5.5" ry="14" fill="#FFFDF6" {O}/>
<ellipse cx="23" cy="17" rx="2.4" ry="9" fill="#FFC1CC"/><ellipse cx="41" cy="17" rx="2.4" ry="9" fill="#FFC1CC"/>
<ellipse cx="32" cy="46" rx="17" ry="13" fill="#FFFDF6" {O}/>
<ellipse cx="32" cy="34" rx="16" ry="13" fill="#FFFDF6" {O}/>
<path d="M24 32 L29 33 M40 32 L35 33" stroke="{INK}" stroke-width="2.2" stroke-linecap="round"/>
<path d="M29 40 C31 38 33 38 35 40" fill="none" stroke="{INK}" stroke-width="1.8" stroke-linecap="round"/>
<path d="M44 50 C50 46 50 40 46 38 C48 42 44 44 44 50 Z" fill="#FFE28E" {O2}/>''',
    "robot": ground(20) + f'''<path d="M32 6 V14" stroke="{INK}" stroke-width="2.4"/><circle cx="32" cy="6" r="3" fill="#F47A78" {O2}/>
<rect x="16" y="14" width="32" height="22" rx="6" fill="#A9DEF8" {O}/>
<rect x="21" y="19" width="22" height="12" rx="4" fill="#4A3F55"/>
<circle cx="27" cy="25" r="2.6" fill="#7FE3D0"/><circle cx="37" cy="25" r="2.6" fill="#7FE3D0"/>
<rect x="20" y="38" width="24" height="16" rx="4" fill="#6DB5E2" {O}/>
<circle cx="32" cy="46" r="3.4" fill="#FFD35C" {O2}/>
<path d="M20 42 H12 M44 42 H52" stroke="{INK}" stroke-width="3.4" stroke-linecap="round"/>
<g transform="rotate(-35 50 54)"><rect x="48" y="40" width="4" height="14" rx="1" fill="#C9C2CF" {O2}/><rect x="46.5" y="52" width="7" height="9" rx="2" fill="#F5B942" {O2}/></g>''',
    "artbook": ground(22) + f'''<rect x="8" y="10" width="48" height="46" rx="3" fill="#5D519C" {O}/>
<rect x="13" y="15" width="38" height="30" rx="2" fill="#A9DEF8" {O2}/>
<circle cx="40" cy="24" r="5" fill="#FFE28E"/><path d="M13 40 C20 32 26 36 32 30 C38 36 44 32 51 38 V45 H13 Z" fill="#7FCF8E"/>
<ellipse cx="24" cy="28" rx="2.6" ry="6" fill="#FFFDF6" {O2}/><ellipse cx="29" cy="28" rx="2.6" ry="6" fill="#FFFDF6" {O2}/><circle cx="26.5" cy="36" r="5" fill="#FFFDF6" {O2}/>
<path d="M13 50 H51" stroke="#FFD35C" stroke-width="2.4" stroke-linecap="round"/>''',
    "stone": ground(22) + f'''<path d="M12 40 L18 18 L36 10 L52 20 L56 40 L42 56 L22 56 Z" fill="#8FA3BD" {O}/>
<path d="M18 18 L30 30 L36 10 M30 30 L52 20 M30 30 L22 56 M30 30 L56 40" fill="none" stroke="#5D6F8A" stroke-width="1.8" stroke-linejoin="round"/>
<path d="M18 18 L30 30 L12 40 Z" fill="#B5C4D8"/><path d="M30 30 L52 20 L56 40 Z" fill="#6E819E"/>
<path d="M12 40 L18 18 L36 10 L52 20 L56 40 L42 56 L22 56 Z" fill="none" {O}/>
<path d="M20 22 L26 16" {SHINE}/>
<path d="M48 8 L49.5 11.5 L53 13 L49.5 14.5 L48 18 L46.5 14.5 L43 13 L46.5 11.5 Z" fill="#A9DEF8" {O2}/>''',
    "adjuvant": ground(16) + f'''<path d="M26 14 V22 C18 26 14 32 14 40 C14 50 22 58 32 58 C42 58 50 50 50 40 C50 32 46 26 38 22 V14 Z" fill="#FFFFFF" {O}/>
<path d="M15 42 C18 38 46 38 49 42 C48 52 40 57 32 57 C24 57 16 52 15 42 Z" fill="#FFD35C"/>
<path d="M26 14 V22 C18 26 14 32 14 40 C14 50 22 58 32 58 C42 58 50 50 50 40 C50 32 46 26 38 22 V14 Z" fill="none" {O}/>
<rect x="24" y="6" width="16" height="10" rx="3" fill="#A7764E" {O2}/>
<path d="M36 42 C30 43 27 47 28 51 C32 50 36 47 36 42 Z" fill="#FFF1C2"/>
<path d="M20 34 C21 30 24 27 27 26" {SHINE}/>''',
    "coupon": ground(24) + f'''<path d="M4 16 H60 V26 C56 26 56 38 60 38 V48 H4 V38 C8 38 8 26 4 26 Z" fill="#8E81CB" {O}/>
<path d="M46 17 V47" stroke="#FFFFFF" stroke-width="2" stroke-dasharray="3 3"/>
<path d="M26 20 C18 21 13 27 13 33 C13 40 19 45 26 45 C30 45 33 43 35 41 C25 42 19 33 23 26 C24 24 25 22 26 20 Z" fill="#FFE28E" {O2}/>
<path d="M34 24 V34 M34 24 L40 22 V32" fill="none" stroke="#FFFFFF" stroke-width="2.4" stroke-linejoin="round"/><ellipse cx="32.5" cy="35" rx="2.6" ry="2" fill="#FFFFFF"/><ellipse cx="38.5" cy="33" rx="2.6" ry="2" fill="#FFFFFF"/>
<path d="M53 24 L54.5 27.5 L58 29 L54.5 30.5 L53 34 L51.5 30.5 L48 29 L51.5 27.5 Z" fill="#FFE28E"/>''',
}


def box(colour, lid, contents, ribbon="#FFD35C"):
    """A present box with something on its lid: the packages of the shop."""
    return ground(24) + f'''<rect x="8" y="30" width="48" height="28" rx="3" fill="{colour}" {O}/>
<rect x="6" y="24" width="52" height="9" rx="3" fill="{lid}" {O}/>
<path d="M32 24 V58" stroke="{ribbon}" stroke-width="5"/><path d="M32 24 V58" stroke="{INK}" stroke-width="1" opacity="0.4"/>
{contents}'''


def pack15(kind):
    top = icons.BADGES["ruby"] if kind == "ruby" else icons.BADGES["coin_mire"]
    return box("#FFFDF6", "#6DB5E2", f'''<g transform="translate(6 -2) scale(0.42)">{top}</g>
<rect x="34" y="4" width="26" height="22" rx="3" fill="#FFFFFF" {O2}/><rect x="34" y="4" width="26" height="7" rx="2" fill="#F47A78" {O2}/>
<text x="47" y="24" text-anchor="middle" font-family="Inter" font-weight="800" font-size="13" fill="{INK}">15</text>
<path d="M14 40 H26 M14 46 H24" stroke="#B3A9BB" stroke-width="2" stroke-linecap="round"/>''', ribbon="#F47A78")


YUKATA_LOOK = {"01": ("#FFFDF6", "#F7A1B5", "#F17F8F"), "02": ("#3F4A8A", "#FFFFFF", "#B9AEE6"), "03": ("#F5B942", "#FFF1C2", "#A7764E")}


def flat_yukata(h, x, y, s=1.0):
    """A yukata laid flat: wide square sleeves, the crossed collar and the obi."""
    cloth, motif, obi = YUKATA_LOOK[h]
    dots = "".join(f'<circle cx="{dx}" cy="{dy}" r="2.4" fill="{motif}"/>' for dx, dy in ((-20, -4), (19, 2), (-6, 14), (8, 20), (-9, -8)))
    return f'''<g transform="translate({x} {y}) scale({s})">
<path d="M-10 -16 L-27 -12 V6 H-14 V24 H14 V6 H27 V-12 L10 -16 Z" fill="{cloth}" {O}/>{dots}
<path d="M-10 -16 L4 4 M10 -16 L-2 -6" fill="none" stroke="{INK}" stroke-width="1.6"/>
<path d="M-10 -16 L0 -2 L10 -16" fill="none" stroke="{motif}" stroke-width="2.4"/>
<rect x="-14" y="2" width="28" height="7" fill="{obi}" {O2}/>
<path d="M4 5.5 C8 0 14 2 12 5.5 C14 9 8 11 4 5.5 Z" fill="{obi}" {O2}/></g>'''


def yukatapack(h):
    if h == "all":
        return ground(26) + f'''<rect x="4" y="20" width="56" height="38" rx="3" fill="#FFF4E0" {O}/>
{flat_yukata("03", 44, 32, 0.6)}{flat_yukata("02", 20, 32, 0.6)}{flat_yukata("01", 32, 42, 0.66)}
<path d="M50 2 V8" stroke="{INK}" stroke-width="1.6"/><ellipse cx="50" cy="14" rx="7" ry="8" fill="#F47A78" {O2}/>
<path d="M44 14 H56 M45 10 H55 M45 18 H55" stroke="#FFD35C" stroke-width="1.2"/><rect x="46.5" y="5" width="7" height="3" fill="{INK}"/><rect x="46.5" y="21" width="7" height="3" fill="{INK}"/>'''
    # Alone on the ground, so its T shape reads; a paper tag in her colour hangs from the sleeve.
    return ground(24) + flat_yukata(h, 32, 32, 1.05) + f'''
<path d="M54 20 L58 30" stroke="{INK}" stroke-width="1.4"/><path d="M54 28 H62 V40 L58 44 L54 40 Z" fill="{HEROINE[h]}" {O2}/><circle cx="58" cy="32" r="1.4" fill="#FFFFFF"/>'''


def rubypack(n):
    """One to four: a handful, a pouch, a bag and a chest, with more gems peeking out each time."""
    gems = [(32, 30, 0.5), (20, 34, 0.4), (44, 34, 0.4), (26, 22, 0.36), (38, 22, 0.36)][: n + 1]
    lift = 12 if n == 1 else 0
    holder = {1: "", 2: f'<path d="M16 36 C10 44 12 56 32 56 C52 56 54 44 48 36 Z" fill="#8E81CB" {O}/>',
              3: f'<path d="M12 34 C8 44 10 58 32 58 C54 58 56 44 52 34 Z" fill="#F4D7A8" {O}/><path d="M14 36 C24 40 40 40 50 36" fill="none" stroke="#A7764E" stroke-width="2.4"/>',
              4: f'<rect x="8" y="34" width="48" height="24" rx="3" fill="#A7764E" {O}/><rect x="28" y="38" width="8" height="8" rx="2" fill="#FFD35C" {O2}/>'}[n]
    body = "".join(f'<g transform="translate({x - 32 * s:.1f} {y - 32 * s + lift:.1f}) scale({s})">{icons.BADGES["ruby"]}</g>' for x, y, s in gems)
    return ground(24) + body + holder


def dice(n):
    face, edge, pip = ("#A9DEF8", "#4A8DBE", "#FFFFFF") if n == 1 else ("#FFE28E", "#C98A1E", "#AE7414")
    return ground(22) + f'''<path d="M10 22 L32 12 L54 22 V44 L32 56 L10 44 Z" fill="{face}" {O}/>
<path d="M32 33 L54 22 V44 L32 56 Z" fill="{edge}" opacity="0.55"/><path d="M10 22 L32 33 V56 L10 44 Z" fill="{edge}" opacity="0.3"/>
<path d="M10 22 L32 12 L54 22 V44 L32 56 L10 44 Z M10 22 L32 33 L54 22 M32 33 V56" fill="none" {O}/>
<ellipse cx="32" cy="22" rx="4" ry="2.4" fill="#F47A78"/>
<circle cx="17" cy="32" r="2.6" fill="{pip}" {O2}/><circle cx="25" cy="44" r="2.6" fill="{pip}" {O2}/>
<circle cx="39" cy="46" r="2.6" fill="{pip}" {O2}/><circle cx="47" cy="32" r="2.6" fill="{pip}" {O2}/><circle cx="43" cy="39" r="2.6" fill="{pip}" {O2}/>
<path d="M54 4 L55.5 7.5 L59 9 L55.5 10.5 L54 14 L52.5 10.5 L49 9 L52.5 7.5 Z" fill="#FFE28E" {O2}/>{'<path d="M4 10 L5 12.5 L7.5 13.5 L5 14.5 L4 17 L3 14.5 L0.5 13.5 L3 12.5 Z" fill="#FFE28E"/>' if n == 2 else ""}'''


def apron(x, y, s, tag):
    """The Cafe Halfmoon apron: neck loop, bib, ties and the half-moon pocket, with the ribbon."""
    return f'''<g transform="translate({x} {y}) scale({s})">
<path d="M-7 -22 C-9 -30 9 -30 7 -22" fill="none" stroke="#2E3B60" stroke-width="3"/>
<path d="M-11 -3 C-17 -2 -20 4 -19 14 M11 -3 C17 -2 20 4 19 14" fill="none" stroke="#2E3B60" stroke-width="3" stroke-linecap="round"/>
<path d="M-9 -22 H9 L11 -4 L17 26 C6 29 -6 29 -17 26 L-11 -4 Z" fill="#3D4E7A" {O}/>
<path d="M-11 -4 H11" stroke="{INK}" stroke-width="1.4"/>
<rect x="-7" y="6" width="14" height="10" rx="2" fill="#FFF8EA" {O2}/><path d="M-1 7.5 C-5 8 -5 14.5 -1 15 C-2.8 13.5 -2.8 9 -1 7.5 Z" fill="#F5B942"/>
<path d="M0 -18 L-6 -22 L-6 -14 Z M0 -18 L6 -22 L6 -14 Z" fill="{tag}" {O2}/><circle cx="0" cy="-18" r="2" fill="{tag}" {O2}/></g>'''


def cafepack(h):
    base = f'<rect x="6" y="44" width="52" height="14" rx="3" fill="#FFFDF6" {O}/><path d="M6 50 H58" stroke="#F5B942" stroke-width="3"/>'
    if h == "all":
        return ground(26) + base + apron(16, 26, 0.62, HEROINE["01"]) + apron(48, 26, 0.62, HEROINE["03"]) + apron(32, 30, 0.72, HEROINE["02"])
    return ground(24) + base + apron(32, 30, 0.95, HEROINE[h])


def endlesspack(days):
    return ground(22) + f'''<g transform="translate(-2 8) scale(0.82)">{ART["endless"]}</g>
<rect x="36" y="4" width="24" height="22" rx="3" fill="#FFFFFF" {O2}/><rect x="36" y="4" width="24" height="7" rx="2" fill="#8E81CB" {O2}/>
<text x="48" y="24" text-anchor="middle" font-family="Inter" font-weight="800" font-size="13" fill="{INK}">{days}</text>'''


def draw(art):
    """The 64-box SVG body of one catalogue art key."""
    if isinstance(art, tuple):
        kind, *args = art
        return {"book": book, "milk": milk, "yukatapack": yukatapack, "rubypack": rubypack, "dice": dice,
                "cafepack": cafepack, "endlesspack": endlesspack}[kind](*args)
    if art in ("mire", "ruby", "np", "ap"):
        return badge({"mire": "coin_mire", "ruby": "ruby", "np": "night_point", "ap": "acting_power"}[art])
    if art.startswith("pouch"):
        return pouch(int(art[-1]))
    if art.startswith("pack15"):
        return pack15(art[6:])
    return ART[art]
