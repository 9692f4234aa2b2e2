"""The front of Tidehill High: through the open gate, up the paved path between the cherry trees,
to the cream building with navy window frames and the clock tower that runs four minutes fast."""
from kit import *
from outdoors import SNOW, SNOW_SH, SNOW_DEFS, CHERRY_SNOW, graduation_snow, snow_slab, footprints, drift
import math
import random

cam = Cam(360, 650, 900)
EYE = 1.6          # ground is at Y = EYE
DB = 42.0          # the building's face

CREAM, CREAM_SH = '#F5EBD9', '#DCCDB8'
NAVY = '#34456E'
ROOF = '#7D8BA8'
STONE, STONE_SH = '#E6DCCB', '#CFC2AE'


def q(*pts):
    return cam.poly(pts)


def rect_at(x0, x1, y0, y1, d, fill, sw=OUT_FAR, extra=''):
    a, b = cam.p(x0, y0, d), cam.p(x1, y1, d)
    return f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="{fill}" stroke="{ink(fill)}" stroke-width="{sw}" {extra}/>'


def building():
    g = EYE
    out = []
    # the main block, three floors, with its flat roof edge
    out.append(rect_at(-40, 40, g - 11.5, g, DB, CREAM))
    out.append(rect_at(-40, 40, g - 11.9, g - 11.3, DB, ROOF))
    # the side wings step back to the left and right
    for s in (-1, 1):
        x0, x1 = (-40, -40) if s < 0 else (40, 40)
    # floor bands and windows, glass showing the sky
    for fl in range(3):
        y0 = g - 3.6 * (fl + 1) + 0.9
        out.append(rect_at(-40, 40, g - 3.6 * (fl + 1) + 0.25, g - 3.6 * (fl + 1) + 0.4, DB, CREAM_SH, 0.8))
        for i in range(-11, 12):
            if abs(i) <= 1 and fl == 0:
                continue
            x = i * 3.4
            if abs(i) <= 1:
                continue
            out.append(rect_at(x - 1.1, x + 1.1, y0, y0 + 1.9, DB, NAVY, 1))
            out.append(rect_at(x - 0.95, x + 0.95, y0 + 0.12, y0 + 1.78, DB, 'url(#glass)', 0.6))
            a, b = cam.p(x, y0, DB), cam.p(x, y0 + 1.9, DB)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{NAVY}" stroke-width="1.2"/>')
            if (i * 7 + fl * 3) % 5 == 0:
                out.append(rect_at(x - 0.95, x + 0.95, y0 + 0.12, y0 + 1.78, DB, '#FFE6A0', 0, 'opacity="{{lamp_op}}"'))
    # the clock tower in the middle
    out.append(rect_at(-3.2, 3.2, g - 19.5, g - 11.5, DB, CREAM))
    out.append(rect_at(1.4, 3.2, g - 19.5, g - 11.5, DB, CREAM_SH, 0))   # the tower's shaded right side
    out.append(f'<path d="M{cam.s(-3.8, g - 19.5, DB)} L{cam.s(0, g - 22.5, DB)} L{cam.s(3.8, g - 19.5, DB)} Z" fill="{ROOF}" stroke="{ink(ROOF)}" stroke-width="{OUT_FAR}"/>'.replace(',', ' ', 0))
    c = cam.p(0, g - 16.6, DB)
    r = 1.7 * cam.scale(DB)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r + 3:.1f}" fill="{NAVY}"/><circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#FBF6EA"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#FFE9A8" opacity="{{{{lamp_op}}}}"/>'
               + ''.join(f'<circle cx="{c[0] + r * 0.8 * __import__("math").sin(k * 0.5236):.1f}" cy="{c[1] - r * 0.8 * __import__("math").cos(k * 0.5236):.1f}" r="1.3" fill="{NAVY}"/>' for k in range(12))
               # the hands tell the hour of the picture (by the tower's own time, four minutes fast)
               + f'<path d="M{c[0]:.1f} {c[1]:.1f} V{c[1] - r * 0.5:.1f}" transform="rotate({{{{clock_h}}}} {c[0]:.1f} {c[1]:.1f})" stroke="{NAVY}" stroke-width="2.6" stroke-linecap="round"/>'
               f'<path d="M{c[0]:.1f} {c[1]:.1f} V{c[1] - r * 0.78:.1f}" transform="rotate({{{{clock_m}}}} {c[0]:.1f} {c[1]:.1f})" stroke="{NAVY}" stroke-width="2" stroke-linecap="round"/>')
    # tower windows: the bell room
    out.append(rect_at(-1.0, 1.0, g - 14.4, g - 12.2, DB, NAVY, 1))
    out.append(rect_at(-0.85, 0.85, g - 14.25, g - 12.35, DB, 'url(#glass)', 0.5))
    # the entrance: canopy, glass doors and steps
    out.append(rect_at(-3.6, 3.6, g - 3.4, g - 2.9, DB - 0.5, CREAM_SH))
    out.append(rect_at(-2.6, 2.6, g - 2.9, g, DB, '#5A6A8E', 1))
    for i in range(4):
        x = -2.6 + i * 1.3
        out.append(rect_at(x + 0.1, x + 1.2, g - 2.75, g - 0.1, DB, 'url(#glass)', 0.6))
    out.append(rect_at(-2.6, 2.6, g - 2.9, g, DB, '#FFE6A0', 0, 'opacity="{{lamp_op}}"'))
    out.append(rect_at(-4, 4, g - 0.35, g, DB - 1, STONE_SH, 1))
    # the name over the door
    a = cam.p(0, g - 4.2, DB)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="9" font-weight="700" fill="{NAVY}" text-anchor="middle" letter-spacing="1">TIDEHILL HIGH SCHOOL</text>')
    # the shaded side of the building's left and right wings, fading into the hedges
    return '\n'.join(out)


