"""Café Halfmoon inside: from the door end, the counter along the back with cakes under glass domes
and the half-moon over the coffee machine, the piano nobody may play on the right, mismatched chairs
at little tables, and the front windows on the left onto Crescent Row with the bell over the door."""
from kit import *
import math

cam = Cam(360, 590, 640)
XL, XR, YC, YF, DF = -3.0, 3.3, -1.55, 1.45, 7.0

PLASTER, PLASTER_SH = '#F4E7D2', '#E6D4BA'
PANEL = '#34456E'
WOOD, WOOD_SH = '#C98E5E', '#A8744C'
FLOOR, FLOOR_SH = '#D9A878', '#C08E62'


def shell():
    out = [room_shell(cam, XL, XR, YC, YF, DF, (PLASTER_SH, PLASTER, PLASTER_SH), FLOOR, '#F6EEDF')]
    out.append(boards(cam, XL, XR, YF, 0.5, DF, 0.4, FLOOR_SH))
    out.append(boards(cam, XL, XR, YC, 0.5, DF, 0.9, '#E6D8C0', along=False))
    # the navy wainscot round the room, below a cream rail
    for x in (XL, XR):
        out.append(quad(cam, [(x, 0.45, 0.5), (x, 0.45, DF), (x, YF, DF), (x, YF, 0.5)], PANEL, 0.3))
        out.append(quad(cam, [(x, 0.4, 0.5), (x, 0.4, DF), (x, 0.47, DF), (x, 0.47, 0.5)], '#F6EEDF', 0.2, 1))
    out.append(quad(cam, [(XL, 0.45, DF), (XR, 0.45, DF), (XR, YF, DF), (XL, YF, DF)], PANEL, 0.3))
    return '\n'.join(out)


def windows():
    """The front windows on the left: the arcade outside, the café's name backwards on the glass."""
    out = []
    for d0, d1 in ((2.4, 3.8), (4.0, 5.4)):
        out.append(quad(cam, [(XL, -1.1, d0), (XL, -1.1, d1), (XL, 0.4, d1), (XL, 0.4, d0)], '#BFD6E4', 0.35))
        # across the street: shop fronts and a striped awning, hazy through the glass
        out.append(quad(cam, [(XL, -0.2, d0), (XL, -0.2, d1), (XL, 0.4, d1), (XL, 0.4, d0)], '#E3A64E', 0.2, 1).replace('/>', ' opacity="0.5"/>'))
        out.append(quad(cam, [(XL, -0.55, d0), (XL, -0.55, d1), (XL, -0.25, d1), (XL, -0.25, d0)], '#E36B5E', 0.2, 1).replace('/>', ' opacity="0.55"/>'))
        out.append(quad(cam, [(XL, -1.1, d0 + 0.3), (XL, -1.1, d0 + 0.7), (XL, 0.4, d0 + 1.4), (XL, 0.4, d0 + 1.0)], '#FFFFFF', extra='opacity="0.35"'))
        for dd in (d0, (d0 + d1) / 2, d1):
            out.append(f'<path d="M{cam.s(XL, -1.1, dd)} L{cam.s(XL, 0.4, dd)}" stroke="#F6EEDF" stroke-width="{max(2, 0.05 * cam.scale(dd)):.1f}"/>')
        out.append(quad(cam, [(XL, 0.4, d0 - 0.05), (XL, 0.4, d1 + 0.05), (XL + 0.2, 0.45, d1 + 0.05), (XL + 0.2, 0.45, d0 - 0.05)], '#F6EEDF', 0.3))
    out.append(label_run(cam, (XL + 0.01, -0.75, 5.2), (0, 0, -1), 'NOOMFLAH', 0.2, '#F6D77A'))
    # the door at the far end of the front wall, the bell on its bracket
    out.append(quad(cam, [(XL, -0.85, 0.6), (XL, -0.85, 0.7), (XL, YF, 0.7), (XL, YF, 0.6)], '#6F9E7E', 0.35))
    out.append(quad(cam, [(XL, -0.7, 5.9), (XL, -0.7, 6.5), (XL, 0.3, 6.5), (XL, 0.3, 5.9)], '#BFD6E4', 0.35))
    b = cam.p(XL + 0.25, -0.98, 5.8)
    s = cam.scale(5.8)
    out.append(f'<path d="M{cam.s(XL, -1.02, 5.8)} L{b[0]:.1f} {b[1] - 0.04 * s:.1f}" stroke="#4A3F55" stroke-width="2"/>'
               f'<path d="M{b[0] - 0.08 * s:.1f} {b[1] + 0.1 * s:.1f} Q{b[0] - 0.08 * s:.1f} {b[1] - 0.06 * s:.1f} {b[0]:.1f} {b[1] - 0.06 * s:.1f} Q{b[0] + 0.08 * s:.1f} {b[1] - 0.06 * s:.1f} {b[0] + 0.08 * s:.1f} {b[1] + 0.1 * s:.1f} Z" fill="#E8C36A" stroke="#A8863E" stroke-width="1.2"/>')
    return '\n'.join(out)


