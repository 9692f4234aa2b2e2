"""The phone: its frame, wallpapers, app and page buttons, list cells, the heroines' contact
portraits, the scheduler's pictures and the album's marks, in the interface kit's style.
Run `python3 phone.py` here to rewrite every SVG of ../ (and of ../main, ../schedule, ../album)."""

import json
import math
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', '..', 'npc', '.draw'))
import kit  # noqa: E402

OUT = os.path.join(HERE, '..')
INK = '#4A3F55'
CREAM, CREAM_EDGE = '#FFFBF3', '#E2C9A6'
CORAL, SKY, GOLD, LILAC, MINT = '#F07C78', '#6DB5E2', '#F5B942', '#8E81CB', '#5CC9A6'
HEROINE = {'01': '#F17F8F', '02': '#7C6FBC', '03': '#CE9C76'}
NAMES = {'01': 'Rosalind', '02': 'Juno', '03': 'Otti'}


def svg(w, h, body, defs='', note=''):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            + (f'<!-- {note} -->\n' if note else '')
            + f'<defs><filter id="soft" x="-20%" y="-20%" width="140%" height="160%"><feGaussianBlur stdDeviation="2.2"/></filter>{defs}</defs>\n'
            + body + '\n</svg>\n')


def write(rel, text, sidecar=None, comment=''):
    path = os.path.join(OUT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, 'w') as f:
        f.write(text)
    if sidecar is not None:
        with open(path + '.json', 'w') as f:
            f.write((f'// {comment}\n' if comment else '') + json.dumps(sidecar, indent=2) + '\n')


def sheet(name, index, variants):
    return {'sheet': name, 'sheetIndex': index, 'variants': variants}


def one(name, params=None):
    return [{'name': name, 'params': params or {}}]


def grad(gid, c1, c2, vertical=True):
    x2, y2 = ('0', '1') if vertical else ('1', '0')
    return f'<linearGradient id="{gid}" x1="0" y1="0" x2="{x2}" y2="{y2}"><stop offset="0" stop-color="{c1}"/><stop offset="1" stop-color="{c2}"/></linearGradient>'


def raised(w, h, rx, face_top, face_bottom, edge, content=''):
    """A raised face on its base: shadow, base, face (which sinks by {{sink}}), shine."""
    fh = h - 12
    return (f'<rect x="3" y="9" width="{w - 6}" height="{fh}" rx="{rx}" fill="{INK}" opacity="{{{{shadow}}}}" filter="url(#soft)"/>'
            f'<rect x="3" y="6" width="{w - 6}" height="{fh}" rx="{rx}" fill="{edge}"/>'
            f'<g transform="translate(0 {{{{sink}}}})"><rect x="3" y="2" width="{w - 6}" height="{fh}" rx="{rx}" fill="url(#face)" stroke="{edge}" stroke-width="2"/>'
            f'<rect x="{3 + rx * 0.6:.1f}" y="6" width="{w - 6 - rx * 1.2:.1f}" height="{min(fh * 0.2, 12):.1f}" rx="5" fill="#FFFFFF" opacity="{{{{shine}}}}"/>{content}</g>')


def looks(names, faces):
    """Variants of a raised picture: each look a face (top, bottom, edge) and pressed or not."""
    out = []
    for name, (top, bottom, edge, pressed) in zip(names, faces):
        out.append({'name': name, 'params': {'top': top, 'bottom': bottom, 'edge': edge,
                                              'sink': '3' if pressed else '0', 'shadow': '0.12' if pressed else '0.28',
                                              'shine': '0.2' if pressed else '0.45'}})
    return out


FACE = '<linearGradient id="face" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{{top}}"/><stop offset="1" stop-color="{{bottom}}"/></linearGradient>'


def ui_shade(c, f=0.84):
    """The interface's darker tone of a colour: the lightness down, the hue nudged towards violet."""
    import colorsys
    r, g, b = (int(c.lstrip('#')[i:i + 2], 16) / 255 for i in (0, 2, 4))
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    h = h + (0.72 - h) * 0.08
    return '#%02X%02X%02X' % tuple(max(0, min(255, round(v * 255))) for v in colorsys.hls_to_rgb(h % 1, l * f, min(1, s * 1.08)))


def darker(c, f=0.88):
    return ui_shade(c, f)


# ---------------------------------------------------------------- the frame

def frame():
    # The screen is the hole: 688 by 1100, from 120 below the top edge; the bezel is deep plum.
    body = (f'<path fill-rule="evenodd" fill="url(#case)" d="M 40 0 H 680 Q 720 0 720 40 V 1240 Q 720 1280 680 1280 H 40 Q 0 1280 0 1240 V 40 Q 0 0 40 0 Z '
            f'M 44 120 Q 16 120 16 148 V 1192 Q 16 1220 44 1220 H 676 Q 704 1220 704 1192 V 148 Q 704 120 676 120 Z"/>'
            f'<path fill="none" stroke="#8E81CB" stroke-width="3" opacity="0.8" d="M 44 121 Q 17 121 17 148 V 1192 Q 17 1219 44 1219 H 676 Q 703 1219 703 1192 V 148 Q 703 121 676 121 Z"/>'
            f'<rect x="3" y="3" width="714" height="1274" rx="38" fill="none" stroke="#F17F8F" stroke-width="4" opacity="0.7"/>'
            f'<rect x="300" y="52" width="120" height="14" rx="7" fill="#2E2740"/><circle cx="446" cy="59" r="9" fill="#2E2740"/><circle cx="443" cy="56" r="3" fill="#7C6FBC"/>'
            f'<path d="M 60 22 Q 200 8 360 14" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.18" fill="none"/>')
    defs = grad('case', '#5D519C', '#3B3150')
    write('decoration_frame.svg', svg(720, 1280, body, defs, 'The phone\'s case round the screen, with its speaker and camera.'),
          dict(sheet('decoration_pack', 0, one('decoration_frame')), atlas=False))


