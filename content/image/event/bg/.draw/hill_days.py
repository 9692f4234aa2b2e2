"""Days the whole town turns out for, and one wet one. The Lantern Festival on the field on top of
Lantern Hill: two rows of stalls under strings of paper lanterns, goldfish tubs, the bay at dusk at the
end. New Year's first sunrise from the hill's eastern edge: the sun coming up out of the bay's mouth,
frost on the grass, the old tree and the railing. The sledging slope in Lantern Park on a snow day,
sledge tracks, a snowman, the lake frozen below. And the bus shelter on the coast road in the rain:
the glass wet, the timetable, the grey sea over the wall."""
from kit import *
from outdoors import *
from interior import vignette, drops
import math
import random

EYE = 1.5


# ---------------------------------------------------------------- the Lantern Festival field (summer dusk)

def festival():
    cam = Cam(360, 640, 500)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(40, 160, 220, 'long'), (420, 110, 200, 'puff')])]
    out.append(sea(hz))
    out.append(smooth_hills(hz, [(-10, 30), (160, 90), (300, 100), (420, 40), (520, 10)], '#6E7AA6', haze=0.3))
    out.append(f'<rect x="280" y="{hz - 120}" width="50" height="18" fill="#F5EBD9" opacity="0.8"/><rect x="298" y="{hz - 138}" width="14" height="18" fill="#F5EBD9" opacity="0.8"/>')
    out.append('<g fill="#FFD27A">' + ''.join(f'<circle cx="{80 + (i * 67) % 600}" cy="{hz + 10 + (i * 29) % 140}" r="{2 + i % 3}"/>' for i in range(24)) + '</g>')
    out.append(quad(cam, [(-12, EYE, 1), (12, EYE, 1), (12, EYE, 30), (-12, EYE, 30)], '{{grass}}', 0.15))
    out.append(quad(cam, [(-1.8, EYE - 0.001, 1), (1.8, EYE - 0.001, 1), (1.8, EYE - 0.001, 30), (-1.8, EYE - 0.001, 30)], '#D8C8A0', 0.15))
    glows = []
    cols = ['#E36B5E', '#4FA6E3', '#F6D24E', '#8FCB7A', '#F3B8C8', '#9A86D6']
    names = ['GOLDFISH', 'CANDY FLOSS', 'NOODLES', 'MASKS', 'SHAVED ICE', 'TOFFEE APPLES']
    for side in (-1, 1):
        for k in range(2, -1, -1):
            d0 = 3.2 + k * 3.9
            i = k * 2 + (0 if side < 0 else 1)
            col = cols[i]
            x_in = side * 2.2
            x_out = side * 5.0
            x0, x1 = min(x_in, x_out), max(x_in, x_out)
            out.append(block(cam, x0, x1, EYE - 1.0, EYE, d0, d0 + 3.4, '#C89A6A', '#A87A52', '#C89A6A', 0.3, OUT_FAR if k else OUT))
            face = [(x_in, EYE - 2.6, d0), (x_in, EYE - 2.6, d0 + 3.4), (x_in, EYE - 1.0, d0 + 3.4), (x_in, EYE - 1.0, d0)]
            out.append(quad(cam, face, '#FFF2D0', 0.3, 1.2))
            out.append(poly(cam.poly(face), '#FFE7A0', extra='opacity="{{lamp_op}}"'))
            # the stall's wares on two shelves across its lit back: each stall its own colours
            wares = [col, '#FBF6EA', cols[(i + 2) % 6], '#F6D24E']
            xw = x_in + side * 0.02
            for shelf, y_s in enumerate((EYE - 2.05, EYE - 1.45)):
                out.append(f'<path d="M{cam.s(xw, y_s, d0 + 0.15)} L{cam.s(xw, y_s, d0 + 3.25)}" stroke="#8A6040" stroke-width="{max(1.5, 0.05 * cam.scale(d0 + 1.7)):.1f}"/>')
                for q in range(9):
                    dq = d0 + 0.35 + q * 0.34
                    c = cam.p(xw, y_s - 0.17, dq)
                    kq = cam.scale(dq)
                    ware = wares[(q + shelf) % 4]
                    if i == 3:  # masks: round faces with two eyes
                        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.13 * kq:.1f}" fill="{ware}" stroke="{ink(ware)}" stroke-width="1"/>'
                                   f'<circle cx="{c[0] - 0.05 * kq:.1f}" cy="{c[1] - 0.02 * kq:.1f}" r="{0.02 * kq:.1f}" fill="#3A2E4A"/><circle cx="{c[0] + 0.05 * kq:.1f}" cy="{c[1] - 0.02 * kq:.1f}" r="{0.02 * kq:.1f}" fill="#3A2E4A"/>')
                    elif i in (1, 5):  # candy floss bags and toffee apples on sticks
                        out.append(f'<path d="M{c[0]:.1f} {c[1] + 0.16 * kq:.1f} v{-0.12 * kq:.1f}" stroke="#C89A6A" stroke-width="{max(1, 0.02 * kq):.1f}"/>'
                                   f'<circle cx="{c[0]:.1f}" cy="{c[1] - 0.04 * kq:.1f}" r="{0.11 * kq:.1f}" fill="{ware if i == 1 else "#C94A4A"}" stroke="{ink(ware if i == 1 else "#C94A4A")}" stroke-width="1"/>')
                    else:  # bowls, cups and jars
                        out.append(f'<rect x="{c[0] - 0.09 * kq:.1f}" y="{c[1] - 0.08 * kq:.1f}" width="{0.18 * kq:.1f}" height="{0.24 * kq:.1f}" rx="{0.04 * kq:.1f}" fill="{ware}" stroke="{ink(ware)}" stroke-width="1"/>')
            out.append(quad(cam, [(x_in + side * -0.3, EYE - 2.7, d0), (x_in + side * -0.3, EYE - 2.7, d0 + 3.4), (x_in, EYE - 3.2, d0 + 3.4), (x_in, EYE - 3.2, d0)], col, 0.3))
            for j in range(6):
                dd = d0 + j * 0.57
                out.append(quad(cam, [(x_in + side * -0.3, EYE - 2.7, dd), (x_in + side * -0.3, EYE - 2.7, dd + 0.28), (x_in, EYE - 3.2, dd + 0.28), (x_in, EYE - 3.2, dd)], '#FBF6EA', 0.3, 1))
            out.append(label_run(cam, (x_in - side * 0.31, EYE - 2.85, d0 + (0.3 if side < 0 else 3.1)), (0, 0, 1 if side < 0 else -1), names[i], 0.22, '#34456E', 800))
            if i == 0:
                for t in range(3):
                    c = cam.p(x_in + side * -0.2 - side * 0.4, EYE - 0.9, d0 + 0.6 + t * 1.0)
                    s = cam.scale(d0 + 0.6 + t * 1.0)
                    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.4 * s:.1f}" ry="{0.12 * s:.1f}" fill="#4FA6E3" stroke="#34456E" stroke-width="1.5"/>'
                               + ''.join(f'<ellipse cx="{c[0] + (q - 1) * 0.15 * s:.1f}" cy="{c[1] + (q % 2) * 0.03 * s:.1f}" rx="{0.05 * s:.1f}" ry="{0.02 * s:.1f}" fill="#F48A3E"/>' for q in range(3)))
    # the lantern tower at the end of the walk, its drum on top, bunting and lanterns down its sides
    base = cam.p(0, EYE, 19)
    ks = cam.scale(19)
    legs = ''.join(f'<path d="M{base[0] + dx * ks:.1f} {base[1]:.1f} L{base[0] + dx * 0.7 * ks:.1f} {base[1] - 5.2 * ks:.1f}" stroke="#8A6040" stroke-width="{0.16 * ks:.1f}"/>' for dx in (-1.5, 1.5))
    out.append(legs + f'<rect x="{base[0] - 1.4 * ks:.1f}" y="{base[1] - 5.6 * ks:.1f}" width="{2.8 * ks:.1f}" height="{0.6 * ks:.1f}" fill="#C94A4A" stroke="#8E3A40" stroke-width="1.5"/>'
               f'<path d="M{base[0] - 1.4 * ks:.1f} {base[1] - 5.0 * ks:.1f} h{2.8 * ks:.1f} M{base[0] - 1.2 * ks:.1f} {base[1] - 2.6 * ks:.1f} h{2.4 * ks:.1f}" stroke="#8A6040" stroke-width="{0.12 * ks:.1f}"/>'
               f'<path d="M{base[0] - 1.4 * ks:.1f} {base[1] - 5.6 * ks:.1f} L{base[0]:.1f} {base[1] - 6.6 * ks:.1f} L{base[0] + 1.4 * ks:.1f} {base[1] - 5.6 * ks:.1f} Z" fill="#6E4A3E" stroke="#4E3428" stroke-width="1.5"/>'
               f'<ellipse cx="{base[0]:.1f}" cy="{base[1] - 5.9 * ks:.1f}" rx="{0.5 * ks:.1f}" ry="{0.35 * ks:.1f}" fill="#E8C89A" stroke="#8A6040" stroke-width="1.2"/>')
    for j in range(5):
        for dx in (-1.25, 1.25):
            c = (base[0] + dx * ks * (1 - j * 0.04), base[1] - (1.0 + j) * ks)
            out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.22 * ks:.1f}" ry="{0.28 * ks:.1f}" fill="#E36B5E"/><ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.22 * ks:.1f}" ry="{0.28 * ks:.1f}" fill="#FFE7A0" opacity="0.7"/>')
            glows.append(glow(c[0], c[1], 0.8 * ks, '0.6'))
    # people in yukata strolling between the stalls, far down the walk
    r = random.Random(8)
    for j in range(14):
        d = r.uniform(8, 18)
        x = r.uniform(-1.6, 1.6)
        f_ = cam.p(x, EYE, d)
        k = cam.scale(d)
        col = r.choice(['#34456E', '#6E4E7A', '#4E7A6A', '#8E4A5E', '#3E5A8A'])
        h = k * r.uniform(1.45, 1.7)
        out.append(f'<path d="M{f_[0] - k * 0.2:.1f} {f_[1]:.1f} L{f_[0] - k * 0.24:.1f} {f_[1] - h * 0.68:.1f} Q{f_[0]:.1f} {f_[1] - h * 0.8:.1f} {f_[0] + k * 0.24:.1f} {f_[1] - h * 0.68:.1f} L{f_[0] + k * 0.2:.1f} {f_[1]:.1f} Z" fill="{col}" stroke="{ink(col, 0.3)}" stroke-width="1"/>'
                   f'<path d="M{f_[0] - k * 0.23:.1f} {f_[1] - h * 0.45:.1f} h{k * 0.46:.1f}" stroke="#F6D24E" stroke-width="{max(1.5, k * 0.08):.1f}"/>'
                   f'<circle cx="{f_[0]:.1f}" cy="{f_[1] - h * 0.86:.1f}" r="{k * 0.12:.1f}" fill="#3A2E3A"/>')
        if j % 4 == 0:
            out.append(f'<circle cx="{f_[0] + k * 0.35:.1f}" cy="{f_[1] - h * 0.55:.1f}" r="{k * 0.1:.1f}" fill="#FFD27A"/>')
            glows.append(glow(f_[0] + k * 0.35, f_[1] - h * 0.55, k * 0.5, '0.7'))
    for k in range(4):
        d = 2.6 + k * 3.9
        b, g = string_lights(cam, (-2.2, EYE - 3.6, d), (2.2, EYE - 3.6, d), 7, 0.5, ('#E36B5E', '#FFD27A', '#F3B8C8'))
        out.append(b)
        glows.append(g)
    # paper lanterns hung low across the near frame
    for x, y in ((60, 120), (180, 170), (300, 190), (420, 190), (540, 170), (660, 120)):
        out.append(f'<path d="M{x} {y - 40} V{y - 10}" stroke="#4A3F55" stroke-width="1.5"/><ellipse cx="{x}" cy="{y + 20}" rx="34" ry="42" fill="#E36B5E" stroke="#8E3A40" stroke-width="2"/><ellipse cx="{x}" cy="{y + 20}" rx="34" ry="42" fill="#FFE7A0" opacity="{{{{lamp_op}}}}"/>'
                   f'<path d="M{x - 30} {y} h60 M{x - 34} {y + 20} h68 M{x - 30} {y + 40} h60" stroke="#8E3A40" stroke-width="1" opacity="0.6"/><rect x="{x - 14}" y="{y - 26}" width="28" height="8" fill="#3A2E4A"/>')
        glows.append(glow(x, y + 20, 100, '0.8'))
    out.append('<path d="M-10 74 Q360 200 730 74" stroke="#4A3F55" stroke-width="2" fill="none"/>')
    return out, glows


