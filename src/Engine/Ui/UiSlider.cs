/*
 * Turns a press or drag into a bar value: both handlers go to SetFromPointer, which maps the last
 * pointer position into the foreground's local space and assigns the fraction along Direction to
 * Value.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>A progress bar the player drags: pressing or dragging on it sets the value under the pointer.</summary>
[SceneComponent("UiSlider")]
public sealed class UiSlider : UiProgressBar, IUiEventHandler
{
    void IUiEventHandler.OnPress(bool isPressed)
    {
        if (isPressed) SetFromPointer();
    }

    void IUiEventHandler.OnDrag(Vector2 delta) => SetFromPointer();

    private void SetFromPointer()
    {
        if (!Enabled || Foreground is not { } fg || !fg.IsAlive()) return;
        var events = UiSystem.Of(GameObject.World).Events;
        var camera = events.CurrentCamera;
        if (camera is null) return;
        var local = camera.ScreenToLocal(fg.Transform, events.LastPointerPosition);
        var r = fg.LocalRect;
        bool vertical = Direction is UiProgressDirection.BottomToTop or UiProgressDirection.TopToBottom;
        // With XMin -50 and Width 200, a local X of 100 gives 0.75; a side without length gives 0
        // rather than a division by zero.
        float t = vertical ? (r.Height > 0 ? (local.Y - r.YMin) / r.Height : 0f) : (r.Width > 0 ? (local.X - r.XMin) / r.Width : 0f);
        if (Direction is UiProgressDirection.RightToLeft or UiProgressDirection.TopToBottom) t = 1f - t;
        Value = t;
    }
}