def indicator():
    bars = ''.join(f'<rect x="{4 + i * 8}" y="{20 - 4 - i * 4}" width="5" height="{6 + i * 4}" rx="1.5" fill="#FFFFFF"/>' for i in range(4))
    wifi = '<path d="M 44 12 Q 52 4 60 12 M 47 16 Q 52 11 57 16" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round"/><circle cx="52" cy="20" r="2.5" fill="#FFFFFF"/>'
    battery = '<rect x="68" y="6" width="28" height="15" rx="4" fill="none" stroke="#FFFFFF" stroke-width="2.5"/><rect x="71" y="9" width="18" height="9" rx="2" fill="#9FE8C8"/><rect x="97" y="10" width="3" height="7" rx="1" fill="#FFFFFF"/>'
    write('decoration_indicator.svg', svg(104, 26, f'<g opacity="0.95">{bars}{wifi}{battery}</g>', note='Signal, wifi and battery in the status bar.'),
          sheet('decoration_pack', 1, one('decoration_indicator')))


def effect():
    # The home bar at the foot of the phone, with a shine that runs along it in four frames.
    body = ('<rect x="20" y="9" width="200" height="10" rx="5" fill="#FFFFFF" opacity="0.55"/>'
            '<rect x="{{x}}" y="9" width="50" height="10" rx="5" fill="url(#shine)"/>')
    defs = '<linearGradient id="shine" x1="0" x2="1"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0"/><stop offset="0.5" stop-color="#FFFFFF"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>'
    variants = [{'name': f'decoration_effect_{i}', 'params': {'x': str(20 + i * 50)}} for i in range(4)]
    write('decoration_effect.svg', svg(240, 28, body, defs, 'The home bar\'s running shine.'), sheet('decoration_pack', 2, variants))


def overlay():
    body = ('<path d="M 16 148 Q 16 120 44 120 H 330 L 16 560 Z" fill="url(#sheen)"/>'
            '<path d="M 704 1060 V 1192 Q 704 1220 676 1220 H 560 Z" fill="url(#sheen2)"/>')
    defs = ('<linearGradient id="sheen" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.16"/><stop offset="0.6" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>'
            '<linearGradient id="sheen2" x1="1" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.12"/><stop offset="0.7" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>')
    write('decoration_overlay.svg', svg(720, 1280, body, defs, 'The glass\'s sheen over the screen.'),
          dict(sheet('decoration_pack', 6, one('decoration_overlay')), atlas=False))


# ---------------------------------------------------------------- wallpapers

def bokeh(spots):
    return ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFFFFF" opacity="{o}"/>' for x, y, r, o in spots)


def wallpapers():
    town = ('<path d="M 0 1010 L 60 1010 L 60 960 L 110 960 L 110 990 L 170 990 L 170 930 L 200 910 L 230 930 L 230 1000 L 300 1000 L 300 950 '
            'L 360 950 L 360 900 L 380 880 L 400 900 L 400 980 L 470 980 L 470 940 L 540 940 L 540 990 L 600 990 L 600 950 L 660 950 L 660 1000 L 720 1000 L 720 1280 L 0 1280 Z" '
            'fill="#4A3F7A" opacity="0.45"/>'
            '<path d="M 0 1080 Q 180 1050 360 1075 Q 540 1100 720 1070 L 720 1280 L 0 1280 Z" fill="#3E3570" opacity="0.5"/>')
    lights = ''.join(f'<rect x="{x}" y="{y}" width="6" height="8" rx="1" fill="#FFE28E" opacity="0.8"/>' for x, y in
                     ((72, 975), (90, 975), (184, 950), (206, 950), (318, 965), (336, 965), (372, 915), (486, 955), (504, 955), (614, 965), (632, 965)))
    main = (f'<rect width="720" height="1280" fill="url(#dusk)"/>{bokeh([(120, 320, 70, 0.07), (560, 240, 110, 0.06), (420, 620, 60, 0.06), (160, 760, 40, 0.08), (600, 820, 80, 0.05)])}'
            f'<circle cx="540" cy="330" r="46" fill="#FFF1C2" opacity="0.85"/><circle cx="556" cy="318" r="40" fill="url(#dusk)" opacity="0.9"/>{town}{lights}')
    defs = ('<linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5F8FD0"/><stop offset="0.55" stop-color="#8E81CB"/>'
            '<stop offset="1" stop-color="#C98BB4"/></linearGradient>')
    write('main_bg.svg', svg(720, 1280, main, defs, 'The phone\'s wallpaper: the town at dusk under a new moon.'), {'atlas': False})
    stars = ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFFFFF" opacity="{o}"/>' for x, y, r, o in
                    ((80, 200, 2.5, 0.8), (200, 150, 1.8, 0.6), (320, 260, 2.2, 0.7), (610, 180, 2.6, 0.8), (660, 420, 1.6, 0.5), (90, 520, 1.8, 0.6),
                     (520, 600, 2, 0.5), (250, 700, 1.6, 0.4), (640, 760, 2.2, 0.6), (140, 860, 2, 0.5)))
    rings = ''.join(f'<circle cx="360" cy="510" r="{r}" fill="none" stroke="#FFFFFF" stroke-width="2" opacity="{o}"/>' for r, o in ((180, 0.08), (260, 0.06), (340, 0.04)))
    call = f'<rect width="720" height="1280" fill="url(#night)"/>{stars}{rings}'
    defs = ('<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2E2A52"/><stop offset="0.6" stop-color="#4B3F7E"/>'
            '<stop offset="1" stop-color="#6C5FAE"/></linearGradient>')
    write('call_bg.svg', svg(720, 1280, call, defs, 'The call screen: a quiet night sky.'), {'atlas': False})


