"""Pin Palace, the bowling alley on Old Quay: from behind the seats, down the polished lanes to the
pins under their lit masking, ball returns and racks of coloured balls, the score screens overhead
and the alley's name in lights over the pin deck; the shoe counter along the right wall."""
from kit import *

cam = Cam(360, 560, 560)
XL, XR, YC, YF, DF = -6.0, 6.0, -1.9, 1.4, 24.0
LANE, LANE_SH = '#E8C08A', '#D0A470'
GUTTER = '#6E7890'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, ('#34305A', '#2A2850', '#34305A'), '#3A3560', '#201E3E')]
    # stars painted on the ceiling, as the alley likes to call it a galaxy
    import random
    r = random.Random(3)
    stars = ''.join(f'<circle cx="{r.uniform(0, 720):.0f}" cy="{r.uniform(0, 300):.0f}" r="{r.choice([1.2, 1.8, 2.4])}"/>' for _ in range(60))
    out.append(f'<g fill="#FFF2C4" opacity="0.6">{stars}</g>')
    return '\n'.join(out)


def lanes():
    out = []
    for k in range(4):
        x0 = -4.8 + k * 2.4
        x1 = x0 + 1.8
        out.append(quad(cam, [(x0 - 0.3, YF - 0.01, 2.0), (x1 + 0.3, YF - 0.01, 2.0), (x1 + 0.3, YF - 0.01, DF - 1.5), (x0 - 0.3, YF - 0.01, DF - 1.5)], GUTTER, 0.3, 1))
        out.append(quad(cam, [(x0, YF - 0.02, 2.0), (x1, YF - 0.02, 2.0), (x1, YF - 0.02, DF - 1.5), (x0, YF - 0.02, DF - 1.5)], LANE, 0.3, 1.2))
        out.append(boards(cam, x0, x1, YF - 0.02, 2.0, DF - 1.5, 0.18, LANE_SH))
        # the aiming arrows and the foul line
        for j in range(5):
            xa = x0 + 0.3 + j * 0.3
            out.append(poly(cam.poly([(xa - 0.06, YF - 0.021, 6.6), (xa, YF - 0.021, 7.2), (xa + 0.06, YF - 0.021, 6.6)]), '#8E3A40'))
        out.append(quad(cam, [(x0, YF - 0.021, 3.0), (x1, YF - 0.021, 3.0), (x1, YF - 0.021, 3.08), (x0, YF - 0.021, 3.08)], '#C94A4A', 0.2, 1))
        # a long reflection down the polish
        out.append(quad(cam, [(x0 + 0.7, YF - 0.022, 4.0), (x0 + 1.0, YF - 0.022, 4.0), (x0 + 1.0, YF - 0.022, DF - 2), (x0 + 0.7, YF - 0.022, DF - 2)], '#FFFFFF', extra='opacity="0.25"'))
        # the ten pins, lit, in their triangle
        xc = (x0 + x1) / 2
        for row in range(4):
            for j in range(row + 1):
                px = xc + (j - row / 2) * 0.36
                pd = DF - 2.2 + row * 0.26
                out.append(pin(px, pd))
    return '\n'.join(out)


def pin(x, d):
    s = cam.scale(d)
    a = cam.p(x, YF - 0.02, d)
    h = 0.6 * s
    w = 0.1 * s
    return (f'<path d="M{a[0]:.1f} {a[1] - h:.1f} C{a[0] + w:.1f} {a[1] - h:.1f} {a[0] + w:.1f} {a[1] - h * 0.7:.1f} {a[0] + w * 0.5:.1f} {a[1] - h * 0.6:.1f} '
            f'C{a[0] + w * 1.6:.1f} {a[1] - h * 0.35:.1f} {a[0] + w * 1.3:.1f} {a[1]:.1f} {a[0]:.1f} {a[1]:.1f} C{a[0] - w * 1.3:.1f} {a[1]:.1f} {a[0] - w * 1.6:.1f} {a[1] - h * 0.35:.1f} {a[0] - w * 0.5:.1f} {a[1] - h * 0.6:.1f} '
            f'C{a[0] - w:.1f} {a[1] - h * 0.7:.1f} {a[0] - w:.1f} {a[1] - h:.1f} {a[0]:.1f} {a[1] - h:.1f} Z" fill="#FBF6EA" stroke="#9A92A8" stroke-width="0.8"/>'
            f'<path d="M{a[0] - w * 0.6:.1f} {a[1] - h * 0.68:.1f} h{w * 1.2:.1f}" stroke="#C94A4A" stroke-width="{max(1, 0.02 * s):.1f}"/>')


