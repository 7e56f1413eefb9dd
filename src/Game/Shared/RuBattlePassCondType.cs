namespace Game.Shared;

/// <summary>The pass conditions of a story dungeon, as the room reports them.</summary>
public enum RuBattlePassCondType
{
    BossDead = 0,
    AllMonsterDead = 1,
    NpcSurvive = 2,
    GetArea = 3,
}
