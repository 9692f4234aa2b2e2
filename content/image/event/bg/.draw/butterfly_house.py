"""Inside the butterfly house in Lantern Park: the old glasshouse's white iron arches and panes
overhead, a brick path winding between tropical leaves and flowering shrubs, butterflies everywhere,
a little pond with stepping stones, and the famous notice about the caterpillars. In winter the house
sleeps: snow lies on the roof panes, frost creeps in from the edges of the glass, nothing flies, and
the chrysalises wait in the tall cabinet of drawers."""
from kit import *
import math
import random

cam = Cam(360, 660, 520)
EYE = 1.5
HW, SPR, RISE, DEND = 5.0, 3.0, 4.2, 28.0


def Y(h):
    return EYE - h


IRON = '#F7F4EC'
BRICK, BRICK_SH = '#C98A6E', '#A8705A'


def vault():
    out = [f'<rect width="720" height="1280" fill="url(#sky)"/>']
    out.append(clouds([(60, 80, 200, 'puff'), (440, 140, 180, 'puff')]))
    out.append('<rect width="720" height="800" fill="#E8F4EE" opacity="0.35"/>')

    def arch(d, n=20):
        return [(HW * math.cos(math.pi * (1 - k / n)), Y(SPR + RISE * math.sin(math.pi * k / n)), d) for k in range(n + 1)]
    ribs = [1.5 + 2.2 * k for k in range(13)]
    lines = []
    for d in ribs:
        pts = arch(d)
        lines.append('M' + ' L'.join(cam.s(*q).replace(',', ' ') for q in pts))
    for k in range(0, 21, 2):
        a, b = arch(ribs[0])[k], arch(ribs[-1])[k]
        lines.append(f'M{cam.s(*a)} L{cam.s(*b)}')
    out.append(f'<path d="{" ".join(lines)}" stroke="{IRON}" stroke-width="3" fill="none"/>')
    out.append(f'<path d="{" ".join(lines[:len(ribs)])}" stroke="#C9CED8" stroke-width="1" fill="none" transform="translate(2 2)"/>')
    # the glass side walls
    for x in (-HW, HW):
        out.append(quad(cam, [(x, Y(SPR), 1.0), (x, Y(SPR), DEND), (x, Y(0), DEND), (x, Y(0), 1.0)], '#CFE6E0', 0.3).replace('/>', ' fill-opacity="0.5"/>'))
        mull = ''.join(f'<path d="M{cam.s(x, Y(SPR), d)} L{cam.s(x, Y(0), d)}"/>' for d in ribs)
        out.append(f'<g stroke="{IRON}" stroke-width="2.5">{mull}</g>')
        out.append(f'<path d="M{cam.s(x, Y(1.5), 1.0)} L{cam.s(x, Y(1.5), DEND)}" stroke="{IRON}" stroke-width="2"/>')
    # the far end: the glass gable
    end = arch(DEND)
    out.append(poly(cam.poly(end + [(HW, Y(0), DEND), (-HW, Y(0), DEND)]), '#DCEDE6', ink('#DCEDE6', 0.3), OUT_FAR))
    return '\n'.join(out)


def floor():
    out = [quad(cam, [(-HW, Y(0), 1.0), (HW, Y(0), 1.0), (HW, Y(0), DEND), (-HW, Y(0), DEND)], '#6E8A5A', 0.2)]
    # the winding brick path
    ds = [1.0 + i * 0.6 for i in range(46)]
    cx = lambda d: 0.9 * math.sin(d / 4.0)
    left = [(cx(d) - 0.8, Y(0.01), d) for d in ds]
    right = [(cx(d) + 0.8, Y(0.01), d) for d in reversed(ds)]
    out.append(poly(cam.poly(left + right), BRICK, ink(BRICK, 0.3), OUT))
    joints = ''.join(f'<path d="M{cam.s(cx(d) - 0.8, Y(0.01), d)} L{cam.s(cx(d) + 0.8, Y(0.01), d)}"/>' for d in ds[::1])
    out.append(f'<g stroke="{BRICK_SH}" stroke-width="1.2">{joints}</g>')
    # the pond on the right with stepping stones
    pond = [(3.0 + 1.6 * math.cos(a * math.pi / 16), Y(0.005), 6.5 + 1.6 * math.sin(a * math.pi / 16)) for a in range(32)]
    out.append(poly(cam.poly(pond), '#6FB1C8', '#4F8FA8', OUT))
    for k, (x, d) in enumerate(((2.4, 5.6), (3.1, 6.4), (3.7, 7.3))):
        a = cam.p(x, Y(0.01), d)
        s = cam.scale(d)
        out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{0.3 * s:.1f}" ry="{0.1 * s:.1f}" fill="#D8D0C2" stroke="#9A9080" stroke-width="1.2"/>')
    a = cam.p(3.2, Y(0.01), 7.6)
    out.append(f'<circle cx="{a[0]:.1f}" cy="{a[1]:.1f}" r="6" fill="#F6A53C" opacity="0.9"/><circle cx="{a[0] + 14:.1f}" cy="{a[1] - 4:.1f}" r="5" fill="#F4F1EA" opacity="0.9"/>')
    return '\n'.join(out)


