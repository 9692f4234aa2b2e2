"""Lanternmart by the station, the all-hours shop: down the middle aisle between shelves of snacks
and noodles, the drinks fridges glowing along the right wall, the counter with the till and the hot
cabinet on the left, the lantern logo over the back wall and light tubes in rows overhead."""
from kit import *
import random

cam = Cam(360, 600, 600)
XL, XR, YC, YF, DF = -3.4, 3.4, -1.5, 1.5, 12.0

WALL, WALL_SH = '#F4F1EA', '#E2DDD2'
FLOOR, FLOOR_SH = '#E8E4DA', '#D2CCBE'
ORANGE = '#F08A3C'
SHELF, SHELF_SH = '#DCE0E8', '#BFC5D2'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, (WALL_SH, WALL, WALL_SH), FLOOR, '#F8F7F2')]
    out.append(boards(cam, XL, XR, YF, 0.5, DF, 0.6, FLOOR_SH))
    out.append(boards(cam, XL, XR, YF, 0.5, DF, 0.6, FLOOR_SH, along=False))
    # the orange band round the walls under the ceiling
    for x in (XL, XR):
        out.append(quad(cam, [(x, YC, 0.5), (x, YC, DF), (x, YC + 0.25, DF), (x, YC + 0.25, 0.5)], ORANGE, 0.3))
    out.append(quad(cam, [(XL, YC, DF), (XR, YC, DF), (XR, YC + 0.25, DF), (XL, YC + 0.25, DF)], ORANGE, 0.3))
    # light tubes in rows
    for d in (2.0, 4.0, 6.0, 8.0, 10.0):
        for x in (-1.8, 1.4):
            out.append(quad(cam, [(x, YC + 0.01, d), (x + 0.4, YC + 0.01, d), (x + 0.4, YC + 0.01, d + 1.3), (x, YC + 0.01, d + 1.3)], '#FFFFFF', 0.15, 1))
    return '\n'.join(out)


