"""Moonbeam Characters on Old Quay, the plush and capsule-toy shop: a row of capsule machines down the
left, shelves of plushies stacked to the ceiling on the right, the big moon-bear mascot at the back
under the shop's sign, the till on its counter by the bear with the spinning sticker rack beside it,
bunting of little stars and a pastel floor."""
from kit import *
import math
import random

cam = Cam(360, 600, 560)
XL, XR, YC, YF, DF = -3.2, 3.2, -1.5, 1.5, 9.0
PINK, PINK_SH = '#F6D2DC', '#E8B8C6'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, ('#F2E0EA', '#FBEFF4', '#F2E0EA'), '#E8E0F4', '#FFF8FA')]
    tiles = []
    for i in range(-8, 8):
        for j in range(20):
            if (i + j) % 2 == 0:
                x0, d0 = i * 0.4, 0.5 + j * 0.45
                tiles.append(poly(cam.poly([(x0, YF, d0), (x0 + 0.4, YF, d0), (x0 + 0.4, YF, d0 + 0.45), (x0, YF, d0 + 0.45)]), '#D8CCF0'))
    out.append('<g>' + ''.join(tiles) + '</g>')
    return '\n'.join(out)


def bear(cx, cy, r, col, cheek='#F09AB0'):
    return (f'<circle cx="{cx - r * 0.7:.1f}" cy="{cy - r * 0.75:.1f}" r="{r * 0.38:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
            f'<circle cx="{cx + r * 0.7:.1f}" cy="{cy - r * 0.75:.1f}" r="{r * 0.38:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
            f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>'
            f'<circle cx="{cx - r * 0.32:.1f}" cy="{cy - r * 0.1:.1f}" r="{r * 0.09:.1f}" fill="#3A2E4A"/><circle cx="{cx + r * 0.32:.1f}" cy="{cy - r * 0.1:.1f}" r="{r * 0.09:.1f}" fill="#3A2E4A"/>'
            f'<ellipse cx="{cx:.1f}" cy="{cy + r * 0.3:.1f}" rx="{r * 0.25:.1f}" ry="{r * 0.17:.1f}" fill="#FBF6EA"/>'
            f'<circle cx="{cx - r * 0.55:.1f}" cy="{cy + r * 0.2:.1f}" r="{r * 0.13:.1f}" fill="{cheek}" opacity="0.7"/><circle cx="{cx + r * 0.55:.1f}" cy="{cy + r * 0.2:.1f}" r="{r * 0.13:.1f}" fill="{cheek}" opacity="0.7"/>')


def back():
    out = []
    d = DF - 0.01
    # the sign and the moon-bear mascot sitting under it
    out.append(quad(cam, [(-2.0, -1.4, d), (2.0, -1.4, d), (2.0, -0.85, d), (-2.0, -0.85, d)], '#E58FB0', 0.35))
    out.append(label(cam, (0, -1.0, d - 0.01), (1, 0, 0), 'MOONBEAM CHARACTERS', 0.26, '#FFFFFF', 800, 'middle'))
    c = cam.p(0, 0.4, DF - 0.6)
    s = cam.scale(DF - 0.6)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 0.55 * s:.1f}" rx="{0.8 * s:.1f}" ry="{0.6 * s:.1f}" fill="#F2C8A0" stroke="{ink("#F2C8A0")}" stroke-width="{OUT}"/>')
    out.append(bear(c[0], c[1] - 0.25 * s, 0.55 * s, '#F2C8A0'))
    moon = f'M{c[0] + 0.55 * s:.1f} {c[1] - 0.95 * s:.1f} a{0.2 * s:.1f} {0.2 * s:.1f} 0 1 0 {0.25 * s:.1f} {0.3 * s:.1f} a{0.15 * s:.1f} {0.15 * s:.1f} 0 1 1 -{0.25 * s:.1f} -{0.3 * s:.1f} z'
    out.append(f'<path d="{moon}" fill="#F6D77A" stroke="#C9A24E" stroke-width="1.5"/>')
    out.append(music_boxes(d))
    return '\n'.join(out)


