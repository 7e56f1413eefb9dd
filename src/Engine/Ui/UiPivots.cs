using System.Numerics;

namespace Engine.Ui;

/// <summary>Pivot arithmetic.</summary>
public static class UiPivots
{
    /// <summary>The pivot as a fraction of the size: (0, 0) bottom left, (1, 1) top right.</summary>
    public static Vector2 Offset(this UiPivot pivot) => pivot switch
    {
        UiPivot.TopLeft => new(0f, 1f),
        UiPivot.Top => new(0.5f, 1f),
        UiPivot.TopRight => new(1f, 1f),
        UiPivot.Left => new(0f, 0.5f),
        UiPivot.Center => new(0.5f, 0.5f),
        UiPivot.Right => new(1f, 0.5f),
        UiPivot.BottomLeft => new(0f, 0f),
        UiPivot.Bottom => new(0.5f, 0f),
        _ => new(1f, 0f),
    };
}
