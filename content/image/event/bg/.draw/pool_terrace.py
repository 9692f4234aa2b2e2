"""The pool on Moonpier, seen from the terrace café: the rail of the terrace and a table with two
lemonades near, striped parasols over empty loungers along the deck, the blue pool with its lane
ropes, the spiral slide and the diving board, and the sea beyond the glass screen."""
from kit import *
import math

cam = Cam(360, 560, 500)
EYE = 3.2    # the terrace stands above the pool deck


def Y(h):
    return EYE - h


DECK, DECK_SH = '#F2E6D0', '#DCCCB0'
WATER, WATER_SH = '#5FC0E0', '#3FA0C8'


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
    out = []
    for k, (x, d) in enumerate(((-8.5, 12), (-8.5, 18), (-8.5, 24), (9.0, 12), (9.0, 18), (-11.5, 14))):
        s = cam.scale(d)
        b = cam.p(x, Y(0), d)
        top = cam.p(x, Y(2.4), d)
        col = ['#E36B5E', '#4FA6E3', '#F6D77A'][k % 3]
        # a lounger under it
        out.append(quad(cam, [(x - 0.4, Y(0.35), d - 0.9), (x + 0.4, Y(0.35), d - 0.9), (x + 0.4, Y(0.35), d + 0.9), (x - 0.4, Y(0.35), d + 0.9)], '#FBF6EA', 0.3, 1))
        out.append(quad(cam, [(x - 0.4, Y(0.35), d + 0.9), (x + 0.4, Y(0.35), d + 0.9), (x + 0.4, Y(0.9), d + 1.3), (x - 0.4, Y(0.9), d + 1.3)], '#FBF6EA', 0.3, 1))
        out.append(quad(cam, [(x - 0.3, Y(0.37), d - 0.6), (x + 0.3, Y(0.37), d - 0.6), (x + 0.3, Y(0.37), d + 0.4), (x - 0.3, Y(0.37), d + 0.4)], col, 0.3, 0.8))
        out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} L{top[0]:.1f} {top[1]:.1f}" stroke="#6E6A86" stroke-width="{max(1.5, 0.05 * s):.1f}"/>')
        w = 1.5 * s
        for j in range(6):
            x0 = top[0] - w + j * w / 3
            c = col if j % 2 == 0 else '#FBF6EA'
            out.append(f'<path d="M{top[0]:.1f} {top[1] - 0.2 * s:.1f} L{x0:.1f} {top[1] + 0.35 * s:.1f} L{x0 + w / 3:.1f} {top[1] + 0.35 * s:.1f} Z" fill="{c}" stroke="{ink(col)}" stroke-width="1"/>')
    return '\n'.join(out)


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
        out.append(f'<path d="M{x - 28} 1070 L{x - 22} 1160 L{x + 22} 1160 L{x + 28} 1070 Z" fill="#FFF2B0" fill-opacity="0.85" stroke="#C9B8A0" stroke-width="2"/>'
                   f'<path d="M{x - 26} 1090 L{x + 26} 1090" stroke="#FFFFFF" stroke-width="3" opacity="0.7"/>'
                   f'<circle cx="{x + 20}" cy="1072" r="16" fill="#F6D77A" stroke="#C9A24E" stroke-width="2"/><path d="M{x + 20} 1058 L{x + 20} 1086 M{x + 6} 1072 L{x + 34} 1072" stroke="#C9A24E" stroke-width="1.5"/>'
                   f'<path d="M{x} 1150 L{x + tilt} 1030" stroke="#E36B5E" stroke-width="5" stroke-linecap="round"/>')
    return '\n'.join(out)


def scene():
    palms = ''.join(planted(cam, 'roundtree', x, Y(0), d, 5, 4) for x, d in ((-12, 30), (12, 26)))
    body = [sky_layer(0, 0, 720, 600), clouds([(60, 110, 220, 'puff'), (450, 160, 190, 'puff'), (250, 280, 240, 'long')]),
            overcast(0, 0, 720, 560),
            sea(), glass_screen(), deck(), palms, slide_and_board(), parasols(), terrace(),
            grade(),
            '<rect width="720" height="1280" fill="url(#vignette)"/>']
    defs = '''
    <linearGradient id="terracefloor" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="#D8C4A0"/><stop offset="1" stop-color="#C9B088"/>
    </linearGradient>
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.2"/>
    </radialGradient>'''
    return svg_doc('The pool on Moonpier from the terrace: parasols, the pool, the slide, the sea', defs, '\n'.join(body))


write('03030', scene(), variants('03030', False, False, False, lambda h, s, w: light(h, w, s)),
      'The pool on Moonpier from the terrace café: one picture, a summer afternoon; the pool is scenery.')
