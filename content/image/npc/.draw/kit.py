"""The drawing kit the town's people share: one face, one body, one light (upper left).

A figure is drawn in its own units, the heroines' face transplanted: the face is about 180 wide,
its middle at x 0, eyes near y 30, chin near y 125, shoulders at y 180, the waist at 440, the hem near y 760
and the soles at the person's `feet` (`FEET` unless given: a tall build has more leg, a child less). `picture()` scales the whole standing figure into the NPC's rectangle: the top of the
head where the rectangle starts, the soles at its foot. So every face stays in the upper part of the
screen, clear of the choice menu and the message window."""

import colorsys

W, H = 720, 1280
FEET = 1240   # the soles, in the figure's own units, of an ordinary grown build


def _rgb(h):
    h = h.lstrip('#')
    return tuple(int(h[i:i + 2], 16) / 255 for i in (0, 2, 4))


def _hex(r, g, b):
    return '#%02X%02X%02X' % tuple(max(0, min(255, round(v * 255))) for v in (r, g, b))


def _strength(s, l, l2, wanted, k):
    """The saturation at lightness l2: as wanted, but never stronger in colour than the fill's own
    strength times k. Keeping HLS saturation as a pale fill darkens would turn a cream's outline
    orange and its shadow yellow."""
    chroma = s * (1 - abs(2 * l - 1))
    return min(1, wanted, chroma * k / max(1e-6, 1 - abs(2 * l2 - 1)))


def ink(c, f=0.62):
    """Outline: a darker, slightly violet shade of the fill, never black."""
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    h = h + (0.75 - h) * 0.12 if h > 0.25 else h - 0.03
    return _hex(*colorsys.hls_to_rgb(h % 1, l * f, _strength(s, l, l * f, s * 1.05 + 0.08, 1.25)))


def shade(c, f=0.84):
    """The one cel shadow of a fill: darker, leaning a little towards violet the short way round the
    colour wheel, so warm browns and creams go rosy rather than olive or yellow-green."""
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    target = 0.72 if h >= 0.22 else -0.28
    h = h + (target - h) * 0.08
    return _hex(*colorsys.hls_to_rgb(h % 1, l * f, _strength(s, l, l * f, s * 1.08, 1.15)))


def skin_shade(c, f=0.9):
    """The cel shadow of skin: a little rosier and softer than the fill, as on the heroines' faces.
    shade() turns warm hues towards yellow on its way to violet, which on skin reads as a stain."""
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    return _hex(*colorsys.hls_to_rgb((h - 0.012) % 1, l * f, min(s, 0.5 + s * 0.2)))


def skin_ink(c, f=0.75):
    """The outline of skin: a muted rose-brown, never the vivid orange ink() gives so pale a fill."""
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    return _hex(*colorsys.hls_to_rgb((h - 0.016) % 1, l * f, min(s, 0.34 + s * 0.14)))


def skin_fill(d, c, sw=2.0):
    return f'<path d="{d}" fill="{c}" stroke="{skin_ink(c)}" stroke-width="{sw}" stroke-linejoin="round"/>'


def light(c, f=1.12):
    r, g, b = _rgb(c)
    h, l, s = colorsys.rgb_to_hls(r, g, b)
    return _hex(*colorsys.hls_to_rgb(h, min(0.97, l * f + 0.03), s))


def fillp(d, c, sw=2.2, extra=''):
    return f'<path d="{d}" fill="{c}" stroke="{ink(c)}" stroke-width="{sw}" stroke-linejoin="round" {extra}/>'


def tube(d, c, w, cap='round'):
    """A limb or strap: an outline stroke under a fill stroke."""
    return (f'<path d="{d}" fill="none" stroke="{ink(c)}" stroke-width="{w + 4.4}" stroke-linecap="{cap}" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="{c}" stroke-width="{w}" stroke-linecap="{cap}" stroke-linejoin="round"/>')


def line(d, c, w=1.8, op=1):
    return f'<path d="{d}" fill="none" stroke="{c}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round" opacity="{op}"/>'


def grad(gid, c1, c2, x1=-60, y1=-160, x2=60, y2=140):
    return (f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" gradientUnits="userSpaceOnUse">'
            f'<stop offset="0" stop-color="{c1}"/><stop offset="1" stop-color="{c2}"/></linearGradient>')


# ---------------------------------------------------------------- face

def face_path(p):
    w = p.get('face_w', 88)
    jaw = p.get('jaw', 0.0)          # 0 soft tapered, 1 square
    chin = p.get('chin', 122)        # y of the chin
    cw = 18 + jaw * 22               # half-width of the chin
    top = -100
    mid = 32 + jaw * 10
    return (f'M {-w} {top} C {-w - 6} {top + 56} {-w - 6} 0 {-w + 2} {mid} '
            f'C {-w + 10 + jaw * 4} {mid + 36 + jaw * 14} {-w + 36 + jaw * 20} {chin - 20 + jaw * 4} {-cw} {chin - 1} '
            f'Q 0 {chin + 7} {cw} {chin - 1} '
            f'C {w - 36 - jaw * 20} {chin - 20 + jaw * 4} {w - 10 - jaw * 4} {mid + 36 + jaw * 14} {w - 2} {mid} '
            f'C {w + 6} 0 {w + 6} {top + 56} {w} {top} C {w * 0.86} {top - 88} {-w * 0.86} {top - 88} {-w} {top} Z')


def eye(p, side):
    """One eye, drawn for the figure's right (screen left) and mirrored for the other."""
    s = p.get('eye_scale', 1.0)
    ey = p.get('eye_y', 36)
    ex = p.get('eye_x', 44)
    iris = p.get('iris', '#6A5A8A')
    lash = p.get('lash', ink(p['hair'], 0.5))
    g = f'iris{side}'
    out = [f'<g transform="translate({-ex * side} {ey}) scale({s * side} {s * p.get("eye_squash", 1.0)})">']
    closed = p.get('eyes') == 'closed'
    if closed:
        out.append(line('M -28 0 Q 0 14 26 2', lash, 4))
        out.append('</g>')
        return ''.join(out)
    white = 'M -28 -4 C -24 -26 12 -34 27 -16 C 29 4 20 27 0 30 C -18 28 -28 14 -28 -4 Z'
    out.append(f'<path d="{white}" fill="#FFFFFF" stroke="#C8A6AE" stroke-width="1.2"/>')
    out.append(f'<clipPath id="ec{side}"><path d="{white}"/></clipPath><g clip-path="url(#ec{side})">')
    out.append(f'<ellipse cx="1" cy="4" rx="{p.get("iris_rx", 18)}" ry="{p.get("iris_ry", 24)}" fill="url(#{g})" stroke="{ink(iris, 0.5)}" stroke-width="1.6"/>')
    out.append(f'<ellipse cx="1" cy="2" rx="7.5" ry="10.5" fill="{ink(iris, 0.35)}"/>')
    out.append(f'<path d="M -12 14 Q 1 24 14 14 Q 8 23 1 23 Q -6 23 -12 14 Z" fill="{light(iris, 1.5)}" opacity="0.7"/>')
    out.append('<ellipse cx="-6" cy="-8" rx="6.5" ry="8" fill="#FFFFFF"/><circle cx="9" cy="15" r="3.2" fill="#FFFFFF"/>')
    out.append(f'<path d="M -30 -30 L 30 -30 L 30 -14 Q 0 -24 -30 -10 Z" fill="{ink(iris, 0.4)}" opacity="0.25"/>')
    lid = p.get('lid', 0)            # 0 open; up to 0.5 a heavy, tired or kind lid
    if lid:
        yl = -30 + lid * 56
        out.append(f'<path d="M -32 -40 L 32 -40 L 32 {yl + 4} Q 0 {yl - 10} -32 {yl + 10} Z" fill="{p["skin"]}"/>')
    out.append('</g>')
    ly = -2 + lid * 44 if lid else 0
    out.append(f'<g transform="translate(0 {ly})">')
    out.append(f'<path d="M -37 3 Q -35 -4 -30 -6 C -22 -31 14 -39 29 -18 L 32 -11 C 14 -30 -18 -27 -26 0 Q -31 3 -37 3 Z" fill="{lash}"/>')
    if p.get('lashes', True):
        out.append(line('M -18 -32 l -8 -6 M -28 -16 l -10 -2', lash, 2.2))
    out.append('</g>')
    out.append(line('M -20 24 Q -12 29 -4 30', skin_ink(p['skin'], 0.8), 1.5, 0.8))
    out.append(line(f'M -22 {-38 + lid * 30} Q -2 {-50 + lid * 30} 20 {-42 + lid * 30}', skin_ink(p['skin'], 0.84), 1.5))
    if p.get('age', 17) >= 28:
        out.append(line('M 30 -2 l 9 -3 M 31 6 l 9 1', skin_ink(p['skin'], 0.86), 1.3, 0.8))
    out.append('</g>')
    return ''.join(out)