def masking():
    """The lit masking panel over the pin decks, with the name, and the score screens nearer."""
    out = [quad(cam, [(XL, YC, DF - 2.6), (XR, YC, DF - 2.6), (XR, 0.75, DF - 2.6), (XL, 0.75, DF - 2.6)], '#4F3E8A', 0.35)]
    for k in range(4):
        x0 = -4.8 + k * 2.4
        out.append(quad(cam, [(x0 - 0.3, 0.2, DF - 2.61), (x0 + 2.1, 0.2, DF - 2.61), (x0 + 2.1, 0.75, DF - 2.61), (x0 - 0.3, 0.75, DF - 2.61)], '#FBF0D0', 0.3, 1))
        out.append(label(cam, (x0 + 0.9, 0.62, DF - 2.62), (1, 0, 0), str(k + 1), 0.36, '#4F3E8A', 800, 'middle'))
    out.append(label(cam, (0, -0.35, DF - 2.62), (1, 0, 0), 'PIN PALACE', 0.8, '#F6D77A', 800, 'middle'))
    crown = cam.p(0, -1.45, DF - 2.62)
    s = cam.scale(DF)
    out.append(f'<path d="M{crown[0] - 0.6 * s:.1f} {crown[1] + 0.3 * s:.1f} L{crown[0] - 0.6 * s:.1f} {crown[1] - 0.1 * s:.1f} L{crown[0] - 0.3 * s:.1f} {crown[1] + 0.1 * s:.1f} L{crown[0]:.1f} {crown[1] - 0.25 * s:.1f} L{crown[0] + 0.3 * s:.1f} {crown[1] + 0.1 * s:.1f} L{crown[0] + 0.6 * s:.1f} {crown[1] - 0.1 * s:.1f} L{crown[0] + 0.6 * s:.1f} {crown[1] + 0.3 * s:.1f} Z" fill="#F6D77A" stroke="#C9A24E" stroke-width="1.5"/>')
    for k in range(2):
        x0 = -3.3 + k * 4.2
        d = 6.0
        out.append(f'<path d="M{cam.s(x0 + 1.2, YC, d)} L{cam.s(x0 + 1.2, -1.4, d)}" stroke="#6E6A86" stroke-width="3"/>')
        out.append(quad(cam, [(x0, -1.4, d), (x0 + 2.4, -1.4, d), (x0 + 2.4, -0.6, d), (x0, -0.6, d)], '#1E2238', 0.3))
        out.append(quad(cam, [(x0 + 0.1, -1.33, d - 0.01), (x0 + 2.3, -1.33, d - 0.01), (x0 + 2.3, -0.67, d - 0.01), (x0 + 0.1, -0.67, d - 0.01)], '#3F6AB8', 0.3, 1))
        for j in range(5):
            xa = x0 + 0.18 + j * 0.42
            out.append(quad(cam, [(xa, -1.25, d - 0.02), (xa + 0.36, -1.25, d - 0.02), (xa + 0.36, -0.95, d - 0.02), (xa, -0.95, d - 0.02)], '#FBF6EA', 0.2, 0.8))
            out.append(label(cam, (xa + 0.18, -1.02, d - 0.03), (1, 0, 0), ['X', '9', '/', '7', 'X'][(j + k) % 5], 0.2, '#34456E', 800, 'middle'))
        out.append(label(cam, (x0 + 1.2, -0.73, d - 0.02), (1, 0, 0), '123', 0.16, '#F6D77A', 800, 'middle'))
    return '\n'.join(out)


