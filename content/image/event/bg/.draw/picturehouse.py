"""The Quayside Picturehouse, the one-screen cinema on Old Quay: from the back rows, the red velvet
seats stepping down to the screen between swagged curtains, gilt lamps on the walls and the
projector's beam over our heads."""
from kit import *
from interior import Room
import os
import random
import sys

sys.path.insert(0, os.path.join(HERE, '..', '..', 'people', '.draw'))
from crowd import person   # noqa: E402  the townsfolk of the crowds, for the queue in the foyer

cam = Cam(360, 520, 560)
XL, XR, YC, YF, DF = -5.5, 5.5, -3.0, 1.2, 16.0
RED, RED_SH, RED_DK = '#B83A48', '#962E3C', '#6E2030'
GOLD = '#E8C36A'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF + 2.2, DF, ('#5A2E44', '#4A2438', '#5A2E44'), '#3A2036', '#2A1828')]
    for x in (XL, XR):
        for k in range(6):
            d = 2.5 + k * 2.3
            out.append(quad(cam, [(x, YC + 0.2, d), (x, YC + 0.2, d + 1.6), (x, 1.6, d + 1.6), (x, 1.6, d)], '#6A3650', 0.3, 1))
    return '\n'.join(out)


def screen():
    out = []
    d = DF - 0.05
    # the proscenium, the curtains drawn back in swags, the silver screen
    out.append(quad(cam, [(-4.4, -2.6, d), (4.4, -2.6, d), (4.4, 2.6, d), (-4.4, 2.6, d)], '#2A1828', 0.3))
    out.append(quad(cam, [(-3.6, -2.2, d - 0.01), (3.6, -2.2, d - 0.01), (3.6, 1.3, d - 0.01), (-3.6, 1.3, d - 0.01)], '#E6EAF2', 0.3))
    out.append(quad(cam, [(-3.6, -2.2, d - 0.02), (3.6, -2.2, d - 0.02), (3.6, 1.3, d - 0.02), (-3.6, 1.3, d - 0.02)], 'url(#screenlight)', 0.3))
    for side in (-1, 1):
        xo = side * 4.4
        xi = side * 3.2
        cur = cam.poly([(xo, -2.6, d - 0.05), (xi, -2.6, d - 0.05), (side * 3.8, -0.6, d - 0.05), (xi + side * 0.1, 1.0, d - 0.05), (side * 3.6, 2.6, d - 0.05), (xo, 2.6, d - 0.05)])
        out.append(poly(cur, RED, ink(RED), OUT))
        folds = ''.join(f'<path d="M{cam.s(side * (3.9 + 0.2 * k), -2.6, d - 0.06)} L{cam.s(side * (4.0 + 0.15 * k), 2.6, d - 0.06)}"/>' for k in range(3))
        out.append(f'<g stroke="{RED_DK}" stroke-width="2">{folds}</g>')
        out.append(f'<path d="M{cam.s(side * 3.8, -0.6, d - 0.06)} L{cam.s(side * 4.4, -0.8, d - 0.06)}" stroke="{GOLD}" stroke-width="4"/>')
    pel = cam.poly([(-4.6, -3.0, d - 0.1), (4.6, -3.0, d - 0.1), (4.6, -2.45, d - 0.1), (2.0, -2.2, d - 0.1), (0, -2.35, d - 0.1), (-2.0, -2.2, d - 0.1), (-4.6, -2.45, d - 0.1)])
    out.append(poly(pel, RED_SH, ink(RED_SH), OUT))
    out.append(f'<path d="M{cam.s(-4.6, -2.45, d - 0.11)} L{cam.s(-2.0, -2.2, d - 0.11)} L{cam.s(0, -2.35, d - 0.11)} L{cam.s(2.0, -2.2, d - 0.11)} L{cam.s(4.6, -2.45, d - 0.11)}" stroke="{GOLD}" stroke-width="3" fill="none"/>')
    # on the screen: the opening card of the film, a moon over the sea
    c = cam.p(1.2, -1.2, d - 0.03)
    s = cam.scale(d)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.45 * s:.1f}" fill="#FBF0D0" opacity="0.9"/>'
               f'<path d="M{cam.s(-3.6, 0.2, d - 0.03)} L{cam.s(3.6, 0.2, d - 0.03)} L{cam.s(3.6, 1.3, d - 0.03)} L{cam.s(-3.6, 1.3, d - 0.03)} Z" fill="#8FA8C8" opacity="0.6"/>'
               f'<path d="M{c[0] - 0.1 * s:.1f} {cam.p(0, 0.3, d)[1]:.1f} l{0.2 * s:.1f} 0 M{c[0] - 0.2 * s:.1f} {cam.p(0, 0.55, d)[1]:.1f} l{0.4 * s:.1f} 0 M{c[0] - 0.3 * s:.1f} {cam.p(0, 0.85, d)[1]:.1f} l{0.6 * s:.1f} 0" stroke="#FBF0D0" stroke-width="2" opacity="0.8"/>')
    out.append(label(cam, (-1.2, -0.9, d - 0.03), (1, 0, 0), 'THE END OF THE PIER', 0.22, '#4A3F55', 800, 'middle'))
    # the Sunday matinee's silent film instead, in black and white: a quay rail in the rain
    silent = [quad(cam, [(-3.6, -2.2, d - 0.04), (3.6, -2.2, d - 0.04), (3.6, 1.3, d - 0.04), (-3.6, 1.3, d - 0.04)], '#8A8A90', 0.3, 1),
              quad(cam, [(-3.6, 0.1, d - 0.045), (3.6, 0.1, d - 0.045), (3.6, 1.3, d - 0.045), (-3.6, 1.3, d - 0.045)], '#5A5A62', 0.3, 0),
              f'<path d="M{cam.s(-3.6, 0.35, d - 0.05)} L{cam.s(3.6, 0.35, d - 0.05)}" stroke="#D8D8DC" stroke-width="3"/>']
    silent += [f'<path d="M{cam.s(x, 0.35, d - 0.05)} L{cam.s(x, 1.3, d - 0.05)}" stroke="#D8D8DC" stroke-width="2"/>' for x in (-3.0, -1.6, -0.2, 1.2, 2.6)]
    silent.append('<g stroke="#C8C8CC" stroke-width="1" opacity="0.6">' + ''.join(
        f'<path d="M{cam.s(-3.4 + 0.37 * k, -2.0 + 0.23 * (k % 5), d - 0.05)} l-3 12"/>' for k in range(19)) + '</g>')
    out.append(f'<g opacity="{{{{silent_op}}}}">{"".join(silent)}</g>')
    return '\n'.join(out)


