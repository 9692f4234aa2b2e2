"""The schoolyard from the front door: down the steps, across the yard and the paved path to the gate
seen from inside, the flagpole, the pines and the benches where lunch gets decided, and beyond the gate
the Hill drops away to the town and the whole bay."""
from functools import partial

from kit import *
import random

cam = Cam(360, 520, 640)
EYE = 2.3           # the eye, standing on the top step, is 2.3 m above the yard
DG = 21.0           # the gate
GX = 1.95

STONE, STONE_SH = '#E6DCCB', '#CFC2AE'
NAVY = '#34456E'
SAND, SAND_SH = '#E2D3B4', '#CDBB98'
PINE, PINE_DK, PINE_HI = '#4E8A5E', '#3A6E4C', '#76AE7A'


def q(*pts):
    return cam.poly(pts)


at = partial(facing, cam)


def far():
    out = [sky_layer(0, 0, 720, 540), clouds([(40, 110, 220, 'puff'), (430, 60, 200, 'puff'), (250, 230, 260, 'long'), (500, 300, 180, 'long')]),
           overcast(0, 0, 720, 520)]
    out.append('<use href="#gull" x="470" y="190" width="30" height="12" opacity="{{sun_op}}"/><use href="#gull" x="510" y="212" width="20" height="8" opacity="{{sun_op}}"/>')
    hz = cam.vy
    hill = f'M0 {hz - 16} C90 {hz - 30} 170 {hz - 52} 270 {hz - 48} C360 {hz - 44} 430 {hz - 20} 540 {hz - 12} C620 {hz - 8} 680 {hz - 14} 720 {hz - 10} L720 {hz + 2} L0 {hz + 2} Z'
    out.append(f'<path d="{hill}" fill="{{{{haze}}}}"/><path d="{hill}" fill="#6E8A9E" opacity="0.45"/>')
    out.append(f'<rect x="60" y="{hz - 44}" width="7" height="24" fill="#F4EFE6" stroke="#8E93A6" stroke-width="1"/><rect x="60" y="{hz - 36}" width="7" height="4" fill="#E07A6E"/>'
               f'<rect x="58" y="{hz - 48}" width="11" height="5" fill="#6D7890"/><circle cx="63.5" cy="{hz - 46}" r="22" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>')
    out.append(f'<rect x="0" y="{hz}" width="720" height="120" fill="url(#sea)"/>')
    glit = ''.join(f'<path d="M{120 + (i * 61) % 520} {hz + 6 + i * 5} h{12 + (i % 4) * 8}"/>' for i in range(16))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glit}</g>')
    out.append(f'<g stroke="#FFF6D8" stroke-width="2" stroke-linecap="round" opacity="{{{{moon_op}}}}">{glit}</g>')
    # the town far below, its roofs in rows down to the harbour
    rnd = random.Random(31)
    roofs = []
    for row in range(4):
        y = hz + 58 + row * 16
        x = -20 + rnd.uniform(0, 20)
        while x < 740:
            w = rnd.uniform(22 + row * 4, 38 + row * 6)
            h = 7 + row * 2
            col = rnd.choice(['#D98C78', '#7E9CC0', '#E3B26E', '#C97B6A', '#8FA8C8'])
            roofs.append(f'<rect x="{x:.0f}" y="{y + h * 0.9:.0f}" width="{w:.0f}" height="{30}" fill="#F2E6D6"/>'
                         f'<path d="M{x - 2:.0f} {y + h:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 2:.0f} {y + h:.0f} Z" fill="{col}"/>'
                         f'<path d="M{x - 2:.0f} {y + h:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 2:.0f} {y + h:.0f} Z" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>'
                         f'<rect x="{x + w * 0.3:.0f}" y="{y + h + 3:.0f}" width="4" height="4" fill="#FFE08A" opacity="{{{{lamp_op}}}}"/>')
            x += w + rnd.uniform(1, 6)
    out.append('<g>' + ''.join(roofs) + '</g>')
    return '\n'.join(out)


