"""The heroines' own rooms, and a room at the harbour hospital. Rosalind's: a papery room in the
bookbinder's house, shelves to the ceiling, a writing desk under the window, a clock, a quill pin in a
jar. Juno's: the room over the bicycle shop, medals and a belt on the wall, rag dolls on the shelf, a
skipping rope on the bedpost. Ottilie's: two monitors and a drawing tablet, a moon-rabbit poster, a
shortwave radio, fairy lights. The hospital room: the bed by the window over the harbour, flowers, a
get-well card."""
from kit import *
import math
from outdoors import stext
from interior import Room, bay_view, clip, vignette, rect
import random

cam = Cam(360, 600, 440)


def window_back(room, x0, x1, top, bot, frame, seed=5, panes=2):
    c = room.cam
    a, b = c.p(x0, top, room.df), c.p(x1, bot, room.df)
    hz = a[1] + (b[1] - a[1]) * 0.55
    out = [clip(f'win{seed}', f'M{a[0]:.1f} {a[1]:.1f} H{b[0]:.1f} V{b[1]:.1f} H{a[0]:.1f} Z'),
           f'<g clip-path="url(#win{seed})">' + bay_view(a[0], a[1], b[0] - a[0], b[1] - a[1], hz, seed=seed) + '</g>',
           room.sash_back(x0, x1, top, bot, frame, panes, None, 0.05)]
    return out


def open_room(xl, xr, yc, df, window, wall, side, floor, ceiling, seed, panes=2):
    """A room under the close camera the lived-in rooms share: the shell with a window cut in the far
    wall and the bay behind it. The window's frame is drawn later, over the wall's dressing."""
    c = Cam(360, 560, 520)
    room = Room(c, xl, xr, yc, 1.35, df, 0.5)
    wx0, wx1, wt, wb = window
    out = [room.ceil(room.xl, room.xr, room.dn, room.df, ceiling),
           room.cut_back([window], wall),
           room.left(room.dn, room.df, room.yc, room.yf, side),
           room.right(room.dn, room.df, room.yc, room.yf, side),
           room.floor(room.xl, room.xr, room.dn, room.df, floor)]
    out += window_back(room, wx0, wx1, wt, wb, '#FBF6EA', seed, panes)[:2]
    return c, room, out


def dress(room, trim, rail=-0.8, beams=None):
    """What makes the box a room in an old house: the cornice under the ceiling, the picture rail,
    skirting boards, and (over the shops) the beams across the ceiling."""
    out = []
    xl, xr, yc, yf, dn, df = room.xl, room.xr, room.yc, room.yf, room.dn, room.df
    sh = ink(trim, 0.12)
    out.append(room.back(xl, xr, yc, yc + 0.07, trim, 1))
    out.append(room.left(dn, df, yc, yc + 0.07, sh, 1))
    out.append(room.right(dn, df, yc, yc + 0.07, sh, 1))
    out.append(room.back(xl, xr, yf - 0.1, yf, trim, 1))
    out.append(room.left(dn, df, yf - 0.1, yf, sh, 1.2))
    out.append(room.right(dn, df, yf - 0.1, yf, sh, 1.2))
    if rail is not None:
        out.append(room.line((xl, rail, df), (xr, rail, df), sh, 2.5))
        out.append(room.line((xl, rail, df), (xl, rail, dn), sh, 3))
        out.append(room.line((xr, rail, df), (xr, rail, dn), sh, 3))
    for d in beams or ():
        out.append(poly(room.q((xl, yc, d), (xr, yc, d), (xr, yc + 0.1, d), (xl, yc + 0.1, d)), '#C9A27C', ink('#C9A27C'), 1.5))
        out.append(poly(room.q((xl, yc + 0.1, d), (xr, yc + 0.1, d), (xr, yc + 0.1, d + 0.14), (xl, yc + 0.1, d + 0.14)), '#B08A66', ink('#B08A66'), 1.2))
    return '\n'.join(out)


def wall_stripes(room, col, step=0.16):
    """A papered wall: thin stripes down the far wall and the side walls."""
    out = []
    x = room.xl + step
    while x < room.xr - 0.01:
        out.append(room.line((x, room.yc + 0.07, room.df), (x, room.yf - 0.1, room.df), col, 1))
        x += step
    d = room.df - step
    while d > room.dn:
        for wx in (room.xl, room.xr):
            out.append(room.line((wx, room.yc + 0.07, d), (wx, room.yf - 0.1, d), col, 1.2))
        d -= step
    return '\n'.join(out)


def curtains(room, x0, x1, top, bot, col, stripe):
    """Curtains drawn back either side of a window in the far wall, on a rail above it."""
    c, d = room.cam, room.df - 0.06
    out = []
    for x, side in ((x0 - 0.02, -1), (x1 + 0.02, 1)):
        t0, t1 = c.p(x, top - 0.12, d), c.p(x + side * 0.3, top - 0.12, d)
        m = c.p(x + side * 0.08, bot - 0.25, d)
        b0, b1 = c.p(x + side * 0.16, bot + 0.3, d), c.p(x + side * 0.34, bot + 0.3, d)
        out.append(f'<path d="M{t0[0]:.1f} {t0[1]:.1f} L{t1[0]:.1f} {t1[1]:.1f} C{t1[0]:.1f} {m[1] - 40:.1f} {b1[0]:.1f} {b1[1] - 50:.1f} {b1[0]:.1f} {b1[1]:.1f} '
                   f'L{b0[0]:.1f} {b0[1]:.1f} C{b0[0]:.1f} {b0[1] - 40:.1f} {m[0]:.1f} {m[1]:.1f} {m[0]:.1f} {m[1] - 40:.1f} C{m[0]:.1f} {m[1] - 90:.1f} {t0[0]:.1f} {t0[1] + 30:.1f} {t0[0]:.1f} {t0[1]:.1f} Z" '
                   f'fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}" stroke-linejoin="round"/>'
                   f'<path d="M{(t0[0] + t1[0]) / 2:.1f} {t0[1] + 6:.1f} C{(t0[0] + t1[0]) / 2:.1f} {m[1] - 60:.1f} {(b0[0] + b1[0]) / 2:.1f} {b0[1] - 60:.1f} {(b0[0] + b1[0]) / 2:.1f} {b0[1] - 6:.1f}" stroke="{stripe}" stroke-width="3" fill="none"/>'
                   f'<path d="M{(m[0] + (b0[0] + b1[0]) / 2) / 2 - side * 6:.1f} {m[1] + 14:.1f} l{side * 22:.0f} 4" stroke="{stripe}" stroke-width="5" stroke-linecap="round"/>')
    out.append(room.line((x0 - 0.4, top - 0.14, d), (x1 + 0.4, top - 0.14, d), '#9A8A78', 4))
    return '\n'.join(out)


def bed(room, x0, x1, d0, d1, cover, pillow='#FBF6EA', wood='#C89A6A', posts=False):
    """A bed along the right wall: the headboard at the far end, the mattress, a pillow, the cover's fold."""
    y = room.yf
    wd = ink(wood, 0.15)
    out = [room.box(x0 - 0.03, x1, y - 1.0, y, d1, d1 + 0.06, wood, wd, wood)]
    out.append(room.box(x0 + 0.04, x1, y - 0.12, y, d0 + 0.06, d1, wd, ink(wd, 0.2), wd))
    out.append(room.box(x0, x1, y - 0.5, y - 0.14, d0, d1, mix(cover, '#FFFFFF', 0.3), ink(cover, 0.12), cover))
    out.append(room.line((x0, y - 0.3, d0), (x0, y - 0.3, d1), ink(cover, 0.25), 1.5))
    out.append(room.box(x0 + 0.1, x1 - 0.1, y - 0.64, y - 0.5, d1 - 0.55, d1 - 0.08, pillow, ink(pillow, 0.1), pillow))
    out.append(room.floor(x0, x1, d1 - 0.9, d1 - 0.72, mix(cover, '#FFFFFF', 0.55), 1.2, y=y - 0.502))
    if posts:
        out.append(room.box(x0 - 0.06, x0 + 0.02, y - 0.95, y, d0 - 0.06, d0 + 0.02, wood, wd, wood))
        p = room.cam.p(x0 - 0.02, y - 0.97, d0 - 0.02)
        out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="{0.05 * room.cam.scale(d0):.1f}" fill="{wood}" stroke="{wd}" stroke-width="2"/>')
    return '\n'.join(out)


def books_on(room, x, d0, d1, y, hmax, seed=1, cols=None):
    """A row of spines on a shelf face at x, from d1 toward the eye, standing on y."""
    r = random.Random(seed)
    cols = cols or ['#8E3A40', '#34456E', '#2E5A48', '#C9A24E', '#6E4A7A', '#E3B26E', '#FBF6EA', '#A8583E']
    out = []
    d = d1 - 0.02
    while d > d0 + 0.06:
        w = r.uniform(0.035, 0.07)
        h = hmax * r.uniform(0.7, 0.95)
        col = r.choice(cols)
        out.append(poly(room.q((x, y - h, d), (x, y, d), (x, y, d - w), (x, y - h, d - w)), col, ink(col), 0.9))
        if r.random() < 0.35:   # a gilt band on the older ones
            out.append(room.line((x, y - h * 0.8, d - 0.004), (x, y - h * 0.8, d - w + 0.004), '#E8C878', 1.5))
        d -= w + 0.004
        if r.random() < 0.05:
            d -= 0.12           # a gap, and the next book leans into it
    return '\n'.join(out)


