"""The school gate at night, from the pavement outside: the iron gate shut and chained between its
lamplit pillars, the name plate, the yard dark behind the bars and the building asleep, only the
clock tower's face lit, four minutes fast, under the moon."""
from functools import partial

from kit import *
import math

cam = Cam(360, 660, 640)
EYE = 1.6
DG = 5.0            # the gate
GX = 2.3            # the pillars
DB = 40.0           # the building
NAVY = '#34456E'
CREAM = '#F5EBD9'


def q(*pts):
    return cam.poly(pts)


at = partial(facing, cam)


def far():
    g = EYE
    out = [sky_layer(0, 0, 720, 700), clouds([(420, 120, 200, 'long'), (40, 260, 220, 'long')])]
    out.append(at(-40, 40, g - 11.5, g, DB, CREAM))
    out.append(at(-40, 40, g - 11.9, g - 11.3, DB, '#7D8BA8'))
    for fl in range(3):
        y0 = g - 3.6 * (fl + 1) + 0.9
        for i in range(-11, 12):
            if abs(i) <= 1:
                continue
            x = i * 3.4
            out.append(at(x - 1.1, x + 1.1, y0, y0 + 1.9, DB, NAVY, 0.8))
            out.append(at(x - 0.95, x + 0.95, y0 + 0.12, y0 + 1.78, DB, '#4A5A88', 0))
            if i == 6 and fl == 0:   # one light left on: the staff room
                out.append(at(x - 0.95, x + 0.95, y0 + 0.12, y0 + 1.78, DB, '#FFE6A0', 0))
    out.append(at(-3.2, 3.2, g - 19.5, g - 11.5, DB, CREAM))
    out.append(f'<path d="M{cam.s(-3.8, g - 19.5, DB).replace(",", " ")} L{cam.s(0, g - 22.5, DB).replace(",", " ")} L{cam.s(3.8, g - 19.5, DB).replace(",", " ")} Z" fill="#7D8BA8" stroke="{ink("#7D8BA8")}" stroke-width="1.4"/>')
    c = cam.p(0, g - 16.6, DB)
    r = 1.7 * cam.scale(DB)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r + 3:.1f}" fill="{NAVY}"/><circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#FFE9A8"/>'
               + ''.join(f'<circle cx="{c[0] + r * 0.8 * math.sin(k * 0.5236):.1f}" cy="{c[1] - r * 0.8 * math.cos(k * 0.5236):.1f}" r="1.2" fill="{NAVY}"/>' for k in range(12))
               + f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + r * 0.5:.1f} {c[1] + r * 0.1:.1f} M{c[0]:.1f} {c[1]:.1f} L{c[0] + r * 0.1:.1f} {c[1] - r * 0.75:.1f}" stroke="{NAVY}" stroke-width="2" stroke-linecap="round"/>')
    # the dark yard and its path
    out.append(f'<rect x="0" y="{cam.p(0, g, DB)[1]:.0f}" width="720" height="700" fill="#C9BFA6"/>')
    out.append(poly(q((-1.6, g, DB - 1), (1.6, g, DB - 1), (1.6, g, DG), (-1.6, g, DG)), '#E6DCCB'))
    for s in (-1, 1):
        b = cam.p(s * 6.5, g, 22)
        size = 7 * cam.scale(22)
        out.append(f'<use href="#cherry" x="{b[0] - size / 2:.1f}" y="{b[1] - size:.1f}" width="{size:.1f}" height="{size:.1f}"/>')
    return '\n'.join(out)


