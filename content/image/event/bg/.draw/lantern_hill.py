"""The Festival Grounds on Lantern Hill: from the foot of the long stair, the stone steps climbing
between the paper lanterns on their posts to the field on top, the old camphor tree and the banner
arch, with the bay and Tidehill (the school's clock tower on top) across the water to the right."""
from kit import *
import math
import random

cam = Cam(360, 700, 500)
EYE = 1.6
RISE, TREAD = 0.17, 0.32     # one step
N = 60                       # steps to the top
D0 = 3.0                     # the first step


def Y(h):
    return EYE - h


STONE, STONE_SH, STONE_HI = '#C9C0B2', '#A89E90', '#E2DACE'


def step_h(d):
    """The ground's height at a depth on the stair: flat before it, flat on the field after it."""
    k = (d - D0) / TREAD
    k = max(0.0, min(N, k))
    return RISE * math.floor(k + 1e-9) if d >= D0 else 0.0


TOP_D = D0 + N * TREAD
TOP_H = N * RISE


def bay():
    hz = cam.vy
    out = [f'<rect x="360" y="{hz - 120}" width="360" height="{1400 - hz}" fill="url(#sea)"/>']
    # Tidehill across the water, the school on its top with its clock tower
    out.append(f'<path d="M470 {hz - 118} C520 {hz - 170} 600 {hz - 200} 660 {hz - 196} C700 {hz - 192} 720 {hz - 180} 730 {hz - 176} L730 {hz - 110} L470 {hz - 110} Z" fill="{{{{haze}}}}"/>'
               f'<path d="M470 {hz - 118} C520 {hz - 170} 600 {hz - 200} 660 {hz - 196} C700 {hz - 192} 720 {hz - 180} 730 {hz - 176} L730 {hz - 110} L470 {hz - 110} Z" fill="#7A8CA6" opacity="0.35"/>'
               f'<rect x="620" y="{hz - 214}" width="44" height="16" fill="#F5EBD9" opacity="0.85"/><rect x="636" y="{hz - 232}" width="12" height="18" fill="#F5EBD9" opacity="0.85"/>'
               f'<circle cx="642" cy="{hz - 224}" r="3.5" fill="#FBF6EA" stroke="#34456E" stroke-width="1"/>')
    glitter = ''.join(f'<path d="M{400 + (i * 47) % 300} {hz - 100 + i * 11} h{10 + (i % 4) * 7}"/>' for i in range(14))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glitter}</g>')
    # paper lanterns floating on the bay in summer at dusk and night
    fl = ''.join(f'<circle cx="{420 + (i * 61) % 280}" cy="{hz - 60 + (i * 37) % 200}" r="{2 + i % 3}"/>' for i in range(16))
    out.append(f'<g fill="#FFD27A" opacity="{{{{float_op}}}}">{fl}</g>')
    return '\n'.join(out)


def hillside():
    """The hill's slope on both sides of the stair, grassed, the trees along its edge."""
    out = []
    ds = [1.0] + [D0 + TREAD * k for k in range(N + 1)] + [TOP_D + 30]
    for side in (-1, 1):
        xa, xb = (side * 1.7, side * 30) if side > 0 else (-30, -1.7)
        if side > 0:
            xb = 7.0
        pts = [(xa, Y(step_h(d) + 0.02), d) for d in ds] + [(xb, Y(step_h(d) - 0.3), d) for d in reversed(ds)]
        out.append(poly(cam.poly(pts), '{{grass}}', '{{grass_dk}}', 1))
    # the bank falling away to the bay on the right
    edge = [(7.0, Y(step_h(d) - 0.3), d) for d in ds]
    out.append(poly(cam.poly(edge + [(7.0, Y(-20), ds[-1]), (7.0, Y(-20), 1.0)]), '{{grass_dk}}', extra='opacity="0.6"'))
    return '\n'.join(out)


def stair():
    out = []
    # draw far to near so each step's front covers the one above it
    for k in range(N - 1, -1, -1):
        d = D0 + TREAD * k
        h0 = RISE * k
        x0, x1 = -1.5, 1.5
        out.append(quad(cam, [(x0, Y(h0 + RISE), d), (x1, Y(h0 + RISE), d), (x1, Y(h0 + RISE), d + TREAD), (x0, Y(h0 + RISE), d + TREAD)], STONE_HI if k % 2 else STONE, 0.25, 1 if k > 10 else 1.4))
        out.append(quad(cam, [(x0, Y(h0 + RISE), d), (x1, Y(h0 + RISE), d), (x1, Y(h0), d), (x0, Y(h0), d)], STONE_SH, 0.3, 1 if k > 10 else 1.4))
    out.append(poly(cam.poly([(-1.5, Y(0), D0), (1.5, Y(0), D0), (1.5, Y(0), 1.0), (-1.5, Y(0), 1.0)]), STONE, ink(STONE, 0.25), OUT))
    # fallen leaves and blossom on the treads, snow in winter
    rnd = random.Random(8)
    bits = []
    for _ in range(60):
        k = rnd.randint(0, 30)
        d = D0 + TREAD * (k + 0.5)
        a = cam.p(rnd.uniform(-1.4, 1.4), Y(RISE * (k + 1)), d)
        r = 0.04 * cam.scale(d)
        bits.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r:.1f}" ry="{r * 0.5:.1f}"/>')
    out.append(f'<g fill="{{{{bloom}}}}" opacity="{{{{bloom_op}}}}">{"".join(bits)}</g>')
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{"".join(bits)}</g>')
    return '\n'.join(out)


