"""The player's portrait on the battle panel in seven moods, drawn with the town's kit.
Run `python3 avatar.py` here to rewrite ../avatar.svg and its sidecar (one sheet, by mood index)."""

import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', '..', 'npc', '.draw'))
from kit import *  # noqa: E402,F403

OUT = os.path.join(HERE, '..')
NAVY = '#3E4A7E'
SKY = '#8EC5E8'
PLAYER = dict(skin='#F8D8C6', hair='#5A4A3E', hair_style='short_m', iris='#5A6A9A', age=17, eye_scale=0.9, eye_y=36, chin=126,
              jaw=0.35, lashes=False, brow_t=1.8, shoulders=128, waist=104, hips=108, neck_w=25, blush=0.3, top=NAVY, sleeve=NAVY, shirt='#F6F1E2')
STAR = 'M 0 -16 C 3 -5 5 -3 16 0 C 5 3 3 5 0 16 C -3 5 -5 3 -16 0 C -5 -3 -3 -5 0 -16 Z'


def stars(points, c='#FFE27A'):
    return ''.join(f'<path transform="translate({x} {y}) scale({k})" d="{STAR}" fill="{c}" stroke="#C99024" stroke-width="2"/>' for x, y, k in points)


def plaster(x, y):
    return (f'<g transform="translate({x} {y}) rotate(-20)"><rect x="-20" y="-8" width="40" height="16" rx="6" fill="#F6D7B0" stroke="#C9A27A" stroke-width="2"/>'
            f'<rect x="-7" y="-6" width="14" height="12" fill="#EBC49A"/></g>')


def sweat(x, y):
    return fillp(f'M {x} {y} C {x - 10} {y + 20} {x - 12} {y + 32} {x - 2} {y + 38} C {x + 8} {y + 42} {x + 14} {y + 30} {x + 10} {y + 20} C {x + 7} {y + 12} {x + 3} {y + 6} {x} {y} Z', '#9ED3F0', 2)


def spirals():
    return ''.join(f'<ellipse cx="{cx}" cy="38" rx="26" ry="28" fill="#FFFFFF" stroke="#C8A6AE" stroke-width="1.6"/>' for cx in (-44, 44)) + ''.join(line(f'M {cx} 36 m -12 0 a 12 12 0 1 1 12 12 a 7 7 0 1 1 -7 -7 a 3 3 0 1 1 3 3', '#4A3F55', 3.2) for cx in (-44, 44))


def portrait(p, over='', back=''):
    t, _ = torso(p)
    body = t + vshirt(p, 300, 40) + fillp('M -12 200 L 12 200 L 18 290 L 0 308 L -18 290 Z', SKY, 1.8) + jacket(p, NAVY, 44, 300)
    defs = figure_defs(p)
    return (f'<g display="{{{{{p["mood"]}}}}}"><defs>{"".join(defs)}</defs><g transform="translate(80 82) scale(0.43)">'
            f'{back}{hair_back(p)}{body}{head(p)}{brows(p)}{hair_front(p)}{over}</g></g>')


MOODS = [
    ('normal', dict(mouth='smile'), '', ''),
    ('hard', dict(mouth='tired', brow_a=-5), sweat(96, -30), ''),
    ('worn', dict(mouth='tired', brow_a=-7, lid=0.3), plaster(56, 80) + plaster(-30, -60) + sweat(100, -20), ''),
    ('bonked', dict(mouth='open', eyes='closed', brow_a=-4), skin_fill('M -20 -168 C -24 -196 20 -196 16 -168 Z', '#F8D8C6', 2) + stars([(-110, -150, 1.2), (110, -170, 1.0), (0, -220, 0.9)]), ''),
    ('special', dict(mouth='grin', brow_a=5), '', stars([(-130, -60, 1.3), (130, -100, 1.1)])),
    ('revive', dict(mouth='grin', brow_a=-2, brow_y=-20), '', stars([(-130, -120, 1.4), (130, -140, 1.2), (-110, 60, 0.8), (120, 40, 0.9)], '#BFF0A8')),
    ('out', dict(mouth='open', eyes='closed', brow_a=-6), spirals() + plaster(60, 84) + stars([(-100, -180, 0.8), (20, -210, 0.9), (110, -170, 0.8)]), ''),
]

parts = []
for name, face, over, back in MOODS:
    p = dict(PLAYER, **face, mood=name)
    parts.append(portrait(p, over, back))

svg = ('<svg xmlns="http://www.w3.org/2000/svg" width="160" height="192" viewBox="0 0 160 192">\n'
       '<!-- The player\'s portrait on the battle panel, one mood a variant -->\n' + '\n'.join(parts) + '\n</svg>\n')
# Every mood shares one face, so the gradients and clips it names are alike in each.
with open(os.path.join(OUT, 'avatar.svg'), 'w') as f:
    f.write(svg)

side = {'params': {m[0]: 'none' for m in MOODS}, 'sheet': 'avatar',
        'variants': [{'name': 'avatar_' + m[0], 'params': {m[0]: 'inline'}} for m in MOODS]}
with open(os.path.join(OUT, 'avatar.svg.json'), 'w') as f:
    f.write('// The seven moods by index: normal, hard, worn, bonked, special, revived, knocked out.\n' + json.dumps(side, indent=2) + '\n')
