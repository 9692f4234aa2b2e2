"""Old Quay, the old harbour streets now downtown: along the cobbled quay, the gabled warehouses on the
left hold the Saturn singing rooms, the Quayside Picturehouse, Moonbeam Characters and Pin Palace; on
the right the harbour with moored boats, bollards and the harbour wall running out to the lighthouse.
Across the cobbles from the Picturehouse, on the harbour side, the old bakery in the fish market's
last shed, and on the cobbles before the Picturehouse its board of what is on."""
from kit import *
import math
import random

cam = Cam(350, 640, 470)
EYE = 1.6
XW = -3.4     # the warehouse fronts
XQ = 2.8      # the quay's edge


def Y(h):
    return EYE - h


COBBLE, COBBLE_SH = '#C9BBA8', '#AE9F8C'
STONE = '#B7AC9C'

HOUSES = [  # from, to, height, wall colour, gable, shop name, sign colour
    (1.5, 7.5, 9.0, '#E7C9A0', 'step', 'SATURN', '#7E6EC0'),
    (7.5, 13.0, 10.5, '#C98A74', 'point', 'PICTUREHOUSE', '#C94A4A'),
    (13.0, 18.0, 8.5, '#B9C6B0', 'step', 'MOONBEAM', '#E58FB0'),
    (18.0, 23.0, 11.0, '#E3D3B4', 'round', 'PIN PALACE', '#4F7EB8'),
    (23.0, 28.0, 9.5, '#9EB4C8', 'point', "MARLIN'S", '#34456E'),
    (28.0, 33.0, 10.0, '#D8B08A', 'step', 'NET CAFÉ', '#5E8E6E'),
    (33.0, 39.0, 8.5, '#C7A6B8', 'point', '', ''),
    (39.0, 46.0, 9.5, '#E7C9A0', 'round', '', ''),
    (46.0, 54.0, 9.0, '#B9C6B0', 'step', '', ''),
]


def sea_and_wall():
    hz = cam.vy
    out = [poly(cam.poly([(XQ, Y(-0.6), 1.0), (200, Y(-0.6), 1.0), (200, Y(-0.6), 400), (XQ, Y(-0.6), 400)]), 'url(#sea)')]
    # the far shore: Tidehill with the school on top, hazy
    out.append(f'<path d="M330 {hz} C400 {hz - 40} 470 {hz - 90} 560 {hz - 96} C630 {hz - 100} 690 {hz - 70} 740 {hz - 50} L740 {hz} Z" fill="{{{{haze}}}}"/>'
               f'<path d="M330 {hz} C400 {hz - 40} 470 {hz - 90} 560 {hz - 96} C630 {hz - 100} 690 {hz - 70} 740 {hz - 50} L740 {hz} Z" fill="#7A8CA6" opacity="0.4"/>'
               f'<rect x="548" y="{hz - 110}" width="22" height="12" fill="#F5EBD9" opacity="0.8"/><rect x="556" y="{hz - 120}" width="6" height="10" fill="#F5EBD9" opacity="0.8"/>')
    # the harbour wall running out across the water, with the lighthouse at its end
    d = 60.0
    out.append(quad(cam, [(-20, Y(1.2), d), (60, Y(1.2), d), (60, Y(-0.6), d), (-20, Y(-0.6), d)], STONE, 0.35, OUT_FAR))
    out.append(quad(cam, [(-20, Y(1.2), d), (60, Y(1.2), d), (60, Y(1.0), d), (-20, Y(1.0), d)], '#D4CABA', 0.35, OUT_FAR))
    lx = 46.0
    out.append(block(cam, lx - 1.2, lx + 1.2, Y(12), Y(1.2), d, d + 2, '#F4EFE6', '#DCD4C6', '#F4EFE6', 0.35, OUT_FAR))
    for h in (4, 8):
        out.append(quad(cam, [(lx - 1.2, Y(h + 1.2), d), (lx + 1.2, Y(h + 1.2), d), (lx + 1.2, Y(h), d), (lx - 1.2, Y(h), d)], '#E07A6E', 0.35, OUT_FAR))
    out.append(block(cam, lx - 0.8, lx + 0.8, Y(13.4), Y(12), d, d + 1.4, '#FFF0C0', '#FFF0C0', '#FFF0C0', 0.35, OUT_FAR))
    a = cam.p(lx, Y(13.6), d)
    out.append(f'<path d="M{a[0] - 8:.1f} {a[1]:.1f} L{a[0]:.1f} {a[1] - 8:.1f} L{a[0] + 8:.1f} {a[1]:.1f} Z" fill="#4E5B7A"/>')
    glitter = ''.join(f'<path d="M{360 + (i * 61) % 340} {hz + 10 + i * 9} h{10 + (i % 4) * 8}"/>' for i in range(18))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glitter}</g>')
    out.append(f'<g stroke="#FFF6D8" stroke-width="2" stroke-linecap="round" opacity="{{{{moon_op}}}}">{glitter}</g>')
    return '\n'.join(out), (lx, Y(12.7), d)


