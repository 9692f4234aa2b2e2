"""Inside things that go, and two halls. The town bus: the aisle between the blue seats, the grab
poles, the STOP button and the bay going past the windows. The train along the coast: a carriage
of facing seats with a little table, the sea in the windows. The station's booking hall: the ticket
window, the only correct clock in town, the departures board and the benches. And the internet café
on Old Quay: booths of computers, the drinks counter, the hours on a chalkboard."""
from kit import *
from outdoors import stext, sea, smooth_hills, boat
from interior import Room, vignette, clip
import random

cam = Cam(360, 600, 440)


def seat(room, x0, x1, d, col, facing=True):
    """A bus or train seat seen from behind (facing away) or from the front."""
    y = room.yf
    out = [room.box(x0, x1, 0.55, 0.75, d, d + 0.5, col, ink(col, 0.15), col)]
    back_d = d + 0.45 if not facing else d
    out.append(room.box(x0, x1, -0.3, 0.55, back_d, back_d + 0.12, col, ink(col, 0.15), ink(col, 0.05)))
    out.append(room.box(x0 + 0.05, x1 - 0.05, -0.28, -0.05, back_d - 0.01, back_d, '#FBF6EA', '#E2DACE', '#FBF6EA', 1))
    out.append(room.line(((x0 + x1) / 2, 0.75, d + 0.25), ((x0 + x1) / 2, y, d + 0.25), '#6E6A86', 3))
    return '\n'.join(out)


def window_view(room, x, d0, d1, top, bot, sid, coast=True):
    """A side window with the bay going past: clip it to the window's shape on the wall."""
    c = cam
    pts = [c.p(x, top, d0), c.p(x, top, d1), c.p(x, bot, d1), c.p(x, bot, d0)]
    d = 'M' + ' L'.join('%.1f %.1f' % p for p in pts) + ' Z'
    xs = [p[0] for p in pts]
    ys = [p[1] for p in pts]
    x0, x1, y0, y1 = min(xs), max(xs), min(ys), max(ys)
    hz = y0 + (y1 - y0) * 0.5
    v = [f'<rect x="{x0:.0f}" y="{y0:.0f}" width="{x1 - x0:.0f}" height="{hz - y0 + 2:.0f}" fill="url(#sky)"/>',
         sea(hz, x=x0, w=x1 - x0, bottom=y1 + 2, seed=sid) if coast else f'<rect x="{x0:.0f}" y="{hz:.0f}" width="{x1 - x0:.0f}" height="{y1 - hz:.0f}" fill="{{{{grass}}}}"/>',
         smooth_hills(hz, [(x0, 10), (x0 + (x1 - x0) * 0.5, 26), (x1, 8)], '#8EA0B8', haze=0.4)]
    return clip(f'w{sid}', d) + f'<g clip-path="url(#w{sid})">' + ''.join(v) + '</g>' + poly(xy(pts), 'none', '#C8D0D8', 3)


# ---------------------------------------------------------------- the town bus

COATS = ('#34456E', '#8E3A40', '#3F6E5A', '#6E5A4A', '#5E4A6E', '#C9A24E', '#4A5A7A')
SKIN = ('#F1C9A5', '#D9A47E', '#A8704E', '#F4D3B8', '#C68A62')
HAIR = ('#4A3A30', '#2E2A36', '#8A5A3A', '#B8B0A8', '#C9A24E')


def stander(x, d, pole, i):
    """Somebody standing in the aisle with one hand up on a pole, side on to us."""
    coat, skin, hair = COATS[i % len(COATS)], SKIN[i % len(SKIN)], HAIR[i % len(HAIR)]
    k = cam.scale(d)
    foot = cam.p(x, 1.5, d)
    hip = cam.p(x, 0.6, d)
    sh = cam.p(x, -0.05, d)
    hand = cam.p(pole, -0.45, d)
    out = [f'<path d="M{foot[0] - 0.08 * k:.1f} {foot[1]:.1f} L{hip[0] - 0.07 * k:.1f} {hip[1]:.1f} M{foot[0] + 0.08 * k:.1f} {foot[1]:.1f} L{hip[0] + 0.07 * k:.1f} {hip[1]:.1f}" stroke="#3A4260" stroke-width="{0.1 * k:.1f}" stroke-linecap="round"/>',
           f'<path d="M{hip[0] - 0.2 * k:.1f} {hip[1] + 0.1 * k:.1f} L{sh[0] - 0.2 * k:.1f} {sh[1] + 0.05 * k:.1f} Q{sh[0]:.1f} {sh[1] - 0.05 * k:.1f} {sh[0] + 0.2 * k:.1f} {sh[1] + 0.05 * k:.1f} L{hip[0] + 0.2 * k:.1f} {hip[1] + 0.1 * k:.1f} Z" fill="{coat}" stroke="{ink(coat)}" stroke-width="1"/>',
           f'<path d="M{sh[0] + (0.15 if pole > x else -0.15) * k:.1f} {sh[1] + 0.06 * k:.1f} L{hand[0]:.1f} {hand[1]:.1f}" stroke="{coat}" stroke-width="{0.09 * k:.1f}" stroke-linecap="round"/>',
           f'<circle cx="{hand[0]:.1f}" cy="{hand[1]:.1f}" r="{0.045 * k:.1f}" fill="{skin}"/>']
    hc = (sh[0], sh[1] - 0.15 * k)
    out.append(f'<circle cx="{hc[0]:.1f}" cy="{hc[1]:.1f}" r="{0.1 * k:.1f}" fill="{skin}" stroke="{ink(skin, 0.25)}" stroke-width="0.8"/>'
               f'<path d="M{hc[0] - 0.105 * k:.1f} {hc[1] + 0.01 * k:.1f} A{0.105 * k:.1f} {0.11 * k:.1f} 0 0 1 {hc[0] + 0.105 * k:.1f} {hc[1] + 0.01 * k:.1f} Q{hc[0]:.1f} {hc[1] - 0.06 * k:.1f} {hc[0] - 0.105 * k:.1f} {hc[1] + 0.01 * k:.1f} Z" fill="{hair}"/>')
    return '\n'.join(out)

