"""Two rooms off the sports hall. 00016: the equipment store, a narrow room of shelves, ball cages,
vaulting boxes and rolled mats under one bare bulb, a cobweb in the corner where the spiders live.
00022: the martial-arts room, the blue and red mats laid out, the taekwondo club's banner and the
mirror wall, pads stacked by the door."""
from interior import *
import math

# -- 00016: the equipment store ----------------------------------------------------------------

cam = Cam(360, 600, 560)
R = Room(cam, -1.8, 1.8, -1.3, 1.5, 6.0, 0.8)


def store():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#CFC8BA'), R.back(R.xl, R.xr, R.yc, R.yf, '#DCD3C2'),
           R.left(R.dn, R.df, R.yc, R.yf, '#C9BFAC'), R.right(R.dn, R.df, R.yc, R.yf, '#C9BFAC'),
           R.floor(R.xl, R.xr, R.dn, R.df, '#A8A092'), R.tiles(3, 0.7, '#968E80', 1)]
    # a high little window, barred
    out.append(R.back(0.5, 1.3, -1.1, -0.7, '#BFD8E6', 1.2))
    for k in range(1, 4):
        x = 0.5 + k * 0.2
        out.append(R.line((x, -1.1, R.df), (x, -0.7, R.df), '#6E7890', 1.5))
    # shelves down the left: boxes of bibs, cones, shuttlecocks
    for y in (-0.6, 0.1, 0.8):
        out.append(R.sidebox(R.xl, R.xl + 0.5, y, y + 0.05, 1.6, R.df - 0.1, '#9E8A6E', '#8C785C', '#9E8A6E', 1.2))
    rnd = random.Random(3)
    for y in (-0.6, 0.1, 0.8):
        d = 1.8
        while d < R.df - 0.4:
            w = rnd.uniform(0.3, 0.6)
            h = rnd.uniform(0.25, 0.5)
            col = rnd.choice(['#E8DCC0', '#C9A27C', '#E05A6A', '#4FA6E3', '#F7D27A', '#9CCB7A'])
            out.append(R.sidebox(R.xl + 0.05, R.xl + 0.45, y - h, y, d, d + w, mix(col, '#FFFFFF', 0.2), col, col, 1))
            d += w + 0.08
    # the vaulting box, the rolled mats and the ball cage on the right
    for k in range(5):
        y0 = R.yf - 0.25 * (k + 1)
        w = 0.02 * k
        out.append(R.box(0.4 + w, 1.5 - w, y0, y0 + 0.25, 4.2, 5.4, '#D9B088' if k else '#F4EFE6', '#BF9066', '#D9B088' if k else '#F4EFE6', 1.2))
    # hoops hung on a peg on the right wall, behind the rolls
    for k, col in enumerate(('#E05A6A', '#F7D27A', '#4FA6E3', '#9CCB7A')):
        c = cam.p(R.xr - 0.02, -0.55 + k * 0.03, 3.9 + k * 0.06)
        r = 0.35 * cam.scale(3.9)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r * 0.32:.1f}" ry="{r:.1f}" fill="none" stroke="{col}" stroke-width="{max(2, 0.03 * cam.scale(3.9)):.1f}"/>')
    # gym mats rolled and stood on end along the right wall, far ones first
    for k, (d, col) in enumerate(((3.5, '#4F6E9E'), (3.0, '#6E8EBE'), (2.45, '#4F6E9E'))):
        out.append(mat_roll(1.35 - k * 0.03, d, 0.22, 1.15 - k * 0.12, col))
    out.append(R.box(-0.6, 0.2, 0.4, R.yf, 3.4, 4.0, 'none', '#9EA2B0', 'none', 1))
    for k in range(7):
        x = -0.6 + k * 0.8 / 6
        out.append(R.line((x, 0.4, 3.4), (x, R.yf, 3.4), '#7E889E', 1.5))
    for k, col in enumerate(('#F7924A', '#FBF6EA', '#E05A6A', '#F7D27A', '#4FA6E3')):
        c = cam.p(-0.45 + (k % 3) * 0.25, 0.75 + (k // 3) * 0.3, 3.7)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.11 * cam.scale(3.7):.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>')
    for k in range(5):
        y = 0.4 + k * 0.275
        out.append(R.line((-0.6, y, 3.4), (0.2, y, 3.4), '#7E889E', 1.5))
    # the cobweb in the top corner, and its tenant
    c = cam.p(R.xr, R.yc, R.df)
    web = ''.join(f'<path d="M{c[0]:.1f} {c[1]:.1f} l{-60 * math.cos(a):.1f} {60 * math.sin(a):.1f}" stroke="#FFFFFF" stroke-width="0.8" opacity="0.7"/>' for a in [k * 0.3 for k in range(6)])
    web += ''.join(f'<path d="M{c[0] - r:.1f} {c[1]:.1f} Q{c[0] - r * 0.7:.1f} {c[1] + r * 0.5:.1f} {c[0] - r * 0.25:.1f} {c[1] + r * 0.9:.1f}" stroke="#FFFFFF" stroke-width="0.8" fill="none" opacity="0.7"/>' for r in (20, 35, 50))
    out.append(web)
    out.append(f'<circle cx="{c[0] - 30:.1f}" cy="{c[1] + 26:.1f}" r="3.5" fill="#2E2A3A"/><path d="M{c[0] - 36:.1f} {c[1] + 22:.1f} l12 8 M{c[0] - 36:.1f} {c[1] + 30:.1f} l12 -8" stroke="#2E2A3A" stroke-width="1"/>')
    # the bulb
    b = cam.p(0, R.yc + 0.35, 3.0)
    out.append(f'<path d="M{b[0]:.1f} {cam.p(0, R.yc, 3.0)[1]:.1f} V{b[1]:.1f}" stroke="#4A4660" stroke-width="1.5"/><circle cx="{b[0]:.1f}" cy="{b[1] + 8:.1f}" r="8" fill="#FFF4C8" stroke="#C9B48A" stroke-width="1"/>')
    # near: the door we stand in, open, and a stray shuttlecock on the floor
    out.append(poly(R.q((R.xl, -1.3, 1.0), (R.xl + 0.1, -1.3, 1.0), (R.xl + 0.1, R.yf, 1.0), (R.xl, R.yf, 1.0)), '#7E889E', None))
    out.append(cones(-0.85, 1.9, 4))
    s0 = cam.p(0.3, R.yf, 1.8)
    sc = cam.scale(1.8)
    out.append(f'<path d="M{s0[0]:.1f} {s0[1]:.1f} l{0.12 * sc:.1f} {-0.05 * sc:.1f} l0 {0.1 * sc:.1f} z" fill="#FFFFFF" stroke="#BDB6AC" stroke-width="1.2"/><circle cx="{s0[0]:.1f}" cy="{s0[1]:.1f}" r="{0.02 * sc:.1f}" fill="#E05A6A"/>')
    return '\n'.join(out)


def mat_roll(x, d, r, h, col):
    """A rolled gym mat standing on its end: the cylinder with its shaded side, the spiral on top, a strap."""
    sc = cam.scale(d)
    c = cam.p(x, R.yf - h, d)
    bt = cam.p(x, R.yf, d)
    rx, ry = r * sc, r * sc * 0.3
    sh = ink(col, 0.15)
    out = [f'<path d="M{c[0] - rx:.1f} {c[1]:.1f} L{bt[0] - rx:.1f} {bt[1]:.1f} A{rx:.1f} {ry:.1f} 0 0 0 {bt[0] + rx:.1f} {bt[1]:.1f} L{c[0] + rx:.1f} {c[1]:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>',
           f'<path d="M{c[0] + rx * 0.35:.1f} {c[1] + ry * 0.9:.1f} L{bt[0] + rx * 0.35:.1f} {bt[1] + ry * 0.9:.1f} A{rx:.1f} {ry:.1f} 0 0 0 {bt[0] + rx:.1f} {bt[1]:.1f} L{c[0] + rx:.1f} {c[1]:.1f} Z" fill="{sh}"/>',
           f'<rect x="{c[0] - rx:.1f}" y="{c[1] + (bt[1] - c[1]) * 0.55:.1f}" width="{2 * rx:.1f}" height="{0.05 * sc:.1f}" fill="#2E2A3A" opacity="0.7"/>',
           f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="{mix(col, "#FFFFFF", 0.25)}" stroke="{ink(col)}" stroke-width="1.5"/>']
    spiral = ' '.join(f'A{rx * t:.1f} {ry * t:.1f} 0 0 1 {c[0] + (rx * t if k % 2 == 0 else -rx * t * 0.85):.1f} {c[1]:.1f}' for k, t in enumerate((0.85, 0.7, 0.55, 0.4, 0.25)))
    out.append(f'<path d="M{c[0] - rx * 0.85:.1f} {c[1]:.1f} {spiral}" fill="none" stroke="{ink(col, 0.2)}" stroke-width="1.2"/>')
    return '\n'.join(out)


def cones(x, d, n):
    """A stack of training cones, orange, one inside the next."""
    sc = cam.scale(d)
    b = cam.p(x, R.yf, d)
    w, h = 0.12 * sc, 0.3 * sc
    out = [f'<ellipse cx="{b[0]:.1f}" cy="{b[1]:.1f}" rx="{w * 1.5:.1f}" ry="{w * 0.35:.1f}" fill="#E07A3A" stroke="#A8562A" stroke-width="1.2"/>']
    for k in range(n):
        y = b[1] - k * 0.05 * sc
        out.append(f'<path d="M{b[0] - w:.1f} {y:.1f} L{b[0] - w * 0.2:.1f} {y - h:.1f} L{b[0] + w * 0.2:.1f} {y - h:.1f} L{b[0] + w:.1f} {y:.1f} Z" fill="#F7924A" stroke="#A8562A" stroke-width="1.2"/>'
                   f'<path d="M{b[0] + w * 0.3:.1f} {y - h * 0.1:.1f} L{b[0] + w * 0.05:.1f} {y - h:.1f} L{b[0] + w * 0.2:.1f} {y - h:.1f} L{b[0] + w:.1f} {y:.1f} Z" fill="#D9783A"/>')
    return '\n'.join(out)


def store_scene():
    defs = vignette(0.35)
    b = cam.p(0, R.yc + 0.35, 3.0)
    body = [store(), grade(), glow(b[0], b[1] + 8, 200, '0.7'), VIGNETTE]
    return svg_doc('The equipment store, where the spiders live', defs, '\n'.join(body))


def store_params(h, s, w):
    p = light(1, 3, 1)
    p['grade'], p['grade_op'] = '#C8B8A8', 0.35
    return p


write('00016', store_scene(), variants('00016', False, False, False, store_params),
      'The equipment store: one picture, one bare bulb and a spider.')


# -- 00022: the martial-arts room ----------------------------------------------------------------

cam = Cam(360, 600, 580)
R = Room(cam, -3.6, 3.6, -1.8, 1.5, 10.0, 0.8)


def dojo():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#EDE6D8'), R.tiles(4, 1.5, '#DCD2C0', 1, y=R.yc)]
    out.append(R.back(R.xl, R.xr, R.yc, R.yf, '#F1E8D6'))
    out.append(R.left(R.dn, R.df, R.yc, R.yf, '#E0D4BE'))
    # the mirror wall on the right
    out.append(R.right(R.dn, R.df, R.yc, R.yf, '#E0D4BE'))
    out.append(R.right(1.5, R.df - 0.3, -1.5, 1.2, '#D8E6EE', 1.2))
    for d in (3.0, 5.5, 8.0):
        out.append(R.line((R.xr, -1.5, d), (R.xr, 1.2, d), '#B8C8D2', 1.2))
    out.append(R.right(1.5, R.df - 0.3, -1.4, 0.9, '#FFFFFF', 0, 'opacity="0.25"'))
    # windows high on the left
    for d in (2.0, 4.5, 7.0):
        out.append(R.left(d, d + 1.8, -1.5, -0.6, '#BFD8E6', 1.2))
    # the banner and the club's rules, the clock
    out.append(R.back(-2.0, 2.0, -1.5, -0.8, '#FBF6EA', 1.5))
    a = cam.p(0, -1.05, R.df)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="13" font-weight="800" fill="#E05A6A" text-anchor="middle">TIDEHILL TAEKWONDO</text>')
    out.append(R.back(-3.2, -2.4, -1.4, -0.2, '#FFFDF6', 1.2))
    for k in range(6):
        out.append(R.line((-3.1, -1.25 + k * 0.17, R.df), (-2.5, -1.25 + k * 0.17, R.df), '#9AA2B6', 1))
    out.append(R.back(2.6, 3.2, -1.4, -0.8, '#34456E', 1.2))
    out.append(R.left(R.dn, R.df, 0.9, R.yf, '#C99A6E'))
    out.append(R.back(R.xl, R.xr, 0.9, R.yf, '#C99A6E', 1))
    # the floor: wood round the edge, the mats laid in a square, blue with a red competition square
    out.append(R.floor(R.xl, R.xr, R.dn, R.df, '#D9B088'))
    out.append(mat_grid())
    out.append(ceiling_beam(R, 4.6))
    out.append(ceiling_beam(R, 8.6))
    out.append(vent(R, 0.0, 5.8))
    out.append(wall_clock_back(R, 2.9, -1.1, 0.22))
    # the belt rack on the left wall: a rail and the belts of every grade hung over it
    out.append(R.line((R.xl + 0.05, -0.3, 6.3), (R.xl + 0.05, -0.3, 8.9), '#8C6646', 4))
    for k, col in enumerate(('#FFFFFF', '#F7D27A', '#F2A24A', '#6FBF6A', '#4F7AB8', '#D9585E', '#2E2A3A')):
        d = 6.5 + k * 0.34
        out.append(R.left(d, d + 0.12, -0.3, 0.45 - (k % 2) * 0.1, col, 1.2, x=R.xl + 0.06))
    # the heavy bag on its chain, and its double in the mirror
    out.append(heavy_bag(2.5, 7.6))
    m = ' '.join(cam.s(R.xr, y, d) for y, d in ((-1.5, R.df - 0.3), (1.2, R.df - 0.3), (1.2, 1.5), (-1.5, 1.5)))
    out.append(f'<clipPath id="mirror"><polygon points="{m}"/></clipPath><g clip-path="url(#mirror)" opacity="0.5">{mirrored()}</g>')
    # kick pads and shields stacked against the back wall, a water bottle, Juno's shortbread tin
    for k, col in enumerate(('#E05A6A', '#34456E', '#E05A6A', '#F7D27A')):
        x = -3.4 + k * 0.4
        out.append(R.box(x, x + 0.32, 0.4, R.yf, R.df - 0.5, R.df - 0.3, mix(col, '#FFFFFF', 0.2), col, col, 1.2))
    b = cam.p(2.8, R.yf, 9.2)
    s = cam.scale(9.2)
    out.append(f'<rect x="{b[0] - 0.2 * s:.1f}" y="{b[1] - 0.14 * s:.1f}" width="{0.4 * s:.1f}" height="{0.14 * s:.1f}" rx="3" fill="#C94A52" stroke="#8C2E3A" stroke-width="1.2"/>'
               f'<path d="M{b[0] - 0.15 * s:.1f} {b[1] - 0.08 * s:.1f} h{0.3 * s:.1f}" stroke="#F7D27A" stroke-width="2" stroke-dasharray="4 3"/>')
    # near: a folded dobok on the bench at the bottom left, and the belt
    out.append(R.box(-2.2, -0.8, 0.95, 1.0, 1.6, 2.0, '#C99A6E', '#A87B58', '#A87B58', 1.5))
    out.append(R.box(-1.9, -1.3, 0.85, 0.95, 1.65, 1.9, '#FFFFFF', '#E6E2DA', '#F4F0E8', 1.5))
    a, b2 = cam.p(-1.9, 0.9, 1.65), cam.p(-1.3, 0.9, 1.65)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b2[0]:.1f} {b2[1]:.1f} l10 24" stroke="#2E2A3A" stroke-width="7" fill="none" stroke-linecap="round"/>')
    # near right: a kick shield and a head guard left on the mat after practice
    out.append(R.box(0.9, 1.5, R.yf - 0.1, R.yf, 1.9, 2.3, '#E05A6A', '#B8404A', '#C94A52', 1.5))
    out.append(R.box(1.0, 1.4, R.yf - 0.13, R.yf - 0.1, 2.0, 2.2, '#2E2A3A', '#24202E', '#2E2A3A', 1.2))
    g = cam.p(1.25, R.yf, 3.0)
    gs = cam.scale(3.0)
    out.append(f'<path d="M{g[0] - 0.15 * gs:.1f} {g[1]:.1f} A{0.15 * gs:.1f} {0.17 * gs:.1f} 0 0 1 {g[0] + 0.15 * gs:.1f} {g[1]:.1f} Z" fill="#4F7AB8" stroke="#34456E" stroke-width="1.5"/>'
               f'<path d="M{g[0] - 0.09 * gs:.1f} {g[1] - 0.02 * gs:.1f} A{0.09 * gs:.1f} {0.08 * gs:.1f} 0 0 1 {g[0] + 0.09 * gs:.1f} {g[1] - 0.02 * gs:.1f} Z" fill="#2E2A3A"/>')
    return '\n'.join(out)


def mat_grid(flip=False):
    """The mats laid in a square, blue round a red competition square; flip gives their double in the mirror wall."""
    mats = []
    for i in range(7):
        for j in range(9):
            x0 = -3.2 + i * 0.9
            d0 = 1.2 + j * 0.9
            x1 = x0 + 0.9
            if flip:
                x0, x1 = 2 * R.xr - x1, 2 * R.xr - x0
            inner = 1 <= i <= 5 and 2 <= j <= 7
            col = '#D9585E' if inner else '#4F7AB8'
            if (i + j) % 2:
                col = mix(col, '#FFFFFF', 0.07)
            mats.append(poly(R.q((x0, R.yf, d0 + 0.9), (x1, R.yf, d0 + 0.9), (x1, R.yf, d0), (x0, R.yf, d0)), col, ink(col, 0.2), 1))
    return '\n'.join(mats)


def mirrored():
    """What the mirror wall shows: the room's wood floor and mats, the back wall's end and the bag, reversed."""
    fx = 2 * R.xr
    out = [R.floor(R.xr, fx - R.xl, R.dn, R.df, '#D9B088'), mat_grid(True),
           R.back(R.xr, fx - R.xl, R.yc, R.yf, '#F1E8D6'), R.back(R.xr, fx - R.xl, 0.9, R.yf, '#C99A6E', 1),
           heavy_bag(fx - 2.5, 7.6)]
    return '\n'.join(out)


def heavy_bag(x, d):
    """A heavy punching bag hung from the ceiling on a chain: the cylinder, its cel shadow, the strap."""
    sc = cam.scale(d)
    top, bt = cam.p(x, R.yc, d), cam.p(x, -0.55, d)
    r = 0.2 * sc
    y0, y1 = bt[1], cam.p(x, 0.55, d)[1]
    return (f'<path d="M{top[0]:.1f} {top[1]:.1f} L{bt[0]:.1f} {bt[1]:.1f}" stroke="#6E6A86" stroke-width="2" stroke-dasharray="3 2"/>'
            f'<path d="M{bt[0] - r:.1f} {y0:.1f} L{bt[0] + r:.1f} {y0:.1f} L{bt[0] + r:.1f} {y1:.1f} Q{bt[0]:.1f} {y1 + r * 0.5:.1f} {bt[0] - r:.1f} {y1:.1f} Z" fill="#C94A52" stroke="#8C2E3A" stroke-width="1.5"/>'
            f'<path d="M{bt[0] + r * 0.35:.1f} {y0:.1f} L{bt[0] + r:.1f} {y0:.1f} L{bt[0] + r:.1f} {y1:.1f} Q{bt[0] + r * 0.7:.1f} {y1 + r * 0.3:.1f} {bt[0] + r * 0.35:.1f} {y1 + r * 0.35:.1f} Z" fill="#A8383F"/>'
            f'<ellipse cx="{bt[0]:.1f}" cy="{y0:.1f}" rx="{r:.1f}" ry="{r * 0.25:.1f}" fill="#2E2A3A"/>'
            f'<rect x="{bt[0] - r:.1f}" y="{y0 + (y1 - y0) * 0.45:.1f}" width="{2 * r:.1f}" height="{0.06 * sc:.1f}" fill="#2E2A3A"/>')


def dojo_scene():
    defs = vignette(0.2)
    body = [sky_layer(0, 0, 720, 700), dojo(), R.lamp_grid((-1.5, 1.5), (3.0, 6.5), 1.2), grade(),
            VIGNETTE]
    return svg_doc('The martial-arts room, mats down', defs, '\n'.join(body))


def dojo_params(h, s, w):
    p = light(1, 0, 1)
    p['grade'], p['grade_op'] = '#FFF4E4', 0.12
    return p


write('00022', dojo_scene(), variants('00022', False, False, False, dojo_params),
      'The martial-arts room: one picture, an afternoon with the mats down for the taekwondo club.')
