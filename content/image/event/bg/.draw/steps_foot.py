"""The foot of the Ninety-Nine Steps on a morning on the way to school: the pavement of Tidehill Road by
the bus stop, the gap in the garden walls with its two pillars, and the Steps climbing away up the hill
between their walls, rails and lamps to the top, where the school's clock tower stands over the trees.
The signpost at the foot says NINETY-NINE STEPS, and somebody has corrected it."""
from kit import *
from outdoors import gable_front, windows_row
import random

cam = Cam(360, 580, 560)
EYE = 1.55
D0 = 4.5            # the first riser, at the back of the pavement
RISE, TREAD = 0.16, 0.32
N = 104
XS = 1.5            # half the width of the steps, as at the top
LAND = (26, 52, 78)  # landings after these steps, counted from the bottom
WALL_H = 0.95       # the garden walls stand this high over the treads
STONE, STONE_SH, STONE_DK = '#DCD3C4', '#C7BCAA', '#AFA390'
WALL, WALL_SH = '#D9CDB8', '#BFAF96'
RAIL, RAIL_HI = '#5E6880', '#9EA8C0'
SCHOOL = '#F5EBD9'
NAVY = '#34456E'


def step_geom():
    """(riser depth, tread's far edge, height of the tread) for each step from the bottom, Y down."""
    out = []
    d, y = D0, EYE
    for k in range(N):
        t = 1.3 if k + 1 in LAND else TREAD
        out.append((d, d + t, y - RISE))
        d += t
        y -= RISE
    return out


STEPS = step_geom()
DTOP, YTOP = STEPS[-1][1], STEPS[-1][2]
SLOPE = (EYE - YTOP) / (DTOP - D0)


def q(*pts):
    return cam.poly(pts)


def ground(d):
    """The height of the hillside beside the Steps at depth d: level at the road, then the Steps' slope."""
    if d <= D0:
        return EYE
    return max(YTOP, EYE - SLOPE * (d - D0))


def line(pts, stroke, width, extra=''):
    return '<path d="M' + ' L'.join('%.1f %.1f' % cam.p(*p) for p in pts) + f'" stroke="{stroke}" stroke-width="{width}" fill="none" stroke-linejoin="round" {extra}/>'