def bus():
    room = Room(cam, -1.25, 1.25, -1.0, 1.5, 10.0, 0.6)
    out = [room.shell('#E8ECF0', '#DCE2E8', '#6E7890', '#F4F6F8')]
    out.append(room.floor(-0.3, 0.3, room.dn, room.df, '#5E6880', 1, y=room.yf - 0.001))
    out.append(room.cut_back([(-0.9, 0.9, -0.7, 0.4)], '#DCE2E8'))
    a, b = cam.p(-0.9, -0.7, room.df), cam.p(0.9, 0.4, room.df)
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="#BFE0EC"/>')
    out.append(stext((a[0] + b[0]) / 2, a[1] - 10, 'TIDEHILL  ·  CRESCENT ROW  ·  STATION', 0.09, '#F68A3E'))
    for k in range(6):
        d0, d1 = 1.0 + k * 1.45, 2.3 + k * 1.45
        out.append(window_view(room, room.xl, d0, d1, -0.62, 0.5, 40 + k))
        out.append(window_view(room, room.xr, d0, d1, -0.62, 0.5, 50 + k))
    ads = ['#F6D24E', '#8FCB7A', '#F3B8C8', '#8FD0E8', '#F4A66A', '#C8A6E8']
    for k in range(7):
        d0 = 0.8 + k * 1.3
        out.append(room.left(d0, d0 + 1.2, -0.98, -0.72, ads[k % 6], 1.2, x=room.xl + 0.01))
        out.append(room.right(d0, d0 + 1.2, -0.98, -0.72, ads[(k + 3) % 6], 1.2, x=room.xr - 0.01))
    # after school the seats are all taken (their backs hide who sits in them) and people stand down
    # the aisle holding on to the poles
    standing = {4: (0.12, 0.38, 6), 3: (0.22, 0.38, 1), 2: (-0.2, -0.38, 4), 1: (0.16, 0.38, 2)}
    for k in range(4, -1, -1):
        d = 2.6 + k * 1.45
        out.append(seat(room, -1.2, -0.4, d, '#4F7AC0', False))
        out.append(seat(room, 0.4, 1.2, d, '#4F7AC0', False))
        if k in standing:
            x, pole, i = standing[k]
            out.append(stander(x, d + 0.9, pole, i))
        for x in (-0.38, 0.38):
            out.append(room.line((x, room.yc, d + 0.5), (x, -0.3, d + 0.5), '#F6D24E', 4))
        c = cam.p(0.38, -0.1, d + 0.5)
        out.append(f'<rect x="{c[0] - 6:.1f}" y="{c[1] - 4:.1f}" width="12" height="8" rx="3" fill="#E36B5E" stroke="#9C3E38" stroke-width="1"/>')
    out.append(room.line((-0.6, room.yc + 0.02, room.dn), (-0.6, room.yc + 0.02, room.df), '#C8D0D8', 5))
    out.append(room.line((0.6, room.yc + 0.02, room.dn), (0.6, room.yc + 0.02, room.df), '#C8D0D8', 5))
    # the ceiling: light strips between the rails, the bell cord along the windows
    for k in range(6):
        d0 = 1.2 + k * 1.45
        out.append(room.ceil(-0.22, 0.22, d0, d0 + 0.9, '#FFFDF4', 1.2))
        out.append(room.line((-0.22, room.yc, d0 + 0.45), (0.22, room.yc, d0 + 0.45), '#E2E0D8', 1))
    for x in (room.xl + 0.05, room.xr - 0.05):
        out.append(room.line((x, -0.66, room.dn), (x, -0.66, room.df), '#E36B5E', 2))
    # the aisle's ribbed floor, the yellow edge of the step down by the middle door
    for k in range(40):
        d = 0.9 + k * 0.22
        out.append(room.line((-0.3, room.yf, d), (0.3, room.yf, d), '#4E5870', 1))
    out.append(room.floor(-0.3, 0.3, 4.0, 4.12, '#F6D24E', 1, y=room.yf - 0.002))
    # the near seats either side of us, their backs at the frame's edges; a PRIORITY SEAT sticker
    for x0, x1 in ((-1.2, -0.4), (0.4, 1.2)):
        out.append(seat(room, x0, x1, 1.15, '#4F7AC0', False))
    for x in (-0.38, 0.38):
        out.append(room.line((x, room.yc, 1.65), (x, -0.3, 1.65), '#F6D24E', 6))
    out.append(label(cam, (0.8, -0.14, 1.59), (1, 0, 0), 'PRIORITY SEAT', 0.045, '#34456E', 800, 'middle'))
    tk = cam.p(-0.75, -0.31, 1.62)
    out.append(f'<g transform="rotate(-8 {tk[0]:.1f} {tk[1]:.1f})"><rect x="{tk[0] - 30:.1f}" y="{tk[1] - 20:.1f}" width="60" height="22" fill="#FBF6EA" stroke="#B8AC98" stroke-width="1.5"/><path d="M{tk[0] - 24:.1f} {tk[1] - 12:.1f} h36 M{tk[0] - 24:.1f} {tk[1] - 5:.1f} h24" stroke="#F68A3E" stroke-width="2"/></g>')
    out.append('<rect x="540" y="160" width="120" height="60" rx="8" fill="#E36B5E" stroke="#9C3E38" stroke-width="3"/>')
    out.append(stext(600, 200, 'STOP', 0.26, '#FBF6EA'))
    return out


