"""The art room: easels, the still-life table, plaster heads on the shelves, the sink crusted with
forty years of paint, and through the left windows the oldest cherry tree on the Hill, in flower."""
from interior import *
from outdoors import CHERRY_SNOW, graduation_snow

cam = Cam(360, 580, 620)
R = Room(cam, -2.9, 3.0, -1.65, 1.45, 7.4, 0.8)
SILL, WTOP = 0.2, -1.35
WINDOWS = [(-2.6, -0.95), (-0.8, 0.85), (1.0, 2.65)]   # across the far wall
WT, WB = -1.5, 0.12

WALL, WALL_SH = '#F2ECE2', '#E0D7C8'
FLOOR, FLOOR_SH = '#C8C4BC', '#B4AFA6'
WOOD, WOOD_SH, WOOD_DK = '#D9B088', '#BF9066', '#A27652'
FRAME = '#CBD2DE'
PAINT = ['#F17F8F', '#F7D27A', '#4FA6E3', '#9CCB7A', '#7C6FBC', '#F49A5A', '#E05A6A']


def outside():
    out = [sky_layer(100, 330, 520, 300), clouds([(130, 360, 120, 'puff'), (470, 350, 100, 'puff')])]
    # the Hill drops away to the bay beyond, and the old cherry stands right outside, filling the panes
    out.append(f'<rect x="100" y="{cam.vy - 20:.0f}" width="520" height="80" fill="url(#sea)"/>')
    for x, y, size in ((60, 372, 330), (400, 430, 200)):
        out.append(f'<use href="#cherry" x="{x}" y="{y}" width="{size}" height="{size}"/>'
                   f'<use href="#cherrysnow" x="{x}" y="{y}" width="{size}" height="{size}" opacity="{{{{snow_op}}}}"/>')
    return '\n'.join(out)


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#EFE9E0'), R.tiles(4, 1.2, '#DDD5C8', 1.2, y=R.yc)]
    out.append(R.cut_back([(x0, x1, WT, WB) for x0, x1 in WINDOWS], WALL))
    out.append(R.left(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.left(R.dn, R.df, 0.65, R.yf, '#D8CFC0'))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    for x0, x1 in WINDOWS:
        out.append(R.sash_back(x0, x1, WT, WB, FRAME, 2, transom=-0.95))
        out.append(R.box(x0 - 0.05, x1 + 0.05, WB, WB + 0.05, R.df - 0.2, R.df, '#F8F2E8', '#E8E0D4', '#F8F2E8', 1.2))
        # jars of brushes on each sill
        for k, col in enumerate(PAINT[:3]):
            b = cam.p(x0 + 0.3 + k * 0.5, WB, R.df - 0.1)
            s = cam.scale(R.df - 0.1)
            out.append(f'<rect x="{b[0] - 0.05 * s:.1f}" y="{b[1] - 0.14 * s:.1f}" width="{0.1 * s:.1f}" height="{0.14 * s:.1f}" rx="2" fill="#DDEBF2" fill-opacity="0.8" stroke="#9AB0BE" stroke-width="1"/>'
                       f'<path d="M{b[0] - 0.02 * s:.1f} {b[1] - 0.12 * s:.1f} l-4 -14 M{b[0] + 0.02 * s:.1f} {b[1] - 0.12 * s:.1f} l5 -16" stroke="{col}" stroke-width="2.5" stroke-linecap="round"/>')
    # pupils' paintings pinned along the wall above the windows
    for k in range(7):
        d = 1.9 + k * 0.9
        out.append(R.left(d, d + 0.7, -1.6, -1.35, PAINT[k % len(PAINT)], 1))
    return '\n'.join(out)


def far_wall():
    out = []
    # shelves of plaster heads and jars along the left wall
    for y in (-1.0, -0.35):
        out.append(R.sidebox(R.xl, R.xl + 0.35, y, y + 0.05, 4.0, R.df, WOOD, WOOD_SH, WOOD_SH, 1.2))
    for d, y, kind in ((7.0, -1.0, 'head'), (6.3, -1.0, 'jar'), (5.6, -1.0, 'head'), (4.9, -1.0, 'cone'), (6.8, -0.35, 'jar'), (6.0, -0.35, 'ball'), (5.2, -0.35, 'head'), (4.4, -0.35, 'jar')):
        b = cam.p(R.xl + 0.18, y, d)
        s = cam.scale(d)
        x = 0
    # the big pinboard of this term's work and a colour wheel
    out.append(R.left(1.6, 2.8, -1.2, 0.3, '#D6A878', 1.2))
    rnd = random.Random(3)
    for k in range(6):
        d = 1.68 + (k % 3) * 0.38
        y = -1.12 + (k // 3) * 0.72
        out.append(R.left(d, d + 0.32, y, y + 0.6, '#FFFDF6', 0.8, x=R.xl + 0.01))
        out.append(R.left(d + 0.04, d + 0.28, y + 0.06, y + 0.5, rnd.choice(PAINT), 0, x=R.xl + 0.01))
    # the plan chest along the bottom of the far wall
    out.append(R.box(-0.8, 1.1, 0.55, R.yf, R.df - 0.7, R.df - 0.02, '#B8BCC8', '#9EA2B0', '#B8BCC8'))
    for y in (0.75, 0.95, 1.15):
        out.append(R.line((-0.75, y, R.df - 0.7), (1.05, y, R.df - 0.7), '#8E93A6', 1.2))
    return '\n'.join(out)


def sink():
    """The sink under the right-hand window, crusted with forty years of paint; a drying rack beside it."""
    out = []
    x0, x1, d0 = 1.2, 2.8, R.df - 0.6
    out.append(R.box(x0, x1, 0.45, R.yf, d0, R.df, '#D6D0C6', '#B8BCC8', '#C6C9D2'))
    out.append(R.box(x0 - 0.05, x1 + 0.05, 0.37, 0.45, d0 - 0.05, R.df, '#ECEFF2', '#DDE2E6', '#ECEFF2', 1.2))
    for k in range(22):
        x = x0 + 0.08 + (k * 0.37) % (x1 - x0 - 0.16)
        p = cam.p(x, 0.47 + (k % 4) * 0.2, d0)
        out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} q-2 8 1 {10 + k % 5 * 3}" stroke="{PAINT[k % len(PAINT)]}" stroke-width="{3 + k % 3}" stroke-linecap="round" fill="none"/>')
    for k in range(10):
        p = cam.p(x0 + 0.1 + (k * 0.41) % (x1 - x0 - 0.2), 0.39, d0 - 0.03)
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{4 + k % 3}" ry="2.5" fill="{PAINT[(k + 2) % len(PAINT)]}"/>')
    for x in (1.6, 2.4):
        a, b = cam.p(x, 0.12, R.df - 0.2), cam.p(x, 0.12, R.df - 0.45)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} l0 6" stroke="#9EA2B0" stroke-width="4" fill="none" stroke-linecap="round"/>')
    # the drying rack against the right wall
    out.append(R.sidebox(R.xr - 0.5, R.xr, -0.2, R.yf, 5.6, 7.2, WOOD, WOOD_SH, WOOD))
    for k in range(7):
        y = -0.1 + k * 0.22
        out.append(R.line((R.xr - 0.5, y, 7.2), (R.xr - 0.5, y, 5.6), WOOD_DK, 1.5))
        out.append(poly(R.q((R.xr - 0.5, y + 0.03, 7.1 - k * 0.05), (R.xr - 0.5, y + 0.03, 5.8 + k * 0.07), (R.xr - 0.5, y + 0.06, 5.8 + k * 0.07), (R.xr - 0.5, y + 0.06, 7.1 - k * 0.05)), PAINT[k % len(PAINT)], None))
    return '\n'.join(out)


