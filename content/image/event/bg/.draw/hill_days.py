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
            d0 = 6 + k * 4.5
            i = k * 2 + (0 if side < 0 else 1)
            col = cols[i]
            x_in = side * 2.2
            x_out = side * 5.0
            x0, x1 = min(x_in, x_out), max(x_in, x_out)
            out.append(block(cam, x0, x1, EYE - 1.0, EYE, d0, d0 + 3.4, '#C89A6A', '#A87A52', '#C89A6A', 0.3, OUT_FAR if k else OUT))
            face = [(x_in, EYE - 2.6, d0), (x_in, EYE - 2.6, d0 + 3.4), (x_in, EYE - 1.0, d0 + 3.4), (x_in, EYE - 1.0, d0)]
            out.append(quad(cam, face, '#FFF2D0', 0.3, 1.2))
            out.append(poly(cam.poly(face), '#FFE7A0', extra='opacity="{{lamp_op}}"'))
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
    for k in range(4):
        d = 3 + k * 3.5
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
                   '\n'.join(body + [grade()] + glows + ['<rect width="720" height="1280" fill="url(#vignette)"/>']))


def festival_light(h, s, w):
    p = light(2, 0, 1)
    p['lamp_op'] = 1
    p['glow_op'] = 1
    return p


write('10041', scene_festival(), variants('10041', False, False, False, festival_light),
      'The Lantern Festival on the field on top of Lantern Hill: one picture, an August dusk with the lanterns lit.')

# ---------------------------------------------------------------- the first sunrise of the year (winter dawn)

def sunrise():
    hz = 700
    out = ['<rect width="720" height="720" fill="url(#dawn)"/>']
    out.append('<circle cx="420" cy="700" r="260" fill="url(#sunglow)"/><path d="M372 700 A48 48 0 0 1 468 700 Z" fill="#FFE3A0"/>')
    out.append('<g fill="#F6B4A0" opacity="0.8"><path d="M40 420 q120 -20 240 0 q-120 12 -240 0 Z"/><path d="M420 360 q140 -16 280 4 q-140 12 -280 -4 Z"/><path d="M140 520 q100 -12 200 0 q-100 10 -200 0 Z"/></g>')
    out.append(f'<rect x="0" y="{hz}" width="720" height="{H - hz}" fill="url(#dawnsea)"/>')
    out.append('<g stroke="#FFE3A0" stroke-width="3" stroke-linecap="round">' + ''.join(f'<path d="M{420 - 10 - i * 2 + (i * 13) % 24} {hz + 6 + i * 9} h{20 + i * 3}"/>' for i in range(16)) + '</g>')
    # the headlands either side of the bay's mouth, the lighthouse on the north point
    out.append(smooth_hills(hz, [(-10, 80), (100, 110), (220, 40), (300, 6)], '#5A5A8A'))
    out.append(smooth_hills(hz, [(560, 8), (640, 60), (730, 90)], '#5A5A8A'))
    out.append(lighthouse(120, hz - 108, 50, '1'))
    out.append(glow(120, hz - 152, 40, '0.8'))
    # the hill's frosted edge, the railing and the old tree's bare branches
    out.append('<path d="M-10 900 C200 870 500 880 730 900 L730 1290 L-10 1290 Z" fill="#9AA88E" stroke="#7A8870" stroke-width="2"/>')
    out.append('<path d="M-10 900 C200 870 500 880 730 900 L730 930 C500 910 200 900 -10 930 Z" fill="#F4F6FA" opacity="0.8"/>')
    r = random.Random(2)
    out.append('<g fill="#F4F6FA" opacity="0.7">' + ''.join(f'<ellipse cx="{r.uniform(0, 720):.0f}" cy="{r.uniform(940, 1280):.0f}" rx="{r.uniform(10, 30):.0f}" ry="3"/>' for _ in range(40)) + '</g>')
    out.append('<path d="M-10 880 H730 M-10 920 H730" stroke="#4F5A78" stroke-width="5"/>' + ''.join(f'<path d="M{x} 870 V960" stroke="#4F5A78" stroke-width="7"/>' for x in range(30, 720, 110)))
    out.append('<path d="M760 1290 C700 1000 640 700 600 420 M640 700 C560 600 500 560 420 540 M620 560 C660 460 700 400 740 380 M600 420 C580 340 590 260 620 200 M520 570 C480 520 460 470 470 420 M600 300 C560 260 520 250 480 250"'
               ' stroke="#4A3A4A" stroke-width="18" fill="none" stroke-linecap="round"/>'
               '<path d="M470 420 L440 390 M480 250 L450 236 M620 200 L640 160 M420 540 L380 540" stroke="#4A3A4A" stroke-width="8" fill="none" stroke-linecap="round"/>')
    # a flask and two paper cups on the rail post, breath-warm
    out.append('<rect x="140" y="830" width="30" height="44" rx="6" fill="#FBF6EA" stroke="#9A96AA" stroke-width="2"/><rect x="178" y="834" width="28" height="40" rx="6" fill="#FBF6EA" stroke="#9A96AA" stroke-width="2"/>'
               '<path d="M156 820 q-8 -20 4 -40 M192 826 q8 -20 -4 -40" stroke="#FFFFFF" stroke-width="4" fill="none" opacity="0.6" stroke-linecap="round"/>'
               '<rect x="80" y="800" width="40" height="80" rx="8" fill="#C94A4A" stroke="#8E3A40" stroke-width="2"/>')
    out.append(gulls([(260, 520, 36), (300, 560, 26)]))
    return out


