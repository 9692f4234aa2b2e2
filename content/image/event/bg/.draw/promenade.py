"""The sea front: the Promenade from the harbour wall toward the lighthouse, its railings and benches
with brass plaques on the right over the bay, the ice-cream kiosk and the rock pools below, the
lamps in a line, and in winter the Christmas market's wooden huts along the inland side."""
from kit import *
import math
import random

cam = Cam(320, 640, 500)
EYE = 1.6
XI, XR = -4.5, 3.0     # the inland edge and the sea railing


def Y(h):
    return EYE - h


PAVE, PAVE_SH = '#E0D4BE', '#C9BBA2'
RAIL = '#3F6A8A'
WOOD, WOOD_SH = '#B9835E', '#9C6A4C'


def bay():
    hz = cam.vy
    out = [f'<rect x="0" y="{hz - 1}" width="720" height="{1281 - hz}" fill="url(#sea)"/>']
    # Lantern Hill across the bay and the lighthouse point ahead on the right
    out.append(f'<path d="M300 {hz} C380 {hz - 30} 460 {hz - 60} 560 {hz - 64} C640 {hz - 66} 700 {hz - 40} 740 {hz - 30} L740 {hz} Z" fill="{{{{haze}}}}"/>'
               f'<path d="M300 {hz} C380 {hz - 30} 460 {hz - 60} 560 {hz - 64} C640 {hz - 66} 700 {hz - 40} 740 {hz - 30} L740 {hz} Z" fill="#6E8A9E" opacity="0.4"/>')
    lant = ''.join(f'<circle cx="{540 + i * 9:.0f}" cy="{hz - 62 + i * 5}" r="1.5"/>' for i in range(8))
    out.append(f'<g fill="#E0806E">{lant}</g><g fill="#FFE9A8" opacity="{{{{lamp_op}}}}">{lant}</g>')
    glitter = ''.join(f'<path d="M{380 + (i * 53) % 330} {hz + 8 + i * 8} h{10 + (i % 4) * 8}"/>' for i in range(22))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glitter}</g>')
    # the moon's road of light on the water at night
    out.append(f'<g opacity="{{{{moon_op}}}}"><path d="M{cam.vx + 170} {hz + 2} L{cam.vx + 140} {hz + 300} L{cam.vx + 260} {hz + 300} Z" fill="#FFF6D8" opacity="0.35"/>'
               + ''.join(f'<path d="M{cam.vx + 170 - i * 4} {hz + 10 + i * 14} h{14 + i * 3}" stroke="#FFF6D8" stroke-width="2"/>' for i in range(18)) + '</g>')
    return '\n'.join(out)


def lighthouse():
    d = 90.0
    x = 24.0
    out = [block(cam, x - 2, x + 2, Y(18), Y(-2), d, d + 4, '#F4EFE6', '#DCD4C6', '#F4EFE6', 0.35, OUT_FAR)]
    for h in (4, 10):
        out.append(quad(cam, [(x - 2, Y(h + 2), d), (x + 2, Y(h + 2), d), (x + 2, Y(h), d), (x - 2, Y(h), d)], '#E07A6E', 0.35, OUT_FAR))
    out.append(block(cam, x - 1.3, x + 1.3, Y(20.5), Y(18), d, d + 2.6, '#FFF0C0', '#FFF0C0', '#FFF0C0', 0.35, OUT_FAR))
    a = cam.p(x, Y(21), d)
    out.append(f'<path d="M{a[0] - 7:.1f} {a[1]:.1f} L{a[0]:.1f} {a[1] - 7:.1f} L{a[0] + 7:.1f} {a[1]:.1f} Z" fill="#4E5B7A"/>')
    # the point's rocks under it
    out.append(f'<path d="M{cam.p(x - 12, Y(-2), d)[0]:.1f} {cam.p(0, Y(-2), d)[1]:.1f} C{cam.p(x - 6, Y(1), d)[0]:.1f} {cam.p(0, Y(3), d)[1]:.1f} {cam.p(x + 8, Y(1), d)[0]:.1f} {cam.p(0, Y(2), d)[1]:.1f} {cam.p(x + 14, Y(-2), d)[0]:.1f} {cam.p(0, Y(-2), d)[1]:.1f} Z" fill="#8E8A96" stroke="#6E6A7E" stroke-width="1"/>')
    return '\n'.join(out), cam.p(x, Y(19.2), d)


