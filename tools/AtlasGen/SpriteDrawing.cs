using Engine.Ui;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// One sprite to draw: its size, its slicing border and how to paint it into a rectangle of the atlas.
/// <paramref name="DrawsIcon"/> is set where the paint draws the sprite's icon itself, so the writer adds none;
/// <paramref name="Role"/> declares a bar's ground or fill, which may be a plain colour.
/// </summary>
internal sealed record SpriteDrawing(string Name, int Width, int Height, int Border, Action<Painter, Rectangle> Paint, bool DrawsIcon = false,
    UiSpriteRole Role = UiSpriteRole.Picture);
