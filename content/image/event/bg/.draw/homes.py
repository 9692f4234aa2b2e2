"""Where the three heroines live, and the footbridge over the Mire Brook. Bell Street: a quiet lane of
old brick, the Aubreys' narrow house with the bindery's bay window of books and clocks and its bell on a
bracket. Anchor Street: the Kettlebys' bicycle shop on its corner, bikes out on the pavement, the flat
above with its washing line and three little brothers' football. Harbour Street: Marlowe Radio & Repair
in the afternoon, televisions and the jukebox in the window, aerials on the roof, masts at the street's end. The
brook: a humped stone footbridge under a willow, the water and the town's roofs beyond."""
from kit import *
from outdoors import *
from interior import vignette, Room
import math
import random

EYE = 1.5


def pavement(cam, x0, x1, d1, fill='#C9C0B2', joints='#A89E90', road=None):
    out = []
    if road:
        out.append(quad(cam, [(-30, EYE, 1), (30, EYE, 1), (30, EYE, d1), (-30, EYE, d1)], road, 0.15))
    out.append(quad(cam, [(x0, EYE - 0.01, 1), (x1, EYE - 0.01, 1), (x1, EYE - 0.01, d1), (x0, EYE - 0.01, d1)], fill, 0.2))
    out.append(boards(cam, x0, x1, EYE - 0.01, 1, d1, 1.2, joints, along=False))
    return '\n'.join(out)


def side_front(cam, x, d0, d1, top, fill, sw=OUT):
    return quad(cam, [(x, top, d0), (x, top, d1), (x, EYE, d1), (x, EYE, d0)], fill, 0.3, sw)


def side_window(cam, x, d0, d1, y0, y1, frame='#F4EFE6', glass='#6E8AB0', lit='{{lamp_op}}'):
    w = [(x, y0, d0), (x, y0, d1), (x, y1, d1), (x, y1, d0)]
    ins = [(x, y0 + 0.08, d0 + 0.08), (x, y0 + 0.08, d1 - 0.08), (x, y1 - 0.08, d1 - 0.08), (x, y1 - 0.08, d0 + 0.08)]
    return quad(cam, w, frame, 0.3, 1.2) + quad(cam, ins, glass, 0.3, 1) + poly(cam.poly(ins), '#FFE08A', extra=f'opacity="{lit}"')


# ---------------------------------------------------------------- Bell Street (an afternoon, by season)