def brows(p):
    c = p.get('brow_c', ink(p['hair'], 0.75))
    t = p.get('brow_t', 1.0)        # thickness
    a = p.get('brow_a', 0)          # + cross, - worried, up-tilt of the inner end
    y = p.get('brow_y', -14)
    out = []
    for side in (1, -1):
        d = (f'M -30 {2 - a} Q -12 {-20 - t * 2} 20 {-13} Q {24 + t} {-10 + t} 20 {-6 + t * 2} '
             f'Q -8 {-12 + t * 2} -27 {6 + t * 3 - a} Q -32 {7 - a} -30 {2 - a} Z')
        out.append(f'<g transform="translate({-44 * side} {y}) scale({side} 1)"><path d="{d}" fill="{c}" stroke="{ink(c, 0.8)}" stroke-width="1"/></g>')
    return ''.join(out)


def mouth(p):
    m = p.get('mouth', 'smile')
    y = p.get('mouth_y', 98)
    c = p.get('lip', '#A8505E')
    if m == 'smile':
        return line(f'M -15 {y - 4} Q 0 {y + 10} 15 {y - 4}', c, 2.6) + line(f'M -15 {y - 4} l -3 -2 M 15 {y - 4} l 3 -2', c, 1.8)
    if m == 'grin':
        return (f'<path d="M -20 {y - 6} Q 0 {y - 2} 20 {y - 6} Q 15 {y + 18} 0 {y + 20} Q -15 {y + 18} -20 {y - 6} Z" fill="#A34456" stroke="#7E3044" stroke-width="1.8" stroke-linejoin="round"/>'
                f'<path d="M -17 {y - 4.5} Q 0 {y - 1.5} 17 {y - 4.5} L 14 {y + 1} Q 0 {y + 3} -14 {y + 1} Z" fill="#FFFFFF"/>'
                f'<path d="M -10 {y + 14} Q 0 {y + 6} 10 {y + 14} Q 5 {y + 19} 0 {y + 19} Q -5 {y + 19} -10 {y + 14} Z" fill="#F08A94"/>')
    if m == 'gap':   # a child's grin with a tooth missing
        return (f'<path d="M -18 {y - 5} Q 0 {y - 1} 18 {y - 5} Q 13 {y + 16} 0 {y + 18} Q -13 {y + 16} -18 {y - 5} Z" fill="#A34456" stroke="#7E3044" stroke-width="1.8"/>'
                f'<path d="M -15 {y - 3.5} L -5 {y - 2} L -5 {y + 3} L -14 {y + 2} Z M 4 {y - 2} L 15 {y - 3.5} L 13 {y + 2} L 4 {y + 3} Z" fill="#FFFFFF"/>')
    if m == 'open':
        return (f'<path d="M -9 {y - 4} C -9 {y - 11} 9 {y - 11} 9 {y - 4} C 9 {y + 7} 4 {y + 11} 0 {y + 11} C -4 {y + 11} -9 {y + 7} -9 {y - 4} Z" fill="#A34456" stroke="#7E3044" stroke-width="1.8"/>')
    if m == 'flat':
        return line(f'M -11 {y} Q 0 {y + 2} 11 {y}', c, 2.4)
    if m == 'tired':
        return line(f'M -12 {y + 1} Q -2 {y - 2} 12 {y + 2}', c, 2.4)
    return line(f'M -9 {y} Q 0 {y + 4} 9 {y}', c, 2.4)


def head(p):
    skin = p['skin']
    out = []
    fp = face_path(p)
    # ears
    w = p.get('face_w', 88)
    # Under hair the crown is hidden: the skin is clipped to the hair's outer edge, so its outline
    # never peeks out above the hair. A bald crown shows whole.
    covered = p['hair_style'] != 'receding'
    if covered:
        out.append(f'<clipPath id="crownC"><path d="{crown_clip(p)}"/></clipPath><g clip-path="url(#crownC)">')
    t = p.get('turn', 0)
    ears = []
    if t <= 0.2:    # a head turned towards the screen's right shows only its left ear, and the other way round
        ears.append(f'M {w - 2} 10 C {w + 14} 4 {w + 18} 26 {w + 12} 40 C {w + 8} 54 {w + 2} 58 {w - 4} 56 Z')
    if t >= -0.2:
        ears.append(f'M {-w + 2} 10 C {-w - 14} 4 {-w - 18} 26 {-w - 12} 40 C {-w - 8} 54 {-w - 2} 58 {-w + 4} 56 Z')
    out.append(skin_fill(' '.join(ears), skin, 2))
    out.append(f'<path d="{fp}" fill="url(#skinG)" stroke="{skin_ink(skin)}" stroke-width="2.2" stroke-linejoin="round"/>')
    if covered:
        out.append('</g>')
    # cel shadow down the right (screen right) cheek, away from the light
    out.append(f'<clipPath id="faceC"><path d="{fp}"/></clipPath>')
    out.append(f'<g clip-path="url(#faceC)"><path d="M {w * 0.72} -60 C {w * 1.02} -10 {w * 0.98} 60 {w * 0.4} 140 L {w + 20} 140 L {w + 20} -60 Z" fill="{skin_shade(skin, 0.95)}"/>'
               '</g>')
    if p.get('blush', 0.5):
        out.append(f'<ellipse cx="-52" cy="74" rx="20" ry="9" fill="#F5808E" opacity="{p.get("blush", 0.5) * 0.45}"/>'
                   f'<ellipse cx="52" cy="74" rx="20" ry="9" fill="#F5808E" opacity="{p.get("blush", 0.5) * 0.45}"/>')
    if p.get('freckles'):
        for fx, fy in ((-58, 62), (-48, 66), (-64, 70), (-52, 72), (58, 62), (48, 66), (64, 70), (52, 72)):
            out.append(f'<circle cx="{fx}" cy="{fy}" r="1.8" fill="{skin_ink(skin, 0.86)}" opacity="0.7"/>')
    if p.get('age', 17) >= 28:   # smile lines
        out.append(line('M -30 70 Q -36 86 -28 100 M 30 70 Q 36 86 28 100', skin_ink(skin, 0.88), 1.5, 0.7))
    if p.get('age', 17) >= 55:
        out.append(line('M -30 -62 Q 0 -68 30 -62 M -24 -74 Q 0 -79 24 -74', skin_ink(skin, 0.9), 1.4, 0.6))
    out.append(eye(p, 1) + eye(p, -1))
    out.append(line(f'M 2 {p.get("nose_y", 68)} Q {5 + p.get("nose", 0)} {p.get("nose_y", 68) + 7} 0 {p.get("nose_y", 68) + 11}', skin_ink(skin, 0.8), 2))
    out.append(mouth(p))
    return ''.join(out)