# ---------------------------------------------------------------- the coast train

def train():
    room = Room(cam, -1.4, 1.4, -1.1, 1.5, 12.0, 0.6)
    out = [room.shell('#E8DCC8', '#DCCFB8', '#7E6A8A', '#F4EEE2')]
    out.append(room.floor(-0.4, 0.4, room.dn, room.df, '#9A86B0', 1, y=room.yf - 0.001))
    out.append(room.cut_back([(-0.35, 0.35, -0.8, 1.5)], '#C8B8A0'))
    for k in range(4):
        d0, d1 = 1.0 + k * 2.6, 2.8 + k * 2.6
        out.append(window_view(room, room.xl, d0, d1, -0.6, 0.45, 60 + k, coast=False))
        out.append(window_view(room, room.xr, d0, d1, -0.6, 0.45, 70 + k))
    for k in range(3, -1, -1):
        d = 2.4 + k * 2.6
        for x0, x1 in ((-1.35, -0.45), (0.45, 1.35)):
            out.append(seat(room, x0, x1, d + 1.3, '#C94A4A', False))
            out.append(room.box(x0 + 0.1, x1 - 0.05, 0.35, 0.4, d + 0.55, d + 1.05, '#E8D8B8', '#C8B898', '#E8D8B8', 1))
            out.append(seat(room, x0, x1, d, '#C94A4A', True))
    # the luggage racks over the windows with a bag or two on them, the ceiling's light panels
    for x0, x1 in ((room.xl, room.xl + 0.4), (room.xr - 0.4, room.xr)):
        out.append(room.sidebox(x0, x1, -0.9, -0.86, room.dn, room.df, '#C8C0B4', '#A8A098', '#C8C0B4', 1.2))
    for x0, x1, d0, d1, col in ((room.xl + 0.05, room.xl + 0.35, 3.0, 3.6, '#34456E'), (room.xr - 0.35, room.xr - 0.05, 5.5, 6.3, '#E3B26E'), (room.xl + 0.05, room.xl + 0.3, 7.6, 8.0, '#8E3A40')):
        out.append(room.sidebox(x0, x1, -1.08, -0.9, d0, d1, col, ink(col, 0.12), col, 1.2))
    for k in range(8):
        d0 = 1.0 + k * 1.4
        out.append(room.ceil(-0.35, 0.35, d0, d0 + 0.8, '#FFFDF4', 1.2))
    # the carpet's pattern down the aisle
    for k in range(30):
        d = 1.0 + k * 0.36
        p = cam.p(0, room.yf, d)
        s = cam.scale(d)
        out.append(f'<path d="M{p[0] - 0.1 * s:.1f} {p[1]:.1f} L{p[0]:.1f} {p[1] - 0.02 * s:.1f} L{p[0] + 0.1 * s:.1f} {p[1]:.1f} L{p[0]:.1f} {p[1] + 0.02 * s:.1f} Z" fill="#B8A6CC" opacity="0.7"/>')
    # the near seats' backs at the frame's edges
    for x0, x1 in ((-1.35, -0.45), (0.45, 1.35)):
        out.append(seat(room, x0, x1, 1.05, '#C94A4A', False))
    out.append(room.line((room.xl + 0.1, -0.9, room.dn), (room.xl + 0.1, -0.9, room.df), '#B8B0A8', 6))
    out.append(room.line((room.xr - 0.1, -0.9, room.dn), (room.xr - 0.1, -0.9, room.df), '#B8B0A8', 6))
    return out


# ---------------------------------------------------------------- the station's booking hall

