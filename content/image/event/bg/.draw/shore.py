"""The shore of the bay. The lighthouse on the northern point, from the path up to it: the white tower,
the keeper's cottage, gorse and the rocks. The rock pools below the Promenade at low tide. The town
beach from the sea wall steps, the lifeguard hut and its flag. The row of painted beach huts on the
sand. The harbour wall's end: bollards, lobster pots, the little green light. And the Lantern
Festival's fireworks over the bay at nine, seen from the harbour wall."""
from kit import *
from outdoors import *
from interior import vignette
import math
import random

EYE = 1.5


def shore_sky(hz, seed=0):
    return [sky_layer(0, 0, 720, hz + 2), clouds([(40 + seed * 30, 150, 230, 'puff'), (430, 90 + seed * 20, 200, 'puff'), (200, hz - 140, 300, 'long')])]


# ---------------------------------------------------------------- the lighthouse (afternoon)

def lighthouse_point():
    cam = Cam(360, 720, 520)
    hz = cam.vy
    out = shore_sky(hz)
    out.append(sea(hz))
    # the headland rising to the right, the tower on top
    out.append('<path d="M180 760 C260 640 380 560 520 540 C600 530 680 540 740 560 L740 1290 L180 1290 Z" fill="{{grass}}" stroke="{{grass_dk}}" stroke-width="2"/>')
    out.append('<path d="M180 760 C200 790 200 840 170 900 L150 1290 L260 1290 C250 1000 240 860 230 780 Z" fill="#9C948E" stroke="#6E6A70" stroke-width="2"/>')
    out.append(rock(150, 880, 80, 60, '#9C948E', 2) + rock(90, 960, 90, 50, '#A8A09A', 3) + rock(40, 1020, 70, 40, '#948C86', 4))
    out.append('<g stroke="#FFFFFF" stroke-width="3" fill="none" opacity="0.8"><path d="M0 1000 q40 -14 80 0 t80 0"/><path d="M0 1060 q30 -10 60 0 t60 0 t60 0"/><path d="M120 920 q20 -8 40 0"/></g>')
    out.append(lighthouse(520, 545, 380))
    # the keeper's cottage beside it, white with a red door
    out.append('<rect x="580" y="470" width="150" height="80" fill="#F6F1E8" stroke="#9A96AA" stroke-width="2"/>'
               '<path d="M570 474 L655 420 L740 474 Z" fill="#6E7A96" stroke="#3E4660" stroke-width="2"/>'
               '<rect x="600" y="500" width="24" height="50" fill="#C94A4A" stroke="#8E3A40" stroke-width="1.5"/>'
               '<rect x="650" y="495" width="30" height="24" fill="#7E9CC0" stroke="#9A96AA" stroke-width="1.5"/><rect x="650" y="495" width="30" height="24" fill="#FFE08A" opacity="{{lamp_op}}"/>')
    # the path winding up to it, a white fence and gorse in flower
    out.append('<path d="M300 1290 C330 1100 420 900 470 760 C490 680 500 620 505 560 L530 560 C530 640 520 700 510 770 C480 900 460 1100 470 1290 Z" fill="#E3D3B0" stroke="#B8A684" stroke-width="2"/>')
    posts = ''.join(f'<path d="M{560 + i * 32} {1290 - i * 70} v-{40 - i * 2}"/>' for i in range(11))
    out.append(f'<g stroke="#FBF6EA" stroke-width="5">{posts}</g><path d="M560 1250 L880 550" stroke="#FBF6EA" stroke-width="3" opacity="0.9"/>')
    r = random.Random(3)
    gorse = ''.join(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{rr:.0f}" fill="#4E8A4A" stroke="#3A6A3A" stroke-width="1.5"/><circle cx="{x - rr * 0.3:.0f}" cy="{y - rr * 0.3:.0f}" r="{rr * 0.5:.0f}" fill="#F6D24E" opacity="0.9"/>'
                    for x, y, rr in [(r.uniform(240, 300), r.uniform(900, 1250), r.uniform(20, 36)) for _ in range(6)] + [(r.uniform(600, 720), r.uniform(650, 1100), r.uniform(24, 40)) for _ in range(8)])
    out.append(gorse)
    out.append(gulls([(300, 300, 40), (360, 340, 28), (210, 420, 24)]))
    out.append(boat(240, hz + 50, 50, '#4FA6E3'))
    out += point_details()
    return out


def point_details():
    """What makes the point a place to walk up to: the tower's door, windows and gallery rail, the cottage's
    chimney and garden wall, a dry-stone wall along the headland, steps cut in the path, tufts of thrift,
    and near us a signpost and a gorse bush in flower."""
    out = []
    x, base, h = 520, 545, 380
    # the tower: plinth, door, the little windows up it, the gallery's rail under the lantern
    out.append(f'<rect x="{x - 70}" y="{base - 14}" width="140" height="18" rx="3" fill="#E6E0D6" stroke="#9A96AA" stroke-width="1.5"/>'
               f'<path d="M{x - 14} {base - 14} V{base - 56} Q{x} {base - 70} {x + 14} {base - 56} V{base - 14} Z" fill="#34456E" stroke="#232A40" stroke-width="1.5"/>')
    for k, yy in enumerate((base - 130, base - 250)):
        out.append(f'<rect x="{x - 7}" y="{yy}" width="14" height="22" rx="6" fill="#6E7A96" stroke="#3E4660" stroke-width="1.2"/>'
                   f'<rect x="{x - 7}" y="{yy}" width="14" height="22" rx="6" fill="#FFE08A" opacity="{{{{lamp_op}}}}"/>')
    gy = base - h * 0.84
    w1 = h * 0.11
    out.append(f'<path d="M{x - w1 * 1.5:.1f} {gy:.1f} V{gy - 16:.1f} H{x + w1 * 1.5:.1f} V{gy:.1f}" stroke="#3E4660" stroke-width="2.5" fill="none"/>'
               + ''.join(f'<path d="M{x - w1 * 1.5 + i * w1 * 0.375:.1f} {gy:.1f} v-16" stroke="#3E4660" stroke-width="1.4"/>' for i in range(9)))
    # the cottage: a chimney with a wisp of smoke, its garden wall with a gate
    out.append('<rect x="700" y="422" width="16" height="34" fill="#C9A28A" stroke="#8C6650" stroke-width="1.5"/>'
               '<path d="M708 418 q-10 -16 4 -28 q12 -12 0 -26" stroke="#FFFFFF" stroke-width="5" fill="none" opacity="0.5" stroke-linecap="round"/>'
               '<path d="M560 552 L740 552 L740 574 L560 574 Z" fill="#B8B0A6" stroke="#7E7A80" stroke-width="1.5"/>'
               + ''.join(f'<path d="M{560 + i * 22} 552 v22" stroke="#8E8A90" stroke-width="1"/>' for i in range(1, 9)))
    # the dry-stone wall across the headland, following the slope down to the cliff
    r = random.Random(8)
    pts = [(205, 770), (280, 690), (360, 640), (430, 612), (480, 598)]
    stones = []
    for (x0, y0), (x1, y1) in zip(pts, pts[1:]):
        n = int(abs(x1 - x0) / 14) + 1
        for i in range(n):
            t = i / n
            sx, sy = x0 + (x1 - x0) * t, y0 + (y1 - y0) * t
            sz = 6 + 8 * (sy - 598) / 172
            for row in range(2):
                stones.append(f'<rect x="{sx + r.uniform(-2, 2):.0f}" y="{sy - (row + 1) * sz * 0.9:.0f}" width="{sz * 1.6:.0f}" height="{sz:.0f}" rx="{sz * 0.35:.0f}" fill="{r.choice(["#B8B0A6", "#A8A09A", "#C4BCB0"])}" stroke="#7E7A80" stroke-width="1"/>')
    out.append('<g>' + ''.join(stones) + '</g>')
    # steps cut into the path where it climbs, and thrift in pink tufts on the grass
    for k in range(9):
        t = k / 8
        y = 1240 - t * 520
        xl = 330 + (470 - 330) * t ** 0.7
        xr = 470 + (515 - 470) * t ** 0.7
        out.append(f'<path d="M{xl:.0f} {y:.0f} L{xr:.0f} {y:.0f}" stroke="#B8A684" stroke-width="{5 - t * 3:.1f}" stroke-linecap="round"/>')
    tufts = [(r.uniform(560, 710), r.uniform(620, 1200)) for _ in range(14)] + [(r.uniform(250, 320), r.uniform(800, 1150)) for _ in range(5)]
    for tx, ty in tufts:
        rr = 4 + (ty - 600) / 90
        out.append(f'<path d="M{tx - rr:.0f} {ty:.0f} q{rr * 0.3:.0f} {-rr * 1.5:.0f} {rr:.0f} {-rr * 0.6:.0f} q{rr * 0.6:.0f} {-rr:.0f} {rr:.0f} {rr * 0.6:.0f}" fill="{{{{grass_dk}}}}"/>'
                   f'<circle cx="{tx:.0f}" cy="{ty - rr * 1.3:.0f}" r="{rr * 0.55:.1f}" fill="#F49AB8" stroke="#C96A8A" stroke-width="1"/>')
    # near right: the wooden signpost, its arm pointing up the path
    out.append('<path d="M600 1290 L606 1020 L626 1020 L632 1290 Z" fill="#A87B58" stroke="#6E4E34" stroke-width="2"/>'
               '<path d="M540 1030 L690 1016 L712 1040 L692 1062 L542 1074 Z" fill="#C99A6E" stroke="#6E4E34" stroke-width="2"/>'
               '<text x="622" y="1052" font-family="Inter" font-size="22" font-weight="800" fill="#4A3F55" text-anchor="middle" transform="rotate(-5 622 1052)">LIGHTHOUSE</text>')
    # near left: a gorse bush in flower, big and close
    for cx, cy, rr in ((40, 1210, 110), (140, 1250, 90), (-10, 1120, 80)):
        out.append(f'<circle cx="{cx}" cy="{cy}" r="{rr}" fill="#4E8A4A" stroke="#3A6A3A" stroke-width="2"/>'
                   f'<path d="M{cx - rr * 0.7:.0f} {cy - rr * 0.3:.0f} a{rr * 0.8:.0f} {rr * 0.8:.0f} 0 0 1 {rr * 1.1:.0f} {-rr * 0.5:.0f}" stroke="#6EA85E" stroke-width="6" fill="none" opacity="0.8"/>')
    fl = random.Random(12)
    out.append('<g>' + ''.join(f'<circle cx="{fl.uniform(-40, 220):.0f}" cy="{fl.uniform(1060, 1290):.0f}" r="{fl.uniform(5, 9):.0f}" fill="#F6D24E" stroke="#C9A22E" stroke-width="1"/>' for _ in range(40)) + '</g>')
    return out


