"""Mirelune Station and its square: the red-brick station at the end of the line with the only right
clock in town on its gable, the school bus stop, Petal & Pail's buckets of flowers on the left, the
hair salon's spinning pole and Lanternmart's lit front on the right, the Moon Kiosk by the steps."""
from kit import *
import math
import random

cam = Cam(360, 650, 520)
EYE = 1.55
SD = 15.0     # the station's front


def Y(h):
    return EYE - h


BRICK, BRICK_SH = '#B8614E', '#9A4E40'
STONE = '#E9DCC4'
PAVE, PAVE_SH = '#DCD0BC', '#C4B69E'


def square():
    out = [quad(cam, [(-60, Y(0), 1.0), (60, Y(0), 1.0), (60, Y(0), SD), (-60, Y(0), SD)], PAVE, 0.2)]
    # a fan of setts spreading from the station's door
    fan = ''.join(f'<path d="M{cam.s(0, Y(0), SD)} L{cam.s(x, Y(0), 1.0)}"/>' for x in [-16 + 2 * k for k in range(17)])
    out.append(f'<g stroke="{PAVE_SH}" stroke-width="1.2">{fan}</g>')
    for r in (4, 8, 12, 16, 20):
        arc = [(r * 1.3 * math.cos(a), Y(0), SD - r * math.sin(a)) for a in [math.pi * k / 24 for k in range(25)]]
        arc = [q for q in arc if q[2] > 1.0]
        out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in arc)}" stroke="{PAVE_SH}" stroke-width="1.2" fill="none"/>')
    out.append(poly(cam.poly([(-60, Y(0.002), 1.0), (60, Y(0.002), 1.0), (60, Y(0.002), SD), (-60, Y(0.002), SD)]), '#FFFFFF', extra='opacity="{{wet_op}}" fill-opacity="0.14"'))
    out.append(poly(cam.poly([(-60, Y(0.002), 1.0), (60, Y(0.002), 1.0), (60, Y(0.002), SD), (-60, Y(0.002), SD)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.22"'))
    return '\n'.join(out)


def station():
    out = []
    d = SD
    W, H = 7.0, 6.5
    out.append(quad(cam, [(-W, Y(H), d), (W, Y(H), d), (W, Y(0), d), (-W, Y(0), d)], BRICK, 0.35))
    courses = ''.join(f'<path d="M{cam.s(-W, Y(h), d)} L{cam.s(W, Y(h), d)}"/>' for h in [0.35 * k for k in range(1, 20)])
    out.append(f'<g stroke="{BRICK_SH}" stroke-width="0.8" opacity="0.7">{courses}</g>')
    # the central gable with the clock
    g = [(-3.5, Y(H), d - 0.02), (0, Y(H + 3.8), d - 0.02), (3.5, Y(H), d - 0.02)]
    out.append(poly(cam.poly(g), BRICK, ink(BRICK), OUT))
    out.append(f'<path d="M{cam.s(-3.8, Y(H - 0.1), d - 0.03)} L{cam.s(0, Y(H + 4.0), d - 0.03)} L{cam.s(3.8, Y(H - 0.1), d - 0.03)}" stroke="{STONE}" stroke-width="5" fill="none"/>')
    c = cam.p(0, Y(H + 1.3), d - 0.04)
    s = cam.scale(d)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{1.1 * s:.1f}" fill="#FBF6EA" stroke="#34456E" stroke-width="3"/>'
               f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{1.1 * s:.1f}" fill="#FFF0C0" opacity="{{{{lamp_op}}}}"/>'
               + ''.join(f'<path d="M{c[0] + 0.9 * s * math.sin(a):.1f} {c[1] - 0.9 * s * math.cos(a):.1f} L{c[0] + 1.0 * s * math.sin(a):.1f} {c[1] - 1.0 * s * math.cos(a):.1f}" stroke="#34456E" stroke-width="2"/>' for a in [k * math.pi / 6 for k in range(12)])
               # the hands are set by the variant: the clock keeps the hour the square is seen at
               + f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0]:.1f} {c[1] - 0.5 * s:.1f}" stroke="#34456E" stroke-width="3.4" stroke-linecap="round" transform="rotate({{{{hour_deg}}}} {c[0]:.1f} {c[1]:.1f})"/>'
               + f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0]:.1f} {c[1] - 0.8 * s:.1f}" stroke="#34456E" stroke-width="2.4" stroke-linecap="round" transform="rotate({{{{minute_deg}}}} {c[0]:.1f} {c[1]:.1f})"/>'
               + f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="2.2" fill="#34456E"/>')
    # the stone band with the name, arched doorway and windows
    out.append(quad(cam, [(-W, Y(H - 0.4), d - 0.01), (W, Y(H - 0.4), d - 0.01), (W, Y(H - 1.1), d - 0.01), (-W, Y(H - 1.1), d - 0.01)], STONE, 0.35))
    out.append(label(cam, (0, Y(H - 0.95), d - 0.02), (1, 0, 0), 'MIRELUNE STATION', 0.55, '#34456E', 800, 'middle'))
    for x0 in (-5.6, -3.5, 1.7, 3.8):
        top = [(x0 + 0.9 - 0.9 * math.cos(math.pi * k / 10), Y(4.4 + 0.6 * math.sin(math.pi * k / 10)), d - 0.01) for k in range(11)]
        out.append(poly(cam.poly([(x0, Y(1.2), d - 0.01)] + top + [(x0 + 1.8, Y(1.2), d - 0.01)]), '#5A6A90', ink('#5A6A90'), OUT_FAR))
        out.append(poly(cam.poly([(x0, Y(1.2), d - 0.01)] + top + [(x0 + 1.8, Y(1.2), d - 0.01)]), '#FFE2A0', extra='opacity="{{lamp_op}}"'))
    door = [(-1.6 + 1.6 - 1.6 * math.cos(math.pi * k / 12), Y(4.2 + 1.0 * math.sin(math.pi * k / 12)), d - 0.01) for k in range(13)]
    out.append(poly(cam.poly([(-1.6, Y(0), d - 0.01)] + door + [(1.6, Y(0), d - 0.01)]), '#3A3050', ink('#3A3050'), OUT))
    out.append(poly(cam.poly([(-1.6, Y(0), d - 0.01)] + door + [(1.6, Y(0), d - 0.01)]), '#FFE2A0', extra='opacity="{{glow_op}}"'))
    # the buffers with the smiling moon, seen through the doorway
    m = cam.p(0, Y(1.0), d + 6)
    ms = cam.scale(d + 6)
    out.append(f'<rect x="{m[0] - 0.9 * ms:.1f}" y="{m[1] - 0.3 * ms:.1f}" width="{1.8 * ms:.1f}" height="{0.6 * ms:.1f}" fill="#C94A4A"/><circle cx="{m[0]:.1f}" cy="{m[1] - 0.7 * ms:.1f}" r="{0.4 * ms:.1f}" fill="#F6D77A"/>')
    out.append(block(cam, -W - 0.3, W + 0.3, Y(H + 0.3), Y(H), d - 0.3, d, STONE, '#D4C6AC', STONE))
    out.append(front_fittings(d))
    return '\n'.join(out), c