def boats():
    out = []
    for x, d, hull, cab in ((5.2, 40, '#E36B5E', '#F4F1EA'), (4.6, 26, '#4F7EB8', '#F6D77A'), (4.4, 9, '#F4F1EA', '#6F9E7E')):
        L, wdt = 6.0, 2.2
        d0, d1 = d, d + L
        # hull side toward the quay, with a white waterline
        out.append(quad(cam, [(x, Y(0.6), d1), (x, Y(0.6), d0 + 0.8), (x + wdt / 2, Y(0.3), d0), (x + wdt / 2, Y(-0.5), d0 + 0.6), (x, Y(-0.5), d1 - 0.3)], hull, 0.35))
        out.append(quad(cam, [(x, Y(-0.3), d1 - 0.3), (x, Y(-0.3), d0 + 1.0), (x, Y(-0.45), d0 + 1.0), (x, Y(-0.45), d1 - 0.3)], '#FBF6EA', 0.2, 1))
        # the deck and the wheelhouse
        out.append(quad(cam, [(x, Y(0.6), d1), (x + wdt, Y(0.6), d1), (x + wdt, Y(0.6), d0 + 0.8), (x + wdt / 2, Y(0.3), d0), (x, Y(0.6), d0 + 0.8)], '#D8C4A6', 0.35, 1.2))
        out.append(block(cam, x + 0.4, x + 1.8, Y(2.3), Y(0.6), d0 + 2.6, d0 + 4.2, cab, mix(cab, '#3A2E4A', 0.12), cab, 0.35, 1.4))
        out.append(quad(cam, [(x + 0.4, Y(2.0), d0 + 2.8), (x + 0.4, Y(2.0), d0 + 4.0), (x + 0.4, Y(1.4), d0 + 4.0), (x + 0.4, Y(1.4), d0 + 2.8)], '#5A6A90', 0.3, 1))
        a, b = cam.p(x + 1.1, Y(2.3), d0 + 3.4), cam.p(x + 1.1, Y(5.5), d0 + 3.4)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#6E6A86" stroke-width="2"/>')
        c = cam.p(x + 1.1, Y(3.0), d1)
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#6E6A86" stroke-width="1"/>')
        # the rope to a bollard
        e, f_ = cam.p(x, Y(0.5), d0 + 1.2), cam.p(XQ - 0.3, Y(0.35), d0 + 1.0)
        out.append(f'<path d="M{e[0]:.1f} {e[1]:.1f} Q{(e[0] + f_[0]) / 2:.1f} {max(e[1], f_[1]) + 6:.1f} {f_[0]:.1f} {f_[1]:.1f}" stroke="#C9B08A" stroke-width="1.5" fill="none"/>')
    return '\n'.join(out)


