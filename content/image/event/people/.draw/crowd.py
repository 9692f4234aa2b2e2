"""Crowds of townsfolk over the busy event backgrounds.

Each background with a crowd gets one source, extra_<id>.svg, whose figures stand on that place's
floor under the same camera as the background's own script (vanishing point, focal length, eye
height). The sidecar has one variant per file the game asks for: extra_<id>_<hour><season>, where
the afternoon shares the morning's picture and autumn shares spring's (0 covers both). Hour grades
every colour the way the background's light does; the season changes what people wear (shirts in
summer, blazers and coats otherwise, scarves and hats in winter). The middle of the frame stays
clear for the heroines. Run python3 crowd.py here to rewrite every source, then bake.
"""
import json
import os
import random

W, H = 720, 1280
HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.dirname(HERE)

# Cameras and floors of the places, copied from their background scripts.
PLACES = {
    # id: (vanishing x, vanishing y, focal, eye height, [(screen x of feet, depth m, kind), ...], comment)
    '00001': (360, 650, 900, 1.6, [(70, 9, 'pupil_f'), (120, 11, 'pupil_m'), (610, 8, 'pupil_m'), (660, 10, 'pupil_f'),
                                   (300, 26, 'pupil_f'), (330, 28, 'pupil_m'), (440, 24, 'adult_m'), (560, 14, 'pupil_f'),
                                   (40, 5.5, 'pupil_m')],
              'The front gate before school: pupils arriving in twos, a teacher at the gate.'),
    '00002': (360, 600, 560, 1.6, [(560, 9, 'pupil_f'), (600, 11, 'pupil_f'), (640, 7, 'pupil_m'), (470, 20, 'pupil_m'),
                                   (500, 22, 'pupil_f'), (180, 14, 'adult_f')],
              'The walkway: pupils on their way to the sports hall, the gardening teacher by the beds.'),
    '00003': (360, 600, 600, 1.5, [(120, 6, 'pupil_m'), (80, 8, 'pupil_f'), (620, 6.5, 'pupil_f'), (590, 9, 'pupil_m'),
                                   (330, 18, 'pupil_f'), (400, 20, 'pupil_m')],
              'The entrance hall: pupils changing shoes at the lockers, two more at the doors.'),
    '00004': (360, 560, 640, 1.5, [(110, 6, 'pupil_f'), (150, 7, 'pupil_f'), (620, 7, 'pupil_m'), (330, 16, 'pupil_m'),
                                   (390, 18, 'adult_m'), (560, 11, 'pupil_f')],
              'The corridor between lessons: chatting pupils by the windows, a teacher far down the hall.'),
    '00010': (380, 445, 756, 1.43, [],
              'Classroom 1-C: classmates in their seats, seen from behind, the middle aisle left clear.'),
    '10050': (300, 640, 560, 1.6, [(60, 4.5, 'adult_f'), (110, 7, 'pupil_f'), (560, 6, 'pupil_m'), (620, 8, 'pupil_f'),
                                   (250, 18, 'pupil_m'), (280, 20, 'pupil_f'), (420, 14, 'elder'), (450, 15, 'child')],
              'Tidehill Road in the morning: pupils heading up the hill, a grandad and his grandchild.'),
    # The steps fall away from the camera, so their people are placed by the feet's height on screen.
    '10060': (360, 430, 600, None, [(250, 930, 75, 'pupil_f'), (290, 900, 68, 'pupil_m'), (500, 950, 80, 'adult_m'),
                                    (470, 860, 55, 'pupil_f'), (330, 760, 32, 'pupil_m'), (410, 745, 28, 'adult_f')],
              'The way home down the Ninety-Nine Steps: pupils going home, a neighbour with her shopping.'),
    # The foot of the Steps on the way to school, placed like the top: a neighbour and pupils on the
    # pavement by the bus stop, and pupils on their way up by the rails.
    '10061': (360, 580, 560, None, [(40, 851, 175, 'adult_f'), (585, 835, 165, 'pupil_m'), (535, 782, 130, 'pupil_f'),
                                    (266, 617, 85, 'pupil_f'), (432, 545, 66, 'pupil_m'), (309, 488, 51, 'pupil_f'),
                                    (405, 469, 45, 'pupil_m')],
              'The foot of the Ninety-Nine Steps in the morning: pupils off the bus and on their way up, a neighbour by the stop.'),
}
# Places drawn only in the morning: their crowd keeps the morning's light whatever the hour.
MORNING_ONLY = {'10061'}