def walk():
    out = [quad(cam, [(XI - 20, Y(0), 1.0), (XR, Y(0), 1.0), (XR, Y(0), 150), (XI - 20, Y(0), 150)], PAVE, 0.2)]
    out.append(boards(cam, XI - 20, XR, Y(0), 1.0, 60, 0.9, PAVE_SH, along=False))
    # a band of red setts down the middle, as the Promenade has
    out.append(quad(cam, [(-1.0, Y(0.002), 1.0), (-0.75, Y(0.002), 1.0), (-0.75, Y(0.002), 150), (-1.0, Y(0.002), 150)], mix(PAVE, '#C98A74', 0.45), 0.1, 1))
    out.append(quad(cam, [(XR - 0.5, Y(0.002), 1.0), (XR, Y(0.002), 1.0), (XR, Y(0.002), 150), (XR - 0.5, Y(0.002), 150)], '#D4CABA', 0.2, 1))
    out.append(poly(cam.poly([(XI - 20, Y(0.003), 1.0), (XR, Y(0.003), 1.0), (XR, Y(0.003), 40), (XI - 20, Y(0.003), 40)]), '#FFFFFF', extra='opacity="{{wet_op}}" fill-opacity="0.14"'))
    out.append(poly(cam.poly([(XI - 20, Y(0.003), 1.0), (XR, Y(0.003), 1.0), (XR, Y(0.003), 150), (XI - 20, Y(0.003), 150)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.22"'))
    return '\n'.join(out)


def rock_pools():
    out = []
    rnd = random.Random(5)
    for _ in range(14):
        x, d = rnd.uniform(XR + 3, XR + 14), rnd.uniform(6, 30)
        a = cam.p(x, Y(-3.2), d)
        s = cam.scale(d)
        w = rnd.uniform(1.0, 2.6) * s
        out.append(f'<path d="M{a[0] - w:.1f} {a[1]:.1f} C{a[0] - w * 0.8:.1f} {a[1] - w * 0.5:.1f} {a[0] + w * 0.6:.1f} {a[1] - w * 0.55:.1f} {a[0] + w:.1f} {a[1]:.1f} Z" fill="#8E8A96" stroke="#6E6A7E" stroke-width="1.2"/>')
        if rnd.random() < 0.5:
            out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1] - w * 0.2:.1f}" rx="{w * 0.4:.1f}" ry="{w * 0.08:.1f}" fill="#8FC0DA" stroke="#6E8AA0" stroke-width="1"/>')
    return '\n'.join(out)


def railing():
    out = []
    posts = ''.join(f'<path d="M{cam.s(XR, Y(0), d)} L{cam.s(XR, Y(1.1), d)}"/>' for d in [1.2 + 1.3 * k for k in range(80)])
    out.append(f'<g stroke="{RAIL}" stroke-width="3">{posts}</g>')
    for h in (1.1, 0.7, 0.3):
        out.append(f'<path d="M{cam.s(XR, Y(h), 1.0)} L{cam.s(XR, Y(h), 150)}" stroke="{RAIL}" stroke-width="{5 if h == 1.1 else 2.5}"/>')
    return '\n'.join(out)


def benches():
    out = []
    for d in (5.0, 14.0, 24.0):
        x = XR - 0.25
        d0, d1 = d, d + 1.8
        for dd in (d0 + 0.1, d1 - 0.15):
            out.append(block(cam, x - 0.45, x - 0.38, Y(0.45), Y(0), dd, dd + 0.06, '#4E5B7A', '#4E5B7A', '#4E5B7A', 0.3, 1))
        for k in range(3):
            xx = x - 0.5 + k * 0.16
            out.append(block(cam, xx - 0.13, xx, Y(0.47), Y(0.43), d0, d1, WOOD, WOOD_SH, WOOD, 0.35, 1.2))
        for k in range(3):
            h = 0.62 + k * 0.14
            out.append(quad(cam, [(x - 0.05, Y(h + 0.1), d0), (x - 0.05, Y(h + 0.1), d1), (x - 0.05, Y(h), d1), (x - 0.05, Y(h), d0)], WOOD, 0.35, 1.2))
        out.append(quad(cam, [(x - 0.06, Y(0.88), d0 + 0.7), (x - 0.06, Y(0.88), d0 + 1.1), (x - 0.06, Y(0.82), d0 + 1.1), (x - 0.06, Y(0.82), d0 + 0.7)], '#E8C36A', 0.3, 1))
    return '\n'.join(out)


def kiosk():
    """The ice-cream kiosk on the inland side, shut in winter when the huts come."""
    x1, d0, d1 = XI, 8.0, 11.0
    x0 = x1 - 2.6
    out = [block(cam, x0, x1, Y(2.6), Y(0), d0, d1, '#FBF4E4', '#E6DCC8', '#FBF4E4')]
    out.append(quad(cam, [(x1, Y(2.1), d0 + 0.4), (x1, Y(2.1), d1 - 0.4), (x1, Y(1.0), d1 - 0.4), (x1, Y(1.0), d0 + 0.4)], '#8FC0DA', 0.3))
    out.append(quad(cam, [(x1, Y(2.1), d0 + 0.4), (x1, Y(2.1), d1 - 0.4), (x1, Y(1.0), d1 - 0.4), (x1, Y(1.0), d0 + 0.4)], '#B8B0A8', 0.3).replace('/>', ' opacity="{{shutter_op}}"/>'))
    stripes = ''.join(quad(cam, [(x1, Y(2.6), d0 + k * 0.5), (x1, Y(2.6), d0 + (k + 1) * 0.5), (x1 + 0.9, Y(2.2), d0 + (k + 1) * 0.5), (x1 + 0.9, Y(2.2), d0 + k * 0.5)], '#F3B8C8' if k % 2 == 0 else '#FBF6EA', 0.3, 1) for k in range(6))
    out.append(stripes)
    # the giant cone on the roof
    c = cam.p(x0 + 1.3, Y(2.6), d0 + 1.5)
    s = cam.scale(d0 + 1.5)
    out.append(f'<path d="M{c[0] - 0.35 * s:.1f} {c[1] - 0.6 * s:.1f} L{c[0]:.1f} {c[1]:.1f} L{c[0] + 0.35 * s:.1f} {c[1] - 0.6 * s:.1f} Z" fill="#E3B26E" stroke="#A8823E" stroke-width="1.5"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1] - 0.8 * s:.1f}" r="{0.36 * s:.1f}" fill="#F9C7D6" stroke="#D890A8" stroke-width="1.5"/>'
               f'<circle cx="{c[0] + 0.08 * s:.1f}" cy="{c[1] - 1.18 * s:.1f}" r="{0.08 * s:.1f}" fill="#E04A4A"/>')
    out.append(label_run(cam, (x1 + 0.01, Y(0.55), d0 + 0.4), (0, 0, 1), 'ICES', 0.35, '#E58FB0'))
    return '\n'.join(out)


def huts():
    """The Christmas market's wooden huts along the inland side, lit, shown only in winter."""
    out = []
    for k in range(4):
        d0 = 15.0 + k * 4.0
        x1 = XI
        x0 = x1 - 2.4
        out.append(block(cam, x0, x1, Y(2.3), Y(0), d0, d0 + 3.0, WOOD, WOOD_SH, WOOD))
        a, b, c = cam.p(x1 + 0.3, Y(2.3), d0 - 0.2), cam.p(x1 - 1.2, Y(3.4), d0 + 1.5), cam.p(x1 + 0.3, Y(2.3), d0 + 3.2)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="#F4F1EA" stroke="#B9B2A8" stroke-width="1.2"/>')
        out.append(quad(cam, [(x1, Y(1.9), d0 + 0.4), (x1, Y(1.9), d0 + 2.6), (x1, Y(1.0), d0 + 2.6), (x1, Y(1.0), d0 + 0.4)], '#F6D9A0', 0.3))
        w, g = string_lights(cam, (x1 + 0.2, Y(2.35), d0), (x1 + 0.2, Y(2.35), d0 + 3.0), 6, -0.15)
        out.append(w)
    return '<g opacity="{{market_op}}">' + '\n'.join(out) + '</g>'


def town():
    """The fronts of the sea-front houses behind the inland side."""
    out = []
    rnd = random.Random(9)
    d = 8.0
    x = XI - 3.2
    dd = 4.0
    while dd < 120:
        w = rnd.uniform(5, 8)
        h = rnd.uniform(7, 10)
        col = rnd.choice(['#E7C9A0', '#C98A74', '#B9C6B0', '#E3D3B4', '#9EB4C8', '#F2E6D6'])
        out.append(quad(cam, [(x, Y(h), dd), (x, Y(h), dd + w), (x, Y(0), dd + w), (x, Y(0), dd)], col, 0.35, OUT_FAR if dd > 30 else OUT))
        for fl in (3.0, 5.8):
            for k in range(2):
                da = dd + 1.0 + k * (w - 2.6)
                out.append(quad(cam, [(x, Y(fl + 1.3), da), (x, Y(fl + 1.3), da + 1.2), (x, Y(fl), da + 1.2), (x, Y(fl), da)], '#5A6A90', 0.3, 1))
                out.append(quad(cam, [(x, Y(fl + 1.3), da), (x, Y(fl + 1.3), da + 1.2), (x, Y(fl), da + 1.2), (x, Y(fl), da)], '#FFE2A0', 0.3, 1).replace('/>', ' opacity="{{lamp_op}}"/>'))
        dd += w
    return '\n'.join(out)


def lamps():
    out, glows = [], []
    for d in (3.5, 11.0, 19.0, 27.0, 35.0):
        out.append(planted(cam, 'lamp', XR - 0.15, Y(0), d, 4.4, 0.9))
        glows.append(lamp_glow(cam, XR - 0.15, Y(4.1), d, 2.4))
    return '\n'.join(out), '\n'.join(glows)


def scene():
    lh, beacon = lighthouse()
    lp, lg = lamps()
    body = [sky_layer(0, 0, 720, 700), clouds([(40, 120, 220, 'puff'), (440, 190, 180, 'puff'), (240, 330, 250, 'long')]),
            overcast(0, 0, 720, 660),
            '<use href="#gull" x="470" y="300" width="32" height="13"/><use href="#gull" x="520" y="330" width="20" height="8"/>',
            bay(), lh, rock_pools(), town(), walk(), railing(), kiosk(), huts(), benches(), lp,
            grade(), lg, glow(beacon[0], beacon[1], 50, '{{lamp_op}}'),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('The Promenade on the sea front: railings, benches, the kiosk, the lighthouse ahead', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    p['market_op'] = 1 if s == 3 else 0
    p['shutter_op'] = 1 if s == 3 else 0
    return p


write('10030', scene(), variants('10030', True, True, False, params),
      'The Promenade on the sea front, by hour and season: the moon road at night, the Christmas huts in winter.')
