namespace Game.Features.Partner;

/// <summary>What a partner can do next, as red-point bits.</summary>
[Flags]
public enum RuPartnerFlag
{
    UnAble = 0,
    CanStarUp = 1,
    CanRealmUp = 2,
    CanLevelUp = 4,
    CanSkillUp = 8,
}
