namespace Engine.Rendering;

/// <summary>A rectangle with its origin at the bottom left; normalised (0..1) for viewports, pixels otherwise.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0f, 0f, 1f, 1f);
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public bool Contains(float x, float y) => x >= X && x < XMax && y >= Y && y < YMax;
}
