"""Drawing kit for the event backgrounds.

Each place is laid out in metres with a one-point perspective camera, written out as an SVG source
with {{parameters}}, and given a sidecar that lists one variant per hour, season and weather the game
loads. The palettes below are the whole game's light: one sun from the upper left, one outline weight.
Run a place's script from this folder (python3 classroom.py) to rewrite its .svg and .svg.json.
"""
import json
import math
import os
import re

W, H = 720, 1280
OUT = 2.0          # the outline weight of near things, in design pixels
OUT_FAR = 1.4      # far things: the same ink, a little finer so distance reads
HERE = os.path.dirname(os.path.abspath(__file__))
BG = os.path.dirname(HERE)

HOURS = [0, 1, 2, 3]          # morning, afternoon, dusk, night
SEASONS = [0, 1, 2, 3]        # spring, summer, autumn, winter
WEATHERS = [0, 1, 2, 3, 4]    # clear, rainy, snowy, cloudy, windy


def mix(a, b, t):
    a, b = a.lstrip('#'), b.lstrip('#')
    ca = [int(a[i:i + 2], 16) for i in (0, 2, 4)]
    cb = [int(b[i:i + 2], 16) for i in (0, 2, 4)]
    return '#%02X%02X%02X' % tuple(round(x + (y - x) * t) for x, y in zip(ca, cb))


def ink(c, k=0.35):
    """An outline: a darker, slightly violet shade of the fill, never black."""
    if not c.startswith('#'):
        return 'none'
    return mix(c, '#3A2E4A', k)


class Cam:
    """Screen = vanishing point + focal * (X, Y) / depth; X right, Y down, metres."""

    def __init__(self, vx, vy, f):
        self.vx, self.vy, self.f = vx, vy, f

    def p(self, x, y, d):
        return (self.vx + self.f * x / d, self.vy + self.f * y / d)

    def s(self, x, y, d):
        a, b = self.p(x, y, d)
        return '%.1f,%.1f' % (a, b)

    def poly(self, pts):
        return ' '.join(self.s(*q) for q in pts)

    def scale(self, d):
        return self.f / d

    def lean(self, sx, sy):
        """The skewY angle, in degrees, that lays text along a line running into the distance through the
        screen point (sx, sy): a sign on a side wall or a stall front, which leans toward the vanishing point."""
        return math.degrees(math.atan((sy - self.vy) / (sx - self.vx)))


def poly(points, fill, stroke=None, sw=OUT, extra=''):
    st = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"' if stroke else ''
    return f'<polygon points="{points}" fill="{fill}"{st} {extra}/>'


def xy(pts):
    return ' '.join('%.1f,%.1f' % q for q in pts)


# ---------------------------------------------------------------------------------------------
# Light. Every place takes its sky, sun, grade and lamps from here, so the town shares one light.
# ---------------------------------------------------------------------------------------------

SKY = {
    # hour: sky top, middle, horizon, sun colour, light tint, grade (multiply), grade strength
    0: dict(sky0='#7FBFEA', sky1='#B5DDF3', sky2='#FBE6D2', sun='#FFF3D6', light='#FFF1CF',
            grade='#FFF2DE', grade_op=0.25, sun_op=1, moon_op=0, star_op=0, lamp_op=0, glow_op=0,
            sea0='#6FB1D8', sea1='#BFDDEA', haze='#EAF2F6', haze_op=0.45, sun_x=150, sun_y=170),
    1: dict(sky0='#4FA6E3', sky1='#8ECBF0', sky2='#D6EEF7', sun='#FFFBEA', light='#FFF6DE',
            grade='#FFFFFF', grade_op=0.0, sun_op=1, moon_op=0, star_op=0, lamp_op=0, glow_op=0,
            sea0='#3F8FC8', sea1='#8CC6E2', haze='#E2F0F7', haze_op=0.35, sun_x=120, sun_y=110),
    2: dict(sky0='#5F64AE', sky1='#E58F86', sky2='#FFD08E', sun='#FFE3A0', light='#FFC98E',
            grade='#F7A878', grade_op=0.42, sun_op=1, moon_op=0, star_op=0.15, lamp_op=0.7, glow_op=0.5,
            sea0='#6A6AAE', sea1='#F2AE86', haze='#F6C7A4', haze_op=0.45, sun_x=90, sun_y=330),
    3: dict(sky0='#141A44', sky1='#27336E', sky2='#4A5A94', sun='#FFF6D8', light='#FFE3A8',
            grade='#3A4180', grade_op=0.62, sun_op=0, moon_op=1, star_op=1, lamp_op=1, glow_op=1,
            sea0='#1E2A5E', sea1='#3E4F88', haze='#3A4A80', haze_op=0.35, sun_x=560, sun_y=150),
}

# Weather over the hour: skies grey out, the sun goes, the grade cools; rain and snow themselves
# fall at run time over the picture, so only their wet or white marks are drawn.
WEATHER = {
    0: dict(cloud_op=0.55, overcast_op=0.0, wet_op=0.0, snow_op=0.0, wind=0.0),
    1: dict(cloud_op=1.0, overcast_op=0.85, wet_op=1.0, snow_op=0.0, wind=0.2),
    2: dict(cloud_op=1.0, overcast_op=0.75, wet_op=0.0, snow_op=1.0, wind=0.0),
    3: dict(cloud_op=1.0, overcast_op=0.6, wet_op=0.0, snow_op=0.0, wind=0.1),
    4: dict(cloud_op=0.8, overcast_op=0.15, wet_op=0.0, snow_op=0.0, wind=1.0),
}

OVERCAST = {  # the grey sky that replaces the clear one, by hour
    0: ('#A9B9CB', '#C9D4DF', '#E1E6EA'),
    1: ('#9FB1C4', '#C2CEDA', '#DDE3E8'),
    2: ('#7E7A98', '#B5A2A8', '#D9C1B0'),
    3: ('#1E2344', '#2E3558', '#464D70'),
}

