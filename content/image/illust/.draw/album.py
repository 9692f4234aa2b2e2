"""What every heroine's chapter and ending pictures share: the portrait page, the sidecar that bakes it
as a JPG, and the gradients their skies and lamps are painted with.

Each heroine's chapters.py draws her own pictures and hands them here to be written beside its folder.
"""
import os

W, H = 720, 1280


def grad(gid, stops, vertical=True):
    x2, y2 = ("0", "1") if vertical else ("1", "0")
    s = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
    return f'<linearGradient id="{gid}" x1="0" y1="0" x2="{x2}" y2="{y2}">{s}</linearGradient>'


def glow(gid, color, op=0.9):
    return (f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{color}" stop-opacity="{op}"/>'
            f'<stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient>')


def picture(folder, name, comment, defs, body, note=None):
    """Writes `name`.svg into `folder` with `comment` at its head, and its sidecar with `note` (the comment when none)."""
    text = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
            f'<!-- {comment} -->\n{defs}\n{body}\n</svg>\n')
    with open(os.path.join(folder, name + ".svg"), "w", encoding="utf-8") as f:
        f.write(text)
    with open(os.path.join(folder, name + ".svg.json"), "w", encoding="utf-8") as f:
        f.write(f"// {note or comment}\n{{ \"format\": \"jpg\" }}\n")


def writer(script_folder, defs):
    """A picture writer for a heroine's script in `script_folder`: it writes beside that folder with `defs`."""
    def write(name, comment, body):
        picture(os.path.join(script_folder, ".."), name, comment, defs, "\n".join(body))
    return write
