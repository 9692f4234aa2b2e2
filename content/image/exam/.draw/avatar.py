"""The player at the exam desk, in the town's drawing kit: two writing frames and three faces.
Run `python3 avatar.py` here to rewrite the avatar_*.svg pictures of the exam bundle."""

import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', 'npc', '.draw'))
from kit import *  # noqa: E402,F403

OUT = os.path.join(HERE, '..')
W, H = 520, 560
SKIN = '#F8D8C6'
NAVY = '#3E4A7E'
SKY = '#8EC5E8'
WOOD = '#C98F5E'

PLAYER = dict(skin=SKIN, hair='#5A4A3E', hair_style='short_m', iris='#5A6A9A', age=17, tie='tie',
              eye_scale=0.9, eye_y=36, chin=126, jaw=0.35, lashes=False, brow_t=1.8, shoulders=128,
              waist=104, hips=108, neck_w=25, blush=0.3, hand_k=1.42, arm_w=50, scale=1)


def desk(paper_lines):
    top = fillp('M -250 392 L 250 392 L 262 430 L -262 430 Z', light(WOOD, 1.1), 2.4)
    front = fillp('M -262 430 L 262 430 L 262 600 L -262 600 Z', WOOD, 2.4)
    grain = line('M -220 470 Q -60 462 120 474 M -160 520 Q 20 512 200 524', shade(WOOD, 0.86), 2, 0.7)
    paper = fillp('M -120 396 L 120 396 L 128 426 L -128 426 Z', '#FFFDF6', 1.6)
    marks = ''.join(line(f'M {-104 + i * 6} {402 + i * 6} l {110 - i * 10} 0', '#7A8AB0', 1.6, 0.9) for i in range(paper_lines))
    return top + paper + marks + front + grain


def forearm(side, hx, hy):
    s = side
    sw = PLAYER['shoulders']
    path = f'M {s * (sw - 10)} 214 Q {s * (sw + 30)} 320 {s * (sw + 10)} 392 Q {s * (sw - 40)} 402 {hx + s * 24} {hy}'
    return tube(path, NAVY, 50) + hand(PLAYER, hx, hy - 6, -90 * s, s)


def pencil(x, y, ang):
    return (f'<g transform="translate({x} {y}) rotate({ang})">'
            + fillp('M -5 -70 L 5 -70 L 5 0 L 0 14 L -5 0 Z', '#F2C94C', 1.6)
            + fillp('M -5 -70 L 5 -70 L 5 -82 L -5 -82 Z', '#F08A94', 1.4)
            + fillp('M -3.5 4 L 3.5 4 L 0 14 Z', '#4A3F55', 1) + '</g>')


def sparkles():
    star = 'M 0 -18 C 3 -6 6 -3 18 0 C 6 3 3 6 0 18 C -3 6 -6 3 -18 0 C -6 -3 -3 -6 0 -18 Z'
    return ''.join(f'<path transform="translate({x} {y}) scale({k})" d="{star}" fill="#FFE27A" stroke="#D9A53A" stroke-width="1.6"/>'
                   for x, y, k in ((-150, -110, 1.2), (150, -140, 0.9), (170, -60, 0.6)))


def sweat():
    return fillp('M 118 -40 C 108 -20 104 -6 112 2 C 120 8 132 2 130 -10 C 128 -22 122 -32 118 -40 Z', '#9ED3F0', 1.8) + \
        line('M 114 -14 q 0 -8 4 -12', '#FFFFFF', 2.4, 0.9)


def figure(p, tilt, hand_x, paper, extra_front='', extra_back=''):
    p = dict(p)
    p['top'] = NAVY
    p['sleeve'] = NAVY
    p['shirt'] = '#F6F1E2'
    t, _ = torso(p)
    body = t + vshirt(p, 300, 40) + fillp('M -12 200 L 12 200 L 18 290 L 0 308 L -18 290 Z', SKY, 1.8) + jacket(p, NAVY, 44, 300)
    defs = figure_defs(p)
    head_g = f'<g transform="rotate({tilt} 0 150)">{hair_back(p)}{head(p)}{brows(p)}{hair_front(p)}{extra_front}</g>'
    arms = forearm(1, 60, 404) + forearm(-1, hand_x, 408) + pencil(hand_x - 4, 400, -24)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
            f'<!-- The player at the exam desk -->\n<defs>{"".join(defs)}</defs>\n'
            f'<g transform="translate(260 150) scale(0.78)">{extra_back}{body}{head_g}{desk(paper)}{arms}</g>\n</svg>\n')


PICTURES = {
    # writing: eyes on the paper, the pencil moving
    'avatar_1': lambda: figure(dict(PLAYER, lid=0.42, mouth='flat', brow_a=2), 4, -70, 3),
    'avatar_2': lambda: figure(dict(PLAYER, lid=0.42, mouth='tired', brow_a=3), -2, -30, 4),
    # looking up after an attempt
    'avatar_normal': lambda: figure(dict(PLAYER, mouth='smile'), 0, -60, 5),
    'avatar_good': lambda: figure(dict(PLAYER, mouth='grin', brow_a=-2, brow_y=-20), -3, -60, 6, extra_back=sparkles()),
    'avatar_bad': lambda: figure(dict(PLAYER, mouth='tired', brow_a=-7, lid=0.18), 3, -60, 2, extra_front=sweat()),
}

for name, draw in PICTURES.items():
    with open(os.path.join(OUT, name + '.svg'), 'w') as f:
        f.write(draw())
