namespace Game.VirtualServer;

/// <summary>Declares the skill script type a skill class serves.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class VSSkillPortalAttribute(int portal) : Attribute
{
    public int Portal { get; } = portal;
}
