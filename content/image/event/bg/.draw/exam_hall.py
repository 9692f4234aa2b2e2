"""10600: the entrance exam's hall at the college on the morning of the exam, from the back: rows of
single desks with a pupil from some other school at nearly every one (blazers of five schools), one
desk empty (somebody who did not come), the corner of our own desk with its candidate card, the
invigilator standing at the front beside his desk, the big clock on the front wall over EXAMINATION
IN PROGRESS, tall windows on the left onto a January morning in snow."""
from interior import *
import random

cam = Cam(360, 600, 560)
R = Room(cam, -3.8, 3.8, -2.1, 1.5, 11.5, 0.8)

WALL, WALL_SH = '#EDE8DE', '#D9D3C6'
FLOOR, FLOOR_LN = '#C9A77C', '#B08E64'
DESK, DESK_SH = '#D8B98E', '#B8986C'
# the blazers of the schools sitting today, and their hair
BLAZERS = ['#34456E', '#7A3346', '#3F6A4E', '#5E5E6E', '#6E4E3A']
HAIR = ['#2E2A3A', '#4A3428', '#6E4A30', '#2E2A3A', '#8A6440', '#3A2E2A']
ROWS = (2.1, 3.3, 4.5, 5.7, 6.9, 8.1, 9.3)
COLS = (-2.2, -1.1, 1.1, 2.2)
EMPTY = (3.3, -1.1)   # the desk waiting for us, near the aisle


def outside():
    # a white January sky, and the snowy grounds and trees beyond the windows
    out = [sky_layer(0, 0, 720, 760)]
    hz = cam.vy + 40
    out.append(f'<rect x="0" y="{hz}" width="360" height="400" fill="#F4F6FA"/>')
    rnd = random.Random(3)
    for k in range(9):
        x = 10 + k * 38 + rnd.uniform(-6, 6)
        h = rnd.uniform(60, 110)
        out.append(f'<path d="M{x:.1f} {hz:.1f} l{-16:.1f} 0 l16 {-h:.1f} l16 {h:.1f} z" fill="#9AA6A8" stroke="#7E8A8E" stroke-width="1"/>'
                   f'<path d="M{x - 10:.1f} {hz - h * 0.35:.1f} l10 {-h * 0.5:.1f} l10 {h * 0.5:.1f} q-10 -6 -20 0 z" fill="#FBFCFE"/>')
    return '\n'.join(out)


def walls():
    holes = [(d + 1.5, d, -1.9, 0.4) for d in (1.6, 3.8, 6.0, 8.2)]
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#F2EEE6'), R.back(R.xl, R.xr, R.yc, R.yf, WALL),
           R.cut_left(holes, WALL_SH), R.right(R.dn, R.df, R.yc, R.yf, WALL_SH),
           R.floor(R.xl, R.xr, R.dn, R.df, FLOOR), R.boards(28, FLOOR_LN, 1)]
    for d1, d0, t, b in holes:
        out.append(R.sash_left(d1, d0, t, b, '#D8DCE4', 3, transom=-1.2))
        # snow on the outside sill, and the radiator under each window
        out.append(R.left(d0, d1, b - 0.05, b, '#FBFCFE', 1, x=R.xl - 0.02))
        out.append(R.sidebox(R.xl, R.xl + 0.12, 0.75, 1.3, d0 + 0.15, d1 - 0.15, '#F0F0EC', '#DCDCD6', '#E6E6E0', 1))
    out.append(skirting(R, '#B8A890'))
    # the front wall: the long board, the sign, the big clock, the doors on the right wall
    out.append(R.back(-3.0, 3.0, -1.0, 0.1, '#FBFBF8', 1.5))
    a = cam.p(0, -0.55, R.df)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="9" font-weight="800" fill="#34456E" text-anchor="middle">EXAMINATION IN PROGRESS</text>')
    b = cam.p(0, -0.3, R.df)
    out.append(f'<text x="{b[0]:.1f}" y="{b[1]:.1f}" font-family="Inter" font-size="7" fill="#4F6E9E" text-anchor="middle">start 09:30   finish 12:30</text>')
    out.append(wall_clock_back(R, 0, -1.55, 0.4, hands=(-0.05, 0.1)))
    for d0 in (2.6, 6.2):
        out.append(R.right(d0, d0 + 1.4, -0.7, R.yf, '#B8986C', 1.5))
        out.append(R.right(d0 + 0.2, d0 + 0.6, -0.5, 0.0, '#DDE6EE', 1, x=R.xr - 0.01))
    n = cam.p(R.xr, -1.2, 9.0)
    out.append(R.right(7.9, 10.3, -1.45, -0.95, '#FFFDF6', 1.2))
    out.append(f'<text x="{n[0]:.1f}" y="{n[1]:.1f}" font-family="Inter" font-size="8" font-weight="800" fill="#E05A6A" text-anchor="middle" transform="skewY({cam.lean(*n):.1f} {n[0]:.1f} {n[1]:.1f})">PHONES OFF</text>')
    out.append(R.lamp_grid((-2.0, 2.0), (2.5, 5.5, 8.5), 1.4))
    return '\n'.join(out)