# ---------------------------------------------------------------- buttons

def small_close():
    x = '<path d="M 22 22 L 42 42 M 42 22 L 22 42" stroke="{{glyph}}" stroke-width="7" stroke-linecap="round"/>'
    body = raised(64, 66, 27, '{{top}}', '{{bottom}}', '{{edge}}', x)
    v = looks(['btn_close_normal', 'btn_close_pressed', 'btn_close_light'],
              [('#FFFDF8', '#F6E7CF', '#D2B48C', False), ('#EDE2CF', '#E0CDB2', '#C6A880', True), ('#FFFFFF', '#EAE5EC', '#B3A9BB', False)])
    for k in v:
        k['params']['glyph'] = INK
    write('btn_close.svg', svg(64, 66, body, FACE, 'The phone\'s small close button: normal, pressed, and normal on a dark shade.'),
          {'sheet': 'btn_close_pack', 'variants': v})


def back():
    arrow = '<path d="M 38 29 H 20 M 28 19 L 18 29 L 28 39" fill="none" stroke="{{glyph}}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>'
    body = raised(58, 62, 25, '{{top}}', '{{bottom}}', '{{edge}}', arrow)
    v = looks(['btn_back_pressed', 'btn_back_normal'], [(darker(SKY, 0.9), darker('#4A8DBE', 0.9), '#3D7DAE', True), ('#A9DEF8', SKY, '#4A8DBE', False)])
    for k in v:
        k['params']['glyph'] = '#FFFFFF'
    write('btn_back.svg', svg(58, 62, body, FACE, 'The back button beside its label: pressed, then normal.'), {'sheet': 'btn_back_pack', 'variants': v})


def wide_buttons():
    body = raised(232, 82, 24, '{{top}}', '{{bottom}}', '{{edge}}')
    v = looks(['btn_232x82_plain', 'btn_232x82_bright', 'btn_232x82_pressed'],
              [('#F4F0F5', '#E2DBE6', '#BDB2C6', False), ('#FFFDF8', '#FCE6C8', '#E5A25A', False), ('#E4DCE8', '#D3C8DA', '#ADA1B8', True)])
    write('btn_232x82.svg', svg(232, 82, body, FACE, 'The page buttons: plain (cancel, or greyed), bright (propose, go), pressed.'),
          {'sheet': 'btn_232x82_pack', 'variants': v})


def sub_dialog():
    body = raised(186, 70, 26, '{{top}}', '{{bottom}}', '{{edge}}')
    v = looks(['sub_dialog_yes', 'sub_dialog_no', 'sub_dialog_pressed'],
              [('#FF9F90', '#F07070', '#CF5366', False), ('#A9DEF8', SKY, '#4A8DBE', False), ('#8E84A0', '#736886', '#5B5070', True)])
    write('sub_dialog_btn.svg', svg(186, 70, body, FACE, 'The question box\'s buttons: yes, no, and either pressed.'), sheet('sub_dialog_pack', 0, v))
    panel = ('<rect x="4" y="7" width="88" height="84" rx="22" fill="#2A2238" opacity="0.35" filter="url(#soft)"/>'
             '<rect x="4" y="4" width="88" height="84" rx="22" fill="#3B3150" opacity="0.94" stroke="#B9AEE6" stroke-width="3"/>'
             '<rect x="14" y="10" width="68" height="8" rx="4" fill="#FFFFFF" opacity="0.12"/>')
    write('sub_dialog_panel.svg', svg(96, 96, panel, note='The question box: plum glass with a lilac rim.'),
          dict(sheet('sub_dialog_pack', 3, one('sub_dialog_panel')), border={'left': 30, 'right': 30, 'top': 30, 'bottom': 30}))
    place = raised(196, 66, 24, '{{top}}', '{{bottom}}', '{{edge}}')
    v = looks(['place_btn_selected', 'place_btn_pressed', 'place_btn_normal'],
              [('#FF9F90', '#F07070', '#CF5366', False), (darker('#7FD8BA', 0.9), darker(MINT, 0.9), '#3E9C7E', True), ('#8FE3C6', MINT, '#3E9C7E', False)])
    write('place_btn.svg', svg(196, 66, place, FACE, 'The map\'s place buttons: the chosen place, pressed, normal.'), {'sheet': 'place_btn_pack', 'variants': v})


# ---------------------------------------------------------------- the home page

APP_GLYPHS = {
    'phone': '<path d="M 33 26 C 30 26 27 29 27 33 C 28 52 48 72 67 73 C 71 73 74 70 74 67 L 74 60 C 74 58 72 56 70 56 L 61 54 C 59 54 57 55 56 57 L 54 61 C 46 57 43 54 39 46 L 43 44 C 45 43 46 41 46 39 L 44 30 C 44 28 42 26 40 26 Z" fill="#FFFFFF"/>',
    'talk': '<path d="M 22 30 Q 22 22 30 22 H 70 Q 78 22 78 30 V 58 Q 78 66 70 66 H 44 L 30 78 L 32 66 H 30 Q 22 66 22 58 Z" fill="#FFFFFF"/>'
            '<circle cx="38" cy="44" r="4.5" fill="{{edge}}"/><circle cx="50" cy="44" r="4.5" fill="{{edge}}"/><circle cx="62" cy="44" r="4.5" fill="{{edge}}"/>',
    'gallery': '<rect x="22" y="26" width="56" height="48" rx="8" fill="#FFFFFF"/><path d="M 28 68 L 44 48 L 54 60 L 62 52 L 72 68 Z" fill="{{edge}}"/>'
               '<circle cx="62" cy="38" r="6" fill="{{edge}}"/>',
}