def counter():
    """The counter along the back: cakes under glass domes, the till, the coffee machine, shelves of cups."""
    out = []
    d0, d1 = DF - 1.3, DF - 0.7
    # shelves and the menu board on the back wall
    for y in (-0.95, -0.5):
        out.append(quad(cam, [(-0.4, y, DF - 0.01), (3.0, y, DF - 0.01), (3.0, y + 0.04, DF - 0.01), (-0.4, y + 0.04, DF - 0.01)], WOOD_SH, 0.3, 1))
        for k in range(9):
            x = -0.25 + k * 0.36
            c = ['#FBF6EA', '#E58FB0', '#8FB0C8', '#F6D77A'][k % 4]
            a, b = cam.p(x, y - 0.16, DF - 0.05), cam.p(x + 0.18, y, DF - 0.05)
            out.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" rx="2" fill="{c}" stroke="{ink(c)}" stroke-width="1"/>')
    # the corner window onto Crescent Row: the arcade's shop fronts and lights across the way
    wx0, wx1 = -2.9, -0.7
    out.append(quad(cam, [(wx0, -1.15, DF - 0.01), (wx1, -1.15, DF - 0.01), (wx1, 0.45, DF - 0.01), (wx0, 0.45, DF - 0.01)], '#BFD6E4', 0.35))
    out.append(quad(cam, [(wx0, -0.3, DF - 0.02), (wx1, -0.3, DF - 0.02), (wx1, 0.45, DF - 0.02), (wx0, 0.45, DF - 0.02)], '#E3A64E', 0.2, 1).replace('/>', ' opacity="0.45"/>'))
    for k in range(6):
        x0 = wx0 + k * (wx1 - wx0) / 6
        out.append(quad(cam, [(x0, -0.6, DF - 0.02), (x0 + (wx1 - wx0) / 6, -0.6, DF - 0.02), (x0 + (wx1 - wx0) / 6, -0.3, DF - 0.02), (x0, -0.3, DF - 0.02)], '#E36B5E' if k % 2 == 0 else '#FBF6EA', 0.2, 0.8).replace('/>', ' opacity="0.6"/>'))
    arch = ' '.join(cam.s(wx0 + (wx1 - wx0) * k / 12, -0.9 - 0.2 * math.sin(math.pi * k / 12), DF - 0.02).replace(',', ' ') for k in range(13))
    out.append(f'<path d="M{arch}" stroke="#4E5B7A" stroke-width="2" fill="none" opacity="0.6"/>')
    out.append(quad(cam, [(wx0 + 0.2, -1.15, DF - 0.02), (wx0 + 0.6, -1.15, DF - 0.02), (wx0 + 1.2, 0.45, DF - 0.02), (wx0 + 0.8, 0.45, DF - 0.02)], '#FFFFFF', extra='opacity="0.3"'))
    out.append(f'<path d="M{cam.s((wx0 + wx1) / 2, -1.15, DF - 0.02)} L{cam.s((wx0 + wx1) / 2, 0.45, DF - 0.02)} M{cam.s(wx0, -0.55, DF - 0.02)} L{cam.s(wx1, -0.55, DF - 0.02)}" stroke="#F6EEDF" stroke-width="4"/>')
    out.append(quad(cam, [(wx0, -1.15, DF - 0.01), (wx1, -1.15, DF - 0.01), (wx1, 0.45, DF - 0.01), (wx0, 0.45, DF - 0.01)], 'none', extra='stroke="#F6EEDF" stroke-width="5"'))
    out.append(label(cam, ((wx0 + wx1) / 2, -0.75, DF - 0.03), (-1, 0, 0), 'CAFÉ HALFMOON', 0.13, '#C9A24E', 800, 'middle'))
    # the menu board on the left wall by the counter
    out.append(quad(cam, [(XL, -1.05, 5.5), (XL, -1.05, 6.8), (XL, -0.05, 6.8), (XL, -0.05, 5.5)], '#3E4A3E', 0.35))
    out.append(label_run(cam, (XL + 0.01, -0.8, 5.65), (0, 0, 1), 'TODAY', 0.16, '#F4F1EA'))
    for i, line in enumerate(('SCONES 200', 'MOON CAKE 350', 'COCOA 250')):
        out.append(label_run(cam, (XL + 0.01, -0.55 + i * 0.17, 5.65), (0, 0, 1), line, 0.1, '#F4F1EA', 600))
    # the half-moon over the coffee machine
    c = cam.p(1.3, -1.25, DF - 0.02)
    r = 0.28 * cam.scale(DF)
    out.append(f'<path d="M{c[0]:.1f} {c[1] - r:.1f} A{r:.1f} {r:.1f} 0 0 0 {c[0]:.1f} {c[1] + r:.1f} Z" fill="#F6D77A" stroke="#C9A24E" stroke-width="1.5"/>'
               f'<path d="M{c[0]:.1f} {c[1] - r:.1f} A{r:.1f} {r:.1f} 0 0 1 {c[0]:.1f} {c[1] + r:.1f} Z" fill="#34456E" stroke="#26324F" stroke-width="1.5"/>')
    # the counter itself
    out.append(block(cam, -3.2, 3.2, 0.45, YF, d0, d1, WOOD, WOOD_SH, WOOD))
    out.append(block(cam, -3.3, 3.3, 0.4, 0.46, d0 - 0.05, d1, '#F4F1EA', '#DCD6CC', '#E6E0D6'))
    for k in range(8):
        x = -3.0 + k * 0.8
        out.append(quad(cam, [(x + 0.1, 0.6, d0 - 0.01), (x + 0.7, 0.6, d0 - 0.01), (x + 0.7, 1.3, d0 - 0.01), (x + 0.1, 1.3, d0 - 0.01)], WOOD_SH, 0.3, 1))
    # cakes under glass domes on the counter
    for x, col in ((-2.6, '#F3B8C8'), (-1.7, '#F6E2B0'), (-0.8, '#C9906A')):
        base = cam.p(x, 0.4, d0 + 0.25)
        s = cam.scale(d0 + 0.25)
        out.append(f'<ellipse cx="{base[0]:.1f}" cy="{base[1]:.1f}" rx="{0.26 * s:.1f}" ry="{0.05 * s:.1f}" fill="#F4F1EA" stroke="#B9B2A8" stroke-width="1"/>'
                   f'<rect x="{base[0] - 0.17 * s:.1f}" y="{base[1] - 0.16 * s:.1f}" width="{0.34 * s:.1f}" height="{0.15 * s:.1f}" rx="3" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                   f'<rect x="{base[0] - 0.17 * s:.1f}" y="{base[1] - 0.16 * s:.1f}" width="{0.34 * s:.1f}" height="{0.04 * s:.1f}" rx="2" fill="#FFFFFF" opacity="0.8"/>'
                   f'<circle cx="{base[0]:.1f}" cy="{base[1] - 0.19 * s:.1f}" r="{0.03 * s:.1f}" fill="#E04A4A"/>'
                   f'<path d="M{base[0] - 0.24 * s:.1f} {base[1]:.1f} L{base[0] - 0.24 * s:.1f} {base[1] - 0.2 * s:.1f} A{0.24 * s:.1f} {0.2 * s:.1f} 0 0 1 {base[0] + 0.24 * s:.1f} {base[1] - 0.2 * s:.1f} L{base[0] + 0.24 * s:.1f} {base[1]:.1f}" fill="#E6F2F6" fill-opacity="0.35" stroke="#9FB6C4" stroke-width="1.2"/>'
                   f'<path d="M{base[0] - 0.14 * s:.1f} {base[1] - 0.3 * s:.1f} Q{base[0] - 0.05 * s:.1f} {base[1] - 0.37 * s:.1f} {base[0] + 0.05 * s:.1f} {base[1] - 0.36 * s:.1f}" stroke="#FFFFFF" stroke-width="2" fill="none"/>'
                   f'<circle cx="{base[0]:.1f}" cy="{base[1] - 0.42 * s:.1f}" r="{0.03 * s:.1f}" fill="#9FB6C4"/>')
    # the till and the coffee machine
    out.append(block(cam, 0.1, 0.6, 0.12, 0.4, d0 + 0.1, d0 + 0.45, '#6F9E7E', '#5E8E6E', '#6F9E7E'))
    out.append(block(cam, 0.9, 1.8, -0.2, 0.4, d0 + 0.1, d0 + 0.5, '#C9CED8', '#A9B0BE', '#D8DCE4'))
    out.append(block(cam, 1.05, 1.65, -0.12, 0.05, d0 + 0.09, d0 + 0.1, '#4A3F55', '#4A3F55', '#4A3F55'))
    out.append(label(cam, (1.35, -0.02, d0 + 0.08), (1, 0, 0), 'HALFMOON', 0.07, '#F6D77A', 800, 'middle'))
    return '\n'.join(out)


