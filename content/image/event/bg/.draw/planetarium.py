"""The planetarium under the silver dome at the end of Moonpier: the dome overhead full of stars and
the constellations' lines, the star projector standing in the middle like a great black dumbbell,
rows of tipped-back seats in rings, and the low glow of the aisle lights round the edge."""
from kit import *
import math
import random

W2, H2 = 720, 1280


def dome():
    out = ['<rect width="720" height="1280" fill="url(#domesky)"/>']
    rnd = random.Random(12)
    stars = []
    for _ in range(260):
        x, y = rnd.uniform(0, 720), rnd.uniform(0, 860)
        r = rnd.choice([0.8, 1.0, 1.3, 1.8, 2.4])
        stars.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r}"/>')
    out.append(f'<g fill="#FFF8E0">{"".join(stars)}</g>')
    # the band of the galaxy, faint
    out.append('<path d="M-40 720 C160 520 420 300 760 120 L760 260 C440 420 200 620 -40 860 Z" fill="#C8B8FF" opacity="0.12"/>')
    # constellations drawn in: the Kettle, the Gull and the Crescent of Mirelune's own sky
    figs = [[(120, 260), (170, 230), (230, 250), (250, 300), (190, 330), (130, 310), (120, 260)],
            [(420, 160), (470, 200), (520, 180), (570, 210)],
            [(470, 440), (510, 400), (560, 390), (600, 420), (610, 470)]]
    for fig in figs:
        out.append(f'<path d="M{" L".join(f"{x} {y}" for x, y in fig)}" stroke="#8FC0FF" stroke-width="1.5" fill="none" opacity="0.7"/>')
        out.append(''.join(f'<circle cx="{x}" cy="{y}" r="3" fill="#FFFFFF"/>' for x, y in fig))
    for (x, y), name in (((180, 360), 'THE KETTLE'), ((500, 240), 'THE GULL'), ((545, 500), 'THE CRESCENT')):
        out.append(f'<text x="{x}" y="{y}" font-family="Inter" font-size="14" font-weight="700" fill="#8FC0FF" text-anchor="middle" opacity="0.8" letter-spacing="2">{name}</text>')
    # the dome's rim where it meets the wall, a ring of soft light
    out.append('<path d="M-40 900 C150 830 570 830 760 900 L760 960 C570 890 150 890 -40 960 Z" fill="#3A4A8A"/>')
    out.append('<path d="M-40 905 C150 835 570 835 760 905" stroke="#8FA8E8" stroke-width="3" fill="none" opacity="0.7"/>')
    # the town's skyline painted round the dome's foot, as planetariums do
    sky = 'M-40 900 L-40 870 L20 870 L20 850 L60 850 L60 872 L120 866 L130 830 L140 866 L220 862 L230 846 L280 846 L290 858 L360 856 L372 812 L384 856 L460 858 L470 840 L520 840 L530 862 L600 866 L610 826 L616 826 L626 866 L760 872 L760 900 Z'
    out.append(f'<path d="{sky}" fill="#1E2450"/>')
    return '\n'.join(out)


def seats():
    out = []
    # rings of seats, nearer rings bigger; we look across them toward the projector
    for ring, (y, n, sc) in enumerate(((960, 9, 0.55), (1010, 8, 0.75), (1080, 6, 1.0), (1180, 4, 1.4))):
        for k in range(n):
            x = (k + 0.5) * 720 / n + (30 if ring % 2 else 0)
            if (300 < x < 420 and ring < 2) or (ring == 0 and 250 < x < 300):
                continue
            w, h = 70 * sc, 60 * sc
            out.append(f'<path d="M{x - w / 2:.1f} {y:.1f} L{x - w / 2 + 6 * sc:.1f} {y - h:.1f} Q{x:.1f} {y - h - 14 * sc:.1f} {x + w / 2 - 6 * sc:.1f} {y - h:.1f} L{x + w / 2:.1f} {y:.1f} Z" fill="#4A3C86" stroke="#2E2650" stroke-width="{1.5 * sc:.1f}"/>'
                       f'<path d="M{x - w / 2 + 8 * sc:.1f} {y - h + 8 * sc:.1f} Q{x:.1f} {y - h - 4 * sc:.1f} {x + w / 2 - 8 * sc:.1f} {y - h + 8 * sc:.1f}" stroke="#6A5AAA" stroke-width="{4 * sc:.1f}" fill="none"/>')
        out.append(''.join(f'<circle cx="{(k + 0.5) * 720 / 12:.0f}" cy="{y + 6}" r="2" fill="#FFE7A0" opacity="0.8"/>' for k in range(12)))
    return '\n'.join(out)


