"""Rooms for the school and home backgrounds: a box of walls under the one-point camera, with helpers
for things standing in it (boxes, panels on a wall, a window cut through a wall) and the view of the
bay that the Hill's west windows and the player's window share. Y is down, the eye at Y = 0."""
from kit import *
import random


class Room:
    def __init__(self, cam, xl, xr, yc, yf, df, dn=0.8):
        self.cam, self.xl, self.xr, self.yc, self.yf, self.df, self.dn = cam, xl, xr, yc, yf, df, dn

    def q(self, *pts):
        return self.cam.poly(pts)

    def pt(self, x, y, d):
        return self.cam.p(x, y, d)

    # the four surfaces and the far wall, as polygons in screen space
    def back(self, x0, x1, y0, y1, fill, sw=OUT_FAR, extra=''):
        return poly(self.q((x0, y0, self.df), (x1, y0, self.df), (x1, y1, self.df), (x0, y1, self.df)), fill, ink(fill) if fill.startswith('#') else None, sw, extra)

    def left(self, d0, d1, y0, y1, fill, sw=OUT, extra='', x=None):
        x = self.xl if x is None else x
        return poly(self.q((x, y0, d1), (x, y1, d1), (x, y1, d0), (x, y0, d0)), fill, ink(fill) if fill.startswith('#') else None, sw, extra)

    def right(self, d0, d1, y0, y1, fill, sw=OUT, extra='', x=None):
        x = self.xr if x is None else x
        return poly(self.q((x, y0, d1), (x, y1, d1), (x, y1, d0), (x, y0, d0)), fill, ink(fill) if fill.startswith('#') else None, sw, extra)

    def floor(self, x0, x1, d0, d1, fill, sw=OUT, extra='', y=None):
        y = self.yf if y is None else y
        return poly(self.q((x0, y, d1), (x1, y, d1), (x1, y, d0), (x0, y, d0)), fill, ink(fill) if fill.startswith('#') else None, sw, extra)

    def ceil(self, x0, x1, d0, d1, fill, sw=OUT, extra=''):
        return self.floor(x0, x1, d0, d1, fill, sw, extra, y=self.yc)

    def shell(self, wall, wall_sh, floor_col, ceil_col, side_l=None, side_r=None):
        """The empty room: ceiling, far wall, side walls and floor."""
        out = [self.ceil(self.xl, self.xr, self.dn, self.df, ceil_col),
               self.back(self.xl, self.xr, self.yc, self.yf, wall),
               self.left(self.dn, self.df, self.yc, self.yf, side_l or wall_sh),
               self.right(self.dn, self.df, self.yc, self.yf, side_r or wall_sh),
               self.floor(self.xl, self.xr, self.dn, self.df, floor_col)]
        return '\n'.join(out)

    def line(self, a, b, col, sw=1.2, extra=''):
        p, q = self.cam.p(*a), self.cam.p(*b)
        return f'<path d="M{p[0]:.1f} {p[1]:.1f} L{q[0]:.1f} {q[1]:.1f}" stroke="{col}" stroke-width="{sw}" fill="none" {extra}/>'

    def boards(self, n, col, sw=1.4, along=True):
        """Floorboards running away from the eye, and a few butt joints across them."""
        out = []
        for i in range(1, n):
            x = self.xl + (self.xr - self.xl) * i / n
            out.append(self.line((x, self.yf, self.df), (x, self.yf, self.dn), col, sw))
        return '\n'.join(out)

    def tiles(self, nx, dstep, col, sw=1.2, y=None):
        y = self.yf if y is None else y
        out = []
        for i in range(1, nx):
            x = self.xl + (self.xr - self.xl) * i / nx
            out.append(self.line((x, y, self.df), (x, y, self.dn), col, sw))
        d = self.df
        while d > self.dn:
            out.append(self.line((self.xl, y, d), (self.xr, y, d), col, sw))
            d -= dstep
        return '\n'.join(out)

    def box(self, x0, x1, y0, y1, d0, d1, top, side, front, sw=OUT):
        """A box seen from the eye: the side toward the centre line, the top or bottom, then the front."""
        out = []
        if x1 < 0:
            out.append(poly(self.q((x1, y0, d1), (x1, y0, d0), (x1, y1, d0), (x1, y1, d1)), side, ink(side), sw))
        elif x0 > 0:
            out.append(poly(self.q((x0, y0, d1), (x0, y0, d0), (x0, y1, d0), (x0, y1, d1)), side, ink(side), sw))
        if y0 > 0:
            out.append(poly(self.q((x0, y0, d1), (x1, y0, d1), (x1, y0, d0), (x0, y0, d0)), top, ink(top), sw))
        elif y1 < 0:
            out.append(poly(self.q((x0, y1, d1), (x1, y1, d1), (x1, y1, d0), (x0, y1, d0)), top, ink(top), sw))
        out.append(poly(self.q((x0, y0, d0), (x1, y0, d0), (x1, y1, d0), (x0, y1, d0)), front, ink(front), sw))
        return '\n'.join(out)

    def sidebox(self, x0, x1, y0, y1, d0, d1, top, face, end, sw=OUT):
        """A box against a side wall, long in depth: its inner face (toward the centre), its top and its near end."""
        out = []
        xi = x1 if x1 < 0 else x0
        out.append(poly(self.q((xi, y0, d1), (xi, y0, d0), (xi, y1, d0), (xi, y1, d1)), face, ink(face), sw))
        if y0 > 0:
            out.append(poly(self.q((x0, y0, d1), (x1, y0, d1), (x1, y0, d0), (x0, y0, d0)), top, ink(top), sw))
        elif y1 < 0:
            out.append(poly(self.q((x0, y1, d1), (x1, y1, d1), (x1, y1, d0), (x0, y1, d0)), top, ink(top), sw))
        out.append(poly(self.q((x0, y0, d0), (x1, y0, d0), (x1, y1, d0), (x0, y1, d0)), end, ink(end), sw))
        return '\n'.join(out)

    def cut_left(self, holes, fill, y0=None, y1=None, d0=None, d1=None, x=None):
        """A side wall with window holes (d1, d0, top, bottom) cut out, so the view behind shows."""
        x = self.xl if x is None else x
        y0 = self.yc if y0 is None else y0
        y1 = self.yf if y1 is None else y1
        d0 = self.dn if d0 is None else d0
        d1 = self.df if d1 is None else d1
        c = self.cam
        path = 'M' + ' L'.join(c.s(x, y, d) for y, d in ((y0, d1), (y1, d1), (y1, d0), (y0, d0))) + ' Z'
        for hd1, hd0, ht, hb in holes:
            path += ' M' + ' L'.join(c.s(x, y, d) for y, d in ((ht, hd1), (hb, hd1), (hb, hd0), (ht, hd0))) + ' Z'
        return f'<path d="{path}" fill="{fill}" fill-rule="evenodd" stroke="{ink(fill)}" stroke-width="{OUT}"/>'

    def cut_back(self, holes, fill, x0=None, x1=None, y0=None, y1=None):
        """The far wall with holes (x0, x1, top, bottom) cut out."""
        x0 = self.xl if x0 is None else x0
        x1 = self.xr if x1 is None else x1
        y0 = self.yc if y0 is None else y0
        y1 = self.yf if y1 is None else y1
        c, d = self.cam, self.df
        path = 'M' + ' L'.join(c.s(x, y, d) for x, y in ((x0, y0), (x1, y0), (x1, y1), (x0, y1))) + ' Z'
        for hx0, hx1, ht, hb in holes:
            path += ' M' + ' L'.join(c.s(x, y, d) for x, y in ((hx0, ht), (hx1, ht), (hx1, hb), (hx0, hb))) + ' Z'
        return f'<path d="{path}" fill="{fill}" fill-rule="evenodd" stroke="{ink(fill)}" stroke-width="{OUT_FAR}"/>'

    def sash_left(self, d1, d0, top, bot, frame, panes=2, transom=None):
        """Frames of a window in the left wall: the outer frame, stiles between panes, an optional transom."""
        out = []
        x = self.xl
        for y0, y1 in ((top, top + 0.05), (bot - 0.05, bot)) + (((transom, transom + 0.04),) if transom else ()):
            out.append(poly(self.q((x, y0, d1), (x, y1, d1), (x, y1, d0), (x, y0, d0)), frame, ink(frame), 1.2))
        for k in range(panes + 1):
            d = d1 + (d0 - d1) * k / panes
            w = 0.035
            out.append(poly(self.q((x, top, d + w), (x, bot, d + w), (x, bot, d - w), (x, top, d - w)), frame, ink(frame), 1.2))
        return '\n'.join(out)

    def sash_back(self, x0, x1, top, bot, frame, panes=2, transom=None, w=0.04):
        out = []
        d = self.df
        rows = [(top, top + w), (bot - w, bot)] + ([(transom, transom + w)] if transom else [])
        for y0, y1 in rows:
            out.append(poly(self.q((x0, y0, d), (x1, y0, d), (x1, y1, d), (x0, y1, d)), frame, ink(frame), 1))
        for k in range(panes + 1):
            x = x0 + (x1 - x0) * k / panes
            out.append(poly(self.q((x - w / 2, top, d), (x + w / 2, top, d), (x + w / 2, bot, d), (x - w / 2, bot, d)), frame, ink(frame), 1))
        return '\n'.join(out)

    def lamp_grid(self, xs, depths, length, lit=False):
        """Rows of ceiling fittings, one at each x and depth, each `length` deep: unlit, or their light."""
        return '\n'.join(self.lamp_strip(x, d, d + length, lit) for x in xs for d in depths)

    def lamp_strip(self, x, d0, d1, lit=False, w=0.16):
        """A ceiling fluorescent fitting, unlit (drawn before the grade) or its light (drawn after)."""
        yc = self.yc
        if not lit:
            return '\n'.join([
                poly(self.q((x - w, yc, d1), (x + w, yc, d1), (x + w, yc, d0), (x - w, yc, d0)), '#F7F4EE', '#BDB6AC', 1.4),
                poly(self.q((x - w * 0.5, yc + 0.04, d1 - 0.05), (x + w * 0.5, yc + 0.04, d1 - 0.05), (x + w * 0.5, yc + 0.04, d0 + 0.05), (x - w * 0.5, yc + 0.04, d0 + 0.05)), '#FFFFFF', '#CFC8BE', 1)])
        a = self.cam.p(x, yc, (d0 + d1) / 2)
        return (poly(self.q((x - w * 0.5, yc + 0.04, d1 - 0.05), (x + w * 0.5, yc + 0.04, d1 - 0.05), (x + w * 0.5, yc + 0.04, d0 + 0.05), (x - w * 0.5, yc + 0.04, d0 + 0.05)), '#FFFBEA', extra='opacity="{{lamp_op}}"')
                + glow(a[0], a[1] + 10, 540 / ((d0 + d1) / 2)))


