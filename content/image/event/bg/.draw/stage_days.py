"""The park's other mornings round the open-air stage: painted boards by the steps, kites over the
green, the lost property box and the chairs stacked for the winter, the pie judges' table, children
on the grass for a story, a ghost walk with paper lanterns, dancing on the grass, spring pigeons and
the fire station's stalls. Each is
drawn in the camera of park_stage.py and faded in by its own parameter, so that a variant shows only
what its morning has."""
from kit import *
import math
import random

SKIN = ('#F1C9A5', '#E0B08A', '#C98E6A', '#F4D3B8', '#B97E5A')
HAIR = ('#4A3A30', '#C9A24E', '#8A5A3A', '#2E2A36', '#B8B0A8', '#6E4A3A')
COATS = ('#34456E', '#5E4A6E', '#3F6E5A', '#8E3A40', '#4A5A7A', '#6E5A4A', '#C96A3C', '#4F8FBE')


def board(cam, Y, x, d, lines, op, face='#FBF6EA', ink_col='#34456E', w=1.5, h=1.1, low=1.45):
    """A painted notice board on two posts in the grass, facing us, its panel high enough to be read
    over the heads on the benches, its lines of paint centred on it."""
    frame = '#8C6A4E'
    out = [f'<g opacity="{{{{{op}}}}}">']
    for px in (x - w / 2 + 0.12, x + w / 2 - 0.12):
        out.append(facing(cam, px - 0.04, px + 0.04, Y(low), Y(0), d + 0.02, frame, 1))
    out.append(facing(cam, x - w / 2, x + w / 2, Y(low + h), Y(low), d, frame, OUT_FAR))
    out.append(facing(cam, x - w / 2 + 0.06, x + w / 2 - 0.06, Y(low + h - 0.06), Y(low + 0.06), d - 0.01, face, 1))
    # as large as the panel allows, both down it and across it for the longest line
    size = min(0.2, (h - 0.2) / (len(lines) * 1.3), (w - 0.24) / (max(len(t) for t in lines) * 0.72))
    y0 = low + h - 0.1 - size
    for k, text in enumerate(lines):
        out.append(label(cam, (x, Y(y0 - k * size * 1.3), d - 0.02), (1, 0, 0), text, size, ink_col, 800, 'middle'))
    out.append('</g>')
    return '\n'.join(out)


