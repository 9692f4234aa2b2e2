"""Crescent Row, the shopping street under the glass arcade: from its mouth, looking along the curve
of shop fronts (Everything Mart on the left, Café Halfmoon's moon sign on the right), under the iron
arches and the strings of lights, with the street bending away out of sight to the right."""
from kit import *


class Bent(Cam):
    """The street curves to the right: every point is pushed sideways by the bend at its depth."""

    def p(self, x, y, d):
        return Cam.p(self, x + bend(d), y, d)


def bend(d):
    return 0.0065 * max(0.0, d - 5) ** 2


cam = Bent(360, 660, 440)
EYE = 1.5
XL, XR = -3.6, 3.6       # the shop fronts
TOP = 6.0                # where the arches spring
RISE = 2.6
DEND = 46.0


def Y(h):
    return EYE - h


PAVE, PAVE_SH = '#E3D6C4', '#CDBFAC'
IRON = '#4E5B7A'

LEFT = [  # (from, to, fascia, name, blade) along the left front, near to far
    (2.0, 8.5, '#E36B5E', 'EVERYTHING MART', True),
    (8.5, 13.5, '#6F9E7E', 'BOOKS &amp; MAPS', False),
    (13.5, 18.0, '#E3A64E', 'BAKERY', True),
    (18.0, 23.0, '#7E86C0', 'RECORDS', False),
    (23.0, 28.0, '#D98CA6', 'SHOES', False),
    (28.0, 33.0, '#5FA3B8', 'TOYS', False),
    (33.0, 38.0, '#C98A5A', 'HATS', False),
    (38.0, DEND, '#8FAE6A', 'FRUIT', False),
]
RIGHT = [
    (2.0, 9.0, '#34456E', 'CAFÉ HALFMOON', True),
    (9.0, 14.0, '#B86A7E', 'CHEMIST', False),
    (14.0, 19.0, '#5E8E6E', 'FISH &amp; CHIPS', False),
    (19.0, 24.0, '#C9A24E', 'HAIR', False),
    (24.0, 30.0, '#7A6EA8', 'WOOL', False),
]


def arch_pts(d, n=16):
    out = []
    for i in range(n + 1):
        t = math.pi * i / n
        x = XL + (XR - XL) * (1 - math.cos(t)) / 2
        y = Y(TOP) - RISE * math.sin(t)
        out.append((x, y, d))
    return out


import math  # noqa: E402  (kept near the arches that need it)

LIT = []  # lit windows: (x, y, depth, radius), glowing after the grade
RIBS = [2.5 + 3.0 * i for i in range(15)]


def vault():
    out = []
    # the glass between the arches: a pale tint over the sky, panes marked by the purlins
    for d0, d1 in zip(RIBS, RIBS[1:]):
        a, b = arch_pts(d0), arch_pts(d1)
        out.append(poly(cam.poly(a + b[::-1]), '#FFFFFF', extra='opacity="0.16"'))
        for k in (3, 6, 8, 10, 13):
            out.append(f'<path d="M{cam.s(*a[k])} L{cam.s(*b[k])}" stroke="{IRON}" stroke-width="{max(1, 0.05 * cam.scale(d0)):.1f}"/>')
    # snow lies on the glass in winter snow, rain streaks it
    for d0, d1 in zip(RIBS, RIBS[1:]):
        a, b = arch_pts(d0), arch_pts(d1)
        for k in range(0, 16, 2):
            out.append(poly(cam.poly([a[k], a[k + 1], b[k + 1], b[k]]), '#FFFFFF', extra='opacity="{{snow_op}}" fill-opacity="0.55"'))
    for d in reversed(RIBS):
        pts = arch_pts(d)
        w = max(1.5, 0.14 * cam.scale(d))
        out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="{IRON}" stroke-width="{w:.1f}" fill="none" stroke-linejoin="round"/>')
        # the little scrolls where each arch springs from the fronts
        for x in (XL, XR):
            a = cam.p(x + (0.6 if x < 0 else -0.6), Y(TOP), d)
            b = cam.p(x, Y(TOP) + 0.6, d)
            c = cam.p(x, Y(TOP), d)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{c[0]:.1f} {c[1]:.1f} {b[0]:.1f} {b[1]:.1f}" stroke="{IRON}" stroke-width="{w * 0.8:.1f}" fill="none"/>')
    # the name of the arcade on the second arch
    d = RIBS[2]
    out.append(quad(cam, [(-2.2, Y(TOP + 1.6), d), (2.2, Y(TOP + 1.6), d), (2.2, Y(TOP + 0.8), d), (-2.2, Y(TOP + 0.8), d)], '#F6EAD0', 0.45))
    out.append(label(cam, (bend(d) * 0 + 0.0, Y(TOP + 1.0), d), (1, 0, 0), 'CRESCENT ROW', 0.5, '#34456E', 800, 'middle'))
    return '\n'.join(out)


