using System.Globalization;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>
/// One scrolling list of a panel: a clipped toolkit panel with a scroll view, and a grid or table whose children
/// are copies of a template. Items are made once and kept; panels hide the surplus and reach rows by index.
/// </summary>
public sealed class KaUIScrollList : KaUIWidgetContainer
{
    public const float SpringStrength = 13f;

    private readonly UiPanel? _panel;
    private readonly UiTable? _table;
    private readonly UiGrid? _grid;
    private readonly UiScrollView? _scrollView;
    private readonly List<GameObject> _copyItems = new();
    private readonly GameObject? _parentObj;

    public KaUIScrollList(string name, Transform transform) : base(name, transform)
    {
        _panel = Require<UiPanel>("UIPanel");
        _scrollView = Require<UiScrollView>("UIScrollView");
        _table = transform.GameObject.GetComponentInChildren<UiTable>(true);
        _grid = transform.GameObject.GetComponentInChildren<UiGrid>(true);
        if (_table is null && _grid is null) KaDebug.LogError("Not found UITable or UIGrid component below {0}.", name);
        _parentObj = _grid?.GameObject ?? _table?.GameObject;
        if (_parentObj is null) KaDebug.LogError("Not found the parent of the items of {0}.", name);
    }

    /// <summary>Adds copies of the template below the layout, named template name + running number.</summary>
    public void CreateItems(int count, string templateName)
    {
        if (!_parentObj.IsAlive()) return;
        var template = KaTools.FindChild(templateName, CachedTransform, false);
        if (template is null)
        {
            KaDebug.LogError("Not found item template {0}.", templateName);
            return;
        }
        for (var i = 0; i < count; i++)
        {
            var item = UiHierarchy.AddChild(_parentObj, template.GameObject);
            item.Name = templateName + _copyItems.Count.ToString(CultureInfo.InvariantCulture);
            item.SetActive(true);
            _copyItems.Add(item);
        }
    }

    public int GetItemCount() => _copyItems.Count;

    /// <summary>The grid the items sit in, or none when they sit in a table.</summary>
    public UiGrid? Grid => _grid;

    public UiScrollView? ScrollView => _scrollView;

    /// <summary>What the list shows, in the scroll view's space.</summary>
    public UiRect View => _panel?.LocalClipRect ?? new UiRect(0f, 0f, 0f, 0f);

    public GameObject? GetItem(int index) => index >= 0 && index < _copyItems.Count ? _copyItems[index] : null;

    public GameObject? GetItem(string name) =>
        string.IsNullOrEmpty(name) ? null : _copyItems.Find(item => item.IsAlive() && item.Name == name);

    /// <summary>The wrapper of a named widget inside the item at that index, or none.</summary>
    public T? FindScrollListWidget<T>(int index, string widgetName) where T : KaUIWidget =>
        GetItem(index) is { } item ? FindWidget<T>(widgetName, item.Transform) : null;

    public T? FindScrollListWidget<T>(string itemName, string widgetName) where T : KaUIWidget =>
        GetItem(itemName) is { } item ? FindWidget<T>(widgetName, item.Transform) : null;

    public void ReNameItems(string name)
    {
        for (var i = 0; i < _copyItems.Count; i++)
            if (_copyItems[i].IsAlive()) _copyItems[i].Name = name + i.ToString(CultureInfo.InvariantCulture);
    }

    public void DeleteItemByIndex(int index)
    {
        if (index < 0 || index >= _copyItems.Count) return;
        if (_copyItems[index].IsAlive()) EngineObject.Destroy(_copyItems[index]);
        _copyItems.RemoveAt(index);
    }

    public void DeleteItemByName(string name)
    {
        var index = _copyItems.FindIndex(item => item.IsAlive() && item.Name == name);
        if (index < 0) return;
        EngineObject.Destroy(_copyItems[index]);
        _copyItems.RemoveAt(index);
    }

    public void ClearAllItem()
    {
        foreach (var item in _copyItems)
            if (item.IsAlive()) EngineObject.Destroy(item);
        _copyItems.Clear();
    }

    public void Reposition()
    {
        if (_table is not null)
        {
            _table.Reposition();
            _table.RepositionNow = true;
        }
        if (_grid is not null)
        {
            _grid.Enabled = true;
            _grid.Reposition();
        }
        _scrollView?.UpdatePosition();
    }

    public void ResetPosition() => _scrollView?.ResetPosition();

    /// <summary>Scrolls to the end on both axes.</summary>
    public void ResetEndPosition()
    {
        if (_scrollView is null) return;
        _scrollView.InvalidateBounds();
        _scrollView.SetDragAmount(1f, 1f, false);
        _scrollView.SetDragAmount(1f, 1f, true);
    }