def kites(op='kites_op'):
    """The sky over the green full of kites, on their strings down to the lawn: a red dragon with a long
    tail of bows, a carp windsock, diamonds and a very long caterpillar of green discs along the top."""
    out = [f'<g opacity="{{{{{op}}}}}">']
    # the caterpillar: a chain of discs waving across the sky above everything, its smiling head at the left
    pts = [(40 + k * 24, 96 + 22 * math.sin(k * 0.55)) for k in range(28)]
    for k, (x, y) in reversed(list(enumerate(pts))):
        col = '#7CC46A' if k % 2 else '#5DAE5A'
        out.append(f'<path d="M{x:.1f} {y + 13:.1f} l-2 8 M{x:.1f} {y + 13:.1f} l2 8" stroke="#4A3F55" stroke-width="1"/>'
                   f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{16 if k == 0 else 13}" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>')
    hx, hy = pts[0]
    out.append(f'<circle cx="{hx - 5:.1f}" cy="{hy - 4:.1f}" r="2.2" fill="#3A2E4A"/><circle cx="{hx + 5:.1f}" cy="{hy - 4:.1f}" r="2.2" fill="#3A2E4A"/>'
               f'<path d="M{hx - 6:.1f} {hy + 4:.1f} Q{hx:.1f} {hy + 9:.1f} {hx + 6:.1f} {hy + 4:.1f}" stroke="#3A2E4A" stroke-width="1.5" fill="none"/>'
               f'<path d="M{hx - 6:.1f} {hy - 14:.1f} l-5 -10 M{hx + 6:.1f} {hy - 14:.1f} l5 -10" stroke="#3A2E4A" stroke-width="1.5"/>'
               f'<path d="M{pts[-1][0]:.1f} {pts[-1][1]:.1f} Q{620:.1f} 420 690 700" stroke="#6E6A86" stroke-width="0.8" fill="none"/>')
    # the dragon: a red diamond face with gold eyes and whiskers, a tail of bows snaking down
    dx, dy = 96, 300
    out.append(f'<path d="M{dx:.1f} {dy + 40:.1f} Q70 520 30 700" stroke="#6E6A86" stroke-width="0.8" fill="none"/>')
    tail = [(dx + 8 * math.sin(k * 0.7) + k * 3, dy + 40 + k * 15) for k in range(12)]
    out.append(f'<path d="M{" L".join(f"{x:.1f} {y:.1f}" for x, y in [(dx, dy + 30)] + tail)}" stroke="#C94A4A" stroke-width="1.5" fill="none"/>')
    for k, (x, y) in enumerate(tail):
        col = ('#F6D77A', '#E36B5E', '#4FA6E3')[k % 3]
        out.append(f'<path d="M{x - 7:.1f} {y - 4:.1f} L{x:.1f} {y:.1f} L{x - 7:.1f} {y + 4:.1f} Z M{x + 7:.1f} {y - 4:.1f} L{x:.1f} {y:.1f} L{x + 7:.1f} {y + 4:.1f} Z" fill="{col}"/>')
    out.append(f'<path d="M{dx:.1f} {dy - 38:.1f} L{dx + 30:.1f} {dy:.1f} L{dx:.1f} {dy + 38:.1f} L{dx - 30:.1f} {dy:.1f} Z" fill="#C94A4A" stroke="#8E3A40" stroke-width="1.5"/>'
               f'<path d="M{dx:.1f} {dy - 38:.1f} L{dx:.1f} {dy + 38:.1f} M{dx - 30:.1f} {dy:.1f} L{dx + 30:.1f} {dy:.1f}" stroke="#8E3A40" stroke-width="1"/>'
               f'<circle cx="{dx - 9:.1f}" cy="{dy - 6:.1f}" r="5" fill="#F6D77A" stroke="#8E3A40" stroke-width="1"/><circle cx="{dx + 9:.1f}" cy="{dy - 6:.1f}" r="5" fill="#F6D77A" stroke="#8E3A40" stroke-width="1"/>'
               f'<circle cx="{dx - 9:.1f}" cy="{dy - 6:.1f}" r="2" fill="#3A2E4A"/><circle cx="{dx + 9:.1f}" cy="{dy - 6:.1f}" r="2" fill="#3A2E4A"/>'
               f'<path d="M{dx - 10:.1f} {dy + 12:.1f} Q{dx:.1f} {dy + 18:.1f} {dx + 10:.1f} {dy + 12:.1f}" stroke="#F6D77A" stroke-width="2" fill="none"/>'
               f'<path d="M{dx - 14:.1f} {dy + 6:.1f} q-14 4 -22 -6 M{dx + 14:.1f} {dy + 6:.1f} q14 4 22 -6" stroke="#F6D77A" stroke-width="1.5" fill="none"/>')
    # the carp windsock, streaming out to the right on the breeze
    fx, fy = 604, 268
    out.append(f'<path d="M{fx - 20:.1f} {fy:.1f} Q640 480 700 700" stroke="#6E6A86" stroke-width="0.8" fill="none"/>'
               f'<path d="M{fx - 22:.1f} {fy - 16:.1f} Q{fx + 20:.1f} {fy - 24:.1f} {fx + 56:.1f} {fy - 8:.1f} L{fx + 74:.1f} {fy - 18:.1f} L{fx + 66:.1f} {fy:.1f} L{fx + 74:.1f} {fy + 18:.1f} L{fx + 56:.1f} {fy + 8:.1f} Q{fx + 20:.1f} {fy + 24:.1f} {fx - 22:.1f} {fy + 16:.1f} Z" fill="#F29A4A" stroke="#C96A3C" stroke-width="1.5"/>'
               + ''.join(f'<path d="M{fx - 4 + k * 14:.1f} {fy - 14:.1f} q6 14 0 28" stroke="#FBF6EA" stroke-width="2" fill="none"/>' for k in range(4))
               + f'<ellipse cx="{fx - 22:.1f}" cy="{fy:.1f}" rx="5" ry="16" fill="#C96A3C" stroke="#8E4A2E" stroke-width="1.2"/>'
               f'<circle cx="{fx - 10:.1f}" cy="{fy - 6:.1f}" r="4" fill="#FBF6EA"/><circle cx="{fx - 10:.1f}" cy="{fy - 6:.1f}" r="2" fill="#3A2E4A"/>')
    # two plain diamonds, high and far, blue and yellow
    for x, y, r, col in ((560, 400, 16, '#4FA6E3'), (180, 210, 12, '#F6D77A')):
        out.append(f'<path d="M{x:.1f} {y + r:.1f} Q{x + 20:.1f} {y + 160:.1f} {x - 20:.1f} 700" stroke="#6E6A86" stroke-width="0.7" fill="none"/>'
                   f'<path d="M{x:.1f} {y - r * 1.3:.1f} L{x + r:.1f} {y:.1f} L{x:.1f} {y + r:.1f} L{x - r:.1f} {y:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="1.2"/>'
                   f'<path d="M{x:.1f} {y + r:.1f} q6 10 -2 18 q-6 8 2 16" stroke="{ink(col)}" stroke-width="1" fill="none"/>')
    out.append('</g>')
    return '\n'.join(out)


def stacked_chairs(cam, Y, SD, h0, op='stacked_op'):
    """The band's red chairs stacked in four towers at the back of the boards, the music stands folded
    and leant together beside them, the drum under a cover."""
    out = [f'<g opacity="{{{{{op}}}}}">']
    for x in (-3.6, -2.2, 2.2, 3.6):
        d = SD + 4.5
        s = cam.scale(d)
        for k in range(7):
            y = Y(h0 + 0.45 + k * 0.12)
            a = cam.p(x, y, d)
            out.append(f'<rect x="{a[0] - 0.22 * s:.1f}" y="{a[1] - 0.45 * s:.1f}" width="{0.44 * s:.1f}" height="{0.45 * s:.1f}" rx="2" fill="#C94A4A" stroke="#8E3A40" stroke-width="1"/>'
                       f'<path d="M{a[0] - 0.24 * s:.1f} {a[1]:.1f} h{0.48 * s:.1f}" stroke="#4A3F55" stroke-width="1.5"/>')
        f0, f1 = cam.p(x - 0.18, Y(h0), d), cam.p(x + 0.18, Y(h0 + 0.45), d)
        out.append(f'<path d="M{f0[0]:.1f} {f0[1]:.1f} L{f0[0]:.1f} {f1[1]:.1f} M{f1[0]:.1f} {f0[1]:.1f} L{f1[0]:.1f} {f1[1]:.1f}" stroke="#4A3F55" stroke-width="1.5"/>')
    for k in range(5):
        a, b = cam.p(-0.9 + k * 0.12, Y(h0), SD + 4.0), cam.p(-0.5 + k * 0.05, Y(h0 + 1.2), SD + 4.2)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="#4A3F55" stroke-width="1.5"/>')
    c = cam.p(0.6, Y(h0 + 0.8), SD + 6.0)
    r = 0.75 * cam.scale(SD + 6.0)
    out.append(f'<path d="M{c[0] - r:.1f} {c[1] + r:.1f} L{c[0] - r:.1f} {c[1]:.1f} Q{c[0]:.1f} {c[1] - r * 1.3:.1f} {c[0] + r:.1f} {c[1]:.1f} L{c[0] + r:.1f} {c[1] + r:.1f} Z" fill="#5E7A6A" stroke="{ink("#5E7A6A")}" stroke-width="1.2"/>')
    out.append('</g>')
    return '\n'.join(out)


def lost_property(cam, Y, x, d, h0=0.0, op='lost_op'):
    """A cardboard box on the boards beside the top of the steps, flaps open, marked LOST PROPERTY: SUMMER, the keeper's note taped
    on, a sun hat, a spade and a sleeve showing over the top."""
    w, h, dp = 0.8, 0.55, 0.55
    ground = Y
    Y = lambda v: ground(h0 + v)   # heights from the boards it stands on
    out = [f'<g opacity="{{{{{op}}}}}">']
    out.append(block(cam, x - w / 2, x + w / 2, Y(h), Y(0), d, d + dp, '#B88E5E', '#C49A66', '#D8AE78', 0.35, OUT_FAR))
    # what shows over the edge: a straw hat, a red spade's handle, a blue sleeve
    a = cam.p(x - 0.15, Y(h + 0.08), d + 0.3)
    s = cam.scale(d)
    out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{0.2 * s:.1f}" ry="{0.05 * s:.1f}" fill="#E8D9A0" stroke="#B9A46A" stroke-width="1"/>'
               f'<path d="M{a[0] - 0.1 * s:.1f} {a[1]:.1f} A{0.1 * s:.1f} {0.08 * s:.1f} 0 0 1 {a[0] + 0.1 * s:.1f} {a[1]:.1f} Z" fill="#E8D9A0" stroke="#B9A46A" stroke-width="1"/>')
    b = cam.p(x + 0.22, Y(h), d + 0.2)
    out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} l{0.06 * s:.1f} {-0.35 * s:.1f}" stroke="#E36B5E" stroke-width="{0.05 * s:.1f}" stroke-linecap="round"/>'
               f'<path d="M{b[0] - 0.2 * s:.1f} {b[1] + 1:.1f} q{0.05 * s:.1f} {-0.12 * s:.1f} {0.16 * s:.1f} {-0.08 * s:.1f}" stroke="#4F8FBE" stroke-width="{0.07 * s:.1f}" stroke-linecap="round" fill="none"/>')
    # the flaps, and the writing
    for side in (-1, 1):
        e0, e1 = cam.p(x + side * w / 2, Y(h), d), cam.p(x + side * (w / 2 + 0.2), Y(h + 0.18), d - 0.05)
        out.append(f'<path d="M{e0[0]:.1f} {e0[1]:.1f} L{e1[0]:.1f} {e1[1]:.1f} L{e1[0]:.1f} {e1[1] + 0.06 * s:.1f} L{e0[0]:.1f} {e0[1] + 0.02 * s:.1f} Z" fill="#C49A66" stroke="{ink("#C49A66")}" stroke-width="1"/>')
    out.append(label(cam, (x, Y(h - 0.17), d - 0.01), (1, 0, 0), 'LOST PROPERTY:', 0.085, '#4A3F55', 800, 'middle'))
    out.append(label(cam, (x, Y(h - 0.29), d - 0.01), (1, 0, 0), 'SUMMER', 0.085, '#4A3F55', 800, 'middle'))
    out.append(facing(cam, x - 0.2, x + 0.2, Y(h - 0.33), Y(0.05), d - 0.01, '#FFFDF4', 0.8))
    for k in range(3):
        out.append(f'<path d="M{cam.s(x - 0.15, Y(h - 0.39 - k * 0.045), d - 0.02)} L{cam.s(x + 0.1 - k * 0.04, Y(h - 0.39 - k * 0.045), d - 0.02)}" stroke="#6E7AB8" stroke-width="1"/>')
    out.append('</g>')
    return '\n'.join(out)


