#!/usr/bin/env python3
"""Regenerates heroine 02 (Juno) from heroine 01's rig: her own head, a squarer body, her costumes and livelier motions.

Run from the repository root: python3 content/puppet/model02/.draw/make.py
The head is drawn in head.py; everything else here is derived from model01 and adjusted."""
import json, os, re, shutil, sys

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
SRC = os.path.join(os.path.dirname(ROOT), 'model01')
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
sys.path.insert(0, os.path.join(os.path.dirname(ROOT), '.draw'))
import head  # noqa: E402
from rigfile import write_rig  # noqa: E402

WIDEN = 1.06  # squarer shoulders and a sturdier frame than heroine 01
BODY_PARTS = {'torso', 'neck', 'collar', 'ribbon', 'skirt', 'legs', 'arm_upper_r', 'arm_upper_l',
              'arm_lower_r', 'arm_lower_l', 'hand_r', 'hand_l', 'hand_r_fist', 'hand_l_fist', 'hand_r_open',
              'hand_l_open', 'body'}

# Casual clothes in her taste; the school uniforms, PE kit, tracksuit and café uniform stay as designed.
RECOLOUR = {
    'spring_01': {  # violet hoodie-cardigan over an olive cargo skirt
        '#F17F8F': '#8C7FD0', '#CA6A78': '#6E62AE', '#A85864': '#5C5196', '#B45F6B': '#655AA2', '#954E58': '#4A4180',
        '#D1C6B0': '#A7A77A', '#A39A89': '#6E6E4C', '#BFB4A0': '#979768', '#BAB09C': '#909064', '#908879': '#5E5E40',
        '#877F72': '#57573A', '#DBCEB8': '#B4B488', '#E9DCC4': '#C2C296'},
    'summer_01': {  # lemon sundress with a violet belt
        '#BFE3D4': '#FFE680', '#ABCCBE': '#F2D25E', '#A0BEB2': '#E6C452', '#9CBAAD': '#E0BE4E', '#98B5A9': '#DAB84A',
        '#859E94': '#A88E30', '#768C83': '#947C28', '#F2C879': '#8C7FD0', '#967C4B': '#5C5196'},
    'autumn_01': {  # olive dungaree dress, lilac knit, yellow stitching
        '#B8805A': '#7F8A56', '#8A5437': '#5E6840', '#9A5E3E': '#687246', '#6B412B': '#4A5232', '#5F3A26': '#40482C',
        '#90583A': '#626C44', '#814E34': '#58623E', '#7E4D32': '#56603C', '#7B4B31': '#545E3A', '#593623': '#3A4228',
        '#3A231C': '#2A3020', '#D8A060': '#E8C84A', '#F3E4C8': '#DCD4F4', '#CCBFA8': '#B8AEDC', '#968D7C': '#7E76A4',
        '#AA9F8C': '#948AB8', '#B6AB96': '#A298C8'},
    'winter_01': {  # violet padded coat, yellow scarf (the cat-ear hat is in the head)
        '#F4E8D0': '#9488D6', '#CCC2AE': '#7468B4', '#978F80': '#4E4488', '#AAA291': '#5E5498', '#E8D8B8': '#8A7ECC',
        '#AEA28A': '#6258A0', '#8F8572': '#4A4084', '#F17F8F': '#F2CF4A', '#C98A94': '#D8B448', '#CA6A78': '#D4B040',
        '#954E58': '#9A7E2A', '#A06E76': '#B09038', '#7C555B': '#806A24'},
    'winter_02': {  # teal jumper
        '#9A78B4': '#5FB0A4', '#816497': '#4A968A', '#6B547D': '#3A7A70', '#5F4A6F': '#326A62', '#8E6AA8': '#56A69A',
        '#584168': '#2E6058', '#6A4F7E': '#38766C', '#7A5894': '#448A80'},
    'sleep': {  # lilac pyjamas
        '#F8C8D0': '#D4CCF2', '#D0A8AE': '#AEA6D2', '#AD8C91': '#8C84B4', '#997C80': '#7A72A2', '#E9BCC3': '#C6BEE8',
        '#F0A0B0': '#9C90DA', '#94636D': '#5E5496', '#907478': '#70689A'},
    'yukata_01': {  # indigo with white, violet obi
        '#FFFFFF': '#3A468A', '#F2F0F6': '#34407E', '#D6D6D6': '#2C366C', '#B2B2B2': '#242C5A', '#9E9E9E': '#1E2450',
        '#D0707E': '#F4F2FA', '#F6A6B4': '#E8E4F6', '#FFD8DE': '#FFFFFF', '#F8D880': '#8C7FD0', '#C89868': '#5C5196',
        '#99854F': '#4A4180', '#F17F8F': '#F2CF4A', '#CA6A78': '#D4B040', '#E07A8A': '#E8C048'},
}