def scene_lighthouse():
    body = lighthouse_point() + [grade(), lighthouse_glow(520, 545, 380), VIGNETTE]
    return svg_doc('The lighthouse on the northern point, the keeper\'s cottage, the path and the gorse', vignette(0.15), '\n'.join(body))


write('10130', scene_lighthouse(), variants('10130', False, False, False, lambda h, s, w: light(1, 0, 1)),
      'The lighthouse on the northern point: one picture, a summer afternoon.')

# ---------------------------------------------------------------- the rock pools (morning, low tide)

def rock_pools():
    """Out on the rock shelf at low tide under the camera: pools at our feet and further out, boulders
    round their rims, the wet sand and the sea beyond, the Promenade's wall running away on the right."""
    E = 1.5
    cam = Cam(360, 520, 520)
    hz = cam.vy
    out = shore_sky(hz, 1)
    out.append(sea(hz))
    far = 160
    # the wet sand at the shelf's far edge, the shelf itself reaching toward us
    out.append(quad(cam, [(-60, E, 30), (8, E, 30), (8, E, 60), (-60, E, 60)], '#D8C090', 0.2, OUT_FAR))
    out.append(quad(cam, [(-60, E, 60), (8, E, 60), (8, E, far), (-60, E, far)], '#E8D6AE', 0.2, OUT_FAR))
    edge = [(-30, E, 26), (-14, E, 30), (-6, E, 24), (0, E, 28), (8, E, 26), (8, E, 1), (-30, E, 1)]
    out.append(poly(cam.poly(edge), '#8E8684', '#6E6A70', 2))
    r = random.Random(7)
    for _ in range(9):    # ledges of paler, drier rock
        x, d = r.uniform(-10, 5), r.uniform(2, 20)
        w, dd = r.uniform(1, 3), r.uniform(0.6, 2)
        out.append(quad(cam, [(x, E - 0.001, d), (x + w, E - 0.001, d + 0.2), (x + w * 0.8, E - 0.001, d + dd), (x - 0.2, E - 0.001, d + dd * 0.8)], '#A8A09A', 0.2, 1))
    for _ in range(40):   # the shelf's cracks and weed
        d = r.uniform(1.5, 24)
        x = r.uniform(-12, 6)
        p = cam.p(x, E, d)
        s = cam.scale(d)
        out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} l{0.5 * s:.1f} {0.03 * s:.1f} l{0.3 * s:.1f} {-0.04 * s:.1f}" stroke="#6E6A70" stroke-width="{max(1, 0.03 * s):.1f}" fill="none"/>')
    # the Promenade's wall on the right, its railing and lamps, running away to the town
    out.append(quad(cam, [(8, E - 4, 1), (8, E - 4, far), (8, E, far), (8, E, 1)], '#D8CDB8', 0.3))
    for d in range(3, far, 5):
        out.append(f'<path d="M{cam.s(8, E - 4, d)} L{cam.s(8, E, d)}" stroke="#B8AC98" stroke-width="{max(0.6, 0.03 * cam.scale(d)):.1f}"/>')
    out.append(f'<path d="M{cam.s(8, E - 1.2, 1)} L{cam.s(8, E - 1.2, far)}" stroke="#7E8A6A" stroke-width="{0.3 * cam.scale(3):.1f}" opacity="0.5"/>')
    out.append(f'<path d="M{cam.s(8.2, E - 5, 2)} L{cam.s(8.2, E - 5, far)}" stroke="#4F5A78" stroke-width="3" fill="none"/>')
    for d in [2.5 + k * 3 for k in range(30)]:
        out.append(f'<path d="M{cam.s(8.2, E - 5, d)} L{cam.s(8.2, E - 4, d)}" stroke="#4F5A78" stroke-width="{max(1, 0.06 * cam.scale(d)):.1f}"/>')
    for d in (8, 20, 40):
        out.append(planted(cam, 'lamp', 8.4, E - 4, d, 4.2, 0.9))
    # the pools, each in its hollow with boulders round the rim
    pools = ((-4.0, 16, 2.4, 1.2), (2.6, 9, 1.6, 1.0), (-1.0, 3.2, 1.4, 0.75))
    rims = []
    for cx, cd, rx, rd in pools:
        pts = [(cx + rx * math.cos(t * math.pi / 10) * (1 + 0.1 * math.sin(t * 2.3)), E, cd + rd * math.sin(t * math.pi / 10)) for t in range(20)]
        out.append(poly(cam.poly(pts), 'url(#pool)', '#5E5A62', 2.5))
        a, b = cam.p(cx - rx * 0.5, E, cd - rd * 0.3), cam.p(cx, E, cd - rd * 0.3)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#FFFFFF" stroke-width="{max(2, 0.05 * cam.scale(cd)):.1f}" opacity="0.35" stroke-linecap="round"/>')
        for k in range(5):
            t = (k * 0.37 + 0.1) * math.pi * 2
            rims.append((cx + rx * 1.15 * math.cos(t), cd + rd * 1.2 * math.sin(t)))
        w = cam.p(cx + rx * 0.5, E, cd + rd * 0.2)
        s = cam.scale(cd)
        out.append(f'<path d="M{w[0]:.1f} {w[1]:.1f} q{0.1 * s:.1f} {-0.3 * s:.1f} 0 {-0.5 * s:.1f} M{w[0] + 0.1 * s:.1f} {w[1]:.1f} q{0.15 * s:.1f} {-0.25 * s:.1f} {0.06 * s:.1f} {-0.45 * s:.1f}" stroke="#5E9A5A" stroke-width="{max(2, 0.04 * s):.1f}" fill="none"/>')
    for i, (x, d) in enumerate(sorted(rims, key=lambda q: -q[1])):
        p = cam.p(x, E, d)
        s = cam.scale(d)
        out.append(rock(p[0], p[1], r.uniform(0.35, 0.6) * s, r.uniform(0.2, 0.35) * s, r.choice(['#9C948E', '#A8A09A', '#8E8684']), i))
    # the near pool's life: a starfish on the bottom, an anemone, a crab on the rim
    st = cam.p(-0.8, E, 3.3)
    s = cam.scale(3.3)
    arm = ' '.join(f'L{st[0] + (0.22 if k % 2 == 0 else 0.08) * s * math.sin(k * math.pi / 5):.1f} {st[1] - (0.22 if k % 2 == 0 else 0.08) * s * math.cos(k * math.pi / 5) * 0.45:.1f}' for k in range(10))
    out.append(f'<path d="M{st[0]:.1f} {st[1] - 0.22 * s * 0.45:.1f} {arm} Z" fill="#F48A5E" stroke="#B8583A" stroke-width="2"/>')
    an = cam.p(-1.8, E, 3.0)
    out.append(f'<ellipse cx="{an[0]:.1f}" cy="{an[1]:.1f}" rx="{0.1 * s:.1f}" ry="{0.05 * s:.1f}" fill="#E36B8E" stroke="#A83A5E" stroke-width="2"/><ellipse cx="{an[0]:.1f}" cy="{an[1]:.1f}" rx="{0.04 * s:.1f}" ry="{0.02 * s:.1f}" fill="#F3B8C8"/>')
    cr = cam.p(0.6, E - 0.15, 3.0)
    out.append(f'<ellipse cx="{cr[0]:.1f}" cy="{cr[1]:.1f}" rx="{0.1 * s:.1f}" ry="{0.06 * s:.1f}" fill="#E36B5E" stroke="#9C3E38" stroke-width="2"/>'
               f'<path d="M{cr[0] - 0.08 * s:.1f} {cr[1] - 0.03 * s:.1f} l{-0.06 * s:.1f} {-0.05 * s:.1f} M{cr[0] + 0.08 * s:.1f} {cr[1] - 0.03 * s:.1f} l{0.06 * s:.1f} {-0.05 * s:.1f} M{cr[0] - 0.08 * s:.1f} {cr[1] + 0.03 * s:.1f} l{-0.05 * s:.1f} {0.03 * s:.1f} M{cr[0] + 0.08 * s:.1f} {cr[1] + 0.03 * s:.1f} l{0.05 * s:.1f} {0.03 * s:.1f}" stroke="#9C3E38" stroke-width="3"/>')
    # the near edge: a big weedy boulder at the left, the bucket and the net on its cane
    nb = cam.p(-0.85, E, 1.55)
    s = cam.scale(1.5)
    out.append(rock(nb[0], nb[1], 0.55 * s, 0.3 * s, '#8E8684', 31))
    out.append('<g fill="#FBF6EA" opacity="0.8">' + ''.join(f'<circle cx="{nb[0] + r.uniform(-0.4, 0.3) * s:.1f}" cy="{nb[1] - r.uniform(0.05, 0.25) * s:.1f}" r="{r.uniform(2, 4):.1f}"/>' for _ in range(14)) + '</g>')
    out.append(f'<path d="M{nb[0] + 0.2 * s:.1f} {nb[1]:.1f} q{0.1 * s:.1f} {-0.1 * s:.1f} {0.25 * s:.1f} {-0.05 * s:.1f} M{nb[0] - 0.3 * s:.1f} {nb[1] - 0.02 * s:.1f} q{-0.1 * s:.1f} {-0.1 * s:.1f} {-0.25 * s:.1f} 0" stroke="#5E9A5A" stroke-width="5" fill="none" stroke-linecap="round"/>')
    bk = cam.p(1.1, E, 2.2)
    s = cam.scale(2.2)
    out.append(f'<path d="M{bk[0] - 0.14 * s:.1f} {bk[1] - 0.26 * s:.1f} L{bk[0] - 0.11 * s:.1f} {bk[1]:.1f} L{bk[0] + 0.11 * s:.1f} {bk[1]:.1f} L{bk[0] + 0.14 * s:.1f} {bk[1] - 0.26 * s:.1f} Z" fill="#F6D24E" stroke="#C9A24E" stroke-width="2"/>'
               f'<ellipse cx="{bk[0]:.1f}" cy="{bk[1] - 0.26 * s:.1f}" rx="{0.14 * s:.1f}" ry="{0.03 * s:.1f}" fill="#8ECBE0" stroke="#C9A24E" stroke-width="2"/>'
               f'<path d="M{bk[0] - 0.14 * s:.1f} {bk[1] - 0.24 * s:.1f} Q{bk[0]:.1f} {bk[1] - 0.48 * s:.1f} {bk[0] + 0.14 * s:.1f} {bk[1] - 0.24 * s:.1f}" stroke="#C9A24E" stroke-width="3" fill="none"/>')
    n0, n1 = cam.p(0.1, E, 1.0), cam.p(-0.3, E - 0.1, 3.1)
    out.append(f'<path d="M{n0[0]:.1f} {n0[1] + 40:.1f} L{n1[0]:.1f} {n1[1]:.1f}" stroke="#C89A6A" stroke-width="8"/><ellipse cx="{n1[0] - 8:.1f}" cy="{n1[1] - 6:.1f}" rx="30" ry="16" fill="#4FA6E3" opacity="0.5" stroke="#34456E" stroke-width="2"/>')
    out.append(gulls([(120, 260, 34), (560, 320, 26)]))
    return out