def rect(a, b, fill, sw=OUT_FAR, extra='', rx=0):
    return (f'<rect x="{min(a[0], b[0]):.1f}" y="{min(a[1], b[1]):.1f}" width="{abs(b[0] - a[0]):.1f}" height="{abs(b[1] - a[1]):.1f}"'
            f'{f" rx={chr(34)}{rx}{chr(34)}" if rx else ""} fill="{fill}" stroke="{ink(fill)}" stroke-width="{sw}" {extra}/>')


def bay_view(x, y, w, h, hz, seed=5, lighthouse_x=None, roofs=True, roof_top=None, tower_x=None):
    """What a window on the Hill or in Gull Lane sees: sky, Lantern Hill across the bay with the
    lighthouse, the sea, and the town's roofs below; screen-space, clip it with the window's shape.
    From Gull Lane the far hill is the Hill itself, and tower_x stands the school's clock tower on it."""
    out = [sky_layer(x, y, w, hz - y + 2)]
    out.append(clouds([(x + w * 0.05, y + (hz - y) * 0.25, w * 0.4, 'puff'), (x + w * 0.55, y + (hz - y) * 0.12, w * 0.32, 'puff'),
                       (x + w * 0.2, y + (hz - y) * 0.6, w * 0.6, 'long')]))
    out.append(overcast(x, y, w, hz - y))
    hill = (f'M{x} {hz - 14} C{x + w * 0.15} {hz - 26} {x + w * 0.3} {hz - 40} {x + w * 0.5} {hz - 34} '
            f'C{x + w * 0.65} {hz - 28} {x + w * 0.8} {hz - 10} {x + w} {hz - 6} L{x + w} {hz + 1} L{x} {hz + 1} Z')
    out.append(f'<path d="{hill}" fill="{{{{haze}}}}"/><path d="{hill}" fill="#6E8A9E" opacity="0.45"/>')
    if tower_x is not None:
        out.append(clock_tower(tower_x, hill_top(x, w, hz, tower_x)))
    lx = x + w * 0.12 if lighthouse_x is None else lighthouse_x
    out.append(f'<rect x="{lx - 3:.0f}" y="{hz - 50}" width="6" height="20" fill="#F4EFE6" stroke="#8E93A6" stroke-width="1"/>'
               f'<rect x="{lx - 3:.0f}" y="{hz - 43}" width="6" height="3" fill="#E07A6E"/><rect x="{lx - 4:.0f}" y="{hz - 54}" width="8" height="5" fill="#6D7890"/>'
               f'<circle cx="{lx:.0f}" cy="{hz - 51}" r="16" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>')
    out.append(f'<rect x="{x}" y="{hz}" width="{w}" height="{h - (hz - y)}" fill="url(#sea)"/>')
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">'
               + ''.join(f'<path d="M{x + w * 0.15 + (i * 37) % (w * 0.6):.0f} {hz + 6 + i * 5} h{10 + (i % 3) * 7}"/>' for i in range(10)) + '</g>')
    out.append(f'<g opacity="{{{{moon_op}}}}" stroke="#FFF6D8" stroke-width="2" stroke-linecap="round">'
               + ''.join(f'<path d="M{x + w * 0.6 + (i * 23) % (w * 0.25):.0f} {hz + 5 + i * 6} h{8 + (i % 3) * 6}"/>' for i in range(8)) + '</g>')
    if roofs:
        rnd = random.Random(seed)
        top = hz + 50 if roof_top is None else roof_top
        rs = []
        xx = x - 10
        while xx < x + w:
            rw = rnd.uniform(50, 90)
            t = top + rnd.uniform(-10, 14)
            col = rnd.choice(['#D98C78', '#7E9CC0', '#E3B26E', '#C97B6A', '#8FA8C8'])
            rs.append(f'<rect x="{xx:.0f}" y="{t + 14:.0f}" width="{rw:.0f}" height="{y + h - t:.0f}" fill="#F2E6D6" stroke="#B9A99A" stroke-width="1"/>'
                      f'<path d="M{xx - 4:.0f} {t + 16:.0f} L{xx + rw / 2:.0f} {t:.0f} L{xx + rw + 4:.0f} {t + 16:.0f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                      f'<path d="M{xx + rw / 2:.0f} {t:.0f} L{xx + rw + 4:.0f} {t + 16:.0f} L{xx + rw / 2:.0f} {t + 16:.0f} Z" fill="{ink(col, 0.2)}" opacity="0.6"/>'
                      f'<path d="M{xx - 4:.0f} {t + 16:.0f} L{xx + rw / 2:.0f} {t:.0f} L{xx + rw + 4:.0f} {t + 16:.0f} L{xx + rw / 2:.0f} {t + 5:.0f} Z" fill="#FFFFFF" opacity="{{{{snow_op}}}}"/>'
                      f'<rect x="{xx + rw * 0.25:.0f}" y="{t + 26:.0f}" width="10" height="9" fill="#7E8CA8"/>'
                      f'<rect x="{xx + rw * 0.25:.0f}" y="{t + 26:.0f}" width="10" height="9" fill="#FFE08A" opacity="{{{{lamp_op}}}}"/>')
            xx += rw + rnd.uniform(2, 10)
        out.append('<g>' + ''.join(rs) + '</g>')
    return '\n'.join(out)


