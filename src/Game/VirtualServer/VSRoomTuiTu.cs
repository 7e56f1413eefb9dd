using Game.Config;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a story dungeon.</summary>
public class VSRoomTuiTu(int roomId, RuXmlLevel? levelConfig, int mapId) : VSRoomLocal(RuDungeonType.TuiTu, roomId, levelConfig)
{
    /// <summary>The world-map row the room plays.</summary>
    public int MapId { get; } = mapId;
}