def music_boxes(d):
    """The shelf of music boxes on the back wall behind the plush bears: little boxes with their lids
    up, and the silver one with a dancer."""
    out = []
    cols = ['#C98A5E', '#E58FB0', '#D8DCE6', '#8FB0D8', '#F2C8A0']
    for r, y in enumerate((-0.15, 0.35)):
        out.append(block(cam, 1.0, 2.5, y, y + 0.05, d - 0.25, d, '#D8C0A8', '#C4A88E', '#D8C0A8', 0.3, 1))
        for k in range(5 - r):
            x0 = 1.08 + k * 0.29 + r * 0.12
            c = cols[(k + 2 * r) % len(cols)]
            out.append(block(cam, x0, x0 + 0.2, y - 0.12, y, d - 0.2, d - 0.06, c, ink(c, 0.15), c, 0.3, 1))
            out.append(quad(cam, [(x0, y - 0.12, d - 0.06), (x0 + 0.2, y - 0.12, d - 0.06), (x0 + 0.2, y - 0.25, d - 0.03), (x0, y - 0.25, d - 0.03)], mix(c, '#FFFFFF', 0.25), 0.3, 0.8))
            if r == 0 and k == 2:
                # the silver one, a dancer on her spindle
                a = cam.p(x0 + 0.1, y - 0.12, d - 0.13)
                sc = cam.scale(d)
                out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l0 -{0.08 * sc:.1f}" stroke="#8E93A6" stroke-width="1"/>'
                           f'<path d="M{a[0] - 0.05 * sc:.1f} {a[1] - 0.08 * sc:.1f} L{a[0] + 0.05 * sc:.1f} {a[1] - 0.08 * sc:.1f} L{a[0]:.1f} {a[1] - 0.15 * sc:.1f} Z" fill="#F9C7D6" stroke="#C88A9A" stroke-width="0.8"/>'
                           f'<circle cx="{a[0]:.1f}" cy="{a[1] - 0.18 * sc:.1f}" r="{0.025 * sc:.1f}" fill="#F0C8A8"/>')
    out.append(label(cam, (1.75, -0.55, d - 0.01), (1, 0, 0), 'MUSIC BOXES', 0.09, '#B86A8A', 800, 'middle'))
    return '\n'.join(out)


def till():
    """The counter at the back on the left, by the moon-bear: a pink-fronted counter with the till on
    it (a cream register with its little display and keys, the cash drawer under), a cup of pens, and
    beside the counter the spinning rack of sticker sheets on its pole."""
    out = []
    x0, x1, d0, d1, top = -2.3, -0.95, 7.3, 7.9, 0.5
    out.append(block(cam, x0, x1, top, YF, d0, d1, '#FBEFF4', PINK_SH, PINK))
    out.append(block(cam, x0 - 0.03, x1 + 0.03, top - 0.05, top, d0 - 0.03, d1, '#FFFFFF', '#E8D8E0', '#F6EEF2', 0.3, 1))
    out.append(label(cam, (-1.62, 0.9, d0 - 0.01), (1, 0, 0), 'PAY HERE', 0.11, '#B86A8A', 800, 'middle'))
    # the till: a sloped keyboard, the body and a display on a stalk, facing the shopper
    tx = -1.45
    out.append(block(cam, tx - 0.22, tx + 0.22, top - 0.2, top - 0.05, d0 + 0.1, d0 + 0.45, '#F2EDE2', '#D6CFC0', '#E8E2D4', 0.3, 1))
    out.append(quad(cam, [(tx - 0.2, top - 0.2, d0 + 0.12), (tx + 0.2, top - 0.2, d0 + 0.12), (tx + 0.2, top - 0.26, d0 + 0.32), (tx - 0.2, top - 0.26, d0 + 0.32)], '#E0D8C8', 0.3, 1))
    for i in range(4):
        for j in range(2):
            kx = tx - 0.15 + i * 0.09
            kc = '#8FB0D8' if (i, j) != (3, 1) else '#E58FB0'
            out.append(quad(cam, [(kx, top - 0.21 - j * 0.025, d0 + 0.15 + j * 0.08), (kx + 0.06, top - 0.21 - j * 0.025, d0 + 0.15 + j * 0.08),
                                  (kx + 0.06, top - 0.23 - j * 0.025, d0 + 0.2 + j * 0.08), (kx, top - 0.23 - j * 0.025, d0 + 0.2 + j * 0.08)], kc, 0.3, 0.6))
    out.append(block(cam, tx - 0.02, tx + 0.02, top - 0.42, top - 0.2, d0 + 0.4, d0 + 0.42, '#8E93A6', '#7E889E', '#8E93A6', 0.3, 0.8))
    out.append(block(cam, tx - 0.12, tx + 0.12, top - 0.52, top - 0.42, d0 + 0.38, d0 + 0.42, '#3A3648', '#2E2A3A', '#3A3648', 0.3, 1))
    out.append(quad(cam, [(tx - 0.1, top - 0.5, d0 + 0.375), (tx + 0.1, top - 0.5, d0 + 0.375), (tx + 0.1, top - 0.44, d0 + 0.375), (tx - 0.1, top - 0.44, d0 + 0.375)], '#8FE0A8', 0.2, 0.6))
    # a cup of pens at the far end of the counter, for tags
    c = cam.p(-2.1, top - 0.05, d0 + 0.3)
    sc = cam.scale(d0 + 0.3)
    out.append(f'<rect x="{c[0] - 0.05 * sc:.1f}" y="{c[1] - 0.12 * sc:.1f}" width="{0.1 * sc:.1f}" height="{0.12 * sc:.1f}" fill="#8FB0D8" stroke="{ink("#8FB0D8")}" stroke-width="1"/>'
               + ''.join(f'<path d="M{c[0] + dx * sc:.1f} {c[1] - 0.12 * sc:.1f} l{dx * 0.5 * sc:.1f} {-0.1 * sc:.1f}" stroke="{col}" stroke-width="1.5" stroke-linecap="round"/>'
                         for dx, col in ((-0.03, '#E36B5E'), (0.0, '#3A2E4A'), (0.03, '#8FCB7A'))))
    out.append(sticker_rack(-0.7, 7.1))
    return '\n'.join(out)


