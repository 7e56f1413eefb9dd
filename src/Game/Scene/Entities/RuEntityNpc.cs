using Game.Config;
using Game.Level;

namespace Game.Scene.Entities;

/// <summary>A non-player character of the scene; it belongs to no side and has no profession.</summary>
public sealed class RuEntityNpc(int entityId, RuEntityType entityType, int npcId = 0, RuXmlLevel.WayWrapper? way = null)
    : RuEntityCharacter(entityId, entityType, RuCampType.OutLands, RuCharJob.None)
{
    public int NpcId { get; } = npcId;

    public bool IsNeedMoveOnTheWay => way is not null;
}
