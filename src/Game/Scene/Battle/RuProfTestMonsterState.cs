namespace Game.Scene.Battle;

/// <summary>The state of one profession's monster in the profession test.</summary>
public enum RuProfTestMonsterState
{
    None = 0,
    Inactivated = 1,
    Active = 2,
    Dead = 3,
}