def scene_festival():
    body, glows = festival()
    return svg_doc('The Lantern Festival on top of Lantern Hill: stalls under lanterns, goldfish tubs, the bay at dusk', vignette(0.2),
                   '\n'.join(body + [grade()] + glows + [VIGNETTE]))


def festival_light(h, s, w):
    p = light(2, 0, 1)
    p['lamp_op'] = 1
    p['glow_op'] = 1
    return p


write('10041', scene_festival(), variants('10041', False, False, False, festival_light),
      'The Lantern Festival on the field on top of Lantern Hill: one picture, an August dusk with the lanterns lit.')

# ---------------------------------------------------------------- the first sunrise of the year (winter dawn)

def roofs(hz, rows, seed=5):
    """The town on the slope below the hill, still in the dawn's shadow: rows of gables, a few lit windows
    and the first chimney smoke. rows are (top y, roof height, house width, colour)."""
    r = random.Random(seed)
    out = []
    for top, rh, hw, col in rows:
        x = -r.uniform(0, hw)
        while x < W + hw:
            w = hw * r.uniform(0.8, 1.3)
            ridge = top - rh * r.uniform(0.7, 1.1)
            wall = top + rh * 0.9
            shade = mix(col, '#2E2848', r.uniform(0.0, 0.18))
            out.append(f'<path d="M{x:.0f} {top:.0f} L{x + w / 2:.0f} {ridge:.0f} L{x + w:.0f} {top:.0f} L{x + w:.0f} {wall:.0f} L{x:.0f} {wall:.0f} Z" '
                       f'fill="{shade}" stroke="{ink(shade, 0.25)}" stroke-width="1.2" stroke-linejoin="round"/>')
            out.append(f'<path d="M{x:.0f} {top:.0f} L{x + w / 2:.0f} {ridge:.0f} L{x + w:.0f} {top:.0f}" stroke="#F2B8A0" stroke-width="1.6" fill="none" opacity="0.45"/>')
            for k in range(r.choice([0, 0, 1, 1, 2])):
                wx = x + w * (0.25 + 0.35 * k)
                out.append(f'<rect x="{wx:.0f}" y="{top + rh * 0.25:.0f}" width="{max(3, hw * 0.12):.0f}" height="{max(4, rh * 0.3):.0f}" fill="#FFD98A" opacity="0.85"/>')
            if r.random() < 0.25:
                cx = x + w * 0.7
                out.append(f'<rect x="{cx:.0f}" y="{ridge + (top - ridge) * 0.3 - rh * 0.4:.0f}" width="{max(3, hw * 0.1):.0f}" height="{rh * 0.5:.0f}" fill="{ink(shade, 0.2)}"/>')
                out.append(f'<path d="M{cx + 2:.0f} {ridge - rh * 0.2:.0f} q-8 -14 4 -26 q12 -12 2 -28" stroke="#E8D8E4" stroke-width="3" fill="none" opacity="0.35" stroke-linecap="round"/>')
            x += w + r.uniform(-hw * 0.15, hw * 0.1)
    return '\n'.join(out)


