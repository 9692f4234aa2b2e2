"""The computer room, third floor east: twelve computers from three decades on benches down both
sides, beige towers and one cube, cables, the projector that is always broken, the Computer Club's
sign-up sheet with one name on it. By day at lunch and after school, daylight in the windows and
only the one good monitor on; b00014_three has two old machines woken beside it for the paper's
deadline, b00014_dusk is the last grey light of a snowy winter evening, and b00014_kept has the chair
beside Otti's kept free with her lab coat and her rabbit mug."""
from interior import *

cam = Cam(360, 600, 600)
R = Room(cam, -3.0, 3.0, -1.6, 1.45, 10.0, 0.8)
DESK_Y = 0.7

WALL, WALL_SH = '#EEF0EC', '#DADFDA'
FLOOR, FLOOR_SH = '#B8C4C8', '#A4B0B6'
BENCH, BENCH_SH = '#D8D0C2', '#BFB6A6'
OFF = '#34384A'   # a switched-off screen
# which machines are on: the one good monitor always; two old ones beside it only when woken
LIT = {6: '1', 7: '{{more_op}}', 4: '{{more_op}}'}


def outside():
    return sky_layer(0, 100, 720, 700) + clouds([(40, 260, 180, 'puff'), (480, 220, 160, 'puff')])


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#ECEAE4'), R.tiles(4, 1.2, '#D8D4CC', 1.2, y=R.yc)]
    out.append(R.back(R.xl, R.xr, R.yc, R.yf, WALL))
    holes = [(d + 1.6, d + 0.2, -1.2, 0.3) for d in (2.4, 4.4, 6.4, 8.2)]
    out.append(R.cut_left(holes, WALL_SH))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(wall_clock_back(R, -1.0, -1.4, 0.14))
    out.append(skirting(R, '#C9CFCC'))
    out.append(vent(R, 0.0, 4.0))
    out.append(vent(R, 0.0, 7.0))
    out.append(pa_speaker(R, -1.3, 5.4, 6.0, 1))
    # the cable tray along the right wall, high up, with the bundle of leads drooping out of it
    out.append(R.sidebox(R.xr - 0.3, R.xr, -1.25, -1.15, 1.0, R.df, '#D8DCE4', '#C2C8D2', '#D8DCE4', 1.2))
    for d in (2.2, 4.5, 6.8):
        a, b, c2 = cam.p(R.xr - 0.3, -1.15, d), cam.p(R.xr - 0.3, -0.7, d + 0.4), cam.p(R.xr - 0.25, 0.65, d + 0.2)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{b[0]:.1f} {b[1]:.1f} {c2[0]:.1f} {c2[1]:.1f}" stroke="#3A3648" stroke-width="2" fill="none"/>')
    for d1, d0, t, b in holes:
        out.append(R.sash_left(d1, d0, t, b, '#CBD2DE', 2))
        # blinds half down
        out.append(R.left(d0, d1, t, t + 0.55, '#E8E2D4', 1, x=R.xl + 0.02))
        for k in range(7):
            y = t + 0.05 + k * 0.075
            out.append(R.line((R.xl + 0.03, y, d0), (R.xl + 0.03, y, d1), '#CFC7B8', 1))
    # the whiteboard and the projector screen, the screen showing NO SIGNAL
    out.append(R.back(-2.4, 0.4, -1.1, 0.1, '#FBFBF8', 1.5))
    a = cam.p(-1.0, -0.6, R.df)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="10" fill="#4F8FC0" text-anchor="middle">print("hello, Tidehill")</text>')
    out.append(R.back(0.7, 2.5, -1.4, -0.1, '#F4F4F0', 1.2))
    out.append(R.back(0.85, 2.35, -1.25, -0.25, '#2E3A6E', 0))
    a = cam.p(1.6, -0.7, R.df)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="9" font-weight="700" fill="#FBF6EA" text-anchor="middle">NO SIGNAL</text>')
    # the club's notice on the right wall: one name, in lower case
    out.append(R.right(3.0, 3.8, -1.0, -0.1, '#FFFDF6', 1.2))
    a = cam.p(R.xr, -0.85, 3.4)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="10" font-weight="800" fill="#34456E" text-anchor="middle" transform="skewY(-40 {a[0]:.1f} {a[1]:.1f})">COMPUTER CLUB</text>')
    b = cam.p(R.xr, -0.55, 3.4)
    out.append(f'<text x="{b[0]:.1f}" y="{b[1]:.1f}" font-family="Inter" font-size="10" fill="#7C6FBC" text-anchor="middle" transform="skewY(-40 {b[0]:.1f} {b[1]:.1f})">1. o. marlowe</text>')
    return '\n'.join(out)


