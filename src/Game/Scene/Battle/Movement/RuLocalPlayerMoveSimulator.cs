using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Moves the controlled hero of a battle against the in-process server.</summary>
public sealed class RuLocalPlayerMoveSimulator(RuEntityCharacter owner, float moveSpeed) : RuMoveSimulator(owner, moveSpeed);
