"""00024: the school pool from its fence, scenery only: the lanes, the diving boards' little stand,
the changing block, the bay beyond, nobody in it. 00026: the science lab, third floor east: black
benches with gas taps and sinks, the periodic table, the skeleton, the old projector on its trolley."""
from interior import *

# -- 00024: the pool, from behind its fence -------------------------------------------------------

cam = Cam(360, 520, 600)
EYE = 2.6
NAVY = '#34456E'


def q(*pts):
    return cam.poly(pts)


def pool_scene():
    out = [sky_layer(0, 0, 720, 600), clouds([(40, 120, 220, 'puff'), (430, 80, 200, 'puff'), (240, 260, 260, 'long')])]
    hz = cam.vy
    out.append(f'<rect x="0" y="{hz}" width="720" height="200" fill="url(#sea)"/>')
    hill = f'M0 {hz - 16} C90 {hz - 28} 170 {hz - 48} 270 {hz - 44} C360 {hz - 40} 430 {hz - 18} 540 {hz - 10} L720 {hz - 8} L720 {hz + 2} L0 {hz + 2} Z'
    out.append(f'<path d="{hill}" fill="{{{{haze}}}}"/><path d="{hill}" fill="#6E8A9E" opacity="0.45"/>')
    g = EYE
    # the deck
    out.append(poly(q((-14, g, 40), (14, g, 40), (14, g, 1.0), (-14, g, 1.0)), '#E8E0D0', ink('#E8E0D0', 0.25), OUT))
    # the far wall of the pool enclosure and the changing block on the right
    out.append(poly(q((-14, g - 1.0, 40), (14, g - 1.0, 40), (14, g, 40), (-14, g, 40)), '#F5EBD9', ink('#F5EBD9'), OUT_FAR))
    out.append(poly(q((6.5, g - 3.2, 36), (14, g - 3.2, 36), (14, g, 36), (6.5, g, 36)), '#F5EBD9', ink('#F5EBD9'), OUT_FAR))
    out.append(poly(q((6.5, g - 3.2, 36), (6.5, g - 3.2, 24), (6.5, g, 24), (6.5, g, 36)), '#DCCDB8', ink('#DCCDB8'), OUT_FAR))
    for d in (26, 29, 32):
        out.append(poly(q((6.5, g - 2.4, d + 1.6), (6.5, g - 0.1, d + 1.6), (6.5, g - 0.1, d), (6.5, g - 2.4, d)), '#8FB8D8', None))
    # the water: a long rectangle of lanes, the lane ropes in red and white
    x0, x1, d0, d1 = -5.0, 4.6, 6.0, 30.0
    out.append(poly(q((x0 - 0.3, g, d1 + 0.3), (x1 + 0.3, g, d1 + 0.3), (x1 + 0.3, g, d0 - 0.3), (x0 - 0.3, g, d0 - 0.3)), '#FBF8F2', ink('#FBF8F2'), 1.2))
    out.append(poly(q((x0, g + 0.02, d1), (x1, g + 0.02, d1), (x1, g + 0.02, d0), (x0, g + 0.02, d0)), 'url(#water)', '#4F8FC0', 1.2))
    for k in range(1, 6):
        x = x0 + k * (x1 - x0) / 6
        pts = [cam.p(x, g + 0.02, d0 + (d1 - d0) * t / 40) for t in range(41)]
        out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + '" stroke="#E05A6A" stroke-width="2.5" stroke-dasharray="6 6" fill="none"/>')
        out.append(poly(q((x - 0.05, g + 0.03, d1 - 0.3), (x + 0.05, g + 0.03, d1 - 0.3), (x + 0.05, g + 0.03, d0 + 0.3), (x - 0.05, g + 0.03, d0 + 0.3)), NAVY, extra='opacity="0.25"'))
    # ripples of light on the water
    rnd = random.Random(5)
    rip = ''.join(f'<path d="M{cam.p(rnd.uniform(x0, x1), g, rnd.uniform(d0, d1))[0]:.1f} {cam.p(0, g, rnd.uniform(d0, d1))[1]:.1f} h{rnd.uniform(6, 16):.0f}" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.7"/>' for _ in range(60))
    out.append(rip)
    # the starting blocks at the far end, numbered
    for k in range(6):
        x = x0 + (k + 0.5) * (x1 - x0) / 6
        out.append(poly(q((x - 0.25, g - 0.6, d1 + 0.3), (x + 0.25, g - 0.6, d1 + 0.3), (x + 0.25, g, d1 + 0.3), (x - 0.25, g, d1 + 0.3)), '#FBF8F2', '#9EA2B0', 1))
        c = cam.p(x, g - 0.35, d1 + 0.3)
        out.append(f'<text x="{c[0]:.1f}" y="{c[1] + 3:.1f}" font-family="Inter" font-size="6" font-weight="800" fill="{NAVY}" text-anchor="middle">{k + 1}</text>')
    # striped parasols and benches on the deck along the left
    for d, col in ((12, '#F17F8F'), (20, '#4FA6E3'), (28, '#F7D27A')):
        b, t = cam.p(-9, g, d), cam.p(-9, g - 2.4, d)
        s = cam.scale(d)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{t[0]:.1f} {t[1]:.1f}" stroke="#8C7A6A" stroke-width="{max(1.5, 0.05 * s):.1f}"/>'
                   f'<path d="M{t[0] - 1.3 * s:.1f} {t[1] + 0.4 * s:.1f} Q{t[0]:.1f} {t[1] - 0.5 * s:.1f} {t[0] + 1.3 * s:.1f} {t[1] + 0.4 * s:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                   f'<path d="M{t[0] - 0.45 * s:.1f} {t[1] + 0.1 * s:.1f} L{t[0]:.1f} {t[1] - 0.05 * s:.1f} L{t[0] + 0.45 * s:.1f} {t[1] + 0.1 * s:.1f}" stroke="#FBF6EA" stroke-width="{0.2 * s:.1f}" fill="none"/>')
    # the fence in the front: chain-link panels on posts, the sign
    fd = 3.2
    out.append(poly(q((-14, g - 1.6, fd), (14, g - 1.6, fd), (14, g, fd), (-14, g, fd)), '#9EA2B0', extra='opacity="0.08"'))
    mesh = []
    for k in range(-40, 41):
        a, b = cam.p(k * 0.2, g - 1.6, fd), cam.p(k * 0.2 + 0.8, g, fd)
        c2 = cam.p(k * 0.2 + 0.8, g - 1.6, fd)
        mesh.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} M{c2[0]:.1f} {c2[1]:.1f} L{cam.p(k * 0.2, g, fd)[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(mesh)}" stroke="#8E93A6" stroke-width="1" opacity="0.35"/>')
    for x in (-1.6, 1.6):
        a, b = cam.p(x * 2.2, g - 1.7, fd), cam.p(x * 2.2, g, fd)
        out.append(f'<rect x="{a[0] - 4:.1f}" y="{a[1]:.1f}" width="8" height="{b[1] - a[1]:.1f}" fill="#7E889E" stroke="#5E6880" stroke-width="1.2"/>')
    a, b = cam.p(-14, g - 1.7, fd), cam.p(14, g - 1.6, fd)
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1] - 4:.1f}" width="{b[0] - a[0]:.1f}" height="8" fill="#7E889E"/>')
    s0, s1 = cam.p(0.9, g - 1.5, fd - 0.01), cam.p(1.6, g - 1.1, fd - 0.01)
    out.append(f'<rect x="{s0[0]:.1f}" y="{s0[1]:.1f}" width="{s1[0] - s0[0]:.1f}" height="{s1[1] - s0[1]:.1f}" rx="4" fill="#FBF6EA" stroke="{NAVY}" stroke-width="2"/>'
               f'<text x="{(s0[0] + s1[0]) / 2:.1f}" y="{s0[1] + 17:.1f}" font-family="Inter" font-size="12" font-weight="800" fill="{NAVY}" text-anchor="middle">POOL</text>'
               f'<text x="{(s0[0] + s1[0]) / 2:.1f}" y="{s0[1] + 31:.1f}" font-family="Inter" font-size="8" font-weight="600" fill="#E05A6A" text-anchor="middle">closed till July</text>')
    defs = '''
    <linearGradient id="water" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#4FB0D8"/><stop offset="1" stop-color="#8ED8EE"/></linearGradient>''' + VIGNETTE_DEFS
    return svg_doc('The school pool from its fence, nobody in it', defs, '\n'.join(out + [grade(), VIGNETTE]))