def plants():
    out = []
    rnd = random.Random(21)
    items = []
    for _ in range(90):
        side = rnd.choice([-1, 1])
        x = side * rnd.uniform(1.5, HW - 0.2)
        d = rnd.uniform(3.5, DEND - 1)
        if side > 0 and 4.5 < d < 8.6 and x < 4.8:
            continue
        items.append((d, x, rnd.choice(['palm', 'bush', 'leaf', 'leaf', 'leaf']), rnd.uniform(1.4, 3.4) * (0.6 if d < 5 else 1)))
    for d, x, kind, h in sorted(items, reverse=True):
        s = cam.scale(d)
        b = cam.p(x, Y(0), d)
        if kind == 'palm':
            top = (b[0], b[1] - h * 1.6 * s)
            out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} Q{b[0] + 0.2 * s:.1f} {b[1] - h * 0.8 * s:.1f} {top[0]:.1f} {top[1]:.1f}" stroke="#8A6A58" stroke-width="{max(2, 0.12 * s):.1f}" fill="none"/>')
            for a in range(7):
                ang = math.pi * (0.05 + a * 0.15)
                ex, ey = top[0] + math.cos(ang) * 1.2 * s * (1 if a % 2 else -1), top[1] + math.sin(ang) * 0.5 * s
                out.append(f'<path d="M{top[0]:.1f} {top[1]:.1f} Q{(top[0] + ex) / 2:.1f} {top[1] - 0.4 * s:.1f} {ex:.1f} {ey:.1f} Q{(top[0] + ex) / 2:.1f} {top[1] - 0.1 * s:.1f} {top[0]:.1f} {top[1]:.1f} Z" fill="#3F9A5A" stroke="#2E7A44" stroke-width="1"/>')
        elif kind == 'bush':
            r = h * 0.45 * s
            out.append(f'<circle cx="{b[0]:.1f}" cy="{b[1] - r:.1f}" r="{r:.1f}" fill="#4FA862" stroke="#2E7A44" stroke-width="1.5"/>')
            for k in range(5):
                out.append(f'<circle cx="{b[0] + rnd.uniform(-0.7, 0.7) * r:.1f}" cy="{b[1] - r + rnd.uniform(-0.7, 0.5) * r:.1f}" r="{0.07 * r:.1f}" fill="{rnd.choice(["#F48FB1", "#F6D77A", "#E36B5E", "#FFFFFF"])}"/>')
        else:
            for k in range(4):
                ang = -math.pi / 2 + (k - 1.5) * 0.5
                L = h * 0.7 * s
                ex, ey = b[0] + math.cos(ang) * L, b[1] + math.sin(ang) * L
                out.append(f'<path d="M{b[0]:.1f} {b[1]:.1f} Q{b[0] + math.cos(ang - 0.4) * L * 0.7:.1f} {b[1] + math.sin(ang - 0.4) * L * 0.7:.1f} {ex:.1f} {ey:.1f} Q{b[0] + math.cos(ang + 0.4) * L * 0.7:.1f} {b[1] + math.sin(ang + 0.4) * L * 0.7:.1f} {b[0]:.1f} {b[1]:.1f} Z" fill="#5DB86A" stroke="#3F8C4B" stroke-width="1.2"/>')
    # big leaves hanging in at the top corners, near
    out.append('<path d="M-20 -20 C120 40 180 160 150 300 C100 220 40 160 -20 140 Z" fill="#3F9A5A" stroke="#2E7A44" stroke-width="2"/>'
               '<path d="M-20 60 C60 90 110 150 150 300" stroke="#2E7A44" stroke-width="2" fill="none"/>'
               '<path d="M740 -10 C600 60 560 170 600 320 C640 230 690 180 740 160 Z" fill="#4FA862" stroke="#2E7A44" stroke-width="2"/>'
               '<path d="M740 70 C660 110 620 180 600 320" stroke="#2E7A44" stroke-width="2" fill="none"/>')
    return '\n'.join(out)


