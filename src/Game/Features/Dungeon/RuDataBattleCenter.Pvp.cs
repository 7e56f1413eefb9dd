namespace Game.Features.Dungeon;

// The PvP season record and the join, kill and win boxes, exchanged with the server for the PvP panel.
public partial class RuDataBattleCenter
{
    /// <summary>Entries used of one PvP type.</summary>
    public sealed class PVPItemInfo
    {
        public RuDungeonType MapType;
        public int UsedTimes;
    }

    /// <summary>Asks for the season record.</summary>
    public sealed class OpSyncPvpInfo : KaDataOperate;

    /// <summary>Asks for the join, kill and win counts.</summary>
    public sealed class OpPvpJionInfo : KaDataOperate;

    /// <summary>Asks which boxes are taken.</summary>
    public sealed class OpPvpJionGetRewardInfo : KaDataOperate;

    /// <summary>Both halves of the boxes' exchange arrived.</summary>
    public sealed class OpPvpInfoGetted : KaDataOperate;

    /// <summary>Takes a box: its kind (0 join, 1 kill, 2 win) and index.</summary>
    public sealed class OpPvpJionGetReward : KaDataOperate
    {
        public int Type;
        public int Index;
    }

    public sealed class EventSyncPvpInfo : KaDataEvent;

    /// <summary>The counts and the box states are both fresh.</summary>
    public sealed class EventPvpJoinRewardInfo : KaDataEvent;

    public PvpInfo PVPInfo { get; private set; } = new();

    /// <summary>Starts matching for a PvP type; the hero counts as matching from the request on.</summary>
    public sealed class OpPvpMatch : KaDataOperate
    {
        public RuDungeonType PvpType;
    }

    /// <summary>Replaces the season record; nothing is sent.</summary>
    public sealed class OpChangePvpInfo : KaDataOperate
    {
        public PvpInfo PvpItemInfo = new();
    }

    public PvpJoinRewardInfo JoinRewardInfo { get; } = new();

    private void SubscribePvp()
    {
        On<PK_SC_PvpInfo>(OnPvpInfo);
        On<PK_SC_PvpJionInfo>(msg =>
        {
            JoinRewardInfo.SetJoinInfo(msg.PvpJionInfoList);
            JoinRewardInfo.IsAllMsgOk();
        });
        On<PK_SC_PvpJionGetRewardInfo>(msg =>
        {
            JoinRewardInfo.SetBoxState(msg.PvpGetRewardInfoList);
            JoinRewardInfo.IsAllMsgOk();
        });
        OnSuccess<PK_SC_PvpJionGetReward>(_ => JoinRewardInfo.UpdateInfo());
    }

    private void OnPvpInfo(PK_SC_PvpInfo msg)
    {
        PVPInfo.Apply(msg);
        SendDataEvent(new EventSyncPvpInfo());
    }

    private void HandleRemote()
    {
        Handle<OpSyncPvpInfo>(_ => Send(new PK_CS_PvpInfo()));
        Handle<OpPvpMatch>(match =>
        {
            IsInPVPMatching = true;
            Send(new PK_CS_PvpMatch { BattleType = (sbyte)match.PvpType });
        });
        Handle<OpChangePvpInfo>(change => PVPInfo = change.PvpItemInfo);
        Handle<OpPvpJionInfo>(_ => Send(new PK_CS_PvpJionInfo()));
        Handle<OpPvpJionGetRewardInfo>(_ => Send(new PK_CS_PvpJionGetRewardInfo()));
        Handle<OpPvpJionGetReward>(take => Send(new PK_CS_PvpJionGetReward { GetRewardType = (sbyte)take.Type, GetRewardIndex = (sbyte)take.Index }));
        Handle<OpPvpInfoGetted>(_ => SendDataEvent(new EventPvpJoinRewardInfo()));
    }

}
