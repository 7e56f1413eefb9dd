namespace Game.Framework.Ui;

/// <summary>
/// Declares a field bound to the node of that name once the panel's asset is ready: a widget wrapper of the
/// field's type, the node's <see cref="Engine.Transform"/> or its <see cref="Engine.GameObject"/>, a
/// <see cref="KaUIPart"/> bound below the node, or a <see cref="KaUIList{TRow}"/> on the scroll list there.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class KaWidgetAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The node to search below, itself found from the root; none searches the whole panel.</summary>
    public string? Under { get; init; }

    /// <summary>For a list: the node below the scroll list each row is copied from.</summary>
    public string? Template { get; init; }

    /// <summary>For a list: a long one, making only the rows its view holds and binding them again as it scrolls.</summary>
    public bool Virtualised { get; init; }
}
