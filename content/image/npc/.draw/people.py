"""The town's 28 other people as parameters of the kit; run `python3 people.py` here to rewrite
every picture of the npc bundle (one SVG per picture the game loads)."""

import os
from kit import *

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')

SKIN = ['#FFE6DC', '#F8D8C6', '#EEC3A6', '#D9A583', '#B98462']
NAVY = '#3E4A7E'
CREAM = '#F6F1E2'
SKY = '#8EC5E8'


# ---------------------------------------------------------------- props, drawn at a hand

def p_keys(x, y):
    ring = f'<circle cx="{x}" cy="{y + 16}" r="16" fill="none" stroke="#8C7A48" stroke-width="4"/>'
    ks = ''.join(fillp(f'M {x + dx} {y + 26} l 5 0 l 2 34 l -4 6 l -5 -6 Z', c, 1.4) for dx, c in ((-14, '#D7B45A'), (-6, '#BFC4CC'), (2, '#D7B45A'), (10, '#A9AFBA')))
    return ring + ks


def p_oilcan(x, y):
    return (fillp(f'M {x - 34} {y} L {x + 30} {y} L {x + 26} {y + 64} L {x - 30} {y + 64} Z', '#C8553D') +
            fillp(f'M {x - 20} {y} L {x - 10} {y - 20} L {x + 12} {y - 20} L {x + 20} {y} Z', '#A9AFBA') +
            tube(f'M {x + 10} {y - 16} L {x + 60} {y - 60}', '#A9AFBA', 5, 'butt') +
            line(f'M {x - 28} {y + 20} L {x + 24} {y + 20}', '#F0D9B0', 3, 0.7))


def p_pricegun(x, y):
    return (fillp(f'M {x - 50} {y - 50} L {x + 30} {y - 50} Q {x + 44} {y - 50} {x + 44} {y - 36} L {x + 44} {y - 18} L {x - 50} {y - 18} Z', '#F2B33D') +
            fillp(f'M {x - 10} {y - 20} L {x + 14} {y - 20} L {x + 8} {y + 30} L {x - 12} {y + 30} Z', '#5E6A8A') +
            fillp(f'M {x - 44} {y - 44} L {x - 4} {y - 44} L {x - 4} {y - 26} L {x - 44} {y - 26} Z', '#FFFFFF', 1.2) +
            line(f'M {x - 40} {y - 35} l 30 0', '#C0504C', 2))


def p_fan(x, y):
    ribs = ''.join(line(f'M {x} {y} L {x + 90 * __import__("math").cos(a)} {y - 90 * __import__("math").sin(a)}', '#B07A48', 1.6)
                   for a in [0.5 + i * 0.27 for i in range(8)])
    return (fillp(f'M {x} {y} L {x + 79} {y - 43} A 90 90 0 0 0 {x - 14} {y - 89} Z', '#F4E3C4') + ribs +
            line(f'M {x + 50} {y - 52} q 6 -10 14 -6', '#E06A4A', 3))


def p_redpen(x, y, big=1.0, tassel=True):
    k = big
    out = fillp(f'M {x - 8 * k} {y - 90 * k} L {x + 8 * k} {y - 90 * k} L {x + 8 * k} {y + 40 * k} L {x} {y + 58 * k} L {x - 8 * k} {y + 40 * k} Z', '#D2443E', 1.8)
    out += fillp(f'M {x - 8 * k} {y - 90 * k} L {x + 8 * k} {y - 90 * k} L {x + 8 * k} {y - 60 * k} L {x - 8 * k} {y - 60 * k} Z', '#F2F2F2', 1.4)
    if tassel:
        out += line(f'M {x} {y - 90 * k} q -4 -14 -16 -10 M {x} {y - 90 * k} q -10 -6 -18 2', '#E0A030', 3)
    return out


def p_bell(x, y):
    return (tube(f'M {x} {y - 10} L {x} {y - 60}', '#6A4A30', 12) +
            fillp(f'M {x - 44} {y + 70} C {x - 40} {y + 20} {x - 32} {y - 14} {x} {y - 14} C {x + 32} {y - 14} {x + 40} {y + 20} {x + 44} {y + 70} Z', '#D9A93C', 2) +
            line(f'M {x - 26} {y + 10} Q {x - 30} {y + 40} {x - 32} {y + 62}', '#FFF0B0', 4, 0.7) +
            f'<circle cx="{x}" cy="{y + 76}" r="9" fill="#B08030" stroke="{ink("#B08030")}" stroke-width="1.6"/>')


def p_tin(x, y, c='#6FB3C8', label='MINT'):
    return (fillp(f'M {x - 46} {y - 20} L {x + 46} {y - 20} L {x + 46} {y + 14} L {x - 46} {y + 14} Z', c) +
            fillp(f'M {x - 48} {y - 30} L {x + 48} {y - 30} L {x + 48} {y - 18} L {x - 48} {y - 18} Z', light(c, 1.1), 1.6) +
            f'<text x="{x}" y="{y + 6}" font-family="Inter" font-weight="700" font-size="18" text-anchor="middle" fill="#FFFFFF">{label}</text>')


def p_thermos(x, y):
    return (fillp(f'M {x - 22} {y - 90} L {x + 22} {y - 90} L {x + 22} {y + 40} Q {x} {y + 50} {x - 22} {y + 40} Z', '#4F9A88') +
            fillp(f'M {x - 24} {y - 112} L {x + 24} {y - 112} L {x + 24} {y - 88} L {x - 24} {y - 88} Z', '#3A6E66') +
            line(f'M {x - 14} {y - 80} L {x - 14} {y + 30}', '#A8E0D0', 4, 0.6))


def p_stopwatch(x, y):
    return (line(f'M {x} {y - 30} L {x} {y - 60}', '#5A5A70', 3) +
            f'<circle cx="{x}" cy="{y}" r="30" fill="#E8EAF0" stroke="#5A5A70" stroke-width="3"/>'
            f'<circle cx="{x}" cy="{y}" r="22" fill="#FFFFFF" stroke="#A9AFBA" stroke-width="1.4"/>' +
            line(f'M {x} {y} L {x + 8} {y - 16}', '#D2443E', 2.4) +
            fillp(f'M {x - 6} {y - 40} L {x + 6} {y - 40} L {x + 6} {y - 30} L {x - 6} {y - 30} Z', '#A9AFBA', 1.4))


def p_ladle(x, y):
    return (tube(f'M {x + 4} {y - 120} L {x} {y + 30}', '#B9BEC8', 8) +
            fillp(f'M {x - 34} {y + 30} Q {x} {y + 90} {x + 34} {y + 30} Z', '#C9CED8') +
            line(f'M {x - 24} {y + 40} Q {x - 8} {y + 62} {x + 10} {y + 60}', '#FFFFFF', 3, 0.7))


def p_folders(x, y):
    out = ''
    for i, c in enumerate(('#E9A14A', '#7FB0D8', '#9CC48A')):
        out += fillp(f'M {x - 70 + i * 8} {y - 80 + i * 10} L {x + 40 + i * 8} {y - 90 + i * 10} L {x + 46 + i * 8} {y + 40 + i * 10} L {x - 64 + i * 8} {y + 50 + i * 10} Z', c)
    out += f'<text x="{x - 5}" y="{y - 10}" font-family="Inter" font-weight="700" font-size="18" text-anchor="middle" fill="#FFFFFF" transform="rotate(-4 {x} {y})">COLLEGE</text>'
    return out


def p_tissues(x, y):
    return (fillp(f'M {x - 40} {y - 24} L {x + 40} {y - 24} L {x + 40} {y + 26} L {x - 40} {y + 26} Z', '#B7D8EA') +
            fillp(f'M {x - 12} {y - 24} Q {x - 16} {y - 56} {x + 4} {y - 50} Q {x + 20} {y - 60} {x + 12} {y - 24} Z', '#FFFFFF', 1.4))


