"""Tidehill Road, the way to school: from the bus stop, up the slope between the painted tide-chart
wall and the cherry trees, with the bay glittering below on the right and the clock tower at the top.
The bus has just pulled away from the stop without you, and the General, the road's enormous ginger
cat, sits in the middle of the pavement as he does every morning."""
from kit import *
from outdoors import SNOW, SNOW_SH, SNOW_DEFS, CHERRY_SNOW, graduation_snow
import math
import random

cam = Cam(300, 640, 560)
EYE = 1.6
SLOPE = 0.19
FLAT = 3.0          # the road starts to climb here
CREST = 60.0        # and tops out at the school
XW, XR = -3.0, 2.6  # the tide wall and the railing over the bay

WALL, WALL_SH = '#E8D9C2', '#CDBBA2'
ASPHALT, ASPHALT_SH = '#A4A2AE', '#8E8C9A'
RAIL = '#F4F1EA'


def gy(d):
    """The road's height (Y, down) at a depth: flat near the bus stop, then climbing."""
    d = min(d, CREST)
    return EYE - SLOPE * max(0.0, d - FLAT)


def p(x, dy, d):
    """A point dy metres above the road at depth d."""
    return cam.p(x, gy(d) - dy, d)


def s(x, dy, d):
    a = p(x, dy, d)
    return '%.1f,%.1f' % a


def strip(x0, x1, dy0, dy1, d0, d1, n=12):
    """A surface following the slope between two depths, as one polygon."""
    ds = [d0 + (d1 - d0) * i / n for i in range(n + 1)]
    a = [s(x0, dy0, d) for d in ds]
    b = [s(x1, dy1, d) for d in reversed(ds)]
    return ' '.join(a + b)


def vertical(x, dy0, dy1, d0, d1, n=12):
    """A wall standing on the road edge at x, from dy0 to dy1 above the road."""
    ds = [d0 + (d1 - d0) * i / n for i in range(n + 1)]
    a = [s(x, dy0, d) for d in ds]
    b = [s(x, dy1, d) for d in reversed(ds)]
    return ' '.join(a + b)


def bay():
    hz = cam.vy
    out = [f'<rect x="0" y="{hz - 2}" width="720" height="{1282 - hz}" fill="url(#sea)"/>']
    # the far shore with Lantern Hill and the lighthouse point
    out.append(f'<path d="M300 {hz + 1} C360 {hz - 16} 420 {hz - 34} 500 {hz - 30} C560 {hz - 26} 620 {hz - 10} 720 {hz - 14} L720 {hz + 1} Z" fill="{{{{haze}}}}"/>'
               f'<path d="M300 {hz + 1} C360 {hz - 16} 420 {hz - 34} 500 {hz - 30} C560 {hz - 26} 620 {hz - 10} 720 {hz - 14} L720 {hz + 1} Z" fill="#6E8A9E" opacity="0.4"/>')
    out.append(f'<rect x="664" y="{hz - 40}" width="6" height="22" fill="#F4EFE6" stroke="#8E93A6" stroke-width="1"/><rect x="664" y="{hz - 33}" width="6" height="4" fill="#E07A6E"/>'
               f'<circle cx="667" cy="{hz - 40}" r="18" fill="url(#lampglow)" opacity="{{{{lamp_op}}}}"/>')
    glitter = ''.join(f'<path d="M{420 + (i * 53) % 280} {hz + 8 + i * 7} h{12 + (i % 4) * 7}"/>' for i in range(16))
    out.append(f'<g stroke="{{{{sun}}}}" stroke-width="2" stroke-linecap="round" opacity="{{{{beam_op}}}}">{glitter}</g>')
    out.append(f'<g stroke="#FFF6D8" stroke-width="2" stroke-linecap="round" opacity="{{{{moon_op}}}}">{glitter}</g>')
    # boats in the harbour
    for x, y, w in ((470, hz + 40, 26), (600, hz + 70, 34), (530, hz + 110, 22)):
        out.append(f'<path d="M{x} {y} l{w} 0 l-4 6 l-{w - 8} 0 z" fill="#F4F1EA" stroke="#7E889E" stroke-width="1"/><path d="M{x + w * 0.45} {y} l0 -{w * 0.6} l{w * 0.35} {w * 0.5} z" fill="#FFFFFF" stroke="#9AA2B6" stroke-width="0.8"/>')
    # the town's roofs below the road
    rnd = random.Random(11)
    roofs = []
    for row in range(9):
        y = hz + 90 + row * 62
        x = 560 - row * 12
        while x < 720:
            w = rnd.uniform(40 + row * 6, 70 + row * 10)
            col = rnd.choice(['#D98C78', '#7E9CC0', '#E3B26E', '#C97B6A', '#8FA8C8'])
            roofs.append(f'<rect x="{x:.0f}" y="{y + 12:.0f}" width="{w:.0f}" height="90" fill="#F2E6D6" stroke="#B9A99A" stroke-width="1"/>'
                         f'<path d="M{x - 4:.0f} {y + 14:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + 14:.0f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>'
                         f'<path d="M{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + 14:.0f} L{x + w / 2:.0f} {y + 14:.0f} Z" fill="{ink(col, 0.2)}" opacity="0.6"/>'
                         f'<path d="M{x - 4:.0f} {y + 14:.0f} L{x + w / 2:.0f} {y:.0f} L{x + w + 4:.0f} {y + 14:.0f} L{x + w / 2:.0f} {y + 5:.0f} Z" fill="{SNOW}" opacity="{{{{snow_op}}}}"/>'
                         f'<rect x="{x + w * 0.3:.0f}" y="{y + 24:.0f}" width="9" height="8" fill="#7E8CA8"/>'
                         f'<rect x="{x + w * 0.3:.0f}" y="{y + 24:.0f}" width="9" height="8" fill="#FFE08A" opacity="{{{{lamp_op}}}}"/>')
            x += w + rnd.uniform(4, 14)
    out.append('<g>' + ''.join(roofs) + '</g>')
    return '\n'.join(out)