def pianist():
    """The matinee's pianist down in front, below the screen on the left: the upright piano with its
    little lamp, and the pianist on the stool, seen from behind."""
    d, fl = 15.3, YF + 1.55     # on the apron in front of the screen, a step up from the stalls
    out = [block(cam, -2.9, -1.5, fl - 1.25, fl, d - 0.5, d, '#2A1A20', '#1E1218', '#3A2A30', 1)]
    lamp = cam.p(-1.7, fl - 1.3, d - 0.3)
    out.append(f'<path d="M{lamp[0]:.1f} {lamp[1]:.1f} l0 -6 l5 -2" stroke="#C9A24E" stroke-width="1.5" fill="none"/>')
    h = cam.p(-2.2, fl - 1.35, d - 0.85)
    k = cam.scale(d - 0.85)
    out.append(f'<path d="M{h[0] - 0.24 * k:.1f} {h[1] + 0.5 * k:.1f} Q{h[0] - 0.24 * k:.1f} {h[1] + 0.1 * k:.1f} {h[0]:.1f} {h[1] + 0.12 * k:.1f} Q{h[0] + 0.24 * k:.1f} {h[1] + 0.1 * k:.1f} {h[0] + 0.24 * k:.1f} {h[1] + 0.5 * k:.1f} Z" fill="#1A1418"/>'
               f'<circle cx="{h[0]:.1f}" cy="{h[1]:.1f}" r="{0.11 * k:.1f}" fill="#3A3038"/>')
    return f'<g opacity="{{{{piano_op}}}}">{"".join(out)}</g>', f'<g opacity="{{{{piano_op}}}}">{glow(lamp[0] + 4, lamp[1] - 6, 14, "0.8")}</g>'


def seats():
    """Rows of seats stepping down toward the screen; we see the backs, the tops of the rows."""
    out = []
    rows = []
    for k in range(-1, 9):
        d = 3.0 + k * 1.25
        floor_y = YF - 0.12 * (8 - k) + 0.12 * 0   # the rake: back rows higher
        rows.append((d, 1.5 + 0.17 * k))   # the rake: each row a step lower toward the screen
    for d, fy in reversed(rows):
        # the step of the rake
        out.append(quad(cam, [(XL, fy, d - 0.5), (XR, fy, d - 0.5), (XR, fy, d + 0.75), (XL, fy, d + 0.75)], '#3A2036', 0.3, 1))
        out.append(quad(cam, [(XL, fy - 0.16, d - 0.5), (XR, fy - 0.16, d - 0.5), (XR, fy, d - 0.5), (XL, fy, d - 0.5)], '#2A1828', 0.3, 1))
        n = 14
        w = (XR - XL - 1.4) / n
        for j in range(n):
            if j in (6, 7):
                continue   # the aisle
            x0 = XL + 0.7 + j * w
            out.append(block(cam, x0 + 0.03, x0 + w - 0.03, fy - 0.95, fy - 0.45, d, d + 0.12, RED, RED_SH, RED, 0.4, 1.2))
            top = cam.p(x0 + w / 2, fy - 0.95, d)
            s = cam.scale(d)
            out.append(f'<path d="M{cam.s(x0 + 0.03, fy - 0.95, d)} Q{top[0]:.1f} {top[1] - 0.12 * s:.1f} {cam.s(x0 + w - 0.03, fy - 0.95, d)}" fill="{RED}" stroke="{ink(RED, 0.4)}" stroke-width="1.2"/>')
        # aisle lights along the step edge
        for x in (XL + 0.7 + 6 * w, XL + 0.7 + 8 * w):
            a = cam.p(x, fy - 0.02, d - 0.5)
            out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="2.4" fill="#FFE7A0"/>')
    return '\n'.join(out)


