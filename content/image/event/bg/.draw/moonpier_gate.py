"""Moonpier Park from the pier's boardwalk: the striped gate with its crescent, the ticket booth,
and beyond it the Comet's track looping over the sea, the carousel and the planetarium's silver dome
at the end of the pier; railings and open sea on both sides."""
from kit import *
import math

cam = Cam(360, 650, 470)
EYE = 1.6
XL, XR = -4.8, 4.8     # the pier's railings
GATE = 12.0


def Y(h):
    return EYE - h


PLANK, PLANK_SH = '#D9B98E', '#BE9A70'
RED, CREAM = '#E0605A', '#FBF4E4'


def sea():
    hz = cam.vy
    out = [f'<rect x="0" y="{hz - 1}" width="720" height="{1281 - hz}" fill="url(#sea)"/>']
    glitter = ''.join(f'<path d="M{(i * 97) % 720} {hz + 6 + i * 11} h{12 + (i % 4) * 9}"/>' for i in range(22))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glitter}</g>')
    out.append(f'<g stroke="#FFF6D8" stroke-width="2" stroke-linecap="round" opacity="{{{{moon_op}}}}">{glitter}</g>')
    # the town's shore far off to the left, the lighthouse point on the right
    out.append(f'<path d="M-10 {hz} C60 {hz - 26} 140 {hz - 30} 200 {hz - 14} L200 {hz} Z" fill="{{{{haze}}}}"/>'
               f'<path d="M560 {hz} C610 {hz - 18} 680 {hz - 22} 730 {hz - 16} L730 {hz} Z" fill="{{{{haze}}}}"/>'
               f'<rect x="690" y="{hz - 40}" width="6" height="20" fill="#F4EFE6"/><rect x="690" y="{hz - 34}" width="6" height="4" fill="#E07A6E"/>')
    return '\n'.join(out)