def sunrise():
    hz = 700
    out = ['<rect width="720" height="720" fill="url(#dawn)"/>']
    out.append(stars(30, 0, 260, seed=4, op='0.5'))
    # the sun coming up out of the bay's mouth, its rays fanning into the clouds
    out.append('<circle cx="420" cy="700" r="300" fill="url(#sunglow)"/>')
    out.append('<g fill="#FFE9B8" opacity="0.07">' + ''.join(
        f'<path d="M420 700 L{420 + 620 * math.cos(a) - 18:.0f} {700 + 620 * math.sin(a):.0f} L{420 + 620 * math.cos(a) + 18:.0f} {700 + 620 * math.sin(a):.0f} Z"/>'
        for a in [math.pi * (1.1 + 0.1 * i) for i in range(9)]) + '</g>')
    out.append('<path d="M368 700 A52 52 0 0 1 472 700 Z" fill="#FFEBB0"/><path d="M380 700 A40 40 0 0 1 460 700 Z" fill="#FFF6D8"/>')
    # long clouds, violet above and gold where the sun catches their undersides
    for cx, cy, w, t in [(150, 430, 260, 22), (560, 372, 300, 26), (250, 560, 220, 16), (650, 610, 150, 12), (90, 250, 200, 18)]:
        bumps = ''.join(f'<ellipse cx="{cx - w * 0.3 + w * 0.3 * k:.0f}" cy="{cy - t * (0.5 + 0.3 * (k % 2)):.0f}" rx="{w * 0.22:.0f}" ry="{t * (0.7 + 0.25 * (k % 2)):.0f}"/>' for k in range(3))
        out.append(f'<g fill="#B88CB4" opacity="0.8"><ellipse cx="{cx}" cy="{cy}" rx="{w / 2:.0f}" ry="{t * 0.5:.0f}"/>{bumps}</g>'
                   f'<path d="M{cx - w / 2 + 14} {cy + t * 0.35:.0f} Q{cx} {cy + t * 0.75:.0f} {cx + w / 2 - 14} {cy + t * 0.35:.0f}" stroke="#FFD2A0" stroke-width="5" fill="none" stroke-linecap="round" opacity="0.9"/>')
    out.append(f'<rect x="0" y="{hz}" width="720" height="{H - hz}" fill="url(#dawnsea)"/>')
    out.append('<g stroke="#FFE3A0" stroke-width="3" stroke-linecap="round">' + ''.join(f'<path d="M{420 - 10 - i * 2.2 + (i * 13) % 24:.0f} {hz + 5 + i * 7} h{16 + i * 3.5:.0f}"/>' for i in range(18)) + '</g>')
    # the far headland, hazed, and the near ones either side of the bay's mouth; the lighthouse on the north point
    out.append(smooth_hills(hz, [(200, 4), (260, 22), (330, 10), (372, 2)], '#8E7EA8', op=0.8))
    out.append(smooth_hills(hz, [(-10, 90), (90, 120), (200, 60), (300, 6)], '#5A5A8A'))
    out.append(smooth_hills(hz, [(540, 6), (630, 70), (730, 100)], '#5A5A8A'))
    out.append(lighthouse(110, hz - 118, 52, '0.6'))
    out.append(glow(110, hz - 166, 34, '0.5'))
    # boats already out, the harbour wall and its green light
    out.append(boat(300, hz + 40, 36, hull='#D06A5E'))
    out.append(boat(520, hz + 70, 28, hull='#4E7AA8', flip=True))
    out.append(f'<path d="M-10 {hz + 110} L250 {hz + 98} L258 {hz + 104} L-10 {hz + 118} Z" fill="#7A6E8E" stroke="#5A5070" stroke-width="1.4"/>'
               f'<rect x="244" y="{hz + 80}" width="10" height="20" fill="#3E7A5E"/><circle cx="249" cy="{hz + 78}" r="4" fill="#9AF0B8"/>')
    out.append(glow(249, hz + 78, 18, '0.6'))
    # the town on the slope below, still in shadow, rows nearer and larger down the hill
    out.append(roofs(hz, [(hz + 130, 14, 40, '#6E6290'), (hz + 150, 18, 56, '#675A88'), (hz + 172, 22, 72, '#5E5280')]))
    out.append(f'<rect x="0" y="{hz + 186}" width="720" height="40" fill="#5A4E7A"/>')
    # the hill's frosted edge, the railing and the old tree
    out.append('<path d="M-10 880 C200 858 500 866 730 884 L730 1290 L-10 1290 Z" fill="url(#frostgrass)" stroke="#7A8870" stroke-width="2"/>')
    out.append('<path d="M-10 880 C200 858 500 866 730 884 L730 906 C500 892 200 884 -10 910 Z" fill="#F4F6FA" opacity="0.85"/>')
    r = random.Random(2)
    tufts = []
    for _ in range(90):
        x, y = r.uniform(-10, 730), r.uniform(920, 1285)
        k = (y - 900) / 380
        h = 6 + 16 * k
        tufts.append(f'<path d="M{x:.0f} {y:.0f} l{-2 - 3 * k:.1f} {-h:.0f} M{x:.0f} {y:.0f} l{1:.1f} {-h * 1.2:.0f} M{x:.0f} {y:.0f} l{3 + 3 * k:.1f} {-h * 0.9:.0f}" stroke="#E8EEF2" stroke-width="{1 + 1.5 * k:.1f}" stroke-linecap="round"/>')
    out.append('<g fill="none" opacity="0.8">' + ''.join(tufts) + '</g>')
    out.append('<g fill="#FFFFFF">' + ''.join(f'<circle cx="{r.uniform(0, 720):.0f}" cy="{r.uniform(910, 1280):.0f}" r="{r.choice([1, 1.4, 2])}" opacity="{r.uniform(0.4, 0.9):.2f}"/>' for _ in range(70)) + '</g>')
    # a worn path along the edge
    out.append('<path d="M-10 1010 C160 960 380 940 520 920 C600 910 680 906 730 904 L730 930 C640 936 560 946 480 958 C340 980 160 1040 -10 1120 Z" fill="#B8AE9C" opacity="0.55"/>')
    # the railing: posts and two rails, frost on the top rail
    out.append('<path d="M-10 868 H730" stroke="#4F5A78" stroke-width="6"/><path d="M-10 864 H730" stroke="#F4F6FA" stroke-width="2" opacity="0.8"/><path d="M-10 900 H730" stroke="#4F5A78" stroke-width="5"/>'
               + ''.join(f'<rect x="{x - 4}" y="856" width="8" height="{84 + (x % 3) * 2}" rx="2" fill="#4F5A78"/><rect x="{x - 5}" y="852" width="10" height="6" rx="2" fill="#F4F6FA"/>' for x in range(30, 720, 110)))
    # a bench facing the sea, frost on its slats, with a flask and two paper cups steaming
    out.append('<g stroke="#6E4E3E" stroke-width="2" stroke-linejoin="round">'
               '<rect x="60" y="962" width="250" height="16" rx="4" fill="#A8785A"/><rect x="60" y="984" width="250" height="14" rx="4" fill="#9A6C50"/>'
               '<rect x="74" y="998" width="12" height="60" fill="#5E6478"/><rect x="284" y="998" width="12" height="60" fill="#5E6478"/>'
               '<rect x="60" y="920" width="250" height="14" rx="4" fill="#A8785A"/><rect x="60" y="940" width="250" height="14" rx="4" fill="#9A6C50"/>'
               '<rect x="74" y="920" width="10" height="80" fill="#5E6478"/><rect x="286" y="920" width="10" height="80" fill="#5E6478"/></g>'
               '<path d="M62 961 H308 M62 919 H308" stroke="#F4F6FA" stroke-width="3" opacity="0.85"/>')
    out.append('<ellipse cx="370" cy="1062" rx="70" ry="10" fill="#5E6A5E" opacity="0.35"/>'
               '<rect x="320" y="1020" width="30" height="40" rx="6" fill="#FBF6EA" stroke="#9A96AA" stroke-width="2"/><rect x="358" y="1024" width="28" height="36" rx="6" fill="#FBF6EA" stroke="#9A96AA" stroke-width="2"/>'
               '<path d="M334 1012 q-8 -20 4 -40 q10 -14 0 -30 M372 1016 q8 -20 -4 -40" stroke="#FFFFFF" stroke-width="4" fill="none" opacity="0.6" stroke-linecap="round"/>'
               '<rect x="396" y="990" width="36" height="70" rx="8" fill="#C94A4A" stroke="#8E3A40" stroke-width="2"/><rect x="400" y="984" width="28" height="10" rx="3" fill="#5E6478"/>'
               '<path d="M402 1000 v50" stroke="#E8857E" stroke-width="4" opacity="0.7"/>')
    # the old tree at the frame's right edge: a real trunk that tapers, and limbs that reach over the bay
    tree = [
        (770, 1290, 650, 760, 96, 48, -30),
        (650, 760, 600, 420, 48, 26, 20),
        (640, 700, 430, 560, 28, 10, -24),
        (600, 420, 620, 190, 26, 8, 18),
        (606, 520, 720, 380, 20, 8, -10),
        (470, 586, 420, 470, 10, 4, 8),
        (520, 574, 450, 560, 8, 3, -6),
        (602, 330, 500, 250, 12, 4, -14),
        (612, 260, 690, 200, 8, 3, 6),
        (620, 190, 650, 130, 6, 2, -6),
        (540, 280, 520, 230, 5, 2, 4),
        (690, 410, 740, 330, 8, 3, 6),
    ]
    out.append(''.join(limb(*t) for t in tree))
    out.append('<path d="M676 1100 q-12 -60 -4 -120 M700 900 q-6 -40 4 -90" stroke="#3E2E3E" stroke-width="4" fill="none" opacity="0.5" stroke-linecap="round"/>')
    out.append(gulls([(250, 500, 36), (296, 540, 26), (180, 580, 20)]))
    return out