# ---------------------------------------------------------------- hair

def dome(x, p):
    """The outline of the hair over the skull at x (the cap's outer edge, a little inside)."""
    w = p.get('face_w', 88) + 20
    t = -166 - p.get('volume', 0) + 6
    k = max(0.0, 1 - (x / w) ** 2)
    return 20 - (20 - t) * k ** 0.5


def locks(xs, top, lens, tilt, c, widths=None, p=None, skin=None):
    """Pointed, overlapping bangs: each lock from the skull's outline down to a tip."""
    out = []
    for i, x in enumerate(xs):
        t0 = dome(x, p) + 10 if p else top
        ln = lens[i % len(lens)] + (top - t0)
        top_i = t0
        wd = (widths or [30])[i % len(widths or [30])]
        t = tilt * (x / 90.0) + 4
        top = top_i
        d = (f'M {x - wd * 0.5} {top - 10} C {x - wd * 0.55} {top + ln * 0.5} {x + t - 4} {top + ln * 0.8} {x + t} {top + ln} '
             f'C {x + t * 0.5 + wd * 0.2} {top + ln * 0.7} {x + wd * 0.5} {top + ln * 0.4} {x + wd * 0.55} {top - 10} Z')
        out.append(d)
    sh = ''
    if skin:
        sh = f'<g clip-path="url(#faceC)"><path d="{" ".join(out)}" fill="#D98C84" opacity="0.32" transform="translate(6 12)"/></g>'
    cover = ''
    if p:   # the lock roots disappear under the crown: a band of hair over them, without an outline
        w = p.get('face_w', 88) + 4
        xs_ = [-w + i * (2 * w) / 24 for i in range(25)]
        upper = ' '.join(f'L {x:.1f} {dome(x, p) - 14:.1f}' for x in xs_)
        lower = ' '.join(f'L {x:.1f} {dome(x, p) + 30:.1f}' for x in reversed(xs_))
        cover = f'<path d="M {xs_[0]:.1f} {dome(xs_[0], p) + 30:.1f} {upper} {lower} Z" fill="url(#hairG)"/>'
    return sh + fillp(' '.join(out), c, 2) + cover


def hair_cap(p, lift=0):
    """The hair over the skull, down to the temples."""
    w = p.get('face_w', 88) + 14
    t = -166 - lift - p.get('volume', 0)
    return f'M {-w - 2} 20 C {-w - 10} -80 {-w * 0.8} {t} 0 {t} C {w * 0.8} {t} {w + 10} -80 {w + 2} 20 C {w - 8} -40 {w - 30} -100 0 -104 C {-w + 30} -100 {-w + 8} -40 {-w - 2} 20 Z'


def _cap_outer(p, lift=0):
    w = p.get('face_w', 88) + 14
    t = -166 - lift - p.get('volume', 0)
    return f'M {-w - 2} 20 C {-w - 10} -80 {-w * 0.8} {t} 0 {t} C {w * 0.8} {t} {w + 10} -80 {w + 2} 20'


def crown_clip(p):
    """Everything below the hair's outer edge: what the skin and the bangs may paint."""
    w = p.get('face_w', 88) + 14
    return f'{_cap_outer(p)} L {w + 60} 40 L {w + 60} 1600 L {-w - 60} 1600 L {-w - 60} 40 Z'


def hair_back(p):
    st = p['hair_style']
    c = p['hair']
    w = p.get('face_w', 88)
    L = p.get('hair_len', 0)
    out = []
    if st in ('long', 'plait', 'ponytail_low') or L:
        ln = L or 300
        d = (f'M {-w - 20} -60 C {-w - 34} 40 {-w - 40} {ln * 0.6} {-w - 30} {ln} Q {-w + 10} {ln + 20} 0 {ln - 10} '
             f'Q {w - 10} {ln + 20} {w + 30} {ln} C {w + 40} {ln * 0.6} {w + 34} 40 {w + 20} -60 Z')
        out.append(f'<path d="{d}" fill="{shade(c, 0.8)}" stroke="{ink(c, 0.55)}" stroke-width="2.2" stroke-linejoin="round"/>')
    if st == 'bob':
        d = (f'M {-w - 18} -80 C {-w - 34} 0 {-w - 34} 80 {-w - 22} 130 Q {-w} 140 {-w + 20} 120 L {w - 20} 120 Q {w} 140 {w + 22} 130 '
             f'C {w + 34} 80 {w + 34} 0 {w + 18} -80 Z')
        out.append(f'<path d="{d}" fill="{shade(c, 0.8)}" stroke="{ink(c, 0.55)}" stroke-width="2.2"/>')
    if st == 'ponytail':
        out.append(fillp(f'M 60 -150 C 150 -170 190 -80 170 30 C 160 110 130 170 110 220 C 120 150 124 80 108 20 C 96 -40 80 -90 40 -120 Z', shade(c, 0.88)))
        out.append(line('M 110 -120 C 150 -60 150 40 130 140', ink(c, 0.7), 1.6, 0.7))
    if st == 'bun_back':
        out.append(fillp(f'M {-w - 12} -20 C {-w - 20} 60 {-w + 10} 90 {-w + 16} 100 L {w - 16} 100 C {w - 10} 90 {w + 20} 60 {w + 12} -20 Z', shade(c, 0.82)))
    return ''.join(out)


def _clipped(p, svg):
    """Bangs rooted under the crown: nothing of them past the hair's outer edge, whose outline is
    drawn again over their roots so the crown reads as one clean curve."""
    return (f'<clipPath id="bangC"><path d="{crown_clip(p)}"/></clipPath><g clip-path="url(#bangC)">{svg}</g>'
            f'<path d="{_cap_outer(p)}" fill="none" stroke="{ink(p["hair"], 0.55)}" stroke-width="2.2" stroke-linecap="round"/>')


