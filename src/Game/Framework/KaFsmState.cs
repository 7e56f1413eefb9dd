namespace Game.Framework;

/// <summary>A game state: entered and left by the state machine, executed once a frame while current.</summary>
public abstract class KaFsmState(KaFsmStateType stateType)
{
    public KaFsmStateType StateType { get; } = stateType;

    public virtual void Enter()
    {
    }

    public virtual void Execute()
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>True when the state took the message.</summary>
    public virtual bool OnMessage(object msg) => false;
}