def scene_sunrise():
    defs = vignette(0.2) + '''
    <linearGradient id="dawn" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#3E4A8A"/><stop offset="0.45" stop-color="#B88AB0"/><stop offset="0.8" stop-color="#F6B48A"/><stop offset="1" stop-color="#FFE0A8"/>
    </linearGradient>
    <linearGradient id="dawnsea" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#E8A890"/><stop offset="1" stop-color="#5E5A9A"/>
    </linearGradient>
    <linearGradient id="frostgrass" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#A8B49C"/><stop offset="1" stop-color="#7E8E7A"/>
    </linearGradient>'''
    return svg_doc('New Year\'s first sunrise from the eastern edge of Lantern Hill, out of the bay\'s mouth', defs,
                   '\n'.join(sunrise() + [VIGNETTE]))


def sunrise_light(h, s, w):
    p = light(0, 0, 3)
    p['sun'] = '#FFE3A0'
    return p


write('10500', scene_sunrise(), variants('10500', False, False, False, sunrise_light),
      'The first sunrise of the year from Lantern Hill: one picture, a winter dawn.')

# ---------------------------------------------------------------- the sledging slope on a snow day

def snowy_pine(x, base, h, seed=0):
    """A fir in snow: three tiers, each with a white shelf on top and a blue shade underneath."""
    out = [f'<rect x="{x - h * 0.04:.1f}" y="{base - h * 0.16:.1f}" width="{h * 0.08:.1f}" height="{h * 0.16:.1f}" fill="#6E5448"/>']
    for k in range(3):
        top = base - h * (1.0 - k * 0.26)
        bot = base - h * (0.5 - k * 0.17)
        w = h * (0.22 + k * 0.1)
        out.append(f'<path d="M{x:.1f} {top:.1f} L{x + w:.1f} {bot:.1f} L{x - w:.1f} {bot:.1f} Z" fill="#3E6A5E" stroke="#2E4E48" stroke-width="1.4" stroke-linejoin="round"/>')
        out.append(f'<path d="M{x:.1f} {top:.1f} L{x + w * 0.8:.1f} {bot - h * 0.06:.1f} q{-w * 0.4:.1f} {h * 0.05:.1f} {-w * 0.8:.1f} {h * 0.02:.1f} q{-w * 0.4:.1f} {h * 0.04:.1f} {-w * 0.8:.1f} {-h * 0.02:.1f} Z" fill="#FFFFFF" opacity="0.95"/>')
    return ''.join(out)


