using System.Numerics;
using Engine.Scenes;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// The root of a screen-space HUD: its rectangle covers the screen in canvas units (the screen height divided
/// by <see cref="ScaleFactor"/>), (0, 0) at the centre, y up. Canvases draw below the widget UI, by <see cref="SortingOrder"/>.
/// Disabling the component hides the whole canvas. A <see cref="UiCamera"/> below the canvas is its own camera:
/// the canvas is seen through it, so world points placed with its conversions land where they are drawn.
/// </summary>
[SceneComponent("ScreenCanvas")]
public sealed class ScreenCanvas : Script, ISceneComponent
{
    public const string CameraName = "UguiCamera";

    private UiCamera? _camera;

    public int SortingOrder { get; set; }
    /// <summary>Canvas units are laid out for this screen height; the canvas scales to the real one.</summary>
    public float ReferenceHeight { get; set; } = 720f;

    public float ScaleFactor
    {
        get
        {
            var screen = UiSystem.Of(World).ScreenSize;
            return ReferenceHeight > 0f && screen.Y > 0f ? screen.Y / ReferenceHeight : 1f;
        }
    }

    public Vector2 Size
    {
        get
        {
            var screen = UiSystem.Of(World).ScreenSize;
            float k = ScaleFactor;
            return new Vector2(screen.X / k, screen.Y / k);
        }
    }

    /// <summary>The canvas's own camera (found below it once, looked for again if it goes), or null: then the canvas faces the screen itself.</summary>
    public UiCamera? Camera
    {
        get
        {
            if (_camera.IsAlive() && _camera.Transform.IsChildOf(Transform)) return _camera;
            return _camera = GameObject.GetComponentInChildren<UiCamera>(true);
        }
    }

    /// <summary>The transform the canvas is seen from: its camera's, or its own.</summary>
    internal Transform View => Camera?.Transform ?? Transform;

    /// <summary>A screen pixel (origin bottom left) in world space, on the canvas plane.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var size = UiSystem.Of(World).ScreenSize;
        float k = ScaleFactor;
        return View.TransformPoint(new Vector3((screen.X - size.X * 0.5f) / k, (screen.Y - size.Y * 0.5f) / k, 0f));
    }

    /// <summary>A screen pixel (origin bottom left) in the canvas's own space.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var local = Transform.InverseTransformPoint(ScreenToWorld(screen));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Makes a canvas with its camera child, as the HUD has it.</summary>
    public static ScreenCanvas Create(string name)
    {
        var go = new GameObject(name) { Layer = Layers.UI };
        var canvas = go.AddComponent<ScreenCanvas>();
        new GameObject(CameraName, go.Transform) { Layer = Layers.UI }.AddComponent<UiCamera>();
        return canvas;
    }

    protected override void OnEnable() => UiSystem.Of(World).AddCanvas(this);
    protected override void OnDisable() => UiSystem.Of(World).RemoveCanvas(this);

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        SortingOrder = f.Int("sortingOrder", SortingOrder);
        ReferenceHeight = f.Float("referenceHeight", ReferenceHeight);
    }
}
