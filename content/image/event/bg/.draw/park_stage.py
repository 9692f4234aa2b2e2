"""The open-air stage in Lantern Park: the white band shell with its ribbed half-dome over the boards,
music stands and chairs set out for the Sunday brass band, rows of green benches on the lawn facing
it, bunting between the lamp posts and the park's trees round about."""
from kit import *
from outdoors import snow_field, drift, lamp_snow, snow_slab, SNOW, SNOW_SH, SNOW_DEFS
from stage_acts import choir, recital_piano
from stage_days import kites, park_days
import math
import random

cam = Cam(360, 640, 500)
EYE = 1.5


def Y(h):
    return EYE - h


SHELL, SHELL_SH = '#F7F2E8', '#E2D8C6'
BOARDS, BOARDS_SH = '#C98E5E', '#A8744C'
BENCH, BENCH_SH = '#5E8E6E', '#4A7458'
SD = 13.0   # the stage's front edge
SW = 6.0    # half its width


def lawn():
    out = [quad(cam, [(-80, Y(0), 1.0), (80, Y(0), 1.0), (80, Y(0), 200), (-80, Y(0), 200)], '{{grass}}', 0.2)]
    stripes = ''.join(poly(cam.poly([(i * 2.0, Y(0), 1.0), ((i + 1) * 2.0, Y(0), 1.0), ((i + 1) * 2.0, Y(0), SD), (i * 2.0, Y(0), SD)]), '{{grass_dk}}') for i in range(-14, 14, 2))
    out.append(f'<g opacity="0.2">{stripes}</g>')
    # the aisle up the middle, worn to earth
    out.append(quad(cam, [(-0.6, Y(0.005), 1.0), (0.6, Y(0.005), 1.0), (0.6, Y(0.005), SD), (-0.6, Y(0.005), SD)], '#D9CFB4', 0.2, 1))
    out.append(poly(cam.poly([(-80, Y(0.01), 1.0), (80, Y(0.01), 1.0), (80, Y(0.01), 200), (-80, Y(0.01), 200)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.3"'))
    # after a night's snow nobody has crossed: the lawn and the aisle one white sheet, shaded in the
    # lee of each row of benches
    snow = [snow_field(cam, Y(0.02))]
    for row in range(4):
        d = SD - 3.2 - row * 2.2
        for side in (-1, 1):
            snow.append(drift(cam, side * 3.25, Y(0.02), d - 0.25, 2.6, 0.35, SNOW_SH, 0.6))
    out.append(f'<g opacity="{{{{snow_op}}}}">{"".join(snow)}</g>')
    return '\n'.join(out)


def shell():
    out = []
    h0 = 1.2   # the boards stand this high
    # the stage: front face and top
    out.append(block(cam, -SW, SW, Y(h0), Y(0), SD, SD + 8, BOARDS, BOARDS_SH, BOARDS_SH))
    out.append(boards(cam, -SW, SW, Y(h0), SD, SD + 8, 0.5, BOARDS_SH))
    for k in range(9):
        x = -SW + 0.6 + k * (2 * SW - 1.2) / 8
        out.append(f'<path d="M{cam.s(x, Y(h0 - 0.1), SD - 0.01)} L{cam.s(x, Y(0.05), SD - 0.01)}" stroke="{ink(BOARDS_SH, 0.2)}" stroke-width="1.5"/>')
    # steps up the front, in the middle
    for k in range(3):
        out.append(block(cam, -1.2, 1.2, Y(0.4 * (k + 1)), Y(0.4 * k), SD - 1.2 + 0.4 * k, SD - 0.8 + 0.4 * k, BOARDS, BOARDS_SH, BOARDS))
    # the boards and the steps under an unbroken sheet of snow
    snow = [snow_slab(cam, -SW - 0.03, SW + 0.03, Y(h0), SD - 0.04, SD + 8, 0.18)]
    snow += [snow_slab(cam, -1.23, 1.23, Y(0.4 * (k + 1)), SD - 1.23 + 0.4 * k, SD - 0.8 + 0.4 * k, 0.14) for k in range(3)]
    out.append(f'<g opacity="{{{{snow_op}}}}">{"".join(snow)}</g>')
    # the shell: a half-dome, ribbed, darker inside at the back
    cx, cd = 0.0, SD + 8
    R = SW
    inner = [(cx + R * math.cos(math.pi * (1 - k / 24)), Y(h0 + R * 1.05 * math.sin(math.pi * k / 24)), cd) for k in range(25)]
    out.append(poly(cam.poly(inner + [(SW, Y(h0), cd), (-SW, Y(h0), cd)]), SHELL_SH, ink(SHELL_SH), OUT))
    for k in range(1, 5):
        r = R * (1 - k * 0.17)
        arc = [(cx + r * math.cos(math.pi * (1 - j / 20)), Y(h0 + r * 1.05 * math.sin(math.pi * j / 20)), cd - k * 1.3) for j in range(21)]
        col = mix(SHELL_SH, '#9A8AA8', k * 0.08)
        out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in arc)}" stroke="{col}" stroke-width="{3 + k}" fill="none"/>')
    # the shell's lip facing us, thick and white
    lip_o = [(cx + (R + 0.6) * math.cos(math.pi * (1 - k / 24)), Y(h0 + (R + 0.6) * 1.05 * math.sin(math.pi * k / 24)), SD + 0.6) for k in range(25)]
    lip_i = [(cx + R * math.cos(math.pi * (1 - k / 24)), Y(h0 + R * 1.05 * math.sin(math.pi * k / 24)), SD + 0.6) for k in range(24, -1, -1)]
    out.append(poly(cam.poly(lip_o + lip_i), SHELL, ink(SHELL, 0.45), OUT))
    cap = [(cx + (R + 0.62) * math.cos(math.pi * (1 - k / 24)), Y(h0 + (R + 0.62) * 1.05 * math.sin(math.pi * k / 24)), SD + 0.6) for k in range(3, 22)]
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in cap)}" stroke="{SNOW_SH}" stroke-width="7" stroke-linecap="round" fill="none" opacity="{{{{snow_op}}}}"/>'
               f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in cap)}" stroke="{SNOW}" stroke-width="4.5" stroke-linecap="round" fill="none" opacity="{{{{snow_op}}}}"/>')
    # inside: the ribs running back to the apse
    for j in range(2, 23, 4):
        a = (cx + R * math.cos(math.pi * (1 - j / 24)), Y(h0 + R * 1.05 * math.sin(math.pi * j / 24)), SD + 0.6)
        b = (cx + R * 0.3 * math.cos(math.pi * (1 - j / 24)), Y(h0 + R * 0.3 * 1.05 * math.sin(math.pi * j / 24)), cd - 5)
        out.append(f'<path d="M{cam.s(*a)} L{cam.s(*b)}" stroke="{SHELL_SH}" stroke-width="2"/>')
    # the band's banner on the lip's crown and a lyre
    top = cam.p(0, Y(h0 + (R + 0.3) * 1.05), SD + 0.55)
    out.append(quad(cam, [(-2.8, Y(h0 + R * 1.05 - 0.2), SD + 0.5), (2.8, Y(h0 + R * 1.05 - 0.2), SD + 0.5), (2.8, Y(h0 + R * 1.05 - 1.1), SD + 0.5), (-2.8, Y(h0 + R * 1.05 - 1.1), SD + 0.5)], '#34456E', 0.4))
    out.append(label(cam, (0, Y(h0 + R * 1.05 - 0.85), SD + 0.49), (1, 0, 0), 'LANTERN PARK BAND', 0.42, '#F6D77A', 800, 'middle'))
    out.append(f'<circle cx="{top[0]:.1f}" cy="{top[1] - 10:.1f}" r="9" fill="#F6D77A" stroke="#C9A24E" stroke-width="2"/>')
    return '\n'.join(out)


