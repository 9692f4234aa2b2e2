"""The basketball court in Lantern Park, by the sports hall: the painted court from its half-way
line, the hoop and backboard at the far end against the hall's brick wall, the chain-link fence, a
bench with a kit bag and a ball by the line, and the park's trees over the fence."""
from kit import *
import math

cam = Cam(360, 640, 500)
EYE = 1.55


def Y(h):
    return EYE - h


COURT, COURT_SH = '#D9775E', '#C0644E'
KEY = '#4F7EB8'
LINE = '#FBF6EA'
HX0, HX1, HD0, HD1 = -7.5, 7.5, 1.0, 15.0   # the half court we stand on
WALL_D = 18.0


def court():
    out = [quad(cam, [(-60, Y(0), 1.0), (60, Y(0), 1.0), (60, Y(0), 200), (-60, Y(0), 200)], '{{grass}}', 0.2)]
    out.append(quad(cam, [(HX0 - 1.5, Y(0), 1.0), (HX1 + 1.5, Y(0), 1.0), (HX1 + 1.5, Y(0), WALL_D), (HX0 - 1.5, Y(0), WALL_D)], '#8E8C9A', 0.2))
    out.append(quad(cam, [(HX0, Y(0.002), HD0), (HX1, Y(0.002), HD0), (HX1, Y(0.002), HD1), (HX0, Y(0.002), HD1)], COURT, 0.2))
    out.append(quad(cam, [(-2.45, Y(0.003), HD1 - 5.8), (2.45, Y(0.003), HD1 - 5.8), (2.45, Y(0.003), HD1), (-2.45, Y(0.003), HD1)], KEY, 0.2, 1))
    lw = 'stroke="#FBF6EA" fill="none" stroke-linejoin="round"'
    def line(pts, w=3):
        return f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" {lw} stroke-width="{w}"/>'
    out.append(line([(HX0, Y(0.004), HD0), (HX0, Y(0.004), HD1), (HX1, Y(0.004), HD1), (HX1, Y(0.004), HD0)]))
    out.append(line([(-2.45, Y(0.004), HD1), (-2.45, Y(0.004), HD1 - 5.8), (2.45, Y(0.004), HD1 - 5.8), (2.45, Y(0.004), HD1)]))
    # the free-throw circle, the three-point arc and the centre circle at our feet
    out.append(line([(1.8 * math.cos(a), Y(0.004), HD1 - 5.8 - 1.8 * math.sin(a)) for a in [math.pi * k / 24 for k in range(25)]]))
    arc = [(6.75 * math.cos(a), Y(0.004), HD1 - 1.6 - 6.75 * math.sin(a)) for a in [math.pi * (0.08 + 0.84 * k / 30) for k in range(31)]]
    out.append(line([(-6.6, Y(0.004), HD1)] + arc + [(6.6, Y(0.004), HD1)]))
    out.append(line([(1.8 * math.cos(a), Y(0.004), max(1.0, HD0 + 1.0 + 1.8 * math.sin(a))) for a in [math.pi * k / 24 for k in range(25)]]))
    out.append(poly(cam.poly([(HX0, Y(0.005), HD0), (HX1, Y(0.005), HD0), (HX1, Y(0.005), HD1), (HX0, Y(0.005), HD1)]), '#FFFFFF', extra='opacity="0.0"'))
    return '\n'.join(out)


def hall():
    """The sports hall's brick end wall beyond the court, its high windows and its name."""
    d = WALL_D + 2
    out = [quad(cam, [(-30, Y(9), d), (30, Y(9), d), (30, Y(0), d), (-30, Y(0), d)], '#C98A74', 0.35)]
    courses = ''.join(f'<path d="M{cam.s(-30, Y(h), d)} L{cam.s(30, Y(h), d)}"/>' for h in [0.5 + 0.5 * k for k in range(17)])
    out.append(f'<g stroke="#B47A66" stroke-width="1">{courses}</g>')
    for k in range(8):
        x = -17 + k * 4.6
        out.append(quad(cam, [(x, Y(7.8), d - 0.01), (x + 3, Y(7.8), d - 0.01), (x + 3, Y(5.8), d - 0.01), (x, Y(5.8), d - 0.01)], '#7E9CC0', 0.3, 1.2))
        out.append(quad(cam, [(x, Y(7.8), d - 0.01), (x + 3, Y(7.8), d - 0.01), (x + 3, Y(5.8), d - 0.01), (x, Y(5.8), d - 0.01)], '#FFE2A0', 0.3, 1.2).replace('/>', ' opacity="{{lamp_op}}"/>'))
    out.append(quad(cam, [(-30, Y(9.4), d), (30, Y(9.4), d), (30, Y(9), d), (-30, Y(9), d)], '#E6D4BA', 0.35))
    out.append(label(cam, (0, Y(4.9), d - 0.01), (1, 0, 0), 'LANTERN PARK SPORTS HALL', 0.55, '#FBF6EA', 800, 'middle'))
    return '\n'.join(out)