def far():
    """The morning sky, the crest of Tidehill and the school on it: its long front behind the trees and
    the clock tower at its west end, out to the left of the head of the Steps where the heroines do not
    stand in front of it."""
    out = [sky_layer(0, 0, 720, 640), clouds([(470, 70, 200, 'puff'), (30, 250, 150, 'puff'), (260, 40, 240, 'long'), (440, 300, 170, 'long')]),
           overcast(0, 0, 720, 620)]
    gulls = ''.join(f'<use href="#gull" x="{x}" y="{y}" width="{w}" height="{w * 0.4:.0f}"/>' for x, y, w in ((560, 150, 22), (600, 176, 15), (250, 118, 12)))
    out.append(gulls)
    d = DTOP + 5
    base = YTOP - 2.0
    # the crest of the hill behind, in the morning haze
    crest = [(-60, base + 0.5, d + 30), (-20, base - 2.5, d + 30), (10, base - 3.5, d + 30), (40, base - 1.0, d + 30), (80, base + 0.5, d + 30)]
    pts = [cam.p(*p) for p in crest]
    out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + f' L720 {cam.vy} L0 {cam.vy} Z" fill="#A9C59A" opacity="0.8"/>')
    # the school's front: cream plaster, navy window frames, two floors showing over the trees
    x0, x1 = -31.0, 8.0
    top = base - 8.5
    out.append(facing(cam, x0, x1, top, base, d, SCHOOL, OUT_FAR))
    out.append(quad(cam, [(x0 - 0.4, top, d), (x1 + 0.4, top, d), (x1 + 0.4, top + 0.5, d), (x0 - 0.4, top + 0.5, d)], '#E6D8C0', sw=OUT_FAR))
    for fl in range(2):
        yy = top + 1.3 + fl * 3.3
        out.append(windows_row(cam, x0 + 0.5, x1 - 0.5, yy, yy + 1.8, d - 0.01, 14, frame=NAVY, glass='#8FB4D8'))
    # the clock tower, four minutes fast, as the whole town knows
    tx0, tx1, tt = -21.4, -16.6, top - 9.0
    out.append(facing(cam, tx0, tx1, tt, top + 0.5, d - 0.5, SCHOOL, OUT_FAR))
    out.append(quad(cam, [(tx1, tt, d - 0.5), (tx1, tt, d + 4.3), (tx1, top + 0.5, d + 4.3), (tx1, top + 0.5, d - 0.5)], '#E2D3BA', sw=OUT_FAR))
    out.append(quad(cam, [(tx0 - 0.4, tt, d - 0.6), ((tx0 + tx1) / 2, tt - 3.4, d - 0.6), (tx1 + 0.4, tt, d - 0.6)], '#7D8BA8', sw=OUT_FAR))
    out.append(quad(cam, [((tx0 + tx1) / 2, tt - 3.4, d - 0.6), (tx1 + 0.4, tt, d - 0.6), ((tx0 + tx1) / 2, tt, d - 0.6)], '#65728F', sw=0))
    out.append(facing(cam, tx0 + 0.2, tx1 - 0.2, tt, tt + 0.5, d - 0.55, '#E6D8C0', 1))
    cx, cy = cam.p((tx0 + tx1) / 2, tt + 2.4, d - 0.55)
    r = 1.55 * cam.scale(d - 0.55)
    ticks = ''.join(f'<path d="M{cx + r * 0.78 * math.cos(a):.1f} {cy + r * 0.78 * math.sin(a):.1f} L{cx + r * 0.92 * math.cos(a):.1f} {cy + r * 0.92 * math.sin(a):.1f}"/>'
                    for a in (i * math.pi / 6 for i in range(12)))
    # twelve minutes past eight by the tower, which is eight minutes past by the station
    hm = math.radians(8.2 * 30 - 90)
    mm = math.radians(12 * 6 - 90)
    out.append(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}" fill="#FBF6EA" stroke="{NAVY}" stroke-width="1.6"/>'
               f'<g stroke="{NAVY}" stroke-width="0.9">{ticks}</g>'
               f'<path d="M{cx:.1f} {cy:.1f} L{cx + r * 0.5 * math.cos(hm):.1f} {cy + r * 0.5 * math.sin(hm):.1f} M{cx:.1f} {cy:.1f} L{cx + r * 0.78 * math.cos(mm):.1f} {cy + r * 0.78 * math.sin(mm):.1f}" stroke="{NAVY}" stroke-width="1.4" stroke-linecap="round"/>')
    for fl in range(2):
        yy = tt + 4.6 + fl * 2.6
        out.append(windows_row(cam, tx0 + 1.4, tx1 - 1.4, yy, yy + 1.5, d - 0.56, 1, frame=NAVY, glass='#8FB4D8'))
    # the cherry trees along the school's front, over its railings
    for k, x in enumerate((-22.0, -16.5, -1.0, 3.5, 7.5)):
        size = 6.5 * cam.scale(d - 3)
        b = cam.p(x, base, d - 3)
        out.append(f'<use href="#cherry" x="{b[0] - size / 2:.1f}" y="{b[1] - size * 0.92:.1f}" width="{size:.1f}" height="{size:.1f}"/>')
    return '\n'.join(out)