def school():
    d = 150.0
    base = cam.p(0, gy(d), d)
    out = []
    sc = cam.scale(d)
    x0 = cam.vx - 34 * sc / 2
    top = base[1] - 10 * sc
    out.append(f'<rect x="{cam.vx - 20 * sc:.1f}" y="{top:.1f}" width="{40 * sc:.1f}" height="{10 * sc:.1f}" fill="#F5EBD9" stroke="{ink("#F5EBD9")}" stroke-width="{OUT_FAR}"/>')
    for fl in range(3):
        for i in range(-8, 9):
            if abs(i) < 1:
                continue
            wx = cam.vx + i * 2.3 * sc
            out.append(f'<rect x="{wx - 0.7 * sc:.1f}" y="{top + (0.8 + fl * 3.1) * sc:.1f}" width="{1.4 * sc:.1f}" height="{1.5 * sc:.1f}" fill="#34456E"/>')
    out.append(f'<rect x="{cam.vx - 2.6 * sc:.1f}" y="{top - 7 * sc:.1f}" width="{5.2 * sc:.1f}" height="{7 * sc:.1f}" fill="#F5EBD9" stroke="{ink("#F5EBD9")}" stroke-width="{OUT_FAR}"/>'
               f'<path d="M{cam.vx - 3.1 * sc:.1f} {top - 7 * sc:.1f} L{cam.vx:.1f} {top - 9.5 * sc:.1f} L{cam.vx + 3.1 * sc:.1f} {top - 7 * sc:.1f} Z" fill="#7D8BA8"/>'
               f'<circle cx="{cam.vx:.1f}" cy="{top - 4.5 * sc:.1f}" r="{1.3 * sc:.1f}" fill="#FBF6EA" stroke="#34456E" stroke-width="1.5"/>'
               f'<circle cx="{cam.vx:.1f}" cy="{top - 4.5 * sc:.1f}" r="{1.3 * sc:.1f}" fill="#FFE9A8" opacity="{{{{lamp_op}}}}"/>')
    # after snow: a white line along the roof and the tower's cap
    out.append(f'<g opacity="{{{{snow_op}}}}" fill="{SNOW}"><rect x="{cam.vx - 20.3 * sc:.1f}" y="{top - 0.5 * sc:.1f}" width="{40.6 * sc:.1f}" height="{0.7 * sc:.1f}"/>'
               f'<path d="M{cam.vx - 3.2 * sc:.1f} {top - 6.8 * sc:.1f} L{cam.vx:.1f} {top - 9.6 * sc:.1f} L{cam.vx + 3.2 * sc:.1f} {top - 6.8 * sc:.1f} L{cam.vx:.1f} {top - 8.6 * sc:.1f} Z"/></g>')
    # trees around the school on the crest
    for k, x in enumerate((-30, -24, 24, 31, 38)):
        size = 12 * sc
        b = cam.p(x, gy(d), d - 10)
        out.append(f'<use href="#roundtree" x="{b[0] - size / 2:.1f}" y="{b[1] - size * 1.3:.1f}" width="{size:.1f}" height="{size * 1.33:.1f}"/>')
    return '\n'.join(out)