def app_buttons():
    variants = []
    for app, (top, bottom, edge) in (('phone', ('#FF9F90', '#F07070', '#CF5366')), ('talk', ('#A9DEF8', SKY, '#4A8DBE')), ('gallery', ('#FFE28E', GOLD, '#C98A1E'))):
        for pressed in (False, True):
            k = 0.9 if pressed else 1
            variants.append({'name': f'app_{app}_{"pressed" if pressed else "normal"}',
                             'params': {'top': darker(top, k), 'bottom': darker(bottom, k), 'edge': edge, 'sink': '3' if pressed else '0',
                                        'shadow': '0.12' if pressed else '0.28', 'shine': '0.2' if pressed else '0.45',
                                        'phone': 'inline' if app == 'phone' else 'none', 'talk': 'inline' if app == 'talk' else 'none',
                                        'gallery': 'inline' if app == 'gallery' else 'none'}})
    glyphs = ''.join(f'<g display="{{{{{a}}}}}">{g}</g>' for a, g in APP_GLYPHS.items())
    # The picture reaches down under the icon, so that a tap on the app's name opens it too.
    body = f'<g transform="translate(5 0)">{raised(100, 104, 26, "{{top}}", "{{bottom}}", "{{edge}}", glyphs)}</g>'
    write('app_button.svg', svg(110, 150, body, FACE, 'The three apps of the phone\'s home: call, talk, album; each normal and pressed, with room for its name below.'),
          sheet('bottom_button_pack', 0, variants))
    bar = ('<rect x="10" y="10" width="580" height="170" rx="44" fill="#2A2238" opacity="0.25" filter="url(#soft)"/>'
           '<rect x="10" y="6" width="580" height="170" rx="44" fill="#3B3150" opacity="0.42" stroke="#FFFFFF" stroke-opacity="0.35" stroke-width="2"/>')
    write('app_bar.svg', svg(600, 190, bar, note='The frosted dock under the apps.'), sheet('bottom_button_pack', 6, one('app_bar')))


def date_panel():
    body = ('<rect x="4" y="8" width="532" height="128" rx="26" fill="#2A2238" opacity="0.3" filter="url(#soft)"/>'
            '<rect x="4" y="4" width="532" height="128" rx="26" fill="#3B3150" opacity="0.55" stroke="#FFFFFF" stroke-opacity="0.4" stroke-width="2"/>'
            '<rect x="24" y="10" width="492" height="8" rx="4" fill="#FFFFFF" opacity="0.12"/>')
    write('main/date_panel.svg', svg(540, 140, body, note='One appointment\'s glass panel on the phone\'s home.'))


def portraits():
    looks_ = {
        '01': dict(hair='#7A4A3E', hair_style='long', hair_len=260, iris='#E27A86', skin=kit_skin(1), top='#3E4A7E', brow_a=3, mouth='smile'),
        '02': dict(hair='#2A2A48', hair_style='ponytail', iris='#7C6FBC', skin=kit_skin(2), top='#3E4A7E', brow_a=-2, mouth='grin', brow_t=3.2),
        '03': dict(hair='#C9945A', hair_style='bob', iris='#C9894A', skin=kit_skin(1), top='#C98F5E', lid=0.25, mouth='smile'),
    }
    for hid, p in looks_.items():
        p = dict(kit.__dict__.get('TEEN', {}), eye_scale=1.02, eye_y=38, chin=122, blush=0.55, shoulders=112, waist=94, hips=100, neck_w=20, **p)
        write(f'main/sp_img_{hid}.svg', portrait_svg(hid, p))


def kit_skin(i):
    return ['#FFE6DC', '#F8D8C6', '#EEC3A6'][i]


def portrait_svg(hid, p):
    t, _ = kit.torso(p)
    body = t + kit.collar(p)
    defs = [kit.grad('skinG', kit.light(p['skin'], 1.04), p['skin'], -60, -120, 60, 120),
            kit.grad('hairG', kit.light(p['hair'], 1.15), kit.shade(p['hair'], 0.9), -80, -170, 60, 40),
            kit.grad('topG', kit.light(p['top'], 1.05), p['top'], -100, 180, 100, 700),
            f'<clipPath id="round"><circle cx="60" cy="60" r="52"/></clipPath>']
    for side in (1, -1):
        iris = p['iris']
        defs.append(f'<linearGradient id="iris{side}" x1="0" y1="-20" x2="0" y2="28" gradientUnits="userSpaceOnUse">'
                    f'<stop offset="0" stop-color="{kit.ink(iris, 0.45)}"/><stop offset="0.45" stop-color="{iris}"/>'
                    f'<stop offset="1" stop-color="{kit.light(iris, 1.45)}"/></linearGradient>')
    band = ''
    if hid == '01':   # the coral highlight band and the quill pin
        band = ('<path d="M -70 -110 Q 0 -140 70 -110" fill="none" stroke="#F5808E" stroke-width="7" opacity="0.55"/>'
                '<path d="M 78 -70 L 110 -120" stroke="#C9CCD6" stroke-width="6" stroke-linecap="round"/><path d="M 96 -100 q 14 -12 18 -26 q -14 6 -22 18 Z" fill="#F17F8F"/>')
    elif hid == '02':
        band = '<path d="M -60 -118 Q 0 -146 60 -118" fill="none" stroke="#8E81CB" stroke-width="7" opacity="0.6"/>'
    else:             # the Antenna
        band = ('<path d="M -60 -110 Q 0 -136 60 -110" fill="none" stroke="#F6D39A" stroke-width="7" opacity="0.6"/>'
                f'<path d="M 4 -140 C 10 -180 40 -190 46 -172" fill="none" stroke="{kit.ink(p["hair"], 0.7)}" stroke-width="9" stroke-linecap="round"/>'
                f'<path d="M 4 -140 C 10 -180 40 -190 46 -172" fill="none" stroke="{p["hair"]}" stroke-width="6" stroke-linecap="round"/>')
    figure = (f'<g clip-path="url(#round)"><circle cx="60" cy="60" r="52" fill="{kit.light(HEROINE[hid], 1.35)}"/>'
              f'<g transform="translate(60 76) scale(0.33)">{kit.hair_back(p)}{body}{kit.head(p)}{kit.brows(p)}{kit.hair_front(p)}{band}</g></g>'
              f'<circle cx="60" cy="60" r="53" fill="none" stroke="{HEROINE[hid]}" stroke-width="6"/><circle cx="60" cy="60" r="57" fill="none" stroke="#FFFFFF" stroke-width="2.5"/>')
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">\n<!-- {NAMES[hid]}\'s contact picture -->\n'
            f'<defs>{"".join(defs)}</defs>\n{figure}\n</svg>\n')