def piano():
    """The upright piano on the right wall, a card on its lid: nobody may play it."""
    x, d0, d1 = XR, 4.3, 5.9
    out = [block(cam, x - 0.6, x, -0.15, YF, d0, d1, '#5A3E3A', '#4A3230', '#5A3E3A')]
    out.append(quad(cam, [(x - 0.6, 0.35, d0), (x - 0.6, 0.35, d1), (x - 0.9, 0.4, d1), (x - 0.9, 0.4, d0)], '#4A3230', 0.3))
    keys = ''.join(f'<path d="M{cam.s(x - 0.6, 0.36, d0 + 0.08 + k * 0.055)} L{cam.s(x - 0.88, 0.4, d0 + 0.08 + k * 0.055)}"/>' for k in range(26))
    out.append(quad(cam, [(x - 0.62, 0.34, d0 + 0.05), (x - 0.62, 0.34, d1 - 0.05), (x - 0.88, 0.39, d1 - 0.05), (x - 0.88, 0.39, d0 + 0.05)], '#FBF6EA', 0.3, 1))
    out.append(f'<g stroke="#B9B2A8" stroke-width="1">{keys}</g>')
    out.append(block(cam, x - 0.55, x - 0.52, -0.4, -0.15, d0 + 0.5, d0 + 0.9, '#FBF6EA', '#E6E0D6', '#FBF6EA', 0.4, 1))
    out.append(label_run(cam, (x - 0.56, -0.22, d0 + 0.88), (0, 0, -1), 'PLEASE', 0.06, '#C94A4A'))
    # a vase and a framed photo of the bay above it
    out.append(quad(cam, [(XR, -1.2, d0 + 0.3), (XR, -1.2, d1 - 0.3), (XR, -0.5, d1 - 0.3), (XR, -0.5, d0 + 0.3)], WOOD, 0.35))
    out.append(quad(cam, [(XR, -1.12, d0 + 0.38), (XR, -1.12, d1 - 0.38), (XR, -0.58, d1 - 0.38), (XR, -0.58, d0 + 0.38)], '#8FC0DA', 0.3, 1))
    out.append(quad(cam, [(XR, -0.8, d0 + 0.38), (XR, -0.8, d1 - 0.38), (XR, -0.58, d1 - 0.38), (XR, -0.58, d0 + 0.38)], '#4F86B8', 0.3, 1))
    return '\n'.join(out)


