"""What stands on the open-air stage when the band is not playing: the town choir in its navy concert
dresses, with its conductor, and the hired grand piano of a summer recital with its young pupil. Each
is drawn on the boards at the stage's height, in the camera of park_stage.py, and faded in by its own
parameter ({{choir_op}}, {{piano_op}})."""
from kit import *

DRESS = '#2E3A66'
FOLDER = '#2A2636'
SKIN = ('#F1C9A5', '#E0B08A', '#C98E6A', '#F4D3B8', '#B97E5A')
HAIR = ('#4A3A30', '#C9A24E', '#8A5A3A', '#2E2A36', '#B8B0A8', '#6E4A3A')


def singer(cam, Y, x, d, h0, i, stand):
    """One singer facing us: a knee-length navy dress with a round white collar and long sleeves, dark
    tights, a music folder held open at the waist (or a music stand in front of her in the front row),
    and her mouth open on the note."""
    s = cam.scale(d)
    k = 1 + ((i * 7) % 5 - 2) * 0.025          # heights vary a little along the row
    foot = cam.p(x, Y(h0), d)
    hem = cam.p(x, Y(h0 + 0.5 * k), d)
    waist = cam.p(x, Y(h0 + 1.0 * k), d)
    sh = cam.p(x, Y(h0 + 1.3 * k), d)
    hd = cam.p(x, Y(h0 + 1.46 * k), d)
    skin, hair = SKIN[i % len(SKIN)], HAIR[(i * 3) % len(HAIR)]
    r = 0.105 * s
    out = [f'<path d="M{foot[0] - 0.07 * s:.1f} {foot[1]:.1f} L{hem[0] - 0.06 * s:.1f} {hem[1]:.1f} M{foot[0] + 0.07 * s:.1f} {foot[1]:.1f} L{hem[0] + 0.06 * s:.1f} {hem[1]:.1f}" '
           f'stroke="#3A3550" stroke-width="{max(1.6, 0.07 * s):.1f}"/>',
           f'<ellipse cx="{foot[0] - 0.08 * s:.1f}" cy="{foot[1]:.1f}" rx="{0.06 * s:.1f}" ry="{0.025 * s:.1f}" fill="#2A2636"/>'
           f'<ellipse cx="{foot[0] + 0.08 * s:.1f}" cy="{foot[1]:.1f}" rx="{0.06 * s:.1f}" ry="{0.025 * s:.1f}" fill="#2A2636"/>']
    # the dress: plain and loose, from the shoulders to the knee; its cel shadow on the right
    body = (f'M{sh[0] - 0.19 * s:.1f} {sh[1] + 0.03 * s:.1f} Q{sh[0]:.1f} {sh[1] - 0.03 * s:.1f} {sh[0] + 0.19 * s:.1f} {sh[1] + 0.03 * s:.1f} '
            f'L{waist[0] + 0.18 * s:.1f} {waist[1]:.1f} L{hem[0] + 0.26 * s:.1f} {hem[1]:.1f} Q{hem[0]:.1f} {hem[1] + 0.04 * s:.1f} {hem[0] - 0.26 * s:.1f} {hem[1]:.1f} '
            f'L{waist[0] - 0.18 * s:.1f} {waist[1]:.1f} Z')
    out.append(f'<path d="{body}" fill="{DRESS}" stroke="{ink(DRESS, 0.3)}" stroke-width="1"/>')
    out.append(f'<path d="M{sh[0] + 0.08 * s:.1f} {sh[1] + 0.02 * s:.1f} L{sh[0] + 0.19 * s:.1f} {sh[1] + 0.03 * s:.1f} L{waist[0] + 0.18 * s:.1f} {waist[1]:.1f} '
               f'L{hem[0] + 0.26 * s:.1f} {hem[1]:.1f} L{hem[0] + 0.12 * s:.1f} {hem[1] + 0.02 * s:.1f} Z" fill="#222C52" opacity="0.7"/>')
    # the round white collar, two lobes meeting at the throat
    out.append(f'<path d="M{sh[0] - 0.11 * s:.1f} {sh[1]:.1f} Q{sh[0] - 0.1 * s:.1f} {sh[1] + 0.1 * s:.1f} {sh[0]:.1f} {sh[1] + 0.06 * s:.1f} '
               f'Q{sh[0] + 0.1 * s:.1f} {sh[1] + 0.1 * s:.1f} {sh[0] + 0.11 * s:.1f} {sh[1]:.1f} Q{sh[0]:.1f} {sh[1] + 0.025 * s:.1f} {sh[0] - 0.11 * s:.1f} {sh[1]:.1f} Z" '
               f'fill="#FBF8F2" stroke="#C9C2D2" stroke-width="0.8"/>')
    if stand:
        # a music stand in front of her at chest height; its desk hides her hands
        st = cam.p(x + 0.02, Y(h0 + 1.02), d - 0.35)
        sf = cam.p(x + 0.02, Y(h0), d - 0.35)
        s2 = cam.scale(d - 0.35)
        out.append(f'<path d="M{sf[0]:.1f} {sf[1]:.1f} L{st[0]:.1f} {st[1]:.1f} M{sf[0] - 0.12 * s2:.1f} {sf[1] + 0.02 * s2:.1f} L{sf[0]:.1f} {sf[1] - 0.12 * s2:.1f} L{sf[0] + 0.12 * s2:.1f} {sf[1] + 0.02 * s2:.1f}" stroke="#4A3F55" stroke-width="1.4" fill="none"/>'
                   f'<path d="M{st[0] - 0.22 * s2:.1f} {st[1] - 0.22 * s2:.1f} L{st[0] + 0.22 * s2:.1f} {st[1] - 0.22 * s2:.1f} L{st[0] + 0.2 * s2:.1f} {st[1]:.1f} L{st[0] - 0.2 * s2:.1f} {st[1]:.1f} Z" fill="#4A3F55"/>'
                   f'<rect x="{st[0] - 0.16 * s2:.1f}" y="{st[1] - 0.2 * s2:.1f}" width="{0.32 * s2:.1f}" height="{0.16 * s2:.1f}" fill="#FBF6EA" opacity="0.9"/>')
    else:
        # sleeves down to the hands, which hold the black folder open at the waist
        fy = waist[1] - 0.06 * s
        out.append(f'<path d="M{sh[0] - 0.18 * s:.1f} {sh[1] + 0.05 * s:.1f} L{waist[0] - 0.16 * s:.1f} {fy:.1f} M{sh[0] + 0.18 * s:.1f} {sh[1] + 0.05 * s:.1f} L{waist[0] + 0.16 * s:.1f} {fy:.1f}" '
                   f'stroke="{ink(DRESS, 0.15)}" stroke-width="{max(1.4, 0.07 * s):.1f}" stroke-linecap="round"/>'
                   f'<path d="M{waist[0] - 0.16 * s:.1f} {fy - 0.02 * s:.1f} L{waist[0]:.1f} {fy + 0.02 * s:.1f} L{waist[0] + 0.16 * s:.1f} {fy - 0.02 * s:.1f} '
                   f'L{waist[0] + 0.16 * s:.1f} {fy + 0.13 * s:.1f} L{waist[0]:.1f} {fy + 0.17 * s:.1f} L{waist[0] - 0.16 * s:.1f} {fy + 0.13 * s:.1f} Z" fill="{FOLDER}" stroke="#15121E" stroke-width="0.8"/>'
                   f'<path d="M{waist[0] - 0.13 * s:.1f} {fy:.1f} L{waist[0]:.1f} {fy + 0.035 * s:.1f} L{waist[0] + 0.13 * s:.1f} {fy:.1f}" stroke="#FBF6EA" stroke-width="{max(1, 0.025 * s):.1f}" fill="none"/>'
                   f'<circle cx="{waist[0] - 0.16 * s:.1f}" cy="{fy + 0.05 * s:.1f}" r="{0.035 * s:.1f}" fill="{skin}"/><circle cx="{waist[0] + 0.16 * s:.1f}" cy="{fy + 0.05 * s:.1f}" r="{0.035 * s:.1f}" fill="{skin}"/>')
    # the head: hair behind, the face, hair over the brow, and the open mouth of a held note
    long_hair = i % 3 != 1
    if long_hair:
        out.append(f'<path d="M{hd[0] - r * 1.05:.1f} {hd[1]:.1f} L{hd[0] - r * 1.1:.1f} {hd[1] + r * 1.9:.1f} L{hd[0] + r * 1.1:.1f} {hd[1] + r * 1.9:.1f} L{hd[0] + r * 1.05:.1f} {hd[1]:.1f} Z" fill="{hair}"/>')
    out.append(f'<ellipse cx="{hd[0]:.1f}" cy="{hd[1]:.1f}" rx="{r * 0.88:.1f}" ry="{r:.1f}" fill="{skin}" stroke="{ink(skin)}" stroke-width="0.8"/>'
               f'<path d="M{hd[0] - r * 0.95:.1f} {hd[1] + r * 0.05:.1f} C{hd[0] - r:.1f} {hd[1] - r * 1.3:.1f} {hd[0] + r:.1f} {hd[1] - r * 1.3:.1f} {hd[0] + r * 0.95:.1f} {hd[1] + r * 0.05:.1f} '
               f'Q{hd[0] + r * 0.5:.1f} {hd[1] - r * 0.55:.1f} {hd[0] - r * 0.2:.1f} {hd[1] - r * 0.45:.1f} Q{hd[0] - r * 0.6:.1f} {hd[1] - r * 0.3:.1f} {hd[0] - r * 0.95:.1f} {hd[1] + r * 0.05:.1f} Z" fill="{hair}" stroke="{ink(hair)}" stroke-width="0.8"/>'
               f'<ellipse cx="{hd[0]:.1f}" cy="{hd[1] + r * 0.5:.1f}" rx="{r * 0.18:.1f}" ry="{r * 0.22:.1f}" fill="#8E4A5A"/>')
    return ''.join(out)