def pie_table(cam, Y, d, op='pies_op'):
    """The judges' long table on the grass before the first row, white cloth to the ground, twenty pies
    with their number cards; two judges in aprons behind it, one tasting, one with a clipboard. Only the
    judges' heads and the ends of the table show over the crowd, as the people on the benches complain."""
    x0, x1, top = -6.6, 6.6, 0.76
    out = [f'<g opacity="{{{{{op}}}}}">']
    for x, tasting in ((-1.6, True), (2.1, False)):
        dj = d + 0.7
        s = cam.scale(dj)
        foot = cam.p(x, Y(0), dj)
        sh = cam.p(x, Y(1.42), dj)
        hd = cam.p(x, Y(1.6), dj)
        apron = '#FBF6EA'
        coat = '#4F8FBE' if tasting else '#8E3A40'
        out.append(f'<path d="M{sh[0] - 0.21 * s:.1f} {sh[1]:.1f} Q{sh[0]:.1f} {sh[1] - 0.04 * s:.1f} {sh[0] + 0.21 * s:.1f} {sh[1]:.1f} L{foot[0] + 0.2 * s:.1f} {foot[1]:.1f} L{foot[0] - 0.2 * s:.1f} {foot[1]:.1f} Z" fill="{coat}" stroke="{ink(coat)}" stroke-width="1"/>'
                   f'<path d="M{sh[0] - 0.12 * s:.1f} {sh[1] + 0.12 * s:.1f} L{sh[0] + 0.12 * s:.1f} {sh[1] + 0.12 * s:.1f} L{foot[0] + 0.15 * s:.1f} {foot[1] - 0.3 * s:.1f} L{foot[0] - 0.15 * s:.1f} {foot[1] - 0.3 * s:.1f} Z" fill="{apron}" stroke="#C9C2B2" stroke-width="1"/>'
                   f'<circle cx="{hd[0]:.1f}" cy="{hd[1]:.1f}" r="{0.11 * s:.1f}" fill="#F1C9A5" stroke="#B98A6A" stroke-width="0.8"/>'
                   f'<path d="M{hd[0] - 0.11 * s:.1f} {hd[1] - 0.02 * s:.1f} A{0.11 * s:.1f} {0.11 * s:.1f} 0 0 1 {hd[0] + 0.11 * s:.1f} {hd[1] - 0.02 * s:.1f} Z" fill="{"#B8B0A8" if tasting else "#4A3A30"}"/>')
        if tasting:
            out.append(f'<path d="M{sh[0] + 0.18 * s:.1f} {sh[1] + 0.05 * s:.1f} L{hd[0] + 0.05 * s:.1f} {hd[1] + 0.1 * s:.1f}" stroke="{coat}" stroke-width="{0.07 * s:.1f}" stroke-linecap="round"/>'
                       f'<path d="M{hd[0] + 0.05 * s:.1f} {hd[1] + 0.1 * s:.1f} l{0.04 * s:.1f} {-0.04 * s:.1f}" stroke="#B9B2C8" stroke-width="1.5"/>')
        else:
            out.append(f'<rect x="{sh[0] - 0.3 * s:.1f}" y="{sh[1] + 0.1 * s:.1f}" width="{0.2 * s:.1f}" height="{0.26 * s:.1f}" fill="#C9A27C" stroke="#8C6A4E" stroke-width="1"/>'
                       f'<rect x="{sh[0] - 0.28 * s:.1f}" y="{sh[1] + 0.13 * s:.1f}" width="{0.16 * s:.1f}" height="{0.2 * s:.1f}" fill="#FFFDF4"/>')
    out.append(facing(cam, x0, x1, Y(top), Y(0), d, '#FBF8F2', OUT_FAR))
    out.append(quad(cam, [(x0, Y(top), d), (x1, Y(top), d), (x1, Y(top), d + 0.8), (x0, Y(top), d + 0.8)], '#F4EFE6', 0.3, 1))
    for k in range(20):
        x = x0 + 0.35 + k * (x1 - x0 - 0.7) / 19
        s = cam.scale(d + 0.4)
        c = cam.p(x, Y(top + 0.04), d + 0.4)
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] + 0.03 * s:.1f}" rx="{0.19 * s:.1f}" ry="{0.06 * s:.1f}" fill="#C9C2B2"/>'
                   f'<path d="M{c[0] - 0.16 * s:.1f} {c[1] + 0.02 * s:.1f} Q{c[0]:.1f} {c[1] - 0.14 * s:.1f} {c[0] + 0.16 * s:.1f} {c[1] + 0.02 * s:.1f} Z" fill="#E3A64E" stroke="#B07A34" stroke-width="0.8"/>'
                   f'<rect x="{c[0] - 0.06 * s:.1f}" y="{c[1] + 0.05 * s:.1f}" width="{0.12 * s:.1f}" height="{0.09 * s:.1f}" fill="#FFFFFF" stroke="#B9B2C8" stroke-width="0.6"/>')
    out.append('</g>')
    return '\n'.join(out)


