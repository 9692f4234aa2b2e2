"""What every heroine's chapter pictures share: the portrait page, and the sidecar that bakes it as a JPG.

Each heroine's chapters.py draws her own pictures and hands them here to be written beside its folder.
"""
import os

W, H = 720, 1280


def picture(folder, name, comment, defs, body, note=None):
    """Writes `name`.svg into `folder` with `comment` at its head, and its sidecar with `note` (the comment when none)."""
    text = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">\n'
            f'<!-- {comment} -->\n{defs}\n{body}\n</svg>\n')
    with open(os.path.join(folder, name + ".svg"), "w", encoding="utf-8") as f:
        f.write(text)
    with open(os.path.join(folder, name + ".svg.json"), "w", encoding="utf-8") as f:
        f.write(f"// {note or comment}\n{{ \"format\": \"jpg\" }}\n")