SEASON = {
    0: dict(leaf='#A8D67E', leaf_dk='#78B35E', leaf_hi='#D4EEA4', bloom='#F9C7D6', bloom_dk='#EE9FB8',
            bloom_op=1, leaf_op=0.35, bare_op=0, ground='#D9D1B8', grass='#A9D37C', grass_dk='#86B865',
            frost_op=0),
    1: dict(leaf='#5DAE5A', leaf_dk='#3F8C4B', leaf_hi='#94D27A', bloom='#5DAE5A', bloom_dk='#3F8C4B',
            bloom_op=0, leaf_op=1, bare_op=0, ground='#D8CDAE', grass='#6FBA5E', grass_dk='#4E9A4D',
            frost_op=0),
    2: dict(leaf='#EBA54E', leaf_dk='#C96A3C', leaf_hi='#F7D27A', bloom='#EBA54E', bloom_dk='#C96A3C',
            bloom_op=0, leaf_op=1, bare_op=0, ground='#D6C7A6', grass='#B8B46A', grass_dk='#97904E',
            frost_op=0),
    3: dict(leaf='#9A8F8C', leaf_dk='#7A6E72', leaf_hi='#BDB3AE', bloom='#9A8F8C', bloom_dk='#7A6E72',
            bloom_op=0, leaf_op=0, bare_op=1, ground='#DCD8D2', grass='#B7B9A5', grass_dk='#999C89',
            frost_op=1),
}


def light(hour, weather=0, season=1):
    p = dict(SKY[hour])
    w = WEATHER[weather]
    p.update(w)
    o0, o1, o2 = OVERCAST[hour]
    t = w['overcast_op']
    p['sky0'] = mix(p['sky0'], o0, t)
    p['sky1'] = mix(p['sky1'], o1, t)
    p['sky2'] = mix(p['sky2'], o2, t)
    p['sea0'] = mix(p['sea0'], mix(o0, '#50607A', 0.3), t)
    p['sea1'] = mix(p['sea1'], o2, t)
    p['haze'] = mix(p['haze'], o2, t)
    p['light'] = mix(p['light'], '#E8ECF0', t)
    p['sun_op'] = round(p['sun_op'] * (1 - t), 2)
    p['moon_op'] = round(p['moon_op'] * (1 - t), 2)
    p['star_op'] = round(p['star_op'] * (1 - t), 2)
    # direct sunlight patches: strong on clear days, gone under cloud and at night
    p['beam_op'] = round((0 if hour == 3 else (0.75 if hour == 2 else 0.6)) * (1 - t), 2)
    if t > 0:
        p['grade'] = mix(p['grade'], '#B8C4D8' if hour < 3 else '#2E3560', min(1, t))
        p['grade_op'] = round(max(p['grade_op'], 0.3 * t if hour < 3 else p['grade_op']), 2)
    if weather == 2 and hour < 3:  # snow light is white and flat
        p['grade'] = mix(p['grade'], '#E6ECF4', 0.5)
    if weather in (1, 3) and hour < 3:  # a wet day keeps its lamps on sooner
        p['lamp_op'] = max(p['lamp_op'], 0.5)
        p['glow_op'] = max(p['glow_op'], 0.3)
    p['cloud'] = mix('#FFFFFF', OVERCAST[hour][1], t * 0.6) if hour < 3 else mix('#5A6494', '#3A4066', t)
    if hour == 2:
        p['cloud'] = mix('#FFD9C2', OVERCAST[2][1], t * 0.7)
    p['cloud_sh'] = mix(p['cloud'], '#7C86A8', 0.35)
    p.update(SEASON[season])
    if weather == 2:
        p['frost_op'] = 1
    return p



# The game shows hour 2 at 16:00 and 17:00 in every month. A place that does not vary by season takes
# this late-afternoon light for it rather than the sunset, which would only be right in winter, and a
# place that does takes it outside winter: a clear sky going gold at the horizon, the sun low, a warm
# grade; the day's weather greys it as usual.
LATE = dict(sky0='#5E9FDA', sky1='#A6CFEC', sky2='#F8D49E', sun='#FFEFC2', light='#FFE9C4',
            sea0='#4F93C6', sea1='#D6D2BE', haze='#F0E0CA', grade='#FCDDB2')


def late_afternoon(weather, sun_x, sun_y, season=1):
    p = light(1, weather, season)
    t = p['overcast_op']
    for key, v in LATE.items():
        p[key] = mix(v, p[key], t)
    p['sun_x'], p['sun_y'] = sun_x, sun_y
    p['grade_op'] = round(max(0.24 * (1 - t), p['grade_op']), 2)
    p['beam_op'] = round(0.7 * (1 - t), 2)
    p['cloud'] = mix('#FFF2E0', p['cloud'], t)
    p['cloud_sh'] = mix(p['cloud'], '#7C86A8', 0.35)
    return p


def hour_light(hour, weather=0, season=None):
    """The light of a place's hour variant as the game shows it: hour 2 plays at 16:00 and 17:00, so it
    is a late afternoon, and a sunset only in winter at a place that has seasons."""
    if hour == 2 and season != 3:
        return late_afternoon(weather, SKY[2]['sun_x'], SKY[2]['sun_y'], 1 if season is None else season)
    return light(hour, weather, 1 if season is None else season)

# ---------------------------------------------------------------------------------------------
# Shared defs: the sky, glows and the town's repeated things. Every place writes these into its
# own file, so a place stays one source; a change here reaches all places on their next rewrite.
# ---------------------------------------------------------------------------------------------

