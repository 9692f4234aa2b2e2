"""Full-colour icons: the seven subjects and the player's state, the daily commands, weather,
seasons; and the badges (coin, ruby, night point, acting power, new, count, lock)."""
from style import *

UI = os.path.join(os.path.dirname(__file__), "..")
COMMON = os.path.join(UI, "..", "image", "common")
O = f'stroke="{INK}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"'
O2 = f'stroke="{INK}" stroke-width="2.4" stroke-linejoin="round" stroke-linecap="round"'
HI = 'fill="#FFFFFF" opacity="0.6"'

ART = {
    # Subjects and state
    "literature": f'''<path d="M32 18 C24 12 14 12 7 15 V51 C14 48 24 48 32 54 Z" fill="#FFF4E0" {O}/>
<path d="M32 18 C40 12 50 12 57 15 V51 C50 48 40 48 32 54 Z" fill="#FFFDF6" {O}/>
<path d="M32 18 V54" {O} fill="none"/>
<path d="M12 24 C17 22 22 22 27 25 M12 31 C17 29 22 29 27 32 M12 38 C17 36 22 36 27 39 M37 25 C42 22 47 22 52 24 M37 32 C42 29 47 29 52 31" fill="none" stroke="#C9B8A0" stroke-width="2.2" stroke-linecap="round"/>
<path d="M44 11 V24 L47.5 21 L51 24 V12" fill="#F17F8F" {O2}/>''',
    "mathAndScience": f'''<path d="M25 8 H39 M27 8 V24 L12 50 C10 55 13 58 18 58 H46 C51 58 54 55 52 50 L37 24 V8" fill="#FFFFFF" {O}/>
<path d="M19.5 38 H44.5 L51 50 C52.5 53 50.5 55 47 55 H17 C13.5 55 11.5 53 13 50 Z" fill="#6FC7B8"/>
<path d="M27 8 V24 L12 50 C10 55 13 58 18 58 H46 C51 58 54 55 52 50 L37 24 V8" fill="none" {O}/>
<circle cx="27" cy="47" r="3.2" fill="#FFFFFF" opacity="0.85"/><circle cx="36" cy="43" r="2.2" fill="#FFFFFF" opacity="0.85"/>
<path d="M30 14 V22" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.9"/>''',
    "art": f'''<path d="M33 7 C16 7 6 19 6 32 C6 46 17 57 31 57 C37 57 38 53 36 49 C34 45 36 41 41 41 H48 C54 41 58 37 58 31 C58 17 47 7 33 7 Z" fill="#F4D7A8" {O}/>
<circle cx="19" cy="25" r="5" fill="#F17F8F" {O2}/><circle cx="32" cy="18" r="5" fill="#FFD35C" {O2}/>
<circle cx="45" cy="23" r="5" fill="#6DB5E2" {O2}/><circle cx="17" cy="40" r="5" fill="#8E81CB" {O2}/>
<circle cx="27" cy="47" r="3.4" fill="#E9D3B1" {O2}/>''',
    "strength": f'''<rect x="22" y="28" width="20" height="8" rx="3" fill="#B8AFC2" {O}/>
<rect x="13" y="17" width="10" height="30" rx="4" fill="#F47A78" {O}/><rect x="41" y="17" width="10" height="30" rx="4" fill="#F47A78" {O}/>
<rect x="5" y="23" width="8" height="18" rx="3" fill="#D45A6B" {O}/><rect x="51" y="23" width="8" height="18" rx="3" fill="#D45A6B" {O}/>
<path d="M16 21 V30 M44 21 V30" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.7"/>''',
    "generalKnowledge": f'''<path d="M32 6 C20 6 13 15 13 25 C13 33 18 37 22 42 V47 H42 V42 C46 37 51 33 51 25 C51 15 44 6 32 6 Z" fill="#FFE28E" {O}/>
<path d="M22 47 H42 V52 C42 55 40 57 37 57 H27 C24 57 22 55 22 52 Z" fill="#B8AFC2" {O}/><path d="M22 52 H42" {O}/>
<path d="M27 40 L29 29 L32 33 L35 29 L37 40" fill="none" stroke="#E59A2F" stroke-width="2.6" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M21 22 C22 17 25 14 29 13" fill="none" stroke="#FFFFFF" stroke-width="3.4" stroke-linecap="round" opacity="0.85"/>''',
    "charm": f'''<path d="M32 30 C24 18 10 14 8 22 C6 30 10 38 18 40 C24 41 29 36 32 30 Z" fill="#F17F8F" {O}/>
<path d="M32 30 C40 18 54 14 56 22 C58 30 54 38 46 40 C40 41 35 36 32 30 Z" fill="#F17F8F" {O}/>
<path d="M29 33 L22 55 L28 52 L31 58 L32 36 M35 33 L42 55 L36 52 L33 58 L32 36" fill="#D45A6B" {O}/>
<rect x="27" y="25" width="10" height="11" rx="4" fill="#FFA3AE" {O}/>
<path d="M13 24 C14 21 17 20 20 21" fill="none" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.8"/>''',
    "patience": f'''<path d="M16 7 H48 M16 57 H48" stroke="#A7764E" stroke-width="6" stroke-linecap="round"/>
<path d="M19 10 C19 22 28 26 28 32 C28 38 19 42 19 54 H45 C45 42 36 38 36 32 C36 26 45 22 45 10 Z" fill="#E8F4FB" {O}/>
<path d="M23 17 H41 C40 23 33 27 32 31 C31 27 24 23 23 17 Z M22 51 C23 44 29 42 32 38 C35 42 41 44 42 51 Z" fill="#F5B942"/>
<path d="M19 10 C19 22 28 26 28 32 C28 38 19 42 19 54 H45 C45 42 36 38 36 32 C36 26 45 22 45 10 Z" fill="none" {O}/>
<path d="M16 7 H48 M16 57 H48" fill="none" {O}/>''',
    "condition": f'''<path d="M32 55 C14 43 6 33 6 22 C6 13 13 7 20 7 C26 7 30 11 32 15 C34 11 38 7 44 7 C51 7 58 13 58 22 C58 33 50 43 32 55 Z" fill="#7FCF8E" {O}/>
<path d="M10 30 H21 L25 21 L31 39 L36 27 L39 32 H54" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M13 17 C14 13 17 11 21 11" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.7"/>''',
    "stress": f'''<path d="M15 40 C7 40 5 31 11 27 C9 18 18 13 24 17 C27 9 40 8 43 17 C51 14 58 21 54 29 C60 33 57 41 50 40 Z" fill="#9C93AA" {O}/>
<path d="M33 36 L26 48 H33 L29 59 L41 44 H34 L38 36 Z" fill="#FFD35C" {O2}/>
<path d="M18 31 C20 29 22 29 24 31 C26 33 28 33 30 31 M34 28 C36 26 38 26 40 28 C42 30 44 30 46 28" fill="none" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.85"/>''',
    # Commands
    "exercise": f'''<path d="M8 44 C8 38 12 36 17 35 L23 20 C24 17 28 16 30 18 L38 26 C42 30 48 31 53 33 C58 35 58 40 57 44 Z" fill="#6DB5E2" {O}/>
<path d="M6 44 H58 C58 49 55 51 51 51 H11 C8 51 6 49 6 44 Z" fill="#FFFDF6" {O}/>
<path d="M24 27 L30 30 M21 32 L28 35" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round"/>
<path d="M38 26 L33 36" stroke="#4A8DBE" stroke-width="3" stroke-linecap="round"/>''',
    "game": f'''<path d="M18 18 H46 C54 18 59 26 60 38 C61 48 55 52 50 47 L44 41 H20 L14 47 C9 52 3 48 4 38 C5 26 10 18 18 18 Z" fill="#8E81CB" {O}/>
<path d="M14 30 H24 M19 25 V35" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round"/>
<circle cx="43" cy="27" r="3.6" fill="#FFD35C"/><circle cx="50" cy="33" r="3.6" fill="#F17F8F"/>
<path d="M15 21 C18 20 21 20 24 20" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.6"/>''',
    "fashion": f'''<path d="M32 13 C32 8 38 8 38 12 C38 15 34 15 32 18" fill="none" stroke="#A7764E" stroke-width="3" stroke-linecap="round"/>
<path d="M32 18 L8 28 H56 Z" fill="none" stroke="#A7764E" stroke-width="3.4" stroke-linejoin="round"/>
<path d="M24 24 L19 30 L24 34 L16 58 H48 L40 34 L45 30 L40 24 C37 27 27 27 24 24 Z" fill="#F17F8F" {O}/>
<path d="M24 34 C28 36 36 36 40 34" fill="none" {O2}/>
<path d="M19 50 C26 53 38 53 45 50" fill="none" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.75"/>''',
    "rest": f'''<path d="M10 30 H46 V40 C46 50 38 56 28 56 C18 56 10 50 10 40 Z" fill="#FFFDF6" {O}/>
<path d="M46 33 C55 33 55 46 45 46" fill="none" {O}/>
<path d="M10 30 H46 V34 H10 Z" fill="#CE9C76"/><path d="M10 30 H46" {O}/>
<path d="M20 22 C17 18 23 15 20 10 M30 22 C27 18 33 15 30 10 M40 22 C37 18 43 15 40 10" fill="none" stroke="#B8AFC2" stroke-width="3" stroke-linecap="round"/>
<path d="M14 42 C16 48 20 51 25 52" fill="none" stroke="#E9D3B1" stroke-width="3" stroke-linecap="round"/>''',
    "goOut": f'''<path d="M32 58 C32 58 12 38 12 24 C12 13 21 6 32 6 C43 6 52 13 52 24 C52 38 32 58 32 58 Z" fill="#F47A78" {O}/>
<circle cx="32" cy="24" r="8" fill="#FFFDF6" {O2}/>
<path d="M20 16 C22 12 26 10 30 10" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.7"/>''',
    "arbeit": f'''<path d="M24 20 V14 C24 11 26 9 29 9 H35 C38 9 40 11 40 14 V20" fill="none" {O}/>
<rect x="6" y="20" width="52" height="36" rx="7" fill="#CE9C76" {O}/>
<path d="M6 34 C20 38 44 38 58 34" fill="none" {O}/>
<rect x="27" y="31" width="10" height="9" rx="2" fill="#F5B942" {O2}/>
<path d="M12 25 H30" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.55"/>
<circle cx="50" cy="50" r="10" fill="#FFD35C" stroke="#B07614" stroke-width="2.6"/>
<path d="M50 44 V56 M47 46.5 C47 44 53 44 53 47 C53 50 47 49 47 52.5 C47 55.5 53 55.5 53 53" fill="none" stroke="#B07614" stroke-width="2" stroke-linecap="round"/>''',
    "boardGame": f'''<path d="M10 22 L32 12 L54 22 V44 L32 56 L10 44 Z" fill="#FFFDF6" {O}/>
<path d="M10 22 L32 33 L54 22 M32 33 V56" fill="none" {O}/>
<path d="M32 33 L54 22 V44 L32 56 Z" fill="#F1E3CC"/><path d="M10 22 L32 33 V56 L10 44 Z" fill="#E9D3B1"/>
<path d="M10 22 L32 12 L54 22 V44 L32 56 L10 44 Z M10 22 L32 33 L54 22 M32 33 V56" fill="none" {O}/>
<ellipse cx="32" cy="22" rx="4" ry="2.4" fill="#F47A78"/>
<circle cx="17" cy="32" r="2.6" fill="{INK}"/><circle cx="25" cy="44" r="2.6" fill="{INK}"/>
<circle cx="39" cy="46" r="2.6" fill="{INK}"/><circle cx="43" cy="39" r="2.6" fill="{INK}"/><circle cx="47" cy="32" r="2.6" fill="{INK}"/>''',
    "bed": f'''<path d="M6 22 V54 M58 36 V54" {O} fill="none"/>
<rect x="6" y="36" width="52" height="12" rx="3" fill="#8E81CB" {O}/>
<rect x="9" y="28" width="16" height="9" rx="4" fill="#FFFDF6" {O2}/>
<path d="M24 36 C30 31 48 31 58 36" fill="#B9AEE6" {O2}/>
<path d="M47 8 C41 9 38 16 41 21 C44 26 51 26 55 22 C50 23 45 19 46 14 C46 11 47 9 47 8 Z" fill="#FFD35C" {O2}/>''',
    # Weather
    "sun": f'''<g stroke="#F5B942" stroke-width="4.5" stroke-linecap="round"><path d="M32 4 V12 M32 52 V60 M4 32 H12 M52 32 H60 M12.2 12.2 L17.9 17.9 M46.1 46.1 L51.8 51.8 M12.2 51.8 L17.9 46.1 M46.1 17.9 L51.8 12.2"/></g>
<circle cx="32" cy="32" r="14" fill="#FFD35C" stroke="#D9962A" stroke-width="3"/>
<path d="M24 27 C25 23 28 21 32 20" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.8"/>''',
    "cloud": f'''<path d="M16 48 C7 48 5 37 12 34 C11 24 22 19 28 25 C31 15 47 14 49 27 C58 26 61 38 54 43 C53 46 51 48 48 48 Z" fill="#FFFFFF" stroke="#8FA3BD" stroke-width="3" stroke-linejoin="round"/>
<path d="M14 44 C24 46 44 46 54 42" fill="none" stroke="#D8E3F0" stroke-width="4" stroke-linecap="round"/>''',
    "rain": f'''<path d="M16 38 C7 38 5 27 12 24 C11 14 22 9 28 15 C31 5 47 4 49 17 C58 16 61 28 54 33 C53 36 51 38 48 38 Z" fill="#E3EAF3" stroke="#7E90AA" stroke-width="3" stroke-linejoin="round"/>
<path d="M20 45 L16 54 M33 45 L29 54 M46 45 L42 54" stroke="#4A8DBE" stroke-width="4.5" stroke-linecap="round"/>''',
    "snow": f'''<path d="M16 36 C8 36 6 27 12 24 C11 15 21 11 27 16 C30 8 45 7 47 18 C55 17 59 27 53 32 C52 34 51 36 48 36 Z" fill="#FFFFFF" stroke="#8FA3BD" stroke-width="3" stroke-linejoin="round"/>
<g stroke="#6DB5E2" stroke-width="3" stroke-linecap="round"><path d="M32 41 V61 M23.3 46 L40.7 56 M23.3 56 L40.7 46 M29 42.5 L32 45 L35 42.5 M29 59.5 L32 57 L35 59.5"/></g>''',
    # Seasons
    "spring": f'''<g fill="#FFC1CC" {O2}>
<path d="M32 31 C22 25 20 12 27 7 L32 11 L37 7 C44 12 42 25 32 31 Z" transform="rotate(0 32 32)"/>
<path d="M32 31 C22 25 20 12 27 7 L32 11 L37 7 C44 12 42 25 32 31 Z" transform="rotate(72 32 32)"/>
<path d="M32 31 C22 25 20 12 27 7 L32 11 L37 7 C44 12 42 25 32 31 Z" transform="rotate(144 32 32)"/>
<path d="M32 31 C22 25 20 12 27 7 L32 11 L37 7 C44 12 42 25 32 31 Z" transform="rotate(216 32 32)"/>
<path d="M32 31 C22 25 20 12 27 7 L32 11 L37 7 C44 12 42 25 32 31 Z" transform="rotate(288 32 32)"/></g>
<g stroke="#F17F8F" stroke-width="2" stroke-linecap="round"><path d="M32 32 L32 22" transform="rotate(36 32 32)"/><path d="M32 32 L32 22" transform="rotate(108 32 32)"/><path d="M32 32 L32 22" transform="rotate(180 32 32)"/><path d="M32 32 L32 22" transform="rotate(252 32 32)"/><path d="M32 32 L32 22" transform="rotate(324 32 32)"/></g>
<circle cx="32" cy="32" r="4.5" fill="#FFD35C" {O2}/>''',
    "summer": f'''<g fill="#FFD35C" {O2}>''' + "".join(
        f'<ellipse cx="32" cy="12" rx="5.5" ry="10" transform="rotate({a} 32 32)"/>' for a in range(0, 360, 30)) + f'''</g>
<circle cx="32" cy="32" r="12" fill="#A7764E" {O}/>
<g fill="#7A5234"><circle cx="28" cy="29" r="1.8"/><circle cx="35" cy="28" r="1.8"/><circle cx="31" cy="35" r="1.8"/><circle cx="37" cy="34" r="1.8"/></g>''',
    "autumn": f'''<path d="M32 58 V40" stroke="#A7764E" stroke-width="3.5" stroke-linecap="round"/>
<path d="M32 4 L37 17 L47 12 L45 25 L58 24 L50 34 L56 40 L40 41 L42 48 L32 43 L22 48 L24 41 L8 40 L14 34 L6 24 L19 25 L17 12 L27 17 Z" fill="#F08A4B" {O}/>
<path d="M32 12 V42 M32 30 L44 22 M32 30 L20 22 M32 38 L46 36 M32 38 L18 36" fill="none" stroke="#C65F2A" stroke-width="2" stroke-linecap="round"/>''',
    "winter": f'''<circle cx="32" cy="44" r="15" fill="#FFFFFF" {O}/>
<circle cx="32" cy="22" r="11" fill="#FFFFFF" {O}/>
<path d="M20 27 C26 32 38 32 44 27 L45 32 C38 36 26 36 19 32 Z" fill="#F47A78" {O2}/>
<path d="M40 33 L44 42 L48 40 L44 32" fill="#F47A78" {O2}/>
<circle cx="28" cy="20" r="1.8" fill="{INK}"/><circle cx="36" cy="20" r="1.8" fill="{INK}"/>
<path d="M31 24 L38 25.5 L31 26.5 Z" fill="#F5A142"/>
<circle cx="32" cy="42" r="1.8" fill="{INK}"/><circle cx="32" cy="49" r="1.8" fill="{INK}"/>
<path d="M22 12 C26 6 38 6 42 12 Z" fill="#6DB5E2" {O2}/>''',
}

