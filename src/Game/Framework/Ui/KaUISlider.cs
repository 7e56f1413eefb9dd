using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>A slider; every change of its value (0 to 1) calls the listeners.</summary>
public sealed class KaUISlider : KaUIEventWidget
{
    private readonly UiSlider? _slider;

    public KaUISlider(string name, Transform transform) : base(name, transform)
    {
        _slider = Require<UiSlider>("UISlider");
        _slider?.OnChange.Add(WidgetEventListener);
    }

    /// <summary>The slider's number of steps; 0 when it moves freely.</summary>
    public int NumberOfSteps => _slider?.NumberOfSteps ?? 0;

    public float Value
    {
        get => _slider?.Value ?? 0f;
        set { if (_slider is not null) _slider.Value = value; }
    }
}
