"""The sports hall, empty: the sprung floor with its court lines, the basketball hoop at the far end,
wall bars down the left, high windows and the roof trusses, the stage curtain, a ball left on the
floor; a free period with nobody about. And the same hall set out for graduation on a snowy January
morning: rows of folding chairs either side of a red runner, the banner over the stage, the lectern,
the certificates, the ship's bell and the flowers, the hoop winched up out of the way."""
from interior import *
import math

cam = Cam(360, 640, 540)
R = Room(cam, -6.0, 6.0, -6.0, 1.6, 26.0, 0.8)

WALL, WALL_SH = '#EDE4D2', '#DACDB6'
FLOOR, FLOOR_SH = '#E0B27E', '#CC9C68'
LINE = '#FFFFFF'
NAVY = '#34456E'


def outside():
    return sky_layer(0, 0, 720, 700) + clouds([(40, 160, 200, 'puff'), (420, 120, 180, 'puff')])


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#DCD6CC')]
    # trusses across the roof
    for d in (4, 8, 12, 16, 20, 24):
        out.append(poly(R.q((R.xl, R.yc, d), (R.xr, R.yc, d), (R.xr, R.yc + 0.35, d), (R.xl, R.yc + 0.35, d)), '#9FAAB8', ink('#9FAAB8'), 1.2))
        for k in range(7):
            x0 = R.xl + k * 2.0
            out.append(R.line((x0, R.yc + 0.35, d), (x0 + 1.0, R.yc, d), '#9FAAB8', 1.5))
            out.append(R.line((x0 + 1.0, R.yc, d), (x0 + 2.0, R.yc + 0.35, d), '#9FAAB8', 1.5))
    out.append(R.back(R.xl, R.xr, R.yc, R.yf, WALL))
    # the stage at the far end with its curtains, and the school crest above
    out.append(R.box(-4.5, 4.5, 0.4, R.yf, R.df - 2.5, R.df, '#C99A6E', '#A87B58', '#B98A5E'))
    out.append(R.back(-4.5, 4.5, -3.2, 0.4, '#8C3E4A', 1.2))
    for k in range(12):
        x = -4.5 + k * 0.75
        out.append(R.line((x + 0.37, -3.2, R.df), (x + 0.37, 0.4, R.df), '#74303C', 2))
    out.append(R.back(-4.7, 4.7, -3.5, -3.2, '#6E2A36', 1))
    c = cam.p(0, -4.2, R.df)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="16" fill="{NAVY}"/><path d="M{c[0] - 4:.1f} {c[1] - 9:.1f} a9 9 0 1 0 9 14 a7 7 0 1 1 -9 -14 z" fill="#FBF6EA"/>')
    # side walls: high windows above the wall bars on the left, the store door on the right
    holes = [(d + 2.4, d + 0.3, -5.0, -3.4) for d in (2.0, 5.0, 8.0, 11.0, 14.0, 17.0, 20.0, 23.0)]
    out.append(R.cut_left(holes, WALL_SH))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    for d1, d0, t, b in holes:
        out.append(R.sash_left(d1, d0, t, b, '#C9CFDA', 3))
    for d in [2.0 + k * 3.0 for k in range(8)]:
        out.append(R.right(d + 0.3, d + 2.4, -5.0, -3.4, '{{glass_r}}', 1))
    out.append(R.left(R.dn, R.df, -0.2, R.yf, '#E6DCC6', 1.2))
    out.append(R.right(R.dn, R.df, -0.2, R.yf, '#E6DCC6', 1.2))
    # wall bars
    for d0 in (4.0, 7.0, 10.0):
        for k in range(6):
            d = d0 + k * 0.4
            out.append(R.line((R.xl + 0.1, -2.2, d), (R.xl + 0.1, R.yf, d), '#C99A6E', max(2, 0.05 * cam.scale(d))))
        for k in range(12):
            y = -2.0 + k * 0.3
            out.append(R.line((R.xl + 0.1, y, d0), (R.xl + 0.1, y, d0 + 2.0), '#B98A5E', 1.5))
    # the equipment store's double doors, where the spiders live
    out.append(R.right(9.0, 11.0, -1.2, R.yf, '#7E889E'))
    out.append(R.line((R.xr, -1.2, 10.0), (R.xr, R.yf, 10.0), '#5E6880', 2))
    a = cam.p(R.xr, -1.5, 10.0)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="11" font-weight="800" fill="{NAVY}" text-anchor="middle" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">STORE</text>')
    # the score clock on the right wall
    out.append(R.right(15.0, 17.0, -3.0, -2.0, '#2E2A3A', 1.2))
    a = cam.p(R.xr, -2.4, 16.0)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="10" font-weight="800" fill="#F7924A" text-anchor="middle" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">00 : 00</text>')
    return '\n'.join(out)


