using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>The statue of a champion player.</summary>
public sealed class RuEntityChampion(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityUser(entityId, entityType, campType, charJob, playerData)
{
}
