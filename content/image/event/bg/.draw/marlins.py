"""Marlin's on Old Quay, the restaurant with tablecloths where you go when it matters: a table for
two by the tall windows over the harbour, white cloths and candles, the stuffed marlin over
the bar, a waiter's trolley and brass lamps on panelled walls."""
from kit import *
import math
import random

cam = Cam(360, 560, 560)
XL, XR, YC, YF, DF = -3.4, 3.4, -1.7, 1.45, 8.5
PANEL, PANEL_SH = '#6E3E34', '#5A3028'
WALL = '#E8D2B0'
CLOTH = '#FBF8F2'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, ('#D8C09C', WALL, '#D8C09C'), '#7A4A3A', '#B8946E')]
    out.append(boards(cam, XL, XR, YC, 0.6, DF, 1.1, '#9A7656'))
    out.append(boards(cam, XL, XR, YC, 0.6, DF, 0.85, '#9A7656', along=False))
    # diamond carpet
    lines = []
    for k in range(-12, 13):
        lines.append(f'M{cam.s(k * 0.6, YF, 0.6)} L{cam.s(k * 0.6 + 8, YF, DF)}')
        lines.append(f'M{cam.s(k * 0.6, YF, 0.6)} L{cam.s(k * 0.6 - 8, YF, DF)}')
    out.append(f'<path d="{" ".join(lines)}" stroke="#8E5A48" stroke-width="1.2" fill="none"/>')
    for x in (XL, XR):
        out.append(quad(cam, [(x, 0.3, 0.6), (x, 0.3, DF), (x, YF, DF), (x, YF, 0.6)], PANEL, 0.3))
        out.append(quad(cam, [(x, 0.25, 0.6), (x, 0.25, DF), (x, 0.32, DF), (x, 0.32, 0.6)], '#C9A24E', 0.3, 1))
    out.append(quad(cam, [(XL, 0.3, DF), (XR, 0.3, DF), (XR, YF, DF), (XL, YF, DF)], PANEL, 0.3))
    return '\n'.join(out)


