"""Pieces the shore, the streets and the places away from town share: the sea to a horizon, far hills,
rocks, a lighthouse, sand, a boat, a bough of leaves at the frame's edge and a gabled house front.
Screen-space helpers take pixels; the rest take metres under the place's camera, Y down from the eye."""
from kit import *
import math
import random


def sea(hz, x=0, w=W, bottom=H, glitter=True, seed=3):
    """The sea from the horizon down, with the sun's glitter and the moon's road on it."""
    out = [f'<rect x="{x}" y="{hz:.0f}" width="{w}" height="{bottom - hz:.0f}" fill="url(#sea)"/>']
    if glitter:
        r = random.Random(seed)
        g = ''.join(f'<path d="M{r.uniform(x, x + w):.0f} {hz + 4 + (bottom - hz) * (i / 30) ** 1.6:.0f} h{6 + i * 0.8:.0f}"/>' for i in range(30))
        out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{g}</g>')
        m = ''.join(f'<path d="M{560 - 4 * i + r.uniform(-10, 10):.0f} {hz + 4 + i * 7} h{8 + i}"/>' for i in range(14))
        out.append(f'<g stroke="#FFF6D8" stroke-width="2" stroke-linecap="round" opacity="{{{{moon_op}}}}">{m}</g>')
    return '\n'.join(out)


def hills(hz, pts, fill, op=1.0, haze=0.0):
    """A far ridge: pts are (x, height above the horizon) in pixels, left to right."""
    d = f'M{pts[0][0]} {hz + 2} ' + ' '.join(f'L{x} {hz - h}' for x, h in pts) + f' L{pts[-1][0]} {hz + 2} Z'
    out = f'<path d="{d}" fill="{fill}" stroke="{ink(fill, 0.2)}" stroke-width="{OUT_FAR}" stroke-linejoin="round" opacity="{op}"/>'
    if haze:
        out += f'<path d="{d}" fill="{{{{haze}}}}" opacity="{haze}"/>'
    return out


def smooth_hills(hz, pts, fill, op=1.0, haze=0.0):
    """A rounded ridge through pts (x, height) with curves between them."""
    d = f'M{pts[0][0]} {hz + 2} L{pts[0][0]} {hz - pts[0][1]} '
    for (x0, h0), (x1, h1) in zip(pts, pts[1:]):
        mx = (x0 + x1) / 2
        d += f'C{mx} {hz - h0} {mx} {hz - h1} {x1} {hz - h1} '
    d += f'L{pts[-1][0]} {hz + 2} Z'
    out = f'<path d="{d}" fill="{fill}" stroke="{ink(fill, 0.2)}" stroke-width="{OUT_FAR}" opacity="{op}"/>'
    if haze:
        out += f'<path d="{d}" fill="{{{{haze}}}}" opacity="{haze}"/>'
    return out


def rock(cx, cy, rx, ry, fill='#9C948E', seed=1):
    """A boulder in screen space, lit from the upper left, its shade to the lower right."""
    r = random.Random(seed)
    n = 9
    import math
    pts = []
    for i in range(n):
        a = math.pi + math.pi * i / (n - 1)
        k = r.uniform(0.8, 1.05)
        pts.append((cx + rx * k * math.cos(a), cy + ry * k * math.sin(a) * 1.0))
    pts += [(cx + rx, cy), (cx + rx * 0.9, cy + ry * 0.25), (cx - rx * 0.9, cy + ry * 0.25)]
    sh = f'M{cx + rx * 0.1:.1f} {cy - ry * 0.7:.1f} Q{cx + rx * 0.8:.1f} {cy - ry * 0.5:.1f} {cx + rx:.1f} {cy:.1f} L{cx + rx * 0.9:.1f} {cy + ry * 0.25:.1f} L{cx:.1f} {cy + ry * 0.25:.1f} Z'
    return (poly(xy(pts), fill, ink(fill), OUT)
            + f'<path d="{sh}" fill="{ink(fill, 0.25)}" opacity="0.6"/>'
            + f'<path d="M{cx - rx * 0.6:.1f} {cy - ry * 0.55:.1f} q{rx * 0.3:.1f} {-ry * 0.3:.1f} {rx * 0.6:.1f} {-ry * 0.3:.1f}" stroke="#FFFFFF" stroke-width="2" opacity="0.35" fill="none"/>')


