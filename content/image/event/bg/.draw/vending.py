"""The courtyard vending machines: three under a little roof against the west block, the middle one
the coin-eater with its note; to the right the courtyard opens to the tree, the benches and the east
wing. Lunch in the sun."""
from functools import partial

from interior import *

cam = Cam(360, 620, 480)
EYE = 1.5
DW = 4.5            # the west block's face
XC = 1.65           # its corner; beyond, the courtyard runs deep
DFAR = 30.0         # the east wing across the courtyard

CREAM, CREAM_SH = '#F5EBD9', '#DCCDB8'
NAVY = '#34456E'
PAVE, PAVE_SH = '#E2D8C6', '#CDBFAA'


def q(*pts):
    return cam.poly(pts)


at = partial(facing, cam)


def far():
    out = [sky_layer(0, 0, 720, 660), clouds([(420, 120, 200, 'puff'), (560, 250, 140, 'puff'), (380, 330, 240, 'long')]), overcast(0, 0, 720, 640)]
    out.append('<use href="#gull" x="560" y="200" width="28" height="11" opacity="{{sun_op}}"/>')
    # the east wing across the courtyard, three floors and its roof
    out.append(at(-10, 40, EYE - 11.5, EYE, DFAR, CREAM))
    out.append(at(-10, 40, EYE - 11.9, EYE - 11.4, DFAR, '#7D8BA8'))
    out.append(at(-10, 40, EYE - 11.9, EYE - 11.6, DFAR, '#FFFFFF', 0, 'opacity="{{snow_op}}"'))
    for fl in range(3):
        y0 = EYE - 3.6 * (fl + 1) + 0.9
        for i in range(0, 12):
            x = 1.5 + i * 3.0
            out.append(at(x, x + 2.0, y0, y0 + 1.9, DFAR, NAVY, 0.8))
            out.append(at(x + 0.12, x + 1.88, y0 + 0.12, y0 + 1.78, DFAR, 'url(#glass)', 0))
            if (i * 5 + fl) % 4 == 0:
                out.append(at(x + 0.12, x + 1.88, y0 + 0.12, y0 + 1.78, DFAR, '#FFE6A0', 0, 'opacity="{{lamp_op}}"'))
    # the courtyard: paving, a lawn, the flower bed the Gardening Club (the caretaker) keeps
    out.append(f'<rect x="0" y="{cam.vy:.0f}" width="720" height="{1280 - cam.vy:.0f}" fill="{PAVE}"/>')
    out.append(poly(q((XC, EYE, DFAR), (40, EYE, DFAR), (40, EYE, 3), (XC, EYE, 3)), PAVE))
    out.append(poly(q((2.5, EYE, 26), (14, EYE, 26), (14, EYE, 9), (2.5, EYE, 9)), '{{grass}}', '{{grass_dk}}', 1.2))
    out.append(poly(q((2.5, EYE, 26), (14, EYE, 26), (14, EYE, 9), (2.5, EYE, 9)), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.4"'))
    out.append(poly(q((2.5, EYE, 9.6), (14, EYE, 9.6), (14, EYE, 9.0), (2.5, EYE, 9.0)), '#B5835E', ink('#B5835E'), 1))
    rnd = random.Random(6)
    fl_ = []
    for k in range(26):
        x = 2.7 + k * 0.45
        p = cam.p(x, EYE - 0.1, 9.3)
        col = ['#F17F8F', '#F7D27A', '#FBF6EA', '#7C6FBC'][k % 4]
        fl_.append(f'<circle cx="{p[0]:.1f}" cy="{p[1]:.1f}" r="3.2" fill="{col}"/>')
    out.append(f'<g opacity="{{{{flower_op}}}}">{"".join(fl_)}</g>')
    # the old tree in the middle of the lawn, and its shadow
    b = cam.p(6.5, EYE, 17)
    size = 8.5 * cam.scale(17)
    out.append(poly(q((5.5, EYE, 17.5), (11, EYE, 16.2), (11, EYE, 14.5), (5.5, EYE, 15.8)), '#6A5A80', extra='opacity="{{shadow_op}}"'))
    out.append(f'<use href="#roundtree" x="{b[0] - size * 0.48:.1f}" y="{b[1] - size * 1.33:.1f}" width="{size:.1f}" height="{size * 1.33:.1f}"/>')
    # benches along the lawn
    for d in (11.5, 20.0):
        out.append(bench(2.0, d, 0.0))
    return '\n'.join(out)


def bench(x, d, rot=0.0):
    """A slatted bench side-on to the path, its long side toward us."""
    out = []
    x0, x1 = x - 0.08, x + 0.08
    for dd in (d - 0.7, d + 0.7):
        out.append(poly(q((x, EYE, dd), (x, EYE - 0.45, dd), (x + 0.05, EYE - 0.45, dd), (x + 0.05, EYE, dd)), '#6E6A86', None))
    out.append(poly(q((x - 0.2, EYE - 0.45, d + 0.8), (x + 0.2, EYE - 0.45, d + 0.8), (x + 0.2, EYE - 0.45, d - 0.8), (x - 0.2, EYE - 0.45, d - 0.8)), '#C9A27C', ink('#C9A27C'), 1))
    out.append(poly(q((x + 0.2, EYE - 0.5, d + 0.8), (x + 0.2, EYE - 0.85, d + 0.8), (x + 0.2, EYE - 0.85, d - 0.8), (x + 0.2, EYE - 0.5, d - 0.8)), '#C9A27C', ink('#C9A27C'), 1))
    return '\n'.join(out)


def block():
    """The west block's face with the machines' roof, and the machines."""
    out = [at(-20, XC, EYE - 9.0, EYE, DW, CREAM)]
    out.append(at(-20, XC, EYE - 9.4, EYE - 8.9, DW, '#7D8BA8'))
    out.append(at(-20, XC, EYE - 0.6, EYE, DW, CREAM_SH, 1))
    # windows of the ground-floor corridor and the floor above
    for y0, y1 in ((EYE - 6.5, EYE - 4.6), (EYE - 2.9, EYE - 2.5)):
        pass
    for x in (-4.8, -2.4, 0.0):
        y0 = EYE - 6.4
        out.append(at(x, x + 2.0, y0, y0 + 1.9, DW, NAVY, 1))
        out.append(at(x + 0.1, x + 1.9, y0 + 0.1, y0 + 1.8, DW, 'url(#glass)', 0.6))
        out.append(at(x + 0.97, x + 1.03, y0, y0 + 1.9, DW, NAVY, 0))
        out.append(at(x + 0.1, x + 1.9, y0 + 0.1, y0 + 1.8, DW, '#FFE6A0', 0, 'opacity="{{win_lit}}"'))
    # a drainpipe down the corner
    out.append(at(XC - 0.2, XC - 0.1, EYE - 9.0, EYE, DW - 0.05, '#B8BCC8', 1))
    # the little roof over the machines: a sloped sheet on two posts
    x0, x1 = -2.4, 1.05
    for x in (x0 + 0.1, x1 - 0.1):
        out.append(poly(q((x - 0.04, EYE - 2.55, DW - 1.35), (x + 0.04, EYE - 2.55, DW - 1.35), (x + 0.04, EYE, DW - 1.35), (x - 0.04, EYE, DW - 1.35)), '#7E889E', '#5E6880', 1.2))
    return '\n'.join(out)


def machines():
    out = []
    specs = [(-2.25, '#E0575E', 'TIDE COLA'), (-1.15, '#4FA6E3', 'AQUA'), (-0.05, '#F4EFE6', 'HOT &amp; COLD')]
    for i, (x, col, name) in enumerate(specs):
        x0, x1 = x, x + 1.05
        d0, d1 = DW - 0.85, DW - 0.05
        y0, y1 = EYE - 1.83, EYE
        sh = mix(col, '#3A2E4A', 0.22)
        out.append(poly(q((x1, y0, d1), (x1, y0, d0), (x1, y1, d0), (x1, y1, d1)), sh, ink(sh), OUT) if x1 < 0 else '')
        out.append(at(x0, x1, y0, y1, d0, col, OUT))
        # the display: three shelves of cans and bottles behind glass
        out.append(at(x0 + 0.08, x1 - 0.08, y0 + 0.12, y0 + 0.95, d0, '#EAF2F6', 1.2))
        rnd = random.Random(i + 3)
        for r in range(3):
            yy = y0 + 0.2 + r * 0.26
            for k in range(6):
                xx = x0 + 0.13 + k * 0.135
                c = rnd.choice(['#E0575E', '#F7D27A', '#4FA6E3', '#9CCB7A', '#FBF6EA', '#8C5A3E', '#F49A5A'])
                out.append(at(xx, xx + 0.09, yy, yy + 0.17, d0, c, 0.8))
                out.append(at(xx + 0.01, xx + 0.08, yy + 0.19, yy + 0.22, d0, '#4A3F55' if r else '#E05A6A', 0))
        out.append(at(x0 + 0.08, x1 - 0.08, y0 + 0.12, y0 + 0.95, d0, '#FFFFFF', 0, 'opacity="0.18"'))
        out.append(at(x0 + 0.08, x1 - 0.08, y0 + 0.12, y0 + 0.95, d0, '#FFF6D0', 0, 'opacity="{{lamp_op}}"'))
        # name band, coin slot, the flap at the bottom
        out.append(at(x0 + 0.08, x1 - 0.08, y0 + 1.0, y0 + 1.12, d0, '#FBF6EA' if col != '#F4EFE6' else '#34456E', 0.8))
        c = cam.p((x0 + x1) / 2, y0 + 1.09, d0)
        out.append(f'<text x="{c[0]:.1f}" y="{c[1]:.1f}" font-family="Inter" font-size="11" font-weight="800" fill="{col if col != "#F4EFE6" else "#FBF6EA"}" text-anchor="middle">{name}</text>')
        out.append(at(x1 - 0.3, x1 - 0.12, y0 + 1.2, y0 + 1.45, d0, '#C9CFDA', 1))
        out.append(at(x1 - 0.24, x1 - 0.18, y0 + 1.25, y0 + 1.35, d0, '#4A3F55', 0))
        out.append(at(x0 + 0.15, x1 - 0.15, y1 - 0.35, y1 - 0.12, d0, '#3E4A6E', 1.2))
        out.append(at(x0 + 0.18, x1 - 0.18, y1 - 0.33, y1 - 0.25, d0, '#5A6890', 0))
        if i == 1:
            # the coin-eater: a note taped on, and a scuff where everyone kicks it
            n0, n1 = cam.p(x0 + 0.12, y0 + 1.18, d0), cam.p(x0 + 0.55, y0 + 1.45, d0)
            out.append(f'<g transform="rotate(-4 {n0[0]:.1f} {n0[1]:.1f})"><rect x="{n0[0]:.1f}" y="{n0[1]:.1f}" width="{n1[0] - n0[0]:.1f}" height="{n1[1] - n0[1]:.1f}" fill="#FFFDF2" stroke="#C9BFB2" stroke-width="1"/>'
                       f'<text x="{(n0[0] + n1[0]) / 2:.1f}" y="{n0[1] + 13:.1f}" font-family="Inter" font-size="8" font-weight="700" fill="#E05A6A" text-anchor="middle">PLEASE BE</text>'
                       f'<text x="{(n0[0] + n1[0]) / 2:.1f}" y="{n0[1] + 23:.1f}" font-family="Inter" font-size="8" font-weight="700" fill="#E05A6A" text-anchor="middle">PATIENT</text>'
                       f'<rect x="{n0[0] + 4:.1f}" y="{n0[1] - 3:.1f}" width="14" height="6" fill="#F7E7A8" opacity="0.9"/></g>')
            s0 = cam.p(x0 + 0.7, y1 - 0.5, d0)
            out.append(f'<ellipse cx="{s0[0]:.1f}" cy="{s0[1]:.1f}" rx="9" ry="5" fill="#3A2E4A" opacity="0.2"/>')
    # the roof sheet itself, drawn over the machines' tops
    x0, x1 = -2.4, 1.05
    out.append(poly(q((x0, EYE - 2.75, DW), (x1, EYE - 2.75, DW), (x1, EYE - 2.5, DW - 1.5), (x0, EYE - 2.5, DW - 1.5)), '#9FB8C8', ink('#9FB8C8'), OUT))
    out.append(poly(q((x0, EYE - 2.5, DW - 1.5), (x1, EYE - 2.5, DW - 1.5), (x1, EYE - 2.42, DW - 1.5), (x0, EYE - 2.42, DW - 1.5)), '#7F98AA', ink('#7F98AA'), 1.2))
    out.append(poly(q((x0, EYE - 2.75, DW), (x1, EYE - 2.75, DW), (x1, EYE - 2.5, DW - 1.5), (x0, EYE - 2.5, DW - 1.5)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    # in rain, drops gather along the roof's front edge and drip on to the paving
    drips = ''.join(f'<ellipse cx="{cam.p(x0 + 0.15 + k * 0.29, EYE - 2.4, DW - 1.5)[0]:.1f}" cy="{cam.p(0, EYE - 2.4 + (k % 3) * 0.05, DW - 1.5)[1]:.1f}" rx="2.2" ry="3.4"/>' for k in range(12))
    out.append(f'<g fill="#DDEEF8" stroke="#8FA8C0" stroke-width="0.8" opacity="{{{{wet_op}}}}">{drips}</g>')
    # the shade under the roof on the paving, and the recycling bin beside the machines
    out.append(poly(q((x0, EYE, DW), (x1 + 0.3, EYE, DW), (x1 + 0.6, EYE, DW - 1.5), (x0 + 0.2, EYE, DW - 1.5)), '#6A5A80', extra='opacity="{{shadow_op}}"'))
    out.append(R_bin(1.3, DW - 0.45))
    return '\n'.join(out)


def R_bin(x, d):
    b, t = cam.p(x, EYE, d), cam.p(x, EYE - 0.75, d)
    s = cam.scale(d)
    w = 0.22 * s
    return (f'<rect x="{b[0] - w:.1f}" y="{t[1]:.1f}" width="{2 * w:.1f}" height="{b[1] - t[1]:.1f}" rx="6" fill="#5E8FB8" stroke="{ink("#5E8FB8")}" stroke-width="{OUT}"/>'
            f'<ellipse cx="{b[0]:.1f}" cy="{t[1]:.1f}" rx="{w:.1f}" ry="{w * 0.25:.1f}" fill="#3E6A90" stroke="{ink("#5E8FB8")}" stroke-width="1.5"/>'
            f'<circle cx="{b[0]:.1f}" cy="{t[1] + w * 0.9:.1f}" r="{w * 0.35:.1f}" fill="none" stroke="#FBF6EA" stroke-width="2"/>')


def paving():
    out = []
    lines = []
    for k in range(1, 30):
        x = -6 + k * 0.6
        a, b = cam.p(x, EYE, DW), cam.p(x, EYE, 0.9)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    d = DW
    while d > 1.2:
        a, b = cam.p(-8, EYE, d), cam.p(XC, EYE, d)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
        d -= 0.6 * d / 4.5
    out.append(f'<path d="{" ".join(lines)}" stroke="{PAVE_SH}" stroke-width="1.2" fill="none"/>')
    out.append(poly(q((-8, EYE, DW), (8, EYE, DW), (8, EYE, 0.9), (-8, EYE, 0.9)), '#8FA8C0', extra='opacity="{{wet_op}}" fill-opacity="0.25"'))
    out.append(poly(q((-8, EYE, DW), (8, EYE, DW), (8, EYE, 0.9), (-8, EYE, 0.9)), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.35"'))
    # leaves blown into the corner in autumn
    rnd = random.Random(8)
    lv = ''.join(f'<ellipse cx="{cam.p(rnd.uniform(-3, 3), EYE, rnd.uniform(1.8, 5.5))[0]:.1f}" cy="{cam.p(0, EYE, rnd.uniform(1.8, 5.5))[1]:.1f}" rx="5" ry="2.5"/>' for _ in range(30))
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{lv}</g>')
    # a wet day: puddles on the paving, holding the sky and the machines' red and blue
    pud = []
    for x, d, rx, col in ((-1.6, 3.0, 0.55, '#E0575E'), (-0.4, 2.4, 0.4, '#4FA6E3'), (0.9, 3.6, 0.6, '{{sky1}}'), (-2.8, 2.0, 0.5, '{{sky1}}')):
        c = cam.p(x, EYE - 0.002, d)
        s = cam.scale(d)
        pud.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx * s:.1f}" ry="{rx * s * 0.2:.1f}" fill="{{{{sky0}}}}" stroke="#8E8A9A" stroke-width="1" opacity="0.5"/>'
                   f'<rect x="{c[0] - 0.12 * rx * s:.1f}" y="{c[1] - rx * s * 0.14:.1f}" width="{0.24 * rx * s:.1f}" height="{rx * s * 0.28:.1f}" rx="2" fill="{col}" opacity="0.4"/>'
                   f'<path d="M{c[0] - 0.6 * rx * s:.1f} {c[1] + rx * s * 0.05:.1f} q{0.3 * rx * s:.1f} -3 {0.6 * rx * s:.1f} 0" stroke="#FFFFFF" stroke-width="1.5" fill="none" opacity="0.6"/>')
    out.append(f'<g opacity="{{{{wet_op}}}}">{"".join(pud)}</g>')
    return '\n'.join(out)


def near():
    """A bench at the bottom right with a lunch box left on it, and the tree's bough over the top."""
    out = []
    x0, x1, d0, d1 = 0.65, 1.95, 1.85, 2.3
    for x in (x0 + 0.15, x1 - 0.15):
        out.append(poly(q((x - 0.04, EYE - 0.42, d0 + 0.05), (x + 0.04, EYE - 0.42, d0 + 0.05), (x + 0.04, EYE, d0 + 0.05), (x - 0.04, EYE, d0 + 0.05)), '#6E6A86', None))
    for k in range(3):
        dd = d0 + k * 0.15
        out.append(poly(q((x0, EYE - 0.45, dd + 0.12), (x1, EYE - 0.45, dd + 0.12), (x1, EYE - 0.45, dd), (x0, EYE - 0.45, dd)), '#D9B088', ink('#D9B088'), 1.5))
        out.append(poly(q((x0, EYE - 0.45, dd), (x1, EYE - 0.45, dd), (x1, EYE - 0.41, dd), (x0, EYE - 0.41, dd)), '#BF9066', ink('#BF9066'), 1.2))
    out.append(poly(q((x0, EYE - 0.47, d0 + 0.42), (x1, EYE - 0.47, d0 + 0.42), (x1, EYE - 0.5, d0 - 0.02), (x0, EYE - 0.5, d0 - 0.02)), '#FBFCFF', '#C9D3E0', 1.2, 'opacity="{{snow_op}}"'))
    out.append(poly(q((x0, EYE - 0.45, d0), (x1, EYE - 0.45, d0), (x1, EYE - 0.44, d0 + 0.12), (x0, EYE - 0.44, d0 + 0.12)), '#5E7A96', None, 0, 'opacity="{{wet_op}}" fill-opacity="0.5"'))
    b = cam.p(1.05, EYE - 0.45, 2.0)
    s = cam.scale(2.0)
    out.append(f'<rect x="{b[0] - 0.14 * s:.1f}" y="{b[1] - 0.1 * s:.1f}" width="{0.28 * s:.1f}" height="{0.1 * s:.1f}" rx="4" fill="#F17F8F" stroke="{ink("#F17F8F")}" stroke-width="{OUT}"/>'
               f'<path d="M{b[0] - 0.15 * s:.1f} {b[1] - 0.06 * s:.1f} h{0.3 * s:.1f}" stroke="#FBF6EA" stroke-width="4"/>')
    out.append('<g transform="translate(720 0) scale(-1 1)"><use href="#roundtree" x="-150" y="-250" width="380" height="500" transform="rotate(-35)"/></g>')
    return '\n'.join(out)


def scene():
    defs = vignette(0.2) + '''
    <linearGradient id="glass" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="{{sky1}}"/><stop offset="1" stop-color="{{sky0}}"/></linearGradient>'''
    body = [far(), block(), paving(), machines(), near(), grade()]
    # what gives light keeps it: the machines' panels, the corridor windows at night
    for x in (-2.25, -1.15, -0.05):
        c = cam.p(x + 0.52, EYE - 1.3, DW - 0.85)
        body.append(glow(c[0], c[1], 85, '{{glow_op}}'))
    body.append(VIGNETTE)
    return svg_doc('The courtyard vending machines', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    p['fallen_op'] = 0.8 if s == 2 else 0
    p['flower_op'] = 1 if s in (0, 1) else 0
    p['win_lit'] = p['lamp_op']
    # the machines are always lit; by day the panels glow faintly
    p['lamp_op'] = max(p['lamp_op'], 0.35)
    p['glow_op'] = max(p['glow_op'], 0.2)
    if s == 0:
        p['leaf_op'] = 1
    return p


write('00007', scene(), variants('00007', True, True, True, params),
      'The courtyard vending machines by hour, season and weather: the sky, the tree, the flower bed and the lamps change; rain leaves puddles and drips, snow lies on the roofs and the bench.')
