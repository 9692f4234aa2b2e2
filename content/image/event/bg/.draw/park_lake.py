"""The lake in Lantern Park from the end of the jetty: the boathouse with its rowing boats on the
left, the little ferry crossing, willows along the far shore under Lantern Hill, ducks, and the
jetty's planks and posts under our feet."""
from kit import *
import math
import random

cam = Cam(360, 600, 500)
EYE = 1.6
WATER = -0.5    # the water lies half a metre under the jetty


def Y(h):
    return EYE - h


WOOD, WOOD_SH, WOOD_DK = '#B9835E', '#9C6A4C', '#7A5038'


def water():
    hz = cam.vy
    out = [f'<rect x="0" y="{hz - 1}" width="720" height="{1281 - hz}" fill="url(#lake)"/>']
    rnd = random.Random(4)
    out.append(ripples(cam, Y(WATER), rnd, 40, 4, 1.4, 14))
    glitter = ''.join(f'<path d="M{80 + (i * 67) % 300} {hz + 8 + i * 9} h{10 + (i % 4) * 7}"/>' for i in range(14))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glitter}</g>')
    # the season on the water: lily pads, fallen leaves, a skin of ice at the edges
    bits = water_spots(cam, rnd, Y(WATER), 70, (3, 30), (-12, 12), 0.12)
    out.append('<g fill="#5DAE5A" stroke="#3F8C4B" stroke-width="1" opacity="{{pads_op}}">' + ''.join(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r * 2.5:.1f}" ry="{r * 0.9:.1f}"/>' for a, r in bits[::4]) + '</g>')
    out.append('<g fill="#F4F1EA" opacity="{{pads_op}}">' + ''.join(f'<circle cx="{a[0] + r:.1f}" cy="{a[1] - r * 0.3:.1f}" r="{r * 0.5:.1f}"/>' for a, r in bits[::12]) + '</g>')
    out.append('<g fill="#C96A3C" opacity="{{fallen_op}}">' + ''.join(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r * 0.9:.1f}" ry="{r * 0.35:.1f}"/>' for a, r in bits[::2]) + '</g>')
    out.append(f'<g opacity="{{{{frost_op}}}}"><rect x="0" y="{hz}" width="720" height="{1280 - hz}" fill="#E6F0F6" opacity="0.3"/>'
               f'<path d="M0 {hz + 2} L720 {hz + 2} L720 {hz + 10} C500 {hz + 16} 200 {hz + 8} 0 {hz + 14} Z" fill="#F4F8FA" opacity="0.9"/></g>')
    return '\n'.join(out)


def far_shore():
    hz = cam.vy
    out = [f'<path d="M-10 {hz - 6} C90 {hz - 50} 200 {hz - 100} 300 {hz - 104} C400 {hz - 108} 480 {hz - 60} 560 {hz - 40} C640 {hz - 24} 690 {hz - 30} 730 {hz - 26} L730 {hz} L-10 {hz} Z" fill="{{{{haze}}}}"/>',
           f'<path d="M-10 {hz - 6} C90 {hz - 50} 200 {hz - 100} 300 {hz - 104} C400 {hz - 108} 480 {hz - 60} 560 {hz - 40} C640 {hz - 24} 690 {hz - 30} 730 {hz - 26} L730 {hz} L-10 {hz} Z" fill="#7A9A8E" opacity="0.45"/>']
    lant = ''.join(f'<circle cx="{300 + i * 13 - i * i * 0.3:.0f}" cy="{hz - 100 + i * 8}" r="1.8"/>' for i in range(10))
    out.append(f'<g fill="#E0806E">{lant}</g><g fill="#FFE9A8" opacity="{{{{lamp_op}}}}">{lant}</g>')
    # the bank of the far shore, trees and willows in a row
    d = 70.0
    out.append(quad(cam, [(-120, Y(WATER + 0.8), d), (120, Y(WATER + 0.8), d), (120, Y(WATER), d), (-120, Y(WATER), d)], '{{grass_dk}}', 0.3, OUT_FAR))
    out.append(tree_row(cam, Y(WATER + 0.8), d, random.Random(2), ['roundtree', 'roundtree', 'willow']))
    # the butterfly house's glass catching the light among them
    a = cam.p(14, Y(WATER + 0.8), d - 4)
    s = cam.scale(d)
    out.append(f'<path d="M{a[0] - 4 * s:.1f} {a[1]:.1f} L{a[0] - 4 * s:.1f} {a[1] - 3 * s:.1f} A{4 * s:.1f} {2.6 * s:.1f} 0 0 1 {a[0] + 4 * s:.1f} {a[1] - 3 * s:.1f} L{a[0] + 4 * s:.1f} {a[1]:.1f} Z" fill="#DCEDEE" stroke="#9AA8B0" stroke-width="1"/>')
    return '\n'.join(out)


def boathouse():
    x0, x1, d0, d1 = -13.0, -6.5, 20.0, 26.0
    out = [block(cam, x0, x1, Y(WATER + 3.6), Y(WATER + 0.4), d0, d1, '#F2E6D6', '#DCCBB6', '#F2E6D6', 0.35)]
    for k in range(6):
        x = x0 + 0.4 + k * 1.05
        out.append(f'<path d="M{cam.s(x, Y(WATER + 0.4), d0)} L{cam.s(x, Y(WATER - 0.2), d0)}" stroke="{WOOD_DK}" stroke-width="3"/>')
    a, b, c = cam.p(x0 - 0.5, Y(WATER + 3.6), d0), cam.p((x0 + x1) / 2, Y(WATER + 5.6), d0), cam.p(x1 + 0.5, Y(WATER + 3.6), d0)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="#D0705E" stroke="{ink("#D0705E")}" stroke-width="{OUT}"/>')
    out.append(quad(cam, [(x1, Y(WATER + 3.6), d0), (x1 + 0.5, Y(WATER + 3.6), d0), (x1 + 0.5, Y(WATER + 3.6), d1), (x1, Y(WATER + 3.6), d1)], '#B85E4E', 0.3))
    out.append(quad(cam, [(x0 + 1.2, Y(WATER + 2.9), d0 - 0.01), (x1 - 1.2, Y(WATER + 2.9), d0 - 0.01), (x1 - 1.2, Y(WATER + 2.1), d0 - 0.01), (x0 + 1.2, Y(WATER + 2.1), d0 - 0.01)], '#FBF4E4', 0.35))
    out.append(label(cam, ((x0 + x1) / 2, Y(WATER + 2.3), d0 - 0.02), (1, 0, 0), 'BOATS', 0.6, '#D0705E', 800, 'middle'))
    out.append(quad(cam, [(x0 + 0.8, Y(WATER + 1.8), d0 - 0.01), (x1 - 0.8, Y(WATER + 1.8), d0 - 0.01), (x1 - 0.8, Y(WATER + 0.4), d0 - 0.01), (x0 + 0.8, Y(WATER + 0.4), d0 - 0.01)], '#4A3F55', 0.3))
    out.append(office_window(x1, d0, d1))
    out.append(laid_up_ferry((x0 + x1) / 2, d0))
    # its landing stage and the rowing boats tied along it
    out.append(quad(cam, [(x1, Y(WATER + 0.4), d0 - 6), (x1 + 1.5, Y(WATER + 0.4), d0 - 6), (x1 + 1.5, Y(WATER + 0.4), d0), (x1, Y(WATER + 0.4), d0)], WOOD, 0.35))
    out.append('<g opacity="{{afloat_op}}">')
    for k, col in enumerate(('#E36B5E', '#4FA6E3', '#F6D77A')):
        d = d0 - 1.5 - k * 1.6
        out.append(boat(x1 + 2.6, d, col, 3.2))
    out.append('</g>')
    # in winter the boats are out of the water, stacked keel up on the landing stage under a tarpaulin
    st = []
    for k, col in enumerate(('#E36B5E', '#4FA6E3', '#F6D77A')):
        a = cam.p(x1 + 0.75, Y(WATER + 0.4 + 0.3 * k), d0 - 2.6)
        sc = cam.scale(d0 - 2.6)
        w = 3.2 * sc * (1 - 0.08 * k)
        st.append(f'<path d="M{a[0] - w / 2:.1f} {a[1]:.1f} L{a[0] + w / 2:.1f} {a[1]:.1f} L{a[0] + w * 0.38:.1f} {a[1] - 0.3 * sc:.1f} L{a[0] - w * 0.38:.1f} {a[1] - 0.3 * sc:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>')
    a = cam.p(x1 + 0.75, Y(WATER + 0.4 + 0.95), d0 - 2.6)
    sc = cam.scale(d0 - 2.6)
    w = 3.3 * sc
    st.append(f'<path d="M{a[0] - w * 0.45:.1f} {a[1] + 0.05 * sc:.1f} Q{a[0]:.1f} {a[1] - 0.25 * sc:.1f} {a[0] + w * 0.45:.1f} {a[1] + 0.05 * sc:.1f} L{a[0] + w * 0.52:.1f} {a[1] + 0.75 * sc:.1f} '
              f'Q{a[0]:.1f} {a[1] + 0.55 * sc:.1f} {a[0] - w * 0.52:.1f} {a[1] + 0.75 * sc:.1f} Z" fill="#6E8A6A" stroke="#4E6A4E" stroke-width="1.2"/>'
              f'<path d="M{a[0] - w * 0.5:.1f} {a[1] + 0.55 * sc:.1f} Q{a[0]:.1f} {a[1] + 0.38 * sc:.1f} {a[0] + w * 0.5:.1f} {a[1] + 0.55 * sc:.1f}" stroke="#C9B08A" stroke-width="1.2" fill="none"/>'
              f'<path d="M{a[0] - w * 0.4:.1f} {a[1] + 0.02 * sc:.1f} Q{a[0]:.1f} {a[1] - 0.22 * sc:.1f} {a[0] + w * 0.4:.1f} {a[1] + 0.02 * sc:.1f}" stroke="#FFFFFF" stroke-width="{max(1.5, 0.1 * sc):.1f}" fill="none" opacity="{{{{frost_op}}}}"/>')
    out.append('<g opacity="{{stacked_op}}">' + ''.join(st) + '</g>')
    return '\n'.join(out)


def office_window(x, d0, d1):
    """The boatman's office window in the side wall: sky in its panes, white with frost in winter."""
    da, db = d0 + 1.6, d1 - 1.8
    lo, hi = Y(WATER + 1.5), Y(WATER + 2.8)
    pane = lambda a, b, c, e: [(x, c, a), (x, c, b), (x, e, b), (x, e, a)]
    out = [quad(cam, pane(da - 0.15, db + 0.15, hi + 0.15, lo - 0.15), '#FBF6EA', 0.3, OUT_FAR),
           quad(cam, pane(da, db, hi, lo), '#9FC3D6', 0.3, OUT_FAR),
           poly(cam.poly(pane(da, db, hi, lo)), '#F2F6F8', extra='opacity="{{frost_op}}"')]
    dm = (da + db) / 2
    out.append(f'<path d="M{cam.s(x, hi, dm)} L{cam.s(x, lo, dm)} M{cam.s(x, (hi + lo) / 2, da)} L{cam.s(x, (hi + lo) / 2, db)}" stroke="#FBF6EA" stroke-width="1.4"/>')
    return '\n'.join(out)


def laid_up_ferry(x, d0):
    """In winter the ferry lies in the boathouse's water door, bow out, under a roped green tarpaulin."""
    d = d0 - 0.3
    s = cam.scale(d)
    a = cam.p(x, Y(WATER + 0.4), d)
    w = 2.6 * s
    hull = '#F6D77A'
    tarp = '#6E8A6A'
    out = [f'<path d="M{a[0] - w / 2:.1f} {a[1] - 0.5 * s:.1f} L{a[0] + w / 2:.1f} {a[1] - 0.5 * s:.1f} L{a[0] + w * 0.12:.1f} {a[1] + 0.1 * s:.1f} L{a[0] - w * 0.12:.1f} {a[1] + 0.1 * s:.1f} Z" fill="{hull}" stroke="{ink(hull)}" stroke-width="1.2"/>',
           f'<path d="M{a[0] - w / 2:.1f} {a[1] - 0.5 * s:.1f} L{a[0] + w / 2:.1f} {a[1] - 0.5 * s:.1f}" stroke="#4FA6E3" stroke-width="{max(1.5, 0.08 * s):.1f}"/>',
           f'<path d="M{a[0] - w * 0.52:.1f} {a[1] - 0.45 * s:.1f} C{a[0] - w * 0.5:.1f} {a[1] - 1.2 * s:.1f} {a[0] - w * 0.3:.1f} {a[1] - 1.45 * s:.1f} {a[0]:.1f} {a[1] - 1.45 * s:.1f} '
           f'C{a[0] + w * 0.3:.1f} {a[1] - 1.45 * s:.1f} {a[0] + w * 0.5:.1f} {a[1] - 1.2 * s:.1f} {a[0] + w * 0.52:.1f} {a[1] - 0.45 * s:.1f} '
           f'Q{a[0]:.1f} {a[1] - 0.62 * s:.1f} {a[0] - w * 0.52:.1f} {a[1] - 0.45 * s:.1f} Z" fill="{tarp}" stroke="#4E6A4E" stroke-width="1.2"/>',
           f'<path d="M{a[0] - w * 0.28:.1f} {a[1] - 1.32 * s:.1f} Q{a[0] - w * 0.34:.1f} {a[1] - 0.8 * s:.1f} {a[0] - w * 0.3:.1f} {a[1] - 0.5 * s:.1f} '
           f'M{a[0] + w * 0.28:.1f} {a[1] - 1.32 * s:.1f} Q{a[0] + w * 0.34:.1f} {a[1] - 0.8 * s:.1f} {a[0] + w * 0.3:.1f} {a[1] - 0.5 * s:.1f}" stroke="#C9B08A" stroke-width="1.2" fill="none"/>',
           f'<path d="M{a[0] - w * 0.36:.1f} {a[1] - 1.25 * s:.1f} Q{a[0]:.1f} {a[1] - 1.55 * s:.1f} {a[0] + w * 0.36:.1f} {a[1] - 1.25 * s:.1f}" stroke="#FFFFFF" stroke-width="{max(1.5, 0.1 * s):.1f}" fill="none" opacity="{{{{frost_op}}}}"/>']
    return '<g opacity="{{stacked_op}}">' + ''.join(out) + '</g>'


def boat(x, d, col, length, across=True):
    s = cam.scale(d)
    a = cam.p(x, Y(WATER), d)
    w = length * s
    return (f'<path d="M{a[0] - w / 2:.1f} {a[1] - 0.25 * s:.1f} L{a[0] + w / 2:.1f} {a[1] - 0.25 * s:.1f} L{a[0] + w * 0.38:.1f} {a[1]:.1f} L{a[0] - w * 0.38:.1f} {a[1]:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/>'
            f'<path d="M{a[0] - w / 2:.1f} {a[1] - 0.25 * s:.1f} L{a[0] + w / 2:.1f} {a[1] - 0.25 * s:.1f}" stroke="#FBF6EA" stroke-width="{max(1.5, 0.05 * s):.1f}"/>'
            f'<path d="M{a[0] - w * 0.45:.1f} {a[1] + 0.05 * s:.1f} L{a[0] + w * 0.45:.1f} {a[1] + 0.05 * s:.1f}" stroke="{mix(col, "#FFFFFF", 0.5)}" stroke-width="{max(1, 0.08 * s):.1f}" opacity="0.5"/>')


def ferry():
    d, x = 40.0, 9.0
    s = cam.scale(d)
    a = cam.p(x, Y(WATER), d)
    w = 6 * s
    out = [f'<path d="M{a[0] - w / 2:.1f} {a[1] - 0.6 * s:.1f} L{a[0] + w / 2:.1f} {a[1] - 0.6 * s:.1f} L{a[0] + w * 0.42:.1f} {a[1]:.1f} L{a[0] - w * 0.42:.1f} {a[1]:.1f} Z" fill="#F6D77A" stroke="{ink("#F6D77A")}" stroke-width="1.5"/>',
           f'<rect x="{a[0] - w * 0.3:.1f}" y="{a[1] - 1.8 * s:.1f}" width="{w * 0.6:.1f}" height="{1.2 * s:.1f}" fill="#FBF6EA" stroke="#8E93A6" stroke-width="1"/>',
           f'<path d="M{a[0] - w * 0.36:.1f} {a[1] - 1.8 * s:.1f} L{a[0] + w * 0.36:.1f} {a[1] - 1.8 * s:.1f} L{a[0] + w * 0.3:.1f} {a[1] - 2.1 * s:.1f} L{a[0] - w * 0.3:.1f} {a[1] - 2.1 * s:.1f} Z" fill="#4FA6E3" stroke="#2F6E9E" stroke-width="1"/>']
    for k in range(4):
        out.append(f'<rect x="{a[0] - w * 0.26 + k * w * 0.14:.1f}" y="{a[1] - 1.6 * s:.1f}" width="{w * 0.09:.1f}" height="{0.5 * s:.1f}" fill="#7E9CC0"/>')
    out.append(f'<path d="M{a[0] + w * 0.45:.1f} {a[1] - 0.1 * s:.1f} q{1.5 * s:.1f} {0.3 * s:.1f} {3 * s:.1f} {0.2 * s:.1f}" stroke="#FFFFFF" stroke-width="2" fill="none" opacity="0.7"/>')
    return '<g opacity="{{afloat_op}}">' + '\n'.join(out) + '</g>'


def ducks():
    return '\n'.join(duck(cam, x, Y(WATER), d, '#F4F1EA', '#8E93A6', '#3F8C4B', '#2E6A3A', '#F6A53C') for x, d in ((3.0, 12.0), (3.8, 12.8), (4.4, 12.2)))


def jetty():
    out = []
    x0, x1 = -1.4, 1.4
    out.append(quad(cam, [(x0, Y(0), 1.0), (x1, Y(0), 1.0), (x1, Y(0), 9.0), (x0, Y(0), 9.0)], WOOD, 0.35))
    out.append(quad(cam, [(x0, Y(0), 9.0), (x1, Y(0), 9.0), (x1, Y(-0.2), 9.0), (x0, Y(-0.2), 9.0)], WOOD_SH, 0.35))
    out.append(boards(cam, x0, x1, Y(0), 1.0, 9.0, 0.45, WOOD_SH, along=False))
    out.append(boards(cam, x0, x1, Y(0), 1.0, 9.0, 1.4, WOOD_SH))
    out.append(poly(cam.poly([(x0, Y(0), 1.0), (x1, Y(0), 1.0), (x1, Y(0), 9.0), (x0, Y(0), 9.0)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.35"'))
    # posts and the rope rail, and a lifebuoy on the last post
    for d in (4.6, 8.8):
        for x in (x0, x1):
            out.append(block(cam, x - 0.08, x + 0.08, Y(1.0), Y(-0.5), d, d + 0.16, WOOD_SH, WOOD_DK, WOOD_SH, 0.35))
    for x in (x0, x1):
        pts = [(x, Y(0.95 - 0.12 * math.sin(math.pi * ((d - 0.4) % 4.2) / 4.2)), d) for d in [0.4 + k * 0.2 for k in range(43)]]
        out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="#C9B08A" stroke-width="3" fill="none"/>')
    # the boatman's logbook on the near post, open, with its pencil on a string (put away for the winter)
    b = cam.p(x0, Y(1.0), 4.68)
    sb = cam.scale(4.68)
    out.append(f'<g opacity="{{{{logbook_op}}}}">'
               f'<path d="M{b[0] - 0.2 * sb:.1f} {b[1] + 0.01 * sb:.1f} L{b[0] - 0.14 * sb:.1f} {b[1] - 0.09 * sb:.1f} L{b[0] + 0.19 * sb:.1f} {b[1] - 0.09 * sb:.1f} L{b[0] + 0.25 * sb:.1f} {b[1] + 0.01 * sb:.1f} Z" fill="#FBF6EA" stroke="#8C7A6A" stroke-width="1.2"/>'
               f'<path d="M{b[0] - 0.2 * sb:.1f} {b[1] + 0.01 * sb:.1f} h{0.45 * sb:.1f} v{0.05 * sb:.1f} h{-0.45 * sb:.1f} Z" fill="#7A4A3A" stroke="#5A3428" stroke-width="1"/>'
               f'<path d="M{b[0] + 0.025 * sb:.1f} {b[1] - 0.09 * sb:.1f} L{b[0] + 0.025 * sb:.1f} {b[1] + 0.01 * sb:.1f}" stroke="#C9BFB2" stroke-width="1"/>'
               + ''.join(f'<path d="M{b[0] - 0.13 * sb + (0 if j < 3 else 0.2 * sb):.1f} {b[1] - (0.065 - (j % 3) * 0.025) * sb:.1f} h{0.12 * sb:.1f}" stroke="#9A8FB0" stroke-width="0.8"/>' for j in range(6))
               + f'<path d="M{b[0] + 0.2 * sb:.1f} {b[1] + 0.03 * sb:.1f} q{0.04 * sb:.1f} {0.2 * sb:.1f} {-0.02 * sb:.1f} {0.34 * sb:.1f}" stroke="#E8E0D0" stroke-width="1" fill="none"/>'
               f'<path d="M{b[0] + 0.18 * sb:.1f} {b[1] + 0.37 * sb:.1f} l{0.02 * sb:.1f} {0.14 * sb:.1f}" stroke="#F6D77A" stroke-width="{max(2, 0.025 * sb):.1f}" stroke-linecap="round"/></g>')
    c = cam.p(x1 + 0.09, Y(0.6), 5.1)
    s = cam.scale(5.1)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.32 * s:.1f}" fill="none" stroke="#E36B5E" stroke-width="{0.14 * s:.1f}"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.32 * s:.1f}" fill="none" stroke="#FBF6EA" stroke-width="{0.14 * s:.1f}" stroke-dasharray="{0.25 * s:.1f} {0.25 * s:.1f}"/>')
    return '\n'.join(out)


def reeds():
    """A bed of reeds in the water left of the jetty, green in spring and summer, straw in autumn and
    winter; in winter the water round them has frozen white and a sign on a post warns of thin ice."""
    rnd = random.Random(21)
    out = []
    # the ice round the reeds and along the near edge of the water
    ice = [cam.p(-3.6 + 2.2 * math.cos(t), Y(WATER) - 0.001, 6.4 + 1.6 * math.sin(t)) for t in [k * math.pi / 14 for k in range(29)]]
    out.append('<g opacity="{{frost_op}}">' + poly(xy(ice), '#EEF4F8', '#C9D6E0', 1.4)
               + ''.join(f'<path d="M{cam.s(-3.6 + rnd.uniform(-1.6, 1.2), Y(WATER) - 0.002, d)} l{rnd.uniform(14, 30):.0f} {rnd.uniform(-2, 2):.0f}" stroke="#C9D6E0" stroke-width="1.2"/>' for d in (5.6, 6.2, 6.9, 7.4)) + '</g>')
    stems, heads = [], []
    for k in range(26):
        x, d = rnd.uniform(-3.9, -2.4), rnd.uniform(5.8, 7.6)
        a, b = cam.p(x, Y(WATER), d), cam.p(x + rnd.uniform(-0.12, 0.12), Y(WATER + rnd.uniform(0.6, 1.05)), d)
        stems.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2 + 3:.1f} {(a[1] + b[1]) / 2:.1f} {b[0]:.1f} {b[1]:.1f}"/>')
        if k % 6 == 0:
            heads.append(f'<ellipse cx="{b[0]:.1f}" cy="{b[1] + 6:.1f}" rx="2.5" ry="6" fill="#8E5E3E"/>')
    out.append('<g stroke="{{reed}}" stroke-width="2.5" stroke-linecap="round" fill="none">' + ''.join(stems) + '</g>')
    out.append(f'<g opacity="{{{{reed_heads_op}}}}">{"".join(heads)}</g>')
    # the warning on its post at the ice's edge
    x, d = -2.2, 5.4
    out.append('<g opacity="{{frost_op}}">')
    out.append(block(cam, x - 0.04, x + 0.04, Y(WATER + 1.6), Y(WATER), d, d + 0.08, '#8A6A58', '#6E5244', '#8A6A58', 0.3, 1.4))
    out.append(facing(cam, x - 0.42, x + 0.42, Y(WATER + 1.62), Y(WATER + 1.08), d - 0.02, '#E36B5E', 1.4))
    out.append(facing(cam, x - 0.37, x + 0.37, Y(WATER + 1.57), Y(WATER + 1.13), d - 0.03, '#FBF6EA', 1))
    out.append(label(cam, (x, Y(WATER + 1.37), d - 0.04), (1, 0, 0), 'DANGER', 0.15, '#C0403A', 800, 'middle'))
    out.append(label(cam, (x, Y(WATER + 1.19), d - 0.04), (1, 0, 0), 'THIN ICE', 0.12, '#4A3F55', 800, 'middle'))
    out.append('</g>')
    return '\n'.join(out)


def swan():
    """The swan that holds the end of the jetty, standing on the last planks and looking along them."""
    a = cam.p(0.45, Y(0), 8.3)
    k = cam.scale(8.3) / 100    # the swan is drawn in centimetres, its feet at (0, 0)
    white, sh, beak = '#FBF8F0', '#D9D6E2', '#F08A3C'
    neck = 'M -22 -38 C -44 -70 -6 -86 -20 -112'
    return (f'<g transform="translate({a[0]:.1f} {a[1]:.1f}) scale({k:.3f})">'
            f'<ellipse cx="10" cy="2" rx="46" ry="7" fill="#4A5A60" opacity="0.25"/>'
            f'<path d="M -6 -8 L -8 2 L -16 4 M 12 -8 L 12 2 L 4 4" stroke="#3A3A48" stroke-width="4" fill="none" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{neck}" stroke="{ink(white, 0.45)}" stroke-width="16" fill="none" stroke-linecap="round"/>'
            f'<path d="M -34 -24 C -34 -46 8 -56 42 -42 L 62 -58 C 62 -30 52 -10 28 -6 C 0 -2 -34 -4 -34 -24 Z" fill="{white}" stroke="{ink(white, 0.45)}" stroke-width="2.6"/>'
            f'<path d="{neck}" stroke="{white}" stroke-width="11" fill="none" stroke-linecap="round"/>'
            f'<path d="M -10 -34 C 10 -44 34 -40 48 -30 C 30 -26 10 -20 -6 -22" fill="{sh}" stroke="{ink(white, 0.45)}" stroke-width="1.8"/>'
            f'<path d="M -24 -116 L -42 -110 L -24 -106 Z" fill="{beak}" stroke="{ink(beak)}" stroke-width="1.6"/>'
            f'<path d="M -24 -117 L -28 -106 L -22 -105 Z" fill="#3A3A48"/>'
            f'<circle cx="-18" cy="-113" r="2.4" fill="#3A2E4A"/></g>')


def scene():
    body = [sky_layer(0, 0, 720, 640), clouds([(50, 140, 220, 'puff'), (430, 100, 190, 'puff'), (250, 300, 250, 'long')]),
            overcast(0, 0, 720, 600),
            water(), far_shore(), ferry(), boathouse(), ducks(), reeds(), jetty(), swan(),
            '<use href="#willow" x="420" y="-120" width="420" height="560"/>',
            grade(),
            VIGNETTE]
    defs = '''
    <linearGradient id="lake" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{sea1}}"/><stop offset="0.35" stop-color="{{lake0}}"/><stop offset="1" stop-color="{{lake1}}"/>
    </linearGradient>
    <symbol id="willow" viewBox="0 0 120 160">
      <path d="M60 160 L62 90 L50 56 M62 96 L82 64" stroke="#8A6A58" stroke-width="7" fill="none" stroke-linecap="round"/>
      <g opacity="{{leaf_op}}">
        <path d="M10 64 C8 30 40 8 62 12 C92 8 118 30 110 66 C100 76 20 76 10 64 Z" fill="{{willow}}" stroke="{{leaf_dk}}" stroke-width="1.5"/>
        <g stroke="{{willow}}" stroke-width="6" fill="none" stroke-linecap="round"><path d="M18 40 C16 80 22 110 18 130"/><path d="M25 46 C23 90 29 110 29 138"/><path d="M32 52 C30 80 36 110 32 146"/><path d="M39 40 C37 90 43 110 43 154"/><path d="M46 46 C44 80 50 110 46 130"/><path d="M53 52 C51 90 57 110 57 138"/><path d="M60 40 C58 80 64 110 60 146"/><path d="M67 46 C65 90 71 110 71 154"/><path d="M74 52 C72 80 78 110 74 130"/><path d="M81 40 C79 90 85 110 85 138"/><path d="M88 46 C86 80 92 110 88 146"/><path d="M95 52 C93 90 99 110 99 154"/><path d="M102 40 C100 80 106 110 102 130"/></g>
        <g stroke="{{leaf_dk}}" stroke-width="1.2" fill="none" opacity="0.6" transform="translate(3 0)"><path d="M18 40 C16 80 22 110 18 130"/><path d="M25 46 C23 90 29 110 29 138"/><path d="M32 52 C30 80 36 110 32 146"/><path d="M39 40 C37 90 43 110 43 154"/><path d="M46 46 C44 80 50 110 46 130"/><path d="M53 52 C51 90 57 110 57 138"/><path d="M60 40 C58 80 64 110 60 146"/><path d="M67 46 C65 90 71 110 71 154"/><path d="M74 52 C72 80 78 110 74 130"/><path d="M81 40 C79 90 85 110 85 138"/><path d="M88 46 C86 80 92 110 88 146"/><path d="M95 52 C93 90 99 110 99 154"/><path d="M102 40 C100 80 106 110 102 130"/></g>
        <path d="M30 44 C40 28 56 20 70 22 C56 28 44 36 38 48 Z" fill="{{leaf_hi}}" opacity="0.7"/>
      </g>
      <g opacity="{{bare_op}}" stroke="#8A6A58" fill="none" stroke-width="1.5">
        <path d="M50 56 C30 66 24 100 20 140 M50 56 C44 80 40 110 40 150 M62 46 C70 80 72 110 70 150 M82 64 C96 90 100 120 100 150"/>
      </g>
    </symbol>''' + VIGNETTE_DEFS
    return svg_doc('The lake in Lantern Park from the jetty: the boathouse, the ferry, the willows', defs, '\n'.join(body))


def params(h, s, w):
    p = light(h, w, s)
    # the water darkens with the year: deep and still in autumn, nearly black under the winter sky
    p['lake0'] = {0: '#7FB8C8', 1: '#5FA8B8', 2: '#557888', 3: '#566E80'}[s]
    p['lake1'] = {0: '#4F8FA8', 1: '#3F8098', 2: '#2F5266', 3: '#2A4054'}[s]
    p['willow'] = {0: '#B8DC8A', 1: '#7DBE6A', 2: '#D8B25A', 3: '#9A8F8C'}[s]
    p['pads_op'] = 1 if s == 1 else 0
    p['fallen_op'] = 0.85 if s == 2 else 0
    p['afloat_op'], p['stacked_op'], p['logbook_op'] = (0, 1, 0) if s == 3 else (1, 0, 1)
    p['reed'] = {0: '#8FC46A', 1: '#5E9A5A', 2: '#B89A62', 3: '#C8B890'}[s]
    p['reed_heads_op'] = 0 if s == 0 else 1
    if s == 0:
        # the dates here run from March: the willows only in their first pale yellow-green, and no
        # blossom yet on the water
        p['willow'] = '#D8E9A2'
        p['leaf_op'] = 1
    return p


write('01030', scene(), variants('01030', False, True, False, params),
      'The lake in Lantern Park, by season: new reeds and the willows\' first green, lily pads, fallen leaves or ice on the water.')
