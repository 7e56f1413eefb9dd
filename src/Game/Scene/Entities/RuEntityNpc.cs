using Game.Config;

namespace Game.Scene.Entities;

/// <summary>A non-player character of the scene; it belongs to no side and has no profession.</summary>
public sealed class RuEntityNpc(int entityId, RuEntityType entityType)
    : RuEntityCharacter(entityId, entityType, RuCampType.OutLands, RuCharJob.None)
{
}