def table(xc, dc, chairs):
    out = []
    s = cam.scale(dc)
    top = cam.p(xc, 0.7, dc)
    foot = cam.p(xc, YF, dc)
    out.append(f'<ellipse cx="{foot[0] + 0.15 * s:.1f}" cy="{foot[1]:.1f}" rx="{0.45 * s:.1f}" ry="{0.1 * s:.1f}" fill="#6A4E5A" opacity="0.25"/>')
    for x, col, kind in chairs:
        out.append(chair(xc + x, dc + 0.05, col, kind))
    out.append(f'<rect x="{top[0] - 0.03 * s:.1f}" y="{top[1]:.1f}" width="{0.06 * s:.1f}" height="{foot[1] - top[1]:.1f}" fill="#4A3F55"/>'
               f'<ellipse cx="{foot[0]:.1f}" cy="{foot[1]:.1f}" rx="{0.2 * s:.1f}" ry="{0.04 * s:.1f}" fill="#4A3F55"/>'
               f'<ellipse cx="{top[0]:.1f}" cy="{top[1]:.1f}" rx="{0.38 * s:.1f}" ry="{0.09 * s:.1f}" fill="#FBF6EA" stroke="{ink("#FBF6EA", 0.4)}" stroke-width="{OUT}"/>'
               f'<path d="M{top[0] - 0.38 * s:.1f} {top[1]:.1f} a{0.38 * s:.1f} {0.09 * s:.1f} 0 0 0 {0.76 * s:.1f} 0 l0 {0.03 * s:.1f} a{0.38 * s:.1f} {0.09 * s:.1f} 0 0 1 -{0.76 * s:.1f} 0 z" fill="#DCD6CC"/>'
               # a cup and a little vase of flowers
               f'<rect x="{top[0] - 0.12 * s:.1f}" y="{top[1] - 0.08 * s:.1f}" width="{0.07 * s:.1f}" height="{0.07 * s:.1f}" rx="2" fill="#FBF6EA" stroke="#9AA2B6" stroke-width="1"/>'
               f'<rect x="{top[0] + 0.08 * s:.1f}" y="{top[1] - 0.12 * s:.1f}" width="{0.05 * s:.1f}" height="{0.11 * s:.1f}" rx="2" fill="#8FC0DA" stroke="#5E86A8" stroke-width="1"/>'
               f'<circle cx="{top[0] + 0.105 * s:.1f}" cy="{top[1] - 0.15 * s:.1f}" r="{0.035 * s:.1f}" fill="#F48FB1"/>')
    return '\n'.join(out)


