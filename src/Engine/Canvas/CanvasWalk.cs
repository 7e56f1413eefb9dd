using System.Numerics;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// A canvas's active objects in hierarchy order with their rectangle and graphic, gathered once and walked again
/// only when the world's structure (parents, activity, components) has changed since; and the placement on the
/// screen its graphics were last put under.
/// </summary>
internal sealed class CanvasWalk
{
    public readonly record struct Node(Transform Transform, CanvasRect? Rect, CanvasGraphic? Graphic, int Parent);

    private Transform? _root;
    private int _structureVersion = -1;
    private Vector2 _screen;
    private float _scale;
    private Matrix4x4 _toCanvas;

    public List<Node> Nodes { get; } = [];

    /// <summary>Each node's laid-out rectangle this frame, by node index.</summary>
    public List<UiRect> Rects { get; } = [];

    public int Placement { get; private set; } = -1;

    public bool IsPlacedAs(Vector2 screen, float scale, in Matrix4x4 toCanvas) =>
        Placement >= 0 && _screen == screen && _scale == scale && _toCanvas == toCanvas;

    public void Place(Vector2 screen, float scale, in Matrix4x4 toCanvas, int placement)
    {
        (_screen, _scale, _toCanvas) = (screen, scale, toCanvas);
        Placement = placement;
    }

    public void Refresh(Transform root, int structureVersion)
    {
        if (root == _root && structureVersion == _structureVersion) return;
        _root = root;
        _structureVersion = structureVersion;
        Nodes.Clear();
        Gather(root, -1);
        Rects.Clear();
        for (int i = 0; i < Nodes.Count; i++) Rects.Add(default);
    }

    private void Gather(Transform node, int parent)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy) return;
        int index = Nodes.Count;
        // One pass over the components for both: as GetComponent would, the first live one of each.
        CanvasRect? rect = null;
        CanvasGraphic? graphic = null;
        var components = go.Components;
        for (int i = 1; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            if (component is CanvasRect r) rect ??= r;
            else if (component is CanvasGraphic g) graphic ??= g;
        }
        Nodes.Add(new Node(node, rect, graphic, parent));
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Gather(children[i], index);
    }
}
