"""The messenger's pictures: the phone screen behind the talk, the opening splash, and the pack of
bubbles, cells and reply rows that the messenger reads by index.

Run `python3 messenger.py` here to rewrite ../*.svg, their sidecars and ../../talk_bg.svg.
The pack's order: 0 cost icon, 1 choices background, 2 reply title band, 3 and 4 list cell,
5 player bubble, 6 typing dots, 7 her bubble, 8 profile comment, 9 and 10 reply row.
"""
import json
import os

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, '..')
INK = '#4A3F55'
CREAM_TOP, CREAM_BOTTOM, CREAM_EDGE = '#FFFBF3', '#FCEFD9', '#E2C9A6'
CORAL = ('#E86A76', '#D4505F', '#B33E50')
SKY = ('#4A93C8', '#3479AD', '#285F8C')
LILAC = ('#8E81CB', '#7C6FBC', '#5D519C')


def write(name, body, sidecar, folder=OUT):
    path = os.path.join(folder, name + '.svg')
    with open(path, 'w') as f:
        f.write(body.strip() + '\n')
    with open(path + '.json', 'w') as f:
        f.write(json.dumps(sidecar, indent=2) + '\n')


def svg(body, defs='', comment=''):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{{{{w}}}}" height="{{{{h}}}}" viewBox="0 0 {{{{w}}}} {{{{h}}}}">\n'
            f'  <!-- {comment} -->\n  <defs>{defs}</defs>\n  {body}\n</svg>')


def fixed_svg(w, h, body, defs='', comment=''):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            f'  <!-- {comment} -->\n  <defs>{defs}</defs>\n  {body}\n</svg>')


def vgrad(gid, top, bottom):
    return f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>'


# A bubble: a rounded face with a soft shadow in the ink's hue and a shine along its top.
BUBBLE = svg(
    '<rect x="3" y="5" width="{{iw}}" height="{{ih}}" rx="{{r}}" fill="' + INK + '" opacity="0.18"/>'
    '<rect x="2" y="2" width="{{iw}}" height="{{ih}}" rx="{{r}}" fill="url(#face)" stroke="{{edge}}" stroke-width="2"/>'
    '<rect x="10" y="6" width="{{sw}}" height="8" rx="4" fill="#FFFFFF" opacity="{{shine}}"/>',
    '<linearGradient id="face" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{{top}}"/><stop offset="1" stop-color="{{bottom}}"/></linearGradient>',
    'A speech bubble of the messenger, sliced so that it grows with its text.')


def bubble(name, w, h, face, r=22, shine='0.25'):
    top, bottom, edge = face
    return {'name': name, 'params': {'w': str(w), 'h': str(h), 'iw': str(w - 6), 'ih': str(h - 8), 'sw': str(w - 20), 'r': str(r),
                                     'top': top, 'bottom': bottom, 'edge': edge, 'shine': shine}}


write('pack_bubble', BUBBLE, {
    'sheet': 'message_pack', 'sheetIndex': 5, 'border': {'left': 26, 'right': 26, 'top': 24, 'bottom': 24},
    'variants': [bubble('player_bubble', 80, 64, CORAL), bubble('typing_bubble', 110, 56, ('#F2EEF5', '#E3DCEA', '#C6BBD2'), shine='0.6'),
                 bubble('heroine_bubble', 80, 64, SKY)]})
write('pack_comment', BUBBLE, {
    'sheet': 'message_pack', 'sheetIndex': 8, 'border': {'left': 20, 'right': 20, 'top': 18, 'bottom': 18},
    'variants': [bubble('comment_bubble', 60, 48, LILAC, r=18)]})

# The reply panel: a cream title band and a plum glass tray for the rows.
PANEL = svg(
    '<rect x="0" y="0" width="{{w}}" height="{{h}}" rx="18" fill="url(#face)" stroke="{{edge}}" stroke-width="2" opacity="{{op}}"/>'
    '<rect x="14" y="6" width="{{sw}}" height="6" rx="3" fill="#FFFFFF" opacity="{{shine}}"/>',
    '<linearGradient id="face" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{{top}}"/><stop offset="1" stop-color="{{bottom}}"/></linearGradient>',
    'The reply panel: the tray behind the replies and the band that carries its title.')