def chair(xc, dc, col, kind):
    """No two chairs match: a bentwood, a painted ladder-back, a little armchair."""
    s = cam.scale(dc)
    seat = cam.p(xc, 0.95, dc)
    foot = cam.p(xc, YF, dc)
    w = 0.2 * s
    out = [f'<path d="M{seat[0] - w * 0.8:.1f} {seat[1]:.1f} L{foot[0] - w * 0.9:.1f} {foot[1]:.1f} M{seat[0] + w * 0.8:.1f} {seat[1]:.1f} L{foot[0] + w * 0.9:.1f} {foot[1]:.1f}" stroke="{ink(col, 0.2)}" stroke-width="{max(2, 0.03 * s):.1f}"/>']
    if kind == 'arm':
        out.append(f'<rect x="{seat[0] - w * 1.1:.1f}" y="{seat[1] - 0.45 * s:.1f}" width="{w * 2.2:.1f}" height="{0.55 * s:.1f}" rx="{w * 0.4:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}"/>'
                   f'<rect x="{seat[0] - w * 0.85:.1f}" y="{seat[1] - 0.05 * s:.1f}" width="{w * 1.7:.1f}" height="{0.1 * s:.1f}" rx="3" fill="{mix(col, "#FFFFFF", 0.2)}"/>')
    elif kind == 'ladder':
        for k in range(3):
            out.append(f'<rect x="{seat[0] - w * 0.8:.1f}" y="{seat[1] - 0.45 * s + k * 0.12 * s:.1f}" width="{w * 1.6:.1f}" height="{0.05 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="1"/>')
        out.append(f'<path d="M{seat[0] - w * 0.8:.1f} {seat[1] - 0.5 * s:.1f} L{seat[0] - w * 0.8:.1f} {seat[1]:.1f} M{seat[0] + w * 0.8:.1f} {seat[1] - 0.5 * s:.1f} L{seat[0] + w * 0.8:.1f} {seat[1]:.1f}" stroke="{ink(col, 0.2)}" stroke-width="{max(2, 0.035 * s):.1f}"/>'
                   f'<rect x="{seat[0] - w:.1f}" y="{seat[1] - 0.03 * s:.1f}" width="{w * 2:.1f}" height="{0.06 * s:.1f}" rx="2" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}"/>')
    else:
        out.append(f'<path d="M{seat[0] - w * 0.8:.1f} {seat[1]:.1f} L{seat[0] - w * 0.8:.1f} {seat[1] - 0.3 * s:.1f} A{w * 0.8:.1f} {0.2 * s:.1f} 0 0 1 {seat[0] + w * 0.8:.1f} {seat[1] - 0.3 * s:.1f} L{seat[0] + w * 0.8:.1f} {seat[1]:.1f}" stroke="{col}" stroke-width="{max(2.5, 0.04 * s):.1f}" fill="none"/>'
                   f'<ellipse cx="{seat[0]:.1f}" cy="{seat[1]:.1f}" rx="{w:.1f}" ry="{0.05 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="{OUT}"/>')
    return '\n'.join(out)


