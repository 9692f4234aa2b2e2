"""The Everything Mart on Crescent Row: a narrow old shop of wooden shelves to the ceiling, the wall
of forty kinds of instant noodles on the right, buckets, brooms and watering cans hung from the beams,
the counter at the back with its brass till, and the cardboard cat by it, faded to blue."""
from kit import *
import random

cam = Cam(360, 600, 600)
XL, XR, YC, YF, DF = -2.6, 2.6, -1.6, 1.5, 9.0
WOOD, WOOD_SH, WOOD_DK = '#B9835E', '#9C6A4C', '#7A5038'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, ('#E8D8BC', '#F0E2C8', '#E8D8BC'), '#A88A6A', '#D8C4A0')]
    out.append(boards(cam, XL, XR, YF, 0.5, DF, 0.35, '#967858'))
    for d in (1.5, 3.5, 5.5, 7.5):
        out.append(block(cam, XL, XR, YC, YC + 0.15, d, d + 0.2, WOOD, WOOD_SH, WOOD_DK))
    return '\n'.join(out)


def shelves(x, face):
    """Floor-to-ceiling shelves along a wall, crammed with tins, boxes and jars."""
    out = []
    rnd = random.Random(int(x * 10))
    for y in (-1.2, -0.65, -0.1, 0.45, 1.0):
        out.append(quad(cam, [(x, y, 1.0), (x, y, DF - 1.6), (x + face * 0.4, y, DF - 1.6), (x + face * 0.4, y, 1.0)], WOOD, 0.3, 1))
        d = 1.1
        while d < DF - 1.8:
            w = rnd.uniform(0.12, 0.3)
            h = rnd.uniform(0.2, 0.45)
            col = rnd.choice(['#E36B5E', '#F6D77A', '#4FA6E3', '#8FCB7A', '#F4A66A', '#FBF6EA', '#9A86D6', '#C9906A'])
            fx = x + face * 0.02
            out.append(quad(cam, [(fx, y - h, d), (fx, y - h, d + w), (fx, y, d + w), (fx, y, d)], col, 0.3, 0.8))
            d += w + 0.015
    return '\n'.join(out)


def noodle_wall():
    """The right-hand wall of cup noodles: forty kinds, and a sign saying so."""
    out = []
    x = XR - 0.02
    k = 0
    for row in range(5):
        y = -1.15 + row * 0.55
        for j in range(12):
            d = 1.2 + j * 0.5
            col = ['#E36B5E', '#F6D77A', '#4FA6E3', '#8FCB7A', '#F4A66A', '#E58FB0', '#9A86D6', '#FBF6EA'][(row * 3 + j) % 8]
            out.append(quad(cam, [(x, y + 0.1, d), (x, y + 0.1, d + 0.36), (x, y + 0.42, d + 0.33), (x, y + 0.42, d + 0.03)], '#FBF6EA', 0.3, 0.8))
            out.append(quad(cam, [(x - 0.001, y + 0.18, d + 0.01), (x - 0.001, y + 0.18, d + 0.35), (x - 0.001, y + 0.3, d + 0.34), (x - 0.001, y + 0.3, d + 0.02)], col, 0.3, 0.6))
            k += 1
        out.append(quad(cam, [(XR, y + 0.42, 1.0), (XR, y + 0.42, 7.4), (XR - 0.4, y + 0.42, 7.4), (XR - 0.4, y + 0.42, 1.0)], WOOD, 0.3, 1))
    out.append(quad(cam, [(XR - 0.03, -1.55, 1.3), (XR - 0.03, -1.55, 4.4), (XR - 0.03, -1.2, 4.4), (XR - 0.03, -1.2, 1.3)], '#C94A4A', 0.35))
    out.append(label_run(cam, (XR - 0.04, -1.29, 4.2), (0, 0, -1), '40 KINDS!', 0.26, '#FFFFFF'))
    return '\n'.join(out)


