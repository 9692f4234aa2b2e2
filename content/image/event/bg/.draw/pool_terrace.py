"""The pool on Moonpier, seen from the terrace café: the rail of the terrace and a table with two
lemonades near, striped parasols over empty loungers along the deck, the blue pool with its lane
ropes, the spiral slide and the diving board, and the sea beyond the glass screen."""
from kit import *
import math
import random

cam = Cam(360, 560, 500)
EYE = 3.2    # the terrace stands above the pool deck


def Y(h):
    return EYE - h


DECK, DECK_SH = '#F2E6D0', '#DCCCB0'
WATER, WATER_SH = '#5FC0E0', '#3FA0C8'
COVER, COVER_SH = '#9AA69A', '#7E8A80'


def deck():
    out = [quad(cam, [(-40, Y(0), 2.0), (40, Y(0), 2.0), (40, Y(0), 80), (-40, Y(0), 80)], DECK, 0.2)]
    out.append(boards(cam, -40, 40, Y(0), 4.0, 60, 1.0, DECK_SH, along=False))
    out.append(boards(cam, -40, 40, Y(0), 4.0, 60, 1.0, DECK_SH))
    # the pool, its white edge and lane ropes
    x0, x1, d0, d1 = -6.0, 6.0, 9.0, 34.0
    out.append(quad(cam, [(x0 - 0.5, Y(0.005), d0 - 0.5), (x1 + 0.5, Y(0.005), d0 - 0.5), (x1 + 0.5, Y(0.005), d1 + 0.5), (x0 - 0.5, Y(0.005), d1 + 0.5)], '#FBF8F2', 0.25))
    out.append(quad(cam, [(x0, Y(0.01), d0), (x1, Y(0.01), d0), (x1, Y(0.01), d1), (x0, Y(0.01), d1)], WATER, 0.3))
    for k in range(1, 6):
        x = x0 + k * 2.0
        rope = ''.join(f'<path d="M{cam.s(x, Y(0.02), d)} L{cam.s(x, Y(0.02), d + 0.6)}" stroke="{"#E36B5E" if int(d) % 2 else "#FBF6EA"}"/>' for d in [d0 + 0.6 * j for j in range(41)])
        out.append(f'<g stroke-width="3">{rope}</g>')
        out.append(quad(cam, [(x - 1.0 + 0.45, Y(0.011), d0), (x - 1.0 + 0.55, Y(0.011), d0), (x - 1.0 + 0.55, Y(0.011), d1), (x - 1.0 + 0.45, Y(0.011), d1)], WATER_SH, 0.2, 0.8))
    ripples = ''.join(f'<path d="M{cam.s(x0 + (k * 2.7) % 11, Y(0.012), d0 + 1 + k * 1.3)} l{6 + k % 3 * 4} 0"/>' for k in range(16))
    out.append(f'<g stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.7">{ripples}</g>')
    out.append(quad(cam, [(x0, Y(0.012), d0), (x1, Y(0.012), d0), (x1, Y(0.012), d1), (x0, Y(0.012), d1)], '#FFFFFF', extra='opacity="{{beam_op}}" fill-opacity="0.12"'))
    return '\n'.join(out)


def sea():
    hz = cam.vy
    return (f'<rect x="0" y="{hz - 2}" width="720" height="120" fill="url(#sea)"/>'
            f'<path d="M-10 {hz} C80 {hz - 20} 160 {hz - 26} 240 {hz - 12} L240 {hz} Z" fill="{{{{haze}}}}"/>')


def glass_screen():
    d = 40.0
    out = [quad(cam, [(-40, Y(2.2), d), (40, Y(2.2), d), (40, Y(0), d), (-40, Y(0), d)], '#DDF0F8', 0.3).replace('/>', ' fill-opacity="0.45"/>')]
    posts = ''.join(f'<path d="M{cam.s(x, Y(0), d)} L{cam.s(x, Y(2.2), d)}"/>' for x in [-40 + 3 * k for k in range(27)])
    out.append(f'<g stroke="#F4F1EA" stroke-width="2">{posts}</g>')
    out.append(f'<path d="M{cam.s(-40, Y(2.2), d)} L{cam.s(40, Y(2.2), d)}" stroke="#F4F1EA" stroke-width="3"/>')
    return '\n'.join(out)