def butterflies():
    rnd = random.Random(5)
    out = ['<g opacity="{{fly_op}}">']
    for _ in range(22):
        x, y = rnd.uniform(40, 680), rnd.uniform(250, 900)
        s = rnd.uniform(7, 16)
        col = rnd.choice(['#F6A53C', '#4FA6E3', '#F6D77A', '#E58FB0', '#9A86D6', '#FFFFFF'])
        r = rnd.uniform(-30, 30)
        out.append(f'<g transform="translate({x:.0f} {y:.0f}) rotate({r:.0f})"><path d="M0 0 C-{s} -{s * 1.2} -{s * 1.4} -{s * 0.2} 0 0 C-{s * 1.1} {s * 0.3} -{s * 0.5} {s} 0 0 Z" fill="{col}" stroke="#3A2E4A" stroke-width="0.8"/>'
                   f'<path d="M0 0 C{s} -{s * 1.2} {s * 1.4} -{s * 0.2} 0 0 C{s * 1.1} {s * 0.3} {s * 0.5} {s} 0 0 Z" fill="{col}" stroke="#3A2E4A" stroke-width="0.8"/>'
                   f'<path d="M0 -{s * 0.4} L0 {s * 0.4}" stroke="#3A2E4A" stroke-width="1.5"/></g>')
    out.append('</g>')
    return '\n'.join(out)


def notice():
    """The notice on its post by the path, lower left."""
    x, d = -1.35, 3.2
    s = cam.scale(d)
    out = [block(cam, x - 0.04, x + 0.04, Y(1.3), Y(0), d, d + 0.08, '#8A6A58', '#6E5244', '#8A6A58')]
    out.append(quad(cam, [(x - 0.5, Y(1.75), d - 0.01), (x + 0.5, Y(1.75), d - 0.01), (x + 0.5, Y(1.1), d - 0.01), (x - 0.5, Y(1.1), d - 0.01)], '#FBF4E4', 0.45))
    for i, line in enumerate(('PLEASE DO NOT', 'BREATHE ON THE', 'CATERPILLARS')):
        out.append(label(cam, (x, Y(1.55 - i * 0.16), d - 0.02), (1, 0, 0), line, 0.085, '#3F8C4B', 800, 'middle'))
    a = cam.p(x, Y(1.18), d - 0.02)
    out.append(f'<path d="M{a[0] - 0.18 * s:.1f} {a[1]:.1f} q{0.06 * s:.1f} -{0.06 * s:.1f} {0.12 * s:.1f} 0 q{0.06 * s:.1f} -{0.06 * s:.1f} {0.12 * s:.1f} 0 q{0.06 * s:.1f} -{0.06 * s:.1f} {0.12 * s:.1f} 0" stroke="#8FCB7A" stroke-width="{0.04 * s:.1f}" fill="none" stroke-linecap="round"/>')
    return '\n'.join(out)


