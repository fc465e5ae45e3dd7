#!/usr/bin/env python3
"""Draws the promotion pictures shipped in content/promo/img (the maker's other games).

Plain Python: a tiny 5x7 block font, rectangles and circles, written as PNG with zlib.
Run from the repository root: python3 tools/make_promo_art.py
"""
import struct
import zlib

W, H = 320, 180

FONT = {
    'A': "01110 10001 10001 11111 10001 10001 10001", 'B': "11110 10001 10001 11110 10001 10001 11110",
    'C': "01111 10000 10000 10000 10000 10000 01111", 'D': "11110 10001 10001 10001 10001 10001 11110",
    'E': "11111 10000 10000 11110 10000 10000 11111", 'F': "11111 10000 10000 11110 10000 10000 10000",
    'G': "01111 10000 10000 10011 10001 10001 01111", 'H': "10001 10001 10001 11111 10001 10001 10001",
    'I': "11111 00100 00100 00100 00100 00100 11111", 'K': "10001 10010 10100 11000 10100 10010 10001",
    'L': "10000 10000 10000 10000 10000 10000 11111", 'M': "10001 11011 10101 10101 10001 10001 10001",
    'N': "10001 11001 10101 10011 10001 10001 10001", 'O': "01110 10001 10001 10001 10001 10001 01110",
    'P': "11110 10001 10001 11110 10000 10000 10000", 'R': "11110 10001 10001 11110 10100 10010 10001",
    'S': "01111 10000 10000 01110 00001 00001 11110", 'T': "11111 00100 00100 00100 00100 00100 00100",
    'U': "10001 10001 10001 10001 10001 10001 01110", 'V': "10001 10001 10001 10001 10001 01010 00100",
    'W': "10001 10001 10001 10101 10101 10101 01010", 'X': "10001 10001 01010 00100 01010 10001 10001",
    'Y': "10001 10001 01010 00100 00100 00100 00100", 'Z': "11111 00001 00010 00100 01000 10000 11111",
    ' ': "00000 00000 00000 00000 00000 00000 00000",
}

GAMES = {
    # file: (title, sky top, sky bottom, body colour, kind)
    "citybus": ("CITY BUS", (40, 90, 170), (120, 180, 230), (230, 60, 50), "bus"),
    "towtruck": ("TOW TRUCK", (60, 40, 90), (200, 120, 90), (250, 160, 30), "truck"),
    "ferry": ("HARBOUR FERRY", (30, 70, 120), (140, 200, 230), (250, 250, 250), "boat"),
    "cargotrain": ("CARGO TRAIN", (90, 60, 40), (230, 170, 100), (60, 120, 70), "train"),
    "skycab": ("SKY CAB", (20, 30, 80), (90, 120, 200), (255, 200, 40), "plane"),
    "rallykart": ("RALLY KART", (120, 50, 20), (240, 170, 80), (40, 160, 220), "kart"),
    "taxishift": ("TAXI SHIFT", (20, 30, 60), (60, 80, 140), (255, 198, 41), "car"),
    "icecream": ("ICE CREAM VAN", (200, 90, 150), (255, 200, 220), (250, 250, 240), "van"),
    "fireengine": ("FIRE ENGINE", (60, 20, 20), (220, 110, 60), (220, 30, 30), "truck"),
    "motorbike": ("MOTORBIKE", (30, 30, 30), (120, 120, 140), (90, 200, 90), "kart"),
    "schoolbus": ("SCHOOL BUS", (60, 110, 60), (170, 220, 150), (250, 190, 20), "bus"),
    "delivery": ("DELIVERY VAN", (50, 50, 90), (170, 170, 210), (120, 70, 40), "van"),
}


