"""The infirmary: two beds behind a half-drawn curtain on the right, the nurse's desk and medicine
cabinet, the scales and the eye chart, a window with white curtains moving in the breeze. One picture,
a quiet morning."""
from interior import *

cam = Cam(360, 600, 470)
R = Room(cam, -2.4, 2.4, -1.6, 1.45, 7.5, 0.8)

WALL, WALL_SH = '#F4F2EC', '#E2E0D8'
FLOOR, FLOOR_SH = '#CFD8D4', '#B9C4C0'
MINT = '#BFE0D4'


def outside():
    a, b = cam.p(-1.2, -1.2, R.df), cam.p(0.9, 0.25, R.df)
    return (sky_layer(a[0] - 10, a[1] - 10, b[0] - a[0] + 20, b[1] - a[1] + 20) + clouds([(a[0] + 10, a[1] + 20, 80, 'puff')])
            + f'<use href="#roundtree" x="{a[0] - 30:.1f}" y="{a[1] + 20:.1f}" width="{(b[0] - a[0]) * 0.6:.1f}" height="{(b[0] - a[0]) * 0.8:.1f}"/>')


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#F0EEE8'), R.tiles(4, 1.0, '#DCDAD2', 1.2, y=R.yc)]
    out.append(R.cut_back([(-1.2, 0.9, -1.2, 0.25)], WALL))
    out.append(R.back(R.xl, R.xr, 0.6, R.yf, MINT, 1))
    out.append(R.left(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.left(R.dn, R.df, 0.6, R.yf, MINT))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.right(R.dn, R.df, 0.6, R.yf, MINT))
    out.append(R.sash_back(-1.2, 0.9, -1.2, 0.25, '#FBF8F2', 2, w=0.05))
    # white curtains, one blowing in
    for x, side in ((-1.25, -1), (0.95, 1)):
        t, b = cam.p(x, -1.3, R.df - 0.05), cam.p(x, 0.3, R.df - 0.05)
        w = 0.35 * cam.scale(R.df) * -side
        out.append(f'<path d="M{t[0]:.1f} {t[1]:.1f} L{t[0] + w:.1f} {t[1]:.1f} C{t[0] + w * 1.4:.1f} {t[1] + 60:.1f} {b[0] + w * 0.2:.1f} {b[1] - 50:.1f} {b[0] + w * 0.8:.1f} {b[1]:.1f} L{b[0]:.1f} {b[1]:.1f} Z" fill="#FFFFFF" stroke="#D0CEC6" stroke-width="1.5" opacity="0.92"/>')
    # the eye chart and the height measure on the left wall, a red cross over the desk
    out.append(R.left(4.4, 5.0, -1.1, 0.1, '#FFFFFF', 1.5, x=R.xl + 0.01))
    for k, size in enumerate((16, 12, 9, 7, 5)):
        a = cam.p(R.xl, -0.95 + k * 0.22, 4.7)
        out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="{size}" font-weight="800" fill="#2E2A3A" text-anchor="middle" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">{["E", "F P", "T O Z", "L P E D", "P E C F D"][k]}</text>')
    out.append(R.left(3.2, 3.35, -1.3, R.yf, '#F4EADA', 1.2, x=R.xl + 0.01))
    for k in range(14):
        y = -1.2 + k * 0.18
        out.append(R.line((R.xl + 0.01, y, 3.2), (R.xl + 0.01, y, 3.27), '#8C7A6A', 1))
    out.append(R.sidebox(R.xl, R.xl + 0.45, 0.35, 0.5, 3.6, 4.2, '#FBFBF8', '#E2E2DC', '#FBFBF8', 1.2))
    out.append(R.left(3.7, 4.1, -0.5, 0.2, '#DCEAF2', 1.2, x=R.xl + 0.01))
    out.append(R.left(3.75, 3.9, -0.45, 0.0, '#FFFFFF', 0, 'opacity="0.5"', x=R.xl + 0.02))
    t = cam.p(R.xl + 0.1, 0.2, 3.9)
    out.append(f'<path d="M{t[0]:.1f} {t[1]:.1f} v-12 h10" stroke="#C9CFDA" stroke-width="4" fill="none" stroke-linecap="round"/>')
    out.append(R.back(-2.2, -1.5, -0.9, -0.4, '#FFFFFF', 1.2))
    w = cam.p(-1.85, -0.62, R.df)
    out.append(f'<rect x="{w[0] - 8:.1f}" y="{w[1] - 8:.1f}" width="16" height="16" rx="3" fill="#5DAE5A"/><rect x="{w[0] - 2:.1f}" y="{w[1] - 6:.1f}" width="4" height="12" fill="#FFFFFF"/><rect x="{w[0] - 6:.1f}" y="{w[1] - 2:.1f}" width="12" height="4" fill="#FFFFFF"/>')
    c = cam.p(1.7, -0.9, R.df)
    out.append(f'<rect x="{c[0] - 10:.1f}" y="{c[1] - 3:.1f}" width="20" height="6" fill="#E05A6A"/><rect x="{c[0] - 3:.1f}" y="{c[1] - 10:.1f}" width="6" height="20" fill="#E05A6A"/>')
    # the medicine cabinet, glass-fronted, on the far wall
    out.append(R.box(1.1, 2.3, -1.2, 0.4, R.df - 0.4, R.df, '#FBFBF8', '#E2E2DC', '#FBFBF8'))
    for y in (-0.8, -0.4, 0.0):
        out.append(R.line((1.15, y, R.df - 0.4), (2.25, y, R.df - 0.4), '#C9CFDA', 1.5))
        rnd = random.Random(int(y * 10) + 30)
        x = 1.2
        while x < 2.15:
            w = rnd.uniform(0.06, 0.12)
            col = rnd.choice(['#FFFFFF', '#F7D27A', '#8ECBF0', '#F9C7D6', '#C8E6B0'])
            out.append(R.box(x, x + w, y - rnd.uniform(0.15, 0.28), y, R.df - 0.35, R.df - 0.2, col, col, col, 0.8))
            x += w + 0.03
    return '\n'.join(out)