def wall_lamps():
    out, glows = [], []
    for x in (XL, XR):
        for d in (4.0, 8.5, 13.0):
            a = cam.p(x, -1.4, d)
            s = cam.scale(d)
            out.append(f'<path d="M{a[0] - 0.18 * s:.1f} {a[1] + 0.1 * s:.1f} L{a[0]:.1f} {a[1] - 0.3 * s:.1f} L{a[0] + 0.18 * s:.1f} {a[1] + 0.1 * s:.1f} Z" fill="{GOLD}" stroke="#A8863E" stroke-width="1.2"/>')
            glows.append(glow(a[0], a[1] - 0.1 * s, 1.2 * s, '0.6'))
    # the exit sign over the left door
    out.append(quad(cam, [(XL, -1.9, 2.0), (XL, -1.9, 2.9), (XL, -1.6, 2.9), (XL, -1.6, 2.0)], '#3F9A5A', 0.3))
    out.append(label_run(cam, (XL + 0.01, -1.67, 2.15), (0, 0, 1), 'EXIT', 0.2, '#FFFFFF'))
    return '\n'.join(out), '\n'.join(glows)


def beam():
    """The projector's beam from the box behind us, spreading to the screen."""
    a = cam.p(0, -2.7, 0.6)
    return (f'<path d="M{a[0] - 10:.1f} {a[1]:.1f} L{cam.s(-3.6, -2.2, DF - 0.05)} L{cam.s(3.6, 1.3, DF - 0.05)} L{a[0] + 10:.1f} {a[1] + 6:.1f} Z" fill="url(#beamfade)" opacity="0.2"/>')


def scene():
    wl, wg = wall_lamps()
    pn, pg = pianist()
    body = [shell(), screen(), pn, seats(), wl, beam(), wg, pg,
            VIGNETTE]
    defs = '''
    <radialGradient id="screenlight" cx="0.5" cy="0.5" r="0.7">
      <stop offset="0" stop-color="#FFFFFF" stop-opacity="0.3"/><stop offset="1" stop-color="#B8C4E0" stop-opacity="0.3"/>
    </radialGradient>
    <linearGradient id="beamfade" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#FFF8E0" stop-opacity="0.9"/><stop offset="1" stop-color="#FFF8E0" stop-opacity="0.15"/>
    </linearGradient>
    <radialGradient id="vignette" cx="0.5" cy="0.45" r="0.75">
      <stop offset="0.5" stop-color="#1E1020" stop-opacity="0"/><stop offset="1" stop-color="#1E1020" stop-opacity="0.4"/>
    </radialGradient>'''
    return svg_doc('The Quayside Picturehouse: red seats, the curtained screen, the projector beam', defs, '\n'.join(body))


