using Game.Config;

namespace Game.Scene.Entities;

/// <summary>The statue of a champion player.</summary>
public sealed class RuEntityChampion(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityUser(entityId, entityType, campType, charJob)
{
}