def bare_tree(x, base, h, seed=1):
    r = random.Random(seed)
    out = [limb(x, base, x + h * 0.02, base - h * 0.6, h * 0.07, h * 0.035, h * 0.03, '#6E5A58')]
    for k in range(5):
        y = base - h * (0.35 + 0.1 * k)
        side = -1 if k % 2 else 1
        out.append(limb(x, y, x + side * h * r.uniform(0.2, 0.32), y - h * r.uniform(0.15, 0.3), h * 0.025, h * 0.008, side * h * 0.03, '#6E5A58'))
    return ''.join(out)


def sledger(x, y, s, coat, sledge):
    """A child far down the slope on a sledge, in a bright coat and hat: a few shapes at this distance."""
    return (f'<path d="M{x - s:.1f} {y:.1f} h{s * 2:.1f} q{s * 0.3:.1f} 0 {s * 0.4:.1f} {-s * 0.4:.1f}" stroke="{sledge}" stroke-width="{s * 0.35:.1f}" fill="none" stroke-linecap="round"/>'
            f'<path d="M{x - s * 0.5:.1f} {y - s * 0.2:.1f} q{s * 0.2:.1f} {-s * 1.2:.1f} {s * 0.9:.1f} {-s * 1.1:.1f} l{s * 0.2:.1f} {s * 1.1:.1f} Z" fill="{coat}"/>'
            f'<circle cx="{x + s * 0.3:.1f}" cy="{y - s * 1.5:.1f}" r="{s * 0.35:.1f}" fill="#F6D8C4"/>'
            f'<path d="M{x - s * 0.05:.1f} {y - s * 1.6:.1f} a{s * 0.36:.1f} {s * 0.36:.1f} 0 0 1 {s * 0.7:.1f} 0 Z" fill="#F6D24E"/>')


