namespace Game.Framework.Ui;

/// <summary>
/// Declares a field bound to the node of that name once the panel's asset is ready: a widget wrapper of the
/// field's type, the node's <see cref="Engine.Transform"/> or its <see cref="Engine.GameObject"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class KaWidgetAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The node to search below, itself found from the root; none searches the whole panel.</summary>
    public string? Under { get; init; }
}