def front(x, d0, d1, fascia, name, side):
    """One shop front on the wall at x between two depths; side -1 for the left wall, +1 the right."""
    inward = -side   # toward the street
    out = []
    wall = mix(fascia, '#F4EBDD', 0.78)
    out.append(quad(cam, [(x, Y(TOP), d0), (x, Y(TOP), d1), (x, Y(0), d1), (x, Y(0), d0)], wall, 0.3))
    # upper floor: two windows with sills, lit at night
    for k in (0.25, 0.62):
        da, db = d0 + (d1 - d0) * k, d0 + (d1 - d0) * (k + 0.22)
        out.append(quad(cam, [(x, Y(5.2), da), (x, Y(5.2), db), (x, Y(3.9), db), (x, Y(3.9), da)], '#5A6A90', 0.3, 1.2))
        out.append(quad(cam, [(x, Y(5.2), da), (x, Y(5.2), db), (x, Y(3.9), db), (x, Y(3.9), da)], '#FFE2A0', 0.3, 1.2).replace('/>', ' opacity="{{lamp_op}}"/>'))
        LIT.append((x, Y(4.55), (da + db) / 2, 0.9))
    # fascia with the shop's name along it
    out.append(quad(cam, [(x, Y(3.5), d0), (x, Y(3.5), d1), (x, Y(2.8), d1), (x, Y(2.8), d0)], fascia, 0.35))
    along = (0, 0, 1)
    if d1 - d0 > 3.5 and d0 < 30:
        if side < 0:
            out.append(label_run(cam, (x + 0.02, Y(2.98), d0 + 0.5), (0, 0, 1), name, 0.46, '#FFFFFF', 800))
        else:  # on the right-hand fronts a name reads from the far end toward us
            out.append(label_run(cam, (x - 0.02, Y(2.98), d1 - 0.5), (0, 0, -1), name, 0.46, '#FFFFFF', 800))
    # the shop window and door
    glass = '#8FB0C8'
    out.append(quad(cam, [(x, Y(2.6), d0 + 0.3), (x, Y(2.6), d1 - 1.4), (x, Y(0.45), d1 - 1.4), (x, Y(0.45), d0 + 0.3)], glass, 0.3))
    out.append(quad(cam, [(x, Y(2.6), d0 + 0.3), (x, Y(2.6), d1 - 1.4), (x, Y(0.45), d1 - 1.4), (x, Y(0.45), d0 + 0.3)], '#FFE7AE', 0.3).replace('/>', ' opacity="{{shop_op}}"/>'))
    out.append(quad(cam, [(x, Y(2.3), d1 - 1.2), (x, Y(2.3), d1 - 0.3), (x, Y(0), d1 - 0.3), (x, Y(0), d1 - 1.2)], mix(fascia, '#3A2E4A', 0.25), 0.3))
    LIT.append((x, Y(1.5), (d0 + d1 - 1.1) / 2, 1.6))
    # goods on shelves behind the glass: rows of little blocks; the bookshop's are books, spines out,
    # with a shelf edge under each row and a face-out cover or two
    rows = []
    if name.startswith('BOOKS'):
        spines = ('#C94A4A', '#34456E', '#F2C46A', '#3F8C4B', '#F4EFE6', '#7A6EA8', '#C98A5A', '#5FA3B8')
        for j, h in enumerate((0.7, 1.3, 1.9)):
            rows.append(quad(cam, [(x, Y(h), d0 + 0.4), (x, Y(h), d1 - 1.5), (x, Y(h - 0.05), d1 - 1.5), (x, Y(h - 0.05), d0 + 0.4)], '#8A6A50', 0.3, 0.8))
            dd, i = d0 + 0.45, 0
            while dd < d1 - 1.6:
                w = 0.09 + 0.04 * ((i * 7 + j) % 3)
                tall = 0.3 + 0.05 * ((i * 5 + j * 3) % 3)
                if (i + j * 4) % 11 == 5:   # a cover turned face-out
                    w, tall = 0.36, 0.42
                    rows.append(quad(cam, [(x, Y(h + tall), dd), (x, Y(h + tall), dd + w), (x, Y(h), dd + w), (x, Y(h), dd)], '#FBF6EA', 0.3, 0.8))
                    rows.append(quad(cam, [(x, Y(h + tall - 0.06), dd + 0.05), (x, Y(h + tall - 0.06), dd + w - 0.05), (x, Y(h + 0.12), dd + w - 0.05), (x, Y(h + 0.12), dd + 0.05)], spines[(i + j) % len(spines)], 0.3, 0.6))
                else:
                    rows.append(quad(cam, [(x, Y(h + tall), dd), (x, Y(h + tall), dd + w), (x, Y(h), dd + w), (x, Y(h), dd)], spines[(i * 3 + j) % len(spines)], 0.3, 0.6))
                dd += w + 0.015
                i += 1
    for h in (() if name.startswith('BOOKS') else (0.9, 1.6)):
        n = max(2, int((d1 - d0 - 1.7) / 0.5))
        for i in range(n):
            dd = d0 + 0.45 + i * 0.5
            c = ['#F2C46A', '#E88A8A', '#8AC6A8', '#9AA8E0', '#F4EFE6'][(i + int(h * 10) + int(d0)) % 5]
            rows.append(quad(cam, [(x, Y(h + 0.35), dd), (x, Y(h + 0.35), dd + 0.32), (x, Y(h), dd + 0.32), (x, Y(h), dd)], c, 0.25, 0.8))
    out.append('<g>' + ''.join(rows) + '</g>')
    # reflection streak on the glass
    out.append(quad(cam, [(x, Y(2.5), d0 + 0.6), (x, Y(2.5), d0 + 1.0), (x, Y(0.6), d0 + 2.0), (x, Y(0.6), d0 + 1.6)], '#FFFFFF', extra='opacity="0.3"'))
    # the awning, seen from below, striped
    stripes = []
    n = max(3, int((d1 - d0) / 0.55))
    for i in range(n):
        da, db = d0 + (d1 - d0) * i / n, d0 + (d1 - d0) * (i + 1) / n
        c = fascia if i % 2 == 0 else '#FBF6EA'
        stripes.append(quad(cam, [(x, Y(2.75), da), (x, Y(2.75), db), (x + inward * 1.0, Y(2.35), db), (x + inward * 1.0, Y(2.35), da)], c, 0.3, 1))
    out.append('<g>' + ''.join(stripes) + '</g>')
    out.append(f'<path d="M{cam.s(x + inward * 1.0, Y(2.35), d0)} L{cam.s(x + inward * 1.0, Y(2.35), d1)}" stroke="{ink(fascia)}" stroke-width="1.5"/>')
    return '\n'.join(out)


