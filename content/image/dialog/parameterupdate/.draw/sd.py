"""The study result's little flip-books, one per daily command, in the town's drawing kit: the command's
prop in motion, four frames of one loop. The player is never drawn; where the prop needs holding, two
hands come in from the edge in the uniform's navy sleeves. Run `python3 sd.py` here to rewrite the
sd_tilesize_421x435_*.svg pictures and their frame lists."""

import json
import math
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', '..', 'npc', '.draw'))
from kit import *  # noqa: E402,F403

OUT = os.path.join(HERE, '..')
NAVY = '#3E4A7E'
SKY = '#8EC5E8'
CORAL = '#F08A94'
SHIRT = '#F6F1E2'
INK = '#4A3F55'
HANDS = dict(skin='#F8D8C6', hand_k=1.05)


def v(name):
    """A frame's value, filled in by the baker from the frame list."""
    return '{{' + name + '}}'


def sleeve(x0, y0, x1, y1, side, grip=0):
    """A forearm in the navy sleeve from (x0, y0), off the picture's edge, to the wrist at (x1, y1), the
    shirt's cuff showing and the hand carrying on the same way (turned by grip degrees)."""
    dx, dy = x1 - x0, y1 - y0
    n = math.hypot(dx, dy)
    ux, uy = dx / n, dy / n
    cx, cy = x1 - ux * 14, y1 - uy * 14
    ang = math.degrees(math.atan2(-dx, dy)) + grip
    return (tube(f'M {x0} {y0} L {cx:.1f} {cy:.1f}', NAVY, 54)
            + line(f'M {x0 + uy * 20:.1f} {y0 - ux * 20:.1f} L {cx + uy * 20:.1f} {cy - ux * 20:.1f}', light(NAVY, 1.25), 5, 0.5)
            + tube(f'M {cx:.1f} {cy:.1f} L {x1 - ux * 2:.1f} {y1 - uy * 2:.1f}', SHIRT, 40, 'butt')
            + hand(HANDS, x1, y1, ang, side))


def sparkle(x, y, r, c='#FFD35C', op='1'):
    return (f'<path d="M {x} {y - r} Q {x + r * 0.18} {y - r * 0.18} {x + r} {y} Q {x + r * 0.18} {y + r * 0.18} {x} {y + r} '
            f'Q {x - r * 0.18} {y + r * 0.18} {x - r} {y} Q {x - r * 0.18} {y - r * 0.18} {x} {y - r} Z" fill="{c}" '
            f'stroke="{ink(c)}" stroke-width="1.4" opacity="{op}"/>')


def lines_on(x0, x1, y0, n, gap, c='#9AA3BF', bow=0):
    return ''.join(line(f'M {x0} {y0 + i * gap} Q {(x0 + x1) / 2} {y0 + i * gap + bow} {x1} {y0 + i * gap}', c, 2.4, 0.85) for i in range(n))


# ---------------------------------------------------------------- the seven loops

def literature():
    """An open book held up in both hands, a page lifting from the right and laid down on the left."""
    cover = fillp('M -168 -60 Q -84 -86 0 -58 Q 84 -86 168 -60 L 172 92 Q 86 66 0 96 Q -86 66 -172 92 Z', '#C0504D', 2.6)
    left = fillp('M -154 -66 Q -78 -90 0 -62 L 0 86 Q -78 58 -156 80 Z', '#FFFDF6', 2)
    right = fillp('M 154 -66 Q 78 -90 0 -62 L 0 86 Q 78 58 156 80 Z', '#FFFDF6', 2)
    gutter = line('M 0 -62 L 0 86', shade('#FFFDF6', 0.8), 3)
    text = (lines_on(-134, -22, -46, 6, 20, bow=-8) + lines_on(22, 134, -46, 6, 20, bow=-8))
    # the turning page: drawn over the right-hand page and squeezed about the spine as it goes over
    page = (f'<g transform="scale({v("page")} 1)">'
            + fillp(f'M 0 -62 Q 78 {v("lift")} 152 -68 L 154 78 Q 78 {v("droop")} 0 86 Z', '#FFFBF0', 2)
            + lines_on(24, 126, -44, 6, 20, '#B9C2D8', -6) + '</g>')
    hands = sleeve(-250, 250, -156, 118, 1) + sleeve(250, 250, 156, 118, -1)
    return (f'<g transform="translate(0 {v("bob")})">' + cover + left + right + gutter + text + page + '</g>' + hands)