def beds():
    """Two beds along the right wall, the near one's curtain on its rail half drawn."""
    out = []
    for d0 in (4.9, 2.8):
        d1 = d0 + 1.9
        x0, x1 = R.xr - 0.95, R.xr - 0.05
        # the frame on four legs, open underneath, with a shadow on the floor
        out.append(R.floor(x0 - 0.1, x1, d0 + 0.05, d1 + 0.1, '#3A2E4A', 0, 'opacity="0.1"'))
        for dd in (d0 + 0.05, d1 - 0.05):
            out.append(R.line((x0 + 0.05, 0.9, dd), (x0 + 0.05, R.yf, dd), '#C9CFDA', 4))
        out.append(R.sidebox(x0, x1, 0.85, 0.93, d0, d1, '#C9CFDA', '#AEB6C6', '#C9CFDA', 1.2))
        # the mattress, the pillow at the head, and the blanket over it, hanging down the near side
        out.append(R.sidebox(x0, x1, 0.72, 0.85, d0, d1, '#FFFFFF', '#E6E8EC', '#F4F4F2', 1.2))
        out.append(R.sidebox(x0 + 0.08, x1 - 0.08, 0.6, 0.72, d1 - 0.5, d1 - 0.1, '#FFFFFF', '#E6E8EC', '#FBFBF8', 1.2))
        out.append(R.sidebox(x0 - 0.03, x1, 0.7, 1.0, d0 - 0.02, d1 - 0.6, '#A9D0E8', '#8FB8D8', '#9CC4E0', 1.2))
        out.append(R.sidebox(x0 - 0.035, x1, 0.68, 0.74, d1 - 0.85, d1 - 0.6, '#FFFFFF', '#E6E8EC', '#FFFFFF', 1))
        for k in range(1, 4):
            dd = d0 + (d1 - 0.6 - d0) * k / 4
            out.append(R.line((x0 - 0.03, 0.74, dd), (x0 - 0.03, 0.98, dd - 0.05), '#8FB8D8', 1.5))
        # the white pipe ends: the tall head end and the low foot rail
        for dd, top in ((d1, 0.3), (d0, 0.55)):
            for xx in (x0, x1):
                out.append(R.line((xx, top, dd), (xx, R.yf, dd), '#E8ECF0', 5))
            out.append(R.line((x0, top, dd), (x1, top, dd), '#E8ECF0', 5))
        out.append(R.line((x0, 0.42, d1), (x1, 0.42, d1), '#E8ECF0', 3))
    # a bedside cabinet between the beds with a jug of water and a few flowers someone brought
    out.append(R.sidebox(R.xr - 0.75, R.xr - 0.15, 0.75, R.yf, 4.72, 4.88, '#E6DCC8', '#D2C6AE', '#E6DCC8', 1.2))
    v = cam.p(R.xr - 0.45, 0.75, 4.8)
    kv = cam.scale(4.8)
    out.append(f'<rect x="{v[0] - 0.05 * kv:.1f}" y="{v[1] - 0.2 * kv:.1f}" width="{0.1 * kv:.1f}" height="{0.2 * kv:.1f}" rx="3" fill="#CFE6F4" stroke="#8EA6B8" stroke-width="1"/>'
               + ''.join(f'<circle cx="{v[0] + dx * kv:.1f}" cy="{v[1] - (0.28 + dy) * kv:.1f}" r="{0.035 * kv:.1f}" fill="{c}"/>' for dx, dy, c in ((-0.04, 0.0, '#F9C7D6'), (0.03, 0.03, '#FBE08A'), (0.0, 0.07, '#F49AAE')))
               + f'<path d="M{v[0]:.1f} {v[1] - 0.2 * kv:.1f} v{-0.1 * kv:.1f}" stroke="#5DAE5A" stroke-width="2"/>')
    # the curtain rail and the curtain, pale green, half drawn across the near bed
    out.append(R.line((R.xr - 1.15, -1.45, 7.0), (R.xr - 1.15, -1.45, 3.6), '#9EA2B0', 3))
    out.append(R.line((R.xr - 1.15, -1.45, 3.6), (R.xr, -1.45, 3.6), '#9EA2B0', 3))
    pts = []
    for k in range(13):
        d = 6.6 - k * 0.17
        pts.append(cam.p(R.xr - 1.15, -1.45, d))
    bot = [cam.p(R.xr - 1.15, 1.2, 6.6 - k * 0.17) for k in range(13)]
    path = 'M' + ' L'.join('%.1f %.1f' % p for p in pts) + ' L' + ' L'.join('%.1f %.1f' % p for p in reversed(bot)) + ' Z'
    out.append(f'<path d="{path}" fill="#D4EADF" stroke="#A8C8B8" stroke-width="{OUT}" opacity="0.95"/>')
    for k in range(1, 12, 2):
        a, b = pts[k], bot[k]
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#B8D8C8" stroke-width="3"/>')
    return '\n'.join(out)


