"""Three rides of Moonpier Park up close. The Comet's station: the loading platform under its striped
canopy, the train of cars waiting with lap bars up, the lift hill climbing away over the pier and the
HOLD ON TO YOUR HATS board. The big wheel: inside a cabin at the top, the bench, the window and the whole
bay below in the late morning. The carousel: painted horses on their brass poles under the striped canopy
and its mirrors, in the same late-morning light: the dates ride them between eleven and noon."""
from kit import *
from outdoors import *
from interior import vignette
import math

# ---------------------------------------------------------------- the Comet's station (late morning, by season)

cam = Cam(360, 600, 520)
EYE = 1.6


def comet():
    out = [sky_layer(0, 0, 720, 620), clouds([(40, 120, 220, 'puff'), (450, 200, 180, 'puff')])]
    hz = cam.vy
    out.append(sea(hz))
    # the lift hill: two rails on their ties climbing away from the station's end over a lattice of
    # towers, over the top and down the first drop
    def rise(t):
        # t from 0 (the station's end) to 1 (the bottom of the drop): x, height above the deck, depth
        if t < 0.7:
            u = t / 0.7
            return (0.8 + 3.0 * u + 13.0 * u * u, 1.0 - 15.0 * (u ** 1.2), 16 + 12 * u)
        u = (t - 0.7) / 0.3
        return (16.8 + 5.0 * u, 1.0 - 15.0 * (1 - u * u) + 1.0 * u, 28 + 6 * u)
    steps = [rise(i / 40) for i in range(41)]
    deck_y = EYE + 1.0
    towers = []
    for i in range(2, 41, 3):
        x, y, d = steps[i]
        top, foot = cam.p(x + 0.8, EYE + y - 1.0, d), cam.p(x + 0.8, deck_y, d)
        towers.append(f'<path d="M{top[0] - 0.5 * cam.scale(d):.1f} {top[1]:.1f} L{foot[0] - 0.7 * cam.scale(d):.1f} {foot[1]:.1f} M{top[0] + 0.5 * cam.scale(d):.1f} {top[1]:.1f} L{foot[0] + 0.7 * cam.scale(d):.1f} {foot[1]:.1f}"/>')
        if i + 3 <= 40:
            x2, y2, d2 = steps[i + 3]
            t2, f2 = cam.p(x2 + 0.8, EYE + y2 - 1.0, d2), cam.p(x2 + 0.8, deck_y, d2)
            towers.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} L{f2[0]:.1f} {f2[1]:.1f} M{foot[0]:.1f} {foot[1]:.1f} L{t2[0]:.1f} {t2[1]:.1f}" stroke-width="1.2"/>')
    out.append(f'<g stroke="#E8E0D2" stroke-width="2.2" fill="none">{"".join(towers)}</g>')
    for dx in (0.0, 1.6):
        rail = [cam.p(x + dx, EYE + y - 1.0, d) for x, y, d in steps]
        out.append('<path d="M' + ' L'.join('%.1f %.1f' % q for q in rail) + f'" stroke="#C94A4A" stroke-width="4" fill="none" stroke-linejoin="round"/>')
    ties = ''.join(f'<path d="M{cam.s(x, EYE + y - 1.0, d)} L{cam.s(x + 1.6, EYE + y - 1.0, d)}"/>' for x, y, d in steps[::2])
    out.append(f'<g stroke="#8E3A40" stroke-width="2">{ties}</g>')
    # a train of cars just going over the top, its riders' arms up
    for j in range(3):
        x, y, d = steps[27 + j]
        c = cam.p(x + 0.8, EYE + y - 1.5, d)
        k = cam.scale(d)
        out.append(f'<rect x="{c[0] - 0.9 * k:.1f}" y="{c[1] - 0.3 * k:.1f}" width="{1.8 * k:.1f}" height="{0.6 * k:.1f}" rx="{0.2 * k:.1f}" fill="{["#9A86D6", "#F6D24E", "#4FA6E3"][j]}" stroke="#34456E" stroke-width="1"/>'
                   f'<path d="M{c[0] - 0.4 * k:.1f} {c[1] - 0.3 * k:.1f} l{-0.15 * k:.1f} {-0.6 * k:.1f} M{c[0] + 0.4 * k:.1f} {c[1] - 0.3 * k:.1f} l{0.15 * k:.1f} {-0.6 * k:.1f}" stroke="#6E4E5E" stroke-width="{max(1.2, 0.12 * k):.1f}" stroke-linecap="round"/>')
    # the pier deck beyond the station
    out.append(quad(cam, [(-20, EYE + 1.0, 1), (20, EYE + 1.0, 1), (20, EYE + 1.0, 60), (-20, EYE + 1.0, 60)], '#C8A88A', 0.2))
    out.append(boards(cam, -20, 20, EYE + 1.0, 16, 60, 2.5, '#B0906E', along=False))
    # the platform we stand on, its yellow edge, and the trench of the track beside it
    out.append(quad(cam, [(-6, EYE, 1), (-0.7, EYE, 1), (-0.7, EYE, 16), (-6, EYE, 16)], '#D8CDBA', 0.2))
    out.append(boards(cam, -6, -0.7, EYE, 1, 16, 1.0, '#C0B4A0', along=False))
    out.append(quad(cam, [(-1.0, EYE - 0.001, 1), (-0.7, EYE - 0.001, 1), (-0.7, EYE - 0.001, 16), (-1.0, EYE - 0.001, 16)], '#F6D24E', 0.3, 1))
    out.append(quad(cam, [(-0.7, EYE, 1), (-0.7, EYE, 16), (-0.7, EYE + 1.0, 16), (-0.7, EYE + 1.0, 1)], '#A89E90', 0.3))
    out.append(quad(cam, [(-0.7, EYE + 1.0, 1), (2.5, EYE + 1.0, 1), (2.5, EYE + 1.0, 16), (-0.7, EYE + 1.0, 16)], '#8E8A9A', 0.2))
    for x in (0.0, 1.6):
        out.append(f'<path d="M{cam.s(x, EYE + 0.95, 1.5)} L{cam.s(x, EYE + 0.95, 16)}" stroke="#C8CCD8" stroke-width="5"/>')
    # a cold morning's frost over the boards, the deck and the track bed
    out.append('<g fill="#F4F7FB" opacity="{{frost_op}}" fill-opacity="0.4">'
               + poly(cam.poly([(-6, EYE - 0.002, 1), (-1.0, EYE - 0.002, 1), (-1.0, EYE - 0.002, 16), (-6, EYE - 0.002, 16)]), 'inherit')
               + poly(cam.poly([(-20, EYE + 0.999, 16), (20, EYE + 0.999, 16), (20, EYE + 0.999, 60), (-20, EYE + 0.999, 60)]), 'inherit')
               + poly(cam.poly([(-0.7, EYE + 0.999, 1), (2.5, EYE + 0.999, 1), (2.5, EYE + 0.999, 16), (-0.7, EYE + 0.999, 16)]), 'inherit') + '</g>')
    # in autumn the wind off the bay leaves a scatter of fallen leaves on the platform and the track
    rnd = random.Random(31)
    leaves = []
    for _ in range(70):
        on_track = rnd.random() < 0.45
        x = rnd.uniform(-0.6, 2.4) if on_track else rnd.uniform(-5.8, -1.1)
        d = rnd.uniform(1.6, 15.5)
        c = cam.p(x, EYE + (1.0 if on_track else 0) - 0.003, d)
        k = cam.scale(d)
        col = ('#E3A64E', '#C96A3C', '#F6C15A', '#B8583A')[rnd.randrange(4)]
        leaves.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.09 * k:.1f}" ry="{0.04 * k:.1f}" fill="{col}" transform="rotate({rnd.uniform(-40, 40):.0f} {c[0]:.1f} {c[1]:.1f})"/>')
    out.append(f'<g opacity="{{{{leaves_op}}}}">{"".join(leaves)}</g>')
    # the train waiting: four cars, lap bars up, the front one a comet's head with a star on its nose
    for k in range(3, -1, -1):
        d0 = 5.0 + k * 2.5
        col = ['#E36B5E', '#4FA6E3', '#F6D24E', '#9A86D6'][k]
        out.append(block(cam, -0.5, 2.1, EYE - 0.2, EYE + 0.9, d0, d0 + 2.3, col, ink(col, 0.15), col))
        out.append(quad(cam, [(-0.3, EYE - 0.201, d0 + 0.3), (1.9, EYE - 0.201, d0 + 0.3), (1.9, EYE - 0.201, d0 + 1.9), (-0.3, EYE - 0.201, d0 + 1.9)], '#3A4260', 0.3, 1))
        for xs in (0.0, 1.0):
            out.append(block(cam, xs - 0.1, xs + 0.8, EYE - 0.9, EYE - 0.2, d0 + 1.6, d0 + 1.85, '#3A4260', '#2A3050', '#4A5270', 0.3, 1))
            bar = [cam.p(xs + 0.35 + 0.35 * __import__('math').cos(t), EYE - 0.9 - 0.45 * __import__('math').sin(t), d0 + 1.2) for t in [i * 3.1416 / 8 for i in range(9)]]
            out.append('<path d="M' + ' L'.join('%.1f %.1f' % q for q in bar) + f'" stroke="#F4EFE6" stroke-width="{max(2, 0.08 * cam.scale(d0 + 1.2)):.1f}" fill="none"/>')
        c = cam.p(-0.51, EYE + 0.35, d0 + 1.15)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.22 * cam.scale(d0 + 1.15):.1f}" fill="#FBF6EA" stroke="{ink(col)}" stroke-width="1"/>')
        out.append(label(cam, (-0.52, EYE + 0.45, d0 + 1.15), (0, 0, 1), str(k + 1), 0.28, ink(col, 0.3), 800, 'middle'))
    # the canopy over the platform on its posts, striped, scalloped at the edge
    for d in (5, 9.5, 14):
        for x in (-5.5, -1.3):
            out.append(f'<path d="M{cam.s(x, EYE, d)} L{cam.s(x, EYE - 3.6, d)}" stroke="#F4EFE6" stroke-width="{max(2, 0.12 * cam.scale(d)):.1f}"/>')
    for i in range(7):
        x0, x1 = -6.0 + i * 0.7, -6.0 + (i + 1) * 0.7
        col = '#E36B5E' if i % 2 else '#FBF6EA'
        out.append(quad(cam, [(x0, EYE - 3.7, 4.5), (x1, EYE - 3.7, 4.5), (x1, EYE - 3.7, 15), (x0, EYE - 3.7, 15)], col, 0.3, 1))
    val = ''.join(f'<path d="M{cam.s(-6.0 + i * 0.7, EYE - 3.7, 4.5)} q{0.35 * cam.scale(4.5):.0f} {0.35 * cam.scale(4.5):.0f} {0.7 * cam.scale(4.5):.0f} 0 Z" fill="{"#E36B5E" if i % 2 else "#FBF6EA"}" stroke="#9C3E38" stroke-width="1.5"/>' for i in range(7))
    out.append(val)
    # the operator at his desk under the canopy, in his peaked cap, the big button by his hand
    w = cam.p(-2.3, EYE - 1.05, 9.9)
    out.append(staff_bust(w[0], w[1], cam.scale(9.9), '#E36B5E', '#4A3A34', cap='#34456E'))
    out.append(block(cam, -2.75, -1.85, EYE - 1.05, EYE, 9.2, 9.6, '#4A5270', '#3A4260', '#5A6284', 0.3, 1.4))
    b = cam.p(-2.05, EYE - 1.06, 9.4)
    out.append(f'<ellipse cx="{b[0]:.1f}" cy="{b[1]:.1f}" rx="{0.07 * cam.scale(9.4):.1f}" ry="{0.03 * cam.scale(9.4):.1f}" fill="#E3403A" stroke="#9C2E2A" stroke-width="1"/>')
    # pennants on the canopy's edge over the track, streaming in the breeze off the bay
    for d, col in ((4.5, '#F6D24E'), (9.5, '#4FA6E3'), (14.5, '#F6D24E')):
        foot, top = cam.p(-1.3, EYE - 3.7, d), cam.p(-1.3, EYE - 4.7, d)
        k = cam.scale(d)
        out.append(f'<path d="M{foot[0]:.1f} {foot[1]:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#F4EFE6" stroke-width="{max(1.5, 0.05 * k):.1f}"/>'
                   f'<path d="M{top[0]:.1f} {top[1]:.1f} Q{top[0] + 0.35 * k:.1f} {top[1] + 0.05 * k:.1f} {top[0] + 0.7 * k:.1f} {top[1] + 0.18 * k:.1f} Q{top[0] + 0.35 * k:.1f} {top[1] + 0.22 * k:.1f} {top[0]:.1f} {top[1] + 0.36 * k:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
    # the name board at the platform's end and the hats sign on a post
    out.append(quad(cam, [(-5.2, EYE - 3.4, 15.5), (-1.4, EYE - 3.4, 15.5), (-1.4, EYE - 2.5, 15.5), (-5.2, EYE - 2.5, 15.5)], '#34456E', 0.35))
    out.append(label(cam, (-3.3, EYE - 2.75, 15.49), (1, 0, 0), 'THE COMET', 0.5, '#F6D77A', 800, 'middle'))
    out.append(f'<path d="M{cam.s(-2.4, EYE, 5.0)} L{cam.s(-2.4, EYE - 1.5, 5.0)}" stroke="#6E6A86" stroke-width="5"/>')
    out.append(quad(cam, [(-3.1, EYE - 2.6, 5.0), (-1.7, EYE - 2.6, 5.0), (-1.7, EYE - 1.5, 5.0), (-3.1, EYE - 1.5, 5.0)], '#F6D24E', 0.35))
    for i, t in enumerate(('HOLD ON', 'TO YOUR', 'HATS!')):
        out.append(label(cam, (-2.4, EYE - 2.3 + i * 0.3, 4.99), (1, 0, 0), t, 0.24, '#34456E', 800, 'middle'))
    # the queue rail at the near left
    out.append('<path d="M-10 1010 L200 960 M-10 1070 L210 1012" stroke="#C9A24E" stroke-width="10" stroke-linecap="round"/>'
               '<path d="M60 994 L60 1290 M170 968 L170 1290" stroke="#C9A24E" stroke-width="9"/>')
    bulbs, glows = string_lights(cam, (-1.3, EYE - 3.75, 4.6), (-1.3, EYE - 3.75, 15), 12, 0.2)
    out.append(bulbs)
    return '\n'.join(out), glows


def scene_comet():
    body, glows = comet()
    return svg_doc('Moonpier Park: the Comet roller coaster\'s station, the train waiting', vignette(0.2), '\n'.join([body, grade(), glows, VIGNETTE]))


def params_comet(h, s, w):
    # the dates queue here late in the morning in every season; winter's sun is low and the boards frosted
    p = light(0 if s == 3 else 1, 0, s)
    p['leaves_op'] = 1 if s == 2 else 0
    if s == 3:
        p['grade'], p['grade_op'] = '#DCE4F2', 0.3
        p['sky0'], p['sky1'] = mix(p['sky0'], '#B9CCE0', 0.4), mix(p['sky1'], '#D6E2EE', 0.4)
        p['sun_y'] = 240
    return p


write('03011', scene_comet(), variants('03011', False, True, False, params_comet),
      'The Comet\'s station on Moonpier by season, late morning: fallen leaves in autumn, frost and a low sun in winter.')

# ---------------------------------------------------------------- at the top of the big wheel (late morning)

def late_morning():
    """The light of the rides' dates, between eleven and noon: the clear day sky, the sun high on the left."""
    p = light(1, 0, 1)
    p.update(sun_x=210, sun_y=250, fog_op=0)
    return p


def winter_morning(fogged):
    """A short winter day at the same hour: a pale sky, the sun low over the bay, a cool grade; or the
    cabin's glass fogged over from the warmth inside."""
    p = light(0, 0, 3)
    p.update(sky0='#8DB6DA', sky1='#BCD4E6', sky2='#F2E8DC', sun='#FFF0D0', light='#F2F0EA', grade='#E4EAF2',
             grade_op=0.18, sun_x=250, sun_y=470, sea0='#5E8CB2', sea1='#B4CCDC', fog_op=1 if fogged else 0)
    return p


def wheel_cabin():
    out = []
    hz = 600
    # the view: the bay in the sun, the town round the shore, the lighthouse
    out.append(sky_layer(0, 0, 720, hz + 2))
    out.append(clouds([(60, 200, 240, 'long'), (380, 140, 200, 'puff')]))
    out.append(sea(hz))
    out.append(smooth_hills(hz, [(0, 60), (120, 90), (260, 50), (360, 20), (420, 8)], '#6E7AA6', haze=0.3))
    out.append(smooth_hills(hz, [(480, 6), (560, 40), (640, 70), (720, 96)], '#6E7AA6', haze=0.3))
    out.append(lighthouse(640, hz - 66, 40))
    # the town round the shore
    import random
    r = random.Random(6)
    town = []
    for i in range(70):
        x = r.uniform(0, 300) if i % 2 else r.uniform(470, 720)
        y = hz - r.uniform(0, 40) * (1 - abs(x - 360) / 400) + 4
        town.append(f'<rect x="{x:.0f}" y="{y:.0f}" width="{r.uniform(8, 18):.0f}" height="{r.uniform(6, 12):.0f}" fill="{r.choice(["#E8C8B8", "#C8B8D0", "#F0D8C0"])}"/>')
    out.append('<g opacity="0.9">' + ''.join(town) + '</g>')
    # the pier below, the other cabins on the rim
    out.append('<path d="M300 1280 L340 760 L380 760 L420 1280 Z" fill="#B89A80" stroke="#8A7060" stroke-width="2"/>')
    for a in (200, 245, 290, 335):
        x = 360 + 760 * math.cos(math.radians(a))
        y = 1720 + 760 * math.sin(math.radians(a))
        out.append(f'<path d="M360 1720 L{x:.0f} {y:.0f}" stroke="#F4EFE6" stroke-width="5"/>')
        out.append(f'<rect x="{x - 40:.0f}" y="{y:.0f}" width="80" height="70" rx="14" fill="{["#E36B5E", "#4FA6E3", "#F6D24E", "#9A86D6"][int(a) % 4]}" stroke="#5A4A6A" stroke-width="2"/>')
    out.append('<circle cx="360" cy="1720" r="760" fill="none" stroke="#F4EFE6" stroke-width="8"/>')
    # on a cold day the glass can fog over from the warmth inside, thickest at the bottom
    out.append('<rect x="100" y="150" width="520" height="630" fill="url(#fog)" opacity="{{fog_op}}"/>')
    # the cabin itself, seen from one bench: the far window and the bench under it, side windows on slanting walls
    frame = '#4FA6E3'
    wall = '#F4EFE6'
    L, R, T, B = 120, 600, 170, 760           # the far window
    out.append(f'<path d="M0 0 H720 V1280 H0 Z M{L + 24} {T} H{R - 24} Q{R} {T} {R} {T + 24} V{B - 24} Q{R} {B} {R - 24} {B} H{L + 24} Q{L} {B} {L} {B - 24} V{T + 24} Q{L} {T} {L + 24} {T} Z" fill="{wall}" fill-rule="evenodd"/>')
    out.append(f'<rect x="{L}" y="{T}" width="{R - L}" height="{B - T}" rx="24" fill="none" stroke="{frame}" stroke-width="16"/>'
               f'<path d="M360 {T} V{B}" stroke="{frame}" stroke-width="12"/><path d="M{L} 470 H{R}" stroke="{frame}" stroke-width="8"/>'
               f'<path d="M{L + 20} {T + 16} L{L + 130} {T + 16} L{L + 30} {T + 260} Z" fill="#FFFFFF" opacity="0.14"/><path d="M380 {T + 16} L450 {T + 16} L386 {T + 130} Z" fill="#FFFFFF" opacity="0.12"/>')
    # the slanting side walls, each with a window onto the bay
    for side in (-1, 1):
        x0, x1 = (L - 20, -10) if side < 0 else (R + 20, 730)
        out.append(f'<path d="M{x0} {T - 40} L{x1} {T - 150} L{x1} {B + 260} L{x0} {B + 60} Z" fill="{ink(wall, 0.12)}" stroke="#B9B0A8" stroke-width="2"/>')
        wx0, wx1 = (L - 36, 12) if side < 0 else (R + 36, 708)
        out.append(f'<path d="M{wx0} {T} L{wx1} {T - 90} L{wx1} {B + 120} L{wx0} {B - 30} Z" fill="url(#view_side)" stroke="{frame}" stroke-width="10" stroke-linejoin="round"/>')
        out.append(f'<path d="M{wx0} {T} L{wx1} {T - 90} L{wx1} {B + 120} L{wx0} {B - 30} Z" fill="url(#fog)" opacity="{{{{fog_op}}}}"/>')
        out.append(f'<path d="M{wx0 + side * 30} {T + 20} L{wx0 + side * 90} {T - 10} L{wx0 + side * 40} {T + 200} Z" fill="#FFFFFF" opacity="0.12"/>')
    # ceiling with its little lamp, floor with its mat
    out.append(f'<path d="M-10 -10 H730 L{R + 20} {T - 40} H{L - 20} Z" fill="{ink(wall, 0.2)}" stroke="#B9B0A8" stroke-width="2"/>'
               f'<ellipse cx="360" cy="80" rx="60" ry="20" fill="#FFE9B0" stroke="#C9A24E" stroke-width="2"/>' + glow(360, 80, 140))
    out.append(f'<path d="M-10 1290 H730 L{R + 20} {B + 60} H{L - 20} Z" fill="#8A7A8E" stroke="#6E6078" stroke-width="2"/>'
               f'<path d="M120 1290 L{L + 60} {B + 90} H{R - 60} L600 1290 Z" fill="#6E6078" opacity="0.6"/>')
    # the bench under the far window, facing us: backrest, cushion and its front
    out.append(f'<rect x="{L - 10}" y="{B + 4}" width="{R - L + 20}" height="40" rx="12" fill="#E36B5E" stroke="#9C3E38" stroke-width="2"/>'
               f'<path d="M{L - 30} {B + 44} H{R + 30} L{R + 50} {B + 100} H{L - 50} Z" fill="#E8786A" stroke="#9C3E38" stroke-width="2" stroke-linejoin="round"/>'
               f'<rect x="{L - 50}" y="{B + 100}" width="{R - L + 100}" height="70" fill="#C9C0B8" stroke="#9A908A" stroke-width="2"/>'
               f'<path d="M{L - 50} {B + 108} H{R + 50}" stroke="#FFFFFF" stroke-width="3" opacity="0.5"/>')
    # a handrail under the window, the little table between the benches
    out.append(f'<path d="M{L + 10} {B - 14} H{R - 10}" stroke="#C9A24E" stroke-width="8" stroke-linecap="round"/>')
    out.append('<path d="M230 1040 H490 L470 1000 H250 Z" fill="#C89A6A" stroke="#7E5A40" stroke-width="2" stroke-linejoin="round"/>'
               '<rect x="230" y="1040" width="260" height="14" fill="#A87A52" stroke="#7E5A40" stroke-width="2"/><path d="M360 1054 V1290" stroke="#7E5A40" stroke-width="14"/>'
               '<rect x="300" y="1004" width="54" height="30" rx="4" fill="#FBF6EA" stroke="#B9B0A8" stroke-width="1.5" transform="rotate(-8 327 1019)"/>')
    # our own bench's cushion at the near corners
    out.append('<path d="M-10 1180 Q120 1150 200 1190 L220 1290 H-10 Z M730 1180 Q600 1150 520 1190 L500 1290 H730 Z" fill="#E36B5E" stroke="#9C3E38" stroke-width="2"/>')
    out.append(f'<rect x="{L + 8}" y="{B + 116}" width="120" height="34" rx="6" fill="#FBF6EA" stroke="#B9B0A8" stroke-width="1.5"/>')
    out.append(stext(L + 68, B + 139, 'CABIN 12', 0.16, '#34456E', 800, 'middle'))
    return '\n'.join(out)


def scene_wheel():
    side = '''
    <linearGradient id="view_side" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{sky1}}"/><stop offset="0.55" stop-color="{{sky2}}"/><stop offset="0.56" stop-color="{{sea0}}"/><stop offset="1" stop-color="{{sea1}}"/>
    </linearGradient>
    <linearGradient id="fog" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#EEF2F5" stop-opacity="0.88"/><stop offset="1" stop-color="#F6F8FA" stop-opacity="0.97"/>
    </linearGradient>'''
    return svg_doc('At the top of the Moonpier big wheel: inside the cabin, the bay below', vignette(0.2) + side,
                   '\n'.join([wheel_cabin(), grade(), VIGNETTE]))


write('03012', scene_wheel(), variants('03012', False, False, False, lambda h, s, w: late_morning())
      + [('b03012_winter', winter_morning(False)), ('b03012_fog', winter_morning(True))],
      'Inside a big-wheel cabin at the top: a clear late morning; b03012_winter is a winter one with the sun low over the bay, '
      'b03012_fog the same with the glass fogged over.')

# ---------------------------------------------------------------- the carousel (late morning)

cam3 = Cam(360, 620, 500)


BLACK_HORSE = '#3E3848'   # the black one, its gold name worn to a smudge and a stirrup gone


def carousel():
    out = [f'<rect width="720" height="1280" fill="#2E3468"/>', sky_layer(0, 0, 720, 640, clouds=False)]
    hz = cam3.vy
    out.append(f'<rect x="0" y="{hz}" width="720" height="{H - hz}" fill="#B89A80"/>')
    out.append(boards(cam3, -20, 20, EYE, 1, 60, 2.0, '#A08468', along=False))
    # the round platform's edge and the mirrored centre drum
    cx, cd, R = 0.0, 9.0, 5.5
    rim = [cam3.p(cx + R * math.cos(t), EYE - 0.4, cd + R * math.sin(t)) for t in [i * math.pi / 24 for i in range(49)]]
    out.append(poly(xy(rim), '#C94A4A', '#8E3A40', OUT))
    top = [cam3.p(cx + R * math.cos(t), EYE - 0.42, cd + R * math.sin(t)) for t in [i * math.pi / 24 for i in range(49)]]
    out.append(poly(xy(top), '#E8D8B8', '#B8A888', 1.4))
    drum = block(cam3, -1.4, 1.4, EYE - 4.6, EYE - 0.4, cd + 0.4, cd + 1.4, '#F6D77A', '#D8B85A', '#F6D77A')
    out.append(drum)
    for i in range(4):
        x0 = -1.3 + i * 0.65
        out.append(quad(cam3, [(x0, EYE - 3.8, cd + 0.39), (x0 + 0.55, EYE - 3.8, cd + 0.39), (x0 + 0.55, EYE - 1.0, cd + 0.39), (x0, EYE - 1.0, cd + 0.39)], '#BFD8EC', 0.35, 1))
        out.append(quad(cam3, [(x0 + 0.1, EYE - 3.7, cd + 0.38), (x0 + 0.25, EYE - 3.7, cd + 0.38), (x0 + 0.1, EYE - 2.6, cd + 0.38)], '#FFFFFF', extra='opacity="0.6"'))
    # the horses on their poles round the front half, each a different coat
    coats = ['#FBF6EA', '#E3B26E', '#B8C8E8', '#F3B8C8', '#FBF6EA', BLACK_HORSE, '#E3B26E']
    order = sorted(range(7), key=lambda i: -math.sin(math.pi * (0.1 + 0.8 * i / 6)))
    for i in order:
        t = math.pi * (0.1 + 0.8 * i / 6)
        x, d = cx + (R - 1.0) * math.cos(t), cd - (R - 1.0) * math.sin(t)
        lift = 0.35 * math.sin(i * 1.7)
        out.append(horse(x, EYE - 1.5 - lift, d, coats[i], i % 2 == 0))
    # the canopy: scalloped valance, stripes, the crown on top
    can = [cam3.p(cx + (R + 0.3) * math.cos(t), EYE - 5.0, cd - (R + 0.3) * math.sin(t)) for t in [i * math.pi / 16 for i in range(17)]]
    peak = cam3.p(0, EYE - 7.5, cd)
    for a, b in zip(can, can[1:]):
        k = can.index(a)
        col = '#E36B5E' if k % 2 else '#FBF6EA'
        out.append(poly(xy([a, b, peak]), col, ink(col), 1.4))
    val = ''.join(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {(a[1] + b[1]) / 2 + 36:.1f} {b[0]:.1f} {b[1]:.1f} Z" fill="#F6D77A" stroke="#C9A24E" stroke-width="2"/>' for a, b in zip(can, can[1:]))
    out.append(val)
    out.append(f'<circle cx="{peak[0]:.1f}" cy="{peak[1] - 10:.1f}" r="14" fill="#F6D77A" stroke="#C9A24E" stroke-width="2"/>'
               f'<path d="M{peak[0]:.1f} {peak[1] - 24:.1f} v-30" stroke="#C9A24E" stroke-width="3"/><path d="M{peak[0]:.1f} {peak[1] - 54:.1f} l24 8 l-24 8 Z" fill="#E36B5E"/>')
    glows = []
    for a in can:
        out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1] + 6:.1f}" r="5" fill="#FFF2C4" stroke="#C9A24E" stroke-width="1"/>')
        glows.append(glow(a[0], a[1] + 6, 30))
    # near: the gate of the ride and a brass rail
    out.append('<path d="M-10 1130 H730" stroke="#C9A24E" stroke-width="12"/><path d="M-10 1140 H730" stroke="#8E6A2E" stroke-width="3"/>'
               + ''.join(f'<path d="M{x} 1130 V1290" stroke="#C9A24E" stroke-width="8"/>' for x in range(20, 720, 110)))
    return '\n'.join(out), '\n'.join(glows)