# The taekwondo club kit: the tracksuit's cut in dobok white, with the black belt and crossed lapel added below.
DOBOK = {'#3A4676': '#FAFAF6', '#232B49': '#A8A6A0', '#283152': '#B8B6B0', '#303A63': '#DCDAD2', '#2B3458': '#C8C6BE',
         '#36416E': '#ECEAE4', '#212844': '#9A988F', '#FBF4E6': '#FAFAF6', '#C8C8D8': '#DCDAD2'}
DOBOK_TORSO = '''
    <path d="M -30 -548 L 22 -420 L 56 -330" fill="none" stroke="#A8A6A0" stroke-width="2.2" stroke-linecap="round"/>
    <path d="M 30 -548 L 4 -484" fill="none" stroke="#A8A6A0" stroke-width="2" stroke-linecap="round"/>
    <path d="M -22 -540 L 14 -452" fill="none" stroke="#2C2A33" stroke-width="6" stroke-linecap="round"/>
    <path d="M -74 -322 Q 0 -312 74 -322 L 74 -296 Q 0 -288 -74 -296 Z" fill="#2C2A33" stroke="#17161C" stroke-width="2" stroke-linejoin="round"/>
    <path d="M 10 -318 l -14 50 l 12 2 l 10 -46 Z M 18 -318 l 22 44 l 10 -6 l -20 -40 Z" fill="#2C2A33" stroke="#17161C" stroke-width="2" stroke-linejoin="round"/>
    <rect x="4" y="-326" width="18" height="34" rx="4" fill="#35333E" stroke="#17161C" stroke-width="2"/>
    <path d="M -66 -312 l 50 0" stroke="#E8C84A" stroke-width="1.6" opacity="0.8"/>'''

# The class rep's armband is Rosalind's; nobody else wears it.
ARMBAND = re.compile(r'\n    <path d="M -134 -468 Q -116 -460 -92 -468 [^\n]*\n    <path d="M -126 -458 l 14 1"[^\n]*')

# Her casual clothes are cut for running about: a hoodie (a padded jacket in winter) over cargos and
# high-tops, on the tracksuit's pattern, in her own colours. The cargos stop at the knee in the warm
# months and reach the ankle in winter.
CASUAL_CUT = {
    'spring_01': dict(top='#8C7FD0', trousers='#7F8A56', shoe='#8C7FD0', padded=False),   # violet hoodie, olive cargos
    'autumn_01': dict(top='#E0A848', trousers='#5E6E8C', shoe='#C24E5E', padded=False),   # mustard hoodie, slate cargos
    'winter_01': dict(top='#8C7FD0', trousers='#3E4A66', shoe='#F2CF4A', padded=True, long=True),    # violet padded jacket, yellow scarf
    # summer: the PE shirt's cut in lemon with violet trim; winter's second: her teal jumper; both over cargos
    'summer_01': dict(top='#FFE27A', trousers='#B8AE86', shoe='#8C7FD0', padded=False, top_from='summer_02'),
    'winter_02': dict(top='#5FB0A4', trousers='#4A4A5E', shoe='#F2CF4A', padded=False, top_from='winter_02', long=True),
}

# Her legs under the casual cut, drawn here rather than taken from the tracksuit's: bare shins below
# knee-length cargos (a sporty girl's shins and calves, filling out the wide hems), or the cargos' long
# legs; a white trainer; the high-top's band and laces over it.
BARE_SHIN = {
    'r': '<path d="M -82 180 C -84 260 -78 300 -77 330 C -79 400 -70 490 -63 600 L -33 600 C -27 490 -18 400 -19 330 C -17 300 -14 260 -14 180 Z" fill="url(#skinLeg)" stroke="#D69A8E" stroke-width="2"/>\n'
         '<path d="M -60 296 Q -52 302 -42 298" fill="none" stroke="#E2AFA2" stroke-width="1.6" stroke-linecap="round"/>',
    'l': '<path d="M 82 180 C 82 260 76 296 75 326 C 77 396 68 486 57 598 L 27 598 C 21 486 16 396 17 326 C 15 296 14 260 14 180 Z" fill="url(#skinLeg)" stroke="#D69A8E" stroke-width="2"/>\n'
         '<path d="M 54 292 Q 46 298 36 294" fill="none" stroke="#E2AFA2" stroke-width="1.6" stroke-linecap="round"/>'}
