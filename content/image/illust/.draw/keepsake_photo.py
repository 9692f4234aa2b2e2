"""Lays a photograph of her on the desk in the epilogue's last picture (i102): the next spring, her
keepsake and her letter on your desk, and among them the photo of the two of you on graduation day,
so the picture that closes her epilogue shows her face as every other one does.

Run from anywhere: python3 content/image/illust/.draw/keepsake_photo.py. It rewrites the photo in
01, 02 and 03's i102.svg and leaves the rest of each picture as drawn; rerunning changes nothing.
"""
import os
import re
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import heroine as h  # noqa: E402

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
START, END = '<g id="photo">', '</g><!-- photo -->'
# How each of them smiles for a camera: Rosalind composed, Juno with a grin, Otti a little shy.
POSE = {"01": dict(mouth="smile", turn=-0.15, brows=(2, 2)),
        "02": dict(mouth="grin", turn=0.1, brows=(6, 4)),
        "03": dict(mouth="smile", turn=0.2, brows=(0, 3), eyes="open", top="blazer")}
SKY = {"01": "#F6C9A8", "02": "#BFE0F6", "03": "#D9CCEE"}


def photo(who):
    """A print lying a little askew at the lower left: white border, her head and shoulders on a sky."""
    figure = h.figure(who, 80, 92, 0.5, **POSE[who])
    return (f'{START}<g transform="translate(40 1066) rotate(-7)">'
            '<rect x="4" y="8" width="168" height="196" rx="4" fill="#4A3F55" opacity="0.18"/>'
            '<rect x="0" y="0" width="168" height="196" rx="4" fill="#FFFDF7" stroke="#C9BCA8" stroke-width="3"/>'
            f'<clipPath id="photo_{who}"><rect x="12" y="12" width="144" height="144"/></clipPath>'
            f'<g clip-path="url(#photo_{who})"><rect x="12" y="12" width="144" height="144" fill="{SKY[who]}"/>'
            f'<g transform="translate(4 0)">{figure}</g></g>'
            '<rect x="12" y="12" width="144" height="144" fill="none" stroke="#D9CEBC" stroke-width="2"/>'
            '<path d="M 34 178 Q 84 170 134 178" stroke="#8C7A9A" stroke-width="3" fill="none" stroke-linecap="round"/>'
            f'</g>{END}')


def main():
    for who in ("01", "02", "03"):
        path = os.path.join(ROOT, who, "i102.svg")
        svg = open(path).read()
        svg = re.sub(re.escape(START) + ".*?" + re.escape(END) + "\n?", "", svg, flags=re.S)
        for grad in re.findall(r'<linearGradient id="(?:iris|mane)_%s".*?</linearGradient>' % who, h.gradients()):
            gid = re.search(r'id="([^"]+)"', grad).group(1)
            if f'id="{gid}"' not in svg:
                svg = svg.replace("</defs>", grad + "</defs>", 1)
        anchor = '<g opacity="0.22">'
        assert svg.count(anchor) == 1, path
        svg = svg.replace(anchor, photo(who) + "\n" + anchor)
        open(path, "w").write(svg)


if __name__ == "__main__":
    main()