# Badges: money, points, state markers.
BADGES = {
    "coin_mire": f'''<circle cx="32" cy="33" r="25" fill="#C98A1E"/>
<circle cx="32" cy="31" r="25" fill="#FFD35C" stroke="#B07614" stroke-width="3"/>
<circle cx="32" cy="31" r="18" fill="none" stroke="#E3A636" stroke-width="3"/>
<path d="M35 19 C27 20 22 26 22 32 C22 39 28 44 35 43 C30 41 27 37 27 32 C27 26 30 22 35 19 Z" fill="#C98A1E"/>
<path d="M39 24 L40.5 28 L44.5 28.5 L41.5 31 L42.5 35 L39 32.8 L35.5 35 L36.5 31 L33.5 28.5 L37.5 28 Z" fill="#C98A1E"/>
<path d="M15 24 C18 16 24 12 30 11" fill="none" stroke="#FFFFFF" stroke-width="3.5" stroke-linecap="round" opacity="0.75"/>''',
    "ruby": f'''<path d="M18 10 H46 L58 24 L32 58 L6 24 Z" fill="#F0485E" stroke="#A82642" stroke-width="3" stroke-linejoin="round"/>
<path d="M6 24 H58 M18 10 L24 24 L32 58 L40 24 L46 10 M24 24 L32 10 L40 24" fill="none" stroke="#A82642" stroke-width="2" stroke-linejoin="round"/>
<path d="M24 24 L32 10 L40 24 Z" fill="#FF8A9B"/><path d="M6 24 L18 10 L24 24 Z" fill="#FF6E82"/>
<path d="M13 20 L18 14" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.8"/>''',
    "night_point": f'''<circle cx="32" cy="32" r="27" fill="#5D519C" stroke="#3E356F" stroke-width="3"/>
<path d="M36 14 C26 15 19 23 19 32 C19 42 27 50 37 50 C42 50 46 48 49 45 C35 47 27 36 31 25 C32 20 34 17 36 14 Z" fill="#FFE28E" stroke="#C98A1E" stroke-width="2.2" stroke-linejoin="round"/>
<path d="M44 18 L45.5 22 L49.5 22.5 L46.5 25 L47.5 29 L44 26.8 L40.5 29 L41.5 25 L38.5 22.5 L42.5 22 Z" fill="#FFFFFF"/>
<circle cx="47" cy="37" r="2" fill="#FFFFFF"/>''',
    "acting_power": f'''<path d="M32 56 C14 44 6 34 6 23 C6 14 13 8 20 8 C26 8 30 12 32 16 C34 12 38 8 44 8 C51 8 58 14 58 23 C58 34 50 44 32 56 Z" fill="#F47A78" stroke="#B8475A" stroke-width="3" stroke-linejoin="round"/>
<path d="M35 14 L23 34 H32 L28 48 L42 27 H33 L37 14 Z" fill="#FFE28E" stroke="#C98A1E" stroke-width="2.2" stroke-linejoin="round"/>
<path d="M12 20 C13 16 16 13 20 13" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.75"/>''',
    "padlock": f'''<path d="M21 30 V21 C21 8 43 8 43 21 V30" fill="none" stroke="#8E8499" stroke-width="7" stroke-linecap="round"/>
<path d="M21 30 V21 C21 8 43 8 43 21 V30" fill="none" stroke="#C8BFCD" stroke-width="3" stroke-linecap="round"/>
<rect x="12" y="28" width="40" height="29" rx="7" fill="#F5B942" stroke="#AE7414" stroke-width="3"/>
<circle cx="32" cy="39" r="4.5" fill="#7A5234"/><path d="M32 41 V49" stroke="#7A5234" stroke-width="4" stroke-linecap="round"/>
<path d="M17 33 H28" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.6"/>''',
    "heart_full": f'''<path d="M32 56 C14 44 6 34 6 23 C6 14 13 8 20 8 C26 8 30 12 32 16 C34 12 38 8 44 8 C51 8 58 14 58 23 C58 34 50 44 32 56 Z" fill="#F47A78" stroke="#B8475A" stroke-width="3.5" stroke-linejoin="round"/>
<path d="M13 21 C14 16 17 14 21 14" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.8"/>''',
    "heart_empty": f'''<path d="M32 56 C14 44 6 34 6 23 C6 14 13 8 20 8 C26 8 30 12 32 16 C34 12 38 8 44 8 C51 8 58 14 58 23 C58 34 50 44 32 56 Z" fill="#EDE5EC" stroke="#B3A9BB" stroke-width="3.5" stroke-linejoin="round"/>''',
    "heart_half": f'''<path d="M32 56 C14 44 6 34 6 23 C6 14 13 8 20 8 C26 8 30 12 32 16 C34 12 38 8 44 8 C51 8 58 14 58 23 C58 34 50 44 32 56 Z" fill="#EDE5EC"/>
<path d="M32 56 C14 44 6 34 6 23 C6 14 13 8 20 8 C26 8 30 12 32 16 Z" fill="#F47A78"/>
<path d="M32 56 C14 44 6 34 6 23 C6 14 13 8 20 8 C26 8 30 12 32 16 C34 12 38 8 44 8 C51 8 58 14 58 23 C58 34 50 44 32 56 Z" fill="none" stroke="#B8475A" stroke-width="3.5" stroke-linejoin="round"/>''',
    "star_full": f'''<path d="M32 5 L40 23 L59 24.5 L44.5 37 L49 56 L32 45.5 L15 56 L19.5 37 L5 24.5 L24 23 Z" fill="#FFD35C" stroke="#C98A1E" stroke-width="3.5" stroke-linejoin="round"/>
<path d="M26 26 L30 17" stroke="#FFFFFF" stroke-width="3.5" stroke-linecap="round" opacity="0.8"/>''',
    "star_empty": f'''<path d="M32 5 L40 23 L59 24.5 L44.5 37 L49 56 L32 45.5 L15 56 L19.5 37 L5 24.5 L24 23 Z" fill="#EDE5EC" stroke="#B3A9BB" stroke-width="3.5" stroke-linejoin="round"/>''',
}


