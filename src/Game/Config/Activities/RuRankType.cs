/*
 * Gives each ranking list a fixed number; an unset value reads as Fight, because Non is 11, not 0.
 */
namespace Game.Config;

/// <summary>The ranking lists.</summary>
public enum RuRankType
{
    Fight = 0,
    Level = 1,
    Pvp = 2,
    Arana = 3,
    SingleMiJing = 4,
    Achieve = 5,
    PartnerFight = 6,
    FamilyKillBoss = 7,
    Family = 8,
    FamilyBattle = 9,
    FamilyBoss = 10,
    Non = 11,
}