def pool_params(h, s, w):
    p = light(1, 0, 1)
    p['grade'], p['grade_op'] = '#FFFFFF', 0.0
    return p


write('00024', pool_scene(), variants('00024', False, False, False, pool_params),
      'The school pool: one picture, an early-summer afternoon from behind the fence.')


# -- 00026: the science lab -------------------------------------------------------------------

cam = Cam(360, 600, 600)
R = Room(cam, -3.0, 3.0, -1.6, 1.45, 9.0, 0.8)


def lab():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#ECEAE4'), R.tiles(4, 1.2, '#D8D4CC', 1.2, y=R.yc),
           R.back(R.xl, R.xr, R.yc, R.yf, '#EEF0EA'), R.left(R.dn, R.df, R.yc, R.yf, '#DADFD8'), R.right(R.dn, R.df, R.yc, R.yf, '#DADFD8'),
           R.floor(R.xl, R.xr, R.dn, R.df, '#B8C4C0'), R.tiles(6, 0.6, '#A4B0AC', 1)]
    # windows on the left with the morning sky (east), the periodic table and the board on the far wall
    for d in (2.5, 4.5, 6.5):
        out.append(R.left(d, d + 1.5, -1.2, 0.3, '#CFE6F4', 1.2))
        out.append(R.sash_left(d + 1.5, d, -1.2, 0.3, '#CBD2DE', 2))
    out.append(R.back(-2.6, 0.2, -1.2, 0.05, '#3E6E5C', 1.2))
    a = cam.p(-1.2, -0.6, R.df)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="11" fill="#F2F4EC" text-anchor="middle">2H&#8322; + O&#8322; &#8594; 2H&#8322;O</text>')
    out.append(R.back(0.5, 2.7, -1.3, -0.1, '#FFFDF6', 1.2))
    cols = ['#F9C7D6', '#FCE3A4', '#BFE0F4', '#C8E6B0', '#E6D6F4']
    for i in range(18):
        for j in range(7):
            if j == 0 and 0 < i < 17:
                continue
            if j in (1, 2) and 1 < i < 12:
                continue
            x, y = 0.56 + i * 0.115, -1.22 + j * 0.15
            out.append(R.back(x, x + 0.1, y, y + 0.13, cols[(i // 3) % 5], 0.4))
    # the skeleton in the far left corner on its stand
    c = cam.p(-2.72, -0.9, 8.6)
    s = cam.scale(8.6)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.1 * s:.1f}" fill="#F8F4EA" stroke="#BDB6AC" stroke-width="1.2"/>'
               f'<path d="M{c[0]:.1f} {c[1] + 0.1 * s:.1f} V{c[1] + 0.95 * s:.1f} M{c[0] - 0.2 * s:.1f} {c[1] + 0.25 * s:.1f} H{c[0] + 0.2 * s:.1f} M{c[0] - 0.2 * s:.1f} {c[1] + 0.25 * s:.1f} L{c[0] - 0.28 * s:.1f} {c[1] + 0.7 * s:.1f} M{c[0] + 0.2 * s:.1f} {c[1] + 0.25 * s:.1f} L{c[0] + 0.3 * s:.1f} {c[1] + 0.55 * s:.1f} L{c[0] + 0.38 * s:.1f} {c[1] + 0.3 * s:.1f} M{c[0]:.1f} {c[1] + 0.95 * s:.1f} L{c[0] - 0.12 * s:.1f} {c[1] + 1.7 * s:.1f} M{c[0]:.1f} {c[1] + 0.95 * s:.1f} L{c[0] + 0.12 * s:.1f} {c[1] + 1.7 * s:.1f}" stroke="#F8F4EA" stroke-width="3" fill="none" stroke-linecap="round"/>'
               + ''.join(f'<path d="M{c[0] - 0.14 * s:.1f} {c[1] + (0.35 + k * 0.1) * s:.1f} q{0.14 * s:.1f} {0.06 * s:.1f} {0.28 * s:.1f} 0" stroke="#F8F4EA" stroke-width="2" fill="none"/>' for k in range(4)))
    # the scarf someone has given it (and Otti keeps darning): teal with cream and caramel stripes, wound
    # once round its neck, one end hanging down its ribs with a fringe
    teal, line = '#5FB0A4', '#3E7E74'
    nx, ny, u = c[0], c[1] + 0.17 * s, s
    band = f'M{nx - 0.14 * u:.1f} {ny - 0.04 * u:.1f} Q{nx:.1f} {ny + 0.02 * u:.1f} {nx + 0.14 * u:.1f} {ny - 0.04 * u:.1f} L{nx + 0.15 * u:.1f} {ny + 0.04 * u:.1f} Q{nx:.1f} {ny + 0.1 * u:.1f} {nx - 0.15 * u:.1f} {ny + 0.04 * u:.1f} Z'
    tail = f'M{nx + 0.03 * u:.1f} {ny + 0.03 * u:.1f} L{nx + 0.12 * u:.1f} {ny + 0.02 * u:.1f} L{nx + 0.13 * u:.1f} {ny + 0.46 * u:.1f} L{nx + 0.05 * u:.1f} {ny + 0.47 * u:.1f} Z'
    out.append(f'<path d="{band}" fill="{teal}" stroke="{line}" stroke-width="1.4" stroke-linejoin="round"/>'
               f'<path d="{tail}" fill="{teal}" stroke="{line}" stroke-width="1.4" stroke-linejoin="round"/>'
               + ''.join(f'<path d="M{nx + 0.045 * u:.1f} {ny + k * u:.1f} L{nx + 0.125 * u:.1f} {ny + (k - 0.005) * u:.1f}" stroke="{col}" stroke-width="{0.03 * u:.1f}"/>'
                         for k, col in ((0.14, '#FBF6EA'), (0.2, '#CE9C76'), (0.3, '#FBF6EA'), (0.36, '#CE9C76')))
               + ''.join(f'<path d="M{nx + (0.055 + k * 0.02) * u:.1f} {ny + 0.47 * u:.1f} l0 {0.05 * u:.1f}" stroke="{line}" stroke-width="1.2" stroke-linecap="round"/>' for k in range(4)))
    out.append(skirting(R, '#C9D2CC'))
    out.append(wall_clock_back(R, -1.2, -1.42, 0.15))
    out.append(vent(R, 0.0, 4.0))
    out.append(vent(R, 0.0, 7.0))
    out.append(pa_speaker(R, -1.3, 5.4, 6.0, -1))
    # the fume cupboard against the right wall, its glass sash half up, a flask inside
    out.append(R.sidebox(R.xr - 0.8, R.xr, -0.9, R.yf, 5.2, 6.6, '#E6E8EC', '#D2D6DE', '#E6E8EC'))
    out.append(R.left(5.3, 6.5, -0.75, 0.4, '#BFD8E6', 1.2, x=R.xr - 0.8))
    out.append(R.left(5.3, 6.5, -0.2, -0.12, '#9EA8B8', 1, x=R.xr - 0.8))
    out.append(R.sidebox(R.xr - 0.8, R.xr, 0.4, 0.5, 5.2, 6.6, '#3A3648', '#2E2A3A', '#2E2A3A', 1.2))
    out.append(R.box(R.xr - 0.75, R.xr - 0.02, -1.6, -0.9, 5.6, 6.2, '#D2D6DE', '#BFC4CE', '#D2D6DE', 1.2))
    # the safety poster on the right wall past the fume cupboard: a pair of goggles on yellow
    out.append(R.right(6.8, 7.5, -1.2, -0.3, '#FCE3A4', 1.2))
    g = cam.p(R.xr, -0.75, 7.15)
    k = cam.scale(7.15)
    out.append(f'<g transform="translate({g[0]:.1f} {g[1]:.1f}) scale(0.45 1)"><circle cx="{-0.12 * k:.1f}" cy="0" r="{0.09 * k:.1f}" fill="#BFE0F4" stroke="#4A3F55" stroke-width="2.5"/>'
               f'<circle cx="{0.12 * k:.1f}" cy="0" r="{0.09 * k:.1f}" fill="#BFE0F4" stroke="#4A3F55" stroke-width="2.5"/><path d="M{-0.03 * k:.1f} 0 h{0.06 * k:.1f}" stroke="#4A3F55" stroke-width="2.5"/></g>')
    # the black benches in rows, each with a sink, gas taps and stools
    for d0 in (6.6, 4.6, 2.6):
        for x0, x1 in ((-2.5, -0.7), (0.7, 2.5)):
            out.append(R.box(x0, x1, 0.6, R.yf, d0, d0 + 1.2, '#E6DCC8', '#D2C6AE', '#E6DCC8'))
            out.append(R.box(x0 - 0.03, x1 + 0.03, 0.56, 0.6, d0 - 0.03, d0 + 1.2, '#3A3648', '#2E2A3A', '#2E2A3A', 1.2))
            for k in range(2):
                x = x0 + 0.45 + k * 0.9
                t = cam.p(x, 0.56, d0 + 0.6)
                sc = cam.scale(d0 + 0.6)
                out.append(f'<path d="M{t[0]:.1f} {t[1]:.1f} v{-0.25 * sc:.1f} h{0.08 * sc:.1f}" stroke="#C9CFDA" stroke-width="{max(2, 0.03 * sc):.1f}" fill="none"/>')
                b = cam.p(x + 0.25, 0.56, d0 + 0.25)
                out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} l{0.04 * sc:.1f} {-0.18 * sc:.1f} l{0.06 * sc:.1f} 0 l{0.04 * sc:.1f} {0.18 * sc:.1f} z" fill="#CFE6F4" fill-opacity="0.8" stroke="#8FB0C4" stroke-width="1"/>'
                           f'<path d="M{b[0] + 0.01 * sc:.1f} {b[1] - 0.05 * sc:.1f} l{0.12 * sc:.1f} 0" stroke="{["#9CCB7A", "#F17F8F"][k]}" stroke-width="{0.06 * sc:.1f}"/>')
            for x in (x0 + 0.4, x1 - 0.4):
                out.append(lab_stool(R, x, d0 - 0.35, '#C99A6E', '#6E7890'))
    # the old projector on its trolley at the front, lens to the back wall; the BROKEN label Mr Quint
    # stuck on it the week before Otti listened to it, and the square of light it throws when it runs
    out.append(R.box(-1.55, -0.95, 0.7, R.yf, 2.2, 2.6, '#9EA2B0', '#7E889E', '#8E93A6'))
    out.append(R.box(-1.45, -1.05, 0.45, 0.7, 2.28, 2.5, '#4A4660', '#3A3648', '#4A4660', 1.5))
    c = cam.p(-1.25, 0.55, 2.28)
    out.append(f'<circle cx="{c[0] - 14:.1f}" cy="{c[1]:.1f}" r="9" fill="#2E2A3A" stroke="#8E93A6" stroke-width="2"/>'
               f'<g opacity="{{{{broken_op}}}}"><rect x="{c[0]:.1f}" y="{c[1] - 10:.1f}" width="36" height="14" fill="#FFFDF2" transform="rotate(-4 {c[0]:.1f} {c[1]:.1f})"/>'
               f'<text x="{c[0] + 18:.1f}" y="{c[1]:.1f}" font-family="Inter" font-size="7" font-weight="800" fill="#E05A6A" text-anchor="middle" transform="rotate(-4 {c[0]:.1f} {c[1]:.1f})">BROKEN</text></g>')
    # running: the lens lit, a faint beam up the room and a square of white light on the far wall
    # below the periodic table, its left edge a touch brighter
    w0, w1 = cam.p(-2.4, -1.1, R.df), cam.p(-1.0, -0.15, R.df)
    out.append(f'<g opacity="{{{{beam_op}}}}">'
               f'<path d="M{c[0] - 18:.1f} {c[1] - 4:.1f} L{w0[0]:.1f} {w0[1]:.1f} L{w1[0]:.1f} {w0[1]:.1f} L{w1[0]:.1f} {w1[1]:.1f} L{c[0] - 10:.1f} {c[1] + 4:.1f} Z" fill="#FFF8DC" opacity="0.16"/>'
               f'<rect x="{w0[0]:.1f}" y="{w0[1]:.1f}" width="{w1[0] - w0[0]:.1f}" height="{w1[1] - w0[1]:.1f}" fill="#FFFCEC" fill-opacity="0.88" stroke="#F4E8B8" stroke-width="1"/>'
               f'<rect x="{w0[0]:.1f}" y="{w0[1]:.1f}" width="{(w1[0] - w0[0]) * 0.12:.1f}" height="{w1[1] - w0[1]:.1f}" fill="#FFFFFF"/>'
               f'<circle cx="{c[0] - 14:.1f}" cy="{c[1]:.1f}" r="6" fill="#FFF6C8"/></g>')
    out.append(R.lamp_grid((-1.5, 1.5), (2.5, 5.5), 1.1))
    out.append(lab_near())
    return '\n'.join(out)


