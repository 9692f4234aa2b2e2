"""The player's room, upstairs at the front of 6 Gull Lane: the desk under the window, Admiral's bowl,
a shelf of textbooks and comics, the corkboard with the moving-day lists under everything pinned
since, the desk chair with the school cardigan over it, the bed along the left wall with the one moving box
that never went up to the loft beside it, and the window over the rooftops to a slice of the bay, the
lighthouse on the far point and the Hill with its clock tower, over next door's chimney."""
from interior import *

cam = Cam(340, 560, 520)
R = Room(cam, -1.3, 1.5, -1.1, 1.32, 3.4, 0.5)
WX0, WX1, WT, WB = -1.05, 0.45, -0.85, 0.3     # the window in the far wall
DESK_Y = 0.6                                  # the desk top, 0.72 m above the floor
PHONE_X = 0.22                                # the phone on the windowsill
# The bed along the left wall, its head at the far wall under the window's corner, so that its foot stays
# in the room's middle distance, above the phone button and the message window.
BED_X0, BED_X1, BED_D0, BED_D1 = R.xl, -0.42, 1.62, 3.34

WALL, WALL_SH = '#F6EBDA', '#E6D6C0'
WOOD, WOOD_SH, WOOD_DK = '#D9AE80', '#BF9066', '#A27652'
FLOOR, FLOOR_SH = '#D8B48C', '#C39B74'
FRAME = '#FBF8F2'


def view():
    a, b = cam.p(WX0, WT, R.df), cam.p(WX1, WB, R.df)
    out = [f'<g clip-path="url(#win)">', bay_view(a[0] - 10, a[1] - 10, b[0] - a[0] + 20, b[1] - a[1] + 20, cam.vy - 6,
                                                   seed=9, lighthouse_x=a[0] + (b[0] - a[0]) * 0.8, roof_top=cam.vy + 22,
                                                   tower_x=a[0] + (b[0] - a[0]) * 0.4)]
    # next door's chimney stack just below the sill, and by day the gull that watches from it
    cx, cy = a[0] + (b[0] - a[0]) * 0.22, cam.vy + 24
    out.append(f'<rect x="{cx - 13:.1f}" y="{cy:.1f}" width="26" height="40" fill="#C97B6A" stroke="{ink("#C97B6A")}" stroke-width="1.2"/>'
               + ''.join(f'<path d="M{cx - 13:.1f} {cy + 8 + k * 8:.1f} h26" stroke="{ink("#C97B6A", 0.2)}" stroke-width="0.8"/>' for k in range(4))
               + f'<rect x="{cx - 15:.1f}" y="{cy - 3:.1f}" width="30" height="5" fill="#B86A5A" stroke="{ink("#B86A5A")}" stroke-width="1"/>'
               f'<rect x="{cx - 10:.1f}" y="{cy - 11:.1f}" width="7" height="9" fill="#D9A27A" stroke="{ink("#D9A27A")}" stroke-width="1"/>'
               f'<rect x="{cx + 3:.1f}" y="{cy - 10:.1f}" width="7" height="8" fill="#D9A27A" stroke="{ink("#D9A27A")}" stroke-width="1"/>'
               f'<path d="M{cx - 15:.1f} {cy - 3:.1f} h30 v2 h-30 z" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>')
    gx, gy = cx + 6.5, cy - 10
    out.append(f'<g opacity="{{{{sun_op}}}}"><path d="M{gx - 2:.1f} {gy:.1f} l-1 5 M{gx + 2:.1f} {gy:.1f} l1 5" stroke="#E8A53A" stroke-width="1.2"/>'
               f'<ellipse cx="{gx:.1f}" cy="{gy - 5:.1f}" rx="8" ry="5" fill="#FBF8F2" stroke="#9A98A8" stroke-width="1"/>'
               f'<path d="M{gx - 7:.1f} {gy - 6:.1f} Q{gx:.1f} {gy - 9:.1f} {gx + 5:.1f} {gy - 5:.1f} L{gx - 9:.1f} {gy - 2:.1f} Z" fill="#A9B2C4"/>'
               f'<circle cx="{gx + 6:.1f}" cy="{gy - 11:.1f}" r="3.6" fill="#FBF8F2" stroke="#9A98A8" stroke-width="1"/>'
               f'<path d="M{gx + 9.2:.1f} {gy - 11.5:.1f} l4 1 l-4 1 z" fill="#E8A53A"/><circle cx="{gx + 7:.1f}" cy="{gy - 12:.1f}" r="0.8" fill="#3A2E4A"/></g>')
    # the lighthouse's beam sweeping past at night
    lx, ly = a[0] + (b[0] - a[0]) * 0.8, cam.vy - 57
    out.append(f'<path d="M{lx:.1f} {ly:.1f} L{lx - 190:.1f} {ly - 34:.1f} L{lx - 190:.1f} {ly + 8:.1f} Z" fill="#FFF3C4" opacity="{{{{beam_night}}}}"/>')
    out.append('</g>')
    return '\n'.join(out)


