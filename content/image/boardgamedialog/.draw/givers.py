"""The two pupils who hand out the board game's quests, drawn with the town's people's kit: the
note-taker whose notes blew out of the window, and the martial arts club's captain. Each is a
waist-up picture for the quest's page and a head in a disc for its tab."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "npc", ".draw"))
import kit as K  # noqa: E402

NAVY = '#3E4A7E'
CREAM = '#F6F1E2'
SKY = '#8EC5E8'
GI = '#FBFAF4'

NOTE_TAKER = dict(
    skin='#F8D8C6', hair='#8A5A3A', hair_style='long', hair_len=250, iris='#4F7FA8', age=16, eye_scale=1.0,
    mouth='smile', brow_a=-4, brow_y=-18, side_len=110, bang_lens=[66, 80, 74, 86, 78, 84, 72, 62], tilt=12,
    blush=0.7, shoulders=112, waist=94, hips=100, neck_w=20, top=NAVY, sleeve=NAVY, shirt=CREAM)

CAPTAIN = dict(
    skin='#D9A583', hair='#2A2628', hair_style='short_m', iris='#6A4A2A', age=17, eye_scale=0.9, lashes=False,
    mouth='grin', brow_a=4, brow_t=2.6, jaw=0.45, chin=130, bang_add=18, tilt=26, blush=0.35,
    shoulders=146, waist=124, hips=124, neck_w=28, arm_w=58, top=GI, sleeve=GI, shirt='#ECEAE2')


def glasses():
    """Oval frames in plum, a faint gleam on each lens."""
    lens = ''.join(f'<ellipse cx="{x}" cy="40" rx="31" ry="25" fill="#FFFFFF" fill-opacity="0.12" stroke="#7A4A62" stroke-width="4"/>'
                   f'<path d="M {x - 18} 26 Q {x - 8} 20 {x + 2} 22" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.8"/>'
                   for x in (-44, 44))
    return lens + '<path d="M -13 36 Q 0 30 13 36" fill="none" stroke="#7A4A62" stroke-width="4" stroke-linecap="round"/>'


def hairband():
    return ('<path d="M -100 -64 C -80 -150 80 -150 100 -64" fill="none" stroke="#4E83B8" stroke-width="13" stroke-linecap="round"/>'
            '<path d="M -98 -70 C -78 -146 78 -146 98 -70" fill="none" stroke="#8EC5E8" stroke-width="5" stroke-linecap="round" opacity="0.9"/>')


def page(x, y, ang, k=1.0):
    """One sheet of notes: ruled lines, a folded corner."""
    return (f'<g transform="translate({x} {y}) rotate({ang}) scale({k})">'
            + K.fillp('M -44 -56 L 30 -56 L 44 -42 L 44 56 L -44 56 Z', '#FFFDF6', 2.4)
            + K.fillp('M 30 -56 L 30 -42 L 44 -42 Z', '#E9E1CC', 1.8)
            + ''.join(K.line(f'M -32 {-34 + i * 16} L {28 - (i % 3) * 10} {-34 + i * 16}', '#7A8AB0', 2.6, 0.9) for i in range(6))
            + '</g>')


def notes_stack():
    """The notes she saved, held against her chest, a clip on top."""
    return (page(-4, 330, -8) + page(6, 324, 4)
            + '<g transform="translate(6 324) rotate(4)"><rect x="-14" y="-64" width="28" height="18" rx="4" fill="#C9CED8" stroke="#6A7088" stroke-width="2.4"/></g>')


def flyaway():
    """The page that got away: tumbling off to the upper right with two gusts behind it."""
    return (page(160, -150, 24, 0.7)
            + K.line('M 78 -196 Q 110 -214 140 -200 M 70 -160 Q 96 -172 118 -164', '#9FB7D6', 4, 0.9))


def headband():
    """The captain's red headband, knotted at the side with its tails in the air."""
    return ('<path d="M -104 -58 C -86 -112 86 -112 104 -58" fill="none" stroke="#9E2E3A" stroke-width="20" stroke-linecap="round"/>'
            '<path d="M -104 -58 C -86 -112 86 -112 104 -58" fill="none" stroke="#E0505E" stroke-width="14" stroke-linecap="round"/>'
            '<path d="M -96 -74 C -70 -104 -20 -110 10 -108" fill="none" stroke="#F4949C" stroke-width="4" stroke-linecap="round" opacity="0.8"/>'
            + K.fillp('M 100 -66 C 130 -80 160 -74 176 -92 C 168 -60 140 -54 106 -52 Z', '#E0505E', 2.4)
            + K.fillp('M 102 -58 C 134 -50 158 -34 170 -12 C 144 -26 126 -34 100 -44 Z', '#D0404E', 2.4)
            + K.fillp('M 94 -70 a 13 13 0 1 1 8 24 a 13 13 0 1 1 -8 -24 Z', '#C83A48', 2.2))


