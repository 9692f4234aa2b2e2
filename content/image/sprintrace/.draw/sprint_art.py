"""Writes the sprint race's pictures: run it from content/image/sprintrace after changing a look.

Runners are one side-view figure posed by joint angles; the podium figures and the cheering
heroines are one front-view figure with arm poses. Each picture is a plain SVG the baker reads.

The player is never drawn: runner 0 is the school's crescent crest on a running token, a rounded
figure in the crest's navy and gold with no face, hair or body shape, wearing the number 5.
"""
import math, os, json, sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "npc", ".draw"))
from kit import school_crest  # noqa: E402

INK = "#4A3F55"
SKIN, SKIN_DK, SKIN_SH = "#FFE3CF", "#D9A58A", "#F6C9AE"

# g 0 is the player's token (the crest's navy and gold, a sky bib); 1 to 4 the rivals, each in a house colour.
RUNNERS = [
    dict(token=True, pants="#3E4A7E", pants_dk="#2A3360", bib="#8EC5E8", num="5"),
    dict(hair="#2E2A3E", hair_dk="#1C1A2A", pants="#5B8FD6", pants_dk="#3F68A8", bib="#FFD75E", num="1", band=None, style="spiky"),
    dict(hair="#C98A4B", hair_dk="#9A6434", pants="#6CBF8A", pants_dk="#4A9468", bib="#F7A6B8", num="2", band=None, style="pony"),
    dict(hair="#7A4A8C", hair_dk="#553264", pants="#F0B04A", pants_dk="#C48A2C", bib="#A8E0C8", num="3", band="#F17F8F", style="bob"),
    dict(hair="#3D5A48", hair_dk="#263A2E", pants="#9C8AD6", pants_dk="#7563AE", bib="#FFE7A8", num="4", band=None, style="short"),
]

def seg(x, y, ang, length, width, fill, edge, child=""):
    """A limb from (x, y), turned by ang degrees (0 points down, positive swings forward to the left)."""
    return (f'<g transform="translate({x:.1f} {y:.1f}) rotate({ang:.1f})">'
            f'<rect x="{-width/2:.1f}" y="{-width/2:.1f}" width="{width:.1f}" height="{length + width:.1f}" rx="{width/2:.1f}" fill="{fill}" stroke="{edge}" stroke-width="2"/>'
            f'<g transform="translate(0 {length:.1f})">{child}</g></g>')

def shoe(fill="#FFFFFF", edge="#9C93A6", sole="#F17F8F"):
    return (f'<path d="M-7 -3 Q-20 -3 -21 6 L7 6 Q8 -3 -7 -3 Z" fill="{fill}" stroke="{edge}" stroke-width="1.6"/>'
            f'<rect x="-21" y="5" width="28" height="3.5" rx="1.5" fill="{sole}"/>')

def hand():
    return f'<circle cx="0" cy="2" r="6" fill="{SKIN}" stroke="{SKIN_DK}" stroke-width="1.6"/>'

def side_head(r, breathe=False):
    hair, hdk, style = r["hair"], r["hair_dk"], r["style"]
    back = {
        "short": f'<path d="M-2 -22 Q22 -22 22 2 Q20 14 12 16 L6 0 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>',
        "spiky": f'<path d="M-4 -22 L4 -30 L8 -22 L16 -27 L16 -17 L25 -16 L20 -6 L26 2 L16 8 L10 14 L6 0 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>',
        "pony": f'<path d="M-2 -22 Q22 -22 22 0 Q20 10 12 12 L6 0 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>'
                f'<path d="M18 -12 Q40 -14 44 4 Q36 0 30 8 Q30 -4 18 -4 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>'
                f'<circle cx="20" cy="-9" r="3.5" fill="#F17F8F"/>',
        "bob": f'<path d="M-6 -21 Q24 -24 23 4 Q23 18 12 20 L4 2 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>',
    }[style]
    eye_y = 2
    eye = (f'<ellipse cx="-9" cy="{eye_y}" rx="3.6" ry="5.2" fill="#5B4A6E"/>'
           f'<circle cx="-10" cy="{eye_y - 2}" r="1.5" fill="#FFFFFF"/>'
           f'<path d="M-14 {eye_y - 5.5} Q-10 {eye_y - 8} -5 {eye_y - 5}" fill="none" stroke="#3B2F45" stroke-width="2.4" stroke-linecap="round"/>')
    mouth = (f'<ellipse cx="-14" cy="11" rx="2.6" ry="2.2" fill="#C9566B"/>' if breathe
             else f'<path d="M-16 10 Q-13 12 -10 10" fill="none" stroke="#B4566A" stroke-width="1.6" stroke-linecap="round"/>')
    band = f'<path d="M-17 -10 Q2 -17 21 -9 L20 -4 Q2 -11 -17 -5 Z" fill="{r["band"]}" stroke="#4F8DB3" stroke-width="1"/>' if r["band"] else ""
    bangs = f'<path d="M-18 -8 Q-16 -22 0 -23 Q14 -23 16 -12 L10 -14 L6 -6 L2 -14 L-4 -5 L-8 -13 L-14 -4 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>'
    return (back +
            f'<path d="M-17 -6 Q-18 -20 0 -21 Q17 -21 17 -2 Q17 16 2 19 Q-10 20 -17 10 Q-19 4 -17 -6 Z" fill="{SKIN}" stroke="{SKIN_DK}" stroke-width="2"/>'
            f'<ellipse cx="-5" cy="9" rx="4" ry="2.4" fill="#F7A6B0" opacity="0.6"/>'
            f'<ellipse cx="6" cy="2" rx="3.5" ry="5" fill="{SKIN_SH}" stroke="{SKIN_DK}" stroke-width="1.4"/>'
            + eye + mouth + bangs + band)

