using System.Numerics;

namespace Engine.Canvas;

/// <summary>What a graphic's screen triangles are made from: its triangles, its transform and the canvas's placement (screen size, scale, view).</summary>
internal readonly record struct CanvasPlacement(int GeometryVersion, Matrix4x4 ToWorld, int Placement);
