#!/usr/bin/env python3
"""Draws the game's icon, a yellow taxi on a night-blue tile, at every size the desktop asks for.

Writes content/icons/taxi-shift-<size>.png (the window uses the small ones, the release installs all
of them as hicolor icons). Plain Python: each shape is a distance function, so every size is drawn
sharp with smooth edges rather than shrunk from a big picture.
Run from the repository root: python3 tools/make_icons.py
"""
import math
import os
import struct
import zlib

SIZES = (16, 22, 24, 32, 48, 64, 128, 256, 512)
UNIT = 512.0  # the drawing below is laid out on a 512 x 512 tile

NAVY_TOP, NAVY_BOTTOM = (28, 40, 78), (62, 84, 146)
YELLOW, DARK, GLASS = (255, 198, 41), (34, 34, 38), (46, 66, 100)
HUB, LIGHT, SIGN = (176, 176, 184), (255, 248, 196), (250, 250, 240)


def box(px, py, x0, y0, x1, y1, r):
    """Signed distance from a point to a rounded rectangle (negative inside)."""
    cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
    qx, qy = abs(px - cx) - ((x1 - x0) / 2 - r), abs(py - cy) - ((y1 - y0) / 2 - r)
    return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - r


def circle(px, py, cx, cy, r):
    return math.hypot(px - cx, py - cy) - r


def shapes():
    """(distance function, colour) from back to front."""
    items = [
        (lambda x, y: box(x, y, 206, 122, 306, 166, 12), SIGN),
        (lambda x, y: box(x, y, 136, 156, 376, 280, 44), YELLOW),
        (lambda x, y: box(x, y, 162, 180, 252, 262, 18), GLASS),
        (lambda x, y: box(x, y, 264, 180, 352, 262, 18), GLASS),
        (lambda x, y: box(x, y, 48, 246, 464, 378, 44), YELLOW),
    ]
    for i in range(8):  # the chequered band along the side
        x0 = 84 + i * 44
        items.append((lambda x, y, x0=x0: box(x, y, x0, 300, x0 + 22, 322, 2), DARK))
    items.append((lambda x, y: circle(x, y, 446, 286, 14), LIGHT))
    for cx in (150, 362):
        items.append((lambda x, y, cx=cx: circle(x, y, cx, 378, 56), DARK))
        items.append((lambda x, y, cx=cx: circle(x, y, cx, 378, 22), HUB))
    return items


def draw(size):
    scale = size / UNIT
    items = shapes()
    rows = bytearray()
    for j in range(size):
        rows.append(0)  # PNG row filter: none
        for i in range(size):
            x, y = (i + 0.5) / scale, (j + 0.5) / scale
            t = y / UNIT
            colour = [NAVY_TOP[k] + (NAVY_BOTTOM[k] - NAVY_TOP[k]) * t for k in range(3)]
            for shape, fill in items:
                cover = min(1.0, max(0.0, 0.5 - shape(x, y) * scale))
                if cover > 0:
                    colour = [colour[k] + (fill[k] - colour[k]) * cover for k in range(3)]
            tile = min(1.0, max(0.0, 0.5 - box(x, y, 16, 16, 496, 496, 96) * scale))
            rows += bytes((round(colour[0]), round(colour[1]), round(colour[2]), round(tile * 255)))
    return png(size, size, bytes(rows))


def png(width, height, raw):
    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)
    return (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0))
            + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b""))


def main():
    folder = os.path.join("content", "icons")
    os.makedirs(folder, exist_ok=True)
    for size in SIZES:
        with open(os.path.join(folder, f"taxi-shift-{size}.png"), "wb") as f:
            f.write(draw(size))
    print(f"wrote {len(SIZES)} icons to {folder}/")


if __name__ == "__main__":
    main()