NAVY, NAVY_DK, NAVY_NEAR, NAVY_FAR = "#3E4A7E", "#232A50", "#4A5792", "#2E3764"
GOLD, GOLD_DK = "#FFD35C", "#C9982E"

def token_hand():
    return f'<circle cx="0" cy="2" r="6.5" fill="{GOLD}" stroke="{GOLD_DK}" stroke-width="1.6"/>'

def token_foot():
    """A rounded gold pad where a shoe would be, toe forward (to the left)."""
    return f'<rect x="-19" y="-3" width="25" height="10" rx="5" fill="{GOLD}" stroke="{GOLD_DK}" stroke-width="1.6"/>'

def token_crest(scale, tilt=0.0):
    """The crest that the token carries where a head would be."""
    return f'<g transform="rotate({tilt:.1f}) scale({scale})">{school_crest()}</g>'

def token_look(r, lean, rad, hip, sh, nk, breathe):
    """The player's runner: the rivals' joints and stride, drawn as a faceless crest token."""
    def leg(h, k, near):
        fill = NAVY_NEAR if near else NAVY_FAR
        return seg(*hip, h, 34, 14, fill, NAVY_DK, seg(0, 0, -k, 34, 12, fill, NAVY_DK, f'<g transform="rotate({k - h:.1f})">{token_foot()}</g>'))
    def arm(a, e, near):
        fill = NAVY_NEAR if near else NAVY_FAR
        return seg(*sh, a, 24, 11, fill, NAVY_DK, seg(0, 0, e, 22, 10, fill, NAVY_DK, token_hand()))
    body = (f'<rect x="-15" y="-50" width="30" height="58" rx="15" fill="{NAVY}" stroke="{NAVY_DK}" stroke-width="2"/>'
            f'<path d="M6 -44 Q13 -30 11 -2" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.18"/>'
            f'<rect x="-14" y="-38" width="20" height="19" rx="4" fill="{r["bib"]}" stroke="{GOLD}" stroke-width="1.6"/>'
            f'<text x="-4" y="-23.5" font-family="Inter" font-weight="700" font-size="13" text-anchor="middle" fill="{INK}">{r["num"]}</text>')
    head = f'<g transform="translate({nk[0] - 19 * math.sin(rad):.1f} {nk[1] - 21 * math.cos(rad):.1f})">{token_crest(0.44, -lean * 0.4)}</g>'
    return leg, arm, body, head

def pupil_look(r, lean, rad, hip, sh, nk, breathe):
    """A classmate in PE kit: white shirt, house-coloured trousers, a face and hair of her or his own."""
    pants, pdk = r["pants"], r["pants_dk"]
    def leg(h, k, near):
        fill = pants if near else pdk
        return seg(*hip, h, 34, 15, fill, pdk, seg(0, 0, -k, 34, 12, fill, pdk, f'<g transform="rotate({k - h:.1f})">{shoe()}</g>'))
    def arm(a, e, near):
        fill = SKIN if near else SKIN_SH
        sleeve = seg(0, 0, 0, 8, 15, "#FFFFFF", "#B9B0C6")
        return seg(*sh, a, 24, 11, fill, SKIN_DK, seg(0, 0, e, 22, 10, fill, SKIN_DK, hand())) + f'<g transform="translate({sh[0]:.1f} {sh[1]:.1f}) rotate({a:.1f})">{sleeve}</g>'
    body = (f'<path d="M-15 6 Q-16 -30 -12 -46 Q0 -52 12 -46 Q16 -30 15 6 Z" fill="#FFFFFF" stroke="#B9B0C6" stroke-width="2"/>'
            f'<path d="M-15 -4 L15 -4 L15 6 L-15 6 Z" fill="{pants}" stroke="{pdk}" stroke-width="2"/>'
            f'<path d="M3 -8 Q14 -20 12 -40 L15 -30 Q16 -14 15 -4 Z" fill="#E4DDEA" opacity="0.8"/>'
            f'<rect x="-13" y="-36" width="18" height="18" rx="3" fill="{r["bib"]}" stroke="{INK}" stroke-opacity="0.35" stroke-width="1.2"/>'
            f'<text x="-4" y="-22" font-family="Inter" font-weight="700" font-size="12" text-anchor="middle" fill="{INK}">{r["num"]}</text>')
    head = f'<g transform="translate({nk[0] - 14 * math.sin(rad):.1f} {nk[1] - 17 * math.cos(rad):.1f}) rotate({-lean * 0.4:.1f})">{side_head(r, breathe)}</g>'
    return leg, arm, body, head

