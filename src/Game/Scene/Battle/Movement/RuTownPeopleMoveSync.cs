using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Follows the server's moves of another player in the town.</summary>
public sealed class RuTownPeopleMoveSync(RuEntityCharacter owner, float moveSpeed) : RuMoveSync(owner, moveSpeed);