# ---------------------------------------------------------------- contacts and the call

def contact_cell():
    cost = ('<circle cx="16" cy="16" r="14" fill="#FFE28E" stroke="#C98A1E" stroke-width="2.5"/>'
            '<path d="M 18 5 L 9 18 H 15 L 13 27 L 23 13 H 17 Z" fill="#C0392B" stroke="#8E2A20" stroke-width="1" stroke-linejoin="round"/>')
    write('contact/cost_icon.svg', svg(32, 32, cost, note='The acting-power cost of a call.'), sheet('contact_list_item_pack', 0, one('contact_cost')))
    bg = ('<rect x="4" y="10" width="552" height="116" rx="28" fill="#2A2238" opacity="0.3" filter="url(#soft)"/>'
          '<rect x="4" y="{{y}}" width="552" height="116" rx="28" fill="url(#cell)" stroke="#E2C9A6" stroke-width="2.5"/>'
          '<rect x="40" y="{{shine}}" width="480" height="8" rx="4" fill="#FFFFFF" opacity="0.7"/>')
    defs = '<linearGradient id="cell" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{{top}}"/><stop offset="1" stop-color="{{bottom}}"/></linearGradient>'
    write('contact/cell_bg.svg', svg(560, 130, bg, defs, 'A contact\'s row, normal and pressed.'),
          sheet('contact_list_item_pack', 1, [{'name': 'contact_bg_normal', 'params': {'top': CREAM, 'bottom': '#FCEFD9', 'y': '4', 'shine': '9'}},
                                               {'name': 'contact_bg_pressed', 'params': {'top': '#F3E6D2', 'bottom': '#EAD8BD', 'y': '7', 'shine': '12'}}]))
    handset = APP_GLYPHS['phone'].replace('fill="#FFFFFF"', 'fill="#FFFFFF" transform="translate(-15 -15) scale(1.0)"')
    body = raised(72, 76, 34, '{{top}}', '{{bottom}}', '{{edge}}', f'<g transform="translate(6 4) scale(0.7)">{handset}</g>')
    write('contact/call_btn.svg', svg(72, 76, body, FACE, 'The green call button at the end of a contact\'s row.'),
          sheet('contact_list_item_pack', 3, looks(['contact_call_normal', 'contact_call_pressed'],
                                                   [('#8FE3C6', MINT, '#3E9C7E', False), (darker('#8FE3C6', 0.9), darker(MINT, 0.9), '#3E9C7E', True)])))


def call_pack():
    header = ('<rect x="0" y="0" width="688" height="110" fill="#3E9C7E"/><rect x="0" y="96" width="688" height="14" fill="#2F7E66"/>'
              + ''.join(f'<circle cx="{40 + i * 76}" cy="48" r="{10 + (i % 3) * 4}" fill="#FFFFFF" opacity="0.12"/>' for i in range(9)))
    write('call/header.svg', svg(688, 110, header, note='The map page\'s header strip.'), sheet('call_pack', 0, one('call_header')))
    waves = ''.join(f'<path d="M {150 + 40 + r} {150 - r} A {r + 40} {r + 40} 0 0 1 {150 + 40 + r} {150 + r}" fill="none" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="{{{{w{i}}}}}"/>'
                    f'<path d="M {150 - 40 - r} {150 - r} A {r + 40} {r + 40} 0 0 0 {150 - 40 - r} {150 + r}" fill="none" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="{{{{w{i}}}}}"/>'
                    for i, r in enumerate((30, 60, 90)))
    ring = (f'<circle cx="150" cy="150" r="78" fill="#8FE3C6" stroke="#FFFFFF" stroke-width="6"/>'
            f'<g transform="translate(150 150) rotate({{{{tilt}}}}) translate(-64 -64) scale(1.28)">{APP_GLYPHS["phone"]}</g>' + waves)
    variants = [{'name': f'call_ring_{k}', 'params': {'tilt': t, 'w0': a, 'w1': b, 'w2': c}} for k, (t, a, b, c) in
                enumerate((('0', '0.9', '0.35', '0.12'), ('-12', '0.35', '0.9', '0.35'), ('12', '0.12', '0.35', '0.9')))]
    write('call/ring.svg', svg(300, 300, ring, note='The ringing handset, its waves moving outwards over three frames.'), sheet('call_pack', 1, variants))
    cal = ('<rect x="4" y="8" width="48" height="44" rx="8" fill="#FFFFFF" stroke="#2D556E" stroke-width="3"/><rect x="4" y="8" width="48" height="14" rx="6" fill="#F07070"/>'
           '<path d="M 16 4 V 14 M 40 4 V 14" stroke="#2D556E" stroke-width="4" stroke-linecap="round"/><path d="M 20 38 L 26 44 L 38 30" fill="none" stroke="#3E9C7E" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/>')
    write('call/date_icon.svg', svg(56, 56, cal, note='The date line\'s calendar.'), sheet('call_pack', 4, one('call_date_icon')))
    pin = ('<path d="M 28 54 C 16 38 8 30 8 20 C 8 9 17 2 28 2 C 39 2 48 9 48 20 C 48 30 40 38 28 54 Z" fill="#F07070" stroke="#FFFFFF" stroke-width="3.5"/>'
           '<circle cx="28" cy="20" r="8" fill="#FFFFFF"/>')
    write('call/pin_icon.svg', svg(56, 56, pin, note='The place title\'s map pin.'), sheet('call_pack', 5, one('call_pin_icon')))


