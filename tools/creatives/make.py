#!/usr/bin/python3
"""Redraws the backend's house creatives. Needs librsvg2-bin and python3-pil; the results are checked in."""
import io
import os
import subprocess
import tempfile
from pathlib import Path

from PIL import Image

import beakmail
import mossbrew
from shapes import OUTLINE, swing, words

ROOT = Path(__file__).resolve().parents[2]
FONTS = ROOT / "content/Fonts"
OUT = ROOT / "src/Vyr.Backend/Content/Creatives"
VIDEO_FRAMES, FRAME_MS = 40, 60

# A layout is: drawing size, mascot (x, y, scale), title (x, y, size), button (x, y). A still adds its zoom.
WIDE = (960, 540), (270, 275, 1), (715, 205, 76), (715, 325)
TALL = (540, 960), (272, 545, .98), (270, 215, 80), (270, 850)
STILLS = {
    "icon": (((420, 420), (200, 230, .95), None, None), .6),
    "banner": (((1600, 250), (250, 135, .58), (780, 140, 104), (1290, 130)), .6),
    "square": (((640, 640), (320, 425, .88), (320, 165, 84), None), 1),
    "portrait": (TALL, 2),
    "landscape": (WIDE, 2),
}
VIDEOS = {"video-portrait": TALL, "video-landscape": WIDE}


def button(x, y):
    return f'''<g transform="translate({x} {y})"><rect x="-125" y="-38" width="250" height="80" rx="24" fill="#3b9433" {OUTLINE}/>
      <rect x="-122" y="-35" width="244" height="62" rx="21" fill="#62c84a"/>
      <rect x="-105" y="-29" width="210" height="8" rx="4" fill="#a6ea88"/>{words("Play free", 0, 12, 38)}</g>'''


def draw(product, layout, t, moving):
    (width, height), (x, y, scale), title, call = layout
    parts = [product.backdrop(width, height, t), f'<g transform="translate({x} {y}) scale({scale})">{product.mascot(t)}</g>']
    if title:
        x, y, size = title
        parts.append(words(product.TITLE, x, y + 4 * swing(t, 2), size, product.INK))
        parts.append(words(product.SLOGAN, x, y + size * .64, size * .33))
    # A video gets its button from the view that plays it.
    if call and not moving:
        parts.append(button(*call))
    return f'''<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
      <linearGradient id="sky" x2="0" y2=".75"><stop stop-color="{product.SKY[0]}"/><stop offset="1" stop-color="{product.SKY[1]}"/></linearGradient>
      <rect width="{width}" height="{height}" fill="url(#sky)"/>{"".join(parts)}</svg>'''


def render(svg, zoom):
    png = subprocess.run(["rsvg-convert", "-z", str(zoom)], input=svg.encode(), stdout=subprocess.PIPE, check=True).stdout
    return Image.open(io.BytesIO(png)).convert("RGB")


def make(product):
    for name, (layout, zoom) in STILLS.items():
        render(draw(product, layout, .03, False), zoom).save(OUT / f"{product.NAME}-{name}.webp", quality=88)
    for name, layout in VIDEOS.items():
        first, *rest = (render(draw(product, layout, i / VIDEO_FRAMES, True), 1) for i in range(VIDEO_FRAMES))
        first.save(OUT / f"{product.NAME}-{name}.webp", save_all=True, append_images=rest, duration=FRAME_MS, quality=55)


with tempfile.TemporaryDirectory() as scratch:
    fonts = Path(scratch, "fonts.conf")
    fonts.write_text(f"<fontconfig><dir>{FONTS}</dir><cachedir>{scratch}</cachedir></fontconfig>")
    os.environ["FONTCONFIG_FILE"] = str(fonts)
    make(beakmail)
    make(mossbrew)