def hair_front(p):
    st = p['hair_style']
    c = p['hair']
    w = p.get('face_w', 88)
    out = [f'<path d="{hair_cap(p)}" fill="url(#hairG)" stroke="{ink(c, 0.55)}" stroke-width="2.2" stroke-linejoin="round"/>']
    top = -118 - p.get('volume', 0) * 0.3
    if st in ('short_m', 'curls', 'receding'):
        if st == 'receding':
            out = [f'<path d="M {-w - 4} 10 C {-w - 12} -40 {-w} -80 {-w + 16} -96 C {-w + 10} -60 {-w + 6} -20 {-w + 4} 14 Z M {w + 4} 10 C {w + 12} -40 {w} -80 {w - 16} -96 C {w - 10} -60 {w - 6} -20 {w - 4} 14 Z" fill="url(#hairG)" stroke="{ink(c, 0.55)}" stroke-width="2"/>']
        elif st == 'curls':
            cs = []
            for i, (x, y, r) in enumerate(((-90, -40, 30), (-80, -92, 34), (-44, -132, 36), (0, -146, 38), (44, -132, 36), (82, -94, 34), (94, -42, 30),
                                             (-56, -86, 28), (-18, -100, 28), (20, -102, 28), (58, -88, 28))):
                cs.append(f'M {x - r} {y} a {r} {r} 0 1 0 {2 * r} 0 a {r} {r} 0 1 0 {-2 * r} 0 Z')
            out.append(fillp(' '.join(cs), c, 2))
            out.append(line('M -60 -120 q 10 -10 20 0 M 10 -132 q 10 -10 20 0 M -90 -70 q 8 -8 16 0', light(c, 1.3), 3, 0.6))
        else:
            out.append(_clipped(p, locks([-70, -40, -10, 22, 52, 78], top, [x + p.get('bang_add', 40) for x in [56, 64, 50, 60, 52, 40]], p.get('tilt', 14), c, [40, 38, 40, 40, 36, 30], p, p['skin'])))
    elif st == 'floppy':
        out.append(_clipped(p, locks([-72, -46, -20, 6, 32, 58, 80], top, [112, 130, 152, 146, 130, 106, 80], 30, c, [34, 36, 38, 38, 36, 32, 28], p, p['skin'])))
    elif st in ('bob', 'long', 'plait', 'ponytail', 'bun_top', 'bun_back', 'two_buns', 'ponytail_low'):
        lens = [x + p.get('bang_add', 26) for x in p.get('bang_lens', [74, 92, 84, 98, 88, 96, 80, 70])]
        out.append(_clipped(p, locks([-78, -56, -32, -8, 16, 40, 62, 82], top, lens, p.get('tilt', 10), c, [30, 30, 30, 30, 30, 30, 28, 26], p, p['skin'])))
        # side locks framing the face
        sl = p.get('side_len', 130)
        out.append(fillp(f'M {-w - 12} -60 C {-w - 18} 0 {-w - 14} {sl * 0.7} {-w - 2} {sl} C {-w + 4} {sl * 0.6} {-w + 12} 20 {-w + 16} -50 Z '
                         f'M {w + 12} -60 C {w + 18} 0 {w + 14} {sl * 0.7} {w + 2} {sl} C {w - 4} {sl * 0.6} {w - 12} 20 {w - 16} -50 Z', c, 2))
    elif st == 'neat':  # a side parting, for suits and tweed
        out.append(_clipped(p, locks([-66, -38, -10, 18, 46, 72], top, [70, 60, 54, 50, 46, 40], 40, c, [38, 38, 38, 36, 34, 30], p, p['skin'])))
        out.append(fillp(f'M {-w - 6} 0 C {-w - 10} -80 {-40} -130 30 -128 C 0 -100 -50 -70 {-w + 4} -30 Z M 30 -128 C 80 -124 {w + 6} -80 {w + 6} 0 C {w - 6} -50 {w - 40} -90 30 -128 Z', c, 2))
    # highlight band, light from the upper left
    out.append(line(f'M {-w + 6} {-112 - p.get("volume", 0) * 0.5} Q -30 {-146 - p.get("volume", 0) * 0.8} 20 {-144 - p.get("volume", 0) * 0.8}', light(c, 1.35), 6, 0.55))
    if st == 'bun_top':
        out.append(fillp('M -40 -176 C -50 -240 40 -240 40 -176 C 20 -166 -20 -166 -40 -176 Z', c, 2.2))
        out.append(line('M -26 -208 Q -4 -226 18 -212', light(c, 1.3), 3, 0.6))
    if st == 'two_buns':
        for sx in (-1, 1):
            out.append(fillp(f'M {sx * 60} -150 a 36 34 0 1 0 {sx * 62} 20 a 36 34 0 1 0 {-sx * 62} -20 Z', c, 2.2))
    if st == 'bun_back':
        out.append(fillp(f'M {w - 10} -120 a 38 38 0 1 1 30 60 a 38 38 0 1 1 -30 -60 Z', c, 2.2))
    if st == 'plait':
        for i in range(6):
            y = 40 + i * 52
            out.append(fillp(f'M {w + 6} {y} C {w + 40} {y + 4} {w + 44} {y + 40} {w + 16} {y + 56} C {w - 6} {y + 40} {w - 8} {y + 8} {w + 6} {y} Z', c, 2))
        out.append(fillp(f'M {w + 4} 360 l 24 0 l -4 18 l -16 0 Z', p.get('tie', '#C0504C'), 1.6))
    if st == 'ponytail':
        out.append(fillp('M 70 -146 a 14 12 0 1 1 24 14 a 14 12 0 1 1 -24 -14 Z', p.get('tie', '#E07A5F'), 1.6))
    return ''.join(out)


# ---------------------------------------------------------------- body

def torso(p):
    """Shoulders, chest and waist of the top layer, and the neck above it."""
    sw = p.get('shoulders', 118)     # half-width at the shoulder
    ww = p.get('waist', 96)
    hw = p.get('hips', 104)
    nk = p.get('neck_w', 22)
    c = p['top']
    skin = p['skin']
    out = []
    chin = p.get('chin', 122)
    hem = p.get('hem', 760)
    out.append(skin_fill(f'M {-nk} {chin - 30} L {-nk - 1} 186 Q 0 198 {nk + 1} 186 L {nk} {chin - 30} Z', skin, 2))
    out.append(f'<path d="M {-nk + 1} {chin - 18} L {nk - 1} {chin - 18} L {nk - 1} {chin + 16} Q 0 {chin + 30} {-nk + 1} {chin + 16} Z" fill="{skin_shade(skin)}"/>')
    d = (f'M {-nk - 14} 172 C {-sw + 30} 176 {-sw - 4} 184 {-sw - 4} 226 C {-sw - 2} 300 {-ww - 6} 380 {-ww} 440 '
         f'C {-ww - 4} {440 + (hem - 440) * 0.19} {-hw} {440 + (hem - 440) * 0.38} {-hw - 6} {hem} L {hw + 6} {hem} '
         f'C {hw} {440 + (hem - 440) * 0.38} {ww + 4} {440 + (hem - 440) * 0.19} {ww} 440 '
         f'C {ww + 6} 380 {sw + 2} 300 {sw + 4} 226 C {sw + 4} 184 {sw - 30} 176 {nk + 14} 172 Q 0 184 {-nk - 14} 172 Z')
    out.append(f'<path d="{d}" fill="url(#topG)" stroke="{ink(c, 0.6)}" stroke-width="2.4" stroke-linejoin="round"/>')
    out.append(f'<clipPath id="torsoC"><path d="{d}"/></clipPath>')
    # cel shadow on the far side and under the chest
    out.append(f'<g clip-path="url(#torsoC)"><path d="M {sw * 0.45} 200 C {sw * 0.6} 320 {ww * 0.5} 480 {hw * 0.55} {hem} L {hw + 30} {hem} L {sw + 30} 200 Z" fill="{shade(c)}"/></g>')
    return ''.join(out), d


