/*
 * Holds a size and refresh rate, compared by value; default(Resolution) has rate 0, not 60.
 */
namespace Engine.Application;

public readonly record struct Resolution(int Width, int Height, int RefreshRate = 60)
{
    public override string ToString() => $"{Width} x {Height} @ {RefreshRate}Hz";
}
