using System.Numerics;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the local position (or the world position when <see cref="WorldSpace"/>).</summary>
public sealed class TweenPosition : UiValueTweener<Vector3, Vector3Value>
{
    public bool WorldSpace { get; set; }

    public override Vector3 Value
    {
        get => WorldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (WorldSpace) Transform.Position = value;
            else Transform.LocalPosition = value;
        }
    }

    public static TweenPosition Begin(GameObject go, float duration, Vector3 to)
    {
        var tween = Begin<TweenPosition>(go, duration);
        tween.From = tween.Value;
        tween.To = to;
        return tween;
    }
}
