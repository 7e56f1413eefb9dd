using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>Passes presses, drags and the wheel on an item to a scroll view, so dragging an item moves the list.</summary>
[SceneComponent("UiDragScrollView")]
public sealed class UiDragScrollView : Behaviour, IUiEventHandler, ISceneComponent
{
    private UiScrollView? _scrollView;

    /// <summary>The view to move; the first one above this object unless set.</summary>
    public UiScrollView? ScrollView
    {
        get => _scrollView.IsAlive() ? _scrollView : _scrollView = GameObject.GetComponentInParent<UiScrollView>();
        set => _scrollView = value;
    }

    void IUiEventHandler.OnPress(bool isPressed)
    {
        if (Enabled && ScrollView is { } view && view.IsActiveAndEnabled) view.Press(isPressed);
    }

    void IUiEventHandler.OnDrag(Vector2 delta)
    {
        if (Enabled && ScrollView is { } view && view.IsActiveAndEnabled) view.Drag(delta);
    }

    void IUiEventHandler.OnScroll(float delta)
    {
        if (Enabled && ScrollView is { } view && view.IsActiveAndEnabled) view.Scroll(delta);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        f.Reference<UiScrollView>("scrollView", v => _scrollView = v);
    }
}
