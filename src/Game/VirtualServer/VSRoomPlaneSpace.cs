using Game.Level;

namespace Game.VirtualServer;

/// <summary>The plane space: its map row is kept, and the players win by lasting out the time limit.</summary>
public class VSRoomPlaneSpace(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomTrials(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    public RuCfgPlaneSpaceMapTab? MapTab { get; private set; }

    public override void Init()
    {
        base.Init();
        MapTab = VSConfig.Row<RuCfgPlaneSpaceMapTab>(RuCfgPlaneSpaceMap.Id, ConfigID);
        if (MapTab is null) KaDebug.LogError("Invalid map tab id {0}", ConfigID);
    }
}