def p_accordion(x, y):
    out = fillp(f'M {x - 120} {y - 90} L {x - 70} {y - 90} L {x - 70} {y + 80} L {x - 120} {y + 80} Z', '#C84A4A')
    out += fillp(f'M {x + 70} {y - 90} L {x + 120} {y - 90} L {x + 120} {y + 80} L {x + 70} {y + 80} Z', '#C84A4A')
    for i in range(7):
        xx = x - 70 + i * 20
        out += fillp(f'M {xx} {y - 84} L {xx + 20} {y - 94} L {xx + 20} {y + 88} L {xx} {y + 74} Z', '#F0E4D0' if i % 2 else '#D9C7AE', 1.4)
    for j in range(6):
        out += f'<rect x="{x - 114}" y="{y - 76 + j * 24}" width="36" height="14" rx="3" fill="#FFFFFF" stroke="#9A3A3A" stroke-width="1.2"/>'
        out += f'<circle cx="{x + 95}" cy="{y - 70 + j * 26}" r="6" fill="#F6E6C8" stroke="#9A3A3A" stroke-width="1.2"/>'
    return out


def p_camera(x, y):
    return (fillp(f'M {x - 56} {y - 34} L {x + 56} {y - 34} L {x + 56} {y + 36} L {x - 56} {y + 36} Z', '#4A4E62') +
            fillp(f'M {x - 20} {y - 34} L {x - 12} {y - 48} L {x + 16} {y - 48} L {x + 24} {y - 34} Z', '#4A4E62') +
            f'<circle cx="{x}" cy="{y + 2}" r="24" fill="#2E3346" stroke="#A9AFBA" stroke-width="4"/><circle cx="{x - 7}" cy="{y - 5}" r="6" fill="#9FC6F0"/>'
            f'<rect x="{x + 34}" y="{y - 28}" width="14" height="8" rx="2" fill="#F2C94C"/>')


def p_notebook(x, y, c='#8A6ABF', tilt=-8):
    return (f'<g transform="rotate({tilt} {x} {y})">' + fillp(f'M {x - 44} {y - 56} L {x + 44} {y - 56} L {x + 44} {y + 56} L {x - 44} {y + 56} Z', c) +
            fillp(f'M {x - 34} {y - 40} L {x + 34} {y - 40} L {x + 34} {y - 14} L {x - 34} {y - 14} Z', '#FFFFFF', 1.2) +
            ''.join(line(f'M {x - 28} {y - 34 + i * 8} l {40 + i * 6} 0', '#9A8AA8', 1.4) for i in range(3)) + '</g>')


def p_compass(x, y):
    return (f'<circle cx="{x}" cy="{y}" r="34" fill="#D9A93C" stroke="{ink("#D9A93C")}" stroke-width="2.2"/>'
            f'<circle cx="{x}" cy="{y}" r="25" fill="#FBF5E6" stroke="#A07A2A" stroke-width="1.4"/>'
            f'<path d="M {x} {y - 22} L {x + 6} {y} L {x} {y + 22} L {x - 6} {y} Z" fill="#D2443E"/><path d="M {x} {y} L {x + 6} {y} L {x} {y + 22} Z" fill="#5E6A8A"/>'
            f'<circle cx="{x}" cy="{y - 38}" r="6" fill="none" stroke="#A07A2A" stroke-width="3"/>')


def p_rope(x, y):
    out = ''
    for i in range(4):
        out += f'<ellipse cx="{x + i * 4}" cy="{y + i * 3}" rx="{56 - i * 9}" ry="{40 - i * 6}" fill="none" stroke="#8A6A3A" stroke-width="13"/>'
        out += f'<ellipse cx="{x + i * 4}" cy="{y + i * 3}" rx="{56 - i * 9}" ry="{40 - i * 6}" fill="none" stroke="#D9B77A" stroke-width="9" stroke-dasharray="10 4"/>'
    return out


def p_bucket(x, y):
    return (line(f'M {x - 40} {y} Q {x} {y - 60} {x + 40} {y}', '#7A8AA0', 4) +
            fillp(f'M {x - 46} {y} L {x + 46} {y} L {x + 36} {y + 80} L {x - 36} {y + 80} Z', '#4FA3D8') +
            f'<circle cx="{x - 16}" cy="{y - 4}" r="10" fill="#9FD6E8" stroke="#5A8AA0" stroke-width="1.6"/>'
            f'<path d="M {x + 4} {y - 2} l 12 -18 l 12 18 Z" fill="#F59AB0" stroke="#B0607A" stroke-width="1.6"/>' +
            fillp(f'M {x - 40} {y + 10} L {x + 40} {y + 10} L {x + 38} {y + 24} L {x - 38} {y + 24} Z', '#F5F1E4', 1))


def p_abacus(x, y):
    out = fillp(f'M {x - 150} {y - 80} L {x + 150} {y - 80} L {x + 150} {y + 80} L {x - 150} {y + 80} Z', '#A0663A', 2.4)
    out += f'<rect x="{x - 136}" y="{y - 66}" width="272" height="132" fill="#F6E9D2" stroke="#7A4A2A" stroke-width="1.6"/>'
    cols = ['#D2443E', '#F2B33D', '#5FA8D3', '#7DBE6A', '#B07AD0']
    for r in range(5):
        yy = y - 52 + r * 26
        out += line(f'M {x - 136} {yy} L {x + 136} {yy}', '#7A4A2A', 2)
        for b in range(8):
            off = 40 if b >= 4 + (r % 3) - 1 else 0
            out += f'<ellipse cx="{x - 120 + b * 22 + off}" cy="{yy}" rx="10" ry="10" fill="{cols[r]}" stroke="{ink(cols[r])}" stroke-width="1.4"/>'
    return out


def p_stamp(x, y):
    return (fillp(f'M {x - 12} {y - 70} C {x - 30} {y - 70} {x - 30} {y - 40} {x - 12} {y - 40} L {x + 12} {y - 40} C {x + 30} {y - 40} {x + 30} {y - 70} {x + 12} {y - 70} Z', '#8A5A3A') +
            fillp(f'M {x - 8} {y - 40} L {x + 8} {y - 40} L {x + 8} {y} L {x - 8} {y} Z', '#A9AFBA') +
            fillp(f'M {x - 30} {y} L {x + 30} {y} L {x + 30} {y + 16} L {x - 30} {y + 16} Z', '#5E5E78'))


def p_pillowcase(x, y):
    return (fillp(f'M {x - 70} {y - 24} Q {x - 80} {y - 40} {x - 60} {y - 38} Q {x} {y - 46} {x + 60} {y - 38} Q {x + 80} {y - 40} {x + 70} {y - 24} '
                  f'Q {x + 76} {y} {x + 70} {y + 24} Q {x + 80} {y + 40} {x + 60} {y + 38} Q {x} {y + 46} {x - 60} {y + 38} Q {x - 80} {y + 40} {x - 70} {y + 24} Q {x - 76} {y} {x - 70} {y - 24} Z', '#CFC6E8') +
            line(f'M {x - 40} {y - 6} q 8 -8 16 0 M {x + 24} {y - 6} q 8 -8 16 0', '#7A6AA8', 2.4) +
            f'<text x="{x + 50}" y="{y - 20}" font-family="Inter" font-weight="700" font-size="20" fill="#7A6AA8">z</text>')


def p_screwdriver(x, y, rot=-30):
    return (f'<g transform="rotate({rot} {x} {y})">' + fillp(f'M {x - 9} {y - 50} L {x + 9} {y - 50} L {x + 9} {y} L {x - 9} {y} Z', '#E8B040') +
            line(f'M {x} {y} L {x} {y + 46}', '#A9AFBA', 5) + '</g>')


def p_scone_tray(x, y):
    out = fillp(f'M {x - 80} {y} L {x + 80} {y} L {x + 70} {y + 16} L {x - 70} {y + 16} Z', '#C8CDD8')
    for dx in (-46, 0, 46):
        out += fillp(f'M {x + dx - 24} {y} C {x + dx - 26} {y - 34} {x + dx + 26} {y - 34} {x + dx + 24} {y} Z', '#E3B06A')
        out += line(f'M {x + dx - 12} {y - 20} q 12 -8 22 0', '#F6DDB0', 3, 0.8)
    return out


