"""Panels, controls, gauges, chips, dots, digit sheets and the message window."""
from style import *

UI = os.path.join(os.path.dirname(__file__), "..")
COMMON = os.path.join(UI, "..", "image", "common")
CREAM = f'''<linearGradient id="cream" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="{CREAM_TOP}"/><stop offset="1" stop-color="{CREAM_BOTTOM}"/></linearGradient>'''


def frame(w, h, r, x=8, y=6, bottom=12, fill="url(#cream)", edge=CREAM_EDGE, extra="", shadow=0.2):
    fw, fh = w - 2 * x, h - y - bottom
    return (f'  <rect x="{x}" y="{y + 5}" width="{fw}" height="{fh}" rx="{r}" fill="{INK}" opacity="{shadow}" filter="url(#soft)"/>\n'
            f'  <rect x="{x}" y="{y}" width="{fw}" height="{fh}" rx="{r}" fill="{fill}" stroke="{edge}" stroke-width="2.5"/>\n'
            f'  <rect x="{x + 4}" y="{y + 3}" width="{fw - 8}" height="{fh - 7}" rx="{r - 3}" fill="none" stroke="#FFFFFF" stroke-opacity="0.8" stroke-width="2"/>\n'
            + extra)


def nine(path, w, h, body, border, defs=CREAM, note="", variants=None):
    side = {"border": border}
    if variants:
        side["variants"] = variants
    write(path, ("<!-- " + note + " -->\n" if note else "") + svg(w, h, body, defs), side)