def rug(room, x0, x1, d0, d1, col, border, dots=None):
    out = [room.floor(x0, x1, d0, d1, border, 1.4, y=room.yf - 0.002),
           room.floor(x0 + 0.1, x1 - 0.1, d0 + 0.12, d1 - 0.12, col, 1, y=room.yf - 0.003)]
    if dots:
        r = random.Random(3)
        for _ in range(14):
            p = room.cam.p(r.uniform(x0 + 0.2, x1 - 0.2), room.yf, r.uniform(d0 + 0.25, d1 - 0.25))
            s = room.cam.scale(2)
            out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{0.05 * s:.1f}" ry="{0.02 * s:.1f}" fill="{dots}"/>')
    return '\n'.join(out)


def pendant(room, x, d, shade, drop=0.55):
    """A lampshade hung from the ceiling on its flex, a plaster rose above it."""
    c = room.cam
    top = c.p(x, room.yc, d)
    p = c.p(x, room.yc + drop, d)
    s = c.scale(d)
    return (f'<ellipse cx="{top[0]:.1f}" cy="{top[1] + 2:.1f}" rx="{0.2 * s:.1f}" ry="{0.05 * s:.1f}" fill="#FBF6EA" stroke="#D8CCB8" stroke-width="1.5"/>'
            f'<path d="M{top[0]:.1f} {top[1]:.1f} L{p[0]:.1f} {p[1]:.1f}" stroke="#4A4458" stroke-width="2"/>'
            f'<path d="M{p[0] - 0.12 * s:.1f} {p[1]:.1f} L{p[0] + 0.12 * s:.1f} {p[1]:.1f} L{p[0] + 0.26 * s:.1f} {p[1] + 0.22 * s:.1f} L{p[0] - 0.26 * s:.1f} {p[1] + 0.22 * s:.1f} Z" fill="{shade}" stroke="{ink(shade)}" stroke-width="2"/>'
            f'<path d="M{p[0] - 0.19 * s:.1f} {p[1] + 0.11 * s:.1f} L{p[0] + 0.19 * s:.1f} {p[1] + 0.11 * s:.1f}" stroke="{ink(shade, 0.15)}" stroke-width="2"/>'
            f'<ellipse cx="{p[0]:.1f}" cy="{p[1] + 0.22 * s:.1f}" rx="{0.26 * s:.1f}" ry="{0.04 * s:.1f}" fill="#FFF2C4" opacity="0.8"/>')


def wall_clock(room, x, y, d, r, rim, hands=(-0.8, 0.3)):
    """A round clock on the right wall (x = the wall), its hands at an hour."""
    c = room.cam.p(x, y, d)
    s = room.cam.scale(d)
    rx, ry = r * s * 0.45, r * s
    hx, hy = hands
    return (f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="#FBF6EA" stroke="{rim}" stroke-width="3"/>'
            + ''.join(f'<circle cx="{c[0] + rx * 0.78 * math.sin(k * math.pi / 6):.1f}" cy="{c[1] - ry * 0.78 * math.cos(k * math.pi / 6):.1f}" r="1.2" fill="#4A4458"/>' for k in range(12))
            + f'<path d="M{c[0]:.1f} {c[1]:.1f} l{rx * 0.4 * math.sin(hx * math.pi):.1f} {-ry * 0.45 * math.cos(hx * math.pi):.1f} M{c[0]:.1f} {c[1]:.1f} l{rx * 0.65 * math.sin(hy * math.pi):.1f} {-ry * 0.65 * math.cos(hy * math.pi):.1f}" stroke="#34456E" stroke-width="2" stroke-linecap="round"/>')


