"""The 25 loading covers: one picture-book card of Mirelune bay, varied by moment.

The card is one SVG source with {{parameters}}; each variant switches on the light of its hour,
the foliage and snow of its season, and one foreground: the road to school, the classroom window
after class, the lamp on the sea wall at night, or one of the three heroines seen from behind,
looking out over the bay (head and shoulders, in uniform). Run python3 covers.py from this folder.
"""
import json
import os

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(os.path.dirname(HERE), 'loadingscene')
W, H = 720, 1280
INK = '#4A3F55'
SEASON_NAMES = ['Spring', 'Summer', 'Autumn', 'Winter']

LIGHT = {
    # moment: sky top, middle, horizon, sea far, sea near, sun or moon, hill, hill shade, grade, grade strength
    'morning': dict(sky0='#7FBFEA', sky1='#B5DDF3', sky2='#FBE6D2', sea0='#6FB1D8', sea1='#BFDDEA', orb='#FFF3D6',
                    hill='#8FBF86', hill_dk='#6E9E74', grade='#FFF2DE', grade_op=0.2, orb_x=170, orb_y=250,
                    sun_op=1, moon_op=0, star_op=0, lamp_op=0, road_op=0),
    'afternoon': dict(sky0='#6FA8DC', sky1='#F3C99A', sky2='#FFE2B0', sea0='#5D8FC0', sea1='#F5C894', orb='#FFE9B8',
                      hill='#A8B676', hill_dk='#7F8E62', grade='#FFCF99', grade_op=0.22, orb_x=140, orb_y=420,
                      sun_op=1, moon_op=0, star_op=0.0, lamp_op=0.25, road_op=0.55),
    'night': dict(sky0='#1E2352', sky1='#3B3F7A', sky2='#6D5F8E', sea0='#1F2A55', sea1='#4A4C7E', orb='#FFF6D8',
                  hill='#3D4A6A', hill_dk='#2C3654', grade='#5A5FA0', grade_op=0.18, orb_x=560, orb_y=220,
                  sun_op=0, moon_op=1, star_op=1, lamp_op=1, road_op=0.5),
    'moonrise': dict(sky0='#2B2F6A', sky1='#5A5A98', sky2='#E9A58A', sea0='#343C78', sea1='#B98A9A', orb='#FFF1C9',
                     hill='#4F5478', hill_dk='#3A3F62', grade='#8C7FB8', grade_op=0.12, orb_x=360, orb_y=610,
                     sun_op=0, moon_op=1, star_op=0.8, lamp_op=0.9, road_op=1),
}

SEASON = {
    0: dict(bloom_op=1, green_op=0, maple_op=0, snow_op=0, bare_op=0, season_tint='#FFE4EC', tint_op=0.12),
    1: dict(bloom_op=0, green_op=1, maple_op=0, snow_op=0, bare_op=0, season_tint='#FFF7D6', tint_op=0.08),
    2: dict(bloom_op=0, green_op=0, maple_op=1, snow_op=0, bare_op=0, season_tint='#FFD9B0', tint_op=0.14),
    3: dict(bloom_op=0, green_op=0, maple_op=0, snow_op=1, bare_op=1, season_tint='#E4ECFA', tint_op=0.2),
}

FOREGROUNDS = ['fg_road', 'fg_window', 'fg_lamp', 'fg_h01', 'fg_h02', 'fg_h03', 'fg_title']


def params(moment, season, fg, caption, sub):
    p = dict(LIGHT[moment])
    p.update(SEASON[season])
    for f in FOREGROUNDS:
        p[f] = 1 if f == fg else 0
    p['caption'] = caption
    p['sub'] = sub
    # The title card already says both words in large letters; its plate would only repeat them.
    p['plate'] = 0 if fg == 'fg_title' else 1
    return {k: str(v) for k, v in p.items()}