def scene_pools():
    defs = vignette(0.15) + '''
    <radialGradient id="pool" cx="0.4" cy="0.4" r="0.7">
      <stop offset="0" stop-color="#9FD8E8"/><stop offset="1" stop-color="#3F8FB0"/>
    </radialGradient>'''
    body = rock_pools() + [grade(), VIGNETTE]
    return svg_doc('The rock pools below the Promenade at low tide', defs, '\n'.join(body))


write('10140', scene_pools(), variants('10140', False, False, False, lambda h, s, w: light(0, 0, 1)),
      'The rock pools below the Promenade at low tide: one picture, a summer morning.')

# ---------------------------------------------------------------- the town beach from the sea wall steps

def beach():
    """From halfway down the sea wall steps: the sand runs out to the water under the camera, the wall and
    its railing curve away on the right, groynes step out into the sea on the left."""
    E = 2.2                                   # the eye above the sand, standing on the steps
    cam = Cam(360, 560, 520)
    hz = cam.vy
    out = shore_sky(hz, 2)
    out.append(sea(hz))
    out.append(smooth_hills(hz, [(-10, 40), (80, 70), (160, 30), (220, 6)], '#7E9C8A', haze=0.4))
    out.append(lighthouse(110, hz - 64, 60))
    out.append(boat(470, hz + 12, 30, '#FBF6EA', flip=True))
    # the water's edge at sixty metres, the wet sand and the surf on it
    edge = 60
    we, wd = cam.p(0, E, edge)[1], cam.p(0, E, edge - 14)[1]
    out.append(f'<rect x="-10" y="{we:.1f}" width="740" height="{1290 - we:.1f}" fill="#F0DCB0"/>')
    out.append(f'<rect x="-10" y="{we:.1f}" width="740" height="{wd - we:.1f}" fill="#D8BE8E"/>')
    for k, d in enumerate((edge, edge - 4, edge - 9)):
        y = cam.p(0, E, d)[1]
        out.append(f'<path d="M-10 {y:.1f} C180 {y - 3:.1f} 380 {y + 3:.1f} 730 {y - 1:.1f}" stroke="#FFFFFF" stroke-width="{4 - k}" fill="none" opacity="{0.9 - 0.25 * k:.2f}"/>')
    # ripples the tide left in the sand, closer together far off
    r = random.Random(2)
    for _ in range(44):
        d = r.uniform(5, edge - 14)
        x = r.uniform(-12, 8)
        p = cam.p(x, E, d)
        s = cam.scale(d)
        out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} q{0.3 * s:.1f} {-0.05 * s:.1f} {0.6 * s:.1f} 0" stroke="#D8C090" stroke-width="{max(1, 0.04 * s):.1f}" fill="none"/>')
    # wooden groynes running down into the sea on the left
    for gx in (-9.0, -22.0):
        for k in range(26):
            d = 6 + k * 2.4
            out.append(block(cam, gx, gx + 0.3, E - 1.0 + k * 0.01, E, d, d + 0.3, '#8A6A4A', '#6E5038', '#9A7A58', 0.3, OUT if d < 15 else OUT_FAR))
        out.append(quad(cam, [(gx, E - 0.7, 6), (gx, E - 0.7, 6 + 25 * 2.4), (gx, E - 0.45, 6 + 25 * 2.4), (gx, E - 0.45, 6)], '#A8805A', 0.3, 1))
    # the sea wall on the right running away, its railing and lamps, the Promenade's houses above
    wx = 7.0
    far = 160
    out.append(quad(cam, [(wx, E - 2.5, 3), (wx, E - 2.5, far), (wx, E, far), (wx, E, 3)], '#B8AE9E', 0.3))
    for d in range(4, far, 4):
        out.append(f'<path d="M{cam.s(wx, E - 2.5, d)} L{cam.s(wx, E, d)}" stroke="#9A907E" stroke-width="{max(0.6, 0.03 * cam.scale(d)):.1f}"/>')
    out.append(quad(cam, [(wx, E - 2.5, 3), (wx, E - 2.5, far), (wx + 0.4, E - 2.6, far), (wx + 0.4, E - 2.6, 3)], '#D8D0C2', 0.3, 1))
    for y in (E - 0.8, E - 1.65):
        out.append(f'<path d="M{cam.s(wx, y, 3)} L{cam.s(wx, y, far)}" stroke="#9A907E" stroke-width="1.5"/>')
    out.append(quad(cam, [(wx, E - 0.35, 3), (wx, E - 0.35, far), (wx, E, far), (wx, E, 3)], '#7E8A6A', 0.3, 1))
    rail = 'M' + ' L'.join(cam.s(wx + 0.2, E - 3.5, d) for d in (3, far))
    out.append(f'<path d="{rail}" stroke="#34456E" stroke-width="3" fill="none"/>')
    for d in [3.5 + k * 2.5 for k in range(24)]:
        out.append(f'<path d="M{cam.s(wx + 0.2, E - 3.5, d)} L{cam.s(wx + 0.2, E - 2.6, d)}" stroke="#34456E" stroke-width="{max(1, 0.05 * cam.scale(d)):.1f}"/>')
    for d in (9, 24, 48, 90):
        out.append(planted(cam, 'lamp', wx + 0.4, E - 2.6, d, 4.2, 0.9))
    # the lifeguard hut on its stilts, the flag flying
    hx, hd = 2.5, 26
    for x, d in ((hx, hd), (hx + 2.2, hd), (hx, hd + 2), (hx + 2.2, hd + 2)):
        out.append(f'<path d="M{cam.s(x, E, d)} L{cam.s(x, E - 2.0, d)}" stroke="#FBF6EA" stroke-width="4"/>')
    out.append(f'<path d="M{cam.s(hx, E, hd)} L{cam.s(hx + 2.2, E - 2.0, hd)} M{cam.s(hx + 2.2, E, hd)} L{cam.s(hx, E - 2.0, hd)}" stroke="#FBF6EA" stroke-width="3"/>')
    out.append(block(cam, hx - 0.2, hx + 2.4, E - 4.0, E - 2.0, hd, hd + 2.2, '#E36B5E', '#B8483E', '#E36B5E', 0.35, 1.6))
    out.append(quad(cam, [(hx + 0.2, E - 3.6, hd - 0.01), (hx + 2.0, E - 3.6, hd - 0.01), (hx + 2.0, E - 2.9, hd - 0.01), (hx + 0.2, E - 2.9, hd - 0.01)], '#7E9CC0', 0.3, 1))
    out.append(quad(cam, [(hx - 0.5, E - 4.0, hd - 0.3), (hx + 1.1, E - 4.9, hd + 1.1), (hx + 2.7, E - 4.0, hd - 0.3)], '#FBF6EA', 0.3, 1.6))
    fp = cam.p(hx + 1.1, E - 4.9, hd + 1.1)
    s = cam.scale(hd)
    out.append(f'<path d="M{fp[0]:.1f} {fp[1]:.1f} v{-1.6 * s:.1f}" stroke="#6E6A86" stroke-width="2"/><path d="M{fp[0]:.1f} {fp[1] - 1.6 * s:.1f} l{1.1 * s:.1f} {0.2 * s:.1f} l{-1.1 * s:.1f} {0.35 * s:.1f} Z" fill="#F6D24E" stroke="#C9A24E" stroke-width="1"/><path d="M{fp[0]:.1f} {fp[1] - 1.25 * s:.1f} l{1.1 * s:.1f} {-0.15 * s:.1f} l{-1.1 * s:.1f} 0 Z" fill="#E36B5E"/>')
    out.append(label(cam, (hx + 1.1, E - 2.3, hd - 0.02), (1, 0, 0), 'LIFEGUARD', 0.38, '#FBF6EA', 800, 'middle'))
    # a parasol and towel off to the left, a striped windbreak, the sandcastle with its flag, the ball
    px, pd = -5.5, 16
    out.append(quad(cam, [(px - 0.9, E, pd - 0.6), (px + 0.9, E, pd - 0.6), (px + 0.9, E, pd + 1.2), (px - 0.9, E, pd + 1.2)], '#4FA6E3', 0.3, 1.2))
    out.append(f'<path d="M{cam.s(px, E, pd)} L{cam.s(px, E - 2.1, pd)}" stroke="#FBF6EA" stroke-width="3"/>')
    top = cam.p(px, E - 2.3, pd)
    s = cam.scale(pd)
    out.append(f'<path d="M{top[0] - 1.3 * s:.1f} {top[1] + 0.45 * s:.1f} Q{top[0]:.1f} {top[1] - 0.35 * s:.1f} {top[0] + 1.3 * s:.1f} {top[1] + 0.45 * s:.1f} Z" fill="#E36B5E" stroke="#9C3E38" stroke-width="1.5"/>'
               f'<path d="M{top[0] - 0.45 * s:.1f} {top[1] + 0.45 * s:.1f} Q{top[0] - 0.2 * s:.1f} {top[1] - 0.1 * s:.1f} {top[0]:.1f} {top[1] - 0.06 * s:.1f} Q{top[0] + 0.2 * s:.1f} {top[1] - 0.1 * s:.1f} {top[0] + 0.45 * s:.1f} {top[1] + 0.45 * s:.1f} Z" fill="#FBF6EA"/>')
    for i in range(6):
        col = '#4FA6E3' if i % 2 else '#FBF6EA'
        d0, d1 = 9 + i * 0.7, 9 + (i + 1) * 0.7
        out.append(quad(cam, [(-3.2, E - 1.2, d0), (-3.2, E - 1.2, d1), (-3.2, E, d1), (-3.2, E, d0)], col, 0.3, 1.4))
        out.append(f'<path d="M{cam.s(-3.2, E - 1.35, d0)} L{cam.s(-3.2, E, d0)}" stroke="#8A6A4A" stroke-width="3"/>')
    cx, cd = 1.2, 7.5
    out.append(block(cam, cx - 0.5, cx + 0.5, E - 0.4, E, cd, cd + 0.8, '#E3C890', '#C8AC74', '#E3C890', 0.3, 1.6))
    for tx in (cx - 0.5, cx + 0.3):
        out.append(block(cam, tx, tx + 0.2, E - 0.62, E - 0.4, cd, cd + 0.2, '#E3C890', '#C8AC74', '#E3C890', 0.3, 1.4))
    out.append(block(cam, cx - 0.2, cx + 0.2, E - 0.7, E - 0.4, cd + 0.2, cd + 0.6, '#E3C890', '#C8AC74', '#E3C890', 0.3, 1.4))
    f0 = cam.p(cx, E - 0.7, cd + 0.4)
    s = cam.scale(cd)
    out.append(f'<path d="M{f0[0]:.1f} {f0[1]:.1f} v{-0.35 * s:.1f} l{0.2 * s:.1f} {0.07 * s:.1f} l{-0.2 * s:.1f} {0.07 * s:.1f}" stroke="#6E6A86" stroke-width="1.5" fill="#E36B5E"/>')
    moat = 'M' + ' L'.join(cam.s(cx + 0.8 * math.cos(t / 12 * math.pi * 2), E, cd + 0.4 + 0.7 * math.sin(t / 12 * math.pi * 2)) for t in range(13))
    out.append(f'<path d="{moat}" stroke="#8ECBE0" stroke-width="3" fill="none" opacity="0.8"/>')
    bp = cam.p(-1.4, E - 0.2, 11)
    s = cam.scale(11)
    rr = 0.2 * s
    out.append(f'<circle cx="{bp[0]:.1f}" cy="{bp[1]:.1f}" r="{rr:.1f}" fill="#FBF6EA" stroke="#8E8A9A" stroke-width="1.5"/><path d="M{bp[0]:.1f} {bp[1] - rr:.1f} A{rr:.1f} {rr:.1f} 0 0 1 {bp[0] + rr * 0.93:.1f} {bp[1] - rr * 0.35:.1f} L{bp[0]:.1f} {bp[1]:.1f} Z" fill="#E36B5E"/><path d="M{bp[0] - rr * 0.93:.1f} {bp[1] + rr * 0.35:.1f} A{rr:.1f} {rr:.1f} 0 0 0 {bp[0] - rr * 0.1:.1f} {bp[1] + rr:.1f} L{bp[0]:.1f} {bp[1]:.1f} Z" fill="#4FA6E3"/><path d="M{bp[0] + rr:.1f} {bp[1] + 0.1 * rr:.1f} A{rr:.1f} {rr:.1f} 0 0 1 {bp[0] + 0.3 * rr:.1f} {bp[1] + 0.95 * rr:.1f} L{bp[0]:.1f} {bp[1]:.1f} Z" fill="#F6D24E"/>')
    # footprints from the steps out toward the water
    for k in range(14):
        d = 3.4 + k * 0.75
        x = -0.6 + 0.12 * (k % 2) - k * 0.05
        p = cam.p(x, E, d)
        s = cam.scale(d)
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{0.06 * s:.1f}" ry="{0.025 * s:.1f}" fill="#D8C090"/>')
    # the near edge: the last steps of worn stone down to the sand, the handrail, a bucket and spade on a step
    steps = [(1.5 + 0.18 * k, 1.0 + 0.36 * k) for k in range(4)]
    for k in range(3, -1, -1):
        y, d = steps[k]
        col = ["#C9C0B2", "#BDB3A4", "#B0A696", "#A89E8E"][k]
        out.append(quad(cam, [(-9, y, d + 0.36), (9, y, d + 0.36), (9, y, d - 0.02), (-9, y, d - 0.02)], mix(col, '#FFFFFF', 0.3), 0.25, 1.6))
        out.append(quad(cam, [(-9, y, d + 0.36), (9, y, d + 0.36), (9, y + 0.18, d + 0.36), (-9, y + 0.18, d + 0.36)], col, 0.3, 1.6))
        rr = random.Random(k)
        for _ in range(5):   # worn hollows and chips in the stone
            x = rr.uniform(-2.5, 2.5)
            p = cam.p(x, y, d + rr.uniform(0.1, 0.3))
            sc = cam.scale(d)
            out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{0.12 * sc:.1f}" ry="{0.02 * sc:.1f}" fill="{ink(col, 0.12)}" opacity="0.6"/>')
    out.append(f'<path d="M{cam.s(-1.25, 0.55, 0.95)} L{cam.s(-1.25, 1.1, 2.3)}" stroke="#34456E" stroke-width="9" stroke-linecap="round"/>')
    for y, d in steps[1:]:
        t = (d - 0.95) / 1.35
        out.append(f'<path d="M{cam.s(-1.25, 0.55 + 0.55 * t, d + 0.1)} L{cam.s(-1.25, y, d + 0.1)}" stroke="#34456E" stroke-width="{0.05 * cam.scale(d):.1f}"/>')
    bk = cam.p(0.55, steps[1][0], steps[1][1] + 0.2)
    s = cam.scale(steps[1][1] + 0.2)
    out.append(f'<path d="M{bk[0] - 0.14 * s:.1f} {bk[1] - 0.24 * s:.1f} L{bk[0] - 0.11 * s:.1f} {bk[1]:.1f} L{bk[0] + 0.11 * s:.1f} {bk[1]:.1f} L{bk[0] + 0.14 * s:.1f} {bk[1] - 0.24 * s:.1f} Z" fill="#F6D24E" stroke="#C9A24E" stroke-width="2"/>'
               f'<ellipse cx="{bk[0]:.1f}" cy="{bk[1] - 0.24 * s:.1f}" rx="{0.14 * s:.1f}" ry="{0.03 * s:.1f}" fill="#E3B83E" stroke="#C9A24E" stroke-width="2"/>'
               f'<path d="M{bk[0] - 0.14 * s:.1f} {bk[1] - 0.22 * s:.1f} Q{bk[0]:.1f} {bk[1] - 0.45 * s:.1f} {bk[0] + 0.14 * s:.1f} {bk[1] - 0.22 * s:.1f}" stroke="#6E6A86" stroke-width="2" fill="none"/>'
               f'<path d="M{bk[0] + 0.2 * s:.1f} {bk[1]:.1f} L{bk[0] + 0.38 * s:.1f} {bk[1] - 0.4 * s:.1f}" stroke="#E36B5E" stroke-width="5"/><path d="M{bk[0] + 0.14 * s:.1f} {bk[1] + 0.02 * s:.1f} l{0.12 * s:.1f} 0 l-{0.02 * s:.1f} {-0.1 * s:.1f} l{-0.08 * s:.1f} 0 Z" fill="#4FA6E3" stroke="#34456E" stroke-width="1.5"/>')
    out.append(gulls([(300, 260, 40), (340, 290, 26)]))
    return out