def p_confetti(cx, cy, n=14, r=160):
    import random
    rnd = random.Random(7)
    cols = ['#F17F8F', '#F2C94C', '#8EC5E8', '#9CC48A', '#B07AD0']
    out = ''
    for i in range(n):
        x, y = cx + rnd.uniform(-r, r), cy + rnd.uniform(-r, r * 0.6)
        out += f'<rect x="{x:.0f}" y="{y:.0f}" width="14" height="8" fill="{cols[i % 5]}" transform="rotate({rnd.randint(0, 180)} {x:.0f} {y:.0f})"/>'
    return out


# ---------------------------------------------------------------- head wear

def glasses(p, c='#6A4A3A', round_=False, chain=False, y=None):
    y = y if y is not None else p.get('eye_y', 36) + 2
    ex = p.get('eye_x', 44)
    if round_:
        lens = f'<circle cx="{-ex}" cy="{y}" r="32"/><circle cx="{ex}" cy="{y}" r="32"/>'
    else:
        lens = f'<rect x="{-ex - 34}" y="{y - 24}" width="68" height="48" rx="14"/><rect x="{ex - 34}" y="{y - 24}" width="68" height="48" rx="14"/>'
    out = f'<g fill="#FFFFFF" fill-opacity="0.14" stroke="{c}" stroke-width="3.4">{lens}</g>'
    out += line(f'M {-ex + 32} {y - 4} Q 0 {y - 12} {ex - 32} {y - 4} M {-ex - 34} {y - 6} L {-ex - 52} {y - 10} M {ex + 34} {y - 6} L {ex + 52} {y - 10}', c, 3)
    out += line(f'M {-ex - 18} {y - 14} l 12 -6', '#FFFFFF', 3, 0.8)
    if chain:
        out += f'<path d="M {-ex - 50} {y - 6} C {-ex - 60} 120 -60 200 -30 230 M {ex + 50} {y - 6} C {ex + 60} 120 60 200 30 230" fill="none" stroke="#C9A24A" stroke-width="2.4" stroke-dasharray="4 3"/>'
    return out


def band(p, c, y=-112, h=24):
    w = p.get('face_w', 88) + 18
    return fillp(f'M {-w} {y + 10} Q 0 {y - 30} {w} {y + 10} L {w - 2} {y + 10 + h} Q 0 {y - 30 + h} {-w + 2} {y + 10 + h} Z', c, 2)


def straw_hat(p):
    return (fillp('M -190 -110 Q 0 -170 190 -110 Q 200 -88 170 -86 Q 0 -130 -170 -86 Q -200 -88 -190 -110 Z', '#E8CB82') +
            fillp('M -100 -120 C -104 -190 -60 -220 0 -222 C 60 -220 104 -190 100 -120 Q 0 -142 -100 -120 Z', '#E8CB82') +
            fillp('M -100 -126 Q 0 -148 100 -126 L 100 -112 Q 0 -134 -100 -112 Z', '#8A4A4A', 1.6) +
            line('M -60 -180 q 10 -4 20 2 M 30 -200 l 12 10 M 140 -112 l 14 -6', '#B89A52', 2))


def visor(p):
    return (band(p, '#F2F2F2', -110, 26) +
            fillp('M -60 -86 Q 0 -100 90 -84 Q 150 -74 160 -56 Q 60 -70 -40 -70 Z', '#E25A4A'))


def mortarboard(p):
    out = fillp('M -100 -140 Q 0 -160 100 -140 L 96 -100 Q 0 -118 -96 -100 Z', '#4A4E62')
    out += fillp('M -170 -170 L 0 -220 L 170 -170 L 0 -124 Z', '#F6F4EE', 2)
    for i in range(4):
        out += line(f'M {-120 + i * 20} {-166 + i * 4} L {0 + i * 12} {-198 + i * 4}', '#9AA6C8', 1.6)
    out += f'<text x="40" y="-160" font-family="Inter" font-weight="800" font-size="26" fill="#D2443E" transform="rotate(-12 40 -160)">F?</text>'
    out += tube('M 140 -168 Q 170 -120 160 -60', '#D2443E', 5) + fillp('M 150 -66 l 20 0 l -4 40 l -12 0 Z', '#D2443E', 1.6)
    return out


def goggles(p):
    return (band(p, '#6A6F86', -128, 14) +
            ''.join(f'<ellipse cx="{sx * 36}" cy="-130" rx="30" ry="22" fill="#BFE6F0" stroke="#4A4E62" stroke-width="5"/>'
                    f'<path d="M {sx * 36 - 16} -138 q 8 -8 18 -6" stroke="#FFFFFF" stroke-width="3" fill="none"/>' for sx in (-1, 1)))


def bandana(p, c):
    w = p.get('face_w', 88) + 18
    return (fillp(f'M {-w} -60 C {-w - 6} -160 {w + 6} -160 {w} -60 Q 0 -100 {-w} -60 Z', c, 2.2) +
            ''.join(f'<circle cx="{x}" cy="{y}" r="5" fill="#FFFFFF" opacity="0.8"/>' for x, y in ((-50, -120), (0, -130), (50, -118), (-20, -96), (30, -100))) +
            fillp(f'M {w - 10} -70 l 40 20 l -6 24 Z M {w - 10} -70 l 26 -10 l 14 28 Z', c, 2))


def headband(p, c):
    return band(p, c, -104, 22) + line('M -60 -84 L 60 -84', '#FFFFFF', 2, 0.6)


def moustache(p, c, walrus=True):
    y = p.get('nose_y', 68) + 18
    if walrus:
        d = f'M 0 {y - 4} C -20 {y - 10} -52 {y - 4} -58 {y + 26} C -40 {y + 16} -20 {y + 16} 0 {y + 10} C 20 {y + 16} 40 {y + 16} 58 {y + 26} C 52 {y - 4} 20 {y - 10} 0 {y - 4} Z'
    else:
        d = f'M 0 {y} C -14 {y - 4} -34 {y} -38 {y + 12} C -22 {y + 8} -10 {y + 8} 0 {y + 6} C 10 {y + 8} 22 {y + 8} 38 {y + 12} C 34 {y} 14 {y - 4} 0 {y} Z'
    return fillp(d, c, 1.8) + line(f'M -40 {y + 6} q 8 4 16 2 M 24 {y + 4} q 8 4 16 -2', light(c, 1.3), 2, 0.6)


def beard(p, c):
    w = p.get('face_w', 88)
    chin = p.get('chin', 122)
    return (fillp(f'M {-w + 2} 30 C {-w + 6} 90 {-w + 30} {chin + 30} 0 {chin + 40} C {w - 30} {chin + 30} {w - 6} 90 {w - 2} 30 '
                  f'C {w - 14} 70 {w - 40} 90 {20} 92 Q 0 86 -20 92 C {-w + 40} 90 {-w + 14} 70 {-w + 2} 30 Z', c, 2) +
            moustache(p, c, False) + line(f'M -30 {chin + 10} q 10 12 30 14', light(c, 1.3), 2, 0.5))


# ---------------------------------------------------------------- outfits

