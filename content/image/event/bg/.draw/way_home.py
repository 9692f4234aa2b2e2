"""The way home: the top of the Ninety-Nine Steps (a hundred and four), looking down between the
garden walls and the trees to the town's roofs and the bay glittering below, Lantern Hill across it
and the lighthouse on the point; the bench on the little terrace at the top."""
from kit import *
import random

cam = Cam(360, 430, 600)
EYE = 1.6
D0 = 1.2            # the top step
RISE, TREAD = 0.16, 0.32
N = 104
XS = 1.5            # half the width of the steps
LAND = (26, 52, 78)  # landings after these steps
STONE, STONE_SH, STONE_DK = '#DCD3C4', '#C7BCAA', '#AFA390'
WALL, WALL_SH = '#D9CDB8', '#BFAF96'


def step_geom():
    """(depth at the tread's back edge, height) for each tread, landings included."""
    out = []
    d, y = D0, EYE
    for k in range(N + 1):
        t = 1.3 if k in LAND else TREAD
        out.append((d, d + t, y))
        d += t
        y += RISE
    return out


STEPS = step_geom()
DBOT, YBOT = STEPS[-1][1], STEPS[-1][2]


def q(*pts):
    return cam.poly(pts)


def house_roof(rnd, x, y, w, h, row, col):
    """One house in the town below: a gable end or a long roof side on, sometimes a chimney, a window
    or two that light at dusk, snow on the roof in winter."""
    wall = rnd.choice(['#F2E6D6', '#F6EEE2', '#EADCCB', '#F4E2D8'])
    dk = ink(col, 0.2)
    out = [f'<rect x="{x:.0f}" y="{y + h * 0.9:.0f}" width="{w:.0f}" height="{70 + row * 10}" fill="{wall}" stroke="#B9A99A" stroke-width="1"/>']
    if rnd.random() < 0.5:
        # the gable end toward us, its far slope in shade
        roof = f'M{x - 4:.0f} {y + h:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + h:.0f} Z'
        out.append(f'<path d="{roof}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                   f'<path d="M{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + h:.0f} L{x + w / 2:.0f} {y + h:.0f} Z" fill="{dk}" opacity="0.6"/>')
        snow = f'M{x - 4:.0f} {y + h:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + h:.0f} L{x + w / 2:.0f} {y + h * 0.35:.0f} Z'
        cx = x + w * 0.72
    else:
        # the long side of the roof, its ridge along the top, the hipped ends
        t = y + h * 0.15
        roof = f'M{x - 4:.0f} {y + h:.0f} L{x + w * 0.18:.0f} {t:.0f} L{x + w * 0.82:.0f} {t:.0f} L{x + w + 4:.0f} {y + h:.0f} Z'
        out.append(f'<path d="{roof}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                   f'<path d="M{x + w * 0.82:.0f} {t:.0f} L{x + w + 4:.0f} {y + h:.0f} L{x + w * 0.78:.0f} {y + h:.0f} Z" fill="{dk}" opacity="0.6"/>'
                   f'<path d="M{x + w * 0.2:.0f} {t + h * 0.45:.0f} H{x + w * 0.78:.0f}" stroke="{dk}" stroke-width="1" opacity="0.6"/>')
        snow = f'M{x - 4:.0f} {y + h:.0f} L{x + w * 0.18:.0f} {t:.0f} L{x + w * 0.82:.0f} {t:.0f} L{x + w + 4:.0f} {y + h:.0f} L{x + w * 0.8:.0f} {t + h * 0.4:.0f} L{x + w * 0.2:.0f} {t + h * 0.4:.0f} Z'
        cx = x + w * 0.3
    if rnd.random() < 0.45:
        cw = 4 + row * 0.8
        out.insert(0, f'<rect x="{cx:.0f}" y="{y + h * 0.1 - cw:.0f}" width="{cw:.0f}" height="{h * 0.5 + cw:.0f}" fill="#B98A72" stroke="#8C6650" stroke-width="1"/>')
    out.append(f'<path d="{snow}" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>')
    for k in range(1 if w < 60 else 2):
        wx = x + w * (0.25 + k * 0.4)
        out.append(f'<rect x="{wx:.0f}" y="{y + h + 6:.0f}" width="{6 + row}" height="{5 + row}" fill="#7E8CA8"/>'
                   f'<rect x="{wx:.0f}" y="{y + h + 6:.0f}" width="{6 + row}" height="{5 + row}" fill="#FFE08A" opacity="{{{{lamp_op}}}}"/>')
    return ''.join(out)


def far():
    out = [sky_layer(0, 0, 720, 440), clouds([(420, 110, 220, 'puff'), (60, 210, 150, 'puff'), (240, 60, 260, 'long'), (480, 300, 190, 'long')]),
           overcast(0, 0, 720, 430)]
    hz = cam.vy
    # Lantern Hill across the bay, its lantern stair, the lighthouse on the northern point
    hill = f'M0 {hz - 20} C80 {hz - 34} 160 {hz - 60} 260 {hz - 56} C360 {hz - 52} 420 {hz - 26} 520 {hz - 16} C600 {hz - 10} 660 {hz - 8} 720 {hz - 12} L720 {hz + 2} L0 {hz + 2} Z'
    out.append(f'<path d="{hill}" fill="{{{{haze}}}}"/><path d="{hill}" fill="#6E8A9E" opacity="0.45"/>')
    out.append(f'<g opacity="{{{{lamp_op}}}}">' + ''.join(f'<circle cx="{230 + k * 9}" cy="{hz - 12 - k * 4.3:.1f}" r="1.8" fill="#FFD98A"/>' for k in range(9)) + '</g>')
    out.append(f'<rect x="660" y="{hz - 38}" width="7" height="24" fill="#F4EFE6" stroke="#8E93A6" stroke-width="1"/><rect x="660" y="{hz - 30}" width="7" height="4" fill="#E07A6E"/>'
               f'<rect x="658" y="{hz - 42}" width="11" height="5" fill="#6D7890"/><circle cx="663.5" cy="{hz - 40}" r="22" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>')
    # the bay, glittering
    out.append(f'<rect x="0" y="{hz}" width="720" height="140" fill="url(#sea)"/>')
    glit = ''.join(f'<path d="M{60 + (i * 61) % 620} {hz + 6 + i * 5} h{12 + (i % 4) * 8}"/>' for i in range(22))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2.2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glit}</g>')
    out.append(f'<g stroke="#FFF6D8" stroke-width="2" stroke-linecap="round" opacity="{{{{moon_op}}}}">{glit}</g>')
    # the harbour wall and boats
    out.append(f'<path d="M380 {hz + 70} L560 {hz + 58} L566 {hz + 62} L384 {hz + 76} Z" fill="#D8D0C2" stroke="#A8A090" stroke-width="1"/>')
    for x, y, w in ((300, hz + 50, 22), (470, hz + 40, 18), (600, hz + 84, 26)):
        out.append(f'<path d="M{x} {y} l{w} 0 l-4 5 l-{w - 8} 0 z" fill="#F4F1EA" stroke="#7E889E" stroke-width="1"/><path d="M{x + w * 0.45} {y} l0 -{w * 0.6} l{w * 0.35} {w * 0.5} z" fill="#FFFFFF" stroke="#9AA2B6" stroke-width="0.8"/>')
    # the town down the Hill: rows of roofs, nearer rows larger, a few windows lit at dusk
    rnd = random.Random(17)
    roofs = []
    for row in range(8):
        y = hz + 100 + row * 34
        h = 14 + row * 4
        x = -20 + rnd.uniform(0, 30)
        while x < 740:
            w = rnd.uniform(34 + row * 8, 60 + row * 12)
            col = rnd.choice(['#D98C78', '#7E9CC0', '#E3B26E', '#C97B6A', '#8FA8C8', '#B9A0C8'])
            roofs.append(house_roof(rnd, x, y + rnd.uniform(-7, 7) - (h * 0.7 if rnd.random() < 0.18 else 0), w, h, row, col))
            if rnd.random() < 0.25:
                tx = x + w * 0.8
                roofs.append(f'<circle cx="{tx:.0f}" cy="{y - 4:.0f}" r="{8 + row * 2}" fill="{{{{leaf}}}}" stroke="{{{{leaf_dk}}}}" stroke-width="1" opacity="{{{{leaf_op}}}}"/>'
                             f'<circle cx="{tx:.0f}" cy="{y - 4:.0f}" r="{8 + row * 2}" fill="{{{{bloom}}}}" stroke="{{{{bloom_dk}}}}" stroke-width="1" opacity="{{{{bloom_op}}}}"/>')
            x += w + rnd.uniform(2, 10)
    out.append('<g>' + ''.join(roofs) + '</g>')
    return '\n'.join(out)


