"""The library, top floor: long west windows with radiators under them on the left, the reading
table, ranges of shelves standing out from the right wall, the desk at the far end under the sign
that someone has corrected to QUIET, PLEASE, THANK YOU. Afternoon, the sun across the floor."""
from interior import *

cam = Cam(360, 610, 540)
R = Room(cam, -3.0, 3.1, -2.0, 1.5, 15.0, 0.8)
SILL, WTOP = 0.25, -1.75
WINDOWS = [(d + 1.5, d + 0.3) for d in (2.6, 4.6, 6.6, 8.6, 10.6, 12.6)]

WALL, WALL_SH = '#F1E4CC', '#DFCDB0'
WOOD, WOOD_SH, WOOD_DK = '#B98A5E', '#9E7048', '#7E5638'
FLOOR, FLOOR_SH = '#C99A6C', '#B28456'
FRAME = '#E8DCC8'
SPINES = ['#8C3E4A', '#34456E', '#3E6E5C', '#B5835E', '#6E5A8C', '#C9A24A', '#5E8FB8', '#A0523E', '#E6D6B8', '#4A3F55']


def outside():
    out = [sky_layer(0, 0, 300, 760), clouds([(0, 200, 150, 'puff'), (110, 120, 110, 'puff'), (20, 380, 220, 'long')])]
    # from the top floor the window sees only sky and, low down, the far shore across the bay
    hz = cam.vy + 20
    out.append(f'<path d="M0 {hz - 10} C60 {hz - 30} 120 {hz - 40} 180 {hz - 30} C220 {hz - 22} 260 {hz - 8} 300 {hz - 6} L300 {hz + 2} L0 {hz + 2} Z" fill="{{{{haze}}}}"/>')
    out.append(f'<rect x="0" y="{hz}" width="300" height="200" fill="url(#sea)"/>')
    return '\n'.join(out)


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#EFE6D6')]
    # coffered beams across the ceiling
    for d in (2.5, 4.5, 6.5, 8.5, 10.5, 12.5, 14.5):
        out.append(poly(R.q((R.xl, R.yc, d), (R.xr, R.yc, d), (R.xr, R.yc + 0.15, d), (R.xl, R.yc + 0.15, d)), '#D9C6A6', ink('#D9C6A6'), 1.2))
    for x in (-1.5, 0.05, 1.6):
        out.append(poly(R.q((x - 0.1, R.yc, R.df), (x + 0.1, R.yc, R.df), (x + 0.1, R.yc, R.dn), (x - 0.1, R.yc, R.dn)), '#D9C6A6', ink('#D9C6A6'), 1.2))
    out.append(R.back(R.xl, R.xr, R.yc, R.yf, WALL))
    holes = [(d1, d0, WTOP, SILL) for d1, d0 in WINDOWS]
    out.append(R.cut_left(holes, WALL_SH))
    out.append(R.left(R.dn, R.df, 0.6, R.yf, WOOD_SH))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    for d1, d0 in WINDOWS:
        out.append(R.sash_left(d1, d0, WTOP, SILL, FRAME, 2, transom=-1.15))
        # the round-headed top of each window: a fan light
        out.append(R.sidebox(R.xl, R.xl + 0.15, SILL, SILL + 0.06, d0, d1, '#F4EADA', '#E0D2BC', '#F4EADA', 1.2))
        a, c = cam.p(R.xl, WTOP + 0.1, d1 - 0.2), cam.p(R.xl, SILL - 0.1, d1 - 0.7)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{a[0] + 10:.1f} {a[1] + 6:.1f} L{c[0] + 8:.1f} {c[1]:.1f} L{c[0]:.1f} {c[1] - 10:.1f} Z" fill="#FFFFFF" opacity="0.2"/>')
        # an iron radiator under the window
        out.append(R.sidebox(R.xl, R.xl + 0.16, 0.7, 1.3, d0 + 0.1, d1 - 0.1, '#D8D4CC', '#C6C0B6', '#D8D4CC', 1.2))
        for k in range(7):
            d = d0 + 0.2 + k * (d1 - d0 - 0.4) / 6
            out.append(R.line((R.xl + 0.16, 0.74, d), (R.xl + 0.16, 1.26, d), '#A8A298', 1.2))
    return '\n'.join(out)


