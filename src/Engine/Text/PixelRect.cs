namespace Engine.Text;

/// <summary>A rectangle in whole pixels, top-left origin.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