def math_():
    """A notebook on the desk, the pencil writing a sum one mark at a time."""
    book = (fillp('M -150 -70 L 150 -70 L 176 120 L -176 120 Z', '#FFFDF6', 2.6)
            + ''.join(line(f'M {-150 - i * 3.3:.1f} {-40 + i * 24} L {150 + i * 3.3:.1f} {-40 + i * 24}', '#B9C7E0', 2) for i in range(7))
            + line('M -112 -70 L -128 120', CORAL, 2, 0.7)
            + ''.join(f'<circle cx="{-136 + i * 34}" cy="-84" r="9" fill="none" stroke="#8A7F96" stroke-width="4"/>' for i in range(9)))
    pen = '#4A5A8A'
    marks = [line('M -96 -16 l 28 0 M -82 -30 l 0 28', pen, 5),             # +
             line('M -40 -28 l 22 22 M -18 -28 l -22 22', pen, 5),         # x
             line('M 8 -22 l 26 0 M 8 -10 l 26 0', pen, 5),                 # =
             line('M 56 -26 q 12 -10 22 0 q 6 8 -4 16 l -20 14 l 28 0', pen, 5)]  # 2
    shown = ''.join(f'<g opacity="{v("m" + str(i))}">{m}</g>' for i, m in enumerate(marks))
    done = f'<g opacity="{v("m3")}">' + line('M -100 24 q 80 -12 190 0', CORAL, 4, 0.8) + '</g>'
    pencil = ('<g transform="rotate(28)">'
              + fillp('M -7 -120 L 7 -120 L 7 -16 L 0 4 L -7 -16 Z', '#F2C94C', 1.8)
              + line('M 0 -120 L 0 -18', shade('#F2C94C', 0.88), 2)
              + fillp('M -7 -120 L 7 -120 L 7 -136 L -7 -136 Z', CORAL, 1.6)
              + fillp('M -3 -10 L 3 -10 L 0 4 Z', INK, 1)
              + '</g>')
    writer = (f'<g transform="translate({v("px")} {v("py")})">' + sleeve(330, 300, 62, 18, -1, 10) + pencil + '</g>')
    steady = sleeve(-250, 250, -150, 104, 1)
    return book + shown + done + steady + writer


def art():
    """A canvas on its easel, the brush laying a curve of colour across it, the palette in the other hand."""
    easel = (tube('M -130 170 L -96 -150', '#C98F5E', 12) + tube('M 130 170 L 96 -150', '#C98F5E', 12)
             + tube('M 0 -170 L 0 170', '#C98F5E', 10))
    canvas = fillp('M -140 -130 L 140 -130 L 140 92 L -140 92 Z', '#FFFDF6', 3)
    sky = ('<path d="M -132 -122 L 132 -122 L 132 84 L -132 84 Z" fill="#DCEFF8"/>'
           + '<circle cx="78" cy="-70" r="28" fill="#FFD35C"/>'
           + '<path d="M -132 40 Q -60 -10 10 30 Q 70 4 132 28 L 132 84 L -132 84 Z" fill="#9CCB8A"/>')
    stroke = (f'<path d="M -110 -40 C -60 -100 0 10 60 -30" fill="none" stroke="#E66048" stroke-width="16" stroke-linecap="round" '
              f'stroke-dasharray="220 400" stroke-dashoffset="{v("paint")}"/>')
    ledge = fillp('M -156 92 L 156 92 L 156 110 L -156 110 Z', '#C98F5E', 2)
    palette = (fillp('M -200 150 C -206 100 -140 80 -86 100 C -58 110 -68 134 -86 142 C -100 150 -84 170 -112 178 C -160 190 -196 180 -200 150 Z', '#E8C79A', 2.4)
               + ''.join(f'<circle cx="{x}" cy="{y}" r="11" fill="{c}" stroke="{ink(c)}" stroke-width="1.6"/>'
                         for x, y, c in ((-170, 130, '#E66048'), (-138, 112, '#F5C84C'), (-104, 116, '#5DB596'), (-150, 158, '#5A8FD8'))))
    brush = (f'<g transform="translate({v("bx")} {v("by")}) rotate({v("tilt")})">'
             + fillp('M -5 0 L 5 0 L 7 150 L -7 150 Z', '#C98F5E', 1.8)
             + fillp('M -6 0 L 6 0 L 6 -16 L -6 -16 Z', '#B9AEC4', 1.4)
             + fillp('M -6 -16 C -8 -30 0 -44 0 -44 C 0 -44 8 -30 6 -16 Z', '#E66048', 1.6)
             + sleeve(120, 330, 4, 150, -1) + '</g>')
    return easel + canvas + sky + stroke + ledge + sleeve(-260, 300, -150, 150, 1) + palette + brush