def gi(p):
    """A white training jacket: the right front under the left, a thick lapel band, a black belt."""
    sw, ww, nk = p['shoulders'], p['waist'], p['neck_w']
    ink = K.ink(GI, 0.7)
    out = [K.fillp(f'M {-nk - 8} 170 L {nk + 8} 170 L {nk + 2} 250 L 0 270 L {-nk - 2} 250 Z', p['shirt'], 2)]
    # the left front crossing over, and its lapel band
    out.append(f'<path d="M {nk + 14} 170 C {sw - 30} 176 {sw + 4} 184 {sw + 4} 226 C {sw + 2} 300 {ww + 6} 380 {ww} 440 L -40 440 L -30 360 Z" '
               f'fill="{K.shade(GI, 0.93)}" stroke="{ink}" stroke-width="2.2" stroke-linejoin="round"/>')
    out.append(f'<path d="M {-nk - 12} 172 L 56 360" fill="none" stroke="{ink}" stroke-width="30" stroke-linecap="round"/>'
               f'<path d="M {-nk - 12} 172 L 56 360" fill="none" stroke="{GI}" stroke-width="25" stroke-linecap="round"/>')
    out.append(f'<path d="M {nk + 12} 172 L {nk - 4} 250" fill="none" stroke="{ink}" stroke-width="30" stroke-linecap="round"/>'
               f'<path d="M {nk + 12} 172 L {nk - 4} 250" fill="none" stroke="{GI}" stroke-width="25" stroke-linecap="round"/>')
    out.append(K.line('M -40 250 Q -50 320 -44 420 M 80 280 Q 90 340 84 420', K.shade(GI, 0.86), 2.4, 0.8))
    # the belt, knotted in front, its ends hanging
    bw = ww + 14
    out.append(K.fillp(f'M {-bw} 330 Q 0 342 {bw} 330 L {bw + 2} 360 Q 0 372 {-bw - 2} 360 Z', '#2E2A30', 2.2))
    out.append(K.line(f'M {-bw + 4} 345 Q 0 357 {bw - 4} 345', '#5A5660', 2, 0.8))
    out.append(K.fillp('M -14 362 L -40 440 L -20 446 L 0 364 Z M 8 362 L 36 438 L 16 446 L -4 364 Z', '#2E2A30', 2))
    out.append(K.fillp('M -24 330 Q 0 322 22 330 L 24 364 Q 0 374 -24 364 Z', '#3A3640', 2))
    return ''.join(out)


def note_taker_body(p):
    t, _ = K.torso(p)
    body = t + K.vshirt(p, 290, 36) + K.fillp('M -30 196 L 0 214 L 30 196 L 36 222 L 0 230 L -36 222 Z', SKY, 1.8) + K.jacket(p, NAVY, 40, 290)
    sleeve_r, _ = K.arm(p, -1, 'down')
    sleeve_l, _ = K.arm(p, 1, 'chest')
    # the hand on the notes is drawn again over them, so her fingers hold the stack
    grip = K.hand(p, 30, 374, -70, 1)
    return body + sleeve_r + sleeve_l + notes_stack() + grip


def fist(x, y, skin):
    """A fist held up, knuckles forward, the thumb across the fingers."""
    ink = K.skin_ink(skin)
    return (f'<g transform="translate({x} {y})">'
            f'<path d="M -26 -20 Q -28 -34 -12 -34 L 16 -34 Q 30 -34 28 -18 L 26 14 Q 24 28 8 28 L -12 28 Q -28 28 -28 12 Z" fill="{skin}" stroke="{ink}" stroke-width="2.4" stroke-linejoin="round"/>'
            f'<path d="M -12 -34 L -12 -8 M 2 -34 L 2 -8 M 15 -33 L 15 -8" fill="none" stroke="{ink}" stroke-width="2" stroke-linecap="round"/>'
            f'<path d="M -28 4 Q -4 -8 22 2 Q 10 14 -24 14" fill="{K.skin_shade(skin, 0.95)}" stroke="{ink}" stroke-width="2.2" stroke-linejoin="round"/>'
            '</g>')


def captain_body(p):
    """One arm down, the other bent with the fist up beside his shoulder: leave it to the club."""
    t, _ = K.torso(p)
    sw, w = p['shoulders'], p['arm_w']
    upper = f'M {-(sw - 10)} 214 Q {-(sw + 30)} 280 {-(sw + 24)} 350'
    fore = f'M {-(sw + 24)} 350 Q {-(sw + 40)} 290 {-(sw + 22)} 236'
    raised = K.tube(upper, GI, w) + K.tube(fore, GI, w - 6) + fist(-(sw + 22), 206, p['skin'])
    down, _ = K.arm(p, 1, 'down')
    return t + gi(p) + down + raised


def figure(p, body, over='', back=''):
    return (f'{back}{K.hair_back(p)}{body}{K.head(p)}{K.brows(p)}{K.hair_front(p)}{over}')


PEOPLE = [
    (NOTE_TAKER, note_taker_body, lambda: glasses() + hairband(), flyaway),
    (CAPTAIN, captain_body, headband, lambda: ''),
]


def portrait(k, w=200, h=260):
    """Head to belt, the head's top just under the picture's top edge."""
    p, body, over, back = PEOPLE[k]
    s = 0.43
    defs = ''.join(K.figure_defs(p))
    return defs, f'<g transform="translate({w / 2} {6 + 176 * s}) scale({s})">{figure(p, body(p), over(), back())}</g>'


def tab_head(k, size=90):
    """The head in a disc for the quest's tab."""
    p, body, over, _ = PEOPLE[k]
    s = 0.22
    r = size / 2 - 3
    defs = ''.join(K.figure_defs(p)) + f'<clipPath id="disc"><circle cx="{size / 2}" cy="{size / 2}" r="{r - 1.5}"/></clipPath>'
    disc = (f'<circle cx="{size / 2}" cy="{size / 2}" r="{r}" fill="#FFFDF8"/>'
            f'<g clip-path="url(#disc)"><circle cx="{size / 2}" cy="{size / 2}" r="{r}" fill="{["#DCEBF7", "#FBE1DC"][k]}"/>'
            f'<g transform="translate({size / 2} {9 + 176 * s}) scale({s})">{figure(p, body(p), over())}</g></g>')
    return defs, disc