def quay():
    out = []
    out.append(quad(cam, [(XW, Y(0), 1.0), (XQ, Y(0), 1.0), (XQ, Y(0), 80), (XW, Y(0), 80)], COBBLE, 0.2))
    # cobbles: rows of rounded setts, finer with distance
    rnd = random.Random(2)
    setts = []
    d = 1.2
    while d < 30:
        step = 0.13 + 0.022 * d
        x = XW + rnd.uniform(0, 0.3)
        while x < XQ - 0.3:
            a, b = cam.p(x, Y(0), d), cam.p(x + step * 0.85, Y(0), d + step * 0.7)
            setts.append(f'<rect x="{a[0]:.1f}" y="{b[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{a[1] - b[1]:.1f}" rx="{(a[1] - b[1]) * 0.35:.1f}"/>')
            x += step
        d += step * 0.8
    out.append(f'<g fill="{mix(COBBLE, "#FFFFFF", 0.25)}" stroke="{COBBLE_SH}" stroke-width="0.8">{"".join(setts)}</g>')
    out.append(poly(cam.poly([(XW, Y(0), 1.0), (XQ, Y(0), 1.0), (XQ, Y(0), 30), (XW, Y(0), 30)]), '#FFFFFF', extra='opacity="{{wet_op}}" fill-opacity="0.14"'))
    # the quay's granite edge and its face down to the water
    out.append(quad(cam, [(XQ - 0.5, Y(0.02), 1.0), (XQ, Y(0.02), 1.0), (XQ, Y(0.02), 80), (XQ - 0.5, Y(0.02), 80)], '#D4CABA', 0.3))
    out.append(quad(cam, [(XQ, Y(0), 1.0), (XQ, Y(0), 80), (XQ, Y(-0.6), 80), (XQ, Y(-0.6), 1.0)], STONE, 0.35))
    # bollards
    for d in (4.0, 9.2, 16.0, 27.0, 41.0):
        a = cam.p(XQ - 0.3, Y(0), d)
        s = cam.scale(d)
        out.append(f'<path d="M{a[0] - 0.16 * s:.1f} {a[1]:.1f} L{a[0] - 0.13 * s:.1f} {a[1] - 0.45 * s:.1f} C{a[0] - 0.22 * s:.1f} {a[1] - 0.52 * s:.1f} {a[0] - 0.2 * s:.1f} {a[1] - 0.62 * s:.1f} {a[0]:.1f} {a[1] - 0.62 * s:.1f} '
                   f'C{a[0] + 0.2 * s:.1f} {a[1] - 0.62 * s:.1f} {a[0] + 0.22 * s:.1f} {a[1] - 0.52 * s:.1f} {a[0] + 0.13 * s:.1f} {a[1] - 0.45 * s:.1f} L{a[0] + 0.16 * s:.1f} {a[1]:.1f} Z" '
                   f'fill="#4E5B7A" stroke="#363F5C" stroke-width="{OUT}"/>'
                   f'<path d="M{a[0] - 0.06 * s:.1f} {a[1] - 0.55 * s:.1f} L{a[0] - 0.08 * s:.1f} {a[1] - 0.1 * s:.1f}" stroke="#7E8AAE" stroke-width="{max(1, 0.03 * s):.1f}"/>')
    return '\n'.join(out)


def house(d0, d1, h, wall, gable, name, sign):
    x = XW
    out = []
    dm = (d0 + d1) / 2
    w = d1 - d0
    # the front with its gable on top, facing across the quay
    if gable == 'point':
        top = [(x, Y(h), d0), (x, Y(h + 2.6), dm), (x, Y(h), d1)]
    elif gable == 'step':
        top = [(x, Y(h), d0), (x, Y(h), d0 + w * 0.15), (x, Y(h + 1.0), d0 + w * 0.15), (x, Y(h + 1.0), d0 + w * 0.3), (x, Y(h + 2.0), d0 + w * 0.3),
               (x, Y(h + 2.0), d1 - w * 0.3), (x, Y(h + 1.0), d1 - w * 0.3), (x, Y(h + 1.0), d1 - w * 0.15), (x, Y(h), d1 - w * 0.15), (x, Y(h), d1)]
    else:
        top = [(x, Y(h), d0)] + [(x, Y(h + 1.8 * math.sin(math.pi * k / 10)), d0 + w * (0.2 + 0.6 * k / 10)) for k in range(11)] + [(x, Y(h), d1)]
    out.append(poly(cam.poly([(x, Y(0), d0)] + top + [(x, Y(0), d1)]), wall, ink(wall, 0.35), OUT))
    # white stone string courses and window rows
    out.append(quad(cam, [(x, Y(3.6), d0), (x, Y(3.6), d1), (x, Y(3.3), d1), (x, Y(3.3), d0)], '#F4EFE6', 0.25, 1))
    for fl in (4.6, 7.0):
        if fl + 1.5 > h + 1:
            continue
        for k in range(3):
            da = d0 + w * (0.14 + k * 0.28)
            db = da + w * 0.16
            out.append(quad(cam, [(x, Y(fl + 1.5), da), (x, Y(fl + 1.5), db), (x, Y(fl), db), (x, Y(fl), da)], '#5A6A90', 0.3, 1.2))
            out.append(quad(cam, [(x, Y(fl + 1.5), da), (x, Y(fl + 1.5), db), (x, Y(fl), db), (x, Y(fl), da)], '#FFE2A0', 0.3, 1.2).replace('/>', ' opacity="{{lamp_op}}"/>'))
            out.append(quad(cam, [(x, Y(fl + 1.7), da - 0.1), (x, Y(fl + 1.7), db + 0.1), (x, Y(fl + 1.5), db + 0.1), (x, Y(fl + 1.5), da - 0.1)], '#F4EFE6', 0.25, 1))
            # window boxes of the season's flowers
            out.append(quad(cam, [(x + 0.02, Y(fl + 0.05), da), (x + 0.02, Y(fl + 0.05), db), (x + 0.25, Y(fl - 0.25), db), (x + 0.25, Y(fl - 0.25), da)], '{{box}}', 0.3, 1).replace('/>', ' opacity="{{box_op}}"/>'))
        if h < 9:
            break
    # the ground floor: a wide shop window, a door, and the shop's sign
    out.append(quad(cam, [(x, Y(2.8), d0 + 0.5), (x, Y(2.8), d1 - 1.6), (x, Y(0.4), d1 - 1.6), (x, Y(0.4), d0 + 0.5)], '#8FB0C8', 0.3))
    out.append(quad(cam, [(x, Y(2.8), d0 + 0.5), (x, Y(2.8), d1 - 1.6), (x, Y(0.4), d1 - 1.6), (x, Y(0.4), d0 + 0.5)], '#FFE7AE', 0.3).replace('/>', ' opacity="{{shop_op}}"/>'))
    out.append(quad(cam, [(x, Y(2.8), d0 + 0.7), (x, Y(2.8), d0 + 1.1), (x, Y(0.6), d0 + 2.0), (x, Y(0.6), d0 + 1.6)], '#FFFFFF', extra='opacity="0.3"'))
    out.append(quad(cam, [(x, Y(2.5), d1 - 1.3), (x, Y(2.5), d1 - 0.4), (x, Y(0), d1 - 0.4), (x, Y(0), d1 - 1.3)], ink(wall, 0.45), 0.3))
    return '\n'.join(out)


