using Game.Config;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a tower, on its map.</summary>
public class VSRoomTower(int roomId, RuXmlLevel? levelConfig, int mapId) : VSRoomLocal(RuDungeonType.SanskritTower, roomId, levelConfig)
{
    public int MapId { get; } = mapId;
}
