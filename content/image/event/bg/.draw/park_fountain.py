"""The fountain in Lantern Park: a round paved plaza, the stone basin with its bronze fish spitting
(slightly to the left), benches round the edge, beds of the season's flowers and the park's trees, the railing with the gate
and its board of park rules beyond."""
from kit import *
from outdoors import snow_field, drift, footprints, lamp_snow, snow_slab, SNOW, SNOW_SH, SNOW_DEFS
import math
import random

cam = Cam(360, 640, 520)
EYE = 1.55


def Y(h):
    return EYE - h


STONE, STONE_SH = '#D8D0C2', '#BDB3A2'
BRONZE, BRONZE_SH = '#B9834E', '#8E6038'
PAVE, PAVE_SH = '#E6DCC8', '#CFC2AA'
FX, FD, FR = 2.0, 8.2, 2.3      # the fountain's centre and the basin's radius


def ring(cx, cd, r, y, n=48, sq=1.0):
    # points that would fall behind the eye are held on a near plane, so a plaza wider than the
    # view still closes as one shape
    return [(cx + r * math.cos(2 * math.pi * k / n), y, max(0.9, cd + r * sq * math.sin(2 * math.pi * k / n))) for k in range(n)]


def ground():
    out = [quad(cam, [(-80, Y(0), 1.0), (80, Y(0), 1.0), (80, Y(0), 200), (-80, Y(0), 200)], '{{grass}}', 0.2)]
    out.append(poly(cam.poly(ring(FX, FD, 12.0, Y(0.01), 64)), PAVE, ink(PAVE, 0.25), OUT))
    # rings of setts round the basin
    for r in (3.4, 4.6, 5.8, 7.0):
        out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in ring(FX, FD, r, Y(0.01)))} Z" stroke="{PAVE_SH}" stroke-width="1.4" fill="none"/>')
    spokes = ''.join(f'<path d="M{cam.s(FX + 3.2 * math.cos(a), Y(0.01), FD + 3.2 * math.sin(a))} L{cam.s(FX + 7 * math.cos(a), Y(0.01), FD + 7 * math.sin(a))}"/>' for a in [k * math.pi / 8 for k in range(16)])
    out.append(f'<g stroke="{PAVE_SH}" stroke-width="1.2">{spokes}</g>')
    out.append(poly(cam.poly([(-80, Y(0.02), 1.0), (80, Y(0.02), 1.0), (80, Y(0.02), 200), (-80, Y(0.02), 200)]), '#FFFFFF', extra='opacity="{{frost_op}}" fill-opacity="0.3"'))
    # after a night's snow: the plaza white over its setts, drifted against the basin, and the
    # morning's trails of careful boots crossing it
    snow = [snow_field(cam, Y(0.03)), drift(cam, FX, Y(0.03), FD - 0.2, 3.4, 3.0, SNOW_SH, 0.55)]
    for a, b, n in (((-9.0, 3.0), (-1.0, 14.0), 30), ((9.5, 4.5), (4.0, 12.5), 22), ((-4.5, 16.0), (8.0, 17.0), 26), ((1.2, 3.6), (-0.8, 6.8), 16)):
        snow.append(footprints(cam, Y(0.03), a, b, n))
    # the trampled ground of a morning's snowball fight on the near side
    rnd = random.Random(5)
    for _ in range(9):
        snow.append(drift(cam, rnd.uniform(-3.0, 4.0), Y(0.03), rnd.uniform(4.5, 7.0), rnd.uniform(0.25, 0.5), rnd.uniform(0.3, 0.6), SNOW_SH, 0.45))
    out.append(f'<g opacity="{{{{snow_op}}}}">{"".join(snow)}</g>')
    return '\n'.join(out)