    /// <summary>Moves to a fraction of the scroll range (0 the start, 1 the end) on the axis whose content overflows.</summary>
    public void DragScrollView(float fraction)
    {
        if (_scrollView is null) return;
        if (_scrollView.CanMoveHorizontally && _scrollView.ShouldMoveHorizontally)
        {
            _scrollView.SetDragAmount(fraction, 0f, false);
            _scrollView.SetDragAmount(fraction, 0f, true);
        }
        if (_scrollView.CanMoveVertically && _scrollView.ShouldMoveVertically)
        {
            _scrollView.SetDragAmount(0f, fraction, false);
            _scrollView.SetDragAmount(0f, fraction, true);
        }
    }

    public bool ShouldMove()
    {
        if (_scrollView is null) return false;
        if (_scrollView.CanMoveVertically) return _scrollView.ShouldMoveVertically;
        return _scrollView.CanMoveHorizontally && _scrollView.ShouldMoveHorizontally;
    }

    /// <summary>Moves to a page counted from 1, one grid cell per page; needs a grid and a scroll view.</summary>
    public void ScrollPage(int page, bool instant) => Scroll(page, instant);

    /// <summary>
    /// Moves to a fractional page counted from 1; a list that fits its view has no page to go to and rests at its
    /// start, so no row of it is pushed out of sight.
    /// </summary>
    public void Scroll(float page, bool instant)
    {
        if (_grid is null || _scrollView is null) return;
        _scrollView.InvalidateBounds();
        var current = _scrollView.Transform.LocalPosition;
        var target = Vector3.Zero;
        if (!(_scrollView.CanMoveHorizontally && _scrollView.ShouldMoveHorizontally || _scrollView.CanMoveVertically && _scrollView.ShouldMoveVertically))
        {
            var inside = _scrollView.ConstrainOffset();
            target = current + new Vector3(inside.X, inside.Y, 0f);
        }
        else if (_scrollView.CanMoveHorizontally) target = new Vector3(-(page - 1) * _grid.CellWidth, current.Y, current.Z);
        else if (_scrollView.CanMoveVertically) target = new Vector3(current.X, (page - 1) * _grid.CellHeight, current.Z);
        if (instant) _scrollView.MoveRelative(target - current);
        else ScrollToTarget(target);
    }

    public void ScrollToTarget(Vector3 position)
    {
        if (_scrollView is not null) UiSpringPanel.Begin(_scrollView.GameObject, position, SpringStrength);
    }

    public void SetScrollPanelDepth(int depth)
    {
        if (_panel is not null) _panel.Depth = depth;
    }

    public Vector4 ClipRegion
    {
        get => _scrollView?.Panel?.ClipRange ?? Vector4.Zero;
        set { if (_scrollView?.Panel is { } panel) panel.ClipRange = value; }
    }

    public Vector2 GetOffset() => _scrollView?.Panel?.ClipOffset ?? Vector2.Zero;

    public void SetCustomeSort(Comparison<Transform> comparison)
    {
        foreach (UiLayoutGroup? layout in new UiLayoutGroup?[] { _grid, _table })
        {
            if (layout is null) continue;
            layout.CustomSort = comparison;
            layout.Sorting = UiSorting.Custom;
        }
    }

    public void AddDragStartedEvent(Action callback) => _scrollView?.OnDragStarted.Add(callback);

    public void RemoveDragStartedEvent(Action callback) => _scrollView?.OnDragStarted.Remove(callback);

    public void AddDragOverEvent(Action callback) => _scrollView?.OnDragFinished.Add(callback);

    public void RemoveDragOverdEvent(Action callback) => _scrollView?.OnDragFinished.Remove(callback);

    /// <summary>Points every drag-forwarding component below the view at it, so drags on items move this list.</summary>
    public void FindDragScrollView()
    {
        if (_scrollView is null) return;
        foreach (var drag in _scrollView.GameObject.GetComponentsInChildren<UiDragScrollView>(true)) drag.ScrollView = _scrollView;
    }

    public GameObject? GetParentObject()
    {
        if (_panel is not null) return _panel.GameObject;
        if (_scrollView is not null) return _scrollView.GameObject;
        KaDebug.LogError("Not found UIScrollView component on {0}.", Name);
        return null;
    }

    /// <summary>The particle-clipping behaviour on the scroll view's node, or none.</summary>
    public RuBhvParticleClipper? GetParticleClipper() => _scrollView?.GameObject.GetComponent<RuBhvParticleClipper>();

    /// <summary>While the user drags a softly clipped grid, shows only the items whose cell reaches the clip region.</summary>
    public void RefreshGridItemVisible()
    {
        if (_scrollView is null || !_scrollView.IsDragging || _panel is not { Clipping: UiClipping.Soft } || _grid is null) return;
        var vertical = _scrollView.CanMoveVertically ? new Vector3(0f, _grid.CellHeight, 0f) : Vector3.Zero;
        var horizontal = _scrollView.CanMoveHorizontally ? new Vector3(_grid.CellWidth, 0f, 0f) : Vector3.Zero;
        foreach (var item in _copyItems)
        {
            if (!item.IsAlive()) continue;
            var t = item.Transform;
            var visible = _panel.IsVisible(t.TransformPoint(vertical), t.TransformPoint(-vertical), t.TransformPoint(horizontal), t.TransformPoint(-horizontal));
            item.SetActive(visible);
        }
    }
}
