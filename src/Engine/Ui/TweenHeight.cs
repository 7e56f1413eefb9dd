using Engine.Scenes;

namespace Engine.Ui;

/// <summary>Tweens the height of the widget on the object.</summary>
[SceneComponent("TweenHeight")]
public sealed class TweenHeight : UiSizeTweener
{
    protected override int Get(UiWidget widget) => widget.Height;
    protected override void Set(UiWidget widget, int size) => widget.Height = size;
}
