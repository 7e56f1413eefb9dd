namespace Game.Scene.Battle;

/// <summary>What knows the hero's partners (the partner module), so the town shows the one that follows him.</summary>
public interface IRuHeroPartners
{
    /// <summary>The partner's star, level and realm; none for a partner the hero lacks.</summary>
    (int Star, int Level, int Realm)? Partner(int partnerId);
}