def signs():
    """Each shop's sign stands out from its front, facing down the quay: they are how Old Quay is known."""
    out = []
    d = 6.2
    # Saturn: a ringed planet
    c = cam.p(XW + 1.6, Y(4.8), d)
    s = cam.scale(d)
    out.append(f'<path d="M{cam.s(XW, Y(5.5), d)} L{cam.s(XW + 0.7, Y(5.5), d)}" stroke="#4E5B7A" stroke-width="4"/>')
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{1.05 * s:.1f}" ry="{0.28 * s:.1f}" fill="none" stroke="#F6D77A" stroke-width="{0.1 * s:.1f}" transform="rotate(-14 {c[0]:.1f} {c[1]:.1f})"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.6 * s:.1f}" fill="#9A86D6" stroke="{ink("#9A86D6")}" stroke-width="{OUT}"/>'
               f'<path d="M{c[0] - 0.6 * s:.1f} {c[1] + 0.12 * s:.1f} A{1.05 * s:.1f} {0.28 * s:.1f} -14 0 0 {c[0] + 0.58 * s:.1f} {c[1] - 0.16 * s:.1f}" fill="none" stroke="#F6D77A" stroke-width="{0.1 * s:.1f}"/>')
    out.append(quad(cam, [(XW + 0.5, Y(3.95), d), (XW + 2.7, Y(3.95), d), (XW + 2.7, Y(3.5), d), (XW + 0.5, Y(3.5), d)], '#7E6EC0', 0.4))
    out.append(label(cam, (XW + 1.6, Y(3.62), d - 0.01), (1, 0, 0), 'SINGING ROOMS', 0.2, '#FFFFFF', 800, 'middle'))
    # the Picturehouse marquee
    d = 9.0
    out.append(block(cam, XW, XW + 1.8, Y(4.3), Y(3.2), d, d + 4.6, '#F6EAD0', '#E9D6B0', '#F6EAD0', 0.4))
    bulbs = ''.join(f'<circle cx="{cam.p(XW + 1.8, Y(y), d + 0.3 + k * 0.45)[0]:.1f}" cy="{cam.p(XW + 1.8, Y(y), d + 0.3 + k * 0.45)[1]:.1f}" r="{max(1.2, 0.05 * cam.scale(d + k * 0.45)):.1f}"/>' for k in range(10) for y in (4.2, 3.3))
    out.append(f'<g fill="#FFE7A0" stroke="#C9A24E" stroke-width="0.6">{bulbs}</g>')
    out.append(label_run(cam, (XW + 1.82, Y(3.6), d + 0.4), (0, 0, 1), 'PICTUREHOUSE', 0.34, '#C94A4A'))
    out.append(label(cam, (XW + 0.9, Y(3.55), d - 0.01), (1, 0, 0), 'NOW SHOWING', 0.16, '#C94A4A', 800, 'middle'))
    out.append(label(cam, (XW + 0.9, Y(3.85), d - 0.01), (1, 0, 0), 'QUAYSIDE', 0.2, '#34456E', 800, 'middle'))
    # Moonbeam Characters: a round sign with a bear's face
    d = 15.0
    c = cam.p(XW + 1.3, Y(4.3), d)
    s = cam.scale(d)
    out.append(f'<path d="M{cam.s(XW, Y(5.0), d)} L{cam.s(XW + 0.8, Y(5.0), d)}" stroke="#4E5B7A" stroke-width="3"/>'
               f'<circle cx="{c[0] - 0.45 * s:.1f}" cy="{c[1] - 0.5 * s:.1f}" r="{0.25 * s:.1f}" fill="#F2C8A0" stroke="{ink("#F2C8A0")}" stroke-width="1.5"/>'
               f'<circle cx="{c[0] + 0.45 * s:.1f}" cy="{c[1] - 0.5 * s:.1f}" r="{0.25 * s:.1f}" fill="#F2C8A0" stroke="{ink("#F2C8A0")}" stroke-width="1.5"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.7 * s:.1f}" fill="#F2C8A0" stroke="{ink("#F2C8A0")}" stroke-width="{OUT}"/>'
               f'<circle cx="{c[0] - 0.22 * s:.1f}" cy="{c[1] - 0.08 * s:.1f}" r="{0.07 * s:.1f}" fill="#3A2E4A"/><circle cx="{c[0] + 0.22 * s:.1f}" cy="{c[1] - 0.08 * s:.1f}" r="{0.07 * s:.1f}" fill="#3A2E4A"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 0.2 * s:.1f}" rx="{0.18 * s:.1f}" ry="{0.12 * s:.1f}" fill="#FBF6EA"/>'
               f'<circle cx="{c[0] - 0.4 * s:.1f}" cy="{c[1] + 0.15 * s:.1f}" r="{0.1 * s:.1f}" fill="#F09AB0" opacity="0.7"/><circle cx="{c[0] + 0.4 * s:.1f}" cy="{c[1] + 0.15 * s:.1f}" r="{0.1 * s:.1f}" fill="#F09AB0" opacity="0.7"/>')
    out.append(quad(cam, [(XW + 0.3, Y(3.45), d), (XW + 2.3, Y(3.45), d), (XW + 2.3, Y(3.05), d), (XW + 0.3, Y(3.05), d)], '#E58FB0', 0.4))
    out.append(label(cam, (XW + 1.3, Y(3.16), d - 0.01), (1, 0, 0), 'MOONBEAM', 0.24, '#FFFFFF', 800, 'middle'))
    # Pin Palace: a tall bowling pin
    d = 19.0
    c = cam.p(XW + 1.0, Y(4.4), d)
    s = cam.scale(d)
    out.append(f'<path d="M{c[0]:.1f} {c[1] - 1.4 * s:.1f} C{c[0] + 0.3 * s:.1f} {c[1] - 1.4 * s:.1f} {c[0] + 0.3 * s:.1f} {c[1] - 0.8 * s:.1f} {c[0] + 0.15 * s:.1f} {c[1] - 0.5 * s:.1f} '
               f'C{c[0] + 0.6 * s:.1f} {c[1] - 0.1 * s:.1f} {c[0] + 0.55 * s:.1f} {c[1] + 0.9 * s:.1f} {c[0] + 0.2 * s:.1f} {c[1] + 1.1 * s:.1f} L{c[0] - 0.2 * s:.1f} {c[1] + 1.1 * s:.1f} '
               f'C{c[0] - 0.55 * s:.1f} {c[1] + 0.9 * s:.1f} {c[0] - 0.6 * s:.1f} {c[1] - 0.1 * s:.1f} {c[0] - 0.15 * s:.1f} {c[1] - 0.5 * s:.1f} C{c[0] - 0.3 * s:.1f} {c[1] - 0.8 * s:.1f} {c[0] - 0.3 * s:.1f} {c[1] - 1.4 * s:.1f} {c[0]:.1f} {c[1] - 1.4 * s:.1f} Z" '
               f'fill="#FBF6EA" stroke="{ink("#FBF6EA", 0.45)}" stroke-width="{OUT}"/>'
               f'<path d="M{c[0] - 0.22 * s:.1f} {c[1] - 0.62 * s:.1f} h{0.44 * s:.1f} M{c[0] - 0.2 * s:.1f} {c[1] - 0.5 * s:.1f} h{0.4 * s:.1f}" stroke="#C94A4A" stroke-width="{0.07 * s:.1f}"/>')
    out.append(label_run(cam, (XW + 0.05, Y(2.95), 19.6), (0, 0, 1), 'PIN PALACE', 0.4, '#4F7EB8'))
    return '\n'.join(out)


