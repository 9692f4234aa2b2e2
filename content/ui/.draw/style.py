"""Shared look of the interface kit: palette, state families, plates and glyphs.

Every picture of the kit is written from here, so a change of colour or of shadow reaches all of
them at once. The written SVGs are the sources the baker reads; run kit.py after editing this file.
"""
import json, os

INK = "#4A3F55"
INK_SOFT = "#6B5E7A"
CREAM_TOP, CREAM_BOTTOM, CREAM_EDGE = "#FFFBF3", "#FCEFD9", "#E2C9A6"

# Faces: top, bottom, edge (thickness and outline), rim (glyph shade).
FACES = {
    "coral": ("#FF9F90", "#F07070", "#CF5366", "#B8445A"),
    "sky":   ("#A9DEF8", "#6DB5E2", "#4A8DBE", "#3D7DAE"),
    "gold":  ("#FFE28E", "#F5B942", "#C98A1E", "#AE7414"),
    "cream": ("#FFFDF8", "#F6E7CF", "#D2B48C", "#E9D3B1"),
    "lilac": ("#B9AEE6", "#8E81CB", "#6C5FAE", "#5D519C"),
}
GREY = ("#EAE5EC", "#D7D0DB", "#B3A9BB", "#C8BFCD")
GREY_GLYPH = "#958BA1"


def darker(hexcol, f=0.9):
    r, g, b = (int(hexcol[i:i + 2], 16) for i in (1, 3, 5))
    return "#%02X%02X%02X" % (int(r * f), int(g * f), int(b * f))


def states(face, glyph="#FFFFFF", names=("normal", "pressed", "disabled"), prefix=""):
    """The three looks of one button: idle, pressed (sunk onto its base, darker) and greyed."""
    top, bottom, edge, rim = FACES[face]
    if face == "cream":
        glyph = INK if glyph == "#FFFFFF" else glyph
    if face == "gold":
        # White on gold is too faint to read; gold takes a dark amber word on a light shade.
        glyph, rim = "#6B4210", "#FFF1C2"
    looks = {
        "normal": {"top": top, "bottom": bottom, "edge": edge, "rim": rim, "glyph": glyph,
                   "sink": "0", "shadow": "0.28", "shine": "0.45"},
        "pressed": {"top": darker(top, 0.93), "bottom": darker(bottom, 0.9), "edge": darker(edge, 0.95),
                    "rim": rim, "glyph": glyph, "sink": "4", "shadow": "0.12", "shine": "0.2"},
        "disabled": {"top": GREY[0], "bottom": GREY[1], "edge": GREY[2], "rim": GREY[3],
                     "glyph": GREY_GLYPH, "sink": "0", "shadow": "0.12", "shine": "0.3"},
    }
    return [{"name": prefix + n, "params": dict(looks[n])} for n in names]


def write(path, svg, sidecar=None):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(svg.strip() + "\n")
    if sidecar is not None:
        # A state family sets every look's colours; a picture that has no word drops the ones it never uses.
        for v in sidecar.get("variants", []):
            v["params"] = {k: x for k, x in v.get("params", {}).items() if "{{" + k + "}}" in svg}
        with open(path + ".json", "w") as f:
            f.write(json.dumps(sidecar, indent=2) + "\n")


def svg(w, h, body, defs=""):
    return f'''<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">
  <defs>
    <filter id="soft" x="-20%" y="-20%" width="140%" height="160%"><feGaussianBlur stdDeviation="2.2"/></filter>
    {defs}
  </defs>
{body}
</svg>'''


# The deeper shadow under the dialogs' larger plates and cards.
SOFT_DEEP = '<filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="4"/></filter>'


def page(w, h, body, defs="", note="", filters=SOFT_DEEP):
    """A dialog's picture: a note for whoever opens the SVG, the shadow filters, its own gradients and its body."""
    return (f'<!-- {note} -->\n' if note else "") + (
        f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
        f'  <defs>{filters}{defs}</defs>\n{body}\n</svg>\n')


def grad(id_, top, bottom, x2=0, y2=1):
    return f'<linearGradient id="{id_}" x1="0" y1="0" x2="{x2}" y2="{y2}"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>'


