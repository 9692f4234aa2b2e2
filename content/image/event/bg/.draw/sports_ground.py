"""The sports ground on Sports Day: from the start of the hundred metres, the lanes running to the
finish tape, the class tents down the left under the bunting, the sports hall and its equipment store
on the right, the long-jump pit, and the score board. A warm Sports Day afternoon; and the same ground on the
snowy January morning of graduation, the tents, the bunting and the tape put away."""
from functools import partial

from kit import *
import random

cam = Cam(360, 560, 620)
EYE = 1.6
LANES = 6
LW = 1.22
X0 = -LW * LANES / 2
DFIN = 100.0

TRACK, TRACK_SH = '#D9785E', '#C4654E'
NAVY = '#34456E'


def q(*pts):
    return cam.poly(pts)


at = partial(facing, cam)


def far():
    out = [sky_layer(0, 0, 720, 580), clouds([(30, 100, 220, 'puff'), (420, 60, 200, 'puff'), (220, 250, 260, 'long'), (480, 330, 200, 'long')]), overcast(0, 0, 720, 560)]
    out.append('<use href="#gull" x="520" y="200" width="30" height="12"/>')
    g = EYE
    # the school beyond the far end: the back of the main block with its clock tower
    out.append(at(-60, 30, g - 11.5, g, 160, '#F5EBD9'))
    out.append(at(-60, 30, g - 11.9, g - 11.4, 160, '#7D8BA8'))
    for fl in range(3):
        y0 = g - 3.6 * (fl + 1) + 0.9
        for i in range(-16, 8):
            x = i * 3.4
            out.append(at(x - 1.1, x + 1.1, y0, y0 + 1.9, 160, NAVY, 0))
    out.append(at(-14, -7.6, g - 19.5, g - 11.5, 160, '#F5EBD9'))
    c = cam.p(-10.8, g - 16.6, 160)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="7" fill="#FBF6EA" stroke="{NAVY}" stroke-width="2"/>')
    out.append(f'<path d="M{cam.s(-14.6, g - 19.5, 160).replace(",", " ")} L{cam.s(-10.8, g - 22.5, 160).replace(",", " ")} L{cam.s(-7.0, g - 19.5, 160).replace(",", " ")} Z" fill="#7D8BA8"/>')
    # a line of trees along the far fence
    for k in range(16):
        x = -70 + k * 9
        b = cam.p(x, g, 140)
        size = 9 * cam.scale(140)
        out.append(f'<use href="#roundtree" x="{b[0] - size * 0.48:.1f}" y="{b[1] - size * 1.33:.1f}" width="{size:.1f}" height="{size * 1.33:.1f}"/>')
    # the field: grass everywhere, the track laid on it
    out.append(f'<rect x="0" y="{cam.p(0, g, 140)[1]:.0f}" width="720" height="800" fill="{{{{grass}}}}"/>')
    stripes = ''.join(poly(q((-200, g, 140 - k * 12), (200, g, 140 - k * 12), (200, g, 134 - k * 12), (-200, g, 134 - k * 12)), '{{grass_dk}}', extra='opacity="0.35"') for k in range(11))
    out.append(stripes)
    # new snow over the grass, and on the school's roof beyond
    out.append(f'<rect x="0" y="{cam.p(0, g, 140)[1]:.0f}" width="720" height="800" fill="#F4F7FB" opacity="{{{{snow_op}}}}" fill-opacity="0.94"/>')
    out.append(at(-60, 30, g - 11.95, g - 11.55, 160, '#F4F7FB', 0, 'opacity="{{snow_op}}"'))
    return '\n'.join(out)


