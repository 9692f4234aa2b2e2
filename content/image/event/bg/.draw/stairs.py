"""The main staircase: from the foot of the flight, up the steps to the half landing and its tall
window, the tree outside it keeping the season; the handrail, a WALK, DON'T RUN poster, a flash card
someone dropped."""
from interior import *

cam = Cam(360, 640, 560)
EYE = 1.5
R = Room(cam, -1.45, 1.45, -3.6, EYE, 7.6, 0.8)
D0 = 2.2              # the first riser
RISE, TREAD = 0.165, 0.29
N = 13
DL = D0 + N * TREAD   # the landing starts here
YL = EYE - N * RISE   # its floor
WX0, WX1, WT, WB = -1.15, 1.15, YL - 2.7, YL - 0.7

WALL, WALL_SH = '#F4ECDD', '#E2D5C0'
WAIN = '#C9D6DC'
STEP, STEP_SH, NOSE = '#D8C9B0', '#C2B193', '#8E7C62'


def outside():
    a, b = cam.p(WX0, WT, R.df), cam.p(WX1, WB, R.df)
    out = [sky_layer(a[0] - 10, a[1] - 10, b[0] - a[0] + 20, b[1] - a[1] + 20), clouds([(a[0], a[1] + 30, 90, 'puff')]), overcast(a[0] - 10, a[1] - 10, b[0] - a[0] + 20, b[1] - a[1])]
    # the tree just outside the landing window, and roofs of the west wing below
    out.append(f'<rect x="{a[0] - 10:.1f}" y="{b[1] - 30:.1f}" width="{b[0] - a[0] + 20:.1f}" height="40" fill="#F5EBD9"/>')
    out.append(f'<rect x="{a[0] - 10:.1f}" y="{b[1] - 36:.1f}" width="{b[0] - a[0] + 20:.1f}" height="8" fill="#7D8BA8"/>')
    out.append(f'<rect x="{a[0] - 10:.1f}" y="{b[1] - 36:.1f}" width="{b[0] - a[0] + 20:.1f}" height="4" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>')
    w = (b[0] - a[0]) * 1.1
    out.append(f'<use href="#cherry" x="{a[0] - w * 0.35:.1f}" y="{a[1] - w * 0.15:.1f}" width="{w:.1f}" height="{w:.1f}"/>')
    return '\n'.join(out)


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#EEE7DD')]
    out.append(R.cut_back([(WX0, WX1, WT, WB)], WALL, y0=R.yc, y1=YL))
    out.append(R.back(R.xl, R.xr, YL, EYE, WALL_SH, 1))
    out.append(R.sash_back(WX0, WX1, WT, WB, '#FBF8F2', 2, transom=WT + 0.7, w=0.05))
    out.append(R.box(WX0 - 0.1, WX1 + 0.1, WB, WB + 0.06, R.df - 0.2, R.df, '#FBF8F2', '#E8E0D4', '#EFE8DC', 1.2))
    a = cam.p(WX0 + 0.1, WT + 0.1, R.df)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l20 0 l-30 90 l-10 0 z" fill="#FFFFFF" opacity="0.2"/>')
    out.append(drops([cam.p(WX0 + 0.1 + (k * 0.37) % 1.8, WT + 0.2 + (k * 0.53) % 1.5, R.df) for k in range(12)]))
    # the side walls: plaster over a wainscot that climbs with the stair
    for x, fn in ((R.xl, R.left), (R.xr, R.right)):
        out.append(fn(R.dn, R.df, R.yc, R.yf, WALL_SH))
        pts = [(x, EYE - 0.9, R.dn), (x, EYE - 0.9, D0)] + [(x, EYE - 0.9 - RISE * (k + 1), D0 + TREAD * (k + 0.5)) for k in range(N)] + [(x, YL - 0.9, R.df)]
        pts += [(x, YL, R.df), (x, YL, DL)] + [(x, EYE - RISE * (k + 1), D0 + TREAD * (k + 0.5)) for k in reversed(range(N))] + [(x, EYE, D0), (x, EYE, R.dn)]
        out.append(poly(R.q(*pts), WAIN, ink(WAIN), 1.2))
    # the poster on the left wall
    out.append(R.left(3.4, 4.2, -1.4, -0.35, '#FBF6EA', 1.5, x=R.xl + 0.01))
    out.append(R.left(3.5, 4.1, -1.3, -1.05, '#E05A6A', 0, x=R.xl + 0.02))
    out.append(label(cam, (R.xl, -0.82, 3.8), (0, 0, 1), 'WALK,', 0.13, '#34456E', anchor='middle'))
    out.append(label(cam, (R.xl, -0.66, 3.8), (0, 0, 1), 'DON\'T RUN', 0.12, '#34456E', anchor='middle'))
    # a floor sign on the right wall: 2F, with an arrow up
    out.append(R.right(5.0, 5.6, -1.9, -1.4, '#34456E', 1.2))
    out.append(label(cam, (R.xr, -1.56, 5.3), (0, 0, -1), '2F ↑', 0.2, '#FBF6EA', anchor='middle'))
    return '\n'.join(out)


