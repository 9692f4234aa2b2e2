"""Mirelune Station's platform at the end of the line: the train in on the left under the canopy's
iron columns, the buffers at the end painted with a smiling moon, the platform clock (the only right
one in town), benches, the timetable board and the sea glinting past the end of the tracks."""
from kit import *
import math

cam = Cam(360, 640, 500)
EYE = 1.6
PX0, PX1 = -1.2, 4.0     # the platform's edge and its back wall
END = 30.0               # the buffers


def Y(h):
    return EYE - h


PLAT, PLAT_SH = '#D8D0C2', '#BDB3A2'
IRON = '#3F5A7A'
TRAIN, TRAIN_SH = '#4F7EB8', '#3F6AA0'


def ground():
    out = [quad(cam, [(-40, Y(-1.0), 1.0), (PX0, Y(-1.0), 1.0), (PX0, Y(-1.0), 200), (-40, Y(-1.0), 200)], '#8E8478', 0.2)]
    # the platform, its yellow line and edge
    out.append(quad(cam, [(PX0, Y(0), 1.0), (PX1 + 4, Y(0), 1.0), (PX1 + 4, Y(0), END + 4), (PX0, Y(0), END + 4)], PLAT, 0.2))
    out.append(boards(cam, PX0, PX1 + 4, Y(0), 1.0, END + 4, 0.8, PLAT_SH, along=False))
    out.append(quad(cam, [(PX0 + 0.5, Y(0.002), 1.0), (PX0 + 0.65, Y(0.002), 1.0), (PX0 + 0.65, Y(0.002), END + 2), (PX0 + 0.5, Y(0.002), END + 2)], '#F6D77A', 0.2, 0.8))
    out.append(quad(cam, [(PX0, Y(0), 1.0), (PX0, Y(0), END + 4), (PX0, Y(-1.0), END + 4), (PX0, Y(-1.0), 1.0)], '#A89E90', 0.3))
    # our track: sleepers and two rails running to the buffers
    sleepers = ''.join(f'<path d="M{cam.s(-3.9, Y(-0.98), d)} L{cam.s(-1.7, Y(-0.98), d)}"/>' for d in [1.0 + 0.7 * k for k in range(42)])
    out.append(f'<g stroke="#6E5A4E" stroke-width="3">{sleepers}</g>')
    for x in (-3.5, -2.1):
        out.append(f'<path d="M{cam.s(x, Y(-0.9), 1.0)} L{cam.s(x, Y(-0.9), END + 0.5)}" stroke="#9AA2B6" stroke-width="4"/>')
    out.append(poly(cam.poly([(PX0, Y(0.003), 1.0), (PX1 + 4, Y(0.003), 1.0), (PX1 + 4, Y(0.003), END), (PX0, Y(0.003), END)]), '#FFFFFF', extra='opacity="{{wet_op}}" fill-opacity="0.12"'))
    return '\n'.join(out)


def sea_end():
    """Past the buffers: a low wall, then the bay."""
    hz = cam.vy
    return (f'<rect x="0" y="{hz - 30}" width="720" height="40" fill="url(#sea)"/>'
            f'<path d="M420 {hz - 30} C480 {hz - 52} 560 {hz - 58} 640 {hz - 50} C690 {hz - 44} 720 {hz - 40} 730 {hz - 38} L730 {hz - 28} L420 {hz - 28} Z" fill="{{{{haze}}}}"/>')