# ---------------------------------------------------------------- the scheduler

def scheduler():
    clock = ('<g transform="rotate({{r}} 100 110)"><circle cx="52" cy="44" r="22" fill="#F5B942" stroke="#AE7414" stroke-width="4"/>'
             '<circle cx="148" cy="44" r="22" fill="#F5B942" stroke="#AE7414" stroke-width="4"/>'
             '<circle cx="100" cy="110" r="70" fill="#FFFDF8" stroke="#F07070" stroke-width="12"/>'
             # the picture is mirrored every other shake, so the face has the hour ticks and a heart for the
             # date, and no hands that would read the wrong time the other way round
             + ''.join(f'<path d="M {100 + 52 * math.sin(k * math.pi / 6):.1f} {110 - 52 * math.cos(k * math.pi / 6):.1f} L {100 + (40 if k % 3 == 0 else 45) * math.sin(k * math.pi / 6):.1f} {110 - (40 if k % 3 == 0 else 45) * math.cos(k * math.pi / 6):.1f}" '
                       f'stroke="#4A3F55" stroke-width="{6 if k % 3 == 0 else 4}" stroke-linecap="round"/>' for k in range(12)) +
             '<path d="M 100 132 C 82 120 76 110 82 101 C 88 94 97 96 100 103 C 103 96 112 94 118 101 C 124 110 118 120 100 132 Z" fill="#F17F8F" stroke="#CF5366" stroke-width="3" stroke-linejoin="round"/>'
             '<path d="M 56 176 L 44 192 M 144 176 L 156 192" stroke="#CF5366" stroke-width="9" stroke-linecap="round"/></g>'
             '<path d="M 22 60 Q 14 80 22 100 M 178 60 Q 186 80 178 100" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="{{shake}}"/>')
    write('schedule/alarm.svg', svg(200, 200, clock, note='The date morning\'s ringing alarm clock, two frames.'),
          sheet('schedule_pack', 0, [{'name': 'alarm_0', 'params': {'r': '-6', 'shake': '0.9'}}, {'name': 'alarm_1', 'params': {'r': '6', 'shake': '0.4'}}]))
    cal = ('<rect x="6" y="12" width="60" height="54" rx="10" fill="#FFFFFF" stroke="#2D556E" stroke-width="3.5"/><rect x="6" y="12" width="60" height="18" rx="8" fill="#F17F8F"/>'
           '<path d="M 22 6 V 18 M 50 6 V 18" stroke="#2D556E" stroke-width="5" stroke-linecap="round"/><path d="M 36 58 C 24 49 20 44 24 39 C 28 35 34 37 36 41 C 38 37 44 35 48 39 C 52 44 48 49 36 58 Z" fill="#F17F8F"/>')
    write('schedule/date_icon.svg', svg(72, 72, cal, note='The appointment\'s calendar with a heart.'), sheet('schedule_pack', 2, one('schedule_date_icon')))
    for hid, c in HEROINE.items():
        k = hid[1]
        body = (f'<path d="M 20 14 H 540 L 520 50 L 540 86 H 20 L 40 50 Z" fill="{ui_shade(c, 0.8)}"/>'
                f'<rect x="44" y="8" width="472" height="76" rx="18" fill="url(#t)" stroke="#FFFFFF" stroke-width="3"/>'
                f'<text x="280" y="60" text-anchor="middle" font-family="Inter" font-weight="800" font-size="34" fill="#FFFFFF" stroke="{ui_shade(c, 0.7)}" stroke-width="5" paint-order="stroke">{NAMES[hid]}</text>')
        write(f'schedule/schedule_title_{k}.svg', svg(560, 92, body, grad('t', kit.light(c, 1.15), c), f'{NAMES[hid]}\'s name on a ribbon in her colour.'))
    panel = ('<rect x="4" y="6" width="88" height="86" rx="22" fill="#2A2238" opacity="0.25" filter="url(#soft)"/>'
             f'<rect x="4" y="4" width="88" height="84" rx="22" fill="{CREAM}" stroke="{CREAM_EDGE}" stroke-width="3"/>')
    write('btn_bg.svg', svg(96, 96, panel, note='The scheduler\'s cream note.'), {'border': {'left': 30, 'right': 30, 'top': 30, 'bottom': 30}})
    places()