def runner_svg(r, pose):
    lean, bob, hf, kf, hb, kb, af, ef, ab, eb = pose
    hip_x, hip_y = 82, 112 + bob
    torso = 46
    rad = math.radians(lean)
    sh = (hip_x - 0.88 * torso * math.sin(rad), hip_y - 0.88 * torso * math.cos(rad))
    nk = (hip_x - torso * math.sin(rad), hip_y - torso * math.cos(rad))
    look = token_look if r.get("token") else pupil_look
    leg, arm, body, head = look(r, lean, rad, (hip_x, hip_y), sh, nk, pose is BREATH[0] or pose is BREATH[1])
    body = f'<g transform="translate({hip_x} {hip_y}) rotate({-lean:.1f})">{body}</g>'
    shadow = f'<ellipse cx="80" cy="184" rx="38" ry="5" fill="{INK}" opacity="0.16"/>'
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="150" height="190" viewBox="0 0 150 190">'
            + shadow + arm(ab, eb, False) + leg(hb, kb, False) + body + leg(hf, kf, True) + arm(af, ef, True) + head + '</svg>')

STAND = (0, 0, 2, 2, -2, 2, 4, 8, -4, 8)
SET = (32, 12, 28, 70, -18, 30, 40, 70, -35, 40)
BREATH = [(52, 10, 22, 34, -8, 24, 36, 18, 30, 22), (49, 9, 22, 34, -8, 24, 34, 20, 28, 22)]

def cycle(i, spurt):
    q = i / 8 * 2 * math.pi
    amp = 44 if spurt else 36
    lean = 20 if spurt else 11
    def leg(p):
        h = amp * math.sin(p)
        k = 18 + (78 if spurt else 66) * max(0.0, math.cos(p - 0.6)) ** 1.3
        return h, k
    hf, kf = leg(q)
    hb, kb = leg(q + math.pi)
    af = -amp * 1.2 * math.sin(q)
    return (lean, -4 * abs(math.cos(q)), hf, kf, hb, kb, af, 85, -af, 85)

def poses():
    out = [STAND, SET]
    out += [cycle(i, False) for i in range(8)]
    out += [cycle(i, True) for i in range(8)]
    out += BREATH
    return out

# Front-view figures: the podium winners in their kit and the three heroines cheering.
HEROINES = [
    dict(hair="#8A4B45", hair_dk="#5E302E", hi="#F7A1A8", eye="#F17F8F", eye_dk="#A24A5C", style="long", accent="#F17F8F"),
    dict(hair="#2B2B45", hair_dk="#17172A", hi="#9F93DB", eye="#7C6FBC", eye_dk="#4A3F85", style="ponytail", accent="#7C6FBC"),
    dict(hair="#C98B50", hair_dk="#94612F", hi="#F3CD93", eye="#CE9C76", eye_dk="#8A5E3E", style="bobfront", accent="#CE9C76"),
]