def hillside():
    """The gardens on the hill either side of the Steps: grass rising with them, the backs of houses
    stepping up, and trees that change with the season."""
    out = []
    for s in (-1, 1):
        xa, xb = s * (XS + 0.4), s * 40.0
        ds = [D0 - 0.3] + [D0 + k * 2.0 for k in range(1, 20)] + [DTOP + 8]
        edge = [(xa, ground(d), d) for d in ds]
        far_edge = [(xb, ground(d), d) for d in reversed(ds)]
        out.append(poly(q(*(edge + far_edge)), '{{grass}}', '{{grass_dk}}', 1.2))
        # the lawns' terraces, one line a few metres
        for d in ds[1:-1:2]:
            out.append(line([(xa, ground(d), d), (s * 12, ground(d), d)], '{{grass_dk}}', 1, 'opacity="0.6"'))
    # the backs of houses up the hill, gable ends toward us
    rnd = random.Random(61)
    houses = [(-12.0, 22.0, '#F2E6D6', '#D98C78'), (-17.0, 30.0, '#EADCCB', '#7E9CC0'), (-9.0, 34.0, '#F6EEE2', '#C97B6A'),
              (11.0, 20.0, '#F6EEE2', '#E3B26E'), (16.0, 28.0, '#F2E6D6', '#B9A0C8'), (9.0, 36.0, '#EADCCB', '#D98C78')]
    for x, d, wall, roof in sorted(houses, key=lambda h: -h[1]):
        w = rnd.uniform(4.2, 5.4)
        yb = ground(d)
        eave = yb - rnd.uniform(3.6, 4.4)
        out.append(gable_front(cam, x - w / 2, x + w / 2, yb, eave, eave - 2.2, d, wall, roof))
        out.append(windows_row(cam, x - w / 2 + 0.4, x + w / 2 - 0.4, eave + 1.0, eave + 2.2, d - 0.02, 2))
        out.append(windows_row(cam, x - w / 2 + 0.4, x + w / 2 - 0.4, eave + 3.0, eave + 4.2, d - 0.02, 2))
        if rnd.random() < 0.6:
            cxs = x + w * 0.25
            out.append(facing(cam, cxs - 0.3, cxs + 0.3, eave - 2.6, eave - 0.8, d + 0.3, '#B98A72', OUT_FAR))
    # evergreen shrubs dotted over the lawns, frosted in winter
    rnd = random.Random(23)
    shrubs = []
    for s in (-1, 1):
        for d in (6.5, 9.5, 12.5, 17.0, 21.0):
            x = s * (XS + rnd.uniform(1.6, 3.4))
            c = cam.p(x, ground(d), d)
            r = cam.scale(d) * rnd.uniform(0.55, 0.8)
            shrubs.append((d, f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - r * 0.55:.1f}" rx="{r:.1f}" ry="{r * 0.7:.1f}" fill="#5E9A5E" stroke="#3F7A48" stroke-width="1.2"/>'
                             f'<ellipse cx="{c[0] - r * 0.3:.1f}" cy="{c[1] - r * 0.8:.1f}" rx="{r * 0.4:.1f}" ry="{r * 0.25:.1f}" fill="#8CC47A" opacity="0.7"/>'
                             f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - r * 0.9:.1f}" rx="{r * 0.8:.1f}" ry="{r * 0.3:.1f}" fill="#FFFFFF" fill-opacity="0.6" opacity="{{{{frost_op}}}}"/>'))
    out.extend(sh for _, sh in sorted(shrubs, key=lambda t: -t[0]))
    # round trees in the gardens on the left, cherries on the right, as they are seen from the top
    for d, x in ((30.0, 5.0), (22.0, 4.6), (13.0, 4.2)):
        out.append(garden_tree(-x, d + 1, 5.3, seed=int(d)))
    for d in (33.0, 24.0, 15.0, 8.0):
        out.append(planted(cam, 'cherry', XS + 2.6, ground(d), d, 7.0, 7.0))
    return '\n'.join(out)


