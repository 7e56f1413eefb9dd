using System.Numerics;
using Engine.Canvas;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// The orthographic camera of a UI root (or of a canvas): it draws and hit-tests the objects whose layer is in
/// <see cref="CullingMask"/>, and converts between screen pixels (origin bottom left, as input reports them)
/// and UI world units.
/// </summary>
[SceneComponent("UiCamera")]
public sealed class UiCamera : Behaviour, ISceneComponent
{
    /// <summary>The mask new UI cameras start with; the game sets it at start to the layers its panels use.</summary>
    public static int DefaultMask { get; set; } = 1 << Layers.UI;

    public int CullingMask { get; set; } = DefaultMask;
    /// <summary>Cameras with a higher depth draw later and are hit-tested first.</summary>
    public int Depth { get; set; }

    public UiRoot? Root => GameObject.GetComponentInParent<UiRoot>();

    /// <summary>The camera that handles the event being delivered (or the last one that did).</summary>
    public static UiCamera? Current => World.HasCurrent ? UiSystem.Of(World.Current).Events.CurrentCamera : null;

    /// <summary>Whether any pointer is over a UI collider (of the current world).</summary>
    public static bool IsPointerOverUi => World.HasCurrent && UiSystem.Of(World.Current).Events.IsPointerOverUi;

    /// <summary>The top-most UI object under a screen point (origin bottom left), or null.</summary>
    public static GameObject? Raycast(Vector2 screen) => World.HasCurrent ? UiSystem.Of(World.Current).Events.Raycast(screen) : null;

    private UiSystem? _ui;

    // Kept: a HUD converts points through its camera many times a frame.
    private UiSystem Ui => _ui ??= UiSystem.Of(GameObject.World);

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The canvas this camera shows, when it is a canvas's own camera rather than a root's.</summary>
    public ScreenCanvas? Canvas => GameObject.GetComponentInParent<ScreenCanvas>();

    private float UnitsPerPixel
    {
        get
        {
            var screen = Ui.ScreenSize;
            if (Root is { } root) return root.PixelSizeAdjustment(screen.Y);
            return Canvas is { } canvas ? 1f / canvas.ScaleFactor : 1f;
        }
    }

    public Vector3 ScreenToWorld(Vector2 screen) => Frame().ScreenToWorld(screen);

    /// <summary>The screen as this camera sees it now: its size, the units a pixel spans and where the camera stands.</summary>
    internal ScreenFrame Frame() => new(Ui.ScreenSize, UnitsPerPixel, Transform.LocalToWorldMatrix);

    /// <summary>What converting a screen point to the UI world reads of the camera, kept to convert many.</summary>
    internal readonly record struct ScreenFrame(Vector2 Size, float UnitsPerPixel, Matrix4x4 ToWorld)
    {
        public Vector3 ScreenToWorld(Vector2 screen)
        {
            var local = new Vector3((screen.X - Size.X * 0.5f) * UnitsPerPixel, (screen.Y - Size.Y * 0.5f) * UnitsPerPixel, 0f);
            return Vector3.Transform(local, ToWorld);
        }

        public Vector3 ViewportToWorld(Vector2 viewport) => ScreenToWorld(new Vector2(viewport.X * Size.X, viewport.Y * Size.Y));
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var size = Ui.ScreenSize;
        float k = UnitsPerPixel;
        var local = Transform.InverseTransformPoint(world);
        return new Vector2(size.X * 0.5f + local.X / k, size.Y * 0.5f + local.Y / k);
    }

    /// <summary>Viewport (0,0 bottom left to 1,1 top right) to world.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport) => Frame().ViewportToWorld(viewport);

    public Vector2 WorldToViewport(Vector3 world)
    {
        var size = Ui.ScreenSize;
        var s = WorldToScreen(world);
        return new Vector2(size.X > 0 ? s.X / size.X : 0f, size.Y > 0 ? s.Y / size.Y : 0f);
    }

    /// <summary>A screen point in the local space of <paramref name="target"/>.</summary>
    public Vector3 ScreenToLocal(Transform target, Vector2 screen) => target.InverseTransformPoint(ScreenToWorld(screen));

    /// <summary>The screen's rectangle in world space.</summary>
    public UiRect ScreenWorldRect
    {
        get
        {
            var size = Ui.ScreenSize;
            var a = ScreenToWorld(Vector2.Zero);
            var b = ScreenToWorld(size);
            return new UiRect(a.X, a.Y, b.X, b.Y);
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        CullingMask = f.Has("cullingLayers") ? Layers.Mask(f.Ints("cullingLayers")) : f.Int("cullingMask", CullingMask);
        Depth = f.Int("depth", Depth);
    }
}
