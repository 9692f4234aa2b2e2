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
    for k in range(3):
        c = cam.p(1.45, R.yf - 0.3 - k * 0.0, 2.6 + k * 0.55)
        r = 0.28 * cam.scale(2.6 + k * 0.55)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r * 0.55:.1f}" ry="{r:.1f}" fill="#4F6E9E" stroke="#3E5A86" stroke-width="1.5"/><ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r * 0.3:.1f}" ry="{r * 0.6:.1f}" fill="none" stroke="#6E8EBE" stroke-width="2"/>')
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
    s0 = cam.p(0.3, R.yf, 1.8)
    sc = cam.scale(1.8)
    out.append(f'<path d="M{s0[0]:.1f} {s0[1]:.1f} l{0.12 * sc:.1f} {-0.05 * sc:.1f} l0 {0.1 * sc:.1f} z" fill="#FFFFFF" stroke="#BDB6AC" stroke-width="1.2"/><circle cx="{s0[0]:.1f}" cy="{s0[1]:.1f}" r="{0.02 * sc:.1f}" fill="#E05A6A"/>')
    return '\n'.join(out)


def store_scene():
    defs = vignette(0.35)
    b = cam.p(0, R.yc + 0.35, 3.0)
    body = [store(), grade(), glow(b[0], b[1] + 8, 200, '0.7'), '<rect width="720" height="1280" fill="url(#vignette)"/>']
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
    mats = []
    for i in range(7):
        for j in range(9):
            x0 = -3.2 + i * 0.9
            d0 = 1.2 + j * 0.9
            inner = 1 <= i <= 5 and 2 <= j <= 7
            col = '#D9585E' if inner else '#4F7AB8'
            mats.append(poly(R.q((x0, R.yf, d0 + 0.9), (x0 + 0.9, R.yf, d0 + 0.9), (x0 + 0.9, R.yf, d0), (x0, R.yf, d0)), col, ink(col, 0.2), 1))
    out.append('\n'.join(mats))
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
    return '\n'.join(out)


def dojo_scene():
    defs = vignette(0.2)
    body = [sky_layer(0, 0, 720, 700), dojo(), '\n'.join(R.lamp_strip(x, d, d + 1.2) for x in (-1.5, 1.5) for d in (3.0, 6.5)), grade(),
            '<rect width="720" height="1280" fill="url(#vignette)"/>']
    return svg_doc('The martial-arts room, mats down', defs, '\n'.join(body))


def dojo_params(h, s, w):
    p = light(1, 0, 1)
    p['grade'], p['grade_op'] = '#FFF4E4', 0.12
    return p


write('00022', dojo_scene(), variants('00022', False, False, False, dojo_params),
      'The martial-arts room: one picture, an afternoon with the mats down for the taekwondo club.')