def gem(cx, cy, r, fill="#EE1644"):
    """The cut red gem that stands for the paid currency."""
    return (f'<path d="M{cx - r} {cy - r * 0.3} L{cx - r * 0.5} {cy - r * 0.8} H{cx + r * 0.5} L{cx + r} {cy - r * 0.3} L{cx} {cy + r} Z" fill="{fill}" stroke="{darker(fill, 0.7)}" stroke-width="2" stroke-linejoin="round"/>'
            f'<path d="M{cx - r * 0.5} {cy - r * 0.8} L{cx - r * 0.2} {cy - r * 0.3} L{cx} {cy + r} M{cx + r * 0.5} {cy - r * 0.8} L{cx + r * 0.2} {cy - r * 0.3} L{cx} {cy + r} M{cx - r} {cy - r * 0.3} H{cx + r}" fill="none" stroke="#FFFFFF" stroke-width="1.5" opacity="0.6"/>')


FACE_GRAD = '''<linearGradient id="face" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{{top}}"/><stop offset="1" stop-color="{{bottom}}"/></linearGradient>'''


def plate(w, h, content, rx=None, thick=5, side=4, top=2):
    """A raised button: soft shadow, a base in the edge colour, and the face that sinks onto it.

    `content` is drawn on the face and sinks with it. The picture is the face plus its margins:
    `side` on the left and right, `top` above, and the base and shadow below.
    """
    fw, fh = w - 2 * side, h - top - thick - 4
    rx = fh / 2 if rx is None else rx
    body = f'''  <rect x="{side}" y="{top + thick + 2}" width="{fw}" height="{fh}" rx="{rx}" fill="{INK}" opacity="{{{{shadow}}}}" filter="url(#soft)"/>
  <rect x="{side}" y="{top + thick}" width="{fw}" height="{fh}" rx="{rx}" fill="{{{{edge}}}}"/>
  <g transform="translate(0 {{{{sink}}}})">
    <rect x="{side}" y="{top}" width="{fw}" height="{fh}" rx="{rx}" fill="url(#face)" stroke="{{{{edge}}}}" stroke-width="2"/>
    <rect x="{side + min(rx, fh / 2) * 0.5:.1f}" y="{top + 4}" width="{fw - 2 * min(rx, fh / 2) * 0.5:.1f}" height="{min(fh * 0.22, 16):.1f}" rx="{min(fh * 0.11, 8):.1f}" fill="#FFFFFF" opacity="{{{{shine}}}}"/>
{content}
  </g>'''
    return svg(w, h, body, FACE_GRAD), (side, top, fw, fh)


def label(text, cx, cy, size, weight=800):
    """A word on a face: a shade in the rim colour beneath, the glyph colour on top."""
    common = f'x="{cx}" text-anchor="middle" font-family="Inter" font-weight="{weight}" font-size="{size}"'
    # The rim outlines the word as well as shading it, so white reads on a light face.
    return (f'    <text {common} y="{cy + 2}" fill="{{{{rim}}}}" stroke="{{{{rim}}}}" stroke-width="5" stroke-linejoin="round">{text}</text>\n'
            f'    <text {common} y="{cy}" fill="none" stroke="{{{{rim}}}}" stroke-width="4.5" stroke-linejoin="round">{text}</text>\n'
            f'    <text {common} y="{cy}" fill="{{{{glyph}}}}">{text}</text>')