def defs_common():
    return '''
    <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{sky0}}"/><stop offset="0.55" stop-color="{{sky1}}"/><stop offset="1" stop-color="{{sky2}}"/>
    </linearGradient>
    <linearGradient id="sea" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{sea0}}"/><stop offset="1" stop-color="{{sea1}}"/>
    </linearGradient>
    <radialGradient id="sunglow">
      <stop offset="0" stop-color="{{sun}}" stop-opacity="1"/><stop offset="0.25" stop-color="{{sun}}" stop-opacity="0.7"/>
      <stop offset="1" stop-color="{{sun}}" stop-opacity="0"/>
    </radialGradient>
    <radialGradient id="moonglow">
      <stop offset="0" stop-color="#FFF6D8" stop-opacity="0.35"/><stop offset="1" stop-color="#FFF6D8" stop-opacity="0"/>
    </radialGradient>
    <radialGradient id="lampglow">
      <stop offset="0" stop-color="#FFF2C4" stop-opacity="0.95"/><stop offset="0.35" stop-color="#FFD98A" stop-opacity="0.45"/>
      <stop offset="1" stop-color="#FFC670" stop-opacity="0"/>
    </radialGradient>
    <linearGradient id="beam" x1="0" y1="0" x2="1" y2="1">
      <stop offset="0" stop-color="{{light}}" stop-opacity="0.9"/><stop offset="1" stop-color="{{light}}" stop-opacity="0.35"/>
    </linearGradient>
    <symbol id="cloud" viewBox="0 0 200 80">
      <path d="M18 66 C0 66 2 44 22 44 C20 24 48 18 60 32 C66 10 104 4 114 28 C126 14 156 18 156 40 C178 36 196 50 186 66 Z"
            fill="{{cloud}}" stroke="{{cloud_sh}}" stroke-width="1.2"/>
      <path d="M24 66 C40 58 70 62 90 56 C120 62 150 54 184 62 L186 66 Z" fill="{{cloud_sh}}" opacity="0.45"/>
    </symbol>
    <symbol id="cloudlong" viewBox="0 0 300 40">
      <path d="M10 30 C30 16 70 22 96 14 C130 6 170 18 206 12 C240 8 276 20 292 30 Z" fill="{{cloud}}" opacity="0.9"/>
    </symbol>
    <symbol id="gull" viewBox="0 0 40 16">
      <path d="M2 12 C10 2 16 4 20 11 C24 4 30 2 38 12 C30 7 24 8 20 14 C16 8 10 7 2 12 Z" fill="#FFFFFF" stroke="#6E6A86" stroke-width="1"/>
    </symbol>
    <symbol id="person" viewBox="0 0 30 80">
      <circle cx="15" cy="10" r="7"/>
      <path d="M5 22 C5 18 25 18 25 22 L27 50 L22 52 L21 78 L16 78 L15 56 L14 78 L9 78 L8 52 L3 50 Z"/>
    </symbol>
    <symbol id="roundtree" viewBox="0 0 120 160">
      <path d="M56 160 L58 100 L50 84 M58 104 L70 88" stroke="#8A6A58" stroke-width="7" fill="none" stroke-linecap="round"/>
      <g opacity="{{leaf_op}}">
        <path d="M20 96 C0 90 2 60 22 56 C18 30 44 14 62 24 C78 6 110 20 104 46 C124 56 118 92 96 96 C90 112 40 114 20 96 Z" fill="{{leaf}}" stroke="{{leaf_dk}}" stroke-width="1.5"/>
        <path d="M30 96 C50 90 60 100 96 92 C90 110 40 112 30 96 Z M70 60 C86 60 98 70 100 80 C110 70 104 56 96 52 C88 60 80 58 70 60 Z" fill="{{leaf_dk}}" opacity="0.7"/>
        <path d="M34 50 C40 38 54 32 62 36 C52 38 44 44 40 54 Z" fill="{{leaf_hi}}" opacity="0.8"/>
      </g>
      <g opacity="{{bare_op}}" stroke="#8A6A58" stroke-linecap="round" fill="none">
        <path d="M58 100 L40 60 L26 46 M40 60 L44 34 M58 100 L80 56 L96 40 M80 56 L76 28 M58 90 L60 40" stroke-width="4"/>
        <path d="M26 46 L18 40 M44 34 L40 22 M96 40 L106 34 M76 28 L82 16 M60 40 L56 26" stroke-width="2"/>
      </g>
    </symbol>
    <symbol id="cherry" viewBox="0 0 200 200">
      <path d="M96 200 C98 170 92 140 80 118 M94 150 C110 130 130 118 150 112 M84 126 C66 110 48 104 30 104 M90 140 C92 110 100 90 108 70"
            stroke="#7E5C52" stroke-width="9" fill="none" stroke-linecap="round"/>
      <path d="M80 118 C70 96 60 84 46 74 M150 112 C164 100 172 86 176 70 M30 104 C20 96 14 86 12 74 M108 70 C110 54 118 42 128 34"
            stroke="#7E5C52" stroke-width="4" fill="none" stroke-linecap="round"/>
      <g opacity="{{bloom_op}}">
        <path d="M14 108 C-4 96 6 66 28 70 C30 44 62 36 76 54 C82 26 126 22 134 46 C150 30 186 42 180 68 C200 78 196 108 174 114 C170 132 136 136 126 124 C112 138 80 136 72 122 C56 134 24 128 14 108 Z"
              fill="{{bloom}}" stroke="{{bloom_dk}}" stroke-width="1.5"/>
        <path d="M24 112 C46 104 64 118 86 108 C104 120 130 110 150 118 C162 110 176 116 174 114 C170 132 136 136 126 124 C112 138 80 136 72 122 C56 134 24 128 24 112 Z" fill="{{bloom_dk}}" opacity="0.55"/>
        <path d="M40 66 C52 52 70 50 80 58 C68 58 56 62 48 72 Z M100 40 C112 32 126 34 132 44 C122 42 112 42 104 48 Z" fill="#FFFFFF" opacity="0.55"/>
      </g>
      <g opacity="{{leaf_op}}">
        <path d="M14 108 C-4 96 6 66 28 70 C30 44 62 36 76 54 C82 26 126 22 134 46 C150 30 186 42 180 68 C200 78 196 108 174 114 C170 132 136 136 126 124 C112 138 80 136 72 122 C56 134 24 128 14 108 Z"
              fill="{{leaf}}" stroke="{{leaf_dk}}" stroke-width="1.5"/>
        <path d="M24 112 C46 104 64 118 86 108 C104 120 130 110 150 118 C162 110 176 116 174 114 C170 132 136 136 126 124 C112 138 80 136 72 122 C56 134 24 128 24 112 Z" fill="{{leaf_dk}}" opacity="0.6"/>
        <path d="M40 66 C52 52 70 50 80 58 C68 58 56 62 48 72 Z" fill="{{leaf_hi}}" opacity="0.7"/>
      </g>
      <g opacity="{{bare_op}}" stroke="#7E5C52" stroke-linecap="round" fill="none" stroke-width="2.5">
        <path d="M46 74 L36 58 M46 74 L50 54 M176 70 L186 58 M176 70 L170 50 M12 74 L4 64 M128 34 L140 22 M128 34 L124 18 M80 118 L72 90"/>
        <path d="M36 58 L30 50 M50 54 L56 44 M186 58 L194 54 M170 50 L172 40 M140 22 L148 18 M124 18 L118 10" stroke-width="1.5"/>
      </g>
    </symbol>
    <symbol id="lamp" viewBox="0 0 40 200">
      <rect x="17" y="30" width="6" height="170" fill="#4F5A78" stroke="#3A4260" stroke-width="1"/>
      <rect x="13" y="190" width="14" height="10" rx="2" fill="#3A4260"/>
      <path d="M8 30 L32 30 L28 10 L12 10 Z" fill="#4F5A78" stroke="#3A4260" stroke-width="1"/>
      <rect x="12" y="14" width="16" height="14" fill="#FFF0C0" opacity="{{lamp_op}}"/>
      <path d="M6 10 L34 10 L20 2 Z" fill="#3A4260"/>
    </symbol>
'''


