/*
 * Compares a projection built once from the scene camera and the UI camera with the answers the
 * cameras give themselves. The constructor puts both cameras in uneven poses, so that a part left
 * out of either matrix would show up as a different result. Points go from the world to the
 * viewport and from there to the UI.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>Points carried through both cameras read once give what asking the cameras point by point gives.</summary>
public sealed class UiProjectionTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly Camera _scene;

    public UiProjectionTests()
    {
        // The field initialiser has already built the UI scene and its world by now, so the camera
        // object is made after them.
        _scene = new GameObject("Main Camera").AddComponent<Camera>();
        _scene.Transform.Position = new Vector3(3f, 9f, -12f);
        _scene.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.6f, 0.05f);
        _scene.FieldOfView = 47f;
        // A UI camera that does not stand at the origin, so its own matrix counts.
        _ui.Camera.Transform.LocalPosition = new Vector3(13f, -7f, 0f);
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The last point has z -30, on the other side of the camera at z -12 from the other three.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(4.3f, -1.7f, 8.1f)]
    [InlineData(-20f, 3f, 40f)]
    [InlineData(3f, 9f, -30f)]
    public void A_world_point_lands_on_the_same_viewport_and_ui_point_as_through_the_cameras(float x, float y, float z)
    {
        var projection = new UiProjection(_scene, _ui.Camera);
        var world = new Vector3(x, y, z);
        var viewport = _scene.WorldToViewportPoint(world);
        // There is no tolerance, so the projection must give the very same floats as the camera.
        Assert.Equal(viewport, projection.WorldToViewportPoint(world));
        var onUi = new Vector2(viewport.X, viewport.Y);
        Assert.Equal(_ui.Camera.ViewportToWorld(onUi), projection.ViewportToWorld(onUi));
    }

    [Fact]
    public void The_viewport_corners_are_the_ui_cameras_own()
    {
        var projection = new UiProjection(_scene, _ui.Camera);
        Assert.Equal(_ui.Camera.ViewportToWorld(Vector2.Zero), projection.ViewportMin);
        Assert.Equal(_ui.Camera.ViewportToWorld(Vector2.One), projection.ViewportMax);
        // One UI unit is one pixel, so the corner is half the screen plus the camera's offset: 640
        // + 13 = 653 and 360 - 7 = 353.
        Assert.Equal(new Vector3(653f, 353f, 0f), projection.ViewportMax);
    }
}