def yard():
    g = EYE
    out = [f'<rect x="0" y="{cam.p(0, g, DG)[1]:.0f}" width="720" height="900" fill="{SAND}"/>']
    out.append(poly(q((-40, g, DG + 3), (40, g, DG + 3), (40, g, DG), (-40, g, DG)), '#DCD6CC'))
    out.append(poly(q((-40, g, DG), (40, g, DG), (40, g, 2), (-40, g, 2)), SAND))
    out.append(poly(q((-40, g, DG), (40, g, DG), (40, g, 2), (-40, g, 2)), '#FFFFFF', extra='opacity="{{snow_op}}" fill-opacity="0.85"'))
    # the paved path from the door to the gate
    out.append(poly(q((-1.6, g, DG), (1.6, g, DG), (1.6, g, 2.0), (-1.6, g, 2.0)), STONE, ink(STONE, 0.25), OUT))
    lines = []
    d = DG
    while d > 2.2:
        a, b = cam.p(-1.6, g, d), cam.p(1.6, g, d)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
        d -= 1.2
    for x in (-0.8, 0, 0.8):
        a, b = cam.p(x, g, DG), cam.p(x, g, 2.0)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(lines)}" stroke="{STONE_SH}" stroke-width="1.2" fill="none"/>')
    out.append(poly(q((-1.6, g, DG), (1.6, g, DG), (1.6, g, 2.0), (-1.6, g, 2.0)), '#FFFFFF', extra='opacity="{{snow_op}}" fill-opacity="0.6"'))
    # wet: puddles shining with the sky on the path and the sand
    for x, d, w in ((-0.6, 6.0, 0.9), (0.7, 10.5, 0.7), (-4.5, 8.0, 1.6), (4.0, 14.0, 1.8), (0.2, 17.0, 0.8)):
        c = cam.p(x, g, d)
        rx = w * cam.scale(d)
        out.append(f'<g opacity="{{{{wet_op}}}}"><ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx:.1f}" ry="{rx * 0.18:.1f}" fill="{{{{sky2}}}}" stroke="#FFFFFF" stroke-width="1" stroke-opacity="0.5" opacity="0.7"/>'
                   f'<path d="M{c[0] - rx * 0.5:.1f} {c[1] - rx * 0.03:.1f} h{rx * 0.5:.1f}" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.7"/></g>')
    out.append(poly(q((-1.6, g, DG), (1.6, g, DG), (1.6, g, 2.0), (-1.6, g, 2.0)), '#9FB0C8', extra='opacity="{{wet_op}}" fill-opacity="0.25"'))
    # grass verges with low clipped hedges
    for s in (-1, 1):
        out.append(poly(q((s * 1.9, g, DG - 1), (s * 5.0, g, DG - 1), (s * 5.0, g, 3.0), (s * 1.9, g, 3.0)), '#86B865', '#6E9E56', 1.2))
        out.append(poly(q((s * 1.9, g, DG - 1), (s * 5.0, g, DG - 1), (s * 5.0, g, 3.0), (s * 1.9, g, 3.0)), '#FFFFFF', extra='opacity="{{snow_op}}" fill-opacity="0.9"'))
    return '\n'.join(out)