# The light of each hour as a tint mixed into every colour (afternoon is drawn as morning).
GRADE = {0: ('#FFF6DE', 0.06), 2: ('#E88A6A', 0.28), 3: ('#2E3560', 0.5)}
# Places whose after-school hour is a late afternoon rather than a sunset: all year, or outside winter.
LATE_GRADE = {'00010': ('#FCDDB2', 0.14, True), '00003': ('#FCDDB2', 0.14, True), '00004': ('#FCDDB2', 0.14, True),
              '00001': ('#FCDDB2', 0.14, False), '00002': ('#FCDDB2', 0.14, False), '10050': ('#FCDDB2', 0.14, False),
              '10060': ('#FCDDB2', 0.14, False)}
SEASON_NAMES = {0: 'spring and autumn', 1: 'summer', 3: 'winter'}

SKIN = ['#F6D3BE', '#EFC2A4', '#D9A27E', '#B87E5C', '#F3D9C8']
HAIR = ['#4A3A36', '#6B4A3A', '#2F2A33', '#A5683E', '#C9A06A', '#7A4E3A']
GREY_HAIR = ['#C9C4C8', '#A9A3AB', '#E2DDE0']
COATS = ['#8A5A6A', '#4E6E8E', '#7C8A5A', '#B8865A', '#6A5A8A', '#C66A5A', '#5A7A7A']
BAGS = ['#8A5A3A', '#4A4A6A', '#B85A5A', '#3E6A5A']
NAVY = '#3E4A72'       # the school blazer
SKIRT = '#5A5E86'      # the check skirt and trousers
SHIRT = '#F7F4EE'
RIBBON = '#D9566A'


def mix(a, b, t):
    a, b = a.lstrip('#'), b.lstrip('#')
    ca = [int(a[i:i + 2], 16) for i in (0, 2, 4)]
    cb = [int(b[i:i + 2], 16) for i in (0, 2, 4)]
    return '#%02X%02X%02X' % tuple(round(x + (y - x) * t) for x, y in zip(ca, cb))


def ink(c):
    return mix(c, '#3A2E4A', 0.45)


class Palette:
    """Every colour a source uses becomes a parameter, so one source serves every hour's grade."""

    def __init__(self):
        self.keys = {}

    def __call__(self, colour):
        if colour not in self.keys:
            self.keys[colour] = 'c%d' % len(self.keys)
        return '{{%s}}' % self.keys[colour]

    def graded(self, hour, bg_id=None, season=None):
        late = LATE_GRADE.get(bg_id) if hour == 2 else None
        tint, t = late[:2] if late and (late[2] or season != 3) else GRADE[hour]
        return {k: mix(c, tint, t) for c, k in self.keys.items()}