def lighthouse(x, base, h, lit='{{lamp_op}}'):
    """The white tower with its red band and black lantern, standing at screen (x, base), h pixels tall."""
    w0, w1 = h * 0.16, h * 0.11
    body = xy([(x - w0, base), (x + w0, base), (x + w1, base - h * 0.8), (x - w1, base - h * 0.8)])
    band = xy([(x - w0 * 0.93, base - h * 0.42), (x + w0 * 0.93, base - h * 0.42), (x + w0 * 0.86, base - h * 0.55), (x - w0 * 0.86, base - h * 0.55)])
    return (poly(body, '#F6F1E8', '#9A96AA', OUT_FAR)
            + poly(xy([(x, base), (x + w0, base), (x + w1, base - h * 0.8), (x, base - h * 0.8)]), '#DCD6D0', extra='opacity="0.7"')
            + poly(band, '#D9604E', '#9C3E38', 1)
            + f'<rect x="{x - w1 * 1.3:.1f}" y="{base - h * 0.84:.1f}" width="{w1 * 2.6:.1f}" height="{h * 0.05:.1f}" fill="#3E4660"/>'
            + f'<rect x="{x - w1 * 0.8:.1f}" y="{base - h * 0.95:.1f}" width="{w1 * 1.6:.1f}" height="{h * 0.11:.1f}" fill="#6E7A96" stroke="#3E4660" stroke-width="1"/>'
            + f'<rect x="{x - w1 * 0.8:.1f}" y="{base - h * 0.95:.1f}" width="{w1 * 1.6:.1f}" height="{h * 0.11:.1f}" fill="#FFF0B0" opacity="{lit}"/>'
            + f'<path d="M{x - w1:.1f} {base - h * 0.95:.1f} L{x:.1f} {base - h * 1.02:.1f} L{x + w1:.1f} {base - h * 0.95:.1f} Z" fill="#3E4660"/>')


def lighthouse_glow(x, base, h):
    return glow(x, base - h * 0.9, h * 0.7, '{{lamp_op}}')


def boat(x, y, s, hull='#E36B5E', cabin=True, flip=False):
    """A small fishing boat on the water at screen (x, y), s pixels long."""
    k = -1 if flip else 1
    hullp = xy([(x - s / 2, y - s * 0.12), (x + s / 2, y - s * 0.16), (x + s * 0.4, y), (x - s * 0.4, y)])
    out = poly(hullp, hull, ink(hull), 1.4)
    out += f'<path d="M{x - s * 0.46:.1f} {y - s * 0.1:.1f} L{x + s * 0.46:.1f} {y - s * 0.13:.1f}" stroke="#FBF6EA" stroke-width="{max(1, s * 0.03):.1f}"/>'
    if cabin:
        cx = x - k * s * 0.1
        out += f'<rect x="{cx - s * 0.12:.1f}" y="{y - s * 0.34:.1f}" width="{s * 0.24:.1f}" height="{s * 0.2:.1f}" fill="#F6F1E8" stroke="#8E93A6" stroke-width="1"/>'
        out += f'<rect x="{cx - s * 0.07:.1f}" y="{y - s * 0.3:.1f}" width="{s * 0.14:.1f}" height="{s * 0.07:.1f}" fill="#6E8AB0"/>'
        out += f'<path d="M{x + k * s * 0.2:.1f} {y - s * 0.14:.1f} L{x + k * s * 0.2:.1f} {y - s * 0.6:.1f}" stroke="#6E6A86" stroke-width="1.5"/>'
    out += f'<path d="M{x - s * 0.5:.1f} {y + 2:.1f} q{s * 0.25:.1f} 4 {s * 0.5:.1f} 0 t{s * 0.5:.1f} 0" stroke="#FFFFFF" stroke-width="1.5" fill="none" opacity="0.5"/>'
    return out