def front_fittings(d):
    """What the square uses on the station's front: the timetable board over the bench under the
    clock, the ticket office's window with its counter, and the drinks machine beside it."""
    out = []
    # the timetable board hung over the left-hand window, rows of times in white
    x0, x1 = -3.45, -1.75
    out.append(facing(cam, x0, x1, Y(3.5), Y(1.4), d - 0.05, '#2F3B5E', OUT))
    out.append(facing(cam, x0 + 0.08, x1 - 0.08, Y(3.4), Y(3.05), d - 0.06, '#F6D77A'))
    out.append(label(cam, ((x0 + x1) / 2, Y(3.14), d - 0.07), (1, 0, 0), 'TIMETABLE', 0.2, '#2F3B5E', 800, 'middle'))
    rows = ''.join(f'<path d="M{cam.s(x0 + 0.15, Y(2.9 - 0.2 * k), d - 0.07)} L{cam.s(x0 + 0.15 + (0.5 if k % 3 else 0.42), Y(2.9 - 0.2 * k), d - 0.07)} '
                   f'M{cam.s(x0 + 0.8, Y(2.9 - 0.2 * k), d - 0.07)} L{cam.s(x1 - 0.15 - (0.1 if k % 2 else 0), Y(2.9 - 0.2 * k), d - 0.07)}"/>'
                   for k in range(7))
    out.append(f'<g stroke="#FBF6EA" stroke-width="1.6" opacity="0.9">{rows}</g>')
    # the bench under it, slats and iron ends
    b0, b1, bd = -3.4, -1.8, d - 0.55
    for x in (b0 + 0.1, b1 - 0.1):
        out.append(block(cam, x - 0.05, x + 0.05, Y(0.45), Y(0), bd - 0.2, bd + 0.2, '#4A4E66', '#3A3E54', '#4A4E66', sw=OUT_FAR))
    out.append(block(cam, b0, b1, Y(0.48), Y(0.42), bd - 0.22, bd + 0.22, '#8A5A3C', '#74492F', '#9C6A48', sw=OUT_FAR))
    out.append(facing(cam, b0, b1, Y(0.95), Y(0.62), bd + 0.24, '#9C6A48'))
    # the ticket office: a grille over the right-hand window's lower half, a counter, TICKETS
    t0, t1 = 1.8, 3.4
    out.append(facing(cam, t0 - 0.05, t1 + 0.05, Y(4.15), Y(3.75), d - 0.05, '#34456E', OUT))
    out.append(label(cam, ((t0 + t1) / 2, Y(3.85), d - 0.06), (1, 0, 0), 'TICKETS', 0.26, '#FBF6EA', 800, 'middle'))
    out.append(facing(cam, t0, t1, Y(2.6), Y(1.2), d - 0.04, '#FFE7B0'))
    bars = ''.join(f'<path d="M{cam.s(t0 + 0.2 * k, Y(2.6), d - 0.05)} L{cam.s(t0 + 0.2 * k, Y(1.6), d - 0.05)}"/>' for k in range(1, 8))
    out.append(f'<g stroke="#6E5A48" stroke-width="1.3">{bars}</g>')
    out.append(block(cam, t0 - 0.1, t1 + 0.1, Y(1.2), Y(1.1), d - 0.35, d - 0.04, '#B88A60', '#9C744E', '#B88A60', sw=OUT_FAR))
    # the drinks machine by the ticket office: a lit front of bottles, the slot, the drop
    m0, m1, md = 3.75, 4.7, d - 0.7
    out.append(block(cam, m0, m1, Y(1.85), Y(0), md, d - 0.05, '#D8504A', '#B03E3A', '#D8504A', sw=OUT_FAR))
    out.append(facing(cam, m0 + 0.08, m1 - 0.28, Y(1.72), Y(0.85), md - 0.01, '#EAF4FA'))
    for r in range(3):
        for k in range(4):
            cx, cy = cam.p(m0 + 0.17 + k * 0.15, Y(1.6 - r * 0.28), md - 0.02)
            out.append(f'<rect x="{cx - 2.2:.1f}" y="{cy - 5:.1f}" width="4.4" height="9" rx="1.6" fill="{("#4FA6E3", "#F6D77A", "#7DC383", "#F48FB1")[(k + r) % 4]}"/>')
    out.append(facing(cam, m1 - 0.22, m1 - 0.1, Y(1.4), Y(1.1), md - 0.01, '#4A3F55'))
    out.append(facing(cam, m0 + 0.15, m1 - 0.3, Y(0.5), Y(0.25), md - 0.01, '#3A3050'))
    out.append(facing(cam, m0 + 0.08, m1 - 0.28, Y(1.72), Y(0.85), md - 0.02, '#FFF4D8', extra='opacity="{{glow_op}}" fill-opacity="0.5"'))
    return '\n'.join(out)