def scene_beach():
    body = beach() + [grade(), VIGNETTE]
    return svg_doc('The town beach from the sea wall steps: sand, the lifeguard hut, the bay and the lighthouse', vignette(0.12), '\n'.join(body))


write('10150', scene_beach(), variants('10150', False, False, False, lambda h, s, w: light(1, 0, 1)),
      'The town beach from the sea wall steps: one picture, a summer afternoon.')

# ---------------------------------------------------------------- the beach huts (late afternoon)

def beach_huts():
    cam = Cam(360, 700, 520)
    hz = cam.vy
    out = shore_sky(hz, 3)
    out.append(sea(hz, x=400, w=320))
    out.append(f'<path d="M-10 {hz} L400 {hz} L730 {hz + 40} L730 1290 L-10 1290 Z" fill="#F0DCB0" stroke="#D8C090" stroke-width="2"/>')
    # the huts in a row running away along the left, each its own colour and number
    cols = ['#E36B5E', '#4FA6E3', '#F6D24E', '#8FCB7A', '#F3B8C8', '#9A86D6', '#FBF6EA', '#F4A66A']
    for k in range(7, -1, -1):
        d0 = 4 + k * 2.6
        col = cols[k]
        x0, x1 = -5.2, -3.0
        out.append(block(cam, x0, x1, EYE - 2.4, EYE, d0, d0 + 2.2, col, ink(col, 0.12), col, 0.35, OUT_FAR if k > 3 else OUT))
        # gable on the face toward the path, door with stripes, the number
        out.append(quad(cam, [(x1, EYE - 2.4, d0), (x1, EYE - 3.2, d0 + 1.1), (x1, EYE - 2.4, d0 + 2.2)], col, 0.35, OUT_FAR if k > 3 else OUT))
        out.append(quad(cam, [(x1 + 0.05, EYE - 2.5, d0 - 0.1), (x1 + 0.05, EYE - 3.3, d0 + 1.1), (x1 + 0.05, EYE - 2.5, d0 + 2.3), (x1 + 0.05, EYE - 2.4, d0 + 2.3), (x1 + 0.05, EYE - 3.15, d0 + 1.1), (x1 + 0.05, EYE - 2.4, d0 - 0.1)], '#FBF6EA', 0.3, 1))
        out.append(quad(cam, [(x1 + 0.01, EYE - 2.0, d0 + 0.5), (x1 + 0.01, EYE - 2.0, d0 + 1.7), (x1 + 0.01, EYE - 0.1, d0 + 1.7), (x1 + 0.01, EYE - 0.1, d0 + 0.5)], '#FBF6EA' if col != '#FBF6EA' else '#4FA6E3', 0.3, 1))
        for j in range(4):
            dd = d0 + 0.5 + j * 0.3
            out.append(f'<path d="M{cam.s(x1 + 0.02, EYE - 2.0, dd + 0.15)} L{cam.s(x1 + 0.02, EYE - 0.1, dd + 0.15)}" stroke="{col}" stroke-width="{max(1, 0.06 * cam.scale(dd)):.1f}"/>')
        out.append(label(cam, (x1 + 0.03, EYE - 2.6, d0 + 1.1), (0, 0, 1), str(12 - k), 0.3, '#34456E', 800, 'middle'))
        out.append(block(cam, x1, x1 + 0.8, EYE - 0.2, EYE, d0 + 0.3, d0 + 1.9, '#C89A6A', '#A87A52', '#C89A6A', 0.3, 1))
    # ripples in the sand and a line of dried weed along the high-water mark
    r = random.Random(5)
    for _ in range(40):
        d = r.uniform(3, 40)
        p = cam.p(r.uniform(-2.5, 6), EYE, d)
        sc = cam.scale(d)
        out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} q{0.3 * sc:.1f} {-0.05 * sc:.1f} {0.6 * sc:.1f} 0" stroke="#D8C090" stroke-width="{max(1, 0.04 * sc):.1f}" fill="none"/>')
    weed = 'M' + ' L'.join(cam.s(4.5 + 0.3 * math.sin(k), EYE, 3 + k * 1.5) for k in range(30))
    out.append(f'<path d="{weed}" stroke="#8A7A5A" stroke-width="3" fill="none" stroke-dasharray="10 6" opacity="0.7"/>')
    # a windbreak in front of hut 10, a towel and a bucket
    for i in range(5):
        col = '#4FA6E3' if i % 2 else '#FBF6EA'
        d0, d1 = 8.6 + i * 0.45, 8.6 + (i + 1) * 0.45
        out.append(quad(cam, [(-1.6, EYE - 1.1, d0), (-1.6, EYE - 1.1, d1), (-1.6, EYE, d1), (-1.6, EYE, d0)], col, 0.3, 1.4))
        out.append(f'<path d="M{cam.s(-1.6, EYE - 1.25, d0)} L{cam.s(-1.6, EYE, d0)}" stroke="#8A6A4A" stroke-width="3"/>')
    out.append(quad(cam, [(-2.6, EYE, 6.2), (-1.8, EYE, 6.2), (-1.8, EYE, 8.0), (-2.6, EYE, 8.0)], '#F6D24E', 0.3, 1.4))
    for k in range(3):
        out.append(f'<path d="M{cam.s(-2.6, EYE, 6.6 + k * 0.5)} L{cam.s(-1.8, EYE, 6.6 + k * 0.5)}" stroke="#E36B5E" stroke-width="3"/>')
    # a deckchair on the boards, under the camera, its striped canvas sagging
    dx, dd = 0.55, 3.3
    fa, fb = cam.p(dx, EYE, dd), cam.p(dx + 0.6, EYE, dd)
    ba, bb = cam.p(dx, EYE - 1.0, dd + 0.7), cam.p(dx + 0.6, EYE - 1.0, dd + 0.7)
    ra, rb = cam.p(dx, EYE, dd + 0.8), cam.p(dx + 0.6, EYE, dd + 0.8)
    out.append(f'<path d="M{fa[0]:.1f} {fa[1]:.1f} L{ba[0]:.1f} {ba[1]:.1f} M{fb[0]:.1f} {fb[1]:.1f} L{bb[0]:.1f} {bb[1]:.1f} M{ra[0]:.1f} {ra[1]:.1f} L{(fa[0] + ba[0]) / 2:.1f} {(fa[1] + ba[1]) / 2:.1f} M{rb[0]:.1f} {rb[1]:.1f} L{(fb[0] + bb[0]) / 2:.1f} {(fb[1] + bb[1]) / 2:.1f}" stroke="#C89A6A" stroke-width="7" stroke-linecap="round"/>')
    out.append(f'<path d="M{ba[0]:.1f} {ba[1]:.1f} L{bb[0]:.1f} {bb[1]:.1f} L{fb[0] - 4:.1f} {fb[1] - 40:.1f} Q{(fa[0] + fb[0]) / 2:.1f} {fa[1] - 10:.1f} {fa[0] + 4:.1f} {fa[1] - 40:.1f} Z" fill="#E36B5E" stroke="#9C3E38" stroke-width="2"/>')
    for t in (0.25, 0.5, 0.75):
        x0, x1 = ba[0] + (bb[0] - ba[0]) * t, fa[0] + 4 + (fb[0] - fa[0] - 8) * t
        out.append(f'<path d="M{x0:.1f} {ba[1] + 2:.1f} L{x1:.1f} {fa[1] - 36 + 14 * math.sin(t * math.pi):.1f}" stroke="#FBF6EA" stroke-width="9"/>')
    # the near edge: the boardwalk along the huts, a bucket and spade, marram grass at the corner
    for k in range(7):
        d0 = 1.0 + k * 0.32
        out.append(quad(cam, [(-2.0, EYE, d0), (2.2, EYE, d0), (2.2, EYE, d0 + 0.28), (-2.0, EYE, d0 + 0.28)], ['#C89A6A', '#BE9062'][k % 2], 0.3, 1.4))
    out.append(quad(cam, [(-2.0, EYE, 1.0), (2.2, EYE, 1.0), (2.2, EYE + 0.1, 1.0), (-2.0, EYE + 0.1, 1.0)], '#8A6A4A', 0.3, 1.4))
    bk = cam.p(-0.9, EYE, 1.8)
    sc = cam.scale(1.8)
    out.append(f'<path d="M{bk[0] - 0.12 * sc:.1f} {bk[1] - 0.2 * sc:.1f} L{bk[0] - 0.09 * sc:.1f} {bk[1]:.1f} L{bk[0] + 0.09 * sc:.1f} {bk[1]:.1f} L{bk[0] + 0.12 * sc:.1f} {bk[1] - 0.2 * sc:.1f} Z" fill="#4FA6E3" stroke="#34456E" stroke-width="2"/>'
               f'<ellipse cx="{bk[0]:.1f}" cy="{bk[1] - 0.2 * sc:.1f}" rx="{0.12 * sc:.1f}" ry="{0.025 * sc:.1f}" fill="#3A80B8" stroke="#34456E" stroke-width="2"/>'
               f'<path d="M{bk[0] - 0.12 * sc:.1f} {bk[1] - 0.18 * sc:.1f} Q{bk[0]:.1f} {bk[1] - 0.38 * sc:.1f} {bk[0] + 0.12 * sc:.1f} {bk[1] - 0.18 * sc:.1f}" stroke="#6E6A86" stroke-width="2" fill="none"/>')
    r = random.Random(9)
    blades = ''.join(f'<path d="M{x:.0f} 1290 q{r.uniform(-30, 30):.0f} {-h / 2:.0f} {r.uniform(-40, 40):.0f} {-h:.0f}"/>' for x, h in [(r.uniform(560, 740), r.uniform(90, 220)) for _ in range(26)])
    out.append(f'<g stroke="#8A9A5A" stroke-width="4" fill="none" stroke-linecap="round">{blades}</g>')
    out.append('<path d="M540 1290 C560 1220 640 1190 740 1200 L740 1290 Z" fill="#E8D0A0" stroke="#D0B880" stroke-width="2"/>')
    b, g = string_lights(cam, (-3.0, EYE - 3.2, 5.1), (-3.0, EYE - 3.2, 25), 16, 0.5, ('#E36B5E', '#F6D24E', '#4FA6E3', '#8FCB7A'))
    out.append(b)
    out.append(gulls([(520, 280, 36)]))
    return out, g


