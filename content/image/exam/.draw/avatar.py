"""The player's desk in the exam, seen from the front of the room: the paper, the pencil and a cream name
plate standing on the desk with the school's crescent crest on it. The player is never drawn; the plate
takes the sparkles and the sweat. Two writing frames (the pencil further down the paper) and three moods.
Run `python3 avatar.py` here to rewrite the avatar_*.svg pictures of the exam bundle."""

import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', 'npc', '.draw'))
from kit import fillp, light, line, school_crest, shade  # noqa: E402

OUT = os.path.join(HERE, '..')
W, H = 520, 560
WOOD = '#C98F5E'
CREAM = '#FFF8EA'
STAR = 'M 0 -18 C 3 -6 6 -3 18 0 C 6 3 3 6 0 18 C -3 6 -6 3 -18 0 C -6 -3 -3 -6 0 -18 Z'


def desk(paper_lines):
    top = fillp('M -250 392 L 250 392 L 262 430 L -262 430 Z', light(WOOD, 1.1), 2.4)
    front = fillp('M -262 430 L 262 430 L 262 600 L -262 600 Z', WOOD, 2.4)
    grain = line('M -220 470 Q -60 462 120 474 M -160 520 Q 20 512 200 524', shade(WOOD, 0.86), 2, 0.7)
    paper = fillp('M -120 396 L 120 396 L 128 426 L -128 426 Z', '#FFFDF6', 1.6)
    marks = ''.join(line(f'M {-104 + i * 6} {402 + i * 6} l {110 - i * 10} 0', '#7A8AB0', 1.6, 0.9) for i in range(paper_lines))
    rubber = fillp('M 168 404 L 204 404 L 208 420 L 164 420 Z', '#F6F1E2', 1.6) + fillp('M 164 412 L 206 412 L 208 420 L 164 420 Z', '#8EC5E8', 1.4)
    return top + paper + marks + rubber + front + grain


def pencil(x, y, ang):
    return (f'<g transform="translate({x} {y}) rotate({ang})">'
            + fillp('M -5 -70 L 5 -70 L 5 0 L 0 14 L -5 0 Z', '#F2C94C', 1.6)
            + fillp('M -5 -70 L 5 -70 L 5 -82 L -5 -82 Z', '#F08A94', 1.4)
            + fillp('M -3.5 4 L 3.5 4 L 0 14 Z', '#4A3F55', 1) + '</g>')


def plate(tilt):
    """The name plate on the desk, a standing card with the crest on it, leaning back a touch at `tilt`."""
    card = (fillp('M -118 250 Q -118 236 -104 236 L 104 236 Q 118 236 118 250 L 122 392 L -122 392 Z', CREAM, 2.6)
            + line('M -100 246 H 100', '#FFFFFF', 3, 0.8) + line('M -112 380 H 112', '#E8DCC6', 4, 0.9))
    return f'<g transform="rotate({tilt} 0 392)">{card}<g transform="translate(0 312) scale(1.18)">{school_crest()}</g></g>'


def sparkles():
    return ''.join(f'<path transform="translate({x} {y}) scale({k})" d="{STAR}" fill="#FFE27A" stroke="#D9A53A" stroke-width="1.6"/>'
                   for x, y, k in ((-170, 220, 1.3), (170, 190, 1.0), (196, 290, 0.7), (-196, 320, 0.6)))


def sweat():
    return fillp('M 132 214 C 122 234 118 248 126 256 C 134 262 146 256 144 244 C 142 232 136 222 132 214 Z', '#9ED3F0', 1.8) + \
        line('M 128 240 q 0 -8 4 -12', '#FFFFFF', 2.4, 0.9)


def scene(paper, pencil_at, tilt=0.0, back='', front=''):
    x, y, ang = pencil_at
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
            f'<!-- The player\'s desk in the exam: the paper and the crest on its name plate -->\n'
            f'<g transform="translate(260 150) scale(0.78)">{back}{plate(tilt)}{desk(paper)}{pencil(x, y, ang)}{front}</g>\n</svg>\n')


# Writing, the pencil standing at the end of the newest line; after an attempt, laid down by the paper.
DOWN = (150, 416, -84)
PICTURES = {
    'avatar_1': lambda: scene(3, (-14, 402 + 2 * 6, 58)),
    'avatar_2': lambda: scene(4, (-34, 402 + 3 * 6, 50)),
    'avatar_normal': lambda: scene(5, DOWN),
    'avatar_good': lambda: scene(6, DOWN, back=sparkles()),
    'avatar_bad': lambda: scene(2, DOWN, -3, front=sweat()),
}

for name, draw in PICTURES.items():
    with open(os.path.join(OUT, name + '.svg'), 'w') as f:
        f.write(draw())