def person(pal, x, feet, s, kind, rnd):
    """One standing townsperson, s pixels to the metre, feet at (x, feet), light from the upper left."""
    tall = {'pupil_f': 1.58, 'pupil_m': 1.66, 'adult_f': 1.64, 'adult_m': 1.76, 'elder': 1.62, 'child': 1.12}[kind]
    h = tall * s
    u = h / 16.0                      # a sixteenth of the figure
    skin = rnd.choice(SKIN)
    hair = rnd.choice(GREY_HAIR if kind == 'elder' else HAIR)
    coat = rnd.choice(COATS)
    flip = rnd.choice([-1, 1])
    pupil = kind.startswith('pupil')
    female = kind in ('pupil_f', 'adult_f') or (kind in ('child',) and rnd.random() < 0.5)
    sw = max(0.8, u * 0.12)
    top = feet - h
    head_r = u * (1.25 if kind == 'child' else 1.05)
    hy = top + head_r
    sh = hy + head_r + u * 0.5        # shoulders
    hip = feet - h * 0.47
    knee = feet - h * 0.25
    bw = u * {'pupil_f': 2.9, 'pupil_m': 3.2, 'adult_f': 3.1, 'adult_m': 3.5, 'elder': 3.1, 'child': 3.0}[kind]
    g = []

    def path(d, fill, extra=''):
        g.append(f'<path d="{d}" fill="{pal(fill)}" stroke="{pal(ink(fill))}" stroke-width="{sw:.2f}" stroke-linejoin="round" {extra}/>')

    def layer(display, parts):
        g.append(f'<g display="{{{{{display}}}}}">')
        g.extend(parts)
        g.append('</g>')

    # legs and shoes
    leg = SKIRT if pupil else rnd.choice(['#4A4A5A', '#5A6A8A', '#7A6A5A', '#3E3A48'])
    if female and kind != 'elder':
        sock = SHIRT if pupil else skin
        for dx in (-0.5, 0.5):
            path(f'M{x + dx * u - 0.35 * u:.1f} {knee:.1f} L{x + dx * u + 0.35 * u:.1f} {knee:.1f} L{x + dx * u + 0.3 * u:.1f} {feet - 0.3 * u:.1f} L{x + dx * u - 0.3 * u:.1f} {feet - 0.3 * u:.1f} Z', sock)
    else:
        for dx in (-0.55, 0.55):
            path(f'M{x + dx * u - 0.45 * u:.1f} {hip:.1f} L{x + dx * u + 0.45 * u:.1f} {hip:.1f} L{x + dx * u + 0.4 * u:.1f} {feet - 0.3 * u:.1f} L{x + dx * u - 0.4 * u:.1f} {feet - 0.3 * u:.1f} Z', leg)
    for dx in (-0.55, 0.55):
        path(f'M{x + dx * u - 0.45 * u:.1f} {feet - 0.45 * u:.1f} L{x + dx * u + 0.5 * u + flip * 0.2 * u:.1f} {feet - 0.45 * u:.1f} Q{x + dx * u + 0.6 * u:.1f} {feet:.1f} {x + dx * u:.1f} {feet:.1f} L{x + dx * u - 0.45 * u:.1f} {feet:.1f} Z', '#4A3A3A')

    # skirt or long coat hem
    if female and kind != 'elder':
        path(f'M{x - bw * 0.5:.1f} {hip - u:.1f} L{x + bw * 0.5:.1f} {hip - u:.1f} L{x + bw * 0.62:.1f} {knee + 0.3 * u:.1f} L{x - bw * 0.62:.1f} {knee + 0.3 * u:.1f} Z', SKIRT if pupil else coat)

    def torso(fill, hem):
        path(f'M{x - bw * 0.5:.1f} {sh + 0.3 * u:.1f} Q{x:.1f} {sh - 0.4 * u:.1f} {x + bw * 0.5:.1f} {sh + 0.3 * u:.1f} L{x + bw * 0.55:.1f} {hem:.1f} L{x - bw * 0.55:.1f} {hem:.1f} Z', fill)
        # the one cel shadow, on the side away from the light
        g.append(f'<path d="M{x + bw * 0.12:.1f} {sh + 0.5 * u:.1f} L{x + bw * 0.5:.1f} {sh + 0.5 * u:.1f} L{x + bw * 0.54:.1f} {hem - 0.2 * u:.1f} L{x + bw * 0.2:.1f} {hem - 0.2 * u:.1f} Z" fill="{pal(mix(fill, "#5A4A7A", 0.25))}" opacity="0.6"/>')

    def arms(fill, bare_from=None):
        for side in (-1, 1):
            ax = x + side * bw * 0.55
            path(f'M{ax - 0.4 * u:.1f} {sh + 0.5 * u:.1f} L{ax + 0.4 * u:.1f} {sh + 0.5 * u:.1f} L{ax + side * 0.3 * u + 0.35 * u:.1f} {hip + 0.2 * u:.1f} L{ax + side * 0.3 * u - 0.35 * u:.1f} {hip + 0.2 * u:.1f} Z', fill)
            if bare_from is not None:
                path(f'M{ax + side * 0.15 * u - 0.32 * u:.1f} {bare_from:.1f} L{ax + side * 0.15 * u + 0.32 * u:.1f} {bare_from:.1f} L{ax + side * 0.3 * u + 0.3 * u:.1f} {hip + 0.2 * u:.1f} L{ax + side * 0.3 * u - 0.3 * u:.1f} {hip + 0.2 * u:.1f} Z', skin)
            g.append(f'<circle cx="{ax + side * 0.3 * u:.1f}" cy="{hip + 0.5 * u:.1f}" r="{0.38 * u:.1f}" fill="{pal(skin)}" stroke="{pal(ink(skin))}" stroke-width="{sw:.2f}"/>')

    hem = hip + (0.6 * u if pupil or kind == 'child' else 1.6 * u)
    if pupil:
        summer, cool = [], []
        g_save = g
        g = summer
        torso(SHIRT, hip + 0.3 * u)
        arms(SHIRT, bare_from=sh + 2.2 * u)
        g.append(f'<path d="M{x - 0.4 * u:.1f} {sh + 0.2 * u:.1f} L{x:.1f} {sh + 1.0 * u:.1f} L{x + 0.4 * u:.1f} {sh + 0.2 * u:.1f}" fill="{pal(RIBBON)}"/>')
        g = cool
        torso(NAVY, hip + 0.4 * u)
        arms(NAVY)
        g.append(f'<path d="M{x - 0.5 * u:.1f} {sh + 0.1 * u:.1f} L{x:.1f} {sh + 1.6 * u:.1f} L{x + 0.5 * u:.1f} {sh + 0.1 * u:.1f} Z" fill="{pal(SHIRT)}"/>')
        g.append(f'<path d="M{x - 0.3 * u:.1f} {sh + 0.4 * u:.1f} L{x:.1f} {sh + 1.1 * u:.1f} L{x + 0.3 * u:.1f} {sh + 0.4 * u:.1f}" fill="{pal(RIBBON)}"/>')
        g = g_save
        layer('summer', summer)
        layer('cool', cool)
    else:
        summer, cool = [], []
        g_save = g
        shirt = rnd.choice(['#F2E6D0', '#CFE0EE', '#F4D6D6', '#DCE8D2'])
        g = summer
        torso(shirt, hip + 0.4 * u)
        arms(shirt, bare_from=sh + 2.2 * u)
        g = cool
        torso(coat, hem)
        arms(coat)
        g.append(f'<path d="M{x:.1f} {sh + 0.4 * u:.1f} L{x:.1f} {hem - 0.2 * u:.1f}" stroke="{pal(ink(coat))}" stroke-width="{sw:.2f}"/>')
        g = g_save
        layer('summer', summer)
        layer('cool', cool)

    # a bag on the far shoulder, or the elder's stick, or a shopping bag
    bag = rnd.choice(BAGS)
    if kind == 'elder':
        g.append(f'<path d="M{x + flip * bw * 0.75:.1f} {hip + 0.4 * u:.1f} L{x + flip * bw * 0.9:.1f} {feet:.1f}" stroke="{pal("#7A5A3A")}" stroke-width="{max(1, 0.3 * u):.1f}" stroke-linecap="round"/>')
    elif kind == 'adult_f':
        path(f'M{x - flip * bw * 0.8 - u:.1f} {hip - 0.2 * u:.1f} L{x - flip * bw * 0.8 + u:.1f} {hip - 0.2 * u:.1f} L{x - flip * bw * 0.8 + 0.9 * u:.1f} {hip + 2 * u:.1f} L{x - flip * bw * 0.8 - 0.9 * u:.1f} {hip + 2 * u:.1f} Z', '#F0E2C0')
        g.append(f'<circle cx="{x - flip * bw * 0.8 + 0.2 * u:.1f}" cy="{hip - 0.5 * u:.1f}" r="{0.6 * u:.1f}" fill="{pal("#7FB25A")}"/>')
    elif kind != 'child':
        path(f'M{x + flip * bw * 0.35:.1f} {hip - 1.6 * u:.1f} L{x + flip * (bw * 0.35 + 1.8 * u):.1f} {hip - 1.6 * u:.1f} L{x + flip * (bw * 0.35 + 1.8 * u):.1f} {hip + 0.3 * u:.1f} L{x + flip * bw * 0.35:.1f} {hip + 0.3 * u:.1f} Z', bag)

    # neck, head, face and hair; long hair falls behind the head, so it goes in before it
    behind_head = len(g)
    path(f'M{x - 0.35 * u:.1f} {hy + head_r * 0.6:.1f} L{x + 0.35 * u:.1f} {hy + head_r * 0.6:.1f} L{x + 0.35 * u:.1f} {sh + 0.4 * u:.1f} L{x - 0.35 * u:.1f} {sh + 0.4 * u:.1f} Z', skin)
    chin = 1.12 if kind in ('adult_m', 'adult_f', 'elder') else 1.0
    path(f'M{x - head_r:.1f} {hy - 0.1 * head_r:.1f} C{x - head_r:.1f} {hy + 0.8 * head_r * chin:.1f} {x - 0.35 * head_r:.1f} {hy + head_r * chin:.1f} {x:.1f} {hy + head_r * chin:.1f} C{x + 0.35 * head_r:.1f} {hy + head_r * chin:.1f} {x + head_r:.1f} {hy + 0.8 * head_r * chin:.1f} {x + head_r:.1f} {hy - 0.1 * head_r:.1f} C{x + head_r:.1f} {hy - 1.1 * head_r:.1f} {x - head_r:.1f} {hy - 1.1 * head_r:.1f} {x - head_r:.1f} {hy - 0.1 * head_r:.1f} Z', skin)
    if s > 40:  # eyes and a mouth where the figure is near enough to show them
        ex = 0.38 * head_r
        ey = hy + 0.15 * head_r
        er = max(0.6, 0.14 * head_r)
        eye = '#3A2E4A'
        for sx in (-1, 1):
            g.append(f'<ellipse cx="{x + sx * ex:.1f}" cy="{ey:.1f}" rx="{er * 0.8:.1f}" ry="{er * (1.0 if kind.startswith("adult") or kind == "elder" else 1.4):.1f}" fill="{pal(eye)}"/>')
        g.append(f'<path d="M{x - 0.15 * head_r:.1f} {hy + 0.6 * head_r:.1f} Q{x:.1f} {hy + 0.7 * head_r:.1f} {x + 0.15 * head_r:.1f} {hy + 0.6 * head_r:.1f}" fill="none" stroke="{pal(ink(skin))}" stroke-width="{sw:.2f}" stroke-linecap="round"/>')
        if kind in ('adult_m', 'elder'):
            g.append(f'<path d="M{x - 0.62 * head_r:.1f} {ey - 0.35 * head_r:.1f} L{x - 0.2 * head_r:.1f} {ey - 0.38 * head_r:.1f} M{x + 0.2 * head_r:.1f} {ey - 0.38 * head_r:.1f} L{x + 0.62 * head_r:.1f} {ey - 0.35 * head_r:.1f}" stroke="{pal(hair if kind == "adult_m" else "#8A8088")}" stroke-width="{max(0.8, 0.12 * head_r):.1f}" stroke-linecap="round"/>')
    # hair: a cap over the crown, with a fringe; long hair falls behind the shoulders
    if kind == 'elder' and not female:
        path(f'M{x - head_r * 1.02:.1f} {hy:.1f} C{x - head_r:.1f} {hy - 0.6 * head_r:.1f} {x - 0.6 * head_r:.1f} {hy - 0.7 * head_r:.1f} {x - 0.4 * head_r:.1f} {hy - 0.5 * head_r:.1f} L{x - 0.8 * head_r:.1f} {hy + 0.1 * head_r:.1f} Z', hair)
        path(f'M{x + head_r * 1.02:.1f} {hy:.1f} C{x + head_r:.1f} {hy - 0.6 * head_r:.1f} {x + 0.6 * head_r:.1f} {hy - 0.7 * head_r:.1f} {x + 0.4 * head_r:.1f} {hy - 0.5 * head_r:.1f} L{x + 0.8 * head_r:.1f} {hy + 0.1 * head_r:.1f} Z', hair)
    else:
        if female:
            length = rnd.choice([1.2, 2.4, 3.4]) * u
            path(f'M{x - head_r * 1.1:.1f} {hy - 0.2 * head_r:.1f} L{x - head_r * 1.15:.1f} {hy + length:.1f} L{x + head_r * 1.15:.1f} {hy + length:.1f} L{x + head_r * 1.1:.1f} {hy - 0.2 * head_r:.1f} Z', hair)
            g.insert(behind_head, g.pop())
        path(f'M{x - head_r * 1.08:.1f} {hy + 0.1 * head_r:.1f} C{x - head_r * 1.2:.1f} {hy - 1.3 * head_r:.1f} {x + head_r * 1.2:.1f} {hy - 1.3 * head_r:.1f} {x + head_r * 1.08:.1f} {hy + 0.1 * head_r:.1f} L{x + 0.7 * head_r:.1f} {hy - 0.35 * head_r:.1f} L{x + 0.3 * head_r:.1f} {hy - 0.15 * head_r:.1f} L{x:.1f} {hy - 0.4 * head_r:.1f} L{x - 0.35 * head_r:.1f} {hy - 0.1 * head_r:.1f} L{x - 0.75 * head_r:.1f} {hy - 0.3 * head_r:.1f} Z', hair)
        g.append(f'<path d="M{x - 0.6 * head_r:.1f} {hy - 0.75 * head_r:.1f} Q{x - 0.1 * head_r:.1f} {hy - 0.95 * head_r:.1f} {x + 0.3 * head_r:.1f} {hy - 0.8 * head_r:.1f}" fill="none" stroke="{pal(mix(hair, "#FFFFFF", 0.35))}" stroke-width="{max(0.8, 0.15 * head_r):.1f}" stroke-linecap="round"/>')
        if kind == 'adult_m' and rnd.random() < 0.5:
            # reading glasses for some of the grown-ups
            g.append(f'<path d="M{x - 0.62 * head_r:.1f} {hy + 0.15 * head_r:.1f} h{0.42 * head_r:.1f} M{x + 0.2 * head_r:.1f} {hy + 0.15 * head_r:.1f} h{0.42 * head_r:.1f}" stroke="{pal("#5A4A4A")}" stroke-width="{max(0.8, 0.1 * head_r):.1f}"/>')
    # winter: a scarf, and a knitted hat on some
    winter = []
    g_save = g
    g = winter
    scarf = rnd.choice(['#D9566A', '#E8B84A', '#5A8AC0', '#7CB07A', '#B07AC0'])
    if female and kind != 'elder':
        # dark tights below the hem
        for dx in (-0.5, 0.5):
            path(f'M{x + dx * u - 0.36 * u:.1f} {knee + 0.3 * u:.1f} L{x + dx * u + 0.36 * u:.1f} {knee + 0.3 * u:.1f} L{x + dx * u + 0.31 * u:.1f} {feet - 0.45 * u:.1f} L{x + dx * u - 0.31 * u:.1f} {feet - 0.45 * u:.1f} Z', '#4A4258')
    path(f'M{x - bw * 0.45:.1f} {sh - 0.1 * u:.1f} Q{x:.1f} {sh + 0.9 * u:.1f} {x + bw * 0.45:.1f} {sh - 0.1 * u:.1f} L{x + bw * 0.4:.1f} {sh + 0.7 * u:.1f} Q{x:.1f} {sh + 1.5 * u:.1f} {x - bw * 0.4:.1f} {sh + 0.7 * u:.1f} Z', scarf)
    path(f'M{x + flip * 0.3 * bw:.1f} {sh + 0.8 * u:.1f} l{0.7 * u:.1f} 0 l0 {2.2 * u:.1f} l{-0.7 * u:.1f} 0 Z', scarf)
    if rnd.random() < 0.4:
        path(f'M{x - head_r * 1.05:.1f} {hy - 0.3 * head_r:.1f} C{x - head_r:.1f} {hy - 1.5 * head_r:.1f} {x + head_r:.1f} {hy - 1.5 * head_r:.1f} {x + head_r * 1.05:.1f} {hy - 0.3 * head_r:.1f} Z', scarf)
        g.append(f'<circle cx="{x:.1f}" cy="{hy - 1.15 * head_r:.1f}" r="{0.3 * head_r:.1f}" fill="{pal(mix(scarf, "#FFFFFF", 0.5))}"/>')
    g = g_save
    layer('winter', winter)
    return '\n'.join(g)