def easel(x, d, face=False, art=None):
    """A studio easel; face=True shows the canvas toward us, otherwise its back."""
    out = []
    s = cam.scale(d)
    b = cam.p(x, R.yf, d)
    top = cam.p(x, -0.5, d)
    w = 0.32 * s
    out.append(f'<path d="M{b[0] - w:.1f} {b[1]:.1f} L{top[0]:.1f} {top[1]:.1f} L{b[0] + w:.1f} {b[1]:.1f} M{top[0]:.1f} {top[1]:.1f} L{top[0]:.1f} {b[1] - 0.1 * s:.1f}" stroke="{WOOD_DK}" stroke-width="{max(2.5, 0.035 * s):.1f}" fill="none" stroke-linecap="round"/>')
    c0 = cam.p(x - 0.4, -0.35, d - 0.05)
    c1 = cam.p(x + 0.4, 0.45, d - 0.05)
    if face:
        out.append(f'<rect x="{c0[0]:.1f}" y="{c0[1]:.1f}" width="{c1[0] - c0[0]:.1f}" height="{c1[1] - c0[1]:.1f}" fill="#FFFDF6" stroke="{ink("#E6DCC8")}" stroke-width="{OUT}"/>')
        if art:
            out.append(art(c0, c1))
    else:
        out.append(f'<rect x="{c0[0]:.1f}" y="{c0[1]:.1f}" width="{c1[0] - c0[0]:.1f}" height="{c1[1] - c0[1]:.1f}" fill="#D8C9A8" stroke="{ink("#D8C9A8")}" stroke-width="{OUT}"/>'
                   f'<rect x="{c0[0] + 5:.1f}" y="{c0[1] + 5:.1f}" width="{c1[0] - c0[0] - 10:.1f}" height="{c1[1] - c0[1] - 10:.1f}" fill="none" stroke="#BFAE88" stroke-width="3"/>'
                   f'<path d="M{c0[0]:.1f} {c0[1] + 3:.1f} H{c1[0]:.1f}" stroke="{PAINT[int(x * 10) % len(PAINT)]}" stroke-width="2" opacity="0.8"/>')
    ledge = cam.p(x, 0.47, d - 0.08)
    out.append(f'<rect x="{ledge[0] - 0.45 * s:.1f}" y="{ledge[1]:.1f}" width="{0.9 * s:.1f}" height="{0.04 * s:.1f}" fill="{WOOD}" stroke="{ink(WOOD)}" stroke-width="1.2"/>')
    return '\n'.join(out)