def hanging():
    """Buckets, a broom and watering cans hung from the beams over the aisle."""
    out = []
    for x, d, kind, col in ((-1.2, 2.0, 'bucket', '#4FA6E3'), (0.9, 2.4, 'can', '#8FCB7A'), (-1.7, 3.4, 'broom', '#E3B26E'), (1.5, 5.0, 'bucket', '#E36B5E'), (-1.0, 6.0, 'can', '#F6D77A')):
        a = cam.p(x, YC + 0.15, d)
        b = cam.p(x, -1.05, d)
        s = cam.scale(d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#6E6A86" stroke-width="1.2"/>')
        if kind == 'bucket':
            out.append(f'<path d="M{b[0] - 0.16 * s:.1f} {b[1] + 0.08 * s:.1f} L{b[0] - 0.12 * s:.1f} {b[1] + 0.36 * s:.1f} L{b[0] + 0.12 * s:.1f} {b[1] + 0.36 * s:.1f} L{b[0] + 0.16 * s:.1f} {b[1] + 0.08 * s:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>'
                       f'<path d="M{b[0] - 0.16 * s:.1f} {b[1] + 0.08 * s:.1f} Q{b[0]:.1f} {b[1] - 0.1 * s:.1f} {b[0] + 0.16 * s:.1f} {b[1] + 0.08 * s:.1f}" stroke="#6E6A86" stroke-width="1.2" fill="none"/>')
        elif kind == 'can':
            out.append(f'<rect x="{b[0] - 0.13 * s:.1f}" y="{b[1] + 0.06 * s:.1f}" width="{0.26 * s:.1f}" height="{0.22 * s:.1f}" rx="3" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>'
                       f'<path d="M{b[0] + 0.13 * s:.1f} {b[1] + 0.2 * s:.1f} L{b[0] + 0.32 * s:.1f} {b[1] + 0.04 * s:.1f}" stroke="{col}" stroke-width="{0.04 * s:.1f}"/>')
        else:
            out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{b[0]:.1f} {b[1] + 0.7 * s:.1f}" stroke="{WOOD_DK}" stroke-width="{0.03 * s:.1f}"/>'
                       f'<path d="M{b[0] - 0.14 * s:.1f} {b[1] + 0.95 * s:.1f} L{b[0] - 0.06 * s:.1f} {b[1] + 0.7 * s:.1f} L{b[0] + 0.06 * s:.1f} {b[1] + 0.7 * s:.1f} L{b[0] + 0.14 * s:.1f} {b[1] + 0.95 * s:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>')
    return '\n'.join(out)


def counter():
    out = [block(cam, -1.8, 1.8, 0.45, YF, DF - 1.4, DF - 0.7, WOOD, WOOD_SH, WOOD)]
    out.append(block(cam, -1.9, 1.9, 0.4, 0.46, DF - 1.45, DF - 0.7, WOOD_DK, WOOD_DK, WOOD_SH))
    # the brass till
    out.append(block(cam, 0.3, 1.1, 0.05, 0.4, DF - 1.3, DF - 0.9, '#E8C36A', '#C9A24E', '#E8C36A'))
    out.append(quad(cam, [(0.4, -0.15, DF - 1.0), (1.0, -0.15, DF - 1.0), (1.0, 0.05, DF - 1.0), (0.4, 0.05, DF - 1.0)], '#E8C36A', 0.35))
    out.append(label(cam, (0.7, 0.0, DF - 1.01), (1, 0, 0), '150', 0.13, '#5A3028', 800, 'middle'))
    # sweets in jars along the counter
    for k, col in enumerate(('#F9C7D6', '#F6D77A', '#8FCB7A')):
        a = cam.p(-1.5 + k * 0.4, 0.4, DF - 1.2)
        s = cam.scale(DF - 1.2)
        out.append(f'<rect x="{a[0] - 0.1 * s:.1f}" y="{a[1] - 0.28 * s:.1f}" width="{0.2 * s:.1f}" height="{0.28 * s:.1f}" rx="3" fill="#E6F2F6" fill-opacity="0.5" stroke="#9FB6C4" stroke-width="1.2"/>'
                   f'<rect x="{a[0] - 0.08 * s:.1f}" y="{a[1] - 0.16 * s:.1f}" width="{0.16 * s:.1f}" height="{0.15 * s:.1f}" fill="{col}"/>'
                   f'<rect x="{a[0] - 0.11 * s:.1f}" y="{a[1] - 0.33 * s:.1f}" width="{0.22 * s:.1f}" height="{0.06 * s:.1f}" fill="#C94A4A"/>')
    # the sign over the back wall
    out.append(quad(cam, [(-1.9, -1.45, DF - 0.01), (1.9, -1.45, DF - 0.01), (1.9, -0.95, DF - 0.01), (-1.9, -0.95, DF - 0.01)], '#E36B5E', 0.35))
    out.append(label(cam, (0, -1.07, DF - 0.02), (1, 0, 0), 'EVERYTHING MART', 0.3, '#FFFFFF', 800, 'middle'))
    return '\n'.join(out)