def front_head(h, big):
    hair, hdk = h["hair"], h["hair_dk"]
    back = {
        "long": f'<path d="M-27 -6 Q-32 -36 0 -38 Q32 -36 27 -6 L30 52 Q0 60 -30 52 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>',
        "ponytail": f'<path d="M10 -34 Q44 -48 48 -16 Q50 8 38 28 Q36 6 26 -6 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>'
                    f'<path d="M-26 -4 Q-30 -36 0 -38 Q30 -36 26 -4 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>',
        "bobfront": f'<path d="M-29 -4 Q-32 -38 0 -38 Q32 -38 29 -4 L30 22 Q22 26 16 20 L-16 20 Q-24 28 -31 20 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>'
                    f'<path d="M4 -37 Q10 -52 20 -50 Q12 -46 10 -37 Z" fill="{hair}" stroke="{hdk}" stroke-width="1.6"/>',
        "short": f'<path d="M-26 -2 Q-30 -36 0 -37 Q30 -36 26 -2 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>',
    }[h["style"]]
    face = f'<path d="M-23 -10 Q-24 14 -12 24 Q0 31 12 24 Q24 14 23 -10 Q0 -18 -23 -10 Z" fill="{SKIN}" stroke="{SKIN_DK}" stroke-width="2"/>'
    def eye(x):
        return (f'<ellipse cx="{x}" cy="4" rx="5.4" ry="7" fill="{h["eye"]}"/>'
                f'<ellipse cx="{x}" cy="6" rx="3.4" ry="4.4" fill="{h["eye_dk"]}"/>'
                f'<circle cx="{x - 1.8}" cy="1" r="2" fill="#FFFFFF"/><circle cx="{x + 2}" cy="7.5" r="1" fill="#FFFFFF"/>'
                f'<path d="M{x - 7} -2 Q{x} -6 {x + 7} -2" fill="none" stroke="#3B2F45" stroke-width="2.6" stroke-linecap="round"/>')
    mouth = ('<path d="M-5 15 Q0 21 5 15 Z" fill="#C9566B" stroke="#A24A5C" stroke-width="1.2"/>' if big
             else '<path d="M-4 16 Q0 19 4 16" fill="none" stroke="#B4566A" stroke-width="1.8" stroke-linecap="round"/>')
    bangs = (f'<path d="M-26 -2 Q-26 -34 0 -35 Q26 -34 26 -2 L20 -12 L15 -1 L9 -14 L3 -2 L-3 -14 L-9 -2 L-14 -13 L-20 -1 Z" fill="{hair}" stroke="{hdk}" stroke-width="2"/>'
             f'<path d="M-18 -26 Q0 -32 18 -26" fill="none" stroke="{h["hi"]}" stroke-width="3.5" stroke-linecap="round" opacity="0.8"/>')
    side = ""
    if h["style"] == "long":
        side = f'<path d="M-26 -2 L-30 30 Q-24 26 -21 10 Z M26 -2 L30 30 Q24 26 21 10 Z" fill="{hair}" stroke="{hdk}" stroke-width="1.6"/><path d="M-25 -6 Q-30 8 -26 20" fill="none" stroke="{hdk}" stroke-width="3" stroke-dasharray="3 2"/>'
    blush = '<ellipse cx="-13" cy="12" rx="4.5" ry="2.6" fill="#F7A6B0" opacity="0.55"/><ellipse cx="13" cy="12" rx="4.5" ry="2.6" fill="#F7A6B0" opacity="0.55"/>'
    return back + face + blush + eye(-10) + eye(10) + mouth + bangs + side

def front_arm(s, shoulder, arms_up, upper, fore, end, flung=False):
    """One arm of a front-view figure, s -1 for the left and 1 for the right, raised in a cheer or hanging.
    A flung arm is raised out to its own side, clear of the head, instead of up behind it."""
    up = -s * 150 if flung else s * 150
    return seg(65 + s * shoulder[0], shoulder[1], up if arms_up else s * 18, 20, 12, *upper,
               seg(0, 0, (s if flung else -s) * 20 if arms_up else -s * 6, 20, 11, *fore, end))

def front_legs(width, fill, edge, foot):
    return "".join(seg(65 + s * 9, 136, 0, 22, width, fill, edge, seg(0, 0, 0, 16, width - 2, fill, edge,
                   f'<g transform="scale({-s} 1)">{foot}</g>')) for s in (-1, 1))

def front_svg(top, top_dk, bottom, bottom_dk, head, arms_up, pompom=None, bib=None, num=""):
    cx = 65
    def arm(side):
        s = -1 if side == "l" else 1
        extra = ""
        if pompom:
            extra = (f'<g transform="translate(0 4)">' + "".join(
                f'<circle cx="{5 * math.cos(a):.1f}" cy="{5 * math.sin(a):.1f}" r="8" fill="{pompom}" stroke="#FFFFFF" stroke-width="1.2"/>' for a in [0, 1.2, 2.4, 3.6, 4.8])
                + f'<circle cx="0" cy="0" r="7" fill="{pompom}"/></g>')
        return front_arm(s, (20, 92), arms_up, (top, top_dk), (SKIN, SKIN_DK), hand() + extra, flung=True)
    legs = front_legs(16, bottom, bottom_dk, shoe())
    torso = (f'<path d="M{cx - 22} 88 Q{cx} 80 {cx + 22} 88 L{cx + 20} 140 L{cx - 20} 140 Z" fill="{top}" stroke="{top_dk}" stroke-width="2"/>'
             f'<path d="M{cx - 8} 86 L{cx} 98 L{cx + 8} 86" fill="none" stroke="{top_dk}" stroke-width="2"/>'
             f'<path d="M{cx + 6} 100 Q{cx + 16} 118 {cx + 18} 138 L{cx + 20} 140 L{cx + 22} 92 Z" fill="{top_dk}" opacity="0.25"/>'
             f'<rect x="{cx - 20}" y="132" width="40" height="10" rx="3" fill="{bottom}" stroke="{bottom_dk}" stroke-width="2"/>')
    if bib:
        torso += (f'<rect x="{cx - 11}" y="104" width="22" height="20" rx="3" fill="{bib}" stroke="{INK}" stroke-opacity="0.35" stroke-width="1.2"/>'
                  f'<text x="{cx}" y="119" font-family="Inter" font-weight="700" font-size="14" text-anchor="middle" fill="{INK}">{num}</text>')
    neck = f'<rect x="{cx - 6}" y="74" width="12" height="12" fill="{SKIN_SH}"/>'
    return front_frame(legs, arm, torso + neck, f'<g transform="translate({cx} 46)">{head}</g>', arms_up)