def booking_hall():
    import math
    room = Room(cam, -3.5, 3.5, -3.2, 1.5, 9.0, 0.6)
    out = [room.shell('#C98A70', '#B87A68', '#C8BCA8', '#F4EEE2')]
    # a chequered floor of worn stone
    xs = [room.xl + (room.xr - room.xl) * i / 7 for i in range(8)]
    ds = [0.6, 1.4, 2.3, 3.3, 4.4, 5.6, 7.0, 9.0]
    for i in range(7):
        for j in range(7):
            col = '#D8CCB6' if (i + j) % 2 else '#B8AA94'
            out.append(poly(cam.poly([(xs[i], 1.5, ds[j]), (xs[i + 1], 1.5, ds[j]), (xs[i + 1], 1.5, ds[j + 1]), (xs[i], 1.5, ds[j + 1])]), col, '#A89E8A', 1))
    # the ceiling's beams and its glass lantern down the middle
    for d in (1.5, 3.0, 4.5, 6.0, 7.5):
        out.append(room.line((room.xl, room.yc, d), (room.xr, room.yc, d), '#C8BCA8', 6))
    out.append(poly(cam.poly([(-1.2, -3.2, 1.2), (1.2, -3.2, 1.2), (1.2, -3.2, 8.4), (-1.2, -3.2, 8.4)]), '#D8ECF4', '#9AB0C0', 2))
    for d in (1.2, 2.4, 3.6, 4.8, 6.0, 7.2, 8.4):
        out.append(room.line((-1.2, -3.2, d), (1.2, -3.2, d), '#9AB0C0', 2.5))
    out.append(room.line((0, -3.2, 1.2), (0, -3.2, 8.4), '#9AB0C0', 2.5))
    # wood panelling below a dado rail on the side walls, tall arched windows above, pilasters between
    for side in (-1, 1):
        wall = room.left if side < 0 else room.right
        x = room.xl + 0.01 if side < 0 else room.xr - 0.01
        out.append(wall(room.dn, room.df, 0.3, 1.5, '#8A5A48', 1.4, x=x))
        out.append(room.line((x, 0.3, room.dn), (x, 0.3, room.df), '#6E4434', 4))
        for d0 in (1.6, 4.1, 6.6):
            out.append(wall(d0, d0 + 1.2, -2.6, -0.6, '#BFE0EC', 1.4, x=x))
            top = [cam.p(x, -2.6, d0 + 0.6 * (1 - math.cos(t)) ) for t in []]
            out.append(wall(d0, d0 + 1.2, -2.95, -2.6, '#D8EEF6', 1, x=x))
            out.append(room.line((x, -1.6, d0), (x, -1.6, d0 + 1.2), '#F4EEE2', 3))
            out.append(room.line((x, -2.6, d0 + 0.6), (x, -0.6, d0 + 0.6), '#F4EEE2', 3))
        for d0 in (1.2, 3.6, 6.1, 8.6):
            out.append(wall(d0, d0 + 0.3, -3.2, 1.5, '#E0B8A0', 1.4, x=x - side * 0.02))
    # the ticket windows in the far wall with a clerk behind each glass, the clock over them, the departures board
    out.append(room.back(-3.0, 1.0, -0.6, 1.5, '#8A6040'))
    for k, x0 in enumerate((-2.7, -1.4, -0.1)):
        out.append(room.back(x0, x0 + 0.9, -0.4, 0.5, '#BFE0EC'))
        c = cam.p(x0 + 0.45, 0.1, room.df)
        sc = cam.scale(room.df)
        if k != 1:
            out.append(f'<path d="M{c[0] - 0.28 * sc:.1f} {c[1] + 0.4 * sc:.1f} q{0.28 * sc:.1f} {-0.36 * sc:.1f} {0.56 * sc:.1f} 0 Z" fill="{["#34456E", "", "#6E4E7A"][k]}"/>'
                       f'<circle cx="{c[0]:.1f}" cy="{c[1] - 0.05 * sc:.1f}" r="{0.13 * sc:.1f}" fill="#F2D2B8"/>'
                       f'<path d="M{c[0] - 0.13 * sc:.1f} {c[1] - 0.1 * sc:.1f} a{0.13 * sc:.1f} {0.13 * sc:.1f} 0 0 1 {0.26 * sc:.1f} 0 Z" fill="{["#5E4034", "", "#C9A24E"][k]}"/>')
        else:
            p = cam.p(x0 + 0.45, 0.05, room.df)
            out.append(stext(p[0], p[1], 'CLOSED', 0.06, '#C94A4A', 800))
        out.append(''.join(room.line((x0 + 0.15 * i, -0.4, room.df), (x0 + 0.15 * i, 0.5, room.df), '#C9A24E', 1) for i in range(1, 6)))
        out.append(room.back(x0, x0 + 0.9, 0.5, 0.6, '#F6D77A'))
    a = cam.p(-1.0, -0.9, room.df)
    out.append(stext(a[0], a[1], 'TICKETS', 0.3, '#F6D77A'))
    c = cam.p(-1.0, -2.2, room.df)
    s_ = cam.scale(room.df)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.78 * s_:.1f}" fill="#C9A24E" stroke="#8A6A2E" stroke-width="3"/><circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.7 * s_:.1f}" fill="#FBF6EA" stroke="#34456E" stroke-width="4"/>'
               + ''.join(f'<path d="M{c[0] + 0.6 * s_ * math.cos(t):.1f} {c[1] + 0.6 * s_ * math.sin(t):.1f} L{c[0] + 0.66 * s_ * math.cos(t):.1f} {c[1] + 0.66 * s_ * math.sin(t):.1f}" stroke="#34456E" stroke-width="3"/>' for t in [i * 0.5236 for i in range(12)])
               + f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + 0.3 * s_:.1f} {c[1] - 0.25 * s_:.1f} M{c[0]:.1f} {c[1]:.1f} L{c[0] - 0.05 * s_:.1f} {c[1] - 0.55 * s_:.1f}" stroke="#34456E" stroke-width="4" stroke-linecap="round"/>')
    out.append(room.back(1.3, 3.4, -1.6, 0.2, '#23304E'))
    rows = ['DEPARTURES', '10:04  COAST LINE  2', '10:31  HILLFORD    1', '11:04  COAST LINE  2', '11:40  HILLFORD    1']
    for i, t in enumerate(rows):
        p = cam.p(1.4, -1.3 + i * 0.32, room.df)
        out.append(stext(p[0], p[1], t, 0.075 if i else 0.11, '#F6D77A' if i else '#FBF6EA', 700, 'start'))
    # the arch through to the platform, a waiting train's red side beyond it
    out.append(room.back(-3.4, -3.05, -1.0, 1.5, '#FBF6EA'))
    out.append(room.back(1.3, 3.4, 0.5, 1.5, '#F4EEE2'))
    out.append(room.back(1.5, 3.2, 0.7, 1.3, '#C94A4A'))
    for i in range(4):
        out.append(room.back(1.6 + i * 0.42, 1.9 + i * 0.42, 0.78, 1.0, '#BFE0EC'))
    # benches with backs down both sides, a suitcase, a ticket machine, a palm in a pot, the festival poster
    for d in (2.3, 4.8):
        for side in (-1, 1):
            x0, x1 = (-3.5, -2.9) if side < 0 else (2.9, 3.5)
            out.append(room.sidebox(x0, x1, 1.0, 1.08, d, d + 1.8, '#A87A52', '#8A6040', '#A87A52'))
            xb = x0 + 0.05 if side < 0 else x1 - 0.05
            out.append(poly(cam.poly([(xb, 0.3, d), (xb, 0.3, d + 1.8), (xb, 1.0, d + 1.8), (xb, 1.0, d)]), '#9A6E4A', '#6E4E34', 1.4))
            for dd in (d + 0.1, d + 1.7):
                out.append(room.line((xb + side * 0.5, 1.08, dd), (xb + side * 0.5, 1.5, dd), '#4E3A2E', 4))
    out.append(room.box(2.1, 2.45, 1.05, 1.5, 4.25, 4.45, '#4F8FE0', '#3A6AB0', '#4F8FE0'))
    out.append(room.box(2.2, 2.35, 0.98, 1.05, 4.3, 4.4, '#2E3450', '#2E3450', '#2E3450'))
    out.append(room.box(-3.45, -2.85, -0.2, 1.5, 6.9, 7.5, '#34456E', '#2A3A60', '#4F6A9A'))
    p = cam.p(-2.86, 0.2, 7.2)
    out.append(f'<rect x="{p[0] - 4:.1f}" y="{p[1] - 10:.1f}" width="12" height="16" fill="#8FD0E8"/>')
    pot = cam.p(-2.4, 1.5, 4.3)
    k = cam.scale(4.3)
    out.append(f'<path d="M{pot[0] - 0.2 * k:.1f} {pot[1]:.1f} L{pot[0] - 0.25 * k:.1f} {pot[1] - 0.45 * k:.1f} L{pot[0] + 0.25 * k:.1f} {pot[1] - 0.45 * k:.1f} L{pot[0] + 0.2 * k:.1f} {pot[1]:.1f} Z" fill="#C9704E" stroke="#8E4A34" stroke-width="2"/>'
               + ''.join(f'<path d="M{pot[0]:.1f} {pot[1] - 0.45 * k:.1f} q{0.5 * k * math.cos(a):.1f} {-0.9 * k:.1f} {1.0 * k * math.cos(a):.1f} {-0.5 * k + 0.6 * k * abs(math.cos(a)):.1f}" stroke="#4E9A5A" stroke-width="{0.09 * k:.1f}" fill="none" stroke-linecap="round"/>' for a in (0.4, 1.0, 1.6, 2.2, 2.8)))
    # pendant lamps on long rods
    glows = []
    for x, d in ((-1.8, 3.0), (1.8, 3.0), (-1.8, 6.0), (1.8, 6.0)):
        out.append(room.line((x, -3.2, d), (x, -2.0, d), '#4E4458', 2))
        c = cam.p(x, -1.9, d)
        r_ = 0.18 * cam.scale(d)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r_:.1f}" fill="#FFF4D0" stroke="#C9A24E" stroke-width="2"/>')
        glows.append(glow(c[0], c[1], r_ * 4, '0.45'))
    return out + glows