def sitting_child(cam, Y, x, d, i):
    """A small child sitting cross-legged on the grass, seen from behind."""
    s = cam.scale(d)
    seat = cam.p(x, Y(0), d)
    sh = cam.p(x, Y(0.5), d)
    hd = cam.p(x, Y(0.64), d)
    top = ('#F6D77A', '#E36B5E', '#4FA6E3', '#9CCB7A', '#F9C7D6', '#FBF6EA', '#7C6FBC')[i % 7]
    hair = HAIR[(i * 2) % len(HAIR)]
    out = (f'<ellipse cx="{seat[0]:.1f}" cy="{seat[1] - 0.03 * s:.1f}" rx="{0.2 * s:.1f}" ry="{0.06 * s:.1f}" fill="{COATS[i % len(COATS)]}"/>'
           f'<path d="M{seat[0] - 0.16 * s:.1f} {seat[1] - 0.03 * s:.1f} L{sh[0] - 0.12 * s:.1f} {sh[1]:.1f} Q{sh[0]:.1f} {sh[1] - 0.03 * s:.1f} {sh[0] + 0.12 * s:.1f} {sh[1]:.1f} L{seat[0] + 0.16 * s:.1f} {seat[1] - 0.03 * s:.1f} Z" fill="{top}" stroke="{ink(top)}" stroke-width="0.8"/>'
           f'<circle cx="{hd[0]:.1f}" cy="{hd[1]:.1f}" r="{0.1 * s:.1f}" fill="{hair}" stroke="{ink(hair)}" stroke-width="0.8"/>')
    if i % 3 == 0:   # bunches
        out += ''.join(f'<circle cx="{hd[0] + side * 0.1 * s:.1f}" cy="{hd[1] - 0.02 * s:.1f}" r="{0.04 * s:.1f}" fill="{hair}"/>' for side in (-1, 1))
    return out


