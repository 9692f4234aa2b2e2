"""The doodles in the corner of a heroine's profile card, one each, drawn as if in her own pen.

Run from anywhere: python3 doodles.py. It writes graffiti_01.svg to graffiti_03.svg beside this
folder; they fill the sheet "heroineprofile" at indexes 0 to 2, in the heroines' order. The lines
wobble a little, by a fixed seed, so a doodle looks drawn by hand and comes out the same each run.

- 01, who writes love stories and sings: her grandmother's quill over an open notebook, and notes.
- 02, who is soft on cats and sweets: a round cat with a bow, a wrapped sweet and a paw print.
- 03, who loves animation and computers: a small laptop smiling, and a ball bouncing frame by frame.
"""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "..", "..", "..", "ui", ".draw"))
from style import svg, write  # noqa: E402

OUT = os.path.join(HERE, "..")
W, H = 150, 120
SHEET = "heroineprofile"


class Pen:
    """Lines in one ink that wander slightly off the ruler, and marker fills a little off their outline."""

    def __init__(self, seed, ink, wobble=1.1):
        self.rand = random.Random(seed)
        self.ink = ink
        self.wobble = wobble
        self.parts = []

    def _j(self, p, k=1.0):
        return (p[0] + self.rand.uniform(-1, 1) * self.wobble * k, p[1] + self.rand.uniform(-1, 1) * self.wobble * k)

    @staticmethod
    def _smooth(points, closed):
        # A Catmull-Rom curve through the points, written as cubic Beziers.
        pts = points + points[:3] if closed else [points[0]] + points + [points[-1]]
        d = f"M{pts[1][0]:.1f} {pts[1][1]:.1f}"
        for i in range(1, len(pts) - 2):
            p0, p1, p2, p3 = pts[i - 1], pts[i], pts[i + 1], pts[i + 2]
            c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
            c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
            d += f" C{c1[0]:.1f} {c1[1]:.1f} {c2[0]:.1f} {c2[1]:.1f} {p2[0]:.1f} {p2[1]:.1f}"
        return d + (" Z" if closed else "")

    def line(self, points, width=3.2, colour=None, k=1.0):
        d = self._smooth([self._j(p, k) for p in points], closed=False)
        self.parts.append(f'<path d="{d}" fill="none" stroke="{colour or self.ink}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>')

    def shape(self, points, fill=None, width=3.2, k=1.0, shift=(1.6, 1.4)):
        """A closed outline; its fill is laid first, offset a touch, as a marker misses the line."""
        if fill:
            under = [(x + shift[0], y + shift[1]) for x, y in points]
            self.parts.append(f'<path d="{self._smooth([self._j(p, k) for p in under], closed=True)}" fill="{fill}"/>')
        d = self._smooth([self._j(p, k) for p in points], closed=True)
        self.parts.append(f'<path d="{d}" fill="none" stroke="{self.ink}" stroke-width="{width}" stroke-linejoin="round"/>')

    def dot(self, x, y, r, colour=None):
        self.parts.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r}" fill="{colour or self.ink}"/>')

    def body(self):
        return "\n".join("  " + p for p in self.parts) + "\n"


def ellipse(cx, cy, rx, ry, n=12, turn=0.0):
    return [(cx + rx * math.cos(turn + 2 * math.pi * i / n), cy + ry * math.sin(turn + 2 * math.pi * i / n)) for i in range(n)]


def heart(cx, cy, s):
    return [(cx, cy + 7 * s), (cx - 6 * s, cy + 1 * s), (cx - 6.5 * s, cy - 4 * s), (cx - 3 * s, cy - 6.5 * s),
            (cx, cy - 3.5 * s), (cx + 3 * s, cy - 6.5 * s), (cx + 6.5 * s, cy - 4 * s), (cx + 6 * s, cy + 1 * s)]


