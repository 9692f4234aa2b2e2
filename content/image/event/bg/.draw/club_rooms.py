"""Three smaller rooms. 00018: the staff room, desks pushed together in islands, the kettle, the
pigeonholes, the timetable board. 00019: the home economics room, cooking islands with hobs and sinks,
aprons on hooks, a tray of shortbread cooling. 00020: the Literature Society's room, a long table,
shelves of anthologies, the window seat and the kettle that is not allowed."""
from interior import *


def common_shell(R, wall, wall_sh, floor, floor_sh, ceil='#EEE7DD'):
    return '\n'.join([R.ceil(R.xl, R.xr, R.dn, R.df, ceil), R.tiles(4, 1.2, '#DCD2C4', 1.2, y=R.yc),
                      R.back(R.xl, R.xr, R.yc, R.yf, wall), R.left(R.dn, R.df, R.yc, R.yf, wall_sh),
                      R.right(R.dn, R.df, R.yc, R.yf, wall_sh), R.floor(R.xl, R.xr, R.dn, R.df, floor)])


def windows_left(R, cam, ds, top, bot):
    out = []
    for d in ds:
        out.append(R.left(d, d + 1.5, top, bot, '#BFD8E6', 1.2))
        out.append(R.sash_left(d + 1.5, d, top, bot, '#CBD2DE', 2))
        a, c = cam.p(R.xl, top + 0.1, d + 1.3), cam.p(R.xl, bot - 0.1, d + 0.5)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{a[0] + 8:.1f} {a[1] + 5:.1f} L{c[0] + 6:.1f} {c[1]:.1f} L{c[0]:.1f} {c[1] - 8:.1f} Z" fill="#FFFFFF" opacity="0.3"/>')
    return '\n'.join(out)


def desk_island(R, x0, x1, d0, d1, top, col, col_sh):
    return R.box(x0, x1, top, top + 0.05, d0, d1, col, col_sh, col_sh) + R.box(x0 + 0.05, x1 - 0.05, top + 0.05, R.yf, d0 + 0.05, d0 + 0.1, col_sh, ink(col_sh, 0.2), col_sh, 1.2)


# -- 00018: the staff room ---------------------------------------------------------------------

cam = Cam(360, 600, 600)
R = Room(cam, -3.0, 3.0, -1.6, 1.45, 9.0, 0.8)