def front_frame(legs, arm, torso, top, arms_up):
    """Stacks a front-view figure: raised arms go behind the body, lowered ones in front of it.
    Raised arms are flung out to the sides so they stay clear of the head."""
    w, ht, cx = 130, 190, 65
    shadow = f'<ellipse cx="{cx}" cy="184" rx="34" ry="5" fill="{INK}" opacity="0.16"/>'
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{ht}" viewBox="0 0 {w} {ht}">'
            + shadow + legs + (arm("l") + arm("r") if arms_up else "") + torso + top + ("" if arms_up else arm("l") + arm("r")) + '</svg>')

def token_front_svg(r, arms_up):
    """The player's token on the podium: faceless, the crest held high where a head would be."""
    cx = 65
    def arm(side):
        return front_arm(-1 if side == "l" else 1, (18, 94), arms_up, (NAVY, NAVY_DK), (NAVY, NAVY_DK), token_hand(), flung=True)
    legs = front_legs(15, NAVY, NAVY_DK, token_foot())
    torso = (f'<rect x="{cx - 21}" y="82" width="42" height="62" rx="19" fill="{NAVY}" stroke="{NAVY_DK}" stroke-width="2"/>'
             f'<path d="M{cx + 12} 90 Q{cx + 18} 110 {cx + 15} 136" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.18"/>'
             f'<rect x="{cx - 12}" y="90" width="24" height="22" rx="4" fill="{r["bib"]}" stroke="{GOLD}" stroke-width="1.6"/>'
             f'<text x="{cx}" y="106.5" font-family="Inter" font-weight="700" font-size="15" text-anchor="middle" fill="{INK}">{r["num"]}</text>')
    crest = f'<g transform="translate({cx} {44 if arms_up else 46})">{token_crest(0.62, 0 if not arms_up else -6)}</g>'
    return front_frame(legs, arm, torso, crest, arms_up)

def runner_as_front(r):
    style = {"short": "short", "spiky": "short", "pony": "ponytail", "bob": "bobfront"}[r["style"]]
    return dict(hair=r["hair"], hair_dk=r["hair_dk"], hi="#FFFFFF", eye="#8A7A9C", eye_dk="#4E4160", style=style)

def write(path, text):
    os.makedirs(os.path.dirname(path) or ".", exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text + "\n")

def main():
    for g, r in enumerate(RUNNERS):
        for f, pose in enumerate(poses()):
            write(f"runner/runner_{g}_{f:02d}.svg", runner_svg(r, pose))
        for k in range(2):
            if r.get("token"):
                write(f"winner/winner_{g}_{k}.svg", token_front_svg(r, k == 1))
                continue
            write(f"winner/winner_{g}_{k}.svg", front_svg("#FFFFFF", "#B9B0C6", r["pants"], r["pants_dk"], front_head(runner_as_front(r), k == 1), k == 1, bib=r["bib"], num=r["num"]))
    for h, hero in enumerate(HEROINES):
        for k in range(2):
            write(f"heroine/cheer_{h}_{k}.svg", front_svg(hero["accent"], hero["eye_dk"], "#4B5C8C", "#34406A", front_head(hero, k == 1), k == 1, pompom="#FFD75E" if h != 1 else "#F7A6B8"))


# The scenery: each layer is a pair of screen-wide pictures whose edges meet, so they tile as they scroll.
def svg(w, h, body, defs=""):
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}"><defs>{defs}</defs>{body}</svg>'

def cloud(x, y, s):
    return (f'<g transform="translate({x} {y}) scale({s})" opacity="0.95">'
            f'<path d="M-60 10 Q-62 -12 -38 -12 Q-30 -34 -6 -28 Q8 -46 30 -30 Q58 -32 58 -6 Q72 4 60 14 Z" fill="#FFFFFF" stroke="#D7E9F5" stroke-width="2"/>'
            f'<path d="M-52 10 Q0 2 56 12" fill="none" stroke="#CFE3F1" stroke-width="3"/></g>')

def layer_svg(h, body, defs=""):
    """A scrolling layer's picture, two pixels wider than the screen so the pair overlaps and leaves no seam."""
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="722" height="{h}" viewBox="0 0 720 {h}" preserveAspectRatio="none"><defs>{defs}</defs>{body}</svg>'