def near_table():
    """The corner of our own table at the bottom right: a mug of cocoa and a slice of moon cake."""
    c = (560, 1200)
    out = [f'<ellipse cx="{c[0]}" cy="{c[1] + 40}" rx="330" ry="95" fill="#A8744C"/>'
           f'<ellipse cx="{c[0]}" cy="{c[1]}" rx="330" ry="95" fill="#FBF6EA" stroke="{ink("#FBF6EA", 0.4)}" stroke-width="{OUT}"/>'
           f'<ellipse cx="{c[0]}" cy="{c[1]}" rx="300" ry="80" fill="none" stroke="#E6D8C0" stroke-width="3"/>']
    # the cocoa, a saucer and a plate with a slice of cake
    out.append('<ellipse cx="430" cy="1158" rx="70" ry="20" fill="#F4F1EA" stroke="#B9B2A8" stroke-width="2"/>'
               '<path d="M392 1080 L396 1150 Q430 1166 464 1150 L468 1080 Z" fill="#6F9E7E" stroke="#4E7A5E" stroke-width="2"/>'
               '<ellipse cx="430" cy="1080" rx="38" ry="10" fill="#8A5A3E" stroke="#4E7A5E" stroke-width="2"/>'
               '<ellipse cx="424" cy="1078" rx="14" ry="4" fill="#FBF6EA" opacity="0.9"/>'
               '<path d="M468 1094 C492 1094 492 1132 466 1132" stroke="#4E7A5E" stroke-width="7" fill="none"/>'
               '<path d="M414 1058 C406 1044 420 1036 412 1022 M440 1060 C432 1046 446 1038 438 1024" stroke="#FFFFFF" stroke-width="3" fill="none" opacity="0.6"/>')
    out.append('<ellipse cx="600" cy="1180" rx="92" ry="26" fill="#F4F1EA" stroke="#B9B2A8" stroke-width="2"/>'
               '<path d="M560 1168 L640 1168 L610 1128 Z" fill="#F6E2B0" stroke="#C9A24E" stroke-width="2"/>'
               '<path d="M560 1168 L640 1168 L640 1150 L610 1112 L560 1150 Z" fill="#F6E2B0" stroke="#C9A24E" stroke-width="2"/>'
               '<path d="M560 1150 L610 1112 L640 1150" fill="none" stroke="#FBF6EA" stroke-width="5"/>'
               '<path d="M562 1160 L638 1160" stroke="#E3A64E" stroke-width="3"/>'
               '<path d="M650 1190 L700 1150" stroke="#B9B2A8" stroke-width="4" stroke-linecap="round"/>')
    return '\n'.join(out)