# ---------------------------------------------------------------- the internet café

def net_cafe():
    import math
    room = Room(cam, -3.0, 3.0, -1.9, 1.5, 8.0, 0.6)
    out = [room.shell('#5E6E9A', '#4E5E8A', '#6E6A8A', '#3A4670')]
    # the ceiling's square tiles, a carpet of little squares, warm strip lights, posters of games on the far wall
    for i in range(1, 6):
        x = room.xl + (room.xr - room.xl) * i / 6
        out.append(room.line((x, room.yc, room.dn), (x, room.yc, room.df), '#4E5A84', 2))
    for d in (0.9, 1.3, 1.8, 2.4, 3.1, 4.0, 5.0, 6.4):
        out.append(room.line((room.xl, room.yc, d), (room.xr, room.yc, d), '#4E5A84', 2))
    for side in (-1, 1):
        sign = cam.p(side * 1.6, -1.3, 2.6)
        ks = cam.scale(2.6)
        out.append(room.line((side * 1.45, room.yc, 2.6), (side * 1.45, -1.45, 2.6), '#2E3450', 1.5) + room.line((side * 1.75, room.yc, 2.6), (side * 1.75, -1.45, 2.6), '#2E3450', 1.5))
        out.append(f'<rect x="{sign[0] - 0.45 * ks:.1f}" y="{sign[1] - 0.15 * ks:.1f}" width="{0.9 * ks:.1f}" height="{0.3 * ks:.1f}" rx="6" fill="#F6D77A" stroke="#A88A3E" stroke-width="2"/>')
        out.append(stext(sign[0], sign[1] + 0.07 * ks, 'BOOTHS 1–5' if side < 0 else 'BOOTHS 6–10', 0.0011 * ks, '#34456E', 800))
    out.append(room.tiles(6, 0.8, '#5E5A7A'))
    out.append(room.floor(-1.0, 1.0, room.dn, 6.9, '#8E5E6E', 1))
    for d in (1.2, 2.2, 3.2, 4.2, 5.2, 6.2):
        out.append(room.line((-1.0, 1.5, d), (1.0, 1.5, d), '#C9A24E', 2))
    # the booths down both sides: partitions, a desk, a chair, a screen glowing in each, headphones on a hook
    glows = []
    for side in (-1, 1):
        for k in range(4, -1, -1):
            d = 1.4 + k * 1.3
            x0, x1 = (room.xl, room.xl + 1.2) if side < 0 else (room.xr - 1.2, room.xr)
            out.append(room.box(x0, x1, -0.1, 1.5, d, d + 0.06, '#7E8AB8', '#6E7AA8', '#8E9AC8'))
            xm = x0 + 0.15 if side < 0 else x1 - 0.15
            out.append(room.box(min(xm, xm - side * 0.5), max(xm, xm - side * 0.5), 0.45, 0.52, d + 0.1, d + 1.2, '#C89A6A', '#A87A52', '#C89A6A'))
            scr = [(xm, -0.25, d + 0.3), (xm, -0.25, d + 1.0), (xm, 0.35, d + 1.0), (xm, 0.35, d + 0.3)]
            tint = ['#8FD0E8', '#B8F0B8', '#F3B8C8', '#F6D77A'][(k + side) % 4]
            out.append(poly(cam.poly(scr), tint, '#1A1A2E', 2))
            # a little game on each screen: a hill, a sun, a figure
            c = cam.p(xm, 0.05, d + 0.65)
            kk = cam.scale(d + 0.65)
            out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 0.2 * kk:.1f}" rx="{0.12 * kk:.1f}" ry="{0.08 * kk:.1f}" fill="#5DAE5A" opacity="0.8"/><circle cx="{c[0] + side * 0.05 * kk:.1f}" cy="{c[1] - 0.1 * kk:.1f}" r="{0.04 * kk:.1f}" fill="#FFFFFF" opacity="0.8"/>')
            glows.append(glow(c[0], c[1], 60 / d * 3, '0.5'))
            cx = xm - side * 0.8
            seat = cam.p(cx, 0.75, d + 0.65)
            ks = cam.scale(d + 0.65)
            out.append(f'<path d="M{seat[0]:.1f} {seat[1]:.1f} v{0.7 * ks:.1f}" stroke="#2E3450" stroke-width="{0.05 * ks:.1f}"/>'
                       f'<rect x="{seat[0] - 0.22 * ks:.1f}" y="{seat[1] - 0.06 * ks:.1f}" width="{0.44 * ks:.1f}" height="{0.12 * ks:.1f}" rx="{0.05 * ks:.1f}" fill="#C94A4A" stroke="#8E3A40" stroke-width="1"/>'
                       f'<rect x="{seat[0] - side * 0.2 * ks - 0.05 * ks:.1f}" y="{seat[1] - 0.6 * ks:.1f}" width="{0.1 * ks:.1f}" height="{0.55 * ks:.1f}" rx="{0.04 * ks:.1f}" fill="#C94A4A" stroke="#8E3A40" stroke-width="1"/>')
            h = cam.p(x0 + 0.6 if side < 0 else x1 - 0.6, -0.35, d + 0.04)
            kh = cam.scale(d + 0.04)
            out.append(f'<path d="M{h[0] - 0.1 * kh:.1f} {h[1] + 0.12 * kh:.1f} a{0.1 * kh:.1f} {0.1 * kh:.1f} 0 0 1 {0.2 * kh:.1f} 0" stroke="#2E3450" stroke-width="{max(1.5, 0.03 * kh):.1f}" fill="none"/>'
                       f'<rect x="{h[0] - 0.13 * kh:.1f}" y="{h[1] + 0.1 * kh:.1f}" width="{0.06 * kh:.1f}" height="{0.1 * kh:.1f}" rx="2" fill="#4FA6E3"/><rect x="{h[0] + 0.07 * kh:.1f}" y="{h[1] + 0.1 * kh:.1f}" width="{0.06 * kh:.1f}" height="{0.1 * kh:.1f}" rx="2" fill="#4FA6E3"/>')
    # the counter at the back with the drinks fridge, a plant and a cat asleep on it, the chalkboard of hours and prices
    out.append(room.box(-1.6, 1.6, 0.5, 1.5, 7.0, 7.6, '#C89A6A', '#A87A52', '#C89A6A'))
    out.append(room.back(-2.6, -1.8, -0.6, 1.5, '#DCE8F0'))
    for i in range(4):
        out.append(room.back(-2.55, -1.85, -0.5 + i * 0.45, -0.15 + i * 0.45, ['#E36B5E', '#4FA6E3', '#F6D24E', '#8FCB7A'][i]))
    cat = cam.p(0.9, 0.5, 7.1)
    kc = cam.scale(7.1)
    out.append(f'<ellipse cx="{cat[0]:.1f}" cy="{cat[1] - 0.12 * kc:.1f}" rx="{0.3 * kc:.1f}" ry="{0.14 * kc:.1f}" fill="#E8A060" stroke="#A86A3E" stroke-width="1.2"/>'
               f'<circle cx="{cat[0] - 0.26 * kc:.1f}" cy="{cat[1] - 0.18 * kc:.1f}" r="{0.11 * kc:.1f}" fill="#E8A060" stroke="#A86A3E" stroke-width="1.2"/>'
               f'<path d="M{cat[0] - 0.34 * kc:.1f} {cat[1] - 0.26 * kc:.1f} l{0.03 * kc:.1f} {-0.1 * kc:.1f} l{0.06 * kc:.1f} {0.07 * kc:.1f} M{cat[0] - 0.2 * kc:.1f} {cat[1] - 0.27 * kc:.1f} l{0.03 * kc:.1f} {-0.1 * kc:.1f} l{0.05 * kc:.1f} {0.08 * kc:.1f}" stroke="#A86A3E" stroke-width="1.2" fill="#E8A060"/>'
               f'<path d="M{cat[0] + 0.28 * kc:.1f} {cat[1] - 0.1 * kc:.1f} q{0.15 * kc:.1f} {0.05 * kc:.1f} {0.05 * kc:.1f} {0.12 * kc:.1f}" stroke="#A86A3E" stroke-width="{0.05 * kc:.1f}" fill="none" stroke-linecap="round"/>')
    pot = cam.p(-1.3, 0.5, 7.1)
    kp = cam.scale(7.1)
    out.append(f'<rect x="{pot[0] - 0.15 * kp:.1f}" y="{pot[1] - 0.3 * kp:.1f}" width="{0.3 * kp:.1f}" height="{0.3 * kp:.1f}" fill="#C9704E"/>'
               + ''.join(f'<ellipse cx="{pot[0] + 0.2 * kp * math.cos(a):.1f}" cy="{pot[1] - 0.5 * kp + 0.12 * kp * math.sin(a):.1f}" rx="{0.14 * kp:.1f}" ry="{0.07 * kp:.1f}" fill="#5DAE5A" transform="rotate({a * 57:.0f} {pot[0] + 0.2 * kp * math.cos(a):.1f} {pot[1] - 0.5 * kp + 0.12 * kp * math.sin(a):.1f})"/>' for a in (0.2, 1.4, 2.6, 3.8, 5.0)))
    out.append(room.back(0.0, 2.4, -1.5, -0.2, '#2E3A34'))
    out.append(room.back(0.0, 2.4, -1.5, -1.42, '#8A6040'))
    for i, t in enumerate(('QUAYSIDE NET CAFÉ', '1 HR ........ 300', 'CRISPS ........ 120', 'OPEN 10 TILL 10')):
        p = cam.p(0.15, -1.2 + i * 0.28, room.df)
        out.append(stext(p[0], p[1], t, 0.09 if i else 0.11, '#FBF6EA' if i else '#F6D77A', 700, 'start'))
    for x0, col in ((-1.7, '#F3B8C8'), (-0.9, '#8FD0E8')):
        out.append(room.back(x0, x0 + 0.6, -1.6, -0.8, col))
        c = cam.p(x0 + 0.3, -1.2, room.df)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.15 * cam.scale(room.df):.1f}" fill="#FBF6EA" opacity="0.8"/>')
    for x in (-1.2, 0.0, 1.2):
        out.append(room.lamp_strip(x, 2.0, 6.0))
    out.append('<g opacity="{{studio_op}}">' + studio(room) + '</g>')
    return out, glows