COATS = ('#34456E', '#5E4A6E', '#3F6E5A', '#8E3A40', '#4A5A7A', '#6E5A4A')
HAIR = ('#4A3A30', '#C9A24E', '#8A5A3A', '#2E2A36', '#B8B0A8')
TOPS = ('#F4F1EA', '#F9C7D6', '#BFE0F4', '#F6D77A', '#C8E6B0', '#E36B5E', '#FFFFFF')   # summer shirts and blouses


def instrument(hb, s, i):
    """A player's brass, up and playing: a cornet held out to the side, a tenor horn on the chest or the
    bell of a euphonium over the shoulder, in turn along the rows."""
    kind = i % 3
    brass, dark = '#E8C36A', '#B08A3E'
    mx, my = hb[0], hb[1] - 0.04 * s
    if kind == 0:
        bx, by = mx + 0.3 * s, my + 0.04 * s
        return (f'<path d="M{mx:.1f} {my:.1f} L{bx:.1f} {by:.1f}" stroke="{brass}" stroke-width="{max(1.5, 0.05 * s):.1f}"/>'
                f'<ellipse cx="{bx:.1f}" cy="{by:.1f}" rx="{0.04 * s:.1f}" ry="{0.07 * s:.1f}" fill="{brass}" stroke="{dark}" stroke-width="0.8"/>')
    if kind == 1:
        cx, cy = mx + 0.02 * s, my + 0.26 * s
        return (f'<path d="M{mx:.1f} {my:.1f} L{cx:.1f} {cy - 0.08 * s:.1f}" stroke="{brass}" stroke-width="{max(1.2, 0.03 * s):.1f}"/>'
                f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{0.1 * s:.1f}" ry="{0.13 * s:.1f}" fill="{brass}" stroke="{dark}" stroke-width="0.8"/>'
                f'<circle cx="{cx + 0.05 * s:.1f}" cy="{cy - 0.12 * s:.1f}" r="{0.06 * s:.1f}" fill="#F6D77A" stroke="{dark}" stroke-width="0.8"/>')
    cx, cy = mx - 0.2 * s, my - 0.1 * s
    return (f'<path d="M{mx:.1f} {my:.1f} Q{mx - 0.1 * s:.1f} {my + 0.25 * s:.1f} {cx:.1f} {cy + 0.1 * s:.1f}" stroke="{brass}" stroke-width="{max(1.5, 0.06 * s):.1f}" fill="none"/>'
            f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{0.13 * s:.1f}" fill="#F6D77A" stroke="{dark}" stroke-width="1"/>'
            f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{0.07 * s:.1f}" fill="{dark}" opacity="0.5"/>')


def band():
    """Chairs and music stands on the boards in two curved rows, the big drum at the back; the players in
    their coats for a winter rehearsal, the youngest with his triangle at the end of the back row; all
    put away in the winter after snow, when the stage stands empty."""
    out = ['<g opacity="{{band_op}}">']
    h0 = 1.2
    for row, (r, n) in enumerate(((3.2, 7), (5.2, 9))):
        for k in range(n):
            a = math.pi * (0.15 + 0.7 * k / (n - 1))
            x, d = -r * math.cos(a), SD + 1.0 + (7 - r) * 0.6 + r * 0.35 * math.sin(a)
            s = cam.scale(d)
            seat = cam.p(x, Y(h0 + 0.45), d + 0.3)
            foot = cam.p(x, Y(h0), d + 0.3)
            out.append(f'<path d="M{seat[0] - 0.18 * s:.1f} {seat[1]:.1f} L{foot[0] - 0.18 * s:.1f} {foot[1]:.1f} M{seat[0] + 0.18 * s:.1f} {seat[1]:.1f} L{foot[0] + 0.18 * s:.1f} {foot[1]:.1f}" stroke="#4A3F55" stroke-width="1.5"/>'
                       f'<rect x="{seat[0] - 0.22 * s:.1f}" y="{seat[1] - 0.45 * s:.1f}" width="{0.44 * s:.1f}" height="{0.45 * s:.1f}" rx="2" fill="#C94A4A" stroke="#8E3A40" stroke-width="1"/>')
            # the players, for a rehearsal: a coat, a scarf and a head over each chair
            coat = COATS[(row * 7 + k * 3) % len(COATS)]
            hb = cam.p(x - 0.14, Y(h0 + 1.22), d + 0.25)
            out.append(f'<g opacity="{{{{players_op}}}}"><path d="M{seat[0] - 0.2 * s:.1f} {seat[1] + 0.05 * s:.1f} L{hb[0] - 0.17 * s:.1f} {hb[1] + 0.08 * s:.1f} Q{hb[0]:.1f} {hb[1] - 0.02 * s:.1f} {hb[0] + 0.17 * s:.1f} {hb[1] + 0.08 * s:.1f} L{seat[0] + 0.2 * s:.1f} {seat[1] + 0.05 * s:.1f} Z" fill="{coat}" stroke="{ink(coat)}" stroke-width="1"/>'
                       f'<g opacity="{{{{shirt_op}}}}"><path d="M{seat[0] - 0.2 * s:.1f} {seat[1] + 0.05 * s:.1f} L{hb[0] - 0.17 * s:.1f} {hb[1] + 0.08 * s:.1f} Q{hb[0]:.1f} {hb[1] - 0.02 * s:.1f} {hb[0] + 0.17 * s:.1f} {hb[1] + 0.08 * s:.1f} L{seat[0] + 0.2 * s:.1f} {seat[1] + 0.05 * s:.1f} Z" fill="#FBF6EA" stroke="#B9B2C8" stroke-width="1"/>'
                       f'<path d="M{hb[0]:.1f} {hb[1] + 0.06 * s:.1f} L{hb[0]:.1f} {hb[1] + 0.3 * s:.1f}" stroke="#8E3A40" stroke-width="{max(1.2, 0.04 * s):.1f}"/></g>'
                       f'<path d="M{hb[0] - 0.12 * s:.1f} {hb[1] + 0.06 * s:.1f} L{hb[0] + 0.12 * s:.1f} {hb[1] + 0.06 * s:.1f}" stroke="{COATS[(row + k) % len(COATS)]}" stroke-width="{max(1.5, 0.07 * s):.1f}" opacity="{{{{scarf_op}}}}"/>'
                       f'<circle cx="{hb[0]:.1f}" cy="{hb[1] - 0.1 * s:.1f}" r="{0.12 * s:.1f}" fill="#F1C9A5" stroke="#B98A6A" stroke-width="0.8"/>'
                       f'<path d="M{hb[0] - 0.12 * s:.1f} {hb[1] - 0.12 * s:.1f} A{0.12 * s:.1f} {0.12 * s:.1f} 0 0 1 {hb[0] + 0.12 * s:.1f} {hb[1] - 0.12 * s:.1f} Z" fill="{HAIR[k % len(HAIR)]}"/>'
                       f'<g opacity="{{{{horns_op}}}}">{instrument(hb, s, row * 9 + k)}</g></g>')
            if row == 0 and k == n - 1:
                end_of_back_row = (x, d)
            st = cam.p(x + 0.1, Y(h0 + 1.1), d)
            sf = cam.p(x + 0.1, Y(h0), d)
            out.append(f'<path d="M{sf[0]:.1f} {sf[1]:.1f} L{st[0]:.1f} {st[1]:.1f}" stroke="#4A3F55" stroke-width="1.5"/>'
                       f'<path d="M{st[0] - 0.25 * s:.1f} {st[1] - 0.25 * s:.1f} L{st[0] + 0.25 * s:.1f} {st[1] - 0.25 * s:.1f} L{st[0] + 0.22 * s:.1f} {st[1]:.1f} L{st[0] - 0.22 * s:.1f} {st[1]:.1f} Z" fill="#4A3F55"/>'
                       f'<rect x="{st[0] - 0.18 * s:.1f}" y="{st[1] - 0.22 * s:.1f}" width="{0.36 * s:.1f}" height="{0.18 * s:.1f}" fill="#FBF6EA" opacity="0.9"/>'
                       # a sprig of holly tucked in the top corner of the stand for the winter songs
                       f'<g opacity="{{{{holly_op}}}}"><path d="M{st[0] + 0.12 * s:.1f} {st[1] - 0.26 * s:.1f} l{-0.12 * s:.1f} {-0.06 * s:.1f} l{0.04 * s:.1f} {0.08 * s:.1f} z M{st[0] + 0.14 * s:.1f} {st[1] - 0.26 * s:.1f} l{0.1 * s:.1f} {-0.09 * s:.1f} l{-0.02 * s:.1f} {0.1 * s:.1f} z" fill="#3F8C4B" stroke="#2E6A3A" stroke-width="0.6"/>'
                       f'<circle cx="{st[0] + 0.12 * s:.1f}" cy="{st[1] - 0.25 * s:.1f}" r="{max(1.2, 0.035 * s):.1f}" fill="#D8343E"/><circle cx="{st[0] + 0.16 * s:.1f}" cy="{st[1] - 0.24 * s:.1f}" r="{max(1.2, 0.035 * s):.1f}" fill="#D8343E"/></g>')
    # the big drum at the back on its stand, its head to us: a red shell, brass hoops and lugs, the beater
    d = SD + 6.5
    s = cam.scale(d)
    c = cam.p(0, Y(h0 + 0.95), d)
    fl, fr = cam.p(-0.45, Y(h0), d), cam.p(0.45, Y(h0), d)
    r = 0.75 * s
    out.append(f'<path d="M{fl[0]:.1f} {fl[1]:.1f} L{c[0]:.1f} {c[1] + r * 0.6:.1f} L{fr[0]:.1f} {fr[1]:.1f}" stroke="#4A3F55" stroke-width="2" fill="none"/>'
               f'<ellipse cx="{c[0] + 0.12 * s:.1f}" cy="{c[1]:.1f}" rx="{r:.1f}" ry="{r:.1f}" fill="#C94A4A" stroke="#8E3A40" stroke-width="1.5"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="#FBF6EA" stroke="#E8C36A" stroke-width="{max(2.5, 0.1 * s):.1f}"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r * 0.55:.1f}" fill="none" stroke="#34456E" stroke-width="1.2"/>'
               + ''.join(f'<circle cx="{c[0] + r * math.cos(a):.1f}" cy="{c[1] + r * math.sin(a):.1f}" r="1.8" fill="#C9A24E"/>' for a in [j * math.pi / 5 for j in range(10)])
               + f'<path d="M{c[0] + r * 0.7:.1f} {c[1] + r * 0.9:.1f} L{c[0] + r * 0.25:.1f} {c[1] + r * 0.2:.1f}" stroke="#8A6A58" stroke-width="2"/>'
               f'<circle cx="{c[0] + r * 0.25:.1f}" cy="{c[1] + r * 0.2:.1f}" r="{0.09 * s:.1f}" fill="#FBF6EA" stroke="#B9B2C8" stroke-width="1"/>')
    # the band's youngest, standing at the end of the back row with his triangle
    x, d = end_of_back_row
    x, d = x + 0.55, d + 0.1
    s = cam.scale(d)
    f = cam.p(x, Y(h0), d)
    hd = cam.p(x, Y(h0 + 1.12), d)
    out.append(f'<g opacity="{{{{tobin_op}}}}">'
               f'<path d="M{f[0] - 0.09 * s:.1f} {f[1]:.1f} L{f[0] - 0.08 * s:.1f} {f[1] - 0.45 * s:.1f} M{f[0] + 0.09 * s:.1f} {f[1]:.1f} L{f[0] + 0.08 * s:.1f} {f[1] - 0.45 * s:.1f}" stroke="#34456E" stroke-width="{max(2, 0.1 * s):.1f}"/>'
               f'<path d="M{f[0] - 0.19 * s:.1f} {f[1] - 0.42 * s:.1f} L{hd[0] - 0.16 * s:.1f} {hd[1] + 0.2 * s:.1f} Q{hd[0]:.1f} {hd[1] + 0.12 * s:.1f} {hd[0] + 0.16 * s:.1f} {hd[1] + 0.2 * s:.1f} L{f[0] + 0.19 * s:.1f} {f[1] - 0.42 * s:.1f} Z" fill="#4F8FBE" stroke="{ink("#4F8FBE")}" stroke-width="1"/>'
               f'<path d="M{hd[0] - 0.12 * s:.1f} {hd[1] + 0.2 * s:.1f} L{hd[0] + 0.12 * s:.1f} {hd[1] + 0.2 * s:.1f}" stroke="#F6D77A" stroke-width="{max(1.5, 0.07 * s):.1f}"/>'
               f'<circle cx="{hd[0]:.1f}" cy="{hd[1] + 0.05 * s:.1f}" r="{0.12 * s:.1f}" fill="#F1C9A5" stroke="#B98A6A" stroke-width="0.8"/>'
               f'<path d="M{hd[0] - 0.13 * s:.1f} {hd[1] + 0.03 * s:.1f} A{0.13 * s:.1f} {0.13 * s:.1f} 0 0 1 {hd[0] + 0.13 * s:.1f} {hd[1] + 0.03 * s:.1f} Z" fill="#C94A4A"/>'
               f'<path d="M{hd[0] - 0.32 * s:.1f} {hd[1] + 0.5 * s:.1f} l{0.13 * s:.1f} {-0.24 * s:.1f} l{0.13 * s:.1f} {0.24 * s:.1f} z" fill="none" stroke="#E8C36A" stroke-width="1.5"/>'
               f'<path d="M{hd[0] - 0.19 * s:.1f} {hd[1] + 0.26 * s:.1f} l0 -{0.06 * s:.1f}" stroke="#4A3F55" stroke-width="1"/></g>')
    out.append('</g>')
    return '\n'.join(out)


def benches():
    out = []
    for row in range(4):
        d = SD - 3.2 - row * 2.2
        for side in (-1, 1):
            x0, x1 = (0.9, 5.6) if side > 0 else (-5.6, -0.9)
            out.append(block(cam, x0, x1, Y(0.47), Y(0.42), d, d + 0.45, BENCH, BENCH_SH, BENCH, 0.35, OUT_FAR if d > 10 else OUT))
            out.append(quad(cam, [(x0, Y(0.95), d + 0.45), (x1, Y(0.95), d + 0.45), (x1, Y(0.55), d + 0.45), (x0, Y(0.55), d + 0.45)], BENCH_SH, 0.35, OUT_FAR if d > 10 else OUT))
            out.append(quad(cam, [(x0, Y(0.95), d + 0.45), (x1, Y(0.95), d + 0.45), (x1, Y(0.85), d + 0.45), (x0, Y(0.85), d + 0.45)], BENCH, 0.3, 1))
            for x in (x0 + 0.2, x1 - 0.2, (x0 + x1) / 2):
                out.append(f'<path d="M{cam.s(x, Y(0.42), d + 0.1)} L{cam.s(x, Y(0), d + 0.1)} M{cam.s(x, Y(0.42), d + 0.4)} L{cam.s(x, Y(0), d + 0.4)}" stroke="#4E5B7A" stroke-width="2"/>')
            # the benches are white humps after snow
            out.append(f'<g opacity="{{{{snow_op}}}}">{snow_slab(cam, x0 - 0.03, x1 + 0.03, Y(0.47), d - 0.03, d + 0.45, 0.16)}{snow_slab(cam, x0 - 0.03, x1 + 0.03, Y(0.95), d + 0.38, d + 0.52, 0.1)}</g>')
    return '\n'.join(out)


def audience():
    """The people on the benches, seen from behind, dressed for the day: coats, scarves, woolly hats and cups
    of cocoa (or candles) in winter, light jackets in spring, shirts and sun hats in summer, half of them
    at home on a quiet autumn Sunday. The front row and the aisle are left for us."""
    rnd = random.Random(12)
    people = []
    for row in range(2, -1, -1):
        d = SD - 3.2 - row * 2.2 + 0.2
        for side in (-1, 1):
            x = 1.25
            while x < 5.4:
                if rnd.random() > 0.12:
                    people.append((side * x, d))
                x += rnd.uniform(0.5, 0.62)
    out = ['<g opacity="{{audience_op}}">']
    for i, (x, d) in enumerate(sorted(people, key=lambda q: -q[1])):
        s = cam.scale(d)
        seat = cam.p(x, Y(0.47), d)
        sh = cam.p(x, Y(1.0 + rnd.uniform(-0.04, 0.05)), d)
        coat = COATS[(i * 5) % len(COATS)]
        scarf = COATS[(i * 2 + 3) % len(COATS)] if i % 3 else '#F6D77A'
        hw, bw = 0.2 * s, 0.24 * s
        body = f'M{seat[0] - bw:.1f} {seat[1]:.1f} L{sh[0] - hw:.1f} {sh[1] + 0.06 * s:.1f} Q{sh[0]:.1f} {sh[1] - 0.06 * s:.1f} {sh[0] + hw:.1f} {sh[1] + 0.06 * s:.1f} L{seat[0] + bw:.1f} {seat[1]:.1f} Z'
        top = TOPS[i % len(TOPS)]
        # every other one stays away on a quieter Sunday, when the benches are half empty
        one = [f'<g opacity="{{{{crowd_full_op}}}}">' if i % 2 else '<g>']
        one.append(f'<path d="{body}" fill="{coat}" stroke="{ink(coat)}" stroke-width="1"/>'
                   f'<path d="{body}" fill="{top}" stroke="{ink(top)}" stroke-width="1" opacity="{{{{summer_op}}}}"/>'
                   f'<path d="M{sh[0] - 0.11 * s:.1f} {sh[1] + 0.01 * s:.1f} L{sh[0] + 0.11 * s:.1f} {sh[1] + 0.01 * s:.1f}" stroke="{scarf}" stroke-width="{max(1.5, 0.08 * s):.1f}" stroke-linecap="round" opacity="{{{{scarf_op}}}}"/>')
        hc = (sh[0], sh[1] - 0.15 * s)
        hair = HAIR[(i * 3) % len(HAIR)]
        one.append(f'<circle cx="{hc[0]:.1f}" cy="{hc[1]:.1f}" r="{0.11 * s:.1f}" fill="{hair}" stroke="{ink(hair)}" stroke-width="0.8"/>')
        if i % 4 == 1:
            # a woolly hat with its bobble
            hat = ('#C94A4A', '#4F8FBE', '#E8D9B0', '#3F8C4B')[i % 4 if i % 8 else 0]
            one.append(f'<g opacity="{{{{hat_op}}}}"><path d="M{hc[0] - 0.115 * s:.1f} {hc[1] - 0.01 * s:.1f} A{0.115 * s:.1f} {0.12 * s:.1f} 0 0 1 {hc[0] + 0.115 * s:.1f} {hc[1] - 0.01 * s:.1f} Z" fill="{hat}" stroke="{ink(hat)}" stroke-width="0.8"/>'
                       f'<circle cx="{hc[0]:.1f}" cy="{hc[1] - 0.13 * s:.1f}" r="{0.035 * s:.1f}" fill="#FBF6EA"/></g>')
        if i % 5 == 2:
            # a straw sun hat in summer
            one.append(f'<g opacity="{{{{summer_op}}}}"><ellipse cx="{hc[0]:.1f}" cy="{hc[1] - 0.02 * s:.1f}" rx="{0.2 * s:.1f}" ry="{0.05 * s:.1f}" fill="#E8D9A0" stroke="#B9A46A" stroke-width="0.8"/>'
                       f'<path d="M{hc[0] - 0.1 * s:.1f} {hc[1] - 0.03 * s:.1f} A{0.1 * s:.1f} {0.1 * s:.1f} 0 0 1 {hc[0] + 0.1 * s:.1f} {hc[1] - 0.03 * s:.1f} Z" fill="#E8D9A0" stroke="#B9A46A" stroke-width="0.8"/>'
                       f'<path d="M{hc[0] - 0.1 * s:.1f} {hc[1] - 0.05 * s:.1f} L{hc[0] + 0.1 * s:.1f} {hc[1] - 0.05 * s:.1f}" stroke="{COATS[i % len(COATS)]}" stroke-width="{max(1, 0.025 * s):.1f}"/></g>')
        if i % 3 == 2:
            # a paper cup of cocoa, lifted to drink or held up to warm the hands
            cx = sh[0] + (0.2 if x > 0 else -0.2) * s
            cy = sh[1] - 0.02 * s
            one.append(f'<g opacity="{{{{cocoa_op}}}}"><path d="M{cx - 0.06 * s:.1f} {cy - 0.13 * s:.1f} L{cx + 0.06 * s:.1f} {cy - 0.13 * s:.1f} L{cx + 0.045 * s:.1f} {cy:.1f} L{cx - 0.045 * s:.1f} {cy:.1f} Z" fill="#FBF6EA" stroke="#B9A88E" stroke-width="0.8"/>'
                       f'<path d="M{cx - 0.053 * s:.1f} {cy - 0.08 * s:.1f} L{cx + 0.053 * s:.1f} {cy - 0.08 * s:.1f}" stroke="#C96A3C" stroke-width="{max(1, 0.025 * s):.1f}"/>'
                       f'<circle cx="{cx:.1f}" cy="{cy + 0.01 * s:.1f}" r="{0.035 * s:.1f}" fill="{coat}"/></g>')
        # at the winter concert everyone is given a small white candle in a paper cup, held up for the
        # last song, above the shoulders so that the next person along does not hide it
        cx = sh[0] + (0.2 if x > 0 else -0.2) * s
        cy = sh[1] - 0.15 * s
        one.append(f'<g opacity="{{{{candle_op}}}}"><circle cx="{cx:.1f}" cy="{cy - 0.21 * s:.1f}" r="{0.17 * s:.1f}" fill="url(#lampglow)"/>'
                       f'<path d="M{cx - 0.05 * s:.1f} {cy - 0.08 * s:.1f} L{cx + 0.05 * s:.1f} {cy - 0.08 * s:.1f} L{cx + 0.04 * s:.1f} {cy:.1f} L{cx - 0.04 * s:.1f} {cy:.1f} Z" fill="#FBF6EA" stroke="#B9A88E" stroke-width="0.8"/>'
                       f'<rect x="{cx - 0.015 * s:.1f}" y="{cy - 0.17 * s:.1f}" width="{0.03 * s:.1f}" height="{0.09 * s:.1f}" fill="#FFFDF6" stroke="#D8D0C0" stroke-width="0.5"/>'
                       f'<path d="M{cx:.1f} {cy - 0.27 * s:.1f} q{0.035 * s:.1f} {0.05 * s:.1f} 0 {0.09 * s:.1f} q{-0.035 * s:.1f} {-0.04 * s:.1f} 0 {-0.09 * s:.1f}" fill="#FFB347" stroke="#F08A2E" stroke-width="0.6"/>'
                       f'<ellipse cx="{cx:.1f}" cy="{cy - 0.21 * s:.1f}" rx="{0.012 * s:.1f}" ry="{0.022 * s:.1f}" fill="#FFF6C8"/>'
                       f'<circle cx="{cx:.1f}" cy="{cy + 0.01 * s:.1f}" r="{0.04 * s:.1f}" fill="{coat}" stroke="{ink(coat)}" stroke-width="0.6"/></g>')
        one.append('</g>')
        out.append(''.join(one))
    out.append('</g>')
    return '\n'.join(out)


def trees_lamps():
    out, far = [], []
    for x, d, h, kind in sorted(((-12, 22, 10, 'roundtree'), (12, 22, 10, 'roundtree'), (-17, 16, 9, 'cherry'), (17, 16, 9, 'cherry'),
                                 (-8, 30, 9, 'roundtree'), (8, 30, 9, 'roundtree'), (0, 34, 11, 'roundtree'), (-10, 7, 6, 'cherry'), (10.5, 6.5, 6, 'roundtree')), key=lambda t: -t[1]):
        (far if d > SD + 4 else out).append(planted(cam, kind, x, Y(0), d, h, h * (0.75 if kind == 'roundtree' else 1.0)))
    lamps = []
    for x, d in ((-6.6, 4.5), (6.6, 4.5), (-7.0, 10.0), (7.0, 10.0)):
        out.append(planted(cam, 'lamp', x, Y(0), d, 4.2, 0.85))
        out.append(f'<g opacity="{{{{snow_op}}}}">{lamp_snow(cam, x, Y(0), d, 4.2, 0.85)}</g>')
        lamps.append((x, d))
    # bunting from lamp to lamp and on to the shell
    bunt = []
    for (xa, da), (xb, db) in (((-6.6, 4.5), (-7.0, 10.0)), ((6.6, 4.5), (7.0, 10.0)), ((-7.0, 10.0), (-SW - 0.3, SD + 0.6)), ((7.0, 10.0), (SW + 0.3, SD + 0.6))):
        pts = [(xa + (xb - xa) * t, Y(4.0 - 0.8 * 4 * t * (1 - t)), da + (db - da) * t) for t in [i / 10 for i in range(11)]]
        bunt.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in pts)}" stroke="#6E6A86" stroke-width="1" fill="none"/>')
        for i, q in enumerate(pts[1:-1]):
            a = cam.p(*q)
            r = 0.22 * cam.scale(q[2])
            bunt.append(f'<path d="M{a[0] - r:.1f} {a[1]:.1f} L{a[0] + r:.1f} {a[1]:.1f} L{a[0]:.1f} {a[1] + r * 1.6:.1f} Z" fill="{{{{flag{i % 3}}}}}" stroke="#6E5A6E" stroke-width="0.8"/>')
    out.append(''.join(bunt))
    return '\n'.join(far), '\n'.join(out), ''.join(lamp_glow(cam, x, Y(3.9), d, 2.2) for x, d in lamps)


