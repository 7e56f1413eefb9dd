using Game.Config;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a story dungeon, on its map.</summary>
public class VSRoomTuiTu(int roomId, RuXmlLevel? levelConfig, int mapId) : VSRoomLocal(RuDungeonType.TuiTu, roomId, levelConfig)
{
    public int MapId { get; } = mapId;
}