def projector():
    """The star projector on its pedestal in the middle of the room."""
    cx, base = 360, 960
    out = [f'<path d="M{cx - 30} {base} L{cx - 16} {base - 120} L{cx + 16} {base - 120} L{cx + 30} {base} Z" fill="#2E2650" stroke="#1E1A3A" stroke-width="2"/>',
           f'<path d="M{cx - 70} {base - 160} L{cx + 70} {base - 110}" stroke="#2E2650" stroke-width="22" stroke-linecap="round"/>']
    for x, y, r in ((cx - 80, base - 166, 44), (cx + 80, base - 104, 44)):
        out.append(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#2E2650" stroke="#1E1A3A" stroke-width="2"/>')
        rnd = random.Random(x)
        for _ in range(14):
            a, rr = rnd.uniform(0, 2 * math.pi), rnd.uniform(0.2, 0.85) * r
            out.append(f'<circle cx="{x + rr * math.cos(a):.1f}" cy="{y + rr * math.sin(a):.1f}" r="3" fill="#BFD8FF"/>')
        out.append(f'<path d="M{x - r * 0.5} {y - r * 0.6} q{r * 0.3} -{r * 0.25} {r * 0.7} -{r * 0.1}" stroke="#6A6AAA" stroke-width="3" fill="none"/>')
    return '\n'.join(out)


def operator():
    """The operator's desk at the projector's foot: a low console with its screen and buttons, and the
    operator behind it in the screen's light, a young man in a dark jumper."""
    x0, x1, top, base = 250, 326, 928, 962
    out = [staff_bust(288, top + 10, 110, '#3E4A7A', '#3A2E2A', skin='#E8C0A0'),
           f'<path d="M{x0} {base} L{x0 + 4} {top} L{x1 - 4} {top} L{x1} {base} Z" fill="#2A2448" stroke="#1E1A3A" stroke-width="2"/>',
           f'<path d="M{x0 + 2} {top} L{x0 + 10} {top - 10} L{x1 - 10} {top - 10} L{x1 - 2} {top} Z" fill="#3A3466" stroke="#1E1A3A" stroke-width="1.5"/>',
           f'<rect x="{x0 + 16}" y="{top - 30}" width="30" height="20" rx="2" fill="#7FD0FF" stroke="#1E1A3A" stroke-width="1.5"/>',
           f'<path d="M{x0 + 20} {top - 22} h14 M{x0 + 20} {top - 17} h20" stroke="#FFFFFF" stroke-width="1.2" opacity="0.8"/>']
    out.append(''.join(f'<circle cx="{x0 + 52 + (k % 3) * 6}" cy="{top - 6 + (k // 3) * 0}" r="1.8" fill="{c}"/>' for k, c in enumerate(('#F6D77A', '#E36B5E', '#7FD0FF'))))
    out.append(glow(x0 + 31, top - 22, 34, '0.35'))
    return '\n'.join(out)


def scene():
    body = [dome(), projector(), operator(), seats(),
            glow(280, 794, 60, '0.5'), glow(440, 856, 60, '0.5'),
            '<rect width="720" height="1280" fill="url(#vignette)"/>']
    defs = '''
    <radialGradient id="domesky" cx="0.5" cy="0.75" r="0.9">
      <stop offset="0" stop-color="#2E3A7A"/><stop offset="0.6" stop-color="#161C48"/><stop offset="1" stop-color="#0A0E2A"/>
    </radialGradient>
    <radialGradient id="vignette" cx="0.5" cy="0.55" r="0.75">
      <stop offset="0.55" stop-color="#0A0E2A" stop-opacity="0"/><stop offset="1" stop-color="#0A0E2A" stop-opacity="0.45"/>
    </radialGradient>'''
    return svg_doc('The planetarium under the silver dome: stars, constellations, the projector, the seats', defs, '\n'.join(body))


write('03051', scene(), variants('03051', False, False, False, lambda h, s, w: light(h, w, s)),
      'Inside the planetarium at the end of Moonpier: one picture, the show on.')
