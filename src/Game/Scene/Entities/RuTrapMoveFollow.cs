namespace Game.Scene.Entities;

/// <summary>A trap that follows its owner is moved by the server alone.</summary>
public sealed class RuTrapMoveFollow(RuEntityTrap trap) : RuTrapMoveLogicBase(trap, 0f)
{
    public override void Update(float deltaTime)
    {
    }
}