LONG_LEG = {  # outline, the cel shadow down the inner side, two folds
    'r': ('M -84 180 C -86 300 -80 460 -70 598 L -28 598 C -22 460 -16 300 -12 180 Z', 'M -36 180 C -34 300 -32 460 -34 598 L -28 598 C -22 460 -16 300 -12 180 Z',
          'M -62 330 Q -54 400 -58 470 M -44 420 Q -40 470 -44 520'),
    'l': ('M 84 180 C 84 300 76 460 66 596 L 24 596 C 18 460 14 300 12 180 Z', 'M 84 180 C 84 300 76 460 66 596 L 56 596 C 64 460 70 300 70 180 Z',
          'M 40 330 Q 34 400 38 470 M 56 420 Q 52 470 56 520')}
TRAINER = {'r': 'M -70.4 590 C -84.4 603 -90 636.8 -73.2 647.2 L -25.6 647.2 C -20 629 -25.6 603 -34 590 Z',
           'l': 'M 63.2 588 C 80 601 88.4 634.8 71.6 645.2 L 21.2 645.2 C 15.6 627 21.2 601 29.6 588 Z'}
HIGH_TOP = {'r': ('M -77.2 574 L -29.6 574 L -26.8 615.6 L -77.2 615.6 Z', 'M -65.6 582 L -40.4 587.2 M -65.6 594 L -40.4 599.2'),
            'l': ('M 71.2 572 L 23.6 572 L 20.8 613.6 L 71.2 613.6 Z', 'M 59.6 580 L 34.4 585.2 M 59.6 592 L 34.4 597.2')}


def casual_leg(side, look):
    legs, s = cloth(look['trousers']), look['shoe']
    if look.get('long'):
        outline, shade, folds = LONG_LEG[side]
        leg = (f'<path d="{outline}" fill="{legs["main"]}" stroke="{legs["stroke"]}" stroke-width="2.2" stroke-linejoin="round"/>\n'
               f'<path d="{shade}" fill="{legs["shade"]}"/>\n'
               f'<path d="{folds}" fill="none" stroke="{legs["stroke"]}" stroke-width="1.6" stroke-linecap="round" opacity="0.6"/>')
    else:
        leg = BARE_SHIN[side]
    band, laces = HIGH_TOP[side]
    lines = leg.split('\n') + [
        f'<path d="{TRAINER[side]}" fill="#FFFFFF" stroke="#9E9E9E" stroke-width="2.2" stroke-linejoin="round"/>',
        f'<path d="{band}" fill="{s}" stroke="{mix(s, "#3A2E4A", 0.45)}" stroke-width="2" stroke-linejoin="round"/>',
        f'<path d="{laces}" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round"/>']
    return ''.join(f'    {line}\n' for line in lines)
TOP_PARTS = ('torso', 'collar', 'arm_upper_r', 'arm_upper_l', 'arm_lower_r', 'arm_lower_l')
TRACKSUIT = {'main': '#3A4676', 'stroke': '#232B49', 'shade': '#303A63', 'fold': '#283152', 'band': '#36416E',
             'band_stroke': '#212844', 'button': '#2B3458', 'zip': '#C8C8D8'}


def mix(a, b, t):
    ca = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    cb = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return '#%02X%02X%02X' % tuple(round(x + (y - x) * t) for x, y in zip(ca, cb))


def cloth(c):
    """The tracksuit's shades of one fill: outline a darker violet-leaning shade, one cel shadow, folds between."""
    ink = '#3A2E4A'
    return {'main': c, 'stroke': mix(c, ink, 0.45), 'shade': mix(c, ink, 0.15), 'fold': mix(c, ink, 0.32),
            'band': mix(c, ink, 0.08), 'band_stroke': mix(c, ink, 0.5), 'button': mix(c, ink, 0.4), 'zip': '#E8E4EE'}