def garden_tree(x, d, h, seed=1):
    """A round garden tree on the lawn: its crown in the season's leaf (fresh green in spring, when the
    cherries beside it are in flower), bare twigs in winter."""
    rnd = random.Random(seed)
    b = cam.p(x, ground(d), d)
    sc = cam.scale(d)
    top = b[1] - h * sc
    out = [f'<path d="M{b[0]:.1f} {b[1]:.1f} L{b[0] + 0.05 * sc:.1f} {top + h * 0.45 * sc:.1f}" stroke="#8A6A58" stroke-width="{max(2, 0.3 * sc):.1f}" stroke-linecap="round"/>']
    twigs = []
    for k in range(5):
        a = math.radians(-150 + k * 30)
        l = h * rnd.uniform(0.28, 0.4) * sc
        x0, y0 = b[0] + 0.05 * sc, top + h * 0.5 * sc
        twigs.append(f'M{x0:.1f} {y0:.1f} L{x0 + l * math.cos(a):.1f} {y0 + l * math.sin(a):.1f}')
    out.append(f'<path d="{" ".join(twigs)}" stroke="#8A6A58" stroke-width="{max(1.2, 0.12 * sc):.1f}" stroke-linecap="round" opacity="{{{{bare_op}}}}"/>')
    blobs = [(rnd.uniform(-0.3, 0.3) * h, rnd.uniform(0.2, 0.5) * h, rnd.uniform(0.2, 0.28) * h) for _ in range(6)]
    crown = ''.join(f'<circle cx="{b[0] + dx * sc:.1f}" cy="{top + dy * sc:.1f}" r="{r * sc:.1f}" fill="{{{{crown}}}}" stroke="{{{{crown_dk}}}}" stroke-width="1.2"/>' for dx, dy, r in blobs)
    hi = ''.join(f'<circle cx="{b[0] + (dx - r * 0.3) * sc:.1f}" cy="{top + (dy - r * 0.35) * sc:.1f}" r="{r * 0.4 * sc:.1f}" fill="{{{{leaf_hi}}}}" opacity="0.7"/>' for dx, dy, r in blobs[::2])
    out.append(f'<g opacity="{{{{crown_op}}}}">{crown}{hi}</g>')
    return '\n'.join(out)


def walls():
    """The garden walls either side of the Steps, stepping up with them under their hedges, and the
    front walls along the road with the two pillars at the foot."""
    out = []
    for s in (-1, 1):
        x = s * (XS + 0.05)
        tread = [(x, EYE, D0 - 0.3), (x, EYE, D0)]
        for d0, d1, y in STEPS:
            tread += [(x, y + RISE, d0), (x, y, d0), (x, y, d1)]
        top = [(x, y - WALL_H, d) for x, y, d in tread]
        # the hedge over the wall, on the garden side
        nose = [(x, EYE - WALL_H, D0 - 0.3)] + [(x, y - WALL_H, d1) for d0, d1, y in STEPS]
        hedge = [(x + s * 0.1, y + 0.05, d) for x, y, d in nose] + [(x + s * 1.2, y - 0.6, d) for x, y, d in reversed(nose)]
        out.append(poly(q(*hedge), '{{grass_dk}}', '#3F7A48', 1.2))
        hedge2 = [(x + s * 0.3, y - 0.3, d) for x, y, d in nose] + [(x + s * 1.2, y - 0.6, d) for x, y, d in reversed(nose)]
        out.append(poly(q(*hedge2), '{{grass}}', None))
        out.append(poly(q(*(top + list(reversed(tread)))), WALL_SH if s > 0 else WALL, ink(WALL), OUT))
        # the coping along the top, and the courses of the stone
        cap = top + [(x + s * 0.3, y, d) for x, y, d in reversed(top)]
        out.append(poly(q(*cap), STONE, ink(STONE), 1.2))
        out.append(poly(q(*cap), '#FFFFFF', extra='fill-opacity="0.6" opacity="{{frost_op}}"'))
        for h in (0.32, 0.64):
            out.append(line([(x, y - h, d) for x, y, d in tread], ink(WALL, 0.15), 1))
    # the front walls along the road, square to us, and the pillars either side of the way up
    for s in (-1, 1):
        xa, xb = s * (XS + 0.35), s * 14.0
        lo, hi = min(xa, xb), max(xa, xb)
        out.append(facing(cam, lo, hi, EYE - 1.15, EYE, D0 - 0.3, WALL, OUT))
        out.append(facing(cam, lo, hi, EYE - 1.27, EYE - 1.15, D0 - 0.32, STONE, OUT))
        for h in (0.38, 0.76):
            out.append(line([(lo, EYE - h, D0 - 0.31), (hi, EYE - h, D0 - 0.31)], ink(WALL, 0.15), 1))
        hedge = f'M{cam.s(lo, EYE - 1.27, D0 - 0.1)} '
        rnd = random.Random(5 + s)
        x = lo
        while x < hi:
            nx = min(hi, x + rnd.uniform(0.5, 0.9))
            hedge += f'Q{cam.s((x + nx) / 2, EYE - 1.27 - rnd.uniform(0.5, 0.75), D0)} {cam.s(nx, EYE - 1.27, D0 - 0.1)} '
            x = nx
        out.append(f'<path d="{hedge.replace(",", " ")}Z" fill="{{{{grass_dk}}}}" stroke="#3F7A48" stroke-width="1.2"/>')
        p0, p1 = s * (XS + 0.05), s * (XS + 0.55)
        lo, hi = min(p0, p1), max(p0, p1)
        out.append(block(cam, lo, hi, EYE - 1.55, EYE, D0 - 0.5, D0 - 0.1, STONE, WALL_SH, WALL))
        out.append(block(cam, lo - 0.06, hi + 0.06, EYE - 1.7, EYE - 1.55, D0 - 0.56, D0 - 0.04, STONE, STONE_SH, STONE))
        out.append(facing(cam, lo - 0.06, hi + 0.06, EYE - 1.7, EYE - 1.64, D0 - 0.57, '#FFFFFF', 0, 'opacity="{{frost_op}}"'))
    return '\n'.join(out)