def rosalind():
    """A papery room in the bookbinder's house: the shelves go to the ceiling, clocks tick."""
    WX0, WX1, WT, WB = -0.7, 0.6, -0.85, 0.25
    c, room, out = open_room(-1.5, 1.5, -1.15, 3.6, (WX0, WX1, WT, WB), '#F2E4CC', '#E6D4B6', '#B8906A', '#F6EEDC', 21)
    out.append(wall_stripes(room, '#E4CFAE'))
    out.append(room.boards(11, '#9A7650'))
    out.append(dress(room, '#FBF6EA'))
    out.append(window_back(room, WX0, WX1, WT, WB, '#FBF6EA', 21)[2])
    out.append(room.box(WX0 - 0.08, WX1 + 0.08, WB, WB + 0.04, room.df - 0.12, room.df, '#FFFDF8', '#E8E0D4', '#EFE8DC', 1.2))
    out.append(curtains(room, WX0, WX1, WT, WB, '#E8907A', '#F3B8A8'))
    # the shelves the whole left wall, floor to ceiling, books in every row and the ladder against them
    x0, x1, d0, d1 = room.xl, room.xl + 0.32, 1.9, 3.55
    out.append(room.sidebox(x0, x1, room.yc + 0.08, room.yf, d0, d1, '#8A6A4A', '#6E5038', '#8A6A4A'))
    rows = [-1.05, -0.62, -0.19, 0.24, 0.67, room.yf - 0.08]
    for k in range(5):
        out.append(books_on(room, x1, d0 + 0.04, d1, rows[k + 1], rows[k + 1] - rows[k] - 0.06, 10 + k))
        out.append(room.box(x0, x1 + 0.01, rows[k + 1], rows[k + 1] + 0.035, d0, d1, '#A8805A', '#8A6A4A', '#A8805A', 1.2))
    out.append(room.box(x1 - 0.02, x1 + 0.02, room.yc + 0.08, room.yf, d0 - 0.02, d0 + 0.04, '#A8805A', '#8A6A4A', '#A8805A', 1.2))
    for side in (0.0, 0.4):
        out.append(room.line((x1 + 0.28, room.yf, 2.2 + side), (x1 + 0.03, room.yc + 0.2, 2.3 + side), '#6E5038', 5))
    for k in range(1, 9):
        t = k / 9
        out.append(room.line((x1 + 0.28 - 0.25 * t, room.yf - (room.yf - room.yc - 0.2) * t, 2.2 + 0.1 * t),
                             (x1 + 0.28 - 0.25 * t, room.yf - (room.yf - room.yc - 0.2) * t, 2.6 + 0.1 * t), '#6E5038', 3))
    # the longcase clock in the far corner, her grandmother's
    cx0, cx1 = -1.12, -0.82
    out.append(room.box(cx0, cx1, -0.55, room.yf, 3.4, 3.56, '#7E5032', '#5E3A24', '#8E5E3A'))
    out.append(room.box(cx0 - 0.03, cx1 + 0.03, -0.95, -0.55, 3.38, 3.56, '#7E5032', '#5E3A24', '#8E5E3A'))
    out.append(room.box(cx0 - 0.05, cx1 + 0.05, -1.0, -0.95, 3.36, 3.56, '#7E5032', '#5E3A24', '#8E5E3A', 1.2))
    f = c.p((cx0 + cx1) / 2, -0.75, 3.38)
    s = c.scale(3.38)
    out.append(f'<circle cx="{f[0]:.1f}" cy="{f[1]:.1f}" r="{0.12 * s:.1f}" fill="#FBF3DE" stroke="#C9A24E" stroke-width="2.5"/>'
               f'<path d="M{f[0]:.1f} {f[1]:.1f} l0 {-0.08 * s:.1f} M{f[0]:.1f} {f[1]:.1f} l{0.06 * s:.1f} {0.03 * s:.1f}" stroke="#34456E" stroke-width="2"/>')
    g = c.p((cx0 + cx1) / 2, -0.3, 3.39)
    out.append(room.back(cx0 + 0.07, cx1 - 0.07, -0.42, 0.5, '#5E3A24', 1) .replace(f'"{room.df}"', '')
               if False else poly(c.poly([(cx0 + 0.07, -0.42, 3.39), (cx1 - 0.07, -0.42, 3.39), (cx1 - 0.07, 0.5, 3.39), (cx0 + 0.07, 0.5, 3.39)]), '#4A2E1E', '#3A2416', 1))
    out.append(f'<path d="M{g[0]:.1f} {g[1] - 10:.1f} L{g[0] + 6:.1f} {g[1] + 0.5 * s:.1f}" stroke="#C9A24E" stroke-width="2"/><circle cx="{g[0] + 6:.1f}" cy="{g[1] + 0.5 * s:.1f}" r="{0.05 * s:.1f}" fill="#E8C878" stroke="#A8843E" stroke-width="1"/>')
    # the writing desk under the window: notebooks, the ink and pen, the lamp, the quill pin on its dish
    Y = 0.6
    out.append(room.box(-0.85, -0.78, Y, room.yf, 3.12, 3.2, '#8A6040', '#6E5038', '#8A6040'))
    out.append(room.box(0.68, 0.75, Y, room.yf, 3.12, 3.2, '#8A6040', '#6E5038', '#8A6040'))
    out.append(room.box(0.3, 0.75, Y + 0.06, Y + 0.5, 3.12, 3.55, '#A87A52', '#8A6040', '#B8885E'))
    out.append(room.box(0.34, 0.71, Y + 0.1, Y + 0.26, 3.11, 3.12, '#C89A6A', '#A87A52', '#C89A6A', 1))
    out.append(room.box(-0.9, 0.8, Y, Y + 0.06, 3.1, 3.56, '#B8885E', '#8A6040', '#A87A52'))
    out.append(room.box(-0.45, 0.05, Y - 0.005, Y, 3.2, 3.4, '#FBF6EA', '#E2DACE', '#FBF6EA', 1))
    for k in range(4):
        out.append(room.line((-0.42, Y - 0.006, 3.36 - k * 0.04), (-0.24, Y - 0.006, 3.36 - k * 0.04), '#8C7A9A', 1))
    out.append(room.line((-0.2, Y - 0.006, 3.2), (-0.2, Y - 0.006, 3.4), '#B8AC98', 1.5))
    spines = ['#8E3A40', '#34456E', '#2E5A48', '#C9A24E', '#6E4A7A', '#E8907A', '#34456E', '#8E3A40', '#2E5A48', '#C9A24E', '#6E4A7A']
    for k, col in enumerate(spines):      # eleven notebooks, numbered, and no twelfth yet
        yy = Y - 0.025 * k
        out.append(room.box(0.3, 0.62, yy - 0.025, yy, 3.42, 3.52, col, ink(col), col, 0.8))
    out.append(room.box(-0.72, -0.6, Y - 0.08, Y, 3.3, 3.36, '#23304E', '#1A2440', '#2A3A5E', 1))
    out.append(room.line((-0.63, Y - 0.08, 3.33), (-0.55, Y - 0.32, 3.36), '#F4EFE6', 2.5))
    lp = c.p(0.5, Y - 0.48, 3.4)
    out.append(room.line((0.5, Y - 0.27, 3.44), (0.5, Y - 0.48, 3.42), '#C9A24E', 3))
    out.append(f'<path d="M{lp[0] - 22:.1f} {lp[1] + 12:.1f} Q{lp[0]:.1f} {lp[1] - 10:.1f} {lp[0] + 22:.1f} {lp[1] + 12:.1f} Z" fill="#3E7A5E" stroke="#2A5440" stroke-width="2"/>')
    q = c.p(-0.05, Y - 0.01, 3.15)
    out.append(f'<ellipse cx="{q[0]:.1f}" cy="{q[1]:.1f}" rx="15" ry="4" fill="#E8E0D4" stroke="#B8AC98" stroke-width="1"/>'
               f'<path d="M{q[0] - 14:.1f} {q[1] - 2:.1f} Q{q[0]:.1f} {q[1] - 9:.1f} {q[0] + 16:.1f} {q[1] - 5:.1f} Q{q[0]:.1f} {q[1] - 1:.1f} {q[0] - 14:.1f} {q[1] - 2:.1f} Z" fill="#E4E8F0" stroke="#8A92A8" stroke-width="1"/>'
               f'<circle cx="{q[0] + 16:.1f}" cy="{q[1] - 5:.1f}" r="2.5" fill="#F07A6A"/>')
    # the chair pulled out from the desk, its back to us
    CX = -0.72
    out.append(room.box(CX, CX + 0.36, 0.55, 0.62, 2.72, 3.02, '#C98A70', '#A87060', '#B8785E'))
    for x in (CX, CX + 0.32):
        out.append(room.box(x, x + 0.04, 0.62, room.yf, 2.72, 2.76, '#8A6040', '#6E5038', '#8A6040', 1.2))
    out.append(room.box(CX - 0.02, CX + 0.38, 0.05, 0.55, 2.7, 2.74, '#8A6040', '#6E5038', '#8A6040', 1.4))
    out.append(room.box(CX + 0.04, CX + 0.32, 0.12, 0.42, 2.69, 2.7, '#C98A70', '#A87060', '#C98A70', 1))
    # the right wall: a round clock, a small one with a pendulum, the pressed camellia, grandmother's photo
    out.append(wall_clock(room, room.xr - 0.01, -0.55, 2.75, 0.17, '#7E5A40'))
    out.append(wall_clock(room, room.xr - 0.01, -0.35, 3.3, 0.1, '#C9A24E', (0.4, 0.9)))
    out.append(room.right(2.25, 2.5, -0.85, -0.45, '#C9A24E', 1.4, x=room.xr - 0.01))
    out.append(room.right(2.29, 2.46, -0.8, -0.5, '#FBF6EA', 1, x=room.xr - 0.012))
    p = c.p(room.xr - 0.013, -0.65, 2.375)
    out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="6" fill="#E8907A"/><circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="2.5" fill="#F6D24E"/><path d="M{p[0]:.1f} {p[1] + 5:.1f} l-2 18" stroke="#5E9A5A" stroke-width="2"/>')
    out.append(room.right(3.0, 3.15, -0.95, -0.72, '#7E5A40', 1.4, x=room.xr - 0.01))
    out.append(room.right(3.02, 3.13, -0.92, -0.75, '#D8C8A8', 1, x=room.xr - 0.012))
    # the bed along the right wall, the window seat's cushion in coral to match the curtains
    out.append(bed(room, 0.75, room.xr, 1.55, 3.0, '#B8C8E8', wood='#A87A52'))
    out.append(rug(room, -0.9, 0.55, 1.3, 2.7, '#C98A70', '#8E3A40'))
    out.append(room.floor(-0.72, 0.37, 1.5, 2.5, 'none', 1.5, extra='stroke="#F3D0B8" stroke-dasharray="6 5"', y=room.yf - 0.004).replace('stroke-width="1.5"', 'stroke-width="2"'))
    out.append(pendant(room, 0.0, 2.2, '#F0D8B0'))
    # the near edge: a pile of books on the floor with a cup of tea on top, a novel face down on the bed
    for k, (col, w) in enumerate((('#34456E', 0.42), ('#8E3A40', 0.38), ('#2E5A48', 0.4), ('#C9A24E', 0.34))):
        yy = room.yf - 0.07 * k
        out.append(room.box(-1.05 + k * 0.015, -1.05 + w, yy - 0.07, yy, 1.15 + k * 0.01, 1.45 - k * 0.01, mix(col, '#FFFFFF', 0.15), ink(col), col, 1.6))
    cu = c.p(-0.82, room.yf - 0.28, 1.3)
    s = c.scale(1.3)
    out.append(f'<path d="M{cu[0] - 0.06 * s:.1f} {cu[1]:.1f} L{cu[0] - 0.05 * s:.1f} {cu[1] + 0.08 * s:.1f} L{cu[0] + 0.05 * s:.1f} {cu[1] + 0.08 * s:.1f} L{cu[0] + 0.06 * s:.1f} {cu[1]:.1f} Z" fill="#FBF6EA" stroke="#B8AC98" stroke-width="2"/>'
               f'<ellipse cx="{cu[0]:.1f}" cy="{cu[1]:.1f}" rx="{0.06 * s:.1f}" ry="{0.015 * s:.1f}" fill="#C98A5E" stroke="#B8AC98" stroke-width="1.5"/>'
               f'<path d="M{cu[0] + 0.055 * s:.1f} {cu[1] + 0.02 * s:.1f} q{0.04 * s:.1f} 0 {0.03 * s:.1f} {0.04 * s:.1f} l{-0.03 * s:.1f} 0" stroke="#B8AC98" stroke-width="2" fill="none"/>'
               f'<path d="M{cu[0]:.1f} {cu[1] - 8:.1f} q-8 -14 0 -26 q8 -12 0 -24" stroke="#FFFFFF" stroke-width="2" fill="none" opacity="0.6"/>')
    bk = [(0.95, room.yf - 0.505, 1.75), (1.3, room.yf - 0.505, 1.7), (1.3, room.yf - 0.505, 1.95), (0.95, room.yf - 0.505, 2.0)]
    out.append(poly(c.poly(bk), '#E8907A', ink('#E8907A'), 1.6))
    out.append(room.line((1.125, room.yf - 0.51, 1.72), (1.125, room.yf - 0.51, 1.98), '#8E3A40', 2))
    return out


