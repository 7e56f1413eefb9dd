using Game.Config;

namespace Game.Scene.Entities;

/// <summary>A monster of the level or of a spawner.</summary>
public class RuEntityMonster(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
}
