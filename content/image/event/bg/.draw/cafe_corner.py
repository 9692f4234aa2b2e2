"""Café Halfmoon from outside, on its corner at the end of Crescent Row: the navy front with the
half-moon sign and the cake window, tables on the pavement under the awning, the arcade's glass mouth
behind it and the street running on to the bus stop; a planter tree near."""
from kit import *
import math

cam = Cam(360, 660, 520)
EYE = 1.55


def Y(h):
    return EYE - h


NAVY, NAVY_SH = '#34456E', '#26324F'
CREAM = '#F4EBDD'
PAVE, PAVE_SH = '#D9CDBA', '#C2B49E'
ROAD = '#A4A2AE'
FX0, FX1, FD = -4.4, 3.4, 9.5    # the café's front, facing us across the road
SD1 = 22.0


def street():
    out = [quad(cam, [(-60, Y(0), 1.0), (60, Y(0), 1.0), (60, Y(0), 200), (-60, Y(0), 200)], ROAD, 0.2)]
    # the pavement in front of the café, kerbed, and the side street running off to the right
    out.append(quad(cam, [(-60, Y(0.12), 1.0), (3.9, Y(0.12), 1.0), (3.9, Y(0.12), 200), (-60, Y(0.12), 200)], PAVE, 0.2))
    out.append(quad(cam, [(3.9, Y(0.12), 1.0), (3.9, Y(0.12), 60), (3.9, Y(0), 60), (3.9, Y(0), 1.0)], '#EFEBE4', 0.2, 1))
    out.append(boards(cam, -20, 3.9, Y(0.12), 1.0, FD, 0.6, PAVE_SH, along=False))
    out.append(boards(cam, -9.6, 3.9, Y(0.12), 1.0, FD, 0.6, PAVE_SH))
    out.append(quad(cam, [(9.5, Y(0.12), 6.5), (60, Y(0.12), 6.5), (60, Y(0.12), 200), (9.5, Y(0.12), 200)], PAVE, 0.2))
    out.append(''.join(poly(cam.poly([(6.6, Y(0), d), (6.75, Y(0), d), (6.75, Y(0), d + 1.2), (6.6, Y(0), d + 1.2)]), '#F4F2EC') for d in [8 + 2.6 * k for k in range(20)]))
    out.append(poly(cam.poly([(-20, Y(0.12), 1.0), (3.9, Y(0.12), 1.0), (3.9, Y(0.12), FD), (-20, Y(0.12), FD)]), '#FFFFFF', extra='opacity="{{wet_op}}" fill-opacity="0.14"'))
    return '\n'.join(out)


def far():
    hz = cam.vy
    out = []
    # the row's far buildings across the road, and the hill beyond
    out.append(f'<path d="M380 {hz - 10} C450 {hz - 70} 560 {hz - 100} 740 {hz - 90} L740 {hz} L380 {hz} Z" fill="{{{{haze}}}}"/>')
    for i, (d0, d1, h, col) in enumerate(((13, 22, 9, '#E7C9A0'), (22, 32, 11, '#B9C6B0'), (32, 44, 8, '#C98A74'), (44, 60, 10, '#9EB4C8'))):
        out.append(quad(cam, [(10.0, Y(0), d0), (10.0, Y(h), d0), (10.0, Y(h), d1), (10.0, Y(0), d1)], col, 0.35, OUT_FAR))
        for k in range(3):
            da, db = d0 + 1 + k * 3, d0 + 2.2 + k * 3
            for fl in (4, 7):
                if fl + 1 < h:
                    out.append(quad(cam, [(10.0, Y(fl + 1.3), da), (10.0, Y(fl + 1.3), db), (10.0, Y(fl), db), (10.0, Y(fl), da)], '#5A6A90', 0.3, 1))
                    out.append(quad(cam, [(10.0, Y(fl + 1.3), da), (10.0, Y(fl + 1.3), db), (10.0, Y(fl), db), (10.0, Y(fl), da)], '#FFE2A0', 0.3, 1).replace('/>', ' opacity="{{lamp_op}}"/>'))
        out.append(quad(cam, [(10.0, Y(3.0), d0 + 0.5), (10.0, Y(3.0), d1 - 0.5), (10.0, Y(2.5), d1 - 0.5), (10.0, Y(2.5), d0 + 0.5)], ['#E36B5E', '#4F7EB8', '#E3A64E', '#6F9E7E'][i], 0.3, 1))
    # the bus stop on the far pavement
    a, b = cam.p(9.9, Y(0.12), 20), cam.p(9.9, Y(2.6), 20)
    s = cam.scale(20)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#7E889E" stroke-width="2"/>'
               f'<circle cx="{b[0]:.1f}" cy="{b[1]:.1f}" r="{0.3 * s:.1f}" fill="#4FA6E3" stroke="#2F6E9E" stroke-width="1.2"/><circle cx="{b[0]:.1f}" cy="{b[1]:.1f}" r="{0.2 * s:.1f}" fill="#FBF6EA"/>')
    return '\n'.join(out)