def walls():
    out = [R.ceil(R.xl, R.xr, R.dn, R.df, '#F3ECE2')]
    # the old house's ceiling beams, running across the room
    for d in (1.1, 1.9, 2.7):
        out.append(poly(R.q((R.xl, R.yc, d), (R.xr, R.yc, d), (R.xr, R.yc + 0.1, d), (R.xl, R.yc + 0.1, d)), '#C9A27C', ink('#C9A27C'), 1.5))
        out.append(poly(R.q((R.xl, R.yc + 0.1, d), (R.xr, R.yc + 0.1, d), (R.xr, R.yc + 0.1, d + 0.12), (R.xl, R.yc + 0.1, d + 0.12)), '#B08A66', ink('#B08A66'), 1.2))
    out.append(R.cut_back([(WX0, WX1, WT, WB)], WALL))
    out.append(R.left(R.dn, R.df, R.yc, R.yf, WALL_SH))
    out.append(R.right(R.dn, R.df, R.yc, R.yf, WALL_SH))
    # skirting boards and the picture rail
    out.append(R.back(R.xl, R.xr, R.yf - 0.08, R.yf, WOOD_SH, 1))
    out.append(R.left(R.dn, R.df, R.yf - 0.08, R.yf, WOOD_SH, 1.2))
    out.append(R.right(R.dn, R.df, R.yf - 0.08, R.yf, WOOD_SH, 1.2))
    for x0, x1 in ((R.xl, R.xr),):
        out.append(R.line((x0, -0.82, R.df), (x1, -0.82, R.df), WOOD_SH, 2))
    out.append(R.line((R.xl, -0.82, R.df), (R.xl, -0.82, R.dn), WOOD_SH, 2.5))
    out.append(R.line((R.xr, -0.82, R.df), (R.xr, -0.82, R.dn), WOOD_SH, 2.5))
    # the window: frame, the middle stile, the sill, glass shine and rain on it
    out.append(R.sash_back(WX0, WX1, WT, WB, FRAME, 2, w=0.05))
    out.append(R.box(WX0 - 0.08, WX1 + 0.08, WB, WB + 0.04, R.df - 0.12, R.df, '#FFFDF8', '#E8E0D4', '#EFE8DC', 1.2))
    a, b = cam.p(WX0 + 0.1, WT + 0.08, R.df), cam.p(WX0 + 0.5, WB - 0.1, R.df)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l30 0 l-40 {b[1] - a[1]:.0f} l-14 0 Z" fill="#FFFFFF" opacity="0.18"/>')
    # the phone, propped against the frame on the sill, where it buzzes in the mornings
    a, b = cam.p(PHONE_X - 0.035, WB - 0.13, R.df - 0.05), cam.p(PHONE_X + 0.035, WB, R.df - 0.05)
    out.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" rx="2" fill="#3E4A6E" stroke="#2C3858" stroke-width="1.2"/>'
               f'<rect x="{a[0] + 1.5:.1f}" y="{a[1] + 2:.1f}" width="{b[0] - a[0] - 3:.1f}" height="{b[1] - a[1] - 4:.1f}" rx="1" fill="#BFD8F0"/>'
               f'<rect x="{a[0] + 3:.1f}" y="{a[1] + 5:.1f}" width="{b[0] - a[0] - 6:.1f}" height="4" rx="2" fill="#F17F8F"/>')
    rnd = random.Random(4)
    pts = [cam.p(rnd.uniform(WX0 + 0.05, WX1 - 0.05), rnd.uniform(WT + 0.05, WB - 0.2), R.df) for _ in range(16)]
    out.append(drops(pts))
    # curtains drawn back, a rail across the top
    for x, side in ((WX0 - 0.02, -1), (WX1 + 0.02, 1)):
        top = cam.p(x, WT - 0.12, R.df - 0.06)
        top2 = cam.p(x + side * 0.32, WT - 0.12, R.df - 0.06)
        mid = cam.p(x + side * 0.1, WB - 0.25, R.df - 0.06)
        bot = cam.p(x + side * 0.2, WB + 0.25, R.df - 0.06)
        bot2 = cam.p(x + side * 0.36, WB + 0.25, R.df - 0.06)
        out.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} L{top2[0]:.1f} {top2[1]:.1f} C{top2[0]:.1f} {mid[1] - 40:.1f} {bot2[0]:.1f} {bot2[1] - 50:.1f} {bot2[0]:.1f} {bot2[1]:.1f} '
                   f'L{bot[0]:.1f} {bot[1]:.1f} C{bot[0]:.1f} {bot[1] - 40:.1f} {mid[0]:.1f} {mid[1]:.1f} {mid[0]:.1f} {mid[1] - 40:.1f} C{mid[0]:.1f} {mid[1] - 90:.1f} {top[0]:.1f} {top[1] + 30:.1f} {top[0]:.1f} {top[1]:.1f} Z" '
                   f'fill="#8FB8D8" stroke="{ink("#8FB8D8")}" stroke-width="{OUT}" stroke-linejoin="round"/>'
                   f'<path d="M{(top[0] + top2[0]) / 2:.1f} {top[1] + 6:.1f} C{(top[0] + top2[0]) / 2:.1f} {mid[1] - 60:.1f} {(bot[0] + bot2[0]) / 2:.1f} {bot[1] - 60:.1f} {(bot[0] + bot2[0]) / 2:.1f} {bot[1] - 6:.1f}" stroke="#6F98BC" stroke-width="3" fill="none"/>'
                   f'<path d="M{(mid[0] + (bot[0] + bot2[0]) / 2) / 2:.1f} {mid[1] + 10:.1f} l{side * 18:.0f} 4" stroke="#E6D6C0" stroke-width="5" stroke-linecap="round"/>')
    out.append(R.line((WX0 - 0.4, WT - 0.14, R.df - 0.06), (WX1 + 0.4, WT - 0.14, R.df - 0.06), '#B9A58C', 4))
    # the corkboard on the far wall: ticket stubs and photos, filling up over three years
    cx0, cx1, cy0, cy1 = 0.7, 1.42, -0.7, 0.0
    out.append(R.back(cx0 - 0.04, cx1 + 0.04, cy0 - 0.04, cy1 + 0.04, WOOD, 1.2))
    out.append(R.back(cx0, cx1, cy0, cy1, '#D9A86E', 1))
    for x, y, w, h, col, rot in ((0.74, -0.67, 0.17, 0.36, '#FFFDF4', 2), (1.17, -0.69, 0.2, 0.27, '#FCEFA8', -3)):
        a, b = cam.p(x, y, R.df), cam.p(x + w, y + h, R.df)
        cxp, cyp = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
        rows = ''.join(f'<rect x="{a[0] + 3:.1f}" y="{a[1] + 7 + k * 6:.1f}" width="3" height="3" fill="none" stroke="#8C7A9A" stroke-width="0.8"/>'
                       f'<path d="M{a[0] + 8:.1f} {a[1] + 9 + k * 6:.1f} h{(b[0] - a[0]) * (0.45 + 0.3 * ((k * 5) % 3) / 2):.1f}" stroke="#6E7AB8" stroke-width="1.1"/>'
                       + (f'<path d="M{a[0] + 3:.1f} {a[1] + 8.5 + k * 6:.1f} l1.5 1.5 l3 -4" stroke="#E05A6A" stroke-width="1" fill="none"/>' if k % 2 == 0 else '')
                       for k in range(int((b[1] - a[1] - 9) // 6)))
        out.append(f'<g transform="rotate({rot} {cxp:.1f} {cyp:.1f})"><rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="{col}" stroke="#B8A890" stroke-width="1"/>'
                   f'{rows}<circle cx="{cxp:.1f}" cy="{a[1] + 3:.1f}" r="2.4" fill="#4FA6E3"/></g>')
    pins = [(0.9, -0.56, 0.2, 0.14, '#FFFFFF', -4), (1.14, -0.58, 0.18, 0.22, '#BFE0F4', 3), (1.36, -0.54, 0.2, 0.13, '#FCE3A4', -2),
            (0.92, -0.3, 0.24, 0.1, '#F9C7D6', 2), (1.2, -0.28, 0.14, 0.18, '#FFFFFF', -3), (1.38, -0.3, 0.2, 0.16, '#C8E6B0', 4),
            (0.96, -0.12, 0.18, 0.14, '#FFFFFF', 1), (1.24, -0.06, 0.3, 0.1, '#FFD7B8', -2)]
    for x, y, w, h, col, rot in pins:
        a, b = cam.p(x, y, R.df), cam.p(x + w, y + h, R.df)
        cxp, cyp = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
        inner = ''
        if col == '#FFFFFF':   # a photo: a little seascape inside a white border
            inner = (f'<rect x="{a[0] + 2:.1f}" y="{a[1] + 2:.1f}" width="{b[0] - a[0] - 4:.1f}" height="{(b[1] - a[1]) * 0.7:.1f}" fill="#8ECBF0"/>'
                     f'<rect x="{a[0] + 2:.1f}" y="{a[1] + 2 + (b[1] - a[1]) * 0.42:.1f}" width="{b[0] - a[0] - 4:.1f}" height="{(b[1] - a[1]) * 0.28:.1f}" fill="#4F8FC0"/>')
        else:                  # a ticket stub: a punched edge and a line of print
            inner = f'<path d="M{a[0] + 4:.1f} {cyp:.1f} h{(b[0] - a[0]) * 0.6:.1f}" stroke="#8C7A9A" stroke-width="1.5"/><path d="M{b[0] - 6:.1f} {a[1] + 2:.1f} v{b[1] - a[1] - 4:.1f}" stroke="#8C7A9A" stroke-width="1" stroke-dasharray="2 2"/>'
        out.append(f'<g transform="rotate({rot} {cxp:.1f} {cyp:.1f})"><rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="{col}" stroke="#B8A890" stroke-width="1"/>{inner}'
                   f'<circle cx="{cxp:.1f}" cy="{a[1] + 3:.1f}" r="2.4" fill="{["#E05A6A", "#4FA6E3", "#F7C45A"][int(x * 10) % 3]}"/></g>')
    # a calendar on the left wall, the term's days crossed off
    a, b = cam.p(R.xl, -0.6, 3.0), cam.p(R.xl, 0.05, 2.55)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {cam.p(R.xl, -0.6, 2.55)[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{a[0]:.1f} {cam.p(R.xl, 0.05, 3.0)[1]:.1f} Z" fill="#FFFDF6" stroke="#C9BCA8" stroke-width="1.5"/>')
    out.append(R.left(2.58, 2.97, -0.56, -0.32, '#8ECBF0', 1, x=R.xl + 0.005))
    for i in range(4):
        for k in range(5):
            d = 2.95 - k * 0.08
            y = -0.24 + i * 0.07
            p0, p1 = cam.p(R.xl, y, d), cam.p(R.xl, y, d - 0.05)
            col = '#E05A6A' if i * 5 + k < 11 else '#B9AFA4'
            out.append(f'<path d="M{p0[0]:.1f} {p0[1]:.1f} L{p1[0]:.1f} {p1[1]:.1f}" stroke="{col}" stroke-width="2"/>')
    # the door on the left wall, nearer: the landing light shows under it at night
    out.append(R.left(0.75, 1.7, -0.75, R.yf, '#E8CCA4', OUT))
    out.append(R.left(0.85, 1.6, -0.62, 0.45, '#DDBE94', 1.2))
    h = cam.p(R.xl, 0.2, 1.57)
    out.append(f'<circle cx="{h[0]:.1f}" cy="{h[1]:.1f}" r="7" fill="#C9B48A" stroke="#8C7656" stroke-width="1.5"/>')
    # a little poster on the right wall: a rocket from the show Otti will one day make you watch
    out.append(R.right(2.2, 2.8, -0.7, -0.05, '#34456E', 1.5))
    a = cam.p(R.xr, -0.45, 2.5)
    out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="14" fill="#FFE08A"/><path d="M{a[0] - 10:.1f} {a[1] + 50:.1f} l10 -34 l10 34 z" fill="#F17F8F"/>')
    a0, a1, a2 = cam.p(R.xr, -0.98, 3.3), cam.p(R.xr, -0.7, 3.3), cam.p(R.xr, -0.84, 2.7)
    out.append(f'<path d="M{a0[0]:.1f} {a0[1]:.1f} L{a1[0]:.1f} {a1[1]:.1f} L{a2[0]:.1f} {a2[1]:.1f} Z" fill="#34456E" stroke="#25324F" stroke-width="1.5"/>'
               f'<path d="M{a0[0]:.1f} {a0[1]:.1f} L{a1[0]:.1f} {a1[1]:.1f}" stroke="#8ECBF0" stroke-width="5"/>')
    out.append(label(cam, (R.xr, -0.815, 3.08), (0, 0, -1), 'TIDEHILL', 0.06, '#FBF6EA', anchor='middle'))
    return '\n'.join(out)


def shelf():
    """A tall shelf against the right wall: textbooks below, one shelf of comics, a trophy of nothing."""
    x0, x1, d0, d1 = R.xr - 0.32, R.xr, 1.7, 2.7
    out = [R.sidebox(x0, x1, -0.55, R.yf, d0, d1, WOOD, WOOD_SH, WOOD)]
    shelves = [-0.55, -0.1, 0.35, 0.8, R.yf - 0.05]
    rnd = random.Random(2)
    spines = [['#F17F8F', '#F7D27A', '#8ECBF0', '#9CCB7A', '#E08A7A', '#7C6FBC', '#FBF6EA', '#4FA6E3'],
              ['#3E6E5C', '#34456E', '#8C3E4A', '#5E8FB8', '#CE9C76'],
              ['#34456E', '#7C6FBC', '#FBF6EA', '#E3B26E'],
              ['#CDBB9C', '#B9A58C']]
    for k in range(4):
        top, bot = shelves[k] + 0.03, shelves[k + 1]
        out.append(poly(R.q((x0, top, d1 - 0.02), (x0, bot, d1 - 0.02), (x0, bot, d0 + 0.03), (x0, top, d0 + 0.03)), WOOD_DK, ink(WOOD_DK), 1))
        d = d1 - 0.04
        while d > d0 + 0.07:
            w = rnd.uniform(0.03, 0.06) if k == 0 else rnd.uniform(0.05, 0.09)
            hgt = (bot - top) * rnd.uniform(0.6, 0.92)
            col = rnd.choice(spines[k])
            out.append(poly(R.q((x0, bot - hgt, d), (x0, bot, d), (x0, bot, d - w), (x0, bot - hgt, d - w)), col, ink(col), 1))
            d -= w + 0.005
        out.append(R.box(x0 - 0.02, x1, shelves[k + 1] - 0.01, shelves[k + 1] + 0.03, d0, d1, WOOD, WOOD_SH, WOOD, 1.2))
    return '\n'.join(out)


def desk():
    x0, x1, d0, d1 = 0.05, 1.12, 2.86, 3.38
    out = []
    # drawers on the right, knee hole on the left
    out.append(R.box(x1 - 0.5, x1, DESK_Y + 0.04, R.yf, d0 + 0.02, d1, WOOD, WOOD_SH, WOOD))
    for y in (DESK_Y + 0.25, DESK_Y + 0.48):
        out.append(R.line((x1 - 0.48, y, d0 + 0.02), (x1 - 0.02, y, d0 + 0.02), WOOD_DK, 1.5))
        a = cam.p(x1 - 0.25, y - 0.12, d0 + 0.02)
        out.append(f'<rect x="{a[0] - 8:.1f}" y="{a[1] - 2:.1f}" width="16" height="4" rx="2" fill="#8C7656"/>')
    out.append(R.box(x0, x1, DESK_Y, DESK_Y + 0.04, d0, d1, '#E7C49A', WOOD_SH, WOOD_SH))
    # on the desk: a stack of textbooks, the lamp, Admiral's bowl, a mug of pens
    books = [('#E08A7A', 0.05), ('#5E8FB8', 0.04), ('#9CCB7A', 0.045), ('#F7D27A', 0.035)]
    y = DESK_Y
    for col, t in books:
        out.append(R.box(0.78, 1.08, y - t, y, 2.98, 3.28, '#FBF6EC', mix(col, '#3A2E4A', 0.15), col, 1.2))
        y -= t
    # the lamp: base, arm and shade
    b = cam.p(0.6, DESK_Y, 3.22)
    s = cam.scale(3.22)
    out.append(f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 2:.1f}" rx="{0.08 * s:.1f}" ry="{0.025 * s:.1f}" fill="#F17F8F" stroke="{ink("#F17F8F")}" stroke-width="1.5"/>'
               f'<path d="M{b[0]:.1f} {b[1] - 4:.1f} L{b[0] + 0.05 * s:.1f} {b[1] - 0.32 * s:.1f} L{b[0] + 0.2 * s:.1f} {b[1] - 0.4 * s:.1f}" stroke="#E06A7A" stroke-width="4" fill="none" stroke-linecap="round"/>'
               f'<path d="M{b[0] + 0.12 * s:.1f} {b[1] - 0.46 * s:.1f} L{b[0] + 0.3 * s:.1f} {b[1] - 0.38 * s:.1f} L{b[0] + 0.27 * s:.1f} {b[1] - 0.3 * s:.1f} L{b[0] + 0.12 * s:.1f} {b[1] - 0.34 * s:.1f} Z" fill="#F17F8F" stroke="{ink("#F17F8F")}" stroke-width="1.5"/>')
    # Admiral: a goldfish in a round bowl
    b = cam.p(0.26, DESK_Y, 3.1)
    r = 0.13 * cam.scale(3.1)
    out.append(f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 2:.1f}" rx="{r * 0.7:.1f}" ry="{r * 0.18:.1f}" fill="#9AB8C8"/>'
               f'<circle cx="{b[0]:.1f}" cy="{b[1] - r:.1f}" r="{r:.1f}" fill="#CFE8F4" fill-opacity="0.75" stroke="#8FB0C4" stroke-width="1.5"/>'
               f'<path d="M{b[0] - r * 0.92:.1f} {b[1] - r * 1.3:.1f} Q{b[0]:.1f} {b[1] - r * 1.45:.1f} {b[0] + r * 0.92:.1f} {b[1] - r * 1.3:.1f} L{b[0] + r * 0.8:.1f} {b[1] - r * 0.5:.1f} Q{b[0]:.1f} {b[1] + 2:.1f} {b[0] - r * 0.8:.1f} {b[1] - r * 0.5:.1f} Z" fill="#8ECBF0" opacity="0.55"/>'
               f'<ellipse cx="{b[0] - r * 0.4:.1f}" cy="{b[1] - r * 1.62:.1f}" rx="{r * 0.55:.1f}" ry="{r * 0.1:.1f}" fill="none" stroke="#8FB0C4" stroke-width="1.5"/>'
               f'<path d="M{b[0] - r * 0.2:.1f} {b[1] - r * 0.8:.1f} c6 -7 16 -7 20 0 c-4 6 -14 7 -20 0 z m0 0 l-8 -6 l0 12 z" fill="#F7924A" stroke="#C9643A" stroke-width="1"/>'
               f'<path d="M{b[0] + r * 0.3:.1f} {b[1] - r * 1.6:.1f} a{r * 0.5:.1f} {r * 0.5:.1f} 0 0 1 {r * 0.4:.1f} {r * 0.5:.1f}" stroke="#FFFFFF" stroke-width="2.5" fill="none" opacity="0.8"/>')
    # a mug of pens
    b = cam.p(0.12, DESK_Y, 3.24)
    out.append(f'<path d="M{b[0] - 3:.1f} {b[1] - 26:.1f} l-6 -18 M{b[0] + 2:.1f} {b[1] - 26:.1f} l3 -20 M{b[0] + 5:.1f} {b[1] - 26:.1f} l9 -14" stroke="#4A3F55" stroke-width="2.2" stroke-linecap="round"/>'
               f'<rect x="{b[0] - 9:.1f}" y="{b[1] - 28:.1f}" width="18" height="26" rx="3" fill="#FBF6EA" stroke="#B8A890" stroke-width="1.5"/>')
    # the school bag, dropped against the drawers
    b = cam.p(0.87, R.yf, 2.78)
    sc = cam.scale(2.9)
    w, h = 0.38 * sc, 0.3 * sc
    out.append(f'<path d="M{b[0] - w * 0.3:.1f} {b[1] - h:.1f} C{b[0] - w * 0.3:.1f} {b[1] - h * 1.6:.1f} {b[0] + w * 0.3:.1f} {b[1] - h * 1.6:.1f} {b[0] + w * 0.3:.1f} {b[1] - h:.1f}" stroke="#2C3858" stroke-width="4" fill="none"/>'
               f'<rect x="{b[0] - w / 2:.1f}" y="{b[1] - h:.1f}" width="{w:.1f}" height="{h:.1f}" rx="5" fill="#34456E" stroke="#25324F" stroke-width="{OUT}"/>'
               f'<rect x="{b[0] - w / 2:.1f}" y="{b[1] - h:.1f}" width="{w:.1f}" height="{h * 0.4:.1f}" rx="5" fill="#3E5080" stroke="#25324F" stroke-width="1.2"/>'
               f'<circle cx="{b[0]:.1f}" cy="{b[1] - h * 0.6:.1f}" r="3.5" fill="#F7D27A"/><rect x="{b[0] + w * 0.2:.1f}" y="{b[1] - h * 0.55:.1f}" width="8" height="12" rx="3" fill="#F17F8F"/>')
    # an open notebook
    out.append(R.floor(0.42, 0.72, 2.9, 3.06, '#FFFDF6', 1.2, y=DESK_Y - 0.002))
    out.append(R.line((0.57, DESK_Y - 0.003, 2.9), (0.57, DESK_Y - 0.003, 3.06), '#CFC4B4', 1.2))
    return '\n'.join(out)


def desk_chair():
    """The desk chair, pulled out from the knee hole with its back to us, and over the back the navy
    school cardigan with the first years' sky-blue at the collar, waiting for the morning."""
    x0, x1, d0, d1 = 0.08, 0.48, 2.4, 2.8
    seat = R.yf - 0.45
    top = R.yf - 0.8          # low enough that Admiral and the lamp show over it
    out = [R.floor(x0 + 0.04, x1 + 0.1, d0 + 0.05, d1 + 0.02, '#3A2E4A', 0, 'opacity="0.12"')]
    for x, d in ((x0 + 0.03, d1 - 0.03), (x1 - 0.03, d1 - 0.03)):
        out.append(R.line((x, seat, d), (x, R.yf, d), WOOD_DK, 3))
    out.append(R.box(x0, x1, seat - 0.04, seat, d0, d1, '#E7C49A', WOOD_SH, WOOD_SH, 1.4))
    for x in (x0 + 0.03, x1 - 0.03):
        out.append(R.line((x, seat, d0 + 0.03), (x, R.yf, d0 + 0.03), WOOD_DK, 3.5))
        out.append(R.line((x, top, d0 + 0.02), (x, seat - 0.04, d0 + 0.02), WOOD_SH, 4))
    out.append(R.box(x0, x1, top, top + 0.09, d0, d0 + 0.04, WOOD, WOOD_SH, WOOD, 1.4))
    out.append(R.box(x0 + 0.03, x1 - 0.03, top + 0.24, top + 0.28, d0 + 0.01, d0 + 0.03, WOOD, WOOD_SH, WOOD, 1.2))
    # the cardigan: folded over the top rail, its front hanging toward us with a sleeve to one side
    nav, nav_sh, trim = '#34456E', '#25324F', '#8ECBF0'
    dc = d0 - 0.02
    a, b = cam.p(x0 + 0.02, top - 0.015, dc), cam.p(x1 - 0.04, top - 0.015, dc)
    c, e = cam.p(x1 - 0.07, top + 0.3, dc), cam.p(x0 + 0.05, top + 0.32, dc)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] - 4:.1f} {b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f} '
               f'Q{(c[0] + e[0]) / 2:.1f} {c[1] + 5:.1f} {e[0]:.1f} {e[1]:.1f} Z" fill="{nav}" stroke="{nav_sh}" stroke-width="{OUT}" stroke-linejoin="round"/>')
    # its ribbed hem, the collar's sky-blue edge along the rail, and a button or two
    out.append(f'<path d="M{e[0] + 1:.1f} {e[1] - 4:.1f} Q{(c[0] + e[0]) / 2:.1f} {c[1] + 1:.1f} {c[0] - 1:.1f} {c[1] - 4:.1f}" stroke="#2C3A60" stroke-width="4" fill="none"/>'
               f'<path d="M{a[0] + 2:.1f} {a[1] + 2:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] - 2:.1f} {b[0] - 2:.1f} {b[1] + 2:.1f}" stroke="{trim}" stroke-width="3" fill="none" stroke-linecap="round"/>')
    m = cam.p((x0 + x1) / 2 + 0.05, top + 0.05, dc)
    n = cam.p((x0 + x1) / 2 + 0.05, top + 0.28, dc)
    out.append(f'<path d="M{m[0]:.1f} {m[1]:.1f} L{n[0]:.1f} {n[1]:.1f}" stroke="{trim}" stroke-width="1.6"/>'
               + ''.join(f'<circle cx="{m[0] + 4:.1f}" cy="{m[1] + (n[1] - m[1]) * t:.1f}" r="1.8" fill="#F4EFE6"/>' for t in (0.25, 0.55, 0.85)))
    sleeve = R.q((x1 - 0.11, top + 0.01, dc - 0.01), (x1 - 0.01, top + 0.01, dc - 0.01), (x1 + 0.03, top + 0.4, dc - 0.01), (x1 - 0.06, top + 0.42, dc - 0.01))
    out.append(poly(sleeve, nav_sh, ink(nav_sh, 0.2), 1.4))
    c0, c1 = cam.p(x1 - 0.06, top + 0.38, dc - 0.01), cam.p(x1 + 0.03, top + 0.36, dc - 0.01)
    out.append(f'<path d="M{c0[0]:.1f} {c0[1]:.1f} L{c1[0]:.1f} {c1[1]:.1f}" stroke="#2C3A60" stroke-width="4"/>')
    return '\n'.join(out)