def steps():
    out = []
    # from the bottom up, so nearer treads cover the farther ones
    for k in range(len(STEPS) - 1, -1, -1):
        d0, d1, y = STEPS[k]
        col = STONE if k % 2 == 0 else mix(STONE, STONE_SH, 0.35)
        if k in LAND:
            col = STONE_SH
        # the riser below this tread's far edge is hidden; the tread and its nosing show
        out.append(poly(q((-XS, y, d1), (XS, y, d1), (XS, y, d0), (-XS, y, d0)), col, ink(col, 0.2) if d0 < 8 else None, 1))
        out.append(poly(q((-XS, y, d0), (XS, y, d0), (XS, y + 0.025, d0), (-XS, y + 0.025, d0)), STONE_DK, None))
        if d0 < 12:
            # the slabs' joints and the worn, lighter middle where everyone walks
            joints = ' '.join(f'M{cam.s(x, y, d0).replace(",", " ")} L{cam.s(x, y, d1).replace(",", " ")}' for x in (-0.9, -0.2, 0.55, 1.1))
            out.append(f'<path d="{joints}" stroke="{STONE_SH}" stroke-width="1.2"/>')
            out.append(poly(q((-0.7, y, d1 - 0.04), (0.7, y, d1 - 0.04), (0.7, y, d0 + 0.04), (-0.7, y, d0 + 0.04)), '#FFFFFF', extra='opacity="0.12"'))
        # the left wall's shadow lies along the treads
        out.append(poly(q((-XS, y, d1), (-XS + 0.45, y, d1), (-XS + 0.45, y, d0), (-XS, y, d0)), '#6A5A80', extra='opacity="{{shadow_op}}"'))
    out.append(poly(q((-XS - 0.1, EYE, D0), (XS + 0.1, EYE, D0), (XS + 0.1, EYE, 0.4), (-XS - 0.1, EYE, 0.4)), STONE_SH, ink(STONE_SH, 0.2), 1))
    for x in (-0.75, 0.0, 0.75):
        a, b = cam.p(x, EYE, D0), cam.p(x, EYE, 0.4)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{STONE_DK}" stroke-width="1.2"/>')
    # wet sheen, frost and the autumn leaves on the treads
    near_ = [s for s in STEPS if s[0] < 14]
    out.append('<g opacity="{{wet_op}}">' + ''.join(poly(q((-XS * 0.6, y, d1 - 0.05), (XS * 0.2, y, d1 - 0.05), (XS * 0.2, y, d0 + 0.05), (-XS * 0.6, y, d0 + 0.05)), '#B8C8D8', extra='opacity="0.35"') for d0, d1, y in near_) + '</g>')
    out.append('<g opacity="{{frost_op}}">' + ''.join(poly(q((-XS, y, d1), (XS, y, d1), (XS, y, d1 - 0.08), (-XS, y, d1 - 0.08)), '#FFFFFF', extra='opacity="0.45"') for d0, d1, y in STEPS) + '</g>')
    rnd = random.Random(4)
    lv = []
    for _ in range(60):
        k = rnd.randrange(0, 40)
        d0, d1, y = STEPS[k]
        p = cam.p(rnd.uniform(-XS, XS), y, rnd.uniform(d0, d1))
        s = cam.scale(d0) * 0.05
        lv.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{s:.1f}" ry="{s * 0.45:.1f}"/>')
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{"".join(lv)}</g>')
    out.append(f'<g fill="{{{{bloom}}}}" opacity="{{{{petal_op}}}}">{"".join(lv[::2])}</g>')
    return '\n'.join(out)


