namespace Game.Scene.Battle;

/// <summary>The state of one profession-test monster.</summary>
public enum RuProfTestMonsterState
{
    None = 0,
    Inactivated = 1,
    Active = 2,
    Dead = 3,
}
