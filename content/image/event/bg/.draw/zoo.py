"""The little zoo on Moonpier: the penguins' pool and rocks behind a glass wall on the left, the red
pandas' tree platform beyond, and on the right the paddock of Mayor, the very old tortoise, with his
own sign; a signpost of animals and the zoo path between."""
from kit import *
import math
import random

cam = Cam(360, 600, 500)
EYE = 2.3


def Y(h):
    return EYE - h


PATH, PATH_SH = '#E3D6BC', '#CCBC9C'
ROCK, ROCK_SH = '#B8B0A8', '#948A84'
WOOD, WOOD_SH = '#B9835E', '#9C6A4C'


def ground():
    out = [quad(cam, [(-80, Y(0), 1.0), (80, Y(0), 1.0), (80, Y(0), 200), (-80, Y(0), 200)], '{{grass}}', 0.2)]
    out.append(quad(cam, [(-1.2, Y(0.005), 1.0), (1.5, Y(0.005), 1.0), (1.5, Y(0.005), 60), (-1.2, Y(0.005), 60)], PATH, 0.25))
    out.append(boards(cam, -1.2, 1.5, Y(0.005), 1.0, 40, 0.8, PATH_SH, along=False))
    # paw prints painted down the path
    rnd = random.Random(3)
    paws = []
    for k in range(10):
        d = 2.2 + k * 1.1
        x = 0.1 + (0.25 if k % 2 else -0.25)
        a = cam.p(x, Y(0.006), d)
        s = cam.scale(d)
        paws.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{0.09 * s:.1f}" ry="{0.04 * s:.1f}"/>' + ''.join(f'<circle cx="{a[0] + (j - 1.5) * 0.06 * s:.1f}" cy="{a[1] - 0.06 * s:.1f}" r="{0.025 * s:.1f}"/>' for j in range(4)))
    out.append(f'<g fill="{PATH_SH}">{"".join(paws)}</g>')
    out.append(poly(cam.poly([(-80, Y(0.01), 1.0), (80, Y(0.01), 1.0), (80, Y(0.01), 200), (-80, Y(0.01), 200)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.3"'))
    return '\n'.join(out)


def penguins():
    """The penguin pool: blue water behind a low glass wall, rocks, a slide and five penguins."""
    x0, x1, d0, d1 = -9.0, -1.8, 4.0, 13.0
    out = [quad(cam, [(x0, Y(0.01), d0), (x1, Y(0.01), d0), (x1, Y(0.01), d1), (x0, Y(0.01), d1)], '#6FB8D8', 0.3)]
    out.append(poly(cam.poly([(x0, Y(0.01), d0), (x1, Y(0.01), d0), (x1, Y(0.01), d1), (x0, Y(0.01), d1)]), '#FFFFFF', extra='opacity="{{ice_op}}" fill-opacity="0.5"'))
    ripples = ''.join(f'<path d="M{cam.s(-8 + (k * 2.3) % 5, Y(0.01), 5 + k * 0.9)} l{8 + (k % 3) * 4} 0"/>' for k in range(9))
    out.append(f'<g stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.6">{ripples}</g>')
    # the rocks at the back with the slide
    rock = [(x0, Y(0), d1), (x0 + 1, Y(2.6), d1 - 1), (x0 + 3, Y(3.4), d1 - 1.5), (x0 + 5, Y(2.2), d1 - 1), (x0 + 7, Y(2.8), d1 - 1.2), (x1, Y(1.0), d1 - 0.5), (x1, Y(0), d1)]
    out.append(poly(cam.poly(rock), ROCK, ink(ROCK), OUT))
    out.append(poly(cam.poly([(x0 + 3, Y(3.4), d1 - 1.5), (x0 + 5, Y(2.2), d1 - 1), (x0 + 4.5, Y(1.0), d1 - 1), (x0 + 3.2, Y(2.0), d1 - 1.3)]), ROCK_SH))
    out.append(f'<path d="M{cam.s(x0 + 5.2, Y(2.1), d1 - 1.1)} Q{cam.s(x0 + 6.2, Y(0.6), d1 - 2.5)} {cam.s(x0 + 7.4, Y(0.05), d1 - 4)}" stroke="#8FC0DA" stroke-width="8" fill="none" stroke-linecap="round"/>')
    out.append(poly(cam.poly([(x0 + 0.5, Y(2.3), d1 - 1.2), (x0 + 3.5, Y(3.45), d1 - 1.5), (x0 + 2.5, Y(2.8), d1 - 1.3)]), '#FFFFFF', extra='opacity="{{snow_cap}}"'))
    for x, d, h in ((x0 + 2.2, d1 - 1.6, 3.0), (x0 + 4.2, d1 - 1.6, 2.6), (x0 + 6.4, d1 - 1.5, 2.75), (-4.8, 7.0, 0.05), (-3.6, 6.2, 0.05), (-6.2, 5.5, 0.05)):
        a = cam.p(x, Y(h), d)
        s = cam.scale(d)
        s *= 1.5
        out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1] - 0.32 * s:.1f}" rx="{0.17 * s:.1f}" ry="{0.32 * s:.1f}" fill="#2E3450" stroke="#1E2238" stroke-width="1.2"/>'
                   f'<ellipse cx="{a[0] + 0.03 * s:.1f}" cy="{a[1] - 0.28 * s:.1f}" rx="{0.1 * s:.1f}" ry="{0.24 * s:.1f}" fill="#FBF6EA"/>'
                   f'<circle cx="{a[0] - 0.04 * s:.1f}" cy="{a[1] - 0.55 * s:.1f}" r="{0.025 * s:.1f}" fill="#FFFFFF"/>'
                   f'<path d="M{a[0] - 0.1 * s:.1f} {a[1] - 0.5 * s:.1f} l-{0.1 * s:.1f} {0.03 * s:.1f} l{0.1 * s:.1f} {0.03 * s:.1f} z" fill="#F6A53C"/>'
                   f'<path d="M{a[0] - 0.1 * s:.1f} {a[1]:.1f} l{0.08 * s:.1f} -{0.04 * s:.1f} l{0.08 * s:.1f} {0.04 * s:.1f}" fill="#F6A53C"/>')
    # the low glass wall toward the path with its rail, and the sign
    out.append(quad(cam, [(x1, Y(1.1), d0), (x1, Y(1.1), d1), (x1, Y(0), d1), (x1, Y(0), d0)], '#CFE6F0', 0.3).replace('/>', ' fill-opacity="0.35"/>'))
    out.append(f'<path d="M{cam.s(x1, Y(1.1), d0)} L{cam.s(x1, Y(1.1), d1)}" stroke="#9AA2B6" stroke-width="4"/>')
    out.append(quad(cam, [(x1 + 0.01, Y(1.55), d0 + 0.5), (x1 + 0.01, Y(1.55), d0 + 3.0), (x1 + 0.01, Y(1.15), d0 + 3.0), (x1 + 0.01, Y(1.15), d0 + 0.5)], '#34456E', 0.35))
    out.append(label_run(cam, (x1 + 0.02, Y(1.26), d0 + 0.65), (0, 0, 1), 'PENGUINS', 0.26, '#FBF6EA'))
    return '\n'.join(out)


def pandas():
    """The red pandas' platform in a tree, beyond the pool."""
    x, d = -8.0, 26.0
    out = [planted(cam, 'roundtree', x, Y(0), d, 9, 7)]
    out.append(block(cam, x - 2.2, x + 2.2, Y(3.2), Y(3.0), d - 1, d + 1, WOOD, WOOD_SH, WOOD, 0.35, OUT_FAR))
    a, b, c = cam.p(x - 2.4, Y(4.6), d - 1), cam.p(x, Y(5.8), d - 1), cam.p(x + 2.4, Y(4.6), d - 1)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="#D0705E" stroke="{ink("#D0705E")}" stroke-width="{OUT_FAR}"/>')
    for k in (-1.5, 1.5):
        out.append(f'<path d="M{cam.s(x + k, Y(3.0), d - 1)} L{cam.s(x + k, Y(0), d - 1)}" stroke="{WOOD_SH}" stroke-width="3"/>')
    a = cam.p(x + 0.8, Y(3.2), d - 1.1)
    s = cam.scale(d)
    out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1] - 0.3 * s:.1f}" rx="{0.45 * s:.1f}" ry="{0.28 * s:.1f}" fill="#D0603A" stroke="#8E3A20" stroke-width="1"/>'
               f'<circle cx="{a[0] - 0.45 * s:.1f}" cy="{a[1] - 0.5 * s:.1f}" r="{0.22 * s:.1f}" fill="#D0603A" stroke="#8E3A20" stroke-width="1"/>'
               f'<circle cx="{a[0] - 0.5 * s:.1f}" cy="{a[1] - 0.47 * s:.1f}" r="{0.1 * s:.1f}" fill="#FBF6EA"/>'
               f'<path d="M{a[0] + 0.4 * s:.1f} {a[1] - 0.3 * s:.1f} q{0.5 * s:.1f} {0.2 * s:.1f} {0.4 * s:.1f} {0.9 * s:.1f}" stroke="#D0603A" stroke-width="{0.18 * s:.1f}" fill="none" stroke-linecap="round"/>'
               f'<path d="M{a[0] + 0.52 * s:.1f} {a[1] - 0.1 * s:.1f} l{0.1 * s:.1f} {0.05 * s:.1f} M{a[0] + 0.56 * s:.1f} {a[1] + 0.2 * s:.1f} l{0.12 * s:.1f} 0" stroke="#7A3A20" stroke-width="{0.06 * s:.1f}"/>')
    # the pandas' fence along the path beyond the pool; in winter it is white with wish tags, and a
    # table by its end holds the blank tags and pencils under the keeper's sign
    fx, f0, f1 = -1.5, 14.0, 24.0
    posts = ' '.join(f'M{cam.s(fx, Y(0), f0 + k * 0.8)} L{cam.s(fx, Y(1.1), f0 + k * 0.8)}' for k in range(13))
    out.append(f'<path d="{posts}" stroke="{WOOD_SH}" stroke-width="2"/>'
               f'<path d="M{cam.s(fx, Y(1.05), f0)} L{cam.s(fx, Y(1.05), f1)} M{cam.s(fx, Y(0.55), f0)} L{cam.s(fx, Y(0.55), f1)}" stroke="{WOOD}" stroke-width="2.5"/>')
    rnd = random.Random(11)
    tags = []
    for _ in range(120):
        d = rnd.uniform(f0 + 0.1, f1 - 0.2)
        y = rnd.choice((1.05, 0.55)) - 0.03
        c = cam.p(fx - 0.02, Y(y), d)
        k = cam.scale(d)
        col = rnd.choice(('#FFFFFF', '#FFFFFF', '#FFFFFF', '#F9C7D6', '#F6D77A', '#BFE6FF'))
        tags.append(f'<rect x="{c[0] - 0.05 * k:.1f}" y="{c[1]:.1f}" width="{0.1 * k:.1f}" height="{0.16 * k:.1f}" fill="{col}" stroke="#B9B2C8" stroke-width="0.5" transform="rotate({rnd.uniform(-15, 15):.0f} {c[0]:.1f} {c[1]:.1f})"/>')
    tx, td = -0.95, 13.0
    k = cam.scale(td)
    table = (block(cam, tx - 0.6, tx + 0.15, Y(0.78), Y(0.72), td, td + 0.8, '#F4EFE6', WOOD_SH, WOOD, 0.35, OUT_FAR)
             + ''.join(f'<path d="M{cam.s(x, Y(0.72), td + dd)} L{cam.s(x, Y(0), td + dd)}" stroke="{WOOD_SH}" stroke-width="1.5"/>' for x in (tx - 0.55, tx + 0.1) for dd in (0.05, 0.75))
             + ''.join(f'<rect x="{cam.p(tx - 0.45 + 0.15 * j, Y(0.8), td + dd)[0]:.1f}" y="{cam.p(0, Y(0.8), td + dd)[1] - 0.05 * k:.1f}" width="{0.1 * k:.1f}" height="{0.05 * k:.1f}" fill="#FFFFFF" stroke="#B9B2C8" stroke-width="0.5"/>' for j in range(3) for dd in (0.2, 0.5))
             + f'<path d="M{cam.s(tx - 0.05, Y(0.8), td + 0.15)} l{0.12 * k:.1f} {-0.03 * k:.1f}" stroke="#E36B5E" stroke-width="1.5"/>'
             # the sign on its post: WRITE A WISH, TIE IT ON
             + f'<path d="M{cam.s(tx + 0.05, Y(0), td + 0.5)} L{cam.s(tx + 0.05, Y(1.35), td + 0.5)}" stroke="{WOOD_SH}" stroke-width="2"/>'
             + quad(cam, [(tx - 0.35, Y(1.75), td + 0.5), (tx + 0.45, Y(1.75), td + 0.5), (tx + 0.45, Y(1.3), td + 0.5), (tx - 0.35, Y(1.3), td + 0.5)], '#FBF4E4', 0.45, 1)
             + label(cam, (tx + 0.05, Y(1.58), td + 0.49), (1, 0, 0), 'WRITE A WISH', 0.1, '#C94A4A', 800, 'middle')
             + label(cam, (tx + 0.05, Y(1.42), td + 0.49), (1, 0, 0), 'TIE IT ON', 0.1, '#6E5638', 800, 'middle'))
    out.append(f'<g opacity="{{{{tags_op}}}}">{"".join(tags)}{table}</g>')
    return '\n'.join(out)


