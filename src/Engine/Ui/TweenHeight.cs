using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the height of the widget on the object.</summary>
[SceneComponent("TweenHeight")]
public sealed class TweenHeight : UiValueTweener<float, FloatValue>, ISceneComponent
{
    public override float Value
    {
        get => GameObject.GetComponent<UiWidget>()?.Height ?? 0;
        set
        {
            if (GameObject.GetComponent<UiWidget>() is { } w) w.Height = (int)MathF.Round(value);
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadTweener(this, f);
        From = f.Float("from", From);
        To = f.Float("to", To);
    }
}