def staff():
    out = [common_shell(R, '#F2EADA', '#E0D4BE', '#9FB0A8', '#8C9E96'), R.tiles(6, 0.6, '#8C9E96', 1)]
    out.append(windows_left(R, cam, (2.5, 4.5, 6.5), -1.2, 0.3))
    out.append(ceiling_beam(R, 4.0))
    out.append(ceiling_beam(R, 7.0))
    out.append(vent(R, 0.0, 5.5))
    out.append(skirting(R, '#D8CCB4'))
    out.append(wall_clock_back(R, -0.2, -1.42, 0.13))
    # the pigeonholes and the big timetable board on the far wall
    out.append(R.back(-2.7, -0.4, -1.2, 0.6, '#C99A6E', 1.2))
    for i in range(6):
        for j in range(5):
            x = -2.65 + i * 0.37
            y = -1.15 + j * 0.34
            out.append(R.back(x, x + 0.33, y, y + 0.3, '#8C6646', 0.6))
            if (i + j) % 3 != 0:
                out.append(R.back(x + 0.04, x + 0.3, y + 0.14, y + 0.3, '#FFFDF6', 0))
    out.append(R.back(0.0, 2.7, -1.3, 0.1, '#FBFBF8', 1.2))
    rnd = random.Random(2)
    for i in range(6):
        for j in range(7):
            x, y = 0.1 + i * 0.43, -1.2 + j * 0.19
            out.append(R.back(x, x + 0.38, y, y + 0.15, rnd.choice(['#F9C7D6', '#BFE0F4', '#FCE3A4', '#C8E6B0', '#FFFFFF']), 0.5))
    # the kettle corner on the right: the counter, the kettle, a tower of mugs
    out.append(R.sidebox(R.xr - 0.6, R.xr, 0.55, R.yf, 6.5, 8.5, '#E6DCC8', '#D2C6AE', '#E6DCC8'))
    b = cam.p(R.xr - 0.3, 0.55, 7.2)
    s = cam.scale(7.2)
    out.append(f'<path d="M{b[0] - 0.12 * s:.1f} {b[1]:.1f} L{b[0] - 0.1 * s:.1f} {b[1] - 0.22 * s:.1f} L{b[0] + 0.1 * s:.1f} {b[1] - 0.22 * s:.1f} L{b[0] + 0.12 * s:.1f} {b[1]:.1f} Z" fill="#E6E8EC" stroke="#9EA2B0" stroke-width="1.2"/>'
               f'<path d="M{b[0] - 0.1 * s:.1f} {b[1] - 0.18 * s:.1f} l{-0.06 * s:.1f} {-0.04 * s:.1f}" stroke="#9EA2B0" stroke-width="3"/>')
    for k in range(4):
        c = cam.p(R.xr - 0.3, 0.55 - k * 0.1, 7.9)
        out.append(f'<rect x="{c[0] - 7:.1f}" y="{c[1] - 8:.1f}" width="14" height="8" rx="2" fill="{["#F17F8F", "#FBF6EA", "#7C6FBC", "#F7D27A"][k]}" stroke="#8C7A6A" stroke-width="1"/>')
    # desk islands with papers, a plant, a stack of marking
    for x0, x1, d0, d1 in ((-2.2, -0.6, 5.2, 7.2), (0.6, 2.2, 5.2, 7.2), (-2.2, -0.6, 2.6, 4.4), (0.6, 2.2, 2.6, 4.4)):
        out.append(desk_island(R, x0, x1, d0, d1, 0.72, '#D9C6A6', '#BFAA88'))
        for k in range(3):
            x = x0 + 0.2 + k * 0.5
            out.append(R.box(x, x + 0.3, 0.62, 0.72, d0 + 0.3 + k * 0.4, d0 + 0.55 + k * 0.4, '#FFFDF6', '#E0D6C4', '#E8DECC', 1))
        for x in (x0 + 0.3, x1 - 0.3):
            out.append(swivel_chair(R, x, d0 - 0.32, '#3E4A6E'))
    # near: the marking pile and a red pen, the Examiner's weapon, on the nearest desk corner
    out.append(R.box(-1.6, -0.3, 0.72, 0.77, 1.4, 1.9, '#D9C6A6', '#BFAA88', '#BFAA88'))
    out.append(R.box(-1.3, -0.75, 0.6, 0.72, 1.5, 1.8, '#FFFDF6', '#E0D6C4', '#E8DECC', 1.2))
    a, c = cam.p(-0.7, 0.595, 1.55), cam.p(-0.45, 0.595, 1.7)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#E05A6A" stroke-width="7" stroke-linecap="round"/>')
    out.append(R.lamp_grid((-1.4, 1.4), (2.5, 5.5), 1.1))
    return '\n'.join(out)


def staff_params(h, s, w):
    p = light(1, 0, 1)
    p['grade'], p['grade_op'] = '#FFF4E4', 0.1
    return p


write('00018', svg_doc('The staff room', vignette(0.2), staff() + '\n' + grade() + '\n<rect width="720" height="1280" fill="url(#vignette)"/>'),
      variants('00018', False, False, False, staff_params), 'The staff room: one picture, an ordinary afternoon.')


# -- 00019: the home economics room ---------------------------------------------------------------

cam = Cam(360, 600, 600)
R = Room(cam, -3.0, 3.0, -1.6, 1.45, 9.0, 0.8)