def scene():
    tf, tl, tg = trees_lamps()

    body = [sky_layer(0, 0, 720, 700), clouds([(40, 110, 220, 'puff'), (460, 150, 190, 'puff'), (240, 300, 250, 'long')]),
            overcast(0, 0, 720, 660), kites(),
            lawn(), tf, shell(), band(), choir(cam, Y, SD, 1.2), recital_piano(cam, Y, SD, 1.2), tl, park_days(cam, Y, SD, 1.2), benches(), audience(),
            grade(), tg,
            VIGNETTE]
    defs = VIGNETTE_DEFS + SNOW_DEFS
    return svg_doc('The open-air stage in Lantern Park: the band shell, the band chairs, the benches', defs, '\n'.join(body))


FLAGS = {0: ('#F9C7D6', '#FFFFFF', '#A8D67E'), 1: ('#4FA6E3', '#F6D77A', '#E36B5E'), 2: ('#E3A64E', '#C96A3C', '#F6D77A'), 3: ('#C94A4A', '#3F8C4B', '#F4F1EA')}


def params(h, s, w):
    p = light(h, w, s)
    p['flag0'], p['flag1'], p['flag2'] = FLAGS[s]
    p['band_op'] = 1
    p['players_op'], p['tobin_op'], p['audience_op'], p['horns_op'] = 0, 0, 0, 0
    # what the people on the stage and the benches wear and hold
    p['shirt_op'], p['summer_op'], p['scarf_op'], p['hat_op'] = 0, 0, 1, 1
    p['cocoa_op'], p['candle_op'], p['crowd_full_op'] = 1, 0, 1
    p['choir_op'], p['piano_op'], p['holly_op'], p['pupil_op'], p['pianist_op'] = 0, 0, 0, 0, 0
    # pigeons on the boards and the grass on a spring morning
    p['pigeons_op'] = 1 if s == 0 else 0
    # the park's other mornings, each shown only by its own variant
    for extra in DAYS:
        p[extra] = 0
    return p


