using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of a story dungeon.</summary>
public partial class VSRoomTuiTu : VSRoomLocalStage
{
    public VSRoomTuiTu(int roomId, RuXmlLevel? levelConfig, int mapId) : base(RuDungeonType.TuiTu, roomId, levelConfig, mapId) =>
        _storyMapTab = MapRow<RuCfgStoryMapTab>(RuCfgStoryMap.Id, mapId);
}