def hoop():
    d = HD1 + 1.0
    out = []
    a, b = cam.p(0, Y(0), d + 1.2), cam.p(0, Y(3.3), d + 1.2)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#4E5B7A" stroke-width="{0.18 * cam.scale(d):.1f}"/>')
    out.append(block(cam, -0.15, 0.15, Y(3.3), Y(3.1), d, d + 1.2, '#4E5B7A', '#3A4260', '#4E5B7A'))
    out.append(quad(cam, [(-0.9, Y(4.1), d), (0.9, Y(4.1), d), (0.9, Y(2.95), d), (-0.9, Y(2.95), d)], '#FBF6EA', 0.45))
    out.append(quad(cam, [(-0.3, Y(3.45), d - 0.01), (0.3, Y(3.45), d - 0.01), (0.3, Y(3.05), d - 0.01), (-0.3, Y(3.05), d - 0.01)], 'none', extra='stroke="#E36B5E" stroke-width="2"'))
    c = cam.p(0, Y(3.05), d - 0.3)
    s = cam.scale(d - 0.3)
    out.append(f'<path d="M{c[0] - 0.23 * s:.1f} {c[1]:.1f} L{c[0] - 0.14 * s:.1f} {c[1] + 0.45 * s:.1f} L{c[0] + 0.14 * s:.1f} {c[1] + 0.45 * s:.1f} L{c[0] + 0.23 * s:.1f} {c[1]:.1f}" stroke="#FBF6EA" stroke-width="1.2" fill="none"/>'
               f'<path d="M{c[0] - 0.2 * s:.1f} {c[1] + 0.15 * s:.1f} L{c[0] + 0.2 * s:.1f} {c[1] + 0.15 * s:.1f} M{c[0] - 0.17 * s:.1f} {c[1] + 0.3 * s:.1f} L{c[0] + 0.17 * s:.1f} {c[1] + 0.3 * s:.1f} M{c[0] - 0.1 * s:.1f} {c[1]:.1f} L{c[0] - 0.05 * s:.1f} {c[1] + 0.45 * s:.1f} M{c[0] + 0.1 * s:.1f} {c[1]:.1f} L{c[0] + 0.05 * s:.1f} {c[1] + 0.45 * s:.1f}" stroke="#FBF6EA" stroke-width="1"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.23 * s:.1f}" ry="{0.05 * s:.1f}" fill="none" stroke="#E36B5E" stroke-width="{max(2, 0.04 * s):.1f}"/>')
    return '\n'.join(out)


def fence():
    out = []
    for x in (HX0 - 1.5, HX1 + 1.5):
        posts = ''.join(f'<path d="M{cam.s(x, Y(0), d)} L{cam.s(x, Y(3.2), d)}"/>' for d in [1.0 + 3 * k for k in range(7)])
        out.append(quad(cam, [(x, Y(3.2), 1.0), (x, Y(3.2), WALL_D), (x, Y(0), WALL_D), (x, Y(0), 1.0)], '#9AA2B6', 0.3).replace('/>', ' fill-opacity="0.18"/>'))
        mesh = ''.join(f'<path d="M{cam.s(x, Y(0), d)} L{cam.s(x, Y(3.2), d + 1.2)}"/><path d="M{cam.s(x, Y(3.2), d)} L{cam.s(x, Y(0), d + 1.2)}"/>' for d in [1.0 + 0.6 * k for k in range(28)])
        out.append(f'<g stroke="#9AA2B6" stroke-width="0.8" opacity="0.7">{mesh}</g>')
        out.append(f'<g stroke="#6E7890" stroke-width="3">{posts}</g>')
        out.append(f'<path d="M{cam.s(x, Y(3.2), 1.0)} L{cam.s(x, Y(3.2), WALL_D)}" stroke="#6E7890" stroke-width="3"/>')
    return '\n'.join(out)