def beams():
    out = []
    for d in (1.2, 2.6, 4.0, 5.4):
        out.append(block(cam, XL, XR, YC, YC + 0.16, d, d + 0.22, '#A8744C', '#8E6040', '#B9835E', 0.35))
    return '\n'.join(out)


def pendants():
    out, glows = [], []
    for x, d in ((-1.6, 2.0), (1.4, 2.2), (-1.6, 4.4), (1.4, 4.6)):
        a = cam.p(x, YC, d)
        b = cam.p(x, -0.9, d)
        s = cam.scale(d)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#4A3F55" stroke-width="1.5"/>'
                   f'<path d="M{b[0] - 0.2 * s:.1f} {b[1] + 0.15 * s:.1f} Q{b[0]:.1f} {b[1] - 0.1 * s:.1f} {b[0] + 0.2 * s:.1f} {b[1] + 0.15 * s:.1f} Z" fill="#E3A64E" stroke="{ink("#E3A64E")}" stroke-width="1.5"/>'
                   f'<ellipse cx="{b[0]:.1f}" cy="{b[1] + 0.16 * s:.1f}" rx="{0.08 * s:.1f}" ry="{0.03 * s:.1f}" fill="#FFF2C4"/>')
        glows.append(glow(b[0], b[1] + 0.2 * s, 0.9 * s, '0.55'))
    return '\n'.join(out), '\n'.join(glows)


def scene():
    pend, glows = pendants()
    body = [shell(), beams(), windows(), counter(), piano(),
            table(-1.8, 4.6, [(-0.5, '#E58FB0', 'bent'), (0.5, '#6F9E7E', 'ladder')]),
            table(1.7, 3.5, [(-0.5, '#4F7EB8', 'ladder'), (0.5, '#E3A64E', 'arm')]),
            table(-1.6, 2.6, [(0.55, '#C98E5E', 'arm'), (-0.5, '#8FB0C8', 'bent')]),
            near_table(),
            pend,
            '<rect width="720" height="1280" fill="#FFE8C8" opacity="0.12" style="mix-blend-mode:multiply"/>',
            glows,
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.22"/>
    </radialGradient>'''
    return svg_doc('Café Halfmoon inside: the counter, the cakes, the piano and the front windows', defs, '\n'.join(body))


write('10120', scene(), variants('10120', False, False, False, lambda h, s, w: light(h, w, s)),
      'Café Halfmoon inside, one picture: the cakes under their domes, the piano, the mismatched chairs.')
