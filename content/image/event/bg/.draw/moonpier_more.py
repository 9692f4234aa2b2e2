"""Three more corners of Moonpier Park. The penguin house's underwater window: a long wall of glass into
the blue pool, penguins flying past, bubbles, the rocks above the waterline and the fact boards. The sun
deck at the pier's end: striped loungers and windbreaks on the boards, the railing, the open sea and the
pier's lamp posts. The tropical glasshouse garden: a tall palm house of white iron and glass, palms and
banana leaves, a raised walkway with a spiral stair, and a pool of giant lily pads."""
from kit import *
from outdoors import *
from interior import Room, vignette
import math
import random

# ---------------------------------------------------------------- the penguins' underwater window

cam = Cam(360, 560, 480)


def standing_penguin(x, y, h, turn=1):
    """A gentoo on the rocks above the water: upright, white front, orange bill, a white band over the eye."""
    w = h * 0.42
    return (f'<ellipse cx="{x:.1f}" cy="{y:.1f}" rx="{w * 0.7:.1f}" ry="{h * 0.06:.1f}" fill="#2A3450" opacity="0.35"/>'
            f'<path d="M{x - w / 2:.1f} {y:.1f} C{x - w * 0.62:.1f} {y - h * 0.5:.1f} {x - w * 0.4:.1f} {y - h:.1f} {x:.1f} {y - h:.1f} C{x + w * 0.4:.1f} {y - h:.1f} {x + w * 0.62:.1f} {y - h * 0.5:.1f} {x + w / 2:.1f} {y:.1f} Z" fill="#2E3450" stroke="#1E2238" stroke-width="1.4"/>'
            f'<path d="M{x - w * 0.28 + turn * w * 0.08:.1f} {y - h * 0.05:.1f} C{x - w * 0.36 + turn * w * 0.1:.1f} {y - h * 0.45:.1f} {x - w * 0.2 + turn * w * 0.12:.1f} {y - h * 0.72:.1f} {x + turn * w * 0.12:.1f} {y - h * 0.74:.1f} C{x + w * 0.3 + turn * w * 0.1:.1f} {y - h * 0.6:.1f} {x + w * 0.3 + turn * w * 0.08:.1f} {y - h * 0.3:.1f} {x + w * 0.24 + turn * w * 0.08:.1f} {y - h * 0.05:.1f} Z" fill="#FBF6EA"/>'
            f'<path d="M{x + turn * w * 0.36:.1f} {y - h * 0.82:.1f} l{turn * w * 0.34:.1f} {h * 0.03:.1f} l{-turn * w * 0.32:.1f} {h * 0.05:.1f} Z" fill="#F4A24E"/>'
            f'<path d="M{x + turn * w * 0.05:.1f} {y - h * 0.9:.1f} q{turn * w * 0.18:.1f} {-h * 0.05:.1f} {turn * w * 0.3:.1f} {h * 0.02:.1f}" stroke="#FBF6EA" stroke-width="{max(1.5, h * 0.035):.1f}" fill="none" stroke-linecap="round"/>'
            f'<circle cx="{x + turn * w * 0.22:.1f}" cy="{y - h * 0.84:.1f}" r="{max(1, h * 0.02):.1f}" fill="#1E2238"/>'
            f'<path d="M{x - turn * w * 0.45:.1f} {y - h * 0.6:.1f} l{-turn * w * 0.2:.1f} {h * 0.35:.1f}" stroke="#2E3450" stroke-width="{h * 0.07:.1f}" stroke-linecap="round"/>'
            f'<path d="M{x - w * 0.3:.1f} {y:.1f} h{w * 0.22:.1f} M{x + w * 0.08:.1f} {y:.1f} h{w * 0.22:.1f}" stroke="#F4A24E" stroke-width="{max(2, h * 0.05):.1f}" stroke-linecap="round"/>')


def penguins():
    out = []
    room = Room(cam, -3.4, 3.4, -3.4, 1.5, 3.4, 0.6)
    # the far wall is nearly all glass: the rocks and the pool's surface at the top, the water below it
    a, b = cam.p(-3.2, -3.15, room.df), cam.p(3.2, 1.05, room.df)
    wx, wy, ww, wh = a[0], a[1], b[0] - a[0], b[1] - a[1]
    surface = wy + wh * 0.3
    out.append(f'<clipPath id="tank"><rect x="{wx:.1f}" y="{wy:.1f}" width="{ww:.1f}" height="{wh:.1f}" rx="14"/></clipPath>')
    tank = [f'<rect x="{wx:.1f}" y="{wy:.1f}" width="{ww:.1f}" height="{surface - wy:.1f}" fill="#C8D8E4"/>',
            f'<path d="M{wx:.0f} {wy + 40:.0f} C{wx + ww * 0.3:.0f} {wy + 10:.0f} {wx + ww * 0.6:.0f} {wy + 60:.0f} {wx + ww:.0f} {wy + 30:.0f} V{surface:.0f} H{wx:.0f} Z" fill="#AFC0CE"/>',
            f'<rect x="{wx:.1f}" y="{surface:.1f}" width="{ww:.1f}" height="{wy + wh - surface:.1f}" fill="url(#water)"/>']
    r = random.Random(5)
    # the rocky island above the water, penguins standing about on it
    tank.append(f'<path d="M{wx - 10:.0f} {surface + 6:.0f} L{wx + ww * 0.06:.0f} {surface - 70:.0f} L{wx + ww * 0.22:.0f} {surface - 96:.0f} L{wx + ww * 0.42:.0f} {surface - 60:.0f} L{wx + ww * 0.5:.0f} {surface - 20:.0f} L{wx + ww * 0.52:.0f} {surface + 6:.0f} Z" fill="#E4E0D8" stroke="#9A96A0" stroke-width="2" stroke-linejoin="round"/>'
                f'<path d="M{wx + ww * 0.3:.0f} {surface - 74:.0f} L{wx + ww * 0.42:.0f} {surface - 60:.0f} L{wx + ww * 0.5:.0f} {surface - 20:.0f} L{wx + ww * 0.4:.0f} {surface - 10:.0f} Z" fill="#C8C2BA"/>'
                f'<path d="M{wx + ww * 0.72:.0f} {surface + 6:.0f} L{wx + ww * 0.8:.0f} {surface - 40:.0f} L{wx + ww * 0.95:.0f} {surface - 52:.0f} L{wx + ww + 10:.0f} {surface - 30:.0f} L{wx + ww + 10:.0f} {surface + 6:.0f} Z" fill="#E4E0D8" stroke="#9A96A0" stroke-width="2" stroke-linejoin="round"/>')
    for x, y, h, turn in ((0.1, -72, 60, 1), (0.2, -98, 64, -1), (0.3, -70, 56, 1), (0.42, -44, 50, -1), (0.86, -52, 48, -1)):
        tank.append(standing_penguin(wx + ww * x, surface + y + 8, h, turn))
    waves = ' t40 0' * (int(ww / 40) + 2)
    tank.append(f'<path d="M{wx:.0f} {surface:.0f} q20 -6 40 0{waves} V{surface + 14:.0f} H{wx:.0f} Z" fill="#DDF4FC" opacity="0.9"/>')
    # rays of light through the surface, the pebbly floor, bubbles
    tank.append('<g fill="#FFFFFF" opacity="0.1">' + ''.join(
        f'<path d="M{wx + ww * t:.0f} {surface:.0f} l40 0 l{-60 + 120 * t:.0f} {wy + wh - surface:.0f} l-90 0 Z"/>' for t in (0.1, 0.35, 0.6, 0.85)) + '</g>')
    tank.append(''.join(rock(wx + ww * t, wy + wh - 6, 50 + 30 * (i % 2), 36, '#6E8AA0', i) for i, t in enumerate((0.02, 0.24, 0.5, 0.76, 0.98))))
    tank.append('<g fill="#8EA6B8">' + ''.join(f'<ellipse cx="{wx + r.uniform(0, ww):.0f}" cy="{wy + wh - r.uniform(2, 30):.0f}" rx="{r.uniform(3, 8):.0f}" ry="{r.uniform(2, 4):.0f}"/>' for _ in range(60)) + '</g>')
    tank.append('<g fill="none" stroke="#E8F8FF" stroke-width="1.5" opacity="0.8">' + ''.join(
        f'<circle cx="{wx + r.uniform(0, ww):.0f}" cy="{surface + r.uniform(30, wy + wh - surface - 40):.0f}" r="{r.uniform(2, 6):.1f}"/>' for _ in range(46)) + '</g>')
    deep = wy + wh - surface
    for x, y, s, ang in ((0.22, 0.35, 0.26, -12), (0.62, 0.55, 0.2, 8), (0.88, 0.3, 0.15, -20), (0.42, 0.8, 0.14, 15), (0.1, 0.7, 0.11, -6)):
        px, py = wx + ww * x, surface + deep * y
        tank.append(f'<g fill="#E8F8FF" opacity="0.7">' + ''.join(f'<circle cx="{px - ww * s * (0.6 + 0.16 * k):.0f}" cy="{py - k * 4 + (k % 2) * 6:.0f}" r="{2 + k % 3}"/>' for k in range(6)) + '</g>')
        tank.append(penguin(px, py, ww * s, ang))
    out.append('<g clip-path="url(#tank)">' + '\n'.join(tank) + '</g>')
    out.append(f'<rect x="{wx:.1f}" y="{wy:.1f}" width="{ww:.1f}" height="{wh:.1f}" rx="14" fill="none" stroke="#1E2A48" stroke-width="10"/>'
               f'<path d="M{wx + 30:.0f} {wy + 30:.0f} l60 0 l-40 60 Z M{wx + ww - 120:.0f} {wy + wh - 30:.0f} l80 -90 l14 0 l-80 90 Z" fill="#FFFFFF" opacity="0.1"/>')
    out.append(room.cut_back([(-3.2, 3.2, -3.15, 1.05)], '#34456E'))
    out.append(room.left(room.dn, room.df, room.yc, room.yf, '#2A3A60'))
    out.append(room.right(room.dn, room.df, room.yc, room.yf, '#2A3A60'))
    out.append(room.ceil(room.xl, room.xr, room.dn, room.df, '#1E2A48'))
    out.append(room.floor(room.xl, room.xr, room.dn, room.df, '#3A4A6E'))
    out.append(room.tiles(6, 1.2, '#34446A'))
    # the water's light rippling over the floor and walls
    rip = ''.join(f'<path d="M{cam.s(-3.2 + (k * 1.37) % 6.4, 1.5, 0.9 + (k * 0.23) % 2.4)} q18 -8 36 0 t36 0"/>' for k in range(26))
    out.append(f'<g stroke="#7FD0F0" stroke-width="3" fill="none" opacity="0.4">{rip}</g>')
    # the fact boards on the side walls: a penguin's picture and a few words each
    for side in (-1, 1):
        x = 3.39 * side
        out.append(quad(cam, [(x, -1.4, 1.2), (x, -1.4, 2.2), (x, -0.2, 2.2), (x, -0.2, 1.2)], '#FBF6EA', 0.3, 1.4))
        c = cam.p(x, -0.8, 1.7)
        k = cam.scale(1.7)
        out.append(standing_penguin(c[0] - side * k * 0.08, c[1] + k * 0.35, k * 0.5, -side))
    out.append(label(cam, (0, 1.36, 3.39), (1, 0, 0), 'GENTOO PENGUINS  ·  PLEASE DON\'T TAP THE GLASS', 0.12, '#FBF6EA', 800, 'middle'))
    # the rail in front of the glass, and a bench to sit and watch
    out.append(quad(cam, [(-3.2, 0.55, 3.0), (3.2, 0.55, 3.0), (3.2, 0.62, 3.0), (-3.2, 0.62, 3.0)], '#C9A24E', 0.3, 1.2))
    out.append(''.join(quad(cam, [(x - 0.04, 0.62, 3.0), (x + 0.04, 0.62, 3.0), (x + 0.04, 1.5, 3.0), (x - 0.04, 1.5, 3.0)], '#A8843E', 0.3, 1) for x in (-3.0, -2.1, 2.1, 3.0)))
    return '\n'.join(out), f'{glow(wx + ww / 2, wy + wh / 2, 420, "0.3")}'


