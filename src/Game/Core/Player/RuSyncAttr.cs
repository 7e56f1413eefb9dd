/*
 * Tells which of the hero's values an attribute update changes, so one number can stand for gold,
 * a level or a count. Each number is written out, so moving a line changes none of them.
 */
namespace Game.Core.Player;

/// <summary>What the value of one attribute update carries.</summary>
public enum RuSyncAttr
{
    None = 0,
    Gold = 1,
    Diamond = 2,
    BindDiamond = 3,
    Level = 4,
    PeakLevel = 5,
    Exp = 6,
    Vip = 7,
    Secret_Layer = 8,
    Today_Succinct_Times = 9,
    Today_Refine_Times = 10,
    WarGold = 11,
    SecretGold = 12,
    HistoryWarCoin = 13,
    Slaughter = 14,
    PlaneSpaceTimes = 15,
    ParnterGold = 16,
    MultiSecretTimes = 17,
    GuardSouthGateTimes = 18,
    Shutup = 19,
    AcutionGold = 20,
    MaxTrialsRound = 21,
    BrillianceGold = 22,
    FamilyGold = 23,
    HadOpenBoxTimes = 24,
    TowerFloor = 25,
    DiffTowerFloor = 26,
}
