"""The General, the huge ginger stray of Tidehill Road, as the npc bundle's full-screen picture: sitting
as a loaf on the pavement, eyes open, watching whoever comes up the hill. He is the same cat as in
Juno's chapter pictures (one notched ear, the right), drawn with the same shape.
Run `python3 general.py` here to rewrite ../general.svg."""

import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, '..', '..', 'illust', '02', '.draw'))
from chapters import cat_loaf  # noqa: E402

# On the road's left half, near enough to fill the way; his base sits above the message window.
X, Y, SCALE = 250, 960, 1.05

svg = ('<svg xmlns="http://www.w3.org/2000/svg" width="720" height="1280" viewBox="0 0 720 1280">\n'
       '<!-- general: the General, the ginger stray of Tidehill Road, loafed on the pavement and watching -->\n'
       + cat_loaf(X, Y, SCALE, eyes_shut=False) + '\n</svg>\n')
with open(os.path.join(HERE, '..', 'general.svg'), 'w') as f:
    f.write(svg)
