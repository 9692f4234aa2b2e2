"""The heroines' own rooms, and a room at the harbour hospital. Rosalind's: a papery room in the
bookbinder's house, shelves to the ceiling, a writing desk under the window, a clock, a quill pin in a
jar. Juno's: the room over the bicycle shop, medals and a belt on the wall, rag dolls on the shelf, a
skipping rope on the bedpost. Ottilie's: two monitors and a drawing tablet, a moon-rabbit poster, a
shortwave radio, fairy lights. The hospital room: the bed by the window over the harbour, flowers, a
get-well card."""
from kit import *
from outdoors import stext
from interior import Room, bay_view, clip, vignette, rect
import random

cam = Cam(360, 600, 440)


def window_back(room, x0, x1, top, bot, frame, seed=5):
    a, b = cam.p(x0, top, room.df), cam.p(x1, bot, room.df)
    hz = a[1] + (b[1] - a[1]) * 0.55
    out = [clip(f'win{seed}', f'M{a[0]:.1f} {a[1]:.1f} H{b[0]:.1f} V{b[1]:.1f} H{a[0]:.1f} Z'),
           f'<g clip-path="url(#win{seed})">' + bay_view(a[0], a[1], b[0] - a[0], b[1] - a[1], hz, seed=seed) + '</g>',
           room.sash_back(x0, x1, top, bot, frame, 2, None, 0.06)]
    return out


def bed(room, x0, x1, d0, d1, cover, pillow='#FBF6EA'):
    y = room.yf
    out = [room.box(x0 - 0.02, x1 + 0.02, y - 1.0, y, d1, d1 + 0.08, '#C89A6A', '#A87A52', '#C89A6A')]
    out.append(room.box(x0, x1, y - 0.45, y, d0, d1, cover, ink(cover, 0.15), cover))
    out.append(room.box(x0 + 0.1, x1 - 0.1, y - 0.6, y - 0.45, d1 - 0.6, d1 - 0.1, pillow, ink(pillow, 0.1), pillow))
    return '\n'.join(out)


def shelf_books(room, x, d0, d1, y, n, seed=1, side='left'):
    r = random.Random(seed)
    out = []
    dd = d0
    while dd < d1 - 0.1:
        w = r.uniform(0.06, 0.12)
        h = r.uniform(0.22, 0.32)
        col = r.choice(['#8E3A40', '#34456E', '#2E5A48', '#C9A24E', '#6E4A7A', '#E3B26E', '#FBF6EA'])
        out.append(poly(cam.poly([(x, y - h, dd), (x, y - h, dd + w), (x, y, dd + w), (x, y, dd)]), col, ink(col), 0.8))
        dd += w + 0.01
    return '\n'.join(out)


def pendant(room, x, d, shade, drop=0.7):
    """A lampshade hung from the ceiling on its flex; lit from dusk."""
    top = cam.p(x, room.yc, d)
    c = cam.p(x, room.yc + drop, d)
    s = cam.scale(d)
    return (f'<path d="M{top[0]:.1f} {top[1]:.1f} L{c[0]:.1f} {c[1]:.1f}" stroke="#4A4458" stroke-width="2"/>'
            f'<path d="M{c[0] - 0.12 * s:.1f} {c[1]:.1f} L{c[0] + 0.12 * s:.1f} {c[1]:.1f} L{c[0] + 0.26 * s:.1f} {c[1] + 0.22 * s:.1f} L{c[0] - 0.26 * s:.1f} {c[1] + 0.22 * s:.1f} Z" fill="{shade}" stroke="{ink(shade)}" stroke-width="2"/>'
            f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 0.22 * s:.1f}" rx="{0.26 * s:.1f}" ry="{0.04 * s:.1f}" fill="#FFF2C4" opacity="0.8"/>')