def slide_and_board():
    out = []
    # the spiral slide at the far right corner
    cx, cd = 8.5, 30.0
    tower = cam.p(cx, Y(0), cd)
    s = cam.scale(cd)
    out.append(f'<path d="M{tower[0] - 0.4 * s:.1f} {tower[1]:.1f} L{tower[0] - 0.4 * s:.1f} {tower[1] - 5 * s:.1f} M{tower[0] + 0.4 * s:.1f} {tower[1]:.1f} L{tower[0] + 0.4 * s:.1f} {tower[1] - 5 * s:.1f}" stroke="#9AA2B6" stroke-width="3"/>')
    pts = [(cx + 1.4 * math.cos(t), Y(5 - t * 0.42), cd + 1.4 * math.sin(t)) for t in [k * 0.2 for k in range(60)]]
    pts = [q for q in pts if q[1] < Y(0)]
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="#F6D77A" stroke-width="{0.5 * s:.1f}" fill="none" stroke-linecap="round"/>'
               f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="#E3A64E" stroke-width="{0.15 * s:.1f}" fill="none" stroke-linecap="round" transform="translate(0 3)"/>')
    # the diving board on the far left
    out.append(block(cam, -5.5, -4.7, Y(1.2), Y(0), 33.5, 34.5, '#FBF6EA', '#E6E0D6', '#FBF6EA', 0.35, OUT_FAR))
    out.append(block(cam, -5.4, -4.8, Y(1.3), Y(1.2), 30.5, 34.5, '#4FA6E3', '#3F86C0', '#4FA6E3', 0.35, OUT_FAR))
    return '\n'.join(out)