def sports_hall():
    g = EYE
    out = []
    x0, d0, d1 = 14.0, 30.0, 75.0
    # the long side of the hall facing the track, its roof curved
    out.append(poly(q((x0, g - 9, d1), (x0, g, d1), (x0, g, d0), (x0, g - 9, d0)), '#E8E0D0', ink('#E8E0D0'), OUT_FAR))
    out.append(poly(q((x0, g - 9, d1), (x0, g - 9, d0), (x0 + 6, g - 11, d0), (x0 + 6, g - 11, d1)), '#8FA8C8', ink('#8FA8C8'), OUT_FAR))
    out.append(poly(q((x0, g - 9, d1), (x0, g - 9, d0), (x0 + 6, g - 11, d0), (x0 + 6, g - 11, d1)), '#F4F7FB', extra='opacity="{{snow_op}}"'))
    out.append(poly(q((x0, g - 9, d0), (x0 + 30, g - 9, d0), (x0 + 30, g, d0), (x0, g, d0)), '#DCD3C2', ink('#DCD3C2'), OUT_FAR))
    for k in range(8):
        d = d0 + 3 + k * 5.5
        out.append(poly(q((x0, g - 8, d + 3), (x0, g - 6.5, d + 3), (x0, g - 6.5, d), (x0, g - 8, d)), '#BFD8E6', None))
    a = cam.p(x0, g - 4.5, 50)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="14" font-weight="800" fill="{NAVY}" transform="skewY({cam.lean(*a):.1f} {a[0]:.1f} {a[1]:.1f})">SPORTS HALL</text>')
    # the equipment store's door, where the spiders live
    out.append(poly(q((x0, g - 2.6, 38), (x0, g, 38), (x0, g, 35.5), (x0, g - 2.6, 35.5)), '#7E889E', ink('#7E889E'), 1.2))
    return '\n'.join(out)


def track():
    g = EYE
    out = [poly(q((X0 - 1.0, g, DFIN + 20), (-X0 + 1.0, g, DFIN + 20), (-X0 + 1.0, g, 1.0), (X0 - 1.0, g, 1.0)), TRACK, ink(TRACK), OUT)]
    lines = []
    for k in range(LANES + 1):
        x = X0 + k * LW
        a, b = cam.p(x, g, DFIN + 20), cam.p(x, g, 1.0)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(lines)}" stroke="#FFFFFF" stroke-width="2.5" fill="none"/>')
    # the finish line and, on the day, the tape across on its posts
    out.append(poly(q((X0, g, DFIN + 0.5), (-X0, g, DFIN + 0.5), (-X0, g, DFIN), (X0, g, DFIN)), '#FFFFFF'))
    tape = [at(x - 0.04, x + 0.04, g - 1.3, g, DFIN, '#F4F1EA', 0.8) for x in (X0 - 0.4, -X0 + 0.4)]
    a, b = cam.p(X0 - 0.4, g - 1.2, DFIN), cam.p(-X0 + 0.4, g - 1.2, DFIN)
    tape.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] + 3:.1f} {b[0]:.1f} {b[1]:.1f}" stroke="#E05A6A" stroke-width="2"/>')
    out.append(f'<g opacity="{{{{fete_op}}}}">{"".join(tape)}</g>')
    # distance marks, and the start line at our feet with the lane numbers
    for d in (25, 50, 75):
        out.append(poly(q((X0 - 0.9, g, d + 0.3), (X0 - 0.2, g, d + 0.3), (X0 - 0.2, g, d), (X0 - 0.9, g, d)), '#FFFFFF', extra='opacity="0.9"'))
    out.append(poly(q((X0, g, 3.3), (-X0, g, 3.3), (-X0, g, 3.1), (X0, g, 3.1)), '#FFFFFF'))
    for k in range(LANES):
        c = cam.p(X0 + (k + 0.5) * LW, g, 2.3)
        sc = cam.scale(2.3)
        out.append(f'<text x="{c[0]:.1f}" y="{c[1]:.1f}" font-family="Inter" font-size="{0.5 * sc:.1f}" font-weight="800" fill="#FFFFFF" text-anchor="middle" transform="translate({c[0]:.1f} {c[1]:.1f}) scale(1 0.45) translate({-c[0]:.1f} {-c[1]:.1f})">{k + 1}</text>')
    # the long-jump pit beside the track on the right
    out.append(poly(q((-X0 + 2.0, g, 30), (-X0 + 5.0, g, 30), (-X0 + 5.0, g, 22), (-X0 + 2.0, g, 22)), '#EAD9B0', ink('#EAD9B0'), 1.2))
    out.append(poly(q((-X0 + 3.0, g, 22), (-X0 + 4.0, g, 22), (-X0 + 4.0, g, 8), (-X0 + 3.0, g, 8)), TRACK_SH, None))
    out.append(poly(q((X0 - 1.0, g, 60), (-X0 + 1.0, g, 60), (-X0 + 1.0, g, 1.0), (X0 - 1.0, g, 1.0)), '#FFFFFF', extra='opacity="0.06"'))
    # under snow the lanes go white, their lines and numbers only just showing through
    out.append(poly(q((X0 - 1.0, g, DFIN + 20), (-X0 + 1.0, g, DFIN + 20), (-X0 + 1.0, g, 1.0), (X0 - 1.0, g, 1.0)), '#F4F7FB', extra='opacity="{{snow_op}}" fill-opacity="0.85"'))
    out.append(poly(q((-X0 + 2.0, g, 30), (-X0 + 5.0, g, 30), (-X0 + 5.0, g, 8), (-X0 + 2.0, g, 8)), '#F4F7FB', extra='opacity="{{snow_op}}" fill-opacity="0.9"'))
    return '\n'.join(out)