def cat_poster(c, x0, x1, y0, y1, d):
    """The matinee's poster: a grey kitten with a train ticket in its mouth, steam behind, the title."""
    out = [facing(c, x0 - 0.06, x1 + 0.06, y0 - 0.06, y1 + 0.06, d, GOLD, 1.4), facing(c, x0, x1, y0, y1, d - 0.005, '#9FD0EE', 1.2)]
    out.append(facing(c, x0, x1, y1 - 0.35, y1, d - 0.01, '#7CB86A', 1))
    for k in range(3):
        p = c.p(x0 + 0.2 + 0.18 * k, y0 + 0.32 - 0.06 * k, d - 0.01)
        out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="{(0.07 + 0.03 * k) * c.scale(d):.1f}" fill="#FBF6EA" opacity="0.9"/>')
    h = c.p((x0 + x1) / 2, y1 - 0.5, d - 0.02)
    s = c.scale(d)
    r = 0.2 * s
    out.append(f'<path d="M{h[0] - r:.1f} {h[1] - 0.3 * r:.1f} L{h[0] - 0.85 * r:.1f} {h[1] - 1.35 * r:.1f} L{h[0] - 0.3 * r:.1f} {h[1] - 0.85 * r:.1f} Z '
               f'M{h[0] + r:.1f} {h[1] - 0.3 * r:.1f} L{h[0] + 0.85 * r:.1f} {h[1] - 1.35 * r:.1f} L{h[0] + 0.3 * r:.1f} {h[1] - 0.85 * r:.1f} Z" fill="#9A98A8" stroke="#6E6A80" stroke-width="1.2"/>'
               f'<ellipse cx="{h[0]:.1f}" cy="{h[1]:.1f}" rx="{r:.1f}" ry="{0.88 * r:.1f}" fill="#A8A6B6" stroke="#6E6A80" stroke-width="1.2"/>'
               f'<circle cx="{h[0] - 0.38 * r:.1f}" cy="{h[1] - 0.12 * r:.1f}" r="{0.16 * r:.1f}" fill="#F6D77A" stroke="#4A3F55" stroke-width="1"/>'
               f'<circle cx="{h[0] + 0.38 * r:.1f}" cy="{h[1] - 0.12 * r:.1f}" r="{0.16 * r:.1f}" fill="#F6D77A" stroke="#4A3F55" stroke-width="1"/>'
               f'<path d="M{h[0] - 0.1 * r:.1f} {h[1] + 0.12 * r:.1f} l{0.1 * r:.1f} {0.1 * r:.1f} l{0.1 * r:.1f} {-0.1 * r:.1f} Z" fill="#F7A8B4"/>'
               f'<path d="M{h[0] - 0.15 * r:.1f} {h[1] + 0.35 * r:.1f} l{1.0 * r:.1f} {0.12 * r:.1f} l{-0.04 * r:.1f} {0.36 * r:.1f} l{-1.0 * r:.1f} {-0.12 * r:.1f} Z" fill="#F08A3C" stroke="#B8602A" stroke-width="1"/>')
    out.append(label(c, ((x0 + x1) / 2, y0 + 0.2, d - 0.02), (1, 0, 0), 'WHISKERS', 0.13, '#4A3F55', 800, 'middle'))
    out.append(label(c, ((x0 + x1) / 2, y1 - 0.08, d - 0.02), (1, 0, 0), 'TAKES THE TRAIN', 0.085, '#FBF6EA', 800, 'middle'))
    return out


