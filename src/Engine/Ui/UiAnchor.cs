namespace Engine.Ui;

/// <summary>
/// One edge of a widget tied to a target: at <see cref="Relative"/> (0 = the target's left/bottom, 1 = right/top)
/// plus <see cref="Absolute"/> units. Without a target the edge follows the screen.
/// </summary>
public sealed class UiAnchor
{
    private Transform? _target;
    private bool _toScreen;

    /// <summary>The widget whose edge this is: the layout pass learns from it that the widget now follows an anchor or no longer does.</summary>
    internal Component? Owner { get; set; }

    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            Owner?.MarkOwnerContentChanged();
        }
    }

    public float Relative { get; set; }
    public int Absolute { get; set; }
    /// <summary>The edge is anchored (to a target, or to the screen when <see cref="ToScreen"/>).</summary>
    public bool IsSet => _target is not null || _toScreen;

    public bool ToScreen
    {
        get => _toScreen;
        set
        {
            _toScreen = value;
            Owner?.MarkOwnerContentChanged();
        }
    }

    public void Set(Transform? target, float relative, int absolute)
    {
        Target = target;
        ToScreen = target is null;
        Relative = relative;
        Absolute = absolute;
    }

    public void Clear()
    {
        Target = null;
        ToScreen = false;
    }

    internal UiAnchor Copy(CloneMap map, Component owner) => new()
    {
        Owner = owner,
        Target = Target is null ? null : map.Remap(Target),
        Relative = Relative,
        Absolute = Absolute,
        ToScreen = ToScreen,
    };
}
