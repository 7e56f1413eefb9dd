using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the width of the widget on the object.</summary>
public sealed class TweenWidth : UiValueTweener<float, FloatValue>
{
    public override float Value
    {
        get => GameObject.GetComponent<UiWidget>()?.Width ?? 0;
        set
        {
            if (GameObject.GetComponent<UiWidget>() is { } w) w.Width = (int)MathF.Round(value);
        }
    }
}