def gate():
    g = EYE
    out = []
    # the fence and the pillars with their lamps lit
    for s in (-1, 1):
        x = s * GX
        out.append(poly(q((x, g - 0.6, DG), (s * 30, g - 0.6, DG), (s * 30, g, DG), (x, g, DG)), '#D9CBB4', ink('#D9CBB4'), OUT))
        for k in range(30):
            xx = x + s * (0.5 + k * 0.5)
            out.append(at(xx - 0.02, xx + 0.02, g - 1.8, g - 0.6, DG, NAVY, 0))
        out.append(at(min(x, s * 30), max(x, s * 30), g - 1.85, g - 1.75, DG, NAVY, 0))
        x0, x1 = x - 0.3, x + 0.3
        out.append(at(x0, x1, g - 2.4, g, DG, '#E4D6C0', OUT))
        out.append(at(x1 - 0.22, x1, g - 2.4, g, DG, '#C8B69C', 0))
        out.append(at(x0 - 0.08, x1 + 0.08, g - 2.6, g - 2.4, DG, '#C8B69C', OUT))
        a = cam.p(x, g - 2.6, DG)
        sc = cam.scale(DG)
        out.append(f'<rect x="{a[0] - 0.16 * sc:.1f}" y="{a[1] - 0.48 * sc:.1f}" width="{0.32 * sc:.1f}" height="{0.48 * sc:.1f}" rx="3" fill="#3E4A6E" stroke="#2E3858" stroke-width="1.5"/>'
                   f'<rect x="{a[0] - 0.11 * sc:.1f}" y="{a[1] - 0.41 * sc:.1f}" width="{0.22 * sc:.1f}" height="{0.32 * sc:.1f}" fill="#FFF0C0"/>')
    # the name plate
    a, b = cam.p(-GX - 0.22, g - 1.9, DG), cam.p(-GX + 0.22, g - 0.7, DG)
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="#FBF6EA" stroke="#8C7A6A" stroke-width="1.5"/>')
    for i, word in enumerate(['TIDEHILL', 'HIGH', 'SCHOOL']):
        out.append(f'<text x="{(a[0] + b[0]) / 2:.1f}" y="{a[1] + 32 + i * 24:.1f}" font-family="Inter" font-size="12" font-weight="700" fill="#4A3F55" text-anchor="middle">{word}</text>')
    # the two gate leaves, shut across the path, bars and a middle rail, a chain and padlock
    for s in (-1, 1):
        x0, x1 = (-GX + 0.3, -0.02) if s < 0 else (0.02, GX - 0.3)
        out.append(at(x0, x1, g - 2.0, g - 1.9, DG - 0.05, NAVY, 1))
        out.append(at(x0, x1, g - 0.25, g - 0.15, DG - 0.05, NAVY, 1))
        out.append(at(x0, x1, g - 1.15, g - 1.07, DG - 0.05, NAVY, 1))
        n = 9
        for k in range(n + 1):
            xx = x0 + (x1 - x0) * k / n
            out.append(at(xx - 0.018, xx + 0.018, g - 2.15, g - 0.05, DG - 0.05, NAVY, 0.8))
            t = cam.p(xx, g - 2.15, DG - 0.05)
            out.append(f'<path d="M{t[0] - 3:.1f} {t[1] + 2:.1f} L{t[0]:.1f} {t[1] - 6:.1f} L{t[0] + 3:.1f} {t[1] + 2:.1f} Z" fill="#C9A24A"/>')
        # a scroll in each leaf
        c = cam.p((x0 + x1) / 2, g - 1.55, DG - 0.05)
        r = 0.2 * cam.scale(DG)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="none" stroke="{NAVY}" stroke-width="3"/><path d="M{c[0] - 3:.1f} {c[1] - r * 0.55:.1f} a{r * 0.5:.1f} {r * 0.5:.1f} 0 1 0 6 {r * 1.1:.1f}" fill="none" stroke="#C9A24A" stroke-width="2"/>')
    c = cam.p(0, g - 1.1, DG - 0.1)
    sc = cam.scale(DG)
    out.append(''.join(f'<ellipse cx="{c[0] - 0.25 * sc + k * 0.1 * sc:.1f}" cy="{c[1] + (k % 2) * 4:.1f}" rx="{0.05 * sc:.1f}" ry="{0.03 * sc:.1f}" fill="none" stroke="#9EA2B0" stroke-width="3"/>' for k in range(6)))
    out.append(f'<rect x="{c[0] - 0.06 * sc:.1f}" y="{c[1] + 0.02 * sc:.1f}" width="{0.12 * sc:.1f}" height="{0.1 * sc:.1f}" rx="2" fill="#C9A24A" stroke="#8C6E2A" stroke-width="1.5"/>'
               f'<path d="M{c[0] - 0.04 * sc:.1f} {c[1] + 0.02 * sc:.1f} v-6 a{0.04 * sc:.1f} {0.04 * sc:.1f} 0 0 1 {0.08 * sc:.1f} 0 v6" fill="none" stroke="#9EA2B0" stroke-width="2.5"/>')
    return '\n'.join(out)


