using Game.Config;
using Game.Framework;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a story dungeon.</summary>
public class VSRoomTuiTu : VSRoomLocal
{
    public VSRoomTuiTu(int roomId, RuXmlLevel? levelConfig, int mapId) : base(RuDungeonType.TuiTu, roomId, levelConfig)
    {
        MapId = mapId;
        if (KaGame.Instance.CfgManager?.GetConfig<RuCfgStoryMap>(RuCfgStoryMap.Id)?.TryGetTab(mapId) is null)
            KaDebug.LogError("Invalid map tab id {0}", mapId);
    }

    /// <summary>The world-map row the room plays.</summary>
    public int MapId { get; }
}
