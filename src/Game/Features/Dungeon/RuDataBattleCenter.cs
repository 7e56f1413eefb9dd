using Game.Scene.Battle;
namespace Game.Features.Dungeon;

/// <summary>The battle-centre data module (data type 4): map lines and the entries to battles.</summary>
[KaDataType(RuDataType.BattleCenter)]
[KaDataModulePortal(4)]
public partial class RuDataBattleCenter : KaDataModule, IRuHeroMap, IRuHubClicks
{
    // The local half (battles run in the client, the town, the trials) subscribes before the remote half, so a
    // message both halves read reaches the local one first.
    public RuDataBattleCenter()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        SubscribeEntries();
        SubscribeTrials();
        SubscribeLines();
        SubscribePvp();
        SubscribeReplies();
        HandleLocal();
        HandleRemote();
        HandleRealm();
    }

    public override void Update() => RemoteUpdate(Engine.Time.DeltaTime);

    /// <summary>The monster whose drops the running story battle shows; -1 for none.</summary>
    public int DropMonsterID { get; set; } = -1;

    /// <summary>The kind of the battle the player enters or is in.</summary>
    public RuDungeonType BattleServerBattleType { get; set; }

    /// <summary>The world-map row of that battle.</summary>
    public int BattleConfigID { get; set; }

    /// <summary>The battle server's room of that battle.</summary>
    public int BattleServerRoomID { get; set; }

    /// <summary>One reward of a world-map award: an item and its count.</summary>
    public sealed class RewardItem
    {
        public int ItemId;
        public long ItemNum;
        public int Level;
        public int AttrGroup;
        public int FightPower;
        public sbyte Bind;
        public Framework.Net.Records.RuNetstEquipAttr[] Attrs = [];
        public RuItemBagType bagType = RuItemBagType.None;
    }

    /// <summary>The trial map being fought.</summary>
    public int LiLianMapId { get; set; }

    /// <summary>The kind of that trial map.</summary>
    public RuActiveMapType LiLianMapType { get; set; }

    /// <summary>A body-change mini game ended: the places and the hero's rewards.</summary>
    public sealed class EventMiniGameResult(PK_SC_ReqChangeBodyFightResult.Rank?[] rankList, RuNetstAwardBagItemVo[] awardItemList) : KaDataEvent
    {
        public PK_SC_ReqChangeBodyFightResult.Rank?[] RankList = rankList;
        public RuNetstAwardBagItemVo[] AwardItemList = awardItemList;
    }

    /// <summary>The last arena fight: 1 won, 2 lost; the ranks gained, the rank after it and whether it is the best yet (1).</summary>
    public int ArenaBattleRes { get; set; }
    public int RankChanged { get; set; }
    public int RankCurrent { get; set; }
    public int IfHistory { get; set; }

    /// <summary>The tower being climbed: 0 the common tower, 1 the difficult one.</summary>
    public int CurTowerType { get; set; }

    /// <summary>Enters the tower map of that id.</summary>
    /// <summary>Asks the server for the list of map lines.</summary>
    public sealed class OpGetLineInfo : KaDataOperate;

    /// <summary>A button of the main panel was clicked; the field panels fold their lists on it.</summary>
    public sealed class OpOnMainBtnClick : KaDataOperate;

    public void MainBtnClicked() => SendDataEvent(new EventOnMainClick());

    /// <summary>Asks to enter the plane space of a portal globe.</summary>
    public sealed class OpRequestEnterPlaneSpaceMap : KaDataOperate
    {
        public int EntityID;
    }

    /// <summary>Asks to call the profession-test monster of a profession.</summary>
    public sealed class OpRequestTriggerProfTestMonster : KaDataOperate
    {
        public RuCharJob Prof;
    }

    /// <summary>An arena challenge was fought; the arena's challenges left.</summary>
    public sealed class EventChangePkNum : KaDataEvent
    {
        public int PkNum;
    }
}
