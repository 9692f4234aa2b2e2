"""Classroom 1-C: second floor, west side. Standing at the back, looking at the blackboard; the
windows on the left look over the bay, so the afternoon sun lies across the floor, except under the
middle window, whose blind has been stuck half-down for as long as the caretaker can remember."""
from kit import *
import math
import random

cam = Cam(380, 445, 756)
XL, XR, YC, YF, DF = -2.5, 2.74, -1.78, 1.43, 9.0   # window wall, corridor wall, ceiling, floor, front wall
SILL, WTOP = 0.45, -1.35

PLASTER, PLASTER_SH = '#F3E9D8', '#E2D3C0'
WOOD, WOOD_SH, WOOD_DK = '#E2B98A', '#C99A6E', '#A87B58'
METAL, METAL_SH = '#9BA6B8', '#7D879C'
SEAT, SEAT_SH = '#D9A673', '#BC8658'
FRAME = '#CBD2DE'
BOARD = '#3E6E5C'


def q(*pts):
    return cam.poly(pts)


def box(x0, x1, y0, y1, d0, d1, top, side, front, stroke_k=0.35):
    """A box seen from the camera: the faces that face the eye, painted far face first."""
    out = []
    cx = (x0 + x1) / 2
    # side face toward the centre line
    if cx < 0:
        out.append(poly(q((x1, y0, d1), (x1, y0, d0), (x1, y1, d0), (x1, y1, d1)), side, ink(side, stroke_k), OUT))
    else:
        out.append(poly(q((x0, y0, d1), (x0, y0, d0), (x0, y1, d0), (x0, y1, d1)), side, ink(side, stroke_k), OUT))
    if y0 > 0:   # below the eye: the top shows
        out.append(poly(q((x0, y0, d1), (x1, y0, d1), (x1, y0, d0), (x0, y0, d0)), top, ink(top, stroke_k), OUT))
    else:
        out.append(poly(q((x0, y1, d1), (x1, y1, d1), (x1, y1, d0), (x0, y1, d0)), top, ink(top, stroke_k), OUT))
    out.append(poly(q((x0, y0, d0), (x1, y0, d0), (x1, y1, d0), (x0, y1, d0)), front, ink(front, stroke_k), OUT))
    return '\n'.join(out)


def leg(x, d, y0, y1, w=0.016, col=METAL):
    a = cam.p(x - w, y0, d)
    b = cam.p(x + w, y1, d)
    return f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'


def shadow_on_floor(x0, x1, d0, d1):
    # a cel shadow just to the right of each desk: the sun is upper left, the lamps overhead
    return poly(q((x0 + 0.08, YF, d1), (x1 + 0.16, YF, d1 - 0.05), (x1 + 0.16, YF, d0 - 0.2), (x0 + 0.08, YF, d0 - 0.15)),
                '#7A5E7A', extra='opacity="{{shadow_op}}"')


def desk(xc, dc, props=''):
    x0, x1 = xc - 0.3, xc + 0.3
    d0, d1 = dc - 0.21, dc + 0.21
    out = [shadow_on_floor(x0, x1, d0, d1)]
    for lx, ld in ((x0 + 0.03, d1 - 0.03), (x1 - 0.03, d1 - 0.03)):
        out.append(leg(lx, ld, 0.74, YF))
    # the book box under the top, open toward the sitter (toward us)
    out.append(box(x0 + 0.02, x1 - 0.02, 0.74, 0.9, d0 + 0.02, d1 - 0.02, METAL, METAL_SH, '#5E566E'))
    for lx, ld in ((x0 + 0.03, d0 + 0.03), (x1 - 0.03, d0 + 0.03)):
        out.append(leg(lx, ld, 0.74, YF))
    out.append(box(x0, x1, 0.71, 0.745, d0, d1, WOOD, WOOD_SH, WOOD_SH))
    # highlight along the lit far edge of the top
    out.append(poly(q((x0 + 0.02, 0.71, d1 - 0.02), (x1 - 0.02, 0.71, d1 - 0.02), (x1 - 0.05, 0.71, d1 - 0.07), (x0 + 0.04, 0.71, d1 - 0.07)), '#F6DDB5', extra='opacity="0.8"'))
    out.append(props)
    return '\n'.join(out)


def chair(xc, dc, props=''):
    x0, x1 = xc - 0.19, xc + 0.19
    d0, d1 = dc - 0.17, dc + 0.17
    out = []
    for lx, ld in ((x0 + 0.02, d1 - 0.02), (x1 - 0.02, d1 - 0.02)):
        out.append(leg(lx, ld, 1.03, YF, 0.012))
    out.append(box(x0, x1, 1.0, 1.03, d0, d1, SEAT, SEAT_SH, SEAT_SH))
    for lx, ld in ((x0 + 0.02, d0 + 0.02), (x1 - 0.02, d0 + 0.02)):
        out.append(leg(lx, ld, 1.03, YF, 0.012))
    # the back: two posts and a curved board, seen from behind
    out.append(leg(x0 + 0.03, d0, 0.7, 1.0, 0.012))
    out.append(leg(x1 - 0.03, d0, 0.7, 1.0, 0.012))
    a, b = cam.p(x0 + 0.01, 0.66, d0), cam.p(x1 - 0.01, 0.82, d0)
    r = (b[0] - a[0]) * 0.08
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" rx="{r:.1f}" fill="{SEAT}" stroke="{ink(SEAT)}" stroke-width="{OUT}"/>')
    out.append(f'<rect x="{a[0] + r:.1f}" y="{b[1] - (b[1] - a[1]) * 0.3:.1f}" width="{b[0] - a[0] - 2 * r:.1f}" height="{(b[1] - a[1]) * 0.22:.1f}" rx="{r * 0.5:.1f}" fill="{SEAT_SH}"/>')
    out.append(props)
    return '\n'.join(out)


