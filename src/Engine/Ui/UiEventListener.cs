/*
 * Lets code handle one object's UI events by setting delegates instead of writing a handler class.
 * UiEventSystem calls the explicit interface methods, and each of them invokes its delegate, if
 * one is set, with the owning GameObject as first argument. The class is a plain Component with no
 * Enabled switch, so the handler snapshot in UiEventSystem includes it even when Behaviours beside
 * it are off.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Plain delegates for the UI events of one object, added on demand with <see cref="Get"/>.
/// <see cref="Parameter"/> is a free value the handler reads back (a skill type, a row).
/// </summary>
[SceneComponent("UiEventListener")]
public sealed class UiEventListener : Component, IUiEventHandler, ISceneComponent
{
    public object? Parameter { get; set; }

    /// <summary>
    /// Get hands out one shared component per object, so assigning with = replaces an earlier
    /// handler, while += keeps it. A press that became a drag raises no click.
    /// </summary>
    public Action<GameObject>? Click { get; set; }
    public Action<GameObject>? DoubleClick { get; set; }
    public Action<GameObject, bool>? Hover { get; set; }
    public Action<GameObject, bool>? Press { get; set; }
    public Action<GameObject, bool>? Select { get; set; }
    public Action<GameObject>? DragStart { get; set; }
    /// <summary>
    /// The first delta covers the whole way since the press: pressed at x 100 and next seen at x
    /// 110, past the threshold of 8, it is (10, 0).
    /// </summary>
    public Action<GameObject, Vector2>? Drag { get; set; }
    public Action<GameObject>? DragEnd { get; set; }
    /// <summary>
    /// The first argument is this object, under the pointer; the second is the one being dragged.
    /// </summary>
    public Action<GameObject, GameObject>? DragOver { get; set; }
    public Action<GameObject, GameObject>? DragOut { get; set; }
    public Action<GameObject, GameObject>? Drop { get; set; }
    /// <summary>
    /// A handler here also claims the wheel: without one, UiEventSystem.Wheel goes on to the list
    /// under the pointer.
    /// </summary>
    public Action<GameObject, float>? Scroll { get; set; }
    public Action<GameObject, UiKey>? Key { get; set; }

    public static UiEventListener Get(GameObject go) => go.GetOrAddComponent<UiEventListener>();

    void IUiEventHandler.OnClick() => Click?.Invoke(GameObject);
    void IUiEventHandler.OnDoubleClick() => DoubleClick?.Invoke(GameObject);
    void IUiEventHandler.OnHover(bool isOver) => Hover?.Invoke(GameObject, isOver);
    void IUiEventHandler.OnPress(bool isPressed) => Press?.Invoke(GameObject, isPressed);
    void IUiEventHandler.OnSelect(bool selected) => Select?.Invoke(GameObject, selected);
    void IUiEventHandler.OnDragStart() => DragStart?.Invoke(GameObject);
    void IUiEventHandler.OnDrag(Vector2 delta) => Drag?.Invoke(GameObject, delta);
    void IUiEventHandler.OnDragEnd() => DragEnd?.Invoke(GameObject);
    void IUiEventHandler.OnDragOver(GameObject dragged) => DragOver?.Invoke(GameObject, dragged);
    void IUiEventHandler.OnDragOut(GameObject dragged) => DragOut?.Invoke(GameObject, dragged);
    void IUiEventHandler.OnDrop(GameObject dragged) => Drop?.Invoke(GameObject, dragged);
    void IUiEventHandler.OnScroll(float delta) => Scroll?.Invoke(GameObject, delta);
    void IUiEventHandler.OnKey(UiKey key) => Key?.Invoke(GameObject, key);

    void ISceneComponent.ReadFields(ComponentFields f) { }
}
