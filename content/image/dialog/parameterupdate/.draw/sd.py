"""The player's little flip-books on the study result, one per daily command, in the town's drawing
kit: a bust with the command's prop, four frames of one loop. Run `python3 sd.py` here to rewrite the
sd_tilesize_421x435_*.svg pictures and their frame lists."""

import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', '..', 'npc', '.draw'))
from kit import *  # noqa: E402,F403

OUT = os.path.join(HERE, '..')
NAVY = '#3E4A7E'
SKY = '#8EC5E8'
PLAYER = dict(skin='#F8D8C6', hair='#5A4A3E', hair_style='short_m', iris='#5A6A9A', age=17, tie='tie',
              eye_scale=0.9, eye_y=36, chin=126, jaw=0.35, lashes=False, brow_t=1.8, shoulders=128,
              waist=104, hips=108, neck_w=25, blush=0.3, hand_k=1.42, arm_w=50, scale=1,
              top=NAVY, sleeve=NAVY, shirt='#F6F1E2')


def forearm(side, hx, hy):
    sw = PLAYER['shoulders']
    path = f'M {side * (sw - 10)} 214 Q {side * (sw + 30)} 320 {side * (sw + 10)} 392 Q {side * (sw - 40)} 402 {hx + side * 24} {hy}'
    return tube(path, NAVY, 50) + hand(PLAYER, hx, hy - 6, -90 * side, side)


def book():
    return (f'<g transform="translate(0 {{{{a}}}}) translate(0 -24)">'
            + fillp('M -150 330 Q -75 300 0 336 Q 75 300 150 330 L 150 440 Q 75 410 0 446 Q -75 410 -150 440 Z', '#C0504D', 2.4)
            + fillp('M -138 326 Q -70 298 0 330 L 0 436 Q -70 404 -138 430 Z', '#FFFDF6', 1.8)
            + fillp('M 138 326 Q 70 298 0 330 L 0 436 Q 70 404 138 430 Z', '#FFFDF6', 1.8)
            + ''.join(line(f'M {-120 + 0} {344 + i * 16} Q -60 {326 + i * 16} -16 {350 + i * 16} M 16 {350 + i * 16} Q 60 {326 + i * 16} 120 {344 + i * 16}', '#9AA3BF', 2, 0.8) for i in range(5))
            + '</g>')


def notebook():
    marks = (line('M -92 360 l 24 0 M -80 348 l 0 24', '#4A5A8A', 4) + line('M -40 352 l 20 20 M -20 352 l -20 20', '#4A5A8A', 4)
             + line('M 10 356 l 24 0 M 10 366 l 24 0', '#4A5A8A', 4) + line('M 56 350 q 14 -6 16 6 q -2 10 -16 20 l 18 0', '#4A5A8A', 4))
    return (fillp('M -140 330 L 140 330 L 150 440 L -150 440 Z', '#FFFDF6', 2.4) + line('M -130 400 L 130 400 M -134 420 L 134 420', '#B9C7E0', 2)
            + marks + f'<g transform="translate({{{{a}}}} 0)">{pencil_at(60, 410, -24)}</g>')


def pencil_at(x, y, ang):
    return (f'<g transform="translate({x} {y}) rotate({ang})">'
            + fillp('M -6 -80 L 6 -80 L 6 0 L 0 16 L -6 0 Z', '#F2C94C', 1.6)
            + fillp('M -6 -80 L 6 -80 L 6 -94 L -6 -94 Z', '#F08A94', 1.4)
            + fillp('M -4 4 L 4 4 L 0 16 Z', '#4A3F55', 1) + '</g>')


def palette():
    blobs = ''.join(f'<circle cx="{x}" cy="{y}" r="13" fill="{c}" stroke="{ink(c)}" stroke-width="1.6"/>'
                    for x, y, c in ((-150, 350, '#E66048'), (-112, 336, '#F5C84C'), (-74, 346, '#5DB596'), (-120, 380, '#5A8FD8')))
    brush = (f'<g transform="rotate({{{{a}}}} 90 440)">' + fillp('M 84 300 L 96 300 L 98 420 L 82 420 Z', '#C98F5E', 1.8)
             + fillp('M 82 300 C 80 280 90 262 90 262 C 90 262 100 280 98 300 Z', '#E66048', 1.6) + '</g>')
    return fillp('M -190 360 C -190 320 -120 304 -60 324 C -30 334 -40 360 -60 372 C -74 382 -60 404 -90 410 C -150 420 -190 400 -190 360 Z', '#E8C79A', 2.4) + blobs + brush


def running():
    lines = ''.join(line(f'M {x} {y} l -60 0', '#B9AEC4', 5, 0.8) for x, y in ((-170, 230), (-190, 290), (-160, 350)))
    drops = f'<g transform="translate(0 {{{{a}}}})">' + fillp('M 150 -10 C 140 10 136 24 144 32 C 152 38 164 32 162 20 C 160 8 154 -2 150 -10 Z', '#9ED3F0', 1.8) + '</g>'
    band = fillp('M -96 -96 Q 0 -128 96 -96 L 98 -76 Q 0 -108 -98 -76 Z', '#E66048', 2)
    return lines + drops + band


