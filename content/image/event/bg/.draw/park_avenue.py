"""Two more corners of Lantern Park. The lime avenue: a gravel walk between two rows of trees under
their leaves, green benches with brass plaques, lamp posts, and at its far end the butterfly house's
glass dome. The boathouse from inside: the rowing boats moored in the slip (laid up under covers in
winter), oars and life rings on the walls, the hire board, the office door, and the lake and its trees
through the open water doors."""
from kit import *
from outdoors import *
from interior import Room, vignette
import math
import random

# ---------------------------------------------------------------- the lime avenue (early summer afternoon)

cam = Cam(360, 640, 520)
EYE = 1.5
GRAVEL = '#E3D3B0'


def avenue():
    out = [sky_layer(0, 0, 720, 660), clouds([(60, 150, 220, 'puff'), (430, 90, 200, 'puff')])]
    hz = cam.vy
    # the lawns both sides and the walk between them
    out.append(f'<rect x="0" y="{hz}" width="720" height="{H - hz}" fill="{{{{grass}}}}"/>')
    out.append(quad(cam, [(-2.2, EYE, 1.0), (2.2, EYE, 1.0), (2.2, EYE, 80), (-2.2, EYE, 80)], GRAVEL, 0.2))
    out.append(quad(cam, [(-2.4, EYE, 1.0), (-2.2, EYE, 1.0), (-2.2, EYE, 80), (-2.4, EYE, 80)], '#B8A684', 0.2, 1))
    out.append(quad(cam, [(2.2, EYE, 1.0), (2.4, EYE, 1.0), (2.4, EYE, 80), (2.2, EYE, 80)], '#B8A684', 0.2, 1))
    # the butterfly house's dome at the far end of the walk
    a = cam.p(0, EYE, 70)
    s = cam.scale(70)
    out.append(f'<path d="M{a[0] - 5 * s:.1f} {a[1]:.1f} L{a[0] - 5 * s:.1f} {a[1] - 3 * s:.1f} Q{a[0]:.1f} {a[1] - 9 * s:.1f} {a[0] + 5 * s:.1f} {a[1] - 3 * s:.1f} L{a[0] + 5 * s:.1f} {a[1]:.1f} Z" fill="#CFE6EE" stroke="#6E8A9E" stroke-width="1.2"/>'
               f'<path d="M{a[0]:.1f} {a[1]:.1f} L{a[0]:.1f} {a[1] - 6 * s:.1f} M{a[0] - 2.5 * s:.1f} {a[1]:.1f} L{a[0] - 2.5 * s:.1f} {a[1] - 5 * s:.1f} M{a[0] + 2.5 * s:.1f} {a[1]:.1f} L{a[0] + 2.5 * s:.1f} {a[1] - 5 * s:.1f}" stroke="#6E8A9E" stroke-width="1"/>')
    # grass shade under the trees, then the two rows of limes, far to near
    rows = []
    for k in range(11, -1, -1):
        d = 6 + k * 6.5
        for x in (-4.2, 4.2):
            c = cam.p(x, EYE, d)
            sc = cam.scale(d)
            rows.append(f'<ellipse cx="{c[0] + 1.2 * sc:.1f}" cy="{c[1]:.1f}" rx="{3.2 * sc:.1f}" ry="{0.5 * sc:.1f}" fill="{{{{grass_dk}}}}" opacity="0.7"/>')
            rows.append(planted(cam, 'roundtree', x, EYE, d, 11, 8.5))
    out.append('\n'.join(rows))
    # benches and lamp posts between the trees
    for k in range(5, -1, -1):
        d = 9 + k * 13
        for x in (-3.0, 3.0):
            out.append(bench(x, d, x > 0))
        out.append(planted(cam, 'lamp', -3.1, EYE, d + 3.2, 4.2, 0.8))
        out.append(planted(cam, 'lamp', 3.1, EYE, d + 3.2, 4.2, 0.8))
    # litter bins by the benches, and people strolling far down the walk
    for k in range(4, -1, -1):
        d = 8.4 + k * 13
        for x in (-3.2, 3.2):
            c = cam.p(x, EYE, d)
            sc = cam.scale(d)
            out.append(f'<path d="M{c[0] - 0.22 * sc:.1f} {c[1]:.1f} L{c[0] - 0.25 * sc:.1f} {c[1] - 0.75 * sc:.1f} L{c[0] + 0.25 * sc:.1f} {c[1] - 0.75 * sc:.1f} L{c[0] + 0.22 * sc:.1f} {c[1]:.1f} Z" fill="#4E6A5A" stroke="#2E4A3A" stroke-width="1"/>'
                       f'<rect x="{c[0] - 0.28 * sc:.1f}" y="{c[1] - 0.82 * sc:.1f}" width="{0.56 * sc:.1f}" height="{0.08 * sc:.1f}" fill="#E3B85E"/>')
    for x, d, col in ((-0.8, 34, '#7C6FBC'), (-0.5, 34.4, '#E3B26E'), (1.1, 26, '#4FA6E3'), (0.4, 48, '#E36B5E'), (-1.2, 20, '#6E8A6E')):
        out.append(planted(cam, 'person', x, EYE, d, 1.7, 0.65, f'fill="{col}" opacity="0.9"'))
    # dappled light on the gravel
    r = random.Random(4)
    spots = ''.join(f'<ellipse cx="{cam.p(r.uniform(-2, 2), EYE, dd)[0]:.0f}" cy="{cam.p(0, EYE, dd)[1]:.0f}" rx="{0.5 * cam.scale(dd):.1f}" ry="{0.12 * cam.scale(dd):.1f}"/>'
                    for dd in [r.uniform(2, 30) for _ in range(26)])
    out.append(f'<g fill="#FFF6DA" opacity="0.55">{spots}</g>')
    shade = ''.join(f'<ellipse cx="{cam.p(r.uniform(-2, 2), EYE, dd)[0]:.0f}" cy="{cam.p(0, EYE, dd)[1]:.0f}" rx="{0.8 * cam.scale(dd):.1f}" ry="{0.2 * cam.scale(dd):.1f}"/>'
                    for dd in [r.uniform(2, 30) for _ in range(20)])
    out.append(f'<g fill="#8A7A5A" opacity="0.18">{shade}</g>')
    # the near canopy across the top of the frame, and a flower border at the bottom corners
    out.append(bough(-40, -60, 520, seed=3) + bough(760, -40, 480, flip=True, seed=5))
    fl = ''.join(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{6 + (i % 3) * 2}" fill="{c}" stroke="{ink(c)}" stroke-width="1"/>'
                 for i, (x, y, c) in enumerate([(20 + (i * 37) % 150 if i % 2 else 700 - (i * 41) % 150, 1150 + (i * 29) % 110,
                                                 ['#F4A6B8', '#FBE08A', '#FFFFFF', '#C8A6E8'][i % 4]) for i in range(40)]))
    # near left: the park's fingerpost, pointing the way to the butterfly house
    out.append('<path d="M96 1290 L100 960 L116 960 L120 1290 Z" fill="#7E5A40" stroke="#4E3828" stroke-width="2"/>'
               '<path d="M40 975 L210 962 L234 986 L212 1010 L42 1022 Z" fill="#5E9A6A" stroke="#2E5A3A" stroke-width="2"/>'
               '<text x="134" y="999" font-family="Inter" font-size="20" font-weight="800" fill="#FBF6EA" text-anchor="middle" transform="rotate(-4 134 999)">BUTTERFLIES</text>'
               '<path d="M30 1050 L180 1040 L180 1080 L30 1090 L10 1070 Z" fill="#5E9A6A" stroke="#2E5A3A" stroke-width="2"/>'
               '<text x="100" y="1074" font-family="Inter" font-size="20" font-weight="800" fill="#FBF6EA" text-anchor="middle" transform="rotate(-4 100 1074)">LAKE</text>')
    out.append('<path d="M-10 1130 C60 1110 140 1120 190 1290 L-10 1290 Z M730 1130 C660 1110 580 1120 530 1290 L730 1290 Z" fill="{{leaf_dk}}"/>' + fl)
    return '\n'.join(out)