def computer(x, d, era, facing, lit):
    """One machine on the bench: a monitor of its decade and its keyboard; the screen dark unless lit
    ('1' always, or the name of the parameter that switches it on)."""
    out = []

    def screen(x0, x1, y0, y1, d0, d1, colour):
        out.append(R.box(x0, x1, y0, y1, d0, d1, OFF, OFF, OFF, 0))
        if lit:
            out.append(f'<g opacity="{lit}">' + R.box(x0, x1, y0, y1, d0 - 0.0005, d1 - 0.0005, colour, colour, colour, 0) + '</g>')
    s = cam.scale(d)
    b = cam.p(x, DESK_Y, d)
    if era == 0:     # a beige box with a deep monitor
        w, h = 0.38, 0.34
        out.append(R.box(x - w / 2, x + w / 2, DESK_Y - h, DESK_Y, d, d + 0.4, '#E8DFC8', '#CFC4AC', '#E2D8C0', 1.2))
        out.append(R.box(x - w / 2 + 0.04, x + w / 2 - 0.04, DESK_Y - h + 0.04, DESK_Y - 0.06, d - 0.005, d, '#3E5A5E', '#3E5A5E', '#3E5A5E', 0.8))
        screen(x - w / 2 + 0.04, x + w / 2 - 0.04, DESK_Y - h + 0.04, DESK_Y - 0.06, d - 0.006, d - 0.005, '#7CE0A0')
    elif era == 1:   # a translucent blue cube
        w, h = 0.36, 0.34
        out.append(R.box(x - w / 2, x + w / 2, DESK_Y - h, DESK_Y, d, d + 0.36, '#8FC0E0', '#6EA0C8', '#9FD0EE', 1.2))
        screen(x - w / 2 + 0.05, x + w / 2 - 0.05, DESK_Y - h + 0.05, DESK_Y - 0.08, d - 0.006, d - 0.005, '#CFE8FF')
    else:            # a thin flat screen on a stand
        w, h = 0.5, 0.32
        out.append(R.box(x - 0.03, x + 0.03, DESK_Y - 0.12, DESK_Y, d + 0.08, d + 0.1, '#4A4660', '#3A3648', '#4A4660', 1))
        out.append(R.box(x - w / 2, x + w / 2, DESK_Y - 0.12 - h, DESK_Y - 0.12, d, d + 0.03, '#2E2A3A', '#24202E', '#2E2A3A', 1.2))
        screen(x - w / 2 + 0.02, x + w / 2 - 0.02, DESK_Y - 0.12 - h + 0.02, DESK_Y - 0.14, d - 0.002, d - 0.001, '#BFD8F0')
    out.append(R.box(x - 0.2, x + 0.2, DESK_Y - 0.02, DESK_Y, d - 0.3, d - 0.12, '#F0ECE4', '#D8D2C6', '#E0DAD0', 1))
    return '\n'.join(out)


def benches():
    out = []
    for side in (-1, 1):
        x0, x1 = (R.xl + 0.1, R.xl + 0.9) if side < 0 else (R.xr - 0.9, R.xr - 0.1)
        out.append(R.sidebox(x0, x1, DESK_Y, DESK_Y + 0.05, 1.8, 9.2, BENCH, BENCH_SH, BENCH_SH))
        xf = x1 if side < 0 else x0
        out.append(poly(R.q((xf, DESK_Y + 0.05, 9.2), (xf, R.yf, 9.2), (xf, R.yf, 1.8), (xf, DESK_Y + 0.05, 1.8)), '#B8B0A0', ink('#B8B0A0'), 1.2))
    eras = [0, 2, 1, 2, 0, 2, 2, 0, 1, 2, 2, 0]
    # machines facing the aisle, far ones first
    k = 0
    items = []
    for i, d in enumerate((8.4, 7.1, 5.8, 4.5, 3.2, 2.2)):
        for side in (-1, 1):
            x = (R.xl + 0.5) if side < 0 else (R.xr - 0.5)
            items.append((d, computer(x, d, eras[k % 12], side, LIT.get(k))))
            k += 1
    for d, svg in sorted(items, key=lambda t: -t[0]):
        out.append(svg)
    # chairs on casters along the aisle
    for d in (7.6, 6.3, 5.0, 3.7):
        for x, side in ((-1.75, -1), (1.75, 1)):
            out.append(swivel_chair(R, x, d, '#4F6E9E', side=side))
    # one cable that has got loose across the floor
    a, b, c = cam.p(-2.1, R.yf, 5.6), cam.p(-0.4, R.yf, 4.5), cam.p(0.5, R.yf, 6.0)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{b[0]:.1f} {b[1]:.1f} {c[0]:.1f} {c[1]:.1f}" stroke="#3A3648" stroke-width="2.5" fill="none"/>')
    return '\n'.join(out)


