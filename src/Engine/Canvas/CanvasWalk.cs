using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// A canvas's active objects in hierarchy order with their rectangle and graphic, gathered again only when the
/// world's structure (parents, activity, components) has changed since, and then only in the subtrees whose
/// structure was stamped since the last pass: the rest, with their rectangles, are taken from the last gathering, a
/// block of unchanged siblings at a time, so a change costs what changed and its siblings' count. It also keeps the placement on
/// the screen its graphics were last put under, and the change clock's reading at the last pass, so the next one lays
/// out only the objects moved since and what is below them.
/// </summary>
internal sealed class CanvasWalk
{
    /// <summary>
    /// An object of the canvas; <paramref name="Up"/> is how many nodes back its parent stands (0 for the top), and
    /// <paramref name="Size"/> counts it and every node below it. Kept relative, so a subtree taken from the last
    /// gathering is copied as it stands, whatever moved before it.
    /// </summary>
    public readonly record struct Node(Transform Transform, CanvasRect? Rect, CanvasGraphic? Graphic, int Up, int Size) : IWalkRecord
    {
        Transform IWalkRecord.Node => Transform;

        /// <summary>The parent's node index, for the node at <paramref name="index"/>; -1 for the top.</summary>
        public int ParentOf(int index) => Up > 0 ? index - Up : -1;
    }

    private Transform? _root;
    private int _structureVersion = -1;
    private Vector2 _screen;
    private float _scale;
    private Matrix4x4 _toCanvas;
    private List<Node> _lastNodes = [];
    private List<UiRect> _lastRects = [];

    public List<Node> Nodes { get; private set; } = [];

    /// <summary>Each node's laid-out rectangle this frame, by node index.</summary>
    public List<UiRect> Rects { get; private set; } = [];

    /// <summary>Whether each node's world matrix, by node index, may have changed this pass: it or an object above it was laid out.</summary>
    public List<bool> Moved { get; } = [];

    /// <summary>Whether each node's rectangle, by node index, changed this pass, so what is below it is laid out again.</summary>
    public List<bool> Resized { get; } = [];

    /// <summary>Nodes gathered anew, by node index, which have no rectangle yet: laid out by the next pass whatever moved.</summary>
    public List<bool> Unplaced { get; } = [];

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

    /// <summary>
    /// Gathers the nodes again if the structure changed, passing over subtrees whose structure was not stamped after <paramref name="since"/>;
    /// true when it gathered, so the nodes marked <see cref="Unplaced"/> are laid out.
    /// </summary>
    public bool Refresh(Transform root, int structureVersion, int since)
    {
        if (root == _root && structureVersion == _structureVersion) return false;
        bool known = root == _root && Nodes.Count > 0 && Nodes[0].Transform == root;
        (Nodes, _lastNodes) = (_lastNodes, Nodes);
        (Rects, _lastRects) = (_lastRects, Rects);
        Nodes.Clear();
        Rects.Clear();
        Unplaced.Clear();
        // Trusted again only once gathered whole.
        _root = null;
        Gather(root, known ? 0 : -1, -1, since);
        _root = root;
        _structureVersion = structureVersion;
        CollectionsMarshal.SetCount(Moved, Nodes.Count);
        CollectionsMarshal.SetCount(Resized, Nodes.Count);
        return true;
    }

    private void Gather(Transform node, int lastIndex, int parent, int since)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy) return;
        int index = Nodes.Count;
        // Moves lay out again but find the same objects: only a change of structure below is gathered again.
        if (lastIndex >= 0 && node.StructureStamp <= since)
        {
            Keep(lastIndex, lastIndex + _lastNodes[lastIndex].Size, parent, -1);
            return;
        }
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
        Nodes.Add(new Node(node, rect, graphic, UpTo(parent, index), 1));
        Rects.Add(lastIndex >= 0 ? _lastRects[lastIndex] : default);
        Unplaced.Add(lastIndex < 0);
        var children = node.Children;
        int next = lastIndex + 1, end = lastIndex >= 0 ? lastIndex + _lastNodes[lastIndex].Size : 0;
        // Unchanged children that stood side by side in the last walk are taken as one run.
        int runFrom = 0, runTo = 0;
        var last = CollectionsMarshal.AsSpan(_lastNodes);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // The usual child stands next in the last walk: found without reading its object, which for a long list
            // of plates is most of the walk. An unchanged one is active as its parent is.
            bool standsNext = next < end && last[next].Transform == child;
            // An object switched off adds nothing, so it does not part the run of its siblings either.
            if (!standsNext && !child.GameObject.ActiveInHierarchy) continue;
            int childLast = standsNext ? next : lastIndex >= 0 ? LastWalk.FindChild<Node>(last, child, ref next, end) : -1;
            if (standsNext) next += last[next].Size;
            if (childLast >= 0 && child.StructureStamp <= since)
            {
                if (childLast != runTo)
                {
                    Keep(runFrom, runTo, index, lastIndex);
                    runFrom = childLast;
                }
                runTo = childLast + last[childLast].Size;
                continue;
            }
            if (standsNext && !child.GameObject.ActiveInHierarchy) continue;
            Keep(runFrom, runTo, index, lastIndex);
            runFrom = runTo = 0;
            Gather(child, childLast, index, since);
        }
        Keep(runFrom, runTo, index, lastIndex);
        Nodes[index] = Nodes[index] with { Size = Nodes.Count - index };
    }

    /// <summary>
    /// Takes the last walk's nodes from <paramref name="from"/> up to <paramref name="to"/>, whole subtrees of siblings
    /// whose parent stood at <paramref name="lastParent"/>, in one block under the node at <paramref name="parent"/>.
    /// </summary>
    private void Keep(int from, int to, int parent, int lastParent)
    {
        if (from >= to) return;
        int at = Nodes.Count;
        var last = CollectionsMarshal.AsSpan(_lastNodes)[from..to];
        Nodes.AddRange(last);
        Rects.AddRange(CollectionsMarshal.AsSpan(_lastRects)[from..to]);
        CollectionsMarshal.SetCount(Unplaced, at + last.Length);
        CollectionsMarshal.AsSpan(Unplaced)[at..].Clear();
        // Each top's parent is as far back as before unless the run moved otherwise than its parent did.
        if (parent >= 0 && at - from == parent - lastParent) return;
        var nodes = CollectionsMarshal.AsSpan(Nodes);
        for (int j = at; j < nodes.Length; j += nodes[j].Size) nodes[j] = nodes[j] with { Up = UpTo(parent, j) };
    }

    private static int UpTo(int parent, int index) => parent >= 0 ? index - parent : 0;
}