def studio(room):
    """The little game studio in the three back booths, when it rents them: a paper STUDIO sign on the
    partitions, the capture suit with its dots on a stand in the aisle, a fighter on the last screen."""
    import math
    out = []
    for side in (-1, 1):
        x = room.xl + 1.2 if side < 0 else room.xr - 1.2
        d = 1.4 + 4 * 1.3
        out.append(quad(cam, [(x, -0.62, d - 1.1), (x, -0.62, d - 0.1), (x, -0.12, d - 0.1), (x, -0.12, d - 1.1)], '#FBF6EA', 0.35, 1))
        out.append(label_run(cam, (x + side * -0.01, -0.28, d - 1.02 if side < 0 else d - 0.18), (0, 0, 1 if side < 0 else -1), 'STUDIO', 0.22, '#C94A4A', 800))
    # cards hung under the booth signs by the door
    for side in (-1, 1):
        out.append(room.line((side * 1.3, -1.15, 2.6), (side * 1.3, -1.05, 2.6), '#2E3450', 1.2) + room.line((side * 1.7, -1.15, 2.6), (side * 1.7, -1.05, 2.6), '#2E3450', 1.2))
        out.append(quad(cam, [(side * 1.05, -1.05, 2.6), (side * 1.95, -1.05, 2.6), (side * 1.95, -0.85, 2.6), (side * 1.05, -0.85, 2.6)], '#FBF6EA', 0.35, 1))
        out.append(label(cam, (side * 1.5, -0.9, 2.59), (1, 0, 0), 'STUDIO AT BACK', 0.085, '#C94A4A', 800, 'middle'))
    # the capture suit on its stand by the booths: a dark one-piece, white dots at the joints
    x, d = -2.35, 3.6
    k = cam.scale(d)
    base, top = cam.p(x, 1.5, d), cam.p(x, -0.35, d)
    out.append(f'<path d="M{base[0] - 0.25 * k:.1f} {base[1]:.1f} L{base[0] + 0.25 * k:.1f} {base[1]:.1f} M{base[0]:.1f} {base[1]:.1f} L{top[0]:.1f} {top[1]:.1f} M{top[0] - 0.25 * k:.1f} {top[1]:.1f} L{top[0] + 0.25 * k:.1f} {top[1]:.1f}" stroke="#9AA2B6" stroke-width="2"/>')
    sx, sy = top[0], top[1] + 0.05 * k
    suit = (f'M{sx - 0.22 * k:.1f} {sy:.1f} L{sx + 0.22 * k:.1f} {sy:.1f} L{sx + 0.38 * k:.1f} {sy + 0.6 * k:.1f} L{sx + 0.3 * k:.1f} {sy + 0.62 * k:.1f} L{sx + 0.18 * k:.1f} {sy + 0.25 * k:.1f} '
            f'L{sx + 0.17 * k:.1f} {sy + 0.7 * k:.1f} L{sx + 0.15 * k:.1f} {sy + 1.45 * k:.1f} L{sx + 0.03 * k:.1f} {sy + 1.45 * k:.1f} L{sx:.1f} {sy + 0.85 * k:.1f} L{sx - 0.03 * k:.1f} {sy + 1.45 * k:.1f} '
            f'L{sx - 0.15 * k:.1f} {sy + 1.45 * k:.1f} L{sx - 0.17 * k:.1f} {sy + 0.7 * k:.1f} L{sx - 0.18 * k:.1f} {sy + 0.25 * k:.1f} L{sx - 0.3 * k:.1f} {sy + 0.62 * k:.1f} L{sx - 0.38 * k:.1f} {sy + 0.6 * k:.1f} Z')
    out.append(f'<path d="{suit}" fill="#2E3450" stroke="#1A1A2E" stroke-width="1.2" stroke-linejoin="round"/>')
    dots = [(-0.2, 0.02), (0.2, 0.02), (-0.3, 0.3), (0.3, 0.3), (-0.35, 0.58), (0.35, 0.58), (0, 0.3), (-0.16, 0.7), (0.16, 0.7), (-0.1, 1.05), (0.1, 1.05), (-0.09, 1.4), (0.09, 1.4), (0, 0.55)]
    out.append('<g fill="#FFFFFF">' + ''.join(f'<circle cx="{sx + a * k:.1f}" cy="{sy + b * k:.1f}" r="{max(1.2, 0.025 * k):.1f}"/>' for a, b in dots) + '</g>')
    # the last screen on the right shows the fighter mid-kick, a figure of dots and lines
    xm, dd = room.xr - 0.15, 1.4 + 4 * 1.3
    c = cam.p(xm, 0.05, dd + 0.65)
    kk = cam.scale(dd + 0.65)
    out.append(poly(cam.poly([(xm - 0.005, -0.25, dd + 0.3), (xm - 0.005, -0.25, dd + 1.0), (xm - 0.005, 0.35, dd + 1.0), (xm - 0.005, 0.35, dd + 0.3)]), '#1E2A3E', '#1A1A2E', 2))
    fig = (f'M{c[0]:.1f} {c[1] - 0.12 * kk:.1f} L{c[0]:.1f} {c[1] + 0.05 * kk:.1f} L{c[0] - 0.06 * kk:.1f} {c[1] + 0.2 * kk:.1f} '
           f'M{c[0]:.1f} {c[1] + 0.05 * kk:.1f} L{c[0] + 0.16 * kk:.1f} {c[1] - 0.04 * kk:.1f} M{c[0] - 0.1 * kk:.1f} {c[1] - 0.05 * kk:.1f} L{c[0] + 0.08 * kk:.1f} {c[1] - 0.1 * kk:.1f}')
    out.append(f'<path d="{fig}" stroke="#8FE0B0" stroke-width="1.5" fill="none" stroke-linecap="round"/><circle cx="{c[0]:.1f}" cy="{c[1] - 0.17 * kk:.1f}" r="{0.04 * kk:.1f}" fill="#8FE0B0"/>')
    return '\n'.join(out)


