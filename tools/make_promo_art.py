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
    "towtruck": ("TOW TRUCK", (60, 40, 90), (200, 120, 90), (250, 160, 30), "tow"),
    "ferry": ("HARBOUR FERRY", (30, 70, 120), (140, 200, 230), (250, 250, 250), "boat"),
    "cargotrain": ("CARGO TRAIN", (90, 60, 40), (230, 170, 100), (60, 120, 70), "train"),
    "skycab": ("SKY CAB", (20, 30, 80), (90, 120, 200), (255, 200, 40), "plane"),
    "rallykart": ("RALLY KART", (120, 50, 20), (240, 170, 80), (40, 160, 220), "kart"),
    "taxishift": ("TAXI SHIFT", (20, 30, 60), (60, 80, 140), (255, 198, 41), "car"),
    "icecream": ("ICE CREAM VAN", (200, 90, 150), (255, 200, 220), (250, 250, 240), "van"),
    "fireengine": ("FIRE ENGINE", (60, 20, 20), (220, 110, 60), (220, 30, 30), "fire"),
    "motorbike": ("MOTORBIKE", (30, 30, 30), (120, 120, 140), (90, 200, 90), "bike"),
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

    def line(self, x0, y0, x1, y1, width, c):
        steps = max(abs(x1 - x0), abs(y1 - y0), 1)
        for i in range(steps + 1):
            x = x0 + (x1 - x0) * i // steps
            y = y0 + (y1 - y0) * i // steps
            self.rect(x - width // 2, y - width // 2, x + width - width // 2, y + width - width // 2, c)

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


DARK, GLASS, GROUND = (30, 30, 35), (170, 220, 250), 150


def wheel(cv, x, r=14):
    cv.circle(x, GROUND - 12, r, DARK)
    cv.circle(x, GROUND - 12, r * 3 // 7, (160, 160, 160))


def windows(cv, x0, x1, top, bottom):
    for x in range(x0, x1 - 14, 30):
        cv.rect(x, top, x + 20, bottom, GLASS)


def lorry(cv, kind, body):
    # Cab on the right, the working part behind it.
    x0, x1 = 60, 260
    cv.rect(200, 78, x1, 135, body)
    cv.rect(212, 86, 250, 106, GLASS)
    cv.rect(x0, 112, 200, 135, body if kind == "fire" else (90, 90, 95))
    if kind == "tow":
        cv.line(185, 110, 95, 70, 6, (200, 200, 200))
        cv.line(95, 70, 95, 100, 3, DARK)
        cv.rect(88, 100, 102, 106, DARK)
    else:
        cv.rect(70, 98, 195, 101, (230, 230, 230))
        cv.rect(70, 108, 195, 111, (230, 230, 230))
        for x in range(74, 195, 12):
            cv.rect(x, 98, x + 3, 111, (230, 230, 230))
        cv.rect(215, 70, 245, 78, (60, 140, 255))
        windows(cv, 80, 200, 118, 128)
    for x in (95, 165, 232):
        wheel(cv, x)


def train(cv, body):
    cv.rect(0, GROUND - 2, W, GROUND + 1, (120, 90, 60))
    for x0, x1, tall in ((20, 110, 0), (118, 208, 0), (216, 300, 1)):
        top = 80 if tall else 96
        cv.rect(x0, top, x1, GROUND - 16, body if tall else (150, 90, 50))
        if tall:
            cv.rect(x0 + 8, 62, x0 + 22, 80, DARK)
            cv.rect(x1 - 34, 88, x1 - 10, 106, GLASS)
        else:
            for x in range(x0 + 6, x1 - 6, 14):
                cv.rect(x, top + 6, x + 4, GROUND - 22, (110, 60, 30))
        for x in (x0 + 16, x1 - 16):
            wheel(cv, x, 10)
    for x in (110, 208):
        cv.rect(x, GROUND - 30, x + 8, GROUND - 26, DARK)


def bike(cv, body):
    for x in (110, 210):
        cv.circle(x, GROUND - 18, 22, DARK)
        cv.circle(x, GROUND - 18, 14, (95, 95, 100))
        cv.circle(x, GROUND - 18, 4, (200, 200, 200))
    cv.line(110, GROUND - 18, 150, GROUND - 42, 6, body)
    cv.line(150, GROUND - 42, 195, GROUND - 42, 10, body)
    cv.line(195, GROUND - 42, 210, GROUND - 18, 6, (200, 200, 200))
    cv.line(188, GROUND - 62, 198, GROUND - 44, 4, (200, 200, 200))
    cv.line(145, GROUND - 78, 160, GROUND - 46, 10, (40, 40, 60))
    cv.circle(150, GROUND - 92, 11, (240, 240, 240))
    cv.line(150, GROUND - 74, 188, GROUND - 62, 6, (40, 40, 60))


def van(cv, body, treat):
    cv.rect(70, 78, 215, 135, body)
    cv.rect(215, 96, 255, 135, body)
    cv.line(215, 78, 252, 96, 4, body)
    cv.rect(220, 100, 246, 114, GLASS)
    if treat:
        cv.rect(100, 92, 180, 118, GLASS)
        cv.circle(140, 62, 12, (255, 170, 200))
        cv.line(134, 70, 140, 78, 5, (220, 170, 90))
        cv.line(146, 70, 140, 78, 5, (220, 170, 90))
    else:
        cv.rect(115, 92, 165, 120, (220, 190, 130))
        cv.rect(115, 104, 165, 107, (150, 110, 60))
        cv.rect(138, 92, 141, 120, (150, 110, 60))
    for x in (100, 228):
        wheel(cv, x)


def vehicle(cv, kind, body):
    if kind == "boat":
        cv.rect(60, 120, 260, 145, body)
        cv.rect(100, 95, 220, 120, (230, 60, 50))
        for x in range(110, 210, 22):
            cv.rect(x, 102, x + 14, 112, GLASS)
        cv.rect(0, 140, W, H, (30, 90, 160))
        return
    if kind == "plane":
        cv.rect(70, 95, 250, 118, body)
        cv.rect(140, 80, 175, 135, body)
        cv.rect(230, 75, 250, 95, body)
        for x in range(90, 225, 18):
            cv.rect(x, 100, x + 10, 108, GLASS)
        return
    if kind in ("tow", "fire"):
        return lorry(cv, kind, body)
    if kind == "train":
        return train(cv, body)
    if kind == "bike":
        return bike(cv, body)
    if kind == "van":
        return van(cv, body, treat=body[0] > 200)
    length = {"bus": 200, "kart": 120, "car": 160}[kind]
    height = {"bus": 55, "kart": 22, "car": 34}[kind]
    x0 = (W - length) // 2
    cv.rect(x0, GROUND - 15 - height, x0 + length, GROUND - 15, body)
    if kind == "car":
        cv.rect(x0 + 35, GROUND - 15 - height - 22, x0 + length - 35, GROUND - 15 - height, body)
        cv.rect(x0 + 45, GROUND - 15 - height - 18, x0 + length - 45, GROUND - 15 - height - 2, GLASS)
        cv.rect(x0 + 65, GROUND - 15 - height - 32, x0 + length - 65, GROUND - 15 - height - 22, (255, 240, 160))
        for i in range(0, length, 16):
            cv.rect(x0 + i, GROUND - 32, x0 + i + 8, GROUND - 26, DARK)
    elif kind == "bus":
        windows(cv, x0 + 12, x0 + length - 6, GROUND - 5 - height, GROUND - height + 12)
    for wx in (x0 + 30, x0 + length - 30):
        wheel(cv, wx)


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