def lanterns():
    """Paper lanterns on wooden posts up both sides of the stair; lit from dusk."""
    out, glows = [], []
    for k in range(0, N, 5):
        d = D0 + TREAD * (k + 0.5)
        h = RISE * (k + 1)
        for x in (-1.9, 1.9):
            b = cam.p(x, Y(h), d)
            t = cam.p(x, Y(h + 1.9), d)
            s = cam.scale(d)
            out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{t[0]:.1f} {t[1]:.1f} M{t[0]:.1f} {t[1]:.1f} L{t[0] + (0.35 if x < 0 else -0.35) * s:.1f} {t[1]:.1f}" stroke="#7A5038" stroke-width="{max(1.5, 0.07 * s):.1f}"/>')
            lx, ly = t[0] + (0.35 if x < 0 else -0.35) * s, t[1] + 0.1 * s
            out.append(f'<path d="M{lx:.1f} {t[1]:.1f} L{lx:.1f} {ly:.1f}" stroke="#4A3F55" stroke-width="1"/>'
                       f'<ellipse cx="{lx:.1f}" cy="{ly + 0.22 * s:.1f}" rx="{0.18 * s:.1f}" ry="{0.24 * s:.1f}" fill="{{{{lantern}}}}" stroke="#8E3A40" stroke-width="{max(1, 0.02 * s):.1f}"/>'
                       f'<ellipse cx="{lx:.1f}" cy="{ly + 0.22 * s:.1f}" rx="{0.18 * s:.1f}" ry="{0.24 * s:.1f}" fill="#FFE7A0" opacity="{{{{lamp_op}}}}"/>'
                       f'<path d="M{lx - 0.16 * s:.1f} {ly + 0.14 * s:.1f} h{0.32 * s:.1f} M{lx - 0.17 * s:.1f} {ly + 0.3 * s:.1f} h{0.34 * s:.1f}" stroke="#8E3A40" stroke-width="0.8" opacity="0.7"/>')
            glows.append(glow(lx, ly + 0.22 * s, 0.7 * s, '{{glow_op}}'))
    return '\n'.join(out), '\n'.join(glows)


def top():
    """On the field at the top: the banner arch and the great old tree."""
    out = []
    d = TOP_D + 1.0
    for x in (-2.4, 2.4):
        out.append(block(cam, x - 0.18, x + 0.18, Y(TOP_H + 4.2), Y(TOP_H), d, d + 0.36, '#C94A4A', '#A83A3A', '#C94A4A', 0.35, OUT_FAR))
    out.append(block(cam, -3.2, 3.2, Y(TOP_H + 4.6), Y(TOP_H + 4.1), d - 0.1, d + 0.46, '#C94A4A', '#A83A3A', '#C94A4A', 0.35, OUT_FAR))
    out.append(quad(cam, [(-2.0, Y(TOP_H + 3.9), d - 0.05), (2.0, Y(TOP_H + 3.9), d - 0.05), (2.0, Y(TOP_H + 3.2), d - 0.05), (-2.0, Y(TOP_H + 3.2), d - 0.05)], '#FBF4E4', 0.4, OUT_FAR))
    out.append(label(cam, (0, Y(TOP_H + 3.4), d - 0.06), (1, 0, 0), 'LANTERN HILL', 0.45, '#C94A4A', 800, 'middle'))
    out.append(planted(cam, 'roundtree', -7.0, Y(TOP_H), TOP_D + 6, 14, 12))
    return '\n'.join(out)


def near_tree():
    return '<use href="#cherry" x="-240" y="-160" width="560" height="560"/>'


def scene():
    lt, lg = lanterns()
    body = [sky_layer(0, 0, 720, 900), clouds([(40, 120, 220, 'puff'), (440, 80, 190, 'puff'), (250, 260, 240, 'long')]),
            overcast(0, 0, 720, 700),
            bay(), top(), hillside(), stair(), lt, near_tree(),
            grade(), lg,
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('The Festival Grounds on Lantern Hill: the lantern stair, the arch, the bay', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    p['lantern'] = {0: '#F3B8C8', 1: '#E36B5E', 2: '#E3A64E', 3: '#F4F1EA'}[s]
    p['float_op'] = 1 if (s == 1 and h == 3) else 0
    p['fallen_op'] = 0.85 if s == 2 else 0
    if s == 0:
        p['leaf_op'] = 0.0
    return p


write('10040', scene(), variants('10040', True, True, False, params),
      'The lantern stair on Lantern Hill, by hour and season: the lanterns lit from dusk, lanterns on the bay on summer evenings.')
