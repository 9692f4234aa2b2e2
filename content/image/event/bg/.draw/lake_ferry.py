"""01031: the park lake from the deck of the little ferry, halfway across on a morning: the blue
roof's edge and its white posts over us (a life ring on one), the deck boards, two benches with their
backs to the yellow rail, a coil of rope, the water going by, the island with its reeds and ducks, and the far bank's willows
under Lantern Hill with the boathouse small across the water. Spring (the willows in their first
pale green) and summer (full green, lily pads), the seasons the crossings play in."""
from kit import *
import random

cam = Cam(360, 560, 500)
EYE = 1.5          # standing on the deck
DECK = 0.0
WATER = -0.7       # the water lies under the gunwale
RAIL_D = 2.6       # the ferry's side, across the frame


def Y(h):
    return EYE - h


YELLOW, YELLOW_SH = '#F6D77A', '#D8B456'
WOOD, WOOD_SH = '#C99A6E', '#A87C54'


def water():
    hz = cam.vy
    out = [f'<rect x="0" y="{hz - 1}" width="720" height="{1281 - hz}" fill="url(#lakewater)"/>']
    rnd = random.Random(9)
    out.append(ripples(cam, Y(WATER), rnd, 46, 3, 1.3, 16, (0.8, 2.4)))
    # the ferry's own wake folding away behind us on the right
    for k in range(4):
        a, b = cam.p(3.0 + k * 1.2, Y(WATER), 4.0 + k * 3), cam.p(9.0 + k * 2.5, Y(WATER), 12.0 + k * 5)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#FFFFFF" stroke-width="{3 - k * 0.5:.1f}" opacity="0.5" stroke-linecap="round"/>')
    # lily pads in summer
    pads = [f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r:.1f}" ry="{r * 0.3:.1f}" fill="#6EAE5A" stroke="#4E8A44" stroke-width="1"/>'
            for a, r in water_spots(cam, rnd, Y(WATER), 26, (5, 26), (-10, 2), 0.35)]
    out.append('<g opacity="{{pads_op}}">' + ''.join(pads) + '</g>')
    return '\n'.join(out)


def far_bank():
    hz = cam.vy
    out = [f'<path d="M-10 {hz - 4} C110 {hz - 46} 220 {hz - 96} 330 {hz - 98} C430 {hz - 100} 500 {hz - 56} 580 {hz - 38} C650 {hz - 24} 700 {hz - 28} 730 {hz - 24} L730 {hz} L-10 {hz} Z" fill="{{{{haze}}}}"/>',
           f'<path d="M-10 {hz - 4} C110 {hz - 46} 220 {hz - 96} 330 {hz - 98} C430 {hz - 100} 500 {hz - 56} 580 {hz - 38} C650 {hz - 24} 700 {hz - 28} 730 {hz - 24} L730 {hz} L-10 {hz} Z" fill="#7A9A8E" opacity="0.45"/>']
    d = 70.0
    out.append(quad(cam, [(-120, Y(WATER + 0.8), d), (120, Y(WATER + 0.8), d), (120, Y(WATER), d), (-120, Y(WATER), d)], '{{grass_dk}}', 0.3, OUT_FAR))
    out.append(tree_row(cam, Y(WATER + 0.8), d, random.Random(5), ['roundtree', 'willow', 'willow']))
    # the boathouse across the water, small, with the jetty we left from
    x0, x1, d0 = 16.0, 22.0, 55.0
    out.append(block(cam, x0, x1, Y(WATER + 3.6), Y(WATER + 0.4), d0, d0 + 5, '#F2E6D6', '#DCCBB6', '#F2E6D6', 0.35, OUT_FAR))
    a, b, c = cam.p(x0 - 0.5, Y(WATER + 3.6), d0), cam.p((x0 + x1) / 2, Y(WATER + 5.6), d0), cam.p(x1 + 0.5, Y(WATER + 3.6), d0)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="#D0705E" stroke="{ink("#D0705E")}" stroke-width="1"/>')
    out.append(quad(cam, [(x0 - 5, Y(WATER + 0.5), d0 - 1), (x0, Y(WATER + 0.5), d0 - 1), (x0, Y(WATER + 0.3), d0 - 1), (x0 - 5, Y(WATER + 0.3), d0 - 1)], '#9C6A4C', 0.3, OUT_FAR))
    return '\n'.join(out)