def street():
    g = EYE
    out = [poly(q((-40, g, DG - 0.05), (40, g, DG - 0.05), (40, g, 1.0), (-40, g, 1.0)), '#C9C3BA', ink('#C9C3BA', 0.25), OUT)]
    paving = []
    for k in range(1, 9):
        dd = DG - k * 0.45
        a, b = cam.p(-40, g, dd), cam.p(40, g, dd)
        paving.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    for x in range(-10, 11):
        a, b = cam.p(x * 0.6, g, DG), cam.p(x * 0.6, g, 1.0)
        paving.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(paving)}" stroke="#B0A89C" stroke-width="1.2" fill="none"/>')
    # the lamps' pools on the pavement
    for s in (-1, 1):
        c = cam.p(s * GX, g, DG - 1.0)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="150" ry="40" fill="url(#pool)" style="mix-blend-mode:screen"/>')
    return '\n'.join(out)


def near():
    """A notice zip-tied to the gate."""
    g = EYE
    c0, c1 = cam.p(0.35, g - 1.85, DG - 0.1), cam.p(1.05, g - 1.3, DG - 0.1)
    out = [f'<rect x="{c0[0]:.1f}" y="{c0[1]:.1f}" width="{c1[0] - c0[0]:.1f}" height="{c1[1] - c0[1]:.1f}" fill="#FFFDF6" stroke="#C9BFB2" stroke-width="1.5" transform="rotate(2 {c0[0]:.1f} {c0[1]:.1f})"/>'
           f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{c0[1] + 20:.1f}" font-family="Inter" font-size="11" font-weight="800" fill="#E05A6A" text-anchor="middle">GATE CLOSES</text>'
           f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{c0[1] + 36:.1f}" font-family="Inter" font-size="11" font-weight="800" fill="#E05A6A" text-anchor="middle">AT 7 P.M.</text>'
           f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{c0[1] + 52:.1f}" font-family="Inter" font-size="8" font-weight="600" fill="#4A3F55" text-anchor="middle">(by the tower clock)</text>']
    return '\n'.join(out)


def lights():
    g = EYE
    out = []
    for s in (-1, 1):
        a = cam.p(s * GX, g - 2.85, DG)
        out.append(glow(a[0], a[1], 130, '1'))
    c = cam.p(0, g - 16.6, DB)
    out.append(glow(c[0], c[1], 60, '1'))
    x = 6 * 3.4
    a = cam.p(x, g - 3.6 + 1.8, DB)
    out.append(glow(a[0], a[1], 30, '0.8'))
    return '\n'.join(out)


def scene():
    defs = '''
    <radialGradient id="pool"><stop offset="0" stop-color="#FFE9B8" stop-opacity="0.5"/><stop offset="1" stop-color="#FFE9B8" stop-opacity="0"/></radialGradient>
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#1E1A38" stop-opacity="0"/><stop offset="1" stop-color="#1E1A38" stop-opacity="0.3"/>
    </radialGradient>'''
    body = [far(), street(), gate(), near(), grade(), lights(), VIGNETTE]
    return svg_doc('The school gate at night, shut', defs, '\n'.join(body))


def params(h, s, w):
    p = light(3, 0, 0)
    p['leaf_op'] = 0
    return p


write('00017', scene(), variants('00017', False, False, False, params),
      'The school gate at night: one picture, the gate shut under the moon, the clock tower lit.')