def bag(xc, dc, col):
    """A school bag hung on the desk's hook, on the aisle side."""
    x = xc + 0.3 if xc < 0 else xc - 0.3
    d = dc - 0.1
    a = cam.p(x, 0.78, d)
    s = cam.scale(d)
    w, h = 0.26 * s, 0.3 * s
    ax = a[0] - (w * 0.1 if xc < 0 else w * 0.9)
    return (f'<path d="M{a[0]:.1f} {a[1]:.1f} L{ax + w * 0.3:.1f} {a[1] + h * 0.25:.1f} M{a[0]:.1f} {a[1]:.1f} L{ax + w * 0.7:.1f} {a[1] + h * 0.25:.1f}" stroke="{ink(col)}" stroke-width="{OUT}" fill="none"/>'
            f'<rect x="{ax:.1f}" y="{a[1] + h * 0.25:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{w * 0.18:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}"/>'
            f'<rect x="{ax + w * 0.12:.1f}" y="{a[1] + h * 0.62:.1f}" width="{w * 0.76:.1f}" height="{h * 0.5:.1f}" rx="{w * 0.12:.1f}" fill="{mix(col, "#3A2E4A", 0.18)}"/>'
            f'<rect x="{ax + w * 0.1:.1f}" y="{a[1] + h * 0.3:.1f}" width="{w * 0.8:.1f}" height="{h * 0.08:.1f}" rx="2" fill="{mix(col, "#FFFFFF", 0.35)}"/>')


def book(xc, dc, col, dx=0.0, dd=0.0, h=0.03):
    x0, x1 = xc - 0.12 + dx, xc + 0.1 + dx
    d0, d1 = dc - 0.1 + dd, dc + 0.06 + dd
    return box(x0, x1, 0.71 - h, 0.71, d0, d1, '#FBF6EC', mix(col, '#3A2E4A', 0.15), col)


def window_view():
    """What the west windows see: the bay from the Hill, the lighthouse point across it, roofs below."""
    hz = cam.vy   # the horizon lies at eye level
    out = [sky_layer(0, 180, 360, hz - 180 + 2)]
    out.append(clouds([(20, 250, 150, 'puff'), (190, 215, 120, 'puff'), (90, 330, 220, 'long'), (250, 300, 140, 'long')]))
    out.append(overcast(0, 200, 360, hz - 190))
    # Lantern Hill across the bay, and the lighthouse point at the far left
    out.append(f'<path d="M0 {hz - 18} C40 {hz - 30} 70 {hz - 46} 120 {hz - 40} C160 {hz - 34} 190 {hz - 14} 240 {hz - 8} L240 {hz + 1} L0 {hz + 1} Z" fill="{{{{haze}}}}"/>')
    out.append(f'<path d="M0 {hz - 18} C40 {hz - 30} 70 {hz - 46} 120 {hz - 40} C160 {hz - 34} 190 {hz - 14} 240 {hz - 8} L240 {hz + 1} L0 {hz + 1} Z" fill="#6E8A9E" opacity="0.45"/>')
    out.append(f'<rect x="42" y="{hz - 60}" width="7" height="24" fill="#F4EFE6" stroke="#8E93A6" stroke-width="1"/><rect x="42" y="{hz - 52}" width="7" height="4" fill="#E07A6E"/>'
               f'<rect x="40" y="{hz - 64}" width="11" height="5" fill="#6D7890"/>')
    out.append(f'<circle cx="45.5" cy="{hz - 61}" r="16" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>')
    # the sea, with glitter under the sun
    out.append(f'<rect x="0" y="{hz}" width="360" height="90" fill="url(#sea)"/>')
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">'
               + ''.join(f'<path d="M{60 + (i * 37) % 150} {hz + 6 + i * 5} h{14 + (i % 3) * 8}"/>' for i in range(12)) + '</g>')
    out.append(f'<g opacity="{{{{moon_op}}}}" stroke="#FFF6D8" stroke-width="2" stroke-linecap="round">'
               + ''.join(f'<path d="M{250 + (i * 23) % 60} {hz + 5 + i * 6} h{10 + (i % 3) * 6}"/>' for i in range(9)) + '</g>')
    # town roofs running down the Hill below the window
    roofs = []
    for i, (x, w, top, col) in enumerate([(0, 70, 512, '#D98C78'), (60, 80, 524, '#7E9CC0'), (130, 60, 505, '#E3B26E'),
                                           (185, 90, 520, '#C97B6A'), (265, 70, 508, '#8FA8C8'), (320, 60, 518, '#D98C78')]):
        roofs.append(f'<rect x="{x}" y="{top + 14}" width="{w}" height="60" fill="#F2E6D6" stroke="#B9A99A" stroke-width="1"/>')
        roofs.append(f'<path d="M{x - 4} {top + 16} L{x + w * 0.5} {top} L{x + w + 4} {top + 16} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
        roofs.append(f'<path d="M{x + w * 0.5} {top} L{x + w + 4} {top + 16} L{x + w * 0.5} {top + 16} Z" fill="{ink(col, 0.2)}" opacity="0.6"/>')
        roofs.append(f'<path d="M{x - 4} {top + 16} L{x + w * 0.5} {top} L{x + w + 4} {top + 16} L{x + w * 0.5} {top + 5} Z" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>')
        for k in range(2):
            wx = x + 10 + k * (w - 28)
            roofs.append(f'<rect x="{wx}" y="{top + 24}" width="10" height="9" fill="#7E8CA8"/>')
            roofs.append(f'<rect x="{wx}" y="{top + 24}" width="10" height="9" fill="#FFE08A" opacity="{{{{lamp_op}}}}"/>')
    out.append('<g>' + ''.join(roofs) + '</g>')
    out.append('<use href="#gull" x="200" y="300" width="26" height="10" opacity="{{sun_op}}"/><use href="#gull" x="232" y="318" width="18" height="7" opacity="{{sun_op}}"/>')
    out.append(plane_tree())
    return '\n'.join(out)


def plane_tree():
    """The plane tree below the windows, its crown filling the lower panes, in its late-summer green
    with the one leaf that has turned; shown only on the first day of the autumn term."""
    rnd = random.Random(12)
    out = [f'<path d="M70 560 C74 530 66 510 80 488 M78 520 C96 505 108 500 118 486" stroke="#8A7A62" stroke-width="7" fill="none" stroke-linecap="round"/>']
    for col, n, r in (('#4F8E4A', 16, 26), ('#6BAA58', 14, 20), ('#8CC46E', 8, 12)):
        for _ in range(n):
            x, y = rnd.uniform(0, 120), rnd.uniform(440, 545)
            out.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r * rnd.uniform(0.7, 1.1):.1f}" fill="{col}"/>')
    # the one yellow leaf, five-pointed like all of them, at the end of a twig
    lx, ly = 44, 432
    # a broad leaf of five shallow lobes, the stalk at the bottom, hanging a little askew
    angles = [-72, -36, 0, 36, 72]
    lobes = ' '.join(f'{lx + 10 * math.sin(math.radians(a)):.1f},{ly - 10 * math.cos(math.radians(a)):.1f} '
                     f'{lx + 6 * math.sin(math.radians(a + 18)):.1f},{ly - 6 * math.cos(math.radians(a + 18)):.1f}' for a in angles)
    out.append(f'<g transform="rotate(-20 {lx} {ly})"><path d="M{lx:.1f} {ly:.1f} l0 9" stroke="#8A7A62" stroke-width="1.5"/>'
               f'<polygon points="{lx:.1f},{ly + 2:.1f} {lobes} {lx + 5:.1f},{ly + 3:.1f}" fill="#F2C94C" stroke="#C99A2E" stroke-width="1" stroke-linejoin="round"/>'
               f'<path d="M{lx:.1f} {ly + 2:.1f} L{lx:.1f} {ly - 8:.1f} M{lx:.1f} {ly:.1f} L{lx - 7:.1f} {ly - 4:.1f} M{lx:.1f} {ly:.1f} L{lx + 7:.1f} {ly - 4:.1f}" stroke="#C99A2E" stroke-width="0.8"/></g>')
    return f'<g opacity="{{{{tree_op}}}}">{"".join(out)}</g>'


