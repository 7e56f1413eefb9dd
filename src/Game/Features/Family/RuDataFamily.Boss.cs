namespace Game.Features.Family;

// The family dungeon's bosses: their records from the table, what the server says of each, the ranking and the boxes.
public partial class RuDataFamily
{
    private const int UpdateReplaceAll = 1, UpdateCountEntries = 2, UpdateCountBosses = 3;
    private const int KeptRanks = 5;

    /// <summary>One boss of the family dungeon.</summary>
    public sealed class FamilyBossInfo
    {
        /// <summary>1-based place in the boss table.</summary>
        public int IndexOrder;
        /// <summary>The family has not killed it yet, so its first-kill reward shows.</summary>
        public bool IsFirstKill = true;
        public bool CanGotReward;
        /// <summary>Health left in thousandths; −1 killed.</summary>
        public int HpValuePercent = 1000;
        public RuFamilyBossState BossState = RuFamilyBossState.Normal;
        public RuCfgFamilyBossTab? BossTab;
        public int BossModelId;
    }

    public sealed class OpRefreshFamilyBossList : KaDataOperate;
    public sealed class OpFamilyBossRank : KaDataOperate;

    public sealed class OpGetFamilyBossBox : KaDataOperate
    {
        public int BossTableId;
    }

    public sealed class OpEnterFamilyBoss : KaDataOperate;

    public sealed class EventRefreshFamilyBossList(List<int> targetKeys) : KaDataEvent
    {
        public List<int> TargetKeys = targetKeys;
    }

    /// <summary>The damage ranking was replaced.</summary>
    public sealed class EventFamilyBossRank : KaDataEvent;

    public sealed class EventGetFamilyBossBox(int bossTableId) : KaDataEvent
    {
        public int BossTableId = bossTableId;
    }

    private readonly Dictionary<int, FamilyBossInfo> _bossInfoDic = new();
    private bool _showBossRedTips;

    /// <summary>The bosses in table order.</summary>
    public List<int> FamilyBossDicKeys { get; } = [];
    /// <summary>The last ranking, places up to 5 only.</summary>
    public KaObservableList<PK_SC_FamilyBossKillRank.KillRank> KillRankList { get; } = new();
    /// <summary>Entries into the family dungeon left today.</summary>
    public int DayLeftTimer { get; set; }
    public int DungeonMemberNum { get; set; }

    /// <summary>The boss mark as the replies and the box collections left it; setting it tells the panels.</summary>
    public bool ShowBossRedTips
    {
        get => _showBossRedTips;
        set
        {
            _showBossRedTips = value;
            SendDataEvent(new EventBossRedTipsChange());
        }
    }

    public FamilyBossInfo? GetTargetBossInfo(int bossTableId)
    {
        if (_bossInfoDic.TryGetValue(bossTableId, out var boss)) return boss;
        KaDebug.LogError("Impossible!!! {0}", bossTableId);
        return null;
    }

    public bool IsAllBeKilled() => _bossInfoDic.Values.All(boss => boss.BossState == RuFamilyBossState.Killd);

    /// <summary>Makes the boss records from the table, once.</summary>
    public void FullBossList()
    {
        if (_bossInfoDic.Count > 0) return;
        var bosses = Table<RuCfgFamilyBoss>();
        var monsters = Table<RuCfgMonster>();
        int order = 1;
        foreach (int id in bosses?.GetTabKeys() ?? [])
        {
            var row = bosses!.TryGetTab(id);
            var monster = row is null ? null : monsters?.TryGetTab(row.MonsterId);
            if (monster is null) KaDebug.LogError("Family boss {0} has no monster row {1}; it shows no model.", id, row?.MonsterId ?? 0);
            _bossInfoDic[id] = new FamilyBossInfo { BossTab = row, BossModelId = monster?.ModelResID ?? 0, IndexOrder = order++ };
            FamilyBossDicKeys.Add(id);
        }
    }

    private void SubscribeBossReplies()
    {
        OnSuccess<PK_SC_FamilyBossInfos>(OnBossInfos);
        OnSuccess<PK_SC_FamilyBossKillRank>(OnKillRank);
        OnSuccess<PK_SC_GetFamilyBossBox>(OnBossBox);
    }

    private void OnBossInfos(PK_SC_FamilyBossInfos msg)
    {
        var targets = new List<int>();
        FullBossList();
        DayLeftTimer = msg.DayLeftTimer;
        DungeonMemberNum = msg.DungeonMemberNum;
        bool replaced = false, counted = false, boss = false;
        for (int i = 0; i < msg.BossInfoList.Length; i++)
        {
            var entry = msg.BossInfoList[i];
            replaced |= entry.UpdateType == UpdateReplaceAll;
            counted |= entry.UpdateType == UpdateCountEntries;
            boss |= entry.UpdateType == UpdateCountBosses;
            if (entry.UpdateType == UpdateReplaceAll && i == 0)
            {
                _bossInfoDic.Clear();
                FamilyBossDicKeys.Clear();
                FullBossList();
            }
            if (GetTargetBossInfo(entry.BossTableId) is not { } info)
            {
                KaDebug.LogError("Not Contains Key,Impossible!!!");
                continue;
            }
            bool killed = entry.HpValue == -1;
            info.CanGotReward = entry.CanGotReward == 1 && killed;
            info.HpValuePercent = entry.HpValue;
            info.BossState = killed ? RuFamilyBossState.Killd : RuFamilyBossState.Killing;
            targets.Add(entry.BossTableId);
        }
        foreach (int id in FamilyBossDicKeys) _bossInfoDic[id].IsFirstKill = true;
        foreach (var first in msg.FirstKillBossIdList)
            if (first.BossTableId > 0 && GetTargetBossInfo(first.BossTableId) is { } killedOnce) killedOnce.IsFirstKill = false;
        int marks = replaced ? (targets.Count < FamilyBossDicKeys.Count && msg.DayLeftTimer > 0 ? 1 : MarkedBosses(msg.DayLeftTimer))
            : counted ? msg.DayLeftTimer
            : boss ? MarkedBosses(msg.DayLeftTimer)
            : 0;
        if (marks > 0) ShowBossRedTips = true;
        SendDataEvent(new EventRefreshFamilyBossList(targets));
        if (IsAllBeKilled()) SendDataEvent(new EventFamilyBossAllBeKilled());
    }

    // A boss calls the player while its box waits, or while it lives and entries are left today.
    private int MarkedBosses(int dayLeft) =>
        FamilyBossDicKeys.Select(id => _bossInfoDic[id]).Count(b => b.CanGotReward || b.HpValuePercent != -1 && dayLeft > 0);

    // The lists that show the ranking follow it; the event tells whoever else waits for a ranking.
    private void OnKillRank(PK_SC_FamilyBossKillRank msg)
    {
        KillRankList.Reset(msg.KillRankList.Where(rank => rank.Ranking <= KeptRanks));
        SendDataEvent(new EventFamilyBossRank());
    }

    private void OnBossBox(PK_SC_GetFamilyBossBox msg)
    {
        if (!_bossInfoDic.TryGetValue(msg.BossTableId, out var info))
        {
            KaDebug.LogError("Not Contains Key,Impossible!!! {0}", msg.BossTableId);
            return;
        }
        info.CanGotReward = false;
        if (!FamilyBossDicKeys.Exists(id => _bossInfoDic[id].CanGotReward)) ShowBossRedTips = false;
        SendDataEvent(new EventGetFamilyBossBox(msg.BossTableId));
    }
}
