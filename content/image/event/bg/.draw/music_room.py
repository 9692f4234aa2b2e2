"""The music room: tiered floor, the grand piano by the west windows with its lid up (its F above
middle C sticks), composers along the wall, music stands, the blackboard ruled with staves. One
picture, in the afternoon light of the school day: the scenes here play between lessons and at four,
when the rumour says it plays by itself."""
from interior import *

cam = Cam(360, 600, 620)
R = Room(cam, -3.0, 3.0, -1.7, 1.5, 9.0, 0.8)
SILL, WTOP = 0.3, -1.4
WINDOWS = [(8.6, 7.0), (6.6, 5.0), (4.6, 3.0)]

WALL, WALL_SH = '#F1E7D6', '#DFD1BB'
WOOD, WOOD_SH, WOOD_DK = '#C99A6E', '#A87B58', '#8C6646'
FLOOR, FLOOR_SH = '#B98A5E', '#A07448'
CURTAIN = '#8C3E4A'


def outside():
    return bay_view(0, 150, 330, 700, cam.vy - 10, seed=3, lighthouse_x=60, roof_top=cam.vy + 30)


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#EFE6D6')]
    # acoustic panels on the ceiling
    out.append(R.tiles(5, 1.0, '#DCCFBB', 1.2, y=R.yc))
    out.append(R.back(R.xl, R.xr, R.yc, R.yf, WALL))
    out.append(R.cut_left([(d1, d0, WTOP, SILL) for d1, d0 in WINDOWS], WALL_SH))
    out.append(R.left(R.dn, R.df, 0.7, R.yf, WOOD_SH))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.right(R.dn, R.df, 0.7, R.yf, WOOD_SH))
    for d1, d0 in WINDOWS:
        out.append(R.sash_left(d1, d0, WTOP, SILL, '#E8DCC8', 2, transom=-0.9))
        out.append(drops([cam.p(R.xl, WTOP + 0.25 + (k * 0.53) % 1.3, d0 + 0.15 + (k * 0.37) % (d1 - d0 - 0.3)) for k in range(9)]))
        out.append(R.sidebox(R.xl, R.xl + 0.15, SILL, SILL + 0.05, d0, d1, '#F4EADA', '#E0D2BC', '#F4EADA', 1.2))
        # heavy curtains, tied back
        for d, side in ((d1 + 0.05, 1), (d0 - 0.05, -1)):
            top, bot = cam.p(R.xl + 0.05, WTOP - 0.15, d), cam.p(R.xl + 0.05, SILL + 0.2, d - side * 0.25)
            top2 = cam.p(R.xl + 0.05, WTOP - 0.15, d - side * 0.45)
            mid = cam.p(R.xl + 0.05, -0.3, d - side * 0.12)
            out.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} L{top2[0]:.1f} {top2[1]:.1f} Q{mid[0]:.1f} {mid[1]:.1f} {bot[0]:.1f} {bot[1]:.1f} L{cam.p(R.xl + 0.05, SILL + 0.2, d)[0]:.1f} {bot[1]:.1f} Z" fill="{CURTAIN}" stroke="{ink(CURTAIN)}" stroke-width="{OUT}"/>')
    # the blackboard ruled with staves, a treble clef and the first bars of the school song
    bx0, bx1, by0, by1 = -1.9, 1.6, -1.1, 0.1
    out.append(R.back(bx0 - 0.06, bx1 + 0.06, by0 - 0.06, by1 + 0.06, WOOD, 1.2))
    out.append(R.back(bx0, bx1, by0, by1, '#3E6E5C', 1))
    for st in range(2):
        for k in range(5):
            y = by0 + 0.2 + st * 0.55 + k * 0.06
            out.append(R.line((bx0 + 0.1, y, R.df), (bx1 - 0.1, y, R.df), '#E8EEE4', 1))
    rnd = random.Random(8)
    for st in range(2):
        for k in range(12):
            x = bx0 + 0.5 + k * 0.24
            y = by0 + 0.2 + st * 0.55 + rnd.choice([0, 0.03, 0.06, 0.09, 0.12, 0.15, 0.18, 0.21])
            c = cam.p(x, y, R.df)
            out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="2.6" ry="1.9" fill="#F2F4EC"/><path d="M{c[0] + 2.4:.1f} {c[1]:.1f} v-10" stroke="#F2F4EC" stroke-width="1"/>')
    # composers in frames above, a row of them, all looking disappointed
    for k in range(6):
        x = -2.6 + k * 0.95
        out.append(R.back(x, x + 0.5, -1.6, -1.2, '#C9A24A', 1))
        out.append(R.back(x + 0.05, x + 0.45, -1.56, -1.24, '#6E5A4A', 0))
        c = cam.p(x + 0.25, -1.44, R.df)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="4" fill="#E8C8A8"/><path d="M{c[0] - 5:.1f} {c[1] - 1:.1f} q5 -8 10 0" fill="#E6E2DA"/>')
    # a shelf of instruments on the right wall: a cello case, a drum, recorders in a pot
    out.append(R.sidebox(R.xr - 0.45, R.xr, 0.5, R.yf, 5.0, 8.0, WOOD, WOOD_SH, WOOD))
    out.append(R.sidebox(R.xr - 0.4, R.xr, -0.85, 0.5, 6.6, 7.5, '#3E4A6E', '#34456E', '#3E4A6E'))
    c = cam.p(R.xr - 0.45, 0.25, 5.6)
    r = 0.25 * cam.scale(5.6)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r * 0.5:.1f}" ry="{r:.1f}" fill="#E05A6A" stroke="#A83A46" stroke-width="1.5"/><ellipse cx="{c[0] - 3:.1f}" cy="{c[1]:.1f}" rx="{r * 0.4:.1f}" ry="{r * 0.85:.1f}" fill="#F4EFE6"/>')
    return '\n'.join(out)