def uniform(p, winter, ribbon=SKY, cadet=None, vest=True):
    """School uniform: spring/autumn shirt and navy vest, or winter blazer with the crescent crest.
    Cadets of the maritime college wear whites in summer and navy in winter."""
    out = []
    if p.get('lower') == 'skirt' and winter:
        p.setdefault('tights', '#4A4E62')
    if cadet:
        top = NAVY if winter else '#F4F5F8'
        p.update(legs=top, skirt=top)
        p.update(top=top, sleeve=top, shirt='#FFFFFF')
        t, _ = torso(p)
        out.append(t)
        out.append(jacket(p, top, 46, 290))
        out.append(vshirt(p, 290, 30))
        out.append(tube('M -10 200 L 0 290 L 10 200', '#2E3A66', 14, 'butt'))
        for yy in (340, 420, 500):
            out.append(f'<circle cx="-20" cy="{yy}" r="7" fill="#E3C05A" stroke="#9A7A2A" stroke-width="1.4"/><circle cx="20" cy="{yy}" r="7" fill="#E3C05A" stroke="#9A7A2A" stroke-width="1.4"/>')
        sw = p.get('shoulders', 118)
        out.append(fillp(f'M {-sw + 6} 200 L {-sw + 60} 192 L {-sw + 62} 212 L {-sw + 8} 222 Z M {sw - 6} 200 L {sw - 60} 192 L {sw - 62} 212 L {sw - 8} 222 Z', '#2E3A66' if not winter else '#E3C05A', 1.4))
        return ''.join(out)
    if winter:
        p.update(top=NAVY, sleeve=NAVY)
        t, _ = torso(p)
        out.append(t)
        out.append(vshirt(p, 300, 40))
        out.append(fillp('M -14 206 L 14 206 L 20 300 L 0 318 L -20 300 Z', ribbon, 1.8) if p.get('tie') == 'tie' else '')
        out.append(jacket(p, NAVY, 44, 300))
        out.append(f'<g transform="translate({-p.get("shoulders", 118) * 0.55} 330)"><circle r="18" fill="#E3C05A" stroke="#9A7A2A" stroke-width="1.6"/>'
                   f'<path d="M -4 -10 A 11 11 0 1 0 6 9 A 8 8 0 1 1 -4 -10 Z" fill="#FFF6D8"/></g>')
        out.append(''.join(f'<circle cx="12" cy="{yy}" r="6" fill="#E3C05A" stroke="#9A7A2A" stroke-width="1.2"/>' for yy in (420, 500)))
    else:
        p.update(top=NAVY if vest else CREAM, sleeve=CREAM, shirt=CREAM)
        t, _ = torso(p)
        out.append(t)
        out.append(vshirt(p, 290, 44))
        out.append(collar(dict(p, collar='shirt')))
        out.append(line('M -70 440 L 70 440', ink(NAVY, 0.8), 2, 0.6))
    if p.get('tie') == 'tie' and not winter:
        out.append(fillp('M -12 200 L 12 200 L 18 290 L 0 308 L -18 290 Z', ribbon, 1.8))
    elif p.get('tie') != 'tie':
        out.append(fillp('M 0 206 L -38 186 L -42 220 Z M 0 206 L 38 186 L 42 220 Z', ribbon, 1.8) +
                   fillp('M -6 200 L 6 200 L 22 260 L 10 262 L 0 220 L -10 262 L -22 260 Z', ribbon, 1.6) +
                   f'<circle cx="0" cy="206" r="8" fill="{ribbon}" stroke="{ink(ribbon)}" stroke-width="1.6"/>')
    return ''.join(out)


def apron(p, c, pocket=None, bib=True, y0=250):
    ww = p.get('waist', 96)
    hw = p.get('hips', 104)
    out = ''
    if bib:
        out += tube(f'M -50 {y0} L -{ww * 0.5 + 18} 170', c, 10, 'butt') + tube(f'M 50 {y0} L {ww * 0.5 + 18} 170', c, 10, 'butt')
        out += fillp(f'M -56 {y0} L 56 {y0} L {ww - 6} 440 L {hw + 4} 760 L {-hw - 4} 760 L {-ww + 6} 440 Z', c)
    else:
        out += fillp(f'M {-ww - 4} 440 L {ww + 4} 440 L {hw + 8} 760 L {-hw - 8} 760 Z', c)
    out += tube(f'M {-ww - 2} 444 L {ww + 2} 444', shade(c, 0.85), 10, 'butt')
    if pocket:
        out += fillp('M -46 520 L 46 520 L 42 600 L -42 600 Z', shade(c, 0.92), 1.6) + pocket
    return out


def suit(p, c, shirt='#FFFFFF', tie=None, depth=330):
    p.update(top=c, sleeve=c, shirt=shirt)
    t, _ = torso(p)
    out = t + vshirt(p, depth, 40) + collar(dict(p, collar='shirt'))
    if tie:
        out += fillp(f'M -10 204 L 10 204 L 16 {depth - 20} L 0 {depth} L -16 {depth - 20} Z', tie, 1.6)
    out += jacket(p, c, 44, depth)
    return out


def tee(p, c, neck='round', shirt=None):
    """A plain top without a jacket: a T-shirt, a jumper or a chef's jacket, by its collar."""
    p.update(top=c, sleeve=p.get('sleeve', c), shirt=shirt or c)
    t, _ = torso(p)
    return t + collar(dict(p, collar=neck))


def body(p, outfit, arms, props=''):
    """Outfit layers, then the two arms and whatever the hands hold."""
    out = [outfit]
    hands = {}
    for side, pose in ((-1, arms[0]), (1, arms[1])):
        a, hp = arm(p, side, pose)
        out.append(a)
        hands[side] = hp
    return ''.join(out), hands


# ---------------------------------------------------------------- the people

def base(_=None, **kw):
    """A person: the kit's defaults, then the preset of their age and build, then their own."""
    p = dict(skin=SKIN[1], iris='#6A5A8A', scale=1.5, shoulders=118, waist=96, hips=104, arm_w=50, neck_w=22)
    p.update(_ or {})
    p.update(kw)
    if p.get('age', 17) >= 24:
        # Grown-ups read older by the face's proportions: a longer face, smaller and higher eyes with a
        # little lid, a lower mouth and less blush.
        p['eye_scale'] = round(p.get('eye_scale', 1.0) * 0.86, 3)
        p['eye_y'] = p.get('eye_y', 36) - 4
        p['chin'] = p.get('chin', 122) + 10
        p['mouth_y'] = p.get('mouth_y', 98) + 6
        p['nose_y'] = p.get('nose_y', 68) + 3
        p['iris_ry'] = p.get('iris_ry', 24) - 3
        p['blush'] = min(p.get('blush', 0.5), 0.25)
        p['lid'] = max(p.get('lid', 0), 0.12)
    return p


def person(pid, ids, p, draw):
    for n, variant in ids:
        q = dict(p)
        q['bounds'] = BOUNDS[pid if n.endswith(('_0', '_1')) else n]
        q['who'] = f'{n}: {p["who"]}'
        svg = draw(q, variant)
        with open(os.path.join(OUT, n + '.svg'), 'w') as f:
            f.write(svg)


BOUNDS = {
    '101': (118, 278, 473, 1002), '102': (214, 192, 322, 1087), '103': (120, 280, 474, 1000), '104': (171, 262, 433, 1015),
    '105': (174, 179, 436, 1101), '106': (108, 220, 569, 1059), '107': (134, 130, 441, 1150), '107_4': (13, 130, 562, 1150),
    '108': (108, 151, 565, 1129), '109': (142, 163, 505, 1117), '110': (118, 278, 473, 1002), '111': (108, 220, 569, 1059),
    '112': (120, 280, 474, 1000), '113': (146, 192, 419, 1088), '114': (148, 222, 470, 1057), '115': (80, 160, 592, 1120),
    '116': (168, 229, 436, 1050), '117': (159, 252, 393, 1028), '118': (102, 97, 501, 1183), '119': (165, 220, 442, 1061),
    '120': (122, 188, 432, 1092), '121': (142, 163, 505, 1117), '121_4': (142, 163, 505, 1117), '122': (104, 240, 545, 1040),
    '124': (113, 92, 559, 1188), '125': (0, 0, 0, 0), '126': (0, 0, 0, 0), '127': (0, 0, 0, 0), '128': (175, 439, 375, 841),
    '129': (126, 300, 578, 980),
}
SEASONAL = [('_0', False), ('_1', True)]

MAN = dict(eye_scale=0.78, eye_squash=0.9, eye_y=34, jaw=0.7, chin=132, lashes=False, brow_t=2.2, shoulders=140, waist=118, hips=118,
           arm_w=56, neck_w=28, blush=0.15, mouth_y=106, nose_y=72, iris_rx=16, hand_k=1.5)