def windows():
    """Tall arched windows on the left wall: the harbour by day, Tidehill across the water, boats at
    their moorings and the lighthouse white on its point."""
    out = []
    for d0, d1 in ((2.6, 4.0), (4.8, 6.2), (7.0, 8.2)):
        top = [(XL, -1.2 - 0.3 * math.sin(math.pi * k / 10), d0 + (d1 - d0) * k / 10) for k in range(11)]
        pane = top + [(XL, 0.25, d1), (XL, 0.25, d0)]
        out.append(poly(cam.poly(pane), '{{sky1}}', ink('#7E9CC0'), OUT))
        out.append(poly(cam.poly([(XL, -0.7, d0), (XL, -0.7, d1), (XL, -0.3, d1), (XL, -0.3, d0)]), '{{sky2}}', extra='opacity="0.8"'))
        # the far shore: Tidehill's green back, hazy across the bay
        shore = [(XL, -0.34 - 0.1 * math.sin(1.3 * dd) ** 2, dd) for dd in (d0 + (d1 - d0) * k / 8 for k in range(9))]
        out.append(poly(cam.poly(shore + [(XL, -0.22, d1), (XL, -0.22, d0)]), '#9CB8B0', ink('#9CB8B0', 0.2), 1))
        out.append(poly(cam.poly([(XL, -0.22, d0), (XL, -0.22, d1), (XL, 0.25, d1), (XL, 0.25, d0)]), '{{sea0}}'))
        out.append(poly(cam.poly([(XL, -0.22, d0), (XL, -0.22, d1), (XL, -0.1, d1), (XL, -0.1, d0)]), '{{sea1}}', extra='opacity="0.7"'))
        # sun on the water
        for k in range(5):
            a = cam.p(XL, -0.16 + 0.07 * k, d0 + 0.25 + ((k * 0.37) % 1) * (d1 - d0 - 0.5))
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l0 {-4 - k:.0f}" stroke="#FFFFFF" stroke-width="1.6" stroke-linecap="round" opacity="0.8"/>')
        # boats at their moorings, white hulls and a mast each
        for k in range(2):
            dd = d0 + 0.35 + k * (d1 - d0 - 0.7)
            a, b = cam.p(XL, -0.12 + 0.1 * k, dd - 0.12), cam.p(XL, -0.12 + 0.1 * k, dd + 0.12)
            out.append(f'<path d="M{a[0]:.1f} {a[1] - 3:.1f} L{b[0]:.1f} {b[1] - 3:.1f} L{b[0]:.1f} {b[1]:.1f} L{a[0]:.1f} {a[1]:.1f} Z" fill="#FBF6EA" stroke="#7E889E" stroke-width="1"/>'
                       f'<path d="M{(a[0] + b[0]) / 2:.1f} {(a[1] + b[1]) / 2 - 3:.1f} l0 -22" stroke="#6E6A86" stroke-width="1.2"/>')
        # on a day of sea mist the harbour goes grey, and boats come in through it showing their lights
        mist = [poly(cam.poly(pane), '#E4E8EC', extra='opacity="0.88"')]
        for k, (y, col) in enumerate(((-0.1, '#E0484E'), (-0.04, '#4FC27A'), (-0.42, '#FFF6D8'))):
            a = cam.p(XL, y, d0 + 0.3 + ((k * 0.41 + d0 * 0.13) % 1) * (d1 - d0 - 0.6))
            mist.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="6" fill="{col}" opacity="0.35"/><circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="2.2" fill="{col}"/>')
        out.append(f'<g opacity="{{{{mist_op}}}}">{"".join(mist)}</g>')
        out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in top)}" stroke="#F0E2C8" stroke-width="4" fill="none"/>')
        out.append(f'<path d="M{cam.s(XL, -1.3, (d0 + d1) / 2)} L{cam.s(XL, 0.25, (d0 + d1) / 2)} M{cam.s(XL, -0.5, d0)} L{cam.s(XL, -0.5, d1)}" stroke="#F0E2C8" stroke-width="3"/>')
        # the curtains tied back
        for dd in (d0 - 0.1, d1 + 0.1):
            out.append(quad(cam, [(XL + 0.02, -1.55, dd - 0.15), (XL + 0.02, -1.55, dd + 0.15), (XL + 0.02, 0.6, dd + 0.1), (XL + 0.02, 0.6, dd - 0.1)], '#8E2E3A', 0.35, 1.2))
    # the lighthouse on its point, white with a red band, in the far window where the tables can see it
    lh = cam.p(XL, -0.3, 7.7)
    base = cam.p(XL, -0.24, 7.7)
    out.append(f'<path d="M{base[0] - 3.5:.1f} {base[1]:.1f} L{lh[0] - 2:.1f} {lh[1] - 24:.1f} L{lh[0] + 2:.1f} {lh[1] - 24:.1f} L{base[0] + 3.5:.1f} {base[1]:.1f} Z" fill="#FBF6EA" stroke="#7E889E" stroke-width="0.8"/>'
               f'<path d="M{lh[0] - 2.8:.1f} {lh[1] - 13:.1f} h5.6 v4 h-5.6 Z" fill="#C94A4A"/><path d="M{lh[0] - 2.6:.1f} {lh[1] - 28:.1f} h5.2 v4 h-5.2 Z" fill="#4A3F55"/>'
               f'<path d="M{lh[0] - 3.5:.1f} {lh[1] - 28:.1f} L{lh[0]:.1f} {lh[1] - 32:.1f} L{lh[0] + 3.5:.1f} {lh[1] - 28:.1f} Z" fill="#C94A4A"/>')
    return '\n'.join(out), lh


