namespace Engine.Ui;

/// <summary>One fault of a frame's layout: its kind, the widget's path in the hierarchy and what is wrong, in words.</summary>
public readonly record struct UiLayoutFault(UiLayoutFaultKind Kind, string Path, string Detail)
{
    public override string ToString() => $"{Kind} {Path}: {Detail}";
}