def fountain():
    out = []
    # the basin: the far rim, the water, the near wall and rim
    top, h = Y(0.6), 0.6
    rim = ring(FX, FD, FR, top)
    out.append(f'<ellipse cx="{cam.p(FX + 0.9, Y(0), FD - 0.8)[0]:.1f}" cy="{cam.p(FX, Y(0), FD - 0.8)[1]:.1f}" rx="{3.0 * cam.scale(FD):.1f}" ry="{0.35 * cam.scale(FD):.1f}" fill="#4A5A60" opacity="{{{{shadow_op}}}}"/>')
    out.append(poly(cam.poly(rim), STONE, ink(STONE), OUT))
    out.append(poly(cam.poly(ring(FX, FD, FR - 0.25, top + 0.05)), '{{water}}', ink('#6FB1D8', 0.3), 1.2))
    ripples = ''.join(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in ring(FX, FD, r, top + 0.05, 36))} Z"/>' for r in (0.7, 1.3, 1.9))
    out.append(f'<g stroke="#FFFFFF" stroke-width="1.3" fill="none" opacity="{{{{ripple_op}}}}">{ripples}</g>')
    out.append(poly(cam.poly(ring(FX, FD, FR - 0.25, top + 0.05)), '#FFFFFF', extra='opacity="{{ice_op}}" fill-opacity="0.7"'))
    # coins thrown onto the ice for luck, lying where they skidded to a stop
    rnd = random.Random(43)
    coins = []
    for _ in range(43):
        a, r = rnd.uniform(0, 2 * math.pi), (FR - 0.45) * math.sqrt(rnd.random())
        c = cam.p(FX + r * math.cos(a), top + 0.05, FD + r * math.sin(a))
        k = cam.scale(FD + r * math.sin(a))
        coins.append(f'<ellipse cx="{c[0]:.1f}" cy="{c[1]:.1f}" rx="{0.07 * k:.1f}" ry="{0.03 * k:.1f}" fill="{rnd.choice(("#C9A24A", "#B8BCC2", "#B07A45"))}" stroke="#7A6A4A" stroke-width="0.6"/>')
    out.append(f'<g opacity="{{{{coin_op}}}}">{"".join(coins)}</g>')
    # near half of the basin's wall
    near = [q for q in ring(FX, FD, FR, top, 48) if q[2] <= FD + 0.01]
    near.sort(key=lambda q: q[0])
    wall = [(q[0], Y(0), q[2]) for q in near]
    out.append(poly(cam.poly(near + wall[::-1]), STONE_SH, ink(STONE_SH), OUT))
    for k in range(0, len(near) - 1, 3):
        out.append(f'<path d="M{cam.s(*near[k])} L{cam.s(near[k][0], Y(0), near[k][2])}" stroke="{ink(STONE_SH, 0.15)}" stroke-width="1.2"/>')
    out.append(f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in near)}" stroke="{mix(STONE, "#FFFFFF", 0.4)}" stroke-width="3" fill="none"/>')
    # the Guild's brass plaque on the front of the basin, which everybody walks past
    pz = FD - FR - 0.03
    out.append(facing(cam, FX - 0.42, FX + 0.42, Y(0.48), Y(0.14), pz, BRONZE_SH, OUT))
    out.append(facing(cam, FX - 0.36, FX + 0.36, Y(0.43), Y(0.19), pz, '#E2BC68', 1.0))
    out.append(''.join(f'<path d="M{cam.s(FX - w, Y(h), pz)} L{cam.s(FX + w, Y(h), pz)}" stroke="{BRONZE_SH}" stroke-width="1.6" stroke-linecap="round"/>'
                       for w, h in ((0.26, 0.37), (0.3, 0.31), (0.2, 0.25))))
    out.append(f'<path d="M{cam.s(FX - 0.33, Y(0.41), pz)} L{cam.s(FX + 0.2, Y(0.41), pz)}" stroke="#FFF3C8" stroke-width="1.4" opacity="0.8"/>')
    # the pedestal and the bronze fish leaping from it, mouth up and a little to the left
    s = cam.scale(FD)
    b = cam.p(FX, top, FD)
    out.append(f'<path d="M{b[0] - 0.35 * s:.1f} {b[1]:.1f} L{b[0] - 0.22 * s:.1f} {b[1] - 1.1 * s:.1f} L{b[0] + 0.22 * s:.1f} {b[1] - 1.1 * s:.1f} L{b[0] + 0.35 * s:.1f} {b[1]:.1f} Z" fill="{STONE}" stroke="{ink(STONE)}" stroke-width="{OUT}"/>'
               f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 1.1 * s:.1f}" rx="{0.55 * s:.1f}" ry="{0.12 * s:.1f}" fill="{STONE}" stroke="{ink(STONE)}" stroke-width="{OUT}"/>')
    fy = b[1] - 1.15 * s
    fish = (f'M{b[0] + 0.1 * s:.1f} {fy:.1f} C{b[0] + 0.6 * s:.1f} {fy - 0.3 * s:.1f} {b[0] + 0.55 * s:.1f} {fy - 1.1 * s:.1f} {b[0] + 0.05 * s:.1f} {fy - 1.5 * s:.1f} '
            f'C{b[0] - 0.25 * s:.1f} {fy - 1.7 * s:.1f} {b[0] - 0.5 * s:.1f} {fy - 1.75 * s:.1f} {b[0] - 0.6 * s:.1f} {fy - 1.6 * s:.1f} '
            f'C{b[0] - 0.45 * s:.1f} {fy - 1.4 * s:.1f} {b[0] - 0.35 * s:.1f} {fy - 1.2 * s:.1f} {b[0] - 0.3 * s:.1f} {fy - 0.9 * s:.1f} '
            f'C{b[0] - 0.35 * s:.1f} {fy - 0.5 * s:.1f} {b[0] - 0.2 * s:.1f} {fy - 0.2 * s:.1f} {b[0] - 0.4 * s:.1f} {fy + 0.05 * s:.1f} '
            f'L{b[0] - 0.05 * s:.1f} {fy - 0.15 * s:.1f} L{b[0] + 0.35 * s:.1f} {fy + 0.1 * s:.1f} Z')
    out.append(f'<path d="{fish}" fill="{BRONZE}" stroke="{ink(BRONZE)}" stroke-width="{OUT}"/>')
    out.append(f'<path d="M{b[0] + 0.2 * s:.1f} {fy - 0.5 * s:.1f} C{b[0] + 0.35 * s:.1f} {fy - 0.9 * s:.1f} {b[0] + 0.2 * s:.1f} {fy - 1.3 * s:.1f} {b[0]:.1f} {fy - 1.45 * s:.1f}" stroke="{BRONZE_SH}" stroke-width="{0.12 * s:.1f}" fill="none" opacity="0.6"/>'
               f'<circle cx="{b[0] - 0.2 * s:.1f}" cy="{fy - 1.45 * s:.1f}" r="{0.07 * s:.1f}" fill="#3A2E4A"/>'
               f'<circle cx="{b[0] - 0.18 * s:.1f}" cy="{fy - 1.47 * s:.1f}" r="{0.025 * s:.1f}" fill="#FFFFFF"/>'
               f'<path d="M{b[0] - 0.05 * s:.1f} {fy - 1.05 * s:.1f} q{0.15 * s:.1f} -{0.1 * s:.1f} {0.3 * s:.1f} 0 M{b[0] - 0.1 * s:.1f} {fy - 0.8 * s:.1f} q{0.15 * s:.1f} -{0.1 * s:.1f} {0.3 * s:.1f} 0" stroke="{BRONZE_SH}" stroke-width="1.5" fill="none"/>'
               f'<path d="M{b[0] + 0.25 * s:.1f} {fy - 0.4 * s:.1f} l{0.45 * s:.1f} -{0.1 * s:.1f} l-{0.25 * s:.1f} {0.3 * s:.1f} z" fill="{BRONZE_SH}" stroke="{ink(BRONZE)}" stroke-width="1.2"/>')
    # the jet: up out of the mouth and falling away to the left
    mx, my = b[0] - 0.62 * s, fy - 1.62 * s
    jet = f'M{mx:.1f} {my:.1f} C{mx - 0.5 * s:.1f} {my - 1.4 * s:.1f} {mx - 1.4 * s:.1f} {my - 1.2 * s:.1f} {mx - 1.9 * s:.1f} {b[1] - 0.05 * s:.1f}'
    out.append(f'<g opacity="{{{{jet_op}}}}"><path d="{jet}" stroke="#DDF0F8" stroke-width="{0.14 * s:.1f}" fill="none" stroke-linecap="round"/>'
               f'<path d="{jet}" stroke="#FFFFFF" stroke-width="{0.05 * s:.1f}" fill="none" stroke-linecap="round"/>'
               f'<ellipse cx="{mx - 1.9 * s:.1f}" cy="{b[1] - 0.02 * s:.1f}" rx="{0.3 * s:.1f}" ry="{0.07 * s:.1f}" fill="#FFFFFF" opacity="0.8"/></g>')
    out.append(f'<path d="M{b[0] - 0.55 * s:.1f} {b[1] - 1.12 * s:.1f} Q{b[0]:.1f} {b[1] - 1.3 * s:.1f} {b[0] + 0.55 * s:.1f} {b[1] - 1.12 * s:.1f}" stroke="#FFFFFF" stroke-width="{0.1 * s:.1f}" fill="none" opacity="{{{{ice_op}}}}"/>')
    # snow on the basin's rim and the ice inside it, on the pedestal's lip and a white hat on the fish
    outer = ring(FX, FD, FR + 0.04, top - 0.07)
    inner = ring(FX, FD, FR - 0.3, top - 0.07)[::-1]
    snow = [f'<path d="M{" L".join(cam.s(*q) for q in outer)} Z M{" L".join(cam.s(*q) for q in inner)} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1.2" fill-rule="evenodd"/>',
            poly(cam.poly(ring(FX, FD, FR - 0.3, top + 0.03)), SNOW, extra='opacity="0.85"'),
            f'<path d="M{" L".join(cam.s(*q).replace(",", " ") for q in near)}" stroke="{SNOW_SH}" stroke-width="2.5" fill="none"/>',
            f'<ellipse cx="{b[0]:.1f}" cy="{b[1] - 1.14 * s:.1f}" rx="{0.5 * s:.1f}" ry="{0.1 * s:.1f}" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1"/>',
            f'<path d="M{b[0] + 0.14 * s:.1f} {fy - 1.4 * s:.1f} C{b[0] - 0.1 * s:.1f} {fy - 1.82 * s:.1f} {b[0] - 0.5 * s:.1f} {fy - 1.9 * s:.1f} {b[0] - 0.66 * s:.1f} {fy - 1.64 * s:.1f} '
            f'C{b[0] - 0.45 * s:.1f} {fy - 1.7 * s:.1f} {b[0] - 0.2 * s:.1f} {fy - 1.66 * s:.1f} {b[0] + 0.14 * s:.1f} {fy - 1.4 * s:.1f} Z" fill="{SNOW}" stroke="{SNOW_SH}" stroke-width="1.2"/>']
    # and from the mouth, where the last of the jet froze, a long icicle leaning away to the left
    tip = (mx - 0.75 * s, my + 0.95 * s)
    snow.append(f'<path d="M{mx - 0.07 * s:.1f} {my - 0.05 * s:.1f} L{mx + 0.08 * s:.1f} {my + 0.04 * s:.1f} '
                f'Q{mx - 0.2 * s:.1f} {my + 0.45 * s:.1f} {tip[0]:.1f} {tip[1]:.1f} Q{mx - 0.3 * s:.1f} {my + 0.3 * s:.1f} {mx - 0.07 * s:.1f} {my - 0.05 * s:.1f} Z" '
                f'fill="#E4F4FC" stroke="#9CC4DA" stroke-width="1.2" stroke-linejoin="round"/>'
                f'<path d="M{mx - 0.02 * s:.1f} {my + 0.05 * s:.1f} Q{mx - 0.2 * s:.1f} {my + 0.4 * s:.1f} {tip[0] + 0.12 * s:.1f} {tip[1] - 0.14 * s:.1f}" stroke="#FFFFFF" stroke-width="{max(1.0, 0.025 * s):.1f}" fill="none"/>')
    out.append(f'<g opacity="{{{{snow_op}}}}">{"".join(snow)}</g>')
    return '\n'.join(out)