def walls():
    """The garden walls either side, stepping down with the stair, and the handrails."""
    out = []
    for s in (-1, 1):
        x = s * (XS + 0.05)
        top = [(x, y - 0.75, d0) for d0, d1, y in STEPS] + [(x, STEPS[-1][2] - 0.75, DBOT)]
        bot = [(x, y, d0) for d0, d1, y in STEPS] + [(x, STEPS[-1][2], DBOT)]
        top = [(x, EYE - 0.75, 0.5)] + top
        bot = [(x, EYE, 0.5)] + bot
        pts = top + list(reversed(bot))
        out.append(poly(q(*pts), WALL_SH if s < 0 else WALL, ink(WALL), OUT))
        cap = top + [(x + s * 0.3, y, d) for (x, y, d) in reversed(top)]
        out.append(poly(q(*cap), STONE, ink(STONE), 1.2))
        # a hedge over the wall on the garden side
        hedge = [(x + s * 0.3, y, d) for (x, y, d) in top] + [(x + s * 1.4, y - 0.5, d) for (x, y, d) in reversed(top)]
        out.append(poly(q(*hedge), '{{grass_dk}}', '#3F7A48', 1.2))
        hedge2 = [(x + s * 0.5, y - 0.3, d) for (x, y, d) in top] + [(x + s * 1.4, y - 0.5, d) for (x, y, d) in reversed(top)]
        out.append(poly(q(*hedge2), '{{grass}}', None))
        # coursing lines
        for h in (0.25, 0.5):
            line = [cam.p(x, y - h, d) for (x, y, d) in bot]
            out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in line) + f'" stroke="{ink(WALL, 0.15)}" stroke-width="1" fill="none"/>')
        out.append(poly(q(*cap), '#FFFFFF', extra='opacity="{{snow_op}}"'))
        # the handrail on its posts
        xr = s * (XS - 0.12)
        rail = [cam.p(xr, y - 0.9, (d0 + d1) / 2) for d0, d1, y in STEPS]
        out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in rail) + '" stroke="#5E6880" stroke-width="4" fill="none" stroke-linejoin="round"/>')
        out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in rail) + '" stroke="#9EA8C0" stroke-width="1.5" fill="none" transform="translate(0 -1.5)"/>')
        for k in range(0, len(STEPS), 6):
            d0, d1, y = STEPS[k]
            a, b = cam.p(xr, y - 0.9, (d0 + d1) / 2), cam.p(xr, y, (d0 + d1) / 2)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#5E6880" stroke-width="{max(1.5, 0.04 * cam.scale(d0)):.1f}"/>')
    return '\n'.join(out)


