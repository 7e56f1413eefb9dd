namespace Game.Config;

/// <summary>The role of a partner.</summary>
public enum RuPartnerType
{
    AttackPartner = 1,
    DefensePartner = 2,
    Auxiliaty = 3,
}
