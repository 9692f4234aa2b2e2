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


def bay_view(x, y, w, h, hz, seed=5, lighthouse_x=None, roofs=True, roof_top=None):
    """What a window on the Hill or in Gull Lane sees: sky, Lantern Hill across the bay with the
    lighthouse, the sea, and the town's roofs below; screen-space, clip it with the window's shape."""
    out = [sky_layer(x, y, w, hz - y + 2)]
    out.append(clouds([(x + w * 0.05, y + (hz - y) * 0.25, w * 0.4, 'puff'), (x + w * 0.55, y + (hz - y) * 0.12, w * 0.32, 'puff'),
                       (x + w * 0.2, y + (hz - y) * 0.6, w * 0.6, 'long')]))
    out.append(overcast(x, y, w, hz - y))
    hill = (f'M{x} {hz - 14} C{x + w * 0.15} {hz - 26} {x + w * 0.3} {hz - 40} {x + w * 0.5} {hz - 34} '
            f'C{x + w * 0.65} {hz - 28} {x + w * 0.8} {hz - 10} {x + w} {hz - 6} L{x + w} {hz + 1} L{x} {hz + 1} Z')
    out.append(f'<path d="{hill}" fill="{{{{haze}}}}"/><path d="{hill}" fill="#6E8A9E" opacity="0.45"/>')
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