def ground():
    g = EYE
    out = []
    # the schoolyard: packed sand, with the paved path running to the door
    out.append(f'<rect x="0" y="{cam.vy:.0f}" width="720" height="{1280 - cam.vy:.0f}" fill="{{{{ground}}}}"/>')
    out.append(poly(q((-60, g, DB), (60, g, DB), (60, g, 2), (-60, g, 2)), '{{ground}}'))
    out.append(poly(q((-60, g, 30), (60, g, 30), (60, g, 2), (-60, g, 2)), '#FFFFFF', extra='opacity="0.12"'))
    out.append(poly(q((-1.6, g, DB - 1), (1.6, g, DB - 1), (1.6, g, GATE_D), (-1.6, g, GATE_D)), STONE, ink(STONE, 0.25), OUT))
    tiles = []
    for d in [DB - 1 - k * 1.2 for k in range(40)] :
        if d < GATE_D:
            break
        a, b = cam.p(-1.6, g, d), cam.p(1.6, g, d)
        tiles.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    for x in (-0.8, 0, 0.8):
        a, b = cam.p(x, g, DB - 1), cam.p(x, g, GATE_D)
        tiles.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(tiles)}" stroke="{STONE_SH}" stroke-width="1.2" fill="none"/>')
    # grass verges with the flower beds
    for s in (-1, 1):
        out.append(poly(q((s * 1.8, g, DB - 2), (s * 9, g, DB - 2), (s * 9, g, GATE_D + 0.5), (s * 1.8, g, GATE_D + 0.5)), '{{grass}}', '{{grass_dk}}', 1.2))
        out.append(poly(q((s * 1.8, g, DB - 2), (s * 2.2, g, DB - 2), (s * 2.2, g, GATE_D + 0.5), (s * 1.8, g, GATE_D + 0.5)), '{{grass_dk}}'))
        out.append(poly(q((s * 1.9, g, DB - 2), (s * 9, g, DB - 2), (s * 9, g, GATE_D + 0.5), (s * 1.9, g, GATE_D + 0.5)), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.22"'))
    # the hedge along the front of the building
    for s in (-1, 1):
        x0, x1 = (s * 4.5, s * 40)
        a0, a1 = cam.p(min(x0, x1), g - 1.1, DB - 3), cam.p(max(x0, x1), g, DB - 3)
        out.append(f'<rect x="{a0[0]:.1f}" y="{a0[1]:.1f}" width="{a1[0] - a0[0]:.1f}" height="{a1[1] - a0[1]:.1f}" rx="5" fill="{{{{grass_dk}}}}" stroke="{ink("#4E9A4D", 0.3)}" stroke-width="1.2"/>')
        out.append(f'<rect x="{a0[0]:.1f}" y="{a0[1]:.1f}" width="{a1[0] - a0[0]:.1f}" height="{(a1[1] - a0[1]) * 0.4:.1f}" rx="4" fill="{{{{grass}}}}"/>')
    # the pavement outside the gate, the kerb and the road up the Hill
    out.append(poly(q((-40, g, GATE_D - 0.1), (40, g, GATE_D - 0.1), (40, g, 3.0), (-40, g, 3.0)), '#DCD6CC', ink('#DCD6CC', 0.25), OUT))
    paving = []
    for k in range(1, 7):
        dd = GATE_D - 0.1 - k * 0.42
        a, b = cam.p(-40, g, dd), cam.p(40, g, dd)
        paving.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    for x in range(-8, 9):
        a, b = cam.p(x * 0.6, g, GATE_D - 0.1), cam.p(x * 0.6, g, 3.0)
        paving.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(paving)}" stroke="#C4BCB0" stroke-width="1.2" fill="none"/>')
    out.append(poly(q((-40, g - 0.12, 3.0), (40, g - 0.12, 3.0), (40, g, 3.0), (-40, g, 3.0)), '#EFEBE4', ink('#EFEBE4', 0.3), OUT))
    out.append(poly(q((-40, g, 3.0), (40, g, 3.0), (40, g, 0.8), (-40, g, 0.8)), '#9C9AA6', ink('#9C9AA6', 0.3), OUT))
    out.append(poly(q((-40, g, 2.0), (40, g, 2.0), (40, g, 1.88), (-40, g, 1.88)), '#F2EFE8', extra='opacity="0.9"'))
    out.append(poly(q((-40, g, 3.0), (40, g, 3.0), (40, g, 0.8), (-40, g, 0.8)), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.25"'))
    # petals lying on the path in spring, leaves in autumn
    rnd = random.Random(3)
    petals = []
    for _ in range(70):
        d = rnd.uniform(3, 30)
        x = rnd.uniform(-3.5, 3.5)
        p = cam.p(x, g, d)
        s = cam.scale(d) * 0.06
        petals.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{s:.1f}" ry="{s * 0.5:.1f}"/>')
    out.append(f'<g fill="{{{{bloom}}}}" opacity="{{{{bloom_op}}}}">{"".join(petals)}</g>')
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{"".join(petals[::2])}</g>')
    return '\n'.join(out)


GATE_D = 5.6
GX = 1.95
TREES = [(-7.5, 30), (7.5, 30), (-6.2, 22), (6.2, 22), (-5.5, 15.5), (5.5, 15.5)]


def tree_shadow(x, d):
    # the sun is upper left: shadows fall to the right and a little toward us
    pts = [(x - 1.6, EYE, d + 0.8), (x + 4.5, EYE, d - 0.5), (x + 4.5, EYE, d - 2.5), (x - 1.6, EYE, d - 1.2)]
    return poly(q(*pts), '#6A5A80', extra='opacity="{{shadow_op}}"')


def trees():
    out = []
    for x, d in TREES:
        out.append(tree_shadow(x, d))
    for x, d in TREES:
        s = cam.scale(d)
        size = 6.5 * s
        base = cam.p(x, EYE, d)
        out.append(f'<use href="#cherry" x="{base[0] - size / 2:.1f}" y="{base[1] - size:.1f}" width="{size:.1f}" height="{size:.1f}"/>')
    return '\n'.join(out)


LEAF_W, LEAF_H, LEAF_OPEN = 1.68, 1.8, math.radians(72)


def leaf(side):
    """One leaf of the iron gate standing open: rails and bars seen at a slant, spikes along the top, two
    hinges on the pillar. The left leaf has the side door let into it, with its handle."""
    g, d = EYE, GATE_D
    xh = side * (GX - 0.27)

    def at(u, h):
        return (xh - side * u * math.cos(LEAF_OPEN), g - h, d + u * math.sin(LEAF_OPEN))

    def bar(p0, p1, w):
        return f'<path d="M{cam.s(*p0)} L{cam.s(*p1)}" stroke="{NAVY}" stroke-width="{w}" stroke-linecap="round"/>'
    out = []
    for h in (0.12, 0.95, LEAF_H - 0.1):
        out.append(bar(at(0, h), at(LEAF_W, h), 3.2))
    n = 12
    for k in range(n + 1):
        u = LEAF_W * k / n
        out.append(bar(at(u, 0.05), at(u, LEAF_H), 4 if k in (0, n) else 2))
        tip = cam.p(*at(u, LEAF_H + 0.12))
        out.append(f'<path d="M{tip[0] - 3:.1f} {tip[1] + 8:.1f} L{tip[0]:.1f} {tip[1]:.1f} L{tip[0] + 3:.1f} {tip[1] + 8:.1f} Z" fill="{NAVY}"/>')
    if side < 0:
        # the side door: a framed panel in the leaf, its own hinges and a brass handle worn bright
        u0, u1 = 0.35, 1.15
        out.append(f'<path d="M{cam.s(*at(u0, 0.12))} L{cam.s(*at(u0, 1.55))} L{cam.s(*at(u1, 1.55))} L{cam.s(*at(u1, 0.12))}" stroke="{NAVY}" stroke-width="4.5" fill="none" stroke-linejoin="round"/>')
        hd = cam.p(*at(u1 - 0.1, 0.95))
        out.append(f'<rect x="{hd[0] - 4:.1f}" y="{hd[1] - 10:.1f}" width="8" height="20" rx="2" fill="#2E3858"/>'
                   f'<path d="M{hd[0]:.1f} {hd[1] - 3:.1f} l-13 2" stroke="#D8B85A" stroke-width="4" stroke-linecap="round"/>')
        for h in (0.35, 1.3):
            a = cam.p(*at(u0, h))
            out.append(f'<rect x="{a[0] - 3:.1f}" y="{a[1] - 7:.1f}" width="6" height="14" rx="2" fill="#2E3858"/>')
    # the hinges: knuckles on the pillar with straps along the leaf, the top one just oiled
    for h in (0.35, 1.5):
        a = cam.p(*at(0, h))
        b = cam.p(*at(0.35, h))
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#2E3858" stroke-width="7" stroke-linecap="round"/>'
                   f'<rect x="{a[0] - 6:.1f}" y="{a[1] - 14:.1f}" width="12" height="28" rx="4" fill="#3E4A6E" stroke="#222A44" stroke-width="1.5"/>'
                   f'<path d="M{a[0] - 2:.1f} {a[1] - 10:.1f} V{a[1] + 8:.1f}" stroke="#9AA6C8" stroke-width="1.5" stroke-linecap="round"/>')
    return '\n'.join(out)


def gate():
    g = EYE
    d = GATE_D
    out = []
    # the fence runs away from the pillars on each side
    for s in (-1, 1):
        x = s * GX
        out.append(poly(q((x, g - 0.5, d), (s * 30, g - 0.5, d), (s * 30, g, d), (x, g, d)), '#D9CBB4', ink('#D9CBB4'), OUT))
        # pillars: stone, with a cap and a lamp
        x0, x1 = (x - 0.27, x + 0.27)
        out.append(rect_at(x0, x1, g - 2.3, g, d, '#E4D6C0', OUT))
        side = (x1, x1 + 0.0)
        out.append(rect_at(x0 - 0.08, x1 + 0.08, g - 2.5, g - 2.3, d, '#C8B69C', OUT))
        # shadow side of each pillar: the right face
        out.append(rect_at(x1 - 0.2, x1, g - 2.3, g, d, '#C8B69C', 0))
        a = cam.p(x, g - 2.5, d)
        sc = cam.scale(d)
        out.append(f'<rect x="{a[0] - 0.15 * sc:.1f}" y="{a[1] - 0.45 * sc:.1f}" width="{0.3 * sc:.1f}" height="{0.45 * sc:.1f}" rx="3" fill="#3E4A6E" stroke="#2E3858" stroke-width="1.5"/>'
                   f'<rect x="{a[0] - 0.1 * sc:.1f}" y="{a[1] - 0.38 * sc:.1f}" width="{0.2 * sc:.1f}" height="{0.3 * sc:.1f}" fill="#C9CFDA"/>'
                   f'<rect x="{a[0] - 0.1 * sc:.1f}" y="{a[1] - 0.38 * sc:.1f}" width="{0.2 * sc:.1f}" height="{0.3 * sc:.1f}" fill="#FFF0C0" opacity="{{{{lamp_op}}}}"/>')
        # the gate's two iron leaves, swung back into the yard off their hinges on the pillars' inner faces
        out.append(leaf(s))
    # the name plate on the left pillar
    a, b = cam.p(-GX - 0.2, g - 1.75, d), cam.p(-GX + 0.2, g - 0.65, d)
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="#FBF6EA" stroke="#8C7A6A" stroke-width="1.5"/>')
    cx = (a[0] + b[0]) / 2
    for i, word in enumerate(['TIDEHILL', 'HIGH', 'SCHOOL']):
        out.append(f'<text x="{cx:.1f}" y="{a[1] + 30 + i * 22:.1f}" font-family="Inter" font-size="12" font-weight="700" fill="#4A3F55" text-anchor="middle">{word}</text>')
    # the arch with the motto
    l, r = cam.p(-GX, g - 2.5, d), cam.p(GX, g - 2.5, d)
    top = cam.p(0, g - 2.8, d)
    out.append(f'<path d="M{l[0]:.1f} {l[1]:.1f} Q{top[0]:.1f} {top[1] - 50:.1f} {r[0]:.1f} {r[1]:.1f}" stroke="{NAVY}" stroke-width="7" fill="none"/>'
               f'<path d="M{l[0]:.1f} {l[1] + 16:.1f} Q{top[0]:.1f} {top[1] - 24:.1f} {r[0]:.1f} {r[1] + 16:.1f}" stroke="{NAVY}" stroke-width="4" fill="none"/>')
    for k in range(1, 12):
        t = k / 12
        x = (1 - t) ** 2 * l[0] + 2 * t * (1 - t) * top[0] + t * t * r[0]
        y1 = (1 - t) ** 2 * l[1] + 2 * t * (1 - t) * (top[1] - 50) + t * t * r[1]
        y2 = (1 - t) ** 2 * (l[1] + 16) + 2 * t * (1 - t) * (top[1] - 24) + t * t * (r[1] + 16)
        out.append(f'<path d="M{x:.1f} {y1:.1f} L{x:.1f} {y2:.1f}" stroke="{NAVY}" stroke-width="2.5"/>')
    px, py = top[0], top[1] - 30
    out.append(f'<rect x="{px - 108:.1f}" y="{py - 18:.1f}" width="216" height="32" rx="6" fill="#FBF6EA" stroke="{NAVY}" stroke-width="3"/>'
               f'<text x="{px:.1f}" y="{py + 5:.1f}" font-family="Inter" font-size="16" font-weight="700" fill="{NAVY}" text-anchor="middle" letter-spacing="1.5">STEADY AS THE TIDE</text>')
    # the gate's rail across the path
    out.append(poly(q((-GX, g, d + 0.35), (GX, g, d + 0.35), (GX, g, d + 0.2), (-GX, g, d + 0.2)), '#9C9890', extra='opacity="0.8"'))
    # the late line, painted across the gateway: on it at the bell is on time
    out.append(poly(q((-GX + 0.27, g, d - 0.1), (GX - 0.27, g, d - 0.1), (GX - 0.27, g, d - 0.38), (-GX + 0.27, g, d - 0.38)), '#FFFFFF', '#B4AC9E', 1.2))
    worn = ''.join(f'<path d="M{cam.s(x, g, d - 0.14)} L{cam.s(x + 0.12, g, d - 0.3)}"/>' for x in (-1.6, -0.9, -0.2, 0.5, 1.3))
    out.append(f'<g stroke="#D8D2C6" stroke-width="1.5" opacity="0.8">{worn}</g>')
    return '\n'.join(out)


def near():
    """A cherry bough across the top corner, nearer than the gate, and its shadow on the path."""
    out = []
    out.append('<use href="#cherry" x="-250" y="-190" width="500" height="500" transform="rotate(14)"/>')
    out.append('<g transform="translate(720 0) scale(-1 1)"><use href="#cherry" x="-220" y="-230" width="430" height="430" transform="rotate(10)"/></g>')
    return '\n'.join(out)


def snow():
    """Graduation morning after a night's snow: the verges, the yard's edges and the pavement white,
    the path to the door swept, snow on the hedge, the pillars' caps, the fence and the roof."""
    g = EYE
    out = []
    for s_ in (-1, 1):
        out.append(poly(q((s_ * 1.75, g, DB - 1), (s_ * 60, g, DB - 1), (s_ * 60, g, GATE_D + 0.3), (s_ * 1.75, g, GATE_D + 0.3)), 'url(#snowfield)'))
        out.append(drift(cam, s_ * 3.4, g, 9.0, 1.2, 0.5, SNOW_SH, 0.5))
        # snow along the top of the hedge
        x0, x1 = sorted((s_ * 4.5, s_ * 40))
        a0, a1 = cam.p(x0, g - 1.1, DB - 3), cam.p(x1, g - 1.1, DB - 3)
        out.append(f'<rect x="{a0[0]:.1f}" y="{a0[1] - 3:.1f}" width="{a1[0] - a0[0]:.1f}" height="5" rx="2.5" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1"/>')
        # the fence's top and the pillar's cap
        out.append(poly(q((s_ * GX, g - 0.56, GATE_D), (s_ * 30, g - 0.56, GATE_D), (s_ * 30, g - 0.5, GATE_D), (s_ * GX, g - 0.5, GATE_D)), SNOW, SNOW_SH, 1))
        out.append(snow_slab(cam, s_ * GX - 0.3, s_ * GX + 0.3, g - 2.3, GATE_D - 0.3, GATE_D + 0.3, 0.1))
    # the swept path: stone showing, a rim of snow either side, and the first boot prints
    out.append(poly(q((-1.75, g, DB - 1), (-1.5, g, DB - 1), (-1.5, g, GATE_D), (-1.75, g, GATE_D)), SNOW))
    out.append(poly(q((1.5, g, DB - 1), (1.75, g, DB - 1), (1.75, g, GATE_D), (1.5, g, GATE_D)), SNOW))
    out.append(poly(q((-1.5, g, DB - 1), (1.5, g, DB - 1), (1.5, g, GATE_D), (-1.5, g, GATE_D)), '#FFFFFF', extra='opacity="0.3"'))
    # the pavement outside the gate, white but for the way in
    out.append(poly(q((-40, g, GATE_D - 0.1), (-1.6, g, GATE_D - 0.1), (-1.6, g, 3.0), (-40, g, 3.0)), 'url(#snowfield)'))
    out.append(poly(q((1.6, g, GATE_D - 0.1), (40, g, GATE_D - 0.1), (40, g, 3.0), (1.6, g, 3.0)), 'url(#snowfield)'))
    out.append(footprints(cam, g, (-0.6, 3.2), (0.4, GATE_D + 3), 10))
    # a line of snow along the roof's edge
    a, b = cam.p(-40, g - 11.5, DB), cam.p(40, g - 11.5, DB)
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1] - 3:.1f}" width="{b[0] - a[0]:.1f}" height="4" fill="{SNOW}"/>')
    for x, d in TREES:
        sc = cam.scale(d)
        size = 6.5 * sc
        base = cam.p(x, EYE, d)
        out.append(f'<use href="#cherrysnow" x="{base[0] - size / 2:.1f}" y="{base[1] - size:.1f}" width="{size:.1f}" height="{size:.1f}"/>')
    return f'<g opacity="{{{{snow_op}}}}">{"".join(out)}</g>'


