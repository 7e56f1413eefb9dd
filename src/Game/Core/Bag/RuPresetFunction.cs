namespace Game.Core.Bag;

/// <summary>The game function whose preset is meant.</summary>
public enum RuPresetFunction
{
    MainInterface = 0,
    TuiTuDungeon = 1,
    SingleSecretDungeon = 2,
    MutilSecretDungeon = 3,
    LiLianDungeon = 4,
    Pvp3v3 = 5,
    SinglePvp = 6,
    BattleGround = 7,
    Max = 8,
}
