using Game.Core.Player;

namespace Game.Features.Activities;

/// <summary>The server's pushes and replies, the requests of the operations, the experience-back offers and the world bosses.</summary>
public partial class RuDataActivities
{
    private readonly Dictionary<int, ExpBackItem> _expBackDic = new();
    private readonly KaObservableList<ExpBackItem> _expBackList = new();
    private readonly Dictionary<int, WorldBossInfo> _worldBossDic = new();

    /// <summary>The offers in the server's order; an offer taken back is set again where it stands.</summary>
    public IKaListModel<ExpBackItem> ExpBackList => _expBackList;
    public IReadOnlyDictionary<int, ExpBackItem> ExpBackDic => _expBackDic;
    public IReadOnlyDictionary<int, WorldBossInfo> GetWorldBossInfo => _worldBossDic;

    /// <summary>One experience-back offer; a state other than 0 means taken.</summary>
    public sealed class ExpBackItem
    {
        public sbyte ExpBackType { get; init; }
        public long ExpNum { get; init; }
        public long GoldNum { get; init; }
        public long DiamondNum { get; init; }
        public sbyte ExpBackState { get; set; }
    }

    /// <summary>A world boss's state; <see cref="BossId"/> -1 when no boss row has its map.</summary>
    public sealed class WorldBossInfo
    {
        public int BossId;
        public int MapId;
        public long NextBornTime;
        public bool IsBossLive;
    }

    public sealed class OpGetActiveAward : KaDataOperate
    {
        public int Id;
    }

    public sealed class OpOpenTimerActivityList : KaDataOperate;
    public sealed class OpOneKeyExpBack : KaDataOperate;

    public sealed class OpExpBack : KaDataOperate
    {
        public sbyte ExpBackMode;
        public sbyte ExpBackType;
    }

    public sealed class OpGetWorldBossInfos : KaDataOperate;

    /// <summary>How the server last answered the request for the world bosses' times.</summary>
    public KaRefusal WorldBossRefusal { get; }

    private void SubscribeMessages()
    {
        OnSuccess<PK_SC_UpdateRoleInfo>(OnUpdateRoleInfo);
        OnSuccess<PK_SC_ActivityInfos>(OnActivityInfos);
        OnSuccess<PK_SC_ActiveAwards>(OnActiveAwards);
        OnSuccess<PK_SC_GetActiveAward>(OnGetActiveAward);
        OnSuccess<PK_SC_ExpBackList>(OnExpBackList);
        OnSuccess<PK_SC_ExpBack>(OnExpBack);
        OnSuccess<PK_SC_OneKeyExpBack>(OnOneKeyExpBack);
        OnSuccess<PK_SC_WorldBossList>(OnWorldBossList);
        OnSuccess<PK_SC_SetActivityTime>(OnSetActivityTime);
    }


    /// <summary>The diamonds to take back every offer not yet taken.</summary>
    public long GetOneKeyDiamondForExpback()
    {
        long sum = 0;
        foreach (var item in _expBackDic.Values)
            if (item.ExpBackState == 0) sum += item.DiamondNum;
        return sum;
    }

    /// <summary>Whether an offer not yet taken is affordable in diamonds or in gold.</summary>
    public bool IsExpbackShowRedPoint
    {
        get
        {
            if (Player is not { } player) return false;
            foreach (var item in _expBackList)
                if (item.ExpBackState == 0 && (player.Diamond + player.BindDiamond >= item.DiamondNum || player.Gold >= item.GoldNum)) return true;
            return false;
        }
    }

    public int GetBossIdByMapId(int mapId)
    {
        if (Table<RuCfgWorldBoss>() is not { } table) return -1;
        foreach (int key in table.GetTabKeys())
            if (table.TryGetTab(key) is { } row && row.MapId == mapId) return row.Id;
        return -1;
    }

    private void OnUpdateRoleInfo(PK_SC_UpdateRoleInfo msg)
    {
        foreach (var attr in msg.AttrInfoList)
            if (attr.Type == RuSyncAttr.Level) SendDataEvent(new EventUpdateActivity());
    }

