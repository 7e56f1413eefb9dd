using System.Numerics;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>One graphic's triangles as its canvas last put them on the screen, with what they were made from.</summary>
internal sealed class CanvasEmission
{
    public readonly List<UiVertex> Screen = [];
    public Matrix4x4 ToWorld;
    public int GeometryVersion = -1;
    /// <summary>The canvas's placement (screen size, scale, view) the triangles were made under.</summary>
    public int Placement = -1;

    public bool Matches(int geometryVersion, in Matrix4x4 toWorld, int placement) =>
        GeometryVersion == geometryVersion && Placement == placement && ToWorld == toWorld;
}