def flakes():
    """A few flakes still coming down."""
    rnd = random.Random(21)
    dots = ''.join(f'<circle cx="{rnd.uniform(0, 720):.0f}" cy="{rnd.uniform(0, 1280):.0f}" r="{rnd.choice([1.5, 2, 2.5, 3.5])}" opacity="{rnd.uniform(0.5, 0.95):.2f}"/>' for _ in range(60))
    return f'<g fill="#FFFFFF" opacity="{{{{snow_op}}}}">{dots}</g>'


def scene():
    body = [sky_layer(0, 0, 720, 700), clouds([(380, 120, 200, 'puff'), (40, 250, 160, 'puff'), (200, 60, 260, 'long'), (470, 330, 180, 'long')]),
            overcast(0, 0, 720, 680),
            '<use href="#gull" x="520" y="210" width="30" height="12" opacity="{{sun_op}}"/><use href="#gull" x="560" y="235" width="20" height="8" opacity="{{sun_op}}"/>',
            building(), ground(), trees(), gate(), snow(), near(),
            grade(),
            lights(), flakes(),
            VIGNETTE]
    defs = SNOW_DEFS + CHERRY_SNOW + '''
    <linearGradient id="glass" x1="0" y1="0" x2="0.4" y2="1">
      <stop offset="0" stop-color="{{sky1}}"/><stop offset="1" stop-color="{{sky0}}"/>
    </linearGradient>''' + VIGNETTE_DEFS
    return svg_doc('The front of Tidehill High, through the gate', defs, '\n'.join(body))