def desk():
    out = []
    x0, x1, d0, d1 = -2.3, -1.2, 5.4, 6.8
    out.append(R.sidebox(x0, x1, 0.7, R.yf, d0, d1, '#E6DCC8', '#D2C6AE', '#E6DCC8'))
    out.append(R.sidebox(x0, x1 + 0.05, 0.66, 0.7, d0 - 0.05, d1, '#F4ECDC', '#E0D4BC', '#F4ECDC', 1.2))
    b = cam.p(-1.75, 0.66, 6.0)
    s = cam.scale(6.0)
    out.append(f'<rect x="{b[0] - 0.15 * s:.1f}" y="{b[1] - 0.04 * s:.1f}" width="{0.3 * s:.1f}" height="{0.04 * s:.1f}" fill="#FFFFFF" stroke="#C9BFB2" stroke-width="1"/>'
               f'<rect x="{b[0] + 0.2 * s:.1f}" y="{b[1] - 0.16 * s:.1f}" width="{0.08 * s:.1f}" height="{0.16 * s:.1f}" rx="3" fill="#F17F8F"/>')
    # the scales by the desk
    out.append(R.box(-1.0, -0.6, R.yf - 0.06, R.yf, 5.0, 5.4, '#FBFBF8', '#D8D8D2', '#E8E8E4', 1.2))
    out.append(R.box(-0.83, -0.77, -0.1, R.yf - 0.06, 5.35, 5.4, '#C9CFDA', '#B8C0CE', '#C9CFDA', 1))
    c = cam.p(-0.8, -0.15, 5.4)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="10" fill="#FFFFFF" stroke="#9EA2B0" stroke-width="1.5"/>')
    return '\n'.join(out)


def near():
    """A stool and a box of tissues at the bottom left; the visitors' book on the small table."""
    out = []
    out.append(R.box(-1.1, -0.5, 0.95, 1.0, 1.9, 2.4, '#8FB8D8', '#6F98BC', '#8FB8D8', 1.5))
    for x in (-1.05, -0.55):
        out.append(R.box(x - 0.02, x + 0.02, 1.0, R.yf, 1.95, 1.99, '#9EA2B0', '#7E889E', '#9EA2B0', 1))
    out.append(R.box(-0.95, -0.7, 0.87, 0.95, 2.0, 2.2, '#FFFFFF', '#E6E8EC', '#F9C7D6', 1.2))
    # the pedal bin by the left wall
    b = cam.p(-1.6, R.yf, 3.0)
    k = cam.scale(3.0)
    out.append(f'<path d="M{b[0] - 0.13 * k:.1f} {b[1]:.1f} L{b[0] - 0.15 * k:.1f} {b[1] - 0.38 * k:.1f} L{b[0] + 0.15 * k:.1f} {b[1] - 0.38 * k:.1f} L{b[0] + 0.13 * k:.1f} {b[1]:.1f} Z" fill="#E6E8EC" stroke="#9EA2B0" stroke-width="1.5"/>'
               f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 0.38 * k:.1f}" rx="{0.16 * k:.1f}" ry="{0.04 * k:.1f}" fill="#C9CFDA" stroke="#9EA2B0" stroke-width="1.2"/>'
               f'<rect x="{b[0] - 0.06 * k:.1f}" y="{b[1] - 0.03 * k:.1f}" width="{0.12 * k:.1f}" height="{0.03 * k:.1f}" fill="#9EA2B0"/>')
    return '\n'.join(out)


def scene():
    defs = vignette(0.18)
    body = [outside(), walls(), R.floor(R.xl, R.xr, R.dn, R.df, FLOOR), R.tiles(6, 0.6, FLOOR_SH, 1),
            R.lamp_grid((0,), (2.5, 5.0), 1.0), vent(R, -1.2, 4.0), vent(R, 1.2, 4.0), desk(), beds(), near(), grade(),
            VIGNETTE]
    return svg_doc('The infirmary', defs, '\n'.join(body))


def params(h, s, w):
    p = light(0, 0, 0)
    p['grade'], p['grade_op'] = '#FFFBF2', 0.1
    return p


write('00015', scene(), variants('00015', False, False, False, params),
      'The infirmary: one picture, a quiet spring morning with the window open.')