def piano():
    """The upright piano in the back corner for the Sunday pianist: the lid down over the strings, the
    keys, the programme on its stand, the stool."""
    out = [block(cam, 2.8, XR - 0.02, 0.1, YF, 6.6, 8.1, '#3A2A2E', '#2A1E22', '#4A363A')]
    out.append(block(cam, 2.55, 2.8, 0.72, 0.78, 6.75, 7.95, '#F8F4EC', '#D8D0C4', '#3A2A2E', 1))
    keys = ''.join(f'<path d="M{cam.s(2.56, 0.72, 6.8 + 0.07 * k)} L{cam.s(2.79, 0.72, 6.8 + 0.07 * k)}"/>' for k in range(1, 17) if k % 7 not in (3, 0))
    out.append(f'<g stroke="#2A1E22" stroke-width="1.6">{keys}</g>')
    out.append(quad(cam, [(2.79, 0.28, 7.05), (2.79, 0.28, 7.55), (2.79, 0.6, 7.55), (2.79, 0.6, 7.05)], '#FBF6EA', 0.3, 0.8))
    out.append(label_run(cam, (2.785, 0.38, 7.5), (0, 0, -1), 'PROGRAMME', 0.05, '#8E2E3A'))
    out.append(block(cam, 2.05, 2.4, 0.95, 1.0, 7.05, 7.55, '#3A2A2E', '#2A1E22', '#3A2A2E', 1))
    for x, d in ((2.1, 7.1), (2.35, 7.1), (2.1, 7.5), (2.35, 7.5)):
        out.append(f'<path d="M{cam.s(x, 1.0, d)} L{cam.s(x, YF, d)}" stroke="#2A1E22" stroke-width="2"/>')
    return '\n'.join(out)


def bar():
    """The bar at the back with bottles, and the marlin mounted over it."""
    out = [block(cam, -2.8, 1.6, 0.3, YF, DF - 1.0, DF - 0.4, PANEL, PANEL_SH, PANEL)]
    out.append(block(cam, -2.9, 1.7, 0.25, 0.31, DF - 1.05, DF - 0.4, '#C9A24E', '#A8863E', '#C9A24E'))
    for y in (-0.5, -0.1):
        out.append(quad(cam, [(-2.6, y, DF - 0.01), (1.4, y, DF - 0.01), (1.4, y + 0.04, DF - 0.01), (-2.6, y + 0.04, DF - 0.01)], PANEL, 0.3, 1))
        for k in range(14):
            x = -2.5 + k * 0.28
            a = cam.p(x, y, DF - 0.03)
            s = cam.scale(DF)
            col = ['#3F8C4B', '#8E2E3A', '#E3A64E', '#9FB6C4'][k % 4]
            out.append(f'<rect x="{a[0] - 0.04 * s:.1f}" y="{a[1] - 0.28 * s:.1f}" width="{0.08 * s:.1f}" height="{0.28 * s:.1f}" rx="2" fill="{col}" stroke="{ink(col)}" stroke-width="0.8"/>'
                       f'<rect x="{a[0] - 0.015 * s:.1f}" y="{a[1] - 0.38 * s:.1f}" width="{0.03 * s:.1f}" height="{0.1 * s:.1f}" fill="{col}"/>')
    # the marlin
    c = cam.p(-0.5, -1.15, DF - 0.02)
    s = cam.scale(DF)
    out.append(f'<path d="M{c[0] - 1.3 * s:.1f} {c[1]:.1f} L{c[0] - 0.6 * s:.1f} {c[1] - 0.04 * s:.1f} C{c[0] - 0.3 * s:.1f} {c[1] - 0.3 * s:.1f} {c[0] + 0.5 * s:.1f} {c[1] - 0.3 * s:.1f} {c[0] + 0.9 * s:.1f} {c[1] - 0.05 * s:.1f} '
               f'L{c[0] + 1.2 * s:.1f} {c[1] - 0.3 * s:.1f} L{c[0] + 1.1 * s:.1f} {c[1]:.1f} L{c[0] + 1.2 * s:.1f} {c[1] + 0.3 * s:.1f} L{c[0] + 0.9 * s:.1f} {c[1] + 0.05 * s:.1f} C{c[0] + 0.5 * s:.1f} {c[1] + 0.25 * s:.1f} {c[0] - 0.3 * s:.1f} {c[1] + 0.2 * s:.1f} {c[0] - 0.6 * s:.1f} {c[1] + 0.04 * s:.1f} Z" fill="#4F7EB8" stroke="#2F5E98" stroke-width="{OUT}"/>'
               f'<path d="M{c[0] - 0.2 * s:.1f} {c[1] - 0.2 * s:.1f} L{c[0] + 0.1 * s:.1f} {c[1] - 0.55 * s:.1f} L{c[0] + 0.4 * s:.1f} {c[1] - 0.22 * s:.1f} Z" fill="#3F6AA0" stroke="#2F5E98" stroke-width="1.2"/>'
               f'<path d="M{c[0] - 0.5 * s:.1f} {c[1] + 0.08 * s:.1f} C{c[0]:.1f} {c[1] + 0.15 * s:.1f} {c[0] + 0.5 * s:.1f} {c[1] + 0.1 * s:.1f} {c[0] + 0.85 * s:.1f} {c[1] + 0.03 * s:.1f}" stroke="#BFE0F0" stroke-width="2" fill="none"/>'
               f'<circle cx="{c[0] - 0.45 * s:.1f}" cy="{c[1] - 0.03 * s:.1f}" r="{0.03 * s:.1f}" fill="#1E2238"/>')
    out.append(quad(cam, [(-1.2, -0.8, DF - 0.02), (0.2, -0.8, DF - 0.02), (0.2, -0.62, DF - 0.02), (-1.2, -0.62, DF - 0.02)], '#C9A24E', 0.35, 1))
    out.append(label(cam, (-0.5, -0.66, DF - 0.03), (1, 0, 0), "MARLIN'S", 0.14, '#5A3028', 800, 'middle'))
    return '\n'.join(out)


