"""The second-floor corridor outside the classroom: the windows on the left look across the courtyard to the
other wing, the classroom doors on the right have their plates sticking out, the lift between them, and
the noticeboard where the exam rankings go up is nearest, on the right."""
from interior import *
from outdoors import white_sky

cam = Cam(360, 560, 640)
R = Room(cam, -1.5, 1.5, -1.55, 1.5, 34.0, 0.9)
SILL, WTOP = 0.35, -1.1

WALL, WALL_SH = '#F4ECDD', '#E4D8C4'
WAIN = '#C9D6DC'
FLOOR, FLOOR_SH = '#B9C8C0', '#A3B3AC'
FRAME = '#CBD2DE'
DOOR = '#D9B088'
WINDOWS = [(d + 2.2, d + 0.2) for d in (2.0, 5.0, 8.0, 11.0, 14.0, 17.0, 20.0, 23.0, 26.0, 29.0)]
DOORS = [(6.0, 7.2), (13.0, 14.2), (21.0, 22.2)]


def outside():
    """Across the courtyard: sky and the east wing, cream with navy frames, its own windows lit at night."""
    out = [sky_layer(0, 0, 360, 700, stars=True), clouds([(10, 160, 150, 'puff'), (120, 90, 120, 'puff'), (40, 300, 200, 'long')]), overcast(0, 0, 360, 640)]
    X = -16.0
    face = cam.poly([(X, -9.0, 60), (X, 6, 60), (X, 6, 1.0), (X, -9.0, 1.0)])
    out.append(poly(face, '#F5EBD9', ink('#F5EBD9'), OUT_FAR))
    out.append(poly(cam.poly([(X, -9.5, 60), (X, -9.0, 60), (X, -9.0, 1.0), (X, -9.5, 1.0)]), '#7D8BA8'))
    rows = []
    for fl in range(3):
        y0 = -7.8 + fl * 3.6
        d = 3.0
        while d < 60:
            rows.append(poly(cam.poly([(X, y0, d + 1.6), (X, y0 + 1.9, d + 1.6), (X, y0 + 1.9, d), (X, y0, d)]), '#34456E', None))
            rows.append(poly(cam.poly([(X, y0 + 0.12, d + 1.48), (X, y0 + 1.78, d + 1.48), (X, y0 + 1.78, d + 0.12), (X, y0 + 0.12, d + 0.12)]), 'url(#glass)', None))
            if int(d * 7 + fl) % 3 == 0:
                rows.append(poly(cam.poly([(X, y0 + 0.12, d + 1.48), (X, y0 + 1.78, d + 1.48), (X, y0 + 1.78, d + 0.12), (X, y0 + 0.12, d + 0.12)]), '#FFE6A0', None, extra='opacity="{{lamp_op}}"'))
            d += 2.6
    out.append('<g>' + ''.join(rows) + '</g>')
    out.append(poly(cam.poly([(X, -9.0, 60), (X, -8.6, 60), (X, -8.6, 1.0), (X, -9.0, 1.0)]), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    # snow coming down in the courtyard, seen through the windows; the window wall covers the rest
    rnd = random.Random(8)
    flakes = ''.join(f'<circle cx="{rnd.uniform(0, 300):.0f}" cy="{rnd.uniform(80, 900):.0f}" r="{rnd.choice([1.2, 1.6, 2.2])}" opacity="{rnd.uniform(0.6, 0.95):.2f}"/>' for _ in range(90))
    out.append(f'<g fill="#FFFFFF" opacity="{{{{snow_op}}}}">{flakes}</g>')
    return '\n'.join(out)


def window_wall():
    holes = [(d1, d0, WTOP, SILL) for d1, d0 in WINDOWS]
    out = [R.cut_left(holes, WALL_SH)]
    out.append(R.left(R.dn, R.df, 0.5, R.yf, WAIN))
    out.append(R.left(R.dn, R.df, 0.5, 0.56, '#AEBEC6', 1))
    for d1, d0 in WINDOWS:
        out.append(R.sash_left(d1, d0, WTOP, SILL, FRAME, 2, transom=-0.55))
        out.append(R.sidebox(R.xl, R.xl + 0.12, SILL, SILL + 0.05, d0, d1, '#F8F2E8', '#E8E0D4', '#F8F2E8', 1.2))
        a, c = cam.p(R.xl, WTOP + 0.1, d1 - 0.3), cam.p(R.xl, SILL - 0.1, d1 - 1.0)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{a[0] + 10:.1f} {a[1] + 6:.1f} L{c[0] + 8:.1f} {c[1]:.1f} L{c[0]:.1f} {c[1] - 10:.1f} Z" fill="#FFFFFF" opacity="0.2"/>')
    # a radiator under every other window
    for d1, d0 in WINDOWS[:6:2]:
        out.append(R.sidebox(R.xl, R.xl + 0.14, 0.7, 1.3, d0 + 0.3, d1 - 0.3, '#E6E2DA', '#D6D0C6', '#E6E2DA', 1.2))
        for k in range(8):
            d = d0 + 0.4 + k * (d1 - d0 - 0.8) / 7
            out.append(R.line((R.xl + 0.14, 0.74, d), (R.xl + 0.14, 1.26, d), '#BDB6AC', 1.2))
    return '\n'.join(out)


def class_wall():
    out = [R.right(R.dn, R.df, R.yc, R.yf, WALL_SH)]
    out.append(R.right(R.dn, R.df, 0.5, R.yf, WAIN))
    out.append(R.right(R.dn, R.df, 0.5, 0.56, '#AEBEC6', 1))
    for d0, d1 in DOORS:
        for dd0, dd1 in ((d0, (d0 + d1) / 2), ((d0 + d1) / 2, d1)):
            out.append(R.right(dd0, dd1, -0.75, R.yf, DOOR))
            out.append(R.right(dd0 + 0.1, dd1 - 0.1, -0.6, -0.05, '#BFD8E6', 1.2))
        out.append(R.right(d0 - 0.1, d1 + 0.1, -1.45, -0.85, '#BFD8E6', 1.2))
        out.append(R.right(d0 - 0.1, d1 + 0.1, -0.85, -0.78, DOOR, 1))
        # the class plate, sticking out from the wall above the door
        x0, x1 = R.xr, R.xr - 0.38
        d = d0 - 0.05
        pts = cam.poly([(x1, -1.5, d), (x0, -1.5, d), (x0, -1.3, d), (x1, -1.3, d)])
        out.append(poly(pts, '#FBF6EA', '#8C7A6A', 1.2))
        c = cam.p((x0 + x1) / 2, -1.36, d)
        # its lettering is too small to read from down the corridor: the plates are repainted every
        # April, and the room is the same whichever year is on it
        w, h = 0.2 * cam.scale(d), 0.035 * cam.scale(d)
        out.append(f'<rect x="{c[0] - w / 2:.1f}" y="{c[1] - 1.4 * h:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{h / 2:.1f}" fill="#34456E" opacity="0.75"/>')
    # the fire hose box and a water fountain between the doors
    out.append(R.right(9.0, 9.9, -0.2, 0.6, '#E0575E', OUT))
    out.append(R.right(9.1, 9.8, -0.1, 0.05, '#FBF6EA', 1))
    out.append(R.box(R.xr - 0.45, R.xr, 0.35, 0.45, 16.0, 17.0, '#DDE2E6', '#C5CCD2', '#D2D8DD', 1.2))
    # the lift between the doors: steel doors in a grey frame, the floor light over them, its call button
    d0, d1 = 10.4, 11.6
    out.append(R.right(d0 - 0.12, d1 + 0.12, -0.78, R.yf, '#9AA2B0', OUT))
    for dd0, dd1 in ((d0, (d0 + d1) / 2), ((d0 + d1) / 2, d1)):
        out.append(R.right(dd0, dd1, -0.66, R.yf, '#C9D0DA', 1.2, x=R.xr - 0.005))
    out.append(R.right(d0 + 0.35, d1 - 0.35, -1.02, -0.86, '#34456E', 1, x=R.xr - 0.005))
    a = cam.p(R.xr, -0.89, (d0 + d1) / 2)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="9" font-weight="800" fill="#F6D77A" text-anchor="middle" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">2</text>')
    out.append(R.right(d0 - 0.32, d0 - 0.2, -0.12, 0.08, '#DDE2E6', 1, x=R.xr - 0.005))
    b = cam.p(R.xr, -0.02, d0 - 0.26)
    out.append(f'<circle cx="{b[0]:.1f}" cy="{b[1]:.1f}" r="2" fill="#F6D77A"/>')
    return '\n'.join(out)


def noticeboard():
    """The board where the rankings go up, nearest on the right: a long list and a crowd of notices."""
    d0, d1 = 2.9, 5.2
    out = [R.right(d0 - 0.05, d1 + 0.05, -1.05, 0.3, '#B58A5E', OUT), R.right(d0, d1, -1.0, 0.25, '#D6A878', 1.2)]
    # the ranking sheet: a title and columns of names
    out.append(R.right(d0 + 0.15, d0 + 0.85, -0.92, 0.15, '#FFFFFF', 1.2, x=R.xr - 0.005))
    a = cam.p(R.xr, -0.82, d0 + 0.5)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="14" font-weight="800" fill="#E05A6A" text-anchor="middle" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">RESULTS</text>')
    for k in range(14):
        y = -0.68 + k * 0.058
        out.append(R.line((R.xr - 0.01, y, d0 + 0.25), (R.xr - 0.01, y, d0 + 0.75 - (k % 3) * 0.08), '#7C6FBC' if k < 3 else '#9AA2B6', 1.6))
    # notices: the school festival, the Tidehill Tide, a lost umbrella
    for dd0, dd1, y0, y1, col in ((d0 + 0.95, d0 + 1.3, -0.9, -0.45, '#FCEFD6'), (d0 + 0.95, d0 + 1.25, -0.35, 0.1, '#BFE0F4'), (d0 + 1.35, d1 - 0.08, -0.85, -0.2, '#F9C7D6')):
        out.append(R.right(dd0, dd1, y0, y1, col, 1, x=R.xr - 0.005))
        p = cam.p(R.xr, y0 + 0.03, (dd0 + dd1) / 2)
        out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="3.5" fill="#E05A6A"/>')
    a = cam.p(R.xr, -0.7, d0 + 1.55)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="9" font-weight="700" fill="#4A3F55" text-anchor="middle" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">THE TIDE</text>')
    return '\n'.join(out)


def near():
    """Duty-cleaning things left by the wall, nearest at the bottom left: a bucket and a mop."""
    out = []
    b = cam.p(-0.98, R.yf, 2.2)
    sc = cam.scale(2.2)
    w, h = 0.3 * sc, 0.3 * sc
    BK = ink("#5E8FB8")
    top = cam.p(-1.45, -0.2, 2.9)
    out.append(f'<path d="M{b[0] + w * 0.2:.1f} {b[1] - h * 0.5:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#C9A27C" stroke-width="8" stroke-linecap="round"/>')
    out.append(f'<path d="M{b[0] - w / 2:.1f} {b[1] - h:.1f} L{b[0] + w / 2:.1f} {b[1] - h:.1f} L{b[0] + w * 0.4:.1f} {b[1]:.1f} L{b[0] - w * 0.4:.1f} {b[1]:.1f} Z" fill="#5E8FB8" stroke="{BK}" stroke-width="{OUT}"/>'
               f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - h:.1f}" rx="{w / 2:.1f}" ry="{w * 0.12:.1f}" fill="#46739A" stroke="{BK}" stroke-width="{OUT}"/>'
               f'<path d="M{b[0] - w / 2:.1f} {b[1] - h:.1f} Q{b[0]:.1f} {b[1] - h * 1.7:.1f} {b[0] + w / 2:.1f} {b[1] - h:.1f}" stroke="#8C95A8" stroke-width="3" fill="none"/>'
               f'<path d="M{b[0] - w * 0.2:.1f} {b[1] - h * 1.05:.1f} c-10 -20 10 -30 24 -16 c10 -12 24 0 14 16 z" fill="#EDE6D6" stroke="#BDB2A0" stroke-width="1.5"/>')
    return '\n'.join(out)


def floor():
    out = [R.floor(R.xl, R.xr, R.dn, R.df, FLOOR)]
    out.append(R.tiles(4, 1.0, FLOOR_SH, 1.2))
    # polish: the windows shine on the floor, and the sun lies across it in bands
    for d1, d0 in WINDOWS:
        out.append(R.floor(R.xl, R.xl + 0.9, d0 + 0.1, d1 - 0.1, '#FFFFFF', 0, 'opacity="0.18"'))
        pts = R.q((R.xl, R.yf, d1), (R.xl, R.yf, d0), (R.xl + 2.4, R.yf, d0 - 1.2), (R.xl + 2.4, R.yf, d1 - 1.2))
        out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(pts, "url(#beam)", extra="opacity=" + chr(34) + "0.7" + chr(34))}</g>')
    return '\n'.join(out)