WOMAN = dict(eye_scale=0.86, eye_y=34, chin=128, jaw=0.15, shoulders=118, waist=94, hips=108, blush=0.35, mouth_y=102, nose_y=70)
TEEN = dict(eye_scale=0.98, eye_y=38, chin=122, blush=0.5)
TEEN_M = dict(eye_scale=0.9, eye_y=36, chin=126, jaw=0.35, lashes=False, brow_t=1.8, shoulders=128, waist=104, hips=108, neck_w=25, blush=0.3, hand_k=1.42)
CHILD = dict(eye_scale=1.1, eye_y=44, chin=112, face_w=90, blush=0.7, shoulders=96, waist=88, hips=92, arm_w=42, neck_w=18, mouth_y=92, nose_y=70, hand_k=1.15)


def d101(p, v):   # caretaker: walrus moustache, green overalls, keys, oil can
    o = suit(p, '#5F8A5A', '#E9E2CC')
    o += fillp('M -80 300 L 80 300 L 90 760 L -90 760 Z', '#6E9A66') + tube('M -60 300 L -96 176', '#6E9A66', 16, 'butt') + tube('M 60 300 L 96 176', '#6E9A66', 16, 'butt')
    o += ''.join(f'<circle cx="{x}" cy="304" r="7" fill="#D8C070" stroke="#8A7A3A" stroke-width="1.4"/>' for x in (-60, 60))
    o += fillp('M -40 360 L 40 360 L 38 420 L -38 420 Z', shade('#6E9A66', 0.9), 1.6) + line('M -30 356 l 0 -40 M -22 356 l 6 -36', '#D2443E', 3)
    b, h = body(p, o, ('hold', 'chest'))
    pr = p_keys(h[-1][0] + 10, h[-1][1] - 40) + p_oilcan(h[1][0] - 10, h[1][1] - 46)
    return picture(p, b + pr, props_front=moustache(p, '#D8D4CC'))


def d102(p, v):   # night clerk: tired, teal-grey Lanternmart tabard, price gun
    o = suit(p, '#9AA9C8', '#EEF0F6') + apron(p, '#4FA39A', fillp('M -30 270 L 30 270 L 30 300 L -30 300 Z', '#FFFFFF', 1.2), True, 250)
    b, h = body(p, o, ('pocket', 'chest'))
    return picture(p, b + p_pricegun(h[1][0], h[1][1] - 20))


def d103(p, v):   # Dilys: tall, ponytail, oil on sleeves, screwdriver behind her ear, sage ribbon
    o = uniform(p, v, '#8FB98A')
    b, h = body(p, o, ('hip', 'bent'))
    oil = f'<path d="M {-p["shoulders"] - 20} 470 q 14 -10 26 4 q -8 14 -26 -4 Z" fill="#4A4E62" opacity="0.45"/>'
    return picture(p, b + oil, props_front=p_screwdriver(-112, -30, 70))


def d104(p, v):   # Basil: tall, floppy fringe, half asleep at his desk by the window, pillow pencil case
    o = uniform(p, v) + desk(p)
    pillow = p_pillowcase(60, DESK_TOP - 34)
    cheek, _ = arm(p, -1, 'cheek')
    flat, _ = arm(p, 1, 'desk')
    return picture(p, o + pillow + flat + cheek)


def d105(p, v):   # Rhodri: big, sunburnt cadet, coil of rope
    o = uniform(p, v, cadet=True)
    b, h = body(p, o, ('hip', 'chest'))
    return picture(p, b + p_rope(h[1][0] - 20, h[1][1]))


def d106(p, v):   # Imogen: navigation cadet with a brass compass
    o = uniform(p, v, cadet=True)
    b, h = body(p, o, ('behind', 'chest'))
    return picture(p, b + p_compass(h[1][0] - 10, h[1][1] - 16))


def d107(p, v):   # Mr Flint: singed eyebrows, leather apron, paper fan
    o = suit(p, '#E8DCC4', '#E8DCC4') + apron(p, '#9A6A44', None, True, 240)
    b, h = body(p, o, ('hip', 'raise'))
    singe = line('M -60 -26 l 6 -8 l 4 6 l 6 -8 M 40 -24 l 6 -8 l 4 6 l 6 -8', '#4A4E62', 2, 0.6)
    return picture(p, b + p_fan(h[1][0], h[1][1] - 10), props_front=singe)


def d107_4(p, v):  # the Bomber: round cardboard costume, fuse on top, confetti, polite
    ball = (fillp('M 0 160 C 230 160 300 330 300 500 C 300 700 200 800 0 800 C -200 800 -300 700 -300 500 C -300 330 -230 160 0 160 Z', '#5E6A9A', 3) +
            line('M -200 300 Q -250 400 -240 520', '#9AA4D0', 16, 0.7) +
            fillp('M 120 260 l 70 -30 l 10 24 l -70 30 Z M -150 620 l 80 10 l -4 26 l -80 -10 Z', '#E8D6A8', 1.6) +
            line('M -40 520 l 0 60 M -60 540 l 40 0 M 60 470 l 30 30 M 90 470 l -30 30', '#F2C94C', 5, 0.9) +
            fillp('M -50 150 L 50 150 L 56 190 L -56 190 Z', '#7A6A5A'))
    b, h = body(dict(p, shoulders=250, top='#4A5478', sleeve='#E8DCC4'), '', ('raise', 'hold'))
    fuse = tube('M 0 -160 Q 40 -240 20 -290', '#C8A46A', 10) + f'<circle cx="20" cy="-296" r="14" fill="#F2C94C"/>' + line('M 20 -296 l 14 -20 M 20 -296 l -18 -12 M 20 -296 l 20 4', '#F28A3A', 3)
    return picture(p, ball + b + p_confetti(200, -40, 16, 180) + p_confetti(-200, 200, 8, 60), props_front=fuse + glasses(p, '#4A4E62', True))


def d108(p, v):   # Ms Ward: long cardigan, red pen with a tassel
    p.update(top='#9C96A8')
    o = suit(p, '#F3EEF4', '#F3EEF4')
    o += jacket(p, '#9C8FB4', 50, 290, lapels=False)
    b, h = body(p, o, ('hold', 'chest'))
    return picture(p, b + p_redpen(h[1][0], h[1][1] - 20))


def d109(p, v):   # Beatrix: sharp bob, pencil behind ear, rankings notebook
    o = uniform(p, v)
    b, h = body(p, o, ('hip', 'chest'))
    pencil = f'<g transform="rotate(-70 -110 -10)">' + fillp('M -150 -16 L -80 -16 L -70 -10 L -80 -4 L -150 -4 Z', '#F2C94C', 1.6) + '</g>'
    return picture(p, b + p_notebook(h[1][0] - 10, h[1][1] - 10, '#A85A52'), props_front=pencil)


def d110(p, v):   # Teddy: sandy hair, camera on a strap, receipts
    o = uniform(p, v)
    strap = tube('M -110 190 Q -60 280 -30 330', '#6A4A3A', 8, 'butt')
    b, h = body(p, o + strap, ('chest', 'chest'))
    return picture(p, b + p_camera(0, 350))


def d111(p, v):   # Sol: two small buns, a whistle she isn't entitled to, pom-pom cheer
    o = uniform(p, v)
    b, h = body(p, o, ('wave', 'hip'))
    # the whistle on its red cord: a round silver barrel, the mouthpiece to one side, its slot and a shine
    whistle = (tube('M -30 190 Q -6 240 -4 252', '#E25A4A', 4) + tube('M 30 190 Q 6 240 4 252', '#E25A4A', 4)
               + fillp('M 4 256 L 40 252 L 42 266 L 8 272 Z', '#C9CED8', 1.6)
               + '<circle cx="0" cy="270" r="17" fill="#D8DDE6" stroke="#8E96A8" stroke-width="1.8"/>'
               + '<path d="M 34 255 L 40 254 L 41 262 L 35 263 Z" fill="#4A4662"/>'
               + '<path d="M -9 262 Q -4 256 4 258" stroke="#FFFFFF" stroke-width="3" fill="none" stroke-linecap="round"/>')
    pom = ''.join(f'<circle cx="{h[-1][0] + dx}" cy="{h[-1][1] - 30 + dy}" r="22" fill="{c}" stroke="{ink(c)}" stroke-width="1.6"/>'
                  for dx, dy, c in ((-20, -20, '#F2D24C'), (20, -26, '#F2D24C'), (0, -50, '#FFFFFF'), (-26, -56, '#F2D24C'), (24, -60, '#FFFFFF'), (0, -10, '#FFFFFF')))
    return picture(p, b + whistle + pom)


