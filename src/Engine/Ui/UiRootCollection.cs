using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>
/// What one UI root's layout pass collects, frame by frame: its panels, its widgets (and in draw order), its hit
/// targets, and on the way each anchored widget follows its anchors and each fitting collider its widget.
/// A subtree in which nothing was stamped as changed since the last pass, under objects that did not move, is not
/// walked: its panels, widgets and targets are taken from last frame's lists (its anchored widgets still follow
/// their anchors first). What each subtree collected is kept per node, by its place in the walk, as counts and
/// offsets from its parent's, which stay right while the tree keeps its structure.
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

    /// <summary>A subtree as last collected: how many nodes it walked, what it filled, and where it started from its parent's start.</summary>
    private readonly record struct NodeRecord(int Nodes, Counts Size, Counts Offset);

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
    private UiCamera _camera = null!;
    private UiCamera? _lastCamera;
    private int _lastMask;
    private int _structureVersion = -1;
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

        var world = root.GameObject.World;
        var rootMatrix = root.LocalToWorldMatrix;
        // Kept subtrees stand where the walk finds them only in the same tree, seen by the same camera, from the same place.
        _reusable = _structureVersion == world.StructureVersion && _lastCamera == camera && _lastMask == camera.CullingMask
            && _rootMatrix == rootMatrix;
        // Trusted again only once this walk has finished: one cut short by a fault leaves its records half made.
        _structureVersion = -1;
        (_lastCamera, _lastMask, _rootMatrix) = (camera, camera.CullingMask, rootMatrix);
        int structureVersion = world.StructureVersion;
        _camera = camera;
        _since = _seen;
        _seen = world.ReadChanges();
        _nodes = 0;
        _order = 0;
        Walked = 0;
        _sameAsLast = true;
        Visit(root, -1, default, default, false, false);
        _structureVersion = structureVersion;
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

    /// <param name="parentLast">Where the parent's collection started in last frame's lists.</param>
    /// <param name="parentStart">Where it started in this frame's.</param>
    private void Visit(Transform node, int panelIndex, Counts parentLast, Counts parentStart, bool movedAbove, bool anchorsDone)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy) return;
        int index = _nodes;
        var last = _reusable ? parentLast + _records[index].Offset : default;
        bool moved = movedAbove || node.PlacementStamp > _since;
        if (_reusable && !moved && node.SubtreeStamp <= _since)
        {
            var record = _records[index];
            if (!anchorsDone)
                for (int i = 0; i < record.Size.Anchored; i++) _lastAnchored[last.Anchored + i].UpdateAnchors();
            // Following an anchor may have moved or sized something in it.
            if (node.SubtreeStamp <= _since)
            {
                Reuse(index, record, panelIndex, last, parentStart);
                return;
            }
            anchorsDone = true;
        }

        var start = Filled;
        _nodes++;
        Walked++;
        panelIndex = CollectOwn(go, panelIndex, anchorsDone);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], panelIndex, last, start, moved, anchorsDone);
        if (_records.Length <= index) Array.Resize(ref _records, Math.Max(16, _records.Length * 2));
        _records[index] = new NodeRecord(_nodes - index, Filled - start, start - parentStart);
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
    private void Reuse(int index, NodeRecord record, int panelIndex, Counts last, Counts parentStart)
    {
        var start = Filled;
        int orders = start.Orders - last.Orders;
        int panels = start.Panels - last.Panels;
        _order += record.Size.Orders;
        _nodes += record.Nodes;
        _records[index] = record with { Offset = start - parentStart };
        if (start.Widgets != last.Widgets) _sameAsLast = false;
        if (orders == 0 && panels == 0 && (panelIndex < 0 || _panels[panelIndex].Order == _lastPanels[panelIndex].Order))
        {
            // Nothing before it moved: the entries are last frame's as they stand.
            _panels.AddRange(CollectionsMarshal.AsSpan(_lastPanels).Slice(last.Panels, record.Size.Panels));
            _widgets.AddRange(CollectionsMarshal.AsSpan(_lastWidgets).Slice(last.Widgets, record.Size.Widgets));
            _targets.AddRange(CollectionsMarshal.AsSpan(_lastTargets).Slice(last.Targets, record.Size.Targets));
            _anchored.AddRange(CollectionsMarshal.AsSpan(_lastAnchored).Slice(last.Anchored, record.Size.Anchored));
            return;
        }
        _sameAsLast = false;
        foreach (var p in CollectionsMarshal.AsSpan(_lastPanels).Slice(last.Panels, record.Size.Panels))
            _panels.Add(p with { Order = p.Order + orders });
        var enclosing = panelIndex >= 0 ? _panels[panelIndex] : default;
        foreach (var w in CollectionsMarshal.AsSpan(_lastWidgets).Slice(last.Widgets, record.Size.Widgets))
        {
            bool own = w.Panel >= last.Panels;
            _widgets.Add(own
                ? w with { Panel = w.Panel + panels, PanelOrder = w.PanelOrder + orders, Order = w.Order + orders }
                : w with { Panel = panelIndex, PanelDepth = enclosing.Depth, PanelOrder = enclosing.Order, Order = w.Order + orders });
        }
        foreach (var t in CollectionsMarshal.AsSpan(_lastTargets).Slice(last.Targets, record.Size.Targets))
            _targets.Add(t with { Order = t.Order + orders });
        _anchored.AddRange(CollectionsMarshal.AsSpan(_lastAnchored).Slice(last.Anchored, record.Size.Anchored));
    }
}