def beds_and_benches():
    out = []
    rnd = random.Random(8)
    for a0 in (math.pi * 1.05, math.pi * 1.95):
        pts = [(FX + r * math.cos(a0 + t), Y(0.02), FD + r * math.sin(a0 + t)) for r, t in [(9.5, 0), (9.5, 0.4), (8.0, 0.4), (8.0, 0)]]
        pass
    # curved benches on the plaza's far side
    for a in (math.pi * 1.25, math.pi * 1.5, math.pi * 1.75):
        pass
    for a in (math.pi * 0.15, math.pi * 0.4, math.pi * 0.65, math.pi * 0.9):
        cx, cd = FX + 10.5 * math.cos(a), FD + 10.5 * math.sin(a)
        out.append(block(cam, cx - 0.9, cx + 0.9, Y(0.47), Y(0.42), cd, cd + 0.45, '#C9946A', '#A87B58', '#C9946A', 0.35, OUT_FAR))
        out.append(quad(cam, [(cx - 0.9, Y(0.95), cd + 0.45), (cx + 0.9, Y(0.95), cd + 0.45), (cx + 0.9, Y(0.5), cd + 0.45), (cx - 0.9, Y(0.5), cd + 0.45)], '#C9946A', 0.35, OUT_FAR))
        for x in (cx - 0.8, cx + 0.8):
            out.append(f'<path d="M{cam.s(x, Y(0.42), cd + 0.2)} L{cam.s(x, Y(0), cd + 0.2)}" stroke="#4E5B7A" stroke-width="2"/>')
        out.append(f'<g opacity="{{{{snow_op}}}}">{snow_slab(cam, cx - 0.95, cx + 0.95, Y(0.47), cd - 0.03, cd + 0.45, 0.12)}{snow_slab(cam, cx - 0.95, cx + 0.95, Y(0.95), cd + 0.38, cd + 0.52, 0.1)}</g>')
    # flower beds: two arcs of the season's flowers on the near side
    bed_snow = []
    for xc, dc in ((-3.6, 3.6), (5.6, 3.8)):
        pts = ring(xc, dc, 1.6, Y(0.02), 28, 0.5)
        out.append(poly(cam.poly(pts), '#9C7A5E', ink('#9C7A5E', 0.3), OUT))
        bed_snow.append(poly(cam.poly(ring(xc, dc, 1.8, Y(0.02), 28, 0.5)), SNOW)
                        + poly(cam.poly(ring(xc, dc, 1.75, Y(0.3), 28, 0.5)), SNOW, SNOW_SH, 1.2)
                        + drift(cam, xc + 0.4, Y(0.3), dc + 0.2, 1.0, 0.5, SNOW_SH, 0.5))
        for _ in range(40):
            a, rr = rnd.uniform(0, 2 * math.pi), 1.6 * math.sqrt(rnd.uniform(0, 0.8))
            q = cam.p(xc + rr * math.cos(a), Y(0.15), dc + rr * 0.5 * math.sin(a))
            s = 0.12 * cam.scale(dc)
            out.append(f'<circle cx="{q[0]:.1f}" cy="{q[1]:.1f}" r="{s * 1.4:.1f}" fill="{{{{leaf_dk}}}}"/>'
                       f'<circle cx="{q[0] + s * 0.3:.1f}" cy="{q[1] - s * 0.7:.1f}" r="{s:.1f}" fill="{{{{flower{rnd.randint(0, 1)}}}}}" stroke="#8A5A6A" stroke-width="0.8" opacity="{{{{flower_op}}}}"/>')
    # under the snow the beds are two white mounds
    out.append(f'<g opacity="{{{{snow_op}}}}">{"".join(bed_snow)}</g>')
    return '\n'.join(out)


