using Game.Config;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a trial map.</summary>
public class VSRoomLiLian(int roomId, RuXmlLevel? levelConfig, int mapId) : VSRoomLocal(RuDungeonType.LiLian, roomId, levelConfig)
{
    /// <summary>The world-map row the room plays.</summary>
    public int MapId { get; } = mapId;
}