def scene_huts():
    body, g = beach_huts()
    return svg_doc('The row of painted beach huts on the sand, numbered, the bay beyond', vignette(0.15), '\n'.join(body + [grade(), VIGNETTE]))


write('10151', scene_huts(), variants('10151', False, False, False, lambda h, s, w: light(2, 0, 1)),
      'The beach huts on the sand: one picture, a summer evening.')

# ---------------------------------------------------------------- the harbour wall's end (morning)

# the bollards along the wall's edge, nearest first: the nearest stands just inside the frame
BOLLARDS = [3.6 + 5 * k for k in range(7)]


def harbour_wall(fireworks=False):
    cam = Cam(360, 640, 520)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2)] + ([] if fireworks else [clouds([(40, 160, 230, 'puff'), (430, 110, 200, 'puff')])])
    out.append(sea(hz))
    # the far shore across the bay: the town, Tidehill with the school on top
    out.append(smooth_hills(hz, [(-10, 30), (120, 110), (260, 130), (380, 60), (460, 14)], '#7E8CA6', haze=0.45))
    out.append(f'<rect x="210" y="{hz - 150}" width="60" height="22" fill="#F5EBD9" opacity="0.9"/><rect x="232" y="{hz - 172}" width="16" height="22" fill="#F5EBD9" opacity="0.9"/>')
    r = random.Random(4)
    out.append('<g>' + ''.join(f'<rect x="{r.uniform(0, 440):.0f}" y="{hz - r.uniform(4, 40):.0f}" width="{r.uniform(8, 16):.0f}" height="{r.uniform(6, 10):.0f}" fill="{r.choice(["#E8C8B8", "#C8B8D0", "#F0D8C0"])}"/>' for _ in range(40)) + '</g>')
    out.append('<g fill="#FFE08A" opacity="{{lamp_op}}">' + ''.join(f'<circle cx="{r.uniform(0, 440):.0f}" cy="{hz - r.uniform(2, 40):.0f}" r="2"/>' for _ in range(60)) + '</g>')
    # the wall: a stone causeway running out to its little light tower
    x0, x1 = -2.0, 2.4
    out.append(quad(cam, [(x0, EYE, 1), (x1, EYE, 1), (x1, EYE, 40), (x0, EYE, 40)], '#C9C0B2', 0.2))
    out.append(boards(cam, x0, x1, EYE, 1, 40, 1.6, '#B0A696', along=False))
    out.append(quad(cam, [(x1, EYE, 1), (x1, EYE, 40), (x1, EYE + 1.4, 40), (x1, EYE + 1.4, 1)], '#A89E90', 0.25))
    out.append(quad(cam, [(x0 - 0.4, EYE - 0.8, 1), (x0, EYE - 0.8, 1), (x0, EYE - 0.8, 40), (x0 - 0.4, EYE - 0.8, 40)], '#D8CDBA', 0.2))
    out.append(quad(cam, [(x0, EYE - 0.8, 1), (x0, EYE - 0.8, 40), (x0, EYE, 40), (x0, EYE, 1)], '#B8AC98', 0.25))
    c = cam.p(0.2, EYE, 40)
    s = cam.scale(40)
    out.append(f'<rect x="{c[0] - 0.8 * s:.1f}" y="{c[1] - 5 * s:.1f}" width="{1.6 * s:.1f}" height="{5 * s:.1f}" fill="#4E9A6A" stroke="#2E5A48" stroke-width="1.2"/>'
               f'<rect x="{c[0] - 0.6 * s:.1f}" y="{c[1] - 6 * s:.1f}" width="{1.2 * s:.1f}" height="{1 * s:.1f}" fill="#A8F0B8" stroke="#2E5A48" stroke-width="1"/>')
    # bollards along the edge, ropes, lobster pots and a stack of crates
    for d in BOLLARDS[::-1]:
        b = cam.p(x1 - 0.35, EYE, d)
        sc = cam.scale(d)
        out.append(f'<path d="M{b[0] - 0.2 * sc:.1f} {b[1]:.1f} L{b[0] - 0.2 * sc:.1f} {b[1] - 0.6 * sc:.1f} Q{b[0]:.1f} {b[1] - 0.8 * sc:.1f} {b[0] + 0.2 * sc:.1f} {b[1] - 0.6 * sc:.1f} L{b[0] + 0.2 * sc:.1f} {b[1]:.1f} Z" fill="#3A4260" stroke="#232A40" stroke-width="1.2"/>')
    for k, d in enumerate((4.5, 5.3, 6.1)):
        for j in range(2 if k < 2 else 1):
            out.append(lobster_pot(cam, x0 + 0.5, EYE - j * 0.5, d))
    out.append(block(cam, 1.0, 1.9, EYE - 0.9, EYE, 8, 9, '#4FA6E3', '#3A82B8', '#4FA6E3', 0.35))
    out.append(block(cam, 1.0, 1.9, EYE - 1.6, EYE - 0.9, 8.1, 8.9, '#F6D24E', '#D8B440', '#F6D24E', 0.35))
    out += harbour_near(cam, x0, x1, fireworks)
    if not fireworks:
        out.append(boat(560, hz + 120, 110, '#E36B5E', flip=True))
        out.append(boat(650, hz + 28, 52, '#FBF6EA'))
        # by day two gulls are up and about, and two more sit tail to tail on the nearest bollard: one
        # looking out to sea, one looking round at us (and at whatever we might be eating)
        b = cam.p(x1 - 0.35, EYE - 0.69, BOLLARDS[0])
        k = cam.scale(BOLLARDS[0]) / 110
        out.append('<g opacity="{{day_op}}">' + gulls([(420, 240, 40), (460, 280, 28)])
                   + perched_gull(b[0] - 12 * k, b[1] + 1 * k, 0.94 * k, -1, turned=True) + perched_gull(b[0] + 11 * k, b[1], k, 1) + '</g>')
        # by night they sleep on the bollards, heads tucked under their wings
        out.append('<g opacity="{{night_op}}">' + ''.join(sleeping_gull(cam, x1 - 0.35, d) for d in BOLLARDS[5:2:-1] + BOLLARDS[:1]) + '</g>')
    return out, cam