def island():
    """The little island the ducks cross to: a low bank, two willows and a round tree, reeds at the
    water's edge, and a few ducks paddling toward it."""
    d, x0, x1 = 22.0, -11.0, -3.0
    a, b = cam.p(x0, Y(WATER), d), cam.p(x1, Y(WATER), d)
    s = cam.scale(d)
    out = [f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] - 1.4 * s:.1f} {b[0]:.1f} {b[1]:.1f} Z" fill="{{{{grass_dk}}}}" stroke="{ink("#5E8A4E")}" stroke-width="1.2"/>']
    for x, kind, h in ((-9.5, 'willow', 7.0), (-7.2, 'roundtree', 6.0), (-5.0, 'willow', 6.5)):
        out.append(planted(cam, kind, x, Y(WATER + 0.5), d + 0.5, h, h * 0.8))
    reeds = []
    rnd = random.Random(3)
    for _ in range(30):
        x = rnd.uniform(x0 + 0.5, x1 - 0.5)
        p = cam.p(x, Y(WATER), d - 0.6)
        h = rnd.uniform(0.6, 1.2) * s
        reeds.append(f'M{p[0]:.1f} {p[1]:.1f} q{rnd.uniform(-2, 2):.1f} {-h / 2:.1f} {rnd.uniform(-4, 4):.1f} {-h:.1f}')
    out.append(f'<path d="{" ".join(reeds)}" stroke="{{{{reed}}}}" stroke-width="1.6" fill="none" stroke-linecap="round"/>')
    # a few brown ducks paddling out toward it
    out += [duck(cam, x, Y(WATER), dd, '#8A6A4E', '#5E4630', '#7A5A40', '#5E4630', '#E0A040') for x, dd in ((-1.6, 14.0), (-1.0, 14.6), (-0.3, 15.2), (0.4, 15.8))]
    return '\n'.join(out)


def deck():
    """The deck under our feet to the ferry's side: boards running along the boat, the yellow
    gunwale, the rail on its stanchions, the bench with its back to the rail and a life ring."""
    out = []
    near, far = 0.6, RAIL_D
    out.append(quad(cam, [(-6, Y(DECK), far), (6, Y(DECK), far), (6, Y(DECK), near), (-6, Y(DECK), near)], WOOD, 0.3))
    for k in range(1, 9):
        d = near + (far - near) * k / 9
        out.append(f'<path d="M{cam.s(-6, Y(DECK), d).replace(",", " ")} L{cam.s(6, Y(DECK), d).replace(",", " ")}" stroke="{WOOD_SH}" stroke-width="1.2"/>')
    # the gunwale: the hull's yellow side standing up from the deck
    out.append(quad(cam, [(-6, Y(0.45), far), (6, Y(0.45), far), (6, Y(DECK), far), (-6, Y(DECK), far)], YELLOW, 0.3))
    out.append(quad(cam, [(-6, Y(0.5), far + 0.1), (6, Y(0.5), far + 0.1), (6, Y(0.45), far), (-6, Y(0.45), far)], '#FBF0C8', 0.3, 1.2))
    # the rail: stanchions and two white bars
    for x in (-2.4, -1.2, 0.0, 1.2, 2.4):
        out.append(f'<path d="M{cam.s(x, Y(0.5), far + 0.05).replace(",", " ")} L{cam.s(x, Y(1.0), far + 0.05).replace(",", " ")}" stroke="#E8ECF0" stroke-width="5" stroke-linecap="round"/>'
                   f'<path d="M{cam.s(x, Y(0.5), far + 0.05).replace(",", " ")} L{cam.s(x, Y(1.0), far + 0.05).replace(",", " ")}" stroke="#9AA4B4" stroke-width="1" transform="translate(2 0)"/>')
    for h in (1.0, 0.75):
        a, b = cam.p(-6, Y(h), far + 0.05), cam.p(6, Y(h), far + 0.05)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#F4F6F8" stroke-width="{6 if h == 1.0 else 4}" stroke-linecap="round"/>'
                   f'<path d="M{a[0]:.1f} {a[1] + 3:.1f} L{b[0]:.1f} {b[1] + 3:.1f}" stroke="#9AA4B4" stroke-width="1"/>')
    # the benches along the rail with their backs to it, ours on the left and the next on the right
    out.append(bench(-1.75, -0.45, far))
    out.append(bench(0.55, 1.85, far))
    return '\n'.join(out)