def tents():
    """The class tents down the left: navy and cream, each with its class banner; the score board."""
    g = EYE
    out = []
    for i, (d0, name) in enumerate(((60, '3-A'), (48, '2-C'), (36, '2-A'), (24, '1-C'), (12, '1-A'))):
        d1 = d0 + 9
        x0, x1 = X0 - 6.5, X0 - 1.7
        top = g - 2.7
        stripe = [NAVY if k % 2 == 0 else '#FBF6EA' for k in range(6)]
        # the roof sloping down toward the track, in stripes
        for k in range(6):
            e0 = d0 + k * (d1 - d0) / 6
            e1 = e0 + (d1 - d0) / 6
            out.append(poly(q((x1, top, e0), (x1, top, e1), (x0, top - 0.9, e1), (x0, top - 0.9, e0)), stripe[k], ink(NAVY, 0.2), 1))
        # the valance and the posts
        out.append(poly(q((x1, top - 0.5, d1), (x1, top + 0.45, d1), (x1, top + 0.45, d0), (x1, top - 0.5, d0)), '#FBF6EA', ink('#FBF6EA'), 1.2))
        for k in range(12):
            e0 = d0 + k * (d1 - d0) / 12
            e1 = e0 + (d1 - d0) / 12
            if k % 2 == 0:
                out.append(poly(q((x1, top - 0.5, e0), (x1, top - 0.5, e1), (x1, top - 0.25, e1), (x1, top - 0.25, e0)), NAVY, None))
            a, b, c = cam.p(x1, top + 0.45, e0), cam.p(x1, top + 0.45, e1), cam.p(x1, top + 0.6, (e0 + e1) / 2)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{c[0]:.1f} {c[1]:.1f} {b[0]:.1f} {b[1]:.1f} Z" fill="{NAVY if k % 2 else "#FBF6EA"}" stroke="{ink(NAVY, 0.2)}" stroke-width="0.8"/>')
        for dd in (d0, d1):
            a, b = cam.p(x1, top, dd), cam.p(x1, g, dd)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#9EA2B0" stroke-width="{max(1.5, 0.05 * cam.scale(dd)):.1f}"/>')
        c = cam.p(x1, top + 0.1, (d0 + d1) / 2)
        sc = cam.scale((d0 + d1) / 2)
        out.append(f'<text x="{c[0]:.1f}" y="{c[1] + 0.12 * sc:.1f}" font-family="Inter" font-size="{0.36 * sc:.1f}" font-weight="800" fill="{NAVY}" text-anchor="middle" transform="skewY({cam.lean(*c):.1f} {c[0]:.1f} {c[1]:.1f})">{name}</text>')
        # benches of pupils' bags and water bottles under the shade
        out.append(poly(q((x1 - 0.3, g - 0.45, d1 - 0.5), (x1 - 0.3, g, d1 - 0.5), (x1 - 0.3, g, d0 + 0.5), (x1 - 0.3, g - 0.45, d0 + 0.5)), '#C9A27C', None))
        rnd = random.Random(i)
        for k in range(6):
            dd = d0 + 1 + k * 1.2
            b = cam.p(x1 - 0.3, g - 0.45, dd)
            s = cam.scale(dd)
            out.append(f'<rect x="{b[0] - 0.12 * s:.1f}" y="{b[1] - 0.3 * s:.1f}" width="{0.24 * s:.1f}" height="{0.3 * s:.1f}" rx="2" fill="{rnd.choice(["#34456E", "#4FA6E3", "#F17F8F", "#F7D27A"])}"/>')
        out.append(poly(q((x1, g, d1), (x1 + 2.5, g, d1 - 1.5), (x1 + 2.5, g, d0 - 1.5), (x1, g, d0)), '#6A5A80', extra='opacity="0.18"'))
    # the score board by the finish
    x0, d = X0 - 3.5, 96.0
    out.append(at(x0 - 4, x0, g - 4.2, g - 1.5, d, '#3E6E5C'))
    out.append(at(x0 - 4.2, x0 + 0.2, g - 4.6, g - 4.2, d, '#FBF6EA'))
    for k, (col, pts) in enumerate((('#E05A6A', '240'), ('#4FA6E3', '215'), ('#F7D27A', '260'))):
        c = cam.p(x0 - 3.3 + k * 1.3, g - 2.5, d)
        out.append(f'<text x="{c[0]:.1f}" y="{c[1]:.1f}" font-family="Inter" font-size="9" font-weight="800" fill="{col}" text-anchor="middle">{pts}</text>')
    for x in (x0 - 3.8, x0 - 0.2):
        out.append(at(x - 0.1, x + 0.1, g - 1.5, g, d, '#7E889E', 0))
    return '\n'.join(out)