def bench(x, d, right):
    sc = cam.scale(d)
    y0, y1 = EYE - 0.45, EYE
    xs = (x, x + 0.5) if right else (x - 0.5, x)
    out = [block(cam, xs[0], xs[1], y0, y0 + 0.06, d, d + 1.8, '#5E9A6A', '#4E8A5A', '#5E9A6A', 0.35, OUT_FAR if d > 15 else OUT)]
    back_x = xs[1] if right else xs[0]
    out.append(quad(cam, [(back_x, y0 - 0.5, d), (back_x, y0 - 0.5, d + 1.8), (back_x, y0 - 0.05, d + 1.8), (back_x, y0 - 0.05, d)], '#6EAA7A', 0.35, OUT_FAR if d > 15 else OUT))
    out.append(quad(cam, [(back_x, y0 - 0.35, d + 0.8), (back_x, y0 - 0.35, d + 1.0), (back_x, y0 - 0.27, d + 1.0), (back_x, y0 - 0.27, d + 0.8)], '#E3B85E', 0.3, 1))
    for dd in (d + 0.1, d + 1.7):
        out.append(f'<path d="M{cam.s(xs[0] + 0.1, y0 + 0.05, dd)} L{cam.s(xs[0] + 0.1, y1, dd)} M{cam.s(xs[1] - 0.1, y0 + 0.05, dd)} L{cam.s(xs[1] - 0.1, y1, dd)}" stroke="#3A4260" stroke-width="{max(1, 0.05 * sc):.1f}"/>')
    return '\n'.join(out)