write('pack_panel', PANEL, {
    'sheet': 'message_pack', 'sheetIndex': 1, 'border': {'left': 24, 'right': 24, 'top': 24, 'bottom': 24},
    'variants': [
        {'name': 'choices_bg', 'params': {'w': '600', 'h': '80', 'sw': '572', 'top': '#5D5173', 'bottom': '#3E3450', 'edge': '#2E2640', 'op': '0.94', 'shine': '0.12'}},
        {'name': 'title_bg', 'params': {'w': '600', 'h': '50', 'sw': '572', 'top': CREAM_TOP, 'bottom': CREAM_BOTTOM, 'edge': CREAM_EDGE, 'op': '1', 'shine': '0.8'}},
    ]})

# A reply row: a sky button, pressed into cream with ink words.
ROW = svg(
    '<rect x="2" y="5" width="{{iw}}" height="{{ih}}" rx="14" fill="#1E1828" opacity="0.3"/>'
    '<rect x="2" y="{{sink}}" width="{{iw}}" height="{{ih}}" rx="14" fill="url(#face)" stroke="{{edge}}" stroke-width="2"/>'
    '<path d="M {{ax}} 22 l 10 8 l -10 8" fill="none" stroke="{{glyph}}" stroke-width="3.5" stroke-linecap="round" stroke-linejoin="round"/>',
    '<linearGradient id="face" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{{top}}"/><stop offset="1" stop-color="{{bottom}}"/></linearGradient>',
    'One reply of the reply panel, idle and pressed.')
write('pack_row', ROW, {
    'sheet': 'message_pack', 'sheetIndex': 9,
    'variants': [
        {'name': 'reply_normal', 'params': {'w': '560', 'h': '64', 'iw': '556', 'ih': '56', 'ax': '526', 'sink': '2', 'top': '#5AA5D8', 'bottom': '#3479AD', 'edge': '#285F8C', 'glyph': '#FFFFFF'}},
        {'name': 'reply_pressed', 'params': {'w': '560', 'h': '64', 'iw': '556', 'ih': '56', 'ax': '526', 'sink': '6', 'top': CREAM_TOP, 'bottom': CREAM_BOTTOM, 'edge': CREAM_EDGE, 'glyph': INK}},
    ]})

# A heroine's card in the list: cream with a photo frame on the left.
CELL = svg(
    '<rect x="4" y="8" width="564" height="116" rx="20" fill="' + INK + '" opacity="0.16"/>'
    '<rect x="4" y="{{sink}}" width="564" height="116" rx="20" fill="url(#face)" stroke="' + CREAM_EDGE + '" stroke-width="2"/>'
    '<rect x="14" y="{{fy}}" width="104" height="104" rx="18" fill="#FFFFFF" stroke="#EBD9C0" stroke-width="2"/>'
    '<rect x="140" y="{{ly}}" width="3" height="84" rx="1.5" fill="#F0A3A8" opacity="0.6"/>',
    vgrad('face', '{{top}}', '{{bottom}}'),
    'A heroine\'s card in the messenger\'s list, idle and pressed.')
write('pack_cell', CELL, {
    'sheet': 'message_pack', 'sheetIndex': 3,
    'variants': [
        {'name': 'cell_normal', 'params': {'w': '572', 'h': '130', 'sink': '3', 'fy': '11', 'ly': '20', 'top': CREAM_TOP, 'bottom': CREAM_BOTTOM}},
        {'name': 'cell_pressed', 'params': {'w': '572', 'h': '130', 'sink': '7', 'fy': '15', 'ly': '24', 'top': '#F6E7CF', 'bottom': '#EDD6B4'}},
    ]})