def gardens():
    """Gardens and roofs beside the stair, below the walls, with trees that change with the season."""
    out = []
    # cherry trees along the left wall, round trees on the right
    for d in (30.0, 18.0, 9.0):
        i = min(range(len(STEPS)), key=lambda i: abs(STEPS[i][0] - d))
        y = STEPS[i][2] - 0.75
        size = 7.5 * cam.scale(d)
        b = cam.p(-XS - 1.3, y, d)
        out.append(f'<use href="#cherry" x="{b[0] - size / 2:.1f}" y="{b[1] - size:.1f}" width="{size:.1f}" height="{size:.1f}"/>')
        size = 6.0 * cam.scale(d + 3)
        b = cam.p(XS + 1.6, y + 0.5, d + 3)
        out.append(f'<use href="#roundtree" x="{b[0] - size * 0.45:.1f}" y="{b[1] - size * 1.33:.1f}" width="{size:.1f}" height="{size * 1.33:.1f}"/>')
    # lamp posts on the landings
    for k in LAND:
        d0, d1, y = STEPS[k]
        h = 4.2 * cam.scale(d0)
        b = cam.p(XS + 0.15, y - 0.75, (d0 + d1) / 2)
        out.append(f'<use href="#lamp" x="{b[0] - h * 0.1:.1f}" y="{b[1] - h:.1f}" width="{h * 0.2:.1f}" height="{h:.1f}"/>')
    return '\n'.join(out)