def bough(x, y, w, flip=False, fill='{{leaf}}', dark='{{leaf_dk}}', hi='{{leaf_hi}}', op='1', seed=2):
    """A bough of leaves hanging into a top corner of the frame (screen space), its branch drawn first."""
    r = random.Random(seed)
    k = -1 if flip else 1
    out = [f'<path d="M{x - k * w * 0.1:.1f} {y - w * 0.2:.1f} C{x + k * w * 0.3:.1f} {y + w * 0.05:.1f} {x + k * w * 0.6:.1f} {y + w * 0.1:.1f} {x + k * w * 0.9:.1f} {y + w * 0.25:.1f}" stroke="#7E5C52" stroke-width="{w * 0.04:.1f}" fill="none" stroke-linecap="round"/>']
    blobs = []
    for i in range(14):
        t = i / 13
        bx = x + k * w * (0.0 + 0.9 * t) + r.uniform(-20, 20)
        by = y + w * (0.02 + 0.25 * t) + r.uniform(-30, 30)
        rr = w * r.uniform(0.1, 0.17)
        blobs.append((bx, by, rr))
    out.append(f'<g opacity="{op}">')
    out.append(''.join(f'<circle cx="{bx:.0f}" cy="{by:.0f}" r="{rr:.0f}" fill="{fill}" stroke="{dark}" stroke-width="1.5"/>' for bx, by, rr in blobs))
    out.append(''.join(f'<circle cx="{bx + rr * 0.25:.0f}" cy="{by + rr * 0.3:.0f}" r="{rr * 0.7:.0f}" fill="{dark}" opacity="0.55"/>' for bx, by, rr in blobs[::2]))
    out.append(''.join(f'<circle cx="{bx - rr * 0.35:.0f}" cy="{by - rr * 0.35:.0f}" r="{rr * 0.35:.0f}" fill="{hi}" opacity="0.8"/>' for bx, by, rr in blobs[1::2]))
    out.append('</g>')
    return ''.join(out)


def gulls(pts):
    return ''.join(f'<use href="#gull" x="{x}" y="{y}" width="{s}" height="{s * 0.4:.0f}"/>' for x, y, s in pts)


def stars(n=80, top=0, bottom=600, seed=11, op='1'):
    r = random.Random(seed)
    return (f'<g fill="#FFF8E0" opacity="{op}">'
            + ''.join(f'<circle cx="{r.uniform(0, W):.0f}" cy="{r.uniform(top, bottom):.0f}" r="{r.choice([0.8, 1.1, 1.5, 2])}"/>' for _ in range(n))
            + '</g>')


def windows_row(cam, x0, x1, y0, y1, d, n, frame='#F4EFE6', glass='#7E9CC0', lit='#FFE08A', lit_op='{{lamp_op}}'):
    """n windows spaced along a front facing the eye at depth d, lit after dark."""
    out = []
    wdt = (x1 - x0) / n
    for i in range(n):
        a = x0 + wdt * (i + 0.2)
        b = x0 + wdt * (i + 0.8)
        out.append(quad(cam, [(a, y0, d), (b, y0, d), (b, y1, d), (a, y1, d)], frame, 0.3, OUT_FAR))
        ins = [(a + 0.06, y0 + 0.06, d), (b - 0.06, y0 + 0.06, d), (b - 0.06, y1 - 0.06, d), (a + 0.06, y1 - 0.06, d)]
        out.append(quad(cam, ins, glass, 0.3, 1))
        out.append(poly(cam.poly(ins), lit, extra=f'opacity="{lit_op}"'))
        m = (a + b) / 2
        out.append(f'<path d="M{cam.s(m, y0 + 0.06, d)} L{cam.s(m, y1 - 0.06, d)} M{cam.s(a + 0.06, (y0 + y1) / 2, d)} L{cam.s(b - 0.06, (y0 + y1) / 2, d)}" stroke="{frame}" stroke-width="1.4"/>')
    return '\n'.join(out)


def gable_front(cam, x0, x1, yb, eave, ridge, d, wall, roof, trim='#F4EFE6'):
    """A house end facing the eye: the wall up to the eaves, the gable triangle and the roof's edge."""
    m = (x0 + x1) / 2
    out = [quad(cam, [(x0, eave, d), (x1, eave, d), (x1, yb, d), (x0, yb, d)], wall, 0.3),
           quad(cam, [(x0, eave, d), (m, ridge, d), (x1, eave, d)], wall, 0.3),
           quad(cam, [(x0 - 0.3, eave + 0.15, d - 0.05), (m, ridge - 0.1, d - 0.05), (x1 + 0.3, eave + 0.15, d - 0.05), (x1 + 0.3, eave - 0.05, d - 0.05), (m, ridge - 0.35, d - 0.05), (x0 - 0.3, eave - 0.05, d - 0.05)], roof, 0.35),
           quad(cam, [(x0 - 0.3, eave + 0.15, d - 0.06), (m, ridge - 0.1, d - 0.06), (m, ridge - 0.35, d - 0.06), (x0 - 0.3, eave - 0.05, d - 0.06)], '#FFFFFF', extra='opacity="{{snow_op}}"'),
           quad(cam, [(x0, yb - 0.25, d - 0.01), (x1, yb - 0.25, d - 0.01), (x1, yb, d - 0.01), (x0, yb, d - 0.01)], ink(wall, 0.15), 0.3, 1)]
    return '\n'.join(out)