WINDOWS = [(8.7, 7.45), (7.25, 6.0), (5.8, 4.55)]


BLIND = 1   # the middle window, whose roller blind has stuck half-down and hangs askew


def roller_blind(d1, d0):
    """The middle window's roller blind, stuck half-down: the cloth hangs lower at the near end, where
    the bar has slipped, and creases toward it; the pull cord and its ring dangle from the bar."""
    x = XL + 0.03
    far_hem, near_hem = -0.3, -0.62
    top = WTOP + 0.03
    cloth, cloth_sh, hem = '#F1E3BF', '#DCC89E', '#B9A27A'
    out = [poly(q((x, top, d1 - 0.04), (x, far_hem, d1 - 0.04), (x, near_hem, d0 + 0.04), (x, top, d0 + 0.04)), cloth, ink(cloth), 1.4)]
    # the shade under the roller, and a crease running down to the slipped corner
    out.append(poly(q((x, top, d1 - 0.04), (x, top + 0.1, d1 - 0.04), (x, top + 0.1, d0 + 0.04), (x, top, d0 + 0.04)), cloth_sh, extra='opacity="0.8"'))
    for k, t in enumerate((0.45, 0.7)):
        a = cam.p(x, top + 0.18 + k * 0.08, d1 - (d1 - d0) * (t - 0.25))
        b = cam.p(x, far_hem + (near_hem - far_hem) * t - 0.04, d1 - (d1 - d0) * t)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2 + 2:.1f} {(a[1] + b[1]) / 2:.1f} {b[0]:.1f} {b[1]:.1f}" stroke="{cloth_sh}" stroke-width="2" fill="none" stroke-linecap="round"/>')
    # the light comes through the cloth a little on a bright day
    out.append(poly(q((x, top + 0.12, d1 - 0.1), (x, far_hem - 0.05, d1 - 0.1), (x, near_hem - 0.05, d0 + 0.4), (x, top + 0.12, d0 + 0.4)), '#FFF8E4', extra='opacity="{{beam_op}}" fill-opacity="0.35"'))
    # the bar along the hem, and the roller in its brackets at the top
    out.append(poly(q((x, far_hem - 0.015, d1 - 0.05), (x, far_hem + 0.035, d1 - 0.05), (x, near_hem + 0.035, d0 + 0.05), (x, near_hem - 0.015, d0 + 0.05)), hem, ink(hem), 1.2))
    out.append(poly(q((x + 0.02, WTOP - 0.05, d1 + 0.02), (x + 0.02, WTOP + 0.05, d1 + 0.02), (x + 0.02, WTOP + 0.05, d0 - 0.02), (x + 0.02, WTOP - 0.05, d0 - 0.02)), '#E6DCC8', ink('#E6DCC8'), 1.4))
    for d in (d1 + 0.02, d0 - 0.02):
        a, b = cam.p(x + 0.02, WTOP - 0.07, d), cam.p(x + 0.02, WTOP + 0.07, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#A9A3B4" stroke-width="3" stroke-linecap="round"/>')
    # the cord hangs from the middle of the bar and ends in a ring, well short of the sill
    dm = (d1 + d0) / 2
    a = cam.p(x, (far_hem + near_hem) / 2 + 0.02, dm)
    b = cam.p(x, (far_hem + near_hem) / 2 + 0.42, dm + 0.04)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{a[0] - 1:.1f} {(a[1] + b[1]) / 2:.1f} {b[0]:.1f} {b[1]:.1f}" stroke="#8C7A6A" stroke-width="1.4" fill="none"/>'
               f'<circle cx="{b[0]:.1f}" cy="{b[1] + 4:.1f}" r="4" fill="none" stroke="#8C7A6A" stroke-width="2"/>')
    return '\n'.join(out)