def step_y(d):
    """The height (Y, down) of the tread under depth d."""
    for d0, d1, y in STEPS:
        if d0 <= d < d1:
            return y
    return EYE if d < D0 else YBOT


def terrace():
    """The little terrace at the top on the left, level with the head of the stair, and the bench on
    it that looks out over the bay, its back to us. Its wall falls away as the Steps go down."""
    out = []
    x, d1, xf = -XS - 0.1, 6.8, -7.0
    ds = [D0 + 0.1 * k for k in range(int((d1 - D0) / 0.1) + 1)]
    side = [(x, EYE - 0.2, D0)] + [(x, EYE - 0.2, d1)] + [(x, step_y(d), d) for d in reversed(ds)]
    out.append(poly(q(*side), WALL_SH, ink(WALL), OUT))
    for h in (0.4, 0.8, 1.2, 1.6, 2.0, 2.4):
        line = [cam.p(x, min(step_y(d), EYE + h), d) for d in ds if step_y(d) > EYE + h - 0.01]
        if len(line) > 1:
            out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in line) + f'" stroke="{ink(WALL, 0.15)}" stroke-width="1" fill="none"/>')
    out.append(poly(q((x, EYE - 0.2, d1), (xf, EYE - 0.2, d1), (xf, step_y(d1) + 0.3, d1), (x, step_y(d1), d1)), WALL, ink(WALL), OUT))
    out.append(poly(q((x, EYE - 0.2, D0), (x, EYE - 0.2, d1), (xf, EYE - 0.2, d1), (xf, EYE - 0.2, D0)), STONE, ink(STONE), 1.2))
    out.append(poly(q((x, EYE - 0.2, D0), (x, EYE - 0.2, d1), (xf, EYE - 0.2, d1), (xf, EYE - 0.2, D0)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    out.append(poly(q((x, EYE - 0.2, d1), (xf, EYE - 0.2, d1), (xf, EYE - 0.28, d1), (x, EYE - 0.28, d1)), STONE_DK, None))
    # the stones of its wall, and a railing along its edges
    joints = []
    for d in ds[::6]:
        if step_y(d) > EYE:
            a, b = cam.p(x, EYE - 0.2, d), cam.p(x, step_y(d), d)
            joints.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(joints)}" stroke="{ink(WALL, 0.15)}" stroke-width="1" opacity="0.7"/>')
    rail = [(x + 0.05, EYE - 0.95, D0), (x + 0.05, EYE - 0.95, d1 - 0.05), (xf, EYE - 0.95, d1 - 0.05)]
    out.append('<path d="M' + ' L'.join(cam.s(*r).replace(',', ' ') for r in rail) + '" stroke="#5E6880" stroke-width="3" fill="none" stroke-linejoin="round"/>')
    posts = [(x + 0.05, d) for d in (D0 + 0.6, 2.6, 4.0, 5.4, d1 - 0.05)] + [(xv, d1 - 0.05) for xv in (-3.0, -4.4, -5.8)]
    out.append('<path d="' + ' '.join(f'M{cam.s(px, EYE - 0.95, pd).replace(",", " ")} L{cam.s(px, EYE - 0.2, pd).replace(",", " ")}' for px, pd in posts) + '" stroke="#5E6880" stroke-width="2"/>')
    # the bench, two metres long, green slats on iron ends
    b0, b1, bd = -3.75, -1.75, 6.0
    g = EYE - 0.2
    for bx in (b0 + 0.12, b1 - 0.12):
        out.append(block(cam, bx - 0.05, bx + 0.05, g - 0.9, g, bd, bd + 0.45, '#3F4660', '#343A52', '#3F4660', sw=1))
    out.append(block(cam, b0, b1, g - 0.47, g - 0.42, bd + 0.02, bd + 0.45, '#5E9A6A', '#4C8058', '#5E9A6A', sw=1))
    for k in range(3):
        y0 = g - 0.58 - 0.11 * k
        out.append(facing(cam, b0, b1, y0 - 0.08, y0, bd, '#6FAE7A', sw=1))
    out.append(facing(cam, b0 + 0.9, b0 + 1.1, g - 0.76, g - 0.66, bd - 0.01, '#D8B868', sw=0.8))
    out.append(poly(q((b0, g - 0.9, bd), (b1, g - 0.9, bd), (b1, g - 0.92, bd + 0.1), (b0, g - 0.92, bd + 0.1)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    return '\n'.join(out)


def near():
    """The sign at the top, corrected by pupils, and a cherry bough over the top left."""
    out = []
    d = 1.6
    b, t = cam.p(XS + 0.25, EYE - 0.75, d), cam.p(XS + 0.25, EYE - 1.9, d)
    sc = cam.scale(d)
    out.append(f'<rect x="{b[0] - 0.04 * sc:.1f}" y="{t[1]:.1f}" width="{0.08 * sc:.1f}" height="{b[1] - t[1]:.1f}" fill="#7E889E" stroke="#5E6880" stroke-width="{OUT}"/>')
    x0, y0 = b[0] - 0.55 * sc, t[1] - 0.05 * sc
    w, h = 0.62 * sc, 0.34 * sc
    out.append(f'<rect x="{x0:.1f}" y="{y0:.1f}" width="{w:.1f}" height="{h:.1f}" rx="6" fill="#34456E" stroke="#25324F" stroke-width="{OUT}"/>'
               f'<text x="{x0 + w / 2:.1f}" y="{y0 + h * 0.42:.1f}" font-family="Inter" font-size="{h * 0.26:.1f}" font-weight="800" fill="#FBF6EA" text-anchor="middle">NINETY-NINE</text>'
               f'<text x="{x0 + w / 2:.1f}" y="{y0 + h * 0.78:.1f}" font-family="Inter" font-size="{h * 0.26:.1f}" font-weight="800" fill="#FBF6EA" text-anchor="middle">STEPS</text>'
               f'<text x="{x0 + w * 0.88:.1f}" y="{y0 + h * 1.25:.1f}" font-family="Inter" font-size="{h * 0.3:.1f}" font-weight="700" fill="#F7D27A" text-anchor="middle" transform="rotate(-8 {x0 + w * 0.88:.1f} {y0 + h * 1.2:.1f})">104!</text>')
    out.append('<use href="#cherry" x="-230" y="-200" width="520" height="520" transform="rotate(12)"/>')
    return '\n'.join(out)


def lights():
    out = []
    for k in LAND:
        d0, d1, y = STEPS[k]
        h = 4.2 * cam.scale(d0)
        b = cam.p(XS + 0.15, y - 0.75, (d0 + d1) / 2)
        out.append(glow(b[0], b[1] - h * 0.93, h * 0.6))
    return '\n'.join(out)


def scene():
    defs = VIGNETTE_DEFS
    body = [far(), gardens(), walls(), terrace(), steps(), near(), grade(), lights(), VIGNETTE]
    return svg_doc('The top of the Ninety-Nine Steps, the way home', defs, '\n'.join(body))


def params(h, s, w):
    # the walk home at 16:00 and 17:00: a sunset in winter, a late afternoon the rest of the year
    p = hour_light(h, w, s)
    p['fallen_op'] = 0.8 if s == 2 else 0
    p['petal_op'] = 0.9 if s == 0 else 0
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    if s == 0:
        p['leaf_op'] = 0.0
    return p


write('10060', scene(), variants('10060', True, True, False, params),
      'The way home down the Ninety-Nine Steps by hour and season: sky, trees, leaves and the lamps change.')
