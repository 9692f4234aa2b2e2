"""Heroine 02's head: Juno. Blue-black hair in a high ponytail with a violet highlight band, short choppy bangs
swept to her left, short side locks, narrow upturned violet eyes and heavy brows. Light from the upper left."""

HAIR_LINE = '#1C1834'
STRAND = '#4A4478'
SKIN_LINE = '#D6998B'

# Bangs: (root x, tip x, tip y, half width). Parted over her right eye, swept to her left (screen right).
SPIKES = [(-116, -126, -672, 16), (-96, -110, -706, 15), (-74, -92, -744, 14), (-52, -60, -756, 13),
          (-30, 4, -752, 17), (-6, 34, -746, 18), (20, 62, -742, 18), (46, 88, -730, 18),
          (76, 112, -700, 18), (102, 126, -668, 14), (-16, 14, -760, 11), (34, 76, -752, 11)]
ROOT_Y = -818


def spike(rx, tx, ty, hw, dx=0, dy=0):
    ry = ROOT_Y - 24 + abs(rx) * 0.2
    mx = (ry + ty) / 2
    return (f'M {rx - hw + dx:.1f} {ry + dy:.1f} Q {rx - hw * 0.4 + (tx - rx) * 0.25 + dx:.1f} {mx + 14 + dy:.1f} {tx + dx:.1f} {ty + dy:.1f} '
            f'Q {rx + hw + (tx - rx) * 0.55 + dx:.1f} {mx + dy:.1f} {rx + hw + dx:.1f} {ry + dy:.1f} Z')


# The crown the locks hang from; its lower edge sits high on the forehead, so the bangs end in the
# spikes' own points over the brow instead of a blunt straight edge.
CAP = 'M -128 -740 C -140 -806 -100 -862 -16 -866 C 74 -868 138 -818 128 -740 C 120 -768 100 -790 60 -798 L -60 -798 C -100 -790 -120 -768 -128 -740 Z'


def bangs(group_id, hat=False):
    parts = [f'  <g id="{group_id}">']
    parts.append(f'    <path d="{CAP}" fill="url(#hairFill)" stroke="{HAIR_LINE}" stroke-width="2.4" stroke-linejoin="round"/>')
    parts.append(f'    <path d="M -40 -864 C -56 -836 -86 -812 -110 -794 M -40 -864 C -10 -838 40 -816 104 -796 M -40 -864 C -30 -836 -20 -818 -4 -800" fill="none" stroke="{STRAND}" stroke-width="1.6" stroke-linecap="round" opacity="0.7"/>')
    for s in sorted(SPIKES, key=lambda s: s[2]):
        d = spike(*s)
        parts.append(f'    <path d="{d}" fill="url(#hairFill)"/>')
        parts.append(f'    <path d="{d}" fill="none" stroke="{HAIR_LINE}" stroke-width="2.2" stroke-linejoin="round" clip-path="url(#tipsClip)"/>')
    parts.append('    <g clip-path="url(#bangsClip)">')
    parts.append('      <path d="M -130 -770 C -100 -820 -40 -842 10 -842 C 60 -842 110 -820 134 -770 L 134 -752 C 110 -790 80 -804 60 -808 L 52 -796 L 44 -810 C 20 -816 0 -816 -20 -814 L -28 -800 L -34 -812 C -60 -806 -90 -792 -110 -772 L -116 -758 Z" fill="#8E80D8" opacity="0.55"/>')
    parts.append('      <path d="M -96 -818 C -76 -832 -50 -840 -24 -842" fill="none" stroke="#D4CCFF" stroke-width="4" stroke-linecap="round" opacity="0.8"/>')
    parts.append(f'      <path d="M 30 -760 C 40 -740 46 -726 50 -716 M 80 -752 C 88 -730 94 -716 98 -706 M -20 -770 C -12 -752 -8 -744 -4 -736" fill="none" stroke="{STRAND}" stroke-width="1.4" stroke-linecap="round" opacity="0.6"/>')
    parts.append('    </g>')
    if hat:
        # Knitted violet hat with cat ears, the left ear bigger, like her hair tie.
        parts.append('    <path d="M -104 -846 L -88 -893 L -52 -872 Z" fill="#7C6FBC" stroke="#4C4284" stroke-width="2.2" stroke-linejoin="round"/>')
        parts.append('    <path d="M -92 -856 L -86 -884 L -66 -868 Z" fill="#F4C6D6"/>')
        parts.append('    <path d="M 62 -870 L 90 -892 L 100 -852 Z" fill="#7C6FBC" stroke="#4C4284" stroke-width="2.2" stroke-linejoin="round"/>')
        parts.append('    <path d="M 74 -868 L 88 -884 L 92 -860 Z" fill="#F4C6D6"/>')
        parts.append('    <path d="M -120 -770 C -126 -840 -70 -884 0 -884 C 70 -884 126 -840 120 -770 Q 0 -790 -120 -770 Z" fill="#7C6FBC" stroke="#4C4284" stroke-width="2.2" stroke-linejoin="round"/>')
        parts.append('    <path d="M 40 -878 C 90 -864 122 -828 120 -770 Q 90 -776 60 -780 Z" fill="#665AA4"/>')
        parts.append('    <path d="M -80 -858 L -84 -790 M -40 -878 L -42 -786 M 0 -884 L 0 -784 M 40 -878 L 42 -786 M 80 -858 L 84 -790" fill="none" stroke="#5C5196" stroke-width="1.6" stroke-linecap="round"/>')
        parts.append('    <path d="M -124 -788 Q 0 -812 124 -788 L 126 -762 Q 0 -786 -126 -762 Z" fill="#F2CF4A" stroke="#9A7E2A" stroke-width="2.2" stroke-linejoin="round"/>')
        parts.append('    <path d="M 60 -796 Q 100 -792 124 -788 L 126 -762 Q 100 -768 60 -774 Z" fill="#D4B040"/>')
        parts.append('    <path d="M -20 -850 l 6 4 l 6 -4 M 10 -850 l 6 4 l 6 -4" fill="none" stroke="#F4EEF8" stroke-width="2" stroke-linecap="round"/>')
    parts.append('  </g>')
    return '\n'.join(parts)