def scene_avenue():
    body = [avenue(), grade(), VIGNETTE]
    return svg_doc('Lantern Park: the lime avenue, benches and lamps, the butterfly house at the end', vignette(0.18), '\n'.join(body))


def params_avenue(h, s, w):
    return light(1, 0, 1)


write('01001', scene_avenue(), variants('01001', False, False, False, params_avenue),
      'The lime avenue in Lantern Park: one picture, an early summer afternoon.')

# ---------------------------------------------------------------- the boathouse (morning, light off the water)

cam2 = Cam(360, 600, 480)
room = Room(cam2, -4.0, 4.0, -2.6, 1.5, 14.0, 0.6)
WOOD, WOOD_SH, WOOD_DK = '#C89A6A', '#A87A52', '#7E5A40'


def boathouse():
    r = room
    out = []
    # the lake through the water doors at the far end: sky, far shore, willows
    hole = (-2.6, 2.6, -1.8, 1.5)
    a, b = cam2.p(hole[0], hole[2], r.df), cam2.p(hole[1], hole[3], r.df)
    out.append(f'<clipPath id="doors"><rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}"/></clipPath>')
    hz = cam2.p(0, 0.9, r.df)[1]
    view = [sky_layer(a[0], a[1], b[0] - a[0], hz - a[1] + 2, stars=False),
            f'<rect x="{a[0]:.1f}" y="{hz:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - hz + 2:.1f}" fill="url(#sea)"/>',
            smooth_hills(hz, [(a[0], 10), (a[0] + 60, 24), (a[0] + 140, 14), (b[0], 20)], '{{grass_dk}}'),
            f'<use href="#roundtree" x="{a[0] - 10:.0f}" y="{hz - 70:.0f}" width="60" height="80"/>',
            f'<use href="#roundtree" x="{b[0] - 60:.0f}" y="{hz - 64:.0f}" width="56" height="74"/>']
    out.append('<g clip-path="url(#doors)">' + '\n'.join(view) + '</g>')
    # walls and the pitched roof of boards
    out.append(r.cut_back([hole], WOOD))
    out.append(r.left(r.dn, r.df, r.yc, r.yf, WOOD_SH))
    out.append(r.right(r.dn, r.df, r.yc, r.yf, WOOD_SH))
    out.append(r.ceil(r.xl, r.xr, r.dn, r.df, WOOD_DK))
    for k in range(1, 9):
        d = r.dn + (r.df - r.dn) * k / 9
        out.append(r.line((r.xl, r.yc, d), (r.xr, r.yc, d), '#5E4230', 4))
        out.append(r.line((r.xl, r.yc, d), (r.xl, r.yf, d), ink(WOOD_SH, 0.2), 1.4))
        out.append(r.line((r.xr, r.yc, d), (r.xr, r.yf, d), ink(WOOD_SH, 0.2), 1.4))
    # the slip of water down the middle, the walkways each side
    out.append(r.floor(-2.6, 2.6, r.dn, r.df, '{{slip}}', y=1.7))
    out.append(quad(cam2, [(-2.6, 1.7, r.df), (2.6, 1.7, r.df), (2.6, 1.7, r.df - 5), (-2.6, 1.7, r.df - 5)], '#9CC8DA', extra='opacity="0.5"'))
    rip = ''.join(f'<path d="M{cam2.s(-1.5 + (k * 0.7) % 3, 1.7, 2 + k * 0.9)} l{8 + k * 2} 0" />' for k in range(12))
    out.append(f'<g stroke="#DDF0F8" stroke-width="2" stroke-linecap="round" opacity="0.7">{rip}</g>')
    out.append(r.floor(r.xl, -2.6, r.dn, r.df, '#B08A60'))
    out.append(r.floor(2.6, r.xr, r.dn, r.df, '#B08A60'))
    out.append(r.box(-2.6, -2.5, 1.5, 1.8, r.dn, r.df, '#8A6A4A', '#7E5A40', '#8A6A4A'))
    out.append(r.box(2.5, 2.6, 1.5, 1.8, r.dn, r.df, '#8A6A4A', '#7E5A40', '#8A6A4A'))
    # three rowing boats moored in the slip, numbered, seen from the walkway's height; for the winter
    # they are hauled up out of the water onto trestles and laced under their canvas covers
    boats = ((-0.9, 9.0, '#E36B5E', '7'), (1.0, 5.6, '#F6D24E', '5'), (-1.1, 2.4, '#4FA6E3', '4'))
    out.append('<g opacity="{{afloat_op}}">' + '\n'.join(rowing_boat(x, d, 3.2, 1.3, col, n) for x, d, col, n in boats) + '</g>')
    out.append('<g opacity="{{laid_up_op}}">' + '\n'.join(rowing_boat(x, d, 3.2, 1.3, col, n, lift=0.55) for x, d, col, n in boats) + '</g>')
    # oars racked on the left wall, life rings and the hire board on the right
    for k in range(7):
        d = 3.0 + k * 0.45
        out.append(r.line((r.xl + 0.02, -1.9, d), (r.xl + 0.02, 1.0, d + 0.2), '#E8D2A8', 5))
        out.append(poly(cam2.poly([(r.xl + 0.03, 0.5, d + 0.15), (r.xl + 0.03, 1.05, d + 0.2), (r.xl + 0.03, 1.05, d + 0.4), (r.xl + 0.03, 0.5, d + 0.3)]), '#E36B5E', '#9C3E38', 1))
    for d in (4.0, 7.0):
        c = cam2.p(r.xr - 0.02, -0.6, d)
        sc = cam2.scale(d)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.16 * sc:.1f}" ry="{0.4 * sc:.1f}" fill="none" stroke="#F46A4E" stroke-width="{0.14 * sc:.1f}"/>'
                   f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.16 * sc:.1f}" ry="{0.4 * sc:.1f}" fill="none" stroke="#FBF6EA" stroke-width="{0.14 * sc:.1f}" stroke-dasharray="{0.2 * sc:.1f} {0.4 * sc:.1f}"/>')
    out.append(quad(cam2, [(r.xr - 0.01, -1.9, 9.0), (r.xr - 0.01, -1.9, 11.5), (r.xr - 0.01, -0.4, 11.5), (r.xr - 0.01, -0.4, 9.0)], '#2E5A48', 0.3))
    # the boatman's office through the door at the back of the left wall: the petition for the crooked
    # fish hangs in its frame, a little askew
    out.append(office_door(r))
    # on the right-hand wall a line reads from the far end toward us
    for i, t in enumerate(('BOATS FOR HIRE', '30 MIN  400', '1 HR  700', 'BACK BY 5!')):
        out.append(label_run(cam2, (r.xr - 0.02, -1.6 + i * 0.32, 11.3), (0, 0, -1), t, 0.2, '#FBF6EA', 700))
    # the near walkway's planks and a coil of rope
    for x0, x1 in ((r.xl, -2.6), (2.6, r.xr)):
        out.append(boards(cam2, x0, x1, r.yf, r.dn, r.df, 0.35, '#9A7650', along=False))
    # the light off the water dancing on the ceiling
    lights = ''.join(f'<ellipse cx="{cam2.p(-2 + (k * 0.9) % 4, -2.58, 3 + k)[0]:.0f}" cy="{cam2.p(0, -2.58, 3 + k)[1]:.0f}" rx="{0.5 * cam2.scale(3 + k):.0f}" ry="{0.08 * cam2.scale(3 + k):.0f}"/>' for k in range(10))
    out.append(f'<g fill="#FFF6DA" opacity="0.3">{lights}</g>')
    return '\n'.join(out)