def court():
    out = [R.floor(R.xl, R.xr, R.dn, R.df - 2.5, FLOOR), R.boards(24, FLOOR_SH, 1)]
    y = R.yf - 0.001
    # the court's lines: side lines, centre line and circle, the key at the far end
    for x in (-5.0, 5.0):
        out.append(R.line((x, y, 2.0), (x, y, 22.0), LINE, 2.5))
    out.append(R.line((-5.0, y, 22.0), (5.0, y, 22.0), LINE, 2.5))
    out.append(R.line((-5.0, y, 2.0), (5.0, y, 2.0), LINE, 2.5))
    out.append(R.line((-5.0, y, 12.0), (5.0, y, 12.0), LINE, 2.5))
    pts = [cam.p(1.8 * math.cos(t * math.pi / 18), y, 12.0 + 1.8 * math.sin(t * math.pi / 18)) for t in range(37)]
    out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + '" stroke="#FFFFFF" stroke-width="2.5" fill="none"/>')
    out.append(poly(R.q((-1.8, y, 22.0), (1.8, y, 22.0), (1.8, y, 17.0), (-1.8, y, 17.0)), '#D9785E', LINE, 2))
    # the badminton lines in another colour
    for x in (-3.0, 3.0):
        out.append(R.line((x, y, 6.0), (x, y, 18.0), '#4FA6E3', 1.5))
    # sun from the high windows across the floor
    for d in (8.0, 11.0, 14.0, 17.0, 20.0, 23.0):
        # only windows far enough back to land their light on the floor in view
        pts = R.q((R.xl + 2.0, R.yf, d + 2.4 - 3.0), (R.xl + 2.0, R.yf, d + 0.3 - 3.0), (R.xl + 6.0, R.yf, d - 4.5), (R.xl + 6.0, R.yf, d - 2.6))
        out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(pts, "url(#beam)", extra="opacity=" + chr(34) + "0.5" + chr(34))}</g>')
    return '\n'.join(out)


def hoop():
    out = []
    d = 21.4
    out.append(R.line((0, -4.2, d + 0.8), (0, -3.4, d), '#7E889E', 3))
    out.append(poly(R.q((-0.9, -3.9, d), (0.9, -3.9, d), (0.9, -2.85, d), (-0.9, -2.85, d)), '#FBF8F2', '#7E889E', 1.5))
    out.append(poly(R.q((-0.3, -3.4, d), (0.3, -3.4, d), (0.3, -2.95, d), (-0.3, -2.95, d)), 'none', '#E05A6A', 1.5))
    c = cam.p(0, -2.95, d - 0.3)
    r = 0.23 * cam.scale(d)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r:.1f}" ry="{r * 0.3:.1f}" fill="none" stroke="#F7924A" stroke-width="2"/>'
               f'<path d="M{c[0] - r:.1f} {c[1]:.1f} L{c[0] - r * 0.6:.1f} {c[1] + r * 1.2:.1f} L{c[0] + r * 0.6:.1f} {c[1] + r * 1.2:.1f} L{c[0] + r:.1f} {c[1]:.1f}" fill="none" stroke="#FFFFFF" stroke-width="1"/>')
    return '\n'.join(out)