def variants():
    out = [dict(name='transition_00_0', params=params('moonrise', 0, 'fg_title', 'Mirelune', 'the moon in the water'))]
    town = {1: ('morning', 'fg_road', 'Up Tidehill Road'),
            4: ('afternoon', 'fg_window', 'Afternoon light'),
            5: ('night', 'fg_lamp', 'Lights along the bay')}
    for s in range(4):
        for phase, (moment, fg, words) in town.items():
            out.append(dict(name=f'transition_00_{s}_{phase}', params=params(moment, s, fg, words, SEASON_NAMES[s])))
    heroines = {'01': ('fg_h01', 'Rosalind'), '02': ('fg_h02', 'Juno'), '03': ('fg_h03', 'Otti')}
    for hid, (fg, name) in heroines.items():
        for s in range(4):
            moment = 'afternoon' if s in (1, 2) else 'morning'
            out.append(dict(name=f'transition_{hid}_{s}', params=params(moment, s, fg, name, SEASON_NAMES[s])))
    return out


def town_houses():
    """Roofs and walls of the shore town, small and far, with windows that light at night."""
    parts = []
    x = -10
    i = 0
    roofs = ['#D98C7A', '#7FA7C9', '#E2B66E', '#A88BC2', '#86B59A']
    walls = ['#FFF4E2', '#F5E6D6', '#FFF9EE', '#EFE3D8']
    while x < W + 20:
        w = 44 + (i * 17) % 30
        h = 34 + (i * 23) % 26
        base = 958 + (i % 3) * 4
        top = base - h
        wall = walls[i % len(walls)]
        roof = roofs[i % len(roofs)]
        parts.append(f'<rect x="{x}" y="{top}" width="{w}" height="{h}" fill="{wall}" stroke="#8C7F96" stroke-width="1.4"/>')
        parts.append(f'<polygon points="{x - 4},{top} {x + w / 2},{top - 18} {x + w + 4},{top}" fill="{roof}" stroke="#6F6287" stroke-width="1.4" stroke-linejoin="round"/>')
        parts.append(f'<polygon points="{x - 4},{top} {x + w / 2},{top - 18} {x + w / 2 + 6},{top - 14} {x + 6},{top}" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>')
        for wx in range(x + 8, x + w - 10, 16):
            parts.append(f'<rect x="{wx}" y="{top + 10}" width="8" height="10" rx="1.5" fill="#7E8DB0"/>')
            parts.append(f'<rect x="{wx}" y="{top + 10}" width="8" height="10" rx="1.5" fill="#FFD68A" opacity="{{{{lamp_op}}}}"/>')
        x += w + 6
        i += 1
    return '\n    '.join(parts)


def stars():
    pts = [(60, 90), (140, 160), (230, 70), (310, 200), (420, 110), (500, 60), (640, 140), (690, 260),
           (90, 300), (260, 330), (470, 280), (600, 360), (40, 420), (380, 40)]
    return '\n    '.join(f'<circle cx="{x}" cy="{y}" r="{1.6 + (x % 3) * 0.6:.1f}" fill="#FFF8E0"/>' for x, y in pts)