def bed():
    """The bed along the left wall, its head toward the window, and beside it the one moving box that
    stayed: a bedside table now, with the alarm clock on it turned to face the pillow."""
    x0, x1, d0, d1 = BED_X0, BED_X1, BED_D0, BED_D1
    duvet, duvet_sh, sheet = '#F4B3A2', '#DF9483', '#FBF6EA'
    top = 0.84                      # the mattress, about half a metre above the floor
    out = []
    # the headboard, a plain painted board, and the frame under the mattress
    out.append(R.box(x0, x1 + 0.02, 0.6, R.yf, d1, d1 + 0.06, '#EFE2CC', '#D9C6A8', '#F3E8D6'))
    out.append(R.box(x0, x1, 1.02, R.yf - 0.04, d0, d1, WOOD, WOOD_SH, WOOD))
    # the duvet over the mattress, hanging down the open side in soft folds
    hang = [cam.p(x1 + 0.02, top + 0.2 + 0.03 * math.sin(k * 1.7), d1 - 0.02 - (d1 - d0 - 0.04) * k / 8) for k in range(9)]
    side = [cam.p(x1 + 0.02, top, d1 - 0.02), cam.p(x1 + 0.02, top, d0)] + [cam.p(x1 + 0.02, top + 0.2, d0)] + hang[::-1]
    out.append(poly(' '.join('%.1f,%.1f' % q for q in side), duvet_sh, ink(duvet_sh), OUT))
    out.append(poly(R.q((x0, top, d1 - 0.02), (x1 + 0.02, top, d1 - 0.02), (x1 + 0.02, top, d0), (x0, top, d0)), duvet, ink(duvet), OUT))
    for k in (0.35, 0.65):          # two quilting seams across the duvet
        d = d0 + (d1 - d0) * k
        out.append(R.line((x0, top - 0.002, d), (x1 + 0.02, top - 0.002, d), duvet_sh, 1.5))
    # the sheet turned back over the duvet at the head, and the pillow against the headboard
    out.append(poly(R.q((x0, top - 0.01, d1 - 0.5), (x1 + 0.02, top - 0.01, d1 - 0.5), (x1 + 0.02, top - 0.01, d1 - 0.68), (x0, top - 0.01, d1 - 0.68)), sheet, ink(sheet), 1.5))
    a, b = cam.p(x1 - 0.08, top - 0.04, d1 - 0.08), cam.p(x0 + 0.1, top - 0.04, d1 - 0.38)
    c = cam.p(x1 - 0.08, top - 0.04, d1 - 0.38)
    out.append(f'<path d="M{a[0]:.1f} {a[1] - 12:.1f} C{a[0] + 8:.1f} {a[1] + 2:.1f} {c[0] + 10:.1f} {c[1] - 6:.1f} {c[0]:.1f} {c[1] + 4:.1f} '
               f'L{b[0]:.1f} {b[1] + 4:.1f} L{b[0] + 30:.1f} {a[1] - 14:.1f} Z" fill="#FFFFFF" stroke="{ink(sheet)}" stroke-width="{OUT}" stroke-linejoin="round"/>'
               f'<path d="M{c[0] - 14:.1f} {c[1] - 6:.1f} q-10 -8 -4 -16" stroke="#E6DCCB" stroke-width="2" fill="none" stroke-linecap="round"/>')
    # the moving box: taped shut, its old label crossed out and a new one written under it
    bx0, bx1, bd0, bd1, by = x1 + 0.06, x1 + 0.44, d1 - 0.36, d1 - 0.02, 0.92
    out.append(R.box(bx0, bx1, by, R.yf, bd0, bd1, '#DDB686', '#C49A66', '#D2A874'))
    out.append(R.line(((bx0 + bx1) / 2, by - 0.002, bd1), ((bx0 + bx1) / 2, by - 0.002, bd0), '#E9D3A6', 4))
    out.append(R.line(((bx0 + bx1) / 2, by, bd0), ((bx0 + bx1) / 2, by + 0.1, bd0), '#E9D3A6', 4))
    f = cam.p(bx0 + 0.05, by + 0.2, bd0)
    sc = cam.scale(bd0)
    out.append(f'<text x="{f[0]:.1f}" y="{f[1]:.1f}" font-family="Inter" font-size="{0.07 * sc:.1f}" font-weight="800" fill="#6E5638">BOOKS</text>'
               f'<path d="M{f[0] - 2:.1f} {f[1] - 0.025 * sc:.1f} h{0.27 * sc:.1f}" stroke="#6E5638" stroke-width="2"/>'
               f'<text x="{f[0] + 0.02 * sc:.1f}" y="{f[1] + 0.1 * sc:.1f}" font-family="Inter" font-size="{0.06 * sc:.1f}" font-weight="700" fill="#6E5638">TABLE</text>')
    # the alarm clock, side-on to us with its face to the pillow: body, two bells, the hammer, legs
    c = cam.p((bx0 + bx1) / 2 - 0.04, by, (bd0 + bd1) / 2)
    s = cam.scale((bd0 + bd1) / 2)
    r = 0.06 * s
    out.append(f'<path d="M{c[0] - r * 0.5:.1f} {c[1]:.1f} l-3 -4 M{c[0] + r * 0.5:.1f} {c[1]:.1f} l3 -4" stroke="#4F86B0" stroke-width="2" stroke-linecap="round"/>'
               f'<circle cx="{c[0] - r * 0.55:.1f}" cy="{c[1] - r * 2.05:.1f}" r="{r * 0.42:.1f}" fill="#F7D27A" stroke="{ink("#F7D27A")}" stroke-width="1.2"/>'
               f'<circle cx="{c[0] + r * 0.45:.1f}" cy="{c[1] - r * 2.1:.1f}" r="{r * 0.42:.1f}" fill="#F7D27A" stroke="{ink("#F7D27A")}" stroke-width="1.2"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - r * 1.1:.1f}" rx="{r * 0.75:.1f}" ry="{r:.1f}" fill="#8ECBF0" stroke="#4F86B0" stroke-width="1.6"/>'
               f'<ellipse cx="{c[0] - r * 0.6:.1f}" cy="{c[1] - r * 1.1:.1f}" rx="{r * 0.22:.1f}" ry="{r * 0.92:.1f}" fill="#FFFFFF" stroke="#4F86B0" stroke-width="1.2"/>'
               f'<path d="M{c[0] + r * 0.2:.1f} {c[1] - r * 1.45:.1f} q{r * 0.3:.1f} {r * 0.3:.1f} 0 {r * 0.7:.1f}" stroke="#C4E4F6" stroke-width="1.6" fill="none"/>')
    return '\n'.join(out)