def flight():
    out = []
    # the landing's floor first, then the steps from the top down so nearer ones cover
    out.append(R.floor(R.xl, R.xr, DL, R.df, STEP, 1.2, y=YL))
    for k in reversed(range(N)):
        y_top = EYE - RISE * (k + 1)
        d = D0 + TREAD * k
        # the riser facing us, the tread on top of it (seen only below the eye), the nosing
        out.append(poly(R.q((R.xl, y_top, d), (R.xr, y_top, d), (R.xr, y_top + RISE, d), (R.xl, y_top + RISE, d)), STEP_SH, ink(STEP_SH, 0.2), 1))
        if y_top > 0:
            out.append(poly(R.q((R.xl, y_top, d + TREAD), (R.xr, y_top, d + TREAD), (R.xr, y_top, d), (R.xl, y_top, d)), STEP, ink(STEP, 0.2), 1))
        out.append(poly(R.q((R.xl, y_top, d), (R.xr, y_top, d), (R.xr, y_top + 0.03, d), (R.xl, y_top + 0.03, d)), NOSE, None))
        out.append(poly(R.q((R.xl, y_top, d), (R.xr, y_top, d), (R.xr, y_top + RISE, d), (R.xl, y_top + RISE, d)), '#FFFFFF', extra='opacity="0.06"'))
    out.append(R.floor(R.xl, R.xr, R.dn, D0, '#C9D2CE', 1.2))
    out.append(R.tiles(4, 0.5, '#B3BEB9', 1))
    # a runner of sun from the landing window down the steps
    pts = R.q((WX0, YL, R.df), (WX1, YL, R.df), (WX1, YL, DL), (WX0, YL, DL))
    out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(pts, "url(#beam)", extra="opacity=" + chr(34) + "0.5" + chr(34))}</g>')
    # a dropped flash card on the fourth step
    y = EYE - RISE * 4
    c = cam.p(0.4, y, D0 + TREAD * 3.5)
    s = cam.scale(D0 + TREAD * 3.5)
    out.append(f'<g transform="rotate(-12 {c[0]:.1f} {c[1]:.1f})"><rect x="{c[0] - 0.09 * s:.1f}" y="{c[1] - 0.02 * s:.1f}" width="{0.18 * s:.1f}" height="{0.05 * s:.1f}" fill="#FFFDF6" stroke="#C9BFB2" stroke-width="1"/>'
               f'<text x="{c[0]:.1f}" y="{c[1] + 0.02 * s:.1f}" font-family="Inter" font-size="{0.035 * s:.1f}" font-weight="700" fill="#E05A6A" text-anchor="middle">7 x 8 = ?</text></g>')
    return '\n'.join(out)