def penguin(x, y, s, ang):
    return (f'<g transform="translate({x:.0f} {y:.0f}) rotate({ang})">'
            f'<path d="M{-s * 0.55:.0f} 0 C{-s * 0.4:.0f} {-s * 0.22:.0f} {s * 0.3:.0f} {-s * 0.24:.0f} {s * 0.55:.0f} {-s * 0.04:.0f} C{s * 0.3:.0f} {s * 0.2:.0f} {-s * 0.4:.0f} {s * 0.22:.0f} {-s * 0.55:.0f} 0 Z" fill="#2E3450" stroke="#1E2238" stroke-width="1.5"/>'
            f'<path d="M{-s * 0.45:.0f} {s * 0.04:.0f} C{-s * 0.2:.0f} {s * 0.16:.0f} {s * 0.3:.0f} {s * 0.14:.0f} {s * 0.5:.0f} 0 C{s * 0.3:.0f} {s * 0.06:.0f} {-s * 0.2:.0f} {s * 0.08:.0f} {-s * 0.45:.0f} {s * 0.04:.0f} Z" fill="#FBF6EA"/>'
            f'<path d="M{s * 0.55:.0f} {-s * 0.04:.0f} l{s * 0.14:.0f} {s * 0.02:.0f} l{-s * 0.12:.0f} {s * 0.05:.0f} Z" fill="#F4A24E"/>'
            f'<circle cx="{s * 0.38:.0f}" cy="{-s * 0.08:.0f}" r="{s * 0.03:.1f}" fill="#FFFFFF"/>'
            f'<path d="M{s * 0.4:.0f} {-s * 0.14:.0f} q{-s * 0.1:.0f} {-s * 0.02:.0f} {-s * 0.15:.0f} {s * 0.06:.0f}" stroke="#FBF6EA" stroke-width="2" fill="none"/>'
            f'<path d="M{s * 0.12:.0f} {s * 0.02:.0f} q{-s * 0.2:.0f} {s * 0.08:.0f} {-s * 0.5:.0f} {s * 0.2:.0f} q{s * 0.24:.0f} {-s * 0.02:.0f} {s * 0.5:.0f} {-s * 0.12:.0f} Z" fill="#3E4668" stroke="#1E2238" stroke-width="1"/>'
            f'<path d="M{-s * 0.55:.0f} 0 l{-s * 0.12:.0f} {-s * 0.06:.0f} m0 {s * 0.1:.0f} l{s * 0.12:.0f} {-s * 0.04:.0f}" stroke="#F4A24E" stroke-width="3"/></g>')


def scene_penguins():
    body, glows = penguins()
    defs = vignette(0.35) + '''
    <linearGradient id="water" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#6FC8E8"/><stop offset="0.6" stop-color="#2F86B8"/><stop offset="1" stop-color="#1E5A8A"/>
    </linearGradient>'''
    return svg_doc('Moonpier zoo: the penguin house\'s underwater window', defs, '\n'.join([body, glows, VIGNETTE]))


write('03021', scene_penguins(), variants('03021', False, False, False, lambda h, s, w: light(1, 0, 1)),
      'The penguins\' underwater window in the Moonpier zoo: one picture, lit from the pool.')

# ---------------------------------------------------------------- the sun deck at the pier's end (a morning, by season)

cam2 = Cam(360, 660, 520)
EYE = 1.5


def sundeck():
    out = [sky_layer(0, 0, 720, 680), clouds([(30, 140, 240, 'puff'), (420, 230, 210, 'puff'), (200, 380, 300, 'long')])]
    hz = cam2.vy
    out.append(sea(hz))
    out.append(boat(150, hz + 20, 40, '#FBF6EA') + boat(560, hz + 12, 28, '#E36B5E', flip=True))
    out.append(gulls([(420, 300, 36), (470, 330, 26)]))
    # the deck: boards running out to the railing at the end
    D_END = 14
    out.append(quad(cam2, [(-9, EYE, 1), (9, EYE, 1), (9, EYE, D_END), (-9, EYE, D_END)], '#D8B88A', 0.2))
    out.append(boards(cam2, -9, 9, EYE, 1, D_END, 0.4, '#C0A074'))
    # frost on the boards of a winter morning
    out.append(poly(cam2.poly([(-9, EYE - 0.01, 1), (9, EYE - 0.01, 1), (9, EYE - 0.01, D_END), (-9, EYE - 0.01, D_END)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.3"'))
    # the railing across the end and down both sides
    for d in [D_END] :
        out.append(quad(cam2, [(-9, EYE - 1.0, d), (9, EYE - 1.0, d), (9, EYE - 0.92, d), (-9, EYE - 0.92, d)], '#FBF6EA', 0.3, 1.4))
        out.append(quad(cam2, [(-9, EYE - 0.5, d), (9, EYE - 0.5, d), (9, EYE - 0.46, d), (-9, EYE - 0.46, d)], '#FBF6EA', 0.3, 1))
        posts = ''.join(f'<path d="M{cam2.s(x, EYE - 1.0, d)} L{cam2.s(x, EYE, d)}"/>' for x in range(-9, 10, 1))
        out.append(f'<g stroke="#FBF6EA" stroke-width="3">{posts}</g>')
    for x in (-7.5, 7.5):
        out.append(planted(cam2, 'lamp', x, EYE, D_END - 0.5, 4.5, 0.9))
    # a life ring on the rail
    c = cam2.p(3.5, EYE - 0.75, D_END)
    s = cam2.scale(D_END)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.35 * s:.1f}" fill="none" stroke="#F46A4E" stroke-width="{0.14 * s:.1f}"/>')
    # the parasols' and loungers' shadows on the boards, drawn first
    for i, d in enumerate((3.4, 5.4, 7.6)):
        for x in (-4.6, 2.5):
            sh = [cam2.p(x - 0.2, EYE, d - 0.1), cam2.p(x + 2.4, EYE, d - 0.1), cam2.p(x + 2.8, EYE, d + 1.3), cam2.p(x + 0.2, EYE, d + 1.3)]
            out.append(f'<polygon points="{" ".join(f"{a:.1f},{b:.1f}" for a, b in sh)}" fill="#8A6A4A" opacity="0.18"/>')
    # planters with small palms along the railing, and the coin telescope looking out to sea
    for x in (-5.5, -1.6, 1.6, 5.5):
        out.append(block(cam2, x - 0.4, x + 0.4, EYE - 0.6, EYE, D_END - 1.0, D_END - 0.4, '#F6F1E8', '#D8D0C8', '#E8E0D4', 0.3, 1.2))
        b = cam2.p(x, EYE - 0.6, D_END - 0.7)
        k = cam2.scale(D_END - 0.7)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} q{0.1 * k:.1f} {-0.6 * k:.1f} {0.05 * k:.1f} {-1.2 * k:.1f}" stroke="#A8845E" stroke-width="{0.1 * k:.1f}" fill="none"/>'
                   + ''.join(f'<path d="M{b[0] + 0.05 * k:.1f} {b[1] - 1.2 * k:.1f} q{0.4 * k * math.cos(a):.1f} {-0.3 * k:.1f} {0.8 * k * math.cos(a):.1f} {0.3 * k * (1 + math.sin(a)):.1f}" stroke="#5DAE5A" stroke-width="{0.12 * k:.1f}" fill="none" stroke-linecap="round"/>' for a in (0.3, 1.2, 2.0, 2.9, 3.8, 5.6)))
    t0 = cam2.p(-3.2, EYE, D_END - 0.6)
    kt = cam2.scale(D_END - 0.6)
    out.append(f'<path d="M{t0[0]:.1f} {t0[1]:.1f} v{-1.1 * kt:.1f}" stroke="#6E7A96" stroke-width="{0.08 * kt:.1f}"/>'
               f'<rect x="{t0[0] - 0.28 * kt:.1f}" y="{t0[1] - 1.38 * kt:.1f}" width="{0.56 * kt:.1f}" height="{0.3 * kt:.1f}" rx="{0.1 * kt:.1f}" fill="#4FA6E3" stroke="#34456E" stroke-width="1.4"/>'
               f'<circle cx="{t0[0] - 0.3 * kt:.1f}" cy="{t0[1] - 1.23 * kt:.1f}" r="{0.1 * kt:.1f}" fill="#34456E"/><circle cx="{t0[0] + 0.3 * kt:.1f}" cy="{t0[1] - 1.23 * kt:.1f}" r="{0.1 * kt:.1f}" fill="#34456E"/>')
    # loungers in two rows, each with a folded towel, striped windbreaks down the sides
    cols = ['#4FA6E3', '#F6D24E', '#E36B5E', '#8FCB7A']
    for i, d in enumerate((7.6, 5.4, 3.4)):
        for side, x in ((-1, -4.6), (1, 2.5)):
            out.append(lounger(x, d, cols[(i + side) % 4]))
    for side, x in ((-1, -7.4), (1, 7.4)):
        for k in range(5):
            d0 = 2.4 + k * 1.6
            col = '#E36B5E' if k % 2 else '#FBF6EA'
            out.append(quad(cam2, [(x, EYE - 1.3, d0), (x, EYE - 1.3, d0 + 1.6), (x, EYE, d0 + 1.6), (x, EYE, d0)], col, 0.3, 1.4))
        for k in range(6):
            d0 = 2.4 + k * 1.6
            out.append(f'<path d="M{cam2.s(x, EYE - 1.45, d0)} L{cam2.s(x, EYE, d0)}" stroke="#8A6A4A" stroke-width="{max(1.5, 0.05 * cam2.scale(d0)):.1f}"/>')
    # striped parasols over both rows of loungers, open all the year round
    for px, pd, c1 in ((3.6, 5.9, '#E36B5E'), (-3.5, 6.2, '#4FA6E3'), (3.6, 3.9, '#F6D24E')):
        top = cam2.p(px, EYE - 2.6, pd)
        sc = cam2.scale(pd)
        out.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} L{cam2.s(px, EYE, pd).replace(",", " ")}" stroke="#8A6A4A" stroke-width="{0.06 * sc:.1f}"/>')
        opened = []
        for i in range(8):
            a0, a1 = -1.2 + i * 0.3, -1.2 + (i + 1) * 0.3
            col = c1 if i % 2 else '#FBF6EA'
            opened.append(f'<path d="M{top[0]:.1f} {top[1] - 0.15 * sc:.1f} L{top[0] + 1.4 * sc * a0:.1f} {top[1] + 0.45 * sc * (1 - abs(a0) * 0.3):.1f} L{top[0] + 1.4 * sc * a1:.1f} {top[1] + 0.45 * sc * (1 - abs(a1) * 0.3):.1f} Z" fill="{col}" stroke="{ink(c1, 0.35)}" stroke-width="1.2"/>')
        out.append('<g opacity="{{open_op}}">' + ''.join(opened) + '</g>')
        fw, fh, fy = 0.14 * sc, 1.3 * sc, top[1] - 0.15 * sc
        furl = (f'M{top[0]:.1f} {fy:.1f} C{top[0] + fw:.1f} {fy + 0.3 * fh:.1f} {top[0] + fw * 1.1:.1f} {fy + 0.75 * fh:.1f} {top[0] + 0.25 * fw:.1f} {fy + fh:.1f} '
                f'L{top[0] - 0.25 * fw:.1f} {fy + fh:.1f} C{top[0] - fw * 1.1:.1f} {fy + 0.75 * fh:.1f} {top[0] - fw:.1f} {fy + 0.3 * fh:.1f} {top[0]:.1f} {fy:.1f} Z')
        out.append(f'<g opacity="{{{{furled_op}}}}"><path d="{furl}" fill="{c1}" stroke="{ink(c1)}" stroke-width="1.2"/>'
                   f'<path d="M{top[0]:.1f} {fy + 0.1 * fh:.1f} L{top[0] + 0.3 * fw:.1f} {fy + 0.9 * fh:.1f}" stroke="#FBF6EA" stroke-width="{0.35 * fw:.1f}"/>'
                   f'<path d="M{top[0] - 0.95 * fw:.1f} {fy + 0.55 * fh:.1f} L{top[0] + 0.95 * fw:.1f} {fy + 0.55 * fh:.1f}" stroke="#6E6A86" stroke-width="{0.2 * fw:.1f}"/></g>')
    flags = ''.join(f'<path d="M{cam2.s(x, EYE - 1.0, D_END)} l0 -14 l12 5 l-12 5" fill="{["#E36B5E", "#F6D24E", "#4FA6E3"][(x + 9) % 3]}" stroke="#6E6A86" stroke-width="1"/>' for x in range(-8, 9, 2))
    out.append(flags)
    # a tray on the near boards: two lemonades in the warm half of the year, two cocoas in the cold
    out.append('<ellipse cx="560" cy="1180" rx="120" ry="34" fill="#C89A6A" stroke="#7E5A40" stroke-width="2"/>'
               '<g opacity="{{lemon_op}}"><path d="M520 1100 L528 1172 L552 1172 L560 1100 Z M590 1096 L598 1170 L622 1170 L630 1096 Z" fill="#FFF4A8" stroke="#C9B46A" stroke-width="2" opacity="0.95"/>'
               '<path d="M548 1080 L540 1120 M616 1076 L612 1116" stroke="#E36B5E" stroke-width="4"/></g>'
               '<g opacity="{{cocoa_op}}"><path d="M516 1110 L522 1172 L556 1172 L562 1110 Z M588 1106 L594 1170 L628 1170 L634 1106 Z" fill="#FBF6EA" stroke="#B9A890" stroke-width="2"/>'
               '<path d="M514 1104 L564 1104 L564 1114 L514 1114 Z M586 1100 L636 1100 L636 1110 L586 1110 Z" fill="#4FA6E3" stroke="#34456E" stroke-width="1.5"/>'
               '<path d="M518 1136 L560 1136 M590 1132 L632 1132" stroke="#E36B5E" stroke-width="6"/>'
               '<path d="M534 1096 c10 -14 -10 -22 0 -38 M606 1092 c10 -14 -10 -22 0 -38" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" fill="none" opacity="0.8"/></g>')
    return '\n'.join(out)