def trees():
    out = []
    for x, d, h, kind in sorted(((-14, 26, 9, 'roundtree'), (-6, 30, 8, 'cherry'), (8, 30, 9, 'roundtree'), (16, 24, 10, 'cherry'),
                                 (-10, 16, 7, 'cherry'), (14, 14, 7, 'roundtree'), (26, 34, 9, 'roundtree'), (-24, 30, 9, 'roundtree')), key=lambda t: -t[1]):
        a = cam.p(x + h * 0.25, Y(0), d - 0.8)
        out.append(f'<ellipse cx="{a[0]:.1f}" cy="{a[1]:.1f}" rx="{h * 0.45 * cam.scale(d):.1f}" ry="{h * 0.07 * cam.scale(d):.1f}" fill="#4A5A60" opacity="{{{{shadow_op}}}}"/>')
        out.append(planted(cam, kind, x, Y(0), d, h, h * (0.75 if kind == 'roundtree' else 1.0)))
    out.append(planted(cam, 'lamp', -2.6, Y(0), 6.0, 4.0, 0.8))
    out.append(f'<g opacity="{{{{snow_op}}}}">{lamp_snow(cam, -2.6, Y(0), 6.0, 4.0, 0.8)}</g>')
    return '\n'.join(out)


def park_edge():
    """The park's iron railing across the far side of the lawns, the gate in it on the left with one
    leaf open, and the board of park rules by the gate."""
    out = []
    d, h = 18.0, 1.1
    g0, g1 = -8.4, -6.6          # the gateway
    for x0, x1 in ((-40, g0), (g1, 40)):
        out.append(f'<path d="M{cam.s(x0, Y(h), d)} L{cam.s(x1, Y(h), d)} M{cam.s(x0, Y(0.15), d)} L{cam.s(x1, Y(0.15), d)}" stroke="#3E4A66" stroke-width="2"/>')
        bars = ''.join(f'<path d="M{cam.s(x, Y(h + 0.08), d)} L{cam.s(x, Y(0), d)}"/>' for x in [x0 + 0.3 * k for k in range(int((x1 - x0) / 0.3) + 1)])
        out.append(f'<g stroke="#3E4A66" stroke-width="1.1">{bars}</g>')
    for x in (g0, g1):
        out.append(block(cam, x - 0.12, x + 0.12, Y(1.6), Y(0), d - 0.12, d + 0.12, '#4E5B7A', '#3E4A66', '#4E5B7A', 0.35, OUT_FAR))
        b = cam.p(x, Y(1.7), d)
        out.append(f'<circle cx="{b[0]:.1f}" cy="{b[1]:.1f}" r="{0.12 * cam.scale(d):.1f}" fill="#C9A24E"/>')
    # the open leaf, swung in toward us
    leaf = [(g1, Y(h), d), (g1 - 0.5, Y(h), d - 1.5), (g1 - 0.5, Y(0.1), d - 1.5), (g1, Y(0.1), d)]
    out.append(f'<path d="M{" L".join(cam.s(*q) for q in leaf)} Z" stroke="#3E4A66" stroke-width="2" fill="none"/>')
    out.append(''.join(f'<path d="M{cam.s(g1 - 0.1 * k, Y(h), d - 0.3 * k)} L{cam.s(g1 - 0.1 * k, Y(0.1), d - 0.3 * k)}" stroke="#3E4A66" stroke-width="1.1"/>' for k in range(1, 5)))
    # the rules on their green board, item one at the top
    bx, bd = -5.2, d - 0.6
    for x in (bx - 0.55, bx + 0.55):
        out.append(f'<path d="M{cam.s(x, Y(1.9), bd)} L{cam.s(x, Y(0), bd)}" stroke="#5A4A3A" stroke-width="2"/>')
    out.append(facing(cam, bx - 0.7, bx + 0.7, Y(2.1), Y(1.0), bd - 0.02, '#3F7A52', OUT_FAR))
    out.append(facing(cam, bx - 0.62, bx + 0.62, Y(2.02), Y(1.08), bd - 0.03, '#FBF6EA', 0.8))
    out.append(label(cam, (bx, Y(1.84), bd - 0.04), (1, 0, 0), 'PARK RULES', 0.14, '#3F7A52', 800, 'middle'))
    rows = ''.join(f'<path d="M{cam.s(bx - 0.5, Y(1.7 - 0.12 * k), bd - 0.04)} L{cam.s(bx + 0.5 - 0.2 * (k % 2), Y(1.7 - 0.12 * k), bd - 0.04)}"/>' for k in range(5))
    out.append(f'<g stroke="#8C8496" stroke-width="1.2">{rows}</g>')
    out.append(f'<g opacity="{{{{snow_op}}}}">{snow_slab(cam, bx - 0.72, bx + 0.72, Y(2.1), bd - 0.1, bd + 0.05, 0.08)}</g>')
    return '\n'.join(out)


