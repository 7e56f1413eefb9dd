namespace Game.Features.Refine;

/// <summary>
/// The target state that chosen crystals give one refine part: the level and experience it reaches, the bar's fill
/// toward it and the gold it costs, bounded by the part's last level and the hero's level. When a choice completes
/// the last level the experience is kept whole, counted within the level before the last.
/// </summary>
public sealed class RuRefineChoice(IReadOnlyList<RuCfgRefinePartTab> rows, Func<int> heroLevel, Action<string, object[]> hint)
{
    private const int MaxSteps = 2001;

    public int StoredLevel { get; private set; }
    public int StoredExp { get; private set; }
    public int MaxLevel { get; private set; }
    public int TargetLevel { get; private set; }
    public int TargetExp { get; private set; }
    public float TargetValue { get; private set; }
    public int Money { get; private set; }
    public float Weight { get; set; } = 0.8f;
    public int TotalAddTime { get; set; }
    public int TotalReduceTime { get; set; }

    /// <summary>The chosen kinds in the order first chosen, with their counts.</summary>
    public List<PK_CS_RefinePart.CrystalInfos> Pending { get; } = new();

    /// <summary>Set when a unit ends the hold that was adding it.</summary>
    public bool HoldEnded { get; private set; }

    private int HeroLevel => heroLevel();

    /// <summary>The row of a level, or nothing (logged).</summary>
    public RuCfgRefinePartTab? Row(int level)
    {
        if (level >= 0 && level < rows.Count) return rows[level];
        KaDebug.LogError("erro");
        return null;
    }

    private int Need(int level) => Row(level)?.NextLevelExp ?? 0;

    private int Limit(int level) => Row(level)?.LevelLimite ?? 0;

    /// <summary>Drops the choice and starts again from the stored state.</summary>
    public void Reset(int storedLevel, int storedExp, int maxLevel, IEnumerable<RuRefineCrystal> crystals)
    {
        StoredLevel = storedLevel;
        StoredExp = storedExp;
        MaxLevel = maxLevel;
        TargetLevel = storedLevel;
        TargetExp = storedExp;
        TotalAddTime = 0;
        Money = 0;
        Pending.Clear();
        int need = Need(storedLevel);
        TargetValue = storedLevel < maxLevel && need > 0 ? (float)storedExp / need : 1f;
        foreach (var crystal in crystals) crystal.SelectNum = 0;
    }

    /// <summary>The levels the hero may work on from the stored level: up to the first whose limit is above him.</summary>
    public int ReachableLevel()
    {
        int level = StoredLevel;
        while (level < MaxLevel && HeroLevel >= Limit(level)) level++;
        return level;
    }

    /// <summary>Adds one unit by hand; false when none was taken.</summary>
    public bool Add(RuRefineCrystal crystal)
    {
        HoldEnded = false;
        int e = TargetExp + crystal.Exp;
        for (int step = 0; step < MaxSteps; step++)
        {
            if (HeroLevel < Limit(TargetLevel))
            {
                hint("UILianTi_NeedLevelDes", [Limit(TargetLevel)]);
                HoldEnded = true;
                return false;
            }
            if (TargetLevel == MaxLevel)
            {
                hint("UILianTi_MaxLevel", []);
                HoldEnded = true;
                return false;
            }
            Weight = 0.8f;
            if (Advance(crystal, ref e) is { } taken)
            {
                Weight *= TotalAddTime + 1;
                return taken;
            }
        }
        return false;
    }

    /// <summary>One automatic unit; whether more may follow. A unit that ends a level run stays taken.</summary>
    public bool AddAuto(RuRefineCrystal crystal, long gold)
    {
        Weight = 1000f;
        HoldEnded = false;
        int e = TargetExp + crystal.Exp;
        if (Money + crystal.Price > gold) return false;
        for (int step = 0; step < MaxSteps; step++)
        {
            if (HeroLevel < Limit(TargetLevel) || TargetLevel == MaxLevel) return false;
            if (Advance(crystal, ref e) is { } taken) return taken && !HoldEnded;
        }
        return false;
    }