def props():
    """The bench by the left line with a kit bag and a towel, a ball waiting by our feet."""
    out = []
    x, d0, d1 = -4.6, 6.0, 9.0
    for dd in (d0 + 0.2, d1 - 0.2):
        out.append(block(cam, x, x + 0.06, Y(0.45), Y(0), dd, dd + 0.06, '#4E5B7A', '#4E5B7A', '#4E5B7A', 0.3, 1))
    out.append(block(cam, x - 0.2, x + 0.3, Y(0.5), Y(0.44), d0, d1, '#4FA6E3', '#3F86C0', '#4FA6E3'))
    out.append(block(cam, x - 0.15, x + 0.25, Y(0.85), Y(0.5), d0 + 0.6, d0 + 1.4, '#34456E', '#26324F', '#34456E'))
    # a kit bag dropped on the court near us, a water bottle by it
    out.append(block(cam, -2.3, -1.5, Y(0.35), Y(0), 2.4, 2.8, '#6F9E7E', '#5E8E6E', '#6F9E7E'))
    out.append(quad(cam, [(-2.2, Y(0.3), 2.39), (-1.6, Y(0.3), 2.39), (-1.6, Y(0.24), 2.39), (-2.2, Y(0.24), 2.39)], '#FBF6EA', 0.2, 1))
    out.append(block(cam, -1.35, -1.25, Y(0.25), Y(0), 2.5, 2.6, '#8FC0DA', '#6FA0BA', '#8FC0DA'))
    out.append(block(cam, x - 0.1, x + 0.3, Y(0.56), Y(0.5), d0 + 1.8, d0 + 2.4, '#FBF6EA', '#E6E0D6', '#FBF6EA'))
    c = cam.p(1.6, Y(0.12), 3.0)
    s = cam.scale(3.0)
    r = 0.12 * s
    out.append(f'<ellipse cx="{c[0] + r * 0.6:.1f}" cy="{c[1] + r * 0.95:.1f}" rx="{r * 1.1:.1f}" ry="{r * 0.25:.1f}" fill="#3A2E4A" opacity="0.3"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#E3743E" stroke="#9C4A2A" stroke-width="{OUT}"/>'
               f'<path d="M{c[0] - r:.1f} {c[1]:.1f} L{c[0] + r:.1f} {c[1]:.1f} M{c[0]:.1f} {c[1] - r:.1f} L{c[0]:.1f} {c[1] + r:.1f} M{c[0] - r * 0.7:.1f} {c[1] - r * 0.7:.1f} Q{c[0] - r * 0.2:.1f} {c[1]:.1f} {c[0] - r * 0.7:.1f} {c[1] + r * 0.7:.1f} M{c[0] + r * 0.7:.1f} {c[1] - r * 0.7:.1f} Q{c[0] + r * 0.2:.1f} {c[1]:.1f} {c[0] + r * 0.7:.1f} {c[1] + r * 0.7:.1f}" stroke="#9C4A2A" stroke-width="1.5" fill="none"/>')
    return '\n'.join(out)