def picture_board():
    """The Picturehouse's A-board on the cobbles by its doors, turned to the quay: what is on tonight."""
    d, x0, x1 = 7.6, XW + 0.6, XW + 1.7
    out = []
    # the back legs, then the face, a white card in a red frame
    for x in (x0 + 0.08, x1 - 0.08):
        a, b = cam.p(x, Y(1.15), d + 0.05), cam.p(x, Y(0), d + 0.45)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#8E3A3A" stroke-width="3"/>')
    out.append(quad(cam, [(x0, Y(1.2), d), (x1, Y(1.2), d), (x1, Y(0), d - 0.3), (x0, Y(0), d - 0.3)], '#C94A4A', 0.4))
    out.append(quad(cam, [(x0 + 0.07, Y(1.12), d - 0.02), (x1 - 0.07, Y(1.12), d - 0.02), (x1 - 0.07, Y(0.15), d - 0.28), (x0 + 0.07, Y(0.15), d - 0.28)], '#FBF6EA', 0.25, 1))
    xm = (x0 + x1) / 2
    out.append(label(cam, (xm, Y(0.93), d - 0.07), (1, 0, 0), 'TONIGHT', 0.12, '#C94A4A', 800, 'middle'))
    out.append(label(cam, (xm, Y(0.72), d - 0.12), (1, 0, 0), '{{board1}}', 0.13, '#34456E', 800, 'middle'))
    out.append(label(cam, (xm, Y(0.52), d - 0.17), (1, 0, 0), '{{board2}}', 0.13, '#34456E', 800, 'middle'))
    out.append(label(cam, (xm, Y(0.3), d - 0.23), (1, 0, 0), '7 PM', 0.11, '#C94A4A', 800, 'middle'))
    return '\n'.join(out)


