"""6 Gull Lane, the player's house, from across the lane: pale blue weatherboard, the red door with
its number, the upstairs front window with the blue curtains of the player's room, a gull on the
chimney, the neighbours either side, and a slice of the bay down the hill between the roofs."""
from functools import partial

from kit import *
import random

cam = Cam(360, 720, 700)
EYE = 1.6
DH = 10.5           # the house front
DW = 8.4            # the garden wall
HX0, HX1 = -3.6, 3.4

BOARD, BOARD_SH = '#B9D0DE', '#9DB8CA'
TRIM = '#FBF8F2'
SLATE, SLATE_SH = '#6E7C98', '#5A6782'
DOOR = '#D9585E'


def q(*pts):
    return cam.poly(pts)


at = partial(facing, cam)


def far():
    out = [sky_layer(0, 0, 720, 720), clouds([(40, 120, 200, 'puff'), (470, 70, 180, 'puff'), (300, 250, 240, 'long')]), overcast(0, 0, 720, 700)]
    out.append('<use href="#gull" x="120" y="260" width="30" height="12" opacity="{{sun_op}}"/><use href="#gull" x="160" y="282" width="20" height="8" opacity="{{sun_op}}"/>')
    # the slice of bay down the hill, between this house and the next on the left
    hz = cam.vy - 150
    out.append(f'<rect x="0" y="{hz}" width="200" height="200" fill="url(#sea)"/>')
    out.append(f'<path d="M0 {hz - 10} C40 {hz - 24} 90 {hz - 26} 140 {hz - 14} L200 {hz - 6} L200 {hz + 1} L0 {hz + 1} Z" fill="{{{{haze}}}}"/>')
    out.append(f'<rect x="24" y="{hz - 40}" width="6" height="20" fill="#F4EFE6" stroke="#8E93A6" stroke-width="1"/><rect x="24" y="{hz - 33}" width="6" height="3" fill="#E07A6E"/>'
               f'<circle cx="27" cy="{hz - 40}" r="18" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>')
    glit = ''.join(f'<path d="M{20 + (i * 37) % 160} {hz + 8 + i * 6} h{10 + (i % 3) * 6}"/>' for i in range(8))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glit}</g>')
    # roofs further down the hill in front of the bay
    rnd = random.Random(2)
    x = -10
    while x < 220:
        w = rnd.uniform(40, 70)
        y = hz + 40 + rnd.uniform(0, 20)
        col = rnd.choice(['#D98C78', '#7E9CC0', '#E3B26E', '#C97B6A'])
        out.append(f'<rect x="{x:.0f}" y="{y + 12:.0f}" width="{w:.0f}" height="200" fill="#F2E6D6" stroke="#B9A99A" stroke-width="1"/>'
                   f'<path d="M{x - 4:.0f} {y + 14:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + 14:.0f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                   f'<path d="M{x - 4:.0f} {y + 14:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + 14:.0f} L{x + w / 2:.0f} {y + 5:.0f} Z" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>'
                   f'<rect x="{x + w * 0.3:.0f}" y="{y + 24:.0f}" width="9" height="8" fill="#FFE08A" opacity="{{{{lamp_op}}}}"/>')
        x += w + rnd.uniform(3, 10)
    return '\n'.join(out)


