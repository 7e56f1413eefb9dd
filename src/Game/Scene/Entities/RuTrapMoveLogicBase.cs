namespace Game.Scene.Entities;

/// <summary>How an active trap moves on the client between the battle server's updates.</summary>
public abstract class RuTrapMoveLogicBase(RuEntityTrap trap, float speed)
{
    protected RuEntityTrap Trap { get; } = trap;
    protected float Speed { get; } = speed;

    public abstract void Update(float deltaTime);
}