def bakery():
    """The bakery across from the Picturehouse: a low stone shed on the harbour side, its door and window
    in the side that faces the shops, blind down and a card in the door once it has shut for the day."""
    x0, x1, d0, d1, h = 0.5, 2.6, 10.2, 13.2, 2.6
    wall, roof = '#E9DCC4', '#B86A5A'
    out = [block(cam, x0, x1, Y(h), Y(0), d0, d1, wall, mix(wall, '#3A2E4A', 0.08), mix(wall, '#3A2E4A', 0.04), 0.35)]
    # a pitched roof of red pantiles, its ridge along the quay, the gable end toward us
    xm = (x0 + x1) / 2
    out.append(quad(cam, [(x0 - 0.15, Y(h), d0 - 0.1), (xm, Y(h + 0.9), d0 - 0.1), (xm, Y(h + 0.9), d1), (x0 - 0.15, Y(h), d1)], roof, 0.35))
    out.append(quad(cam, [(x0 - 0.15, Y(h), d0 - 0.1), (xm, Y(h + 0.9), d0 - 0.1), (x1 + 0.15, Y(h), d0 - 0.1)], mix(wall, '#3A2E4A', 0.04), 0.35))
    # the fascia across the gable end with the name, and the shop window under it, blind down
    out.append(quad(cam, [(x0 + 0.1, Y(2.5), d0 - 0.01), (x1 - 0.1, Y(2.5), d0 - 0.01), (x1 - 0.1, Y(2.1), d0 - 0.01), (x0 + 0.1, Y(2.1), d0 - 0.01)], '#7E5638', 0.35, 1.4))
    out.append(label(cam, (xm, Y(2.19), d0 - 0.02), (1, 0, 0), 'BAKERY', 0.28, '#F6D77A', 800, 'middle'))
    out.append(quad(cam, [(x0 + 0.25, Y(1.95), d0 - 0.01), (x1 - 0.25, Y(1.95), d0 - 0.01), (x1 - 0.25, Y(0.55), d0 - 0.01), (x0 + 0.25, Y(0.55), d0 - 0.01)], '#D9C7A6', 0.35, 1.4))
    for k in range(5):
        y = 1.85 - k * 0.27
        out.append(quad(cam, [(x0 + 0.3, Y(y), d0 - 0.02), (x1 - 0.3, Y(y), d0 - 0.02), (x1 - 0.3, Y(y - 0.03), d0 - 0.02), (x0 + 0.3, Y(y - 0.03), d0 - 0.02)], '#BFA984', 0.2, 0.6))
    # and a card hung inside the glass, for the day's baking is sold
    out.append(quad(cam, [(xm - 0.35, Y(1.25), d0 - 0.03), (xm + 0.35, Y(1.25), d0 - 0.03), (xm + 0.35, Y(0.95), d0 - 0.03), (xm - 0.35, Y(0.95), d0 - 0.03)], '#FFFFFF', 0.35, 1.2))
    out.append(label(cam, (xm, Y(1.04), d0 - 0.04), (1, 0, 0), 'CLOSED', 0.16, '#C94A4A', 800, 'middle'))
    # the striped awning over the side, rolled in
    out.append(quad(cam, [(x0, Y(2.3), d0 + 0.2), (x0, Y(2.3), d1 - 0.2), (x0 - 0.3, Y(2.05), d1 - 0.2), (x0 - 0.3, Y(2.05), d0 + 0.2)], '#F4EFE6', 0.35, 1.4))
    for k in range(6):
        da = d0 + 0.2 + k * (d1 - d0 - 0.4) / 6
        db = da + (d1 - d0 - 0.4) / 12
        out.append(quad(cam, [(x0, Y(2.3), da), (x0, Y(2.3), db), (x0 - 0.3, Y(2.05), db), (x0 - 0.3, Y(2.05), da)], '#C9946A', 0.3, 0.8))
    # the doorway in the side toward the shops, set back, with a CLOSED card
        out.append(quad(cam, [(x0, Y(2.0), d0 + 0.9), (x0, Y(2.0), d0 + 1.9), (x0, Y(0), d0 + 1.9), (x0, Y(0), d0 + 0.9)], '#6A5060', 0.4))
    out.append(quad(cam, [(x0 + 0.3, Y(1.9), d0 + 1.0), (x0 + 0.3, Y(1.9), d0 + 1.8), (x0 + 0.3, Y(0), d0 + 1.8), (x0 + 0.3, Y(0), d0 + 1.0)], '#8A6A4E', 0.4, 1.2))
    out.append(quad(cam, [(x0 + 0.29, Y(1.45), d0 + 1.15), (x0 + 0.29, Y(1.45), d0 + 1.65), (x0 + 0.29, Y(1.2), d0 + 1.65), (x0 + 0.29, Y(1.2), d0 + 1.15)], '#FBF6EA', 0.3, 1))
    out.append(label_run(cam, (x0 + 0.28, Y(1.27), d0 + 1.17), (0, 0, 1), 'CLOSED', 0.1, '#C94A4A'))
    # a loaf painted in the gable
    c = cam.p(xm, Y(h + 0.35), d0 - 0.11)
    sc = cam.scale(d0)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.26 * sc:.1f}" ry="{0.13 * sc:.1f}" fill="#D99A56" stroke="{ink("#D99A56")}" stroke-width="1.2"/>'
               f'<path d="M{c[0] - 0.15 * sc:.1f} {c[1] - 0.08 * sc:.1f} l{0.06 * sc:.1f} {0.12 * sc:.1f} M{c[0]:.1f} {c[1] - 0.1 * sc:.1f} l{0.06 * sc:.1f} {0.14 * sc:.1f} M{c[0] + 0.15 * sc:.1f} {c[1] - 0.08 * sc:.1f} l{0.06 * sc:.1f} {0.12 * sc:.1f}" stroke="#A8683A" stroke-width="1.2"/>')
    return '\n'.join(out)