def lounger(x, d, col):
    out = []
    out.append(block(cam2, x, x + 2.1, EYE - 0.35, EYE - 0.25, d, d + 0.7, col, ink(col, 0.15), col))
    out.append(quad(cam2, [(x + 1.6, EYE - 0.35, d + 0.7), (x + 2.1, EYE - 0.35, d + 0.7), (x + 2.0, EYE - 0.9, d + 0.95), (x + 1.5, EYE - 0.9, d + 0.95)], col, 0.3))
    for xx in (x + 0.1, x + 2.0):
        out.append(f'<path d="M{cam2.s(xx, EYE - 0.25, d)} L{cam2.s(xx, EYE, d)}" stroke="#FBF6EA" stroke-width="2"/>')
    out.append(block(cam2, x + 0.4, x + 1.0, EYE - 0.45, EYE - 0.35, d + 0.1, d + 0.4, '#FBF6EA', '#D8D0C8', '#FBF6EA', 0.3, 1))
    # in the cold months a folded tartan blanket in place of the towel
    a, b = cam2.p(x + 0.4, EYE - 0.46, d + 0.1), cam2.p(x + 1.0, EYE - 0.46, d + 0.1)
    out.append('<g opacity="{{blanket_op}}">' + block(cam2, x + 0.38, x + 1.02, EYE - 0.47, EYE - 0.35, d + 0.08, d + 0.42, '#B8444E', '#963440', '#B8444E', 0.3, 1)
               + f'<path d="M{a[0] + (b[0] - a[0]) * 0.33:.1f} {a[1]:.1f} v{0.12 * cam2.scale(d):.1f} M{a[0] + (b[0] - a[0]) * 0.66:.1f} {a[1]:.1f} v{0.12 * cam2.scale(d):.1f}" stroke="#F6D77A" stroke-width="1.5"/></g>')
    return '\n'.join(out)


def scene_sundeck():
    body = [sundeck(), grade(), VIGNETTE]
    return svg_doc('Moonpier Park: the sun deck at the end of the pier, loungers and the open sea', vignette(0.15), '\n'.join(body))


def sundeck_light(h, s, w):
    """A clear morning in each season: the parasols open all year, blankets and cocoa in the cold, frost in winter."""
    p = light(0, 0, s)
    p['open_op'] = 1
    p['furled_op'] = 1 - p['open_op']
    p['cocoa_op'] = 1 if s in (2, 3) else 0
    p['blanket_op'] = p['cocoa_op']
    p['lemon_op'] = 1 - p['cocoa_op']
    return p


write('03031', scene_sundeck(), variants('03031', False, True, False, sundeck_light),
      'The sun deck at the end of Moonpier beyond the pool, by season: a clear morning.')

# ---------------------------------------------------------------- the tropical glasshouse garden

cam3 = Cam(360, 700, 460)
EYE3 = 1.6