def eye(side):
    """side -1 is her right eye (screen left); +1 mirrors it."""
    t = '' if side < 0 else ' transform="scale(-1 1)"'
    s = 'r' if side < 0 else 'l'
    x = lambda v: v * -side  # noqa: E731 (model x of a right-eye coordinate)
    g = []
    g.append(f'  <g id="eye_white_{s}">\n    <use xlink:href="#eyeWhite"{t} fill="#FFFFFF" stroke="#B8A8C8" stroke-width="1.2"/>\n'
             f'    <path d="M {x(-74)} -674 C {x(-64)} -692 {x(-32)} -694 {x(-18)} -670 C {x(-32)} -684 {x(-60)} -686 {x(-74)} -674 Z" fill="#E2DAF0"/>\n  </g>')
    cx = x(-45)
    g.append(f'  <g id="iris_{s}">\n    <ellipse cx="{cx}" cy="-664" rx="17" ry="22" fill="url(#irisFill)" stroke="#2E2450" stroke-width="1.6"/>\n'
             f'    <ellipse cx="{cx}" cy="-665" rx="7" ry="10" fill="#221A40"/>\n'
             f'    <path d="M {x(-57)} -654 Q {cx} -644 {x(-33)} -654 Q {x(-38)} -646 {cx} -646 Q {x(-52)} -646 {x(-57)} -654 Z" fill="#D8D0FF" opacity="0.8"/>\n'
             f'    <ellipse cx="{x(-51)}" cy="-675" rx="6" ry="7.5" fill="#FFFFFF"/>\n'
             f'    <circle cx="{x(-38)}" cy="-655" r="3" fill="#FFFFFF"/>\n'
             f'    <path d="M {x(-74)} -694 L {x(-16)} -694 L {x(-16)} -676 Q {x(-44)} -684 {x(-74)} -674 Z" fill="#3A2A68" opacity="0.28"/>\n  </g>')
    g.append(f'  <g id="lid_{s}">\n    <use xlink:href="#lid"{t} fill="url(#lidFill)"/>\n  </g>')
    g.append(f'  <g id="lash_{s}">\n    <use xlink:href="#upperLash"{t} fill="#231C38"/>\n'
             f'    <path d="M {x(-78)} -680 L {x(-92)} -692 M {x(-70)} -690 L {x(-80)} -702" stroke="#231C38" stroke-width="2.6" stroke-linecap="round"/>\n  </g>')
    g.append(f'  <g id="lash_low_{s}">\n    <path d="M {x(-70)} -654 Q {x(-60)} -641 {x(-46)} -638" fill="none" stroke="#5C4A80" stroke-width="1.8" stroke-linecap="round"/>\n  </g>')
    g.append(f'  <g id="crease_{s}">\n    <path d="M {x(-72)} -702 Q {x(-50)} -712 {x(-28)} -702" fill="none" stroke="#D69484" stroke-width="1.6" stroke-linecap="round"/>\n  </g>')
    g.append(f'  <g id="eye_closed_{s}">\n    <path d="M {x(-76)} -664 Q {x(-46)} -648 {x(-16)} -664" fill="none" stroke="#231C38" stroke-width="4.6" stroke-linecap="round"/>\n'
             f'    <path d="M {x(-76)} -664 L {x(-88)} -674" stroke="#231C38" stroke-width="2.6" stroke-linecap="round"/>\n  </g>')
    g.append(f'  <g id="eye_smile_{s}">\n    <path d="M {x(-76)} -654 Q {x(-46)} -686 {x(-16)} -656" fill="none" stroke="#231C38" stroke-width="4.6" stroke-linecap="round"/>\n'
             f'    <path d="M {x(-76)} -654 L {x(-86)} -660" stroke="#231C38" stroke-width="2.6" stroke-linecap="round"/>\n  </g>')
    g.append(f'  <g id="brow_{s}">\n    <use xlink:href="#brow"{t} fill="#2A2444" stroke="#1C1834" stroke-width="1"/>\n  </g>')
    g.append(f'  <g id="tear_{s}">\n    <path d="M {x(-58)} -642 C {x(-64)} -628 {x(-66)} -614 {x(-60)} -606 C {x(-54)} -600 {x(-48)} -608 {x(-50)} -618 C {x(-52)} -628 {x(-56)} -634 {x(-58)} -642 Z" fill="#CDEBFA" stroke="#7FB6D6" stroke-width="1.4"/>\n'
             f'    <path d="M {x(-72)} -640 Q {x(-44)} -632 {x(-18)} -646" fill="none" stroke="#A9D8F2" stroke-width="3" stroke-linecap="round" opacity="0.9"/>\n  </g>')
    return '\n'.join(g)