    private void OnActivityInfos(PK_SC_ActivityInfos msg)
    {
        if (msg.InfoList.Length < 1)
        {
            ActivityDatas.Clear();
            OwnedAwardList.Clear();
            KaDebug.Log("--------------------------- clear activitydata ");
        }
        foreach (var info in msg.InfoList)
        {
            // Counts are kept by activity kind; a kind the client does not know could only grow the map.
            if (Enum.IsDefined((RuActivityType)info.Id)) ActivityDatas[(RuActivityType)info.Id] = info.FinishCount;
            else if (!_unknownKindLogged)
            {
                KaDebug.LogWarning("{0}: activity kind {1} is unknown; its count is skipped.", msg.TypeName, info.Id);
                _unknownKindLogged = true;
            }
        }
        SendDataEvent(new EventUpdateActivity());
    }

    private void OnActiveAwards(PK_SC_ActiveAwards msg)
    {
        OwnedAwardList.Clear();
        foreach (var award in msg.ActiveIdList) OwnedAwardList.Add(award.Id);
        SendDataEvent(new EventUpdateAwards());
    }

    private void OnGetActiveAward(PK_SC_GetActiveAward msg)
    {
        if (!OwnedAwardList.Contains(msg.Id)) OwnedAwardList.Add(msg.Id);
        SendDataEvent(new EventUpdateAwards());
    }

    // A type repeated within one list keeps its last offer in the map; the list keeps both.
    private void OnExpBackList(PK_SC_ExpBackList msg)
    {
        _expBackDic.Clear();
        var items = new List<ExpBackItem>(msg.ExpBackItems.Length);
        foreach (var record in msg.ExpBackItems)
        {
            var item = new ExpBackItem
            {
                ExpBackType = record.ExpBackType, ExpNum = record.ExpNum, GoldNum = record.GoldNum,
                DiamondNum = record.DiamondNum, ExpBackState = record.ExpBackState,
            };
            _expBackDic[item.ExpBackType] = item;
            items.Add(item);
        }
        _expBackList.Reset(items);
        SendDataEvent(new EventUpdateExpBack { Repostion = true });
    }

    private void OnExpBack(PK_SC_ExpBack msg)
    {
        if (!_expBackDic.TryGetValue(msg.ExpBackType, out var item)) return;
        item.ExpBackState = 1;
        TellTaken(item);
        SendDataEvent(new EventUpdateExpBack { ExpNum = msg.ExpNum });
    }

    private void OnOneKeyExpBack(PK_SC_OneKeyExpBack msg)
    {
        for (int i = 0; i < _expBackList.Count; i++)
        {
            var item = _expBackList[i];
            item.ExpBackState = 1;
            _expBackList[i] = item;
        }
        SendDataEvent(new EventUpdateExpBack { ExpNum = msg.ExpNum });
    }

    // Set again where it stands, so a shown row fills again in place instead of the list laying out anew.
    private void TellTaken(ExpBackItem item)
    {
        if (_expBackList.IndexOf(item) is >= 0 and var at) _expBackList[at] = item;
    }

    private void OnWorldBossList(PK_SC_WorldBossList msg)
    {
        foreach (var record in msg.BossInfoList)
        {
            int bossId = GetBossIdByMapId(record.MapId);
            if (!_worldBossDic.TryGetValue(bossId, out var boss)) _worldBossDic[bossId] = boss = new WorldBossInfo();
            boss.BossId = bossId;
            boss.MapId = record.MapId;
            boss.IsBossLive = record.BossState == 1;
            boss.NextBornTime = record.NextBornTime;
            KaDebug.Log("bossid:{0} mapId:{1} BossState:{2} timeStamp:{3}", bossId, record.MapId, record.BossState, record.NextBornTime);
        }
        SendDataEvent(new EventUpdateWorldBoss());
    }

    private void OnSetActivityTime(PK_SC_SetActivityTime msg)
    {
        var type = (RuDungeonType)msg.DungeonType;
        if (msg.TimeState != 0)
        {
            if (!_notCheckTimeActivity.Contains(type)) _notCheckTimeActivity.Add(type);
        }
        else _notCheckTimeActivity.Remove(type);
    }
}
