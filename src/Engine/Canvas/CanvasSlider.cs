/*
 * Shows a 0..1 value by moving the anchors of two optional rectangles. Setting the value or either
 * rectangle calls Show, which rewrites only the horizontal anchors. The rectangles then follow at
 * their next layout.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Canvas;

/// <summary>A canvas bar: the value (clamped to 0..1) sets the fill rectangle's right anchor and the handle's anchors.</summary>
[SceneComponent("CanvasSlider")]
public sealed class CanvasSlider : Behaviour, ISceneComponent
{
    private float _value;

    private CanvasRect? _fill;
    private CanvasRect? _handle;

    public CanvasRect? FillRect { get => _fill; set { _fill = value; Show(); } }
    public CanvasRect? HandleRect { get => _handle; set { _handle = value; Show(); } }
    public Action<float>? OnValueChanged { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            // NaN passes through Clamp and never equals itself, so it is turned to 0 before the
            // comparison.
            var v = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (v == _value) return;
            _value = v;
            Show();
            // Called after the value and anchors are set, so a listener reads the new state, and
            // setting the same value again returns early.
            try { OnValueChanged?.Invoke(v); }
            catch (Exception ex) { EngineLog.Exception($"CanvasSlider on {GameObject.Name}", ex); }
        }
    }

    public void Show()
    {
        if (FillRect.IsAlive())
        {
            FillRect.AnchorMin = new Vector2(0f, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(_value, FillRect.AnchorMax.Y);
        }
        if (HandleRect.IsAlive())
        {
            // Equal X anchors leave the handle's width to its SizeDelta: at 0.25 it only moves to
            // a quarter of the parent.
            HandleRect.AnchorMin = new Vector2(_value, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(_value, HandleRect.AnchorMax.Y);
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        f.Reference<CanvasRect>("fill", r => FillRect = r);
        f.Reference<CanvasRect>("handle", r => HandleRect = r);
        // Stored in the field directly, so loading does not raise OnValueChanged.
        _value = Math.Clamp(f.Float("value", _value), 0f, 1f);
    }
}
