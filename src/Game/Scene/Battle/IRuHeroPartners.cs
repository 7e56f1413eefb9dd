namespace Game.Scene.Battle;

/// <summary>What knows the hero's partners (the partner module), so the town shows the one that follows him and the head its stars.</summary>
public interface IRuHeroPartners
{
    /// <summary>The partner's star, level and realm; none for a partner the hero lacks.</summary>
    (int Star, int Level, int Realm)? Partner(int partnerId);

    /// <summary>The highest star level a partner can reach; 0, logged, for a partner the tables lack.</summary>
    int GetMaxStar(int partnerId);
}