def sledging():
    hz = 560
    out = [sky_layer(0, 0, 720, hz + 2), overcast(0, 0, 720, hz)]
    # the bay far below and Tidehill across it, white
    out.append(sea(hz, glitter=False))
    out.append(smooth_hills(hz, [(380, 4), (470, 60), (560, 90), (660, 70), (730, 40)], '#DDE4EE', haze=0.3))
    out.append(f'<rect x="540" y="{hz - 106}" width="44" height="18" fill="#F5EBD9" stroke="#B8B0C0" stroke-width="1"/><rect x="556" y="{hz - 122}" width="12" height="16" fill="#F5EBD9" stroke="#B8B0C0" stroke-width="1"/>')
    # the town's white roofs along the shore, chimneys smoking
    r = random.Random(4)
    x = -10
    while x < 730:
        w = r.uniform(44, 74)
        t = hz + 44 - r.uniform(0, 26)
        wall = r.choice(['#E8D8C8', '#D8C8D8', '#E8E0C8', '#C8D4DC'])
        out.append(f'<rect x="{x:.0f}" y="{t + 12:.0f}" width="{w:.0f}" height="70" fill="{wall}" stroke="{ink(wall, 0.25)}" stroke-width="1"/>'
                   f'<path d="M{x - 4:.0f} {t + 14:.0f} L{x + w / 2:.0f} {t - 4:.0f} L{x + w + 4:.0f} {t + 14:.0f} Z" fill="#FFFFFF" stroke="#C8D0DC" stroke-width="1"/>')
        if r.random() < 0.6:
            out.append(f'<rect x="{x + w * 0.3:.0f}" y="{t + 26:.0f}" width="8" height="10" fill="#FFE08A" opacity="0.8"/>')
        if r.random() < 0.3:
            out.append(f'<rect x="{x + w * 0.7:.0f}" y="{t - 8:.0f}" width="7" height="14" fill="#8E7E80"/><path d="M{x + w * 0.7 + 3:.0f} {t - 10:.0f} q-8 -12 2 -22 q10 -10 0 -22" stroke="#F4F6FA" stroke-width="4" fill="none" opacity="0.7" stroke-linecap="round"/>')
        x += w + 2
    # the park at the foot of the slope: the frozen lake, its jetty, firs and bare limes in snow
    out.append('<path d="M-10 640 C150 620 560 620 730 650 L730 760 L-10 760 Z" fill="#EEF2F8"/>')
    out.append('<ellipse cx="420" cy="690" rx="250" ry="44" fill="url(#ice)" stroke="#9AB0C4" stroke-width="2"/>'
               '<g stroke="#FFFFFF" stroke-width="2.5" fill="none" opacity="0.9"><path d="M250 690 q60 -14 130 -4 q50 8 110 -6"/><path d="M330 706 q40 10 90 2"/><path d="M470 680 q50 -10 110 4"/></g>'
               '<path d="M600 684 h70 v6 h-70 Z M610 690 v14 M660 690 v14" stroke="#8E7A6A" stroke-width="3" fill="#A8907A"/>')
    for x, base, h in ((40, 700, 120), (110, 690, 90), (650, 690, 110), (700, 700, 140), (175, 676, 70)):
        out.append(snowy_pine(x, base, h))
    for x, base, h, seed in ((250, 650, 90, 3), (560, 646, 80, 5)):
        out.append(bare_tree(x, base, h, seed))
    # the slope: falling away from the near top, blue in its hollows, tracks running down to the lake
    out.append('<path d="M-10 740 C200 710 500 730 730 780 L730 1290 L-10 1290 Z" fill="url(#slope)" stroke="#C8D0DC" stroke-width="2"/>')
    out.append('<path d="M-10 900 C220 860 520 890 730 950 L730 1290 L-10 1290 Z" fill="#FFFFFF" opacity="0.7"/>')
    out.append('<path d="M420 860 C480 880 560 930 600 990 C520 960 460 920 420 860 Z M90 960 C160 930 240 940 300 980 C220 990 150 985 90 960 Z" fill="#D4E0EE" opacity="0.8"/>')
    out.append('<g stroke="#C2D0E2" stroke-width="4" fill="none" stroke-linecap="round">'
               '<path d="M300 1290 C320 1100 390 900 430 760"/><path d="M332 1290 C352 1100 414 900 448 760"/>'
               '<path d="M40 1290 C110 1080 200 900 230 770"/><path d="M70 1290 C140 1080 226 900 250 770"/>'
               '<path d="M680 1290 C640 1100 560 900 520 780"/><path d="M650 1290 C612 1100 540 900 504 780"/></g>')
    # the straw bales the keepers put out along the foot of the slope, before the lake
    bales = ''.join(f'<rect x="{x - 17}" y="{762 + (x % 7) - 14}" width="34" height="18" rx="5" fill="#D9B35E" stroke="#A8843E" stroke-width="1.5"/>'
                    f'<path d="M{x - 10} {762 + (x % 7) - 10} v10 M{x} {762 + (x % 7) - 11} v11 M{x + 10} {762 + (x % 7) - 10} v10" stroke="#B8924A" stroke-width="1.2"/>'
                    f'<path d="M{x - 17} {762 + (x % 7) - 10} q17 -9 34 0 Z" fill="#FFFFFF"/>' for x in range(200, 600, 50))
    out.append(f'<g opacity="{{{{bale_op}}}}">{bales}</g>')
    out.append(sledger(440, 800, 9, '#E3525E', '#7E5A40') + sledger(230, 830, 11, '#4F8FE0', '#C94A4A') + sledger(520, 772, 7, '#7CC46E', '#7E5A40'))
    # footprints up the side, a fence half under the snow, the sign
    out.append('<g fill="#C8D6E6">' + ''.join(f'<ellipse cx="{620 - i * 6 + (i % 2) * 14:.0f}" cy="{1280 - i * 34:.0f}" rx="{7 - i * 0.2:.1f}" ry="{4 - i * 0.1:.1f}"/>' for i in range(14)) + '</g>')
    out.append('<g>' + ''.join(f'<rect x="{x}" y="{760 + (x % 5)}" width="8" height="40" rx="2" fill="#8E7A6A"/><rect x="{x - 1}" y="{756 + (x % 5)}" width="10" height="6" rx="3" fill="#FFFFFF"/>' for x in range(10, 200, 36))
               + '<path d="M10 772 H190" stroke="#8E7A6A" stroke-width="4"/></g>')
    out.append('<rect x="86" y="840" width="8" height="90" fill="#7E5A40"/><rect x="16" y="800" width="150" height="50" rx="6" fill="#4E7A5E" stroke="#2E4E48" stroke-width="2"/>'
               + stext(91, 833, 'SLEDGING', 0.22, '#FFF6E6') + '<path d="M18 800 h146 v6 h-146 Z" fill="#FFFFFF"/>')
    # the snowman with a Tidehill scarf, and a red sledge waiting at the top
    out.append('<ellipse cx="560" cy="1140" rx="100" ry="16" fill="#C8D6E6"/>'
               '<circle cx="560" cy="1060" r="84" fill="url(#snowball)" stroke="#B8C4D8" stroke-width="3"/><circle cx="560" cy="940" r="58" fill="url(#snowball)" stroke="#B8C4D8" stroke-width="3"/>'
               '<circle cx="560" cy="1030" r="6" fill="#3A2E4A"/><circle cx="560" cy="1064" r="6" fill="#3A2E4A"/><circle cx="560" cy="1098" r="6" fill="#3A2E4A"/>'
               '<path d="M556 940 l34 8 l-34 8 Z" fill="#F48A3E" stroke="#C86A2E" stroke-width="1.5"/><circle cx="540" cy="924" r="5" fill="#3A2E4A"/><circle cx="574" cy="924" r="5" fill="#3A2E4A"/>'
               '<path d="M536 962 q24 12 48 0" stroke="#3A2E4A" stroke-width="3" fill="none" stroke-linecap="round"/>'
               '<path d="M506 984 q54 22 108 0 l-6 20 q-48 16 -96 0 Z" fill="#34456E"/><path d="M592 996 l10 62 l20 -4 l-12 -60" fill="#34456E"/><path d="M596 1012 h18 M600 1032 h18 M512 992 h96" stroke="#F6D24E" stroke-width="4"/>'
               '<path d="M486 1030 L426 984 M440 996 l-14 -4 M634 1030 L694 980 M680 992 l14 -8" stroke="#7E5A40" stroke-width="6" stroke-linecap="round"/>'
               '<path d="M516 892 h88 l-8 -44 h-72 Z" fill="#3A3A4E"/><path d="M508 892 h104" stroke="#3A3A4E" stroke-width="8" stroke-linecap="round"/><path d="M524 880 h72" stroke="#C94A4A" stroke-width="6"/>')
    out.append('<ellipse cx="220" cy="1222" rx="170" ry="16" fill="#C8D6E6"/>'
               '<path d="M60 1200 L330 1160 Q372 1152 380 1118" stroke="#C94A4A" stroke-width="20" fill="none" stroke-linecap="round"/>'
               '<path d="M64 1194 L330 1154" stroke="#E8787A" stroke-width="5" stroke-linecap="round"/>'
               '<path d="M80 1228 L348 1188 Q380 1182 388 1150 M110 1202 V1230 M300 1168 V1194" stroke="#7E5A40" stroke-width="10" fill="none" stroke-linecap="round"/>'
               '<path d="M376 1126 q-40 50 -150 60 q-60 4 -90 -20" stroke="#F6D24E" stroke-width="4" fill="none"/>')
    # snow still falling
    out.append('<g fill="#FFFFFF" opacity="{{fall_op}}">' + ''.join(f'<circle cx="{r.uniform(0, 720):.0f}" cy="{r.uniform(0, 1280):.0f}" r="{r.choice([1.5, 2, 2.5, 3.5])}" opacity="{r.uniform(0.5, 0.95):.2f}"/>' for _ in range(140)) + '</g>')
    return out


def scene_sledging():
    defs = vignette(0.12) + '''
    <linearGradient id="ice" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#E4EEF6"/><stop offset="1" stop-color="#B8CCE0"/></linearGradient>
    <linearGradient id="slope" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#E6ECF6"/><stop offset="1" stop-color="#FAFCFF"/></linearGradient>
    <radialGradient id="snowball" cx="0.38" cy="0.32" r="0.75"><stop offset="0" stop-color="#FFFFFF"/><stop offset="0.7" stop-color="#F2F6FC"/><stop offset="1" stop-color="#CCD8E8"/></radialGradient>'''
    return svg_doc('The sledging slope in Lantern Park on a snow day: tracks, a snowman in a Tidehill scarf, the frozen lake', defs,
                   '\n'.join(sledging() + [grade(), VIGNETTE]))


