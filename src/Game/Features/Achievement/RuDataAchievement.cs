using Game.Core.Player;
using Game.Ui.Tips;

namespace Game.Features.Achievement;

/// <summary>
/// The achievement data module (data type 16): the hero's achievements, level-progress steps, achievement points and
/// titles as the server last reported them, and the title chosen while the achievement panel is open.
/// </summary>
[KaDataType(RuDataType.Achievement)]
[KaDataModulePortal(17)]
public sealed partial class RuDataAchievement : KaDataModule
{
    /// <summary>The largest id a 16-bit wire field carries.</summary>
    public const int MaxWireId = short.MaxValue;

    public RuDataAchievement()
    {
        OnSuccess<PK_SC_AchievementInfo>(OnAchievementInfo);
        OnSuccess<PK_SC_AchievementPoint>(OnAchievementPoint);
        OnSuccess<PK_SC_TitleInfo>(OnTitleInfo);
        OnSuccess<PK_SC_TitleShowInfo>(OnTitleShowInfo);
        OnSuccess<PK_SC_UpdateRoleInfo>(OnRoleUpdate);
        Handle<OpGetAchievementReward>(reward =>
        {
            // Offline nobody hands the reward out: the press says so instead of going unanswered.
            if (NetManager?.IsPlayingOffline == true) RuUITools.ShowHintTipsByKey(RuUITools.NeedsServerKey);
            else if (FitsWire(reward.AchievementRewardId, "achievement reward"))
                Send(new PK_CS_AchievementReawrd { AchievementRewardtype = reward.AchievementRewardtype, AchievementRewardId = reward.AchievementRewardId });
        });
        Handle<OpShowTitle>(ChooseTitle);
        Handle<OpCloseTitle>(_ => SendTitleChoice());
        Handle<OpOpenedTitle>(_ =>
        {
            GetNewTitle = false;
            SendDataEvent(new EventGetNewTitle());
        });
    }

    public enum AchievementState
    {
        Todo = 0,
        CanGet = 1,
        Geted = 2,
    }

    public sealed class AchievementInfo(RuCfgAchievementTab tab)
    {
        public RuCfgAchievementTab AchievementTab { get; } = tab;
        public AchievementState State { get; set; }
        public int Progress { get; set; }
    }

    /// <summary>A gained title waiting for the title pop-up.</summary>
    public sealed class ShowTitleCmd
    {
        public int TitleID;
        public bool IsTimeLimit;
    }

    public sealed class OpGetAchievementReward : KaDataOperate
    {
        /// <summary>0 one achievement's reward, 1 a points row.</summary>
        public sbyte AchievementRewardtype;
        public int AchievementRewardId;
    }

    public sealed class EventAchievementCanGet : KaDataEvent;
    public sealed class EventRefreshAchievement : KaDataEvent;

    private readonly Dictionary<int, bool> _achievementPointsGeted = new();

    /// <summary>The ordinary achievements: those to take first, then the taken, then the rest.</summary>
    public KaObservableList<AchievementInfo> AchievementInfos { get; } = new();

    /// <summary>The level-progress steps by id, in table order.</summary>
    public Dictionary<int, AchievementInfo> LevelAchievementInfos { get; } = new();

    /// <summary>Level-progress boxes (points rows) already taken.</summary>
    public HashSet<int> LevelAchieveGeted { get; } = new();

    /// <summary>The five overview achievements; 0 is an empty slot. Empty until the first list.</summary>
    public int[] AllAchievementId { get; private set; } = [];

    /// <summary>The points row offered next.</summary>
    public int PandectIndex { get; private set; }

    public int AchievementNums { get; private set; }
    public int AchievementPoints { get; private set; }

    private static RuCfgAchievement? AchievementTable => Table<RuCfgAchievement>();
    private static RuCfgAchievementPoints? PointsTable => Table<RuCfgAchievementPoints>();


    // An id the 16-bit field cannot hold would reach the server as another id.
    private static bool FitsWire(int id, string what)
    {
        if (id <= MaxWireId) return true;
        KaDebug.LogError("Refused to send {0} id {1}: above {2}", what, id, MaxWireId);
        return false;
    }