def star(pen, cx, cy, r):
    pen.line([(cx - r, cy), (cx + r, cy)], width=2.4)
    pen.line([(cx, cy - r), (cx, cy + r)], width=2.4)


def note(pen, x, y, s=1.0, fill=None):
    """An eighth note: a tilted head, its stem and a flag."""
    pen.shape(ellipse(x, y, 5.2 * s, 3.8 * s, n=8, turn=-0.4), fill=fill, width=2.6, k=0.4, shift=(0, 0))
    pen.line([(x + 4.6 * s, y - 1.5 * s), (x + 4.8 * s, y - 22 * s)], width=2.6, k=0.4)
    pen.line([(x + 4.8 * s, y - 22 * s), (x + 10 * s, y - 17 * s), (x + 11 * s, y - 11 * s)], width=2.6, k=0.4)


def rosalind():
    ink, coral, pale = "#B8485C", "#F17F8F", "#FCD9DE"
    pen = Pen(101, ink)
    # The notebook, open, its pages curving up to the spine.
    pen.shape([(18, 70), (44, 64), (72, 72), (72, 108), (44, 100), (16, 106)], fill="#FFFFFF", shift=(0, 0))
    pen.shape([(72, 72), (100, 64), (126, 70), (128, 106), (100, 100), (72, 108)], fill="#FFFFFF", shift=(0, 0))
    pen.line([(72, 72), (72, 108)], width=2.6)
    for y in (78, 85, 92):
        pen.line([(26, y - 2), (44, y - 5), (62, y - 1)], width=1.8, colour=coral, k=0.5)
    pen.line([(82, 76), (100, 72), (118, 76)], width=1.8, colour=coral, k=0.5)
    pen.line([(82, 83), (96, 80), (106, 82)], width=1.8, colour=coral, k=0.5)
    pen.shape(heart(112, 90, 0.9), fill=coral, width=2.2, k=0.3, shift=(0.8, 0.8))
    # The quill, laid across, its coral tip on the right-hand page.
    spine = [(60, 10), (74, 26), (88, 44), (100, 62)]
    pen.shape([(60, 10), (50, 22), (54, 36), (70, 48), (88, 52), (84, 38), (74, 22)], fill=pale)
    pen.line(spine, width=2.6)
    for t in (0.25, 0.45, 0.65):
        x, y = 60 + 28 * t, 10 + 38 * t
        pen.line([(x, y), (x - 8, y + 4)], width=1.8, k=0.4)
    pen.shape([(97, 58), (104, 62), (101, 70), (95, 65)], fill=coral, width=2.4, k=0.3, shift=(0.5, 0.5))
    # Two notes drift up from the page, for the choir.
    note(pen, 118, 40, 0.9, fill=coral)
    note(pen, 134, 24, 0.7, fill=coral)
    star(pen, 24, 30, 5)
    pen.dot(36, 46, 2.2, coral)
    return pen.body()