def bough(side):
    """A bough reaching in from a top corner; blossom, green, maple or bare twigs by season."""
    flip = '' if side == 'left' else f'translate({W},0) scale(-1,1)'
    clusters = [(40, 60, 46), (110, 40, 38), (170, 95, 34), (80, 130, 40), (215, 55, 28), (250, 120, 24), (20, 190, 30)]

    def leaves(fill, dark, op):
        return f'<g opacity="{{{{{op}}}}}">' + ''.join(
            f'<circle cx="{x}" cy="{y}" r="{r}" fill="{fill}" stroke="{dark}" stroke-width="2"/>'
            f'<circle cx="{x - r * 0.3:.0f}" cy="{y - r * 0.3:.0f}" r="{r * 0.45:.0f}" fill="#FFFFFF" opacity="0.18"/>'
            for x, y, r in clusters) + '</g>'

    blossom = ''.join(
        f'<g transform="translate({x},{y})" opacity="{{{{bloom_op}}}}"><circle r="{r}" fill="#FFD3DE" stroke="#D98CA2" stroke-width="2"/>'
        f'<circle cx="{-r * 0.35:.0f}" cy="{-r * 0.3:.0f}" r="{r * 0.5:.0f}" fill="#FFE9EF"/>'
        f'<use href="#flower" x="{r * 0.2:.0f}" y="{r * 0.1:.0f}"/></g>'
        for x, y, r in clusters)
    return f'''<g transform="{flip}">
      <path d="M-20,20 C60,40 140,70 230,60 M60,48 C90,100 80,140 70,190 M140,66 C170,90 200,120 260,125 M0,150 C30,160 50,170 70,190"
            fill="none" stroke="#6B4E4A" stroke-width="9" stroke-linecap="round"/>
      <path d="M-20,20 C60,40 140,70 230,60" fill="none" stroke="#8C6A5E" stroke-width="3" stroke-linecap="round"/>
      <path d="M-20,20 C60,40 140,70 230,60" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="{{{{snow_op}}}}" transform="translate(0,-5)"/>
      {blossom}
      {leaves('#7DBF6A', '#4E8C4F', 'green_op')}
      {leaves('#E8793F', '#B2502E', 'maple_op')}
    </g>'''