def lights():
    out = []
    for s in (-1, 1):
        a = cam.p(s * GX, EYE - 2.7, GATE_D)
        out.append(glow(a[0], a[1], 90))
    a = cam.p(0, EYE - 1.5, DB)
    out.append(glow(a[0], a[1], 60))
    c = cam.p(0, EYE - 16.6, DB)
    out.append(glow(c[0], c[1], 50))
    return '\n'.join(out)


# What the tower says at each hour of the picture: 8:33 as you run in, 3:40 after school, 5:34 at dusk,
# 7:54 after dark.
CLOCK = {0: (8, 33), 1: (15, 40), 2: (17, 34), 3: (19, 54)}


def params(h, s, w):
    p = hour_light(h, w, s)
    hour, minute = CLOCK[h]
    p['clock_h'], p['clock_m'] = round((hour % 12 + minute / 60) * 30, 1), minute * 6
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['fallen_op'] = 0.8 if s == 2 else 0
    if s == 0:
        p['leaf_op'] = 0.0
    return p


def snow_params():
    """Graduation day in January, after a night's snow: a white sky, a flat white light, the tower at 8:33."""
    return graduation_snow(params(0, 3, 2))


write('00001', scene(), variants('00001', True, True, False, params) + [('b00001_snow', snow_params())],
      'The front of Tidehill High by hour and season: sky, cherry trees, lamps and grade change; b00001_snow is graduation day after a night\'s snow.')
