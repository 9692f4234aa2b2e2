"""The covered walkway from the main block to the sports hall: a roof on posts running away from us,
the Gardening Club's beds and the courtyard tree on the left, the main block's wall and windows on the
right, the sports hall's doors at the far end. Between lessons, everyone passes here."""
from functools import partial

from kit import *
import random

cam = Cam(360, 600, 560)
EYE = 1.6
XL, XR = 1.3, 4.3            # the walkway's edges; we stand beside it, in the garden
YR = EYE - 2.7               # the underside of its roof
DEND = 34.0                  # the sports hall
CREAM, CREAM_SH = '#F5EBD9', '#DCCDB8'
NAVY = '#34456E'
POSTS = [2.0 + k * 3.0 for k in range(11)]


def q(*pts):
    return cam.poly(pts)


at = partial(facing, cam)


def far():
    out = [sky_layer(0, 0, 720, 640), clouds([(20, 150, 180, 'puff'), (160, 60, 150, 'puff'), (40, 300, 220, 'long')]), overcast(0, 0, 720, 620)]
    g = EYE
    # the sports hall at the end, its doors open
    out.append(at(-12, 12, g - 9, g, DEND, '#E8E0D0'))
    out.append(at(-12.5, 12.5, g - 9.6, g - 9, DEND, '#8FA8C8'))
    out.append(at(-12.5, 12.5, g - 9.6, g - 9.3, DEND, '#FFFFFF', 0, 'opacity="{{snow_op}}"'))
    out.append(at(XL + 0.2, XR - 0.2, g - 2.6, g, DEND, '#5A6A8E'))
    out.append(at(XL + 0.35, XR - 0.35, g - 2.45, g, DEND, '#C9A27C', 0.6))
    a = cam.p((XL + XR) / 2, g - 5.5, DEND)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="11" font-weight="800" fill="{NAVY}" text-anchor="middle">SPORTS HALL</text>')
    for k in range(6):
        x = -10 + k * 4
        if XL - 2 < x < XR:
            continue
        out.append(at(x, x + 2.5, g - 8, g - 6.5, DEND, '#BFD8E6', 0.6))
    # the ground: the courtyard's paving to the left, the lawn with the beds
    out.append(f'<rect x="0" y="{cam.p(0, g, DEND)[1]:.0f}" width="720" height="800" fill="#E2D8C6"/>')
    out.append(poly(q((-30, g, DEND), (XL - 0.4, g, DEND), (XL - 0.4, g, 0.8), (-30, g, 0.8)), '{{grass}}', '{{grass_dk}}', 1.2))
    out.append(poly(q((-30, g, DEND), (XL - 0.4, g, DEND), (XL - 0.4, g, 0.8), (-30, g, 0.8)), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.45"'))
    # the flower beds in rows, tended by the caretaker
    for k, d0 in enumerate((2.2, 6.4, 10.6, 14.8, 19.0, 23.2)):
        d1 = d0 + 3.2
        out.append(poly(q((-4.5, g, d1), (XL - 1.0, g, d1), (XL - 1.0, g, d0), (-4.5, g, d0)), '#A8785A', ink('#A8785A'), 1.2))
        rnd = random.Random(k)
        fl = []
        for j in range(40):
            x, d = rnd.uniform(-4.3, XL - 1.2), rnd.uniform(d0 + 0.2, d1 - 0.2)
            p = cam.p(x, g - 0.15, d)
            r = 0.09 * cam.scale(d)
            col = ['#F17F8F', '#F7D27A', '#FBF6EA', '#7C6FBC', '#F49A5A'][(j + k) % 5]
            fl.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="{r * 1.3:.1f}" fill="{{{{leaf_dk}}}}" opacity="{{{{green_op}}}}"/><circle cx="{p[0]:.1f}" cy="{p[1] - r * 0.5:.1f}" r="{r:.1f}" fill="{col}" opacity="{{{{flower_op}}}}"/>')
        out.append('<g>' + ''.join(fl) + '</g>')
        out.append(poly(q((-4.5, g, d1), (XL - 1.0, g, d1), (XL - 1.0, g, d0), (-4.5, g, d0)), '#FFFFFF', extra='opacity="{{snow_op}}" fill-opacity="0.9"'))
    # the big tree in the courtyard and a bench under it
    b = cam.p(-4.0, g, 20.0)
    size = 10.0 * cam.scale(20.0)
    out.append(f'<use href="#cherry" x="{b[0] - size / 2:.1f}" y="{b[1] - size:.1f}" width="{size:.1f}" height="{size:.1f}"/>')
    return '\n'.join(out)


def main_block():
    """The main block's wall on the right: ground-floor corridor windows, a door, a drainpipe."""
    g = EYE
    x = XR + 1.2
    out = [poly(q((x, g - 12, DEND - 4), (x, g, DEND - 4), (x, g, 0.5), (x, g - 12, 0.5)), CREAM_SH, ink(CREAM_SH), OUT)]
    out.append(poly(q((x, g - 0.6, DEND - 4), (x, g, DEND - 4), (x, g, 0.5), (x, g - 0.6, 0.5)), '#CDBFA8', ink('#CDBFA8'), 1))
    for k in range(9):
        d0 = 2.5 + k * 3.2
        d1 = d0 + 2.2
        if d1 > DEND - 4.5:
            break
        for y0, y1 in ((g - 2.4, g - 0.9), (g - 6.0, g - 4.3)):
            out.append(poly(q((x, y0, d1), (x, y1, d1), (x, y1, d0), (x, y0, d0)), NAVY, None))
            out.append(poly(q((x, y0 + 0.08, d1 - 0.08), (x, y1 - 0.08, d1 - 0.08), (x, y1 - 0.08, d0 + 0.08), (x, y0 + 0.08, d0 + 0.08)), 'url(#glass)', None))
            out.append(poly(q((x, y0 + 0.08, d1 - 0.08), (x, y1 - 0.08, d1 - 0.08), (x, y1 - 0.08, d0 + 0.08), (x, y0 + 0.08, d0 + 0.08)), '#FFE6A0', None, extra='opacity="{{lamp_op}}"'))
    return '\n'.join(out)


def walkway():
    g = EYE
    out = []
    # the path under the roof: concrete slabs, wet sheen, frost
    out.append(poly(q((XL - 0.4, g, DEND), (XR + 1.2, g, DEND), (XR + 1.2, g, 0.8), (XL - 0.4, g, 0.8)), '#D6D0C6', ink('#D6D0C6', 0.25), OUT))
    slabs = []
    for d in [1.0 + k * 1.5 for k in range(23)]:
        a, b = cam.p(XL - 0.4, g, d), cam.p(XR + 1.2, g, d)
        slabs.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(slabs)}" stroke="#BDB6AA" stroke-width="1.2"/>')
    out.append(poly(q((XL - 0.4, g, DEND), (XR + 1.2, g, DEND), (XR + 1.2, g, 0.8), (XL - 0.4, g, 0.8)), '#9FB0C8', extra='opacity="{{wet_op}}" fill-opacity="0.25"'))
    # sun through the open side: bars of light and the posts' shadows
    for d in POSTS:
        out.append(poly(q((XL - 0.4, g, d + 2.6), (XR + 1.2, g, d + 1.6), (XR + 1.2, g, d + 0.3), (XL - 0.4, g, d + 1.3)), '#FFF6DC', extra='opacity="{{beam_op}}" fill-opacity="0.35"'))
    # the roof: its underside with the purlins, the gutter along the open side
    out.append(poly(q((XL - 0.5, YR, DEND - 1), (XR + 1.2, YR, DEND - 1), (XR + 1.2, YR, 0.3), (XL - 0.5, YR, 0.3)), '#C9D2DA', ink('#C9D2DA'), OUT))
    for d in POSTS:
        out.append(poly(q((XL - 0.5, YR, d + 0.12), (XR + 1.2, YR, d + 0.12), (XR + 1.2, YR + 0.12, d), (XL - 0.5, YR + 0.12, d)), '#9FAAB8', ink('#9FAAB8'), 1))
    out.append(poly(q((XL - 0.5, YR - 0.25, DEND - 1), (XL - 0.5, YR, DEND - 1), (XL - 0.5, YR, 0.3), (XL - 0.5, YR - 0.25, 0.3)), '#B8C2CE', ink('#B8C2CE'), OUT))
    out.append(poly(q((XL - 0.5, YR - 0.3, DEND - 1), (XL - 0.5, YR - 0.25, DEND - 1), (XL - 0.5, YR - 0.25, 0.3), (XL - 0.5, YR - 0.3, 0.3)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    # the lamps under the roof
    for d in POSTS[1::2]:
        c = cam.p((XL + XR) / 2, YR + 0.05, d + 1.5)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.25 * cam.scale(d + 1.5):.1f}" ry="{0.06 * cam.scale(d + 1.5):.1f}" fill="#FBF8F2" stroke="#BDB6AC" stroke-width="1"/>')
    # the posts on the garden side
    for d in reversed(POSTS):
        a, b = cam.p(XL - 0.45, YR, d), cam.p(XL - 0.45, g, d)
        w = max(2.0, 0.1 * cam.scale(d))
        out.append(f'<rect x="{a[0] - w / 2:.1f}" y="{a[1]:.1f}" width="{w:.1f}" height="{b[1] - a[1]:.1f}" fill="#8C95A8" stroke="#6E7890" stroke-width="1"/>')
    # drips from the gutter when it rains
    drops = ''.join(f'<path d="M{cam.p(XL - 0.5, YR, d)[0]:.1f} {cam.p(XL - 0.5, YR, d)[1] + 4:.1f} v{0.3 * cam.scale(d):.1f}" stroke="#E8F0F8" stroke-width="2" stroke-linecap="round"/>' for d in [1.5 + k * 0.9 for k in range(20)])
    out.append(f'<g opacity="{{{{wet_op}}}}">{drops}</g>')
    return '\n'.join(out)


def near():
    """A notice on the nearest post, the Gardening Club's watering can, and a bough over the top left."""
    g = EYE
    out = []
    d = 5.0
    c0, c1 = cam.p(XL - 0.45, g - 1.9, d), cam.p(XL + 0.35, g - 1.0, d)
    out.append(f'<rect x="{c0[0] - 2:.1f}" y="{c0[1]:.1f}" width="{c1[0] - c0[0]:.1f}" height="{c1[1] - c0[1]:.1f}" fill="#FFFDF6" stroke="#C9BFB2" stroke-width="1.5" transform="rotate(3 {c0[0]:.1f} {c0[1]:.1f})"/>'
               f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{c0[1] + 14:.1f}" font-family="Inter" font-size="8" font-weight="800" fill="#4E8A5E" text-anchor="middle">GARDENING</text>'
               f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{c0[1] + 24:.1f}" font-family="Inter" font-size="8" font-weight="800" fill="#4E8A5E" text-anchor="middle">CLUB</text>'
               f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{c0[1] + 36:.1f}" font-family="Inter" font-size="6.5" font-weight="600" fill="#4A3F55" text-anchor="middle">new members</text>'
               f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{c0[1] + 44:.1f}" font-family="Inter" font-size="6.5" font-weight="600" fill="#4A3F55" text-anchor="middle">very welcome</text>')
    b = cam.p(0.45, g, 2.1)
    s = cam.scale(2.1)
    out.append(f'<path d="M{b[0] - 0.15 * s:.1f} {b[1]:.1f} L{b[0] - 0.13 * s:.1f} {b[1] - 0.3 * s:.1f} L{b[0] + 0.13 * s:.1f} {b[1] - 0.3 * s:.1f} L{b[0] + 0.15 * s:.1f} {b[1]:.1f} Z" fill="#4FAE6A" stroke="#2E7A48" stroke-width="{OUT}"/>'
               f'<path d="M{b[0] + 0.13 * s:.1f} {b[1] - 0.22 * s:.1f} L{b[0] + 0.35 * s:.1f} {b[1] - 0.42 * s:.1f}" stroke="#2E7A48" stroke-width="5" stroke-linecap="round"/>'
               f'<path d="M{b[0] - 0.1 * s:.1f} {b[1] - 0.3 * s:.1f} Q{b[0]:.1f} {b[1] - 0.5 * s:.1f} {b[0] + 0.1 * s:.1f} {b[1] - 0.3 * s:.1f}" stroke="#2E7A48" stroke-width="4" fill="none"/>')
    out.append('<use href="#cherry" x="-240" y="-220" width="500" height="500" transform="rotate(12)"/>')
    return '\n'.join(out)


def lights():
    out = []
    for d in POSTS[1::2]:
        c = cam.p((XL + XR) / 2, YR + 0.05, d + 1.5)
        out.append(glow(c[0], c[1] + 6, 1.6 * cam.scale(d + 1.5)))
    return '\n'.join(out)


def scene():
    defs = '''
    <linearGradient id="glass" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="{{sky1}}"/><stop offset="1" stop-color="{{sky0}}"/></linearGradient>''' + VIGNETTE_DEFS
    body = [far(), main_block(), walkway(), near(), grade(), lights(), VIGNETTE]
    return svg_doc('The covered walkway to the sports hall, past the garden', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    p['flower_op'] = {0: 1, 1: 1, 2: 0.5, 3: 0}[s]
    p['green_op'] = 0 if s == 3 else 1
    if s == 0:
        p['leaf_op'] = 0
    return p


write('00002', scene(), variants('00002', True, True, False, params),
      'The covered walkway by hour and season: the sky, the tree, the flower beds and the lamps change.')