def parasols():
    """The deck's parasols over their loungers, open all the year round (the café never takes them in);
    in winter the loungers under them wear grey covers."""
    out = []
    for k, (x, d) in enumerate(((-8.5, 12), (-8.5, 18), (-8.5, 24), (9.0, 12), (9.0, 18), (-11.5, 14))):
        s = cam.scale(d)
        b = cam.p(x, Y(0), d)
        top = cam.p(x, Y(2.4), d)
        col = ['#E36B5E', '#4FA6E3', '#F6D77A'][k % 3]
        # a lounger under it, and its winter cover
        out.append(quad(cam, [(x - 0.4, Y(0.35), d - 0.9), (x + 0.4, Y(0.35), d - 0.9), (x + 0.4, Y(0.35), d + 0.9), (x - 0.4, Y(0.35), d + 0.9)], '#FBF6EA', 0.3, 1))
        out.append(quad(cam, [(x - 0.4, Y(0.35), d + 0.9), (x + 0.4, Y(0.35), d + 0.9), (x + 0.4, Y(0.9), d + 1.3), (x - 0.4, Y(0.9), d + 1.3)], '#FBF6EA', 0.3, 1))
        out.append(quad(cam, [(x - 0.3, Y(0.37), d - 0.6), (x + 0.3, Y(0.37), d - 0.6), (x + 0.3, Y(0.37), d + 0.4), (x - 0.3, Y(0.37), d + 0.4)], col, 0.3, 0.8, 'opacity="{{towel_op}}"'))
        out.append(f'<g opacity="{{{{cover_op}}}}">'
                   + quad(cam, [(x - 0.48, Y(0.1), d - 1.0), (x - 0.45, Y(0.42), d - 0.95), (x + 0.45, Y(0.42), d - 0.95), (x + 0.48, Y(0.1), d - 1.0)], COVER_SH, 0.3, 1)
                   + quad(cam, [(x - 0.45, Y(0.42), d - 0.95), (x + 0.45, Y(0.42), d - 0.95), (x + 0.45, Y(0.42), d + 0.9), (x + 0.45, Y(0.98), d + 1.35), (x - 0.45, Y(0.98), d + 1.35), (x - 0.45, Y(0.42), d + 0.9)], COVER, 0.3, 1)
                   + '</g>')
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#6E6A86" stroke-width="{max(1.5, 0.05 * s):.1f}"/>')
        w = 1.5 * s
        opened = []
        for j in range(6):
            x0 = top[0] - w + j * w / 3
            c = col if j % 2 == 0 else '#FBF6EA'
            opened.append(f'<path d="M{top[0]:.1f} {top[1] - 0.2 * s:.1f} L{x0:.1f} {top[1] + 0.35 * s:.1f} L{x0 + w / 3:.1f} {top[1] + 0.35 * s:.1f} Z" fill="{c}" stroke="{ink(col)}" stroke-width="1"/>')
        out.append('<g opacity="{{open_op}}">' + ''.join(opened) + '</g>')
        # furled: the cloth gathered down the pole under its finial, a strap round the middle
        fw, fh = 0.16 * s, 1.3 * s
        fx, fy = top[0], top[1] - 0.2 * s
        furl = (f'M{fx:.1f} {fy:.1f} C{fx + fw:.1f} {fy + 0.3 * fh:.1f} {fx + fw * 1.1:.1f} {fy + 0.75 * fh:.1f} {fx + 0.25 * fw:.1f} {fy + fh:.1f} '
                f'L{fx - 0.25 * fw:.1f} {fy + fh:.1f} C{fx - fw * 1.1:.1f} {fy + 0.75 * fh:.1f} {fx - fw:.1f} {fy + 0.3 * fh:.1f} {fx:.1f} {fy:.1f} Z')
        out.append(f'<g opacity="{{{{furled_op}}}}"><path d="{furl}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                   f'<path d="M{fx:.1f} {fy + 0.1 * fh:.1f} L{fx + 0.3 * fw:.1f} {fy + 0.9 * fh:.1f}" stroke="#FBF6EA" stroke-width="{max(1.2, 0.35 * fw):.1f}"/>'
                   f'<path d="M{fx - 0.95 * fw:.1f} {fy + 0.55 * fh:.1f} L{fx + 0.95 * fw:.1f} {fy + 0.55 * fh:.1f}" stroke="#6E6A86" stroke-width="{max(1.2, 0.2 * fw):.1f}"/>'
                   f'<path d="{furl}" fill="{COVER}" stroke="{ink(COVER)}" stroke-width="1" opacity="{{{{cover_op}}}}"/></g>')
    return '\n'.join(out)


def fallen_leaves():
    """Autumn's leaves blown across the deck from the trees at the far corners."""
    rnd = random.Random(11)
    out = []
    for _ in range(40):
        x, d = rnd.uniform(-14, 14), rnd.uniform(4.5, 30)
        if -6.6 < x < 6.6 and 8.4 < d < 34.6:
            continue
        a = cam.p(x, Y(0.01), d)
        r = max(1.6, 0.13 * cam.scale(d))
        out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r:.1f}" ry="{r * 0.5:.1f}" transform="rotate({rnd.uniform(-40, 40):.0f} {a[0]:.1f} {a[1]:.1f})" fill="{rnd.choice(["#EBA54E", "#C96A3C", "#F7D27A"])}"/>')
    return '<g opacity="{{fallen_op}}">' + ''.join(out) + '</g>'


def steam():
    """A heated pool on a winter morning: thin mist lifting off the water."""
    out = []
    for k in range(9):
        x = -5 + k * 1.25
        d = 12 + (k * 7) % 18
        a = cam.p(x, Y(0.02), d)
        s = cam.scale(d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} c{0.4 * s:.1f} {-0.4 * s:.1f} {-0.4 * s:.1f} {-0.8 * s:.1f} 0 {-1.2 * s:.1f} c{0.4 * s:.1f} {-0.4 * s:.1f} {-0.2 * s:.1f} {-0.7 * s:.1f} {0.1 * s:.1f} {-1.0 * s:.1f}"/>')
    return f'<g opacity="{{{{steam_op}}}}" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" fill="none" stroke-opacity="0.55">{"".join(out)}</g>'