def juno():
    """The room over the bicycle shop: a fighter's wall of medals, a shelf of rag dolls she says are her brothers'."""
    WX0, WX1, WT, WB = -1.25, -0.25, -0.8, 0.3
    c, room, out = open_room(-1.5, 1.5, -1.1, 3.6, (WX0, WX1, WT, WB), '#DCEAF4', '#C8DAE8', '#C8A070', '#F4F8FA', 22)
    out.append(room.boards(10, '#A8804E'))
    out.append(dress(room, '#FBF6EA', rail=None, beams=(1.2, 2.0, 2.8)))
    out.append(window_back(room, WX0, WX1, WT, WB, '#FBF6EA', 22)[2])
    out.append(room.box(WX0 - 0.08, WX1 + 0.08, WB, WB + 0.04, room.df - 0.12, room.df, '#FFFDF8', '#E8E0D4', '#EFE8DC', 1.2))
    out.append(curtains(room, WX0, WX1, WT, WB, '#9A86D6', '#C8BCEE'))
    # her dobok on its hanger with the black belt knotted over it, the medals on their board
    hx = 0.25
    h = c.p(hx, -0.95, room.df - 0.02)
    s = c.scale(room.df)
    out.append(f'<path d="M{h[0]:.1f} {h[1]:.1f} q6 -10 0 -14 M{h[0] - 0.3 * s:.1f} {h[1] + 0.12 * s:.1f} L{h[0]:.1f} {h[1]:.1f} L{h[0] + 0.3 * s:.1f} {h[1] + 0.12 * s:.1f}" stroke="#8A6A4A" stroke-width="3" fill="none"/>'
               f'<path d="M{h[0] - 0.3 * s:.1f} {h[1] + 0.1 * s:.1f} L{h[0] - 0.42 * s:.1f} {h[1] + 0.5 * s:.1f} L{h[0] - 0.3 * s:.1f} {h[1] + 0.52 * s:.1f} L{h[0] - 0.25 * s:.1f} {h[1] + 0.95 * s:.1f} L{h[0] + 0.25 * s:.1f} {h[1] + 0.95 * s:.1f} L{h[0] + 0.3 * s:.1f} {h[1] + 0.52 * s:.1f} L{h[0] + 0.42 * s:.1f} {h[1] + 0.5 * s:.1f} L{h[0] + 0.3 * s:.1f} {h[1] + 0.1 * s:.1f} L{h[0] + 0.08 * s:.1f} {h[1] + 0.06 * s:.1f} L{h[0]:.1f} {h[1] + 0.45 * s:.1f} L{h[0] - 0.08 * s:.1f} {h[1] + 0.06 * s:.1f} Z" fill="#FBFAF6" stroke="#B8B4C8" stroke-width="2" stroke-linejoin="round"/>'
               f'<path d="M{h[0] - 0.1 * s:.1f} {h[1] + 0.08 * s:.1f} L{h[0] + 0.12 * s:.1f} {h[1] + 0.6 * s:.1f}" stroke="#D8D4E4" stroke-width="3"/>'
               f'<rect x="{h[0] - 0.27 * s:.1f}" y="{h[1] + 0.58 * s:.1f}" width="{0.54 * s:.1f}" height="{0.06 * s:.1f}" fill="#1E1E2A"/>'
               f'<path d="M{h[0] + 0.02 * s:.1f} {h[1] + 0.64 * s:.1f} l-10 {0.3 * s:.1f} M{h[0] + 0.06 * s:.1f} {h[1] + 0.64 * s:.1f} l12 {0.28 * s:.1f}" stroke="#1E1E2A" stroke-width="7"/>'
               f'<text x="{h[0] + 0.14 * s:.1f}" y="{h[1] + 0.3 * s:.1f}" font-family="Inter" font-size="9" font-weight="800" fill="#7C6FBC">JUNO</text>')
    out.append(room.back(0.75, 1.4, -0.95, -0.3, '#8A6A4A', 1.4))
    out.append(room.back(0.79, 1.36, -0.91, -0.34, '#F4EFE6', 1))
    out.append(label(c, (0.8, -0.83, room.df - 0.01), (1, 0, 0), 'REGIONALS', 0.075, '#7C6FBC'))
    for i, (col, rib) in enumerate((('#E3B85E', '#E36B5E'), ('#C9C0B2', '#4FA6E3'), ('#E3B85E', '#7C6FBC'), ('#C98A5E', '#E36B5E'), ('#E3B85E', '#4FA6E3'))):
        m = c.p(0.87 + i * 0.11, -0.52 + (i % 2) * 0.07, room.df - 0.01)
        out.append(f'<path d="M{m[0] - 5:.1f} {m[1] - 30:.1f} L{m[0]:.1f} {m[1] - 6:.1f} L{m[0] + 5:.1f} {m[1] - 30:.1f}" stroke="{rib}" stroke-width="5" fill="none"/><circle cx="{m[0]:.1f}" cy="{m[1]:.1f}" r="8" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>')
    # the photo of her brothers climbing her, pinned by the window
    out.append(room.back(-0.1, 0.02, -0.2, -0.05, '#FBF6EA', 1))
    # the left wall: a poster of a flying kick, the shelf of rag dolls, the chest of drawers
    out.append(room.left(2.5, 3.2, -0.95, -0.2, '#34456E', 1.4, x=room.xl + 0.01))
    k0 = c.p(room.xl + 0.01, -0.6, 2.85)
    out.append(f'<path d="M{k0[0] - 12:.1f} {k0[1] + 30:.1f} l10 -26 l22 -10 M{k0[0] - 2:.1f} {k0[1] + 4:.1f} l-6 30" stroke="#FBF6EA" stroke-width="5" stroke-linecap="round" fill="none"/><circle cx="{k0[0] - 4:.1f}" cy="{k0[1] - 8:.1f}" r="6" fill="#FBF6EA"/>')
    out.append(label(c, (room.xl + 0.011, -0.3, 2.6), (0, 0, 1), 'KICK', 0.1, '#F6D24E'))
    out.append(room.sidebox(room.xl, room.xl + 0.22, -0.02, 0.02, 2.1, 3.5, '#A8804E', '#8A6A4A', '#A8804E', 1.2))
    for k in range(6):
        d = 2.25 + k * 0.21
        p = c.p(room.xl + 0.12, -0.02, d)
        sc = c.scale(d)
        col = ['#F3B8C8', '#8FCB7A', '#F6D24E', '#9A86D6', '#F4A66A', '#E36B5E'][k]
        head = '#E8A060' if k == 4 else '#F4E2CC'
        ears = (f'<path d="M{p[0] - 0.05 * sc:.1f} {p[1] - 0.2 * sc:.1f} l{0.01 * sc:.1f} {-0.06 * sc:.1f} l{0.03 * sc:.1f} {0.04 * sc:.1f} M{p[0] + 0.05 * sc:.1f} {p[1] - 0.2 * sc:.1f} l{-0.01 * sc:.1f} {-0.08 * sc:.1f} l{-0.04 * sc:.1f} {0.05 * sc:.1f}" fill="{head}" stroke="{ink(head)}" stroke-width="1"/>' if k == 4 else
                f'<path d="M{p[0] - 0.06 * sc:.1f} {p[1] - 0.2 * sc:.1f} q{0.06 * sc:.1f} {-0.06 * sc:.1f} {0.12 * sc:.1f} 0" stroke="{["#6E4A3A", "#E3B85E", "#3A2E4A"][k % 3]}" stroke-width="{0.03 * sc:.1f}" fill="none"/>')
        out.append(f'<path d="M{p[0] - 0.07 * sc:.1f} {p[1]:.1f} Q{p[0] - 0.08 * sc:.1f} {p[1] - 0.13 * sc:.1f} {p[0]:.1f} {p[1] - 0.13 * sc:.1f} Q{p[0] + 0.08 * sc:.1f} {p[1] - 0.13 * sc:.1f} {p[0] + 0.07 * sc:.1f} {p[1]:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                   f'<path d="M{p[0] - 0.03 * sc:.1f} {p[1]:.1f} l{-0.01 * sc:.1f} {0.06 * sc:.1f} M{p[0] + 0.03 * sc:.1f} {p[1]:.1f} l{0.01 * sc:.1f} {0.06 * sc:.1f}" stroke="{ink(col)}" stroke-width="{0.025 * sc:.1f}" stroke-linecap="round"/>'
                   f'<circle cx="{p[0]:.1f}" cy="{p[1] - 0.17 * sc:.1f}" r="{0.055 * sc:.1f}" fill="{head}" stroke="{ink(head)}" stroke-width="1"/>' + ears +
                   f'<circle cx="{p[0] - 0.02 * sc:.1f}" cy="{p[1] - 0.175 * sc:.1f}" r="1.3" fill="#3A2E4A"/><circle cx="{p[0] + 0.02 * sc:.1f}" cy="{p[1] - 0.175 * sc:.1f}" r="1.3" fill="#3A2E4A"/>')
    out.append(room.sidebox(room.xl, room.xl + 0.5, 0.55, room.yf, 2.3, 3.3, '#F4EFE6', '#E8DCC8', '#F4EFE6'))
    for y in (0.75, 1.0, 1.2):
        out.append(room.line((room.xl + 0.5, y, 2.4), (room.xl + 0.5, y, 3.2), '#C8B8A0', 1.5))
    # on the chest: the sewing basket with a doll half made, the cookie tin
    b = c.p(room.xl + 0.28, 0.55, 2.55)
    sb = c.scale(2.55)
    out.append(f'<path d="M{b[0] - 0.16 * sb:.1f} {b[1] - 0.1 * sb:.1f} L{b[0] - 0.13 * sb:.1f} {b[1]:.1f} L{b[0] + 0.13 * sb:.1f} {b[1]:.1f} L{b[0] + 0.16 * sb:.1f} {b[1] - 0.1 * sb:.1f} Z" fill="#D8A860" stroke="#A87A40" stroke-width="1.5"/>'
               f'<circle cx="{b[0] - 0.06 * sb:.1f}" cy="{b[1] - 0.13 * sb:.1f}" r="{0.035 * sb:.1f}" fill="#E36B5E"/><circle cx="{b[0] + 0.03 * sb:.1f}" cy="{b[1] - 0.12 * sb:.1f}" r="{0.03 * sb:.1f}" fill="#4FA6E3"/>'
               f'<path d="M{b[0] + 0.06 * sb:.1f} {b[1] - 0.1 * sb:.1f} q{0.1 * sb:.1f} -{0.1 * sb:.1f} {0.18 * sb:.1f} 0" stroke="#9A86D6" stroke-width="{0.05 * sb:.1f}" fill="none"/>')
    out.append(room.box(room.xl + 0.12, room.xl + 0.38, 0.42, 0.55, 2.95, 3.2, '#4FA6E3', '#3A80B8', '#4FA6E3', 1.2))
    # the bed on the right: the skipping rope over the near bedpost, the cat on the pillow
    out.append(bed(room, 0.7, room.xr, 1.45, 3.5, '#7C6FBC', wood='#C89A6A', posts=True))
    pc = c.p(1.1, room.yf - 0.72, 3.2)
    sp = c.scale(3.2)
    out.append(f'<ellipse cx="{pc[0]:.1f}" cy="{pc[1]:.1f}" rx="{0.14 * sp:.1f}" ry="{0.09 * sp:.1f}" fill="#E8A060" stroke="#A86A30" stroke-width="1.5"/>'
               f'<circle cx="{pc[0] - 0.1 * sp:.1f}" cy="{pc[1] - 0.06 * sp:.1f}" r="{0.07 * sp:.1f}" fill="#E8A060" stroke="#A86A30" stroke-width="1.5"/>'
               f'<path d="M{pc[0] - 0.15 * sp:.1f} {pc[1] - 0.1 * sp:.1f} l0 -{0.07 * sp:.1f} l{0.04 * sp:.1f} {0.04 * sp:.1f} M{pc[0] - 0.06 * sp:.1f} {pc[1] - 0.11 * sp:.1f} l{0.01 * sp:.1f} -{0.05 * sp:.1f} l{-0.04 * sp:.1f} {0.03 * sp:.1f}" fill="#E8A060" stroke="#A86A30" stroke-width="1.5"/>'
               f'<path d="M{pc[0] - 0.11 * sp:.1f} {pc[1] - 0.13 * sp:.1f} q{0.03 * sp:.1f} -{0.03 * sp:.1f} {0.06 * sp:.1f} 0" stroke="#9A86D6" stroke-width="3" fill="none"/>')
    p = c.p(0.66, room.yf - 0.97, 1.41)
    q1, q2 = c.p(0.6, room.yf - 0.05, 1.3), c.p(0.72, room.yf - 0.1, 1.2)
    out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} C{p[0] - 40:.1f} {p[1] + 120:.1f} {q1[0] - 30:.1f} {q1[1] - 160:.1f} {q1[0]:.1f} {q1[1]:.1f} M{p[0]:.1f} {p[1]:.1f} C{p[0] + 30:.1f} {p[1] + 140:.1f} {q2[0] + 30:.1f} {q2[1] - 120:.1f} {q2[0]:.1f} {q2[1]:.1f}" stroke="#4FA6E3" stroke-width="5" fill="none"/>'
               f'<rect x="{q1[0] - 6:.1f}" y="{q1[1] - 34:.1f}" width="12" height="34" rx="5" fill="#E36B5E" stroke="#A8483E" stroke-width="2"/><rect x="{q2[0] - 6:.1f}" y="{q2[1] - 30:.1f}" width="12" height="32" rx="5" fill="#E36B5E" stroke="#A8483E" stroke-width="2"/>')
    out.append(rug(room, -0.9, 0.45, 1.5, 2.9, '#F6D24E', '#E3A23E'))
    out.append(pendant(room, -0.1, 2.3, '#F6D24E'))
    # the near edge: the kick pad she holds for her brothers, the football, a dumbbell
    out.append(room.box(-0.98, -0.42, room.yf - 0.12, room.yf, 1.25, 1.55, '#E36B5E', '#B8483E', '#D85A4E', 2))
    out.append(label(c, (-0.7, room.yf - 0.121, 1.45), (1, 0, 0), 'TIDEHILL TKD', 0.05, '#FBF6EA', anchor='middle', up=(0, 0, 1)))
    f = c.p(-0.3, room.yf - 0.11, 1.1)
    fs = c.scale(1.1)
    out.append(f'<ellipse cx="{f[0] + 8:.1f}" cy="{f[1] + 0.1 * fs:.1f}" rx="{0.12 * fs:.1f}" ry="{0.03 * fs:.1f}" fill="#8A6A4A" opacity="0.35"/>'
               f'<circle cx="{f[0]:.1f}" cy="{f[1]:.1f}" r="{0.11 * fs:.1f}" fill="#FBF6EA" stroke="#3A3A4E" stroke-width="3"/>'
               f'<path d="M{f[0]:.1f} {f[1] - 0.04 * fs:.1f} l{0.04 * fs:.1f} {0.03 * fs:.1f} l-{0.015 * fs:.1f} {0.045 * fs:.1f} h-{0.05 * fs:.1f} l-{0.015 * fs:.1f} -{0.045 * fs:.1f} Z" fill="#3A3A4E"/>'
               f'<path d="M{f[0] + 0.02 * fs:.1f} {f[1] - 0.09 * fs:.1f} q{0.05 * fs:.1f} {0.02 * fs:.1f} {0.07 * fs:.1f} {0.06 * fs:.1f}" stroke="#FFFFFF" stroke-width="3" fill="none"/>')
    out.append(room.box(-1.3, -1.0, room.yf - 0.05, room.yf - 0.03, 2.0, 2.04, '#6E6A86', '#4A4662', '#6E6A86', 1.2))
    for x in (-1.3, -1.0):
        out.append(room.box(x - 0.04, x + 0.04, room.yf - 0.12, room.yf, 1.96, 2.08, '#3A3A4E', '#2A2A3A', '#3A3A4E', 1.2))
    return out