def bell_street():
    cam = Cam(360, 640, 520)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(60, 130, 220, 'puff'), (420, 220, 200, 'puff')])]
    out.append(quad(cam, [(-6, EYE, 1), (6, EYE, 1), (6, EYE, 60), (-6, EYE, 60)], '#B8AC98', 0.15))
    r = random.Random(3)
    cob = ''.join(f'<ellipse cx="{cam.p(r.uniform(-3, 3), EYE, d)[0]:.0f}" cy="{cam.p(0, EYE, d)[1]:.0f}" rx="{0.16 * cam.scale(d):.1f}" ry="{0.05 * cam.scale(d):.1f}"/>' for d in [r.uniform(1.5, 30) for _ in range(220)])
    out.append(f'<g fill="#A89E8A" stroke="#8E8474" stroke-width="0.8">{cob}</g>')
    # frost on the cobbles of a winter afternoon
    out.append(poly(cam.poly([(-6, EYE - 0.01, 1), (6, EYE - 0.01, 1), (6, EYE - 0.01, 60), (-6, EYE - 0.01, 60)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.22"'))
    # the brick terrace down the right, the Aubreys' house nearest
    for k in range(6, 0, -1):
        d0 = 6 + k * 5
        col = ['#C98A70', '#B87A68', '#D49A7E'][k % 3]
        out.append(side_front(cam, 3.0, d0, d0 + 5, EYE - 8, col, OUT_FAR))
        for j in range(2):
            out.append(side_window(cam, 3.0, d0 + 0.8 + j * 2.2, d0 + 2.2 + j * 2.2, EYE - 6.5, EYE - 4.8))
            out.append(side_window(cam, 3.0, d0 + 0.8 + j * 2.2, d0 + 2.2 + j * 2.2, EYE - 3.4, EYE - 1.6))
    # the lane bends away at its far end behind a row of cottages
    out.append(quad(cam, [(-8, EYE - 6, 40), (8, EYE - 6, 40), (8, EYE, 40), (-8, EYE, 40)], '#D49A7E', 0.3, OUT_FAR))
    out.append(windows_row(cam, -8, 8, EYE - 4.5, EYE - 3.0, 39.9, 6))
    # the left side: a garden wall, the churchyard's trees and a bell tower behind
    out.append(quad(cam, [(-3.0, EYE - 1.8, 1), (-3.0, EYE - 1.8, 60), (-3.0, EYE, 60), (-3.0, EYE, 1)], '#B87A68', 0.3))
    out.append(quad(cam, [(-3.3, EYE - 1.9, 1), (-3.0, EYE - 1.9, 1), (-3.0, EYE - 1.9, 60), (-3.3, EYE - 1.9, 60)], '#D8CDBA', 0.2))
    c = cam.p(-9, EYE, 45)
    s = cam.scale(45)
    out.append(f'<rect x="{c[0] - 1.5 * s:.1f}" y="{c[1] - 18 * s:.1f}" width="{3 * s:.1f}" height="{18 * s:.1f}" fill="#C9C0B2" stroke="#8E8474" stroke-width="1.2"/>'
               f'<path d="M{c[0] - 1.8 * s:.1f} {c[1] - 18 * s:.1f} L{c[0]:.1f} {c[1] - 23 * s:.1f} L{c[0] + 1.8 * s:.1f} {c[1] - 18 * s:.1f} Z" fill="#6E7A96" stroke="#3E4660" stroke-width="1.2"/>'
               f'<path d="M{c[0] - 0.6 * s:.1f} {c[1] - 14 * s:.1f} a{0.6 * s:.1f} {0.8 * s:.1f} 0 0 1 {1.2 * s:.1f} 0 v{1.5 * s:.1f} h{-1.2 * s:.1f} Z" fill="#3A4260"/>')
    for x, d, h in ((-6, 30, 10), (-5, 18, 9), (-7, 10, 11)):
        out.append(planted(cam, 'roundtree', x, EYE, d, h, h * 0.8))
    # the near house: a bay window with the bindery's books and clocks, the door, the bell
    d0, d1 = 2.2, 8.0
    out.append(side_front(cam, 2.4, d0, d1, EYE - 9, '#C98A70'))
    out.append(quad(cam, [(2.4, EYE - 3.0, d0 + 0.8), (1.6, EYE - 3.0, d0 + 1.2), (1.6, EYE - 0.6, d0 + 1.2), (2.4, EYE - 0.6, d0 + 0.8)], '#6E8AB0', 0.3))
    out.append(quad(cam, [(1.6, EYE - 3.0, d0 + 1.2), (1.6, EYE - 3.0, d0 + 3.4), (1.6, EYE - 0.6, d0 + 3.4), (1.6, EYE - 0.6, d0 + 1.2)], '#7E9CC0', 0.3))
    for j in range(4):
        yy = EYE - 2.7 + j * 0.55
        out.append(f'<path d="M{cam.s(1.6, yy + 0.45, d0 + 1.3)} L{cam.s(1.6, yy + 0.45, d0 + 3.3)}" stroke="#7E5A40" stroke-width="3"/>')
        for b in range(9):
            dd = d0 + 1.35 + b * 0.21
            col = ['#8E3A40', '#34456E', '#2E5A48', '#C9A24E', '#6E4A7A'][(b + j) % 5]
            out.append(quad(cam, [(1.59, yy + 0.1 + (b % 3) * 0.04, dd), (1.59, yy + 0.1 + (b % 3) * 0.04, dd + 0.16), (1.59, yy + 0.44, dd + 0.16), (1.59, yy + 0.44, dd)], col, 0.3, 0.8))
    c = cam.p(1.58, EYE - 2.55, d0 + 2.4)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.16 * cam.scale(d0 + 2.4):.1f}" fill="#FBF6EA" stroke="#7E5A40" stroke-width="2"/><path d="M{c[0]:.1f} {c[1]:.1f} v-8 M{c[0]:.1f} {c[1]:.1f} h6" stroke="#34456E" stroke-width="2"/>')
    out.append(quad(cam, [(2.4, EYE - 3.3, d0 + 0.7), (1.5, EYE - 3.3, d0 + 1.1), (1.5, EYE - 3.0, d0 + 1.1), (2.4, EYE - 3.0, d0 + 0.7)], '#2E5A48', 0.3))
    out.append(quad(cam, [(1.5, EYE - 3.3, d0 + 1.1), (1.5, EYE - 3.3, d0 + 3.5), (1.5, EYE - 3.0, d0 + 3.5), (1.5, EYE - 3.0, d0 + 1.1)], '#2E5A48', 0.3))
    # the bay's glazing bars and the shine on its glass
    for t in (0.0, 0.25, 0.5, 0.75, 1.0):
        dd = d0 + 1.2 + 2.2 * t
        out.append(f'<path d="M{cam.s(1.6, EYE - 3.0, dd)} L{cam.s(1.6, EYE - 0.6, dd)}" stroke="#F4EFE6" stroke-width="{0.06 * cam.scale(dd):.1f}"/>')
    out.append(f'<path d="M{cam.s(1.6, EYE - 0.62, d0 + 1.2)} L{cam.s(1.6, EYE - 0.62, d0 + 3.4)}" stroke="#F4EFE6" stroke-width="6"/>')
    out.append(f'<path d="M{cam.s(2.0, EYE - 3.0, d0 + 1.0)} L{cam.s(2.0, EYE - 0.6, d0 + 1.0)}" stroke="#F4EFE6" stroke-width="{0.06 * cam.scale(d0 + 1):.1f}"/>')
    out.append(quad(cam, [(2.3, EYE - 2.9, d0 + 0.85), (2.05, EYE - 2.9, d0 + 0.97), (2.05, EYE - 1.6, d0 + 0.97), (2.3, EYE - 1.0, d0 + 0.85)], '#FFFFFF', 0.0, 0, 'opacity="0.25"'))
    # the bay's own lead roof, sloping back up to the wall above the fascia
    out.append(quad(cam, [(2.4, EYE - 3.9, d0 + 0.55), (1.45, EYE - 3.3, d0 + 1.05), (1.45, EYE - 3.3, d0 + 3.55), (2.4, EYE - 3.9, d0 + 3.9)], '#6E7A96', 0.35))
    for j in range(1, 6):
        t = j / 6
        out.append(f'<path d="M{cam.s(2.4, EYE - 3.9, d0 + 0.55 + 3.35 * t)} L{cam.s(1.45, EYE - 3.3, d0 + 1.05 + 2.5 * t)}" stroke="#4E5A76" stroke-width="1.5"/>')
    out.append(label_run(cam, (1.49, EYE - 3.06, d0 + 3.42), (0, 0, -1), 'AUBREY BOOKBINDING', 0.23, '#F6D77A', 800))
    out.append(quad(cam, [(2.39, EYE - 2.6, d0 + 4.0), (2.39, EYE - 2.6, d0 + 5.2), (2.39, EYE, d0 + 5.2), (2.39, EYE, d0 + 4.0)], '#2E5A48', 0.3))
    c = cam.p(2.38, EYE - 1.3, d0 + 4.2)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="4" fill="#C9A24E"/>')
    bb = cam.p(1.9, EYE - 3.9, d0 + 6.6)
    s = cam.scale(d0 + 6.6)
    out.append(f'<path d="M{cam.s(2.4, EYE - 3.9, d0 + 6.6)} L{bb[0]:.1f} {bb[1]:.1f}" stroke="#3A4260" stroke-width="3"/>'
               f'<path d="M{bb[0] - 0.18 * s:.1f} {bb[1] + 0.45 * s:.1f} Q{bb[0] - 0.18 * s:.1f} {bb[1] + 0.05 * s:.1f} {bb[0]:.1f} {bb[1] + 0.05 * s:.1f} Q{bb[0] + 0.18 * s:.1f} {bb[1] + 0.05 * s:.1f} {bb[0] + 0.18 * s:.1f} {bb[1] + 0.45 * s:.1f} Z" fill="#C9A24E" stroke="#8E6A2E" stroke-width="2"/>')
    # ivy up the near wall, leaves in the gutter
    iv = ''.join(f'<circle cx="{cam.p(2.38, EYE - r.uniform(3.5, 9), r.uniform(d0, d0 + 3.5))[0]:.0f}" cy="{cam.p(2.38, EYE - r.uniform(3.5, 9), d0 + 1)[1]:.0f}" r="{r.uniform(8, 16):.0f}"/>' for _ in range(40))
    out.append(f'<g fill="{{{{ivy}}}}" stroke="{{{{ivy_dk}}}}" stroke-width="1.2">{iv}</g>')
    # the near edge: a lamp post on the garden wall's side, a bench with a satchel left on it
    out.append(planted(cam, 'lamp', -2.2, EYE, 4.0, 4.4, 0.9))
    out.append(block(cam, -2.9, -2.1, EYE - 0.5, EYE - 0.44, 4.2, 6.0, '#5E8A5A', '#4A6E46', '#5E8A5A', 0.3))
    out.append(quad(cam, [(-2.9, EYE - 1.0, 4.2), (-2.9, EYE - 1.0, 6.0), (-2.9, EYE - 0.6, 6.0), (-2.9, EYE - 0.6, 4.2)], '#5E8A5A', 0.3))
    for d in (4.3, 5.9):
        out.append(f'<path d="M{cam.s(-2.2, EYE - 0.44, d)} L{cam.s(-2.2, EYE, d)}" stroke="#3A3A4E" stroke-width="4"/>')
    sb = cam.p(-2.4, EYE - 0.5, 5.0)
    sc = cam.scale(5.0)
    out.append(f'<rect x="{sb[0] - 0.18 * sc:.1f}" y="{sb[1] - 0.28 * sc:.1f}" width="{0.3 * sc:.1f}" height="{0.28 * sc:.1f}" rx="4" fill="#8E5A3A" stroke="#5E3A24" stroke-width="1.5"/><path d="M{sb[0] - 0.18 * sc:.1f} {sb[1] - 0.2 * sc:.1f} h{0.3 * sc:.1f}" stroke="#5E3A24" stroke-width="2"/>')
    lv = ''.join(f'<ellipse cx="{r.uniform(20, 700):.0f}" cy="{r.uniform(900, 1270):.0f}" rx="{r.uniform(8, 14):.0f}" ry="{r.uniform(3, 6):.0f}"/>' for _ in range(50))
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{lv}</g>')
    # the lamp lit early on a winter afternoon
    out.append(lamp_glow(cam, -2.2, EYE - 4.1, 4.0, 1.6))
    return out


def bell_light(h, s, w):
    """An afternoon after school in each season: the trees and the ivy turn, leaves lie in autumn,
    frost and an early lamp in winter."""
    p = light(1, 0, s)
    p['leaf_op'] = 0 if s == 3 else 1
    p['ivy'], p['ivy_dk'] = (p['leaf'], p['leaf_dk']) if s < 3 else ('#5E8A5A', '#446A46')
    p['fallen_op'] = 0.8 if s == 2 else 0
    if s == 3:
        p['lamp_op'], p['glow_op'] = 0.8, 0.45
    return p


def scene_bell():
    return svg_doc('Bell Street: the Aubreys\' narrow brick house, the bindery\'s bay window, the bell', vignette(0.15),
                   '\n'.join(bell_street() + [grade(), VIGNETTE]))


write('10170', scene_bell(), variants('10170', False, True, False, bell_light),
      'Bell Street, where Rosalind Aubrey lives, by season: an afternoon after school.')

# ---------------------------------------------------------------- Anchor Street (summer morning)

def shop_front():
    """The shop front square on, drawn at its own scale: ground line at y = 1020, x 100 to 620."""
    out = []
    # the shop square on, two storeys, the flat above; the neighbours either side
    out.append('<rect x="610" y="280" width="330" height="740" fill="#F0D0C8" stroke="#B8A098" stroke-width="2"/>'
               '<rect x="660" y="340" width="90" height="120" fill="#7E9CC0" stroke="#FBF6EA" stroke-width="6"/><rect x="660" y="600" width="90" height="120" fill="#7E9CC0" stroke="#FBF6EA" stroke-width="6"/>'
               '<rect x="650" y="820" width="80" height="200" fill="#8E3A40" stroke="#5E2A2E" stroke-width="2"/>')
    out.append('<rect x="100" y="240" width="520" height="780" fill="#F4E4C0" stroke="#B8A684" stroke-width="2"/>'
               '<path d="M80 250 L360 170 L640 250 Z" fill="#C94A4A" stroke="#8E3A40" stroke-width="2"/>')
    for x in (150, 310, 470):
        out.append(f'<rect x="{x}" y="300" width="100" height="130" fill="#7E9CC0" stroke="#FBF6EA" stroke-width="6"/><path d="M{x + 50} 300 V430 M{x} 365 H{x + 100}" stroke="#FBF6EA" stroke-width="4"/>'
                   f'<rect x="{x - 6}" y="430" width="112" height="22" fill="#8E6A4A"/>' + ''.join(f'<circle cx="{x + 10 + j * 22}" cy="424" r="10" fill="{["#E3404E", "#F6D24E", "#F3B8C8"][j % 3]}"/>' for j in range(5)))
    # the washing line across between the windows, small shirts and a rag doll pegged on
    out.append('<path d="M120 470 Q360 520 600 470" stroke="#6E6A86" stroke-width="2" fill="none"/>')
    for i, (x, col) in enumerate(((170, '#4FA6E3'), (230, '#F6D24E'), (290, '#4FA6E3'), (420, '#E36B5E'), (500, '#8FCB7A'))):
        y = 470 + 50 * (1 - ((x - 360) / 240) ** 2) * 0.9
        out.append(f'<path d="M{x - 22} {y} h44 l8 14 l-10 4 v34 h-40 v-34 l-10 -4 Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>')
    out.append('<circle cx="360" cy="512" r="10" fill="#F4D8B8" stroke="#B8A070" stroke-width="1.5"/><path d="M350 522 h20 l6 30 h-32 Z" fill="#C94A4A" stroke="#8E3A40" stroke-width="1.5"/><path d="M352 506 q8 -10 16 0" stroke="#8E5A3A" stroke-width="4" fill="none"/>')
    # the shop front: the fascia, the big window of bikes, the open roller door
    out.append('<rect x="100" y="590" width="520" height="80" fill="#34456E" stroke="#23304E" stroke-width="2"/>')
    out.append(stext(360, 645, 'KETTLEBY CYCLES', 0.44, '#F6D77A'))
    out.append('<rect x="130" y="690" width="250" height="260" fill="#9AB8D0" stroke="#F4EFE6" stroke-width="6"/><rect x="410" y="690" width="180" height="330" fill="#3A3A4E" stroke="#F4EFE6" stroke-width="6"/>'
               '<path d="M410 700 H590 M410 712 H590 M410 724 H590" stroke="#8E93A6" stroke-width="3"/>')
    out.append('<path d="M140 700 L220 700 L150 880 Z" fill="#FFFFFF" opacity="0.25"/>')
    out.append('<rect x="420" y="760" width="160" height="90" fill="#6E6A86"/><circle cx="470" cy="940" r="40" fill="none" stroke="#C9C0B2" stroke-width="6"/><path d="M470 940 L530 900 L560 940" stroke="#E36B5E" stroke-width="6" fill="none"/>')
    # a cat asleep on the counter seen through the window, and a tyre hung up
    out.append('<ellipse cx="255" cy="910" rx="44" ry="18" fill="#E3A64E" stroke="#A8742E" stroke-width="2"/><circle cx="290" cy="898" r="14" fill="#E3A64E" stroke="#A8742E" stroke-width="2"/><path d="M282 886 l4 -10 l6 8 M294 886 l6 -8 l2 10" fill="#E3A64E" stroke="#A8742E" stroke-width="2"/>'
               '<rect x="150" y="926" width="210" height="24" fill="#C89A6A" stroke="#7E5A40" stroke-width="2"/><circle cx="200" cy="760" r="40" fill="none" stroke="#3A3A4E" stroke-width="10"/>')
    return out


def anchor_street():
    """Kettleby Cycles on the corner of Anchor Street, from across the pavement: the side street runs away on
    the left past the terrace, the bikes stand out front, a street sign and a bollard at the near edge."""
    cam = Cam(360, 640, 520)
    hz = cam.vy
    D = 9.0                                       # the shop front's depth
    k = 7.0 / D                                   # the facade drawing's 520 px are seven metres
    gy = cam.p(0, EYE, D)[1]
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(40, 90, 200, 'puff'), (430, 140, 220, 'puff')])]
    # the side street running away on the left: the road, the far pavement, the terrace along it
    out.append(quad(cam, [(-30, EYE, 1), (-1.5, EYE, 1), (-1.5, EYE, 90), (-30, EYE, 90)], '#8E8A96', 0.15))
    out.append(quad(cam, [(-30, EYE - 0.12, D + 2), (-6.5, EYE - 0.12, D + 2), (-6.5, EYE - 0.12, 90), (-30, EYE - 0.12, 90)], '#C9C0B2', 0.2, OUT_FAR))
    out.append(f'<path d="M{cam.s(-4.0, EYE, 2)} L{cam.s(-4.0, EYE, 90)}" stroke="#FBF6EA" stroke-width="3" stroke-dasharray="16 14"/>')
    for j in range(7, -1, -1):
        d0 = D + 2 + j * 6
        col = ['#D8E8C8', '#F0D8B0', '#C8D8E8', '#F3C8C0'][j % 4]
        out.append(quad(cam, [(-7, EYE - 7, d0), (-7, EYE - 7, d0 + 6), (-7, EYE, d0 + 6), (-7, EYE, d0)], col, 0.3, OUT_FAR))
        out.append(quad(cam, [(-7, EYE - 7, d0), (-7, EYE - 7, d0 + 6), (-8.4, EYE - 8.6, d0 + 6), (-8.4, EYE - 8.6, d0)], '#C94A4A' if j % 2 else '#6E7A96', 0.3, OUT_FAR))
        for w in range(2):
            out.append(side_window_r(cam, -7, d0 + 0.8 + w * 2.6, d0 + 2.2 + w * 2.6, EYE - 6.0, EYE - 4.4))
            out.append(side_window_r(cam, -7, d0 + 0.8 + w * 2.6, d0 + 2.2 + w * 2.6, EYE - 3.2, EYE - 1.4))
    # the shop and its neighbour, on the plane of the front
    out.append(f'<g transform="translate({360 - 360 * k + 2.0 * 520 / D:.2f} {gy - 1020 * k:.2f}) scale({k:.4f})">' + '\n'.join(shop_front()) + '</g>')
    # the pavement in front of the shop, slabs and the kerb along the side street
    out.append(quad(cam, [(-1.5, EYE - 0.01, 1), (8, EYE - 0.01, 1), (8, EYE - 0.01, D), (-1.5, EYE - 0.01, D)], '#C9C0B2', 0.2))
    out.append(boards(cam, -1.5, 8, EYE - 0.01, 1, D, 0.9, '#A89E90', along=False))
    for x in (0.3, 2.1, 3.9):
        out.append(f'<path d="M{cam.s(x, EYE - 0.01, 1)} L{cam.s(x, EYE - 0.01, D)}" stroke="#A89E90" stroke-width="1.5"/>')
    out.append(quad(cam, [(-1.5, EYE - 0.01, 1), (-1.5, EYE - 0.01, D), (-1.5, EYE + 0.12, D), (-1.5, EYE + 0.12, 1)], '#B0A696', 0.3))
    # the bikes out front, in a row under the window, and one nearer with a basket
    for x, d, col in ((-0.6, 8.0, '#E36B5E'), (0.5, 8.0, '#4FA6E3'), (4.4, 8.0, '#8FCB7A'), (2.2, 4.2, '#F6D24E')):
        p = cam.p(x, EYE, d)
        sc = 0.34 * cam.scale(d) / 46
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{100 * sc:.1f}" ry="{8 * sc:.1f}" fill="#6E6A78" opacity="0.3"/>' + bike(p[0], p[1] - 46 * sc, col, sc))
    # the near edge: the street sign on its posts, a bollard, the football the boys left out
    sx, sd = -1.0, 2.8
    for dd in (sd, sd + 0.02):
        out.append(f'<path d="M{cam.s(sx - 0.5, EYE, dd)} L{cam.s(sx - 0.5, EYE - 1.2, dd)} M{cam.s(sx + 0.5, EYE, dd)} L{cam.s(sx + 0.5, EYE - 1.2, dd)}" stroke="#3A3A4E" stroke-width="6"/>')
    out.append(quad(cam, [(sx - 0.6, EYE - 1.55, sd), (sx + 0.6, EYE - 1.55, sd), (sx + 0.6, EYE - 1.1, sd), (sx - 0.6, EYE - 1.1, sd)], '#FBF6EA', 0.4, 2))
    out.append(label(cam, (sx, EYE - 1.23, sd - 0.01), (1, 0, 0), 'ANCHOR STREET', 0.11, '#23304E', 800, 'middle'))
    out.append(quad(cam, [(sx - 0.58, EYE - 1.53, sd - 0.005), (sx + 0.58, EYE - 1.53, sd - 0.005), (sx + 0.58, EYE - 1.5, sd - 0.005), (sx - 0.58, EYE - 1.5, sd - 0.005)], '#C94A4A', 0.3, 0.6))
    out.append(block(cam, 1.3, 1.54, EYE - 0.9, EYE, 2.4, 2.64, '#3A3A4E', '#2A2A3A', '#3A3A4E', 0.3))
    out.append(quad(cam, [(1.3, EYE - 0.75, 2.4), (1.54, EYE - 0.75, 2.4), (1.54, EYE - 0.68, 2.4), (1.3, EYE - 0.68, 2.4)], '#F6D24E', 0.3, 0.8))
    f = cam.p(0.45, EYE - 0.11, 2.0)
    fs = cam.scale(2.3)
    out.append(f'<ellipse cx="{f[0] + 6:.1f}" cy="{f[1] + 0.1 * fs:.1f}" rx="{0.13 * fs:.1f}" ry="{0.03 * fs:.1f}" fill="#6E6A78" opacity="0.35"/>'
               f'<circle cx="{f[0]:.1f}" cy="{f[1]:.1f}" r="{0.11 * fs:.1f}" fill="#FBF6EA" stroke="#3A3A4E" stroke-width="2.5"/>'
               f'<path d="M{f[0]:.1f} {f[1] - 0.04 * fs:.1f} l{0.04 * fs:.1f} {0.03 * fs:.1f} l-{0.015 * fs:.1f} {0.045 * fs:.1f} h-{0.05 * fs:.1f} l-{0.015 * fs:.1f} -{0.045 * fs:.1f} Z" fill="#3A3A4E"/>')
    return out