def handheld():
    return (fillp('M -120 320 L 120 320 Q 150 320 150 350 L 150 410 Q 150 440 120 440 L -120 440 Q -150 440 -150 410 L -150 350 Q -150 320 -120 320 Z', '#7E6FA8', 2.4)
            + fillp('M -70 334 L 70 334 L 70 422 L -70 422 Z', '#2E2638', 1.8)
            + f'<rect x="-62" y="342" width="124" height="72" fill="#8EE0C8" opacity="{{{{a}}}}"/>'
            + '<circle cx="-110" cy="380" r="12" fill="#F5C84C" stroke="#4A3F55" stroke-width="1.6"/>'
            + '<circle cx="104" cy="368" r="9" fill="#E66048" stroke="#4A3F55" stroke-width="1.6"/><circle cx="122" cy="390" r="9" fill="#5A8FD8" stroke="#4A3F55" stroke-width="1.6"/>')


def hanger():
    return (f'<g transform="rotate({{{{a}}}} 120 170)">' + line('M 120 170 q 0 -20 14 -20 q 14 0 10 16 L 120 200 L 60 250 L 180 250 Z', '#8A7F96', 5)
            + fillp('M 66 250 L 174 250 L 200 300 L 176 308 L 176 420 L 64 420 L 64 308 L 40 300 Z', '#F29AB6', 2.4)
            + line('M 100 262 Q 120 280 140 262', '#FFFFFF', 3, 0.8) + '</g>')


def sleeping():
    zs = ''.join(f'<g transform="translate({x} {y}) scale({k})" opacity="{{{{a}}}}">' + line('M -14 -14 L 14 -14 L -14 14 L 14 14', '#6A5A9A', 6) + '</g>'
                 for x, y, k in ((128, -100, 1.3), (176, -150, 1.8)))
    cup = (fillp('M -150 360 L -80 360 L -86 430 L -144 430 Z', '#FFFDF6', 2.2) + line('M -80 376 q 22 4 18 24 q -4 14 -20 14', '#8A7F96', 4)
           + line('M -126 340 q -8 -12 0 -24 M -104 340 q -8 -12 0 -24', '#C8BED4', 3, 0.8))
    return zs + cup


COMMANDS = {
    # name: (what the figure does, face, prop, frames of (bob, tilt, a[, arm swing]), arms (hand x left, right))
    'literature': ('reading', dict(lid=0.42, mouth='smile'), book, [(0, 3, 0), (-3, 4, -4), (0, 3, 0), (-2, 2, 3)], (-110, 110)),
    'math': ('working sums', dict(lid=0.42, mouth='flat', brow_a=2), notebook, [(0, -2, 0), (0, -3, -30), (0, -2, -60), (-2, -1, -30)], (-80, 70)),
    'art': ('painting', dict(mouth='grin'), palette, [(0, -4, 0), (-3, -5, 14), (0, -4, 24), (-2, -3, 10)], (-130, 90)),
    'exercise': ('running', dict(mouth='grin', brow_a=-3), running, [(0, 0, 0, 14), (-14, 3, 10, 0), (0, 0, 20, -14), (-14, -3, 10, 0)], (-150, 150)),
    'game': ('playing a game', dict(mouth='grin', lid=0.3), handheld, [(0, 2, 1), (-2, 3, 0.6), (0, 2, 1), (-1, 1, 0.8)], (-120, 120)),
    'fashion': ('trying on a top', dict(mouth='smile'), hanger, [(0, 5, 0), (-2, 6, -6), (0, 5, 0), (-2, 4, 6)], (-110, 120)),
    'rest': ('resting', dict(eyes='closed', mouth='smile'), sleeping, [(0, 8, 0.3), (-2, 9, 0.7), (-3, 9, 1), (-1, 8, 0.6)], (-120, 60)),
}


def picture(name):
    what, face, prop, _, (lx, rx) = COMMANDS[name]
    p = dict(PLAYER, **face)
    t, _ = torso(p)
    body = t + vshirt(p, 300, 40) + fillp('M -12 200 L 12 200 L 18 290 L 0 308 L -18 290 Z', SKY, 1.8) + jacket(p, NAVY, 44, 300)
    head_g = f'<g transform="rotate({{{{tilt}}}} 0 150)">{hair_back(p)}{head(p)}{brows(p)}{hair_front(p)}</g>'
    sw = PLAYER['shoulders']
    arms = (f'<g transform="rotate({{{{armL}}}} {sw - 10} 214)">{forearm(1, lx, 410)}</g>'
            f'<g transform="rotate({{{{armR}}}} {10 - sw} 214)">{forearm(-1, rx, 410)}</g>')
    shadow = '<ellipse cx="210" cy="420" rx="150" ry="14" fill="#4A3F55" opacity="0.18"/>'
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="210.5" height="217.5" viewBox="0 0 421 435">\n'
            f'<!-- The player {what}: one frame of the study result\'s little loop. -->\n'
            f'<defs>{"".join(figure_defs(p))}</defs>\n{shadow}\n'
            f'<g transform="translate(210 {{{{y}}}}) scale(0.6)">{body}{head_g}{arms}{prop()}</g>\n</svg>\n')


for name, (what, _, _, frames, _) in COMMANDS.items():
    stem = 'sd_tilesize_421x435_' + name
    with open(os.path.join(OUT, stem + '.svg'), 'w') as f:
        f.write(picture(name))
    sidecar = {'sheet': stem, 'trim': False, 'scale': 2, 'atlas': False,
               'variants': [{'name': f'{stem}_{i}', 'params': {'y': str(112 + f[0]), 'tilt': str(f[1]), 'a': str(f[2]), 'armL': str(f[3] if len(f) > 3 else 0), 'armR': str(f[3] if len(f) > 3 else 0)}} for i, f in enumerate(frames)]}
    with open(os.path.join(OUT, stem + '.svg.json'), 'w') as f:
        f.write(f'// The player {what}: four frames of one loop, in playing order.\n' + json.dumps(sidecar, indent=2) + '\n')
