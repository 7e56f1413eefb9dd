using System.Numerics;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the local scale.</summary>
public sealed class TweenScale : UiValueTweener<Vector3, Vector3Value>
{
    public TweenScale()
    {
        From = Vector3.One;
        To = Vector3.One;
    }

    public override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(GameObject go, float duration, Vector3 to)
    {
        var tween = Begin<TweenScale>(go, duration);
        tween.From = tween.Value;
        tween.To = to;
        return tween;
    }
}