def rosalind():
    room = Room(cam, -2.2, 2.2, -1.5, 1.5, 4.6, 0.6)
    out = [room.shell('#F2E6D0', '#E2D2B8', '#B8906A', '#F8F0E2')]
    out.append(room.boards(8, '#9A7650'))
    out += window_back(room, -0.8, 0.8, -1.1, 0.3, '#FBF6EA', 21)
    # shelves the whole left wall, books in rows
    for k in range(5):
        y = -1.2 + k * 0.5
        out.append(room.left(1.0, 4.4, y, y + 0.04, '#8A6A4A', 1.2, x=room.xl + 0.01))
        out.append(shelf_books(room, room.xl + 0.02, 1.0, 4.4, y, 30, k))
    # the writing desk under the window, a lamp, an open notebook, the quill pin in a jar
    out.append(room.box(-1.0, 1.0, 0.7, 0.76, 3.6, 4.5, '#A87A52', '#8A6040', '#A87A52'))
    out.append(room.box(-0.95, -0.85, 0.76, 1.5, 3.6, 3.7, '#8A6040', '#6E5038', '#8A6040'))
    out.append(room.box(0.85, 0.95, 0.76, 1.5, 3.6, 3.7, '#8A6040', '#6E5038', '#8A6040'))
    out.append(room.box(-0.4, 0.2, 0.68, 0.7, 3.8, 4.1, '#FBF6EA', '#E2DACE', '#FBF6EA', 1))
    out.append(room.line((-0.1, 0.68, 3.8), (-0.1, 0.68, 4.1), '#B8AC98', 1.5))
    out.append(room.box(0.5, 0.62, 0.5, 0.7, 3.9, 4.0, '#BFE0EC', '#9AC0D0', '#BFE0EC', 1))
    out.append(room.line((0.56, 0.5, 3.95), (0.66, 0.2, 3.95), '#3A4260', 2))
    out.append(room.box(-0.9, -0.7, 0.6, 0.7, 4.0, 4.2, '#34456E', '#23304E', '#34456E', 1))
    out.append(room.line((-0.8, 0.6, 4.1), (-0.8, 0.1, 4.1), '#34456E', 2) + room.line((-0.8, 0.1, 4.1), (-0.6, 0.0, 4.2), '#34456E', 2))
    # the clock on the right wall, a framed pressed flower, the bed along the right
    c = cam.p(room.xr - 0.01, -0.7, 2.6)
    s = cam.scale(2.6)
    out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.14 * s:.1f}" ry="{0.25 * s:.1f}" fill="#FBF6EA" stroke="#7E5A40" stroke-width="3"/><path d="M{c[0]:.1f} {c[1]:.1f} v{-0.16 * s:.1f} M{c[0]:.1f} {c[1]:.1f} l{0.06 * s:.1f} {0.04 * s:.1f}" stroke="#34456E" stroke-width="2"/>')
    out.append(room.right(3.2, 3.8, -1.0, -0.3, '#FBF6EA', 1.4, x=room.xr - 0.01))
    out.append(bed(room, 1.0, 2.2, 1.6, 3.6, '#B8C8E8'))
    out.append(room.box(-0.6, 0.6, 1.49, 1.5, 1.2, 2.6, '#C98A70', '#A87A52', '#C98A70', 1))
    out.append(pendant(room, 0.0, 2.4, '#E8C8A0'))
    return out