def story_children(cam, Y, SD, h0, op='stories_op'):
    """Twenty small people on the grass before the stage, in the aisle and round the ends of the benches,
    waiting; on the boards, the storyteller's chair with nobody in it."""
    rnd = random.Random(5)
    # they sit where the grass opens out before the steps and on back down the aisle, in the one
    # strip of grass that the benches leave in view
    spots = [(-0.85 + (k % 5) * 0.42 + rnd.uniform(-0.08, 0.08), 12.6 - (k // 5) * 0.5) for k in range(10)]
    spots += [(-0.45 + (k % 3) * 0.45 + rnd.uniform(-0.05, 0.05), 10.8 - (k // 3) * 0.6) for k in range(10)]
    out = [f'<g opacity="{{{{{op}}}}}">']
    c = cam.p(0, Y(h0 + 0.46), SD + 1.2)
    s = cam.scale(SD + 1.2)
    out.append(f'<path d="M{c[0] - 0.2 * s:.1f} {c[1]:.1f} v{0.46 * s:.1f} M{c[0] + 0.2 * s:.1f} {c[1]:.1f} v{0.46 * s:.1f} M{c[0] - 0.2 * s:.1f} {c[1]:.1f} v{-0.45 * s:.1f} M{c[0] + 0.2 * s:.1f} {c[1]:.1f} v{-0.45 * s:.1f}" stroke="#8C6A4E" stroke-width="2"/>'
               f'<rect x="{c[0] - 0.23 * s:.1f}" y="{c[1] - 0.04 * s:.1f}" width="{0.46 * s:.1f}" height="{0.06 * s:.1f}" fill="#C9A27C" stroke="#8C6A4E" stroke-width="1"/>'
               f'<rect x="{c[0] - 0.21 * s:.1f}" y="{c[1] - 0.45 * s:.1f}" width="{0.42 * s:.1f}" height="{0.12 * s:.1f}" rx="2" fill="#C9A27C" stroke="#8C6A4E" stroke-width="1"/>')
    for i, (x, d) in enumerate(sorted(spots, key=lambda q: -q[1])):
        out.append(sitting_child(cam, Y, x, d, i))
    out.append('</g>')
    return '\n'.join(out)


def standing_crowd(cam, Y, people, colours, held):
    """People standing on the grass before the stage, seen from behind, nearest drawn last; held(i, sh, s)
    adds what each holds or does with her arms, from the shoulders' screen point and the scale."""
    rnd = random.Random(len(people))
    out = []
    for i, (x, d) in enumerate(sorted(people, key=lambda q: -q[1])):
        s = cam.scale(d)
        foot = cam.p(x, Y(0), d)
        sh = cam.p(x, Y(1.38 + rnd.uniform(-0.08, 0.08)), d)
        coat, hair = colours[i % len(colours)], HAIR[(i * 5) % len(HAIR)]
        out.append(f'<path d="M{sh[0] - 0.2 * s:.1f} {sh[1]:.1f} Q{sh[0]:.1f} {sh[1] - 0.05 * s:.1f} {sh[0] + 0.2 * s:.1f} {sh[1]:.1f} L{foot[0] + 0.22 * s:.1f} {foot[1] - 0.3 * s:.1f} L{foot[0] - 0.22 * s:.1f} {foot[1] - 0.3 * s:.1f} Z" fill="{coat}" stroke="{ink(coat)}" stroke-width="1"/>'
                   f'<circle cx="{sh[0]:.1f}" cy="{sh[1] - 0.15 * s:.1f}" r="{0.11 * s:.1f}" fill="{hair}" stroke="{ink(hair)}" stroke-width="0.8"/>'
                   + held(i, sh, s))
    return '\n'.join(out)


def paper_lantern(i, sh, s):
    """Every other one holds a round paper lantern up on a stick over the heads."""
    if i % 2:
        return ''
    side = 1 if i % 4 else -1
    h0x, h0y = sh[0] + side * 0.18 * s, sh[1] + 0.05 * s
    lx, ly = sh[0] + side * 0.35 * s, sh[1] - 0.55 * s
    col = ('#F6A84E', '#FBF6EA', '#E36B5E')[i % 3]
    return (f'<path d="M{h0x:.1f} {h0y:.1f} L{lx:.1f} {ly - 0.08 * s:.1f}" stroke="#8C6A4E" stroke-width="1.2"/>'
            f'<circle cx="{lx:.1f}" cy="{ly:.1f}" r="{0.2 * s:.1f}" fill="url(#lampglow)" opacity="0.6"/>'
            f'<ellipse cx="{lx:.1f}" cy="{ly:.1f}" rx="{0.11 * s:.1f}" ry="{0.13 * s:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="0.8"/>'
            f'<path d="M{lx - 0.1 * s:.1f} {ly:.1f} h{0.2 * s:.1f} M{lx - 0.08 * s:.1f} {ly - 0.07 * s:.1f} h{0.16 * s:.1f} M{lx - 0.08 * s:.1f} {ly + 0.07 * s:.1f} h{0.16 * s:.1f}" stroke="{ink(col, 0.2)}" stroke-width="0.6"/>')


def dancing_arms(i, sh, s):
    """Arms up and out in turn, as a swing tune goes; the small ones among them are held by a hand."""
    col = '#F1C9A5' if i % 3 else '#C98E6A'
    up = (-0.3, -0.35) if i % 2 else (0.32, -0.3)
    return (f'<path d="M{sh[0] - 0.17 * s:.1f} {sh[1] + 0.04 * s:.1f} L{sh[0] + up[0] * s - 0.05 * s:.1f} {sh[1] + up[1] * s:.1f}" stroke="{col}" stroke-width="{max(1.4, 0.06 * s):.1f}" stroke-linecap="round"/>'
            f'<path d="M{sh[0] + 0.17 * s:.1f} {sh[1] + 0.04 * s:.1f} L{sh[0] + 0.3 * s:.1f} {sh[1] + 0.3 * s:.1f}" stroke="{col}" stroke-width="{max(1.4, 0.06 * s):.1f}" stroke-linecap="round"/>')


def ghost_walk(cam, Y, SD, h0, op='ghosts_op'):
    """A small crowd in coats standing on the grass before the stage, paper lanterns held up on sticks,
    and on the boards the guide in a long black coat and a tall hat."""
    rnd = random.Random(9)
    people = [(rnd.uniform(-6.2, 6.2), rnd.uniform(10.6, 12.2)) for _ in range(16)]
    out = [f'<g opacity="{{{{{op}}}}}">']
    g = cam.p(1.6, Y(h0), SD + 0.7)
    s = cam.scale(SD + 0.7)
    out.append(f'<path d="M{g[0] - 0.3 * s:.1f} {g[1]:.1f} L{g[0] - 0.2 * s:.1f} {g[1] - 1.4 * s:.1f} Q{g[0]:.1f} {g[1] - 1.46 * s:.1f} {g[0] + 0.2 * s:.1f} {g[1] - 1.4 * s:.1f} L{g[0] + 0.3 * s:.1f} {g[1]:.1f} Z" fill="#2A2636" stroke="#15121E" stroke-width="1"/>'
               f'<circle cx="{g[0]:.1f}" cy="{g[1] - 1.56 * s:.1f}" r="{0.11 * s:.1f}" fill="#E6D2C0" stroke="#B98A6A" stroke-width="0.8"/>'
               f'<rect x="{g[0] - 0.1 * s:.1f}" y="{g[1] - 1.92 * s:.1f}" width="{0.2 * s:.1f}" height="{0.26 * s:.1f}" fill="#2A2636"/>'
               f'<rect x="{g[0] - 0.17 * s:.1f}" y="{g[1] - 1.68 * s:.1f}" width="{0.34 * s:.1f}" height="{0.03 * s:.1f}" fill="#2A2636"/>'
               f'<path d="M{g[0] + 0.18 * s:.1f} {g[1] - 1.3 * s:.1f} L{g[0] + 0.5 * s:.1f} {g[1] - 1.6 * s:.1f}" stroke="#2A2636" stroke-width="{0.08 * s:.1f}" stroke-linecap="round"/>')
    out.append(standing_crowd(cam, Y, people, COATS, paper_lantern))
    out.append('</g>')
    return '\n'.join(out)


def dancers(cam, Y, op='dance_op'):
    """The grass before the stage full of people dancing in summer shirts and dresses, grandparents to
    toddlers, arms up, in the aisle and round the ends of the benches."""
    rnd = random.Random(21)
    people = [(rnd.uniform(-6.6, 6.6), rnd.uniform(10.5, 12.6)) for _ in range(22)]
    tops = ('#F9C7D6', '#BFE0F4', '#F6D77A', '#C8E6B0', '#E36B5E', '#FBF6EA', '#F29A4A', '#7C6FBC')
    return f'<g opacity="{{{{{op}}}}}">{standing_crowd(cam, Y, people, tops, dancing_arms)}</g>'


def pigeons(cam, Y, SD, h0, op='pigeons_op'):
    """A few pigeons pottering on the front of the boards, on the steps and on the grass at the aisle's head."""
    rnd = random.Random(17)
    spots = [(rnd.uniform(-5.6, -2.0), h0, SD + rnd.uniform(0.1, 0.5)) for _ in range(3)]
    spots += [(rnd.uniform(2.0, 5.6), h0, SD + rnd.uniform(0.1, 0.5)) for _ in range(3)]
    spots += [(0.5, 0.4, SD - 0.9), (-0.7, 0.0, SD - 1.6), (-0.2, 0.0, SD - 2.2)]
    out = [f'<g opacity="{{{{{op}}}}}">']
    for i, (x, h, d) in enumerate(spots):
        c = cam.p(x, Y(h), d)
        s = cam.scale(d)
        f = 1 if i % 2 else -1
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1] - 0.1 * s:.1f}" rx="{0.13 * s:.1f}" ry="{0.08 * s:.1f}" fill="#9A98A8" stroke="#6E6A80" stroke-width="0.8"/>'
                   f'<path d="M{c[0] - f * 0.12 * s:.1f} {c[1] - 0.12 * s:.1f} l{-f * 0.08 * s:.1f} {-0.03 * s:.1f} l{f * 0.02 * s:.1f} {0.07 * s:.1f} z" fill="#6E6A80"/>'
                   f'<circle cx="{c[0] + f * 0.1 * s:.1f}" cy="{c[1] - 0.2 * s:.1f}" r="{0.05 * s:.1f}" fill="#7E8A9A"/>'
                   f'<path d="M{c[0] + f * 0.05 * s:.1f} {c[1] - 0.15 * s:.1f} q{f * 0.04 * s:.1f} {0.02 * s:.1f} {f * 0.06 * s:.1f} 0" stroke="#7FB59A" stroke-width="1.2" fill="none"/>'
                   f'<path d="M{c[0] + f * 0.15 * s:.1f} {c[1] - 0.2 * s:.1f} l{f * 0.04 * s:.1f} {0.01 * s:.1f}" stroke="#E8A53A" stroke-width="1"/>'
                   f'<path d="M{c[0] - 0.02 * s:.1f} {c[1] - 0.03 * s:.1f} v{0.03 * s:.1f} M{c[0] + 0.03 * s:.1f} {c[1] - 0.03 * s:.1f} v{0.03 * s:.1f}" stroke="#E36B5E" stroke-width="1"/>')
    out.append('</g>')
    return '\n'.join(out)


def stall(cam, Y, x0, x1, d, awning, sign, goods):
    """A trestle stall on the grass with a striped awning on poles and a hand-painted sign."""
    out = [facing(cam, x0, x1, Y(0.85), Y(0), d, '#FBF8F2', OUT_FAR)]
    out.append(quad(cam, [(x0, Y(0.85), d), (x1, Y(0.85), d), (x1, Y(0.85), d + 0.8), (x0, Y(0.85), d + 0.8)], '#F4EFE6', 0.3, 1))
    out.append(goods)
    for x in (x0 + 0.05, x1 - 0.05):
        out.append(f'<path d="M{cam.s(x, Y(0), d)} L{cam.s(x, Y(2.1), d)}" stroke="#8C6A4E" stroke-width="2"/>')
    n = 6
    for k in range(n):
        xa, xb = x0 - 0.1 + k * (x1 - x0 + 0.2) / n, x0 - 0.1 + (k + 1) * (x1 - x0 + 0.2) / n
        col = awning if k % 2 == 0 else '#FBF6EA'
        out.append(quad(cam, [(xa, Y(2.3), d + 0.6), (xb, Y(2.3), d + 0.6), (xb, Y(2.0), d - 0.1), (xa, Y(2.0), d - 0.1)], col, 0.3, 1))
        a, b = cam.p(xa, Y(2.0), d - 0.1), cam.p(xb, Y(2.0), d - 0.1)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] + 5:.1f} {b[0]:.1f} {b[1]:.1f} Z" fill="{col}" stroke="{ink(col)}" stroke-width="0.8"/>')
    out.append(facing(cam, x0 + 0.1, x1 - 0.1, Y(1.95), Y(1.62), d - 0.12, '#FFFDF4', 0.8))
    out.append(label(cam, ((x0 + x1) / 2, Y(1.71), d - 0.13), (1, 0, 0), sign, 0.17, '#8E3A40', 800, 'middle'))
    return '\n'.join(out)


def fun_day(cam, Y, op='funday_op'):
    """The fire station's fun day at the edges of the lawn: the cake stall on the left, the tombola on
    the right with its drum of tickets, and red and white bunting across both."""
    out = [f'<g opacity="{{{{{op}}}}}">']
    d = 11.2
    cakes = ''
    for k in range(5):
        c = cam.p(-8.0 + k * 0.32, Y(0.9), d + 0.4)
        s = cam.scale(d)
        col = ('#F9C7D6', '#E3A64E', '#FBF6EA', '#8C5A3E', '#F6D77A')[k]
        cakes += f'<rect x="{c[0] - 0.13 * s:.1f}" y="{c[1] - 0.14 * s:.1f}" width="{0.26 * s:.1f}" height="{0.16 * s:.1f}" rx="2" fill="{col}" stroke="{ink(col)}" stroke-width="0.8"/><path d="M{c[0] - 0.13 * s:.1f} {c[1] - 0.1 * s:.1f} h{0.26 * s:.1f}" stroke="#FFFFFF" stroke-width="1.5"/>'
    out.append(stall(cam, Y, -8.3, -6.5, d, '#E36B5E', 'CAKES', cakes))
    s = cam.scale(d)
    c = cam.p(7.4, Y(1.15), d + 0.4)
    drum = (f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.28 * s:.1f}" fill="#F6D77A" stroke="#B08A3E" stroke-width="1.2"/>'
            f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="{0.22 * s:.1f}" fill="#FBF6EA" stroke="#B08A3E" stroke-width="0.8"/>'
            + ''.join(f'<rect x="{c[0] + (k % 3 - 1) * 0.1 * s - 3:.1f}" y="{c[1] + (k // 3 - 0.5) * 0.12 * s - 2:.1f}" width="6" height="4" fill="{("#F17F8F", "#8ECBF0", "#F7D27A")[k % 3]}"/>' for k in range(6))
            + f'<path d="M{c[0] + 0.28 * s:.1f} {c[1]:.1f} h{0.12 * s:.1f} v{0.1 * s:.1f}" stroke="#4A3F55" stroke-width="2" fill="none"/>')
    out.append(stall(cam, Y, 6.5, 8.3, d, '#C94A4A', 'TOMBOLA', drum))
    out.append('</g>')
    return '\n'.join(out)


