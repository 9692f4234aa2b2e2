"""The heroines' photos in the messenger, cut from their own puppets at four moods.

The photos are the puppets themselves, so they are rendered, not drawn: bake, then render the faces
and cut them here (Debian's python3-pil):

    ./dev sheet heroines --bundles out/bundles --cell 640 --out /tmp/faces \
        --only "model01 joy1,model01 happy2,model01 serious1,model01 sad1,model02 joy1,model02 happy2,model02 serious1,model02 sad1,model03 joy1,model03 happy2,model03 serious1,model03 sad1"
    /usr/bin/python3 photos.py /tmp/faces/heroines-01.png

Suffix by condition of feeling: _1 beaming (joy1), _2 at ease (happy2), _3 cool (serious1), _4 hurt (sad1).
"""
import os
import sys

from PIL import Image, ImageDraw

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, '..')
CELL, STEP, MARGIN, ROW = 640, 652, 12, 680
SIZE = 200  # twice the photo's design size of 100

# The sheet sorts its labels: per model happy2, joy1, sad1, serious1.
ORDER = [(m, e) for m in ('a', 'b', 'c') for e in ('happy2', 'joy1', 'sad1', 'serious1')]
SUFFIX = {'joy1': '_1', 'happy2': '_2', 'serious1': '_3', 'sad1': '_4'}
TINT = {'a': ((255, 232, 234), (241, 127, 143)), 'b': ((232, 228, 248), (124, 111, 188)), 'c': ((248, 236, 224), (206, 156, 118))}


def cut(sheet, index):
    x0, y0 = MARGIN + (index % 6) * STEP, MARGIN + (index // 6) * ROW
    cell = sheet.crop((x0, y0, x0 + CELL, y0 + CELL))
    box = Image.eval(cell.convert('L'), lambda v: 255 if v < 250 else 0).getbbox()
    left, top, right, bottom = box
    side = int((bottom - top) * 1.08)
    cx = (left + right) // 2
    return cell.crop((cx - side // 2, top - side // 20, cx + side // 2, top - side // 20 + side))


def photo(face, tint):
    light, deep = tint
    back = Image.new('RGB', (SIZE, SIZE), light)
    draw = ImageDraw.Draw(back)
    for y in range(SIZE):
        f = y / SIZE
        draw.line([(0, y), (SIZE, y)], fill=tuple(int(light[i] + (deep[i] - light[i]) * f * 0.45) for i in range(3)))
    face = face.convert('RGBA').resize((SIZE - 12, SIZE - 12), Image.LANCZOS)
    # The render's white stage becomes see-through, so her colour shows behind her.
    face.putdata([(r, g, b, 0) if r > 249 and g > 249 and b > 249 else (r, g, b, a) for r, g, b, a in face.getdata()])
    back.paste(face, (6, 10), face)
    mask = Image.new('L', (SIZE, SIZE), 0)
    ImageDraw.Draw(mask).rounded_rectangle((0, 0, SIZE - 1, SIZE - 1), radius=36, fill=255)
    out = Image.new('RGBA', (SIZE, SIZE), (0, 0, 0, 0))
    out.paste(back, (0, 0), mask)
    ImageDraw.Draw(out).rounded_rectangle((1, 1, SIZE - 2, SIZE - 2), radius=36, outline=deep + (255,), width=4)
    return out


sheet = Image.open(sys.argv[1]).convert('RGB')
for i, (model, expression) in enumerate(ORDER):
    photo(cut(sheet, i), TINT[model]).save(os.path.join(OUT, f'phone_photo_{model}{SUFFIX[expression]}.png'))
