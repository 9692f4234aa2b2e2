"""One of the singing rooms on Old Quay, the one called Saturn: the big screen with the words rolling,
padded walls in purple with ringed planets, the sofa round the low table with two microphones, a
tambourine and the song book, the mirror ball turning its spots over everything."""
from kit import *
import math
import random

cam = Cam(360, 600, 440)
XL, XR, YC, YF, DF = -2.8, 2.8, -1.3, 0.9, 5.2   # we sit low, on the sofa's end

WALL, WALL_SH = '#5A4A9A', '#4A3C86'
SOFA, SOFA_SH = '#C94A6A', '#A83A56'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, (WALL_SH, WALL, WALL_SH), '#3A3060', '#2E2650')]
    # padded squares on the walls
    for x in (XL, XR):
        pads = []
        for k in range(8):
            for j in range(3):
                d0 = 1.0 + k * 0.55
                y0 = -1.2 + j * 0.55
                pads.append(quad(cam, [(x, y0, d0), (x, y0, d0 + 0.5), (x, y0 + 0.5, d0 + 0.5), (x, y0 + 0.5, d0)], '#6A5AAA', 0.25, 0.8))
        out.append(''.join(pads))
    # carpet with little planets
    rnd = random.Random(7)
    dots = ''.join(f'<circle cx="{cam.p(rnd.uniform(XL, XR), YF, d)[0]:.1f}" cy="{cam.p(0, YF, d)[1]:.1f}" r="{0.025 * cam.scale(d):.1f}"/>' for d in [rnd.uniform(1.0, DF) for _ in range(90)])
    out.append(f'<g fill="#F6D77A" opacity="0.5">{dots}</g>')
    return '\n'.join(out)


def screen():
    out = []
    d = DF - 0.02
    out.append(quad(cam, [(-1.7, -1.1, d), (1.7, -1.1, d), (1.7, 0.55, d), (-1.7, 0.55, d)], '#1E1A3A', 0.3))
    out.append(quad(cam, [(-1.6, -1.02, d - 0.01), (1.6, -1.02, d - 0.01), (1.6, 0.47, d - 0.01), (-1.6, 0.47, d - 0.01)], 'url(#lyrics)', 0.3, 1))
    out.append(label(cam, (0, -0.1, d - 0.02), (1, 0, 0), 'the moon in the water,', 0.17, '#FFFFFF', 800, 'middle'))
    out.append(label(cam, (0, 0.18, d - 0.02), (1, 0, 0), 'the road to the shore', 0.17, '#F6D77A', 800, 'middle'))
    out.append(label(cam, (-1.45, -0.85, d - 0.02), (1, 0, 0), 'SATURN ROOM', 0.1, '#BFE6FF', 800))
    # the machine's score for the last song, in its box in the corner
    out.append(quad(cam, [(0.75, -0.98, d - 0.015), (1.52, -0.98, d - 0.015), (1.52, -0.7, d - 0.015), (0.75, -0.7, d - 0.015)], '#2A2450', 0.3, 1))
    out.append(label(cam, (0.82, -0.78, d - 0.02), (1, 0, 0), 'SCORE', 0.08, '#BFE6FF', 800))
    out.append(label(cam, (1.47, -0.76, d - 0.02), (1, 0, 0), '58', 0.17, '#F6D77A', 800, 'end'))
    # a ringed planet painted on the back wall above the screen
    c = cam.p(1.9, -1.05, d)
    s = cam.scale(d)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.38 * s:.1f}" ry="{0.1 * s:.1f}" fill="none" stroke="#F6D77A" stroke-width="3" transform="rotate(-15 {c[0]:.1f} {c[1]:.1f})"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.2 * s:.1f}" fill="#E3A64E" stroke="#B8823E" stroke-width="1.5"/>')
    # speakers on the corners
    for x in (-2.6, 2.2):
        out.append(block(cam, x, x + 0.4, -1.2, -0.6, d - 0.4, d - 0.05, '#2E2650', '#1E1A3A', '#2E2650'))
        a = cam.p(x + 0.2, -0.9, d - 0.41)
        out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="{0.12 * cam.scale(d):.1f}" fill="#4A4470" stroke="#1E1A3A" stroke-width="1.5"/>')
    return '\n'.join(out)


def sofa():
    """The U of the sofa: along the left wall, across the back under the screen, and our end."""
    out = []
    # the long side along the left wall
    out.append(block(cam, XL, XL + 0.7, 0.45, YF, 1.2, DF - 1.0, SOFA, SOFA_SH, SOFA))
    out.append(block(cam, XL, XL + 0.2, -0.1, 0.45, 1.2, DF - 1.0, SOFA_SH, SOFA_SH, SOFA_SH))
    for k in range(4):
        d = 1.3 + k * 0.9
        out.append(f'<path d="M{cam.s(XL + 0.2, 0.45, d)} L{cam.s(XL + 0.7, 0.45, d)}" stroke="{ink(SOFA, 0.25)}" stroke-width="1.5"/>')
    # across the back, under the screen
    out.append(block(cam, -2.1, 2.8, 0.45, YF, DF - 1.0, DF - 0.3, SOFA, SOFA_SH, SOFA))
    out.append(block(cam, -2.1, 2.8, 0.7, 0.45, DF - 0.5, DF - 0.3, SOFA_SH, SOFA_SH, SOFA_SH))
    # cushions: a moon and a star
    for x, d, col in ((XL + 0.45, 2.4, '#F6D77A'), (1.6, DF - 0.7, '#BFE6FF')):
        c = cam.p(x, 0.3, d)
        r = 0.18 * cam.scale(d)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>')
    return '\n'.join(out)


