namespace Game.Core.Player;

/// <summary>What knows the hero's own partners (the partner module).</summary>
public interface IRuHeroPartners
{
    /// <summary>The star and level of the hero's partner of that row; false when the hero has none of it.</summary>
    bool TryGetGrowth(int partnerId, out int star, out int level);
}