def caterpillar_table():
    """Under the notice, the caterpillars' low table of potted food plants, with a rope on three brass
    posts in front of it to keep noses back."""
    x0, x1, d0, d1 = -2.65, -1.15, 4.0, 4.6
    wood, wood_sh = '#9C6A4C', '#7A5038'
    out = ['<g opacity="{{warm_op}}">']
    out += [block(cam, x - 0.03, x + 0.03, Y(0.55), Y(0), d0 + 0.05, d0 + 0.11, wood_sh, wood_sh, wood_sh) for x in (x0 + 0.06, x1 - 0.06)]
    out.append(block(cam, x0, x1, Y(0.6), Y(0.55), d0, d1, '#B9835E', wood_sh, wood))
    s = cam.scale(d0)
    rnd = random.Random(7)
    for k in range(4):
        x = x0 + 0.2 + k * 0.37
        pot = cam.p(x, Y(0.6), d0 + 0.25)
        out.append(f'<path d="M{pot[0] - 0.07 * s:.1f} {pot[1] - 0.12 * s:.1f} h{0.14 * s:.1f} l{-0.02 * s:.1f} {0.12 * s:.1f} h{-0.1 * s:.1f} Z" fill="#D0705E" stroke="{ink("#D0705E")}" stroke-width="1"/>')
        leaves = []
        for j in range(5):
            a = -1.2 + j * 0.6 + rnd.uniform(-0.15, 0.15)
            cx, cy = pot[0] + math.sin(a) * 0.12 * s, pot[1] - 0.2 * s - math.cos(a) * 0.08 * s
            leaves.append(f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{0.085 * s:.1f}" ry="{0.05 * s:.1f}" transform="rotate({math.degrees(a) * 0.6:.0f} {cx:.1f} {cy:.1f})"/>')
        out.append(f'<g fill="#6FBA5E" stroke="#3F8C4B" stroke-width="1">{"".join(leaves)}</g>')
        # a caterpillar or two on the leaves, green with a pale stripe
        for j in range(1 + k % 2):
            c = (pot[0] + (j - 0.5) * 0.1 * s, pot[1] - 0.25 * s + j * 0.04 * s)
            out.append(f'<path d="M{c[0] - 0.04 * s:.1f} {c[1]:.1f} q{0.02 * s:.1f} {-0.02 * s:.1f} {0.04 * s:.1f} 0 q{0.02 * s:.1f} {-0.02 * s:.1f} {0.04 * s:.1f} 0" '
                       f'stroke="#A8D67E" stroke-width="{max(2.2, 0.022 * s):.1f}" fill="none" stroke-linecap="round"/>')
    # the rope, sagging between its posts
    dr = d0 - 0.35
    posts = [x0 - 0.05, (x0 + x1) / 2, x1 + 0.05]
    for x in posts:
        out.append(block(cam, x - 0.02, x + 0.02, Y(0.5), Y(0), dr, dr + 0.04, '#D8B25A', '#B48A3A', '#D8B25A', sw=1))
        k = cam.p(x, Y(0.52), dr)
        out.append(f'<circle cx="{k[0]:.1f}" cy="{k[1]:.1f}" r="{max(2, 0.035 * s):.1f}" fill="#F0CF78" stroke="#B48A3A" stroke-width="1"/>')
    for xa, xb in zip(posts, posts[1:]):
        a, b = cam.p(xa, Y(0.48), dr), cam.p(xb, Y(0.48), dr)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {(a[1] + b[1]) / 2 + 0.12 * s:.1f} {b[0]:.1f} {b[1]:.1f}" stroke="#B0524A" stroke-width="{max(2, 0.03 * s):.1f}" fill="none" stroke-linecap="round"/>')
    out.append('</g>')
    return '\n'.join(out)


def hatching_cabinet():
    """The keeper's hatching cabinet by the pond, near the door: a glass-fronted case on legs, rows of
    green chrysalises hung on pins, a white card under each row."""
    x0, x1, d = 1.75, 2.95, 4.4
    wood, wood_sh = '#9C6A4C', '#7A5038'
    out = ['<g opacity="{{warm_op}}">']
    out += [block(cam, x - 0.03, x + 0.03, Y(0.7), Y(0), d + 0.02, d + 0.08, wood_sh, wood_sh, wood_sh) for x in (x0 + 0.08, x1 - 0.08)]
    out.append(block(cam, x0, x1, Y(1.85), Y(0.7), d, d + 0.45, wood, wood_sh, wood))
    out.append(facing(cam, x0 + 0.07, x1 - 0.07, Y(1.78), Y(0.77), d - 0.01, '#E4F2EC', 1.2))
    s = cam.scale(d)
    for r in range(3):
        top = 1.7 - r * 0.33
        out.append(f'<path d="M{cam.s(x0 + 0.12, Y(top), d - 0.02)} L{cam.s(x1 - 0.12, Y(top), d - 0.02)}" stroke="{wood_sh}" stroke-width="1.6"/>')
        for k in range(5):
            c = cam.p(x0 + 0.24 + k * 0.18, Y(top - 0.03), d - 0.02)
            out.append(f'<path d="M{c[0]:.1f} {c[1]:.1f} C{c[0] + 0.05 * s:.1f} {c[1] + 0.04 * s:.1f} {c[0] + 0.05 * s:.1f} {c[1] + 0.14 * s:.1f} {c[0]:.1f} {c[1] + 0.18 * s:.1f} '
                       f'C{c[0] - 0.05 * s:.1f} {c[1] + 0.14 * s:.1f} {c[0] - 0.05 * s:.1f} {c[1] + 0.04 * s:.1f} {c[0]:.1f} {c[1]:.1f} Z" fill="#7CC46A" stroke="#3F8C4B" stroke-width="1"/>')
        out.append(facing(cam, x0 + 0.5, x1 - 0.5, Y(top - 0.24), Y(top - 0.3), d - 0.02, '#FFFFFF', 0.8))
    out.append(f'<path d="M{cam.s(x0 + 0.14, Y(1.72), d - 0.03)} L{cam.s(x0 + 0.4, Y(1.2), d - 0.03)}" stroke="#FFFFFF" stroke-width="3" opacity="0.6" stroke-linecap="round"/>')
    out.append('</g>')
    return '\n'.join(out)


def winter_roof():
    """Snow lying on the roof panes, seen from below as pale slabs between the ribs, thinning toward
    the far end; frost feathering in from the edges of the glass."""
    out = ['<g opacity="{{winter_op}}">']
    ribs = [1.5 + 2.2 * k for k in range(13)]
    slabs = []
    for i, (d0, d1) in enumerate(zip(ribs, ribs[1:])):
        for k in range(3, 17, 2):
            a0, a1 = math.pi * (1 - k / 20), math.pi * (1 - (k + 2) / 20)
            if (i * 7 + k) % 5 == 0:
                continue
            pts = [(HW * math.cos(a), Y(SPR + RISE * math.sin(a)), d) for a, d in ((a0, d0), (a1, d0), (a1, d1), (a0, d1))]
            slabs.append(poly(cam.poly(pts), '#FFFFFF', '#C4D2E2', 1, f'opacity="{0.9 - 0.04 * i:.2f}"'))
    out.append(''.join(slabs))
    out.append('<rect width="720" height="1280" fill="url(#frost)"/>')
    out.append('</g>')
    return '\n'.join(out)


def drawer_cabinet():
    """The winter cabinet: a tall chest of shallow numbered drawers where the chrysalises sleep, each
    drawer with a little glazed window onto its row of them, and a card on top."""
    x0, x1, d = 1.7, 3.0, 4.4
    wood, wood_sh = '#9C6A4C', '#7A5038'
    out = ['<g opacity="{{winter_op}}">']
    top = 2.05
    out.append(block(cam, x0, x1, Y(top), Y(0), d, d + 0.5, wood, wood_sh, wood))
    out.append(block(cam, x0 - 0.04, x1 + 0.04, Y(top + 0.05), Y(top), d - 0.04, d + 0.54, '#B07C5A', wood_sh, '#B07C5A'))
    rows, cols = 6, 3
    h = (top - 0.2) / rows
    w = (x1 - x0 - 0.1) / cols
    sc = cam.scale(d)
    for r in range(rows):
        for c in range(cols):
            n = 31 + r * cols + c
            fx0, fy0 = x0 + 0.05 + c * w, top - 0.06 - r * h
            out.append(facing(cam, fx0 + 0.02, fx0 + w - 0.02, Y(fy0), Y(fy0 - h + 0.03), d - 0.01, '#B07C5A', 1))
            # the window, and the chrysalises hung in a row behind it
            gx0, gx1, gy0, gy1 = fx0 + 0.07, fx0 + w - 0.07, fy0 - 0.1, fy0 - h + 0.08
            out.append(facing(cam, gx0, gx1, Y(gy0), Y(gy1), d - 0.02, '#E4F0EA', 0.8))
            for k in range(3):
                q = cam.p(gx0 + (k + 0.5) * (gx1 - gx0) / 3, Y(gy0 - 0.015), d - 0.03)
                ln = (gy0 - gy1 - 0.04) * sc
                col = ('#C9D9B8', '#E8EEE0') if (n == 40 and k == 1) else ('#7CC46A', '#3F8C4B')
                out.append(f'<path d="M{q[0]:.1f} {q[1]:.1f} C{q[0] + 0.3 * ln:.1f} {q[1] + 0.25 * ln:.1f} {q[0] + 0.28 * ln:.1f} {q[1] + 0.8 * ln:.1f} {q[0]:.1f} {q[1] + ln:.1f} '
                           f'C{q[0] - 0.28 * ln:.1f} {q[1] + 0.8 * ln:.1f} {q[0] - 0.3 * ln:.1f} {q[1] + 0.25 * ln:.1f} {q[0]:.1f} {q[1]:.1f} Z" fill="{col[0]}" stroke="{col[1]}" stroke-width="0.8"/>')
            out.append(f'<path d="M{cam.s(gx0 + 0.02, Y(gy0 - 0.01), d - 0.035)} L{cam.s(gx0 + 0.08, Y(gy1 + 0.01), d - 0.035)}" stroke="#FFFFFF" stroke-width="2" opacity="0.55"/>')
            # the number card and the knob under the window
            out.append(facing(cam, fx0 + w / 2 - 0.1, fx0 + w / 2 + 0.1, Y(fy0 - 0.015), Y(fy0 - 0.09), d - 0.02, '#FBF6EA', 0.6))
            out.append(label(cam, (fx0 + w / 2, Y(fy0 - 0.08), d - 0.03), (1, 0, 0), str(n), 0.06, '#5A4A3A', 700, 'middle'))
            k = cam.p(fx0 + w / 2, Y(fy0 - h + 0.055), d - 0.02)
            out.append(f'<circle cx="{k[0]:.1f}" cy="{k[1]:.1f}" r="{0.018 * sc:.1f}" fill="#E0C27A" stroke="#8E6A2E" stroke-width="0.8"/>')
    # the card on top of the cabinet
    out.append(facing(cam, x0 + 0.12, x1 - 0.12, Y(top + 0.36), Y(top + 0.05), d + 0.1, '#FBF6EA', 1))
    out.append(label(cam, ((x0 + x1) / 2, Y(top + 0.21), d + 0.09), (1, 0, 0), 'SLEEPING', 0.085, '#3F8C4B', 800, 'middle'))
    out.append(label(cam, ((x0 + x1) / 2, Y(top + 0.09), d + 0.09), (1, 0, 0), 'TILL SPRING', 0.085, '#3F8C4B', 800, 'middle'))
    out.append('</g>')
    return '\n'.join(out)


def scene():
    body = [vault(), winter_roof(), floor(), plants(), caterpillar_table(), hatching_cabinet(), drawer_cabinet(), notice(), butterflies(),
            '<rect width="720" height="1280" fill="#E6F4D8" opacity="0.12" style="mix-blend-mode:multiply"/>',
            grade(),
            VIGNETTE]
    defs = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#2E4A3A" stop-opacity="0"/><stop offset="1" stop-color="#2E4A3A" stop-opacity="0.22"/>
    </radialGradient>
    <radialGradient id="frost" cx="0.5" cy="0.42" r="0.7">
      <stop offset="0.55" stop-color="#F2F6FA" stop-opacity="0"/><stop offset="1" stop-color="#F2F6FA" stop-opacity="0.55"/>
    </radialGradient>'''
    return svg_doc('Inside the butterfly house: iron arches, leaves, the pond, butterflies, the notice', defs, '\n'.join(body))


def warm(h, s, w):
    p = light(h, w, s)
    p.update(fly_op=1, warm_op=1, winter_op=0)
    return p


def winter():
    """A clear winter morning through snow and frosted glass: a pale sky, a low sun, a cool blue grade."""
    p = light(0, 0, 3)
    p.update(sky0='#A9C8E2', sky1='#CCE0EE', sky2='#EEF2F4', sun='#FFF6E4', light='#EEF2F6', grade='#DCE6F2',
             grade_op=0.3, sun_op=0.6, cloud='#F4F6FA', cloud_sh='#C9D0DC', fly_op=0, warm_op=0, winter_op=1)
    return p


write('01010', scene(), variants('01010', False, False, False, warm) + [('b01010_winter', winter())],
      'Inside the butterfly house in Lantern Park: a bright afternoon under glass; b01010_winter is the house asleep in winter, '
      'snow on the roof, nothing flying, the chrysalises in their drawers.')