def shoe_counter():
    """The shoe counter along the right wall, beside the last lane: the pigeonholes of hired shoes in
    their sizes behind it, the SHOES sign, and a pair set out on the counter top."""
    out = []
    d0, d1 = 10.0, 14.5
    # the pigeonholes on the wall, a pair of red-and-blue shoes in most
    rows, cols = 4, 6
    for j in range(rows):
        for i in range(cols):
            da, db = d0 + 0.1 + i * (d1 - d0 - 0.2) / cols, d0 + 0.1 + (i + 1) * (d1 - d0 - 0.2) / cols
            ya, yb = -0.9 + j * 0.38, -0.9 + (j + 1) * 0.38
            out.append(quad(cam, [(XR, ya, da), (XR, ya, db), (XR, yb, db), (XR, yb, da)], '#2A2448', 0.3, 1))
            if (i * 3 + j) % 5 != 2:
                col = ('#C94A4A', '#4FA6E3')[(i + j) % 2]
                dm = (da + db) / 2
                out.append(quad(cam, [(XR - 0.02, yb - 0.04, dm - 0.12), (XR - 0.02, yb - 0.04, dm + 0.14), (XR - 0.02, yb - 0.16, dm + 0.14), (XR - 0.02, yb - 0.2, dm - 0.12)], col, 0.35, 0.8))
    out.append(quad(cam, [(XR, -1.55, d0 + 0.6), (XR, -1.55, d1 - 0.6), (XR, -1.05, d1 - 0.6), (XR, -1.05, d0 + 0.6)], '#F6D77A', 0.35, 1.2))
    out.append(label(cam, (XR - 0.01, -1.17, (d0 + d1) / 2), (0, 0, -1), 'SHOES', 0.34, '#4F3E8A', 800, 'middle'))
    # the man at the desk, behind the counter in the alley's gold shirt
    w = cam.p(5.6, 0.45, d0 + 1.6)
    out.append(staff_bust(w[0], w[1], cam.scale(d0 + 1.6), '#F6D77A', '#8E8A96', moustache=True))
    # the counter itself, its top and the pair of shoes waiting on it
    out.append(block(cam, 4.8, 5.25, 0.35, YF, d0, d1, '#5E4E9A', '#4F3E8A', '#6E5EAA'))
    out.append(quad(cam, [(4.8, 0.55, d0 - 0.01), (5.25, 0.55, d0 - 0.01), (5.25, 0.62, d0 - 0.01), (4.8, 0.62, d0 - 0.01)], '#F6D77A', 0.3, 0.8))
    for k, col in enumerate(('#C94A4A', '#C94A4A')):
        a = cam.p(5.05 + k * 0.26, 0.35, d0 + 0.6)
        sc = cam.scale(d0 + 0.6)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l0 {-0.1 * sc:.1f} q{0.04 * sc:.1f} {-0.04 * sc:.1f} {0.1 * sc:.1f} 0 l{0.04 * sc:.1f} {0.07 * sc:.1f} l0 {0.03 * sc:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                   f'<path d="M{a[0]:.1f} {a[1] - 0.03 * sc:.1f} h{0.14 * sc:.1f}" stroke="#FBF6EA" stroke-width="1.2"/>')
    return '\n'.join(out)


def near():
    """The seats and the ball return at the bottom of the picture, with a rack of balls."""
    out = []
    # the ball return hood between the two middle lanes
    out.append(block(cam, -2.9, -1.9, 0.9, YF, 2.4, 3.4, '#4F3E8A', '#3E2E70', '#5E4E9A'))
    for k, col in enumerate(('#E36B5E', '#4FA6E3', '#F6D77A')):
        c = cam.p(-2.7 + k * 0.3, 0.8, 2.6)
        r = 0.12 * cam.scale(2.6)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}"/>'
                   f'<circle cx="{c[0] - r * 0.3:.1f}" cy="{c[1] - r * 0.35:.1f}" r="{r * 0.25:.1f}" fill="#FFFFFF" opacity="0.5"/>')
    # a rack of balls along the left wall
    for k in range(6):
        c = cam.p(XL + 0.4, 0.95, 4.5 + k * 0.5)
        r = 0.12 * cam.scale(4.5 + k * 0.5)
        col = ['#9A86D6', '#8FCB7A', '#F4A66A', '#E58FB0', '#4FA6E3', '#F6D77A'][k]
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>')
    # the curved bench seats at the bottom corners
    out.append('<path d="M-20 1140 C120 1080 220 1090 260 1180 L260 1300 L-20 1300 Z" fill="#C94A4A" stroke="#8E3A40" stroke-width="2"/>'
               '<path d="M-20 1200 C120 1150 210 1160 250 1230" stroke="#E36B5E" stroke-width="6" fill="none"/>'
               '<path d="M740 1140 C600 1080 500 1090 460 1180 L460 1300 L740 1300 Z" fill="#C94A4A" stroke="#8E3A40" stroke-width="2"/>'
               '<path d="M740 1200 C600 1150 510 1160 470 1230" stroke="#E36B5E" stroke-width="6" fill="none"/>')
    return '\n'.join(out)


def scene():
    body = [shell(), lanes(), masking(), shoe_counter(), near(),
            glow(*cam.p(0, -0.3, DF - 2.6), 260, '0.35'),
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.55" stop-color="#1E1A3A" stop-opacity="0"/><stop offset="1" stop-color="#1E1A3A" stop-opacity="0.35"/>
    </radialGradient>'''
    return svg_doc('Pin Palace bowling on Old Quay: the lanes, the pins, the score screens', defs, '\n'.join(body))


write('02040', scene(), variants('02040', False, False, False, lambda h, s, w: light(h, w, s)),
      'Pin Palace, the bowling alley on Old Quay: one picture, lit the same at every hour.')
