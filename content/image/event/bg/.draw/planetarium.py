"""The planetarium under the silver dome at the end of Moonpier: the dome overhead full of stars and
the constellations' lines, the star projector standing in the middle like a great black dumbbell,
rows of tipped-back seats in rings, and the low glow of the aisle lights round the edge."""
from kit import *
from interior import Room
import math
import random

W2, H2 = 720, 1280


def dome():
    out = ['<rect width="720" height="1280" fill="url(#domesky)"/>']
    rnd = random.Random(12)
    stars = []
    for _ in range(260):
        x, y = rnd.uniform(0, 720), rnd.uniform(0, 860)
        r = rnd.choice([0.8, 1.0, 1.3, 1.8, 2.4])
        stars.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r}"/>')
    out.append(f'<g fill="#FFF8E0">{"".join(stars)}</g>')
    # the band of the galaxy, faint
    out.append('<path d="M-40 720 C160 520 420 300 760 120 L760 260 C440 420 200 620 -40 860 Z" fill="#C8B8FF" opacity="0.12"/>')
    # constellations drawn in: the Kettle, the Gull and the Crescent of Mirelune's own sky
    figs = [[(120, 260), (170, 230), (230, 250), (250, 300), (190, 330), (130, 310), (120, 260)],
            [(420, 160), (470, 200), (520, 180), (570, 210)],
            [(470, 440), (510, 400), (560, 390), (600, 420), (610, 470)]]
    for fig in figs:
        out.append(f'<path d="M{" L".join(f"{x} {y}" for x, y in fig)}" stroke="#8FC0FF" stroke-width="1.5" fill="none" opacity="0.7"/>')
        out.append(''.join(f'<circle cx="{x}" cy="{y}" r="3" fill="#FFFFFF"/>' for x, y in fig))
    for (x, y), name in (((180, 360), 'THE KETTLE'), ((500, 240), 'THE GULL'), ((545, 500), 'THE CRESCENT')):
        out.append(f'<text x="{x}" y="{y}" font-family="Inter" font-size="14" font-weight="700" fill="#8FC0FF" text-anchor="middle" opacity="0.8" letter-spacing="2">{name}</text>')
    # the dome's rim where it meets the wall, a ring of soft light
    out.append('<path d="M-40 900 C150 830 570 830 760 900 L760 960 C570 890 150 890 -40 960 Z" fill="#3A4A8A"/>')
    out.append('<path d="M-40 905 C150 835 570 835 760 905" stroke="#8FA8E8" stroke-width="3" fill="none" opacity="0.7"/>')
    # the town's skyline painted round the dome's foot, as planetariums do
    sky = 'M-40 900 L-40 870 L20 870 L20 850 L60 850 L60 872 L120 866 L130 830 L140 866 L220 862 L230 846 L280 846 L290 858 L360 856 L372 812 L384 856 L460 858 L470 840 L520 840 L530 862 L600 866 L610 826 L616 826 L626 866 L760 872 L760 900 Z'
    out.append(f'<path d="{sky}" fill="#1E2450"/>')
    return '\n'.join(out)


def seats():
    out = []
    # rings of seats, nearer rings bigger; we look across them toward the projector
    for ring, (y, n, sc) in enumerate(((960, 9, 0.55), (1010, 8, 0.75), (1080, 6, 1.0), (1180, 4, 1.4))):
        for k in range(n):
            x = (k + 0.5) * 720 / n + (30 if ring % 2 else 0)
            if (300 < x < 420 and ring < 2) or (ring == 0 and 250 < x < 300) or (ring == 2 and x > 600):
                continue
            w, h = 70 * sc, 60 * sc
            out.append(f'<path d="M{x - w / 2:.1f} {y:.1f} L{x - w / 2 + 6 * sc:.1f} {y - h:.1f} Q{x:.1f} {y - h - 14 * sc:.1f} {x + w / 2 - 6 * sc:.1f} {y - h:.1f} L{x + w / 2:.1f} {y:.1f} Z" fill="#4A3C86" stroke="#2E2650" stroke-width="{1.5 * sc:.1f}"/>'
                       f'<path d="M{x - w / 2 + 8 * sc:.1f} {y - h + 8 * sc:.1f} Q{x:.1f} {y - h - 4 * sc:.1f} {x + w / 2 - 8 * sc:.1f} {y - h + 8 * sc:.1f}" stroke="#6A5AAA" stroke-width="{4 * sc:.1f}" fill="none"/>')
        out.append(''.join(f'<circle cx="{(k + 0.5) * 720 / 12:.0f}" cy="{y + 6}" r="2" fill="#FFE7A0" opacity="0.8"/>' for k in range(12)))
    return '\n'.join(out)