def bench(x0, x1, rail):
    """A slatted bench on the deck, its back against the rail: the seat, two slats of backrest and the
    iron legs at each end."""
    d0, d1 = rail - 0.5, rail - 0.1
    seat, back = Y(0.45), (Y(0.55), Y(0.9))
    out = []
    for x in (x0 + 0.08, x1 - 0.08):
        for d in (d0 + 0.05, d1 - 0.02):
            out.append(f'<path d="M{cam.s(x, seat, d).replace(",", " ")} L{cam.s(x, Y(DECK), d).replace(",", " ")}" stroke="#5E6278" stroke-width="3"/>')
        out.append(f'<path d="M{cam.s(x, seat, d1).replace(",", " ")} L{cam.s(x, back[1], rail - 0.06).replace(",", " ")}" stroke="#5E6278" stroke-width="3"/>')
    for y in back:
        out.append(quad(cam, [(x0, y - 0.08, rail - 0.06), (x1, y - 0.08, rail - 0.06), (x1, y + 0.04, rail - 0.06), (x0, y + 0.04, rail - 0.06)], '#D8AE7E', 0.3, 1.2))
    out.append(block(cam, x0, x1, seat - 0.05, seat, d0, d1, '#D8AE7E', WOOD_SH, '#C99A6E', 0.3, 1.5))
    for k in range(1, 3):
        out.append(f'<path d="M{cam.s(x0, seat - 0.05, d0 + k * 0.13).replace(",", " ")} L{cam.s(x1, seat - 0.05, d0 + k * 0.13).replace(",", " ")}" stroke="{WOOD_SH}" stroke-width="1"/>')
    return '\n'.join(out)


def near():
    """A coil of mooring rope on the deck at the lower right."""
    c = cam.p(0.42, Y(DECK), 1.15)
    s = cam.scale(1.15)
    out = []
    for k in range(4):
        rx, ry = (0.2 - k * 0.04) * s, (0.06 - k * 0.012) * s
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - k * 0.025 * s:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="none" stroke="#D8C090" stroke-width="{0.045 * s:.1f}"/>'
                   f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - k * 0.025 * s:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="none" stroke="#A88A5A" stroke-width="1.2"/>')
    return '\n'.join(out)