def palm_house():
    out = [sky_layer(0, 0, 720, 900, stars=False), clouds([(80, 120, 220, 'puff'), (430, 60, 200, 'puff')])]
    # the iron and glass: a tall curved roof, ribs converging to the far gable
    ribs = []
    for k in range(12, -1, -1):
        d = 2 + k * 2.4
        pts = [cam3.p(7 * math.cos(t), EYE3 - 3 - 9 * math.sin(t), d) for t in [math.pi * i / 20 for i in range(21)]]
        ribs.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + f'" stroke="#F4F4F0" stroke-width="{max(1.5, 0.14 * cam3.scale(d)):.1f}" fill="none"/>')
    far = [cam3.p(7 * math.cos(t), EYE3 - 3 - 9 * math.sin(t), 31) for t in [math.pi * i / 20 for i in range(21)]]
    out.append(poly(xy(far + [cam3.p(-7, EYE3, 31), cam3.p(7, EYE3, 31)][::-1]), '#D8EEF0', extra='opacity="0.55"'))
    for a in range(1, 20, 2):
        t = math.pi * a / 20
        x, y = 7 * math.cos(t), EYE3 - 3 - 9 * math.sin(t)
        ribs.append(f'<path d="M{cam3.s(x, y, 2)} L{cam3.s(x, y, 31)}" stroke="#F4F4F0" stroke-width="1.2"/>')
    out.append('\n'.join(ribs))
    out.append('<path d="M0 0 H720 V500 H0 Z" fill="#DDF4F4" opacity="0.18"/>')
    # the floor: a stone path down the middle through beds of green, a pool to the right
    hz = cam3.vy
    out.append(f'<rect x="0" y="{hz}" width="720" height="{H - hz}" fill="#4E9A4D"/>')
    out.append(quad(cam3, [(-1.4, EYE3, 1), (1.4, EYE3, 1), (1.4, EYE3, 31), (-1.4, EYE3, 31)], '#D8CDB8', 0.2))
    out.append(boards(cam3, -1.4, 1.4, EYE3, 1, 31, 1.0, '#B8AC98', along=False))
    pool = [cam3.p(2.2 + 4.2 * (1 + math.cos(t)) / 2, EYE3, 9 + 4 * math.sin(t)) for t in [i * math.pi / 16 for i in range(33)]]
    out.append(poly(xy(pool), '#5FA8B8', '#3E7A8A', OUT))
    for x, d, rr in ((3.9, 7.2, 0.8), (5.4, 8.6, 0.75), (4.4, 10.4, 0.6), (3.2, 11.6, 0.55), (5.6, 10.8, 0.55)):
        c = cam3.p(x, EYE3 - 0.01, d)
        s = cam3.scale(d)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rr * s:.1f}" ry="{rr * s * 0.25:.1f}" fill="#6FBA5E" stroke="#3F8C4B" stroke-width="1.5"/>'
                   f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + rr * s:.1f} {c[1] - 1:.1f}" stroke="#3F8C4B" stroke-width="1.5"/>'
                   f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rr * s:.1f}" ry="{rr * s * 0.25:.1f}" fill="none" stroke="#C8E8A0" stroke-width="{0.05 * s:.1f}"/>')
    c = cam3.p(5.0, EYE3 - 0.1, 9.6)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1] - 6:.1f}" r="9" fill="#F9C7D6" stroke="#EE9FB8" stroke-width="1.5"/>')
    for side in (-1, 1):
        xw = 7 * side
        out.append(quad(cam3, [(xw, EYE3 - 0.9, 2), (xw, EYE3 - 0.9, 31), (xw, EYE3, 31), (xw, EYE3, 2)], '#F0EDE6', 0.25, 1.4))
        out.append(quad(cam3, [(xw, EYE3 - 0.95, 2), (xw, EYE3 - 0.95, 31), (xw, EYE3 - 0.85, 31), (xw, EYE3 - 0.85, 2)], '#FFFFFF', 0.25, 1))
        out.append(quad(cam3, [(1.4 * side, EYE3 - 0.12, 1), (1.4 * side, EYE3 - 0.12, 31), (1.4 * side, EYE3, 31), (1.4 * side, EYE3, 1)], '#B8AC98', 0.25, 1.2))
    fr = random.Random(4)
    for _ in range(14):
        fx = fr.choice((-1, 1)) * fr.uniform(1.8, 5.5)
        fd = fr.uniform(3.0, 16.0)
        if fx > 1.8 and 5 < fd < 13.5:
            continue
        c = cam3.p(fx, EYE3, fd)
        k = cam3.scale(fd)
        out.append(''.join(f'<path d="M{c[0]:.1f} {c[1]:.1f} q{0.3 * k * math.cos(math.radians(a)):.1f} {-0.6 * k:.1f} {0.7 * k * math.cos(math.radians(a)):.1f} {-0.35 * k * math.sin(math.radians(a)):.1f}" stroke="#3F8C4B" stroke-width="{max(2, 0.09 * k):.1f}" fill="none" stroke-linecap="round"/>' for a in (20, 50, 80, 110, 140, 160)))
    # the raised walkway crossing high over the path, with its spiral stair on the left
    d = 12
    out.append(quad(cam3, [(-7, EYE3 - 4.2, d), (7, EYE3 - 4.2, d), (7, EYE3 - 4.0, d), (-7, EYE3 - 4.0, d)], '#F4F4F0', 0.3, 1.4))
    rail = ''.join(f'<path d="M{cam3.s(x * 0.5, EYE3 - 5.1, d)} L{cam3.s(x * 0.5, EYE3 - 4.2, d)}"/>' for x in range(-14, 15))
    out.append(f'<g stroke="#F4F4F0" stroke-width="1.4">{rail}</g>' + f'<path d="M{cam3.s(-7, EYE3 - 5.1, d)} L{cam3.s(7, EYE3 - 5.1, d)}" stroke="#F4F4F0" stroke-width="2.5"/>')
    sp = [cam3.p(-5.6 + 0.9 * math.cos(t), EYE3 - 4.2 * (t / (6 * math.pi)), 11 + 0.9 * math.sin(t)) for t in [i * math.pi / 8 for i in range(49)]]
    out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in sp) + '" stroke="#F4F4F0" stroke-width="3" fill="none"/>')
    out.append(f'<path d="M{cam3.s(-5.6, EYE3, 11)} L{cam3.s(-5.6, EYE3 - 4.3, 11)}" stroke="#F4F4F0" stroke-width="3"/>')
    out.append(walkway_bench(5.7, 6.9, d + 0.1))
    out.append(misting_pipes())
    # the house's name board, hung from the middle of the walkway rail
    out.append(quad(cam3, [(-1.3, EYE3 - 4.2, d - 0.02), (1.3, EYE3 - 4.2, d - 0.02), (1.3, EYE3 - 3.5, d - 0.02), (-1.3, EYE3 - 3.5, d - 0.02)], '#2E5A48', 0.3))
    out.append(label(cam3, (0, EYE3 - 3.9, d - 0.03), (1, 0, 0), 'TROPICAL', 0.26, '#FBF6EA', 800, 'middle'))
    out.append(label(cam3, (0, EYE3 - 3.62, d - 0.03), (1, 0, 0), 'HOUSE 28°C', 0.22, '#F6D77A', 700, 'middle'))
    # palms and banana plants, far to near
    for x, dd, h in ((-5.5, 26, 9), (5.0, 24, 10), (-3.0, 14, 8), (5.8, 16, 9.5)):
        out.append(palm(x, dd, h))
    for x, dd in ((-3.2, 11), (2.2, 14), (-2.0, 19)):
        out.append(banana(x, dd))
    out.append(old_fan_palm(6.3, 12.9))
    out.append(flowering_sign())
    out.append(pool_keeper())
    out.append(palm(-6.0, 8, 8.5) + coconuts(-6.0, 8, 8.5))
    out.append(flytrap_case(-6.2, -5.5, 10.4))
    out.append(coconut_plaque(-4.2, 6.2))
    out.append(lily_sign())
    out.append(great_banana(-3.4, 4.6))
    # the orchid behind the lily pool that has lost its label, and labels along the left-hand bed
    out.append(orchid(6.0, 13.2, -1))
    out.append(plant_label(-2.7, 7.6, 0.1) + plant_label(-1.7, 9.0, -0.1, 1))
    # the near leaves at the frame's edges
    out.append(leaf_fan(-60, 1300, 420, -30) + leaf_fan(780, 1300, 420, 210) + leaf_fan(-80, 200, 300, 30) + leaf_fan(800, 160, 300, 150))
    out.append(gardeners_bench())
    out.append(sensitive_plant(3.0, 4.85))
    out.append(midday_bed())
    r = random.Random(9)
    # flowers in the beds either side of the path, never on it or in the pool
    fl = []
    for _ in range(40):
        fx, fd = r.choice((-1, 1)) * r.uniform(1.7, 6.0), r.uniform(2.5, 14.0)
        if fx > 1.9 and 4.5 < fd < 13.5:
            continue
        c = cam3.p(fx, EYE3 - 0.15, fd)
        fl.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{max(2.5, 0.09 * cam3.scale(fd)):.1f}" fill="{r.choice(["#F46A4E", "#F6D24E", "#F3B8C8"])}" stroke="#8E3A40" stroke-width="1"/>')
    out.append('<g>' + ''.join(fl) + '</g>')
    # the midday flowers' label, at the near end of their bed
    out.append(plant_label(1.95, 3.1, -0.15))
    # by the seed rack, the moth orchid with its label and, in front, the bromeliad wearing the same one
    out.append(orchid(-2.25, 5.6, 1, 1.35) + plant_label(-2.32, 5.3, -0.2))
    out.append(bromeliad(-1.8, 4.25, 1.2) + plant_label(-1.55, 4.05, 0.15))
    out.append(seed_rack())
    out.append(cactus_trolley())
    return '\n'.join(out)


def walkway_bench(x0, x1, d):
    """The bench up on the walkway at its right-hand end, white iron like the stair, where people sit
    with a paper cup and listen to the roof drip."""
    g = EYE3 - 4.2
    out = [f'<path d="M{cam3.s(x, g, d)} L{cam3.s(x, g - 0.85, d)}" stroke="#F4F4F0" stroke-width="2"/>' for x in (x0 + 0.08, x1 - 0.08)]
    out.append(facing(cam3, x0, x1, g - 0.47, g - 0.42, d - 0.05, '#B98A5A', 1))
    out += [facing(cam3, x0, x1, g - 0.82 + k * 0.12, g - 0.75 + k * 0.12, d, '#C99A6A', 1) for k in range(3)]
    return ''.join(out)


def misting_pipes():
    """The misting line: a thin pipe high along each side of the path, a nozzle every two metres."""
    out = []
    for side in (-1, 1):
        x, y = 2.3 * side, EYE3 - 3.6
        out.append(f'<path d="M{cam3.s(x, y, 1.5)} L{cam3.s(x, y, 30)}" stroke="#9AA4A8" stroke-width="2"/>')
        out.append(''.join(f'<circle cx="{cam3.p(x, y + 0.04, d)[0]:.1f}" cy="{cam3.p(x, y + 0.04, d)[1]:.1f}" r="{max(1, 0.05 * cam3.scale(d)):.1f}" fill="#6E7A80"/>' for d in range(2, 30, 2)))
    return '\n'.join(out)


def fan(cx, cy, r, a, col, dk):
    """One fan leaf: a pleated half-round held up on its stalk, pointing a degrees round from the right."""
    pts, pleats = [], []
    for k in range(13):
        t = math.radians(a - 70 + k * 140 / 12)
        px, py = cx + r * math.cos(t), cy + r * 0.8 * math.sin(t)
        pts.append(f'{px:.1f} {py:.1f}')
        pleats.append(f'M{cx:.1f} {cy:.1f} L{px:.1f} {py:.1f}')
    return (f'<path d="M{cx:.1f} {cy:.1f} L{" L".join(pts)} Z" fill="{col}" stroke="{dk}" stroke-width="1.2" stroke-linejoin="round"/>'
            f'<path d="{" ".join(pleats)}" stroke="{dk}" stroke-width="0.8" opacity="0.7"/>')


def old_fan_palm(x, d, h=11.5):
    """The garden's oldest tree, as old as the pier: a tall grey trunk up through the walkway to the roof
    glass, a crown of great pleated fans, and, on a good year, a plume of cream flowers above them."""
    s = cam3.scale(d)
    b = cam3.p(x, EYE3, d)
    t = cam3.p(x + 0.5, EYE3 - h, d)
    out = [f'<path d="M{b[0] - 0.28 * s:.1f} {b[1]:.1f} L{t[0] - 0.16 * s:.1f} {t[1]:.1f} L{t[0] + 0.16 * s:.1f} {t[1]:.1f} L{b[0] + 0.28 * s:.1f} {b[1]:.1f} Z" fill="#A49A8C" stroke="#746A5E" stroke-width="1.2"/>']
    out.append(''.join(f'<path d="M{b[0] + (t[0] - b[0]) * u - 0.2 * s:.1f} {b[1] + (t[1] - b[1]) * u:.1f} l{0.4 * s:.1f} {0.06 * s:.1f}" stroke="#746A5E" stroke-width="1"/>' for u in [k / 16 for k in range(1, 16)]))
    # its brass plaque, screwed to the trunk at eye height
    out.append(facing(cam3, x - 0.05, x + 0.45, EYE3 - 1.75, EYE3 - 1.45, d - 0.3, '#C8A040', 1))
    r = 1.9 * s
    for i, a in enumerate((200, 250, 290, 340, 20, 160, 230, 310)):
        rad = math.radians(a)
        cx, cy = t[0] + 0.55 * r * math.cos(rad), t[1] + 0.45 * r * math.sin(rad)
        col, dk = ('#5DAE5A', '#2E6A3A') if i % 2 else ('#4E9A4D', '#2E6A3A')
        out.append(f'<path d="M{t[0]:.1f} {t[1]:.1f} L{cx:.1f} {cy:.1f}" stroke="#6E8A4A" stroke-width="{max(1.5, 0.08 * s):.1f}"/>')
        out.append(fan(cx, cy, 0.6 * r, a, col, dk))
    # the flowers: arching stalks out of the crown, hung with tiny cream flowers
    rnd = random.Random(21)
    plume = []
    for k in range(9):
        a = math.radians(-90 + (k - 4) * 14)
        L = (2.6 + rnd.uniform(-0.3, 0.4)) * s
        ex, ey = t[0] + L * math.cos(a), t[1] + L * math.sin(a)
        plume.append(f'<path d="M{t[0]:.1f} {t[1] - 0.3 * s:.1f} Q{t[0] + 0.6 * (ex - t[0]):.1f} {ey - 0.2 * s:.1f} {ex:.1f} {ey + 0.5 * s:.1f}" stroke="#D8C89A" stroke-width="1.2" fill="none"/>')
        for j in range(7):
            u = 0.35 + j * 0.1
            fx = t[0] + (ex - t[0]) * u + rnd.uniform(-0.15, 0.15) * s
            fy = t[1] - 0.3 * s + (ey - t[1]) * u + rnd.uniform(-0.15, 0.15) * s
            plume.append(f'<circle cx="{fx:.1f}" cy="{fy:.1f}" r="{max(1.5, 0.09 * s):.1f}" fill="#FFF4D8" stroke="#D8C89A" stroke-width="0.6"/>')
    out.append('<g opacity="{{flower_op}}">' + ''.join(plume) + '</g>')
    return ''.join(out)


