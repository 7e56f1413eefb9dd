/*
 * Lets a float tween drive an integer side of a UiWidget, with subclasses picking the side through
 * Get and Set; without a widget it reads 0 and ignores writes.
 */
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens one side of the widget on the object, in whole units.</summary>
public abstract class UiSizeTweener : UiValueTweener<float, FloatValue>
{
    protected abstract int Get(UiWidget widget);
    protected abstract void Set(UiWidget widget, int size);

    public override float Value
    {
        get => GameObject.GetComponent<UiWidget>() is { } w ? Get(w) : 0f;
        set
        {
            // MathF.Round takes halves to the even number, so 2.5 sets 2 and 3.5 sets 4.
            if (GameObject.GetComponent<UiWidget>() is { } w) Set(w, (int)MathF.Round(value));
        }
    }

    protected override float ReadValue(ComponentFields f, string field, float fallback) => f.Float(field, fallback);
}