def window_wall():
    # wall with the window holes cut out (even-odd), so the view shows through
    wall = 'M' + ' L'.join(cam.s(XL, y, d) for y, d in ((YC, DF), (YF, DF), (YF, 3.0), (YC, 3.0))) + ' Z'
    for d1, d0 in WINDOWS:
        wall += ' M' + ' L'.join(cam.s(XL, y, d) for y, d in ((WTOP, d1), (SILL, d1), (SILL, d0), (WTOP, d0))) + ' Z'
    out = [f'<path d="{wall}" fill="{PLASTER_SH}" fill-rule="evenodd" stroke="{ink(PLASTER_SH)}" stroke-width="{OUT}"/>']
    # the lower wall is panelled wood, under the sills
    out.append(poly(q((XL, 0.75, DF), (XL, YF, DF), (XL, YF, 3.0), (XL, 0.75, 3.0)), WOOD_SH, ink(WOOD_SH), OUT))
    for d in (8.0, 7.0, 6.0, 5.2, 4.5, 3.9):
        a, b = cam.p(XL, 0.78, d), cam.p(XL, YF - 0.05, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{WOOD_DK}" stroke-width="1.2"/>')
    for i, (d1, d0) in enumerate(WINDOWS):
        # frames: outer, the middle stile, the transom
        fr = []
        for y0, y1 in ((WTOP, WTOP + 0.06), (SILL - 0.06, SILL), (-0.95, -0.9)):
            fr.append(poly(q((XL, y0, d1), (XL, y1, d1), (XL, y1, d0), (XL, y0, d0)), FRAME, ink(FRAME), 1.2))
        for d in (d1, (d1 + d0) / 2, d0):
            w = 0.07 * (d / 6)
            fr.append(poly(q((XL, WTOP, d + w), (XL, SILL, d + w), (XL, SILL, d - w), (XL, WTOP, d - w)), FRAME, ink(FRAME), 1.2))
        out.extend(fr)
        # the sill, which catches snow on the outside and light on the inside
        out.append(poly(q((XL, SILL, d1), (XL + 0.18, SILL, d1), (XL + 0.18, SILL, d0), (XL, SILL, d0)), '#F8F2E8', ink('#F8F2E8'), 1.2))
        # glass shine, and raindrops on the pane when it is wet
        a, b, c = cam.p(XL, WTOP + 0.1, d1 - 0.15), cam.p(XL, -0.2, d1 - 0.5), cam.p(XL, WTOP + 0.1, d1 - 0.35)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1]:.1f} L{b[0]:.1f} {b[1] + 60:.1f} L{b[0] - 6:.1f} {b[1] + 40:.1f} Z" fill="#FFFFFF" opacity="0.22"/>')
        drops = []
        for k in range(9):
            dd = d0 + (d1 - d0) * ((k * 0.37) % 1)
            yy = WTOP + 0.2 + ((k * 0.53) % 1) * 1.4
            p = cam.p(XL, yy, dd)
            drops.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} q-1.5 6 0 {10 + k % 3 * 4}" stroke="#E8F0F8" stroke-width="2" stroke-linecap="round" fill="none"/>')
        out.append('<g opacity="{{wet_op}}">' + ''.join(drops) + '</g>')
        if i == BLIND:
            out.append(roller_blind(d1, d0))
        # curtains gathered at each side of the window
        for d, side in ((d1 + 0.05, 1), (d0 - 0.05, -1)):
            w = 0.35 * side
            top = cam.p(XL, WTOP - 0.1, d)
            mid = cam.p(XL, -0.4, d - w * 0.35)
            bot = cam.p(XL, SILL + 0.05, d - w * 0.2)
            top2 = cam.p(XL, WTOP - 0.1, d - w)
            bot2 = cam.p(XL, SILL + 0.05, d)
            path = (f'M{top[0]:.1f} {top[1]:.1f} L{top2[0]:.1f} {top2[1]:.1f} C{mid[0]:.1f} {mid[1] - 40:.1f} {mid[0]:.1f} {mid[1]:.1f} {mid[0]:.1f} {mid[1]:.1f} '
                    f'C{mid[0]:.1f} {mid[1] + 30:.1f} {bot[0]:.1f} {bot[1] - 40:.1f} {bot[0]:.1f} {bot[1]:.1f} L{bot2[0]:.1f} {bot2[1]:.1f} Z')
            out.append(f'<path d="{path}" fill="#F6EBD3" stroke="#CDBB9C" stroke-width="{OUT}" stroke-linejoin="round"/>')
            out.append(f'<path d="M{(top[0] + top2[0]) / 2:.1f} {top[1] + 4:.1f} C{mid[0] + 2:.1f} {mid[1] - 30:.1f} {mid[0]:.1f} {mid[1]:.1f} {(mid[0] + bot2[0]) / 2:.1f} {bot2[1] - 6:.1f}" stroke="#E0CFAF" stroke-width="3" fill="none"/>')
        # curtain rail
        a, b = cam.p(XL + 0.05, WTOP - 0.12, d1 + 0.3), cam.p(XL + 0.05, WTOP - 0.12, d0 - 0.3)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#B9B2A8" stroke-width="3"/>')
    # a long low cabinet under the windows, with the class's things on it
    out.append(box(XL, XL + 0.35, 0.6, YF, 3.5, 8.8, '#EDE2CF', '#D8C9B0', '#E2D5BF'))
    for d in (8.2, 7.3, 6.4, 5.5, 4.6, 3.9):
        a, b = cam.p(XL + 0.35, 0.7, d), cam.p(XL + 0.35, YF - 0.08, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#BFAE94" stroke-width="1.5"/>')
    # a potted plant and a globe on the cabinet
    p = cam.p(XL + 0.17, 0.6, 7.6)
    s = cam.scale(7.6)
    out.append(f'<path d="M{p[0] - 0.1 * s:.1f} {p[1]:.1f} L{p[0] + 0.1 * s:.1f} {p[1]:.1f} L{p[0] + 0.08 * s:.1f} {p[1] - 0.18 * s:.1f} L{p[0] - 0.08 * s:.1f} {p[1] - 0.18 * s:.1f} Z" fill="#D98C6A" stroke="{ink("#D98C6A")}" stroke-width="1.2"/>'
               f'<path d="M{p[0]:.1f} {p[1] - 0.18 * s:.1f} c-14 -6 -18 -20 -8 -26 c2 10 6 14 8 26 c2 -14 10 -24 18 -24 c-2 10 -10 18 -18 24 z" fill="#7BBF6A" stroke="#4F8A4E" stroke-width="1.2"/>')
    p = cam.p(XL + 0.17, 0.6, 5.4)
    s = cam.scale(5.4)
    out.append(f'<rect x="{p[0] - 4:.1f}" y="{p[1] - 0.08 * s:.1f}" width="8" height="{0.08 * s:.1f}" fill="#8C7A6A"/><circle cx="{p[0]:.1f}" cy="{p[1] - 0.2 * s:.1f}" r="{0.12 * s:.1f}" fill="#6FB1D8" stroke="#4A7C9E" stroke-width="1.5"/>'
               f'<path d="M{p[0] - 0.06 * s:.1f} {p[1] - 0.25 * s:.1f} c6 -4 14 2 10 8 c-4 6 -12 2 -10 -8 z" fill="#9CCB7A"/>')
    return '\n'.join(out)


def ceiling():
    out = [poly(q((XL, YC, DF), (XR, YC, DF), (XR, YC, 1.0), (XL, YC, 1.0)), '#EEE7DD', ink('#EEE7DD'), OUT)]
    # ceiling tiles: lines along the depth and across it
    lines = []
    for x in (-1.5, -0.5, 0.5, 1.5):
        a, b = cam.p(x, YC, DF), cam.p(x, YC, 1.0)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    for d in (8.0, 7.0, 6.0, 5.0, 4.0, 3.2, 2.6):
        a, b = cam.p(XL, YC, d), cam.p(XR, YC, d)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(lines)}" stroke="#DCD2C4" stroke-width="1.5" fill="none"/>')
    return '\n'.join(out)


