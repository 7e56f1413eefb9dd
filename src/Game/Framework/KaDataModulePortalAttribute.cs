namespace Game.Framework;

/// <summary>
/// Marks a data module the game creates at start-up, with its place among the modules: messages and updates reach
/// the modules in rising place, so the framework names no module itself.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KaDataModulePortalAttribute(int place) : Attribute
{
    public int Place { get; } = place;
}