    private void OnAchievementInfo(PK_SC_AchievementInfo msg)
    {
        if (AchievementTable is not { } table) return;
        bool full = msg.AchievementInfotype == 0;
        var infos = full ? FillFromTable(table) : [.. AchievementInfos];
        foreach (var vo in msg.AchievementList)
        {
            if (table.TryGetTab(vo.AchievementId) is not { } row) continue;
            var info = row.AchievementSpecies == RuCfgAchievementTab.Species.LevelProgress
                ? LevelAchievementInfos.GetValueOrDefault(vo.AchievementId)
                : infos.Find(a => a.AchievementTab.Id == vo.AchievementId);
            if (info is null) continue;
            var state = (AchievementState)vo.AchievementStatus;
            info.Progress = vo.AchievementProgress;
            info.State = state;
            if (!full && state == AchievementState.CanGet && row.AchievementSpecies == RuCfgAchievementTab.Species.Achiement)
                RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Achievement, vo.AchievementId);
        }
        // One change per message, so a shown list fills its rows once.
        AchievementInfos.Reset(Sorted(infos));
        AllAchievementId = msg.AchievementOverviewList
            .Select(vo => table.TryGetTab(vo.AchievementOverviewId) is not null ? vo.AchievementOverviewId : 0).ToArray();
        AchievementPoints = msg.AchievementPointCount;
        AchievementNums = AchievementGeted();
        SendDataEvent(new EventAchievementCanGet());
        SendDataEvent(new EventRefreshAchievement());
    }

    // A full list starts from the table: both species anew, the level steps kept here, the achievements handed back.
    private List<AchievementInfo> FillFromTable(RuCfgAchievement table)
    {
        FillLevelSteps(table);
        return [.. InfosOf(table, RuCfgAchievementTab.Species.Achiement)];
    }

    private void FillLevelSteps(RuCfgAchievement table)
    {
        LevelAchievementInfos.Clear();
        foreach (var info in InfosOf(table, RuCfgAchievementTab.Species.LevelProgress)) LevelAchievementInfos[info.AchievementTab.Id] = info;
    }

    private static IEnumerable<AchievementInfo> InfosOf(RuCfgAchievement table, RuCfgAchievementTab.Species species)
    {
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { } row && row.AchievementSpecies == species) yield return new AchievementInfo(row);
    }

    /// <summary>Those to take, then the taken, then the rest; each by ranking order, then id.</summary>
    private static IEnumerable<AchievementInfo> Sorted(List<AchievementInfo> infos) => infos
        .OrderBy(static a => a.State switch { AchievementState.CanGet => 0, AchievementState.Geted => 1, _ => 2 })
        .ThenBy(static a => a.AchievementTab.RankingOrder).ThenBy(static a => a.AchievementTab.Id);

    private void OnAchievementPoint(PK_SC_AchievementPoint msg)
    {
        var table = PointsTable;
        if (msg.AchievementPointInfotype == 0) ClearPointRewards(table);
        if (msg.AchievementPointInfotype is 0 or 1)
            foreach (var vo in msg.PointItemList)
            {
                var kind = table?.TryGetTab(vo.PointID)?.AchievementPointsKinds;
                if (kind == RuCfgAchievementPointsTab.PointsKind.Achievement) _achievementPointsGeted[vo.PointID] = true;
                else if (msg.AchievementPointInfotype == 0 || kind == RuCfgAchievementPointsTab.PointsKind.LevelAchievement) LevelAchieveGeted.Add(vo.PointID);
            }
        ChooseNextPointsReward(table);
        SendDataEvent(new EventRefreshAchievement());
    }

    // Every achievement points reward of the table untaken.
    private void ClearPointRewards(RuCfgAchievementPoints? table)
    {
        _achievementPointsGeted.Clear();
        LevelAchieveGeted.Clear();
        foreach (int id in table?.GetTabKeys() ?? [])
            if (table!.TryGetTab(id) is { AchievementPointsKinds: RuCfgAchievementPointsTab.PointsKind.Achievement })
                _achievementPointsGeted[id] = false;
    }

    // With the table ascending this is the first untaken row; with every row taken the choice stays.
    private void ChooseNextPointsReward(RuCfgAchievementPoints? table)
    {
        if (table is null) return;
        int previous = int.MaxValue;
        bool first = true;
        foreach (var (id, taken) in _achievementPointsGeted)
        {
            if (taken || table.TryGetTab(id) is not { } row) continue;
            if (first || row.AccumulatedPoints < previous) PandectIndex = id;
            previous = row.AccumulatedPoints;
            first = false;
        }
    }

    /// <summary>Whether the points row offered can be taken; a taken row, or none, offers nothing.</summary>
    public bool AchievementPointsCanGet =>
        _achievementPointsGeted.TryGetValue(PandectIndex, out bool taken) && !taken
        && PointsTable?.TryGetTab(PandectIndex) is { ItemShow.Count: > 0 } row && AchievementPoints > row.AccumulatedPoints;

    public int AchievementGeted() => AchievementInfos.Count(static a => a.State != AchievementState.Todo);

    public bool IsAchievementCanGet => AchievementInfos.FindIndex(static a => a.State == AchievementState.CanGet) >= 0;

    public bool IsAchievementGeted => AchievementInfos.FindIndex(static a => a.State == AchievementState.Geted) >= 0;

    public bool IsAchievementCompelete(int achievementId) =>
        AchievementInfos.FirstOrDefault(a => a.AchievementTab.Id == achievementId) is { State: not AchievementState.Todo };

    /// <summary>The first level-progress step of kind 3 whose reward waits, or -1.</summary>
    public int GetCanObtainLevelAchievement()
    {
        foreach (var (id, info) in LevelAchievementInfos)
            if (info.AchievementTab.AchievementKinds == 3 && info.State == AchievementState.CanGet) return id;
        return -1;
    }

    /// <summary>Whether some level-progress kind is all done while its box (points row kind + 200) is untaken.</summary>
    public bool IsLevelProgressBoxCanReceipt()
    {
        if (AchievementTable is not { } table) return false;
        var counts = new Dictionary<int, (int Total, int Done)>();
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { AchievementSpecies: RuCfgAchievementTab.Species.LevelProgress } row) continue;
            var (total, done) = counts.GetValueOrDefault(row.AchievementKinds);
            bool complete = LevelAchievementInfos.TryGetValue(id, out var info) && info.State != AchievementState.Todo;
            counts[row.AchievementKinds] = (total + 1, done + (complete ? 1 : 0));
        }
        foreach (var (kind, (total, done)) in counts)
            if (done == total && !LevelAchieveGeted.Contains(kind + 200)) return true;
        return false;
    }

    /// <summary>The level-progress mark: while the course module is open, a step's reward or a box waits.</summary>
    public bool IsShowRedPoint =>
        RuUITools.IsCanOpenGameModule((int)RuGameModule.Course)
        && (LevelAchievementInfos.Values.Any(static a => a.State == AchievementState.CanGet) || IsLevelProgressBoxCanReceipt());
}
