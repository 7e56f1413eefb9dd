using System.Numerics;

namespace Engine.Rendering;

/// <summary>The fixed inputs of one camera's drawing: matrices, viewport, target, clearing and fog.</summary>
public readonly record struct CameraPass(
    Camera Camera,
    Matrix4x4 View,
    Matrix4x4 Projection,
    Vector3 Position,
    ViewportRect PixelRect,
    RenderTexture? Target,
    CameraClearFlags ClearFlags,
    Color Background,
    RenderState State);