def far_wall():
    """The desk, the clock, the founder's portrait and the corrected sign."""
    out = []
    out.append(R.back(-1.35, 1.35, -1.8, -0.95, '#FBF6EA', 1.2))
    a = cam.p(0, -1.45, R.df)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="11" font-weight="800" fill="#4A3F55" text-anchor="middle">QUIET, PLEASE</text>')
    b = cam.p(0.35, -1.1, R.df)
    out.append(f'<text x="{b[0]:.1f}" y="{b[1]:.1f}" font-family="Inter" font-size="9" font-weight="700" fill="#E05A6A" text-anchor="middle" transform="rotate(-4 {b[0]:.1f} {b[1]:.1f})">, THANK YOU</text>'
               f'<path d="M{cam.p(0.95, -1.55, R.df)[0]:.1f} {cam.p(0.95, -1.55, R.df)[1]:.1f} l-3 10" stroke="#E05A6A" stroke-width="1.5"/>')
    # the founder, in oils, looking as if he has just been shushed
    out.append(R.back(-2.5, -1.6, -1.6, -0.5, '#C9A24A', 1.2))
    out.append(R.back(-2.42, -1.68, -1.52, -0.58, '#5E6E5A', 0.8))
    c = cam.p(-2.05, -1.15, R.df)
    s = cam.scale(R.df)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.13 * s:.1f}" fill="#E8C8A8"/><path d="M{c[0] - 0.25 * s:.1f} {c[1] + 0.45 * s:.1f} Q{c[0]:.1f} {c[1] + 0.05 * s:.1f} {c[0] + 0.25 * s:.1f} {c[1] + 0.45 * s:.1f} Z" fill="#34456E"/>'
               f'<path d="M{c[0] - 0.12 * s:.1f} {c[1] - 0.05 * s:.1f} q{0.12 * s:.1f} {-0.16 * s:.1f} {0.24 * s:.1f} 0" fill="#DCDCDC"/>')
    c = cam.p(1.9, -1.2, R.df)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="9" fill="#FBF8F2" stroke="#6E6680" stroke-width="2"/><path d="M{c[0]:.1f} {c[1]:.1f} v-6 M{c[0]:.1f} {c[1]:.1f} h4" stroke="#4A3F55" stroke-width="1.4"/>')
    # the desk with its lamp, the returns box and a bell
    out.append(R.box(-1.4, 1.4, 0.5, R.yf, R.df - 0.7, R.df - 0.1, '#C9A27C', WOOD_SH, WOOD))
    out.append(R.box(-1.45, 1.45, 0.46, 0.52, R.df - 0.75, R.df - 0.05, '#D9B48C', WOOD_SH, WOOD_SH, 1))
    b = cam.p(0.8, 0.46, R.df - 0.4)
    out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} v-14 l8 -4" stroke="#3E6E5C" stroke-width="2" fill="none"/><path d="M{b[0] + 2:.1f} {b[1] - 22:.1f} l14 0 l-4 8 l-8 0 z" fill="#3E6E5C"/>')
    out.append(R.box(-1.1, -0.6, 0.3, 0.46, R.df - 0.5, R.df - 0.2, '#D8C9B0', '#C6B69A', '#E2D5BF', 1))
    # shelves along the far wall either side of the desk
    for x0, x1 in ((R.xl + 0.05, -1.55), (1.55, R.xr - 0.05)):
        out.append(R.back(x0, x1, -0.3, R.yf, WOOD_DK, 1))
        rnd = random.Random(int(x0 * 10) + 40)
        for row in range(4):
            y1 = -0.3 + (row + 1) * 0.45
            x = x0 + 0.03
            while x < x1 - 0.1:
                w = rnd.uniform(0.05, 0.1)
                h = rnd.uniform(0.28, 0.4)
                col = rnd.choice(SPINES)
                out.append(R.back(x, x + w, y1 - h, y1 - 0.02, col, 0.6))
                x += w + 0.01
            out.append(R.back(x0, x1, y1 - 0.02, y1 + 0.02, WOOD, 0.6))
    return '\n'.join(out)