def sky(variant):
    defs = '<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7FBFEA"/><stop offset="1" stop-color="#CDEAF7"/></linearGradient>'
    clouds = [cloud(140, 90, 1.1), cloud(470, 150, 0.8)] if variant == 1 else [cloud(300, 70, 0.9), cloud(600, 170, 1.2)]
    return layer_svg(266, '<rect width="720" height="266" fill="url(#sky)"/>' + "".join(clouds), defs)

def town(variant):
    hills = ('<path d="M0 120 Q120 60 240 104 Q360 140 480 90 Q600 50 720 120 L720 220 L0 220 Z" fill="#9CCB8E" stroke="#7FB073" stroke-width="2"/>'
             '<path d="M0 170 L720 170 L720 220 L0 220 Z" fill="#6FB1D8"/>'
             '<path d="M0 176 Q180 172 360 178 Q540 184 720 176" fill="none" stroke="#BFDDEA" stroke-width="3"/>')
    houses = ""
    xs = [60, 130, 210, 300] if variant == 1 else [400, 470, 560, 640]
    cols = ["#F6D7B0", "#F4B6A8", "#CDE3F0", "#F7E7A6"]
    for i, x in enumerate(xs):
        y = 128 - (i % 2) * 12
        houses += (f'<rect x="{x}" y="{y}" width="44" height="34" fill="{cols[i]}" stroke="#B9A08A" stroke-width="1.6"/>'
                   f'<path d="M{x - 4} {y} L{x + 22} {y - 18} L{x + 48} {y} Z" fill="#D9736A" stroke="#B35A55" stroke-width="1.6"/>'
                   f'<rect x="{x + 16}" y="{y + 12}" width="10" height="10" fill="#FFF6DE" stroke="#B9A08A" stroke-width="1"/>')
    extra = ('<rect x="560" y="76" width="18" height="60" fill="#FFFFFF" stroke="#B9B0C6" stroke-width="2"/>'
             '<rect x="560" y="92" width="18" height="10" fill="#F17F8F"/><path d="M556 76 L569 62 L582 76 Z" fill="#F17F8F" stroke="#C65E5A" stroke-width="1.6"/>'
             if variant == 1 else
             '<rect x="150" y="84" width="90" height="70" fill="#EADFCF" stroke="#B9A08A" stroke-width="2"/>'
             '<path d="M144 84 L195 58 L246 84 Z" fill="#8FA7C8" stroke="#6E86A8" stroke-width="2"/>'
             '<circle cx="195" cy="104" r="10" fill="#FFF6DE" stroke="#B9A08A" stroke-width="1.6"/>')
    return layer_svg(220, hills + extra + houses)

def stands(variant):
    body = '<rect x="0" y="40" width="720" height="280" fill="#C9B79C"/>'
    for row in range(4):
        y = 80 + row * 52
        body += f'<rect x="0" y="{y + 30}" width="720" height="22" fill="#A88F74" stroke="#8E775F" stroke-width="1.5"/>'
        for i in range(15):
            x = 24 + i * 48 + (row % 2) * 24
            cols = ["#F17F8F", "#7CC3E8", "#FFD75E", "#9C8AD6", "#6CBF8A", "#F0B04A"]
            c = cols[(i * 7 + row * 3 + variant * 2) % len(cols)]
            hair = ["#5A3B2E", "#2E2A3E", "#C98A4B", "#7A4A8C"][(i + row + variant) % 4]
            body += (f'<rect x="{x - 12}" y="{y + 8}" width="24" height="24" rx="8" fill="{c}" stroke="#8E775F" stroke-width="1"/>'
                     f'<circle cx="{x}" cy="{y}" r="10" fill="{SKIN}" stroke="{SKIN_DK}" stroke-width="1.2"/>'
                     f'<path d="M{x - 10} {y - 1} Q{x} {y - 16} {x + 10} {y - 1} Z" fill="{hair}"/>')
    flags = ""
    for i in range(13):
        x = i * 60
        c = ["#F17F8F", "#7CC3E8", "#FFD75E"][i % 3]
        flags += f'<path d="M{x} 18 L{x + 60} 18 L{x + 30} 46 Z" fill="{c}" stroke="#FFFFFF" stroke-width="1.5" transform="translate(0 {4 * math.sin(i)})"/>'
    body += '<path d="M0 18 Q360 30 720 18" fill="none" stroke="#8E775F" stroke-width="2"/>' + flags
    body += '<rect x="0" y="292" width="720" height="28" fill="#8DC77B"/>'
    return layer_svg(320, body)

def track():
    body = ('<rect x="0" y="0" width="720" height="40" fill="#8DC77B"/>'
            '<rect x="0" y="34" width="720" height="736" fill="#D9795E"/>'
            '<rect x="0" y="34" width="720" height="8" fill="#F2F2F2"/>')
    for y in (105, 225, 345, 465, 585):
        body += f'<rect x="0" y="{y}" width="720" height="6" fill="#F7F1EA"/>'
    for i in range(0, 720, 90):
        body += f'<rect x="{i + 20}" y="{60 + (i // 90) % 3 * 130}" width="30" height="3" rx="1.5" fill="#E79B84"/>'
    body += '<rect x="0" y="700" width="720" height="70" fill="#8DC77B"/>'
    return layer_svg(770, body)

