#!/usr/bin/env python3
"""Writes the UI content the framework needs: the UI root, the resident atlases and panels, and a test panel
with its atlas. Atlases are flat-coloured sprite sheets; re-run after changing this file."""
import json
import struct
import zlib
from pathlib import Path

CONTENT = Path(__file__).resolve().parent.parent / "content"
UI = CONTENT / "Ui"


def png(path, width, height, pixel):
    """An RGBA PNG; pixel(x, y) gives the colour of each pixel."""
    rows = b"".join(b"\0" + b"".join(bytes(pixel(x, y)) for x in range(width)) for y in range(height))

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0)
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_bytes(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(rows, 9)) + chunk(b"IEND", b""))


def atlas(name, colours, cell=32):
    """A sheet of square sprites in one row, one flat colour each, with a darker one-pixel frame."""
    width = cell * len(colours)

    def pixel(x, y):
        r, g, b, a = colours[x // cell][1]
        edge = x % cell in (0, cell - 1) or y in (0, cell - 1)
        return (r // 2, g // 2, b // 2, a) if edge else (r, g, b, a)

    png(UI / "Atlas" / f"{name}.png", width, cell, pixel)
    sprites = [{"name": n, "x": i * cell, "y": 0, "w": cell, "h": cell, "border": [4, 4, 4, 4]} for i, (n, _) in enumerate(colours)]
    write(UI / "Atlas" / f"{name}.json", {"image": f"{name}.png", "width": width, "height": cell, "sprites": sprites})


def write(path, document):
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(json.dumps(document, indent=2) + "\n", encoding="utf-8")


def panel(name, *children, depth=0):
    return {"name": name, "components": [{"type": "UiPanel", "depth": depth}], "children": list(children)}


def label(name, text, y=0, size=24):
    return {"name": name, "position": [0, y, 0],
            "components": [{"type": "UiLabel", "text": text, "fontSize": size, "width": 600, "height": 40, "marks": True}]}


def cover(name, alpha):
    """A full-screen translucent sprite that catches input, for the masks."""
    return {"name": name, "components": [
        {"type": "UiSprite", "atlas": "Ui/Atlas/Common.json", "sprite": "white", "spriteType": "Sliced",
         "width": 1280, "height": 720, "color": [0, 0, 0, alpha]},
        {"type": "UiBoxCollider", "size": [1280, 720]}]}


COMMON = [("white", (255, 255, 255, 255)), ("frame", (200, 190, 170, 255)), ("button", (70, 120, 200, 255)),
          ("button_press", (50, 90, 160, 255)), ("button_grey", (128, 128, 128, 255))]

QUALITIES = [("quality_white", (220, 220, 220, 255)), ("quality_green", (60, 170, 70, 255)), ("quality_blue", (60, 110, 210, 255)),
             ("quality_purple", (150, 70, 200, 255)), ("quality_orange", (230, 130, 30, 255))]


def item_icons(qualities):
    """One sprite per icon the item table names ("icon1" to "icon4"), in file order, coloured by the item's quality."""
    lines = (CONTENT / "Config" / "Item.txt").read_text(encoding="utf-8").splitlines()
    titles = lines[0].split("\t")
    icons = {}
    for line in lines[1:]:
        cells = line.split("\t")
        if len(cells) < len(titles):
            continue
        row = dict(zip(titles, cells))
        quality = min(max(int(row["quality"]), 0), len(qualities) - 1)
        for title in ("icon1", "icon2", "icon3", "icon4"):
            if row[title]:
                icons.setdefault(row[title], qualities[quality][1])
    return list(icons.items())


# The resident atlases (icons, items, skills, heads, currencies): one set of flat sprites each.
RESIDENT_ATLASES = {
    "Common": COMMON,
    "Icon": [("icon_default", (180, 140, 60, 255)), ("icon_gold", (230, 190, 40, 255)), ("icon_diamond", (90, 200, 230, 255))],
    "Item": QUALITIES + item_icons(QUALITIES),
    "Skill": [("skill_default", (120, 60, 60, 255))],
    "Head": [("head_default", (160, 120, 100, 255))],
}

RESIDENT_PANELS = {
    "UIPanelTips": panel("UIPanelTips", label("LabelTips", "", 200)),
    "UIPanelLoading": panel("UIPanelLoading", cover("Background", 1.0), label("LabelTips", "Loading", -300)),
    "UIPanelPanelMask": panel("UIPanelPanelMask", cover("Mask", 0.2)),
    "UIPanelScreenMask": panel("UIPanelScreenMask", cover("Mask", 0.0)),
    "UIPanelNetworkMask": panel("UIPanelNetworkMask", cover("Mask", 0.3), label("LabelWait", "Waiting for the server")),
    "UIPanelGuide": panel("UIPanelGuide"),
    "UIPanelGuideDialog": panel("UIPanelGuideDialog", label("LabelDialog", "", -250)),
    "UIPanelAnnouncement": panel("UIPanelAnnouncement", label("LabelAnnounce", "", 300)),
}

ROOT = {"name": "UI Root", "components": [{"type": "UiRoot", "activeHeight": 720}],
        "children": [{"name": "UICamera", "layer": 8, "components": [{"type": "UiCamera", "cullingLayers": [8, 19]}]}]}

TEST_PANEL = panel(
    "UIPanelTest",
    {"name": "SpriteFrame", "components": [{"type": "UiSprite", "atlas": "Ui/Atlas/Test.json", "sprite": "frame",
                                            "spriteType": "Sliced", "width": 640, "height": 400}]},
    label("LabelTitle", "[086903]Test panel[-]", 140, 32),
    {"name": "BtnOk", "position": [0, -120, 0], "components": [
        {"type": "UiSprite", "atlas": "Ui/Atlas/Test.json", "sprite": "button", "width": 200, "height": 60, "depth": 1},
        {"type": "UiButton", "pressedSprite": "button_press"},
        {"type": "UiBoxCollider", "size": [200, 60]}],
     "children": [{"name": "LabelOk", "components": [
         {"type": "UiLabel", "text": "OK", "fontSize": 28, "width": 180, "height": 40, "depth": 2}]}]},
)

if __name__ == "__main__":
    for name, colours in RESIDENT_ATLASES.items():
        atlas(name, colours)
    atlas("Test", COMMON, cell=48)
    for name, document in RESIDENT_PANELS.items():
        write(UI / "Panels" / f"{name}.json", document)
    write(UI / "Panels" / "UIPanelTest.json", TEST_PANEL)
    write(UI / "UIRoot2D.json", ROOT)