def near():
    """A basketball left on the floor at the front, and a stack of mats by the left wall."""
    out = []
    out.append(R.box(-5.8, -3.6, 0.9, R.yf, 2.6, 4.0, '#4F6E9E', '#3E5A86', '#4F6E9E'))
    out.append(R.box(-5.8, -3.6, 0.6, 0.9, 2.7, 3.9, '#5E8FB8', '#4F7AA0', '#5E8FB8'))
    out.append(ball_cart(-2.6, 7.0))
    # a long gym bench along the right, left out after the last lesson
    out.append(R.sidebox(2.3, 2.6, R.yf - 0.36, R.yf - 0.3, 3.0, 7.5, '#D9B088', '#BF9066', '#D9B088', 1.5))
    for d in (3.3, 5.25, 7.2):
        out.append(R.box(2.36, 2.54, R.yf - 0.3, R.yf, d - 0.04, d + 0.04, '#BF9066', '#A87B58', '#BF9066', 1.2))
    out.append(R.floor(2.3, 2.75, 3.0, 7.5, '#3A2E4A', 0, 'opacity="0.1"'))
    c = cam.p(0.9, R.yf - 0.12, 2.1)
    r = 0.12 * cam.scale(2.1)
    out.append(f'<ellipse cx="{c[0] + r * 0.3:.1f}" cy="{c[1] + r * 0.95:.1f}" rx="{r:.1f}" ry="{r * 0.25:.1f}" fill="#6A5A80" opacity="0.3"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#F7924A" stroke="#B85A2A" stroke-width="{OUT}"/>'
               f'<path d="M{c[0] - r:.1f} {c[1]:.1f} Q{c[0]:.1f} {c[1] + r * 0.3:.1f} {c[0] + r:.1f} {c[1]:.1f} M{c[0]:.1f} {c[1] - r:.1f} Q{c[0] + r * 0.3:.1f} {c[1]:.1f} {c[0]:.1f} {c[1] + r:.1f} M{c[0] - r * 0.7:.1f} {c[1] - r * 0.7:.1f} Q{c[0] - r * 0.2:.1f} {c[1]:.1f} {c[0] - r * 0.7:.1f} {c[1] + r * 0.7:.1f}" stroke="#8C3E1A" stroke-width="1.8" fill="none"/>'
               f'<path d="M{c[0] - r * 0.5:.1f} {c[1] - r * 0.55:.1f} a{r * 0.6:.1f} {r * 0.6:.1f} 0 0 1 {r * 0.5:.1f} {-r * 0.25:.1f}" stroke="#FFD0A8" stroke-width="3" fill="none"/>')
    return '\n'.join(out)


def ball_cart(x, d):
    """The ball cart: a wire basket on wheels, heaped with basketballs and volleyballs."""
    out = []
    top, bot = R.yf - 0.8, R.yf - 0.12
    x0, x1, d0, d1 = x - 0.45, x + 0.45, d, d + 0.6
    k = cam.scale(d)
    for xx, dd in ((x0, d1), (x1, d1)):
        out.append(R.line((xx, top, dd), (xx, bot, dd), '#7E889E', 1.5))
    for i in range(3):
        for j in range(2):
            bx, bd = x0 + 0.18 + i * 0.27, d0 + 0.18 + j * 0.26
            c = cam.p(bx, top + 0.05, bd)
            r = 0.12 * cam.scale(bd)
            col = '#F7924A' if (i + j) % 2 == 0 else '#FBF6EA'
            out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                       f'<path d="M{c[0] - r:.1f} {c[1]:.1f} Q{c[0]:.1f} {c[1] + r * 0.35:.1f} {c[0] + r:.1f} {c[1]:.1f}" stroke="{ink(col)}" stroke-width="1" fill="none"/>')
    for n in range(7):
        xx = x0 + (x1 - x0) * n / 6
        out.append(R.line((xx, top, d0), (xx, bot, d0), '#9EA2B0', 1.5))
    for y in (top, (top + bot) / 2, bot):
        out.append(R.line((x0, y, d0), (x1, y, d0), '#9EA2B0', 1.5))
        out.append(R.line((x1, y, d0), (x1, y, d1), '#9EA2B0', 1.2))
    for xx in (x0, x1):
        for dd in (d0, d1):
            w = cam.p(xx, R.yf - 0.05, dd)
            out.append(f'<circle cx="{w[0]:.1f}" cy="{w[1]:.1f}" r="{max(2, 0.05 * cam.scale(dd)):.1f}" fill="#3A3648"/>')
    return '\n'.join(out)


CHAIR, CHAIR_FRAME = '#5E6E96', '#8E96A8'
RUNNER = '#B8444E'


def banner():
    """CONGRATULATIONS, GRADUATES! on a long cloth over the stage, one letter hung a little crooked."""
    out = [R.back(-4.2, 4.2, -3.05, -2.35, '#FBF6EA', 1.4)]
    out.append(R.line((-4.2, -3.05, R.df - 0.01), (-4.6, -3.6, R.df - 0.01), '#8E8474', 1.2) + R.line((4.2, -3.05, R.df - 0.01), (4.6, -3.6, R.df - 0.01), '#8E8474', 1.2))
    text = 'CONGRATULATIONS, GRADUATES!'
    step = 7.6 / len(text)
    for i, ch in enumerate(text):
        if ch == ' ':
            continue
        x = -3.8 + (i + 0.5) * step
        letter = label(cam, (x, -2.52, R.df - 0.02), (1, 0, 0), ch, 0.42, NAVY if i < 16 else '#B8444E', 800, 'middle')
        if i == 21:  # the crooked one
            c = cam.p(x, -2.7, R.df)
            letter = f'<g transform="rotate(9 {c[0]:.1f} {c[1]:.1f}) translate(0 1.5)">{letter}</g>'
        out.append(letter)
    return '\n'.join(out)


