"""Writes the lunch talk's pictures: run it from content/image/lunchtime after changing a look."""
import json, math, os

INK = "#4A3F55"
TOPICS = [
    ("study", "#7CC3E8", "#4F8DB3"),
    ("fitness", "#F2857A", "#C65E5A"),
    ("culture", "#9C8AD6", "#7563AE"),
    ("love", "#F7A6B8", "#D9738D"),
]

def write(path, text):
    os.makedirs(os.path.dirname(path) or ".", exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text + "\n")

def svg(w, h, body, defs=""):
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}"><defs>{defs}</defs>{body}</svg>'

ICONS = {
    "study": '<g transform="translate(80 58)"><path d="M-34 -18 Q-16 -26 0 -16 Q16 -26 34 -18 L34 20 Q16 12 0 22 Q-16 12 -34 20 Z" fill="#FFFFFF" stroke="{e}" stroke-width="3"/><path d="M0 -16 L0 22" stroke="{e}" stroke-width="3"/><path d="M-26 -8 L-8 -5 M-26 2 L-8 5 M8 -5 L26 -8 M8 5 L26 2" stroke="{e}" stroke-width="2"/></g>',
    "fitness": '<g transform="translate(80 60)"><path d="M-34 8 Q-30 -14 -14 -16 L-4 -4 Q10 -10 24 -2 Q36 4 34 16 L-34 16 Z" fill="#FFFFFF" stroke="{e}" stroke-width="3"/><path d="M-34 16 L34 16" stroke="{e}" stroke-width="6"/><path d="M-10 -8 L-2 0 M-4 -12 L4 -4" stroke="{e}" stroke-width="2"/></g>',
    "culture": '<g transform="translate(80 58)"><path d="M-4 -28 Q34 -28 34 2 Q34 20 16 20 Q6 20 8 10 Q10 0 -2 2 Q-14 4 -14 16 Q-14 26 -26 22 Q-36 16 -34 -2 Q-30 -28 -4 -28 Z" fill="#FFFFFF" stroke="{e}" stroke-width="3"/><circle cx="-16" cy="-12" r="5" fill="#F2857A"/><circle cx="2" cy="-18" r="5" fill="#FFD75E"/><circle cx="18" cy="-10" r="5" fill="#6CBF8A"/></g>',
    "love": '<g transform="translate(80 60)"><path d="M0 24 Q-36 0 -30 -16 Q-24 -30 -8 -26 Q-2 -24 0 -16 Q2 -24 8 -26 Q24 -30 30 -16 Q36 0 0 24 Z" fill="#FFFFFF" stroke="{e}" stroke-width="3"/></g>',
}

def buttons():
    for i, (name, top, edge) in enumerate(TOPICS):
        for k, selected in enumerate((False, True)):
            ring = '<circle cx="80" cy="80" r="77" fill="none" stroke="#FFD75E" stroke-width="6"/>' if selected else ""
            defs = (f'<linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{edge}"/></linearGradient>'
                    '<filter id="soft" x="-20%" y="-20%" width="140%" height="160%"><feGaussianBlur stdDeviation="2.2"/></filter>')
            body = (f'<circle cx="80" cy="84" r="72" fill="{INK}" opacity="0.28" filter="url(#soft)"/>'
                    f'<circle cx="80" cy="80" r="72" fill="url(#g)" stroke="{edge}" stroke-width="3"/>'
                    '<path d="M30 40 Q80 6 130 40" fill="none" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="0.4"/>'
                    + ICONS[name].replace("{e}", edge) +
                    f'<path d="M18 110 Q80 132 142 110 L134 128 Q80 160 26 128 Z" fill="{INK}" opacity="0.28"/>' + ring)
            write(f"btn_{i}{k}.svg", svg(160, 162, body, defs))
            write(f"btn_{i}{k}.svg.json", json.dumps({"sheet": "button_pack", "sheetIndex": i * 2 + k, "variants": [{"name": f"button_{i * 2 + k}"}]}, indent=2))

def tank():
    """The tank's back (the glass and its well) and front (the rim and the shine), one sheet."""
    back = ('<rect x="4" y="6" width="64" height="280" rx="26" fill="#FFF8EC" stroke="#E4D6C4" stroke-width="3"/>'
            '<rect x="8" y="85" width="56" height="200" rx="20" fill="#DDE7F0"/>'
            '<rect x="12" y="20" width="48" height="42" rx="14" fill="#4A3F55" opacity="0.75"/>')
    front = ('<rect x="8" y="85" width="56" height="200" rx="20" fill="none" stroke="#B9B0C6" stroke-width="3"/>'
             '<path d="M18 100 L18 260" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.6"/>'
             + "".join(f'<path d="M52 {110 + j * 40} L60 {110 + j * 40}" stroke="#B9B0C6" stroke-width="2"/>' for j in range(5)))
    write("watergauge/water_gauge_back.svg", svg(72, 290, back))
    write("watergauge/water_gauge_back.svg.json", json.dumps({"sheet": "water_gauge_pack", "sheetIndex": 0, "variants": [{"name": "water_gauge_0"}]}, indent=2))
    write("watergauge/water_gauge_front.svg", svg(72, 290, front))
    write("watergauge/water_gauge_front.svg.json", json.dumps({"sheet": "water_gauge_pack", "sheetIndex": 1, "variants": [{"name": "water_gauge_1"}]}, indent=2))

def water():
    """Each topic's water in four frames of a rocking surface."""
    for i, (name, top, edge) in enumerate(TOPICS):
        variants = []
        for f in range(4):
            ph = f * math.pi / 2
            pts = " ".join(f"{x},{8 + 4 * math.sin(x / 9 + ph):.1f}" for x in range(0, 57, 4))
            variants.append({"name": f"water_{i}_{f}", "params": {"pts": pts, "bub": f"{150 - f * 30}"}})
        body = (f'<polygon points="0,200 {{{{pts}}}} 56,200" fill="{top}" stroke="{edge}" stroke-width="2"/>'
                f'<circle cx="20" cy="{{{{bub}}}}" r="4" fill="#FFFFFF" opacity="0.6"/><circle cx="38" cy="120" r="3" fill="#FFFFFF" opacity="0.5"/>')
        write(f"watergauge/water_{i}.svg", svg(56, 200, body))
        write(f"watergauge/water_{i}.svg.json", json.dumps({"sheet": f"water_pack_{i}", "variants": variants}, indent=2))

buttons()
tank()
water()