def pumpkin(cam, Y, x, d, op='pumpkin_op'):
    """The enormous pumpkin on its pallet, and its sign: GUESS THE WEIGHT, WIN IT. 50 MIRE A GUESS."""
    s = cam.scale(d)
    out = [f'<g opacity="{{{{{op}}}}}">']
    out.append(block(cam, x - 0.6, x + 0.6, Y(0.14), Y(0), d, d + 1.1, '#C9A27C', '#A8845E', '#B8926A', 0.35, OUT_FAR))
    c = cam.p(x, Y(0.82), d + 0.5)
    r = 0.78 * s
    for k, (dx, rx) in enumerate(((-0.55, 0.5), (0.55, 0.5), (-0.25, 0.6), (0.25, 0.6), (0, 0.55))):
        col = '#E8843A' if k % 2 else '#F29A4A'
        out.append(f'<ellipse cx="{c[0] + dx * r:.1f}" cy="{c[1]:.1f}" rx="{rx * r:.1f}" ry="{r * 0.85:.1f}" fill="{col}" stroke="#B8602A" stroke-width="1.2"/>')
    out.append(f'<path d="M{c[0]:.1f} {c[1] - r * 0.8:.1f} q{-0.03 * s:.1f} {-0.18 * s:.1f} {0.08 * s:.1f} {-0.22 * s:.1f}" stroke="#6E8A3E" stroke-width="{0.07 * s:.1f}" fill="none" stroke-linecap="round"/>')
    out.append('</g>')
    out.append(board(cam, Y, x - 1.2, d - 0.3, ['GUESS THE', 'WEIGHT,', 'WIN IT', '50 MIRE'], op, w=1.0, h=1.3))
    return '\n'.join(out)


