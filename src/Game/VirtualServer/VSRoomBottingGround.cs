using Game.Framework.Net.Messages.Battle;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The open-world room of the botting ground: when its world map enables it, an area-of-interest grid tells each
/// player only about the entities around it. It never ends by itself.
/// </summary>
public class VSRoomBottingGround(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    public RuCfgWorldMapTab? WorldMapTab { get; private set; }

    /// <summary>
    /// The grid comes before the level content, so the level's own traps, altars, chests and breakable items get
    /// their nodes like every later entity.
    /// </summary>
    public override void Init()
    {
        InitAOI();
        base.Init();
    }

    /// <summary>Builds the grid of the world map's row; a grid whose dimensions are refused is dropped and every player sees everything.</summary>
    public void InitAOI()
    {
        WorldMapTab = VSConfig.Row<RuCfgWorldMapTab>(RuCfgWorldMap.Id, ConfigID);
        if (WorldMapTab?.AOI is not { EnableAOI: true } aoi) return;
        var grid = new AOIManager();
        if (grid.Init(RoomID, aoi.Origin, aoi.GridSize, aoi.GridXCount, aoi.GridYCount)) AOIMgr = grid;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (BattleState != VSBattleState.Over) AOIMgr?.Update(deltaTime);
    }

    /// <summary>Attack modes count on the botting ground's maps, not on the experience ground.</summary>
    protected override void ProcessMsg(PK_CB_PlayerChangeAttackMode? msg)
    {
        if (msg is null || WorldMapTab is not { MapType: not RuDungeonType.ExpGround } || GetPlayer(msg.PlayerGUID) is not { } player) return;
        SendMsgToSingleEntity(player.EntityID, msg);
    }
}