def scene(bg, title, comment, body, glows=(), hour=1, extra=None):
    """Writes a place of one picture; extra, when given, is (params, named variants) added to it: its
    params are off in the plain picture, and each named variant switches its own on."""
    defs = vignette(0.22)
    svg = svg_doc(title, defs, '\n'.join(body + [grade()] + list(glows) + [VIGNETTE]))
    off, named = extra or ({}, [])

    def params(h, s, w, on=None):
        p = light(hour, 0, 1)
        p.update(off)
        p.update(on or {})
        return p
    write(bg, svg, variants(bg, False, False, False, params) + [(name, params(hour, 1, 0, on)) for name, on in named], comment)


scene('10210', 'On the town bus: the aisle between the blue seats, grab poles, the STOP sign, the bay in the windows',
      'Inside the town bus: one picture, a summer afternoon after school, people standing in the aisle.', bus())
scene('10530', 'On the coast train: facing red seats and tables, the sea on one side and fields on the other',
      'Inside a carriage of the coast train: one picture, a summer morning.', train(), hour=0)
scene('10110', 'The station\'s booking hall: ticket windows, the correct clock, the departures board, benches',
      'The booking hall of Mirelune Station: one picture, a summer morning.', booking_hall(), hour=0)
b, g = net_cafe()
scene('02011', 'The internet café on Old Quay: booths of computers, the counter and fridge, the chalkboard',
      'The internet café on Old Quay: one picture, lit the same at every hour; b02011_studio has the game studio in its back booths.', b, g,
      extra=({'studio_op': 0}, [('b02011_studio', {'studio_op': 1})]))