def desk(x, d):
    """A single exam desk: a top, four legs, the paper face down and a pencil, a candidate number."""
    top, yf = 0.75, R.yf
    out = []
    for lx, ld in ((x - 0.33, d + 0.02), (x + 0.33, d + 0.02), (x - 0.33, d + 0.48), (x + 0.33, d + 0.48)):
        out.append(R.line((lx, top, ld), (lx, yf, ld), '#6E6A7A', max(1.2, 0.03 * cam.scale(ld))))
    out.append(R.box(x - 0.36, x + 0.36, top - 0.03, top, d, d + 0.5, DESK, DESK_SH, DESK_SH, 1))
    out.append(poly(R.q((x - 0.16, top - 0.031, d + 0.1), (x + 0.16, top - 0.031, d + 0.1), (x + 0.16, top - 0.031, d + 0.4), (x - 0.16, top - 0.031, d + 0.4)), '#FBFBF6', '#C9C4B8', 0.8))
    out.append(R.line((x + 0.22, top - 0.032, d + 0.12), (x + 0.24, top - 0.032, d + 0.36), '#E8B040', max(1.2, 0.015 * cam.scale(d))))
    return '\n'.join(out)


def candidate(x, d, rnd):
    """A pupil from another school on the chair behind the desk, seen from behind: her or his blazer,
    the shoulders a little hunched over the paper, the back of the head."""
    s = cam.scale(d)
    blazer = rnd.choice(BLAZERS)
    hair = rnd.choice(HAIR)
    sh = cam.p(x, 0.48, d)
    seat = cam.p(x, 1.02, d)
    lean = rnd.uniform(-0.03, 0.03) * s
    w = rnd.uniform(0.2, 0.23) * s
    out = [f'<path d="M{seat[0] - w:.1f} {seat[1]:.1f} L{sh[0] - w * 1.05 + lean:.1f} {sh[1] + 0.05 * s:.1f} Q{sh[0] + lean:.1f} {sh[1] - 0.03 * s:.1f} {sh[0] + w * 1.05 + lean:.1f} {sh[1] + 0.05 * s:.1f} L{seat[0] + w:.1f} {seat[1]:.1f} Z" '
           f'fill="{blazer}" stroke="{ink(blazer)}" stroke-width="1.2"/>',
           f'<path d="M{sh[0] + lean:.1f} {sh[1] + 0.02 * s:.1f} L{seat[0]:.1f} {seat[1] - 0.1 * s:.1f}" stroke="{ink(blazer, 0.2)}" stroke-width="1"/>',
           f'<rect x="{sh[0] + lean - 0.04 * s:.1f}" y="{sh[1] - 0.07 * s:.1f}" width="{0.08 * s:.1f}" height="{0.07 * s:.1f}" fill="#E8C0A0"/>']
    hc = (sh[0] + lean * 1.6, sh[1] - 0.17 * s)
    r = 0.105 * s
    out.append(f'<ellipse cx="{hc[0]:.1f}" cy="{hc[1]:.1f}" rx="{r * 0.92:.1f}" ry="{r:.1f}" fill="{hair}" stroke="{ink(hair)}" stroke-width="1"/>')
    style = rnd.random()
    if style < 0.3:   # a ponytail
        out.append(f'<path d="M{hc[0]:.1f} {hc[1] + r * 0.3:.1f} q{0.04 * s:.1f} {0.12 * s:.1f} 0 {0.22 * s:.1f}" stroke="{hair}" stroke-width="{0.06 * s:.1f}" fill="none" stroke-linecap="round"/>')
    elif style < 0.5:  # hair to the collar
        out.append(f'<path d="M{hc[0] - r * 0.95:.1f} {hc[1]:.1f} L{hc[0] - r * 0.9:.1f} {hc[1] + r * 1.3:.1f} L{hc[0] + r * 0.9:.1f} {hc[1] + r * 1.3:.1f} L{hc[0] + r * 0.95:.1f} {hc[1]:.1f} Z" fill="{hair}" stroke="{ink(hair)}" stroke-width="1"/>')
    # the ears either side
    out.append(f'<circle cx="{hc[0] - r * 0.95:.1f}" cy="{hc[1] + r * 0.15:.1f}" r="{r * 0.18:.1f}" fill="#E8C0A0"/><circle cx="{hc[0] + r * 0.95:.1f}" cy="{hc[1] + r * 0.15:.1f}" r="{r * 0.18:.1f}" fill="#E8C0A0"/>')
    return '\n'.join(out)


