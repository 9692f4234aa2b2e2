"""The school festival in the yard: class stalls in two rows under striped awnings, paper lanterns
strung between them, the banner hung down the front of the building under the clock tower, balloons
on the gate. One picture, an autumn afternoon going gold."""
from functools import partial

from kit import *
import math
import random

cam = Cam(360, 640, 560)
EYE = 1.6
DB = 34.0
NAVY = '#34456E'
STALLS = [('CREPES', '2-A', '#F17F8F'), ('HAUNTED HOUSE', '1-B', '#7C6FBC'), ('CAFE 1-C', '1-C', '#CE9C76'),
          ('YAKISOBA', '3-C', '#F7924A'), ('RING TOSS', '2-B', '#4FA6E3'), ('TIDE NEWS', 'CLUB', '#9CCB7A')]


def q(*pts):
    return cam.poly(pts)


at = partial(facing, cam)


def building():
    g = EYE
    out = [sky_layer(0, 0, 720, 700), clouds([(40, 100, 220, 'puff'), (440, 60, 200, 'puff'), (200, 250, 260, 'long')])]
    out.append(at(-40, 40, g - 11.5, g, DB, '#F5EBD9'))
    out.append(at(-40, 40, g - 11.9, g - 11.3, DB, '#7D8BA8'))
    for fl in range(3):
        y0 = g - 3.6 * (fl + 1) + 0.9
        for i in range(-11, 12):
            if abs(i) <= 1:
                continue
            x = i * 3.4
            out.append(at(x - 1.1, x + 1.1, y0, y0 + 1.9, DB, NAVY, 0.8))
            out.append(at(x - 0.95, x + 0.95, y0 + 0.12, y0 + 1.78, DB, 'url(#glass)', 0))
    out.append(at(-3.2, 3.2, g - 19.5, g - 11.5, DB, '#F5EBD9'))
    out.append(f'<path d="M{cam.s(-3.8, g - 19.5, DB).replace(",", " ")} L{cam.s(0, g - 22.5, DB).replace(",", " ")} L{cam.s(3.8, g - 19.5, DB).replace(",", " ")} Z" fill="#7D8BA8" stroke="{ink("#7D8BA8")}" stroke-width="1.4"/>')
    c = cam.p(0, g - 16.6, DB)
    r = 1.7 * cam.scale(DB)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r + 3:.1f}" fill="{NAVY}"/><circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#FBF6EA"/>'
               + ''.join(f'<circle cx="{c[0] + r * 0.8 * math.sin(k * 0.5236):.1f}" cy="{c[1] - r * 0.8 * math.cos(k * 0.5236):.1f}" r="1.2" fill="{NAVY}"/>' for k in range(12))
               + f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + r * 0.5:.1f} {c[1] + r * 0.2:.1f} M{c[0]:.1f} {c[1]:.1f} L{c[0] + r * 0.15:.1f} {c[1] - r * 0.75:.1f}" stroke="{NAVY}" stroke-width="2" stroke-linecap="round"/>')
    # the long festival banner down the front
    out.append(at(-2.4, 2.4, g - 11.2, g - 3.2, DB - 0.1, '#FBF6EA', 1.2))
    out.append(at(-2.4, 2.4, g - 11.2, g - 10.6, DB - 0.1, '#E05A6A', 0))
    out.append(at(-2.4, 2.4, g - 3.8, g - 3.2, DB - 0.1, '#E05A6A', 0))
    for k, word in enumerate(('TIDEHILL', 'FESTIVAL')):
        a = cam.p(0, g - 8.6 + k * 2.4, DB - 0.1)
        out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="13" font-weight="800" fill="{NAVY}" text-anchor="middle">{word}</text>')
    out.append(f'<rect x="0" y="{cam.p(0, g, DB)[1]:.0f}" width="720" height="700" fill="#E2D3B4"/>')
    return '\n'.join(out)