def shops():
    out = []
    # Petal & Pail on the left: a shop front running toward the station, buckets of flowers out front
    x = -5.8
    out.append(quad(cam, [(x, Y(6), 6.0), (x, Y(6), SD), (x, Y(0), SD), (x, Y(0), 6.0)], '#F2E6D6', 0.3))
    out.append(quad(cam, [(x, Y(3.4), 7.0), (x, Y(3.4), 14.0), (x, Y(2.8), 14.0), (x, Y(2.8), 7.0)], '#6F9E7E', 0.35))
    out.append(label_run(cam, (x + 0.01, Y(2.95), 7.6), (0, 0, 1), 'PETAL &amp; PAIL', 0.42, '#FBF6EA'))
    out.append(quad(cam, [(x, Y(2.6), 7.6), (x, Y(2.6), 13.5), (x, Y(0.5), 13.5), (x, Y(0.5), 7.6)], '#BFD6E4', 0.3))
    rnd = random.Random(3)
    for k in range(6):
        d = 8.0 + k * 0.9
        b = cam.p(x + 0.5, Y(0), d)
        s = cam.scale(d)
        out.append(f'<path d="M{b[0] - 0.22 * s:.1f} {b[1] - 0.45 * s:.1f} L{b[0] + 0.22 * s:.1f} {b[1] - 0.45 * s:.1f} L{b[0] + 0.17 * s:.1f} {b[1]:.1f} L{b[0] - 0.17 * s:.1f} {b[1]:.1f} Z" fill="#9AA2B6" stroke="#6E7890" stroke-width="1.2"/>')
        for j in range(6):
            col = '{{flower' + str((k + j) % 2) + '}}'
            out.append(f'<circle cx="{b[0] + rnd.uniform(-0.2, 0.2) * s:.1f}" cy="{b[1] - (0.5 + rnd.uniform(0, 0.25)) * s:.1f}" r="{0.08 * s:.1f}" fill="{col}" stroke="#8A5A6A" stroke-width="0.8"/>')
    # the salon and Lanternmart on the right
    x = 5.8
    out.append(quad(cam, [(x, Y(6), 5.0), (x, Y(6), SD), (x, Y(0), SD), (x, Y(0), 5.0)], '#E3D3B4', 0.3))
    out.append(quad(cam, [(x, Y(3.4), 6.5), (x, Y(3.4), 11.0), (x, Y(2.8), 11.0), (x, Y(2.8), 6.5)], '#F08A3C', 0.35))
    out.append(label_run(cam, (x - 0.01, Y(2.95), 10.4), (0, 0, -1), 'LANTERNMART', 0.42, '#FFFFFF'))
    out.append(quad(cam, [(x, Y(2.6), 6.8), (x, Y(2.6), 10.6), (x, Y(0.3), 10.6), (x, Y(0.3), 6.8)], '#FFF4D8', 0.3))
    out.append(quad(cam, [(x, Y(3.4), 11.5), (x, Y(3.4), 14.8), (x, Y(2.8), 14.8), (x, Y(2.8), 11.5)], '#7E6EC0', 0.35))
    out.append(label_run(cam, (x - 0.01, Y(2.95), 14.4), (0, 0, -1), 'SALON', 0.42, '#FFFFFF'))
    # the spinning pole
    a, b = cam.p(x - 0.3, Y(2.6), 11.7), cam.p(x - 0.3, Y(1.3), 11.7)
    s = cam.scale(11.7)
    out.append(f'<rect x="{a[0] - 0.1 * s:.1f}" y="{a[1]:.1f}" width="{0.2 * s:.1f}" height="{b[1] - a[1]:.1f}" rx="{0.1 * s:.1f}" fill="#FBF6EA" stroke="#8E93A6" stroke-width="1"/>'
               + ''.join(f'<path d="M{a[0] - 0.1 * s:.1f} {a[1] + k * 0.25 * s:.1f} l{0.2 * s:.1f} {0.12 * s:.1f}" stroke="{"#E04A4A" if k % 2 else "#4F7EB8"}" stroke-width="{0.06 * s:.1f}"/>' for k in range(5)))
    return '\n'.join(out)


