using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// A bar showing a value from 0 to 1 on its <see cref="Foreground"/> (a filled sprite's fill amount, or the
/// drawn part of any widget). The value is clamped, stepped when <see cref="NumberOfSteps"/> is above 1,
/// and <see cref="OnChange"/> runs only when the stored value really changes, from code too.
/// </summary>
[SceneComponent("UiProgressBar")]
public class UiProgressBar : Behaviour, ISceneComponent
{
    [ThreadStatic] private static UiProgressBar? _current;
    private float _value = 1f;
    private UiWidget? _foreground;

    public static UiProgressBar? Current => _current;

    public UiCallbackList OnChange { get; private set; } = new();

    public UiWidget? Foreground
    {
        get => _foreground;
        set
        {
            _foreground = value;
            Show();
        }
    }

    /// <summary>Moved along the bar to the value's end (a slider's handle).</summary>
    public Transform? Thumb { get; set; }

    public UiProgressDirection Direction { get; set; } = UiProgressDirection.LeftToRight;

    /// <summary>0 or 1 for a continuous value; otherwise the value snaps to that many positions.</summary>
    public int NumberOfSteps { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var v = Snap(Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f));
            if (v == _value) return;
            _value = v;
            Show();
            OnChange.InvokeAs(this, ref _current);
        }
    }

    private float Snap(float v) => NumberOfSteps > 1 ? MathF.Round(v * (NumberOfSteps - 1)) / (NumberOfSteps - 1) : v;

    /// <summary>Draws the current value on the foreground and moves the thumb.</summary>
    public void Show()
    {
        if (!_foreground.IsAlive()) return;
        bool reversed = Direction is UiProgressDirection.RightToLeft or UiProgressDirection.TopToBottom;
        bool vertical = Direction is UiProgressDirection.BottomToTop or UiProgressDirection.TopToBottom;
        if (_foreground is UiSprite { Type: UiSpriteType.Filled } filled)
        {
            filled.FillDirection = vertical ? UiFillDirection.Vertical : UiFillDirection.Horizontal;
            filled.InvertFill = reversed;
            filled.FillAmount = _value;
        }
        else
        {
            float lo = reversed ? 1f - _value : 0f, hi = reversed ? 1f : _value;
            _foreground.DrawRegion = vertical ? new Vector4(0f, lo, 1f, hi) : new Vector4(lo, 0f, hi, 1f);
        }
        if (Thumb.IsAlive())
        {
            var r = _foreground.LocalRect;
            float t = reversed ? 1f - _value : _value;
            var local = vertical ? new Vector3(r.Center.X, r.YMin + r.Height * t, 0f) : new Vector3(r.XMin + r.Width * t, r.Center.Y, 0f);
            var world = _foreground.Transform.TransformPoint(local);
            var parent = Thumb.Parent;
            var p = parent is null ? world : parent.InverseTransformPoint(world);
            Thumb.LocalPosition = new Vector3(p.X, p.Y, Thumb.LocalPosition.Z);
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnChange = OnChange.Clone();
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        f.Reference<UiWidget>("foreground", w => { _foreground = w; Show(); });
        if (f.Has("thumb")) Thumb = f.Object("thumb")?.Transform;
        Direction = f.Enum("direction", Direction);
        NumberOfSteps = f.Int("steps", NumberOfSteps);
        _value = Math.Clamp(f.Float("value", _value), 0f, 1f);
    }
}