def cat():
    """The cardboard cat standing by the counter, faded to blue, holding a sign."""
    d = DF - 1.6
    a = cam.p(-2.0, YF, d)
    s = cam.scale(d)
    col = '#8FB0D0'
    return (f'<path d="M{a[0] - 0.3 * s:.1f} {a[1]:.1f} L{a[0] - 0.3 * s:.1f} {a[1] - 0.9 * s:.1f} C{a[0] - 0.3 * s:.1f} {a[1] - 1.3 * s:.1f} {a[0] + 0.3 * s:.1f} {a[1] - 1.3 * s:.1f} {a[0] + 0.3 * s:.1f} {a[1] - 0.9 * s:.1f} L{a[0] + 0.3 * s:.1f} {a[1]:.1f} Z" fill="{col}" stroke="#5E80A0" stroke-width="{OUT}"/>'
            f'<circle cx="{a[0]:.1f}" cy="{a[1] - 1.35 * s:.1f}" r="{0.3 * s:.1f}" fill="{col}" stroke="#5E80A0" stroke-width="{OUT}"/>'
            f'<path d="M{a[0] - 0.28 * s:.1f} {a[1] - 1.45 * s:.1f} L{a[0] - 0.22 * s:.1f} {a[1] - 1.78 * s:.1f} L{a[0] - 0.05 * s:.1f} {a[1] - 1.6 * s:.1f} Z M{a[0] + 0.28 * s:.1f} {a[1] - 1.45 * s:.1f} L{a[0] + 0.22 * s:.1f} {a[1] - 1.78 * s:.1f} L{a[0] + 0.05 * s:.1f} {a[1] - 1.6 * s:.1f} Z" fill="{col}" stroke="#5E80A0" stroke-width="1.5"/>'
            f'<path d="M{a[0] - 0.15 * s:.1f} {a[1] - 1.38 * s:.1f} q{0.05 * s:.1f} -{0.05 * s:.1f} {0.1 * s:.1f} 0 M{a[0] + 0.05 * s:.1f} {a[1] - 1.38 * s:.1f} q{0.05 * s:.1f} -{0.05 * s:.1f} {0.1 * s:.1f} 0" stroke="#3A4A6A" stroke-width="2" fill="none"/>'
            f'<path d="M{a[0] - 0.05 * s:.1f} {a[1] - 1.25 * s:.1f} q{0.05 * s:.1f} {0.05 * s:.1f} {0.1 * s:.1f} 0" stroke="#3A4A6A" stroke-width="1.5" fill="none"/>'
            f'<rect x="{a[0] - 0.25 * s:.1f}" y="{a[1] - 0.85 * s:.1f}" width="{0.5 * s:.1f}" height="{0.3 * s:.1f}" fill="#E6EEF6" stroke="#5E80A0" stroke-width="1.2"/>'
            + label(cam, (-2.0, YF - 0.62, d - 0.01), (1, 0, 0), 'WELCOME', 0.08, '#5E80A0', 800, 'middle'))


def near():
    """A stand of brooms and a crate of oranges at the door, lower left and right."""
    out = []
    out.append(block(cam, 1.3, 2.2, YF - 0.45, YF, 1.6, 2.3, WOOD, WOOD_SH, WOOD, 0.35))
    for k in range(8):
        a = cam.p(1.42 + (k % 4) * 0.22, YF - 0.48, 1.8 + (k // 4) * 0.3)
        out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="{0.1 * cam.scale(1.9):.1f}" fill="#F4A66A" stroke="#C9764A" stroke-width="1.5"/>')
    return '\n'.join(out)


def scene():
    body = [shell(), shelves(XL, 1), counter(), cat(), noodle_wall(), hanging(), near(),
            glow(*cam.p(0, -1.3, 3.5), 200, '0.25'),
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.25"/>
    </radialGradient>'''
    return svg_doc('The Everything Mart on Crescent Row: shelves to the ceiling, the noodle wall, the blue cat', defs, '\n'.join(body))


write('10220', scene(), variants('10220', False, False, False, lambda h, s, w: light(h, w, s)),
      'The Everything Mart on Crescent Row: one picture, crammed to the beams.')
