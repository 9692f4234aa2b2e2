"""Two views of the locked rooftop. 00006: the top of the stairs, the steel door with its padlock and
its notice, the little wired window of sky. 00021: the rooftop itself, which almost nobody sees: the
railing, the water tank, the clock tower's back, the whole bay, and a thermos left by the door."""
from interior import *
from outdoors import SNOW, SNOW_SH, SNOW_PRINT, white_sky
import math
import random

# -- 00006: the door at the top of the stairs ------------------------------------------------

cam = Cam(360, 620, 600)
R = Room(cam, -1.5, 1.5, -1.7, 1.5, 4.6, 0.8)
WALL, WALL_SH = '#E8E2D6', '#D4CCBC'
STEEL, STEEL_SH = '#8E9AB0', '#7A869C'


def door_view():
    a, b = cam.p(-0.25, -1.0, R.df - 0.02), cam.p(0.25, -0.35, R.df - 0.02)
    out = [sky_layer(a[0] - 2, a[1] - 2, b[0] - a[0] + 4, b[1] - a[1] + 4, stars=False), clouds([(a[0], a[1] + 8, 40, 'puff')])]
    return '\n'.join(out)


def landing():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#E4DED2')]
    out.append(R.back(R.xl, R.xr, R.yc, R.yf, WALL))
    out.append(R.left(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    # the door: steel, a wired window, a push bar, a hasp with a padlock
    out.append(R.back(-0.55, 0.55, -1.15, R.yf, STEEL_SH, OUT))
    out.append(R.back(-0.48, 0.48, -1.08, R.yf, STEEL, 1.2))
    out.append(R.cut_back([(-0.25, 0.25, -1.0, -0.35)], STEEL, -0.48, 0.48, -1.08, R.yf))
    for k in range(1, 5):
        x = -0.25 + k * 0.1
        out.append(R.line((x, -1.0, R.df), (x, -0.35, R.df), '#C9CFDA', 0.8))
        y = -1.0 + k * 0.13
        out.append(R.line((-0.25, y, R.df), (0.25, y, R.df), '#C9CFDA', 0.8))
    out.append(R.back(-0.4, 0.4, 0.15, 0.22, '#C9CFDA', 1))
    c = cam.p(0.38, 0.0, R.df)
    out.append(f'<rect x="{c[0] - 6:.1f}" y="{c[1] - 4:.1f}" width="20" height="8" fill="#6E7890"/><path d="M{c[0] + 2:.1f} {c[1] + 4:.1f} v5 a6 6 0 0 0 12 0 v-5" fill="none" stroke="#9EA2B0" stroke-width="2.5"/>'
               f'<rect x="{c[0] - 1:.1f}" y="{c[1] + 8:.1f}" width="18" height="15" rx="2" fill="#C9A24A" stroke="#8C6E2A" stroke-width="1.5"/>')
    # the notice, and the pupils' additions to it
    n0, n1 = cam.p(-0.45, -0.25, R.df), cam.p(-0.05, 0.12, R.df)
    out.append(f'<rect x="{n0[0]:.1f}" y="{n0[1]:.1f}" width="{n1[0] - n0[0]:.1f}" height="{n1[1] - n0[1]:.1f}" fill="#FFFDF2" stroke="#C9BFB2" stroke-width="1"/>'
               f'<text x="{(n0[0] + n1[0]) / 2:.1f}" y="{n0[1] + 13:.1f}" font-family="Inter" font-size="8" font-weight="800" fill="#E05A6A" text-anchor="middle">ROOF</text>'
               f'<text x="{(n0[0] + n1[0]) / 2:.1f}" y="{n0[1] + 23:.1f}" font-family="Inter" font-size="7" font-weight="700" fill="#4A3F55" text-anchor="middle">NO ENTRY</text>'
               f'<text x="{(n0[0] + n1[0]) / 2:.1f}" y="{n0[1] + 33:.1f}" font-family="Inter" font-size="5.5" fill="#4A3F55" text-anchor="middle">key: caretaker</text>'
               f'<text x="{(n0[0] + n1[0]) / 2 + 4:.1f}" y="{n0[1] + 43:.1f}" font-family="Inter" font-size="5.5" fill="#4F8FC0" text-anchor="middle" transform="rotate(-6 {n0[0]:.1f} {n0[1]:.1f})">(he won\'t)</text>')
    # a stack of old desks and chairs against the right wall, a broken umbrella, dust
    for k in range(3):
        y0 = R.yf - 0.72 * (k + 1) - 0.02 * k
        out.append(R.sidebox(R.xr - 0.6, R.xr, y0, y0 + 0.04, 2.6, 3.4, '#E2B98A', '#C99A6E', '#C99A6E', 1.2))
        out.append(R.sidebox(R.xr - 0.58, R.xr - 0.02, y0 + 0.04, y0 + 0.72, 2.62, 2.66, '#9BA6B8', '#7D879C', '#9BA6B8', 1))
    # the stair rail coming up on the left and the top steps going down toward us
    out.append(R.floor(R.xl, R.xr, 2.2, R.df, '#C9C2B4', 1.2))
    for k in range(4):
        y = R.yf + 0.17 * (k + 1)
        d = 2.2 - 0.28 * (k + 1)
        out.append(poly(R.q((R.xl, y, d + 0.28), (R.xr, y, d + 0.28), (R.xr, y, d), (R.xl, y, d)), '#C2BAAA', ink('#C2BAAA', 0.2), 1))
        out.append(poly(R.q((R.xl, R.yf + 0.17 * k, d + 0.28), (R.xr, R.yf + 0.17 * k, d + 0.28), (R.xr, y, d + 0.28), (R.xl, y, d + 0.28)), '#AFA698', None))
    pts = [cam.p(R.xl + 0.08, R.yf - 0.9, 2.2 + 0.5)] + [cam.p(R.xl + 0.08, R.yf - 0.9 + 0.17 * (k + 1), 2.2 - 0.28 * (k + 1)) for k in range(5)]
    out.append('<path d="M' + ' L'.join('%.1f %.1f' % p for p in pts) + '" stroke="#A87B58" stroke-width="7" fill="none" stroke-linecap="round"/>')
    # the light from the little window on the dusty floor
    out.append(R.floor(-0.35, 0.35, 3.2, R.df - 0.1, '#FFF6DC', 0, 'opacity="0.35"'))
    return '\n'.join(out)


def door_scene():
    defs = vignette(0.3)
    body = [door_view(), landing(), grade(), glow(cam.p(0, -0.7, R.df)[0], cam.p(0, -0.7, R.df)[1], 90, '0.4'),
            VIGNETTE]
    return svg_doc('The rooftop door at the top of the stairs, locked', defs, '\n'.join(body))


def door_params(h, s, w):
    p = light(1, 0, 1)
    p['grade'], p['grade_op'] = '#D8CCE0', 0.3
    return p


write('00006', door_scene(), variants('00006', False, False, False, door_params),
      'The rooftop door: one picture, locked, the afternoon coming in through its little window.')


# -- 00021: the rooftop itself -----------------------------------------------------------------

cam2 = Cam(360, 600, 560)
EYE = 1.6


def q2(*pts):
    return cam2.poly(pts)


def boot_prints(c, y, a, b, n, stride=0.12):
    """A man's boot prints in the snow from a to b, (x, depth) in metres, left and right in turn."""
    (xa, da), (xb, db) = a, b
    length = math.hypot(xb - xa, db - da)
    nx, nd = (db - da) / length, -(xb - xa) / length
    out = []
    for i in range(n):
        t = (i + 0.5) / n
        side = stride if i % 2 else -stride
        x, d = xa + (xb - xa) * t + nx * side, da + (db - da) * t + nd * side
        q = c.p(x, y, d)
        sc = c.scale(d)
        out.append(f'<ellipse cx="{q[0]:.1f}" cy="{q[1]:.1f}" rx="{0.045 * sc:.1f}" ry="{0.1 * sc * (q[1] - c.vy) / c.f:.1f}" fill="{SNOW_PRINT}" opacity="0.55"/>')
    return ''.join(out)


def roof_scene():
    c = cam2
    hz = c.vy
    out = [sky_layer(0, 0, 720, 620), clouds([(60, 110, 220, 'puff'), (440, 70, 200, 'puff'), (260, 260, 260, 'long')]), overcast(0, 0, 720, 600)]
    out.append('<use href="#gull" x="480" y="200" width="32" height="13"/><use href="#gull" x="520" y="226" width="22" height="9"/>')
    hill = f'M0 {hz - 18} C90 {hz - 30} 170 {hz - 54} 270 {hz - 50} C360 {hz - 46} 430 {hz - 20} 540 {hz - 12} C620 {hz - 8} 680 {hz - 14} 720 {hz - 10} L720 {hz + 2} L0 {hz + 2} Z'
    out.append(f'<path d="{hill}" fill="{{{{haze}}}}"/><path d="{hill}" fill="#6E8A9E" opacity="0.45"/>')
    out.append(f'<rect x="640" y="{hz - 40}" width="7" height="24" fill="#F4EFE6" stroke="#8E93A6" stroke-width="1"/><rect x="640" y="{hz - 32}" width="7" height="4" fill="#E07A6E"/>')
    out.append(f'<rect x="0" y="{hz}" width="720" height="200" fill="url(#sea)"/>')
    glit = ''.join(f'<path d="M{100 + (i * 61) % 560} {hz + 6 + i * 6} h{12 + (i % 4) * 8}"/>' for i in range(18))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glit}</g>')
    # the roof deck: pale concrete squares, a drain, a puddle of sky
    g = EYE
    out.append(poly(q2((-6, g, 14), (6, g, 14), (6, g, 0.8), (-6, g, 0.8)), '#D6D0C6', ink('#D6D0C6', 0.25), OUT))
    lines = []
    for k in range(1, 12):
        x = -6 + k
        a, b = c.p(x, g, 14), c.p(x, g, 0.8)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    for d in (1.5, 2.5, 3.5, 4.7, 6.0, 7.6, 9.5, 11.7):
        a, b = c.p(-6, g, d), c.p(6, g, d)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(lines)}" stroke="#BDB6AA" stroke-width="1.2"/>')
    p0 = c.p(1.2, g, 5.0)
    out.append(f'<ellipse cx="{p0[0]:.1f}" cy="{p0[1]:.1f}" rx="70" ry="12" fill="{{{{sky1}}}}" opacity="0.6"/>')
    out.append(f'<g opacity="{{{{snow_op}}}}">{poly(q2((-6, g - 0.01, 14), (6, g - 0.01, 14), (6, g - 0.01, 0.8), (-6, g - 0.01, 0.8)), SNOW)}'
               f'{poly(q2((-6, g - 0.01, 14), (6, g - 0.01, 14), (6, g - 0.01, 0.8), (-6, g - 0.01, 0.8)), SNOW_SH, extra="opacity=" + chr(34) + "0.25" + chr(34))}'
               f'{boot_prints(c, g - 0.01, (-2.6, 1.3), (1.25, 2.7), 14)}</g>')
    # the parapet and the high railing along the far edge
    out.append(poly(q2((-6, g - 0.5, 14), (6, g - 0.5, 14), (6, g, 14), (-6, g, 14)), '#E8E0D0', ink('#E8E0D0'), OUT_FAR))
    for k in range(49):
        x = -6 + k * 0.25
        a, b = c.p(x, g - 1.8, 14), c.p(x, g - 0.5, 14)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#5E6880" stroke-width="1.5"/>')
    out.append(poly(q2((-6, g - 1.85, 14), (6, g - 1.85, 14), (6, g - 1.75, 14), (-6, g - 1.75, 14)), '#5E6880'))
    for s in (-1, 1):
        x = s * 6
        out.append(poly(q2((x, g - 0.5, 14), (x, g, 14), (x, g, 0.8), (x, g - 0.5, 0.8)), '#E8E0D0', ink('#E8E0D0'), OUT))
        for k in range(30):
            d = 1.0 + k * 0.45
            a, b = c.p(x, g - 1.8, d), c.p(x, g - 0.5, d)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#5E6880" stroke-width="{max(1.2, 0.03 * c.scale(d)):.1f}"/>')
        rail = [c.p(x, g - 1.8, 1.0), c.p(x, g - 1.8, 14)]
        out.append(f'<path d="M{rail[0][0]:.1f} {rail[0][1]:.1f} L{rail[1][0]:.1f} {rail[1][1]:.1f}" stroke="#5E6880" stroke-width="4"/>')
    ledge = [poly(q2((-6, g - 0.5, 14), (6, g - 0.5, 14), (6, g - 0.42, 14), (-6, g - 0.42, 14)), SNOW, SNOW_SH, 1),
             poly(q2((-6, g - 1.93, 14), (6, g - 1.93, 14), (6, g - 1.85, 14), (-6, g - 1.85, 14)), SNOW)]
    for s in (-1, 1):
        x = s * 6
        ledge.append(poly(q2((x, g - 0.58, 14), (x, g - 0.5, 14), (x, g - 0.5, 0.8), (x, g - 0.58, 0.8)), SNOW, SNOW_SH, 1))
        r0, r1 = c.p(x, g - 1.86, 1.0), c.p(x, g - 1.86, 14)
        ledge.append(f'<path d="M{r0[0]:.1f} {r0[1]:.1f} L{r1[0]:.1f} {r1[1]:.1f}" stroke="{SNOW}" stroke-width="3"/>')
    roof_snow = '<g opacity="{{snow_op}}">' + ''.join(ledge) + '</g>'
    out.append(roof_snow)
    # the water tank on its stand to the right, the clock tower's back to the left
    out.append(poly(q2((2.6, g - 4.2, 10.5), (5.2, g - 4.2, 10.5), (5.2, g - 2.0, 10.5), (2.6, g - 2.0, 10.5)), '#DCE2E8', ink('#DCE2E8'), OUT_FAR))
    out.append(poly(q2((2.6, g - 4.2, 8.5), (2.6, g - 4.2, 10.5), (2.6, g - 2.0, 10.5), (2.6, g - 2.0, 8.5)), '#C6CED8', ink('#C6CED8'), OUT_FAR))
    for x in (2.8, 5.0):
        a, b = c.p(x, g - 2.0, 9.5), c.p(x, g, 9.5)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#7E889E" stroke-width="3"/>')
    out.append(poly(q2((-5.5, g - 9, 12), (-2.5, g - 9, 12), (-2.5, g, 12), (-5.5, g, 12)), '#F5EBD9', ink('#F5EBD9'), OUT_FAR))
    out.append(poly(q2((-2.5, g - 9, 12), (-2.5, g - 9, 9.5), (-2.5, g, 9.5), (-2.5, g, 12)), '#DCCDB8', ink('#DCCDB8'), OUT_FAR))
    out.append(f'<path d="M{c.s(-5.9, g - 9, 12).replace(",", " ")} L{c.s(-4.0, g - 11, 12).replace(",", " ")} L{c.s(-2.1, g - 9, 12).replace(",", " ")} Z" fill="#7D8BA8" stroke="#5D6B88" stroke-width="1.4"/>')
    out.append(f'<g opacity="{{{{snow_op}}}}">{poly(q2((2.55, g - 4.32, 10.5), (5.25, g - 4.32, 10.5), (5.25, g - 4.2, 10.5), (2.55, g - 4.2, 10.5)), SNOW, SNOW_SH, 1)}'
               f'<path d="M{c.s(-5.9, g - 9, 12).replace(",", " ")} L{c.s(-4.0, g - 11, 12).replace(",", " ")} L{c.s(-2.1, g - 9, 12).replace(",", " ")} L{c.s(-4.0, g - 10.3, 12).replace(",", " ")} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1"/></g>')
    k0 = c.p(-4.0, g - 6.5, 12)
    out.append(f'<circle cx="{k0[0]:.1f}" cy="{k0[1]:.1f}" r="20" fill="#34456E"/><circle cx="{k0[0]:.1f}" cy="{k0[1]:.1f}" r="16" fill="#FBF6EA"/>'
               f'<path d="M{k0[0]:.1f} {k0[1]:.1f} L{k0[0] - 8:.1f} {k0[1] - 3:.1f} M{k0[0]:.1f} {k0[1]:.1f} L{k0[0] - 1:.1f} {k0[1] - 12:.1f}" stroke="#34456E" stroke-width="2.2" stroke-linecap="round"/>')
    # near: the door we came out of, a folding chair and a thermos with a cup: somebody's tea
    out.append(poly(q2((-6, -2.2, 0.8), (-1.8, -2.2, 0.8), (-1.8, g, 0.8), (-6, g, 0.8)), '#E2DAC8', ink('#E2DAC8'), OUT))
    ch = c.p(1.5, g, 2.8)
    sc = c.scale(2.8)
    out.append(f'<path d="M{ch[0] - 0.22 * sc:.1f} {ch[1]:.1f} L{ch[0] + 0.18 * sc:.1f} {ch[1] - 0.45 * sc:.1f} M{ch[0] + 0.22 * sc:.1f} {ch[1]:.1f} L{ch[0] - 0.18 * sc:.1f} {ch[1] - 0.45 * sc:.1f} M{ch[0] - 0.16 * sc:.1f} {ch[1] - 0.9 * sc:.1f} L{ch[0] - 0.2 * sc:.1f} {ch[1]:.1f}" stroke="#6E7890" stroke-width="4" fill="none"/>'
               f'<rect x="{ch[0] - 0.25 * sc:.1f}" y="{ch[1] - 0.5 * sc:.1f}" width="{0.5 * sc:.1f}" height="{0.07 * sc:.1f}" fill="#3E8E6A" stroke="#2E6A50" stroke-width="1.5"/>'
               f'<rect x="{ch[0] - 0.22 * sc:.1f}" y="{ch[1] - 0.95 * sc:.1f}" width="{0.1 * sc:.1f}" height="{0.4 * sc:.1f}" fill="#3E8E6A" stroke="#2E6A50" stroke-width="1.5"/>')
    out.append(f'<path d="M{ch[0] - 0.26 * sc:.1f} {ch[1] - 0.5 * sc:.1f} Q{ch[0]:.1f} {ch[1] - 0.56 * sc:.1f} {ch[0] + 0.26 * sc:.1f} {ch[1] - 0.5 * sc:.1f} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1" opacity="{{{{snow_op}}}}"/>')
    th = c.p(0.6, g, 2.2)
    sc = c.scale(2.2)
    out.append(f'<rect x="{th[0] - 0.05 * sc:.1f}" y="{th[1] - 0.3 * sc:.1f}" width="{0.1 * sc:.1f}" height="{0.3 * sc:.1f}" rx="4" fill="#4F8FC0" stroke="#2F6E9E" stroke-width="{OUT}"/>'
               f'<rect x="{th[0] - 0.055 * sc:.1f}" y="{th[1] - 0.34 * sc:.1f}" width="{0.11 * sc:.1f}" height="{0.05 * sc:.1f}" rx="2" fill="#34456E"/>'
               f'<path d="M{th[0] + 0.09 * sc:.1f} {th[1] - 0.08 * sc:.1f} l{0.1 * sc:.1f} 0 l-6 {0.08 * sc:.1f} l{-0.07 * sc:.1f} 0 z" fill="#FBF6EA" stroke="#B8A890" stroke-width="1.5"/>')
    defs = VIGNETTE_DEFS
    rnd = random.Random(21)
    flakes = ''.join(f'<circle cx="{rnd.uniform(0, 720):.0f}" cy="{rnd.uniform(0, 1280):.0f}" r="{rnd.choice([1.5, 2, 2.5, 3.5])}" opacity="{rnd.uniform(0.5, 0.95):.2f}"/>' for _ in range(90))
    body = out + [grade(), f'<g fill="#FFFFFF" opacity="{{{{snow_op}}}}">{flakes}</g>', VIGNETTE]
    return svg_doc('The rooftop, for once unlocked', defs, '\n'.join(body))


def roof_params(h, s, w):
    p = light(0, 0, 3)
    p['grade'], p['grade_op'] = '#FFF2E4', 0.15
    return p


def roof_snow_params():
    # graduation day in January: snow lying on the deck and coming down from a white sky
    p = white_sky(light(0, 2, 3))
    p['grade'], p['grade_op'] = '#EEF2F8', 0.12
    return p


write('00021', roof_scene(), variants('00021', False, False, False, roof_params) + [('b00021_snow', roof_snow_params())],
      'The rooftop: a clear morning, the whole bay below and somebody\'s tea by the door; b00021_snow is graduation day, in the snow.')
