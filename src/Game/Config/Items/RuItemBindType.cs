namespace Game.Config;

/// <summary>Binding rule of an item.</summary>
public enum RuItemBindType
{
    None = 0,
    GetBind = 1,
    UseBind = 2,
    NoBind = 3,
    Max = 4,
}
