"""The playground off Crescent Row: the rocket-ship climbing frame with its slide, the swings, the
sandpit and the spring-rider moon, inside a low fence with the backs of the row's houses behind."""
from kit import *
import math
import random

cam = Cam(360, 650, 520)
EYE = 1.5


def Y(h):
    return EYE - h


SOFT, SOFT_SH = '#7FB88A', '#68A276'
SAND, SAND_SH = '#EAD7A8', '#D6BF8A'
RED, CREAM, STEEL = '#E0605A', '#FBF4E4', '#8E96AC'


def ground():
    out = [quad(cam, [(-80, Y(0), 1.0), (80, Y(0), 1.0), (80, Y(0), 200), (-80, Y(0), 200)], '{{grass}}', 0.2)]
    # the soft surface under the frames, in tiles
    out.append(quad(cam, [(-9, Y(0.02), 1.0), (9, Y(0.02), 1.0), (9, Y(0.02), 19), (-9, Y(0.02), 19)], SOFT, 0.3))
    # a hopscotch of coloured tiles set in the soft surface
    for k, (xa, da) in enumerate(((-0.5, 2.0), (-0.5, 2.5), (-0.9, 3.0), (-0.1, 3.0), (-0.5, 3.5), (-0.9, 4.0), (-0.1, 4.0), (-0.5, 4.5))):
        col = ['#F6D77A', '#E58FB0', '#8FC0DA', '#F4A66A'][k % 4]
        out.append(quad(cam, [(xa - 0.4, Y(0.021), da), (xa + 0.4, Y(0.021), da), (xa + 0.4, Y(0.021), da + 0.5), (xa - 0.4, Y(0.021), da + 0.5)], col, 0.3, 1.2))
    out.append(boards(cam, -9, 9, Y(0.02), 1.0, 19, 1.0, SOFT_SH))
    out.append(boards(cam, -9, 9, Y(0.02), 1.0, 19, 1.0, SOFT_SH, along=False))
    out.append(poly(cam.poly([(-80, Y(0.03), 1.0), (80, Y(0.03), 1.0), (80, Y(0.03), 200), (-80, Y(0.03), 200)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.3"'))
    return '\n'.join(out)


def backdrop():
    """Beyond the fence: the backs of Crescent Row's houses and the arcade's glass roof over them."""
    out = []
    d = 34.0
    rnd = random.Random(6)
    x = -40.0
    while x < 40:
        w = rnd.uniform(5, 8)
        h = rnd.uniform(7, 11)
        col = rnd.choice(['#E7C9A0', '#C98A74', '#B9C6B0', '#E3D3B4', '#9EB4C8'])
        out.append(quad(cam, [(x, Y(0), d), (x + w, Y(0), d), (x + w, Y(h), d), (x, Y(h), d)], col, 0.35, OUT_FAR))
        a, b, c = cam.p(x - 0.3, Y(h), d), cam.p(x + w / 2, Y(h + 2.2), d), cam.p(x + w + 0.3, Y(h), d)
        rc = rnd.choice(['#D98C78', '#7E9CC0', '#C97B6A'])
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="{rc}" stroke="{ink(rc)}" stroke-width="{OUT_FAR}"/>')
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} L{b[0]:.1f} {c[1]:.1f} Z" fill="{ink(rc, 0.2)}" opacity="0.5"/>')
        for fl in (3.2, 6.0):
            if fl + 1.2 < h:
                for k in range(2):
                    x0 = x + 1.0 + k * (w - 2.6)
                    out.append(quad(cam, [(x0, Y(fl + 1.2), d), (x0 + 1.1, Y(fl + 1.2), d), (x0 + 1.1, Y(fl), d), (x0, Y(fl), d)], '#5A6A90', 0.3, 1))
                    out.append(quad(cam, [(x0, Y(fl + 1.2), d), (x0 + 1.1, Y(fl + 1.2), d), (x0 + 1.1, Y(fl), d), (x0, Y(fl), d)], '#FFE2A0', 0.3, 1).replace('/>', f' opacity="{{{{lamp_op}}}}"/>'))
        x += w + 0.2
    # the arcade's glass vault showing over the roofs on the left
    pts = [(-30 + 16 * k / 16, Y(13 + 2.5 * math.sin(math.pi * k / 16)), 44) for k in range(17)]
    out.append(poly(cam.poly(pts), '#CFE3E6', ink('#CFE3E6', 0.4), OUT_FAR))
    ribs = ''.join(f'<path d="M{cam.s(*pts[k])} L{cam.s(pts[k][0], Y(13), 44)}"/>' for k in range(0, 17, 2))
    out.append(f'<g stroke="#4E5B7A" stroke-width="1.5">{ribs}</g>')
    return '\n'.join(out)


def fence():
    d = 22.0
    out = [quad(cam, [(-40, Y(1.0), d), (40, Y(1.0), d), (40, Y(0.9), d), (-40, Y(0.9), d)], '#F4F1EA', 0.3, 1)]
    pales = ''.join(f'<path d="M{cam.s(x, Y(0), d)} L{cam.s(x, Y(1.05), d)}"/>' for x in [-40 + 0.5 * k for k in range(161)])
    out.append(f'<g stroke="#F4F1EA" stroke-width="2.5">{pales}</g>')
    out.append(f'<path d="M{cam.s(-40, Y(0.35), d)} L{cam.s(40, Y(0.35), d)}" stroke="#F4F1EA" stroke-width="3"/>')
    return '\n'.join(out)


def rocket():
    """The rocket: a red and cream climbing frame with portholes, fins, a ladder and a slide."""
    x, d = -3.6, 11.0
    s = cam.scale(d)
    base = cam.p(x, Y(0), d)
    cx, by = base
    r = 0.9 * s
    top = by - 6.2 * s
    out = []
    # shadow to the lower right
    out.append(f'<ellipse cx="{cx + 1.4 * s:.1f}" cy="{by + 0.3 * s:.1f}" rx="{1.8 * s:.1f}" ry="{0.35 * s:.1f}" fill="#4A5A60" opacity="{{{{shadow_op}}}}"/>')
    # the legs and fins
    for side in (-1, 1):
        out.append(f'<path d="M{cx + side * r:.1f} {by - 1.8 * s:.1f} L{cx + side * (r + 0.8 * s):.1f} {by:.1f} L{cx + side * (r + 0.2 * s):.1f} {by:.1f} L{cx + side * r * 0.9:.1f} {by - 0.9 * s:.1f} Z" fill="{RED}" stroke="{ink(RED)}" stroke-width="{OUT}"/>')
    out.append(f'<rect x="{cx - r * 0.8:.1f}" y="{by - 1.0 * s:.1f}" width="{r * 1.6:.1f}" height="{1.0 * s:.1f}" fill="{STEEL}" stroke="{ink(STEEL)}" stroke-width="{OUT}"/>')
    # the body in bands, with the nose cone
    body = f'M{cx - r:.1f} {by - 1.0 * s:.1f} L{cx - r:.1f} {top + 1.6 * s:.1f} C{cx - r:.1f} {top + 0.6 * s:.1f} {cx - 0.3 * s:.1f} {top:.1f} {cx:.1f} {top - 0.4 * s:.1f} C{cx + 0.3 * s:.1f} {top:.1f} {cx + r:.1f} {top + 0.6 * s:.1f} {cx + r:.1f} {top + 1.6 * s:.1f} L{cx + r:.1f} {by - 1.0 * s:.1f} Z'
    out.append(f'<path d="{body}" fill="{CREAM}" stroke="{ink(CREAM, 0.45)}" stroke-width="{OUT}"/>')
    for y0, y1 in ((by - 2.4 * s, by - 1.9 * s), (by - 4.2 * s, by - 3.7 * s)):
        out.append(f'<rect x="{cx - r:.1f}" y="{y0:.1f}" width="{2 * r:.1f}" height="{y1 - y0:.1f}" fill="{RED}" stroke="{ink(RED)}" stroke-width="1.2"/>')
    out.append(f'<path d="M{cx - r * 0.72:.1f} {top + 0.9 * s:.1f} C{cx - 0.3 * s:.1f} {top + 0.2 * s:.1f} {cx + 0.3 * s:.1f} {top + 0.2 * s:.1f} {cx + r * 0.72:.1f} {top + 0.9 * s:.1f} '
               f'C{cx + 0.4 * s:.1f} {top + 0.1 * s:.1f} {cx + 0.15 * s:.1f} {top - 0.25 * s:.1f} {cx:.1f} {top - 0.4 * s:.1f} C{cx - 0.15 * s:.1f} {top - 0.25 * s:.1f} {cx - 0.4 * s:.1f} {top + 0.1 * s:.1f} {cx - r * 0.72:.1f} {top + 0.9 * s:.1f} Z" fill="{RED}" stroke="{ink(RED)}" stroke-width="1.2"/>')
    # the shade on the right of the body
    out.append(f'<path d="M{cx + r * 0.45:.1f} {by - 1.0 * s:.1f} L{cx + r * 0.45:.1f} {top + 1.4 * s:.1f} C{cx + r * 0.6:.1f} {top + 1.5 * s:.1f} {cx + r:.1f} {top + 1.8 * s:.1f} {cx + r:.1f} {top + 1.9 * s:.1f} L{cx + r:.1f} {by - 1.0 * s:.1f} Z" fill="#3A2E4A" opacity="0.1"/>')
    for yy in (by - 3.0 * s, by - 5.0 * s):
        out.append(f'<circle cx="{cx:.1f}" cy="{yy:.1f}" r="{0.34 * s:.1f}" fill="#8FC0DA" stroke="{STEEL}" stroke-width="{0.08 * s:.1f}"/>'
                   f'<path d="M{cx - 0.15 * s:.1f} {yy - 0.1 * s:.1f} q{0.1 * s:.1f} -{0.12 * s:.1f} {0.24 * s:.1f} -{0.08 * s:.1f}" stroke="#FFFFFF" stroke-width="2" fill="none"/>')
    # the door at the bottom and the ladder up the left side
    out.append(f'<path d="M{cx - 0.35 * s:.1f} {by - 1.0 * s:.1f} L{cx - 0.35 * s:.1f} {by - 1.55 * s:.1f} A{0.35 * s:.1f} {0.3 * s:.1f} 0 0 1 {cx + 0.35 * s:.1f} {by - 1.55 * s:.1f} L{cx + 0.35 * s:.1f} {by - 1.0 * s:.1f} Z" fill="#4A3F55"/>')
    lx = cx - r - 0.5 * s
    out.append(f'<path d="M{lx:.1f} {by:.1f} L{cx - r:.1f} {by - 4.0 * s:.1f} M{lx - 0.4 * s:.1f} {by:.1f} L{cx - r - 0.4 * s:.1f} {by - 4.0 * s:.1f}" stroke="{STEEL}" stroke-width="{0.07 * s:.1f}"/>')
    for k in range(1, 9):
        t = k / 9
        ya = by - 4.0 * s * t
        xa = lx + (cx - r - lx) * t
        out.append(f'<path d="M{xa - 0.4 * s:.1f} {ya:.1f} h{0.4 * s:.1f}" stroke="{STEEL}" stroke-width="{0.05 * s:.1f}"/>')
    # the slide from the upper hatch, curving down to the right
    hx, hy = cx + r, by - 3.6 * s
    out.append(f'<path d="M{hx:.1f} {hy:.1f} C{hx + 1.6 * s:.1f} {hy + 0.4 * s:.1f} {hx + 1.4 * s:.1f} {by - 0.6 * s:.1f} {hx + 3.0 * s:.1f} {by - 0.25 * s:.1f} L{hx + 3.1 * s:.1f} {by - 0.05 * s:.1f} '
               f'C{hx + 1.2 * s:.1f} {by - 0.3 * s:.1f} {hx + 1.2 * s:.1f} {hy + 0.9 * s:.1f} {hx:.1f} {hy + 0.5 * s:.1f} Z" fill="#F6D77A" stroke="{ink("#F6D77A")}" stroke-width="{OUT}"/>'
               f'<path d="M{hx:.1f} {hy + 0.12 * s:.1f} C{hx + 1.5 * s:.1f} {hy + 0.55 * s:.1f} {hx + 1.3 * s:.1f} {by - 0.5 * s:.1f} {hx + 3.0 * s:.1f} {by - 0.17 * s:.1f}" stroke="#FFFFFF" stroke-width="2" fill="none" opacity="0.7"/>')
    # snow on the nose in winter
    out.append(f'<path d="M{cx - 0.45 * s:.1f} {top + 0.05 * s:.1f} Q{cx:.1f} {top - 0.5 * s:.1f} {cx + 0.45 * s:.1f} {top + 0.05 * s:.1f} Z" fill="#FFFFFF" opacity="{{{{snow_cap}}}}"/>')
    return '\n'.join(out)


def swings():
    x0, x1, d = 3.0, 7.4, 12.0
    out = []
    for x in (x0, x1):
        for dd in (-0.7, 0.7):
            out.append(f'<path d="M{cam.s(x, Y(2.6), d)} L{cam.s(x + (0.5 if x == x0 else -0.5) * 0, Y(0), d + dd)}" stroke="#4F7EB8" stroke-width="{0.09 * cam.scale(d):.1f}" stroke-linecap="round"/>')
    out.append(f'<path d="M{cam.s(x0, Y(2.6), d)} L{cam.s(x1, Y(2.6), d)}" stroke="#4F7EB8" stroke-width="{0.11 * cam.scale(d):.1f}" stroke-linecap="round"/>')
    for k, xs in enumerate((x0 + 1.1, x1 - 1.1)):
        sway = 0.25 if k == 0 else -0.1
        a1, a2 = cam.p(xs - 0.25, Y(2.6), d), cam.p(xs + 0.25, Y(2.6), d)
        b1, b2 = cam.p(xs - 0.25 + sway, Y(0.5), d - sway), cam.p(xs + 0.25 + sway, Y(0.5), d - sway)
        out.append(f'<path d="M{a1[0]:.1f} {a1[1]:.1f} L{b1[0]:.1f} {b1[1]:.1f} M{a2[0]:.1f} {a2[1]:.1f} L{b2[0]:.1f} {b2[1]:.1f}" stroke="#6E6A86" stroke-width="1.5"/>'
                   f'<rect x="{b1[0] - 3:.1f}" y="{b1[1] - 2:.1f}" width="{b2[0] - b1[0] + 6:.1f}" height="6" rx="2" fill="{RED}" stroke="{ink(RED)}" stroke-width="1"/>')
    return '\n'.join(out)


def sandpit():
    x0, x1, d0, d1 = -7.5, -3.0, 4.6, 7.0
    out = [block(cam, x0, x1, Y(0.3), Y(0), d0, d1, '#C9946A', '#A87B58', '#C9946A')]
    out.append(quad(cam, [(x0 + 0.2, Y(0.25), d0 + 0.15), (x1 - 0.2, Y(0.25), d0 + 0.15), (x1 - 0.2, Y(0.25), d1 - 0.15), (x0 + 0.2, Y(0.25), d1 - 0.15)], SAND, 0.3))
    # a bucket, a spade and a half-built castle
    a = cam.p(-5.0, Y(0.25), 5.6)
    s = cam.scale(5.6)
    out.append(f'<path d="M{a[0] - 0.25 * s:.1f} {a[1]:.1f} L{a[0] - 0.2 * s:.1f} {a[1] - 0.3 * s:.1f} L{a[0] + 0.2 * s:.1f} {a[1] - 0.3 * s:.1f} L{a[0] + 0.25 * s:.1f} {a[1]:.1f} Z" fill="{SAND_SH}" stroke="{ink(SAND_SH)}" stroke-width="1.5"/>'
               f'<path d="M{a[0] - 0.12 * s:.1f} {a[1] - 0.3 * s:.1f} v-{0.1 * s:.1f} h{0.08 * s:.1f} v{0.05 * s:.1f} h{0.08 * s:.1f} v-{0.05 * s:.1f} h{0.08 * s:.1f} v{0.1 * s:.1f} Z" fill="{SAND_SH}"/>')
    b = cam.p(-4.0, Y(0.25), 5.2)
    out.append(f'<path d="M{b[0] - 0.12 * s:.1f} {b[1]:.1f} L{b[0] - 0.15 * s:.1f} {b[1] - 0.22 * s:.1f} L{b[0] + 0.15 * s:.1f} {b[1] - 0.22 * s:.1f} L{b[0] + 0.12 * s:.1f} {b[1]:.1f} Z" fill="#4FA6E3" stroke="#2F6E9E" stroke-width="1.5"/>'
               f'<path d="M{b[0] - 0.15 * s:.1f} {b[1] - 0.22 * s:.1f} Q{b[0]:.1f} {b[1] - 0.42 * s:.1f} {b[0] + 0.15 * s:.1f} {b[1] - 0.22 * s:.1f}" stroke="#2F6E9E" stroke-width="1.2" fill="none"/>')
    return '\n'.join(out)


def moon_rider():
    """The spring-rider at the lower right, whole in the frame: a smiling crescent moon on a coiled spring."""
    x, d = 1.7, 3.9
    s = cam.scale(d)
    a = cam.p(x, Y(0), d)
    out = [f'<ellipse cx="{a[0] + 0.2 * s:.1f}" cy="{a[1]:.1f}" rx="{0.45 * s:.1f}" ry="{0.08 * s:.1f}" fill="#4A5A60" opacity="{{{{shadow_op}}}}"/>']
    coil = ''.join(f'<ellipse cx="{a[0]:.1f}" cy="{a[1] - 0.06 * s - k * 0.07 * s:.1f}" rx="{0.11 * s:.1f}" ry="{0.03 * s:.1f}"/>' for k in range(6))
    out.append(f'<g fill="none" stroke="{STEEL}" stroke-width="{0.025 * s:.1f}">{coil}</g>')
    c = (a[0], a[1] - 0.85 * s)
    r = 0.45 * s
    moon = f'M{c[0]:.1f} {c[1] - r:.1f} A{r:.1f} {r:.1f} 0 1 0 {c[0]:.1f} {c[1] + r:.1f} A{r * 0.6:.1f} {r:.1f} 0 1 1 {c[0]:.1f} {c[1] - r:.1f} Z'
    out.append(f'<path d="{moon}" fill="#F6D77A" stroke="#C9A24E" stroke-width="{OUT}" transform="rotate(-12 {c[0]:.1f} {c[1]:.1f})"/>')
    out.append(f'<circle cx="{c[0] - 0.2 * s:.1f}" cy="{c[1] - 0.05 * s:.1f}" r="{0.035 * s:.1f}" fill="#3A2E4A"/>'
               f'<path d="M{c[0] - 0.28 * s:.1f} {c[1] + 0.12 * s:.1f} q{0.08 * s:.1f} {0.06 * s:.1f} {0.14 * s:.1f} 0" stroke="#3A2E4A" stroke-width="2" fill="none"/>'
               f'<circle cx="{c[0] - 0.32 * s:.1f}" cy="{c[1] + 0.06 * s:.1f}" r="{0.04 * s:.1f}" fill="#F09AB0" opacity="0.8"/>'
               f'<path d="M{c[0] - 0.1 * s:.1f} {c[1] - 0.3 * s:.1f} l{0.2 * s:.1f} 0" stroke="{STEEL}" stroke-width="{0.04 * s:.1f}" stroke-linecap="round"/>')
    return '\n'.join(out)


def trees_and_lamps():
    out = []
    for x, d, h, kind in ((-12, 24, 8, 'roundtree'), (10, 25, 9, 'cherry'), (14, 18, 7, 'roundtree'), (-9, 16, 6, 'cherry')):
        out.append(planted(cam, kind, x, Y(0), d, h, h * (0.75 if kind == 'roundtree' else 1)))
    out.append(planted(cam, 'lamp', 8.6, Y(0), 8.0, 4.2, 0.85))
    out.append(planted(cam, 'lamp', -7.8, Y(0), 12.0, 4.2, 0.85))
    return '\n'.join(out), lamp_glow(cam, 8.6, Y(3.9), 8.0, 2.4) + lamp_glow(cam, -7.8, Y(3.9), 12.0, 2.4)


def bench():
    x, d0, d1 = -2.3, 3.0, 4.0
    out = []
    for dd in (d0 + 0.1, d1 - 0.15):
        out.append(block(cam, x, x + 0.07, Y(0.45), Y(0), dd, dd + 0.06, '#4E5B7A', '#4E5B7A', '#4E5B7A', 0.3, 1))
    for k in range(3):
        xx = x + k * 0.16
        out.append(block(cam, xx, xx + 0.13, Y(0.47), Y(0.43), d0, d1, '#C9946A', '#A87B58', '#C9946A', 0.35, 1.2))
    for k in range(3):
        h = 0.62 + k * 0.14
        out.append(quad(cam, [(x - 0.02, Y(h + 0.1), d0), (x - 0.02, Y(h + 0.1), d1), (x - 0.02, Y(h), d1), (x - 0.02, Y(h), d0)], '#C9946A', 0.35, 1.2))
    return '\n'.join(out)


def scene():
    tl, tg = trees_and_lamps()
    body = [sky_layer(0, 0, 720, 700), clouds([(40, 100, 220, 'puff'), (450, 160, 190, 'puff'), (260, 300, 240, 'long')]),
            overcast(0, 0, 720, 660),
            backdrop(), ground(), fence(), tl, swings(), rocket(), sandpit(), moon_rider(), bench(),
            grade(), tg,
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('The playground off Crescent Row: the rocket-ship climbing frame, swings, sandpit', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['snow_cap'] = 0.9 if s == 3 else 0
    if s == 0:
        p['leaf_op'] = 0.0
    return p


write('10200', scene(), variants('10200', True, True, False, params),
      'The playground off Crescent Row, by hour and season.')
