using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The fixed inputs of one camera's drawing: matrices, viewport, target, clearing, the render state and whether its
/// fog (the scene's or the global one) applies to this camera.
/// </summary>
public readonly record struct CameraPass(
    Camera Camera,
    Matrix4x4 View,
    Matrix4x4 Projection,
    Vector3 Position,
    ViewportRect PixelRect,
    RenderTexture? Target,
    CameraClearFlags ClearFlags,
    Color Background,
    RenderState State,
    bool Fog);