def conductor(cam, Y, x, d, h0):
    """The conductor on the boards in front of the choir, her back to us, her right arm up with the baton."""
    s = cam.scale(d)
    foot = cam.p(x, Y(h0), d)
    hip = cam.p(x, Y(h0 + 0.85), d)
    sh = cam.p(x, Y(h0 + 1.38), d)
    hd = cam.p(x, Y(h0 + 1.55), d)
    coat = '#3A3A4A'
    r = 0.11 * s
    hand = (sh[0] + 0.42 * s, sh[1] - 0.28 * s)
    return (f'<path d="M{foot[0] - 0.08 * s:.1f} {foot[1]:.1f} L{hip[0] - 0.09 * s:.1f} {hip[1]:.1f} M{foot[0] + 0.08 * s:.1f} {foot[1]:.1f} L{hip[0] + 0.09 * s:.1f} {hip[1]:.1f}" stroke="#2A2636" stroke-width="{max(2, 0.1 * s):.1f}"/>'
            f'<path d="M{sh[0] - 0.2 * s:.1f} {sh[1]:.1f} Q{sh[0]:.1f} {sh[1] - 0.04 * s:.1f} {sh[0] + 0.2 * s:.1f} {sh[1]:.1f} L{hip[0] + 0.19 * s:.1f} {hip[1] + 0.08 * s:.1f} L{hip[0] - 0.19 * s:.1f} {hip[1] + 0.08 * s:.1f} Z" fill="{coat}" stroke="{ink(coat)}" stroke-width="1"/>'
            f'<path d="M{sh[0] + 0.17 * s:.1f} {sh[1] + 0.04 * s:.1f} L{hand[0]:.1f} {hand[1]:.1f}" stroke="{coat}" stroke-width="{max(2, 0.09 * s):.1f}" stroke-linecap="round"/>'
            f'<path d="M{sh[0] - 0.17 * s:.1f} {sh[1] + 0.04 * s:.1f} L{sh[0] - 0.36 * s:.1f} {sh[1] + 0.2 * s:.1f}" stroke="{coat}" stroke-width="{max(2, 0.09 * s):.1f}" stroke-linecap="round"/>'
            f'<path d="M{hand[0]:.1f} {hand[1]:.1f} l{0.2 * s:.1f} {-0.16 * s:.1f}" stroke="#FBF6EA" stroke-width="1.4" stroke-linecap="round"/>'
            f'<circle cx="{hd[0]:.1f}" cy="{hd[1]:.1f}" r="{r:.1f}" fill="#9A9098" stroke="{ink("#9A9098")}" stroke-width="0.8"/>'
            f'<circle cx="{hd[0] + r * 0.2:.1f}" cy="{hd[1] - r * 0.9:.1f}" r="{r * 0.45:.1f}" fill="#9A9098"/>')