def exercise():
    """A ball dribbled under one hand: up to the palm, down to the floor where it squashes, and back."""
    floor = (fillp('M -210 150 L 210 150 L 210 217 L -210 217 Z', '#E8D2A8', 0)
             + line('M -210 150 L 210 150', shade('#E8D2A8', 0.8), 3) + line('M -120 186 L 150 186', '#FFFDF6', 4, 0.7))
    shadow = f'<ellipse cx="0" cy="154" rx="{v("shadow")}" ry="10" fill="{INK}" opacity="0.2"/>'
    ball = (f'<g transform="translate(0 {v("by")}) scale({v("sx")} {v("sy")})">'
            + fillp('M -58 0 A 58 58 0 1 0 58 0 A 58 58 0 1 0 -58 0 Z', '#F2995A', 2.8)
            + line('M -58 0 Q 0 16 58 0 M 0 -58 Q -18 0 0 58 M -40 -42 Q 0 -18 40 -42 M -40 42 Q 0 18 40 42', ink('#F2995A', 0.7), 3)
            + '<path d="M -40 -30 Q -34 -46 -16 -50" fill="none" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.55"/>'
            + '</g>')
    speed = f'<g opacity="{v("dash")}">' + line('M -96 -40 l 0 40 M 96 -40 l 0 40 M -78 -80 l 0 26 M 78 -80 l 0 26', '#B9AEC4', 5, 0.8) + '</g>'
    bump = f'<g opacity="{v("thud")}">' + line('M -90 140 l -26 -10 M 90 140 l 26 -10 M -70 126 l -16 -22 M 70 126 l 16 -22', '#B9AEC4', 5) + '</g>'
    palm = f'<g transform="translate(0 {v("hy")})">' + sleeve(210, -300, 50, -176, -1) + '</g>'
    return floor + shadow + speed + bump + ball + palm


def game():
    """A handheld game in both hands, thumbs on the buttons, a little moon hopping a block on its screen."""
    body = fillp('M -150 -70 L 150 -70 Q 190 -70 190 -30 L 190 70 Q 190 110 150 110 L -150 110 Q -190 110 -190 70 L -190 -30 Q -190 -70 -150 -70 Z', '#7E6FA8', 2.8)
    face = fillp('M -96 -52 L 96 -52 L 96 92 L -96 92 Z', '#2E2638', 2)
    screen = '<rect x="-84" y="-40" width="168" height="120" fill="#8EE0C8"/>'
    ground = '<rect x="-84" y="56" width="168" height="24" fill="#5DB596"/>'
    block = f'<g transform="translate({v("bx")} 0)">' + fillp('M -14 26 L 14 26 L 14 56 L -14 56 Z', '#F5C84C', 2) + '</g>'
    hero = (f'<g transform="translate(-30 {v("hop")})">'
            + fillp('M 6 24 C -14 26 -22 44 -16 54 C -10 64 6 66 14 60 C 0 58 -6 48 -4 38 C -2 30 2 26 6 24 Z', '#FFD35C', 1.8) + '</g>')
    score = f'<g opacity="{v("star")}">' + sparkle(52, -14, 12) + '</g>'
    pad = fillp('M -152 0 L -136 0 L -136 -16 L -120 -16 L -120 0 L -104 0 L -104 16 L -120 16 L -120 32 L -136 32 L -136 16 L -152 16 Z', '#3A3148', 1.8)
    buttons = (f'<g transform="translate(0 {v("press")})"><circle cx="128" cy="-4" r="13" fill="#E66048" stroke="{INK}" stroke-width="1.8"/></g>'
               f'<circle cx="154" cy="24" r="13" fill="#5A8FD8" stroke="{INK}" stroke-width="1.8"/>')
    hands = sleeve(-270, 250, -160, 78, 1) + sleeve(270, 250, 160, 78, -1)
    return (f'<g transform="translate(0 {v("bob")})">' + body + face + screen + ground + block + hero + score + pad + buttons
            + hands + '</g>')