def blade(x, d, name, fascia, side):
    """A hanging sign standing out from the front, facing up the street."""
    inward = -side
    x0, x1 = x + inward * 0.3, x + inward * 2.1
    a, b = min(x0, x1), max(x0, x1)
    out = [f'<path d="M{cam.s(x, Y(3.95), d)} L{cam.s(x1, Y(3.95), d)}" stroke="{IRON}" stroke-width="3"/>']
    if name == 'CAFÉ HALFMOON':
        cx, cy = cam.p((a + b) / 2, Y(3.2), d)
        r = 1.0 * cam.scale(d)
        out.append(f'<path d="M{cx:.1f} {cy - r:.1f} A{r:.1f} {r:.1f} 0 1 0 {cx:.1f} {cy + r:.1f} A{r * 0.55:.1f} {r:.1f} 0 1 1 {cx:.1f} {cy - r:.1f} Z" fill="#F6D77A" stroke="{ink("#F6D77A")}" stroke-width="{OUT}"/>')
        out.append(f'<path d="M{cx:.1f} {cy - r:.1f} A{r:.1f} {r:.1f} 0 1 0 {cx:.1f} {cy + r:.1f} A{r * 0.55:.1f} {r:.1f} 0 1 1 {cx:.1f} {cy - r:.1f} Z" fill="#FFF2B0" opacity="{{{{lamp_op}}}}"/>')
        out.append(quad(cam, [(a - 0.2, Y(2.15), d), (b + 0.2, Y(2.15), d), (b + 0.2, Y(1.8), d), (a - 0.2, Y(1.8), d)], '#34456E', 0.4))
        out.append(label(cam, ((a + b) / 2, Y(1.88), d), (1, 0, 0), 'CAFÉ HALFMOON', 0.24, '#F6D77A', 800, 'middle'))
        return '\n'.join(out)
    out.append(quad(cam, [(a, Y(3.9), d), (b, Y(3.9), d), (b, Y(2.9), d), (a, Y(2.9), d)], '#FBF4E4', 0.4))
    out.append(quad(cam, [(a + 0.08, Y(3.82), d), (b - 0.08, Y(3.82), d), (b - 0.08, Y(2.98), d), (a + 0.08, Y(2.98), d)], fascia, 0.3, 1))
    words = name.split(' ')
    for i, wd in enumerate(words):
        out.append(label(cam, ((a + b) / 2, Y(3.55 - i * 0.34 - (0.15 if len(words) == 1 else 0)), d), (1, 0, 0), wd, 0.2, '#FFFFFF', 800, 'middle'))
    return '\n'.join(out)