def casual_cut(cid, look):
    svg = open(os.path.join(SRC, 'art', 'costume_tracksuit_01.svg')).read().replace('tracksuit_01', cid)
    svg = re.sub(r'\n *<path [^\n]*stroke="#FBF4E6"[^\n]*/>', '', svg)          # no sports stripes
    svg = svg.replace('/></g>\n  </g>', '/>\n    </g>\n  </g>')
    top, legs = cloth(look['top']), cloth(look['trousers'])
    out = []
    for chunk in re.split(r'(?=\n  <g id=")', svg):
        table = legs if chunk.startswith(f'\n  <g id="skirt_{cid}"') else top
        for key, colour in TRACKSUIT.items():
            chunk = chunk.replace(colour, table[key])
        out.append(chunk)
    svg = ''.join(out)
    t, l = top, legs
    pocket = (f'    <path d="M -46 -372 L 46 -372 L 56 -318 L -56 -318 Z" fill="{t["shade"]}" stroke="{t["stroke"]}" stroke-width="2" stroke-linejoin="round"/>\n'
              f'    <path d="M -14 -540 L -18 -488 M 14 -540 L 18 -488" stroke="#F4F0F8" stroke-width="2.6" stroke-linecap="round"/>\n'
              f'    <circle cx="-18" cy="-486" r="3" fill="#F4F0F8"/><circle cx="18" cy="-486" r="3" fill="#F4F0F8"/>\n')
    if look['padded']:
        pocket = ''.join(f'    <path d="M -92 {y} Q 0 {y + 10} 92 {y}" fill="none" stroke="{t["fold"]}" stroke-width="2" stroke-linecap="round"/>\n'
                         for y in (-500, -452, -404, -356)) + pocket
    svg = svg.replace(f'<g id="torso_{cid}">\n', f'<g id="torso_{cid}">\n', 1)
    if 'top_from' not in look:
        svg = re.sub(rf'(<g id="torso_{cid}">\n.*?)(^  </g>)', lambda m: m.group(1) + pocket + m.group(2), svg, count=1, flags=re.M | re.S)
    hood = (f'    <path d="M -58 -552 C -66 -584 -34 -592 0 -588 C 34 -592 66 -584 58 -552 Q 0 -532 -58 -552 Z" fill="{t["main"]}" stroke="{t["stroke"]}" stroke-width="2.2" stroke-linejoin="round"/>\n'
            f'    <path d="M 30 -586 C 50 -582 58 -570 56 -556 Q 40 -548 30 -550 Z" fill="{t["shade"]}"/>\n')
    if look['padded']:
        hood = (f'    <path d="M -44 -582 Q 0 -568 44 -582 L 48 -548 Q 0 -532 -48 -548 Z" fill="#F2CF4A" stroke="#9A7E2A" stroke-width="2.2" stroke-linejoin="round"/>\n'
                f'    <path d="M 18 -550 L 34 -490 L 52 -494 L 40 -552 Z" fill="#E8C040" stroke="#9A7E2A" stroke-width="2" stroke-linejoin="round"/>\n'
                f'    <path d="M -30 -572 Q 0 -562 30 -572 M 22 -530 L 44 -532 M 26 -514 L 48 -516" fill="none" stroke="#C8A63A" stroke-width="1.6"/>\n')
    if 'top_from' not in look:
        svg = re.sub(rf'(<g id="collar_{cid}">\n)(.*?)(^  </g>)', lambda m: m.group(1) + hood + m.group(3), svg, count=1, flags=re.M | re.S)
    cargo = ''.join(f'    <path d="M {x0} -20 L {x1} -20 L {x1} 50 Q {(x0 + x1) / 2} 58 {x0} 50 Z" fill="{l["shade"]}" stroke="{l["stroke"]}" stroke-width="2" stroke-linejoin="round"/>\n'
                    f'    <path d="M {x0 - 2} -28 L {x1 + 2} -28 L {x1 + 2} -8 L {x0 - 2} -8 Z" fill="{l["main"]}" stroke="{l["stroke"]}" stroke-width="2" stroke-linejoin="round"/>\n'
                    for x0, x1 in ((-88, -56), (56, 88)))
    svg = re.sub(rf'(<g id="skirt_{cid}">\n.*?)(^  </g>)', lambda m: m.group(1) + cargo + m.group(2), svg, count=1, flags=re.M | re.S)
    for side in ('r', 'l'):
        svg, n = re.subn(rf'(<g id="leg_{side}_{cid}">\n).*?(^  </g>)', lambda m: m.group(1) + casual_leg(side, look) + m.group(2), svg, count=1, flags=re.M | re.S)
        assert n == 1, f'no leg_{side} in the casual cut of {cid}'
    return own_top(svg, cid, look) if 'top_from' in look else svg


