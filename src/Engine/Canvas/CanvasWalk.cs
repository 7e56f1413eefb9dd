using System.Numerics;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// A canvas's active objects in hierarchy order with their rectangle and graphic, gathered once and walked again
/// only when the world's structure (parents, activity, components) has changed since; the placement on the
/// screen its graphics were last put under; and the change clock's reading at the last pass, so the next one lays out
/// only the objects moved since and what is below them.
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

    /// <summary>Whether each node, by node index, was laid out this pass: it or an object above it moved.</summary>
    public List<bool> Moved { get; } = [];

    /// <summary>The change clock's reading taken by the last pass.</summary>
    public int Seen { get; set; }

    public int Placement { get; private set; } = -1;

    public bool IsPlacedAs(Vector2 screen, float scale, in Matrix4x4 toCanvas) =>
        Placement >= 0 && _screen == screen && _scale == scale && _toCanvas == toCanvas;

    public void Place(Vector2 screen, float scale, in Matrix4x4 toCanvas, int placement)
    {
        (_screen, _scale, _toCanvas) = (screen, scale, toCanvas);
        Placement = placement;
    }

    /// <summary>Gathers the nodes again if the structure changed; true when it did, so every node is laid out.</summary>
    public bool Refresh(Transform root, int structureVersion)
    {
        if (root == _root && structureVersion == _structureVersion) return false;
        _root = root;
        _structureVersion = structureVersion;
        Nodes.Clear();
        Gather(root, -1);
        Rects.Clear();
        Moved.Clear();
        for (int i = 0; i < Nodes.Count; i++)
        {
            Rects.Add(default);
            Moved.Add(true);
        }
        return true;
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
