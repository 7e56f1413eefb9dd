using Game.Config;

namespace Game.Scene.Entities;

/// <summary>A monster that follows its master.</summary>
public sealed class RuEntityPet(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityMonster(entityId, entityType, campType, charJob)
{
}