def start_line():
    return svg(150, 600, '<path d="M12 0 L40 0 L150 600 L122 600 Z" fill="#FFFFFF" stroke="#E7DCD2" stroke-width="2"/>')

def finish_line(cut):
    posts = ('<rect x="14" y="0" width="14" height="90" rx="5" fill="#F7F1EA" stroke="#B9A08A" stroke-width="2"/>'
             '<rect x="126" y="540" width="14" height="100" rx="5" fill="#F7F1EA" stroke="#B9A08A" stroke-width="2"/>')
    check = "".join(f'<rect x="{34 + i * 0.183 * 40:.1f}" y="{40 + i * 40}" width="14" height="40" fill="{"#4A3F55" if i % 2 else "#FFFFFF"}"/>' for i in range(14))
    tape = ('<path d="M24 30 Q40 300 134 560" fill="none" stroke="#F17F8F" stroke-width="7"/>' if not cut else
            '<path d="M24 30 Q30 120 10 200" fill="none" stroke="#F17F8F" stroke-width="7"/><path d="M134 560 Q130 480 150 420" fill="none" stroke="#F17F8F" stroke-width="7"/>')
    return svg(160, 640, check + posts + tape)

def icon(kind):
    if kind == "flag":
        body = ('<rect x="52" y="20" width="8" height="96" rx="3" fill="#B9A08A"/>'
                '<path d="M60 22 Q90 14 106 26 Q90 40 106 54 Q90 64 60 56 Z" fill="#EE4F5C" stroke="#B33A47" stroke-width="2"/>')
    elif kind == "bang":
        body = ('<path d="M60 10 L70 36 L98 28 L80 50 L104 66 L76 68 L78 96 L60 76 L42 96 L44 68 L16 66 L40 50 L22 28 L50 36 Z" fill="#FFD75E" stroke="#F0A23A" stroke-width="2.5"/>'
                '<circle cx="60" cy="56" r="14" fill="#FFF6DE"/>')
    else:
        cells = "".join(f'<rect x="{40 + c * 16}" y="{20 + r * 14}" width="16" height="14" fill="{"#4A3F55" if (r + c) % 2 else "#FFFFFF"}"/>' for r in range(4) for c in range(4))
        body = '<rect x="30" y="16" width="8" height="100" rx="3" fill="#B9A08A"/>' + f'<g transform="rotate(-8 60 50)">{cells}<rect x="40" y="20" width="64" height="56" fill="none" stroke="#4A3F55" stroke-width="2"/></g>'
    return svg(120, 120, body)

def balloon():
    return svg(100, 100, '<rect x="4" y="4" width="92" height="92" rx="30" fill="#FFF3B0" stroke="#E0B640" stroke-width="3"/>')

def podium():
    blocks = [(-200, 80, "#CDE3F0", "2"), (0, 0, "#FFD75E", "1"), (200, 154, "#F4B6A8", "3")]
    body = ""
    for x, top, col, n in blocks:
        cx = 300 + x
        body += (f'<rect x="{cx - 90}" y="{top}" width="180" height="{522 - top}" rx="10" fill="{col}" stroke="#B9A08A" stroke-width="3"/>'
                 f'<rect x="{cx - 90}" y="{top}" width="180" height="22" rx="10" fill="#FFFFFF" opacity="0.5"/>'
                 f'<text x="{cx}" y="{top + 110}" font-family="Inter" font-weight="800" font-size="72" text-anchor="middle" fill="{INK}">{n}</text>')
    return svg(600, 522, body)

def podium_bg():
    flags = "".join(f'<path d="M{i * 60} 30 L{i * 60 + 60} 30 L{i * 60 + 30} 64 Z" fill="{["#F17F8F", "#7CC3E8", "#FFD75E"][i % 3]}" stroke="#FFFFFF" stroke-width="1.5"/>' for i in range(13))
    confetti = "".join(f'<rect x="{(i * 97) % 700 + 10}" y="{(i * 53) % 220 + 80}" width="10" height="5" rx="2" fill="{["#F17F8F", "#7CC3E8", "#FFD75E", "#9C8AD6"][i % 4]}" transform="rotate({(i * 37) % 90} {(i * 97) % 700 + 15} {(i * 53) % 220 + 82})"/>' for i in range(30))
    body = ('<rect width="720" height="700" fill="#A8D88F"/>'
            '<path d="M0 360 Q360 330 720 360 L720 700 L0 700 Z" fill="#8DC77B"/>'
            '<path d="M0 30 Q360 44 720 30" fill="none" stroke="#8E775F" stroke-width="2"/>' + flags + confetti)
    return svg(720, 700, body)