def collar(p):
    k = p.get('collar', 'shirt')
    c = p.get('shirt', '#F6F1E6')
    nk = p.get('neck_w', 22)
    out = []
    if k == 'shirt':
        out.append(fillp(f'M {-nk - 12} 168 L {-nk - 30} 222 L -4 206 Z M {nk + 12} 168 L {nk + 30} 222 L 4 206 Z', c, 1.8))
    elif k == 'round':
        out.append(line(f'M {-nk - 16} 174 Q 0 214 {nk + 16} 174', ink(p['top'], 0.7), 2.4))
    elif k == 'high':   # the café's high collar with a ribbon
        out.append(fillp(f'M {-nk - 4} 144 L {-nk - 8} 186 Q 0 196 {nk + 8} 186 L {nk + 4} 144 Q 0 152 {-nk - 4} 144 Z', c, 1.8))
    elif k == 'hood':
        out.append(fillp(f'M {-nk - 40} 180 C {-nk - 50} 150 {nk + 50} 150 {nk + 40} 180 C {nk + 20} 214 {-nk - 20} 214 {-nk - 40} 180 Z', p['top'], 2))
        out.append(fillp(f'M {-nk - 14} 178 Q 0 206 {nk + 14} 178 Q 0 196 {-nk - 14} 178 Z', shade(p['top'], 0.7), 1.4))
    elif k == 'turtle':
        out.append(fillp(f'M {-nk - 6} 140 L {-nk - 10} 190 Q 0 202 {nk + 10} 190 L {nk + 6} 140 Q 0 148 {-nk - 6} 140 Z', p['top'], 2))
        out.append(line(f'M {-nk - 6} 156 Q 0 164 {nk + 6} 156 M {-nk - 8} 172 Q 0 180 {nk + 8} 172', ink(p['top'], 0.8), 1.4))
    return ''.join(out)


def vshirt(p, depth=300, width=40):
    """The shirt showing in the V of a jacket, cardigan or vest."""
    c = p.get('shirt', '#F6F1E6')
    nk = p.get('neck_w', 22)
    return fillp(f'M {-nk - 14} 172 L {-width} 200 L 0 {depth} L {width} 200 L {nk + 14} 172 Q 0 186 {-nk - 14} 172 Z', c, 1.8)


def jacket(p, col, open_w=40, depth=320, lapels=True, hem=None):
    """An open-fronted layer (blazer, coat, cardigan) over the top: two fronts with lapels."""
    sw = p.get('shoulders', 118)
    ww = p.get('waist', 96)
    hw = p.get('hips', 104)
    nk = p.get('neck_w', 22)
    hem = hem or p.get('hem', 760)
    out = []
    for s in (-1, 1):
        d = (f'M {s * (nk + 12)} 170 C {s * (sw - 30)} 176 {s * (sw + 4)} 184 {s * (sw + 4)} 226 C {s * (sw + 2)} 300 {s * (ww + 6)} 380 {s * ww} 440 '
             f'C {s * (ww + 4)} {440 + (hem - 440) * 0.19} {s * hw} {440 + (hem - 440) * 0.38} {s * (hw + 6)} {hem} L {s * 4} {hem} L {s * 6} {depth + 40} L {s * open_w * 0.2} {depth} Z')
        cc = col if s < 0 else shade(col, 0.9)
        out.append(f'<path d="{d}" fill="{cc}" stroke="{ink(col, 0.6)}" stroke-width="2.2" stroke-linejoin="round"/>')
        if lapels:
            out.append(fillp(f'M {s * (nk + 12)} 170 L {s * (nk + 34)} 250 L {s * (open_w + 4)} 240 L {s * 8} {depth - 10} Z', light(cc, 1.06) if s < 0 else cc, 1.8))
    return ''.join(out)