def neighbour(x0, x1, d, wall, roof, floors=2):
    g = EYE
    out = [at(x0, x1, g - 3.0 * floors, g, d, wall)]
    mid = (x0 + x1) / 2
    out.append(poly(q((x0 - 0.4, g - 3.0 * floors, d), (mid, g - 3.0 * floors - 2.6, d), (x1 + 0.4, g - 3.0 * floors, d)), roof, ink(roof), OUT_FAR))
    out.append(poly(q((x0 - 0.4, g - 3.0 * floors, d), (mid, g - 3.0 * floors - 2.6, d), (x1 + 0.4, g - 3.0 * floors, d), (mid, g - 3.0 * floors - 1.8, d)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    for fl in range(floors):
        for x in (x0 + 1.0, x1 - 2.2):
            y0 = g - 3.0 * (fl + 1) + 0.9
            out.append(at(x, x + 1.2, y0, y0 + 1.3, d, TRIM, 1))
            out.append(at(x + 0.1, x + 1.1, y0 + 0.1, y0 + 1.2, d, 'url(#glass)', 0))
            out.append(at(x + 0.1, x + 1.1, y0 + 0.1, y0 + 1.2, d, '#FFE08A', 0, 'opacity="{{lamp_op}}"' if (fl + int(x)) % 2 == 0 else 'opacity="0"'))
    return '\n'.join(out)


def house():
    g = EYE
    out = [poly(q((-400, g, 400), (400, g, 400), (400, g, DH), (-400, g, DH)), '{{grass_dk}}')]
    # walls: the weatherboard front, its boards, the shaded right return
    out.append(at(HX0, HX1, g - 6.0, g, DH, BOARD, OUT))
    boards = ''.join(f'M{cam.s(HX0, g - 6.0 + k * 0.25, DH).replace(",", " ")} L{cam.s(HX1, g - 6.0 + k * 0.25, DH).replace(",", " ")} ' for k in range(1, 24))
    out.append(f'<path d="{boards}" stroke="{BOARD_SH}" stroke-width="1.2" fill="none"/>')
    out.append(at(HX0, HX0 + 0.2, g - 6.0, g, DH - 0.02, TRIM, 1))
    out.append(at(HX1 - 0.2, HX1, g - 6.0, g, DH - 0.02, TRIM, 1))
    # the gable roof facing the lane, slate, with the chimney and the gull
    top = (0 + (HX0 + HX1) / 2, g - 9.0)
    out.append(poly(q((HX0 - 0.5, g - 5.9, DH - 0.3), (top[0], top[1], DH - 0.3), (HX1 + 0.5, g - 5.9, DH - 0.3)), SLATE, ink(SLATE), OUT))
    out.append(poly(q((HX0 - 0.1, g - 6.0, DH - 0.25), (top[0], top[1] + 0.5, DH - 0.25), (HX1 + 0.1, g - 6.0, DH - 0.25)), BOARD, ink(BOARD), 1.2))
    out.append(poly(q((top[0], top[1], DH - 0.3), (HX1 + 0.5, g - 5.9, DH - 0.3), (HX1 + 0.1, g - 6.0, DH - 0.25), (top[0], top[1] + 0.5, DH - 0.25)), SLATE_SH, None))
    out.append(poly(q((HX0 - 0.5, g - 5.9, DH - 0.3), (top[0], top[1], DH - 0.3), (HX1 + 0.5, g - 5.9, DH - 0.3), (HX1 + 0.1, g - 6.0, DH - 0.25), (top[0], top[1] + 0.5, DH - 0.25), (HX0 - 0.1, g - 6.0, DH - 0.25)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    # the attic's round window under the gable
    c = cam.p(top[0], g - 7.3, DH - 0.25)
    r = 0.45 * cam.scale(DH)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="{TRIM}" stroke="{ink(TRIM)}" stroke-width="1.5"/><circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r * 0.75:.1f}" fill="url(#glass)"/>')
    out.append(at(1.6, 2.3, g - 9.6, g - 7.4, DH + 0.5, '#C97B6A', OUT_FAR))
    out.append(at(1.5, 2.4, g - 9.8, g - 9.6, DH + 0.5, '#A8645A', 1))
    c = cam.p(1.95, g - 9.8, DH + 0.5)
    # the gull sits on the chimney pot, wings folded, looking down the lane at you
    x, y = c
    out.append(f'<path d="M{x - 3:.1f} {y - 5:.1f} l-1 5 M{x + 3:.1f} {y - 5:.1f} l1 5" stroke="#E0A040" stroke-width="1.6" stroke-linecap="round"/>'
               f'<path d="M{x + 8:.1f} {y - 12:.1f} L{x + 19:.1f} {y - 15:.1f} L{x + 11:.1f} {y - 8:.1f} Z" fill="#4A4E62"/>'
               f'<ellipse cx="{x + 1:.1f}" cy="{y - 10:.1f}" rx="11" ry="7" fill="#FFFFFF" stroke="#6E6A86" stroke-width="1.2"/>'
               f'<path d="M{x - 5:.1f} {y - 14:.1f} Q{x + 6:.1f} {y - 18:.1f} {x + 14:.1f} {y - 12:.1f} Q{x + 4:.1f} {y - 6:.1f} {x - 5:.1f} {y - 14:.1f} Z" fill="#AEB4C6" stroke="#6E6A86" stroke-width="1"/>'
               f'<circle cx="{x - 8:.1f}" cy="{y - 19:.1f}" r="5.5" fill="#FFFFFF" stroke="#6E6A86" stroke-width="1.2"/>'
               f'<circle cx="{x - 9.5:.1f}" cy="{y - 20:.1f}" r="1.1" fill="#2E2A3A"/>'
               f'<path d="M{x - 13:.1f} {y - 19:.1f} l-6 1.5 l6 1.5 Z" fill="#F2B33A" stroke="#C9862A" stroke-width="0.8"/>')
    # upstairs: the player's window, blue curtains, the desk lamp at night; a smaller window beside
    wx0, wx1, wy0, wy1 = -2.6, -0.4, g - 5.2, g - 3.6
    out.append(at(wx0 - 0.12, wx1 + 0.12, wy0 - 0.12, wy1 + 0.12, DH, TRIM, 1.2))
    out.append(at(wx0, wx1, wy0, wy1, DH, 'url(#glass)', 0.8))
    out.append(at(wx0, wx1, wy0, wy1, DH, '#FFE6A8', 0, 'opacity="{{lamp_op}}"'))
    for x, s in ((wx0, 1), (wx1, -1)):
        out.append(poly(q((x, wy0, DH), (x + s * 0.45, wy0, DH), (x + s * 0.2, wy1, DH), (x, wy1, DH)), '#8FB8D8', ink('#8FB8D8'), 1))
    out.append(at((wx0 + wx1) / 2 - 0.04, (wx0 + wx1) / 2 + 0.04, wy0, wy1, DH, TRIM, 0))
    out.append(at(wx0 - 0.2, wx1 + 0.2, wy1 + 0.05, wy1 + 0.18, DH - 0.1, TRIM, 1))
    out.append(at(0.9, 2.4, g - 5.1, g - 3.7, DH, TRIM, 1.2))
    out.append(at(1.0, 2.3, g - 5.0, g - 3.8, DH, 'url(#glass)', 0.6))
    out.append(at(1.6, 1.7, g - 5.0, g - 3.8, DH, TRIM, 0))
    # downstairs: the bay window with its flower box, the porch and the red door with its 6
    out.append(at(-3.0, -0.6, g - 2.5, g - 0.7, DH - 0.4, TRIM, 1.2))
    out.append(at(-2.9, -0.7, g - 2.4, g - 0.8, DH - 0.4, 'url(#glass)', 0.6))
    out.append(at(-2.9, -0.7, g - 2.4, g - 0.8, DH - 0.4, '#FFE6A8', 0, 'opacity="{{lamp_op}}"'))
    for x in (-2.1, -1.4):
        out.append(at(x - 0.04, x + 0.04, g - 2.4, g - 0.8, DH - 0.4, TRIM, 0))
    out.append(at(-3.1, -0.5, g - 0.7, g - 0.4, DH - 0.5, '#A87B58', 1.2))
    fl = ''.join(f'<circle cx="{cam.p(-3.0 + k * 0.2, g - 0.78, DH - 0.5)[0]:.1f}" cy="{cam.p(-3.0 + k * 0.2, g - 0.78, DH - 0.5)[1]:.1f}" r="4" fill="{["#F17F8F", "#F7D27A", "#FBF6EA"][k % 3]}"/>' for k in range(13))
    out.append(f'<g opacity="{{{{flower_op}}}}">{fl}</g>')
    out.append(at(0.6, 1.9, g - 2.4, g, DH, DOOR, OUT))
    out.append(at(0.75, 1.75, g - 2.25, g - 1.4, DH, '#C94A52', 1))
    out.append(at(0.75, 1.75, g - 1.25, g - 0.15, DH, '#C94A52', 1))
    c = cam.p(1.25, g - 1.82, DH)
    out.append(f'<text x="{c[0]:.1f}" y="{c[1] + 6:.1f}" font-family="Inter" font-size="16" font-weight="800" fill="#F7D27A" text-anchor="middle">6</text>')
    k = cam.p(1.75, g - 1.1, DH)
    out.append(f'<circle cx="{k[0] - 6:.1f}" cy="{k[1]:.1f}" r="2.5" fill="#F7D27A"/>')
    out.append(poly(q((0.3, g - 2.7, DH - 1.0), (2.2, g - 2.7, DH - 1.0), (2.2, g - 2.5, DH), (0.3, g - 2.5, DH)), SLATE, ink(SLATE), 1.2))
    out.append(poly(q((0.3, g - 2.7, DH - 1.0), (2.2, g - 2.7, DH - 1.0), (2.2, g - 2.64, DH - 1.0), (0.3, g - 2.64, DH - 1.0)), '#FFFFFF', extra='opacity="{{snow_op}}"'))
    out.append(at(0.4, 2.1, g - 0.15, g, DH - 0.6, '#D8D0C2', 1))
    # the porch lamp and the letterbox
    c = cam.p(2.1, g - 2.1, DH - 0.05)
    out.append(f'<rect x="{c[0] - 4:.1f}" y="{c[1] - 10:.1f}" width="8" height="12" rx="2" fill="#3E4A6E"/><rect x="{c[0] - 2.5:.1f}" y="{c[1] - 8:.1f}" width="5" height="8" fill="#FFF0C0" opacity="{{{{lamp_op}}}}"/>')
    return '\n'.join(out)


def garden():
    g = EYE
    out = []
    out.append(poly(q((-9, g, DH), (9, g, DH), (9, g, DW), (-9, g, DW)), '{{grass}}', '{{grass_dk}}', 1))
    out.append(poly(q((-9, g, DH), (9, g, DH), (9, g, DW), (-9, g, DW)), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.45"'))
    out.append(poly(q((0.6, g, DH - 0.6), (1.9, g, DH - 0.6), (1.9, g, DW), (0.6, g, DW)), '#D8D0C2', ink('#D8D0C2', 0.25), 1.2))
    for d in (DH - 1.0, DH - 1.7):
        a, b = cam.p(0.6, g, d), cam.p(1.9, g, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#BFB6A6" stroke-width="1"/>')
    # hydrangeas by the bay window; a tree in the corner that keeps the seasons
    for x in (-3.2, -2.2, -1.2):
        c = cam.p(x, g - 0.5, DH - 0.9)
        r = 0.55 * cam.scale(DH - 0.9)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="{{{{grass_dk}}}}" stroke="#3F7A48" stroke-width="1"/>')
        out.append(f'<g opacity="{{{{hydr_op}}}}"><circle cx="{c[0] - r * 0.3:.1f}" cy="{c[1] - r * 0.3:.1f}" r="{r * 0.35:.1f}" fill="#8FA8E0"/><circle cx="{c[0] + r * 0.35:.1f}" cy="{c[1] - r * 0.1:.1f}" r="{r * 0.3:.1f}" fill="#B9A0E0"/></g>')
    b = cam.p(4.6, g, DH - 1.5)
    size = 6.5 * cam.scale(DH - 1.5)
    out.append(f'<use href="#roundtree" x="{b[0] - size * 0.48:.1f}" y="{b[1] - size * 1.33:.1f}" width="{size:.1f}" height="{size * 1.33:.1f}"/>')
    # the low garden wall, its gate open, the bike against it
    for x0, x1 in ((-9, 0.5), (2.0, 9)):
        out.append(at(x0, x1, g - 0.9, g, DW, '#E8DCC6', OUT))
        out.append(at(x0 - 0.05, x1 + 0.05, g - 1.0, g - 0.9, DW - 0.05, '#CDBBA2', 1.2))
        out.append(at(x0 - 0.05, x1 + 0.05, g - 1.0, g - 0.95, DW - 0.06, '#FFFFFF', 0, 'opacity="{{snow_op}}"'))
        bricks = ''.join(f'M{cam.s(x0, g - 0.3 * k, DW).replace(",", " ")} L{cam.s(x1, g - 0.3 * k, DW).replace(",", " ")} ' for k in (1, 2))
        out.append(f'<path d="{bricks}" stroke="#CDBBA2" stroke-width="1"/>')
    out.append(poly(q((0.5, g - 0.85, DW), (0.5, g - 0.05, DW), (0.2, g - 0.05, DW - 0.9), (0.2, g - 0.85, DW - 0.9)), 'none', '#34456E', 2))
    for k in range(1, 5):
        a, b = cam.p(0.5 - 0.075 * k, g - 0.85, DW - 0.22 * k), cam.p(0.5 - 0.075 * k, g - 0.05, DW - 0.22 * k)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#34456E" stroke-width="2"/>')
    # the lane's lamp post by the wall
    b = cam.p(-3.5, g, DW - 0.3)
    h = 4.8 * cam.scale(DW - 0.3)
    out.append(f'<use href="#lamp" x="{b[0] - h * 0.1:.1f}" y="{b[1] - h:.1f}" width="{h * 0.2:.1f}" height="{h:.1f}"/>')
    # the house name plate on the wall
    c0, c1 = cam.p(-1.2, g - 0.75, DW - 0.02), cam.p(-0.1, g - 0.35, DW - 0.02)
    out.append(f'<rect x="{c0[0]:.1f}" y="{c0[1]:.1f}" width="{c1[0] - c0[0]:.1f}" height="{c1[1] - c0[1]:.1f}" rx="3" fill="#FBF6EA" stroke="#8C7A6A" stroke-width="1.5"/>'
               f'<text x="{(c0[0] + c1[0]) / 2:.1f}" y="{(c0[1] + c1[1]) / 2 + 4:.1f}" font-family="Inter" font-size="11" font-weight="700" fill="#34456E" text-anchor="middle">6 GULL LANE</text>')
    return '\n'.join(out)


def lane():
    g = EYE
    out = [f'<rect x="0" y="{cam.p(0, g, DW)[1]:.0f}" width="720" height="800" fill="#A4A2AE"/>']
    out.append(poly(q((-30, g, DW), (30, g, DW), (30, g, DW - 1.6), (-30, g, DW - 1.6)), '#DCD6CC', ink('#DCD6CC', 0.25), 1.2))
    out.append(poly(q((-30, g - 0.12, DW - 1.6), (30, g - 0.12, DW - 1.6), (30, g, DW - 1.6), (-30, g, DW - 1.6)), '#EFEBE4', ink('#EFEBE4', 0.3), 1.2))
    out.append(poly(q((-30, g, DW - 1.6), (30, g, DW - 1.6), (30, g, 3.2), (-30, g, 3.2)), '#A4A2AE', ink('#A4A2AE', 0.3), 1.2))
    out.append(poly(q((-30, g, 4.9), (30, g, 4.9), (30, g, 4.8), (-30, g, 4.8)), '#F2EFE8', extra='opacity="0.8" stroke-dasharray="30 20"'))
    out.append(poly(q((-30, g, DW - 1.6), (30, g, DW - 1.6), (30, g, 3.2), (-30, g, 3.2)), '#C8D4E4', extra='opacity="{{wet_op}}" fill-opacity="0.3"'))
    out.append(poly(q((-30, g, DW - 1.6), (30, g, DW - 1.6), (30, g, 3.2), (-30, g, 3.2)), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.3"'))
    # our pavement, nearest
    out.append(poly(q((-30, g - 0.12, 3.2), (30, g - 0.12, 3.2), (30, g, 3.2), (-30, g, 3.2)), '#EFEBE4', ink('#EFEBE4', 0.3), OUT))
    out.append(poly(q((-30, g - 0.12, 3.2), (30, g - 0.12, 3.2), (30, g - 0.12, 1.0), (-30, g - 0.12, 1.0)), '#DCD6CC', ink('#DCD6CC', 0.25), OUT))
    paving = ''.join(f'M{cam.s(x * 0.7, g - 0.12, 3.2).replace(",", " ")} L{cam.s(x * 0.7, g - 0.12, 1.0).replace(",", " ")} ' for x in range(-10, 11))
    out.append(f'<path d="{paving}" stroke="#C4BCB0" stroke-width="1.2"/>')
    for k in range(1, 4):
        a, b = cam.p(-30, g - 0.12, 3.2 - k * 0.55), cam.p(30, g - 0.12, 3.2 - k * 0.55)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#C4BCB0" stroke-width="1.2"/>')
    d0 = cam.p(2.3, g, 3.35)
    out.append(f'<rect x="{d0[0]:.1f}" y="{d0[1] - 4:.1f}" width="60" height="10" fill="#6E6A86" stroke="#4A4660" stroke-width="1.2"/>'
               + ''.join(f'<path d="M{d0[0] + 6 + k * 8:.1f} {d0[1] - 3:.1f} v8" stroke="#4A4660" stroke-width="2"/>' for k in range(7)))
    # the lane's setts in courses across it, closer together as they go away, and the kerb stones
    d = 3.3
    while d < DW - 1.7:
        a, b = cam.p(-30, g, d), cam.p(30, g, d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#96949F" stroke-width="1"/>')
        d += 0.16 * d
    for dk in (DW - 1.6, 3.2):
        xk = -6.0
        while xk < 6.0:
            a, b = cam.p(xk, g - (0.12 if dk == 3.2 else 0.12), dk), cam.p(xk, g, dk)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#C4BCB0" stroke-width="1.2"/>')
            xk += 0.9
    # the drain cover in the middle of the lane, round, in perspective
    c = cam.p(-1.6, g, 5.6)
    k = cam.scale(5.6)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.35 * k:.1f}" ry="{0.35 * k * g / 5.6:.1f}" fill="#7E7C8A" stroke="#5E5C6A" stroke-width="1.5"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.25 * k:.1f}" ry="{0.25 * k * g / 5.6:.1f}" fill="none" stroke="#9A98A6" stroke-width="1.2"/>')
    rnd = random.Random(9)
    lv = ''.join(f'<ellipse cx="{cam.p(rnd.uniform(-4, 4), g, rnd.uniform(3.2, 9))[0]:.1f}" cy="{cam.p(0, g, rnd.uniform(3.2, 9))[1]:.1f}" rx="5" ry="2.5"/>' for _ in range(24))
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{lv}</g>')
    return '\n'.join(out)


def near():
    """A planter on our pavement at the bottom left, and a bough of the garden tree over the top right."""
    out = []
    x0, x1, d0, d1, y0 = -0.98, -0.3, 1.75, 2.05, EYE - 0.12
    out.append(poly(q((x1, y0 - 0.45, d1), (x1, y0 - 0.45, d0), (x1, y0, d0), (x1, y0, d1)), '#A87B58', ink('#A87B58'), OUT))
    out.append(poly(q((x0, y0 - 0.45, d0), (x1, y0 - 0.45, d0), (x1, y0, d0), (x0, y0, d0)), '#C9A27C', ink('#C9A27C'), OUT))
    for k in range(6):
        c = cam.p(x0 + 0.08 + k * 0.105, y0 - 0.48, d0 + 0.15)
        r = 0.075 * cam.scale(d0)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{r:.1f}" fill="{{{{grass_dk}}}}" stroke="#3F7A48" stroke-width="1.2"/>')
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1] - r * 0.4:.1f}" r="{r * 0.45:.1f}" fill="{["#F17F8F", "#F7D27A", "#FBF6EA"][k % 3]}" opacity="{{{{flower_op}}}}"/>')
    # the pillar box on our pavement at the right, red, its slot and plate
    pb = cam.p(0.9, EYE - 0.12, 2.3)
    k = cam.scale(2.3)
    w, h = 0.24 * k, 1.1 * k
    out.append(f'<ellipse cx="{pb[0] + 0.05 * k:.1f}" cy="{pb[1]:.1f}" rx="{w * 1.2:.1f}" ry="{w * 0.3:.1f}" fill="#3A2E4A" opacity="0.15"/>'
               f'<path d="M{pb[0] - w:.1f} {pb[1]:.1f} V{pb[1] - h + w * 0.6:.1f} A{w:.1f} {w * 0.6:.1f} 0 0 1 {pb[0] + w:.1f} {pb[1] - h + w * 0.6:.1f} V{pb[1]:.1f} Z" fill="#D9483E" stroke="#8E2A2A" stroke-width="{OUT}"/>'
               f'<path d="M{pb[0] + w * 0.35:.1f} {pb[1]:.1f} V{pb[1] - h + w * 0.7:.1f} A{w:.1f} {w * 0.6:.1f} 0 0 1 {pb[0] + w:.1f} {pb[1] - h + w * 0.6:.1f} V{pb[1]:.1f} Z" fill="#B8362E"/>'
               f'<rect x="{pb[0] - w * 1.08:.1f}" y="{pb[1] - h + w * 0.75:.1f}" width="{w * 2.16:.1f}" height="{0.07 * k:.1f}" fill="#B8362E" stroke="#8E2A2A" stroke-width="1.5"/>'
               f'<rect x="{pb[0] - w * 0.55:.1f}" y="{pb[1] - h + w * 1.3:.1f}" width="{w * 1.1:.1f}" height="{0.04 * k:.1f}" rx="2" fill="#2E2A3A"/>'
               f'<rect x="{pb[0] - w * 0.5:.1f}" y="{pb[1] - h * 0.55:.1f}" width="{w:.1f}" height="{0.14 * k:.1f}" rx="2" fill="#FBF6EA" stroke="#8E2A2A" stroke-width="1"/>'
               f'<rect x="{pb[0] - w:.1f}" y="{pb[1] - 0.08 * k:.1f}" width="{2 * w:.1f}" height="{0.08 * k:.1f}" fill="#2E2A3A"/>'
               f'<path d="M{pb[0] - w:.1f} {pb[1] - h + w * 0.6:.1f} A{w:.1f} {w * 0.6:.1f} 0 0 1 {pb[0] + w:.1f} {pb[1] - h + w * 0.6:.1f}" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="{{{{snow_op}}}}"/>')
    out.append('<g transform="translate(720 0) scale(-1 1)"><use href="#roundtree" x="-160" y="-270" width="360" height="480" transform="rotate(-30)"/></g>')
    return '\n'.join(out)


def lights():
    b = cam.p(-3.5, EYE, DW - 0.3)
    h = 4.8 * cam.scale(DW - 0.3)
    c = cam.p(2.1, EYE - 2.1, DH)
    return glow(b[0], b[1] - h * 0.9, 150) + glow(c[0], c[1], 50)


def scene():
    defs = '''
    <linearGradient id="glass" x1="0" y1="0" x2="0.4" y2="1"><stop offset="0" stop-color="{{sky1}}"/><stop offset="1" stop-color="{{sky0}}"/></linearGradient>''' + VIGNETTE_DEFS
    body = [far(), neighbour(-12, -4.6, 13.0, '#F2E2C8', '#C97B6A'), neighbour(4.8, 11.5, 12.2, '#F6EEE0', '#7E9CC0'),
            house(), garden(), lane(), near(), grade(), lights(), VIGNETTE]
    return svg_doc('6 Gull Lane, the player\'s house, from across the lane', defs, '\n'.join(body))


def params(h, s, w):
    p = hour_light(h, w, s)
    p['fallen_op'] = 0.8 if s == 2 else 0
    p['flower_op'] = 1 if s in (0, 1) else 0
    p['hydr_op'] = 1 if s == 1 else 0
    if s == 0:
        p['leaf_op'] = 1
    return p


write('10011', scene(), variants('10011', True, True, False, params),
      "The player's house by hour and season: the sky, the garden, the lit windows and the lamps change.")
