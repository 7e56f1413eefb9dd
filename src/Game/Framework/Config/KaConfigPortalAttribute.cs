namespace Game.Framework.Config;

/// <summary>Declares the config id a table class serves; gathered once by <see cref="KaConfigHandler"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KaConfigPortalAttribute(int portal) : Attribute
{
    public int Portal { get; } = portal;
}