def bunting():
    """Strings of flags across the ground, from poles on either side."""
    g = EYE
    out = []
    cols = ['#F17F8F', '#F7D27A', '#4FA6E3', '#9CCB7A', '#FBF6EA', '#7C6FBC']
    for d in (9.0, 22.0, 40.0, 66.0):
        xl, xr = X0 - 1.5, -X0 + 1.8
        for x in (xl, xr):
            a, b = cam.p(x, g - 5.5, d), cam.p(x, g, d)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#C9CFDA" stroke-width="{max(1.5, 0.08 * cam.scale(d)):.1f}"/>')
        n = 18
        pts = []
        for k in range(n + 1):
            t = k / n
            x = xl + (xr - xl) * t
            y = g - 5.5 + 1.1 * 4 * t * (1 - t)
            pts.append(cam.p(x, y, d))
        out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + '" stroke="#8C7A6A" stroke-width="1.2" fill="none"/>')
        s = cam.scale(d)
        for k in range(n):
            p0, p1 = pts[k], pts[k + 1]
            mx = (p0[0] + p1[0]) / 2
            out.append(f'<path d="M{p0[0] + 1:.1f} {p0[1]:.1f} L{p1[0] - 1:.1f} {p1[1]:.1f} L{mx:.1f} {max(p0[1], p1[1]) + 0.45 * s:.1f} Z" fill="{cols[k % len(cols)]}" stroke="{ink(cols[k % len(cols)], 0.25)}" stroke-width="0.8"/>')
    return '\n'.join(out)


