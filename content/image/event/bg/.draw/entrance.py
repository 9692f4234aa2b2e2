"""The entrance hall: the aisle between the shoe lockers, name tags on every cubby, the step down to
the doormat and the glass front doors with the yard and the sky beyond; a noticeboard on the pillar and
the umbrella stand nearest. Where people wait after school, and ask."""
from interior import *

cam = Cam(360, 600, 600)
R = Room(cam, -3.2, 3.2, -1.6, 1.5, 12.0, 0.8)
STEP_D = 10.2       # the step down to the doors' level

WALL, WALL_SH = '#F4ECDD', '#E2D5C0'
FLOOR, FLOOR_SH = '#C9D2CE', '#B3BEB9'
LOCK, LOCK_SH, LOCK_DK = '#D8DCE2', '#BEC4CE', '#9AA2B0'
NAVY = '#34456E'


def outside():
    """Through the doors: the yard, the pines, the gate far off, the sky."""
    out = [sky_layer(150, 300, 420, 320, stars=True), clouds([(170, 360, 120, 'puff'), (420, 330, 110, 'puff')]), overcast(150, 300, 420, 300)]
    g = cam.vy + 40
    out.append(f'<rect x="150" y="{g - 30:.0f}" width="420" height="120" fill="#E2D3B4"/>')
    out.append(f'<rect x="150" y="{g - 40:.0f}" width="420" height="10" fill="#86B865"/>')
    out.append(f'<path d="M330 {g - 30:.0f} L390 {g - 30:.0f} L430 {g + 80:.0f} L290 {g + 80:.0f} Z" fill="#E6DCCB"/>')
    for x, h in ((190, 90), (240, 70), (480, 85), (530, 100)):
        out.append(f'<path d="M{x - 20} {g - 36} L{x} {g - 36 - h} L{x + 20} {g - 36} Z" fill="#4E8A5E" stroke="#3A6E4C" stroke-width="1"/>')
    out.append(f'<rect x="345" y="{g - 58:.0f}" width="6" height="22" fill="#E4D6C0"/><rect x="369" y="{g - 58:.0f}" width="6" height="22" fill="#E4D6C0"/>')
    return '\n'.join(out)


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#EEE7DD'), R.tiles(4, 1.4, '#DCD2C4', 1.2, y=R.yc)]
    # the glass front: four doors under a transom, their frames navy
    holes = [(-1.9, 1.9, -0.9, R.yf)]
    out.append(R.cut_back(holes, WALL))
    for k in range(5):
        x = -1.9 + k * 0.95
        out.append(R.back(x - 0.04, x + 0.04, -0.9, R.yf, NAVY, 0.8))
    out.append(R.back(-1.9, 1.9, -0.94, -0.86, NAVY, 0.8))
    out.append(R.back(-1.9, 1.9, 0.35, 0.4, NAVY, 0))
    for k in range(4):
        x = -1.9 + k * 0.95
        a = cam.p(x + 0.15, -0.8, R.df)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l14 0 l-20 70 l-8 0 z" fill="#FFFFFF" opacity="0.25"/>')
        h = cam.p(x + 0.8 if k % 2 == 0 else x + 0.15, 0.2, R.df)
        out.append(f'<rect x="{h[0] - 1.5:.1f}" y="{h[1] - 8:.1f}" width="3" height="16" fill="#C9CFDA"/>')
    out.append(R.back(-1.9, 1.9, -1.5, -0.94, '#BFD8E6', 0.8))
    out.append(R.back(-1.9, 1.9, -0.9, R.yf, '#9FB0C8', 0, 'opacity="{{wet_op}}" fill-opacity="0.3"'))
    # the school crest over the doors
    c = cam.p(0, -1.22, R.df)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="12" fill="{NAVY}"/><path d="M{c[0] - 3:.1f} {c[1] - 7:.1f} a7 7 0 1 0 7 11 a5.5 5.5 0 1 1 -7 -11 z" fill="#FBF6EA"/>')
    out.append(R.left(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    return '\n'.join(out)


def lockers(x_face, d0, d1, side, seed):
    """A unit of shoe cubbies, its face toward the aisle at x_face, five high."""
    out = []
    x_back = x_face + side * 0.45
    top = -0.3
    out.append(poly(R.q((x_face, top, d1), (x_face, top, d0), (x_face, R.yf, d0), (x_face, R.yf, d1)), LOCK, ink(LOCK), OUT))
    rnd = random.Random(seed)
    rows = 5
    cols = max(2, int((d1 - d0) / 0.32))
    for r in range(rows):
        y0 = top + 0.06 + r * (R.yf - top - 0.2) / rows
        y1 = y0 + (R.yf - top - 0.2) / rows - 0.05
        for c in range(cols):
            e0 = d0 + 0.03 + c * (d1 - d0 - 0.06) / cols
            e1 = e0 + (d1 - d0 - 0.06) / cols - 0.025
            out.append(poly(R.q((x_face, y0, e1), (x_face, y1, e1), (x_face, y1, e0), (x_face, y0, e0)), LOCK_DK, None))
            # a pair of shoes or outdoor loafers in most
            if rnd.random() < 0.75:
                col = rnd.choice(['#FBF6EA', '#FBF6EA', '#8C5A3E', '#34456E', '#F17F8F'])
                out.append(poly(R.q((x_face, y1 - 0.1, e1 - 0.03), (x_face, y1, e1 - 0.03), (x_face, y1, e0 + 0.03), (x_face, y1 - 0.1, e0 + 0.03)), col, None))
            # the name tag above each cubby
            out.append(poly(R.q((x_face, y0 - 0.045, e1 - 0.05), (x_face, y0 - 0.01, e1 - 0.05), (x_face, y0 - 0.01, e0 + 0.05), (x_face, y0 - 0.045, e0 + 0.05)), '#FFFFFF', None))
    # the top and the end facing us
    out.append(poly(R.q((x_face, top, d1), (x_back, top, d1), (x_back, top, d0), (x_face, top, d0)), LOCK_SH, ink(LOCK_SH), 1.2) if top > 0 else '')
    out.append(poly(R.q((min(x_face, x_back), top, d0), (max(x_face, x_back), top, d0), (max(x_face, x_back), R.yf, d0), (min(x_face, x_back), R.yf, d0)), LOCK_SH, ink(LOCK_SH), OUT))
    return '\n'.join(out)


def floor():
    out = [R.floor(R.xl, R.xr, R.dn, STEP_D, FLOOR), R.tiles(8, 0.6, FLOOR_SH, 1.1)]
    # the lower level by the doors, one step down, grey stone with the mat
    out.append(R.floor(R.xl, R.xr, STEP_D, R.df, '#B8B4AC', 1.2, y=R.yf + 0.15))
    out.append(poly(R.q((R.xl, R.yf, STEP_D), (R.xr, R.yf, STEP_D), (R.xr, R.yf + 0.15, STEP_D), (R.xl, R.yf + 0.15, STEP_D)), '#A8A298', ink('#A8A298'), 1))
    out.append(R.floor(-1.5, 1.5, STEP_D + 0.4, R.df - 0.3, '#4F6E8E', 1.2, y=R.yf + 0.149))
    out.append(R.floor(-1.5, 1.5, STEP_D, R.df, '#9FB0C8', 0, 'opacity="{{wet_op}}" fill-opacity="0.3"', y=R.yf + 0.148))
    # the light from the doors lies down the aisle
    pts = R.q((-1.9, R.yf, STEP_D), (1.9, R.yf, STEP_D), (1.2, R.yf, 3.0), (-1.2, R.yf, 3.0))
    out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(pts, "url(#beam)", extra="opacity=" + chr(34) + "0.45" + chr(34))}</g>')
    # the aisle's polished sheen
    out.append(R.floor(-0.8, 0.8, 2.0, STEP_D - 0.2, '#FFFFFF', 0, 'opacity="0.12"'))
    return '\n'.join(out)


def noticeboard():
    """The board on the wall by the doors: this week's notices and the festival poster."""
    d0, d1 = 10.0, 11.8
    x = R.xl + 0.01
    out = []
    out.append(poly(R.q((x, -1.1, d1 - 0.1), (x, -0.05, d1 - 0.1), (x, -0.05, d0 + 0.1), (x, -1.1, d0 + 0.1)), '#D6A878', ink('#D6A878'), 1.2))
    for dd0, dd1, y0, y1, col in ((d0 + 0.2, d0 + 0.6, -1.0, -0.5, '#FFFFFF'), (d0 + 0.7, d1 - 0.2, -1.0, -0.35, '#F9C7D6'), (d0 + 0.25, d0 + 0.65, -0.42, -0.12, '#BFE0F4')):
        out.append(poly(R.q((x + 0.005, y0, dd1), (x + 0.005, y1, dd1), (x + 0.005, y1, dd0), (x + 0.005, y0, dd0)), col, None))
    return '\n'.join(out)


def near():
    """The nearest locker unit on the left, and the umbrella stand with the pink spare."""
    out = [lockers(-1.25, 1.4, 3.2, -1, 9)]
    # the umbrella stand at the right, a pink spare among the navy
    b = cam.p(1.05, R.yf, 2.0)
    s = cam.scale(2.0)
    for k, (dx, col) in enumerate(((-0.06, '#34456E'), (0.0, '#F17F8F'), (0.07, '#34456E'), (0.03, '#5E8FB8'))):
        top = (b[0] + dx * s + (k - 1.5) * 6, b[1] - 0.95 * s)
        out.append(f'<path d="M{b[0] + dx * s:.1f} {b[1] - 0.2 * s:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#4A4660" stroke-width="2"/>'
                   f'<path d="M{b[0] + dx * s - 0.05 * s:.1f} {b[1] - 0.3 * s:.1f} L{top[0]:.1f} {top[1] + 0.06 * s:.1f} L{b[0] + dx * s + 0.05 * s:.1f} {b[1] - 0.3 * s:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>'
                   f'<path d="M{top[0]:.1f} {top[1]:.1f} q{-0.04 * s:.1f} {-0.03 * s:.1f} {-0.06 * s:.1f} 0" stroke="#8C7A6A" stroke-width="3" fill="none"/>')
    out.append(f'<path d="M{b[0] - 0.14 * s:.1f} {b[1] - 0.35 * s:.1f} L{b[0] + 0.14 * s:.1f} {b[1] - 0.35 * s:.1f} L{b[0] + 0.12 * s:.1f} {b[1]:.1f} L{b[0] - 0.12 * s:.1f} {b[1]:.1f} Z" fill="#9EA2B0" stroke="#7E889E" stroke-width="{OUT}"/>'
               f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 0.35 * s:.1f}" rx="{0.14 * s:.1f}" ry="{0.03 * s:.1f}" fill="#7E889E"/>')
    return '\n'.join(out)


def ceiling_lamps(lit=False):
    return R.lamp_grid((0,), (2.0, 5.0, 8.0), 1.0, lit)


def scene():
    defs = vignette(0.2)
    body = [outside(), walls(), ceiling_lamps(), floor(),
            lockers(-1.25, 7.0, 9.6, -1, 1), lockers(1.25, 7.0, 9.6, 1, 2), lockers(-1.25, 4.0, 6.4, -1, 3), lockers(1.25, 4.0, 6.4, 1, 4),
            noticeboard(), lockers(1.25, 1.4, 3.2, 1, 5), near(), grade(), ceiling_lamps(True),
            VIGNETTE]
    return svg_doc('The entrance hall between the shoe lockers', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w)
    if h >= 2:
        p['lamp_op'] = 1
    if h == 3:
        p['grade'], p['grade_op'] = '#A9A8D6', 0.42
    return p


write('00003', scene(), variants('00003', True, False, False, params),
      'The entrance hall by hour: the view through the doors, the light down the aisle and the lamps change.')