def juno():
    ink, lilac, pale, blush = "#564A96", "#7C6FBC", "#E4DFF6", "#F6B8C4"
    pen = Pen(202, ink)
    # A round cat: head, two ears, eyes shut in a smile, whiskers, a bow on one ear.
    pen.shape([(20, 48), (24, 18), (42, 34)], fill=pale, k=0.7)
    pen.shape([(70, 34), (88, 18), (92, 48)], fill=pale, k=0.7)
    pen.shape(ellipse(56, 62, 40, 34, n=14), fill=pale)
    pen.line([(38, 56), (42, 52), (46, 56)], width=2.8, k=0.3)
    pen.line([(66, 56), (70, 52), (74, 56)], width=2.8, k=0.3)
    pen.shape([(53, 64), (59, 64), (56, 68)], fill=ink, width=2, k=0.2, shift=(0, 0))
    pen.line([(56, 68), (52, 73), (48, 71)], width=2.4, k=0.3)
    pen.line([(56, 68), (60, 73), (64, 71)], width=2.4, k=0.3)
    for y, dy in ((62, -3), (68, 1)):
        pen.line([(30, y), (14, y + dy)], width=1.8, k=0.4)
        pen.line([(82, y), (98, y + dy)], width=1.8, k=0.4)
    pen.dot(38, 66, 4.2, blush)
    pen.dot(74, 66, 4.2, blush)
    pen.shape([(78, 26), (70, 18), (70, 32)], fill=lilac, width=2.4, k=0.4)
    pen.shape([(78, 26), (88, 16), (90, 30)], fill=lilac, width=2.4, k=0.4)
    pen.dot(79, 25, 2.6)
    # A sweet in its twisted wrapper, and a paw print beside it.
    pen.shape(ellipse(122, 40, 11, 8, n=10), fill=lilac)
    pen.shape([(111, 40), (102, 32), (103, 48)], fill=pale, width=2.4, k=0.4)
    pen.shape([(133, 40), (142, 32), (141, 48)], fill=pale, width=2.4, k=0.4)
    pen.line([(117, 35), (120, 44)], width=1.8, colour="#FFFFFF", k=0.2)
    pen.line([(124, 35), (127, 44)], width=1.8, colour="#FFFFFF", k=0.2)
    pen.shape(ellipse(124, 94, 9, 7, n=9), fill=lilac, width=2.4)
    for dx, dy in ((-12, -9), (-4.5, -15), (4.5, -15), (12, -9)):
        pen.shape(ellipse(124 + dx, 94 + dy, 3, 3.4, n=7), fill=lilac, width=1.8, k=0.2, shift=(0.6, 0.6))
    star(pen, 143, 68, 4.5)
    return pen.body()


def ottilie():
    ink, tan, pale, screen = "#8A5E3C", "#CE9C76", "#F4E2D2", "#DDF1F7"
    pen = Pen(303, ink)
    # A small laptop: the lid with its screen smiling, and the keyboard below.
    pen.shape([(14, 22), (78, 18), (80, 70), (16, 72)], fill=pale, k=0.8)
    pen.shape([(22, 28), (72, 26), (73, 63), (23, 64)], fill=screen, width=2.4, k=0.6, shift=(0, 0))
    pen.dot(39, 41, 2.8)
    pen.dot(56, 40, 2.8)
    pen.line([(38, 50), (47, 56), (57, 49)], width=2.6, k=0.3)
    pen.shape([(16, 72), (80, 70), (94, 88), (6, 92)], fill=tan, k=0.8)
    for y in (78, 84):
        pen.line([(18, y + 1), (50, y), (84, y - 1)], width=1.6, colour="#FFFFFF", k=0.4)
    pen.line([(38, 89), (62, 88)], width=2, k=0.3)
    # A ball bounces beside it, three frames of it: rising, at the top, squashed on the floor.
    pen.line([(104, 106), (109, 66), (119, 40), (130, 66), (136, 100)], width=1.6, colour=tan, k=0.3)
    pen.shape(ellipse(108, 76, 6.5, 6.5, n=9), fill=tan, width=2.4, k=0.3)
    pen.shape(ellipse(118, 34, 7, 7, n=9), fill=tan, width=2.4, k=0.3)
    pen.shape(ellipse(137, 102, 9, 5, n=9), fill=tan, width=2.4, k=0.3)
    pen.line([(102, 108), (148, 108)], width=2.2, k=0.4)
    for x in (110, 119, 128):
        pen.line([(x, 20), (x + 1, 13)], width=1.8, colour=tan, k=0.2)
    star(pen, 142, 52, 4.5)
    pen.dot(92, 24, 2.2, tan)
    return pen.body()


def main():
    for index, (hid, draw) in enumerate((("01", rosalind), ("02", juno), ("03", ottilie))):
        write(os.path.join(OUT, f"graffiti_{hid}.svg"), svg(W, H, draw()), {"sheet": SHEET, "sheetIndex": index})


if __name__ == "__main__":
    main()
