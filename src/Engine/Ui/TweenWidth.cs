using Engine.Scenes;

namespace Engine.Ui;

/// <summary>Tweens the width of the widget on the object.</summary>
[SceneComponent("TweenWidth")]
public sealed class TweenWidth : UiSizeTweener
{
    protected override int Get(UiWidget widget) => widget.Width;
    protected override void Set(UiWidget widget, int size) => widget.Width = size;
}