def whiteboard(room):
    """The whiteboard between the poster and the window, covered in two hands, blue and pink,
    crossings-out and arrows where they argued it over line by line."""
    c = room.cam
    d = room.df - 0.01
    out = [room.back(-0.38, 0.46, -0.9, -0.2, '#B8BCC8', OUT_FAR), room.back(-0.35, 0.43, -0.87, -0.23, '#F4F6F8', 1)]
    r = random.Random(31)
    for k in range(7):
        y = -0.8 + k * 0.08
        x0 = -0.32 + r.uniform(0, 0.08)
        x1 = x0 + r.uniform(0.25, 0.6)
        col = '#3F6EC8' if k % 2 == 0 else '#E0607E'
        a, b = c.p(x0, y, d), c.p(min(x1, 0.4), y, d)
        wav = ' '.join(f'{a[0] + (b[0] - a[0]) * t / 8:.1f},{a[1] + (1.2 if t % 2 else -1.2):.1f}' for t in range(9))
        out.append(f'<polyline points="{wav}" stroke="{col}" stroke-width="1.6" fill="none" stroke-linejoin="round"/>')
        if k in (2, 5):
            out.append(f'<path d="M{a[0] + 4:.1f} {a[1]:.1f} L{a[0] + 0.6 * (b[0] - a[0]):.1f} {a[1]:.1f}" stroke="{"#E0607E" if k % 2 == 0 else "#3F6EC8"}" stroke-width="1.6"/>')
    a, b = c.p(0.05, -0.62, d), c.p(0.32, -0.4, d)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{b[0] + 6:.1f} {a[1]:.1f} {b[0]:.1f} {b[1]:.1f} l-5 -2 m5 2 l1 -5" stroke="#E0607E" stroke-width="1.6" fill="none"/>')
    t = c.p(-0.3, -0.22, d)
    out.append(f'<rect x="{t[0]:.1f}" y="{t[1] - 1:.1f}" width="{c.scale(d) * 0.74:.1f}" height="3" fill="#B8BCC8"/>'
               f'<rect x="{t[0] + 10:.1f}" y="{t[1] - 4:.1f}" width="10" height="3" rx="1" fill="#3F6EC8"/><rect x="{t[0] + 24:.1f}" y="{t[1] - 4:.1f}" width="10" height="3" rx="1" fill="#E0607E"/>')
    return '\n'.join(out)


def second_poster(room):
    """The second rabbit poster, on the right-hand wall: a rabbit with a thumb, jumping, and landing."""
    c = room.cam
    x = room.xr - 0.01
    out = [room.right(2.55, 3.25, -0.9, -0.25, '#2E3E6E', 1.4, x=x)]
    pts = [c.p(x - 0.005, -0.45 - 0.3 * math.sin(math.pi * t / 6), 3.15 - 0.1 * t) for t in range(7)]
    out.append('<polyline points="' + ' '.join(f'{p[0]:.1f},{p[1]:.1f}' for p in pts) + '" stroke="#F6D77A" stroke-width="1.4" stroke-dasharray="3 2" fill="none"/>')
    for i, t in enumerate((0, 3, 6)):
        p = pts[t]
        sz = 5 + i
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1] - sz * 0.4:.1f}" rx="{sz * 0.7:.1f}" ry="{sz:.1f}" fill="#FBF6EA" stroke="#B8B0C8" stroke-width="1"/>'
                   f'<path d="M{p[0] - 1.5:.1f} {p[1] - sz * 1.3:.1f} l-1 -{sz:.1f} M{p[0] + 1.5:.1f} {p[1] - sz * 1.3:.1f} l1.5 -{sz:.1f}" stroke="#FBF6EA" stroke-width="2.2" stroke-linecap="round"/>')
    g = c.p(x - 0.005, -0.33, 2.6)
    out.append(f'<path d="M{g[0]:.1f} {g[1]:.1f} l4 -3 l0 -4 l3 0 l0 7 Z" fill="#F6D77A"/>')
    out.append(label(c, (x - 0.005, -0.3, 3.2), (0, 0, -1), 'STICK THE LANDING', 0.05, '#F6D77A'))
    return '\n'.join(out)