def d112(p, v):   # Agnes: round glasses, long plait, date stamp
    o = uniform(p, v)
    b, h = body(p, o, ('chest', 'chest'))
    books = p_notebook(0, 360, '#6A8A5A', -4) + p_notebook(6, 330, '#C89A5A', 3)
    return picture(p, b + books + p_stamp(h[1][0] + 40, h[1][1] - 40), props_front=glasses(p, '#8A6A4A', True))


def d113(p, v):   # Principal: russet beard, tweed, brass ship's bell
    o = suit(p, '#9A7A5A', '#F4F0E6', '#3E5A3E')
    tweed = ''.join(line(f'M {x} 200 L {x + 10} 760', '#7A5A3A', 1.2, 0.4) for x in range(-150, 160, 22))
    b, h = body(p, o + tweed, ('behind', 'raise'))
    return picture(p, b + p_bell(h[1][0], h[1][1] - 110), props_front=beard(p, '#A8562E'))


def d114(p, v):   # Ludo: straw hat, accordion
    o = suit(p, '#E8E0C8', '#E8E0C8') + jacket(p, '#C88A5A', 40, 280, lapels=False)
    b, h = body(p, o, ('hold', 'hold'))
    return picture(p, b + p_accordion(0, 520), props_front=straw_hat(p))


def d115(p, v):   # Nurse Lisk: thermometer in pocket, peppermint tin
    o = suit(p, '#F4F8FB', '#DDEFF6') + jacket(p, '#FFFFFF', 30, 260)
    o += fillp('M 40 300 L 90 300 L 88 350 L 42 350 Z', '#EEF2F6', 1.6) + line('M 60 300 L 60 250', '#D2443E', 4) + line('M 72 300 L 72 262', '#5E6A8A', 3)
    o += line('M -70 420 Q -60 300 -20 240', '#7A8AA0', 3) + f'<circle cx="-70" cy="430" r="12" fill="#C9CED8" stroke="#7A8AA0" stroke-width="2"/>'
    b, h = body(p, o, ('hip', 'chest'))
    return picture(p, b + p_tin(h[1][0] - 10, h[1][1] - 10))


def d116(p, v):   # Mr Quint: lab coat over a hoodie, goggles in his curls, thermos
    p.update(collar='hood', top='#5FA39A')
    o = suit(p, '#5FA39A', '#5FA39A') + collar(p) + jacket(p, '#FBFCFD', 60, 420)
    b, h = body(dict(p, sleeve='#FBFCFD'), o, ('pocket', 'chest'))
    return picture(p, b + p_thermos(h[1][0], h[1][1] - 10), props_front=goggles(p))


def d117(p, v):   # Coach Dot: visor, whistle, stopwatch, tracksuit
    p.update(collar='round')
    o = suit(p, '#E25A4A', '#FFFFFF') + jacket(p, '#3E4A7E', 50, 400, lapels=False)
    o += line('M -50 200 L -40 760 M 50 200 L 40 760', '#FFFFFF', 6, 0.9)
    o += tube('M -36 190 Q 0 260 36 190', '#3E8ABF', 4) + fillp('M -10 262 L 22 262 L 22 282 L -10 282 Z', '#C9CED8', 1.4)
    b, h = body(dict(p, sleeve='#3E4A7E'), o, ('hip', 'raise'))
    return picture(p, b + p_stopwatch(h[1][0], h[1][1] - 50), props_front=visor(p))


def d118(p, v):   # Mrs Halloran: glasses on a chain, flour on her cuffs, café apron with the half-moon, scones
    moon = f'<path d="M -10 540 A 22 22 0 1 0 14 578 A 16 16 0 1 1 -10 540 Z" fill="#F2D88A"/>'
    o = suit(p, '#F6EEDD', '#F6EEDD') + collar(dict(p, collar='high')) + apron(p, '#2F3E6E', moon, True, 250)
    flour = ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFFFFF" opacity="0.8"/>' for x, y, r in ((-150, 520, 8), (-160, 540, 6), (152, 500, 7), (140, 516, 5)))
    b, h = body(p, o, ('bent', 'hold'))
    return picture(p, b + flour + p_scone_tray(h[1][0] - 60, h[1][1] - 30), props_front=glasses(p, '#B08A3A', False, True))


# The Tin Kettle's aprons are its kettle's red, so the cook in his white tee does not read as one more
# white top over dark trousers beside the science teacher.
TIN_KETTLE = '#A84A3E'


def d119(p, v):   # Mr Yarrow: headband, ladle, Tin Kettle apron
    p.update(collar='round')
    o = tee(p, '#F4F0E8', 'high', '#FFFFFF') + apron(p, TIN_KETTLE, None, False)
    o += ''.join(f'<circle cx="{x}" cy="{y}" r="6" fill="#FFFFFF" stroke="#B8B4AA" stroke-width="1.4"/>' for x in (-40, 40) for y in (260, 320, 380))
    b, h = body(p, o, ('fold', 'chest'))
    return picture(p, b + p_ladle(h[1][0] + 10, h[1][1] - 40), props_front=headband(p, '#F4F4F4') + line('M -20 -92 l 10 0', '#D2443E', 6))


def d120(p, v):   # Mrs Parfitt: teal tabard, reading glasses lost on her own head
    o = suit(p, '#F0E6DA', '#F0E6DA') + apron(p, '#3FA39A', fillp('M -34 270 L 34 270 L 34 300 L -34 300 Z', '#FFFFFF', 1.2), True, 250)
    b, h = body(p, o, ('hip', 'hold'))
    card = fillp(f'M {h[1][0] - 50} {h[1][1] - 60} L {h[1][0] + 20} {h[1][1] - 60} L {h[1][0] + 20} {h[1][1] - 16} L {h[1][0] - 50} {h[1][1] - 16} Z', '#F2C94C')
    return picture(p, b + card, props_front=glasses(p, '#6A4A5A', False, False, -120))


def d121(p, v):   # Ms Snell: grey suit, exact bun, red pen
    o = suit(p, '#8A8C98', '#FFFFFF')
    b, h = body(p, o, ('fold', 'fold'))
    return picture(p, b + p_redpen(h[-1][0] + 30, h[-1][1] - 30, 1.0, False), props_front=glasses(p, '#5A5A6A'))


def d121_4(p, v):  # the Examiner: mortarboard of exam papers, giant red pen
    o = suit(p, '#5A4E6A', '#FFFFFF') + fillp('M -90 170 L 90 170 L 60 210 L -60 210 Z', '#F6F4EE', 1.6)
    b, h = body(p, o, ('down', 'raise'))
    return picture(dict(p, volume=30), b + p_redpen(h[1][0] + 10, h[1][1] - 120, 2.4, False) + p_confetti(0, -200, 0),
                   props_front=mortarboard(p) + glasses(p, '#5A5A6A'))


def d122(p, v):   # Kit: orange bandana, Tin Kettle apron, a tray of toast
    p.update(collar='round')
    o = tee(p, '#F2A25A') + apron(p, TIN_KETTLE, None, False)
    b, h = body(p, o, ('hip', 'hold'))
    toast = fillp(f'M {h[1][0] - 90} {h[1][1] - 40} L {h[1][0] + 10} {h[1][1] - 40} L {h[1][0]} {h[1][1] - 26} L {h[1][0] - 80} {h[1][1] - 26} Z', '#C8CDD8') + \
        fillp(f'M {h[1][0] - 70} {h[1][1] - 40} C {h[1][0] - 80} {h[1][1] - 90} {h[1][0] - 6} {h[1][1] - 90} {h[1][0] - 14} {h[1][1] - 40} Z', '#E3A85A')
    return picture(p, b + toast, props_front=bandana(p, '#F28A3A'))


