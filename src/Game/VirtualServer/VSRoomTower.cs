using Game.Config;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a Sanskrit tower floor.</summary>
public class VSRoomTower(int roomId, RuXmlLevel? levelConfig, int mapId) : VSRoomLocal(RuDungeonType.SanskritTower, roomId, levelConfig)
{
    /// <summary>The world-map row the room plays.</summary>
    public int MapId { get; } = mapId;
}