def home_ec():
    out = [common_shell(R, '#F6EEE0', '#E6D8C0', '#E0D6C6', '#CEC2AE'), R.tiles(8, 0.5, '#CEC2AE', 1)]
    out.append(windows_left(R, cam, (2.5, 4.5, 6.5), -1.2, 0.3))
    # wall cupboards and the fridge on the far wall, aprons on their hooks
    out.append(R.box(-2.8, 1.0, -1.4, -0.6, R.df - 0.4, R.df, '#F4EFE6', '#DCD6CC', '#F4EFE6'))
    for k in range(5):
        x = -2.8 + k * 0.76
        out.append(R.line((x, -1.4, R.df - 0.4), (x, -0.6, R.df - 0.4), '#C9C3B8', 1.2))
    out.append(R.box(1.4, 2.4, -1.3, R.yf, R.df - 0.7, R.df, '#E6E8EC', '#CFD2D8', '#E6E8EC'))
    out.append(R.line((1.45, -0.4, R.df - 0.7), (2.35, -0.4, R.df - 0.7), '#B8BCC8', 1.5))
    for k, col in enumerate(('#F17F8F', '#8ECBF0', '#F7D27A', '#9CCB7A', '#F17F8F', '#7C6FBC')):
        d = 2.0 + k * 1.0
        t, b = cam.p(R.xr, -0.9, d), cam.p(R.xr, 0.2, d + 0.1)
        w = 0.45 * cam.scale(d)
        out.append(f'<path d="M{t[0] - w * 0.2:.1f} {t[1]:.1f} L{t[0] - w * 0.45:.1f} {t[1] + (b[1] - t[1]) * 0.3:.1f} L{b[0] - w * 0.5:.1f} {b[1]:.1f} L{b[0] + w * 0.1:.1f} {b[1]:.1f} L{t[0] + w * 0.05:.1f} {t[1] + (b[1] - t[1]) * 0.3:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>'
                   f'<circle cx="{t[0]:.1f}" cy="{t[1]:.1f}" r="3" fill="#8C7A6A"/>')
    # cooking islands: a worktop, two hobs, a sink, a pan on one
    for x0, x1, d0, d1 in ((-2.3, -0.7, 5.0, 7.0), (0.7, 2.3, 5.0, 7.0), (-2.3, -0.7, 2.4, 4.2), (0.7, 2.3, 2.4, 4.2)):
        out.append(R.box(x0, x1, 0.62, R.yf, d0, d1, '#F4EFE6', '#DCD6CC', '#E6E0D6'))
        out.append(R.box(x0 - 0.03, x1 + 0.03, 0.57, 0.62, d0 - 0.03, d1, '#C9D2DA', '#B0BAC4', '#B0BAC4', 1.2))
        for k, dd in enumerate((d0 + 0.4, d0 + 0.9)):
            c = cam.p(x0 + 0.4, 0.57, dd)
            r = 0.12 * cam.scale(dd)
            out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r:.1f}" ry="{r * 0.35:.1f}" fill="#2E2A3A"/><ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r * 0.6:.1f}" ry="{r * 0.2:.1f}" fill="none" stroke="#6E6A86" stroke-width="1.2"/>')
        out.append(R.box(x1 - 0.6, x1 - 0.15, 0.57, 0.6, d1 - 0.7, d1 - 0.2, '#9EA8B8', '#8490A2', '#9EA8B8', 1))
        c = cam.p(x0 + 0.4, 0.57, d0 + 0.4)
        s = cam.scale(d0 + 0.4)
        out.append(f'<rect x="{c[0] - 0.14 * s:.1f}" y="{c[1] - 0.1 * s:.1f}" width="{0.28 * s:.1f}" height="{0.09 * s:.1f}" rx="3" fill="#C9CFDA" stroke="#8E93A6" stroke-width="1.2"/>'
                   f'<path d="M{c[0] + 0.14 * s:.1f} {c[1] - 0.07 * s:.1f} h{0.15 * s:.1f}" stroke="#4A4660" stroke-width="3"/>')
        for x in (x0 + 0.35, x1 - 0.35):
            out.append(lab_stool(R, x, d0 - 0.3, '#D9B088', '#9EA2B0', h=0.6))
    for x0, x1, d0, d1 in ((-2.3, -0.7, 5.0, 7.0), (0.7, 2.3, 5.0, 7.0), (-2.3, -0.7, 2.4, 4.2), (0.7, 2.3, 2.4, 4.2)):
        xm = (x0 + x1) / 2
        out.append(R.box(xm - 0.08, xm + 0.08, R.yc, -0.75, d0 + 0.5, d0 + 0.66, '#D8DCE4', '#BFC4CE', '#D8DCE4', 1))
        out.append(R.box(x0 + 0.15, x1 - 0.15, -0.75, -0.6, d0 + 0.15, d0 + 1.0, '#C9CFDA', '#AEB6C6', '#D8DCE4', 1.2))
    # the recipe of the week pinned up beside the cupboards
    out.append(R.back(-2.8, -1.9, -0.5, 0.3, '#FFFDF6', 1.2))
    t = cam.p(-2.35, -0.36, R.df)
    out.append(f'<text x="{t[0]:.1f}" y="{t[1]:.1f}" font-family="Inter" font-size="8" font-weight="800" fill="#E05A6A" text-anchor="middle">SHORTBREAD</text>')
    for k in range(4):
        out.append(R.line((-2.7, -0.25 + k * 0.11, R.df), (-2.0, -0.25 + k * 0.11, R.df), '#B8B0C8', 1))
    out.append(wall_clock_back(R, 0.5, -1.3, 0.16))
    # near: a tray of shortbread cooling on the nearest worktop, a rolling pin
    out.append(R.box(0.4, 2.0, 0.62, 0.67, 1.3, 1.9, '#C9D2DA', '#B0BAC4', '#B0BAC4'))
    out.append(R.box(0.7, 1.5, 0.6, 0.62, 1.4, 1.75, '#B8BCC8', '#9EA2B0', '#9EA2B0', 1.2))
    for i in range(4):
        for j in range(2):
            c = cam.p(0.8 + i * 0.18, 0.6, 1.5 + j * 0.14)
            s = cam.scale(1.5 + j * 0.14)
            out.append(f'<rect x="{c[0] - 0.06 * s:.1f}" y="{c[1] - 0.03 * s:.1f}" width="{0.12 * s:.1f}" height="{0.04 * s:.1f}" rx="3" fill="#F2D49A" stroke="#C9A260" stroke-width="1.2"/>')
    a, c = cam.p(-0.9, 0.6, 1.5), cam.p(-0.3, 0.6, 1.65)
    out.append(R.box(-1.4, -0.2, 0.62, 0.67, 1.3, 1.9, '#C9D2DA', '#B0BAC4', '#B0BAC4'))
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#E2C49A" stroke-width="16" stroke-linecap="round"/><path d="M{a[0] - 14:.1f} {a[1] - 2:.1f} L{a[0]:.1f} {a[1]:.1f} M{c[0]:.1f} {c[1]:.1f} L{c[0] + 14:.1f} {c[1] + 3:.1f}" stroke="#A87B58" stroke-width="7" stroke-linecap="round"/>')
    out.append(R.lamp_grid((-1.4, 1.4), (2.5, 5.5), 1.1))
    return '\n'.join(out)