def sky_layer(x=0, y=0, w=W, h=H, clouds=True, sun=True, stars=True):
    """The sky with sun or moon, stars and clouds, in screen space; clip it with the caller's shape."""
    out = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="url(#sky)"/>']
    if stars:
        import random
        r = random.Random(7)
        pts = ''.join(f'<circle cx="{r.uniform(x, x + w):.0f}" cy="{r.uniform(y, y + h * 0.5):.0f}" r="{r.choice([0.8, 1.1, 1.5])}"/>' for _ in range(60))
        out.append(f'<g fill="#FFF8E0" opacity="{{{{star_op}}}}">{pts}</g>')
    if sun:
        out.append('<g opacity="{{sun_op}}"><circle cx="{{sun_x}}" cy="{{sun_y}}" r="120" fill="url(#sunglow)"/>'
                   '<circle cx="{{sun_x}}" cy="{{sun_y}}" r="26" fill="{{sun}}"/></g>')
        out.append('<g opacity="{{moon_op}}"><circle cx="{{sun_x}}" cy="{{sun_y}}" r="110" fill="url(#moonglow)"/>'
                   '<circle cx="{{sun_x}}" cy="{{sun_y}}" r="21" fill="#FFF6D8" stroke="#E8DDB8" stroke-width="1.5"/>'
                   '<circle cx="{{sun_x}}" cy="{{sun_y}}" r="5" fill="#EDE3C2" transform="translate(-7 -4)"/>'
                   '<circle cx="{{sun_x}}" cy="{{sun_y}}" r="3.5" fill="#EDE3C2" transform="translate(6 7)"/></g>')
    return '\n'.join(out)


def clouds(items):
    """items: (x, y, width, kind) in screen space; kind 'puff' or 'long'."""
    out = ['<g opacity="{{cloud_op}}">']
    for x, y, w, kind in items:
        if kind == 'puff':
            out.append(f'<use href="#cloud" x="{x}" y="{y}" width="{w}" height="{w * 0.4:.0f}"/>')
        else:
            out.append(f'<use href="#cloudlong" x="{x}" y="{y}" width="{w}" height="{w * 0.13:.0f}"/>')
    out.append('</g>')
    return '\n'.join(out)


def overcast(x=0, y=0, w=W, h=H):
    """Layered grey cloud banks drawn over the sky when the weather closes in."""
    bands = []
    for i, (yy, amp) in enumerate([(0.08, 30), (0.22, 40), (0.38, 36), (0.55, 30)]):
        top = y + h * yy
        d = f'M{x} {top + amp:.0f} '
        steps = 6
        for k in range(steps):
            x0 = x + w * k / steps
            x1 = x + w * (k + 1) / steps
            d += f'C{x0 + w / steps * 0.2:.0f} {top - amp * (0.6 + 0.4 * ((k + i) % 2)):.0f} {x1 - w / steps * 0.2:.0f} {top - amp * (0.5 + 0.5 * ((k + i + 1) % 2)):.0f} {x1:.0f} {top + amp * 0.3:.0f} '
        d += f'L{x + w} {top + h * 0.2:.0f} L{x} {top + h * 0.2:.0f} Z'
        tone = ['{{cloud}}', '{{cloud_sh}}', '{{cloud}}', '{{cloud_sh}}'][i]
        bands.append(f'<path d="{d}" fill="{tone}" opacity="{0.55 + 0.1 * i:.2f}"/>')
    return '<g opacity="{{overcast_op}}">' + ''.join(bands) + '</g>'


def grade():
    """The hour's grade over everything drawn so far; lamps and lit windows are drawn after it."""
    return f'<rect width="{W}" height="{H}" fill="{{{{grade}}}}" opacity="{{{{grade_op}}}}" style="mix-blend-mode:multiply"/>'


