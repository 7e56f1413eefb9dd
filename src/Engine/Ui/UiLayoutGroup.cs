using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Shared part of grids and tables: which children take part, in what order, and repositioning now or on the
/// next update (<see cref="RepositionNow"/>), with <see cref="OnReposition"/> after each layout.
/// </summary>
public abstract class UiLayoutGroup : Script
{
    private readonly List<Transform> _children = [];

    public UiSorting Sorting { get; set; }
    public Comparison<Transform>? CustomSort { get; set; }
    public bool HideInactive { get; set; } = true;
    /// <summary>Lay out again at the next update.</summary>
    public bool RepositionNow { get; set; }
    public Action? OnReposition { get; set; }

    /// <summary>The children that take part, in layout order.</summary>
    public List<Transform> GetChildList()
    {
        _children.Clear();
        foreach (var child in Transform.Children)
            if (!child.IsDestroyed && (!HideInactive || child.GameObject.ActiveSelf)) _children.Add(child);
        switch (Sorting)
        {
            case UiSorting.Alphabetic:
                _children.Sort(static (a, b) => string.CompareOrdinal(a.GameObject.Name, b.GameObject.Name));
                break;
            case UiSorting.Horizontal:
                _children.Sort(static (a, b) => a.LocalPosition.X.CompareTo(b.LocalPosition.X));
                break;
            case UiSorting.Vertical:
                _children.Sort(static (a, b) => b.LocalPosition.Y.CompareTo(a.LocalPosition.Y));
                break;
            case UiSorting.Custom when CustomSort is not null:
                _children.Sort(CustomSort);
                break;
        }
        return _children;
    }

    /// <summary>
    /// Lays the children out now; a layout that measures its children waits, while it is out of sight, for the update
    /// it is shown again in, since nothing out of sight has a size to measure.
    /// </summary>
    public void Reposition()
    {
        if (MeasuresChildren && !GameObject.ActiveInHierarchy)
        {
            RepositionNow = true;
            return;
        }
        RepositionNow = false;
        Arrange(GetChildList());
        if (GameObject.GetComponentInParent<UiScrollView>() is { } view) view.InvalidateBounds();
        try { OnReposition?.Invoke(); }
        catch (Exception ex) { EngineLog.Exception($"{GetType().Name}.OnReposition on {GameObject.Name}", ex); }
    }

    protected abstract void Arrange(List<Transform> children);

    /// <summary>Whether the layout places its children by their sizes (a table), not by fixed cells (a grid).</summary>
    protected virtual bool MeasuresChildren => false;

    protected override void Start() => Reposition();

    protected override void Update()
    {
        if (RepositionNow) Reposition();
    }

    protected void ReadGroupFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        Sorting = f.Enum("sorting", Sorting);
        HideInactive = f.Bool("hideInactive", HideInactive);
    }
}