def heroine(hid):
    """A heroine from behind, head and shoulders, looking out over the bay: hair, collar, her accessory."""
    navy, navy_dk = '#35406E', '#262E55'
    if hid == '01':
        hair, hair_dk, hi = '#7A4038', '#5A2C2A', '#F2A0A8'
        hair_shape = ('<path d="M300,770 C290,700 310,640 360,632 C410,640 430,700 420,770 '
                      'C428,860 436,930 430,1000 L290,1000 C284,930 292,860 300,770 Z"')
        extra = ('<path d="M322,700 C310,730 318,760 338,770" fill="none" stroke="#5A2C2A" stroke-width="7" stroke-linecap="round"/>'
                 '<path d="M322,700 C310,730 318,760 338,770" fill="none" stroke="#9A5A4E" stroke-width="3" stroke-linecap="round" stroke-dasharray="6 5"/>'
                 '<g transform="translate(338,704) rotate(-35)"><path d="M0,0 C10,-6 30,-6 44,0 C30,6 10,6 0,0 Z" fill="#DCE3EC" stroke="#8E98A8" stroke-width="1.6"/>'
                 '<path d="M2,0 L44,0" stroke="#8E98A8" stroke-width="1.2"/><circle cx="44" cy="0" r="4.5" fill="#F17F8F" stroke="#B8546A" stroke-width="1.4"/></g>')
        band = 'M318,690 C340,676 384,676 404,690'
        strands = ('<path d="M340,720 C334,800 336,880 332,990 M372,712 C376,800 380,880 384,990 M352,650 C330,700 320,760 318,840 '
                   'M402,700 C410,760 414,820 412,900" fill="none" stroke="#5A2C2A" stroke-width="2" stroke-linecap="round" opacity="0.45"/>')
        prop = ('<g transform="translate(470,1050) rotate(8)"><rect x="0" y="0" width="120" height="150" rx="6" fill="#F17F8F" stroke="#B8546A" stroke-width="2.5"/>'
                '<rect x="10" y="10" width="100" height="130" rx="4" fill="none" stroke="#FFE3E8" stroke-width="2"/>'
                '<path d="M40,40 L80,40 M35,58 L85,58" stroke="#FFE3E8" stroke-width="3" stroke-linecap="round"/>'
                '<path d="M96,0 L96,40 L104,32 L112,40 L112,0" fill="#FFD36E" stroke="#C99A3A" stroke-width="1.5"/></g>')
    elif hid == '02':
        hair, hair_dk, hi = '#2C2B45', '#1B1A30', '#9C8FE0'
        hair_shape = ('<path d="M302,760 C294,690 318,636 360,630 C402,636 426,690 418,760 C414,790 404,800 398,806 '
                      'L322,806 C316,800 306,790 302,760 Z"')
        extra = ('<path d="M360,640 C372,600 410,570 436,600 C460,640 452,720 420,800 C436,720 428,650 400,630 Z" fill="#2C2B45" stroke="#1B1A30" stroke-width="2"/>'
                 '<path d="M410,610 C430,630 436,680 424,740" fill="none" stroke="#9C8FE0" stroke-width="4" stroke-linecap="round" opacity="0.8"/>'
                 '<g transform="translate(380,626)"><circle r="15" fill="#7C6FBC" stroke="#52478A" stroke-width="2"/>'
                 '<path d="M-12,-8 L-9,-22 L-2,-12 Z M12,-8 L10,-20 L3,-12 Z" fill="#7C6FBC" stroke="#52478A" stroke-width="1.6" stroke-linejoin="round"/>'
                 '<circle cx="-5" cy="-1" r="2" fill="#2A2440"/><circle cx="5" cy="-1" r="2" fill="#2A2440"/>'
                 '<path d="M-3,5 Q0,8 3,5" fill="none" stroke="#2A2440" stroke-width="1.4"/></g>')
        band = 'M316,690 C340,672 384,672 406,690'
        strands = ('<path d="M340,700 C336,740 338,770 340,800 M380,700 C384,740 384,770 382,800" fill="none" stroke="#1B1A30" '
                   'stroke-width="2" stroke-linecap="round" opacity="0.6"/>')
        prop = ('<g transform="translate(470,1080)"><ellipse cx="60" cy="110" rx="58" ry="52" fill="#E7D9C8" stroke="#A88E74" stroke-width="2.5"/>'
                '<circle cx="60" cy="40" r="38" fill="#E7D9C8" stroke="#A88E74" stroke-width="2.5"/>'
                '<path d="M30,12 L34,-12 L50,6 M90,12 L86,-12 L70,6" fill="#E7D9C8" stroke="#A88E74" stroke-width="2.5" stroke-linejoin="round"/>'
                '<path d="M44,40 L52,40 M68,40 L76,40" stroke="#4A3F55" stroke-width="4" stroke-linecap="round"/>'
                '<path d="M52,56 Q60,62 68,56" fill="none" stroke="#4A3F55" stroke-width="2.5" stroke-linecap="round"/>'
                '<path d="M20,100 L100,100" stroke="#7C6FBC" stroke-width="6" stroke-dasharray="10 6"/></g>')
    else:
        hair, hair_dk, hi = '#C98F55', '#9A6A3C', '#F2CF98'
        hair_shape = ('<path d="M300,740 C292,680 318,634 362,630 C406,634 432,680 424,736 C428,770 420,800 410,812 '
                      'L326,800 C312,790 300,770 300,740 Z"')
        extra = ('<path d="M356,634 C352,610 360,596 376,592 C370,604 368,616 368,632" fill="#C98F55" stroke="#9A6A3C" stroke-width="2" stroke-linejoin="round"/>'
                 '<path d="M300,820 C300,780 320,770 330,792 M420,820 C420,780 400,770 390,792" fill="none" stroke="#EFE4D2" stroke-width="12" stroke-linecap="round"/>'
                 '<ellipse cx="302" cy="826" rx="22" ry="26" fill="#CE9C76" stroke="#9A6F50" stroke-width="2.5"/>'
                 '<ellipse cx="418" cy="826" rx="22" ry="26" fill="#CE9C76" stroke="#9A6F50" stroke-width="2.5"/>'
                 '<circle cx="302" cy="826" r="9" fill="#FFF6E6"/><path d="M298,822 C300,816 304,816 304,822 C306,826 300,830 298,826 Z" fill="#9A6F50"/>')
        band = 'M314,688 C340,668 384,668 410,688'
        strands = ('<path d="M340,700 C334,740 336,770 338,800 M384,700 C390,740 392,770 392,800" fill="none" stroke="#9A6A3C" '
                   'stroke-width="2" stroke-linecap="round" opacity="0.6"/>')
        prop = ('<g transform="translate(468,1090) rotate(-4)"><rect x="0" y="0" width="150" height="96" rx="8" fill="#E8E1D6" stroke="#8E8499" stroke-width="2.5"/>'
                '<rect x="10" y="9" width="130" height="76" rx="4" fill="#6FA8DC"/><path d="M22,60 L50,36 L70,52 L98,26 L128,60 Z" fill="#B5DDF3"/>'
                '<circle cx="110" cy="24" r="8" fill="#FFF3D6"/><rect x="-14" y="96" width="178" height="12" rx="5" fill="#CFC6BA" stroke="#8E8499" stroke-width="2"/></g>')
    return f'''<g opacity="{{{{fg_h{hid}}}}}">
      <path d="M200,1280 C204,1010 250,900 330,872 L390,872 C470,900 516,1010 520,1280 Z" fill="{navy}" stroke="{navy_dk}" stroke-width="2.5"/>
      <path d="M270,930 C300,900 330,890 360,906 C390,890 420,900 450,930 L420,990 L360,952 L300,990 Z" fill="#F4F1EA" stroke="#B9B3C8" stroke-width="2"/>
      <path d="M276,944 L444,944" stroke="#8FA5D6" stroke-width="3" opacity="0.8"/>
      <path d="M330,872 C340,900 380,900 390,872 L386,790 L334,790 Z" fill="#F3D3BE" stroke="#C9A08A" stroke-width="2"/>
      {hair_shape} fill="{hair}" stroke="{hair_dk}" stroke-width="2.5"/>
      {strands}
      <path d="{band}" fill="none" stroke="{hi}" stroke-width="7" stroke-linecap="round" opacity="0.75"/>
      <path d="M316,640 C300,660 296,700 300,740" fill="none" stroke="#FFF1CF" stroke-width="3" opacity="0.5"/>
      {extra}
      <path d="M200,1280 C204,1010 250,900 330,872" fill="none" stroke="#FFF1CF" stroke-width="3" opacity="0.35"/>
      {prop}
    </g>'''


