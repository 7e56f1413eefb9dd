namespace Game.Config;

/// <summary>
/// Activity types of the daily list. They number the modes apart from <see cref="RuDungeonType"/>: convert by name,
/// never by number.
/// </summary>
public enum RuActivityType
{
    Invalid = -1,
    MainTask = 0,
    DailyTask = 1,
    AwardTask = 2,
    None = 3,
    WildDemon = 4,
    FamilyTask = 5,
    DailyCicleTask = 6,
    WorldBattle = 7,
    TeamPVP = 8,
    PlaneSpace = 9,
    BossBattle = 10,
    FamilyActivity = 11,
    MultiSecret = 12,
    ProfessionTest = 13,
    GuardingSouthGate = 14,
    Arena = 15,
    Lilian = 16,
    TuiTu = 17,
    SingleSecret = 18,
    XianGong = 19,
    PVP1V1 = 20,
    FamilyDungeon = 21,
    FieldBoxes = 22,
    TowerMap = 23,
}
