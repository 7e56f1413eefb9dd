using System.Numerics;

namespace Engine.Canvas;

/// <summary>A canvas bar: the value (clamped to 0..1) sets the fill rectangle's right anchor and the handle's anchors.</summary>
public sealed class CanvasSlider : Behaviour
{
    private float _value;

    public CanvasRect? FillRect { get; set; }
    public CanvasRect? HandleRect { get; set; }
    public Action<float>? OnValueChanged { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (v == _value) return;
            _value = v;
            Show();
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
            HandleRect.AnchorMin = new Vector2(_value, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(_value, HandleRect.AnchorMax.Y);
        }
    }
}