def ottilie():
    """The room over the radio shop at night: the screens, the fort, lights strung round the walls."""
    WX0, WX1, WT, WB = 0.55, 1.3, -0.85, 0.1
    c, room, out = open_room(-1.5, 1.5, -1.1, 3.6, (WX0, WX1, WT, WB), '#3E3A66', '#34305A', '#5E4E7A', '#5A5488', 23)
    out.append(room.boards(10, '#4E406A'))
    # the ceiling of the old house: painted boards between two beams, the plaster rose and its lamp
    for k in range(1, 10):
        x = room.xl + k * (room.xr - room.xl) / 10
        out.append(room.line((x, room.yc, room.dn), (x, room.yc, room.df), '#4C4678', 1.4))
    out.append(dress(room, '#5E5A86', rail=None, beams=(1.3, 2.5)))
    out.append(window_back(room, WX0, WX1, WT, WB, '#6E6A86', 23)[2])
    out.append(curtains(room, WX0, WX1, WT, WB, '#4E5E9A', '#6E7EBA'))
    # a few glow-in-the-dark stickers on the ceiling boards: fat five-pointed stars and a moon
    r = random.Random(8)
    for _ in range(9):
        p = c.p(r.uniform(-1.3, 1.3), room.yc, r.uniform(1.6, 3.4))
        sz = r.uniform(5, 8)
        pts = ' '.join(f'{p[0] + sz * (1 if k % 2 == 0 else 0.45) * math.sin(k * math.pi / 5):.1f},{p[1] - sz * 0.55 * (1 if k % 2 == 0 else 0.45) * math.cos(k * math.pi / 5):.1f}' for k in range(10))
        out.append(f'<polygon points="{pts}" fill="#D8F0A8" stroke="#A8C880" stroke-width="1" stroke-linejoin="round" opacity="0.9"/>')
    mo = c.p(-0.7, room.yc, 2.0)
    out.append(f'<path d="M{mo[0] - 10:.1f} {mo[1] - 6:.1f} a12 7 0 1 0 20 2 a9 5 0 1 1 -20 -2 Z" fill="#D8F0A8" stroke="#A8C880" stroke-width="1" opacity="0.9"/>')
    out.append(pendant(room, 0.2, 1.9, '#9A86D6', 0.3))
    # the moon-rabbit poster over the desk
    out.append(room.back(-1.3, -0.5, -1.0, -0.3, '#1E2A58'))
    m = c.p(-0.9, -0.72, room.df)
    s = c.scale(room.df)
    out.append(f'<circle cx="{m[0]:.1f}" cy="{m[1]:.1f}" r="{0.2 * s:.1f}" fill="#FFF6D8"/>'
               f'<path d="M{m[0] - 8:.1f} {m[1] + 12:.1f} q-4 -30 4 -40 q6 14 2 34 M{m[0] + 6:.1f} {m[1] + 12:.1f} q2 -32 12 -38 q2 18 -6 36" fill="#FBF6EA" stroke="#B8B0C8" stroke-width="1.5"/>'
               f'<ellipse cx="{m[0]:.1f}" cy="{m[1] + 22:.1f}" rx="16" ry="12" fill="#FBF6EA" stroke="#B8B0C8" stroke-width="1.5"/>')
    out.append(label(c, (-0.9, -0.36, room.df - 0.005), (1, 0, 0), 'MOON RABBIT', 0.075, '#F6D77A', anchor='middle'))
    out.append(whiteboard(room))
    out.append(second_poster(room))
    # the desk across the back: two monitors with the rabbit mid-jump and its timeline, the tablet, the microphone
    Y = 0.6
    out.append(room.box(-1.45, 0.4, Y, Y + 0.05, 3.05, 3.58, '#6E5A8A', '#5E4A7A', '#7E6A9A'))
    for x in (-1.42, 0.33):
        out.append(room.box(x, x + 0.05, Y + 0.05, room.yf, 3.08, 3.14, '#5E4A7A', '#4E3A6A', '#5E4A7A', 1.2))
    screens = []
    for x0, col in ((-1.35, '#A8E0F4'), (-0.45, '#FBE4EA')):
        out.append(room.box(x0, x0 + 0.8, -0.05, 0.45, 3.4, 3.45, '#23233A', '#1A1A2E', '#23233A'))
        screens.append(poly(c.poly([(x0 + 0.04, -0.01, 3.395), (x0 + 0.76, -0.01, 3.395), (x0 + 0.76, 0.41, 3.395), (x0 + 0.04, 0.41, 3.395)]), col))
        out.append(room.box(x0 + 0.35, x0 + 0.45, 0.45, Y, 3.42, 3.44, '#23233A', '#1A1A2E', '#23233A', 1.2))
    out += screens
    a = c.p(-0.95, 0.28, 3.39)
    sc = c.scale(3.4)
    out.append(f'<path d="M{a[0] - 0.3 * sc:.1f} {a[1] + 0.08 * sc:.1f} q{0.3 * sc:.1f} -{0.35 * sc:.1f} {0.6 * sc:.1f} 0" stroke="#34456E" stroke-width="1.5" stroke-dasharray="4 3" fill="none"/>'
               f'<ellipse cx="{a[0] + 0.02 * sc:.1f}" cy="{a[1] - 0.12 * sc:.1f}" rx="{0.06 * sc:.1f}" ry="{0.045 * sc:.1f}" fill="#FBF6EA" stroke="#34456E" stroke-width="1.5"/>'
               f'<path d="M{a[0] - 0.01 * sc:.1f} {a[1] - 0.15 * sc:.1f} l-{0.03 * sc:.1f} -{0.1 * sc:.1f} M{a[0] + 0.03 * sc:.1f} {a[1] - 0.15 * sc:.1f} l{0.01 * sc:.1f} -{0.1 * sc:.1f}" stroke="#34456E" stroke-width="3" stroke-linecap="round"/>'
               f'<circle cx="{a[0] + 0.28 * sc:.1f}" cy="{a[1] - 0.22 * sc:.1f}" r="{0.08 * sc:.1f}" fill="#FFF6D8" stroke="#C9A24E" stroke-width="1"/>')
    for k in range(8):
        t0 = c.p(-0.4 + k * 0.085, 0.2, 3.39)
        out.append(f'<rect x="{t0[0]:.1f}" y="{t0[1]:.1f}" width="{0.07 * sc:.1f}" height="{0.06 * sc:.1f}" fill="{["#9A86D6", "#F3B8C8", "#8FD0E8"][k % 3]}" stroke="#6E6A86" stroke-width="0.8"/>')
    for k in range(3):
        t0 = c.p(-0.4, 0.3 + k * 0.03, 3.39)
        out.append(f'<path d="M{t0[0]:.1f} {t0[1]:.1f} h{(0.3 + 0.15 * k) * sc:.1f}" stroke="#8C7A9A" stroke-width="2"/>')
    out.append(room.box(-0.75, 0.0, Y - 0.02, Y, 3.1, 3.3, '#23233A', '#1A1A2E', '#34345A', 1))
    out.append(room.line((-0.2, Y - 0.02, 3.2), (-0.1, Y - 0.2, 3.25), '#C9C0B2', 2.5))
    mic = c.p(0.2, -0.1, 3.3)
    out.append(room.line((0.3, Y, 3.45), (0.3, 0.1, 3.45), '#4A4458', 3) + room.line((0.3, 0.1, 3.45), (0.2, -0.05, 3.3), '#4A4458', 3)
               + f'<rect x="{mic[0] - 6:.1f}" y="{mic[1] - 16:.1f}" width="12" height="22" rx="6" fill="#6E6A86" stroke="#23233A" stroke-width="1.5"/>')
    # her headphones left on the desk, the rabbit sticker on the cup
    hp = c.p(-1.2, Y - 0.01, 3.2)
    out.append(f'<path d="M{hp[0] - 18:.1f} {hp[1]:.1f} q18 -34 36 0" stroke="#E8C8A0" stroke-width="6" fill="none"/><ellipse cx="{hp[0] - 18:.1f}" cy="{hp[1]:.1f}" rx="9" ry="6" fill="#C98A5E"/><ellipse cx="{hp[0] + 18:.1f}" cy="{hp[1]:.1f}" rx="9" ry="6" fill="#C98A5E"/><circle cx="{hp[0] - 18:.1f}" cy="{hp[1]:.1f}" r="2.5" fill="#FBF6EA"/>')
    # under the window: her father's old shortwave radio on a low cabinet, its dial lit
    out.append(room.box(0.55, 1.3, 0.55, room.yf, 3.3, 3.58, '#A87A52', '#8A6040', '#B8885E'))
    out.append(room.box(0.62, 1.22, 0.25, 0.55, 3.34, 3.5, '#C89A6A', '#A87A52', '#C89A6A'))
    d0 = c.p(0.85, 0.38, 3.335)
    out.append(f'<rect x="{d0[0] - 18:.1f}" y="{d0[1] - 6:.1f}" width="36" height="12" fill="#F6D77A"/><path d="M{d0[0] - 14:.1f} {d0[1] - 6:.1f} v12 M{d0[0] - 4:.1f} {d0[1] - 6:.1f} v12 M{d0[0] + 6:.1f} {d0[1] - 6:.1f} v12" stroke="#A8843E" stroke-width="1"/><path d="M{d0[0] + 2:.1f} {d0[1] - 8:.1f} v16" stroke="#E36B5E" stroke-width="2"/>')
    for dx in (0.22, 0.3):
        k = c.p(0.85 + dx, 0.4, 3.335)
        out.append(f'<circle cx="{k[0]:.1f}" cy="{k[1]:.1f}" r="5" fill="#3A3A4E" stroke="#23233A" stroke-width="1"/>')
    out.append(room.line((1.15, 0.25, 3.42), (1.35, -0.75, 3.45), '#C9C0B2', 2))
    # the left wall: the storyboard, a frame of the rabbit in each square
    out.append(room.left(2.3, 3.3, -0.9, -0.1, '#C8A070', 1.4, x=room.xl + 0.01))
    for i in range(4):
        for j in range(2):
            d = 3.2 - i * 0.24
            y = -0.82 + j * 0.36
            out.append(room.left(d - 0.2, d, y, y + 0.28, '#FBF6EA', 1, x=room.xl + 0.015))
            p = c.p(room.xl + 0.016, y + 0.16 - 0.05 * ((i + j) % 3), d - 0.1)
            out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="3" ry="5" fill="none" stroke="#34456E" stroke-width="1.2"/><path d="M{p[0]:.1f} {p[1] - 5:.1f} l-2 -7 M{p[0] + 1:.1f} {p[1] - 5:.1f} l2 -7" stroke="#34456E" stroke-width="1.2"/>')
    # the blanket fort on the right: two chairs and a dust sheet, a lamp and a cracker tin inside
    cx0, cx1, fd0, fd1 = 0.35, 1.35, 1.45, 2.3
    for d in (fd0, fd1):
        out.append(room.box(cx1 - 0.05, cx1, -0.05, room.yf, d, d + 0.05, '#A87A52', '#8A6040', '#A87A52', 1.4))
        out.append(room.box(cx0, cx0 + 0.05, 0.5, room.yf, d, d + 0.05, '#A87A52', '#8A6040', '#A87A52', 1.4))
    top = [(cx0, 0.45, fd0), (cx1, -0.05, fd0), (cx1, -0.05, fd1), (cx0, 0.45, fd1)]
    out.append(poly(c.poly(top), '#CFC6B8', '#A8A098', 2))
    out.append(poly(c.poly([(cx0, 0.45, fd0), (cx1, -0.05, fd0), (cx1 + 0.06, room.yf, fd0 - 0.06), (cx0 - 0.12, room.yf, fd0 - 0.06)]), '#E8E0D2', '#B8B0A8', 2))
    out.append(poly(c.poly([(cx0 + 0.1, room.yf, fd0 - 0.061), (cx0 + 0.36, 0.62, fd0 - 0.061), (cx0 + 0.66, room.yf, fd0 - 0.061)]), '#6A4E5A', '#4A3A4A', 1.5))
    for k in range(4):   # the sheet's folds
        out.append(room.line((cx0 + 0.1 + k * 0.26, 0.45 - 0.5 * (0.1 + k * 0.26) / (cx1 - cx0), fd0 - 0.01), (cx0 - 0.05 + k * 0.3, room.yf, fd0 - 0.06), '#C8C0B2', 2))
    for d in (fd0, fd1):
        out.append(room.box(cx1 - 0.05, cx1, -0.18, -0.05, d - 0.02, d + 0.03, '#A87A52', '#8A6040', '#A87A52', 1.4))
    cu = c.p(cx0 + 0.3, room.yf - 0.02, fd0 - 0.06)
    out.append(f'<ellipse cx="{cu[0]:.1f}" cy="{cu[1] - 8:.1f}" rx="24" ry="10" fill="#F3B8C8" stroke="#C88A9A" stroke-width="2"/>'
               f'<rect x="{cu[0] + 44:.1f}" y="{cu[1] - 22:.1f}" width="26" height="22" rx="3" fill="#E36B5E" stroke="#A8483E" stroke-width="1.5"/><rect x="{cu[0] + 44:.1f}" y="{cu[1] - 16:.1f}" width="26" height="6" fill="#F6D24E"/>'
               f'<text x="{cu[0] + 57:.1f}" y="{cu[1] - 4:.1f}" font-family="Inter" font-size="7" font-weight="800" fill="#FBF6EA" text-anchor="middle">CRACKERS</text>')
    # the near edge: the beanbag, a tangle of cables, the microphone she holds out of the window for rain
    b0 = c.p(-0.85, room.yf, 1.2)
    out.append(f'<ellipse cx="{b0[0] + 30:.1f}" cy="{b0[1] + 10:.1f}" rx="200" ry="40" fill="#1E1A34" opacity="0.5"/>'
               f'<path d="M{b0[0] - 190:.1f} {b0[1] + 20:.1f} C{b0[0] - 210:.1f} {b0[1] - 170:.1f} {b0[0] - 80:.1f} {b0[1] - 250:.1f} {b0[0] + 40:.1f} {b0[1] - 230:.1f} C{b0[0] + 170:.1f} {b0[1] - 210:.1f} {b0[0] + 230:.1f} {b0[1] - 90:.1f} {b0[0] + 200:.1f} {b0[1] + 20:.1f} Z" fill="#4FA6E3" stroke="#34456E" stroke-width="3"/>'
               f'<path d="M{b0[0] - 120:.1f} {b0[1] - 120:.1f} Q{b0[0]:.1f} {b0[1] - 70:.1f} {b0[0] + 140:.1f} {b0[1] - 110:.1f}" stroke="#3A80B8" stroke-width="4" fill="none"/>'
               f'<path d="M{b0[0] - 40:.1f} {b0[1] - 200:.1f} q30 -10 60 10" stroke="#8FCBEF" stroke-width="5" fill="none" stroke-linecap="round"/>')
    e = c.p(-0.2, room.yf, 1.6)
    out.append(f'<path d="M{e[0] - 60:.1f} {e[1]:.1f} C{e[0] - 20:.1f} {e[1] - 30:.1f} {e[0] + 40:.1f} {e[1] + 30:.1f} {e[0] + 80:.1f} {e[1] - 10:.1f} S{e[0] + 150:.1f} {e[1] - 60:.1f} {e[0] + 120:.1f} {e[1] - 140:.1f}" stroke="#23233A" stroke-width="4" fill="none"/>'
               f'<path d="M{e[0] - 80:.1f} {e[1] + 20:.1f} C{e[0] - 10:.1f} {e[1] + 10:.1f} {e[0] + 30:.1f} {e[1] - 40:.1f} {e[0] + 110:.1f} {e[1] - 150:.1f}" stroke="#E36B5E" stroke-width="3" fill="none"/>')
    # fairy lights round the top of the walls
    glows = []
    for p0, p1, n in (((room.xl, -0.95, 1.2), (room.xl, -0.95, room.df), 10), ((room.xl, -0.95, room.df), (room.xr, -0.95, room.df), 9),
                      ((room.xr, -0.95, room.df), (room.xr, -0.95, 1.2), 10)):
        bb, gg = string_lights(c, p0, p1, n, 0.14)
        out.append(bb)
        glows.append(gg)
    for x0 in (-1.35, -0.45):
        g = c.p(x0 + 0.4, 0.2, 3.4)
        glows.append(glow(g[0], g[1], 170, '0.45'))
    glows.append(glow(*c.p(0.85, 0.38, 3.33), 40, '0.7'))
    glows.append(glow(*c.p(cx0 + 0.36, 1.05, fd0), 60, '0.55'))
    return out, glows


