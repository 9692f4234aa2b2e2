"""The three places the vacations go to, each in summer and in winter. Granite Fell: the youth hostel
of grey stone below the fells, a tarn, a footpath sign; in winter the fells white, the hostel's windows
lit, a sledge by the door. Saltwhistle Bay: the guesthouse on the harbour, the little boats and the
sand; in winter a grey sea and a lit window. Abroad: a street of tall old houses with café tables and
a tram coming up the hill; in winter a lit tree and market stalls in the square."""
from kit import *
from outdoors import *
from interior import vignette
import random

EYE = 1.5


def granite_fell(winter):
    cam = Cam(360, 700, 520)
    hz = cam.vy
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(60, 140, 230, 'puff'), (420, 200, 200, 'puff')])]
    snow = '#F4F6FA'
    fell = snow if winter else '#8AA07A'
    far = snow if winter else '#9AAAB8'
    out.append(hills(hz - 40, [(-10, 120), (120, 330), (220, 260), (330, 380), (470, 250), (600, 320), (730, 200)], far, haze=0.35))
    if not winter:
        out.append(f'<path d="M300 {hz - 410} L330 {hz - 420} L360 {hz - 404} L340 {hz - 380} Z" fill="#F4F6FA"/>')
    out.append(f'<rect x="-10" y="{hz - 60}" width="740" height="{H - hz + 60}" fill="{snow if winter else "{{grass}}"}"/>')
    out.append(smooth_hills(hz + 20, [(-10, 160), (160, 220), (340, 120), (520, 200), (730, 140)], fell))
    # the tarn in the valley floor, reflecting the sky
    out.append(f'<ellipse cx="470" cy="{hz + 40}" rx="240" ry="34" fill="{"#C8D4E0" if winter else "url(#sea)"}" stroke="#6E8A9E" stroke-width="2"/>')
    # drystone walls crossing the fields
    for y0, y1 in ((hz + 120, hz + 90), (hz + 260, hz + 200)):
        out.append(f'<path d="M-10 {y0} L730 {y1}" stroke="#8E8684" stroke-width="10"/><path d="M-10 {y0 - 5} L730 {y1 - 5}" stroke="{"#FFFFFF" if winter else "#B0A8A2"}" stroke-width="4" stroke-dasharray="12 6"/>')
    # the hostel: grey stone, slate roof, porch, windows, chimney smoke
    out.append('<rect x="90" y="640" width="330" height="200" fill="#A8A09A" stroke="#6E6A70" stroke-width="2"/>'
               '<path d="M70 644 L255 540 L440 644 Z" fill="#4F5A78" stroke="#3A4260" stroke-width="2"/>'
               + ('<path d="M70 644 L255 540 L440 644 L420 630 L255 556 L90 630 Z" fill="#FFFFFF"/>' if winter else '')
               + '<rect x="340" y="520" width="30" height="70" fill="#8E8684" stroke="#6E6A70" stroke-width="2"/>'
               '<path d="M355 510 q-20 -30 0 -60 q20 -30 -4 -70" stroke="#E8ECF0" stroke-width="14" fill="none" opacity="0.7" stroke-linecap="round"/>'
               '<rect x="220" y="740" width="60" height="100" fill="#2E5A48" stroke="#1E3A30" stroke-width="2"/><path d="M200 744 L250 710 L300 744 Z" fill="#4F5A78"/>')
    for x, y in ((120, 680), (320, 680), (120, 760), (320, 760), (220, 670)):
        out.append(f'<rect x="{x}" y="{y}" width="44" height="40" fill="#6E8AB0" stroke="#F4EFE6" stroke-width="4"/>'
                   f'<rect x="{x}" y="{y}" width="44" height="40" fill="#FFE08A" opacity="{"0.95" if winter else "{{lamp_op}}"}"/>')
    out.append('<rect x="150" y="615" width="210" height="30" fill="#FBF6EA" stroke="#8E8474" stroke-width="1.5"/>')
    out.append(stext(255, 637, 'GRANITE FELL HOSTEL', 0.15, '#34456E', 800, 'middle'))
    # the footpath sign at the near right, boots and a sledge or a rucksack
    out.append('<path d="M560 1290 V900" stroke="#8A6A4A" stroke-width="14"/>'
               '<path d="M500 920 L660 900 L690 920 L660 940 L500 950 Z" fill="#FBF6EA" stroke="#8A6A4A" stroke-width="3"/>'
               '<path d="M620 980 L460 990 L430 1010 L460 1030 L620 1020 Z" fill="#FBF6EA" stroke="#8A6A4A" stroke-width="3"/>')
    out.append(stext(590, 932, 'SUMMIT 4 KM', 0.2, '#34456E', 800, 'middle'))
    out.append(stext(530, 1018, 'TARN 1 KM', 0.2, '#34456E', 800, 'middle'))
    if winter:
        out.append('<path d="M80 1150 L300 1120 Q330 1116 336 1096" stroke="#C94A4A" stroke-width="14" fill="none" stroke-linecap="round"/>'
                   '<path d="M100 1170 L310 1140 M120 1150 V1172 M280 1122 V1144" stroke="#7E5A40" stroke-width="8"/>'
                   '<circle cx="200" cy="1020" r="50" fill="#FFFFFF" stroke="#B8C4D8" stroke-width="2"/><circle cx="200" cy="940" r="34" fill="#FFFFFF" stroke="#B8C4D8" stroke-width="2"/><path d="M196 940 l24 6 l-24 6 Z" fill="#F48A3E"/><path d="M170 966 q30 14 60 0" stroke="#C94A4A" stroke-width="10" fill="none"/>')
        out.append(stars(60, 0, 300, op='0.3'))
    else:
        out.append('<path d="M60 1100 q60 -90 130 0 v110 h-130 Z" fill="#E36B5E" stroke="#9C3E38" stroke-width="2"/><path d="M80 1120 h90 v40 h-90 Z" fill="#C94A4A" stroke="#9C3E38" stroke-width="2"/>'
                   + ''.join(f'<circle cx="{x}" cy="{y}" r="6" fill="{c}"/>' for x, y, c in ((400, 1150, '#FBF6EA'), (430, 1190, '#F6D24E'), (640, 1200, '#C8A6E8'), (300, 1230, '#FBF6EA'))))
        out.append(gulls([(480, 300, 30)]))
    return out