def sledging_light(weather):
    p = light(1, weather, 3)
    snowing = weather == 2
    p['fall_op'] = 1 if snowing else 0
    p['bale_op'] = 0 if snowing else 1   # set out once the snow has stopped and the slope is open
    return p


write('10510', scene_sledging(), variants('10510', False, False, False, lambda h, s, w: sledging_light(2)) + [('b10510_clear', sledging_light(0))],
      'The sledging slope in Lantern Park when the snow closes the Hill: a white winter day, snow still falling; b10510_clear is the morning after, under a clear sky, the bales out at the foot.')

# ---------------------------------------------------------------- the bus shelter on the coast road in the rain

def shelter():
    """The coast road running away under the camera in the rain: the sea wall on the left, the shelter on
    the pavement at the right with its glass streaming, the bus stop's flag and a puddle at our feet."""
    cam = Cam(360, 600, 520)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), overcast(0, 0, 720, hz)]
    out.append(sea(hz, glitter=False))
    out.append('<g stroke="#FFFFFF" stroke-width="2" opacity="0.5">' + ''.join(f'<path d="M{(i * 97) % 360} {hz + 8 + (i * 31) % 60} q20 -6 40 0"/>' for i in range(12)) + '</g>')
    out.append(smooth_hills(hz, [(-10, 30), (120, 60), (240, 24), (300, 6)], '#7E8AA0', haze=0.5))
    out.append(lighthouse(110, hz - 58, 40))
    far = 220
    # the road, wet: the centre line, the sheen of the sky on it
    out.append(quad(cam, [(-7, EYE, 1), (-0.4, EYE, 1), (-0.4, EYE, far), (-7, EYE, far)], '#6E7080', 0.15))
    out.append(quad(cam, [(-4.6, EYE, 1.5), (-2.4, EYE, 1.5), (-3.3, EYE, far), (-3.7, EYE, far)], '#A8B0C0', 0.0, 0, 'opacity="{{wet_op}}"'))
    out.append(f'<path d="M{cam.s(-3.5, EYE, 1.5)} L{cam.s(-3.5, EYE, far)}" stroke="#E8E0C8" stroke-width="5" stroke-dasharray="40 36" opacity="0.8"/>')
    # the sea wall along the road's far side, its railing, the spray over it
    out.append(quad(cam, [(-7, EYE - 1.0, 1), (-7, EYE - 1.0, far), (-7, EYE, far), (-7, EYE, 1)], '#A8A098', 0.3))
    out.append(quad(cam, [(-7.4, EYE - 1.0, 1), (-7, EYE - 1.0, 1), (-7, EYE - 1.0, far), (-7.4, EYE - 1.0, far)], '#C8C0B8', 0.2, 1))
    for d in [2 + k * 3.0 for k in range(30)]:
        out.append(f'<path d="M{cam.s(-7, EYE - 1.0, d)} L{cam.s(-7, EYE, d)}" stroke="#8E8680" stroke-width="{max(0.6, 0.03 * cam.scale(d)):.1f}"/>')
    out.append(f'<path d="M{cam.s(-7.2, EYE - 2.0, 1)} L{cam.s(-7.2, EYE - 2.0, far)}" stroke="#5E6A7E" stroke-width="3" fill="none"/>')
    for d in [1.5 + k * 2.5 for k in range(20)]:
        out.append(f'<path d="M{cam.s(-7.2, EYE - 2.0, d)} L{cam.s(-7.2, EYE - 1.0, d)}" stroke="#5E6A7E" stroke-width="{max(1, 0.05 * cam.scale(d)):.1f}"/>')
    sp = cam.p(-7.5, EYE - 1.6, 14)
    out.append(f'<path d="M{sp[0] - 40:.1f} {sp[1] + 10:.1f} q20 -50 50 -40 q30 -30 50 10" stroke="#FFFFFF" stroke-width="6" fill="none" opacity="0.5" stroke-linecap="round"/>')
    # the hedge and the bank of fields on the landward side
    out.append(quad(cam, [(5, EYE - 1.6, 1), (5, EYE - 1.6, far), (5, EYE - 0.12, far), (5, EYE - 0.12, 1)], '#5E7A5A', 0.3))
    out.append(quad(cam, [(5, EYE - 1.6, 1), (5, EYE - 1.6, far), (40, EYE - 12, far), (40, EYE - 12, 1)], '#7E9A72', 0.3, 1))
    rh = random.Random(2)
    out.append('<g fill="#4E6A4A">' + ''.join(f'<circle cx="{cam.p(5, EYE - 1.6, d)[0]:.1f}" cy="{cam.p(5, EYE - 1.6, d)[1]:.1f}" r="{max(2, 0.3 * cam.scale(d)):.1f}"/>' for d in [rh.uniform(3, 120) for _ in range(60)]) + '</g>')
    # the pavement and its kerb, a grate streaming with water
    out.append(quad(cam, [(-0.4, EYE - 0.12, 1), (5, EYE - 0.12, 1), (5, EYE - 0.12, far), (-0.4, EYE - 0.12, far)], '#A8A4A8', 0.2))
    out.append(boards(cam, -0.4, 5, EYE - 0.12, 1, 60, 1.0, '#8E8A90', along=False))
    out.append(quad(cam, [(-0.4, EYE - 0.12, 1), (-0.4, EYE - 0.12, far), (-0.4, EYE, far), (-0.4, EYE, 1)], '#8E8A90', 0.3, 1.2))
    out.append(quad(cam, [(-0.9, EYE, 3.6), (-0.5, EYE, 3.6), (-0.5, EYE, 3.9), (-0.9, EYE, 3.9)], '#4A4A5E', 0.3, 1))
    # the shelter: its glass back and ends, the roof, the bench and the timetable inside
    sx0, sx1, sd0, sd1 = 0.9, 2.4, 4.2, 7.8
    top = EYE - 2.5
    out.append(quad(cam, [(sx1, top, sd0), (sx1, top, sd1), (sx1, EYE - 0.12, sd1), (sx1, EYE - 0.12, sd0)], '#8EA0B0', 0.3, 1.4))
    out.append(poly(cam.poly([(sx1 - 0.01, top + 0.2, sd0 + 0.2), (sx1 - 0.01, top + 0.2, sd1 - 0.2), (sx1 - 0.01, EYE - 0.3, sd1 - 0.2), (sx1 - 0.01, EYE - 0.3, sd0 + 0.2)]), '#BFD4E0', '#8EA8B8', 1.2, 'opacity="0.55"'))
    out.append(quad(cam, [(sx1 - 0.02, EYE - 1.95, sd0 + 2.2), (sx1 - 0.02, EYE - 1.95, sd0 + 3.0), (sx1 - 0.02, EYE - 1.0, sd0 + 3.0), (sx1 - 0.02, EYE - 1.0, sd0 + 2.2)], '#FBF6EA', 0.4, 1.4))
    out.append(quad(cam, [(sx1 - 0.03, EYE - 1.95, sd0 + 2.2), (sx1 - 0.03, EYE - 1.95, sd0 + 3.0), (sx1 - 0.03, EYE - 1.75, sd0 + 3.0), (sx1 - 0.03, EYE - 1.75, sd0 + 2.2)], '#F6D24E', 0.3, 1))
    out.append(label(cam, (sx1 - 0.04, EYE - 1.8, sd0 + 2.9), (0, 0, -1), 'BUS 3', 0.13, '#34456E', 800))
    for i in range(5):
        out.append(f'<path d="M{cam.s(sx1 - 0.04, EYE - 1.6 + i * 0.11, sd0 + 2.9)} L{cam.s(sx1 - 0.04, EYE - 1.6 + i * 0.11, sd0 + 2.45 - (i % 2) * 0.1)}" stroke="#6E6A86" stroke-width="2"/>')
    out.append(block(cam, sx1 - 0.45, sx1 - 0.05, EYE - 0.6, EYE - 0.52, sd0 + 0.3, sd1 - 0.3, '#C89A6A', '#A87A52', '#C89A6A', 0.3, 1.4))
    for d in (sd0 + 0.4, sd1 - 0.4):
        out.append(f'<path d="M{cam.s(sx1 - 0.25, EYE - 0.52, d)} L{cam.s(sx1 - 0.25, EYE - 0.12, d)}" stroke="#3A4260" stroke-width="4"/>')
    for d in (sd0, sd1):   # the end panels, glass in a green frame
        pts = [(sx0, top, d), (sx1, top, d), (sx1, EYE - 0.12, d), (sx0 + 0.6, EYE - 0.12, d), (sx0 + 0.6, top + 0.1, d)]
        out.append(poly(cam.poly([(sx0 + 0.62, top + 0.1, d), (sx1, top + 0.1, d), (sx1, EYE - 0.14, d), (sx0 + 0.62, EYE - 0.14, d)]), '#BFD4E0', None, 0, 'opacity="0.35"'))
        out.append(f'<path d="M{cam.s(sx0 + 0.6, top, d)} L{cam.s(sx0 + 0.6, EYE - 0.12, d)} M{cam.s(sx1, top, d)} L{cam.s(sx1, EYE - 0.12, d)}" stroke="#2E5A48" stroke-width="{0.07 * cam.scale(d):.1f}"/>')
    for d in (sd0, sd1):
        out.append(f'<path d="M{cam.s(sx0, top, d)} L{cam.s(sx0, EYE - 0.12, d)}" stroke="#2E5A48" stroke-width="{0.08 * cam.scale(d):.1f}"/>')
    out.append(block(cam, sx0 - 0.2, sx1 + 0.1, top - 0.15, top, sd0 - 0.2, sd1 + 0.2, '#2E5A48', '#1E3A30', '#2E5A48', 0.3, 1.6))
    r = random.Random(6)
    gl = []
    for _ in range(30):
        gl.append(cam.p(sx0 + 0.62 + r.uniform(0, sx1 - sx0 - 0.65), r.uniform(top + 0.2, EYE - 0.3), sd0))
    out.append(drops(gl, '1'))
    out.append('<g stroke="#DCE8F0" stroke-width="3" stroke-linecap="round">' + ''.join(
        f'<path d="M{cam.p(sx0 - 0.2 + k * 0.25, top, sd0 - 0.2)[0]:.1f} {cam.p(0, top + 0.05 + (k % 3) * 0.3, sd0 - 0.2)[1]:.1f} v14"/>' for k in range(11)) + '</g>')
    # a folded umbrella leaning on the bench
    u0, u1 = cam.p(sx1 - 0.5, EYE - 0.12, sd0 + 1.3), cam.p(sx1 - 0.3, EYE - 0.95, sd0 + 1.3)
    out.append(f'<path d="M{u0[0]:.1f} {u0[1]:.1f} L{u1[0]:.1f} {u1[1]:.1f}" stroke="#34456E" stroke-width="4"/><path d="M{u0[0] + (u1[0] - u0[0]) * 0.3:.1f} {u0[1] + (u1[1] - u0[1]) * 0.3:.1f} L{u1[0] - 3:.1f} {u1[1] + 6:.1f} L{u1[0] + 5:.1f} {u1[1] + 10:.1f} Z" fill="#4FA6E3" stroke="#34456E" stroke-width="1.5"/>')
    # the near edge: the bus stop's pole and flag, a bin, the puddle at our feet with the rain in it
    px, pd = 0.1, 3.0
    out.append(f'<path d="M{cam.s(px, EYE - 0.12, pd)} L{cam.s(px, EYE - 2.9, pd)}" stroke="#3A4260" stroke-width="{0.07 * cam.scale(pd):.1f}"/>')
    fp = cam.p(px, EYE - 3.05, pd)
    s = cam.scale(pd)
    out.append(f'<circle cx="{fp[0]:.1f}" cy="{fp[1]:.1f}" r="{0.24 * s:.1f}" fill="#F6D24E" stroke="#C9A24E" stroke-width="3"/>')
    out.append(stext(fp[0], fp[1] + 0.05 * s, 'BUS', 0.14 * s / 100, '#34456E'))
    out.append(block(cam, 0.3, 0.7, EYE - 0.9, EYE - 0.12, 2.4, 2.8, '#2E5A48', '#1E3A30', '#3E6A58', 0.3))
    out.append(quad(cam, [(0.3, EYE - 0.9, 2.4), (0.7, EYE - 0.9, 2.4), (0.7, EYE - 0.85, 2.4), (0.3, EYE - 0.85, 2.4)], '#1E3A30', 0.3, 1))
    pud = [(0.9 + 0.8 * math.cos(t * math.pi / 8) * (1 + 0.12 * math.sin(t * 1.9)), EYE - 0.121, 1.7 + 0.35 * math.sin(t * math.pi / 8)) for t in range(16)]
    out.append(poly(cam.poly(pud), '#8EA0B8', '#7E8A9E', 1.2, 'opacity="0.85"'))
    for k, (x, d) in enumerate(((0.7, 1.6), (1.2, 1.8), (0.9, 1.95))):
        p = cam.p(x, EYE - 0.121, d)
        s = cam.scale(d)
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{0.08 * s * (1 + k * 0.3):.1f}" ry="{0.025 * s * (1 + k * 0.3):.1f}" fill="none" stroke="#DCE8F0" stroke-width="1.5"/>')
    return out


def scene_shelter():
    return svg_doc('The bus shelter on the coast road in the rain: wet glass, the bench, the timetable, the grey sea', vignette(0.2),
                   '\n'.join(shelter() + [grade(), VIGNETTE]))


write('10540', scene_shelter(), variants('10540', False, False, False, lambda h, s, w: light(1, 1, 1)),
      'The bus shelter on the coast road: one picture, a rainy summer afternoon.')
