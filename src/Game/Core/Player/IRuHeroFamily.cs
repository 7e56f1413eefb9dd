namespace Game.Core.Player;

/// <summary>What knows the hero's family beyond its id (the family module).</summary>
public interface IRuHeroFamily
{
    /// <summary>The family's name; empty before its information arrives.</summary>
    string FamilyName { get; }
}