def stacks():
    """The right wall is shelves from end to end, with the rolling ladder leaning on them."""
    out = []
    x0, d0, d1, top = R.xr - 0.4, 2.6, R.df - 0.9, -1.6
    out.append(poly(R.q((x0, top, d1), (x0, top, d0), (x0, R.yf, d0), (x0, R.yf, d1)), WOOD_DK, ink(WOOD_DK), OUT))
    rnd = random.Random(1)
    rows = 7
    for row in range(rows):
        yb = top + 0.08 + (row + 1) * (R.yf - top - 0.1) / rows
        dd = d0 + 0.02
        spines = []
        while dd < d1 - 0.05:
            w = rnd.uniform(0.04, 0.07) * (dd / 4) ** 0.3
            h = rnd.uniform(0.28, 0.38)
            col = rnd.choice(SPINES)
            spines.append(poly(R.q((x0, yb - h, dd + w), (x0, yb, dd + w), (x0, yb, dd), (x0, yb - h, dd)), col, None))
            dd += w + 0.006
            if rnd.random() < 0.04:
                dd += 0.15
        out.append('<g>' + ''.join(spines) + '</g>')
        out.append(poly(R.q((x0, yb, d1), (x0, yb, d0), (x0, yb + 0.04, d0), (x0, yb + 0.04, d1)), WOOD, None))
    # uprights every couple of metres
    for k in range(8):
        dd = d0 + k * (d1 - d0) / 7
        out.append(poly(R.q((x0, top, dd + 0.04), (x0, R.yf, dd + 0.04), (x0, R.yf, dd - 0.04), (x0, top, dd - 0.04)), WOOD, ink(WOOD), 1))
    out.append(poly(R.q((x0, top - 0.15, d1), (x0, top - 0.15, d0), (x0, top, d0), (x0, top, d1)), WOOD, ink(WOOD), 1.2))
    out.append(poly(R.q((x0, top, d0), (R.xr, top, d0), (R.xr, R.yf, d0), (x0, R.yf, d0)), WOOD, ink(WOOD), OUT))
    # the ladder on its rail
    for dd in (6.3, 6.8):
        a, b = cam.p(x0 - 0.05, top - 0.1, dd), cam.p(x0 - 0.75, R.yf, dd - 0.25)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#7E5638" stroke-width="5" stroke-linecap="round"/>')
    for k in range(1, 9):
        t = k / 9
        a = cam.p(x0 - 0.05 - 0.7 * t, top - 0.1 + (R.yf - top + 0.1) * t, 6.3 - 0.25 * t)
        b = cam.p(x0 - 0.05 - 0.7 * t, top - 0.1 + (R.yf - top + 0.1) * t, 6.8 - 0.25 * t)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#9E7048" stroke-width="3"/>')
    out.append(R.line((x0 - 0.02, top - 0.08, d0), (x0 - 0.02, top - 0.08, d1), '#C9A24A', 2))
    return '\n'.join(out)


def table(x0, x1, d0, d1):
    """A long reading table under the windows, with its chairs and a green lamp."""
    out = []
    ty = 0.75
    for x in (x0 + 0.08, x1 - 0.08):
        out.append(R.box(x - 0.04, x + 0.04, ty + 0.05, R.yf, d1 - 0.15, d1 - 0.08, WOOD_SH, WOOD_DK, WOOD_SH, 1.2))
    for dd in [d1 - 0.6 - k * 1.05 for k in range(12)]:
        if dd - 0.4 < d0 + 0.6:
            break
        # chairs on the aisle side
        out.append(R.box(x1 + 0.12, x1 + 0.52, 1.0, 1.05, dd - 0.2, dd + 0.2, '#A87B58', '#8C6646', '#8C6646', 1.2))
        out.append(R.box(x1 + 0.47, x1 + 0.52, 0.3, 1.0, dd - 0.2, dd + 0.2, '#A87B58', '#8C6646', '#A87B58', 1.2))
    for x in (x0 + 0.08, x1 - 0.08):
        out.append(R.box(x - 0.04, x + 0.04, ty + 0.05, R.yf, d0 + 0.08, d0 + 0.15, WOOD_SH, WOOD_DK, WOOD_SH, 1.2))
    out.append(R.box(x0, x1, ty, ty + 0.06, d0, d1, '#C9A27C', WOOD_SH, WOOD_SH))
    for dd in (d0 + 0.2, d0 + 3.4, d0 + 6.3):
        b = cam.p((x0 + x1) / 2, ty, dd)
        s = cam.scale(dd)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} v{-0.3 * s:.1f}" stroke="#C9A24A" stroke-width="2"/>'
                   f'<path d="M{b[0] - 0.16 * s:.1f} {b[1] - 0.28 * s:.1f} Q{b[0]:.1f} {b[1] - 0.42 * s:.1f} {b[0] + 0.16 * s:.1f} {b[1] - 0.28 * s:.1f} Z" fill="#3E8E6A" stroke="#2E6A50" stroke-width="1.2"/>')
    # somebody's notes left further along, and the big art book open on its reading slope near our end
    out.append(R.box(x0 + 0.3, x0 + 0.75, ty - 0.02, ty, d0 + 4.6, d0 + 4.95, '#FBF6EC', '#E0D6C4', '#E0D6C4', 1))
    out.append(art_book(x0 + 0.28, x1 - 0.13, d0 + 0.85, ty))
    return '\n'.join(out)