def back_wall():
    out = []
    # the lantern logo and the name
    c = cam.p(0, -0.95, DF - 0.01)
    s = cam.scale(DF)
    out.append(f'<rect x="{c[0] - 0.16 * s:.1f}" y="{c[1] - 0.26 * s:.1f}" width="{0.32 * s:.1f}" height="{0.44 * s:.1f}" rx="{0.1 * s:.1f}" fill="#F6D77A" stroke="{ORANGE}" stroke-width="2"/>'
               f'<path d="M{c[0] - 0.1 * s:.1f} {c[1] - 0.3 * s:.1f} h{0.2 * s:.1f} M{c[0] - 0.1 * s:.1f} {c[1] + 0.22 * s:.1f} h{0.2 * s:.1f}" stroke="#4A3F55" stroke-width="3"/>')
    out.append(label(cam, (-0.3, -0.85, DF - 0.01), (1, 0, 0), 'LANTERN', 0.3, ORANGE, 800, 'end'))
    out.append(label(cam, (0.3, -0.85, DF - 0.01), (1, 0, 0), 'MART', 0.3, ORANGE, 800, 'start'))
    # the magazine rack and a poster of the spring theme's four notes
    out.append(quad(cam, [(-3.2, -0.2, DF - 0.3), (-1.2, -0.2, DF - 0.3), (-1.2, 1.5, DF - 0.3), (-3.2, 1.5, DF - 0.3)], '#C9CED8', 0.3))
    for k in range(8):
        x = -3.1 + (k % 4) * 0.48
        y = -0.1 + (k // 4) * 0.55
        col = ['#E58FB0', '#8FC0DA', '#F6D77A', '#8FCB7A'][k % 4]
        out.append(quad(cam, [(x, y, DF - 0.31), (x + 0.4, y, DF - 0.31), (x + 0.4, y + 0.5, DF - 0.31), (x, y + 0.5, DF - 0.31)], col, 0.3, 1))
    out.append(quad(cam, [(1.4, -0.6, DF - 0.01), (2.8, -0.6, DF - 0.01), (2.8, 0.4, DF - 0.01), (1.4, 0.4, DF - 0.01)], '#FBF6EA', 0.35))
    out.append(label(cam, (2.1, -0.35, DF - 0.02), (1, 0, 0), 'OPEN ALL HOURS', 0.12, ORANGE, 800, 'middle'))
    notes = ''.join(f'<circle cx="{cam.p(1.7 + k * 0.3, 0.05 - k * 0.05, DF - 0.02)[0]:.1f}" cy="{cam.p(1.7 + k * 0.3, 0.05 - k * 0.05, DF - 0.02)[1]:.1f}" r="3"/>' for k in range(4))
    out.append(f'<g fill="#34456E">{notes}</g>')
    return '\n'.join(out)


GOODS = ['#E36B5E', '#F6D77A', '#4FA6E3', '#8FCB7A', '#F4A66A', '#E58FB0', '#FBF6EA', '#9A86D6']


def shelf_run(x, d0, d1, face):
    """A run of shelving standing along the aisle; face is +1 when its goods face right, -1 left."""
    out = []
    x0, x1 = (x, x + 0.6) if face > 0 else (x - 0.6, x)
    out.append(block(cam, x0, x1, 0.0, YF, d0, d1, SHELF, SHELF_SH, SHELF))
    fx = x1 if face > 0 else x0
    rnd = random.Random(int(x * 10 + d0))
    for y in (0.05, 0.55, 1.05):
        out.append(quad(cam, [(fx, y + 0.38, d0), (fx, y + 0.38, d1), (fx, y + 0.44, d1), (fx, y + 0.44, d0)], ORANGE, 0.3, 1))
        d = d0 + 0.05
        while d < d1 - 0.25:
            w = rnd.uniform(0.16, 0.3)
            h = rnd.uniform(0.2, 0.36)
            col = rnd.choice(GOODS)
            out.append(quad(cam, [(fx, y + 0.38 - h, d), (fx, y + 0.38 - h, d + w), (fx, y + 0.38, d + w), (fx, y + 0.38, d)], col, 0.3, 0.8))
            d += w + 0.02
    # the price strips and the end cap facing us, stacked with cup noodles
    out.append(quad(cam, [(x0, 0.0, d0), (x1, 0.0, d0), (x1, YF, d0), (x0, YF, d0)], '#F8E6C8', 0.35))
    for row in range(4):
        for k in range(3):
            xa = x0 + 0.04 + k * 0.19
            ya = 0.12 + row * 0.34
            out.append(quad(cam, [(xa, ya, d0 - 0.01), (xa + 0.16, ya, d0 - 0.01), (xa + 0.14, ya + 0.26, d0 - 0.01), (xa + 0.02, ya + 0.26, d0 - 0.01)], '#FBF6EA', 0.35, 1))
            out.append(quad(cam, [(xa, ya + 0.06, d0 - 0.012), (xa + 0.16, ya + 0.06, d0 - 0.012), (xa + 0.155, ya + 0.14, d0 - 0.012), (xa + 0.005, ya + 0.14, d0 - 0.012)], ['#E36B5E', '#F6D77A', '#4FA6E3'][(k + row) % 3], 0.3, 0.8))
    out.append(quad(cam, [(x0, -0.35, d0 - 0.02), (x1, -0.35, d0 - 0.02), (x1, -0.05, d0 - 0.02), (x0, -0.05, d0 - 0.02)], ORANGE, 0.35, 1.2))
    out.append(label(cam, ((x0 + x1) / 2, -0.13, d0 - 0.03), (1, 0, 0), 'NOODLES', 0.12, '#FFFFFF', 800, 'middle'))
    return '\n'.join(out)


def fridges():
    out = []
    for k in range(5):
        d0 = 3.4 + k * 1.6
        d1 = d0 + 1.5
        out.append(quad(cam, [(XR, -1.0, d0), (XR, -1.0, d1), (XR, YF, d1), (XR, YF, d0)], '#BFC5D2', 0.3))
        out.append(quad(cam, [(XR, -0.9, d0 + 0.08), (XR, -0.9, d1 - 0.08), (XR, 1.3, d1 - 0.08), (XR, 1.3, d0 + 0.08)], '#DDF0F8', 0.3))
        rnd = random.Random(k)
        for y in (-0.6, -0.1, 0.4, 0.9):
            d = d0 + 0.15
            while d < d1 - 0.2:
                col = rnd.choice(['#E36B5E', '#4FA6E3', '#8FCB7A', '#F6D77A', '#FBF6EA', '#F4A66A'])
                out.append(quad(cam, [(XR, y, d), (XR, y, d + 0.1), (XR, y + 0.3, d + 0.1), (XR, y + 0.3, d)], col, 0.3, 0.6))
                d += 0.14
            out.append(quad(cam, [(XR, y + 0.3, d0 + 0.08), (XR, y + 0.3, d1 - 0.08), (XR, y + 0.33, d1 - 0.08), (XR, y + 0.33, d0 + 0.08)], '#FFFFFF', 0.2, 0.8))
        out.append(quad(cam, [(XR, -0.9, d0 + 0.2), (XR, -0.9, d0 + 0.45), (XR, 1.3, d0 + 0.9), (XR, 1.3, d0 + 0.65)], '#FFFFFF', extra='opacity="0.4"'))
    out.append(quad(cam, [(XR, -1.35, 3.4), (XR, -1.35, 11.4), (XR, -1.05, 11.4), (XR, -1.05, 3.4)], '#4FA6E3', 0.35))
    out.append(label_run(cam, (XR - 0.01, -1.13, 10.6), (0, 0, -1), 'COLD DRINKS', 0.22, '#FFFFFF'))
    return '\n'.join(out)


def counter():
    """The counter by the door on the left: the till, the hot cabinet and a stand of lanterns' sweets."""
    x1, d0, d1 = -1.9, 1.8, 5.0
    out = [block(cam, XL, x1, 0.45, YF, d0, d1, '#F4F1EA', '#DCD6CC', '#F4F1EA')]
    out.append(block(cam, XL, x1 + 0.05, 0.4, 0.46, d0 - 0.05, d1, ORANGE, '#D06A2A', ORANGE))
    out.append(block(cam, -2.7, -2.1, -0.1, 0.4, 2.2, 2.9, '#C9CED8', '#A9B0BE', '#C9CED8'))
    out.append(block(cam, -2.65, -2.15, 0.0, 0.1, 2.18, 2.2, '#4A6A8A', '#4A6A8A', '#4A6A8A'))
    # the hot cabinet with its glow and skewers
    out.append(block(cam, -3.2, -2.0, -0.35, 0.4, 3.4, 4.5, '#F6C87A', '#E3A64E', '#F6C87A'))
    out.append(quad(cam, [(-2.0, -0.28, 3.5), (-2.0, -0.28, 4.4), (-2.0, 0.33, 4.4), (-2.0, 0.33, 3.5)], '#FFE7AE', 0.35))
    for k in range(5):
        d = 3.6 + k * 0.17
        out.append(quad(cam, [(-2.0, -0.05, d), (-2.0, -0.05, d + 0.1), (-2.0, 0.2, d + 0.1), (-2.0, 0.2, d)], '#C9764A', 0.3, 0.8))
    out.append(label_run(cam, (-1.99, -0.42, 3.5), (0, 0, 1), 'HOT SNACKS', 0.09, '#C94A4A'))
    return '\n'.join(out)


def hanging_cards():
    """Cards hung from the ceiling over the aisles: the week's offers."""
    out = []
    for x, d, text, col in ((-1.3, 3.2, '2 FOR 300', '#E36B5E'), (1.9, 4.2, 'NEW!', '#4FA6E3'), (2.3, 7.5, 'MELON BUNS', '#8FCB7A'), (-2.4, 6.2, 'COCOA', '#F6D77A')):
        out.append(f'<path d="M{cam.s(x - 0.2, YC, d)} L{cam.s(x - 0.2, -0.95, d)} M{cam.s(x + 0.2, YC, d)} L{cam.s(x + 0.2, -0.95, d)}" stroke="#9AA2B6" stroke-width="1"/>')
        out.append(quad(cam, [(x - 0.45, -0.95, d), (x + 0.45, -0.95, d), (x + 0.45, -0.6, d), (x - 0.45, -0.6, d)], col, 0.35, 1.5))
        out.append(label(cam, (x, -0.71, d - 0.01), (1, 0, 0), text, 0.12 if len(text) > 6 else 0.18, '#FFFFFF', 800, 'middle'))
    return '\n'.join(out)


def near():
    """A stack of baskets by the door at the lower left, the sliding door's edge on the right."""
    out = []
    for k in range(4):
        y = YF - 0.08 - k * 0.08
        out.append(block(cam, -1.6, -1.0, y - 0.1, y, 1.3, 1.7, '#F08A3C', '#D06A2A', '#F08A3C', 0.35, 1.5))
    out.append(quad(cam, [(-1.6, YF - 0.5, 1.3), (-1.0, YF - 0.5, 1.3), (-1.0, YF - 0.42, 1.3), (-1.6, YF - 0.42, 1.3)], '#4A3F55', 0.3, 1))
    return '\n'.join(out)


def scene():
    body = [shell(), back_wall(), fridges(),
            shelf_run(1.5, 4.0, 10.5, 1), shelf_run(1.3, 4.0, 10.5, -1), shelf_run(-0.9, 5.8, 10.5, -1), shelf_run(-0.7, 5.8, 10.5, 1),
            counter(), near(), hanging_cards(),
            '<rect width="720" height="1280" fill="#FFFDF4" opacity="0.06"/>',
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.18"/>
    </radialGradient>'''
    return svg_doc('Lanternmart inside: the aisles, the drinks fridges, the counter and the hot cabinet', defs, '\n'.join(body))


write('02060', scene(), variants('02060', False, False, False, lambda h, s, w: light(h, w, s)),
      'Lanternmart, the all-hours shop by the station: one picture, lit the same at every hour.')
