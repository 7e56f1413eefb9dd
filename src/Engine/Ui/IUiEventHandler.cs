using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// UI events delivered to the components of the object that was hit. Implement only what is needed;
/// drag deltas are in screen pixels.
/// </summary>
public interface IUiEventHandler
{
    void OnHover(bool isOver) { }
    void OnPress(bool isPressed) { }
    void OnClick() { }
    void OnDoubleClick() { }
    void OnSelect(bool selected) { }
    void OnDragStart() { }
    void OnDrag(Vector2 delta) { }
    void OnDragEnd() { }
    /// <summary>A drag of <paramref name="dragged"/> came over this object.</summary>
    void OnDragOver(GameObject dragged) { }
    /// <summary>A drag of <paramref name="dragged"/> left this object.</summary>
    void OnDragOut(GameObject dragged) { }
    /// <summary><paramref name="dragged"/> was released over this object.</summary>
    void OnDrop(GameObject dragged) { }
    void OnScroll(float delta) { }
    void OnKey(UiKey key) { }
    void OnText(string text) { }
}