def table(xc, dc, r=0.55, near=False):
    s = cam.scale(dc)
    top = cam.p(xc, 0.72, dc)
    foot = cam.p(xc, YF, dc)
    rx, ry = r * s, r * 0.25 * s
    out = [f'<path d="M{top[0] - rx:.1f} {top[1]:.1f} L{top[0] - rx * 1.02:.1f} {top[1] + 0.55 * s:.1f} Q{top[0]:.1f} {top[1] + 0.65 * s:.1f} {top[0] + rx * 1.02:.1f} {top[1] + 0.55 * s:.1f} L{top[0] + rx:.1f} {top[1]:.1f} Z" fill="{CLOTH}" stroke="#C8BEB0" stroke-width="{OUT}"/>',
           f'<path d="M{top[0] - rx * 0.6:.1f} {top[1] + ry:.1f} L{top[0] - rx * 0.62:.1f} {top[1] + 0.6 * s:.1f} M{top[0] + rx * 0.5:.1f} {top[1] + ry:.1f} L{top[0] + rx * 0.52:.1f} {top[1] + 0.6 * s:.1f}" stroke="#E6DED2" stroke-width="2"/>',
           f'<ellipse cx="{top[0]:.1f}" cy="{top[1]:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="{CLOTH}" stroke="#C8BEB0" stroke-width="1.5"/>']
    # two plates, two glasses, the candle
    for dx in (-0.25, 0.25):
        p = (top[0] + dx * s, top[1] + (0.02 if dx < 0 else -0.02) * s)
        out.append(f'<ellipse cx="{p[0]:.1f}" cy="{p[1]:.1f}" rx="{0.14 * s:.1f}" ry="{0.04 * s:.1f}" fill="#FFFFFF" stroke="#C9A24E" stroke-width="1"/>')
        out.append(f'<path d="M{p[0] + 0.12 * s:.1f} {p[1] - 0.02 * s:.1f} l0 -{0.1 * s:.1f} l-{0.03 * s:.1f} -{0.06 * s:.1f} l{0.06 * s:.1f} 0 l-{0.03 * s:.1f} {0.06 * s:.1f}" stroke="#9FB6C4" stroke-width="1.2" fill="#E6F2F6"/>')
    out.append(f'<rect x="{top[0] - 0.02 * s:.1f}" y="{top[1] - 0.18 * s:.1f}" width="{0.04 * s:.1f}" height="{0.16 * s:.1f}" fill="#FBF6EA" stroke="#C8BEB0" stroke-width="0.8"/>'
               f'<ellipse cx="{top[0]:.1f}" cy="{top[1] - 0.22 * s:.1f}" rx="{0.015 * s:.1f}" ry="{0.035 * s:.1f}" fill="#FFD27A"/>')
    return '\n'.join(out), (top[0], top[1] - 0.22 * s, s)