def d124(p, v):   # Mr Farrow: tall, cardigan over shirt and tie, prospectuses and a box of tissues
    o = suit(p, '#7A6A62', '#EEF2F6', '#6A7AA8') + jacket(p, '#8E7A6E', 44, 330, lapels=False)
    b, h = body(p, o, ('chest', 'hold'))
    return picture(p, b + p_folders(h[-1][0] + 10, h[-1][1] - 10) + p_tissues(h[1][0] - 10, h[1][1] - 30))


def back_row(p, v):   # the Back Row: always just out of frame
    o = uniform(p, False)
    b, h = body(p, o, ('down', 'down'))
    return picture(p, b)


def d128(p, v):   # Poppy: gap teeth, wellingtons (out of frame), a bucket of treasure, raincoat
    p.update(collar='round')
    o = suit(p, '#F2C94C', '#F2C94C')
    o += ''.join(f'<circle cx="0" cy="{y}" r="8" fill="#E07A5F" stroke="#A0503A" stroke-width="1.4"/>' for y in (260, 340, 420))
    b, h = body(p, o, ('wave', 'hold'))
    bx, by = h[1][0] - 10, h[1][1] - 30
    bucket = f'<g transform="translate({bx} {by}) scale(1.6) translate({-bx} {-by})">{p_bucket(bx, by)}</g>'   # a big bucket for a small hand
    return picture(p, b + bucket)


def d129(p, v):   # Mimi: too many pockets, enormous abacus, the manner of a tiny bank manager
    p.update(collar='shirt')
    o = suit(p, '#7575A3', '#FFFFFF', '#D2443E')
    o += ''.join(fillp(f'M {x - 22} {y} L {x + 22} {y} L {x + 20} {y + 34} L {x - 20} {y + 34} Z', shade('#7575A3', 0.92), 1.4) for x, y in ((-60, 300), (60, 300), (-60, 380), (60, 380)))
    b, h = body(p, o, ('hold', 'hold'))
    return picture(p, b + p_abacus(0, 560), props_front=glasses(p, '#4A4E62', True))


