namespace Engine.Ui;

/// <summary>The nine points of a rectangle a widget can be placed by.</summary>
public enum UiPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
