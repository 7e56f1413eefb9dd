using Game.Config;

namespace Game.VirtualServer;

/// <summary>
/// The open-world room of the botting ground: when its world map enables it, an area-of-interest grid tells each
/// player only about the entities around it. How its messages leave the room is its driver's business.
/// </summary>
public abstract class VSRoomBottingGround(int roomId, int configId) : VSRoomBase(RuDungeonType.BottingGround)
{
    public int RoomId { get; } = roomId;
    public int ConfigId { get; } = configId;

    /// <summary>Builds the grid of the world map's row; a grid whose dimensions are refused is dropped and every player sees everything.</summary>
    public void InitAOI()
    {
        if (VSConfig.Row<RuCfgWorldMapTab>(RuCfgWorldMap.Id, ConfigId)?.AOI is not { EnableAOI: true } aoi) return;
        var grid = new AOIManager();
        if (grid.Init(RoomId, aoi.Origin, aoi.GridSize, aoi.GridXCount, aoi.GridYCount)) AOIMgr = grid;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (BattleState != VSBattleState.Over) AOIMgr?.Update(deltaTime);
    }
}
