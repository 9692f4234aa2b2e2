"""The Quayside Picturehouse, the one-screen cinema on Old Quay: from the back rows, the red velvet
seats stepping down to the screen between swagged curtains, gilt lamps on the walls and the
projector's beam over our heads."""
from kit import *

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


def params(h, s, w, matinee=False):
    p = light(h, w, s)
    p['silent_op'] = p['piano_op'] = 1 if matinee else 0
    return p


write('02030', scene(), variants('02030', False, False, False, params) + [('b02030_matinee', params(1, 1, 0, True))],
      'The Quayside Picturehouse, the one-screen cinema on Old Quay: lights down; and the Sunday matinee, '
      'a silent film in black and white with the pianist down in front.')