def lobster_pot(cam, x, y, d, band='#C94A4A', k=1.0):
    """A creel standing on the ground at (x, y, d): its netting over three hoops, a painted band at the foot."""
    c = cam.p(x, y, d)
    s = cam.scale(d) * k
    return (f'<path d="M{c[0] - 0.4 * s:.1f} {c[1]:.1f} L{c[0] - 0.4 * s:.1f} {c[1] - 0.25 * s:.1f} Q{c[0]:.1f} {c[1] - 0.6 * s:.1f} {c[0] + 0.4 * s:.1f} {c[1] - 0.25 * s:.1f} L{c[0] + 0.4 * s:.1f} {c[1]:.1f} Z" fill="#8A6A4A" opacity="0.35" stroke="#5E4230" stroke-width="2"/>'
            f'<path d="M{c[0] - 0.2 * s:.1f} {c[1]:.1f} V{c[1] - 0.45 * s:.1f} M{c[0]:.1f} {c[1]:.1f} V{c[1] - 0.5 * s:.1f} M{c[0] + 0.2 * s:.1f} {c[1]:.1f} V{c[1] - 0.45 * s:.1f}" stroke="#5E4230" stroke-width="1.5"/>'
            f'<path d="M{c[0] - 0.4 * s:.1f} {c[1]:.1f} H{c[0] + 0.4 * s:.1f}" stroke="{band}" stroke-width="3"/>')


def stext(x, y, text, size, fill, weight=800, anchor='middle'):
    """A painted name in screen space: size is the letter height in hundreds of pixels, as label's is in metres."""
    return (f'<text x="{x:.1f}" y="{y:.1f}" font-family="Inter" font-size="{size * 100:.0f}" font-weight="{weight}" '
            f'fill="{fill}" text-anchor="{anchor}">{text}</text>')


def limb(x0, y0, x1, y1, w0, w1, bend, fill='#4E3C4C'):
    """A tapering branch from (x0, y0) to (x1, y1), bowed sideways by bend pixels, lit on its upper edge."""
    dx, dy = x1 - x0, y1 - y0
    n = math.hypot(dx, dy) or 1
    nx, ny = -dy / n, dx / n
    mx, my = (x0 + x1) / 2 + nx * bend, (y0 + y1) / 2 + ny * bend
    a = (x0 + nx * w0 / 2, y0 + ny * w0 / 2)
    b = (x0 - nx * w0 / 2, y0 - ny * w0 / 2)
    c = (x1 + nx * w1 / 2, y1 + ny * w1 / 2)
    d = (x1 - nx * w1 / 2, y1 - ny * w1 / 2)
    body = (f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{mx + nx * (w0 + w1) / 4:.1f} {my + ny * (w0 + w1) / 4:.1f} {c[0]:.1f} {c[1]:.1f} '
            f'L{d[0]:.1f} {d[1]:.1f} Q{mx - nx * (w0 + w1) / 4:.1f} {my - ny * (w0 + w1) / 4:.1f} {b[0]:.1f} {b[1]:.1f} Z" '
            f'fill="{fill}" stroke="{ink(fill, 0.3)}" stroke-width="1.5" stroke-linejoin="round"/>')
    # frost and the first light catch the top of the branch
    top = a if a[1] < b[1] else b
    end = c if a[1] < b[1] else d
    body += (f'<path d="M{top[0]:.1f} {top[1]:.1f} Q{mx:.1f} {my - (w0 + w1) / 4:.1f} {end[0]:.1f} {end[1]:.1f}" '
             f'stroke="#E8C8C0" stroke-width="{max(1.2, w1 * 0.2):.1f}" fill="none" opacity="0.35" stroke-linecap="round"/>')
    return body


# ---------------------------------------------------------------------------------------------
# Snow lying after a night's fall: drawn under {{snow_op}}, so a place's other variants stay bare.
# ---------------------------------------------------------------------------------------------

SNOW, SNOW_SH, SNOW_PRINT = '#F8FAFD', '#DCE5F0', '#C9D6E6'


def snow_field(cam, y, d0=1.0, d1=200, x0=-80, x1=80):
    """A white floor over the ground, bluer toward us where the sky's light falls off."""
    return (poly(cam.poly([(x0, y, d0), (x1, y, d0), (x1, y, d1), (x0, y, d1)]), 'url(#snowfield)')
            + poly(cam.poly([(x0, y, d0), (x1, y, d0), (x1, y, d1), (x0, y, d1)]), '#FFFFFF', extra='opacity="0.35"'))


