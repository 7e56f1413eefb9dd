using System.Numerics;

namespace Engine.Ui;

/// <summary>A panel as collected this frame: its depth and hierarchy order, and the alpha and clipping it and the panels above it give.</summary>
internal readonly record struct UiPanelEntry(UiPanel? Panel, int Depth, int Order, float Alpha, UiRect Clip, Vector2 Softness, bool Draws, bool Clips)
{
    public static readonly UiRect Unbounded = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    /// <summary>What a widget outside every panel draws under: fully, unclipped.</summary>
    public static readonly UiPanelEntry None = new(null, 0, 0, 1f, Unbounded, Vector2.Zero, true, false);
}
