namespace Game.Features.Forging;

/// <summary>One reel chain as the forge lists it: the reel shown, the reel learning or raising it would send, and its forge cost.</summary>
public sealed class RuShowReelInfo
{
    public int ReelId;
    public string ReelName = "";
    public int ReelAtlas;
    public string ReelIcon = "";
    public int ReelLevelV;
    public RuItemQuality ReelColorV;
    public RuReelEqupPartType ReelType;
    public bool IsLearnt;
    public bool HasPreReel;
    public bool CanLearn;
    public bool CanLevelUp;
    public bool IsMaxLevel;
    public int NeedReelId;
    public string NeedReelName = "";
    public int LevelLevelUp;
    public IReadOnlyList<RuCfgReelTab.RuReelCost> NeedMaterialMake = [];
    public int EquipIdMake;
    public int LevelEquipMake;
    public int LevelAttrMake;
}

/// <summary>Builds and orders the forge's reel list from the chains, the reels learnt and the reel items held.</summary>
public sealed class RuReelList(Func<int, RuCfgReelTab?> reelRow, Func<int, RuCfgItemTab?> itemRow, ICollection<int> learnt, ICollection<int> held)
{
    /// <summary>Upper bound on the equipment level (0: any) and the quality (0: any) a reel must pass.</summary>
    public readonly record struct Filter(RuCharJob Prof, RuReelEqupPartType Part, int MaxLevel, RuItemQuality Quality);

    public const int LevelAll = 0;

    /// <summary>The level filter a hero's level opens with: none below 30 or above 70, else its tens.</summary>
    public static int LevelFilterOf(int playerLevel) => playerLevel is < 30 or > 70 ? LevelAll : playerLevel / 10 * 10;

    public bool Passes(RuCfgReelTab row, Filter filter)
    {
        if (row.Prof != RuCharJob.None && row.Prof != filter.Prof) return false;
        if (row.ReelPart != filter.Part) return false;
        if (filter.MaxLevel != LevelAll && row.EquipLevel > filter.MaxLevel) return false;
        return filter.Quality == 0 || itemRow(row.Id)?.ItemQualityV == filter.Quality;
    }

    /// <summary>Whether some reel of the filtered part can be learnt or raised with an item held.</summary>
    public bool HasCanLearn(IEnumerable<int> reels, Filter filter) =>
        reels.Select(reelRow).Any(row => row is not null && Passes(row, filter) && (learnt.Contains(row.Id)
            ? row.NextReel > 0 && held.Contains(row.NextReel)
            : held.Contains(row.Id)));

    /// <summary>Whether some reel of the profession (or of every profession) is not learnt while its item is held.</summary>
    public bool HasUnlearntHeld(IEnumerable<int> reels, RuCharJob prof) =>
        reels.Select(reelRow).Any(row => row is not null && (row.Prof == RuCharJob.None || row.Prof == prof) && !learnt.Contains(row.Id) && held.Contains(row.Id));

    public List<RuShowReelInfo> Build(IEnumerable<int> reels, Filter filter)
    {
        var shown = new List<RuShowReelInfo>();
        foreach (int reel in reels)
            if (reelRow(reel) is { } row && Passes(row, filter)) shown.Add(Info(reel));
        shown.Sort(Compare);
        return shown;
    }

    /// <summary>The entry of one reel; a reel or item row missing leaves the entry unfilled past its id.</summary>
    public RuShowReelInfo Info(int reelId)
    {
        var info = new RuShowReelInfo { ReelId = reelId };
        if (reelRow(reelId) is not { } row || itemRow(reelId) is not { } item) return info;
        info.ReelName = item.Name ?? "";
        info.ReelAtlas = item.IconAtlas;
        info.ReelIcon = Ui.RuUITools.GetIconSpriteName(reelId);
        info.ReelLevelV = row.EquipLevel;
        info.ReelColorV = item.ItemQualityV;
        info.ReelType = row.ReelPart;
        info.IsLearnt = learnt.Contains(reelId);
        info.HasPreReel = row.PreReel > 0;
        info.IsMaxLevel = info.IsLearnt && row.NextReel < 1;
        int target = info.IsLearnt ? row.NextReel : reelId;
        if (!info.IsMaxLevel && reelRow(target) is { } next)
        {
            info.CanLearn = next.PreReel == 0 && held.Contains(target);
            info.CanLevelUp = next.PreReel != 0 && held.Contains(target);
            info.NeedReelId = target;
            info.NeedReelName = itemRow(target)?.Name ?? "";
            info.LevelLevelUp = next.EquipLevel;
        }
        info.NeedMaterialMake = row.ReelCostV ?? [];
        info.EquipIdMake = row.EquipId;
        info.LevelEquipMake = row.EquipLevel;
        info.LevelAttrMake = row.AttrLevel;
        return info;
    }

    private static int Group(RuShowReelInfo info) => info.CanLearn ? 0 : info.CanLevelUp ? 1 : info.IsLearnt ? 2 : 3;

    private static int Compare(RuShowReelInfo a, RuShowReelInfo b)
    {
        int group = Group(a).CompareTo(Group(b));
        if (group != 0) return group;
        int sign = Group(a) == 3 ? 1 : -1;
        int byLevel = sign * a.ReelLevelV.CompareTo(b.ReelLevelV);
        if (byLevel != 0) return byLevel;
        int byColor = sign * a.ReelColorV.CompareTo(b.ReelColorV);
        return byColor != 0 ? byColor : a.ReelId.CompareTo(b.ReelId);
    }
}