def glow(cx, cy, r, op='{{glow_op}}'):
    return f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}" fill="url(#lampglow)" opacity="{op}" style="mix-blend-mode:screen"/>'


# ---------------------------------------------------------------------------------------------
# Writing a place: the SVG source and its sidecar of variants.
# ---------------------------------------------------------------------------------------------

def variants(bg_id, by_hour, by_season, by_weather, params_of):
    """One variant per combination the game loads, named as the game names the file (b<id>_<factors>)."""
    hs = HOURS if by_hour else [None]
    ss = SEASONS if by_season else [None]
    ws = WEATHERS if by_weather else [None]
    out = []
    for h in hs:
        for s in ss:
            for w in ws:
                suffix = ''.join(str(v) for v in (h, s, w) if v is not None)
                name = f'b{bg_id}' + (f'_{suffix}' if suffix else '')
                out.append((name, params_of(1 if h is None else h, 1 if s is None else s, 0 if w is None else w)))
    return out


def with_extra(bg_id, op, name):
    """A one-picture place at midday and one named extra of it, b<id>_<name>, which shows the layer the
    picture fades in by its {{op}} parameter (a gift shop, a day when something is on)."""
    def params(on):
        p = light(1, 0, 1)
        p[op] = 1 if on else 0
        return p
    return variants(bg_id, False, False, False, lambda h, s, w: params(False)) + [(f'b{bg_id}_{name}', params(True))]


def fmt(v):
    if isinstance(v, float):
        return ('%.3f' % v).rstrip('0').rstrip('.')
    return v


def write(bg_id, svg, vs, comment):
    used = set(re.findall(r'\{\{\s*([A-Za-z_][A-Za-z0-9_-]*)\s*\}\}', svg))
    # Values every variant shares go to the defaults; the variants carry only what differs.
    first = {k: fmt(v) for k, v in vs[0][1].items() if k in used}
    shared = {k: v for k, v in first.items() if all(fmt(p.get(k)) == v for _, p in vs)}
    missing = used - set(first)
    if missing:
        raise SystemExit(f'{bg_id}: no value for {sorted(missing)}')
    lines = ['{', f'  // {comment}', '  "format": "jpg",', '  "params": ' + json.dumps(shared, separators=(', ', ': ')) + ',', '  "variants": [']
    rows = []
    for name, p in vs:
        own = {k: fmt(v) for k, v in p.items() if k in used and k not in shared}
        rows.append(f'    {{ "name": "{name}", "params": ' + json.dumps(own, separators=(', ', ': ')) + ' }')
    lines.append(',\n'.join(rows))
    lines.append('  ]')
    lines.append('}')
    with open(os.path.join(BG, f'b{bg_id}.svg'), 'w') as f:
        f.write(svg)
    with open(os.path.join(BG, f'b{bg_id}.svg.json'), 'w') as f:
        f.write('\n'.join(lines) + '\n')


def svg_doc(title, defs, body):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
            f'  <!-- {title} -->\n  <defs>{defs_common()}{defs}\n  </defs>\n{body}\n</svg>\n')


# ---------------------------------------------------------------------------------------------
# Town places (Lantern Park, Old Quay, Moonpier Park, Crescent Row, the station, the cafés and the
# shops): solid pieces in the camera's space, in metres, Y down from the eye.
# ---------------------------------------------------------------------------------------------

def quad(cam, pts, fill, k=0.35, sw=OUT, extra=''):
    """A flat face through 3D points; outlined in the fill's own ink."""
    st = ink(fill, k) if fill.startswith('#') else None
    return poly(cam.poly(pts), fill, st, sw, extra)


def facing(cam, x0, x1, y0, y1, d, fill, sw=OUT_FAR, extra=''):
    """A rectangle square to us at depth d, as far things are outlined: a wall, a sign, a distant window."""
    return quad(cam, ((x0, y0, d), (x1, y0, d), (x1, y1, d), (x0, y1, d)), fill, sw=sw, extra=extra)


def block(cam, x0, x1, y0, y1, d0, d1, top, side, front, k=0.35, sw=OUT):
    """A box: the side toward the centre line, the top (or, above the eye, the underside), the front."""
    out = []
    if x1 < 0:
        out.append(quad(cam, [(x1, y0, d1), (x1, y0, d0), (x1, y1, d0), (x1, y1, d1)], side, k, sw))
    elif x0 > 0:
        out.append(quad(cam, [(x0, y0, d1), (x0, y0, d0), (x0, y1, d0), (x0, y1, d1)], side, k, sw))
    if y0 > 0:
        out.append(quad(cam, [(x0, y0, d1), (x1, y0, d1), (x1, y0, d0), (x0, y0, d0)], top, k, sw))
    elif y1 < 0:
        out.append(quad(cam, [(x0, y1, d1), (x1, y1, d1), (x1, y1, d0), (x0, y1, d0)], side, k, sw))
    out.append(quad(cam, [(x0, y0, d0), (x1, y0, d0), (x1, y1, d0), (x0, y1, d0)], front, k, sw))
    return '\n'.join(out)


def label(cam, o, along, text, size, fill, weight=800, anchor='start', up=(0, -1, 0), extra=''):
    """Text painted on a face: o is the baseline's start in metres, along the baseline's direction,
    size the letter height in metres. The face's perspective at o is kept (an affine fit)."""
    ox, oy = cam.p(*o)
    a = cam.p(o[0] + along[0] * 0.01, o[1] + along[1] * 0.01, o[2] + along[2] * 0.01)
    u = cam.p(o[0] + up[0] * 0.01, o[1] + up[1] * 0.01, o[2] + up[2] * 0.01)
    ax, ay = a[0] - ox, a[1] - oy
    ux, uy = u[0] - ox, u[1] - oy
    # local units are centimetres on the face; SVG text runs along +x with +y down the face
    return (f'<text transform="matrix({ax:.4f} {ay:.4f} {-ux:.4f} {-uy:.4f} {ox:.1f} {oy:.1f})" font-family="Inter" '
            f'font-size="{size * 100:.0f}" font-weight="{weight}" fill="{fill}" text-anchor="{anchor}" {extra}>{text}</text>')


def ripples(cam, y, rnd, n, d0, step, spread, lengths=(0.8, 2.2)):
    """Short white strokes lying on still water at height y, one every `step` metres from d0 out, each
    somewhere within `spread` metres either side of the centre line: the light on a lake's surface."""
    lines = []
    for i in range(n):
        d = d0 + i * step
        x = rnd.uniform(-spread, spread)
        a, b = cam.p(x, y, d), cam.p(x + rnd.uniform(*lengths), y, d)
        lines.append(f'M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}')
    return f'<path d="{" ".join(lines)}" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round" opacity="0.45"/>'