def road():
    out = []
    # a hedge bank on the far left above the wall, then the wall, the pavement and the road
    out.append(poly(strip(XW, XR, 0, 0, 1.0, CREST), ASPHALT, ink(ASPHALT, 0.25), OUT))
    out.append(poly(strip(XW, -2.0, 0.12, 0.12, 1.0, CREST), '#DCD6CC', ink('#DCD6CC', 0.25), OUT))
    out.append(poly(strip(-2.0, -2.0, 0.12, 0, 1.0, CREST), '#EFEBE4'))
    # the white line and the worn middle
    dashes = []
    for k in range(40):
        d0 = 1.5 + k * 1.8
        if d0 > CREST - 1:
            break
        dashes.append(poly(strip(0.22, 0.34, 0, 0, d0, d0 + 1.0, 2), '#F4F2EC'))
    out.append('<g opacity="0.9">' + ''.join(dashes) + '</g>')
    out.append(poly(strip(XR - 0.15, XR, 0, 0.15, 1.0, CREST), '#CFC9BE'))
    # the wet sheen of a rainy morning
    out.append(poly(strip(-2.0, XR, 0, 0, 1.0, 30), '#FFFFFF', extra='opacity="{{wet_op}}" fill-opacity="0.12"'))
    out.append(road_snow())
    # petals in spring and leaves in autumn lie along the kerbs
    rnd = random.Random(5)
    bits = []
    for _ in range(80):
        d = rnd.uniform(1.5, 25)
        x = rnd.choice([rnd.uniform(-2.0, -1.2), rnd.uniform(-1.2, 2.4)])
        a = p(x, 0, d)
        r = 0.05 * cam.scale(d)
        bits.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r:.1f}" ry="{r * 0.5:.1f}"/>')
    out.append(f'<g fill="{{{{bloom}}}}" opacity="{{{{bloom_op}}}}">{"".join(bits)}</g>')
    out.append(f'<g fill="{{{{leaf_dk}}}}" opacity="{{{{fallen_op}}}}">{"".join(bits[::2])}</g>')
    return '\n'.join(out)


def road_snow():
    """The morning after snow: the pavement white, the snow ploughed to the road's edges in soft
    ridges, and the buses' tyres leaving two grey tracks up the middle of each lane."""
    out = [poly(strip(XW, -2.0, 0.13, 0.13, 1.0, CREST), SNOW, SNOW_SH, 1),
           poly(strip(-2.0, XR, 0.005, 0.005, 1.0, CREST), SNOW, extra='opacity="0.55"'),
           poly(strip(-2.0, -1.55, 0.16, 0.02, 1.0, CREST), SNOW, SNOW_SH, 1),
           poly(strip(XR - 0.5, XR - 0.1, 0.02, 0.2, 1.0, CREST), SNOW, SNOW_SH, 1)]
    for x0, x1 in ((-1.45, -1.2), (-0.55, -0.3), (0.75, 1.0), (1.75, 2.0)):
        out.append(poly(strip(x0, x1, 0.006, 0.006, 1.0, CREST), ASPHALT_SH, extra='opacity="0.3"'))
    # footprints along the pavement, up the hill toward school
    rnd = random.Random(21)
    prints = []
    for k in range(26):
        d = 1.6 + k * 0.55
        x = -2.55 + (0.12 if k % 2 else -0.12) + rnd.uniform(-0.03, 0.03)
        a = p(x, 0.13, d)
        r = 0.07 * cam.scale(d)
        prints.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{r * 0.55:.1f}" ry="{r * 0.25:.1f}" fill="{SNOW_SH}"/>')
    out.append(''.join(prints))
    return f'<g opacity="{{{{snow_op}}}}">{"".join(out)}</g>'