def tortoise():
    """Mayor's paddock on the right: a low fence, straw, his house and his own sign; Mayor himself."""
    x0, x1, d0, d1 = 2.4, 10.0, 5.0, 13.0
    out = [quad(cam, [(x0, Y(0.01), d0), (x1, Y(0.01), d0), (x1, Y(0.01), d1), (x0, Y(0.01), d1)], '#D9C48A', 0.25)]
    # in winter his yard lies under a thin snow, trodden only by the keeper
    out.append(poly(cam.poly([(x0, Y(0.012), d0), (x1, Y(0.012), d0), (x1, Y(0.012), d1), (x0, Y(0.012), d1)]), '#F6F8FB', extra='opacity="{{yard_snow}}"'))
    steps = ''.join(f'<ellipse cx="{cam.p(x0 + 1.2 + 0.3 * (k % 2) + 0.35 * k, Y(0.013), d0 + 0.8 + k * 0.7)[0]:.1f}" cy="{cam.p(x0, Y(0.013), d0 + 0.8 + k * 0.7)[1]:.1f}" rx="{0.1 * cam.scale(d0 + 0.8 + k * 0.7):.1f}" ry="{0.035 * cam.scale(d0 + 0.8 + k * 0.7):.1f}"/>' for k in range(8))
    # the fence's blue shadow along the snow, and a drift against the house
    steps += poly(cam.poly([(x0, Y(0.014), d0), (x0 + 0.5, Y(0.014), d0), (x0 + 0.5, Y(0.014), d1), (x0, Y(0.014), d1)]), '#DCE4EE')
    out.append(f'<g fill="#C9D3E0" opacity="{{{{yard_snow}}}}">{steps}</g>')
    out.append(block(cam, x0 + 4.0, x0 + 7.0, Y(1.5), Y(0), d1 - 2.5, d1 - 0.5, WOOD, WOOD_SH, WOOD, 0.35))
    out.append(quad(cam, [(x0 + 4.9, Y(0.9), d1 - 2.51), (x0 + 6.1, Y(0.9), d1 - 2.51), (x0 + 6.1, Y(0), d1 - 2.51), (x0 + 4.9, Y(0), d1 - 2.51)], '#4A3F55', 0.3))
    # his house shut for the winter: the door closed and latched, the red lamp's glow in the little window
    out.append(f'<g opacity="{{{{shut_op}}}}">'
               + quad(cam, [(x0 + 4.9, Y(0.9), d1 - 2.52), (x0 + 6.1, Y(0.9), d1 - 2.52), (x0 + 6.1, Y(0), d1 - 2.52), (x0 + 4.9, Y(0), d1 - 2.52)], '#A8744E', 0.35)
               + ''.join(f'<path d="M{cam.s(x0 + 4.9, Y(y), d1 - 2.53)} L{cam.s(x0 + 6.1, Y(y), d1 - 2.53)}" stroke="#7E5438" stroke-width="2"/>' for y in (0.3, 0.6))
               + f'<circle cx="{cam.p(x0 + 5.95, Y(0.45), d1 - 2.53)[0]:.1f}" cy="{cam.p(x0 + 5.95, Y(0.45), d1 - 2.53)[1]:.1f}" r="3" fill="#4A3F55"/>'
               # the little window by the door, for visitors to look in on him, and his box's number
               + quad(cam, [(x0 + 4.2, Y(0.95), d1 - 2.52), (x0 + 4.7, Y(0.95), d1 - 2.52), (x0 + 4.7, Y(0.55), d1 - 2.52), (x0 + 4.2, Y(0.55), d1 - 2.52)], '#E8664E', 0.45)
               + f'<circle cx="{cam.p(x0 + 4.45, Y(0.75), d1 - 2.53)[0]:.1f}" cy="{cam.p(x0 + 4.45, Y(0.75), d1 - 2.53)[1]:.1f}" r="5" fill="#FFC08A" opacity="0.8"/>'
               + f'<path d="M{cam.s(x0 + 4.45, Y(0.95), d1 - 2.53)} L{cam.s(x0 + 4.45, Y(0.55), d1 - 2.53)}" stroke="#7E5438" stroke-width="1.5"/>'
               + quad(cam, [(x0 + 4.25, Y(1.35), d1 - 2.52), (x0 + 4.65, Y(1.35), d1 - 2.52), (x0 + 4.65, Y(1.05), d1 - 2.52), (x0 + 4.25, Y(1.05), d1 - 2.52)], '#FBF4E4', 0.45, 1)
               + label(cam, (x0 + 4.45, Y(1.12), d1 - 2.53), (1, 0, 0), '3', 0.24, '#C94A4A', 800, 'middle')
               + '</g>')
    a, b, c = cam.p(x0 + 3.7, Y(1.5), d1 - 2.5), cam.p(x0 + 5.5, Y(2.5), d1 - 2.5), cam.p(x0 + 7.3, Y(1.5), d1 - 2.5)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} Z" fill="#6F9E7E" stroke="{ink("#6F9E7E")}" stroke-width="{OUT}"/>')
    out.append(f'<path d="M{a[0] + 4:.1f} {a[1] - 2:.1f} L{b[0]:.1f} {b[1] + 3:.1f} L{c[0] - 4:.1f} {c[1] - 2:.1f} L{b[0]:.1f} {b[1] + 12:.1f} Z" fill="#F6F8FB" stroke="#C9D3E0" stroke-width="1.2" opacity="{{{{yard_snow}}}}"/>')
    # Mayor, out in his yard from spring to autumn
    out.append('<g opacity="{{mayor_op}}">')
    m = cam.p(x0 + 1.5, Y(0.01), 6.6)     # near the fence, where he can be seen from the path
    s = cam.scale(6.6) * 1.3
    out.append(f'<ellipse cx="{m[0] + 0.2 * s:.1f}" cy="{m[1]:.1f}" rx="{0.8 * s:.1f}" ry="{0.12 * s:.1f}" fill="#4A5A60" opacity="{{{{shadow_op}}}}"/>'
               f'<path d="M{m[0] - 0.7 * s:.1f} {m[1] - 0.1 * s:.1f} C{m[0] - 0.7 * s:.1f} {m[1] - 0.9 * s:.1f} {m[0] + 0.7 * s:.1f} {m[1] - 0.9 * s:.1f} {m[0] + 0.7 * s:.1f} {m[1] - 0.1 * s:.1f} Z" fill="#9A7E52" stroke="#6E5638" stroke-width="{OUT}"/>'
               f'<path d="M{m[0] - 0.35 * s:.1f} {m[1] - 0.12 * s:.1f} L{m[0] - 0.2 * s:.1f} {m[1] - 0.5 * s:.1f} L{m[0] + 0.2 * s:.1f} {m[1] - 0.5 * s:.1f} L{m[0] + 0.35 * s:.1f} {m[1] - 0.12 * s:.1f} M{m[0] - 0.2 * s:.1f} {m[1] - 0.5 * s:.1f} L{m[0] - 0.45 * s:.1f} {m[1] - 0.55 * s:.1f} M{m[0] + 0.2 * s:.1f} {m[1] - 0.5 * s:.1f} L{m[0] + 0.45 * s:.1f} {m[1] - 0.55 * s:.1f}" stroke="#6E5638" stroke-width="1.5" fill="none"/>'
               f'<path d="M{m[0] - 0.7 * s:.1f} {m[1] - 0.2 * s:.1f} C{m[0] - 1.0 * s:.1f} {m[1] - 0.3 * s:.1f} {m[0] - 1.15 * s:.1f} {m[1] - 0.15 * s:.1f} {m[0] - 1.1 * s:.1f} {m[1] - 0.05 * s:.1f} C{m[0] - 0.95 * s:.1f} {m[1] + 0.02 * s:.1f} {m[0] - 0.75 * s:.1f} {m[1] - 0.05 * s:.1f} {m[0] - 0.65 * s:.1f} {m[1] - 0.1 * s:.1f} Z" fill="#A8A070" stroke="#6E5638" stroke-width="1.2"/>'
               f'<circle cx="{m[0] - 1.0 * s:.1f}" cy="{m[1] - 0.17 * s:.1f}" r="{0.03 * s:.1f}" fill="#3A2E4A"/>'
               f'<path d="M{m[0] - 0.4 * s:.1f} {m[1] - 0.08 * s:.1f} l0 {0.08 * s:.1f} M{m[0] + 0.4 * s:.1f} {m[1] - 0.08 * s:.1f} l0 {0.08 * s:.1f}" stroke="#A8A070" stroke-width="{0.12 * s:.1f}" stroke-linecap="round"/>')
    out.append('</g>')
    # the low fence along the path, and his sign
    rails = []
    for dd in [d0 + 0.5 * k for k in range(17)]:
        rails.append(f'M{cam.s(x0, Y(0), dd)} L{cam.s(x0, Y(0.8), dd)}')
    out.append(f'<path d="{" ".join(rails)}" stroke="{WOOD_SH}" stroke-width="3"/>')
    out.append(f'<path d="M{cam.s(x0, Y(0.75), d0)} L{cam.s(x0, Y(0.75), d1)} M{cam.s(x0, Y(0.4), d0)} L{cam.s(x0, Y(0.4), d1)}" stroke="{WOOD}" stroke-width="4"/>')
    sx, sd = 2.1, 4.4
    out.append(block(cam, sx - 0.04, sx + 0.04, Y(1.2), Y(0), sd, sd + 0.08, WOOD_SH, WOOD_SH, WOOD_SH))
    out.append(quad(cam, [(sx - 0.55, Y(1.75), sd - 0.01), (sx + 0.55, Y(1.75), sd - 0.01), (sx + 0.55, Y(1.15), sd - 0.01), (sx - 0.55, Y(1.15), sd - 0.01)], '#FBF4E4', 0.45))
    out.append(label(cam, (sx, Y(1.52), sd - 0.02), (1, 0, 0), 'MAYOR', 0.2, '#6E5638', 800, 'middle'))
    out.append(label(cam, (sx, Y(1.3), sd - 0.02), (1, 0, 0), 'AGE: NOBODY KNOWS', 0.075, '#6E5638', 700, 'middle'))
    # the keeper's winter card pinned over the lower half of the sign
    out.append('<g opacity="{{shut_op}}">'
               + quad(cam, [(sx - 0.42, Y(1.42), sd - 0.03), (sx + 0.46, Y(1.40), sd - 0.03), (sx + 0.44, Y(1.1), sd - 0.03), (sx - 0.44, Y(1.12), sd - 0.03)], '#FFFFFF', 0.45, 1.2)
               + label(cam, (sx, Y(1.27), sd - 0.04), (1, 0, 0), 'ASLEEP IN BOX THREE', 0.07, '#C94A4A', 800, 'middle')
               + label(cam, (sx, Y(1.17), sd - 0.04), (1, 0, 0), 'SEE YOU IN SPRING', 0.06, '#6E5638', 700, 'middle')
               + f'<circle cx="{cam.p(sx, Y(1.38), sd - 0.04)[0]:.1f}" cy="{cam.p(sx, Y(1.38), sd - 0.04)[1]:.1f}" r="3" fill="#E36B5E"/></g>')
    return '\n'.join(out)