def train():
    """The little two-car train in at the platform on the left, its nose near the buffers."""
    out = []
    x0, x1 = -7.6, -4.8   # in at the far platform's track; ours runs empty to the buffers
    d0, d1 = 2.0, END - 4.0
    out.append(quad(cam, [(x1, Y(3.6), d0), (x1, Y(3.6), d1), (x1, Y(-0.6), d1), (x1, Y(-0.6), d0)], TRAIN, 0.35))
    out.append(quad(cam, [(x1, Y(0.2), d0), (x1, Y(0.2), d1), (x1, Y(-0.6), d1), (x1, Y(-0.6), d0)], '#34456E', 0.3))
    out.append(quad(cam, [(x1, Y(1.0), d0), (x1, Y(1.0), d1), (x1, Y(0.8), d1), (x1, Y(0.8), d0)], '#FBF6EA', 0.2, 1))
    for k in range(9):
        da = d0 + 0.8 + k * 2.6
        if da + 1.6 > d1:
            break
        out.append(quad(cam, [(x1, Y(2.9), da), (x1, Y(2.9), da + 1.6), (x1, Y(1.5), da + 1.6), (x1, Y(1.5), da)], '#BFD6E4', 0.35, 1.2))
        out.append(quad(cam, [(x1, Y(2.9), da), (x1, Y(2.9), da + 1.6), (x1, Y(1.5), da + 1.6), (x1, Y(1.5), da)], '#FFE2A0', 0.35, 1.2).replace('/>', ' opacity="{{lamp_op}}"/>'))
    # doors
    for da in (d0 + 6.0, d0 + 15.0):
        out.append(quad(cam, [(x1, Y(3.0), da), (x1, Y(3.0), da + 1.3), (x1, Y(0.25), da + 1.3), (x1, Y(0.25), da)], '#F6D77A', 0.35))
    out.append(quad(cam, [(x1, Y(3.85), d0), (x1, Y(3.85), d1), (x1, Y(3.6), d1), (x1, Y(3.6), d0)], '#C9CED8', 0.35))
    out.append(label_run(cam, (x1 + 0.01, Y(0.45), d0 + 9.5), (0, 0, 1), 'MIRELUNE LINE', 0.32, '#FBF6EA'))
    return '\n'.join(out)


def buffers():
    d = END
    out = [block(cam, -4.4, -1.2, Y(1.4), Y(-1.0), d + 0.5, d + 1.2, '#C94A4A', '#A83A3A', '#C94A4A')]
    c = cam.p(-2.8, Y(0.4), d + 0.49)
    s = cam.scale(d)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.5 * s:.1f}" fill="#F6D77A" stroke="#C9A24E" stroke-width="1.5"/>'
               f'<circle cx="{c[0] - 0.15 * s:.1f}" cy="{c[1] - 0.1 * s:.1f}" r="{0.05 * s:.1f}" fill="#3A2E4A"/><circle cx="{c[0] + 0.15 * s:.1f}" cy="{c[1] - 0.1 * s:.1f}" r="{0.05 * s:.1f}" fill="#3A2E4A"/>'
               f'<path d="M{c[0] - 0.2 * s:.1f} {c[1] + 0.12 * s:.1f} Q{c[0]:.1f} {c[1] + 0.3 * s:.1f} {c[0] + 0.2 * s:.1f} {c[1] + 0.12 * s:.1f}" stroke="#3A2E4A" stroke-width="2" fill="none"/>')
    # a low wall beyond, and the station's end over the platform
    out.append(quad(cam, [(-20, Y(1.0), d + 6), (PX1 + 4, Y(1.0), d + 6), (PX1 + 4, Y(-1.0), d + 6), (-20, Y(-1.0), d + 6)], '#B8614E', 0.35, OUT_FAR))
    return '\n'.join(out)


def canopy():
    """The iron columns and the canopy over the platform, with its fretted valance."""
    out = []
    cols = [6.0 + 4.5 * k for k in range(6)]
    for d in reversed(cols):
        x = 1.6
        out.append(block(cam, x - 0.1, x + 0.1, Y(4.8), Y(0), d, d + 0.2, IRON, '#2E4A6A', IRON))
        a = cam.p(x, Y(4.8), d)
        b = cam.p(x - 1.2, Y(5.3), d)
        c = cam.p(x + 1.2, Y(5.4), d)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} Q{a[0]:.1f} {a[1]:.1f} {c[0]:.1f} {c[1]:.1f}" stroke="{IRON}" stroke-width="{max(2, 0.1 * cam.scale(d)):.1f}" fill="none"/>')
    out.append(quad(cam, [(-0.6, Y(5.3), 5.0), (PX1 + 4, Y(5.8), 5.0), (PX1 + 4, Y(5.8), END), (-0.6, Y(5.3), END)], '#E6E0D6', 0.3))
    out.append(quad(cam, [(-0.6, Y(5.3), 5.0), (-0.6, Y(5.3), END), (-0.6, Y(5.0), END), (-0.6, Y(5.0), 5.0)], '#F4F1EA', 0.3))
    out.append(quad(cam, [(-0.6, Y(5.3), 5.0), (PX1 + 4, Y(5.8), 5.0), (PX1 + 4, Y(5.5), 5.0), (-0.6, Y(5.0), 5.0)], '#F4F1EA', 0.3))
    teeth = ''.join(f'<path d="M{cam.s(-0.6, Y(5.0), d)} L{cam.s(-0.6, Y(4.85), d + 0.25)} L{cam.s(-0.6, Y(5.0), d + 0.5)}"/>' for d in [5.0 + 0.5 * k for k in range(50)])
    out.append(f'<g fill="#F4F1EA" stroke="#B9B2A8" stroke-width="0.8">{teeth}</g>')
    return '\n'.join(out)


