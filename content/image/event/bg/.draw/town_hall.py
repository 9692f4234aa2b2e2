"""The town hall's front counter, seen from the clerk's side: the long oak counter with its stamp, its
trays of forms and the computer that is older than its clerk; beyond it the public hall, its benches
and the ticket board, and through the tall windows Old Quay: the harbour wall and the masts of the
boats behind it. One picture, an ordinary weekday."""
from interior import *
import math

cam = Cam(360, 620, 560)
R = Room(cam, -3.2, 3.2, -1.9, 1.45, 9.0, 0.8)
TOP = 0.5          # the counter top, below the eye

WALL, WALL_SH = '#EFE6D4', '#DCD0BA'
PANEL = '#C9A77E'
FLOOR, FLOOR_SH = '#C7B59A', '#B19E82'
OAK, OAK_SH, OAK_FR = '#B98A5A', '#9C7048', '#A87C50'
WINDOWS = [(-2.7, -0.7), (0.7, 2.7)]
WIN_TOP, WIN_BOT = -1.55, 0.35


def outside():
    """Old Quay through the windows: sky, the bay and Tidehill's low shore across it, the harbour wall
    with its bollards, and the masts of the boats moored behind it."""
    a, b = cam.p(R.xl, R.yc, R.df), cam.p(R.xr, WIN_BOT, R.df)
    out = [sky_layer(a[0], a[1], b[0] - a[0], b[1] - a[1]), clouds([(a[0] + 40, a[1] + 30, 120, 'puff'), (a[0] + 260, a[1] + 10, 110, 'puff')])]
    hz = cam.vy
    # the far shore, then the bay up to the wall
    far = 400.0
    shore = ' '.join(cam.s(x, Y(0) - (10 + 8 * math.sin(x * 0.05) + 5 * math.sin(x * 0.13)), far) for x in range(-120, 141, 10))
    out.append(f'<path d="M{cam.s(-120, Y(0), far)} L{shore} L{cam.s(140, Y(0), far)} Z" fill="#A9B8C8" stroke="#8E9CB0" stroke-width="1"/>')
    out.append(f'<rect x="{a[0]:.1f}" y="{hz:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - hz:.1f}" fill="#6FA6C8"/>')
    out.append(''.join(f'<path d="M{a[0] + 20 + (k * 97) % 380:.1f} {hz + 3 + (k * 5) % 9:.1f} h{14 + (k * 7) % 12}" stroke="#BFDDEE" stroke-width="1.2" stroke-linecap="round"/>' for k in range(10)))
    out.append('<use href="#gull" x="250" y="548" width="16" height="7"/>')
    # the masts of the moored boats, rising behind the wall, with their stays and a pennant or two
    d = 44.0
    masts = []
    for x, h, lean in ((-9.5, 9.0, 0.1), (-7.6, 7.0, -0.05), (-3.8, 10.5, 0.0), (4.6, 8.0, 0.08), (7.9, 11.0, -0.04), (10.6, 6.5, 0.0)):
        foot, top = cam.p(x, Y(1.0), d), cam.p(x + lean, Y(h), d)
        fore, aft = cam.p(x - h * 0.35, Y(1.2), d), cam.p(x + h * 0.3, Y(1.2), d)
        masts.append(f'<path d="M{fore[0]:.1f} {fore[1]:.1f} L{top[0]:.1f} {top[1]:.1f} L{aft[0]:.1f} {aft[1]:.1f}" stroke="#8A8EA4" stroke-width="0.8" fill="none"/>'
                     f'<path d="M{foot[0]:.1f} {foot[1]:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#5A5470" stroke-width="2" stroke-linecap="round"/>')
        cross = cam.p(x + lean * 0.7, Y(h * 0.7), d)
        masts.append(f'<path d="M{cross[0] - 5:.1f} {cross[1]:.1f} h10" stroke="#5A5470" stroke-width="1.4"/>')
        if h > 8.5:
            masts.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} l9 2.5 l-9 2.5 Z" fill="#E0605A"/>')
    out.append(''.join(masts))
    # the harbour wall across the view, stone, with its bollards and a ladder
    wd = 30.0
    out.append(facing(cam, -40, 40, Y(1.6), Y(0) + 0.1, wd, '#B9AE9C'))
    out.append(facing(cam, -40, 40, Y(1.8), Y(1.6), wd, '#D6CCBA'))
    out.append(''.join(f'<path d="M{cam.s(x, Y(1.6), wd)} L{cam.s(x, Y(0), wd)}" stroke="#A29682" stroke-width="0.8"/>' for x in range(-12, 14, 2)))
    for x in (-6.0, 0.5, 6.8):
        c = cam.p(x, Y(1.8), wd)
        sc = cam.scale(wd)
        out.append(f'<rect x="{c[0] - 0.22 * sc:.1f}" y="{c[1] - 0.5 * sc:.1f}" width="{0.44 * sc:.1f}" height="{0.5 * sc:.1f}" rx="2" fill="#3F3A4E"/>'
                   f'<rect x="{c[0] - 0.3 * sc:.1f}" y="{c[1] - 0.58 * sc:.1f}" width="{0.6 * sc:.1f}" height="{0.12 * sc:.1f}" rx="1.5" fill="#3F3A4E"/>')
    # the quay's cobbles in front of it
    g = cam.p(0, Y(0), wd)[1]
    out.append(f'<rect x="{a[0]:.1f}" y="{g:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - g:.1f}" fill="#CDBFA8"/>')
    return '\n'.join(out)