def street():
    out = []
    ds = [1.0 + i * 1.5 for i in range(31)]
    ds = [d for d in ds if d <= DEND]
    for d0, d1 in zip(ds, ds[1:]):
        out.append(quad(cam, [(XL, Y(0), d0), (XR, Y(0), d0), (XR, Y(0), d1), (XL, Y(0), d1)], PAVE, 0.15, 1))
    joints = []
    d = 1.0
    while d < DEND:
        joints.append(f'M{cam.s(XL, Y(0), d)} L{cam.s(XR, Y(0), d)}')
        d += 0.6 if d < 12 else 1.2
    for x in (-2.4, -1.2, 1.2, 2.4):
        joints.append(f'M{cam.s(x, Y(0), 1.0)} L{cam.s(x, Y(0), DEND)}')
    out.append(f'<path d="{" ".join(joints)}" stroke="{PAVE_SH}" stroke-width="1.2" fill="none"/>')
    # the curved stripe of darker setts down the middle, and the kerb lines
    for x, w in ((-0.35, 0.7), (XL + 0.1, 0.5), (XR - 0.6, 0.5)):
        pts = [(x, Y(0), d) for d in ds] + [(x + w, Y(0), d) for d in reversed(ds)]
        out.append(poly(cam.poly(pts), PAVE_SH))
    # the sun through the glass lays the arches' shadows across the floor, toward us and to the right
    bands = []
    for d in RIBS:
        d0 = d - 2.2
        if d0 < 1.0:
            continue
        bands.append(poly(cam.poly([(XL, Y(0), d0), (XR, Y(0), d0 - 0.8), (XR, Y(0), d0 - 0.45), (XL, Y(0), d0 + 0.35)]), '#6A5A80'))
    out.append('<g opacity="{{shadow_op}}">' + ''.join(bands) + '</g>')
    # the row's crescent, inlaid in the setts by the mouth of the arcade
    cx, d = 0.0, 3.4
    ring = [(cx + 1.3 * math.cos(a * math.pi / 20), Y(0), d + 0.9 * math.sin(a * math.pi / 20)) for a in range(41)]
    inner = [(cx + 0.45 + 1.0 * math.cos(a * math.pi / 20), Y(0), d + 0.08 + 0.72 * math.sin(a * math.pi / 20)) for a in range(40, -1, -1)]
    out.append(poly(cam.poly([(cx + 1.6 * math.cos(a * math.pi / 20), Y(0), d + 1.1 * math.sin(a * math.pi / 20)) for a in range(40)]), '#B7A58E', ink('#B7A58E', 0.3), 1.5))
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in ring)} Z M{" L".join(cam.s(*q).replace(",", " ") for q in inner)} Z" fill="#F2D48A" fill-rule="evenodd" stroke="#C9A24E" stroke-width="1.5"/>')
    # rain walked in from outside: a wet sheen on the setts
    out.append(poly(cam.poly([(XL, Y(0), 1.0), (XR, Y(0), 1.0), (XR, Y(0), 20), (XL, Y(0), 20)]), '#FFFFFF', extra='opacity="{{wet_op}}" fill-opacity="0.14"'))
    return '\n'.join(out)