LAMPS = [(x, d0, d1) for x in (-1.25, 1.25) for d0, d1 in ((7.3, 8.4), (5.0, 6.1), (3.0, 3.9))]


def lamps(lit=False):
    out = []
    for x, d0, d1 in LAMPS:
        if not lit:
            out.append(poly(q((x - 0.16, YC, d1), (x + 0.16, YC, d1), (x + 0.16, YC, d0), (x - 0.16, YC, d0)), '#F7F4EE', '#BDB6AC', 1.5))
            out.append(poly(q((x - 0.16, YC, d0), (x + 0.16, YC, d0), (x + 0.16, YC + 0.05, d0), (x - 0.16, YC + 0.05, d0)), '#D9D3CA', '#BDB6AC', 1.2))
            for t in (-0.07, 0.07):
                out.append(poly(q((x + t - 0.035, YC + 0.04, d1 - 0.05), (x + t + 0.035, YC + 0.04, d1 - 0.05), (x + t + 0.035, YC + 0.04, d0 + 0.05), (x + t - 0.035, YC + 0.04, d0 + 0.05)), '#FFFFFF', '#CFC8BE', 1))
        else:
            for t in (-0.07, 0.07):
                out.append(poly(q((x + t - 0.035, YC + 0.04, d1 - 0.05), (x + t + 0.035, YC + 0.04, d1 - 0.05), (x + t + 0.035, YC + 0.04, d0 + 0.05), (x + t - 0.035, YC + 0.04, d0 + 0.05)), '#FFFBEA', extra='opacity="{{lamp_op}}"'))
            a = cam.p(x, YC, (d0 + d1) / 2)
            out.append(glow(a[0], a[1] + 10, 90 * 6 / ((d0 + d1) / 2)))
    return '\n'.join(out)


