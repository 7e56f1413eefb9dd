using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the width of the widget on the object.</summary>
[SceneComponent("TweenWidth")]
public sealed class TweenWidth : UiValueTweener<float, FloatValue>, ISceneComponent
{
    public override float Value
    {
        get => GameObject.GetComponent<UiWidget>()?.Width ?? 0;
        set
        {
            if (GameObject.GetComponent<UiWidget>() is { } w) w.Width = (int)MathF.Round(value);
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadTweener(this, f);
        From = f.Float("from", From);
        To = f.Float("to", To);
    }
}