def steps():
    """The treads and risers from the top down, so the nearer ones cover the farther; above the eye
    only the risers show, one over the next, all the way up."""
    out = []
    for k in range(N - 1, -1, -1):
        d0, d1, y = STEPS[k]
        tone = STONE if k % 2 == 0 else mix(STONE, STONE_SH, 0.4)
        if k + 1 in LAND:
            tone = STONE_SH
        near_ = d0 < 10
        if y > 0.01:
            out.append(poly(q((-XS, y, d1), (XS, y, d1), (XS, y, d0), (-XS, y, d0)), tone, ink(tone, 0.2) if near_ else None, 1))
            if near_:
                joints = ' '.join(f'M{cam.s(x, y, d0).replace(",", " ")} L{cam.s(x, y, d1).replace(",", " ")}' for x in (-0.9, -0.2, 0.55, 1.1))
                out.append(f'<path d="{joints}" stroke="{STONE_SH}" stroke-width="1.2"/>')
                out.append(poly(q((-0.7, y, d1 - 0.04), (0.7, y, d1 - 0.04), (0.7, y, d0 + 0.04), (-0.7, y, d0 + 0.04)), '#FFFFFF', extra='opacity="0.12"'))
            out.append(poly(q((-XS, y, d1), (XS, y, d1), (XS, y, d1 - 0.06), (-XS, y, d1 - 0.06)), '#FFFFFF', extra='opacity="{{frost_op}}"'))
        riser = mix(STONE_SH, STONE_DK, 0.25 if k % 2 else 0.45)
        out.append(poly(q((-XS, y, d0), (XS, y, d0), (XS, y + RISE, d0), (-XS, y + RISE, d0)), riser, ink(riser, 0.2) if near_ else None, 1))
        # the nosing's shadow along the riser's head, and the right wall's shade across it in the morning
        out.append(poly(q((-XS, y, d0), (XS, y, d0), (XS, y + 0.03, d0), (-XS, y + 0.03, d0)), STONE_DK, None))
        out.append(poly(q((XS - 0.45, y, d0), (XS, y, d0), (XS, y + RISE, d0), (XS - 0.45, y + RISE, d0)), '#6A5A80', extra='opacity="{{shadow_op}}"'))
        if k == 61:
            # the sixty-second, cracked, which everyone steps over
            a = [cam.p(x, y + RISE * f, d0) for x, f in ((-0.9, 0.2), (-0.4, 0.7), (0.1, 0.3), (0.6, 0.8), (0.9, 0.5))]
            out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in a) + '" stroke="#6E6454" stroke-width="1" fill="none"/>')
    # the autumn's leaves and the spring's petals on the lower treads
    rnd = random.Random(4)
    lv = []
    for _ in range(70):
        k = rnd.randrange(0, 9)
        d0, d1, y = STEPS[k]
        p = cam.p(rnd.uniform(-XS, XS), y, rnd.uniform(d0 + 0.05, d1))
        s = cam.scale(d0) * 0.05
        lv.append((p, s, 0))
    out.append(litter(lv))
    return '\n'.join(out)