def front_wall():
    fx = lambda x: cam.p(x, 0, DF)[0]
    fy = lambda y: cam.p(0, y, DF)[1]
    out = [poly(q((XL, YC, DF), (XR, YC, DF), (XR, YF, DF), (XL, YF, DF)), PLASTER, ink(PLASTER), OUT)]
    # wainscot
    out.append(f'<rect x="{fx(XL):.1f}" y="{fy(0.75):.1f}" width="{fx(XR) - fx(XL):.1f}" height="{fy(YF) - fy(0.75):.1f}" fill="{WOOD_SH}" stroke="{ink(WOOD_SH)}" stroke-width="{OUT_FAR}"/>')
    # the blackboard, in its wooden frame, with the chalk tray
    bx0, bx1, by0, by1 = fx(-1.75), fx(1.6), fy(-1.05), fy(0.2)
    out.append(f'<rect x="{bx0 - 5:.1f}" y="{by0 - 5:.1f}" width="{bx1 - bx0 + 10:.1f}" height="{by1 - by0 + 10:.1f}" rx="2" fill="{WOOD}" stroke="{ink(WOOD)}" stroke-width="{OUT_FAR}"/>')
    out.append(f'<rect x="{bx0:.1f}" y="{by0:.1f}" width="{bx1 - bx0:.1f}" height="{by1 - by0:.1f}" fill="{BOARD}" stroke="{ink(BOARD)}" stroke-width="1"/>')
    out.append(f'<path d="M{bx0 + 8:.1f} {by0 + 8:.1f} L{bx0 + 60:.1f} {by0 + 8:.1f} L{bx0 + 20:.1f} {by1 - 12:.1f} L{bx0 + 8:.1f} {by1 - 12:.1f} Z" fill="#FFFFFF" opacity="0.07"/>')
    out.append(f'<rect x="{bx0 - 6:.1f}" y="{by1 + 4:.1f}" width="{bx1 - bx0 + 12:.1f}" height="5" fill="{WOOD_SH}" stroke="{ink(WOOD_SH)}" stroke-width="1"/>')
    out.append(f'<rect x="{bx0 + 30:.1f}" y="{by1 + 1.5:.1f}" width="9" height="3" fill="#FFFFFF"/><rect x="{bx0 + 45:.1f}" y="{by1 + 1.5:.1f}" width="7" height="3" fill="#F4A7B4"/><rect x="{bx1 - 50:.1f}" y="{by1 + 1:.1f}" width="16" height="4" rx="1" fill="#B7A17E"/>')
    # chalk: a lesson half wiped, and the week's duty rota down the right edge
    chalk = 'font-family="Inter" fill="#F2F4EC"'
    out.append(f'<g opacity="0.92"><text x="{bx0 + 16:.1f}" y="{by0 + 26:.1f}" {chalk} font-size="14" font-weight="600">y = 2x + 1</text>'
               f'<path d="M{bx0 + 20:.1f} {by1 - 18:.1f} L{bx0 + 110:.1f} {by1 - 18:.1f} M{bx0 + 30:.1f} {by1 - 10:.1f} L{bx0 + 30:.1f} {by0 + 40:.1f} M{bx0 + 24:.1f} {by1 - 12:.1f} L{bx0 + 100:.1f} {by0 + 46:.1f}" stroke="#F2F4EC" stroke-width="1.6" fill="none" stroke-linecap="round"/>'
               f'<text x="{bx0 + 122:.1f}" y="{by0 + 48:.1f}" {chalk} font-size="11">Homework: p. 42</text>'
               f'<text x="{bx0 + 122:.1f}" y="{by0 + 66:.1f}" {chalk} font-size="11">Steady as the Tide!</text>'
               f'<path d="M{bx0 + 120:.1f} {by0 + 72:.1f} q30 4 70 -1" stroke="#F6C9D0" stroke-width="1.4" fill="none"/>'
               f'<text x="{bx1 - 10:.1f}" y="{by0 + 18:.1f}" {chalk} font-size="10" font-weight="600" text-anchor="end">Duty</text>'
               f'<path d="M{bx1 - 46:.1f} {by0 + 22:.1f} h36" stroke="#F2F4EC" stroke-width="1" stroke-linecap="round"/>'
               + ''.join(f'<text x="{bx1 - 46:.1f}" y="{by0 + 33 + i * 11:.1f}" {chalk} font-size="8">{day}</text>'
                         + (f'<text x="{bx1 - 10:.1f}" y="{by0 + 33 + i * 11:.1f}" {chalk} font-size="8" text-anchor="end">{who}</text>' if who else
                            # the new pupil's name, already written in, too small to read from the back
                            f'<path d="M{bx1 - 27:.1f} {by0 + 31 + i * 11:.1f} c2 -4 4 3 6 -1 s3 3 5 0 s3 -3 6 1" stroke="#F2F4EC" stroke-width="1" fill="none" stroke-linecap="round"/>')
                         for i, (day, who) in enumerate((('Mon', 'T.B.'), ('Tue', 'R.A.'), ('Wed', 'J.K.'), ('Thu', ''), ('Fri', 'O.M.'))))
               + '</g>')
    out.append(f'<rect x="{bx0 + 150:.1f}" y="{by0 + 80:.1f}" width="90" height="22" fill="#F2F4EC" opacity="0.08"/>')
    # the clock above the board (it agrees with the tower, four minutes fast)
    cx, cy = (bx0 + bx1) / 2, fy(-1.4)
    out.append(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="14" fill="#FBF8F2" stroke="#6E6680" stroke-width="2.5"/>'
               f'<path d="M{cx:.1f} {cy:.1f} L{cx:.1f} {cy - 9:.1f} M{cx:.1f} {cy:.1f} L{cx + 6:.1f} {cy + 3:.1f}" stroke="#4A3F55" stroke-width="1.8" stroke-linecap="round"/>')
    # the motto board and the speaker
    mx = fx(-1.72)
    out.append(f'<rect x="{mx:.1f}" y="{fy(-1.62):.1f}" width="104" height="20" fill="#FBF6EA" stroke="#B59C7C" stroke-width="1.5"/>'
               f'<text x="{mx + 52:.1f}" y="{fy(-1.62) + 14:.1f}" font-family="Inter" font-size="9" font-weight="600" fill="#4A3F55" text-anchor="middle">STEADY AS THE TIDE</text>')
    sx = fx(2.2)
    out.append(f'<rect x="{sx:.1f}" y="{fy(-1.65):.1f}" width="26" height="20" rx="2" fill="#E7DDCD" stroke="#B3A590" stroke-width="1.5"/>'
               + ''.join(f'<path d="M{sx + 5:.1f} {fy(-1.65) + 5 + i * 4:.1f} h16" stroke="#B3A590" stroke-width="1.2"/>' for i in range(3)))
    # the noticeboard with the duty rota in Rosalind's hand, and the class timetable
    nx0, nx1, ny0, ny1 = fx(1.8), fx(2.65), fy(-0.95), fy(0.1)
    out.append(f'<rect x="{nx0:.1f}" y="{ny0:.1f}" width="{nx1 - nx0:.1f}" height="{ny1 - ny0:.1f}" fill="#D6A878" stroke="{ink("#D6A878")}" stroke-width="{OUT_FAR}"/>')
    out.append(f'<rect x="{nx0 + 5:.1f}" y="{ny0 + 6:.1f}" width="34" height="44" fill="#FFFFFF" stroke="#C9BFB2" stroke-width="1" transform="rotate(-2 {nx0 + 20:.1f} {ny0 + 30:.1f})"/>'
               + ''.join(f'<path d="M{nx0 + 9:.1f} {ny0 + 14 + i * 6:.1f} h{20 + (i * 7) % 8}" stroke="#7C6FBC" stroke-width="1.2"/>' for i in range(6))
               + f'<rect x="{nx0 + 44:.1f}" y="{ny0 + 10:.1f}" width="26" height="30" fill="#FCEFD6" stroke="#C9BFB2" stroke-width="1"/>'
               + ''.join(f'<rect x="{nx0 + 47 + (i % 3) * 7:.1f}" y="{ny0 + 14 + (i // 3) * 6:.1f}" width="5" height="4" fill="{["#F17F8F", "#8ECBF0", "#F7D27A"][i % 3]}"/>' for i in range(12))
               + f'<circle cx="{nx0 + 20:.1f}" cy="{ny0 + 8:.1f}" r="2.2" fill="#E05A6A"/><circle cx="{nx0 + 57:.1f}" cy="{ny0 + 12:.1f}" r="2.2" fill="#4FA6E3"/>')
    # the teacher's platform
    out.append(box(XL, XR, YF - 0.18, YF, 8.3, DF, '#D4A878', '#BE8F62', '#B98A60'))
    return '\n'.join(out)