def places():
    sky = grad('sky', '#8CCBF0', '#DDF1FB')
    frame = '<rect x="2" y="2" width="556" height="236" rx="22" fill="none" stroke="#FFFFFF" stroke-width="6"/>'
    clip = '<clipPath id="c"><rect x="2" y="2" width="556" height="236" rx="22"/></clipPath>'
    tree = lambda x, y, s: (f'<rect x="{x - 5 * s}" y="{y}" width="{10 * s}" height="{34 * s}" fill="#8A5A3A"/>'
                            f'<circle cx="{x}" cy="{y - 10 * s}" r="{30 * s}" fill="#6DBE6A" stroke="#3F8A4A" stroke-width="3"/>'
                            f'<circle cx="{x - 10 * s}" cy="{y - 20 * s}" r="{12 * s}" fill="#8ED88A"/>')
    park = (f'<g clip-path="url(#c)"><rect width="560" height="240" fill="url(#sky)"/><circle cx="470" cy="60" r="30" fill="#FFF1B8"/>'
            '<path d="M 0 150 Q 140 120 280 145 Q 420 170 560 140 V 240 H 0 Z" fill="#8FD07E"/><path d="M 0 190 Q 200 170 560 195 V 240 H 0 Z" fill="#74BC66"/>'
            + tree(70, 120, 1.2) + tree(150, 135, 0.9) + tree(470, 130, 1.1) +
            '<ellipse cx="300" cy="196" rx="90" ry="20" fill="#9ED3F0" stroke="#FFFFFF" stroke-width="4"/><rect x="290" y="150" width="20" height="44" fill="#E9E2D6"/>'
            '<path d="M 300 150 C 280 120 260 130 250 150 M 300 150 C 320 120 340 130 350 150" fill="none" stroke="#9ED3F0" stroke-width="6" stroke-linecap="round"/>'
            f'</g>{frame}')
    write('schedule/representation_park.svg', svg(560, 240, park, sky + clip, 'The park on a sunny morning: trees and the fountain.'))
    # Old Quay: the tall old harbour houses along the cobbled quay, bunting across, a boat at the wall
    # and the lighthouse across the water
    houses = ''
    for x, w, top, c, roof in ((0, 64, 70, '#E8B4A8', '#C97B6A'), (64, 56, 52, '#F2D29A', '#7E9CC0'), (120, 70, 80, '#C8BCE8', '#C97B6A'),
                               (190, 58, 60, '#A9CCE8', '#E3B26E'), (248, 66, 76, '#E8C4D8', '#7E9CC0'), (314, 52, 92, '#F6E7CF', '#C97B6A')):
        houses += (f'<path d="M {x} 176 V {top + 16} L {x + w / 2} {top - 8} L {x + w} {top + 16} V 176 Z" fill="{c}" stroke="#4A3F55" stroke-opacity="0.3" stroke-width="2"/>'
                   f'<path d="M {x - 3} {top + 18} L {x + w / 2} {top - 10} L {x + w + 3} {top + 18}" fill="none" stroke="{roof}" stroke-width="7" stroke-linejoin="round"/>'
                   + ''.join(f'<rect x="{x + w * 0.2 + i * w * 0.36}" y="{top + 28 + j * 30}" width="{w * 0.24:.0f}" height="18" rx="3" fill="#FFF1C2" stroke="#FFFFFF" stroke-width="2"/>'
                             for i in range(2) for j in range(2) if top + 28 + j * 30 < 130)
                   + f'<rect x="{x + w * 0.12:.0f}" y="142" width="{w * 0.76:.0f}" height="34" rx="3" fill="#7FA8C8" stroke="#FFFFFF" stroke-width="2"/>'
                   f'<path d="M {x + 2} 138 H {x + w - 2} L {x + w - 8} 128 H {x + 8} Z" fill="{roof}"/>')
    saturn = ('<circle cx="158" cy="112" r="13" fill="#9C8AD6" stroke="#FFFFFF" stroke-width="2.5"/>'
              '<ellipse cx="158" cy="112" rx="22" ry="6" fill="none" stroke="#F5B942" stroke-width="3.5" transform="rotate(-14 158 112)"/>')
    flags = ''.join(f'<path d="M {30 + k * 38} {58 + 18 * math.sin(k * 0.5):.1f} l 14 2 l -9 14 Z" fill="{["#F07070", "#F5B942", "#6DB5E2"][k % 3]}"/>' for k in range(12))
    quay = (f'<g clip-path="url(#c)"><rect width="560" height="240" fill="url(#sky)"/>'
            '<path d="M 360 168 Q 440 128 560 146 V 176 H 360 Z" fill="#B9C8D8"/>'
            '<rect x="508" y="122" width="12" height="40" fill="#FFFFFF" stroke="#8E93A6" stroke-width="2"/><rect x="508" y="134" width="12" height="7" fill="#E07A6E"/>'
            '<rect x="505" y="114" width="18" height="9" fill="#6D7890"/>'
            f'{houses}{saturn}'
            '<path d="M 20 60 Q 210 98 540 54" fill="none" stroke="#8C7A9A" stroke-width="2"/>' + flags +
            '<rect y="176" width="372" height="22" fill="#D8CCBA"/><path d="M 0 187 H 372" stroke="#C4B6A0" stroke-width="2" stroke-dasharray="14 8"/>'
            '<rect x="360" y="174" width="200" height="66" fill="#5AA9DE"/><rect y="198" width="372" height="42" fill="#5AA9DE"/>'
            '<path d="M 0 198 H 372 V 176 H 560" fill="none" stroke="#A89C88" stroke-width="4"/>'
            '<path d="M 30 214 h 40 M 150 224 h 60 M 300 212 h 36 M 420 200 h 50 M 470 226 h 40" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.7"/>'
            + ''.join(f'<rect x="{x}" y="186" width="12" height="12" rx="3" fill="#4A3F55"/>' for x in (96, 226, 330)) +
            '<path d="M 280 176 V 100" stroke="#4A3F55" stroke-width="5"/><path d="M 270 100 h 20 l -4 -12 h -12 Z" fill="#4A3F55"/><circle cx="280" cy="106" r="5" fill="#FFE9A8"/>'
            '<path d="M 396 194 H 500 L 486 214 H 410 Z" fill="#FBF6EA" stroke="#4A3F55" stroke-opacity="0.4" stroke-width="2"/>'
            '<path d="M 412 194 V 176 H 446 V 194" fill="#6FA57A" stroke="#FFFFFF" stroke-width="2"/><path d="M 470 194 V 132" stroke="#8C7A6A" stroke-width="3"/>'
            '<path d="M 472 136 L 500 186 H 472 Z" fill="#FFFFFF" stroke="#C8BFCD" stroke-width="2"/>'
            f'</g>{frame}')
    write('schedule/representation_downtown.svg', svg(560, 240, quay, sky + clip, 'Old Quay: the old harbour houses on the quay, bunting, a boat at the wall.'))
    spokes = ''.join(f'<path d="M 150 110 L {150 + 86 * __import__("math").cos(a * 0.5236):.1f} {110 + 86 * __import__("math").sin(a * 0.5236):.1f}" stroke="#FFFFFF" stroke-width="3"/>' for a in range(12))
    cabins = ''.join(f'<circle cx="{150 + 86 * __import__("math").cos(a * 0.5236):.1f}" cy="{110 + 86 * __import__("math").sin(a * 0.5236):.1f}" r="10" fill="{["#F07070", "#6DB5E2", "#F5B942"][a % 3]}" stroke="#FFFFFF" stroke-width="2"/>' for a in range(12))
    fair = (f'<g clip-path="url(#c)"><rect width="560" height="240" fill="url(#sky)"/>'
            f'<circle cx="150" cy="110" r="86" fill="none" stroke="#FFFFFF" stroke-width="6"/>{spokes}{cabins}<path d="M 150 110 L 110 240 M 150 110 L 190 240" stroke="#E9E2D6" stroke-width="8"/>'
            '<path d="M 300 130 L 390 80 L 480 130 Z" fill="#F17F8F" stroke="#FFFFFF" stroke-width="4"/><rect x="310" y="130" width="160" height="80" fill="#FFF1C2" stroke="#E5A25A" stroke-width="3"/>'
            '<path d="M 330 130 V 210 M 370 130 V 210 M 410 130 V 210 M 450 130 V 210" stroke="#E5A25A" stroke-width="3"/>'
            '<path d="M 0 210 H 560 V 240 H 0 Z" fill="#8FD07E"/>'
            + ''.join(f'<path d="M {x} 30 L {x + 30} 50" stroke="#F5B942" stroke-width="3"/><path d="M {x + 30} 50 l -10 0 l 6 -8 Z" fill="#F07070"/>' for x in (400, 460)) +
            f'</g>{frame}')
    write('schedule/representation_themepark.svg', svg(560, 240, fair, sky + clip, 'The theme park: the big wheel and the carousel.'))


