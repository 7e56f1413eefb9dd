using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Follows the server's moves of a character of a battle on the battle server.</summary>
public sealed class RuBattleCharacterMoveSync(RuEntityCharacter owner, float moveSpeed) : RuMoveSync(owner, moveSpeed);