def flowering_sign():
    """The day the old palm flowers: visitors along the walkway and down the path, all looking up, and
    the hand-painted board the gardeners hang on the walkway rail."""
    d, g = 12, EYE3
    cols = ('#E36B5E', '#4FA6E3', '#F6D24E', '#7C6FBC', '#5DAE5A', '#F3B8C8', '#34456E')
    out = [planted(cam3, 'person', x, g - 4.2, d + 0.3, 1.65, 0.62, f'fill="{cols[k % len(cols)]}" opacity="0.9"')
           for k, x in enumerate((-6.4, -5.7, -4.1, -3.4, -2.6, 2.9, 3.7, 4.6))]
    out += [planted(cam3, 'person', x, g, dd, 1.65, 0.62, f'fill="{cols[(k + 3) % len(cols)]}" opacity="0.85"')
            for k, (x, dd) in enumerate(((-0.9, 17), (-0.3, 19), (0.6, 16), (1.0, 21), (-1.1, 23), (0.2, 25)))]
    out += [quad(cam3, [(4.6, g - 4.25, d), (6.9, g - 4.25, d), (6.9, g - 3.55, d), (4.6, g - 3.55, d)], '#FBF0D8', 0.3, 1.4)]
    out.append(label(cam3, (5.75, g - 4.0, d - 0.01), (1, 0, 0), 'THE OLD PALM', 0.22, '#C0523E', 800, 'middle'))
    out.append(label(cam3, (5.75, g - 3.68, d - 0.01), (1, 0, 0), 'IS FLOWERING!', 0.22, '#2E6A3A', 800, 'middle'))
    return '<g opacity="{{flower_op}}">' + ''.join(out) + '</g>'


def pool_keeper():
    """The gardener in green overalls, kneeling to weed in the bed on the far side of the lily pool."""
    x, d = 6.5, 11.3
    k = cam3.scale(d)
    g = cam3.p(x, EYE3, d)
    waist = g[1] - 0.42 * k
    out = [staff_bust(g[0], waist, k, '#F4E6C8', '#6A4A34', cap='#4E8A5A')]
    # the overalls' bib and straps over the shirt, and the trowel in the soil
    top = waist - 0.5 * k
    out.append(f'<path d="M{g[0] - 0.14 * k:.1f} {waist:.1f} L{g[0] - 0.12 * k:.1f} {top + 0.22 * k:.1f} L{g[0] + 0.12 * k:.1f} {top + 0.22 * k:.1f} L{g[0] + 0.14 * k:.1f} {waist:.1f} Z" fill="#4E8A5A" stroke="#2E6A3A" stroke-width="1"/>'
               f'<path d="M{g[0] - 0.11 * k:.1f} {top + 0.22 * k:.1f} L{g[0] - 0.13 * k:.1f} {top + 0.02 * k:.1f} M{g[0] + 0.11 * k:.1f} {top + 0.22 * k:.1f} L{g[0] + 0.13 * k:.1f} {top + 0.02 * k:.1f}" stroke="#4E8A5A" stroke-width="{max(1.5, 0.04 * k):.1f}"/>'
               f'<path d="M{g[0] - 0.2 * k:.1f} {waist:.1f} L{g[0] + 0.22 * k:.1f} {waist:.1f} L{g[0] + 0.2 * k:.1f} {g[1]:.1f} L{g[0] - 0.18 * k:.1f} {g[1]:.1f} Z" fill="#4E8A5A" stroke="#2E6A3A" stroke-width="1"/>'
               f'<path d="M{g[0] - 0.3 * k:.1f} {g[1]:.1f} l{0.06 * k:.1f} {-0.16 * k:.1f}" stroke="#8E8A96" stroke-width="{max(1.5, 0.03 * k):.1f}"/>')
    # the near rim of the bed hides the knees
    out.append(''.join(f'<path d="M{g[0] + (j - 3) * 0.12 * k:.1f} {g[1] + 1:.1f} q{0.04 * k:.1f} {-0.2 * k:.1f} {0.1 * k:.1f} {-0.25 * k:.1f}" stroke="#3F8C4B" stroke-width="{max(1.5, 0.05 * k):.1f}" fill="none"/>' for j in range(7)))
    return ''.join(out)


def coconuts(x, d, h):
    """Three coconuts under a palm's crown."""
    s = cam3.scale(d)
    t = cam3.p(x + 0.6, EYE3 - h, d)
    return ''.join(f'<circle cx="{t[0] + dx * s:.1f}" cy="{t[1] + dy * s:.1f}" r="{0.2 * s:.1f}" fill="#7A5A34" stroke="#5A3E24" stroke-width="1"/>' for dx, dy in ((-0.25, 0.35), (0.15, 0.4), (0.0, 0.6)))


def coconut_plaque(x, d):
    """The little black name plaque on its spike at the coconut palm's foot."""
    g = EYE3
    out = [f'<path d="M{cam3.s(x, g, d)} L{cam3.s(x, g - 0.95, d)}" stroke="#3A3A40" stroke-width="1.5"/>',
           facing(cam3, x - 0.17, x + 0.17, g - 1.2, g - 0.95, d, '#24242A', 1)]
    out.append(label(cam3, (x, g - 1.09, d - 0.01), (1, 0, 0), 'COCONUT PALM', 0.045, '#F4F0E6', 700, 'middle'))
    out.append(label(cam3, (x, g - 1.01, d - 0.01), (1, 0, 0), 'COCOS NUCIFRA', 0.035, '#C8C4BC', 600, 'middle'))
    return ''.join(out)


def flytrap_case(x0, x1, d):
    """The flytrap's glass case on a white stand at the foot of the spiral stair: a green rosette of traps,
    their red insides open, and a small sign on the stand's front."""
    g = EYE3
    out = [block(cam3, x0 + 0.05, x1 - 0.05, g - 0.9, g, d, d + 0.5, '#F0EDE6', '#D8D2C8', '#F0EDE6', 0.3, 1.2)]
    out.append(facing(cam3, x0 + 0.1, x1 - 0.1, g - 0.7, g - 0.5, d - 0.01, '#2E5A48', 1))
    out.append(label(cam3, ((x0 + x1) / 2, g - 0.56, d - 0.02), (1, 0, 0), 'FLYTRAP', 0.1, '#FBF6EA', 800, 'middle'))
    c = cam3.p((x0 + x1) / 2, g - 0.92, d + 0.2)
    s = cam3.scale(d)
    for k in range(5):
        a = math.radians(-160 + k * 35)
        ex, ey = c[0] + 0.2 * s * math.cos(a), c[1] + 0.2 * s * math.sin(a)
        out.append(f'<path d="M{c[0]:.1f} {c[1]:.1f} L{ex:.1f} {ey:.1f}" stroke="#4E9A4D" stroke-width="1.5"/>'
                   f'<ellipse cx="{ex:.1f}" cy="{ey:.1f}" rx="{0.06 * s:.1f}" ry="{0.035 * s:.1f}" fill="#D8524A" stroke="#4E9A4D" stroke-width="1.5"/>')
    out.append(quad(cam3, [(x0, g - 1.4, d), (x1, g - 1.4, d), (x1, g - 0.9, d), (x0, g - 0.9, d)], '#CFEFF2', 0.3, 1.2, 'fill-opacity="0.35"'))
    out.append(f'<path d="M{cam3.s(x0 + 0.08, g - 1.32, d)} L{cam3.s(x0 + 0.2, g - 1.0, d)}" stroke="#FFFFFF" stroke-width="1.5" opacity="0.8"/>')
    return ''.join(out)


def lily_sign():
    """The sign at the near end of the lily pool, on a tall post so it reads over the bench."""
    x0, x1, d, g = 3.05, 4.15, 5.6, EYE3
    out = [block(cam3, 3.57, 3.63, g - 1.6, g, d + 0.02, d + 0.08, '#7E5A40', '#6E5038', '#7E5A40', 0.3, 1.2),
           facing(cam3, x0, x1, g - 2.1, g - 1.55, d, '#2E5A48', 1.2)]
    for k, (text, col) in enumerate((('STRONG ENOUGH TO', '#FBF6EA'), ('HOLD A SMALL CHILD.', '#FBF6EA'), ('PLEASE DO', '#F6D77A'), ('NOT TEST.', '#F6D77A'))):
        out.append(label(cam3, ((x0 + x1) / 2, g - 1.96 + k * 0.115, d - 0.01), (1, 0, 0), text, 0.08, col, 800, 'middle'))
    return ''.join(out)