def Y(h):
    return R.yf - h


def walls():
    holes = [(x0, x1, WIN_TOP, WIN_BOT) for x0, x1 in WINDOWS]
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#F4EEE2'), R.tiles(4, 1.5, '#E0D8C8', 1.2, y=R.yc)]
    out.append(R.cut_back(holes, WALL))
    out.append(R.back(R.xl, R.xr, 0.55, R.yf, PANEL, 1.2))
    out.append(R.left(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.left(R.dn, R.df, 0.55, R.yf, mix(PANEL, '#3A2E4A', 0.08)))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.right(R.dn, R.df, 0.55, R.yf, mix(PANEL, '#3A2E4A', 0.08)))
    for x0, x1 in WINDOWS:
        out.append(R.sash_back(x0, x1, WIN_TOP, WIN_BOT, '#F8F4EA', 3, transom=-1.0, w=0.06))
    # the town's name over the windows, and the crest between them
    a = cam.p(0, -1.68, R.df)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="15" font-weight="800" fill="#34456E" text-anchor="middle" letter-spacing="3">MIRELUNE TOWN HALL</text>')
    c = cam.p(0, -0.75, R.df)
    s = cam.scale(R.df)
    out.append(f'<path d="M{c[0] - 0.32 * s:.1f} {c[1] - 0.4 * s:.1f} h{0.64 * s:.1f} v{0.45 * s:.1f} q0 {0.3 * s:.1f} -{0.32 * s:.1f} {0.42 * s:.1f} q-{0.32 * s:.1f} -{0.12 * s:.1f} -{0.32 * s:.1f} -{0.42 * s:.1f} Z" fill="#4F7EB8" stroke="{ink("#4F7EB8")}" stroke-width="1.5"/>'
               f'<path d="M{c[0] + 0.08 * s:.1f} {c[1] - 0.28 * s:.1f} a{0.16 * s:.1f} {0.16 * s:.1f} 0 1 0 0 {0.32 * s:.1f} a{0.12 * s:.1f} {0.12 * s:.1f} 0 1 1 0 -{0.32 * s:.1f} Z" fill="#F6D77A"/>'
               f'<path d="M{c[0] - 0.24 * s:.1f} {c[1] + 0.2 * s:.1f} q{0.12 * s:.1f} -{0.06 * s:.1f} {0.24 * s:.1f} 0 t{0.24 * s:.1f} 0" stroke="#FBF6EA" stroke-width="2" fill="none"/>')
    # the ticket board on the right wall: the number being served
    out.append(R.right(5.6, 6.8, -1.2, -0.55, '#2E2A3A', 1.5, x=R.xr - 0.01))
    a = cam.p(R.xr, -0.78, 6.2)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="18" font-weight="800" fill="#F6A04E" text-anchor="middle" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">27</text>')
    b = cam.p(R.xr, -1.3, 6.2)
    out.append(f'<text x="{b[0]:.1f}" y="{b[1]:.1f}" font-family="Inter" font-size="9" font-weight="800" fill="#34456E" text-anchor="middle" transform="skewY({cam.lean(*b):.1f} {b[0]:.1f} {b[1]:.1f})">NOW SERVING</text>')
    # the notice board of the left wall, a council's worth of papers
    out.append(R.left(4.0, 6.0, -1.1, 0.0, '#C9A06E', 1.5, x=R.xl + 0.01))
    for k, (d0, y0, col) in enumerate(((4.15, -1.0, '#FFFDF6'), (4.7, -0.95, '#F9E9A8'), (5.3, -1.0, '#FFFDF6'), (4.3, -0.5, '#CFE3F2'), (5.0, -0.45, '#FFFDF6'))):
        out.append(R.left(d0, d0 + 0.45, y0, y0 + 0.4, col, 1, x=R.xl + 0.02))
    out.append(skirting(R, mix(PANEL, '#3A2E4A', 0.2)))
    return '\n'.join(out)