def rowing_boat(x, d, length, width, col, number, lift=0.0):
    """A rowing boat lying along the slip: its painted hull, the wooden inside, three thwarts and its number
    on the stern. Lifted (metres) it stands out of the water on two trestles, laced under a canvas cover."""
    n = 16
    gun = []
    for i in range(n + 1):
        t = i / n
        w = width / 2 * (math.sin(math.pi * (0.12 + 0.88 * t)) ** 0.7)
        gun.append((t, w))
    top, keel = 1.42 - lift, 1.7 - lift
    left = [(x - w, top, d + length * t) for t, w in gun]
    right = [(x + w, top, d + length * t) for t, w in gun]
    wl = [(x - w * 0.85, keel, d + length * t) for t, w in gun]
    wr = [(x + w * 0.85, keel, d + length * t) for t, w in gun]
    out = [f'<ellipse cx="{cam2.p(x, 1.7, d + length / 2)[0]:.1f}" cy="{cam2.p(x, 1.7, d + length / 2)[1]:.1f}" rx="{width * 0.7 * cam2.scale(d + length / 2):.1f}" ry="{length * 0.08 * cam2.scale(d + length / 2):.1f}" fill="#2E566E" opacity="0.4"/>']
    if lift:
        # two trestles under the hull, their legs standing in the shallows of the slip
        for t in (0.22, 0.74):
            dd = d + length * t
            k = cam2.scale(dd)
            legs = ' '.join(f'M{cam2.s(x + sx * width * 0.28, keel, dd)} L{cam2.s(x + sx * width * 0.5, 1.7, dd)}' for sx in (-1, 1))
            out.append(f'<path d="{legs} M{cam2.s(x - width * 0.45, keel - 0.02, dd)} L{cam2.s(x + width * 0.45, keel - 0.02, dd)}" stroke="#7E5A40" stroke-width="{max(2, 0.07 * k):.1f}" stroke-linecap="round" fill="none"/>')
    near_side = right if x < 0 else left
    near_water = wr if x < 0 else wl
    out.append(poly(cam2.poly(near_side + list(reversed(near_water))), col, ink(col), OUT))
    out.append(poly(cam2.poly([left[0], right[0], wr[0], wl[0]]), ink(col, 0.15), ink(col), OUT))
    if lift:
        # the cover: canvas drawn over the gunwales, a ridge down the middle and the lacing across
        ridge = [(x, top - 0.12 * math.sin(math.pi * t) - 0.04, d + length * t) for t, _ in gun]
        out.append(poly(cam2.poly(left + list(reversed(right))), '#4F6E64', ink('#4F6E64'), 1.4))
        out.append(poly(cam2.poly((left if x < 0 else right) + list(reversed(ridge))), '#5F8074', extra='opacity="0.9"'))
        out.append(f'<path d="M{" L".join(cam2.s(*q) for q in ridge)}" stroke="{ink("#4F6E64", 0.2)}" stroke-width="1.4" fill="none"/>')
        for t in (0.2, 0.4, 0.6, 0.8):
            w = width / 2 * (math.sin(math.pi * (0.12 + 0.88 * t)) ** 0.7)
            dd = d + length * t
            out.append(f'<path d="M{cam2.s(x - w, top, dd)} Q{cam2.s(x, top - 0.18, dd)} {cam2.s(x + w, top, dd)}" stroke="#E8D9B0" stroke-width="{max(1.4, 0.03 * cam2.scale(dd)):.1f}" fill="none"/>')
    else:
        out.append(poly(cam2.poly(left + list(reversed(right))), '#D8B88A', '#A87A52', 1.4))
        out.append(poly(cam2.poly([(x - w * 0.8, 1.5, d + length * t) for t, w in gun] + [(x + w * 0.8, 1.5, d + length * t) for t, w in reversed(gun)]), '#C8A478', extra='opacity="0.6"'))
        for t in (0.28, 0.55, 0.78):
            w = width / 2 * (math.sin(math.pi * (0.12 + 0.88 * t)) ** 0.7)
            out.append(f'<path d="M{cam2.s(x - w, 1.44, d + length * t)} L{cam2.s(x + w, 1.44, d + length * t)}" stroke="#A87A52" stroke-width="{max(2, 0.08 * cam2.scale(d + length * t)):.1f}"/>')
        out.append(f'<path d="M{cam2.s(x - width * 0.3, 1.46, d + length * 0.2)} L{cam2.s(x + width * 0.15, 1.46, d + length * 0.9)}" stroke="#E8D2A8" stroke-width="{max(2, 0.05 * cam2.scale(d + length * 0.5)):.1f}"/>')
    c = cam2.p(x, 1.56 - lift, d)
    k = cam2.scale(d)
    out.append(f'<text x="{c[0]:.1f}" y="{c[1] + 0.08 * k:.1f}" font-family="Inter" font-weight="800" font-size="{0.22 * k:.0f}" fill="#FBF6EA" text-anchor="middle">{number}</text>')
    if not lift:
        out.append(f'<path d="M{cam2.s(x - 0.1, 1.42, d + length * 0.98)} q{0.3 * k:.1f} {-0.2 * k:.1f} {0.8 * k:.1f} {-0.1 * k:.1f}" stroke="#C8B07A" stroke-width="{max(1.5, 0.03 * k):.1f}" fill="none"/>')
    return '\n'.join(out)


