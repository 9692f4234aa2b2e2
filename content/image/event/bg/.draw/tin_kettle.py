"""The Tin Kettle by the station: a six-stool snack bar. Across the counter the stove with the big
tin kettle and the noodle pots steaming, the day's dishes on wooden tags along the back wall, the
kettle sign glowing, and the station's clock through the little window on the left."""
from kit import *
import math

cam = Cam(360, 600, 620)
XL, XR, YC, YF, DF = -2.9, 2.9, -1.45, 1.45, 5.2

WALL, WALL_SH = '#E9D2AE', '#D6BC94'
WOOD, WOOD_SH, WOOD_DK = '#B9835E', '#9C6A4C', '#7A5038'
TIN = '#B8C0CC'
RED = '#C94A4A'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, (WALL_SH, WALL, WALL_SH), '#8E7A6A', '#6E5A4E')]
    out.append(boards(cam, XL, XR, YC, 0.5, DF, 0.45, '#5E4A40', along=False))
    out.append(boards(cam, XL, XR, YF, 0.5, DF, 0.5, '#7A6658', along=False))
    # wood panelling to the rail on both sides
    for x in (XL, XR):
        out.append(quad(cam, [(x, 0.3, 0.5), (x, 0.3, DF), (x, YF, DF), (x, YF, 0.5)], WOOD_SH, 0.3))
    return '\n'.join(out)