def hall():
    """The public side: the wooden benches where the queue waits, and a rubber plant in a pot."""
    out = []
    for d in (7.4, 6.0):
        for x0 in (-2.6, 0.4):
            out.append(R.box(x0, x0 + 2.2, 0.95, 1.0, d, d + 0.45, OAK, OAK_SH, OAK_FR, 1.4))
            out.append(R.box(x0, x0 + 2.2, 0.55, 0.95, d + 0.4, d + 0.45, OAK, OAK_SH, OAK_FR, 1.4))
            for x in (x0 + 0.1, x0 + 2.05):
                out.append(R.box(x, x + 0.06, 1.0, R.yf, d + 0.05, d + 0.4, OAK_SH, OAK_SH, OAK_SH, 1))
    c = cam.p(2.85, R.yf, 7.8)
    s = cam.scale(7.8)
    out.append(f'<path d="M{c[0] - 0.2 * s:.1f} {c[1]:.1f} L{c[0] - 0.25 * s:.1f} {c[1] - 0.45 * s:.1f} L{c[0] + 0.25 * s:.1f} {c[1] - 0.45 * s:.1f} L{c[0] + 0.2 * s:.1f} {c[1]:.1f} Z" fill="#C96A3C" stroke="{ink("#C96A3C")}" stroke-width="1.4"/>')
    for k, (dx, dy, rot) in enumerate(((-0.25, -1.1, -30), (0.2, -1.3, 25), (0.0, -1.6, 0), (-0.3, -0.75, -55), (0.3, -0.85, 50))):
        out.append(f'<ellipse cx="{c[0] + dx * s:.1f}" cy="{c[1] + dy * s:.1f}" rx="{0.12 * s:.1f}" ry="{0.3 * s:.1f}" transform="rotate({rot} {c[0] + dx * s:.1f} {c[1] + dy * s:.1f})" fill="#3F8C4B" stroke="#2E6A3A" stroke-width="1.2"/>')
    return '\n'.join(out)