def rules_board():
    """The court's rules board on its two posts by the gate in the right fence: eleven rules under
    COURT RULES, or, after somebody's night out, NO RULES in drippy paint over a rough white coat.
    A tin of line-marking chalk stands at the foot of the post."""
    x0, x1, d = 4.3, 6.5, 12.0
    lo, hi = 0.9, 2.4
    out = []
    # the gate: two posts and a top rail in the fence, the leaf standing open against the mesh
    xf = HX1 + 1.5
    for dd in (13.2, 14.8):
        out.append(f'<path d="M{cam.s(xf, Y(0), dd)} L{cam.s(xf, Y(2.3), dd)}" stroke="#4E5B7A" stroke-width="4"/>')
    out.append(f'<path d="M{cam.s(xf, Y(2.3), 13.2)} L{cam.s(xf, Y(2.3), 14.8)}" stroke="#4E5B7A" stroke-width="3"/>')
    out.append(quad(cam, [(xf, Y(2.2), 13.2), (xf - 1.1, Y(2.2), 12.6), (xf - 1.1, Y(0.1), 12.6), (xf, Y(0.1), 13.2)], '#9AA2B6', 0.3, 1.4).replace('/>', ' fill-opacity="0.35"/>'))
    for x in (x0 + 0.25, x1 - 0.25):
        out.append(block(cam, x - 0.05, x + 0.05, Y(hi), Y(0), d + 0.02, d + 0.12, '#5E6A86', '#4E5B7A', '#5E6A86', 0.3, 1.2))
    out.append(facing(cam, x0, x1, Y(hi), Y(lo), d, '#2F6E5E', 1.4))
    out.append('<g opacity="{{rules_op}}">')
    out.append(facing(cam, x0 + 0.08, x1 - 0.08, Y(hi - 0.08), Y(lo + 0.08), d - 0.01, '#FBF6EA', 1))
    out.append(label(cam, ((x0 + x1) / 2, Y(hi - 0.34), d - 0.02), (1, 0, 0), 'COURT RULES', 0.24, '#2F6E5E', 800, 'middle'))
    rows = []
    for k in range(11):
        col, row = divmod(k, 6)
        xa = x0 + 0.2 + col * 1.05
        h = hi - 0.52 - row * 0.15
        a, b, c = cam.p(xa, Y(h), d - 0.02), cam.p(xa + 0.1, Y(h), d - 0.02), cam.p(xa + 0.55 + 0.2 * ((k * 5) % 3) / 2, Y(h), d - 0.02)
        rows.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#E36B5E" stroke-width="2.2"/><path d="M{b[0] + 2:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#4A3F55" stroke-width="1.6"/>')
    out.append(''.join(rows) + '</g>')
    out.append('<g opacity="{{norules_op}}">')
    out.append(poly(cam.poly([(x0 + 0.06, Y(hi - 0.06), d - 0.01), (x1 - 0.1, Y(hi - 0.1), d - 0.01), (x1 - 0.05, Y(lo + 0.3), d - 0.01), (x1 - 0.2, Y(lo + 0.06), d - 0.01), (x0 + 0.3, Y(lo + 0.1), d - 0.01), (x0 + 0.1, Y(lo + 0.4), d - 0.01)]), '#F2F0EA', '#C9C4BA', 1))
    out.append(label(cam, ((x0 + x1) / 2, Y((hi + lo) / 2 - 0.2), d - 0.02), (1, 0, 0), 'NO RULES', 0.42, '#C0407A', 800, 'middle'))
    s = cam.scale(d)
    drips = ''
    for k in range(7):
        a = cam.p(x0 + 0.35 + k * 0.24, Y((hi + lo) / 2 - 0.22), d - 0.02)
        ln = (0.12 + 0.1 * ((k * 7) % 4) / 3) * s
        drips += f'<path d="M{a[0]:.1f} {a[1]:.1f} l0 {ln:.1f}" stroke="#C0407A" stroke-width="{max(1.6, 0.035 * s):.1f}" stroke-linecap="round"/>'
    out.append(drips + '</g>')
    # the tin of chalk at the foot of the near post, its lid off
    c = cam.p(x0 - 0.1, Y(0), d - 0.4)
    k = cam.scale(d - 0.4)
    out.append(f'<path d="M{c[0] - 0.13 * k:.1f} {c[1]:.1f} L{c[0] - 0.13 * k:.1f} {c[1] - 0.3 * k:.1f} L{c[0] + 0.13 * k:.1f} {c[1] - 0.3 * k:.1f} L{c[0] + 0.13 * k:.1f} {c[1]:.1f} Z" fill="#B9C2CE" stroke="#7E889E" stroke-width="1.2"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - 0.3 * k:.1f}" rx="{0.13 * k:.1f}" ry="{0.04 * k:.1f}" fill="#FBF6EA" stroke="#7E889E" stroke-width="1"/>')
    return '\n'.join(out)