def scene_sunrise():
    defs = vignette(0.2) + '''
    <linearGradient id="dawn" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#3E4A8A"/><stop offset="0.45" stop-color="#B88AB0"/><stop offset="0.8" stop-color="#F6B48A"/><stop offset="1" stop-color="#FFE0A8"/>
    </linearGradient>
    <linearGradient id="dawnsea" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#E8A890"/><stop offset="1" stop-color="#5E5A9A"/>
    </linearGradient>'''
    return svg_doc('New Year\'s first sunrise from the eastern edge of Lantern Hill, out of the bay\'s mouth', defs,
                   '\n'.join(sunrise() + ['<rect width="720" height="1280" fill="url(#vignette)"/>']))


def sunrise_light(h, s, w):
    p = light(0, 0, 3)
    p['sun'] = '#FFE3A0'
    return p


write('10500', scene_sunrise(), variants('10500', False, False, False, sunrise_light),
      'The first sunrise of the year from Lantern Hill: one picture, a winter dawn.')

# ---------------------------------------------------------------- the sledging slope on a snow day

def sledging():
    hz = 600
    out = [sky_layer(0, 0, 720, hz + 2), overcast(0, 0, 720, hz)]
    # the town's white roofs and the bay far below, the frozen lake at the foot of the slope
    out.append(sea(hz, glitter=False))
    r = random.Random(4)
    x = -10
    while x < 730:
        w = r.uniform(40, 70)
        t = hz + 20 - r.uniform(0, 30)
        out.append(f'<rect x="{x:.0f}" y="{t + 10:.0f}" width="{w:.0f}" height="80" fill="#E8E0D8" stroke="#B9A99A" stroke-width="1"/><path d="M{x - 3:.0f} {t + 12:.0f} L{x + w / 2:.0f} {t:.0f} L{x + w + 3:.0f} {t + 12:.0f} Z" fill="#FFFFFF" stroke="#C8D0DC" stroke-width="1"/>')
        x += w + 3
    out.append('<ellipse cx="470" cy="700" rx="260" ry="40" fill="#D8E6F0" stroke="#9AB0C4" stroke-width="2"/><path d="M300 700 q60 -10 120 0 M480 690 q50 -8 100 0" stroke="#FFFFFF" stroke-width="3" fill="none"/>')
    # the slope: white, falling away from the near top, sledge tracks curving down
    out.append('<path d="M-10 760 C200 720 500 760 730 820 L730 1290 L-10 1290 Z" fill="#F6F8FC" stroke="#C8D0DC" stroke-width="2"/>')
    out.append('<path d="M-10 900 C250 860 520 900 730 960 L730 1290 L-10 1290 Z" fill="#FFFFFF"/>')
    out.append('<g stroke="#C8D4E4" stroke-width="4" fill="none"><path d="M300 1290 C320 1100 400 900 460 780"/><path d="M330 1290 C350 1100 430 900 480 780"/><path d="M60 1290 C120 1080 220 900 240 760"/><path d="M90 1290 C150 1080 246 900 262 760"/></g>')
    # bare trees along the edge, a snowman with a Tidehill scarf, a red sledge at the top
    for x, y, s in ((80, 760, 160), (620, 820, 200), (700, 860, 240)):
        out.append(f'<use href="#roundtree" x="{x - s / 2}" y="{y - s}" width="{s * 0.75:.0f}" height="{s}"/>')
    out.append('<circle cx="560" cy="1060" r="80" fill="#FFFFFF" stroke="#B8C4D8" stroke-width="3"/><circle cx="560" cy="940" r="56" fill="#FFFFFF" stroke="#B8C4D8" stroke-width="3"/>'
               '<path d="M552 940 l34 8 l-34 8 Z" fill="#F48A3E"/><circle cx="540" cy="926" r="5" fill="#3A2E4A"/><circle cx="570" cy="926" r="5" fill="#3A2E4A"/>'
               '<path d="M510 984 q50 20 100 0 l-6 20 q-44 14 -88 0 Z" fill="#34456E"/><path d="M590 996 l10 60 l20 -4 l-12 -58" fill="#34456E"/><path d="M596 1010 h18 M600 1030 h18" stroke="#F6D24E" stroke-width="4"/>'
               '<path d="M490 1040 L430 990 M630 1040 L690 986" stroke="#7E5A40" stroke-width="6" stroke-linecap="round"/>'
               '<path d="M520 890 h80 l-10 -40 h-60 Z" fill="#3A3A4E"/>')
    out.append('<path d="M60 1200 L330 1160 Q370 1152 378 1120" stroke="#C94A4A" stroke-width="18" fill="none" stroke-linecap="round"/>'
               '<path d="M80 1226 L346 1186 M110 1200 V1230 M300 1166 V1192" stroke="#7E5A40" stroke-width="10"/><path d="M370 1130 q-40 40 -110 60" stroke="#F6D24E" stroke-width="4" fill="none"/>')
    out.append('<g fill="#FFFFFF" opacity="0.9">' + ''.join(f'<ellipse cx="{r.uniform(0, 720):.0f}" cy="{r.uniform(780, 1280):.0f}" rx="{r.uniform(10, 40):.0f}" ry="4"/>' for _ in range(20)) + '</g>')
    return out


def scene_sledging():
    return svg_doc('The sledging slope in Lantern Park on a snow day: tracks, a snowman in a Tidehill scarf, the frozen lake', vignette(0.12),
                   '\n'.join(sledging() + [grade(), '<rect width="720" height="1280" fill="url(#vignette)"/>']))


write('10510', scene_sledging(), variants('10510', False, False, False, lambda h, s, w: light(1, 2, 3)),
      'The sledging slope in Lantern Park when the snow closes the Hill: one picture, a white winter day.')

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
                   '\n'.join(shelter() + [grade(), '<rect width="720" height="1280" fill="url(#vignette)"/>']))


write('10540', scene_shelter(), variants('10540', False, False, False, lambda h, s, w: light(1, 1, 1)),
      'The bus shelter on the coast road: one picture, a rainy summer afternoon.')