def svg():
    return f'''<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{W}" height="{H}" viewBox="0 0 {W} {H}">
  <defs>
    <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{{{sky0}}}}"/><stop offset="0.55" stop-color="{{{{sky1}}}}"/><stop offset="1" stop-color="{{{{sky2}}}}"/>
    </linearGradient>
    <linearGradient id="sea" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{{{sea1}}}}"/><stop offset="1" stop-color="{{{{sea0}}}}"/>
    </linearGradient>
    <radialGradient id="orbglow"><stop offset="0" stop-color="{{{{orb}}}}" stop-opacity="0.9"/><stop offset="1" stop-color="{{{{orb}}}}" stop-opacity="0"/></radialGradient>
    <radialGradient id="lampglow"><stop offset="0" stop-color="#FFE2A0" stop-opacity="0.85"/><stop offset="1" stop-color="#FFE2A0" stop-opacity="0"/></radialGradient>
    <linearGradient id="road" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{{{{orb}}}}" stop-opacity="0.9"/><stop offset="1" stop-color="{{{{orb}}}}" stop-opacity="0.1"/></linearGradient>
    <symbol id="flower" viewBox="-10 -10 20 20" width="20" height="20">
      <g fill="#FFFFFF" stroke="#E49AB0" stroke-width="1"><circle cx="0" cy="-5" r="4"/><circle cx="5" cy="-1.5" r="4"/><circle cx="3" cy="4.5" r="4"/><circle cx="-3" cy="4.5" r="4"/><circle cx="-5" cy="-1.5" r="4"/></g>
      <circle r="2" fill="#F7B64C"/>
    </symbol>
    <clipPath id="card"><rect x="24" y="24" width="{W - 48}" height="{H - 48}" rx="36"/></clipPath>
  </defs>
  <rect width="{W}" height="{H}" fill="#FFF6E6"/>
  <g clip-path="url(#card)">
    <rect width="{W}" height="{H}" fill="url(#sky)"/>
    <g opacity="{{{{star_op}}}}">
    {stars()}
    </g>
    <circle cx="{{{{orb_x}}}}" cy="{{{{orb_y}}}}" r="150" fill="url(#orbglow)"/>
    <circle cx="{{{{orb_x}}}}" cy="{{{{orb_y}}}}" r="52" fill="{{{{orb}}}}" opacity="{{{{sun_op}}}}"/>
    <g opacity="{{{{moon_op}}}}">
      <circle cx="{{{{orb_x}}}}" cy="{{{{orb_y}}}}" r="46" fill="{{{{orb}}}}" stroke="#E6D6A8" stroke-width="2"/>
      <circle cx="{{{{orb_x}}}}" cy="{{{{orb_y}}}}" r="46" fill="#E9DDB8" opacity="0.35" transform="translate(14,-6)"/>
    </g>
    <g fill="#FFFFFF" opacity="0.75">
      <path d="M470,300 c10,-26 46,-30 60,-8 c22,-10 46,4 44,26 c16,4 18,26 0,28 l-112,0 c-18,-2 -18,-26 8,-46 z"/>
      <path d="M60,470 c8,-18 36,-20 46,-4 c18,-6 34,4 32,18 c12,4 12,18 0,20 l-84,0 c-14,-2 -14,-20 6,-34 z"/>
    </g>
    <path d="M0,690 C90,650 170,640 250,668 C320,640 420,636 520,664 C600,642 670,650 720,672 L720,720 L0,720 Z" fill="{{{{hill_dk}}}}" opacity="0.75"/>
    <rect x="0" y="700" width="{W}" height="300" fill="url(#sea)"/>
    <path d="M300,700 L420,700 L470,1000 L250,1000 Z" fill="url(#road)" opacity="{{{{road_op}}}}"/>
    <g stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.5">
      <path d="M60,760 L120,760 M520,790 L600,790 M160,840 L250,840 M430,880 L540,880 M80,920 L170,920"/>
    </g>
    <path d="M0,640 C40,630 80,650 110,700 L0,700 Z" fill="{{{{hill}}}}" stroke="{{{{hill_dk}}}}" stroke-width="1.4"/>
    <g transform="translate(52,560)">
      <path d="M-10,90 L-6,10 L6,10 L10,90 Z" fill="#FFF8EE" stroke="#8C7F96" stroke-width="1.6"/>
      <path d="M-7,32 L7,32 M-8,58 L8,58" stroke="#E0756D" stroke-width="8"/>
      <rect x="-9" y="-6" width="18" height="16" fill="#FFE2A0" stroke="#8C7F96" stroke-width="1.6"/>
      <path d="M-12,-6 L0,-20 L12,-6 Z" fill="#E0756D" stroke="#8C7F96" stroke-width="1.6"/>
      <circle cx="0" cy="2" r="40" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>
    </g>
    <path d="M430,1000 C470,900 540,820 620,790 C660,776 700,780 720,786 L720,1000 Z" fill="{{{{hill}}}}" stroke="{{{{hill_dk}}}}" stroke-width="2"/>
    <path d="M560,820 C600,796 660,786 720,792" fill="none" stroke="#FFFFFF" stroke-width="8" opacity="{{{{snow_op}}}}"/>
    <g transform="translate(600,700)">
      <rect x="-44" y="70" width="120" height="40" fill="#FFF4E2" stroke="#8C7F96" stroke-width="1.6"/>
      <rect x="-10" y="20" width="30" height="90" fill="#FFF4E2" stroke="#8C7F96" stroke-width="1.6"/>
      <path d="M-14,20 L5,-4 L24,20 Z" fill="#3D4F80" stroke="#2C3654" stroke-width="1.6"/>
      <circle cx="5" cy="40" r="9" fill="#FFFFFF" stroke="#8C7F96" stroke-width="1.4"/>
      <path d="M5,40 L5,34 M5,40 L9,42" stroke="{INK}" stroke-width="1.4"/>
      <g fill="#3D4F80"><rect x="-36" y="80" width="10" height="12"/><rect x="-18" y="80" width="10" height="12"/><rect x="34" y="80" width="10" height="12"/><rect x="52" y="80" width="10" height="12"/></g>
    </g>
    <g>
    {town_houses()}
    </g>
    <rect x="0" y="960" width="{W}" height="{H - 960}" fill="#C9B9A4"/>
    <path d="M0,960 L720,960" stroke="#8C7F96" stroke-width="2"/>
    <rect x="0" y="960" width="{W}" height="14" fill="#E8DCCB"/>
    <rect x="0" y="974" width="{W}" height="{H - 974}" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>
    <rect width="{W}" height="{H}" fill="{{{{season_tint}}}}" opacity="{{{{tint_op}}}}"/>
    {bough('left')}
    {bough('right')}
    <g opacity="{{{{bare_op}}}}" stroke="#6B4E4A" stroke-width="3" stroke-linecap="round" fill="none">
      <path d="M120,52 L150,10 M180,92 L220,80 M60,140 L40,180 M600,52 L570,10 M540,92 L500,80 M660,140 L680,180"/>
    </g>
    <g opacity="{{{{fg_road}}}}">
      <path d="M160,1280 L300,974 L420,974 L560,1280 Z" fill="#B9A993" stroke="#8C7F96" stroke-width="2"/>
      <g stroke="#8C7F96" stroke-width="2"><path d="M278,1020 L442,1020 M254,1072 L466,1072 M226,1130 L494,1130 M196,1196 L524,1196"/></g>
      <g transform="translate(110,1000)">
        <rect x="-5" y="0" width="10" height="210" fill="#8C96A8" stroke="#5E6678" stroke-width="2"/>
        <circle cx="0" cy="0" r="40" fill="#FFF6E6" stroke="#3D4F80" stroke-width="6"/>
        <text x="0" y="10" font-family="Inter" font-weight="700" font-size="26" text-anchor="middle" fill="#3D4F80">BUS</text>
      </g>
      <g transform="translate(520,1130) rotate(-6)">
        <rect x="0" y="20" width="130" height="96" rx="14" fill="#3D4F80" stroke="#262E55" stroke-width="3"/>
        <path d="M30,20 C30,-6 100,-6 100,20" fill="none" stroke="#262E55" stroke-width="8"/>
        <rect x="14" y="44" width="102" height="10" rx="4" fill="#F17F8F"/>
        <circle cx="100" cy="88" r="10" fill="#FFD36E" stroke="#C99A3A" stroke-width="2"/>
      </g>
    </g>
    <g opacity="{{{{fg_window}}}}">
      <path d="M0,0 L720,0 L720,1280 L0,1280 Z M70,160 L650,160 L650,1020 L70,1020 Z" fill="#FFF4E2" fill-rule="evenodd" stroke="#B9AAA0" stroke-width="2"/>
      <path d="M70,160 L650,160 L650,1020 L70,1020 Z M360,160 L360,1020 M70,590 L650,590" fill="none" stroke="#3D4F80" stroke-width="14"/>
      <path d="M86,176 L200,176 L86,330 Z" fill="#FFFFFF" opacity="0.35"/>
      <rect x="30" y="1020" width="660" height="40" rx="6" fill="#E8D6BC" stroke="#A88E74" stroke-width="2"/>
      <g transform="translate(120,1090)">
        <rect x="0" y="0" width="480" height="40" rx="8" fill="#C99A6A" stroke="#8E6A46" stroke-width="2.5"/>
        <g transform="translate(60,-40) rotate(-4)"><rect width="170" height="120" rx="4" fill="#FFFFFF" stroke="#8E8499" stroke-width="2"/>
          <path d="M20,30 L150,30 M20,55 L150,55 M20,80 L120,80" stroke="#9EC3E6" stroke-width="3"/></g>
        <g transform="translate(300,-18) rotate(12)"><rect width="120" height="12" rx="4" fill="#FFD36E" stroke="#C99A3A" stroke-width="2"/><path d="M120,0 L138,6 L120,12 Z" fill="#F3D3BE"/></g>
      </g>
    </g>
    <g opacity="{{{{fg_lamp}}}}">
      <rect x="0" y="1100" width="{W}" height="180" fill="#8F8AA6" stroke="#5E5A78" stroke-width="2"/>
      <rect x="0" y="1100" width="{W}" height="16" fill="#B9B4CC"/>
      <g transform="translate(520,700)">
        <rect x="-8" y="40" width="16" height="380" fill="#3A4060" stroke="#262B44" stroke-width="2"/>
        <path d="M-30,40 L30,40 L20,0 L-20,0 Z" fill="#FFE2A0" stroke="#262B44" stroke-width="3"/>
        <path d="M-36,0 L36,0 L0,-26 Z" fill="#3A4060" stroke="#262B44" stroke-width="3" stroke-linejoin="round"/>
        <circle cx="0" cy="22" r="120" fill="url(#lampglow)"/>
        <ellipse cx="0" cy="420" rx="140" ry="30" fill="#FFE2A0" opacity="0.35"/>
      </g>
      <g transform="translate(150,1040)">
        <rect x="0" y="30" width="220" height="16" rx="4" fill="#A8744E" stroke="#6F4A32" stroke-width="2"/>
        <rect x="0" y="0" width="220" height="14" rx="4" fill="#A8744E" stroke="#6F4A32" stroke-width="2"/>
        <path d="M20,46 L20,80 M200,46 L200,80" stroke="#3A4060" stroke-width="8"/>
      </g>
    </g>
    {heroine('01')}
    {heroine('02')}
    {heroine('03')}
    <g opacity="{{{{fg_title}}}}">
      <path d="M300,700 C330,760 300,820 340,880" fill="none" stroke="#FFF1C9" stroke-width="6" opacity="0.7" stroke-dasharray="30 16"/>
      <text x="360" y="1130" font-family="Inter" font-weight="800" font-size="88" text-anchor="middle" fill="#FFF6E6" stroke="{INK}" stroke-width="3" paint-order="stroke">{{{{caption}}}}</text>
      <text x="360" y="1180" font-family="Inter" font-weight="600" font-size="28" text-anchor="middle" fill="{INK}">{{{{sub}}}}</text>
    </g>
    <rect width="{W}" height="{H}" fill="{{{{grade}}}}" opacity="{{{{grade_op}}}}" style="mix-blend-mode:multiply"/>
  </g>
  <rect x="24" y="24" width="{W - 48}" height="{H - 48}" rx="36" fill="none" stroke="#FFF6E6" stroke-width="10"/>
  <rect x="30" y="30" width="{W - 60}" height="{H - 60}" rx="32" fill="none" stroke="{INK}" stroke-width="2" opacity="0.35"/>
  <g opacity="{{{{plate}}}}">
    <rect x="120" y="1196" width="480" height="58" rx="29" fill="#FFF6E6" stroke="{INK}" stroke-width="2"/>
    <text x="360" y="1233" font-family="Inter" font-weight="700" font-size="24" text-anchor="middle" fill="{INK}">{{{{sub}}}} · {{{{caption}}}}</text>
  </g>
</svg>
'''


def main():
    text = svg().replace('opacity="calc(1)"', '').replace('calc(1)', '1')
    with open(os.path.join(OUT, 'cover.svg'), 'w') as f:
        f.write(text)
    sidecar = {
        'format': 'jpg',
        'scale': 1.5,
        'variants': variants(),
    }
    with open(os.path.join(OUT, 'cover.svg.json'), 'w') as f:
        f.write('// The 25 loading covers, one per moment the game asks for; written by .draw/covers.py.\n')
        f.write(json.dumps(sidecar, indent=1))


if __name__ == '__main__':
    main()
