using Game.Config;

namespace Game.Scene.Entities;

/// <summary>The controlled hero.</summary>
public sealed class RuEntityPlayer(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityUser(entityId, entityType, campType, charJob)
{
}