def stall(x0, x1, d0, side, name, cls, col):
    """A stall facing the path: its counter toward the centre line, the striped awning, the sign."""
    g = EYE
    d1 = d0 + 2.6
    xf = x1 if side < 0 else x0          # the front, toward the path
    xb = x0 if side < 0 else x1
    out = []
    # the back cloth and the counter
    out.append(poly(q((xb, g - 2.4, d1), (xb, g, d1), (xb, g, d0), (xb, g - 2.4, d0)), mix(col, '#FFFFFF', 0.6), None))
    out.append(poly(q((xf, g - 0.95, d1), (xf, g, d1), (xf, g, d0), (xf, g - 0.95, d0)), '#FBF6EA', ink('#FBF6EA'), OUT_FAR))
    out.append(poly(q((xf, g - 0.95, d1), (xf, g - 0.7, d1), (xf, g - 0.7, d0), (xf, g - 0.95, d0)), col, ink(col), 1))
    out.append(poly(q((xf, g - 0.95, d1), (xf + side * -0.0, g - 0.95, d1), (xb, g - 0.95, d1), (xb, g - 0.95, d0), (xf, g - 0.95, d0)), '#E6D8C0', None))
    # the poles and the awning in stripes sloping toward the path
    for d in (d0, d1):
        a, b = cam.p(xf, g - 2.6, d), cam.p(xf, g, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#9EA2B0" stroke-width="{max(1.5, 0.06 * cam.scale(d)):.1f}"/>')
    for k in range(8):
        e0 = d0 + k * (d1 - d0) / 8
        e1 = e0 + (d1 - d0) / 8
        c = col if k % 2 == 0 else '#FBF6EA'
        out.append(poly(q((xb, g - 3.0, e0), (xb, g - 3.0, e1), (xf - side * -0.4, g - 2.5, e1), (xf - side * -0.4, g - 2.5, e0)), c, ink(col, 0.2), 0.8))
        a, b, m = cam.p(xf + side * 0.4, g - 2.5, e0), cam.p(xf + side * 0.4, g - 2.5, e1), cam.p(xf + side * 0.4, g - 2.35, (e0 + e1) / 2)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{m[0]:.1f} {m[1]:.1f} {b[0]:.1f} {b[1]:.1f} Z" fill="{c}" stroke="{ink(col, 0.2)}" stroke-width="0.8"/>')
    # the sign over the counter
    # painted along the board, so the letters shrink into the distance with it; a long name gets smaller
    # letters rather than running off the board's ends
    along = (0, 0, 1) if side < 0 else (0, 0, -1)
    mid = (d0 + d1) / 2
    out.append(poly(q((xf, g - 2.3, d1 - 0.3), (xf, g - 1.5, d1 - 0.3), (xf, g - 1.5, d0 + 0.3), (xf, g - 2.3, d0 + 0.3)), '#FFFDF6', ink('#E6DCC8'), 1.2))
    size = min(0.3, 1.8 / (0.66 * len(name)))
    out.append(label_run(cam, (xf, g - 1.86, mid), along, name, size, mix(col, "#3A2E4A", 0.35), anchor='middle'))
    out.append(label(cam, (xf, g - 1.6, mid), along, cls, 0.16, '#4A3F55', weight=700, anchor='middle'))
    return '\n'.join(out)


def lanterns():
    g = EYE
    out = []
    rnd = random.Random(4)
    for d in (6.0, 11.0, 16.5, 22.0, 28.0):
        a, b = (-2.8, g - 3.2, d), (2.8, g - 3.2, d)
        pts = [cam.p(-2.8 + 5.6 * t / 12, g - 3.2 + 0.5 * 4 * (t / 12) * (1 - t / 12), d) for t in range(13)]
        out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + '" stroke="#6E5A4A" stroke-width="1.2" fill="none"/>')
        s = cam.scale(d)
        for p in pts[1:-1]:
            col = rnd.choice(['#F17F8F', '#F7D27A', '#FBF6EA', '#F49A5A'])
            out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1] + 0.2 * s:.1f}" rx="{0.13 * s:.1f}" ry="{0.17 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                       f'<rect x="{p[0] - 0.06 * s:.1f}" y="{p[1] + 0.01 * s:.1f}" width="{0.12 * s:.1f}" height="{0.04 * s:.1f}" fill="#4A3F55"/>')
    return '\n'.join(out)


def ground():
    g = EYE
    out = [poly(q((-1.6, g, DB - 1), (1.6, g, DB - 1), (1.6, g, 1.0), (-1.6, g, 1.0)), '#E6DCCB', ink('#E6DCCB', 0.25), OUT)]
    lines = []
    d = DB - 1
    while d > 1.2:
        a, b = cam.p(-1.6, g, d), cam.p(1.6, g, d)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
        d -= 1.2
    out.append(f'<path d="{" ".join(lines)}" stroke="#CFC2AE" stroke-width="1.2" fill="none"/>')
    # confetti and leaves on the path
    rnd = random.Random(8)
    bits = ''.join(f'<rect x="{cam.p(rnd.uniform(-1.5, 1.5), g, dd)[0]:.1f}" y="{cam.p(0, g, dd)[1]:.1f}" width="{max(2, 0.06 * cam.scale(dd)):.1f}" height="{max(1.5, 0.03 * cam.scale(dd)):.1f}" fill="{rnd.choice(["#F17F8F", "#4FA6E3", "#F7D27A", "#9CCB7A", "#EBA54E"])}"/>' for dd in [rnd.uniform(1.5, 20) for _ in range(70)])
    out.append(bits)
    return '\n'.join(out)