def office_door(r):
    """An open door at the back of the left wall into the little office: its lit far wall, the framed
    letter hanging crooked on it, and the door leaf swung open toward the water doors."""
    d0, d1, top = 6.7, 7.9, -0.6
    out = [poly(cam2.poly([(r.xl, top, d1), (r.xl, r.yf, d1), (r.xl, r.yf, d0), (r.xl, top, d0)]), '#E9DCC0', ink('#E9DCC0'), OUT_FAR)]
    # the frame on the office's far wall, seen through the doorway, hung askew
    fc = cam2.p(r.xl, -0.05, (d0 + d1) / 2)
    k = cam2.scale((d0 + d1) / 2)
    out.append(f'<g transform="rotate(-7 {fc[0]:.1f} {fc[1]:.1f})"><rect x="{fc[0] - 0.12 * k:.1f}" y="{fc[1] - 0.2 * k:.1f}" width="{0.24 * k:.1f}" height="{0.34 * k:.1f}" fill="#FBF6EA" stroke="#7E5A40" stroke-width="{max(1.2, 0.035 * k):.1f}"/>'
               + ''.join(f'<path d="M{fc[0] - 0.08 * k:.1f} {fc[1] + (-0.12 + 0.05 * i) * k:.1f} h{0.16 * k:.1f}" stroke="#9A8F8C" stroke-width="0.8"/>' for i in range(5)) + '</g>')
    # the leaf, open into the boathouse against the wall, and a small plate over the doorway
    out.append(poly(cam2.poly([(r.xl, top, d1), (r.xl + 0.55, top, d1 + 0.85), (r.xl + 0.55, r.yf, d1 + 0.85), (r.xl, r.yf, d1)]), '#9A7650', ink('#9A7650'), OUT_FAR))
    out.append(poly(cam2.poly([(r.xl + 0.01, top - 0.36, d1), (r.xl + 0.01, top - 0.08, d1), (r.xl + 0.01, top - 0.08, d0), (r.xl + 0.01, top - 0.36, d0)]), '#2E5A48', ink('#2E5A48'), 1))
    out.append(label_run(cam2, (r.xl + 0.02, top - 0.14, d0 + 0.12), (0, 0, 1), 'OFFICE', 0.16, '#FBF6EA', 700))
    return '\n'.join(out)


def scene_boathouse():
    body = [boathouse(), grade(), glow(*cam2.p(0, 0, room.df), 260, '0.45'), VIGNETTE]
    return svg_doc('Inside the Lantern Park boathouse: rowing boats, oars, the lake through the doors', vignette(0.3), '\n'.join(body))


def params_boathouse(h, s, w):
    # the lake's season through the water doors; in winter the boats are laid up and the water goes dark
    p = light(0, 0, s)
    p['afloat_op'], p['laid_up_op'] = (0, 1) if s == 3 else (1, 0)
    p['slip'] = '#4A7188' if s == 3 else ('#57869C' if s == 2 else '#5E8FA8')
    if s == 3:
        p['grade'] = '#E2E8F2'
    return p


write('01002', scene_boathouse(), variants('01002', False, True, False, params_boathouse),
      'Inside the boathouse on the park lake, a morning by season: boats afloat, or laid up under their covers in winter.')