def hill_top(x, w, hz, at):
    """The far hill's ridge height at a screen x, from the same curve bay_view draws it with."""
    def bez(p0, p1, p2, p3, t):
        return tuple((1 - t) ** 3 * a + 3 * (1 - t) ** 2 * t * b + 3 * (1 - t) * t * t * c + t ** 3 * d for a, b, c, d in zip(p0, p1, p2, p3))
    segs = [((x, hz - 14), (x + w * 0.15, hz - 26), (x + w * 0.3, hz - 40), (x + w * 0.5, hz - 34)),
            ((x + w * 0.5, hz - 34), (x + w * 0.65, hz - 28), (x + w * 0.8, hz - 10), (x + w, hz - 6))]
    pts = [bez(*sg, i / 40) for sg in segs for i in range(41)]
    return min(pts, key=lambda q: abs(q[0] - at))[1]


def clock_tower(cx, base):
    """Tidehill High on its hill across the water: the long cream block and the clock tower, whose
    face is lit at night; small, as seen from the far side of the bay."""
    return (f'<rect x="{cx - 22:.1f}" y="{base - 9:.1f}" width="44" height="11" fill="#EFE6D6" stroke="#8E93A6" stroke-width="0.8"/>'
            + ''.join(f'<rect x="{cx - 19 + i * 5.5:.1f}" y="{base - 6:.1f}" width="2.6" height="3" fill="#55688C"/>' for i in range(8) if i not in (3, 4))
            + f'<rect x="{cx - 4.5:.1f}" y="{base - 30:.1f}" width="9" height="23" fill="#F4ECDD" stroke="#8E93A6" stroke-width="0.9"/>'
            f'<path d="M{cx - 6:.1f} {base - 30:.1f} L{cx:.1f} {base - 39:.1f} L{cx + 6:.1f} {base - 30:.1f} Z" fill="#6D7890" stroke="#55607A" stroke-width="0.8"/>'
            f'<circle cx="{cx:.1f}" cy="{base - 24:.1f}" r="3.2" fill="#FBF6EA" stroke="#55607A" stroke-width="0.8"/>'
            f'<circle cx="{cx:.1f}" cy="{base - 24:.1f}" r="3.2" fill="#FFE9A8" opacity="{{{{lamp_op}}}}"/>'
            f'<circle cx="{cx:.1f}" cy="{base - 24:.1f}" r="10" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>')