def star_rack():
    """The rack of NAME A STAR certificates at the end of a row, in the aisle light: a brass stand with
    three slanted pockets, each holding gold-bordered certificates, and the card on top with the price."""
    x0, x1, top, base = 612, 704, 972, 1084
    out = [f'<path d="M{x0 + 10} {base} L{x0 + 14} {top + 20} M{x1 - 10} {base} L{x1 - 14} {top + 20}" stroke="#C8A040" stroke-width="4"/>',
           f'<path d="M{x0 + 2} {base} h24 M{x1 - 26} {base} h24" stroke="#C8A040" stroke-width="4" stroke-linecap="round"/>']
    for k in range(3):
        y = top + 34 + k * 26
        for j, dx in enumerate((-28, 0, 28)):
            cx = (x0 + x1) / 2 + dx
            out.append(f'<rect x="{cx - 12}" y="{y - 22}" width="24" height="30" fill="#FBF4E0" stroke="#C8A040" stroke-width="2"/>'
                       f'<rect x="{cx - 9}" y="{y - 19}" width="18" height="24" fill="none" stroke="#E8C860" stroke-width="1"/>'
                       f'<path d="M{cx} {y - 15} l2 5 5 0 -4 3 2 5 -5 -3 -5 3 2 -5 -4 -3 5 0 Z" fill="#E8B830"/>')
        out.append(f'<path d="M{x0 + 4} {y + 8} L{x1 - 4} {y + 8}" stroke="#A88030" stroke-width="5"/>')
    out.append(f'<rect x="{x0}" y="{top - 8}" width="{x1 - x0}" height="30" rx="3" fill="#1E2450" stroke="#E8C860" stroke-width="2"/>'
               f'<text x="{(x0 + x1) / 2}" y="{top + 6}" font-family="Inter" font-size="12" font-weight="800" fill="#FFE7A0" text-anchor="middle">NAME A STAR!</text>'
               f'<text x="{(x0 + x1) / 2}" y="{top + 18}" font-family="Inter" font-size="10" font-weight="700" fill="#FBF6EA" text-anchor="middle">500 MIRE</text>')
    out.append(glow((x0 + x1) / 2, top + 60, 70, '0.3'))
    return '\n'.join(out)