def floor():
    out = [R.floor(R.xl, R.xr, R.dn, R.df, FLOOR)]
    out.append(R.boards(9, FLOOR_SH))
    # the sun through the window lands on the floor in a long patch toward us
    beam = R.q((WX0 + 0.3, R.yf, R.df - 0.6), (WX1 + 0.2, R.yf, R.df - 0.6), (WX1 + 0.7, R.yf, 1.4), (WX0 + 0.6, R.yf, 1.4))
    out.append(f'<g opacity="{{{{beam_op}}}}" style="mix-blend-mode:screen">{poly(beam, "url(#beam)", extra=chr(111) + "pacity=" + chr(34) + "0.55" + chr(34))}</g>')
    # a round rug in the middle of the room
    c = cam.p(0.4, R.yf, 1.95)
    rx, ry = 0.68 * cam.scale(1.95), 0.68 * cam.scale(1.95) * 0.3
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="#A9C6E0" stroke="{ink("#A9C6E0")}" stroke-width="{OUT}"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx * 0.78:.1f}" ry="{ry * 0.78:.1f}" fill="none" stroke="#FBF6EA" stroke-width="4"/>'
               f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{rx * 0.5:.1f}" ry="{ry * 0.5:.1f}" fill="#C4D9EC"/>')
    # the ceiling lamp's pool of light at night
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - 20:.1f}" rx="{rx * 1.4:.1f}" ry="{ry * 1.6:.1f}" fill="url(#pool)" opacity="{{{{lamp_op}}}}" style="mix-blend-mode:screen"/>')
    return '\n'.join(out)


def near():
    """The corner of a low table at the bottom right: the timetable, a mug and a comic left open."""
    out = []
    x0, x1, d0, d1, top = 0.62, 1.5, 1.08, 1.55, R.yf - 0.36
    out.append(R.box(x1 - 0.08, x1 - 0.02, top + 0.04, R.yf, d0 + 0.02, d0 + 0.1, WOOD_SH, WOOD_DK, WOOD_SH))
    out.append(R.box(x0 + 0.02, x0 + 0.08, top + 0.04, R.yf, d0 + 0.02, d0 + 0.1, WOOD_SH, WOOD_DK, WOOD_SH))
    out.append(R.box(x0, x1, top, top + 0.04, d0, d1, '#E7C49A', WOOD_SH, WOOD_SH))
    # the school timetable, folded into sixteenths
    out.append(R.floor(0.72, 0.88, 1.2, 1.4, '#FBF6EA', 1.5, y=top - 0.004))
    for k in (0.76, 0.8, 0.84):
        out.append(R.line((k, top - 0.006, 1.22), (k, top - 0.006, 1.38), '#C9BCA8', 1.2))
    # a comic left open, face down
    out.append(R.floor(0.98, 1.3, 1.25, 1.48, '#F7D27A', 1.5, y=top - 0.004))
    out.append(R.line((1.14, top - 0.006, 1.25), (1.14, top - 0.006, 1.48), '#C99A4A', 2))
    # a mug of cocoa
    b = cam.p(1.28, top, 1.15)
    s = cam.scale(1.15)
    out.append(f'<path d="M{b[0] + 0.05 * s:.1f} {b[1] - 0.08 * s:.1f} a{0.03 * s:.1f} {0.03 * s:.1f} 0 1 1 0 {0.05 * s:.1f}" stroke="#F7D27A" stroke-width="6" fill="none"/>'
               f'<rect x="{b[0] - 0.05 * s:.1f}" y="{b[1] - 0.11 * s:.1f}" width="{0.1 * s:.1f}" height="{0.11 * s:.1f}" rx="4" fill="#F7D27A" stroke="{ink("#F7D27A")}" stroke-width="{OUT}"/>'
               f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 0.11 * s:.1f}" rx="{0.05 * s:.1f}" ry="{0.014 * s:.1f}" fill="#8C5A3E" stroke="{ink("#F7D27A")}" stroke-width="1.5"/>')
    return '\n'.join(out)


def lighthouse_sweep():
    """At night the lighthouse beam comes in at the window and crosses the ceiling every eleven seconds:
    a soft pale band from the top of the window toward us."""
    a, b = cam.p(WX0 + 0.3, R.yc, R.df), cam.p(WX1 - 0.2, R.yc, R.df)
    c, d = cam.p(1.0, R.yc, 1.2), cam.p(0.2, R.yc, 1.2)
    return (f'<polygon points="{a[0]:.1f},{a[1]:.1f} {b[0]:.1f},{b[1]:.1f} {c[0]:.1f},{c[1]:.1f} {d[0]:.1f},{d[1]:.1f}" '
            f'fill="#FFF3C4" opacity="{{{{beam_night}}}}" style="mix-blend-mode:screen"/>')


def ceiling_lamp(lit=False):
    """A paper pendant shade on a cord, hanging over the rug."""
    top, c = cam.p(0.05, R.yc, 2.0), cam.p(0.05, R.yc + 0.45, 2.0)
    s = cam.scale(2.0)
    r = 0.2 * s
    if not lit:
        return (f'<path d="M{top[0]:.1f} {top[1]:.1f} V{c[1] - r * 0.8:.1f}" stroke="#8C7A6A" stroke-width="2"/>'
                f'<ellipse cx="{top[0]:.1f}" cy="{top[1] + 4:.1f}" rx="14" ry="5" fill="#EFE8DC" stroke="#CFC8BE" stroke-width="1.2"/>'
                f'<path d="M{c[0] - r:.1f} {c[1]:.1f} A{r:.1f} {r:.1f} 0 0 1 {c[0] + r:.1f} {c[1]:.1f} L{c[0] + r * 0.8:.1f} {c[1] + r * 0.5:.1f} L{c[0] - r * 0.8:.1f} {c[1] + r * 0.5:.1f} Z" fill="#FCEFD6" stroke="#D6C2A0" stroke-width="{OUT}"/>'
                + ''.join(f'<path d="M{c[0] - r * k:.1f} {c[1] - r * (1 - k * k) ** 0.5 + 2:.1f} Q{c[0] - r * k * 0.9:.1f} {c[1]:.1f} {c[0] - r * k * 0.8:.1f} {c[1] + r * 0.5:.1f}" stroke="#E6D2B0" stroke-width="1.5" fill="none"/>' for k in (-0.6, 0, 0.6)))
    return (f'<path d="M{c[0] - r:.1f} {c[1]:.1f} A{r:.1f} {r:.1f} 0 0 1 {c[0] + r:.1f} {c[1]:.1f} L{c[0] + r * 0.8:.1f} {c[1] + r * 0.5:.1f} L{c[0] - r * 0.8:.1f} {c[1] + r * 0.5:.1f} Z" fill="#FFF6DC" opacity="{{{{lamp_op}}}}"/>'
            + glow(c[0], c[1] + r * 0.3, 190))


def lights():
    b = cam.p(0.6, DESK_Y, 3.22)
    s = cam.scale(3.22)
    return '\n'.join([ceiling_lamp(True), glow(b[0] + 0.22 * s, b[1] - 0.3 * s, 70, '{{desk_glow}}'),
                      glow(*cam.p(PHONE_X, WB - 0.01, R.df - 0.06), 22, '{{glow_op}}')])


def scene():
    a, b = cam.p(WX0, WT, R.df), cam.p(WX1, WB, R.df)
    defs = clip('win', f'{a[0]:.1f},{a[1]:.1f} {b[0]:.1f},{a[1]:.1f} {b[0]:.1f},{b[1]:.1f} {a[0]:.1f},{b[1]:.1f}') + vignette(0.2) + '''
    <radialGradient id="pool"><stop offset="0" stop-color="#FFE9B8" stop-opacity="0.35"/><stop offset="1" stop-color="#FFE9B8" stop-opacity="0"/></radialGradient>'''
    body = [view(), walls(), lighthouse_sweep(), ceiling_lamp(), floor(), shelf(), desk(), desk_chair(), bed(), near(), grade(), lights(),
            VIGNETTE]
    return svg_doc("The player's room at 6 Gull Lane", defs, '\n'.join(body))


def params(h, s, w):
    # after school (16:00 and 17:00) it is a late afternoon all year, not yet a sunset
    p = late_afternoon(w, 90, 330) if h == 2 else light(h, w)
    p['beam_night'] = 0.35 if h == 3 and w in (0, 4) else (0.15 if h == 3 else 0)
    p['desk_glow'] = 0
    if h == 2:
        # late afternoon: the desk lamp on for homework, the window still bright
        p['lamp_op'] = 0.6
        p['desk_glow'] = 0.5
        p['glow_op'] = 0.3
    elif h == 3:
        # evening: the room lamp is on and holds the room up; the window goes dark
        p['lamp_op'] = 1
        p['desk_glow'] = 0.8
        p['glow_op'] = 0.6
        p['grade'], p['grade_op'] = '#B9A8D0', 0.38
    else:
        p['glow_op'] = 0.15
    return p


write('10010', scene(), variants('10010', True, False, True, params),
      "The player's room by hour and weather: the window view, the sun on the floor and the lamps change.")