def side_window_r(cam, x, d0, d1, y0, y1):
    """A window in a front that faces the street from its left side."""
    return side_window(cam, x, d0, d1, y0, y1)


def bike(x, y, col, s=1.0):
    return bicycle((x - 60 * s, y), (x + 60 * s, y), 46 * s, col, basket=col == '#F2C94C')


def gym():
    """Years on, the room above the bicycle shop made a gym: blue and red mats on the boards, a kick pad on
    the right wall, TRAINING FOR EVERYONE over the windows, the chart by the door with its cat stickers,
    and the front desk below it, where a ginger cat sits on the appointment book."""
    c = Cam(360, 560, 520)
    room = Room(c, -2.3, 2.3, -1.25, 1.4, 5.6, 0.5)
    wins = [(-1.7, -0.5, -0.75, 0.25), (0.5, 1.7, -0.75, 0.25)]
    a, b = c.p(room.xl, room.yc, room.df), c.p(room.xr, room.yf, room.df)
    out = [f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="url(#sky)"/>']
    # across the street: the terrace's upper windows and its roof
    ra, rb = c.p(room.xl, -0.35, room.df + 8), c.p(room.xr, 0.4, room.df + 8)
    out.append(f'<rect x="{a[0]:.1f}" y="{ra[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - ra[1]:.1f}" fill="#F0D8B0" stroke="#C9A27C" stroke-width="1"/>'
               f'<path d="M{a[0]:.1f} {ra[1]:.1f} L{a[0] + 40:.1f} {ra[1] - 26:.1f} L{b[0] - 40:.1f} {ra[1] - 26:.1f} L{b[0]:.1f} {ra[1]:.1f} Z" fill="#C94A4A" stroke="{ink("#C94A4A")}" stroke-width="1"/>'
               + ''.join(f'<rect x="{a[0] + 20 + k * 44:.1f}" y="{ra[1] + 14:.1f}" width="22" height="28" fill="#7E9CC0" stroke="#FBF6EA" stroke-width="2"/>' for k in range(int((b[0] - a[0] - 30) // 44))))
    out += [room.ceil(room.xl, room.xr, room.dn, room.df, '#F4F0EA'),
            room.cut_back(wins, '#F2E8D8'),
            room.left(room.dn, room.df, room.yc, room.yf, '#E6DAC6'),
            room.right(room.dn, room.df, room.yc, room.yf, '#E6DAC6'),
            room.floor(room.xl, room.xr, room.dn, room.df, '#C8A070'),
            room.boards(12, '#A8804E')]
    for x0, x1, top, bot in wins:
        out.append(room.sash_back(x0, x1, top, bot, '#FBF6EA', 2, None, 0.05))
    for d in (1.4, 2.6, 3.8, 5.0):
        out.append(poly(room.q((room.xl, room.yc, d), (room.xr, room.yc, d), (room.xr, room.yc + 0.1, d), (room.xl, room.yc + 0.1, d)), '#C9A27C', ink('#C9A27C'), 1.5))
    out.append(room.back(-1.6, 1.6, -1.15, -0.88, '#7C6FBC', 1.4))
    out.append(label(c, (0, -0.95, room.df - 0.01), (1, 0, 0), 'TRAINING FOR EVERYONE', 0.17, '#FBF6EA', 800, 'middle'))
    out.append(room.back(room.xl, room.xr, room.yf - 0.1, room.yf, '#FBF6EA', 1))
    # the mats, a chequer of blue and red, laid in the middle of the floor
    for i in range(4):
        for j in range(3):
            x0, d0 = -1.2 + i * 0.75, 2.3 + j * 0.9
            col = ('#4F7EB8', '#D0605A')[(i + j) % 2]
            out.append(room.floor(x0, x0 + 0.75, d0, d0 + 0.9, col, 1.2, y=room.yf - 0.02))
    # the kick pad on the right wall, and its bracket
    out.append(room.right(3.9, 4.5, -0.55, 0.45, '#E36B5E', 2, x=room.xr - 0.02))
    out.append(room.right(4.0, 4.4, -0.44, 0.34, '#F08A7E', 1, x=room.xr - 0.03))
    out.append(room.right(4.14, 4.26, -0.7, -0.55, '#6E6A86', 1.2, x=room.xr - 0.01))
    # the door at the back of the left wall, and the chart beside it with its cat stickers
    out.append(room.left(4.4, 5.3, -0.9, room.yf, '#B98A5A', 2, x=room.xl + 0.01))
    dk = c.p(room.xl + 0.02, 0.25, 4.55)
    out.append(f'<circle cx="{dk[0]:.1f}" cy="{dk[1]:.1f}" r="3" fill="#F6D77A" stroke="#A87A40" stroke-width="1"/>')
    out.append(room.left(3.3, 4.1, -0.8, 0.05, '#FBF6EA', 1.4, x=room.xl + 0.01))
    pts = [c.p(room.xl + 0.02, -0.05 - 0.12 * k - 0.05 * (k % 2), 3.42 + 0.13 * k) for k in range(5)]
    out.append('<path d="M' + ' L'.join(f'{p[0]:.1f} {p[1]:.1f}' for p in pts) + '" stroke="#7C6FBC" stroke-width="2" fill="none"/>')
    for k, (y, d) in enumerate(((-0.65, 3.45), (-0.6, 3.9), (-0.2, 3.6), (-0.35, 4.0))):
        p = c.p(room.xl + 0.02, y, d)
        r = 0.045 * c.scale(d)
        col = '#F4A66A' if k % 2 == 0 else '#8E8A96'
        out.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="{r:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                   f'<path d="M{p[0] - r:.1f} {p[1] - r * 0.4:.1f} l{r * 0.2:.1f} {-r * 0.9:.1f} l{r * 0.5:.1f} {r * 0.5:.1f} M{p[0] + r:.1f} {p[1] - r * 0.4:.1f} l{-r * 0.2:.1f} {-r * 0.9:.1f} l{-r * 0.5:.1f} {r * 0.5:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
    # the front desk by the door, the appointment book open on it and the cat sitting on the book
    out.append(room.box(room.xl + 0.05, room.xl + 0.75, 0.55, room.yf, 3.0, 4.0, '#D8B08A', '#B98A5A', '#C99A6E'))
    bk = c.p(room.xl + 0.42, 0.55, 3.3)
    sb = c.scale(3.3)
    out.append(f'<path d="M{bk[0] - 0.2 * sb:.1f} {bk[1]:.1f} L{bk[0] - 0.16 * sb:.1f} {bk[1] - 0.06 * sb:.1f} L{bk[0] + 0.18 * sb:.1f} {bk[1] - 0.06 * sb:.1f} L{bk[0] + 0.22 * sb:.1f} {bk[1]:.1f} Z" fill="#FBF6EA" stroke="#8C7A6A" stroke-width="1.2"/>'
               f'<path d="M{bk[0] - 0.2 * sb:.1f} {bk[1]:.1f} h{0.42 * sb:.1f} v{0.02 * sb:.1f} h{-0.42 * sb:.1f} Z" fill="#34456E"/>')
    cat, cat_dk = '#E8A060', '#A86A30'
    out.append(f'<ellipse cx="{bk[0]:.1f}" cy="{bk[1] - 0.1 * sb:.1f}" rx="{0.16 * sb:.1f}" ry="{0.09 * sb:.1f}" fill="{cat}" stroke="{cat_dk}" stroke-width="1.5"/>'
               f'<circle cx="{bk[0] + 0.12 * sb:.1f}" cy="{bk[1] - 0.2 * sb:.1f}" r="{0.075 * sb:.1f}" fill="{cat}" stroke="{cat_dk}" stroke-width="1.5"/>'
               f'<path d="M{bk[0] + 0.06 * sb:.1f} {bk[1] - 0.25 * sb:.1f} l{0.01 * sb:.1f} {-0.07 * sb:.1f} l{0.04 * sb:.1f} {0.04 * sb:.1f} M{bk[0] + 0.15 * sb:.1f} {bk[1] - 0.26 * sb:.1f} l{0.03 * sb:.1f} {-0.06 * sb:.1f} l{0.02 * sb:.1f} {0.06 * sb:.1f}" fill="{cat}" stroke="{cat_dk}" stroke-width="1.5"/>'
               f'<path d="M{bk[0] + 0.09 * sb:.1f} {bk[1] - 0.2 * sb:.1f} q{0.015 * sb:.1f} {0.01 * sb:.1f} {0.03 * sb:.1f} 0 M{bk[0] + 0.14 * sb:.1f} {bk[1] - 0.2 * sb:.1f} q{0.015 * sb:.1f} {0.01 * sb:.1f} {0.03 * sb:.1f} 0" stroke="#3A2E4A" stroke-width="1.5" fill="none"/>'
               f'<path d="M{bk[0] - 0.06 * sb:.1f} {bk[1] - 0.16 * sb:.1f} l{0.03 * sb:.1f} {0.1 * sb:.1f} M{bk[0] + 0.02 * sb:.1f} {bk[1] - 0.18 * sb:.1f} l{0.02 * sb:.1f} {0.1 * sb:.1f}" stroke="{cat_dk}" stroke-width="2" opacity="0.6"/>'
               f'<path d="M{bk[0] - 0.15 * sb:.1f} {bk[1] - 0.06 * sb:.1f} q{-0.1 * sb:.1f} {0.04 * sb:.1f} {-0.04 * sb:.1f} {0.08 * sb:.1f}" stroke="{cat}" stroke-width="{0.04 * sb:.1f}" fill="none" stroke-linecap="round"/>')
    return out


def scene_anchor():
    body = anchor_street() + [grade(), VIGNETTE,
                              '<g opacity="{{gym_op}}">'] + gym() + [grade(), VIGNETTE, '</g>']
    return svg_doc('Anchor Street: Kettleby Cycles, bikes on the pavement, the flat above with its washing line', vignette(0.15),
                   '\n'.join(body))


def anchor_light(gym_open):
    p = light(1, 0, 1)
    p['gym_op'] = 1 if gym_open else 0
    return p


# its scenes come after school and at teatime, so the one picture is an afternoon
write('10180', scene_anchor(), variants('10180', False, False, False, lambda h, s, w: anchor_light(False)) + [('b10180_gym', anchor_light(True))],
      'Anchor Street, where Juno Kettleby lives above the bicycle shop: one picture, a summer afternoon; b10180_gym is '
      'the room above the shop, years on, made a gym.')

# ---------------------------------------------------------------- Harbour Street (afternoon, and dusk)

def harbour_street():
    cam = Cam(360, 660, 500)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(40, 160, 220, 'long'), (420, 120, 200, 'puff')])]
    out.append(sea(hz, glitter=False))
    # masts at the street's end, the street falling to the harbour
    for x in (300, 340, 420):
        out.append(f'<path d="M{x} {hz + 20} V{hz - 140 + (x % 7) * 10}" stroke="#F4EFE6" stroke-width="3"/><path d="M{x} {hz - 120} L{x + 40} {hz + 10}" stroke="#F4EFE6" stroke-width="1"/>')
    out.append(quad(cam, [(-4, EYE, 1), (4, EYE, 1), (4, EYE, 50), (-4, EYE, 50)], '#8E8A9A', 0.15))
    out.append(pavement(cam, -4, -2.4, 50) + pavement(cam, 2.4, 4, 50))
    # houses both sides running down
    r = random.Random(9)
    for side in (-1, 1):
        d = 44
        while d > 12:
            dw = r.uniform(4, 6)
            col = r.choice(['#E8D8C0', '#CFE0EA', '#F0D0C8', '#D8CDE0'])
            x = side * 4
            out.append(side_front(cam, x, d, d + dw, EYE - r.uniform(7, 10), col, OUT_FAR))
            out.append(side_window(cam, x, d + 0.8, d + dw - 0.8, EYE - 5.5, EYE - 3.8))
            out.append(side_window(cam, x, d + 0.8, d + dw - 0.8, EYE - 2.6, EYE - 0.6))
            d -= dw
    # the radio shop on the near left: its window of televisions and the jukebox, the sign, aerials
    d0, d1 = 2.0, 12.0
    out.append(side_front(cam, -4, d0, d1, EYE - 8, '#4E6A8A'))
    out.append(quad(cam, [(-3.99, EYE - 3.2, d0 + 0.8), (-3.99, EYE - 3.2, d1 - 1.0), (-3.99, EYE - 0.5, d1 - 1.0), (-3.99, EYE - 0.5, d0 + 0.8)], '#2A2E48', 0.3))
    glows = []
    # the eleven televisions, old and older, stacked on each other in the window: four big sets on the
    # floor, four on top of them, three small portables on top with their aerials up
    rows = ((EYE - 0.5, 0.85, (1.6, 1.9, 1.5, 1.8)), (EYE - 1.35, 0.72, (1.4, 1.5, 1.7, 1.3)), (EYE - 2.07, 0.55, (1.1, 1.3, 1.0)))
    cabinets = ['#8E6A50', '#E8DCC4', '#B85A50', '#6A7890', '#D8B070', '#7E8A6A']
    screens = ['#8FD0E8', '#B8F0B8', '#F6D77A', '#F3B8C8']
    n = 0
    for j, (base, high, widths) in enumerate(rows):
        dd = d0 + 1.8 + j * 0.3
        for wd in widths:
            top = base - high
            e0, e1 = dd, dd + wd - 0.1
            col = cabinets[n % len(cabinets)]
            out.append(quad(cam, [(-3.98, top, e0), (-3.98, top, e1), (-3.98, base, e1), (-3.98, base, e0)], col, 0.3, 1))
            # the screen on the street side of the cabinet, the knobs beside it
            k0, k1 = e0 + 0.1, e1 - 0.32
            ins = [(-3.97, top + 0.09, k0), (-3.97, top + 0.09, k1), (-3.97, base - 0.1, k1), (-3.97, base - 0.1, k0)]
            out.append(poly(cam.poly(ins), screens[n % 4], '#3A4260', 1))
            shine = [(-3.965, top + 0.14, k0 + 0.08), (-3.965, top + 0.14, k0 + 0.3), (-3.965, top + 0.34, k0 + 0.12)]
            out.append(poly(cam.poly(shine), '#FFFFFF', None, 0, 'opacity="0.45"'))
            for kk in (0.3, 0.6):
                c = cam.p(-3.965, top + high * kk, e1 - 0.16)
                out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{max(1.5, 0.05 * cam.scale(e1)):.1f}" fill="#3A3648"/>')
            if j == 2:
                a = cam.p(-3.98, top, (e0 + e1) / 2)
                s2 = cam.scale((e0 + e1) / 2)
                out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l{-0.25 * s2:.1f} {-0.4 * s2:.1f} M{a[0]:.1f} {a[1]:.1f} l{0.2 * s2:.1f} {-0.42 * s2:.1f}" stroke="#3A4260" stroke-width="1.5" stroke-linecap="round"/>')
            dd += wd
            n += 1
    assert n == 11
    c = cam.p(-3.9, EYE - 1.4, d0 + 0.9)
    glows.append(glow(c[0] + 60, c[1], 160, '{{tv_glow}}'))
    out.append(quad(cam, [(-3.98, EYE - 4.2, d0 + 0.5), (-3.98, EYE - 4.2, d1 - 0.5), (-3.98, EYE - 3.4, d1 - 0.5), (-3.98, EYE - 3.4, d0 + 0.5)], '#23304E', 0.3))
    out.append(label_run(cam, (-3.97, EYE - 3.62, d0 + 4.2), (0, 0, 1), 'MARLOWE RADIO &amp; REPAIR', 0.36, '#FF9AB8', 800))
    out.append(label_run(cam, (-3.97, EYE - 3.62, d0 + 4.2), (0, 0, 1), 'MARLOWE RADIO &amp; REPAIR', 0.36, '#FFE0EA', 800).replace('fill="#FFE0EA"', 'fill="#FFE0EA" opacity="0.5"'))
    # the aerials and a shortwave mast on the roof
    for dd in (3.0, 6.0, 9.0):
        b = cam.p(-4.5, EYE - 8, dd)
        s = cam.scale(dd)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} v{-1.8 * s:.1f} M{b[0] - 0.6 * s:.1f} {b[1] - 1.2 * s:.1f} h{1.2 * s:.1f} M{b[0] - 0.4 * s:.1f} {b[1] - 1.5 * s:.1f} h{0.8 * s:.1f} M{b[0] - 0.8 * s:.1f} {b[1] - 0.9 * s:.1f} h{1.6 * s:.1f}" stroke="#3A4260" stroke-width="{max(2, 0.05 * s):.1f}"/>')
    out.append(f'<path d="M{cam.s(-4.5, EYE - 8, 5)} L{cam.s(6, EYE - 9, 30)}" stroke="#3A4260" stroke-width="1"/>')
    # the near house on the right: a bakery shut for the evening, its blind down, a bench outside
    out.append(side_front(cam, 4, 2.0, 12.0, EYE - 7.5, '#E8D8C0'))
    out.append(side_window(cam, 4, 3.0, 5.5, EYE - 5.8, EYE - 4.0))
    out.append(side_window(cam, 4, 7.0, 9.5, EYE - 5.8, EYE - 4.0))
    out.append(quad(cam, [(3.99, EYE - 3.0, 3.0), (3.99, EYE - 3.0, 9.5), (3.99, EYE - 0.4, 9.5), (3.99, EYE - 0.4, 3.0)], '#C8B8A0', 0.3))
    for k in range(10):
        dd = 3.0 + k * 0.65
        out.append(f'<path d="M{cam.s(3.98, EYE - 3.0, dd)} L{cam.s(3.98, EYE - 0.4, dd)}" stroke="#B0A088" stroke-width="1"/>')
    out.append(quad(cam, [(3.98, EYE - 3.6, 2.6), (3.98, EYE - 3.6, 10.0), (3.98, EYE - 3.1, 10.0), (3.98, EYE - 3.1, 2.6)], '#8E3A40', 0.3))
    out.append(label_run(cam, (3.97, EYE - 3.22, 9.6), (0, 0, -1), 'HARBOUR BAKERY', 0.36, '#FBF6EA', 800))
    # upstairs over the shop, Ottilie's window: fairy lights, the moon-rabbit sticker on the glass
    out.append(side_window(cam, -4, 4.2, 7.4, EYE - 6.9, EYE - 5.0, glass='#3A3E66', lit='0.0'))
    b2, g2 = string_lights(cam, (-3.98, EYE - 6.75, 4.35), (-3.98, EYE - 6.75, 7.25), 7, 0.25)
    out.append(b2)
    glows.append(g2)
    w = cam.p(-3.97, EYE - 5.6, 6.6)
    sw = cam.scale(6.6)
    out.append(f'<circle cx="{w[0]:.1f}" cy="{w[1]:.1f}" r="{0.22 * sw:.1f}" fill="#FFF6D8" opacity="0.9"/>'
               f'<path d="M{w[0] - 0.06 * sw:.1f} {w[1] + 0.1 * sw:.1f} q{-0.03 * sw:.1f} {-0.22 * sw:.1f} {0.02 * sw:.1f} {-0.3 * sw:.1f} q{0.04 * sw:.1f} {0.12 * sw:.1f} {0.02 * sw:.1f} {0.25 * sw:.1f} q{0.04 * sw:.1f} {-0.2 * sw:.1f} {0.1 * sw:.1f} {-0.26 * sw:.1f} q{0.02 * sw:.1f} {0.14 * sw:.1f} {-0.04 * sw:.1f} {0.3 * sw:.1f} Z" fill="#8A86A6"/>')
    glows.append(glow(*cam.p(-3.9, EYE - 5.9, 5.8), 120, '{{fairy_glow}}'))
    # the road's markings and a drain, the kerbs
    out.append(f'<path d="M{cam.s(0, EYE, 1.5)} L{cam.s(0, EYE, 50)}" stroke="#D8D0C2" stroke-width="4" stroke-dasharray="30 26" opacity="0.7"/>')
    for x in (-2.4, 2.4):
        out.append(quad(cam, [(x, EYE - 0.12, 1), (x, EYE - 0.12, 50), (x, EYE, 50), (x, EYE, 1)], '#A89E90', 0.3, 1.2))
    out.append(quad(cam, [(1.6, EYE, 3.4), (2.3, EYE, 3.4), (2.3, EYE, 3.9), (1.6, EYE, 3.9)], '#4A4658', 0.3, 1.2))
    for k in range(5):
        out.append(f'<path d="M{cam.s(1.6 + k * 0.14 + 0.07, EYE, 3.45)} L{cam.s(1.6 + k * 0.14 + 0.07, EYE, 3.85)}" stroke="#6E6A7A" stroke-width="2"/>')
    # the near edge: a board outside the shop, a crate of wireless sets waiting to be mended, the near lamp
    ax, ad = -3.0, 5.2
    out.append(quad(cam, [(ax - 0.35, EYE, ad + 0.25), (ax + 0.35, EYE, ad + 0.25), (ax + 0.3, EYE - 1.0, ad), (ax - 0.3, EYE - 1.0, ad)], '#23304E', 0.4, 2))
    out.append(label(cam, (ax, EYE - 0.72, ad + 0.07), (1, 0, 0), 'RADIOS', 0.085, '#FFE0EA', 800, 'middle'))
    out.append(label(cam, (ax, EYE - 0.52, ad + 0.12), (1, 0, 0), 'MENDED', 0.085, '#F6D77A', 800, 'middle'))
    out.append(label(cam, (ax, EYE - 0.32, ad + 0.17), (1, 0, 0), 'WHILE U WAIT', 0.045, '#FBF6EA', 700, 'middle'))
    out.append(block(cam, -3.9, -3.1, EYE - 0.5, EYE, 7.2, 7.8, '#C89A6A', '#A87A52', '#C89A6A', 0.3))
    for k, col in enumerate(('#8E5A3A', '#C9A24E', '#6E7A96')):
        out.append(block(cam, -3.85 + k * 0.26, -3.62 + k * 0.26, EYE - 0.72, EYE - 0.5, 7.3, 7.6, mix(col, '#FFFFFF', 0.2), ink(col, 0.15), col, 0.3, 1.2))
        dp = cam.p(-3.74 + k * 0.26, EYE - 0.61, 7.3)
        out.append(f'<circle cx="{dp[0]:.1f}" cy="{dp[1]:.1f}" r="3" fill="#F6D77A"/>')
    out.append(planted(cam, 'lamp', 2.75, EYE, 4.3, 4.5, 0.9))
    glows.append(lamp_glow(cam, 2.75, EYE - 4.3, 4.3, 1.6))
    # SLOW painted on the road, patched tarmac and the sky in a puddle
    out.append(label(cam, (-0.9, EYE - 0.001, 5.2), (1, 0, 0), 'SLOW', 0.9, '#E8E0D2', 800, 'middle', up=(0, 0, 1), extra='opacity="0.75"'))
    for x0, x1, dd0, dd1, col in ((0.6, 1.5, 2.6, 3.4, '#7E7A8A'), (-1.9, -0.8, 8.0, 9.5, '#7E7A8A')):
        out.append(quad(cam, [(x0, EYE, dd0), (x1, EYE, dd0), (x1, EYE, dd1), (x0, EYE, dd1)], col, 0.1, 1))
    pud = [(-1.0 + 0.6 * math.cos(t * math.pi / 8) * (1 + 0.15 * math.sin(t * 1.7)), EYE, 2.5 + 0.3 * math.sin(t * math.pi / 8)) for t in range(16)]
    out.append(poly(cam.poly(pud), '{{sky1}}', '#8E8A9A', 1.2, 'opacity="0.8"'))
    out.append(poly(cam.poly([(x * 0.7 - 0.3, y, d) for x, y, d in pud]), '{{sky2}}', None, 0, 'opacity="0.5"'))
    b, g = string_lights(cam, (-4, EYE - 6.5, 14), (4, EYE - 6.5, 14), 10, 0.6)
    out.append(b)
    glows.append(g)
    for d in (14, 26):
        out.append(planted(cam, 'lamp', 3.2, EYE, d, 4.5, 0.9))
        glows.append(lamp_glow(cam, 3.2, EYE - 4.3, d))
    return out, glows


def scene_harbour_street():
    body, glows = harbour_street()
    return svg_doc('Harbour Street: Marlowe Radio & Repair, its window of televisions, aerials, the masts', vignette(0.2),
                   '\n'.join(body + [grade()] + glows + [VIGNETTE]))


def harbour_light(hour):
    """Four o'clock after school, the televisions glowing in the shop window; and the same street at dusk,
    the lamps and Ottilie's fairy lights coming on."""
    p = light(hour, 0, 1)
    p['tv_glow'] = 0.6 if hour == 2 else 0.3
    p['fairy_glow'] = 0.45 if hour == 2 else 0.15
    return p


write('10190', scene_harbour_street(), [('b10190', harbour_light(1)), ('b10190_2', harbour_light(2))],
      'Harbour Street, where Ottilie Marlowe lives over the radio shop: a summer afternoon, and the same at dusk (b10190_2).')

# ---------------------------------------------------------------- the footbridge over the Mire Brook (an afternoon, by season)

def footbridge():
    hz = 560
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(40, 120, 220, 'puff'), (420, 200, 200, 'puff')])]
    # the town's roofs beyond, Tidehill with the school on it
    out.append(smooth_hills(hz, [(-10, 120), (160, 200), (300, 220), (460, 120), (730, 60)], '#8EA0B8', haze=0.45))
    out.append('<g opacity="{{town_op}}">')
    out.append(f'<rect x="250" y="{hz - 250}" width="70" height="26" fill="#F5EBD9"/><rect x="276" y="{hz - 276}" width="18" height="26" fill="#F5EBD9"/>')
    r = random.Random(5)
    x = -10
    while x < 730:
        w = r.uniform(40, 70)
        t = hz - r.uniform(20, 50)
        col = r.choice(['#D98C78', '#7E9CC0', '#E3B26E', '#C97B6A'])
        out.append(f'<rect x="{x:.0f}" y="{t + 10:.0f}" width="{w:.0f}" height="{hz - t:.0f}" fill="#F2E6D6" stroke="#B9A99A" stroke-width="1"/><path d="M{x - 3:.0f} {t + 12:.0f} L{x + w / 2:.0f} {t:.0f} L{x + w + 3:.0f} {t + 12:.0f} Z" fill="{col}"/>')
        x += w + 3
    out.append('</g>')
    out.append('<g opacity="{{campus_op}}">' + campus(hz) + '</g>')
    # the banks, the brook winding toward us
    out.append(f'<rect x="-10" y="{hz}" width="740" height="{H - hz}" fill="{{{{grass}}}}"/>')
    out.append(f'<path d="M-10 {hz + 40} C200 {hz + 20} 500 {hz + 30} 730 {hz + 60} L730 {hz + 120} C480 {hz + 90} 220 {hz + 90} -10 {hz + 110} Z" fill="{{{{grass_dk}}}}" opacity="0.35"/>')
    # frost on the banks of a winter afternoon
    out.append(f'<rect x="-10" y="{hz}" width="740" height="{H - hz}" fill="#FFFFFF" opacity="{{{{frost_op}}}}" fill-opacity="0.3"/>')

    def centre(t):
        return 372 + 80 * math.sin(math.pi * (t * 1.6 - 0.5)) * t - 10

    def half(t):
        return 22 + 300 * t ** 0.85

    ts = [i / 40 for i in range(41)]
    ys = [hz + 10 + (1300 - hz - 10) * t ** 1.15 for t in ts]
    left = [(centre(t) - half(t), y) for t, y in zip(ts, ys)]
    right = [(centre(t) + half(t), y) for t, y in zip(ts, ys)]
    water = 'M' + ' L'.join(f'{x:.0f} {y:.0f}' for x, y in left) + ' L' + ' L'.join(f'{x:.0f} {y:.0f}' for x, y in reversed(right)) + ' Z'
    bank = lambda pts, dx: 'M' + ' L'.join(f'{x:.0f} {y:.0f}' for x, y in pts) + ' L' + ' L'.join(f'{x + dx * (4 + 26 * (y - hz) / 720):.0f} {y:.0f}' for x, y in reversed(pts)) + ' Z'
    out.append(f'<path d="{bank(left, -1)}" fill="#9C8A72" opacity="0.85"/><path d="{bank(right, 1)}" fill="#9C8A72" opacity="0.85"/>')
    out.append(f'<path d="{water}" fill="url(#brook)" stroke="#5E8FA8" stroke-width="2" stroke-linejoin="round"/>')
    for k in range(16):
        t = r.uniform(0.05, 1.0)
        y = hz + 10 + (1300 - hz - 10) * t ** 1.15
        side = r.choice((-1, 1))
        out.append(rock(centre(t) + side * (half(t) + r.uniform(-4, 10)), y, 8 + 20 * t, 5 + 11 * t, r.choice(['#A8A09A', '#9C948E', '#B0A89E']), k))
    # the sky and the bridge in the water, then ripples over them
    out.append('<path d="M196 826 Q360 940 524 826 Q360 900 196 826 Z" fill="#4E5E7A" opacity="0.35"/>')
    out.append('<g stroke="#DDF0F8" stroke-width="2.5" stroke-linecap="round" opacity="0.75">' + ''.join(
        f'<path d="M{centre(t) + r.uniform(-0.7, 0.6) * half(t):.0f} {hz + 10 + (1300 - hz - 10) * t ** 1.15:.0f} q{6 + 20 * t:.0f} -3 {12 + 40 * t:.0f} 0"/>' for t in [i / 26 for i in range(3, 26)]) + '</g>')
    bank_spots = [(centre(t) + side * (half(t) + 30 + 60 * t), hz + 10 + (1300 - hz - 10) * t ** 1.15) for t, side in
                  ((0.55, -1), (0.62, 1), (0.7, -1), (0.8, 1), (0.86, -1), (0.5, 1), (0.95, 1), (0.4, -1))]
    # the humped stone bridge: an arch of dressed stones under a parapet with a coping
    arch = 'M190 820 Q360 700 530 820'
    out.append('<path d="M130 790 Q360 640 590 790 L590 830 L530 830 Q360 700 190 830 L130 830 Z" fill="#C9C0B2" stroke="#8E8474" stroke-width="3" stroke-linejoin="round"/>')
    out.append(f'<path d="{arch}" stroke="#A89E8E" stroke-width="18" fill="none"/><path d="{arch}" stroke="#8E8474" stroke-width="2" fill="none"/>')
    out.append(''.join(f'<path d="M{360 + 170 * math.cos(a):.0f} {820 - 120 * math.sin(a):.0f} L{360 + 188 * math.cos(a):.0f} {820 - 134 * math.sin(a):.0f}" stroke="#8E8474" stroke-width="2"/>' for a in [math.pi * i / 12 for i in range(1, 12)]))
    out.append('<g stroke="#B0A696" stroke-width="1.5" opacity="0.8">' + ''.join(f'<path d="M{x} {y} h{28 + (x * 7) % 14}"/>' for x, y in ((150, 800), (560, 800), (220, 760), (470, 760), (300, 730), (400, 730), (250, 790), (500, 796))) + '</g>')
    out.append('<path d="M120 768 Q360 612 600 768 L600 792 Q360 640 120 792 Z" fill="#D8CDBA" stroke="#8E8474" stroke-width="2" stroke-linejoin="round"/>'
               '<path d="M120 768 Q360 612 600 768" stroke="#F2EADC" stroke-width="4" fill="none"/>')
    out.append('<rect x="110" y="760" width="24" height="70" rx="3" fill="#D8CDBA" stroke="#8E8474" stroke-width="2"/><rect x="586" y="760" width="24" height="70" rx="3" fill="#D8CDBA" stroke="#8E8474" stroke-width="2"/>')
    # two ducks under the arch's shadow, their wakes spreading
    for x, y, s, k in ((420, 900, 34, 1), (470, 930, 28, -1)):
        out.append(f'<path d="M{x - s * 1.2:.0f} {y + 4:.0f} q{s * 0.6:.0f} {s * 0.25:.0f} {s * 1.2:.0f} 0 q{s * 0.6:.0f} {-s * 0.25:.0f} {s * 1.2:.0f} 0" stroke="#FFFFFF" stroke-width="2" fill="none" opacity="0.6"/>'
                   f'<ellipse cx="{x}" cy="{y}" rx="{s * 0.6:.0f}" ry="{s * 0.3:.0f}" fill="#8E6E4E" stroke="#5E4634" stroke-width="1.5"/>'
                   f'<circle cx="{x + k * s * 0.45:.0f}" cy="{y - s * 0.35:.0f}" r="{s * 0.2:.0f}" fill="#3E7A5E" stroke="#2E5A48" stroke-width="1.2"/>'
                   f'<path d="M{x + k * s * 0.62:.0f} {y - s * 0.36:.0f} l{k * s * 0.18:.0f} {s * 0.05:.0f} l{-k * s * 0.18:.0f} {s * 0.06:.0f} Z" fill="#F6B24E"/>')
    # the willow leaning out from the left bank: a real trunk, a crown, and curtains of leaves that stop above the water
    out.append(limb(-40, 1290, 40, 760, 90, 54, -40, '#7E5C52') + limb(40, 760, 150, 440, 54, 22, 30, '#7E5C52') + limb(70, 640, 260, 470, 24, 8, -20, '#7E5C52'))
    crown = [(r.uniform(-30, 300), r.uniform(320, 500), r.uniform(40, 70)) for _ in range(22)]
    out.append(''.join(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{rr:.0f}" ry="{rr * 0.6:.0f}" fill="{{{{willow_dk}}}}" opacity="{{{{crown_op}}}}"/>' for x, y, rr in crown))
    out.append(''.join(f'<ellipse cx="{x - 8:.0f}" cy="{y - 8:.0f}" rx="{rr * 0.8:.0f}" ry="{rr * 0.45:.0f}" fill="{{{{willow}}}}" opacity="{{{{crown_op}}}}"/>' for x, y, rr in crown))
    for i in range(46):
        x0 = -20 + i * 7.2
        y0 = 380 + r.uniform(0, 110)
        length = r.uniform(220, 380) * (1 - max(0, x0 - 200) / 260)
        sway = r.uniform(6, 22)
        colour = ['{{willow}}', '{{willow_dk}}', '{{willow_hi}}'][i % 3]
        out.append(f'<path d="M{x0:.0f} {y0:.0f} C{x0 + sway:.0f} {y0 + length * 0.35:.0f} {x0 + sway * 0.8:.0f} {y0 + length * 0.7:.0f} {x0 + sway * 0.3:.0f} {y0 + length:.0f}" stroke="{colour}" stroke-width="{6 - i % 3}" fill="none" stroke-linecap="round" stroke-dasharray="8 3"/>')
    # reeds on the near right, daffodils on both banks in spring, blossom (or autumn's leaves) drifting down the brook
    out.append('<g stroke="{{reed}}" stroke-width="4" stroke-linecap="round">' + ''.join(f'<path d="M{x} 1290 q{(x % 7) - 3} -80 {(x % 11) - 5} -{100 + x % 60}"/>' for x in range(590, 740, 12)) + '</g>')
    out.append('<g fill="#8E5E3E">' + ''.join(f'<ellipse cx="{x + (x % 11) - 5}" cy="{1290 - 100 - x % 60:.0f}" rx="4" ry="12"/>' for x in range(602, 740, 36)) + '</g>')
    daffodils = []
    for x, y in bank_spots:
        daffodils.append(f'<path d="M{x} {y + 26} v-26" stroke="#5E9A5A" stroke-width="3"/>'
                   + ''.join(f'<ellipse cx="{x + 9 * math.cos(a):.1f}" cy="{y + 9 * math.sin(a):.1f}" rx="6" ry="4" transform="rotate({a * 57.3:.0f} {x + 9 * math.cos(a):.1f} {y + 9 * math.sin(a):.1f})" fill="#FBE08A"/>' for a in [i * 2 * math.pi / 5 for i in range(5)])
                   + f'<circle cx="{x}" cy="{y}" r="4.5" fill="#F6A83E"/>')
    out.append('<g opacity="{{flower_op}}">' + ''.join(daffodils) + '</g>')
    drift = [(centre(t) + r.uniform(-0.6, 0.6) * half(t), hz + 10 + (1300 - hz - 10) * t ** 1.15) for t in [r.uniform(0.15, 1) for _ in range(22)]]
    out.append('<g opacity="{{flower_op}}">' + ''.join(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="4" ry="2.5" fill="#F9C7D6" opacity="0.9"/>' for x, y in drift) + '</g>')
    out.append('<g opacity="{{fallen_op}}">' + ''.join(f'<ellipse cx="{x + 9:.0f}" cy="{y + 5:.0f}" rx="5" ry="2.5" fill="{c}"/>' for (x, y), c in zip(drift, ['#EBA54E', '#C96A3C', '#F7D27A'] * 8)) + '</g>')
    out.append(gulls([(500, 280, 30)]))
    return out


def campus(hz):
    """The university's side of the brook, for the epilogue there: the old faculty's long brick hall
    with its clock tower, the new faculty's white block and glass on the right, trees between."""
    brick, brick_dk, stone = '#C98A6E', '#A8705A', '#F2E6D6'
    out = [''.join(f'<ellipse cx="{x}" cy="{hz - 18}" rx="{rx}" ry="{rx * 0.7:.0f}" fill="#7FAF6A" stroke="#5E8F52" stroke-width="1.2"/>'
                   for x, rx in ((20, 40), (90, 34), (170, 38), (360, 30), (600, 28), (700, 36)))]
    # the old faculty: a long hall, a row of tall white-framed windows, a pediment over its door
    x0, x1, top = 150, 560, hz - 74
    out.append(f'<rect x="{x0}" y="{top}" width="{x1 - x0}" height="{hz - top}" fill="{brick}" stroke="{ink(brick)}" stroke-width="1.4"/>'
               f'<rect x="{x0 - 4}" y="{top - 8}" width="{x1 - x0 + 8}" height="9" fill="{stone}" stroke="{ink(stone)}" stroke-width="1.2"/>')
    out.append(''.join(f'<rect x="{x}" y="{top + 14 + row * 30}" width="12" height="20" rx="5" fill="#9FC3D6" stroke="{stone}" stroke-width="2"/>'
                       for row in range(2) for x in range(x0 + 14, x1 - 14, 26) if abs(x + 6 - 355) > 28))
    out.append(f'<path d="M315 {top - 8} L355 {top - 34} L395 {top - 8} Z" fill="{stone}" stroke="{ink(stone)}" stroke-width="1.2"/>'
               f'<rect x="341" y="{hz - 36}" width="28" height="36" fill="#6E4A3A" stroke="{ink("#6E4A3A")}" stroke-width="1.2"/>'
               + ''.join(f'<rect x="{x}" y="{top + 2}" width="6" height="{hz - top - 2}" fill="{stone}"/>' for x in (326, 340, 364, 378)))
    # its clock tower at the east end
    tx, tt = 500, hz - 170
    out.append(f'<rect x="{tx}" y="{tt}" width="40" height="{top - tt}" fill="{brick}" stroke="{ink(brick)}" stroke-width="1.4"/>'
               f'<path d="M{tx - 4} {tt} L{tx + 20} {tt - 34} L{tx + 44} {tt} Z" fill="#6E8A9E" stroke="{ink("#6E8A9E")}" stroke-width="1.2"/>'
               f'<circle cx="{tx + 20}" cy="{tt + 22}" r="12" fill="{stone}" stroke="{brick_dk}" stroke-width="1.5"/>'
               f'<path d="M{tx + 20} {tt + 22} L{tx + 20} {tt + 14} M{tx + 20} {tt + 22} L{tx + 26} {tt + 24}" stroke="#4A3F55" stroke-width="1.5" stroke-linecap="round"/>'
               f'<rect x="{tx + 14}" y="{tt + 44}" width="12" height="22" rx="5" fill="#9FC3D6" stroke="{stone}" stroke-width="2"/>')
    # the new faculty: white, flat-roofed, a band of glass on each floor
    nx0, nx1, nt = 590, 740, hz - 60
    out.append(f'<rect x="{nx0}" y="{nt}" width="{nx1 - nx0}" height="{hz - nt}" fill="#F4F2EE" stroke="#B9B4AE" stroke-width="1.4"/>'
               + ''.join(f'<rect x="{nx0 + 8}" y="{nt + 8 + k * 18}" width="{nx1 - nx0 - 16}" height="9" fill="#8EB8D0" stroke="#6E98B0" stroke-width="1"/>' for k in range(3)))
    # hedges and the path along the far bank
    out.append(f'<rect x="-10" y="{hz - 8}" width="740" height="10" fill="#6E9E5E" stroke="#5E8F52" stroke-width="1"/>')
    return ''.join(out)


def scene_bridge():
    defs = vignette(0.15) + '''
    <linearGradient id="brook" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{sea1}}"/><stop offset="1" stop-color="{{sea0}}"/>
    </linearGradient>'''
    return svg_doc('The stone footbridge over the Mire Brook under the willow, the town and Tidehill beyond', defs,
                   '\n'.join(footbridge() + [grade(), VIGNETTE]))


def bridge_light(h, s, w):
    """An afternoon in each season: the willow fresh, full, yellow or bare twigs; daffodils and blossom
    in spring, leaves on the water in autumn, frost on the banks in winter."""
    p = light(1, 0, s)
    p['willow'], p['willow_dk'], p['willow_hi'] = (p['leaf'], p['leaf_dk'], p['leaf_hi']) if s < 3 else ('#B8A070', '#9C8458', '#D0BC8A')
    p['crown_op'] = 0 if s == 3 else 1
    p['reed'] = '#5E9A5A' if s < 2 else '#B89A62'
    p['flower_op'] = 1 if s == 0 else 0
    p['fallen_op'] = 0.9 if s == 2 else 0
    p['town_op'], p['campus_op'] = 1, 0
    return p


def college_light():
    """The university's bridge on a spring morning: the same brook and willow, the campus beyond."""
    p = bridge_light(1, 0, 0)
    p['town_op'], p['campus_op'] = 0, 1
    return p


write('10300', scene_bridge(), variants('10300', False, True, False, bridge_light) + [('b10300_college', college_light())],
      'The footbridge over the Mire Brook, by season: an afternoon.')