SNOW_DEFS = '''
    <linearGradient id="snowfield" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0.45" stop-color="#FBFCFE"/><stop offset="0.75" stop-color="#EEF3F9"/><stop offset="1" stop-color="#DFE8F2"/>
    </linearGradient>'''


# Snow along the tops of a bare cherry's branches: use it over the #cherry symbol, at the same place
# and size, under {{snow_op}}.
CHERRY_SNOW = '''
    <symbol id="cherrysnow" viewBox="0 0 200 200">
      <g stroke="#F8FAFD" fill="none" stroke-linecap="round" transform="translate(0 -3.5)">
        <path d="M94 150 C110 130 130 118 150 112 M84 126 C66 110 48 104 30 104 M98 112 C100 92 104 80 108 70" stroke-width="4.5"/>
        <path d="M80 118 C70 96 60 84 46 74 M150 112 C164 100 172 86 176 70 M30 104 C20 96 14 86 12 74 M108 70 C110 54 118 42 128 34" stroke-width="2.6"/>
        <path d="M46 74 L36 58 M46 74 L50 54 M176 70 L186 58 M12 74 L4 64 M128 34 L140 22 M128 34 L124 18" stroke-width="1.6"/>
      </g>
    </symbol>'''


def white_sky(p):
    """A snow day's sky over the light p: white from top to horizon, the clouds paler still, no sun."""
    p['sky0'], p['sky1'], p['sky2'] = '#D6DEE8', '#E6EBF1', '#F3F4F5'
    p['cloud'], p['cloud_sh'] = '#F4F6F9', '#D6DDE6'
    p['sun_op'], p['beam_op'] = 0, 0
    return p


def graduation_snow(p, grade='#EEF2F8', grade_op=0.12, shadow_op=0.05):
    """Graduation morning in January after a night's snow, over the light p: a white sky, a white
    grade over everything, and the flat light's faint shadows (None leaves the shadows as they are)."""
    p = white_sky(p)
    if shadow_op is not None:
        p['shadow_op'] = shadow_op
    p['grade'], p['grade_op'] = grade, grade_op
    return p


def drift(cam, x, y, d, rx, rz, colour=SNOW_SH, op=0.8):
    """A soft blue hollow or drift on the snow, rx by rz metres, lying flat."""
    a = cam.p(x, y, d)
    return f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{rx * cam.scale(d):.1f}" ry="{rz * cam.scale(d) * max(0.05, (a[1] - cam.vy) / cam.f):.1f}" fill="{colour}" opacity="{op}"/>'


def footprints(cam, y, a, b, n, stride=0.13, colour=SNOW_PRINT):
    """A trail of boot prints from a to b, (x, depth) in metres, left and right feet in turn."""
    out = []
    (xa, da), (xb, db) = a, b
    length = math.hypot(xb - xa, db - da)
    nx, nd = (db - da) / length, -(xb - xa) / length
    for i in range(n):
        t = (i + 0.5) / n
        side = stride if i % 2 else -stride
        x, d = xa + (xb - xa) * t + nx * side, da + (db - da) * t + nd * side
        out.append(drift(cam, x, y, d, 0.07, 0.2, colour, 0.85))
    return ''.join(out)


def lamp_snow(cam, x, y, d, h, w):
    """The cap of snow on the lantern of a park lamp planted at (x, y, d), h tall and w wide."""
    sc = cam.scale(d)
    bx, by = cam.p(x, y, d)
    ww, hh = w * sc, h * sc
    left, top = bx - ww / 2, by - hh

    def at(u, v):
        return f'{left + u / 40 * ww:.1f} {top + v / 200 * hh:.1f}'
    return f'<path d="M{at(4, 10.5)} Q{at(20, -4)} {at(36, 10.5)} Q{at(20, 8)} {at(4, 10.5)} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1"/>'


def snow_slab(cam, x0, x1, y, d0, d1, depth=0.06):
    """Snow lying on a flat top (a bench seat, a step, a sill) from x0 to x1 and d0 to d1, depth thick."""
    top = poly(cam.poly([(x0, y - depth, d1), (x1, y - depth, d1), (x1, y - depth, d0), (x0, y - depth, d0)]), SNOW, SNOW_SH, 1)
    front = poly(cam.poly([(x0, y - depth, d0), (x1, y - depth, d0), (x1, y, d0), (x0, y, d0)]), SNOW_SH, SNOW_SH, 1)
    return top + front
