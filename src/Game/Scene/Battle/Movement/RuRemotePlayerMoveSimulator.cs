using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Moves the controlled hero of a battle on the battle server.</summary>
public sealed class RuRemotePlayerMoveSimulator(RuEntityCharacter owner, float moveSpeed) : RuMoveSimulator(owner, moveSpeed);