def rails():
    out = []
    # the wall handrail on the left climbing with the steps
    pts = [cam.p(R.xl + 0.06, EYE - 0.9, R.dn + 0.2), cam.p(R.xl + 0.06, EYE - 0.9, D0)] + [cam.p(R.xl + 0.06, EYE - 0.9 - RISE * (k + 1), D0 + TREAD * (k + 0.5)) for k in range(N)] + [cam.p(R.xl + 0.06, YL - 0.9, R.df - 0.1)]
    out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + '" stroke="#A87B58" stroke-width="7" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')
    out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + '" stroke="#D9B088" stroke-width="2.5" fill="none" transform="translate(0 -2)"/>')
    # the balustrade on the right
    x = R.xr - 0.1
    top = [cam.p(x, EYE - 0.95 - RISE * k, D0 + TREAD * (k + 0.5)) for k in range(N)]
    for k in range(N):
        b = cam.p(x, EYE - RISE * (k + 1), D0 + TREAD * (k + 0.5))
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{top[k][0]:.1f} {top[k][1]:.1f}" stroke="#8C7A6A" stroke-width="{max(1.5, 0.03 * cam.scale(D0 + TREAD * k)):.1f}"/>')
    out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in top) + '" stroke="#A87B58" stroke-width="8" fill="none" stroke-linecap="round"/>')
    nb, nt = cam.p(x, EYE, D0 - 0.1), cam.p(x, EYE - 1.1, D0 - 0.1)
    s = cam.scale(D0)
    out.append(f'<rect x="{nb[0] - 0.05 * s:.1f}" y="{nt[1]:.1f}" width="{0.1 * s:.1f}" height="{nb[1] - nt[1]:.1f}" fill="#A87B58" stroke="{ink("#A87B58")}" stroke-width="{OUT}"/>'
               f'<circle cx="{nt[0]:.1f}" cy="{nt[1]:.1f}" r="{0.07 * s:.1f}" fill="#C99A6E" stroke="{ink("#A87B58")}" stroke-width="{OUT}"/>')
    return '\n'.join(out)


def plant():
    """A rubber plant in a pot at the foot of the stair, nearest, bottom left."""
    b = cam.p(-0.95, EYE, 1.75)
    s = cam.scale(1.75)
    out = [f'<path d="M{b[0] - 0.16 * s:.1f} {b[1] - 0.38 * s:.1f} L{b[0] + 0.16 * s:.1f} {b[1] - 0.38 * s:.1f} L{b[0] + 0.12 * s:.1f} {b[1]:.1f} L{b[0] - 0.12 * s:.1f} {b[1]:.1f} Z" fill="#D98C6A" stroke="{ink("#D98C6A")}" stroke-width="{OUT}"/>',
           f'<rect x="{b[0] - 0.18 * s:.1f}" y="{b[1] - 0.42 * s:.1f}" width="{0.36 * s:.1f}" height="{0.06 * s:.1f}" rx="3" fill="#C97B5A" stroke="{ink("#D98C6A")}" stroke-width="{OUT}"/>',
           f'<path d="M{b[0]:.1f} {b[1] - 0.4 * s:.1f} L{b[0] + 0.02 * s:.1f} {b[1] - 1.2 * s:.1f}" stroke="#6E5A4A" stroke-width="4"/>']
    for k, (ang, l, y) in enumerate(((-60, 0.3, 0.55), (50, 0.32, 0.65), (-35, 0.28, 0.85), (30, 0.26, 0.95), (-70, 0.22, 1.1), (10, 0.22, 1.2))):
        cx, cy = b[0] + 0.01 * s, b[1] - y * s
        out.append(f'<g transform="rotate({ang} {cx:.1f} {cy:.1f})"><path d="M{cx:.1f} {cy:.1f} c{0.06 * s:.1f} {-0.05 * s:.1f} {l * s:.1f} {-0.06 * s:.1f} {l * s:.1f} 0 c{-0.05 * s:.1f} {0.07 * s:.1f} {-l * s * 0.8:.1f} {0.06 * s:.1f} {-l * s:.1f} 0 z" fill="#4E8A5E" stroke="#3A6E4C" stroke-width="1.5"/>'
                   f'<path d="M{cx:.1f} {cy:.1f} l{l * s * 0.9:.1f} 0" stroke="#76AE7A" stroke-width="1.5"/></g>')
    return '\n'.join(out)


def lamps(lit=False):
    return R.lamp_strip(0, 4.0, 5.0, lit) + R.lamp_strip(0, 1.6, 2.4, lit)


def scene():
    defs = vignette(0.2)
    body = [outside(), walls(), lamps(), flight(), rails(), plant(), grade(), lamps(True), VIGNETTE]
    return svg_doc('The main staircase, up to the half landing', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    if s == 0:
        p['leaf_op'] = 0
    if h >= 2:
        p['lamp_op'] = 1
    if h == 3:
        p['grade'], p['grade_op'] = '#A9A8D6', 0.42
    return p


write('00005', scene(), variants('00005', True, True, False, params),
      'The main staircase by hour and season: the landing window, its tree, the sun on the steps and the lamps change.')