def foyer():
    """The Picturehouse's foyer before a Sunday show: the doors into the screen at the back under their
    sign, the matinee's poster beside them and the queue of families waiting there; the kiosk along the
    left wall with its popcorn machine, its sweet jars, the stand of cardboard cat ears on the counter
    and the menu board over it; near us on the right the noticeboard, with the yellow flyer for the
    young film-makers' night and a pocket of entry forms under it."""
    c = Cam(360, 600, 520)
    room = Room(c, -3.0, 3.0, -1.7, 1.5, 8.5, 0.5)
    WALL, WALL_SH, CARPET = '#EBCFBE', '#D9B8A8', '#A83A48'
    out = [room.shell(WALL, WALL_SH, CARPET, '#F3E2D2')]
    # the dado of red panelling round the walls, and the carpet's gold diamonds
    out.append(room.back(room.xl, room.xr, 0.6, room.yf, RED_SH))
    out.append(room.left(room.dn, room.df, 0.6, room.yf, RED_DK))
    out.append(room.right(room.dn, room.df, 0.6, room.yf, RED_DK))
    dia = []
    for j in range(7):
        for i in range(-3, 4):
            x, d = i * 0.85 + (0.42 if j % 2 else 0), 1.6 + j * 1.0
            if abs(x) > 2.8 or d > 8.2:
                continue
            pts = [(x, room.yf - 0.002, d - 0.22), (x + 0.22, room.yf - 0.002, d), (x, room.yf - 0.002, d + 0.22), (x - 0.22, room.yf - 0.002, d)]
            dia.append('M' + ' L'.join('%.1f %.1f' % c.p(*q) for q in pts) + ' Z')
    out.append(f'<path d="{" ".join(dia)}" fill="none" stroke="{GOLD}" stroke-width="1.4" opacity="0.7"/>')
    # the doors into the screen, their round windows, the sign over them
    out.append(room.back(-0.95, 0.95, -0.55, room.yf, '#6E2030', 1.4))
    for x0 in (-0.9, 0.03):
        out.append(room.back(x0, x0 + 0.87, -0.5, room.yf, RED, 1.2))
        w = c.p(x0 + 0.435, -0.1, room.df)
        out.append(f'<circle cx="{w[0]:.1f}" cy="{w[1]:.1f}" r="{0.14 * c.scale(room.df):.1f}" fill="#3A2036" stroke="{GOLD}" stroke-width="2"/>')
        out.append(room.line((x0 + (0.75 if x0 < 0 else 0.12), 0.45, room.df), (x0 + (0.75 if x0 < 0 else 0.12), 0.75, room.df), GOLD, 3))
    out.append(room.back(-1.0, 1.0, -1.05, -0.68, '#2A1828', 1.2))
    out.append(label(c, (0, -0.78, room.df - 0.01), (1, 0, 0), 'SCREEN', 0.22, GOLD, 800, 'middle'))
    # the posters on the back wall: the matinee's on the left, the week's film on the right
    out += cat_poster(c, -2.6, -1.55, -1.38, 0.07, room.df - 0.01)
    out.append(facing(c, 1.44, 2.61, -1.44, 0.13, room.df - 0.01, GOLD, 1.4))
    out.append(facing(c, 1.5, 2.55, -1.38, 0.07, room.df - 0.015, '#2E3A6E', 1.2))
    lh = [c.p(2.2, y, room.df - 0.02) for y in (-0.18, -0.88, -0.98)]
    out.append(f'<path d="M{lh[0][0] - 8:.1f} {lh[0][1]:.1f} L{lh[1][0] - 4:.1f} {lh[1][1]:.1f} L{lh[1][0] + 4:.1f} {lh[1][1]:.1f} L{lh[0][0] + 8:.1f} {lh[0][1]:.1f} Z" fill="#FBF6EA" stroke="#9FB8E8" stroke-width="1"/>'
               f'<path d="M{lh[1][0]:.1f} {lh[1][1]:.1f} L{lh[1][0] - 40:.1f} {lh[1][1] - 10:.1f} L{lh[1][0] - 40:.1f} {lh[1][1] + 6:.1f} Z" fill="#F6D77A" opacity="0.7"/>')
    out.append(label(c, (2.02, -1.16, room.df - 0.02), (1, 0, 0), 'THE LADY IN', 0.09, '#F6D77A', 800, 'middle'))
    out.append(label(c, (2.02, 0.02, room.df - 0.02), (1, 0, 0), 'THE LIGHTHOUSE', 0.085, '#FBF6EA', 800, 'middle'))
    # the queue of families by the doors: parents and small children, waiting to go in
    rnd = random.Random(24)
    queue = []
    for x, d, kind in ((-2.05, 7.9, 'adult_f'), (-1.8, 7.7, 'child'), (-1.5, 7.9, 'adult_m'), (-1.25, 7.6, 'child'),
                       (-1.02, 7.7, 'child'), (1.3, 7.8, 'elder'), (1.62, 7.6, 'child'), (2.2, 7.9, 'adult_f'), (2.5, 7.7, 'child')):
        f = c.p(x, room.yf, d)
        queue.append(person(lambda col: col, f[0], f[1], c.scale(d), kind, rnd))
    out.append('\n'.join(queue).replace('{{summer}}', 'none').replace('{{cool}}', 'inline').replace('{{winter}}', 'none'))
    # the kiosk along the left wall: its counter, the attendant behind it, the menu board over it
    out.append(room.left(4.3, 7.0, -1.35, -0.4, '#2A1828', 1.4, x=room.xl + 0.01))
    for k, (item, price) in enumerate((('POPCORN', '2'), ('SWEETS', '1'), ('DRINKS', '1'), ('CAT EARS', '1'))):
        out.append(label(c, (room.xl + 0.02, -0.98 + 0.15 * k, 4.6), (0, 0, 1), item, 0.1, '#FBF6EA', 800, 'start'))
        out.append(label(c, (room.xl + 0.02, -0.98 + 0.15 * k, 6.9), (0, 0, 1), price, 0.1, GOLD, 800, 'end'))
    out.append(label(c, (room.xl + 0.02, -1.12, 5.6), (0, 0, 1), 'KIOSK', 0.18, GOLD, 800, 'middle'))
    out.append(staff_bust(*c.p(-2.75, 0.55, 5.7), c.scale(5.7), '#B83A48', '#6B4A3A'))
    kx0, kx1, ky = -2.6, -2.0, 0.45
    out.append(room.box(kx0, kx1, ky, room.yf, 2.6, 7.0, '#C99A6E', '#8E2E3C', '#A8344A'))
    out.append(room.box(kx0 - 0.02, kx1 + 0.04, ky - 0.04, ky, 2.55, 7.05, '#E8C9A0', '#C9A47A', '#E8C9A0', 1.4))
    # the popcorn machine at the far end of the counter: a glass box heaped with popcorn, its red roof
    px0, px1, pd0, pd1 = -2.55, -2.05, 6.4, 6.95
    out.append(room.box(px0, px1, -0.15, ky - 0.04, pd0, pd1, '#FFF3D0', '#F2E2B8', '#FFF7E0', 1.4))
    pop = c.p((px0 + px1) / 2, 0.05, pd0)
    ps = c.scale(pd0)
    rp = random.Random(5)
    out.append('<g fill="#FFF0B0" stroke="#E8C070" stroke-width="0.8">' + ''.join(
        f'<circle cx="{pop[0] + rp.uniform(-0.22, 0.22) * ps:.1f}" cy="{pop[1] + rp.uniform(0.02, 0.34) * ps:.1f}" r="{rp.uniform(0.025, 0.04) * ps:.1f}"/>' for _ in range(40)) + '</g>')
    out.append(room.box(px0 - 0.03, px1 + 0.03, -0.32, -0.15, pd0 - 0.03, pd1 + 0.03, '#E3566E', '#B83A48', '#E3566E', 1.4))
    out.append(label(c, ((px0 + px1) / 2, -0.19, pd0 - 0.04), (1, 0, 0), 'POPCORN', 0.09, '#FBF6EA', 800, 'middle'))
    # the red-and-white striped tubs stacked beside it
    for k in range(3):
        t = c.p(-2.2, ky - 0.04 - 0.12 * k, 6.1)
        ts = c.scale(6.1)
        out.append(f'<path d="M{t[0] - 0.08 * ts:.1f} {t[1]:.1f} L{t[0] - 0.1 * ts:.1f} {t[1] - 0.14 * ts:.1f} L{t[0] + 0.1 * ts:.1f} {t[1] - 0.14 * ts:.1f} L{t[0] + 0.08 * ts:.1f} {t[1]:.1f} Z" fill="#FBF6EA" stroke="#B83A48" stroke-width="1"/>'
                   f'<path d="M{t[0] - 0.03 * ts:.1f} {t[1]:.1f} L{t[0] - 0.035 * ts:.1f} {t[1] - 0.14 * ts:.1f} M{t[0] + 0.03 * ts:.1f} {t[1]:.1f} L{t[0] + 0.035 * ts:.1f} {t[1] - 0.14 * ts:.1f}" stroke="#E3566E" stroke-width="{0.03 * ts:.1f}"/>')
    # the stand of cardboard cat ears at the near end of the counter, each pair on its band
    sx, sd = -2.25, 5.0
    a, b = c.p(sx, ky - 0.04, sd), c.p(sx, -0.55, sd)
    ss = c.scale(sd)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#8A8898" stroke-width="{0.03 * ss:.1f}"/>'
               f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{0.12 * ss:.1f}" ry="{0.03 * ss:.1f}" fill="#8A8898"/>')
    for k, (dy, col) in enumerate(((-0.45, '#3A3440'), (-0.2, '#F0A860'), (0.05, '#A8A6B6'))):
        for side in (-1, 1):
            e = c.p(sx + side * 0.1, dy, sd)
            out.append(f'<path d="M{e[0] - side * 0.01 * ss:.1f} {e[1]:.1f} C{e[0] + side * 0.02 * ss:.1f} {e[1] - 0.03 * ss:.1f} {e[0] + side * 0.04 * ss:.1f} {e[1] - 0.06 * ss:.1f} {e[0] + side * 0.045 * ss:.1f} {e[1] - 0.08 * ss:.1f} '
                       f'L{e[0] + side * 0.1 * ss:.1f} {e[1] - 0.2 * ss:.1f} L{e[0] + side * 0.16 * ss:.1f} {e[1] - 0.04 * ss:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                       f'<path d="M{e[0] + side * 0.08 * ss:.1f} {e[1] - 0.05 * ss:.1f} L{e[0] + side * 0.1 * ss:.1f} {e[1] - 0.14 * ss:.1f} L{e[0] + side * 0.13 * ss:.1f} {e[1] - 0.05 * ss:.1f} Z" fill="#F7A8B4"/>')
        m = c.p(sx, dy, sd)
        out.append(f'<path d="M{m[0] - 0.16 * ss:.1f} {m[1]:.1f} Q{m[0]:.1f} {m[1] - 0.07 * ss:.1f} {m[0] + 0.16 * ss:.1f} {m[1]:.1f}" stroke="{col}" stroke-width="{0.025 * ss:.1f}" fill="none"/>')
    # the sweet jars along the middle of the counter
    for k, col in enumerate(('#F7A8B4', '#F6D77A', '#9FD8F0', '#B8E484')):
        d = 4.5 - 0.2 * k
        j = c.p(-2.3, ky - 0.04, d)
        js = c.scale(d)
        out.append(f'<rect x="{j[0] - 0.08 * js:.1f}" y="{j[1] - 0.22 * js:.1f}" width="{0.16 * js:.1f}" height="{0.22 * js:.1f}" rx="{0.03 * js:.1f}" fill="#EAF4F8" stroke="#9AB0BE" stroke-width="1.2" opacity="0.9"/>'
                   f'<rect x="{j[0] - 0.07 * js:.1f}" y="{j[1] - 0.14 * js:.1f}" width="{0.14 * js:.1f}" height="{0.13 * js:.1f}" rx="{0.02 * js:.1f}" fill="{col}"/>'
                   f'<rect x="{j[0] - 0.06 * js:.1f}" y="{j[1] - 0.26 * js:.1f}" width="{0.12 * js:.1f}" height="{0.05 * js:.1f}" fill="#C94A4A" stroke="{ink("#C94A4A")}" stroke-width="1"/>')
    # near us on the right, the noticeboard on its legs: the yellow flyer between a lost glove and the
    # brass band's poster, and its pocket of entry forms under it
    nx0, nx1, ny0, ny1, nd = 1.05, 2.05, -0.45, 0.55, 3.0
    for x in (nx0 + 0.1, nx1 - 0.1):
        out.append(block(c, x - 0.025, x + 0.025, ny1, room.yf, nd + 0.02, nd + 0.06, '#7E5438', '#6A4630', '#7E5438', 0.35, 1.4))
    out.append(facing(c, nx0, nx1, ny0, ny1, nd, '#9C6A4C', OUT))
    out.append(facing(c, nx0 + 0.05, nx1 - 0.05, ny0 + 0.05, ny1 - 0.05, nd - 0.005, '#C9A06A', 1.4))
    out.append(quad(c, [(nx0 + 0.23, ny0 + 0.1, nd - 0.01), (nx0 + 0.68, ny0 + 0.08, nd - 0.01), (nx0 + 0.69, ny0 + 0.62, nd - 0.01), (nx0 + 0.24, ny0 + 0.64, nd - 0.01)], '#FFE45C', 0.45, 1.2))
    for k, (t, sz) in enumerate((('YOUNG', 0.075), ('FILM-MAKERS\'', 0.055), ('NIGHT', 0.075))):
        out.append(label(c, (nx0 + 0.46, ny0 + 0.2 + 0.1 * k, nd - 0.015), (1, -0.03, 0), t, sz, '#4A3F55', 800, 'middle'))
    out.append(label(c, (nx0 + 0.46, ny0 + 0.55, nd - 0.015), (1, -0.03, 0), 'ANIMATION WELCOME', 0.03, '#C94A4A', 800, 'middle'))
    out.append(quad(c, [(nx0 + 0.25, ny0 + 0.66, nd - 0.01), (nx0 + 0.67, ny0 + 0.66, nd - 0.01), (nx0 + 0.67, ny0 + 0.86, nd - 0.01), (nx0 + 0.25, ny0 + 0.86, nd - 0.01)], '#E8DCC8', 0.45, 1.2))
    for k in range(3):
        out.append(quad(c, [(nx0 + 0.29 + 0.03 * k, ny0 + 0.62, nd - 0.012), (nx0 + 0.63 + 0.01 * k, ny0 + 0.62, nd - 0.012), (nx0 + 0.63 + 0.01 * k, ny0 + 0.7, nd - 0.012), (nx0 + 0.29 + 0.03 * k, ny0 + 0.7, nd - 0.012)], '#FBF6EA', 0.45, 1))
    out.append(facing(c, nx0 + 0.73, nx1 - 0.06, ny0 + 0.1, ny0 + 0.6, nd - 0.01, '#4F7EB8', 1.2))
    out.append(label(c, (nx0 + 0.835, ny0 + 0.22, nd - 0.015), (1, 0, 0), 'BRASS', 0.05, '#F6D77A', 800, 'middle'))
    out.append(label(c, (nx0 + 0.835, ny0 + 0.3, nd - 0.015), (1, 0, 0), 'BAND', 0.05, '#F6D77A', 800, 'middle'))
    hn = c.p(nx0 + 0.82, ny0 + 0.45, nd - 0.015)
    hs = c.scale(nd)
    out.append(f'<path d="M{hn[0] - 0.08 * hs:.1f} {hn[1]:.1f} q{0.02 * hs:.1f} {-0.08 * hs:.1f} {0.12 * hs:.1f} {-0.06 * hs:.1f} l{0.04 * hs:.1f} {0.06 * hs:.1f} q{-0.06 * hs:.1f} {0.04 * hs:.1f} {-0.16 * hs:.1f} 0 Z" fill="#F6D77A" stroke="#B88A2E" stroke-width="1"/>')
    g = c.p(nx0 + 0.13, ny0 + 0.42, nd - 0.015)
    out.append(f'<path d="M{g[0] - 0.06 * hs:.1f} {g[1] + 0.08 * hs:.1f} L{g[0] - 0.06 * hs:.1f} {g[1] - 0.03 * hs:.1f} Q{g[0] - 0.06 * hs:.1f} {g[1] - 0.1 * hs:.1f} {g[0] - 0.03 * hs:.1f} {g[1] - 0.1 * hs:.1f} L{g[0] - 0.02 * hs:.1f} {g[1] - 0.04 * hs:.1f} '
               f'L{g[0]:.1f} {g[1] - 0.11 * hs:.1f} L{g[0] + 0.02 * hs:.1f} {g[1] - 0.04 * hs:.1f} L{g[0] + 0.04 * hs:.1f} {g[1] - 0.1 * hs:.1f} Q{g[0] + 0.07 * hs:.1f} {g[1] - 0.08 * hs:.1f} {g[0] + 0.06 * hs:.1f} {g[1] - 0.02 * hs:.1f} '
               f'L{g[0] + 0.05 * hs:.1f} {g[1] + 0.08 * hs:.1f} Z" fill="#6FA0BA" stroke="#4E7E98" stroke-width="1.2"/>'
               f'<circle cx="{g[0]:.1f}" cy="{g[1] - 0.13 * hs:.1f}" r="2.5" fill="#E36B5E"/>')
    for p in ((nx0 + 0.46, ny0 + 0.11), (nx0 + 0.835, ny0 + 0.12)):
        q = c.p(p[0], p[1], nd - 0.02)
        out.append(f'<circle cx="{q[0]:.1f}" cy="{q[1]:.1f}" r="2.5" fill="#E36B5E"/>')
    # the ceiling's plaster beams, and the chandelier hanging in the middle
    for d in (2.0, 3.5, 5.0, 6.5):
        out.append(room.line((room.xl, room.yc, d), (room.xr, room.yc, d), '#D9BFA8', 3))
    for x in (-1.5, 1.5):
        out.append(room.line((x, room.yc, room.dn + 0.5), (x, room.yc, room.df), '#D9BFA8', 3))
    out.append(room.line((room.xl, room.yc + 0.12, room.df), (room.xr, room.yc + 0.12, room.df), GOLD, 2))
    ch = c.p(0, -0.95, 4.2)
    top = c.p(0, room.yc, 4.2)
    cs = c.scale(4.2)
    out.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} L{ch[0]:.1f} {ch[1] - 0.2 * cs:.1f}" stroke="#A8863E" stroke-width="2"/>'
               f'<path d="M{ch[0] - 0.45 * cs:.1f} {ch[1]:.1f} Q{ch[0]:.1f} {ch[1] + 0.22 * cs:.1f} {ch[0] + 0.45 * cs:.1f} {ch[1]:.1f}" stroke="{GOLD}" stroke-width="3" fill="none"/>'
               f'<path d="M{ch[0] - 0.3 * cs:.1f} {ch[1] - 0.05 * cs:.1f} Q{ch[0]:.1f} {ch[1] + 0.12 * cs:.1f} {ch[0] + 0.3 * cs:.1f} {ch[1] - 0.05 * cs:.1f}" stroke="{GOLD}" stroke-width="2.5" fill="none"/>'
               f'<path d="M{ch[0]:.1f} {ch[1] - 0.2 * cs:.1f} L{ch[0]:.1f} {ch[1] + 0.14 * cs:.1f}" stroke="{GOLD}" stroke-width="3"/>'
               f'<circle cx="{ch[0]:.1f}" cy="{ch[1] + 0.17 * cs:.1f}" r="{0.04 * cs:.1f}" fill="{GOLD}" stroke="#A8863E" stroke-width="1"/>')
    bulbs = [(-0.45, 0.0), (-0.22, 0.08), (0.22, 0.08), (0.45, 0.0), (-0.3, -0.05), (0.3, -0.05)]
    for bx, by in bulbs:
        out.append(f'<path d="M{ch[0] + bx * cs:.1f} {ch[1] + by * cs:.1f} q{-0.03 * cs:.1f} {-0.06 * cs:.1f} 0 {-0.11 * cs:.1f} q{0.03 * cs:.1f} {0.05 * cs:.1f} 0 {0.11 * cs:.1f} Z" fill="#FFF3C8" stroke="#E8C36A" stroke-width="1"/>')
    # the ceiling's lamps, lit
    glows = [glow(ch[0], ch[1], 0.9 * cs, '0.5')]
    for x, d in ((-1.4, 3.0), (1.4, 3.0), (-1.4, 6.0), (1.4, 6.0)):
        p = c.p(x, room.yc, d)
        ls = c.scale(d)
        out.append(f'<path d="M{p[0] - 0.2 * ls:.1f} {p[1] + 0.1 * ls:.1f} Q{p[0]:.1f} {p[1] - 0.05 * ls:.1f} {p[0] + 0.2 * ls:.1f} {p[1] + 0.1 * ls:.1f} Z" fill="#FFE7A0" stroke="{GOLD}" stroke-width="1.2"/>')
        glows.append(glow(p[0], p[1] + 0.12 * ls, 0.8 * ls, '0.45'))
    return out + glows


def scene_with_foyer():
    doc = scene()
    hall = '<g opacity="{{foyer_op}}">' + '\n'.join(foyer()) + '<rect width="720" height="1280" fill="url(#foyervignette)"/></g>'
    doc = doc.replace('</defs>', """<radialGradient id="foyervignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.25"/>
    </radialGradient>
  </defs>""", 1)
    return doc.replace('</svg>', hall + '\n</svg>')


def params(h, s, w, matinee=False, foyer=False):
    p = light(h, w, s)
    p['silent_op'] = p['piano_op'] = 1 if matinee else 0
    p['foyer_op'] = 1 if foyer else 0
    return p


write('02030', scene_with_foyer(), variants('02030', False, False, False, params)
      + [('b02030_matinee', params(1, 1, 0, True)), ('b02030_foyer', params(1, 1, 0, foyer=True))],
      'The Quayside Picturehouse, the one-screen cinema on Old Quay: lights down; and the Sunday matinee, '
      'a silent film in black and white with the pianist down in front; b02030_foyer is the foyer before a show, '
      'the kiosk, the posters and the queue.')