def clip(cid, points_or_path):
    """A clip path from a polygon's points or a path's d."""
    if points_or_path.lstrip().startswith('M'):
        return f'<clipPath id="{cid}"><path d="{points_or_path}"/></clipPath>'
    return f'<clipPath id="{cid}"><polygon points="{points_or_path}"/></clipPath>'


def vignette(op=0.22):
    return ('\n    <radialGradient id="vignette" cx="0.5" cy="0.45" r="0.75">'
            f'<stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="{op}"/>'
            '</radialGradient>')


def drops(pts, op='{{wet_op}}'):
    """Raindrops running down a pane, at screen points."""
    return (f'<g opacity="{op}">' + ''.join(
        f'<path d="M{x:.1f} {y:.1f} q-1.5 6 0 {10 + k % 3 * 4}" stroke="#E8F0F8" stroke-width="2" stroke-linecap="round" fill="none"/>'
        for k, (x, y) in enumerate(pts)) + '</g>')


def _leg(R, x, y0, y1, d, col, sw):
    a, b = R.cam.p(x, y0, d), R.cam.p(x, y1, d)
    return f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{col}" stroke-width="{sw:.1f}" stroke-linecap="round"/>'


def school_chair(R, x, d, seat, frame, back_far=True, w=0.42, h=0.45):
    """A school chair on the floor at (x, d): four tube legs, a moulded seat, a back on two uprights.
    back_far puts the back on the far side (the chair faces the eye); otherwise it faces away and the
    back is the nearest thing drawn."""
    yf = R.yf
    ys = yf - h
    d0, d1 = d - w / 2, d + w / 2
    x0, x1 = x - w / 2, x + w / 2
    sw = max(1.2, 0.035 * R.cam.scale(d))
    db = d1 - 0.03 if back_far else d0 + 0.03
    legs = [_leg(R, xx, ys, yf, dd, ink(frame, 0.2), sw) for dd in (d1 - 0.03, d0 + 0.03) for xx in (x0 + 0.03, x1 - 0.03)]
    uprights = [_leg(R, xx, ys - 0.42, ys, db, ink(frame, 0.2), sw) for xx in (x0 + 0.05, x1 - 0.05)]
    back = R.box(x0 + 0.01, x1 - 0.01, ys - 0.42, ys - 0.2, db - 0.015, db + 0.015, seat, ink(seat, 0.15), seat, 1.2)
    seat_svg = R.box(x0, x1, ys - 0.035, ys, d0, d1, seat, ink(seat, 0.15), ink(seat, 0.1), 1.2)
    shadow = R.floor(x0 + 0.04, x1 + 0.08, d0 + 0.05, d1 + 0.04, '#3A2E4A', 0, 'opacity="0.12"')
    if back_far:
        return '\n'.join([shadow] + legs[:2] + uprights + [back] + legs[2:] + [seat_svg])
    return '\n'.join([shadow] + legs + [seat_svg] + uprights + [back])