    // One level step of a unit: taken (true), taken and ending (true with HoldEnded), or go on (null).
    private bool? Advance(RuRefineCrystal crystal, ref int e)
    {
        int need = Need(TargetLevel);
        if (e < need)
        {
            Take(crystal);
            TargetExp = e;
            TargetValue = (float)e / need;
            return true;
        }
        if (TargetLevel + 1 == MaxLevel)
        {
            hint("UILianTi_MaxLevel", []);
            HoldEnded = true;
            TargetExp = e;
            TargetLevel = MaxLevel;
            Take(crystal);
            TargetValue = 1f;
            return true;
        }
        e -= need;
        TargetLevel++;
        TotalAddTime++;
        TargetExp = e;
        if (HeroLevel >= Limit(TargetLevel)) return null;
        Take(crystal);
        int next = Need(TargetLevel);
        TargetValue = next > 0 ? (float)TargetExp / next : 1f;
        HoldEnded = true;
        return true;
    }

    private void Take(RuRefineCrystal crystal)
    {
        crystal.SelectNum++;
        Money += crystal.Price;
        Keep(crystal);
    }

    /// <summary>Gives one unit back; false when none was chosen.</summary>
    public bool Reduce(RuRefineCrystal crystal)
    {
        if (crystal.SelectNum < 1) return false;
        int e = TargetExp - crystal.Exp;
        int level = TargetLevel;
        if (level == MaxLevel && level > 0 && e < Need(level - 1)) TargetLevel = --level;
        if (level < 0) return false;
        Weight = 0.8f;
        TotalAddTime = 0;
        for (int step = 0; step < MaxSteps && crystal.SelectNum >= 1; step++)
        {
            if (e >= 0)
            {
                crystal.SelectNum--;
                Money -= crystal.Price;
                TargetExp = e;
                Keep(crystal);
                int need = Need(TargetLevel);
                TargetValue = need > 0 ? (float)e / need : 1f;
                break;
            }
            level = Math.Clamp(level - 1, 0, MaxLevel);
            e += Need(level);
            TotalReduceTime++;
            TargetLevel = level;
            TargetExp = e;
        }
        Weight *= TotalReduceTime + 1;
        return true;
    }

    private void Keep(RuRefineCrystal crystal)
    {
        int index = Pending.FindIndex(entry => entry.CrystalId == crystal.Id);
        if (crystal.SelectNum <= 0)
        {
            if (index >= 0) Pending.RemoveAt(index);
        }
        else if (index >= 0) Pending[index] = new PK_CS_RefinePart.CrystalInfos(crystal.Id, crystal.SelectNum);
        else Pending.Add(new PK_CS_RefinePart.CrystalInfos(crystal.Id, crystal.SelectNum));
    }

    /// <summary>The experience still needed up to the reachable level, less the stored and chosen experience.</summary>
    public int AllNeedExp(IEnumerable<RuRefineCrystal> crystals)
    {
        int sum = 0;
        int level = StoredLevel;
        for (int step = 0; step < MaxSteps + 1 && level < MaxLevel && HeroLevel >= Limit(level); step++, level++) sum += Need(level);
        int chosen = crystals.Sum(c => c.SelectNum * c.Exp);
        return StoredExp + chosen >= sum ? 0 : sum - StoredExp - chosen;
    }

    /// <summary>
    /// Chooses automatically: the last kinds first up to the experience still needed, then one unit of the first kind
    /// that still fits. Says when no unit at all could be paid while a level was open.
    /// </summary>
    public void AutoChoose(IReadOnlyList<RuRefineCrystal> crystals, long gold)
    {
        int need = AllNeedExp(crystals);
        int added = 0;
        for (int i = crystals.Count - 1; i >= 0; i--)
        {
            if (HeroLevel < Limit(TargetLevel))
            {
                hint("UILianTi_NeedLevelDes", [Limit(TargetLevel)]);
                break;
            }
            if (TargetLevel == MaxLevel)
            {
                hint("UILianTi_MaxLevel", []);
                break;
            }
            var cell = crystals[i];
            while (cell.SelectNum < cell.Num && added + cell.Exp <= need && AddAuto(cell, gold)) added += cell.Exp;
        }
        foreach (var cell in crystals)
            if (cell.SelectNum < cell.Num && AddAuto(cell, gold)) break;
        if (crystals.All(c => c.SelectNum == 0) && HeroLevel >= Limit(TargetLevel) && TargetLevel < MaxLevel) hint("UILianTi_MoneyNotEnough", []);
    }
}
