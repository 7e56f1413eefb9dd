/*
 * Fades a colour through Value, which looks up its target component anew at each read and write,
 * so a widget added or swapped later is picked up.
 */
using Engine.Canvas;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the colour of the widget (or canvas graphic) on the object.</summary>
[SceneComponent("TweenColor")]
public sealed class TweenColor : UiValueTweener<Color, ColorValue>
{
    public TweenColor()
    {
        From = Color.White;
        To = Color.White;
    }

    public override Color Value
    {
        // With neither component present this reads white.
        get => GameObject.GetComponent<UiWidget>()?.Color ?? GameObject.GetComponent<CanvasGraphic>()?.Color ?? Color.White;
        set
        {
            // The widget wins when both are present; with neither, the write is dropped.
            if (GameObject.GetComponent<UiWidget>() is { } w) w.Color = value;
            else if (GameObject.GetComponent<CanvasGraphic>() is { } g) g.Color = value;
        }
    }

    public static TweenColor Begin(GameObject go, float duration, Color to) => BeginTo<TweenColor>(go, duration, to);

    protected override Color ReadValue(ComponentFields f, string field, Color fallback) => UiFields.Color(f, field, fallback);
}