def kept_chair():
    """Otti's system for keeping the chair beside hers (the one that doesn't tilt, next to the one good
    monitor): her club lab coat over its back, a pen in every pocket, and her rabbit mug on the bench in
    front. Shown by {{kept_op}}."""
    x, d, w = -1.75, 3.7, 0.48
    bx = x + w / 2 - 0.04 + 0.035
    ys = R.yf - 0.48
    coat, coat_sh = '#FBFBF6', '#DCDDE4'
    out = [R.box(bx - 0.005, bx + 0.035, ys - 0.66, ys + 0.22, d - 0.24, d + 0.24, coat, coat_sh, coat, 1.2),
           # the collar folded over the top of the back, and the sleeve hanging down the aisle side
           R.box(bx - 0.09, bx + 0.035, ys - 0.69, ys - 0.62, d - 0.22, d + 0.22, coat, coat_sh, coat, 1),
           R.box(bx + 0.035, bx + 0.07, ys - 0.55, ys + 0.3, d + 0.06, d + 0.2, coat_sh, ink(coat_sh, 0.1), coat_sh, 1),
           R.line((bx + 0.036, ys - 0.6, d), (bx + 0.036, ys + 0.2, d), '#C2C4CE', 1)]
    # the top pocket with its pens, and the two low pockets
    for y0, y1, d0, d1 in ((ys - 0.5, ys - 0.36, d - 0.18, d - 0.06), (ys - 0.1, ys + 0.08, d - 0.2, d - 0.04), (ys - 0.1, ys + 0.08, d + 0.04, d + 0.2)):
        out.append(R.left(d0, d1, y0, y1, '#EEEEF2', 1, x=bx + 0.037))
    for k, col in enumerate(('#4F8FC0', '#E05A6A', '#34384A', '#8FCB7A')):
        dd = d - 0.17 + k * 0.03
        out.append(R.line((bx + 0.038, ys - 0.5, dd), (bx + 0.038, ys - 0.57, dd), col, 2))
    # the rabbit mug on the bench: white, a grey rabbit on its side with her ears up
    m = cam.p(-2.15, DESK_Y, 4.1)
    s = cam.scale(4.1)
    mw, mh = 0.11 * s, 0.12 * s
    out.append(f'<rect x="{m[0] - mw / 2:.1f}" y="{m[1] - mh:.1f}" width="{mw:.1f}" height="{mh:.1f}" rx="2" fill="#FBF6EA" stroke="{ink("#FBF6EA")}" stroke-width="1.2"/>'
               f'<path d="M{m[0] + mw / 2:.1f} {m[1] - mh * 0.8:.1f} a{mh * 0.28:.1f} {mh * 0.28:.1f} 0 1 1 0 {mh * 0.5:.1f}" stroke="#FBF6EA" stroke-width="3" fill="none"/>'
               f'<path d="M{m[0] + mw / 2:.1f} {m[1] - mh * 0.8:.1f} a{mh * 0.28:.1f} {mh * 0.28:.1f} 0 1 1 0 {mh * 0.5:.1f}" stroke="{ink("#FBF6EA")}" stroke-width="0.8" fill="none"/>'
               f'<ellipse cx="{m[0]:.1f}" cy="{m[1] - mh * 0.35:.1f}" rx="{mw * 0.2:.1f}" ry="{mh * 0.15:.1f}" fill="#A9A6B8"/>'
               f'<path d="M{m[0] - mw * 0.08:.1f} {m[1] - mh * 0.45:.1f} l{-mw * 0.04:.1f} {-mh * 0.3:.1f} M{m[0] + mw * 0.06:.1f} {m[1] - mh * 0.45:.1f} l{mw * 0.03:.1f} {-mh * 0.3:.1f}" stroke="#A9A6B8" stroke-width="{max(1.5, mw * 0.08):.1f}" stroke-linecap="round"/>')
    return '<g opacity="{{kept_op}}">' + '\n'.join(out) + '</g>'