write('00019', svg_doc('The home economics room', vignette(0.2), home_ec() + '\n' + grade() + '\n<rect width="720" height="1280" fill="url(#vignette)"/>'),
      variants('00019', False, False, False, staff_params), 'The home economics room: one picture, a bright afternoon with the shortbread out.')


# -- 00020: the Literature Society's room ---------------------------------------------------------

cam = Cam(360, 600, 620)
R = Room(cam, -2.4, 2.4, -1.5, 1.45, 6.5, 0.8)
SPINES = ['#8C3E4A', '#34456E', '#3E6E5C', '#B5835E', '#6E5A8C', '#C9A24A', '#5E8FB8', '#E6D6B8']


def lit_soc():
    # the window seat at the far end, cushions, the bay beyond
    a, b = cam.p(-1.2, -1.2, R.df), cam.p(1.2, 0.35, R.df)
    out = [bay_view(a[0] - 10, a[1] - 10, b[0] - a[0] + 20, b[1] - a[1] + 20, cam.vy - 10, seed=7, lighthouse_x=a[0] + 30, roof_top=cam.vy + 18),
           R.ceil(R.xl, R.xr, R.dn, R.df, '#EFE4D2'), R.left(R.dn, R.df, R.yc, R.yf, '#DECDB0'), R.right(R.dn, R.df, R.yc, R.yf, '#DECDB0'),
           R.floor(R.xl, R.xr, R.dn, R.df, '#C99A6C'), R.boards(8, '#A8784E')]
    out.append(R.cut_back([(-1.2, 1.2, -1.2, 0.35)], '#F0E4CE'))
    out.append(R.sash_back(-1.2, 1.2, -1.2, 0.35, '#FBF8F2', 3, w=0.05))
    # the blinds, drawn down for the ghost-story evening: cream slats, a line of dusk at the edges
    slats = ''.join(f'<path d="M{cam.s(-1.18, -1.2 + 0.06 * k, R.df - 0.02)} L{cam.s(1.18, -1.2 + 0.06 * k, R.df - 0.02)}"/>' for k in range(1, 26))
    out.append(f'<g opacity="{{{{blind_op}}}}">'
               + poly(R.q((-1.24, -1.24, R.df - 0.02), (1.24, -1.24, R.df - 0.02), (1.24, 0.37, R.df - 0.02), (-1.24, 0.37, R.df - 0.02)), '#7A86A8', None)
               + poly(R.q((-1.18, -1.2, R.df - 0.02), (1.18, -1.2, R.df - 0.02), (1.18, 0.33, R.df - 0.02), (-1.18, 0.33, R.df - 0.02)), '#E6DCC8', ink('#E6DCC8'), 1.2)
               + f'<g stroke="#C4B8A2" stroke-width="1.4">{slats}</g>'
               + f'<path d="M{cam.s(0.9, -1.2, R.df - 0.03)} L{cam.s(0.9, 0.2, R.df - 0.03)}" stroke="#F6F0E4" stroke-width="1.2"/>'
               + '</g>')
    out.append(R.box(-1.3, 1.3, 0.55, R.yf, R.df - 0.6, R.df, '#C99A6E', '#A87B58', '#B98A5E'))
    out.append(R.box(-1.2, 1.2, 0.45, 0.55, R.df - 0.55, R.df, '#7C6FBC', '#6A5EA8', '#7C6FBC', 1.2))
    for x, col in ((-0.8, '#F9C7D6'), (0.7, '#F7D27A')):
        c = cam.p(x, 0.42, R.df - 0.2)
        out.append(f'<rect x="{c[0] - 16:.1f}" y="{c[1] - 18:.1f}" width="32" height="22" rx="7" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>')
    # shelves floor to ceiling down both sides: the anthologies, one per year, and everything else
    for side in (-1, 1):
        x0, x1 = (R.xl, R.xl + 0.35) if side < 0 else (R.xr - 0.35, R.xr)
        xf = x1 if side < 0 else x0
        out.append(poly(R.q((xf, -1.4, R.df - 0.7), (xf, R.yf, R.df - 0.7), (xf, R.yf, 1.6), (xf, -1.4, 1.6)), '#7E5638', ink('#7E5638'), OUT))
        rnd = random.Random(side + 5)
        for r in range(6):
            yb = -1.4 + (r + 1) * 0.47
            d = 1.65
            while d < R.df - 0.75:
                w = rnd.uniform(0.04, 0.07)
                h = rnd.uniform(0.3, 0.42)
                col = rnd.choice(SPINES)
                out.append(poly(R.q((xf, yb - h, d + w), (xf, yb, d + w), (xf, yb, d), (xf, yb - h, d)), col, None))
                d += w + 0.006
            out.append(poly(R.q((xf, yb, R.df - 0.7), (xf, yb, 1.6), (xf, yb + 0.04, 1.6), (xf, yb + 0.04, R.df - 0.7)), '#B98A5E', None))
    # the long table with its notebooks, a vase, the forbidden kettle
    out.append(R.box(-1.0, 1.0, 0.7, 0.75, 2.2, 4.8, '#A87B58', '#8C6646', '#8C6646'))
    for x in (-0.95, 0.95):
        out.append(R.box(x - 0.04, x + 0.04, 0.75, R.yf, 2.25, 2.33, '#8C6646', '#6E4E34', '#8C6646', 1))
    for k, (x, d, col) in enumerate(((-0.6, 4.2, '#7C6FBC'), (0.5, 3.6, '#F17F8F'), (-0.3, 2.8, '#3E6E5C'), (0.6, 2.6, '#C9A24A'))):
        out.append(R.box(x - 0.14, x + 0.14, 0.68, 0.7, d - 0.1, d + 0.1, '#FFFDF6', col, col, 1))
    b = cam.p(0.1, 0.7, 3.9)
    s = cam.scale(3.9)
    out.append(f'<path d="M{b[0] - 0.05 * s:.1f} {b[1]:.1f} L{b[0] - 0.07 * s:.1f} {b[1] - 0.2 * s:.1f} L{b[0] + 0.07 * s:.1f} {b[1] - 0.2 * s:.1f} L{b[0] + 0.05 * s:.1f} {b[1]:.1f} Z" fill="#BFE0F4" stroke="#8FB0C4" stroke-width="1.2"/>'
               f'<circle cx="{b[0] - 0.04 * s:.1f}" cy="{b[1] - 0.26 * s:.1f}" r="{0.05 * s:.1f}" fill="#F9C7D6"/><circle cx="{b[0] + 0.05 * s:.1f}" cy="{b[1] - 0.29 * s:.1f}" r="{0.045 * s:.1f}" fill="#FBF6EA"/>')
    for x, d in ((-1.25, 3.0), (1.25, 3.8), (-1.25, 4.3), (1.25, 2.6)):
        out.append(R.box(x - 0.2, x + 0.2, 1.0, 1.04, d - 0.2, d + 0.2, '#C99A6E', '#A87B58', '#A87B58', 1.2))
    # near: the corner of the anthology shelf and this year's sign-up sheet on a clipboard
    out.append(R.box(0.5, 1.7, 1.05, 1.1, 1.1, 1.5, '#A87B58', '#8C6646', '#8C6646'))
    c = cam.p(1.0, 1.04, 1.3)
    s = cam.scale(1.3)
    out.append(f'<rect x="{c[0] - 0.14 * s:.1f}" y="{c[1] - 0.04 * s:.1f}" width="{0.28 * s:.1f}" height="{0.05 * s:.1f}" fill="#C9A27C" stroke="#8C6646" stroke-width="1.2"/>'
               f'<text x="{c[0]:.1f}" y="{c[1] - 0.008 * s:.1f}" font-family="Inter" font-size="9" font-weight="700" fill="#4A3F55" text-anchor="middle">ANTHOLOGY: SUBMISSIONS</text>')
    return '\n'.join(out)


