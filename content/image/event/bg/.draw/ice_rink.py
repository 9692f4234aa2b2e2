"""The winter ice rink on Moonpier: from the rink's gate, the ice scored with skate tracks, the low
boards painted in panels round it, a tall fir dressed with lights in the middle, the skate-hire hut
with its row of skates, strings of bulbs, and the big wheel and the sea beyond."""
from kit import *
import math
import random

cam = Cam(360, 620, 500)
EYE = 1.6


def Y(h):
    return EYE - h


ICE, ICE_SH = '#D2E6F4', '#A8C4DA'
RX0, RX1, RD0, RD1 = -9.0, 9.0, 1.0, 30.0


def ice():
    out = [quad(cam, [(-60, Y(0), 1.0), (60, Y(0), 1.0), (60, Y(0), 200), (-60, Y(0), 200)], '#D9B98E', 0.2)]
    out.append(quad(cam, [(RX0, Y(0.01), RD0), (RX1, Y(0.01), RD0), (RX1, Y(0.01), RD1), (RX0, Y(0.01), RD1)], ICE, 0.25))
    rnd = random.Random(4)
    marks = []
    for _ in range(40):
        cx, cd, r = rnd.uniform(-7, 7), rnd.uniform(5, 26), rnd.uniform(1.0, 3.5)
        a0 = rnd.uniform(0, 2 * math.pi)
        pts = [(cx + r * math.cos(a0 + t), Y(0.011), max(RD0 + 0.2, cd + r * 0.6 * math.sin(a0 + t))) for t in [k * 0.15 for k in range(12)]]
        marks.append('M' + ' L'.join(cam.s(*q).replace(',', ' ') for q in pts))
    out.append(f'<path d="{" ".join(marks)}" stroke="{ICE_SH}" stroke-width="2.2" fill="none"/>')
    # the bulbs' light lying in streaks on the ice
    streaks = ''.join(f'<path d="M{cam.s(x, Y(0.012), 24)} L{cam.s(x * 0.6, Y(0.012), 4)}" stroke="{c}" stroke-width="6" opacity="0.35"/>' for x, c in ((-6, '#FFE7A0'), (-2.5, '#FFB8C8'), (2.0, '#BFE6FF'), (5.5, '#FFE7A0')))
    out.append(f'<g stroke-linecap="round" opacity="{{{{lamp_op}}}}">{streaks}</g>')
    out.append(quad(cam, [(RX0, Y(0.012), RD0), (RX1, Y(0.012), RD0), (RX1, Y(0.012), RD1), (RX0, Y(0.012), RD1)], '#FFFFFF', extra='opacity="0.25"'))
    # the fir's reflection and the lights' in the ice
    c = cam.p(0, Y(0.012), 22)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 20:.1f}" rx="60" ry="90" fill="#3F8C4B" opacity="0.12"/>')
    return '\n'.join(out)


def boards_round():
    out = []
    cols = ['#E36B5E', '#4FA6E3', '#F6D77A', '#8FCB7A', '#F4A66A', '#E58FB0']
    # far side, across
    for k in range(12):
        xa = RX0 + k * (RX1 - RX0) / 12
        out.append(quad(cam, [(xa, Y(1.1), RD1), (xa + 1.5, Y(1.1), RD1), (xa + 1.5, Y(0), RD1), (xa, Y(0), RD1)], cols[k % 6], 0.35, OUT_FAR))
    # the two long sides
    for x in (RX0, RX1):
        for k in range(9):
            da = RD0 + k * 3.0
            out.append(quad(cam, [(x, Y(1.1), da), (x, Y(1.1), da + 3.0), (x, Y(0), da + 3.0), (x, Y(0), da)], cols[(k + (x > 0)) % 6], 0.35))
            out.append(quad(cam, [(x, Y(1.2), da), (x, Y(1.2), da + 3.0), (x, Y(1.1), da + 3.0), (x, Y(1.1), da)], '#FBF6EA', 0.3, 1))
    return '\n'.join(out)