def svg():
    clip = '\n'.join(f'      <path d="{spike(*s)}"/>' for s in SPIKES)
    shadow = '\n'.join(f'    <path d="{spike(*s, dx=4, dy=12)}" fill="#EDB9AC"/>' for s in SPIKES)
    return f'''<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="-400 -900 800 1600">
  <!-- Heroine 02, head: Juno. Generated by .draw/make.py; edit the generator, not this file. Light from the upper left.
       Hair blue-black with a violet highlight band; outlines a darker shade of each fill. -->
  <defs>
    <linearGradient id="hairFill" x1="-60" y1="-870" x2="40" y2="-640" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#4C4680"/>
      <stop offset="0.5" stop-color="#36315E"/>
      <stop offset="1" stop-color="#28233F"/>
    </linearGradient>
    <linearGradient id="hairBackFill" x1="0" y1="-900" x2="0" y2="-480" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#3A3564"/>
      <stop offset="1" stop-color="#221E3A"/>
    </linearGradient>
    <linearGradient id="skinFill" x1="-90" y1="-800" x2="90" y2="-580" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#FFF0E6"/>
      <stop offset="1" stop-color="#FCDDCF"/>
    </linearGradient>
    <linearGradient id="lidFill" x1="0" y1="-760" x2="0" y2="-680" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#FFEBE0"/>
      <stop offset="0.8" stop-color="#F9D9CC"/>
      <stop offset="1" stop-color="#EDBDB0"/>
    </linearGradient>
    <linearGradient id="irisFill" x1="0" y1="-688" x2="0" y2="-640" gradientUnits="userSpaceOnUse">
      <stop offset="0" stop-color="#2A1E52"/>
      <stop offset="0.45" stop-color="#6A58B8"/>
      <stop offset="1" stop-color="#BEB0F4"/>
    </linearGradient>
    <radialGradient id="blushFill" cx="0.5" cy="0.5" r="0.5">
      <stop offset="0" stop-color="#F08090" stop-opacity="0.55"/>
      <stop offset="1" stop-color="#F08090" stop-opacity="0"/>
    </radialGradient>
    <clipPath id="bangsClip">
      <path d="{CAP}"/>
{clip}
    </clipPath>
    <clipPath id="tipsClip"><path d="M -140 -776 L 140 -790 L 140 -640 L -140 -640 Z"/></clipPath>
    <path id="eyeWhite" d="M -76 -674 C -66 -696 -30 -698 -16 -668 C -18 -652 -30 -638 -46 -638 C -64 -640 -74 -656 -76 -674 Z"/>
    <path id="upperLash" d="M -88 -690 Q -82 -682 -78 -676 C -68 -702 -30 -706 -13 -672 L -11 -664 C -30 -694 -64 -694 -75 -670 Q -82 -680 -88 -690 Z"/>
    <path id="lid" d="M -92 -790 L -4 -790 L -4 -666 C -28 -700 -64 -700 -78 -670 L -92 -668 Z"/>
    <path id="brow" d="M -84 -716 Q -66 -744 -20 -740 Q -14 -736 -17 -729 Q -56 -734 -78 -710 Q -86 -708 -84 -716 Z"/>
  </defs>

  <g id="hair_back">
    <path d="M -128 -740 C -140 -812 -90 -868 0 -868 C 90 -868 140 -812 128 -740 C 126 -700 118 -664 106 -640 Q 104 -622 96 -606 Q 92 -622 84 -632 L -84 -632 Q -92 -622 -96 -606 Q -104 -622 -106 -640 C -118 -664 -126 -700 -128 -740 Z"
      fill="url(#hairBackFill)" stroke="{HAIR_LINE}" stroke-width="2.4" stroke-linejoin="round"/>
    <path d="M 56 -872 C 80 -900 128 -896 160 -866 C 196 -830 206 -770 196 -700 C 188 -640 198 -580 214 -520
      Q 196 -534 186 -552 Q 186 -520 176 -496 Q 166 -530 162 -560 Q 150 -536 136 -526 C 148 -580 150 -640 146 -700 C 142 -770 118 -826 56 -846 Z"
      fill="url(#hairBackFill)" stroke="{HAIR_LINE}" stroke-width="2.4" stroke-linejoin="round"/>
    <path d="M 150 -860 C 176 -820 182 -760 176 -700 C 170 -640 176 -590 186 -552 M 130 -836 C 156 -790 164 -730 160 -670" fill="none" stroke="{STRAND}" stroke-width="1.8" stroke-linecap="round" opacity="0.8"/>
    <path d="M 120 -874 C 154 -860 176 -830 184 -790" fill="none" stroke="#8E80D8" stroke-width="7" stroke-linecap="round" opacity="0.6"/>
    <path d="M 56 -872 C 60 -892 80 -900 96 -892 C 84 -884 70 -878 56 -872 Z" fill="url(#hairFill)" stroke="{HAIR_LINE}" stroke-width="2" stroke-linejoin="round"/>
  </g>

  <g id="face">
    <path d="M -86 -690 C -100 -694 -104 -676 -100 -664 C -96 -650 -90 -646 -84 -648 Z M 86 -690 C 100 -694 104 -676 100 -664 C 96 -650 90 -646 84 -648 Z"
      fill="#FFE0D4" stroke="{SKIN_LINE}" stroke-width="2"/>
    <path d="M -87 -800 C -93 -744 -92 -704 -85 -672 C -77 -634 -50 -596 -16 -576 Q 0 -568 16 -576 C 50 -596 77 -634 85 -672 C 92 -704 93 -744 87 -800 C 58 -832 -58 -832 -87 -800 Z"
      fill="url(#skinFill)" stroke="{SKIN_LINE}" stroke-width="2.2" stroke-linejoin="round"/>
    <path d="M 62 -642 C 74 -656 82 -678 84 -702 C 88 -678 84 -646 70 -624 C 58 -606 42 -592 26 -584 C 42 -602 54 -620 62 -642 Z" fill="#F8CFC1" opacity="0.8"/>
  </g>

  <g id="bangs_shadow">
{shadow}
  </g>

  <g id="blush">
    <ellipse cx="-62" cy="-628" rx="26" ry="11" fill="url(#blushFill)"/>
    <ellipse cx="62" cy="-628" rx="26" ry="11" fill="url(#blushFill)"/>
    <path d="M -72 -624 l 6 -7 M -62 -624 l 6 -7 M 56 -624 l 6 -7 M 66 -624 l 6 -7"
      stroke="#DC6476" stroke-width="1.8" stroke-linecap="round"/>
  </g>

  <g id="shade">
    <path d="M -90 -800 C -60 -834 60 -834 90 -800 L 92 -700 C 60 -680 -60 -680 -92 -700 Z" fill="#6A5A9A" opacity="0.24"/>
    <path d="M -60 -700 l 0 24 M -46 -702 l 0 30 M -32 -703 l 0 22 M 32 -703 l 0 22 M 46 -702 l 0 30 M 60 -700 l 0 24" stroke="#5A4A8C" stroke-width="2" stroke-linecap="round" opacity="0.45"/>
  </g>

  <g id="nose">
    <path d="M 3 -634 L 5 -624 L 0 -622" fill="none" stroke="#D99584" stroke-width="2" stroke-linecap="round" stroke-linejoin="round"/>
  </g>

  <g id="mouth_neutral">
    <path d="M -11 -603 L 9 -604 Q 12 -604 13 -606" fill="none" stroke="#A24A5C" stroke-width="2.6" stroke-linecap="round"/>
  </g>
  <g id="mouth_smile">
    <path d="M -16 -608 Q -2 -596 18 -612" fill="none" stroke="#A24A5C" stroke-width="2.8" stroke-linecap="round"/>
    <path d="M 18 -612 l 3 -3" stroke="#A24A5C" stroke-width="2" stroke-linecap="round"/>
  </g>
  <g id="mouth_frown">
    <path d="M -13 -598 Q -2 -608 13 -600" fill="none" stroke="#A24A5C" stroke-width="2.8" stroke-linecap="round"/>
    <path d="M -13 -598 l -2 2" stroke="#A24A5C" stroke-width="2" stroke-linecap="round"/>
  </g>
  <g id="mouth_open">
    <path d="M -11 -608 L 11 -608 C 12 -598 8 -590 0 -590 C -8 -590 -12 -598 -11 -608 Z" fill="#9E3E54" stroke="#762C42" stroke-width="1.8" stroke-linejoin="round"/>
    <path d="M -8.5 -606.6 L 8.5 -606.6 C 9 -604.4 8 -603.2 6.5 -603.2 L -6.5 -603.2 C -8 -603.2 -9 -604.4 -8.5 -606.6 Z" fill="#FCF8F5"/>
    <path d="M -6 -594 Q 0 -598 6 -594 Q 3 -591 0 -591 Q -3 -591 -6 -594 Z" fill="#EE8492"/>
  </g>
  <g id="mouth_laugh">
    <path d="M -20 -612 Q 0 -608 20 -614 Q 16 -590 0 -584 Q -14 -588 -20 -612 Z" fill="#9E3E54" stroke="#762C42" stroke-width="1.8" stroke-linejoin="round"/>
    <path d="M -14.5 -610 Q 0 -606.6 14.5 -611.4 C 14.8 -608 13.4 -605.8 11 -605.4 Q 0 -603.4 -11 -604.6 C -13.4 -605 -14.8 -607 -14.5 -610 Z" fill="#FCF8F5"/>
    <path d="M -10 -590 Q 0 -598 10 -591 Q 5 -585 0 -585 Q -6 -585 -10 -590 Z" fill="#EE8492"/>
  </g>

{eye(-1)}

{eye(1)}

  <g id="sweat">
    <path d="M 104 -770 C 94 -750 92 -736 100 -728 C 108 -722 116 -730 114 -744 C 112 -754 108 -762 104 -770 Z" fill="#D8F0FC" stroke="#7FB6D6" stroke-width="1.8"/>
    <path d="M 100 -744 Q 100 -736 104 -733" fill="none" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round"/>
  </g>
  <g id="anger_mark">
    <path d="M -96 -812 Q -106 -806 -108 -796 M -118 -812 Q -112 -804 -116 -794 M -94 -788 Q -104 -790 -110 -784 M -122 -790 Q -114 -788 -110 -780" fill="none" stroke="#E0485E" stroke-width="4.4" stroke-linecap="round"/>
  </g>

{bangs('bangs')}
{bangs('bangs_hat', hat=True)}
  <g id="side_lock_r">
    <path d="M -104 -790 C -128 -744 -132 -690 -124 -630 Q -122 -612 -126 -594 Q -112 -610 -108 -628 Q -102 -614 -96 -606 C -96 -650 -94 -700 -82 -760 Z"
      fill="url(#hairFill)" stroke="{HAIR_LINE}" stroke-width="2.2" stroke-linejoin="round"/>
    <path d="M -108 -740 C -114 -700 -112 -664 -108 -632" fill="none" stroke="{STRAND}" stroke-width="1.4" stroke-linecap="round" opacity="0.8"/>
    <path d="M -118 -736 C -122 -712 -122 -694 -120 -676" fill="none" stroke="#8E80D8" stroke-width="5" stroke-linecap="round" opacity="0.7"/>
  </g>
  <g id="side_lock_l">
    <path d="M 104 -790 C 128 -744 132 -690 124 -630 Q 122 -612 126 -594 Q 112 -610 108 -628 Q 102 -614 96 -606 C 96 -650 94 -700 82 -760 Z"
      fill="url(#hairFill)" stroke="{HAIR_LINE}" stroke-width="2.2" stroke-linejoin="round"/>
    <path d="M 108 -740 C 114 -700 112 -664 108 -632" fill="none" stroke="{STRAND}" stroke-width="1.4" stroke-linecap="round" opacity="0.8"/>
    <path d="M 118 -736 C 122 -712 122 -694 120 -676" fill="none" stroke="#8E80D8" stroke-width="5" stroke-linecap="round" opacity="0.7"/>
  </g>
  <g id="braid">
    <g transform="translate(96 -846) scale(1.15) translate(-74 872)">
    <!-- The felt cat hair tie she sewed: violet elastic, a felt cat face, one ear bigger than the other. -->
    <path d="M 50 -870 Q 62 -884 80 -876 L 76 -862 Q 62 -868 54 -858 Z" fill="#7C6FBC" stroke="#4C4284" stroke-width="2" stroke-linejoin="round"/>
    <path d="M 56 -878 L 52 -904 L 70 -886 Z" fill="#F4EEF8" stroke="#9A90B8" stroke-width="1.8" stroke-linejoin="round"/>
    <path d="M 82 -884 L 90 -898 L 92 -878 Z" fill="#F4EEF8" stroke="#9A90B8" stroke-width="1.8" stroke-linejoin="round"/>
    <ellipse cx="74" cy="-872" rx="19" ry="15" fill="#F4EEF8" stroke="#9A90B8" stroke-width="1.8"/>
    <path d="M 58 -866 Q 60 -882 74 -886" fill="none" stroke="#7C6FBC" stroke-width="1.2" stroke-dasharray="3 3" stroke-linecap="round"/>
    <circle cx="67" cy="-874" r="2.4" fill="#3A3050"/>
    <circle cx="81" cy="-874" r="2.4" fill="#3A3050"/>
    <path d="M 72 -868 l 2 2 l 2 -2 M 74 -866 q -3 4 -6 2 M 74 -866 q 3 4 6 2" fill="none" stroke="#C4587A" stroke-width="1.4" stroke-linecap="round"/>
    <ellipse cx="64" cy="-866" rx="3.4" ry="2" fill="#F4B4C8"/>
    <ellipse cx="84" cy="-866" rx="3.4" ry="2" fill="#F4B4C8"/>
    </g>
  </g>
  <g id="quill_pin">
    <!-- Two crossed pins keep the bangs pushed aside. -->
    <path d="M -102 -806 L -72 -778" stroke="#7C6FBC" stroke-width="5" stroke-linecap="round"/>
    <path d="M -100 -786 L -74 -800" stroke="#F2CF4A" stroke-width="5" stroke-linecap="round"/>
    <path d="M -100 -808 L -90 -798" stroke="#B8AEEC" stroke-width="1.6" stroke-linecap="round"/>
  </g>
</svg>
'''