def harbour_near(cam, x0, x1, fireworks):
    """What lies at our feet at the end of the wall: the coping stones along the edge, the ladder down to
    the water, a life ring on its post by the parapet, a coil of rope and a stack of fish boxes."""
    out = [quad(cam, [(x1 - 0.3, EYE - 0.02, 1), (x1, EYE - 0.02, 1), (x1, EYE - 0.02, 40), (x1 - 0.3, EYE - 0.02, 40)], '#DDD4C4', 0.2, 1.2)]
    for d in (2.6, 3.4, 4.4, 5.6, 7.2, 9.4, 12.5, 16.5, 22.0, 29.0):
        a, b = cam.p(x1 - 0.3, EYE - 0.02, d), cam.p(x1, EYE - 0.02, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#B0A696" stroke-width="1.2"/>')
    # the iron ladder's hoops over the edge, its rungs going down the face into the water
    for d in (11.0, 11.8):
        a, b = cam.p(x1, EYE, d), cam.p(x1, EYE - 0.6, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#4A4660" stroke-width="2.5"/>')
    a, b = cam.p(x1, EYE - 0.6, 11.0), cam.p(x1, EYE - 0.6, 11.8)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2 + 6:.1f} {a[1] - 10:.1f} {b[0]:.1f} {b[1]:.1f}" stroke="#4A4660" stroke-width="2.5" fill="none"/>')
    for k in range(5):
        y = EYE + 0.2 + k * 0.25
        a, b = cam.p(x1, y, 11.0), cam.p(x1, y, 11.8)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#4A4660" stroke-width="2"/>')
    # the life ring on its post against the parapet
    p0, p1 = cam.p(x0 + 0.15, EYE, 6.5), cam.p(x0 + 0.15, EYE - 1.5, 6.5)
    sc = cam.scale(6.5)
    out.append(f'<path d="M{p0[0]:.1f} {p0[1]:.1f} L{p1[0]:.1f} {p1[1]:.1f}" stroke="#6E5A48" stroke-width="{0.1 * sc:.1f}"/>')
    c = cam.p(x0 + 0.15, EYE - 1.05, 6.45)
    r = 0.32 * sc
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="none" stroke="#E8574E" stroke-width="{0.16 * sc:.1f}"/>'
               + ''.join(f'<path d="M{c[0] + r * dx * 0.78:.1f} {c[1] + r * dy * 0.78:.1f} L{c[0] + r * dx * 1.22:.1f} {c[1] + r * dy * 1.22:.1f}" stroke="#FBF6EA" stroke-width="{0.1 * sc:.1f}"/>' for dx, dy in ((0.7, 0.7), (-0.7, 0.7), (0.7, -0.7), (-0.7, -0.7))))
    # fish boxes stacked by the parapet, blue and orange, nearest the left edge
    for k, (y0, col) in enumerate(((EYE - 0.3, '#4FA6E3'), (EYE - 0.6, '#F7924A'), (EYE - 0.9, '#4FA6E3'))):
        out.append(block(cam, x0 + 0.05, x0 + 0.85, y0, y0 + 0.3, 2.8 + k * 0.03, 3.4, col, ink(col, 0.15), mix(col, '#FFFFFF', 0.1), 0.35))
        a, b = cam.p(x0 + 0.3, y0 + 0.12, 2.8 + k * 0.03), cam.p(x0 + 0.6, y0 + 0.12, 2.8 + k * 0.03)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{ink(col, 0.3)}" stroke-width="5" stroke-linecap="round"/>')
    # the coil of mooring rope, a few turns flat on the stones, its end trailing to the bollard
    c = cam.p(0.9, EYE, 2.4)
    sc = cam.scale(2.4)
    out.append(''.join(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - k * 0.035 * sc:.1f}" rx="{(0.36 - k * 0.03) * sc:.1f}" ry="{(0.36 - k * 0.03) * sc * 0.28:.1f}" fill="none" stroke="#C9A460" stroke-width="{0.06 * sc:.1f}"/>'
                       f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - k * 0.035 * sc:.1f}" rx="{(0.36 - k * 0.03) * sc:.1f}" ry="{(0.36 - k * 0.03) * sc * 0.28:.1f}" fill="none" stroke="#8C6A3A" stroke-width="1.2" stroke-dasharray="5 6"/>' for k in range(4)))
    e = cam.p(x1 - 0.35, EYE - 0.5, BOLLARDS[0])
    out.append(f'<path d="M{c[0] + 0.34 * sc:.1f} {c[1]:.1f} Q{c[0] + 0.6 * sc:.1f} {c[1] + 0.05 * sc:.1f} {e[0]:.1f} {e[1]:.1f}" stroke="#C9A460" stroke-width="{0.05 * sc:.1f}" fill="none"/>')
    # made fast with two turns round the bollard's neck
    kb = cam.scale(BOLLARDS[0])
    out.append(''.join(f'<path d="M{e[0] - 0.21 * kb:.1f} {e[1] + j * 0.06 * kb:.1f} Q{e[0]:.1f} {e[1] + (0.1 + j * 0.06) * kb:.1f} {e[0] + 0.21 * kb:.1f} {e[1] + j * 0.06 * kb:.1f}" stroke="#C9A460" stroke-width="{0.045 * kb:.1f}" fill="none" stroke-linecap="round"/>' for j in (0, 1)))
    return out