def chair(xc, dc, facing):
    s = cam.scale(dc)
    seat = cam.p(xc, 0.95, dc)
    foot = cam.p(xc, YF, dc)
    w = 0.22 * s
    return (f'<path d="M{seat[0] - w * 0.8:.1f} {seat[1]:.1f} L{foot[0] - w * 0.85:.1f} {foot[1]:.1f} M{seat[0] + w * 0.8:.1f} {seat[1]:.1f} L{foot[0] + w * 0.85:.1f} {foot[1]:.1f}" stroke="{PANEL_SH}" stroke-width="{max(2, 0.03 * s):.1f}"/>'
            f'<rect x="{seat[0] - w:.1f}" y="{seat[1] - 0.06 * s:.1f}" width="{w * 2:.1f}" height="{0.08 * s:.1f}" rx="3" fill="#8E2E3A" stroke="#5A1E28" stroke-width="1.5"/>'
            f'<path d="M{seat[0] - w * 0.85:.1f} {seat[1] - 0.05 * s:.1f} L{seat[0] - w * 0.85:.1f} {seat[1] - 0.5 * s:.1f} Q{seat[0]:.1f} {seat[1] - 0.62 * s:.1f} {seat[0] + w * 0.85:.1f} {seat[1] - 0.5 * s:.1f} L{seat[0] + w * 0.85:.1f} {seat[1] - 0.05 * s:.1f}" fill="{PANEL}" stroke="{PANEL_SH}" stroke-width="1.5"/>'
            f'<rect x="{seat[0] - w * 0.6:.1f}" y="{seat[1] - 0.45 * s:.1f}" width="{w * 1.2:.1f}" height="{0.3 * s:.1f}" rx="4" fill="#8E2E3A"/>') if facing else ''


def chandelier():
    c = cam.p(0, -1.0, 4.2)
    s = cam.scale(4.2)
    out = [f'<path d="M{c[0]:.1f} {cam.p(0, YC, 4.2)[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#C9A24E" stroke-width="2"/>',
           f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 0.1 * s:.1f}" rx="{0.6 * s:.1f}" ry="{0.12 * s:.1f}" fill="none" stroke="#C9A24E" stroke-width="3"/>']
    glows = []
    for k in range(7):
        a = math.pi * k / 6
        x, y = c[0] + 0.6 * s * math.cos(a), c[1] + 0.1 * s + 0.12 * s * math.sin(a)
        out.append(f'<rect x="{x - 0.02 * s:.1f}" y="{y - 0.12 * s:.1f}" width="{0.04 * s:.1f}" height="{0.12 * s:.1f}" fill="#FBF6EA"/><ellipse cx="{x:.1f}" cy="{y - 0.15 * s:.1f}" rx="{0.015 * s:.1f}" ry="{0.035 * s:.1f}" fill="#FFD27A"/>')
        glows.append(glow(x, y - 0.15 * s, 0.35 * s, '0.7'))
    for k in range(5):
        x = c[0] + (k - 2) * 0.22 * s
        out.append(f'<path d="M{x:.1f} {c[1] + 0.12 * s:.1f} l0 {0.18 * s:.1f}" stroke="#E6F2F6" stroke-width="2"/><circle cx="{x:.1f}" cy="{c[1] + 0.32 * s:.1f}" r="{0.03 * s:.1f}" fill="#E6F2F6"/>')
    return '\n'.join(out), '\n'.join(glows)