# Glyphs on a 64 by 64 box, in one colour. COL is replaced by the glyph or its shade.
GLYPHS = {
    "close": '<path d="M20 20 L44 44 M44 20 L20 44" fill="none" stroke="COL" stroke-width="9" stroke-linecap="round"/>',
    "back": '<path d="M46 32 H20 M31 19 L18 32 L31 45" fill="none" stroke="COL" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>',
    "plus": '<path d="M32 16 V48 M16 32 H48" fill="none" stroke="COL" stroke-width="9" stroke-linecap="round"/>',
    "minus": '<path d="M16 32 H48" fill="none" stroke="COL" stroke-width="9" stroke-linecap="round"/>',
    "left": '<path d="M37 16 L21 32 L37 48" fill="none" stroke="COL" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>',
    "right": '<path d="M27 16 L43 32 L27 48" fill="none" stroke="COL" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>',
    "menu": '<path d="M17 20 H47 M17 32 H47 M17 44 H47" fill="none" stroke="COL" stroke-width="7" stroke-linecap="round"/>',
    "settings": '<g fill="none" stroke="COL"><circle cx="32" cy="32" r="11" stroke-width="7"/>'
                '<path d="M32 10 V18 M32 46 V54 M10 32 H18 M46 32 H54 M16.4 16.4 L22 22 M42 42 L47.6 47.6 M16.4 47.6 L22 42 M42 22 L47.6 16.4" stroke-width="8" stroke-linecap="round"/></g>',
    "help": '<path d="M22 24 C22 11 43 11 43 24 C43 32 32 32 32 40" fill="none" stroke="COL" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/><circle cx="32" cy="51" r="5" fill="COL"/>',
    "phone": '<rect x="20" y="9" width="24" height="46" rx="6" fill="none" stroke="COL" stroke-width="6"/><path d="M28 46 H36" stroke="COL" stroke-width="5" stroke-linecap="round"/>',
    "bag": '<path d="M15 25 H49 L46 53 H18 Z" fill="none" stroke="COL" stroke-width="6" stroke-linejoin="round"/><path d="M24 30 V21 C24 10 40 10 40 21 V30" fill="none" stroke="COL" stroke-width="5" stroke-linecap="round"/>',
    "calendar": '<rect x="12" y="15" width="40" height="38" rx="6" fill="none" stroke="COL" stroke-width="6"/><path d="M12 27 H52" stroke="COL" stroke-width="6"/><path d="M23 10 V19 M41 10 V19" stroke="COL" stroke-width="6" stroke-linecap="round"/><g fill="COL"><rect x="20" y="33" width="7" height="6" rx="1.5"/><rect x="30.5" y="33" width="7" height="6" rx="1.5"/><rect x="41" y="33" width="5" height="6" rx="1.5"/><rect x="20" y="42" width="7" height="6" rx="1.5"/><rect x="30.5" y="42" width="7" height="6" rx="1.5"/></g>',
    "home": '<path d="M11 32 L32 13 L53 32" fill="none" stroke="COL" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/><path d="M18 29 V52 H46 V29" fill="none" stroke="COL" stroke-width="6" stroke-linejoin="round"/><path d="M28 52 V40 H36 V52" fill="COL"/>',
    "zoom": '<circle cx="28" cy="28" r="14" fill="none" stroke="COL" stroke-width="7"/><path d="M39 39 L51 51" stroke="COL" stroke-width="9" stroke-linecap="round"/><path d="M28 21 V35 M21 28 H35" stroke="COL" stroke-width="5" stroke-linecap="round"/>',
    "lock": '<path d="M22 30 V22 C22 9 42 9 42 22 V30" fill="none" stroke="COL" stroke-width="6.5" stroke-linecap="round"/><rect x="14" y="28" width="36" height="27" rx="6" fill="COL"/>',
    "skip": '<path d="M14 18 L31 32 L14 46 Z M33 18 L50 32 L33 46 Z" fill="COL" stroke="COL" stroke-width="4" stroke-linejoin="round"/>',
    "check": '<path d="M15 33 L27 45 L49 20" fill="none" stroke="COL" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>',
}


def glyph(name, cx, cy, size, shade=True):
    """A glyph centred at (cx, cy), `size` pixels across, with its shade one step below."""
    s = size / 64
    g = GLYPHS[name]
    out = ""
    if shade:
        out += f'    <g transform="translate({cx - size / 2:.1f} {cy - size / 2 + 2:.1f}) scale({s:.4f})">{g.replace("COL", "{{rim}}")}</g>\n'
    out += f'    <g transform="translate({cx - size / 2:.1f} {cy - size / 2:.1f}) scale({s:.4f})">{g.replace("COL", "{{glyph}}")}</g>'
    return out
