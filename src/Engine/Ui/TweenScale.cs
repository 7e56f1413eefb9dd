/*
 * Scales an object by reading and writing its transform's local scale through Value.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the local scale.</summary>
[SceneComponent("TweenScale")]
public sealed class TweenScale : UiValueTweener<Vector3, Vector3Value>
{
    public TweenScale()
    {
        // The default Vector3 is zero, which as a scale would collapse the object; one leaves an
        // unset end at natural size.
        From = Vector3.One;
        To = Vector3.One;
    }

    public override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(GameObject go, float duration, Vector3 to) => BeginTo<TweenScale>(go, duration, to);

    protected override Vector3 ReadValue(ComponentFields f, string field, Vector3 fallback) => f.Vector3(field, fallback);
}
