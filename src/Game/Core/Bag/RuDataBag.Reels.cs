using Game.Core.Player;

namespace Game.Core.Bag;

// Reel families: which level of each to show, and whether a reel held can be learned or raised.
public partial class RuDataBag
{
    /// <summary>Per reel family, the learned reel met first or, when none is learned, the family's first level.</summary>
    public Dictionary<int, int> GetAllReels()
    {
        // The reels are the table's, whether or not the server has sent the reel bag yet (offline it never does).
        if (AllReels.Count == 0 && Table<RuCfgReel>() is { } table) AllReels.AddRange(table.GetTabKeys());
        var families = new Dictionary<int, int>();
        foreach (int reel in CurLearnReels)
            if (ReelRow(reel) is { } row) families.TryAdd(row.RootReel, reel);
        foreach (int reel in AllReels)
            if (ReelRow(reel) is { PreReel: < 1 } row) families.TryAdd(row.RootReel, reel);
        return families;
    }

    /// <summary>Whether a reel of the hero's profession can be learned, or raised, with a reel item held.</summary>
    public virtual bool HasReelCanLearnOrLevelUp()
    {
        var prof = Data<RuDataPlayer>()?.Prof ?? RuCharJob.None;
        foreach (int reel in GetAllReels().Values)
        {
            if (ReelRow(reel) is not { } row || (row.Prof != RuCharJob.None && row.Prof != prof)) continue;
            if (!CurLearnReels.Contains(reel))
            {
                if (CurRoleReels.Contains(reel)) return true;
            }
            else if (row.NextReel > 0 && CurRoleReels.Contains(row.NextReel)) return true;
        }
        return false;
    }

    private static RuCfgReelTab? ReelRow(int reelId)
    {
        var row = Table<RuCfgReel>()?.TryGetTab(reelId);
        if (row is null) KaDebug.LogError("No reel row {0}", reelId);
        return row;
    }
}