def pine(x, d, h=6.0):
    """An evergreen pine on the verge, in three tiers, with its cel shadow to the right."""
    g = EYE
    b = cam.p(x, g, d)
    s = cam.scale(d)
    w = h * 0.32 * s
    out = [poly(q((x - 0.5, g, d + 0.4), (x + 3.5, g, d - 0.4), (x + 3.5, g, d - 1.6), (x - 0.5, g, d - 0.8)), '#6A5A80', extra='opacity="{{shadow_op}}"')]
    out.append(f'<rect x="{b[0] - 0.1 * s:.1f}" y="{b[1] - h * 0.25 * s:.1f}" width="{0.2 * s:.1f}" height="{h * 0.25 * s:.1f}" fill="#8A6A58"/>')
    for k in range(3):
        yb = b[1] - h * s * (0.18 + k * 0.24)
        yt = yb - h * s * 0.42
        ww = w * (1 - k * 0.24)
        out.append(f'<path d="M{b[0] - ww:.1f} {yb:.1f} Q{b[0]:.1f} {yb + ww * 0.18:.1f} {b[0] + ww:.1f} {yb:.1f} L{b[0]:.1f} {yt:.1f} Z" fill="{PINE}" stroke="{PINE_DK}" stroke-width="1.2" stroke-linejoin="round"/>'
                   f'<path d="M{b[0]:.1f} {yt:.1f} L{b[0] + ww:.1f} {yb:.1f} Q{b[0] + ww * 0.5:.1f} {yb + ww * 0.1:.1f} {b[0]:.1f} {yb + ww * 0.09:.1f} Z" fill="{PINE_DK}" opacity="0.6"/>'
                   f'<path d="M{b[0]:.1f} {yt:.1f} L{b[0] - ww * 0.5:.1f} {yb - ww * 0.4:.1f} L{b[0] - ww * 0.2:.1f} {yb - ww * 0.45:.1f} Z" fill="{PINE_HI}" opacity="0.7"/>'
                   f'<path d="M{b[0]:.1f} {yt:.1f} L{b[0] - ww * 0.6:.1f} {yb - (yb - yt) * 0.45:.1f} L{b[0] + ww * 0.4:.1f} {yb - (yb - yt) * 0.5:.1f} Z" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>')
    return '\n'.join(out)


def gate():
    g = EYE
    d = DG
    out = []
    for s in (-1, 1):
        x = s * GX
        out.append(poly(q((x, g - 0.5, d), (s * 40, g - 0.5, d), (s * 40, g, d), (x, g, d)), '#D9CBB4', ink('#D9CBB4'), OUT_FAR))
        for k in range(40):
            xx = x + s * (0.4 + k * 0.6)
            out.append(at(xx - 0.02, xx + 0.02, g - 1.6, g - 0.5, d, NAVY, 0))
        out.append(at(min(x, s * 40), max(x, s * 40), g - 1.65, g - 1.55, d, NAVY, 0))
        x0, x1 = x - 0.27, x + 0.27
        out.append(at(x0, x1, g - 2.3, g, d, '#E4D6C0'))
        out.append(at(x0 - 0.08, x1 + 0.08, g - 2.5, g - 2.3, d, '#C8B69C'))
        out.append(at(x1 - 0.2, x1, g - 2.3, g, d, '#C8B69C', 0))
        out.append(at(x - 0.15, x + 0.15, g - 2.95, g - 2.5, d, '#3E4A6E', 1))
        out.append(at(x - 0.1, x + 0.1, g - 2.88, g - 2.58, d, '#FFF0C0', 0, 'opacity="{{lamp_op}}"'))
    # the motto arch from behind: the back of the board
    l, r = cam.p(-GX, g - 2.5, d), cam.p(GX, g - 2.5, d)
    top = cam.p(0, g - 2.8, d)
    out.append(f'<path d="M{l[0]:.1f} {l[1]:.1f} Q{top[0]:.1f} {top[1] - 24:.1f} {r[0]:.1f} {r[1]:.1f}" stroke="{NAVY}" stroke-width="3.5" fill="none"/>')
    px, py = top[0], top[1] - 14
    out.append(f'<rect x="{px - 46:.1f}" y="{py - 8:.1f}" width="92" height="15" rx="3" fill="#C9BFA8" stroke="{NAVY}" stroke-width="1.5"/>')
    # the road beyond, and the railing where the Hill falls away
    out.append(poly(q((-40, g, DG + 6), (40, g, DG + 6), (40, g, DG + 0.1), (-40, g, DG + 0.1)), '#A4A2AE'))
    out.append(poly(q((-40, g - 1.0, DG + 7), (40, g - 1.0, DG + 7), (40, g - 0.94, DG + 7), (-40, g - 0.94, DG + 7)), '#F4F1EA'))
    return '\n'.join(out)