HAIR, HAIR_DK, SKIN = '#F08A4B', '#C0603A', '#FBE0CC'


def art_book(xa, xb, db, ty, tilt=32, length=0.46):
    """A big art book of an animated show, open on a wooden reading slope: dark boards, the page edges at
    the front, a colour plate of the heroine with her hair streaming in the wind on the left-hand page
    and, on the right, the same head again and again in six numbered frames, the hair a little further
    along in each."""
    t = math.radians(tilt)
    yb = ty - 0.05

    def P(u, v, lift=0.0):
        # u across the spread, v up the slope; lift raises a point off the page
        return cam.p(xa + u * (xb - xa), yb - v * length * math.sin(t) - lift, db + v * length * math.cos(t) - lift * 0.4)

    def face(pts, fill, sw=1.2, extra=''):
        return poly(xy([P(*q) for q in pts]), fill, ink(fill) if fill.startswith('#') else None, sw, extra)

    def frame(u0, u1, v0, v1):
        """The SVG matrix laying a unit square (y down) over the part of the page from (u0, v1) to (u1, v0)."""
        tl, tr, bl = P(u0, v1, 0.004), P(u1, v1, 0.004), P(u0, v0, 0.004)
        return f'matrix({tr[0] - tl[0]:.3f} {tr[1] - tl[1]:.3f} {bl[0] - tl[0]:.3f} {bl[1] - tl[1]:.3f} {tl[0]:.1f} {tl[1]:.1f})'

    out = []
    # the reading slope: a wooden wedge under the book, its side toward the aisle showing
    xr = xb - 0.04
    top_d, top_y = db + 0.9 * length * math.cos(t), yb - 0.9 * length * math.sin(t)
    out.append(poly(cam.poly([(xr, ty, db), (xr, ty, top_d), (xr, top_y, top_d), (xr, yb, db)]), WOOD_SH, ink(WOOD_SH), 1.2))
    out.append(poly(cam.poly([(xa + 0.04, yb, db), (xr, yb, db), (xr, ty, db), (xa + 0.04, ty, db)]), WOOD, ink(WOOD), 1.2))
    # the boards, a little proud of the pages all round, and the page block's edge along the front
    out.append(face([(-0.03, -0.04), (1.03, -0.04), (1.03, 1.03), (-0.03, 1.03)], '#2E4A6E', 1.4))
    out.append(poly(xy([P(0.0, 0.0, 0.02), P(1.0, 0.0, 0.02), P(1.0, 0.0), P(0.0, 0.0)]), '#F4EAD6', ink('#F4EAD6'), 1))
    for k in range(1, 4):
        a, b = P(0.02, 0.0, 0.005 * k), P(0.98, 0.0, 0.005 * k)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#D8CCB4" stroke-width="0.8"/>')
    # the two pages, rising a touch from the gutter, and the shadow down the spine
    out.append(face([(0.0, 0.0, 0.02), (0.5, 0.0, 0.008), (0.5, 1.0, 0.008), (0.0, 1.0, 0.02)], '#FBF7EE', 1.2))
    out.append(face([(0.5, 0.0, 0.008), (1.0, 0.0, 0.02), (1.0, 1.0, 0.02), (0.5, 1.0, 0.008)], '#FBF7EE', 1.2))
    out.append(face([(0.46, 0.0, 0.01), (0.54, 0.0, 0.01), (0.54, 1.0, 0.01), (0.46, 1.0, 0.01)], 'url(#gutter)'))
    # the colour plate: sky, a far hill, and her in profile with the wind in her hair
    out.append(f'<g transform="{frame(0.05, 0.44, 0.14, 0.93)}">' + plate() + '</g>')
    # its caption, two lines of small print under it
    for k in range(2):
        out.append(f'<g transform="{frame(0.06, 0.4, 0.05 - k * 0.045, 0.12 - k * 0.045)}"><rect x="0" y="0.3" width="{0.9 - 0.3 * k:.1f}" height="0.28" fill="#B8AEC4"/></g>')
    # the frames: two across, three down, the hair moving on from frame to frame
    for row in range(3):
        for col in range(2):
            n = row * 2 + col
            u0, v1 = 0.56 + col * 0.215, 0.93 - row * 0.3
            out.append(f'<g transform="{frame(u0, u0 + 0.195, v1 - 0.26, v1)}">' + cel(n) + '</g>')
    return '\n'.join(out)