def trolley():
    """The waiter's trolley at the lower left, a silver cloche on its top shelf."""
    out = ['<path d="M-10 1010 L250 1010 L240 1030 L-10 1030 Z" fill="#C9A24E" stroke="#8E7034" stroke-width="2"/>',
           '<path d="M-10 1160 L230 1160 L222 1178 L-10 1178 Z" fill="#C9A24E" stroke="#8E7034" stroke-width="2"/>',
           '<path d="M226 1030 L216 1300 M60 1030 L56 1300" stroke="#8E7034" stroke-width="7"/>',
           '<path d="M40 1010 C40 900 220 900 220 1010 Z" fill="#D8DCE4" stroke="#8E96AC" stroke-width="2"/>',
           '<path d="M80 960 C100 930 140 925 160 930" stroke="#FFFFFF" stroke-width="6" fill="none" opacity="0.8"/>',
           '<circle cx="130" cy="902" r="10" fill="#D8DCE4" stroke="#8E96AC" stroke-width="2"/>',
           '<path d="M20 1010 L250 1010" stroke="#FBF8F2" stroke-width="5"/>']
    return '\n'.join(out)


def lamps():
    out, glows = [], []
    for x in (XL, XR):
        for d in (2.2, 4.4, 6.6):
            if x == XL:
                continue
            a = cam.p(x, -0.7, d)
            s = cam.scale(d)
            out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} l-{0.15 * s:.1f} 0" stroke="#C9A24E" stroke-width="2"/>'
                       f'<path d="M{a[0] - 0.3 * s:.1f} {a[1] + 0.05 * s:.1f} L{a[0] - 0.22 * s:.1f} {a[1] - 0.18 * s:.1f} L{a[0] - 0.08 * s:.1f} {a[1] - 0.18 * s:.1f} L{a[0]:.1f} {a[1] + 0.05 * s:.1f} Z" fill="#F6E2B0" stroke="#C9A24E" stroke-width="1.2"/>')
            glows.append(glow(a[0] - 0.15 * s, a[1] - 0.05 * s, 0.9 * s, '0.55'))
    return '\n'.join(out), '\n'.join(glows)


def daylight():
    """The late morning falling in through the windows: a pale glow round each and its patch on the carpet."""
    out = []
    for d0, d1 in ((2.6, 4.0), (4.8, 6.2), (7.0, 8.2)):
        out.append(poly(cam.poly([(XL, YF, d0), (XL, YF, d1), (XL + 1.6, YF, d1 + 0.3), (XL + 1.6, YF, d0 + 0.3)]), '#FFF4DA', extra='opacity="0.14"'))
        c = cam.p(XL, -0.6, (d0 + d1) / 2)
        out.append(glow(c[0], c[1], 0.9 * cam.scale((d0 + d1) / 2), '0.35'))
    return '\n'.join(out)


def scene():
    w, lh = windows()
    lp, lg = lamps()
    ch, cg = chandelier()
    t_far, c1 = table(1.6, 6.2)
    t_mid, c2 = table(-1.6, 4.4)
    t_near, c3 = table(1.5, 3.0)
    body = [shell(), w, bar(), piano(), lp,
            chair(1.6, 6.7, True), t_far, chair(-1.6, 4.9, True), t_mid, chair(1.5, 3.5, True), t_near, ch, trolley(),
            '<rect width="720" height="1280" fill="#3A2040" opacity="0.08" style="mix-blend-mode:multiply"/>',
            daylight(), lg, cg, ''.join(glow(x, y, 0.5 * s, '0.9') for x, y, s in (c1, c2, c3)),
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.5" stop-color="#2A1828" stop-opacity="0"/><stop offset="1" stop-color="#2A1828" stop-opacity="0.28"/>
    </radialGradient>'''
    return svg_doc("Marlin's on Old Quay: white cloths and candles, the harbour through tall windows", defs, '\n'.join(body))


def marlins_light(mist):
    p = light(1, 0, 1)
    p['mist_op'] = mist
    return p


write('02050', scene(), variants('02050', False, False, False, lambda h, s, w: marlins_light(0)) + [('b02050_mist', marlins_light(1))],
      "Marlin's, the restaurant on Old Quay: late morning, the harbour bright through the windows and candles lit on the tables; b02050_mist is a midday of sea mist, boats' lights in the grey.")