def flagpole():
    g = EYE
    x, d = 3.9, 13.0
    b, t = cam.p(x, g, d), cam.p(x, g - 6.8, d)
    s = cam.scale(d)
    out = [f'<path d="M{b[0]:.1f} {b[1]:.1f} L{t[0]:.1f} {t[1]:.1f}" stroke="#C9CFDA" stroke-width="{max(2, 0.1 * s):.1f}"/><circle cx="{t[0]:.1f}" cy="{t[1]:.1f}" r="3" fill="#F7D27A"/>']
    fw, fh = 1.8 * s, 1.1 * s
    # the school flag: hanging in still air, flying out straight in the wind
    out.append(f'<g opacity="{{{{flag_still}}}}"><path d="M{t[0]:.1f} {t[1] + 4:.1f} C{t[0] + fw * 0.2:.1f} {t[1] + 8:.1f} {t[0] + fw * 0.3:.1f} {t[1] + fh * 1.2:.1f} {t[0] + fw * 0.22:.1f} {t[1] + fh * 1.6:.1f} L{t[0]:.1f} {t[1] + fh * 1.5:.1f} Z" fill="{NAVY}" stroke="#25324F" stroke-width="1"/></g>')
    out.append(f'<g opacity="{{{{flag_fly}}}}"><path d="M{t[0]:.1f} {t[1] + 4:.1f} C{t[0] + fw * 0.4:.1f} {t[1] - 4:.1f} {t[0] + fw * 0.6:.1f} {t[1] + 12:.1f} {t[0] + fw:.1f} {t[1] + 4:.1f} L{t[0] + fw:.1f} {t[1] + fh:.1f} C{t[0] + fw * 0.6:.1f} {t[1] + fh + 8:.1f} {t[0] + fw * 0.4:.1f} {t[1] + fh - 6:.1f} {t[0]:.1f} {t[1] + fh:.1f} Z" fill="{NAVY}" stroke="#25324F" stroke-width="1"/>'
               f'<path d="M{t[0] + fw * 0.35:.1f} {t[1] + fh * 0.55:.1f} a{fh * 0.25:.1f} {fh * 0.25:.1f} 0 1 0 {fh * 0.3:.1f} {-fh * 0.2:.1f} a{fh * 0.2:.1f} {fh * 0.2:.1f} 0 1 1 {-fh * 0.3:.1f} {fh * 0.2:.1f} z" fill="#FBF6EA"/></g>')
    out.append(f'<rect x="{b[0] - 0.4 * s:.1f}" y="{b[1] - 0.3 * s:.1f}" width="{0.8 * s:.1f}" height="{0.3 * s:.1f}" fill="{STONE_SH}" stroke="{ink(STONE_SH)}" stroke-width="1"/>')
    return '\n'.join(out)


def planter(x, d):
    """A round stone planter on the path's edge, with flowers the caretaker changes each term."""
    g = EYE
    c = cam.p(x, g, d)
    s = cam.scale(d)
    r = 0.5 * s
    h = 0.5 * s
    return (f'<path d="M{c[0] - r:.1f} {c[1] - h:.1f} L{c[0] - r:.1f} {c[1]:.1f} A{r:.1f} {r * 0.25:.1f} 0 0 0 {c[0] + r:.1f} {c[1]:.1f} L{c[0] + r:.1f} {c[1] - h:.1f} Z" fill="{STONE}" stroke="{ink(STONE)}" stroke-width="1.5"/>'
            f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - h:.1f}" rx="{r:.1f}" ry="{r * 0.25:.1f}" fill="{STONE_SH}" stroke="{ink(STONE)}" stroke-width="1.5"/>'
            f'<path d="M{c[0] + r * 0.4:.1f} {c[1] - h:.1f} L{c[0] + r:.1f} {c[1] - h:.1f} L{c[0] + r:.1f} {c[1]:.1f} A{r:.1f} {r * 0.25:.1f} 0 0 1 {c[0] + r * 0.4:.1f} {c[1] + r * 0.22:.1f} Z" fill="{STONE_SH}" opacity="0.7"/>'
            f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - h - r * 0.15:.1f}" rx="{r * 0.85:.1f}" ry="{r * 0.35:.1f}" fill="#6E9E56" stroke="#4E7A44" stroke-width="1"/>'
            + ''.join(f'<circle cx="{c[0] + r * (k - 2.5) * 0.28:.1f}" cy="{c[1] - h - r * (0.2 + (k % 2) * 0.15):.1f}" r="{r * 0.13:.1f}" fill="{["#F17F8F", "#F7D27A", "#FBF6EA"][k % 3]}" opacity="{{{{flower_op}}}}"/>' for k in range(6))
            + f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - h - r * 0.2:.1f}" rx="{r * 0.85:.1f}" ry="{r * 0.35:.1f}" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>')


