using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the local scale.</summary>
[SceneComponent("TweenScale")]
public sealed class TweenScale : UiValueTweener<Vector3, Vector3Value>, ISceneComponent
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

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadTweener(this, f);
        From = f.Vector3("from", From);
        To = f.Vector3("to", To);
    }
}
