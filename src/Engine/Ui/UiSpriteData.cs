namespace Engine.Ui;

/// <summary>
/// One sprite of an atlas: its rectangle in the image (pixels, top-left origin), the borders that
/// stay unscaled when sliced, the transparent padding trimmed off around it, and what it is for.
/// </summary>
public sealed record UiSpriteData(
    string Name,
    int X,
    int Y,
    int Width,
    int Height,
    int BorderLeft = 0,
    int BorderBottom = 0,
    int BorderRight = 0,
    int BorderTop = 0,
    int PaddingLeft = 0,
    int PaddingBottom = 0,
    int PaddingRight = 0,
    int PaddingTop = 0,
    UiSpriteRole Role = UiSpriteRole.Picture)
{
    public bool HasBorder => BorderLeft > 0 || BorderBottom > 0 || BorderRight > 0 || BorderTop > 0;
    public bool HasPadding => PaddingLeft > 0 || PaddingBottom > 0 || PaddingRight > 0 || PaddingTop > 0;
}
