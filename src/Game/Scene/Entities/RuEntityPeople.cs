using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>Another player.</summary>
public sealed class RuEntityPeople(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityUser(entityId, entityType, campType, charJob, playerData)
{
}