def water_spots(cam, rnd, y, count, depths, across, size):
    """Spots floating on still water (lily pads, fallen leaves), scattered at random depths and across
    the view: each as its point on the water and its size there, nearer ones larger."""
    spots = []
    for _ in range(count):
        d = rnd.uniform(*depths)
        x = rnd.uniform(*across)
        spots.append((cam.p(x, y, d), size * cam.scale(d)))
    return spots


def duck(cam, x, y, d, body, line, head, head_line, bill):
    """A duck sitting on the water at (x, y, d), facing left: the body, the head up on its neck and
    the bill."""
    a = cam.p(x, y, d)
    s = cam.scale(d)
    return (f'<ellipse cx="{a[0]:.1f}" cy="{a[1] - 0.1 * s:.1f}" rx="{0.2 * s:.1f}" ry="{0.1 * s:.1f}" fill="{body}" stroke="{line}" stroke-width="1"/>'
            f'<circle cx="{a[0] - 0.17 * s:.1f}" cy="{a[1] - 0.24 * s:.1f}" r="{0.07 * s:.1f}" fill="{head}" stroke="{head_line}" stroke-width="1"/>'
            f'<path d="M{a[0] - 0.24 * s:.1f} {a[1] - 0.24 * s:.1f} l-{0.07 * s:.1f} {0.02 * s:.1f} l{0.07 * s:.1f} {0.02 * s:.1f} z" fill="{bill}"/>')


def tree_row(cam, y, d, rnd, kinds, x0=-60.0, x1=60.0):
    """A far shore's row of trees standing on the bank at height y about depth d, a kind drawn for each
    from `kinds`, 7 to 11 m tall and 5 to 8 m apart."""
    out = []
    x = x0
    while x < x1:
        h = rnd.uniform(7, 11)
        kind = rnd.choice(kinds)
        out.append(planted(cam, kind, x, y, d + rnd.uniform(-3, 3), h, h * 0.8))
        x += rnd.uniform(5, 8)
    return '\n'.join(out)


def planted(cam, symbol, x, y, d, h, w=None, extra=''):
    """A symbol (tree, lamp) standing on the ground at (x, y, d), h metres tall."""
    sc = cam.scale(d)
    bx, by = cam.p(x, y, d)
    ww = (w if w is not None else h) * sc
    return f'<use href="#{symbol}" x="{bx - ww / 2:.1f}" y="{by - h * sc:.1f}" width="{ww:.1f}" height="{h * sc:.1f}" {extra}/>'


def lamp_glow(cam, x, y, d, r=2.4):
    a = cam.p(x, y, d)
    return glow(a[0], a[1], r * cam.scale(d))


def string_lights(cam, p0, p1, n, sag=0.4, colours=('#FFE7A0', '#FFB8C8', '#BFE6FF')):
    """A string of bulbs hung between two points, sagging in the middle; bulbs glow after the grade."""
    pts = []
    for i in range(n + 1):
        t = i / n
        x = p0[0] + (p1[0] - p0[0]) * t
        y = p0[1] + (p1[1] - p0[1]) * t + sag * 4 * t * (1 - t)
        d = p0[2] + (p1[2] - p0[2]) * t
        pts.append((x, y, d))
    line = 'M' + ' L'.join('%.1f %.1f' % cam.p(*q) for q in pts)
    wire = f'<path d="{line}" stroke="#4A4458" stroke-width="1.2" fill="none"/>'
    bulbs = ''.join(f'<circle cx="{cam.p(*q)[0]:.1f}" cy="{cam.p(*q)[1]:.1f}" r="{max(1.6, 0.07 * cam.scale(q[2])):.1f}" fill="{colours[i % len(colours)]}" stroke="#8A7A6A" stroke-width="0.6"/>'
                    for i, q in enumerate(pts[1:-1]))
    glows = ''.join(glow(*cam.p(*q), max(5, 0.35 * cam.scale(q[2])), '{{lamp_op}}') for q in pts[1:-1])
    return wire + bulbs, glows


_ADV = {' ': 0.3, 'I': 0.3, 'J': 0.55, 'M': 0.9, 'W': 0.95, '&': 0.75, '.': 0.3, ',': 0.3, "'": 0.25, '1': 0.5}


def label_run(cam, o, along, text, size, fill, weight=800, anchor='start', up=(0, -1, 0)):
    """Text along a face that runs away from the eye: each letter gets the perspective at its own place,
    so a long name on a shop front shrinks into the distance as the front does."""
    chars = list(text.replace('&amp;', '&'))
    adv = [(_ADV.get(c, 0.68 if c.isupper() or c.isdigit() else 0.56)) * size for c in chars]
    total = sum(adv)
    s = -total / 2 if anchor == 'middle' else 0.0
    out = []
    for c, a in zip(chars, adv):
        if c != ' ':
            q = (o[0] + along[0] * s, o[1] + along[1] * s, o[2] + along[2] * s)
            out.append(label(cam, q, along, '&amp;' if c == '&' else c, size, fill, weight, 'start', up))
        s += a
    return ''.join(out)


def room_shell(cam, xl, xr, yc, yf, df, walls, floor, ceiling, d0=0.5):
    """The inside of a box room seen from its open near end: ceiling, floor, side walls and back wall.
    walls is (left, back, right); the side walls are shaded a step so the back wall reads as lit."""
    left, back, right = walls
    out = [quad(cam, [(xl, yc, d0), (xr, yc, d0), (xr, yc, df), (xl, yc, df)], ceiling, 0.2),
           quad(cam, [(xl, yf, d0), (xr, yf, d0), (xr, yf, df), (xl, yf, df)], floor, 0.2),
           quad(cam, [(xl, yc, d0), (xl, yc, df), (xl, yf, df), (xl, yf, d0)], left, 0.25),
           quad(cam, [(xr, yc, d0), (xr, yc, df), (xr, yf, df), (xr, yf, d0)], right, 0.25),
           quad(cam, [(xl, yc, df), (xr, yc, df), (xr, yf, df), (xl, yf, df)], back, 0.25)]
    return '\n'.join(out)