def near():
    """A stack of fish crates and a coil of rope at the lower right, by the quay's edge."""
    out = []
    for k, (x, y0, d, col) in enumerate(((1.7, 0, 2.4, '#6F9EC0'), (1.75, 0.42, 2.45, '#E3A64E'), (1.2, 0, 3.1, '#6F9EC0'))):
        out.append(block(cam, x, x + 0.9, Y(y0 + 0.42), Y(y0), d, d + 0.6, mix(col, '#FFFFFF', 0.2), mix(col, '#3A2E4A', 0.2), col, 0.35))
        out.append(quad(cam, [(x + 0.1, Y(y0 + 0.32), d - 0.01), (x + 0.8, Y(y0 + 0.32), d - 0.01), (x + 0.8, Y(y0 + 0.24), d - 0.01), (x + 0.1, Y(y0 + 0.24), d - 0.01)], mix(col, '#3A2E4A', 0.3), 0.2, 1))
    c = cam.p(-2.6, Y(0.05), 2.2)
    s = cam.scale(2.2)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.4 * s:.1f}" ry="{0.16 * s:.1f}" fill="#C9B08A" stroke="#9C8462" stroke-width="{OUT}"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - 0.03 * s:.1f}" rx="{0.26 * s:.1f}" ry="{0.1 * s:.1f}" fill="none" stroke="#9C8462" stroke-width="1.5"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - 0.05 * s:.1f}" rx="{0.12 * s:.1f}" ry="{0.05 * s:.1f}" fill="#8A7356"/>')
    return '\n'.join(out)


