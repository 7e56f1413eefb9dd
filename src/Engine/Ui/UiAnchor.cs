namespace Engine.Ui;

/// <summary>
/// One edge of a widget tied to a target: at <see cref="Relative"/> (0 = the target's left/bottom, 1 = right/top)
/// plus <see cref="Absolute"/> units. Without a target the edge follows the screen.
/// </summary>
public sealed class UiAnchor
{
    public Transform? Target { get; set; }
    public float Relative { get; set; }
    public int Absolute { get; set; }
    /// <summary>The edge is anchored (to a target, or to the screen when <see cref="ToScreen"/>).</summary>
    public bool IsSet => Target is not null || ToScreen;
    public bool ToScreen { get; set; }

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

    internal UiAnchor Copy(CloneMap map) => new()
    {
        Target = Target is null ? null : map.Remap(Target),
        Relative = Relative,
        Absolute = Absolute,
        ToScreen = ToScreen,
    };
}