def near():
    """A stand-up sign at the bottom left pointing the way to 1-C's café, and balloons tied to it."""
    g = EYE
    b = cam.p(-0.85, g, 2.3)
    s = cam.scale(2.3)
    out = [f'<path d="M{b[0] - 0.25 * s:.1f} {b[1]:.1f} L{b[0] - 0.1 * s:.1f} {b[1] - 1.0 * s:.1f} L{b[0] + 0.1 * s:.1f} {b[1] - 1.0 * s:.1f} L{b[0] + 0.25 * s:.1f} {b[1]:.1f}" fill="none" stroke="#A87B58" stroke-width="6"/>',
           f'<rect x="{b[0] - 0.3 * s:.1f}" y="{b[1] - 1.0 * s:.1f}" width="{0.6 * s:.1f}" height="{0.55 * s:.1f}" rx="6" fill="#FBF6EA" stroke="#A87B58" stroke-width="{OUT}"/>',
           f'<text x="{b[0]:.1f}" y="{b[1] - 0.8 * s:.1f}" font-family="Inter" font-size="{0.1 * s:.1f}" font-weight="800" fill="#CE9C76" text-anchor="middle">1-C CAFE</text>',
           f'<text x="{b[0]:.1f}" y="{b[1] - 0.65 * s:.1f}" font-family="Inter" font-size="{0.07 * s:.1f}" font-weight="700" fill="#4A3F55" text-anchor="middle">cocoa &amp; shortbread</text>',
           f'<path d="M{b[0] - 0.15 * s:.1f} {b[1] - 0.55 * s:.1f} l{0.3 * s:.1f} 0 l-10 -8 m10 8 l-10 8" stroke="#4A3F55" stroke-width="3" fill="none" stroke-linecap="round"/>']
    for k, (dx, dy, col) in enumerate(((-0.1, -1.6, '#F17F8F'), (0.12, -1.75, '#4FA6E3'), (0.0, -1.95, '#F7D27A'))):
        c = (b[0] + dx * s, b[1] + dy * s)
        out.append(f'<path d="M{b[0] + 0.25 * s:.1f} {b[1] - 1.0 * s:.1f} Q{c[0] + 10:.1f} {c[1] + 60:.1f} {c[0]:.1f} {c[1] + 0.14 * s:.1f}" stroke="#8C7A6A" stroke-width="1.2" fill="none"/>'
                   f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.12 * s:.1f}" ry="{0.15 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}"/>'
                   f'<ellipse cx="{c[0] - 0.04 * s:.1f}" cy="{c[1] - 0.05 * s:.1f}" rx="{0.025 * s:.1f}" ry="{0.04 * s:.1f}" fill="#FFFFFF" opacity="0.7"/>')
    return '\n'.join(out)


def scene():
    body = [building(), ground()]
    order = []
    for i, (name, cls, col) in enumerate(STALLS):
        side = -1 if i % 2 == 0 else 1
        d0 = 5.0 + (i // 2) * 6.0
        x0, x1 = (-5.2, -2.3) if side < 0 else (2.3, 5.2)
        order.append((d0, stall(x0, x1, d0, side, name, cls, col)))
    for d0, svg in sorted(order, key=lambda t: -t[0]):
        body.append(svg)
    body += [lanterns(), near(), grade(), VIGNETTE]
    defs = '''
    <linearGradient id="glass" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="{{sky1}}"/><stop offset="1" stop-color="{{sky0}}"/></linearGradient>''' + VIGNETTE_DEFS
    return svg_doc('The school festival in the yard', defs, '\n'.join(body))


def params(h, s, w):
    p = light(1, 0, 2)
    p['grade'], p['grade_op'] = '#FFE4C4', 0.2
    return p


write('00023', scene(), variants('00023', False, False, False, params),
      'The school festival: one picture, an autumn afternoon among the class stalls.')