def hospital():
    """A single room on the harbour hospital's top floor: the bed by the big window over the bay, the
    cabinet of flowers and cards, the visitor's chair near us."""
    WX0, WX1, WT, WB = -1.25, 0.75, -0.85, 0.3
    c, room, out = open_room(-1.5, 1.6, -1.15, 3.8, (WX0, WX1, WT, WB), '#E2EEE6', '#D2E2D8', '#C8D4D0', '#F4F6F2', 24, 3)
    out.append(room.tiles(6, 0.45, '#B0BEB8'))
    # the ceiling's tiles, the light fitting, the curtain rail round the bed
    for k in range(1, 6):
        x = room.xl + (room.xr - room.xl) * k / 6
        out.append(room.line((x, room.yc, room.df), (x, room.yc, room.dn), '#DCE0DA', 1.2))
    for d in (1.1, 1.7, 2.3, 2.9, 3.5):
        out.append(room.line((room.xl, room.yc, d), (room.xr, room.yc, d), '#DCE0DA', 1.2))
    out.append(dress(room, '#FBFBF6', rail=None))
    out.append(window_back(room, WX0, WX1, WT, WB, '#FBF6EA', 24, 3)[2])
    out.append(room.box(WX0 - 0.06, WX1 + 0.06, WB, WB + 0.05, room.df - 0.15, room.df, '#FFFFFF', '#E2E6E0', '#F0F2EE', 1.2))
    out.append(room.lamp_strip(0.0, 1.8, 2.6))
    out.append(curtains(room, WX0, WX1, WT, WB, '#A8D0C0', '#C8E4D8'))
    # the bed head panel on the right wall: sockets, the reading light, the call button on its cord
    out.append(room.right(2.4, 3.75, -0.35, -0.1, '#E8ECE6', 1.4, x=room.xr - 0.01))
    for k in range(5):
        p = c.p(room.xr - 0.012, -0.22, 2.55 + k * 0.24)
        out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="3.5" fill="{["#8ECBE0", "#F6D24E", "#FBF6EA", "#8FCB7A", "#E36B5E"][k]}" stroke="#8E9A94" stroke-width="1"/>')
    out.append(room.line((room.xr - 0.02, -0.1, 2.7), (0.9, 0.55, 2.6), '#9A9A9A', 1.5))
    # the cabinet between the bed and the right wall: flowers, cards, a bowl of clementines
    out.append(room.box(1.42, room.xr, 0.55, room.yf, 3.15, 3.65, '#F4EFE6', '#E2DACE', '#F4EFE6'))
    vp = c.p(1.5, 0.55, 3.58)
    s = c.scale(3.3)
    out.append(f'<path d="M{vp[0] - 0.06 * s:.1f} {vp[1]:.1f} L{vp[0] - 0.08 * s:.1f} {vp[1] - 0.22 * s:.1f} L{vp[0] + 0.08 * s:.1f} {vp[1] - 0.22 * s:.1f} L{vp[0] + 0.06 * s:.1f} {vp[1]:.1f} Z" fill="#BFE0EC" stroke="#7EA0B0" stroke-width="1.5"/>'
               + ''.join(f'<path d="M{vp[0]:.1f} {vp[1] - 0.22 * s:.1f} L{vp[0] + dx * s:.1f} {vp[1] - (0.45 + dy) * s:.1f}" stroke="#5E9A5A" stroke-width="2"/><circle cx="{vp[0] + dx * s:.1f}" cy="{vp[1] - (0.45 + dy) * s:.1f}" r="{0.05 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                         for dx, dy, col in ((-0.1, 0.0, '#F6D24E'), (0.05, 0.08, '#F3B8C8'), (0.12, -0.04, '#E36B5E'), (-0.02, -0.06, '#FBF6EA'), (0.0, 0.12, '#9A86D6'))))
    for k, col in enumerate(('#F6D77A', '#BFE6FF', '#F3B8C8')):
        cp = c.p(1.45 + k * 0.05, 0.55, 3.22)
        out.append(f'<path d="M{cp[0] - 9:.1f} {cp[1]:.1f} L{cp[0] - 3:.1f} {cp[1] - 22:.1f} L{cp[0] + 9:.1f} {cp[1] - 20:.1f} L{cp[0] + 6:.1f} {cp[1]:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
    gw = c.p(1.5, 0.5, 3.2)
    out.append(f'<text x="{gw[0]:.1f}" y="{gw[1]:.1f}" font-family="Inter" font-size="8" font-weight="800" fill="#8E3A40" text-anchor="middle">GET WELL</text>')
    # the bed by the window: its frame and wheels, white sheets, the blue blanket folded back, the rails
    bx0, bx1, bd0, bd1 = 0.35, 1.35, 1.7, 3.7
    out.append(room.box(bx0 - 0.03, bx1 + 0.03, 0.3, 0.95, bd1, bd1 + 0.05, '#C8D0D8', '#A8B0B8', '#C8D0D8'))
    for x in (bx0, bx1 - 0.05):
        for d in (bd0 + 0.05, bd1 - 0.1):
            out.append(room.box(x, x + 0.05, 0.9, room.yf - 0.08, d, d + 0.05, '#A8B0B8', '#8E969E', '#A8B0B8', 1))
            p = c.p(x + 0.025, room.yf - 0.04, d + 0.025)
            out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="{0.05 * c.scale(d):.1f}" fill="#3A3A4E"/>')
    out.append(room.box(bx0, bx1, 0.82, 0.92, bd0, bd1, '#C8D0D8', '#A8B0B8', '#B8C0C8', 1.4))
    out.append(room.box(bx0, bx1, 0.66, 0.82, bd0, bd1, '#FBF6EA', '#E2DACE', '#FBF6EA'))
    out.append(room.box(bx0 - 0.01, bx1 + 0.01, 0.64, 0.86, bd0 - 0.02, bd1 - 0.9, '#8EB8E0', '#6E98C0', '#8EB8E0'))
    out.append(room.floor(bx0 - 0.01, bx1 + 0.01, bd1 - 0.95, bd1 - 0.8, '#FBF6EA', 1.2, y=0.639))
    out.append(room.box(bx0 + 0.15, bx1 - 0.15, 0.5, 0.66, bd1 - 0.5, bd1 - 0.08, '#FFFFFF', '#E2DACE', '#FFFFFF'))
    out.append(room.line((bx0 - 0.02, 0.45, bd0 + 0.5), (bx0 - 0.02, 0.45, bd1 - 0.6), '#A8B0B8', 3) + room.line((bx0 - 0.02, 0.45, bd0 + 0.5), (bx0 - 0.02, 0.66, bd0 + 0.5), '#A8B0B8', 3)
               + room.line((bx0 - 0.02, 0.45, bd1 - 0.6), (bx0 - 0.02, 0.66, bd1 - 0.6), '#A8B0B8', 3))
    # the chart on the foot of the bed, the over-bed table with a jug of water and a book
    out.append(room.box(bx0 + 0.38, bx1 - 0.38, 0.55, 0.82, bd0 - 0.05, bd0 - 0.03, '#FBF6EA', '#E2DACE', '#FBF6EA', 1.2))
    for k in range(4):
        out.append(room.line((bx0 + 0.42, 0.6 + k * 0.05, bd0 - 0.06), (bx1 - 0.44, 0.6 + k * 0.05, bd0 - 0.06), '#8C9AA8', 1.2))
    out.append(room.box(bx0 - 0.45, bx0 + 0.35, 0.45, 0.49, 2.5, 2.9, '#E8E0D2', '#C8C0B2', '#D8D0C2', 1.2))
    out.append(room.box(bx0 - 0.4, bx0 - 0.35, 0.49, room.yf - 0.05, 2.65, 2.7, '#A8B0B8', '#8E969E', '#A8B0B8', 1))
    out.append(room.box(bx0 - 0.35, bx0 - 0.2, 0.27, 0.45, 2.6, 2.7, '#BFE0EC', '#9AC0D0', '#BFE0EC', 1))
    out.append(room.box(bx0 - 0.1, bx0 + 0.2, 0.42, 0.45, 2.55, 2.75, '#E36B5E', '#B8483E', '#E36B5E', 1))
    # the whiteboard on the left wall, the clock over the door
    out.append(room.left(2.2, 3.3, -0.7, -0.05, '#FBFBF6', 1.6, x=room.xl + 0.01))
    out.append(label(c, (room.xl + 0.012, -0.5, 2.35), (0, 0, 1), 'TODAY', 0.08, '#4FA6E3'))
    out.append(label(c, (room.xl + 0.012, -0.32, 2.35), (0, 0, 1), 'SUNNY :)', 0.08, '#E36B5E'))
    out.append(label(c, (room.xl + 0.012, -0.16, 2.35), (0, 0, 1), 'visitors 2-8', 0.06, '#5E8A5A', 600))
    out.append(wall_clock(room, room.xl + 0.01, -0.9, 2.75, 0.13, '#7E9A94', (0.2, 0.6)))
    # the near edge: the visitor's chair with a satchel on it, a paper bag of grapes
    ch = (-1.35, -0.75, 1.5, 2.0)
    out.append(room.box(ch[0], ch[1], 0.85, 0.92, ch[2], ch[3], '#6EA898', '#5E9888', '#6EA898'))
    out.append(room.box(ch[0], ch[0] + 0.06, 0.2, 0.85, ch[2], ch[3], '#6EA898', '#5E9888', '#6EA898'))
    for x in (ch[0] + 0.03, ch[1] - 0.05):
        out.append(room.box(x, x + 0.04, 0.92, room.yf, ch[2] + 0.02, ch[2] + 0.06, '#A8B0B8', '#8E969E', '#A8B0B8', 1.2))
    bg = c.p(-1.0, 0.85, 1.75)
    s = c.scale(1.75)
    out.append(f'<path d="M{bg[0] - 0.16 * s:.1f} {bg[1]:.1f} L{bg[0] - 0.14 * s:.1f} {bg[1] - 0.22 * s:.1f} L{bg[0] + 0.14 * s:.1f} {bg[1] - 0.22 * s:.1f} L{bg[0] + 0.16 * s:.1f} {bg[1]:.1f} Z" fill="#8E5A3A" stroke="#5E3A24" stroke-width="2"/>'
               f'<path d="M{bg[0] - 0.14 * s:.1f} {bg[1] - 0.16 * s:.1f} h{0.28 * s:.1f}" stroke="#5E3A24" stroke-width="2"/><path d="M{bg[0] - 0.08 * s:.1f} {bg[1] - 0.22 * s:.1f} q{0.08 * s:.1f} {-0.12 * s:.1f} {0.16 * s:.1f} 0" stroke="#5E3A24" stroke-width="3" fill="none"/>')
    gp = c.p(-0.35, room.yf, 1.2)
    s = c.scale(1.2)
    out.append(f'<path d="M{gp[0] - 0.1 * s:.1f} {gp[1]:.1f} L{gp[0] - 0.09 * s:.1f} {gp[1] - 0.2 * s:.1f} L{gp[0] + 0.09 * s:.1f} {gp[1] - 0.22 * s:.1f} L{gp[0] + 0.1 * s:.1f} {gp[1]:.1f} Z" fill="#E8D8B0" stroke="#B8A070" stroke-width="2"/>'
               + ''.join(f'<circle cx="{gp[0] + dx * s:.1f}" cy="{gp[1] - (0.22 + dy) * s:.1f}" r="{0.03 * s:.1f}" fill="#8FB860" stroke="#5E8A3A" stroke-width="1"/>' for dx, dy in ((-0.04, 0.0), (0.0, 0.03), (0.04, 0.0), (0.02, -0.02), (-0.02, 0.04))))
    return out


def scene(bg, title, comment, body, glows=(), hour=1):
    svg = svg_doc(title, vignette(0.22), '\n'.join(body + [grade()] + list(glows) + [VIGNETTE]))
    write(bg, svg, variants(bg, False, False, False, lambda h, s, w: light(hour, 0, 1)), comment)


scene('10550', 'Rosalind\'s room: shelves of books to the ceiling, the writing desk under the window, the clock',
      'Rosalind Aubrey\'s room on Bell Street: one picture, a summer afternoon.', rosalind())
scene('10551', 'Juno\'s room over the bicycle shop: medals and belt, rag dolls, the skipping rope, a football',
      'Juno Kettleby\'s room over the shop: one picture, a summer morning.', juno(), hour=0)
b, g = ottilie()
scene('10552', 'Ottilie\'s room: two monitors, the moon-rabbit poster, the shortwave radio, fairy lights, the blanket fort',
      'Ottilie Marlowe\'s room over the radio shop: one picture, at night with her screens and fairy lights on.', b, g, hour=3)
scene('10520', 'A room at the harbour hospital: the bed by the window over the bay, flowers, a get-well card',
      'A room at the harbour hospital: one picture, a summer afternoon.', hospital())
