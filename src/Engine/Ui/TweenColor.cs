using Engine.Canvas;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the colour of the widget (or canvas graphic) on the object.</summary>
[SceneComponent("TweenColor")]
public sealed class TweenColor : UiValueTweener<Color, ColorValue>, ISceneComponent
{
    public TweenColor()
    {
        From = Color.White;
        To = Color.White;
    }

    public override Color Value
    {
        get => GameObject.GetComponent<UiWidget>()?.Color ?? GameObject.GetComponent<CanvasGraphic>()?.Color ?? Color.White;
        set
        {
            if (GameObject.GetComponent<UiWidget>() is { } w) w.Color = value;
            else if (GameObject.GetComponent<CanvasGraphic>() is { } g) g.Color = value;
        }
    }

    public static TweenColor Begin(GameObject go, float duration, Color to)
    {
        var tween = Begin<TweenColor>(go, duration);
        tween.From = tween.Value;
        tween.To = to;
        return tween;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadTweener(this, f);
        From = UiFields.Color(f, "from", From);
        To = UiFields.Color(f, "to", To);
    }
}