def own_top(svg, cid, look):
    """The cargos and high-tops of the casual cut under the top of another of her garments."""
    src = look['top_from']
    other = open(os.path.join(SRC, 'art', f'costume_{src}.svg')).read().replace(f'_{src}', f'_{cid}')
    if src == 'summer_02':
        # sky blue to lemon, navy trim to her violet
        other = recolour(other, {'#8CC8EE': '#FFE27A', '#75A8C7': '#E0BE4E', '#3A4676': '#8C7FD0', '#36416E': '#7E72C4',
                                 '#303A63': '#6E62AE', '#232B49': '#4A4180', '#283152': '#5C5196', '#212844': '#4A4180'})
    else:
        other = recolour(other, RECOLOUR.get(src, {}))
    for part in TOP_PARTS:
        pattern = rf'^  <g id="{part}_{cid}">\n.*?^  </g>'
        mine = re.search(pattern, other, re.M | re.S)
        if mine:
            svg = re.sub(pattern, lambda m: mine.group(0), svg, count=1, flags=re.M | re.S)
    # the other garment's gradients come along with its top
    defs = re.search(r'<defs>\n(.*?)  </defs>', other, re.S)
    if defs:
        have = set(re.findall(r' id="([^"]+)"', svg.split('</defs>')[0]))
        for m in re.finditer(r'^    <(\w+) id="([^"]+)".*?(?:/>\n|</\1>\n)', defs.group(1), re.M | re.S):
            if m.group(2) not in have:
                svg = svg.replace('  </defs>', m.group(0) + '  </defs>', 1)
    return svg


GROUP = re.compile(r'^  <g id="([^"]+)">\n(.*?)^  </g>', re.M | re.S)


def widen(svg):
    """Scales every body picture sideways about the centre line."""
    return GROUP.sub(lambda m: f'  <g id="{m.group(1)}">\n    <g transform="scale({WIDEN} 1)">\n{m.group(2)}    </g>\n  </g>', svg)


def recolour(svg, table):
    return re.sub(r'#[0-9A-Fa-f]{6}', lambda m: table.get(m.group(0).upper(), m.group(0)), svg)


# Her yukata's pattern is little white cats, not the shared drawing's camellias (model01's colours, recoloured with the rest).
FLOWER = ('<g fill="#F6A6B4" stroke="#D0707E" stroke-width="1.2"><circle cx="0" cy="-5.6" r="4.6"/><circle cx="5.3" cy="-1.7" r="4.6"/>'
          '<circle cx="3.3" cy="4.5" r="4.6"/><circle cx="-3.3" cy="4.5" r="4.6"/><circle cx="-5.3" cy="-1.7" r="4.6"/></g><circle r="2.6" fill="#F8D880"/>')
CAT = ('<path d="M -7 -1 L -7 -10 L -2 -6 Q 0 -7 2 -6 L 7 -10 L 7 -1 Q 7 7 0 7 Q -7 7 -7 -1 Z" fill="#F6A6B4" stroke="#D0707E" stroke-width="1.2" stroke-linejoin="round"/>'
       '<circle cx="-3" cy="0" r="1.3" fill="#FFFFFF"/><circle cx="3" cy="0" r="1.3" fill="#FFFFFF"/>')


def costume_svgs(out):
    for name in sorted(os.listdir(os.path.join(SRC, 'art'))):
        if not name.startswith('costume_'):
            continue
        cid = name[len('costume_'):-4]
        if cid in CASUAL_CUT:
            svg = casual_cut(cid, CASUAL_CUT[cid])
        elif cid == 'clubsuit_01':
            svg = open(os.path.join(SRC, 'art', 'costume_tracksuit_01.svg')).read().replace('tracksuit_01', 'clubsuit_01')
            svg = recolour(svg, DOBOK)
            svg = re.sub(r'(<g id="torso_clubsuit_01">\n.*?)(^  </g>)', lambda m: m.group(1) + DOBOK_TORSO + '\n' + m.group(2), svg, count=1, flags=re.M | re.S)
        else:
            svg = ARMBAND.sub('', open(os.path.join(SRC, 'art', name)).read())
            if cid == 'yukata_01':
                assert FLOWER in svg
                svg = svg.replace(FLOWER, CAT)
            svg = recolour(svg, RECOLOUR.get(cid, {}))
        svg = svg.replace('Heroine 01', 'Heroine 02')
        open(os.path.join(out, name), 'w').write(widen(svg))


