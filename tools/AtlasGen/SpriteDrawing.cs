using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>One sprite to draw: its size, its slicing border and how to paint it into a rectangle of the atlas.</summary>
internal sealed record SpriteDrawing(string Name, int Width, int Height, int Border, Action<Painter, Rectangle> Paint);