def letters_game():
    """A game of letters the children left chalked on the tarmac near us: the word at the top, a box with
    each player's name and the letters their misses have earned, a cross to shoot from, and the chalk."""
    out = []
    x0, x1, d0, d1, y = 0.3, 2.7, 3.5, 5.3, Y(0.005)
    chalk = 'stroke="#FBF6EA" stroke-width="2.2" fill="none" stroke-linecap="round" stroke-linejoin="round" opacity="0.9"'
    box = [(x0, y, d0), (x1, y, d0 + 0.05), (x1 - 0.05, y, d1), (x0 + 0.05, y, d1 - 0.05)]
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in box)} Z M{cam.s((x0 + x1) / 2, y, d0).replace(",", " ")} L{cam.s((x0 + x1) / 2 + 0.03, y, d1 - 0.4).replace(",", " ")} '
               f'M{cam.s(x0 + 0.02, y, d1 - 0.4).replace(",", " ")} L{cam.s(x1 - 0.04, y, d1 - 0.37).replace(",", " ")}" {chalk}/>')
    up = (0, 0, 1)
    out.append(label(cam, ((x0 + x1) / 2, y, d1 + 0.12), (1, 0, 0), 'CAT', 0.36, '#F6D77A', 800, 'middle', up, 'opacity="0.9"'))
    out.append(label(cam, (x0 + 0.6, y, d1 - 0.32), (1, 0, 0), 'ALFIE', 0.24, '#FBF6EA', 800, 'middle', up, 'opacity="0.9"'))
    out.append(label(cam, (x1 - 0.6, y, d1 - 0.32), (1, 0, 0), 'MAY', 0.24, '#FBF6EA', 800, 'middle', up, 'opacity="0.9"'))
    for k, ch in enumerate('CA'):
        out.append(label(cam, (x0 + 0.6, y, d1 - 0.8 - 0.45 * k), (1, 0, 0), ch, 0.3, '#9FD8F0', 800, 'middle', up, 'opacity="0.9"'))
    out.append(label(cam, (x1 - 0.6, y, d1 - 0.8), (1, 0, 0), 'C', 0.3, '#F7A8B4', 800, 'middle', up, 'opacity="0.9"'))
    # the cross they shot from, and two stubs of chalk left by the box
    cx, cd = -0.4, 6.2
    out.append(f'<path d="M{cam.s(cx - 0.2, y, cd - 0.15).replace(",", " ")} L{cam.s(cx + 0.2, y, cd + 0.15).replace(",", " ")} M{cam.s(cx + 0.2, y, cd - 0.15).replace(",", " ")} L{cam.s(cx - 0.2, y, cd + 0.15).replace(",", " ")}" {chalk}/>')
    for (sx, sd, col) in ((2.8, 3.3, '#FBF6EA'), (2.92, 3.45, '#F6D77A')):
        a, b = cam.p(sx, Y(0.02), sd), cam.p(sx + 0.09, Y(0.02), sd + 0.04)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{ink(col)}" stroke-width="{0.045 * cam.scale(sd) + 2:.1f}" stroke-linecap="round"/>'
                   f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{col}" stroke-width="{0.045 * cam.scale(sd):.1f}" stroke-linecap="round"/>')
    return '<g opacity="{{letters_op}}">' + '\n'.join(out) + '</g>'


def scene():
    trees = ''.join(planted(cam, k, x, Y(0), d, h, h * 0.8) for x, d, h, k in ((-18, 24, 11, 'roundtree'), (18, 24, 11, 'roundtree'), (-12, 28, 10, 'roundtree'), (14, 30, 10, 'cherry')))
    body = [sky_layer(0, 0, 720, 700), clouds([(40, 120, 220, 'puff'), (460, 170, 190, 'puff'), (250, 320, 240, 'long')]),
            overcast(0, 0, 720, 660),
            trees, hall(), court(), letters_game(), hoop(), fence(), rules_board(), props(),
            grade(),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('The basketball court in Lantern Park, the hoop against the sports hall', defs, '\n'.join(body))


def params(rules, letters=False):
    p = light(1, 0, 1)
    p['rules_op'], p['norules_op'] = (1, 0) if rules else (0, 1)
    p['letters_op'] = 1 if letters else 0
    return p


write('01040', scene(), variants('01040', False, False, False, lambda h, s, w: params(True)) + [('b01040_norules', params(False)), ('b01040_letters', params(True, True))],
      'The basketball court by the sports hall in Lantern Park: one picture, a clear afternoon; b01040_norules has '
      'its rules board painted over; b01040_letters has a game of letters chalked on the court.')