def build():
    one = [('', False)]
    S = lambda n: [(n + s, w) for s, w in SEASONAL]
    person('101', [('101', 0)], base(shoulders=150, waist=178, hips=152, stoop=16, arm_w=58, turn=0.75, feet=1120, stance='apart', legs='#5F8A5A', shoes='#4A3A2A', head_tilt=3, lean=-1.5, who='Mr Abernathy Crook, caretaker', hair='#D8D4CC', hair_style='receding', skin=SKIN[2], age=58, iris='#6A7A5A', lid=0.25, mouth='smile', _=MAN), d101)
    person('102', [('102', 0)], base(arm_w=46, turn=-0.68, feet=1400, stance='weight', legs='#56607E', shoes='#E8E8EE', head_tilt=-7, who='Fen Oakes, night clerk', hair='#5A6A8A', hair_style='short_m', skin=SKIN[0], age=23, iris='#4F8A9A', lid=0.38, mouth='tired', tilt=24, _=dict(MAN, shoulders=120, waist=100, hips=104, jaw=0.4, eye_scale=0.84)), d102)
    person('103', S('103'), base(turn=0.83, lower='skirt', hem=600, skirt='#56608F', check='#9FC3E0', feet=1340, stance='apart', head_tilt=-3, who='Dilys Marlowe, Otti\'s cousin', hair='#5A3A2E', hair_style='ponytail', skin=SKIN[2], age=19, iris='#8A5A3A', mouth='grin', freckles=True, brow_a=-2, _=dict(TEEN, shoulders=124, waist=98, eye_scale=0.9)), d103)
    person('104', S('104'), base(shoulders=114, waist=92, hips=98, arm_w=44, turn=-0.3, seated=True, feet=1024, hem=640, legs=NAVY, head_tilt=-12, who='Basil Huxtable, Drama Club', hair='#8A7A9A', hair_style='floppy', skin=SKIN[0], age=17, iris='#7A6A9A', lid=0.5, mouth='neutral', tie='tie', _=TEEN_M), d104)
    person('105', S('105'), base(turn=0.60, feet=1260, stance='apart', shoes='#2E2E3A', who='Rhodri Gale, maritime cadet', hair='#C8783A', hair_style='short_m', skin=SKIN[3], age=19, iris='#4A7AA0', mouth='grin', blush=0.8, tie='tie', _=dict(MAN, shoulders=172, waist=142, hips=136, arm_w=64, eye_scale=0.86, chin=134)), d105)
    person('106', S('106'), base(shoulders=102, waist=82, hips=96, arm_w=44, turn=-0.85, lower='skirt', hem=600, feet=1200, shoes='#2E2E3A', head_tilt=-4, who='Imogen Sayle, navigation cadet', hair='#B89C72', hair_style='bob', skin=SKIN[1], age=19, iris='#3A7A8A', mouth='smile', side_len=90, bang_lens=[50, 56, 52, 58, 54, 56, 50, 44], _=dict(TEEN, eye_scale=0.88, chin=126)), d106)
    person('107', [('107', 0)], base(turn=-0.75, feet=1220, stance='apart', legs='#6A5040', shoes='#3A2A22', head_tilt=-5, who='Mr Bertram Flint, fireworks maker', hair='#3A2E2A', hair_style='curls', skin=SKIN[2], age=29, iris='#8A5A2A', mouth='grin', brow_t=1.2, _=MAN), d107)
    person('107_4', [('107_4', 0)], base(feet=1220, stance='apart', legs='#6A5040', who='the Bomber, Mr Flint\'s Night School self', hair='#3A2E2A', hair_style='curls', skin=SKIN[2], age=29, iris='#8A5A2A', mouth='smile', cx=280, _=MAN), d107_4)
    person('108', [('108', 0)], base(turn=0.68, lower='long', skirt='#6E6A8E', feet=1320, hem=620, stance='weight', head_tilt=5, shoes='#8A5A4A', who='Ms Clementine Ward, homeroom teacher', hair='#7A4A3A', hair_style='long', hair_len=340, skin=SKIN[1], age=26, iris='#7A5A8A', mouth='smile', _=WOMAN), d108)
    person('109', S('109'), base(socks=('#F6F4F0', 'knee'), turn=-0.83, lower='skirt', hem=600, skirt='#56608F', check='#9FC3E0', feet=1220, who='Beatrix Quayle, top of the year', hair='#3A2A3A', hair_style='bob', skin=SKIN[0], age=17, iris='#A0584A', mouth='flat', brow_a=3, side_len=120, bang_lens=[60, 60, 60, 60, 60, 60, 60, 60], tilt=0, _=TEEN), d109)
    person('110', S('110'), base(shoulders=136, waist=118, hips=116, arm_w=54, turn=0.85, feet=1100, legs='#5A5E70', shoes='#3A4A6A', lean=-2.5, head_tilt=-6, stance='apart', who='Teddy Bramble, Newspaper Club', hair='#D8B478', hair_style='short_m', skin=SKIN[1], age=17, iris='#6A8A4A', mouth='grin', freckles=True, tie='tie', tilt=-16, _=TEEN_M), d110)
    person('111', S('111'), base(socks=('#FFFFFF', 'ankle'), turn=-0.60, lower='skirt', hem=600, skirt='#56608F', check='#9FC3E0', feet=1140, stance='apart', head_tilt=6, shoes='#F2F2F2', who='Marisol "Sol" Pike, cheerleader-in-chief', hair='#C8A030', hair_style='two_buns', skin=SKIN[2], age=17, iris='#C8783A', mouth='grin', side_len=80, _=TEEN), d111)
    person('112', S('112'), base(shoulders=104, waist=84, hips=96, arm_w=44, turn=0.75, lower='skirt', hem=600, skirt='#56608F', check='#9FC3E0', feet=1280, stance='weight', head_tilt=-3, who='Agnes Whitlow, library committee', hair='#6A7A3A', hair_style='plait', skin=SKIN[0], age=17, iris='#6A8A5A', mouth='neutral', side_len=70, tie_c='#8A9A4A', _=TEEN), d112)
    person('113', [('113', 0)], base(shoulders=160, waist=178, hips=150, turn=-0.45, feet=1320, stance='apart', legs='#7A6048', shoes='#3A2A22', who='Principal Cornelius Brackwater', hair='#A8562E', hair_style='neat', skin=SKIN[1], age=45, iris='#6A5A3A', mouth='smile', brow_t=3, _=dict(MAN, shoulders=150, waist=132, hips=128)), d113)
    person('114', [('114', 0)], base(turn=0.83, feet=1240, stance='weight', legs='#4A6A9A', shoes='#7A5A3A', lean=2.5, head_tilt=-6, who='Ludo Lark, accordion busker', hair='#B89A6A', hair_style='short_m', skin=SKIN[2], age=28, iris='#5A8A6A', mouth='open', tilt=30, _=dict(MAN, shoulders=128, waist=108, hips=110)), d114)
    person('115', [('115', 0)], base(turn=-0.75, lower='skirt', skirt='#7DA1BD', hem=660, feet=1220, shoes='#F2F2F2', tights='#F2EEE8', who='Nurse Honor Lisk', hair='#3A4A6A', hair_style='bun_back', skin=SKIN[3], age=37, iris='#4A6A8A', mouth='flat', brow_a=1, side_len=60, bang_lens=[40, 46, 44, 48, 44, 46, 40, 36], _=dict(WOMAN, shoulders=126)), d115)
    person('116', [('116', 0)], base(shoulders=116, waist=98, hips=100, arm_w=48, turn=0.75, feet=1400, stance='weight', legs='#3A4058', shoes='#C8553D', head_tilt=5, lean=-1, who='Mr Felix Quint, science teacher', hair='#4A3A2A', hair_style='curls', skin=SKIN[1], age=29, iris='#4A8A7A', mouth='smile', _=dict(MAN, jaw=0.45)), d116)
    person('117', [('117', 0)], base(shoulders=140, waist=108, hips=112, arm_w=56, turn=-0.68, feet=1260, stance='apart', legs=NAVY, shoes='#F2F2F2', who='Coach Dorothea "Dot" Ambrose', hair='#D88A4A', hair_style='ponytail', skin=SKIN[3], age=41, iris='#7A5A3A', mouth='grin', brow_a=4, brow_t=2, _=dict(WOMAN, jaw=0.4)), d117)
    person('118', [('118', 0)], base(shoulders=138, waist=152, hips=170, arm_w=56, turn=0.60, lower='long', skirt='#7A5A6A', hem=600, feet=1120, shoes='#5A4038', head_tilt=4, who='Mrs Peg Halloran, owner of Café Halfmoon', hair='#A87A5A', hair_style='bun_top', skin=SKIN[1], age=42, iris='#6A7A9A', mouth='smile', blush=0.6, volume=6, crown=60, side_len=70, _=dict(WOMAN, shoulders=128, waist=112, hips=118, face_w=92)), d118)
    person('119', [('119', 0)], base(turn=-0.83, feet=1260, stance='apart', legs='#4A4A58', shoes='#2E2E3A', head_tilt=-3, who='Mr Desmond Yarrow, the Tin Kettle', hair='#2A2A3A', hair_style='short_m', skin=SKIN[3], age=32, iris='#4A3A2A', mouth='smile', lid=0.3, tilt=0, _=MAN), d119)
    person('120', [('120', 0)], base(shoulders=134, waist=148, hips=162, arm_w=54, turn=0.75, lower='skirt', skirt='#5E6A7A', hem=620, feet=1120, stance='weight', tights='#C8A898', head_tilt=-5, who='Mrs Glenda Parfitt, Lanternmart manager', hair='#B8686A', hair_style='bob', skin=SKIN[0], age=47, iris='#4A8A8A', mouth='open', volume=14, side_len=80, bang_lens=[40, 44, 46, 48, 46, 44, 40, 36], tilt=30, _=dict(WOMAN, shoulders=126, waist=112, hips=118, face_w=92, chin=130)), d120)
    person('121', S('121')[:0] + [('121', 0)], base(shoulders=104, waist=80, hips=94, arm_w=44, turn=-0.60, lower='dress', hem=620, feet=1340, shoes='#2E2E3A', tights='#B8A8A0', who='Ms Verity Snell, maths teacher', hair='#4A4A58', hair_style='bun_back', skin=SKIN[0], age=34, iris='#5A5A7A', mouth='flat', brow_a=5, side_len=40, bang_lens=[30, 34, 36, 38, 36, 34, 30, 26], tilt=-40, _=WOMAN), d121)
    person('121_4', [('121_4', 0)], base(shoulders=104, waist=80, hips=94, arm_w=44, turn=-0.60, lower='dress', hem=620, feet=1340, shoes='#2E2E3A', tights='#B8A8A0', who='the Examiner, Ms Snell\'s Night School self', hair='#4A4A58', hair_style='bun_back', skin=SKIN[0], age=34, iris='#5A5A7A', mouth='smile', brow_a=7, side_len=40, bang_lens=[30, 34, 36, 38, 36, 34, 30, 26], tilt=-40, _=WOMAN), d121_4)
    person('122', [('122', 0)], base(turn=0.85, feet=1200, stance='weight', legs='#6A5040', shoes='#F28A3A', lean=2, head_tilt=7, who='Kit Ferris, Tin Kettle part-timer', hair='#6A3A2A', hair_style='short_m', skin=SKIN[2], age=19, iris='#8A6A3A', mouth='grin', freckles=True, _=dict(TEEN_M, eye_scale=0.88)), d122)
    person('124', [('124', 0)], base(shoulders=118, waist=94, hips=96, arm_w=48, turn=-0.75, feet=1440, legs='#4A4E5E', shoes='#3A2A22', head_tilt=3, who='Mr Jonah Farrow, careers', hair='#5A4A3A', hair_style='neat', skin=SKIN[4], age=33, iris='#4A3A2A', mouth='smile', lid=0.15, _=dict(MAN, shoulders=132, waist=112, hips=112)), d124)
    person('125', [('125', 0)], base(turn=0.55, who='Hugo Penhallow, the Back Row (leaning in from the left edge)', hair='#4A3A2A', hair_style='short_m', skin=SKIN[2], age=17, mouth='open', tie='tie', cx=40, head_top=330, _=TEEN_M), back_row)
    person('126', [('126', 0)], base(turn=-0.55, who='Nell Tarrant, the Back Row (leaning in from the right edge)', hair='#8A4A3A', hair_style='bob', skin=SKIN[1], age=17, mouth='open', cx=690, head_top=300, side_len=100, _=TEEN), back_row)
    person('127', [('127', 0)], base(who='Tobias Finch, the Back Row (bobbing up from below)', hair='#2A3A4A', hair_style='curls', skin=SKIN[3], age=17, mouth='open', tie='tie', head_top=880, _=TEEN_M), back_row)
    person('128', [('128', 0)], base(turn=0.75, lower='dress', hem=640, feet=900, boots='#D2443E', stance='apart', head_tilt=-6, who='Poppy Lund, queen of the playground', hair='#E8A060', hair_style='two_buns', skin=SKIN[1], age=8, iris='#5A9A6A', mouth='gap', freckles=True, side_len=70, scale=1.3, _=CHILD), d128)
    person('129', [('129', 0)], base(turn=-0.68, lower='dress', hem=560, feet=920, tights='#FFFFFF', shoes='#3A2A3A', who='Mimi Cobb, the Moon Kiosk', hair='#2E2A3E', hair_style='bob', skin=SKIN[2], age=8, iris='#5A5A9A', mouth='flat', brow_a=2, side_len=100, scale=1.35, _=CHILD), d129)


if __name__ == '__main__':
    build()