# Classmates sitting at the desks of a classroom, by the desk's middle (x, depth in metres, as the
# background lays its rows out) and whether the sitter wears a skirt.
SEATED = {
    '00010': [(-1.95, 6.9, True), (-0.95, 6.9, False), (1.05, 6.9, True), (2.05, 6.9, False),
              (-1.95, 5.8, False), (1.05, 5.8, False), (2.05, 5.8, True),
              (-1.95, 4.7, True), (1.05, 4.7, True), (-0.95, 3.6, False)],
}
SEAT_WOOD = '#D9A673'
DESK_WOOD = '#E2B98A'


def seated(pal, cam, xc, dc, female, rnd):
    """A classmate at the desk, leaning her own way: a seated figure tilted a few degrees about the seat."""
    lean = rnd.uniform(-5, 5)
    sx, sy = cam[0] + cam[1] * xc / dc, cam[2] + cam[1] * 1.0 / dc
    figure, chair = _seated(pal, cam, xc, dc, female, rnd)  # the chair's backrest does not lean
    return f'<g transform="rotate({lean:.1f} {sx:.1f} {sy:.1f})">\n{figure}\n</g>\n{chair}'


def _seated(pal, cam, xc, dc, female, rnd):
    """A classmate on the chair before the desk at (xc, dc), seen from behind (the camera stands at the
    back of the room): back of the head, shoulders and back, the chair's backrest over the small of the
    back. Y runs down from the eye; the floor is 1.43 below it, the seat top 1.0, the desk top 0.71."""
    def p(x, y, d):
        return cam[0] + cam[1] * x / d, cam[2] + cam[1] * y / d

    g = []
    sw = max(0.8, cam[1] / dc * 0.006)
    cd = dc - 0.45          # the sitter's back, just in front of the chair's middle
    back_d = dc - 0.64      # the chair's backrest
    x = xc + rnd.uniform(-0.04, 0.04)

    def poly(pts, fill, extra=''):
        d = 'M' + ' L'.join(f'{a:.1f} {b:.1f}' for a, b in (p(*q) for q in pts)) + ' Z'
        g.append(f'<path d="{d}" fill="{pal(fill)}" stroke="{pal(ink(fill))}" stroke-width="{sw:.2f}" stroke-linejoin="round" {extra}/>')

    def layer(display, parts):
        g.append(f'<g display="{{{{{display}}}}}">')
        g.extend(parts)
        g.append('</g>')

    skin = rnd.choice(SKIN)
    hair = rnd.choice(HAIR)
    bw = 0.2 if female else 0.22            # half the shoulders
    shoulder, waist = 0.4, 0.96
    # the body, in shirt (summer) or blazer, leaning a little over the desk: round shoulders, and the arms
    # bent forward at the elbow, the forearms going away onto the desk top behind the back
    def body(top):
        for side in (-1, 1):
            poly([(x + side * (bw - 0.03), shoulder + 0.01, cd), (x + side * (bw + 0.06), shoulder + 0.08, cd),
                  (x + side * (bw + 0.1), 0.63, cd - 0.08), (x + side * (bw + 0.04), 0.7, cd - 0.22), (x + side * (bw - 0.05), 0.71, cd - 0.4),
                  (x + side * (bw - 0.1), 0.69, cd - 0.4), (x + side * (bw - 0.02), 0.64, cd - 0.16), (x + side * (bw - 0.04), 0.5, cd)], top)
        poly([(x - bw, shoulder + 0.06, cd), (x - bw * 0.96, shoulder + 0.01, cd), (x - bw * 0.75, shoulder - 0.02, cd), (x + bw * 0.75, shoulder - 0.02, cd),
              (x + bw * 0.96, shoulder + 0.01, cd), (x + bw, shoulder + 0.06, cd), (x + bw * 0.86, 0.62, cd), (x + bw * 0.82, waist, cd),
              (x - bw * 0.82, waist, cd), (x - bw * 0.86, 0.62, cd)], top)
        # the shoulder blades and the back seam under the cloth
        a, b = p(x, shoulder + 0.03, cd), p(x, waist - 0.04, cd)
        g.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{pal(ink(top))}" stroke-width="{sw * 0.8:.2f}" opacity="0.45"/>')
        # the one cel shadow, away from the light
        a, b = p(x + bw * 0.25, shoulder + 0.04, cd), p(x + bw * 0.78, waist - 0.02, cd)
        g.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" fill="{pal(mix(top, "#5A4A7A", 0.25))}" opacity="0.55"/>')

    summer, cool = [], []
    keep = g
    g = summer
    body(SHIRT)
    g = cool
    body(NAVY)
    g = keep
    layer('summer', summer)
    layer('cool', cool)
    # neck and the back of the head, under a full head of hair
    poly([(x - 0.04, 0.3, cd), (x + 0.04, 0.3, cd), (x + 0.045, shoulder, cd), (x - 0.045, shoulder, cd)], skin)
    hy, hr = 0.23, 0.105
    for side in (-1, 1):   # ears
        ex, ey = p(x + side * hr * 0.98, hy + 0.02, cd)
        g.append(f'<ellipse cx="{ex:.1f}" cy="{ey:.1f}" rx="{cam[1] / cd * 0.022:.1f}" ry="{cam[1] / cd * 0.035:.1f}" fill="{pal(skin)}" stroke="{pal(ink(skin))}" stroke-width="{sw:.2f}"/>')
    style = rnd.choice(['long', 'ponytail', 'bob']) if female else rnd.choice(['short', 'short', 'tufty'])
    cx, cy = p(x, hy, cd)
    r = cam[1] / cd * hr
    if style == 'long':
        poly([(x - hr * 1.08, hy, cd), (x + hr * 1.08, hy, cd), (x + hr * 1.2, 0.55, cd), (x - hr * 1.2, 0.55, cd)], hair)
    elif style == 'bob':
        poly([(x - hr * 1.12, hy, cd), (x + hr * 1.12, hy, cd), (x + hr * 1.1, 0.31, cd), (x - hr * 1.1, 0.31, cd)], hair)
    g.append(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}" fill="{pal(hair)}" stroke="{pal(ink(hair))}" stroke-width="{sw:.2f}"/>')
    if style == 'ponytail':
        tx, ty = p(x, hy + 0.02, cd)
        g.append(f'<circle cx="{tx:.1f}" cy="{ty:.1f}" r="{r * 0.22:.1f}" fill="{pal(RIBBON)}"/>')
        poly([(x - 0.03, hy + 0.03, cd), (x + 0.03, hy + 0.03, cd), (x + 0.02, 0.42, cd), (x - 0.01, 0.45, cd)], hair)
    if style == 'tufty':
        g.append(f'<path d="M{cx - r * 0.3:.1f} {cy - r * 0.9:.1f} l{r * 0.15:.1f} {-r * 0.35:.1f} l{r * 0.2:.1f} {r * 0.3:.1f} l{r * 0.15:.1f} {-r * 0.3:.1f} l{r * 0.1:.1f} {r * 0.35:.1f}" fill="{pal(hair)}" stroke="{pal(ink(hair))}" stroke-width="{sw:.2f}"/>')
    # the crown's highlight, the light being upper left
    g.append(f'<path d="M{cx - r * 0.6:.1f} {cy - r * 0.35:.1f} Q{cx - r * 0.3:.1f} {cy - r * 0.8:.1f} {cx + r * 0.2:.1f} {cy - r * 0.75:.1f}" fill="none" stroke="{pal(mix(hair, "#FFFFFF", 0.35))}" stroke-width="{max(0.8, r * 0.12):.1f}" stroke-linecap="round"/>')
    # the chair's backrest over the small of the back, as the background draws it
    figure, g = g, []
    a, b = p(xc - 0.18, 0.66, back_d), p(xc + 0.18, 0.82, back_d)
    rr = (b[0] - a[0]) * 0.08
    g.append(f'<rect x="{a[0]:.1f}" y="{a[1]:.1f}" width="{b[0] - a[0]:.1f}" height="{b[1] - a[1]:.1f}" rx="{rr:.1f}" fill="{pal(SEAT_WOOD)}" stroke="{pal(ink(SEAT_WOOD))}" stroke-width="{sw:.2f}"/>')
    g.append(f'<rect x="{a[0] + rr:.1f}" y="{b[1] - (b[1] - a[1]) * 0.3:.1f}" width="{b[0] - a[0] - 2 * rr:.1f}" height="{(b[1] - a[1]) * 0.22:.1f}" rx="{rr * 0.5:.1f}" fill="{pal(mix(SEAT_WOOD, "#5A4A7A", 0.2))}"/>')
    # winter: a scarf kept on in a cold room, on some
    if rnd.random() < 0.5:
        chair, g = g, figure        # the scarf leans with the figure
        winter = []
        keep = g
        g = winter
        poly([(x - bw * 0.7, shoulder - 0.03, cd), (x + bw * 0.7, shoulder - 0.03, cd), (x + bw * 0.6, shoulder + 0.06, cd), (x - bw * 0.6, shoulder + 0.06, cd)],
             rnd.choice(['#D9566A', '#E8B84A', '#5A8AC0', '#7CB07A']))
        g = keep
        layer('winter', winter)
        figure, g = g, chair
    return '\n'.join(figure), '\n'.join(g)