def litter(spots):
    """Fallen leaves in autumn and petals in spring (every other spot): (screen point, size, turn)."""
    lv = [f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{s:.1f}" ry="{s * 0.45:.1f}" transform="rotate({r:.0f} {p[0]:.1f} {p[1]:.1f})"/>' for p, s, r in spots]
    return (f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{"".join(lv)}</g>'
            f'<g fill="{{{{bloom}}}}" stroke="{{{{bloom_dk}}}}" stroke-width="0.6" opacity="{{{{petal_op}}}}">{"".join(lv[::2])}</g>')


def rails_and_lamps():
    """The handrail on its posts along each wall, from the scrolled end at the foot to the top, and the
    lamp posts on the landings on the left."""
    out = []
    lamps = []
    for k in LAND:
        d0, d1, y = STEPS[k - 1]
        lamps.append((k, planted(cam, 'lamp', -XS + 0.25, y, (d0 + d1) / 2, 4.2, 0.84)))
    for s in (-1, 1):
        xr = s * (XS - 0.14)
        pts = [(xr, EYE - 0.9, D0 - 0.35)] + [(xr, y - 0.9, (d0 + d1) / 2) for d0, d1, y in STEPS]
        posts = [(xr, EYE - 0.9, D0 - 0.35)] + [(xr, STEPS[k][2] - 0.9, (STEPS[k][0] + STEPS[k][1]) / 2) for k in range(5, N, 6)]
        out.append(line(pts, RAIL, 4))
        out.append(line(pts, RAIL_HI, 1.5, 'transform="translate(0 -1.5)"'))
        for x, yr, d in posts:
            a, b = cam.p(x, yr, d), cam.p(x, yr + 0.9, d)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{RAIL}" stroke-width="{max(1.2, 0.045 * cam.scale(d)):.1f}"/>')
        # the rail turns down in a scroll at the foot
        e = cam.p(xr, EYE - 0.9, D0 - 0.35)
        r = 0.09 * cam.scale(D0 - 0.35)
        out.append(f'<circle cx="{e[0] - s * r * 0.2:.1f}" cy="{e[1] + r:.1f}" r="{r:.1f}" fill="none" stroke="{RAIL}" stroke-width="4"/>')
        out.append(line(pts[:1] + [(xr, EYE - 0.9, D0 - 0.35)], '#FFFFFF', 2, 'opacity="{{frost_op}}"'))
    return '\n'.join(l for _, l in sorted(lamps, key=lambda t: -t[0])) + '\n' + '\n'.join(out)


def pavement():
    """Tidehill Road's pavement at the foot, its slabs in courses, the kerb at the near edge."""
    kerb, road = 1.8, EYE + 0.13
    out = [poly(q((-14, road, kerb), (14, road, kerb), (14, road, 1.0), (-14, road, 1.0)), '#A7A5AE', ink('#A7A5AE', 0.2), 1),
           poly(q((-14, road - 0.02, kerb - 0.12), (14, road - 0.02, kerb - 0.12), (14, road - 0.02, kerb - 0.2), (-14, road - 0.02, kerb - 0.2)), '#F2C84E'),
           label(cam, (0.0, road - 0.01, 1.45), (1, 0, 0), 'BUS STOP', 0.16, '#F2C84E', anchor='middle', up=(0, 0, 1)),
           poly(q((-14, EYE, kerb), (14, EYE, kerb), (14, road, kerb), (-14, road, kerb)), '#C9C2B4', ink('#C9C2B4', 0.2), 1.2),
           poly(q((-14, EYE, D0), (14, EYE, D0), (14, EYE, kerb), (-14, EYE, kerb)), '#D9D2C6', ink('#D9D2C6', 0.2), 1)]
    out.append(poly(q((-14, road, kerb), (14, road, kerb), (14, road, 1.0), (-14, road, 1.0)), '#FFFFFF', extra='opacity="{{frost_pave}}"'))
    joints = [f'M{cam.s(x, EYE, kerb)} L{cam.s(x, road, kerb)}' for x in [i * 0.9 for i in range(-15, 16)]]
    for d in (2.4, 3.1, 3.8):
        joints.append(f'M{cam.s(-14, EYE, d)} L{cam.s(14, EYE, d)}')
    for x in [i * 0.9 - 0.45 for i in range(-15, 16)]:
        joints.append(f'M{cam.s(x, EYE, kerb)} L{cam.s(x, EYE, D0 - 0.3)}')
    out.append(f'<path d="{" ".join(joints).replace(",", " ")}" stroke="#BFB6A6" stroke-width="1.2"/>')
    # the worn path into the Steps, and the wall's shadow in the morning sun
    out.append(poly(q((-1.0, EYE, D0 - 0.3), (1.0, EYE, D0 - 0.3), (1.2, EYE, kerb), (-1.2, EYE, kerb)), '#FFFFFF', extra='opacity="0.1"'))
    out.append(poly(q((XS + 0.55, EYE, D0 - 0.3), (14, EYE, D0 - 0.3), (14, EYE, D0 - 1.2), (XS + 0.9, EYE, D0 - 1.2)), '#6A5A80', extra='opacity="{{shadow_op}}"'))
    out.append(poly(q((-14, EYE, D0 - 0.3), (14, EYE, D0 - 0.3), (14, EYE, kerb), (-14, EYE, kerb)), '#FFFFFF', extra='opacity="{{frost_pave}}"'))
    rnd = random.Random(9)
    lv = []
    for _ in range(40):
        d = rnd.uniform(kerb + 0.1, D0 - 0.4)
        p = cam.p(rnd.uniform(-4, 4), EYE, d)
        s = cam.scale(d) * 0.05
        lv.append((p, s, rnd.uniform(-40, 40)))
    out.append(litter(lv))
    return '\n'.join(out)


def near():
    """The lamp at the foot on the left with the finger sign on its post, corrected by pupils, the bus
    stop on the right, and a cherry's bough over the top right of the frame."""
    out = []
    # the lamp at the foot by the left pillar, with the finger sign on its post pointing up the Steps
    d, x = D0 - 0.55, -XS - 0.75
    out.append(planted(cam, 'lamp', x, EYE, d, 4.3, 0.86))
    sc = cam.scale(d)
    t = cam.p(x, EYE - 2.55, d)
    w, h = 1.0 * sc, 0.3 * sc
    x0, y0 = t[0] + 0.08 * sc, t[1]
    out.append(f'<path d="M{x0:.1f} {y0:.1f} L{x0 + w - h * 0.45:.1f} {y0:.1f} L{x0 + w:.1f} {y0 + h / 2:.1f} L{x0 + w - h * 0.45:.1f} {y0 + h:.1f} L{x0:.1f} {y0 + h:.1f} Z" fill="{NAVY}" stroke="#25324F" stroke-width="{OUT}" stroke-linejoin="round"/>'
               f'<text x="{x0 + w * 0.44:.1f}" y="{y0 + h * 0.42:.1f}" font-family="Inter" font-size="{h * 0.3:.1f}" font-weight="800" fill="#FBF6EA" text-anchor="middle">NINETY-NINE</text>'
               f'<text x="{x0 + w * 0.44:.1f}" y="{y0 + h * 0.8:.1f}" font-family="Inter" font-size="{h * 0.3:.1f}" font-weight="800" fill="#FBF6EA" text-anchor="middle">STEPS</text>')
    w2, h2 = 1.05 * sc, 0.18 * sc
    y2 = y0 + h + 0.05 * sc
    out.append(f'<rect x="{x0:.1f}" y="{y2:.1f}" width="{w2:.1f}" height="{h2:.1f}" rx="3" fill="#FBF6EA" stroke="#7E889E" stroke-width="1.5"/>'
               f'<text x="{x0 + w2 / 2:.1f}" y="{y2 + h2 * 0.7:.1f}" font-family="Inter" font-size="{h2 * 0.46:.1f}" font-weight="700" fill="{NAVY}" text-anchor="middle">TIDEHILL HIGH SCHOOL</text>')
    # the count put right in chalk, as at the top
    out.append(f'<text x="{x0 + w * 0.86:.1f}" y="{y0 - 0.06 * sc:.1f}" font-family="Inter" font-size="{h * 0.42:.1f}" font-weight="700" fill="#F7D27A" stroke="#8A6A2A" stroke-width="0.6" text-anchor="middle" transform="rotate(-10 {x0 + w * 0.86:.1f} {y0:.1f})">104!</text>')
    # the bus stop at the right edge, its round sign and the timetable for the hill
    d = 2.1
    bx = 1.15
    b, t = cam.p(bx, EYE, d), cam.p(bx, EYE - 2.6, d)
    sc = cam.scale(d)
    out.append(f'<ellipse cx="{b[0] + 0.12 * sc:.1f}" cy="{b[1]:.1f}" rx="{0.16 * sc:.1f}" ry="{0.03 * sc:.1f}" fill="#6A5A80" opacity="0.3"/>')
    out.append(f'<rect x="{b[0] - 0.035 * sc:.1f}" y="{t[1]:.1f}" width="{0.07 * sc:.1f}" height="{b[1] - t[1]:.1f}" fill="#7E889E" stroke="{RAIL}" stroke-width="{OUT}"/>')
    out.append(f'<circle cx="{t[0]:.1f}" cy="{t[1]:.1f}" r="{0.28 * sc:.1f}" fill="#4FA6E3" stroke="#2F6E9E" stroke-width="{OUT}"/>'
               f'<circle cx="{t[0]:.1f}" cy="{t[1]:.1f}" r="{0.2 * sc:.1f}" fill="#FBF6EA"/>'
               f'<text x="{t[0]:.1f}" y="{t[1] + 0.07 * sc:.1f}" font-family="Inter" font-size="{0.18 * sc:.1f}" font-weight="800" fill="#2F6E9E" text-anchor="middle">BUS</text>')
    tt = cam.p(bx, EYE - 1.55, d)
    out.append(f'<rect x="{tt[0] - 0.19 * sc:.1f}" y="{tt[1] - 0.28 * sc:.1f}" width="{0.38 * sc:.1f}" height="{0.46 * sc:.1f}" rx="4" fill="#FBF6EA" stroke="#7E889E" stroke-width="{OUT}"/>'
               + ''.join(f'<path d="M{tt[0] - 0.14 * sc:.1f} {tt[1] - 0.17 * sc + i * 0.055 * sc:.1f} h{0.28 * sc:.1f}" stroke="#9AA2B6" stroke-width="1.5"/>' for i in range(6))
               + f'<text x="{tt[0]:.1f}" y="{tt[1] - 0.21 * sc:.1f}" font-family="Inter" font-size="{0.055 * sc:.1f}" font-weight="700" fill="#4A3F55" text-anchor="middle">CRESCENT ROW</text>')
    # the nearest cherry's boughs over the top right of the frame
    out.append('<use href="#cherry" x="430" y="-250" width="500" height="500" transform="rotate(-14 680 0)"/>')
    return '\n'.join(out)


def scene():
    defs = VIGNETTE_DEFS
    body = [far(), hillside(), pavement(), walls(), steps(), rails_and_lamps(), near(), grade(), VIGNETTE]
    return svg_doc('The foot of the Ninety-Nine Steps, on the way to school', defs, '\n'.join(body))


def params(h, s, w):
    # a clear morning on the way up to school, in each season
    p = light(0, 0, s)
    p['sun_x'], p['sun_y'] = 50, 128    # beside the tower, still upper left
    p['fallen_op'] = 0.8 if s == 2 else 0
    p['petal_op'] = 0.9 if s == 0 else 0
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['frost_pave'] = 0.35 if s == 3 else 0
    # the garden trees' crowns: the season's leaf, the fresh green of spring; none in winter
    p['crown'], p['crown_dk'] = SEASON[s]['leaf'], SEASON[s]['leaf_dk']
    p['crown_op'] = 0 if s == 3 else 1
    if s == 0:
        p['leaf_op'] = 0.0    # the cherries show their flowers, not their leaves
    return p


write('10061', scene(), variants('10061', False, True, False, params),
      'The foot of the Ninety-Nine Steps on a clear morning, by season: trees, leaves, petals and frost change.')