def juno():
    room = Room(cam, -2.3, 2.3, -1.4, 1.5, 4.8, 0.6)
    out = [room.shell('#DCEAF4', '#C8DAE8', '#C8A070', '#F4F8FA')]
    out.append(room.boards(9, '#A8804E'))
    out += window_back(room, -1.9, -0.3, -1.0, 0.4, '#FBF6EA', 22)
    # the far wall: the taekwondo belt and medals on a hook board, a poster of a runner
    out.append(room.back(0.3, 1.9, -1.1, -0.3, '#FBF6EA'))
    for i, col in enumerate(('#E3B85E', '#C9C0B2', '#C98A5E', '#E3B85E', '#E3B85E')):
        c = cam.p(0.5 + i * 0.3, -0.5, room.df)
        out.append(f'<path d="M{c[0] - 6:.1f} {c[1] - 40:.1f} L{c[0]:.1f} {c[1] - 8:.1f} L{c[0] + 6:.1f} {c[1] - 40:.1f}" stroke="{["#E36B5E", "#4FA6E3"][i % 2]}" stroke-width="5" fill="none"/><circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="10" fill="{col}" stroke="{ink(col)}" stroke-width="2"/>')
    out.append(room.line((0.4, -0.9, room.df - 0.01), (1.8, -0.9, room.df - 0.01), '#23304E', 10))
    out.append(room.line((1.8, -0.9, room.df - 0.01), (1.7, -0.6, room.df - 0.01), '#23304E', 8))
    # the shelf of rag dolls on the left wall, the chest of drawers
    out.append(room.left(1.4, 3.8, -0.3, -0.25, '#8A6A4A', 1.2, x=room.xl + 0.01))
    for k in range(5):
        d = 1.7 + k * 0.45
        c = cam.p(room.xl + 0.15, -0.42, d)
        s = cam.scale(d)
        col = ['#F3B8C8', '#8FCB7A', '#F6D24E', '#9A86D6', '#F4A66A'][k]
        out.append(f'<path d="M{c[0] - 0.08 * s:.1f} {c[1] + 0.15 * s:.1f} L{c[0]:.1f} {c[1] - 0.05 * s:.1f} L{c[0] + 0.08 * s:.1f} {c[1] + 0.15 * s:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.5"/><circle cx="{c[0]:.1f}" cy="{c[1] - 0.08 * s:.1f}" r="{0.06 * s:.1f}" fill="#F4D8B8" stroke="#B8A070" stroke-width="1"/>'
                   f'<path d="M{c[0] - 0.03 * s:.1f} {c[1] - 0.09 * s:.1f} h2 M{c[0] + 0.02 * s:.1f} {c[1] - 0.09 * s:.1f} h2" stroke="#3A2E4A" stroke-width="2"/><path d="M{c[0] - 0.02 * s:.1f} {c[1] - 0.05 * s:.1f} l{0.04 * s:.1f} 0" stroke="#3A2E4A" stroke-width="1" opacity="0.5"/>')
    out.append(room.sidebox(room.xl, room.xl + 0.5, 0.6, 1.5, 1.5, 3.2, '#F4EFE6', '#E8DCC8', '#F4EFE6'))
    # the bed on the right, a skipping rope over the bedpost, a football, dumbbells
    out.append(bed(room, 1.1, 2.3, 2.0, 4.2, '#E36B5E'))
    p = cam.p(1.1, 0.5, 4.25)
    out.append(f'<path d="M{p[0]:.1f} {p[1]:.1f} q-30 90 -10 160 M{p[0]:.1f} {p[1]:.1f} q20 100 -20 170" stroke="#4FA6E3" stroke-width="4" fill="none"/>')
    out.append('<circle cx="200" cy="1130" r="56" fill="#FBF6EA" stroke="#3A3A4E" stroke-width="3"/><path d="M200 1100 l26 16 l-10 30 h-32 l-10 -30 Z" fill="#3A3A4E"/>'
               '<rect x="420" y="1170" width="120" height="20" rx="6" fill="#6E6A86"/><circle cx="420" cy="1180" r="26" fill="#3A3A4E"/><circle cx="540" cy="1180" r="26" fill="#3A3A4E"/>')
    out.append(pendant(room, 0.0, 2.6, '#F6D24E'))
    # a poster of a runner breaking the tape on the left wall, a rug
    out.append(room.left(1.2, 2.2, -1.1, -0.4, '#4FA6E3', 1.4, x=room.xl + 0.01))
    out.append(room.floor(-0.8, 0.8, 1.6, 3.4, '#8FCB7A', 1.4, y=room.yf - 0.001))
    return out