def choir(cam, Y, SD, h0):
    """The choir in two rows across the boards, the back row between the heads of the front, the front
    row at its music stands; the conductor in front of the middle."""
    out = ['<g opacity="{{choir_op}}">']
    # the back row stands on a low riser, so that its heads show over the front row's
    riser = 0.3
    out.append(block(cam, -5.2, 5.2, Y(h0 + riser), Y(h0), SD + 2.5, SD + 3.5, '#B98258', '#9E6C48', '#B07A52', 0.35, OUT_FAR))
    # the front row runs out to the corners of the boards, where it shows beside whoever stands before us
    for row, (d, n, x0, lift) in enumerate(((SD + 3.0, 12, -4.75, riser), (SD + 1.5, 14, -5.6, 0))):
        step = -2 * x0 / (n - 1)
        for k in range(n):
            out.append(singer(cam, Y, x0 + k * step, d, h0 + lift, row * 13 + k, stand=row == 1))
    out.append(conductor(cam, Y, 0.25, SD + 0.6, h0))
    out.append('</g>')
    return '\n'.join(out)


def at_the_keys(cam, Y, bx0, bd, h0, kx, ky, k, frock, hair, bunch=None):
    """Someone sat side-on at the end of the piano bench, hands out to the keys at (kx, ky): k is her
    height against the small pupil's, and a child wears her hair in a bunch with a ribbon."""
    s = cam.scale(bd)
    seat = cam.p(bx0 + 0.17, Y(h0 + 0.5), bd + 0.15)
    sh = cam.p(bx0 + 0.2, Y(h0 + 0.5 + 0.48 * k), bd + 0.15)
    hd = cam.p(bx0 + 0.22, Y(h0 + 0.5 + 0.62 * k), bd + 0.15)
    r = 0.095 * s * (1 + (k - 1) * 0.5)
    out = (f'<path d="M{seat[0] - 0.1 * s:.1f} {seat[1]:.1f} L{seat[0] + 0.22 * s:.1f} {seat[1]:.1f} L{seat[0] + 0.24 * s:.1f} {cam.p(0, Y(h0 + 0.18), bd)[1]:.1f}" stroke="#F1C9A5" stroke-width="{max(1.5, 0.06 * s):.1f}" fill="none"/>'
           f'<path d="M{sh[0] - 0.12 * s * k:.1f} {sh[1]:.1f} Q{sh[0]:.1f} {sh[1] - 0.03 * s:.1f} {sh[0] + 0.12 * s * k:.1f} {sh[1]:.1f} L{seat[0] + 0.22 * s:.1f} {seat[1] + 0.02 * s:.1f} L{seat[0] - 0.14 * s:.1f} {seat[1] + 0.02 * s:.1f} Z" fill="{frock}" stroke="{ink(frock)}" stroke-width="1"/>'
           f'<path d="M{sh[0] + 0.08 * s:.1f} {sh[1] + 0.04 * s:.1f} L{cam.p(kx, 0, bd)[0]:.1f} {cam.p(0, Y(ky), bd)[1]:.1f}" stroke="{frock}" stroke-width="{max(1.5, 0.06 * s):.1f}" stroke-linecap="round"/>'
           f'<circle cx="{hd[0]:.1f}" cy="{hd[1]:.1f}" r="{r:.1f}" fill="#F1C9A5" stroke="#B98A6A" stroke-width="0.8"/>'
           f'<path d="M{hd[0] - r:.1f} {hd[1]:.1f} A{r:.1f} {r:.1f} 0 0 1 {hd[0] + r:.1f} {hd[1]:.1f} Z" fill="{hair}"/>'
           f'<circle cx="{hd[0] - r * 0.9:.1f}" cy="{hd[1] + r * 0.2:.1f}" r="{r * 0.4:.1f}" fill="{hair}"/>')
    if bunch:
        out += f'<circle cx="{hd[0] - r * 0.9:.1f}" cy="{hd[1] - r * 0.3:.1f}" r="{r * 0.18:.1f}" fill="{bunch}"/>'
    return out


