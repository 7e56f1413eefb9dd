using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>The controlled hero.</summary>
public sealed class RuEntityPlayer(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityUser(entityId, entityType, campType, charJob, playerData)
{
}