def fashion():
    """A new top on its hanger, held up by the hook and swinging a little, with a sparkle for how it looks."""
    top = (fillp('M -64 -84 L 64 -84 L 126 -40 L 100 -6 L 76 -20 L 76 130 L -76 130 L -76 -20 L -100 -6 L -126 -40 Z', '#F29AB6', 2.6)
           + fillp('M -30 -84 Q 0 -54 30 -84 Z', '#FFFDF6', 2)
           + fillp('M -76 96 L 76 96 L 76 130 L -76 130 Z', shade('#F29AB6', 0.9), 2)
           + line('M -40 20 Q 0 36 40 20', '#FFFFFF', 3, 0.7)
           + sparkle(0, 30, 12, '#FFFDF6'))
    hanger = line('M 0 -150 q 0 -22 16 -22 q 16 0 12 18 L 0 -126 L -100 -86 L 100 -86 Z', '#8A7F96', 6)
    swing = f'<g transform="translate(0 10) rotate({v("sway")} 0 -150)">' + top + hanger + '</g>'
    holder = sleeve(220, -300, 70, -190, -1)
    glints = sparkle(-150, -60, 16, '#FFD35C', v('s0')) + sparkle(150, 40, 20, '#FFD35C', v('s1')) + sparkle(-130, 110, 12, SKY, v('s0'))
    return swing + holder + glints


def rest():
    """A pillow and a turned-down blanket, a "z" rising and fading above them."""
    sky = f'<path d="M -130 -170 C -160 -168 -176 -140 -170 -114 C -164 -88 -136 -78 -116 -84 C -138 -92 -150 -112 -148 -132 C -146 -150 -138 -164 -130 -170 Z" fill="#FFD35C" stroke="{ink("#FFD35C")}" stroke-width="2"/>'
    blanket = (fillp('M -200 90 Q -100 60 0 82 Q 100 64 200 86 L 200 217 L -200 217 Z', SKY, 2.6)
               + fillp('M -200 90 Q -100 60 0 82 Q 100 64 200 86 L 200 120 Q 100 98 0 116 Q -100 94 -200 124 Z', '#FFFDF6', 2.2)
               + line('M -120 160 q 30 -10 60 0 M 40 170 q 40 -12 80 0', shade(SKY, 0.86), 3))
    case = 'M -150 -6 C -160 -60 -120 -72 -60 -66 Q 0 -60 60 -66 C 120 -72 160 -60 150 -6 C 160 50 120 72 60 66 Q 0 60 -60 66 C -120 72 -160 50 -150 -6 Z'
    pillow = (f'<g transform="translate(0 14) translate(0 {v("puff")}) scale(1 {v("squash")})">'
              + fillp(case, '#FFFDF6', 2.6)
              + f'<path d="{case}" transform="scale(0.86 0.76)" fill="none" stroke="{SKY}" stroke-width="3" stroke-dasharray="10 8" opacity="0.8"/>'
              + fillp('M -60 -8 Q 0 20 60 -8 Q 30 10 0 12 Q -30 10 -60 -8 Z', shade('#FFFDF6', 0.9), 0)
              + line('M -150 -6 l -14 -12 M -150 -6 l -16 8 M 150 -6 l 14 -12 M 150 -6 l 16 8', '#C8BED4', 3) + '</g>')
    def z(i, op):
        return (f'<g transform="translate({36 + i * 40} {-68 - i * 42}) scale({1.1 + i * 0.2})" opacity="{op}">'
                + line('M -14 -14 L 14 -14 L -14 14 L 14 14', '#6A5A9A', 6) + '</g>')
    zs = f'<g transform="translate({v("zx")} {v("zy")})">' + z(0, v('zin')) + z(1, '1') + z(2, v('zout')) + '</g>'
    return sky + pillow + blanket + zs