def boards(cam, x0, x1, y, d0, d1, step, colour, along=True):
    """Lines on a floor or ceiling: boards running away from the eye (along) or across it."""
    lines = []
    if along:
        x = x0
        while x <= x1 + 1e-6:
            lines.append(f'M{cam.s(x, y, d0)} L{cam.s(x, y, d1)}')
            x += step
    else:
        d = d0
        while d <= d1 + 1e-6:
            lines.append(f'M{cam.s(x0, y, d)} L{cam.s(x1, y, d)}')
            d += step
    return f'<path d="{" ".join(lines)}" stroke="{colour}" stroke-width="1.2" fill="none"/>'


def bicycle(rear, front, r, col, basket=False):
    """A bicycle seen side on, wheels centred at rear and front, radius r: tyres, rims and spokes, a frame
    of tubes in its colour, mudguards, saddle, handlebars and a front basket on some."""
    (rx, ry), (fx, fy) = rear, front
    w = max(1.2, r * 0.1)
    out = []
    for cx, cy in (rear, front):
        spokes = ' '.join(f'M{cx + r * 0.86 * math.cos(a):.1f} {cy + r * 0.86 * math.sin(a):.1f} L{cx - r * 0.86 * math.cos(a):.1f} {cy - r * 0.86 * math.sin(a):.1f}'
                          for a in (i * math.pi / 6 for i in range(6)))
        out.append(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 0.93:.1f}" fill="none" stroke="#3A3A4E" stroke-width="{r * 0.14:.1f}"/>'
                   f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 0.84:.1f}" fill="none" stroke="#C9CED8" stroke-width="{w * 0.6:.1f}"/>'
                   f'<path d="{spokes}" stroke="#B9BEC8" stroke-width="{max(0.6, w * 0.25):.1f}"/>'
                   f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r * 0.1:.1f}" fill="#7E889E"/>')
        # the mudguard over the top of the wheel
        out.append(f'<path d="M{cx - r * 1.02:.1f} {cy:.1f} A{r * 1.02:.1f} {r * 1.02:.1f} 0 0 1 {cx + r * 1.02:.1f} {cy:.1f}" fill="none" stroke="{col}" stroke-width="{w * 0.8:.1f}" opacity="0.9"/>')
    bx, by = (rx + fx) / 2 - r * 0.1, ry + r * 0.1          # the pedals' bracket
    sx, sy = bx - r * 0.35, ry - r * 1.35                    # under the saddle
    hx, hy = fx - r * 0.45, fy - r * 1.3                     # the top of the fork
    out.append(f'<path d="M{rx:.1f} {ry:.1f} L{bx:.1f} {by:.1f} L{sx:.1f} {sy:.1f} Z M{sx:.1f} {sy:.1f} L{hx:.1f} {hy:.1f} L{bx:.1f} {by:.1f} M{hx:.1f} {hy:.1f} L{fx:.1f} {fy:.1f}" '
               f'fill="none" stroke="{col}" stroke-width="{w * 1.3:.1f}" stroke-linejoin="round" stroke-linecap="round"/>')
    out.append(f'<circle cx="{bx:.1f}" cy="{by:.1f}" r="{r * 0.16:.1f}" fill="#7E889E" stroke="#3A3A4E" stroke-width="{w * 0.4:.1f}"/>'
               f'<path d="M{bx:.1f} {by:.1f} L{bx + r * 0.25:.1f} {by + r * 0.3:.1f}" stroke="#3A3A4E" stroke-width="{w:.1f}" stroke-linecap="round"/>')
    out.append(f'<path d="M{sx - r * 0.05:.1f} {sy:.1f} L{sx - r * 0.1:.1f} {sy - r * 0.2:.1f}" stroke="#7E889E" stroke-width="{w:.1f}"/>'
               f'<path d="M{sx - r * 0.38:.1f} {sy - r * 0.22:.1f} Q{sx:.1f} {sy - r * 0.36:.1f} {sx + r * 0.22:.1f} {sy - r * 0.2:.1f} Z" fill="#3A3A4E" stroke="#2A2A3A" stroke-width="{w * 0.4:.1f}"/>')
    out.append(f'<path d="M{hx:.1f} {hy:.1f} L{hx - r * 0.08:.1f} {hy - r * 0.3:.1f} Q{hx - r * 0.3:.1f} {hy - r * 0.42:.1f} {hx - r * 0.46:.1f} {hy - r * 0.3:.1f}" '
               f'fill="none" stroke="#3A3A4E" stroke-width="{w:.1f}" stroke-linecap="round"/>')
    if basket:
        out.append(f'<path d="M{hx + r * 0.05:.1f} {hy - r * 0.2:.1f} L{hx + r * 0.75:.1f} {hy - r * 0.2:.1f} L{hx + r * 0.65:.1f} {hy + r * 0.35:.1f} L{hx + r * 0.12:.1f} {hy + r * 0.35:.1f} Z" '
                   f'fill="#D9B77A" stroke="#8A6A3A" stroke-width="{w * 0.5:.1f}"/>'
                   f'<path d="M{hx + r * 0.1:.1f} {hy:.1f} H{hx + r * 0.7:.1f} M{hx + r * 0.12:.1f} {hy + r * 0.18:.1f} H{hx + r * 0.66:.1f}" stroke="#8A6A3A" stroke-width="{w * 0.35:.1f}"/>')
    return ''.join(out)