def back_wall():
    out = []
    # the dishes on wooden tags, a row along the top of the wall
    dishes = ['NOODLES', 'COCOA', 'DUMPLINGS', 'TOAST', 'SOUP', 'RICE BALL']
    for k, name in enumerate(dishes):
        x = -2.6 + k * 0.75
        out.append(quad(cam, [(x, -1.3, DF - 0.01), (x + 0.6, -1.3, DF - 0.01), (x + 0.6, -0.75, DF - 0.01), (x, -0.75, DF - 0.01)], '#F4E2C0', 0.4, 1.2))
        out.append(label(cam, (x + 0.3, -1.12, DF - 0.02), (1, 0, 0), name, 0.075, WOOD_DK, 800, 'middle'))
        out.append(label(cam, (x + 0.3, -0.86, DF - 0.02), (1, 0, 0), str([400, 250, 350, 200, 300, 150, 150][k]), 0.09, RED, 800, 'middle'))
    # shelves of bowls and jars
    for y in (-0.45, -0.05):
        out.append(quad(cam, [(-2.8, y, DF - 0.01), (2.8, y, DF - 0.01), (2.8, y + 0.05, DF - 0.01), (-2.8, y + 0.05, DF - 0.01)], WOOD, 0.3, 1))
        for k in range(12):
            x = -2.6 + k * 0.45
            a = cam.p(x, y, DF - 0.05)
            s = cam.scale(DF)
            col = ['#FBF6EA', '#8FB0C8', '#E3A64E', '#FBF6EA'][k % 4]
            if k % 3 == 0:
                out.append(f'<rect x="{a[0] - 0.08 * s:.1f}" y="{a[1] - 0.24 * s:.1f}" width="{0.16 * s:.1f}" height="{0.24 * s:.1f}" rx="3" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
            else:
                out.append(f'<path d="M{a[0] - 0.13 * s:.1f} {a[1] - 0.1 * s:.1f} Q{a[0]:.1f} {a[1] + 0.04 * s:.1f} {a[0] + 0.13 * s:.1f} {a[1] - 0.1 * s:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
    return '\n'.join(out)


def stove():
    """The cook's side: the stove, the big tin kettle and two noodle pots, steam rising."""
    out = [block(cam, -2.8, 2.8, 0.2, YF, DF - 0.9, DF - 0.05, '#8E96AC', '#6E7890', '#9AA2B6')]
    out.append(block(cam, -2.8, 2.8, 0.15, 0.22, DF - 0.95, DF - 0.05, '#C9CED8', '#A9B0BE', '#C9CED8'))
    steam = []
    for x, kind in ((-1.6, 'pot'), (-0.5, 'pot'), (1.2, 'kettle')):
        a = cam.p(x, 0.15, DF - 0.5)
        s = cam.scale(DF - 0.5)
        if kind == 'pot':
            out.append(f'<rect x="{a[0] - 0.25 * s:.1f}" y="{a[1] - 0.35 * s:.1f}" width="{0.5 * s:.1f}" height="{0.35 * s:.1f}" rx="3" fill="{TIN}" stroke="{ink(TIN)}" stroke-width="1.5"/>'
                       f'<ellipse cx="{a[0]:.1f}" cy="{a[1] - 0.35 * s:.1f}" rx="{0.25 * s:.1f}" ry="{0.05 * s:.1f}" fill="#E6DCC8" stroke="{ink(TIN)}" stroke-width="1.5"/>')
        else:
            out.append(f'<path d="M{a[0] - 0.35 * s:.1f} {a[1]:.1f} C{a[0] - 0.42 * s:.1f} {a[1] - 0.35 * s:.1f} {a[0] - 0.25 * s:.1f} {a[1] - 0.55 * s:.1f} {a[0]:.1f} {a[1] - 0.55 * s:.1f} C{a[0] + 0.25 * s:.1f} {a[1] - 0.55 * s:.1f} {a[0] + 0.42 * s:.1f} {a[1] - 0.35 * s:.1f} {a[0] + 0.35 * s:.1f} {a[1]:.1f} Z" fill="{TIN}" stroke="{ink(TIN)}" stroke-width="{OUT}"/>'
                       f'<path d="M{a[0] - 0.3 * s:.1f} {a[1] - 0.25 * s:.1f} L{a[0] - 0.6 * s:.1f} {a[1] - 0.5 * s:.1f} L{a[0] - 0.55 * s:.1f} {a[1] - 0.55 * s:.1f} L{a[0] - 0.25 * s:.1f} {a[1] - 0.38 * s:.1f}" fill="{TIN}" stroke="{ink(TIN)}" stroke-width="1.5"/>'
                       f'<path d="M{a[0] - 0.22 * s:.1f} {a[1] - 0.5 * s:.1f} C{a[0] - 0.2 * s:.1f} {a[1] - 0.85 * s:.1f} {a[0] + 0.2 * s:.1f} {a[1] - 0.85 * s:.1f} {a[0] + 0.22 * s:.1f} {a[1] - 0.5 * s:.1f}" stroke="{WOOD_DK}" stroke-width="{0.05 * s:.1f}" fill="none"/>'
                       f'<path d="M{a[0] - 0.15 * s:.1f} {a[1] - 0.4 * s:.1f} Q{a[0] - 0.1 * s:.1f} {a[1] - 0.48 * s:.1f} {a[0]:.1f} {a[1] - 0.47 * s:.1f}" stroke="#FFFFFF" stroke-width="2" fill="none"/>')
        px = a[0] - (0.55 * s if kind == 'kettle' else 0)
        py = a[1] - (0.55 * s if kind == 'kettle' else 0.4 * s)
        steam.append(f'<path d="M{px:.1f} {py:.1f} c-{0.1 * s:.1f} -{0.15 * s:.1f} {0.1 * s:.1f} -{0.25 * s:.1f} 0 -{0.4 * s:.1f} c-{0.1 * s:.1f} -{0.15 * s:.1f} {0.1 * s:.1f} -{0.25 * s:.1f} 0 -{0.4 * s:.1f}"/>')
    out.append(f'<g stroke="#FFFFFF" stroke-width="5" fill="none" stroke-linecap="round" opacity="0.55">{"".join(steam)}</g>')
    return '\n'.join(out)


def lamps():
    """Three enamel shades over the counter, and the station clock's face on the wall by the door."""
    out, glows = [], []
    for x in (-1.25, 1.25):
        d = 2.9
        a, b = cam.p(x, YC, d), cam.p(x, -0.75, d)
        s = cam.scale(d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#4A3F55" stroke-width="1.5"/>'
                   f'<path d="M{b[0] - 0.22 * s:.1f} {b[1] + 0.14 * s:.1f} Q{b[0]:.1f} {b[1] - 0.12 * s:.1f} {b[0] + 0.22 * s:.1f} {b[1] + 0.14 * s:.1f} Z" fill="#6F9E7E" stroke="#4E7A5E" stroke-width="1.5"/>'
                   f'<ellipse cx="{b[0]:.1f}" cy="{b[1] + 0.15 * s:.1f}" rx="{0.09 * s:.1f}" ry="{0.03 * s:.1f}" fill="#FFF2C4"/>')
        glows.append(glow(b[0], b[1] + 0.2 * s, 0.9 * s, '0.55'))
    # a clock that copies the station's: the only other right one in town
    c = cam.p(2.35, -1.05, DF - 0.02)
    s = cam.scale(DF)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.2 * s:.1f}" fill="#FBF6EA" stroke="{WOOD_DK}" stroke-width="3"/>'
               f'<path d="M{c[0]:.1f} {c[1]:.1f} l0 -{0.14 * s:.1f} M{c[0]:.1f} {c[1]:.1f} l{0.09 * s:.1f} {0.04 * s:.1f}" stroke="#3A2E4A" stroke-width="2"/>')
    return '\n'.join(out), '\n'.join(glows)