def body_svg(out):
    svg = open(os.path.join(SRC, 'art', 'body.svg')).read().replace('Heroine 01', 'Heroine 02')
    # Plasters across two knuckles of each hand: she trains hard.
    plaster = '      <path d="M -10 40 L 8 34 L 10 42 L -8 48 Z M 2 50 L 14 46 L 16 53 L 4 57 Z" fill="#F2D6B0" stroke="#C8A07A" stroke-width="1.2" stroke-linejoin="round"/>\n'
    svg = svg.replace('stroke="#E0A898" stroke-width="1.3" stroke-linecap="round"/>\n', 'stroke="#E0A898" stroke-width="1.3" stroke-linecap="round"/>\n' + plaster)
    open(os.path.join(out, 'body.svg'), 'w').write(widen(svg))


def rig(out):
    r = json.load(open(os.path.join(SRC, 'rig.json')))
    r['name'] = 'model02'
    defaults = {  # square and ready: chin a touch up, feet planted apart, fists on her hips
        'PARAM_ANGLE_Z': -2.0, 'PARAM_ANGLE_Y': 2.0, 'PARAM_BODY_ANGLE_Z': -1.0,
        'PARAM_ARM_L': 0.9, 'PARAM_ARM_R': 0.9, 'PARAM_ELBOW_L': -0.72, 'PARAM_ELBOW_R': -0.72,
        'PARAM_HAND_L': -1, 'PARAM_HAND_R': -1, 'PARAM_HIP': -0.3, 'PARAM_STANCE': 0.8, 'PARAM_SHOULDER': 0.1}
    for p in r['parameters']:
        if p['id'] in defaults:
            p['default'] = defaults[p['id']]
    for p in r['parts']:
        if p['name'] in BODY_PARTS and 'pivot' in p:
            p['pivot'] = [round(p['pivot'][0] * WIDEN, 1), p['pivot'][1]]
        if p['name'] == 'braid':
            p["pivot"] = [96, -846]
        if p['name'] == 'quill_pin':
            p['pivot'] = [-84, -790]
        if p['name'] == 'hair_back':  # the ponytail swings wider than a curtain of long hair
            p['mesh'] = [6, 6]
            for w in p['warps']:
                if w['kind'] == 'sway':
                    w['amounts'] = [-44, 44]
        if p['name'] in ('side_lock_r', 'side_lock_l'):
            for w in p.get('warps', []):
                if w['kind'] == 'sway':
                    w['amounts'] = [-12, 12]
    for h in r['hitAreas']:
        if h['name'].startswith('Hand'):
            h['points'] = [[round(x * WIDEN), y] for x, y in h['points']]
        if h['name'] == 'Head':
            h['points'] = [[-130, -740], [-126, -820], [-70, -866], [70, -866], [126, -820], [130, -740], [0, -746]]
    for s in r['springs']:
        if s['output'] == 'PARAM_HAIR_BACK':
            s['stiffness'], s['damping'], s['scale'] = 30, 3, 1.6
    write_rig(r, os.path.join(out, 'rig.json'))


CALM = {'sleep', 'sleeping', 'song', 'wakeup'}
EYES = ('PARAM_EYE', 'PARAM_MOUTH', 'PARAM_BLUSH', 'PARAM_TEAR', 'PARAM_SWEAT', 'PARAM_ANGER', 'PARAM_SHADE')