def near():
    """The nearest bench end with somebody's mug on it, 01 on the side."""
    out = [keyboard_box(-0.85, 1.75)]
    out.append(R.box(0.9, 2.2, DESK_Y, DESK_Y + 0.05, 1.2, 1.9, BENCH, BENCH_SH, BENCH_SH))
    out.append(R.box(2.0, 2.15, DESK_Y + 0.05, R.yf, 1.25, 1.4, '#B8B0A0', '#A09888', '#B8B0A0', 1.2))
    c = cam.p(1.3, DESK_Y, 1.55)
    s = cam.scale(1.55)
    out.append(f'<rect x="{c[0] - 0.06 * s:.1f}" y="{c[1] - 0.12 * s:.1f}" width="{0.12 * s:.1f}" height="{0.12 * s:.1f}" rx="4" fill="#7C6FBC" stroke="{ink("#7C6FBC")}" stroke-width="{OUT}"/>'
               f'<path d="M{c[0] + 0.06 * s:.1f} {c[1] - 0.1 * s:.1f} a{0.035 * s:.1f} {0.035 * s:.1f} 0 1 1 0 {0.06 * s:.1f}" stroke="#7C6FBC" stroke-width="5" fill="none"/>'
               f'<text x="{c[0]:.1f}" y="{c[1] - 0.04 * s:.1f}" font-family="Inter" font-size="{0.05 * s:.1f}" font-weight="800" fill="#FBF6EA" text-anchor="middle">01</text>')
    return '\n'.join(out)


def keyboard_box(x, d):
    """A cardboard box by the door of keyboards nobody wants, FREE on its side."""
    out = [R.box(x - 0.3, x + 0.3, R.yf - 0.4, R.yf, d, d + 0.45, '#D9B98C', '#C29F70', '#CFAE80')]
    for k in range(3):
        out.append(R.box(x - 0.26 + k * 0.04, x + 0.2 + k * 0.04, R.yf - 0.48 + k * 0.02, R.yf - 0.4, d + 0.05 + k * 0.12, d + 0.13 + k * 0.12,
                         ['#E8DFC8', '#2E2A3A', '#F0ECE4'][k], '#BFB6A6', '#CFC4AC', 1))
    c = cam.p(x, R.yf - 0.18, d)
    out.append(f'<text x="{c[0]:.1f}" y="{c[1]:.1f}" font-family="Inter" font-size="{0.14 * cam.scale(d):.1f}" font-weight="800" fill="#7E5638" text-anchor="middle">FREE</text>')
    return '\n'.join(out)


def glows():
    out = []
    k = 0
    for d in (8.4, 7.1, 5.8, 4.5, 3.2, 2.2):
        for x in (R.xl + 0.5, R.xr - 0.5):
            if k in LIT:
                c = cam.p(x, DESK_Y - 0.25, d)
                out.append(glow(c[0], c[1], 0.5 * cam.scale(d), '{{glow_op}}' if LIT[k] == '1' else '{{more_glow}}'))
            k += 1
    return '\n'.join(out)


def scene():
    defs = vignette(0.24)
    body = [outside(), walls(), R.floor(R.xl, R.xr, R.dn, R.df, FLOOR), R.tiles(6, 0.6, FLOOR_SH, 1), R.lamp_grid((-1.2, 1.2), (2.5, 5.5, 8.0), 1.1),
            ceiling_projector(R, 1.6, 5.0), benches(), kept_chair(), near(),
            grade(), glows(), R.lamp_grid((-1.2, 1.2), (2.5, 5.5, 8.0), 1.1, lit=True),
            VIGNETTE]
    return svg_doc('The computer room', defs, '\n'.join(body))


def params(h, s, w):
    # lunch or after school: daylight through the windows, the strip lights on as they always are
    p = light(h, w, s)
    p['lamp_op'] = 0.7
    p['glow_op'] = 0.35
    p['more_op'], p['more_glow'] = 0, 0
    p['kept_op'] = 0
    return p


def kept_params(h, s, w):
    p = params(h, s, w)
    p['kept_op'] = 1
    return p


def three_params(h, s, w):
    p = params(h, s, w)
    p['more_op'], p['more_glow'] = 1, 0.35
    return p


def dusk_params(h, s, w):
    # graduation evening: the last light of a snowy day, the room the only one still lit
    p = params(h, s, w)
    p['lamp_op'] = 1
    p['glow_op'] = 0.6
    return p


write('00014', scene(), [('b00014', params(1, 1, 0)), ('b00014_three', three_params(1, 1, 0)), ('b00014_dusk', dusk_params(2, 3, 2)),
                ('b00014_kept', kept_params(1, 1, 0))],
      'The computer room: by day with one monitor on; b00014_three has three on; b00014_dusk is a snowy winter evening; b00014_kept has the chair kept free.')
