using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the height of the widget on the object.</summary>
public sealed class TweenHeight : UiValueTweener<float, FloatValue>
{
    public override float Value
    {
        get => GameObject.GetComponent<UiWidget>()?.Height ?? 0;
        set
        {
            if (GameObject.GetComponent<UiWidget>() is { } w) w.Height = (int)MathF.Round(value);
        }
    }
}