def arcade():
    """The glass mouth of Crescent Row behind the café, its arch over the pavement on the left."""
    d = FD + 0.5
    out = []
    pts = [(-13.4 + 9 * (1 - math.cos(math.pi * k / 16)) / 2 * 1.0, Y(6.0 + 2.6 * math.sin(math.pi * k / 16)), d) for k in range(17)]
    out.append(poly(cam.poly([(-13.4, Y(0), d)] + pts + [(-4.4, Y(0), d)]), '#CFE3E6', ink('#CFE3E6', 0.4), OUT_FAR))
    for k in range(6):
        out.append(quad(cam, [(-13.0 + k * 1.5, Y(5.4), d + 6), (-12.0 + k * 1.5, Y(5.4), d + 6), (-12.0 + k * 1.5, Y(0.12), d + 6), (-13.0 + k * 1.5, Y(0.12), d + 6)], ['#E36B5E', '#6F9E7E', '#E3A64E', '#7E86C0', '#D98CA6', '#5FA3B8'][k], 0.3, 1).replace('/>', ' opacity="0.55"/>'))
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="#4E5B7A" stroke-width="4" fill="none"/>')
    out.append(label(cam, (-8.9, Y(6.4), d - 0.01), (1, 0, 0), 'CRESCENT ROW', 0.6, '#34456E', 800, 'middle'))
    return '\n'.join(out)


