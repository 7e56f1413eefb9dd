using Game.Core.Player;

namespace Game.Core.Bag;

/// <summary>How many of an item may be used at once, and the experience a level pill can still give.</summary>
public static class RuItemUseLimit
{
    public const int TopLevel = 500, TopPeakLevel = 999;
    /// <summary>Levels and peak levels together that one-level pills may climb.</summary>
    public const int LevelPillCeiling = 1499;
    private const int ModeExp = 1, ModeLevel = 2, ModeLevelFrom = 3;

    /// <summary>The count limit of the kind, before the owned count caps it.</summary>
    public static long Limit(RuCfgItemTab row, RuDataPlayer player, long owned)
    {
        if (row.ItemTypeV == RuItemSpecies.Remedy)
            return KaGameServices.Table<RuCfgRemedy>()?.TryGetTab(row.Id) is { } remedy && player.RemedyInfos.TryGetValue(row.Id, out var used)
                ? Math.Min(remedy.DailyNum - used.TodayNum, remedy.SumNum - used.TotalNum)
                : owned;
        if (row.ItemTypeV != RuItemSpecies.Consume) return owned;
        if (KaGameServices.Table<RuCfgConsumeItem>()?.GetTab(row.Id) is not { } consume) return owned;
        var p = consume.ConsumeParams ?? [];
        if (consume.ConsumeType != RuConsumeItemType.ExpPill || p.Count == 0) return owned;
        return p[0] switch
        {
            ModeLevel => LevelPillCeiling - player.PeakLevel - player.Level,
            ModeExp when p.Count > 1 && p[1] > 0 => CeilDiv(RemainingExp(player.Level, player.PeakLevel, player.Prof, player.Exp), p[1]),
            ModeLevelFrom when p.Count > 3 && p[3] > 0 => LevelFromLimit(player, p[1], p[3]),
            _ => owned,
        };
    }

    private static long LevelFromLimit(RuDataPlayer player, int from, int expPerPill)
    {
        bool above = player.Level > from;
        int start = above ? player.Level : from + 1;
        long skipped = above ? 0 : from + 1 - player.Level;
        return skipped + CeilDiv(RemainingExp(start, player.PeakLevel, player.Prof, above ? player.Exp : 0), expPerPill);
    }

    /// <summary>Experience still needed from the level (and peak level) with that experience to the top of both.</summary>
    public static long RemainingExp(int level, int peakLevel, RuCharJob prof, long exp)
    {
        long sum = 0;
        if (peakLevel <= 0) sum += LevelExp(level, TopLevel, prof);
        sum += PeakExp(Math.Max(1, peakLevel), TopPeakLevel);
        return sum - exp;
    }

    /// <summary>Experience a level pill that starts above <paramref name="from"/> gave, from the state before its use.</summary>
    public static long GainedFromLevel(int from, int oldLevel, int oldPeak, long oldExp, RuDataPlayer now)
    {
        bool above = oldLevel > from;
        int start = above ? oldLevel : from + 1;
        return LevelExp(start, now.Level, now.Prof) + PeakExp(Math.Max(1, oldPeak), now.PeakLevel) + now.Exp - (above ? oldExp : 0);
    }

    /// <summary>The experience of the level rows from <paramref name="from"/> up to, not including, <paramref name="until"/>.</summary>
    private static long LevelExp(int from, int until, RuCharJob prof)
    {
        var table = KaGameServices.Table<RuCfgLevelUp>();
        long sum = 0;
        for (int level = from; level < until; level++) sum += table?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)prof, level))?.Exp ?? 0;
        return sum;
    }

    private static long PeakExp(int from, int until)
    {
        var table = KaGameServices.Table<RuCfgPeakLevelUp>();
        long sum = 0;
        for (int peak = from; peak < until; peak++) sum += table?.TryGetTab(peak)?.Exp ?? 0;
        return sum;
    }

    private static long CeilDiv(long value, long by) => value <= 0 ? 0 : (value + by - 1) / by;
}