class Canvas:
    def __init__(self):
        self.px = bytearray(W * H * 4)

    def put(self, x, y, c):
        if 0 <= x < W and 0 <= y < H:
            i = (y * W + x) * 4
            self.px[i:i + 4] = bytes((c[0], c[1], c[2], 255))

    def rect(self, x0, y0, x1, y1, c):
        for y in range(max(0, y0), min(H, y1)):
            for x in range(max(0, x0), min(W, x1)):
                self.put(x, y, c)

    def circle(self, cx, cy, r, c):
        for y in range(cy - r, cy + r + 1):
            for x in range(cx - r, cx + r + 1):
                if (x - cx) ** 2 + (y - cy) ** 2 <= r * r:
                    self.put(x, y, c)

    def text(self, s, y, scale, c):
        width = len(s) * 6 * scale - scale
        x = (W - width) // 2
        for ch in s:
            rows = FONT.get(ch, FONT[' ']).split()
            for ry, row in enumerate(rows):
                for rx, bit in enumerate(row):
                    if bit == '1':
                        self.rect(x + rx * scale, y + ry * scale, x + (rx + 1) * scale, y + (ry + 1) * scale, c)
            x += 6 * scale

    def png(self):
        raw = b"".join(b"\x00" + bytes(self.px[y * W * 4:(y + 1) * W * 4]) for y in range(H))
        def chunk(t, d):
            return struct.pack(">I", len(d)) + t + d + struct.pack(">I", zlib.crc32(t + d) & 0xFFFFFFFF)
        return (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", W, H, 8, 6, 0, 0, 0))
                + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b""))


def vehicle(cv, kind, body):
    dark, glass, ground = (30, 30, 35), (170, 220, 250), 150
    if kind == "boat":
        cv.rect(60, 120, 260, 145, body)
        cv.rect(100, 95, 220, 120, (230, 60, 50))
        for x in range(110, 210, 22):
            cv.rect(x, 102, x + 14, 112, glass)
        cv.rect(0, 140, W, H, (30, 90, 160))
        return
    if kind == "plane":
        cv.rect(70, 95, 250, 118, body)
        cv.rect(140, 80, 175, 135, body)
        cv.rect(230, 75, 250, 95, body)
        for x in range(90, 225, 18):
            cv.rect(x, 100, x + 10, 108, glass)
        return
    length = {"bus": 200, "train": 230, "truck": 190, "van": 170, "kart": 120, "car": 160}[kind]
    height = {"bus": 55, "train": 50, "truck": 50, "van": 50, "kart": 22, "car": 34}[kind]
    x0 = (W - length) // 2
    cv.rect(x0, ground - 15 - height, x0 + length, ground - 15, body)
    if kind == "car":
        cv.rect(x0 + 35, ground - 15 - height - 22, x0 + length - 35, ground - 15 - height, body)
        cv.rect(x0 + 45, ground - 15 - height - 18, x0 + length - 45, ground - 15 - height - 2, glass)
        cv.rect(x0 + 65, ground - 15 - height - 32, x0 + length - 65, ground - 15 - height - 22, (255, 240, 160))
        for i in range(0, length, 16):
            cv.rect(x0 + i, ground - 32, x0 + i + 8, ground - 26, dark)
    elif kind != "kart":
        for x in range(x0 + 12, x0 + length - 20, 30):
            cv.rect(x, ground - 5 - height, x + 20, ground - height + 12, glass)
    for wx in (x0 + 30, x0 + length - 30):
        cv.circle(wx, ground - 12, 14, dark)
        cv.circle(wx, ground - 12, 6, (160, 160, 160))


def draw(name, title, top, bottom, body, kind):
    cv = Canvas()
    for y in range(H):
        t = y / H
        c = tuple(int(top[i] + (bottom[i] - top[i]) * t) for i in range(3))
        cv.rect(0, y, W, y + 1, c)
    cv.rect(0, 150, W, H, (55, 55, 60))
    for x in range(10, W, 40):
        cv.rect(x, 163, x + 20, 166, (240, 240, 240))
    vehicle(cv, kind, body)
    scale = 4 if len(title) <= 10 else 3
    cv.text(title, 14, scale + 1, (20, 20, 25))
    cv.text(title, 12, scale + 1, (255, 255, 255))
    with open(f"content/promo/img/{name}.png", "wb") as f:
        f.write(cv.png())


for file_name, look in GAMES.items():
    draw(file_name, *look)