def horse(x, y, d, coat, left):
    """A galloping carousel horse on its brass pole: arched neck, a mane of painted locks, front legs
    tucked and reaching, hind legs flung back, a flowing tail, saddle, blanket, bridle and a jewelled
    chest strap. The pole runs through the saddle."""
    s = cam3.scale(d)
    c = cam3.p(x, y, d)
    k = -1 if left else 1
    X = lambda u: c[0] + k * u * s
    Y = lambda v: c[1] + v * s
    P = lambda u, v: f'{X(u):.1f} {Y(v):.1f}'
    line = ink(coat)
    mane = {'#FBF6EA': '#E3B26E', '#E3B26E': '#8C5A3A', '#B8C8E8': '#FBF6EA', '#F3B8C8': '#C94A6A', '#C8A6E8': '#FBF6EA', BLACK_HORSE: '#7A7490'}.get(coat, '#C9A24E')
    pole_t, pole_b = cam3.p(x, EYE - 5.0, d), cam3.p(x, EYE - 0.42, d)
    pw = max(2, 0.08 * s)
    o = [f'<path d="M{pole_t[0]:.1f} {pole_t[1]:.1f} L{pole_b[0]:.1f} {pole_b[1]:.1f}" stroke="#D8B85A" stroke-width="{pw:.1f}"/>']
    # the tail, flowing back and down
    o.append(f'<path d="M{P(-0.62, -0.12)} C{P(-0.9, -0.2)} {P(-1.05, 0.05)} {P(-1.1, 0.4)} C{P(-0.98, 0.28)} {P(-0.92, 0.22)} {P(-0.86, 0.3)} '
             f'C{P(-0.84, 0.12)} {P(-0.75, 0.02)} {P(-0.62, 0.02)} Z" fill="{mane}" stroke="{ink(mane)}" stroke-width="1.5" stroke-linejoin="round"/>')
    # the legs: the far pair first, then the body, then the near pair
    lw = 0.11 * s

    def leg(pts, hoof=True):
        d_ = 'M' + ' Q'.join([P(*pts[0])] + [f'{P(*pts[1])} {P(*pts[2])}'])
        r = (f'<path d="{d_}" stroke="{line}" stroke-width="{lw + 3:.1f}" fill="none" stroke-linecap="round"/>'
             f'<path d="{d_}" stroke="{coat}" stroke-width="{lw:.1f}" fill="none" stroke-linecap="round"/>')
        if hoof:
            r += f'<circle cx="{X(pts[2][0]):.1f}" cy="{Y(pts[2][1]):.1f}" r="{lw * 0.55:.1f}" fill="#C9A24E" stroke="#8E6A2E" stroke-width="1"/>'
        return r
    o.append(leg([(0.32, 0.12), (0.62, 0.4), (0.72, 0.62)]))
    o.append(leg([(-0.4, 0.12), (-0.55, 0.42), (-0.62, 0.64)]))
    body = (f'M{P(-0.66, 0.0)} C{P(-0.7, -0.3)} {P(-0.3, -0.36)} {P(0.1, -0.33)} C{P(0.32, -0.32)} {P(0.42, -0.36)} {P(0.5, -0.42)} '
            f'C{P(0.56, -0.7)} {P(0.66, -0.95)} {P(0.86, -0.98)} C{P(0.96, -0.98)} {P(1.03, -0.92)} {P(1.08, -0.84)} '
            f'L{P(1.22, -0.62)} C{P(1.27, -0.54)} {P(1.2, -0.47)} {P(1.12, -0.49)} L{P(1.0, -0.55)} '
            f'C{P(0.92, -0.58)} {P(0.86, -0.5)} {P(0.8, -0.38)} C{P(0.72, -0.2)} {P(0.62, -0.02)} {P(0.5, 0.12)} '
            f'C{P(0.4, 0.24)} {P(0.1, 0.24)} {P(-0.2, 0.22)} C{P(-0.5, 0.22)} {P(-0.63, 0.15)} {P(-0.66, 0.0)} Z')
    o.append(f'<path d="{body}" fill="{coat}" stroke="{line}" stroke-width="{OUT}" stroke-linejoin="round"/>')
    # one cel shadow under the belly and down the chest
    o.append(f'<path d="M{P(-0.6, 0.08)} C{P(-0.3, 0.2)} {P(0.2, 0.2)} {P(0.48, 0.08)} C{P(0.4, 0.22)} {P(0.1, 0.23)} {P(-0.2, 0.21)} C{P(-0.5, 0.21)} {P(-0.6, 0.15)} {P(-0.6, 0.08)} Z" fill="{ink(coat, 0.12)}"/>')
    # the mane, locks down the crest of the neck
    for i in range(5):
        t = i / 4
        u0, v0 = 0.84 - 0.32 * t, -0.97 + 0.5 * t
        o.append(f'<path d="M{P(u0 + 0.06, v0 - 0.02)} C{P(u0 - 0.1, v0 - 0.04)} {P(u0 - 0.2, v0 + 0.06)} {P(u0 - 0.24, v0 + 0.2)} '
                 f'C{P(u0 - 0.12, v0 + 0.12)} {P(u0 - 0.04, v0 + 0.1)} {P(u0 + 0.04, v0 + 0.12)} Z" fill="{mane}" stroke="{ink(mane)}" stroke-width="1.2" stroke-linejoin="round"/>')
    o.append(f'<path d="M{P(0.8, -0.98)} L{P(0.78, -1.12)} L{P(0.9, -0.99)} Z" fill="{coat}" stroke="{line}" stroke-width="1.2"/>')
    # bridle, reins and the jewelled chest strap
    gw = max(1.2, 0.035 * s)
    o.append(f'<path d="M{P(1.13, -0.52)} L{P(0.9, -0.9)} M{P(1.04, -0.66)} L{P(1.18, -0.6)} M{P(1.1, -0.52)} Q{P(0.6, -0.4)} {P(0.28, -0.34)}" stroke="#C94A4A" stroke-width="{gw:.1f}" fill="none" stroke-linecap="round"/>')
    o.append(f'<path d="M{P(0.78, -0.36)} Q{P(0.66, -0.1)} {P(0.5, 0.08)}" stroke="#F6D77A" stroke-width="{gw * 1.8:.1f}" fill="none" stroke-linecap="round"/>'
             + ''.join(f'<circle cx="{X(u):.1f}" cy="{Y(v):.1f}" r="{gw * 0.9:.1f}" fill="{col}"/>' for u, v, col in ((0.74, -0.28, '#E36B5E'), (0.66, -0.12, '#4FA6E3'), (0.56, 0.02, '#E36B5E'))))
    # the saddle and its blanket, a stirrup hanging
    o.append(f'<path d="M{P(-0.3, -0.32)} L{P(0.28, -0.34)} L{P(0.26, 0.08)} Q{P(0.0, 0.14)} {P(-0.28, 0.08)} Z" fill="#4FA6E3" stroke="#34456E" stroke-width="1.2"/>'
             f'<path d="M{P(-0.26, 0.06)} Q{P(0.0, 0.12)} {P(0.24, 0.06)}" stroke="#F6D77A" stroke-width="{gw:.1f}" fill="none" stroke-dasharray="{gw * 1.5:.1f} {gw:.1f}"/>'
             f'<path d="M{P(-0.25, -0.33)} C{P(-0.3, -0.45)} {P(-0.15, -0.44)} {P(-0.1, -0.36)} L{P(0.18, -0.36)} C{P(0.22, -0.48)} {P(0.32, -0.46)} {P(0.3, -0.34)} Z" fill="#C94A4A" stroke="#8E3A40" stroke-width="1.2"/>'
             + ('' if coat == BLACK_HORSE else f'<path d="M{P(0.02, -0.3)} L{P(0.04, 0.18)}" stroke="#8E6A2E" stroke-width="{gw * 0.8:.1f}"/><path d="M{P(-0.03, 0.18)} h{0.1 * s * k:.1f}" stroke="#C9A24E" stroke-width="{gw * 1.4:.1f}" stroke-linecap="round"/>'))
    if coat == BLACK_HORSE:
        # the name once painted in gold on the bridle's cheek strap, worn to a smudge
        o.append(f'<ellipse cx="{X(1.0):.1f}" cy="{Y(-0.7):.1f}" rx="{0.07 * s:.1f}" ry="{0.035 * s:.1f}" fill="#C9A24E" opacity="0.55" transform="rotate({-55 * k:.0f} {X(1.0):.1f} {Y(-0.7):.1f})"/>')
        # and a sheen along the back, so the black reads as paint
        o.append(f'<path d="M{P(-0.5, -0.25)} C{P(-0.2, -0.32)} {P(0.2, -0.3)} {P(0.45, -0.38)}" stroke="#8A84A0" stroke-width="{gw:.1f}" fill="none" stroke-linecap="round" opacity="0.7"/>')
    o.append(f'<circle cx="{X(0.95):.1f}" cy="{Y(-0.78):.1f}" r="{0.035 * s:.1f}" fill="#3A2E4A"/>'
             f'<path d="M{P(0.91, -0.81)} q{-0.03 * s * k:.1f} {-0.03 * s:.1f} {-0.06 * s * k:.1f} {-0.01 * s:.1f}" stroke="#3A2E4A" stroke-width="1.4" fill="none"/>'
             f'<circle cx="{X(1.17):.1f}" cy="{Y(-0.56):.1f}" r="{0.015 * s:.1f}" fill="{ink(coat, 0.5)}"/>')
    # the near pair of legs: one front leg tucked up, one hind leg flung back
    o.append(leg([(0.4, 0.1), (0.68, 0.22), (0.56, 0.42)]))
    o.append(leg([(-0.48, 0.08), (-0.72, 0.3), (-0.98, 0.4)]))
    # the pole again where it shows above the saddle, through the horse
    sb = Y(-0.46)
    o.append(f'<path d="M{c[0]:.1f} {pole_t[1]:.1f} L{c[0]:.1f} {sb:.1f}" stroke="#D8B85A" stroke-width="{pw:.1f}"/>'
             f'<path d="M{c[0] - pw * 0.2:.1f} {pole_t[1]:.1f} L{c[0] - pw * 0.2:.1f} {sb:.1f}" stroke="#FFF2C4" stroke-width="{pw * 0.25:.1f}" opacity="0.7"/>')
    return ''.join(o)


def scene_carousel():
    body, glows = carousel()
    return svg_doc('Moonpier Park: the carousel, its horses and striped canopy', vignette(0.3), '\n'.join([body, grade(), glows, VIGNETTE]))


write('03013', scene_carousel(), variants('03013', False, False, False, lambda h, s, w: late_morning()),
      'The carousel on Moonpier: one picture, a clear late morning.')