def tide_wall():
    """The retaining wall on the left, with the town's painted tide chart along it."""
    out = []
    out.append(poly(vertical(XW, 0.12, 2.6, 1.0, CREST), WALL, ink(WALL), OUT))
    out.append(poly(vertical(XW, 2.6, 2.85, 1.0, CREST), WALL_SH, ink(WALL_SH), OUT))
    out.append(f'<g opacity="{{{{snow_op}}}}">{poly(vertical(XW, 2.84, 3.02, 1.0, CREST), SNOW, SNOW_SH, 1.2)}{poly(vertical(XW, 2.9, 3.08, 7.0, 10.5, 2), SNOW, SNOW_SH, 1.2)}</g>')
    # stones coursed along the slope
    lines = []
    for h in (0.8, 1.5, 2.1):
        pts = [p(XW, h, d) for d in [1.0 + i * 2 for i in range(36)]]
        lines.append('M' + ' L'.join('%.1f %.1f' % q for q in pts))
    out.append(f'<path d="{" ".join(lines)}" stroke="{WALL_SH}" stroke-width="1.5" fill="none"/>')
    # the mural: a long wave of high and low tides, with the hours in white
    wave = []
    for i in range(61):
        d = 11.0 + i * 0.45
        h = 1.45 + 0.55 * math.sin(i * 0.42)
        wave.append(p(XW + 0.02, h, d))
    base = [p(XW + 0.02, 0.35, 11.0 + i * 0.45) for i in range(60, -1, -1)]
    out.append(f'<path d="M{" L".join("%.1f %.1f" % q for q in wave + base)} Z" fill="#6FB1D8" opacity="0.9"/>')
    out.append(f'<path d="M{" L".join("%.1f %.1f" % q for q in wave)}" stroke="#FFFFFF" stroke-width="3" fill="none" stroke-linecap="round"/>')
    for i in range(0, 60, 7):
        d = 11.0 + i * 0.45
        a = p(XW + 0.02, 0.55, d)
        sz = max(7, 0.3 * cam.scale(d))
        out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="{sz:.1f}" font-weight="700" fill="#FFFFFF">{(6 + i // 7) % 12 + 1}</text>')
    # the chart's painted frame and its heading, kept clear of the shop's sign and the bus
    for h in (0.3, 2.15):
        out.append(f'<path d="M{" L".join("%.1f %.1f" % p(XW + 0.02, h, 11.0 + i * 0.45) for i in range(61))}" stroke="#34456E" stroke-width="2.4" fill="none"/>')
    out.append(f'<path d="M{" L".join("%.1f %.1f" % q for q in (p(XW + 0.02, 0.3, 11.0), p(XW + 0.02, 2.15, 11.0)))}" stroke="#34456E" stroke-width="2.4"/>')
    a = p(XW + 0.02, 2.3, 11.2)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="14" font-weight="800" fill="#34456E" transform="skewY(-28 {a[0]:.1f} {a[1]:.1f})">TIDES</text>')
    # the sweet shop by the bus stop: its striped awning is out only in summer
    out.append(poly(vertical(XW, 0.12, 2.9, 7.0, 10.5, 2), '#F7EEDC', ink('#F7EEDC'), OUT))
    out.append(poly(vertical(XW + 0.02, 0.2, 2.0, 7.3, 10.2, 2), '#B8BCC8', ink('#B8BCC8'), OUT))
    for k in range(10):
        h = 0.3 + k * 0.17
        a, b = p(XW + 0.02, h, 7.3), p(XW + 0.02, h, 10.2)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#9EA2B0" stroke-width="1.5"/>')
    stripes = []
    for k in range(8):
        d0, d1 = 7.0 + k * 0.44, 7.0 + (k + 1) * 0.44
        col = '#F17F8F' if k % 2 == 0 else '#FBF6EA'
        stripes.append(poly(f'{s(XW + 0.02, 2.35, d0)} {s(XW + 0.02, 2.35, d1)} {s(XW + 1.0, 1.9, d1)} {s(XW + 1.0, 1.9, d0)}', col, ink('#F17F8F', 0.3), 1))
    out.append('<g opacity="{{shop_open}}">' + ''.join(stripes) + '</g>')
    a = p(XW + 0.02, 2.45, 8.1)
    out.append(f'<text x="{a[0]:.1f}" y="{a[1]:.1f}" font-family="Inter" font-size="13" font-weight="800" fill="#E05A6A" transform="skewY(-30 {a[0]:.1f} {a[1]:.1f})">SWEETS</text>')
    # out of season the shutter is down, with the shop's card taped to it
    a = p(XW + 0.02, 1.5, 7.75)
    sk = f'transform="skewY(-30 {a[0]:.1f} {a[1]:.1f})"'
    out.append(f'<g opacity="{{{{shop_shut}}}}"><rect x="{a[0] - 1:.1f}" y="{a[1] - 13:.1f}" width="44" height="28" rx="2" fill="#FBF6EA" stroke="#B8A890" stroke-width="1.2" {sk}/>'
               f'<text x="{a[0] + 21:.1f}" y="{a[1] - 1:.1f}" font-family="Inter" font-size="9" font-weight="800" fill="#E05A6A" text-anchor="middle" {sk}>SUMMER</text>'
               f'<text x="{a[0] + 21:.1f}" y="{a[1] + 10:.1f}" font-family="Inter" font-size="9" font-weight="800" fill="#34456E" text-anchor="middle" {sk}>ONLY</text></g>')
    return '\n'.join(out)


TREES = [(-4.2, 7.0), (-4.3, 12.0), (-4.3, 18.0), (-4.4, 25.0), (-4.5, 33.0), (-4.6, 43.0)]


def railing():
    out = []
    out.append(poly(strip(XR, XR + 0.9, 0.15, -0.4, 1.0, CREST), '{{grass}}', '{{grass_dk}}', 1))
    out.append(poly(strip(XR, XR + 0.9, 0.15, -0.4, 1.0, CREST), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.35"'))
    out.append(poly(strip(XR, XR + 0.9, 0.17, -0.38, 1.0, CREST), SNOW, SNOW_SH, 1, extra='opacity="{{snow_op}}"'))
    posts = []
    for k in range(60):
        d = 1.5 + k * 1.2
        if d > CREST:
            break
        a, b = p(XR + 0.3, 0.15, d), p(XR + 0.3, 1.1, d)
        posts.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    out.append(f'<path d="{" ".join(posts)}" stroke="{RAIL}" stroke-width="3" fill="none"/>')
    for h in (1.1, 0.65):
        pts = [p(XR + 0.3, h, 1.2 + i * 1.7) for i in range(35)]
        out.append(f'<path d="M{" L".join("%.1f %.1f" % q for q in pts)}" stroke="{RAIL}" stroke-width="4" fill="none"/>'
                   f'<path d="M{" L".join("%.1f %.1f" % q for q in pts)}" stroke="#B9B2A8" stroke-width="1" fill="none" transform="translate(0 2.5)"/>')
    top = [p(XR + 0.3, 1.13, 1.2 + i * 1.7) for i in range(35)]
    out.append(f'<path d="M{" L".join("%.1f %.1f" % q for q in top)}" stroke="{SNOW}" stroke-width="4" fill="none" stroke-linecap="round" transform="translate(0 -2)" opacity="{{{{snow_op}}}}"/>')
    return '\n'.join(out)


def trees():
    out = []
    for x, d in TREES:
        # shadows across the road, to the right and toward us
        out.append(poly(f'{s(-2.0, 0.12, d + 0.6)} {s(x + 4.6, 0, d - 0.4)} {s(x + 4.6, 0, d - 2.6)} {s(-2.0, 0.12, d - 1.4)}', '#6A5A80', extra='opacity="{{shadow_op}}"'))
    for x, d in reversed(TREES):
        size = 7.5 * cam.scale(d)
        b = p(x, 2.85, d)
        out.append(f'<use href="#cherry" x="{b[0] - size / 2:.1f}" y="{b[1] - size:.1f}" width="{size:.1f}" height="{size:.1f}"/>'
                   f'<use href="#cherrysnow" x="{b[0] - size / 2:.1f}" y="{b[1] - size:.1f}" width="{size:.1f}" height="{size:.1f}" opacity="{{{{snow_op}}}}"/>')
    # one lamp post by the railing
    for d in (8.0, 28.0):
        b = p(XR + 0.1, 0.15, d)
        h = 4.8 * cam.scale(d)
        out.append(f'<use href="#lamp" x="{b[0] - h * 0.1:.1f}" y="{b[1] - h:.1f}" width="{h * 0.2:.1f}" height="{h:.1f}"/>'
                   f'<path d="M{b[0] - h * 0.075:.1f} {b[1] - h * 0.948:.1f} Q{b[0]:.1f} {b[1] - h * 1.01:.1f} {b[0] + h * 0.075:.1f} {b[1] - h * 0.948:.1f} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1" opacity="{{{{snow_op}}}}"/>')
    return '\n'.join(out)


def near():
    """The bus stop: its round sign and timetable at the bottom right, nearer than everything."""
    d = 5.2
    out = []
    b = p(-2.2, 0.12, d)
    top = p(-2.2, 2.6, d)
    sc = cam.scale(d)
    out.append(f'<rect x="{b[0] - 0.04 * sc:.1f}" y="{top[1]:.1f}" width="{0.08 * sc:.1f}" height="{b[1] - top[1]:.1f}" fill="#7E889E" stroke="#5E6880" stroke-width="{OUT}"/>')
    out.append(f'<circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="{0.3 * sc:.1f}" fill="#4FA6E3" stroke="#2F6E9E" stroke-width="{OUT}"/>'
               f'<circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="{0.22 * sc:.1f}" fill="#FBF6EA"/>'
               f'<text x="{top[0]:.1f}" y="{top[1] + 0.08 * sc:.1f}" font-family="Inter" font-size="{0.2 * sc:.1f}" font-weight="800" fill="#2F6E9E" text-anchor="middle">BUS</text>')
    r = 0.3 * sc
    out.append(f'<path d="M{top[0] - r * 0.9:.1f} {top[1] - r * 0.42:.1f} C{top[0] - r * 0.8:.1f} {top[1] - r * 1.45:.1f} {top[0] + r * 0.8:.1f} {top[1] - r * 1.45:.1f} {top[0] + r * 0.9:.1f} {top[1] - r * 0.42:.1f} Q{top[0]:.1f} {top[1] - r * 0.9:.1f} {top[0] - r * 0.9:.1f} {top[1] - r * 0.42:.1f} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1.2" opacity="{{{{snow_op}}}}"/>')
    t = p(-2.2, 1.6, d)
    out.append(f'<rect x="{t[0] - 0.2 * sc:.1f}" y="{t[1] - 0.3 * sc:.1f}" width="{0.4 * sc:.1f}" height="{0.5 * sc:.1f}" rx="4" fill="#FBF6EA" stroke="#7E889E" stroke-width="{OUT}"/>'
               + ''.join(f'<path d="M{t[0] - 0.15 * sc:.1f} {t[1] - 0.2 * sc + i * 0.06 * sc:.1f} h{0.3 * sc:.1f}" stroke="#9AA2B6" stroke-width="1.5"/>' for i in range(6))
               + f'<text x="{t[0]:.1f}" y="{t[1] - 0.23 * sc:.1f}" font-family="Inter" font-size="{0.06 * sc:.1f}" font-weight="700" fill="#4A3F55" text-anchor="middle">TIDEHILL HIGH</text>')
    return '\n'.join(out)


def bus():
    """The school bus pulling away up the hill, seen from behind: cream and sky blue, its rear window,
    tail lights and the route board; its windows are lit after dark."""
    d, x0, x1 = 12.5, -2.05, -0.28   # in the left lane, clear of the clock tower at the top of the road
    b0, b1 = p(x0, 0.32, d), p(x1, 0.32, d)
    t0 = p(x0, 2.6, d)
    sc = cam.scale(d)
    w, top, base = b1[0] - b0[0], t0[1], b0[1]
    h = base - top
    out = [f'<ellipse cx="{(b0[0] + b1[0]) / 2:.1f}" cy="{p(0, 0, d + 0.4)[1]:.1f}" rx="{w * 0.56:.1f}" ry="{0.25 * sc:.1f}" fill="#5E5470" opacity="0.35"/>']
    for wx in (b0[0] + w * 0.2, b0[0] + w * 0.8):     # the rear wheels under the skirt
        out.append(f'<rect x="{wx - 0.17 * sc:.1f}" y="{base - 0.2 * sc:.1f}" width="{0.34 * sc:.1f}" height="{0.5 * sc:.1f}" rx="4" fill="#3A3448"/>')
    out.append(f'<rect x="{b0[0]:.1f}" y="{top:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{0.18 * sc:.1f}" fill="#FBF6EA" stroke="{ink("#FBF6EA")}" stroke-width="{OUT}"/>'
               f'<rect x="{b0[0]:.1f}" y="{top + h * 0.62:.1f}" width="{w:.1f}" height="{h * 0.26:.1f}" fill="#4FA6E3" stroke="{ink("#4FA6E3")}" stroke-width="1.5"/>'
               f'<path d="M{b0[0] + w * 0.5:.1f} {top + h * 0.6:.1f} V{top + h * 0.9:.1f}" stroke="#2F6E9E" stroke-width="1.2" opacity="0.5"/>')
    out.append(f'<path d="M{b0[0] + 2:.1f} {top + 3:.1f} Q{b0[0] + w * 0.5:.1f} {top - 0.14 * sc:.1f} {b1[0] - 2:.1f} {top + 3:.1f} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1" opacity="{{{{snow_op}}}}"/>')
    # the rear window with the seats' backs inside, lit at night
    wx0, wy0, ww, wh = b0[0] + w * 0.1, top + h * 0.12, w * 0.8, h * 0.38
    out.append(f'<rect x="{wx0:.1f}" y="{wy0:.1f}" width="{ww:.1f}" height="{wh:.1f}" rx="6" fill="#6E7FA0" stroke="#4E5C7C" stroke-width="1.5"/>'
               f'<rect x="{wx0:.1f}" y="{wy0:.1f}" width="{ww:.1f}" height="{wh:.1f}" rx="6" fill="#FFE9A8" opacity="{{{{lamp_op}}}}"/>'
               + ''.join(f'<rect x="{wx0 + ww * (0.08 + k * 0.3):.1f}" y="{wy0 + wh * 0.55:.1f}" width="{ww * 0.22:.1f}" height="{wh * 0.45:.1f}" rx="4" fill="#34456E" opacity="0.55"/>' for k in range(3))
               + f'<path d="M{wx0 + ww * 0.12:.1f} {wy0 + wh * 0.1:.1f} l{ww * 0.14:.1f} 0 l{-ww * 0.1:.1f} {wh * 0.4:.1f} l{-ww * 0.06:.1f} 0 Z" fill="#FFFFFF" opacity="0.35"/>')
    # the route board over the window, the tail lights and the number plate
    out.append(f'<rect x="{b0[0] + w * 0.3:.1f}" y="{top + h * 0.02:.1f}" width="{w * 0.4:.1f}" height="{h * 0.08:.1f}" rx="2" fill="#34456E"/>'
               f'<text x="{b0[0] + w * 0.5:.1f}" y="{top + h * 0.085:.1f}" font-family="Inter" font-size="{h * 0.065:.1f}" font-weight="800" fill="#FFD36A" text-anchor="middle">7 HILL</text>')
    for lx in (b0[0] + w * 0.07, b0[0] + w * 0.93):
        out.append(f'<rect x="{lx - 0.07 * sc:.1f}" y="{top + h * 0.64:.1f}" width="{0.14 * sc:.1f}" height="{h * 0.12:.1f}" rx="3" fill="#E05A6A" stroke="#A8404E" stroke-width="1"/>')
    out.append(f'<rect x="{b0[0] + w * 0.36:.1f}" y="{top + h * 0.7:.1f}" width="{w * 0.28:.1f}" height="{h * 0.08:.1f}" rx="2" fill="#F7D27A" stroke="#B89440" stroke-width="1"/>')
    return '\n'.join(out)


def general():
    """The General: a huge ginger tom sitting square on the pavement, tail round his feet, watching."""
    d, x = 7.6, -2.45
    b = p(x, 0.12, d)
    s = cam.scale(d)
    fur, fur_dk, stripe = '#EE9C55', ink('#EE9C55'), '#C8733C'
    h = 0.62 * s                   # a cat that big is nearly two-thirds of a metre sitting up
    cx, by = b[0], b[1]
    out = [f'<ellipse cx="{cx:.1f}" cy="{by:.1f}" rx="{h * 0.42:.1f}" ry="{h * 0.08:.1f}" fill="#5E5470" opacity="0.3"/>',
           # the tail, curled round in front of his paws
           f'<path d="M{cx + h * 0.28:.1f} {by - h * 0.06:.1f} C{cx + h * 0.5:.1f} {by - h * 0.05:.1f} {cx + h * 0.45:.1f} {by + h * 0.06:.1f} {cx:.1f} {by + h * 0.02:.1f}" '
           f'stroke="{fur_dk}" stroke-width="{h * 0.13 + 2:.1f}" fill="none" stroke-linecap="round"/>',
           # the body: a broad pear, sitting
           f'<path d="M{cx - h * 0.3:.1f} {by:.1f} C{cx - h * 0.36:.1f} {by - h * 0.4:.1f} {cx - h * 0.2:.1f} {by - h * 0.62:.1f} {cx:.1f} {by - h * 0.64:.1f} '
           f'C{cx + h * 0.2:.1f} {by - h * 0.62:.1f} {cx + h * 0.36:.1f} {by - h * 0.4:.1f} {cx + h * 0.3:.1f} {by:.1f} Z" fill="{fur}" stroke="{fur_dk}" stroke-width="1.6"/>',
           f'<path d="M{cx - h * 0.12:.1f} {by:.1f} C{cx - h * 0.14:.1f} {by - h * 0.2:.1f} {cx - h * 0.06:.1f} {by - h * 0.38:.1f} {cx:.1f} {by - h * 0.42:.1f} '
           f'C{cx + h * 0.06:.1f} {by - h * 0.38:.1f} {cx + h * 0.14:.1f} {by - h * 0.2:.1f} {cx + h * 0.12:.1f} {by:.1f} Z" fill="#FBE3C6"/>',
           f'<path d="M{cx:.1f} {by + h * 0.02:.1f} C{cx + h * 0.3:.1f} {by + h * 0.04:.1f} {cx + h * 0.42:.1f} {by - h * 0.02:.1f} {cx + h * 0.3:.1f} {by - h * 0.08:.1f}" '
           f'stroke="{fur}" stroke-width="{h * 0.11:.1f}" fill="none" stroke-linecap="round"/>']
    for k in (-1, 1):              # stripes on his flanks
        out.append(f'<path d="M{cx + k * h * 0.3:.1f} {by - h * 0.3:.1f} q{-k * h * 0.06:.1f} {h * 0.03:.1f} {-k * h * 0.08:.1f} {h * 0.08:.1f} '
                   f'M{cx + k * h * 0.31:.1f} {by - h * 0.16:.1f} q{-k * h * 0.06:.1f} {h * 0.03:.1f} {-k * h * 0.08:.1f} {h * 0.08:.1f}" stroke="{stripe}" stroke-width="2" fill="none" stroke-linecap="round"/>')
    # the head: wide cheeks, two ears, half-shut eyes that have seen everything
    hy, hr = by - h * 0.74, h * 0.2
    out.append(f'<path d="M{cx - hr * 0.95:.1f} {hy - hr * 0.2:.1f} L{cx - hr * 0.8:.1f} {hy - hr * 1.25:.1f} L{cx - hr * 0.2:.1f} {hy - hr * 0.75:.1f} Z '
               f'M{cx + hr * 0.95:.1f} {hy - hr * 0.2:.1f} L{cx + hr * 0.8:.1f} {hy - hr * 1.25:.1f} L{cx + hr * 0.2:.1f} {hy - hr * 0.75:.1f} Z" fill="{fur}" stroke="{fur_dk}" stroke-width="1.4" stroke-linejoin="round"/>'
               f'<ellipse cx="{cx:.1f}" cy="{hy:.1f}" rx="{hr * 1.15:.1f}" ry="{hr * 0.92:.1f}" fill="{fur}" stroke="{fur_dk}" stroke-width="1.6"/>'
               f'<path d="M{cx - hr * 0.2:.1f} {hy - hr * 0.85:.1f} v{hr * 0.3:.1f} M{cx:.1f} {hy - hr * 0.9:.1f} v{hr * 0.35:.1f} M{cx + hr * 0.2:.1f} {hy - hr * 0.85:.1f} v{hr * 0.3:.1f}" stroke="{stripe}" stroke-width="1.6" stroke-linecap="round"/>'
               f'<path d="M{cx - hr * 0.6:.1f} {hy - hr * 0.05:.1f} q{hr * 0.2:.1f} {hr * 0.12:.1f} {hr * 0.38:.1f} 0 M{cx + hr * 0.22:.1f} {hy - hr * 0.05:.1f} q{hr * 0.2:.1f} {hr * 0.12:.1f} {hr * 0.38:.1f} 0" stroke="#4A3F55" stroke-width="1.6" fill="none" stroke-linecap="round"/>'
               f'<path d="M{cx - hr * 0.1:.1f} {hy + hr * 0.22:.1f} h{hr * 0.2:.1f} l{-hr * 0.1:.1f} {hr * 0.12:.1f} Z" fill="#D9707A"/>')
    return '\n'.join(out)


def lights():
    out = []
    for d in (8.0, 28.0):
        b = p(XR + 0.1, 0.15 + 4.8 * 0.93, d)
        out.append(glow(b[0], b[1], 2.6 * cam.scale(d)))
    return '\n'.join(out)


def flakes():
    """A few flakes still falling after the night's snow, larger near us."""
    rnd = random.Random(12)
    dots = ''.join(f'<circle cx="{rnd.uniform(0, 720):.0f}" cy="{rnd.uniform(0, 1280):.0f}" r="{rnd.choice([1.5, 2, 2.5, 3.5])}" opacity="{rnd.uniform(0.5, 0.95):.2f}"/>' for _ in range(60))
    return f'<g fill="#FFFFFF" opacity="{{{{snow_op}}}}">{dots}</g>'


def scene():
    body = [sky_layer(0, 0, 720, 720), clouds([(60, 160, 220, 'puff'), (420, 90, 180, 'puff'), (250, 300, 240, 'long'), (520, 380, 160, 'long')]),
            overcast(0, 0, 720, 700),
            '<use href="#gull" x="470" y="240" width="30" height="12" opacity="{{sun_op}}"/><use href="#gull" x="508" y="262" width="20" height="8" opacity="{{sun_op}}"/>',
            bay(), school(), road(), railing(), tide_wall(), trees(), bus(), general(), near(),
            grade(), lights(), flakes(),
            VIGNETTE]
    defs = SNOW_DEFS + CHERRY_SNOW + VIGNETTE_DEFS
    return svg_doc('Tidehill Road from the bus stop, climbing to the school', defs, '\n'.join(body))


def params(h, s_, w):
    p_ = hour_light(h, w, s_)
    p_['shadow_op'] = round(0.05 + 0.3 * p_['beam_op'], 2)
    p_['shop_open'] = 1 if s_ == 1 else 0
    p_['shop_shut'] = 1 - p_['shop_open']
    p_['fallen_op'] = 0.8 if s_ == 2 else 0
    if s_ == 0:
        p_['leaf_op'] = 0.0
    return p_


def snow_params():
    """Graduation day in January, after a night's snow: a white sky and a flat white light, snow on the
    wall, the roofs, the verge and the bare cherries, and a few flakes still falling."""
    p_ = graduation_snow(params(0, 3, 2))
    p_['haze'] = '#E8EDF2'
    return p_


write('10050', scene(), variants('10050', True, True, False, params) + [('b10050_snow', snow_params())],
      'Tidehill Road on the way to school, by hour and season: blossom, leaves, the sweet shop and the lamps change; b10050_snow is graduation day after a night\'s snow.')