DAYS = ('charity_op', 'aubrey_op', 'dance_op', 'kites_op', 'stacked_op', 'leaves_op', 'stories_op', 'ghosts_op', 'lost_op', 'pies_op', 'funday_op', 'pumpkin_op',
        'poems_op', 'requests_op', 'film_op')


def day_params(p, *extras, band=True):
    # one of the park's mornings over the picture it is built on; band=False clears the boards
    for extra in extras:
        p[extra] = 1
    if not band:
        p['band_op'] = 0
    return p


def snow_params(h, s, w):
    # the morning after a night's snow: a clear sky, the band's chairs put away, the stage untrodden
    p = params(h, s, w)
    p['snow_op'], p['band_op'], p['frost_op'] = 1, 0, 0
    p['grade'], p['grade_op'] = '#F4F8FF', 0.08
    return p


def rehearsal_params(h, s, w):
    # a winter morning rehearsal: the band in their coats on the chairs, the triangle at the end, and
    # the benches full of people come to sing along, cocoa in hand
    p = params(h, s, w)
    p['players_op'], p['tobin_op'], p['audience_op'] = 1, 1, 1
    p['holly_op'] = 1
    return p


def dressed(p, s):
    """The clothes of a Sunday morning in each season: light jackets in spring, shirtsleeves and sun hats
    in summer, scarves and half-empty benches in autumn, coats, scarves and woolly hats in winter."""
    p['cocoa_op'] = 0
    if s == 0:
        p['scarf_op'], p['hat_op'] = 0, 0
    elif s == 1:
        p['shirt_op'], p['summer_op'], p['scarf_op'], p['hat_op'] = 1, 1, 0, 0
    elif s == 2:
        p['hat_op'], p['crowd_full_op'] = 0, 0
    return p