def cherry_painting(c0, c1):
    """The half-finished painting nearest us: the old cherry as it stands outside. In spring blossom is
    dabbed on under a blue sky; in winter it is the bare tree, its branches and twigs in brown on a
    white sky over snow, a little white laid along the boughs."""
    w, h = c1[0] - c0[0], c1[1] - c0[1]
    x, y = c0[0], c0[1]

    def at(u, v):
        return f'{x + w * u:.1f} {y + h * v:.1f}'
    spring = (f'<g opacity="{{{{bloom_op}}}}"><rect x="{x + 6:.1f}" y="{y + 6:.1f}" width="{w - 12:.1f}" height="{h * 0.55:.1f}" fill="#BFE0F4"/>'
              f'<rect x="{x + 6:.1f}" y="{y + 6 + h * 0.55:.1f}" width="{w - 12:.1f}" height="{h * 0.45 - 12:.1f}" fill="#A9D37C"/>'
              f'<path d="M{at(0.5, 1) } m0 -12 C{at(0.52, 0.7)} {at(0.45, 0.5)} {at(0.4, 0.4)} M{at(0.48, 0.6)} L{at(0.65, 0.42)}" stroke="#7E5C52" stroke-width="6" fill="none" stroke-linecap="round"/>'
              + ''.join(f'<circle cx="{x + w * (0.22 + (k * 0.137) % 0.56):.1f}" cy="{y + h * (0.16 + (k * 0.071) % 0.3):.1f}" r="{w * 0.07:.1f}" fill="{["#F9C7D6", "#EE9FB8", "#FBE0E8"][k % 3]}"/>' for k in range(14))
              + f'<rect x="{x + w * 0.72:.1f}" y="{y + 8:.1f}" width="{w * 0.2:.1f}" height="{h * 0.15:.1f}" fill="#FFFDF6"/></g>')
    boughs = (f'M{at(0.5, 0.94)} C{at(0.52, 0.75)} {at(0.47, 0.6)} {at(0.44, 0.48)} '
              f'M{at(0.49, 0.7)} C{at(0.6, 0.6)} {at(0.7, 0.5)} {at(0.8, 0.4)} '
              f'M{at(0.46, 0.58)} C{at(0.36, 0.5)} {at(0.26, 0.44)} {at(0.16, 0.36)} '
              f'M{at(0.44, 0.48)} C{at(0.42, 0.36)} {at(0.46, 0.26)} {at(0.52, 0.16)}')
    twigs = (f'M{at(0.8, 0.4)} L{at(0.88, 0.3)} M{at(0.8, 0.4)} L{at(0.86, 0.46)} M{at(0.7, 0.5)} L{at(0.72, 0.36)} '
             f'M{at(0.16, 0.36)} L{at(0.1, 0.26)} M{at(0.16, 0.36)} L{at(0.1, 0.42)} M{at(0.26, 0.44)} L{at(0.24, 0.3)} '
             f'M{at(0.52, 0.16)} L{at(0.46, 0.08)} M{at(0.52, 0.16)} L{at(0.62, 0.1)} M{at(0.45, 0.3)} L{at(0.34, 0.2)} M{at(0.47, 0.24)} L{at(0.6, 0.24)}')
    winter = (f'<g opacity="{{{{bare_op}}}}"><rect x="{x + 6:.1f}" y="{y + 6:.1f}" width="{w - 12:.1f}" height="{h * 0.62:.1f}" fill="#E9EDF3"/>'
              f'<rect x="{x + 6:.1f}" y="{y + h * 0.6:.1f}" width="{w - 12:.1f}" height="{h * 0.12:.1f}" fill="#9DB2C8"/>'
              f'<path d="M{x + 6:.1f} {y + h * 0.74:.1f} Q{at(0.5, 0.66)} {x + w - 6:.1f} {y + h * 0.72:.1f} L{x + w - 6:.1f} {y + h - 6:.1f} L{x + 6:.1f} {y + h - 6:.1f} Z" fill="#F8FAFD"/>'
              f'<path d="{boughs}" stroke="#6E4E46" stroke-width="{max(3.0, w * 0.035):.1f}" fill="none" stroke-linecap="round"/>'
              f'<path d="{twigs}" stroke="#6E4E46" stroke-width="{max(1.6, w * 0.014):.1f}" fill="none" stroke-linecap="round"/>'
              f'<path d="{boughs}" stroke="#FFFFFF" stroke-width="{max(1.4, w * 0.012):.1f}" fill="none" stroke-linecap="round" transform="translate(0 -2.5)" stroke-dasharray="30 6"/>'
              f'<rect x="{x + w * 0.74:.1f}" y="{y + h * 0.72:.1f}" width="{w * 0.18:.1f}" height="{h * 0.16:.1f}" fill="#FFFDF6"/></g>')
    return spring + winter