def corridor_wall():
    out = [poly(q((XR, YC, DF), (XR, YF, DF), (XR, YF, 1.0), (XR, YC, 1.0)), PLASTER_SH, ink(PLASTER_SH), OUT)]
    out.append(poly(q((XR, 0.75, DF), (XR, YF, DF), (XR, YF, 1.0), (XR, 0.75, 1.0)), WOOD_SH, ink(WOOD_SH), OUT))
    # the front sliding door with its little window, and the transom glass above
    d1, d0 = 8.85, 7.95
    out.append(poly(q((XR, -0.75, d1), (XR, YF, d1), (XR, YF, d0), (XR, -0.75, d0)), '#D9B088', ink('#D9B088'), OUT))
    out.append(poly(q((XR, -0.6, d1 - 0.2), (XR, -0.1, d1 - 0.2), (XR, -0.1, d0 + 0.25), (XR, -0.6, d0 + 0.25)), '#BFD8E6', ink('#BFD8E6'), 1.2))
    out.append(poly(q((XR, -1.55, d1 + 0.1), (XR, -1.0, d1 + 0.1), (XR, -1.0, 7.0), (XR, -1.55, 7.0)), '#BFD8E6', ink('#BFD8E6'), 1.2))
    a = cam.p(XR, 0.3, d0 + 0.15)
    out.append(f'<rect x="{a[0] - 1.5:.1f}" y="{a[1] - 6:.1f}" width="3" height="12" fill="#8C7A6A"/>')
    # the class plate beside the door: 1-C
    p = cam.p(XR, -0.95, 8.7)
    out.append(f'<path d="M{p[0]:.1f} {p[1] - 12:.1f} l10 -2 l0 12 l-10 2 z" fill="#FBF6EA" stroke="#9E8F7E" stroke-width="1"/>')
    # a fire extinguisher and a duty-broom hook lower on the wall
    p = cam.p(XR, 1.1, 7.3)
    s = cam.scale(7.3)
    out.append(f'<rect x="{p[0] - 4:.1f}" y="{p[1]:.1f}" width="9" height="{0.33 * s:.1f}" rx="4" fill="#E0575E" stroke="#A83A46" stroke-width="1.2"/>')
    return '\n'.join(out)


def floor():
    out = [poly(q((XL, YF, DF), (XR, YF, DF), (XR, YF, 1.0), (XL, YF, 1.0)), WOOD, ink(WOOD), OUT)]
    boards = []
    for i in range(12):
        x = XL + (XR - XL) * (i + 0.5) / 12
        a, b = cam.p(x, YF, DF), cam.p(x, YF, 1.2)
        boards.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(boards)}" stroke="{WOOD_SH}" stroke-width="1.5" fill="none"/>')
    # polish: a soft sheen on the boards, bright toward the windows
    out.append(poly(q((XL, YF, DF), (XL + 1.8, YF, DF), (XL + 2.6, YF, 1.2), (XL, YF, 1.2)), '#FFF4DE', extra='opacity="0.18"'))
    # the sun through the windows lands across the floor, toward us and to the right
    beams = []
    for i, (d1, d0) in enumerate(WINDOWS):
        # the half-down blind keeps the high sun, which lands farthest from the wall, off the floor
        reach = 0.49 if i == BLIND else 1.0
        x1, back = -1.3 + 2.25 * reach, 0.6 + 1.15 * reach
        pts = [(-1.3, YF, d1 - 0.6), (-1.3, YF, d0 - 0.6), (x1, YF, d0 - back), (x1, YF, d1 - back)]
        beams.append(poly(q(*pts), 'url(#beam)', extra='opacity="0.7"'))
    out.append('<g opacity="{{beam_op}}" style="mix-blend-mode:screen">' + ''.join(beams) + '</g>')
    # at night and on dark days the lamps leave pools of light on the floor
    pools = ''.join(f'<ellipse cx="{cam.p(x, YF, (d0 + d1) / 2)[0]:.1f}" cy="{cam.p(x, YF, (d0 + d1) / 2)[1]:.1f}" rx="{90 * 6 / ((d0 + d1) / 2):.1f}" ry="{30 * 6 / ((d0 + d1) / 2):.1f}" fill="#FFF1C8"/>' for x, d0, d1 in LAMPS)
    out.append(f'<g opacity="{{{{lamp_op}}}}" style="mix-blend-mode:soft-light">{pools}</g>')
    return '\n'.join(out)


def prospectus(xc, dc, col, dx=0.0, dd=0.0, turn=0.0):
    """A college prospectus lying on a desk: a glossy cover in the college's colour, a photograph of
    its buildings under a sky, and a white band across the foot for its name."""
    def on_top(u, v, y=0.705):
        # u across the booklet, v along it, turned a little on the desk
        c, s = math.cos(turn), math.sin(turn)
        return (xc + dx + u * c - v * s, y, dc + dd + u * s + v * c)
    w, l = 0.1, 0.14
    out = [poly(q(*(on_top(u, v, 0.71 - 0.012) for u, v in ((-w, -l), (w, -l), (w, l), (-w, l)))), col, ink(col), 1.2)]
    out.append(poly(q(*(on_top(u, v, 0.698) for u, v in ((-w + 0.015, 0.0), (w - 0.015, 0.0), (w - 0.015, l - 0.015), (-w + 0.015, l - 0.015)))), '#9FD0EE', None))
    out.append(poly(q(*(on_top(u, v, 0.697) for u, v in ((-w + 0.015, 0.0), (w - 0.015, 0.0), (w - 0.015, 0.05), (0.02, 0.07), (-w + 0.015, 0.04)))), '#E6DCC8', None))
    out.append(poly(q(*(on_top(u, v, 0.697) for u, v in ((-w, -l + 0.03), (w, -l + 0.03), (w, -l + 0.065), (-w, -l + 0.065)))), '#FBF6EC', None))
    return ''.join(out)