def head_in_wind(cx, cy, r, phase):
    """Her head in profile, facing left, and the hair blown out behind her to the right; phase (0 to 1)
    is how far the wave along the hair has travelled. Unit-square drawing, y down."""
    strands = []
    for j in range(5):
        y0 = cy - r * 0.7 + j * r * 0.32
        L = r * (3.4 - abs(j - 2) * 0.45)
        w = r * 0.3 * math.sin(math.pi * (phase + j * 0.15) * 2)
        strands.append(f'M{cx + r * 0.2:.3f} {y0:.3f} C{cx + L * 0.35:.3f} {y0 - r * 0.2 + w:.3f} {cx + L * 0.7:.3f} {y0 + r * 0.3 - w:.3f} {cx + L:.3f} {y0 + r * 0.05 + w * 1.4:.3f}')
    return (f'<path d="{" ".join(strands)}" stroke="{HAIR}" stroke-width="{r * 0.3:.3f}" stroke-linecap="round" fill="none"/>'
            f'<path d="{" ".join(strands[1:4])}" stroke="{HAIR_DK}" stroke-width="{r * 0.06:.3f}" stroke-linecap="round" fill="none"/>'
            f'<circle cx="{cx:.3f}" cy="{cy:.3f}" r="{r:.3f}" fill="{SKIN}"/>'
            f'<path d="M{cx - r * 0.95:.3f} {cy - r * 0.2:.3f} Q{cx - r * 0.2:.3f} {cy - r * 1.5:.3f} {cx + r:.3f} {cy - r * 0.3:.3f} L{cx + r * 0.5:.3f} {cy + r * 0.2:.3f} Q{cx:.3f} {cy - r * 0.6:.3f} {cx - r * 0.95:.3f} {cy - r * 0.2:.3f} Z" fill="{HAIR}"/>'
            f'<circle cx="{cx - r * 0.45:.3f}" cy="{cy + r * 0.05:.3f}" r="{r * 0.16:.3f}" fill="#34456E"/>')


def plate():
    return ('<rect x="0" y="0" width="1" height="1" fill="#8ECBF0"/>'
            '<path d="M0 0.78 Q0.3 0.62 0.6 0.72 T1 0.66 V1 H0 Z" fill="#6FBA5E"/>'
            '<path d="M0.12 0.2 q0.08 -0.05 0.16 0 q0.08 -0.06 0.14 0.02 Z" fill="#FFFFFF"/>'
            + head_in_wind(0.26, 0.46, 0.14, 0.3)
            + '<path d="M0.16 0.6 Q0.27 0.56 0.38 0.6 L0.46 1 L0.08 1 Z" fill="#4FA6E3"/><path d="M0.2 0.6 L0.27 0.72 L0.34 0.6" fill="#FFFFFF"/>')


def cel(n):
    return ('<rect x="0" y="0" width="1" height="1" fill="#FFFFFF" stroke="#6E6680" stroke-width="0.03"/>'
            + head_in_wind(0.24, 0.55, 0.16, n / 6)
            + f'<text x="0.06" y="0.2" font-family="Inter" font-size="0.18" font-weight="700" fill="#6E6680">{n + 1}</text>')