def floor():
    out = [R.floor(R.xl, R.xr, R.dn, R.df, FLOOR), R.boards(12, FLOOR_SH)]
    for d1, d0 in WINDOWS:
        pts = R.q((R.xl, R.yf, d1), (R.xl, R.yf, d0), (R.xl + 3.0, R.yf, d0 - 1.5), (R.xl + 3.0, R.yf, d1 - 1.5))
        out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(pts, "url(#beam)", extra="opacity=" + chr(34) + "0.6" + chr(34))}</g>')
    # the low stage at the front, a rug under the piano
    out.append(R.box(R.xl, R.xr, R.yf - 0.2, R.yf, 7.6, R.df, '#C99A6E', WOOD_SH, WOOD_SH))
    out.append(R.floor(-2.8, -0.6, 4.4, 7.0, '#6E5A8C', 1.2))
    out.append(R.floor(-2.6, -0.8, 4.6, 6.8, '#7E6A9C', 0))
    return '\n'.join(out)


def piano():
    """The grand piano, its lid up on the stick, keys toward the room; the stool."""
    x0, x1, d0, d1 = -2.4, -0.9, 4.8, 6.8
    top = 0.5
    out = []
    # legs
    for x, d in ((x0 + 0.1, d1 - 0.2), (x1 - 0.1, d1 - 0.4), (x0 + 0.1, d0 + 0.2), (x1 - 0.1, d0 + 0.25)):
        out.append(R.box(x - 0.05, x + 0.05, top + 0.3, R.yf, d - 0.05, d + 0.05, '#2E2A3A', '#24202E', '#2E2A3A', 1))
    # the case: a curved body in plan, drawn as its top outline and a deep black rim
    pts_top = [(x0, top, d0), (x1, top, d0), (x1, top, d0 + 0.6), (x1 - 0.25, top, d0 + 1.1), (x1 - 0.6, top, d0 + 1.5), (x0 + 0.4, top, d1), (x0, top, d1)]
    rim = [(x, top + 0.3, d) for (x, y, d) in pts_top]
    out.append(poly(R.q(*(rim[:5] + list(reversed(pts_top[:5])))), '#2E2A3A', '#1E1A28', OUT))
    out.append(poly(R.q(*pts_top), '#3A3448', '#1E1A28', OUT))
    # the lid raised on its stick toward the windows
    lid = [(x0, top, d0 + 0.3), (x0, top, d1), (x0 + 0.4, top - 1.2, d1 - 0.2), (x0 + 0.5, top - 1.0, d0 + 0.5)]
    out.append(poly(R.q(*lid), '#2E2A3A', '#1E1A28', OUT))
    out.append(poly(R.q((x0 + 0.05, top - 0.05, d0 + 0.5), (x0 + 0.05, top - 0.05, d1 - 0.2), (x0 + 0.35, top - 1.05, d1 - 0.3), (x0 + 0.42, top - 0.9, d0 + 0.6)), '#FFFFFF', extra='opacity="0.12"'))
    out.append(R.line((x0 + 0.7, top, d0 + 0.9), (x0 + 0.45, top - 1.0, d0 + 0.8), '#2E2A3A', 2))
    # the keyboard facing us, one white key a shade darker: the F that sticks
    out.append(R.box(x0 + 0.05, x1 - 0.05, top + 0.05, top + 0.16, d0 - 0.3, d0, '#F8F5EE', '#2E2A3A', '#2E2A3A', 1.2))
    for k in range(36):
        x = x0 + 0.07 + k * (x1 - x0 - 0.14) / 36
        col = '#2E2A3A' if k % 7 in (1, 2, 4, 5, 6) and k % 2 else None
        if col:
            out.append(poly(R.q((x, top + 0.05, d0 - 0.12), (x + 0.02, top + 0.05, d0 - 0.12), (x + 0.02, top + 0.05, d0 - 0.02), (x, top + 0.05, d0 - 0.02)), col, None))
    out.append(poly(R.q((x0 + 0.82, top + 0.052, d0 - 0.3), (x0 + 0.86, top + 0.052, d0 - 0.3), (x0 + 0.86, top + 0.052, d0 - 0.14), (x0 + 0.82, top + 0.052, d0 - 0.14)), '#D8CFC0', None))
    # music on the desk
    out.append(poly(R.q((x0 + 0.45, top - 0.35, d0 + 0.05), (x1 - 0.45, top - 0.35, d0 + 0.05), (x1 - 0.45, top, d0 + 0.1), (x0 + 0.45, top, d0 + 0.1)), '#FFFDF6', '#C9BFB2', 1))
    # the stool
    out.append(R.box(x0 + 0.4, x1 - 0.4, 0.95, 1.0, d0 - 0.9, d0 - 0.55, '#2E2A3A', '#24202E', '#2E2A3A', 1.2))
    for x in (x0 + 0.45, x1 - 0.45):
        out.append(R.box(x - 0.02, x + 0.02, 1.0, R.yf, d0 - 0.6, d0 - 0.56, '#2E2A3A', '#24202E', '#2E2A3A', 1))
    return '\n'.join(out)