def far_end():
    """Where the row bends out of sight: the last fronts close the view."""
    d = DEND
    return quad(cam, [(XL - 6, Y(TOP + RISE + 2), d), (XR + 6, Y(TOP + RISE + 2), d), (XR + 6, Y(0), d), (XL - 6, Y(0), d)], '#E9DCC8', 0.3)


def lights_strings():
    wires, glows = [], []
    for d0, d1 in zip(RIBS[1::2], RIBS[2::2]):
        w, g = string_lights(cam, (XL + 0.3, Y(TOP - 0.4), d0), (XR - 0.3, Y(TOP - 0.4), d1), 10, 0.9)
        wires.append(w)
        glows.append(g)
    return '\n'.join(wires), '\n'.join(glows)


def planters():
    """Near things: a planter of the season's flowers at the lower left, a bin and a bench at the right."""
    out = []
    d = 4.0
    out.append(block(cam, -3.5, -2.3, Y(0.6), Y(0), d, d + 1.2, '#B9835E', '#9C6A4C', '#B9835E'))
    for i in range(7):
        x = -3.4 + i * 0.17
        a = cam.p(x, Y(0.6), d + 0.2)
        r = 0.16 * cam.scale(d)
        out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1] - r * 0.6:.1f}" r="{r:.1f}" fill="{{{{leaf_dk}}}}" stroke="{ink("#3F8C4B")}" stroke-width="1.2"/>')
        out.append(f'<circle cx="{a[0] + r * 0.3:.1f}" cy="{a[1] - r * 1.1:.1f}" r="{r * 0.45:.1f}" fill="{{{{flower}}}}" stroke="{ink("#E36B5E")}" stroke-width="1"/>')
    for dd in (4.7, 6.1):
        out.append(block(cam, 2.3, 2.38, Y(0.42), Y(0), dd, dd + 0.05, IRON, IRON, IRON))
    out.append(block(cam, 2.3, 3.1, Y(0.5), Y(0.42), 4.6, 6.2, '#C9946A', '#A87B58', '#C9946A'))
    out.append(quad(cam, [(3.1, Y(1.05), 4.6), (3.1, Y(1.05), 6.2), (3.1, Y(0.5), 6.2), (3.1, Y(0.5), 4.6)], '#C9946A'))
    return '\n'.join(out)