def great_banana(x, d):
    """The great banana plant by the way in: a tall green stem, long torn leaves, one bunch of small
    yellow bananas under its purple bud, and the garden's sign nailed to the stem."""
    s = cam3.scale(d)
    g = EYE3
    b, t = cam3.p(x, g, d), cam3.p(x, g - 2.6, d)
    out = [f'<path d="M{b[0] - 0.13 * s:.1f} {b[1]:.1f} L{t[0] - 0.1 * s:.1f} {t[1]:.1f} L{t[0] + 0.1 * s:.1f} {t[1]:.1f} L{b[0] + 0.13 * s:.1f} {b[1]:.1f} Z" fill="#8CB45E" stroke="#5E8A42" stroke-width="1.5"/>']
    for a, L in ((-170, 1.8), (-135, 2.2), (-100, 2.1), (-72, 2.0), (-55, 1.7)):
        rad = math.radians(a)
        ex, ey = t[0] + L * s * math.cos(rad), t[1] + L * s * math.sin(rad) + 0.4 * s
        nx, ny = -math.sin(rad) * 0.35 * s, math.cos(rad) * 0.35 * s
        mx, my = (t[0] + ex) / 2, (t[1] + ey) / 2 - 0.3 * s
        out.append(f'<path d="M{t[0]:.1f} {t[1]:.1f} Q{mx + nx:.1f} {my + ny:.1f} {ex:.1f} {ey:.1f} Q{mx - nx:.1f} {my - ny:.1f} {t[0]:.1f} {t[1]:.1f} Z" fill="#78B35E" stroke="#4E8A4A" stroke-width="1.5"/>'
                   f'<path d="M{t[0]:.1f} {t[1]:.1f} Q{mx:.1f} {my:.1f} {ex:.1f} {ey:.1f}" stroke="#B8DC8A" stroke-width="1.5" fill="none"/>')
    # the bunch, hanging on its stalk from the crown
    hx, hy = t[0] + 0.25 * s, t[1] + 0.15 * s
    out.append(f'<path d="M{t[0]:.1f} {t[1]:.1f} Q{hx + 0.1 * s:.1f} {hy:.1f} {hx:.1f} {hy + 0.75 * s:.1f}" stroke="#6E8A4A" stroke-width="{max(1.5, 0.04 * s):.1f}" fill="none"/>')
    for row in range(3):
        for j in range(4):
            bx, by = hx - 0.18 * s + j * 0.12 * s, hy + 0.2 * s + row * 0.16 * s
            out.append(f'<path d="M{bx:.1f} {by:.1f} q{0.02 * s:.1f} {0.12 * s:.1f} {0.09 * s:.1f} {0.14 * s:.1f} q{-0.03 * s:.1f} {-0.08 * s:.1f} {-0.04 * s:.1f} {-0.15 * s:.1f} Z" fill="#F6D24E" stroke="#B8922E" stroke-width="1"/>')
    out.append(f'<ellipse cx="{hx:.1f}" cy="{hy + 0.85 * s:.1f}" rx="{0.06 * s:.1f}" ry="{0.1 * s:.1f}" fill="#7A3E6A" stroke="#5A2E4E" stroke-width="1"/>')
    # the sign nailed to the stem, under the bunch
    out.append(facing(cam3, x - 0.05, x + 0.62, g - 1.72, g - 1.38, d - 0.15, '#FBF0D8', 1.2))
    for k, text in enumerate(('PLEASE DO NOT', 'PICK THE FRUIT')):
        out.append(label(cam3, (x + 0.285, g - 1.6 + k * 0.13, d - 0.16), (1, 0, 0), text, 0.085, '#C0523E', 800, 'middle'))
    return ''.join(out)


def sensitive_plant(x, d):
    """The shy plant in its pot on the end of the gardener's bench, with its card: feathery fronds, a few
    of them folded shut where somebody has touched them."""
    g = EYE3 - 0.47
    s = cam3.scale(d)
    c = cam3.p(x, g, d)
    out = [f'<path d="M{c[0] - 0.11 * s:.1f} {c[1] - 0.16 * s:.1f} L{c[0] + 0.11 * s:.1f} {c[1] - 0.16 * s:.1f} L{c[0] + 0.08 * s:.1f} {c[1]:.1f} L{c[0] - 0.08 * s:.1f} {c[1]:.1f} Z" fill="#D0784A" stroke="#9A5434" stroke-width="1.2"/>']
    for k, a in enumerate((-150, -120, -95, -70, -40)):
        rad = math.radians(a)
        L = 0.24 * s
        ex, ey = c[0] + L * math.cos(rad), c[1] - 0.16 * s + L * math.sin(rad)
        out.append(f'<path d="M{c[0]:.1f} {c[1] - 0.16 * s:.1f} L{ex:.1f} {ey:.1f}" stroke="#4E8A4A" stroke-width="1.2"/>')
        if k == 3:
            continue        # this one has folded itself up
        nx, ny = -math.sin(rad), math.cos(rad)
        out.append(''.join(f'<path d="M{c[0] + (ex - c[0]) * u:.1f} {c[1] - 0.16 * s + (ey - c[1] + 0.16 * s) * u:.1f} l{nx * 0.05 * s:.1f} {ny * 0.05 * s:.1f} m{-2 * nx * 0.05 * s:.1f} {-2 * ny * 0.05 * s:.1f} l{nx * 0.05 * s:.1f} {ny * 0.05 * s:.1f}" stroke="#6FBA5E" stroke-width="1.5"/>' for u in (0.35, 0.55, 0.75, 0.95)))
    out.append(facing(cam3, x - 0.38, x - 0.14, g - 0.16, g, d - 0.02, '#FBF6EA', 1))
    out.append(label(cam3, (x - 0.26, g - 0.07, d - 0.03), (1, 0, 0), 'TOUCH', 0.05, '#2E5A48', 800, 'middle'))
    out.append(label(cam3, (x - 0.26, g - 0.02, d - 0.03), (1, 0, 0), 'GENTLY', 0.04, '#2E5A48', 700, 'middle'))
    return ''.join(out)


def midday_bed():
    """The bed of midday flowers between the bench and the path's edge: low grey-green plants, each with
    its pink buds shut tight until noon."""
    out = []
    for k in range(6):
        x, d = 1.75 + 0.17 * k, 3.3 + 0.12 * k
        c = cam3.p(x, EYE3, d)
        s = cam3.scale(d)
        out.append(''.join(f'<path d="M{c[0]:.1f} {c[1]:.1f} q{dx * 0.1 * s:.1f} {-0.12 * s:.1f} {dx * 0.16 * s:.1f} {-0.1 * s:.1f}" stroke="#6E9A6A" stroke-width="{max(2, 0.04 * s):.1f}" fill="none" stroke-linecap="round"/>' for dx in (-1, -0.5, 0.5, 1)))
        for dx, h in ((-0.05, 0.26), (0.06, 0.22)):
            out.append(f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + dx * s:.1f} {c[1] - h * s:.1f}" stroke="#5E8A4A" stroke-width="1.2"/>'
                       f'<ellipse cx="{c[0] + dx * s:.1f}" cy="{c[1] - h * s - 0.03 * s:.1f}" rx="{0.025 * s:.1f}" ry="{0.045 * s:.1f}" fill="#E87AA0" stroke="#B8507A" stroke-width="1"/>')
    return ''.join(out)


def gardeners_bench():
    """The bench by the lily pool where the gardener works: slatted seat and back on iron legs, the
    green watering can set down in front, and the hose coiled under the seat and run off into the bed."""
    x0, x1, d = 1.8, 3.3, 4.7
    g = EYE3
    out = []
    sc = cam3.scale(d)
    for x in (x0 + 0.1, x1 - 0.1):
        out.append(f'<path d="M{cam3.s(x, g, d)} L{cam3.s(x, g - 0.45, d)} M{cam3.s(x, g - 0.45, d + 0.3)} L{cam3.s(x, g - 0.88, d + 0.35)}" stroke="#34456E" stroke-width="{max(2, 0.05 * sc):.1f}"/>')
    # the hose, coiled under the seat, one loop trailing off into the bed
    hc = cam3.p((x0 + x1) / 2 + 0.2, g, d + 0.1)
    out.append(''.join(f'<ellipse cx="{hc[0] + k * 2:.1f}" cy="{hc[1] - k * 2:.1f}" rx="{0.32 * sc - k * 3:.1f}" ry="{0.08 * sc:.1f}" fill="none" stroke="#E58A3A" stroke-width="{max(2.5, 0.05 * sc):.1f}"/>' for k in range(3))
               + f'<path d="M{hc[0] + 0.3 * sc:.1f} {hc[1]:.1f} q{0.4 * sc:.1f} {0.1 * sc:.1f} {0.9 * sc:.1f} {-0.05 * sc:.1f}" stroke="#E58A3A" stroke-width="{max(2.5, 0.05 * sc):.1f}" fill="none"/>')
    for k in range(3):
        out.append(quad(cam3, [(x0, g - 0.45, d - 0.05 + k * 0.13), (x1, g - 0.45, d - 0.05 + k * 0.13), (x1, g - 0.45, d + 0.05 + k * 0.13), (x0, g - 0.45, d + 0.05 + k * 0.13)], '#B98A5A', 0.3, 1))
    for k in range(3):
        y0 = g - 0.55 - k * 0.12
        out.append(quad(cam3, [(x0, y0, d + 0.32), (x1, y0, d + 0.32), (x1, y0 - 0.08, d + 0.33), (x0, y0 - 0.08, d + 0.33)], '#C99A6A', 0.3, 1))
    # the watering can on the path's edge, its rose toward the bed
    c = cam3.p(x0 - 0.2, g, d - 0.5)
    s = cam3.scale(d - 0.5)
    out.append(f'<path d="M{c[0] - 0.13 * s:.1f} {c[1]:.1f} L{c[0] - 0.11 * s:.1f} {c[1] - 0.28 * s:.1f} L{c[0] + 0.11 * s:.1f} {c[1] - 0.28 * s:.1f} L{c[0] + 0.13 * s:.1f} {c[1]:.1f} Z" fill="#5DAE5A" stroke="#3F7A3E" stroke-width="1.5"/>'
               f'<path d="M{c[0] + 0.1 * s:.1f} {c[1] - 0.08 * s:.1f} L{c[0] + 0.32 * s:.1f} {c[1] - 0.36 * s:.1f}" stroke="#5DAE5A" stroke-width="{max(2, 0.035 * s):.1f}" stroke-linecap="round"/>'
               f'<ellipse cx="{c[0] + 0.33 * s:.1f}" cy="{c[1] - 0.37 * s:.1f}" rx="{0.03 * s:.1f}" ry="{0.05 * s:.1f}" fill="#4E9A4D" stroke="#3F7A3E" stroke-width="1" transform="rotate(40 {c[0] + 0.33 * s:.1f} {c[1] - 0.37 * s:.1f})"/>'
               f'<path d="M{c[0] - 0.1 * s:.1f} {c[1] - 0.28 * s:.1f} Q{c[0]:.1f} {c[1] - 0.44 * s:.1f} {c[0] + 0.1 * s:.1f} {c[1] - 0.28 * s:.1f}" stroke="#3F7A3E" stroke-width="{max(1.5, 0.025 * s):.1f}" fill="none"/>')
    return '\n'.join(out)


def plant_label(x, d, lean=0.0, lines=2):
    """A white plant label on its stick, pushed into the bed at (x, d): a little card leaning a few
    degrees, with its name in grey pencil lines too small to read from the path."""
    g = EYE3
    s = cam3.scale(d)
    b = cam3.p(x, g, d)
    top = (b[0] + lean * 0.22 * s, b[1] - 0.22 * s)
    w, h = 0.13 * s, 0.07 * s
    out = [f'<path d="M{b[0]:.1f} {b[1]:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#E8E6E0" stroke-width="{max(1.2, 0.015 * s):.1f}"/>',
           f'<rect x="{top[0] - w / 2:.1f}" y="{top[1] - h:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{0.01 * s:.1f}" fill="#FFFFFF" stroke="#9A98A4" stroke-width="1" transform="rotate({lean * 20:.0f} {top[0]:.1f} {top[1]:.1f})"/>']
    out += [f'<path d="M{top[0] - w * 0.36:.1f} {top[1] - h * (0.7 - 0.32 * k):.1f} h{w * (0.72 - 0.25 * k):.1f}" stroke="#8E8A9A" stroke-width="{max(0.8, 0.008 * s):.1f}" transform="rotate({lean * 20:.0f} {top[0]:.1f} {top[1]:.1f})"/>'
            for k in range(lines)]
    return ''.join(out)