def saltwhistle(winter):
    hz = 620
    out = [sky_layer(0, 0, 720, hz + 2), clouds([(50, 170, 230, 'puff'), (400, 100, 220, 'puff')])]
    if winter:
        out.append('<rect width="720" height="620" fill="#A8B4C4" opacity="0.55"/>')
    out.append(sea(hz))
    out.append(smooth_hills(hz, [(-10, 40), (140, 90), (260, 50), (330, 10)], '#7E9C8A' if not winter else '#8E9AA8', haze=0.4))
    # the harbour's curve of cottages on the left, the guesthouse in front, a jetty and boats
    r = random.Random(8)
    x = -10
    while x < 340:
        w = r.uniform(60, 90)
        top = hz - r.uniform(60, 90) + (x + 10) * 0.15
        col = r.choice(['#F4EFE6', '#E8D8C0', '#CFE0EA', '#F0D0C8'])
        out.append(f'<rect x="{x:.0f}" y="{top:.0f}" width="{w:.0f}" height="{hz + 40 - top:.0f}" fill="{col}" stroke="{ink(col)}" stroke-width="1.4"/>'
                   f'<path d="M{x - 3:.0f} {top + 2:.0f} L{x + w / 2:.0f} {top - 24:.0f} L{x + w + 3:.0f} {top + 2:.0f} Z" fill="#6E7A96" stroke="#3E4660" stroke-width="1.2"/>'
                   f'<rect x="{x + w * 0.3:.0f}" y="{top + 16:.0f}" width="14" height="14" fill="#7E9CC0"/><rect x="{x + w * 0.3:.0f}" y="{top + 16:.0f}" width="14" height="14" fill="#FFE08A" opacity="{"0.9" if winter else "0"}"/>')
        x += w + 4
    out.append(f'<path d="M-10 {hz + 40} L360 {hz + 40} L380 {hz + 60} L-10 {hz + 70} Z" fill="#C9C0B2" stroke="#8E8474" stroke-width="2"/>')
    out.append('<rect x="380" y="560" width="300" height="320" fill="#F6F1E8" stroke="#9A96AA" stroke-width="2"/>'
               '<path d="M360 566 L530 470 L700 566 Z" fill="#4FA6E3" stroke="#34456E" stroke-width="2"/>'
               '<rect x="500" y="780" width="60" height="100" fill="#4FA6E3" stroke="#34456E" stroke-width="2"/>'
               '<rect x="420" y="660" width="220" height="40" fill="#34456E" stroke="#23304E" stroke-width="1.5"/>')
    out.append(stext(530, 688, 'SALTWHISTLE GUESTHOUSE', 0.15, '#FBF6EA', 800, 'middle'))
    for x0, y0 in ((410, 590), (590, 590), (410, 720), (590, 720)):
        out.append(f'<rect x="{x0}" y="{y0}" width="60" height="50" fill="#7E9CC0" stroke="#FBF6EA" stroke-width="4"/><rect x="{x0}" y="{y0}" width="60" height="50" fill="#FFE08A" opacity="{"0.95" if winter else "0"}"/>')
    if not winter:
        out.append(''.join(f'<rect x="{x0 - 4}" y="{y0 + 50}" width="68" height="14" fill="#E36B5E"/><circle cx="{x0 + 14}" cy="{y0 + 48}" r="6" fill="#F3B8C8"/><circle cx="{x0 + 40}" cy="{y0 + 48}" r="6" fill="#F6D24E"/>' for x0, y0 in ((410, 590), (590, 590))))
    # the sand at the bottom with its wrack line, a sandcastle or a bare winter beach with driftwood
    out.append('<path d="M-10 940 C200 900 480 920 730 880 L730 1290 L-10 1290 Z" fill="#EAD6AA" stroke="#C8B690" stroke-width="2"/>')
    out.append('<path d="M-10 940 C200 900 480 920 730 880" stroke="#FFFFFF" stroke-width="5" fill="none" opacity="0.8"/>')
    out.append(boat(150, 800, 120, '#E36B5E') + boat(300, 760, 70, '#4FA6E3', flip=True) + boat(640, 930, 90, '#F6D24E', cabin=False))
    if winter:
        out.append('<path d="M120 1140 L420 1100" stroke="#A89078" stroke-width="18" stroke-linecap="round"/><path d="M380 1106 l30 -30 M200 1130 l-10 -30" stroke="#A89078" stroke-width="8" stroke-linecap="round"/>')
    else:
        out.append('<path d="M150 1160 L150 1100 L170 1100 L170 1090 L185 1090 L185 1100 L205 1100 L205 1080 L220 1080 L220 1100 L240 1100 L240 1160 Z" fill="#E3C890" stroke="#B8A070" stroke-width="2"/>'
                   '<path d="M480 1180 L500 1100 L560 1100 L580 1180 Z" fill="#4FA6E3" stroke="#34456E" stroke-width="2"/><path d="M500 1100 Q530 1060 560 1100" stroke="#34456E" stroke-width="3" fill="none"/>')
        out.append(gulls([(200, 300, 40), (250, 340, 28)]))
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
        # a lit tree and the market hut at the near right; snow on the sills and the cobbles' edges
        out.append('<path d="M600 620 L700 900 L500 900 Z M600 700 L720 1020 L480 1020 Z" fill="#3F7A4B" stroke="#2E5A38" stroke-width="2"/><rect x="585" y="1020" width="30" height="60" fill="#7E5A40"/><path d="M588 600 l12 -26 l12 26 l-24 -16 h24 Z" fill="#F6D77A"/>')
        for x, y in ((560, 760), (640, 820), (540, 900), (660, 960), (600, 870), (520, 990), (690, 1000)):
            out.append(f'<circle cx="{x}" cy="{y}" r="6" fill="#FFE7A0"/>')
            glows.append(glow(x, y, 26, '0.9'))
        out.append('<path d="M-10 1000 L220 1000 L250 1060 L-10 1060 Z" fill="#C94A4A" stroke="#8E3A40" stroke-width="2"/><rect x="-10" y="1060" width="240" height="230" fill="#A87A52" stroke="#7E5A40" stroke-width="2"/><rect x="10" y="1080" width="200" height="70" fill="#FFE7A0" opacity="0.85"/>')
        out.append('<path d="M-10 1000 L220 1000 L250 1060 L-10 1060 Z" fill="#FFFFFF" opacity="0.6"/>')
        out.append(stext(110, 1040, 'HOT CHOCOLATE', 0.2, '#FBF6EA', 800, 'middle'))
    else:
        # café tables under an awning at the near left, geraniums
        out.append('<path d="M-10 760 L260 800 L240 860 L-10 830 Z" fill="#E36B5E" stroke="#9C3E38" stroke-width="2"/>'
                   + ''.join(f'<path d="M{20 + i * 50} {800 + i * 5} l25 4 l-4 50 l-25 -4 Z" fill="#FBF6EA"/>' for i in range(5)))
        for x, y in ((80, 1060), (260, 1130)):
            out.append(f'<ellipse cx="{x}" cy="{y}" rx="70" ry="18" fill="#FBF6EA" stroke="#9A96AA" stroke-width="2"/><path d="M{x} {y + 18} V{y + 150}" stroke="#3A4260" stroke-width="6"/>'
                       f'<path d="M{x - 20} {y - 30} h14 v26 h-14 Z M{x + 10} {y - 24} h18 v16 h-18 Z" fill="#F6D24E" stroke="#C9A24E" stroke-width="1.5"/>')
        out.append(''.join(f'<circle cx="{x}" cy="{y}" r="8" fill="#E3404E"/>' for x, y in ((620, 700), (640, 690), (660, 706), (600, 712))))
    return out, glows


def scene(title, body, glows=()):
    return svg_doc(title, vignette(0.15), '\n'.join(body + [grade()] + list(glows) + ['<rect width="720" height="1280" fill="url(#vignette)"/>']))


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