def floor():
    out = [R.floor(R.xl, R.xr, R.dn, R.df, FLOOR), R.tiles(6, 0.9, FLOOR_SH, 1.2)]
    rnd = random.Random(12)
    for _ in range(40):
        x, d = rnd.uniform(R.xl + 0.3, R.xr - 0.3), rnd.uniform(1.6, R.df - 0.5)
        p = cam.p(x, R.yf, d)
        s = cam.scale(d) * rnd.uniform(0.02, 0.05)
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{s:.1f}" ry="{s * 0.4:.1f}" fill="{rnd.choice(PAINT)}" opacity="0.7"/>')
    for x0, x1 in WINDOWS:
        pts = R.q((x0, R.yf, R.df - 0.8), (x1, R.yf, R.df - 0.8), (x1 + 0.9, R.yf, R.df - 4.0), (x0 + 0.9, R.yf, R.df - 4.0))
        out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(pts, "url(#beam)", extra="opacity=" + chr(34) + "0.55" + chr(34))}</g>')
    return '\n'.join(out)


def still_life():
    """The still-life table by the far wall: a cloth, a jug and three apples."""
    out = [R.box(-1.0, 0.4, 0.7, 0.76, 5.0, 5.8, '#F4EADA', '#DCCDB8', '#E6D8C2')]
    for x in (-0.95, 0.35):
        out.append(R.box(x - 0.03, x + 0.03, 0.76, R.yf, 5.02, 5.08, WOOD_SH, WOOD_DK, WOOD_SH, 1))
    out.append(poly(R.q((-1.0, 0.76, 5.0), (0.4, 0.76, 5.0), (0.45, 1.05, 4.95), (-1.05, 1.05, 4.95)), '#7C9CC8', ink('#7C9CC8'), 1.2))
    b = cam.p(-0.4, 0.7, 5.4)
    s = cam.scale(5.4)
    out.append(f'<path d="M{b[0] - 0.1 * s:.1f} {b[1]:.1f} C{b[0] - 0.16 * s:.1f} {b[1] - 0.2 * s:.1f} {b[0] - 0.04 * s:.1f} {b[1] - 0.26 * s:.1f} {b[0] - 0.06 * s:.1f} {b[1] - 0.36 * s:.1f} L{b[0] + 0.06 * s:.1f} {b[1] - 0.36 * s:.1f} C{b[0] + 0.04 * s:.1f} {b[1] - 0.26 * s:.1f} {b[0] + 0.16 * s:.1f} {b[1] - 0.2 * s:.1f} {b[0] + 0.1 * s:.1f} {b[1]:.1f} Z" fill="#5E8FB8" stroke="{ink("#5E8FB8")}" stroke-width="1.5"/>')
    for k, x in enumerate((-0.15, 0.0, -0.7)):
        p = cam.p(x, 0.68, 5.3)
        out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1] - 5:.1f}" r="7" fill="{["#E05A6A", "#9CCB7A", "#E05A6A"][k]}" stroke="#8C3E4A" stroke-width="1"/>')
    return '\n'.join(out)