def stage_dressing():
    """On the stage: the lectern, a table of rolled certificates, the ship's bell on its frame;
    flowers in pots along the front, and steps up from the runner."""
    out = []
    top = 0.4
    # steps up to the stage from the runner
    for k, (y0, d0) in enumerate(((1.2, 22.6), (0.8, 23.0))):
        out.append(R.box(-1.0, 1.0, y0, y0 + 0.4, d0, 23.5, '#C99A6E', '#A87B58', '#B98A5E', 1.2))
    out.append(R.floor(-1.0, 1.0, 22.2, 22.6, RUNNER, 1.2, y=R.yf - 0.002))
    # the certificates' table, a cloth to the floor, and the rolls tied in ribbon
    out.append(R.box(-3.6, -1.6, top - 0.75, top, 24.2, 24.9, '#FBF6EA', '#E6DCC6', '#F4EFE6', 1.2))
    for k in range(7):
        x = -3.4 + k * 0.26
        a, b = cam.p(x, top - 0.8, 24.3), cam.p(x + 0.02, top - 0.8, 24.8)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#FFFDF6" stroke-width="4" stroke-linecap="round"/>'
                   f'<circle cx="{(a[0] + b[0]) / 2:.1f}" cy="{(a[1] + b[1]) / 2:.1f}" r="1.6" fill="#B8444E"/>')
    # the lectern with the crest on its front
    out.append(R.box(-0.35, 0.35, top - 1.15, top, 24.0, 24.4, '#8E5E3E', '#74482E', '#9C6A48', 1.2))
    c = cam.p(0, top - 0.7, 24.0)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="5" fill="{NAVY}"/>')
    # the ship's bell in its frame, stage right
    x = 2.6
    out.append(R.line((x - 0.35, top, 24.4), (x - 0.35, top - 1.3, 24.4), '#74482E', 2.5) + R.line((x + 0.35, top, 24.4), (x + 0.35, top - 1.3, 24.4), '#74482E', 2.5)
               + R.line((x - 0.45, top - 1.3, 24.4), (x + 0.45, top - 1.3, 24.4), '#74482E', 3))
    b = cam.p(x, top - 1.25, 24.4)
    s = cam.scale(24.4)
    out.append(f'<path d="M{b[0] - 0.16 * s:.1f} {b[1] + 0.45 * s:.1f} Q{b[0] - 0.16 * s:.1f} {b[1] + 0.05 * s:.1f} {b[0]:.1f} {b[1] + 0.05 * s:.1f} Q{b[0] + 0.16 * s:.1f} {b[1] + 0.05 * s:.1f} {b[0] + 0.16 * s:.1f} {b[1] + 0.45 * s:.1f} Z" fill="#D9A84E" stroke="#8E6A2E" stroke-width="1.2"/>')
    # flowers along the stage's front edge
    for x in (-4.0, -2.6, 2.0, 3.4, 4.2):
        p0 = cam.p(x, top, 23.45)
        k = cam.scale(23.45)
        out.append(f'<path d="M{p0[0] - 0.18 * k:.1f} {p0[1]:.1f} L{p0[0] - 0.13 * k:.1f} {p0[1] - 0.3 * k:.1f} L{p0[0] + 0.13 * k:.1f} {p0[1] - 0.3 * k:.1f} L{p0[0] + 0.18 * k:.1f} {p0[1]:.1f} Z" fill="#E6DCC6" stroke="#A89E8E" stroke-width="1"/>'
                   f'<ellipse cx="{p0[0]:.1f}" cy="{p0[1] - 0.45 * k:.1f}" rx="{0.3 * k:.1f}" ry="{0.2 * k:.1f}" fill="#5E9A5A" stroke="#3F7A46" stroke-width="1"/>'
                   + ''.join(f'<circle cx="{p0[0] + dx * k:.1f}" cy="{p0[1] - dy * k:.1f}" r="{0.07 * k:.1f}" fill="{c}"/>' for dx, dy, c in ((-0.15, 0.5, '#F9C7D6'), (0.05, 0.58, '#FBF6EA'), (0.17, 0.45, '#F6D77A'), (-0.02, 0.42, '#F17F8F'))))
    return '\n'.join(out)