def sticker_rack(x, d):
    """The spinning rack by the till: a pole on a round foot, four tiers of wire pockets, each holding a
    sheet of little stickers (cats, stars, moons), and a round STICKERS sign on its top."""
    s = cam.scale(d)
    foot, top = cam.p(x, YF, d), cam.p(x, -0.55, d)
    out = [f'<ellipse cx="{foot[0]:.1f}" cy="{foot[1]:.1f}" rx="{0.2 * s:.1f}" ry="{0.04 * s:.1f}" fill="#8E93A6" stroke="#5E6278" stroke-width="1.2"/>',
           f'<path d="M{foot[0]:.1f} {foot[1]:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#A9B0C0" stroke-width="{max(2, 0.03 * s):.1f}"/>']
    sheets = ['#FFF2B0', '#BFE6FF', '#F9C7D6', '#C8F0C0', '#E8D0FF', '#FBF6EA']
    dots = ['#F4A66A', '#4FA6E3', '#E58FB0', '#8FCB7A', '#9A86D6', '#F6D77A']
    rnd = random.Random(7)
    for t, y in enumerate((-0.4, 0.0, 0.4, 0.8)):
        a = cam.p(x, y, d)
        out.append(f'<path d="M{a[0] - 0.28 * s:.1f} {a[1] + 0.3 * s:.1f} H{a[0] + 0.28 * s:.1f}" stroke="#9EA2B0" stroke-width="1.2"/>')
        for k in range(4):
            # the sheets on the front of the tier, the outer ones turned away on the round
            sx = a[0] + (-0.27 + k * 0.14) * s
            sw = 0.12 * s * (0.6 if k in (0, 3) else 1.0)
            if k == 3:
                sx += 0.12 * s * 0.4
            col = sheets[(t * 2 + k) % len(sheets)]
            out.append(f'<rect x="{sx:.1f}" y="{a[1]:.1f}" width="{sw:.1f}" height="{0.3 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="0.8"/>')
            for i in range(2):
                for j in range(3):
                    dc = rnd.choice(dots)
                    out.append(f'<circle cx="{sx + sw * (0.3 + 0.4 * i):.1f}" cy="{a[1] + 0.3 * s * (0.2 + 0.3 * j):.1f}" r="{max(1.0, 0.018 * s):.1f}" fill="{dc}"/>')
    out.append(f'<circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="{0.14 * s:.1f}" fill="#E58FB0" stroke="{ink("#E58FB0")}" stroke-width="1.2"/>'
               f'<text x="{top[0]:.1f}" y="{top[1] + 0.03 * s:.1f}" font-family="Inter" font-size="{0.07 * s:.1f}" font-weight="800" fill="#FFFFFF" text-anchor="middle">STICKERS</text>')
    return '\n'.join(out)