# The cost icon beside "Acting power -5": a gold coin with a lightning bolt.
write('pack_icon', fixed_svg(40, 40,
    '<circle cx="20" cy="21" r="17" fill="#C98A1E"/><circle cx="20" cy="19" r="17" fill="url(#gold)" stroke="#AE7414" stroke-width="1.5"/>'
    '<path d="M 23 7 L 12 22 L 19 22 L 16 32 L 28 16 L 21 16 Z" fill="#FFFFFF" stroke="#AE7414" stroke-width="1.4" stroke-linejoin="round"/>',
    vgrad('gold', '#FFE28E', '#F5B942'), 'The acting-power mark beside the cost of a reply.'),
    {'sheet': 'message_pack', 'sheetIndex': 0, 'variants': [{'name': 'cost_icon', 'params': {}}]})

# The phone screen behind the talk, under the phone's case: a coral header and a cream page with a
# faint pattern of hearts, filling the case's glass (16 to 704 across, 120 to 1220 down).
HEART = 'M 0 4 C -6 -4 -14 2 -8 9 L 0 16 L 8 9 C 14 2 6 -4 0 4 Z'
hearts = ''.join(f'<path transform="translate({x} {y}) scale(0.9)" d="{HEART}" fill="#F3C9C2" opacity="0.35"/>'
                 for j, y in enumerate(range(320, 1220, 90)) for x in range(45 + (j % 2) * 45, 700, 90))
talk = fixed_svg(720, 1280,
    '<rect width="720" height="1280" fill="url(#page)"/>'
    '<rect width="720" height="238" fill="url(#header)"/>'
    '<rect y="236" width="720" height="4" fill="#C9606C" opacity="0.5"/>'
    + hearts,
    vgrad('page', '#FFFBF3', '#FBEBD8') + vgrad('header', '#F79C92', '#E9727C'),
    'The phone screen behind the messenger: the header band and the page the talk is laid on.')
write('talk_bg', talk, {'variants': [{'name': 'talk_bg', 'params': {}}]}, folder=os.path.join(OUT, '..'))

# The splash while the messenger opens: its mark, two bubbles, over the whole glass.
splash = fixed_svg(688, 1112,
    '<rect width="688" height="1112" fill="url(#bg)"/>'
    '<g transform="translate(344 470)">'
    '<circle r="150" fill="#FFFFFF" opacity="0.18"/><circle r="112" fill="#FFFFFF" opacity="0.22"/>'
    '<path d="M -86 -70 h 120 a 26 26 0 0 1 26 26 v 54 a 26 26 0 0 1 -26 26 h -70 l -30 28 l 4 -28 h -24 a 26 26 0 0 1 -26 -26 v -54 a 26 26 0 0 1 26 -26 Z" fill="#FFFFFF" stroke="#B33E50" stroke-width="4"/>'
    '<path d="M 30 -10 h 60 a 22 22 0 0 1 22 22 v 40 a 22 22 0 0 1 -22 22 h -4 l 2 24 l -26 -24 h -32 a 22 22 0 0 1 -22 -22 v -40 a 22 22 0 0 1 22 -22 Z" fill="#A9DEF8" stroke="#285F8C" stroke-width="4"/>'
    '<circle cx="-58" cy="-17" r="9" fill="#E86A76"/><circle cx="-26" cy="-17" r="9" fill="#E86A76"/><circle cx="6" cy="-17" r="9" fill="#E86A76"/>'
    '<path transform="translate(64 38)" d="M 4 -18 A 18 18 0 1 0 18 8 A 14 14 0 1 1 4 -18 Z" fill="#FFE28E" stroke="#C98A1E" stroke-width="2.5"/>'
    '</g>'
    '<text x="344" y="700" font-family="Inter" font-weight="700" font-size="52" fill="#FFFFFF" text-anchor="middle">MireTalk</text>'
    '<text x="344" y="752" font-family="Inter" font-size="26" fill="#FFF1E8" text-anchor="middle">little words, sent with care</text>',
    vgrad('bg', '#F79C92', '#D4505F'), 'The messenger\'s splash while it opens.')
write('splash_bg', splash, {'variants': [{'name': 'splash_bg', 'params': {}}]})