def frost():
    """Frost whitening the deck on a winter morning."""
    return poly(cam.poly([(-40, Y(0.015), 2.0), (40, Y(0.015), 2.0), (40, Y(0.015), 80), (-40, Y(0.015), 80)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.28"')


def terrace():
    """The terrace rail and our table at the bottom, two lemonades with straws."""
    out = ['<rect x="0" y="1016" width="720" height="270" fill="url(#terracefloor)"/>',
           '<path d="M0 1120 L720 1120 M0 1200 L720 1200" stroke="#C9B8A0" stroke-width="2"/>',
           '<rect x="0" y="940" width="720" height="12" fill="#F4F1EA" stroke="#B9B2A8" stroke-width="2"/>',
           ''.join(f'<rect x="{x}" y="952" width="8" height="66" fill="#F4F1EA" stroke="#B9B2A8" stroke-width="1.5"/>' for x in range(20, 720, 60)),
           '<rect x="0" y="952" width="720" height="64" fill="#DDF0F8" opacity="0.35"/>',
           '<ellipse cx="520" cy="1190" rx="300" ry="70" fill="#C9946A"/>',
           '<ellipse cx="520" cy="1170" rx="300" ry="70" fill="#F6EEDF" stroke="#C9B8A0" stroke-width="2"/>']
    for x, tilt in ((440, -8), (560, 6)):
        # lemonades in the warm half of the year
        out.append('<g opacity="{{lemon_op}}">'
                   f'<path d="M{x - 28} 1070 L{x - 22} 1160 L{x + 22} 1160 L{x + 28} 1070 Z" fill="#FFF2B0" fill-opacity="0.85" stroke="#C9B8A0" stroke-width="2"/>'
                   f'<path d="M{x - 26} 1090 L{x + 26} 1090" stroke="#FFFFFF" stroke-width="3" opacity="0.7"/>'
                   f'<circle cx="{x + 20}" cy="1072" r="16" fill="#F6D77A" stroke="#C9A24E" stroke-width="2"/><path d="M{x + 20} 1058 L{x + 20} 1086 M{x + 6} 1072 L{x + 34} 1072" stroke="#C9A24E" stroke-width="1.5"/>'
                   f'<path d="M{x} 1150 L{x + tilt} 1030" stroke="#E36B5E" stroke-width="5" stroke-linecap="round"/></g>')
        # and cups of tea on saucers in the cold half, steaming
        out.append('<g opacity="{{tea_op}}">'
                   f'<ellipse cx="{x}" cy="1158" rx="44" ry="12" fill="#FBF8F2" stroke="#C9B8A0" stroke-width="2"/>'
                   f'<path d="M{x - 30} 1100 L{x - 24} 1150 Q{x} 1160 {x + 24} 1150 L{x + 30} 1100 Z" fill="#FBF8F2" stroke="#C9B8A0" stroke-width="2"/>'
                   f'<path d="M{x - 29} 1112 L{x + 29} 1112" stroke="#E36B5E" stroke-width="5"/>'
                   f'<path d="M{x + 29} 1108 C{x + 50} 1106 {x + 50} 1134 {x + 26} 1136" fill="none" stroke="#C9B8A0" stroke-width="5"/>'
                   f'<ellipse cx="{x}" cy="1100" rx="30" ry="7" fill="#C98A5A" stroke="#C9B8A0" stroke-width="2"/>'
                   f'<path d="M{x - 8 + tilt} 1088 c10 -14 -10 -22 0 -38 M{x + 8 + tilt} 1090 c10 -12 -8 -20 2 -34" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" fill="none" opacity="0.8"/></g>')
    return '\n'.join(out)


def table_parasol():
    """Our table's own parasol, hung from its arm off a post at the right edge: its striped canopy
    across the top of the frame, seen from underneath, the scalloped valance along its rim."""
    cx, cy, R = 430, -150, 470
    out = []
    # the post at the right edge and its arm, which the canopy hangs from
    out.append('<path d="M704 1290 L704 170 Q704 120 660 100 L470 20" fill="none" stroke="#6E6A86" stroke-width="12" stroke-linecap="round"/>'
               '<path d="M700 1290 L700 170" stroke="#9A98B0" stroke-width="3"/>'
               '<rect x="690" y="600" width="28" height="40" rx="6" fill="#6E6A86" stroke="#4E4A66" stroke-width="2"/>')
    n = 12
    rim = []
    for i in range(n + 1):
        a = math.radians(200 - i * 220 / n)
        rim.append((cx + R * math.cos(a), cy + 0.55 * R * math.sin(a) + 40))
    for i in range(n):
        (x0, y0), (x1, y1) = rim[i], rim[i + 1]
        col = '#E36B5E' if i % 2 == 0 else '#FBF6EA'
        out.append(f'<path d="M{cx} {cy} L{x0:.1f} {y0:.1f} L{x1:.1f} {y1:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}" stroke-linejoin="round"/>')
    # the underside is in its own shade; the ribs run out to the rim
    out.append(f'<path d="M{cx} {cy} ' + ' '.join(f'L{x:.1f} {y:.1f}' for x, y in rim) + ' Z" fill="#6E5A70" opacity="0.22"/>')
    out.append(''.join(f'<path d="M{cx} {cy} L{x:.1f} {y:.1f}" stroke="#B9B2A8" stroke-width="3"/>' for x, y in rim[1:-1]))
    for i in range(n):
        (x0, y0), (x1, y1) = rim[i], rim[i + 1]
        col = '#E36B5E' if i % 2 == 0 else '#FBF6EA'
        mx, my = (x0 + x1) / 2, (y0 + y1) / 2
        out.append(f'<path d="M{x0:.1f} {y0:.1f} Q{mx:.1f} {my + 34:.1f} {x1:.1f} {y1:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}" stroke-linejoin="round"/>')
    return '\n'.join(out)


def scene():
    palms = ''.join(planted(cam, 'roundtree', x, Y(0), d, 5, 4) for x, d in ((-12, 30), (12, 26)))
    body = [sky_layer(0, 0, 720, 600), clouds([(60, 110, 220, 'puff'), (450, 160, 190, 'puff'), (250, 280, 240, 'long')]),
            overcast(0, 0, 720, 560),
            sea(), glass_screen(), deck(), frost(), fallen_leaves(), steam(), palms, slide_and_board(), parasols(), terrace(),
            table_parasol(),
            grade(),
            VIGNETTE]
    defs = '''
    <linearGradient id="terracefloor" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#D8C4A0"/><stop offset="1" stop-color="#C9B088"/>
    </linearGradient>''' + VIGNETTE_DEFS
    return svg_doc('The pool on Moonpier from the terrace: parasols, the pool, the slide, the sea', defs, '\n'.join(body))


def params(h, s, w):
    """A clear day in each season: the deck's parasols open all year; in winter covers on the loungers,
    frost and mist off the heated pool; tea once the lemonade season is over."""
    p = light(h, w, s)
    p['leaf_op'] = 0 if s == 3 else 1
    p['open_op'] = 1
    p['furled_op'] = 1 - p['open_op']
    p['cover_op'] = 1 if s == 3 else 0
    p['towel_op'] = 1 if s == 1 else 0
    p['fallen_op'] = 0.9 if s == 2 else 0
    p['steam_op'] = 1 if s == 3 else 0
    p['tea_op'] = 1 if s in (2, 3) else 0
    p['lemon_op'] = 1 - p['tea_op']
    return p


write('03030', scene(), variants('03030', False, True, False, params),
      'The pool on Moonpier from the terrace café, by season, on a clear day; the pool is scenery.')
