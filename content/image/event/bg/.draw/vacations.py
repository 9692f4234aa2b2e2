"""The three places the vacations go to, each in summer and in winter. Granite Fell: the youth hostel
of grey stone below the fells, a tarn, a footpath sign; in winter the fells white, the hostel's windows
lit, a sledge by the door. Saltwhistle Bay: the guesthouse on the harbour, the little boats and the
sand; in winter a grey sea and a lit window. Abroad: a street of tall old houses with café tables and
a tram coming up the hill; in winter a lit tree and market stalls in the square."""
from kit import *
from outdoors import *
from interior import vignette
import math
import random

EYE = 1.5


def granite_fell(winter):
    """The hostel across its field under the camera: the path up to its porch, drystone walls running away,
    the tarn off to the right under the fells, the footpath sign and a stile at the near edge."""
    E = 1.6
    cam = Cam(360, 640, 520)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(60, 140, 230, 'puff'), (420, 200, 200, 'puff')])]
    snow = '#F4F6FA'
    fell = snow if winter else '#8AA07A'
    far = snow if winter else '#9AAAB8'
    ground = snow if winter else '{{grass}}'
    out.append(hills(hz - 20, [(-10, 120), (120, 330), (220, 260), (330, 380), (470, 250), (600, 320), (730, 200)], far, haze=0.35))
    if not winter:
        out.append(f'<path d="M300 {hz - 390} L330 {hz - 400} L360 {hz - 384} L340 {hz - 360} Z" fill="#F4F6FA"/>')
    out.append(smooth_hills(hz, [(-10, 160), (160, 220), (340, 120), (520, 200), (730, 140)], fell))
    out.append(f'<rect x="-10" y="{hz:.0f}" width="740" height="{H - hz + 10:.0f}" fill="{ground}"/>')
    # the tarn in the valley floor off to the right, the sky in it
    tarn = [(12 + 7 * math.cos(t * math.pi / 10), E, 30 + 6 * math.sin(t * math.pi / 10)) for t in range(20)]
    out.append(poly(cam.poly(tarn), '#C8D4E0' if winter else '#8ECBEF', '#6E8A9E', 1.4))
    # drystone walls: one down the left of the field, one across to the right
    top = '#FFFFFF' if winter else '#B0A8A2'

    def wall(p0, p1, n):
        o = [quad(cam, [(p0[0], E - 1.1, p0[1]), (p1[0], E - 1.1, p1[1]), (p1[0], E, p1[1]), (p0[0], E, p0[1])], '#8E8684', 0.3, 1.4)]
        for k in range(n):
            t0, t1 = k / n, (k + 0.7) / n
            a = (p0[0] + (p1[0] - p0[0]) * t0, E - 1.1, p0[1] + (p1[1] - p0[1]) * t0)
            b = (p0[0] + (p1[0] - p0[0]) * t1, E - 1.1, p0[1] + (p1[1] - p0[1]) * t1)
            o.append(f'<path d="M{cam.s(*a)} L{cam.s(*b)}" stroke="{top}" stroke-width="{max(1.5, 0.12 * cam.scale(a[2])):.1f}" stroke-linecap="round"/>')
        for k in range(1, n * 2):
            t = k / (n * 2)
            a = (p0[0] + (p1[0] - p0[0]) * t, E, p0[1] + (p1[1] - p0[1]) * t)
            o.append(f'<path d="M{cam.s(a[0], E - 0.55, a[2])} l{0.15 * cam.scale(a[2]):.1f} 0" stroke="#6E6A70" stroke-width="1"/>')
        return '\n'.join(o)

    out.append(wall((3, 40), (40, 40), 24))
    # the hostel: grey stone, slate roof, the porch, its name board, smoke from the chimney
    x0, x1, d0, d1 = -7.0, 2.5, 21.0, 28.0
    out.append(block(cam, x0, x1, E - 6.0, E, d0, d1, '#A8A09A', '#8E8684', '#A8A09A', 0.3, 1.6))
    out.append(quad(cam, [(x0 - 0.3, E - 6.0, d0 - 0.3), (x1 + 0.3, E - 6.0, d0 - 0.3), (x1 + 0.3, E - 9.0, d0 + 3.5), (x0 - 0.3, E - 9.0, d0 + 3.5)], '#4F5A78', 0.3, 1.6))
    if winter:
        out.append(quad(cam, [(x0 - 0.2, E - 6.6, d0 + 0.4), (x1 + 0.2, E - 6.6, d0 + 0.4), (x1 + 0.2, E - 9.0, d0 + 3.5), (x0 - 0.2, E - 9.0, d0 + 3.5)], '#FFFFFF', 0.15, 1))
    out.append(quad(cam, [(x1 + 0.3, E - 6.0, d0 - 0.3), (x1 + 0.3, E - 9.0, d0 + 3.5), (x1 + 0.3, E - 6.0, d1 + 0.3)], '#A8A09A', 0.3, 1.4))
    out.append(block(cam, 0.6, 1.5, E - 10.2, E - 8.0, d0 + 2.5, d0 + 3.4, '#8E8684', '#6E6A70', '#8E8684', 0.3, 1.4))
    sm = cam.p(1.05, E - 10.3, d0 + 3.0)
    out.append(f'<path d="M{sm[0]:.1f} {sm[1]:.1f} q-20 -30 0 -60 q20 -30 -4 -70" stroke="#E8ECF0" stroke-width="12" fill="none" opacity="0.7" stroke-linecap="round"/>')
    for wx in (-6.2, -4.4, -0.4, 1.2):
        for wy in (E - 5.0, E - 2.6):
            pts = [(wx, wy, d0 - 0.01), (wx + 0.9, wy, d0 - 0.01), (wx + 0.9, wy + 1.2, d0 - 0.01), (wx, wy + 1.2, d0 - 0.01)]
            out.append(quad(cam, pts, '#F4EFE6', 0.3, 1) + quad(cam, [(wx + 0.12, wy + 0.12, d0 - 0.02), (wx + 0.78, wy + 0.12, d0 - 0.02), (wx + 0.78, wy + 1.08, d0 - 0.02), (wx + 0.12, wy + 1.08, d0 - 0.02)], '#6E8AB0', 0.3, 0.8)
                       + poly(cam.poly([(wx + 0.12, wy + 0.12, d0 - 0.02), (wx + 0.78, wy + 0.12, d0 - 0.02), (wx + 0.78, wy + 1.08, d0 - 0.02), (wx + 0.12, wy + 1.08, d0 - 0.02)]), '#FFE08A', extra=f'opacity="{"0.95" if winter else "{{lamp_op}}"}"'))
    out.append(block(cam, -2.9, -1.3, E - 3.0, E, d0 - 1.6, d0, '#A8A09A', '#8E8684', '#A8A09A', 0.3, 1.4))
    out.append(quad(cam, [(-3.1, E - 3.0, d0 - 1.8), (-1.1, E - 3.0, d0 - 1.8), (-2.1, E - 3.9, d0 - 1.8)], '#4F5A78', 0.3, 1.4))
    out.append(quad(cam, [(-2.5, E - 2.2, d0 - 1.61), (-1.7, E - 2.2, d0 - 1.61), (-1.7, E, d0 - 1.61), (-2.5, E, d0 - 1.61)], '#2E5A48', 0.3, 1.2))
    out.append(quad(cam, [(-5.2, E - 6.0, d0 - 0.32), (0.2, E - 6.0, d0 - 0.32), (0.2, E - 5.3, d0 - 0.32), (-5.2, E - 5.3, d0 - 0.32)], '#FBF6EA', 0.3, 1.2))
    out.append(label(cam, (-2.5, E - 5.48, d0 - 0.33), (1, 0, 0), 'GRANITE FELL HOSTEL', 0.45, '#34456E', 800, 'middle'))
    # the path across the field from our feet to the porch
    out.append(quad(cam, [(-0.6, E, 1.0), (1.1, E, 1.0), (-1.5, E, d0 - 1.6), (-2.6, E, d0 - 1.6)], '#E8EEF4' if winter else '#D8C8A0', 0.2, 1.2))
    # the near edge: the wall on the left with its stile, the footpath sign, a rucksack or the sledge and a snowman
    out.append(wall((-3.2, 2.0), (-3.6, 26), 20))
    st = 6.0
    for dd in (st, st + 0.6):
        out.append(f'<path d="M{cam.s(-3.25, E, dd)} L{cam.s(-3.25, E - 1.5, dd)}" stroke="#8A6A4A" stroke-width="{0.08 * cam.scale(dd):.1f}"/>')
    for y in (E - 0.45, E - 0.9):
        out.append(f'<path d="M{cam.s(-3.0, y, st)} L{cam.s(-3.0, y, st + 0.6)}" stroke="#A8805A" stroke-width="{0.1 * cam.scale(st):.1f}"/>')
    sx, sd = 0.9, 4.6
    out.append(f'<path d="M{cam.s(sx, E, sd)} L{cam.s(sx, E - 2.2, sd)}" stroke="#8A6A4A" stroke-width="{0.1 * cam.scale(sd):.1f}"/>')
    for y, text, right in ((E - 2.0, 'SUMMIT 4 KM', True), (E - 1.55, 'TARN 1 KM', False)):
        a, b = (sx, sx + 1.1) if right else (sx - 1.1, sx)
        tip = b + 0.2 if right else a - 0.2
        pts = [(a, y - 0.17, sd), (b, y - 0.17, sd), (tip, y, sd), (b, y + 0.17, sd), (a, y + 0.17, sd)] if right else \
              [(tip, y, sd), (a, y - 0.17, sd), (b, y - 0.17, sd), (b, y + 0.17, sd), (a, y + 0.17, sd)]
        out.append(poly(cam.poly(pts), '#FBF6EA', '#8A6A4A', 2.5))
        out.append(label(cam, ((a + b) / 2, y + 0.08, sd - 0.01), (1, 0, 0), text, 0.2, '#34456E', 800, 'middle'))
    r = random.Random(4)
    tufts = ''.join(f'<path d="M{x:.0f} {y:.0f} q-6 -20 -14 -30 M{x:.0f} {y:.0f} q2 -24 6 -34 M{x:.0f} {y:.0f} q10 -16 20 -24"/>'
                    for x, y in [(r.uniform(0, 720), r.uniform(900, 1280)) for _ in range(26)])
    out.append(f'<g stroke="{"#C8D4E0" if winter else "{{grass_dk}}"}" stroke-width="3" fill="none" stroke-linecap="round">{tufts}</g>')
    if winter:
        sl = [(-1.6, E - 0.25, 2.6), (-0.6, E - 0.25, 2.6), (-0.6, E - 0.25, 3.6), (-1.6, E - 0.25, 3.6)]
        out.append(poly(cam.poly(sl), '#C94A4A', '#8E3A40', 2))
        for x in (-1.5, -0.7):
            out.append(f'<path d="M{cam.s(x, E - 0.25, 2.5)} L{cam.s(x, E, 2.7)} L{cam.s(x, E, 3.7)}" stroke="#7E5A40" stroke-width="6" fill="none"/>')
        sn = cam.p(-2.4, E, 5.2)
        s = cam.scale(5.2)
        out.append(f'<circle cx="{sn[0]:.1f}" cy="{sn[1] - 0.35 * s:.1f}" r="{0.38 * s:.1f}" fill="#FFFFFF" stroke="#B8C4D8" stroke-width="2"/><circle cx="{sn[0]:.1f}" cy="{sn[1] - 0.95 * s:.1f}" r="{0.26 * s:.1f}" fill="#FFFFFF" stroke="#B8C4D8" stroke-width="2"/>'
                   f'<path d="M{sn[0]:.1f} {sn[1] - 0.95 * s:.1f} l{0.2 * s:.1f} {0.04 * s:.1f} l{-0.2 * s:.1f} {0.05 * s:.1f} Z" fill="#F48A3E"/><path d="M{sn[0] - 0.22 * s:.1f} {sn[1] - 0.75 * s:.1f} q{0.22 * s:.1f} {0.1 * s:.1f} {0.44 * s:.1f} 0" stroke="#C94A4A" stroke-width="{0.08 * s:.1f}" fill="none"/>')
        out.append(stars(60, 0, 300, op='0.3'))
    else:
        rk = cam.p(-1.3, E, 2.4)
        s = cam.scale(2.4)
        out.append(f'<path d="M{rk[0] - 0.25 * s:.1f} {rk[1]:.1f} Q{rk[0] - 0.28 * s:.1f} {rk[1] - 0.5 * s:.1f} {rk[0]:.1f} {rk[1] - 0.52 * s:.1f} Q{rk[0] + 0.28 * s:.1f} {rk[1] - 0.5 * s:.1f} {rk[0] + 0.25 * s:.1f} {rk[1]:.1f} Z" fill="#E36B5E" stroke="#9C3E38" stroke-width="2"/>'
                   f'<path d="M{rk[0] - 0.18 * s:.1f} {rk[1] - 0.22 * s:.1f} h{0.36 * s:.1f} v{0.16 * s:.1f} h{-0.36 * s:.1f} Z" fill="#C94A4A" stroke="#9C3E38" stroke-width="2"/>'
                   f'<path d="M{rk[0] - 0.12 * s:.1f} {rk[1] - 0.5 * s:.1f} q{0.12 * s:.1f} {-0.12 * s:.1f} {0.24 * s:.1f} 0" stroke="#6E6A86" stroke-width="3" fill="none"/>')
        out.append(''.join(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="6" fill="{c}"/>' for x, y, c in ((400, 1150, '#FBF6EA'), (430, 1190, '#F6D24E'), (640, 1200, '#C8A6E8'), (300, 1230, '#FBF6EA'), (120, 1000, '#F6D24E'), (560, 960, '#FBF6EA'))))
        out.append(gulls([(480, 300, 30)]))
    return out


def quay_window(cam, x, d0, d1, y0, y1, lit):
    """A sash window in a front facing the quay from the right; lit on a winter dusk."""
    ins = [(x, y0 + 0.12, d0 + 0.12), (x, y0 + 0.12, d1 - 0.12), (x, y1 - 0.12, d1 - 0.12), (x, y1 - 0.12, d0 + 0.12)]
    return (quad(cam, [(x, y0, d0), (x, y0, d1), (x, y1, d1), (x, y1, d0)], '#FBF6EA', 0.3, 1.2) + quad(cam, ins, '#6E8AB0', 0.3, 1)
            + poly(cam.poly(ins), '#FFE08A', extra=f'opacity="{"0.9" if lit else "0"}"'))


def saltwhistle(winter):
    """Along the quay under the camera: the harbour water on the left with its boats, the guesthouse and the
    cottages down the right, the sand and the far side of the bay across the water; a bollard and pots near."""
    E = 1.6
    cam = Cam(360, 620, 520)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(50, 170, 230, 'puff'), (400, 100, 220, 'puff')])]
    if winter:
        out.append(f'<rect width="720" height="{hz}" fill="#A8B4C4" opacity="0.55"/>')
    out.append(sea(hz))
    out.append(smooth_hills(hz, [(-10, 50), (140, 100), (260, 60), (360, 14)], '#7E9C8A' if not winter else '#8E9AA8', haze=0.4))
    # the far side of the harbour: the sand and a row of cottages across the water
    sd0 = 70
    out.append(quad(cam, [(-60, E - 0.2, sd0), (-2, E - 0.2, sd0), (-2, E - 0.2, sd0 + 30), (-60, E - 0.2, sd0 + 30)], '#EAD6AA', 0.15, OUT_FAR))
    r = random.Random(8)
    x = -60
    while x < -6:
        w = r.uniform(5, 7)
        h = r.uniform(5, 7)
        col = r.choice(['#F4EFE6', '#E8D8C0', '#CFE0EA', '#F0D0C8'])
        d = sd0 + 22
        out.append(quad(cam, [(x, E - h, d), (x + w, E - h, d), (x + w, E - 0.2, d), (x, E - 0.2, d)], col, 0.3, OUT_FAR))
        out.append(quad(cam, [(x - 0.3, E - h, d), (x + w / 2, E - h - 2.5, d), (x + w + 0.3, E - h, d)], '#6E7A96', 0.3, OUT_FAR))
        win = [(x + w * 0.35, E - h + 1.2, d), (x + w * 0.6, E - h + 1.2, d), (x + w * 0.6, E - h + 2.4, d), (x + w * 0.35, E - h + 2.4, d)]
        out.append(poly(cam.poly(win), '#7E9CC0') + poly(cam.poly(win), '#FFE08A', extra=f'opacity="{"0.9" if winter else "0"}"'))
        x += w + 0.6
    # the harbour water in front of us on the left, a little lower than the quay
    out.append(quad(cam, [(-60, E + 1.2, 1), (-0.8, E + 1.2, 1), (-0.8, E + 1.2, sd0), (-60, E + 1.2, sd0)], '#5E8FB8' if not winter else '#6E7E90', 0.15))
    for k in range(22):
        d = 2 + k * k * 0.14
        p = cam.p(-3 - (k * 7 % 11), E + 1.2, d)
        s = cam.scale(d)
        out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} q{0.4 * s:.1f} {-0.06 * s:.1f} {0.8 * s:.1f} 0" stroke="#FFFFFF" stroke-width="{max(1, 0.04 * s):.1f}" fill="none" opacity="0.5"/>')
    for bx, bd, col, cab in ((-9, 30, '#F6D24E', False), (-5, 17, '#4FA6E3', True), (-3.6, 9, '#E36B5E', True)):
        p = cam.p(bx, E + 1.2, bd)
        out.append(boat(p[0], p[1], 5.5 * cam.scale(bd), col, cab, flip=bx < -6))
        out.append(f'<path d="M{p[0] + 2.2 * cam.scale(bd):.1f} {p[1] - 0.6 * cam.scale(bd):.1f} L{cam.s(-0.8, E, bd - 1)}" stroke="#8A7A6A" stroke-width="1.5" fill="none"/>')
    # the quay: its granite edge, the setts, and the front of the houses down the right
    out.append(quad(cam, [(-0.8, E, 1), (9, E, 1), (9, E, 80), (-0.8, E, 80)], '#C9C0B2', 0.2))
    out.append(boards(cam, -0.8, 5.0, E, 1, 80, 0.8, '#B0A696', along=False))
    out.append(quad(cam, [(-0.8, E, 1), (-0.2, E, 1), (-0.2, E, 80), (-0.8, E, 80)], '#A89E90', 0.3, 1.4))
    # the guesthouse nearest, three storeys, its name along the front, flower boxes in summer
    g0, g1 = 9.0, 22.0
    gx = 4.2
    out.append(quad(cam, [(gx, E - 10, g0), (gx, E - 10, g1), (gx, E, g1), (gx, E, g0)], '#F6F1E8', 0.3))
    out.append(quad(cam, [(gx - 0.3, E - 10.4, g0 - 0.3), (gx - 0.3, E - 10.4, g1), (gx - 0.3, E - 10, g1), (gx - 0.3, E - 10, g0 - 0.3)], '#4FA6E3', 0.35, 1.4))
    for k in range(5):
        for y in (E - 8.6, E - 5.6):
            dd = g0 + 1.0 + k * 2.5
            out.append(quay_window(cam, gx, dd, dd + 1.3, y, y + 1.6, winter))
            if not winter and y > E - 6:
                out.append(quad(cam, [(gx - 0.3, y + 1.6, dd - 0.1), (gx - 0.3, y + 1.6, dd + 1.4), (gx - 0.3, y + 1.9, dd + 1.4), (gx - 0.3, y + 1.9, dd - 0.1)], '#E36B5E', 0.3, 1))
                for j in range(3):
                    fp = cam.p(gx - 0.3, y + 1.55, dd + 0.2 + j * 0.45)
                    out.append(f'<circle cx="{fp[0]:.1f}" cy="{fp[1]:.1f}" r="{0.14 * cam.scale(dd):.1f}" fill="{["#F3B8C8", "#F6D24E", "#FBF6EA"][j]}"/>')
    out.append(quad(cam, [(gx - 0.01, E - 3.9, g0 + 0.6), (gx - 0.01, E - 3.9, g1 - 0.6), (gx - 0.01, E - 3.0, g1 - 0.6), (gx - 0.01, E - 3.0, g0 + 0.6)], '#34456E', 0.3))
    out.append(label_run(cam, (gx - 0.02, E - 3.2, g1 - 1.0), (0, 0, -1), 'SALTWHISTLE GUESTHOUSE', 0.6, '#FBF6EA', 800))
    out.append(quad(cam, [(gx - 0.01, E - 2.4, g0 + 3.0), (gx - 0.01, E - 2.4, g0 + 4.4), (gx - 0.01, E, g0 + 4.4), (gx - 0.01, E, g0 + 3.0)], '#4FA6E3', 0.3))
    out.append(quad(cam, [(gx - 0.01, E - 2.4, g0 + 6.0), (gx - 0.01, E - 2.4, g0 + 11), (gx - 0.01, E - 0.5, g0 + 11), (gx - 0.01, E - 0.5, g0 + 6.0)], '#7E9CC0', 0.3, 1.2))
    out.append(poly(cam.poly([(gx - 0.01, E - 2.4, g0 + 6.0), (gx - 0.01, E - 2.4, g0 + 11), (gx - 0.01, E - 0.5, g0 + 11), (gx - 0.01, E - 0.5, g0 + 6.0)]), '#FFE08A', extra=f'opacity="{"0.9" if winter else "0"}"'))
    # the cottages on down the quay
    d = g1
    while d < 70:
        w = r.uniform(5, 8)
        col = r.choice(['#E8D8C0', '#CFE0EA', '#F0D0C8', '#D8E8C8'])
        h = r.uniform(6, 8)
        out.append(quad(cam, [(gx, E - h, d), (gx, E - h, d + w), (gx, E, d + w), (gx, E, d)], col, 0.3, OUT_FAR))
        out.append(quad(cam, [(gx - 0.2, E - h - 0.3, d), (gx - 0.2, E - h - 0.3, d + w), (gx - 0.2, E - h, d + w), (gx - 0.2, E - h, d)], '#6E7A96', 0.3, OUT_FAR))
        out.append(quay_window(cam, gx, d + 1, d + w - 1, E - h + 1.2, E - h + 2.8, winter))
        d += w
    # the near edge: a bollard with a boat's rope round it, lobster pots, and the wrack of the season
    bp = (-0.45, E, 2.8)
    out.append(block(cam, -0.7, -0.2, E - 0.6, E, 2.6, 3.0, '#3A3A4E', '#2A2A3A', '#3A3A4E', 0.3))
    out.append(quad(cam, [(-0.75, E - 0.7, 2.55), (-0.15, E - 0.7, 2.55), (-0.15, E - 0.6, 2.55), (-0.75, E - 0.6, 2.55)], '#3A3A4E', 0.3, 1.4))
    rp = cam.p(-0.45, E - 0.35, 2.59)
    out.append(f'<path d="M{rp[0] - 40:.1f} {rp[1]:.1f} q40 16 80 0 M{rp[0] - 40:.1f} {rp[1] + 10:.1f} q40 16 80 0" stroke="#D8C8A0" stroke-width="6" fill="none"/>'
               f'<path d="M{rp[0] - 40:.1f} {rp[1] + 6:.1f} C{rp[0] - 120:.1f} {rp[1] + 40:.1f} {rp[0] - 180:.1f} {rp[1] - 20:.1f} {cam.s(-3.6, E + 0.4, 9)}" stroke="#D8C8A0" stroke-width="4" fill="none"/>')
    for px, pd, py in ((1.5, 3.4, E), (2.4, 3.6, E), (1.95, 3.5, E - 0.5)):
        out.append(lobster_pot(cam, px, py, pd, '#2E7A9A', 0.875))
    if winter:
        for (xa, da), (xb, db) in (((0.8, 2.2), (2.6, 2.5)), ((1.2, 2.5), (2.2, 2.0))):
            out.append(f'<path d="M{cam.s(xa, E - 0.06, da)} L{cam.s(xb, E - 0.06, db)}" stroke="#A89078" stroke-width="{0.12 * cam.scale(da):.1f}" stroke-linecap="round"/>')
        out.append(quad(cam, [(-0.2, E - 0.001, 4), (3, E - 0.001, 4), (3, E - 0.001, 14), (-0.2, E - 0.001, 14)], '#FFFFFF', 0.0, 0, 'opacity="0.12"'))
    else:
        bk = cam.p(0.9, E, 2.3)
        s = cam.scale(2.3)
        out.append(f'<path d="M{bk[0] - 0.12 * s:.1f} {bk[1] - 0.22 * s:.1f} L{bk[0] - 0.09 * s:.1f} {bk[1]:.1f} L{bk[0] + 0.09 * s:.1f} {bk[1]:.1f} L{bk[0] + 0.12 * s:.1f} {bk[1] - 0.22 * s:.1f} Z" fill="#4FA6E3" stroke="#34456E" stroke-width="2"/>'
                   f'<path d="M{bk[0] - 0.12 * s:.1f} {bk[1] - 0.2 * s:.1f} Q{bk[0]:.1f} {bk[1] - 0.4 * s:.1f} {bk[0] + 0.12 * s:.1f} {bk[1] - 0.2 * s:.1f}" stroke="#6E6A86" stroke-width="2" fill="none"/>'
                   f'<path d="M{bk[0] + 0.1 * s:.1f} {bk[1] - 0.2 * s:.1f} C{bk[0] + 0.3 * s:.1f} {bk[1] - 0.5 * s:.1f} {bk[0] - 0.5 * s:.1f} {bk[1] - 0.6 * s:.1f} {cam.s(-0.8, E, 3.2)}" stroke="#E36B5E" stroke-width="2" fill="none"/>')
        out.append(gulls([(200, 300, 40), (250, 340, 28)]))
        gp = cam.p(gx - 0.2, E - 10.2, g0 + 1)
        out.append(f'<use href="#gull" x="{gp[0] - 30:.1f}" y="{gp[1] - 20:.1f}" width="40" height="16"/>')
    return out


