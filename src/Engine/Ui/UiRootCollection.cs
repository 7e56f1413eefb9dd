using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// What one UI root's layout pass collects, frame by frame: its panels, its widgets (and in draw order), its hit
/// targets, and on the way each anchored widget follows its anchors and each fitting collider its widget.
/// A subtree in which nothing was stamped as changed since the last pass, under objects that did not move, is not
/// walked: its panels, widgets and targets are taken from last frame's lists (its anchored widgets still follow
/// their anchors first). What each subtree collected is kept per node, in walk order, as counts and offsets from its
/// parent's. A node that is walked finds each child's record among its own children's of last pass, so an object
/// made, destroyed, moved, switched on or off below it costs a walk of its ancestors and itself, not of the tree.
/// </summary>
internal sealed class UiRootCollection
{
    /// <summary>How much of each list a subtree filled.</summary>
    private readonly record struct Counts(int Widgets, int Panels, int Targets, int Anchored, int Orders)
    {
        public static Counts operator +(Counts a, Counts b) =>
            new(a.Widgets + b.Widgets, a.Panels + b.Panels, a.Targets + b.Targets, a.Anchored + b.Anchored, a.Orders + b.Orders);

        public static Counts operator -(Counts a, Counts b) =>
            new(a.Widgets - b.Widgets, a.Panels - b.Panels, a.Targets - b.Targets, a.Anchored - b.Anchored, a.Orders - b.Orders);
    }

    /// <summary>A subtree as last collected: its top, how many nodes it walked, what it collected, and where it started from its parent's start.</summary>
    private readonly record struct NodeRecord(Transform Node, int Nodes, Counts Collected, Counts Offset) : IWalkRecord
    {
        int IWalkRecord.Size => Nodes;
    }

    private List<UiWidgetEntry> _widgets = [];
    private List<UiWidgetEntry> _lastWidgets = [];
    private readonly List<UiWidgetEntry> _sorted = [];
    private List<UiPanelEntry> _panels = [];
    private List<UiPanelEntry> _lastPanels = [];
    private List<UiHitTarget> _targets = [];
    private List<UiHitTarget> _lastTargets = [];
    private List<UiWidget> _anchored = [];
    private List<UiWidget> _lastAnchored = [];
    private NodeRecord[] _records = [];
    private NodeRecord[] _lastRecords = [];
    private UiCamera _camera = null!;
    private UiCamera? _lastCamera;
    private int _lastMask;
    private bool _complete;
    private Matrix4x4 _rootMatrix;
    private bool _reusable;
    // Whether every widget entry so far stands as it stood at the same place last frame.
    private bool _sameAsLast;
    private int _since;
    private int _seen;
    private int _nodes;
    private int _order;

    /// <summary>This frame's panels; widgets and targets refer to them by index.</summary>
    public List<UiPanelEntry> Panels => _panels;

    /// <summary>The change clock's reading this pass took; the widgets it walked itself carry it in <see cref="UiWidget.WalkedAt"/>.</summary>
    public int Reading => _seen;

    /// <summary>How many objects the last pass walked itself rather than took as they were.</summary>
    public int Walked { get; private set; }

    /// <summary>This frame's hit targets, in hierarchy order.</summary>
    public List<UiHitTarget> Targets => _targets;

    public void Collect(Transform root, UiCamera camera)
    {
        (_widgets, _lastWidgets) = (_lastWidgets, _widgets);
        (_panels, _lastPanels) = (_lastPanels, _panels);
        (_targets, _lastTargets) = (_lastTargets, _targets);
        (_anchored, _lastAnchored) = (_lastAnchored, _anchored);
        _widgets.Clear();
        _panels.Clear();
        _targets.Clear();
        _anchored.Clear();

        (_records, _lastRecords) = (_lastRecords, _records);

        var world = root.GameObject.World;
        var rootMatrix = root.LocalToWorldMatrix;
        // Kept subtrees stand where the walk finds them only seen by the same camera, from the same place.
        _reusable = _complete && _lastCamera == camera && _lastMask == camera.CullingMask && _rootMatrix == rootMatrix
            && _lastRecords.Length > 0 && _lastRecords[0].Node == root;
        // Trusted again only once this walk has finished: one cut short by a fault leaves its records half made.
        _complete = false;
        (_lastCamera, _lastMask, _rootMatrix) = (camera, camera.CullingMask, rootMatrix);
        _camera = camera;
        _since = _seen;
        _seen = world.ReadChanges();
        _nodes = 0;
        _order = 0;
        Walked = 0;
        _sameAsLast = true;
        Visit(root, _reusable ? 0 : -1, -1, default, default, false, false);
        _complete = true;
    }

