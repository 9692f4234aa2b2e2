"""The funfair on Moonpier: the Comet's red track climbing and diving right overhead on the left, the
carousel with its striped canopy and horses, stalls with awnings, a big wheel turning over the sea on
the right and strings of bulbs; the boardwalk underfoot."""
from kit import *
import math

cam = Cam(360, 660, 470)
EYE = 1.6


def Y(h):
    return EYE - h


PLANK, PLANK_SH = '#D9B98E', '#BE9A70'
RED, CREAM, STEEL = '#E0605A', '#FBF4E4', '#8E96AC'


def deck():
    out = [quad(cam, [(-40, Y(0), 1.0), (40, Y(0), 1.0), (40, Y(0), 200), (-40, Y(0), 200)], PLANK, 0.3)]
    out.append(boards(cam, -40, 40, Y(0), 1.0, 120, 0.5, PLANK_SH))
    out.append(boards(cam, -40, 40, Y(0), 1.0, 40, 2.4, PLANK_SH, along=False))
    out.append(poly(cam.poly([(-40, Y(0), 1.0), (40, Y(0), 1.0), (40, Y(0), 60), (-40, Y(0), 60)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.25"'))
    return '\n'.join(out)


def sea():
    hz = cam.vy
    return (f'<rect x="0" y="{hz - 40}" width="720" height="60" fill="url(#sea)"/>'
            f'<path d="M560 {hz - 40} C620 {hz - 60} 690 {hz - 62} 730 {hz - 54} L730 {hz - 38} L560 {hz - 38} Z" fill="{{{{haze}}}}"/>')


def wheel():
    """The big wheel at the pier's edge, right, over the sea."""
    d = 60.0
    c = cam.p(16, Y(16), d)
    s = cam.scale(d)
    R = 13 * s
    out = [f'<path d="M{c[0]:.1f} {c[1]:.1f} L{cam.p(10, Y(0), d)[0]:.1f} {cam.p(10, Y(0), d)[1]:.1f} M{c[0]:.1f} {c[1]:.1f} L{cam.p(22, Y(0), d)[0]:.1f} {cam.p(22, Y(0), d)[1]:.1f}" stroke="{STEEL}" stroke-width="4"/>',
           f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{R:.1f}" fill="none" stroke="#FBF6EA" stroke-width="4"/>',
           f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{R * 0.92:.1f}" fill="none" stroke="#FBF6EA" stroke-width="1.5"/>']
    spokes = ''.join(f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + R * math.cos(a):.1f} {c[1] + R * math.sin(a):.1f}"/>' for a in [k * math.pi / 8 for k in range(16)])
    out.append(f'<g stroke="#FBF6EA" stroke-width="1.5">{spokes}</g>')
    for k in range(16):
        a = k * math.pi / 8
        x, y = c[0] + R * math.cos(a), c[1] + R * math.sin(a)
        col = ['#E0605A', '#4FA6E3', '#F6D77A', '#8FCB7A'][k % 4]
        out.append(f'<rect x="{x - 7:.1f}" y="{y:.1f}" width="14" height="11" rx="3" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="6" fill="{STEEL}"/>')
    bulbs = ''.join(f'<circle cx="{c[0] + R * math.cos(a):.1f}" cy="{c[1] + R * math.sin(a):.1f}" r="2.2"/>' for a in [k * math.pi / 16 for k in range(32)])
    out.append(f'<g fill="#FFE7A0" opacity="{{{{lamp_op}}}}">{bulbs}</g>')
    return '\n'.join(out), c, R


def comet():
    """The Comet seen side on across the pier: a red track over a white lattice, two hills and a loop."""
    d = 24.0
    def h_of(x):
        # the profile: a tall first drop, a loop near the middle, a camel hump, the run home
        return 3 + 19 * math.exp(-((x + 15) / 3.0) ** 2) + 9 * math.exp(-((x + 3) / 2.4) ** 2) + 1.5 * math.sin(x * 0.6) ** 2
    xs = [-22 + 0.35 * k for k in range(70)]
    pts = [(x, Y(h_of(x)), d) for x in xs]
    out = []
    lattice = []
    for k in range(0, len(pts), 3):
        q = pts[k]
        lattice.append(f'M{cam.s(*q)} L{cam.s(q[0], Y(0), d)}')
        if k + 3 < len(pts):
            lattice.append(f'M{cam.s(*q)} L{cam.s(pts[k + 3][0], Y(0), d)}')
    out.append(f'<path d="{" ".join(lattice)}" stroke="#FBF6EA" stroke-width="2.5" fill="none"/>')
    out.append(f'<path d="{" ".join(lattice)}" stroke="#B9B2C8" stroke-width="1" fill="none" transform="translate(1.5 1.5)"/>')
    line = 'M' + ' L'.join(cam.s(*q).replace(',', ' ') for q in pts)
    # the loop, hung off the track between the hills
    lc = (-9.0, 6.0)
    loop = ' '.join(cam.s(lc[0] + 3.0 * math.sin(a), Y(lc[1] + 3.2 - 3.2 * math.cos(a)), d).replace(',', ' ') for a in [k * math.pi / 16 for k in range(33)])
    for path in (line, 'M' + loop):
        out.append(f'<path d="{path}" stroke="#8E3A40" stroke-width="10" fill="none" stroke-linejoin="round"/>'
                   f'<path d="{path}" stroke="{RED}" stroke-width="6" fill="none" stroke-linejoin="round"/>'
                   f'<path d="{path}" stroke="#FBF4E4" stroke-width="1.2" fill="none" stroke-dasharray="3 5"/>')
    # a train of cars just over the top of the first hill
    for k in range(4):
        q = pts[13 + k * 2]
        a = cam.p(*q)
        out.append(f'<rect x="{a[0] - 7:.1f}" y="{a[1] - 11:.1f}" width="14" height="9" rx="3" fill="#F6D77A" stroke="#B8923E" stroke-width="1.2"/>')
    q = (-15.5, Y(23.5), d)
    out.append(quad(cam, [(q[0] - 3.4, Y(24.6), d - 0.1), (q[0] + 3.4, Y(24.6), d - 0.1), (q[0] + 3.4, Y(23.0), d - 0.1), (q[0] - 3.4, Y(23.0), d - 0.1)], '#34456E', 0.4))
    out.append(label(cam, (q[0], Y(23.35), d - 0.11), (1, 0, 0), 'THE COMET', 1.1, '#F6D77A', 800, 'middle'))
    return '\n'.join(out)


def carousel():
    x, d = 1.0, 20.0
    s = cam.scale(d)
    c = cam.p(x, Y(0), d)
    R = 4.2 * s
    top = c[1] - 4.4 * s
    out = [f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{R:.1f}" ry="{0.5 * s:.1f}" fill="#C98E5E" stroke="#8E603E" stroke-width="{OUT_FAR}"/>']
    # poles and horses
    for k in range(7):
        px = c[0] - R * 0.85 + k * R * 0.28
        bob = (k % 2) * 0.4 * s
        out.append(f'<path d="M{px:.1f} {c[1] - 0.2 * s:.1f} L{px:.1f} {top + 0.8 * s:.1f}" stroke="#E8C36A" stroke-width="2.5"/>')
        col = ['#FBF6EA', '#F3B8C8', '#8FC0DA', '#F6D77A'][k % 4]
        hy = c[1] - 1.5 * s - bob
        out.append(f'<path d="M{px - 0.55 * s:.1f} {hy:.1f} C{px - 0.5 * s:.1f} {hy - 0.35 * s:.1f} {px + 0.3 * s:.1f} {hy - 0.4 * s:.1f} {px + 0.45 * s:.1f} {hy - 0.2 * s:.1f} L{px + 0.6 * s:.1f} {hy - 0.65 * s:.1f} L{px + 0.8 * s:.1f} {hy - 0.5 * s:.1f} L{px + 0.6 * s:.1f} {hy:.1f} C{px + 0.3 * s:.1f} {hy + 0.25 * s:.1f} {px - 0.4 * s:.1f} {hy + 0.25 * s:.1f} {px - 0.55 * s:.1f} {hy:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                   f'<path d="M{px - 0.35 * s:.1f} {hy + 0.15 * s:.1f} l-{0.15 * s:.1f} {0.45 * s:.1f} M{px + 0.35 * s:.1f} {hy + 0.15 * s:.1f} l{0.15 * s:.1f} {0.45 * s:.1f}" stroke="{ink(col)}" stroke-width="2"/>')
    # the canopy in stripes, its scalloped rim and a flag on top
    for k in range(10):
        x0 = c[0] - R * 1.05 + k * R * 0.21
        col = RED if k % 2 == 0 else CREAM
        out.append(f'<path d="M{c[0]:.1f} {top - 1.6 * s:.1f} L{x0:.1f} {top + 0.6 * s:.1f} L{x0 + R * 0.21:.1f} {top + 0.6 * s:.1f} Z" fill="{col}" stroke="{ink(RED)}" stroke-width="1"/>')
    out.append(f'<rect x="{c[0] - R * 1.05:.1f}" y="{top + 0.6 * s:.1f}" width="{R * 2.1:.1f}" height="{0.5 * s:.1f}" fill="#F6D77A" stroke="#C9A24E" stroke-width="1.5"/>')
    bulbs = ''.join(f'<circle cx="{c[0] - R + k * R * 0.1:.1f}" cy="{top + 0.85 * s:.1f}" r="2.2"/>' for k in range(21))
    out.append(f'<g fill="#FFE7A0" stroke="#C9A24E" stroke-width="0.6">{bulbs}</g>')
    out.append(f'<path d="M{c[0]:.1f} {top - 1.6 * s:.1f} l0 -{0.8 * s:.1f}" stroke="#4E5B7A" stroke-width="2"/><path d="M{c[0]:.1f} {top - 2.4 * s:.1f} l{0.6 * s:.1f} {0.2 * s:.1f} l-{0.6 * s:.1f} {0.2 * s:.1f} z" fill="#4FA6E3"/>')
    return '\n'.join(out), [(c[0] - R + k * R * 0.2, top + 0.85 * s) for k in range(11)]


def face_board():
    """The painted board by the carousel with holes for faces: a knight, a princess and a dragon."""
    x0, x1, d = 1.9, 4.3, 15.0
    k = cam.scale(d)
    out = [facing(cam, x0 + 0.15, x0 + 0.25, Y(0.4), Y(0), d + 0.3, '#8E603E'), facing(cam, x1 - 0.25, x1 - 0.15, Y(0.4), Y(0), d + 0.3, '#8E603E'),
           facing(cam, x0, x1, Y(2.0), Y(0.25), d, '#8FCBEF', OUT_FAR)]
    figures = ((x0 + 0.4, '#B8C0D0', 'knight'), (x0 + 1.2, '#F3A8C0', 'princess'), (x0 + 2.0, '#7DC383', 'dragon'))
    for cx, col, who in figures:
        b, h = cam.p(cx, Y(0.3), d), cam.p(cx, Y(1.5), d)
        out.append(f'<path d="M{b[0] - 0.32 * k:.1f} {b[1]:.1f} L{b[0] - 0.22 * k:.1f} {h[1] + 0.15 * k:.1f} L{b[0] + 0.22 * k:.1f} {h[1] + 0.15 * k:.1f} L{b[0] + 0.32 * k:.1f} {b[1]:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
        if who == 'knight':
            out.append(f'<path d="M{h[0] - 0.2 * k:.1f} {h[1] + 0.1 * k:.1f} Q{h[0]:.1f} {h[1] - 0.38 * k:.1f} {h[0] + 0.2 * k:.1f} {h[1] + 0.1 * k:.1f} Z" fill="#D8DCE6" stroke="#8E93A6" stroke-width="1"/>'
                       f'<path d="M{h[0] - 0.18 * k:.1f} {h[1] - 0.12 * k:.1f} L{h[0] + 0.18 * k:.1f} {h[1] - 0.12 * k:.1f}" stroke="#8E93A6" stroke-width="2"/>')
        elif who == 'princess':
            out.append(f'<path d="M{h[0] - 0.12 * k:.1f} {h[1] - 0.12 * k:.1f} l0 -{0.12 * k:.1f} l{0.06 * k:.1f} {0.06 * k:.1f} l{0.06 * k:.1f} -{0.08 * k:.1f} l{0.06 * k:.1f} {0.08 * k:.1f} l{0.06 * k:.1f} -{0.06 * k:.1f} l0 {0.12 * k:.1f} Z" fill="#F6D77A" stroke="#C9A24E" stroke-width="1"/>')
        else:
            out.append(f'<path d="M{h[0] + 0.2 * k:.1f} {h[1] + 0.3 * k:.1f} l{0.3 * k:.1f} -{0.35 * k:.1f} l-{0.05 * k:.1f} {0.4 * k:.1f} Z" fill="#5EA86A" stroke="#3F7A4A" stroke-width="1"/>'
                       f'<path d="M{h[0] - 0.14 * k:.1f} {h[1] - 0.12 * k:.1f} l{0.05 * k:.1f} -{0.1 * k:.1f} l{0.04 * k:.1f} {0.1 * k:.1f} M{h[0] + 0.05 * k:.1f} {h[1] - 0.12 * k:.1f} l{0.05 * k:.1f} -{0.1 * k:.1f} l{0.04 * k:.1f} {0.1 * k:.1f}" fill="#F6D77A" stroke="#3F7A4A" stroke-width="1"/>')
        out.append(f'<ellipse cx="{h[0]:.1f}" cy="{h[1]:.1f}" rx="{0.12 * k:.1f}" ry="{0.15 * k:.1f}" fill="#3A3050"/>')
    return '\n'.join(out)


def stalls():
    out = []
    for x, d, col, name in ((-3.9, 7.5, '#4FA6E3', 'CANDY FLOSS'), (3.6, 6.5, '#8FCB7A', 'HOOPLA')):
        x0, x1 = x - 1.1, x + 1.1
        out.append(block(cam, x0, x1, Y(2.3), Y(0), d, d + 2.0, CREAM, mix(CREAM, '#3A2E4A', 0.12), CREAM))
        out.append(quad(cam, [(x0 + 0.15, Y(2.0), d - 0.01), (x1 - 0.15, Y(2.0), d - 0.01), (x1 - 0.15, Y(1.0), d - 0.01), (x0 + 0.15, Y(1.0), d - 0.01)], '#4A3F55', 0.3))
        stripes = ''.join(quad(cam, [(x0 + (x1 - x0) * k / 6, Y(2.7), d), (x0 + (x1 - x0) * (k + 1) / 6, Y(2.7), d), (x0 + (x1 - x0) * (k + 1) / 6, Y(2.3), d - 0.6), (x0 + (x1 - x0) * k / 6, Y(2.3), d - 0.6)], col if k % 2 == 0 else CREAM, 0.3, 1) for k in range(6))
        out.append(stripes)
        out.append(quad(cam, [(x0, Y(3.3), d), (x1, Y(3.3), d), (x1, Y(2.75), d), (x0, Y(2.75), d)], col, 0.35))
        out.append(label(cam, (x, Y(2.9), d - 0.01), (1, 0, 0), name, 0.26, '#FFFFFF', 800, 'middle'))
        if name == 'CANDY FLOSS':
            for k in range(3):
                a = cam.p(x0 + 0.5 + k * 0.6, Y(1.35), d - 0.02)
                sc = cam.scale(d)
                out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1] - 0.2 * sc:.1f}" r="{0.22 * sc:.1f}" fill="{["#F9C7D6", "#BFE6FF", "#F9C7D6"][k]}"/><path d="M{a[0]:.1f} {a[1]:.1f} l0 {0.3 * sc:.1f}" stroke="#FBF6EA" stroke-width="2"/>')
        else:
            for k in range(4):
                a = cam.p(x0 + 0.45 + k * 0.45, Y(1.2), d - 0.02)
                sc = cam.scale(d)
                out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="{0.13 * sc:.1f}" fill="{["#E58FB0", "#F6D77A", "#8FC0DA", "#F4A66A"][k]}"/>')
    return '\n'.join(out)


def dodgems():
    """The dodgems rink behind the candy-floss stall: a dark floor, a padded barrier, little cars with
    their poles up to the mesh, and a flat roof strung with bulbs."""
    x0, x1, d0, d1 = -6.0, -2.5, 13.0, 15.5
    out = [quad(cam, [(x0, Y(0.02), d0), (x1, Y(0.02), d0), (x1, Y(0.02), d1), (x0, Y(0.02), d1)], '#5A5670', 0.3, OUT_FAR)]
    for x in (x0, x1):
        for d in (d0, d1):
            out.append(f'<path d="M{cam.s(x, Y(0), d)} L{cam.s(x, Y(3.0), d)}" stroke="#8E96AC" stroke-width="{max(1.5, 0.09 * cam.scale(d)):.1f}"/>')
    cars = ((-5.2, 14.6, '#E0605A'), (-3.5, 14.0, '#4FA6E3'), (-3.0, 15.0, '#F6D77A'), (-4.4, 13.5, '#8FCB7A'))
    for x, d, col in sorted(cars, key=lambda c: -c[1]):
        s = cam.scale(d)
        a = cam.p(x, Y(0), d)
        out.append(f'<path d="M{a[0]:.1f} {a[1] - 0.7 * s:.1f} L{a[0]:.1f} {cam.p(x, Y(2.9), d)[1]:.1f}" stroke="#4A4458" stroke-width="1"/>'
                   f'<rect x="{a[0] - 0.55 * s:.1f}" y="{a[1] - 0.55 * s:.1f}" width="{1.1 * s:.1f}" height="{0.5 * s:.1f}" rx="{0.18 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                   f'<rect x="{a[0] - 0.6 * s:.1f}" y="{a[1] - 0.18 * s:.1f}" width="{1.2 * s:.1f}" height="{0.16 * s:.1f}" rx="{0.08 * s:.1f}" fill="#3F3A4E"/>')
    # a spark where a pole meets the mesh
    sp = cam.p(-3.5, Y(2.95), 14.0)
    out.append(f'<path d="M{sp[0]:.1f} {sp[1] - 5:.1f} l1.5 3.5 l3.5 1.5 l-3.5 1.5 l-1.5 3.5 l-1.5 -3.5 l-3.5 -1.5 l3.5 -1.5 z" fill="#FFF3B0" stroke="#E8C36A" stroke-width="0.6"/>')
    # the padded barrier round the front, then the roof: its underside, then the striped fascia
    out.append(quad(cam, [(x0, Y(0.55), d0), (x1, Y(0.55), d0), (x1, Y(0), d0), (x0, Y(0), d0)], '#3F3A4E', 0.3, OUT_FAR))
    out.append(quad(cam, [(x0, Y(0.45), d0 - 0.01), (x1, Y(0.45), d0 - 0.01), (x1, Y(0.3), d0 - 0.01), (x0, Y(0.3), d0 - 0.01)], '#F6D77A', 0.3, 0.8))
    out.append(quad(cam, [(x0, Y(3.0), d0), (x1, Y(3.0), d0), (x1, Y(3.0), d1), (x0, Y(3.0), d1)], '#6E6A84', 0.3, OUT_FAR))
    for k in range(8):
        xa, xb = x0 + (x1 - x0) * k / 8, x0 + (x1 - x0) * (k + 1) / 8
        out.append(quad(cam, [(xa, Y(3.6), d0), (xb, Y(3.6), d0), (xb, Y(3.0), d0), (xa, Y(3.0), d0)], '#E58FB0' if k % 2 == 0 else CREAM, 0.3, 0.8))
    out.append(label(cam, (x1 - 0.15, Y(3.12), d0 - 0.01), (1, 0, 0), 'DODGEMS', 0.4, '#34456E', 800, 'end'))
    w, g = string_lights(cam, (x0, Y(3.0), d0 - 0.02), (x1, Y(3.0), d0 - 0.02), 8, 0.15)
    out.append(w)
    return '\n'.join(out), g


def hook_a_duck():
    """Hook-a-duck, near on the left: a round trough of water with the yellow ducks riding round it, its
    name on the side, the plush moons to be won on the middle post, and two rods leaning on the rim."""
    x, d, R, h = -2.7, 5.4, 1.05, 0.8
    s = cam.scale(d)
    c = cam.p(x, Y(h), d)
    g = cam.p(x, Y(0), d)
    rx, ry = R * s, R * s * (EYE - h) / d * 1.3
    out = [f'<ellipse cx="{g[0]:.1f}" cy="{g[1]:.1f}" rx="{rx * 1.02:.1f}" ry="{ry * 1.1:.1f}" fill="#BE9A70" opacity="0.7"/>',
           f'<path d="M{c[0] - rx:.1f} {c[1]:.1f} L{g[0] - rx:.1f} {g[1]:.1f} A{rx:.1f} {ry:.1f} 0 0 0 {g[0] + rx:.1f} {g[1]:.1f} L{c[0] + rx:.1f} {c[1]:.1f} Z" fill="#4FA6E3" stroke="{ink("#4FA6E3")}" stroke-width="{OUT}"/>',
           f'<path d="M{c[0] + rx * 0.2:.1f} {c[1] + ry:.1f} L{g[0] + rx * 0.2:.1f} {g[1] + ry:.1f} A{rx:.1f} {ry:.1f} 0 0 0 {g[0] + rx:.1f} {g[1]:.1f} L{c[0] + rx:.1f} {c[1]:.1f} Z" fill="{ink("#4FA6E3", 0.2)}"/>',
           f'<path d="M{c[0] - rx:.1f} {c[1] + 0.25 * s:.1f} A{rx:.1f} {ry:.1f} 0 0 0 {c[0] + rx:.1f} {c[1] + 0.25 * s:.1f}" stroke="#F6D77A" stroke-width="{0.08 * s:.1f}" fill="none"/>',
           f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="#FBF4E4" stroke="{ink("#4FA6E3")}" stroke-width="{OUT}"/>',
           f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx * 0.86:.1f}" ry="{ry * 0.8:.1f}" fill="#7FC4EE" stroke="#4F8FBE" stroke-width="1"/>',
           f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx * 0.36:.1f}" ry="{ry * 0.34:.1f}" fill="#FBF4E4" stroke="{ink("#4FA6E3")}" stroke-width="1"/>']
    # the stall's name painted round the front of the trough, and the plush moons on the island's post
    out.append(label(cam, (x, Y(0.22), d), (1, 0, 0), 'HOOK-A-DUCK', 0.17, '#FFFFFF', 800, 'middle'))
    top = cam.p(x, Y(1.35), d)
    out.append(f'<path d="M{c[0]:.1f} {c[1]:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#E8C36A" stroke-width="{0.07 * s:.1f}"/>')
    for k, col in enumerate(('#F6D77A', '#BFE6FF')):
        m = (top[0] + (k * 2 - 1) * 0.2 * s, top[1] + 0.12 * s)
        r = 0.16 * s
        out.append(f'<path d="M{m[0] + r * 0.3:.1f} {m[1] - r:.1f} A{r:.1f} {r:.1f} 0 1 0 {m[0] + r * 0.3:.1f} {m[1] + r:.1f} A{r * 1.2:.1f} {r * 1.2:.1f} 0 0 1 {m[0] + r * 0.3:.1f} {m[1] - r:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>')
    # the ducks, the far ones first, riding the ring of water between the rim and the post's island
    import math as _m
    ducks = []
    for k in range(12):
        a = k * 2 * _m.pi / 12 + 0.2
        ducks.append((c[0] + rx * 0.61 * _m.cos(a), c[1] + ry * 0.57 * _m.sin(a), k))
    for dx, dy, k in sorted(ducks, key=lambda q: q[1]):
        r = 0.085 * s * (1 + 0.15 * (dy - c[1]) / max(ry, 1))
        face = 1 if k % 2 else -1
        out.append(f'<ellipse cx="{dx:.1f}" cy="{dy - r * 0.5:.1f}" rx="{r * 1.3:.1f}" ry="{r * 0.8:.1f}" fill="#F8D84A" stroke="#B8923E" stroke-width="0.8"/>'
                   f'<circle cx="{dx + face * r * 0.8:.1f}" cy="{dy - r * 1.4:.1f}" r="{r * 0.6:.1f}" fill="#F8D84A" stroke="#B8923E" stroke-width="0.8"/>'
                   f'<path d="M{dx + face * r * 1.3:.1f} {dy - r * 1.45:.1f} l{face * r * 0.5:.1f} {r * 0.15:.1f} l{-face * r * 0.5:.1f} {r * 0.2:.1f} z" fill="#F4A66A"/>')
    # two rods leaning on the near rim
    for k in range(2):
        a = (c[0] + rx * (0.55 + 0.15 * k), c[1] + ry * 0.9)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l{0.55 * s:.1f} {-1.0 * s:.1f}" stroke="#C98E5E" stroke-width="2"/>'
                   f'<path d="M{a[0] + 0.55 * s:.1f} {a[1] - 1.0 * s:.1f} q{0.05 * s:.1f} {0.2 * s:.1f} {-0.02 * s:.1f} {0.3 * s:.1f}" stroke="#4A4458" stroke-width="1" fill="none"/>')
    return '\n'.join(out)


def bulb_strings():
    wires, glows = [], []
    for p0, p1 in (((-6.5, Y(4.5), 4.0), (6.5, Y(4.5), 9.0)), ((-6.5, Y(4.8), 12.0), (7.5, Y(4.8), 18.0))):
        w, g = string_lights(cam, p0, p1, 16, 1.2)
        wires.append(w)
        glows.append(g)
    return ''.join(wires), ''.join(glows)


def scene():
    wh, wc, wr = wheel()
    car, bulbs = carousel()
    bw, bg = bulb_strings()
    dg, dg_glow = dodgems()
    body = [sky_layer(0, 0, 720, 700), clouds([(60, 130, 220, 'puff'), (470, 80, 180, 'puff'), (250, 300, 240, 'long')]),
            overcast(0, 0, 720, 640),
            sea(), wh, deck(), comet(), car, dg, face_board(), stalls(), hook_a_duck(), bw,
            grade(), bg, dg_glow, ''.join(glow(x, y, 12, '{{lamp_op}}') for x, y in bulbs), glow(wc[0], wc[1], wr * 1.1, '{{glow_op}}'),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('The funfair on Moonpier: the Comet, the carousel, the big wheel and the stalls', defs, '\n'.join(body))


def params(h, s, w):
    p = light(h, w, s)
    if s == 3:   # the winter lights are on all day
        p['lamp_op'], p['glow_op'] = 0.8, 0.45
    return p


write('03010', scene(), variants('03010', False, True, False, params),
      'The funfair on Moonpier, by season: the light and the frost on the boards change.')