def ice_sign():
    """In winter, a sign on a stake by the frozen basin."""
    x, d = FX - 3.0, FD - 2.2
    out = [f'<path d="M{cam.s(x, Y(1.1), d)} L{cam.s(x, Y(0), d)}" stroke="#8A6A4A" stroke-width="3"/>',
           facing(cam, x - 0.55, x + 0.55, Y(1.3), Y(0.8), d - 0.02, '#FBF6EA', OUT),
           facing(cam, x - 0.55, x + 0.55, Y(1.3), Y(1.18), d - 0.03, '#D9504A', 0.8),
           label(cam, (x, Y(1.04), d - 0.04), (1, 0, 0), 'PLEASE DO NOT', 0.09, '#34456E', 800, 'middle'),
           label(cam, (x, Y(0.9), d - 0.04), (1, 0, 0), 'WALK ON THE ICE', 0.09, '#34456E', 800, 'middle')]
    return f'<g opacity="{{{{ice_op}}}}">{"".join(out)}</g>'


def far():
    hz = cam.vy
    return (f'<path d="M-10 {hz} C100 {hz - 40} 220 {hz - 60} 330 {hz - 50} C460 {hz - 40} 560 {hz - 70} 730 {hz - 40} L730 {hz} Z" fill="{{{{haze}}}}"/>'
            f'<path d="M-10 {hz} C100 {hz - 40} 220 {hz - 60} 330 {hz - 50} C460 {hz - 40} 560 {hz - 70} 730 {hz - 40} L730 {hz} Z" fill="#7A9A8E" opacity="0.4"/>')


