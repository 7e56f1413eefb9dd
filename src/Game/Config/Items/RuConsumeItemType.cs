namespace Game.Config;

/// <summary>What using a consumable does.</summary>
public enum RuConsumeItemType
{
    None = 0,
    Medicine = 1,
    ExpPill = 2,
    BonusPill = 3,
}
