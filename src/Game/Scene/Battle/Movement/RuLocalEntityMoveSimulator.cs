using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Moves a partner in the town or an NPC walking its way.</summary>
public sealed class RuLocalEntityMoveSimulator(RuEntityCharacter owner, float moveSpeed) : RuMoveSimulator(owner, moveSpeed);