def icon(path, art, size, note=""):
    s = size / 64
    body = (f'  <!-- {note} -->\n' if note else "") + f'  <g transform="scale({s:.4f})">\n{art}\n  </g>'
    write(path, svg(size, size, body), None)


def main():
    d = os.path.join(UI, "icon")
    for n in ["literature", "mathAndScience", "art", "strength", "generalKnowledge", "charm", "patience",
              "condition", "stress"]:
        icon(os.path.join(d, f"param_{n}.svg"), ART[n], 56)
    cmds = {"literature": "literature", "mathAndScience": "mathAndScience", "art": "art", "exercise": "exercise",
            "game": "game", "fashion": "fashion", "rest": "rest", "goOut": "goOut", "arbeit": "arbeit",
            "boardGame": "boardGame", "bed": "bed"}
    for n, a in cmds.items():
        icon(os.path.join(d, f"cmd_{n}.svg"), ART[a], 96)
    for n in ["sun", "cloud", "rain", "snow"]:
        icon(os.path.join(d, f"weather_{n}.svg"), ART[n], 64)
    for n in ["spring", "summer", "autumn", "winter"]:
        icon(os.path.join(d, f"season_{n}.svg"), ART[n], 64)
    b = os.path.join(UI, "badge")
    for n in ["coin_mire", "ruby", "night_point", "acting_power", "padlock"]:
        icon(os.path.join(b, f"{n}.svg"), BADGES[n], 48)
    for n in ["heart_full", "heart_empty", "heart_half"]:
        icon(os.path.join(UI, "gauge", f"{n}.svg"), BADGES[n], 40)
    for n in ["star_full", "star_empty"]:
        icon(os.path.join(UI, "gauge", f"{n}.svg"), BADGES[n], 36)
    # The badges that screens load by name from the shared bundle.
    icon(os.path.join(COMMON, "success_heart.svg"), BADGES["heart_full"], 44, "A tab's claimable marker.")
    icon(os.path.join(COMMON, "lock_icon.svg"), BADGES["padlock"], 48)


if __name__ == "__main__":
    main()