def chair(x, d):
    return school_chair(R, x, d, '#8E93A6', '#5E6278', back_far=False)


def rows():
    out = []
    rnd = random.Random(11)
    for d in sorted(ROWS, reverse=True):
        for x in COLS:
            out.append(desk(x, d))
            # the pupil first, so the chair's seat and backrest come over the small of the back
            if (d, x) != EMPTY:
                out.append(candidate(x, d - 0.3, rnd))
            out.append(chair(x, d - 0.3))
    return '\n'.join(out)


def front():
    """The invigilator at the front on the left, standing by his desk with the spare papers, grey
    suit, glasses pushed up; the desk's water jug."""
    d = 10.6
    out = [R.box(-1.7, -0.5, 0.7, R.yf, d, d + 0.6, '#B8986C', '#9A7C56', '#A88A60')]
    c = cam.p(-1.1, 0.75, d + 0.25)
    k = cam.scale(d + 0.25)
    out.insert(0, staff_bust(c[0], c[1], k, '#6E7080', '#8A8A90', bald=False))
    p = cam.p(-1.6, 0.7, d + 0.05)
    out.append(f'<rect x="{p[0]:.1f}" y="{p[1] - 0.08 * k:.1f}" width="{0.3 * k:.1f}" height="{0.08 * k:.1f}" fill="#FBFBF6" stroke="#C9C4B8" stroke-width="0.8"/>')
    j = cam.p(-0.72, 0.7, d + 0.05)
    out.append(f'<rect x="{j[0]:.1f}" y="{j[1] - 0.16 * k:.1f}" width="{0.08 * k:.1f}" height="{0.16 * k:.1f}" rx="1" fill="#CFE6F4" fill-opacity="0.8" stroke="#8FB0C4" stroke-width="0.8"/>')
    return '\n'.join(out)


def near():
    """The corner of the back desk at the lower right, where we have been sitting: a clear pencil case,
    a rubber and the candidate card with the seat number."""
    out = [R.box(0.3, 1.1, 0.75, 0.8, 0.95, 1.45, DESK, DESK_SH, DESK_SH)]
    out.append(R.line((0.35, 0.8, 1.0), (0.35, R.yf, 1.0), '#6E6A7A', 5))
    c = cam.p(0.58, 0.75, 1.15)
    s = cam.scale(1.15)
    out.append(f'<rect x="{c[0]:.1f}" y="{c[1] - 0.04 * s:.1f}" width="{0.22 * s:.1f}" height="{0.04 * s:.1f}" rx="4" fill="#DDEFF6" fill-opacity="0.85" stroke="#8FB0C4" stroke-width="1.5"/>'
               f'<path d="M{c[0] + 0.02 * s:.1f} {c[1] - 0.02 * s:.1f} h{0.16 * s:.1f}" stroke="#E8B040" stroke-width="4" stroke-linecap="round"/>')
    k = cam.p(0.46, 0.75, 1.3)
    out.append(poly(R.q((0.34, 0.749, 1.2), (0.58, 0.749, 1.2), (0.58, 0.749, 1.42), (0.34, 0.749, 1.42)), '#FFFDF6', '#C9C4B8', 1.2))
    out.append(f'<text x="{k[0]:.1f}" y="{k[1] + 4:.1f}" font-family="Inter" font-size="13" font-weight="800" fill="#34456E" text-anchor="middle">0417</text>')
    return '\n'.join(out)


def scene():
    defs = vignette(0.2)
    body = [outside(), walls(), front(), rows(), near(), grade(), VIGNETTE]
    return svg_doc('The exam hall on the morning of the entrance exam', defs, '\n'.join(body))


def params(h, s, w):
    # a January morning with snow lying: flat white light through the windows, the strip lights on
    p = light(0, 2, 3)
    p['lamp_op'] = 0.8
    return p


write('10600', scene(), variants('10600', False, False, False, params),
      'The exam hall on the entrance exam\'s January morning, snow outside: one picture.')
