namespace Game.States;

/// <summary>A loading or fighting step of a battle state; a step overrides only what it does.</summary>
public abstract class RuBattleStep : KaState
{
    public override void OnEnter()
    {
    }

    public override void OnUpdate(float deltaTime)
    {
    }

    public override void OnExit()
    {
    }
}