def street_lamps():
    out, glows = [], []
    for d in (6.0, 20.0, 34.0):
        out.append(planted(cam, 'lamp', XQ - 0.9, Y(0), d, 4.4, 0.9))
        glows.append(lamp_glow(cam, XQ - 0.9, Y(4.1), d, 2.4))
    return '\n'.join(out), '\n'.join(glows)


def bunting():
    wires = []
    for d0, d1 in ((3.0, 9.0), (9.0, 17.0), (17.0, 27.0)):
        p0, p1 = (XW, Y(6.0), d0), (XQ - 0.9, Y(4.3), d1)
        pts = [(p0[0] + (p1[0] - p0[0]) * t, p0[1] + (p1[1] - p0[1]) * t + 0.8 * 4 * t * (1 - t), p0[2] + (p1[2] - p0[2]) * t) for t in [i / 12 for i in range(13)]]
        wires.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="#6E6A86" stroke-width="1" fill="none"/>')
        for i, q in enumerate(pts[1:-1]):
            a = cam.p(*q)
            r = 0.2 * cam.scale(q[2])
            wires.append(f'<path d="M{a[0] - r:.1f} {a[1]:.1f} L{a[0] + r:.1f} {a[1]:.1f} L{a[0]:.1f} {a[1] + r * 1.6:.1f} Z" fill="{{{{flag{i % 3}}}}}" stroke="#6E5A6E" stroke-width="0.8"/>')
    return '<g opacity="{{flag_op}}">' + ''.join(wires) + '</g>'


def scene():
    sea, lh = sea_and_wall()
    lamps, glows = street_lamps()
    houses = ''.join(house(*hh) for hh in reversed(HOUSES))
    body = [sky_layer(0, 0, 720, 700), clouds([(380, 120, 220, 'puff'), (560, 250, 160, 'puff'), (420, 380, 260, 'long')]),
            overcast(0, 0, 720, 650),
            '<use href="#gull" x="470" y="300" width="34" height="14"/><use href="#gull" x="520" y="330" width="22" height="9"/><use href="#gull" x="600" y="520" width="26" height="10"/>',
            sea, boats(), quay(), houses, signs(), lamps, bakery(), picture_board(), bunting(), near(),
            grade(), glows, glow(*cam.p(*lh), 60, '{{lamp_op}}'),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('Old Quay: the cobbled quay between the gabled shops and the harbour', defs, '\n'.join(body))


FLAGS = {0: ('#F9C7D6', '#FFFFFF', '#A8D67E'), 1: ('#4FA6E3', '#F6D77A', '#E36B5E'), 2: ('#E3A64E', '#C96A3C', '#F6D77A'), 3: ('#C94A4A', '#3F8C4B', '#F4F1EA')}
BOX = {0: '#F48FB1', 1: '#E36B5E', 2: '#E3743E', 3: '#5E8E6E'}


def params(h, s, w):
    p = light(h, w, s)
    p['shop_op'] = 0.2
    p['flag0'], p['flag1'], p['flag2'] = FLAGS[s]
    p['flag_op'] = 1
    p['box'] = BOX[s]
    p['box_op'] = 1
    p['board1'], p['board2'] = 'THE LIGHTHOUSE', 'KEEPER'
    return p


def film_night_params(h, s, w):
    # the young film-makers' night: the board says so; no bunting up and the boxes empty between seasons
    p = params(h, s, w)
    p['board1'], p['board2'] = 'YOUNG FILM-', "MAKERS' NIGHT"
    p['flag_op'] = 0
    p['box_op'] = 0
    return p


write('02000', scene(), variants('02000', False, True, False, params) + [('b02000_film', film_night_params(1, 2, 0))],
      'Old Quay downtown, by season: the bunting and the window boxes change with the months; b02000_film has the Picturehouse board up for the young film-makers\' night.')