def stands():
    out = []
    for x, d in ((0.9, 5.5), (1.9, 5.2), (0.4, 3.8), (1.6, 3.4)):
        b, t = cam.p(x, R.yf, d), cam.p(x, 0.2, d)
        s = cam.scale(d)
        out.append(f'<path d="M{b[0] - 0.15 * s:.1f} {b[1]:.1f} L{b[0]:.1f} {b[1] - 0.12 * s:.1f} L{b[0] + 0.15 * s:.1f} {b[1]:.1f} M{b[0]:.1f} {b[1] - 0.12 * s:.1f} L{t[0]:.1f} {t[1]:.1f}" stroke="#3A3448" stroke-width="{max(1.5, 0.02 * s):.1f}" fill="none"/>'
                   f'<path d="M{t[0] - 0.22 * s:.1f} {t[1] - 0.3 * s:.1f} L{t[0] + 0.22 * s:.1f} {t[1] - 0.3 * s:.1f} L{t[0] + 0.2 * s:.1f} {t[1]:.1f} L{t[0] - 0.2 * s:.1f} {t[1]:.1f} Z" fill="#3A3448" stroke="#1E1A28" stroke-width="1.2"/>')
    # chairs in a loose arc for the choir
    for x, d in ((0.2, 6.2), (1.2, 6.6), (2.2, 6.4), (-0.3, 4.6), (2.4, 4.2)):
        out.append(R.box(x - 0.2, x + 0.2, 1.0, 1.04, d - 0.18, d + 0.18, '#6E7890', '#5A6478', '#5A6478', 1.2))
        out.append(R.box(x - 0.2, x + 0.2, 0.6, 1.0, d + 0.14, d + 0.18, '#6E7890', '#5A6478', '#6E7890', 1.2))
    return '\n'.join(out)