def motions(out, rigjson):
    """Her clips have been tuned by hand (fists on her hips, the planted stance, her bounce), so the clips in
    motions/ are the source now: this writes only a clip she does not have yet, such as one newly added to
    01, from 01's clip made bigger and livelier and carried over her own rest pose rather than 01's."""
    groups = rigjson['motionGroups']
    group_of = {clip: g for g, clips in groups.items() for clip in clips}
    theirs = {p['id']: p['default'] for p in rigjson['parameters']}
    ours = {p['id']: p['default'] for p in json.load(open(os.path.join(out, 'rig.json')))['parameters']}
    os.makedirs(os.path.join(out, 'motions'), exist_ok=True)
    for name in sorted(os.listdir(os.path.join(SRC, 'motions'))):
        target = os.path.join(out, 'motions', name)
        if os.path.exists(target):
            continue
        m = json.load(open(os.path.join(SRC, 'motions', name)))
        stem = name[:-5]
        g = group_of.get('motions/' + name, group_of.get(stem, stem.rsplit('_', 1)[0]))
        gain = 1 if g in CALM else (1.2 if g == 'idle' else 1.4)  # bigger reactions, livelier idles
        for c in m['curves']:
            base, rest = theirs.get(c['param'], 0), ours.get(c['param'], 0)
            g_ = 1 if c['param'].startswith(EYES) else gain
            c['values'] = [round(rest + (v - base) * g_, 3) for v in c['values']]
        if g == 'idle':
            # She bounces on her toes: a quick lean and bob over the slow sway.
            d = m['duration']
            steps = int(d / 0.75)
            times = [round(i * d / steps, 3) for i in range(steps + 1)]
            have = {c['param'] for c in m['curves']}
            if 'PARAM_BODY_ANGLE_X' not in have:
                m['curves'].append({'param': 'PARAM_BODY_ANGLE_X', 'interp': 'smooth', 'times': times,
                                    'values': [0 if i in (0, steps) else (2.5 if i % 2 else -1.0) for i in range(steps + 1)]})
            if 'PARAM_ANGLE_Y' not in have:
                m['curves'].append({'param': 'PARAM_ANGLE_Y', 'interp': 'smooth', 'times': times,
                                    'values': [2 if i in (0, steps) else (4 if i % 2 else 0.5) for i in range(steps + 1)]})
        with open(target, 'w') as fh:
            json.dump(m, fh, indent=1)
            fh.write('\n')


def expressions(out):
    os.makedirs(os.path.join(out, 'expressions'), exist_ok=True)
    for name in sorted(os.listdir(os.path.join(SRC, 'expressions'))):
        e = json.load(open(os.path.join(SRC, 'expressions', name)))
        for en in e['entries']:
            if en['param'].startswith('PARAM_BROW') and en['blend'] == 'set':  # her brows do half her talking
                en['value'] = round(max(-1, min(1, en['value'] * 1.3)), 3)
        json.dump(e, open(os.path.join(out, 'expressions', name), 'w'), indent=1)


def costumes(out):
    os.makedirs(os.path.join(out, 'costumes'), exist_ok=True)
    for name in sorted(os.listdir(os.path.join(SRC, 'costumes'))):
        c = json.load(open(os.path.join(SRC, 'costumes', name)))
        if name[:-5] in CASUAL_CUT:
            cut = json.load(open(os.path.join(SRC, 'costumes', 'tracksuit_01.json')))
            c['parts'].update({k: v.replace('tracksuit_01', name[:-5]) if v else v for k, v in cut['parts'].items()})
        if name == 'clubsuit_01.json':
            c['parts']['ribbon'] = None
        if name == 'winter_01.json':
            c['parts']['braid'] = None  # the hat covers the tie
            c['parts']['quill_pin'] = None
            for hand in ('hand_r', 'hand_r_fist', 'hand_r_open'):
                c['parts'].pop(hand, None)  # Rosalind's umbrella is hers; Juno keeps her own hands
        json.dump(c, open(os.path.join(out, 'costumes', name), 'w'), indent=1)


def main():
    os.makedirs(os.path.join(ROOT, 'art'), exist_ok=True)
    rig(ROOT)
    costume_svgs(os.path.join(ROOT, 'art'))
    body_svg(os.path.join(ROOT, 'art'))
    open(os.path.join(ROOT, 'art', 'head.svg'), 'w').write(head.svg())
    motions(ROOT, json.load(open(os.path.join(SRC, 'rig.json'))))
    expressions(ROOT)
    costumes(ROOT)
    open(os.path.join(ROOT, 'bundle.json'), 'w').write(
        '{\n  // Heroine 02\'s puppet: the rig, its SVG art, motions, expressions and costumes.\n  "name": "model02"\n}\n')


if __name__ == '__main__':
    main()