def kiosk_and_stop():
    out = []
    # the Moon Kiosk, a little round-roofed booth by the steps on the left
    x, d = -3.9, 11.0
    out.append(block(cam, x - 1.0, x + 1.0, Y(2.2), Y(0), d, d + 1.6, '#6F9EC0', '#5A86A8', '#6F9EC0'))
    out.append(quad(cam, [(x - 0.7, Y(1.9), d - 0.01), (x + 0.7, Y(1.9), d - 0.01), (x + 0.7, Y(1.0), d - 0.01), (x - 0.7, Y(1.0), d - 0.01)], '#FFF4D8', 0.3))
    c = cam.p(x, Y(2.7), d)
    s = cam.scale(d)
    out.append(f'<path d="M{c[0] - 1.2 * s:.1f} {c[1] + 0.5 * s:.1f} Q{c[0]:.1f} {c[1] - 0.7 * s:.1f} {c[0] + 1.2 * s:.1f} {c[1] + 0.5 * s:.1f} Z" fill="#F6D77A" stroke="#C9A24E" stroke-width="1.5"/>')
    out.append(label(cam, (x, Y(2.35), d - 0.02), (1, 0, 0), 'MOON KIOSK', 0.28, '#34456E', 800, 'middle'))
    # the school bus stop on the right, near
    bx, bd = 3.4, 6.5
    b = cam.p(bx, Y(0), bd)
    top = cam.p(bx, Y(2.6), bd)
    s = cam.scale(bd)
    out.append(f'<rect x="{b[0] - 0.04 * s:.1f}" y="{top[1]:.1f}" width="{0.08 * s:.1f}" height="{b[1] - top[1]:.1f}" fill="#7E889E" stroke="#5E6880" stroke-width="{OUT}"/>'
               f'<circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="{0.3 * s:.1f}" fill="#4FA6E3" stroke="#2F6E9E" stroke-width="{OUT}"/><circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="{0.22 * s:.1f}" fill="#FBF6EA"/>'
               f'<text x="{top[0]:.1f}" y="{top[1] + 0.08 * s:.1f}" font-family="Inter" font-size="{0.2 * s:.1f}" font-weight="800" fill="#2F6E9E" text-anchor="middle">BUS</text>')
    out.append(quad(cam, [(bx - 0.25, Y(1.9), bd - 0.01), (bx + 0.25, Y(1.9), bd - 0.01), (bx + 0.25, Y(1.3), bd - 0.01), (bx - 0.25, Y(1.3), bd - 0.01)], '#FBF6EA', 0.35))
    out.append(label(cam, (bx, Y(1.75), bd - 0.02), (1, 0, 0), 'SCHOOL', 0.08, '#4A3F55', 800, 'middle'))
    return '\n'.join(out)