def abroad(winter):
    cam = Cam(360, 640, 500)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(60, 120, 220, 'puff'), (440, 200, 190, 'puff')])]
    # the street climbs away between tall houses, cobbles and the tram lines up the middle
    rise = lambda d: EYE - 0.08 * d
    cobble = '#C8BCA8'
    out.append(poly(cam.poly([(-3.5, rise(1), 1), (3.5, rise(1), 1), (3.5, rise(60), 60), (-3.5, rise(60), 60)]), cobble, ink(cobble, 0.2), 1.4))
    out.append('<g stroke="#8E8474" stroke-width="1.2">' + ''.join(f'<path d="M{cam.s(-3.5, rise(d), d)} L{cam.s(3.5, rise(d), d)}"/>' for d in [1.5 * 1.15 ** k for k in range(24)]) + '</g>')
    for x in (-0.7, 0.7):
        out.append(f'<path d="M{cam.s(x, rise(1), 1)} L{cam.s(x, rise(60), 60)}" stroke="#8E93A6" stroke-width="4"/>')
    # the houses both sides, tall and narrow, each its colour, window boxes, shutters
    cols = ['#F0C8A0', '#F6E2A8', '#D8E8C8', '#F3C0B8', '#C8D8EC', '#F4EFE6', '#E8C8D8']
    r = random.Random(12)
    for side in (-1, 1):
        d = 40
        while d > 1.5:
            dw = r.uniform(3.5, 5.5)
            col = r.choice(cols)
            x = side * 3.5
            top = rise(d) - r.uniform(11, 15)
            face = [(x, top, d), (x, top, d + dw), (x, rise(d + dw), d + dw), (x, rise(d), d)]
            out.append(quad(cam, face, col, 0.3, OUT_FAR if d > 12 else OUT))
            for fl in range(3):
                yy = top + 2 + fl * 3.4
                for j in range(2):
                    d0 = d + 0.6 + j * dw / 2
                    d1 = d0 + dw / 2 - 1.2
                    win = [(x, yy, d0), (x, yy, d1), (x, yy + 1.8, d1), (x, yy + 1.8, d0)]
                    out.append(quad(cam, win, '#5E7898', 0.3, 1))
                    out.append(poly(cam.poly(win), '#FFE08A', extra=f'opacity="{"0.9" if winter else "{{lamp_op}}"}"'))
                    out.append(quad(cam, [(x, yy + 1.8, d0), (x, yy + 1.8, d1), (x, yy + 2.1, d1), (x, yy + 2.1, d0)], '#8E3A40' if not winter else '#FFFFFF', 0.3, 1))
                    for sd0, sd1 in ((d0 - 0.45, d0 - 0.05), (d1 + 0.05, d1 + 0.45)):   # the shutters folded back
                        out.append(quad(cam, [(x, yy, sd0), (x, yy, sd1), (x, yy + 1.8, sd1), (x, yy + 1.8, sd0)], ['#3E7A5E', '#4F7AB0', '#8E5A3A'][int(d) % 3], 0.3, 0.8))
            # a balcony on the first floor with its iron rail, the cornice along the top, a door at the street
            by = top + 2 + 3.4 + 1.8
            if d < 6:
                d -= dw
                continue
            bal = [(x - side * 0.7, by, d + 0.4), (x - side * 0.7, by, d + dw - 0.4), (x, by, d + dw - 0.4), (x, by, d + 0.4)]
            out.append(poly(cam.poly(bal), '#C9C0B2', '#8E8474', 1))
            rail = 'M' + ' L'.join(cam.s(x - side * 0.7, by - 1.0, dd) for dd in (d + 0.4, d + dw - 0.4))
            posts = ''.join(f'M{cam.s(x - side * 0.7, by - 1.0, d + 0.4 + t * (dw - 0.8) / 8)} L{cam.s(x - side * 0.7, by, d + 0.4 + t * (dw - 0.8) / 8)} ' for t in range(9))
            out.append(f'<path d="{rail} {posts}" stroke="#2A2E3A" stroke-width="{max(1, 0.05 * cam.scale(d)):.1f}" fill="none"/>')
            out.append(quad(cam, [(x - side * 0.4, top - 0.4, d), (x - side * 0.4, top - 0.4, d + dw), (x, top + 0.2, d + dw), (x, top + 0.2, d)], ink(col, 0.12), 0.3, 1))
            dd0 = d + dw * 0.35
            out.append(quad(cam, [(x, rise(dd0) - 2.4, dd0), (x, rise(dd0) - 2.4, dd0 + 1.1), (x, rise(dd0 + 1.1), dd0 + 1.1), (x, rise(dd0), dd0)], ['#4F7AB0', '#8E3A40', '#3E7A5E', '#34456E'][int(d * 3) % 4], 0.3, 1.2))
            d -= dw
    # the tram coming down the hill
    td = 26
    out.append(block(cam, -1.3, 1.3, rise(td) - 3.4, rise(td) - 0.3, td, td + 8, '#F6D24E', '#D8B440', '#F6D24E'))
    out.append(quad(cam, [(-1.1, rise(td) - 3.0, td - 0.01), (1.1, rise(td) - 3.0, td - 0.01), (1.1, rise(td) - 1.8, td - 0.01), (-1.1, rise(td) - 1.8, td - 0.01)], '#7E9CC0', 0.3, 1))
    out.append(quad(cam, [(-1.3, rise(td) - 1.0, td - 0.02), (1.3, rise(td) - 1.0, td - 0.02), (1.3, rise(td) - 0.7, td - 0.02), (-1.3, rise(td) - 0.7, td - 0.02)], '#C94A4A', 0.3, 1))
    out.append(label(cam, (0, rise(td) - 3.1, td - 0.02), (1, 0, 0), '7', 0.4, '#34456E', 800, 'middle'))
    out.append(f'<path d="M{cam.s(0, rise(td) - 3.4, td + 1)} L{cam.s(0.8, rise(td) - 4.6, td + 1)}" stroke="#3A4260" stroke-width="2"/>')
    out.append(f'<path d="M{cam.s(-3.5, rise(1) - 6.2, 1)} L{cam.s(-3.5, rise(60) - 6.2, 60)} M{cam.s(0.8, rise(1) - 6.3, 1)} L{cam.s(0.8, rise(60) - 6.3, 60)}" stroke="#3A4260" stroke-width="1.2" opacity="0.7"/>')
    glows = []
    if winter:
        # the market hut at the near left, its counter lit, snow on its roof; the lit tree at the near right
        hx0, hx1, hd0, hd1 = -2.7, -1.0, 4.0, 6.0
        out.append(block(cam, hx0, hx1, rise(hd0) - 2.3, rise(hd0), hd0, hd1, '#A87A52', '#8A6040', '#A87A52', 0.3))
        out.append(quad(cam, [(hx0 - 0.2, rise(hd0) - 2.3, hd0 - 0.3), (hx1 + 0.3, rise(hd0) - 2.3, hd0 - 0.3), (hx1 + 0.3, rise(hd0) - 2.9, hd0 + 1.0), (hx0 - 0.2, rise(hd0) - 2.9, hd0 + 1.0)], '#FFFFFF', 0.2, 1.6))
        out.append(quad(cam, [(hx1 + 0.01, rise(hd0) - 1.8, hd0 + 0.3), (hx1 + 0.01, rise(hd0) - 1.8, hd1 - 0.3), (hx1 + 0.01, rise(hd0) - 1.0, hd1 - 0.3), (hx1 + 0.01, rise(hd0) - 1.0, hd0 + 0.3)], '#FFE7A0', 0.3, 1.2))
        out.append(quad(cam, [(hx0, rise(hd0) - 2.25, hd0 - 0.01), (hx1, rise(hd0) - 2.25, hd0 - 0.01), (hx1, rise(hd0) - 1.85, hd0 - 0.01), (hx0, rise(hd0) - 1.85, hd0 - 0.01)], '#C94A4A', 0.3, 1.2))
        out.append(label(cam, ((hx0 + hx1) / 2, rise(hd0) - 1.93, hd0 - 0.02), (1, 0, 0), 'HOT CHOCOLATE', 0.17, '#FBF6EA', 800, 'middle'))
        for k in range(3):
            cp = cam.p(hx1 + 0.02, rise(hd0) - 1.05, hd0 + 0.6 + k * 0.45)
            out.append(f'<path d="M{cp[0] - 6:.1f} {cp[1] - 14:.1f} h12 l-2 14 h-8 Z" fill="#FBF6EA" stroke="#B8AC98" stroke-width="1"/>')
        glows.append(glow(*cam.p(hx1, rise(hd0) - 1.4, hd0 + 1.0), 120, '0.6'))
        tx, tdd = 2.4, 4.2
        base = cam.p(tx, rise(tdd), tdd)
        ts = cam.scale(tdd)
        out.append(f'<rect x="{base[0] - 0.12 * ts:.1f}" y="{base[1] - 0.5 * ts:.1f}" width="{0.24 * ts:.1f}" height="{0.5 * ts:.1f}" fill="#7E5A40" stroke="#5E3A24" stroke-width="2"/>')
        for k, (w, y0, y1) in enumerate(((1.2, 0.4, 1.8), (0.95, 1.4, 2.8), (0.65, 2.4, 3.6))):
            out.append(f'<path d="M{base[0] - w * ts:.1f} {base[1] - y0 * ts:.1f} L{base[0]:.1f} {base[1] - y1 * ts:.1f} L{base[0] + w * ts:.1f} {base[1] - y0 * ts:.1f} Z" fill="#3F7A4B" stroke="#2E5A38" stroke-width="2"/>'
                       f'<path d="M{base[0] - w * ts:.1f} {base[1] - y0 * ts:.1f} Q{base[0]:.1f} {base[1] - (y0 + 0.1) * ts:.1f} {base[0] + w * ts:.1f} {base[1] - y0 * ts:.1f}" stroke="#FFFFFF" stroke-width="4" fill="none" opacity="0.8"/>')
        st = cam.p(tx, rise(tdd) - 3.7, tdd)
        out.append(f'<path d="M{st[0]:.1f} {st[1] - 16:.1f} l5 11 l12 1 l-9 8 l3 12 l-11 -6 l-11 6 l3 -12 l-9 -8 l12 -1 Z" fill="#F6D77A" stroke="#C9A24E" stroke-width="1"/>')
        glows.append(glow(st[0], st[1], 40, '0.9'))
        rb = random.Random(6)
        for _ in range(16):
            yy = rb.uniform(0.6, 3.3)
            half = 1.2 * (3.6 - yy) / 3.2
            lx, ly = base[0] + rb.uniform(-half, half) * ts * 0.85, base[1] - yy * ts
            out.append(f'<circle cx="{lx:.1f}" cy="{ly:.1f}" r="5" fill="{rb.choice(["#FFE7A0", "#FFB8C8", "#BFE6FF"])}"/>')
            glows.append(glow(lx, ly, 22, '0.9'))
    else:
        # the café's awning out from the left-hand house, its tables and chairs on the cobbles under the camera
        ad0, ad1 = 2.2, 7.5
        out.append(quad(cam, [(-3.5, rise(ad0) - 3.2, ad0), (-3.5, rise(ad0) - 3.2, ad1), (-2.0, rise(ad0) - 2.6, ad1), (-2.0, rise(ad0) - 2.6, ad0)], '#E36B5E', 0.35, 1.6))
        for k in range(7):
            dd = ad0 + (ad1 - ad0) * (k + 0.5) / 7
            out.append(f'<path d="M{cam.s(-2.0, rise(ad0) - 2.6, dd)} L{cam.s(-2.0, rise(ad0) - 2.35, dd)} L{cam.s(-2.0, rise(ad0) - 2.6, dd + (ad1 - ad0) / 14)} Z" fill="#FBF6EA" stroke="#B8AC98" stroke-width="1"/>')
        out.append(label_run(cam, (-3.49, rise(ad0) - 3.85, ad0 + 3.0), (0, 0, 1), 'CAFÉ DU PONT', 0.32, '#34456E', 800))
        for tx, tdd in ((-2.4, 3.2), (-2.2, 5.4), (-1.2, 2.4)):
            g = rise(tdd)
            pts = [(tx + 0.4 * math.cos(t * math.pi / 8), g - 0.75, tdd + 0.4 * math.sin(t * math.pi / 8)) for t in range(16)]
            out.append(f'<path d="M{cam.s(tx, g - 0.75, tdd)} L{cam.s(tx, g, tdd)}" stroke="#3A4260" stroke-width="{0.05 * cam.scale(tdd):.1f}"/>')
            out.append(poly(cam.poly(pts), '#FBF6EA', '#9A96AA', 1.6))
            cp = cam.p(tx - 0.1, g - 0.75, tdd)
            sc = cam.scale(tdd)
            out.append(f'<path d="M{cp[0] - 0.06 * sc:.1f} {cp[1]:.1f} h{0.1 * sc:.1f} v{-0.1 * sc:.1f} h{-0.1 * sc:.1f} Z" fill="#F6D24E" stroke="#C9A24E" stroke-width="1"/>'
                       f'<ellipse cx="{cp[0] + 0.15 * sc:.1f}" cy="{cp[1] - 0.02 * sc:.1f}" rx="{0.08 * sc:.1f}" ry="{0.025 * sc:.1f}" fill="#FBF6EA" stroke="#9A96AA" stroke-width="1"/>')
            for cx in (tx - 0.6, tx + 0.6):
                out.append(f'<path d="M{cam.s(cx, g, tdd + 0.2)} L{cam.s(cx, g - 0.45, tdd + 0.2)} L{cam.s(cx, g - 0.45, tdd - 0.2)} L{cam.s(cx, g, tdd - 0.2)} M{cam.s(cx, g - 0.45, tdd + 0.2)} L{cam.s(cx, g - 0.9, tdd + 0.25)}" stroke="#3A4260" stroke-width="{max(2, 0.035 * cam.scale(tdd)):.1f}" fill="none"/>')
        for gx, gd in ((3.4, 6.0), (3.4, 9.0)):   # geraniums in pots by the doors opposite
            gp = cam.p(gx - 0.2, rise(gd), gd)
            sc = cam.scale(gd)
            out.append(f'<path d="M{gp[0] - 0.25 * sc:.1f} {gp[1] - 0.4 * sc:.1f} L{gp[0] - 0.2 * sc:.1f} {gp[1]:.1f} L{gp[0] + 0.2 * sc:.1f} {gp[1]:.1f} L{gp[0] + 0.25 * sc:.1f} {gp[1] - 0.4 * sc:.1f} Z" fill="#C98A5E" stroke="#8E5A3A" stroke-width="1.5"/>'
                       + ''.join(f'<circle cx="{gp[0] + dx * sc:.1f}" cy="{gp[1] - (0.5 + dy) * sc:.1f}" r="{0.1 * sc:.1f}" fill="#E3404E"/>' for dx, dy in ((-0.15, 0), (0.0, 0.12), (0.15, 0.02), (0.05, -0.05))))
    return out, glows


