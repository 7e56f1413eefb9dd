using Game.Config;

namespace Game.Scene.Entities;

/// <summary>Another player.</summary>
public sealed class RuEntityPeople(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityUser(entityId, entityType, campType, charJob)
{
}
