"""The player's side on the battle panel: the school's crescent crest as a badge over a name plate,
in seven moods. The player is never drawn; the badge takes the knocks, the stars and the sparkles.
Run `python3 avatar.py` here to rewrite ../avatar.svg and its sidecar (one sheet, by mood index).
The panel writes the player's name on the plate (its centre is 50 pixels above the card's foot)."""

import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', '..', 'npc', '.draw'))
from kit import fillp, ink, line, school_crest  # noqa: E402

OUT = os.path.join(HERE, '..')
CREAM = '#FFF8EA'
STAR = 'M 0 -16 C 3 -5 5 -3 16 0 C 5 3 3 5 0 16 C -3 5 -5 3 -16 0 C -5 -3 -3 -5 0 -16 Z'


def stars(points, c='#FFE27A'):
    return ''.join(f'<path transform="translate({x} {y}) scale({k})" d="{STAR}" fill="{c}" stroke="{ink(c)}" stroke-width="2"/>' for x, y, k in points)


def plaster(x, y, a=-20):
    return (f'<g transform="translate({x} {y}) rotate({a})"><rect x="-16" y="-6.5" width="32" height="13" rx="5" fill="#F6D7B0" stroke="#C9A27A" stroke-width="2"/>'
            f'<rect x="-5.5" y="-5" width="11" height="10" fill="#EBC49A"/></g>')


def sweat(x, y):
    return fillp(f'M {x} {y} C {x - 8} {y + 14} {x - 9} {y + 24} {x - 1} {y + 28} C {x + 6} {y + 31} {x + 10} {y + 22} {x + 8} {y + 14} C {x + 6} {y + 8} {x + 2} {y + 4} {x} {y} Z', '#9ED3F0', 2)


def plate():
    return (f'<rect x="14" y="127" width="132" height="31" rx="12" fill="{CREAM}" stroke="#C9B59A" stroke-width="2.4"/>'
            f'<path d="M 20 131 H 140" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.8"/>')


def badge(mood, tilt=0.0, over='', back='', **colours):
    """One mood: what shows behind the badge, the badge at its tilt with what sits on it, and the plate."""
    return (f'<g display="{{{{{mood}}}}}">{back}'
            f'<g transform="translate(80 66) rotate({tilt})">{school_crest(**colours)}{over}</g>{plate()}</g>')


GREY = dict(body='#7D7F95', rim='#D8CFA8', moon='#D8CFA8')
MOODS = [
    ('normal', badge('normal', back=stars([(24, 22, 0.5), (138, 34, 0.4)], '#FFFFFF'))),
    ('hard', badge('hard', -4, sweat(48, -46))),
    ('worn', badge('worn', -7, plaster(24, -30, 30) + plaster(-18, 30) + line('M -4 -47 L 2 -30 L -6 -18', '#2A2F55', 2.4) + sweat(50, -40))),
    ('bonked', badge('bonked', 12, '', stars([(28, 18, 0.9), (132, 10, 0.8), (80, 6, 0.7)]))),
    ('special', badge('special', 0, '', '<circle cx="80" cy="66" r="62" fill="#FFF3B0" opacity="0.55"/>'
                      + stars([(20, 34, 1.1), (142, 20, 0.9), (140, 108, 0.7)]), rim='#FFE27A')),
    ('revive', badge('revive', -2, '', stars([(20, 24, 1.1), (142, 30, 1.0), (24, 108, 0.7), (138, 100, 0.8)], '#BFF0A8'))),
    ('out', badge('out', 24, plaster(18, -28, 40), stars([(30, 14, 0.7), (92, 6, 0.8), (134, 24, 0.7)]), **GREY)),
]

svg = ('<svg xmlns="http://www.w3.org/2000/svg" width="160" height="192" viewBox="0 0 160 192">\n'
       '<!-- The player\'s side on the battle panel: the crescent crest over a name plate, one mood a variant -->\n'
       + '\n'.join(m[1] for m in MOODS) + '\n</svg>\n')
with open(os.path.join(OUT, 'avatar.svg'), 'w') as f:
    f.write(svg)

side = {'params': {m[0]: 'none' for m in MOODS}, 'sheet': 'avatar',
        'variants': [{'name': 'avatar_' + m[0], 'params': {m[0]: 'inline'}} for m in MOODS]}
with open(os.path.join(OUT, 'avatar.svg.json'), 'w') as f:
    f.write('// The seven moods by index: normal, hard, worn, bonked, special, revived, knocked out.\n' + json.dumps(side, indent=2) + '\n')
