namespace Game.Ui.Demos;

/// <summary>
/// Declares a demonstration by the name <c>--ui-demo</c> takes; <paramref name="listed"/> is its place in the
/// list of demonstrations (the lower first), so a new one takes a number after the last.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RuUIDemoAttribute(string name, int listed) : Attribute
{
    public string Name { get; } = name;
    public int Listed { get; } = listed;
}