def capsules():
    """Capsule machines in a row along the left: clear globes of coloured balls on red stands."""
    out = []
    for k in range(6):
        d = 2.2 + k * 1.05
        x0, x1 = XL + 0.05, XL + 0.75
        col = ['#E36B5E', '#4FA6E3', '#8FCB7A', '#F6D77A', '#9A86D6', '#F4A66A'][k]
        out.append(block(cam, x0, x1, 0.3, YF, d, d + 0.7, col, mix(col, '#3A2E4A', 0.2), col))
        out.append(quad(cam, [(x1, 0.6, d + 0.2), (x1, 0.6, d + 0.5), (x1, 0.85, d + 0.5), (x1, 0.85, d + 0.2)], '#FBF6EA', 0.3, 1))
        c = cam.p((x0 + x1) / 2 + 0.05, -0.08, d + 0.35)
        s = cam.scale(d + 0.35)
        r = 0.36 * s
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#E6F2F6" fill-opacity="0.5" stroke="#9FB6C4" stroke-width="1.5"/>')
        rnd = random.Random(k)
        for _ in range(10):
            a, rr = rnd.uniform(0, math.pi), rnd.uniform(0.1, 0.8) * r
            bx, by = c[0] + rr * math.cos(a + math.pi), c[1] + abs(rr * math.sin(a)) * 0.8
            bc = rnd.choice(['#F9C7D6', '#BFE6FF', '#FFF2B0', '#C8F0C0'])
            out.append(f'<circle cx="{bx:.1f}" cy="{by:.1f}" r="{0.09 * s:.1f}" fill="{bc}" stroke="{ink(bc)}" stroke-width="0.8"/>')
        out.append(f'<path d="M{c[0] - r * 0.5:.1f} {c[1] - r * 0.5:.1f} q{r * 0.2:.1f} -{r * 0.25:.1f} {r * 0.5:.1f} -{r * 0.3:.1f}" stroke="#FFFFFF" stroke-width="2.5" fill="none"/>')
        out.append(quad(cam, [(x0 - 0.02, -0.5, d), (x1 + 0.02, -0.5, d), (x1 + 0.02, -0.42, d), (x0 - 0.02, -0.42, d)], col, 0.35, 1))
    return '\n'.join(out)


def plush_shelves():
    out = []
    x = XR
    out.append(quad(cam, [(x, YC + 0.1, 1.2), (x, YC + 0.1, DF - 0.4), (x, YF, DF - 0.4), (x, YF, 1.2)], '#E8D4C0', 0.3))
    rnd = random.Random(4)
    for y in (-0.9, -0.25, 0.4, 1.05):
        out.append(quad(cam, [(x, y, 1.2), (x, y, DF - 0.4), (x - 0.45, y, DF - 0.4), (x - 0.45, y, 1.2)], '#D8C0A8', 0.3, 1))
        d = 1.4
        while d < DF - 0.8:
            c = cam.p(x - 0.25, y - 0.2, d)
            s = cam.scale(d)
            col = rnd.choice(['#F2C8A0', '#F9C7D6', '#BFE6FF', '#FBF6EA', '#C8F0C0', '#E8D0FF'])
            out.append(bear(c[0], c[1], 0.17 * s, col))
            d += rnd.uniform(0.42, 0.55)
    return '\n'.join(out)


def stars():
    wires = []
    for d0, d1 in ((1.5, 4.0), (4.0, 6.5), (6.5, 8.5)):
        pts = [(XL + (XR - XL) * t, -1.3 + 0.3 * 4 * t * (1 - t), d0 + (d1 - d0) * t) for t in [i / 10 for i in range(11)]]
        wires.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="#B8A0C0" stroke-width="1" fill="none"/>')
        for i, q in enumerate(pts[1:-1]):
            a = cam.p(*q)
            r = 0.08 * cam.scale(q[2])
            col = ['#F6D77A', '#F9C7D6', '#BFE6FF'][i % 3]
            star = ' '.join(f'{a[0] + r * (1 if k % 2 == 0 else 0.45) * math.sin(k * math.pi / 5):.1f},{a[1] + r * 1.2 - r * (1 if k % 2 == 0 else 0.45) * math.cos(k * math.pi / 5):.1f}' for k in range(10))
            wires.append(f'<polygon points="{star}" fill="{col}" stroke="{ink(col)}" stroke-width="0.8"/>')
    return ''.join(wires)


def near():
    """A basket of little plush moons on a stand at the lower right."""
    c = (600, 1150)
    out = ['<path d="M460 1110 L740 1110 L720 1300 L480 1300 Z" fill="#E3B26E" stroke="#A8823E" stroke-width="2"/>',
           '<path d="M470 1150 L735 1150 M476 1200 L728 1200 M482 1250 L724 1250" stroke="#C9964E" stroke-width="3"/>']
    for k, (x, y, col) in enumerate(((500, 1090, '#F6D77A'), (560, 1070, '#F9C7D6'), (630, 1085, '#BFE6FF'), (690, 1070, '#F6D77A'), (600, 1100, '#C8F0C0'))):
        out.append(bear(x, y, 34, col))
    return '\n'.join(out)


def scene():
    body = [shell(), back(), till(), capsules(), plush_shelves(), stars(), near(),
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#5A3E5A" stop-opacity="0"/><stop offset="1" stop-color="#5A3E5A" stop-opacity="0.18"/>
    </radialGradient>'''
    return svg_doc('Moonbeam Characters: capsule machines, shelves of plushies, the moon-bear mascot', defs, '\n'.join(body))


write('02020', scene(), variants('02020', False, False, False, lambda h, s, w: light(h, w, s)),
      'Moonbeam Characters, the plush and capsule-toy shop on Old Quay: one picture.')
