namespace Game.Config;

/// <summary>The level rows of every profession, keyed by <see cref="ConvertTabID"/>.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLevelUp : KaAssetConfig<RuCfgLevelUpTab>
{
    public const int Id = (int)RuConfigType.LevelUp;

    /// <summary>Levels stay below this, so the keys of two professions never meet.</summary>
    public const int LevelsPerJob = 1000;

    public static int ConvertTabID(int charJob, int charLevel) => charLevel + charJob * LevelsPerJob;

    /// <summary>
    /// The highest level every profession of the rows holds a row for, each from level 1 up without a gap; 0 when a
    /// profession has no first level or there are no rows. A hero can be made at any level up to it.
    /// </summary>
    public static int HighestLevel(IEnumerable<int> rowIds)
    {
        var levelsOfJob = new Dictionary<int, HashSet<int>>();
        foreach (var id in rowIds)
        {
            if (id < LevelsPerJob) continue;
            if (!levelsOfJob.TryGetValue(id / LevelsPerJob, out var levels)) levelsOfJob[id / LevelsPerJob] = levels = [];
            levels.Add(id % LevelsPerJob);
        }
        int highest = levelsOfJob.Count == 0 ? 0 : int.MaxValue;
        foreach (var levels in levelsOfJob.Values)
        {
            int top = 0;
            while (levels.Contains(top + 1)) top++;
            highest = Math.Min(highest, top);
        }
        return highest;
    }

    /// <summary>The highest level a hero of every profession can be made at, from the loaded rows.</summary>
    public int HighestLevel() => HighestLevel(GetTabKeys());

    /// <summary>
    /// The row whose <see cref="RuCfgLevelUpTab.Exp"/> the hero's next step costs: the next ordinary level, or
    /// beyond the level table the next peak level; none when the experience is full.
    /// </summary>
    public static RuCfgLevelUpTab? GetNextStepTab(int charJob, int charLevel, int peakLevel)
    {
        if (KaGameServices.Table<RuCfgLevelUp>()?.TryGetTab(ConvertTabID(charJob, charLevel + 1)) is { } next) return next;
        return KaGameServices.Table<RuCfgPeakLevelUp>()?.TryGetTab(peakLevel + 1);
    }
}