def staff_bust(cx, waist, k, shirt, hair, skin='#F0C8A8', cap=None, moustache=False, bald=False):
    """A member of staff seen from the waist up behind a counter or a desk, facing us: k pixels to the
    metre, the waist at (cx, waist). Shoulders, arms at the sides, a collar, a face with eyes and a
    smile, hair (or a bald crown), and a peaked cap or a moustache where they wear one."""
    sh = ink(shirt, 0.2)
    top = waist - 0.5 * k           # the shoulders
    hy = top - 0.16 * k             # the head's centre
    r = 0.11 * k
    out = [f'<path d="M{cx - 0.2 * k:.1f} {waist:.1f} L{cx - 0.23 * k:.1f} {top + 0.06 * k:.1f} Q{cx - 0.22 * k:.1f} {top:.1f} {cx - 0.1 * k:.1f} {top - 0.01 * k:.1f} '
           f'L{cx + 0.1 * k:.1f} {top - 0.01 * k:.1f} Q{cx + 0.22 * k:.1f} {top:.1f} {cx + 0.23 * k:.1f} {top + 0.06 * k:.1f} L{cx + 0.2 * k:.1f} {waist:.1f} Z" '
           f'fill="{shirt}" stroke="{ink(shirt)}" stroke-width="1.2"/>',
           f'<path d="M{cx + 0.08 * k:.1f} {top + 0.04 * k:.1f} L{cx + 0.2 * k:.1f} {top + 0.08 * k:.1f} L{cx + 0.18 * k:.1f} {waist:.1f} L{cx + 0.1 * k:.1f} {waist:.1f} Z" fill="{sh}" opacity="0.5"/>',
           f'<path d="M{cx - 0.15 * k:.1f} {top + 0.1 * k:.1f} L{cx - 0.16 * k:.1f} {waist - 0.02 * k:.1f} M{cx + 0.15 * k:.1f} {top + 0.1 * k:.1f} L{cx + 0.16 * k:.1f} {waist - 0.02 * k:.1f}" stroke="{ink(shirt)}" stroke-width="1"/>',
           f'<rect x="{cx - 0.035 * k:.1f}" y="{hy + r * 0.7:.1f}" width="{0.07 * k:.1f}" height="{0.07 * k:.1f}" fill="{skin}"/>',
           f'<path d="M{cx - 0.07 * k:.1f} {top - 0.005 * k:.1f} L{cx:.1f} {top + 0.06 * k:.1f} L{cx + 0.07 * k:.1f} {top - 0.005 * k:.1f}" fill="#FBF6EA" stroke="{ink(shirt)}" stroke-width="1"/>',
           f'<ellipse cx="{cx:.1f}" cy="{hy:.1f}" rx="{r * 0.9:.1f}" ry="{r:.1f}" fill="{skin}" stroke="{ink(skin)}" stroke-width="1"/>']
    if bald:
        out.append(f'<path d="M{cx - r * 0.92:.1f} {hy + r * 0.1:.1f} Q{cx - r:.1f} {hy - r * 0.4:.1f} {cx - r * 0.7:.1f} {hy - r * 0.35:.1f} M{cx + r * 0.92:.1f} {hy + r * 0.1:.1f} Q{cx + r:.1f} {hy - r * 0.4:.1f} {cx + r * 0.7:.1f} {hy - r * 0.35:.1f}" stroke="{hair}" stroke-width="{max(1.5, r * 0.3):.1f}" fill="none" stroke-linecap="round"/>')
    else:
        out.append(f'<path d="M{cx - r * 0.95:.1f} {hy + r * 0.1:.1f} C{cx - r * 1.05:.1f} {hy - r * 1.2:.1f} {cx + r * 1.05:.1f} {hy - r * 1.25:.1f} {cx + r * 0.95:.1f} {hy + r * 0.1:.1f} '
                   f'Q{cx + r * 0.6:.1f} {hy - r * 0.5:.1f} {cx:.1f} {hy - r * 0.55:.1f} Q{cx - r * 0.6:.1f} {hy - r * 0.5:.1f} {cx - r * 0.95:.1f} {hy + r * 0.1:.1f} Z" fill="{hair}" stroke="{ink(hair)}" stroke-width="1"/>')
    out.append(f'<circle cx="{cx - r * 0.35:.1f}" cy="{hy + r * 0.05:.1f}" r="{max(0.8, r * 0.11):.1f}" fill="#3A2E4A"/>'
               f'<circle cx="{cx + r * 0.35:.1f}" cy="{hy + r * 0.05:.1f}" r="{max(0.8, r * 0.11):.1f}" fill="#3A2E4A"/>'
               f'<path d="M{cx - r * 0.25:.1f} {hy + r * 0.5:.1f} Q{cx:.1f} {hy + r * 0.68:.1f} {cx + r * 0.25:.1f} {hy + r * 0.5:.1f}" stroke="{ink(skin, 0.5)}" stroke-width="1" fill="none"/>')
    if moustache:
        out.append(f'<path d="M{cx - r * 0.4:.1f} {hy + r * 0.42:.1f} Q{cx:.1f} {hy + r * 0.2:.1f} {cx + r * 0.4:.1f} {hy + r * 0.42:.1f} Q{cx:.1f} {hy + r * 0.36:.1f} {cx - r * 0.4:.1f} {hy + r * 0.42:.1f} Z" fill="{hair}"/>')
    if cap:
        out.append(f'<path d="M{cx - r * 0.95:.1f} {hy - r * 0.3:.1f} C{cx - r:.1f} {hy - r * 1.3:.1f} {cx + r:.1f} {hy - r * 1.3:.1f} {cx + r * 0.95:.1f} {hy - r * 0.3:.1f} Z" fill="{cap}" stroke="{ink(cap)}" stroke-width="1"/>'
                   f'<path d="M{cx - r * 1.05:.1f} {hy - r * 0.3:.1f} L{cx + r * 1.2:.1f} {hy - r * 0.3:.1f} Q{cx + r * 0.6:.1f} {hy - r * 0.1:.1f} {cx - r * 0.6:.1f} {hy - r * 0.15:.1f} Z" fill="{ink(cap, 0.2)}"/>')
    return ''.join(out)


# The soft darkening at the corners that every background is finished with: its gradient, for a
# picture's defs, and the rectangle laid over everything else.
VIGNETTE_DEFS = '''
    <radialGradient id="vignette" cx="0.5" cy="0.5" r="0.75">
      <stop offset="0.6" stop-color="#3A2E4A" stop-opacity="0"/><stop offset="1" stop-color="#3A2E4A" stop-opacity="0.2"/>
    </radialGradient>'''
VIGNETTE = '<rect width="720" height="1280" fill="url(#vignette)"/>'