def torchlight():
    """One torch from our hand at the near right, its beam on the reader's pages at the table's end."""
    a, b = cam.p(1.6, 0.9, 1.2), cam.p(-0.25, 0.7, 3.3)
    s = cam.scale(3.3)
    beam = (f'<path d="M{a[0] - 14:.1f} {a[1] - 10:.1f} L{b[0] - 0.4 * s:.1f} {b[1] - 0.06 * s:.1f} L{b[0] + 0.35 * s:.1f} {b[1] + 0.1 * s:.1f} '
            f'L{a[0] + 10:.1f} {a[1] + 14:.1f} Z" fill="url(#torchbeam)" style="mix-blend-mode:screen"/>')
    pool = f'<ellipse cx="{b[0]:.1f}" cy="{b[1]:.1f}" rx="{0.42 * s:.1f}" ry="{0.16 * s:.1f}" fill="url(#lampglow)" style="mix-blend-mode:screen"/>'
    page = poly(R.q((-0.45, 0.695, 3.15), (-0.05, 0.695, 3.15), (-0.05, 0.695, 3.45), (-0.45, 0.695, 3.45)), '#FFF6DC', None, extra='opacity="0.75"')
    return f'<g opacity="{{{{torch_op}}}}">{beam}{pool}{page}{glow(b[0], b[1], 0.9 * s, "0.8")}</g>'


TORCH_DEFS = ('\n    <linearGradient id="torchbeam" x1="1" y1="1" x2="0" y2="0">'
              '<stop offset="0" stop-color="#FFF2C8" stop-opacity="0.55"/><stop offset="1" stop-color="#FFE6A8" stop-opacity="0.2"/></linearGradient>')


def lit_params(h, s, w):
    p = light(1, 0, 2)
    p['grade'], p['grade_op'] = '#FFE2C4', 0.22
    p['blind_op'], p['torch_op'] = 0, 0
    return p


def ghost_params():
    """The ghost-story evening: the blinds down, the big light off, one torch."""
    p = lit_params(1, 2, 0)
    p['grade'], p['grade_op'] = '#2A2650', 0.72
    p['blind_op'], p['torch_op'] = 1, 1
    return p


write('00020', svg_doc("The Literature Society's room", vignette(0.22) + TORCH_DEFS,
                       lit_soc() + '\n' + grade() + '\n' + torchlight() + '\n<rect width="720" height="1280" fill="url(#vignette)"/>'),
      variants('00020', False, False, False, lit_params) + [('b00020_torch', ghost_params())],
      "The Literature Society's room: a golden autumn afternoon over the bay; and the ghost-story evening, blinds down, by torchlight.")