def leaves_on_boards(cam, Y, SD, h0, op='leaves_op'):
    """A few fallen leaves blown on to the front of the boards and the steps."""
    rnd = random.Random(3)
    out = [f'<g opacity="{{{{{op}}}}}">']
    for _ in range(14):
        x, d = rnd.uniform(-5.5, 5.5), rnd.uniform(SD + 0.1, SD + 2.5)
        c = cam.p(x, Y(h0), d)
        r = 0.12 * cam.scale(d)
        col = rnd.choice(('#EBA54E', '#C96A3C', '#F7D27A'))
        out.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{r:.1f}" ry="{r * 0.4:.1f}" fill="{col}" stroke="{ink(col)}" stroke-width="0.6" transform="rotate({rnd.uniform(-30, 30):.0f} {c[0]:.1f} {c[1]:.1f})"/>')
    out.append('</g>')
    return '\n'.join(out)


def park_days(cam, Y, SD, h0):
    """Every morning's extras in drawing order, far to near, between the stage and the benches."""
    return '\n'.join([
        stacked_chairs(cam, Y, SD, h0), leaves_on_boards(cam, Y, SD, h0), pigeons(cam, Y, SD, h0), story_children(cam, Y, SD, h0),
        ghost_walk(cam, Y, SD, h0), dancers(cam, Y),
        lost_property(cam, Y, 2.1, SD + 0.45, h0), pie_table(cam, Y, 11.0), fun_day(cam, Y), pumpkin(cam, Y, 6.6, 11.5),
        board(cam, Y, -4.4, 12.3, ['POEMS IN', 'THE PARK:', 'BRING ONE,', 'READ ONE'], 'poems_op'),
        board(cam, Y, -4.4, 12.3, ['STORIES FOR', 'SMALL PEOPLE', "11 O'CLOCK"], 'stories_op'),
        board(cam, Y, -4.4, 12.3, ['REQUESTS!', 'ASK THE', 'CONDUCTOR!'], 'requests_op', face='#3E6E5C', ink_col='#F2F4EC'),
        board(cam, Y, -4.4, 12.3, ['NEXT, UNDER', 'THE SHELL:', 'SUMMER', 'MORNING', 'FREE FILM'], 'film_op', h=1.4),
        board(cam, Y, -4.4, 12.3, ['BREAK A BOARD', '100 MIRE', 'FOR THE HARBOUR', 'HOSPITAL'], 'charity_op', w=1.8),
        board(cam, Y, -4.4, 12.3, ['SUNDAY RECITAL', 'ROSALIND', 'AUBREY', 'PIANO'], 'aubrey_op', face='#34456E', ink_col='#F6D77A'),
    ])