def near():
    """A music stand nearest on the right with the choir's part on it, and a recorder on the floor."""
    d = 2.2
    x = 1.0
    b, t = cam.p(x, R.yf, d), cam.p(x, 0.3, d)
    s = cam.scale(d)
    out = [f'<path d="M{b[0] - 0.2 * s:.1f} {b[1]:.1f} L{b[0]:.1f} {b[1] - 0.15 * s:.1f} L{b[0] + 0.2 * s:.1f} {b[1]:.1f} M{b[0]:.1f} {b[1] - 0.15 * s:.1f} L{t[0]:.1f} {t[1]:.1f}" stroke="#3A3448" stroke-width="{0.025 * s:.1f}" fill="none" stroke-linecap="round"/>',
           f'<path d="M{t[0] - 0.25 * s:.1f} {t[1] - 0.36 * s:.1f} L{t[0] + 0.25 * s:.1f} {t[1] - 0.36 * s:.1f} L{t[0] + 0.23 * s:.1f} {t[1]:.1f} L{t[0] - 0.23 * s:.1f} {t[1]:.1f} Z" fill="#3A3448" stroke="#1E1A28" stroke-width="{OUT}"/>',
           f'<rect x="{t[0] - 0.2 * s:.1f}" y="{t[1] - 0.34 * s:.1f}" width="{0.4 * s:.1f}" height="{0.3 * s:.1f}" fill="#FFFDF6" stroke="#C9BFB2" stroke-width="1.2" transform="rotate(-2 {t[0]:.1f} {t[1]:.1f})"/>']
    for k in range(3):
        for j in range(5):
            y = t[1] - 0.28 * s + k * 0.08 * s + j * 0.01 * s
            out.append(f'<path d="M{t[0] - 0.17 * s:.1f} {y:.1f} h{0.34 * s:.1f}" stroke="#9AA2B6" stroke-width="0.8"/>')
    out.append(f'<text x="{t[0]:.1f}" y="{t[1] - 0.36 * s + 12:.1f}" font-family="Inter" font-size="9" font-weight="700" fill="#4A3F55" text-anchor="middle">School Song (v. 3?)</text>')
    a, c = cam.p(-0.6, R.yf, 1.9), cam.p(-0.2, R.yf, 1.75)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#F4EADA" stroke-width="9" stroke-linecap="round"/><path d="M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#CDBB9C" stroke-width="9" stroke-dasharray="2 12" stroke-linecap="round"/>')
    return '\n'.join(out)


def scene():
    defs = vignette(0.24)
    body = [outside(), walls(), floor(), stands(), piano(), near(), grade(), VIGNETTE]
    return svg_doc('The music room and its grand piano', defs, '\n'.join(body))


def params(h, s, w):
    # a clear afternoon, the sun come round to the west windows; no lamps on by day
    p = light(1, 0, 1)
    p['grade'], p['grade_op'] = '#FFF6E4', 0.1
    return p


def weather_params(w):
    """The same afternoon under the day's grey sky: rain on the glass, snow on the roofs below, or
    only cloud; no sun through the windows."""
    return light(1, w, 3 if w == 2 else 1)


write('00008', scene(), variants('00008', False, False, False, params)
      + [('b00008_rain', weather_params(1)), ('b00008_snow', weather_params(2)), ('b00008_cloudy', weather_params(3))],
      'The music room: a clear afternoon with the sun through the west windows; b00008_rain, b00008_snow and '
      'b00008_cloudy are the same afternoon under the day\'s weather.')