def cafe():
    out = []
    top = 8.0
    # the corner building: the upper floors cream, the ground floor navy
    out.append(quad(cam, [(FX0, Y(top), FD), (FX1, Y(top), FD), (FX1, Y(0.12), FD), (FX0, Y(0.12), FD)], CREAM, 0.3))
    out.append(quad(cam, [(FX0, Y(3.4), FD), (FX1, Y(3.4), FD), (FX1, Y(0.12), FD), (FX0, Y(0.12), FD)], NAVY, 0.3))
    # the cornice and the roof line
    out.append(block(cam, FX0 - 0.2, FX1 + 0.25, Y(top + 0.4), Y(top), FD - 0.25, FD, '#E6D4BA', '#D4C0A4', '#E6D4BA'))
    # upper windows, front and side, lit at night
    for k in range(4):
        x0 = FX0 + 0.8 + k * 1.8
        for fl in (4.4, 6.2):
            out.append(quad(cam, [(x0, Y(fl + 1.2), FD), (x0 + 1.0, Y(fl + 1.2), FD), (x0 + 1.0, Y(fl), FD), (x0, Y(fl), FD)], '#5A6A90', 0.3, 1.4))
            out.append(quad(cam, [(x0, Y(fl + 1.2), FD), (x0 + 1.0, Y(fl + 1.2), FD), (x0 + 1.0, Y(fl), FD), (x0, Y(fl), FD)], '#FFE2A0', 0.3, 1.4).replace('/>', ' opacity="{{lamp_op}}"/>'))
    # the cake window on the front and the door on the side, glowing warm from inside
    out.append(quad(cam, [(FX0 + 0.5, Y(2.7), FD - 0.01), (FX1 - 2.6, Y(2.7), FD - 0.01), (FX1 - 2.6, Y(0.7), FD - 0.01), (FX0 + 0.5, Y(0.7), FD - 0.01)], '#F6D9A8', 0.35))
    for k in range(4):
        x = FX0 + 1.3 + k * 1.15
        b = cam.p(x, Y(1.0), FD)
        s = cam.scale(FD)
        out.append(f'<rect x="{b[0] - 0.3 * s:.1f}" y="{b[1] - 0.3 * s:.1f}" width="{0.6 * s:.1f}" height="{0.3 * s:.1f}" rx="3" fill="{["#F3B8C8", "#F6E2B0", "#C9906A", "#FBF6EA"][k]}" stroke="#A8744C" stroke-width="1"/>'
                   f'<path d="M{b[0] - 0.38 * s:.1f} {b[1]:.1f} L{b[0] - 0.38 * s:.1f} {b[1] - 0.35 * s:.1f} A{0.38 * s:.1f} {0.3 * s:.1f} 0 0 1 {b[0] + 0.38 * s:.1f} {b[1] - 0.35 * s:.1f} L{b[0] + 0.38 * s:.1f} {b[1]:.1f}" fill="#FFFFFF" fill-opacity="0.3" stroke="#9FB6C4" stroke-width="1"/>')
    out.append(quad(cam, [(FX0 + 0.6, Y(2.8), FD - 0.02), (FX0 + 1.2, Y(2.8), FD - 0.02), (FX0 + 2.2, Y(0.7), FD - 0.02), (FX0 + 1.6, Y(0.7), FD - 0.02)], '#FFFFFF', extra='opacity="0.3"'))
    out.append(quad(cam, [(FX1 - 2.2, Y(2.6), FD - 0.01), (FX1 - 0.9, Y(2.6), FD - 0.01), (FX1 - 0.9, Y(0.12), FD - 0.01), (FX1 - 2.2, Y(0.12), FD - 0.01)], '#6F9E7E', 0.35))
    out.append(quad(cam, [(FX1 - 2.0, Y(2.3), FD - 0.02), (FX1 - 1.1, Y(2.3), FD - 0.02), (FX1 - 1.1, Y(1.0), FD - 0.02), (FX1 - 2.0, Y(1.0), FD - 0.02)], '#F6D9A8', 0.3))
    out.append(label(cam, (FX1 - 1.55, Y(1.6), FD - 0.03), (1, 0, 0), 'OPEN', 0.18, '#C94A4A', 800, 'middle'))
    # the name across the fascia, and the awning over the front
    out.append(label(cam, ((FX0 + FX1) / 2, Y(3.0), FD - 0.02), (1, 0, 0), 'CAFÉ HALFMOON', 0.5, '#F6D77A', 800, 'middle'))
    stripes = []
    n = 10
    for i in range(n):
        xa, xb = FX0 + (FX1 - FX0) * i / n, FX0 + (FX1 - FX0) * (i + 1) / n
        col = '#F6EEDF' if i % 2 else NAVY
        stripes.append(quad(cam, [(xa, Y(2.9), FD), (xb, Y(2.9), FD), (xb, Y(2.4), FD - 1.4), (xa, Y(2.4), FD - 1.4)], col, 0.3, 1))
    out.append('<g>' + ''.join(stripes) + '</g>')
    scallop = ''.join(f'<path d="M{cam.s(FX0 + (FX1 - FX0) * i / n, Y(2.4), FD - 1.4)} Q{cam.p(FX0 + (FX1 - FX0) * (i + 0.5) / n, Y(2.2), FD - 1.4)[0]:.1f} {cam.p(0, Y(2.2), FD - 1.4)[1]:.1f} {cam.s(FX0 + (FX1 - FX0) * (i + 1) / n, Y(2.4), FD - 1.4)}" fill="{NAVY if i % 2 == 0 else "#F6EEDF"}" stroke="{ink(NAVY)}" stroke-width="1"/>' for i in range(n))
    out.append(scallop)
    # the half-moon sign at the corner, standing out over the pavement
    c = cam.p(FX0 - 0.9, Y(4.6), FD - 0.4)
    r = 0.9 * cam.scale(FD - 0.4)
    out.append(f'<path d="M{cam.s(FX0, Y(5.5), FD - 0.4)} L{c[0]:.1f} {cam.p(0, Y(5.5), FD - 0.4)[1]:.1f}" stroke="#4E5B7A" stroke-width="3"/>')
    moon = f'M{c[0]:.1f} {c[1] - r:.1f} A{r:.1f} {r:.1f} 0 1 0 {c[0]:.1f} {c[1] + r:.1f} A{r * 0.55:.1f} {r:.1f} 0 1 1 {c[0]:.1f} {c[1] - r:.1f} Z'
    out.append(f'<path d="{moon}" fill="#F6D77A" stroke="#C9A24E" stroke-width="{OUT}"/><path d="{moon}" fill="#FFF2B0" opacity="{{{{lamp_op}}}}"/>')
    return '\n'.join(out), c