def table():
    d0, d1 = 2.9, 3.9
    out = [block(cam, -1.0, 0.9, 0.58, YF, d0, d1, '#2E2650', '#1E1A3A', '#3A3060')]
    out.append(block(cam, -1.05, 0.95, 0.54, 0.6, d0 - 0.05, d1 + 0.05, '#8FB0C8', '#6F90A8', '#8FB0C8'))
    s = cam.scale(3.3)
    # two microphones, a tambourine, the song book, glasses of juice, the remote
    for x, col in ((-0.7, '#C9CED8'), (-0.35, '#F3B8C8')):
        a = cam.p(x, 0.54, 3.2)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{a[0] + 0.35 * s:.1f} {a[1] - 0.05 * s:.1f}" stroke="#3A3060" stroke-width="{0.05 * s:.1f}" stroke-linecap="round"/>'
                   f'<circle cx="{a[0]:.1f}" cy="{a[1] - 0.02 * s:.1f}" r="{0.06 * s:.1f}" fill="{col}" stroke="#6E6A86" stroke-width="1.2"/>')
    t = cam.p(0.5, 0.54, 3.5)
    # the room's tambourine: a wooden hoop, a pale skin, pairs of jingles round the rim
    out.append(f'<ellipse cx="{t[0]:.1f}" cy="{t[1] - 0.02 * s:.1f}" rx="{0.24 * s:.1f}" ry="{0.075 * s:.1f}" fill="#C98A4E" stroke="#8E5A30" stroke-width="1.5"/>'
               f'<ellipse cx="{t[0]:.1f}" cy="{t[1] - 0.045 * s:.1f}" rx="{0.22 * s:.1f}" ry="{0.065 * s:.1f}" fill="#FBF1D8" stroke="#C9A27C" stroke-width="1.2"/>'
               + ''.join(f'<ellipse cx="{t[0] + 0.23 * s * math.cos(a):.1f}" cy="{t[1] - 0.02 * s + 0.072 * s * math.sin(a):.1f}" rx="{0.03 * s:.1f}" ry="{0.018 * s:.1f}" fill="#E4E8F0" stroke="#8E93A6" stroke-width="0.8"/>' for a in [k * math.pi / 3 + 0.3 for k in range(6)]))
    out.append(quad(cam, [(-0.3, 0.535, 3.4), (0.2, 0.535, 3.4), (0.2, 0.535, 3.8), (-0.3, 0.535, 3.8)], '#E36B5E', 0.35, 1.2))
    for x in (0.7, 0.85):
        a = cam.p(x, 0.54, 3.05)
        out.append(f'<rect x="{a[0] - 0.04 * s:.1f}" y="{a[1] - 0.14 * s:.1f}" width="{0.08 * s:.1f}" height="{0.14 * s:.1f}" fill="#F6A53C" opacity="0.85" stroke="#FBF6EA" stroke-width="1"/>')
    return '\n'.join(out)


def spots():
    """The mirror ball and its spots of coloured light on the walls and the ceiling."""
    c = cam.p(0, -1.05, 3.0)
    s = cam.scale(3.0)
    out = [f'<path d="M{c[0]:.1f} {cam.p(0, YC, 3.0)[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#9AA2B6" stroke-width="1.5"/>',
           f'<circle cx="{c[0]:.1f}" cy="{c[1] + 0.14 * s:.1f}" r="{0.14 * s:.1f}" fill="#C9CED8" stroke="#6E7890" stroke-width="1.5"/>']
    grid = ''.join(f'<path d="M{c[0] - 0.14 * s:.1f} {c[1] + 0.14 * s + k * 0.05 * s:.1f} h{0.28 * s:.1f}"/>' for k in range(-2, 3))
    out.append(f'<g stroke="#8E96AC" stroke-width="1">{grid}</g>')
    rnd = random.Random(11)
    dots = []
    for _ in range(40):
        x, y = rnd.uniform(0, 720), rnd.uniform(0, 560)
        col = rnd.choice(['#FFB8C8', '#BFE6FF', '#FFE7A0', '#C8B8FF'])
        dots.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{rnd.uniform(4, 9):.1f}" ry="{rnd.uniform(3, 6):.1f}" fill="{col}"/>')
    out.append(f'<g opacity="0.7" style="mix-blend-mode:screen">{"".join(dots)}</g>')
    return '\n'.join(out)


def scene():
    body = [shell(), screen(), sofa(), table(), spots(),
            glow(*cam.p(0, -0.3, DF), 260, '0.3'),
            VIGNETTE]
    defs = '''
    <linearGradient id="lyrics" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#3F6AB8"/><stop offset="1" stop-color="#9A6AC8"/>
    </linearGradient>
    <radialGradient id="vignette" cx="0.5" cy="0.45" r="0.75">
      <stop offset="0.5" stop-color="#1E1A3A" stop-opacity="0"/><stop offset="1" stop-color="#1E1A3A" stop-opacity="0.4"/>
    </radialGradient>'''
    return svg_doc('The Saturn singing room on Old Quay: the lyrics screen, the sofa, the microphones', defs, '\n'.join(body))


write('02010', scene(), variants('02010', False, False, False, lambda h, s, w: light(h, w, s)),
      'The Saturn singing room on Old Quay: one picture, the mirror ball going round.')