def counter():
    """The clerk's side of the long counter: drawers toward us, the glass screen with its speaking hole,
    the stamp, the trays of forms, the little bell and the beige computer."""
    out = [R.box(R.xl + 0.2, R.xr - 0.2, TOP, R.yf, 2.2, 2.9, OAK, OAK_SH, OAK_FR)]
    out.append(R.box(R.xl + 0.2, R.xr - 0.2, TOP - 0.04, TOP, 2.15, 2.95, mix(OAK, '#FFFFFF', 0.15), OAK_SH, OAK, 1.4))
    for k in range(5):
        x0 = R.xl + 0.5 + k * 1.2
        out.append(R.box(x0, x0 + 0.9, TOP + 0.12, TOP + 0.42, 2.19, 2.2, OAK_SH, OAK_SH, mix(OAK, '#3A2E4A', 0.06), 1.2))
        a = cam.p(x0 + 0.45, TOP + 0.27, 2.19)
        out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="3" fill="#E0C070" stroke="#9C7A3A" stroke-width="1"/>')
    # the glass screen along the far edge, with the curved hole to speak through
    out.append(poly(R.q((R.xl + 0.3, TOP - 0.04, 2.9), (R.xr - 0.3, TOP - 0.04, 2.9), (R.xr - 0.3, -0.55, 2.9), (R.xl + 0.3, -0.55, 2.9)), '#DDEEF6', '#9EB8C8', 1.4, 'fill-opacity="0.25"'))
    a, b = cam.p(-0.5, -0.1, 2.9), cam.p(0.5, -0.1, 2.9)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} A{(b[0] - a[0]) / 2:.1f} {(b[0] - a[0]) / 3:.1f} 0 0 1 {b[0]:.1f} {b[1]:.1f}" stroke="#9EB8C8" stroke-width="1.6" fill="none"/>')
    # the stamp and its ink pad, a tray of forms, the bell for the public side
    out.append(R.box(-1.5, -1.1, TOP - 0.03, TOP - 0.01, 2.35, 2.6, '#34456E', '#2A3656', '#34456E', 1.2))
    out.append(R.box(-0.95, -0.85, TOP - 0.2, TOP - 0.04, 2.42, 2.5, '#8E5A3A', '#74482E', '#8E5A3A', 1.2))
    out.append(R.box(-1.0, -0.8, TOP - 0.27, TOP - 0.2, 2.4, 2.52, '#C94A4A', '#A83A3A', '#C94A4A', 1.2))
    for k, col in enumerate(('#FFFDF6', '#F9E9A8', '#CFE3F2')):
        y = TOP - 0.06 - k * 0.09
        out.append(R.box(-2.7, -1.9, y - 0.05, y, 2.3, 2.75, '#6F7C9A', '#5A6680', '#6F7C9A', 1.2))
        out.append(R.box(-2.65, -1.95, y - 0.065, y - 0.05, 2.33, 2.72, col, mix(col, '#3A2E4A', 0.1), col, 0.8))
    c = cam.p(0.3, TOP - 0.04, 2.75)
    s = cam.scale(2.75)
    out.append(f'<path d="M{c[0] - 0.06 * s:.1f} {c[1]:.1f} A{0.06 * s:.1f} {0.05 * s:.1f} 0 0 1 {c[0] + 0.06 * s:.1f} {c[1]:.1f} Z" fill="#E0C070" stroke="#9C7A3A" stroke-width="1.2"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1] - 0.055 * s:.1f}" r="{0.012 * s:.1f}" fill="#9C7A3A"/>')
    # the computer: a deep beige monitor, a grey box under it and its keyboard
    out.append(R.box(1.0, 1.7, TOP - 0.14, TOP - 0.04, 2.3, 2.8, '#DCD4C0', '#C4BAA4', '#D4CAB4', 1.4))
    out.append(R.box(1.1, 1.6, TOP - 0.64, TOP - 0.14, 2.35, 2.8, '#E8DFC8', '#CFC4AC', '#E2D8C0', 1.4))
    out.append(R.box(1.16, 1.54, TOP - 0.58, TOP - 0.22, 2.34, 2.35, '#2E5A66', '#2E5A66', '#2E5A66', 1))
    out.append(R.box(1.18, 1.52, TOP - 0.56, TOP - 0.24, 2.339, 2.34, '#7CC8D0', '#7CC8D0', '#7CC8D0', 0))
    out.append(R.box(1.05, 1.65, TOP - 0.06, TOP - 0.04, 2.05, 2.22, '#E8DFC8', '#CFC4AC', '#E2D8C0', 1))
    return '\n'.join(out)


def near():
    """The clerk's own chair, turned half away, at the bottom of the picture."""
    return swivel_chair(R, 0.0, 1.6, '#4F6E9E', side=1)


def scene():
    defs = vignette(0.22)
    body = [outside(), walls(), R.floor(R.xl, R.xr, R.dn, R.df, FLOOR), R.tiles(7, 0.9, FLOOR_SH, 1),
            R.lamp_grid((-1.5, 1.5), (3.0, 6.5), 1.2),
            hall(), counter(), near(), grade(), glow(*cam.p(1.35, TOP - 0.4, 2.34), 40, '{{glow_op}}'),
            R.lamp_grid((-1.5, 1.5), (3.0, 6.5), 1.2, lit=True),
            VIGNETTE]
    return svg_doc('The town hall counter', defs, '\n'.join(body))


def params(h, s, w):
    p = light(h, w, s)
    p['lamp_op'] = 0.6
    p['glow_op'] = 0.3
    return p


write('10240', scene(), variants('10240', False, False, False, params),
      'The town hall counter: one picture, an ordinary weekday with the quay bright through the windows.')