def floor():
    out = [R.floor(R.xl, R.xr, R.dn, R.df, FLOOR), R.boards(14, FLOOR_SH)]
    for d1, d0 in WINDOWS:
        pts = R.q((R.xl, R.yf, d1), (R.xl, R.yf, d0), (R.xl + 3.6, R.yf, d0 - 1.3), (R.xl + 3.6, R.yf, d1 - 1.3))
        out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(pts, "url(#beam)", extra="opacity=" + chr(34) + "0.6" + chr(34))}</g>')
    # a long runner down the aisle
    out.append(R.floor(-0.45, 0.55, R.dn, R.df - 0.8, '#8C3E4A', 1.2))
    out.append(R.floor(-0.35, 0.45, R.dn, R.df - 0.8, '#A04A56', 0))
    return '\n'.join(out)


def lamps(lit=False):
    out = []
    for x, d in ((-1.3, 3.0), (1.1, 3.0), (-1.3, 6.5), (1.1, 6.5), (-1.3, 10.5), (1.1, 10.5)):
        top, c = cam.p(x, R.yc, d), cam.p(x, R.yc + 0.65, d)
        r = 0.2 * cam.scale(d)
        if not lit:
            out.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} V{c[1]:.1f}" stroke="#6E5A4A" stroke-width="1.5"/>'
                       f'<circle cx="{c[0]:.1f}" cy="{c[1] + r * 0.6:.1f}" r="{r:.1f}" fill="#FBF2DC" stroke="#C9B48A" stroke-width="1.5"/>'
                       f'<rect x="{c[0] - r * 0.3:.1f}" y="{c[1] - r * 0.5:.1f}" width="{r * 0.6:.1f}" height="{r * 0.5:.1f}" fill="#C9A24A"/>')
        else:
            out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1] + r * 0.6:.1f}" r="{r:.1f}" fill="#FFF8E4" opacity="{{{{lamp_op}}}}"/>' + glow(c[0], c[1] + r * 0.6, r * 4))
    return '\n'.join(out)


def near():
    """The nearest range at the right edge, and a returns trolley at the bottom left."""
    out = []
    x0, d0, d1 = 1.6, 1.3, 2.6
    out.append(poly(R.q((x0, -1.6, d1), (x0, -1.6, d0), (x0, R.yf, d0), (x0, R.yf, d1)), WOOD_DK, ink(WOOD_DK), OUT))
    rnd = random.Random(21)
    for row in range(7):
        yb = -1.5 + (row + 1) * 0.44
        dd = d0 + 0.02
        while dd < d1 - 0.03:
            w = rnd.uniform(0.035, 0.06)
            h = rnd.uniform(0.28, 0.4)
            col = rnd.choice(SPINES)
            out.append(poly(R.q((x0, yb - h, dd + w), (x0, yb, dd + w), (x0, yb, dd), (x0, yb - h, dd)), col, ink(col, 0.25), 1))
            dd += w + 0.005
        out.append(poly(R.q((x0, yb, d1), (x0, yb, d0), (x0, yb + 0.04, d0), (x0, yb + 0.04, d1)), WOOD, None))
    out.append(poly(R.q((x0, -1.6, d0), (x0 + 0.5, -1.6, d0), (x0 + 0.5, R.yf, d0), (x0, R.yf, d0)), WOOD, ink(WOOD), OUT))
    return '\n'.join(out)


def scene():
    defs = vignette(0.22) + (
        '<linearGradient id="gutter" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#B8A88C" stop-opacity="0"/>'
        '<stop offset="0.5" stop-color="#B8A88C" stop-opacity="0.55"/><stop offset="1" stop-color="#B8A88C" stop-opacity="0"/></linearGradient>')
    body = [outside(), walls(), far_wall(), floor(), lamps(), stacks(), table(-2.0, -0.85, 2.1, 12.5), near(), grade(), lamps(True),
            VIGNETTE]
    return svg_doc('The library on the top floor', defs, '\n'.join(body))


def params(h, s, w):
    p = light(1, 0, 1)
    p['lamp_op'] = 0.6
    p['glow_op'] = 0.35
    p['grade'], p['grade_op'] = '#FFE9CC', 0.18
    return p


write('00013', scene(), variants('00013', False, False, False, params),
      'The library: one picture, an afternoon with the sun through the long windows.')
