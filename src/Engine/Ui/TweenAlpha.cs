/*
 * Exposes an object's alpha as the Value of a UiValueTweener, looking up the component on each
 * access.
 */
using Engine.Canvas;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the alpha of the widget on the object, else of its panel, else of its canvas graphic.</summary>
[SceneComponent("TweenAlpha")]
public sealed class TweenAlpha : UiValueTweener<float, FloatValue>
{
    /// <summary>
    /// Both ends default to opaque, so an unconfigured tween describes no fade.
    /// </summary>
    public TweenAlpha()
    {
        From = 1f;
        To = 1f;
    }

    /// <summary>
    /// Getter and setter must test components in the same order, or one would read a different
    /// alpha than the other writes. With none present, reading gives 1 and writing does nothing.
    /// </summary>
    public override float Value
    {
        get
        {
            if (GameObject.GetComponent<UiWidget>() is { } w) return w.Alpha;
            if (GameObject.GetComponent<UiPanel>() is { } p) return p.Alpha;
            return GameObject.GetComponent<CanvasGraphic>()?.Color.A ?? 1f;
        }
        set
        {
            if (GameObject.GetComponent<UiWidget>() is { } w) w.Alpha = value;
            else if (GameObject.GetComponent<UiPanel>() is { } p) p.Alpha = value;
            else if (GameObject.GetComponent<CanvasGraphic>() is { } g) g.Color = g.Color with { A = value };
        }
    }

    public static TweenAlpha Begin(GameObject go, float duration, float to) => BeginTo<TweenAlpha>(go, duration, to);

    protected override float ReadValue(ComponentFields f, string field, float fallback) => f.Float(field, fallback);
}