# ---------------------------------------------------------------- the album

def album():
    btn = raised(112, 74, 18, '{{top}}', '{{bottom}}', '{{edge}}')
    v = looks(['album_btn_unused', 'album_btn_normal', 'album_btn_pressed'],
              [('#FFFDF8', '#F6E7CF', '#D2B48C', False), ('#FFFDF8', '#F6E7CF', '#D2B48C', False), ('#EDE2CF', '#E0CDB2', '#C6A880', True)])
    write('album/album_btn.svg', svg(112, 74, btn, FACE, 'A heroine\'s two collection buttons in the album\'s list.'), {'sheet': 'album_list_item_pack', 'variants': v})
    label = ('<rect x="4" y="4" width="172" height="48" rx="24" fill="{{fill}}" stroke="#FFFFFF" stroke-width="3"/>'
             '<text x="90" y="38" text-anchor="middle" font-family="Inter" font-weight="800" font-size="24" fill="#FFFFFF">{{word}}</text>')
    labels = [{'name': n, 'params': {'fill': f, 'word': w}} for n, f, w in
              (('album_label_stories', '#F07070', 'Stories'), ('album_label_stories_dim', '#C8BFCD', 'Stories'),
               ('album_label_endings', '#8E81CB', 'Endings'), ('album_label_endings_dim', '#C8BFCD', 'Endings'), ('album_label_blank', '#C8BFCD', ''))]
    write('album/label.svg', svg(180, 56, label, note='The grid\'s collection label.'), sheet('album_pack', 0, labels))
    badge = ('<rect x="2" y="2" width="96" height="30" rx="15" fill="#3B3150" opacity="0.85"/>'
             + ''.join(f'<circle cx="{20 + i * 20}" cy="17" r="7" fill="{c}" opacity="{{{{s{i}}}}}" stroke="#FFFFFF" stroke-width="1.5"/>'
                       for i, c in enumerate(('#F7A8C0', '#7FD8BA', '#F5B942', '#A9DEF8'))))
    badges = [{'name': f'album_seasons_{n}', 'params': {f's{i}': ('1' if i < n else '0.18') for i in range(4)}} for n in range(5)]
    write('album/season_badge.svg', svg(100, 34, badge, note='How many seasons of a picture were seen: none to all four.'), sheet('album_pack', 5, badges))
    q = ('<circle cx="44" cy="44" r="40" fill="#3B3150" stroke="#8E81CB" stroke-width="4"/>'
         '<path d="M 32 34 C 32 18 56 18 56 34 C 56 44 44 44 44 54" fill="none" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round"/><circle cx="44" cy="66" r="5.5" fill="#FFFFFF"/>')
    write('album/question.svg', svg(88, 88, q, note='A picture not seen yet.'), sheet('album_pack', 10, one('album_question')))


if __name__ == '__main__':
    frame(); indicator(); effect(); overlay(); wallpapers()
    small_close(); back(); wide_buttons(); sub_dialog()
    app_buttons(); date_panel(); portraits(); contact_cell(); call_pack(); scheduler(); album()
