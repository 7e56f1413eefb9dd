namespace Game.Config;

/// <summary>What a family donation pays with.</summary>
public enum FamilyDonateType
{
    GoldDonate = 1,
    SyceeDonate = 2,
    MaterialDonate = 3,
}