def perched_gull(fx, fy, k, face=1, turned=False):
    """A gull standing on a bollard, its feet at screen (fx, fy), k the scale (1 at 110 px a metre), facing
    right (face 1) or left (-1): white head and front, the grey back and folded wing, black wing tips
    crossed over the tail, yellow bill with its red spot, pink legs. A turned gull has its head round
    toward us, so both eyes show."""
    def X(u):
        return fx + face * u * k

    def Y(v):
        return fy - v * k
    ink_ = '#8E8A9A'
    sw = max(1, 1.8 * k)
    out = [f'<path d="M{X(-3):.1f} {Y(0):.1f} L{X(-2):.1f} {Y(9):.1f} M{X(4):.1f} {Y(0):.1f} L{X(3):.1f} {Y(9):.1f}" stroke="#E8A0A0" stroke-width="{max(1.2, 2.2 * k):.1f}" stroke-linecap="round"/>']
    # the body, sitting tilted a little forward: round front, the tail tipped up behind
    out.append(f'<path d="M{X(15):.1f} {Y(24):.1f} C{X(17):.1f} {Y(13):.1f} {X(8):.1f} {Y(7):.1f} {X(-1):.1f} {Y(8):.1f} '
               f'C{X(-11):.1f} {Y(9):.1f} {X(-19):.1f} {Y(15):.1f} {X(-26):.1f} {Y(22):.1f} C{X(-16):.1f} {Y(27):.1f} {X(0):.1f} {Y(30):.1f} {X(15):.1f} {Y(24):.1f} Z" '
               f'fill="#FBF8F0" stroke="{ink_}" stroke-width="{sw:.1f}" stroke-linejoin="round"/>')
    # the folded wing along the back, its black tips crossing past the tail
    out.append(f'<path d="M{X(10):.1f} {Y(27):.1f} C{X(-2):.1f} {Y(30):.1f} {X(-14):.1f} {Y(27):.1f} {X(-24):.1f} {Y(23):.1f} '
               f'C{X(-14):.1f} {Y(16):.1f} {X(-2):.1f} {Y(14):.1f} {X(9):.1f} {Y(18):.1f} Z" fill="#AEB4C6" stroke="{ink_}" stroke-width="{sw:.1f}" stroke-linejoin="round"/>')
    out.append(f'<path d="M{X(-18):.1f} {Y(24):.1f} L{X(-33):.1f} {Y(29):.1f} L{X(-23):.1f} {Y(19):.1f} Z" fill="#2E2A3E" stroke="#2E2A3E" stroke-width="{max(0.6, 0.8 * k):.1f}" stroke-linejoin="round"/>'
               f'<path d="M{X(-6):.1f} {Y(21):.1f} q{face * -5 * k:.1f} {0.5 * k:.1f} {face * -10 * k:.1f} {2 * k:.1f}" stroke="#FBF8F0" stroke-width="{max(0.8, 1.2 * k):.1f}" fill="none"/>')
    # the head on its short neck, and the bill
    hx, hy = X(13), Y(33)
    out.append(f'<circle cx="{hx:.1f}" cy="{hy:.1f}" r="{8.5 * k:.1f}" fill="#FBF8F0" stroke="{ink_}" stroke-width="{sw:.1f}"/>')
    if turned:
        out.append(f'<path d="M{hx - 2.5 * k:.1f} {hy + 1 * k:.1f} l{2.5 * k:.1f} {7 * k:.1f} l{2.5 * k:.1f} {-7 * k:.1f} Z" fill="#F6D24E" stroke="#C9A030" stroke-width="{max(0.6, 0.8 * k):.1f}"/>'
                   f'<circle cx="{hx - 3.6 * k:.1f}" cy="{hy - 1.5 * k:.1f}" r="{1.4 * k:.1f}" fill="#2E2A3E"/><circle cx="{hx + 3.6 * k:.1f}" cy="{hy - 1.5 * k:.1f}" r="{1.4 * k:.1f}" fill="#2E2A3E"/>')
    else:
        out.append(f'<path d="M{X(19):.1f} {Y(34):.1f} L{X(30):.1f} {Y(32):.1f} L{X(19):.1f} {Y(30):.1f} Z" fill="#F6D24E" stroke="#C9A030" stroke-width="{max(0.6, 0.8 * k):.1f}" stroke-linejoin="round"/>'
                   f'<circle cx="{X(26.5):.1f}" cy="{Y(31.6):.1f}" r="{1 * k:.1f}" fill="#E0584E"/>'
                   f'<circle cx="{X(15.5):.1f}" cy="{Y(35):.1f}" r="{1.4 * k:.1f}" fill="#2E2A3E"/>')
    return ''.join(out)


def sleeping_gull(cam, x, d):
    """A gull asleep on top of a bollard at depth d: a round white body, the grey wing folded over, the
    head turned back and buried in its feathers, so that only the curve of it shows."""
    b = cam.p(x, EYE - 0.8, d)
    k = cam.scale(d) / 110
    return (f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 15 * k:.1f}" rx="{27 * k:.1f}" ry="{17 * k:.1f}" fill="#FBF6EA" stroke="#8E8A9A" stroke-width="{max(1, 2 * k):.1f}"/>'
            f'<path d="M{b[0] - 24 * k:.1f} {b[1] - 18 * k:.1f} q{22 * k:.1f} {-14 * k:.1f} {44 * k:.1f} {-2 * k:.1f} q{-16 * k:.1f} {12 * k:.1f} {-44 * k:.1f} {2 * k:.1f} Z" fill="#B9B6C6" stroke="#8E8A9A" stroke-width="{max(0.8, 1.5 * k):.1f}"/>'
            f'<path d="M{b[0] + 8 * k:.1f} {b[1] - 30 * k:.1f} q{10 * k:.1f} {-8 * k:.1f} {18 * k:.1f} {2 * k:.1f}" stroke="#8E8A9A" stroke-width="{max(1, 2 * k):.1f}" fill="#FBF6EA"/>'
            f'<path d="M{b[0] - 30 * k:.1f} {b[1] - 12 * k:.1f} l{-10 * k:.1f} {4 * k:.1f} l{10 * k:.1f} {2 * k:.1f} Z" fill="#2E2A3E"/>')


def harbour_lights(cam):
    """What shines on the wall after dark, drawn over the grade: the little green light, the clock tower
    lit on the Hill across the bay, and the lighthouse's beam from the point."""
    hz = cam.vy
    c = cam.p(0.2, EYE, 40)
    s = cam.scale(40)
    lx, ly = c[0], c[1] - 5.5 * s
    out = [f'<g opacity="{{{{lamp_op}}}}"><circle cx="{lx:.1f}" cy="{ly:.1f}" r="{9 * s:.1f}" fill="url(#greenglow)" style="mix-blend-mode:screen"/>'
           f'<rect x="{lx - 0.6 * s:.1f}" y="{ly - 0.5 * s:.1f}" width="{1.2 * s:.1f}" height="{1 * s:.1f}" fill="#D8FFE0"/></g>']
    # the clock tower on the Hill, its face lit; the school stands on the far ridge above the town
    out.append(f'<g opacity="{{{{lamp_op}}}}">{glow(240, hz - 163, 40)}<circle cx="240" cy="{hz - 163}" r="5" fill="#FFE8A8" stroke="#C9A460" stroke-width="1"/>'
               f'<path d="M240 {hz - 163} l0 -3.5 M240 {hz - 163} l3 1" stroke="#6E5A48" stroke-width="1"/></g>')
    # the lighthouse is off to the left, out of the picture; only its beam sweeps across the sky
    out.append(f'<g opacity="{{{{night_op}}}}"><path d="M-20 {hz - 60} L740 {hz - 300} L740 {hz - 170} Z" fill="url(#beam)" opacity="0.35"/>'
               f'<path d="M-20 {hz - 60} L740 {hz - 250} L740 {hz - 215} Z" fill="url(#beam)" opacity="0.5"/></g>')
    return '\n'.join(out)


def scene_harbour():
    body, cam = harbour_wall()
    defs = (vignette(0.15)
            + '<radialGradient id="greenglow"><stop offset="0" stop-color="#B8FFC8" stop-opacity="0.8"/><stop offset="0.35" stop-color="#5EE08A" stop-opacity="0.3"/><stop offset="1" stop-color="#5EE08A" stop-opacity="0"/></radialGradient>'
            + '<linearGradient id="beam" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#FFF6D8" stop-opacity="0.5"/><stop offset="0.7" stop-color="#FFF6D8" stop-opacity="0.12"/><stop offset="1" stop-color="#FFF6D8" stop-opacity="0"/></linearGradient>')
    return svg_doc('The end of the harbour wall: bollards, lobster pots, the green light, the bay and the town', defs,
                   '\n'.join(body + [grade(), harbour_lights(cam), VIGNETTE]))


def harbour_light(hour):
    p = light(hour, 0, 1)
    p['day_op'], p['night_op'] = (0, 1) if hour == 3 else (1, 0)
    return p


# The plain picture is the morning, as the after-school scenes have always had it; the dream of the
# first night asks for it by night, and an evening scene may ask for it at dusk.
write('10160', scene_harbour(), [('b10160', harbour_light(0)), ('b10160_2', harbour_light(2)), ('b10160_3', harbour_light(3))],
      'The end of the harbour wall: the morning, dusk (b10160_2) and night (b10160_3).')