def loser():
    r = RUNNERS[0]
    body = ('<rect x="10" y="10" width="580" height="476" rx="36" fill="#FFF8EC" stroke="#E4D6C4" stroke-width="4"/>'
            '<text x="300" y="96" font-family="Inter" font-weight="800" font-size="46" text-anchor="middle" fill="#4A3F55">So close!</text>'
            '<text x="300" y="146" font-family="Inter" font-weight="500" font-size="28" text-anchor="middle" fill="#4A3F55">Tap more next year and you\'ll fly.</text>'
            '<ellipse cx="300" cy="420" rx="150" ry="16" fill="#8DC77B"/>'
            f'<g transform="translate(225 210) scale(1.1)">{runner_svg(r, BREATH[0])[runner_svg(r, BREATH[0]).index(">") + 1:-6]}</g>')
    return svg(600, 496, body)

def dialog_bg():
    r = RUNNERS[0]
    frame = runner_svg(r, cycle(2, True))
    inner = frame[frame.index(">") + 1:-6]
    body = ('<rect x="8" y="14" width="584" height="964" rx="44" fill="#4A3F55" opacity="0.25"/>'
            '<rect x="8" y="6" width="584" height="964" rx="44" fill="#7CC3E8" stroke="#4F8DB3" stroke-width="4"/>'
            '<rect x="30" y="120" width="540" height="540" rx="30" fill="#FFF8EC" stroke="#E4D6C4" stroke-width="3"/>'
            '<path d="M100 30 L500 30 L530 96 L70 96 Z" fill="#F17F8F" stroke="#C65E5A" stroke-width="3"/>'
            '<text x="300" y="80" font-family="Inter" font-weight="800" font-size="40" text-anchor="middle" fill="#FFFFFF">Sports Day Sprint</text>'
            '<rect x="50" y="330" width="500" height="40" fill="#D9795E"/><rect x="50" y="338" width="500" height="4" fill="#FFFFFF"/>'
            f'<g transform="translate(210 150) scale(1.2)">{inner}</g>'
            '<path d="M70 300 L120 300 M60 270 L100 270 M80 240 L130 240" stroke="#7CC3E8" stroke-width="6" stroke-linecap="round"/>')
    return svg(600, 980, body)

def touch_frame():
    """The tapping hand, one source for both frames: resting, then pressing with a ripple."""
    ripple = ('<g opacity="{{ripple}}"><circle cx="92" cy="60" r="34" fill="none" stroke="#F17F8F" stroke-width="5" opacity="0.7"/>'
              '<circle cx="92" cy="60" r="52" fill="none" stroke="#F17F8F" stroke-width="3" opacity="0.35"/></g>')
    handp = ('<g transform="translate(0 {{press}})">'
             f'<path d="M84 64 Q84 40 94 40 Q104 40 104 64 L104 110 Q122 100 138 112 Q150 124 140 160 Q130 196 96 196 Q66 196 58 168 L48 128 Q46 114 60 116 Q70 118 76 134 L84 134 Z" fill="{SKIN}" stroke="{SKIN_DK}" stroke-width="3"/>'
             f'<path d="M104 112 L104 140 M120 106 L120 140" fill="none" stroke="{SKIN_DK}" stroke-width="2.4"/></g>')
    return svg(200, 220, ripple + handp)

def scene_main():
    for v in (1, 2):
        write(f"bg_0_{v}.svg", sky(v))
        write(f"bg_1_{v}.svg", town(v))
        write(f"bg_2_{v}.svg", stands(v))
        write(f"bg_3_{v}.svg", track())
        for layer in range(4):
            # A file of its own, clamped at its edges: packed in the atlas its edge pixels would blend with the padding.
            write(f"bg_{layer}_{v}.svg.json", json.dumps({"atlas": False}))
    write("start_line.svg", start_line())
    write("finish_line_1.svg", finish_line(False))
    write("finish_line_2.svg", finish_line(True))
    write("start_icon_1.svg", icon("flag"))
    write("start_icon_2.svg", icon("bang"))
    write("finish_icon.svg", icon("chequer"))
    write("player_talk_box.svg", balloon())
    write("player_talk_box.svg.json", json.dumps({"border": {"left": 32, "right": 32, "top": 32, "bottom": 32}}))
    write("victory_stand.svg", podium())
    write("victory_stand_bg.svg", podium_bg())
    write("loser.svg", loser())
    write("../stringimage/dialog/bg.svg", dialog_bg())
    write("../dialog/sprintracestart/touch_ani.svg", touch_frame())
    write("../dialog/sprintracestart/touch_ani.svg.json", json.dumps({"sheet": "touch_ani_pack", "variants": [
        {"name": "touch_ani_0", "params": {"press": "0", "ripple": "0"}},
        {"name": "touch_ani_1", "params": {"press": "14", "ripple": "1"}}]}, indent=2))

main()
scene_main()