def fittings():
    out = []
    # the platform clock hung from the canopy
    d = 10.5
    a = cam.p(1.6, Y(5.4), d)
    c = cam.p(1.6, Y(3.9), d)
    s = cam.scale(d)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1] - 0.3 * s:.1f}" stroke="{IRON}" stroke-width="2"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.32 * s:.1f}" fill="#FBF6EA" stroke="{IRON}" stroke-width="{0.06 * s:.1f}"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.32 * s:.1f}" fill="#FFF0C0" opacity="{{{{lamp_op}}}}"/>'
               f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0]:.1f} {c[1] - 0.22 * s:.1f} M{c[0]:.1f} {c[1]:.1f} L{c[0] + 0.15 * s:.1f} {c[1] + 0.05 * s:.1f}" stroke="#3A2E4A" stroke-width="2.5" stroke-linecap="round"/>')
    # the station name board and a bench against the back wall
    x = PX1
    out.append(quad(cam, [(x, Y(3.2), 5.5), (x, Y(3.2), 10.5), (x, Y(0), 10.5), (x, Y(0), 5.5)], '#B8614E', 0.3))
    out.append(quad(cam, [(x - 0.01, Y(2.9), 6.0), (x - 0.01, Y(2.9), 10.0), (x - 0.01, Y(2.2), 10.0), (x - 0.01, Y(2.2), 6.0)], '#34456E', 0.35))
    out.append(label_run(cam, (x - 0.02, Y(2.38), 9.7), (0, 0, -1), 'MIRELUNE', 0.48, '#FBF6EA'))
    for dd in (6.6, 8.4):
        out.append(block(cam, x - 0.55, x - 0.48, Y(0.45), Y(0), dd, dd + 0.06, IRON, IRON, IRON, 0.3, 1))
    for k in range(3):
        xx = x - 0.6 + k * 0.16
        out.append(block(cam, xx, xx + 0.13, Y(0.47), Y(0.43), 6.4, 8.8, '#C9946A', '#A87B58', '#C9946A', 0.35, 1.2))
    # the timetable board, near on the right
    out.append(block(cam, 2.2, 2.3, Y(1.0), Y(0), 4.0, 4.1, IRON, IRON, IRON))
    out.append(quad(cam, [(1.7, Y(2.2), 3.99), (2.8, Y(2.2), 3.99), (2.8, Y(1.0), 3.99), (1.7, Y(1.0), 3.99)], '#1E2238', 0.35))
    for i, line in enumerate(('DEPARTURES', '07:12  CAPITAL', '07:40  CAPITAL', '08:05  CAPITAL')):
        out.append(label(cam, (1.8, Y(2.02 - i * 0.24), 3.98), (1, 0, 0), line, 0.1 if i else 0.12, '#F6D77A' if i == 0 else '#FBF6EA', 700))
    return '\n'.join(out), c


def scene():
    ft, clock = fittings()
    lamps = ''.join(lamp_glow(cam, 1.6, Y(4.9), 6.0 + 4.5 * k, 1.8) for k in range(6))
    body = [sky_layer(0, 0, 720, 700), clouds([(60, 120, 220, 'puff'), (450, 180, 190, 'puff'), (250, 320, 240, 'long')]),
            overcast(0, 0, 720, 660),
            sea_end(), ground(), buffers(), train(), canopy(), ft,
            grade(), f'<g opacity="{{{{lamp_op}}}}">{lamps}</g>', glow(clock[0], clock[1], 40, '{{lamp_op}}'),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc("Mirelune Station's platform: the train, the canopy, the clock, the moon on the buffers", defs, '\n'.join(body))


write('10100', scene(), variants('10100', False, False, False, lambda h, s, w: light(h, w, s)),
      "Mirelune Station's platform at the end of the line: one picture, a clear afternoon.")
