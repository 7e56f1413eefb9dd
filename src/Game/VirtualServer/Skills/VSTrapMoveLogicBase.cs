namespace Game.VirtualServer;

/// <summary>How an active trap moves on the in-process server.</summary>
public abstract class VSTrapMoveLogicBase(VSEntityTrap trap, float speed)
{
    protected VSEntityTrap Trap { get; } = trap;
    protected float Speed { get; } = speed;

    public abstract void Update(float deltaTime);
}