def pendulum(x, d, top=-0.15, reach=0.2, length=0.45, swing=0.1):
    """Mr Quint's pendulum: a retort stand on the bench, a clamp at the top of its rod, and a brass weight
    on a string, caught on the swing, with the faint arc it sweeps."""
    s = cam.scale(d)
    base, rod_t = cam.p(x, 0.55, d), cam.p(x, top, d)
    arm = cam.p(x - reach, top + 0.05, d)
    bob = (arm[0] + swing * s, arm[1] + (length ** 2 - swing ** 2) ** 0.5 * s)
    r = 0.035 * s
    arc = ' '.join(f'{arm[0] + length * s * math.sin(a):.1f},{arm[1] + length * s * math.cos(a):.1f}' for a in [(k - 6) * 0.05 for k in range(13)])
    return (f'<rect x="{base[0] - 0.12 * s:.1f}" y="{base[1] - 0.02 * s:.1f}" width="{0.2 * s:.1f}" height="{0.025 * s:.1f}" rx="1.5" fill="#4A4660" stroke="#2E2A3A" stroke-width="1.2"/>'
            f'<path d="M{base[0]:.1f} {base[1] - 0.02 * s:.1f} L{rod_t[0]:.1f} {rod_t[1]:.1f}" stroke="#A9B0C0" stroke-width="{max(3, 0.018 * s):.1f}" stroke-linecap="round"/>'
            f'<path d="M{rod_t[0]:.1f} {arm[1]:.1f} L{arm[0]:.1f} {arm[1]:.1f}" stroke="#9EA2B0" stroke-width="{max(2, 0.012 * s):.1f}" stroke-linecap="round"/>'
            f'<rect x="{rod_t[0] - 0.02 * s:.1f}" y="{arm[1] - 0.02 * s:.1f}" width="{0.04 * s:.1f}" height="{0.04 * s:.1f}" fill="#5E6278" stroke="#3A3648" stroke-width="1"/>'
            f'<rect x="{arm[0] - 0.015 * s:.1f}" y="{arm[1] - 0.015 * s:.1f}" width="{0.03 * s:.1f}" height="{0.03 * s:.1f}" fill="#5E6278" stroke="#3A3648" stroke-width="1"/>'
            f'<polyline points="{arc}" fill="none" stroke="#8E93A6" stroke-width="1" stroke-dasharray="3 4" opacity="0.6"/>'
            f'<path d="M{arm[0]:.1f} {arm[1]:.1f} L{bob[0]:.1f} {bob[1] - r:.1f}" stroke="#6E6A86" stroke-width="1.2"/>'
            f'<circle cx="{bob[0]:.1f}" cy="{bob[1]:.1f}" r="{r:.1f}" fill="#E8C36A" stroke="#B08A3E" stroke-width="1.2"/>'
            f'<circle cx="{bob[0] - 0.3 * r:.1f}" cy="{bob[1] - 0.3 * r:.1f}" r="{0.3 * r:.1f}" fill="#FFF3C8"/>')