def arm(p, side, pose='down', col=None, w=None):
    """A sleeve and its hand. side -1 is the figure's right (screen left). Returns (svg, hand point)."""
    sw = p.get('shoulders', 118)
    col = col or p.get('sleeve', p['top'])
    w = w or p.get('arm_w', 50)
    s = side
    sx, sy = s * (sw - 10), 214
    if pose == 'down':
        ex, ey = s * (sw + 14), 400
        hx, hy = s * (sw + 6), 560
        path = f'M {sx} {sy} Q {s * (sw + 16)} 300 {ex} {ey} Q {s * (sw + 14)} 480 {hx} {hy - 20}'
        ang = 0
    elif pose == 'chest':   # forearm across the body, hand in front of the chest
        ex, ey = s * (sw + 10), 420
        hx, hy = s * 30, 380
        path = f'M {sx} {sy} Q {s * (sw + 16)} 320 {ex} {ey} Q {s * (sw - 30)} 420 {hx + s * 30} {hy + 6}'
        ang = -70 * s
    elif pose == 'raise':   # hand up beside the shoulder
        ex, ey = s * (sw + 40), 380
        hx, hy = s * (sw + 20), 240
        path = f'M {sx} {sy} Q {s * (sw + 40)} 300 {ex} {ey} Q {s * (sw + 40)} 320 {hx} {hy + 24}'
        ang = 180
    elif pose == 'hip':     # hand on the hip, elbow out
        ex, ey = s * (sw + 62), 360
        hx, hy = s * (p.get('waist', 96) + 10), 470
        path = f'M {sx} {sy} Q {s * (sw + 50)} 280 {ex} {ey} Q {s * (sw + 40)} 430 {hx + s * 14} {hy - 16}'
        ang = 150 * s
    elif pose == 'wave':    # hand high above the shoulder
        ex, ey = s * (sw + 70), 250
        hx, hy = s * (sw + 60), 60
        path = f'M {sx} {sy} Q {s * (sw + 50)} 230 {ex} {ey} Q {s * (sw + 74)} 150 {hx} {hy + 30}'
        ang = 180 - 12 * s
    elif pose == 'behind':  # hands clasped behind the back: the sleeve down, the hand hidden
        path = f'M {sx} {sy} Q {s * (sw + 12)} 300 {s * (sw + 6)} 400 Q {s * (sw - 4)} 470 {s * (sw - 30)} 500'
        out = [tube(path, col, w)]
        out.append(f'<path d="{path}" fill="none" stroke="{shade(col, 0.86)}" stroke-width="{w * 0.3}" stroke-linecap="round" transform="translate({s * w * 0.22} 0)" opacity="0.8"/>')
        return ''.join(out), (s * (sw - 30), 500)
    elif pose == 'bent':    # hanging loose, the elbow a little back and the hand forward at the hip
        ex, ey = s * (sw + 20), 390
        hx, hy = s * (sw - 4), 540
        path = f'M {sx} {sy} Q {s * (sw + 22)} 300 {ex} {ey} Q {s * (sw + 8)} 470 {hx + s * 4} {hy - 20}'
        ang = -14 * s
    elif pose == 'pocket':  # hand in the trouser or coat pocket: the elbow out, the hand hidden at the hip
        ex, ey = s * (sw + 34), 380
        path = f'M {sx} {sy} Q {s * (sw + 34)} 290 {ex} {ey} Q {s * (sw + 16)} 470 {s * (p.get("hips", 104) - 4)} 560'
        out = [tube(path, col, w)]
        out.append(f'<path d="{path}" fill="none" stroke="{shade(col, 0.86)}" stroke-width="{w * 0.3}" stroke-linecap="round" transform="translate({s * w * 0.22} 0)" opacity="0.8"/>')
        out.append(line(f'M {s * (p.get("hips", 104) - 30)} 548 Q {s * (p.get("hips", 104) - 4)} 540 {s * (p.get("hips", 104) + 22)} 552', ink(col, 0.7), 2.2))
        return ''.join(out), (s * (p.get('hips', 104) - 4), 560)
    elif pose == 'fold':    # arms folded: the forearm across the chest, the hand tucked under the other arm
        ex, ey = s * (sw + 14), 400
        hx, hy = -s * (sw - 20), 370
        path = f'M {sx} {sy} Q {s * (sw + 20)} 310 {ex} {ey} Q {s * 30} {ey + 10 + (s > 0) * 26} {hx} {hy + (s > 0) * 26}'
        out = [tube(path, col, w)]
        out.append(f'<path d="{path}" fill="none" stroke="{shade(col, 0.86)}" stroke-width="{w * 0.3}" stroke-linecap="round" transform="translate(0 {w * 0.22})" opacity="0.8"/>')
        return ''.join(out), (hx, hy)
    elif pose == 'eye':     # both hands up at the face, holding something to the eye (a camera)
        ex, ey = s * (sw + 26), 330
        hx, hy = s * 52, 96
        path = f'M {sx} {sy} Q {s * (sw + 30)} 280 {ex} {ey} Q {s * (sw - 10)} 200 {hx + s * 20} {hy + 30}'
        ang = 160 * s
    elif pose == 'cheek':   # seated, the elbow on the desk and the cheek propped on the hand
        ex, ey = s * (sw - 4), 392
        hx, hy = s * 104, 176
        path = f'M {sx} {sy} Q {s * (sw + 20)} 300 {ex} {ey} Q {s * (sw - 16)} 300 {hx + s * 4} {hy + 40}'
        ang = 172 * s
    elif pose == 'desk':    # seated, the forearm lying along the desk top towards the middle
        ex, ey = s * (sw + 26), 372
        hx, hy = s * 36, 404
        path = f'M {sx} {sy} Q {s * (sw + 28)} 290 {ex} {ey} Q {s * (sw - 20)} 392 {hx + s * 26} {hy - 4}'
        ang = -84 * s
    elif pose == 'hold':    # forearm forward, hand low in front at the waist
        ex, ey = s * (sw + 12), 410
        hx, hy = s * (sw - 40), 500
        path = f'M {sx} {sy} Q {s * (sw + 16)} 320 {ex} {ey} Q {s * (sw - 6)} 470 {hx + s * 10} {hy - 10}'
        ang = -35 * s
    out = [tube(path, col, w)]
    out.append(f'<path d="{path}" fill="none" stroke="{shade(col, 0.86)}" stroke-width="{w * 0.3}" stroke-linecap="round" transform="translate({s * w * 0.22} 0)" opacity="0.8"/>')
    if p.get('cuff'):
        out.append(f'<circle cx="{hx}" cy="{hy - 20}" r="{w * 0.45}" fill="{p["cuff"]}" stroke="{ink(p["cuff"])}" stroke-width="1.6"/>')
    out.append(hand(p, hx, hy - 24, ang, s))
    return ''.join(out), (hx, hy)


HAND = ('M -12 0 C -15 14 -17 30 -16 44 C -16 52 -14 60 -10 63 C -8 65 -6 63 -6 59 C -5 65 -2 69 1 68 C 3 67 4 64 3 59 '
        'C 5 67 9 71 12 68 C 14 66 14 62 12 57 C 15 61 18 61 18 56 C 18 49 16 41 14 35 C 17 31 20 25 19 19 C 18 13 14 11 12 13 C 12 7 12 3 12 0 Z')


def hand(p, x, y, ang, side):
    k = p.get('hand_k', 1.35)
    skin = p['skin']
    return (f'<g transform="translate({x} {y}) rotate({ang}) scale({-k * side} {k})">'
            f'<path d="{HAND}" fill="{skin}" stroke="{skin_ink(skin)}" stroke-width="1.6" stroke-linejoin="round"/>'
            f'{line("M -6 59 Q -8 50 -7 44 M 3 59 Q 2 50 2 42 M 12 57 Q 11 48 10 40", skin_ink(skin, 0.86), 1.2)}</g>')


# ---------------------------------------------------------------- assembling

def _leg(x0, y0, x1, y1, w, bare):
    """One leg from (x0, y0) to the ankle at (x1, y1) as an outline: a bare leg (or one in tights) narrows at
    the knee, swells at the calf and tapers to a slim ankle; a trouser leg narrows a little and evenly."""
    import math
    dx, dy = x1 - x0, y1 - y0
    n = math.hypot(dx, dy)
    nx, ny = -dy / n, dx / n
    widths = ([(0, 0.5), (0.2, 0.4), (0.42, 0.47), (0.62, 0.4), (0.9, 0.25), (1, 0.27)] if bare
              else [(0, 0.52), (0.5, 0.48), (1, 0.43)])
    a = [(x0 + dx * t + nx * k * w, y0 + dy * t + ny * k * w) for t, k in widths]
    b = [(x0 + dx * t - nx * k * w, y0 + dy * t - ny * k * w) for t, k in reversed(widths)]

    def smooth(pts):
        out = f'L {pts[0][0]:.1f} {pts[0][1]:.1f} '
        for i in range(1, len(pts) - 1):
            mx, my = (pts[i][0] + pts[i + 1][0]) / 2, (pts[i][1] + pts[i + 1][1]) / 2
            out += f'Q {pts[i][0]:.1f} {pts[i][1]:.1f} {mx:.1f} {my:.1f} '
        return out + f'L {pts[-1][0]:.1f} {pts[-1][1]:.1f} '
    return 'M' + smooth(a)[1:] + smooth(b) + 'Z'


DESK_TOP = 389      # a classroom desk's top, in a seated figure's units (its floor at `feet`)