def far_end():
    out = [R.back(R.xl, R.xr, R.yc, R.yf, WALL)]
    out.append(R.back(-0.7, 0.7, -1.1, 0.35, '#34456E', 1))
    a, b = cam.p(-0.65, -1.05, R.df), cam.p(0.65, 0.3, R.df)
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="{{{{sky1}}}}"/>')
    # the green running-man sign over the stairs
    out.append(R.back(0.9, 1.4, -1.45, -1.25, '#4FAE6A', 0.8))
    return '\n'.join(out)


def ceiling():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#EEE7DD')]
    out.append(R.tiles(3, 1.5, '#DCD2C4', 1.2, y=R.yc))
    out.append(R.lamp_grid((0,), (2.0, 6.0, 10.0, 14.0, 18.0, 22.0, 26.0, 30.0), 1.2))
    return '\n'.join(out)


def lights():
    return R.lamp_grid((0,), (2.0, 6.0, 10.0, 14.0, 18.0, 22.0, 26.0, 30.0), 1.2, lit=True)


def scene():
    defs = vignette(0.2) + '''
    <linearGradient id="glass" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="{{sky1}}"/><stop offset="1" stop-color="{{sky0}}"/></linearGradient>'''
    body = [outside(), ceiling(), far_end(), window_wall(), class_wall(), floor(), noticeboard(), near(), grade(), lights(),
            VIGNETTE]
    return svg_doc('The second-floor corridor outside the classroom', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w)
    if h >= 2:
        p['lamp_op'] = 1
    if h == 3:
        p['grade'], p['grade_op'] = '#A9A8D6', 0.42
    return p


def snow_params():
    # graduation day in January: a white sky over the far wing, snow on its roof and falling past the glass
    return white_sky(params(0, 3, 2))


write('00004', scene(), variants('00004', True, False, False, params) + [('b00004_snow', snow_params())],
      'The corridor outside the classroom by hour: the sky, the far wing, the sun on the floor and the lamps change; b00004_snow is graduation day, snow falling in the courtyard.')
