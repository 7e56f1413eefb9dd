namespace Game.Framework;

/// <summary>A step of a game state's own sub-state machine.</summary>
public abstract class KaState
{
    public abstract void OnEnter();
    public abstract void OnUpdate(float deltaTime);
    public abstract void OnExit();
}
