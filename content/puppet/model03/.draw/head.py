"""Draws heroine 03's head (Otti) into art/head.svg. Run: python3 .draw/head.py from the model03 folder.

Model space as every heroine: design pixels, y down, eyes at -662, chin -575. Light from the upper left.
Her hair is a caramel-honey bob, longer on her left (screen right), tucked behind her right ear, with heavy
bangs that fall over her eyes a little and the springy crown lock (the Antenna). Her eyes are amber and
half-lidded at rest: the lids are drawn lowered, and the rig lifts them for 'wide'.
"""
import os

HAIR_LINE = "#7A4A26"
HAIR_STRAND = "#8E5A30"
HAIR_BAND = "#F6D39A"
SKIN_LINE = "#D6998B"
LASH = "#4A2C1E"
BROW = "#8A5632"

def f(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")

# Bang strands: (left root x, right root x, tip x, tip y). Roots sit on the dome; tips lean towards her
# right (screen left), the heavy fringe of someone who would rather not be looked at. The back layer shows
# in the gaps of the front one, so the locks overlap.
BACK = [(-130, -92, -132, -664), (-100, -58, -108, -690), (-62, -20, -72, -694), (-24, 16, -30, -690),
        (14, 54, 6, -684), (50, 90, 44, -680), (86, 128, 100, -656)]
FRONT = [(-122, -88, -128, -676), (-94, -56, -104, -700), (-72, -36, -84, -682), (-46, -8, -58, -692),
         (-20, 18, -30, -678), (6, 42, -2, -686), (30, 64, 24, -668), (52, 88, 52, -674), (78, 112, 86, -662),
         (104, 130, 118, -664)]
STRANDS = BACK + FRONT

def root_y(x):
    # The dome's underside where a strand starts: high in the middle, lower at the temples.
    return -842 + (x / 128.0) ** 2 * 90

def strand_path(x0, x1, tx, ty, dy=0.0):
    y0, y1 = root_y(x0) + dy, root_y(x1) + dy
    ty = ty + dy
    w = (x1 - x0)
    # Two curved edges meeting in a sharp tip; the left edge bows out, the right edge sweeps in.
    return (f"M {f(x0)} {f(y0)} C {f(x0 - 3)} {f(y0 + (ty - y0) * 0.55)} {f(tx - w * 0.06)} {f(ty - 26)} {f(tx)} {f(ty)} "
            f"C {f(tx + w * 0.22)} {f(ty - 34)} {f(x1 - w * 0.1)} {f(y1 + (ty - y1) * 0.45)} {f(x1)} {f(y1)} Z")

DOME_TOP = "M -134 -724 C -146 -800 -106 -852 -20 -856 C 70 -858 140 -810 134 -724"
DOME = DOME_TOP + " C 120 -730 96 -740 60 -744 L -60 -744 C -100 -740 -120 -730 -134 -724 Z"

def bangs_group(gid, hat=False):
    out = [f'  <g id="{gid}">']
    if not hat:
        out.append(f'    <path d="{DOME}" fill="url(#hairFill)"/>')
        out.append(f'    <path d="{DOME_TOP}" fill="none" stroke="{HAIR_LINE}" stroke-width="2.4" stroke-linecap="round"/>')
        out.append(f'    <path d="M -20 -856 C -40 -826 -76 -806 -110 -790 M -20 -856 C 0 -830 44 -810 104 -794 M -20 -856 C -26 -832 -34 -814 -44 -798 M -20 -856 C -8 -834 10 -816 34 -804" '
                   f'fill="none" stroke="{HAIR_STRAND}" stroke-width="1.6" stroke-linecap="round" opacity="0.6"/>')
    for (x0, x1, tx, ty) in STRANDS:
        d = strand_path(x0, x1, tx, ty)
        fill = "url(#hairBackFill)" if (x0, x1, tx, ty) in BACK else "url(#hairFill)"
        out.append(f'    <path d="{d}" fill="{fill}"/>')
        out.append(f'    <path d="{d}" fill="none" stroke="{HAIR_LINE}" stroke-width="2.2" stroke-linejoin="round" clip-path="url(#tipsClip)"/>')
    # The highlight band: one lighter arc across the crown with a jagged lower edge, and a shine stroke.
    out.append('    <g clip-path="url(#bangsClip)">')
    out.append(f'      <path d="M -140 -760 C -120 -810 -70 -836 -10 -838 C 56 -838 112 -810 140 -760 L 140 -742 C 124 -772 108 -788 94 -794 L 86 -782 L 78 -798 '
               f'C 62 -806 48 -810 36 -812 L 28 -800 L 20 -814 C 4 -816 -10 -816 -22 -814 L -30 -802 L -38 -812 C -54 -810 -68 -804 -80 -798 L -88 -784 L -96 -792 '
               f'C -112 -782 -126 -766 -140 -742 Z" fill="{HAIR_BAND}" opacity="0.55"/>')
    out.append('      <path d="M -104 -812 C -84 -828 -54 -838 -24 -840" fill="none" stroke="#FFF1D6" stroke-width="4" stroke-linecap="round" opacity="0.8"/>')
    out.append(f'      <path d="M -90 -748 C -88 -724 -86 -708 -82 -700 M 38 -744 C 40 -722 36 -706 30 -692 M -16 -748 C -18 -724 -20 -710 -22 -698" fill="none" stroke="{HAIR_STRAND}" stroke-width="1.4" stroke-linecap="round" opacity="0.5"/>')
    out.append('    </g>')
    if hat:
        # A cream knitted bobble hat pulled down low over the fringe, its ribbed brim following the head.
        out.append('    <path d="M -132 -742 C -142 -826 -80 -878 0 -878 C 80 -878 142 -826 132 -742 Q 0 -776 -132 -742 Z" fill="#F2E4CC" stroke="#A88E6A" stroke-width="2.2" stroke-linejoin="round"/>')
        out.append('    <path d="M 36 -874 C 96 -860 136 -820 132 -742 Q 96 -752 64 -758 C 80 -800 70 -846 36 -874 Z" fill="#DCC8A6"/>')
        out.append('    <path d="M -36 -872 C -70 -846 -90 -806 -94 -760 M 0 -878 C -8 -846 -12 -806 -12 -768 M 36 -874 C 54 -846 66 -806 70 -762 M -82 -854 C -108 -826 -120 -790 -122 -750 M 82 -854 C 106 -826 118 -790 120 -750" fill="none" stroke="#CDB48E" stroke-width="1.8" stroke-linecap="round"/>')
        out.append('    <path d="M -136 -748 Q 0 -786 136 -748 L 138 -716 Q 0 -754 -138 -716 Z" fill="#CE9C76" stroke="#8A5E3C" stroke-width="2.2" stroke-linejoin="round"/>')
        out.append('    <path d="M -110 -748 l 2 28 M -80 -756 l 1 28 M -50 -761 l 1 28 M -20 -764 l 0 28 M 10 -764 l 0 28 M 40 -762 l -1 28 M 70 -757 l -1 28 M 100 -750 l -2 28" stroke="#B07E58" stroke-width="1.6" stroke-linecap="round"/>')
        out.append('    <path d="M 70 -758 Q 110 -752 136 -748 L 138 -716 Q 110 -724 70 -732 Z" fill="#B07E58" opacity="0.7"/>')
        out.append('    <circle cx="0" cy="-874" r="19" fill="#CE9C76" stroke="#8A5E3C" stroke-width="2.2"/>')
        out.append('    <circle cx="7" cy="-868" r="10" fill="#B07E58"/>')
    out.append('  </g>')
    return "\n".join(out)

def bangs_clip():
    paths = [f'      <path d="{DOME}"/>'] + [f'      <path d="{strand_path(*s)}"/>' for s in STRANDS]
    return "\n".join(paths)

def bangs_shadow():
    # The shadow the fringe casts on the brow: the strands again, a little lower.
    return "\n".join(f'    <path d="{strand_path(x0, x1, tx, ty + 12, 12)}" fill="#EDBBA8"/>' for (x0, x1, tx, ty) in STRANDS)

def mirror(path_attrs):
    return path_attrs  # the left eye uses transform="scale(-1 1)" on the shared symbols

def eye(side):
    s = -1 if side == "r" else 1
    m = ' transform="scale(-1 1)"' if side == "l" else ""
    cx = 45 * s
    g = {}
    g["eye_white"] = (f'    <use xlink:href="#eyeWhite"{m} fill="#FFFFFF" stroke="#C8A49A" stroke-width="1.2"/>\n'
                      f'    <use xlink:href="#eyeWhiteShade"{m} fill="#EBDCD6"/>')
    g["iris"] = (f'    <ellipse cx="{cx}" cy="-660" rx="21" ry="24" fill="url(#irisFill)" stroke="#5A3216" stroke-width="1.6"/>\n'
                 f'    <ellipse cx="{cx}" cy="-661" rx="9" ry="11" fill="#3E2210"/>\n'
                 f'    <path d="M {cx - 14 * s} -649 Q {cx} -638 {cx + 14 * s} -649 Q {cx + 7 * s} -640 {cx} -640 Q {cx - 7 * s} -640 {cx - 14 * s} -649 Z" fill="#FFE0A8" opacity="0.8"/>\n'
                 f'    <ellipse cx="{cx - 8}" cy="-668" rx="6.5" ry="7.5" fill="#FFFFFF"/>\n'
                 f'    <circle cx="{cx + 8}" cy="-650" r="3" fill="#FFFFFF"/>')
    g["lid"] = f'    <use xlink:href="#lid"{m} fill="url(#lidFill)"/>'
    g["lash"] = (f'    <use xlink:href="#upperLash"{m} fill="{LASH}"/>\n'
                 f'    <path d="M {-74 * s * -1 if False else 74 * s} -668 l {8 * s} 5" stroke="{LASH}" stroke-width="2.2" stroke-linecap="round"/>')
    g["lash_low"] = f'    <path d="M {64 * s} -642 Q {56 * s} -636 {46 * s} -635" fill="none" stroke="#A0684E" stroke-width="1.6" stroke-linecap="round"/>'
    g["crease"] = f'    <path d="M {66 * s} -692 Q {46 * s} -702 {24 * s} -694" fill="none" stroke="#D69484" stroke-width="1.6" stroke-linecap="round"/>'
    g["eye_closed"] = (f'    <path d="M {74 * s} -654 Q {44 * s} -640 {16 * s} -656" fill="none" stroke="{LASH}" stroke-width="4.4" stroke-linecap="round"/>\n'
                       f'    <path d="M {72 * s} -653 l {7 * s} 4 M {58 * s} -646 l {2 * s} 6" stroke="{LASH}" stroke-width="2" stroke-linecap="round"/>')
    g["eye_smile"] = (f'    <path d="M {74 * s} -650 Q {44 * s} -676 {16 * s} -652" fill="none" stroke="{LASH}" stroke-width="4.4" stroke-linecap="round"/>\n'
                      f'    <path d="M {74 * s} -650 l {6 * s} 3" stroke="{LASH}" stroke-width="2.2" stroke-linecap="round"/>')
    g["brow"] = f'    <use xlink:href="#brow"{m} fill="{BROW}"/>'
    g["tear"] = (f'    <path d="M {58 * s} -640 C {64 * s} -626 {66 * s} -612 {60 * s} -604 C {54 * s} -598 {48 * s} -606 {50 * s} -616 C {52 * s} -626 {56 * s} -632 {58 * s} -640 Z" fill="#CDEBFA" stroke="#7FB6D6" stroke-width="1.4"/>\n'
                 f'    <path d="M {72 * s} -636 Q {44 * s} -628 {18 * s} -640" fill="none" stroke="#A9D8F2" stroke-width="3" stroke-linecap="round" opacity="0.9"/>')
    order = ["eye_white", "iris", "lid", "lash", "lash_low", "crease", "eye_closed", "eye_smile", "brow", "tear"]
    return "\n".join(f'  <g id="{k}_{side}">\n{g[k]}\n  </g>' for k in order)

DEFS = '''  <defs>
    <linearGradient id="hairFill" x1="-60" y1="-870" x2="40" y2="-640" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#E2B07A"/>
      <stop offset="0.5" stop-color="#CC945C"/>
      <stop offset="1" stop-color="#B47A46"/>
    </linearGradient>
    <linearGradient id="hairBackFill" x1="0" y1="-860" x2="0" y2="-540" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#B77C48"/>
      <stop offset="1" stop-color="#9A6236"/>
    </linearGradient>
    <linearGradient id="skinFill" x1="-90" y1="-800" x2="90" y2="-580" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#FFF2EA"/>
      <stop offset="1" stop-color="#FFE2D6"/>
    </linearGradient>
    <linearGradient id="lidFill" x1="0" y1="-760" x2="0" y2="-676" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#FFEDE4"/>
      <stop offset="0.8" stop-color="#FBDCD0"/>
      <stop offset="1" stop-color="#EFC0B4"/>
    </linearGradient>
    <linearGradient id="irisFill" x1="0" y1="-686" x2="0" y2="-636" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#5C3014"/>
      <stop offset="0.45" stop-color="#B0702E"/>
      <stop offset="1" stop-color="#F2C070"/>
    </linearGradient>
    <radialGradient id="blushFill" cx="0.5" cy="0.5" r="0.5">
      <stop offset="0" stop-color="#F08C84" stop-opacity="0.6"/>
      <stop offset="1" stop-color="#F08C84" stop-opacity="0"/>
    </radialGradient>
    <clipPath id="bangsClip">
%CLIP%
    </clipPath>
    <clipPath id="tipsClip"><path d="M -150 -748 L 150 -748 L 150 -630 L -150 -630 Z"/></clipPath>
    <!-- Her eye: wide and a little flat, the outer corner lower than the inner, a sleepy droop. -->
    <path id="eyeWhite" d="M -76 -662 C -72 -684 -36 -696 -18 -680 C -14 -660 -24 -638 -46 -634 C -66 -636 -76 -648 -76 -662 Z"/>
    <path id="eyeWhiteShade" d="M -74 -662 C -70 -682 -36 -694 -19 -680 C -32 -686 -62 -680 -74 -662 Z"/>
    <!-- The lid at rest covers the top third of the eye; its edge is the heavy lash line. -->
    <path id="lid" d="M -86 -780 L -6 -780 L -6 -672 C -22 -684 -60 -684 -80 -660 L -86 -656 Z"/>
    <path id="upperLash" d="M -84 -656 Q -82 -662 -78 -664 C -64 -684 -34 -688 -15 -674 L -13 -668 C -32 -682 -62 -678 -74 -658 Q -78 -655 -84 -656 Z"/>
    <!-- Her brow: short, soft and low, the inner end lifted a touch (she always looks a little unsure). -->
    <path id="brow" d="M -64 -715 Q -48 -726 -31 -728 Q -24 -729 -26 -721 Q -30 -719 -34 -719 Q -48 -718 -61 -710 Q -67 -710 -64 -715 Z"/>
  </defs>'''

HAIR_BACK = '''  <g id="hair_back">
    <path d="M 0 -856 C 112 -856 152 -800 154 -728 C 156 -672 150 -636 156 -600 C 160 -580 164 -562 158 -540
      Q 146 -552 136 -560 Q 132 -546 120 -540 Q 118 -556 110 -568 Q 100 -560 90 -558 L 60 -590 L -60 -590
      L -96 -606 Q -108 -600 -118 -606 Q -128 -600 -140 -610 Q -150 -622 -148 -640 C -150 -660 -152 -672 -150 -690
      C -152 -790 -112 -856 0 -856 Z"
      fill="url(#hairBackFill)" stroke="#6E4020" stroke-width="2.4" stroke-linejoin="round"/>
    <path d="M 126 -700 C 130 -650 130 -610 140 -566 M 106 -660 C 110 -620 108 -590 112 -570 M -128 -700 C -130 -660 -130 -630 -126 -610"
      fill="none" stroke="#855024" stroke-width="1.6" stroke-linecap="round" opacity="0.7"/>
    <path d="M -138 -720 C -138 -680 -136 -650 -132 -624 M 140 -720 C 140 -680 140 -640 146 -600" fill="none" stroke="#E0AC74" stroke-width="3" stroke-linecap="round" opacity="0.55"/>
  </g>'''

FACE = '''  <g id="face">
    <path d="M -86 -690 C -100 -694 -104 -676 -100 -664 C -96 -650 -90 -646 -84 -648 Z M 86 -690 C 100 -694 104 -676 100 -664 C 96 -650 90 -646 84 -648 Z"
      fill="#FFE3D8" stroke="#D6998B" stroke-width="2"/>
    <path d="M -92 -670 Q -96 -676 -94 -682" fill="none" stroke="#DDA696" stroke-width="1.4" stroke-linecap="round"/>
    <path d="M -88 -800 C -94 -744 -94 -702 -87 -670 C -80 -636 -54 -600 -19 -580 Q 0 -572 19 -580 C 54 -600 80 -636 87 -670 C 94 -702 94 -744 88 -800 C 60 -832 -60 -832 -88 -800 Z"
      fill="url(#skinFill)" stroke="#D6998B" stroke-width="2.2" stroke-linejoin="round"/>
    <path d="M 62 -642 C 74 -656 82 -678 84 -702 C 88 -678 84 -648 70 -626 C 60 -612 44 -598 30 -590 C 44 -606 54 -622 62 -642 Z" fill="#FBD3C6" opacity="0.8"/>
  </g>'''

OTHERS = '''  <g id="bangs_shadow">
%SHADOW%
  </g>

  <g id="blush">
    <ellipse cx="-58" cy="-628" rx="26" ry="12" fill="url(#blushFill)"/>
    <ellipse cx="58" cy="-628" rx="26" ry="12" fill="url(#blushFill)"/>
    <path d="M -68 -624 l 4 -7 M -60 -624 l 4 -7 M -52 -624 l 4 -7 M 48 -624 l 4 -7 M 56 -624 l 4 -7 M 64 -624 l 4 -7"
      stroke="#DE7668" stroke-width="1.5" stroke-linecap="round"/>
  </g>

  <g id="shade">
    <path d="M -90 -800 C -60 -834 60 -834 90 -800 L 92 -700 C 60 -680 -60 -680 -92 -700 Z" fill="#7C6A8A" opacity="0.22"/>
    <path d="M -60 -700 l 0 24 M -46 -702 l 0 30 M -32 -703 l 0 22 M 32 -703 l 0 22 M 46 -702 l 0 30 M 60 -700 l 0 24" stroke="#6E5A7C" stroke-width="2" stroke-linecap="round" opacity="0.45"/>
  </g>

  <g id="nose">
    <path d="M 1 -629 Q 4 -624 0 -621" fill="none" stroke="#D99584" stroke-width="1.8" stroke-linecap="round"/>
  </g>

  <!-- Her mouths are small and sit a little to her left: she talks out of the corner of it. -->
  <g id="mouth_neutral">
    <path d="M -6 -603 Q 2 -601 8 -604" fill="none" stroke="#A05A4E" stroke-width="2.3" stroke-linecap="round"/>
  </g>
  <g id="mouth_smile">
    <path d="M -10 -606 Q -4 -600 1 -603 Q 6 -600 11 -607" fill="none" stroke="#A05A4E" stroke-width="2.4" stroke-linecap="round" stroke-linejoin="round"/>
  </g>
  <g id="mouth_frown">
    <path d="M -9 -599 Q -3 -605 1 -602 Q 5 -605 10 -600" fill="none" stroke="#A05A4E" stroke-width="2.4" stroke-linecap="round" stroke-linejoin="round"/>
  </g>
  <g id="mouth_open">
    <path d="M -6 -605 C -6 -610 8 -610 8 -605 C 8 -597 5 -594 1 -594 C -3 -594 -6 -597 -6 -605 Z" fill="#A0464A" stroke="#7A3036" stroke-width="1.8"/>
    <path d="M -3 -597 Q 1 -600 5 -597 Q 3 -595 1 -595 Q -1 -595 -3 -597 Z" fill="#F0948E"/>
  </g>
  <g id="mouth_laugh">
    <path d="M -14 -609 Q 1 -606 16 -609 Q 12 -590 1 -588 Q -10 -590 -14 -609 Z" fill="#A0464A" stroke="#7A3036" stroke-width="1.8" stroke-linejoin="round"/>
    <path d="M -9.5 -607.2 Q 1 -605 11.5 -607.2 C 12 -604.8 10.6 -603.2 8.5 -603 Q 1 -601.8 -6.5 -603 C -8.6 -603.2 -10 -604.8 -9.5 -607.2 Z" fill="#FCF8F5"/>
    <path d="M -7 -593 Q 1 -600 9 -593 Q 5 -589 1 -589 Q -3 -589 -7 -593 Z" fill="#F0948E"/>
  </g>'''

EXTRAS = '''  <g id="sweat">
    <path d="M 104 -770 C 94 -750 92 -736 100 -728 C 108 -722 116 -730 114 -744 C 112 -754 108 -762 104 -770 Z" fill="#D8F0FC" stroke="#7FB6D6" stroke-width="1.8"/>
    <path d="M 100 -744 Q 100 -736 104 -733" fill="none" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round"/>
  </g>
  <g id="anger_mark">
    <path d="M 96 -812 Q 106 -806 108 -796 M 118 -812 Q 112 -804 116 -794 M 94 -788 Q 104 -790 110 -784 M 122 -790 Q 114 -788 110 -780" fill="none" stroke="#E0485E" stroke-width="4" stroke-linecap="round"/>
  </g>'''

SIDE_LOCKS = f'''  <!-- Her right: tucked behind the ear, only a short lock in front of it. -->
  <g id="side_lock_r">
    <path d="M -110 -792 C -126 -760 -124 -726 -112 -700 Q -108 -694 -100 -696 C -98 -716 -96 -748 -88 -776 Z"
      fill="url(#hairFill)" stroke="{HAIR_LINE}" stroke-width="2.2" stroke-linejoin="round"/>
    <path d="M -112 -766 C -114 -744 -112 -724 -106 -708" fill="none" stroke="#F6D39A" stroke-width="4" stroke-linecap="round" opacity="0.7"/>
  </g>
  <!-- Her left: the long side of the bob, down past the jaw and curling in towards the chin. -->
  <g id="side_lock_l">
    <path d="M 100 -792 C 130 -746 138 -680 132 -620 C 128 -592 118 -570 100 -556 Q 104 -570 102 -582 Q 94 -570 84 -566 C 96 -592 98 -620 96 -650 C 94 -700 90 -740 82 -770 Z"
      fill="url(#hairFill)" stroke="{HAIR_LINE}" stroke-width="2.2" stroke-linejoin="round"/>
    <path d="M 108 -740 C 118 -690 116 -640 106 -596" fill="none" stroke="{HAIR_STRAND}" stroke-width="1.4" stroke-linecap="round" opacity="0.8"/>
    <path d="M 118 -740 C 124 -712 124 -690 122 -666" fill="none" stroke="#F6D39A" stroke-width="5" stroke-linecap="round" opacity="0.7"/>
  </g>
  <!-- The Antenna: one springy lock on the crown. The rig lifts it with her brows. -->
  <g id="antenna">
    <path d="M -6 -848 C -12 -872 -2 -894 24 -896 C 38 -896 44 -888 42 -880 C 34 -888 20 -888 12 -878 C 6 -870 6 -858 8 -846 Z"
      fill="url(#hairFill)" stroke="{HAIR_LINE}" stroke-width="2.2" stroke-linejoin="round"/>
    <path d="M -2 -856 C -4 -872 4 -886 20 -890" fill="none" stroke="#F6D39A" stroke-width="3" stroke-linecap="round" opacity="0.8"/>
  </g>'''

def main():
    here = os.path.dirname(os.path.abspath(__file__))
    out = os.path.join(here, "..", "art", "head.svg")
    parts = [
        '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="-400 -900 800 1600">',
        '  <!-- Heroine 03, head: Otti. Written by .draw/head.py; edit that and run it again. -->',
        DEFS.replace("%CLIP%", bangs_clip()),
        HAIR_BACK, FACE, OTHERS.replace("%SHADOW%", bangs_shadow()),
        eye("r"), eye("l"), EXTRAS,
        bangs_group("bangs"), bangs_group("bangs_hat", hat=True), SIDE_LOCKS, '</svg>', '']
    with open(out, "w") as fh:
        fh.write("\n".join(parts))

if __name__ == "__main__":
    main()