def terrace():
    """Two tables on the pavement: parasols in summer, a blanket on each chair in winter."""
    out = []
    for x, d in ((-3.1, 6.8), (-0.9, 5.6)):
        s = cam.scale(d)
        top = cam.p(x, Y(0.85), d)
        foot = cam.p(x, Y(0.12), d)
        for dx, col in ((-0.55, '#6F9E7E'), (0.55, '#E58FB0')):
            seat = cam.p(x + dx, Y(0.55), d + 0.1)
            f2 = cam.p(x + dx, Y(0.12), d + 0.1)
            w = 0.2 * s
            out.append(f'<path d="M{seat[0] - w * 0.8:.1f} {seat[1]:.1f} L{f2[0] - w:.1f} {f2[1]:.1f} M{seat[0] + w * 0.8:.1f} {seat[1]:.1f} L{f2[0] + w:.1f} {f2[1]:.1f}" stroke="{ink(col)}" stroke-width="2"/>'
                       f'<path d="M{seat[0] - w * 0.8:.1f} {seat[1]:.1f} L{seat[0] - w * 0.8:.1f} {seat[1] - 0.4 * s:.1f} A{w * 0.8:.1f} {0.2 * s:.1f} 0 0 1 {seat[0] + w * 0.8:.1f} {seat[1] - 0.4 * s:.1f} L{seat[0] + w * 0.8:.1f} {seat[1]:.1f}" stroke="{col}" stroke-width="3" fill="none"/>'
                       f'<ellipse cx="{seat[0]:.1f}" cy="{seat[1]:.1f}" rx="{w:.1f}" ry="{0.05 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>'
                       f'<rect x="{seat[0] - w * 0.8:.1f}" y="{seat[1] - 0.35 * s:.1f}" width="{w * 1.6:.1f}" height="{0.35 * s:.1f}" rx="3" fill="#C94A4A" stroke="#8E3A40" stroke-width="1" opacity="{{{{blanket_op}}}}"/>')
        out.append(f'<rect x="{top[0] - 0.03 * s:.1f}" y="{top[1]:.1f}" width="{0.06 * s:.1f}" height="{foot[1] - top[1]:.1f}" fill="#4A3F55"/>'
                   f'<ellipse cx="{top[0]:.1f}" cy="{top[1]:.1f}" rx="{0.4 * s:.1f}" ry="{0.08 * s:.1f}" fill="#FBF6EA" stroke="{ink("#FBF6EA", 0.4)}" stroke-width="{OUT}"/>')
        # the parasol
        p = cam.p(x, Y(2.15), d)
        out.append(f'<g opacity="{{{{parasol_op}}}}"><path d="M{top[0]:.1f} {top[1]:.1f} L{p[0]:.1f} {p[1]:.1f}" stroke="#4A3F55" stroke-width="2"/>'
                   f'<path d="M{p[0] - 0.95 * s:.1f} {p[1] + 0.3 * s:.1f} Q{p[0]:.1f} {p[1] - 0.4 * s:.1f} {p[0] + 0.95 * s:.1f} {p[1] + 0.3 * s:.1f} Z" fill="#F6EEDF" stroke="{ink(NAVY)}" stroke-width="1.5"/>'
                   f'<path d="M{p[0] - 0.4 * s:.1f} {p[1] + 0.35 * s:.1f} Q{p[0]:.1f} {p[1] - 0.4 * s:.1f} {p[0] + 0.4 * s:.1f} {p[1] + 0.35 * s:.1f} Z" fill="{NAVY}"/></g>')
    return '\n'.join(out)


def near():
    """A planter tree at the near corner of the pavement, lower right of the café, and a lamp."""
    out = [block(cam, 2.2, 3.1, Y(0.7), Y(0.12), 4.2, 5.1, '#B9835E', '#9C6A4C', '#B9835E')]
    out.append(planted(cam, 'roundtree', 2.65, Y(0.7), 4.65, 3.4, 2.6))
    out.append(planted(cam, 'lamp', -3.6, Y(0.12), 5.4, 4.4, 0.9))
    return '\n'.join(out)


def scene():
    c, moon = cafe()
    body = [sky_layer(0, 0, 720, 700), clouds([(90, 120, 220, 'puff'), (460, 180, 180, 'puff'), (300, 340, 240, 'long')]),
            overcast(0, 0, 720, 660),
            far(), street(), arcade(), c, terrace(), near(),
            grade(), glow(moon[0], moon[1], 120, '{{lamp_op}}'), lamp_glow(cam, -3.6, Y(4.1), 5.4, 2.4),
            f'<g opacity="{{{{lamp_op}}}}">{lamp_glow(cam, FX0 + 2.2, Y(1.6), FD - 0.5, 2.6)}</g>',
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('Café Halfmoon on its corner at the end of Crescent Row', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    p['parasol_op'] = 1 if s == 1 else 0
    p['blanket_op'] = 1 if s == 3 else 0
    if s == 0:
        p['leaf_op'] = 1
    return p


write('10121', scene(), variants('10121', True, True, False, params),
      'Café Halfmoon on its corner, by hour and season: parasols in summer, blankets in winter, the moon sign lit at dusk.')
