using Game.Core.Bag;

namespace Game.Features.Dungeon;

// The trial counters the server reports, and the entry checks of trials and secret realms.
public partial class RuDataBattleCenter
{
    private const int EnteredIndex = 0;

    /// <summary>Per trial kind: [entries used, sweeps used].</summary>
    public Dictionary<RuActiveMapType, List<int>> LiLianEnterTimes { get; } = new();

    /// <summary>The sweeps the last successful trial sweep reported.</summary>
    public int LiLianSweepTime { get; set; }

    private void SubscribeTrials() => On<PK_SC_ActiveDungeonInfo>(OnActiveDungeonInfo);

    private void OnActiveDungeonInfo(PK_SC_ActiveDungeonInfo msg)
    {
        for (int kind = 0; kind < msg.ActiveDungeonList.Length; kind++)
        {
            var counters = msg.ActiveDungeonList[kind];
            LiLianEnterTimes[(RuActiveMapType)kind] = [counters.Times, counters.SweepTimes];
        }
    }

    /// <summary>Entries used of a trial kind; a kind the server has not reported counts as none used.</summary>
    public int GetLiLianEnterTimes(RuActiveMapType kind) =>
        LiLianEnterTimes.TryGetValue(kind, out var counters) && counters.Count > EnteredIndex ? counters[EnteredIndex] : 0;

    /// <summary>Whether some trial row still has entries left.</summary>
    public bool CheckLilianCanEnter()
    {
        var maps = Table<RuCfgActiveMap>();
        if (maps is null) return false;
        foreach (int key in maps.GetTabKeys())
            if (maps.TryGetTab(key) is { } row && GetLiLianEnterTimes(row.Type) < row.IntoCount) return true;
        return false;
    }

    /// <summary>True while the partners' trial has not been entered today.</summary>
    public virtual bool IsPetDoTimesFull() => GetLiLianEnterTimes(RuActiveMapType.Pet) == 0;

    /// <summary>The first stone of <paramref name="stones"/> the bag holds any of; -1 for none.</summary>
    public static int GetNeedStone(IReadOnlyList<int>? stones)
    {
        if (stones is null) return -1;
        var bag = Data<RuDataBag>();
        foreach (int stone in stones)
            if (bag?.GetBagItem(stone) is { Num: > 0 }) return stone;
        return -1;
    }

    /// <summary>The stone a floor's entry shows: the first held, else the first it takes (on a disabled button); -1 when it takes none.</summary>
    public static int GetShownStone(IReadOnlyList<int>? stones)
    {
        int stone = GetNeedStone(stones);
        return stone < 1 && stones is [var first, ..] ? first : stone;
    }
}