def stool(x, d):
    out = []
    s = cam.scale(d)
    t = cam.p(x, 0.75, d)
    b = cam.p(x, R.yf, d)
    out.append(f'<path d="M{t[0] - 0.15 * s:.1f} {t[1]:.1f} L{b[0] - 0.2 * s:.1f} {b[1]:.1f} M{t[0] + 0.15 * s:.1f} {t[1]:.1f} L{b[0] + 0.2 * s:.1f} {b[1]:.1f} M{t[0]:.1f} {t[1]:.1f} L{b[0]:.1f} {b[1] - 0.05 * s:.1f}" stroke="{WOOD_DK}" stroke-width="{max(2, 0.03 * s):.1f}" stroke-linecap="round"/>')
    out.append(f'<ellipse cx="{t[0]:.1f}" cy="{t[1]:.1f}" rx="{0.18 * s:.1f}" ry="{0.05 * s:.1f}" fill="{WOOD}" stroke="{ink(WOOD)}" stroke-width="1.5"/>')
    return '\n'.join(out)


def near():
    """The nearest easel at the bottom right, its painting of the tree half done; a palette on a stool."""
    out = [easel(1.1, 2.35, True, cherry_painting)]
    out.append(stool(-1.05, 2.3))
    p = cam.p(-1.05, 0.74, 2.3)
    s = cam.scale(2.3)
    out.append(f'<path d="M{p[0] - 0.2 * s:.1f} {p[1]:.1f} C{p[0] - 0.2 * s:.1f} {p[1] - 0.08 * s:.1f} {p[0] + 0.2 * s:.1f} {p[1] - 0.09 * s:.1f} {p[0] + 0.22 * s:.1f} {p[1] - 0.01 * s:.1f} C{p[0] + 0.2 * s:.1f} {p[1] + 0.04 * s:.1f} {p[0] - 0.2 * s:.1f} {p[1] + 0.05 * s:.1f} {p[0] - 0.2 * s:.1f} {p[1]:.1f} Z" fill="#E7C49A" stroke="{ink("#E7C49A")}" stroke-width="{OUT}"/>'
               + ''.join(f'<circle cx="{p[0] - 0.12 * s + k * 0.06 * s:.1f}" cy="{p[1] - 0.02 * s + (k % 2) * 0.02 * s:.1f}" r="{0.02 * s:.1f}" fill="{PAINT[k]}"/>' for k in range(6)))
    return '\n'.join(out)