def concert_params(h, s, w):
    # a Sunday concert at eleven: the band up and playing, the benches filled for the season
    p = dressed(params(h, s, w), s)
    p['players_op'], p['horns_op'], p['audience_op'] = 1, 1, 1
    if s == 3:
        # the winter concert: the band in scarves, a candle in a paper cup for everyone on the benches
        p['tobin_op'], p['candle_op'] = 1, 1
    return p


def crowd_params(h, s, w):
    # the benches filled for something else on the stage (a choir, a recital, a show): the band's chairs empty
    p = dressed(params(h, s, w), s)
    p['audience_op'] = 1
    return p


def act_params(s, act):
    # the benches full for the choir on a spring Sunday or a summer recital at the piano: the band's
    # chairs, stands and drum cleared off the boards for them
    p = crowd_params(0, s, 0)
    p['band_op'], p[act] = 0, 1
    p['pupil_op'], p['pigeons_op'] = p['piano_op'], 0
    return p


def seated_params(h, s, w):
    # before the first note: the band in its chairs, instruments up, and nobody yet on the dewy benches
    p = dressed(params(h, s, w), s)
    p['players_op'], p['horns_op'] = 1, 1
    return p


write('01050', scene(), variants('01050', False, True, False, params) + [('b01050_snow', snow_params(1, 3, 0)), ('b01050_band', rehearsal_params(0, 3, 0))]
      + [(f'b01050_band_{s}', concert_params(0, s, 0)) for s in range(4)]
      + [(f'b01050_crowd_{s}', crowd_params(0, s, 0)) for s in range(3)]
      + [('b01050_seated_2', seated_params(0, 2, 0)), ('b01050_choir', act_params(0, 'choir_op')), ('b01050_recital', act_params(1, 'piano_op'))]
      + [('b01050_stories', day_params(params(1, 1, 0), 'stories_op', band=False)),
         ('b01050_ghostwalk', day_params(params(1, 2, 0), 'ghosts_op', band=False)),
         ('b01050_poems', day_params(crowd_params(0, 2, 0), 'poems_op', 'leaves_op')),
         ('b01050_lost', day_params(params(1, 2, 0), 'stacked_op', 'lost_op', band=False)),
         ('b01050_funday', day_params(params(1, 2, 0), 'funday_op')),
         ('b01050_pies', day_params(dict(crowd_params(0, 2, 0), crowd_full_op=1), 'pies_op')),
         ('b01050_kites', day_params(params(1, 2, 0), 'kites_op')),
         ('b01050_requests', day_params(concert_params(0, 1, 0), 'requests_op')),
         ('b01050_film', day_params(concert_params(0, 1, 0), 'film_op')),
         ('b01050_pumpkin', day_params(concert_params(0, 2, 0), 'pumpkin_op')),
         ('b01050_pianist', day_params(concert_params(0, 0, 0), 'piano_op', 'pianist_op')),
         ('b01050_charity', day_params(params(1, 3, 0), 'charity_op')),
         ('b01050_aubrey', day_params(params(1, 1, 0), 'aubrey_op', 'piano_op', band=False)),
         ('b01050_dance', day_params(concert_params(0, 1, 0), 'dance_op'))],
      'The open-air stage in Lantern Park, by season; b01050_snow is a clear winter day after a night\'s snow, the stage empty; '
      'b01050_band a winter morning with the band rehearsing and the benches full; b01050_band_<season> a Sunday morning concert, '
      'the band playing to benches dressed for the season (the winter one with candles); b01050_crowd_<season> the benches full '
      'and the band\'s chairs empty; b01050_seated_2 an autumn morning with the band sat down and the benches empty; '
      'b01050_choir the town choir singing on a spring Sunday; b01050_recital the hired piano of a summer recital; '
      'and the park\'s other mornings by name (stories, ghostwalk, poems, lost, funday, pies, kites, requests, film, pumpkin, '
      'pianist, charity, aubrey, dance).')
