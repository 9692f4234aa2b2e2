"""Lantern Park, the town's big green: from the gate, the gravel path winds across the lawn past the
butterfly house (the old glasshouse on the left) down to the lake with its boathouse and little ferry,
the trees of the far side and Lantern Hill beyond; the park's signpost and a bench stand near."""
from kit import *
import math
import random

cam = Cam(360, 560, 520)
EYE = 2.3
G = EYE   # the lawn, Y down from the eye


def Y(h):
    return EYE - h


def path_x(d):
    return 0.9 + 1.6 * math.sin((d - 2) / 6.0) - 0.03 * d


GRAVEL, GRAVEL_SH = '#E6D7B8', '#CDBB98'
GLASS_FRAME = '#F7F4EC'
WOOD, WOOD_SH = '#B9835E', '#9C6A4C'


def lawn():
    out = [poly(cam.poly([(-400, G, 300), (400, G, 300), (400, G, 1.0), (-400, G, 1.0)]), '{{grass}}')]
    # mown stripes, darker and lighter, running away from us
    stripes = []
    for i in range(-12, 12, 2):
        stripes.append(poly(cam.poly([(i * 2.5, G, 1.0), ((i + 1) * 2.5, G, 1.0), ((i + 1) * 2.5 * 3, G, 90), (i * 2.5 * 3, G, 90)]), '{{grass_dk}}'))
    out.append('<g opacity="0.22">' + ''.join(stripes) + '</g>')
    out.append(poly(cam.poly([(-400, G, 300), (400, G, 300), (400, G, 1.0), (-400, G, 1.0)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.3"'))
    return '\n'.join(out)


def path():
    ds = [1.0 + i * 0.5 for i in range(20)] + [11 + i * 1.5 for i in range(24)]
    ds = [d for d in ds if d <= 46]
    left = [(path_x(d) - 1.1, G, d) for d in ds]
    right = [(path_x(d) + 1.1, G, d) for d in reversed(ds)]
    out = [poly(cam.poly(left + right), GRAVEL, ink(GRAVEL, 0.25), OUT)]
    edge = [(path_x(d) + 1.1, G, d) for d in ds]
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in edge)}" stroke="{GRAVEL_SH}" stroke-width="3" fill="none"/>')
    rnd = random.Random(3)
    dots = []
    for _ in range(140):
        d = rnd.uniform(1.2, 20)
        x = path_x(d) + rnd.uniform(-1.0, 1.0)
        a = cam.p(x, G, d)
        r = 0.03 * cam.scale(d)
        dots.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r:.1f}" ry="{r * 0.5:.1f}"/>')
    out.append(f'<g fill="{GRAVEL_SH}">{"".join(dots)}</g>')
    # fallen blossom and leaves at the path's edges
    out.append(f'<g fill="{{{{bloom}}}}" opacity="{{{{bloom_op}}}}">{"".join(dots[::3])}</g>')
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{"".join(dots[1::3])}</g>')
    return '\n'.join(out)


def far():
    hz = cam.vy
    out = []
    # Lantern Hill across the bay with its stair of lanterns, and the town's roofs at its foot
    out.append(f'<path d="M-10 {hz - 30} C80 {hz - 60} 150 {hz - 118} 250 {hz - 120} C340 {hz - 122} 420 {hz - 70} 520 {hz - 48} C600 {hz - 34} 660 {hz - 40} 730 {hz - 30} L730 {hz} L-10 {hz} Z" fill="{{{{haze}}}}"/>')
    out.append(f'<path d="M-10 {hz - 30} C80 {hz - 60} 150 {hz - 118} 250 {hz - 120} C340 {hz - 122} 420 {hz - 70} 520 {hz - 48} C600 {hz - 34} 660 {hz - 40} 730 {hz - 30} L730 {hz} L-10 {hz} Z" fill="#7A9A8E" opacity="0.45"/>')
    lant = ''.join(f'<circle cx="{250 + i * 14 - i * i * 0.4:.0f}" cy="{hz - 116 + i * 9}" r="1.8"/>' for i in range(10))
    out.append(f'<g fill="#E0806E">{lant}</g><g fill="#FFE9A8" opacity="{{{{lamp_op}}}}">{lant}</g>')
    # the far shore of trees round the lake
    rnd = random.Random(9)
    trees = []
    x = -70.0
    while x < 90:
        d = 95 + rnd.uniform(-8, 8)
        h = rnd.uniform(7, 11)
        trees.append((d, planted(cam, 'roundtree', x, G, d, h, h * 0.75)))
        x += rnd.uniform(4, 7)
    out.extend(t for _, t in sorted(trees, key=lambda t: -t[0]))
    return '\n'.join(out)


def lake():
    """The lake across the middle distance, with the boathouse and the ferry."""
    out = []
    shore = [(-60 + i * 3.4, G, 26 + 3 * math.sin(i * 0.7) + max(0, i - 15) * 2.5) for i in range(20)]
    back = [(20, G, 88), (-80, G, 88)]
    out.append(poly(cam.poly(shore + back), 'url(#sea)', '#6E8A9E', OUT_FAR))
    shine = ''.join(f'<path d="M{cam.s(-10 + (i * 7) % 50, G, 60 + i * 2.2).replace(",", " ")} h{8 + (i % 3) * 6}"/>' for i in range(12))
    out.append(f'<g stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.7">{shine}</g>')
    # the boathouse on the right: a red-roofed shed on posts with a jetty
    bx, bd = -20.0, 40.0
    out.append(block(cam, bx, bx + 7, Y(3.6), Y(0.6), bd, bd + 5, '#F2E6D6', '#DCCBB6', '#F2E6D6', 0.35, OUT_FAR))
    for k in range(3):
        out.append(block(cam, bx + 0.6 + k * 2.6, bx + 1.8 + k * 2.6, Y(2.8), Y(1.3), bd - 0.01, bd, '#5A6A90', '#5A6A90', '#5A6A90', 0.3, 1))
    a, b, c = cam.p(bx - 0.6, Y(3.6), bd), cam.p(bx + 3.5, Y(5.6), bd), cam.p(bx + 7.6, Y(3.6), bd)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="#D0705E" stroke="{ink("#D0705E")}" stroke-width="{OUT_FAR}"/>')
    out.append(label(cam, (bx + 3.5, Y(3.3), bd - 0.02), (1, 0, 0), 'BOATS', 0.5, '#D0705E', 800, 'middle'))
    out.append(quad(cam, [(bx - 5, Y(0.5), bd - 0.5), (bx, Y(0.5), bd - 0.5), (bx, Y(0.5), bd + 1.0), (bx - 5, Y(0.5), bd + 1.0)], WOOD, 0.35, OUT_FAR))
    # rowing boats tied up, and the little ferry out on the water
    for x, d, col in ((bx - 4, bd - 1.6, '#E36B5E'), (bx - 2, bd - 1.8, '#4FA6E3'), (-8, 52, '#F6D77A')):
        a = cam.p(x, Y(0.1), d)
        w = 2.2 * cam.scale(d)
        out.append(f'<path d="M{a[0] - w / 2:.1f} {a[1] - w * 0.14:.1f} L{a[0] + w / 2:.1f} {a[1] - w * 0.14:.1f} L{a[0] + w * 0.36:.1f} {a[1]:.1f} L{a[0] - w * 0.36:.1f} {a[1]:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
    a = cam.p(-8, Y(0.1), 52)
    w = 2.2 * cam.scale(52)
    out.append(f'<rect x="{a[0] - w * 0.25:.1f}" y="{a[1] - w * 0.5:.1f}" width="{w * 0.5:.1f}" height="{w * 0.36:.1f}" fill="#FBF6EA" stroke="#8E93A6" stroke-width="1"/>')
    return '\n'.join(out)


def glasshouse():
    """The butterfly house: an old glasshouse, a white-framed barrel vault with a round-topped front."""
    x0, x1, d0, d1 = 4.0, 11.0, 17.0, 28.0
    hw, top, rise = (x1 - x0) / 2, 3.4, 2.8
    cx = (x0 + x1) / 2
    out = []

    def arc(d, n=14):
        return [(cx + hw * math.cos(math.pi * (1 - i / n)), Y(top) - rise * math.sin(math.pi * i / n), d) for i in range(n + 1)]
    # the low brick base and the glass side facing the path
    xs = x0   # the glass side that faces the path
    out.append(quad(cam, [(xs, Y(top), d1), (xs, Y(top), d0), (xs, Y(0.8), d0), (xs, Y(0.8), d1)], '#CFE3E6', 0.4, OUT_FAR))
    out.append(quad(cam, [(xs, Y(0.8), d1), (xs, Y(0.8), d0), (xs, Y(0), d0), (xs, Y(0), d1)], '#C98A6E', 0.35, OUT_FAR))
    # the vault: back arc to front arc
    a0, a1 = arc(d0), arc(d1)
    out.append(poly(cam.poly(a1[:8] + a0[:8][::-1]), '#DCEDEE', ink('#DCEDEE', 0.4), OUT_FAR))
    ribs = []
    for k in range(1, 7):
        d = d0 + (d1 - d0) * k / 7
        pts = arc(d)[:8]
        ribs.append('M' + ' L'.join(cam.s(*q).replace(',', ' ') for q in pts))
        ribs.append(f'M{cam.s(xs, Y(top), d).replace(",", " ")} L{cam.s(xs, Y(0.8), d).replace(",", " ")}')
    for i in range(2, 8, 2):
        ribs.append(f'M{cam.s(*a0[i]).replace(",", " ")} L{cam.s(*a1[i]).replace(",", " ")}')
    out.append(f'<path d="{" ".join(ribs)}" stroke="{GLASS_FRAME}" stroke-width="2" fill="none"/>')
    # the front: glass under the round top, a door, the sign
    front = [(x0, Y(0.8), d0)] + a0 + [(x1, Y(0.8), d0)]
    out.append(poly(cam.poly(front), '#BFD9DC', ink('#BFD9DC', 0.4), OUT_FAR))
    out.append(quad(cam, [(x0, Y(0.8), d0), (x1, Y(0.8), d0), (x1, Y(0), d0), (x0, Y(0), d0)], '#C98A6E', 0.35, OUT_FAR))
    # green inside: palms and leaves pressed to the glass
    rnd = random.Random(4)
    leaves = ''.join(f'<circle cx="{cam.p(rnd.uniform(x0 + 0.6, x1 - 0.6), Y(rnd.uniform(0.9, 3.6)), d0 + 0.1)[0]:.1f}" cy="{cam.p(0, Y(rnd.uniform(0.9, 3.4)), d0 + 0.1)[1]:.1f}" r="{rnd.uniform(0.5, 1.1) * cam.scale(d0):.1f}"/>' for _ in range(18))
    out.append(f'<g fill="#6FB07A" opacity="0.75">{leaves}</g>')
    grid = []
    for k in range(1, 6):
        x = x0 + (x1 - x0) * k / 6
        grid.append(f'M{cam.s(x, Y(0.8), d0).replace(",", " ")} L{cam.s(x, Y(top + rise * math.sin(math.acos((x - cx) / hw)) - 0.05), d0).replace(",", " ")}')
    for h in (2.0, 3.2, 4.0):
        w = hw * math.cos(math.asin(min(1, max(0, h - top) / rise))) if h > top else hw
        grid.append(f'M{cam.s(cx - w, Y(h), d0).replace(",", " ")} L{cam.s(cx + w, Y(h), d0).replace(",", " ")}')
    out.append(f'<path d="{" ".join(grid)}" stroke="{GLASS_FRAME}" stroke-width="2.2" fill="none"/>')
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in a0)}" stroke="{GLASS_FRAME}" stroke-width="3.5" fill="none"/>')
    out.append(block(cam, cx - 1.0, cx + 1.0, Y(2.4), Y(0), d0 - 0.3, d0, '#6F9E7E', '#5E8E6E', '#6F9E7E', 0.35, OUT_FAR))
    out.append(quad(cam, [(cx - 3.2, Y(3.4), d0 - 0.35), (cx + 3.2, Y(3.4), d0 - 0.35), (cx + 3.2, Y(2.7), d0 - 0.35), (cx - 3.2, Y(2.7), d0 - 0.35)], '#FBF4E4', 0.4, OUT_FAR))
    out.append(label(cam, (cx, Y(2.88), d0 - 0.4), (1, 0, 0), 'BUTTERFLY HOUSE', 0.48, '#5E8E6E', 800, 'middle'))
    # snow on the glass in winter
    out.append(poly(cam.poly(a1[:8] + a0[:8][::-1]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.6"'))
    return '\n'.join(out)


TREES = [  # (x, depth, height, kind)
    (-30, 22, 9, 'roundtree'), (-4, 34, 7, 'roundtree'), (22, 30, 9, 'cherry'),
    (27, 40, 10, 'roundtree'), (-13, 15, 6, 'cherry'), (16, 16, 7, 'roundtree'),
    (-7.5, 9, 5.5, 'cherry'), (7.5, 8, 6.5, 'roundtree'),
]


def trees():
    out = []
    for x, d, h, kind in sorted(TREES, key=lambda t: -t[1]):
        # the tree's cel shadow on the lawn, to the lower right
        a = cam.p(x + h * 0.25, G, d - 0.8)
        out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{h * 0.45 * cam.scale(d):.1f}" ry="{h * 0.07 * cam.scale(d):.1f}" fill="#4A5A60" opacity="{{{{shadow_op}}}}"/>')
        out.append(planted(cam, kind, x, G, d, h, h * (0.75 if kind == 'roundtree' else 1.0)))
    # lamps along the path
    for d in (6.0, 14.0, 24.0):
        x = path_x(d) + (1.6 if d != 14.0 else -1.6)
        out.append(planted(cam, 'lamp', x, G, d, 4.0, 0.8))
    return '\n'.join(out)


def lamp_lights():
    out = []
    for d in (6.0, 14.0, 24.0):
        x = path_x(d) + (1.6 if d != 14.0 else -1.6)
        out.append(lamp_glow(cam, x, Y(3.7), d, 2.2))
    return '\n'.join(out)


def signpost():
    """The park's fingerpost by the gate, bottom left: arrows to the places a date can go."""
    x, d = -1.6, 4.6
    out = [block(cam, x - 0.06, x + 0.06, Y(2.7), Y(0), d, d + 0.12, WOOD, WOOD_SH, WOOD, 0.4)]
    signs = [('BUTTERFLY HOUSE', -1, 2.45, '#6F9E7E'), ('FOUNTAIN', 1, 2.05, '#5FA3B8'), ('LAKE · BOATS', 1, 1.65, '#4F7EB8'), ('STAGE', -1, 1.25, '#D0705E')]
    for text, side, h, col in signs:
        if side > 0:
            x0, x1 = x, x + 1.25
        else:
            x0, x1 = x - 1.25, x
        tip = x1 + 0.22 if side > 0 else x0 - 0.22
        pts = [(x0, Y(h + 0.14), d), (x1, Y(h + 0.14), d), (tip, Y(h), d), (x1, Y(h - 0.14), d), (x0, Y(h - 0.14), d)] if side > 0 else \
              [(x0, Y(h + 0.14), d), (x1, Y(h + 0.14), d), (x1, Y(h - 0.14), d), (x0, Y(h - 0.14), d), (tip, Y(h), d)]
        out.append(poly(cam.poly(pts), col, ink(col, 0.4), OUT))
        out.append(label(cam, ((x0 + x1) / 2, Y(h - 0.06), d - 0.01), (1, 0, 0), text, 0.14, '#FFFFFF', 800, 'middle'))
    out.append(quad(cam, [(x - 0.35, Y(3.05), d), (x + 0.35, Y(3.05), d), (x + 0.35, Y(2.7), d), (x - 0.35, Y(2.7), d)], '#34456E', 0.4))
    out.append(label(cam, (x, Y(2.89), d - 0.01), (1, 0, 0), 'LANTERN', 0.1, '#F6D77A', 800, 'middle'))
    out.append(label(cam, (x, Y(2.76), d - 0.01), (1, 0, 0), 'PARK', 0.09, '#F6D77A', 800, 'middle'))
    return '\n'.join(out)


def bench():
    x, d0, d1 = 3.4, 5.0, 6.8
    out = []
    a = cam.p(x + 0.4, G, d1)
    b = cam.p(x + 1.4, G, d0 - 0.2)
    out.append(poly(cam.poly([(x + 0.2, G, d1), (x + 1.5, G, d1 - 0.4), (x + 1.5, G, d0 - 0.6), (x + 0.2, G, d0)]), '#4A5A60', extra='opacity="{{shadow_op}}"'))
    for dd in (d0 + 0.1, d1 - 0.15):
        out.append(block(cam, x, x + 0.07, Y(0.45), Y(0), dd, dd + 0.06, '#4E5B7A', '#4E5B7A', '#4E5B7A', 0.3, 1))
    for k in range(3):
        xx = x + k * 0.16
        out.append(block(cam, xx, xx + 0.13, Y(0.47), Y(0.43), d0, d1, '#C9946A', '#A87B58', '#C9946A', 0.35, 1.2))
    for k in range(3):
        h = 0.62 + k * 0.14
        out.append(quad(cam, [(x + 0.55, Y(h + 0.1), d0), (x + 0.55, Y(h + 0.1), d1), (x + 0.55, Y(h), d1), (x + 0.55, Y(h), d0)], '#C9946A', 0.35, 1.2))
    # the brass plaque on the back rest
    out.append(quad(cam, [(x + 0.54, Y(0.86), d0 + 0.8), (x + 0.54, Y(0.86), d0 + 1.1), (x + 0.54, Y(0.8), d0 + 1.1), (x + 0.54, Y(0.8), d0 + 0.8)], '#E8C36A', 0.3, 1))
    return '\n'.join(out)


def flower_bed():
    """A round bed of the season's flowers by the gate, lower left, edged with little hoops."""
    cx, cd, r = -2.6, 3.2, 1.5
    ring = [(cx + r * math.cos(a * math.pi / 18), G, cd + r * 0.8 * math.sin(a * math.pi / 18)) for a in range(36)]
    out = [poly(cam.poly(ring), '#9C7A5E', ink('#9C7A5E', 0.3), OUT)]
    rnd = random.Random(12)
    for _ in range(60):
        a, rr = rnd.uniform(0, 2 * math.pi), r * math.sqrt(rnd.uniform(0, 0.85))
        q = cam.p(cx + rr * math.cos(a), G - 0.15, cd + rr * 0.8 * math.sin(a))
        s = 0.11 * cam.scale(cd)
        out.append(f'<circle cx="{q[0]:.1f}" cy="{q[1]:.1f}" r="{s * 1.4:.1f}" fill="{{{{leaf_dk}}}}"/>')
        out.append(f'<circle cx="{q[0] + s * 0.4:.1f}" cy="{q[1] - s * 0.8:.1f}" r="{s:.1f}" fill="{{{{flower{rnd.randint(0, 1)}}}}}" stroke="#8A5A6A" stroke-width="0.8" opacity="{{{{flower_op}}}}"/>')
    hoops = ''.join(f'<path d="M{cam.s(*ring[i]).replace(",", " ")} Q{cam.p(*ring[i])[0] + 4:.1f} {cam.p(*ring[i])[1] - 16:.1f} {cam.s(*ring[(i + 1) % 36]).replace(",", " ")}"/>' for i in range(0, 36))
    out.append(f'<g stroke="#F4F1EA" stroke-width="1.8" fill="none">{hoops}</g>')
    return '\n'.join(out)


def bough():
    """A bough of the tree by the gate, across the top right corner."""
    return '<use href="#cherry" x="380" y="-210" width="520" height="520"/>'


def scene():
    body = [sky_layer(0, 0, 720, 620), clouds([(40, 170, 230, 'puff'), (440, 110, 190, 'puff'), (230, 330, 260, 'long'), (500, 420, 170, 'long')]),
            overcast(0, 0, 720, 600),
            '<use href="#gull" x="200" y="300" width="26" height="10" opacity="{{sun_op}}"/>',
            far(), lawn(), lake(), glasshouse(), path(), flower_bed(), trees(), bench(), signpost(), bough(),
            grade(), lamp_lights(),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('Lantern Park from the gate: the butterfly house, the path to the lake, the boathouse', defs, '\n'.join(body))


def params(h, s, w):
    p = light(h, w, s)
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['fallen_op'] = 0.8 if s == 2 else 0
    if s == 0:
        p['leaf_op'] = 0.0
    p['flower0'], p['flower1'] = {0: ('#F48FB1', '#FFF2B0'), 1: ('#E36B5E', '#F6D77A'), 2: ('#E3743E', '#B86A7E'), 3: ('#FFFFFF', '#F4F1EA')}[s]
    p['flower_op'] = 0.7 if s == 3 else 1
    return p


write('01000', scene(), variants('01000', False, True, False, params),
      'Lantern Park from the gate, by season: blossom, leaves, bare boughs and a frosty lawn.')