def scene():
    body = [sky_layer(0, 0, 720, 700), clouds([(30, 150, 220, 'puff'), (450, 90, 190, 'puff'), (240, 320, 260, 'long')]),
            overcast(0, 0, 720, 660),
            far(), ground(), park_edge(), trees(), beds_and_benches(), fountain(), ice_sign(),
            '<use href="#cherry" x="-200" y="-230" width="520" height="520"/>',
            grade(), lamp_glow(cam, -2.6, Y(3.7), 6.0, 2.2),
            VIGNETTE]
    defs = VIGNETTE_DEFS + SNOW_DEFS
    return svg_doc('The fountain in Lantern Park: the bronze fish, the basin, benches and beds', defs, '\n'.join(body))


def params(h, s, w):
    p = light(h, w, s)
    p['shadow_op'] = round(0.05 + 0.3 * p['beam_op'], 2)
    if s == 0:
        p['leaf_op'] = 0.0
    p['flower0'], p['flower1'] = {0: ('#F48FB1', '#FFF2B0'), 1: ('#E36B5E', '#F6D77A'), 2: ('#E3743E', '#B86A7E'), 3: ('#FFFFFF', '#F4F1EA')}[s]
    p['flower_op'] = 0.7 if s == 3 else 1
    p['water'] = '#7FBFE0' if s != 3 else '#B8D4E4'
    p['ripple_op'] = 0 if s == 3 else 0.7
    p['ice_op'] = 1 if s == 3 else 0
    p['coin_op'] = p['ice_op']
    p['jet_op'] = 0 if s == 3 else 1   # turned off for the winter
    return p


def snow_params(h, s, w):
    # the morning after a night's snow: a clear sky, the light bright off the white
    p = params(h, s, w)
    p['snow_op'] = 1
    p['frost_op'] = 0
    p['grade'], p['grade_op'] = '#F4F8FF', 0.08
    return p


write('01020', scene(), variants('01020', False, True, False, params) + [('b01020_snow', snow_params(1, 3, 0))],
      'The fountain in Lantern Park, by season: in winter the jet is off and the basin iced; b01020_snow is a clear winter day after a night\'s snow, an icicle hanging from the fish\'s mouth.')
