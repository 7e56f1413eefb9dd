using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the local position (or the world position when <see cref="WorldSpace"/>).</summary>
[SceneComponent("TweenPosition")]
public sealed class TweenPosition : UiValueTweener<Vector3, Vector3Value>, ISceneComponent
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

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadTweener(this, f);
        From = f.Vector3("from", From);
        To = f.Vector3("to", To);
        WorldSpace = f.Bool("worldSpace", WorldSpace);
    }
}