def write_place(bg_id, vx, vy, f, eye, spots, comment):
    pal = Palette()
    rnd = random.Random(int(bg_id))
    body = []
    # far figures first, so nearer ones overlap them
    if eye is None:
        placed = sorted(((sx, feet, s, kind) for sx, feet, s, kind in spots), key=lambda p: p[1])
    else:
        placed = [(sx, vy + f * eye / d, f / d, kind) for sx, d, kind in sorted(spots, key=lambda p: -p[1])]
    for sx, feet, s, kind in placed:
        body.append(person(pal, sx, feet, s, kind, rnd))
    for xc, dc, female in sorted(SEATED.get(bg_id, []), key=lambda t: (-t[1], -abs(t[0]))):
        body.append(seated(pal, (vx, f, vy), xc, dc, female, rnd))
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
           f'<!-- {comment} Written by .draw/crowd.py. -->\n' + '\n'.join(body) + '\n</svg>\n')
    name = 'extra_' + bg_id
    with open(os.path.join(OUT, name + '.svg'), 'w') as fh:
        fh.write(svg)
    variants = []
    for hour in (0, 2, 3):
        for season in (0, 1, 3):
            p = pal.graded(0 if bg_id in MORNING_ONLY else hour, bg_id, season)
            p.update(summer='inline' if season == 1 else 'none', cool='none' if season == 1 else 'inline',
                     winter='inline' if season == 3 else 'none')
            variants.append({'name': f'{name}_{hour}{season}', 'params': p})
    side = {'variants': variants, 'format': 'png', 'trim': False, 'atlas': False}
    with open(os.path.join(OUT, name + '.svg.json'), 'w') as fh:
        fh.write('// ' + comment + ' One variant per hour (morning, dusk, night) and season (spring and autumn, summer, winter).\n')
        fh.write(json.dumps(side, indent=1) + '\n')


if __name__ == '__main__':
    for bg_id, (vx, vy, f, eye, spots, comment) in PLACES.items():
        write_place(bg_id, vx, vy, f, eye, spots, comment)
