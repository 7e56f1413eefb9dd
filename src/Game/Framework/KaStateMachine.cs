namespace Game.Framework;

/// <summary>An unrestricted sub-state machine that a game state drives for its own steps.</summary>
public sealed class KaStateMachine
{
    private KaState? _curState;

    public KaState? CurState => _curState;

    /// <summary>Exits the current step and enters the new one; changing to the current step re-enters it.</summary>
    public void ChangeState(KaState newState)
    {
        _curState?.OnExit();
        _curState = newState;
        newState.OnEnter();
    }

    public void Update(float deltaTime) => _curState?.OnUpdate(deltaTime);
}