def banners():
    """The rail along the right of the track, and a hand-painted banner hung on it for every runner of
    the junior team, each name in coral capitals."""
    g = EYE
    x = -X0 + 0.7
    out = []
    d0, d1 = 7.6, 30.0
    out.append(f'<path d="M{cam.s(x, g - 1.0, d0)} L{cam.s(x, g - 1.0, d1)}" stroke="#F4F2EE" stroke-width="3" stroke-linecap="round"/>')
    out.append(f'<path d="M{cam.s(x, g - 0.5, d0)} L{cam.s(x, g - 0.5, d1)}" stroke="#E4E0D8" stroke-width="2"/>')
    posts = ''.join(f'<path d="M{cam.s(x, g - 1.0, d)} L{cam.s(x, g, d)}"/>' for d in [d0 + 1.65 * k for k in range(14)])
    out.append(f'<g stroke="#D8D4CC" stroke-width="2.5">{posts}</g>')
    names = ['ALFIE', 'MAISIE', 'TOBY', 'PRIYA', 'OWEN', 'LILA', 'SAMI', 'NELL', 'RUFUS', 'ADA']
    cloth = ['#FFFDF6', '#FFF6E0', '#FDF2F0']
    for k, name in enumerate(names):
        a, b = d0 + 0.1 + 1.65 * k, d0 + 1.55 + 1.65 * k
        c = cloth[k % 3]
        out.append(quad(cam, [(x - 0.02, g - 0.98, b), (x - 0.02, g - 0.98, a), (x - 0.02, g - 0.42, a), (x - 0.02, g - 0.44, b)], c, 0.25, OUT_FAR))
        out.append(label_run(cam, (x - 0.03, g - 0.56, b - 0.12), (0, 0, -1), name, 0.3, '#E4664F'))
    return '\n'.join(out)


def near():
    """A relay baton left on the track at our feet."""
    g = EYE
    out = []
    a, b = cam.p(-0.5, g, 1.9), cam.p(-0.1, g, 1.75)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#F7D27A" stroke-width="14" stroke-linecap="round"/><path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#FFF3C4" stroke-width="4" stroke-linecap="round" transform="translate(0 -3)"/>')
    return '\n'.join(out)


def scene():
    defs = VIGNETTE_DEFS
    # the tents, the bunting and the baton are Sports Day's own
    fete = f'<g opacity="{{{{fete_op}}}}">{tents()}{bunting()}{near()}</g>'
    rnd = random.Random(12)
    flakes = ''.join(f'<circle cx="{rnd.uniform(0, 720):.0f}" cy="{rnd.uniform(0, 1280):.0f}" r="{rnd.choice([1.5, 2, 2.5, 3.5])}" opacity="{rnd.uniform(0.5, 0.95):.2f}"/>' for _ in range(110))
    body = [far(), sports_hall(), track(), fete, f'<g opacity="{{{{banner_op}}}}">{banners()}</g>', grade(), f'<g fill="#FFFFFF" opacity="{{{{snow_op}}}}">{flakes}</g>', VIGNETTE]
    return svg_doc('The sports ground on Sports Day', defs, '\n'.join(body))


def params(h, s, w):
    p = light(1, 0, 1)
    p['grade'], p['grade_op'] = '#FFF6E4', 0.1
    p['fete_op'] = 1
    p['banner_op'] = 0
    return p


def banner_params(h, s, w):
    # a junior team's sports day, the names painted on banners along the rail
    p = params(h, s, w)
    p['banner_op'] = 1
    return p


def snow_params(h, s, w):
    # graduation morning in January: snow lying and still falling from a white sky, nothing put out
    p = light(0, 2, 3)
    p['fete_op'] = 0
    p['banner_op'] = 0
    return p


write('00012', scene(), variants('00012', False, False, False, params) + [('b00012_snow', snow_params(0, 3, 2)), ('b00012_banners', banner_params(1, 1, 0))],
      'The sports ground: on Sports Day, a warm afternoon under the bunting; b00012_snow is the January morning of graduation, in snow, nothing put out.')