def trees_lamps():
    out, glows = [], []
    for x, d in ((-4.8, 5.5), (4.8, 5.5), (-4.8, 12.5), (4.8, 12.5)):
        out.append(planted(cam, 'lamp', x, Y(0), d, 4.2, 0.85))
        glows.append(lamp_glow(cam, x, Y(3.9), d, 2.2))
    trees = ''.join(planted(cam, 'cherry', x, Y(0), d, 5.5, 5.5) for x, d in ((-6.5, 17.0), (6.5, 17.0)))
    return trees + '\n'.join(out), '\n'.join(glows)


def scene():
    st, clock = station()
    tl, tg = trees_lamps()
    body = [sky_layer(0, 0, 720, 700), clouds([(40, 120, 220, 'puff'), (460, 180, 190, 'puff'), (250, 320, 240, 'long')]),
            overcast(0, 0, 720, 660),
            square(), st, shops(), tl, kiosk_and_stop(),
            grade(), tg, glow(clock[0], clock[1], 60, '{{lamp_op}}'),
            VIGNETTE]
    defs = VIGNETTE_DEFS
    return svg_doc('Mirelune Station and the square: the clock, the flower shop, Lanternmart, the bus stop', defs, '\n'.join(body))


# the clock's time at each hour the square is seen: the school bus at eight, the four o'clock bus,
# half past five, ten to eight in the evening
CLOCK = {0: (8, 0), 1: (4, 0), 2: (5, 30), 3: (7, 50)}


def hands(hour, minute):
    return {'hour_deg': round((hour % 12 + minute / 60) * 30, 1), 'minute_deg': minute * 6}


def params(h, s, w):
    p = hour_light(h, w, s)
    p['flower0'], p['flower1'] = {0: ('#F48FB1', '#FFF2B0'), 1: ('#E36B5E', '#F6D77A'), 2: ('#E3743E', '#B86A7E'), 3: ('#C94A4A', '#FFFFFF')}[s]
    p.update(hands(*CLOCK[h]))
    if s == 0:
        p['leaf_op'] = 0.0
    return p


def at_time(h, s, hour, minute):
    p = params(h, s, 0)
    p.update(hands(hour, minute))
    return p


# two spring mornings the epilogues are set at by the clock: nine striking, and ten to twelve
extras = [('b10020_nine', at_time(0, 0, 9, 0)), ('b10020_noon', at_time(1, 0, 11, 50))]
write('10020', scene(), variants('10020', True, True, False, params) + extras,
      'Mirelune Station and its square, by hour and season: the clock keeps the hour (eight, four, half past five, ten to eight), '
      'lit at dusk, the flowers and blossom change; and two spring mornings at nine and at ten to twelve.')