def lab_near():
    """The corner of the front bench at the right edge: Mr Quint's pendulum on its stand, a Bunsen burner
    on its mat, a flask on a tripod, and a stool pulled out at the left edge."""
    out = [R.box(0.4, 1.9, 0.6, R.yf, 1.45, 2.1, '#E6DCC8', '#D2C6AE', '#E6DCC8'),
           R.box(0.37, 1.9, 0.55, 0.6, 1.42, 2.1, '#3A3648', '#2E2A3A', '#2E2A3A', 1.5),
           pendulum(0.98, 1.85, top=0.0, reach=0.16, length=0.32, swing=0.07)]
    b = cam.p(0.62, 0.55, 1.75)
    s = cam.scale(1.75)
    out.append(f'<ellipse cx="{b[0]:.1f}" cy="{b[1]:.1f}" rx="{0.07 * s:.1f}" ry="{0.02 * s:.1f}" fill="#8E93A6" stroke="#5E6278" stroke-width="1.5"/>'
               f'<rect x="{b[0] - 0.016 * s:.1f}" y="{b[1] - 0.2 * s:.1f}" width="{0.032 * s:.1f}" height="{0.2 * s:.1f}" fill="#C9CFDA" stroke="#7E889E" stroke-width="1.5"/>'
               f'<path d="M{b[0]:.1f} {b[1] - 0.2 * s:.1f} q{-0.03 * s:.1f} {-0.06 * s:.1f} 0 {-0.12 * s:.1f} q{0.03 * s:.1f} {0.06 * s:.1f} 0 {0.12 * s:.1f}" fill="#7FB8F0" opacity="0.85"/>')
    t = cam.p(0.62, 0.55 - 0.34, 1.75)
    out.append(f'<path d="M{t[0] - 0.09 * s:.1f} {t[1]:.1f} L{b[0] - 0.1 * s:.1f} {b[1]:.1f} M{t[0] + 0.09 * s:.1f} {t[1]:.1f} L{b[0] + 0.1 * s:.1f} {b[1]:.1f}" stroke="#5E6278" stroke-width="2.5"/>'
               f'<rect x="{t[0] - 0.11 * s:.1f}" y="{t[1] - 0.01 * s:.1f}" width="{0.22 * s:.1f}" height="{0.02 * s:.1f}" fill="#8E93A6"/>'
               f'<path d="M{t[0] - 0.035 * s:.1f} {t[1] - 0.22 * s:.1f} v{0.08 * s:.1f} l{-0.06 * s:.1f} {0.13 * s:.1f} h{0.19 * s:.1f} l{-0.06 * s:.1f} {-0.13 * s:.1f} v{-0.08 * s:.1f} z" fill="#CFE6F4" fill-opacity="0.85" stroke="#7E9CB0" stroke-width="1.5"/>'
               f'<path d="M{t[0] - 0.08 * s:.1f} {t[1] - 0.04 * s:.1f} h{0.16 * s:.1f} l{-0.015 * s:.1f} {-0.03 * s:.1f} h{-0.13 * s:.1f} z" fill="#9CCB7A"/>')
    out.append(lab_stool(R, -0.8, 1.9, '#C99A6E', '#6E7890'))
    return '\n'.join(out)


def lab_params(h, s, w):
    p = light(0, 0, 1)
    p['grade'], p['grade_op'] = '#FFFAF0', 0.08
    p['broken_op'], p['beam_op'] = 0, 0
    return p


def lab_with(broken, beam):
    def params(h, s, w):
        p = lab_params(h, s, w)
        p['broken_op'], p['beam_op'] = broken, beam
        return p
    return params


write('00026', svg_doc('The science lab', vignette(0.2), sky_layer(0, 0, 720, 700) + lab() + '\n' + grade() + '\n<rect width="720" height="1280" fill="url(#vignette)"/>'),
      variants('00026', False, False, False, lab_params) + [('b00026_broken', lab_with(1, 0)(0, 0, 0)), ('b00026_on', lab_with(0, 1)(0, 0, 0))],
      'The science lab on a bright morning, the projector off; b00026_broken has its BROKEN label, b00026_on has it running.')