def ottilie():
    room = Room(cam, -2.1, 2.1, -1.4, 1.5, 4.4, 0.6)
    out = [room.shell('#3E3A66', '#34305A', '#5E4E7A', '#2A2850')]
    # the window with the bay at night, the moon-rabbit poster beside it
    out += window_back(room, 0.3, 1.7, -1.0, 0.2, '#6E6A86', 23)
    out.append(room.back(-1.6, -0.5, -1.1, 0.0, '#1E2A58'))
    c = cam.p(-1.05, -0.65, room.df)
    s = cam.scale(room.df)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.28 * s:.1f}" fill="#FFF6D8"/><path d="M{c[0] - 8:.1f} {c[1] + 20:.1f} q-4 -30 4 -40 q6 14 2 34 M{c[0] + 8:.1f} {c[1] + 20:.1f} q2 -32 12 -38 q2 18 -6 36" fill="#FBF6EA" stroke="#B8B0C8" stroke-width="1.5"/><ellipse cx="{c[0]:.1f}" cy="{c[1] + 30:.1f}" rx="18" ry="14" fill="#FBF6EA" stroke="#B8B0C8" stroke-width="1.5"/>')
    out.append(stext(c[0], c[1] + 0.45 * s, 'MOON RABBIT', 0.1, '#F6D77A'))
    # the desk across the back with two monitors, the tablet, the shortwave radio
    out.append(room.box(-1.9, 1.9, 0.6, 0.66, 3.4, 4.35, '#6E5A8A', '#5E4A7A', '#7E6A9A'))
    for x0, col in ((-1.5, '#8FD0E8'), (-0.5, '#F3B8C8')):
        out.append(room.box(x0, x0 + 0.85, -0.1, 0.45, 3.9, 3.95, '#23233A', '#1A1A2E', '#23233A'))
        out.append(poly(cam.poly([(x0 + 0.05, -0.06, 3.89), (x0 + 0.8, -0.06, 3.89), (x0 + 0.8, 0.41, 3.89), (x0 + 0.05, 0.41, 3.89)]), col))
        out.append(room.line((x0 + 0.42, 0.45, 3.95), (x0 + 0.42, 0.6, 3.95), '#23233A', 4))
    out.append(room.line((-1.35, 0.05, 3.88), (-0.8, 0.05, 3.88), '#34456E', 3) + room.line((-1.35, 0.15, 3.88), (-0.9, 0.15, 3.88), '#34456E', 3))
    out.append(room.box(-0.9, -0.1, 0.58, 0.6, 3.5, 3.75, '#23233A', '#1A1A2E', '#34345A', 1))
    out.append(room.box(0.6, 1.5, 0.25, 0.6, 3.7, 4.0, '#A87A52', '#8A6040', '#C89A6A'))
    c = cam.p(0.8, 0.42, 3.69)
    out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="10" fill="#3A3A4E"/><rect x="{c[0] + 20:.1f}" y="{c[1] - 10:.1f}" width="50" height="16" fill="#F6D77A" opacity="0.9"/>')
    out.append(room.line((1.4, 0.25, 3.8), (1.6, -0.6, 3.8), '#C9C0B2', 2))
    # the beanbag and a blanket fort of two chairs and a dust sheet
    out.append('<path d="M40 1290 C20 1100 120 1020 260 1040 C360 1060 380 1180 360 1290 Z" fill="#4FA6E3" stroke="#34456E" stroke-width="3"/>')
    out.append('<path d="M440 1290 L470 960 Q560 920 660 960 L700 1290 Z" fill="#E8E0D2" stroke="#B8B0A8" stroke-width="3"/><path d="M520 1290 Q560 1100 600 1290 Z" fill="#34305A"/><path d="M470 960 L440 1290 M660 960 L700 1290" stroke="#A87A52" stroke-width="8"/>')
    # fairy lights along the top of the walls
    glows = []
    b1, g1 = string_lights(cam, (room.xl, -1.3, 1.0), (room.xl, -1.3, room.df), 10, 0.15)
    b2, g2 = string_lights(cam, (room.xl, -1.3, room.df), (room.xr, -1.3, room.df), 8, 0.2)
    b3, g3 = string_lights(cam, (room.xr, -1.3, room.df), (room.xr, -1.3, 1.0), 10, 0.15)
    out += [b1, b2, b3]
    glows += [g1, g2, g3, glow(*cam.p(-1.0, 0.2, 3.9), 200, '0.5')]
    return out, glows