def seated_legs(p):
    """A pupil in school trousers sitting at a desk, seen from in front of it: the trouser legs under the
    desk from the seat to round knees, down to the floor at `feet`, and the shoes pointing at us."""
    hw = p.get('hips', 104)
    feet = p.get('feet', 1024)
    c = p.get('legs', '#4A4E62')
    shoe = p.get('shoes', '#5A4038')
    out = [fillp(f'M {-hw - 6} 600 L {hw + 6} 600 L {hw + 14} 690 Q 0 712 {-hw - 14} 690 Z', c, 2.4)]
    for k, s in enumerate((-1, 1)):
        kx, fx = s * hw * 0.52, s * hw * (0.62 if k else 0.3)
        d = _leg(kx, 670, fx, feet - 30, hw * 0.84, False)
        out.append(f'<path d="{d}" fill="{c}" stroke="{ink(c, 0.7)}" stroke-width="2.6" stroke-linejoin="round"/>')
        out.append(f'<ellipse cx="{kx}" cy="682" rx="{hw * 0.46}" ry="30" fill="{light(c, 1.04)}" stroke="{ink(c, 0.7)}" stroke-width="2.2"/>')
        out.append(f'<ellipse cx="{fx}" cy="{feet - 16}" rx="{hw * 0.42}" ry="30" fill="{shoe}" stroke="{ink(shoe, 0.7)}" stroke-width="2.2"/>')
    # the desk's shadow across the lap
    out.append(f'<path d="M {-hw - 14} 600 L {hw + 14} 600 L {hw + 14} 640 Q 0 650 {-hw - 14} 640 Z" fill="#3A2E4A" opacity="0.25"/>')
    return ''.join(out)


def desk(p, w=250):
    """The front of a classroom desk the seated figure sits at: the top, the shelf under it for books, and
    the two steel legs to the floor at `feet`."""
    feet = p.get('feet', 1024)
    y = DESK_TOP
    wood, steel = '#E2B98A', '#A9AFBA'
    return (tube(f'M {-w + 24} {y + 120} L {-w + 24} {feet}', steel, 16, 'butt') + tube(f'M {w - 24} {y + 120} L {w - 24} {feet}', steel, 16, 'butt') +
            fillp(f'M {-w + 10} {y + 24} L {w - 10} {y + 24} L {w - 14} {y + 130} L {-w + 14} {y + 130} Z', shade(wood, 0.72), 2.2) +
            fillp(f'M {-w + 30} {y + 64} L {w - 30} {y + 64} L {w - 30} {y + 112} L {-w + 30} {y + 112} Z', shade(wood, 0.6), 1.6) +
            fillp(f'M {-w - 10} {y - 10} L {w + 10} {y - 10} L {w + 14} {y + 26} L {-w - 14} {y + 26} Z', wood, 2.4) +
            line(f'M {-w + 4} {y - 2} L {w - 40} {y - 2}', light(wood, 1.2), 4, 0.7))


def legs(p):
    """What is worn below the top, standing. `lower` is trousers (in `legs`), a knee-length skirt (in
    `skirt`, over bare legs or `tights`), a dress (the skirt in the top's colour) or a long skirt to the
    calf; `stance` sets the feet square, apart, or with the weight on one leg; `boots` draws wellingtons."""
    hw = p.get('hips', 104)
    feet = p.get('feet', FEET)
    lower = p.get('lower', 'trousers')
    stance = p.get('stance', 'square')
    shoe = p.get('shoes', '#5A4038')
    out = []
    spread = {'square': 0.42, 'apart': 0.98, 'weight': 0.5}[stance]
    skirted = lower in ('skirt', 'dress', 'long')
    if skirted:
        c = p['top'] if lower == 'dress' else p.get('skirt', '#3E4A7E')
        knee = 440 + (feet - 440) * (0.66 if lower == 'long' else 0.5)
        leg_c = p.get('tights', p['skin'])
        w = hw * 0.52
    else:
        c = p.get('legs', '#4A4E62')
        leg_c = c
        w = hw * 0.84
    for s in (-1, 1):
        x0 = s * hw * (0.34 if skirted else 0.46)
        x1 = s * hw * spread
        if stance == 'weight' and s > 0:
            x1 = -s * hw * 0.04    # the resting leg crosses in, its foot before the other
        y0 = 700 if not skirted else knee - 80
        ink_c = skin_ink(leg_c) if leg_c == p['skin'] else ink(leg_c, 0.7)
        d = _leg(x0, y0, x1, feet - 30, w, skirted)
        out.append(f'<path d="{d}" fill="{leg_c}" stroke="{ink_c}" stroke-width="2.6" stroke-linejoin="round"/>')
        out.append(f'<clipPath id="legC{s + 1}"><path d="{d}"/></clipPath><g clip-path="url(#legC{s + 1})">'
                   f'<path d="M {x0} {y0 + 30} L {x1} {feet - 30}" stroke="{shade(leg_c, 0.88) if leg_c != p["skin"] else skin_shade(leg_c)}" '
                   f'stroke-width="{w * 0.34}" stroke-linecap="round" transform="translate({s * w * 0.3} 0)" opacity="0.8"/></g>')
        if skirted and p.get('socks') and leg_c == p['skin']:   # knee or ankle socks over a bare leg
            sc, high = p['socks']
            ys = knee + (feet - knee) * 0.12 if high == 'knee' else feet - 120
            out.append(f'<g clip-path="url(#legC{s + 1})"><rect x="-400" y="{ys:.0f}" width="800" height="{feet - ys:.0f}" fill="{sc}"/>'
                       f'{line(f"M -400 {ys + 8:.0f} L 400 {ys + 8:.0f}", ink(sc, 0.85), 2.4, 0.7)}</g>'
                       f'<path d="{d}" fill="none" stroke="{ink_c}" stroke-width="2.6" stroke-linejoin="round"/>')
        if not skirted:   # the trouser crease
            out.append(line(f'M {x0 + (x1 - x0) * 0.3} {y0 + (feet - y0) * 0.3} L {x1} {feet - 40}', ink(leg_c, 0.8), 1.4, 0.6))
        if p.get('boots'):
            bc = p['boots']
            out.append(fillp(f'M {x1 - w * 0.62} {feet - 220} L {x1 + w * 0.62} {feet - 220} L {x1 + w * 0.66} {feet - 30} '
                             f'L {x1 + s * 20 + w * 0.7} {feet - 24} Q {x1 + s * 20 + w * 0.74} {feet} {x1} {feet} '
                             f'Q {x1 + s * 20 - w * 0.74} {feet} {x1 + s * 20 - w * 0.7} {feet - 24} L {x1 - w * 0.66} {feet - 30} Z', bc, 2.2))
            out.append(line(f'M {x1 - w * 0.6} {feet - 200} L {x1 + w * 0.6} {feet - 200}', light(bc, 1.2), 5, 0.8))
        else:
            toe = p.get('turn', 0) * 34 + s * (10 if not p.get('turn') else 4)
            out.append(f'<ellipse cx="{x1 + toe}" cy="{feet - 18}" rx="{max(w * 0.66, 26) + abs(p.get("turn", 0)) * 14}" ry="24" fill="{shoe}" '
                       f'stroke="{ink(shoe, 0.7)}" stroke-width="2.2"/>')
    if skirted:
        hem = p.get('hem', 760)
        flare = hw + (34 if lower != 'long' else 20)
        d = (f'M {-p.get("waist", 96)} 440 L {p.get("waist", 96)} 440 C {hw + 4} 560 {flare} {knee - 80} {flare + 6} {knee} '
             f'Q 0 {knee + 16} {-flare - 6} {knee} C {-flare} {knee - 80} {-hw - 4} 560 {-p.get("waist", 96)} 440 Z')
        out.append(f'<path d="{d}" fill="{c}" stroke="{ink(c, 0.6)}" stroke-width="2.4" stroke-linejoin="round"/>')
        out.append(line(f'M {-hw - 4} {hem + 4} Q 0 {hem + 14} {hw + 4} {hem + 4}', ink(c, 0.7), 3, 0.7))
        out.append(f'<clipPath id="skirtC"><path d="{d}"/></clipPath><g clip-path="url(#skirtC)">'
                   f'<path d="M {hw * 0.4} 440 L {flare * 0.6} {knee + 20} L {flare + 40} {knee + 20} L {hw + 40} 440 Z" fill="{shade(c)}"/></g>')
        if lower == 'skirt':   # pleats
            out.append(''.join(line(f'M {x * 0.5} {max(hem - 20, 470)} L {x} {knee + 4}', ink(c, 0.75), 1.6, 0.8)
                               for x in (-flare * 0.66, -flare * 0.22, flare * 0.22, flare * 0.66)))
        if p.get('check'):
            out.append(f'<g clip-path="url(#skirtC)" opacity="0.5">' + ''.join(
                line(f'M {x} 440 L {x * 1.3} {knee + 20}', p['check'], 3) for x in range(-150, 160, 40)) +
                line(f'M -200 {knee - 40} L 200 {knee - 40}', p['check'], 3) + '</g>')
    else:
        # the seat of the trousers, so the legs join under a short top
        out.append(fillp(f'M {-hw - 2} 520 L {hw + 2} 520 L {hw + 4} 760 L {-hw - 4} 760 Z', c, 2.2))
        out.append(line(f'M 0 600 L 0 780', ink(c, 0.75), 1.6, 0.8))
    return ''.join(out)