COMMANDS = {
    # name: (what the loop shows, drawing, four frames of its values in playing order)
    'literature': ('pages turning', literature, [
        dict(bob=0, page=0.94, lift=-100, droop=60), dict(bob=-2, page=0.55, lift=-126, droop=68),
        dict(bob=-3, page=-0.2, lift=-140, droop=72), dict(bob=-1, page=-0.86, lift=-104, droop=62)]),
    'math': ('a sum written out', math_, [
        dict(px=-70, py=-6, m0=1, m1=0, m2=0, m3=0), dict(px=-20, py=-10, m0=1, m1=1, m2=0, m3=0),
        dict(px=30, py=-4, m0=1, m1=1, m2=1, m3=0), dict(px=84, py=-8, m0=1, m1=1, m2=1, m3=1)]),
    'art': ('a brush stroking a canvas', art, [
        dict(bx=-110, by=-40, tilt=-10, paint=220), dict(bx=-60, by=-70, tilt=-4, paint=150),
        dict(bx=0, by=-30, tilt=4, paint=80), dict(bx=60, by=-30, tilt=12, paint=0)]),
    'exercise': ('a ball bouncing', exercise, [
        dict(by=-80, sx=1, sy=1, hy=0, shadow=40, dash=0, thud=0), dict(by=20, sx=0.94, sy=1.08, hy=24, shadow=56, dash=1, thud=0),
        dict(by=102, sx=1.16, sy=0.84, hy=30, shadow=72, dash=0, thud=1), dict(by=20, sx=0.94, sy=1.08, hy=12, shadow=56, dash=1, thud=0)]),
    'game': ('a game being played', game, [
        dict(bob=0, bx=40, hop=0, press=0, star=0), dict(bob=-2, bx=16, hop=-44, press=3, star=0),
        dict(bob=-1, bx=-8, hop=-56, press=0, star=1), dict(bob=0, bx=-40, hop=0, press=0, star=0.5)]),
    'fashion': ('a new top held up', fashion, [
        dict(sway=0, s0=1, s1=0.2), dict(sway=-6, s0=0.5, s1=0.7), dict(sway=0, s0=0.2, s1=1), dict(sway=6, s0=0.6, s1=0.5)]),
    'rest': ('a pillow with a rising "z"', rest, [
        dict(puff=0, squash=1, zx=0, zy=0, zin=0.3, zout=1), dict(puff=2, squash=0.98, zx=9, zy=-9, zin=0.6, zout=0.75),
        dict(puff=3, squash=0.96, zx=18, zy=-18, zin=0.85, zout=0.5), dict(puff=1, squash=0.99, zx=27, zy=-27, zin=1, zout=0.25)]),
}


def picture(name):
    what, draw, _ = COMMANDS[name]
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="210.5" height="217.5" viewBox="0 0 421 435">\n'
            f'<!-- {what[0].upper() + what[1:]}: one frame of the study result\'s little loop. -->\n'
            # the sleeves and the floor fade out at every edge rather than stop at a hard edge
            '<defs><linearGradient id="fadeG" x1="0" y1="0" x2="0" y2="435" gradientUnits="userSpaceOnUse">'
            '<stop offset="0" stop-color="#FFFFFF" stop-opacity="0"/><stop offset="0.07" stop-color="#FFFFFF"/><stop offset="0.84" stop-color="#FFFFFF"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>'
            '<mask id="fade" maskUnits="userSpaceOnUse" x="0" y="0" width="421" height="435">'
            '<rect width="421" height="435" fill="url(#fadeG)"/></mask>'
            '<linearGradient id="fadeSidesG" x1="0" y1="0" x2="421" y2="0" gradientUnits="userSpaceOnUse">'
            '<stop offset="0" stop-color="#FFFFFF" stop-opacity="0"/><stop offset="0.05" stop-color="#FFFFFF"/>'
            '<stop offset="0.95" stop-color="#FFFFFF"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></linearGradient>'
            '<mask id="fadeSides" maskUnits="userSpaceOnUse" x="0" y="0" width="421" height="435">'
            '<rect width="421" height="435" fill="url(#fadeSidesG)"/></mask></defs>\n'
            f'<g mask="url(#fade)"><g mask="url(#fadeSides)"><g transform="translate(210.5 217.5)">{draw()}</g></g></g>\n</svg>\n')


for name, (what, _, frames) in COMMANDS.items():
    stem = 'sd_tilesize_421x435_' + name
    with open(os.path.join(OUT, stem + '.svg'), 'w') as f:
        f.write(picture(name))
    sidecar = {'sheet': stem, 'trim': False, 'scale': 2, 'atlas': False,
               'variants': [{'name': f'{stem}_{i}', 'params': {k: str(x) for k, x in frame.items()}} for i, frame in enumerate(frames)]}
    with open(os.path.join(OUT, stem + '.svg.json'), 'w') as f:
        f.write(f'// {what[0].upper() + what[1:]}: four frames of one loop, in playing order.\n' + json.dumps(sidecar, indent=2) + '\n')