def projector():
    """The star projector on its pedestal in the middle of the room."""
    cx, base = 360, 960
    out = [f'<path d="M{cx - 30} {base} L{cx - 16} {base - 120} L{cx + 16} {base - 120} L{cx + 30} {base} Z" fill="#2E2650" stroke="#1E1A3A" stroke-width="2"/>',
           f'<path d="M{cx - 70} {base - 160} L{cx + 70} {base - 110}" stroke="#2E2650" stroke-width="22" stroke-linecap="round"/>']
    for x, y, r in ((cx - 80, base - 166, 44), (cx + 80, base - 104, 44)):
        out.append(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#2E2650" stroke="#1E1A3A" stroke-width="2"/>')
        rnd = random.Random(x)
        for _ in range(14):
            a, rr = rnd.uniform(0, 2 * math.pi), rnd.uniform(0.2, 0.85) * r
            out.append(f'<circle cx="{x + rr * math.cos(a):.1f}" cy="{y + rr * math.sin(a):.1f}" r="3" fill="#BFD8FF"/>')
        out.append(f'<path d="M{x - r * 0.5} {y - r * 0.6} q{r * 0.3} -{r * 0.25} {r * 0.7} -{r * 0.1}" stroke="#6A6AAA" stroke-width="3" fill="none"/>')
    return '\n'.join(out)


def operator():
    """The operator's desk at the projector's foot: a low console with its screen and buttons, and the
    operator behind it in the screen's light, a young man in a dark jumper."""
    x0, x1, top, base = 250, 326, 928, 962
    out = [staff_bust(288, top + 10, 110, '#3E4A7A', '#3A2E2A', skin='#E8C0A0'),
           f'<path d="M{x0} {base} L{x0 + 4} {top} L{x1 - 4} {top} L{x1} {base} Z" fill="#2A2448" stroke="#1E1A3A" stroke-width="2"/>',
           f'<path d="M{x0 + 2} {top} L{x0 + 10} {top - 10} L{x1 - 10} {top - 10} L{x1 - 2} {top} Z" fill="#3A3466" stroke="#1E1A3A" stroke-width="1.5"/>',
           f'<rect x="{x0 + 16}" y="{top - 30}" width="30" height="20" rx="2" fill="#7FD0FF" stroke="#1E1A3A" stroke-width="1.5"/>',
           f'<path d="M{x0 + 20} {top - 22} h14 M{x0 + 20} {top - 17} h20" stroke="#FFFFFF" stroke-width="1.2" opacity="0.8"/>']
    out.append(''.join(f'<circle cx="{x0 + 52 + (k % 3) * 6}" cy="{top - 6 + (k // 3) * 0}" r="1.8" fill="{c}"/>' for k, c in enumerate(('#F6D77A', '#E36B5E', '#7FD0FF'))))
    out.append(glow(x0 + 31, top - 22, 34, '0.35'))
    return '\n'.join(out)


def scene():
    body = [dome(), projector(), operator(), seats(), star_rack(),
            glow(280, 794, 60, '0.5'), glow(440, 856, 60, '0.5'),
            VIGNETTE]
    defs = '''
    <radialGradient id="domesky" cx="0.5" cy="0.75" r="0.9">
      <stop offset="0" stop-color="#2E3A7A"/><stop offset="0.6" stop-color="#161C48"/><stop offset="1" stop-color="#0A0E2A"/>
    </radialGradient>
    <radialGradient id="vignette" cx="0.5" cy="0.55" r="0.75">
      <stop offset="0.55" stop-color="#0A0E2A" stop-opacity="0"/><stop offset="1" stop-color="#0A0E2A" stop-opacity="0.45"/>
    </radialGradient>'''
    return svg_doc('The planetarium under the silver dome: stars, constellations, the projector, the seats', defs, '\n'.join(body))


def gift_shop():
    """The foyer by the planetarium's doors, with its little gift shop: the doorway into the dome at the
    back under its starry sign, the jump mat before it with its screen hung over it, star maps rolled in a bin and hung flat on the left, sheets of glow-in-the-dark stars on
    the right, and the counter near us with the silver packets of astronaut ice cream in a tray."""
    c = Cam(360, 600, 520)
    room = Room(c, -2.2, 2.2, -1.05, 1.5, 6.0, 0.5)
    out = [room.shell('#2E3A6E', '#263060', '#8E8AA6', '#1E2450')]
    r = random.Random(11)
    a, b = c.p(room.xl, room.yc, room.df), c.p(room.xr, room.yf, room.df)
    out.append('<g fill="#FFF2C4" opacity="0.7">' + ''.join(f'<circle cx="{r.uniform(a[0], b[0]):.0f}" cy="{r.uniform(a[1], a[1] + 60):.0f}" r="{r.choice([1.2, 1.8])}"/>' for _ in range(26)) + '</g>')
    out.append(room.floor(-1.0, 1.0, room.dn, room.df, '#6E6A96', 1.2, y=room.yf - 0.005))
    # the doorway into the dome, its curtain held back, the show's stars beyond, and its sign
    out.append(room.back(-0.8, 0.8, -0.8, room.yf, '#0E1236', 1.4))
    da, db = c.p(-0.8, -0.8, room.df), c.p(0.8, room.yf, room.df)
    out.append('<g fill="#BFD8FF">' + ''.join(f'<circle cx="{r.uniform(da[0] + 6, db[0] - 6):.0f}" cy="{r.uniform(da[1] + 6, db[1] - 40):.0f}" r="1.6"/>' for _ in range(18)) + '</g>')
    for x0, x1 in ((-0.8, -0.55), (0.55, 0.8)):
        out.append(room.back(x0, x1, -0.8, room.yf, '#7C3A5A', 1.2))
    out.append(room.back(-0.7, 0.7, -1.15, -0.88, '#F6D77A', 1.2))
    out.append(label(c, (0, -0.95, room.df - 0.01), (1, 0, 0), 'TO THE DOME', 0.17, '#2E3A6E', 800, 'middle'))
    # the left wall: star maps hung flat, and a bin of rolled ones below
    for k in range(3):
        d0 = 3.4 + k * 0.85
        out.append(room.left(d0, d0 + 0.7, -0.7, 0.1, '#1E2A5E', 1.4, x=room.xl + 0.01))
        for j in range(6):
            p = c.p(room.xl + 0.02, -0.6 + (j * 0.13) % 0.6, d0 + 0.1 + (j * 0.29) % 0.5)
            out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="1.8" fill="#FBF6EA"/>')
        pts = [c.p(room.xl + 0.02, -0.5 + 0.12 * j, d0 + 0.12 + 0.1 * j) for j in range(4)]
        out.append('<path d="M' + ' L'.join(f'{p[0]:.1f} {p[1]:.1f}' for p in pts) + '" stroke="#9FB8E8" stroke-width="1.2" fill="none"/>')
    # the jump mat on the floor before the doorway, two feet painted on it, and its screen hung over it:
    # JUMP!, and how high the jump would go on the Moon, on Mars and on Jupiter
    mx0, mx1, md0, md1 = -1.75, -0.85, 4.3, 5.3
    out.append(room.floor(mx0, mx1, md0, md1, '#3E9AD0', 1.4, y=room.yf - 0.01))
    out.append(room.floor(mx0 + 0.06, mx1 - 0.06, md0 + 0.06, md1 - 0.06, '#5AB4E6', 1, y=room.yf - 0.012))
    for fx in (-1.42, -1.18):
        f = c.p(fx, room.yf - 0.013, 4.85)
        fs = c.scale(4.85)
        out.append(f'<ellipse cx="{f[0]:.1f}" cy="{f[1]:.1f}" rx="{0.06 * fs:.1f}" ry="{0.035 * fs:.1f}" fill="#FBF6EA" opacity="0.9"/>')
    sx0, sx1, sy0, sy1, sd = -2.1, -0.95, -0.98, -0.28, 5.0
    for x in (sx0 + 0.15, sx1 - 0.15):
        out.append(room.line((x, room.yc, sd), (x, sy0, sd), '#8E8AA6', 1.5))
    out.append(facing(c, sx0, sx1, sy0, sy1, sd, '#34304E', 1.6))
    out.append(facing(c, sx0 + 0.04, sx1 - 0.04, sy0 + 0.04, sy1 - 0.04, sd - 0.005, '#1E2450', 1))
    out.append(label(c, ((sx0 + sx1) / 2, sy0 + 0.2, sd - 0.01), (1, 0, 0), 'JUMP!', 0.15, '#F6D77A', 800, 'middle'))
    s = c.scale(sd)
    for k, (col, r, hgt) in enumerate((('#D8DCE8', 0.05, 0.3), ('#E3743E', 0.045, 0.2), ('#E8B078', 0.08, 0.04))):
        x = sx0 + 0.22 + 0.36 * k
        p = c.p(x, sy1 - 0.1, sd - 0.01)
        out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="{r * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
        b0, b1 = c.p(x + 0.1, sy1 - 0.06, sd - 0.01), c.p(x + 0.14, sy1 - 0.06 - hgt, sd - 0.01)
        out.append(f'<rect x="{b0[0]:.1f}" y="{b1[1]:.1f}" width="{b1[0] - b0[0]:.1f}" height="{b0[1] - b1[1]:.1f}" fill="#C8F0A0"/>')
    out.append(f'<path d="M{c.p(sx0 + 0.66, sy1 - 0.16, sd)[0]:.1f} {c.p(0, sy1 - 0.16, sd)[1]:.1f} h{0.06 * s:.1f}" stroke="#E8B078" stroke-width="{0.02 * s:.1f}"/>')
    out.append(room.box(room.xl + 0.3, room.xl + 0.8, 0.75, room.yf, 3.3, 3.9, '#C99A6E', '#A8804E', '#B98A5A'))
    for k in range(7):
        x, d = room.xl + 0.37 + (k % 4) * 0.11, 3.4 + (k // 4) * 0.25 + (k % 2) * 0.08
        p, q = c.p(x, 0.75, d), c.p(x, 0.3, d)
        col = ('#F6D77A', '#9FB8E8', '#FBF6EA')[k % 3]
        out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} L{q[0]:.1f} {q[1]:.1f}" stroke="{col}" stroke-width="{0.06 * c.scale(d):.1f}" stroke-linecap="round"/>')
    # the right wall: a rack of glow-in-the-dark stars on their cards
    for k in range(4):
        for j in range(2):
            d0 = 3.5 + k * 0.55
            y0 = -0.55 + j * 0.5
            out.append(room.right(d0, d0 + 0.42, y0, y0 + 0.4, '#FBF6EA', 1.2, x=room.xr - 0.01))
            p = c.p(room.xr - 0.02, y0 + 0.2, d0 + 0.21)
            sc = 0.09 * c.scale(d0 + 0.21)
            star = ' '.join(f'{p[0] + sc * math.sin(t * math.pi / 5) * (1 if t % 2 == 0 else 0.45):.1f},{p[1] - sc * math.cos(t * math.pi / 5) * (1 if t % 2 == 0 else 0.45):.1f}' for t in range(10))
            out.append(f'<polygon points="{star}" fill="#C8F0A0" stroke="#8ABE6A" stroke-width="1"/>')
    # the counter near us on the right, its till, and the tray of silver packets
    out.append(room.box(0.75, room.xr, 0.45, room.yf, 2.6, 3.3, '#7C6FBC', '#5E52A0', '#6E62B0'))
    out.append(room.box(1.55, 1.85, 0.2, 0.45, 2.9, 3.15, '#4A4662', '#34304E', '#3E3A58', 1.4))
    out.append(room.box(0.85, 1.45, 0.12, 0.38, 3.08, 3.1, '#FBF6EA', '#E8E0D4', '#FBF6EA', 1.2))
    out.append(label(c, (1.15, 0.22, 3.07), (1, 0, 0), 'ASTRONAUT', 0.075, '#2E3A6E', 800, 'middle'))
    out.append(label(c, (1.15, 0.32, 3.07), (1, 0, 0), 'ICE CREAM', 0.075, '#E36B5E', 800, 'middle'))
    out.append(room.box(0.85, 1.45, 0.38, 0.45, 2.65, 2.95, '#E8E0D4', '#C9C0B2', '#D8D0C2', 1.2))
    for k in range(6):
        x, d = 0.9 + (k % 3) * 0.18, 2.7 + (k // 3) * 0.14
        p = c.p(x, 0.38, d)
        sc = c.scale(d)
        out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} l{0.14 * sc:.1f} 0 l{-0.01 * sc:.1f} {-0.1 * sc:.1f} l{-0.12 * sc:.1f} 0 Z" fill="#D8DEE8" stroke="#8E96A8" stroke-width="1"/>'
                   f'<path d="M{p[0] + 0.03 * sc:.1f} {p[1] - 0.05 * sc:.1f} h{0.08 * sc:.1f}" stroke="#E36B5E" stroke-width="1.5"/>')
    # soft lamps along the ceiling
    glows = []
    for d in (2.2, 3.6, 5.0):
        p = c.p(0, room.yc, d)
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1] + 4:.1f}" rx="{0.3 * c.scale(d):.1f}" ry="{0.05 * c.scale(d):.1f}" fill="#FFE7A0"/>')
        glows.append(glow(p[0], p[1] + 10, 0.9 * c.scale(d), '0.35'))
    return out + glows


def scene_with_shop():
    doc = scene()
    shop = '<g opacity="{{shop_op}}">' + '\n'.join(gift_shop()) + '<rect width="720" height="1280" fill="url(#vignette)"/></g>'
    return doc.replace('</svg>', shop + '\n</svg>')


write('03051', scene_with_shop(), with_extra('03051', 'shop_op', 'shop'),
      'Inside the planetarium at the end of Moonpier: one picture, the show on; b03051_shop is the little gift shop by its doors.')