def figure_defs(p):
    """The gradients a figure is filled with: its skin, its hair, its top and both irises."""
    top = p.get('top', '#888888')
    defs = [grad('skinG', light(p['skin'], 1.04), p['skin'], -60, -120, 60, 120),
            grad('hairG', light(p['hair'], 1.1), shade(p['hair'], 0.9), -80, -170, 60, 40),
            grad('topG', light(top, 1.05), top, -100, 180, 100, 700)]
    for side in (1, -1):
        iris = p.get('iris', '#6A5A8A')
        defs.append(f'<linearGradient id="iris{side}" x1="0" y1="-20" x2="0" y2="28" gradientUnits="userSpaceOnUse">'
                    f'<stop offset="0" stop-color="{ink(iris, 0.45)}"/><stop offset="0.45" stop-color="{iris}"/>'
                    f'<stop offset="1" stop-color="{light(iris, 1.45)}"/></linearGradient>')
    return defs


def _turned(svg, turn, gid):
    """A figure turned towards three-quarter view: the half on the far side of its middle line is drawn
    narrower and the near half a little wider, so the middle line (buttons, nose, parting) moves towards
    where the person looks. turn < 0 looks to the screen's left, > 0 to its right; 0 is square-on."""
    if not turn:
        return svg
    far, near = 1 - 0.5 * abs(turn), 1 + 0.1 * abs(turn)
    left, right = (far, near) if turn < 0 else (near, far)
    shift = (right - left) * -60     # keep the silhouette centred where it stood
    return (f'<clipPath id="{gid}L"><rect x="-2000" y="-2000" width="2000.6" height="6000"/></clipPath>'
            f'<clipPath id="{gid}R"><rect x="-0.6" y="-2000" width="2000" height="6000"/></clipPath>'
            f'<g transform="translate({shift:.1f} 0)"><g clip-path="url(#{gid}L)"><g transform="scale({left:.3f} 1)">{svg}</g></g>'
            f'<g clip-path="url(#{gid}R)"><g transform="scale({right:.3f} 1)">{svg}</g></g></g>')


def picture(p, body, props_back='', props_front='', flip=False):
    """One NPC picture: the standing figure scaled into its rectangle (head top at its top, soles at its
    foot) and centred on it. A picture without a rectangle (the Back Row leaning in from an edge) keeps
    its own scale and head position."""
    bx, by, bw, bh = p['bounds']
    above = 166 + p.get('volume', 0) + p.get('crown', 0)   # head top above the figure's origin
    standing = bh > 0
    s = bh / (above + p.get('feet', FEET)) if standing else p.get('scale', 1.5)
    cx = p.get('cx', bx + bw / 2 if bw else 360)
    top = p.get('head_top', by)
    ty = top + above * s
    defs = figure_defs(p)
    tf = f'translate({cx} {ty}) scale({-s if flip else s} {s})'
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
            f'<!-- {p["who"]} -->\n<defs>{"".join(defs)}</defs>\n'
            f'<g transform="{tf}"><g transform="rotate({p.get("lean", 0)} 0 {p.get("feet", FEET)})">{props_back}'
            f'<g transform="rotate({p.get("head_tilt", 0)} 0 150)">{_turned(hair_back(p), p.get("turn", 0), "tb")}</g>'
            f'{_turned((seated_legs(p) if p.get("seated") else legs(p) if standing else "") + body, p.get("turn", 0) * 0.8, "tw")}'
            f'<g transform="translate({p.get("stoop", 0) * 0.4} {p.get("stoop", 0)}) rotate({p.get("head_tilt", 0)} 0 150)">'
            f'{_turned(head(p) + hair_front(p) + props_front, p.get("turn", 0), "th")}</g></g></g>\n</svg>\n')


# The school's crescent crest, drawn about its centre (0, 0): a shield with a flat top, rounded shoulders and a
# soft point, the gold crescent over a wave. It stands for the player wherever the player would be shown.
CREST_SHIELD = 'M -44 -50 Q -44 -56 -38 -56 L 38 -56 Q 44 -56 44 -50 L 44 -6 C 44 24 24 44 0 56 C -24 44 -44 24 -44 -6 Z'
CREST_INNER = 'M -36 -47 L 36 -47 L 36 -7 C 36 18 20 35 0 46 C -20 35 -36 18 -36 -7 Z'
CREST_MOON = 'M 8 -36 C -14 -34 -24 -16 -20 2 C -16 18 0 26 14 22 C -2 18 -10 6 -10 -8 C -10 -22 -2 -32 8 -36 Z'
CREST_WAVE = 'M -32 20 C -24 12 -16 12 -8 20 C 0 28 8 28 16 20 C 22 14 28 14 32 18'


def school_crest(body='#3E4A7E', rim='#FFD35C', moon='#FFD35C'):
    return (fillp(CREST_SHIELD, rim, 2.6) + fillp(CREST_INNER, body, 2)
            + '<path d="M -30 -42 L 30 -42 L 30 -30 C 8 -26 -12 -26 -30 -20 Z" fill="#FFFFFF" opacity="0.16"/>'
            + fillp(CREST_MOON, moon, 2) + line(CREST_WAVE, '#8EC5E8', 5) + line(CREST_WAVE, '#FFFFFF', 1.6, 0.7))