def swivel_chair(R, x, d, seat, back_far=False, w=0.48, h=0.48, side=0):
    """An office chair on casters: the five-arm base, the gas column, the seat and a tall padded back.
    side -1 or 1 turns it to face that side wall, its back toward the middle of the room."""
    yf, c = R.yf, R.cam
    ys = yf - h
    s = c.scale(d)
    out = [R.floor(x - 0.3, x + 0.34, d - 0.26, d + 0.3, '#3A2E4A', 0, 'opacity="0.12"')]
    hub = c.p(x, yf - 0.08, d)
    import math
    for k in range(5):
        t = k * 2 * math.pi / 5 + 0.3
        ex, ed = x + 0.28 * math.cos(t), d + 0.28 * math.sin(t)
        e = c.p(ex, yf - 0.04, ed)
        out.append(f'<path d="M{hub[0]:.1f} {hub[1]:.1f} L{e[0]:.1f} {e[1]:.1f}" stroke="#3A3648" stroke-width="{max(1.5, 0.04 * s):.1f}" stroke-linecap="round"/>')
        f = c.p(ex, yf - 0.02, ed)
        out.append(f'<circle cx="{f[0]:.1f}" cy="{f[1]:.1f}" r="{max(1.5, 0.025 * c.scale(ed)):.1f}" fill="#24202E"/>')
    out.append(_leg(R, x, ys, yf - 0.08, d, '#6E6A86', max(2, 0.05 * s)))
    if side:
        bx = x - side * (w / 2 - 0.04)
        back = [_leg(R, bx, ys - 0.1, ys, d, '#3A3648', max(1.5, 0.04 * s)),
                R.box(bx - 0.03, bx + 0.03, ys - 0.62, ys - 0.12, d - w / 2 + 0.02, d + w / 2 - 0.02, seat, ink(seat, 0.15), ink(seat, 0.1), 1.2)]
        seat_svg = R.box(x - w / 2, x + w / 2, ys - 0.07, ys, d - w / 2, d + w / 2, seat, ink(seat, 0.15), ink(seat, 0.1), 1.2)
        return '\n'.join(out + [seat_svg] + back)
    db = d + w / 2 - 0.04 if back_far else d - w / 2 + 0.04
    back = [_leg(R, x, ys - 0.1, ys, db, '#3A3648', max(1.5, 0.04 * s)),
            R.box(x - w / 2 + 0.02, x + w / 2 - 0.02, ys - 0.62, ys - 0.12, db - 0.03, db + 0.03, seat, ink(seat, 0.15), seat, 1.2)]
    seat_svg = R.box(x - w / 2, x + w / 2, ys - 0.07, ys, d - w / 2, d + w / 2, seat, ink(seat, 0.15), ink(seat, 0.1), 1.2)
    return '\n'.join(out + (back + [seat_svg] if back_far else [seat_svg] + back))


