using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// A scene camera's view and a UI camera's screen read once, for the many points a HUD carries from the world onto
/// the UI in one frame: each point then costs a few products instead of both cameras' matrices and lookups made
/// again, with the same numbers as asking the cameras. It goes stale when either camera, its settings or the screen
/// change.
/// </summary>
public readonly struct UiProjection
{
    private readonly Matrix4x4 _worldToCamera;
    private readonly Matrix4x4 _projection;
    private readonly UiCamera.ScreenFrame _screen;

    public UiProjection(Camera scene, UiCamera ui)
    {
        _worldToCamera = scene.WorldToCameraMatrix;
        _projection = scene.ProjectionMatrix;
        _screen = ui.Frame();
        ViewportMin = ViewportToWorld(Vector2.Zero);
        ViewportMax = ViewportToWorld(Vector2.One);
    }

    /// <summary>The UI world point at the bottom left corner of the viewport.</summary>
    public Vector3 ViewportMin { get; }

    /// <summary>The UI world point at the top right corner of the viewport.</summary>
    public Vector3 ViewportMax { get; }

    /// <summary>A world point in the scene camera's viewport (0..1 across), z being the distance in front of it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        // The scene camera's own steps, on its matrices as they were read.
        var local = Vector3.Transform(world, _worldToCamera);
        var clip = Vector4.Transform(new Vector4(local, 1f), _projection);
        float w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, local.Z);
    }

    /// <summary>A viewport point (0,0 bottom left to 1,1 top right) in the UI camera's world.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport) => _screen.ViewportToWorld(viewport);
}
