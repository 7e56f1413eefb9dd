using Game.Config;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a trial map, on its map.</summary>
public class VSRoomLiLian(int roomId, RuXmlLevel? levelConfig, int mapId) : VSRoomLocal(RuDungeonType.LiLian, roomId, levelConfig)
{
    public int MapId { get; } = mapId;
}