def ceremony():
    """Graduation: the banner and the stage dressed, the runner up the middle, and rows of folding
    chairs facing the stage, set out from the back of the hall to the stage steps."""
    out = [banner(), stage_dressing()]
    out.append(R.floor(-0.9, 0.9, 4.0, 22.2, RUNNER, 1.2, y=R.yf - 0.002))
    out.append(R.line((-0.78, R.yf - 0.003, 4.0), (-0.78, R.yf - 0.003, 22.2), '#E6A24E', 1.5) + R.line((0.78, R.yf - 0.003, 4.0), (0.78, R.yf - 0.003, 22.2), '#E6A24E', 1.5))
    rows = [6.0 + 1.05 * k for k in range(12)]
    for d in reversed(rows):
        for side in (-1, 1):
            for k in range(8):
                x = side * (1.3 + k * 0.56)
                out.append(school_chair(R, x, d, CHAIR, CHAIR_FRAME, back_far=False, w=0.44))
    # the band's chairs and music stands by the stage on the left
    for k in range(4):
        x, d = -5.2 + k * 0.5, 20.5 - k * 0.2
        out.append(school_chair(R, x, d, '#8E5E3E', CHAIR_FRAME, back_far=False))
        out.append(R.line((x + 0.1, R.yf, d + 0.6), (x + 0.1, R.yf - 1.1, d + 0.6), '#3A3648', 1.5)
                   + poly(R.q((x - 0.1, R.yf - 1.1, d + 0.6), (x + 0.3, R.yf - 1.1, d + 0.6), (x + 0.3, R.yf - 1.35, d + 0.6), (x - 0.1, R.yf - 1.35, d + 0.6)), '#3A3648', None))
    return '\n'.join(out)


def lamps(lit=False):
    out = []
    for d in (5.0, 11.0, 17.0):
        for x in (-3.0, 3.0):
            c = cam.p(x, R.yc + 0.9, d)
            r = 0.3 * cam.scale(d)
            if not lit:
                top = cam.p(x, R.yc + 0.35, d)
                out.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} V{c[1]:.1f}" stroke="#6E7890" stroke-width="1.5"/>'
                           f'<path d="M{c[0] - r:.1f} {c[1] + r * 0.5:.1f} L{c[0] - r * 0.4:.1f} {c[1]:.1f} L{c[0] + r * 0.4:.1f} {c[1]:.1f} L{c[0] + r:.1f} {c[1] + r * 0.5:.1f} Z" fill="#9FAAB8" stroke="#6E7890" stroke-width="1.2"/>')
            else:
                out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + r * 0.5:.1f}" rx="{r * 0.9:.1f}" ry="{r * 0.15:.1f}" fill="#FFFBEA" opacity="{{{{lamp_op}}}}"/>' + glow(c[0], c[1] + r * 0.6, r * 3))
    return '\n'.join(out)


def scene():
    defs = vignette(0.22)
    body = [outside(), walls(), court(), '<g opacity="{{plain_op}}">' + hoop() + '</g>', lamps(),
            '<g opacity="{{ceremony_op}}">' + ceremony() + '</g>', '<g opacity="{{plain_op}}">' + near() + '</g>',
            grade(), lamps(True), VIGNETTE]
    return svg_doc('The sports hall, empty, and set out for graduation', defs, '\n'.join(body))


def params(ceremony=False):
    """The empty hall on a clear summer morning; graduation under a snowy January sky, every lamp on."""
    p = light(0, 2, 3) if ceremony else light(0, 0, 1)
    p['lamp_op'] = 0.9 if ceremony else 0.5
    p['glow_op'] = 0.45 if ceremony else 0.3
    p['grade_op'] = 0.15
    p['glass_r'] = '#C9D0DA' if ceremony else '#BFD8E6'
    p['ceremony_op'] = 1 if ceremony else 0
    p['plain_op'] = 1 - p['ceremony_op']
    return p


write('00011', scene(), [('b00011', params()), ('b00011_ceremony', params(True))],
      'The sports hall: empty in a morning free period, the sun from the high windows; and b00011_ceremony, set out for graduation on a snowy morning.')