def scene(title, body, glows=()):
    return svg_doc(title, vignette(0.15), '\n'.join(body + [grade()] + list(glows) + [VIGNETTE]))


write('10401', scene('Granite Fell in summer: the youth hostel below the fells, the tarn, the footpath sign', granite_fell(False)),
      variants('10401', False, False, False, lambda h, s, w: light(1, 0, 1)), 'Granite Fell in the summer vacation: one picture.')
write('10402', scene('Granite Fell in winter: the hostel lit under white fells, a sledge and a snowman', granite_fell(True)),
      variants('10402', False, False, False, lambda h, s, w: light(2, 2, 3)), 'Granite Fell in the winter vacation: one picture, a snowy dusk.')
write('10403', scene('Saltwhistle Bay in summer: the guesthouse on the harbour, boats and sand', saltwhistle(False)),
      variants('10403', False, False, False, lambda h, s, w: light(1, 0, 1)), 'Saltwhistle Bay in the summer vacation: one picture.')
write('10404', scene('Saltwhistle Bay in winter: a grey sea, the guesthouse windows lit, driftwood', saltwhistle(True)),
      variants('10404', False, False, False, lambda h, s, w: light(2, 3, 3)), 'Saltwhistle Bay in the winter vacation: one picture, a cloudy dusk.')
b, g = abroad(False)
write('10405', scene('Abroad in summer: a hill street of tall houses, café tables, the tram coming down', b, g),
      variants('10405', False, False, False, lambda h, s, w: light(1, 0, 1)), 'The study trip abroad in summer: one picture.')
b, g = abroad(True)
write('10406', scene('Abroad in winter: the hill street with the tram, a lit tree and a market hut', b, g),
      variants('10406', False, False, False, lambda h, s, w: light(2, 0, 3)), 'The study trip abroad in winter: one picture, a dusk with the lights on.')
