using System.Numerics;
using Engine.Scenes;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// The root of a screen-space HUD: its rectangle covers the screen in canvas units (the screen height divided
/// by <see cref="ScaleFactor"/>), (0, 0) at the centre, y up. Canvases draw below the widget UI, by <see cref="SortingOrder"/>.
/// </summary>
[SceneComponent("ScreenCanvas")]
public sealed class ScreenCanvas : Script, ISceneComponent
{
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

    /// <summary>A screen pixel (origin bottom left) in the canvas's own space.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var size = UiSystem.Of(World).ScreenSize;
        float k = ScaleFactor;
        var local = Transform.InverseTransformPoint(new Vector3((screen.X - size.X * 0.5f) / k, (screen.Y - size.Y * 0.5f) / k, 0f));
        return new Vector2(local.X, local.Y);
    }

    protected override void OnEnable() => UiSystem.Of(World).AddCanvas(this);
    protected override void OnDisable() => UiSystem.Of(World).RemoveCanvas(this);

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        SortingOrder = f.Int("sortingOrder", SortingOrder);
        ReferenceHeight = f.Float("referenceHeight", ReferenceHeight);
    }
}