def counter():
    """The counter across the room and the six stools in front of it."""
    d0, d1 = 3.0, 3.55
    out = [block(cam, -2.9, 2.9, 0.45, YF, d0, d1, WOOD, WOOD_SH, WOOD_SH)]
    out.append(block(cam, -2.9, 2.9, 0.38, 0.46, d0 - 0.08, d1, '#D9A878', '#C08E62', '#C08E62'))
    for k in range(7):
        x = -2.8 + k * 0.9
        out.append(f'<path d="M{cam.s(x, 0.6, d0 - 0.01)} L{cam.s(x, YF, d0 - 0.01)}" stroke="{WOOD_DK}" stroke-width="1.5"/>')
    # on the counter: a bowl of noodles, a mug of cocoa, chopsticks in a pot, a napkin box
    a = cam.p(-0.9, 0.38, d0 + 0.2)
    s = cam.scale(d0 + 0.2)
    out.append(f'<path d="M{a[0] - 0.2 * s:.1f} {a[1] - 0.12 * s:.1f} Q{a[0]:.1f} {a[1] + 0.08 * s:.1f} {a[0] + 0.2 * s:.1f} {a[1] - 0.12 * s:.1f} Z" fill="{RED}" stroke="{ink(RED)}" stroke-width="1.5"/>'
               f'<ellipse cx="{a[0]:.1f}" cy="{a[1] - 0.12 * s:.1f}" rx="{0.2 * s:.1f}" ry="{0.04 * s:.1f}" fill="#F6D9A0" stroke="{ink(RED)}" stroke-width="1.2"/>'
               f'<path d="M{a[0] + 0.05 * s:.1f} {a[1] - 0.14 * s:.1f} L{a[0] + 0.3 * s:.1f} {a[1] - 0.4 * s:.1f} M{a[0] + 0.1 * s:.1f} {a[1] - 0.13 * s:.1f} L{a[0] + 0.34 * s:.1f} {a[1] - 0.38 * s:.1f}" stroke="{WOOD_DK}" stroke-width="2"/>')
    b = cam.p(0.9, 0.38, d0 + 0.2)
    out.append(f'<rect x="{b[0] - 0.07 * s:.1f}" y="{b[1] - 0.16 * s:.1f}" width="{0.14 * s:.1f}" height="{0.16 * s:.1f}" rx="2" fill="#6F9E7E" stroke="#4E7A5E" stroke-width="1.5"/>'
               f'<path d="M{b[0] + 0.07 * s:.1f} {b[1] - 0.12 * s:.1f} c{0.06 * s:.1f} 0 {0.06 * s:.1f} {0.08 * s:.1f} 0 {0.08 * s:.1f}" stroke="#4E7A5E" stroke-width="2" fill="none"/>'
               f'<path d="M{b[0] - 0.02 * s:.1f} {b[1] - 0.2 * s:.1f} c-{0.04 * s:.1f} -{0.06 * s:.1f} {0.04 * s:.1f} -{0.1 * s:.1f} 0 -{0.16 * s:.1f}" stroke="#FFFFFF" stroke-width="2" fill="none" opacity="0.6"/>')
    out.append(block(cam, 2.0, 2.3, 0.18, 0.38, d0 + 0.1, d0 + 0.3, '#FBF6EA', '#E6E0D6', '#FBF6EA'))
    # six stools, red tops on chrome
    for k in range(6):
        x = -2.25 + k * 0.9
        d = 2.45
        s = cam.scale(d)
        top = cam.p(x, 0.75, d)
        foot = cam.p(x, YF, d)
        out.append(f'<ellipse cx="{foot[0] + 0.1 * s:.1f}" cy="{foot[1]:.1f}" rx="{0.25 * s:.1f}" ry="{0.05 * s:.1f}" fill="#3A2E4A" opacity="0.25"/>'
                   f'<rect x="{top[0] - 0.03 * s:.1f}" y="{top[1]:.1f}" width="{0.06 * s:.1f}" height="{foot[1] - top[1]:.1f}" fill="{TIN}" stroke="{ink(TIN)}" stroke-width="1"/>'
                   f'<ellipse cx="{foot[0]:.1f}" cy="{foot[1] - 0.02 * s:.1f}" rx="{0.17 * s:.1f}" ry="{0.04 * s:.1f}" fill="{TIN}" stroke="{ink(TIN)}" stroke-width="1"/>'
                   f'<ellipse cx="{top[0]:.1f}" cy="{top[1] + 0.35 * s:.1f}" rx="{0.13 * s:.1f}" ry="{0.03 * s:.1f}" fill="none" stroke="{TIN}" stroke-width="2"/>'
                   f'<path d="M{top[0] - 0.19 * s:.1f} {top[1]:.1f} a{0.19 * s:.1f} {0.05 * s:.1f} 0 0 0 {0.38 * s:.1f} 0 l0 {0.06 * s:.1f} a{0.19 * s:.1f} {0.05 * s:.1f} 0 0 1 -{0.38 * s:.1f} 0 z" fill="#8E3A40"/>'
                   f'<ellipse cx="{top[0]:.1f}" cy="{top[1]:.1f}" rx="{0.19 * s:.1f}" ry="{0.05 * s:.1f}" fill="{RED}" stroke="{ink(RED)}" stroke-width="{OUT}"/>')
    return '\n'.join(out)


