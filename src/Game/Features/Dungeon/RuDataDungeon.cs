using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Tasks;

namespace Game.Features.Dungeon;

/// <summary>
/// The dungeon data module (data type 28): per chapter, the story dungeons the server opened for the hero, their
/// stars and entries and the pass boxes taken; the chapter and dungeon the player looks at.
/// </summary>
[KaDataType(RuDataType.Dungeon)]
[KaDataModulePortal(28)]
public partial class RuDataDungeon : KaDataModule, IRuHeroDungeons
{
    public const int BoxCount = 3;

    public RuDataDungeon()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        SubscribeMessages();
        HandleOperations();
    }

    public int CurChapterId { get; set; }

    /// <summary>The story dungeon selected or being played.</summary>
    public int CurDungeonId { get; set; }

    public string CurDungeonBg { get; set; } = "";
    public string CurDungeonIndex { get; set; } = "";

    /// <summary>The known chapters by map id, in the order they were first recorded.</summary>
    public Dictionary<int, MapInfo> ActiveMapInfoDic { get; } = new();

    /// <summary>The map id of a chapter just opened, to be announced; 0 when none.</summary>
    public int NewChapter { get; set; }

    /// <summary>Story sweeps the server counted; kept for information.</summary>
    public int TuiTuSweepTimes { get; set; }

    public int PassBoxMapId { get; set; }
    public int PassBoxIndex { get; set; }

    /// <summary>Whether the level map marks the next dungeon to play.</summary>
    public bool IsShowHighLight { get; set; }

    /// <summary>What the player holds of one chapter.</summary>
    public sealed class MapInfo
    {
        /// <summary>Per pass box, 1 once taken.</summary>
        public sbyte[] IsOpenBox = new sbyte[BoxCount];

        /// <summary>The chapter's dungeons in play order; empty for a chapter first known by its boxes.</summary>
        public IReadOnlyList<int> AllSubMapsId = [];

        public readonly Dictionary<int, SubMapInfo> OpenedSubMaps = new();
    }

    /// <summary>One opened dungeon: 0 stars means opened but never passed.</summary>
    public sealed class SubMapInfo
    {
        public sbyte StarNum;
        public int EnterTimes;
    }

    public enum SweepResultCode
    {
        NeedPass = 0,
        MaxTimes = 1,
        NeedThreeStar = 2,
        CostNotEnough = 3,
        MainTask = 4,
        CanSweep = 5,
    }

    public enum DungeonBoxState
    {
        Lock = 0,
        UnLock = 1,
        Empty = 2,
    }

    private static KaGame Game => KaGame.Instance;
    private static RuCfgStoryMapTab? StoryRow(int dungeonId) => Table<RuCfgStoryMap>()?.TryGetTab(dungeonId);
    private static RuCfgMapTab? ChapterRow(int chapterId) => Table<RuCfgMap>()?.TryGetTab(chapterId);

    private SubMapInfo? OpenedSubMap(int chapterId, int dungeonId) =>
        ActiveMapInfoDic.GetValueOrDefault(chapterId)?.OpenedSubMaps.GetValueOrDefault(dungeonId);

    private SubMapInfo? OpenedSubMap(int dungeonId) => StoryRow(dungeonId) is { } row ? OpenedSubMap(row.MapId, dungeonId) : null;

    /// <summary>Open, and the hero's level reaches the dungeon's; false for a dungeon the tables lack.</summary>
    public bool IsMissionOpen(int dungeonId) =>
        StoryRow(dungeonId) is { } row && OpenedSubMap(row.MapId, dungeonId) is not null && (Data<RuDataPlayer>()?.Level ?? 0) >= row.NeedLevel;

    /// <summary>Id 0 is always passed; a dungeon is passed once it holds a star.</summary>
    public virtual bool IsDungeonPass(int dungeonId)
    {
        if (dungeonId == 0) return true;
        if (StoryRow(dungeonId) is not { } row)
        {
            KaDebug.LogError("StoryMap里没有id为{0}的数据", dungeonId);
            return false;
        }
        return OpenedSubMap(row.MapId, dungeonId) is { StarNum: > 0 };
    }

    /// <summary>The dungeon's chapter; -1 without its row.</summary>
    public int GetCurChapterId(int dungeonId) => StoryRow(dungeonId)?.MapId ?? -1;

    /// <summary>
    /// The last playable dungeon of the run of playable ones from the first chapter; false only when the very first
    /// dungeon is not playable.
    /// </summary>
    public bool GetNextDungeonId(out int chapterId, out int dungeonId)
    {
        chapterId = dungeonId = -1;
        if (Table<RuCfgMap>() is not { } maps) return true;
        foreach (int key in maps.GetTabKeys())
        {
            if (maps.TryGetTab(key) is not { } chapter) continue;
            foreach (int mission in chapter.MissionIds)
            {
                if (!IsMissionOpen(mission)) return dungeonId != -1;
                (chapterId, dungeonId) = (key, mission);
            }
        }
        return true;
    }

    public int GetOwnedStarsCount(int chapterId) =>
        ActiveMapInfoDic.GetValueOrDefault(chapterId) is { } map ? map.OpenedSubMaps.Values.Sum(sub => sub.StarNum) : 0;

    public DungeonBoxState GetDungeonBoxState(int chapterId, int boxIndex)
    {
        if (ActiveMapInfoDic.GetValueOrDefault(chapterId) is not { } map || boxIndex is < 0 or >= BoxCount) return DungeonBoxState.Lock;
        if (map.IsOpenBox[boxIndex] == 1) return DungeonBoxState.Empty;
        if (ChapterRow(chapterId) is not { } row || boxIndex >= row.NeedStarOpenBox.Count) return DungeonBoxState.Lock;
        return GetOwnedStarsCount(chapterId) >= row.NeedStarOpenBox[boxIndex] ? DungeonBoxState.UnLock : DungeonBoxState.Lock;
    }

    /// <summary>Some known chapter has a box that can be taken.</summary>
    public bool IsCanReceiptBox => FirstUnlockedChapter() is not null;

    private int? FirstUnlockedChapter()
    {
        foreach (int chapterId in ActiveMapInfoDic.Keys)
            for (int box = 0; box < BoxCount; box++)
                if (GetDungeonBoxState(chapterId, box) == DungeonBoxState.UnLock) return chapterId;
        return null;
    }

    private static bool IsMainTaskFor(int dungeonId) => Data<RuDataTask>()?.IsDungeonTask(dungeonId) == true;

    /// <summary>The main task's own dungeon costs nothing; otherwise the hero must hold the entry cost, or is told.</summary>
    public bool IsCostEnough(int dungeonId)
    {
        if (IsMainTaskFor(dungeonId)) return true;
        if (StoryRow(dungeonId) is not { } row) return false;
        if ((Data<RuDataPlayer>()?.GetItemNum(row.NeedCostID) ?? 0) >= row.NeedCostNum) return true;
        RuUITools.ShowHintTipsByKey("UIDungeonBattleTicketNotEnough");
        return false;
    }

    /// <summary>The level, cost and bag checks before entering <see cref="CurDungeonId"/>; each refusal tells the player.</summary>
    public bool CanFight()
    {
        if (StoryRow(CurDungeonId) is { } row && (Data<RuDataPlayer>()?.Level ?? 0) < row.NeedLevel)
        {
            RuUITools.ShowHintTipsByKey("UIDungeonSelect_LevelNotEnought", row.NeedLevel);
            return false;
        }
        if (!IsCostEnough(CurDungeonId)) return false;
        if ((Data<RuDataBag>()?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) > 0) return true;
        RuUITools.AskToClearBag(RuUIPanelType.UIPanelDungeonSelect, RuUIPanelType.UIPanelLevelMap);
        return false;
    }

    public SweepResultCode GetSweepResultCode()
    {
        if (!IsMissionOpen(CurDungeonId)) return SweepResultCode.NeedPass;
        var player = Data<RuDataPlayer>();
        bool privilege = player is not null
            && Table<RuCfgWelfare>()?.GetCard(player.CurWelfareType) is { CanSweep: true };
        int stars = OpenedSubMap(CurChapterId, CurDungeonId)?.StarNum ?? 0;
        if (stars == 0 || !(privilege || stars > 2)) return SweepResultCode.NeedThreeStar;
        if (!IsCostEnough(CurDungeonId)) return SweepResultCode.CostNotEnough;
        return IsMainTaskFor(CurDungeonId) ? SweepResultCode.MainTask : SweepResultCode.CanSweep;
    }

    public sealed class EventDungeonInfoUpdate : KaDataEvent;

    public sealed class EventGetPassBoxReward : KaDataEvent;
}