def recital_piano(cam, Y, SD, h0):
    """The hired grand piano, wheeled under the shell to the right of the steps, its long side to us and
    its lid propped up; the keyboard toward the middle, and at it, on the long bench, a small pupil in a
    yellow dress with her hands on the keys, or the pianist who plays with the band."""
    black, black_hi, black_sh = '#2E2A3A', '#4E4862', '#1E1A28'
    # toward the right-hand corner of the boards, so that its tail shows beside whoever stands before us
    x0, x1, d = 2.9, 5.5, SD + 1.4          # the keyboard end, the tail end, the long side's depth
    top, under = h0 + 1.0, h0 + 0.62          # the case's top and its underside
    out = ['<g opacity="{{piano_op}}">']
    # three legs on castors
    for lx in (x0 + 0.15, x1 - 0.5, x1 - 0.2):
        ld = d + (0.9 if lx > x1 - 0.3 else 0.05)
        a, b = cam.p(lx, Y(under), ld), cam.p(lx, Y(h0 + 0.05), ld)
        w = 0.08 * cam.scale(ld)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{black}" stroke-width="{w:.1f}"/><circle cx="{b[0]:.1f}" cy="{b[1] + 2:.1f}" r="{w * 0.45:.1f}" fill="#C9A24E"/>')
    # the pedal lyre under the keyboard
    a, b = cam.p(x0 + 0.55, Y(under), d + 0.3), cam.p(x0 + 0.55, Y(h0 + 0.1), d + 0.3)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{black}" stroke-width="3"/><path d="M{b[0] - 5:.1f} {b[1]:.1f} h10" stroke="#C9A24E" stroke-width="2"/>')
    # the case: the curved long side, flat at the keyboard and swelling to the rounded tail
    side = [(x0, Y(top), d), (x1 - 0.9, Y(top), d), (x1 - 0.3, Y(top), d + 0.25), (x1, Y(top), d + 0.7),
            (x1, Y(under), d + 0.7), (x1 - 0.3, Y(under), d + 0.25), (x1 - 0.9, Y(under), d), (x0, Y(under), d)]
    out.append(poly(cam.poly(side), black, ink(black, 0.2), 1.2))
    out.append(poly(cam.poly([(x0, Y(top) + 0.04, d), (x1 - 0.9, Y(top) + 0.04, d), (x1 - 0.9, Y(top) + 0.1, d), (x0, Y(top) + 0.1, d)]), black_hi))
    # the lid, hinged along the far side and propped open toward the audience on its stick, showing
    # its glossy underside and, below it, the gold of the frame over the strings
    out.append(poly(cam.poly([(x0 + 0.5, Y(top), d), (x1 - 0.3, Y(top), d + 0.25), (x1, Y(top), d + 1.3), (x0 + 0.5, Y(top), d + 1.3)]), '#C9A24E', ink('#C9A24E'), 1))
    lid = [(x0 + 0.5, Y(top), d + 1.3), (x1, Y(top), d + 1.3), (x1 - 0.15, Y(top + 0.55), d + 0.6), (x0 + 0.6, Y(top + 0.7), d + 0.55)]
    a, b = cam.p(x1 - 0.9, Y(top), d + 0.15), cam.p(x1 - 0.9, Y(top + 0.6), d + 0.58)
    out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{black_sh}" stroke-width="2"/>')
    out.append(poly(cam.poly(lid), black_hi, ink(black, 0.2), 1.2))
    out.append(poly(cam.poly([(x0 + 0.8, Y(top + 0.62), d + 0.6), (x1 - 0.5, Y(top + 0.52), d + 0.64), (x1 - 0.6, Y(top + 0.44), d + 0.72), (x0 + 0.9, Y(top + 0.52), d + 0.7)]), '#6E6888', extra='opacity="0.7"'))
    # the keyboard end: the cheek, the keys in white and black, the music desk with a sheet on it
    out.append(poly(cam.poly([(x0 - 0.02, Y(top + 0.04), d), (x0 - 0.02, Y(under + 0.08), d), (x0 - 0.02, Y(under + 0.08), d + 1.4), (x0 - 0.02, Y(top + 0.04), d + 1.4)]), black_sh, ink(black, 0.2), 1))
    out.append(poly(cam.poly([(x0 - 0.14, Y(top - 0.12), d + 0.05), (x0 - 0.02, Y(top - 0.12), d + 0.05), (x0 - 0.02, Y(top - 0.12), d + 1.35), (x0 - 0.14, Y(top - 0.12), d + 1.35)]), '#FBF8F2', '#B9B2C8', 0.8))
    for k in range(10):
        kd = d + 0.15 + k * 0.12
        a, b = cam.p(x0 - 0.14, Y(top - 0.115), kd), cam.p(x0 - 0.06, Y(top - 0.115), kd)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{black}" stroke-width="1.2"/>')
    out.append(poly(cam.poly([(x0 + 0.05, Y(top), d + 0.2), (x0 + 0.05, Y(top + 0.3), d + 0.25), (x0 + 0.05, Y(top + 0.3), d + 1.1), (x0 + 0.05, Y(top), d + 1.1)]), black, ink(black, 0.2), 1))
    out.append(poly(cam.poly([(x0 + 0.04, Y(top + 0.05), d + 0.4), (x0 + 0.04, Y(top + 0.27), d + 0.42), (x0 + 0.04, Y(top + 0.27), d + 0.9), (x0 + 0.04, Y(top + 0.05), d + 0.9)]), '#FBF6EA', '#C9C2B2', 0.8))
    # the long bench, room on it for two, and the pupil at its middle in her yellow dress
    bx0, bx1, bd = x0 - 0.75, x0 - 0.4, d + 0.7
    out.append(block(cam, bx0, bx1, Y(h0 + 0.5), Y(h0 + 0.44), bd - 0.45, bd + 0.45, black_hi, black, black, 0.2, 1))
    for lx, ld in ((bx0 + 0.04, bd - 0.4), (bx1 - 0.04, bd - 0.4)):
        a, b = cam.p(lx, Y(h0 + 0.44), ld), cam.p(lx, Y(h0), ld)
        out.append(f'<path d="M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}" stroke="{black}" stroke-width="2"/>')
    # at the keys: the pupil of the summer recital, or the band's own pianist in her concert green
    out.append(f'<g opacity="{{{{pupil_op}}}}">{at_the_keys(cam, Y, bx0, bd, h0, x0 - 0.12, top - 0.08, 1.0, "#F6D04E", "#8A5A3A", bunch="#F17F8F")}</g>')
    out.append(f'<g opacity="{{{{pianist_op}}}}">{at_the_keys(cam, Y, bx0, bd, h0, x0 - 0.12, top - 0.08, 1.22, "#3F6E5A", "#4A3A30")}</g>')
    out.append('</g>')
    return '\n'.join(out)