def careers_form(xc, dc, dx=0.0, dd=0.0, turn=0.0):
    """A careers form: a white sheet with its printed lines and the boxes to tick."""
    def on_top(u, v, y=0.706):
        c, s = math.cos(turn), math.sin(turn)
        return (xc + dx + u * c - v * s, y, dc + dd + u * s + v * c)
    w, l = 0.105, 0.15
    out = [poly(q(*(on_top(u, v) for u, v in ((-w, -l), (w, -l), (w, l), (-w, l)))), '#FFFDF6', '#CFC4B4', 1.2)]
    for k in range(5):
        v = l - 0.04 - 0.05 * k
        a, b = cam.p(*on_top(-w + 0.04, v, 0.705)), cam.p(*on_top(w - 0.02, v, 0.705))
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#BFD3E6" stroke-width="1.1"/>')
        t = cam.p(*on_top(-w + 0.02, v, 0.705))
        out.append(f'<circle cx="{t[0]:.1f}" cy="{t[1]:.1f}" r="1.3" fill="none" stroke="#E36B5E" stroke-width="0.9"/>')
    return ''.join(out)


CAREER_COLOURS = ['#4F7EB8', '#C94A5A', '#3E8E6E', '#7C6FBC', '#D98A3E', '#2E4A78']


def careers(xc, dc, k):
    """The last winter term: on every desk a prospectus, or a careers form, or both."""
    out = ''
    if k % 3 != 1:
        out += prospectus(xc, dc, CAREER_COLOURS[k % 6], 0.09 if k % 2 else -0.08, 0.02, 0.25 if k % 2 else -0.2)
    if k % 3 != 0:
        out += careers_form(xc, dc, -0.1 if k % 2 else 0.12, -0.03, -0.15 if k % 2 else 0.18)
    return f'<g opacity="{{{{careers_op}}}}">{out}</g>'


def room():
    rows = [6.9, 5.8, 4.7, 3.6, 2.5]
    cols = [-1.95, -0.95, 0.05, 1.05, 2.05]
    bagcols = ['#3E4A78', '#7C6FBC', '#CE9C76', '#5E8FB8', '#E08A7A', '#4F7A6A']
    body = []
    for ri, d in enumerate(rows):
        items = []
        for ci, x in enumerate(cols):
            props = ''
            k = ri * 5 + ci
            if k in (2, 9, 13, 21):
                props += book(x, d, ['#F17F8F', '#7C6FBC', '#8ECBF0', '#F7D27A'][k % 4])
            if k in (13,):
                props += book(x, d, '#9BD37A', 0.03, -0.02, 0.025).replace('0.71', '0.71')
            props += careers(x, d, k)
            bag_svg = bag(x, d, bagcols[k % 6]) if k in (1, 5, 8, 12, 16, 19, 23) else ''
            chair_props = ''
            items.append((abs(x), desk(x, d, props) + bag_svg + chair(x + (0.04 if k % 3 == 0 else -0.02), d - 0.47, chair_props)))
        items.sort(key=lambda t: -t[0])
        body.extend(s for _, s in items)
    return '\n'.join(body)


def near_layer():
    """The player's own desk, closest to the eye at the bottom left: a pencil case and an open notebook."""
    x, d = -0.78, 1.75
    out = [desk(x, d)]
    # in the last winter term, a prospectus of our own under the notebook
    out.append(f'<g opacity="{{{{careers_op}}}}">{prospectus(x, d, "#C94A5A", -0.02, 0.07, 0.3)}</g>')
    p0, p1 = cam.p(x - 0.2, 0.71, d - 0.05), cam.p(x + 0.12, 0.71, d + 0.12)
    out.append(poly(q((x - 0.22, 0.708, d - 0.12), (x + 0.1, 0.708, d - 0.12), (x + 0.12, 0.708, d + 0.12), (x - 0.2, 0.708, d + 0.12)), '#FFFDF6', '#CFC4B4', 1.5))
    lines = ''.join(f'<path d="M{cam.s(x - 0.19, 0.708, d - 0.09 + i * 0.04).replace(",", " ")} L{cam.s(x + 0.08, 0.708, d - 0.09 + i * 0.04).replace(",", " ")}" stroke="#BFD3E6" stroke-width="1.2"/>' for i in range(5))
    out.append(lines)
    out.append(box(x + 0.14, x + 0.27, 0.67, 0.71, d - 0.02, d + 0.12, '#8ECBF0', '#5E9CC4', '#6FB1D8'))
    # a pencil across the notebook
    a, b = cam.p(x - 0.12, 0.705, d - 0.06), cam.p(x + 0.06, 0.705, d + 0.02)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#F7C45A" stroke-width="6" stroke-linecap="round"/><path d="M{a[0]:.1f} {a[1]:.1f} l-6 3" stroke="#4A3F55" stroke-width="3" stroke-linecap="round"/>')
    return '\n'.join(out)


def scene():
    body = [window_view(), ceiling(), lamps(), front_wall(), window_wall(), corridor_wall(), floor(), room(), near_layer(),
            grade(),
            # after the grade: what gives light keeps its brightness
            lamps(lit=True),
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.45" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.22"/>
    </radialGradient>'''
    return svg_doc('Classroom 1-C, from the back of the room', defs, '\n'.join(body))


def params(h, s, w):
    # after school it is a late afternoon all year, the sun low in the west windows
    p = late_afternoon(w, 92, 300) if h == 2 else light(h, w)
    p['shadow_op'] = round(0.08 + 0.22 * p['beam_op'], 2)
    p['tree_op'] = 0
    p['careers_op'] = 0
    if h == 3:
        # a lit room at night: the lamps hold the room up, only the windows go dark
        p['lamp_op'] = 1
        p['grade'], p['grade_op'] = '#A9A8D6', 0.4
    return p


# the first morning of the autumn term, the plane tree green under the windows with its one yellow leaf
term = params(0, 2, 0)
term['tree_op'] = 1
# the first morning of the last winter term, grey and still over the bay: prospectuses and careers
# forms on every desk
careers_morning = params(0, 3, 3)
careers_morning['careers_op'] = 1
write('00010', scene(), variants('00010', True, False, True, params) + [('b00010_term', term), ('b00010_careers', careers_morning)],
      'Classroom 1-C by hour and weather: the window view, the sun on the floor and the lamps change; '
      'the first morning of the autumn term with the plane tree under the windows; and b00010_careers, the last '
      'winter term\'s first morning, grey, with prospectuses and careers forms on the desks.')