def fir():
    d = 22.0
    a = cam.p(0, Y(0), d)
    s = cam.scale(d)
    out = [f'<rect x="{a[0] - 0.3 * s:.1f}" y="{a[1] - 1.0 * s:.1f}" width="{0.6 * s:.1f}" height="{1.0 * s:.1f}" fill="#8A6A58"/>']
    for k in range(4):
        w = (3.2 - k * 0.7) * s
        y = a[1] - (1.0 + k * 1.8) * s
        out.append(f'<path d="M{a[0] - w:.1f} {y:.1f} L{a[0]:.1f} {y - 2.6 * s:.1f} L{a[0] + w:.1f} {y:.1f} Z" fill="#3F8C4B" stroke="#2E6A3A" stroke-width="1.5"/>')
    star_y = a[1] - 9.4 * s
    pts = ' '.join(f'{a[0] + 0.5 * s * (1 if k % 2 == 0 else 0.45) * math.sin(k * math.pi / 5):.1f},{star_y - 0.5 * s * (1 if k % 2 == 0 else 0.45) * math.cos(k * math.pi / 5):.1f}' for k in range(10))
    out.append(f'<polygon points="{pts}" fill="#F6D77A" stroke="#C9A24E" stroke-width="1.5"/>')
    rnd = random.Random(2)
    bulbs = []
    for _ in range(40):
        t = rnd.uniform(0.05, 1)
        y = a[1] - (1.0 + t * 8) * s
        w = 3.2 * s * (1 - t * 0.85)
        bulbs.append((a[0] + rnd.uniform(-w, w) * 0.8, y, rnd.choice(['#FFE7A0', '#FFB8C8', '#BFE6FF'])))
    out.append(''.join(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="2.6" fill="{c}"/>' for x, y, c in bulbs))
    return '\n'.join(out), bulbs, (a[0], star_y)


def hut():
    """The skate-hire hut just outside the far boards, left, its counter hung with skates."""
    x0, x1, d0, d1 = -8.5, -4.5, RD1 + 1.0, RD1 + 4.0
    out = [block(cam, x0, x1, Y(2.6), Y(0), d0, d1, '#B9835E', '#9C6A4C', '#B9835E', 0.35, OUT_FAR)]
    a, b, c = cam.p(x0 - 0.3, Y(2.6), d0), cam.p((x0 + x1) / 2, Y(3.8), d0), cam.p(x1 + 0.3, Y(2.6), d0)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="#F4F1EA" stroke="#B9B2A8" stroke-width="1.2"/>')
    out.append(quad(cam, [(x0 + 0.4, Y(2.1), d0 - 0.01), (x1 - 0.4, Y(2.1), d0 - 0.01), (x1 - 0.4, Y(1.3), d0 - 0.01), (x0 + 0.4, Y(1.3), d0 - 0.01)], '#F6D9A0', 0.3, OUT_FAR))
    out.append(label(cam, ((x0 + x1) / 2, Y(2.25), d0 - 0.02), (1, 0, 0), 'SKATES', 0.3, '#FBF6EA', 800, 'middle'))
    return '\n'.join(out)


def far():
    hz = cam.vy
    d = 70.0
    c = cam.p(-16, Y(15), d)
    s = cam.scale(d)
    R = 12 * s
    spokes = ''.join(f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + R * math.cos(a):.1f} {c[1] + R * math.sin(a):.1f}"/>' for a in [k * math.pi / 8 for k in range(16)])
    bulbs = ''.join(f'<circle cx="{c[0] + R * math.cos(a):.1f}" cy="{c[1] + R * math.sin(a):.1f}" r="2"/>' for a in [k * math.pi / 16 for k in range(32)])
    return (f'<rect x="0" y="{hz - 2}" width="720" height="40" fill="url(#sea)"/>'
            f'<g stroke="#FBF6EA" stroke-width="1.5" opacity="0.9"><circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{R:.1f}" fill="none" stroke-width="3"/>{spokes}</g>'
            f'<g fill="#FFE7A0" opacity="0.8">{bulbs}</g>')


def gate():
    """The rink's sign on the far boards' middle panel."""
    return (quad(cam, [(RX1 - 0.01, Y(1.9), 12.0), (RX1 - 0.01, Y(1.9), 20.0), (RX1 - 0.01, Y(1.15), 20.0), (RX1 - 0.01, Y(1.15), 12.0)], '#34456E', 0.4)
            + label_run(cam, (RX1 - 0.02, Y(1.32), 19.6), (0, 0, -1), 'MOONPIER ICE', 0.55, '#F6D77A'))


def scene():
    fr, bulbs, star = fir()
    wires, glows = [], []
    for p0, p1 in (((-9, Y(4.5), 6), (0, Y(9.0), 22)), ((9, Y(4.5), 6), (0, Y(9.0), 22)), ((-9, Y(4.5), 16), (0, Y(9.0), 22)), ((9, Y(4.5), 16), (0, Y(9.0), 22))):
        w, g = string_lights(cam, p0, p1, 14, 0.8)
        wires.append(w)
        glows.append(g)
    poles = ''.join(f'<path d="M{cam.s(x, Y(0), d)} L{cam.s(x, Y(4.6), d)}" stroke="#4E5B7A" stroke-width="3"/>' for x, d in ((-9, 6), (9, 6), (-9, 16), (9, 16)))
    body = [sky_layer(0, 0, 720, 700), clouds([(40, 120, 220, 'puff'), (460, 160, 190, 'puff'), (250, 300, 240, 'long')]),
            overcast(0, 0, 720, 640),
            far(), hut(), ice(), boards_round(), gate(), fr, poles, ''.join(wires),
            grade(), ''.join(glows), ''.join(glow(x, y, 8, '{{lamp_op}}') for x, y, c in bulbs), glow(star[0], star[1], 30, '{{lamp_op}}'),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('The winter ice rink on Moonpier: the ice, the boards, the lit fir, the skate hut', defs, '\n'.join(body))


def params(h, s, w):
    p = light(2, 0, 3)    # the rink opens in winter: a winter dusk, its lights on
    return p


write('03040', scene(), variants('03040', False, False, False, params),
      'The winter ice rink on Moonpier: one picture, a winter dusk with the lights on.')
