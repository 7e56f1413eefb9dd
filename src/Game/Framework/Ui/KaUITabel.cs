namespace Game.Framework.Ui;

/// <summary>A table-layout node; it has no members of its own.</summary>
public sealed class KaUITabel(string name, Transform transform) : KaUIEventWidget(name, transform);