def main():
    p = os.path.join(UI, "panel")
    nine(os.path.join(p, "dialog_frame.svg"), 160, 160, frame(160, 160, 30),
         {"left": 48, "right": 48, "top": 44, "bottom": 52}, note="The dialog body: cream, round corners, soft shadow.")
    band = (f'  <path d="M8 40 C8 23 21 6 38 6 H122 C139 6 152 23 152 40 V74 H8 Z" fill="url(#band)"/>\n'
            f'  <path d="M8 74 H152" stroke="#D45A6B" stroke-width="2.5"/>\n'
            f'  <path d="M32 16 H128" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.35"/>\n')
    titled = (f'  <rect x="8" y="11" width="144" height="177" rx="30" fill="{INK}" opacity="0.2" filter="url(#soft)"/>\n'
              f'  <rect x="8" y="6" width="144" height="177" rx="30" fill="url(#cream)"/>\n' + band +
              f'  <rect x="8" y="6" width="144" height="177" rx="30" fill="none" stroke="{CREAM_EDGE}" stroke-width="2.5"/>\n')
    nine(os.path.join(p, "dialog_frame_title.svg"), 160, 200, titled,
         {"left": 48, "right": 48, "top": 80, "bottom": 52},
         defs=CREAM + '<linearGradient id="band" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FF9E8E"/><stop offset="1" stop-color="#F47A78"/></linearGradient>',
         note="Dialog with a coral title band 68 high; the title is the game's text, white on the band.")
    card = (f'  <rect x="4" y="4" width="88" height="88" rx="18" fill="#F7E7CC" stroke="#E2C9A6" stroke-width="2"/>\n'
            f'  <path d="M10 8 H86" stroke="#E9D6B8" stroke-width="3" stroke-linecap="round"/>\n')
    nine(os.path.join(p, "card.svg"), 96, 96, card, {"left": 24, "right": 24, "top": 24, "bottom": 24},
         note="A card set into a panel: one step darker, sunk rather than raised.")
    row = lambda: (f'  <rect x="4" y="6" width="112" height="72" rx="18" fill="{INK}" opacity="0.14" filter="url(#soft)"/>\n'
                   f'  <rect x="4" y="3" width="112" height="72" rx="18" fill="{{{{fill}}}}" stroke="{{{{edge}}}}" stroke-width="2"/>\n'
                   f'  <rect x="10" y="7" width="100" height="12" rx="6" fill="#FFFFFF" opacity="0.5"/>\n')
    nine(os.path.join(p, "list_row.svg"), 120, 84, row(), {"left": 28, "right": 28, "top": 28, "bottom": 28},
         variants=[{"name": "list_row", "params": {"fill": "#FFFDF8", "edge": "#E2C9A6"}},
                   {"name": "list_row_pressed", "params": {"fill": "#FCE3DA", "edge": "#E9A79C"}},
                   {"name": "list_row_selected", "params": {"fill": "#E4F3FB", "edge": "#8EC3E4"}}])
    bubble = frame(120, 108, 28, x=6, y=4, bottom=10, fill="#FFFFFF", edge="#D8C3A5")
    nine(os.path.join(p, "bubble.svg"), 120, 108, bubble, {"left": 36, "right": 36, "top": 34, "bottom": 40},
         note="Tooltip and speech bubble body; the tail is its own picture, placed under the edge it points from.")
    tail = ('  <path d="M2 0 H38 L22 24 C21 26 19 26 18 24 Z" fill="#FFFFFF"/>\n'
            '  <path d="M2 1 L18 24 C19 26 21 26 22 24 L38 1" fill="none" stroke="#D8C3A5" stroke-width="2.5" stroke-linejoin="round"/>\n')
    write(os.path.join(p, "bubble_tail.svg"), svg(40, 28, tail), None)
    nine(os.path.join(p, "dim.svg"), 16, 16, f'  <rect width="16" height="16" fill="{INK}" opacity="0.6"/>\n',
         {"left": 4, "right": 4, "top": 4, "bottom": 4}, note="Screen dim behind dialogs: ink, not black.")

    # Shared-bundle pictures that screens load by name.
    nine(os.path.join(COMMON, "ninepatch_round_rect.svg"), 64, 64,
         f'  <rect x="2" y="2" width="60" height="60" rx="18" fill="#FFFFFF" stroke="#E2C9A6" stroke-width="2.5"/>\n',
         {"left": 22, "right": 22, "top": 22, "bottom": 22}, note="White rounded box, tinted by the screens that stretch it.")
    # The veil over a finished or locked map spot: the spot's round badge (a disc 135 across in its
    # 160 box) at the same proportion, so stretched to the icon's size it covers the badge and no more.
    write(os.path.join(COMMON, "map_icon_dim.svg"), svg(80, 80, '  <circle cx="40" cy="40" r="33.5" fill="#FFFFFF"/>\n'), None)
    write(os.path.join(COMMON, "dim_half.svg"), svg(16, 16, f'  <rect width="16" height="16" fill="{INK}" opacity="0.5"/>\n'), None)
    grad = ('<linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#4A3F55" stop-opacity="0"/>'
            '<stop offset="0.55" stop-color="#4A3F55" stop-opacity="0.35"/><stop offset="1" stop-color="#4A3F55" stop-opacity="0.8"/></linearGradient>')
    write(os.path.join(COMMON, "gradient_full.svg"), svg(90, 160, '  <rect width="90" height="160" fill="url(#g)"/>\n', grad),
          {"border": {"left": 0, "right": 0, "top": 0, "bottom": 0}})
    for name, col, edge in [("dot_gray", "#CFC6D4", "#B3A9BB"), ("dot_blue", "#6DB5E2", "#4A8DBE"), ("dot_white", "#FFFFFF", "#D8C3A5")]:
        write(os.path.join(COMMON, f"{name}.svg"),
              svg(20, 20, f'  <circle cx="10" cy="10" r="7.5" fill="{col}" stroke="{edge}" stroke-width="2"/>\n'
                          f'  <circle cx="8" cy="7.5" r="2.2" fill="#FFFFFF" opacity="0.7"/>\n'), None)
    new = (f'  <rect x="3" y="5" width="66" height="32" rx="16" fill="{INK}" opacity="0.25" filter="url(#soft)"/>\n'
           f'  <rect x="3" y="3" width="66" height="32" rx="16" fill="#F0485E" stroke="#FFFFFF" stroke-width="3"/>\n'
           f'  <text x="36" y="26.5" text-anchor="middle" font-family="Inter" font-weight="900" font-size="20" fill="#FFFFFF">NEW</text>\n')
    write(os.path.join(COMMON, "new_icon.svg"), svg(72, 40, new), None)
    notice = (f'  <circle cx="18" cy="19" r="14" fill="{INK}" opacity="0.25" filter="url(#soft)"/>\n'
              f'  <circle cx="18" cy="17" r="14" fill="#F0485E" stroke="#FFFFFF" stroke-width="3"/>\n'
              f'  <path d="M18 9.5 V18.5" stroke="#FFFFFF" stroke-width="4.5" stroke-linecap="round"/><circle cx="18" cy="24.5" r="2.6" fill="#FFFFFF"/>\n')
    write(os.path.join(COMMON, "notice_icon.svg"), svg(36, 36, notice), None)
    x2 = (f'  <rect x="3" y="5" width="74" height="42" rx="14" fill="{INK}" opacity="0.25" filter="url(#soft)"/>\n'
          f'  <rect x="3" y="3" width="74" height="42" rx="14" fill="#FFD35C" stroke="#C98A1E" stroke-width="3"/>\n'
          f'  <text x="40" y="35" text-anchor="middle" font-family="Inter" font-weight="900" font-size="30" fill="none" stroke="#C98A1E" stroke-width="5" stroke-linejoin="round">×2</text>\n'
          f'  <text x="40" y="35" text-anchor="middle" font-family="Inter" font-weight="900" font-size="30" fill="#FFFFFF">×2</text>\n')
    write(os.path.join(COMMON, "x2.svg"), svg(80, 50, x2), None)

    b = os.path.join(UI, "badge")
    dot = (f'  <circle cx="12" cy="12" r="9" fill="#F0485E" stroke="#FFFFFF" stroke-width="3"/>\n'
           f'  <circle cx="9.5" cy="9" r="2.5" fill="#FFFFFF" opacity="0.6"/>\n')
    write(os.path.join(b, "red_dot.svg"), svg(24, 24, dot), None)
    heart = ("M20 33 C9 25 4 19 4 12.5 C4 7.5 8 4 12.5 4 C16 4 18.6 6 20 8.6 "
             "C21.4 6 24 4 27.5 4 C32 4 36 7.5 36 12.5 C36 19 31 25 20 33 Z")
    date = (f'  <path d="{heart}" transform="translate(0 2.5)" fill="{INK}" opacity="0.25" filter="url(#soft)"/>\n'
            f'  <path d="{heart}" fill="#F0485E" stroke="#FFFFFF" stroke-width="3" stroke-linejoin="round"/>\n'
            f'  <path d="M10 10.5 C11 8.5 13 8 14.5 8.4" fill="none" stroke="#FFFFFF" stroke-width="2.6" stroke-linecap="round" opacity="0.7"/>\n')
    write(os.path.join(b, "date_heart.svg"), svg(40, 38, date), None)
    count = (f'  <rect x="2" y="2" width="36" height="32" rx="16" fill="#F0485E" stroke="#FFFFFF" stroke-width="3"/>\n')
    nine(os.path.join(b, "count_bubble.svg"), 40, 36, count, {"left": 18, "right": 18, "top": 16, "bottom": 16},
         note="Count bubble: the game writes the number (white, 20 px bold) on top; stretches for two or three digits.")

    c = os.path.join(UI, "control")
    tab = (f'  <path d="M4 56 V22 C4 11 11 4 22 4 H98 C109 4 116 11 116 22 V56 Z" fill="{{{{fill}}}}" stroke="{{{{edge}}}}" stroke-width="2.5"/>\n'
           f'  <path d="M16 10 H104" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="{{{{shine}}}}"/>\n')
    nine(os.path.join(c, "tab.svg"), 120, 56, tab, {"left": 28, "right": 28, "top": 24, "bottom": 8},
         note="Tabs sit on the top edge of a panel; the selected one takes the panel's cream, the others coral-light.",
         variants=[{"name": "tab_selected", "params": {"fill": CREAM_TOP, "edge": CREAM_EDGE, "shine": "0.8"}},
                   {"name": "tab_unselected", "params": {"fill": "#F6C7BE", "edge": "#E39E92", "shine": "0.4"}}])
    tog = (f'  <rect x="3" y="5" width="82" height="42" rx="21" fill="{{{{track}}}}" stroke="{{{{edge}}}}" stroke-width="2.5"/>\n'
           f'  <text x="{{{{wx}}}}" y="33" text-anchor="middle" font-family="Inter" font-weight="800" font-size="18" fill="#FFFFFF">{{{{word}}}}</text>\n'
           f'  <circle cx="{{{{kx}}}}" cy="28" r="16" fill="{INK}" opacity="0.2" filter="url(#soft)"/>\n'
           f'  <circle cx="{{{{kx}}}}" cy="26" r="16" fill="#FFFFFF" stroke="{{{{edge}}}}" stroke-width="2"/>\n')
    write(os.path.join(c, "toggle.svg"), svg(88, 52, tog),
          {"variants": [{"name": "toggle_on", "params": {"track": "#6DB5E2", "edge": "#4A8DBE", "kx": "63", "wx": "30", "word": "ON"}},
                        {"name": "toggle_off", "params": {"track": "#B3A9BB", "edge": "#958BA1", "kx": "25", "wx": "59", "word": "OFF"}},
                        {"name": "toggle_disabled", "params": {"track": "#E3DDE6", "edge": "#C8BFCD", "kx": "25", "wx": "59", "word": "OFF"}}]})
    chk = (f'  <rect x="4" y="4" width="36" height="36" rx="10" fill="{{{{fill}}}}" stroke="{{{{edge}}}}" stroke-width="3"/>\n'
           f'  <path d="M12 22 L19.5 29.5 L32 14" fill="none" stroke="#FFFFFF" stroke-width="5.5" stroke-linecap="round" stroke-linejoin="round" opacity="{{{{tick}}}}"/>\n')
    write(os.path.join(c, "checkbox.svg"), svg(44, 44, chk),
          {"variants": [{"name": "checkbox_on", "params": {"fill": "#F47A78", "edge": "#D45A6B", "tick": "1"}},
                        {"name": "checkbox_off", "params": {"fill": "#FFFFFF", "edge": "#B3A9BB", "tick": "0"}},
                        {"name": "checkbox_disabled", "params": {"fill": "#EAE5EC", "edge": "#C8BFCD", "tick": "0"}}]})
    rad = (f'  <circle cx="22" cy="22" r="17" fill="#FFFFFF" stroke="{{{{edge}}}}" stroke-width="3"/>\n'
           f'  <circle cx="22" cy="22" r="9" fill="{{{{dot}}}}"/>\n')
    write(os.path.join(c, "radio.svg"), svg(44, 44, rad),
          {"variants": [{"name": "radio_on", "params": {"edge": "#4A8DBE", "dot": "#6DB5E2"}},
                        {"name": "radio_off", "params": {"edge": "#B3A9BB", "dot": "#FFFFFF"}},
                        {"name": "radio_disabled", "params": {"edge": "#C8BFCD", "dot": "#EAE5EC"}}]})
    days = [("mon", "Mon"), ("tue", "Tue"), ("wed", "Wed"), ("thu", "Thu"), ("fri", "Fri"), ("sat", "Sat"), ("sun", "Sun")]
    chip = (f'  <rect x="2" y="2" width="68" height="36" rx="18" fill="{{{{fill}}}}" stroke="{{{{edge}}}}" stroke-width="2.5"/>\n'
            f'  <text x="36" y="27.5" text-anchor="middle" font-family="Inter" font-weight="800" font-size="20" fill="{{{{ink}}}}">{{{{word}}}}</text>\n')
    vs = []
    for key, word in days:
        fill, edge, ink = {"sat": ("#6DB5E2", "#4A8DBE", "#FFFFFF"), "sun": ("#F47A78", "#D45A6B", "#FFFFFF")}.get(
            key, ("#FFFDF8", "#D2B48C", INK))
        vs.append({"name": f"weekday_{key}", "params": {"fill": fill, "edge": edge, "ink": ink, "word": word}})
    write(os.path.join(UI, "icon", "weekday.svg"), svg(72, 40, chip), {"variants": vs, "sheet": "weekdays"})

    # Gauges: one frame, a fill per colour; both stretch, so one pair serves every length.
    g = os.path.join(UI, "gauge")
    bar = (f'  <rect x="2" y="2" width="116" height="28" rx="14" fill="#F1E3CC" stroke="{INK_SOFT}" stroke-width="2.5"/>\n'
           f'  <path d="M12 8 H108" stroke="#E2CFB2" stroke-width="3" stroke-linecap="round"/>\n')
    nine(os.path.join(g, "bar_frame.svg"), 120, 32, bar, {"left": 16, "right": 16, "top": 0, "bottom": 0},
         note="Gauge frame; the fill sits 4 px inside it.")
    fill = (f'  <rect x="0" y="0" width="112" height="24" rx="12" fill="url(#face)"/>\n'
            f'  <rect x="8" y="3" width="96" height="7" rx="3.5" fill="#FFFFFF" opacity="0.45"/>\n')
    fills = [("01", "#F8A6B1", "#F17F8F"), ("02", "#A79BDA", "#7C6FBC"), ("03", "#E3BC9C", "#CE9C76"),
             ("coral", "#FFA494", "#F47A78"), ("sky", "#A9DEF8", "#6DB5E2"), ("gold", "#FFE28E", "#F5B942")]
    write(os.path.join(g, "bar_fill.svg"), svg(112, 24, fill, FACE_GRAD),
          {"border": {"left": 12, "right": 12, "top": 0, "bottom": 0},
           "variants": [{"name": f"bar_fill_{n}", "params": {"top": t, "bottom": bt}} for n, t, bt in fills]})
    ring = (f'  <circle cx="60" cy="60" r="50" fill="none" stroke="{INK}" stroke-width="22" opacity="0.12" filter="url(#soft)"/>\n'
            f'  <circle cx="60" cy="58" r="48" fill="none" stroke="#F1E3CC" stroke-width="18"/>\n'
            f'  <circle cx="60" cy="58" r="58" fill="none" stroke="{INK_SOFT}" stroke-width="2.5"/>\n'
            f'  <circle cx="60" cy="58" r="38" fill="#FFFDF8" stroke="{INK_SOFT}" stroke-width="2.5"/>\n')
    write(os.path.join(g, "ring_frame.svg"), svg(120, 120, ring), None)
    ringfill = '  <circle cx="60" cy="58" r="48" fill="none" stroke="{{col}}" stroke-width="14"/>\n'
    write(os.path.join(g, "ring_fill.svg"), svg(120, 120, ringfill),
          {"variants": [{"name": f"ring_fill_{n}", "params": {"col": bt}} for n, t, bt in fills]})

    # The message window of events: deep plum glass, dark enough that every speaker's colour (the heroines'
    # coral, lilac and tan) reads on it, as well as the white message and the gold names.
    m = os.path.join(UI, "..", "image", "module")
    talk = ('  <rect x="6" y="10" width="674" height="220" rx="34" fill="#16121C" opacity="0.35" filter="url(#soft)"/>\n'
            '  <rect x="6" y="4" width="674" height="222" rx="34" fill="url(#glass)" stroke="#FFF4E0" stroke-width="4"/>\n'
            '  <rect x="14" y="12" width="658" height="206" rx="27" fill="none" stroke="#F17F8F" stroke-opacity="0.45" stroke-width="2"/>\n'
            '  <path d="M40 22 H646" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.10"/>')
    glass = ('<!-- Deep plum glass: dark enough that every speaker\'s colour (the heroines\' coral, lilac and tan) reads on it. -->\n'
             '    <linearGradient id="glass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2E2639" stop-opacity="0.96"/>'
             '<stop offset="1" stop-color="#1D1825" stop-opacity="0.97"/></linearGradient>')
    write(os.path.join(m, "talk_box_bg.svg"), svg(686, 234, talk, glass), {"sheet": "script_window", "sheetIndex": 0})
    tagsvg = ('  <!-- The plate sits low in its picture: the name is set 9 pixels below the picture\'s centre. -->\n'
              '  <rect x="6" y="20" width="228" height="42" rx="21" fill="#16121C" opacity="0.3" filter="url(#soft)"/>\n'
              '  <rect x="6" y="17" width="228" height="44" rx="22" fill="#2E2639" stroke="#FFF4E0" stroke-width="3.5"/>\n'
              '  <path d="M198 34 C198 29.5 204.5 28.5 205.5 33 C206.5 28.5 213 29.5 213 34 C213 38.5 205.5 43.5 205.5 43.5 '
              'C205.5 43.5 198 38.5 198 34 Z" fill="#F17F8F"/>')
    # The plate has no gradients of its own, so its defs hold the shadow filter alone.
    write(os.path.join(m, "talk_box_tag.svg"), svg(240, 64, tagsvg).replace("\n    \n  </defs>", "\n  </defs>"),
          {"sheet": "script_window", "sheetIndex": 1, "border": {"left": 32, "right": 48, "top": 0, "bottom": 0}})
    cur = ('  <path d="M4 6 H28 L16 22 Z" fill="#FFF4E0" stroke="#F17F8F" stroke-width="2.5" stroke-linejoin="round"/>\n')
    write(os.path.join(m, "talk_box_cursor.svg"), svg(32, 28, cur), {"sheet": "script_window", "sheetIndex": 2})


if __name__ == "__main__":
    main()