    /// <summary>The widgets in draw order: sorted again only when what was collected differs from last frame.</summary>
    public List<UiWidgetEntry> Sorted(Comparison<UiWidgetEntry> order)
    {
        if (_sameAsLast && _widgets.Count == _lastWidgets.Count) return _sorted;
        _sorted.Clear();
        _sorted.AddRange(_widgets);
        _sorted.Sort(order);
        return _sorted;
    }

    /// <summary>Whether the camera's view is the one of the last frame; keeps it for the next.</summary>
    public bool SameViewAsLastFrame(in Matrix4x4 worldToScreen)
    {
        bool same = _hasView && _worldToScreen == worldToScreen;
        (_worldToScreen, _hasView) = (worldToScreen, true);
        return same;
    }

    private Matrix4x4 _worldToScreen;
    private bool _hasView;

    private Counts Filled => new(_widgets.Count, _panels.Count, _targets.Count, _anchored.Count, _order);

    /// <param name="lastIndex">The node's record in last pass's, or -1 when it has none to go by.</param>
    /// <param name="parentLast">Where the parent's collection started in last frame's lists.</param>
    /// <param name="parentStart">Where it started in this frame's.</param>
    private void Visit(Transform node, int lastIndex, int panelIndex, Counts parentLast, Counts parentStart, bool movedAbove, bool anchorsDone)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy) return;
        int index = _nodes;
        bool known = lastIndex >= 0;
        var last = known ? parentLast + _lastRecords[lastIndex].Offset : default;
        bool moved = movedAbove || node.PlacementStamp > _since;
        if (known && !moved && node.SubtreeStamp <= _since)
        {
            var record = _lastRecords[lastIndex];
            if (!anchorsDone)
                for (int i = 0; i < record.Collected.Anchored; i++) _lastAnchored[last.Anchored + i].UpdateAnchors();
            // Following an anchor may have moved or sized something in it.
            if (node.SubtreeStamp <= _since)
            {
                Reuse(index, lastIndex, panelIndex, last, parentStart);
                return;
            }
            anchorsDone = true;
        }

        var start = Filled;
        _nodes++;
        Walked++;
        panelIndex = CollectOwn(go, panelIndex, anchorsDone);
        var children = node.Children;
        // Below a moved object everything is walked, so no child needs its record of last pass.
        bool matchChildren = known && !moved;
        int nextSibling = lastIndex + 1, siblingsEnd = matchChildren ? lastIndex + _lastRecords[lastIndex].Nodes : 0;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            int childLast = matchChildren && child.GameObject.ActiveInHierarchy
                ? LastWalk.FindChild<NodeRecord>(_lastRecords, child, ref nextSibling, siblingsEnd) : -1;
            Visit(child, childLast, panelIndex, last, start, moved, anchorsDone);
        }
        EnsureRecords(index + 1);
        _records[index] = new NodeRecord(node, _nodes - index, Filled - start, start - parentStart);
    }

    private void EnsureRecords(int count)
    {
        if (_records.Length < count) Array.Resize(ref _records, Math.Max(Math.Max(16, count), _records.Length * 2));
    }

    private int CollectOwn(GameObject go, int panelIndex, bool anchorsDone)
    {
        bool visible = _camera.Draws(go.Layer);
        var components = go.Components;
        for (int i = 1; i < components.Count; i++)
            if (components[i] is UiPanel panel)
            {
                panelIndex = AddPanel(panel, panelIndex);
                break;
            }
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiWidget { Enabled: true } widget:
                    if (widget.IsAnchored)
                    {
                        if (!anchorsDone) widget.UpdateAnchors();
                        _anchored.Add(widget);
                    }
                    widget.Panel = panelIndex >= 0 ? _panels[panelIndex].Panel : null;
                    widget.WalkedAt = _seen;
                    if (visible)
                    {
                        var panelEntry = panelIndex >= 0 ? _panels[panelIndex] : default;
                        var entry = new UiWidgetEntry(widget, panelIndex, panelEntry.Depth, panelEntry.Order, widget.Depth, _order++);
                        if (_sameAsLast) _sameAsLast = _widgets.Count < _lastWidgets.Count && _lastWidgets[_widgets.Count] == entry;
                        _widgets.Add(entry);
                    }
                    break;
                case UiCollider { Enabled: true } collider when visible:
                    if (collider.FitToWidget) collider.ResizeToWidget();
                    var p = panelIndex >= 0 ? _panels[panelIndex] : default;
                    int widgetDepth = go.GetComponent<UiWidget>()?.Depth ?? 0;
                    _targets.Add(new UiHitTarget(collider, _camera, p.Depth, widgetDepth, _order++,
                        panelIndex >= 0 ? p.Clip : UiPanelEntry.Unbounded));
                    break;
            }
        }
        return panelIndex;
    }

    private int AddPanel(UiPanel panel, int parentIndex)
    {
        var parent = parentIndex >= 0 ? _panels[parentIndex] : UiPanelEntry.None;
        var clip = parent.Clip;
        var softness = parent.Softness;
        if (panel.HasClipping)
        {
            clip = clip.Intersect(panel.WorldClipRect);
            if (panel.Clipping == UiClipping.Soft) softness = Vector2.Max(softness, panel.ClipSoftness);
        }
        _panels.Add(new UiPanelEntry(panel, panel.Depth, _order++, parent.Alpha * panel.Alpha, clip, softness,
            parent.Draws && panel.Enabled, parent.Clips || panel.HasClipping));
        return _panels.Count - 1;
    }

    /// <summary>
    /// Takes a subtree's collection from last frame's lists: its own panels move by as many places as the lists
    /// before it grew or shrank, and the panel above it is the one this frame's walk stands in.
    /// </summary>
    private void Reuse(int index, int lastIndex, int panelIndex, Counts last, Counts parentStart)
    {
        var record = _lastRecords[lastIndex];
        var start = Filled;
        int orders = start.Orders - last.Orders;
        int panels = start.Panels - last.Panels;
        _order += record.Collected.Orders;
        _nodes += record.Nodes;
        // The records below stay as they were, relative to their parents; a whole tree taken as it was keeps its array.
        if (index == 0) (_records, _lastRecords) = (_lastRecords, _records);
        else
        {
            EnsureRecords(index + record.Nodes);
            Array.Copy(_lastRecords, lastIndex, _records, index, record.Nodes);
        }
        _records[index] = record with { Offset = start - parentStart };
        if (start.Widgets != last.Widgets) _sameAsLast = false;
        if (orders == 0 && panels == 0 && (panelIndex < 0 || _panels[panelIndex].Order == _lastPanels[panelIndex].Order))
        {
            // Nothing before it moved: the entries are last frame's as they stand.
            _panels.AddRange(CollectionsMarshal.AsSpan(_lastPanels).Slice(last.Panels, record.Collected.Panels));
            _widgets.AddRange(CollectionsMarshal.AsSpan(_lastWidgets).Slice(last.Widgets, record.Collected.Widgets));
            _targets.AddRange(CollectionsMarshal.AsSpan(_lastTargets).Slice(last.Targets, record.Collected.Targets));
            _anchored.AddRange(CollectionsMarshal.AsSpan(_lastAnchored).Slice(last.Anchored, record.Collected.Anchored));
            return;
        }
        _sameAsLast = false;
        foreach (var p in CollectionsMarshal.AsSpan(_lastPanels).Slice(last.Panels, record.Collected.Panels))
            _panels.Add(p with { Order = p.Order + orders });
        var enclosing = panelIndex >= 0 ? _panels[panelIndex] : default;
        foreach (var w in CollectionsMarshal.AsSpan(_lastWidgets).Slice(last.Widgets, record.Collected.Widgets))
        {
            bool own = w.Panel >= last.Panels;
            _widgets.Add(own
                ? w with { Panel = w.Panel + panels, PanelOrder = w.PanelOrder + orders, Order = w.Order + orders }
                : w with { Panel = panelIndex, PanelDepth = enclosing.Depth, PanelOrder = enclosing.Order, Order = w.Order + orders });
        }
        foreach (var t in CollectionsMarshal.AsSpan(_lastTargets).Slice(last.Targets, record.Collected.Targets))
            _targets.Add(t with { Order = t.Order + orders });
        _anchored.AddRange(CollectionsMarshal.AsSpan(_lastAnchored).Slice(last.Anchored, record.Collected.Anchored));
    }
}