def lab_stool(R, x, d, top, frame, h=0.62):
    """A tall round lab stool: the seat disc, three splayed legs and a foot ring."""
    c, yf = R.cam, R.yf
    s = c.scale(d)
    t = c.p(x, yf - h, d)
    r = 0.17 * s
    out = [R.floor(x - 0.18, x + 0.22, d - 0.16, d + 0.2, '#3A2E4A', 0, 'opacity="0.12"')]
    for dx, dd in ((-0.16, 0.1), (0.16, 0.1), (0.0, -0.16)):
        f = c.p(x + dx, yf, d + dd)
        out.append(f'<path d="M{t[0] + dx * s * 0.4:.1f} {t[1]:.1f} L{f[0]:.1f} {f[1]:.1f}" stroke="{frame}" stroke-width="{max(1.4, 0.03 * s):.1f}" stroke-linecap="round"/>')
    ring = c.p(x, yf - 0.2, d)
    out.append(f'<ellipse cx="{ring[0]:.1f}" cy="{ring[1]:.1f}" rx="{0.13 * s:.1f}" ry="{0.13 * s * 0.25:.1f}" fill="none" stroke="{frame}" stroke-width="{max(1.2, 0.02 * s):.1f}"/>')
    out.append(f'<ellipse cx="{t[0]:.1f}" cy="{t[1] + 0.03 * s:.1f}" rx="{r:.1f}" ry="{r * 0.3:.1f}" fill="{ink(top, 0.2)}"/>'
               f'<ellipse cx="{t[0]:.1f}" cy="{t[1]:.1f}" rx="{r:.1f}" ry="{r * 0.3:.1f}" fill="{top}" stroke="{ink(top)}" stroke-width="1.2"/>')
    return '\n'.join(out)