def scene():
    segs = []
    for d0, d1, fas, name, bl in LEFT:
        segs.append((d0, front(XL, d0, d1, fas, name, -1)))
        if bl:
            segs.append((d1 - 1.0, blade(XL, d1 - 1.2, name, fas, -1)))
    for d0, d1, fas, name, bl in RIGHT:
        segs.append((d0, front(XR, d0, d1, fas, name, 1)))
        if bl:
            segs.append((d1 - 1.5, blade(XR, d1 - 1.6, name, fas, 1)))
    segs.sort(key=lambda t: -t[0])
    wires, glows = lights_strings()
    body = [sky_layer(0, 0, 720, 700), clouds([(40, 90, 220, 'puff'), (430, 40, 200, 'puff'), (300, 230, 240, 'long')]),
            overcast(0, 0, 720, 620),
            far_end(), vault(), street(), '\n'.join(s for _, s in segs), wires, planters(),
            '<g opacity="{{garland_op}}">' + garland() + '</g>',
            '<g opacity="{{banner_op}}">' + banner() + '</g>',
            grade(), glows, '<g opacity="{{shop_op}}">' + ''.join(lamp_glow(cam, x, y, d, r) for x, y, d, r in LIT) + '</g>',
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.22"/>
    </radialGradient>'''
    return svg_doc('Crescent Row under the glass arcade, by hour and season', defs, '\n'.join(body))


def banner():
    """A long banner hung down from the nearest arch on the left for a new line of sportswear: two shirts,
    each with the little felt cat on its chest, one of his ears bigger than the other."""
    d = RIBS[1]
    k = cam.scale(d)
    x0, x1, y0, y1 = -3.3, -2.3, Y(7.3), Y(4.9)
    out = []
    for x in (x0 + 0.1, x1 - 0.1):
        out.append(f'<path d="M{cam.s(x, y0, d)} L{cam.s(x, Y(7.5 + 0.15 * (x - x0)), d)}" stroke="#6E6A86" stroke-width="1.5"/>')
    out.append(quad(cam, [(x0, y0, d), (x1, y0, d), (x1, y1, d), (x0, y1, d)], '#FBF6EA', 0.4))
    out.append(quad(cam, [(x0, y0, d), (x1, y0, d), (x1, y0 + 0.12, d), (x0, y0 + 0.12, d)], '#34456E', 0.3, 1))
    out.append(quad(cam, [(x0, y1 - 0.12, d), (x1, y1 - 0.12, d), (x1, y1, d), (x0, y1, d)], '#34456E', 0.3, 1))
    for i, (cy, col) in enumerate(((6.55, '#E36B5E'), (5.55, '#4FA6E3'))):
        c = cam.p((x0 + x1) / 2, Y(cy), d)
        w = 0.62 * k
        shirt = (f'M{c[0] - w * 0.5:.1f} {c[1] - w * 0.55:.1f} L{c[0] - w * 0.2:.1f} {c[1] - w * 0.65:.1f} Q{c[0]:.1f} {c[1] - w * 0.5:.1f} {c[0] + w * 0.2:.1f} {c[1] - w * 0.65:.1f} '
                 f'L{c[0] + w * 0.5:.1f} {c[1] - w * 0.55:.1f} L{c[0] + w * 0.75:.1f} {c[1] - w * 0.25:.1f} L{c[0] + w * 0.5:.1f} {c[1] - w * 0.12:.1f} L{c[0] + w * 0.45:.1f} {c[1] + w * 0.6:.1f} '
                 f'L{c[0] - w * 0.45:.1f} {c[1] + w * 0.6:.1f} L{c[0] - w * 0.5:.1f} {c[1] - w * 0.12:.1f} L{c[0] - w * 0.75:.1f} {c[1] - w * 0.25:.1f} Z')
        out.append(f'<path d="{shirt}" fill="{col}" stroke="{ink(col)}" stroke-width="1.5" stroke-linejoin="round"/>')
        # the cat on the chest: a ginger face, the left ear bigger, two stitched eyes
        f = (c[0] - w * 0.18, c[1] - w * 0.2)
        r = w * 0.12
        out.append(f'<path d="M{f[0] - r * 0.95:.1f} {f[1] - r * 0.3:.1f} L{f[0] - r * 1.05:.1f} {f[1] - r * 1.9:.1f} L{f[0] - r * 0.1:.1f} {f[1] - r * 0.9:.1f} Z M{f[0] + r * 0.3:.1f} {f[1] - r * 0.85:.1f} L{f[0] + r * 0.85:.1f} {f[1] - r * 1.45:.1f} L{f[0] + r * 0.95:.1f} {f[1] - r * 0.35:.1f} Z" fill="#E8A060" stroke="#A86A3E" stroke-width="0.8"/>'
                   f'<circle cx="{f[0]:.1f}" cy="{f[1]:.1f}" r="{r:.1f}" fill="#E8A060" stroke="#A86A3E" stroke-width="0.8"/>'
                   f'<path d="M{f[0] - r * 0.5:.1f} {f[1] - r * 0.1:.1f} l{r * 0.25:.1f} 0 M{f[0] + r * 0.25:.1f} {f[1] - r * 0.1:.1f} l{r * 0.25:.1f} 0" stroke="#3A2E4A" stroke-width="1"/>')
    return '\n'.join(out)


def garland():
    """The season's decorations hung from the first arch: paper blossom, bunting, lanterns or holly."""
    d = RIBS[3]
    pts = arch_pts(d, 24)[4:21]
    out = []
    for i, q in enumerate(pts[::2]):
        a = cam.p(q[0], q[1] + 0.5, d)
        r = 0.22 * cam.scale(d)
        out.append(f'<path d="M{a[0] - r:.1f} {a[1] - r * 0.6:.1f} L{a[0] + r:.1f} {a[1] - r * 0.6:.1f} L{a[0]:.1f} {a[1] + r:.1f} Z" fill="{{{{deco{i % 2}}}}}" stroke="#6E5A6E" stroke-width="1.2"/>')
    return ''.join(out)


DECO = {0: ('#F9C7D6', '#FFFFFF'), 1: ('#4FA6E3', '#F6D77A'), 2: ('#E3A64E', '#C96A3C'), 3: ('#C94A4A', '#3F8C4B')}
FLOWER = {0: '#F48FB1', 1: '#F6D77A', 2: '#E3743E', 3: '#E04A4A'}


def params(h, s, w):
    p = hour_light(h, w, s)
    p['shop_op'] = {0: 0.15, 1: 0.1, 2: 0.55, 3: 0.9}[h]
    p['garland_op'] = 1
    p['banner_op'] = 0
    p['shadow_op'] = round(0.3 * p['beam_op'], 2)
    p['deco0'], p['deco1'] = DECO[s]
    p['flower'] = FLOWER[s]
    return p


def banner_params(h, s, w):
    # a spring afternoon with the sportswear banner hung down from the nearest arch on the left
    p = params(h, s, w)
    p['banner_op'] = 1
    return p


write('10230', scene(), variants('10230', True, True, False, params) + [('b10230_banner', banner_params(1, 0, 0))],
      'Crescent Row under its glass arcade, by hour and season: the sky through the glass, the lights and the decorations change; '
      'b10230_banner is a spring afternoon with a sportswear banner hung down from the nearest arch.')