def hospital():
    room = Room(cam, -2.4, 2.4, -1.4, 1.5, 5.0, 0.6)
    out = [room.shell('#EEF2EC', '#DCE4DC', '#C8D4D0', '#F8FAF8')]
    out.append(room.tiles(6, 0.6, '#B8C4C0'))
    out += window_back(room, -1.6, 1.0, -1.0, 0.5, '#FBF6EA', 24)
    # the curtain rail and a pale green curtain drawn back, the bed by the window
    out.append(room.line((room.xl, -1.3, 2.2), (room.xr, -1.3, 2.2), '#B8C4C0', 3))
    for x0 in (-2.4, -2.05, -1.7):
        out.append(poly(cam.poly([(x0, -1.3, 2.2), (x0 + 0.35, -1.3, 2.2), (x0 + 0.33, 1.1, 2.25), (x0 + 0.02, 1.1, 2.25)]), '#A8D0C0', '#7EA898', 1.5))
    out.append(room.box(-0.85, 1.65, 0.2, 1.5, 4.6, 4.66, '#C8D0D8', '#A8B0B8', '#C8D0D8'))
    out.append(room.box(-0.8, 1.6, 0.7, 0.85, 2.4, 4.6, '#FBF6EA', '#E2DACE', '#FBF6EA'))
    out.append(room.box(-0.8, 1.6, 0.55, 0.7, 2.6, 4.3, '#BFE0EC', '#9AC0D0', '#BFE0EC'))
    out.append(room.box(-0.6, 1.4, 0.4, 0.55, 3.9, 4.5, '#FBF6EA', '#E2DACE', '#FBF6EA'))
    for x in (-0.8, 1.6):
        out.append(room.line((x, 0.85, 2.4), (x, 1.5, 2.4), '#A8B0B8', 4))
    # the bedside cabinet: flowers in a vase, a get-well card, a jug of water
    out.append(room.box(1.8, 2.4, 0.5, 1.5, 3.6, 4.2, '#F4EFE6', '#E2DACE', '#F4EFE6'))
    c = cam.p(2.0, 0.5, 3.8)
    s = cam.scale(3.8)
    out.append(f'<path d="M{c[0] - 0.06 * s:.1f} {c[1]:.1f} L{c[0] - 0.08 * s:.1f} {c[1] - 0.25 * s:.1f} L{c[0] + 0.08 * s:.1f} {c[1] - 0.25 * s:.1f} L{c[0] + 0.06 * s:.1f} {c[1]:.1f} Z" fill="#BFE0EC" stroke="#7EA0B0" stroke-width="1.5"/>'
               + ''.join(f'<path d="M{c[0]:.1f} {c[1] - 0.25 * s:.1f} L{c[0] + dx * s:.1f} {c[1] - (0.5 + dy) * s:.1f}" stroke="#5E9A5A" stroke-width="2"/><circle cx="{c[0] + dx * s:.1f}" cy="{c[1] - (0.5 + dy) * s:.1f}" r="{0.05 * s:.1f}" fill="{col}"/>'
                         for dx, dy, col in ((-0.1, 0.0, '#F6D24E'), (0.05, 0.08, '#F3B8C8'), (0.12, -0.04, '#E36B5E'), (-0.02, -0.06, '#FBF6EA'))))
    out.append(poly(cam.poly([(2.15, 0.5, 3.75), (2.35, 0.5, 3.75), (2.35, 0.3, 3.8), (2.15, 0.3, 3.8)]), '#F6D77A', '#C9A24E', 1.5))
    out.append(stext(cam.p(2.25, 0.42, 3.75)[0], cam.p(2.25, 0.42, 3.75)[1], 'GET WELL', 0.1, '#8E3A40'))
    # the chair for visitors at the near left, the call button on its cord
    out.append(room.box(-2.0, -1.3, 0.9, 1.0, 1.6, 2.2, '#6EA898', '#5E9888', '#6EA898'))
    out.append(room.box(-2.0, -1.9, 0.1, 0.9, 1.6, 2.2, '#6EA898', '#5E9888', '#6EA898'))
    out.append(room.line((1.5, -1.4, 3.2), (1.5, 0.6, 3.2), '#B8B0A8', 1.5))
    out.append(room.lamp_strip(0.0, 2.0, 3.4))
    return out


def scene(bg, title, comment, body, glows=(), hour=1):
    svg = svg_doc(title, vignette(0.22), '\n'.join(body + [grade()] + list(glows) + ['<rect width="720" height="1280" fill="url(#vignette)"/>']))
    write(bg, svg, variants(bg, False, False, False, lambda h, s, w: light(hour, 0, 1)), comment)


scene('10550', 'Rosalind\'s room: shelves of books to the ceiling, the writing desk under the window, the clock',
      'Rosalind Aubrey\'s room on Bell Street: one picture, a summer afternoon.', rosalind())
scene('10551', 'Juno\'s room over the bicycle shop: medals and belt, rag dolls, the skipping rope, a football',
      'Juno Kettleby\'s room over the shop: one picture, a summer morning.', juno(), hour=0)
b, g = ottilie()
scene('10552', 'Ottilie\'s room: two monitors, the moon-rabbit poster, the shortwave radio, fairy lights, the blanket fort',
      'Ottilie Marlowe\'s room over the radio shop: one picture, at night with her screens and fairy lights on.', b, g, hour=3)
scene('10520', 'A room at the harbour hospital: the bed by the window over the bay, flowers, a get-well card',
      'A room at the harbour hospital: one picture, a summer afternoon.', hospital())