def canopy():
    """The ferry's blue roof over the deck: its underside at the top of the frame, the scalloped
    white valance along its edge, and the white posts holding it up at either side."""
    out = []
    top, edge = Y(2.25), 1.05
    a, b = cam.p(-6, top, 0.5), cam.p(6, top, edge)
    out.append(f'<path d="M-10 -10 L730 -10 L730 {b[1]:.1f} L-10 {b[1]:.1f} Z" fill="#4F86B8" stroke="#2F5E8E" stroke-width="2"/>')
    for k in range(1, 4):
        y = b[1] * k / 4
        out.append(f'<path d="M-10 {y:.1f} H730" stroke="#3F74A6" stroke-width="1.5"/>')
    scal = ' '.join(f'q18 22 36 0' for _ in range(21))
    out.append(f'<path d="M-10 {b[1]:.1f} {scal} L746 {b[1] - 6:.1f} Z" fill="#FBF6EA" stroke="#C9C4B8" stroke-width="1.2"/>')
    for x in (-0.9, 0.9):
        p, q = cam.p(x, top, 1.5), cam.p(x, Y(DECK), 1.5)
        w = 0.06 * cam.scale(1.5)
        out.append(f'<rect x="{p[0] - w / 2:.1f}" y="{b[1]:.1f}" width="{w:.1f}" height="{q[1] - b[1]:.1f}" fill="#F4F6F8" stroke="#9AA4B4" stroke-width="1.5"/>'
                   f'<rect x="{p[0] + w * 0.1:.1f}" y="{b[1]:.1f}" width="{w * 0.3:.1f}" height="{q[1] - b[1]:.1f}" fill="#C9D0DA"/>')
    # the life ring hung on the right-hand post
    c = cam.p(0.9, Y(1.25), 1.47)
    r = 0.17 * cam.scale(1.47)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="none" stroke="#F4F1EA" stroke-width="{r * 0.45:.1f}"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="none" stroke="#E05A4E" stroke-width="{r * 0.45:.1f}" stroke-dasharray="{r * 0.785:.1f} {r * 0.785:.1f}"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r * 1.22:.1f}" fill="none" stroke="#9AA4B4" stroke-width="1.2"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r * 0.78:.1f}" fill="none" stroke="#9AA4B4" stroke-width="1.2"/>')
    return '\n'.join(out)


def scene():
    body = [sky_layer(0, 0, 720, 600), clouds([(60, 330, 200, 'puff'), (430, 300, 180, 'puff'), (250, 440, 240, 'long')]),
            overcast(0, 0, 720, 560),
            water(), far_bank(), island(), deck(), near(), canopy(),
            grade(), VIGNETTE]
    defs = '''
    <linearGradient id="lakewater" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{sea1}}"/><stop offset="0.3" stop-color="{{lake0}}"/><stop offset="1" stop-color="{{lake1}}"/>
    </linearGradient>
    <symbol id="willow" viewBox="0 0 120 160">
      <path d="M60 160 L62 90 L50 56 M62 96 L82 64" stroke="#8A6A58" stroke-width="7" fill="none" stroke-linecap="round"/>
      <path d="M10 64 C8 30 40 8 62 12 C92 8 118 30 110 66 C100 76 20 76 10 64 Z" fill="{{willow}}" stroke="{{leaf_dk}}" stroke-width="1.5"/>
      <g stroke="{{willow}}" stroke-width="7" fill="none" stroke-linecap="round"><path d="M18 40 C16 80 22 110 18 130"/><path d="M32 52 C30 80 36 110 32 146"/><path d="M46 46 C44 80 50 110 46 130"/><path d="M60 40 C58 80 64 110 60 146"/><path d="M74 52 C72 80 78 110 74 130"/><path d="M88 46 C86 80 92 110 88 146"/><path d="M102 40 C100 80 106 110 102 130"/></g>
      <path d="M30 44 C40 28 56 20 70 22 C56 28 44 36 38 48 Z" fill="{{leaf_hi}}" opacity="0.7"/>
    </symbol>''' + VIGNETTE_DEFS
    return svg_doc('The park lake from the deck of the ferry: the rail, the water, the island and the far bank', defs, '\n'.join(body))


def params(season):
    # a morning crossing; the water and the willows as the jetty shows them in the same season
    p = light(0, 0, season)
    p['lake0'] = {0: '#7FB8C8', 1: '#5FA8B8'}[season]
    p['lake1'] = {0: '#4F8FA8', 1: '#3F8098'}[season]
    p['willow'] = {0: '#D8E9A2', 1: '#7DBE6A'}[season]
    p['reed'] = {0: '#8FC46A', 1: '#5E9A5A'}[season]
    p['pads_op'] = 1 if season == 1 else 0
    p['leaf_op'] = 1
    return p


write('01031', scene(), [('b01031', params(0)), ('b01031_summer', params(1))],
      'The park lake from the ferry\'s deck: b01031 a spring morning, b01031_summer a summer one.')
