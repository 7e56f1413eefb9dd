using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Moves the controlled hero in the town.</summary>
public sealed class RuTownPlayerMoveSimulator(RuEntityCharacter owner, float moveSpeed) : RuMoveSimulator(owner, moveSpeed);
