using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// What a widget's screen triangles are made from: its triangles, its transform, the camera's view of the world,
/// its panel's alpha and clipping, and whether it draws grey.
/// </summary>
internal readonly record struct WidgetPlacement(
    int GeometryVersion, Matrix4x4 ToWorld, Matrix4x4 WorldToScreen, float Alpha, bool Grey, bool Clips, UiRect Clip, Vector2 Softness);
