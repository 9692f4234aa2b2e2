"""Digit sheets: index n draws the digit n. Each sheet's name carries its tile size."""
from style import *

UI = os.path.join(os.path.dirname(__file__), "..")
COMMON = os.path.join(UI, "..", "image", "common")


def digits(path, w, h, fill, rim, prefix, rimw=None, note=""):
    size = h * 0.84
    rimw = rimw or max(3, h * 0.11)
    grad = (f'<linearGradient id="ink" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{fill[0]}"/>'
            f'<stop offset="1" stop-color="{fill[1]}"/></linearGradient>')
    t = f'x="{w / 2}" y="{h * 0.82:.1f}" text-anchor="middle" font-family="Inter" font-weight="800" font-size="{size:.1f}"'
    body = (f'  <text {t} fill="none" stroke="{rim}" stroke-width="{rimw:.1f}" stroke-linejoin="round">{{{{digit}}}}</text>\n'
            f'  <text {t} fill="url(#ink)">{{{{digit}}}}</text>')
    name = os.path.basename(path)[:-4]
    side = {"sheet": name, "variants": [{"name": f"{prefix}{i}", "params": {"digit": str(i)}} for i in range(10)]}
    write(path, ("<!-- " + note + " -->\n" if note else "") + svg(w, h, body, grad), side)


INKS = ("#5E5270", INK)
WHITE = ("#FFFFFF", "#F3ECF6")
RED = ("#FF6E82", "#E23C57")


def main():
    digits(os.path.join(COMMON, "number_pack_tile_size_51x51.svg"), 51, 51, INKS, "#FFF6E6", "n51_", note="Status panel date.")
    digits(os.path.join(COMMON, "number_pack_tile_size_59x58.svg"), 59, 58, INKS, "#FFF6E6", "n59_", note="Status panel clock.")
    digits(os.path.join(COMMON, "number_pack_tile_size_30x34.svg"), 30, 34, INKS, "#FFF6E6", "n30_")
    digits(os.path.join(COMMON, "number_pack_tile_size_52x60.svg"), 52, 60, WHITE, INK, "n52_", note="White on pictures.")
    digits(os.path.join(COMMON, "number_pack_tile_size_68x81.svg"), 68, 81, WHITE, "#D45A6B", "n68_")
    digits(os.path.join(COMMON, "number_red_pack_tile_size_68x81.svg"), 68, 81, RED, "#FFFFFF", "r68_")
    digits(os.path.join(UI, "digits_small.svg"), 24, 34, INKS, "#FFF6E6", "digit_small_", note="Counts on badges and rows.")
    digits(os.path.join(UI, "digits_outline.svg"), 40, 56, WHITE, INK, "digit_outline_", rimw=7,
           note="White with an ink outline, for numbers over pictures.")


if __name__ == "__main__":
    main()
