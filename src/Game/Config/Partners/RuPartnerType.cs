namespace Game.Config;

/// <summary>The role of a partner in a fight, shown as a type sprite.</summary>
public enum RuPartnerType
{
    AttackPartner = 1,
    DefensePartner = 2,
    Auxiliaty = 3,
}