def sign():
    """The kettle-shaped sign hung over the counter, glowing."""
    d = 2.6
    c = cam.p(0, -1.1, d)
    s = cam.scale(d)
    out = [f'<path d="M{c[0] - 0.3 * s:.1f} {cam.p(0, YC, d)[1]:.1f} L{c[0] - 0.3 * s:.1f} {c[1] - 0.2 * s:.1f} M{c[0] + 0.3 * s:.1f} {cam.p(0, YC, d)[1]:.1f} L{c[0] + 0.3 * s:.1f} {c[1] - 0.2 * s:.1f}" stroke="#4A3F55" stroke-width="1.5"/>']
    out.append(f'<path d="M{c[0] - 0.75 * s:.1f} {c[1] + 0.22 * s:.1f} C{c[0] - 0.8 * s:.1f} {c[1] - 0.1 * s:.1f} {c[0] - 0.5 * s:.1f} {c[1] - 0.26 * s:.1f} {c[0]:.1f} {c[1] - 0.26 * s:.1f} C{c[0] + 0.5 * s:.1f} {c[1] - 0.26 * s:.1f} {c[0] + 0.8 * s:.1f} {c[1] - 0.1 * s:.1f} {c[0] + 0.75 * s:.1f} {c[1] + 0.22 * s:.1f} Z" fill="{TIN}" stroke="{ink(TIN)}" stroke-width="{OUT}"/>'
               f'<path d="M{c[0] + 0.7 * s:.1f} {c[1] - 0.02 * s:.1f} L{c[0] + 1.0 * s:.1f} {c[1] - 0.2 * s:.1f} L{c[0] + 0.98 * s:.1f} {c[1] - 0.26 * s:.1f} L{c[0] + 0.66 * s:.1f} {c[1] - 0.12 * s:.1f}" fill="{TIN}" stroke="{ink(TIN)}" stroke-width="1.5"/>')
    out.append(label(cam, (0, -1.05, d - 0.01), (1, 0, 0), 'TIN KETTLE', 0.16, '#34456E', 800, 'middle'))
    return '\n'.join(out), c


def scene():
    lp, lg = lamps()
    sg, sc = sign()
    body = [shell(), back_wall(), stove(), counter(), lp, sg,
            '<rect width="720" height="1280" fill="#FFD9A8" opacity="0.18" style="mix-blend-mode:multiply"/>',
            lg, glow(sc[0], sc[1] - 20, 180, '0.35'),
            glow(*cam.p(-0.9, -0.9, DF - 0.6), 160, '0.45'),
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.55" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.3"/>
    </radialGradient>'''
    return svg_doc('The Tin Kettle snack bar: six stools, the counter, the kettle and the noodle pots', defs, '\n'.join(body))


write('04010', scene(), variants('04010', False, False, False, lambda h, s, w: light(h, w, s)),
      'The Tin Kettle, the six-stool snack bar by the station: one picture, warm and late.')
