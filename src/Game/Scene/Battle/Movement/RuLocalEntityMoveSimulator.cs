using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Walks a town partner or a walking NPC along its paths; nobody is told.</summary>
public sealed class RuLocalEntityMoveSimulator(RuEntityCharacter owner, float moveSpeed) : RuMoveSimulator(owner, moveSpeed)
{
    public override void Update(float deltaTime) => UpdatePathMove(deltaTime);
}