def orchid(x, d, face=1, size=1.0):
    """A moth orchid in flower in its pot: broad glossy leaves low over the rim, a cane, and the spike
    arching over with a row of flat white flowers, each blushed pink with a magenta lip; face is the
    way the spike bows; size scales the whole plant."""
    g = EYE3
    s = cam3.scale(d) * size
    c = cam3.p(x, g, d)
    top = c[1] - 0.16 * s
    out = [f'<path d="M{c[0] - 0.09 * s:.1f} {top:.1f} L{c[0] + 0.09 * s:.1f} {top:.1f} L{c[0] + 0.07 * s:.1f} {c[1]:.1f} L{c[0] - 0.07 * s:.1f} {c[1]:.1f} Z" fill="#F2EEE6" stroke="#A8A2B0" stroke-width="1.2"/>'
           f'<path d="M{c[0] - 0.09 * s:.1f} {top + 0.02 * s:.1f} H{c[0] + 0.09 * s:.1f}" stroke="#A8A2B0" stroke-width="1"/>']
    for a, L in ((-165, 0.2), (-20, 0.22), (-140, 0.17), (-45, 0.16)):
        rad = math.radians(a)
        ex, ey = c[0] + L * s * math.cos(rad), top + L * s * math.sin(rad) * 0.7 + 0.03 * s
        nx, ny = -math.sin(rad) * 0.07 * s, math.cos(rad) * 0.07 * s
        out.append(f'<path d="M{c[0]:.1f} {top:.1f} Q{(c[0] + ex) / 2 + nx:.1f} {(top + ey) / 2 + ny - 0.03 * s:.1f} {ex:.1f} {ey:.1f} Q{(c[0] + ex) / 2 - nx:.1f} {(top + ey) / 2 - ny - 0.03 * s:.1f} {c[0]:.1f} {top:.1f} Z" fill="#4E8A4A" stroke="#2E6A3A" stroke-width="1.2"/>')
    # the cane and the spike bowing over from the top of it
    k0 = (c[0] + face * 0.02 * s, top - 0.42 * s)
    out.append(f'<path d="M{c[0] + face * 0.01 * s:.1f} {top:.1f} L{k0[0]:.1f} {k0[1]:.1f}" stroke="#A8845E" stroke-width="{max(1, 0.012 * s):.1f}"/>')
    p0, p1, p2 = (c[0], top), (c[0] + face * 0.02 * s, top - 0.7 * s), (c[0] + face * 0.3 * s, top - 0.4 * s)
    out.append(f'<path d="M{p0[0]:.1f} {p0[1]:.1f} Q{p1[0]:.1f} {p1[1]:.1f} {p2[0]:.1f} {p2[1]:.1f}" stroke="#5E7A4A" stroke-width="{max(1.2, 0.012 * s):.1f}" fill="none"/>')
    r = 0.034 * s
    # from the bud at the tip back to the biggest flower, so the older flowers overlap the younger
    for j in range(5, -1, -1):
        u = 0.36 + j * 0.128
        fx = (1 - u) ** 2 * p0[0] + 2 * u * (1 - u) * p1[0] + u * u * p2[0]
        fy = (1 - u) ** 2 * p0[1] + 2 * u * (1 - u) * p1[1] + u * u * p2[1] + r * 0.9
        if j == 5:
            out.append(f'<ellipse cx="{fx:.1f}" cy="{fy:.1f}" rx="{r * 0.45:.1f}" ry="{r * 0.6:.1f}" fill="#F6DCE6" stroke="#C88AA4" stroke-width="0.8"/>')
            continue
        rr = r * (1 - j * 0.06)
        out.append(f'<ellipse cx="{fx - rr * 0.75:.1f}" cy="{fy:.1f}" rx="{rr * 0.75:.1f}" ry="{rr * 0.95:.1f}" fill="#FBF4F8" stroke="#C88AA4" stroke-width="0.8"/>'
                   f'<ellipse cx="{fx + rr * 0.75:.1f}" cy="{fy:.1f}" rx="{rr * 0.75:.1f}" ry="{rr * 0.95:.1f}" fill="#FBF4F8" stroke="#C88AA4" stroke-width="0.8"/>'
                   f'<ellipse cx="{fx:.1f}" cy="{fy - rr * 0.8:.1f}" rx="{rr * 0.4:.1f}" ry="{rr * 0.55:.1f}" fill="#FBF4F8" stroke="#C88AA4" stroke-width="0.8"/>'
                   f'<circle cx="{fx:.1f}" cy="{fy:.1f}" r="{rr * 0.5:.1f}" fill="#F3B8C8"/>'
                   f'<ellipse cx="{fx:.1f}" cy="{fy + rr * 0.55:.1f}" rx="{rr * 0.32:.1f}" ry="{rr * 0.4:.1f}" fill="#C8407A"/>')
    return ''.join(out)


def bromeliad(x, d, size=1.0):
    """A bromeliad: a vase of stiff, arching strap leaves, banded pale across, and the scarlet star of
    bracts standing up out of the middle; size scales the whole plant."""
    g = EYE3
    s = cam3.scale(d) * size
    c = cam3.p(x, g, d)
    base = c[1] - 0.04 * s
    out = [f'<path d="M{c[0] - 0.1 * s:.1f} {base:.1f} L{c[0] + 0.1 * s:.1f} {base:.1f} L{c[0] + 0.08 * s:.1f} {c[1]:.1f} L{c[0] - 0.08 * s:.1f} {c[1]:.1f} Z" fill="#7A5A40" stroke="#5A3E28" stroke-width="1.2"/>']
    # back leaves first, then the ones arching toward us
    for a, L, col in ((-120, 0.42, '#4E8A4A'), (-60, 0.42, '#4E8A4A'), (-155, 0.38, '#5E9E52'), (-25, 0.38, '#5E9E52'),
                      (-100, 0.34, '#6FAE5A'), (-80, 0.34, '#6FAE5A'), (-178, 0.3, '#6FAE5A'), (-2, 0.3, '#6FAE5A')):
        rad = math.radians(a)
        ex, ey = c[0] + L * s * math.cos(rad), base + L * s * math.sin(rad) * 0.8
        bend = 0.1 * s * (1 if math.cos(rad) > 0 else -1)
        mx, my = (c[0] + ex) / 2 + bend * 0.3, (base + ey) / 2 - abs(bend) * 0.6
        w = 0.06 * s
        out.append(f'<path d="M{c[0] - w:.1f} {base:.1f} Q{mx - w * 0.6:.1f} {my:.1f} {ex:.1f} {ey + 0.03 * s:.1f} Q{mx + w * 0.6:.1f} {my + w:.1f} {c[0] + w:.1f} {base:.1f} Z" fill="{col}" stroke="#2E6A3A" stroke-width="1.2" stroke-linejoin="round"/>'
                   f'<path d="M{mx - w * 0.4:.1f} {my + w * 0.1:.1f} l{w * 0.8:.1f} {w * 0.3:.1f}" stroke="#B8DC8A" stroke-width="1"/>')
    # the bracts: a scarlet cone of them standing up out of the vase, in tiers that narrow to the top,
    # with the little yellow flowers peeping out at the tip
    for tier, (h, spread, L) in enumerate(((0.1, 1.0, 0.16), (0.2, 0.75, 0.13), (0.29, 0.5, 0.1))):
        y0 = base - h * s
        col = ('#D8382E', '#E8423A', '#F05A48')[tier]
        for a in (-160, -20, -130, -50, -95):
            rad = math.radians(-90 + (a + 90) * spread)
            ex, ey = c[0] + L * s * math.cos(rad), y0 + L * s * math.sin(rad)
            out.append(f'<path d="M{c[0] - 0.03 * s:.1f} {y0 + 0.03 * s:.1f} Q{(c[0] + ex) / 2 - 0.02 * s:.1f} {(y0 + ey) / 2:.1f} {ex:.1f} {ey:.1f} Q{(c[0] + ex) / 2 + 0.02 * s:.1f} {(y0 + ey) / 2 + 0.02 * s:.1f} {c[0] + 0.03 * s:.1f} {y0 + 0.03 * s:.1f} Z" fill="{col}" stroke="#A82A2A" stroke-width="1" stroke-linejoin="round"/>')
    t = (c[0], base - 0.38 * s)
    out.append(f'<circle cx="{t[0]:.1f}" cy="{t[1]:.1f}" r="{0.018 * s:.1f}" fill="#F6D24E" stroke="#C98A2E" stroke-width="0.8"/>'
               f'<circle cx="{t[0] + 0.025 * s:.1f}" cy="{t[1] + 0.03 * s:.1f}" r="{0.014 * s:.1f}" fill="#F6D24E" stroke="#C98A2E" stroke-width="0.8"/>')
    return ''.join(out)


def seed_rack():
    """The stand of seed packets by the way out, lower left: three stepped shelves on a wooden frame,
    each packet with its flower painted on the front, and a card on top."""
    x0, x1, d = -3.0, -2.05, 4.0
    g = EYE3
    wood, wood_sh = '#B98A5A', '#8C6440'
    out = [block(cam3, x - 0.03, x + 0.03, g - 1.05, g, d + 0.3, d + 0.36, wood_sh, wood_sh, wood) for x in (x0, x1)]
    flowers = ('#F46A4E', '#F6D24E', '#7C6FBC', '#F3B8C8', '#4FA6E3', '#F6A53C', '#E36B5E', '#FBF6EA')
    packs = ('#FBF4E4', '#E4F2EC', '#FCE8D8', '#EAE6F4')
    k = 0
    for tier in range(3):
        h, dd = 0.3 + tier * 0.27, d + tier * 0.12
        out.append(quad(cam3, [(x0, g - h, dd - 0.05), (x1, g - h, dd - 0.05), (x1, g - h, dd + 0.08), (x0, g - h, dd + 0.08)], wood, 0.3, 1.2))
        out.append(facing(cam3, x0, x1, g - h, g - h + 0.04, dd - 0.05, wood_sh, 1))
        for j in range(5):
            px = x0 + 0.05 + j * 0.18
            out.append(facing(cam3, px, px + 0.15, g - h - 0.22, g - h, dd - 0.03, packs[(k + j) % 4], 1))
            c = cam3.p(px + 0.075, g - h - 0.1, dd - 0.04)
            sc = cam3.scale(dd)
            col = flowers[(k * 3 + j) % len(flowers)]
            out.append(''.join(f'<circle cx="{c[0] + 0.035 * sc * math.cos(a):.1f}" cy="{c[1] + 0.035 * sc * math.sin(a):.1f}" r="{0.025 * sc:.1f}" fill="{col}"/>' for a in (0, 1.26, 2.51, 3.77, 5.03))
                       + f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.018 * sc:.1f}" fill="#F6D24E" stroke="#C98A2E" stroke-width="0.8"/>'
                       + f'<path d="M{c[0]:.1f} {c[1] + 0.04 * sc:.1f} L{c[0]:.1f} {c[1] + 0.1 * sc:.1f}" stroke="#3F8C4B" stroke-width="1.2"/>')
        k += 1
    out.append(facing(cam3, x0 + 0.1, x1 - 0.1, g - 1.2, g - 0.98, d + 0.33, '#E36B5E', 1.2))
    out.append(label(cam3, ((x0 + x1) / 2, g - 1.04, d + 0.32), (1, 0, 0), 'SEEDS', 0.13, '#FBF6EA', 800, 'middle'))
    return '\n'.join(out)