def deck():
    out = [quad(cam, [(XL, Y(0), 1.0), (XR, Y(0), 1.0), (XR, Y(0), 110), (XL, Y(0), 110)], PLANK, 0.3)]
    lines = []
    x = XL
    while x <= XR:
        lines.append(f'M{cam.s(x, Y(0), 1.0)} L{cam.s(x, Y(0), 110)}')
        x += 0.5
    d = 1.0
    k = 0
    while d < 40:
        # the plank ends are staggered, row by row
        for x0 in [XL + (k % 2) * 0.5 + 1.0 * i for i in range(14)]:
            if x0 < XR:
                lines.append(f'M{cam.s(x0, Y(0), d)} L{cam.s(min(XR, x0 + 0.5), Y(0), d)}')
        d += 1.2
        k += 1
    # every third board a shade darker, weathered
    boards = []
    x = XL
    i = 0
    while x < XR:
        if i % 3 == 1:
            boards.append(poly(cam.poly([(x, Y(0), 1.0), (x + 0.5, Y(0), 1.0), (x + 0.5, Y(0), 60), (x, Y(0), 60)]), PLANK_SH))
        x += 0.5
        i += 1
    out.append('<g opacity="0.35">' + ''.join(boards) + '</g>')
    out.append(f'<path d="{" ".join(lines)}" stroke="{PLANK_SH}" stroke-width="1.2" fill="none"/>')
    # the gate's shadow falls toward us and to the right
    for x in (-3.9, 3.1):
        out.append(poly(cam.poly([(x, Y(0), GATE), (x + 0.8, Y(0), GATE), (x + 3.6, Y(0), GATE - 6), (x + 2.8, Y(0), GATE - 6)]), '#6A5A80', extra='opacity="{{shadow_op}}"'))
    out.append(poly(cam.poly([(-3.5, Y(0), GATE - 6), (4.6, Y(0), GATE - 6), (5.6, Y(0), GATE - 8), (-2.5, Y(0), GATE - 8)]), '#6A5A80', extra='opacity="{{shadow_op}}"'))
    out.append(poly(cam.poly([(XL, Y(0), 1.0), (XR, Y(0), 1.0), (XR, Y(0), 40), (XL, Y(0), 40)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.25"'))
    return '\n'.join(out)


def railings():
    out = []
    for x in (XL, XR):
        posts = []
        for k in range(70):
            d = 1.5 + k * 1.5
            if d > 100:
                break
            posts.append(f'M{cam.s(x, Y(0), d)} L{cam.s(x, Y(1.1), d)}')
        out.append(f'<path d="{" ".join(posts)}" stroke="#F4F1EA" stroke-width="3" fill="none"/>')
        for h in (1.1, 0.6):
            out.append(f'<path d="M{cam.s(x, Y(h), 1.0)} L{cam.s(x, Y(h), 100)}" stroke="#F4F1EA" stroke-width="4"/>'
                       f'<path d="M{cam.s(x, Y(h - 0.05), 1.0)} L{cam.s(x, Y(h - 0.05), 100)}" stroke="#B9B2A8" stroke-width="1"/>')
    return '\n'.join(out)


def comet():
    """The Comet: a red track rising off the pier on the right, a loop, and a long dip over the sea."""
    pts = []
    for i in range(121):
        t = i / 120
        d = 26 + 60 * t
        x = 8 + 10 * math.sin(t * math.pi * 1.5)
        h = 6 + 16 * math.sin(t * math.pi) ** 0.7 + 5 * math.sin(t * math.pi * 5)
        pts.append((x, Y(h), d))
    # the loop near the start
    loop = [(8 + 0.2 * k, Y(14 + 6 * math.sin(k * math.pi / 12) - 6), 30 + 6 * math.cos(k * math.pi / 12) - 6) for k in range(25)]
    out = []
    sup = []
    for q in pts[::8] + loop[::6]:
        sup.append(f'M{cam.s(*q)} L{cam.s(q[0], Y(0), q[2])}')
    out.append(f'<path d="{" ".join(sup)}" stroke="#8E96AC" stroke-width="3.5" fill="none"/>')
    for seq in (pts, loop):
        line = 'M' + ' L'.join(cam.s(*q).replace(',', ' ') for q in seq)
        out.append(f'<path d="{line}" stroke="#8E3A40" stroke-width="11" fill="none" stroke-linejoin="round"/>'
                   f'<path d="{line}" stroke="{RED}" stroke-width="7" fill="none" stroke-linejoin="round"/>'
                   f'<path d="{line}" stroke="#FBF4E4" stroke-width="1.5" fill="none" stroke-dasharray="3 6"/>')
    # a train of cars on the climb
    for k in range(3):
        q = pts[14 + k * 2]
        a = cam.p(*q)
        out.append(f'<rect x="{a[0] - 6:.1f}" y="{a[1] - 9:.1f}" width="12" height="8" rx="2" fill="#F6D77A" stroke="#B8923E" stroke-width="1"/>')
    return '\n'.join(out)


def far_things():
    out = []
    # the planetarium's silver dome at the end of the pier
    d = 95.0
    c = cam.p(-2.0, Y(4), d)
    r = 9 * cam.scale(d)
    out.append(block(cam, -11, 7, Y(4), Y(0), d, d + 10, '#E9E3DA', '#D4CCC0', '#E9E3DA', 0.35, OUT_FAR))
    out.append(f'<path d="M{c[0] - r:.1f} {c[1]:.1f} A{r:.1f} {r:.1f} 0 0 1 {c[0] + r:.1f} {c[1]:.1f} Z" fill="url(#dome)" stroke="#8E93A6" stroke-width="{OUT_FAR}"/>'
               f'<path d="M{c[0] - r * 0.5:.1f} {c[1] - r * 0.7:.1f} A{r:.1f} {r:.1f} 0 0 1 {c[0] + r * 0.1:.1f} {c[1] - r * 0.98:.1f}" stroke="#FFFFFF" stroke-width="3" fill="none" opacity="0.8"/>')
    # the roof telescope on its tripod, poking up beside the dome on the flat roof behind it
    t = cam.p(5.6, Y(4), d + 4)
    k = cam.scale(d + 4)
    out.append(f'<path d="M{t[0] - 0.5 * k:.1f} {t[1]:.1f} L{t[0]:.1f} {t[1] - 1.4 * k:.1f} L{t[0] + 0.5 * k:.1f} {t[1]:.1f} M{t[0]:.1f} {t[1] - 1.4 * k:.1f} L{t[0]:.1f} {t[1]:.1f}" stroke="#5E6880" stroke-width="1.2" fill="none"/>'
               f'<path d="M{t[0] - 0.7 * k:.1f} {t[1] - 1.1 * k:.1f} L{t[0] + 0.9 * k:.1f} {t[1] - 2.0 * k:.1f}" stroke="#E9E3DA" stroke-width="{max(2.0, 0.35 * k):.1f}" stroke-linecap="round"/>')
    # the carousel's striped tent roof on the left, past the gate
    d = 40.0
    c = cam.p(-3.5, Y(6.5), d)
    s = cam.scale(d)
    out.append(block(cam, -6.5, -0.5, Y(3.5), Y(0), d, d + 0.1, '#F6D77A', '#F6D77A', '#F6D77A', 0.35, OUT_FAR))
    for k in range(8):
        x0 = c[0] - 3.2 * s + k * 0.8 * s
        col = RED if k % 2 == 0 else CREAM
        out.append(f'<path d="M{c[0]:.1f} {c[1] - 1.2 * s:.1f} L{x0:.1f} {c[1] + 2.9 * s:.1f} L{x0 + 0.8 * s:.1f} {c[1] + 2.9 * s:.1f} Z" fill="{col}" stroke="{ink(RED)}" stroke-width="1"/>')
    out.append(f'<path d="M{c[0]:.1f} {c[1] - 1.2 * s:.1f} l0 -{0.9 * s:.1f}" stroke="#4E5B7A" stroke-width="2"/><path d="M{c[0]:.1f} {c[1] - 2.1 * s:.1f} l{0.7 * s:.1f} {0.2 * s:.1f} l-{0.7 * s:.1f} {0.2 * s:.1f} z" fill="#4FA6E3"/>')
    for k in range(5):
        a = cam.p(-6 + k * 1.3, Y(1.6), d - 0.05)
        out.append(f'<rect x="{a[0] - 3:.1f}" y="{a[1] - 5:.1f}" width="6" height="10" rx="2" fill="#FBF6EA" stroke="#8E93A6" stroke-width="0.8"/>')
    # kiosks and flags along the way
    for x, d, col in ((-5.0, 22, '#4FA6E3'), (4.5, 20, '#8FCB7A'), (-5.2, 30, '#E58FB0')):
        out.append(block(cam, x - 0.9, x + 0.9, Y(2.4), Y(0), d, d + 1.8, CREAM, mix(CREAM, '#3A2E4A', 0.12), CREAM, 0.35, OUT_FAR))
        out.append(block(cam, x - 1.1, x + 1.1, Y(2.9), Y(2.4), d - 0.1, d + 2.0, col, mix(col, '#3A2E4A', 0.2), col, 0.35, OUT_FAR))
    return '\n'.join(out)


def gate():
    out = []
    d = GATE
    for x in (-3.9, 3.1):
        # a striped pillar, red and cream
        for k in range(7):
            col = RED if k % 2 == 0 else CREAM
            out.append(block(cam, x, x + 0.8, Y((k + 1) * 1.0), Y(k * 1.0), d, d + 0.8, col, mix(col, '#3A2E4A', 0.15), col, 0.35))
        out.append(block(cam, x - 0.15, x + 0.95, Y(7.4), Y(7.0), d - 0.15, d + 0.95, '#F6D77A', '#D9B356', '#F6D77A', 0.35))
        a = cam.p(x + 0.4, Y(7.9), d)
        out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="{0.4 * cam.scale(d):.1f}" fill="#FFF0C0" stroke="#C9A24E" stroke-width="{OUT}"/>')
    # the arch board with the park's name, and the crescent on top
    pts = [(-4.0 + 8.2 * k / 20, Y(7.6 + 1.4 * math.sin(math.pi * k / 20)), d) for k in range(21)]
    low = [(-3.6 + 7.4 * k / 20, Y(6.4 + 1.2 * math.sin(math.pi * k / 20)), d) for k in range(20, -1, -1)]
    out.append(poly(cam.poly(pts + low), '#34456E', ink('#34456E', 0.4), OUT))
    out.append(label(cam, (0.1, Y(7.05), d - 0.01), (1, 0, 0), 'MOONPIER PARK', 0.72, '#F6D77A', 800, 'middle'))
    c = cam.p(0.1, Y(10.0), d)
    r = 1.1 * cam.scale(d)
    moon = f'M{c[0]:.1f} {c[1] - r:.1f} A{r:.1f} {r:.1f} 0 1 0 {c[0]:.1f} {c[1] + r:.1f} A{r * 0.6:.1f} {r:.1f} 0 1 1 {c[0]:.1f} {c[1] - r:.1f} Z'
    out.append(f'<path d="{moon}" fill="#F6D77A" stroke="#C9A24E" stroke-width="{OUT}" transform="rotate(-20 {c[0]:.1f} {c[1]:.1f})"/>')
    out.append(f'<path d="{moon}" fill="#FFF2B0" opacity="{{{{lamp_op}}}}" transform="rotate(-20 {c[0]:.1f} {c[1]:.1f})"/>')
    # bulbs round the arch, lit at dusk
    bulbs = ''.join(f'<circle cx="{cam.p(*q)[0]:.1f}" cy="{cam.p(*q)[1]:.1f}" r="3"/>' for q in pts[::2])
    out.append(f'<g fill="#FFE7A0" stroke="#C9A24E" stroke-width="0.8">{bulbs}</g>')
    return '\n'.join(out), pts[::2]


def booth():
    """The ticket booth before the gate, on the left, with its little round window."""
    x0, x1, d0, d1 = -4.6, -2.6, 7.2, 9.4
    out = [block(cam, x0, x1, Y(2.6), Y(0), d0, d1, CREAM, mix(CREAM, '#3A2E4A', 0.12), CREAM, 0.35)]
    out.append(quad(cam, [(x1, Y(2.0), d0 + 0.4), (x1, Y(2.0), d1 - 0.4), (x1, Y(1.0), d1 - 0.4), (x1, Y(1.0), d0 + 0.4)], '#8FB0C8', 0.3))
    out.append(quad(cam, [(x1, Y(1.05), d0 + 0.3), (x1, Y(1.05), d1 - 0.3), (x1 + 0.3, Y(1.0), d1 - 0.3), (x1 + 0.3, Y(1.0), d0 + 0.3)], '#C9946A', 0.3))
    a, b, c = cam.p(x0 - 0.2, Y(2.6), d0 - 0.2), cam.p((x0 + x1) / 2, Y(3.8), (d0 + d1) / 2), cam.p(x1 + 0.2, Y(2.6), d0 - 0.2)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="{RED}" stroke="{ink(RED)}" stroke-width="{OUT}"/>')
    out.append(label_run(cam, (x1 + 0.01, Y(2.2), d0 + 0.3), (0, 0, 1), 'TICKETS', 0.28, RED))
    return '\n'.join(out)


def flags():
    out = []
    for x, d in ((-4.8, 5), (4.8, 5), (4.8, 9), (-4.8, 16), (4.8, 16), (-4.8, 26), (4.8, 26)):
        a, b = cam.p(x, Y(0), d), cam.p(x, Y(5), d)
        s = cam.scale(d)
        side = -1 if x > 0 else 1
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#F4F1EA" stroke-width="{max(1.5, 0.08 * s):.1f}"/>'
                   f'<path d="M{b[0]:.1f} {b[1]:.1f} q{side * 0.6 * s:.1f} {0.1 * s:.1f} {side * 1.2 * s:.1f} {0.3 * s:.1f} q-{side * 0.2 * s:.1f} {0.3 * s:.1f} 0 {0.6 * s:.1f} q{-side * 0.6 * s:.1f} {-0.3 * s:.1f} {-side * 1.2 * s:.1f} {-0.3 * s:.1f} z" fill="{{{{flag{int(d) % 2}}}}}" stroke="#6E5A6E" stroke-width="1"/>')
    return '\n'.join(out)


def lamps():
    out, glows = [], []
    for x, d in ((-4.6, 6.0), (4.6, 6.0), (-4.6, 20.0), (4.6, 20.0)):
        out.append(planted(cam, 'lamp', x, Y(0), d, 4.2, 0.85))
        glows.append(lamp_glow(cam, x, Y(3.9), d, 2.2))
    return '\n'.join(out), '\n'.join(glows)


def bench(x, d0, d1):
    side = 1 if x < 0 else -1
    out = []
    for dd in (d0 + 0.1, d1 - 0.15):
        out.append(block(cam, x, x + 0.07 * side, Y(0.45), Y(0), dd, dd + 0.06, '#4E5B7A', '#4E5B7A', '#4E5B7A', 0.3, 1))
    for k in range(3):
        xx = x + side * k * 0.16
        out.append(block(cam, min(xx, xx + 0.13 * side), max(xx, xx + 0.13 * side), Y(0.47), Y(0.43), d0, d1, '#4FA6E3', '#3F86C0', '#4FA6E3', 0.35, 1.2))
    for k in range(3):
        h = 0.62 + k * 0.14
        out.append(quad(cam, [(x - side * 0.05, Y(h + 0.1), d0), (x - side * 0.05, Y(h + 0.1), d1), (x - side * 0.05, Y(h), d1), (x - side * 0.05, Y(h), d0)], '#4FA6E3', 0.35, 1.2))
    return '\n'.join(out)


def planters():
    """Near: a tub by each railing with the season's planting (tulips, palms, asters, a dressed fir)."""
    out = []
    for x, d in ((-2.9, 3.0), (1.9, 3.1)):
        out.append(block(cam, x, x + 0.9, Y(0.55), Y(0), d, d + 0.9, '#4F7EB8', '#3F6A9E', '#4F7EB8', 0.35))
        out.append(quad(cam, [(x, Y(0.5), d - 0.01), (x + 0.9, Y(0.5), d - 0.01), (x + 0.9, Y(0.42), d - 0.01), (x, Y(0.42), d - 0.01)], CREAM, 0.2, 1))
        c = cam.p(x + 0.45, Y(0.55), d + 0.3)
        s = cam.scale(d)
        out.append(f'<path d="M{c[0] - 0.4 * s:.1f} {c[1]:.1f} L{c[0]:.1f} {c[1] - 1.5 * s:.1f} L{c[0] + 0.4 * s:.1f} {c[1]:.1f} Z" fill="#3F8C4B" stroke="#2E6A3A" stroke-width="{OUT}" opacity="{{{{fir_op}}}}"/>')
        for k in range(5):
            out.append(f'<circle cx="{c[0] - 0.3 * s + k * 0.15 * s:.1f}" cy="{c[1] - 0.25 * s - (k % 2) * 0.12 * s:.1f}" r="{0.12 * s:.1f}" fill="{{{{flower}}}}" stroke="#8A5A6A" stroke-width="1" opacity="{{{{flower_op}}}}"/>')
            out.append(f'<circle cx="{c[0] - 0.3 * s + k * 0.15 * s:.1f}" cy="{c[1] - 0.4 * s - (k % 3) * 0.25 * s:.1f}" r="{0.05 * s:.1f}" fill="#F6D77A" opacity="{{{{fir_op}}}}"/>')
    return '\n'.join(out)


def day_moon(x, y, r):
    """A pale half-moon up in the morning sky over the bay, its lit half toward the sun."""
    return (f'<g opacity="{{{{sun_op}}}}"><path d="M{x:.1f} {y - r:.1f} A{r:.1f} {r:.1f} 0 0 0 {x:.1f} {y + r:.1f} Z" fill="#F7F4EA" opacity="0.8" transform="rotate(-25 {x} {y})"/>'
            f'<circle cx="{x - r * 0.45:.1f}" cy="{y - r * 0.1:.1f}" r="{r * 0.16:.1f}" fill="#DCE2EA" opacity="0.7"/>'
            f'<circle cx="{x - r * 0.3:.1f}" cy="{y + r * 0.45:.1f}" r="{r * 0.1:.1f}" fill="#DCE2EA" opacity="0.7"/></g>')


def scene():
    g, bulbs = gate()
    lp, lg = lamps()
    body = [sky_layer(0, 0, 720, 700), day_moon(598, 92, 19), clouds([(60, 130, 220, 'puff'), (470, 200, 180, 'puff'), (250, 330, 240, 'long')]),
            overcast(0, 0, 720, 660),
            '<use href="#gull" x="140" y="300" width="30" height="12"/><use href="#gull" x="186" y="324" width="20" height="8"/>',
            sea(), deck(), far_things(), comet(), railings(), bench(XR - 0.3, 9.5, 11.3), booth(), g, lp, flags(), planters(),
            grade(), lg, ''.join(glow(*cam.p(*q), 14, '{{lamp_op}}') for q in bulbs),
            VIGNETTE]
    defs = '''
    <linearGradient id="dome" x1="0" y1="0" x2="1" y2="1">
      <stop offset="0" stop-color="#F4F6FA"/><stop offset="0.6" stop-color="#C2CAD8"/><stop offset="1" stop-color="#9AA4B8"/>
    </linearGradient>''' + VIGNETTE_DEFS
    return svg_doc('Moonpier Park: the gate on the pier, the Comet and the planetarium dome', defs, '\n'.join(body))


def params(h, s, w):
    p = light(h, w, s)
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['flag0'], p['flag1'] = {0: ('#F9C7D6', '#A8D67E'), 1: ('#4FA6E3', '#F6D77A'), 2: ('#E3A64E', '#C96A3C'), 3: ('#C94A4A', '#F4F1EA')}[s]
    p['flower'] = {0: '#F48FB1', 1: '#E36B5E', 2: '#E3743E', 3: '#C94A4A'}[s]
    p['flower_op'] = 0 if s == 3 else 1
    p['fir_op'] = 1 if s == 3 else 0
    return p


write('03000', scene(), variants('03000', False, True, False, params),
      'Moonpier Park at its gate, by season: flags, planting and frost change.')