def bench(x, d):
    g = EYE
    out = []
    for dd in (d - 0.75, d + 0.75):
        out.append(poly(q((x, g, dd), (x, g - 0.45, dd), (x + 0.06 * (1 if x > 0 else -1), g - 0.45, dd), (x + 0.06 * (1 if x > 0 else -1), g, dd)), '#6E6A86', None))
    out.append(poly(q((x - 0.22, g - 0.45, d + 0.85), (x + 0.22, g - 0.45, d + 0.85), (x + 0.22, g - 0.45, d - 0.85), (x - 0.22, g - 0.45, d - 0.85)), '#C9A27C', ink('#C9A27C'), 1))
    xb = x + (0.22 if x > 0 else -0.22)
    out.append(poly(q((xb, g - 0.5, d + 0.85), (xb, g - 0.88, d + 0.85), (xb, g - 0.88, d - 0.85), (xb, g - 0.5, d - 0.85)), '#C9A27C', ink('#C9A27C'), 1))
    out.append(poly(q((x - 0.22, g - 0.45, d + 0.85), (x + 0.22, g - 0.45, d + 0.85), (x + 0.22, g - 0.45, d - 0.85), (x - 0.22, g - 0.45, d - 0.85)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    return '\n'.join(out)


def bikes(x0, d0, d1):
    g = EYE
    out = [poly(q((x0, g - 2.0, d1), (x0 - 1.5, g - 2.1, d1), (x0 - 1.5, g - 2.1, d0), (x0, g - 2.0, d0)), '#9FB8C8', ink('#9FB8C8'), 1.2)]
    out.append(poly(q((x0, g - 2.0, d1), (x0 - 1.5, g - 2.1, d1), (x0 - 1.5, g - 2.1, d0), (x0, g - 2.0, d0)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    for dd in (d0, d1):
        a, b = cam.p(x0, g - 2.0, dd), cam.p(x0, g, dd)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#7E889E" stroke-width="2"/>')
    spots = []
    d = d0 + 0.3
    while d < d1 - 0.2:
        spots.append(d)
        d += 0.6
    # the far bicycles first, so each nearer one stands in front of the one behind it
    for k, d in reversed(list(enumerate(spots))):
        c1, c2 = cam.p(x0 - 1.05, g - 0.33, d), cam.p(x0 - 0.05, g - 0.33, d)
        r = 0.33 * cam.scale(d)
        col = ['#E05A6A', '#4FA6E3', '#34456E', '#9CCB7A'][k % 4]
        out.append(bicycle(c1, c2, r, col, basket=k % 3 == 1))
    return '\n'.join(out)


def near():
    """The front steps going down toward us, the canopy's edge across the top and its pillar on the left."""
    g = EYE
    out = []
    for k in range(3):
        y = 0.0 + k * 0.25 + 0.0
        y = EYE - 0.75 + k * 0.25
        d0, d1 = 1.25 + k * 0.42, 1.67 + k * 0.42
        out.append(poly(q((-3, y, d1), (3, y, d1), (3, y, d0), (-3, y, d0)), STONE if k % 2 == 0 else mix(STONE, STONE_SH, 0.4), ink(STONE, 0.2), 1.2))
        out.append(poly(q((-3, y, d1), (3, y, d1), (3, y, d1 - 0.05), (-3, y, d1 - 0.05)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    out.append(poly(q((-3, EYE, 2.51), (3, EYE, 2.51), (3, EYE, 2.8), (-3, EYE, 2.8)), STONE_SH))
    # the canopy over the entrance, a slab with a lamp underneath
    out.append(poly(q((-4, -1.6, 3.2), (4, -1.6, 3.2), (4, -1.6, 0.3), (-4, -1.6, 0.3)), '#EDE4D4', ink('#EDE4D4'), OUT))
    out.append(poly(q((-4, -1.6, 3.2), (4, -1.6, 3.2), (4, -1.95, 3.2), (-4, -1.95, 3.2)), '#D8CCB8', ink('#D8CCB8'), OUT))
    for x in (-2.0, 0.0, 2.0):
        out.append(poly(q((x - 0.08, -1.6, 3.2), (x + 0.08, -1.6, 3.2), (x + 0.08, -1.6, 0.3), (x - 0.08, -1.6, 0.3)), '#E0D6C4', None))
    out.append(poly(q((-4, -1.95, 3.2), (4, -1.95, 3.2), (4, -2.0, 3.2), (-4, -2.0, 3.2)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    for x in (-1.0, 1.0):
        c = cam.p(x, -1.6, 2.4)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 5:.1f}" rx="30" ry="8" fill="#FBF8F2" stroke="#CFC8BE" stroke-width="1.5"/>')
    # drips off the canopy edge when it rains
    drops = ''.join(f'<path d="M{cam.p(-3.5 + k * 0.45, -1.6, 3.2)[0]:.1f} {cam.p(0, -1.6, 3.2)[1] + 4:.1f} v{8 + k % 3 * 6}" stroke="#E8F0F8" stroke-width="2.5" stroke-linecap="round"/>' for k in range(16))
    out.append(f'<g opacity="{{{{wet_op}}}}">{drops}</g>')
    # the pillar at the left edge
    out.append(poly(q((-1.75, -1.6, 1.4), (-1.35, -1.6, 1.4), (-1.35, EYE - 0.75, 1.4), (-1.75, EYE - 0.75, 1.4)), '#F5EBD9', ink('#F5EBD9'), OUT))
    out.append(poly(q((-1.35, -1.6, 1.4), (-1.35, -1.6, 1.8), (-1.35, EYE - 0.75, 1.8), (-1.35, EYE - 0.75, 1.4)), '#DCCDB8', ink('#DCCDB8'), OUT))
    return '\n'.join(out)


def lights():
    out = []
    for s in (-1, 1):
        a = cam.p(s * GX, EYE - 2.72, DG)
        out.append(glow(a[0], a[1], 40))
    for x in (-1.0, 1.0):
        c = cam.p(x, -1.6, 2.4)
        out.append(glow(c[0], c[1] + 10, 130))
    return '\n'.join(out)


def scene():
    defs = VIGNETTE_DEFS
    trees = [pine(-7.0, 19), pine(6.8, 18), pine(-5.4, 13.5, 6.5), pine(5.6, 9.0, 6.5), pine(-5.0, 7.5, 7)]
    body = [far(), yard(), gate(), trees[0], trees[1], trees[2], flagpole(), bench(2.4, 11.0), bench(-2.4, 10.0), bikes(-2.6, 3.6, 6.4), planter(2.1, 15.0), planter(-2.1, 15.0), planter(2.1, 6.0), planter(-2.1, 8.5),
            trees[3], trees[4], near(), grade(), lights(), VIGNETTE]
    return svg_doc('The schoolyard from the front door, looking out to the gate and the bay', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w)
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['flag_fly'] = 1 if w in (4, 1) else 0
    p['flag_still'] = 1 - p['flag_fly']
    p['flower_op'] = 0 if w == 2 else 1
    return p


write('00009', scene(), variants('00009', True, False, True, params),
      'The schoolyard by hour and weather: sky, puddles, snow, the flag and the lamps change.')