def cactus_trolley():
    """The low trolley of tiny potted cacti by the way out, in front of the seed rack: two shelves on
    wheels, round ones and tall ones, one in pink flower and one small dented one leaning left, and
    the card propped at the end."""
    x0, x1, d = -1.98, -1.46, 2.7
    g = EYE3
    s = cam3.scale(d)
    metal = '#8E9AA4'
    out = []
    for x in (x0 + 0.04, x1 - 0.04):
        c = cam3.p(x, g - 0.05, d)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.05 * s:.1f}" fill="#3A3A40"/>')
        out.append(f'<path d="M{cam3.s(x, g - 0.08, d)} L{cam3.s(x, g - 0.6, d)}" stroke="{metal}" stroke-width="{max(2, 0.02 * s):.1f}"/>')
    kinds = ('round', 'tall', 'flower', 'round', 'tall', 'dent', 'round', 'tall')
    for tier, h in enumerate((0.14, 0.36)):
        out.append(quad(cam3, [(x0, g - h, d - 0.1), (x1, g - h, d - 0.1), (x1, g - h, d + 0.15), (x0, g - h, d + 0.15)], '#C8D0D6', 0.3, 1.2))
        out.append(facing(cam3, x0, x1, g - h, g - h + 0.03, d - 0.1, metal, 1))
        for j in range(4):
            kind = kinds[tier * 4 + j]
            c = cam3.p(x0 + 0.075 + j * 0.123, g - h, d - 0.02)
            out.append(f'<path d="M{c[0] - 0.045 * s:.1f} {c[1] - 0.07 * s:.1f} L{c[0] + 0.045 * s:.1f} {c[1] - 0.07 * s:.1f} L{c[0] + 0.035 * s:.1f} {c[1]:.1f} L{c[0] - 0.035 * s:.1f} {c[1]:.1f} Z" fill="#D0784A" stroke="#9A5434" stroke-width="1"/>')
            top = c[1] - 0.07 * s
            if kind == 'tall':
                out.append(f'<rect x="{c[0] - 0.022 * s:.1f}" y="{top - 0.13 * s:.1f}" width="{0.044 * s:.1f}" height="{0.13 * s:.1f}" rx="{0.022 * s:.1f}" fill="#5E9A5A" stroke="#3F7A3E" stroke-width="1"/>')
            elif kind == 'dent':
                out.append(f'<ellipse cx="{c[0] - 0.008 * s:.1f}" cy="{top - 0.04 * s:.1f}" rx="{0.03 * s:.1f}" ry="{0.045 * s:.1f}" fill="#6FA85E" stroke="#3F7A3E" stroke-width="1" transform="rotate(-14 {c[0]:.1f} {top:.1f})"/>'
                           f'<path d="M{c[0] + 0.012 * s:.1f} {top - 0.06 * s:.1f} q{-0.012 * s:.1f} {0.015 * s:.1f} 0 {0.03 * s:.1f}" stroke="#3F7A3E" stroke-width="1.2" fill="none"/>')
            else:
                out.append(f'<ellipse cx="{c[0]:.1f}" cy="{top - 0.035 * s:.1f}" rx="{0.042 * s:.1f}" ry="{0.038 * s:.1f}" fill="#5E9A5A" stroke="#3F7A3E" stroke-width="1"/>')
                if kind == 'flower':
                    out.append(f'<circle cx="{c[0]:.1f}" cy="{top - 0.075 * s:.1f}" r="{0.018 * s:.1f}" fill="#F38AB0" stroke="#C8507A" stroke-width="0.8"/>')
    out.append(facing(cam3, x0, x1, g - 0.74, g - 0.6, d - 0.1, '#FBF6EA', 1.2))
    for k, text in enumerate(('FOR PEOPLE WHO FORGET', 'TO WATER THINGS')):
        out.append(label(cam3, ((x0 + x1) / 2, g - 0.68 + k * 0.055, d - 0.11), (1, 0, 0), text, 0.036, '#2E5A48', 800, 'middle'))
    return '\n'.join(out)


def palm(x, d, h):
    """A palm: a leaning trunk ringed with old leaf scars, and a crown of long fronds that arch and droop,
    each a midrib with its leaflets hanging from it."""
    s = cam3.scale(d)
    b = cam3.p(x, EYE3, d)
    t = cam3.p(x + 0.6, EYE3 - h, d)
    mx, my = b[0] + 0.8 * s, (b[1] + t[1]) / 2
    out = [f'<path d="M{b[0] - 0.2 * s:.1f} {b[1]:.1f} Q{mx - 0.15 * s:.1f} {my:.1f} {t[0] - 0.1 * s:.1f} {t[1]:.1f} L{t[0] + 0.1 * s:.1f} {t[1]:.1f} Q{mx + 0.15 * s:.1f} {my:.1f} {b[0] + 0.2 * s:.1f} {b[1]:.1f} Z" fill="#A8845E" stroke="#7E5E40" stroke-width="{max(1, 0.04 * s):.1f}"/>']
    for k in range(1, 12):
        u = k / 12
        px = (1 - u) ** 2 * b[0] + 2 * u * (1 - u) * mx + u * u * t[0]
        py = (1 - u) ** 2 * b[1] + 2 * u * (1 - u) * my + u * u * t[1]
        w = (0.2 - 0.1 * u) * s
        out.append(f'<path d="M{px - w:.1f} {py:.1f} q{w:.1f} {0.08 * s:.1f} {2 * w:.1f} 0" stroke="#7E5E40" stroke-width="{max(1, 0.03 * s):.1f}" fill="none"/>')
    fronds = []
    for i, a in enumerate(range(-180, 20, 24)):
        rad = math.radians(a)
        L = (3.0 + 0.6 * math.sin(i * 1.3)) * s
        ex, ey = t[0] + L * math.cos(rad), t[1] + 0.5 * L * math.sin(rad) + 1.6 * s
        cx, cy = (t[0] + ex) / 2 + 0.1 * L * math.cos(rad), min(t[1], ey) - 0.9 * s
        col, dk = ('#5DAE5A', '#3F8C4B') if i % 2 else ('#4E9A4D', '#2E6A3A')
        leaflets = []
        for k in range(1, 10):
            u = k / 10
            px = (1 - u) ** 2 * t[0] + 2 * u * (1 - u) * cx + u * u * ex
            py = (1 - u) ** 2 * t[1] + 2 * u * (1 - u) * cy + u * u * ey
            ln = (0.55 - 0.3 * u) * s
            leaflets.append(f'M{px:.1f} {py:.1f} l{-0.35 * ln * math.copysign(1, math.cos(rad)):.1f} {ln:.1f} M{px:.1f} {py:.1f} l{0.35 * ln * math.copysign(1, math.cos(rad)):.1f} {ln * 0.9:.1f}')
        fronds.append(f'<path d="{" ".join(leaflets)}" stroke="{col}" stroke-width="{max(2, 0.16 * s):.1f}" stroke-linecap="round" fill="none"/>'
                      f'<path d="M{t[0]:.1f} {t[1]:.1f} Q{cx:.1f} {cy:.1f} {ex:.1f} {ey:.1f}" stroke="{dk}" stroke-width="{max(1.2, 0.06 * s):.1f}" fill="none"/>')
    out += fronds
    out.append(f'<circle cx="{t[0]:.1f}" cy="{t[1] + 0.1 * s:.1f}" r="{0.25 * s:.1f}" fill="#8C6A3E"/>')
    return ''.join(out)


def banana(x, d):
    s = cam3.scale(d)
    b = cam3.p(x, EYE3, d)
    out = []
    for a, L in ((-120, 2.2), (-80, 2.6), (-50, 2.0), (-150, 1.8)):
        rad = math.radians(a)
        ex, ey = b[0] + L * s * math.cos(rad), b[1] + L * s * math.sin(rad)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} Q{b[0] + (ex - b[0]) * 0.3 - 0.4 * s:.1f} {b[1] + (ey - b[1]) * 0.7:.1f} {ex:.1f} {ey:.1f} Q{b[0] + (ex - b[0]) * 0.7 + 0.4 * s:.1f} {b[1] + (ey - b[1]) * 0.3:.1f} {b[0]:.1f} {b[1]:.1f} Z" fill="#78B35E" stroke="#4E8A4A" stroke-width="{max(1, 0.03 * s):.1f}"/>')
    return ''.join(out)


def leaf_fan(x, y, L, a0):
    out = []
    for i in range(6):
        rad = math.radians(a0 + i * 14 - 35)
        ex, ey = x + L * math.cos(rad), y - L * math.sin(rad)
        col = '#3F8C4B' if i % 2 else '#5DAE5A'
        out.append(f'<path d="M{x:.0f} {y:.0f} Q{(x + ex) / 2 - 40 * math.sin(rad):.0f} {(y + ey) / 2 - 40 * math.cos(rad):.0f} {ex:.0f} {ey:.0f} Q{(x + ex) / 2 + 40 * math.sin(rad):.0f} {(y + ey) / 2 + 40 * math.cos(rad):.0f} {x:.0f} {y:.0f} Z" fill="{col}" stroke="#2E6A3A" stroke-width="2"/>'
                   f'<path d="M{x:.0f} {y:.0f} L{ex:.0f} {ey:.0f}" stroke="#94D27A" stroke-width="2"/>')
    return ''.join(out)


def scene_palms():
    body = [palm_house(), grade(), '<rect width="720" height="1280" fill="url(#mist)"/>', VIGNETTE]
    defs = vignette(0.2) + '''
    <linearGradient id="mist" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#FFFFFF" stop-opacity="0.1"/><stop offset="0.55" stop-color="#F0FFF4" stop-opacity="0.25"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/>
    </linearGradient>'''
    return svg_doc('Moonpier Park: the tropical glasshouse garden, palms, walkway and lily pool', defs, '\n'.join(body))


write('03050', scene_palms(), with_extra('03050', 'flower_op', 'flowering'),
      'The tropical glasshouse garden on Moonpier: one picture, warm and misty at midday; b03050_flowering is the day the old palm flowers.')