def lines():
    """Washing lines across the room with the first-years' paintings pegged out to dry."""
    out = []
    for d, sag, seed in ((2.4, 0.12, 1), (3.9, 0.1, 2)):
        a, b = cam.p(R.xl, -1.3, d), cam.p(R.xr, -1.3, d)
        mid = cam.p(0, -1.3 + sag * 2, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{mid[0]:.1f} {mid[1]:.1f} {b[0]:.1f} {b[1]:.1f}" stroke="#8C7A6A" stroke-width="1.5" fill="none"/>')
        rnd = random.Random(seed)
        x = R.xl + 0.5
        while x < R.xr - 0.5:
            t = (x - R.xl) / (R.xr - R.xl)
            y = -1.3 + sag * 4 * t * (1 - t)
            p = cam.p(x, y, d)
            s = cam.scale(d)
            w, h = rnd.uniform(0.28, 0.38) * s, rnd.uniform(0.36, 0.46) * s
            col = rnd.choice(PAINT)
            rot = rnd.uniform(-5, 5)
            out.append(f'<g transform="rotate({rot:.1f} {p[0]:.1f} {p[1]:.1f})"><rect x="{p[0] - w / 2:.1f}" y="{p[1]:.1f}" width="{w:.1f}" height="{h:.1f}" fill="#FFFDF6" stroke="#CFC4B4" stroke-width="1.2"/>'
                       f'<circle cx="{p[0] + rnd.uniform(-0.2, 0.2) * w:.1f}" cy="{p[1] + h * 0.45:.1f}" r="{w * 0.28:.1f}" fill="{col}" opacity="0.85"/>'
                       f'<path d="M{p[0] - w * 0.4:.1f} {p[1] + h * 0.8:.1f} q{w * 0.4:.1f} {-h * 0.15:.1f} {w * 0.8:.1f} 0" stroke="{rnd.choice(PAINT)}" stroke-width="4" fill="none"/>'
                       f'<rect x="{p[0] - 2:.1f}" y="{p[1] - 4:.1f}" width="4" height="9" fill="#C9A27C"/></g>')
            x += rnd.uniform(0.7, 1.0)
    return '\n'.join(out)


def scene():
    defs = vignette(0.2) + CHERRY_SNOW
    body = [outside(), walls(), far_wall(), floor(), still_life(), sink(),
            easel(-1.8, 5.2), easel(1.5, 4.5), easel(-1.3, 3.4), stool(0.85, 3.6), lines(), near(),
            grade(), VIGNETTE]
    return svg_doc('The art room, the old cherry in flower outside', defs, '\n'.join(body))


def params(h, s, w):
    p = light(1, 0, 0)
    p['leaf_op'] = 0
    p['grade'], p['grade_op'] = '#FFF0E4', 0.12
    return p


def graduation():
    # graduation day in January: the old cherry bare against a white sky, the snow the game sets for it
    p = graduation_snow(light(1, 2, 3), '#F4F8FF', 0.08, shadow_op=None)
    p['leaf_op'] = 0
    return p


write('00025', scene(), variants('00025', False, False, False, params) + [('b00025_snow', graduation())],
      'The art room: a spring afternoon with the old cherry in flower outside; b00025_snow is graduation day, the cherry bare under a white sky.')