def birthday():
    """Mayor's birthday, which the zoo keeps twice a year since nobody knows the day: in spring a card in
    felt pen pinned under his sign, in autumn bunting along his fence and a banner over his yard; and both
    times the keepers' cake in front of him, a pile of lettuce with a carrot standing in it for a candle."""
    x0, sx, sd = 2.4, 2.1, 4.4
    out = []
    # the keepers' cake: lettuce leaves heaped on a wooden board, a carrot upright on top
    c = cam.p(x0 + 0.6, Y(0.01), 5.0)
    s = cam.scale(5.0)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.42 * s:.1f}" ry="{0.08 * s:.1f}" fill="{WOOD}" stroke="{ink(WOOD)}" stroke-width="1.4"/>')
    for k, (dx, dy, r, col) in enumerate(((-0.2, 0.06, 0.17, '#7DBA52'), (0.18, 0.06, 0.17, '#8CC85E'), (0, 0.12, 0.2, '#A4D86E'),
                                          (-0.1, 0.24, 0.14, '#8CC85E'), (0.1, 0.25, 0.14, '#7DBA52'), (0, 0.33, 0.12, '#B8E484'))):
        x, y = c[0] + dx * s, c[1] - dy * s
        out.append(f'<path d="M{x - r * s:.1f} {y:.1f} C{x - r * s:.1f} {y - 1.3 * r * s:.1f} {x + r * s:.1f} {y - 1.3 * r * s:.1f} {x + r * s:.1f} {y:.1f} '
                   f'Q{x + 0.5 * r * s:.1f} {y - 0.2 * r * s:.1f} {x:.1f} {y + 0.1 * r * s:.1f} Q{x - 0.5 * r * s:.1f} {y - 0.2 * r * s:.1f} {x - r * s:.1f} {y:.1f} Z" '
                   f'fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                   f'<path d="M{x:.1f} {y:.1f} L{x:.1f} {y - 0.9 * r * s:.1f}" stroke="#DDF2B8" stroke-width="1"/>')
    t = (c[0], c[1] - 0.42 * s)
    out.append(f'<path d="M{t[0] - 0.05 * s:.1f} {t[1]:.1f} L{t[0]:.1f} {t[1] - 0.34 * s:.1f} L{t[0] + 0.05 * s:.1f} {t[1]:.1f} Z" fill="#F08A3C" stroke="#B8602A" stroke-width="1.2"/>'
               f'<path d="M{t[0]:.1f} {t[1] - 0.33 * s:.1f} l{-0.06 * s:.1f} {-0.1 * s:.1f} M{t[0]:.1f} {t[1] - 0.33 * s:.1f} l0 {-0.12 * s:.1f} M{t[0]:.1f} {t[1] - 0.33 * s:.1f} l{0.06 * s:.1f} {-0.1 * s:.1f}" stroke="#5E9A48" stroke-width="2" stroke-linecap="round"/>'
               f'<path d="M{t[0] - 0.03 * s:.1f} {t[1] - 0.1 * s:.1f} l{0.05 * s:.1f} {-0.02 * s:.1f} M{t[0] - 0.02 * s:.1f} {t[1] - 0.2 * s:.1f} l{0.04 * s:.1f} {-0.02 * s:.1f}" stroke="#B8602A" stroke-width="1"/>')
    cake = f'<g opacity="{{{{cake_op}}}}">{"".join(out)}</g>'
    # spring: the card in felt pen pinned under his sign
    card = (quad(cam, [(sx - 0.5, Y(1.12), sd - 0.03), (sx + 0.52, Y(1.10), sd - 0.03), (sx + 0.5, Y(0.72), sd - 0.03), (sx - 0.5, Y(0.74), sd - 0.03)], '#FFF6C8', 0.45, 1.2)
            + label(cam, (sx, Y(0.98), sd - 0.04), (1, 0, 0), 'HAPPY 100TH', 0.1, '#E3566E', 800, 'middle')
            + label(cam, (sx, Y(0.84), sd - 0.04), (1, 0, 0), 'BIRTHDAY, MAYOR!', 0.08, '#3E7FC0', 800, 'middle')
            + ''.join(f'<circle cx="{cam.p(x, Y(1.08), sd - 0.04)[0]:.1f}" cy="{cam.p(x, Y(1.08), sd - 0.04)[1]:.1f}" r="2.5" fill="#E36B5E"/>' for x in (sx - 0.4, sx + 0.42)))
    # autumn: bunting along the top of his fence on three poles, and the banner over his yard
    party = []
    for d in (5.0, 9.0, 13.0):
        party.append(f'<path d="M{cam.s(x0, Y(0), d)} L{cam.s(x0, Y(1.9), d)}" stroke="{WOOD_SH}" stroke-width="{max(2, 0.05 * cam.scale(d)):.1f}"/>')
    cols = ('#F17F8F', '#7FC4EA', '#F6D77A', '#FBF6EA', '#8CC85E')
    flags, n = [], 0
    for da, db in ((5.0, 9.0), (9.0, 13.0)):
        pts = [(x0, Y(1.9) + 0.35 * 4 * (i / 10) * (1 - i / 10), da + (db - da) * i / 10) for i in range(11)]
        party.append('<path d="M' + ' L'.join('%.1f %.1f' % cam.p(*q) for q in pts) + '" stroke="#6E5638" stroke-width="1.2" fill="none"/>')
        for a, b in zip(pts[:-1], pts[1:]):
            m = ((a[0] + b[0]) / 2, (a[1] + b[1]) / 2 + 0.3, (a[2] + b[2]) / 2)
            col = cols[n % len(cols)]
            n += 1
            flags.append(poly(cam.poly([a, b, m]), col, ink(col), 1))
    party.append(''.join(flags))
    bd, bx0, bx1 = 8.0, 2.5, 4.9
    for x in (bx0, bx1):
        party.append(block(cam, x - 0.04, x + 0.04, Y(2.5), Y(0), bd, bd + 0.08, WOOD_SH, WOOD_SH, WOOD_SH, 0.35, 1.4))
    party.append(quad(cam, [(bx0, Y(2.45), bd - 0.01), (bx1, Y(2.45), bd - 0.01), (bx1, Y(1.95), bd - 0.01), (bx0, Y(1.95), bd - 0.01)], '#FBF6EA', 0.4, 1.4))
    party.append(quad(cam, [(bx0, Y(2.45), bd - 0.015), (bx1, Y(2.45), bd - 0.015), (bx1, Y(2.38), bd - 0.015), (bx0, Y(2.38), bd - 0.015)], '#F17F8F', 0.4, 1))
    party.append(label(cam, ((bx0 + bx1) / 2, Y(2.1), bd - 0.02), (1, 0, 0), 'HAPPY 100TH, MAYOR', 0.2, '#C94A4A', 800, 'middle'))
    return (cake, f'<g opacity="{{{{card_op}}}}">{card}</g>', f'<g opacity="{{{{party_op}}}}">{"".join(party)}</g>')


def arch():
    """The zoo's gateway over the path, far: a wooden arch with animals cut out along the top."""
    d = 34.0
    out = []
    for x in (-3.0, 3.0):
        out.append(block(cam, x - 0.3, x + 0.3, Y(4.5), Y(0), d, d + 0.6, WOOD, WOOD_SH, WOOD, 0.35, OUT_FAR))
    out.append(quad(cam, [(-3.6, Y(5.4), d - 0.01), (3.6, Y(5.4), d - 0.01), (3.6, Y(4.4), d - 0.01), (-3.6, Y(4.4), d - 0.01)], '#6F9E7E', 0.4, OUT_FAR))
    out.append(label(cam, (0, Y(4.7), d - 0.02), (1, 0, 0), 'MOONPIER ZOO', 0.6, '#FBF6EA', 800, 'middle'))
    return '\n'.join(out)


def scene():
    cake, card, party = birthday()
    trees = ''.join(planted(cam, k, x, Y(0), d, h, h * 0.8) for x, d, h, k in ((14, 30, 10, 'roundtree'), (-18, 34, 10, 'roundtree'), (8, 38, 9, 'cherry'), (20, 20, 9, 'roundtree')))
    body = [sky_layer(0, 0, 720, 700), clouds([(40, 120, 220, 'puff'), (460, 170, 190, 'puff'), (250, 320, 240, 'long')]),
            overcast(0, 0, 720, 660),
            ground(), trees, arch(), pandas(), penguins(), party, tortoise(), cake, card,
            '<use href="#roundtree" x="-260" y="-300" width="560" height="740"/>',
            grade(),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('The zoo on Moonpier: the penguin pool, the red pandas, Mayor the tortoise', defs, '\n'.join(body))


def params(h, s, w):
    p = light(h, w, s)
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['ice_op'] = 1 if s == 3 else 0
    p['snow_cap'] = 0.9 if s == 3 else 0
    if s == 0:
        p['leaf_op'] = 1
    # Mayor sleeps the winter indoors: his yard empty under the snow, his house shut
    p['mayor_op'] = 0 if s == 3 else 1
    p['shut_op'] = 1 if s == 3 else 0
    p['yard_snow'] = 0.9 if s == 3 else 0
    p['tags_op'] = 1 if s == 3 else 0
    p['cake_op'] = p['card_op'] = p['party_op'] = 0
    return p


def birthday_params(s):
    p = params(1, s, 0)
    p['cake_op'] = 1
    p['card_op' if s == 0 else 'party_op'] = 1
    return p


write('03020', scene(), variants('03020', False, True, False, params)
      + [('b03020_card', birthday_params(0)), ('b03020_bunting', birthday_params(2))],
      'The zoo on Moonpier, by season; in winter Mayor is asleep indoors in box three and his yard lies empty, and the pandas\' fence is white with wish tags; '
      'his birthdays: b03020_card in spring (a card under his sign), b03020_bunting in autumn (bunting and a banner), '
      'each with the keepers\' lettuce cake.')