def burst(cx, cy, rr, col, n, kind, seed):
    """One firework: a chrysanthemum's curved rays, a willow's drooping gold, a ring, or a peony of stars."""
    r = random.Random(seed)
    # the sky around a burst takes its colour; no blending, so the night stays dark between them
    out = [f'<circle cx="{cx}" cy="{cy}" r="{rr * 1.3:.0f}" fill="url(#halo{col[1:]})"/>']
    angles = [i * 2 * math.pi / n + r.uniform(-0.05, 0.05) for i in range(n)]
    if kind in ('chrysanthemum', 'willow'):
        droop = 0.25 if kind == 'chrysanthemum' else 0.9
        paths = []
        for a in angles:
            ex, ey = cx + rr * math.cos(a), cy + rr * math.sin(a)
            # gravity pulls every trail down towards its end
            qx, qy = cx + rr * 0.6 * math.cos(a), cy + rr * 0.6 * math.sin(a) - rr * 0.1
            paths.append(f'<path d="M{cx + rr * 0.15 * math.cos(a):.0f} {cy + rr * 0.15 * math.sin(a):.0f} Q{qx:.0f} {qy:.0f} {ex:.0f} {ey + rr * droop:.0f}"/>')
        width = 3 if kind == 'chrysanthemum' else 2.2
        out.append(f'<g stroke="{col}" stroke-width="{width}" stroke-linecap="round" fill="none" opacity="0.95">{"".join(paths)}</g>')
        tips = ''.join(f'<circle cx="{cx + rr * math.cos(a):.0f}" cy="{cy + rr * math.sin(a) + rr * droop:.0f}" r="{r.choice([2.5, 3, 3.5])}"/>' for a in angles)
        out.append(f'<g fill="#FFFFFF">{tips}</g>')
    elif kind == 'ring':
        out.append(f'<g fill="{col}">' + ''.join(f'<circle cx="{cx + rr * math.cos(a):.0f}" cy="{cy + rr * 0.8 * math.sin(a):.0f}" r="4"/>' for a in angles) + '</g>')
        out.append(f'<g fill="#FFFFFF">' + ''.join(f'<circle cx="{cx + rr * 0.5 * math.cos(a):.0f}" cy="{cy + rr * 0.4 * math.sin(a):.0f}" r="2.5"/>' for a in angles[::2]) + '</g>')
    else:
        stars_ = ''.join(f'<circle cx="{cx + rr * k * math.cos(a):.0f}" cy="{cy + rr * k * math.sin(a):.0f}" r="{2 + 2 * k:.1f}"/>'
                         for a in angles for k in (0.45, 0.75, 1.0))
        out.append(f'<g fill="{col}" opacity="0.95">{stars_}</g>')
    out.append(f'<circle cx="{cx}" cy="{cy}" r="{rr * 0.16:.0f}" fill="{col}" opacity="0.55"/><circle cx="{cx}" cy="{cy}" r="{rr * 0.07:.0f}" fill="#FFFFFF" opacity="0.8"/>')
    # the shell's climb, and the smoke it leaves, lit from inside
    out.append(f'<path d="M{cx - 6} {cy + rr * 0.2:.0f} Q{cx - 18} {cy + 220:.0f} {cx - 12} 640" stroke="{col}" stroke-width="1.5" opacity="0.3" fill="none"/>')
    out.append(f'<ellipse cx="{cx + 20}" cy="{cy + rr * 0.4:.0f}" rx="{rr * 0.9:.0f}" ry="{rr * 0.25:.0f}" fill="#C8A0C8" opacity="0.12"/>')
    return '\n'.join(out)


def fireworks():
    shows = [(230, 300, 150, '#FFB8C8', 30, 'chrysanthemum'), (520, 210, 118, '#BFE6FF', 26, 'peony'),
             (430, 440, 100, '#FFD27A', 22, 'willow'), (120, 480, 64, '#B8F0B8', 18, 'ring'), (620, 420, 54, '#FFB8C8', 14, 'peony')]
    out = [burst(cx, cy, rr, col, n, kind, i) for i, (cx, cy, rr, col, n, kind) in enumerate(shows)]
    # their colours broken on the water below
    for cx, col in ((230, '#FFB8C8'), (520, '#BFE6FF'), (430, '#FFD27A'), (120, '#B8F0B8')):
        out.append(f'<g stroke="{col}" stroke-width="3" stroke-linecap="round" opacity="0.45">' + ''.join(
            f'<path d="M{cx - 34 + (i * 17) % 68} {652 + i * 12} q6 -2 {12 + i % 3 * 7} 0"/>' for i in range(10)) + '</g>')
    return '\n'.join(out)


def floating_lanterns(cam):
    """Paper lanterns set on the water for the festival, drifting out past the wall's end."""
    r = random.Random(9)
    out = []
    for _ in range(26):
        d = r.uniform(6, 60)
        x = r.uniform(2.8, 2.8 + d * 0.55)
        sx, sy = cam.p(x, EYE + 1.3, d)
        if sx > 735:
            continue
        k = cam.scale(d)
        w, h = 0.5 * k, 0.45 * k
        out.append(f'<circle cx="{sx:.1f}" cy="{sy - h * 0.5:.1f}" r="{h * 1.6:.1f}" fill="url(#haloFFD27A)"/>')
        out.append(f'<rect x="{sx - w / 2:.1f}" y="{sy - h:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{w * 0.2:.1f}" fill="#FFD27A" stroke="#C9803E" stroke-width="{max(0.6, k * 0.02):.1f}"/>'
                   f'<rect x="{sx - w / 2:.1f}" y="{sy - h * 1.08:.1f}" width="{w:.1f}" height="{h * 0.12:.1f}" fill="#8E4A3E"/>'
                   f'<path d="M{sx - w * 0.4:.1f} {sy + h * 0.3:.1f} h{w * 0.8:.1f}" stroke="#FFD27A" stroke-width="{max(1, k * 0.04):.1f}" opacity="0.5" stroke-linecap="round"/>')
    return '\n'.join(out)


def festival_lights(cam):
    """The festival's lantern string on poles along the wall's parapet, running out to the light."""
    out = []
    poles = [2.2, 5, 9, 14, 21, 30]
    for d in poles:
        b = cam.p(-2.2, EYE - 0.8, d)
        t = cam.p(-2.2, EYE - 3.2, d)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{t[0]:.1f} {t[1]:.1f}" stroke="#3A3450" stroke-width="{max(1.2, cam.scale(d) * 0.06):.1f}"/>')
    for d0, d1 in zip(poles, poles[1:]):
        wire, _ = string_lights(cam, (-2.2, EYE - 3.2, d0), (-2.2, EYE - 3.2, d1), 7, sag=0.5, colours=('#FFD27A', '#FFB8C8', '#FFE7A0'))
        out.append(wire)
    return '\n'.join(out)


def watchers(cam):
    """People along the far end of the wall, their backs to us, looking up; a few hold lanterns on sticks."""
    r = random.Random(12)
    out = []
    spots = [(r.uniform(-1.8, -1.3) if i % 2 else r.uniform(1.6, 2.1), 9 + i * 1.6) for i in range(5)] + [(r.uniform(-1.6, 2.0), 16 + i * 2.6) for i in range(6)]
    for i, (x, d) in enumerate(sorted(spots, key=lambda q: -q[1])):
        fx, fy = cam.p(x, EYE, d)
        k = cam.scale(d)
        body = r.choice(['#3E3458', '#463A60', '#34304E'])
        h = k * r.uniform(1.45, 1.7)
        out.append(f'<path d="M{fx - k * 0.22:.1f} {fy:.1f} L{fx - k * 0.26:.1f} {fy - h * 0.62:.1f} Q{fx:.1f} {fy - h * 0.78:.1f} {fx + k * 0.26:.1f} {fy - h * 0.62:.1f} L{fx + k * 0.22:.1f} {fy:.1f} Z" fill="{body}"/>'
                   f'<circle cx="{fx:.1f}" cy="{fy - h * 0.84:.1f}" r="{k * 0.13:.1f}" fill="{body}"/>'
                   f'<path d="M{fx - k * 0.12:.1f} {fy - h * 0.94:.1f} q{k * 0.12:.1f} {-k * 0.08:.1f} {k * 0.24:.1f} 0" stroke="#FFB8C8" stroke-width="{max(0.8, k * 0.03):.1f}" opacity="0.6" fill="none"/>')
        if i % 3 == 0:
            lx, ly = fx + k * 0.45, fy - h * 1.05
            out.append(f'<path d="M{fx + k * 0.2:.1f} {fy - h * 0.6:.1f} L{lx:.1f} {ly:.1f}" stroke="#2A2440" stroke-width="{max(0.8, k * 0.03):.1f}"/>'
                       f'<circle cx="{lx:.1f}" cy="{ly + k * 0.12:.1f}" r="{k * 0.35:.1f}" fill="url(#haloFFD27A)"/>'
                       f'<circle cx="{lx:.1f}" cy="{ly + k * 0.12:.1f}" r="{k * 0.1:.1f}" fill="#FFD27A"/>')
    return '\n'.join(out)


def scene_fireworks():
    body, cam = harbour_wall(fireworks=True)
    halos = ''.join(f'<radialGradient id="halo{c}"><stop offset="0" stop-color="#{c}" stop-opacity="0.32"/><stop offset="0.45" stop-color="#{c}" stop-opacity="0.12"/><stop offset="1" stop-color="#{c}" stop-opacity="0"/></radialGradient>'
                    for c in ('FFB8C8', 'BFE6FF', 'FFD27A', 'B8F0B8'))
    return svg_doc('The Lantern Festival\'s fireworks over the bay at nine, from the harbour wall', vignette(0.25) + halos,
                   '\n'.join(body + [grade(), fireworks(), festival_lights(cam), floating_lanterns(cam), watchers(cam), VIGNETTE]))


write('10501', scene_fireworks(), variants('10501', False, False, False, lambda h, s, w: light(3, 0, 1)),
      'Fireworks over the bay on the night of the Lantern Festival, from the harbour wall: one picture.')