def wall_clock_back(R, x, y, r, rim='#E6E0D6', hands=(-2.2, 0.9)):
    """The school's round clock on the far wall, r in metres; hands are the two angles in radians."""
    import math
    c = R.cam.p(x, y, R.df)
    rr = r * R.cam.scale(R.df)
    out = [f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{rr:.1f}" fill="#FFFDF6" stroke="{ink(rim)}" stroke-width="{max(1.5, rr * 0.18):.1f}"/>']
    for k in range(12):
        t = k * math.pi / 6
        out.append(f'<path d="M{c[0] + rr * 0.78 * math.cos(t):.1f} {c[1] + rr * 0.78 * math.sin(t):.1f} L{c[0] + rr * 0.9 * math.cos(t):.1f} {c[1] + rr * 0.9 * math.sin(t):.1f}" stroke="#4A3F55" stroke-width="1"/>')
    for t, L, sw in ((hands[0], 0.5, 2), (hands[1], 0.75, 1.4)):
        out.append(f'<path d="M{c[0]:.1f} {c[1]:.1f} L{c[0] + rr * L * math.cos(t):.1f} {c[1] + rr * L * math.sin(t):.1f}" stroke="#4A3F55" stroke-width="{sw}" stroke-linecap="round"/>')
    return '\n'.join(out)


def skirting(R, col, hgt=0.12):
    """The skirting board round the foot of the walls, one shade down from col."""
    sh = ink(col, 0.12)
    return '\n'.join([R.back(R.xl, R.xr, R.yf - hgt, R.yf, col, 1), R.left(R.dn, R.df, R.yf - hgt, R.yf, sh, 1.2),
                      R.right(R.dn, R.df, R.yf - hgt, R.yf, sh, 1.2)])


def vent(R, x, d, w=0.5):
    """A square air grille in the ceiling."""
    out = [R.ceil(x - w / 2, x + w / 2, d - w / 2, d + w / 2, '#E2DED6', 1)]
    for k in range(1, 5):
        dd = d - w / 2 + w * k / 5
        out.append(R.line((x - w / 2 + 0.04, R.yc, dd), (x + w / 2 - 0.04, R.yc, dd), '#BDB6AC', 1))
    return '\n'.join(out)


def ceiling_projector(R, x, d, drop=0.45):
    """A projector hung from the ceiling on its pole, lens toward the far wall."""
    c = R.cam
    a, b = c.p(x, R.yc, d), c.p(x, R.yc + drop, d)
    s = c.scale(d)
    return (f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#8E93A6" stroke-width="{max(2, 0.04 * s):.1f}"/>'
            + R.box(x - 0.2, x + 0.2, R.yc + drop, R.yc + drop + 0.14, d - 0.18, d + 0.18, '#E6E8EC', '#C9CDD6', '#D8DCE4', 1.2))


def pa_speaker(R, y, d0, d1, side=1):
    """The school's loudspeaker box high on a side wall, its grille toward the room."""
    xw = R.xr if side > 0 else R.xl
    xi = xw - side * 0.18
    out = [R.left(d0, d1, y, y + 0.3, '#F4F0E8', 1.2, x=xi)]
    for k in range(4):
        yy = y + 0.07 + k * 0.05
        out.append(R.line((xi, yy, d0 + 0.04), (xi, yy, d1 - 0.04), '#BDB6AC', 1))
    out.append(R.floor(min(xw, xi), max(xw, xi), d0, d1, '#D8D2C6', 1.2, y=y + 0.3))
    return '\n'.join(out)


def ceiling_beam(R, d, col='#E4DED4', h=0.22, w=0.3):
    """A downstand beam across the ceiling from wall to wall: its underside and the face toward us."""
    return R.box(R.xl, R.xr, R.yc, R.yc + h, d, d + w, col, ink(col, 0.1), mix(col, '#FFFFFF', 0.3), 1.2)
