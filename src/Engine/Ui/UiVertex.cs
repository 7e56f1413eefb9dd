using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A vertex of UI geometry: position, texture coordinate (0,0 top left of the image) and colour.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
